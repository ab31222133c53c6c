using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The era correction: the texts of the current era (the holder's ARC_P_ID_Of_Age) go to the technology lines of the
// troops, the region panel's upgrade block and the group titles of its hire block; after a language switch the era
// loops give its build, missile and plane blocks the era's names. Eras 4, 5 and any other value change nothing.
public partial class LanguageScr
{
    /// <summary>The first technology row of the troop lines 11, 12 and 13.</summary>
    private const int TroopTechnologyRow = 33;

    /// <summary>The upgrade row that names each upgrade slot, by era 0-3 (the slots after the era's last keep their
    /// texts).</summary>
    private static readonly int[][] UpgradeRowsOfEra =
    [
        [0, 1, 2, 3, 4, 5, 7, 8],   // Modern: barrack, trench, bunker, garrison, railway, missiles, aviation, port
        [0, 1, 2, 3, 4, 6, 7, 8],   // WW2: the silo is named bombs
        [0, 1, 3, 4, 8],            // WW1: barrack, trench, garrison, railway, port
        [0, 9, 10, 3, 8],           // 1800: barrack, wall, fortress, garrison, port
    ];

    private int Era => _MainScr?.ARC_P_ID_Of_Age ?? -1;

    /// <summary>Puts the current era's texts in place: the troop technology lines 11-13, the names, descriptions and
    /// level lines of the upgrade slots, and the hire block's group titles.</summary>
    public void Language_Do_CorrectForAge()
    {
        int e = Era;
        if (e is < 0 or > 3) return;

        string[][] titles = e == 3
            ? [Technologies_Titles_L_Troops_I_Ss, Technologies_Titles_L_Troops_C_Ss, Technologies_Titles_L_Troops_A_Ss]
            : [Technologies_Titles_L_Troops_I_Ss, Technologies_Titles_L_Troops_A_Ss, Technologies_Titles_L_Troops_T_Ss];
        string[][] descriptions = e == 3
            ? [Technologies_DescriptionsL_Troops_I_Ss, Technologies_DescriptionsL_Troops_C_Ss, Technologies_DescriptionsL_Troops_A_Ss]
            : [Technologies_DescriptionsL_Troops_I_Ss, Technologies_DescriptionsL_Troops_A_Ss, Technologies_DescriptionsL_Troops_T_Ss];
        for (int line = 0; line < 3; line++)
            for (int k = 0; k < 3; k++)
                Technologies_Titles_Ss[TroopTechnologyRow + 3 * line + k] = titles[line][k];
        for (int line = 0; line < 3; line++)
            for (int k = 0; k < 3; k++)
                Technologies_Descriptions_Ss[TroopTechnologyRow + 3 * line + k] = descriptions[line][k];

        var h = _MainScr!;
        var rows = UpgradeRowsOfEra[e];
        for (int k = 0; k < rows.Length; k++) Show(h.CH_P_M_AddUpgrades_Upgrades_Names, k, Upgrades_All_Names_Ss[rows[k]]);
        for (int k = 0; k < rows.Length; k++) Put(h.CH_P_M_AddUpgrades_Upgrades_Descriptions, k, Upgrades_All_Descriptions_Ss[rows[k]]);
        for (int k = 0; k < rows.Length; k++) Put(h.CH_P_M_AddUpgrades_Upgrades_Levels, k, Upgrades_All_Levels_Ss[rows[k]]);

        var hire = e switch
        {
            0 => CH_P_HireTroops_SubTitles_Modern_Ss,
            1 => CH_P_HireTroops_SubTitles_WW2_Ss,
            2 => CH_P_HireTroops_SubTitles_WW1_Ss,
            _ => CH_P_HireTroops_SubTitles_1800_Ss,
        };
        for (int i = 0; i < h.CH_P_M_HT_Titles_ICOs.Length; i++) Show(h.CH_P_M_HT_Titles_TXTs, i, Text_At(hire, i));

        // each hire entry is named by its class's technology line at the troop's level
        if (h._UIScr_MUI is not { } mui) return;
        for (int t = 0; t < mui.CH_P_M_HT_Troop_Names.Length; t++)
        {
            var (cls, level) = RegionListsBuilder.HireClassAndLevel(t);
            Show(mui.CH_P_M_HT_Troop_Names, t, Text_At(Technologies_Titles_Ss, TroopTechnologyRow + 3 * (cls - 1) + Math.Min(level, 2)));
        }
    }

    /// <summary>The era loops at the end of a language switch: building names (eras 0-3), missile and plane names
    /// with their type words, the missile note and the missile and plane group titles (eras 0 and 1).</summary>
    internal void Language_Do_Set_EraLabels()
    {
        if (_MainScr is not { } h) return;
        int e = Era;
        if (e is < 0 or > 3) return;

        var buildings = e switch { 0 => Buildings_Modern_Ss, 1 => Buildings_WW2_Ss, 2 => Buildings_WW1_Ss, _ => Buildings_1800_Ss };
        for (int i = 0; i < h.CH_P_M_BuildBuildings_Buildings_Names.Length; i++)
            Show(h.CH_P_M_BuildBuildings_Buildings_Names, i, Text_At(buildings, i));
        if (e > 1) return;

        bool modern = e == 0;
        var missiles = modern ? Missiles_Modern_Ss : Missiles_WW2_Ss;
        var missileTypes = modern ? Missiles_Type_Modern_Ss : Missiles_Type_WW2_Ss;
        for (int i = 0; i < h.CH_P_M_AM_Missiles_ICOs.Length; i++)
        {
            Show(h.CH_P_M_AM_Missiles_Names, i, Text_At(missiles, i));
            Put(h.CH_P_M_AM_Missiles_Type, i, Text_At(missileTypes, i));
        }
        var planes = modern ? Planes_Modern_Ss : Planes_WW2_Ss;
        var planeTypes = modern ? Planes_Type_Modern_Ss : Planes_Type_WW2_Ss;
        for (int i = 0; i < h.CH_P_M_AP_Planes_ICOs.Length; i++)
        {
            Show(h.CH_P_M_AP_Planes_Names, i, Text_At(planes, i));
            Put(h.CH_P_M_AP_Planes_Type, i, Text_At(planeTypes, i));
        }
        if (h.CH_P_M_Missiles_Info_Title is { } title)
            title.Text = modern ? CH_P_Missiles_Note_Title_Modern_S : CH_P_Missiles_Note_Title_WW2_S;
        if (h.CH_P_M_Missiles_Info_Description is { } description)
            description.Text = modern ? CH_P_Missiles_Note_Description_Modern_S : CH_P_Missiles_Note_Description_WW2_S;

        var missileGroups = modern ? CH_P_AddMissiles_SubTitles_Modern_Ss : CH_P_AddMissiles_SubTitles_WW2_Ss;
        for (int i = 0; i < h.CH_P_M_AM_Titles_ICOs.Length; i++) Show(h.CH_P_M_AM_Titles_TXTs, i, Text_At(missileGroups, i));
        var planeGroups = modern ? CH_P_AddPlanes_SubTitles_Modern_Ss : CH_P_AddPlanes_SubTitles_WW2_Ss;
        for (int i = 0; i < h.CH_P_M_AP_Titles_ICOs.Length; i++) Show(h.CH_P_M_AP_Titles_TXTs, i, Text_At(planeGroups, i));
    }

    /// <summary>Label <paramref name="i"/> of a list shows the text; a list shorter than its icons is not written past
    /// its end.</summary>
    private static void Show(Label?[] labels, int i, string text)
    {
        if ((uint)i < (uint)labels.Length && labels[i] is { } label) label.Text = text;
    }

    private static void Put(string[] texts, int i, string text)
    {
        if ((uint)i < (uint)texts.Length) texts[i] = text;
    }
}
