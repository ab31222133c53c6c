using Sovereign.Engine;

namespace Sovereign.Game;

// The "uui" keys of the list buttons that the propaganda menu and the view mode share: "uui gb" a list button, "uui gbt"
// a title button.
public partial class GamePlayScr
{
    /// <summary>A list button: in the propaganda menu the single choice of what to spread; in the view mode the kind of
    /// list, or a rebellion, map zone or formable country shown on the map; then the second title's count and mark.</summary>
    private IEnumerator<object?> UUI_GB(ButtonRun run)
    {
        var uui = _UIScr_UUI;
        var mui = _UIScr_MUI;
        if (uui == null) yield break;
        if (ACT_P_Main is { ActiveInHierarchy: true })
        {
            UUI_GB_Propaganda(uui, mui);
            yield break;
        }
        if (mui?.VIE_P_Main is not { ActiveInHierarchy: true }) yield break;
        int i = UUI_First_Outline_On(uui.GB_OUTs, uui.GB_OUTs.Length);
        if (i < 0) yield break;
        int last = uui.GB_LastClicked;
        uui.GB_LastClicked = i;
        uui.GB_LastClicked_Previous = last;
        string w = i < uui.GB_Str.Length ? uui.GB_Str[i] ?? "" : "";
        int id = i < uui.GB_Int.Length ? uui.GB_Int[i] : ID_None;
        bool Marked(int b) => At(uui.GB_Mark_Mark_GOBs, b) is { ActiveSelf: true };
        void Mark(int b, bool on) => At(uui.GB_Mark_Mark_GOBs, b)?.SetActive(on);
        switch (w)
        {
            case "vie main":
                for (int b = 0; b < uui.GB_Str.Length; b++)
                    if (uui.GB_Str[b] == "vie main") Mark(b, b == i);
                (string mode, string list) = i switch
                {
                    0 => ("rebellion", "vie rebellion"),
                    1 => ("mapzone", "vie mapzone"),
                    2 => ("formable", "vie formable"),
                    _ => ("", "null"),
                };
                if (mode.Length > 0)
                {
                    mui.VIE_P_WhatModeSelected = mode;
                    mui.VIE_P_HowManyItemsMarked = 0;
                }
                UUI_GB_and_GBT_Do_Set(list);
                break;
            case "vie rebellion":
            case "vie mapzone":
                bool was = Marked(i);
                Mark(i, !was);
                if (w == "vie rebellion") Map_Do_AddRemove_Rebellion(id, was ? "remove" : "add");
                else Map_Do_AddRemove_MapZone(id, was ? "remove" : "add");
                mui.VIE_P_HowManyItemsMarked += was ? -1 : 1;
                break;
            case "vie formable":
                UUI_Hide_Tapped_Region_Labels(mui);
                bool wasMarked = Marked(i);
                if (last > 2 && last != i && Marked(last))
                {
                    Mark(last, false);
                    Map_Do_AddRemove_Formable(last < uui.GB_Int.Length ? uui.GB_Int[last] : ID_None, "remove");
                }
                Mark(i, !wasMarked);
                Map_Do_AddRemove_Formable(id, wasMarked ? "remove" : "add");
                break;
        }
        UUI_GB_Do_Write_Title(uui, mui, w, i);
    }

    // the propaganda menu: exactly the tapped button is marked, and the chosen box shows its kind
    private void UUI_GB_Propaganda(UIStorage_UUI_Scr uui, UIStorage_MUI_scr? mui)
    {
        var t = _LanguageScr;
        for (int i = 0; i < uui.GB_OUTs.Length; i++)
        {
            if (uui.GB_OUTs[i] is not { Enabled: true } outline)
            {
                At(uui.GB_Mark_Mark_GOBs, i)?.SetActive(false);
                continue;
            }
            outline.Enabled = false;
            At(uui.GB_Mark_Mark_GOBs, i)?.SetActive(true);
            ACT_P_M0_Button_Str = i < uui.GB_Str.Length ? uui.GB_Str[i] ?? "" : "";
            ACT_P_M0_Button_ID = i;
            int k = ACT_P_M0_Button_Str switch { "ideology" => 0, "war support" => 1, "stability" => 2, _ => -1 };
            if (k >= 0 && mui != null)
            {
                if (mui.ACT_P_M0_Selected_Title != null) mui.ACT_P_M0_Selected_Title.Text = LanguageScr.Text_At(t.Titles_Ss, k);
                if (mui.ACT_P_M0_Selected_Description != null) mui.ACT_P_M0_Selected_Description.Text = LanguageScr.Text_At(t.Phrases_Ss, 62 + k);
            }
            if (mui?.ACT_P_M0_Selected_Ico != null && At(uui.GB_ICOs, i) is { } icon) mui.ACT_P_M0_Selected_Ico.Sprite = icon.Sprite;
            if (mui?.ACT_P_M0_Selected_SubTitle != null && At(uui.GB_TXTs, i) is { } caption) mui.ACT_P_M0_Selected_SubTitle.Text = caption.Text;
            ACT_P_Do_Refresh_Menu(0, "button selected");
        }
    }

