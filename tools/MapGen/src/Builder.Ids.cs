/*
 * Gives each land and sea cell its final id and rewrites the pixel maps to match. AssignLandIds
 * first honours pins, then hands whole id families to countries, lays each family out as a
 * connected group of cells, and fills what remains with single ids in map order. AssignSeaIds does
 * the simpler job of pins first, then lowest unused ids. Both take marker pixels from LabelPoints,
 * and both overwrite their label map at the end, so each must run once and before anything that
 * reads final ids from Cell or SeaCell.
 */
namespace Sovereign.MapGen;

public sealed partial class MapBuilder
{
    /// <summary>Final id of each land cell and each sea cell.</summary>
    int[] landIdOfCell = null!, seaIdOfCell = null!;
    /// <summary>
    /// Unlike landIdOfCell and seaIdOfCell, these are indexed by final id, not by cell number.
    /// </summary>
    public int[] LandLabel = null!, SeaLabel = null!;   // label pixel per final id
    public string[] LandOwner = null!, LandArea = null!;
    readonly List<string> pinReport = [];

    /// <summary>The inner pixel of each label farthest from the label's border (ties: lowest pixel index).</summary>
    int[] LabelPoints(int[] label, int count)
    {
        // Only the zero entries of this result are used, as the list of border pixels to start
        // from.
        var d = DistanceTo(p => label[p] >= 0 && IsBorder(p), 100000);
        bool IsBorder(int p)
        {
            int x = p % W, y = p / W;
            // The map edge counts as border, which also keeps the four lookups below inside the
            // array.
            if (x == 0 || y == 0 || x == W - 1 || y == H - 1) return true;
            int l = label[p];
            return label[p - 1] != l || label[p + 1] != l || label[p - W] != l || label[p + W] != l;
        }
        var best = new int[count]; var bd = new int[count];
        Array.Fill(best, -1); Array.Fill(bd, -1);
        // distance must stay inside the label: recompute by a label-restricted BFS
        var dd = new int[W * H];
        Array.Fill(dd, int.MaxValue);
        var q = new Queue<int>();
        for (int p = 0; p < label.Length; p++) if (label[p] >= 0 && d[p] == 0) { dd[p] = 0; q.Enqueue(p); }
        while (q.Count > 0)
        {
            int p = q.Dequeue();
            foreach (int n in Neighbours4(p))
                if (label[n] == label[p] && dd[n] > dd[p] + 1) { dd[n] = dd[p] + 1; q.Enqueue(n); }
        }
        for (int p = 0; p < label.Length; p++)
        {
            int c = label[p];
            // The strict comparison keeps the lowest pixel index on ties. A label without pixels
            // keeps -1.
            if (c >= 0 && dd[p] != int.MaxValue && dd[p] > bd[c]) { bd[c] = dd[p]; best[c] = p; }
        }
        return best;
    }

