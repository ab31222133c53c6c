using System.Globalization;
using Sovereign.Engine;
using Sovereign.Engine.Routines;

namespace Sovereign.Game;

// The "dat" keys of the main button handler: the save-slot panel. Saving into a used slot, loading and deleting ask
// first (the panel's own issue keys: the answer a sends the key again while the event panel is shown). A save writes
// the slot's card and summary only once its file is written; a load of another map's save opens that map's screen.
public partial class GamePlayScr
{
    /// <summary>The wait before a save into an empty slot and before a load.</summary>
    public static readonly WaitSeconds DAT_P_Wait_Before_Work = Wait.Seconds(0.1f);

    /// <summary>The code of a "dat" key; every key, and an other key, ends silently.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Dat(ButtonRun run)
    {
        run.__SoundPlayed = true;
        switch (run._WhatButton)
        {
            case "dat open/close":
                DAT_P_Do_Open_Or_Close();
                break;
            case "dat button slot":
                yield return DAT_P_Do_Slot(run);
                break;
            case "dat button delete":
                DAT_P_Do_Delete();
                break;
            case "dat button file":
                DAT_P_File_Pick = new FilePickState();
                if (DAT_P_Str_Is_Save_Or_Load == "save")
                {
                    DAT_P_File_Do_Export = true;
                    MUI_P_TapOn_Buttons("dat button slot");
                }
                else if (Scene != null) Manager.Platform.FilePicker.Pick(DAT_P_Do_Take_Picked_File);
                break;
        }
    }

    /// <summary>"dat open/close": the panel takes the pause panel's place or gives it back; opening sets the title,
    /// the two large buttons and the cards for saving or for loading, none of them chosen.</summary>
    private void DAT_P_Do_Open_Or_Close()
    {
        if (DAT_P_Main is { ActiveSelf: true })
        {
            PAU_P_Main?.SetActive(true);
            DAT_P_Main.SetActive(false);
            return;
        }
        PAU_P_Main?.SetActive(false);
        DAT_P_Main?.SetActive(true);
        var texts = _LanguageScr;
        bool save = DAT_P_Str_Is_Save_Or_Load == "save";
        if (DAT_P_Title_ICO != null) DAT_P_Title_ICO.Sprite = save ? G_Ico_Data_Save : G_Ico_Data_Load;
        if (DAT_P_Title_TXT != null) DAT_P_Title_TXT.Text = LanguageScr.Text_At(texts.DAT_P_Titles_Ss, save ? 0 : 1);
        var major = _UIScr_MUI?.DAT_P_Buttons_Major_TXts ?? [];
        if (At(major, 0) is { } accept) accept.Text = LanguageScr.Text_At(texts.CommodWords_Ss, 2);
        if (At(major, 1) is { } file) file.Text = LanguageScr.Text_At(texts.DAT_P_FileExportImport_Ss, save ? 0 : 1);
        if (_UIScr_MUI?.DAT_P_File_ICO is { } fileIcon) fileIcon.Sprite = save ? G_Ico_Data_Save : G_Ico_Data_Load;
        SaveSlotCards.Unchoose(DAT_P_Slots_OUTs);
        for (int i = 0; i < DAT_P_Slots_OUTs.Length; i++)
        {
            At(DAT_P_Slots_Delete_GOBs, i)?.SetActive(false);
            bool used = At(DAT_P_Slots_Circle_GOBs, i) is { ActiveSelf: true };
            if (save && used) At(DAT_P_Slots_Delete_GOBs, i)?.SetActive(true);
            else if (save) At(DAT_P_Slots_Plus_GOBs, i)?.SetActive(true);
            else if (!used) At(DAT_P_Slots_Plus_GOBs, i)?.SetActive(false);
            // an empty card that cannot take a save here shows the empty slot's glyph instead of the plus
            At(DAT_P_Slots_Empty_GOBs, i)?.SetActive(!used && !save);
        }
    }

