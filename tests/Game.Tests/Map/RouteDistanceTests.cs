namespace Sovereign.Game.Tests.Map;

public class RouteDistanceTests
{
    // Country 0 at war with 1; 2 is neutral. Land 0-1-2 and 6 are 0's, 3 is the enemy's, 4 is unowned (its record
    // says port), 5 is neutral between 6 and the rest of nothing. Seas 0-1-2 in a row, an enemy fleet in sea 1.
    // Coasts: sea 0: 0 (port), 4; sea 1: 1 (no port), 6 (port); sea 2: 3.
    private static GamePlayScr FrontMap(bool attackableOnFleetSea = false, bool neutralGivesPass = false)
    {
        var map = new TestMap(land: 7, sea: 3, countries: 3)
            .Land(0, 1, 2, 3).Land(5, 6)
            .Sea(0, 1, 2)
            .Coast(0, 0, 4).Coast(1, 1, 6).Coast(2, 3);
        if (attackableOnFleetSea) map.Coast(1, 3);
        var h = map.Build().Own(0, 0, 1, 2, 6).Own(1, 3).Own(2, 5).Port(0, 4, 6).War(0, 1).Fleet(1, 1);
        if (neutralGivesPass) h.Pass(0, 2);
        return h;
    }

    [Fact]
    public void Enemy_build_walks_land_sea_and_ports_toward_the_front()
    {
        var h = FrontMap();
        h.RegionsRoute_Do_Build_From_Enemy(0);

        Assert.Equal("enemy", h.Scene_Route_WhatWasBuiltFor);
        Assert.Equal([2, 2, 1, 0, 0, 0, 1], h.Lregs_Route_Distance);
        Assert.Equal([0, 1, 0, 0, 2, 0, 0], h.Lregs_Route_Distance_IfHadPort);
        Assert.Equal([1, 0, 1], h.Sregs_Route_Distance);
    }

    [Fact]
    public void A_sea_with_an_enemy_fleet_is_never_entered_and_lies_at_1_only_beside_an_attackable_region()
    {
        var open = FrontMap();
        open.RegionsRoute_Do_Build_From_Enemy(0);
        Assert.Equal(0, open.Sregs_Route_Distance[1]);

        var beside = FrontMap(attackableOnFleetSea: true);
        beside.RegionsRoute_Do_Build_From_Enemy(0);
        Assert.Equal(1, beside.Sregs_Route_Distance[1]);
    }

