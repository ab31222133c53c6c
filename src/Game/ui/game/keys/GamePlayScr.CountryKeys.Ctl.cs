using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The "ctl" keys of the country panel's button handler: the buttons of the two country cards. The overlord's circle
// and an organization's flag open their box on the card; its button leads to the negotiations with that overlord or
// to that organization; the right card's button goes to the player's own country or negotiates with B.
public partial class GamePlayScr
{
    private IEnumerator<object?> CRN_P_Buttons_Ctl(CountryButtonRun run)
    {
        foreach (var (box, text, icon) in (ReadOnlySpan<(GameObject?, Label?, Image?)>)
                 [(CRN_P_CTL_Negotiations_Main_GOB, CRN_P_CTL_Negotiations_Button_TXT, CRN_P_CTL_Negotiations_Button_ICO),
                  (CRN_P_CTR_Negotiations_Main_GOB, CRN_P_CTR_Negotiations_Button_TXT, CRN_P_CTR_Negotiations_Button_ICO)])
        {
            if (box is { ActiveSelf: true }) continue;
            text?.Text = _LanguageScr.Other_StartNegotiations_S;
            icon?.Sprite = G_Ico_Relations;
        }
        switch (run._WhatButton)
        {
            case "ctl ctr circle button owner a": CRN_P_CTL_Do_Show_Overlord(right: false); break;
            case "ctl ctr circle button owner b": CRN_P_CTL_Do_Show_Overlord(right: true); break;
            case "ctl ctr circle button organization": CRN_P_CTL_Do_Show_Organization(); break;
            case "ctl ctr negotiations close a": CRN_P_CTL_Do_Close_Box(right: false); break;
            case "ctl ctr negotiations close b": CRN_P_CTL_Do_Close_Box(right: true); break;
            case "ctl ctr negotiations start a": return CRN_P_CTL_Do_Start(right: false);
            case "ctl ctr negotiations start b": return CRN_P_CTL_Do_Start(right: true);
            case "ctl ctr go to country b": return CRN_P_CTL_Do_Go_To_Country();
        }
        return Enumerable.Empty<object?>().GetEnumerator();
    }

    // the box of the card's overlord: its button is disabled for a country already in the negotiations, or for the own
    // country next to the government panel (the left card) or the big mini-map (the right card)
    private void CRN_P_CTL_Do_Show_Overlord(bool right)
    {
        int c = right ? Scene_Diplomacy_SelectedCountry_B_ID_Currenting : Scene_Diplomacy_SelectedCountry_A_ID_Currenting;
        if (c < 0 || c >= Scene_NumberOf_Countries) return;
        int o = Ctrs_Is_VassalOf[c];
        int a = Scene_Diplomacy_SelectedCountry_A_ID_Currenting, b = Scene_Diplomacy_SelectedCountry_B_ID_Currenting;
        bool disabled = (CRN_P_DIO_Main_IsShown && (o == a || o == b))
            || ((right ? CRN_P_MPB_Main : CRN_P_GVM_Main) is { ActiveInHierarchy: true } && o == Scene_Country_Currenting_ID);
        if (right)
        {
            CRN_P_CTR_Negotiations_Country_ID = o;
            CRN_P_CTR_Statistics_Main_GOB?.SetActive(false);
            CRN_P_CTR_Negotiations_Main_GOB?.SetActive(true);
            if (CRN_P_CTR_Vassalized_Country_Circle is { } circle) CRN_P_CTR_Negotiations_Country_Circle?.Color = circle.Color;
            CRN_P_CTR_Negotiations_Country_Flag?.Sprite = CRN_P_CTR_Vassalized_Country_Flag?.Sprite;
            CRN_P_CTR_Negotiations_Country_Name?.Text = CRN_P_Country_Name(o);
            CRN_P_CTR_Negotiations_Button_IMG?.Color = disabled ? Col_dIL_selected : Col_dIL_ORIG;
        }
        else
        {
            CRN_P_CTL_Negotiations_Country_ID = o;
            CRN_P_CTL_Statistics_Main_GOB?.SetActive(false);
            CRN_P_CTL_Negotiations_Main_GOB?.SetActive(true);
            if (CRN_P_CTL_Vassalized_Country_Circle is { } circle) CRN_P_CTL_Negotiations_Country_Circle?.Color = circle.Color;
            CRN_P_CTL_Negotiations_Country_Flag?.Sprite = CRN_P_CTL_Vassalized_Country_Flag?.Sprite;
            CRN_P_CTL_Negotiations_Country_Name?.Text = CRN_P_Country_Name(o);
            CRN_P_CTL_Negotiations_Button_IMG?.Color = disabled ? Col_dIL_selected : Col_dIL_ORIG;
        }
    }

