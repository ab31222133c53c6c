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

    private readonly Dictionary<TextFields, FieldWrite[]> _writes = new();

    internal LanguageTexts(string code, Dictionary<string, TextValue> values)
    {
        Code = code;
        _values = values;
    }

    /// <summary>The language code, "EN" … "TR".</summary>
    public string Code { get; }

    /// <summary>The field writes of the language into the tables of <paramref name="fields"/>, resolved once: what a
    /// switch copies into its text table.</summary>
    internal IReadOnlyList<FieldWrite> WritesInto(TextFields fields)
    {
        lock (_writes)
        {
            if (!_writes.TryGetValue(fields, out var writes)) _writes[fields] = writes = fields.WritesOf(Code, _values);
            return writes;
        }
    }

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

/// <summary>The string and string-array fields of a text table by name, found once: those of the game screen's
/// table, or those of another table (the menu's) that a name rule picks out of its holder.</summary>
internal sealed class TextFields
{
    /// <summary>The game screen's text table.</summary>
    public static readonly TextFields Game = new(typeof(LanguageScr), () => new LanguageScr(), _ => true, "text table");

    private readonly Dictionary<string, FieldInfo> _byName;
    private readonly Lazy<Dictionary<string, int>> _fixedSizes;
    private readonly string _what;

    /// <param name="type">The class whose public fields are the table.</param>
    /// <param name="create">A new table, to read the sizes of the fixed arrays from.</param>
    /// <param name="isText">Which of the string and string-array fields a language file may write.</param>
    /// <param name="what">The table's name in warnings.</param>
    public TextFields(Type type, Func<object> create, Func<string, bool> isText, string what)
    {
        _byName = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => (f.FieldType == typeof(string) || f.FieldType == typeof(string[])) && isText(f.Name))
            .ToDictionary(f => f.Name, StringComparer.Ordinal);
        _fixedSizes = new(() => FixedSizesOf(create()));
        _what = what;
    }

    /// <summary>The table has a text field of that name.</summary>
    public bool Has(string field) => _byName.ContainsKey(field);

    /// <summary>Sets the single text <paramref name="field"/>.</summary>
    public void Set(object table, string field, string text) => _byName[field].SetValue(table, text);

    /// <summary>Sets item <paramref name="item"/> of the array <paramref name="field"/>, when it has one.</summary>
    public void SetItem(object table, string field, int item, string text)
    {
        if (_byName[field].GetValue(table) is string[] a && (uint)item < (uint)a.Length) a[item] = text;
    }

    /// <summary>Every field the language gives: its texts, and its rows into the field's array.</summary>
    public void Write(object table, LanguageTexts texts)
    {
        foreach (var w in texts.WritesInto(this))
        {
            if (w.Rows == null)
            {
                w.Field.SetValue(table, w.Text);
                continue;
            }
            if (w.Field.GetValue(table) is not string[] target) continue;
            foreach (var (row, text) in w.Rows)
                if ((uint)row < (uint)target.Length) target[row] = text;
        }
    }

    /// <summary>The labels that show a common word, unless the language gives the label a text of its own: (label
    /// field, item or -1 for a single label, index into <paramref name="words"/>).</summary>
    public void CopyWords(object table, LanguageTexts texts, string[] words, IEnumerable<(string Field, int Item, int Word)> labels)
    {
        foreach (var (field, item, word) in labels)
        {
            string text = words[word];
            if (item < 0)
            {
                if (texts.Text(field) == null) Set(table, field, text);
            }
            else if (texts.Row(field, item) == null) SetItem(table, field, item, text);
        }
    }

    /// <summary>The writes for every key that names a field; a key of the wrong kind or a row outside a fixed array
    /// is left out with a warning.</summary>
    public FieldWrite[] WritesOf(string code, Dictionary<string, TextValue> values)
    {
        var writes = new List<FieldWrite>();
        foreach (var (key, value) in values)
        {
            if (key.Contains('.')) continue;
            if (!_byName.TryGetValue(key, out var field))
            {
                Engine.Log.Warning($"Texts {code}: \"{key}\" is no field of the {_what}; it is left out.");
                continue;
            }
            bool isArray = field.FieldType == typeof(string[]);
            if (isArray != (value.Rows != null))
            {
                Engine.Log.Warning($"Texts {code}: \"{key}\" needs {(isArray ? "rows" : "one text")}; it is left out.");
                continue;
            }
            var rows = value.Rows;
            if (rows != null && _fixedSizes.Value.TryGetValue(key, out int size) && rows.Any(r => r.Row >= size))
            {
                Engine.Log.Warning($"Texts {code}: \"{key}\" has rows beyond its {size}; they are left out.");
                rows = rows.Where(r => r.Row < size).ToArray();
            }
            writes.Add(new FieldWrite(field, value.Text, rows));
        }
        return writes.ToArray();
    }

    private Dictionary<string, int> FixedSizesOf(object table)
    {
        var sizes = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var f in _byName.Values)
            if (f.IsInitOnly && f.GetValue(table) is string[] a) sizes[f.Name] = a.Length;
        return sizes;
    }
}
