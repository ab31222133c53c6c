/*
 * Measures how long saving and loading a crowded game takes, and how much each allocates, on a
 * headless engine. The game screen of map 1 is built and stepped until loaded, then Fill crowds
 * its state, and a first save writes the slot file that the later cases read or overwrite. Each
 * round runs the cases in turn on the same holder, file and record, and a table of medians,
 * minimums and allocations is printed at the end.
 */
using System.Diagnostics;
using Sovereign.Engine;
using Sovereign.Engine.Platform.Headless;
using Sovereign.Game;

// Save and load of a full game of map 1 (796 land and 170 sea regions) on its game screen: all 160 countries alive,
// an army of ten divisions in every owned region and a fleet in every sea region, 20 pending events a country, 32
// organizations with offers under vote, 32 news items, relations between every two countries. Usage:
// dotnet run -c Release --project bench/Lifecycle [iterations]
int iterations = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 20;
const int warmup = 3;
const int Slot = 3;

// Climbs from the binary's folder to the one holding the solution, so the working directory does
// not matter; root ends as null when no parent has it, and the next statement throws.
var root = new DirectoryInfo(AppContext.BaseDirectory);
while (root != null && !File.Exists(Path.Combine(root.FullName, "Sovereign.sln"))) root = root.Parent;
string assets = Path.Combine(root?.FullName ?? throw new DirectoryNotFoundException("repository root"), "assets");

Log.ToStandardError = false;
using var engine = new HeadlessEngine();
engine.Scenes.ThrowOnError = true;
engine.Scenes.Register(MapScenes.GameSceneOfMap(1), s => GameScreenScene.Build(s, assets, 1, loadPicture: false));
engine.Scenes.LoadScene(MapScenes.GameSceneOfMap(1));
var screen = engine.Scenes.ActiveScene!.FindComponent<GameScreenScene>()!;
var h = screen.Holder;
// Fill writes into the country and region arrays, so the game has to be loaded first.
engine.Scenes.StepUntil(() => h.Scene_GameIsLoaded, 100, 0.05f);
Fill(h);
// The result is checked here because the timed save case discards it.
if (!h.Data_Do_Save(Slot)) throw new InvalidOperationException(h.LastSaveError);
string path = h.Data_Do_Return_Path_Of_Slot(Slot);
Console.WriteLine($"full game of map 1: {new FileInfo(path).Length:N0} bytes ({new FileInfo(path).Length / 1048576.0:0.00} MiB), "
    + $"{h.Scene_NumberOf_Countries_Alive} countries, {h.Scene_NumberOf_Regions_Land} land and {h.Scene_NumberOf_Regions_Sea} sea regions");
// An untimed load proves that the file is accepted; the timed loads do not look at
// LastLoadProblem.
Load();
if (h.LastLoadProblem != null) throw new InvalidOperationException(h.LastLoadProblem);

// Null until the first case has run, so filling must stay ahead of writing in the list.
Data_Game? record = null;
var cases = new (string Name, Action Run)[]
{
    ("fill the record", () => record = h.Data_Do_Fill_Record()),
    ("write the file", () => StoredRecordFiles.Write(path, record!)),
    ("read the file", () => StoredRecordFiles.Read<Data_Game>(path)),
    ("save (fill and write)", () => h.Data_Do_Save(Slot)),
    ("load (read, upgrade, check, rebuild)", Load),
};

var times = cases.Select(_ => new List<double>()).ToArray();
var alloc = new long[cases.Length];
for (int round = 0; round < warmup + iterations; round++)
{
    for (int c = 0; c < cases.Length; c++)
    {
        // Garbage left by the previous case is collected before the clock starts, so it is not
        // charged to this one.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Counts this thread's allocations only.
        long a0 = GC.GetAllocatedBytesForCurrentThread();
        var sw = Stopwatch.StartNew();
        cases[c].Run();
        sw.Stop();
        if (round < warmup) continue;
        times[c].Add(sw.Elapsed.TotalMilliseconds);
        alloc[c] += GC.GetAllocatedBytesForCurrentThread() - a0;
    }
}

