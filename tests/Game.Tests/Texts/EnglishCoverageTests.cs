/*
 * Counts what the English switch writes into LanguageScr, by filling its public text fields with a
 * mark, switching once and counting the items where the mark is gone. Reflection finds the fields,
 * so a newly added one joins the checks by itself. The first test compares each array with the
 * Written table, and the second requires every single string to be written and compares two grand
 * totals. The totals do not use Written, so a text lost from the data still shows when that table
 * was changed to match. Both tests build their own marked object through EnglishOverMarks.
 */
using System.Reflection;

namespace Sovereign.Game.Tests.Texts;

/// <summary>What the English switch writes, field by field: every text the tables give, no more. The table starts
/// with a mark in every item, so an item the switch does not write keeps the mark.</summary>
public class EnglishCoverageTests
{
    /// <summary>
    /// Must differ from any text the switch can write, the empty string included: an item set to ""
    /// counts as written, and only an untouched one still equals this.
    /// </summary>
    private const string Unwritten = "\u0001";

    /// <summary>Items written per string array and label array (composed rows and common-word labels included).</summary>
    private static readonly (string Field, int Items)[] Written =
    [
        ("EVE_P_Titles_Ss", 4), ("EVE_P_UpTitles_Ss", 5), ("EVE_P_SubTitles_Ss", 49), ("Phrases_Ss", 66),
        ("Titles_Ss", 3), ("Warnings_Ss", 23),
        ("MapsNames_Ss", 4), ("CommodWords_Ss", 7),
        ("Upgrades_All_Names_Ss", 11), ("Upgrades_All_Levels_Ss", 11), ("Buildings_Modern_Ss", 6),
        ("Buildings_WW2_Ss", 6), ("Buildings_WW1_Ss", 6), ("Buildings_1800_Ss", 6), ("Buildings_400_Ss", 6),
        ("Buildings_Antient_Ss", 6), ("Missiles_Modern_Ss", 6), ("Missiles_Type_Modern_Ss", 6),
        ("Missiles_WW2_Ss", 3), ("Missiles_Type_WW2_Ss", 3), ("Planes_Modern_Ss", 4), ("Planes_Type_Modern_Ss", 4),
        ("Planes_WW2_Ss", 4), ("Planes_Type_WW2_Ss", 4), ("Strikes_Names_Ss", 8), ("Strikes_Descriptions_Ss", 8),
        ("Technologies_Titles_Ss", 33), ("Technologies_Descriptions_Ss", 33),
        ("Technologies_Titles_L_Troops_I_Ss", 3), ("Technologies_Titles_L_Troops_A_Ss", 3),
        ("Technologies_Titles_L_Troops_T_Ss", 3), ("Technologies_Titles_L_Troops_C_Ss", 3),
        ("CH_P_HireTroops_SubTitles_Modern_Ss", 3), ("CH_P_HireTroops_SubTitles_WW2_Ss", 3),
        ("CH_P_HireTroops_SubTitles_WW1_Ss", 3), ("CH_P_HireTroops_SubTitles_1800_Ss", 3),
        ("CH_P_AddMissiles_SubTitles_Modern_Ss", 2), ("CH_P_AddMissiles_SubTitles_WW2_Ss", 1),
        ("CH_P_AddPlanes_SubTitles_Modern_Ss", 2), ("CH_P_AddPlanes_SubTitles_WW2_Ss", 2),
        ("Upgrades_All_Descriptions_Ss", 11), ("Technologies_DescriptionsL_Troops_I_Ss", 3),
        ("Technologies_DescriptionsL_Troops_A_Ss", 3), ("Technologies_DescriptionsL_Troops_T_Ss", 3),
        ("Technologies_DescriptionsL_Troops_C_Ss", 3),
        ("Offers_Default_Positive_Ss", 27), ("Offers_Default_Negative_Ss", 16), ("Offers_Selected_Positive_Ss", 26),
        ("Offers_Selected_Negative_Ss", 16), ("Offers_Selected_Neutral_Ss", 6),
        ("Offers_Evented_OfferAsk_Short_Ss", 16), ("Offers_Evented_Declared_Short_Ss", 7),
        ("Offers_Evented_AcceptedRejected_Short_Ss", 25), ("Offers_Reasons_Ss", 8), ("Offers_Ultimatums_Ss", 6),
        ("Offers_Comments_Ss", 9), ("Dio_RejectedReason_Ss", 11), ("CRN_P_ORL_Buttons_BTs", 1),
        ("CRN_P_ORM_M1_Log_Titles_Ts", 2), ("CRN_P_ORM_M1_OfferList_OfferButtons_BTs", 13),
        ("CRN_P_ORM_Offer_Ss", 13), ("CRN_P_DIO_M1_Buttons_BTs", 4), ("CRN_P_ORM_Titles_Ss", 4),
        ("CRN_P_DIO_M2_Titles_Ss", 12), ("OrganizationTypes_Ss", 3), ("Organization_Descriptions_Ss", 3),
        ("ColoredWords_Ss", 30), ("Words_RegionSlots_Ss", 3), ("Words_ArmyActions_Ss", 3), ("Words_Resources_Ss", 3),
        ("CRN_P_Titles_Ss", 5), ("CRN_P_GVM_Titles_Ss", 9), ("CRN_P_GVM_M1_SubTitles_Ts", 2),
        ("CRN_P_GVM_M1_Buttons_BTs", 6), ("CRN_P_GVM_M2_SubTitles_Ts", 10),
        ("CRN_P_GVM_M3_TechnologiesMajores_Titles_Ts", 4), ("CRN_P_GVM_M3_Buttons_Ss", 5),
        ("CRN_P_GVM_M4_SubTitles_Ts", 8), ("CRN_P_GVM_M5_SubTitles_Ts", 21), ("CRN_P_GVM_M6_SubTitles_Ts", 14),
        ("CRN_P_GVM_M7_SubTitles_Ts", 1), ("CRN_P_GVM_M7_Buttons_BTs", 1), ("CRN_P_GVM_M8_SubTitles_Ts", 5),
        ("CRN_P_GVM_M8_AddGoal_Buttons_BTs", 5), ("CRN_P_GVM_M8_EditGoal_Button_Ss", 2), ("CRN_P_NWL_Titles_Ss", 5),
        ("CRN_P_NWL_News_Titles_Ss", 9), ("CRN_P_NWM_News_Descriptions_Ss", 9), ("CRN_P_NWM_Buttons_BTs", 3),
        ("CRN_P_MPM_Buttons_BTs", 1), ("MNU_P_Buttons_BTs", 12), ("MNU_P_Menus_Descriptions_Ss", 12),
        ("ACT_P_M1_SubTitles_Ss", 5), ("ACT_P_M1_Notes_Ss", 5), ("ACT_P_M1_Buttons_CountryFormation_Ss", 4),
        ("ACT_P_M3_Buttons_BTs", 1), ("ACT_P_M3_Notes_Ss", 3), ("ACT_P_M4_Buttons_Titles_BTs", 6),
        ("ACT_P_M5_Titles_Ss", 7), ("ACT_P_M5_Notes_Ss", 1), ("ACT_P_M6_SubTitles_Ss", 4), ("ACT_P_M6_Notes_Ss", 4),
        ("ACT_P_M6_Buttons_Ss", 3), ("T_ACT_P_M7_Buttons_Minor_BTs", 4), ("T_ACT_P_M7_SubTitles_Major_Ts", 1),
        ("ACT_P_M8_Buttons_SelectedColor_BTs", 4), ("ACT_P_M10_SubTitles_Ts", 2),
        ("ACT_P_M10_Buttons_Switch_BTs", 3), ("ACT_P_M10_Titles_Ss", 4), ("ACT_P_M10_Note_Titles_Ss", 4),
        ("ACT_P_M10_Note_Descriptions_Ss", 4), ("ACT_P_M10_Note_Descriptions_event_Ss", 3),
        ("ACT_P_M11_Buttons_Minor_BTs", 2), ("ACT_P_M12_Titles_Ss", 1), ("ACT_P_M0_Buttons_BTs", 2),
        ("ACT_P_M2_Buttons_BTs", 2), ("ACT_P_M4_Buttons_Left_BTs", 2), ("ACT_P_M5_Buttons_BTs", 2),
        ("T_ACT_P_M7_Buttons_Major_BTs", 2), ("ACT_P_M8_Buttons_Major_BTs", 2), ("ACT_P_M9_Buttons_Major_BTs", 2),
        ("ACT_P_M10_Buttons_Major_BTs", 2), ("ACT_P_M11_Buttons_Major_BTs", 2),
        ("MUI_P_Events_Manage_BTs", 3), ("PAU_P_Buttons_CP_BTs", 9), ("PAU_P_SubTitles_LP_Ts", 4),
        ("PAU_P_Buttons_LeftSide_RP_BTs", 2), ("PAU_P_SubTitles_RP_Ts", 4), ("PAU_P_Buttons_Interface_RP_BTs", 2),
        ("PAU_P_Buttons_Map_RP_BTs", 3), ("SET_P_SubTitles_Ts", 4), ("SET_P_Buttons_SFX_BTs", 2),
        ("SET_P_Buttons_Other_BTs", 2), ("SET_P_Buttons_Confirmations_BTs", 7), ("DAT_P_Titles_Ss", 2),
        ("DAT_P_FileExportImport_Ss", 2), ("SET_P_Buttons_BTs", 1),
        ("Words_MapZones_Ss", 102), ("ColoredWords_MapZones_Ss", 102),
        ("Governances_All_Ss", 5), ("Governances_All_Descriptions_Ss", 5), ("Ideologies_All_ism_Ss", 5),
        ("Ideologies_All_stic_neutral_Ss", 5), ("Ideologies_All_Descriptions_Ss", 5),
        ("Ideologies_All_gender_Ss", 5), ("ArmyAIModes_All_Ss", 3), ("ArmyAIModes_All_Descriptions_Ss", 3),
        ("Landscapes_Ss", 2), ("LandscapesColored_Ss", 2),
        ("CH_P_Upgrades_Upgrade_Ts", 3), ("CH_P_Statistics_SubTitles_Ts", 2), ("CH_P_Missiles_AboveTitles_Ts", 4),
        ("CH_P_Planes_AboveTitles_Ts", 4), ("CH_P_Missiles_Strikes_BTs", 4), ("CH_P_Planes_Strikes_BTs", 4),
        ("CH_P_Missiles_Actions_BTs", 2), ("CH_P_Planes_Actions_BTs", 2), ("CH_P_Titles_Ss", 9),
        ("ARC_P_SubTitles_Ts", 3), ("ARC_P_Buttons_AIBehavior_BTs", 3), ("ARC_P_Buttons_Age_BTs", 6),
        ("ARC_P_Buttons_Functions_BTs", 7), ("ARC_P_Buttons_Addies_Ss", 10), ("ATK_P_SubTitles_Ss", 2),
        ("STK_P_Titles_Ss", 2), ("ARC_P_Buttons_BTs", 1), ("STK_P_Buttons_BTs", 2),
    ];

