namespace Sovereign.ScenarioGen;

/// <summary>
/// Works out a slot: the owner, occupant and army of every land region from its land lines, then the capitals,
/// colours and the other country cells. Lines run in file order; a later line overrides an earlier one.
/// </summary>
public sealed class Resolver(Scene scene, Polygons polygons, Palette palette, Func<int, SlotResult> slotOf)
{
    readonly Scene scene = scene;
    readonly Polygons polygons = polygons;
    readonly Palette palette = palette;
    readonly Func<int, SlotResult> slotOf = slotOf;

    public SlotResult Resolve(SlotDef def)
    {
        int L = scene.Count, n = def.RowCount;
        for (int i = 0; i < n; i++) if (!def.Rows.ContainsKey(i)) throw new InvalidDataException($"{def.File}: row {i} is missing");
        var res = new SlotResult
        {
            Def = def,
            Owner = new int[L], ArmyOwner = new int[L], Occupant = new int[L], Army = new bool[L],
            Capital = new int[n], Flag = new int[n], Overlord = new int[n], Governance = new int[n], Ideology = new int[n], Color = new string[n],
        };
        Array.Fill(res.Occupant, -1);
        Array.Fill(res.Owner, def.Kind == SlotKind.Clean ? def.CleanOwner : -1);
        foreach (var (i, r) in def.Rows)
        {
            res.Flag[i] = r.Flag; res.Overlord[i] = r.Overlord; res.Governance[i] = r.Governance; res.Ideology[i] = r.Ideology;
        }
        if (def.Kind != SlotKind.Scenario)
        {
            // a clean map keeps army owner 0; its rows name the capitals they are given
            for (int i = 0; i < n; i++) res.Capital[i] = CapitalOf(def, res, i);
            // a slot of names only writes no colours, so its rows need none
            if (def.Kind == SlotKind.Clean) Colors(def, res);
            return res;
        }

        var explicitArmies = new List<(int row, int[] at)>();
        var autoArmies = new List<(int row, int count, int[] facing)>();
        (int total, int max)? rest = null;
        foreach (var op in def.Ops.Where(o => o.Verb is "land" or "move"))
            Run(op, () =>
            {
                if (op.Verb == "land")
                {
                    int who = SlotFile.Int(op.Args[0]);
                    foreach (int r in Select(op.Args.Skip(1), res)) res.Owner[r] = who;
                }
                else Move(res, SlotFile.Int(op.Args[0]), SlotFile.Int(op.Args[1]), SlotFile.Int(op.Args[2]), def);
            });
        for (int i = 0; i < n; i++) res.Capital[i] = CapitalOf(def, res, i);
        foreach (var op in def.Ops.Where(o => o.Verb is "occupy"))
            Run(op, () =>
            {
                int who = SlotFile.Int(op.Args[0]);
                foreach (int r in Select(op.Args.Skip(1), res)) res.Occupant[r] = who;
            });
        foreach (var op in def.Ops.Where(o => o.Verb is "army" or "armies"))
            Run(op, () =>
            {
                if (op.Verb == "armies") { rest = (SlotFile.Int(op.Args[0]), op.Args.Length > 2 && op.Args[1] == "max" ? SlotFile.Int(op.Args[2]) : int.MaxValue); return; }
                int who = SlotFile.Int(op.Args[0]);
                if (op.Args[1] == "at") explicitArmies.Add((who, Select(op.Args.Skip(2), res).ToArray()));
                else
                {
                    int[] facing = op.Args.Length > 3 && op.Args[2] == "facing" ? SlotFile.Members(string.Join(',', op.Args.Skip(3))) : [];
                    autoArmies.Add((who, SlotFile.Int(op.Args[1]), facing));
                }
            });
        Array.Fill(res.ArmyOwner, def.ArmyOwnerWithoutArmy);
        foreach (var (row, at) in explicitArmies)
            foreach (int r in at) { res.Army[r] = true; res.ArmyOwner[r] = row; }
        foreach (var (row, count, facing) in autoArmies) PlaceArmies(res, row, count, facing);
        if (rest is { } t)
        {
            var done = explicitArmies.Select(a => a.row).Concat(autoArmies.Select(a => a.row)).ToHashSet();
            int left = t.total - res.Army.Count(a => a);
            if (left < 0) throw new InvalidDataException($"{def.File}: {-left} armies more than the {t.total} asked");
            var owners = Enumerable.Range(0, n).Where(c => !done.Contains(c) && res.Owner.Contains(c))
                .Select(c => (c, regions: res.Owner.Count(o => o == c))).OrderByDescending(x => x.regions).ThenBy(x => x.c).ToList();
            var give = owners.ToDictionary(x => x.c, _ => 0);
            while (left > 0)
            {
                var next = owners.Where(x => give[x.c] < Math.Min(t.max, x.regions))
                    .OrderByDescending(x => x.regions / (double)(give[x.c] + 1)).ThenBy(x => x.c).Select(x => (int?)x.c).FirstOrDefault();
                if (next is not int c) throw new InvalidDataException($"{def.File}: {left} armies find no country to take them");
                give[c]++; left--;
            }
            foreach (var (c, k) in give) if (k > 0) PlaceArmies(res, c, k, []);
        }
        Colors(def, res);
        return res;

        void Run(Op op, Action a)
        {
            try { a(); }
            catch (Exception e) when (e is FormatException or InvalidDataException or IndexOutOfRangeException)
            {
                throw new InvalidDataException($"{op.Where}: {e.Message}", e);
            }
        }
    }

