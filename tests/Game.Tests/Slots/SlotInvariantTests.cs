/*
 * Runs long pseudo-random sequences of slot operations on the small holder and compares the game's
 * running counters with a fresh count after every step. The test sets up a few armies, then draws
 * arguments and one of 22 operations per step, and AssertRecounts walks the regions and countries.
 * The state carries over from step to step, so an operation meets whatever the earlier ones left,
 * including slots filled in another era.
 */
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.Slots;

/// <summary>Random sequences of slot operations, sensible and not (empty codes, stale catalogue indices, slots and
/// regions out of range, era changes in between): the counts and flags of every region and the army and
/// division counters of every country must always equal a recount.</summary>
public class SlotInvariantTests
{
    /// <summary>
    /// The '-' and the flagless x are drawn too, so adding nothing and adding a letter that counts
    /// without raising a flag both occur.
    /// </summary>
    private const string Letters = "-abfgmprtuwx";
    private static readonly string[] BuildingCodes = ["--", "g0", "g1", "p0", "p1", "r0", "r1", "x9", "-x"];
    private static readonly string[] Kinds = ["land", "sea", "garrison", "air"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Counters_equal_a_recount_after_any_sequence(int seed)
    {
        // Seeds 1 to 4 start in eras 1, 2, 3 and 0, so each era is a starting point once. The seed
        // also feeds Random below, so a failing case repeats the same draws.
        var g = SlotsFixture.Holder(era: seed % 4, seed: seed);
        var rnd = new Random(seed);
        foreach (var (r, owner) in new[] { (0, 0), (2, 1), (3, 2) })
        {
            g.LandArmy_isAlive[r] = true;
            g.LandArmy_Owner_Currenting[r] = owner;
        }
        g.SeaArmy_isAlive[1] = true;
        g.SeaArmy_Owner_Currenting[1] = 0;
        // The armies above are switched on by hand, past the game's own counting, so the counters
        // are set from a recount once; from here on the operations have to keep them right.
        for (int c = 0; c < SlotsFixture.Countries; c++) g.Ctrs_Armies[c] = ArmyRecount.Armies(g, c);

        for (int step = 0; step < 3000; step++)
        {
            // Next leaves out its upper bound, so r runs from -1 to 4 while the map has regions 0
            // to 3, and s from -1 to 3. For the find-and-replace calls -1 is a valid value meaning
            // every region.
            int r = rnd.Next(-1, SlotsFixture.Land + 1), s = rnd.Next(-1, 4);
            char letter = Letters[rnd.Next(Letters.Length)], other = Letters[rnd.Next(Letters.Length)];
            string code = BuildingCodes[rnd.Next(BuildingCodes.Length)];
            string kind = Kinds[rnd.Next(Kinds.Length)];
            int army = rnd.Next(0, SlotsFixture.Sea), slot = rnd.Next(-1, 11);
            switch (rnd.Next(22))
            {
                case 0: g.Upgrade_Do_Add(letter, r, s); break;
                case 1: g.Upgrade_Do_Remove(letter, r, s); break;
                case 2: g.Upgrade_Do_Replace(letter, other, r, s); break;
                case 3: g.Upgrade_Do_Upgrade(r, s, rnd.Next(0, 5)); break;
                case 4: g.Region_AI_Upgrade_DoSetMaxLevel(r, rnd.Next(-1, 10)); break;
                case 5: g.Regions_Do_Find_And_Replace_Upgrade(r, letter, other); break;
                case 6: g.Regions_Do_Find_And_Remove_Upgrade(r, letter); break;
                // Carried out only one time in eight when drawn, since frequent clearing would
                // leave the other operations few filled slots to work on.
                case 7: if (rnd.Next(8) == 0) g.Upgrades_Do_Remove_All(r); break;
                case 8: g.Building_Do_Add(r, s, code); break;
                case 9: g.Building_Do_Replace(r, s, code); break;
                case 10: g.Building_Do_Remove(r, s); break;
                case 11: if (rnd.Next(8) == 0) g.Buildings_Do_Remove_All(r); break;
                case 12: g.Buildings_Do_RefreshOrder(r); break;
                case 13:
                    int era = rnd.Next(0, 4);
                    g.ARC_P_ID_Of_Age = era;
                    g.Game_Do_Set_Age(era, "arc");
                    break;
                case 14: g.Troop_Do_Add_neone(rnd.Next(-1, 3), "land", r, slot, rnd.Next(0, 7)); break;
                case 15: g.Troop_Do_Disband_neone(0, kind, kind == "sea" ? army : r, slot); break;
                case 16: g.Troop_Do_Replace_neone(kind == "sea" ? army : r, kind, slot, rnd.Next(-1, 11)); break;
                case 17: g.Army_Do_Refresh_Order_Of_Troops_neone(kind == "sea" ? army : r, kind, rnd.Next(2) == 0); break;
                case 18: g.Missile_Do_Add(r, s, rnd.Next(2) == 0 ? "a0" : "b1"); break;
                case 19: g.Plane_Do_Remove(r, s); break;
                case 20:
                    g.CH_P_Plane_Missile_Selected_ID = s;
                    g.Plane_Do_Rebase(r, rnd.Next(-1, SlotsFixture.Land + 1));
                    break;
                case 21: g.Regions_Do_Find_And_Replace_Missiles(r, 'b', 'a'); break;
            }
            AssertRecounts(g);
        }
    }

    private static void AssertRecounts(GamePlayScr g)
    {
        for (int r = 0; r < SlotsFixture.Land; r++)
        {
            var region = g.LandReg_Classes[r]!;
            Assert.Equal(region.Upgrades_Types.Count(c => c != '-'), region.UpgradeCount);
            Assert.Equal(string.Concat(region.Upgrades_Types.Where(GamePlayScr.Upgrade_Letters_With_Flag.Contains).Distinct().Order()),
                region.Flags());
            // An empty slot must hold level 0, so a removal has to reset the level together with
            // the letter.
            for (int i = 0; i < 3; i++)
                if (region.Upgrades_Types[i] == '-') Assert.Equal(0, region.Upgrades_Levels[i]);
            Assert.Equal(region.Buildings_Types.Count(t => t![0] != '-'), region.BuildingCount);
            Assert.All(region.Buildings_Health, h => Assert.InRange(h, 0, 100));
            Assert.True(g.Region_Do_Check_HowMany_Missiles_Has(r) + g.Region_Do_Check_HowMany_Planes_Has(r) <= 8);
        }
        for (int c = 0; c < SlotsFixture.Countries; c++)
        {
            // Divisions are counted anew on request, so the count is run first; Ctrs_Armies is
            // compared as it stands, because the operations themselves must keep it current.
            g.Country_Do_Count_Divisions(c);
            Assert.Equal(ArmyRecount.Divisions(g, c), g.Ctrs_Divisions[c]);
            Assert.Equal(ArmyRecount.Armies(g, c), g.Ctrs_Armies[c]);
        }
    }
}
