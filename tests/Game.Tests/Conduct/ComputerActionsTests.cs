/*
 * Checks how Country_Do_Action turns an order, a subject word and a gold percentage into
 * purchases, repairs and cuts for one country. A test builds a fresh world, puts armies, stocks or
 * flags into it, issues the order and reads back slots and stocks. Where the front matters, the
 * war has to be declared and the enemy routes built before the order, which works from the
 * distances they leave behind. Slots are compared as text, with a dash or -1 for an empty one.
 */
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Conduct;

// At war between countries 0 and 1 the routes from the enemy give country 0 the distances 4, 3, 2, 1 in regions
// 0 to 3 (region 3 borders country 1's region 4); region 3 lies on sea 0.
public class ComputerActionsTests
{
    /// <summary>
    /// War comes before the routes, because the distances are measured from the enemy and without a
    /// war there is none to measure from.
    /// </summary>
    private static GamePlayScr AtWar()
    {
        var h = ConductWorld.Make().War(0, 1);
        h.RegionsRoute_Do_Build_From_Enemy(0);
        return h;
    }

    [Theory]
    [InlineData(false, false, "---,---,---,---")]
    [InlineData(true, false, "---,---,---,g--")]
    [InlineData(true, true, "---,---,---,---")]
    public void Garrisons_go_only_next_to_the_enemy_where_no_army_stands_and_only_at_war(bool war, bool army, string upgrades)
    {
        // With the whole 5000 on offer one garrison is bought for 300, in region 3 at distance 1.
        // An army standing there stops even that purchase.
        var h = war ? AtWar() : ConductWorld.Make();
        if (army) h.Army(0, 3, 0);

        h.Country_Do_Action(0, "upgrades upgrade", "garrison", 100, 0);

        Assert.Equal(upgrades, string.Join(",", Enumerable.Range(0, 4).Select(r => h.Upgrades(r))));
        Assert.Equal(war && !army ? 4700 : 5000, h.Gold(0));
    }

    [Theory]
    // at peace every coast of the country gets a port
    [InlineData(false, -1, "p--")]
    // at war only under an own or allied army near the front
    [InlineData(true, -1, "---")]
    [InlineData(true, 0, "p--")]
    [InlineData(true, 2, "p--")]
    public void Ports_go_to_the_coasts_at_peace_and_under_own_or_allied_armies_at_war(bool war, int armyOwner, string region3)
    {
        var h = war ? AtWar() : ConductWorld.Make();
        // An alliance is held on both sides, so both flags are set; without them the army of
        // country 2 in the last row would not count as allied.
        h.Ctrs_Classes[0]!.Octrs_Has_Alliance[2] = h.Ctrs_Classes[2]!.Octrs_Has_Alliance[0] = true;
        if (armyOwner >= 0) h.Army(armyOwner, 3, 0);

        h.Country_Do_Action(0, "upgrades upgrade", "port", 100, 0);

        Assert.Equal(region3, h.Upgrades(3));
    }

    [Fact]
    public void Airfields_go_two_to_six_steps_behind_the_front_where_the_map_allows_them()
    {
        var h = AtWar();
        // off the coast region 3 has no would-be port distance (2): it lies at 1 only
        h.Lregs_Neighbors_Sea_NumberOf[3] = 0;
        // Both regions allow an airfield, so distance separates them: region 1 lies 3 steps from
        // the enemy, region 3 only 1.
        h.Lregs_Potential_Of_Aviation[1] = h.Lregs_Potential_Of_Aviation[3] = true;

        // Half of 5000 gives a budget of 2500, enough for two airfields at 1200, so money is not
        // what holds the count at one.
        h.Country_Do_Action(0, "upgrades upgrade", "aviation", 50, 0);

        Assert.Equal("a--", h.Upgrades(1));
        Assert.Equal("---", h.Upgrades(3));
        Assert.Equal(5000 - 1200, h.Gold(0));
    }

    [Theory]
    [InlineData(Sovereign.Game.Eras.WW1, 0)]
    [InlineData(Sovereign.Game.Eras.WW1, 6)]
    [InlineData(Sovereign.Game.Eras.Year1800, 0)]
    public void An_era_without_airfields_buys_none_whatever_index_an_earlier_era_left(int era, int staleIndex)
    {
        var h = ConductWorld.Make(era).War(0, 1);
        h.RegionsRoute_Do_Build_From_Enemy(0);
        // The index is overwritten after the era is set up, so the order meets the leftover value.
        // Region 1 has the potential and the right distance, which leaves the era as the reason to
        // refuse.
        h.CH_P_M_AddUpgrades_ID_Of_Aviation = staleIndex;
        h.Lregs_Potential_Of_Aviation[1] = true;

        h.Country_Do_Action(0, "upgrades upgrade", "aviation", 50, 0);

        Assert.Equal("---", h.Upgrades(1));
        Assert.Equal(5000, h.Gold(0));
    }

    [Fact]
    public void At_war_buildings_are_corrected_only_away_from_the_front()
    {
        var h = AtWar();
        h.Country_Do_Action(0, "buildings correct", "", 100, 0);

        // One building of each kind at grade 1 costs 400 + 300 + 250 = 950. Three regions take
        // 2850 of the 5000, so region 3 stays empty for its place at the front and not for lack of
        // gold.
        Assert.Equal(["g1,p1,r1", "g1,p1,r1", "g1,p1,r1", "--,--,--"], Enumerable.Range(0, 4).Select(r => h.Buildings(r)));
        Assert.Equal(5000 - 3 * 950, h.Gold(0));
    }

