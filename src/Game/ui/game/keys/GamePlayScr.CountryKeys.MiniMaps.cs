using System.Globalization;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The "mpl", "mpm", "mpb" and "mpg" keys of the country panel's button handler: the small maps' close-ups, the map
// modes and the opening of the negotiations; and their actions ("mpm set", "mpm set default", "mpb set as default",
// "mpb set for country").
public partial class GamePlayScr
{
    /// <summary>The code of one of the mini-maps' keys; an other key does only the common end.</summary>
    private IEnumerator<object?> CRN_P_Buttons_MiniMaps(CountryButtonRun run)
    {
        var ui = _UIScr_CRN;
        switch (run._WhatButton)
        {
            case "mpl closeup": CRN_P_Do_CloseUp(CRN_P_GVM_M4_MPL_CloseUpSlider, UUI_Map_ScrollRect_MPL_RCT, CRN_P_GVM_M4_MPL_Content); break;
            case "mpm closeup": CRN_P_Do_CloseUp(CRN_P_MPM_CloseUpSlider, UUI_Map_ScrollRect_MPM_RCT, UUI_Map_Parent_MPM_RCT); break;
            case "mpb closeup": CRN_P_Do_CloseUp(CRN_P_MPB_CloseUpSlider, UUI_Map_ScrollRect_MPB_RCT, CRN_P_MPB_Content); break;
            case "mpg closeup": CRN_P_Do_CloseUp(ui?.GVM_M8_MPG_CloseUpSlider, ui?.GVM_M8_MPG_ScrollRect, ui?.GVM_M8_MPG_Content); break;
            case "mpm negotiations": return CRN_P_MPM_Do_Open_Negotiations(run);
            case "mpb mapmode button": return CRN_P_MPB_Do_Choose_Mode();
        }
        return Enumerable.Empty<object?>().GetEnumerator();
    }

    private void CRN_P_Do_CloseUp(Slider? slider, UIRect? scroll, UIRect? content)
    {
        if (slider != null && scroll?.GameObject.GetComponent<ScrollView>() is { } view && content != null)
            MapUI_Do_CloseUp_BySlider(slider, view, content);
    }

    /// <summary>"mpm negotiations": while its button is usable, the left card, the negotiations and the right card rise
    /// from below in place of what is shown, both cards are filled and the offer being composed is emptied.</summary>
    private IEnumerator<object?> CRN_P_MPM_Do_Open_Negotiations(CountryButtonRun run)
    {
        if (CRN_P_MPM_StartNegotiations_IMG is not { } start || !Color.SameColor(start.Color, Col_dIL_ORIG)) yield break;
        run.__Do_Animate_Panels = true;
        run.New(1, CRN_P_CTL_Main, -252.2016f, -447.498f, __VC3_Amount_For_V337px);
        run.New(2, CRN_P_DIO_Main, 0, -447.498f, __VC3_Amount_For_V337px);
        run.New(3, CRN_P_CTR_Main, 252.2016f, -447.498f, __VC3_Amount_For_V337px);
        CRN_P_WhatPanels_AreOn_Previous = CRN_P_WhatPanels_AreOn_Currenting;
        CRN_P_WhatPanels_AreOn_Currenting = "ctl dio ctr";
        run.__Do_Animate_WhereFrom = "B";
        run.OldPanelsMove(__VC3_Amount_For_V337px);
        int a = Scene_Diplomacy_SelectedCountry_A_ID_Currenting, b = Scene_Diplomacy_SelectedCountry_B_ID_Currenting;
        CRN_P_Do_Actions("-", "ctl ctr set both", a, b);
        CRN_P_Do_Actions("+", "dio set as default", 0, 0);
        yield return CRN_P_Do_Actions_Nested("ctl refresh ideology", a, 0);
        yield return CRN_P_Do_Actions_Nested("ctr refresh ideology", b, 0);
        CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive = "*";
        CRN_P_DIO_M2_SendingOffer_IfIs_FromCountryOrOrganization = "*";
        CRN_P_DIO_M2_SendingOffer_IfIs_Requirement = "*";
        for (int k = 0; k < CRN_P_DIO_M2_SendingOffer_Issue_ID.Length; k++)
        {
            CRN_P_DIO_M2_SendingOffer_Issue_ID[k] = ID_FreeSlot;
            if (k < CRN_P_DIO_M2_SendingOffer_Issue_FLT.Length) CRN_P_DIO_M2_SendingOffer_Issue_FLT[k] = 0;
        }
    }

    /// <summary>"mpb mapmode button": the mode whose outline is on is chosen (the map repainted while the right card shows
    /// a country); every other mode shows the plain colour.</summary>
    private IEnumerator<object?> CRN_P_MPB_Do_Choose_Mode()
    {
        var ui = _UIScr_CRN;
        if (ui == null) yield break;
        for (int i = 0; i < ui.MPB_MapMode_Buttons_IMGs.Length; i++)
        {
            var image = ui.MPB_MapMode_Buttons_IMGs[i];
            if (At(ui.MPB_MapMode_Buttons_OUTs, i) is { Enabled: true } outline)
            {
                outline.Enabled = false;
                if (image == null || Color.SameColor(image.Color, Col_dIL_selected)) continue;
                image.Color = Col_dIL_selected;
                if (CRN_P_CTR_sGOB_PanelOf_Country is { ActiveInHierarchy: true })
                    yield return MUI_P_Do_Actions_Nested("uui map set for selected country", 0, 0);
            }
            else image?.Color = Col_dIL_ORIG;
        }
    }

