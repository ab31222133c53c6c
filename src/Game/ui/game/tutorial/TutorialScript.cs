/*
 * Holds the in-game tutorial as data: text rows that are read once, when the static fields of
 * TutorialScript are initialised, into TutorialStep records that callers fetch by step number.
 * Parse cuts each row into cells and builds the TutorialHint, TutorialPress and TutorialAdvance
 * values of the step, and it throws on a malformed, doubled or missing row, so a mistake in the
 * table shows at first use and not in the middle of play. Nothing here draws, presses or advances;
 * the records only say what a step needs. The separate lists of step numbers beside the table are
 * not checked against it, so renumbering steps means changing them by hand as well.
 */
using System.Globalization;

namespace Sovereign.Game;

/// <summary>What runs the next step of the tutorial: the continue button of the step's panel, a tap on the allowed map
/// target, or a tap on the control that the step's hint marks.</summary>
public enum TutorialAdvance { Button, Map, Hint }

/// <summary>A hint object of a step: a mark by name, and the item of it where the name is an array (-1 none).</summary>
public readonly record struct TutorialHint(string Name, int Index)
{
    /// <summary>
    /// Writes the hint the way the table does, so it is the reverse of TutorialScript.Hint: index 1
    /// gives "Hint_GOB_CHP_Troops_Butts[1]", and a negative index gives the bare name. It replaces
    /// the text a record struct would generate, while equality still compares both name and index.
    /// </summary>
    public override string ToString() => Index < 0 ? Name : $"{Name}[{Index}]";
}

/// <summary>A press the script makes for the player before a step shows itself: an outline switched on and a key sent
/// to the country panel's handler, or a key sent to the main panel's.</summary>
public readonly record struct TutorialPress(string Outlines, int Index, string Key, bool MainPanel);

/// <summary>One row of the tutorial's script.</summary>
public sealed record TutorialStep(int Step, string[] Panels, TutorialHint[] Hints, int Land, int Army, int Sea,
    float CameraSize, int Camera, TutorialPress? Press, TutorialAdvance Advance)
{
    /// <summary>
    /// Compares whole codes, case included, so a code never matches a longer one: step 8 has "D T+
    /// TI", for which "T+" is true but "T" is false. A caller that cares about the top panel in
    /// either form has to ask for both. A step with a blank panel cell answers false to everything.
    /// </summary>
    public bool Shows(string panel) => Panels.Contains(panel);
}

/// <summary>The tutorial's fixed script of 149 steps, written as a table: step | panels | hint objects shown |
/// target, camera and presses | what runs the next step. Panels: D the dim layer; T+ / T the top panel with / without
/// its continue button; t the small top line; B+ / B and b the same at the bottom; TI the icon title inside the top
/// panel, BI the icon row and BF the flag line inside the bottom panel. Items of an array of hint objects stand in
/// brackets.</summary>
public static class TutorialScript
{
    /// <summary>
    /// Sizes the row array and sets the range that Parse demands, so it has to change together with
    /// the table: with a row 150 added and this left at 149 the array access fails, and with this
    /// raised alone the missing step is reported.
    /// </summary>
    public const int Steps = 149;
    /// <summary>
    /// The table spells this prefix out in each name and Parse leaves it on, so TutorialHint.Name
    /// holds the full text. Changing the constant alone does not change the names in the rows.
    /// </summary>
    public const string HintHead = "Hint_GOB_";

