using System.Numerics;
using Sovereign.Engine;

namespace Sovereign.Game;

// The "ngm ctr" keys: the organization and war editor. Organizations get a name, a flag, pacts, a type and members;
// wars a name and the countries of their two sides. Every edit goes at once into the shown scenario; only countries
// present on the map can be members or war sides, and a country never stands on both sides of one war.
public partial class MainMenuScr
{
    /// <summary>The pact keys by the position of the pact string they toggle.</summary>
    private static readonly Dictionary<string, int> NGM_P_CTR_Pact_Keys = new(StringComparer.Ordinal)
    {
        ["ngm ctr rp pact alliance"] = 1, ["ngm ctr rp pact trade"] = 2, ["ngm ctr rp pact pact"] = 3, ["ngm ctr rp pact pass"] = 4,
        ["ngm ctr rp pact hidden"] = 5, ["ngm ctr rp pact war"] = 6,
    };

    /// <summary>The position of the pact string that says the members are at war; it excludes positions 1 to 4.</summary>
    private const int Pact_War = 6, Pact_Hidden = 5, Pact_Type = 7, Pact_Type_Marker = 6;

    /// <summary>The code of a "ngm ctr" key; each acts whenever it arrives.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Ngm_Ctr(ButtonRun run)
    {
        string key = run._WhatButton;
        if (NGM_P_MAP_RP_Scenario_Selected is not { } d) yield break;
        int selected = NGM_P_ID_Of_Selected_Organization_Or_War;
        switch (key)
        {
            case "ngm ctr lp add organization":
                NGM_P_CTR_Do_Add(d, organization: true);
                break;
            case "ngm ctr lp add war":
                NGM_P_CTR_Do_Add(d, organization: false);
                break;
            case "ngm ctr rp rename organization":
                if (Cell(d.Org_String_Variables, selected) is { Length: > 1 } org)
                {
                    org[1] = NGM_P_CTR_RP_ORG_Name_IF?.Text ?? "";
                    if (At(UUI_Organization_TXTs, selected) is { } label) label.Text = UiKit.PlainText(org[1], -1);
                }
                break;
            case "ngm ctr rp rename war":
                if (Cell(d.War_String_Variables, selected) is { Length: > 1 } war)
                {
                    war[1] = NGM_P_CTR_RP_WAR_Name_IF?.Text ?? "";
                    if (At(UUI_War_TXTs, selected) is { } label) label.Text = UiKit.PlainText(war[1], -1);
                }
                break;
            case "ngm ctr rp delete organization":
                NGM_P_CTR_Do_Delete(d, organization: true);
                break;
            case "ngm ctr rp delete war":
                NGM_P_CTR_Do_Delete(d, organization: false);
                break;
            case "ngm ctr rp change flag of organization":
                ACT_P_Issue_Type = "change flag";
                ACT_P_M4_Organization_Or_Country_STR = "organization";
                ACT_P_M4_Flag_ID = Cell(d.Org_Int_Variables, selected) is [var flag, ..] ? flag : GamePlayScr.ID_None;
                yield return MUI_P_TapOn_Buttons_IE("act open/close");
                break;
            case "ngm ctr rp add country to m":
                var members = NGM_P_CTR_Do_Open_Picker(d, "org member");
                while (members.MoveNext()) yield return members.Current;
                break;
            case "ngm ctr rp add country to a":
                var sideA = NGM_P_CTR_Do_Open_Picker(d, "war a");
                while (sideA.MoveNext()) yield return sideA.Current;
                break;
            case "ngm ctr rp add country to b":
                var sideB = NGM_P_CTR_Do_Open_Picker(d, "war b");
                while (sideB.MoveNext()) yield return sideB.Current;
                break;
            case "ngm ctr rp type 0":
            case "ngm ctr rp type 1":
            case "ngm ctr rp type 2":
                if (Cell(d.Org_String_Variables, selected) is not { Length: > 0 } typed) break;
                int type = key[^1] - '0';
                typed[0] = NGM_P_CTR_Return_With(typed[0], Pact_Type, key[^1]);
                for (int t = 0; t < 3; t++) At(NGM_P_CTR_RP_ORG_Pacts_MRKs, Pact_Type_Marker + t)?.SetActive(t == type);
                break;
            default:
                if (NGM_P_CTR_Pact_Keys.TryGetValue(key, out int position) && Cell(d.Org_String_Variables, selected) is { Length: > 0 } pacts)
                    pacts[0] = NGM_P_CTR_Do_Toggle_Pact(pacts[0], position);
                break;
        }
    }

