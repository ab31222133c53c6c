/*
 * Checks MapSceneData.Load from both sides: the test map must fill arrays whose counts and
 * neighbour data agree with each other, and a malformed or missing scene must raise
 * InvalidDataException. The malformed cases go through a scene.json written to a uniquely named
 * temporary folder, which is deleted even when the assertion fails.
 */
namespace Sovereign.Game.Tests.Map;

public class MapSceneDataTests
{
    [Fact]
    public void Test_map_loads_into_holder_arrays()
    {
        var d = MapSceneData.Load(MapAssets.TestMapFolder);
        Assert.Equal(30, d.Scene_NumberOf_Regions_Land);
        Assert.Equal(12, d.Scene_NumberOf_Regions_Sea);
        Assert.Equal(16, d.Scene_Regions_For_Victory);
        Assert.Equal(30, d.LandReg_Neighbors.Length);
        Assert.Equal(12, d.SeaReg_Neighbors.Length);
        for (int r = 0; r < 30; r++)
        {
            var rec = d.LandReg_Neighbors[r];
            Assert.Equal(30, rec.n_land.Length);
            Assert.Equal(12, rec.n_sea.Length);
            // Neighbours are held twice, as a list of ids and as one flag per region, and both
            // must name the same set. With in_land {5, 2}, only n_land[2] and n_land[5] may be
            // true; an id listed twice would fail, since the flags yield it once.
            Assert.Equal(rec.in_land.Order(), Enumerable.Range(0, 30).Where(k => rec.n_land[k]));
            Assert.Equal(rec.in_sea.Length, d.Lregs_Neighbors_Sea_NumberOf[r]);
        }
        for (int s = 0; s < 12; s++)
        {
            Assert.Equal(d.SeaReg_Neighbors[s].in_land.Length, d.Sregs_Neighbors_Land_NumberOf[s]);
            Assert.Equal(d.SeaReg_Neighbors[s].in_sea.Length, d.Sregs_Neighbors_Sea_NumberOf[s]);
        }
        // the test map has coastal and inland regions, every capital letter, both landscapes, nations and zones
        Assert.Contains(d.Lregs_Neighbors_Sea_NumberOf, n => n == 0);
        Assert.Contains(d.Lregs_Neighbors_Sea_NumberOf, n => n > 0);
        Assert.All("abcdz", c => Assert.Contains(c, d.Lregs_Potentical_Of_Capital));
        Assert.Equal([0, 1], d.Lregs_Landscapes_IDs.Distinct().Order());
        Assert.Contains(d.Lregs_LocationBelong_Nations_IDs, n => n >= 0);
        // The zone sizes must add up to the land count, so a region left out of the sizes or
        // counted twice moves the sum off 30.
        Assert.Equal(30, d.Map_MapZones_MaxRegions_All.Sum());
        Assert.Equal(4, d.LandCountry.Distinct().Count());
    }

    /// <summary>
    /// The cases are JSON cut off after its first brace, a count of 2000 with no land records, a
    /// count of 1 with none, and a single region that lists itself, 0, as its land neighbour.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"map":9,"name":"x","width":1,"height":1,"landCount":2000,"seaCount":0,"regionsForVictory":1,"zones":[],"nations":[],"zoneSizes":[],"land":[],"sea":[]}""")]
    [InlineData("""{"map":9,"name":"x","width":1,"height":1,"landCount":1,"seaCount":0,"regionsForVictory":1,"zones":[],"nations":[],"zoneSizes":[],"land":[],"sea":[]}""")]
    [InlineData("""{"map":9,"name":"x","width":1,"height":1,"landCount":1,"seaCount":0,"regionsForVictory":1,"zones":[],"nations":[],"zoneSizes":[],"land":[{"id":0,"country":"A","area":"A","city":"","nation":-1,"zone":-1,"landscape":0,"capital":"a","aviation":true,"x":0.5,"y":0.5,"px":1,"_numOf_land":1,"_numOf_sea":0,"in_land":[0],"in_sea":[]}],"sea":[]}""")]
    public void A_malformed_scene_file_is_reported_not_half_loaded(string json)
    {
        string dir = Path.Combine(Path.GetTempPath(), "sovereign-scene-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            File.WriteAllText(Path.Combine(dir, "scene.json"), json);
            Assert.Throws<InvalidDataException>(() => MapSceneData.Load(dir));
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void A_missing_map_folder_is_reported()
    {
        Assert.Throws<InvalidDataException>(() => MapSceneData.Load(Path.Combine(Path.GetTempPath(), "no-such-map-" + Guid.NewGuid().ToString("N"))));
    }
}