    private IEnumerator<object?>? CRN_P_Actions_MiniMaps(string action, int a, int b) => action switch
    {
        "mpm set" => CRN_P_MPM_Do_Set(a, b),
        "mpm set default" => CRN_P_MPM_Do_Set_Default(b),
        "mpb set as default" => CRN_P_MPB_Do_Set_Default(),
        "mpb set for country" => CRN_P_MPB_Do_Set_For_Country(),
        _ => null,
    };

    // the diplomacy mini-map shows country b; the negotiations can start unless b is a
    private IEnumerator<object?>? CRN_P_MPM_Do_Set(int a, int b)
    {
        if (b < 0 || b >= Scene_NumberOf_Countries) return null;
        if (At(UUI_Country_CB_A_CRCs, b) is { } circle) CRN_P_MPM_SelectedCountry_Circle?.Color = circle.Color;
        CRN_P_MPM_SelectedCountry_Flag?.Sprite = Overlay_Flag_Of(b);
        int o = Ctrs_Is_VassalOf[b];
        CRN_P_MPM_SelectedCountry_Flag_OfOwner?.GameObject.SetActive(o >= 0);
        if (o >= 0) CRN_P_MPM_SelectedCountry_Flag_OfOwner?.Sprite = Overlay_Flag_Of(o);
        CRN_P_MPM_StartNegotiations_IMG?.Color = a == b ? Col_dIL_selected : Col_dIL_ORIG;
        int[] counts = [Ctrs_Organizations[b], Ctrs_Vassals[b], Ctrs_Allies[b], Ctrs_Trades[b], Ctrs_Enemies[b]];
        for (int k = 0; k < counts.Length; k++)
            At(CRN_P_MPM_SelectedCountry_DiplomacyStatistic_Txts, k)?.Text = counts[k].ToString(CultureInfo.InvariantCulture);
        return null;
    }

    // the diplomacy mini-map without a country, and the interface map moved into it
    private IEnumerator<object?> CRN_P_MPM_Do_Set_Default(int b)
    {
        At(CRN_P_DIL_CountriesButtons_IMGs, b)?.Color = Col_Green_Original;
        CRN_P_MPM_SelectedCountry_Circle?.Color = Col_dIL_selected;
        CRN_P_MPM_SelectedCountry_Flag?.Sprite = G_Flag_White;
        CRN_P_MPM_SelectedCountry_Flag_OfOwner?.GameObject.SetActive(false);
        CRN_P_MPM_StartNegotiations_IMG?.Color = Col_dIL_selected;
        foreach (var text in CRN_P_MPM_SelectedCountry_DiplomacyStatistic_Txts) text?.Text = "";
        _CameraScr?.UUI_Map_WhereToSet = "mpm";
        yield return MUI_P_Do_Actions_Nested("uui map set as default", 0, 0);
    }

    // the big mini-map with the whole map, and the right card with its note about the map
    private IEnumerator<object?> CRN_P_MPB_Do_Set_Default()
    {
        CRN_P_CTR_Title_TXT?.Text = _LanguageScr.Other_Note_S;
        CRN_P_MPB_Title_TXT?.Text = _LanguageScr.Other_Global_Map_S;
        CRN_P_CTR_sGOB_PanelOf_Country?.SetActive(false);
        CRN_P_CTR_sGOB_NoteOf_Map?.SetActive(true);
        CRN_P_CTR_sGOB_NoteOf_News?.SetActive(false);
        CRN_P_CTR_sGOB_PanelOf_News?.SetActive(false);
        CRN_P_CTR_Statistics_Main_REC?.Transform.LocalPosition = new System.Numerics.Vector3(0.5f, -62, 0);
        CRN_P_CTR_Statistics_Main_Negotiations_Button_GOB?.SetActive(true);
        _CameraScr?.UUI_Map_WhereToSet = "mpb";
        yield return MUI_P_Do_Actions_Nested("uui map set as default", 0, 0);
    }

    // the country chosen on the big mini-map becomes B and is shown on the right card
    private IEnumerator<object?> CRN_P_MPB_Do_Set_For_Country()
    {
        CRN_P_CTR_Title_TXT?.Text = _LanguageScr.Other_SelectedCountry_S;
        CRN_P_CTR_sGOB_PanelOf_Country?.SetActive(true);
        CRN_P_CTR_sGOB_NoteOf_Map?.SetActive(false);
        CRN_P_CTR_sGOB_NoteOf_News?.SetActive(false);
        CRN_P_CTR_sGOB_PanelOf_News?.SetActive(false);
        _CameraScr?.UUI_Map_WhereToSet = "mpb";
        Scene_Diplomacy_SelectedCountry_A_ID_Previous = Scene_Diplomacy_SelectedCountry_A_ID_Currenting;
        Scene_Diplomacy_SelectedCountry_A_ID_Currenting = Scene_Country_Currenting_ID;
        Scene_Diplomacy_SelectedCountry_B_ID_Previous = Scene_Diplomacy_SelectedCountry_B_ID_Currenting;
        Scene_Diplomacy_SelectedCountry_B_ID_Currenting = UUI_Map_SelectedCountry_ID;
        At(CRN_P_DIL_CountriesButtons_IMGs, Scene_Diplomacy_SelectedCountry_B_ID_Previous)?.Color = Col_Green_Original;
        CRN_P_Do_Actions("+", "ctr set", Scene_Diplomacy_SelectedCountry_A_ID_Currenting, Scene_Diplomacy_SelectedCountry_B_ID_Currenting);
        yield return MUI_P_Do_Actions_Nested("uui map set for selected country", 0, 0);
        yield return CRN_P_Do_Actions_Nested("ctr refresh ideology", Scene_Diplomacy_SelectedCountry_B_ID_Currenting, 0);
    }
}
