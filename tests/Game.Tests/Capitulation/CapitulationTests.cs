using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Map;
using Sovereign.Game.Tests.Ownership;
using static Sovereign.Game.Tests.Capitulation.RemovalWorld;

namespace Sovereign.Game.Tests.Capitulation;

public class CapitulationTests
{
    // Country 1 (regions 2, 3) capitulates to country 0 with which it is at war; region 3 is held by `holder`.
    [Theory]
    [InlineData(-1, false)]    // free: everything passes, 1 disappears
    [InlineData(0, false)]     // held by the winner
    [InlineData(2, false)]     // held by the winner's vassal
    [InlineData(3, true)]      // held by a third country: 1 survives with it
    public void A_capitulant_gives_the_winner_every_region_not_held_by_a_third_country(int holder, bool survives)
    {
        var h = Build().War(0, 1).Vassal(2, 0).Army(1, 2);
        h.Fleet(1, 0);
        h.Ctrs_Armies[1]++;
        h.Region_Do_Occupy(5, 1);
        if (holder >= 0) h.Region_Do_Occupy(3, holder);

        h.Country_Do_Capitulate(false, 1, 0);

        Assert.False(h.AtWar(0, 1));
        Assert.Equal(0, h.Ctrs_Enemies[0]);
        Assert.Equal(0, ArmyRecount.Armies(h, 1));
        Assert.Equal((2, -1), (h.LandReg_Owner_Currenting[5], h.LandReg_Occupant_Current[5]));
        Assert.Equal(0, h.LandReg_Owner_Currenting[2]);
        Assert.Equal(survives ? 1 : 0, h.LandReg_Owner_Currenting[3]);
        Assert.Equal(survives, h.Ctrs_isAlive[1]);
        Assert.Equal(survives ? 4 : 3, h.Scene_NumberOf_Countries_Alive);
        Recount.Check(h, neighbours: false);
        if (survives) Assert.Equal(-1, h.Capital(1));   // its only region is occupied
    }

    [Fact]
    public void A_merge_makes_no_peace_and_a_capitulation_without_war_counts_no_enemy_down()
    {
        var h = Build().War(0, 1);
        h.Country_Do_Capitulate(true, 1, 0);
        Assert.False(h.Ctrs_isAlive[1]);
        // the removal itself ends the war on the winner's side
        Assert.Equal(0, h.Ctrs_Enemies[0]);

        var g = Build();
        g.Country_Do_Capitulate(false, 1, 0);
        Assert.False(g.Ctrs_isAlive[1]);
        Assert.Equal(0, g.Ctrs_Enemies[0]);
        Assert.Equal([4, 0, 2, 2], Enumerable.Range(0, 4).Select(c => g.Ctrs_Regions_DeJure[c]));
    }
}
