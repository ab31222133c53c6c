using System.Text;
using System.Text.Json;

namespace Sovereign.Engine.Storage;

/// <summary>The preference store: integers and strings by key (keys may hold blanks), persisted as one JSON
/// object in the configuration folder. <see cref="Save"/> writes the file atomically when something changed.
/// A damaged file is logged, kept aside as "preferences.json.damaged" and read as empty.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";
    /// <summary>A larger file is taken as damaged.</summary>
    public const long MaxFileBytes = 16 * 1024 * 1024;

    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    /// <summary>A store that lives in memory only (tests, or when no folder can be written).</summary>
    public Preferences() { }

    private Preferences(string filePath) => FilePath = filePath;

    /// <summary>The file the store is saved to, or null for a store in memory.</summary>
    public string? FilePath { get; }

    /// <summary>True when a value changed since the last load or save.</summary>
    public bool IsDirty { get; private set; }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>The store of the configuration folder.</summary>
    public static Preferences Open(AppFolders folders) => Load(Path.Combine(folders.Config, FileName));

    /// <summary>Reads the store from <paramref name="filePath"/>; a missing file gives an empty store.</summary>
    public static Preferences Load(string filePath)
    {
        var prefs = new Preferences(Path.GetFullPath(filePath));
        if (!File.Exists(prefs.FilePath)) return prefs;
        try
        {
            var info = new FileInfo(prefs.FilePath!);
            if (info.Length > MaxFileBytes) throw new InvalidDataException($"the file has {info.Length} bytes");
            using var doc = JsonDocument.Parse(File.ReadAllBytes(prefs.FilePath!), new JsonDocumentOptions
            {
                AllowTrailingCommas = false,
                CommentHandling = JsonCommentHandling.Disallow,
                MaxDepth = 8,
            });
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException("the file holds no JSON object");
            int skipped = 0;
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (p.Value.ValueKind == JsonValueKind.String) prefs._values[p.Name] = p.Value.GetString()!;
                else if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out int i)) prefs._values[p.Name] = i;
                else skipped++;
            }
            if (skipped > 0) Log.Warning($"Preferences: {skipped} entries of {prefs.FilePath} are neither integers nor strings and were skipped.");
        }
        catch (Exception ex) when (ex is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Preferences: {prefs.FilePath} is damaged ({ex.Message}); starting with empty preferences.");
            prefs._values.Clear();
            KeepAside(prefs.FilePath!);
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
        if (_values.Remove(key)) IsDirty = true;
    }

    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        IsDirty = true;
    }

    /// <summary>Writes the file when something changed. A failed write is logged and answered false; the
    /// values stay and a later save tries again.</summary>
    public bool Save()
    {
        if (!IsDirty || FilePath == null) return true;
        try
        {
            Files.WriteAllBytesAtomic(FilePath, Serialize());
            IsDirty = false;
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Preferences: could not write {FilePath}: {ex.Message}");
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

    private static void KeepAside(string path)
    {
        try
        {
            File.Copy(path, path + ".damaged", overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Preferences: could not keep a copy of the damaged file: {ex.Message}");
        }
    }
}
