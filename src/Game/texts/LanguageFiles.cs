using System.Text.Json;
using Sovereign.Engine;

namespace Sovereign.Game;

/// <summary>
/// The language files of the in-game texts: <c>assets/texts/&lt;code&gt;.json</c>, one per language ("EN.json" …).
/// A file is an object with the language's code, its <c>texts</c> by key (a key holds one text, an array of rows
/// where null marks a row the language does not give, or an object of rows by index) and <c>copies</c>: per key, the
/// language whose texts fill what this language does not give itself (Portuguese takes many rows from Spanish, Polish
/// and Turkish from English). Each file is read once; a missing or damaged file gives a warning and no texts.
/// </summary>
public static class LanguageFiles
{
    /// <summary>The folder the game ships its language files in.</summary>
    public static string DefaultFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets", "texts");

    private static readonly object Gate = new();
    private static readonly Dictionary<(string Folder, string Code), LanguageTexts?> Cache = new();

    /// <summary>The texts of <paramref name="code"/> from <paramref name="folder"/>, with its copies resolved; null
    /// when the language has no readable file. Only codes of two capital letters name a file.</summary>
    public static LanguageTexts? Load(string folder, string code)
    {
        lock (Gate) return LoadLocked(Path.GetFullPath(folder), code, []);
    }

    private static LanguageTexts? LoadLocked(string folder, string code, HashSet<string> resolving)
    {
        if (Cache.TryGetValue((folder, code), out var cached)) return cached;
        if (!resolving.Add(code))
        {
            Log.Warning($"Texts {code}: the copies of the language files run in a circle; they are left out.");
            return null;
        }
        var texts = Read(folder, code, resolving);
        resolving.Remove(code);
        Cache[(folder, code)] = texts;
        return texts;
    }

    private static LanguageTexts? Read(string folder, string code, HashSet<string> resolving)
    {
        if (code.Length != 2 || !char.IsAsciiLetterUpper(code[0]) || !char.IsAsciiLetterUpper(code[1])) return null;
        string path = Path.Combine(folder, code + ".json");
        if (!File.Exists(path))
        {
            Log.Warning($"Texts {code}: {path} is missing; the language has no texts.");
            return null;
        }
        Dictionary<string, TextValue> values;
        Dictionary<string, string> copies;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path), new JsonDocumentOptions
            {
                CommentHandling = JsonCommentHandling.Skip,
                AllowTrailingCommas = true,
            });
            (values, copies) = Parse(code, doc.RootElement);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"Texts {code}: {path} cannot be read ({e.Message}); the language has no texts.");
            return null;
        }

        foreach (var (key, source) in copies)
        {
            var from = LoadLocked(folder, source, resolving);
            if (from == null)
            {
                Log.Warning($"Texts {code}: \"{key}\" copies from {source}, which has no texts.");
                continue;
            }
            if (Merge(values, key, from) is { } problem) Log.Warning($"Texts {code}: \"{key}\" {problem}.");
        }
        return new LanguageTexts(code, values);
    }

    /// <summary>Fills what <paramref name="values"/> lacks of <paramref name="key"/> from <paramref name="from"/>:
    /// a missing text, or the rows not given. Returns why nothing could be taken, or null.</summary>
    private static string? Merge(Dictionary<string, TextValue> values, string key, LanguageTexts from)
    {
        if (!from.Gives(key)) return $"copies from {from.Code}, which does not give it";
        string? text = from.Text(key);
        var rows = from.Rows(key);
        if (!values.TryGetValue(key, out var own))
        {
            values[key] = text != null ? new TextValue(text, null) : new TextValue(null, rows.ToArray());
            return null;
        }
        if ((own.Rows != null) != (text == null)) return $"is one text in one language and rows in {from.Code}";
        if (own.Rows == null) return null;
        var merged = own.Rows.ToDictionary(r => r.Row);
        foreach (var r in rows) merged.TryAdd(r.Row, r);
        values[key] = new TextValue(null, merged.Values.OrderBy(r => r.Row).ToArray());
        return null;
    }

    private static (Dictionary<string, TextValue>, Dictionary<string, string>) Parse(string code, JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the file holds no object");
        if (root.TryGetProperty("language", out var lang) && lang.GetString() != code)
            Log.Warning($"Texts {code}: the file names its language \"{lang}\".");

        var values = new Dictionary<string, TextValue>(StringComparer.Ordinal);
        if (root.TryGetProperty("texts", out var texts))
        {
            if (texts.ValueKind != JsonValueKind.Object) throw new InvalidDataException("\"texts\" is no object");
            foreach (var p in texts.EnumerateObject())
                if (ValueOf(p.Value) is { } v) values[p.Name] = v;
                else Log.Warning($"Texts {code}: \"{p.Name}\" is neither a text nor rows; it is left out.");
        }

        var copies = new Dictionary<string, string>(StringComparer.Ordinal);
        if (root.TryGetProperty("copies", out var from))
        {
            if (from.ValueKind != JsonValueKind.Object) throw new InvalidDataException("\"copies\" is no object");
            foreach (var p in from.EnumerateObject())
                if (p.Value.ValueKind == JsonValueKind.String && p.Value.GetString() is { } source && source != code)
                    copies[p.Name] = source;
                else Log.Warning($"Texts {code}: the copy of \"{p.Name}\" names no other language; it is left out.");
        }
        return (values, copies);
    }

    /// <summary>A text, an array of rows (null: not given) or an object of rows by index; null for anything else.</summary>
    private static TextValue? ValueOf(JsonElement e)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.String:
                return new TextValue(e.GetString()!, null);
            case JsonValueKind.Array:
            {
                var rows = new List<TextRow>();
                int i = 0;
                foreach (var item in e.EnumerateArray())
                {
                    if (item.ValueKind == JsonValueKind.String) rows.Add(new TextRow(i, item.GetString()!));
                    else if (item.ValueKind != JsonValueKind.Null) return null;
                    i++;
                }
                return new TextValue(null, rows.ToArray());
            }
            case JsonValueKind.Object:
            {
                var rows = new SortedDictionary<int, TextRow>();
                foreach (var p in e.EnumerateObject())
                {
                    if (!int.TryParse(p.Name, System.Globalization.NumberStyles.None, Culture.EnUs, out int row)
                        || p.Value.ValueKind != JsonValueKind.String) return null;
                    rows[row] = new TextRow(row, p.Value.GetString()!);
                }
                return new TextValue(null, rows.Values.ToArray());
            }
            default:
                return null;
        }
    }
}
