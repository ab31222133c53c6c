/*
 * Checks the texts that Language_Do_Set puts together from smaller pieces, by switching a holder's
 * LanguageScr and reading the result. The tests with the game's own text folder go through
 * English, while those on composition rules write small folders with TextFolder.With, so that the
 * pieces are known. Whatever the switch is to fill, such as arrays, labels or templates, must be
 * on the holder before the switch runs, because the tests look at what it wrote into them. The
 * caption tests at the end call Ideology_Caption and Caption_Is directly.
 */
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Texts;

/// <summary>The texts the switch makes from pieces of the same language: descriptions, reasons, lower-cased copies,
/// common words, save-slot labels, placeholders, zone captions and template names.</summary>
public class ComposedTextsTests
{
    /// <summary>
    /// A test that needs its own arrays or labels prepares a holder and passes it in; the switch
    /// then writes into those objects, and the test can read them from the holder afterwards.
    /// </summary>
    private static LanguageScr English(GamePlayScr? h = null)
    {
        h ??= TextFolder.Holder(TextFolder.GameFolder);
        h._LanguageScr.Language_Do_Set("EN");
        return h._LanguageScr;
    }

    /// <summary>
    /// An item of -1 goes with a field that holds one text instead of an array. Texts are compared
    /// exactly, trailing spaces included. The rows expecting "" pin items that stay empty: zone
    /// word 102 is the first after the 102 words of the map, which fill items 0 to 101.
    /// </summary>
    public static TheoryData<string, int, string> EnglishComposed => new()
    {
        { "Upgrades_All_Descriptions_Ss", 0, "Barrack — allows you to hire troops to the army" },
        { "Upgrades_All_Descriptions_Ss", 9, "Wall — gives defense against attacks. The region will be more difficult to be conquered by using infantry only" },
        { "Technologies_DescriptionsL_Troops_I_Ss", 2, "• The ability to hire elite infantry\n\n(there should be the barrack in the region)" },
        { "Technologies_DescriptionsL_Troops_C_Ss", 1, "• the ability to hire heavy cavalry\n\n(there should be the barrack in the region)" },
        { "Technologies_DescriptionsL_Troops_A_Ss", 2, "" },
        { "Offers_Reasons_Ss", 1, "the war against: them" },
        { "Offers_Reasons_Ss", 5, "the war against: their ally in the organization" },
        { "Offers_Reasons_Ss", 6, "you rejected their offer" },
        { "Offers_Selected_Positive_Ss", 8, "alliance" },
        { "Offers_Selected_Positive_Ss", 16, "request regions: " },
        { "Offers_Selected_Negative_Ss", 15, "pass pact termination" },
        { "Offers_Selected_Negative_Ss", 0, "" },
        { "Offers_Evented_OfferAsk_Short_Ss", 0, "peace" },
        { "Offers_Evented_Declared_Short_Ss", 0, "war" },
        { "LandscapesColored_Ss", 1, "<b><color=#DBAE50>Mountains</color></b>" },
        { "Other_Cancel_S", -1, "Cancel" },
        { "Other_Close_S", -1, "Close" },
        { "ACT_P_M8_Buttons_SelectedColor_BTs", 0, "Apply" },
        { "ACT_P_M8_Buttons_SelectedColor_BTs", 3, "Cancel" },
        { "STK_P_Buttons_BTs", 1, "Reject" },
        { "CRN_P_CTR_Button_Close_T", -1, "Close" },
        { "Words_MapZones_Ss", 0, "Ural" },
        { "ColoredWords_MapZones_Ss", 0, "<b><color=#54a650>Ural:</color></b> " },
        { "ColoredWords_MapZones_Ss", 69, "<b><color=#9439b9>Dobrudja :</color></b> " },
        { "Words_MapZones_Ss", 102, "" },
    };

    [Theory, MemberData(nameof(EnglishComposed))]
    public void English_composed_texts(string field, int item, string expected)
        => Assert.Equal(expected, LanguageSwitchTests.Read(English(), field, item));