    /// <summary>Written by the identity texts, not by these files.</summary>
    private static readonly string[] IdentityFields =
    [
        "CountriesIdentities_Search_Ss", "CountriesIdentities_Name_Ss", "Countries_Names_Eventual_Ss",
        "OrganizationsIdentities_Search_Ss", "OrganizationsIdentities_Name_Ss",
    ];

    /// <summary>
    /// Gives back an object in which a text is either the mark or something the switch wrote. The
    /// tests only read it, so the counts depend on this one switch.
    /// </summary>
    private static LanguageScr EnglishOverMarks()
    {
        // era 4 has no catalogue, so the era correction adds nothing to what the branch writes
        var h = TextFolder.Holder(TextFolder.GameFolder, era: 4);
        var t = h._LanguageScr;
        // Runs after the holder is made, so texts left by its construction are marked over and not
        // counted. Arrays are filled in place and keep their length, which is what limits how many
        // items the switch can write; a null array would throw here.
        foreach (var f in Fields())
            if (f.FieldType == typeof(string)) f.SetValue(t, Unwritten);
            else Array.Fill((string[])f.GetValue(t)!, Unwritten);
        // Has to come after the marking, or the marks would cover the texts to be counted.
        t.Language_Do_Set("EN");
        return t;
    }

    /// <summary>
    /// Takes public instance fields whose type is exactly string or string[]. Labels, numbers and
    /// private fields are left out, and the type test in the callers can therefore treat whatever
    /// is not a string as a string array.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields() => typeof(LanguageScr).GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.FieldType == typeof(string) || f.FieldType == typeof(string[]));

