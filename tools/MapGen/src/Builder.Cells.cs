/*
 * Divides the pixel map into land and sea cells. FindUnits splits the land into pieces and drops
 * small ones, Allocate shares cfg.Land regions among countries and then their pieces, and
 * MakeLandCells and MakeSeaCells place seeds and grow cells around them. FindUnits must come first
 * and Allocate before MakeLandCells, as they pass results on through units, unitOf and Px. In Px a
 * value of 0 or more is an area index, -1 is water and -2 is land without a region. Apportion,
 * SeedUnit, Grow and Relax serve both land and sea.
 */
namespace Sovereign.MapGen;

public sealed class Unit
{
    /// <summary>
    /// Index equals the position in units. Px becomes 0 when the piece is dropped, which is how
    /// later steps skip it; Regions is set by Spread.
    /// </summary>
    public int Index, Area, Px, Regions;
    public double SumX, SumY;
    public long Population;
    public List<int> PinPixels = [];
    public bool Keep;
}

public sealed partial class MapBuilder
{
    int[] unitOf = null!;
    readonly List<Unit> units = [];
    /// <summary>Per pixel: land cell (before numbering), -1 none.</summary>
    public int[] Cell = null!;
    public int[] SeaCell = null!;
    readonly List<int> cellUnit = [];
    readonly List<int> cellSeed = [];
    readonly Dictionary<int, int> fixedSeedOfPin = [];
    int[] seaSeeds = [];

    int PixelOf(double lon, double lat)
    {
        var (x, y) = ToPixel(lon, lat);
        // Floor, not a cast: -0.3 must become -1 and be rejected, while a cast would give 0.
        int ix = (int)Math.Floor(x), iy = (int)Math.Floor(y);
        if (ix < 0 || iy < 0 || ix >= W || iy >= H) return -1;
        return iy * W + ix;
    }

    /// <summary>The pixel nearest to (lon, lat) that passes the test, within r pixels.</summary>
    int NearestPixel(double lon, double lat, Func<int, bool> ok, int r = 8)
    {
        var (fx, fy) = ToPixel(lon, lat);
        int best = -1; double bd = double.MaxValue;
        // Searches a square, 17 by 17 pixels for r = 8, so a hit in a corner may lie farther off
        // than r. Without a hit the result is -1.
        for (int y = (int)fy - r; y <= (int)fy + r; y++)
            for (int x = (int)fx - r; x <= (int)fx + r; x++)
            {
                if (x < 0 || y < 0 || x >= W || y >= H) continue;
                int p = y * W + x;
                if (!ok(p)) continue;
                double d = (x + 0.5 - fx) * (x + 0.5 - fx) + (y + 0.5 - fy) * (y + 0.5 - fy);
                if (d < bd) { bd = d; best = p; }
            }
        return best;
    }

