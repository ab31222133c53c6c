using System.Diagnostics;
using System.Globalization;
using Sovereign.Game;

// Loading the authored content of each map (MapContent.Load: content/common.json and content/map<m>.json, read into
// identities with their paths and steps, rebellion and formable templates, organization patterns and flag tables):
// the first load of the process, then the median of many, what one load allocates and what the content keeps once
// loaded. For comparison, the default identity table that a holder makes when it is read before any content.
// Usage: dotnet run -c Release --project bench/Content [rounds]
int rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 40;
string root = AppContext.BaseDirectory;
while (!File.Exists(Path.Combine(root, "Sovereign.sln"))) root = Path.GetDirectoryName(root) ?? throw new DirectoryNotFoundException("repository root");
string assets = Path.Combine(root, "assets");

// the first load of the process, after the map's scene data as a game screen reads them
MapSceneData.Load(MapSceneData.MapFolder(assets, 0));
long s0 = Stopwatch.GetTimestamp();
MapContent.Load(assets, 0);
double firstOfProcess = Stopwatch.GetElapsedTime(s0).TotalMilliseconds;
// then a warm-up long enough for the runtime to optimise the reader
var warm = Stopwatch.StartNew();
while (warm.ElapsedMilliseconds < 1500)
    for (int map = 0; map < 4; map++) MapContent.Load(assets, map);
Console.WriteLine($"first load of the process (map 0, after its scene data): {firstOfProcess:0.0} ms");
Console.WriteLine("| content | median ms | max ms | allocated KiB/load | kept KiB |");
Console.WriteLine("|---|---|---|---|---|");
for (int map = 0; map < 4; map++)
{
    int m = map;
    Row($"map {m}", () => MapContent.Load(assets, m), rounds);
}
Row("default identity table (no content)", () => new Countries_Identities(), Math.Max(5, rounds / 8));
return 0;

static void Row(string name, Func<object> load, int rounds)
{
    for (int i = 0; i < 3; i++) load();
    var times = new double[rounds];
    long allocated = 0;
    for (int i = 0; i < rounds; i++)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        load();
        times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
    }
    Array.Sort(times);
    // what stays: the heap with one loaded content kept, against the heap without it
    GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
    long empty = GC.GetTotalMemory(true);
    var kept = load();
    GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
    long full = GC.GetTotalMemory(true);
    GC.KeepAlive(kept);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"| {name} | {times[rounds / 2]:0.00} | {times[^1]:0.00} | {allocated / rounds / 1024.0:0} | {(full - empty) / 1024.0:0} |"));
}
