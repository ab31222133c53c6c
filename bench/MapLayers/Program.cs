/*
 * Times how the map 0 screen, built without its picture, repaints its region colours, then checks
 * that a change of owner touches one region only. SceneManager builds the screen when scene 1
 * loads, and its Holder supplies the region arrays and the painting calls. The search below picks
 * a region and a neighbouring country, and the timed bodies work on that pair through Measure,
 * whose result Report prints. The last part fills the cells with a marker colour, changes the
 * owner once and turns what it finds into the exit code.
 */
using System.Diagnostics;
using Sovereign.Engine;
using Sovereign.Engine.Scenes;
using Sovereign.Game;

// Repainting the map colour layers of map 0 (706 land regions) on the holder of the game screen: the whole map as a
// load does it, and one region after a change of owner, which must leave every other cell alone.
int iterations = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 20_000;
Log.ToStandardError = false;

string root = AppContext.BaseDirectory;
while (!File.Exists(Path.Combine(root, "Sovereign.sln"))) root = Path.GetDirectoryName(root) ?? throw new DirectoryNotFoundException("repository root");
var scenes = new SceneManager();
GameScreenScene screen = null!;
// The callback runs inside LoadScene, so screen is null until that call returns.
scenes.Register(1, scene => screen = GameScreenScene.Build(scene, Path.Combine(root, "assets"), 0, loadPicture: false));
scenes.LoadScene(1);
var h = screen.Holder;
if (screen.Problem != null) { Console.Error.WriteLine(screen.Problem); return 1; }
int land = h.Scene_NumberOf_Regions_Land;
Console.WriteLine($"map 0: {land} land regions, {h.Scene_NumberOf_Countries} countries; {iterations} iterations after warm-up");

// A region of a country with more than one region, and a neighbour of another country to hand it to and back.
int region = -1, other = -1;
for (int r = 0; r < land && region < 0; r++)
{
    int o = h.LandReg_Owner_Currenting[r];
    // Passed over: regions without an owner, those of countries with fewer than two regions, the
    // region numbered in entry 3 of the owner's integers, and occupied ones.
    if (o < 0 || h.Ctrs_Regions_DeJure[o] < 2 || h._Data.Ctrs_Int_Variables[o][3] == r || h.LandReg_Occupant_Current[r] >= 0) continue;
    foreach (int k in h.LandReg_Neighbors[r]!.in_land)
        if (h.LandReg_Owner_Currenting[k] >= 0 && h.LandReg_Owner_Currenting[k] != o && h.LandReg_Occupant_Current[k] < 0) { region = r; other = h.LandReg_Owner_Currenting[k]; break; }
}
int first = h.LandReg_Owner_Currenting[region];

Report("repaint every region (Map_Do_Set_As_Political)", Measure(iterations, h.Map_Do_Set_As_Political));
Report("repaint one region (owner cell, apply, its circle)", Measure(iterations, () =>
{
    h.Map3D_Region_Do_PaintAndApply_WithAlpha(region, h.Ctrs_Colors[first], h.MAP_Set_Regions_Transparency_Level);
    h.Regions_Do_Action(region, GamePlayScr.Overlay_RefreshCircles, h.Scene_Country_Currenting_ID, "land");
}));
bool flip = false;
Report("change of owner of one region (Region_Do_Change_Owner, whole rule)", Measure(iterations, () =>
{
    // The first call gives the region to other, the second gives it back; the arguments are the
    // new owner, then the old one. An odd total of warm-up and timed calls leaves it with other,
    // which is why the owner is put back before the check.
    flip = !flip;
    h.Region_Do_Change_Owner(false, region, flip ? other : first, flip ? first : other);
}));
Report("capital circles of every region (refresh colors of circles, -1)", Measure(iterations / 10, () =>
    h.Regions_Do_Action(-1, GamePlayScr.Overlay_RefreshCircles, h.Scene_Country_Currenting_ID, "land")));

// The change of owner repaints its own region only: every other cell keeps a marker colour.
if (h.LandReg_Owner_Currenting[region] != first) h.Region_Do_Change_Owner(false, region, first, other);
var marker = new Color(0.123f, 0.456f, 0.789f, 0.5f);
var tex = h.MAP_regs_colorsVisual!;
for (int r = 0; r < land; r++)
{
    // A region has two texture cells, in rows 0 and 1, and two array entries, the second offset by
    // Capacity_Regions_Land.
    tex.SetPixel(r, 0, marker); tex.SetPixel(r, 1, marker);
    h.Lregs_CurrentColors[r] = marker; h.Lregs_CurrentColors[GamePlayScr.Capacity_Regions_Land + r] = marker;
}
// Read after the marker writes, so that the difference covers the change of owner alone.
int version = tex.Version;
h.Region_Do_Change_Owner(false, region, other, first);
int touched = 0;
for (int r = 0; r < land; r++)
{
    if (r == region) continue;
    if (!Color.SameColor(tex.GetPixel(r, 0), marker) || !Color.SameColor(tex.GetPixel(r, 1), marker)
        || !Color.SameColor(h.Lregs_CurrentColors[r], marker) || !Color.SameColor(h.Lregs_CurrentColors[GamePlayScr.Capacity_Regions_Land + r], marker))
        touched++;
}
bool own = Color.SameColor(h.Lregs_CurrentColors[region], h.Ctrs_Colors[other] with { A = h.MAP_Set_Regions_Transparency_Level });
Console.WriteLine($"after one change of owner: {touched} other regions repainted, the region itself {(own ? "repainted" : "NOT repainted")}, texture applied {tex.Version - version} time(s)");
return touched == 0 && own ? 0 : 1;

static (double[] Us, long Bytes) Measure(int iterations, Action body)
{
    for (int i = 0; i < Math.Max(100, iterations / 10); i++) body();
    // Allocated before the byte counter is read, so the array does not count towards the bytes per
    // run.
    var times = new double[iterations];
    long before = GC.GetAllocatedBytesForCurrentThread();
    var clock = new Stopwatch();
    for (int i = 0; i < iterations; i++)
    {
        clock.Restart();
        body();
        times[i] = clock.Elapsed.TotalMicroseconds;
    }
    long bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / iterations;
    Array.Sort(times);
    return (times, bytes);
}

static void Report(string what, (double[] Us, long Bytes) r)
{
    // Needs the sorted times: with 20,000 of them the median is entry 10,000 and p99 entry 19,800.
    double P(double q) => r.Us[Math.Min(r.Us.Length - 1, (int)(q * r.Us.Length))];
    Console.WriteLine($"{what,-70} median {P(0.5),9:0.00} µs  p99 {P(0.99),9:0.00} µs  min {r.Us[0],8:0.00} µs  {r.Bytes,7} B/op");
}