Console.WriteLine($"{iterations} iterations after {warmup} warm-ups");
Console.WriteLine($"{"case",-40} {"median ms",10} {"min ms",8} {"alloc MiB/op",13}");
for (int c = 0; c < cases.Length; c++)
{
    var t = times[c].Order().ToArray();
    // An even count takes the mean of the two middle values: 20 iterations average t[9] and t[10].
    // At least one iteration is needed.
    double median = t.Length % 2 == 1 ? t[t.Length / 2] : (t[t.Length / 2 - 1] + t[t.Length / 2]) / 2;
    Console.WriteLine($"{cases[c].Name,-40} {median,10:0.0} {t[0],8:0.0} {alloc[c] / (double)iterations / 1048576,13:0.0}");
}

// A load in place, as the save-slot panel starts it: its waits (two of 0.1 s) pass in one frame each.
void Load()
{
    // Stepping runs the whole engine, so a load's time includes the other work of those frames.
    var run = h.StartRoutine(h.Data_Load(Slot), "load");
    while (!run.IsDone) engine.Scenes.Step(0.2f);
}

static void Fill(GamePlayScr h)
{
    int n = h.Scene_NumberOf_Countries;
    // The fixed seed repeats the same values from run to run.
    var rng = new Random(1);
    for (int c = 0; c < n; c++)
    {
        if (!h.Ctrs_isAlive[c])
        {
            h.Ctrs_isAlive[c] = true;
            h.Ctrs_Colors[c] = new Color(rng.NextSingle(), rng.NextSingle(), rng.NextSingle(), 1f);
            h.Country_do_change_name(c, "Country " + c);
            // Keeps the count of living countries in step with the flags.
            h.Scene_NumberOf_Countries_Alive++;
        }
        var k = h.Ctrs_Classes[c]!;
        for (int x = 0; x < n; x++) k.Octrs_Relations[x] = rng.Next(-100, 101);
        for (int e = 0; e < 20; e++)
            h.Countries_Do_Add_MuiEvent(c, "+-c-*", "-", "-", "-", [rng.Next(n), c, 0, 911], new float[32]);
        h.Country_Do_Start_Research(c, 11, 0, false);
    }
    for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
    {
        if (h.LandReg_Owner_Currenting[r] < 0) continue;
        if (!h.LandArmy_isAlive[r]) h.Army_Do_Action("hire", r, "land");
        // Only slots with a negative type are filled, and slot 0 is left as it stands.
        for (int i = 1; i < Region.TroopSlots; i++)
            if (h.LandReg_Classes[r]!.Divisions_Types[i] < 0) h.Troop_Do_Add_neone(h.LandArmy_Owner_Currenting[r], "land", r, i, i % 7);
    }
    for (int s = 0; s < h.Scene_NumberOf_Regions_Sea; s++)
    {
        var fleet = h.SeaReg_Classes[s]!;
        h.SeaArmy_isAlive[s] = true;
        h.SeaArmy_Owner_Currenting[s] = s % n;
        // The fleet is written straight into the fields, so its owner's army count is raised by
        // hand. With 160 countries and 170 sea regions, countries 0 to 9 own two fleets.
        h.Ctrs_Armies[s % n]++;
        for (int i = 0; i < Region.TroopSlots; i++)
        {
            fleet.Divisions_Types[i] = i % 7;
            fleet.Divisions_Bars[i] = 100;
            fleet.Divisions_Morales[i] = 80;
        }
    }
    for (int o = 0; o < 32; o++)
    {
        int org = h.Organization_Do_Create(-1, -1, o, 290, 1, "Organization " + o);
        // Uses the index that creation returned, which need not equal o.
        h.Organization_Offer_Do_Receive(org, -20, (o + 1) % n, 0);
    }
    for (int j = 0; j < 32; j++) h.News_Do_Add(5, j, j + 1, 'c', 'c');
}
