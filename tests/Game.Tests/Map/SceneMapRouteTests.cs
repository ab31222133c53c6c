/*
 * Builds a map holder, stirs it with seeded random changes, runs a route builder and compares its
 * distance arrays with those RouteOracle derives from the same holder. Enemy and home builds must
 * match exactly, special builds only as far as their sweep count reaches. Several builds run on
 * one holder, so values left over from an earlier build would show up as differences.
 */
namespace Sovereign.Game.Tests.Map;

/// <summary>The route builders on the committed maps, against the oracles, under random wars, passages, occupations,
/// ports, fleets and armies.</summary>
public class SceneMapRouteTests
{
    /// <summary>
    /// Scene data by map name, loaded once and shared by the cases; it is static, so access goes
    /// through the lock.
    /// </summary>
    private static readonly Dictionary<string, MapSceneData> Maps = new();

    private static GamePlayScr Stirred(string map, int seed)
    {
        MapSceneData d;
        lock (Maps)
            if (!Maps.TryGetValue(map, out d!)) Maps[map] = d = SceneHolder.Data(map);
        var h = SceneHolder.From(d, seed);
        // One generator drives all changes in a fixed order, so a map and seed give the same scene
        // each time. Adding or moving a draw changes every later one.
        var rng = new Random(seed);
        int n = h.Scene_NumberOf_Countries, land = h.Scene_NumberOf_Regions_Land, sea = h.Scene_NumberOf_Regions_Sea;
        for (int i = 0; i < 2 * n; i++)
        {
            int a = rng.Next(n), b = rng.Next(n);
            if (a != b && !h.Ctrs_Classes[a]!.Octrs_Has_War[b]) h.War(a, b);
            a = rng.Next(n); b = rng.Next(n);
            if (a != b) h.Pass(a, b);
        }
        for (int r = 0; r < land; r++)
        {
            // Of 100 rolls, 0 to 2 put the region outside play, 3 to 5 make it unowned, 6 to 15
            // occupy it, and the rest leave it alone. The occupant is the owner shifted by 1 to n
            // - 1, so it is never the owner: with n = 5 and owner 3 it is one of 4, 0, 1, 2.
            int roll = rng.Next(100);
            if (roll < 3) h.Own(-2, r);
            else if (roll < 6) h.Own(-1, r);
            else if (roll < 16) h.Occupied((h.LandReg_Owner_Currenting[r] + 1 + rng.Next(n - 1)) % n, r);
            // Ports go only to regions with a sea neighbour, about half of them, whatever the roll
            // above did to the owner.
            if (h.Lregs_Neighbors_Sea_NumberOf[r] > 0 && rng.Next(2) == 0) h.Port(r);
            if (rng.Next(20) == 0) h.LandArmy(rng.Next(n), r);
        }
        for (int s = 0; s < sea; s++)
            if (rng.Next(10) < 3) h.Fleet(rng.Next(n), s);
        return h;
    }

    public static TheoryData<string, int> Cases()
    {
        var data = new TheoryData<string, int>();
        foreach (var map in new[] { "test", "map0" })
            for (int seed = 1; seed <= 3; seed++) data.Add(map, seed);
        data.Add("map1", 1);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Enemy_and_home_builds_equal_the_least_distances_of_their_moves(string map, int seed)
    {
        var h = Stirred(map, seed);
        var rng = new Random(seed);
        for (int i = 0; i < 6; i++)
        {
            int c = rng.Next(h.Scene_NumberOf_Countries);
            h.RegionsRoute_Do_Build_From_Enemy(c);
            // The oracle reads the scene and not the route arrays, so it may run after the build.
            // The comparison has to come before the home build, which overwrites the same arrays.
            var enemy = RouteOracle.Enemy(h, c);
            Assert.Equal(enemy.land, h.Lregs_Route_Distance);
            Assert.Equal(enemy.ifPort, h.Lregs_Route_Distance_IfHadPort);
            Assert.Equal(enemy.sea, h.Sregs_Route_Distance);

            h.RegionsRoute_Do_Build_From_Home(c);
            var home = RouteOracle.Home(h, c);
            Assert.Equal(home.land, h.Lregs_Route_Distance);
            Assert.Equal(home.ifPort, h.Lregs_Route_Distance_IfHadPort);
            Assert.Equal(home.sea, h.Sregs_Route_Distance);
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Special_builds_are_least_distances_up_to_the_sweep_count(string map, int seed)
    {
        var h = Stirred(map, seed);
        var rng = new Random(seed);
        for (int i = 0; i < 4; i++)
        {
            int p;
            // Draws again until the start is in play; unowned land, -1, is accepted.
            do p = rng.Next(h.Scene_NumberOf_Regions_Land); while (h.LandReg_Owner_Currenting[p] < -1);
            h.Regions_Do_Build_Route_FromSpecial(0, p, "land");
            var (land, sea) = RouteOracle.Special(h, p);
            AssertUpToSweeps(land, h.Lregs_Route_Distance);
            AssertUpToSweeps(sea, h.Sregs_Route_Distance);
            Assert.All(h.Lregs_Route_Distance_IfHadPort, d => Assert.Equal(0, d));
        }
    }

    /// <summary>Equal up to the sweep count; farther regions keep 0 or a value not below the least distance.</summary>
    private static void AssertUpToSweeps(int[] least, int[] built)
    {
        for (int i = 0; i < least.Length; i++)
        {
            // A least distance of 0 means the start or an unreached region, so it is kept out of
            // the exact comparison. Beyond the sweeps a longer way may stand, but never a shorter
            // one.
            if (least[i] != 0 && least[i] <= GamePlayScr.Route_Special_Sweeps) Assert.True(least[i] == built[i], $"region {i}: {built[i]}, least {least[i]}");
            else Assert.True(built[i] == 0 || built[i] >= least[i], $"region {i}: {built[i]} beyond the sweeps, least {least[i]}");
        }
    }
}