    void FindUnits()
    {
        unitOf = Components(p => Px[p] >= 0, out var sizes);
        for (int i = 0; i < sizes.Count; i++) units.Add(new Unit { Index = i, Px = sizes[i] });
        for (int p = 0; p < Px.Length; p++)
        {
            int u = unitOf[p];
            if (u < 0) continue;
            // Area is taken from whichever pixel comes last, so a component has to lie within one
            // area.
            units[u].Area = Px[p]; units[u].SumX += p % W; units[u].SumY += p / W;
        }
        foreach (var c in cities)
        {
            int p = PixelOf(c.Lon, c.Lat);
            if (p >= 0 && unitOf[p] >= 0) units[unitOf[p]].Population += c.Population;
        }
        for (int i = 0; i < cfg.Pins.Count; i++)
        {
            var pin = cfg.Pins[i];
            if (pin.Anywhere) continue;
            int want = areaIndex.TryGetValue(pin.Country, out var a) ? a : throw new InvalidOperationException($"pin {pin.Id}: unknown country {pin.Country}");
            int p = NearestPixel(pin.Lon, pin.Lat, q => Px[q] == want);
            if (p < 0) throw new InvalidOperationException($"pin {pin.Id} ({pin.Name}) is not on land of {pin.Country}");
            fixedSeedOfPin[i] = p;
            units[unitOf[p]].PinPixels.Add(p);
        }
        foreach (var k in cfg.Keep)
        {
            int p = NearestPixel(k[0], k[1], q => Px[q] >= 0);
            if (p < 0) throw new InvalidOperationException($"keep point {k[0]},{k[1]} is not on land");
            units[unitOf[p]].Keep = true;
        }
        // a unit stays when it is its area's largest piece, large enough, populous, pinned or kept
        double minPx = cfg.MinUnitKm2 / (kmPerPx * kmPerPx);
        var largest = new Dictionary<int, int>();
        foreach (var u in units)
            if (!largest.TryGetValue(u.Area, out var l) || units[l].Px < u.Px) largest[u.Area] = u.Index;
        var keep = new bool[units.Count];
        // The 12 pixel floor holds for an area's largest piece and for populous ones; a pin or
        // keep point saves a piece of any size.
        foreach (var u in units)
            keep[u.Index] = (largest[u.Area] == u.Index && u.Px >= 12) || u.Px >= minPx || (u.Population >= cfg.MinUnitCity && u.Px >= 12) || u.PinPixels.Count > 0 || u.Keep;
        // a country (or an area with a target) never keeps more pieces than it may have regions: its smallest
        // islands go first
        foreach (var g in units.Where(u => keep[u.Index]).GroupBy(u => areas[u.Area].Owner))
            Thin(g.ToList(), cfg.Targets.TryGetValue(g.Key, out var t) ? t : cfg.MaxOther);
        // The groups are formed after the thinning by country, so this pass counts the pieces
        // still left.
        foreach (var g in units.Where(u => keep[u.Index]).GroupBy(u => areas[u.Area].Name).Where(g => cfg.AreaTargets.ContainsKey(g.Key)))
            Thin(g.ToList(), cfg.AreaTargets[g.Key]);
        // Removes the smallest first but spares pinned and kept pieces and stops at 20 times
        // minPx, so more than limit pieces can remain.
        void Thin(List<Unit> g, int limit)
        {
            var drop = g.Where(u => keep[u.Index] && u.PinPixels.Count == 0 && !u.Keep).OrderBy(u => u.Px).ThenBy(u => u.Index).ToList();
            int count = g.Count(u => keep[u.Index]), i = 0;
            while (count > limit && i < drop.Count && drop[i].Px < minPx * 20) { keep[drop[i++].Index] = false; count--; }
        }
        // an islet becomes water of the mask; a dropped piece that touches other land becomes land without region
        var touchesLand = new bool[units.Count];
        for (int p = 0; p < Px.Length; p++)
        {
            int u = unitOf[p];
            if (u < 0 || keep[u]) continue;
            foreach (int q in Neighbours4(p)) if (Px[q] == -2 || (Px[q] >= 0 && unitOf[q] != u)) touchesLand[u] = true;
        }
        // A second pass, because the test above needs Px unchanged: two dropped pieces that touch
        // must both see each other as land.
        for (int p = 0; p < Px.Length; p++)
        {
            int u = unitOf[p];
            if (u >= 0 && !keep[u]) { Px[p] = touchesLand[u] ? (short)-2 : (short)-1; unitOf[p] = -1; }
        }
        DroppedIslets = units.Count(u => !keep[u.Index]);
        Say($"{units.Count(u => keep[u.Index])} land pieces with regions, {DroppedIslets} islets without");
        // A size of 0 marks the piece as dropped for Allocate and MakeLandCells; the entry stays
        // so that unit indices hold.
        for (int i = 0; i < units.Count; i++) if (!keep[i]) units[i].Px = 0;
    }

