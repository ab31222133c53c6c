using System.Reflection;

namespace Sovereign.Game;

/// <summary>One row of a text array: its index and its text.</summary>
public readonly record struct TextRow(int Row, string Text);

/// <summary>The texts of one language as its file gives them, with the texts it copies from another language filled
/// in. A key is a field name of the text table (<c>Warnings_Ss</c>, <c>PAU_P_Title_T</c>) or, with a dot, a piece that
/// the switch composes from (<c>Upgrades_All_Descriptions_Ss.Tails</c>, <c>Map0.Words_MapZones_Ss</c>). A key holds
/// either one text or rows; a row or key the language does not give is absent, never empty.</summary>
public sealed class LanguageTexts
{
    private readonly Dictionary<string, TextValue> _values;

    internal LanguageTexts(string code, Dictionary<string, TextValue> values)
    {
        Code = code;
        _values = values;
        Writes = LanguageFields.WritesOf(code, values);
    }

    /// <summary>The language code, "EN" … "TR".</summary>
    public string Code { get; }

    /// <summary>The field writes of the language, resolved once: what the switch copies into the text table.</summary>
    internal IReadOnlyList<FieldWrite> Writes { get; }

    /// <summary>The single text of <paramref name="key"/>, or null when the language gives none.</summary>
    public string? Text(string key) => _values.TryGetValue(key, out var v) ? v.Text : null;

    /// <summary>The rows of <paramref name="key"/> in index order; none when the language gives none.</summary>
    public IReadOnlyList<TextRow> Rows(string key) =>
        _values.TryGetValue(key, out var v) && v.Rows != null ? v.Rows : [];

    /// <summary>Row <paramref name="row"/> of <paramref name="key"/>, or null when the language does not give it.</summary>
    public string? Row(string key, int row)
    {
        if (!_values.TryGetValue(key, out var v) || v.Rows == null) return null;
        int i = Array.BinarySearch(v.Rows, new TextRow(row, ""), RowOrder.Instance);
        return i >= 0 ? v.Rows[i].Text : null;
    }

    /// <summary>The language gives <paramref name="key"/> itself (a text or at least one row).</summary>
    public bool Gives(string key) => _values.ContainsKey(key);

    private sealed class RowOrder : IComparer<TextRow>
    {
        public static readonly RowOrder Instance = new();
        public int Compare(TextRow a, TextRow b) => a.Row.CompareTo(b.Row);
    }
}

/// <summary>The value of one key: a text, or rows sorted by index.</summary>
internal sealed record TextValue(string? Text, TextRow[]? Rows);

/// <summary>One field of the text table and what a language writes into it: a text, or rows.</summary>
internal sealed record FieldWrite(FieldInfo Field, string? Text, TextRow[]? Rows);

/// <summary>The string and string-array fields of the text table by name, found once.</summary>
internal static class LanguageFields
{
    private static readonly Dictionary<string, FieldInfo> ByName = typeof(LanguageScr)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.FieldType == typeof(string) || f.FieldType == typeof(string[]))
        .ToDictionary(f => f.Name, StringComparer.Ordinal);

    /// <summary>The sizes of the fixed arrays, as a new text table makes them.</summary>
    private static readonly Dictionary<string, int> FixedSizes = FixedSizesOf(new LanguageScr());

    /// <summary>Sets the single text <paramref name="field"/>.</summary>
    public static void Set(LanguageScr table, string field, string text) => ByName[field].SetValue(table, text);

    /// <summary>Sets item <paramref name="item"/> of the array <paramref name="field"/>, when it has one.</summary>
    public static void SetItem(LanguageScr table, string field, int item, string text)
    {
        if (ByName[field].GetValue(table) is string[] a && (uint)item < (uint)a.Length) a[item] = text;
    }

    /// <summary>The writes for every key that names a field; a key of the wrong kind or a row outside a fixed array
    /// is left out with a warning.</summary>
    public static FieldWrite[] WritesOf(string code, Dictionary<string, TextValue> values)
    {
        var writes = new List<FieldWrite>();
        foreach (var (key, value) in values)
        {
            if (key.Contains('.')) continue;
            if (!ByName.TryGetValue(key, out var field))
            {
                Engine.Log.Warning($"Texts {code}: \"{key}\" is no field of the text table; it is left out.");
                continue;
            }
            bool isArray = field.FieldType == typeof(string[]);
            if (isArray != (value.Rows != null))
            {
                Engine.Log.Warning($"Texts {code}: \"{key}\" needs {(isArray ? "rows" : "one text")}; it is left out.");
                continue;
            }
            var rows = value.Rows;
            if (rows != null && FixedSizes.TryGetValue(key, out int size) && rows.Any(r => r.Row >= size))
            {
                Engine.Log.Warning($"Texts {code}: \"{key}\" has rows beyond its {size}; they are left out.");
                rows = rows.Where(r => r.Row < size).ToArray();
            }
            writes.Add(new FieldWrite(field, value.Text, rows));
        }
        return writes.ToArray();
    }

    private static Dictionary<string, int> FixedSizesOf(LanguageScr table)
    {
        var sizes = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var f in ByName.Values)
            if (f.IsInitOnly && f.GetValue(table) is string[] a) sizes[f.Name] = a.Length;
        return sizes;
    }
}
