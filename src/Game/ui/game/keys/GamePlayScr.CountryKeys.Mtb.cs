using System.Numerics;
using Sovereign.Engine;

namespace Sovereign.Game;

// The "mtb" keys of the country panel's button handler: the tab bar, and the tab switch with its slide.
public partial class GamePlayScr
{
    /// <summary>Every "mtb" key is the tab bar's: the tab whose outline is on is chosen and the panel switches to its
    /// pair of sub-panels, the negotiations first slid away. The tab shown already, tapped again, changes nothing
    /// (the news and map tabs, which share their sub-panels, slide them in again).</summary>
    private IEnumerator<object?> CRN_P_Buttons_Mtb(CountryButtonRun run)
    {
        if (SET_P_SFX_IsOn)
        {
            StopHolderSound(AUD_UI_Switched_Heavy);
            PlayHolderSound(AUD_UI_Switched_Heavy);
            run.__SoundPlayed = true;
        }
        for (int i = 0; i < CRN_P_MTB_Buttons_IMGs.Length; i++)
        {
            if (At(CRN_P_MTB_Buttons_OUTs, i) is not { Enabled: true } outline) continue;
            CRN_P_MTB_Buttons_ClickedButton_Previous = CRN_P_MTB_Buttons_ClickedButton_Currenting;
            outline.Enabled = false;
            CRN_P_MTB_Buttons_ClickedButton_Currenting = i;
            At(CRN_P_MTB_Buttons_IMGs, CRN_P_MTB_Buttons_ClickedButton_Previous)?.Color = Col_Circle_Original;
            At(CRN_P_MTB_Buttons_IMGs, i)?.Color = Col_Circle_Selected;
            run.__whichpanelswillbeon = CRN_P_Tab_Words[Math.Min(i, CRN_P_Tab_Words.Length - 1)];
            if (i is 1 or 4 && CRN_P_MPB_Main is { ActiveInHierarchy: true }) run.__DoNot_Animate_OldPanels = true;
            break;
        }
        if (CRN_P_DIO_Main_IsShown)
        {
            yield return CRN_P_TapOn_Buttons_Nested("ttl back");
            int t = CRN_P_MTB_Buttons_ClickedButton_Currenting;
            if (t != CRN_P_MTB_Buttons_ClickedButton_Previous)
            {
                CRN_P_TapOn_Buttons("mtb");
                yield return null;
            }
            else if (At(CRN_P_MTB_Buttons_IMGs, t) is { } image && Color.SameColor(image.Color, Col_Circle_Selected))
            {
                StopRoutine(CRN_P_Routine_Buttons);
                yield return null;
            }
        }
        if (run.__whichpanelswillbeon != CRN_P_WhatPanels_AreOn_Currenting || run.__DoNot_Animate_OldPanels)
        {
            var tab = CRN_P_Do_Switch_Tab(run, CRN_P_MTB_Buttons_ClickedButton_Currenting);
            while (tab.MoveNext()) yield return tab.Current;
        }
    }

    /// <summary>Start positions of the two new sub-panels of each tab, coming from the left and from the right.</summary>
    private static readonly (float L1, float L2, float R1, float R2)[] CRN_P_Tab_Starts =
    [
        (-1104.4032f, -700f, 600f, 952.2016f),
        (700f, 1104.4032f, 700f, 1104.4032f),
        (-1104.4032f, -700f, 600f, 952.2016f),
        (-1040.2604f, -650f, 700f, 1066.3326f),
        (700f, 1104.4032f, 700f, 1104.4032f),
    ];

