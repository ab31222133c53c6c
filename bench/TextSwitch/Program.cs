/*
 * Times Language_Do_Set in three situations: the first call of the process, calls on new screens
 * that each have a fresh copy of the texts, and repeated calls on one screen. The first must stay
 * ahead of the others, since it alone carries the one-time costs. Screens are built before the
 * clock starts, so their construction is not counted.
 */
using System.Diagnostics;
using Sovereign.Engine.UI;
using Sovereign.Game;

// dotnet run -c Release --project bench/TextSwitch [rounds]
int rounds = args.Length > 0 ? int.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 2000;
var dir = new DirectoryInfo(AppContext.BaseDirectory);
while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Sovereign.sln"))) dir = dir.Parent;
// Without a solution folder above the binary, the texts are looked for under the current
// directory.
string texts = Path.Combine(dir?.FullName ?? ".", "assets", "texts");

// A screen of map 0 in the modern era with the region panel's era labels and the templates of the map.
GamePlayScr Screen(string folder)
{
    var h = new GamePlayScr { Game_MapForSet_ID = 0, ARC_P_ID_Of_Age = 0 };
    h._LanguageScr.TextsFolder = folder;
    static Label[] Labels(int n) => Enumerable.Range(0, n).Select(_ => new Label()).ToArray();
    static Image[] Icons(int n) => Enumerable.Range(0, n).Select(_ => new Image()).ToArray();
    h.CH_P_M_AddUpgrades_Upgrades_Names = Labels(8);
    h.CH_P_M_HT_Titles_ICOs = Icons(3); h.CH_P_M_HT_Titles_TXTs = Labels(3);
    h.CH_P_M_BuildBuildings_Buildings_Names = Labels(6);
    h.CH_P_M_AM_Missiles_ICOs = Icons(6); h.CH_P_M_AM_Missiles_Names = Labels(6);
    h.CH_P_M_AP_Planes_ICOs = Icons(4); h.CH_P_M_AP_Planes_Names = Labels(4);
    h.CH_P_M_AM_Titles_ICOs = Icons(2); h.CH_P_M_AM_Titles_TXTs = Labels(2);
    h.CH_P_M_AP_Titles_ICOs = Icons(2); h.CH_P_M_AP_Titles_TXTs = Labels(2);
    h.CH_P_M_Missiles_Info_Title = new Label(); h.CH_P_M_Missiles_Info_Description = new Label();
    h.RebCtrs_Classes = Enumerable.Range(0, 69).Select(_ => new CountryRebellion()).ToArray();
    h.FrmCtrs_Classes = Enumerable.Range(0, 44).Select(_ => new CountryFormable()).ToArray();
    return h;
}

string Copy()
{
    // The GUID gives each copy a path not used before in this process.
    string folder = Path.Combine(Path.GetTempPath(), "sovereign-bench-texts-" + Guid.NewGuid().ToString("N"));
    Directory.CreateDirectory(folder);
    foreach (var f in Directory.GetFiles(texts, "*.json")) File.Copy(f, Path.Combine(folder, Path.GetFileName(f)));
    return folder;
}

var first = Screen(texts);
var sw = Stopwatch.StartNew();
first._LanguageScr.Language_Do_Set("EN");
double firstMs = sw.Elapsed.TotalMilliseconds;

// a switch that reads its file: a new folder each time, so nothing is cached
var read = new List<double>();
// ToList matters: the sequence is walked twice, and a lazy one would make 50 new copies for the
// deletion and leave the timed ones on disk.
var folders = Enumerable.Range(0, 50).Select(_ => Copy()).ToList();
foreach (var folder in folders)
{
    var h = Screen(folder);
    sw.Restart();
    h._LanguageScr.Language_Do_Set("EN");
    read.Add(sw.Elapsed.TotalMilliseconds);
}
foreach (var folder in folders) Directory.Delete(folder, true);

// the switches of a running screen: English, and a code without texts, which shows English
var warm = new List<double>();
var screen = Screen(texts);
// Taken in turn, so that each timed switch changes the code.
string[] codes = ["EN", "AR"];
for (int i = 0; i < rounds; i++)
{
    sw.Restart();
    screen._LanguageScr.Language_Do_Set(codes[i % 2]);
    warm.Add(sw.Elapsed.TotalMilliseconds);
}
// Allocation is measured in a loop of its own, so that the growth of the list of times is not
// counted.
long before = GC.GetAllocatedBytesForCurrentThread();
for (int i = 0; i < 100; i++) screen._LanguageScr.Language_Do_Set("EN");
long perSwitch = (GC.GetAllocatedBytesForCurrentThread() - before) / 100;

// Sorts the caller's list in place and picks by index, without averaging. Of 50 times the median
// is entry 25 and p99 is entry 49, the same as the maximum; of 2000, p99 is entry 1980.
static string Row(string name, List<double> t)
{
    t.Sort();
    return $"{name,-34} {t[t.Count / 2],9:F3} {t[(int)(t.Count * 0.99)],9:F3} {t[^1],9:F3}";
}
Console.WriteLine($"first switch of the process (file read, parse, first calls): {firstMs:F2} ms");
Console.WriteLine($"{"case",-34} {"median ms",9} {"p99 ms",9} {"max ms",9}");
Console.WriteLine(Row("switch reading its file (50)", read));
Console.WriteLine(Row($"switch of a running screen ({rounds})", warm));
Console.WriteLine($"allocated per switch of a running screen: {perSwitch:N0} B");
