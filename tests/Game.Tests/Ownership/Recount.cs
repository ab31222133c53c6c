/*
 * Recounts from the owner and occupant of each land region the per-country counters and sums that
 * the game keeps step by step. Of makes one pass over the regions and returns fresh arrays indexed
 * by country. Check compares them with the holder, while Apply overwrites the holder's values with
 * them, so a test that sets owners directly calls Apply first and Check afterwards. Apply leaves
 * the border contacts alone; the holder has to refresh those itself before a Check that includes
 * them.
 */
namespace Sovereign.Game.Tests.Ownership;

/// <summary>Counts every counter and sum that the ownership rules keep in step straight from the regions, with no
/// use of the rules themselves: the oracle of the ownership tests, and the load's rebuild of a fixture.</summary>
internal sealed class Recount
{
    public int[] DeJure = [], UnderControl = [], IOccupied = [], TheyOccupied = [], NationsFree = [], GoalHas = [];
    public int[] NeighborsAll = [], NeighborsEnemies = [];
    public int[][] Nation = [], Zone = [];
    /// <summary>
    /// Summed as double, so that adding many regions loses less than the holder's float totals do;
    /// Check allows for the difference.
    /// </summary>
    public double[] Population = [], Stability = [], WarSupport = [];
    public double[][] Ideology = [];

    /// <summary>
    /// A region owned by 3 and occupied by 5 adds one to DeJure[3], TheyOccupied[3],
    /// UnderControl[5] and IOccupied[5], and its population, stability, war support and ideology go
    /// to 5. It adds nothing to the nation, zone or goal counts, which take only unoccupied
    /// regions.
    /// </summary>
    public static Recount Of(GamePlayScr h)
    {
        int n = h.Scene_NumberOf_Countries, land = h.Scene_NumberOf_Regions_Land;
        var rc = new Recount
        {
            DeJure = new int[n], UnderControl = new int[n], IOccupied = new int[n], TheyOccupied = new int[n],
            NationsFree = new int[n], GoalHas = new int[n], NeighborsAll = new int[n], NeighborsEnemies = new int[n],
            Nation = Rows<int>(n, Country.NationAndZoneCount), Zone = Rows<int>(n, Country.NationAndZoneCount),
            Population = new double[n], Stability = new double[n], WarSupport = new double[n], Ideology = Rows<double>(n, 5),
        };
        for (int r = 0; r < land; r++)
        {
            int owner = h.LandReg_Owner_Currenting[r], occupant = h.LandReg_Occupant_Current[r];
            // A negative owner means no country, and it would also be an invalid index below. Such
            // a region counts for nobody, not even for an occupant.
            if (owner < 0) continue;
            int controller = occupant >= 0 ? occupant : owner;
            rc.DeJure[owner]++;
            rc.UnderControl[controller]++;
            if (occupant >= 0)
            {
                rc.IOccupied[occupant]++;
                rc.TheyOccupied[owner]++;
            }
            else
            {
                int nation = h.Lregs_LocationBelong_Nations_IDs[r], zone = h.Lregs_LandZones_IDs[r];
                // A region may have no nation or no zone, marked by a negative ID; each is tested
                // on its own, so lacking one does not lose the other.
                if (nation >= 0) { rc.NationsFree[owner]++; rc.Nation[owner][nation]++; }
                if (zone >= 0) rc.Zone[owner][zone]++;
                if (Goaled(h, owner, r)) rc.GoalHas[owner]++;
            }
            rc.Population[controller] += h.LandReg_Population[r];
            rc.Stability[controller] += h.LandReg_Stability[r];
            rc.WarSupport[controller] += h.LandReg_WarSupport[r];
            for (int i = 0; i < 5; i++) rc.Ideology[controller][i] += h._Data.LandReg_Ideology_Procentage[r][i];
            // Contacts are counted per pair of region and neighbour, not per country: a region
            // touching three regions held by the same other country adds 3. The other side's count
            // comes from its own regions when the loop reaches them.
            foreach (int j in h.LandReg_Neighbors[r]!.in_land)
            {
                int oj = h.LandReg_Owner_Currenting[j], xj = h.LandReg_Occupant_Current[j];
                // The neighbour's controller, found by the same rule as above; an ownerless
                // neighbour stays negative and is skipped along with regions under the same
                // controller.
                int b = oj < 0 ? oj : xj >= 0 ? xj : oj;
                if (b < 0 || b == controller) continue;
                rc.NeighborsAll[controller]++;
                if (h.Ctrs_Classes[controller]!.Octrs_Has_War[b]) rc.NeighborsEnemies[controller]++;
            }
        }
        return rc;
    }