    /// <summary>Huntington–Hill: raises counts from their minimums until they sum to total.</summary>
    static int[] Apportion(double[] weight, int[] min, int[] max, int total)
    {
        var a = (int[])min.Clone();
        int sum = a.Sum();
        if (sum > total) throw new InvalidOperationException($"minimums {sum} exceed {total}");
        // The queue returns the smallest priority first, hence the negation; the index breaks ties
        // so that the result repeats.
        var pq = new PriorityQueue<int, (double, int)>();
        for (int i = 0; i < a.Length; i++)
            if (a[i] < max[i] && weight[i] > 0) pq.Enqueue(i, (-Priority(i), i));
        // With weights 100 and 50, one region each and a total of 5, the priorities start at 70.7
        // and 35.4. The first takes one and falls to 40.8, takes another and falls to 28.9, then
        // the second takes one: 3 and 2. Math.Max avoids a division by zero for a count of 0.
        double Priority(int i) => weight[i] / Math.Sqrt(Math.Max(1, a[i]) * (double)(a[i] + 1));
        while (sum < total)
        {
            if (!pq.TryDequeue(out int i, out _)) throw new InvalidOperationException("nothing can take more regions");
            a[i]++; sum++;
            // An index returns with its new priority only while below its maximum, so the queue
            // holds at most one entry for it.
            if (a[i] < max[i]) pq.Enqueue(i, (-Priority(i), i));
        }
        return a;
    }

    Dictionary<string, int> ownerCounts = [];

    /// <summary>Regions that the families of the ids pinned in a country need there.</summary>
    int PinnedFamilies(string owner)
    {
        // A pin may name an area or an owner; a name that is no area is compared as the owner
        // itself.
        var roots = cfg.Pins.Where(p => (areaIndex.TryGetValue(p.Country, out var a) ? areas[a].Owner : p.Country) == owner)
            .Select(p => RootOf(p.Id)).Distinct();
        // Counts all ids that share a root with a pinned id, so one pin can require several
        // regions.
        return roots.Sum(r => Enumerable.Range(0, cfg.Land).Count(id => RootOf(id) == r));
    }

    void Allocate()
    {
        var live = units.Where(u => u.Px > 0).ToList();
        // Ordinal order keeps the result independent of the locale, as position decides ties in
        // Apportion.
        var owners = live.Select(u => areas[u.Area].Owner).Distinct().OrderBy(s => s, StringComparer.Ordinal).ToList();
        var w = new double[owners.Count];
        var mn = new int[owners.Count];
        var mx = new int[owners.Count];
        double km2 = kmPerPx * kmPerPx;
        for (int i = 0; i < owners.Count; i++)
        {
            var us = live.Where(u => areas[u.Area].Owner == owners[i]).ToList();
            // Pieces with 0 and 3 pins need 1 + 3 = 4 regions; larger pinned families raise this
            // further.
            mn[i] = Math.Max(us.Sum(u => Math.Max(1, u.PinPixels.Count)), PinnedFamilies(owners[i]));
            long pop = us.Sum(u => u.Population);
            double area = us.Sum(u => u.Px) * km2;
            // The 20000 keeps the population factor above zero where no listed city lies.
            w[i] = Math.Pow(area, cfg.Alpha) * Math.Pow(pop + 20000, cfg.Beta);
            mx[i] = cfg.MaxOther;
            if (cfg.Targets.TryGetValue(owners[i], out var t))
            {
                if (t < mn[i]) throw new InvalidOperationException($"target {owners[i]}: {t} asked, {mn[i]} needed");
                // Equal minimum and maximum fix the count, so Apportion cannot change it.
                mn[i] = mx[i] = t;
            }
            else mx[i] = Math.Max(mx[i], mn[i]);
        }
        var counts = Apportion(w, mn, mx, cfg.Land);
        for (int i = 0; i < owners.Count; i++)
        {
            ownerCounts[owners[i]] = counts[i];
            var all = live.Where(u => areas[u.Area].Owner == owners[i]).ToList();
            // an area with a target of its own (a part far from the country's heart) takes that many of its regions
            int left = counts[i];
            foreach (var g in all.GroupBy(u => areas[u.Area].Name).Where(g => cfg.AreaTargets.ContainsKey(g.Key)).OrderBy(g => g.Key, StringComparer.Ordinal))
            {
                Spread(g.ToList(), cfg.AreaTargets[g.Key]);
                left -= cfg.AreaTargets[g.Key];
            }
            // The rest goes to the pieces without an area target; if there are none, left has to
            // be 0 or Spread throws.
            Spread(all.Where(u => !cfg.AreaTargets.ContainsKey(areas[u.Area].Name)).ToList(), left);
        }
    }

