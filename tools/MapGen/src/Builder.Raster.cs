/*
 * Holds the map builder's shared state and the stages that turn country outlines into a raster of
 * area numbers. SetUpFrame fixes the projection and scale, LoadInputs reads outlines and cities,
 * and Rasterise paints the outlines into a longitude/latitude grid and samples it into Px.
 * Rasterise then edits Px by cutting parts, stamping tiny countries and cutting lakes, and FixUps
 * later cleans the result. In Px a value from 0 up is a position in areas, -1 is water, -2 land
 * without regions and -3 a large lake. ToPixel and ToLonLat convert between the two coordinate
 * systems and need the frame to be set.
 */
namespace Sovereign.MapGen;

/// <summary>
/// An area's position in the areas list is the number stored in Px, so entries must not be
/// reordered or removed.
/// </summary>
public sealed class Area
{
    public required string Name;
    public required string Owner;
}

/// <summary>
/// One row of cities.csv, with the position in degrees.
/// </summary>
public sealed class City
{
    public required string Name;
    public required string Feature;
    public int Population;
    public double Lon, Lat;
}

/// <summary>Builds the scene data of one map. Every stage is deterministic: fixed seeds, ordered loops.</summary>
public sealed partial class MapBuilder
{
    readonly MapConfig cfg;
    readonly MapsFile all;
    readonly string dataDir;
    readonly List<string> log = [];
    public IReadOnlyList<string> Log => log;

    Laea proj = null!;
    public int W, H;
    /// <summary>
    /// xMin is the left edge and yMax the top edge of the frame, in projected units; kmPerPx
    /// converts those to pixels.
    /// </summary>
    double kmPerPx, xMin, yMax;
    readonly List<Area> areas = [];
    readonly Dictionary<string, int> areaIndex = [];
    List<CountryShape> shapes = [];
    List<City> cities = [];
    LonLatGrid grid = null!;
    /// <summary>Per mask pixel: area index, -1 water, -2 land of a country without regions.</summary>
    public short[] Px = null!;
    readonly List<string> stamped = [], merged = [], dropped = [];
    public int DroppedIslets;

    public MapBuilder(MapConfig cfg, MapsFile all, string dataDir)
    {
        this.cfg = cfg; this.all = all; this.dataDir = dataDir;
    }

    /// <summary>
    /// Messages go to the console and also into the build log that Summary prints, so text that
    /// varies between runs makes summary.txt vary too.
    /// </summary>
    void Say(string s) { log.Add(s); Console.WriteLine($"[map {cfg.Id}] {s}"); }

    /// <summary>
    /// Projected y grows upward and pixel rows grow downward, hence yMax - y. With xMin -500, yMax
    /// 300 and 10 km per pixel, the projected point (0, 0) lands on pixel (50, 30).
    /// </summary>
    public (double x, double y) ToPixel(double lon, double lat)
    {
        var (x, y) = proj.Forward(lon, lat);
        return ((x - xMin) / kmPerPx, (yMax - y) / kmPerPx);
    }

    /// <summary>
    /// Reverses ToPixel. Whole numbers are pixel corners, so callers that want a pixel's centre add
    /// 0.5.
    /// </summary>
    public (double lon, double lat) ToLonLat(double px, double py) => proj.Inverse(xMin + px * kmPerPx, yMax - py * kmPerPx);

    /// <summary>
    /// Returns the number of a named area and adds it on first use. The first owner stays: a later
    /// call with the same name and another owner changes nothing.
    /// </summary>
    int AreaOf(string name, string owner)
    {
        if (areaIndex.TryGetValue(name, out var i)) return i;
        areas.Add(new Area { Name = name, Owner = owner });
        return areaIndex[name] = areas.Count - 1;
    }

    /// <summary>
    /// Fits the frame round the projected cfg.Frame points. The width sets the scale and the height
    /// is rounded up so that no point falls outside: 4000 by 2995 km at width 400 gives 10 km per
    /// pixel and 300 rows. The points must differ in projected x, or the scale becomes 0.
    /// </summary>
    void SetUpFrame()
    {
        proj = new Laea(cfg.Lon0, cfg.Lat0);
        double x0 = double.MaxValue, x1 = double.MinValue, y0 = double.MaxValue, y1 = double.MinValue;
        foreach (var f in cfg.Frame)
        {
            var (x, y) = proj.Forward(f[0], f[1]);
            x0 = Math.Min(x0, x); x1 = Math.Max(x1, x); y0 = Math.Min(y0, y); y1 = Math.Max(y1, y);
        }
        W = cfg.Width;
        kmPerPx = (x1 - x0) / W;
        H = (int)Math.Ceiling((y1 - y0) / kmPerPx);
        xMin = x0; yMax = y1;
        Say($"frame {W}x{H}, {kmPerPx:F2} km/px");
    }

