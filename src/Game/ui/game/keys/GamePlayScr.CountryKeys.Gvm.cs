using Sovereign.Engine;

namespace Sovereign.Game;

// The "gvm" keys of the country panel's button handler: the government panel's tab choice and the Government tab's
// buttons; the keys of the other tabs ("gvm m3 ...", "gvm m4 ...", "gvm m5 ..." to "gvm m8 ...") have files of their own.
public partial class GamePlayScr
{
    /// <summary>The code of one of the "gvm" keys; an other key does only the common end.</summary>
    private IEnumerator<object?> CRN_P_Buttons_Gvm(CountryButtonRun run)
    {
        string key = run._WhatButton;
        if (key == "gvm title button") return CRN_P_GVM_Do_Choose_Tab(run);
        if (key.StartsWith("gvm m1 ", StringComparison.Ordinal)) return CRN_P_Buttons_Gvm_M1(key);
        if (key.StartsWith("gvm m3 ", StringComparison.Ordinal)) return CRN_P_Buttons_Gvm_M3(key);
        if (key.StartsWith("gvm m4 ", StringComparison.Ordinal)) return CRN_P_Buttons_Gvm_M4(key);
        return CRN_P_Buttons_Gvm_Lists(run) ?? Enumerable.Empty<object?>().GetEnumerator();
    }

    /// <summary>The government panel's actions; the country is always the current one.</summary>
    private IEnumerator<object?>? CRN_P_Actions_Gvm(string action, int a, int b)
    {
        switch (action)
        {
            case "gvm refresh statistics": CRN_P_GVM_M1_Do_Refresh_Statistics(); return null;
            case "gvm refresh ideology": CRN_P_GVM_M1_Do_Refresh_Ideology(); return null;
            case "gvm refresh technologies": CRN_P_GVM_M3_Do_Refresh_Tree(a); return null;
            case "gvm refresh laws": CRN_P_GVM_M4_Do_Refresh_Laws(); return null;
            default: return CRN_P_Actions_Gvm_Lists(action, a, b);
        }
    }

    /// <summary>"gvm title button": the tab whose outline is on is chosen, its container shown alone and refreshed, and
    /// its title written; no outline on leaves the title empty.</summary>
    private IEnumerator<object?> CRN_P_GVM_Do_Choose_Tab(CountryButtonRun run)
    {
        if (SET_P_SFX_IsOn)
        {
            PlayHolderSound(AUD_UI_Clicked_Heavy);
            run.__SoundPlayed = true;
        }
        var ui = _UIScr_CRN;
        if (ui == null) yield break;
        ui.GVM_SelectedTitle_Highlited_Txt?.Text = "";
        int t = Array.FindIndex(ui.GVM_TitleButtons_OUTs, o => o is { Enabled: true });
        if (t < 0) yield break;
        CRN_P_GVM_TitleButton_Selected_Previous = CRN_P_GVM_TitleButton_Selected_Currenting;
        CRN_P_GVM_TitleButton_Selected_Currenting = t;
        ui.GVM_TitleButtons_OUTs[t]!.Enabled = false;
        At(ui.GVM_TitleButtons_IMGs, t)?.Color = Col_dIL_selected;
        if (CRN_P_GVM_TitleButton_Selected_Previous != t) At(ui.GVM_TitleButtons_IMGs, CRN_P_GVM_TitleButton_Selected_Previous)?.Color = Col_dIL_ORIG;
        foreach (var container in ui.CRN_P_GVM_M_All_Main) container?.SetActive(false);
        if (t < 8) At(ui.CRN_P_GVM_M_All_Main, t)?.SetActive(true);
        switch (t)
        {
            case 0:
                yield return CRN_P_Do_Actions_Nested("gvm refresh statistics", 0, 0);
                break;
            case 3:
                yield return CRN_P_Do_Actions_Nested("gvm refresh laws", 0, 0);
                _CameraScr?.UUI_Map_WhereToSet = "mpl";
                yield return MUI_P_Do_Actions_Nested("uui map set as default", 0, 0);
                yield return MUI_P_Do_Actions_Nested("uui map set for gvm m4", 0, 0);
                CRN_P_GVM_M4_Do_Look_At_Country(Scene_Country_Currenting_ID);
                break;
            case 4:
                yield return CRN_P_TapOn_Buttons_Nested("gvm m5 button inputfield");
                break;
            case 6:
                yield return CRN_P_Do_Actions_Nested("gvm refresh vassals", 0, 0);
                break;
            case 7:
                yield return CRN_P_Do_Actions_Nested("gvm refresh goals", 0, 0);
                _CameraScr?.UUI_Map_WhereToSet = "mpg";
                yield return MUI_P_Do_Actions_Nested("uui map set as default", 0, 0);
                CRN_P_GVM_M8_Do_Look_At_Country(Scene_Country_Currenting_ID);
                break;
        }
        ui.GVM_SelectedTitle_Highlited_Txt?.Text = LanguageScr.Text_At(_LanguageScr.CRN_P_GVM_Titles_Ss, t);
    }
}
