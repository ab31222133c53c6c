/*
 * Checks how a GamePlayScr holder takes over the data of a map and sizes its own arrays from it.
 * The first two tests use the shared synthetic map of 30 land and 12 sea regions, already loaded
 * by its fixture. The others build a three-region map by hand, which loads as it stands and, after
 * one change per case, must be refused. Loading comes in two steps, taking the scene data and then
 * sizing for startup, and the second relies on the counts set by the first.
 */
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.Model;

public class SceneDataTests
{
    [Fact]
    public void A_holder_on_the_test_map_takes_every_scene_value()
    {
        var map = SyntheticTestMap.Scene;
        var h = SyntheticTestMap.Holder();

        // These figures describe the synthetic map itself, so a change to that fixture has to be
        // carried over here and to the loops over 30 regions below.
        Assert.Equal(30, h.Scene_NumberOf_Regions_Land);
        Assert.Equal(12, h.Scene_NumberOf_Regions_Sea);
        Assert.Equal(16, h.Scene_Regions_For_Victory);
        Assert.Equal(4, h.Scene_NumberOf_Countries);
        Assert.Equal(30, h.LandReg_Classes.Length);
        Assert.Equal(12, h.SeaReg_Classes.Length);
        Assert.Equal(30, h.LandArmy_isAlive.Length);
        Assert.Equal(12, h.SeaArmy_isAlive.Length);
        Assert.Equal(new string('-', 30), h.S_minus_regions_land);
        Assert.Equal(new string('*', 12), h.S_star_regions_sea);

        Assert.Equal(map.Lregs_Potentical_Of_Capital, h.Lregs_Potentical_Of_Capital);
        Assert.Equal(map.Lregs_LocationBelong_Nations_IDs, h.Lregs_LocationBelong_Nations_IDs);
        Assert.Equal(map.Lregs_LandZones_IDs, h.Lregs_LandZones_IDs);
        Assert.Equal(map.Lregs_Landscapes_IDs, h.Lregs_Landscapes_IDs);
        Assert.Equal(map.Lregs_Potential_Of_Aviation, h.Lregs_Potential_Of_Aviation);
        Assert.Equal(map.Sregs_Neighbors_Land_NumberOf, h.Sregs_Neighbors_Land_NumberOf);
        Assert.NotSame(map.Lregs_LandZones_IDs, h.Lregs_LandZones_IDs);      // the holder has its own copies

        for (int r = 0; r < 30; r++)
        {
            // Neighbourhood must hold in both directions: if region r lists land k or sea s, then
            // the record of k or s has its land flag set at index r.
            var rec = h.LandReg_Neighbors[r]!;
            Assert.Equal(rec.in_sea.Length, h.Lregs_Neighbors_Sea_NumberOf[r]);
            foreach (int k in rec.in_land) Assert.True(h.LandReg_Neighbors[k]!.n_land[r]);
            foreach (int s in rec.in_sea) Assert.True(h.SeaReg_Neighbors[s]!.n_land[r]);
        }
        // Each land region is counted in one zone, so the zone counts add up to the number of
        // regions.
        Assert.Equal(30, h.Map_MapZones_MaxRegions_All.Sum());
        Assert.Equal(h.Map_MapZones_MaxRegions_All, h.Map_MapZones_MaxRegions_Playable);
        Assert.Equal(128, h.Map_MapZones_MaxRegions_All.Length);

        // Nation IDs start at 0, so the highest ID plus one is the number of rebellion slots
        // needed at least.
        int nations = h.Lregs_LocationBelong_Nations_IDs.Max() + 1;
        Assert.True(h.Scene_NumberOf_Rebellions >= nations);
        Assert.Equal(h.Scene_NumberOf_Rebellions, h.RebCtrs_IsAlive.Length);
        Assert.True(h.RebCtrs_IsSet.Length >= h.Scene_NumberOf_Rebellions);
    }

    [Fact]
    public void The_fixture_leaves_every_region_playable_unowned_and_empty()
    {
        var h = SyntheticTestMap.Holder(countries: 6);
        Assert.Equal(6, h.Ctrs_Classes.Length);
        Assert.All(h.Ctrs_isAlive, Assert.False);
        for (int r = 0; r < 30; r++)
        {
            // Owner and controller use the unowned value, while the occupant uses the separate "no
            // ID" value; the two are not checked against the same constant.
            Assert.Equal(GamePlayScr.Owner_Unowned, h.LandReg_Owner_Currenting[r]);
            Assert.Equal(GamePlayScr.ID_None, h.LandReg_Occupant_Current[r]);
            Assert.Equal(GamePlayScr.Owner_Unowned, h.LandReg_Controller_ID[r]);
            Assert.Equal("---", new string(h.LandReg_Classes[r]!.Upgrades_Types));
            Assert.All(h.LandReg_Classes[r]!.Divisions_Types, t => Assert.Equal(-1, t));
        }
        // Each call of Holder must build its own region objects, or a test that changes a region
        // would disturb the others.
        Assert.NotSame(SyntheticTestMap.Holder().LandReg_Classes[0], h.LandReg_Classes[0]);
    }

