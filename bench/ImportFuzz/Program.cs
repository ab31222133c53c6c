using System.Collections.Concurrent;
using System.Diagnostics;
using Sovereign.Bench;
using Sovereign.Engine;
using Sovereign.Engine.Platform.Headless;
using Sovereign.Game;

// Damaged copies of a save and of a scenario, each picked for import as a player picks a file, on the synthetic test
// map (standing in for all four maps). A save goes through the load panel's reading and test of the picked file; one
// the menu takes is written to the import slot and loaded on a game screen, which takes it whole or refuses it and
// leaves its game as it was. A scenario goes through the new-game window's import callback and the key it runs; one
// refused leaves the shown scenario as it was. A crash is any exception; a hang a mutant not done after 10 s. Each
// mutant is made from its index and the seed, so any one can be made again.
// Usage: dotnet run -c Release --project bench/ImportFuzz [save mutants] [scenario mutants] [threads] [seed]
var inv = System.Globalization.CultureInfo.InvariantCulture;
int saves = args.Length > 0 ? int.Parse(args[0], inv) : 10_000;
int scenarios = args.Length > 1 ? int.Parse(args[1], inv) : 100_000;
int threads = args.Length > 2 ? int.Parse(args[2], inv) : 4;
int seed = args.Length > 3 ? int.Parse(args[3], inv) : 1;
var hangAfter = TimeSpan.FromSeconds(10);
Log.ToStandardError = false;

var repo = new DirectoryInfo(AppContext.BaseDirectory);
while (repo != null && !File.Exists(Path.Combine(repo.FullName, "Sovereign.sln"))) repo = repo.Parent;
string repoAssets = Path.Combine(repo?.FullName ?? throw new DirectoryNotFoundException("repository root"), "assets");
string assets = Directory.CreateTempSubdirectory("sovereign-import-fuzz-").FullName;
for (int m = 0; m < 4; m++)
{
    var folder = Directory.CreateDirectory(Path.Combine(assets, "maps", $"map{m}")).FullName;
    foreach (var f in new[] { "scene.json", "mask.png" }) File.Copy(Path.Combine(repoAssets, "maps", "test", f), Path.Combine(folder, f));
}
CopyTree(Path.Combine(repoAssets, "texts"), Path.Combine(assets, "texts"));
CopyTree(Path.Combine(repoAssets, "scenarios"), Path.Combine(assets, "scenarios"));

var started = new ConcurrentDictionary<string, (DateTime At, int Index)>();
var hangs = new ConcurrentBag<string>();
using var watchdog = new Timer(_ =>
{
    foreach (var (key, (at, index)) in started)
        if (DateTime.UtcNow - at > hangAfter && !hangs.Contains($"{key} #{index}"))
        {
            hangs.Add($"{key} #{index}");
            Console.Error.WriteLine($"hang: {key} #{index} has run for more than {hangAfter.TotalSeconds} s");
        }
}, null, 1000, 1000);

// the genuine files: a game of the test map as its screen saves it, the menu's shown scenario as the editor exports it
byte[] save, scenario;
using (var w = new Worlds(assets))
{
    save = StoredRecordFiles.ToBytes(w.Game.Data_Do_Fill_Record());
    var shown = w.Menu.NGM_P_MAP_RP_Scenario_Selected!;
    shown.Scn_String_Variables[0] = "Exchanged scenario";
    scenario = StoredRecordFiles.ToBytes(shown);
}

Console.WriteLine($"seed {seed}, {threads} threads, {saves:N0} save and {scenarios:N0} scenario mutants");
Console.WriteLine("| file | size | mutants | refused by the menu | refused by the load | taken | partial | crashed | hung | slowest ms |");
Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|");
foreach (var kind in new[] { "save", "scenario" })
{
    byte[] original = kind == "save" ? save : scenario;
    int perKind = kind == "save" ? saves : scenarios;
    long menuRefused = 0, loadRefused = 0, taken = 0, partial = 0, crashed = 0, slowest = 0;
    var crashes = new ConcurrentBag<string>();
    var partials = new ConcurrentBag<string>();
    int chunk = (perKind + threads - 1) / threads;
    Parallel.For(0, threads, new ParallelOptions { MaxDegreeOfParallelism = threads }, t =>
    {
        using var w = new Worlds(assets);
        string picked = Path.Combine(w.MenuEngine.Root, "picked.kd");
        string slot = kind + "/" + t;
        for (int i = t * chunk; i < Math.Min(perKind, (t + 1) * chunk); i++)
        {
            File.WriteAllBytes(picked, Mutations.Mutate(original, new Random(HashCode.Combine(seed, kind, i))));
            started[slot] = (DateTime.UtcNow, i);
            long t0 = Stopwatch.GetTimestamp();
            try
            {
                var outcome = kind == "save" ? w.ImportSave(picked) : w.ImportScenario(picked);
                switch (outcome)
                {
                    case Outcome.MenuRefused: Interlocked.Increment(ref menuRefused); break;
                    case Outcome.LoadRefused: Interlocked.Increment(ref loadRefused); break;
                    case Outcome.Taken: Interlocked.Increment(ref taken); break;
                    default:
                        Interlocked.Increment(ref partial);
                        partials.Add($"#{i}");
                        break;
                }
            }
            catch (Exception e)
            {
                Interlocked.Increment(ref crashed);
                crashes.Add($"#{i}: {e.GetType().Name}: {e.Message} {e.StackTrace?.Split('\n').FirstOrDefault()?.Trim()}");
                w.Reset();
            }
            started.TryRemove(slot, out _);
            Max(ref slowest, Stopwatch.GetTimestamp() - t0);
        }
    });
    Console.WriteLine($"| {kind} | {original.Length:N0} B | {perKind:N0} | {menuRefused:N0} | {loadRefused:N0} | {taken:N0} | {partial} | {crashed} | "
                      + $"{hangs.Count(h => h.StartsWith(kind + "/", StringComparison.Ordinal))} | {Stopwatch.GetElapsedTime(0, slowest).TotalMilliseconds:0} |");
    foreach (var c in crashes.Take(5)) Console.WriteLine("  crash " + c);
    foreach (var p in partials.Take(5)) Console.WriteLine("  partial " + p);
}
foreach (var h in hangs.Take(5)) Console.WriteLine("  hang " + h);
Console.WriteLine();
Console.WriteLine($"peak working set {Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0:0} MiB");
Directory.Delete(assets, recursive: true);

