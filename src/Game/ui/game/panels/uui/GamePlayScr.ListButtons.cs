using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The pool of list buttons and title buttons that the propaganda menu and the view mode build their lists from: each
// use spawns the pool anew, then places, labels and shows it.
public partial class GamePlayScr
{
    /// <summary>The rows of a pooled list, in units of local height.</summary>
    public const float UUI_GB_Row = 27;

    /// <summary>Replaces the list buttons by <paramref name="_howMany"/> new ones, hidden, standing for nothing.</summary>
    public void UUI_GB_Do_Spawn(int _howMany)
    {
        var uui = _UIScr_UUI;
        if (uui == null) return;
        for (int i = 0; i < uui.GB_GOBs.Length; i++) GameObject.Destroy(uui.GB_GOBs[i]);
        int n = Math.Max(0, _howMany);
        uui.GB_Count = n;
        uui.GB_OUTs = new SelectionOutline?[n];
        uui.GB_GOBs = new GameObject?[n];
        uui.GB_RCTs = new UIRect?[n];
        uui.GB_ICOs = new Image?[n];
        uui.GB_TXTs = new Label?[n];
        uui.GB_Mark_BG_GOBs = new GameObject?[n];
        uui.GB_Mark_Mark_GOBs = new GameObject?[n];
        uui.GB_Str = new string[n];
        uui.GB_Int = new int[n];
        for (int i = 0; i < n; i++)
        {
            uui.GB_Str[i] = "null";
            uui.GB_Int[i] = ID_None;
            if (uui.GB_Template == null || uui.UUI_Default_Content_RCT == null) continue;
            var b = uui.GB_Template(uui.UUI_Default_Content_RCT, "(UUI) GB (" + i.ToString(Culture.EnUs) + ")");
            b.GameObject.SetActive(false);
            if (b.Icon != null) b.Icon.Color = Col_White_D2;
            (uui.GB_OUTs[i], uui.GB_GOBs[i], uui.GB_RCTs[i], uui.GB_ICOs[i], uui.GB_TXTs[i]) = (b.Outline, b.GameObject, b.Rect, b.Icon, b.Text);
            (uui.GB_Mark_BG_GOBs[i], uui.GB_Mark_Mark_GOBs[i]) = (b.MarkBackground, b.Mark);
        }
        _UIGameplayScr?.Theme_Do_Forget_Destroyed();
    }

    /// <summary>Replaces the title buttons by <paramref name="_howMany"/> new ones, hidden, their marks hidden.</summary>
    public void UUI_GBT_Do_Spawn(int _howMany)
    {
        var uui = _UIScr_UUI;
        if (uui == null) return;
        for (int i = 0; i < uui.GBT_GOBs.Length; i++) GameObject.Destroy(uui.GBT_GOBs[i]);
        int n = Math.Max(0, _howMany);
        uui.GBT_Count = n;
        uui.GBT_OUTs = new SelectionOutline?[n];
        uui.GBT_GOBs = new GameObject?[n];
        uui.GBT_RCTs = new UIRect?[n];
        uui.GBT_TXTs = new Label?[n];
        uui.GBT_Mark_BG_GOBs = new GameObject?[n];
        uui.GBT_Mark_Mark_GOBs = new GameObject?[n];
        uui.GBT_Mark_Mark_ICOs = new Image?[n];
        for (int i = 0; i < n; i++)
        {
            if (uui.GBT_Template == null || uui.UUI_Default_Content_RCT == null) continue;
            var b = uui.GBT_Template(uui.UUI_Default_Content_RCT, "(UUI) GBT (" + i.ToString(Culture.EnUs) + ")");
            b.GameObject.SetActive(false);
            b.Mark.SetActive(false);
            (uui.GBT_OUTs[i], uui.GBT_GOBs[i], uui.GBT_RCTs[i], uui.GBT_TXTs[i]) = (b.Outline, b.GameObject, b.Rect, b.Text);
            (uui.GBT_Mark_BG_GOBs[i], uui.GBT_Mark_Mark_GOBs[i], uui.GBT_Mark_Mark_ICOs[i]) = (b.MarkBackground, b.Mark, b.MarkImage);
        }
        _UIGameplayScr?.Theme_Do_Forget_Destroyed();
    }

    /// <summary>Places, labels and shows the pool for <paramref name="_whatPanelIn"/>: "act m0" (the propaganda
    /// kinds), "vie default" (the view mode's three lists), "vie rebellion", "vie mapzone", "vie formable" (their
    /// items); any other text does nothing.</summary>
    public virtual void UUI_GB_and_GBT_Do_Set(string _whatPanelIn)
    {
        var uui = _UIScr_UUI;
        var mui = _UIScr_MUI;
        if (uui == null || mui == null) return;
        switch (_whatPanelIn)
        {
            case "act m0": UUI_GB_Set_Propaganda(uui, mui); break;
            case "vie default": UUI_GB_Set_View_Home(uui, mui); break;
            case "vie rebellion":
            case "vie mapzone":
            case "vie formable":
                UUI_GB_Set_View_List(uui, mui, _whatPanelIn);
                break;
        }
    }

