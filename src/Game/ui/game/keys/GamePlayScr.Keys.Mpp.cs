namespace Sovereign.Game;

// The "mpp" and "msc" keys of the main button handler: the close-up sliders of the propaganda menu's and the selection
// list's mini-maps.
public partial class GamePlayScr
{
    /// <summary>The code of an "mpp" key: "mpp closeup" zooms the propaganda mini-map by its slider; every key ends
    /// silently.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Mpp(ButtonRun run)
    {
        run.__SoundPlayed = true;
        if (run._WhatButton == "mpp closeup")
            CRN_P_Do_CloseUp(_UIScr_MUI?.ACT_P_M0_Map_CloseUpSlider, UUI_Map_ScrollRect_MPP_RCT, UUI_Map_Parent_MPP_RCT);
        yield break;
    }

    /// <summary>The code of an "msc" key: "msc closeup" zooms the selection list's mini-map by its slider; every key
    /// ends silently.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Msc(ButtonRun run)
    {
        run.__SoundPlayed = true;
        if (run._WhatButton == "msc closeup")
            CRN_P_Do_CloseUp(_UIScr_MUI?.ACT_P_M9_m2_CloseUpSlider, UUI_Map_ScrollRect_MSC_RCT, UUI_Map_Parent_MSC_RCT);
        yield break;
    }
}
