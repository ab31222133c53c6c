namespace Sovereign.Game;

// The hand-over of a new game ("ngm pla cp start" with players, "ngm pla cp spectator" watched): the loading panel, then
// in one step the record of the new game built from the shown scenario, written whole as the new-game slot's save, the
// hand-over keys stored and the game screen of the map loaded while the panel shows the progress. A scenario that
// breaks the build's limits, or a record that cannot be written, is refused with a warning and the menu stays.
public partial class MainMenuScr
{
    /// <summary>The road of a hand-over key with game mode <paramref name="_GameMode"/>; it acts only while its own
    /// button shows the enabled colour.</summary>
    private IEnumerator<object?> NGM_P_Do_Hand_Over(ButtonRun run, int _GameMode)
    {
        var button = _GameMode == GameMode_Spectator ? NGM_P_PLA_CP_Button_Spectator_IMG : NGM_P_PLA_CP_Button_Player_IMG;
        if (!MUI_P_Check_If_Enabled(button))
        {
            run.__SoundPlayed = true;
            yield break;
        }
        MUI_P_Do_Own_Click(run);
        if (NGM_P_Do_Check_Scenario_Limits() is { } problem)
        {
            Engine.Log.Warning($"A new game cannot be made of the shown scenario: {problem}.");
            MUI_P_WRN_Do_Show(Warnings_Ss[6]);
            yield break;
        }
        int map = Scene_Selected_Map_ID_Currenting;
        LOA_P_Do_Open(map);
        yield return Engine.Routines.Wait.Seconds(0.25f);

        NGM_P_Do_Build_Record(_GameMode);
        if (!NGM_P_Do_Write_Record())
        {
            LOA_P_Main?.SetActive(false);
            MUI_P_WRN_Do_Show(Warnings_Ss[5]);
            yield break;
        }
        yield return Engine.Routines.Wait.Spread(GamePlayScr.LoadFrameSeconds);
        var load = DAT_P_Do_Load(run, StoredRecordFiles.NewGameSlot, map, Game_Is_Tutorial);
        while (load.MoveNext()) yield return load.Current;
    }

    /// <summary>Writes the record of the new game as the new-game slot's save (the saves folder made first), whole or
    /// not at all; false, with the reason in the log, when it cannot be written.</summary>
    private bool NGM_P_Do_Write_Record()
    {
        string path = Scene_SavePath_For_Saves + StoredRecordFiles.SaveFileName(StoredRecordFiles.NewGameSlot);
        try
        {
            Directory.CreateDirectory(Scene_SavePath_For_Saves);
            StoredRecordFiles.Write(path, _Data!);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Engine.Log.Warning($"The new game could not be written to {path}: {e.Message}");
            return false;
        }
    }
}
