using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Routines;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The "ngm" keys of the menu's key handler: the new-game window and its tabs. The scenario editor's keys live beside
// this file: the map tab's choices and file commands ("ngm map"), the region editor ("ngm reg") and the organization
// and war editor ("ngm ctr"); the balance, player and hand-over keys are answered here.
public partial class MainMenuScr
{
    /// <summary>The code of a "ngm" key; an other key does only the common end.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Ngm(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "ngm ttl button":
                var tab = NGM_P_Do_Title_Button(run);
                while (tab.MoveNext()) yield return tab.Current;
                break;
            case "ngm ttl close":
                MUI_P_MainPanel_BG?.SetActive(false);
                MUI_P_MainPanel_MenuButtons?.SetActive(true);
                MUI_P_MainPanel_MenuNewGame?.SetActive(false);
                break;
            case "ngm bal lp difficulty":
                NGM_P_BAL_Do_Difficulty(run);
                break;
            case "ngm bal lp age":
                NGM_P_BAL_Do_Age(run);
                break;
            case "ngm bal cp ai":
                NGM_P_BAL_Do_AI(run);
                break;
            case "ngm pla lp search find":
                NGM_P_PLA_Do_Search_Find();
                break;
            case "ngm pla lp search cancel":
                NGM_P_PLA_Do_Search_Cancel();
                break;
            case "ngm pla cp start":
            case "ngm pla cp spectator":
                var handOver = NGM_P_Do_Hand_Over(run, run._WhatButton == "ngm pla cp start" ? GameMode_Players : GameMode_Spectator);
                while (handOver.MoveNext()) yield return handOver.Current;
                break;
            default:
                var editor = run._WhatButton.StartsWith("ngm map ", StringComparison.Ordinal) ? MUI_P_Buttons_Ngm_Map(run)
                    : run._WhatButton.StartsWith("ngm reg ", StringComparison.Ordinal) ? MUI_P_Buttons_Ngm_Reg(run)
                    : run._WhatButton.StartsWith("ngm ctr ", StringComparison.Ordinal) ? MUI_P_Buttons_Ngm_Ctr(run)
                    : null;
                while (editor != null && editor.MoveNext()) yield return editor.Current;
                break;
        }
    }

    /// <summary>The custom countries entering the shown scenario when the new-game window opens after the
    /// custom-countries panel was used.</summary>
    partial void NGM_P_Do_Enter_Custom_Countries();

    /// <summary>The refresh of a tab other than the map tab when it is shown.</summary>
    partial void NGM_P_Do_Refresh_Tab(int tab);

    /// <summary>"ngm ttl button": shows the tab whose outline is on; a tap on the tab shown does nothing. Once the menu
    /// has started, the wait curtain covers the refresh for 0.1 seconds.</summary>
    private IEnumerator<object?> NGM_P_Do_Title_Button(ButtonRun run)
    {
        bool already = false;
        for (int i = 0; i < NGM_P_TTL_OUTs.Length; i++)
        {
            bool chosen = NGM_P_TTL_OUTs[i] is { Enabled: true };
            var image = At(NGM_P_TTL_IMGs, i);
            var text = At(NGM_P_TTL_TXTs, i);
            if (chosen)
            {
                NGM_P_ID_Of_Selected_Title = i;
                already = image != null && Color.SameColor(image.Color, Col_title_Selected_IMG);
                NGM_P_TTL_OUTs[i]!.Enabled = false;
            }
            if (image != null) image.Color = chosen ? Col_title_Selected_IMG : Col_title_UnSelected_IMG;
            if (text != null) text.Color = chosen ? Col_title_Selected_TXT : Col_title_UnSelected_TXT;
            At(NGM_P_ALL_Main_Panels_GOBs, i)?.SetActive(chosen);
        }
        run.__SoundPlayed = true;
        if (NGM_P_ID_Of_Selected_Title == 0) NGM_P_MAP_LP_Do_Show_Summary?.Invoke();
        if (already) yield break;
        if (SET_P_SFX_IsOn)
        {
            OwnRoutines.StopSound(GamePlayScr.AUD_UI_Clicked_Standard);
            OwnRoutines.PlaySound(GamePlayScr.AUD_UI_Clicked_Standard);
        }
        if (Scene_GameIsLoaded)
        {
            MUI_P_MainPanel_Wait?.SetActive(true);
            yield return Wait.Seconds(0.1f);
        }
        NGM_P_Do_Place_Card();
        if (NGM_P_ID_Of_Selected_Title == 0)
        {
            Map_Sampler_Selected?.Map_Cities_GOB?.SetActive(false);
            foreach (var m in Map_Samplers) m.Map_Main_GOB?.SetActive(false);
            NGM_P_Do_Place_Map_Picture();
        }
        else NGM_P_Do_Refresh_Tab(NGM_P_ID_Of_Selected_Title);
        if (Scene_GameIsLoaded) MUI_P_MainPanel_Wait?.SetActive(false);
    }

    /// <summary>The selected map's picture in a place of the map views (the map tab's by default), at the place and
    /// scale of the place's example.</summary>
    private void NGM_P_Do_Place_Map_Picture(ScrollView? view = null, UIRect? parent = null, UIRect? example = null)
    {
        view ??= Maps_ScrollRect_1_RCT;
        parent ??= Maps_Parent_1_RCT;
        example ??= Maps_Example_1_RCT;
        if (Map_Sampler_Selected?.Map_Main_RCT is not { } picture || parent == null) return;
        picture.GameObject.SetParent(parent.GameObject);
        if (example != null)
        {
            picture.Transform.LocalPosition = example.Transform.LocalPosition;
            picture.Transform.LocalScale = example.Transform.LocalScale;
        }
        // the content is as high as the picture (it scrolls), and a picture lower than the view stands in its middle
        float high = picture.SizeDelta.Y * picture.Transform.LocalScale.Y;
        float shown = view?.ViewRect.Size.Y ?? high;
        parent.SizeDelta = new Vector2(parent.SizeDelta.X, Math.Max(shown, high));
        if (high < shown) picture.AnchoredPosition += new Vector2(0, -(shown - high) / 2);
        if (view != null) view.VerticalNormalizedPosition = 1;
        picture.GameObject.SetActive(true);
    }
}
