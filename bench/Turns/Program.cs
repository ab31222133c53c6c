using System.Diagnostics;
using System.Globalization;
using Sovereign.Engine;
using Sovereign.Engine.Platform.Headless;
using Sovereign.Game;

// The turn loop without its waits, in games that nobody plays: on each map a new game of its first official scenario
// that a game can start from, started as a player starts it (the menu opened on the headless engine, the map and the
// scenario chosen, the spectator key sent, the game screen loading what the menu handed over), a new war every sixth
// turn (as the soak test has it), a fixed seed. A map without an official scenario yet plays the game screen's test
// ownership in the present day instead: 3000 gold, 1000 provision and 3000 recruits each and a war or an alliance for
// every third country with a neighbour. One round is everything between two wraps of the loop: every country's upkeep
// and every computer's turn. Each map runs [turns] rounds in one run of the loop.
// Usage: dotnet run -c Release --project bench/Turns [turns] [maps, e.g. 0123] [assets folder]
int turns = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 1000;
string maps = args.Length > 1 ? args[1] : "0123";
string assets = args.Length > 2 ? args[2] : Path.Combine(RepoRoot(), "assets");

Log.ToStandardError = false;
var official = OfficialScenarioData.Load(assets);
Console.WriteLine("| map | game | countries | rounds | median ms | slowest ms (turn) | turns 5-15 ms (countries) | turns 495-505 ms (countries) | growth | allocated KB/round (median) |");
Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|");
foreach (char m in maps)
{
    int map = m - '0';
    int slot = official.Slots(map).Where(s => s.Offered && !s.IsClean).Select(s => s.Slot).DefaultIfEmpty(-1).First();
    using var engine = new HeadlessEngine();
    var h = slot >= 0 ? NewGame(engine, map, slot, seed: 11 + map) : World(MapSceneData.Load(MapSceneData.MapFolder(assets, map)), seed: 11 + map);
    string game = slot >= 0 ? $"official {slot}" : "test ownership";
    // the player reads the announcement while the screen's code is compiled beside it
    var warm = Stopwatch.StartNew();
    bool warmed = CodeWarmup.Wait(TimeSpan.FromSeconds(30));
    Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"map {map}: code warm-up {(warmed ? "ended" : "absent")} after {warm.Elapsed.TotalMilliseconds:0} ms more"));
    var rng = new Random(map);
    var times = new List<double>();
    var bytes = new List<long>();
    var turnOf = new List<int>();
    var alive = new List<int>();
    int countries = h.Scene_NumberOf_Countries_Alive;
    long t0 = Stopwatch.GetTimestamp(), b0 = 0;
    int wraps = 0;
    double toFirstWrap = 0;
    h.TRN_P_Do_Run_Without_Waits(turns + 1, () =>
    {
        long t1 = Stopwatch.GetTimestamp(), b1 = GC.GetAllocatedBytesForCurrentThread();
        if (wraps == 0) toFirstWrap = (t1 - t0) * 1e3 / Stopwatch.Frequency;
        // the first wrap comes after the countries behind the first one: no whole round yet
        if (wraps++ > 0)
        {
            times.Add((t1 - t0) * 1e3 / Stopwatch.Frequency);
            bytes.Add(b1 - b0);
            turnOf.Add(h.Scene_Turn_ID);
            alive.Add(h.Scene_NumberOf_Countries_Alive);
        }
        if (wraps % 6 == 0) Relate(h, rng.Next(h.Scene_NumberOf_Countries), "war");
        t0 = Stopwatch.GetTimestamp();
        b0 = GC.GetAllocatedBytesForCurrentThread();
    });
    Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"map {map}: to the first wrap {toFirstWrap:0.0} ms, first round {times[0]:0.0} ms, second {times[1]:0.0} ms"));
    var sorted = times.Order().ToList();
    int slowest = times.IndexOf(sorted[^1]);
    var (early, earlyAlive) = Window(5, 15);
    var (late, lateAlive) = Window(495, 505);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"| {map} | {game} | {countries} | {times.Count} | {sorted[sorted.Count / 2]:0.0} | {sorted[^1]:0.0} ({turnOf[slowest]}) | {early:0.0} ({earlyAlive}) | {late:0.0} ({lateAlive}) | {late / early:0.00} | {bytes.Order().ElementAt(bytes.Count / 2) / 1024.0:0.0} |"));

    // the mean round over the turns from a to b, and the countries alive then, when the run reached them
    (double, int) Window(int a, int b)
    {
        var w = Enumerable.Range(0, times.Count).Where(i => turnOf[i] >= a && turnOf[i] <= b).ToList();
        return w.Count > 0 ? (w.Average(i => times[i]), alive[w[^1]]) : (double.NaN, 0);
    }
}

// a watched new game of official scenario slot of the map, as the menu starts it
GamePlayScr NewGame(HeadlessEngine engine, int map, int slot, int seed)
{
    var journey = new NewGameJourney(engine.Scenes, assets);
    journey.Open();
    journey.Choose(map, slot);
    journey.Tab(4);
    var h = journey.Start("ngm pla cp spectator");
    h._Random = new GameRandom(seed);
    return h;
}

static GamePlayScr World(MapSceneData data, int seed)
{
    var h = new GamePlayScr();
    h.Holder_Do_Take_SceneData(data);
    h._Random = new GameRandom(seed);
    h.ARC_P_ID_Of_Age = 0;
    h.Game_Do_Set_Age(0, "dat");
    TestOwnership.Assign(h, data);
    h.TRN_P_Main = new GameObject("turn panel");
    for (int c = 0; c < h.Scene_NumberOf_Countries; c++)
    {
        h.Ctrs_isPlayer[c] = false;
        h._Data.Ctrs_Float_Variables[c] = [3000, 1000, 3000, 0, 0, 0, 0, 0];
        h._Data.Ctrs_Technologies_Tree[c] ??= Enumerable.Repeat("---", 16).ToArray();
    }
    h.Scene_NumberOf_Players_Alive = 0;
    h.Scene_GameMode_ID = 1;
    h.Scene_Turn_ID = 1;
    for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++) h.LandReg_Missiles[r] = h.LandReg_Planes[r] = "--------";
    for (int a = 1; a < h.Scene_NumberOf_Countries; a += 3) Relate(h, a, a % 2 == 1 ? "war" : "alliance");
    return h;
}

// country a, if alive, and its first living neighbour take up the relation
static void Relate(GamePlayScr h, int a, string word)
{
    if (!h.Ctrs_isAlive[a]) return;
    for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
    {
        if (h.LandReg_Owner_Currenting[r] != a) continue;
        foreach (int k in h.LandReg_Neighbors[r]!.in_land)
            if (h.LandReg_Owner_Currenting[k] is var o && o >= 0 && o != a && h.Ctrs_isAlive[o])
            {
                h.Country_OrganizationOffer_Do_Actualize(true, a, o, word);
                h.Regions_Do_Refresh_Neighbors_To_Countries();
                return;
            }
    }
}

static string RepoRoot()
{
    var d = new DirectoryInfo(AppContext.BaseDirectory);
    while (d != null && !File.Exists(Path.Combine(d.FullName, "Sovereign.sln"))) d = d.Parent;
    return d?.FullName ?? Directory.GetCurrentDirectory();
}
