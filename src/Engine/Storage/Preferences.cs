using System.Text;
using System.Text.Json;

namespace Sovereign.Engine.Storage;

/// <summary>The preference store: integers and strings by key (keys may hold blanks), persisted as one JSON
/// object in the configuration folder. <see cref="Save"/> writes the file atomically when something changed.
/// A file whose content cannot be read as such an object is damaged: it is logged, kept aside as
/// "preferences.json.damaged" (".damaged.2" … when that name is taken by other content) and read as empty. A file
/// that cannot be read at all (an I/O error after a few tries, no right to read, not a regular file) gives an empty
/// store that never overwrites it.</summary>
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

    private static readonly JsonDocumentOptions JsonOptions = new()
    {
        AllowTrailingCommas = false,
        CommentHandling = JsonCommentHandling.Disallow,
        MaxDepth = 8,
    };

    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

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
        if (bytes != null && Parse(bytes, prefs._values, out damage) is int skipped and > 0)
            Log.Warning($"Preferences: {skipped} entries of {path} are neither integers nor strings and were skipped.");
        if (damage != null)
        {
            prefs._values.Clear();
            string? copy = KeepAside(path, bytes);
            Log.Warning($"Preferences: {path} is damaged ({damage}); starting with default settings. "
                        + (copy != null ? $"Its content is kept in {copy}." : "It is left as it is."));
            prefs._keepFile = copy == null;
        }
        return prefs;
    }

    // the entries of the file into values; the count of entries skipped, or null with the damage found
    private static int? Parse(byte[] bytes, Dictionary<string, object> values, out string? damage)
    {
        damage = null;
        ReadOnlySpan<byte> text = bytes;
        if (text.StartsWith(Encoding.UTF8.Preamble)) text = text[Encoding.UTF8.Preamble.Length..];
        if (!System.Text.Unicode.Utf8.IsValid(text))
        {
            damage = "the file is not UTF-8 text";
            return null;
        }
        int skipped = 0;
        try
        {
            using var doc = JsonDocument.Parse(bytes.AsMemory(bytes.Length - text.Length), JsonOptions);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                damage = "the file holds no JSON object";
                return null;
            }
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind == JsonValueKind.String) values[p.Name] = p.Value.GetString()!;
                else if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out int i)) values[p.Name] = i;
                else skipped++;
            }
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            // whatever the parser makes of bad bytes (a syntax error, an escape that is no text) is damage
            damage = ex.Message;
            return null;
        }
        return skipped;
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
        if (_values.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        IsDirty = true;
    }

    /// <summary>Writes the file when something changed. A failed write is logged (once until a write succeeds) and
    /// answered false; the values stay and a later save tries again. A store whose file is kept (see
    /// <see cref="IsFileKept"/>) answers false without writing.</summary>
    public bool Save()
    {
        if (!IsDirty || FilePath == null) return true;
        if (_keepFile) return false;
        try
        {
            Files.WriteAllBytesAtomic(FilePath, Serialize());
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

    private void Set(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_values.TryGetValue(key, out var old) && old.Equals(value)) return;
        _values[key] = value;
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
            else
            {
                // too large to read into memory: copied as it streams
                using var source = Files.OpenRead(path);
                Files.WriteAtomic(target, source.CopyTo);
            }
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