    /// <summary>
    /// 300 percent of 500 is held to 500: buildings for 400 go up, and the remaining 100 is below
    /// the cheapest price, 150. A negative share or a negative stock buys nothing, and the debt of
    /// -50 stays as it is.
    /// </summary>
    [Theory]
    [InlineData(500, 300, 100)]
    [InlineData(500, -20, 500)]
    [InlineData(-50, 100, -50)]
    public void A_share_above_all_or_below_nothing_never_spends_more_than_the_stock(float gold, float percent, float left)
    {
        var h = ConductWorld.Make().Stocks(0, gold, 0);
        h.Country_Do_Action(0, "buildings correct", "", percent, 0);
        Assert.Equal(left, h.Gold(0));
    }

    [Fact]
    public void Healing_restores_every_building_of_the_country_for_free()
    {
        var h = ConductWorld.Make().Buildings(0, "g0,p0,--").Buildings(4, "g0,--,--");
        h.LandReg_Classes[0]!.Buildings_Health[0] = 10;
        h.LandReg_Classes[0]!.Buildings_Health[1] = 55;
        // Region 4 belongs to country 1, so its damage has to survive the healing ordered by
        // country 0.
        h.LandReg_Classes[4]!.Buildings_Health[0] = 20;

        h.Country_Do_Action(0, "buildings heal", "", 100, 0);

        Assert.Equal([100, 100], h.LandReg_Classes[0]!.Buildings_Health[..2]);
        Assert.Equal(20, h.LandReg_Classes[4]!.Buildings_Health[0]);
        Assert.Equal(5000, h.Gold(0));
    }

    [Fact]
    public void Recruits_are_trimmed_to_what_the_country_may_keep()
    {
        // four regions, recruit law 0 and 1000 gold or more: 400 recruits per region
        var h = ConductWorld.Make();
        h.Country_Do_Action(0, "recruits correct", "", 0, 0);
        // 4 x 400 = 1600 remain of the 5000 at the start, although the percentage passed is 0: the
        // cut does not depend on it.
        Assert.Equal(1600, h.Recruits(0));
    }

    [Fact]
    public void Troops_are_hired_first_into_the_army_facing_foreign_neighbours()
    {
        // below 600 gold on difficulty 0 the quota is one division per region: 4 - 2 = 2
        var h = ConductWorld.Make().Stocks(0, 599, 5000).Army(0, 0, 0).Army(0, 3, 0);

        h.Country_Do_Action(0, "troops hire", "", 100, 100);

        // region 3 buys its barrack (200) and two divisions (2 x 120); nothing is left for region 0's barrack
        Assert.Equal("0,0,0,-1,-1,-1,-1,-1,-1,-1", h.Types(3));
        Assert.Equal("b--", h.Upgrades(3));
        Assert.Equal(3, h.LandReg_Classes[3]!.Upgrades_Levels[0]);
        Assert.Equal("0,-1,-1,-1,-1,-1,-1,-1,-1,-1", h.Types(0));
        Assert.Equal("---", h.Upgrades(0));
        // 599 - 200 - 2 x 120 = 159, and two divisions at 100 recruits each leave 4800 of 5000;
        // the barrack takes no recruits.
        Assert.Equal(159, h.Gold(0));
        Assert.Equal(4800, h.Recruits(0));
    }

    [Fact]
    public void An_army_with_more_than_ten_foreign_neighbours_still_hires_first()
    {
        // region 0 of country 0 borders eleven countries; its region 12 borders one. Quota: 2 regions x 2 - 3 = 1.
        var map = new TestMap(13, 0, 12);
        for (int r = 1; r <= 11; r++) map.Land(0, r);
        map.Land(12, 1);
        var h = map.Build().Own(0, 0, 12);
        for (int c = 1; c <= 11; c++) h.Own(c, c);
        h.Game_Do_Set_Age(Sovereign.Game.Eras.Modern, "dat");
        Fixtures.SmallHolder.EmptySlots(h);
        // The quota counts regions under control, so the number is set to match the two regions
        // given above.
        h.Ctrs_Regions_Under_Control[0] = 2;
        h.Stocks(0, 5000, 5000).Army(0, 0, 0, 0).Army(0, 12, 0);

        h.Country_Do_Action(0, "troops hire", "", 100, 100);

        // The one division of the quota goes to region 0, raising it from two to three, although
        // the army in region 12 is smaller.
        Assert.Equal(3, h.Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(0, "land"));
        Assert.Equal(1, h.Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(12, "land"));
    }

    [Theory]
    // two regions on difficulty 0 keep at most four divisions
    [InlineData("0,0,3,3,3,0", "-1,0,-1,3,3,0,-1,-1,-1,-1")]
    [InlineData("0,3,3,0", "0,3,3,0,-1,-1,-1,-1,-1,-1")]
    public void Divisions_beyond_what_the_country_may_keep_are_disbanded(string before, string after)
    {
        // Six divisions, three of type 0 and three of type 3, lose one of each to reach four.
        // Freed slots become -1 where they stand, and the others do not move up.
        var h = ConductWorld.Make().Army(2, 7, before.Split(',').Select(int.Parse).ToArray());
        h.Country_Do_Action(2, "troops disband", "", 0, 0);
        Assert.Equal(after, h.Types(7));
    }

    [Fact]
    public void An_unknown_word_does_nothing()
    {
        var h = ConductWorld.Make().Army(0, 3, 0);
        // Taken after the army is placed and before both orders. One order has an unknown verb,
        // the other a known verb with an unknown subject, and full shares are offered so that a
        // purchase in region 3 would show.
        string before = h.Snapshot(3);
        h.Country_Do_Action(0, "troops parade", "", 100, 100);
        h.Country_Do_Action(0, "upgrades upgrade", "castle", 100, 100);
        Assert.Equal(before, h.Snapshot(3));
    }
}
