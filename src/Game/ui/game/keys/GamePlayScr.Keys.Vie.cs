using Sovereign.Engine;

namespace Sovereign.Game;

// The "vie" keys of the main button handler: the view mode, which shows the bare map with the lists of rebellions,
// map zones and formable countries; its keys leave it, hide its panel for a photo and search the list shown.
public partial class GamePlayScr
{
    /// <summary>The code of a "vie" key; every key, and an other key, ends silently.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Vie(ButtonRun run)
    {
        run.__SoundPlayed = true;
        var mui = _UIScr_MUI;
        switch (run._WhatButton)
        {
            case "vie button quit":
                PAU_P_ViewMode = false;
                PAU_P_Main?.SetActive(true);
                MUI_P_Turn_Buttons?.SetActive(true);
                MUI_P_MainPanel_BG?.SetActive(true);
                mui?.VIE_P_Main?.SetActive(false);
                UUI_GB_Do_Spawn(0);
                UUI_GBT_Do_Spawn(0);
                if (Map_Show_Capitals) MAP_GOBs_Of_Flags?.SetActive(true);
                // the circles bring back the capitals' flags and the cities as their own switches say
                Regions_Do_Action(-1, Overlay_RefreshCircles, Scene_Country_Currenting_ID, "land");
                if (Map_Show_Armies)
                {
                    MAP_GOBs_Of_Armies_Land?.SetActive(true);
                    MAP_GOBs_Of_Armies_Sea?.SetActive(true);
                }
                MUI_P_TapOn_Buttons("pau open/close");
                Map_Do_Set_As_Political();
                break;
            case "vie button photo":
                PAU_P_ViewMode_Photo = true;
                if (mui == null) break;
                foreach (var o in (GameObject?[])[mui.VIE_P_Main, mui.VIE_P_Flag_GOB, mui.VIE_P_RegionIco_GOB, mui.VIE_P_Name_GOB, mui.VIE_P_Flag_Regions_GOB])
                    o?.SetActive(false);
                break;
            case "vie search find":
                VIE_P_Do_Search();
                break;
            case "vie search cancel":
                VIE_P_Do_Cancel_Search();
                break;
        }
        yield break;
    }

    /// <summary>"pau main button view": the pause panel makes way for the view mode; the map loses its flags, cities
    /// and armies, the pool of list buttons is made for the view mode's lists and the first list is shown.</summary>
    private void PAU_P_Do_Enter_ViewMode()
    {
        PAU_P_ViewMode = true;
        PAU_P_Main?.SetActive(false);
        MUI_P_Turn_Buttons?.SetActive(false);
        MUI_P_MainPanel_BG?.SetActive(false);
        _UIScr_MUI?.VIE_P_Main?.SetActive(true);
        UUI_GB_Do_Spawn(128);
        UUI_GBT_Do_Spawn(2);
        MAP_GOBs_Of_Flags?.SetActive(false);
        MAP_GOBs_Of_Armies_Land?.SetActive(false);
        MAP_GOBs_Of_Armies_Sea?.SetActive(false);
        for (int r = 0; r < Scene_NumberOf_Regions_Land; r++)
        {
            At(LRegs_Flag_GOB, r)?.SetActive(false);
            At(LRegs_CityIco_GOB, r)?.SetActive(false);
        }
        UUI_GB_and_GBT_Do_Set("vie default");
        if (_UIScr_UUI is { } uui && At(uui.GB_OUTs, 0) is { } first) first.Enabled = true;
        MUI_P_TapOn_Buttons("uui gb");
    }

    /// <summary>"vie search find": with text in the search field, the shown items whose caption starts with it (in any
    /// case) go to the top of the list under the heading of the found ones, the others follow under theirs.</summary>
    private void VIE_P_Do_Search()
    {
        var mui = _UIScr_MUI;
        var uui = _UIScr_UUI;
        if (mui?.VIE_P_Filter_Search_IF is not { Text.Length: > 0 } field || uui == null) return;
        mui.VIE_P_Filter_Result_Other_GOB?.SetAsFirstSibling();
        string q = SearchText.Fold(field.Text);
        int found = 0, others = mui.VIE_P_HowManyItemsAvaliable;
        for (int i = UUI_GB_First_Item; i < Math.Min(128, uui.GB_GOBs.Length); i++)
        {
            if (At(uui.GB_GOBs, i) is not { ActiveSelf: true } button) continue;
            if (!SearchText.Begins_With(At(uui.GB_TXTs, i)?.Text, q)) continue;
            others--;
            found++;
            button.SetAsFirstSibling();
        }
        if (mui.VIE_P_Filter_Button_ICO != null) mui.VIE_P_Filter_Button_ICO.Sprite = G_Ico_Close;
        mui.VIE_P_Filter_Result_Found_GOB?.SetAsFirstSibling();
        mui.VIE_P_Filter_Result_Found_GOB?.SetActive(true);
        if (mui.VIE_P_Filter_Result_Found_TXT != null) mui.VIE_P_Filter_Result_Found_TXT.Text = _LanguageScr.Other_Found_S + found.ToString(Culture.EnUs);
        mui.VIE_P_Filter_Result_Other_GOB?.SetActive(true);
        if (mui.VIE_P_Filter_Result_Other_TXT != null) mui.VIE_P_Filter_Result_Other_TXT.Text = _LanguageScr.Other_Other_S + others.ToString(Culture.EnUs);
    }

    /// <summary>"vie search cancel", while a search is shown: the items go back to their order, the field is emptied
    /// and the headings are hidden.</summary>
    private void VIE_P_Do_Cancel_Search()
    {
        var mui = _UIScr_MUI;
        var uui = _UIScr_UUI;
        if (mui?.VIE_P_Filter_Button_ICO is not { } icon || icon.Sprite != G_Ico_Close || uui == null) return;
        for (int i = UUI_GB_First_Item; i < Math.Min(128, uui.GB_GOBs.Length); i++)
            if (At(uui.GB_GOBs, i) is { ActiveSelf: true } button) button.SetAsLastSibling();
        if (mui.VIE_P_Filter_Search_IF != null) mui.VIE_P_Filter_Search_IF.Text = "";
        icon.Sprite = G_Ico_Search;
        mui.VIE_P_Filter_Result_Found_GOB?.SetActive(false);
        mui.VIE_P_Filter_Result_Other_GOB?.SetActive(false);
    }
}
