using System.Collections.Concurrent;
using System.Diagnostics;
using Sovereign.Engine;
using Sovereign.Engine.Platform.Headless;
using Sovereign.Game;
using Sovereign.Game.Tests.Turns;

// Value-level damage of a real save: a new game of a committed map played two turns and saved, then one cell of one
// table set to a hostile value of its kind (a relation mark set or cleared on one side, an index outside its range, a
// number that is none, a text cut or emptied) and loaded in place on the game screen, as a save damaged on disk would
// be. A load refused must leave the game as it was; a load taken must give counters equal to the tests' own recount
// (relations, regions, armies, organizations, living countries), and keep them through three turns played on. A crash
// is any exception of the game; a mutant not done after 120 s is reported (slow when it ends after all, else hung).
// Each mutant is made from its index and the seed (SAVEVALUES_ONLY=N plays mutant N alone).
// Usage: dotnet run -c Release --project bench/SaveValues [mutants] [threads] [seed] [map] [scenario] [country]
var inv = System.Globalization.CultureInfo.InvariantCulture;
int mutants = args.Length > 0 ? int.Parse(args[0], inv) : 400;
int threads = args.Length > 1 ? int.Parse(args[1], inv) : 4;
int seed = args.Length > 2 ? int.Parse(args[2], inv) : 1;
int map = args.Length > 3 ? int.Parse(args[3], inv) : 0;
int scenario = args.Length > 4 ? int.Parse(args[4], inv) : 0;
string country = args.Length > 5 ? args[5] : "France";
var hangAfter = TimeSpan.FromSeconds(120);
Log.ToStandardError = false;

var repo = new DirectoryInfo(AppContext.BaseDirectory);
while (repo != null && !File.Exists(Path.Combine(repo.FullName, "Sovereign.sln"))) repo = repo.Parent;
string assets = Path.Combine(repo?.FullName ?? throw new DirectoryNotFoundException("repository root"), "assets");

var started = new ConcurrentDictionary<int, (DateTime At, int Index)>();
var hangs = new ConcurrentBag<string>();
using var watchdog = new Timer(_ =>
{
    foreach (var (thread, (at, index)) in started)
        if (DateTime.UtcNow - at > hangAfter && !hangs.Contains($"#{index}"))
        {
            hangs.Add($"#{index}");
            Console.Error.WriteLine($"hang: #{index} (thread {thread}) has run for more than {hangAfter.TotalSeconds} s");
        }
}, null, 1000, 1000);

var slow = new ConcurrentBag<string>();
var counts = new ConcurrentDictionary<string, int>();
var faults = new ConcurrentBag<string>();
var byKind = new ConcurrentDictionary<(string Kind, string Outcome), int>();
var reasons = new ConcurrentDictionary<string, int>();
long slowest = 0, saveBytes = 0;
var clock = Stopwatch.StartNew();
int chunk = (mutants + threads - 1) / threads;
// SAVEVALUES_ONLY=N makes mutant N alone again
int? only = Environment.GetEnvironmentVariable("SAVEVALUES_ONLY") is { Length: > 0 } o ? int.Parse(o, inv) : null;
Parallel.For(0, only != null ? 1 : threads, new ParallelOptions { MaxDegreeOfParallelism = threads }, t =>
{
    using var world = new World(assets, map, scenario, country);
    Interlocked.Exchange(ref saveBytes, world.Good.Length);
    for (int i = t * chunk; i < Math.Min(mutants, (t + 1) * chunk); i++)
    {
        if (only != null && i != only) continue;
        started[t] = (DateTime.UtcNow, i);
        long t0 = Stopwatch.GetTimestamp();
        // a seed of the index and the run's seed alone (HashCode changes from one process to the next)
        var rnd = new Random(unchecked(seed * 1_000_003 + i));
        string outcome, what = "";
        try
        {
            (outcome, what) = world.Try(rnd);
        }
        catch (Exception e)
        {
            outcome = "crashed";
            // where in the game it happened: the first frames of the game's own code
            var frames = (e.StackTrace ?? "").Split('\n').Select(l => l.Trim()).Where(l => l.Contains("Sovereign.Game", StringComparison.Ordinal)).Take(3);
            what = $"{world.LastDamage}: {e.GetType().Name}: {e.Message} | {string.Join(" | ", frames)}";
            world.Reset();
        }
        counts.AddOrUpdate(outcome, 1, (_, n) => n + 1);
        byKind.AddOrUpdate((Damage.KindOf(what), outcome), 1, (_, n) => n + 1);
        if (outcome == "refused") reasons.AddOrUpdate(Numbers().Replace(world.LastRefusal, "N"), 1, (_, n) => n + 1);
        if (outcome is not ("refused" or "taken, recount held for three turns")) faults.Add($"#{i} {outcome}: {what}");
        started.TryRemove(t, out _);
        long took = Stopwatch.GetTimestamp() - t0;
        // one past the watchdog's limit that ended after all was slow, not hung
        if (hangs.Contains($"#{i}")) slow.Add($"#{i} took {Stopwatch.GetElapsedTime(0, took).TotalSeconds:0} s: {outcome}, {what}");
        long seen;
        while (took > (seen = Interlocked.Read(ref slowest)) && Interlocked.CompareExchange(ref slowest, took, seen) != seen) { }
    }
});

