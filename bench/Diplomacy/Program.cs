/*
 * Times the computer countries' offer turns and prints a Markdown table of wall time, thread CPU
 * time and allocation. Play gets a new world for each round from the delegate it is given, Screen
 * or Grown, and hooks the holder's offer callback to count offers and fold them into a checksum.
 * It yields two rows, first turns and later turns, with sorted arrays because the percentile
 * lookup needs that. Screen and Grown both finish in InTurn.
 */
using System.Diagnostics;
using System.Globalization;
using Sovereign.Engine;
using Sovereign.Engine.Scenes;
using Sovereign.Game;

// The computer's diplomacy of whole turns on map 1: every live computer country composes and sends its offers
// (Country_AI_DiplomaticOffer_Do_Send), and the computer receivers decide them. Two worlds: the game screen's test
// ownership (65 countries), and the map shared by 160 countries grown from seeded regions with wars, occupations,
// alliances, trade, pacts, goals and stocks. Each round starts from a fresh world (not timed) and plays ten turns;
// the first rounds warm the runtime up.
// Usage: dotnet run -c Release --project bench/Diplomacy [rounds] [turns]
int rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 12;
int turns = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 10;
Log.ToStandardError = false;

string root = AppContext.BaseDirectory;
while (!File.Exists(Path.Combine(root, "Sovereign.sln"))) root = Path.GetDirectoryName(root) ?? throw new DirectoryNotFoundException("repository root");
string assets = Path.Combine(root, "assets");
var data = MapSceneData.Load(MapSceneData.MapFolder(assets, 1));

var results = new List<(string Name, double[] Ms, double[] Cpu, double[] Bytes, int Offers)>();
var sample = Screen(assets);
int screenCountries = Enumerable.Range(0, sample.Scene_NumberOf_Countries).Count(c => sample.Ctrs_isAlive[c]);
results.AddRange(Play($"map 1, test ownership of the game screen ({screenCountries} live countries)", _ => Screen(assets), rounds, turns));
results.AddRange(Play("map 1, 160 countries", round => Grown(data, 160, 1000 + round), rounds, turns));

Console.WriteLine();
Console.WriteLine("| world | turns | median ms/turn | p90 ms/turn | max ms/turn | median thread CPU ms/turn | median allocated KiB/turn | offers/turn |");
Console.WriteLine("|---|---|---|---|---|---|---|---|");
foreach (var (name, ms, cpu, bytes, offers) in results)
{
    // Takes the value at index q * length of a sorted, non-empty array, held to the last index:
    // 108 later turns give index 54 for the median and 97 for p90.
    double P(double[] v, double q) => v[Math.Min(v.Length - 1, (int)(q * v.Length))];
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"| {name} | {ms.Length} | {P(ms, 0.5):0.00} | {P(ms, 0.9):0.00} | {ms[^1]:0.00} | {P(cpu, 0.5):0.00} | {P(bytes, 0.5) / 1024:0.0} | {offers / (double)ms.Length:0.0} |"));
}
return 0;

