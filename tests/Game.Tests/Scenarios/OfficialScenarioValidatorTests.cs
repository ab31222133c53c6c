/*
 * Runs one theory over each pair of map and slot that the official data lists, and judges that
 * scenario as a whole. It first counts the regions of each country and works out which countries
 * are present, since the later checks on overlords, organizations, wars and names lean on that
 * array. Then it walks the country rows, the organizations, the wars and the regions, and last
 * compares names with flags. A broken rule only adds a line to a shared list, so one run reports
 * them together in a single assertion at the end. The lookup tables are static and serve all the
 * cases.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Content;
using Sovereign.Game.Tests.Map;
using static Sovereign.Game.Tests.Scenarios.OfficialFacts;

namespace Sovereign.Game.Tests.Scenarios;

/// <summary>
/// The committed official content is whole: every id it names exists (regions, country rows, flags), owners,
/// occupants, armies and capitals agree, only countries present in a scenario belong to its organizations and wars,
/// overlords form no circle, and a country whose flag names an identity is recognised by it under its English name.
/// </summary>
public class OfficialScenarioValidatorTests
{
    static readonly HashSet<int> NamedFlags = LangFlagsScr.NameRows_Of("EN").Select(r => r.Id).ToHashSet();
    /// <summary>
    /// Read while the type initialises, so a missing or malformed flags.json fails the whole class
    /// and not just one case.
    /// </summary>
    static readonly int FlagCount = FlagAtlasCells();
    /// <summary>Countries that fly the flag of the realm they belong to, whose identity is not theirs.</summary>
    static readonly HashSet<string> RealmFlags = new(StringComparer.Ordinal) { "Curaçao" };
    static readonly Lazy<OfficialScenarioNames> Names = new(() => OfficialScenarioNames.Load(Path.Combine(MapAssets.RepoRoot(), "assets")));
    /// <summary>
    /// The index in this array is the map number, so a map outside 0 to 3 would have no identities
    /// to look up.
    /// </summary>
    static readonly Lazy<MapContent[]> Identities = new(() =>
        Enumerable.Range(0, 4).Select(m => MapContent.Load(Path.Combine(MapAssets.RepoRoot(), "assets"), m)).ToArray());
    static readonly Lazy<LanguageScr> English = new(() =>
    {
        var t = new LanguageScr();
        t.Language_Do_Set_Identities("EN");
        return t;
    });

    /// <summary>
    /// Only slots that Official lists are handed out, which is why the theory can use the result of
    /// Official.Slot without a null check.
    /// </summary>
    public static TheoryData<int, int> HeldSlots()
    {
        var d = new TheoryData<int, int>();
        for (int m = 0; m < OfficialScenarioData.MapCount; m++)
            foreach (var s in Official.Slots(m)) d.Add(m, s.Slot);
        return d;
    }

    [Theory]
    [MemberData(nameof(HeldSlots))]
    public void Every_id_exists_and_every_cell_agrees_with_the_others(int map, int slot)
    {
        var s = Official.Slot(map, slot)!;
        int land = Official.LandCount(map), n = s.Countries.Count;
        var problems = new List<string>();
        // Maps a country row to the capital the rules state for it. ToDictionary throws on a
        // repeated row, so two capitals stated for one row end the case at once instead of joining
        // the list of problems.
        var stated = Of(map, slot).Where(f => f.Kind == "capital").SelectMany(f => Tuples(f.Fields[0])).ToDictionary(t => t[0], t => t[1]);
        // an organization may fly a flag that the rules state although the catalogue gives that cell no name
        var statedOrgFlags = Of(map, slot).Where(f => f.Kind == "org").ToDictionary(f => f.Keys[0], f => Int(f.Fields[1]));
        // a country may fly the flag the rules give it although the catalogue names that flag after another country
        var statedCountryFlags = Of(map, slot).Where(f => f.Kind == "country").ToDictionary(f => f.Keys[0], f => Int(f.Fields[1]));
        var owns = new int[n];
        // Values outside 0 to n-1 are skipped here so that they can't break the index. The region
        // loop further down judges them.
        if (!s.IsClean) foreach (int o in s.Owner) if (o >= 0 && o < n) owns[o]++;
        var present = new bool[n];
        for (int c = 0; c < n; c++) present[c] = owns[c] > 0;
        // A country without land is still present if it has an army on some region or occupies
        // one. On a clean map neither step runs, so nobody counts as present there.
        if (!s.IsClean)
            for (int r = 0; r < land; r++)
            {
                if (s.Army[r] && s.ArmyOwner[r] is int a && a >= 0 && a < n) present[a] = true;
                if (s.Occupant[r] is int o && o >= 0 && o < n) present[o] = true;
            }

        Expect(n is >= 1 and <= 123 && s.Organizations.Count <= 13 && s.Wars.Count <= 2, $"{n} rows, {s.Organizations.Count} organizations, {s.Wars.Count} wars");
        for (int c = 0; c < n; c++)
        {
            var row = s.Countries[c];
            // A capital is -1, a land region, or a number beyond the land that the rules state for
            // this very row. For a row without a stated capital GetValueOrDefault gives 0, which
            // is a land region anyway, so the default lets nothing extra through.
            bool capitalInRange = row.Capital == -1 || (row.Capital >= 0 && row.Capital < land) || stated.GetValueOrDefault(c) == row.Capital;
            Expect(capitalInRange, $"row {c}: capital {row.Capital}");
            // Only a country that owns land must have a capital on its own soil; one present
            // through an army or occupation alone need not. The range test stands before s.Owner
            // so that a bad capital is reported and doesn't throw.
            if (!s.IsClean && owns[c] > 0) Expect(row.Capital >= 0 && row.Capital < land && s.Owner[row.Capital] == c, $"row {c}: its capital {row.Capital} is not its own");
            Expect(NamedFlags.Contains(row.Flag), $"row {c}: flag {row.Flag} is not in the catalogue");
            Expect(row.Governance is >= 0 and <= 4 && row.Ideology is >= 0 and <= 4, $"row {c}: governance {row.Governance}, ideology {row.Ideology}");
            // The ending is compared as text besides the parsed alpha, so an opaque colour written
            // with fewer decimals is still reported.
            Expect(Color.TryParseRgbaString(row.Color, out var colour) && colour.A == 1f && row.Color.EndsWith(", 1.000)", StringComparison.Ordinal), $"row {c}: colour {row.Color}");
            Expect(row.Overlord == -1 || (row.Overlord >= 0 && row.Overlord < n && row.Overlord != c), $"row {c}: overlord {row.Overlord}");
            if (row.Overlord >= 0 && row.Overlord < n && present[c]) Expect(present[row.Overlord], $"row {c}: overlord {row.Overlord} is not in the scenario");
            // no circle of overlords
            var seen = new HashSet<int> { c };
            // Follows the chain upwards until it leaves the rows or meets one again. With 0 under
            // 1, 1 under 2 and 2 under 1, the walk from row 0 adds 1 and 2, fails on the second 1
            // and stops, so row 0 is reported as well as the two in the circle.
            for (int o = row.Overlord; o >= 0 && o < n; o = s.Countries[o].Overlord)
                if (!seen.Add(o)) { Expect(false, $"row {c}: overlords go round"); break; }
        }
        for (int o = 0; o < s.Organizations.Count; o++)
        {
            var org = s.Organizations[o];
            // Eight characters: a leading '+', six of '+' or '-', and a last one from "-012".
            // "+-+---+2" passes. The length is tested first because the other tests index into the
            // text.
            Expect(org.Pacts.Length == 8 && org.Pacts[0] == '+' && "-012".Contains(org.Pacts[7], StringComparison.Ordinal)
                && org.Pacts[1..7].All(ch => ch is '+' or '-'), $"organization {o}: pacts {org.Pacts}");
            // A flag without a catalogue name passes only if the rules give the same number for
            // this organization and the atlas has a cell for it.
            bool flagStated = statedOrgFlags.TryGetValue(o, out int f) && f == org.Flag && org.Flag >= 0 && org.Flag < FlagCount;
            Expect(org.Flag == -1 || NamedFlags.Contains(org.Flag) || flagStated, $"organization {o}: flag {org.Flag}");
            Expect(org.Members.Length > 0 && org.Members.All(m => m >= 0 && m < n && present[m]), $"organization {o}: a member that is not in the scenario");
        }
        for (int w = 0; w < s.Wars.Count; w++)
        {
            var war = s.Wars[w];
            Expect(war.SideA.Length > 0 && war.SideB.Length > 0 && !war.SideA.Intersect(war.SideB).Any(), $"war {w}: sides");
            Expect(war.SideA.Concat(war.SideB).All(m => m >= 0 && m < n && present[m]), $"war {w}: a side that is not in the scenario");
        }
        // A clean map has one owner value for all its land, -1 or -2, and nothing that would need
        // countries in play.
        if (s.IsClean) Expect(s.CleanOwner is -1 or -2 && s.Organizations.Count == 0 && s.Wars.Count == 0, "clean map");
        else
            for (int r = 0; r < land; r++)
            {
                int owner = s.Owner[r], occupant = s.Occupant[r];
                Expect(owner is -2 or -1 || (owner >= 0 && owner < n), $"region {r}: owner {owner}");
                // An occupant needs a region that some other country owns, so land with owner -1
                // or -2 can't be occupied.
                Expect(occupant == -1 || (occupant >= 0 && occupant < n && owner >= 0 && occupant != owner), $"region {r}: occupant {occupant} of owner {owner}");
                // An army may stand on land with owner -1 but not -2. Where none stands, the army
                // owner may be -1 or still name a country.
                if (s.Army[r]) Expect(s.ArmyOwner[r] >= 0 && s.ArmyOwner[r] < n && owner != -2, $"region {r}: army of {s.ArmyOwner[r]}");
                else Expect(s.ArmyOwner[r] is >= -1 && s.ArmyOwner[r] < n, $"region {r}: army owner {s.ArmyOwner[r]}");
            }

        // names: the English list names every row, and a country that flies an identity's flag takes that identity
        var names = Names.Value.Countries("EN", map, slot);
        Expect(names != null && names.Count == n, $"{names?.Count ?? 0} English names for {n} rows");
        var stems = English.Value.CountriesIdentities_Search_Ss;
        // A wrong number of names is already noted above; the shorter length lets the rows that do
        // have a name be checked all the same.
        if (names != null)
            for (int c = 0; c < Math.Min(n, names.Count); c++)
            {
                // Absent rows are passed over in a scenario. On a clean map no row is present, so
                // there each one is checked.
                if (!present[c] && !s.IsClean) continue;
                int flag = s.Countries[c].Flag, k = flag >= 0 ? Identities.Value[map].FlagIdentity[flag] : -1;
                bool flagGiven = statedCountryFlags.TryGetValue(c, out int sf) && sf == flag;
                if (k >= 0 && !flagGiven && !RealmFlags.Contains(names[c])) Expect(Recognition.Recognised(Identities.Value[map], stems, flag, names[c]) >= 0, $"row {c} \"{names[c]}\" with flag {flag} is not recognised as identity {k}");
            }
        Assert.True(problems.Count == 0, $"map {map} slot {slot}:\n" + string.Join("\n", problems));

        void Expect(bool ok, string what) { if (!ok) problems.Add(what); }
    }

    /// <summary>The number of cells of the flag atlas.</summary>
    static int FlagAtlasCells()
    {
        // The length is read before the document is disposed at the end of the method; the
        // elements are not usable after that.
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllText(Path.Combine(MapAssets.RepoRoot(), "assets", "flags", "flags.json")));
        return doc.RootElement.GetProperty("flags").GetArrayLength();
    }
}
