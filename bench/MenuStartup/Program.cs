using System.Diagnostics;
using System.Globalization;
using Sovereign.Engine.Platform.Headless;
using Sovereign.Game;

// dotnet run -c Release --project bench/MenuStartup [runs] [--window PROGRAM.dll ...]
//   Builds the menu screen with the committed assets on the headless engine, each run in a fresh data folder (a first
//   start: no settings, no files), and times the scene's building and its start-up until the menu shows its buttons.
//   With --window it also starts the real program on the menu (under a display, e.g. xvfb-run) and times the process
//   from its start to its first drawn frame, as the program reports it (SOVEREIGN_RUN_REPORT=1): with the driver's
//   shader cache cold and warm, up to ten runs of each, the programs named run in turn (a before and an after).
var inv = CultureInfo.InvariantCulture;
int runs = args.Length > 0 && int.TryParse(args[0], NumberStyles.Integer, inv, out var n) ? n : 20;
int w = Array.IndexOf(args, "--window");
string[] programs = w >= 0 ? args[(w + 1)..] : [];
int windowRuns = Math.Max(1, Math.Min(runs, 10));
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

if (programs.Length > 0)
{
    // the driver's shader cache lives in the cache folder: a fresh one each run is the first start of a machine that
    // never ran the game (the software renderer compiles its shaders then); one kept across runs, warmed first, is
    // every start after that
    string driverCache = Path.Combine(Path.GetTempPath(), "sovereign-menu-bench-driver-cache");
    foreach (var program in programs) for (int i = 0; i < 3; i++) FirstFrame(program, driverCache);
    var cold = programs.ToDictionary(p => p, _ => new List<double>());
    var warm = programs.ToDictionary(p => p, _ => new List<double>());
    for (int i = 0; i < windowRuns; i++)
        foreach (var program in programs)
        {
            if (FirstFrame(program, null) is { } c) cold[program].Add(c);
            if (FirstFrame(program, driverCache) is { } h) warm[program].Add(h);
        }
    foreach (var program in programs)
    {
        Console.WriteLine(program);
        Console.WriteLine(cold[program].Count > 0 ? $"  process start to the first drawn frame of the menu, driver cache cold: {Stat(cold[program])}" : "  the program reported no drawn frame");
        if (warm[program].Count > 0) Console.WriteLine($"  the same, driver cache warm: {Stat(warm[program])}");
    }
}

// a first start of the game (no settings, no files): the time from the process's start to its first drawn frame
static double? FirstFrame(string program, string? driverCache)
{
    var data = Path.Combine(Path.GetTempPath(), "sovereign-menu-bench-" + Guid.NewGuid().ToString("N"));
    var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
    foreach (var a in new[] { program, "--scene", "0", "--frames", "60" }) start.ArgumentList.Add(a);
    start.Environment["SOVEREIGN_RUN_REPORT"] = "1";
    start.Environment["XDG_DATA_HOME"] = Path.Combine(data, "data");
    start.Environment["XDG_CONFIG_HOME"] = Path.Combine(data, "config");
    start.Environment["XDG_CACHE_HOME"] = Path.Combine(data, "cache");
    if (driverCache != null) start.Environment["MESA_SHADER_CACHE_DIR"] = driverCache;
    var clock = Stopwatch.StartNew();
    double? first = null;
    using (var p = Process.Start(start)!)
    {
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        string? line;
        while ((line = p.StandardOutput.ReadLine()) != null)
            if (line == "run report: first frame drawn") first ??= clock.Elapsed.TotalMilliseconds;
        p.WaitForExit();
    }
    if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
    return first;
}
