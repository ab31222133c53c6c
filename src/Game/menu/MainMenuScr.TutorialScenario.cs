namespace Sovereign.Game;

// The tutorial's world in the new-game window: while the menu leads into the tutorial, official scenario 1 of map 0
// shows the tutorial's own record (the Low Countries cut down to the regions of the tutorial), which the hand-over
// then makes the tutorial game.
public partial class MainMenuScr
{
    /// <summary>The tutorial's record, made when the tutorial first shows it.</summary>
    public Data_Scenario? NGM_P_MAP_RP_Scenario_Tutorial;

    /// <summary>The record an official slot shows: the tutorial's world for the tutorial's slot while the menu tutorial
    /// runs, else the slot's own.</summary>
    private Data_Scenario NGM_P_Official_Or_Tutorial(MapInMenuScr map, int slot)
    {
        if (!Game_Is_Tutorial || slot != OfficialScenarioData.Tutorial_Slot || Scene_Selected_Map_ID_Currenting != OfficialScenarioData.Tutorial_Map
            || Official_Scenarios?.Tutorial is not { } world)
            return map.MAP_Scenarios_Official_DATs[slot];
        return NGM_P_MAP_RP_Scenario_Tutorial ??= world.Scenario(OfficialScenarioData.Tutorial_Map, OfficialScenarioData.Tutorial_Slot,
            T_Other_NewOrganization_S, T_Other_NewWar_S, Game_BundleCode) ?? map.MAP_Scenarios_Official_DATs[slot];
    }
}
