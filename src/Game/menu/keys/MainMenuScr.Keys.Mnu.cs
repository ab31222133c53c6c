/*
 * Shows and hides the game manual and changes its topic. A tapped topic is recognised by its
 * button's enabled outline, which the key turns off once read. MNU_P_Selected_ID outlives closing,
 * so the manual reopens on the last topic.
 */
namespace Sovereign.Game;

// The "mnu" keys of the menu's key handler: the game manual.
public partial class MainMenuScr
{
    /// <summary>The code of a "mnu" key; an other key does only the common end.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Mnu(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "mnu open/close":
                if (MNU_P_Main is { ActiveSelf: true })
                {
                    MUI_P_MainPanel_BG?.SetActive(false);
                    MUI_P_MainPanel_MenuButtons?.SetActive(true);
                    MNU_P_Main.SetActive(false);
                    break;
                }
                MUI_P_MainPanel_BG?.SetActive(true);
                MUI_P_MainPanel_MenuButtons?.SetActive(false);
                MNU_P_Main?.SetActive(true);
                // Turned off so that a later "mnu button" does not take this outline for a tap.
                if (At(MNU_P_Buttons_OUTs, MNU_P_Selected_ID) is { } outline) outline.Enabled = false;
                MNU_P_Do_Show_Topic(MNU_P_Selected_ID);
                break;
            case "mnu button":
                // Expects one enabled outline. With four topics and outline 2 on, topic 2 is shown
                // and buttons 0, 1 and 3 get the original colour.
                for (int i = 0; i < MNU_P_Buttons_OUTs.Length; i++)
                {
                    if (MNU_P_Buttons_OUTs[i] is { Enabled: true } on)
                    {
                        MNU_P_Selected_ID = i;
                        on.Enabled = false;
                        MNU_P_Do_Show_Topic(i);
                    }
                    else if (At(MNU_P_Buttons_IMGs, i) is { } image) image.Color = Col_Button_Original;
                }
                break;
        }
        // Nothing here waits; this yield is what makes the method an iterator.
        yield break;
    }

    /// <summary>Paints topic <paramref name="id"/>'s button as chosen and shows its icon, title and text.</summary>
    private void MNU_P_Do_Show_Topic(int id)
    {
        if (At(MNU_P_Buttons_IMGs, id) is { } image) image.Color = Col_Button_Selected;
        // A missing icon or text clears its place, so nothing of the previous topic stays.
        if (MNU_P_Selected_Ico != null) MNU_P_Selected_Ico.Sprite = At(MNU_P_Buttons_ICOs, id)?.Sprite;
        if (MNU_P_Selected_Title != null) MNU_P_Selected_Title.Text = Cell(T_MNU_P_Buttons_BTs, id) ?? "";
        if (MNU_P_Selected_Description != null) MNU_P_Selected_Description.Text = Cell(T_MNU_P_Menus_Descriptions_Ss, id) ?? "";
        // Runs last, when the new texts are set.
        MNU_P_Do_Arrange_Look?.Invoke();
    }
}
