/*
 * Holds the committed official scenarios against the fact table, with one test case for each slot
 * described there. The slot test loads the record, wraps it in a SlotView that turns the region
 * cells into arrays and counts, and sends each fact through a switch on its kind. Broken facts are
 * gathered in a list and reported together at the end. Checks that need the whole list of facts,
 * or that also count when a fact is absent, run after the loop. A second test compares the slots
 * of the table with those the content holds and offers.
 */
using Sovereign.Engine;
using static Sovereign.Game.Tests.Scenarios.OfficialFacts;

namespace Sovereign.Game.Tests.Scenarios;

/// <summary>
/// Every fact of the table holds in the committed official content, read by the game's own loader into the record
/// that the menu's fill makes of a slot. Each slot is one case that lists all of its broken facts.
/// </summary>
public class OfficialScenarioFactTests
{
    /// <summary>
    /// A slot becomes a case through its "slot" or "clean" line, so a slot described only by facts
    /// of other kinds would not be run.
    /// </summary>
    public static TheoryData<int, int> SlotsWithFacts()
    {
        var d = new TheoryData<int, int>();
        foreach (var (m, s) in OfficialFacts.Slots()) d.Add(m, s);
        return d;
    }

    [Theory]
    [MemberData(nameof(SlotsWithFacts))]
    public void The_slot_holds_every_stated_fact(int map, int slot)
    {
        var record = Official.Scenario(map, slot);
        Assert.NotNull(record);
        // The row count comes from the slot's content because the record's country table runs on
        // past the scenario's own countries, and those spare rows must not be counted.
        var v = new SlotView(record, Official.LandCount(map), Official.Slot(map, slot)!.Countries.Count);
        var problems = new List<string>();
        // The line number is that of the fact table, so a message leads to the statement that
        // failed. The text is built before the call, even when the check passes, so its
        // expressions must be valid in both cases.
        void Check(bool ok, Fact f, string what) { if (!ok) problems.Add($"line {f.Line} ({f.Kind}): {what}"); }
        var facts = Of(map, slot).ToList();

        foreach (var f in facts)
        {
            var x = f.Fields;
            switch (f.Kind)
            {
                case "slot":
                    Check(v.Era == Int(x[0]), f, $"era {v.Era}");
                    Check(v.Rows == Int(x[1]), f, $"{v.Rows} country rows");
                    Check(v.Owning.Count == Int(x[2]), f, $"{v.Owning.Count} countries own land");
                    Check(v.Organizations == Int(x[3]), f, $"{v.Organizations} organizations");
                    Check(v.Wars == Int(x[4]), f, $"{v.Wars} wars");
                    // The owner cell holds a country row when it is 0 or more, -1 for unowned land
                    // and -2 for land that is not playable; this check and the next two count the
                    // three groups.
                    Check(v.Owner.Count(o => o >= 0) == Int(x[5]), f, $"{v.Owner.Count(o => o >= 0)} regions owned");
                    Check(v.Owner.Count(o => o == -1) == Int(x[6]), f, $"{v.Owner.Count(o => o == -1)} unowned");
                    Check(v.Owner.Count(o => o == -2) == Int(x[7]), f, $"{v.Owner.Count(o => o == -2)} not playable");
                    Check(v.Army.Count(a => a) == Int(x[8]), f, $"{v.Army.Count(a => a)} armies");
                    Check(v.Occupant.Count(o => o >= 0) == Int(x[9]), f, $"{v.Occupant.Count(o => o >= 0)} occupied");
                    break;
                case "clean":
                    Check(v.Era == Int(x[0]), f, $"era {v.Era}");
                    Check(v.Rows == Int(x[1]), f, $"{v.Rows} country rows");
                    // The field is "unowned" for -1; any other word is taken as the not playable
                    // map, -2.
                    int owner = x[2] == "unowned" ? -1 : -2;
                    Check(v.Owner.All(o => o == owner), f, "an owner other than the clean map's");
                    // With no armies on the map the army owner cell must still be 0, while an
                    // absent occupant is -1.
                    Check(v.Army.All(a => !a) && v.Occupant.All(o => o == -1) && v.ArmyOwner.All(a => a == 0), f, "an army, an occupant or an army owner");
                    Check(v.Organizations == 0 && v.Wars == 0, f, "organizations or wars");
                    break;
                case "org":
                {
                    // Keys are the numbers after map and slot: a line starting "org 2 0 1" gives
                    // map 2, slot 0 and Keys[0] = 1, the organization row.
                    int o = f.Keys[0];
                    var row = record.Org_String_Variables[o];
                    Check(row[0] == x[0].Trim(), f, $"pacts {row[0]}");
                    Check(record.Org_Int_Variables[o][0] == Int(x[1]), f, $"flag {record.Org_Int_Variables[o][0]}");
                    // Rows expands the list, so "0-2,18" gives 0, 1, 2 and 18, and Marks turns it
                    // into the stored form. Comparing the whole string catches a surplus member as
                    // well as a missing one.
                    Check(row[2] == OfficialScenarioData.Marks(Rows(x[2])), f, "members");
                    break;
                }
                case "war":
                {
                    var row = record.War_String_Variables[f.Keys[0]];
                    Check(row[0] == OfficialScenarioData.WarAlive, f, $"flags {row[0]}");
                    // Cells 2 and 3 hold the two sides, in the order of the fact's fields, so
                    // swapped sides fail.
                    Check(row[2] == OfficialScenarioData.Marks(Rows(x[0])) && row[3] == OfficialScenarioData.Marks(Rows(x[1])), f, "sides");
                    break;
                }
                case "country":
                {
                    int c = f.Keys[0];
                    var ints = record.Ctr_Int_Variables[c];
                    // The fields skip cell 2, the row a country is subject to, which the "vassals"
                    // fact covers.
                    Check(ints[0] == Int(x[0]) && ints[1] == Int(x[1]) && ints[3] == Int(x[2]) && ints[4] == Int(x[3]), f,
                        $"capital {ints[0]}, flag {ints[1]}, governance {ints[3]}, ideology {ints[4]}");
                    Check(record.Ctr_String_Variables[c][2] == x[4].Trim(), f, $"colour {record.Ctr_String_Variables[c][2]}");
                    Check(v.Regions(c) == Int(x[5]), f, $"{v.Regions(c)} regions");
                    Check(v.Armies(c) == Int(x[6]), f, $"{v.Armies(c)} armies");
                    break;
                }
                case "owning": Check(v.Owning.SetEquals(Rows(x[0])), f, $"owning {Show(v.Owning)}"); break;
                case "spread":
                    // Counts the country rows that hold 0, 1, 2, 3 and 4 in cell 3, in that order:
                    // "15/35/17/12/3" wants 15 rows with 0 and 3 rows with 4. Cell 4 is treated
                    // the same way below.
                    Check(Enumerable.Range(0, 5).Select(g => v.Cells(3).Count(i => i == g)).SequenceEqual(Spread(x[0])), f, "governance spread");
                    Check(Enumerable.Range(0, 5).Select(g => v.Cells(4).Count(i => i == g)).SequenceEqual(Spread(x[1])), f, "ideology spread");
                    break;
                case "vassals":
                {
                    // -1 in cell 2 means subject to no one, so the set keeps just the real pairs,
                    // and an unlisted vassal fails as surely as a missing one.
                    var have = Enumerable.Range(0, v.Rows).Where(c => record.Ctr_Int_Variables[c][2] != -1).Select(c => (row: c, over: record.Ctr_Int_Variables[c][2])).ToHashSet();
                    Check(have.SetEquals(Tuples(x[0]).Select(t => (row: t[0], over: t[1]))), f, $"vassals {string.Join(",", have.Order().Select(t => $"{t.row}:{t.over}"))}");
                    break;
                }
                case "armytop":
                {
                    var top = Tuples(x[0]);
                    foreach (var t in top) Check(v.Armies(t[0]) == t[1], f, $"row {t[0]} has {v.Armies(t[0])} armies");
                    int least = top.Min(t => t[1]);
                    // Only rows with strictly more armies than the least listed one break the
                    // fact, so a tie is allowed. If the lowest listed count is 12, an unlisted row
                    // with 12 passes and one with 13 is reported.
                    var rest = Enumerable.Range(0, v.Rows).Where(c => top.All(t => t[0] != c) && v.Armies(c) > least).ToList();
                    Check(rest.Count == 0, f, $"rows {Show(rest)} have more armies than the least of the listed ones");
                    break;
                }
                case "foreign":
                {
                    var have = v.Foreign().ToHashSet();
                    // Each tuple is region, owner of the land and owner of the army.
                    Check(have.SetEquals(Tuples(x[0]).Select(t => (t[0], t[1], t[2]))), f, $"foreign armies {string.Join(",", have.Order().Select(t => $"{t.Item1}:{t.Item2}:{t.Item3}"))}");
                    break;
                }
                case "foreigncount": Check(v.Foreign().Count() == Int(x[0]), f, $"{v.Foreign().Count()} foreign armies"); break;
                case "occupation":
                {
                    // Groups the occupied regions by owner and occupant, so a tuple 4:7:12 states
                    // that row 7 occupies twelve regions of row 4.
                    var have = Enumerable.Range(0, v.Land).Where(r => v.Occupant[r] >= 0).GroupBy(r => (v.Owner[r], v.Occupant[r]))
                        .Select(g => (g.Key.Item1, g.Key.Item2, g.Count())).ToHashSet();
                    Check(have.SetEquals(Tuples(x[0]).Select(t => (t[0], t[1], t[2]))), f, $"occupation {string.Join(",", have.Select(t => $"{t.Item1}:{t.Item2}:{t.Item3}"))}");
                    break;
                }
                // Applies to every region of the map, with or without an army on it.
                case "armyowner": Check(v.ArmyOwner.All(a => a == Int(x[0])), f, "army owner"); break;
                case "capital":
                    foreach (var t in Tuples(x[0])) Check(record.Ctr_Int_Variables[t[0]][0] == t[1], f, $"row {t[0]} capital {record.Ctr_Int_Variables[t[0]][0]}");
                    break;
                case "samerows":
                {
                    var other = Official.Scenario(map, f.Keys[0])!;
                    var differ = Rows(x[0]);
                    for (int c = 0; c < v.Rows; c++)
                    {
                        var mine = record.Ctr_Int_Variables[c]; var theirs = other.Ctr_Int_Variables[c];
                        // Skip(1) leaves the capital out, since it is the one cell that may
                        // differ; the other numbers and the colour must match the other slot.
                        Check(mine.Skip(1).SequenceEqual(theirs.Skip(1)) && record.Ctr_String_Variables[c][2] == other.Ctr_String_Variables[c][2], f, $"row {c} differs from slot {f.Keys[0]}");
                        // Works in both directions: a listed row must have a different capital,
                        // and an unlisted row must have the same one.
                        Check((mine[0] != theirs[0]) == differ.Contains(c), f, $"row {c}: capital {mine[0]} against {theirs[0]}");
                    }
                    break;
                }
                case "landdiff":
                {
                    // The other slot lies on the same map, so this slot's land count fits it too;
                    // only its Owner array is read here.
                    var other = new SlotView(Official.Scenario(map, f.Keys[0])!, v.Land, v.Rows);
                    // The other slot's owner comes first in the key, so 3:7:12 means twelve
                    // regions that belong to row 3 there and to row 7 here.
                    var moves = Enumerable.Range(0, v.Land).Where(r => other.Owner[r] != v.Owner[r]).GroupBy(r => (other.Owner[r], v.Owner[r]))
                        .Select(g => (g.Key.Item1, g.Key.Item2, g.Count())).ToHashSet();
                    Check(moves.SetEquals(Tuples(x[0]).Select(t => (t[0], t[1], t[2]))), f, $"moves {string.Join(",", moves.Select(t => $"{t.Item1}:{t.Item2}:{t.Item3}"))}");
                    break;
                }
                // These two are evaluated after the loop, because their absence is a statement as
                // well.
                case "nocapital" or "bright": break;
                // A mistyped kind is reported here, as it would otherwise pass without being
                // checked.
                default: problems.Add($"line {f.Line}: unknown fact {f.Kind}"); break;
            }
        }

        // the rows without a capital and the bright colours: a slot that states none has none
        var noCapital = facts.FirstOrDefault(f => f.Kind == "nocapital") is { } nc ? Rows(nc.Fields[0]) : [];
        var withoutCapital = Enumerable.Range(0, v.Rows).Where(c => record.Ctr_Int_Variables[c][0] == -1).ToList();
        // Set equality reports a row that lacks a capital without being listed, and also a listed
        // row that has one.
        if (!withoutCapital.ToHashSet().SetEquals(noCapital)) problems.Add($"rows without capital {Show(withoutCapital)}");
        int bright = facts.FirstOrDefault(f => f.Kind == "bright") is { } b ? Int(b.Fields[0]) : 0;
        int haveBright = Enumerable.Range(0, v.Rows).Count(c => OutOfRange(record.Ctr_String_Variables[c][2]));
        if (haveBright != bright) problems.Add($"{haveBright} colours outside 0..1, not {bright}");
        // the countries of the top table are the largest owners: every other owns fewer than the least of them
        var largest = facts.Where(f => f.Kind == "country").Select(f => f.Keys[0]).ToList();
        if (largest.Count > 0)
        {
            int least = largest.Min(v.Regions);
            // A tie counts as a problem here, unlike in "armytop": if the smallest listed owner
            // has 14 regions, an unlisted row with 14 is reported.
            var more = Enumerable.Range(0, v.Rows).Where(c => !largest.Contains(c) && v.Regions(c) >= least).ToList();
            if (more.Count > 0) problems.Add($"rows {Show(more)} own as much land as the largest owners listed");
        }
        Assert.True(problems.Count == 0, $"map {map} slot {slot}:\n" + string.Join("\n", problems));
    }

