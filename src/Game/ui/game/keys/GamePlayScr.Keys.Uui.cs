using Sovereign.Engine;

namespace Sovereign.Game;

// The "uui" keys of the main button handler: the interface map, country circles, slot tiles and list buttons. Every
// key ends by the click-sound rule, unless it played its own sound or the Part says it is silent.
public partial class GamePlayScr
{
    /// <summary>The code of a "uui" key; an other key ends by the click-sound rule.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Uui(ButtonRun run)
    {
        IEnumerator<object?>? code = run._WhatButton switch
        {
            "uui region" => UUI_Region(run),
            "uui country circle a" => UUI_Country_Circle(run, 'a'),
            "uui country circle b" => UUI_Country_Circle(run, 'b'),
            "uui country circle c" => UUI_Country_Circle(run, 'c'),
            "uui country circle d" => UUI_Country_Circle(run, 'd'),
            "uui troop" => UUI_Troop(run),
            "uui upgrade" => UUI_Upgrade(run),
            "uui building" => UUI_Building(run),
            "uui gb" => UUI_GB(run),
            "uui gbt" => UUI_GBT(run),
            _ => null,
        };
        if (code == null) yield break;
        while (code.MoveNext()) yield return code.Current;
    }

    private static readonly HashSet<string> UUI_Exchange_Modes = new(StringComparer.Ordinal)
    {
        "exchange regions", "exchange occupations", "exchange deoccupations",
    };

