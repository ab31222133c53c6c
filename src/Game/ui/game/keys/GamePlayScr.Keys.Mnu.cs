using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The "mnu" keys of the main button handler: the manual panel.
public partial class GamePlayScr
{
    /// <summary>The code of a "mnu" key; every key, and an other key, ends by the click-sound rule.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Mnu(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "mnu open/close":
                if (MNU_P_Main is { ActiveSelf: true })
                {
                    PAU_P_Main?.SetActive(true);
                    MNU_P_Main.SetActive(false);
                    break;
                }
                PAU_P_Main?.SetActive(false);
                MNU_P_Main?.SetActive(true);
                if (At(MNU_P_Buttons_OUTs, MNU_P_Selected_ID) is { } shown) shown.Enabled = false;
                MNU_P_Do_Show_Topic(MNU_P_Selected_ID);
                break;
            case "mnu button":
                for (int t = 0; t < MNU_P_Buttons_OUTs.Length; t++)
                {
                    if (MNU_P_Buttons_OUTs[t] is not { Enabled: true } outline) continue;
                    MNU_P_Selected_ID = t;
                    outline.Enabled = false;
                    MNU_P_Do_Show_Topic(t);
                }
                break;
        }
        yield break;
    }

    /// <summary>Shows topic <paramref name="t"/> of the manual: its button in the chosen colour (the others usable),
    /// its icon, its label as the title and its text.</summary>
    private void MNU_P_Do_Show_Topic(int t)
    {
        var texts = _LanguageScr;
        for (int k = 0; k < MNU_P_Buttons_IMGs.Length; k++)
            if (MNU_P_Buttons_IMGs[k] is { } image) image.Color = k == t ? Col_dIL_selected : Col_dIL_ORIG;
        if (MNU_P_Selected_Ico != null) MNU_P_Selected_Ico.Sprite = At(MNU_P_Buttons_ICOs, t)?.Sprite;
        if (MNU_P_Selected_Title != null) MNU_P_Selected_Title.Text = LanguageScr.Text_At(texts.MNU_P_Buttons_BTs, t);
        if (MNU_P_Selected_Description != null) MNU_P_Selected_Description.Text = LanguageScr.Text_At(texts.MNU_P_Menus_Descriptions_Ss, t);
        MNU_P_Do_Arrange_Look?.Invoke();
    }
}
