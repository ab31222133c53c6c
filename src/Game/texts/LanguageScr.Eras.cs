namespace Sovereign.Game;

// Texts of the era catalogue: upgrades, buildings of every era, missiles and planes with their type words, strikes,
// technologies with the troop lines, and the titles and notes of the hire, missile and plane blocks of the region
// panel. The table holds every era's texts at all times; the era correction puts the current era's in place.
public partial class LanguageScr
{
    /// <summary>By upgrade row: 0 barrack, 1 trench, 2 bunker, 3 garrison, 4 railway, 5 missiles (era 0),
    /// 6 bombs (era 1), 7 aviation, 8 port, 9 wall, 10 fortress.</summary>
    public readonly string[] Upgrades_All_Names_Ss = Texts(16);
    /// <summary>The name of the row followed by the language's tail for it.</summary>
    public readonly string[] Upgrades_All_Descriptions_Ss = Texts(16);
    public readonly string[] Upgrades_All_Levels_Ss = Texts(16);

    // Buildings by position in the era's building codes: g0, g1, p0, p1, r0, r1.
    public readonly string[] Buildings_Modern_Ss = Texts(16);
    public readonly string[] Buildings_WW2_Ss = Texts(16);
    public readonly string[] Buildings_WW1_Ss = Texts(16);
    public readonly string[] Buildings_1800_Ss = Texts(16);
    public readonly string[] Buildings_400_Ss = Texts(16);
    public readonly string[] Buildings_Antient_Ss = Texts(16);

    // Missiles and planes by position in the era's codes; the type word is what the strike panel shows.
    public readonly string[] Missiles_Modern_Ss = Texts(16);
    public readonly string[] Missiles_Type_Modern_Ss = Texts(16);
    public readonly string[] Missiles_WW2_Ss = Texts(16);
    public readonly string[] Missiles_Type_WW2_Ss = Texts(16);
    public readonly string[] Planes_Modern_Ss = Texts(16);
    public readonly string[] Planes_Type_Modern_Ss = Texts(16);
    public readonly string[] Planes_WW2_Ss = Texts(16);
    public readonly string[] Planes_Type_WW2_Ss = Texts(16);

    /// <summary>By strike type (the position in a weapon's strike mask).</summary>
    public readonly string[] Strikes_Names_Ss = Texts(16);
    public readonly string[] Strikes_Descriptions_Ss = Texts(16);

    /// <summary>Row r: technology line r / 3 at level r % 3. Rows 33-41, the troop lines, follow the era.</summary>
    public readonly string[] Technologies_Titles_Ss = Texts(64);
    public readonly string[] Technologies_Descriptions_Ss = Texts(64);

    // The four troop technology lines (infantry, artillery, tanks, cavalry), row k for level k + 1; a description is
    // the line's text and the barrack note, or empty where the line has no such level.
    public readonly string[] Technologies_Titles_L_Troops_I_Ss = Texts(4);
    public readonly string[] Technologies_Titles_L_Troops_A_Ss = Texts(4);
    public readonly string[] Technologies_Titles_L_Troops_T_Ss = Texts(4);
    public readonly string[] Technologies_Titles_L_Troops_C_Ss = Texts(4);
    public readonly string[] Technologies_DescriptionsL_Troops_I_Ss = Texts(4);
    public readonly string[] Technologies_DescriptionsL_Troops_A_Ss = Texts(4);
    public readonly string[] Technologies_DescriptionsL_Troops_T_Ss = Texts(4);
    public readonly string[] Technologies_DescriptionsL_Troops_C_Ss = Texts(4);

    // Group titles of the hire block by troop class, and of the missile and plane blocks.
    public readonly string[] CH_P_HireTroops_SubTitles_Modern_Ss = Texts(8);
    public readonly string[] CH_P_HireTroops_SubTitles_WW2_Ss = Texts(8);
    public readonly string[] CH_P_HireTroops_SubTitles_WW1_Ss = Texts(8);
    public readonly string[] CH_P_HireTroops_SubTitles_1800_Ss = Texts(8);
    public readonly string[] CH_P_AddMissiles_SubTitles_Modern_Ss = Texts(8);
    public readonly string[] CH_P_AddMissiles_SubTitles_WW2_Ss = Texts(8);
    public readonly string[] CH_P_AddPlanes_SubTitles_Modern_Ss = Texts(8);
    public readonly string[] CH_P_AddPlanes_SubTitles_WW2_Ss = Texts(8);

    // The note of the missile block by era, and the plane block's note (the same in every era).
    public string CH_P_Missiles_Note_Title_Modern_S = "";
    public string CH_P_Missiles_Note_Description_Modern_S = "";
    public string CH_P_Missiles_Note_Title_WW2_S = "";
    public string CH_P_Missiles_Note_Description_WW2_S = "";
    public string CH_P_Planes_Note_Title_T = "";
    public string CH_P_Planes_Note_Descriptions_T = "";

    public const string Piece_UpgradeTails = "Upgrades_All_Descriptions_Ss.Tails";
    public const string Piece_BarrackNote = "Technologies_DescriptionsL_Troops.BarrackNote";

    /// <summary>The upgrade descriptions and the troop-line descriptions, from the language's own names, tails,
    /// line texts and barrack note.</summary>
    private void Language_Do_Compose_EraTexts(LanguageTexts texts)
    {
        foreach (var (row, tail) in texts.Rows(Piece_UpgradeTails))
            if (row < Upgrades_All_Descriptions_Ss.Length)
                Upgrades_All_Descriptions_Ss[row] = (texts.Row(nameof(Upgrades_All_Names_Ss), row) ?? "") + tail;

        string note = texts.Text(Piece_BarrackNote) ?? "";
        foreach (var (key, target) in new[]
                 {
                     (nameof(Technologies_DescriptionsL_Troops_I_Ss), Technologies_DescriptionsL_Troops_I_Ss),
                     (nameof(Technologies_DescriptionsL_Troops_A_Ss), Technologies_DescriptionsL_Troops_A_Ss),
                     (nameof(Technologies_DescriptionsL_Troops_T_Ss), Technologies_DescriptionsL_Troops_T_Ss),
                     (nameof(Technologies_DescriptionsL_Troops_C_Ss), Technologies_DescriptionsL_Troops_C_Ss),
                 })
            foreach (var (row, line) in texts.Rows(key + ".Lines"))
                if (row < target.Length) target[row] = line.Length == 0 ? "" : line + note;
    }
}