Console.WriteLine($"seed {seed}, {threads} threads, {mutants:N0} mutants of a save of map {map} ({saveBytes:N0} B: official scenario {scenario} led by {country}, two turns played), {clock.Elapsed.TotalMinutes:0.0} min");
Console.WriteLine("| outcome | mutants |");
Console.WriteLine("|---|---|");
foreach (var (outcome, n) in counts.OrderByDescending(c => c.Value)) Console.WriteLine($"| {outcome} | {n:N0} |");
Console.WriteLine($"| hung | {hangs.Count - slow.Count} |");
Console.WriteLine($"slowest mutant {Stopwatch.GetElapsedTime(0, slowest).TotalSeconds:0.0} s, peak working set {Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0:0} MiB");
Console.WriteLine();
var outcomes = counts.OrderByDescending(c => c.Value).Select(c => c.Key).ToList();
Console.WriteLine("| damaged cell | " + string.Join(" | ", outcomes) + " |");
Console.WriteLine("|---|" + string.Concat(outcomes.Select(_ => "---|")));
foreach (var kind in byKind.Keys.Select(k => k.Kind).Distinct().Order(StringComparer.Ordinal))
    Console.WriteLine($"| {kind} | " + string.Join(" | ", outcomes.Select(o => byKind.GetValueOrDefault((kind, o)).ToString("N0", inv))) + " |");
Console.WriteLine();
Console.WriteLine("| why the load refused (numbers as N) | mutants |");
Console.WriteLine("|---|---|");
foreach (var (reason, n) in reasons.OrderByDescending(r => r.Value).ThenBy(r => r.Key, StringComparer.Ordinal)) Console.WriteLine($"| {reason} | {n:N0} |");
foreach (var f in faults.Take(20)) Console.WriteLine("  " + f);
foreach (var s in slow) Console.WriteLine("  slow " + s);

internal static partial class Program
{
    [System.Text.RegularExpressions.GeneratedRegex("-?[0-9]+")]
    private static partial System.Text.RegularExpressions.Regex Numbers();
}

/// <summary>A game screen on a headless engine of its own, with the genuine save in slot 1.</summary>
internal sealed class World : IDisposable
{
    private const float Dt = 0.05f;
    private const int Good_Slot = 1, Damaged_Slot = 2;
    private readonly string _assets;
    private readonly int _map, _scenario;
    private readonly string _country;
    private HeadlessEngine _engine = null!;
    private NewGameJourney _journey = null!;

    public World(string assets, int map, int scenario, string country)
    {
        (_assets, _map, _scenario, _country) = (assets, map, scenario, country);
        Reset();
    }

    public byte[] Good { get; private set; } = [];

    /// <summary>Why the load of the last mutant was refused ("" when it was taken).</summary>
    public string LastRefusal { get; private set; } = "";

    /// <summary>The cell the last mutant damaged (named also when the mutant crashed).</summary>
    public string LastDamage { get; private set; } = "";
    private GamePlayScr Game => _journey.Game!;

