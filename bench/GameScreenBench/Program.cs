using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Sovereign.Desktop;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.Storage;
using Sovereign.Game;

// Frames of the game screen of map 0 (the test game) with its interface: the main bar, the event list with ten events
// and the interface map in a panel, while the camera pans 6 pixels a frame; drawn without a frame cap. Then the cost
// of one main-bar refresh (the turn's amounts counted over the map's regions and every figure written).
// Usage: GameScreenBench [frames] [--no-map] [--still] [--screenshot FILE]
int frames = args.Length > 0 && int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var f) ? f : 1200;
int shotAt = Array.IndexOf(args, "--screenshot");
string? shot = shotAt >= 0 && shotAt + 1 < args.Length ? args[shotAt + 1] : null;
BenchDriver.WithMap = !args.Contains("--no-map");
BenchDriver.Still = args.Contains("--still");
string scratch = Path.Combine(Path.GetTempPath(), "sovereign-bench-" + Environment.ProcessId);
var folders = new AppFolders(Path.Combine(scratch, "data"), Path.Combine(scratch, "cache"), Path.Combine(scratch, "config"));
try
{
    using var app = new DesktopApp(new DesktopOptions(ScreenshotPath: shot, Frames: frames, Uncapped: true) { Folders = folders });
    app.Open();
    string assets = DesktopApp.AssetsRoot();
    GameScreenScene.Register(app.Scenes, assets);
    app.Scenes.SceneActivated += scene => new GameObject("Bench", scene.Root).AddComponent(new BenchDriver());
    app.Scenes.LoadScene(MapScenes.GameSceneOfMap(0));
    int rc = app.Run();
    int skip = Math.Min(120, app.FrameMilliseconds.Count / 4);
    var times = app.FrameMilliseconds.Skip(skip).OrderBy(t => t).ToList();
    if (times.Count > 0)
    {
        double mean = times.Average(), median = times[times.Count / 2], p95 = times[(int)(times.Count * 0.95)];
        var root = app.Scenes.ActiveScene!.Root;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"panning game screen: {times.Count} frames, {root.GetComponentsInChildren<Sovereign.Engine.UI.Graphic>().Count} interface graphics, mean {mean:0.00} ms ({1000 / mean:0} fps), median {median:0.00} ms ({1000 / median:0} fps), p95 {p95:0.00} ms, frame step alone {app.StepMilliseconds.Skip(skip).DefaultIfEmpty(0).Average():0.00} ms"));
    }
    if (app.Scenes.ActiveScene?.FindComponent<GamePlayScr>() is { Scene_GameIsLoaded: true } h) RefreshCost(h);
    return rc;
}
finally
{
    if (Directory.Exists(scratch)) Directory.Delete(scratch, recursive: true);
}

static void RefreshCost(GamePlayScr h)
{
    int c = h.Scene_Country_Currenting_ID;
    for (int i = 0; i < 500; i++) h.MUI_P_Do_Refresh_MainBar(c);
    const int rounds = 20_000;
    var sw = Stopwatch.StartNew();
    for (int i = 0; i < rounds; i++) h.MUI_P_Do_Refresh_MainBar(c);
    double refresh = sw.Elapsed.TotalMilliseconds / rounds;
    sw.Restart();
    for (int i = 0; i < rounds; i++) h.MUI_P_Do_Write_MainBar(c);
    double write = sw.Elapsed.TotalMilliseconds / rounds;
    sw.Restart();
    for (int i = 0; i < rounds; i++) h.MUI_P_Do_Refresh_Events(c);
    double events = sw.Elapsed.TotalMilliseconds / rounds;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"main-bar refresh: {refresh * 1000:0.0} µs (figures written alone {write * 1000:0.0} µs); event list refresh {events * 1000:0.0} µs"));
}

// once the game is shown: ten events, the interface map in its panel, then a pan back and forth
sealed class BenchDriver : SceneComponent
{
    public static bool WithMap = true, Still;
    private int _frame = -1;
    private Vector3 _start;

    public override void OnFrame(float deltaSeconds)
    {
        var h = Scene?.FindComponent<GamePlayScr>();
        if (h is not { Scene_GameIsLoaded: true } || OrthoCamera.Main is not { } cam) return;
        if (_frame < 0)
        {
            GalleryEvents.Deliver(h, 10);
            if (WithMap)
            {
                InterfaceMapStage.Show(h, "mpb");
                h.MUI_P_Do_Actions("-", "uui map set as default", 0, 0);
            }
            cam.OrthographicSize = 0.5f;
            _start = cam.Transform.LocalPosition;
        }
        _frame++;
        if (Still) return;
        // a triangle wave: 6 pixels a frame, 600 pixels end to end
        int p = _frame % 200;
        float px = (p < 100 ? p : 200 - p) * 6 - 300;
        cam.Transform.LocalPosition = _start + new Vector3(px * cam.WorldPerPixel, 0, 0);
    }
}
