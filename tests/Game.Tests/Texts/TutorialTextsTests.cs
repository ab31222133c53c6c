/*
 * Checks the English texts that a tutorial game holds. Each test builds its own holder over the
 * game folder, sets the language and reads the arrays of the tutorial object hung on it: single
 * steps by index, then the number of filled entries.
 */
namespace Sovereign.Game.Tests.Texts;

public class TutorialTextsTests
{
    private static TutorialScr EnglishTutorial()
    {
        // The tutorial object and the tutorial flag are in place before the language is set, and
        // the texts are read only after that call.
        var h = TextFolder.Holder(TextFolder.GameFolder);
        h._TutorialScr = new TutorialScr();
        h.Game_Is_Tutorial = true;
        h._LanguageScr.Language_Do_Set("EN");
        return h._TutorialScr;
    }

    [Theory]
    [InlineData(2, "- you are playing as the Netherlands")]
    [InlineData(8, "Each region has 3 things:")]
    [InlineData(87, "You have prepared and built up your region for the war ")]
    [InlineData(113, "To recruit other classes of troops, upgrade the barrack level\r\n\r\nto do this, click on the barracks itself\r\n\r\nit costs gold")]
    [InlineData(147, "You have successfully completed the tutorial, return to the main menu following the hint")]
    [InlineData(1, "")]
    [InlineData(3, "")]
    [InlineData(11, "")]
    [InlineData(148, "")]
    public void A_tutorial_game_gets_the_step_texts_of_the_language(int step, string text)
        => Assert.Equal(text, EnglishTutorial().Translates[step]);

    [Fact]
    public void Eighty_four_steps_have_a_text_and_the_icon_rows_their_captions()
    {
        var t = EnglishTutorial();
        // A null entry would count as a text here, since only "" is left out.
        Assert.Equal(84, t.Translates.Count(s => s != ""));
        Assert.Equal(["- your gold", "- your provision", "- your recruits", ""], t.Translates_resources);
        Assert.Equal("- stability of your country", t.Translates_regions_and_armies[3]);
        Assert.Equal(["- go to the army owner", "- switch to the region", "- switch to the army", ""], t.Translates_switches);
        // Resources and switches give 3 each, so the other five arrays share 16.
        Assert.Equal(22, new[]
        {
            t.Translates_resources, t.Translates_regions_and_armies, t.Translates_diplomacy, t.Translates_regions_has,
            t.Translates_buildings, t.Translates_army_actions, t.Translates_switches,
        }.Sum(a => a.Count(s => s != "")));
    }
}