    /// <summary>A valid tiny map: land 0-1-2 in a row, all three on the coast of sea 0.</summary>
    private static MapSceneData Tiny()
    {
        // Builds a neighbour record whose ID lists and flag arrays agree, as the loader demands.
        // The counts give the lengths of the flag arrays, which cover all regions of the map and
        // not just the neighbours.
        static Data_System_Region Rec(int[] land, int[] sea, int landCount, int seaCount)
        {
            var r = new Data_System_Region { in_land = land, in_sea = sea, n_land = new bool[landCount], n_sea = new bool[seaCount] };
            foreach (int k in land) r.n_land[k] = true;
            foreach (int k in sea) r.n_sea[k] = true;
            return r;
        }
        // The derived values have to match the lists: zones [0, 0, 1] put two regions in zone 0
        // and one in zone 1, hence the counts [2, 1]. Each land region touches the one sea, hence
        // [1, 1, 1] and [3].
        return new MapSceneData
        {
            Map = 2,
            Scene_NumberOf_Regions_Land = 3,
            Scene_NumberOf_Regions_Sea = 1,
            Scene_Regions_For_Victory = 2,
            LandReg_Neighbors = [Rec([1], [0], 3, 1), Rec([0, 2], [0], 3, 1), Rec([1], [0], 3, 1)],
            SeaReg_Neighbors = [Rec([0, 1, 2], [], 3, 1)],
            Lregs_LocationBelong_Nations_IDs = [-1, 5, -1],
            Lregs_LandZones_IDs = [0, 0, 1],
            Lregs_Landscapes_IDs = [0, 1, 0],
            Lregs_Potentical_Of_Capital = "azb",
            Lregs_Potential_Of_Aviation = [true, false, false],
            Lregs_Neighbors_Sea_NumberOf = [1, 1, 1],
            Sregs_Neighbors_Land_NumberOf = [3],
            Sregs_Neighbors_Sea_NumberOf = [0],
            Map_MapZones_MaxRegions_All = [2, 1],
        };
    }

    [Fact]
    public void A_hand_made_map_is_taken_and_sized()
    {
        var h = new GamePlayScr();
        // Take must come before Size, because the array lengths checked below follow from the
        // counts and nation IDs that Take copies in.
        h.Holder_Do_Take_SceneData(Tiny());
        h.Holder_Do_Size_For_Startup();
        Assert.Equal(2, h.Scene_Map_ID);
        Assert.Equal(3, h.LandReg_Classes.Length);
        Assert.Equal(6, h.Scene_NumberOf_Rebellions);       // nation 5 needs six rebellion slots
        Assert.Equal(6, h.RebCtrs_IsFlagTaken.Length);
        // Only the first two entries are compared, since the map describes just two zones.
        Assert.Equal([2, 1], h.Map_MapZones_MaxRegions_Playable.Take(2));
    }

    /// <summary>
    /// Each entry makes one kind of fault in a fresh valid map. Where a neighbour list is changed
    /// to test another rule, its flag is changed along with it: "lists itself" also sets flag 0, so
    /// that list and flags still agree and the self-reference is what remains wrong. A new case
    /// should likewise break a single rule. With three land regions the valid indices are 0 to 2,
    /// so 3 is the first one out of range.
    /// </summary>
    public static TheoryData<string, Action<MapSceneData>> BadMaps => new()
    {
        { "count too large", m => m.Scene_NumberOf_Regions_Land = 1025 },
        { "negative sea count", m => m.Scene_NumberOf_Regions_Sea = -1 },
        { "short zone list", m => m.Lregs_LandZones_IDs = [0, 0] },
        { "short capital letters", m => m.Lregs_Potentical_Of_Capital = "az" },
        { "missing record", m => m.LandReg_Neighbors[1] = null! },
        { "flags of the wrong length", m => m.LandReg_Neighbors[0].n_land = new bool[2] },
        { "neighbour out of range", m => { m.LandReg_Neighbors[0].in_land = [3]; } },
        { "negative neighbour", m => { m.SeaReg_Neighbors[0].in_land = [-1, 1, 2]; } },
        { "lists itself", m => { m.LandReg_Neighbors[0].in_land = [0, 1]; m.LandReg_Neighbors[0].n_land[0] = true; } },
        { "list and flags differ", m => m.LandReg_Neighbors[2].n_land[0] = true },
        { "listed twice", m => m.LandReg_Neighbors[0].in_land = [1, 1] },
        { "not listed back", m => { m.LandReg_Neighbors[2].in_land = []; m.LandReg_Neighbors[2].n_land[1] = false; } },
        { "sea not listed back", m => { m.SeaReg_Neighbors[0].in_land = [0, 1]; m.SeaReg_Neighbors[0].n_land[2] = false; } },
        { "nation out of range", m => m.Lregs_LocationBelong_Nations_IDs[0] = 128 },
        { "zone below -1", m => m.Lregs_LandZones_IDs[2] = -2 },
    };

    [Theory]
    [MemberData(nameof(BadMaps))]
    public void A_bad_map_is_refused_whole(string what, Action<MapSceneData> spoil)
    {
        // The holder already contains the 30-region map, so a partly applied load would show up as
        // a count or length of 3 in the checks below.
        var h = SyntheticTestMap.Holder();
        var map = Tiny();
        spoil(map);
        var e = Assert.Throws<InvalidDataException>(() => h.Holder_Do_Take_SceneData(map));
        Assert.StartsWith("scene data", e.Message);
        Assert.Equal(30, h.Scene_NumberOf_Regions_Land);    // nothing taken
        Assert.Equal(30, h.LandReg_Neighbors.Length);
        Assert.Equal(30, h.Lregs_Potentical_Of_Capital.Length);
        // The name only labels the case in the test results; the discard counts as a use of the
        // parameter.
        _ = what;
    }
}