    /// <summary>The regions a list of terms names: a plain term adds, "&amp;term" keeps only what it also names,
    /// "!term" takes away. Terms: =Country, ~Area, @Town, @Town+N (with its N nearest regions), #id, %outline,
    /// $row (what the row owns at that point), * (every region). '_' stands for a blank in names.</summary>
    public HashSet<int> Select(IEnumerable<string> terms, SlotResult res)
    {
        var set = new HashSet<int>();
        foreach (var raw in terms)
        {
            char op = raw[0] is '&' or '!' ? raw[0] : '+';
            var term = op == '+' ? raw : raw[1..];
            var t = Term(term, res);
            if (op == '+') set.UnionWith(t);
            else if (op == '&') set.IntersectWith(t);
            else set.ExceptWith(t);
        }
        return set;
    }

    IEnumerable<int> Term(string term, SlotResult res)
    {
        string arg = term[1..].Replace('_', ' ');
        var all = Enumerable.Range(0, scene.Count);
        switch (term[0])
        {
            case '*': return all;
            case '=': { var r = all.Where(i => scene.Land[i].Country == arg).ToList(); return r.Count > 0 ? r : throw new InvalidDataException($"no region of \"{arg}\""); }
            case '~': { var r = all.Where(i => scene.Land[i].Area == arg).ToList(); return r.Count > 0 ? r : throw new InvalidDataException($"no region of the area \"{arg}\""); }
            case '#': return [SlotFile.Int(arg)];
            case '%': return all.Where(i => polygons.Contains(arg, scene.Land[i].Lon, scene.Land[i].Lat)).ToList();
            case '$': { int row = SlotFile.Int(arg); return all.Where(i => res.Owner[i] == row).ToList(); }
            case '@':
            {
                int plus = arg.LastIndexOf('+');
                int k = plus > 0 ? SlotFile.Int(arg[(plus + 1)..]) : 0;
                int c = scene.City(plus > 0 ? arg[..plus] : arg);
                return all.OrderBy(i => scene.Km(c, i)).ThenBy(i => i).Take(k + 1).ToList();
            }
            default: throw new FormatException($"unknown term \"{term}\"");
        }
    }

    /// <summary>Moves <paramref name="count"/> regions of <paramref name="from"/> that border <paramref name="to"/>
    /// over to it, one at a time, each time the border region nearest to the middle of what it owns; the capital
    /// of <paramref name="from"/> stays.</summary>
    void Move(SlotResult res, int count, int from, int to, SlotDef def)
    {
        int keep = CapitalOf(def, res, from);
        for (int k = 0; k < count; k++)
        {
            var mine = Enumerable.Range(0, scene.Count).Where(i => res.Owner[i] == to).ToList();
            if (mine.Count == 0) throw new InvalidDataException($"row {to} owns nothing to move regions to");
            double lon = mine.Average(i => scene.Land[i].Lon), lat = mine.Average(i => scene.Land[i].Lat);
            int capTo = CapitalOf(def, res, to);
            if (capTo >= 0) { lon = scene.Land[capTo].Lon; lat = scene.Land[capTo].Lat; }
            int pick = Enumerable.Range(0, scene.Count)
                .Where(i => res.Owner[i] == from && i != keep && scene.Land[i].Near.Any(j => res.Owner[j] == to))
                .OrderBy(i => Scene.Km(lon, lat, scene.Land[i].Lon, scene.Land[i].Lat)).ThenBy(i => i).DefaultIfEmpty(-1).First();
            if (pick < 0) throw new InvalidDataException($"row {from} has no more regions on the border of row {to}");
            res.Owner[pick] = to;
        }
    }