    [Fact]
    public void Every_array_gets_exactly_its_written_items()
    {
        var t = EnglishOverMarks();
        // Throws when a field is listed twice, so a repeated entry cannot hide behind the first
        // one.
        var expected = Written.ToDictionary(w => w.Field, w => w.Items);
        // The number of save slots comes from the array's length and not from the text tables, so
        // the expected count is read from the object. All the slot labels must be written.
        expected["DAT_P_Buttons_Slots_BTs"] = t.DAT_P_Buttons_Slots_BTs.Length;
        // the interface's own labels are written whole
        foreach (var f in Fields().Where(f => f.FieldType == typeof(string[]) && LanguageScr.Interface_Labels.Contains(f.Name)))
            expected[f.Name] = ((string[])f.GetValue(t)!).Length;
        // Goes by the fields and not by the list, so an array missing from Written is checked too.
        foreach (var f in Fields().Where(f => f.FieldType == typeof(string[]) && !IdentityFields.Contains(f.Name)))
        {
            // Counts items that lost the mark, wherever they stand. A gap in the middle lowers the
            // count just as a short end does.
            int written = ((string[])f.GetValue(t)!).Count(s => s != Unwritten);
            // An unlisted array is expected to have 0 items, so the first text written to it fails
            // the test until it is listed. The count must match both ways: Phrases_Ss fails with
            // 65 items and with 67.
            Assert.True(expected.GetValueOrDefault(f.Name) == written, $"{f.Name}: {written} items written, {expected.GetValueOrDefault(f.Name)} expected");
        }
        // Catches an entry whose field was renamed or removed. The loop above visits only existing
        // fields and would pass over such an entry in silence.
        Assert.Empty(Written.Select(w => w.Field).Except(Fields().Select(f => f.Name)));
    }