    /// <summary>Adds an organization or a war in the first free row, with its default name, no members or sides and
    /// no flag; with every row in use nothing happens. The selection stays; the name field shows the new name.</summary>
    private void NGM_P_CTR_Do_Add(Data_Scenario d, bool organization)
    {
        var rows = organization ? d.Org_String_Variables : d.War_String_Variables;
        int r = Array.FindIndex(rows, row => !Row_Is_In_Use(Cell(row, 0)));
        if (r < 0) return;
        string none = String_Do_Return_Symbol_Several_Times("-", Scene_NumberOf_Countries_All);
        string name;
        if (organization)
        {
            At(UUI_Organization_GOBs, r)?.SetActive(true);
            name = T_Other_NewOrganization_S;
            d.Org_String_Variables[r] = ["+-------", name, none, null!];
            (d.Org_Int_Variables[r] ??= new int[8])[0] = GamePlayScr.ID_None;
            if (At(UUI_Organization_FLGs, r) is { } flag) flag.Sprite = G_Flag_White;
            if (At(UUI_Organization_TXTs, r) is { } label) label.Text = UiKit.PlainText(name, -1);
            if (NGM_P_CTR_RP_ORG_Name_IF != null) NGM_P_CTR_RP_ORG_Name_IF.Text = name;
            NGM_P_Do_Grow_List(NGM_P_CTR_LP_ORG_Content, 1);
            NGM_P_Number_Of_Alive_Organizations++;
            NGM_P_Do_Paint_Add_Button(NGM_P_RP_ORG_Button_Add_IMG, NGM_P_Number_Of_Alive_Organizations, Scene_NumberOf_Organizations);
            return;
        }
        At(UUI_War_GOBs, r)?.SetActive(true);
        name = T_Other_NewWar_S;
        d.War_String_Variables[r] = ["+-------", name, none, none, none, none, null!, null!];
        if (At(UUI_War_TXTs, r) is { } warLabel) warLabel.Text = UiKit.PlainText(name, -1);
        if (NGM_P_CTR_RP_WAR_Name_IF != null) NGM_P_CTR_RP_WAR_Name_IF.Text = name;
        NGM_P_Do_Grow_List(NGM_P_CTR_LP_WAR_Content, 1);
        NGM_P_Number_Of_Alive_Wars++;
        NGM_P_Do_Paint_Add_Button(NGM_P_RP_WAR_Button_Add_IMG, NGM_P_Number_Of_Alive_Wars, Scene_NumberOf_Wars);
    }

    /// <summary>Deletes the selected organization or war without asking: its row is marked free (its other cells stay
    /// until the row is taken again), its item is hidden and nothing is selected any more.</summary>
    private void NGM_P_CTR_Do_Delete(Data_Scenario d, bool organization)
    {
        int r = NGM_P_ID_Of_Selected_Organization_Or_War;
        var row = Cell(organization ? d.Org_String_Variables : d.War_String_Variables, r);
        if (row is not { Length: > 0 } || !Row_Is_In_Use(row[0])) return;
        At(organization ? UUI_Organization_GOBs : UUI_War_GOBs, r)?.SetActive(false);
        At(organization ? UUI_Organization_Mark_GOBs : UUI_War_Mark_GOBs, r)?.SetActive(false);
        row[0] = "--------";
        if (organization)
        {
            NGM_P_Do_Grow_List(NGM_P_CTR_LP_ORG_Content, -1);
            NGM_P_Number_Of_Alive_Organizations--;
            NGM_P_Do_Paint_Add_Button(NGM_P_RP_ORG_Button_Add_IMG, NGM_P_Number_Of_Alive_Organizations, Scene_NumberOf_Organizations);
        }
        else
        {
            NGM_P_Do_Grow_List(NGM_P_CTR_LP_WAR_Content, -1);
            NGM_P_Number_Of_Alive_Wars--;
            NGM_P_Do_Paint_Add_Button(NGM_P_RP_WAR_Button_Add_IMG, NGM_P_Number_Of_Alive_Wars, Scene_NumberOf_Wars);
        }
        NGM_P_CTR_Do_Show_Nothing();
    }

    /// <summary>The right part without a selection: the notes.</summary>
    private void NGM_P_CTR_Do_Show_Nothing()
    {
        NGM_P_RP_ORG_GOB?.SetActive(false);
        NGM_P_RP_WAR_GOB?.SetActive(false);
        NGM_P_RP_NOT_GOB?.SetActive(true);
    }