    private static void UUI_Hide_Tapped_Region_Labels(UIStorage_MUI_scr mui)
    {
        foreach (var label in (GameObject?[])[mui.VIE_P_Flag_GOB, mui.VIE_P_RegionIco_GOB, mui.VIE_P_Name_GOB, mui.VIE_P_Flag_Regions_GOB])
            label?.SetActive(false);
    }

    // the second title: the count of marked items, or for the formable list the one shown; then its mark icon
    private void UUI_GB_Do_Write_Title(UIStorage_UUI_Scr uui, UIStorage_MUI_scr mui, string list, int i)
    {
        var t = _LanguageScr;
        int marked = mui.VIE_P_HowManyItemsMarked, available = mui.VIE_P_HowManyItemsAvaliable;
        if (At(uui.GBT_TXTs, 1) is { } title)
        {
            if (At(uui.GBT_Mark_BG_GOBs, 1) is { ActiveSelf: true })
                title.Text = t.Other_Selected_S + ": " + marked.ToString(Culture.EnUs) + " / " + available.ToString(Culture.EnUs);
            else if (list == "vie formable")
            {
                if (At(uui.GB_Mark_Mark_GOBs, i) is { ActiveSelf: true })
                {
                    int n = (i < uui.GB_Int.Length ? uui.GB_Int[i] : 0) + 1;
                    title.Text = t.Other_Selected_S + ": " + n.ToString(Culture.EnUs) + String_Do_Return_Th_For_Number(n) + " "
                        + t.Other_Of_S + " " + available.ToString(Culture.EnUs);
                }
                else
                {
                    title.Text = t.Other_SelectedNothing_S;
                    UUI_Hide_Tapped_Region_Labels(mui);
                }
            }
        }
        if (At(uui.GBT_Mark_Mark_ICOs, 1) is { } mark)
        {
            mark.GameObject.SetActive(marked != 0);
            if (marked != 0) mark.Sprite = marked >= available ? G_Ico_Accept : G_Ico_Filter_Minus;
        }
    }

    /// <summary>A title button: the second title of the view mode's list marks every item, or, when some are marked,
    /// unmarks them, by tapping their list buttons; then the search is cleared. Without a mark box it ends silently.</summary>
    private IEnumerator<object?> UUI_GBT(ButtonRun run)
    {
        var uui = _UIScr_UUI;
        var mui = _UIScr_MUI;
        int k = uui == null ? -1 : UUI_First_Outline_On(uui.GBT_OUTs, uui.GBT_OUTs.Length);
        if (uui == null || k < 0 || At(uui.GBT_Mark_BG_GOBs, k) is not { ActiveSelf: true })
        {
            run.__SoundPlayed = true;
            yield break;
        }
        if (mui?.VIE_P_Main is not { ActiveInHierarchy: true } || k != 1) yield break;
        bool someMarked = false;
        if (At(uui.GBT_Mark_Mark_ICOs, 1) is { GameObject.ActiveSelf: true } icon)
        {
            icon.Sprite = G_Ico_Accept;
            someMarked = true;
        }
        // some marked: every marked item is tapped (unmarked); none marked: every item is tapped (marked)
        for (int j = 3; j < Math.Min(128, uui.GB_GOBs.Length); j++)
        {
            if (At(uui.GB_GOBs, j) is not { ActiveSelf: true }) continue;
            bool marked = At(uui.GB_Mark_Mark_GOBs, j) is { ActiveSelf: true };
            if (marked != someMarked || At(uui.GB_OUTs, j) is not { } outline) continue;
            outline.Enabled = true;
            MUI_P_TapOn_Buttons("uui gb");
        }
        MUI_P_TapOn_Buttons("vie search cancel");
        UUI_Hide_Tapped_Region_Labels(mui);
    }
}
