using Sovereign.Engine;

namespace Sovereign.Game;

// The "act" keys of the menu's key handler: the action panel: the country form and its pickers, each sub-menu's keys
// in a file of their own beside this one; the keys here hand the scenario editor's picks to it.
public partial class MainMenuScr
{
    /// <summary>The code of a "act" key; an other key does only the common end.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Act(ButtonRun run)
    {
        var code = ACT_P_Keys_Form(run) ?? ACT_P_Keys_Pickers(run) ?? ACT_P_Keys_Colors(run);
        if (code != null)
        {
            while (code.MoveNext()) yield return code.Current;
            yield break;
        }
        string mode = ACT_P_M2_Countries_WhereAddTo;
        switch (run._WhatButton)
        {
            case "act m2 button a":
                if (ACT_P_M2_Button_Accept_IMG is { } accept && Color.SameColor(accept.Color, Col_Button_Selected)) break;
                if (mode == "ctr vassal") NGM_P_Do_Accept_Vassals();
                else if (mode is "org member" or "war a" or "war b") NGM_P_CTR_Do_Accept_Countries(run);
                break;
            case "act m2 button b":
                if (mode is "war a" or "war b") run.__ResetWar = true;
                if (mode == "ctr vassal")
                {
                    ACT_P_M2_Main?.SetActive(false);
                    ACT_P_M1_Main?.SetActive(true);
                }
                else
                {
                    ACT_P_Main?.SetActive(false);
                    MUI_P_MainPanel_MenuNewGame?.SetActive(true);
                }
                break;
            // the country's flag is the form's (with the picker's keys); the organization's is written at once
            case "act m4 button a":
                if (ACT_P_M4_Organization_Or_Country_STR != "organization") break;
                NGM_P_CTR_Do_Accept_Flag();
                yield return MUI_P_TapOn_Buttons_IE("act open/close");
                break;
            case "act m4 button b":
                if (ACT_P_M4_Organization_Or_Country_STR != "organization") break;
                ACT_P_Main?.SetActive(false);
                MUI_P_MainPanel_MenuNewGame?.SetActive(true);
                break;
        }
    }
}
