/*
 * Times loading both sprite atlases against loading the flag atlas alone: one cold load first,
 * then rounds that alternate the two, reported as median and maximum.
 */
using System.Diagnostics;
using Sovereign.Game;

// dotnet run -c Release --project bench/AtlasLoad [rounds]
int rounds = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 20;
var dir = new DirectoryInfo(AppContext.BaseDirectory);
while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Sovereign.sln"))) dir = dir.Parent;
// With no solution folder up to the drive root, dir is null and the path is relative to the
// working directory.
string assets = Path.Combine(dir?.FullName ?? ".", "assets");

double Time(Action a)
{
    var sw = Stopwatch.StartNew();
    a();
    return sw.Elapsed.TotalMilliseconds;
}
void Both()
{
    var (f, i) = SpriteAtlases.Load(assets);
    if (f == null || i == null) throw new InvalidOperationException("an atlas is missing");
}
// Must precede the loop, whose loads find the code already compiled.
double first = Time(Both);
var flags = new List<double>();
var both = new List<double>();
for (int i = 0; i < rounds; i++)
{
    flags.Add(Time(() => FlagAtlas.Load(SpriteAtlases.FlagFolder(assets), out _)));
    both.Add(Time(Both));
}
// Ascending order puts the maximum last; 20 rounds take index 10, the upper middle value, as
// median.
flags.Sort();
both.Sort();
Console.WriteLine($"rounds {rounds}; first load (cold) {first:F1} ms");
Console.WriteLine($"flags only: median {flags[rounds / 2]:F1} ms, max {flags[^1]:F1} ms");
Console.WriteLine($"both atlases: median {both[rounds / 2]:F1} ms, max {both[^1]:F1} ms (goal under 50 ms)");
