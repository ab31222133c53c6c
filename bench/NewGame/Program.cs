using System.Diagnostics;
using System.Globalization;
using Sovereign.Engine;
using Sovereign.Engine.Platform.Headless;
using Sovereign.Game;

// The new game's hand-over on the headless engine, as a player makes it: the menu opened, an official scenario of a
// map chosen, its first present country marked as the player's, then the time from the "ngm pla cp start" key to the
// game screen's first frame with the new game loaded (the record built and written, the screen of the map built, the
// save read and its game shown). Frames step at 50 ms of game time, so the hand-over's fixed quarter-second wait of
// the loading panel passes without being waited for: it is added in the table. Each run is a fresh engine with its
// own data folder; the first run of the process counts apart.
// Usage: dotnet run -c Release --project bench/NewGame [runs] [map:slot ...] [--no-pictures]
int runs = args.Length > 0 && int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int r) ? r : 5;
bool pictures = !args.Contains("--no-pictures");
var cases = args.Where(a => a.Contains(':')).Select(a => (Map: int.Parse(a[..a.IndexOf(':')], CultureInfo.InvariantCulture), Slot: int.Parse(a[(a.IndexOf(':') + 1)..], CultureInfo.InvariantCulture))).ToList();
if (cases.Count == 0) cases = [(2, 2), (3, 0)];

var root = new DirectoryInfo(AppContext.BaseDirectory);
while (root != null && !File.Exists(Path.Combine(root.FullName, "Sovereign.sln"))) root = root.Parent;
string assets = Path.Combine(root?.FullName ?? throw new DirectoryNotFoundException("repository root"), "assets");
Log.ToStandardError = false;

Console.WriteLine($"| map:slot | first run ms | median ms | min ms | max ms | + the loading panel's wait |  (pictures {(pictures ? "on" : "off")})");
Console.WriteLine("|---|---|---|---|---|---|");
foreach (var (map, slot) in cases)
{
    var times = new List<double>();
    for (int i = 0; i <= runs; i++) times.Add(HandOver(map, slot));
    var sorted = times.Skip(1).Order().ToList();
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"| {map}:{slot} | {times[0]:0} | {sorted[sorted.Count / 2]:0} | {sorted[0]:0} | {sorted[^1]:0} | 250 |"));
}

double HandOver(int map, int slot)
{
    using var engine = new HeadlessEngine();
    engine.Scenes.ThrowOnError = true;
    var journey = new NewGameJourney(engine.Scenes, assets, pictures);
    var menu = journey.Open();
    journey.Choose(map, slot);
    int player = Enumerable.Range(0, menu.Scene_NumberOf_Countries_All).First(menu.NGM_P_Check_If_Country_Is_Present);
    journey.Players(menu.UUI_Country_TXTs[player]);
    var watch = Stopwatch.StartNew();
    var game = journey.Start();
    watch.Stop();
    if (game.Scene_Country_Currenting_ID != player) throw new InvalidOperationException("the new game is not led by the country chosen");
    return watch.Elapsed.TotalMilliseconds;
}