    /// <summary>Toggles pact position <paramref name="position"/> (1 to 6) and shows its mark: "war" (6) clears the
    /// four pacts and any of them clears "war"; "hidden" (5) changes nothing else. A character that is neither '+' nor
    /// '-' is left as it is.</summary>
    private string NGM_P_CTR_Do_Toggle_Pact(string? pacts, int position)
    {
        var s = (pacts ?? "").PadRight(8, '-').ToCharArray();
        char was = s[position];
        if (was == '-')
        {
            s[position] = '+';
            At(NGM_P_CTR_RP_ORG_Pacts_MRKs, position - 1)?.SetActive(true);
            if (position == Pact_War)
                for (int k = 1; k <= 4; k++)
                {
                    s[k] = '-';
                    At(NGM_P_CTR_RP_ORG_Pacts_MRKs, k - 1)?.SetActive(false);
                }
            else if (position != Pact_Hidden)
            {
                s[Pact_War] = '-';
                At(NGM_P_CTR_RP_ORG_Pacts_MRKs, Pact_War - 1)?.SetActive(false);
            }
        }
        else if (was == '+')
        {
            s[position] = '-';
            At(NGM_P_CTR_RP_ORG_Pacts_MRKs, position - 1)?.SetActive(false);
        }
        return new string(s);
    }

    /// <summary>A flag string with character <paramref name="position"/> set to <paramref name="c"/> (padded with '-').</summary>
    private static string NGM_P_CTR_Return_With(string? flags, int position, char c)
    {
        var s = (flags ?? "").PadRight(position + 1, '-').ToCharArray();
        s[position] = c;
        return new string(s);
    }

    /// <summary>Opens the country picker to add members ("org member") or the countries of a war side ("war a",
    /// "war b"): only present countries not yet in the row's marks are offered (those of the other side are).</summary>
    private IEnumerator<object?> NGM_P_CTR_Do_Open_Picker(Data_Scenario d, string mode)
    {
        int r = NGM_P_ID_Of_Selected_Organization_Or_War;
        string? marks = mode == "org member" ? Cell(Cell(d.Org_String_Variables, r), 2) : Cell(Cell(d.War_String_Variables, r), mode == "war a" ? 2 : 3);
        var blocked = new char[Scene_NumberOf_Countries_All];
        for (int c = 0; c < blocked.Length; c++)
            blocked[c] = NGM_P_Check_If_Country_Is_Present(c) && !(marks is { } m && c < m.Length && m[c] == '+') ? '-' : '+';
        ACT_P_M2_Countries_Blocked = new string(blocked);
        ACT_P_M2_Countries_IsMarked = String_Do_Return_Symbol_Several_Times("-", Scene_NumberOf_Countries_All);
        ACT_P_Issue_Type = "add countries";
        ACT_P_M2_Countries_WhereAddTo = mode;
        yield return MUI_P_TapOn_Buttons_IE("act open/close");
    }

    /// <summary>The country picker's accept in the modes "org member", "war a" and "war b": the ticked countries join
    /// the selected organization, or the side of the selected war (leaving the other side); then the picker closes
    /// onto the new-game window.</summary>
    public void NGM_P_CTR_Do_Accept_Countries(ButtonRun run)
    {
        var d = NGM_P_MAP_RP_Scenario_Selected;
        int r = NGM_P_ID_Of_Selected_Organization_Or_War;
        string mode = ACT_P_M2_Countries_WhereAddTo;
        string ticks = ACT_P_M2_Countries_IsMarked;
        int n = Math.Min(Scene_NumberOf_Countries_All, ticks.Length);
        if (mode == "org member" && Cell(d?.Org_String_Variables, r) is { Length: > 2 } org)
        {
            var members = (org[2] ?? "").PadRight(Scene_NumberOf_Countries_All, '-').ToCharArray();
            for (int c = 0; c < n; c++)
            {
                if (ticks[c] != '+') continue;
                members[c] = '+';
                NGM_P_CTR_Do_Show_Item_In(c, NGM_P_CTR_RP_ORG_Members_Content);
            }
            org[2] = new string(members);
            NGM_P_Do_Grow_List(NGM_P_CTR_RP_ORG_Members_Content, ACT_P_M2_Countries_Selected_INT);
            NGM_P_CTR_Do_Items_In_Order();
        }
        else if (mode is "war a" or "war b" && Cell(d?.War_String_Variables, r) is { Length: > 3 } war)
        {
            run.__ResetWar = true;
            var a = (war[2] ?? "").PadRight(Scene_NumberOf_Countries_All, '-').ToCharArray();
            var b = (war[3] ?? "").PadRight(Scene_NumberOf_Countries_All, '-').ToCharArray();
            for (int c = 0; c < n; c++)
            {
                if (ticks[c] != '+') continue;
                a[c] = mode == "war a" ? '+' : '-';
                b[c] = mode == "war a" ? '-' : '+';
            }
            war[2] = new string(a);
            war[3] = new string(b);
        }
        ACT_P_Main?.SetActive(false);
        MUI_P_MainPanel_MenuNewGame?.SetActive(true);
    }