    /// <summary>"dat button slot": the tapped card (card 0 for a pending export or import) is saved into, or loaded.</summary>
    private IEnumerator<object?> DAT_P_Do_Slot(ButtonRun run)
    {
        bool pending = DAT_P_File_Do_Export || DAT_P_File_Do_Import;
        int i = pending ? 0 : Array.FindIndex(DAT_P_Slots_OUTs, o => o is { Enabled: true });
        if (i < 0 || i >= DAT_P_Slots_OUTs.Length) yield break;
        if (DAT_P_Slots_OUTs[i] is { } outline) outline.Enabled = false;
        bool used = At(DAT_P_Slots_Circle_GOBs, i) is { ActiveSelf: true };

        if (DAT_P_Str_Is_Save_Or_Load == "save")
        {
            if (DAT_P_File_Do_Export)
            {
                Scene_Slot_ID = StoredRecordFiles.ImportSlot;
                yield return Data_Save(StoredRecordFiles.ImportSlot);
            }
            else if (used && !EVE_P_Do_Check_HandedBack("dat button overwrite", DAT_P_Main, i)) yield break;
            else
            {
                if (used) EVE_P_Main?.SetActive(false);
                MUI_P_MainPanel_Wait?.SetActive(true);
                if (!used) yield return DAT_P_Wait_Before_Work;
                Scene_Slot_ID = i;
                yield return Data_Save(i);
                if (LastSaveError == null) DAT_P_Do_Write_Card(i, Scene_Country_Currenting_ID);
                MUI_P_MainPanel_Wait?.SetActive(false);
            }
            DAT_P_Do_Clear_Pending();
            yield break;
        }
        if (DAT_P_Str_Is_Save_Or_Load != "load") yield break;

        bool import = DAT_P_File_Do_Import;
        if (!used && !import) MUI_P_Do_Warn(_LanguageScr.Warnings_Ss[5]);
        else if (!import && !File.Exists(Data_Do_Return_Path_Of_Slot(i))) MUI_P_Do_Warn(_LanguageScr.Warnings_Ss[6]);
        else if (!import && !EVE_P_Do_Check_HandedBack("dat button load", DAT_P_Main, i)) yield break;
        else
        {
            EVE_P_Main?.SetActive(false);
            DAT_P_Main?.SetActive(false);
            int slot = import ? StoredRecordFiles.ImportSlot : i;
            int? map = import ? DAT_P_Do_Write_Import() : DAT_P_Do_Return_Map_Of_Slot(slot);
            if (map is int m)
            {
                if (m == Scene_Map_ID) yield return DAT_P_Do_Load_In_Place(slot);
                else yield return DAT_P_Do_Load_Other_Map(run, m, slot);
            }
            else DAT_P_Main?.SetActive(true);
        }
        DAT_P_Do_Clear_Pending();
    }

    private void DAT_P_Do_Clear_Pending() => DAT_P_File_Do_Export = DAT_P_File_Do_Import = false;

    /// <summary>The map of the save in <paramref name="slot"/>, read from the file itself (its summary may be older);
    /// null, with a warning, for a file that is no save, lacks a table or names no map. Checked here, as the menu
    /// does, since the screen of another map could only send a refused file back to the menu, and this game with it.</summary>
    private int? DAT_P_Do_Return_Map_Of_Slot(int slot)
    {
        if (StoredRecordFiles.TryRead(Data_Do_Return_Path_Of_Slot(slot), out Data_Game? record, out _) && Data_Do_Check_Tables(record!) == null
            && record!.Game_Int_Variables[Header_Map] is >= 0 and <= 3)
            return record.Game_Int_Variables[Header_Map];
        MUI_P_Do_Warn(_LanguageScr.Warnings_Ss[21]);
        return null;
    }

