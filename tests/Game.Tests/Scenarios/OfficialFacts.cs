using System.Globalization;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Scenarios;

/// <summary>
/// The fact table of the official scenarios (official-facts.txt beside this file): what the rules of the game state
/// about each slot, one fact a line, read into lines of fields that the fact tests check against the committed
/// content.
/// </summary>
internal static class OfficialFacts
{
    public sealed record Fact(string Kind, int Map, int Slot, int[] Keys, string[] Fields, int Line);

    static readonly Lazy<List<Fact>> All = new(Read);
    static readonly Lazy<OfficialScenarioData> Data = new(() => OfficialScenarioData.Load(Path.Combine(MapAssets.RepoRoot(), "assets")));

    public static IReadOnlyList<Fact> Facts => All.Value;
    public static OfficialScenarioData Official => Data.Value;

    /// <summary>The (map, slot) pairs that the table describes, in order.</summary>
    public static IEnumerable<(int map, int slot)> Slots() =>
        Facts.Where(f => f.Kind is "slot" or "clean").Select(f => (f.Map, f.Slot));

    public static IEnumerable<Fact> Of(int map, int slot) => Facts.Where(f => f.Map == map && f.Slot == slot);

    static List<Fact> Read()
    {
        var path = Path.Combine(MapAssets.RepoRoot(), "tests", "Game.Tests", "Scenarios", "official-facts.txt");
        var facts = new List<Fact>();
        int n = 0;
        foreach (var raw in File.ReadLines(path))
        {
            n++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var parts = line.Split(" | ");
            var head = parts[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var keys = head.Skip(1).Select(Int).ToArray();
            facts.Add(new Fact(head[0], keys[0], keys[1], keys.Skip(2).ToArray(), parts.Skip(1).ToArray(), n));
        }
        return facts;
    }

    public static int Int(string s) => int.Parse(s.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>"0-47,49-62,67 (67)" as its rows; a count in brackets must agree; "-" is none.</summary>
    public static int[] Rows(string s)
    {
        s = s.Trim();
        int? count = null;
        int open = s.IndexOf('(', StringComparison.Ordinal);
        if (open >= 0)
        {
            count = Int(s[(open + 1)..s.IndexOf(')', StringComparison.Ordinal)]);
            s = s[..open].Trim();
        }
        var rows = new List<int>();
        foreach (var part in s.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            if (part == "-") continue;
            int dash = part.IndexOf('-', 1);
            if (dash > 0) for (int i = Int(part[..dash]); i <= Int(part[(dash + 1)..]); i++) rows.Add(i);
            else rows.Add(Int(part));
        }
        if (count is int c && c != rows.Count) throw new InvalidDataException($"\"{s}\" names {rows.Count} rows, not {c}");
        return rows.ToArray();
    }

    /// <summary>"a:b:c, d:e:f" as its tuples of numbers; "-" is none.</summary>
    public static int[][] Tuples(string s) => s.Trim() == "-" ? [] :
        s.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(t => t.Split(':').Select(Int).ToArray()).ToArray();

    /// <summary>"15/35/17/12/3" as five counts.</summary>
    public static int[] Spread(string s) => s.Split('/').Select(Int).ToArray();
}
