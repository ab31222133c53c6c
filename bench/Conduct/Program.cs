using System.Diagnostics;
using System.Globalization;
using Sovereign.Game;

// The computer's conduct on map 0: one computer country's whole turn without its diplomacy, votes and research —
// aviation, moves and swaps at war, hiring, raising and removing armies, the regrouping at peace, the economy —
// for the largest country at war, a country at peace, and every country of the map in turn (one round), in the
// second turn of a game.
// Usage: dotnet run -c Release --project bench/Conduct [iterations] [assets folder]
int iterations = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200;
string assets = args.Length > 1 ? args[1] : Path.Combine(RepoRoot(), "assets");
var data = MapSceneData.Load(MapSceneData.MapFolder(assets, 0));

var probe = World(data, out var names);
int russia = names.IndexOf("Russia");
int peace = Enumerable.Range(0, probe.Scene_NumberOf_Countries).Where(c => probe.Ctrs_Enemies[c] == 0)
    .MaxBy(c => probe.Ctrs_Regions_Under_Control[c]);
Console.WriteLine($"map 0: {probe.Scene_NumberOf_Regions_Land} land, {probe.Scene_NumberOf_Regions_Sea} sea, {probe.Scene_NumberOf_Countries} countries, " +
                  $"{Enumerable.Range(0, probe.Scene_NumberOf_Countries).Count(c => probe.Ctrs_Enemies[c] > 0)} at war, {Enumerable.Range(0, probe.Scene_NumberOf_Countries).Sum(c => probe.Ctrs_Armies[c])} armies");
Console.WriteLine($"at war: {names[russia]} ({probe.Ctrs_Regions_Under_Control[russia]} regions, {probe.Ctrs_Enemies[russia]} enemies, {probe.Ctrs_Armies[russia]} armies); " +
                  $"at peace: {names[peace]} ({probe.Ctrs_Regions_Under_Control[peace]} regions, {probe.Ctrs_Armies[peace]} armies)");

var results = new List<(string name, double median, double p99, double min, double bytes)>
{
    Measure($"{names[russia]} at war, one turn", h => ComputerTurn(h, russia)),
    Measure($"{names[peace]} at peace, one turn", h => ComputerTurn(h, peace)),
    Measure($"round of all {probe.Scene_NumberOf_Countries} countries", Round),
};

Console.WriteLine();
Console.WriteLine("| case | median µs | p99 µs | min µs | allocated B/op |");
Console.WriteLine("|---|---|---|---|---|");
foreach (var r in results)
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| {r.name} | {r.median:0.0} | {r.p99:0.0} | {r.min:0.0} | {r.bytes:0} |"));

// Each run takes a fresh world through one round of every country and into the next turn, outside the measured
// time, so that it measures a turn of a game under way rather than the first use of a holder.
(string, double, double, double, double) Measure(string name, Action<GamePlayScr> run)
{
    var warm = Stopwatch.StartNew();
    for (int i = 0; i < 10 || warm.ElapsedMilliseconds < 3000; i++) run(Played(data));
    var times = new double[iterations];
    long allocated = 0;
    for (int i = 0; i < iterations; i++)
    {
        var h = Played(data);
        GC.Collect();
        long before = GC.GetAllocatedBytesForCurrentThread();
        long t0 = Stopwatch.GetTimestamp();
        run(h);
        long t1 = Stopwatch.GetTimestamp();
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        times[i] = (t1 - t0) * 1e6 / Stopwatch.Frequency;
    }
    Array.Sort(times);
    return (name, times[iterations / 2], times[Math.Min(iterations - 1, iterations * 99 / 100)], times[0], allocated / (double)iterations);
}

// A fresh world after one round of every country, at the start of the next turn: every country's upkeep, some income.
static GamePlayScr Played(MapSceneData d)
{
    var h = World(d, out _);
    Round(h);
    h.Scene_Turn_ID++;
    for (int c = 0; c < h.Scene_NumberOf_Countries; c++)
    {
        if (!h.Ctrs_isAlive[c]) continue;
        h.Country_Do_TurnStart_Upkeep(c);
        h._Data.Ctrs_Float_Variables[c][0] += 500;
        h._Data.Ctrs_Float_Variables[c][2] += 300;
    }
    (h.TRN_P_Technologies_TT_1[0], h.TRN_P_Technologies_TT_1[1], h.TRN_P_Technologies_TT_2[0]) = (true, true, true);
    return h;
}

