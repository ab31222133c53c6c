using System.Diagnostics;
using System.Globalization;
using Sovereign.Engine.Platform.Headless;
using Sovereign.Game;

// dotnet run -c Release --project bench/MenuStartup [runs] [--window PROGRAM.dll]
//   Builds the menu screen with the committed assets on the headless engine, each run in a fresh data folder (a first
//   start: no settings, no files), and times the scene's building and its start-up until the menu shows its buttons.
//   With --window it also starts the real program on the menu (under a display, e.g. xvfb-run) and times the process
//   from its start to its first drawn frame, as the program reports it (SOVEREIGN_RUN_REPORT=1).
var inv = CultureInfo.InvariantCulture;
int runs = args.Length > 0 && int.TryParse(args[0], NumberStyles.Integer, inv, out var n) ? n : 20;
int w = Array.IndexOf(args, "--window");
string? program = w >= 0 && w + 1 < args.Length ? args[w + 1] : null;
var dir = new DirectoryInfo(AppContext.BaseDirectory);
while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Sovereign.sln"))) dir = dir.Parent;
string assets = Path.Combine(dir?.FullName ?? ".", "assets");

var build = new List<double>();
var startup = new List<double>();
for (int i = 0; i <= runs; i++)
{
    using var engine = new HeadlessEngine();
    engine.Scenes.ThrowOnError = true;
    MainMenuScr? menu = null;
    var clock = Stopwatch.StartNew();
    double built = 0;
    engine.Scenes.Register(MapScenes.MenuScene, s =>
    {
        menu = MenuScene.Build(s, assets);
        built = clock.Elapsed.TotalMilliseconds;
    });
    engine.Scenes.LoadScene(MapScenes.MenuScene);
    int frames = 0;
    while (!menu!.Scene_GameIsLoaded && frames++ < 100) engine.Scenes.Step(1f / 120);
    double total = clock.Elapsed.TotalMilliseconds;
    if (!menu.Scene_GameIsLoaded) throw new InvalidOperationException("the menu never started");
    if (i == 0)
    {
        Console.WriteLine(string.Create(inv, $"first run of the process (code run for the first time, atlases read): build {built:0} ms, start-up {total - built:0} ms, {frames} frames"));
        continue;
    }
    build.Add(built);
    startup.Add(total - built);
}
static string Stat(List<double> v) { v.Sort(); return string.Create(CultureInfo.InvariantCulture, $"median {v[v.Count / 2]:0.0} ms, min {v[0]:0.0} ms, max {v[^1]:0.0} ms"); }
Console.WriteLine($"build of the menu scene: {Stat(build)}");
Console.WriteLine($"start-up until the menu shows its buttons: {Stat(startup)}");

if (program != null)
{
    var first = new List<double>();
    for (int i = 0; i < 3; i++)
    {
        var data = Path.Combine(Path.GetTempPath(), "sovereign-menu-bench-" + Guid.NewGuid().ToString("N"));
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { program, "--scene", "0", "--frames", "60" }) start.ArgumentList.Add(a);
        start.Environment["SOVEREIGN_RUN_REPORT"] = "1";
        start.Environment["XDG_DATA_HOME"] = Path.Combine(data, "data");
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(data, "config");
        start.Environment["XDG_CACHE_HOME"] = Path.Combine(data, "cache");
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(start)!;
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        string? line;
        while ((line = p.StandardOutput.ReadLine()) != null)
            if (line == "run report: first frame drawn") first.Add(clock.Elapsed.TotalMilliseconds);
        p.WaitForExit();
        Directory.Delete(data, recursive: true);
    }
    if (first.Count > 0) Console.WriteLine($"process start to the first drawn frame of the menu (a first start): {Stat(first)}");
    else Console.WriteLine("the program reported no drawn frame");
}
