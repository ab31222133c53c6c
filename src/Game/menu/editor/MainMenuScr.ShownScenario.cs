using System.Numerics;
using Sovereign.Engine;

namespace Sovereign.Game;

// The shown scenario: every choice of a scenario builds a record of its own from the scenario's source record, so
// that the editor's changes never reach the source. The copy takes the cells that travel, puts the custom countries
// into every scenario, names the official organizations, wars and countries in the language of the moment, brings
// older records up to date (the computer's behaviours, the land regions map 0 gained later) and refreshes the lists.
public partial class MainMenuScr
{
    /// <summary>The last build whose scenarios are given the computer's behaviours anew when they are chosen.</summary>
    public const int Build_Last_Without_AIBehavior = 63;

    /// <summary>Builds the shown scenario from <paramref name="source"/>, the source record of the scenario of type
    /// <see cref="Scene_Selected_Scenario_Type_Currenting"/> in slot <see cref="Scene_Selected_Scenario_ID_Currenting"/>:
    /// a new record in <see cref="NGM_P_MAP_RP_Scenario_Selected"/>, the name field, and the lists of organizations,
    /// wars and countries. The source changes only in its computer behaviours (older records), the names of official
    /// organizations and wars, and the owners of the land regions map 0 gained since it was saved.</summary>
    public void NGM_P_Do_Show_Scenario(Data_Scenario source)
    {
        string type = Scene_Selected_Scenario_Type_Currenting;
        int slot = Scene_Selected_Scenario_ID_Currenting;
        bool official = type == "official";
        var map = Map_Sampler_Selected;
        var d = NGM_P_MAP_RP_Scenario_Selected = new Data_Scenario();
        int build = Cell2(source.Scn_Int_Variables, 1);

        if (!official && build <= Build_Last_Without_AIBehavior && build != Game_BundleCode)
            source.Scn_Balance_AIBehavior = [true, true, true, false];
        for (int i = 0; i < 3; i++) d.Scn_Int_Variables[i] = Cell2(source.Scn_Int_Variables, i);
        d.Scn_String_Variables[0] = Cell(source.Scn_String_Variables, 0)!;
        for (int i = 0; i < 3; i++) d.Scn_Balance_AIBehavior[i] = source.Scn_Balance_AIBehavior is { } ai && i < ai.Length && ai[i];

        if (NGM_P_MAP_CP_ScenarioName_IF != null)
            NGM_P_MAP_CP_ScenarioName_IF.Text = official ? Cell(NGM_P_MAP_RP_Scenario_Official_TXTs, slot) ?? "" : Cell(source.Scn_String_Variables, 0) ?? "";

        NGM_P_Do_Copy_Organizations(source, d, official ? Cell(map?.MAP_Scenarios_Official_Organizations_Names, slot) : null);
        NGM_P_Do_Copy_Wars(source, d, official ? Cell(map?.MAP_Scenarios_Official_Wars_Names, slot) : null);
        NGM_P_Do_Copy_Countries(source, d, Cell(map?.MAP_Scenarios_Official_Countries_Names, slot));
        if (build != Game_BundleCode && Scene_Selected_Map_ID_Currenting == 0) NGM_P_Do_Give_Owners_Of_Parents(source, build);
        NGM_P_Do_Copy_Land(source, d, type == "imported");
    }

    /// <summary>Step 5: the organizations and their list. A row whose pact string does not begin with '+' is no
    /// organization; an official scenario gives the others their names in the language of the moment.</summary>
    private void NGM_P_Do_Copy_Organizations(Data_Scenario source, Data_Scenario d, string?[]? officialNames)
    {
        NGM_P_Do_Size_List(NGM_P_CTR_LP_ORG_Content, 3);
        NGM_P_Number_Of_Alive_Organizations = 0;
        for (int o = 0; o < d.Org_String_Variables.Length; o++)
        {
            var from = Cell(source.Org_String_Variables, o);
            var strings = d.Org_String_Variables[o] = new string[4];
            var ints = d.Org_Int_Variables[o] = new int[8];
            for (int i = 0; i < 3; i++) strings[i] = Cell(from, i)!;
            ints[0] = Cell2(Cell(source.Org_Int_Variables, o), 0);
            if (!Row_Is_In_Use(strings[0]))
            {
                At(UUI_Organization_GOBs, o)?.SetActive(false);
                continue;
            }
            At(UUI_Organization_GOBs, o)?.SetActive(true);
            if (At(UUI_Organization_FLGs, o) is { } flag) flag.Sprite = ints[0] == GamePlayScr.ID_None ? G_Flag_White : Flag_Do_Return(ints[0]);
            if (Cell(officialNames, o) is { } name && from != null)
                from[1] = strings[1] = name;
            if (At(UUI_Organization_TXTs, o) is { } label) label.Text = UiKit.PlainText(strings[1], -1);
            NGM_P_Do_Grow_List(NGM_P_CTR_LP_ORG_Content, 1);
            NGM_P_Number_Of_Alive_Organizations++;
            NGM_P_Do_Paint_Add_Button(NGM_P_RP_ORG_Button_Add_IMG, NGM_P_Number_Of_Alive_Organizations, Scene_NumberOf_Organizations);
        }
        NGM_P_CTR_Do_Show_Empty_Notes();
    }