static void Round(GamePlayScr h)
{
    for (int c = 0; c < h.Scene_NumberOf_Countries; c++)
        if (h.Ctrs_isAlive[c]) ComputerTurn(h, c);
}

// A computer country's turn in the order of the turn loop, without its waits, diplomacy, votes and research.
static void ComputerTurn(GamePlayScr h, int c)
{
    int land = h.Scene_NumberOf_Regions_Land, sea = h.Scene_NumberOf_Regions_Sea;
    if (LandMarks.Length != land) (LandMarks, SeaMarks) = (new bool[land], new bool[sea]);
    var landMarks = LandMarks;
    var seaMarks = SeaMarks;
    for (int r = 0; r < land; r++) landMarks[r] = h.LandArmy_isAlive[r] && h.LandArmy_Owner_Currenting[r] == c && h.LandArmy_MovePoints[r] > 0;
    for (int s = 0; s < sea; s++) seaMarks[s] = h.SeaArmy_isAlive[s] && h.SeaArmy_Owner_Currenting[s] == c && h.SeaArmy_MovePoints[s] > 0;

    if (h.Scene_Age_ID is 0 or 1) h.Country_Do_Use_Aviation(c);
    if (h.Ctrs_Enemies[c] >= 1 && h.Ctrs_Armies[c] >= 1)
        foreach (var (kind, action) in Passes)
        {
            h.RegionsRoute_Do_Build_From_Enemy(c);
            var marks = kind == "land" ? landMarks : seaMarks;
            var distance = kind == "land" ? h.Lregs_Route_Distance : h.Sregs_Route_Distance;
            for (int r = 0; r < marks.Length; r++)
                if (marks[r] && (action == "move" || distance[r] >= 2))
                    h.Region_AI_Do_Move_Swap_Attack_Army_neone(r, kind, action, c, ref marks[r]);
        }
    if (!h.Ctrs_isAlive[c]) return;

    bool war = h.Ctrs_Enemies[c] >= 1;
    if (h.Ctrs_Armies[c] > 0) h.Country_Do_Action(c, "troops hire", "", war ? 50 : 10, 100);
    float share = war ? 50 : 25;
    h.Country_AI_Armies_Hire(c, share, 100);
    if (h.Ctrs_Armies[c] >= 1)
    {
        share = war ? 70 : 15;
        h.Country_Do_Action(c, "troops hire", "", share, 100);
    }
    if (h.Ctrs_Armies[c] > 0) h.Country_AI_Armies_Disband(c);
    if (!h.Ctrs_isAlive[c]) return;
    if (h.Ctrs_Armies[c] > 0) h.Country_Do_Action(c, "troops disband", "", 0, 0);

    if (h.Ctrs_Enemies[c] < 1 && h.Ctrs_Armies[c] > 0)
    {
        int budget = h.Ctrs_Armies[c];
        h.RegionsRoute_Do_Build_From_Home(c);
        foreach (var (kind, action) in Regroup)
        {
            var marks = kind == "land" ? landMarks : seaMarks;
            var distance = kind == "land" ? h.Lregs_Route_Distance : h.Sregs_Route_Distance;
            for (int r = 0; r < marks.Length && budget >= 1; r++)
                if (marks[r] && (action == "move" || distance[r] >= 2))
                {
                    h.Region_AI_Do_Move_Swap_Attack_Army_neone(r, kind, action, c, ref marks[r]);
                    budget--;
                }
        }
    }

    h.Country_Do_Action(c, "recruits correct", "", 0, 0);
    if (h.Ctrs_Enemies[c] < 1) h.RegionsRoute_Do_Annul();
    h.Country_Do_Action(c, "buildings correct", "", 50, 0);
    h.Country_Do_Action(c, "upgrades upgrade", "port", share, 0);
    if (h.Ctrs_Enemies[c] > 0)
    {
        h.Country_Do_Action(c, "upgrades upgrade", "garrison", share, 0);
        h.Country_Do_Action(c, "upgrades upgrade", "aviation", 50, 0);
    }
    h.Country_Do_Action(c, "buildings correct", "", 100, 0);
    h.Country_Do_Action(c, "buildings heal", "", 100, 0);
}

