/*
 * Generates the scenario files in two passes. The first goes through the four maps, resolves every
 * slot file against the map's scene and writes one JSON per map, plus the tutorial's. The second
 * goes through the languages and writes their titles and names from the results kept in memory.
 * Missing translations, texts and colours are listed on the error stream at the end, and the exit
 * code is 1 for bad input data or for a missing translation or text.
 */
using System.Globalization;
using System.Text;
using Sovereign.ScenarioGen;

// dotnet run --project tools/ScenarioGen [-- --quiet]
// Reads tools/ScenarioGen/data and writes assets/scenarios/map<m>.json, assets/scenarios/tutorial.json and
// assets/scenarios/names/<code>.json.
bool quiet = args.Contains("--quiet");
string root = FindRepoRoot();
string data = Path.Combine(root, "tools", "ScenarioGen", "data");
string outDir = Path.Combine(root, "assets", "scenarios");
// Creates outDir along with its subfolder and does nothing where they already exist.
Directory.CreateDirectory(Path.Combine(outDir, "names"));

string flagLists = Path.Combine(root, "tools", "FlagCatalogue");
var lexicon = Lexicon.Load(flagLists, data);
var texts = Texts.Load(Path.Combine(data, "texts.txt"));
var palette = Palette.Load(Path.Combine(data, "colors.txt"));
var results = new List<List<SlotResult>>();
// Bad data stops the run at the first message; files of maps finished before it have already been
// overwritten.
try
{
    for (int m = 0; m < 4; m++)
    {
        string folder = Path.Combine(data, $"map{m}");
        var scene = Scene.Load(root, m);
        var polygons = Polygons.Load(Path.Combine(folder, "polygons.txt"));
        // The slot number comes from the file name, slot12.txt giving 12, and is sorted as a
        // number, so 2 comes before 10.
        var defs = Directory.GetFiles(folder, "slot*.txt")
            .Select(f => int.Parse(Path.GetFileNameWithoutExtension(f)["slot".Length..], CultureInfo.InvariantCulture)).Order()
            .Select(s => SlotFile.Read(folder, m, s)).ToDictionary(d => d.Slot);
        var done = new Dictionary<int, SlotResult>();
        // The resolver needs Get and Get needs the resolver, so the variable is declared first and
        // filled before Get is first called.
        Resolver resolver = null!;
        // Resolves a slot on first request and remembers it. The resolver calls back here when a
        // slot takes capitals from another, so file order does not matter. A result is stored only
        // after Resolve returns, hence slots must not borrow from each other in a ring.
        SlotResult Get(int s) => done.TryGetValue(s, out var r) ? r : done[s] = resolver.Resolve(defs[s]);
        resolver = new Resolver(scene, polygons, palette, Get);
        foreach (var s in defs.Keys) Get(s);
        // The dictionary holds slots in the order they were finished, and a borrowed one may come
        // early, so they are sorted for the output.
        var list = done.Values.OrderBy(r => r.Def.Slot).ToList();
        results.Add(list);
        File.WriteAllText(Path.Combine(outDir, $"map{m}.json"), Output.Map(m, scene.Count, list));
        if (!quiet) foreach (var r in list) Console.WriteLine(Report(r, scene));
        // the tutorial's world, which the menu shows in place of slot 1 of map 0 while it leads into the tutorial
        if (m == 0 && File.Exists(Path.Combine(folder, "tutorial.txt")))
        {
            // Calls the resolver directly instead of Get, so the ordinary slot 1 stays in the
            // results and in the map's file.
            var tutorial = resolver.Resolve(SlotFile.Read(folder, m, 1, "tutorial.txt"));
            File.WriteAllText(Path.Combine(outDir, "tutorial.json"), Output.Map(m, scene.Count, [tutorial]));
            if (!quiet) Console.WriteLine("tutorial: " + Report(tutorial, scene));
        }
    }
}
catch (InvalidDataException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}

// Which country lists each language shows, and the name of a country no list names, per map.
var policy = new Dictionary<string, (string[] of, string[] unset)>(StringComparer.Ordinal)
{
    // The four entries stand for maps 0 to 3, in both arrays.
    ["EN"] = (["EN", "EN", "EN", "EN"], Same("Not set country")),
    ["RU"] = (["RU", "RU", "RU", "RU"], Same("Свободного назначения")),
    ["ES"] = (["ES", "ES", "ES", "ES"], Same("País a editar")),
    ["PT"] = (["EN", "EN", "EN", "ES"], ["Not set country", "Not set country", "Not set country", "País a editar"]),
    ["PL"] = (["PL", "PL", "PL", "PL"], Same("Nieprzypisane państwo")),
    ["TR"] = (["TR", "TR", "TR", "TR"], Same("Atanmamış ülke")),
};
for (int lang = 0; lang < Texts.Languages.Length; lang++)
{
    string code = Texts.Languages[lang];
    // Slots without a title are left out of the file; the others are keyed by slot number.
    var titles = results.Select(l => new SortedDictionary<int, string>(l.Where(r => r.Def.Title.Length > 0).ToDictionary(r => r.Def.Slot, r => texts.Of(r.Def.Title, lang)))).ToList();
    // Names keep the order of the slot's organizations, the same order Output.Map writes them in,
    // so the two files pair up by position.
    var orgs = results.Select(l => new SortedDictionary<int, string[]>(l.Where(r => r.Def.Organizations.Count > 0)
        .ToDictionary(r => r.Def.Slot, r => r.Def.Organizations.Select(o => texts.Of(o.Name, lang)).ToArray()))).ToList();
    var wars = results.Select(l => new SortedDictionary<int, string[]>(l.Where(r => r.Def.Wars.Count > 0)
        .ToDictionary(r => r.Def.Slot, r => r.Def.Wars.Select(w => texts.Of(w.Name, lang)).ToArray()))).ToList();
    // Stays null for a language without lists of its own; its file then has no "countries", and
    // "countriesOf" tells whose to use.
    List<SortedDictionary<int, string[]>>? countries = null;
    // the slots that only English names (the 1066 map) Russian and Spanish leave at the placeholder; Polish names them
    bool english = code == "EN";
    // English takes the names straight from the slot rows; the other languages look those English
    // names up in the lexicon.
    if (english || Lexicon.OwnLists.Contains(code))
        countries = results.Select(l => new SortedDictionary<int, string[]>(l.Where(r => !(r.Def.EnglishNamesOnly && code is "RU" or "ES"))
            .ToDictionary(r => r.Def.Slot, r => Enumerable.Range(0, r.Def.RowCount)
                .Select(c => english ? r.Def.Rows[c].Name : lexicon.Of(r.Def.Rows[c].Name, code)).ToArray()))).ToList();
    // Every language in Texts.Languages needs an entry in policy, or this lookup throws.
    var (of, unset) = policy[code];
    File.WriteAllText(Path.Combine(outDir, "names", $"{code}.json"), Output.Names(code, unset, of, titles, orgs, wars, countries));
}