    /// <summary>Shares regions among the pieces of land of one country (or one area of it) by their size.</summary>
    static void Spread(List<Unit> us, int total)
    {
        if (us.Count == 0) { if (total != 0) throw new InvalidOperationException($"{total} regions for no land"); return; }
        var uw = us.Select(u => (double)u.Px).ToArray();
        var umn = us.Select(u => Math.Max(1, u.PinPixels.Count)).ToArray();
        // At most one region per 6 pixels, but not below the minimum: 40 pixels allow 6, 5 pixels
        // allow 1, or 2 if two pins lie there.
        var umx = us.Select(u => Math.Max(Math.Max(1, u.PinPixels.Count), u.Px / 6)).ToArray();
        var uc = Apportion(uw, umn, umx, total);
        for (int k = 0; k < us.Count; k++) us[k].Regions = uc[k];
    }

    /// <summary>Seeds by weighted k-means++ within each unit, pinned pixels first.</summary>
    static List<int> SeedUnit(List<int> pixels, int k, List<int> fixedSeeds, Func<int, double> weight, int W, int salt)
    {
        // A copy: the caller tells pinned seeds by PinPixels.Count, which must not grow with the
        // seeds added here.
        var seeds = new List<int>(fixedSeeds);
        var rnd = new Random(1000003 * salt + 17);
        var d2 = new double[pixels.Count];
        Array.Fill(d2, double.MaxValue);
        if (seeds.Count == 0)
        {
            // The centroid can fall outside a curved piece, so the first seed is the piece's pixel
            // nearest to it.
            double cx = pixels.Average(p => p % W), cy = pixels.Average(p => p / W);
            int best = pixels.OrderBy(p => (p % W - cx) * (p % W - cx) + (p / W - cy) * (p / W - cy)).ThenBy(p => p).First();
            seeds.Add(best);
        }
        foreach (var s in seeds) Update(s);
        while (seeds.Count < k)
        {
            double tot = 0;
            for (int i = 0; i < pixels.Count; i++) tot += d2[i] * weight(pixels[i]);
            double r = rnd.NextDouble() * tot;
            int pick = pixels.Count - 1;
            // Picks a pixel with a chance proportional to d2 times weight. With products 0, 1, 4,
            // 9 and r = 4, the remainder goes 4, 3, -1 and the third pixel is taken. Seeds already
            // placed have d2 0 and add nothing; the last pixel is the fallback if rounding leaves
            // r above 0.
            for (int i = 0; i < pixels.Count; i++) { r -= d2[i] * weight(pixels[i]); if (r <= 0) { pick = i; break; } }
            seeds.Add(pixels[pick]);
            Update(pixels[pick]);
        }
        return seeds;

        void Update(int s)
        {
            int sx = s % W, sy = s / W;
            for (int i = 0; i < pixels.Count; i++)
            {
                int p = pixels[i];
                double dx = p % W - sx, dy = p / W - sy, d = dx * dx + dy * dy;
                if (d < d2[i]) d2[i] = d;
            }
        }
    }

