using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using Sovereign.Bench;
using Sovereign.Engine;
using Sovereign.Engine.Serialization;
using Sovereign.Engine.Storage;
using Sovereign.Game;
using Sovereign.Game.Tests.Records;

// Damaged copies of the stored files (a full save of the largest map, a scenario, the custom countries) through the
// record reader, and one-spot damages of a preference file through the preference store. Each mutant is made from
// its index and the seed, so any one can be made again. A crash is any exception other than the reader's refusal;
// a hang is a read that has not ended after 10 s.
// Usage: dotnet run -c Release --project bench/FileFuzz [records per kind] [preference files] [threads] [seed]
var inv = System.Globalization.CultureInfo.InvariantCulture;
int perKind = args.Length > 0 ? int.Parse(args[0], inv) : 100_000;
int prefCount = args.Length > 1 ? int.Parse(args[1], inv) : 20_000;
int threads = args.Length > 2 ? int.Parse(args[2], inv) : 4;
int seed = args.Length > 3 ? int.Parse(args[3], inv) : 1;
var hangAfter = TimeSpan.FromSeconds(10);
Log.ToStandardError = false;

var kinds = new (string Name, byte[] Bytes, Func<byte[], object> Read)[]
{
    ("save (map 1, full)", StoredRecordFiles.ToBytes(Samples.FullSave()), b => StoredRecordFiles.FromBytes<Data_Game>(b)),
    ("scenario", StoredRecordFiles.ToBytes(Samples.Scenario()), b => StoredRecordFiles.FromBytes<Data_Scenario>(b)),
    ("custom countries", StoredRecordFiles.ToBytes(Samples.Countries()), b => StoredRecordFiles.FromBytes<Data_Countries>(b)),
};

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

Console.WriteLine($"seed {seed}, {threads} threads, {perKind:N0} mutants per stored kind, {prefCount:N0} preference files");
Console.WriteLine("| file | size | mutants | refused | accepted | crashed | hung | slowest ms | most allocated MiB |");
Console.WriteLine("|---|---|---|---|---|---|---|---|---|");
foreach (var kind in kinds)
{
    long refused = 0, accepted = 0, crashed = 0, slowestTicks = 0, mostAllocated = 0;
    var crashes = new ConcurrentBag<string>();
    Parallel.For(0, perKind, new ParallelOptions { MaxDegreeOfParallelism = threads }, i =>
    {
        var mutant = Mutations.Mutate(kind.Bytes, new Random(HashCode.Combine(seed, kind.Name, i)));
        string slot = kind.Name + "/" + Environment.CurrentManagedThreadId;
        started[slot] = (DateTime.UtcNow, i);
        long a0 = GC.GetAllocatedBytesForCurrentThread();
        long t0 = Stopwatch.GetTimestamp();
        try
        {
            kind.Read(mutant);
            Interlocked.Increment(ref accepted);
        }
        catch (NrbfFormatException)
        {
            Interlocked.Increment(ref refused);
        }
        catch (Exception e)
        {
            Interlocked.Increment(ref crashed);
            crashes.Add($"#{i}: {e.GetType().Name}: {e.Message}");
        }
        started.TryRemove(slot, out _);
        Max(ref slowestTicks, Stopwatch.GetTimestamp() - t0);
        Max(ref mostAllocated, GC.GetAllocatedBytesForCurrentThread() - a0);
    });
    Console.WriteLine($"| {kind.Name} | {kind.Bytes.Length:N0} B | {perKind:N0} | {refused:N0} | {accepted:N0} | {crashed} | "
                      + $"{hangs.Count(h => h.StartsWith(kind.Name, StringComparison.Ordinal))} | "
                      + $"{Stopwatch.GetElapsedTime(0, slowestTicks).TotalMilliseconds:0} | {mostAllocated / 1048576.0:0.0} |");
    foreach (var c in crashes.Take(5)) Console.WriteLine("  crash " + c);
}

