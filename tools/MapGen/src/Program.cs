/*
 * Builds the requested maps and reports through the exit code whether all went well. Options are
 * removed from the arguments first, and what remains names the jobs. Each job is built, written
 * and only then checked, so files of a map with problems stay on disk. Build errors and failed
 * checks share the failures counter.
 */
using Sovereign.MapGen;

// dotnet run -c Release --project tools/MapGen [-- all | test | 0 1 2 3] [--out <assets/maps>] [--no-picture]
var argv = args.ToList();
string root = FindRepoRoot();
string dataDir = Path.Combine(root, "tools", "MapGen", "data");
string outRoot = Path.Combine(root, "assets", "maps");
int oi = argv.IndexOf("--out");
if (oi >= 0) { outRoot = Path.GetFullPath(argv[oi + 1]); argv.RemoveRange(oi, 2); }
bool picture = !argv.Remove("--no-picture");
if (argv.Count == 0) argv.Add("all");

var maps = MapsFile.Load(Path.Combine(dataDir, "maps.json"));
var jobs = new List<string>();
foreach (var a in argv)
    if (a == "all") { jobs.Add("test"); jobs.AddRange(maps.Maps.Select(m => m.Id.ToString(System.Globalization.CultureInfo.InvariantCulture))); }
    else jobs.Add(a);

int failures = 0;
// Distinct builds a map once even for "all 0".
foreach (var job in jobs.Distinct())
{
    try
    {
        if (job == "test")
        {
            var b = SyntheticMap.Build();
            b.Write(Path.Combine(outRoot, "test"), picture: false);
            Report(b, "test");
            continue;
        }
        // Single throws InvalidOperationException for an unknown or repeated id, so a mistyped job
        // counts as a failure and the next one still runs.
        var cfg = maps.Maps.Single(m => m.Id.ToString(System.Globalization.CultureInfo.InvariantCulture) == job);
        var builder = new MapBuilder(cfg, maps, dataDir);
        builder.Build();
        builder.Write(Path.Combine(outRoot, $"map{cfg.Id}"), picture);
        Report(builder, $"map{cfg.Id}");
    }
    catch (InvalidOperationException e)
    {
        Console.Error.WriteLine($"map {job}: {e.Message}");
        if (Environment.GetEnvironmentVariable("MAPGEN_TRACE") == "1") Console.Error.WriteLine(e.StackTrace);
        failures++;
    }
}
return failures == 0 ? 0 : 1;

void Report(MapBuilder b, string name)
{
    var problems = Check.Run(b);
    foreach (var p in problems.Take(40)) Console.Error.WriteLine($"{name}: {p}");
    // A job adds one failure however many problems it has.
    if (problems.Count > 0) failures++;
    Console.WriteLine($"{name}: {(problems.Count == 0 ? "checks passed" : problems.Count + " problems")}");
}

static string FindRepoRoot()
{
    var d = new DirectoryInfo(AppContext.BaseDirectory);
    while (d != null && !File.Exists(Path.Combine(d.FullName, "Sovereign.sln"))) d = d.Parent;
    // Without the solution file in any parent folder, the current directory serves as root.
    return d?.FullName ?? Directory.GetCurrentDirectory();
}
