using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Input;
using Sovereign.Engine.Platform.Headless;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.UI;
using Sovereign.Game;

// The interface's part of a frame where nothing changes: the input fed to the interface, its layout, the hit tests of
// the pointer over it and the per-frame zoom of its scroll views (UIEventSystem.Step), on the headless engine, for the
// menu and for the game screen of map 0 with its interface (no pictures). The pointer rests over the interface, then
// over the map. Usage: QuietFrame [frames]   (default 2000, after 200 warm-up frames)
int frames = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 2000;
string assets = FindAssets();
Console.WriteLine("| screen | pointer | objects | median µs | p99 µs | allocated B/frame |");
Console.WriteLine("|---|---|---|---|---|---|");
Measure("menu", MapScenes.MenuScene, scenes => MenuScene.Register(scenes, assets), s => s.FindComponent<MainMenuScr>()!.Scene_GameIsLoaded);
Measure("game screen, map 0", MapScenes.GameSceneOfMap(0), scenes => GameScreenScene.Register(scenes, assets), s => s.FindComponent<GamePlayScr>()!.Scene_GameIsLoaded);

void Measure(string name, int index, Action<SceneManager> register, Func<Scene, bool> ready)
{
    using var engine = new HeadlessEngine();
    register(engine.Scenes);
    var scene = engine.Scenes.LoadScene(index);
    engine.Scenes.StepUntil(() => ready(scene), 2000, 0.05f);
    engine.Scenes.StepFrames(40, 0.05f);
    int objects = Count(scene.Root);
    var input = new InputState();
    var ui = new UIEventSystem(input);
    foreach (var (pointer, at) in new[] { ("over the interface", new Vector2(200, 140)), ("over the map", new Vector2(900, 300)) })
    {
        var times = new List<double>();
        long allocated = 0;
        for (int i = 0; i < 200 + frames; i++)
        {
            input.BeginFrame(1f / 120, new Vector2(1280, 720));
            input.SetMouse(at, false, false);
            long before = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            ui.Step(scene.Root);
            long t1 = Stopwatch.GetTimestamp();
            if (i < 200) continue;
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            times.Add((t1 - t0) * 1e6 / Stopwatch.Frequency);
        }
        times.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"| {name} | {pointer} | {objects} | {times[times.Count / 2]:0.0} | {times[times.Count * 99 / 100]:0.0} | {allocated / frames} |"));
    }
}

static int Count(GameObject node) => 1 + node.Children.Sum(Count);

static string FindAssets()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        if (Directory.Exists(Path.Combine(dir.FullName, "assets", "maps"))) return Path.Combine(dir.FullName, "assets");
    throw new DirectoryNotFoundException("assets");
}