foreach (var n in lexicon.Missing) Console.Error.WriteLine($"no translation: {n}");
foreach (var n in texts.Missing) Console.Error.WriteLine($"no texts: {n}");
foreach (var n in palette.Missing) Console.Error.WriteLine($"no colour: {n}");
// A missing colour does not fail the run, since the palette has made one up. The files are written
// even when the result is 1.
return lexicon.Missing.Count + texts.Missing.Count > 0 ? 1 : 0;

static string[] Same(string s) => [s, s, s, s];

// Sums up a resolved slot for the console, so that a change in the data can be judged without
// opening the JSON.
static string Report(SlotResult r, Scene scene)
{
    var d = r.Def;
    var sb = new StringBuilder();
    sb.Append(CultureInfo.InvariantCulture, $"map {d.Map} slot {d.Slot} \"{d.Title.Split(" | ")[0]}\" ({d.Kind}, era {d.Era}): {d.RowCount} rows");
    // Other kinds have one owner value throughout and no armies, so there is nothing to count.
    if (d.Kind != SlotKind.Scenario) return sb.ToString();
    // Negative owners are not rows: -1 is unowned, -2 not playable. Ties go by row number, which
    // keeps the report the same between runs.
    var owners = r.Owner.Where(o => o >= 0).GroupBy(o => o).OrderByDescending(g => g.Count()).ThenBy(g => g.Key).ToList();
    sb.Append(CultureInfo.InvariantCulture, $", {owners.Count} owning; unowned {r.Owner.Count(o => o == -1)}, not playable {r.Owner.Count(o => o == -2)}\n");
    sb.Append("  largest: ").Append(string.Join(", ", owners.Take(7).Select(g => $"{g.Key} {d.Rows[g.Key].Name} {g.Count()}"))).Append('\n');
    // Filtered by Army because regions without one hold a filler army owner that would distort the
    // counts.
    var armies = r.ArmyOwner.Where((o, i) => r.Army[i]).GroupBy(o => o).OrderByDescending(g => g.Count()).ThenBy(g => g.Key).ToList();
    sb.Append(CultureInfo.InvariantCulture, $"  armies {r.Army.Count(a => a)}: ").Append(string.Join(", ", armies.Take(6).Select(g => $"{g.Key} {g.Count()}"))).Append('\n');
    // Regions where the army belongs to a row other than the owner, printed as region (owner, army
    // owner).
    var foreign = Enumerable.Range(0, scene.Count).Where(i => r.Army[i] && r.ArmyOwner[i] != r.Owner[i]).ToList();
    if (foreign.Count > 0) sb.Append("  foreign armies: ").Append(string.Join(", ", foreign.Select(i => $"{i} ({r.Owner[i]}, {r.ArmyOwner[i]})"))).Append('\n');
    var occ = Enumerable.Range(0, scene.Count).Where(i => r.Occupant[i] >= 0).GroupBy(i => (r.Owner[i], r.Occupant[i])).ToList();
    if (occ.Count > 0) sb.Append("  occupied: ").Append(string.Join(", ", occ.Select(g => $"{g.Count()} of {g.Key.Item1} by {g.Key.Item2}"))).Append('\n');
    var n = d.RowCount;
    // How many rows have each value from 0 to 4, as in "3/0/5/1/0".
    sb.Append("  governance ").Append(string.Join("/", Enumerable.Range(0, 5).Select(v => r.Governance.Count(x => x == v))));
    sb.Append(", ideology ").Append(string.Join("/", Enumerable.Range(0, 5).Select(v => r.Ideology.Count(x => x == v))));
    sb.Append(CultureInfo.InvariantCulture, $", bright {r.Color.Count(Palette.OutOfRange)}");
    return sb.ToString();
}

static string FindRepoRoot()
{
    // Climbs from the folder of the built program to the one holding the solution file, so the
    // tool works from any working directory; if none is found, the current directory is used.
    var d = new DirectoryInfo(AppContext.BaseDirectory);
    while (d != null && !File.Exists(Path.Combine(d.FullName, "Sovereign.sln"))) d = d.Parent;
    return d?.FullName ?? Directory.GetCurrentDirectory();
}