    /// <summary>Step 6: the wars and their list; cells 4 to 7 of a copied war stay empty.</summary>
    private void NGM_P_Do_Copy_Wars(Data_Scenario source, Data_Scenario d, string?[]? officialNames)
    {
        NGM_P_Do_Size_List(NGM_P_CTR_LP_WAR_Content, 3);
        NGM_P_Number_Of_Alive_Wars = 0;
        for (int w = 0; w < d.War_String_Variables.Length; w++)
        {
            var from = Cell(source.War_String_Variables, w);
            var strings = d.War_String_Variables[w] = new string[8];
            for (int i = 0; i < 4; i++) strings[i] = Cell(from, i)!;
            if (!Row_Is_In_Use(strings[0]))
            {
                At(UUI_War_GOBs, w)?.SetActive(false);
                continue;
            }
            At(UUI_War_GOBs, w)?.SetActive(true);
            if (Cell(officialNames, w) is { } name && from != null)
                from[1] = strings[1] = name;
            if (At(UUI_War_TXTs, w) is { } label) label.Text = UiKit.PlainText(strings[1], -1);
            NGM_P_Do_Grow_List(NGM_P_CTR_LP_WAR_Content, 1);
            NGM_P_Number_Of_Alive_Wars++;
            NGM_P_Do_Paint_Add_Button(NGM_P_RP_WAR_Button_Add_IMG, NGM_P_Number_Of_Alive_Wars, Scene_NumberOf_Wars);
        }
        NGM_P_CTR_Do_Show_Empty_Notes();
    }

    /// <summary>Step 7: the countries. A custom country the source lacks enters with its own cells; a country the
    /// source holds keeps the source's; any other id is absent. Only ids that are not official take a custom
    /// country's row: an official id a file leaves out stays absent.</summary>
    private void NGM_P_Do_Copy_Countries(Data_Scenario source, Data_Scenario d, string?[]? officialNames)
    {
        for (int c = 0; c < d.Ctr_Int_Variables.Length && c < Scene_NumberOf_Countries_All; c++)
        {
            var fromInts = Cell(source.Ctr_Int_Variables, c);
            var fromStrings = Cell(source.Ctr_String_Variables, c);
            var ints = d.Ctr_Int_Variables[c] = new int[8];
            var strings = d.Ctr_String_Variables[c] = new string[4];
            if (At(UUI_Country_FLGs, c) is { } flag) flag.Sprite = G_Flag_White;
            bool present = Row_Is_In_Use(Cell(fromStrings, 0));
            if (!present && Has_Custom_Country(c))
            {
                var customInts = Cell(_Countries_Data?.Obj_Int_Variables, c);
                var customStrings = Cell(_Countries_Data?.Obj_String_Variables, c);
                ints[0] = GamePlayScr.ID_None;
                ints[1] = Cell2(customInts, 0);
                ints[2] = GamePlayScr.ID_None;
                ints[3] = Cell2(customInts, 2);
                ints[4] = Cell2(customInts, 3);
                strings[0] = "++----";
                strings[1] = Cell(customStrings, 1) ?? "";
                strings[2] = Cell(customStrings, 2) ?? GamePlayScr.ColorString_White;
            }
            else if (present)
            {
                for (int i = 0; i < 5; i++) ints[i] = Cell2(fromInts, i);
                for (int i = 0; i < 3; i++) strings[i] = Cell(fromStrings, i)!;
            }
            else
            {
                strings[0] = Cell(fromStrings, 0)!;
                UUI_Country_Do_Set_Name(c, NGM_P_Return_Country_Name(c, strings, officialNames));
                continue;
            }
            if (At(UUI_Country_FLGs, c) is { } picture) picture.Sprite = Flag_Do_Return(ints[1]);
            UUI_Country_Do_Set_Name(c, NGM_P_Return_Country_Name(c, strings, officialNames));
            if (c < UUI_Country_Color_CLRs.Length)
            {
                UUI_Country_Color_CLRs[c] = Color_Return_Of_String(strings[2]);
                UUI_Country_Color_STRs[c] = UUI_Country_Color_CLRs[c].ToRgbaString();
            }
        }
    }

    /// <summary>The list text of country <paramref name="c"/>: an official country without a name of its own shows the
    /// official name of the shown slot's number (when that slot names it), every other its stored name.</summary>
    private string NGM_P_Return_Country_Name(int c, string[] strings, string?[]? officialNames)
    {
        bool ownName = strings[0] is { Length: > 1 } flags && flags[1] == '+';
        if (Is_Official_Country(c) && !ownName && Cell(officialNames, c) is { Length: > 0 } official) return official;
        return strings[1] ?? "";
    }

    /// <summary>A custom country exists for id <paramref name="c"/>, which is no official country's.</summary>
    private bool Has_Custom_Country(int c) =>
        !Is_Official_Country(c) && (uint)c < (uint)UUI_Country_IsPlayable.Length && UUI_Country_IsPlayable[c] == '+';