    /// <summary>Armies in the country's own land: its capital first, then its border regions (those facing the
    /// named countries before the rest), each time the one farthest from the armies already placed.</summary>
    void PlaceArmies(SlotResult res, int row, int count, int[] facing)
    {
        var own = Enumerable.Range(0, scene.Count).Where(i => res.Owner[i] == row && !res.Army[i]).ToList();
        if (own.Count < count) throw new InvalidDataException($"row {row} has {own.Count} free regions for {count} armies");
        var chosen = new List<int>();
        int cap = res.Capital.Length > row ? res.Capital[row] : -1;
        bool Border(int i, bool front) => scene.Land[i].Near.Any(j => res.Owner[j] != row && res.Owner[j] >= 0 && (!front || facing.Contains(res.Owner[j])));
        var tiers = new List<List<int>>();
        if (cap >= 0 && own.Contains(cap)) tiers.Add([cap]);
        if (facing.Length > 0) tiers.Add(own.Where(i => Border(i, true)).ToList());
        tiers.Add(own.Where(i => Border(i, false)).ToList());
        tiers.Add(own);
        foreach (var tier in tiers)
            while (chosen.Count < count)
            {
                var left = tier.Where(i => !chosen.Contains(i)).ToList();
                if (left.Count == 0) break;
                int pick = left.OrderByDescending(i => chosen.Count == 0 ? 0 : chosen.Min(c => scene.Km(c, i))).ThenBy(i => i).First();
                chosen.Add(pick);
            }
        foreach (int r in chosen) { res.Army[r] = true; res.ArmyOwner[r] = row; }
    }

    /// <summary>The capital of a row: the region it names, or with "*" the row's best region (a national capital
    /// first, then a first-level seat and so on); a row that owns no land takes the capital of the slot named by
    /// "capitals", or none.</summary>
    int CapitalOf(SlotDef def, SlotResult res, int row)
    {
        string c = def.Rows[row].Capital;
        if (c == "-") return -1;
        if (c.StartsWith('@')) return scene.City(c[1..].Replace('_', ' '));
        if (c.StartsWith('=')) return Best(i => scene.Land[i].Country == c[1..].Replace('_', ' '));
        if (c != "*") return SlotFile.Int(c);
        int best = Best(i => res.Owner[i] == row);
        if (best >= 0 || def.CapitalsFrom is not int from) return best;
        var other = slotOf(from);
        return row < other.Capital.Length ? other.Capital[row] : -1;
    }

    /// <summary>Of the regions that pass the test, the one of the best capital letter, then most neighbours.</summary>
    int Best(Func<int, bool> test) => Enumerable.Range(0, scene.Count).Where(test)
        .OrderBy(i => "abcdz".IndexOf(scene.Land[i].Capital, StringComparison.Ordinal)).ThenByDescending(i => scene.Land[i].Near.Length).ThenBy(i => i)
        .DefaultIfEmpty(-1).First();

    void Colors(SlotDef def, SlotResult res)
    {
        int n = def.RowCount;
        var literal = new bool[n];
        for (int i = 0; i < n; i++)
        {
            var r = def.Rows[i];
            if (r.Color.StartsWith("RGBA(", StringComparison.Ordinal)) { res.Color[i] = r.Color; literal[i] = true; }
            else res.Color[i] = Palette.Format(r.Color.StartsWith('#') ? Palette.Hex(r.Color) : palette.Of(r.Name));
        }
        if (def.Bright is not int want) return;
        int have = res.Color.Count(Palette.OutOfRange);
        for (int i = def.BrightFrom; i < n && have < want; i++)
        {
            if (literal[i] || Palette.OutOfRange(res.Color[i])) continue;
            res.Color[i] = Palette.Format(Palette.Brighten(Palette.Parse(res.Color[i])));
            have++;
        }
        if (have != want) throw new InvalidDataException($"{def.File}: {have} colours out of range, {want} asked");
    }
}