// the preference store: one spot of a real file damaged, the file loaded from disk
string root = Directory.CreateTempSubdirectory("sovereign-fuzz-").FullName;
byte[] prefs = SamplePreferences();
string samplePath = WriteSample(prefs);
int sampleEntries = Preferences.Load(samplePath).Keys.Count;
File.Delete(samplePath);
long pRead = 0, pDamaged = 0, pLost = 0, pCrashed = 0, pSlowest = 0, pEntriesKept = 0, pWrittenBack = 0;
var prefCrashes = new ConcurrentBag<string>();
Parallel.For(0, prefCount, new ParallelOptions { MaxDegreeOfParallelism = threads }, i =>
{
    // the index and the seed alone make the mutant (HashCode would change from one process to the next)
    var rnd = new Random(unchecked(seed * 1_000_003 + i));
    var mutant = OneSpot(prefs, rnd);
    string folder = Directory.CreateDirectory(Path.Combine(root, i.ToString(inv))).FullName;
    string path = Path.Combine(folder, Preferences.FileName);
    File.WriteAllBytes(path, mutant);
    string slot = "preferences/" + Environment.CurrentManagedThreadId;
    started[slot] = (DateTime.UtcNow, i);
    long t0 = Stopwatch.GetTimestamp();
    try
    {
        var store = Preferences.Load(path);
        string damaged = path + Preferences.DamagedSuffix;
        bool whole = File.Exists(damaged);
        if (whole)
        {
            Interlocked.Increment(ref pDamaged);
            Interlocked.Add(ref pEntriesKept, store.Keys.Count);
            // nothing lost: the damaged content is kept byte for byte, and the file is as it was
            if (!File.ReadAllBytes(damaged).AsSpan().SequenceEqual(mutant)) Interlocked.Increment(ref pLost);
        }
        else if (store.Keys.Count > 0) Interlocked.Increment(ref pRead);
        else Interlocked.Increment(ref pLost);
        if (!File.ReadAllBytes(path).AsSpan().SequenceEqual(mutant)) Interlocked.Increment(ref pLost);
        if (whole)
        {
            // what was read goes back whole: the file written reads with every entry and no damage
            var kept = store.Keys.Order(StringComparer.Ordinal).ToArray();
            var again = store.Save() ? Preferences.Load(path) : null;
            if (again != null && !again.IsDirty && again.Keys.Order(StringComparer.Ordinal).SequenceEqual(kept)) Interlocked.Increment(ref pWrittenBack);
        }
    }
    catch (Exception e)
    {
        Interlocked.Increment(ref pCrashed);
        prefCrashes.Add($"#{i}: {e.GetType().Name}: {e.Message}");
    }
    started.TryRemove(slot, out _);
    Max(ref pSlowest, Stopwatch.GetTimestamp() - t0);
    Directory.Delete(folder, recursive: true);
});
Directory.Delete(root, recursive: true);
Console.WriteLine();
Console.WriteLine("| file | size | mutants | read whole | damaged, kept aside | entries kept of a damaged file | written back whole | lost | crashed | hung | slowest ms |");
Console.WriteLine("|---|---|---|---|---|---|---|---|---|---|---|");
Console.WriteLine($"| preferences.json | {prefs.Length:N0} B | {prefCount:N0} | {pRead:N0} | {pDamaged:N0} | "
                  + $"{(pDamaged == 0 ? 0 : 100.0 * pEntriesKept / (pDamaged * sampleEntries)):0.0} % of {sampleEntries} | {pWrittenBack:N0} | {pLost} | {pCrashed} | "
                  + $"{hangs.Count(h => h.StartsWith("preferences", StringComparison.Ordinal))} | "
                  + $"{Stopwatch.GetElapsedTime(0, pSlowest).TotalMilliseconds:0} |");
foreach (var c in prefCrashes.Take(5)) Console.WriteLine("  crash " + c);
foreach (var h in hangs.Take(5)) Console.WriteLine("  hang " + h);
Console.WriteLine();
Console.WriteLine($"peak working set {Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0:0} MiB");

static void Max(ref long field, long value)
{
    long seen;
    while (value > (seen = Interlocked.Read(ref field)) && Interlocked.CompareExchange(ref field, value, seen) != seen) { }
}

// one spot: a byte changed, a bit flipped, a byte removed or a byte inserted
static byte[] OneSpot(byte[] original, Random rnd)
{
    var b = new List<byte>(original);
    int at = rnd.Next(b.Count);
    switch (rnd.Next(4))
    {
        case 0: b[at] = (byte)rnd.Next(256); break;
        case 1: b[at] ^= (byte)(1 << rnd.Next(8)); break;
        case 2: b.RemoveAt(at); break;
        default: b.Insert(at, (byte)rnd.Next(256)); break;
    }
    return [.. b];
}

static string WriteSample(byte[] bytes)
{
    string path = Path.Combine(Path.GetTempPath(), $"sovereign-fuzz-count-{Environment.ProcessId}.json");
    File.WriteAllBytes(path, bytes);
    return path;
}

// a preference file as the game writes one after some play: settings, colours, slot names in several languages
static byte[] SamplePreferences()
{
    string path = Path.Combine(Path.GetTempPath(), $"sovereign-fuzz-sample-{Environment.ProcessId}.json");
    var file = Preferences.Load(path);
    file.SetString("Language", "ru");
    file.SetInt("SlotForLoad", 3);
    file.SetString("IsTutorial", "-");
    for (int i = 0; i < 4; i++) file.SetString("SET_P_SFX_" + i, i % 2 == 0 ? "+" : "-");
    for (int i = 0; i < 6; i++)
        file.SetString("PAU_P_Map_Border_Color_Country_Custom " + i, $"RGBA(0.{100 + i * 97}, 0.250, 1.000, 1.000)");
    string[] names = ["Российская империя", "España 1936", "Türkiye — kampanya", "Polska, tura 12", "Brasil «Vargas»", "日本"];
    for (int i = 0; i < names.Length; i++)
    {
        file.SetString("Save_Name_" + i, names[i]);
        file.SetInt("Save_Turn_" + i, 12 + i * 31);
    }
    file.SetInt("Map", 1);
    file.SetInt("Era", 2);
    file.Save();
    var bytes = File.ReadAllBytes(path);
    File.Delete(path);
    return bytes;
}
