using System.Numerics;
using Sovereign.Engine;

namespace Sovereign.Game;

// The "nwl" and "nwm" keys of the country panel's button handler: the news list and one news item with its votes.
public partial class GamePlayScr
{
    private IEnumerator<object?> CRN_P_Buttons_News(CountryButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "nwl title button":
                NWL_P_Do_Filter(run);
                break;
            case "nwl news button":
                NWL_P_Do_Open_Item();
                break;
            case "nwl create news":
                // no news is made by hand: the key is known and changes nothing
                break;
            case "nwm vote up":
                News_Do_Vote(NWL_P_News_Selected, Scene_Country_Currenting_ID, '+');
                break;
            case "nwm vote down":
                News_Do_Vote(NWL_P_News_Selected, Scene_Country_Currenting_ID, '-');
                break;
            case "nwm vote none":
                News_Do_Vote(NWL_P_News_Selected, Scene_Country_Currenting_ID, '*');
                break;
        }
        yield break;
    }

    /// <summary>Which news ids filter <paramref name="f"/> shows: every item, wars and peace with rebellions, alliances,
    /// organizations; a filter beyond those shows none.</summary>
    public static bool NWL_P_Filter_Admits(int f, int newsId) => newsId != 0 && f switch
    {
        0 => true,
        1 => newsId is 1 or 110 or -1,
        2 => newsId is 10 or -10,
        3 => newsId == 2,
        _ => false,
    };

    /// <summary>"nwl title button": the filter whose outline is on becomes the chosen one; the right card shows the
    /// news note; the rows it admits are shown in slot order and the list is as high as they are.</summary>
    private void NWL_P_Do_Filter(CountryButtonRun run)
    {
        var ui = _UIScr_CRN;
        if (ui == null) return;
        int f = Array.FindIndex(ui.NWL_P_Filter_Buttons_OUTs, o => o is { Enabled: true });
        if (f < 0) return;
        ui.NWL_P_Filter_Buttons_OUTs[f]!.Enabled = false;
        At(ui.NWL_P_Filter_Buttons_IMGs, NWL_P_Filter_Selected)?.Color = Col_dIL_ORIG;
        At(ui.NWL_P_Filter_Buttons_IMGs, f)?.Color = Col_dIL_selected;
        NWL_P_Filter_Selected = f;
        At(ui.NWL_P_News_IMGs, NWL_P_News_Selected)?.Color = Col_Green_Original;
        NWL_P_Do_Show_Note();
        NWL_P_Do_Size(0.1f);
        Text(ui.NWL_P_Filter_Selected_Txt, LanguageScr.Text_At(_LanguageScr.CRN_P_NWL_Titles_Ss, f));
        for (int i = 0; i < Math.Min(Scene_NumberOf_News, NWL_P_News_GOBs.Length); i++) NWL_P_News_GOBs[i]?.SetActive(false);
        if (SET_P_SFX_IsOn)
        {
            PlayHolderSound(AUD_UI_Clicked_Heavy);
            run.__SoundPlayed = true;
        }
        int shown = 0;
        for (int i = 0; i < Math.Min(Scene_NumberOf_News, NWL_P_News_GOBs.Length); i++)
        {
            if (!NWL_P_Filter_Admits(f, News_ID[i])) continue;
            NWL_P_News_GOBs[i]?.SetActive(true);
            shown++;
        }
        NWL_P_Do_Size(shown * NWL_P_Row);
        ui.NWL_P_News_Empty_TXT?.GameObject.SetActive(shown == 0);
    }

    private void NWL_P_Do_Size(float height)
    {
        if (_UIScr_CRN?.NWL_P_News_Buttons_Content is not { } content) return;
        content.SizeDelta = new Vector2(content.SizeDelta.X, height);
        if (height < 1) content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, 0);
    }

    /// <summary>The right card shows the news note: its title "Note", the country view, the map note and the vote
    /// panel hidden.</summary>
    private void NWL_P_Do_Show_Note()
    {
        Text(CRN_P_CTR_Title_TXT, _LanguageScr.Other_Note_S);
        CRN_P_CTR_sGOB_PanelOf_Country?.SetActive(false);
        CRN_P_CTR_sGOB_NoteOf_Map?.SetActive(false);
        CRN_P_CTR_sGOB_NoteOf_News?.SetActive(true);
        CRN_P_CTR_sGOB_PanelOf_News?.SetActive(false);
    }

    /// <summary>"nwl news button": the row whose outline is on is opened in the vote panel, or closed when it is the open
    /// one (the selection keeps its index).</summary>
    private void NWL_P_Do_Open_Item()
    {
        var ui = _UIScr_CRN;
        if (ui == null) return;
        int n = Math.Min(Scene_NumberOf_News, ui.NWL_P_News_OUTs.Length);
        int i = Array.FindIndex(ui.NWL_P_News_OUTs, 0, n, o => o is { Enabled: true });
        if (i < 0) return;
        ui.NWL_P_News_OUTs[i]!.Enabled = false;
        if (At(ui.NWL_P_News_IMGs, i) is { } row && Color.SameColor(row.Color, Col_Green_selected))
        {
            Text(CRN_P_CTR_Title_TXT, _LanguageScr.Other_Note_S);
            CRN_P_CTR_sGOB_NoteOf_News?.SetActive(true);
            CRN_P_CTR_sGOB_PanelOf_News?.SetActive(false);
            row.Color = Col_Green_Original;
            return;
        }
        Text(CRN_P_CTR_Title_TXT, _LanguageScr.Other_SelectedNews_S);
        At(ui.NWL_P_News_IMGs, NWL_P_News_Selected)?.Color = Col_Green_Original;
        At(ui.NWL_P_News_IMGs, i)?.Color = Col_Green_selected;
        NWL_P_News_Selected = i;
        CRN_P_CTR_sGOB_PanelOf_Country?.SetActive(false);
        CRN_P_CTR_sGOB_NoteOf_Map?.SetActive(false);
        CRN_P_CTR_sGOB_NoteOf_News?.SetActive(false);
        CRN_P_CTR_sGOB_PanelOf_News?.SetActive(true);
        ui.NWM_P_flag_A_GOB?.SetActive(true);
        ui.NWM_P_flag_B_GOB?.SetActive(true);
        ui.NWM_P_flag_A_Circle?.Color = ImageAt(NWL_P_News_Circle_A_ICOs, i)?.Color ?? Col_DiplomacyStatus_Neutral;
        ui.NWM_P_flag_B_Circle?.Color = ImageAt(NWL_P_News_Circle_B_ICOs, i)?.Color ?? Col_DiplomacyStatus_Neutral;
        ui.NWM_P_flag_A_Flag?.Sprite = ImageAt(NWL_P_News_Flag_A_ICOs, i)?.Sprite;
        ui.NWM_P_flag_B_Flag?.Sprite = ImageAt(NWL_P_News_Flag_B_ICOs, i)?.Sprite;
        ui.NWM_P_Event_ICO?.Sprite = ImageAt(NWL_P_News_Ico_ICOs, i)?.Sprite;
        News_Do_SetInUI_NWM(i);
    }
}