    /// <summary>
    /// Constrained Voronoi: labels spread from the seeds through pixels of the same group, ordered by the
    /// Euclidean distance to their own seed; a pixel takes the first label that reaches it, so each cell is connected.
    /// </summary>
    int[] Grow(int[] group, IReadOnlyList<int> seeds)
    {
        var label = new int[W * H];
        Array.Fill(label, -1);
        var pq = new PriorityQueue<(int p, int c), float>(1 << 16);
        for (int c = 0; c < seeds.Count; c++) pq.Enqueue((seeds[c], c), 0f);
        while (pq.TryDequeue(out var e, out _))
        {
            int p = e.p;
            // A pixel can be queued by several neighbours; the first entry to leave the queue
            // labels it and later ones are skipped.
            if (label[p] >= 0) continue;
            label[p] = e.c;
            int g = group[p], s = seeds[e.c], sx = s % W, sy = s / W, x = p % W, y = p / W;
            if (x > 0) Offer(p - 1, x - 1, y);
            if (x + 1 < W) Offer(p + 1, x + 1, y);
            if (y > 0) Offer(p - W, x, y - 1);
            if (y + 1 < H) Offer(p + W, x, y + 1);
            void Offer(int q, int qx, int qy)
            {
                // Staying within the group stops a cell from crossing into another piece or water
                // body; pixels that no seed can reach keep -1.
                if (label[q] >= 0 || group[q] != g) return;
                float d = (qx - sx) * (qx - sx) + (qy - sy) * (qy - sy);
                pq.Enqueue((q, e.c), d);
            }
        }
        return label;
    }

    /// <summary>Lloyd steps: each free seed moves to the cell pixel nearest its (weighted) centroid.</summary>
    int[] Relax(int[] group, List<int> seeds, HashSet<int> fixedCells, Func<int, double> weight, int rounds)
    {
        int[] label = Grow(group, seeds);
        for (int it = 0; it < rounds; it++)
        {
            int n = seeds.Count;
            var sx = new double[n]; var sy = new double[n]; var sw = new double[n];
            for (int p = 0; p < label.Length; p++)
            {
                int c = label[p];
                if (c < 0) continue;
                double wt = weight(p);
                sx[c] += wt * (p % W); sy[c] += wt * (p / W); sw[c] += wt;
            }
            var best = new int[n]; var bd = new double[n];
            Array.Fill(bd, double.MaxValue);
            for (int p = 0; p < label.Length; p++)
            {
                int c = label[p];
                // A cell without pixels has no centroid and keeps its seed.
                if (c < 0 || sw[c] == 0) continue;
                double dx = p % W - sx[c] / sw[c], dy = p / W - sy[c] / sw[c], d = dx * dx + dy * dy;
                if (d < bd[c]) { bd[c] = d; best[c] = p; }
            }
            // Changes the caller's list in place. The new seed is a pixel of the cell even if the
            // centroid is not; pinned cells stay put.
            for (int c = 0; c < n; c++) if (!fixedCells.Contains(c) && sw[c] > 0) seeds[c] = best[c];
            label = Grow(group, seeds);
        }
        return label;
    }

    void MakeLandCells()
    {
        var pixelsOf = new List<int>[units.Count];
        for (int i = 0; i < units.Count; i++) pixelsOf[i] = [];
        for (int p = 0; p < Px.Length; p++) if (unitOf[p] >= 0) pixelsOf[unitOf[p]].Add(p);
        var seeds = new List<int>();
        var fixedCells = new HashSet<int>();
        foreach (var u in units.Where(u => u.Px > 0))
        {
            var s = SeedUnit(pixelsOf[u.Index], u.Regions, u.PinPixels, _ => 1.0, W, u.Index + 1);
            for (int i = 0; i < s.Count; i++)
            {
                // SeedUnit returns the pinned pixels first; seeds.Count, read before Add, is the
                // number of the cell about to be added.
                if (i < u.PinPixels.Count) fixedCells.Add(seeds.Count);
                seeds.Add(s[i]); cellUnit.Add(u.Index);
            }
        }
        Cell = Relax(unitOf, seeds, fixedCells, _ => 1.0, 8);
        // Stored after Relax, which has moved the seeds.
        cellSeed.AddRange(seeds);
        Say($"{seeds.Count} land cells");
    }

