using Sovereign.Engine.Serialization;
using Sovereign.Engine.Storage;

namespace Sovereign.Game;

/// <summary>
/// Reading and writing the stored records — the save (<see cref="Data_Game"/>), the scenario
/// (<see cref="Data_Scenario"/>) and the custom-countries file (<see cref="Data_Countries"/>) — as files.
/// Writes are atomic. A read either returns a whole record or fails; it never touches live state.
/// </summary>
public static class StoredRecordFiles
{
    /// <summary>Library name written before the record's class; readers ignore it. Never change it.</summary>
    public const string LibraryName = "SovereignRecords";

    /// <summary>Save slot of the new game that the menu hands to the game screen.</summary>
    public const int NewGameSlot = 999;

    /// <summary>Save slot of an imported save and of an export.</summary>
    public const int ImportSlot = 1000;

    /// <summary>File name of the custom-countries file, in the countries folder.</summary>
    public const string CountriesFileName = "Countries.kd";

    /// <summary>More than a custom-countries file can hold (160 rows of a few short texts; a full one is some 13 KB):
    /// a damaged file larger than this is moved aside rather than copied.</summary>
    public const long MaxCountriesFileBytes = 1 << 20;

    /// <summary>More than a scenario file can hold (the largest map's is under 100 KB): a damaged one larger is moved
    /// aside rather than copied.</summary>
    public const long MaxScenarioFileBytes = 4 << 20;

    /// <summary>File name of save slot <paramref name="slot"/>, in the saves folder.</summary>
    public static string SaveFileName(int slot) => "Save_" + slot.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".kd";

    /// <summary>File name of player-made scenario slot <paramref name="slot"/> (0 to 31), in the map's scenario folder.</summary>
    public static string ScenarioFileName(int slot) => "Scenario_" + slot.ToString(System.Globalization.CultureInfo.InvariantCulture) + ".kd";

    /// <summary>The preference that marks map <paramref name="map"/>'s player-made scenario slots: 32 characters, '+'
    /// for a slot that holds a scenario file and '-' for a free one.</summary>
    public static string ScenarioSlotMask(int map) => "MAP_" + map.ToString(System.Globalization.CultureInfo.InvariantCulture) + "_Scenarios_UnOfficial";

    /// <summary>The scenario file of a player-made slot or an export: one <see cref="Data_Scenario"/> record, read
    /// through the safe reader only.</summary>
    public static bool ScenarioFile(string path, out Data_Scenario? record, out string? error) => TryRead(path, out record, out error);

    /// <summary>The record as the bytes of its file.</summary>
    public static byte[] ToBytes(object record) => NrbfWriter.ToBytes(record, LibraryName);

    /// <summary>A record of type <typeparamref name="T"/> from the bytes of a file.</summary>
    /// <exception cref="NrbfFormatException">the bytes are not such a record</exception>
    public static T FromBytes<T>(byte[] bytes) where T : class => NrbfReader.Read<T>(bytes);

    /// <summary>Writes <paramref name="record"/> to <paramref name="path"/>, creating or replacing the file whole.</summary>
    /// <exception cref="IOException">the file could not be written; the old file, if any, is unchanged</exception>
    /// <exception cref="UnauthorizedAccessException">no right to write there; the old file is unchanged</exception>
    public static void Write(string path, object record) =>
        AtomicFile.Write(path, stream => NrbfWriter.Write(stream, record, LibraryName));

    /// <summary>Reads the record of type <typeparamref name="T"/> stored at <paramref name="path"/>. Only a regular
    /// file is opened (a pipe or device is refused, never waited on).</summary>
    /// <exception cref="NrbfFormatException">the file is not such a record (damaged, foreign, too large)</exception>
    /// <exception cref="IOException">the file could not be opened or read, or is not a regular file</exception>
    /// <exception cref="UnauthorizedAccessException">no right to read it</exception>
    public static T Read<T>(string path) where T : class
    {
        long max = NrbfReadLimits.Default.MaxPayloadBytes;
        byte[] bytes;
        using (var fs = Files.OpenRead(path))
            bytes = Files.ReadAllBytes(fs, max) ?? throw new NrbfFormatException($"file is larger than {max} bytes");
        return NrbfReader.Read<T>(bytes);
    }

    /// <summary>
    /// Reads like <see cref="Read{T}"/> but turns every failure (a bad file, a missing or unreadable one) into
    /// false with a message; the callers show their own warning for it.
    /// </summary>
    public static bool TryRead<T>(string path, out T? record, out string? error) where T : class
    {
        try
        {
            record = Read<T>(path);
            error = null;
            return true;
        }
        catch (Exception e) when (e is NrbfFormatException or IOException or UnauthorizedAccessException
                                      or ArgumentException or NotSupportedException)
        {
            record = null;
            error = e.Message;
            return false;
        }
    }
}