    [Fact]
    public void A_coast_without_a_usable_port_gets_only_the_would_be_distance()
    {
        var h = FrontMap();
        h.RegionsRoute_Do_Build_From_Enemy(0);
        // Region 1 has no port: beside the fleet it would be 1; it is 2 only because land reaches it.
        Assert.Equal(1, h.Lregs_Route_Distance_IfHadPort[1]);
        Assert.Equal(2, h.Lregs_Route_Distance[1]);
        // Region 4 is unowned: its record's port is not usable, so the sea gives it no distance.
        Assert.True(h.LandReg_Classes[4]!.HasPort);
        Assert.Equal(0, h.Lregs_Route_Distance[4]);
        Assert.Equal(2, h.Lregs_Route_Distance_IfHadPort[4]);
        Assert.False(h._routeLandHasPort![4]);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void Passage_opens_a_neutral_region(bool pass, int expected)
    {
        var h = FrontMap(neutralGivesPass: pass);
        h.RegionsRoute_Do_Build_From_Enemy(0);
        Assert.Equal(expected, h.Lregs_Route_Distance[5]);
    }

    [Fact]
    public void Enemy_build_reaches_an_enemy_across_the_sea()
    {
        // Island of 0: land 0-1, 1 on sea 0. Island of the enemy 1: land 2-3, 2 on sea 1. Sea 0-1.
        static GamePlayScr Islands(bool port)
        {
            var h = new TestMap(4, 2, 2).Land(0, 1).Land(2, 3).Sea(0, 1).Coast(0, 1).Coast(1, 2).Build()
                .Own(0, 0, 1).Own(1, 2, 3).War(0, 1);
            return port ? h.Port(1) : h;
        }

        var withPort = Islands(port: true);
        withPort.RegionsRoute_Do_Build_From_Enemy(0);
        Assert.Equal([2, 1], withPort.Sregs_Route_Distance);
        Assert.Equal([4, 3, 0, 0], withPort.Lregs_Route_Distance);

        var noPort = Islands(port: false);
        noPort.RegionsRoute_Do_Build_From_Enemy(0);
        Assert.Equal([0, 0, 0, 0], noPort.Lregs_Route_Distance);
        Assert.Equal([0, 3, 0, 0], noPort.Lregs_Route_Distance_IfHadPort);
    }

    [Fact]
    public void An_enemy_army_on_unowned_land_or_an_occupied_region_is_a_front()
    {
        // Land 0-1-2-3: 0 and 1 are 0's; 2 is unowned with an army of 1; 3 is neutral 2's, occupied by 1.
        var h = new TestMap(4, 0, 3).Land(0, 1, 2, 3).Build().Own(0, 0, 1).Own(2, 3).Occupied(1, 3).War(0, 1).LandArmy(1, 2);
        Assert.True(h.Region_Do_Check_If_Is_Attackable_For_Country(2, 0));
        Assert.True(h.Region_Do_Check_If_Is_Attackable_For_Country(3, 0));
        Assert.False(h.Region_Do_Check_If_Is_Attackable_For_Country(3, 2));
        h.RegionsRoute_Do_Build_From_Enemy(0);
        // The unowned region is stepable as well as attackable: it lies next to the occupied front.
        Assert.Equal([2, 1, 1, 0], h.Lregs_Route_Distance);
    }

    // Country 0's home is land 0 on sea 0. Land 1 belongs to 2, which grants passage; it has a port and lies on
    // sea 0 and on sea 1 (the two seas do not touch). Land 2 is unowned on sea 1.
    [Theory]
    [InlineData(false, new[] { 0, 2, 0 }, new[] { 1, 0 }, new[] { 0, 0, 0 })]
    [InlineData(true, new[] { 0, 1, 0 }, new[] { 1, 2 }, new[] { 0, 0, 3 })]
    public void Home_build_lets_land_reach_the_sea_only_from_a_port_reached_by_land(
        bool landLink, int[] land, int[] sea, int[] ifPort)
    {
        var map = new TestMap(3, 2, 3).Coast(0, 0, 1).Coast(1, 1, 2);
        if (landLink) map.Land(0, 1);
        var h = map.Build().Own(0, 0).Own(2, 1).Port(1).Pass(0, 2).War(0, 1).Fleet(1, 0);

        h.RegionsRoute_Do_Build_From_Home(0);

        Assert.Equal("home", h.Scene_Route_WhatWasBuiltFor);
        Assert.Equal(land, h.Lregs_Route_Distance);
        Assert.Equal(sea, h.Sregs_Route_Distance);
        Assert.Equal(ifPort, h.Lregs_Route_Distance_IfHadPort);
    }

    [Fact]
    public void Home_regions_are_the_free_own_regions_and_the_occupied_ones()
    {
        // Land 0-1-2-3-4: 0 is 0's; 1 is 0's but occupied by 1; 2 is 1's occupied by 0; 3 unowned; 4 is 1's.
        var h = new TestMap(5, 0, 2).Land(0, 1, 2, 3, 4).Build().Own(0, 0, 1).Own(1, 2, 4).Occupied(1, 1).Occupied(0, 2);
        h.RegionsRoute_Do_Build_From_Home(0);
        Assert.Equal([true, false, true, false, false], h._routeLandAttackable!);
        // 1 is controlled by 1, which grants no passage: not stepable. 3 is unowned: stepable.
        Assert.Equal([0, 0, 0, 1, 0], h.Lregs_Route_Distance);
    }

    [Fact]
    public void Special_build_from_a_land_region()
    {
        // Land 0-1-2 with 1 outside play, and the way round 0-3-4-2. Sea 0 on 0's coast, sea 1 beyond with 5 on it.
        var h = new TestMap(6, 2, 1).Land(0, 1, 2).Land(0, 3, 4, 2).Sea(0, 1).Coast(0, 0).Coast(1, 5).Build()
            .Own(-2, 1);
        h.Regions_Do_Build_Route_FromSpecial(0, 0, "land");

        Assert.Equal("fromspecial", h.Scene_Route_WhatWasBuiltFor);
        Assert.Equal([0, 0, 3, 1, 2, 3], h.Lregs_Route_Distance);
        Assert.Equal([1, 2], h.Sregs_Route_Distance);
        Assert.All(h.Lregs_Route_Distance_IfHadPort, d => Assert.Equal(0, d));
    }

    [Fact]
    public void Special_build_from_a_sea_region_puts_its_coast_and_seas_at_1()
    {
        var h = new TestMap(3, 3, 1).Land(0, 1, 2).Sea(0, 1, 2).Coast(1, 0).Coast(2, 2).Build();
        h.Regions_Do_Build_Route_FromSpecial(0, 1, "sea");
        Assert.Equal([1, 0, 1], h.Sregs_Route_Distance);
        Assert.Equal([1, 2, 2], h.Lregs_Route_Distance);
    }

    /// <summary>On random maps far smaller than the sweep count the special build equals the least number of steps
    /// over paths of land steps, at most one stretch of sea, and land steps, never through regions outside play.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Special_build_gives_least_distances_over_land_one_sea_stretch_land(int seed)
    {
        var rng = new Random(seed);
        int land = 40, sea = 10;
        var map = new TestMap(land, sea, 1);
        for (int i = 0; i < 70; i++) map.Land(rng.Next(land), rng.Next(land) is var b ? b : 0);
        for (int i = 0; i < 12; i++) map.Sea(rng.Next(sea), rng.Next(sea));
        for (int i = 0; i < 25; i++) map.Coast(rng.Next(sea), rng.Next(land));
        var h = map.Build();
        RemoveSelfLinks(h);
        for (int r = 0; r < land; r++) h.LandReg_Owner_Currenting[r] = rng.Next(6) == 0 ? -2 : -1;
        int p = Enumerable.Range(0, land).First(r => h.LandReg_Owner_Currenting[r] == -1);

        h.Regions_Do_Build_Route_FromSpecial(0, p, "land");

        var (expectLand, expectSea) = RouteOracle.Special(h, p);
        Assert.Equal(expectLand, h.Lregs_Route_Distance);
        Assert.Equal(expectSea, h.Sregs_Route_Distance);
    }

    [Fact]
    public void Annul_clears_every_distance_and_keeps_the_tag()
    {
        var h = FrontMap();
        h.RegionsRoute_Do_Build_From_Enemy(0);
        h.RegionsRoute_Do_Annul();
        Assert.All(h.Lregs_Route_Distance, d => Assert.Equal(0, d));
        Assert.All(h.Lregs_Route_Distance_IfHadPort, d => Assert.Equal(0, d));
        Assert.All(h.Sregs_Route_Distance, d => Assert.Equal(0, d));
        Assert.Equal("enemy", h.Scene_Route_WhatWasBuiltFor);
    }

    [Fact]
    public void Each_build_overwrites_the_last()
    {
        var h = FrontMap();
        h.Regions_Do_Build_Route_FromSpecial(0, 5, "land");
        h.RegionsRoute_Do_Build_From_Enemy(0);
        var fresh = FrontMap();
        fresh.RegionsRoute_Do_Build_From_Enemy(0);
        Assert.Equal(fresh.Lregs_Route_Distance, h.Lregs_Route_Distance);
        Assert.Equal(fresh.Lregs_Route_Distance_IfHadPort, h.Lregs_Route_Distance_IfHadPort);
        Assert.Equal(fresh.Sregs_Route_Distance, h.Sregs_Route_Distance);
    }

    [Fact]
    public void Working_arrays_follow_the_counts()
    {
        var h = new GamePlayScr();
        h.EnsureRouteCaches(5, 2);
        var stepable = h._routeLandStepable;
        h.EnsureRouteCaches(5, 2);
        Assert.Same(stepable, h._routeLandStepable);
        h.EnsureRouteCaches(7, 3);
        Assert.Equal(7, h._routeLandStepable!.Length);
        Assert.Equal(7, h._routeLandHasPort!.Length);
        Assert.Equal(7, h._routeLandAttackable!.Length);
        Assert.Equal(3, h._routeSeaHasEnemyArmy!.Length);
    }

    [Fact]
    public void Builds_allocate_nothing_once_warmed()
    {
        var h = FrontMap(neutralGivesPass: true);
        h.RegionsRoute_Do_Build_From_Enemy(0);
        h.RegionsRoute_Do_Build_From_Home(0);
        h.Regions_Do_Build_Route_FromSpecial(0, 2, "land");
        h.RegionsRoute_Do_Annul();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
        {
            h.RegionsRoute_Do_Build_From_Enemy(0);
            h.RegionsRoute_Do_Build_From_Home(0);
            h.Regions_Do_Build_Route_FromSpecial(0, 2, "land");
            h.RegionsRoute_Do_Annul();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void RemoveSelfLinks(GamePlayScr h)
    {
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
        {
            var rec = h.LandReg_Neighbors[r]!;
            rec.in_land = rec.in_land.Where(n => n != r).ToArray();
            rec.n_land[r] = false;
        }
        for (int s = 0; s < h.Scene_NumberOf_Regions_Sea; s++)
        {
            var rec = h.SeaReg_Neighbors[s]!;
            rec.in_sea = rec.in_sea.Where(n => n != s).ToArray();
            rec.n_sea[s] = false;
        }
    }
}