    [Fact]
    public void Descriptions_and_copies_are_made_from_the_pieces_of_the_language_being_set()
    {
        // a language whose bunker keeps the English name under a tail of its own, with a dotted capital I
        string folder = TextFolder.With(("TR", """
            { "language": "TR", "texts": {
              "Upgrades_All_Names_Ss": { "2": "Bunker" },
              "Upgrades_All_Descriptions_Ss.Tails": { "2": " — hava saldırılarına karşı savunma" },
              "Offers_Default_Positive_Ss": { "8": "İttifak", "11": "Ilımlı Ticaret" },
              "Offers_Reasons_Ss.WarPiece": "karşı savaş: ",
              "Offers_Reasons_Ss.Targets": { "1": "onlar" }
            } }
            """), ("PL", """{ "language": "PL", "texts": { "Offers_Default_Positive_Ss": { "11": "Import" } } }"""));
        var h = TextFolder.Holder(folder);
        var t = h._LanguageScr;
        // English goes in first and Turkish over it; the last assertion looks for an English text
        // under the Turkish ones.
        t.Language_Do_Set("EN");
        t.Language_Do_Set("TR");
        // The name and the tail are joined as they stand, so the tail has to bring its own leading
        // space and dash.
        Assert.Equal("Bunker — hava saldırılarına karşı savunma", t.Upgrades_All_Descriptions_Ss[2]);
        Assert.Equal("ittifak", t.Offers_Selected_Positive_Ss[8]);
        // Both words have 7 characters. Full Unicode lower-casing outside Turkish turns İ into an
        // i and a combining dot, which would make 8.
        Assert.Equal("İttifak".Length, t.Offers_Selected_Positive_Ss[8].Length);
        // Turkish lower-cases by its own rules: the dotless capital gives the dotless small letter
        Assert.Equal("ılımlı ticaret", t.Offers_Selected_Positive_Ss[11]);
        // The same piece, item 11 of the default offers, is copied to another array under another
        // number, here 4.
        Assert.Equal("ılımlı ticaret", t.Offers_Evented_OfferAsk_Short_Ss[4]);
        t.Language_Do_Set("PL");
        // Turkish rules would give "ımport", so this shows that the lower-casing follows the
        // language being set and not the one before it.
        Assert.Equal("import", t.Offers_Selected_Positive_Ss[11]);
        t.Language_Do_Set("TR");
        // Joined from WarPiece and target 1. Target 2 is not given in Turkish, and its reason
        // stays English as a whole, without the Turkish opening in front of an English target.
        Assert.Equal("karşı savaş: onlar", t.Offers_Reasons_Ss[1]);
        // what the language does not give stays English
        Assert.Equal("the war against: their suzerain", t.Offers_Reasons_Ss[2]);
    }

    [Theory]
    [InlineData(6, new[] { "Autosave", "Slot 1", "Slot 2", "Slot 3", "Slot 4", "Slot 5" })]
    [InlineData(1, new[] { "Autosave" })]
    [InlineData(0, new string[0])]
    public void Every_save_slot_label_is_numbered_and_the_first_is_the_autosave(int slots, string[] expected)
    {
        var h = TextFolder.Holder(TextFolder.GameFolder);
        // The array's length decides how many labels are made, so it is replaced before the
        // switch. Six items give the autosave and slots 1 to 5, since the item number is the slot
        // number; an empty array is left empty.
        h._LanguageScr.DAT_P_Buttons_Slots_BTs = new string[slots];
        Assert.Equal(expected, English(h).DAT_P_Buttons_Slots_BTs);
    }

    [Fact]
    public void The_placeholders_and_the_sandbox_player_switch_are_set_where_the_objects_exist()
    {
        var h = TextFolder.Holder(TextFolder.GameFolder);
        // Builds a new label on each call, so that one field's placeholder cannot overwrite
        // another's.
        static InputField Field() => new() { Placeholder = new Label() };
        h.ACT_P_M7_Country_Name_IF = Field();
        h.CRN_P_DIL_Filter_Search_IF = Field();
        h._UIScr_MUI = new UIStorage_MUI_scr { ACT_P_M4_Filter_Search_IF = Field() };
        h.ARC_P_ADDI_mui_Button_player_TXT = new Label();
        // Runs after the fields are in place, because the switch writes the placeholders into the
        // objects it finds.
        var t = English(h);

        Assert.Equal("enter name", h.ACT_P_M7_Country_Name_IF.Placeholder!.Text);
        Assert.Equal("Find...", h.CRN_P_DIL_Filter_Search_IF.Placeholder!.Text);
        Assert.Equal("Enter a country or flag name", h._UIScr_MUI.ACT_P_M4_Filter_Search_IF!.Placeholder!.Text);
        Assert.Equal("Country is player", h.ARC_P_ADDI_mui_Button_player_TXT.Text);
        // a field made after the switch takes its placeholder from the table
        Assert.Equal("Find...", t.Placeholder_Of("ACT_P_M12_Filter_Search_IF"));
    }

    /// <summary>
    /// Maps 4 and -1 lie outside the four that have names and must give zero everywhere without
    /// throwing. Map 3 has no zone words but does have rebellions and formables.
    /// </summary>
    public static TheoryData<int, int, int, int> Maps => new()
    {
        // map, zone words, rebellion names, formable names
        { 0, 102, 69, 44 },
        { 1, 18, 21, 5 },
        { 2, 6, 55, 21 },
        { 3, 0, 11, 6 },
        { 4, 0, 0, 0 },
        { -1, 0, 0, 0 },
    };

