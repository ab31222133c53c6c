/*
 * Switches the text holder to each language in turn and requires the captions within a group to be
 * pairwise different.
 */
namespace Sovereign.Game.Tests.Texts;

// The captions that readers compare with the table to decide what a button does.
public partial class TranslationTests
{
    [Theory, MemberData(nameof(Translations))]
    public void The_texts_that_act_as_keys_differ_from_each_other(string code)
    {
        var h = TextFolder.Holder(TextFolder.GameFolder);
        h._LanguageScr.Language_Do_Set(code);
        var t = h._LanguageScr;
        string[][] groups =
        [
            [t.Other_Accept_S, t.Other_Reject_S, t.Other_CancelUnactual_S],
            [t.Other_StartNegotiations_S, t.Other_GoToCountry_S, t.Other_GoToOrganization_S],
            t.CRN_P_GVM_M3_Buttons_Ss[..5],
        ];
        // Distinct drops repeats, so two equal captions among three leave 2 where 3 is expected.
        foreach (var group in groups) Assert.Equal(group.Length, group.Distinct().Count());
    }
}
