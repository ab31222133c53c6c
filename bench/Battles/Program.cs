using System.Diagnostics;
using System.Globalization;
using Sovereign.Engine;
using Sovereign.Game;

// Battles of two full armies (ten divisions each) on a three-region map: the forecast ("troops into power"), one
// whole battle (forecast, losses, result, ranks, disbanding) and 10,000 battles in a row, each time with both
// armies restored first. Usage: dotnet run -c Release --project bench/Battles [rounds]
int rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200;

var world = new World();
var results = new List<(string name, double median, double p99, double min, double bytes)>
{
    Measure("restore of both armies (subtracted below)", 100, world.Restore),
};
double restore = results[0].median;
results.Add(Subtract(Measure("forecast, two full armies", 100, () => { world.Restore(); world.Forecast(); }), restore));
results.Add(Subtract(Measure("battle, player (panel closed): forecast and battle", 100, () => { world.Restore(); world.Forecast(); world.Battle("player"); }), restore));
var tenThousand = Subtract(Measure("10,000 battles in a row, per battle", 10_000, () => { world.Restore(); world.Forecast(); world.Battle("player"); }), restore);
results.Add(tenThousand);

// the computer's battle sets up its sides itself and, winning, moves in and occupies: the region is handed back
// before the next one (the hand-back is measured with the restore and subtracted)
var computer = new World();
computer.TurnPanel(true);
double handBack = Measure("restore and hand-back", 100, () => { computer.Restore(); computer.HandBack(); }).Item2;
results.Add(Subtract(Measure("battle, computer (turn panel shown), moving in and occupying", 100, () =>
{
    computer.Restore();
    computer.HandBack();
    computer.Battle("ai");
}), handBack));

Console.WriteLine($"last battle: {world.H.Battle_BattleResult}, strengths {world.H.Battle_Attacker_Types_All_Hundred_Amt} against {world.H.Battle_Defender_Types_All_Hundred_Amt}, " +
                  $"losses {world.H.Battle_Attacker_Type_All_UnitsInArmy_Lost_Amt} and {world.H.Battle_Defender_Type_All_UnitsInArmy_Lost_Amt}; " +
                  $"victories {world.Victories} of {world.Battles}");
Console.WriteLine();
Console.WriteLine("| case | median µs | p99 µs | min µs | allocated B/battle |");
Console.WriteLine("|---|---|---|---|---|");
foreach (var r in results)
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| {r.name} | {r.median:0.000} | {r.p99:0.000} | {r.min:0.000} | {r.bytes:0.##} |"));
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"10,000 battles in a row: {tenThousand.Item2 * 10_000 / 1000:0.00} ms (median round)"));

// Each round runs the case `batch` times and yields the time per run; rounds after a warm-up give the figures.
(string, double, double, double, double) Measure(string name, int batch, Action run)
{
    var warm = Stopwatch.StartNew();
    for (int i = 0; i < 20_000 || warm.ElapsedMilliseconds < 1500; i++) run();
    var times = new double[rounds];
    long allocated = 0;
    for (int r = 0; r < rounds; r++)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < batch; i++) run();
        long end = Stopwatch.GetTimestamp();
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        times[r] = (end - start) * 1e6 / Stopwatch.Frequency / batch;
    }
    Array.Sort(times);
    return (name, times[rounds / 2], times[Math.Min(rounds - 1, rounds * 99 / 100)], times[0], allocated / (double)(rounds * batch));
}

static (string, double, double, double, double) Subtract((string n, double median, double p99, double min, double bytes) r, double restore) =>
    (r.n, r.median - restore, r.p99 - restore, r.min - restore, r.bytes);

/// <summary>Land regions 0-1-2, sea region 0 on the coast of 1 and 2. Country 0 owns 0 and 1, country 1 owns 2;
/// they are at war. The army of country 0 in region 1 attacks the army of country 1 in region 2 (a trench there);
/// a fleet of country 0 in sea 0 encircles it.</summary>
sealed class World
{
    public readonly GamePlayScr H;
    private readonly int[][] _types = new int[2][], _ranks = new int[2][];
    private readonly float[][] _bars = new float[2][], _morales = new float[2][];
    private readonly float[] _support = new float[3];
    private readonly float[] _countrySupport = new float[2];
    public int Battles, Victories;

