/*
 * Loads the game screen through a scene manager from a temporary asset folder and checks what it
 * leaves on its holder. xUnit makes a new instance of the class for each test case, so the
 * constructor lays out the map folders before the case and Dispose removes them after it. Open
 * registers the scenes on that folder, loads the one for a map number, runs one frame and hands
 * back the component that the tests read.
 */
using Sovereign.Engine;
using Sovereign.Engine.Scenes;
using Xunit;

namespace Sovereign.Game.Tests.MapLayers;

public sealed class GameScreenSceneTests : IDisposable
{
    /// <summary>
    /// The Guid gives each instance its own folder, so cases cannot read or delete each other's
    /// files.
    /// </summary>
    private readonly string _assets = Path.Combine(Path.GetTempPath(), $"sovereign-screen-{Guid.NewGuid():N}");

    public GameScreenSceneTests()
    {
        // the synthetic test map stands in for map 0; map 1 has a scene file but no mask
        var map0 = Path.Combine(_assets, "maps", "map0");
        Directory.CreateDirectory(map0);
        foreach (var f in new[] { "scene.json", "mask.png" })
            File.Copy(Path.Combine(AppContext.BaseDirectory, "assets", "maps", "test", f), Path.Combine(map0, f));
        var map1 = Path.Combine(_assets, "maps", "map1");
        Directory.CreateDirectory(map1);
        // Copies from map0, so it has to come after the loop that fills that folder.
        File.Copy(Path.Combine(map0, "scene.json"), Path.Combine(map1, "scene.json"));
    }

    public void Dispose()
    {
        // An IOException, such as a file still held open, only leaves the folder behind; other
        // exceptions still surface.
        try { Directory.Delete(_assets, recursive: true); } catch (IOException) { }
    }

    private GameScreenScene Open(int map)
    {
        var scenes = new SceneManager { ThrowOnError = true };
        GameScreenScene.Register(scenes, _assets);
        var scene = scenes.LoadScene(MapScenes.GameSceneOfMap(map));
        scenes.Step(1f / 60);
        return scene.FindComponent<GameScreenScene>()!;
    }

    [Fact]
    public void The_game_screen_paints_every_region_by_its_owner_and_shows_capitals_and_armies()
    {
        var screen = Open(0);
        var h = screen.Holder;
        Assert.Null(screen.Problem);
        Assert.Equal(4, screen.CountryNames.Count);
        Assert.Same(h.MAP_regs_colorsVisual, h.MAP_regs_material!.MainTexture);

        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
        {
            int owner = h.LandReg_Owner_Currenting[r];
            Assert.Equal(screen.Data!.LandCountry[r], screen.CountryNames[owner]);
            // The map level replaces the alpha of the country colour, so only R, G and B come from
            // the owner.
            var expected = h.Ctrs_Colors[owner] with { A = h.MAP_Set_Regions_Transparency_Level };
            Assert.True(Color.SameColor(expected, h.Lregs_CurrentColors[r]), $"region {r}");
            Assert.True(Color.SameColor(expected, h.MAP_regs_colorsVisual!.GetPixel(r, 0)), $"region {r}");
        }
        for (int c = 0; c < 4; c++)
        {
            int capital = h._Data.Ctrs_Int_Variables[c][3];
            Assert.Equal(c, h.LandReg_Owner_Currenting[capital]);
            Assert.True(h.LRegs_Flag_GOB[capital]!.ActiveInHierarchy);
            Assert.True(h.LRegs_Army_GOB[capital]!.ActiveInHierarchy);
        }
        // the counters are counted from the regions, as a load leaves them
        Assert.Equal(h.Scene_NumberOf_Regions_Land, Enumerable.Range(0, 4).Sum(c => h.Ctrs_Regions_DeJure[c]));
        // The sums catch a region lost or counted twice, but not one credited to the wrong
        // country.
        Assert.Equal(h.Scene_NumberOf_Regions_Land, Enumerable.Range(0, 4).Sum(c => h.Ctrs_Regions_Under_Control[c]));
        int playerCapital = h._Data.Ctrs_Int_Variables[h.Scene_Country_Currenting_ID][3];
        Assert.True(h.LRegs_Slider_GOB[playerCapital]!.ActiveInHierarchy);
        Assert.True(Color.SameColor(h.Col_DiplomacyStatus_Ally, h.LRegs_RegCrc[playerCapital]!.Color));
    }

    [Theory]
    [InlineData(1)] // scene data without a mask
    [InlineData(3)] // no files at all
    public void A_map_whose_files_are_missing_gives_an_empty_screen_with_the_reason(int map)
    {
        // Open has to return normally here: the missing files must be reported through Problem,
        // since an exception would fail the test.
        var screen = Open(map);
        Assert.NotNull(screen.Problem);
        Assert.Contains($"Map {map}", screen.Problem);
        Assert.Null(screen.Holder.MAP_regs_material);
    }
}