static void Max(ref long field, long value)
{
    long seen;
    while (value > (seen = Interlocked.Read(ref field)) && Interlocked.CompareExchange(ref field, value, seen) != seen) { }
}

static void CopyTree(string from, string to)
{
    foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
    {
        var target = Path.Combine(to, Path.GetRelativePath(from, file));
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Copy(file, target);
    }
}

internal enum Outcome { MenuRefused, LoadRefused, Taken, Partial }

/// <summary>A menu open on its new-game window and a game screen of map 0, each on a headless engine of its own.</summary>
internal sealed class Worlds : IDisposable
{
    private readonly string _assets;
    public HeadlessEngine MenuEngine { get; private set; } = null!;
    public HeadlessEngine GameEngine { get; private set; } = null!;
    public MainMenuScr Menu { get; private set; } = null!;
    public GamePlayScr Game { get; private set; } = null!;
    private byte[] _game = [];

    public Worlds(string assets)
    {
        _assets = assets;
        Reset();
    }

    /// <summary>Opens both screens anew (after a crash, what either holds is no longer known).</summary>
    public void Reset()
    {
        MenuEngine?.Dispose();
        GameEngine?.Dispose();
        MenuEngine = new HeadlessEngine();
        MenuEngine.Scenes.Register(MapScenes.MenuScene, s => Menu = MenuScene.Build(s, _assets, pictures: false));
        MenuEngine.Scenes.LoadScene(MapScenes.MenuScene);
        if (!MenuEngine.Scenes.StepUntil(() => Menu.Scene_GameIsLoaded, 200, 0.05f)) throw new InvalidOperationException("the menu never started");
        Menu.MUI_P_TapOn_Buttons("mmn button new game");
        MenuEngine.Scenes.StepFrames(6, 0.05f);

        GameEngine = new HeadlessEngine();
        GameEngine.Scenes.Register(MapScenes.GameSceneOfMap(0), s => Game = GameScreenScene.Build(s, _assets, 0, loadPicture: false).Holder);
        GameEngine.Scenes.LoadScene(MapScenes.GameSceneOfMap(0));
        if (!GameEngine.Scenes.StepUntil(() => Game.Scene_GameIsLoaded, 200, 0.05f)) throw new InvalidOperationException("the game screen never started");
        _game = Snapshot();
    }

    private byte[] Snapshot() => StoredRecordFiles.ToBytes(Game.Data_Do_Fill_Record());

    /// <summary>The load panel's answer to the picked file (the callback's own test, which decides before anything is
    /// written), then what "dat button slot" does with a save the menu takes: the import slot written, and the load of
    /// the game screen it opens.</summary>
    public Outcome ImportSave(string path)
    {
        var state = new FilePickState();
        if (PickedFileReading.ReadSaveForImport(path, state, out var record, out _) != null) return Outcome.MenuRefused;
        string importSlot = Game.Data_Do_Return_Path_Of_Slot(StoredRecordFiles.ImportSlot);
        Directory.CreateDirectory(Game.Scene_SavePath_For_Saves);
        StoredRecordFiles.Write(importSlot, record!);
        var run = Game.StartRoutine(Game.Data_Load(StoredRecordFiles.ImportSlot), "import");
        if (!GameEngine.Scenes.StepUntil(() => run.IsDone, 400, 0.2f)) return Outcome.Partial;
        if (Game.LastLoadProblem != null)
        {
            File.Delete(importSlot);
            // a refused load leaves the game as it was, playable
            return Game.Scene_GameIsLoaded && Snapshot().AsSpan().SequenceEqual(_game) ? Outcome.LoadRefused : Outcome.Partial;
        }
        _game = Snapshot();
        return File.Exists(importSlot) ? Outcome.Partial : Outcome.Taken;
    }

    /// <summary>The new-game window's callback on the picked file and the key it runs: a scenario taken is shown as
    /// the imported one; one refused leaves the shown scenario as it was.</summary>
    public Outcome ImportScenario(string path)
    {
        var m = Menu;
        m.MUI_P_WRN_GOB?.SetActive(false);
        var shown = m.NGM_P_MAP_RP_Scenario_Selected;
        m.Scene_Selected_Scenario_Type_Currenting = "official";
        m.NGM_P_MAP_RP_Do_Read_Picked_Scenario(path);
        MenuEngine.Scenes.StepFrames(3, 0.05f);
        bool warned = m.MUI_P_WRN_GOB is { ActiveSelf: true };
        if (m.Scene_Selected_Scenario_Type_Currenting == "imported" && !warned && !ReferenceEquals(shown, m.NGM_P_MAP_RP_Scenario_Selected))
            return Outcome.Taken;
        return warned && ReferenceEquals(shown, m.NGM_P_MAP_RP_Scenario_Selected) ? Outcome.MenuRefused : Outcome.Partial;
    }

    public void Dispose()
    {
        MenuEngine.Dispose();
        GameEngine.Dispose();
    }
}