    /// <summary>A new game started from the menu, played two turns and saved into slot 1.</summary>
    public void Reset()
    {
        _engine?.Dispose();
        _engine = new HeadlessEngine();
        _journey = new NewGameJourney(_engine.Scenes, _assets, dt: Dt);
        _journey.Open();
        _journey.Choose(_map, _scenario);
        _journey.Players(_country);
        _journey.Start();
        Game.MUI_P_TapOn_Buttons("act open/close");
        _engine.Scenes.StepFrames(4, Dt);
        for (int turn = 0; turn < 2; turn++) EndTurn();
        if (!Game.Data_Do_Save(Good_Slot)) throw new InvalidOperationException("the genuine save failed: " + Game.LastSaveError);
        Good = File.ReadAllBytes(Game.Data_Do_Return_Path_Of_Slot(Good_Slot));
    }

    private void EndTurn()
    {
        int turn = Game.Scene_Turn_ID;
        Game.MUI_P_TapOn_Buttons("trn p open/close");
        Game.MUI_P_TapOn_Buttons("trn p button skip");
        if (Game.Scene_GameMode_ID == 1)
        {
            // the computer plays on for the player (a save of a game left to the computer): the rounds run until the
            // stop button, pressed here once the turn has come round
            if (!_engine.Scenes.StepUntil(() => Game.Scene_Turn_ID > turn, 4000, Dt)) throw new TimeoutException("a watched round never ended");
            Game.MUI_P_TapOn_Buttons("trn p button stop");
        }
        if (!_engine.Scenes.StepUntil(() => !Game.TRN_P_Main_IsShown, 4000, Dt)) throw new TimeoutException("a turn never ended");
    }

    private bool Load(int slot)
    {
        var run = Game.StartRoutine(Game.Data_Load(slot), "load");
        if (!_engine.Scenes.StepUntil(() => run.IsDone, 400, 0.2f)) throw new TimeoutException("a load never ended");
        LastRefusal = Game.LastLoadProblem ?? "";
        return Game.LastLoadProblem == null;
    }

    private byte[] Snapshot() => StoredRecordFiles.ToBytes(Game.Data_Do_Fill_Record());

    /// <summary>One damaged copy of the genuine save loaded in place: what came of it, and which cell was damaged.</summary>
    public (string Outcome, string What) Try(Random rnd)
    {
        // the turns draw from the engine's source: seeded from the mutant, so that one can be played again alone
        _engine.Scenes.Random = new GameRandom(rnd.Next());
        if (!Load(Good_Slot)) throw new InvalidOperationException("the genuine save no longer loads: " + Game.LastLoadProblem);
        var before = Snapshot();
        var record = StoredRecordFiles.FromBytes<Data_Game>(Good);
        string what = LastDamage = Damage.Apply(record, rnd);
        File.WriteAllBytes(Game.Data_Do_Return_Path_Of_Slot(Damaged_Slot), StoredRecordFiles.ToBytes(record));
        LastRefusal = "";
        if (!Load(Damaged_Slot))
            return (Game.Scene_GameIsLoaded && Snapshot().AsSpan().SequenceEqual(before) ? "refused" : "refused, but the game changed", what);
        if (Recount() is { } afterLoad) return ("taken, recount failed after the load", $"{what}: {afterLoad}");
        for (int turn = 1; turn <= 3; turn++)
        {
            EndTurn();
            if (Recount() is { } fault) return ($"taken, recount failed after turn {turn}", $"{what}: {fault}");
        }
        return ("taken, recount held for three turns", what);
    }

    // the tests' own check of every counter against a recount
    private string? Recount()
    {
        try
        {
            GameInvariants.Check(Game);
            return null;
        }
        catch (Xunit.Sdk.XunitException e)
        {
            return e.Message.Split('\n')[0];
        }
    }

    public void Dispose() => _engine.Dispose();
}

