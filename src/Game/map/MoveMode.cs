namespace Sovereign.Game;

// Region actions of the map: move mode and the region actions that other rules need.
public partial class GamePlayScr
{
    /// <summary>Move mode is on: the player is choosing where the selected army, missile or plane goes.</summary>
    public bool CH_P_MoveMode_IsOn;
    /// <summary>The country whose army the move mode moves.</summary>
    public int CH_P_MoveMode_IsForCountry_ID = ID_None;

    /// <summary>Runs a region action; any other word does nothing. <paramref name="_HI_B"/> is not read.</summary>
    public void Region_Do_Action(string _WhatAction, int _rID, string _SeaOrLand, int _HI_A, int _HI_B)
    {
        // still missing: move mode, "chp move points on", "chp move points off" and "chp move points cancel"
        switch (_WhatAction)
        {
            case "restore garrison to level":
                Garrison_Do_Restore_To_Level(_rID);
                break;
            case "colonise":
                // the region is taken bare: its upgrades and buildings are gone before the owner changes
                Upgrades_Do_Remove_All(_rID);
                Buildings_Do_Remove_All(_rID);
                Region_Do_Change_Owner(false, _rID, _HI_A, Owner_Unowned);
                break;
            case "ruin":
                Upgrades_Do_Remove_All(_rID);
                Buildings_Do_Remove_All(_rID);
                Region_Do_Change_Owner(false, _rID, Owner_Unowned, _HI_A);
                break;
        }
    }
}
