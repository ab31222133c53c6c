/*
 * Measures route building on GamePlayScr holders filled straight from the map files, with no scene
 * or screen. Holder gives each country its regions, ports and armies; AtWarWithNeighbours for map
 * 1 and Present for map 0 then add wars through War, and this has to come before the timing,
 * because the enemy counts decide which build the pass over map 0 runs. Each Measure call warms
 * up, times its delegate and returns a row for results, which is printed at the end. Map 1 is
 * skipped when its folder is absent, while map 0 is required.
 */
using System.Diagnostics;
using System.Globalization;
using Sovereign.Game;

// Route distances on the committed maps: the enemy build for the largest country of map 1, and one pass over every
// country of map 0 as the turn loop makes it (enemy build for a country at war, home build otherwise), plus the
// special build from one region. Usage: dotnet run -c Release --project bench/Routes [iterations] [assets folder]
int iterations = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 2000;
string assets = args.Length > 1 ? args[1] : Path.Combine(RepoRoot(), "assets");

var results = new List<(string name, double median, double p99, double min, double bytes)>();

if (Directory.Exists(MapSceneData.MapFolder(assets, 1)))
{
    var map1 = Holder(MapSceneData.Load(MapSceneData.MapFolder(assets, 1)), out var names1);
    int big = Largest(map1);
    AtWarWithNeighbours(map1, big);
    Console.WriteLine($"map 1: {map1.Scene_NumberOf_Regions_Land} land, {map1.Scene_NumberOf_Regions_Sea} sea, {map1.Scene_NumberOf_Countries} countries; " +
                      $"enemy build for {names1[big]} ({map1.Ctrs_Regions_DeJure[big]} regions, {map1.Ctrs_Enemies[big]} enemies)");
    results.Add(Measure("map 1 enemy build, one country", () => map1.RegionsRoute_Do_Build_From_Enemy(big)));
    results.Add(Measure("map 1 home build, one country", () => map1.RegionsRoute_Do_Build_From_Home(big)));
    int source = First(map1, big);
    results.Add(Measure("map 1 special build, one region", () => map1.Regions_Do_Build_Route_FromSpecial(big, source, "land")));
}
else Console.WriteLine($"map 1 is not in {assets}: skipped");

var map0 = Holder(MapSceneData.Load(MapSceneData.MapFolder(assets, 0)), out var names0);
Present(map0, names0);
int atWar = Enumerable.Range(0, map0.Scene_NumberOf_Countries).Count(c => map0.Ctrs_Enemies[c] > 0);
Console.WriteLine($"map 0: {map0.Scene_NumberOf_Regions_Land} land, {map0.Scene_NumberOf_Regions_Sea} sea, {map0.Scene_NumberOf_Countries} countries, {atWar} at war");
// One timed run covers every country, so the count is cut to a twentieth with a floor of 50: 2000
// iterations give 100 passes.
results.Add(Measure($"map 0 pass of all {map0.Scene_NumberOf_Countries} countries", () =>
{
    for (int c = 0; c < map0.Scene_NumberOf_Countries; c++)
    {
        if (map0.Ctrs_Enemies[c] > 0) map0.RegionsRoute_Do_Build_From_Enemy(c);
        else map0.RegionsRoute_Do_Build_From_Home(c);
    }
}, Math.Max(50, iterations / 20)));
results.Add(Measure($"map 0 enemy build of all {map0.Scene_NumberOf_Countries} countries", () =>
{
    for (int c = 0; c < map0.Scene_NumberOf_Countries; c++) map0.RegionsRoute_Do_Build_From_Enemy(c);
}, Math.Max(50, iterations / 20)));

Console.WriteLine();
Console.WriteLine("| case | median µs | p99 µs | min µs | allocated B/op |");
Console.WriteLine("|---|---|---|---|---|");
foreach (var r in results)
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| {r.name} | {r.median:0.0} | {r.p99:0.0} | {r.min:0.0} | {r.bytes:0} |"));

static (string, double, double, double, double) Measure(string name, Action run, int count = 0)
{
    // A static local function cannot capture iterations, so a count of 0 makes it parse the first
    // program argument again; entry 0 of GetCommandLineArgs is the program itself.
    if (count == 0) count = int.Parse(Environment.GetCommandLineArgs().Skip(1).FirstOrDefault() ?? "2000", CultureInfo.InvariantCulture);
    // Warm up for a while: the runtime recompiles hot methods in the background only after start-up settles.
    var warm = Stopwatch.StartNew();
    // Both limits must be met: a 1 ms build runs about 1500 times, while a 20 ms one stops after
    // 200 runs, about 4 s.
    for (int i = 0; i < 200 || warm.ElapsedMilliseconds < 1500; i++) run();
    var times = new double[count];
    long allocated = 0;
    for (int i = 0; i < count; i++)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The timestamps sit inside the allocation readings, so the cost of reading the byte
        // counter stays out of the time.
        long t0 = Stopwatch.GetTimestamp();
        run();
        long t1 = Stopwatch.GetTimestamp();
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        times[i] = (t1 - t0) * 1e6 / Stopwatch.Frequency;
    }
    Array.Sort(times);
    return (name, times[count / 2], times[Math.Min(count - 1, count * 99 / 100)], times[0], allocated / (double)count);
}

