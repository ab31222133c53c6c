namespace Sovereign.Game;

// The "chp" keys that switch move mode on and off for the selected region, as the rules send them.
public partial class GamePlayScr
{
    /// <summary>"chp move points on": move mode starts from the selected region A for the kind of move set before;
    /// "chp move points off": it ends. Null for any other key.</summary>
    private IEnumerator<object?>? CH_P_Key_MoveMode(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "chp move points on":
                Region_Do_Action("chp move points on", Scene_Region_Selected_A_ID_Currenting, Scene_Region_Selected_A_LandOrSea_Currenting, 0, 0);
                return Enumerable.Empty<object?>().GetEnumerator();
            case "chp move points off":
                Region_Do_Action("chp move points off", CH_P_MoveMode_IsFromRegion_ID, CH_P_MoveMode_IsFromRegion_Type_LandOrSea, 0, 0);
                return Enumerable.Empty<object?>().GetEnumerator();
        }
        return null;
    }
}
