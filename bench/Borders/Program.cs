using System.Diagnostics;
using System.Globalization;
using Sovereign.Engine;
using Sovereign.Engine.Scenes;
using Sovereign.Game;

// The border counters of map 1 (796 land regions, one country per country of the real map) under changes of owner:
// one region, the hand-over of every region of the largest country and back, a pass over the whole map, and a real
// capitulation on a fresh game screen. At the end the counters are checked against a recount from the regions.
// Usage: dotnet run -c Release --project bench/Borders [iterations] [map]
int iterations = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 400;
int map = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1;
Log.ToStandardError = false;

string root = AppContext.BaseDirectory;
while (!File.Exists(Path.Combine(root, "Sovereign.sln"))) root = Path.GetDirectoryName(root) ?? throw new DirectoryNotFoundException("repository root");
string assets = Path.Combine(root, "assets");

var h = Screen(assets, map);
int land = h.Scene_NumberOf_Regions_Land, countries = h.Scene_NumberOf_Countries;
int big = Enumerable.Range(0, countries).MaxBy(c => h.Ctrs_Regions_DeJure[c]);
int bigRegions = h.Ctrs_Regions_DeJure[big];
// the neighbour of the largest country with the longest border receives its regions
var border = new int[countries];
for (int r = 0; r < land; r++)
    if (h.LandReg_Owner_Currenting[r] == big)
        foreach (int k in h.LandReg_Neighbors[r]!.in_land)
            if (h.LandReg_Owner_Currenting[k] >= 0 && h.LandReg_Owner_Currenting[k] != big) border[h.LandReg_Owner_Currenting[k]]++;
int winner = Array.IndexOf(border, border.Max());
int[] bigOwned = Enumerable.Range(0, land).Where(r => h.LandReg_Owner_Currenting[r] == big && h.LandReg_Occupant_Current[r] < 0).ToArray();
int one = bigOwned.First(r => h.LandReg_Neighbors[r]!.in_land.Any(k => h.LandReg_Owner_Currenting[k] == winner)
                              && h._Data.Ctrs_Int_Variables[big][3] != r);
Console.WriteLine($"map {map}: {land} land regions, {countries} countries; largest {big} ({bigRegions} regions, {bigOwned.Length} free), " +
                  $"receiver {winner}; {iterations} iterations after warm-up");

var results = new List<(string Name, double[] Us, double Bytes)>();
results.Add(Measure("refresh with nothing changed (Regions_Do_Refresh_Neighbors_To_Countries)", iterations * 20,
    h.Regions_Do_Refresh_Neighbors_To_Countries));
bool flip = false;
results.Add(Measure("change of owner of one region (whole rule)", iterations * 20, () =>
{
    flip = !flip;
    h.Region_Do_Change_Owner(false, one, flip ? winner : big, flip ? big : winner);
}));
if (h.LandReg_Owner_Currenting[one] != big) h.Region_Do_Change_Owner(false, one, big, winner);

// the hand-over: every free region of the largest country to the receiver, then back (the army keeps it alive)
bool handed = false;
results.Add(Measure($"hand-over of {bigOwned.Length} regions (changes of owner, half of a there-and-back)", iterations, () =>
{
    handed = !handed;
    int from = handed ? big : winner, to = handed ? winner : big;
    foreach (int r in bigOwned) h.Region_Do_Change_Owner(false, r, to, from);
}));
if (handed) foreach (int r in bigOwned) h.Region_Do_Change_Owner(false, r, big, winner);

// the whole map: every owned, unoccupied region to the next country, then back
int[] owned = Enumerable.Range(0, land).Where(r => h.LandReg_Owner_Currenting[r] >= 0 && h.LandReg_Occupant_Current[r] < 0).ToArray();
int[] first = owned.Select(r => h.LandReg_Owner_Currenting[r]).ToArray();
bool moved = false;
results.Add(Measure($"whole map: {owned.Length} changes of owner (half of a there-and-back)", Math.Max(20, iterations / 4), () =>
{
    moved = !moved;
    for (int i = 0; i < owned.Length; i++)
    {
        int o = first[i], next = (o + 1) % countries;
        h.Region_Do_Change_Owner(false, owned[i], moved ? next : o, moved ? o : next);
    }
}));
bool recountHolds = Recount(h, "after the changes of owner");

