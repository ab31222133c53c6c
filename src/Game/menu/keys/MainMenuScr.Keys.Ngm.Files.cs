using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Storage;

namespace Sovereign.Game;

// The file commands of the map tab: save the shown scenario into its own slot, into the first free slot ("save as"),
// or so for the game's own content ("save as resource"); rename, delete, export to a file offered to pass on, import
// a picked file. A slot's file is written whole before its slot mask, its flag and its button say it is used; a file
// that cannot be written leaves the slot as it was and says so.
public partial class MainMenuScr
{
    /// <summary>The items of the centre buttons whose colour tells whether they act.</summary>
    private const int NGM_P_Button_Save = 2, NGM_P_Button_SaveAs = 3, NGM_P_Button_Delete = 4;

    /// <summary>The code of a file command of the map tab.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Ngm_Files(ButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "ngm map cp save":
                if (!MUI_P_Check_If_Enabled(At(NGM_P_MAP_CP_Buttons_IMGs, NGM_P_Button_Save))) break;
                var save = NGM_P_Do_Save(run._WhatButton);
                while (save.MoveNext()) yield return save.Current;
                break;
            case "ngm map cp save as":
                if (!MUI_P_Check_If_Enabled(At(NGM_P_MAP_CP_Buttons_IMGs, NGM_P_Button_SaveAs))) break;
                var saveAs = NGM_P_Do_Save(run._WhatButton);
                while (saveAs.MoveNext()) yield return saveAs.Current;
                break;
            case "ngm map cp save as resource":
                var resource = NGM_P_Do_Save(run._WhatButton);
                while (resource.MoveNext()) yield return resource.Current;
                break;
            case "ngm map cp rename":
                if (NGM_P_MAP_RP_Scenario_Selected is { } shown) shown.Scn_String_Variables[0] = NGM_P_MAP_CP_ScenarioName_IF?.Text ?? "";
                break;
            case "ngm map cp delete":
                if (!MUI_P_Check_If_Enabled(At(NGM_P_MAP_CP_Buttons_IMGs, NGM_P_Button_Delete))) break;
                var delete = NGM_P_Do_Delete();
                while (delete.MoveNext()) yield return delete.Current;
                break;
            case "ngm map rp export":
                NGM_P_Do_Export();
                break;
            case "ngm map rp import":
                Manager.Platform.FilePicker.Pick(NGM_P_MAP_RP_Do_Read_Picked_Scenario);
                break;
        }
    }

    /// <summary>"save", "save as" and "save as resource". The shown scenario is stamped with this build, its map, its
    /// name and the names of the countries in use, and a copy with rows of its own becomes the slot's record; "save
    /// as" then shows the new slot. With every slot of the map in use "save as resource" writes nothing and says so.</summary>
    private IEnumerator<object?> NGM_P_Do_Save(string key)
    {
        var map = Map_Sampler_Selected;
        var shown = NGM_P_MAP_RP_Scenario_Selected;
        if (map == null || shown == null) yield break;
        bool own = key == "ngm map cp save";
        MUI_P_MainPanel_Wait?.SetActive(true);
        bool wasChanged = NGM_P_Scenario_HasBeenChanged;
        NGM_P_Scenario_HasBeenChanged = false;
        int s = own ? Scene_Selected_Scenario_ID_Currenting : Array.IndexOf(map.Map_Scenario_UnOfficial_IsAlive, false);
        if (s < 0 || s >= map.MAP_Scenarios_UnOfficial_DATs.Length)
        {
            NGM_P_Scenario_HasBeenChanged = wasChanged;
            MUI_P_MainPanel_Wait?.SetActive(false);
            MUI_P_WRN_Do_Show(T_Other_ScenarioSlotsFull_S);
            yield break;
        }
        NGM_P_Do_Stamp(shown, key == "ngm map cp save as resource" ? "+-----" : "++----");
        var record = NGM_P_Return_Copy(shown);
        string folder = Cell(Scene_SavePath_For_MAP_All_Scenarios, Scene_Selected_Map_ID_Currenting) ?? "";
        if (!NGM_P_Do_Write_File(folder, StoredRecordFiles.ScenarioFileName(s), record))
        {
            NGM_P_Scenario_HasBeenChanged = wasChanged;
            MUI_P_MainPanel_Wait?.SetActive(false);
            yield break;
        }
        bool newSlot = !map.Map_Scenario_UnOfficial_IsAlive[s];
        map.MAP_Scenarios_UnOfficial_DATs[s] = record;
        At(NGM_P_MAP_RP_Scenario_UnOfficial_GOBs, s)?.SetActive(true);
        NGM_P_Do_Set_Scenario_Label(false, s, record.Scn_String_Variables[0] ?? "");
        NGM_P_Do_Write_Slot_Mask(Scene_Selected_Map_ID_Currenting, s, '+');
        map.Map_Scenario_UnOfficial_IsAlive[s] = true;
        if (newSlot)
        {
            NGM_P_Do_Grow_List(NGM_P_MAP_RP_Content, 1);
            map.Map_NumberOf_Scenarios_UnOfficial++;
            map.Map_NumberOf_Scenarios_All++;
            if (map.Map_NumberOf_Scenarios_UnOfficial >= Scene_NumberOf_Scenarios && At(NGM_P_MAP_CP_Buttons_IMGs, NGM_P_Button_SaveAs) is { } saveAs)
                saveAs.Color = Col_Button_Selected;
        }
        MUI_P_MainPanel_Wait?.SetActive(false);
        if (own) yield break;
        MMN_P_Do_Outline_On(NGM_P_MAP_RP_Scenario_UnOfficial_OUTs, s);
        yield return MUI_P_TapOn_Buttons_IE("ngm map rp scenario unofficial");
    }

    /// <summary>The stamps of a save or an export: this build, the shown map, the name in the name field, and for every
    /// country in use of the scenario the name its list item shows and the flag string <paramref name="flags"/>.</summary>
    private void NGM_P_Do_Stamp(Data_Scenario d, string flags)
    {
        d.Scn_Int_Variables[1] = Game_BundleCode;
        d.Scn_Int_Variables[2] = Scene_Selected_Map_ID_Currenting;
        d.Scn_String_Variables[0] = NGM_P_MAP_CP_ScenarioName_IF?.Text ?? d.Scn_String_Variables[0] ?? "";
        for (int c = 0; c < Scene_NumberOf_Countries_All && c < UUI_Country_IsPlayable.Length; c++)
        {
            // a country the scenario does not hold stays out: its cells are no country's
            if (UUI_Country_IsPlayable[c] != '+' || Cell(d.Ctr_String_Variables, c) is not { Length: > 1 } row || !Row_Is_In_Use(row[0])) continue;
            row[1] = Cell(UUI_Country_TXTs, c) ?? row[1];
            row[0] = flags;
        }
    }

    /// <summary>A copy of every table of <paramref name="d"/> with rows of its own.</summary>
    private static Data_Scenario NGM_P_Return_Copy(Data_Scenario d)
    {
        static T[][] Rows<T>(T[][] table, int length)
        {
            var copy = new T[length][];
            for (int i = 0; i < copy.Length && i < table.Length; i++) copy[i] = table[i] is { } row ? (T[])row.Clone() : null!;
            return copy;
        }
        var fresh = new Data_Scenario();
        return new Data_Scenario
        {
            Scn_Int_Variables = (int[])d.Scn_Int_Variables.Clone(),
            Scn_String_Variables = (string[])d.Scn_String_Variables.Clone(),
            Scn_Balance_AIBehavior = (bool[])d.Scn_Balance_AIBehavior.Clone(),
            Org_String_Variables = Rows(d.Org_String_Variables, fresh.Org_String_Variables.Length),
            Org_Int_Variables = Rows(d.Org_Int_Variables, fresh.Org_Int_Variables.Length),
            War_String_Variables = Rows(d.War_String_Variables, fresh.War_String_Variables.Length),
            Ctr_Int_Variables = Rows(d.Ctr_Int_Variables, fresh.Ctr_Int_Variables.Length),
            Ctr_String_Variables = Rows(d.Ctr_String_Variables, fresh.Ctr_String_Variables.Length),
            LandReg_String_Variables = Rows(d.LandReg_String_Variables, fresh.LandReg_String_Variables.Length),
            LandReg_Int_Variables = Rows(d.LandReg_Int_Variables, fresh.LandReg_Int_Variables.Length),
        };
    }

    /// <summary>Writes <paramref name="record"/> whole as <paramref name="name"/> in <paramref name="folder"/> (made when
    /// missing); false, with a warning, when it cannot be written or the name leaves the folder.</summary>
    private bool NGM_P_Do_Write_File(string folder, string name, Data_Scenario record)
    {
        string path = Path.Combine(folder, name);
        try
        {
            if (folder.Length == 0) throw new IOException("the folder is not known");
            Directory.CreateDirectory(folder);
            if (!AppFolders.IsInside(folder, path)) throw new IOException($"the file name \"{name}\" leaves the folder");
            StoredRecordFiles.Write(path, record);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"The scenario could not be written to {path}: {e.Message}");
            MUI_P_WRN_Do_Show(T_Other_ScenarioNotSaved_S);
            return false;
        }
    }

    /// <summary>Character <paramref name="s"/> of map <paramref name="m"/>'s slot mask, written back to the store.</summary>
    private void NGM_P_Do_Write_Slot_Mask(int m, int s, char mark)
    {
        var prefs = Manager.Preferences;
        string key = StoredRecordFiles.ScenarioSlotMask(m);
        var mask = (prefs.HasKey(key) ? prefs.GetString(key) : S_minus_32).PadRight(Scene_NumberOf_Scenarios, '-').ToCharArray();
        mask[s] = mark;
        prefs.SetString(key, new string(mask));
    }

    /// <summary>"delete": asks first while the new-game window is open; then frees the shown slot (its button, its
    /// mask character and flag, its file) and shows official scenario 0. A file already gone frees the slot all the
    /// same.</summary>
    private IEnumerator<object?> NGM_P_Do_Delete()
    {
        if (!EVE_P_Is_Open && MUI_P_MainPanel_MenuNewGame is { ActiveSelf: true })
        {
            EVE_P_Do_Raise("ngm scenario delete", "confirmation", Scene_Selected_Scenario_ID_Currenting);
            yield break;
        }
        var map = Map_Sampler_Selected;
        int s = Scene_Selected_Scenario_ID_Currenting, m = Scene_Selected_Map_ID_Currenting;
        if (map == null || s < 0 || s >= map.Map_Scenario_UnOfficial_IsAlive.Length) yield break;
        At(NGM_P_MAP_RP_Scenario_UnOfficial_GOBs, s)?.SetActive(false);
        NGM_P_Do_Write_Slot_Mask(m, s, '-');
        bool wasAlive = map.Map_Scenario_UnOfficial_IsAlive[s];
        map.Map_Scenario_UnOfficial_IsAlive[s] = false;
        string path = (Cell(Scene_SavePath_For_MAP_All_Scenarios, m) ?? "") + StoredRecordFiles.ScenarioFileName(s);
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // the slot is free all the same: its mask says so, and a save into it replaces the file
            Log.Warning($"The scenario file {path} could not be deleted: {e.Message}");
        }
        if (wasAlive)
        {
            NGM_P_Do_Grow_List(NGM_P_MAP_RP_Content, -1);
            map.Map_NumberOf_Scenarios_UnOfficial--;
            map.Map_NumberOf_Scenarios_All--;
        }
        if (map.Map_NumberOf_Scenarios_UnOfficial < Scene_NumberOf_Scenarios && At(NGM_P_MAP_CP_Buttons_IMGs, NGM_P_Button_SaveAs) is { } saveAs)
            saveAs.Color = Col_Button_Original;
        MMN_P_Do_Outline_On(NGM_P_MAP_RP_Scenario_Official_OUTs, 0);
        yield return MUI_P_TapOn_Buttons_IE("ngm map rp scenario official");
    }

    /// <summary>The longest name an exported file takes from its scenario.</summary>
    public const int NGM_P_Export_Name_MaxLength = 80;

    /// <summary>"export": the stamped scenario written into the cache folder under its name, made a plain file name
    /// that stays in that folder, and offered to pass on.</summary>
    private void NGM_P_Do_Export()
    {
        if (NGM_P_MAP_RP_Scenario_Selected is not { } shown) return;
        NGM_P_Do_Stamp(shown, "++----");
        string name = NGM_P_Return_Export_Name(NGM_P_MAP_CP_ScenarioName_IF?.Text, T_Other_MyScenario_S);
        if (!NGM_P_Do_Write_File(Manager.Folders.Cache, name, shown)) return;
        string mapName = Cell(MapsNames_Ss, Scene_Selected_Map_ID_Currenting) ?? "";
        Manager.Platform.ShareSheet.Share(Path.Combine(Manager.Folders.Cache, name), T_Other_MyScenario_S, T_Other_MyScenarioFor_S + mapName);
    }

    /// <summary>The file name of an exported scenario: its name with every folder separator, control, format or
    /// reserved character and tag dropped, runs of dots made one and no dot at either end, cut to
    /// <see cref="NGM_P_Export_Name_MaxLength"/> characters and to the bytes an export's name may take, followed by
    /// ".kd"; a name left empty takes <paramref name="fallback"/> (made safe the same way), else "Scenario".</summary>
    public static string NGM_P_Return_Export_Name(string? name, string? fallback)
    {
        int bytes = Engine.Storage.FileNames.MaxExportNameBytes - ".kd".Length;
        string safe = GamePlayScr.Data_Do_Return_Safe_FileName_Part(name, NGM_P_Export_Name_MaxLength, bytes);
        if (safe.Length == 0) safe = GamePlayScr.Data_Do_Return_Safe_FileName_Part(fallback, NGM_P_Export_Name_MaxLength, bytes);
        if (safe.Length == 0) safe = "Scenario";
        return safe + ".kd";
    }
}
