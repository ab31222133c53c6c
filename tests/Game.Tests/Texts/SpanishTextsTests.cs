/*
 * Loads the game's English texts and then its Spanish ones into a holder, and compares chosen
 * results with the exact wording expected. Composed names fields for LanguageSwitchTests.Read, and
 * further tests call the readers that build ideology captions and ordinal endings. The tutorial
 * test makes its own holder, because the tutorial object and flag must be in place before the
 * language is set.
 */
namespace Sovereign.Game.Tests.Texts;

/// <summary>The game screen in Spanish, from the game's own language files: what the switch composes from the
/// Spanish pieces and what the readers make of them.</summary>
public class SpanishTextsTests
{
    /// <summary>
    /// The era and map go into the holder before any switch, since the texts are composed while
    /// switching. English comes first and Spanish over it, so a field Spanish leaves alone, such as
    /// Ideologies_All_stic_neutral_Ss, keeps its English text.
    /// </summary>
    private static GamePlayScr Spanish(int era = 0, int map = 0)
    {
        var h = TextFolder.Holder(TextFolder.GameFolder, map, era);
        // Three rows are provided before the switch so that it has slots to fill: row 0 becomes
        // the autosave caption and row 2 "Espacio 2", the slot word with its number.
        h._LanguageScr.DAT_P_Buttons_Slots_BTs = new string[3];
        h._LanguageScr.Language_Do_Set("EN");
        h._LanguageScr.Language_Do_Set("ES");
        return h;
    }

    /// <summary>
    /// Row -1 marks a single string. The match is exact, down to the space after the closing colour
    /// tags in ColoredWords_MapZones_Ss.
    /// </summary>
    public static TheoryData<string, int, string> Composed => new()
    {
        { "Upgrades_All_Descriptions_Ss", 2, "Búnker — da defensa contra los ataques de aviación y de misiles. Será imposible conquistar la región usando solo infantería" },
        { "Upgrades_All_Descriptions_Ss", 9, "Muralla — da defensa contra los ataques. Será más difícil conquistar la región usando solo infantería" },
        { "Technologies_Titles_Ss", 33, "Infantería I" },
        { "Technologies_Descriptions_Ss", 34, "• posibilidad de reclutar infantería pesada\n\n(debería haber cuartel en la región)" },
        { "Technologies_Descriptions_Ss", 41, "" },
        { "Offers_Reasons_Ss", 1, "la guerra contra: ellos" },
        { "Offers_Reasons_Ss", 5, "la guerra contra: de su aliado en la organización" },
        { "Offers_Selected_Positive_Ss", 7, "convertirse en su vasallo" },
        { "Offers_Selected_Negative_Ss", 15, "ruptura del pacto de paso" },
        { "Offers_Evented_OfferAsk_Short_Ss", 5, "pacto de no agresión" },
        { "Offers_Evented_Declared_Short_Ss", 0, "guerra" },
        { "Other_No_S", -1, "No" },
        { "Other_Close_S", -1, "Cerrar" },
        { "Other_Cancel_S", -1, "Cancelar" },
        { "SET_P_Buttons_BTs", 0, "Aceptar" },
        { "MNU_P_Buttons_Accept_BT", -1, "Aceptar" },
        { "CRN_P_ORM_M1_OfferList_Button_BT", -1, "Cancelar" },
        { "DAT_P_Buttons_Slots_BTs", 0, "Guardado automático" },
        { "DAT_P_Buttons_Slots_BTs", 2, "Espacio 2" },
        { "ColoredWords_MapZones_Ss", 69, "<b><color=#9439b9>Dobruja :</color></b> " },
        { "LandscapesColored_Ss", 1, "<b><color=#DBAE50>Montañas</color></b>" },
        { "Ideologies_All_stic_neutral_Ss", 1, "Democratic" },
    };

    [Theory, MemberData(nameof(Composed))]
    public void The_switch_composes_from_the_Spanish_pieces(string field, int item, string expected)
        => Assert.Equal(expected, LanguageSwitchTests.Read(Spanish()._LanguageScr, field, item));

    /// <summary>
    /// The noun stands on the first line and the adjective on the second, in the noun's gender:
    /// ideology 1 gives "Democrática" after República but "Democrático" after Parlamento. The pair
    /// 0, 0 has a caption of its own.
    /// </summary>
    [Theory]
    [InlineData(1, 1, "República\nDemocrática")]
    [InlineData(3, 3, "Monarquía\nSocialista")]
    [InlineData(1, 2, "Parlamento\nDemocrático")]
    [InlineData(4, 4, "Teocracia\nFascista")]
    [InlineData(0, 0, "País\nneutral")]
    public void An_ideology_caption_puts_the_governance_first_and_agrees_with_its_gender(int ideology, int governance, string caption)
        => Assert.Equal(caption, Spanish()._LanguageScr.Ideology_Caption(ideology, governance));

    [Fact]
    public void Era_texts_ordinals_and_counted_titles_read_as_a_Spanish_player_expects()
    {
        // Era 3 decides the unit names: rows 36 to 38 must then read as three grades of cavalry.
        var h = Spanish(era: 3);
        var t = h._LanguageScr;
        Assert.Equal(["Caballería I", "Caballería II", "Caballería III"], t.Technologies_Titles_Ss[36..39]);
        // The ending does not depend on the number, so 1 and 22 must give the same sign.
        Assert.Equal("º", h.String_Do_Return_Th_For_Number(1));
        Assert.Equal("º", h.String_Do_Return_Th_For_Number(22));
        // The number is joined straight onto the title, so the title itself has to end with the
        // colon and space.
        Assert.Equal("Divisiones seleccionadas: 3", t.CH_P_Titles_Ss[7] + 3);
        Assert.Equal("1 declaró la guerra a 2", t.CRN_P_NWM_News_Descriptions_Ss[0]);
    }

    [Fact]
    public void A_Spanish_tutorial_game_shows_the_Spanish_steps_with_their_ends_and_the_icon_captions()
    {
        // No English switch comes first here, so the steps checked below come from a single switch
        // to Spanish.
        var h = TextFolder.Holder(TextFolder.GameFolder);
        h._TutorialScr = new TutorialScr();
        h.Game_Is_Tutorial = true;
        h._LanguageScr.Language_Do_Set("ES");
        var tutorial = h._TutorialScr;
        Assert.Equal("- juegas como los Países Bajos", tutorial.Translates[2]);
        // The trailing space belongs to the expected text; trimming the steps would fail here.
        Assert.EndsWith("para la guerra ", tutorial.Translates[87]);
        Assert.Contains("\r\n\r\n", tutorial.Translates[113]);
        // Counts the steps that have a text. A step lost or added in the Spanish file changes the
        // number, even if the steps checked above still match.
        Assert.Equal(84, tutorial.Translates.Count(s => s != ""));
        Assert.Equal(["- tu oro", "- tus provisiones", "- tus reclutas", ""], tutorial.Translates_resources);
    }
}