// The first turn of each fresh world on its own (it makes what a game makes once), then the later turns.
static IEnumerable<(string, double[], double[], double[], int)> Play(string name, Func<int, GamePlayScr> world, int rounds, int turns)
{
    // Warm-up rounds feed the checksum but add no samples or offer counts. With 12 measured rounds
    // the world delegate gets 0 to 14, so Grown is seeded with 1000 to 1014.
    const int warmUp = 3;
    var ms = new List<double>();
    var cpu = new List<double>();
    var bytes = new List<double>();
    var firstMs = new List<double>();
    var firstCpu = new List<double>();
    var firstBytes = new List<double>();
    int offers = 0, firstOffers = 0;
    ulong check = 14695981039346656037UL;
    for (int round = 0; round < warmUp + rounds; round++)
    {
        var h = world(round);
        // the garbage of building the world is collected before the turns, not during them
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        int sent = 0, sentFirst = 0;
        // Each round has a new holder, so the hook is set again. It reads the offer from the
        // holder's fields during the call, inside the timed loop, so its cost is in the figures.
        h.GetType().GetField("AI_Offer_Sent", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)
            ?.SetValue(h, (Action<int, int>)((a, b) =>
            {
                sent++;
                // The two ids share one number while b stays below 1000: 12 and 7 give 12007.
                check = Mix(Mix(Mix(check, h.Scene_Turn_ID), a * 1000 + b), h.CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive[0]);
                for (int i = 0; i < h.CRN_P_DIO_M2_SendingOffer_Issue_ID.Length; i++)
                {
                    check = Mix(check, h.CRN_P_DIO_M2_SendingOffer_Issue_ID[i]);
                    check = Mix(check, (int)h.CRN_P_DIO_M2_SendingOffer_Issue_FLT[i]);
                    check = Marks(Marks(Marks(check, h.CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR[i]),
                        h.CRN_P_DIO_M2_SendingOffer_OccupationExchange_STR[i]), h.CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR[i]);
                }
            }));
        for (int turn = 0; turn < turns; turn++)
        {
            h.Scene_Turn_ID++;
            h.Game_LastWar++;
            for (int c = 0; c < h.Scene_NumberOf_Countries; c++) h.Ctrs_TurnsIn_WarPeace[c]++;
            // The stopwatch is read last here and first after the loop, which keeps the cost of
            // the other two readings out of the wall time.
            long before = GC.GetAllocatedBytesForCurrentThread();
            double c0 = ThreadCpu.Milliseconds();
            long t0 = Stopwatch.GetTimestamp();
            for (int c = 0; c < h.Scene_NumberOf_Countries; c++)
                if (h.Ctrs_isAlive[c] && !h.Ctrs_isPlayer[c]) h.Country_AI_DiplomaticOffer_Do_Send(c);
            double elapsed = (Stopwatch.GetTimestamp() - t0) * 1e3 / Stopwatch.Frequency;
            double used = ThreadCpu.Milliseconds() - c0;
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // Offers of the first turn are noted here and taken off the total below: 9 in turn 0
            // and 40 in all count as 9 and 31.
            if (turn == 0) sentFirst = sent;
            if (round < warmUp) continue;
            (turn == 0 ? firstMs : ms).Add(elapsed);
            (turn == 0 ? firstCpu : cpu).Add(used);
            (turn == 0 ? firstBytes : bytes).Add(allocated);
        }
        if (round < warmUp) continue;
        firstOffers += sentFirst;
        offers += sent - sentFirst;
    }
    // the same offers give the same check in every run (a change for speed keeps it)
    Console.WriteLine($"{name}: {rounds} worlds of {turns} turns measured; offers sent {firstOffers + offers}, check {check:x16}");
    yield return ($"{name}, first turn", Sorted(firstMs), Sorted(firstCpu), Sorted(firstBytes), firstOffers);
    yield return ($"{name}, later turns", Sorted(ms), Sorted(cpu), Sorted(bytes), offers);
}

// Works like 64-bit FNV-1a, XOR then multiply, but on a whole int at a time. The order of the
// values matters, and the cast to uint keeps a negative value from filling the upper 32 bits.
static ulong Mix(ulong check, int value) => (check ^ (uint)value) * 1099511628211UL;

// Folds in the position of each plus sign: "-+-+" mixes 1, then 3. Null, or text without a plus,
// leaves the checksum as it was.
static ulong Marks(ulong check, string? marks)
{
    if (marks == null) return check;
    for (int r = marks.IndexOf('+'); r >= 0; r = marks.IndexOf('+', r + 1)) check = Mix(check, r);
    return check;
}

static double[] Sorted(List<double> values)
{
    var array = values.ToArray();
    Array.Sort(array);
    return array;
}

// The holder of the game screen of map 1 (built without the map picture), in the turn loop.
static GamePlayScr Screen(string assets)
{
    var scenes = new SceneManager();
    GameScreenScene screen = null!;
    // Build must have run by the time LoadScene returns, since screen is read at once. A failed
    // build is reported through Problem and becomes an exception here.
    scenes.Register(1, scene => screen = GameScreenScene.Build(scene, assets, 1, loadPicture: false));
    scenes.LoadScene(1);
    if (screen.Problem != null) throw new InvalidDataException(screen.Problem);
    return InTurn(screen.Holder);
}

