using Sovereign.Engine;

namespace Sovereign.Game.Tests.Ownership;

/// <summary>The border contacts are recounted only around what changed; after every refresh they equal a count of
/// every pair of neighbouring regions made afresh: contacts, enemy contacts and both neighbour marks.</summary>
public class BorderContactsPropertyTests
{
    /// <summary>Random steps through the rules — occupations, their ends, changes of owner in and out of the turn
    /// loop, wars and peace — and now and then a fixture's direct write followed by a refresh from outside. The grid
    /// has one-way neighbour lists, a region listing itself, one listing a neighbour twice and one listing none.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Counters_after_every_refresh_equal_a_count_afresh(int seed)
    {
        var h = OwnershipPropertyTests.GridMap(seed);
        var rng = new Random(seed * 104729);
        int land = h.Scene_NumberOf_Regions_Land, n = h.Scene_NumberOf_Countries;
        h.LandReg_Neighbors[5]!.in_land = [.. h.LandReg_Neighbors[5]!.in_land, 30];
        h.LandReg_Neighbors[9]!.in_land = [.. h.LandReg_Neighbors[9]!.in_land, 9];
        h.LandReg_Neighbors[17]!.in_land = [.. h.LandReg_Neighbors[17]!.in_land, h.LandReg_Neighbors[17]!.in_land[0]];
        h.LandReg_Neighbors[40] = new Data_System_Region();
        h.Regions_Do_Refresh_Neighbors_To_Countries();
        Check(h, "start");
        h.TRN_P_Main = new GameObject("turn progress");
        h.TRN_P_Main.SetActive(false);

        for (int step = 0; step < 500; step++)
        {
            int r = rng.Next(land);
            int owner = h.LandReg_Owner_Currenting[r];
            var alive = Enumerable.Range(0, n).Where(c => h.Ctrs_isAlive[c]).ToArray();
            int someone = alive.Length > 0 ? alive[rng.Next(alive.Length)] : -1, other = alive.Length > 0 ? alive[rng.Next(alive.Length)] : -1;
            bool refreshed = false;
            switch (rng.Next(10))
            {
                case 0:
                case 1:
                    if (someone >= 0) h.Region_Do_Occupy(r, someone);
                    break;
                case 2:
                    h.Region_Do_DeOccupy(r);
                    break;
                case 3:
                    if (someone >= 0 && other >= 0)
                        h.Country_OrganizationOffer_Do_Actualize(false, someone, other, rng.Next(2) == 0 ? "war" : "peace");
                    break;
                case 4:
                    h.TRN_P_Main.SetActive(!h.TRN_P_Main.ActiveSelf);
                    break;
                case 5:
                    // a fixture writes a region and a war straight into the holder, then refreshes from outside
                    if (owner >= 0 && someone >= 0 && someone != owner && h.LandReg_Occupant_Current[r] < 0)
                    {
                        h.LandReg_Owner_Currenting[r] = someone;
                        h.LandReg_Controller_ID[r] = someone;
                        var (a, b) = (h.Ctrs_Classes[someone]!, h.Ctrs_Classes[owner]!);
                        a.Octrs_Has_War[owner] = b.Octrs_Has_War[someone] = !a.Octrs_Has_War[owner];
                        Recount.Apply(h);
                    }
                    h.Regions_Do_Refresh_Neighbors_To_Countries();
                    refreshed = true;
                    break;
                default:
                    int newOwner = rng.Next(8) == 0 ? -1 : someone;
                    h.Region_Do_Change_Owner(rng.Next(2) == 0, r, newOwner, owner);
                    refreshed = owner >= -1 && !h.TRN_P_Main_IsShown;
                    break;
            }
            if (refreshed) Check(h, $"step {step}");
        }
    }

    private static void Check(GamePlayScr h, string when)
    {
        int n = h.Scene_NumberOf_Countries, land = h.Scene_NumberOf_Regions_Land;
        var all = new int[n];
        var enemies = new int[n];
        var marks = new bool[n, n];
        for (int r = 0; r < land; r++)
        {
            if (h.LandReg_Owner_Currenting[r] < 0 || h.LandReg_Neighbors[r] is not { } rec) continue;
            int a = h.LandReg_Controller_ID[r];
            foreach (int j in rec.in_land)
            {
                int b = h.LandReg_Controller_ID[j];
                if (b < 0 || b == a) continue;
                all[a]++;
                if (h.Ctrs_Classes[a]!.Octrs_Has_War[b]) enemies[a]++;
                marks[a, b] = true;
            }
        }
        for (int a = 0; a < n; a++)
        {
            var ca = h.Ctrs_Classes[a]!;
            Assert.True(all[a] == h.Ctrs_Neighbors_All[a], $"{when}: country {a} contacts {h.Ctrs_Neighbors_All[a]}, counted {all[a]}");
            Assert.True(enemies[a] == h.Ctrs_Neighbors_Enemies[a], $"{when}: country {a} enemy contacts {h.Ctrs_Neighbors_Enemies[a]}, counted {enemies[a]}");
            for (int b = 0; b < n; b++)
            {
                Assert.True(marks[a, b] == ca.Octrs_Is_Neighbor_Land[b], $"{when}: neighbour mark {a}->{b}");
                Assert.True(marks[a, b] == ca.Octrs_Is_Neighbor_Land_Or_Pass[b], $"{when}: neighbour or passage mark {a}->{b}");
            }
        }
    }
}
