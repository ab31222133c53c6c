using System.Text;
using System.Text.Json;

namespace Sovereign.Engine.Storage;

/// <summary>The preference store: integers and strings by key (keys may hold blanks), persisted as one JSON
/// object in the configuration folder. <see cref="Save"/> writes the file atomically when something changed, under a
/// lock file, after reading it again: the keys another running game wrote or removed since this store read the file
/// are taken in, unless this store changed them too, so that two games never drop each other's settings. A damaged
/// file is read key by key (every entry that stands whole keeps its value), logged, kept aside as
/// "preferences.json.damaged" (".damaged.2" … when that name is taken by other content) and written back whole. A
/// file that cannot be read at all (an I/O error after a few tries, no right to read, not a regular file) gives an
/// empty store that never overwrites it.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";
    /// <summary>A larger file is taken as damaged.</summary>
    public const long MaxFileBytes = 16 * 1024 * 1024;
    public const string DamagedSuffix = ".damaged";
    /// <summary>Damaged copies kept at most; beyond them the oldest is replaced.</summary>
    public const int MaxDamagedCopies = 9;

    /// <summary>The waits between the tries of a read that fails with an I/O error.</summary>
    internal static readonly TimeSpan[] ReadRetryWaits = [TimeSpan.FromMilliseconds(50), TimeSpan.FromMilliseconds(200)];

    /// <summary>The suffix of the lock file that two running games take in turn to write the file.</summary>
    public const string LockSuffix = ".lock";

    /// <summary>Longest wait for the lock; a game that holds it longer (hung) no longer keeps the others from saving.</summary>
    internal static readonly TimeSpan LockWait = TimeSpan.FromMilliseconds(500);

    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    // the file's entries as this store last read or wrote them, and the keys changed here since
    private Dictionary<string, object> _stored = new(StringComparer.Ordinal);
    private readonly HashSet<string> _changed = new(StringComparer.Ordinal);
    private bool _clearedAll;

    // the file could not be read, or its damaged content could not be kept aside: writing it would lose it
    private bool _keepFile;
    private bool _saveFailing;

    /// <summary>A store that lives in memory only (tests, or when no folder can be written).</summary>
    public Preferences() { }

    private Preferences(string filePath) => FilePath = filePath;

    /// <summary>The file the store is saved to, or null for a store in memory.</summary>
    public string? FilePath { get; }

    /// <summary>True when a value changed since the last load or save.</summary>
    public bool IsDirty { get; private set; }

    /// <summary>True when the file could not be read and is left as it is: <see cref="Save"/> does not write it.</summary>
    public bool IsFileKept => _keepFile;

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>The store of the configuration folder.</summary>
    public static Preferences Open(AppFolders folders) => Load(Path.Combine(folders.Config, FileName));

    /// <summary>Reads the store from <paramref name="filePath"/>; a missing file gives an empty store. Never throws
    /// for anything the file holds or any failure to read it.</summary>
    public static Preferences Load(string filePath) =>
        Load(filePath, ReadRetryWaits, path => Files.ReadAllBytes(path, MaxFileBytes));

    /// <summary>As <see cref="Load(string)"/>, reading through <paramref name="read"/> and waiting
    /// <paramref name="retryWaits"/> between the tries of a read that fails with an I/O error.</summary>
    internal static Preferences Load(string filePath, IReadOnlyList<TimeSpan> retryWaits, Func<string, byte[]> read)
    {
        var prefs = new Preferences(Path.GetFullPath(filePath));
        string path = prefs.FilePath!;
        byte[]? bytes = null;
        string? damage = null;
        for (int attempt = 0; bytes == null && damage == null; attempt++)
        {
            try
            {
                bytes = read(path);
            }
            catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException)
            {
                return prefs;
            }
            catch (InvalidDataException ex)
            {
                damage = ex.Message;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                if (ex is not NotARegularFileException && attempt < retryWaits.Count)
                {
                    Thread.Sleep(retryWaits[attempt]);
                    continue;
                }
                Log.Warning($"Preferences: {path} could not be read ({ex.Message}); starting with default settings "
                            + "and leaving the file as it is.");
                prefs._keepFile = true;
                return prefs;
            }
        }
        if (bytes != null && PreferencesText.Read(bytes, prefs._values, out damage) is int skipped and > 0)
            Log.Warning($"Preferences: {skipped} entries of {path} are neither integers nor strings and were skipped.");
        prefs._stored = new Dictionary<string, object>(prefs._values, StringComparer.Ordinal);
        if (damage != null)
        {
            string? copy = KeepAside(path, bytes);
            Log.Warning($"Preferences: {path} is damaged ({damage}); {prefs._values.Count} settings were read from it, "
                        + "the others take their defaults. "
                        + (copy != null ? $"Its content is kept in {copy}." : "It is left as it is."));
            prefs._keepFile = copy == null;
            // what could be read is written back whole, over the damage
            prefs.IsDirty = copy != null;
        }
        return prefs;
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>The integer under <paramref name="key"/>, or <paramref name="defaultValue"/> when there is none
    /// (or the key holds a string).</summary>
    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    /// <summary>The string under <paramref name="key"/>, or <paramref name="defaultValue"/> when there is none
    /// (or the key holds an integer).</summary>
    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void DeleteKey(string key)
    {
        if (!_values.Remove(key)) return;
        _changed.Add(key);
        IsDirty = true;
    }

    public void DeleteAll()
    {
        if (_values.Count == 0 && _stored.Count == 0) return;
        _values.Clear();
        _changed.Clear();
        _clearedAll = true;
        IsDirty = true;
    }

    /// <summary>Writes the file when something changed: under the lock file, the file is read again and what another
    /// game changed in it since this store read it is taken in (the keys changed here keep this store's values), then
    /// the whole store is written. A failed write is logged (once until a write succeeds) and answered false; the
    /// values stay and a later save tries again. A store whose file is kept (see <see cref="IsFileKept"/>) answers
    /// false without writing.</summary>
    public bool Save()
    {
        if (!IsDirty || FilePath == null) return true;
        if (_keepFile) return false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            // a lock that cannot be had (held by a hung game, or no lock file can be made) does not stop the save
            using (Files.Lock(FilePath + LockSuffix, LockWait))
            {
                if (!TakeOthersChanges()) return false;
                Files.WriteAllBytesAtomic(FilePath, Serialize());
            }
            _stored = new Dictionary<string, object>(_values, StringComparer.Ordinal);
            _changed.Clear();
            _clearedAll = false;
            IsDirty = false;
            _saveFailing = false;
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            if (!_saveFailing) Log.Warning($"Preferences: could not write {FilePath}: {ex.Message}");
            _saveFailing = true;
            return false;
        }
    }

    // Reads the file as it is now and takes in the keys another game set or removed since this store read it; false
    // when the file holds damage of which no copy could be kept (writing would lose it).
    private bool TakeOthersChanges()
    {
        string path = FilePath!;
        byte[] bytes;
        try
        {
            bytes = Files.ReadAllBytes(path, MaxFileBytes);
        }
        catch (Exception ex) when (ex is FileNotFoundException or DirectoryNotFoundException)
        {
            bytes = [];
        }
        catch (InvalidDataException)
        {
            // grown too large to be a preference file: kept aside before it is written over
            if (KeepAside(path, null) == null) return false;
            bytes = [];
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // nothing can be read of it now: this store's values are written as they are
            return true;
        }
        var onDisk = new Dictionary<string, object>(StringComparer.Ordinal);
        if (bytes.Length > 0)
        {
            PreferencesText.Read(bytes, onDisk, out string? damage);
            if (damage != null && KeepAside(path, bytes) == null) return false;
        }
        if (_clearedAll) return true;
        foreach (var (key, value) in onDisk)
            if (!_changed.Contains(key) && !(_stored.TryGetValue(key, out var read) && read.Equals(value)))
                _values[key] = value;
        foreach (var key in _stored.Keys)
            if (!onDisk.ContainsKey(key) && !_changed.Contains(key))
                _values.Remove(key);
        return true;
    }

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
        _values[key] = value;
        _changed.Add(key);
        IsDirty = true;
    }

    private byte[] Serialize()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            foreach (var key in _values.Keys.Order(StringComparer.Ordinal))
            {
                if (_values[key] is int i) w.WriteNumber(key, i);
                else w.WriteString(key, (string)_values[key]);
            }
            w.WriteEndObject();
        }
        buffer.Write(Encoding.UTF8.GetBytes("\n"));
        return buffer.ToArray();
    }

    // Copies the damaged file beside it under a free damaged name (or the one already holding the same content);
    // answers the copy's path, or null when none could be written.
    private static string? KeepAside(string path, byte[]? bytes)
    {
        try
        {
            var names = Enumerable.Range(1, MaxDamagedCopies)
                .Select(n => path + DamagedSuffix + (n == 1 ? "" : "." + n.ToString(System.Globalization.CultureInfo.InvariantCulture)))
                .ToArray();
            string? target = bytes == null ? null : names.FirstOrDefault(n => SameContent(n, bytes));
            if (target != null) return target;
            target = names.FirstOrDefault(n => !File.Exists(n)) ?? names.MinBy(File.GetLastWriteTimeUtc)!;
            if (bytes != null) Files.WriteAllBytesAtomic(target, bytes);
            // too large to read into memory: copied when it is a file no larger than the cap after all, else moved
            else if (Files.KeepAside(path, target, MaxFileBytes) == KeptAs.NotAFile) return null;
            return target;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"Preferences: could not keep a copy of the damaged file {path}: {ex.Message}");
            return null;
        }
    }

    private static bool SameContent(string path, byte[] bytes)
    {
        try
        {
            return File.Exists(path) && new FileInfo(path).Length == bytes.Length
                && Files.ReadAllBytes(path, bytes.Length).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return false;
        }
    }
}