    /// <summary>Writes the imported record as the file of the import slot; its map, or null (with a warning) when the
    /// file cannot be written.</summary>
    private int? DAT_P_Do_Write_Import()
    {
        string path = Data_Do_Return_Path_Of_Slot(StoredRecordFiles.ImportSlot);
        try
        {
            Directory.CreateDirectory(Scene_SavePath_For_Saves);
            StoredRecordFiles.Write(path, DAT_P_File_Imported!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"The imported game could not be written to {path}: {e.Message}");
            MUI_P_Do_Warn(_LanguageScr.Other_SaveFailed_S);
            return null;
        }
        return DAT_P_File_Imported_Map_ID;
    }

    /// <summary>Loads <paramref name="slot"/> into this screen behind the wait curtain; a load that is refused leaves
    /// the game as it was, playable (its warning stands in the banner).</summary>
    private IEnumerator<object?> DAT_P_Do_Load_In_Place(int slot)
    {
        MUI_P_MainPanel_Wait?.SetActive(true);
        yield return DAT_P_Wait_Before_Work;
        Scene_GameIsLoaded = false;
        Map_Preferences?.SetInt(Pref_SlotForLoad, slot);
        Scene_Slot_ID = slot;
        yield return Data_Load(slot);
        if (LastLoadProblem == null) yield break;
        MUI_P_MainPanel_Wait?.SetActive(false);
        Scene_GameIsLoaded = true;
    }

    /// <summary>Hands <paramref name="slot"/> over to the game screen of map <paramref name="map"/> and loads it behind
    /// the loading curtain; that screen takes over.</summary>
    private IEnumerator<object?> DAT_P_Do_Load_Other_Map(ButtonRun run, int map, int slot)
    {
        LOA_P_Do_Show_Progress(0);
        LOA_P_Main?.SetActive(true);
        if (Scene == null) yield break;
        var prefs = Manager.Preferences;
        prefs.SetString(Pref_IsTutorial, "-");
        prefs.SetString("IsNewGame", "-");
        prefs.SetInt(Pref_SlotForLoad, slot);
        prefs.SetInt(Pref_BundleCode, Game_BundleCode_FromMenu);
        run.LoadOperation = Manager.LoadSceneAsync(MapScenes.GameSceneOfMap(map));
        yield return LOA_P_Do_Follow_Load(run);
    }

    /// <summary>"dat button delete": the card whose delete button was tapped is emptied, once asked: its summary names
    /// no country any more and its file is removed.</summary>
    private void DAT_P_Do_Delete()
    {
        int i = Array.FindIndex(DAT_P_Slots_Delete_OUTs, o => o is { Enabled: true });
        if (i < 0) return;
        DAT_P_Slots_Delete_OUTs[i]!.Enabled = false;
        if (!EVE_P_Do_Check_HandedBack("dat button delete", DAT_P_Main, i)) return;
        EVE_P_Main?.SetActive(false);
        MUI_P_MainPanel_Wait?.SetActive(true);
        DAT_P_Do_Show_Empty_Card(i);
        Map_Preferences?.SetInt(DAT_P_Slot_Country_ + i.ToString(CultureInfo.InvariantCulture), ID_None);
        string path = Data_Do_Return_Path_Of_Slot(i);
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The file of save slot {i} could not be deleted: {e.Message}");
        }
        MUI_P_MainPanel_Wait?.SetActive(false);
    }

    /// <summary>The answer of the file picker: nothing for a cancelled pick; a file that is no save, or names no map of
    /// the game, gives "Wrong file" and changes nothing; a save is loaded through the import slot (any map).</summary>
    public void DAT_P_Do_Take_Picked_File(string? path)
    {
        var state = DAT_P_File_Pick;
        string? problem = PickedFileReading.ReadSaveForImport(path, state, out var record, out int map);
        if (state._cancelled) return;
        if (problem != null)
        {
            Log.Warning($"The picked file {path} cannot be imported: {problem}.");
            MUI_P_Do_Warn(_LanguageScr.Warnings_Ss[21]);
            return;
        }
        DAT_P_File_Imported = record;
        DAT_P_File_Imported_Map_ID = map;
        DAT_P_File_Do_Import = true;
        MUI_P_TapOn_Buttons("dat button slot");
    }
}
