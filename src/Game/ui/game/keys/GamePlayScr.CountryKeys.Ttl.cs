namespace Sovereign.Game;

// The "ttl" keys of the country panel's button handler: the title bar.
public partial class GamePlayScr
{
    /// <summary>"ttl back": out of the negotiations, the diplomacy list and its mini-map come down from above (refilled,
    /// with country B if it lives); every other sub-panel shown slides down and out.</summary>
    private IEnumerator<object?> CRN_P_Buttons_Ttl(CountryButtonRun run)
    {
        if (run._WhatButton != "ttl back") yield break;
        run.__Do_Animate_Panels = true;
        if (CRN_P_WhatPanels_AreOn_Currenting == "ctl dio ctr")
        {
            run.New(1, CRN_P_DIL_Main, -170.1302f, 452.502f, __VC3_Amount_For_V337px);
            run.New(2, CRN_P_MPM_Main, 208.1663f, 452.502f, __VC3_Amount_For_V337px);
            CRN_P_WhatPanels_AreOn_Previous = CRN_P_WhatPanels_AreOn_Currenting;
            CRN_P_WhatPanels_AreOn_Currenting = "dil mpm";
            run.__Do_Animate_WhereFrom = "A";
            int a = Scene_Diplomacy_SelectedCountry_A_ID_Currenting, b = Scene_Diplomacy_SelectedCountry_B_ID_Currenting;
            yield return CRN_P_Do_Actions_Nested("dil set", a, b);
            if (b >= 0 && b < Ctrs_isAlive.Length && Ctrs_isAlive[b])
            {
                yield return CRN_P_Do_Actions_Nested("mpm set", a, b);
                yield return MUI_P_Do_Actions_Nested("uui map set for selected country", 0, 0);
            }
            else yield return CRN_P_Do_Actions_Nested("mpm set default", a, b);
        }
        run.OldPanelsMove(__VC3_Amount_For_V337px);
    }
}
