namespace Sovereign.Game;

// The files the player picks to bring into the menu. Still missing: the save picked by "dat button file" and its hand-on
// to the import slot.
public partial class MainMenuScr
{
    /// <summary>The callback of "ngm map rp import": the picked scenario is read by the safe reader and, when it is a
    /// scenario of the shown map, shown as the imported scenario. A cancelled pick does nothing; a file that is no
    /// scenario (or names no map the menu has) says "Wrong file"; one of another map names the map to choose.</summary>
    public void NGM_P_MAP_RP_Do_Read_Picked_Scenario(string? path)
    {
        var state = new FilePickState();
        PickedFileReading.ReadScenario(path, Scene_Selected_Map_ID_Currenting, state, out var record, out int map);
        if (state._cancelled) return;
        if (record != null) NGM_P_MAP_RP_Scenario_Imported = record;
        if (state._failed || (uint)map >= (uint)Map_Samplers.Length)
        {
            MUI_P_WRN_Do_Show(Warnings_Ss[3]);
            return;
        }
        NGM_P_MAP_RP_Scenario_Imported_Map_ID = map;
        if (state._wrongMap)
        {
            MUI_P_WRN_Do_Show(Warnings_Ss[4] + (Cell(MapsNames_Ss, map) ?? ""));
            return;
        }
        if (state._loaded) MUI_P_TapOn_Buttons("ngm map rp scenario imported");
    }
}
