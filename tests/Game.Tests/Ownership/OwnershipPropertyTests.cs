/*
 * Builds a seeded random map and drives it through random occupations, liberations and changes of
 * owner, comparing the running counters with a fresh recount after each step. GridMap makes the
 * starting state and RunRandomSteps applies the steps, telling its callback whether border
 * contacts were rebuilt and may be compared. Map and steps use separate generators derived from
 * the seed, so a failing seed can be replayed exactly.
 */
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Ownership;

/// <summary>Random sequences of occupations, de-occupations and changes of owner; after every step the counters
/// and sums of every country equal a recount over the regions.</summary>
public class OwnershipPropertyTests
{
    /// <summary>A hand-made map of 48 land regions on an 8 x 6 grid (some outside play) and 6 countries, with nations,
    /// zones, region values, goals and a few armies.</summary>
    internal static GamePlayScr GridMap(int seed)
    {
        const int w = 8, hgt = 6, land = w * hgt, countries = 6;
        var rng = new Random(seed);
        var map = new TestMap(land, 0, countries);
        for (int y = 0; y < hgt; y++)
            for (int x = 0; x < w; x++)
            {
                // Regions are numbered row by row. Each links to its right and lower neighbour,
                // and about one in three also to the lower right one, so each pair is added once,
                // from the lower number.
                int r = y * w + x;
                if (x + 1 < w) map.Land(r, r + 1);
                if (y + 1 < hgt) map.Land(r, r + w);
                if (x + 1 < w && y + 1 < hgt && rng.Next(3) == 0) map.Land(r, r + w + 1);
            }
        var h = map.Build();
        h.Lregs_LocationBelong_Nations_IDs = Enumerable.Range(0, land).Select(_ => rng.Next(4) == 0 ? rng.Next(6) : -1).ToArray();
        h.Lregs_LandZones_IDs = Enumerable.Range(0, land).Select(_ => rng.Next(5) == 0 ? -1 : rng.Next(4)).ToArray();
        h.Lregs_Potentical_Of_Capital = new string(Enumerable.Range(0, land).Select(_ => "abcdzx"[rng.Next(6)]).ToArray());
        for (int r = 0; r < land; r++)
        {
            // Countries get vertical bands: columns 0 to 7 go to 0, 0, 1, 2, 3, 3, 4, 5. Two draws
            // in twelve break the band with a region outside play (-2) or an unowned one (-1).
            int owner = rng.Next(12) switch { 0 => -2, 1 => -1, _ => (r % w) * countries / w };
            h.Own(owner, r);
            h.RandomValues(r, rng);
        }
        // Needs the owners from the loop above: only owned regions can be occupied, and a draw
        // that hits the owner itself is dropped.
        for (int r = 0; r < land; r++)
            if (h.LandReg_Owner_Currenting[r] >= 0 && rng.Next(8) == 0)
            {
                int x = rng.Next(countries);
                if (x != h.LandReg_Owner_Currenting[r]) h.Occupied(x, r);
            }

        var k1 = h.Ctrs_Classes[1]!;
        k1.GoalType = CountryGoalType.TerritorialExpansion;
        (k1.Ctr_Goal_ID_Of_Int1, k1.Ctr_Goal_ID_Of_Int2) = (0, 2);
        var k4 = h.Ctrs_Classes[4]!;
        k4.GoalType = CountryGoalType.AI_ConquerSpecialRegions;
        (k4.Ctr_Goal_ID_Of_Int1, k4.Ctr_Goal_ID_Of_Int2, k4.Ctr_Goal_ID_Of_Int3) = (3, 20, 41);
        h.War(0, 1).War(2, 3).War(4, 0);
        h.Ctrs_Armies[0] = 2;
        h.Ctrs_Armies[3] = 1;
        // More than the 48 regions of the map, so no country can win by region count.
        h.Scene_Regions_For_Victory = 1000;
        // The setup writes regions directly, so the counters are computed once here, before
        // capitals and border contacts are derived.
        Recount.Apply(h);
        for (int c = 0; c < countries; c++) h.Country_Do_Reset_Capital(c);
        h.Regions_Do_Refresh_Neighbors_To_Countries();
        return h;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Counters_and_sums_always_equal_a_recount(int seed)
    {
        var h = GridMap(seed);
        Recount.Check(h);
        RunRandomSteps(h, seed, steps: 400, check: rebuilt => Check(h, rebuilt));
    }

    /// <summary>Random steps; <paramref name="check"/> learns whether the step rebuilt the border contacts (a change
    /// of owner does, outside the turn loop; occupations never do).</summary>
    internal static void RunRandomSteps(GamePlayScr h, int seed, int steps, Action<bool> check)
    {
        var rng = new Random(seed * 7919);
        int land = h.Scene_NumberOf_Regions_Land;
        for (int step = 0; step < steps; step++)
        {
            // Gathered anew at each step, because a step can remove a country from play.
            var alive = Enumerable.Range(0, h.Scene_NumberOf_Countries).Where(c => h.Ctrs_isAlive[c]).ToArray();
            int r = rng.Next(land);
            int owner = h.LandReg_Owner_Currenting[r];
            int someone = alive.Length > 0 ? alive[rng.Next(alive.Length)] : -1;
            bool rebuilt = false;
            switch (rng.Next(3))
            {
                case 0:
                    if (someone >= 0) h.Region_Do_Occupy(r, someone);
                    break;
                case 1:
                    h.Region_Do_DeOccupy(r);
                    break;
                default:
                    // One draw in six ruins the region. Otherwise the new owner may equal the
                    // present one, which tests a change that moves nothing.
                    int newOwner = rng.Next(6) == 0 ? -1 : someone;
                    h.Region_Do_Change_Owner(rng.Next(2) == 0, r, newOwner, owner);
                    // An owner of -2 means the region is outside play and the change is refused,
                    // so no rebuild can be expected.
                    rebuilt = owner >= -1 && !h.TRN_P_Main_IsShown;
                    break;
            }
            check(rebuilt);
        }
    }

    private static void Check(GamePlayScr h, bool neighbours)
    {
        Recount.Check(h, neighbours);
        int n = h.Scene_NumberOf_Countries;
        Assert.Equal(Enumerable.Range(0, n).Count(c => h.Ctrs_isAlive[c]), h.Scene_NumberOf_Countries_Alive);
        for (int c = 0; c < n; c++)
        {
            int capital = h._Data.Ctrs_Int_Variables[c][GamePlayScr.CountryInt_Capital];
            // A country may lack a capital (-1), but one it has must lie in a region it owns;
            // occupation of that region is allowed.
            if (capital >= 0) Assert.Equal(c, h.LandReg_Owner_Currenting[capital]);
            // A country out of play must hold nothing, neither owned nor occupied, or its removal
            // left regions behind.
            if (!h.Ctrs_isAlive[c])
            {
                Assert.Equal(0, h.Ctrs_Regions_DeJure[c]);
                Assert.Equal(0, h.Ctrs_Regions_I_Occupied[c]);
            }
        }
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
            if (h.LandReg_Owner_Currenting[r] < -1) Assert.Equal(-1, h.LandReg_Occupant_Current[r]);
    }
}