    void LoadInputs()
    {
        shapes = TopoJson.ReadCountries(Path.Combine(dataDir, "countries-10m.json"));
        // Skips the header row. Lines are split at each comma without regard to quotes, so fields
        // before the name must not contain one.
        foreach (var line in File.ReadLines(Path.Combine(dataDir, "cities.csv")).Skip(1))
        {
            var f = line.Split(',');
            // Field 5 is the last one read, so shorter lines, such as blank ones, are passed over.
            if (f.Length < 6) continue;
            cities.Add(new City
            {
                Feature = f[1], Population = int.Parse(f[2], System.Globalization.CultureInfo.InvariantCulture),
                Lon = double.Parse(f[3], System.Globalization.CultureInfo.InvariantCulture),
                Lat = double.Parse(f[4], System.Globalization.CultureInfo.InvariantCulture), Name = f[5],
            });
        }
    }

    /// <summary>Longitude/latitude box that the frame covers, longitudes around the centre meridian.</summary>
    (double lonMin, double lonMax, double latMin, double latMax) FrameBounds()
    {
        // Samples the whole frame, not just its edges, because the extreme latitude can lie inside
        // it, for instance when the frame contains a pole.
        double a = double.MaxValue, b = double.MinValue, c = double.MaxValue, d = double.MinValue;
        for (int y = 0; y <= H; y += 4)
            for (int x = 0; x <= W; x += 4)
            {
                var (lon, lat) = ToLonLat(x, y);
                a = Math.Min(a, lon); b = Math.Max(b, lon); c = Math.Min(c, lat); d = Math.Max(d, lat);
            }
        // The extra degree allows for extremes between the sampled points, and latitude is held
        // within -90 to 90.
        return (a - 1, b + 1, Math.Max(-90, c - 1), Math.Min(90, d + 1));
    }

    /// <summary>Maps an outline name to (area, owner) or null when its land has no regions.</summary>
    (string area, string owner)? Resolve(string name)
    {
        // Merging comes first, so the lookups below see the name merged into. It is applied once:
        // a merge target is not itself looked up in Merge.
        if (cfg.Merge.TryGetValue(name, out var into)) name = into;
        if (!cfg.Countries.TryGetValue(name, out var owner))
        {
            if (!cfg.AllCountries || cfg.Exclude.Contains(name)) return null;
            owner = "";
        }
        // An empty owner means that the area belongs to itself.
        return (name, owner.Length == 0 ? name : owner);
    }

    void Rasterise()
    {
        var (lonMin, lonMax, latMin, latMax) = FrameBounds();
        // The grid must serve both the mask and the picture, so its step follows the finer one and
        // is 1.4 times finer still. At 5 km per pixel, W 2000 and picture width 4000, picKm is 2.5
        // and the step about 0.016 degrees.
        double picKm = kmPerPx * W / Math.Max(W, cfg.PictureWidth);
        double step = picKm / 111.32 / 1.4;
        grid = new LonLatGrid(lonMin, lonMax, latMin, latMax, step);
        Say($"grid {grid.W}x{grid.H} step {step:F4}°, lon {lonMin:F1}..{lonMax:F1} lat {latMin:F1}..{latMax:F1}");
        // configured countries first get their area index in config order (stable numbering)
        foreach (var (name, owner) in cfg.Countries) AreaOf(name, owner.Length == 0 ? name : owner);
        // Parts need their numbers before CutParts looks them up.
        foreach (var p in cfg.Parts) AreaOf(p.Name, p.Owner);
        foreach (var s in shapes)
        {
            var r = Resolve(s.Name);
            // 30000 marks land without regions in the grid, so area numbers must stay below it.
            // The sampling loop below turns it into -2.
            short code = r == null ? (short)30000 : (short)AreaOf(r.Value.area, r.Value.owner);
            if (r != null && cfg.Merge.ContainsKey(s.Name)) merged.Add($"{s.Name} → {r.Value.area}");
            grid.Fill(s.Rings, code);
        }
        Px = new short[W * H];
        Parallel.For(0, H, y =>
        {
            for (int x = 0; x < W; x++)
            {
                var (lon, lat) = ToLonLat(x + 0.5, y + 0.5);
                short c = grid.At(lon, lat);
                Px[y * W + x] = c < 0 ? (short)-1 : c == 30000 ? (short)-2 : c;
            }
        });
        // The order decides who wins: a stamp may overwrite a part, and lakes come last so that
        // they cut into both.
        CutParts();
        StampTiny();
        CutLakes();
    }

    /// <summary>Lake polygons (lon, lat) with their bounding boxes, longitudes as written.</summary>
    List<(List<double[]> poly, double a, double b, double c, double d)> LakeBoxes() =>
        all.Lakes.Select(m => (m.Poly, m.Poly.Min(v => v[0]), m.Poly.Max(v => v[0]), m.Poly.Min(v => v[1]), m.Poly.Max(v => v[1]))).ToList();