    // the first organization flag whose outline is on, the left card's before the right card's at each index
    private void CRN_P_CTL_Do_Show_Organization()
    {
        for (int i = 0; i < Scene_NumberOf_Organizations; i++)
            foreach (bool right in (ReadOnlySpan<bool>)[false, true])
            {
                var outlines = right ? CRN_P_CTR_Statistics_Organizations_OUTs : CRN_P_CTL_Statistics_Organizations_OUTs;
                if (At(outlines, i) is not { Enabled: true } outline) continue;
                outline.Enabled = false;
                var flag = At(right ? CRN_P_CTR_Statistics_Organizations_Flags : CRN_P_CTL_Statistics_Organizations_Flags, i)?.Sprite;
                string name = At(Org_Classes, i)?.Org_Name ?? "";
                if (right)
                {
                    CRN_P_CTR_Negotiations_Country_ID = i;
                    CRN_P_CTR_Statistics_Main_GOB?.SetActive(false);
                    CRN_P_CTR_Negotiations_Main_GOB?.SetActive(true);
                    CRN_P_Do_Show_Organization_Box(CRN_P_CTR_Negotiations_Country_Circle, CRN_P_CTR_Negotiations_Country_Flag, CRN_P_CTR_Negotiations_Country_Name,
                        CRN_P_CTR_Negotiations_Button_IMG, CRN_P_CTR_Negotiations_Button_TXT, CRN_P_CTR_Negotiations_Button_ICO, flag, name);
                }
                else
                {
                    CRN_P_CTL_Negotiations_Country_ID = i;
                    CRN_P_CTL_Statistics_Main_GOB?.SetActive(false);
                    CRN_P_CTL_Negotiations_Main_GOB?.SetActive(true);
                    CRN_P_Do_Show_Organization_Box(CRN_P_CTL_Negotiations_Country_Circle, CRN_P_CTL_Negotiations_Country_Flag, CRN_P_CTL_Negotiations_Country_Name,
                        CRN_P_CTL_Negotiations_Button_IMG, CRN_P_CTL_Negotiations_Button_TXT, CRN_P_CTL_Negotiations_Button_ICO, flag, name);
                }
                return;
            }
    }

    private void CRN_P_Do_Show_Organization_Box(Image? circle, Image? flag, Label? name, Image? button, Label? text, Image? icon,
        Engine.Rendering.Sprite? sprite, string orgName)
    {
        circle?.Color = Col_White_E6;
        flag?.Sprite = sprite;
        name?.Text = UiKit.PlainText(orgName, 64);
        button?.Color = Col_dIL_ORIG;
        text?.Text = _LanguageScr.Other_GoToOrganization_S;
        icon?.Sprite = G_Ico_Organizations;
    }

    private void CRN_P_CTL_Do_Close_Box(bool right)
    {
        (right ? CRN_P_CTR_Statistics_Main_GOB : CRN_P_CTL_Statistics_Main_GOB)?.SetActive(true);
        (right ? CRN_P_CTR_Negotiations_Main_GOB : CRN_P_CTL_Negotiations_Main_GOB)?.SetActive(false);
    }

    /// <summary>The box's button: to the organization (out of the negotiations first), or to the negotiations with the
    /// overlord, from the negotiations or from the card's own tab; a disabled button does nothing.</summary>
    private IEnumerator<object?> CRN_P_CTL_Do_Start(bool right)
    {
        int n = right ? CRN_P_CTR_Negotiations_Country_ID : CRN_P_CTL_Negotiations_Country_ID;
        var button = right ? CRN_P_CTR_Negotiations_Button_IMG : CRN_P_CTL_Negotiations_Button_IMG;
        var text = right ? CRN_P_CTR_Negotiations_Button_TXT : CRN_P_CTL_Negotiations_Button_TXT;
        var home = right ? CRN_P_MPB_Main : CRN_P_GVM_Main;
        bool usable = button != null && !Color.SameColor(button.Color, Col_dIL_selected);
        if (text?.Text == _LanguageScr.Other_GoToOrganization_S)
        {
            if (CRN_P_DIO_Main_IsShown) yield return CRN_P_TapOn_Buttons_Nested("ttl back");
            At(CRN_P_MTB_Buttons_OUTs, 2)?.Enabled = true;
            yield return CRN_P_TapOn_Buttons_Nested("mtb");
            At(CRN_P_ORL_OrganizationsButtons_Outlines, n)?.Enabled = true;
            yield return CRN_P_TapOn_Buttons_Nested("orl organization");
            yield break;
        }
        if (CRN_P_DIO_Main_IsShown && usable)
        {
            yield return CRN_P_TapOn_Buttons_Nested("ttl back");
            At(CRN_P_DIL_CountriesButtons_Outlines, Scene_Diplomacy_SelectedCountry_B_ID_Currenting)?.Enabled = false;
        }
        else if (home is { ActiveInHierarchy: true } && usable)
        {
            At(CRN_P_MTB_Buttons_OUTs, 3)?.Enabled = true;
            yield return CRN_P_TapOn_Buttons_Nested("mtb");
        }
        else yield break;
        var go = CRN_P_CTL_Do_Negotiate_With(n);
        while (go.MoveNext()) yield return go.Current;
    }

    // country n chosen in the diplomacy list (it becomes B), then the negotiations opened with it
    private IEnumerator<object?> CRN_P_CTL_Do_Negotiate_With(int n)
    {
        At(CRN_P_DIL_CountriesButtons_Outlines, n)?.Enabled = true;
        CRN_P_MPM_StartNegotiations_IMG?.Color = Col_dIL_ORIG;
        yield return CRN_P_TapOn_Buttons_Nested("dil country");
        yield return CRN_P_TapOn_Buttons_Nested("mpm negotiations");
    }

    /// <summary>The right card's button: the own country's tab, or the negotiations with the country chosen on the map.</summary>
    private IEnumerator<object?> CRN_P_CTL_Do_Go_To_Country()
    {
        string text = CRN_P_CTR_Statistics_Main_Negotiations_Button_TXT?.Text ?? "";
        if (text == _LanguageScr.Other_GoToCountry_S)
        {
            At(CRN_P_MTB_Buttons_OUTs, 0)?.Enabled = true;
            yield return CRN_P_TapOn_Buttons_Nested("mtb");
        }
        else if (text == _LanguageScr.Other_StartNegotiations_S)
        {
            At(CRN_P_MTB_Buttons_OUTs, 3)?.Enabled = true;
            yield return CRN_P_TapOn_Buttons_Nested("mtb");
            var go = CRN_P_CTL_Do_Negotiate_With(UUI_Map_SelectedCountry_ID);
            while (go.MoveNext()) yield return go.Current;
        }
    }
}
