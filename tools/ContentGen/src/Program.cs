/*
 * Generates the content files of four maps from authored tables and each map's scene data. It
 * writes common.json from the flag-to-identity table, then for each map collects rebellions,
 * formable countries and paths in one MapOut and writes that. The cores dictionary links these
 * sections: formables, countries and rebellions add home regions for their identities, and an
 * identity with none on the map gets no paths. Pruning has to run after all paths are gathered and
 * before content.Identities is filled. Table mistakes go through Error, which carries on and
 * counts them for the exit code.
 */
using Sovereign.ContentGen;
using static Sovereign.ContentGen.Select;

// dotnet run --project tools/ContentGen [-- --flags]
// Writes assets/content/common.json and assets/content/map0..3.json; prints what each map got.
string root = Repo.Root();
var names = Names.Load(root);
var flags = Flags.Load();
var identityOfFlag = flags.IdentityTable(names);

if (args.Contains("--flags"))
{
    foreach (var (f, n) in flags.Name.OrderBy(k => k.Key))
        Console.WriteLine($"{f}\t{identityOfFlag[f]}\t{(identityOfFlag[f] >= 0 ? names.Identity[identityOfFlag[f]] : "")}\t{n}");
    return 0;
}

string outDir = Path.Combine(root, "assets", "content");
Directory.CreateDirectory(outDir);
int errors = 0;
void Error(string message)
{
    Console.Error.WriteLine("error: " + message);
    errors++;
}

for (int i = 0; i < names.Stem.Length; i++)
    if (names.Stem[i] != null && !identityOfFlag.Contains(i)) Console.WriteLine($"note: no flag belongs to identity {i} {names.Identity[i]}");

File.WriteAllText(Path.Combine(outDir, "common.json"), Output.Common(identityOfFlag));

