using System.Diagnostics;
using Sovereign.Game;

// dotnet run -c Release --project bench/ContentLoad [rounds] [maps, e.g. 3210]
// Reads assets/content/common.json and map<m>.json with the game's loader and hands them to a holder.
int rounds = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 30;
var dir = new DirectoryInfo(AppContext.BaseDirectory);
while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Sovereign.sln"))) dir = dir.Parent;
string assets = Path.Combine(dir?.FullName ?? ".", "assets");
Console.WriteLine("map  first load ms  median ms  max ms  allocated KiB  (rounds " + rounds + ")");
// the game reads the map's scene data first, with the same JSON reader
MapSceneData.Load(MapSceneData.MapFolder(assets, 0));
foreach (int m in args.Length > 1 ? args[1].Select(c => c - '0') : [0, 1, 2, 3])
{
    var holder = new GamePlayScr();
    var sw = Stopwatch.StartNew();
    holder.Holder_Do_Take_Content(MapContent.Load(assets, m));
    double first = sw.Elapsed.TotalMilliseconds;
    var times = new List<double>();
    long allocated = 0;
    for (int i = 0; i < rounds; i++)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        sw.Restart();
        var content = MapContent.Load(assets, m);
        holder.Holder_Do_Take_Content(content);
        times.Add(sw.Elapsed.TotalMilliseconds);
        allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
    }
    times.Sort();
    Console.WriteLine($"{m,3}  {first,14:F1}  {times[times.Count / 2],9:F2}  {times[^1],6:F2}  {allocated / 1024,13}");
}
