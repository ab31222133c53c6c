/*
 * Builds the text of the generated JSON by hand in a StringBuilder, so the layout stays fixed: one
 * organization, war or country row per line and each region array on a single line. Map turns the
 * resolved slots of one map into its file, and Names does the same for one menu language. Both
 * pass strings and numbers through the small helpers at the top, which do the quoting and
 * culture-free formatting. Nothing here touches the disk; the caller writes the returned string.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Sovereign.ScenarioGen;

/// <summary>Writes the committed files: assets/scenarios/map&lt;m&gt;.json (the content of every slot of a map) and
/// assets/scenarios/names/&lt;code&gt;.json (the titles and names of one menu language).</summary>
public static class Output
{
    static readonly JsonSerializerOptions Json = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// The result carries its own quotation marks, so callers must not add any.
    /// </summary>
    static string S(string s) => JsonSerializer.Serialize(s, Json);
    static string I(int v) => v.ToString(CultureInfo.InvariantCulture);
    static string Ints(IEnumerable<int> v) => "[" + string.Join(",", v.Select(I)) + "]";

    public static string Map(int map, int landCount, IEnumerable<SlotResult> slots)
    {
        var sb = new StringBuilder();
        sb.Append("{\n \"map\": ").Append(I(map)).Append(",\n \"landCount\": ").Append(I(landCount)).Append(",\n \"slots\": [");
        // The comma goes before each slot but the first, because the filter below makes a slot's
        // index useless for telling whether it is first.
        bool first = true;
        foreach (var res in slots.Where(s => s.Def.Kind != SlotKind.NamesOnly))
        {
            var d = res.Def;
            sb.Append(first ? "\n" : ",\n");
            first = false;
            sb.Append("  {\"slot\": ").Append(I(d.Slot)).Append(", \"era\": ").Append(I(d.Era)).Append(", \"offered\": ").Append(d.Offered ? "true" : "false");
            sb.Append(", \"kind\": ").Append(S(d.Kind == SlotKind.Clean ? "clean" : "scenario"));
            // For a clean map "owner" is one number covering the whole map, while a scenario
            // writes an array under the same key further down; a reader has to look at "kind"
            // first.
            if (d.Kind == SlotKind.Clean) sb.Append(", \"owner\": ").Append(I(d.CleanOwner));
            sb.Append(",\n   \"organizations\": [");
            sb.Append(string.Join(",", d.Organizations.Select(o => $"\n    [{S(o.Pacts)}, {I(o.Flag)}, {Ints(o.Members)}]")));
            sb.Append("],\n   \"wars\": [");
            sb.Append(string.Join(",", d.Wars.Select(w => $"\n    [{Ints(w.SideA)}, {Ints(w.SideB)}]")));
            sb.Append("],\n   \"countries\": [");
            // Rows carry no number of their own: the position in the array is the row number that
            // owners, overlords and war sides refer to, so the order 0 to RowCount-1 must hold.
            sb.Append(string.Join(",", Enumerable.Range(0, d.RowCount).Select(c =>
                $"\n    [{I(res.Capital[c])}, {I(res.Flag[c])}, {I(res.Overlord[c])}, {I(res.Governance[c])}, {I(res.Ideology[c])}, {S(res.Color[c])}]")));
            sb.Append(']');
            if (d.Kind == SlotKind.Scenario)
            {
                sb.Append(",\n   \"owner\": ").Append(Ints(res.Owner));
                sb.Append(",\n   \"armyOwner\": ").Append(Ints(res.ArmyOwner));
                sb.Append(",\n   \"occupant\": ").Append(Ints(res.Occupant));
                // One character per region in region order: true, false, true becomes "+-+".
                sb.Append(",\n   \"army\": ").Append(S(new string(res.Army.Select(a => a ? '+' : '-').ToArray())));
            }
            sb.Append('}');
        }
        sb.Append("\n ]\n}\n");
        return sb.ToString();
    }

    /// <summary>One language's file. <paramref name="countries"/>: per map and slot the country names, or null where
    /// the language borrows another's lists (<paramref name="countriesOf"/>).</summary>
    public static string Names(string code, string[] unset, string[] countriesOf, IReadOnlyList<SortedDictionary<int, string>> titles,
        IReadOnlyList<SortedDictionary<int, string[]>> organizations, IReadOnlyList<SortedDictionary<int, string[]>> wars,
        IReadOnlyList<SortedDictionary<int, string[]>>? countries)
    {
        var sb = new StringBuilder();
        sb.Append("{\n \"language\": ").Append(S(code));
        sb.Append(",\n \"unset\": [").Append(string.Join(", ", unset.Select(S))).Append(']');
        sb.Append(",\n \"countriesOf\": [").Append(string.Join(", ", countriesOf.Select(S))).Append(']');
        sb.Append(",\n \"maps\": [");
        // The index runs over all the lists in parallel, so each must have an entry for every map
        // that titles has.
        for (int m = 0; m < titles.Count; m++)
        {
            sb.Append(m == 0 ? "\n" : ",\n").Append("  {\n   \"titles\": {");
            // JSON keys must be strings, so a slot number is formatted and then quoted: 3 becomes
            // "3".
            sb.Append(string.Join(", ", titles[m].Select(kv => $"{S(I(kv.Key))}: {S(kv.Value)}"))).Append('}');
            Lists("organizations", organizations[m]);
            Lists("wars", wars[m]);
            if (countries != null) Lists("countries", countries[m]);
            sb.Append("\n  }");
        }
        sb.Append("\n ]\n}\n");
        return sb.ToString();

        // Starts with a comma, so it can only follow an earlier property of the same object. With
        // no slots it closes as {} on the same line.
        void Lists(string key, SortedDictionary<int, string[]> lists)
        {
            sb.Append(",\n   ").Append(S(key)).Append(": {");
            sb.Append(string.Join(",", lists.Select(kv => $"\n    {S(I(kv.Key))}: [{string.Join(", ", kv.Value.Select(S))}]")));
            sb.Append(lists.Count > 0 ? "\n   }" : "}");
        }
    }
}