for (int m = 0; m < 4; m++)
{
    var scene = Scene.Load(root, m);
    var content = new MapOut { Map = m };

    // rebellions: one per nation, in nation order
    var rows = Rebellions.OfMap[m];
    if (rows.Length != scene.Nations.Length) Error($"map {m}: {rows.Length} rebellion rows for {scene.Nations.Length} nations");
    content.FlagNation = Enumerable.Repeat(-1, Flags.Count).ToArray();
    for (int n = 0; n < Math.Min(rows.Length, scene.Nations.Length); n++)
    {
        var row = rows[n];
        if (row.Name != scene.Nations[n]) Error($"map {m}: nation {n} is {scene.Nations[n]}, the table says {row.Name}");
        var regions = scene.Nation(n);
        if (regions.Length == 0) Error($"map {m}: nation {n} {row.Name} has no region");
        // The main flag and the variants are claimed for nation n. On a clash the error is
        // reported and the later nation still overwrites the entry.
        foreach (int f in row.Variants.Prepend(row.Flag))
        {
            if (!flags.Name.ContainsKey(f)) Error($"map {m}: nation {row.Name}: flag {f} has no name");
            if (content.FlagNation[f] >= 0 && content.FlagNation[f] != n) Error($"map {m}: flag {f} is of nations {content.FlagNation[f]} and {n}");
            content.FlagNation[f] = n;
        }
        content.Rebellions.Add(new RebellionOut(n, row.Name, names.Recognise(identityOfFlag[row.Flag], row.Name), row.Flag,
            Rebellions.Colour(n, 0.13 * m), row.Ideology, row.Governance, regions));
    }

    // formable countries
    var formables = Formables.OfMap[m];
    // A copy for this map: the additions below must not leak into the shared table or the next
    // map.
    var cores = new Dictionary<int, Sel>(Cores.Historical);
    for (int f = 0; f < formables.Length; f++)
    {
        var row = formables[f];
        var regions = (row.Regions(scene) ?? []).Distinct().Order().ToArray();
        if (regions.Length == 0) { Error($"map {m}: formable {row.Name} has no region"); continue; }
        // The named town counts only if exactly one region has it and that region is in the set.
        // Otherwise scene.Capital picks from the set, which needs the non-empty check above.
        int capital = row.Capital != null && scene.Land.Where(l => l.City == row.Capital).Select(l => l.Id).ToArray() is [int c] && regions.Contains(c)
            ? c : scene.Capital(regions);
        // Math.Round takes halves to the even number: 5 regions at 0.5 give 2.5 and so 2. The
        // clamp keeps a small share from asking for 0.
        int required = Math.Clamp((int)Math.Round(regions.Length * row.Required), 1, regions.Length);
        content.Formables.Add(new FormableOut(f, row.Name, row.Identity, row.Flag, capital, Rebellions.Colour(f, 0.5 + 0.07 * m), required, regions));
        // A formable supplies home regions where its identity has no core or one that is empty on
        // this map, so among formables of one identity the first with regions wins.
        if (!(cores.TryGetValue(row.Identity, out var known) && known(scene) is { Length: > 0 })) cores[row.Identity] = Ids(regions);
    }

    // the identities: the path that holds the home regions, then the authored paths
    foreach (var country in scene.Land.Select(l => l.Country).Concat(scene.Land.Select(l => l.Area)).Distinct())
        if (Names.OfCountry.TryGetValue(country, out int id))
            cores.TryAdd(id, scene.HasCountry(country) ? Country(country) : Area(country));
    // TryAdd leaves a core from the sources above in place, so a rebellion's regions are the last
    // resort.
    foreach (var r in content.Rebellions.Where(r => r.Identity >= 0)) cores.TryAdd(r.Identity, Ids(r.Regions));

    var planned = new Plans(scene).Build();
    var plans = planned.Paths;
    var byIdentity = new SortedDictionary<int, List<PathDraft>>();
    foreach (var (id, core) in cores)
    {
        if (core(scene) is not { Length: > 0 }) continue;
        var home = new PathBuilder(scene, id, "home", "HLA", [0, 1, 2, 3]).Conquer(Key(core, 8), 80).Hold(15).Done();
        byIdentity[id] = [home];
    }
    // an identity without home regions on this map does not appear in its games
    foreach (var path in plans)
    {
        if (!byIdentity.TryGetValue(path.Identity, out var list)) continue;
        if (list.Count < 16) list.Add(path);
        else Console.WriteLine($"map {m}: identity {path.Identity} has more than 16 paths; {path.Key} is left out");
    }
    if (args.Contains("--dropped"))
        foreach (var d in planned.Missing.Where(d => byIdentity.ContainsKey(d.Identity)))
            Console.WriteLine($"map {m}: {d.Identity} {names.Identity[d.Identity]} \"{d.Key}\": {d.Missing}");
    // A step that acts on the country of an identity that this map's games never have leaves its path out (a
    // country only standing by such a country: that step alone goes); so does a jump to a path the map does not
    // have, and a manual path that no jump reaches.
    bool IsSet(int i) => byIdentity.TryGetValue(i, out var l) && l.Count > 0;
    // Repeats until a pass removes nothing, because one removal can cause another: if A jumps to B
    // and B is dropped, A breaks too, and an identity whose list empties invalidates the steps
    // aimed at it. Each repeat has removed a step or a path, so the loop ends.
    for (bool changed = true; changed;)
    {
        changed = false;
        foreach (var (id, list) in byIdentity)
        {
            foreach (var path in list)
                changed |= path.Steps.RemoveAll(s => s.Type is 36 or 38 && s.Ints is [int who, ..] && who >= 0 && !IsSet(who)) > 0;
            // Runs backwards so that RemoveAt does not shift paths still to be checked.
            for (int p = list.Count - 1; p >= 0; p--)
            {
                var path = list[p];
                bool broken = path.Steps.Any(s =>
                    (s.Type is 34 or 40 or 41 or 222 or 370 or 400 && !IsSet(s.Main))
                    || (s.JumpTo is var (target, key) && !(IsSet(target) && byIdentity[target].Any(x => x.Key == key))));
                bool unreached = path.Manual && !byIdentity.Values.SelectMany(l => l).SelectMany(x => x.Steps)
                    .Any(s => s.JumpTo == (id, path.Key));
                if (broken || unreached)
                {
                    list.RemoveAt(p);
                    changed = true;
                }
            }
        }
    }
    foreach (var (id, list) in byIdentity)
    {
        // Pruning empties lists but leaves their keys, so empty ones are skipped here.
        if (list.Count > 0) content.Identities.Add((id, list));
    }

    File.WriteAllText(Path.Combine(outDir, $"map{m}.json"), Output.Map(content, byIdentity));
    int paths = content.Identities.Sum(i => i.Paths.Count), steps = content.Identities.Sum(i => i.Paths.Sum(p => p.Steps.Count));
    Console.WriteLine($"map {m}: {content.Identities.Count} identities, {paths} paths, {steps} steps; {content.Rebellions.Count} rebellions " +
        $"({content.Rebellions.Count(r => r.Identity >= 0)} with an identity), {content.Formables.Count} formable countries");
}
// The map files are written even when errors were counted; a caller must look at the exit code.
return errors == 0 ? 0 : 1;

static class Repo
{
    public static string Root()
    {
        // Climbs from the folder of the built program to the nearest parent holding the solution
        // file; above the file system root d is null and the method throws.
        var d = new DirectoryInfo(AppContext.BaseDirectory);
        while (d != null && !File.Exists(Path.Combine(d.FullName, "Sovereign.sln"))) d = d.Parent;
        return d?.FullName ?? throw new InvalidOperationException("run inside the repository");
    }
}
