using System.Globalization;

namespace Sovereign.Game;

// The "dat" keys of the menu's key handler: the load-game panel. A slot that holds a save is loaded after a
// confirmation, a save file picked from the device at once through the import slot: the menu leaves the hand-over
// keys for the game screen and opens the screen of the save's map.
public partial class MainMenuScr
{
    /// <summary>The code of a "dat" key; an other key does only the common end.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Dat(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "dat open/close":
                bool open = DAT_P_Main is { ActiveSelf: true };
                MUI_P_MainPanel_BG?.SetActive(!open);
                MUI_P_MainPanel_MenuButtons?.SetActive(open);
                DAT_P_Main?.SetActive(!open);
                if (!open) SaveSlotCards.Unchoose(DAT_P_Slots_OUTs);
                break;
            case "dat button slot":
                var slot = DAT_P_Do_Slot(run);
                while (slot.MoveNext()) yield return slot.Current;
                break;
            case "dat button file":
                // a save picked before that never went on to load is dropped: only this pick may load
                DAT_P_File_Do_Import = false;
                DAT_P_File_Pick = new FilePickState();
                Manager.Platform.FilePicker.Pick(DAT_P_Do_Read_Picked_Save);
                break;
        }
    }

    /// <summary>"dat button slot": the tapped slot is checked (a save in it, its file there), confirmed, then loaded.</summary>
    private IEnumerator<object?> DAT_P_Do_Slot(ButtonRun run)
    {
        int slot = -1;
        for (int i = 0; i < DAT_P_Slots_OUTs.Length; i++)
        {
            if (DAT_P_Slots_OUTs[i] is { Enabled: true } || DAT_P_File_Do_Import)
            {
                slot = i;
                break;
            }
        }
        if (slot < 0) yield break;
        if (DAT_P_Slots_OUTs[slot] is { } outline) outline.Enabled = false;
        bool import = DAT_P_File_Do_Import;
        if (At(DAT_P_Slots_Circle_GOBs, slot) is not { ActiveSelf: true } && !import)
        {
            MUI_P_WRN_Do_Show(Warnings_Ss[0]);
            yield break;
        }
        MUI_P_Do_Click(run);
        if (!import && !File.Exists(Scene_SavePath_For_Saves + StoredRecordFiles.SaveFileName(slot)))
        {
            MUI_P_WRN_Do_Show(Warnings_Ss[1]);
            yield break;
        }
        int savedMap = 0;
        if (!import && DAT_P_Do_Check_Slot_File(slot, out savedMap) is { } refused)
        {
            MUI_P_WRN_Do_Show(refused);
            yield break;
        }
        if (!EVE_P_Is_Open && !import)
        {
            DAT_P_Main?.SetActive(false);
            EVE_P_Do_Raise("dat button load", "confirmation", slot);
            yield break;
        }
        EVE_P_Main?.SetActive(false);
        MUI_P_MainPanel_Wait?.SetActive(true);
        int load = slot;
        if (import)
        {
            Scene_Selected_Map_ID_Currenting = DAT_P_File_Imported_Map_ID;
            load = StoredRecordFiles.ImportSlot;
            if (!DAT_P_Do_Write_Import())
            {
                MUI_P_MainPanel_Wait?.SetActive(false);
                yield break;
            }
        }
        else Scene_Selected_Map_ID_Currenting = savedMap;
        var go = DAT_P_Do_Load(run, load, Scene_Selected_Map_ID_Currenting);
        while (go.MoveNext()) yield return go.Current;
    }

    /// <summary>The slot's file read and checked before the menu leaves for it, so that a file that cannot be loaded
    /// never opens a game screen: a file that is no save, is cut short or damaged, lacks a table, or names no map of
    /// the game gives the warning to show (null when it may be loaded). <paramref name="map"/> is the map the file
    /// names; it decides the screen, as the game screen's own load panel decides it, since the slot's summary may be
    /// older than the file. Nothing is written, so a refused slot and its file stay as they are.</summary>
    private string? DAT_P_Do_Check_Slot_File(int slot, out int map)
    {
        map = 0;
        string path = Scene_SavePath_For_Saves + StoredRecordFiles.SaveFileName(slot);
        string? problem;
        if (!StoredRecordFiles.TryRead(path, out Data_Game? record, out var error) || record == null) problem = error ?? "the file is no saved game";
        else if (GamePlayScr.Data_Do_Check_Tables(record) is { } missing) problem = missing;
        else if ((map = record.Game_Int_Variables[GamePlayScr.Header_Map]) is < 0 or > 3)
            problem = "it names map " + map.ToString(CultureInfo.InvariantCulture) + ", which does not exist";
        else
        {
            int summary = SaveSlotSummary.Read(Manager.Preferences, slot).Map;
            if (summary != map) Engine.Log.Info($"Save slot {slot} holds a game of map {map}; its summary says map {summary}.");
            return null;
        }
        Engine.Log.Warning($"Save slot {slot} cannot be loaded ({path}): {problem}.");
        return Warnings_Ss[3];
    }

    /// <summary>Writes the imported save into the import slot; a failure is reported in the banner and loads nothing.</summary>
    private bool DAT_P_Do_Write_Import()
    {
        DAT_P_File_Do_Import = false;
        if (DAT_P_File_Imported == null) return false;
        try
        {
            Directory.CreateDirectory(Scene_SavePath_For_Saves);
            StoredRecordFiles.Write(Scene_SavePath_For_Saves + StoredRecordFiles.SaveFileName(StoredRecordFiles.ImportSlot), DAT_P_File_Imported);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Warning($"The imported save could not be written: {e.Message}");
            MUI_P_WRN_Do_Show(Warnings_Ss[3]);
            return false;
        }
    }

    /// <summary>Hands slot <paramref name="slot"/> over to the game screen of map <paramref name="map"/> (screen m + 1;
    /// any map outside 1..3 gives screen 1), a tutorial game when <paramref name="tutorial"/>, with the map's region mask
    /// in both map materials, and shows the loading progress until the screen opens.</summary>
    public IEnumerator<object?> DAT_P_Do_Load(ButtonRun run, int slot, int map, bool tutorial = false)
    {
        LOA_P_Do_Open(map);
        var prefs = Manager.Preferences;
        prefs.SetString(GamePlayScr.Pref_IsTutorial, tutorial ? "+" : "-");
        prefs.SetInt(GamePlayScr.Pref_SlotForLoad, slot);
        prefs.SetInt(GamePlayScr.Pref_BundleCode, Game_BundleCode);
        if ((uint)map < (uint)Map_Samplers.Length)
        {
            var sampler = Map_Samplers[map];
            // decoded beside the frames, the loading panel shown meanwhile
            if (!sampler.Map_Has_Mask) yield return Engine.Routines.Wait.Aside(() => sampler.Map_Do_Load_Mask());
            MapUI_Do_Set_Mask(sampler);
        }
        int screen = map is >= 1 and <= 3 ? MapScenes.GameSceneOfMap(map) : MapScenes.GameSceneOfMap(0);
        run.LoadOperation = Manager.LoadSceneAsync(screen);
        while (!run.LoadOperation.IsDone)
        {
            LOA_P_Do_Show_Progress(run.LoadOperation.Progress);
            yield return null;
        }
        run.LoadOperation = null;
    }

    /// <summary>The loading panel shown with the picture of map <paramref name="map"/>, at no progress.</summary>
    public void LOA_P_Do_Open(int map)
    {
        var picture = (uint)map < (uint)Map_Samplers.Length ? Map_Samplers[map].Map_Main_SPT : null;
        foreach (var image in LOA_P_MapLanscapes)
            if (image != null) image.Sprite = picture;
        LOA_P_Main?.SetActive(true);
        LOA_P_Do_Show_Progress(0);
    }

    /// <summary>The loading panel's fills (progress / 0.9) and its percentage.</summary>
    public void LOA_P_Do_Show_Progress(float progress)
    {
        float fill = progress / 0.9f;
        if (LOA_P_Slider_Progress != null) LOA_P_Slider_Progress.FillAmount = fill;
        if (LOA_P_Map_Progress != null) LOA_P_Map_Progress.FillAmount = fill;
        if (LOA_P_Slider_Text != null) LOA_P_Slider_Text.Text = string.Format(CultureInfo.InvariantCulture, "{0:0}%", fill * 100);
    }
}