// A holder over the map: one country per country of the geographic source, owning its regions; half the coastal
// regions have a port; every fifth region of a country holds one of its armies.
static GamePlayScr Holder(MapSceneData d, out List<string> names)
{
    // A country's id is its place in this list, in order of first appearance, so the names and the
    // holder's country arrays share one index.
    names = d.LandCountry.Distinct().Take(GamePlayScr.Capacity_Countries).ToList();
    var h = new GamePlayScr
    {
        Scene_NumberOf_Regions_Land = d.Scene_NumberOf_Regions_Land,
        Scene_NumberOf_Regions_Sea = d.Scene_NumberOf_Regions_Sea,
        Scene_NumberOf_Countries = names.Count,
    };
    // Sizing comes after the counts are set and before the loop below writes into the arrays by
    // region and country.
    h.Holder_Do_Size_For_Startup();
    h.Holder_Do_Size_For_Load();
    h.LandReg_Neighbors = d.LandReg_Neighbors;
    h.SeaReg_Neighbors = d.SeaReg_Neighbors;
    h.Lregs_Neighbors_Sea_NumberOf = d.Lregs_Neighbors_Sea_NumberOf;
    for (int r = 0; r < d.Scene_NumberOf_Regions_Land; r++)
    {
        int owner = names.IndexOf(d.LandCountry[r]);
        h.LandReg_Owner_Currenting[r] = owner;
        h.LandReg_Occupant_Current[r] = -1;
        h.LandReg_Controller_ID[r] = owner;
        h.LandReg_Classes[r]!.HasPort = d.Lregs_Neighbors_Sea_NumberOf[r] > 0 && r % 2 == 0;
        h.Ctrs_Regions_DeJure[owner]++;
        // The count has just been raised, so the 1st, 6th and 11th regions of a country get an
        // army, and a country with one region still has one.
        if (h.Ctrs_Regions_DeJure[owner] % 5 == 1)
        {
            h.LandArmy_isAlive[r] = true;
            h.LandArmy_Owner_Currenting[r] = owner;
        }
    }
    for (int c = 0; c < names.Count; c++) h.Ctrs_isAlive[c] = true;
    return h;
}

// On a tie MaxBy returns the first, so the lowest id wins.
static int Largest(GamePlayScr h) => Enumerable.Range(0, h.Scene_NumberOf_Countries).MaxBy(c => h.Ctrs_Regions_DeJure[c]);

static int First(GamePlayScr h, int c) => Enumerable.Range(0, h.Scene_NumberOf_Regions_Land).First(r => h.LandReg_Owner_Currenting[r] == c);

// Keeps both war flags and both enemy counts in step. The early return lets callers pass every
// border pair without counting a war twice, and an id of -1, from a name missing on the map, is
// ignored.
static void War(GamePlayScr h, int a, int b)
{
    if (a < 0 || b < 0 || a == b || h.Ctrs_Classes[a]!.Octrs_Has_War[b]) return;
    h.Ctrs_Classes[a]!.Octrs_Has_War[b] = h.Ctrs_Classes[b]!.Octrs_Has_War[a] = true;
    h.Ctrs_Enemies[a]++;
    h.Ctrs_Enemies[b]++;
}

static void AtWarWithNeighbours(GamePlayScr h, int c)
{
    for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
        if (h.LandReg_Owner_Currenting[r] == c)
            foreach (int n in h.LandReg_Neighbors[r]!.in_land) War(h, c, h.LandReg_Owner_Currenting[n]);
}

// Map 0 in the present day: the war in Ukraine with part of it occupied, a few fleets at sea, passage among allies.
static void Present(GamePlayScr h, List<string> names)
{
    int Id(string name) => names.IndexOf(name);
    int russia = Id("Russia"), ukraine = Id("Ukraine");
    War(h, russia, ukraine);
    int occupied = 0;
    for (int r = 0; r < h.Scene_NumberOf_Regions_Land && occupied < 6; r++)
        if (h.LandReg_Owner_Currenting[r] == ukraine && h.LandReg_Neighbors[r]!.in_land.Any(n => h.LandReg_Owner_Currenting[n] == russia))
        {
            // The owner stays the same; occupation changes the occupant and the controller
            // together, which Holder had set to -1 and the owner.
            h.LandReg_Occupant_Current[r] = russia;
            h.LandReg_Controller_ID[r] = russia;
            occupied++;
        }
    foreach (var (a, b) in new[] { ("Israel", "Syria"), ("Armenia", "Azerbaijan"), ("Yemen", "Saudi Arabia") })
        War(h, Id(a), Id(b));
    string[] alliance = ["France", "Germany", "United Kingdom", "Poland", "Italy", "Spain", "Netherlands", "Belgium"];
    // The flag is set per direction, and the two loops reach each pair both ways: with all eight
    // countries present that gives 56 flags.
    foreach (var a in alliance)
        foreach (var b in alliance)
            if (Id(a) >= 0 && Id(b) >= 0 && a != b) h.Ctrs_Classes[Id(a)]!.Octrs_Has_Pass_MySide[Id(b)] = true;
    for (int s = 0; s < h.Scene_NumberOf_Regions_Sea; s += 7)
    {
        // A sea region without a land neighbour yields -1 and gets no fleet.
        int coast = h.SeaReg_Neighbors[s]!.in_land.FirstOrDefault(-1);
        if (coast < 0) continue;
        h.SeaArmy_isAlive[s] = true;
        h.SeaArmy_Owner_Currenting[s] = h.LandReg_Owner_Currenting[coast] >= 0 ? h.LandReg_Owner_Currenting[coast] : russia;
    }
}

static string RepoRoot()
{
    var d = new DirectoryInfo(AppContext.BaseDirectory);
    while (d != null && !File.Exists(Path.Combine(d.FullName, "Sovereign.sln"))) d = d.Parent;
    return d?.FullName ?? Directory.GetCurrentDirectory();
}