    /// <summary>The flag picker's accept for an organization: the selected organization takes the chosen flag, and its
    /// item the picture of the picker's preview.</summary>
    public void NGM_P_CTR_Do_Accept_Flag()
    {
        int r = NGM_P_ID_Of_Selected_Organization_Or_War;
        if (Cell(NGM_P_MAP_RP_Scenario_Selected?.Org_Int_Variables, r) is not { Length: > 0 } row) return;
        row[0] = ACT_P_M4_Flag_ID;
        var sprite = ACT_P_M4_Country_Flag?.Sprite ?? Flag_Do_Return(row[0]);
        if (At(UUI_Organization_FLGs, r) is { } item) item.Sprite = sprite;
        if (NGM_P_CTR_RP_ORG_Flag_IMG != null) NGM_P_CTR_RP_ORG_Flag_IMG.Sprite = sprite;
    }

    /// <summary>Country <paramref name="c"/>'s item shown in <paramref name="content"/> with the remove sign as its mark.</summary>
    private void NGM_P_CTR_Do_Show_Item_In(int c, Engine.UI.UIRect? content)
    {
        if (At(UUI_Country_GOBs, c) is not { } item || content == null) return;
        item.SetParent(content.GameObject);
        item.SetAsLastSibling();
        item.SetActive(true);
        At(UUI_Country_Mark_GOBs, c)?.SetActive(true);
        if (At(UUI_Country_Mark_IMGs, c) is { } mark) mark.Sprite = G_Ico_Mark_Negative;
    }

    /// <summary>A list content of height <paramref name="height"/>, its width kept.</summary>
    private static void NGM_P_Do_Set_Height(Engine.UI.UIRect? content, float height)
    {
        if (content != null) content.SizeDelta = new Vector2(content.SizeDelta.X, height);
    }

    /// <summary>Every country item moved to the end of its parent in the order of ids.</summary>
    private void NGM_P_CTR_Do_Items_In_Order()
    {
        for (int c = 0; c < Scene_NumberOf_Countries_All; c++) At(UUI_Country_GOBs, c)?.SetAsLastSibling();
    }

    /// <summary>The side lists of the selected war rebuilt from its marks (a country marked on both sides stands on
    /// side A); every other country item hidden. <paramref name="inOrder"/> puts the items back in the order of ids.</summary>
    private void NGM_P_CTR_Do_Show_Sides(bool inOrder)
    {
        var war = Cell(NGM_P_MAP_RP_Scenario_Selected?.War_String_Variables, NGM_P_ID_Of_Selected_Organization_Or_War);
        string a = Cell(war, 2) ?? "", b = Cell(war, 3) ?? "";
        int onA = 0, onB = 0;
        for (int c = 0; c < Scene_NumberOf_Countries_All; c++)
        {
            if (c < a.Length && a[c] == '+')
            {
                NGM_P_CTR_Do_Show_Item_In(c, NGM_P_CTR_RP_WAR_Side_A_Content);
                onA++;
            }
            else if (c < b.Length && b[c] == '+')
            {
                NGM_P_CTR_Do_Show_Item_In(c, NGM_P_CTR_RP_WAR_Side_B_Content);
                onB++;
            }
            else At(UUI_Country_GOBs, c)?.SetActive(false);
        }
        NGM_P_Do_Set_Height(NGM_P_CTR_RP_WAR_Side_A_Content, onA * UiKit.RowHeight + 3);
        NGM_P_Do_Set_Height(NGM_P_CTR_RP_WAR_Side_B_Content, onB * UiKit.RowHeight + 3);
        if (inOrder) NGM_P_CTR_Do_Items_In_Order();
    }

    /// <summary>The end of a key run that changed a war's sides through the picker (or cancelled it): the sides again.</summary>
    partial void MUI_P_Do_War_Refresh() => NGM_P_CTR_Do_Show_Sides(inOrder: true);