    /// <summary>Step 8: the land regions that map 0 gained after build <paramref name="build"/> take the owner of the
    /// region each was split from, without army or occupant. The first step is chosen by the build; the later ones
    /// follow in increasing order, since the last table names rows the first two make.</summary>
    private static void NGM_P_Do_Give_Owners_Of_Parents(Data_Scenario source, int build)
    {
        int first = Array.FindIndex(LandRegionParentSteps, step => build <= step.LastBuild);
        if (first < 0) return;
        for (int s = first; s < LandRegionParentSteps.Length; s++)
        {
            var (_, from, to, parents) = LandRegionParentSteps[s];
            for (int r = from; r < to; r++)
            {
                int k = r - from;
                int owner = k < parents.Length && Cell(source.LandReg_Int_Variables, parents[k]) is [var o, ..] ? o : GamePlayScr.Owner_Unowned;
                if (r >= source.LandReg_Int_Variables.Length || r >= source.LandReg_String_Variables.Length) continue;
                var ints = source.LandReg_Int_Variables[r] is { Length: >= 4 } i ? i : source.LandReg_Int_Variables[r] = new int[4];
                var strings = source.LandReg_String_Variables[r] is { Length: >= 2 } t ? t : source.LandReg_String_Variables[r] = new string[2];
                strings[0] = "-";
                ints[0] = owner;
                ints[1] = GamePlayScr.ID_None;
                ints[2] = GamePlayScr.ID_None;
            }
        }
    }

    /// <summary>Step 9: the land regions of the shown map: army mark, owner, army owner and occupant. A region the
    /// source lacks is shown unowned. An imported file may name an occupant for a region nobody owns: it is dropped,
    /// since only an owned region can be occupied.</summary>
    private void NGM_P_Do_Copy_Land(Data_Scenario source, Data_Scenario d, bool imported)
    {
        for (int i = 0; i < Scene_NumberOf_Regions_Land && i < d.LandReg_Int_Variables.Length; i++)
        {
            var fromInts = Cell(source.LandReg_Int_Variables, i);
            var fromStrings = Cell(source.LandReg_String_Variables, i);
            var ints = d.LandReg_Int_Variables[i] = new int[4];
            var strings = d.LandReg_String_Variables[i] = new string[2];
            strings[0] = fromStrings is { Length: > 0 } ? fromStrings[0] : "-";
            ints[0] = fromInts is { Length: > 0 } ? fromInts[0] : GamePlayScr.Owner_Unowned;
            ints[1] = fromInts is { Length: > 1 } ? fromInts[1] : GamePlayScr.ID_None;
            ints[2] = fromInts is { Length: > 2 } ? fromInts[2] : GamePlayScr.ID_None;
            if (imported && ints[0] < 0) ints[2] = GamePlayScr.ID_None;
        }
    }

    /// <summary>The first character of a row's flag string is '+': the organization, war or country exists.</summary>
    private static bool Row_Is_In_Use(string? flags) => flags is { Length: > 0 } && flags[0] == '+';

    /// <summary>Cell <paramref name="i"/> of an integer row; 0 for a missing one.</summary>
    private static int Cell2(int[]? cells, int i) => cells != null && (uint)i < (uint)cells.Length ? cells[i] : 0;

    /// <summary>A list content <paramref name="height"/> high; it keeps the width of its list, so its rows span the
    /// list's column.</summary>
    private static void NGM_P_Do_Size_List(Engine.UI.UIRect? content, float height)
    {
        if (content == null) return;
        content.SizeDelta = new Vector2(content.SizeDelta.X, height);
    }

    /// <summary>A list content grows (or shrinks) by <paramref name="rows"/> rows of 27.</summary>
    private static void NGM_P_Do_Grow_List(Engine.UI.UIRect? content, int rows)
    {
        if (content != null) content.SizeDelta += new Vector2(0, rows * UiKit.RowHeight);
    }

    /// <summary>An add button is usable while fewer than <paramref name="max"/> rows are in use.</summary>
    private void NGM_P_Do_Paint_Add_Button(Engine.UI.Image? button, int alive, int max)
    {
        if (button != null) button.Color = alive >= max ? Col_Button_Selected : Col_Button_Original;
        NGM_P_CTR_Do_Show_Empty_Notes();
    }

    /// <summary>The steps of map 0's growth: the last build that still lacks the step's rows, the new rows [From, To)
    /// and, in their order, the row each was split from (rows past the end of a table have no parent). The last step
    /// names rows the first two make (523, 515, 550).</summary>
    public static readonly (int LastBuild, int From, int To, int[] Parents)[] LandRegionParentSteps =
    [
        (19, 496, 534, LandRegionParentTable.Rows496To533),
        (26, 534, 584, LandRegionParentTable.Rows534To569),
        (57, 584, 640, LandRegionParentTable.Rows584To639),
        (59, 640, 670, LandRegionParentTable.Rows640To669),
        (66, 670, 706, LandRegionParentTable.Rows670To705),
    ];
}