    [Theory, MemberData(nameof(Maps))]
    public void The_map_step_names_the_zones_rebellions_and_formables_of_the_screen_s_map(int map, int zones, int rebellions, int formables)
    {
        var h = TextFolder.Holder(TextFolder.GameFolder, map);
        // 80 and 50 templates are more than the largest counts expected, 69 and 44. The surplus
        // keeps the name "scene", so a count shows where the names end and is not capped by the
        // array.
        h.RebCtrs_Classes = Enumerable.Range(0, 80).Select(_ => new CountryRebellion { Ctr_ID_of_name = "scene" }).ToArray();
        h.FrmCtrs_Classes = Enumerable.Range(0, 50).Select(_ => new CountryFormable { Ctr_ID_of_name = "scene" }).ToArray();
        var t = English(h);

        Assert.Equal(zones, t.Words_MapZones_Ss.Count(w => w != ""));
        // Only an entry with the closing markup counts, so a coloured caption must exist for as
        // many zones as there are words.
        Assert.Equal(zones, t.ColoredWords_MapZones_Ss.Count(w => w.EndsWith(":</color></b> ", StringComparison.Ordinal)));
        Assert.Equal(rebellions, h.RebCtrs_Classes.Count(r => r!.Ctr_ID_of_name != "scene"));
        Assert.Equal(formables, h.FrmCtrs_Classes.Count(f => f!.Ctr_ID_of_name != "scene"));
    }

    [Fact]
    public void Templates_the_scene_lacks_are_passed_over()
    {
        var h = TextFolder.Holder(TextFolder.GameFolder);
        // Three entries, the middle one null, against the 69 rebellion names of the map: the
        // switch has to step over the gap and stop at the array's end. The empty formable array
        // below must take none of the names.
        h.RebCtrs_Classes = [new CountryRebellion(), null, new CountryRebellion()];
        h.FrmCtrs_Classes = [];
        English(h);
        Assert.Equal(["Wales", "Cornwall"], h.RebCtrs_Classes.OfType<CountryRebellion>().Select(r => r.Ctr_ID_of_name));
    }

    /// <summary>
    /// Ideology 0 leaves the governance alone, and governance 0 leaves the ideology's noun alone;
    /// with both at 0 there is a caption of its own. Otherwise the adjective stands above the
    /// governance. Governance 16 is outside the five there are and gives "".
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Neutral\nCountry")]
    [InlineData(0, 3, "Monarchy")]
    [InlineData(3, 0, "Socialism")]
    [InlineData(1, 1, "Democratic\nRepublic")]
    [InlineData(3, 3, "Socialistic\nMonarchy")]
    [InlineData(3, 16, "")]
    public void The_ideology_caption_in_English(int ideology, int governance, string expected)
        => Assert.Equal(expected, English().Ideology_Caption(ideology, governance));

    [Fact]
    public void The_ideology_caption_takes_the_governance_s_gender_and_puts_the_noun_first_in_Spanish()
    {
        // The forms spell out their ideology and gender, so a result shows which list and which
        // item it came from.
        const string forms = """
            "Governances_All_Ss": ["Neutral", "R", "P", "M", "T"],
            "Ideologies_All_gender_Ss": ["m", "f", "m", "f", "x"],
            "Ideologies_All_stic_male_Ss": ["n-m", "d-m", "l-m", "s-m", "f-m"],
            "Ideologies_All_stic_female_Ss": ["n-f", "d-f", "l-f", "s-f", "f-f"]
            """;
        string folder = TextFolder.With(("RU", "{ \"texts\": {" + forms + "} }"), ("ES", "{ \"texts\": {" + forms + "} }"));
        var t = TextFolder.Holder(folder)._LanguageScr;
        t.Language_Do_Set("RU");
        // Governance 1 is "R" with gender "f", so item 1 of the female list, "d-f", goes above it.
        // The next line has gender "m" and takes "s-m" from the male list.
        Assert.Equal("d-f\nR", t.Ideology_Caption(1, 1));
        Assert.Equal("s-m\nP", t.Ideology_Caption(3, 2));
        // Governance 4 has gender "x", which is neither "m" nor "f"; no form can be chosen and the
        // whole caption is empty.
        Assert.Equal("", t.Ideology_Caption(3, 4));
        t.Language_Do_Set("ES");
        // The pieces are those given to Russian, so the changed order comes from the language
        // alone.
        Assert.Equal("M\ns-f", t.Ideology_Caption(3, 3));
    }

    /// <summary>
    /// Case and trailing spaces count. Two empty strings are not the same here, so a caption
    /// without text cannot be taken for a key without text.
    /// </summary>
    [Theory]
    [InlineData("Accept", "Accept", true)]
    [InlineData("accept", "Accept", false)]
    [InlineData("", "", false)]
    [InlineData(null, "", false)]
    [InlineData("Accept ", "Accept", false)]
    public void A_caption_equals_a_key_only_exactly_and_never_an_empty_key(string? caption, string key, bool same)
        => Assert.Equal(same, LanguageScr.Caption_Is(caption, key));
}