    /// <summary>A tap on a country item of the countries tab removes it at once from the selected organization's
    /// members, or from the side of the selected war it stands in.</summary>
    partial void NGM_P_CTR_Do_Remove_By_Tap(ButtonRun run, int c)
    {
        MUI_P_Do_Click(run);
        var d = NGM_P_MAP_RP_Scenario_Selected;
        int r = NGM_P_ID_Of_Selected_Organization_Or_War;
        var item = At(UUI_Country_GOBs, c);
        if (NGM_P_CTR_RP_ORG_Members_Content is { GameObject.ActiveInHierarchy: true } members)
        {
            if (Cell(d?.Org_String_Variables, r) is not { Length: > 2 } org) return;
            item?.SetActive(false);
            org[2] = NGM_P_CTR_Return_With(org[2], c, '-');
            NGM_P_Do_Grow_List(members, -1);
            return;
        }
        if (Cell(d?.War_String_Variables, r) is not { Length: > 3 } war) return;
        foreach (var (content, cell) in new[] { (NGM_P_CTR_RP_WAR_Side_A_Content, 2), (NGM_P_CTR_RP_WAR_Side_B_Content, 3) })
        {
            if (content is not { GameObject.ActiveInHierarchy: true } || item?.Parent != content.GameObject) continue;
            item.SetActive(false);
            war[cell] = NGM_P_CTR_Return_With(war[cell], c, '-');
            NGM_P_Do_Grow_List(content, -1);
            return;
        }
    }

    /// <summary>A tap on an organization or war item selects it, or deselects it when it is selected: its mark, its
    /// panel with its name, and for an organization its pacts, type and members, for a war its two sides.</summary>
    partial void NGM_P_CTR_Do_Select(string type, int id)
    {
        bool organization = type == "organization";
        var marks = organization ? UUI_Organization_Mark_GOBs : UUI_War_Mark_GOBs;
        if (At(marks, id) is { ActiveSelf: true } selectedMark)
        {
            selectedMark.SetActive(false);
            NGM_P_CTR_Do_Show_Nothing();
            return;
        }
        At(NGM_P_Type_Of_Selected_IfIs_Organization_Or_War == "war" ? UUI_War_Mark_GOBs : UUI_Organization_Mark_GOBs, NGM_P_ID_Of_Selected_Organization_Or_War)?.SetActive(false);
        NGM_P_Type_Of_Selected_IfIs_Organization_Or_War = type;
        NGM_P_ID_Of_Selected_Organization_Or_War = id;
        At(marks, id)?.SetActive(true);
        NGM_P_RP_NOT_GOB?.SetActive(false);
        NGM_P_RP_ORG_GOB?.SetActive(organization);
        NGM_P_RP_WAR_GOB?.SetActive(!organization);
        var d = NGM_P_MAP_RP_Scenario_Selected;
        if (!organization)
        {
            if (NGM_P_CTR_RP_WAR_Name_IF != null) NGM_P_CTR_RP_WAR_Name_IF.Text = Cell(Cell(d?.War_String_Variables, id), 1) ?? "";
            NGM_P_CTR_Do_Show_Sides(inOrder: false);
            return;
        }
        var org = Cell(d?.Org_String_Variables, id);
        if (NGM_P_CTR_RP_ORG_Name_IF != null) NGM_P_CTR_RP_ORG_Name_IF.Text = Cell(org, 1) ?? "";
        if (NGM_P_CTR_RP_ORG_Flag_IMG != null) NGM_P_CTR_RP_ORG_Flag_IMG.Sprite = At(UUI_Organization_FLGs, id)?.Sprite ?? G_Flag_White;
        string pacts = (Cell(org, 0) ?? "").PadRight(8, '-');
        for (int k = 1; k <= 6; k++) At(NGM_P_CTR_RP_ORG_Pacts_MRKs, k - 1)?.SetActive(pacts[k] == '+');
        int typeMarker = pacts[Pact_Type] switch { '-' or '0' => 0, '1' => 1, '2' => 2, _ => -1 };
        for (int t = 0; t < 3; t++) At(NGM_P_CTR_RP_ORG_Pacts_MRKs, Pact_Type_Marker + t)?.SetActive(t == typeMarker);
        string members = Cell(org, 2) ?? "";
        int shown = 0;
        for (int c = 0; c < Scene_NumberOf_Countries_All; c++)
        {
            if (c < members.Length && members[c] == '+')
            {
                NGM_P_CTR_Do_Show_Item_In(c, NGM_P_CTR_RP_ORG_Members_Content);
                shown++;
            }
            else At(UUI_Country_GOBs, c)?.SetActive(false);
        }
        NGM_P_Do_Set_Height(NGM_P_CTR_RP_ORG_Members_Content, shown * UiKit.RowHeight + 3);
    }
}