static GamePlayScr InTurn(GamePlayScr h)
{
    h.Scene_Winner_ID = GamePlayScr.ID_None;
    h.Scene_Regions_For_Victory = 100_000;
    h.TRN_P_Main ??= new GameObject("TRN_P_Main");
    h.TRN_P_Main.SetActive(true);
    if (h.EVE_P_Main == null)
    {
        h.EVE_P_Main = new GameObject("EVE_P_Main");
        h.EVE_P_Main.SetActive(false);
    }
    return h;
}

// Map 1 shared by n countries grown in turn from seeded regions, one neighbouring region at a time; the owners,
// occupations and wars are set through the game's own rules, so every counter is in step.
static GamePlayScr Grown(MapSceneData d, int n, int seed)
{
    // This generator is drawn from in a fixed order, so a seed gives the same world again; a draw
    // added or moved changes what comes after it, and so the checksum.
    var rng = new Random(seed);
    int land = d.Scene_NumberOf_Regions_Land;
    var h = new GamePlayScr { Scene_NumberOf_Countries = n, _Random = new GameRandom(seed) };
    h.Holder_Do_Take_SceneData(d);
    h.Holder_Do_Size_For_Startup();
    h.Holder_Do_Size_For_Load();
    for (int r = 0; r < land; r++)
    {
        h.LandReg_Owner_Currenting[r] = h.LandReg_Owner_First[r] = d.LandCountry[r].Length == 0 ? GamePlayScr.Owner_NotPlayable : GamePlayScr.Owner_Unowned;
        h.LandReg_Occupant_Current[r] = GamePlayScr.ID_None;
        h.LandReg_Controller_ID[r] = h.LandReg_Owner_Currenting[r];
    }
    for (int c = 0; c < n; c++)
    {
        h.Ctrs_isAlive[c] = true;
        h.Ctrs_Is_VassalOf[c] = h.Ctrs_Is_DependsOn[c] = GamePlayScr.ID_None;
        h.Ctrs_ID_Of_Opponent[c] = h.Ctrs_ID_Of_Identity[c] = h.Ctrs_ID_Of_Path[c] = h.Ctrs_ID_Of_Step[c] = GamePlayScr.ID_None;
        h.Ctrs_ID_Of_IdentityPathStepMax[c] = GamePlayScr.ID_None;
        h.Ctrs_Classes[c]!.Ctr_Is_RebellionedAgainst = GamePlayScr.ID_None;
        h._Data.Ctrs_Int_Variables[c] = Enumerable.Repeat(GamePlayScr.ID_None, 64).ToArray();
        h._Data.Ctrs_Float_Variables[c] = [rng.Next(0, 30000), rng.Next(0, 3000), rng.Next(0, 3000), 0, 0, 0, 0, 0];
        h._Data.Ctrs_String_Variables[c] = ["", "C" + c, ""];
        h.Ctrs_TurnsIn_WarPeace[c] = rng.Next(8);
    }
    h.Scene_NumberOf_Countries_Alive = n;
    h.Scene_Turn_ID = 20;
    h.Scene_Winner_ID = GamePlayScr.ID_None;
    h.Scene_Regions_For_Victory = 100_000;

    // A plan of owners, -1 for unclaimed, grown apart from the holder and handed over afterwards.
    var owner = new int[land];
    Array.Fill(owner, -1);
    var playable = Enumerable.Range(0, land).Where(r => h.LandReg_Owner_Currenting[r] == GamePlayScr.Owner_Unowned).ToArray();
    // Sorting by random keys shuffles the regions, so the seeds are distinct. With fewer playable
    // regions than countries, the countries left over get no land.
    var seeds = playable.OrderBy(_ => rng.Next()).Take(n).ToArray();
    for (int c = 0; c < seeds.Length; c++) owner[seeds[c]] = c;
    var edge = new List<int>();
    // Each pass gives a country at most one region, picked from the unclaimed ones beside its
    // land. The loop ends after a pass without growth; regions no seed can reach through
    // neighbours stay at -1.
    for (bool grew = true; grew;)
    {
        grew = false;
        for (int c = 0; c < n; c++)
        {
            edge.Clear();
            foreach (int r in playable)
                if (owner[r] == -1 && Array.Exists(d.LandReg_Neighbors[r].in_land, k => owner[k] == c)) edge.Add(r);
            if (edge.Count == 0) continue;
            owner[edge[rng.Next(edge.Count)]] = c;
            grew = true;
        }
    }
    foreach (int r in playable)
        if (owner[r] >= 0) h.Region_Do_Change_Owner(false, r, owner[r], GamePlayScr.Owner_Unowned);

    // The set keeps each pair once, lower id first, and walks them in sorted order, so the draws
    // below fall to the same pairs for a seed.
    var bordering = new SortedSet<(int, int)>();
    foreach (int r in playable)
        foreach (int k in d.LandReg_Neighbors[r].in_land)
            if (owner[r] >= 0 && owner[k] >= 0 && owner[r] < owner[k]) bordering.Add((owner[r], owner[k]));
    foreach (var (a, b) in bordering)
    {
        var (ca, cb) = (h.Ctrs_Classes[a]!, h.Ctrs_Classes[b]!);
        // Of nine equal draws, two make war, one each alliance, trade and pact, and four leave the
        // pair as it is. The pact is written on both sides by hand.
        switch (rng.Next(9))
        {
            case 0: case 1: h.Country_OrganizationOffer_Do_Actualize(false, a, b, "war"); break;
            case 2: h.Country_OrganizationOffer_Do_Actualize(false, a, b, "alliance"); break;
            case 3: h.Country_OrganizationOffer_Do_Actualize(false, a, b, "trade"); break;
            case 4: ca.Octrs_Has_Pact[b] = cb.Octrs_Has_Pact[a] = true; break;
        }
    }
    // Needs the wars set above: about one owned region in three is tried, and goes to the first
    // neighbouring owner at war with its own.
    foreach (int r in playable)
    {
        int o = h.LandReg_Owner_Currenting[r];
        if (o < 0 || rng.Next(3) != 0) continue;
        foreach (int k in d.LandReg_Neighbors[r].in_land)
        {
            int e = h.LandReg_Owner_Currenting[k];
            if (e >= 0 && e != o && h.Ctrs_Classes[o]!.Octrs_Has_War[e]) { h.Region_Do_Occupy(r, e); break; }
        }
    }
    for (int c = 0; c < n; c++)
    {
        var k = h.Ctrs_Classes[c]!;
        switch (rng.Next(3))
        {
            case 0:
                k.GoalType = CountryGoalType.TerritorialExpansion;
                (k.Ctr_Goal_ID_Of_Int1, k.Ctr_Goal_ID_Of_Int2) = (rng.Next(8), rng.Next(8));
                break;
            case 1:
                k.GoalType = CountryGoalType.AI_ConquerSpecialRegions;
                (k.Ctr_Goal_ID_Of_Int1, k.Ctr_Goal_ID_Of_Int2) = (playable[rng.Next(playable.Length)], playable[rng.Next(playable.Length)]);
                break;
        }
        // Filled for each possible opponent, at war or not, from the region counts left by the
        // ownership changes above.
        for (int b = 0; b < n; b++) k.Octrs_Data_War_NumOfRegions_AtStart[b] = h.Ctrs_Regions_DeJure[c];
    }
    // The country with the most regions becomes the player, the lowest id on a tie. Play skips it,
    // so at most 159 of the 160 send offers.
    int player = Enumerable.Range(0, n).MaxBy(c => h.Ctrs_Regions_DeJure[c]);
    h.Ctrs_isPlayer[player] = true;
    h.Scene_Country_Currenting_ID = player;
    h.Regions_Do_Refresh_Neighbors_To_Countries();
    return InTurn(h);
}

// The processor time of the calling thread: on a machine shared with other work it leaves out the time the thread
// waited for a core, which the wall clock counts.
static partial class ThreadCpu
{
    /// <summary>
    /// The number Linux gives CLOCK_THREAD_CPUTIME_ID; clock numbers differ between systems.
    /// </summary>
    private const int ThreadCpuClock = 3;

    /// <summary>
    /// clock_gettime writes straight into this, so field order and widths must match the C timespec
    /// of a 64-bit system.
    /// </summary>
    [System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [System.Runtime.InteropServices.LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    /// <summary>
    /// 2 s and 500,000,000 ns give 2500. A failed call gives NaN, which carries through the
    /// subtraction into the samples instead of passing for a zero time.
    /// </summary>
    public static double Milliseconds() => ClockGetTime(ThreadCpuClock, out var t) == 0 ? t.Seconds * 1e3 + t.Nanoseconds / 1e6 : double.NaN;
}
