namespace Sovereign.Game;

// Region actions of the map: move mode and the region actions that other rules need.
public partial class GamePlayScr
{
    /// <summary>Runs a region action; any other word does nothing. <paramref name="_HI_B"/> is not read.</summary>
    public void Region_Do_Action(string _WhatAction, int _rID, string _SeaOrLand, int _HI_A, int _HI_B)
    {
        // still missing: "chp move points on", "chp move points off", "chp move points cancel", "colonise", "ruin"
        switch (_WhatAction)
        {
            case "restore garrison to level":
                Garrison_Do_Restore_To_Level(_rID);
                break;
        }
    }
}
