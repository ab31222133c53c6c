/*
 * Checks the game's ownership rules against Recount on whole maps. The random test sets up owners,
 * wars and a goal, brings the counters into step once, and then has them compared after the steps
 * that RunRandomSteps makes. The other test hands regions to one country until it reaches the
 * number needed to win, and expects the winner on exactly that change.
 */
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Ownership;

/// <summary>Random sequences of occupations, de-occupations and changes of owner on the synthetic test map and on
/// map 0; after every step the counters and sums equal a recount.</summary>
public class SceneMapOwnershipTests
{
    [Theory]
    [InlineData("test", 1, 600)]
    [InlineData("test", 2, 600)]
    [InlineData("test", 3, 600)]
    [InlineData("map0", 1, 300)]
    public void Counters_and_sums_always_equal_a_recount(string map, int seed, int steps)
    {
        var h = SceneHolder.From(SceneHolder.Data(map), seed);
        var rng = new Random(seed);
        int n = h.Scene_NumberOf_Countries;
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
            if (rng.Next(30) == 0) h.Own(-2, r);
        for (int i = 0; i < n; i++)
        {
            int a = rng.Next(n), b = rng.Next(n);
            if (a != b && !h.Ctrs_Classes[a]!.Octrs_Has_War[b]) h.War(a, b);
        }
        var k = h.Ctrs_Classes[0]!;
        k.GoalType = CountryGoalType.TerritorialExpansion;
        k.Ctr_Goal_ID_Of_Int1 = h.Lregs_LandZones_IDs.Max();
        h.Ctrs_Armies[1] = 1;
        // Puts victory by region count out of reach for the random run.
        h.Scene_Regions_For_Victory = int.MaxValue;
        // The setup above has to be counted before the steps start, since they are checked against
        // these totals. Contacts come last, because Apply does not fill them.
        Recount.Apply(h);
        for (int c = 0; c < n; c++) h.Country_Do_Reset_Capital(c);
        h.Regions_Do_Refresh_Neighbors_To_Countries();
        Recount.Check(h);

        OwnershipPropertyTests.RunRandomSteps(h, seed, steps, rebuilt => Recount.Check(h, rebuilt));
        Assert.Equal(Enumerable.Range(0, n).Count(c => h.Ctrs_isAlive[c]), h.Scene_NumberOf_Countries_Alive);
    }

    [Fact]
    public void The_first_country_without_enemies_to_hold_the_map_count_wins_on_the_test_map()
    {
        var h = SceneHolder.From(SceneHolder.Data("test"), 1);
        Assert.Equal(16, h.Scene_Regions_For_Victory);
        Recount.Apply(h);
        for (int c = 0; c < h.Scene_NumberOf_Countries; c++) h.Country_Do_Reset_Capital(c);
        int alba = 0;
        var others = Enumerable.Range(0, h.Scene_NumberOf_Regions_Land).Where(r => h.LandReg_Owner_Currenting[r] != alba).ToArray();
        int needed = 16 - h.Ctrs_Regions_DeJure[alba];
        // Stops one region short: with 6 regions at the start, needed is 10 and nine changes give
        // 15, so there is no winner yet; the tenth gives 16.
        for (int i = 0; i < needed - 1; i++) h.Region_Do_Change_Owner(true, others[i], alba, h.LandReg_Owner_Currenting[others[i]]);
        Assert.Equal(-1, h.Scene_Winner_ID);
        h.Region_Do_Change_Owner(true, others[needed - 1], alba, h.LandReg_Owner_Currenting[others[needed - 1]]);
        Assert.Equal(alba, h.Scene_Winner_ID);
        Assert.Equal('-', h.Scene_Game_Params[0]);
        Recount.Check(h);
    }
}
