/*
 * Checks the texts a game screen holds after a switch to Portuguese, Polish or Turkish. Screen
 * reads the game's language folder, sets one language first and then the one under test, so a text
 * the second switch fails to write shows up as a leftover of the first. The tests then read single
 * fields or call the methods that build captions, ordinals and news lines. Expected texts are
 * literal, so a change of wording in the language files has to be followed here.
 */
namespace Sovereign.Game.Tests.Texts;

/// <summary>The game screen in Portuguese, Polish and Turkish, from the game's own language files: what the switch
/// composes from their own pieces and from the rows they take from Spanish or English, and what the readers make of
/// them.</summary>
public class BorrowingLanguagesTextsTests
{
    private static GamePlayScr Screen(string code, string before = "EN")
    {
        var h = TextFolder.Holder(TextFolder.GameFolder);
        // The array is made by hand with three places, as the rows below expect captions in it:
        // entry 0 for the autosave, 1 and 2 for the numbered slots. It has to be there before the
        // switch that fills it.
        h._LanguageScr.DAT_P_Buttons_Slots_BTs = new string[3];
        h._LanguageScr.Language_Do_Set(before);
        h._LanguageScr.Language_Do_Set(code);
        return h;
    }

    /// <summary>
    /// Each row gives language, field name, item and expected text. Item -1 goes with a field that
    /// holds one text instead of an array.
    /// </summary>
    public static TheoryData<string, string, int, string> Composed => new()
    {
        // Portuguese: the English bunker under a Portuguese tail, the Spanish pieces of the war reasons
        { "PT", "Upgrades_All_Descriptions_Ss", 2, "Bunker — fornece defesa contra ataques de aviação e mísseis. Será impossível conquistar a região usando apenas infantaria" },
        { "PT", "Technologies_Descriptions_Ss", 34, "• possibilidade de recrutar infantaria pesada\n\n(a região deve ter um quartel)" },
        { "PT", "Offers_Reasons_Ss", 2, "la guerra contra: su soberano" },
        { "PT", "Offers_Selected_Positive_Ss", 0, "guerra" },
        { "PT", "Offers_Selected_Positive_Ss", 8, "aliança" },
        { "PT", "Offers_Selected_Positive_Ss", 4, "i offer peace to: " },
        { "PT", "Offers_Evented_Declared_Short_Ss", 0, "guerra" },
        { "PT", "Other_Cancel_S", -1, "Cancelar" },
        { "PT", "ACT_P_M0_Buttons_BTs", 0, "Aceitar" },
        { "PT", "ACT_P_M8_Buttons_SelectedColor_BTs", 0, "Aplicar" },
        { "PT", "SET_P_Buttons_BTs", 0, "Aplicar" },
        { "PT", "Other_Number_th_2_S", -1, "º" },
        { "PT", "DAT_P_Buttons_Slots_BTs", 0, "Salvamento automático" },
        { "PT", "DAT_P_Buttons_Slots_BTs", 2, "Espaço 2" },
        { "PT", "Words_MapZones_Ss", 0, "Urales" },
        // Polish: the common cancel word, its own war reasons, the slot word it shares with English
        { "PL", "CRN_P_ORM_M1_OfferList_Button_BT", -1, "Anuluj" },
        { "PL", "CRN_P_DIO_M1_Buttons_BTs", 3, "Ultimatum" },
        { "PL", "Upgrades_All_Descriptions_Ss", 8, "Port — pozwala armiom wypływać do regionów morskich" },
        { "PL", "Technologies_Descriptions_Ss", 37, "• możliwość werbunku ciężkiej artylerii\n\n(w regionie muszą być koszary)" },
        { "PL", "Offers_Reasons_Ss", 2, "wojna z ich suwerenem" },
        { "PL", "Offers_Selected_Positive_Ss", 7, "zostań ich wasalem" },
        { "PL", "Offers_Selected_Negative_Ss", 15, "zerwanie paktu o przemarszu" },
        { "PL", "SET_P_Buttons_BTs", 0, "Zastosuj" },
        { "PL", "DAT_P_Buttons_Slots_BTs", 0, "Autozapis" },
        { "PL", "DAT_P_Buttons_Slots_BTs", 2, "Slot 2" },
        { "PL", "Words_MapZones_Ss", 0, "Ural" },
        // Turkish: the dotted capital lower-cased to a plain i, the Turkish slot word
        { "TR", "Offers_Selected_Positive_Ss", 8, "ittifak" },
        { "TR", "Offers_Evented_OfferAsk_Short_Ss", 3, "ittifak" },
        { "TR", "Upgrades_All_Descriptions_Ss", 0, "Kışla — orduya birlik toplamanızı sağlar" },
        { "TR", "Other_Cancel_S", -1, "İptal" },
        { "TR", "SET_P_Buttons_BTs", 0, "Uygula" },
        { "TR", "DAT_P_Buttons_Slots_BTs", 0, "Otomatik kayıt" },
        { "TR", "DAT_P_Buttons_Slots_BTs", 1, "Kayıt yuvası 1" },
        { "TR", "LandscapesColored_Ss", 1, "<b><color=#DBAE50>Dağlık</color></b>" },
    };