    /// <summary>"uui region": a tap on the interface map. In an exchange of regions or in the propaganda menu it marks or
    /// unmarks the region and keeps the counts; elsewhere it chooses the tapped region's country (a second tap on the
    /// chosen country gives it up), or the one region of a choice. The marks are written into the map's picture when
    /// the run ends, also after a wait for the country panel.</summary>
    private IEnumerator<object?> UUI_Region(ButtonRun run)
    {
        var tex = UUI_Map_Texture();
        run._pixelsForSet = tex.GetPixels();
        run._pixelsChanged = false;
        int r = UUI_Map_Clicked_Region_ID;
        if (r < 0 || r >= UUI_Land) yield break; // no land region of this map under the tap
        int o = UUI_Owner(r);
        UUI_Map_SelectedCountry_ID_Newer = o;
        UUI_Map_IsClickedSelected = UUI_Map_IsSelected && o == UUI_Map_SelectedCountry_ID;
        UUI_Map_SelectedCountry_ID = o;
        string place = UUI_Map_WhereToSet, mode = ACT_P_M10_AskOrTransferOrChangeOrExchange;
        var menus = _UIScr_MUI?.ACT_P_M_ALL_Main ?? [];

        if (place == "mpc" && UUI_Exchange_Modes.Contains(mode))
        {
            run._pixelsChanged = true;
            var c = UUI_Map_Regions_CurrentColors[r];
            if (Color.SameColor(c, Col_UIRegion_UnSelected)) UUI_Mark(run, r, Col_UIRegion_Selected, +1, +1, 0);
            else if (Color.SameColor(c, Col_UIRegion_UnSelected_Red)) UUI_Mark(run, r, Col_UIRegion_Selected_Red, +1, 0, +1);
            else if (Color.SameColor(c, Col_UIRegion_Selected)) UUI_Mark(run, r, Col_UIRegion_UnSelected, -1, -1, 0);
            else if (Color.SameColor(c, Col_UIRegion_Selected_Red)) UUI_Mark(run, r, Col_UIRegion_UnSelected_Red, -1, 0, -1);
            UUI_Map_Do_Write_Exchange_Note(mode, ACT_P_M10_Regions_NumberOfSelected_sending, ACT_P_M10_Regions_NumberOfSelected_asking);
        }
        else if (place == "mpp")
        {
            run._pixelsChanged = true;
            var c = UUI_Map_Regions_CurrentColors[r];
            if (Color.SameColor(c, Col_UIRegion_UnSelected)) { UUI_Paint(run, r, Col_UIRegion_Selected); ACT_P_M0_Regions_NumberOfSelected++; }
            else if (Color.SameColor(c, Col_UIRegion_Selected)) { UUI_Paint(run, r, Col_UIRegion_UnSelected); ACT_P_M0_Regions_NumberOfSelected--; }
            ACT_P_Do_Refresh_Menu(0, "reg clicked");
        }
        else if (mode == "exchange" && At(menus, 10) is { ActiveInHierarchy: true })
        {
            // the regions of a received offer are only shown
        }
        else if (!UUI_Map_IsClickedSelected && o >= 0)
        {
            switch (place)
            {
                case "mpm":
                    if (At(CRN_P_DIL_CountriesButtons_Outlines, o) is { } outline) outline.Enabled = true;
                    if (CRN_P_MPM_StartNegotiations_IMG != null) CRN_P_MPM_StartNegotiations_IMG.Color = Col_dIL_ORIG;
                    yield return CRN_P_TapOn_Buttons_Nested("dil country");
                    break;
                case "mpb":
                    yield return CRN_P_Do_Actions_Nested("mpb set for country", o, 0);
                    break;
                case "mpl":
                    run.__SoundPlayed = true;
                    break;
                case "mpa":
                {
                    run._pixelsChanged = true;
                    var c = UUI_Map_Regions_CurrentColors[r];
                    if (Color.SameColor(c, Col_UIRegion_UnSelected))
                    {
                        UUI_Paint(run, r, Col_UIRegion_Selected);
                        ACT_P_M7_Owner_Regions_INT--;
                        ACT_P_M7_Vassal_Regions_INT++;
                    }
                    else if (Color.SameColor(c, Col_UIRegion_Selected))
                    {
                        UUI_Paint(run, r, Col_UIRegion_UnSelected);
                        ACT_P_M7_Owner_Regions_INT++;
                        ACT_P_M7_Vassal_Regions_INT--;
                    }
                    if (ACT_P_M7_Owner_Regions_TXT != null)
                        ACT_P_M7_Owner_Regions_TXT.Text = _LanguageScr.Other_RegionsOfOwner_S + ACT_P_M7_Owner_Regions_INT.ToString(Culture.EnUs);
                    if (ACT_P_M7_Vassal_Regions_TXT != null)
                        ACT_P_M7_Vassal_Regions_TXT.Text = _LanguageScr.Other_RegionsOfVassal_S + ACT_P_M7_Vassal_Regions_INT.ToString(Culture.EnUs);
                    break;
                }
                case "mpc":
                    run._pixelsChanged = true;
                    if (!Color.SameColor(UUI_Map_Regions_CurrentColors[r], Col_UIRegion_UnSelected))
                    {
                        run.__SoundPlayed = true;
                        break;
                    }
                    int before = ACT_P_M10_Region_Selected;
                    if (before >= 0 && before < UUI_Land) UUI_Paint(run, before, Col_UIRegion_UnSelected);
                    ACT_P_M10_Region_Selected = r;
                    UUI_Paint(run, r, Col_UIRegion_Selected);
                    break;
            }
        }
        else if (UUI_Map_IsClickedSelected)
        {
            switch (place)
            {
                case "mpm":
                    if (At(CRN_P_DIL_CountriesButtons_Outlines, Scene_Diplomacy_SelectedCountry_B_ID_Currenting) is { } outline) outline.Enabled = true;
                    if (CRN_P_MPM_StartNegotiations_IMG != null) CRN_P_MPM_StartNegotiations_IMG.Color = Col_dIL_ORIG;
                    yield return CRN_P_TapOn_Buttons_Nested("dil country");
                    break;
                case "mpb":
                    yield return CRN_P_Do_Actions_Nested("mpb set as default", 0, 0);
                    break;
                case "mpl":
                    run.__SoundPlayed = true;
                    break;
            }
        }

        if (run._pixelsChanged && run._pixelsForSet is { } pixels)
        {
            tex.SetPixels(pixels);
            tex.Apply();
        }
        run._pixelsForSet = null;
    }

    // a region's fill in the run's copy and in the map's mirror
    private void UUI_Paint(ButtonRun run, int r, Color c)
    {
        if (run._pixelsForSet is { } p) p[r] = c;
        UUI_Map_Regions_CurrentColors[r] = c;
    }

    private void UUI_Mark(ButtonRun run, int r, Color c, int all, int sending, int asking)
    {
        UUI_Paint(run, r, c);
        ACT_P_M10_Regions_NumberOfSelected_all += all;
        ACT_P_M10_Regions_NumberOfSelected_sending += sending;
        ACT_P_M10_Regions_NumberOfSelected_asking += asking;
    }
}