    [Fact]
    public void The_content_holds_exactly_the_slots_of_the_table_and_offers_those_the_scenario_list_shows()
    {
        var described = OfficialFacts.Slots().ToHashSet();
        for (int m = 0; m < OfficialScenarioData.MapCount; m++)
        {
            var held = Official.Slots(m).Select(s => (m, s.Slot)).ToHashSet();
            // Both sides are sets put in order, so the sequence of lines in the table does not
            // matter, but a slot found on one side only fails.
            Assert.Equal(described.Where(d => d.map == m).Order(), held.Order());
            if (held.Count > 0) Assert.Equal(MapInMenuScr.Official_Slots_Alive[m], Official.OfferedSlots(m));
        }
        // the 1066 community scenario of map 0 fits an older region table of the map: it is neither held nor offered
        Assert.Null(Official.Slot(0, 11));
        Assert.Null(Official.Slot(2, 3));
        Assert.Equal([706, 796, 629, 658], Enumerable.Range(0, 4).Select(Official.LandCount));
    }

    /// <summary>
    /// A string that does not parse as a colour gives false and is not counted as bright.
    /// </summary>
    static bool OutOfRange(string s) =>
        Color.TryParseRgbaString(s, out var c) && (c.R is < 0 or > 1 || c.G is < 0 or > 1 || c.B is < 0 or > 1);

