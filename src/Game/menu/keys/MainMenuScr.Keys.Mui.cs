namespace Sovereign.Game;

// The "mui" keys of the menu's key handler: the shade behind an open window and the warning banner.
public partial class MainMenuScr
{
    /// <summary>The code of a "mui" key; an other key does only the common end.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Mui(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "mui bg":
                // the first open window closes; the dialog, the custom-countries and the action panels do not
                if (MUI_P_MainPanel_MenuNewGame is { ActiveSelf: true })
                    yield return MUI_P_TapOn_Buttons_IE("ngm ttl close");
                else if (MNU_P_Main is { ActiveSelf: true })
                {
                    MUI_P_Do_Own_Click(run);
                    yield return MUI_P_TapOn_Buttons_IE("mnu open/close");
                }
                else if (SET_P_Main is { ActiveSelf: true })
                {
                    MUI_P_Do_Own_Click(run);
                    yield return MUI_P_TapOn_Buttons_IE("set open/close");
                }
                else if (DAT_P_Main is { ActiveSelf: true })
                {
                    MUI_P_Do_Own_Click(run);
                    yield return MUI_P_TapOn_Buttons_IE("dat open/close");
                }
                break;
            case "mui wrn":
                MUI_P_WRN_Routine?.Stop();
                MUI_P_WRN_Do_Hide();
                break;
        }
    }
}