    public bool InLake(List<(List<double[]> poly, double a, double b, double c, double d)> boxes, double lon, double lat)
    {
        foreach (var (poly, a, b, c, d) in boxes)
        {
            double l = lon;
            // Moves the longitude by a full turn when the polygon is written across the 180 degree
            // line. For a box from 170 to 190, -175 is below -10 and becomes 185, which is inside.
            if (l < a - 180) l += 360; else if (l > b + 180) l -= 360;
            if (l >= a && l <= b && lat >= c && lat <= d && InPoly(poly, l, lat)) return true;
        }
        return false;
    }

    /// <summary>Large lakes become water without region (-3): never sea, never land.</summary>
    void CutLakes()
    {
        var boxes = LakeBoxes();
        if (boxes.Count == 0) return;
        int n = 0;
        for (int p = 0; p < Px.Length; p++)
        {
            // Sea stays sea even inside a lake polygon; land with or without regions becomes -3.
            if (Px[p] == -1) continue;
            var (lon, lat) = ToLonLat(p % W + 0.5, p / W + 0.5);
            if (InLake(boxes, lon, lat)) { Px[p] = -3; n++; }
        }
        if (n > 0) Say($"lakes: {n} px");
    }

    /// <summary>
    /// Even-odd test: counts the edges crossed by a ray toward greater longitude. The first edge
    /// joins the last point to the first, so the polygon need not be closed. Horizontal edges fail
    /// the latitude comparison, which also keeps the division from meeting zero.
    /// </summary>
    static bool InPoly(List<double[]> poly, double lon, double lat)
    {
        bool inside = false;
        for (int i = 0, j = poly.Count - 1; i < poly.Count; j = i++)
        {
            double xi = poly[i][0], yi = poly[i][1], xj = poly[j][0], yj = poly[j][1];
            if ((yi > lat) != (yj > lat) && lon < (xj - xi) * (lat - yi) / (yj - yi) + xi) inside = !inside;
        }
        return inside;
    }

    void CutParts()
    {
        foreach (var part in cfg.Parts)
        {
            // an excluded part stays land without regions (a country's home outside the map's play)
            int ownerArea = areaIndex[part.Owner], n = 0;
            short partArea = cfg.Exclude.Contains(part.Name) ? (short)-2 : (short)areaIndex[part.Name];
            for (int p = 0; p < Px.Length; p++)
            {
                // Takes pixels from the owner's area alone, so where two parts of one owner
                // overlap, the earlier one in the config keeps the pixels.
                if (Px[p] != ownerArea) continue;
                var (lon, lat) = ToLonLat(p % W + 0.5, p / W + 0.5);
                if (InPoly(part.Poly, lon, lat)) { Px[p] = partArea; n++; }
            }
            Say($"part {part.Name} of {part.Owner}: {n} px{(partArea == -2 ? " without regions" : "")}");
        }
    }

    void StampTiny()
    {
        foreach (var name in cfg.Stamp)
        {
            var s = shapes.FirstOrDefault(x => x.Name == name);
            if (s == null) { Say($"stamp {name}: no outline"); continue; }
            // centre of the largest ring
            double[] best = s.Rings.OrderByDescending(r => r.Length).First();
            // Rings are flat lists of longitude, latitude pairs. The centre is the mean of the
            // points, and "largest" above means the ring with the most points, not the greatest
            // area.
            double sx = 0, sy = 0; int n = best.Length / 2;
            for (int i = 0; i < best.Length; i += 2) { sx += best[i]; sy += best[i + 1]; }
            var (cx, cy) = ToPixel(sx / n, sy / n);
            // A stamped name must resolve to an area; a null result from Resolve throws here.
            int a = areaIndex[Resolve(name)!.Value.area], count = 0;
            const double r = 2.3;
            for (int y = (int)(cy - 3); y <= (int)(cy + 3); y++)
                for (int x = (int)(cx - 3); x <= (int)(cx + 3); x++)
                {
                    if (x < 0 || y < 0 || x >= W || y >= H) continue;
                    // Keeps pixels whose centre lies within 2.3 pixels. That gives 21 pixels when
                    // the centre falls on a pixel centre and 16 when it falls on a pixel corner.
                    if ((x + 0.5 - cx) * (x + 0.5 - cx) + (y + 0.5 - cy) * (y + 0.5 - cy) > r * r) continue;
                    Px[y * W + x] = (short)a; count++;
                }
            stamped.Add($"{name} ({count} px)");
        }
    }

