/*
 * Checks two rules for each translation: it gives none of the adjective arrays meant for the other
 * kind of language, and each copy names a key that its source language gives.
 */
namespace Sovereign.Game.Tests.Texts;

// What a language may take from another language, and the adjective arrays it gives.
public partial class TranslationTests
{
    [Theory, MemberData(nameof(Translations))]
    public void A_language_gives_either_the_neutral_adjectives_or_the_male_and_female_ones_by_itself_or_by_copy(string code)
    {
        var texts = Texts(code);
        // Lists the keys that must be absent: the neutral array for a code in Gendered, the male
        // and female arrays for another.
        string[] kept = Gendered.Contains(code) ? [Neutral] : MaleAndFemale;
        Assert.All(kept, key => Assert.False(texts.Gives(key), $"{code} gives {key}"));
    }

    [Theory, MemberData(nameof(Translations))]
    public void Every_copy_takes_a_key_its_source_gives(string code) =>
        AssertNone(Copies(code).Where(c => !Texts(c.Value).Gives(c.Key)).Select(c => $"{c.Key} from {c.Value}"),
            "copies of keys their source does not give");
}