    /// <summary>The tab switch to tab <paramref name="t"/>: its icon, its two sub-panels brought in from the side of the
    /// tab chosen before (the news tab always from the right), its own fills, its title; the slide follows.</summary>
    private IEnumerator<object?> CRN_P_Do_Switch_Tab(CountryButtonRun run, int t)
    {
        if (t < 0 || t >= CRN_P_Tab_Words.Length) yield break;
        run.__Do_Animate_Panels = true;
        CRN_P_TTL_Ico?.Sprite = t switch { 0 => G_Crn_Country, 1 => G_Crn_Events, 2 => G_Crn_Organizations, 3 => G_Crn_Diplomacy, _ => G_Crn_Map };
        var (first, second) = t switch
        {
            0 => (CRN_P_CTL_Main, CRN_P_GVM_Main),
            2 => (CRN_P_ORL_Main, CRN_P_ORM_Main),
            3 => (CRN_P_DIL_Main, CRN_P_MPM_Main),
            _ => (CRN_P_MPB_Main, CRN_P_CTR_Main),
        };
        CRN_P_WhatPanels_AreOn_Previous = CRN_P_WhatPanels_AreOn_Currenting;
        CRN_P_WhatPanels_AreOn_Currenting = CRN_P_Tab_Words[t];
        run.__Do_Animate_WhereFrom = t != 1 && CRN_P_MTB_Buttons_ClickedButton_Previous > t ? "L" : "R";
        var starts = CRN_P_Tab_Starts[t];
        bool left = run.__Do_Animate_WhereFrom == "L";
        var (v1, v2, old) = t switch
        {
            0 or 2 => (__VC3_Amount_For_H250px, __VC3_Amount_For_H502px, __VC3_Amount_For_H250px),
            3 => (__VC3_Amount_For_H414px, __VC3_Amount_For_H338px, __VC3_Amount_For_H250px),
            _ => (__VC3_Amount_For_H502px, __VC3_Amount_For_H250px, __VC3_Amount_For_H502px),
        };
        run.New(1, first, left ? starts.L1 : starts.R1, CRN_P_Panels_Rest_Y, v1);
        run.New(2, second, left ? starts.L2 : starts.R2, CRN_P_Panels_Rest_Y, v2);
        run.OldPanelsMove(old);

        int a = Scene_Diplomacy_SelectedCountry_A_ID_Currenting, b = Scene_Diplomacy_SelectedCountry_B_ID_Currenting;
        switch (t)
        {
            case 0:
                CRN_P_Do_Actions("-", "ctl set", a, b);
                yield return CRN_P_Do_Actions_Nested("gvm refresh ideology", 0, 0);
                yield return CRN_P_Do_Actions_Nested("gvm refresh technologies", Scene_Country_Currenting_ID, 0);
                yield return CRN_P_Do_Actions_Nested("ctl refresh ideology", a, 0);
                At(_UIScr_CRN?.GVM_TitleButtons_OUTs ?? [], CRN_P_GVM_TitleButton_Selected_Currenting)?.Enabled = true;
                yield return CRN_P_TapOn_Buttons_Nested("gvm title button");
                break;
            case 1:
                CRN_P_MPB_sGOB_Map?.SetActive(false);
                CRN_P_MPB_sGOB_News?.SetActive(true);
                CRN_P_MPB_Title_TXT?.Text = _LanguageScr.Other_Global_News_S;
                for (int i = 0; i < Scene_NumberOf_News; i++)
                    if (i < News_ID.Length && News_ID[i] != 0) News_Do_SetInUI_List(i);
                At(_UIScr_CRN?.NWL_P_Filter_Buttons_OUTs ?? [], NWL_P_Filter_Selected)?.Enabled = true;
                yield return CRN_P_TapOn_Buttons_Nested("nwl title button");
                break;
            case 2:
                CRN_P_Do_Actions("-", "orl set", a, 0);
                yield return CRN_P_Do_Actions_Nested("orm set default", Scene_SelectedOrganization_A_ID_Currenting, Scene_Country_Currenting_ID);
                break;
            case 3:
                CRN_P_Do_Actions("-", "dil set", a, 0);
                CRN_P_Do_Actions("+", "mpm set default", a, b);
                break;
            default:
                CRN_P_MPB_sGOB_Map?.SetActive(true);
                CRN_P_MPB_sGOB_News?.SetActive(false);
                yield return CRN_P_Do_Actions_Nested("mpb set as default", 0, 0);
                break;
        }
        CRN_P_TTL_Txt?.Text = LanguageScr.Text_At(_LanguageScr.CRN_P_Titles_Ss, t);
    }
}
