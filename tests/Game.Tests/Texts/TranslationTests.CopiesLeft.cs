using System.Globalization;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Texts;

// What a language still takes from another one. A row a language fills by copy is either shared by every language (a
// row without words, or a row the game fixes in that language) or on the language's list of rows left to translate,
// tools/Translations/copies-left-<code>.txt; and the list names exactly the rows still copied, so that it shrinks as
// the rows are translated, down to nothing.
public partial class TranslationTests
{
    /// <summary>The languages whose rows are still partly copied from another language.</summary>
    private static readonly string[] Translating = ["PT", "PL", "TR"];

    public static TheoryData<string> TranslatingLanguages() => new(Translating);

    private const string IdentitiesPrefix = "identities.";

    internal static string CopiesLeftFile(string code) =>
        Path.Combine(MapAssets.RepoRoot(), "tools", "Translations", $"copies-left-{code.ToLowerInvariant()}.txt");

    /// <summary>The rows the language takes by copy that it must still write itself, by key (a single text as row
    /// -1): the game screen's rows, then the identity names (keys "identities.&lt;table&gt;").</summary>
    internal static SortedDictionary<string, SortedSet<int>> CopiedRowsLeft(string code)
    {
        var left = new SortedDictionary<string, SortedSet<int>>(StringComparer.Ordinal);
        void Add(string key, int row)
        {
            if (!left.TryGetValue(key, out var rows)) left[key] = rows = [];
            rows.Add(row);
        }

        var own = OwnRows(code).Select(r => (r.Key, r.Index)).ToHashSet();
        var fixedRows = FixedRows(code);
        foreach (var (en, text) in Pairs(code))
            if (text != null && !own.Contains((en.Key, en.Index)) && HasWords(text) && !fixedRows.ContainsKey((en.Key, en.Index)))
                Add(en.Key, en.Index);

        foreach (var (table, row, mine, english) in IdentityNames(code))
            if (mine == null && english != null) Add(IdentitiesPrefix + table, row);
        return left;
    }

    /// <summary>The list file of a language: key, then its rows as ranges ("3-66, 70"); a single text has no rows.</summary>
    internal static SortedDictionary<string, SortedSet<int>> ReadCopiesLeft(string path)
    {
        var listed = new SortedDictionary<string, SortedSet<int>>(StringComparer.Ordinal);
        if (!File.Exists(path)) return listed;
        foreach (var raw in File.ReadLines(path))
        {
            string line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            int blank = line.IndexOf(' ', StringComparison.Ordinal);
            string key = blank < 0 ? line : line[..blank];
            var rows = new SortedSet<int>();
            if (blank < 0) rows.Add(-1);
            else
                foreach (var piece in line[(blank + 1)..].Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
                {
                    var ends = piece.Split('-');
                    int first = int.Parse(ends[0], CultureInfo.InvariantCulture), last = int.Parse(ends[^1], CultureInfo.InvariantCulture);
                    for (int r = first; r <= last; r++) rows.Add(r);
                }
            listed[key] = rows;
        }
        return listed;
    }

    /// <summary>One line of the list: the key and its rows as ranges.</summary>
    internal static string CopiesLeftLine(string key, SortedSet<int> rows)
    {
        if (rows.SetEquals([-1])) return key;
        var ranges = new List<string>();
        int? start = null, previous = null;
        foreach (int r in rows.Append(int.MinValue))
        {
            if (start != null && r != previous + 1)
            {
                ranges.Add(start == previous ? $"{start}" : $"{start}-{previous}");
                start = null;
            }
            if (r == int.MinValue) break;
            start ??= r;
            previous = r;
        }
        return key + " " + string.Join(", ", ranges);
    }

    [Theory, MemberData(nameof(TranslatingLanguages))]
    public void A_copied_row_is_shared_by_every_language_or_on_the_list_left_to_translate(string code)
    {
        var copied = CopiedRowsLeft(code);
        var listed = ReadCopiesLeft(CopiesLeftFile(code));
        var faults = new List<string>();
        foreach (var (key, rows) in copied)
            if (!listed.TryGetValue(key, out var theirs)) faults.Add($"{CopiesLeftLine(key, rows)}: copied, but not on the list; translate it");
            else if (!theirs.IsSupersetOf(rows))
                faults.Add($"{key}: copied rows {CopiesLeftLine(key, [.. rows.Except(theirs)])[(key.Length + 1)..]} are not on the list; translate them");
        foreach (var (key, rows) in listed)
        {
            var still = copied.GetValueOrDefault(key, []);
            if (still.SetEquals(rows)) continue;
            if (!rows.IsSupersetOf(still)) continue; // reported above
            faults.Add(still.Count == 0
                ? $"\"{CopiesLeftLine(key, rows)}\" is translated: take the line off the list"
                : $"\"{CopiesLeftLine(key, rows)}\" is partly translated: the line now reads \"{CopiesLeftLine(key, still)}\"");
        }
        AssertNone(faults, $"differences from {Path.GetFileName(CopiesLeftFile(code))}");
    }

    [Theory, MemberData(nameof(TranslatingLanguages))]
    public void The_identity_names_a_language_does_not_write_come_from_a_language_its_rules_name(string code)
    {
        var from = LanguageScr.IdentityRows.Read(code).From;
        Assert.True(from == null || CopySources[code].Contains(from), $"{code} takes its identity names from {from}");
    }
}