    /// <summary>Closes diagonal-only links, one-pixel channels inside one country, and small lakes.</summary>
    void FixUps()
    {
        int diag = 0, chan = 0, lakes = 0;
        for (int y = 0; y + 1 < H; y++)
            for (int x = 0; x + 1 < W; x++)
            {
                int p = y * W + x;
                // A 2x2 window in which one area touches itself only at a corner gets a third
                // pixel, since Components joins pixels by their sides. The filled pixel may be
                // water, a lake or land without regions, as the test is just for a negative value.
                short a = Px[p], b = Px[p + 1], c = Px[p + W], d = Px[p + W + 1];
                if (a >= 0 && a == d && b < 0 && c < 0) { Px[p + 1] = a; diag++; }
                else if (b >= 0 && b == c && a < 0 && d < 0) { Px[p] = b; diag++; }
            }
        // Channel tests read this copy, so a pixel filled in this pass cannot cause the next one
        // to be filled.
        var copy = (short[])Px.Clone();
        for (int y = 1; y + 1 < H; y++)
            for (int x = 1; x + 1 < W; x++)
            {
                int p = y * W + x;
                if (copy[p] != -1) continue;
                short l = copy[p - 1], r = copy[p + 1], u = copy[p - W], d = copy[p + W];
                if (l >= 0 && l == r) { Px[p] = l; chan++; }
                else if (u >= 0 && u == d) { Px[p] = u; chan++; }
            }
        // water bodies under the lake size that do not touch the frame become land of their most common neighbour
        int lakeMax = (int)Math.Max(40, 2000 / (kmPerPx * kmPerPx));
        var comp = Components(p => Px[p] == -1, out var sizes);
        var touchesEdge = new bool[sizes.Count];
        // Water that reaches the frame may go on beyond it, so its pixel count says nothing about
        // its real size.
        for (int x = 0; x < W; x++) { Mark(comp[x]); Mark(comp[(H - 1) * W + x]); }
        for (int y = 0; y < H; y++) { Mark(comp[y * W]); Mark(comp[y * W + W - 1]); }
        void Mark(int c) { if (c >= 0) touchesEdge[c] = true; }
        var votes = new Dictionary<int, Dictionary<short, int>>();
        for (int p = 0; p < Px.Length; p++)
        {
            int c = comp[p];
            if (c < 0 || touchesEdge[c] || sizes[c] > lakeMax) continue;
            // Votes count shared pixel sides, so a land pixel that touches the lake on two sides
            // counts twice.
            foreach (int q in Neighbours4(p))
                if (Px[q] >= 0)
                {
                    if (!votes.TryGetValue(c, out var v)) votes[c] = v = [];
                    v[Px[q]] = v.GetValueOrDefault(Px[q]) + 1;
                }
        }
        for (int p = 0; p < Px.Length; p++)
        {
            int c = comp[p];
            // Bodies with no area beside them got no votes and stay water. On a tie the lowest
            // area number wins, which keeps the result repeatable.
            if (c >= 0 && votes.TryGetValue(c, out var v))
            {
                Px[p] = v.OrderByDescending(kv => kv.Value).ThenBy(kv => kv.Key).First().Key;
                lakes++;
            }
        }
        Say($"fix-ups: {diag} diagonal, {chan} channel, {lakes} lake pixels");
    }

    /// <summary>
    /// Checks x and y, so the first and last pixels of neighbouring rows are not taken for
    /// neighbours.
    /// </summary>
    public IEnumerable<int> Neighbours4(int p)
    {
        int x = p % W, y = p / W;
        if (x > 0) yield return p - 1;
        if (x + 1 < W) yield return p + 1;
        if (y > 0) yield return p - W;
        if (y + 1 < H) yield return p + W;
    }

    /// <summary>4-connected components of the pixels that pass the test and share the same Px value.</summary>
    int[] Components(Func<int, bool> test, out List<int> sizes)
    {
        // Flood fill with its own stack, so a large sea cannot exhaust the call stack. Ids follow
        // the scan order, sizes[id] is the pixel count, and pixels that fail the test keep -1.
        var comp = new int[W * H];
        Array.Fill(comp, -1);
        sizes = [];
        var stack = new Stack<int>();
        for (int s = 0; s < comp.Length; s++)
        {
            if (comp[s] >= 0 || !test(s)) continue;
            int id = sizes.Count, n = 0;
            short v = Px[s];
            comp[s] = id; stack.Push(s);
            while (stack.Count > 0)
            {
                int p = stack.Pop(); n++;
                int x = p % W, y = p / W;
                if (x > 0) Visit(p - 1);
                if (x + 1 < W) Visit(p + 1);
                if (y > 0) Visit(p - W);
                if (y + 1 < H) Visit(p + W);
            }
            sizes.Add(n);
            void Visit(int q)
            {
                // Labels a pixel when it is pushed, not when it is popped, so it enters the stack
                // once and n stays exact.
                if (comp[q] < 0 && Px[q] == v && test(q)) { comp[q] = id; stack.Push(q); }
            }
        }
        return comp;
    }
}