    /// <summary>
    /// Has to stay above Rows: static initialisers run in the order they are written, and Parse
    /// would find null here if Rows came first. The step number in the first cell decides where a
    /// row goes, not its position in the list. Blank cells keep their dividers, the padding is
    /// free, and the terms of the fourth cell may come in any order, parted by semicolons.
    /// </summary>
    private static readonly string[] Table =
    [
        "1   |         | Hint_GOB_ACT_P_M3_close |                       | hint",
        "2   | D B+ BF | Hint_GOB_Resources_Major_Flag |                       | button",
        "3   | D B+ BI | Hint_GOB_Resources_Major_ResourcesMain, Hint_GOB_Resources_Major_ResourcesProfit | | button",
        "4   | D B+ BI | Hint_GOB_Resources_Major_RegionsArmies |                       | button",
        "5   | D B+ BI | Hint_GOB_Resources_Diplomacy |                       | button",
        "6   | b       | Hint_GOB_Region_Amsterdam | size 0.1; camera 2; land 70 | map",
        "7   | D T+    | Hint_GOB_CHP_entirePanel |                       | button",
        "8   | D T+ TI | Hint_GOB_CHP_Addi_all |                       | button",
        "9   | D t     | Hint_GOB_CHP_Big_Upgrade_One |                       | hint",
        "10  | b       | Hint_GOB_CHP_AddUpgrade_Butt_Barrack |                       | hint",
        "11  |         | Hint_GOB_CHP_AddUpgrade_Butt_Close |                       | hint",
        "12  | T+      | Hint_GOB_CHP_single_Upgrade_Building_All[0] |                       | button",
        "13  | D T     | Hint_GOB_CHP_Addi_Buildings_butt |                       | hint",
        "14  | D T+ TI | Hint_GOB_CHP_Buildings_Hams |                       | button",
        "15  | t       | Hint_GOB_CHP_Big_Building_One |                       | hint",
        "16  | b       | Hint_GOB_CHP_Build_Building_Butts[0] |                       | hint",
        "17  |         | Hint_GOB_CHP_Switch_Building_Butts[1] |                       | hint",
        "18  |         | Hint_GOB_CHP_Build_Building_Butts[3] |                       | hint",
        "19  |         | Hint_GOB_CHP_Switch_Building_Butts[2] |                       | hint",
        "20  |         | Hint_GOB_CHP_Build_Building_Butts[4] |                       | hint",
        "21  |         | Hint_GOB_CHP_BuildBuildings_Butt_Close |                       | hint",
        "22  | T+      | Hint_GOB_CHP_single_Upgrade_Building_All[0], Hint_GOB_CHP_single_Upgrade_Building_All[1], Hint_GOB_CHP_single_Upgrade_Building_All[2] | | button",
        "23  | D t     | Hint_GOB_CHP_Addi_Info_butt |                       | hint",
        "24  | T+      | Hint_GOB_CHP_Big_Info |                       | button",
        "25  | D T     | Hint_GOB_CHP_close_Butt |                       | hint",
        "26  | b       | Hint_GOB_Army_Amsterdam | army 70               | map",
        "27  | T+      | Hint_GOB_CHP_Big_Troops |                       | button",
        "28  | T+ TI   | Hint_GOB_CHP_mtb_move_hint, Hint_GOB_CHP_mtb_heal_hint, Hint_GOB_CHP_mtb_delete_hint |              | button",
        "29  | D T+ TI | Hint_GOB_CHP_mtb_country_region_army_hint |                       | button",
        "30  | D T     | Hint_GOB_CHP_Troops_Butts[1] |                       | hint",
        "31  | b       | Hint_GOB_CHP_HireTroops_Butts[0] |                       | hint",
        "32  |         | Hint_GOB_CHP_HireTroops_Butts[1] |                       | hint",
        "33  |         | Hint_GOB_CHP_HireTroops_Butts[0] |                       | hint",
        "34  |         | Hint_GOB_CHP_HireTroops_Butts[1] |                       | hint",
        "35  | D       | Hint_GOB_CHP_HireTroops_Butt_Close |                       | hint",
        "36  | D t     | Hint_GOB_CHP_Troops_Butts[2] |                       | hint",
        "37  |         | Hint_GOB_CHP_Troops_Butts[0] |                       | hint",
        "38  | D T     | Hint_GOB_CHP_mtb_disband_butt |                       | hint",
        "39  | D t     | Hint_GOB_CHP_close_Butt |                       | hint",
        "40  | B+      |  |                       | button",
        "41  | D B     | Hint_GOB_CRN_All_Butts[0], Hint_GOB_CRN_All_Butts[1] |                       | hint",
        "42  | B+      |  |                       | button",
        "43  | D B+    | Hint_GOB_CRN_CTL_Hints[0], Hint_GOB_CRN_CTL_Hints[6] |                       | button",
        "44  | D B+    | Hint_GOB_CRN_GVM_M1_Hints[1] |                       | button",
        "45  | D B+    | Hint_GOB_CRN_GVM_M1_Hints[2], Hint_GOB_CRN_GVM_M1_Hints[3] |                       | button",
        "46  | D B+    | Hint_GOB_CRN_GVM_M1_Hints[0] |                       | button",
        "47  | b       | Hint_GOB_CRN_GVM_Titles_butts[0] |                       | hint",
        "48  | b       | Hint_GOB_CRN_GVM_Titles_butts[1] |                       | hint",
        "49  | b       | Hint_GOB_CRN_GVM_Titles_butts[2] |                       | hint",
        "50  | D B+    | Hint_GOB_CRN_GVM_M1_Hints[1] |                       | button",
        "51  | b       | Hint_GOB_CRN_GVM_M3_Hints[0] |                       | hint",
        "52  |         | Hint_GOB_CRN_GVM_M3_Hints[2] |                       | hint",
        "53  |         | Hint_GOB_CRN_GVM_M3_Hints[1] |                       | hint",
        "54  |         | Hint_GOB_CRN_GVM_M3_Hints[2] |                       | hint",
        "55  | D B+    |  |                       | button",
        "56  | D b     | Hint_GOB_CRN_Close_Butt |                       | hint",
        "57  | D T     | Hint_GOB_CRN_All_Butts[4] |                       | hint",
        "58  | B+      | Hint_GOB_CRN_DIL_butts_hints[0], Hint_GOB_CRN_DIL_butts_hints[1] |                       | button",
        "59  | D b     | Hint_GOB_CRN_DIL_butts_hints[3] |                       | hint",
        "60  | D t     | Hint_GOB_CRN_DIL_butts_hints[2] | press CRN_P_DIL_CountriesButtons_Outlines 2 dil country | hint",
        "61  | B+      | Hint_GOB_CRN_DIO_Hint_whole |                       | button",
        "62  | t       | Hint_GOB_CRN_DIO_m1_Hints_Butts[1] |                       | hint",
        "63  |         | Hint_GOB_CRN_DIO_m2_Hints_Butts[1] |                       | hint",
        "64  |         | Hint_GOB_CRN_DIO_m1_Hints_Butts[1] | press DIO_M2_Offers_OUTs 8 dio offer button | hint",
        "65  |         | Hint_GOB_CRN_DIO_m2_Hints_Butts[3] |                       | hint",
        "66  |         | Hint_GOB_CRN_DIO_m2_Hints_Butts[0] | press CRN_P_DIO_M2_FilterButtons_OUTs 6 dio filter button | hint",
        "67  | t       | Hint_GOB_CRN_DIO_m1_Hints_Butts[2] | press DIO_M2_Offers_OUTs 14 dio offer button | hint",
        "68  | D b     | Hint_GOB_CRN_Close_Butt |                       | hint",
        "69  | b       | Hint_GOB_Army_Amsterdam | camera 3; army 70     | map",
        "70  | t       | Hint_GOB_CHP_Troops_Butts[3] |                       | hint",
        "71  |         | Hint_GOB_CHP_HireTroops_Butts[0] |                       | hint",
        "72  |         | Hint_GOB_CHP_HireTroops_Butts[1] |                       | hint",
        "73  |         | Hint_GOB_CHP_HireTroops_Butts[2] |                       | hint",
        "74  | D t     | Hint_GOB_CHP_mtb_move_butt |                       | hint",
        "75  |         | Hint_GOB_Region_Downsterdam | camera 4; land 71     | map",
        "76  | b       | Hint_GOB_Region_Downsterdam | land 71               | map",
        "77  | t       | Hint_GOB_CHP_Addi_Upgrades_butt |                       | hint",
        "78  | t       | Hint_GOB_CHP_Big_Upgrade_One |                       | hint",
        "79  |         | Hint_GOB_CHP_AddUpgrade_Butt_Barrack |                       | hint",
        "80  |         | Hint_GOB_CHP_AddUpgrade_Butt_Garrison |                       | hint",
        "81  | D t     | Hint_GOB_CHP_Addi_Buildings_butt |                       | hint",
        "82  | D t     | Hint_GOB_CHP_Big_Building_One |                       | hint",
        "83  |         | Hint_GOB_CHP_Build_Building_Butts[5] |                       | hint",
        "84  |         | Hint_GOB_CHP_Switch_Building_Butts[0] |                       | hint",
        "85  |         | Hint_GOB_CHP_Build_Building_Butts[1] |                       | hint",
        "86  |         | Hint_GOB_CHP_Build_Building_Butts[0] |                       | hint",
        "87  | D t     | Hint_GOB_CHP_close_Butt |                       | hint",
        "88  | b       | Hint_GOB_Region_Upsterdam | press mui bg; land 69 | map",
        "89  | D t     | Hint_GOB_CHP_mtb_army_butt |                       | hint",
        "90  | D t     | Hint_GOB_CHP_close_Butt |                       | hint",
        "91  | b       | Hint_GOB_Region_UpBelgium | land 2                | map",
        "92  | D t     | Hint_GOB_CHP_mtb_country_butt |                       | hint",
        "93  |         | Hint_GOB_CRN_DIO_m1_Hints_Butts[1] |                       | hint",
        "94  |         | Hint_GOB_CRN_DIO_m2_Hints_Butts[2] |                       | hint",
        "95  |         | Hint_GOB_CRN_DIO_m2_Hints_Butts[0] | press CRN_P_DIO_M2_FilterButtons_OUTs 1 dio filter button | hint",
        "96  |         | Hint_GOB_CRN_DIO_m1_Hints_Butts[2] | press DIO_M2_Offers_OUTs 0 dio offer button | hint",
        "97  | D t     | Hint_GOB_CRN_Close_Butt |                       | hint",
        "98  | D T     | Hint_GOB_CRN_All_Butts[7] |                       | hint",
        "99  |         | Hint_GOB_ACT_P_M3_close |                       | hint",
        "100 | B+      |  |                       | button",
        "101 | b       | Hint_GOB_Army_Downsterdam | army 71               | map",
        "102 | D T     | Hint_GOB_CHP_mtb_move_butt |                       | hint",
        "103 |         | Hint_GOB_Region_UpBelgium | land 2                | map",
        "104 |         | Hint_GOB_ATK_A_butt |                       | hint",
        "105 |         | Hint_GOB_ATK_A_butt |                       | hint",
        "106 | B+      |  |                       | button",
        "107 | b       | Hint_GOB_Army_Upsterdam | army 69               | map",
        "108 | D       | Hint_GOB_CHP_mtb_region_butt |                       | hint",
        "109 | D       | Hint_GOB_CHP_Addi_Upgrades_butt |                       | hint",
        "110 | D t     | Hint_GOB_CHP_Big_Upgrade_One |                       | hint",
        "111 |         | Hint_GOB_CHP_AddUpgrade_Butt_Avia |                       | hint",
        "112 |         | Hint_GOB_CHP_AddUpgrade_Butt_Barrack |                       | hint",
        "113 | D T     | Hint_GOB_CHP_Big_Upgrade_One |                       | hint",
        "114 | D t     | Hint_GOB_CHP_mtb_army_butt |                       | hint",
        "115 | D t     | Hint_GOB_CHP_Troops_Butts[1] |                       | hint",
        "116 | D       | Hint_GOB_CHP_HireTroops_Butts[2] |                       | hint",
        "117 | D       | Hint_GOB_CHP_HireTroops_Butts[1] |                       | hint",
        "118 | D       | Hint_GOB_CHP_Switch_HireTroops_Butts[1] |                       | hint",
        "119 | D       | Hint_GOB_CHP_HireTroops_Butts[3] |                       | hint",
        "120 | D       | Hint_GOB_CHP_HireTroops_Butts[4] |                       | hint",
        "121 | D T     | Hint_GOB_CHP_mtb_aviation_butt |                       | hint",
        "122 |         | Hint_GOB_Region_DownBelgium | land 1                | map",
        "123 |         | Hint_GOB_ATK_A_butt |                       | hint",
        "124 |         | Hint_GOB_ATK_A_butt |                       | hint",
        "125 | D t     | Hint_GOB_CRN_All_Butts[4] |                       | hint",
        "126 | D b     | Hint_GOB_CRN_DIL_butts_hints[4] |                       | hint",
        "127 | D       | Hint_GOB_CRN_DIL_butts_hints[2] | press CRN_P_DIL_CountriesButtons_Outlines 3 dil country | hint",
        "128 |         | Hint_GOB_CRN_DIO_m1_Hints_Butts[1] |                       | hint",
        "129 |         | Hint_GOB_CRN_DIO_m2_Hints_Butts[4] |                       | hint",
        "130 |         | Hint_GOB_CRN_DIO_m2_Hints_Butts[5] | press CRN_P_DIO_M2_FilterButtons_OUTs 2 dio filter button | hint",
        "131 |         | Hint_GOB_CRN_DIO_m1_Hints_Butts[2] | press DIO_M2_Offers_OUTs 25 dio offer button | hint",
        "132 | D b     | Hint_GOB_CRN_Close_Butt |                       | hint",
        "133 | b       | Hint_GOB_Army_DownBelgium | army 1                | map",
        "134 | T       | Hint_GOB_CHP_mtb_Heal_butt |                       | hint",
        "135 |         | Hint_GOB_EVE_button_a |                       | hint",
        "136 | t       | Hint_GOB_CHP_close_Butt |                       | hint",
        "137 | B       | Hint_GOB_Region_UpBelgium | land 2                | map",
        "138 | D t     | Hint_GOB_CHP_Big_Upgrade_One |                       | hint",
        "139 |         | Hint_GOB_CHP_AddUpgrade_Butt_Port |                       | hint",
        "140 | D       | Hint_GOB_CHP_mtb_army_butt |                       | hint",
        "141 | D t     | Hint_GOB_CHP_Troops_Butts[0] |                       | hint",
        "142 | D       | Hint_GOB_CHP_Troops_Butts[1] |                       | hint",
        "143 | D       | Hint_GOB_CHP_Troops_Butts[2] |                       | hint",
        "144 | D t     | Hint_GOB_CHP_mtb_move_butt |                       | hint",
        "145 |         | Hint_GOB_Sea_87 | sea 87                | map",
        "146 | T+      |  |                       | button",
        "147 | D B     | Hint_GOB_CRN_All_Butts[6] |                       | hint",
        "148 |         | Hint_GOB_PAU_P_Menu |                       | hint",
        "149 |         | Hint_GOB_EVE_button_a |                       | hint",
    ];