// a real capitulation of the largest country on a fresh screen each time (the build is not timed; 40 warm-ups
// let the runtime optimise the code that runs once per capitulation)
var capitulation = new double[Math.Max(20, iterations / 10)];
long capitulationBytes = 0;
for (int i = -40; i < capitulation.Length; i++)
{
    var fresh = Screen(assets, map);
    long before = GC.GetAllocatedBytesForCurrentThread();
    long t0 = Stopwatch.GetTimestamp();
    fresh.Country_Do_Capitulate(false, big, winner);
    long t1 = Stopwatch.GetTimestamp();
    if (i < 0) continue;
    capitulationBytes += GC.GetAllocatedBytesForCurrentThread() - before;
    capitulation[i] = (t1 - t0) * 1e6 / Stopwatch.Frequency;
    if (i == capitulation.Length - 1) recountHolds &= Recount(fresh, "after the capitulation");
}
Array.Sort(capitulation);
results.Add(($"capitulation of the largest country (Country_Do_Capitulate, fresh screen)", capitulation, capitulationBytes / (double)capitulation.Length));

Console.WriteLine();
Console.WriteLine("| case | median µs | p99 µs | min µs | allocated B/op |");
Console.WriteLine("|---|---|---|---|---|");
foreach (var (name, us, bytes) in results)
{
    double P(double q) => us[Math.Min(us.Length - 1, (int)(q * us.Length))];
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| {name} | {P(0.5):0.0} | {P(0.99):0.0} | {us[0]:0.0} | {bytes:0} |"));
}
return recountHolds ? 0 : 1;

static GamePlayScr Screen(string assets, int map)
{
    var scenes = new SceneManager();
    GameScreenScene screen = null!;
    scenes.Register(1, scene => screen = GameScreenScene.Build(scene, assets, map, loadPicture: false));
    scenes.LoadScene(1);
    if (screen.Problem != null) throw new InvalidDataException(screen.Problem);
    return screen.Holder;
}

static (string, double[], double) Measure(string name, int count, Action body)
{
    // warm up for a while: the runtime recompiles hot methods in the background only after start-up settles
    var warm = Stopwatch.StartNew();
    for (int i = 0; i < 20 || warm.ElapsedMilliseconds < 1500; i++) body();
    var times = new double[count];
    long before = GC.GetAllocatedBytesForCurrentThread();
    for (int i = 0; i < count; i++)
    {
        long t0 = Stopwatch.GetTimestamp();
        body();
        times[i] = (Stopwatch.GetTimestamp() - t0) * 1e6 / Stopwatch.Frequency;
    }
    double bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)count;
    Array.Sort(times);
    return (name, times, bytes);
}

// The border counters recounted from the regions after a refresh: contacts, enemy contacts and neighbour marks.
static bool Recount(GamePlayScr h, string when)
{
    h.Regions_Do_Refresh_Neighbors_To_Countries();
    int n = h.Scene_NumberOf_Countries;
    var all = new int[n];
    var enemies = new int[n];
    var marks = new bool[n, n];
    for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
    {
        if (h.LandReg_Owner_Currenting[r] < 0) continue;
        int a = h.LandReg_Controller_ID[r];
        foreach (int j in h.LandReg_Neighbors[r]!.in_land)
        {
            int b = h.LandReg_Controller_ID[j];
            if (b < 0 || b == a) continue;
            all[a]++;
            if (h.Ctrs_Classes[a]!.Octrs_Has_War[b]) enemies[a]++;
            marks[a, b] = true;
        }
    }
    int wrong = 0;
    for (int a = 0; a < n; a++)
    {
        if (h.Ctrs_Classes[a] is not { } ca) continue;
        if (all[a] != h.Ctrs_Neighbors_All[a] || enemies[a] != h.Ctrs_Neighbors_Enemies[a]) wrong++;
        for (int b = 0; b < n; b++)
            if (marks[a, b] != ca.Octrs_Is_Neighbor_Land[b] || marks[a, b] != ca.Octrs_Is_Neighbor_Land_Or_Pass[b]) wrong++;
    }
    Console.WriteLine($"{when}: {(wrong == 0 ? "the counters equal a recount" : $"{wrong} counters DIFFER from a recount")}");
    return wrong == 0;
}