    /// <summary>Goal regions of the two goal kinds the fixtures use: map zones (kind 1) and special regions (kind 5).</summary>
    private static bool Goaled(GamePlayScr h, int c, int r)
    {
        // The goal is the owner's, and any of its four arguments may match. For zones the ID must
        // also be non-negative, otherwise a region without a zone would match a negative argument.
        var k = h.Ctrs_Classes[c]!;
        int[] args = [k.Ctr_Goal_ID_Of_Int1, k.Ctr_Goal_ID_Of_Int2, k.Ctr_Goal_ID_Of_Int3, k.Ctr_Goal_ID_Of_Int4];
        return k.GoalType switch
        {
            CountryGoalType.TerritorialExpansion => h.Lregs_LandZones_IDs[r] >= 0 && args.Contains(h.Lregs_LandZones_IDs[r]),
            CountryGoalType.AI_ConquerSpecialRegions => args.Contains(r),
            _ => false,
        };
    }

    /// <summary>Writes the counts into the holder, as the load does.</summary>
    public static void Apply(GamePlayScr h)
    {
        var rc = Of(h);
        for (int c = 0; c < h.Scene_NumberOf_Countries; c++)
        {
            h.Ctrs_Regions_DeJure[c] = rc.DeJure[c];
            h.Ctrs_Regions_Under_Control[c] = rc.UnderControl[c];
            h.Ctrs_Regions_I_Occupied[c] = rc.IOccupied[c];
            h.Ctrs_Regions_They_Occupied[c] = rc.TheyOccupied[c];
            h.Ctrs_Regions_Nations_Owned_Unccupied[c] = rc.NationsFree[c];
            var k = h.Ctrs_Classes[c]!;
            k.Ctr_Goal_Regions_NumOf_Has = rc.GoalHas[c];
            // Copied into the country's existing arrays, which must be at least as long as the
            // rows; the array objects stay the same.
            rc.Nation[c].CopyTo(k.RegionsOf_CertainNation_Owned_Unccupied, 0);
            rc.Zone[c].CopyTo(k.RegionsOf_CertainZone_Owned_Unoccupied, 0);
            h.Ctrs_Populationtion[c] = (float)rc.Population[c];
            h.Ctrs_Stability[c] = (float)rc.Stability[c];
            h.Ctrs_WarSupport[c] = (float)rc.WarSupport[c];
            for (int i = 0; i < 5; i++) h.Ctrs_Ideology_Procentage[c][i] = (float)rc.Ideology[c][i];
        }
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
        {
            int occupant = h.LandReg_Occupant_Current[r];
            // An unoccupied region without an owner gets its negative owner value as controller,
            // which is what Check expects.
            h.LandReg_Controller_ID[r] = occupant >= 0 ? occupant : h.LandReg_Owner_Currenting[r];
        }
    }

