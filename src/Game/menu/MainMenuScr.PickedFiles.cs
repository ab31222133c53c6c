namespace Sovereign.Game;

// The files the player picks to bring into the menu: a save, read and tested whole before anything is written, goes on
// to the import slot; a scenario goes on to the new-game window.
public partial class MainMenuScr
{
    /// <summary>The callback of "dat button file": a cancelled pick does nothing; a file that is no whole save of a map
    /// of the game says "Wrong file" and changes nothing; a save is loaded at once through the import slot, without
    /// asking (any map, any build: the game screen brings it up to date).</summary>
    public void DAT_P_Do_Read_Picked_Save(string? path)
    {
        var state = DAT_P_File_Pick;
        string? problem = PickedFileReading.ReadSaveForImport(path, state, out var record, out int map);
        if (state._cancelled) return;
        if (problem != null)
        {
            DAT_P_File_Do_Import = false;
            MUI_P_WRN_Do_Show(Warnings_Ss[3]);
            return;
        }
        DAT_P_File_Imported = record;
        DAT_P_File_Imported_Map_ID = map;
        DAT_P_File_Do_Import = true;
        MUI_P_TapOn_Buttons("dat button slot");
    }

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
