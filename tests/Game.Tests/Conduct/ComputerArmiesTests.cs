using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Conduct;

// Country 0 (regions 0-3) has a foreign neighbour only at region 3; four regions allow it one army at peace and three
// at war. A new army costs one division of the first troop type: 120 gold and 100 recruits.
public class ComputerArmiesTests
{
    private static int[] LandArmies(GamePlayScr h, int c) =>
        Enumerable.Range(0, h.Scene_NumberOf_Regions_Land).Where(r => h.LandArmy_isAlive[r] && h.LandArmy_Owner_Currenting[r] == c).ToArray();

    [Theory]
    [InlineData(-1, new[] { 3 })]
    // never next to an army of its own
    [InlineData(2, new[] { 0, 2 })]
    public void At_peace_the_first_new_army_stands_where_most_foreign_neighbours_press(int existing, int[] armies)
    {
        var h = ConductWorld.Make();
        if (existing >= 0) h.Army(0, existing, 0);

        h.Country_AI_Armies_Hire(0, 25, 100);

        Assert.Equal(armies, LandArmies(h, 0));
        Assert.Equal(5000 - 120, h.Gold(0));
        Assert.Equal(5000 - 100, h.Recruits(0));
        Assert.Equal(armies.Length, h.Ctrs_Armies[0]);
    }

    [Theory]
    [InlineData(3, 0, true)]
    [InlineData(0, 0, false)]
    [InlineData(0, 100, false)]
    [InlineData(0, 480, true)]
    public void Only_the_ideology_that_hires_without_gold_raises_armies_without_it(int ideology, float gold, bool raised)
    {
        var h = ConductWorld.Make().Stocks(0, gold, 5000);
        h.Ctrs_ID_Of_SubIdeology[0] = ideology;

        h.Country_AI_Armies_Hire(0, 25, 100);

        Assert.Equal(raised ? 1 : 0, h.Ctrs_Armies[0]);
        Assert.Equal(raised && ideology != 3 ? gold - 120 : gold, h.Gold(0));
    }

    [Fact]
    public void At_war_armies_rise_first_under_threat_then_nearest_the_front_apart_from_each_other()
    {
        var h = ConductWorld.Make().War(0, 1).Army(1, 4, 0);

        h.Country_AI_Armies_Hire(0, 50, 100);

        Assert.Equal([1, 3], LandArmies(h, 0));
        Assert.Equal(5000 - 240, h.Gold(0));
    }

    [Theory]
    // cap 3: the two abroad without passage go, then two more of the five counted before
    [InlineData(false, new[] { 2 })]
    [InlineData(true, new[] { 2, 4, 5 })]
    public void At_peace_armies_abroad_without_passage_and_beyond_the_cap_are_removed(bool passage, int[] left)
    {
        var h = ConductWorld.Make().Army(0, 0, 0).Army(0, 1, 0).Army(0, 2, 0).Army(0, 4, 0).Army(0, 5, 0);
        if (passage) h.Pass(0, 1);
        h.Ctrs_Regions_Under_Control[0] = 15;

        h.Country_AI_Armies_Disband(0);

        Assert.Equal(left, LandArmies(h, 0));
        Assert.Equal(left.Length, h.Ctrs_Armies[0]);
    }

    [Theory]
    // routes from the enemy: regions 0 to 3 lie 4, 3, 2, 1 steps from country 1; region 6 is unreached
    [InlineData(new[] { 0, 1, 2, 3 }, false, new[] { 2, 3 })]
    [InlineData(new[] { 0, 1, 2, 3 }, true, new[] { 0, 2, 3 })]
    [InlineData(new[] { 0, 1, 2, 3, 6 }, false, new[] { 2, 3 })]
    [InlineData(new[] { 3, 6 }, false, new[] { 3 })]
    public void At_war_armies_far_from_the_front_or_where_the_country_may_not_stay_are_removed(int[] armies, bool airfield, int[] left)
    {
        var h = ConductWorld.Make().War(0, 1);
        foreach (int r in armies) h.Army(0, r, 0);
        if (airfield) h.Upgrades(0, "a--");
        h.RegionsRoute_Do_Build_From_Enemy(0);

        h.Country_AI_Armies_Disband(0);

        Assert.Equal(left, LandArmies(h, 0));
    }
}