    /// <summary>
    /// Fields are named by strings, so renaming one in the language screen does not break the build
    /// but makes its rows fail.
    /// </summary>
    [Theory, MemberData(nameof(Composed))]
    public void The_switch_composes_from_the_language_s_own_and_borrowed_pieces(string code, string field, int item, string expected)
        => Assert.Equal(expected, LanguageSwitchTests.Read(Screen(code)._LanguageScr, field, item));

    /// <summary>
    /// Portuguese puts the noun first, Polish and Turkish put it last, and the adjective has to
    /// agree where the language has gender: Polish takes Demokratyczna with the feminine Republika
    /// but Faszystowski with the masculine Parlament.
    /// </summary>
    [Theory]
    [InlineData("PT", 1, 1, "República\nDemocrática")]
    [InlineData("PT", 4, 2, "Parlamento\nFascista")]
    [InlineData("PL", 1, 1, "Demokratyczna\nRepublika")]
    [InlineData("PL", 4, 2, "Faszystowski\nParlament")]
    [InlineData("TR", 1, 1, "Demokratik\nCumhuriyet")]
    [InlineData("TR", 3, 3, "Sosyalist\nMonarşi")]
    public void An_ideology_caption_takes_the_language_s_word_order_and_gender(string code, int ideology, int governance, string caption)
        => Assert.Equal(caption, Screen(code)._LanguageScr.Ideology_Caption(ideology, governance));

    [Fact]
    public void Portuguese_shows_its_own_capitulation_page_after_any_language()
    {
        var own = Screen("PT")._LanguageScr;
        Assert.StartsWith("A capitulação tem", own.MNU_P_Menus_Descriptions_Ss[11]);
        // Entry 11 is compared after English and after Spanish; if the switch skipped it, the
        // second screen would still show the Spanish page.
        Assert.Equal(own.MNU_P_Menus_Descriptions_Ss[11], Screen("PT", before: "ES")._LanguageScr.MNU_P_Menus_Descriptions_Ss[11]);
        Assert.Equal("Capitulação", own.MNU_P_Buttons_BTs[11]);
    }

    /// <summary>
    /// The numbers 1, 2, 3 and 21 are ones where English writes st, nd or rd, so a method that kept
    /// the English rule for other languages would fail here.
    /// </summary>
    [Theory]
    [InlineData("PL", 1, ".")]
    [InlineData("PL", 2, ".")]
    [InlineData("TR", 3, ".")]
    [InlineData("PT", 21, "º")]
    public void Every_position_takes_the_general_ordinal_suffix_outside_English(string code, int n, string suffix)
        => Assert.Equal(suffix, Screen(code).String_Do_Return_Th_For_Number(n));

    [Fact]
    public void Polish_writes_every_body_text_and_news_line_and_tells_its_two_search_fields_apart()
    {
        // every body text and news line English writes reads in Polish, the news with both names in their places
        var en = Screen("EN")._LanguageScr;
        var pl = Screen("PL")._LanguageScr;
        // Entries that English leaves empty are skipped. A text equal to the English one counts as
        // untranslated, so a Polish phrase that happens to be spelled the same would fail too.
        for (int i = 0; i < en.Phrases_Ss.Length; i++)
            if (!string.IsNullOrEmpty(en.Phrases_Ss[i])) Assert.NotEqual(en.Phrases_Ss[i], pl.Phrases_Ss[i]);
        // The first name passed is the country that declares war and the second its target;
        // swapped places would turn the news around.
        Assert.Equal("<b>Niemcy</b>: wypowiedzenie wojny państwu <b>Francja</b>",
            GamePlayScr.News_Do_Compose_Description(pl.CRN_P_NWM_News_Descriptions_Ss[0], "Niemcy", "Francja"));
        Assert.Equal(("Szukaj...", "Znajdź..."), (pl.Placeholder_Of("VIE_P_Filter_Search_IF"), pl.Placeholder_Of("CRN_P_DIL_Filter_Search_IF")));
    }
}