    // a pooled button under a parent after a pattern: the pattern's anchors, size and scale, at the pattern's place
    // moved down by the given number of rows
    private static void UUI_GB_Place(UIRect? rect, UIRect? parent, UIRect? pattern, int rowsDown)
    {
        if (rect == null || parent == null) return;
        rect.GameObject.SetParent(parent.GameObject);
        if (pattern == null) return;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.SizeDelta) = (pattern.AnchorMin, pattern.AnchorMax, pattern.Pivot, pattern.SizeDelta);
        rect.AnchoredPosition = pattern.AnchoredPosition - new Vector2(0, UUI_GB_Row * rowsDown);
        rect.Transform.LocalScale = pattern.Transform.LocalScale;
    }

    private static void UUI_GB_Title(UIStorage_UUI_Scr uui, int k, UIRect? parent, UIRect? pattern, int rowsDown, string text, bool markBox)
    {
        UUI_GB_Place(At(uui.GBT_RCTs, k), parent, pattern, rowsDown);
        if (At(uui.GBT_TXTs, k) is { } label) label.Text = text;
        At(uui.GBT_GOBs, k)?.SetActive(true);
        At(uui.GBT_Mark_BG_GOBs, k)?.SetActive(markBox);
    }

    private static void UUI_GB_Row_Of(UIStorage_UUI_Scr uui, int i, string text, Engine.Rendering.Sprite? icon, string word)
    {
        if (At(uui.GB_TXTs, i) is { } label) label.Text = text;
        if (At(uui.GB_ICOs, i) is { } image) image.Sprite = icon;
        At(uui.GB_GOBs, i)?.SetActive(true);
        if (i < uui.GB_Str.Length) uui.GB_Str[i] = word;
    }

    // the propaganda kinds: one row per ideology under "Ideology"; war support and stability under "Other" once the
    // second level of propaganda is researched (or the sandbox allows everything)
    private void UUI_GB_Set_Propaganda(UIStorage_UUI_Scr uui, UIStorage_MUI_scr mui)
    {
        var t = _LanguageScr;
        var (parent, pattern) = (mui.ACT_P_M0_Buttons_GB_Parent, mui.ACT_P_M0_Buttons_GB_Example);
        UUI_GB_Title(uui, 0, parent, pattern, 0, t.Other_title_Ideology_S, false);
        int n = G_Ideologies.Length;
        for (int i = 0; i < n && i < uui.GB_Count; i++)
        {
            UUI_GB_Place(At(uui.GB_RCTs, i), parent, pattern, i + 1);
            UUI_GB_Row_Of(uui, i, LanguageScr.Text_At(t.Ideologies_All_ism_Ss, i), G_Ideologies[i], "ideology");
        }
        if (!ACT_P_M0_Offers_Other() || n + 1 >= uui.GB_Count) return;
        UUI_GB_Title(uui, 1, parent, pattern, n + 1, t.Other_Title_Other_S, false);
        UUI_GB_Place(At(uui.GB_RCTs, n), parent, pattern, n + 2);
        UUI_GB_Row_Of(uui, n, t.Other_Title_WarSupport_S, G_Ico_War, "war support");
        UUI_GB_Place(At(uui.GB_RCTs, n + 1), parent, pattern, n + 3);
        UUI_GB_Row_Of(uui, n + 1, t.Other_Title_Stabilty_S, At(G_Ideologies, 1), "stability");
    }

    private static void UUI_GB_Hide_Region_Card(UIStorage_MUI_scr mui)
    {
        foreach (var o in (GameObject?[])[mui.VIE_P_Flag_GOB, mui.VIE_P_RegionIco_GOB, mui.VIE_P_Name_GOB, mui.VIE_P_Flag_Regions_GOB])
            o?.SetActive(false);
    }

    // the view mode's home: the three mode buttons under "What to show" and the counter line of the item list
    private void UUI_GB_Set_View_Home(UIStorage_UUI_Scr uui, UIStorage_MUI_scr mui)
    {
        var t = _LanguageScr;
        MUI_P_TapOn_Buttons("vie search cancel");
        UUI_GB_Hide_Region_Card(mui);
        Map_Do_Clean();
        UUI_GB_Title(uui, 0, mui.VIE_P_UP_Buttons_GB_Parent, mui.VIE_P_UP_Buttons_GB_Example, 0, t.Other_WhatToShow_S, false);
        (string Text, Engine.Rendering.Sprite? Icon)[] modes =
            [(t.Other_Rebllions_S, G_Ico_Rebellion), (t.Other_MapZones_S, G_Ico_Region), (t.Other_Formables_S, G_Ico_Country)];
        for (int i = 0; i < modes.Length && i < uui.GB_Count; i++)
        {
            UUI_GB_Place(At(uui.GB_RCTs, i), mui.VIE_P_UP_Buttons_GB_Parent, mui.VIE_P_UP_Buttons_GB_Example, i + 1);
            UUI_GB_Row_Of(uui, i, modes[i].Text, modes[i].Icon, "vie main");
            uui.GB_Int[i] = i;
        }
        UUI_GB_Title(uui, 1, mui.VIE_P_BP_Buttons_GB_Parent, mui.VIE_P_BP_Buttons_GB_Example, 0, "", true);
    }

    /// <summary>The first pooled button of the view mode's item lists; the three before it are the mode buttons.</summary>
    public const int UUI_GB_First_Item = 3;

    // the items of one of the view mode's lists, from list button 3 on
    private void UUI_GB_Set_View_List(UIStorage_UUI_Scr uui, UIStorage_MUI_scr mui, string list)
    {
        var t = _LanguageScr;
        MUI_P_TapOn_Buttons("vie search cancel");
        UUI_GB_Hide_Region_Card(mui);
        mui.VIE_P_HowManyItemsAvaliable = 0;
        int mode = list switch { "vie rebellion" => 0, "vie mapzone" => 1, _ => 2 };
        for (int i = 0; i < UUI_GB_First_Item; i++) At(uui.GB_Mark_Mark_GOBs, i)?.SetActive(i == mode);
        Map_Do_Clean();
        At(uui.GBT_Mark_BG_GOBs, 1)?.SetActive(mode != 2);
        if (mode == 2 && At(uui.GBT_TXTs, 1) is { } title) title.Text = t.Other_SelectedNothing_S;
        for (int i = UUI_GB_First_Item; i < uui.GB_Count; i++) At(uui.GB_GOBs, i)?.SetActive(false);
        int next = UUI_GB_First_Item;
        foreach (var (id, text, icon, tint) in UUI_GB_View_Items(mode))
        {
            if (next >= uui.GB_Count) break;
            UUI_GB_Place(At(uui.GB_RCTs, next), mui.VIE_P_Content, null, 0);
            if (At(uui.GB_RCTs, next) is { } rect && mui.VIE_P_BP_Buttons_GB_Example is { } pattern)
            {
                rect.SizeDelta = pattern.SizeDelta;
                rect.Transform.LocalScale = pattern.Transform.LocalScale;
            }
            UUI_GB_Row_Of(uui, next, text, icon, list);
            if (At(uui.GB_ICOs, next) is { } image) image.Color = tint;
            At(uui.GB_Mark_Mark_GOBs, next)?.SetActive(false);
            uui.GB_Int[next] = id;
            mui.VIE_P_HowManyItemsAvaliable++;
            next++;
        }
    }

    // the items of the view mode's lists: rebellion templates that are set, map zones with regions, formable
    // countries that are set
    private IEnumerable<(int Id, string Text, Engine.Rendering.Sprite? Icon, Color Tint)> UUI_GB_View_Items(int mode)
    {
        var t = _LanguageScr;
        for (int j = 0; j < 128; j++)
        {
            switch (mode)
            {
                case 0 when j < RebCtrs_IsSet.Length && RebCtrs_IsSet[j] && j < RebCtrs_Classes.Length:
                    yield return (j, RebCtrs_Classes[j]?.Ctr_ID_of_name ?? "", Flag_Do_Return(RebCtrs_Classes[j]?.Ctr_ID_of_flag ?? ID_None), Col_White);
                    break;
                case 1 when j < Map_MapZones_MaxRegions_All.Length && Map_MapZones_MaxRegions_All[j] > 0:
                    yield return (j, LanguageScr.Text_At(t.Words_MapZones_Ss, j), G_Ico_Region, j < Cols_MapZones_Major.Length ? Cols_MapZones_Major[j] : Col_White);
                    break;
                case 2 when j < FrmCtrs_IsSet.Length && FrmCtrs_IsSet[j] && j < FrmCtrs_Classes.Length:
                    yield return (j, FrmCtrs_Classes[j]?.Ctr_ID_of_name ?? "", Flag_Do_Return(FrmCtrs_Classes[j]?.Ctr_ID_of_flag ?? ID_None), Col_White);
                    break;
            }
        }
    }
}
