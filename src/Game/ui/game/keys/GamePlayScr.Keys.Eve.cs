namespace Sovereign.Game;

// The "eve" keys of the main button handler: the event panel: its opening and closing, its view and its answers.
public partial class GamePlayScr
{
    /// <summary>The code of a "eve" key. Still missing: the event panel's view and every answer but the end of the turn's,
    /// whose answer a only closes the panel and opens the turn panel (the set-aside of the player's pending events and
    /// open votes is missing); an other key ends by the click-sound rule.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Eve(ButtonRun run)
    {
        if (run._WhatButton == "eve button a" && EVE_P_Issue_Type == "mui turn complete")
        {
            EVE_P_Main?.SetActive(false);
            MUI_P_MainPanel_BG?.SetActive(false);
            yield return MUI_P_TapOn_Buttons_Nested("trn p open/close");
        }
    }
}