// Map 0 as the game screen's test assignment leaves it, in the present day, every country under the computer: the
// war in Ukraine (begun last turn) and three more, passage among western allies, an army in every fifth region of a
// country besides those in the capitals, airfields wherever the map allows one in every third region, 3000 gold
// and 3000 recruits each.
static GamePlayScr World(MapSceneData d, out List<string> names)
{
    var h = new GamePlayScr();
    h.Holder_Do_Take_SceneData(d);
    var list = names = TestOwnership.Assign(h, d);
    h.ARC_P_ID_Of_Age = 0;
    h.Game_Do_Set_Age(0, "dat");
    h.Scene_Turn_ID = 10;
    h.Scene_Difficulty_ID = 1;
    h.TRN_P_Main = new Sovereign.Engine.GameObject("turn panel");
    int n = h.Scene_NumberOf_Countries;
    for (int c = 0; c < n; c++)
    {
        h.Ctrs_isPlayer[c] = false;
        h._Data.Ctrs_Float_Variables[c] = [3000, 1000, 3000, 0, 0, 0, 0, 0];
        h._Data.Ctrs_Technologies_Tree[c] = Enumerable.Repeat("---", 16).ToArray();
    }

    var seen = new int[n];
    for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
    {
        h.LandReg_Missiles[r] = h.LandReg_Planes[r] = "--------";
        h.LandReg_WarSupport[r] = 60;
        int o = h.LandReg_Owner_Currenting[r];
        if (o < 0) continue;
        if (h.Lregs_Potential_Of_Aviation[r] && r % 3 == 0) h.Upgrades_Do_Load_Data(r, "a--", "1--");
        if (++seen[o] % 5 == 0 && !h.LandArmy_isAlive[r] && h.LandReg_Controller_ID[r] == o)
        {
            var region = h.LandReg_Classes[r]!;
            for (int i = 0; i < 4; i++) (region.Divisions_Types[i], region.Divisions_Bars[i], region.Divisions_Morales[i]) = (i % 2, 100, 70);
            h.LandArmy_isAlive[r] = true;
            h.LandArmy_Owner_Currenting[r] = o;
            h.Ctrs_Armies[o]++;
        }
    }
    for (int c = 0; c < n; c++) h.Country_Do_TurnStart_Upkeep(c);
    // the troop flags of the turn loop, as a country with the first troop technologies has them
    (h.TRN_P_Technologies_TT_1[0], h.TRN_P_Technologies_TT_1[1], h.TRN_P_Technologies_TT_2[0]) = (true, true, true);

    int Id(string name) => list.IndexOf(name);
    void War(int a, int b)
    {
        if (a < 0 || b < 0 || a == b || h.Ctrs_Classes[a]!.Octrs_Has_War[b]) return;
        h.Ctrs_Classes[a]!.Octrs_Has_War[b] = h.Ctrs_Classes[b]!.Octrs_Has_War[a] = true;
        h.Ctrs_Classes[a]!.Octrs_WarPeace_ChangedTurn_ID[b] = h.Ctrs_Classes[b]!.Octrs_WarPeace_ChangedTurn_ID[a] = h.Scene_Turn_ID - 1;
        h.Ctrs_Enemies[a]++;
        h.Ctrs_Enemies[b]++;
    }
    War(Id("Russia"), Id("Ukraine"));
    foreach (var (a, b) in new[] { ("Israel", "Syria"), ("Armenia", "Azerbaijan"), ("Yemen", "Saudi Arabia") }) War(Id(a), Id(b));
    string[] alliance = ["France", "Germany", "United Kingdom", "Poland", "Italy", "Spain", "Netherlands", "Belgium"];
    foreach (var a in alliance)
        foreach (var b in alliance)
            if (Id(a) >= 0 && Id(b) >= 0 && a != b) h.Ctrs_Classes[Id(a)]!.Octrs_Has_Pass_MySide[Id(b)] = true;
    h.Regions_Do_Refresh_Neighbors_To_Countries();
    return h;
}

static string RepoRoot()
{
    var d = new DirectoryInfo(AppContext.BaseDirectory);
    while (d != null && !File.Exists(Path.Combine(d.FullName, "Sovereign.sln"))) d = d.Parent;
    return d?.FullName ?? Directory.GetCurrentDirectory();
}

partial class Program
{
    // the turn loop's movable marks, made once
    private static bool[] LandMarks = [], SeaMarks = [];

    private static readonly (string, string)[] Passes =
        [("land", "move"), ("sea", "move"), ("land", "move"), ("sea", "move"), ("land", "swap"), ("sea", "swap")];

    private static readonly (string, string)[] Regroup =
        [("land", "move"), ("sea", "move"), ("land", "move"), ("sea", "move"), ("land", "swap"), ("sea", "swap")];
}