    [Fact]
    public void Every_single_text_is_written_and_the_totals_are_those_of_the_tables()
    {
        var t = EnglishOverMarks();
        // There are no exceptions for single strings: one new string field without an English text
        // fails here, and its name is shown.
        var unwritten = Fields().Where(f => f.FieldType == typeof(string) && (string)f.GetValue(t)! == Unwritten).Select(f => f.Name);
        Assert.Empty(unwritten);

        // Sorts fields by the end of their names, with case counting: CRN_P_DIO_M1_Buttons_BTs is
        // a label, CRN_P_Titles_Ss is not. Renaming a field across this line moves its items from
        // one total to the other.
        bool IsLabel(string name) => name.EndsWith("_T", StringComparison.Ordinal) || name.EndsWith("_BT", StringComparison.Ordinal)
            || name.EndsWith("_Ts", StringComparison.Ordinal) || name.EndsWith("_BTs", StringComparison.Ordinal);
        // A single string counts 1 once written and 0 while marked; an array counts its written
        // items, so both kinds can be summed together.
        int Items(FieldInfo f) => f.GetValue(t) is string s ? (s == Unwritten ? 0 : 1) : ((string[])f.GetValue(t)!).Count(s => s != Unwritten);
        // the last is the game's own warning of a save that could not be written, which no table lists
        // and the interface's own labels (headers, legends, empty lists)
        string[] apart = ["DAT_P_Buttons_Slots_BTs", "Words_MapZones_Ss", "ColoredWords_MapZones_Ss", "Other_SaveFailed_S", .. LanguageScr.Interface_Labels];
        // Leaves out the fields whose counts do not come from the tables counted here. The zone
        // words and their coloured copies alone would add 102 + 102 = 204 items.
        var counted = Fields().Where(f => !IdentityFields.Contains(f.Name) && !apart.Contains(f.Name)).ToList();
        // 1,210 string items less the 274 identity and eventual names; 294 labels (map names and slot labels apart)
        Assert.Equal(936, counted.Where(f => !IsLabel(f.Name)).Sum(Items));
        // A text added to the tables or removed from them changes one of these two totals as well
        // as its entry in Written, so both have to be changed together.
        Assert.Equal(294, counted.Where(f => IsLabel(f.Name)).Sum(Items));
    }
}
