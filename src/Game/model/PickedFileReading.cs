namespace Sovereign.Game;

/// <summary>The state of one opening of the system file picker; its flags are only ever set.</summary>
public sealed class FilePickState
{
    // the callback is a method of the screen that opened the picker, so no reference to that screen is kept here
    /// <summary>The picker returned no path.</summary>
    public bool _cancelled;
    /// <summary>The file was read and its map number taken.</summary>
    public bool _loaded;
    /// <summary>Reading the file raised an error.</summary>
    public bool _failed;
    /// <summary>Scenario only: the scenario belongs to another map than the selected one.</summary>
    public bool _wrongMap;
}

/// <summary>
/// The guarded read of a file picked for import: a saved game or a scenario. Every failure — no such file, no
/// access, a file that is no stored record, a record of the other kind, missing cells — only sets
/// <see cref="FilePickState._failed"/>; the callers show "Wrong file" for it.
/// </summary>
public static class PickedFileReading
{
    /// <summary>Scenarios of build code 56 or lower carry no map: their land row count tells it.</summary>
    public static readonly IReadOnlyDictionary<int, int> LandRowMapTable = new Dictionary<int, int>
    {
        [496] = 0,
        [534] = 0,
        [584] = 0,
        [629] = 2,
        [796] = 1,
    };

    /// <summary>Last build code whose scenarios store no map number.</summary>
    public const int LastBuildWithoutScenarioMap = 56;

    /// <summary>
    /// Reads a picked save. <paramref name="record"/> is the record read (kept even when its map cell is
    /// missing), null when the file is no save; <paramref name="mapId"/> is its <c>Game_Int_Variables[1]</c>,
    /// passed on unchecked.
    /// </summary>
    public static void ReadSave(string? path, FilePickState state, out Data_Game? record, out int mapId)
    {
        mapId = 0;
        if (!TryPick(path, state, out record)) return;
        if (record!.Game_Int_Variables is not { Length: >= 2 } header)
        {
            state._failed = true;
            return;
        }
        mapId = header[1];
        state._loaded = true;
    }

    /// <summary>
    /// Reads a picked save and tests it as an import needs it before anything is written: a record with its header
    /// and every table, naming a map of the game (0 to 3). Null when the save may be imported (or the pick was
    /// cancelled), else why not; a refused file is marked failed.
    /// </summary>
    public static string? ReadSaveForImport(string? path, FilePickState state, out Data_Game? record, out int mapId)
    {
        ReadSave(path, state, out record, out mapId);
        if (state._cancelled) return null;
        string? problem = state._failed || record == null ? "the file is no saved game"
            : GamePlayScr.Data_Do_Check_Tables(record)
              ?? (mapId is < 0 or > 3 ? "it names map " + mapId.ToString(System.Globalization.CultureInfo.InvariantCulture) + ", which does not exist" : null);
        if (problem != null) state._failed = true;
        return problem;
    }

    /// <summary>
    /// Reads a picked scenario and finds its map: the stored map for build codes above 56, else the land row
    /// count looked up in <see cref="LandRowMapTable"/>; when no map is found it counts as one of
    /// <paramref name="selectedMap"/>. <paramref name="record"/> is kept even when a needed cell is missing.
    /// </summary>
    public static void ReadScenario(string? path, int selectedMap, FilePickState state, out Data_Scenario? record, out int mapId)
    {
        mapId = selectedMap;
        if (!TryPick(path, state, out record)) return;
        if (record!.Scn_Int_Variables is not { Length: >= 2 } cells || record.LandReg_Int_Variables is not { } land)
        {
            state._failed = true;
            return;
        }
        int? found;
        if (cells[1] > LastBuildWithoutScenarioMap)
        {
            if (cells.Length < 3)
            {
                state._failed = true;
                return;
            }
            found = cells[2];
        }
        else found = LandRowMapTable.TryGetValue(land.Length, out int m) ? m : null;

        if (found is int map)
        {
            mapId = map;
            if (map != selectedMap) state._wrongMap = true;
        }
        state._loaded = true;
    }

    /// <summary>Reads the picked file as a record of <typeparamref name="T"/>: no path marks the pick cancelled, a file
    /// that is no such record marks it failed.</summary>
    private static bool TryPick<T>(string? path, FilePickState state, out T? record) where T : class
    {
        record = null;
        if (path is null)
        {
            state._cancelled = true;
            return false;
        }
        if (StoredRecordFiles.TryRead(path, out record, out _)) return true;
        state._failed = true;
        return false;
    }
}