    /// <summary>Land-land adjacency of cells by 4-neighbour pixels.</summary>
    List<int>[] CellAdjacency(int[] label, int n)
    {
        // Each unordered pair is one key with the smaller cell in the high 32 bits, so a long
        // border is stored once. Cells 7 and 3 give 3 * 2^32 + 7.
        var set = new HashSet<long>();
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                int p = y * W + x, a = label[p];
                if (a < 0) continue;
                if (x + 1 < W && label[p + 1] >= 0 && label[p + 1] != a) Add(a, label[p + 1]);
                if (y + 1 < H && label[p + W] >= 0 && label[p + W] != a) Add(a, label[p + W]);
            }
        void Add(int a, int b) { set.Add(((long)Math.Min(a, b) << 32) | (uint)Math.Max(a, b)); }
        var adj = new List<int>[n];
        for (int i = 0; i < n; i++) adj[i] = [];
        foreach (var k in set.OrderBy(k => k)) { int a = (int)(k >> 32), b = (int)(k & 0xFFFFFFFF); adj[a].Add(b); adj[b].Add(a); }
        foreach (var l in adj) l.Sort();
        return adj;
    }

    /// <summary>
    /// Ids below BaseCount have no parent, and later ones look theirs up by offset: with a
    /// BaseCount of 100, id 103 reads Parents[3]. Returns -1 for no parent, also when Parents is
    /// too short or BaseCount is 0.
    /// </summary>
    int ParentOf(int id) => id >= cfg.BaseCount && cfg.BaseCount > 0 && id - cfg.BaseCount < cfg.Parents.Length ? cfg.Parents[id - cfg.BaseCount] : -1;

    /// <summary>
    /// Climbs until an id has no parent, so Parents must not contain a cycle. All ids sharing a
    /// root form one family.
    /// </summary>
    int RootOf(int id) { while (ParentOf(id) >= 0) id = ParentOf(id); return id; }

    void AssignLandIds()
    {
        int n = cellUnit.Count;
        // Ids and cells are matched one to one, and the capacity sums below rely on the equal
        // counts.
        if (n != cfg.Land) throw new InvalidOperationException($"{n} cells for {cfg.Land} land regions");
        var owner = new string[n];
        for (int c = 0; c < n; c++) owner[c] = areas[units[cellUnit[c]].Area].Owner;
        var cellLabel = LabelPoints(Cell, n);
        var adj = CellAdjacency(Cell, n);
        double Dist(int a, int b)
        {
            int pa = cellLabel[a], pb = cellLabel[b];
            double dx = pa % W - pb % W, dy = pa / W - pb / W;
            return Math.Sqrt(dx * dx + dy * dy);
        }
        // A marker at row 50, column 300 gives 50 / 24 = 2 and so 200300. Columns must stay below
        // 100000 or bands would mix.
        long Order(int c) => (long)(cellLabel[c] / W / 24) * 100000 + cellLabel[c] % W;  // bands of 24 rows, west to east

        // ids, their roots and the size of each root's family
        var mult = new Dictionary<int, int>();
        for (int id = 0; id < n; id++) mult[RootOf(id)] = mult.GetValueOrDefault(RootOf(id)) + 1;
        var idOfCell = new int[n]; Array.Fill(idOfCell, -1);
        var cellOfId = new int[n]; Array.Fill(cellOfId, -1);
        var rootCountry = new Dictionary<int, string>();
        for (int i = 0; i < cfg.Pins.Count; i++)
        {
            var pin = cfg.Pins[i];
            // Such a pin fixes only the country of its family; the cell is chosen later.
            if (pin.Anywhere)
            {
                string want = areas[areaIndex[pin.Country]].Owner;
                if (rootCountry.TryGetValue(RootOf(pin.Id), out var o2) && o2 != want) throw new InvalidOperationException($"pin {pin.Id}: family spans {o2} and {want}");
                rootCountry[RootOf(pin.Id)] = want;
                continue;
            }
            // Cell still holds cell numbers here; it is rewritten to ids only at the end of this
            // method.
            int c = Cell[fixedSeedOfPin[i]];
            if (cellOfId[pin.Id] >= 0 || idOfCell[c] >= 0) throw new InvalidOperationException($"pin {pin.Id} ({pin.Name}) collides with another pin");
            cellOfId[pin.Id] = c; idOfCell[c] = pin.Id;
            int r = RootOf(pin.Id);
            // A family lives in one country, so each further pin must agree with the country
            // already recorded for the root.
            if (rootCountry.TryGetValue(r, out var oc) && oc != owner[c])
                throw new InvalidOperationException($"pin {pin.Id}: family of {r} would span {oc} and {owner[c]}");
            rootCountry[r] = owner[c];
        }
        // capacity per country = its cells minus the families already placed there
        var cap = owner.GroupBy(o => o).ToDictionary(g => g.Key, g => g.Count());
        // The whole family is charged, not just its pinned ids: a country of 10 cells with a
        // pinned family of 4 has 6 left.
        foreach (var (r, ctry) in rootCountry) cap[ctry] -= mult[r];
        foreach (var (ctry, left) in cap) if (left < 0) throw new InvalidOperationException($"{ctry}: pinned families need {-left} more regions");
        var countries = cap.Keys.OrderBy(s => s, StringComparer.Ordinal).ToList();
        var total = owner.GroupBy(o => o).ToDictionary(g => g.Key, g => g.Count());
        // Size of the largest connected run of cells per country, found by flood fill. Enough
        // cells in total would not help a family if they were scattered over islands.
        var biggestPiece = countries.ToDictionary(c => c, c => 0);
        {
            var seen = new bool[n];
            for (int s0 = 0; s0 < n; s0++)
            {
                if (seen[s0]) continue;
                int size = 0; var st = new Stack<int>(); st.Push(s0); seen[s0] = true;
                while (st.Count > 0) { int c = st.Pop(); size++; foreach (var m in adj[c]) if (!seen[m] && owner[m] == owner[s0]) { seen[m] = true; st.Push(m); } }
                biggestPiece[owner[s0]] = Math.Max(biggestPiece[owner[s0]], size);
            }
        }
        var free = mult.Keys.Where(r => !rootCountry.ContainsKey(r)).ToList();
        // families of several regions go to the countries with most room, single ones fill countries in blocks
        foreach (var r in free.Where(r => mult[r] > 1).OrderByDescending(r => mult[r]).ThenBy(r => r))
        {
            // The piece must be twice the family's size, which leaves slack for other groups.
            // Ranking is by the share left afterwards: for a family of 4, 12 free of 20 gives 0.4
            // and beats 9 free of 30 with about 0.17.
            var ctry = countries.Where(c => cap[c] >= mult[r] && biggestPiece[c] >= 2 * mult[r])
                .OrderByDescending(c => (cap[c] - mult[r]) / (double)total[c]).ThenBy(c => c, StringComparer.Ordinal).FirstOrDefault()
                ?? throw new InvalidOperationException($"no country has room for the family of {r} ({mult[r]})");
            rootCountry[r] = ctry; cap[ctry] -= mult[r];
        }
        // The index cannot run past the end: cells and ids are equal in number, so the remaining
        // capacity equals the count of single ids still to place.
        int ci = 0;
        foreach (var r in free.Where(r => mult[r] == 1).OrderBy(r => r))
        {
            while (cap[countries[ci]] == 0) ci++;
            rootCountry[r] = countries[ci]; cap[countries[ci]]--;
        }

        // per country: grow each family as a connected group of cells, pinned families first, large ones next
        var groupOf = new int[n]; Array.Fill(groupOf, -1);
        foreach (var ctry in countries)
        {
            var roots = rootCountry.Where(kv => kv.Value == ctry).Select(kv => kv.Key).ToList();
            var myCells = Enumerable.Range(0, n).Where(c => owner[c] == ctry).ToList();
            var pinnedCells = new Dictionary<int, List<int>>();
            foreach (var r in roots) pinnedCells[r] = [];
            // Collects the pinned cells per root; each is marked with its root before any family
            // grows, so that no other family can take it.
            for (int id = 0; id < n; id++) if (cellOfId[id] >= 0 && rootCountry[RootOf(id)] == ctry) pinnedCells[RootOf(id)].Add(cellOfId[id]);
            foreach (var (r, cs) in pinnedCells) foreach (var c in cs) groupOf[c] = r;
            // Unpinned single ids are left out; they take the leftover cells once the families
            // stand.
            var orderRoots = roots.Where(r => mult[r] > 1 || pinnedCells[r].Count > 0)
                .OrderByDescending(r => pinnedCells[r].Count > 0).ThenByDescending(r => mult[r]).ThenBy(r => r).ToList();
            Dictionary<int, List<int>>? done = null;
            // Placement is greedy and can box a family in. A failed family moves to the front of
            // the order and the country is laid out afresh, up to 40 times.
            for (int attempt = 0; attempt < 40 && done == null; attempt++)
            {
                // Only this country's cells are reset, so finished countries keep their groups.
                foreach (var c in myCells) groupOf[c] = -1;
                foreach (var (r, cs) in pinnedCells) foreach (var c in cs) groupOf[c] = r;
                var groups = new Dictionary<int, List<int>>();
                int failed = -1;
                foreach (var r in orderRoots)
                {
                    var g = new List<int>();
                    // Pinned cells are first joined into one group, which may still be smaller
                    // than the family; the turn-based loop below adds the rest.
                    if (pinnedCells[r].Count > 0)
                    {
                        g.Add(pinnedCells[r][0]);
                        foreach (var c in pinnedCells[r].Skip(1)) ConnectTo(g, c, r);
                    }
                    else
                    {
                        // seed in a free piece that can hold the family, as far as possible from the families already placed
                        var taken = myCells.Where(c => groupOf[c] >= 0).ToList();
                        // With nothing placed yet all distances count as 0, so the first cell in
                        // band order wins. A result of -1 means no free piece is large enough.
                        int seed = myCells.Where(c => groupOf[c] < 0 && FreeComponentSize(c, ctry) >= mult[r])
                            .OrderByDescending(c => taken.Count == 0 ? 0 : taken.Min(t => Dist(t, c))).ThenBy(Order).ThenBy(c => c).FirstOrDefault(-1);
                        if (seed < 0) { failed = r; break; }
                        g.Add(seed); groupOf[seed] = r;
                        // an unpinned family grows at once, so the next seed sees the room it took
                        while (g.Count < mult[r])
                        {
                            // Candidates are free cells of the same country touching the group,
                            // which keeps it connected. The one closest to any member wins, then
                            // the lowest cell number.
                            int next = g.SelectMany(c => adj[c]).Where(c => groupOf[c] < 0 && owner[c] == ctry).Distinct()
                                .OrderBy(c => g.Min(x => Dist(x, c))).ThenBy(c => c).FirstOrDefault(-1);
                            if (next < 0) break;
                            g.Add(next); groupOf[next] = r;
                        }
                        if (g.Count < mult[r]) { failed = r; break; }
                    }
                    groups[r] = g;
                }
                // the families grow in turns, one cell each, toward the nearest free neighbour
                while (failed < 0 && groups.Any(kv => kv.Value.Count < mult[kv.Key]))
                    foreach (var r in orderRoots)
                    {
                        if (!groups.TryGetValue(r, out var g) || g.Count >= mult[r]) continue;
                        int next = g.SelectMany(c => adj[c]).Where(c => groupOf[c] < 0 && owner[c] == ctry).Distinct()
                            .OrderBy(c => g.Min(x => Dist(x, c))).ThenBy(c => c).FirstOrDefault(-1);
                        if (next < 0) { failed = r; break; }
                        g.Add(next); groupOf[next] = r;
                    }
                if (failed < 0) done = groups;
                else { orderRoots.Remove(failed); orderRoots.Insert(0, failed); }
            }
            // The message lists each family as root:size, with a p after those that have pinned
            // cells.
            if (done == null) throw new InvalidOperationException($"{ctry}: its families of regions cannot be laid out as connected groups ({myCells.Count} cells; families {string.Join(", ", orderRoots.Select(r => $"{r}:{mult[r]}{(pinnedCells[r].Count > 0 ? "p" : "")}"))})");
            foreach (var r in orderRoots) AssignWithinFamily(r, done[r]);
            // single regions: ascending ids in west-to-east bands
            var singles = roots.Where(r => mult[r] == 1 && pinnedCells[r].Count == 0).OrderBy(r => r).ToList();
            var freeCells = myCells.Where(c => groupOf[c] < 0).OrderBy(Order).ThenBy(c => c).ToList();
            // The counts differ when the paths joining pinned cells used more cells than the
            // family has ids: a family of 3 needing a path of 5 leaves two cells too few.
            if (singles.Count != freeCells.Count) throw new InvalidOperationException($"{ctry}: {singles.Count} ids for {freeCells.Count} cells");
            for (int i = 0; i < singles.Count; i++) { idOfCell[freeCells[i]] = singles[i]; cellOfId[singles[i]] = freeCells[i]; groupOf[freeCells[i]] = singles[i]; }
        }

        // Flood fill over unclaimed cells of one country, counting the start cell, which the
        // caller has checked to be free.
        int FreeComponentSize(int start, string ctry)
        {
            var seen = new HashSet<int> { start };
            var st = new Stack<int>(); st.Push(start);
            while (st.Count > 0)
                foreach (var m in adj[st.Pop()])
                    if (groupOf[m] < 0 && owner[m] == ctry && seen.Add(m)) st.Push(m);
            return seen.Count;
        }

        // Breadth-first search from all cells of the group at once. The target is already marked
        // with its family's root, hence the exception for it in the test. A missing path throws at
        // once and is not retried with another order.
        void ConnectTo(List<int> g, int target, int r)
        {
            // shortest path over free cells of the country from the group to the target
            var prev = new Dictionary<int, int>();
            var q = new Queue<int>();
            foreach (var c in g) { prev[c] = -1; q.Enqueue(c); }
            while (q.Count > 0 && !prev.ContainsKey(target))
            {
                int c = q.Dequeue();
                foreach (var m in adj[c])
                    if (!prev.ContainsKey(m) && owner[m] == owner[target] && (groupOf[m] < 0 || m == target)) { prev[m] = c; q.Enqueue(m); }
            }
            if (!prev.ContainsKey(target)) throw new InvalidOperationException($"pinned regions of the family of {r} are not connected");
            // Walks back from the target and claims cells until it meets the group.
            for (int c = target; c >= 0 && !g.Contains(c); c = prev[c]) { g.Add(c); groupOf[c] = r; }
        }

        // Gives the family's unpinned ids their cells in ascending order. The group holds at least
        // as many cells as the family has ids, so a free one is left for each.
        void AssignWithinFamily(int r, List<int> g)
        {
            var ids = Enumerable.Range(0, n).Where(id => RootOf(id) == r).OrderBy(id => id).ToList();
            foreach (var id in ids)
            {
                if (cellOfId[id] >= 0) continue;
                var freeInG = g.Where(c => idOfCell[c] < 0).ToList();
                int par = ParentOf(id);
                int pick;
                if (par < 0)
                    pick = freeInG.OrderBy(c => g.Sum(x => Dist(x, c))).ThenBy(c => c).First();
                else
                {
                    int pc = cellOfId[par];
                    // Prefers a cell touching the parent's cell, then one touching any numbered
                    // cell of the group, then any free cell. A parent that has no cell yet skips
                    // the first choice.
                    var near = pc >= 0 ? freeInG.Where(c => adj[pc].Contains(c)).ToList() : [];
                    if (near.Count == 0) near = freeInG.Where(c => adj[c].Any(m => idOfCell[m] >= 0 && g.Contains(m))).ToList();
                    if (near.Count == 0) near = freeInG;
                    pick = near.OrderBy(c => pc >= 0 ? Dist(pc, c) : 0).ThenBy(c => c).First();
                }
                idOfCell[pick] = id; cellOfId[id] = pick;
            }
        }

        // From here on results move from cell numbers to ids.
        landIdOfCell = idOfCell;
        if (idOfCell.Any(i => i < 0)) throw new InvalidOperationException("a land cell got no id");
        LandLabel = new int[n]; LandOwner = new string[n]; LandArea = new string[n];
        for (int c = 0; c < n; c++)
        {
            int id = idOfCell[c];
            LandLabel[id] = cellLabel[c]; LandOwner[id] = owner[c]; LandArea[id] = areas[units[cellUnit[c]].Area].Name;
        }
        // Rewrites the map in place. A second run would treat ids as cell numbers.
        for (int p = 0; p < Cell.Length; p++) if (Cell[p] >= 0) Cell[p] = idOfCell[Cell[p]];
        foreach (var pin in cfg.Pins) pinReport.Add($"land {pin.Id} {pin.Name} ({pin.Country})");
    }

    void AssignSeaIds()
    {
        // There is one sea cell per seed, and ids run from 0 to n - 1, so each pinned id must lie
        // below n.
        int n = seaSeeds.Length;
        var lab = LabelPoints(SeaCell, n);
        var id = new int[n]; Array.Fill(id, -1);
        var used = new bool[n];
        foreach (var sp in cfg.SeaPins)
        {
            // The pin's position selects the nearest sea pixel, whose cell number is still the old
            // one at this point.
            int p = NearestPixel(sp.Lon, sp.Lat, q => SeaCell[q] >= 0, 12);
            int c = SeaCell[p];
            // Rejects two pins in one sea cell as well as one id pinned twice.
            if (id[c] >= 0 || used[sp.Id]) throw new InvalidOperationException($"sea pin {sp.Id} collides");
            id[c] = sp.Id; used[sp.Id] = true;
            pinReport.Add($"sea {sp.Id} {sp.Name}");
        }
        int next = 0;
        // Unpinned cells go in bands of 48 rows, west to east, and take the lowest unused id. With
        // 0 and 2 pinned they receive 1, 3, 4 and so on.
        foreach (var c in Enumerable.Range(0, n).Where(c => id[c] < 0).OrderBy(c => (lab[c] / W / 48) * 100000 + lab[c] % W).ThenBy(c => c))
        {
            while (used[next]) next++;
            id[c] = next; used[next] = true;
        }
        seaIdOfCell = id;
        SeaLabel = new int[n];
        // Markers were computed per cell and are stored per id, before the pixel map switches to
        // ids as well.
        for (int c = 0; c < n; c++) SeaLabel[id[c]] = lab[c];
        for (int p = 0; p < SeaCell.Length; p++) if (SeaCell[p] >= 0) SeaCell[p] = id[SeaCell[p]];
    }
}
