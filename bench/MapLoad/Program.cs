/*
 * Times MapSceneData.Load for maps 0 to 3, keeping each map's first load apart from the repeated
 * rounds, whose sorted times give the median and maximum.
 */
using System.Diagnostics;
using Sovereign.Game;

// dotnet run -c Release --project bench/MapLoad [rounds]
int rounds = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 30;
var dir = new DirectoryInfo(AppContext.BaseDirectory);
while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Sovereign.sln"))) dir = dir.Parent;
string assets = Path.Combine(dir?.FullName ?? ".", "assets");
Console.WriteLine("map  first load ms  median ms  max ms  (rounds " + rounds + ")");
for (int m = 0; m < 4; m++)
{
    string folder = MapSceneData.MapFolder(assets, m);
    var sw = Stopwatch.StartNew();
    MapSceneData.Load(folder);
    double first = sw.Elapsed.TotalMilliseconds;
    var times = new List<double>();
    for (int i = 0; i < rounds; i++)
    {
        sw.Restart();
        MapSceneData.Load(folder);
        times.Add(sw.Elapsed.TotalMilliseconds);
    }
    // With the default 30 rounds the median is entry 15, the upper of the two middle times, and
    // the last entry is the maximum.
    times.Sort();
    Console.WriteLine($"{m,3}  {first,14:F1}  {times[times.Count / 2],9:F2}  {times[^1],6:F2}");
}