    public World()
    {
        H = new GamePlayScr { Scene_NumberOf_Countries = 2, Scene_NumberOf_Regions_Land = 3, Scene_NumberOf_Regions_Sea = 1, ARC_P_ID_Of_Age = 0 };
        H.Holder_Do_Size_For_Startup();
        H.Holder_Do_Size_For_Load();
        H._Random = new GameRandom(12345);
        H.LandReg_Neighbors =
        [
            Near([1], []), Near([0, 2], [0]), Near([1], [0]),
        ];
        H.SeaReg_Neighbors = [Near([1, 2], [])];
        int[] owners = [0, 0, 1];
        for (int r = 0; r < 3; r++)
        {
            H.LandReg_Owner_Currenting[r] = owners[r];
            H.LandReg_Occupant_Current[r] = -1;
            H.LandReg_Controller_ID[r] = owners[r];
            H.LandReg_WarSupport[r] = 60;
            var region = H.LandReg_Classes[r]!;
            Array.Fill(region.Garrison_Types, -1);
            Array.Fill(region.Divisions_Types, -1);
        }
        Array.Fill(H.SeaReg_Classes[0]!.Divisions_Types, -1);
        H.LandReg_Classes[2]!.HasTrench = true;
        for (int c = 0; c < 2; c++)
        {
            H.Ctrs_isAlive[c] = true;
            H._Data.Ctrs_Technologies_Tree[c] = Enumerable.Repeat("---", 16).ToArray();
            H.Ctrs_Regions_DeJure[c] = H.Ctrs_Regions_Under_Control[c] = owners.Count(o => o == c);
            H.Ctrs_WarSupport[c] = 60 * H.Ctrs_Regions_Under_Control[c];
        }
        H.Ctrs_Classes[0]!.Octrs_Has_War[1] = H.Ctrs_Classes[1]!.Octrs_Has_War[0] = true;
        H._Data.Ctrs_Technologies_Tree[0][3] = "++-";
        H._Data.Ctrs_Technologies_Tree[0][4] = "+--";

        //           a2 a2 a2 a1 a1 b0 b1 c0 c1 a0
        Army(0, 1, 0, [2, 2, 2, 1, 1, 3, 4, 5, 6, 0], 70);
        Army(1, 2, 1, [1, 1, 1, 1, 0, 0, 3, 3, 5, 5], 60);
        H.SeaArmy_isAlive[0] = true;
        H.SeaArmy_Owner_Currenting[0] = 0;
        Array.Copy(H.LandReg_WarSupport, _support, 3);
        Array.Copy(H.Ctrs_WarSupport, _countrySupport, 2);
    }

    private static Data_System_Region Near(int[] land, int[] sea) => new() { in_land = land, in_sea = sea };

    private void Army(int side, int r, int owner, int[] types, float morale)
    {
        var region = H.LandReg_Classes[r]!;
        for (int i = 0; i < 10; i++)
        {
            region.Divisions_Types[i] = types[i];
            region.Divisions_Rangs[i] = i % 4;
            region.Divisions_Bars[i] = 100 - 3 * i;
            region.Divisions_Morales[i] = morale;
            region.Divisions_Homes[i] = r;
        }
        _types[side] = (int[])region.Divisions_Types.Clone();
        _ranks[side] = (int[])region.Divisions_Rangs.Clone();
        _bars[side] = (float[])region.Divisions_Bars.Clone();
        _morales[side] = (float[])region.Divisions_Morales.Clone();
    }

    public void TurnPanel(bool shown)
    {
        H.TRN_P_Main ??= new GameObject("turn panel");
        H.TRN_P_Main.SetActive(shown);
    }

    public void Restore()
    {
        for (int side = 0; side < 2; side++)
        {
            int r = side + 1;
            var region = H.LandReg_Classes[r]!;
            _types[side].CopyTo(region.Divisions_Types, 0);
            _ranks[side].CopyTo(region.Divisions_Rangs, 0);
            _bars[side].CopyTo(region.Divisions_Bars, 0);
            _morales[side].CopyTo(region.Divisions_Morales, 0);
            H.LandArmy_isAlive[r] = true;
            H.LandArmy_Owner_Currenting[r] = side;
            H.LandArmy_MovePoints[r] = 2;
            H.Ctrs_Armies[side] = side == 0 ? 2 : 1;
        }
        _support.CopyTo(H.LandReg_WarSupport, 0);
        _countrySupport.CopyTo(H.Ctrs_WarSupport, 0);
    }

    /// <summary>Ends an occupation of region 2 left by a computer battle.</summary>
    public void HandBack()
    {
        if (H.LandReg_Occupant_Current[2] >= 0) H.Region_Do_DeOccupy(2);
    }

    public void Forecast() => H.Battle_Do_Action_neone("troops into power", 1, 2, "land", "land");

    public void Battle(string who)
    {
        H.Battle_Do_Start_Battle_neone(who, 1, 2, "land", "land");
        Battles++;
        if (H.Battle_BattleResult == GamePlayScr.Battle_Result_Victory) Victories++;
    }
}