    /// <summary>Steps that show the hint objects of the step before again and so keep them.</summary>
    public static readonly int[] KeepsHints = [76, 105, 124];

    /// <summary>The inner panels and the steps that hide them (each was last shown the step before).</summary>
    public static readonly (string Panel, int[] HiddenAt)[] InnerPanelHides = [("BF", [3]), ("BI", [6]), ("TI", [9, 15, 30])];

    /// <summary>Steps whose marked control leads into the next step's own press: a tap on their mark only runs the
    /// next step.</summary>
    public static readonly int[] LeadIntoPress = [59, 63, 65, 66, 94, 95, 126, 129, 130];

    /// <summary>The rows by step number (item 0 unused).</summary>
    public static readonly TutorialStep[] Rows = Parse();

    /// <summary>
    /// Valid for 1 to 149. Step 0 gives null in spite of the non-nullable return type, because that
    /// slot is never filled by the table, and numbers outside 0 to 149 throw
    /// IndexOutOfRangeException. The record returned is the shared one, and so are its arrays, so
    /// callers should only read them.
    /// </summary>
    public static TutorialStep Row(int step) => Rows[step];

    /// <summary>
    /// Runs once, as the initialiser of Rows. An exception thrown here reaches the first user
    /// wrapped in a TypeInitializationException, and the class stays unusable for the rest of the
    /// process, so the inner exception is the one that tells which row is wrong.
    /// </summary>
    private static TutorialStep[] Parse()
    {
        // One slot more than there are steps, so that a step number is its own index. A null slot
        // also means "not written yet", which the checks for doubled and missing steps below rely
        // on.
        var rows = new TutorialStep[Steps + 1];
        foreach (var line in Table)
        {
            // Blank cells are kept, since a cell is known by its position: step 1 has nothing in
            // its second and fourth cells and still yields five.
            var cells = line.Split('|');
            // Checked before any cell is used, so that a forgotten or surplus divider is reported
            // with the row's text instead of shifting the later cells into the wrong meaning.
            if (cells.Length != 5) throw new InvalidOperationException("A tutorial row has not five cells: " + line);
            int step = int.Parse(cells[0].Trim(), CultureInfo.InvariantCulture);
            // Dropping empty entries makes the column padding harmless: " D B+ BF " gives D, B+
            // and BF, and a blank cell gives an empty array, not one empty code.
            var panels = cells[1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // Trimming together with dropping empties turns a cell of spaces, as in step 40, into
            // no hints at all rather than a hint without a name. Hint also depends on the
            // trimming, because it expects the closing bracket to be the last character. The order
            // in the row is kept.
            var hints = cells[2].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(Hint).ToArray();
            // Declared inside the loop so that nothing carries over from the row before. For the
            // three targets -1 means none, which leaves 0 free as an index; for the camera 0 means
            // none, so a row cannot ask for camera 0.
            int land = -1, army = -1, sea = -1, camera = 0;
            // Stays 0 where the row gives no size; step 6 is the one row that sets it, to 0.1.
            float size = 0;
            TutorialPress? press = null;
            // A blank cell gives no terms and leaves the defaults above. "size 0.1; camera 2; land
            // 70" goes round three times; if a term were written twice in a row, the later one
            // would win.
            foreach (var term in cells[3].Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            {
                // Cuts at the first space only, because the argument of a press has spaces of its
                // own: "press mui bg" becomes "press" and "mui bg".
                var words = term.Split(' ', 2);
                // A term without an argument gets an empty text here and then fails in the parsing
                // below, so it cannot pass as a default.
                string rest = words.Length > 1 ? words[1] : "";
                switch (words[0])
                {
                    case "land": land = int.Parse(rest, CultureInfo.InvariantCulture); break;
                    case "army": army = int.Parse(rest, CultureInfo.InvariantCulture); break;
                    case "sea": sea = int.Parse(rest, CultureInfo.InvariantCulture); break;
                    case "camera": camera = int.Parse(rest, CultureInfo.InvariantCulture); break;
                    // The invariant culture matters here: on a system whose decimal sign is a
                    // comma, "0.1" would otherwise be read as another number or refused.
                    case "size": size = float.Parse(rest, CultureInfo.InvariantCulture); break;
                    case "press":
                        // The main panel's press has a key but no outline or index, so it is
                        // recognised by its full text before the general split, which would try to
                        // read "bg" as a number. Another main panel key would need its own case
                        // here.
                        if (rest == "mui bg") { press = new TutorialPress("", -1, rest, true); break; }
                        // At most three parts, so that the key keeps its spaces:
                        // "DIO_M2_Offers_OUTs 8 dio offer button" gives the outline array, the
                        // index 8 and the key "dio offer button".
                        var p = rest.Split(' ', 3);
                        press = new TutorialPress(p[0], int.Parse(p[1], CultureInfo.InvariantCulture), p[2], false);
                        break;
                    // A misspelt term stops the parse; ignored, it would leave a step silently
                    // without its target or press.
                    default: throw new InvalidOperationException("Unknown term of a tutorial row: " + term);
                }
            }
            // The last cell is matched to the enum by name in any letter case, so "hint" becomes
            // TutorialAdvance.Hint. Renaming an enum member therefore breaks the table at run
            // time, not at compile time; an unknown name throws ArgumentException.
            var advance = Enum.Parse<TutorialAdvance>(cells[4].Trim(), ignoreCase: true);
            // Has to come before the assignment, or a second row with the same number would
            // replace the first unnoticed. A number outside the array fails at this access.
            if (rows[step] != null) throw new InvalidOperationException("Tutorial step written twice: " + step);
            // The arguments go by position: land, army and sea are all integers, so swapping them
            // would still compile. Size comes before camera, as in the record.
            rows[step] = new TutorialStep(step, panels, hints, land, army, sea, size, camera, press, advance);
        }
        // Starts at 1 because slot 0 stays empty. Together with the check for doubled numbers this
        // ensures exactly one row for each step from 1 to 149, so Row needs no null check in that
        // range.
        for (int s = 1; s <= Steps; s++)
            if (rows[s] == null) throw new InvalidOperationException("Tutorial step missing: " + s);
        return rows;
    }

    /// <summary>
    /// Reads one entry of the hint cell, already trimmed: "Hint_GOB_CRN_CTL_Hints[6]" becomes the
    /// name "Hint_GOB_CRN_CTL_Hints" with index 6.
    /// </summary>
    private static TutorialHint Hint(string text)
    {
        int open = text.IndexOf('[');
        // No bracket means a single object and not an array item; -1 marks that, since 0 is a real
        // index.
        if (open < 0) return new TutorialHint(text, -1);
        // Takes what lies between the opening bracket and the last character, which is assumed to
        // be the closing one and is not checked. Empty brackets or text after them other than
        // digits make int.Parse throw.
        int index = int.Parse(text[(open + 1)..^1], CultureInfo.InvariantCulture);
        return new TutorialHint(text[..open], index);
    }
}