/// <summary>The value-level damages: one cell of one table of the record.</summary>
internal static class Damage
{
    private static readonly int[] Ints = [int.MinValue, -1000, -3, -2, -1, 0, 1, 2, 3, 5, 9, 29, 159, 160, 1000, int.MaxValue];
    private static readonly float[] Floats = [float.NaN, float.PositiveInfinity, float.NegativeInfinity, -1e9f, -1f, 0f, 1e9f];
    private static readonly string?[] Texts = [null, "", "+", "-", "--", "++", "RGBA(", "\u0000", "000-", new string('+', 200)];

    /// <summary>The kind of a damage named by <see cref="Apply"/>: the table, and whether one mark was turned or the
    /// whole text replaced.</summary>
    public static string KindOf(string what)
    {
        int cell = what.IndexOfAny("0123456789".ToCharArray());
        string table = (cell < 0 ? what : what[..cell]).Trim();
        return what.Contains(" char ", StringComparison.Ordinal) ? table + ", one mark" : what.Contains('"', StringComparison.Ordinal) ? table + ", replaced" : table;
    }

    public static string Apply(Data_Game d, Random rnd)
    {
        for (int attempt = 0; attempt < 50; attempt++)
        {
            string? done = rnd.Next(12) switch
            {
                0 => Mark(d.Ctrs_Diplomacy_String_Variables, rnd, "diplomacy text", 7),
                1 => Mark(d.Ctrs_String_Variables, rnd, "country text", 4),
                2 => Int(d.Ctrs_Int_Variables, rnd, "country integer"),
                3 => Float(d.Ctrs_Float_Variables, rnd, "country stock"),
                4 => Int(d.LandReg_Int_Variables, rnd, "land integer"),
                5 => Mark(d.LandReg_String_Variables, rnd, "land text", 20),
                6 => Float(d.LandReg_Float_Variables, rnd, "land value"),
                7 => Int(d.Org_Int_Variables, rnd, "organization integer"),
                8 => Mark(d.Org_String_Variables, rnd, "organization text", 7),
                9 => Int(d.SeaReg_Int_Variables, rnd, "sea integer"),
                10 => Mark(d.SeaReg_String_Variables, rnd, "sea text", 7),
                _ => Header(d, rnd),
            };
            if (done != null) return done;
        }
        return "nothing";
    }

    private static string Header(Data_Game d, Random rnd)
    {
        int k = rnd.Next(9);
        d.Game_Int_Variables[k] = Ints[rnd.Next(Ints.Length)];
        return $"header {k} = {d.Game_Int_Variables[k]}";
    }

    private static string? Int(int[]?[] table, Random rnd, string what)
    {
        int row = rnd.Next(table.Length);
        if (table[row] is not { Length: > 0 } cells) return null;
        int k = rnd.Next(cells.Length);
        cells[k] = Ints[rnd.Next(Ints.Length)];
        return $"{what} {row}/{k} = {cells[k]}";
    }

    private static string? Float(float[]?[] table, Random rnd, string what)
    {
        int row = rnd.Next(table.Length);
        if (table[row] is not { Length: > 0 } cells) return null;
        int k = rnd.Next(Math.Min(cells.Length, 4));
        cells[k] = Floats[rnd.Next(Floats.Length)];
        return $"{what} {row}/{k} = {cells[k]}";
    }

    // most often one mark turned ('-' to '+' and back), as a single damaged byte does; else the whole text replaced
    private static string? Mark(string?[]?[] table, Random rnd, string what, int cells)
    {
        int row = rnd.Next(table.Length);
        if (table[row] is not { Length: > 0 } texts) return null;
        int k = rnd.Next(Math.Min(cells, texts.Length));
        if (rnd.Next(4) > 0 && texts[k] is { Length: > 0 } text)
        {
            int at = rnd.Next(text.Length);
            char to = text[at] == '+' ? '-' : text[at] == '-' ? '+' : "+-0123456789"[rnd.Next(12)];
            texts[k] = text[..at] + to + text[(at + 1)..];
            return $"{what} {row}/{k} char {at} '{text[at]}' -> '{to}'";
        }
        texts[k] = Texts[rnd.Next(Texts.Length)]!;
        return $"{what} {row}/{k} = \"{texts[k]?.Replace("\0", "\\0", StringComparison.Ordinal)}\"";
    }
}