    /// <summary>Distance in pixels to the nearest pixel for which isSource holds (4-neighbour steps), capped.</summary>
    int[] DistanceTo(Func<int, bool> isSource, int cap)
    {
        var d = new int[W * H];
        Array.Fill(d, cap);
        var q = new Queue<int>();
        for (int p = 0; p < d.Length; p++) if (isSource(p)) { d[p] = 0; q.Enqueue(p); }
        while (q.Count > 0)
        {
            int p = q.Dequeue();
            // Pixels at the cap or beyond already hold it, so the search need not go on.
            if (d[p] + 1 >= cap) continue;
            foreach (int n in Neighbours4(p)) if (d[n] > d[p] + 1) { d[n] = d[p] + 1; q.Enqueue(n); }
        }
        return d;
    }

    void MakeSeaCells()
    {
        var water = Components(p => Px[p] == -1, out var sizes);
        var touches = new bool[sizes.Count];
        for (int p = 0; p < Px.Length; p++)
            if (water[p] >= 0) foreach (int q in Neighbours4(p)) if (Px[q] >= 0) touches[water[p]] = true;
        // Water of fewer than 400 pixels, or beside no land with regions, gets no sea region; land
        // marked -2 does not count as a shore.
        var bodies = Enumerable.Range(0, sizes.Count).Where(c => sizes[c] >= 400 && touches[c]).ToList();
        var bodyIndex = new Dictionary<int, int>();
        for (int i = 0; i < bodies.Count; i++) bodyIndex[bodies[i]] = i;
        var group = new int[W * H];
        for (int p = 0; p < group.Length; p++) group[p] = water[p] >= 0 && bodyIndex.TryGetValue(water[p], out var b) ? b : -1;
        var dist = DistanceTo(p => Px[p] >= 0, 4000);
        // Weight falls with distance from land, 0.5 at 25 pixels and 0.2 at 100, which draws sea
        // seeds towards the coasts.
        double Wt(int p) => 1.0 / (1 + dist[p] / 25.0);
        var pix = new List<int>[bodies.Count];
        for (int i = 0; i < bodies.Count; i++) pix[i] = [];
        for (int p = 0; p < group.Length; p++) if (group[p] >= 0) pix[group[p]].Add(p);
        var pinPix = new List<int>[bodies.Count];
        for (int i = 0; i < bodies.Count; i++) pinPix[i] = [];
        foreach (var sp in cfg.SeaPins)
        {
            int p = NearestPixel(sp.Lon, sp.Lat, q => group[q] >= 0, 12);
            if (p < 0) throw new InvalidOperationException($"sea pin {sp.Id} ({sp.Name}) is not on sea");
            pinPix[group[p]].Add(p);
        }
        // The square root damps size: a body with 100 times the weight sum counts 10 times as
        // much.
        var weights = bodies.Select((b, i) => Math.Sqrt(pix[i].Sum(p => Wt(p)))).ToArray();
        // A body gets at least one region, or one per pin, and beyond that minimum grows to at
        // most one per 50 pixels.
        var counts = Apportion(weights, pinPix.Select(l => Math.Max(1, l.Count)).ToArray(),
            pix.Select(l => Math.Max(1, l.Count / 50)).ToArray(), cfg.Sea);
        var seeds = new List<int>();
        var fixedCells = new HashSet<int>();
        for (int i = 0; i < bodies.Count; i++)
        {
            var s = SeedUnit(pix[i], counts[i], pinPix[i], Wt, W, 7919 + i);
            for (int k = 0; k < s.Count; k++) { if (k < pinPix[i].Count) fixedCells.Add(seeds.Count); seeds.Add(s[k]); }
        }
        SeaCell = Relax(group, seeds, fixedCells, Wt, 8);
        seaSeeds = seeds.ToArray();
        int nothing = 0;
        // Such pixels belong to bodies that the size and shore test left out.
        for (int p = 0; p < Px.Length; p++) if (Px[p] == -1 && SeaCell[p] < 0) nothing++;
        Say($"{bodies.Count} water bodies with {seeds.Count} sea regions; {nothing} water px without region");
    }
}