    /// <summary>Every counter, sum and controller of the holder equals the recount; sums up to float rounding.</summary>
    public static void Check(GamePlayScr h, bool neighbours = true)
    {
        var rc = Of(h);
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
        {
            int owner = h.LandReg_Owner_Currenting[r], occupant = h.LandReg_Occupant_Current[r];
            // An occupant is valid only on an owned region and may not be the owner itself; a
            // country that holds its own land has no occupant entry.
            Assert.True(occupant < 0 || (owner >= 0 && occupant != owner), $"region {r}: occupant {occupant} of owner {owner}");
            Assert.Equal(occupant >= 0 ? occupant : owner, h.LandReg_Controller_ID[r]);
        }
        for (int c = 0; c < h.Scene_NumberOf_Countries; c++)
        {
            var k = h.Ctrs_Classes[c]!;
            string who = $"country {c}";
            Assert.True(rc.DeJure[c] == h.Ctrs_Regions_DeJure[c], $"{who} de jure {h.Ctrs_Regions_DeJure[c]}, recount {rc.DeJure[c]}");
            Assert.True(rc.UnderControl[c] == h.Ctrs_Regions_Under_Control[c], $"{who} under control {h.Ctrs_Regions_Under_Control[c]}, recount {rc.UnderControl[c]}");
            Assert.True(rc.IOccupied[c] == h.Ctrs_Regions_I_Occupied[c], $"{who} occupies {h.Ctrs_Regions_I_Occupied[c]}, recount {rc.IOccupied[c]}");
            Assert.True(rc.TheyOccupied[c] == h.Ctrs_Regions_They_Occupied[c], $"{who} occupied by others {h.Ctrs_Regions_They_Occupied[c]}, recount {rc.TheyOccupied[c]}");
            Assert.True(rc.NationsFree[c] == h.Ctrs_Regions_Nations_Owned_Unccupied[c], $"{who} free nation regions");
            Assert.True(rc.GoalHas[c] == k.Ctr_Goal_Regions_NumOf_Has, $"{who} goal regions held {k.Ctr_Goal_Regions_NumOf_Has}, recount {rc.GoalHas[c]}");
            // Compares length as well as each element, so the country's arrays must be exactly
            // NationAndZoneCount long.
            Assert.Equal(rc.Nation[c], k.RegionsOf_CertainNation_Owned_Unccupied);
            Assert.Equal(rc.Zone[c], k.RegionsOf_CertainZone_Owned_Unoccupied);
            Near(rc.Population[c], h.Ctrs_Populationtion[c], who + " population");
            Near(rc.Stability[c], h.Ctrs_Stability[c], who + " stability");
            Near(rc.WarSupport[c], h.Ctrs_WarSupport[c], who + " war support");
            for (int i = 0; i < 5; i++) Near(rc.Ideology[c][i], h.Ctrs_Ideology_Procentage[c][i], $"{who} ideology {i}");
            // Near would let a leftover of up to 0.001 pass. A country that controls nothing must
            // have exactly zero here, so drift from repeated adding and subtracting cannot remain.
            if (rc.UnderControl[c] == 0)
            {
                Assert.Equal(0f, h.Ctrs_Populationtion[c]);
                Assert.All(h.Ctrs_Ideology_Procentage[c], v => Assert.Equal(0f, v));
            }
            // Pass false when the contacts have not been rebuilt since the last change of control;
            // the remaining checks still run.
            if (neighbours)
            {
                Assert.True(rc.NeighborsAll[c] == h.Ctrs_Neighbors_All[c], $"{who} border contacts");
                Assert.True(rc.NeighborsEnemies[c] == h.Ctrs_Neighbors_Enemies[c], $"{who} enemy contacts");
            }
        }
    }

    /// <summary>
    /// The tolerance is a thousandth of the expected value, but never below 0.001: a sum of
    /// 5,000,000 may differ by 5,000, a sum of 0.2 by 0.001. NaN fails, since its comparison is
    /// false.
    /// </summary>
    private static void Near(double expected, float actual, string what)
        => Assert.True(Math.Abs(expected - actual) <= 1e-3 * Math.Max(1.0, Math.Abs(expected)), $"{what}: {actual}, recount {expected}");

    /// <summary>
    /// Makes a new array for each row, so that countries do not share counts.
    /// </summary>
    private static T[][] Rows<T>(int n, int width) => Enumerable.Range(0, n).Select(_ => new T[width]).ToArray();
}