    static string Show(IEnumerable<int> rows) => string.Join(",", rows.Order());
}

/// <summary>The cells of a filled official record, read as the facts count them.</summary>
internal sealed class SlotView
{
    public readonly Data_Scenario Record;
    public readonly int Land, Rows, Era, Organizations, Wars;
    public readonly int[] Owner, ArmyOwner, Occupant;
    public readonly bool[] Army;
    public readonly HashSet<int> Owning;

    /// <summary>
    /// The land and rows given are the limits of every later count. Each region below land must
    /// have its row in both region tables, because these are indexed without a null check.
    /// </summary>
    public SlotView(Data_Scenario record, int land, int rows)
    {
        Record = record;
        Land = land;
        Rows = rows;
        Era = record.Scn_Int_Variables[0];
        // A leading '+' marks a row in use; null rows and null first cells are passed over.
        Organizations = record.Org_String_Variables.Count(r => r?[0] is { } s && s[0] == '+');
        Wars = record.War_String_Variables.Count(r => r?[0] is { } s && s[0] == '+');
        Owner = Enumerable.Range(0, land).Select(r => record.LandReg_Int_Variables[r][0]).ToArray();
        ArmyOwner = Enumerable.Range(0, land).Select(r => record.LandReg_Int_Variables[r][1]).ToArray();
        Occupant = Enumerable.Range(0, land).Select(r => record.LandReg_Int_Variables[r][2]).ToArray();
        Army = Enumerable.Range(0, land).Select(r => record.LandReg_String_Variables[r][0] == OfficialScenarioData.ArmyMark).ToArray();
        // The negative codes for unowned and unplayable land are left out, so the set holds
        // country rows only.
        Owning = Owner.Where(o => o >= 0).ToHashSet();
    }

    public int Regions(int c) => Owner.Count(o => o == c);
    /// <summary>
    /// The army mark has to be tested too, because regions without an army can hold 0 as army owner
    /// and would all be credited to country row 0.
    /// </summary>
    public int Armies(int c) => Enumerable.Range(0, Land).Count(r => Army[r] && ArmyOwner[r] == c);
    public int[] Cells(int cell) => Enumerable.Range(0, Rows).Select(c => Record.Ctr_Int_Variables[c][cell]).ToArray();
    public IEnumerable<(int region, int owner, int army)> Foreign() =>
        Enumerable.Range(0, Land).Where(r => Army[r] && ArmyOwner[r] != Owner[r]).Select(r => (r, Owner[r], ArmyOwner[r]));
}
