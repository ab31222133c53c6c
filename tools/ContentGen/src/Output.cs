/*
 * Turns the collected data of a map, and the tables shared by the maps, into JSON text. Common and
 * Map each return a finished document as a string and leave saving it to the caller. Map hands
 * each identity to Identity, which writes its paths and passes each step to Step. Jumps between
 * paths are still keys at this point and Step turns them into list positions, so the dictionary
 * given to Map must already hold the final path list of each jump target.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Sovereign.ContentGen;

public sealed record RebellionOut(int Nation, string Name, int Identity, int Flag, string Colour, int Ideology, int Governance, int[] Regions);
public sealed record FormableOut(int Id, string Name, int Identity, int Flag, int Capital, string Colour, int Required, int[] Regions);

/// <summary>
/// Collects one map's results before Output.Map formats them. The lists are written in the order
/// they were filled, so a stable output needs a stable filling order.
/// </summary>
public sealed class MapOut
{
    public int Map;
    public int[] FlagNation = [];
    public readonly List<RebellionOut> Rebellions = [];
    public readonly List<FormableOut> Formables = [];
    public readonly List<(int Id, List<PathDraft> Paths)> Identities = [];
}

/// <summary>Writes the content files: one record a line where records are small, only the fields that differ from
/// their defaults in the steps, arrays of numbers on one line. The same input always gives the same bytes.</summary>
public static class Output
{
    private static readonly JsonSerializerOptions Text = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// The result includes the surrounding quotes, so callers must not add their own.
    /// </summary>
    private static string S(string s) => JsonSerializer.Serialize(s, Text);

    /// <summary>
    /// Formats with the invariant culture, so the minus sign of -1 does not depend on the machine's
    /// settings. An empty sequence gives [].
    /// </summary>
    private static string A(IEnumerable<int> v) => "[" + string.Join(", ", v.Select(x => x.ToString(CultureInfo.InvariantCulture))) + "]";

    public static readonly (int Id, int Type, int Flag)[] OrganizationPatterns =
    [
        (0, 1, 186), (1, 0, 160), (2, 0, 166), (3, 0, 161), (4, 2, 162), (5, 0, 163), (6, 2, 164), (7, 0, 178), (8, 1, 179), (9, 1, 801),
    ];

    public static string Common(int[] identityOfFlag)
    {
        var b = new StringBuilder();
        b.Append("{\n \"flagIdentity\": ").Append(A(identityOfFlag)).Append(",\n \"organizations\": [\n");
        b.Append(string.Join(",\n", OrganizationPatterns.Select(o => $"  {{\"id\": {o.Id}, \"type\": {o.Type}, \"flag\": {o.Flag}}}")));
        b.Append("\n ],\n \"eventualColors\": [\n");
        b.Append(string.Join(",\n", Named.Colours.Select(c => "  " + S(Rebellions.ColorString(c.R, c.G, c.B)))));
        b.Append("\n ]\n}\n");
        return b.ToString();
    }

    public static string Map(MapOut m, SortedDictionary<int, List<PathDraft>> all)
    {
        var b = new StringBuilder();
        b.Append("{\n \"map\": ").Append(m.Map).Append(",\n \"flagNation\": ").Append(A(m.FlagNation)).Append(",\n \"rebellions\": [\n");
        b.Append(string.Join(",\n", m.Rebellions.Select(r =>
            $"  {{\"nation\": {r.Nation}, \"name\": {S(r.Name)}, \"identity\": {r.Identity}, \"flag\": {r.Flag}, \"color\": {S(r.Colour)}, " +
            $"\"ideology\": {r.Ideology}, \"governance\": {r.Governance}, \"regions\": {A(r.Regions)}}}")));
        b.Append("\n ],\n \"formables\": [\n");
        b.Append(string.Join(",\n", m.Formables.Select(f =>
            $"  {{\"id\": {f.Id}, \"name\": {S(f.Name)}, \"identity\": {f.Identity}, \"flag\": {f.Flag}, \"capital\": {f.Capital}, " +
            $"\"color\": {S(f.Colour)}, \"required\": {f.Required}, \"regions\": {A(f.Regions)}}}")));
        b.Append("\n ],\n \"identities\": [\n");
        b.Append(string.Join(",\n", m.Identities.Select(i => Identity(i.Id, i.Paths, all))));
        b.Append("\n ]\n}\n");
        return b.ToString();
    }

    private static string Identity(int id, List<PathDraft> paths, SortedDictionary<int, List<PathDraft>> all)
    {
        var b = new StringBuilder();
        b.Append("  {\"id\": ").Append(id).Append(", \"paths\": [\n");
        b.Append(string.Join(",\n", paths.Select(p =>
        {
            var head = new StringBuilder();
            head.Append("   {\"key\": ").Append(S(p.Key)).Append(", \"ages\": ").Append(A(p.Ages));
            // Letters are written in the order they stand: "HL" gives historical, logical. Any
            // letter other than H or L comes out as alternative.
            head.Append(", \"kinds\": [").Append(string.Join(", ", p.Kinds.Select(k => S(k switch { 'H' => "historical", 'L' => "logical", _ => "alternative" })))).Append(']');
            if (p.Manual) head.Append(", \"manual\": true");
            if (p.Planned.Count > 0) head.Append(", \"planned\": ").Append(A(p.Planned));
            head.Append(", \"steps\": [\n");
            // PathBuilder.Done puts the closing step last, so the last index is where Go.Tail
            // leads.
            int tail = p.Steps.Count - 1;
            head.Append(string.Join(",\n", p.Steps.Select((s, i) => "    " + Step(s, i, tail, all))));
            head.Append("\n   ]}");
            return head.ToString();
        })));
        b.Append("\n  ]}");
        return b.ToString();
    }

    private static string Step(StepDraft s, int index, int tail, SortedDictionary<int, List<PathDraft>> all)
    {
        // Works on a copy, because the jump below overwrites a slot and the draft must keep its
        // unresolved form.
        var ints = s.Ints.ToArray();
        // The target's position in its identity's list goes into slot 1, so a reordered list
        // changes the number written. With the key at position 4, [-1, -1, -1] becomes [-1, 4,
        // -1]. The step needs at least two ints.
        if (s.JumpTo is var (target, key)) ints[1] = all[target].FindIndex(p => p.Key == key);
        // Counts what remains once trailing -1 entries are cut: [12, -1, 40, -1] is written as
        // [12, -1, 40], and a list of only -1 is left out. Inner -1 entries stay, since position
        // carries meaning.
        int n = ints.Length;
        while (n > 0 && ints[n - 1] == -1) n--;
        var parts = new List<string> { $"\"type\": {s.Type}" };
        if (s.Main != -1) parts.Add($"\"main\": {s.Main}");
        if (n > 0) parts.Add($"\"ints\": {A(ints.Take(n))}");
        // 300 has to equal the default of StepDraft.Expire, or a step with the default would be
        // told apart wrongly by whoever reads the file.
        if (s.Expire != 300) parts.Add($"\"expire\": {s.Expire}");
        if (s.Required.Length > 0) parts.Add($"\"requiredZones\": {A(s.Required)}");
        if (s.Stop.Length > 0) parts.Add($"\"stopZones\": {A(s.Stop)}");
        if (Targets(s.Pass, index, tail) is { } pass) parts.Add($"\"pass\": {A(pass)}");
        if (Targets(s.Fail, index, tail) is { } fail) parts.Add($"\"fail\": {A(fail)}");
        return "{" + string.Join(", ", parts) + "}";
    }

    /// <summary>
    /// In a path of five steps Tail gives [4, 4, 4, 4], and Self at step 2 gives [2, 2, -1, -1].
    /// Next gives null, which makes Step omit the field.
    /// </summary>
    private static int[]? Targets(Go go, int index, int tail) => go switch
    {
        Go.Tail => [tail, tail, tail, tail],
        Go.Self => [index, index, -1, -1],
        _ => null,
    };
}
