using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The country panel's card actions ("ctl set", "ctr set", "ctl ctr set both" fill the cards before any action runs;
// "ctl refresh ideology", "ctr refresh ideology" draw their rings) and its opening and closing ("crn open/close").
public partial class GamePlayScr
{
    private IEnumerator<object?>? CRN_P_Actions_Cards(string action, int a)
    {
        switch (action)
        {
            case "ctl refresh ideology": CRN_P_Do_Refresh_Rings(CRN_P_CTL_Ideologies_Circles, a); return null;
            case "ctr refresh ideology": CRN_P_Do_Refresh_Rings(CRN_P_CTR_Ideologies_Circles, a); return null;
            case "crn open/close": return CRN_P_Do_Open_Close();
            default: return null;
        }
    }

    /// <summary>"crn open/close": closes the open panel (every sub-panel off, the main bar's flag and buttons back, the
    /// organizations badge recounted) or opens it empty, the region panel closed first; the caller chooses a tab.</summary>
    private IEnumerator<object?> CRN_P_Do_Open_Close()
    {
        if (CRN_P_IsOpen)
        {
            for (int i = 1; i < CRN_P_All_Main_Panels_GOBs.Length; i++) CRN_P_All_Main_Panels_GOBs[i]?.SetActive(false);
            CRN_P_WhatPanels_AreOn_Previous = CRN_P_WhatPanels_AreOn_Currenting;
            CRN_P_WhatPanels_AreOn_Currenting = "";
            MUI_P_MainPanel_Corner?.SetActive(false);
            MUI_P_MainPanel_BG?.SetActive(false);
            MUI_P_MainPanel_Flag?.SetActive(true);
            MUI_P_MainPanel_Buttons?.SetActive(true);
            CRN_P_Main?.SetActive(false);
            CRN_P_Do_Count_Organization_Offers();
            yield break;
        }
        if (SET_P_SFX_IsOn)
        {
            StopHolderSound(AUD_UI_Switched_Heavy);
            PlayHolderSound(AUD_UI_Switched_Heavy);
        }
        if (CH_P_Main is { ActiveInHierarchy: true }) yield return MUI_P_TapOn_Buttons_Nested("chp open/close");
        for (int i = 1; i < CRN_P_All_Main_Panels_GOBs.Length; i++) CRN_P_All_Main_Panels_GOBs[i]?.SetActive(false);
        MUI_P_MainPanel_Corner?.SetActive(true);
        MUI_P_MainPanel_BG?.SetActive(true);
        MUI_P_MainPanel_Flag?.SetActive(false);
        MUI_P_MainPanel_Buttons?.SetActive(false);
        CRN_P_Main?.SetActive(true);
    }

    /// <summary>The organizations badge: the offers waiting for the player's vote in every living organization.</summary>
    public void CRN_P_Do_Count_Organization_Offers()
    {
        int sum = 0;
        for (int i = 0; i < Scene_NumberOf_Organizations; i++)
            if (Organization_Is_Alive(i)) sum += Organization_Do_Return_HowManyOffersHas_ForCoutry(i, Scene_Country_Currenting_ID);
        var mui = _UIScr_MUI;
        mui?.MUI_P_Button_Organizations_Text_GOB?.SetActive(sum > 0);
        if (sum > 0 && mui?.MUI_P_Button_Organizations_Text_TXT is { } badge) badge.Text = sum.ToString(Culture.EnUs);
    }
}
