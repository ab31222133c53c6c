/*
 * Drives the start screen through button clicks, raw keys and map taps, then reads back its status
 * label, chosen map, pending load and map colours. The constructor lays out a temporary assets
 * folder holding just the mask of map 0 and registers the menu scene, whose builder stores the
 * screen in _screen, so a test calls Open before touching that field. Game screens are registered
 * by the tests that need them; leaving one out is how a missing screen is produced.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Menu;

/// <summary>The start screen over the synthetic test map as map 0: the map list, the start button and taps on the map.</summary>
public sealed class StartSceneTests : IDisposable
{
    /// <summary>
    /// The Guid gives each test instance a folder of its own, so runs side by side do not share or
    /// delete each other's files.
    /// </summary>
    private readonly string _assets = Path.Combine(Path.GetTempPath(), $"sovereign-start-{Guid.NewGuid():N}");
    /// <summary>
    /// Errors inside scenes reach the test as exceptions, except where a test switches this off to
    /// see how the screen reports them.
    /// </summary>
    private readonly SceneManager _scenes = new() { ThrowOnError = true };
    private StartScene _screen = null!;

    public StartSceneTests()
    {
        var map0 = Path.Combine(_assets, "maps", "map0");
        Directory.CreateDirectory(map0);
        File.Copy(Path.Combine(AppContext.BaseDirectory, "assets", "maps", "test", "mask.png"), Path.Combine(map0, "mask.png"));
        _scenes.Register(MapScenes.MenuScene, s => _screen = StartScene.Build(s, _assets));
    }

    /// <summary>
    /// The scene goes before the folder it was built from. A folder that cannot be deleted because
    /// of an IOException is left behind rather than failing the test.
    /// </summary>
    public void Dispose()
    {
        _scenes.UnloadActiveScene();
        try { Directory.Delete(_assets, recursive: true); } catch (IOException) { }
    }

    private Scene Open()
    {
        var scene = _scenes.LoadScene(MapScenes.MenuScene);
        _scenes.Step(1f / 60);
        return scene;
    }

    /// <summary>
    /// Several buttons can share a map's key, and the first found is clicked. A key that no button
    /// carries throws instead of returning false.
    /// </summary>
    private static bool Click(Scene scene, string key) =>
        scene.Root.GetComponentsInChildren<Button>().First(b => b.Key == key).Click();

    private static string Status(Scene scene) => scene.Find("Status")!.GetComponent<Label>()!.Text;

    [Fact]
    public void The_chosen_map_s_game_screen_loads_with_its_progress_and_the_choice_stays_while_it_loads()
    {
        bool built = false;
        _scenes.Register(MapScenes.GameSceneOfMap(2), s => built = true);
        var scene = Open();
        Assert.Equal(0, _screen.ChosenMap);

        Assert.True(Click(scene, StartScene.MapKey + 2));
        Assert.Equal((2, "Map chosen: <b>America</b>"), (_screen.ChosenMap, Status(scene)));
        // the chosen map's entries are highlighted, and every entry stays clickable
        var entries = scene.Root.GetComponentsInChildren<Button>().Where(b => b.Key.StartsWith(StartScene.MapKey, StringComparison.Ordinal)).ToList();
        Assert.All(entries, b => Assert.True(b.CanAct));
        // Single after Distinct demands that all entries of the chosen map have one and the same
        // colour.
        var chosen = entries.Where(b => b.Key == StartScene.MapKey + 2).Select(b => b.Target!.Color).Distinct().Single();
        Assert.All(entries.Where(b => b.Key != StartScene.MapKey + 2), b => Assert.NotEqual(chosen, b.Target!.Color));

        Click(scene, StartScene.StartKey);
        Assert.Equal("Loading America…", Status(scene));
        Click(scene, StartScene.MapKey + 1); // ignored while the game screen loads
        Assert.Equal(2, _screen.ChosenMap);
        // Two frames suffice for the load: after them the builder has run and the game scene is
        // the active one.
        _scenes.Step(1f / 60);
        _scenes.Step(1f / 60);
        Assert.True(built);
        Assert.Equal(MapScenes.GameSceneOfMap(2), _scenes.ActiveScene!.Index);
    }

    /// <summary>
    /// A number too high, a negative one, a non-number and a key that names no map.
    /// </summary>
    [Theory]
    [InlineData("mmn button map 9")]
    [InlineData("mmn button map -1")]
    [InlineData("mmn button map x")]
    [InlineData("mmn button other")]
    public void An_unknown_map_or_key_changes_nothing(string key)
    {
        var scene = Open();
        string before = Status(scene);
        // Calls the handler directly, since Click needs a button that carries the key.
        _screen.OnButtonKey(key);
        Assert.Equal((0, before, (SceneLoad?)null), (_screen.ChosenMap, Status(scene), _screen.Load));
    }

    [Fact]
    public void A_game_screen_that_is_missing_or_fails_to_build_is_reported_and_the_start_screen_stays()
    {
        var scene = Open();
        Click(scene, StartScene.MapKey + 1);
        Click(scene, StartScene.StartKey);
        // No scene is registered for map 1 yet, so the refusal shows at once, without a frame
        // passing.
        Assert.Equal("The game screen of Asia is not available.", Status(scene));

        _scenes.Register(MapScenes.GameSceneOfMap(1), _ => throw new InvalidDataException("broken"));
        // Needed for the throwing builder: with the flag on, its exception would end the test
        // before the status could be read.
        _scenes.ThrowOnError = false;
        // Map 1 is not chosen again; the choice has to survive the first refusal.
        Click(scene, StartScene.StartKey);
        _scenes.StepFrames(3, 1f / 60);
        Assert.Equal("The game screen of Asia could not be built.", Status(scene));
        Assert.Same(scene, _scenes.ActiveScene);
        Assert.Null(_screen.Load);
    }

    [Fact]
    public void A_tapped_region_is_named_and_shown_white_until_another_is_tapped()
    {
        var scene = Open();
        var colors = scene.Find("Map")!.GetComponent<QuadRenderer>()!.Material!.MainTexture!;
        var mask = Texture2D.TryLoad(Path.Combine(_assets, "maps", "map0", "mask.png"), out var m, out _) ? m! : throw new InvalidDataException();
        // Finds the first pixel of a region, row by row, and returns its centre: in a mask 100
        // wide, pixel 3 gives u = 3.5 / 100 = 0.035. The half pixel keeps the point off the border
        // with a neighbour.
        Vector2 UvOf(int region)
        {
            for (int y = 0; y < mask.Height; y++)
                for (int x = 0; x < mask.Width; x++)
                    if (RegionMask.RegionIdAt(mask, x, y) == region) return new((x + 0.5f) / mask.Width, (y + 0.5f) / mask.Height);
            throw new InvalidOperationException($"no pixel of region {region}");
        }
        // The texture holds a region's colour at x = region id, y = 0. Region 3's is read before
        // any tap, to check later that it is restored exactly.
        var first = colors.GetPixel(3, 0);

        _screen.OnTapMap(UvOf(3));
        Assert.StartsWith("Region <b>3</b>", Status(scene));
        Assert.Equal(new Color(1, 1, 1, 0.95f), colors.GetPixel(3, 0));

        _screen.OnTapMap(UvOf(7));
        Assert.Equal(first, colors.GetPixel(3, 0));
        Assert.Equal(new Color(1, 1, 1, 0.95f), colors.GetPixel(7, 0));

        // A coordinate that is not a number must count as a miss, and a miss also takes the
        // highlight off region 7.
        _screen.OnTapMap(new Vector2(float.NaN, 0.5f));
        Assert.Equal("No region there", Status(scene));
        Assert.NotEqual(new Color(1, 1, 1, 0.95f), colors.GetPixel(7, 0));
    }
}
