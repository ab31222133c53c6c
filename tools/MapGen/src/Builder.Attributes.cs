/*
 * Gives the land regions their capital letter, city name, landscape, aviation, nation and zone.
 * Attributes goes through the cities, then the mountain polygons, then the totals per region, and
 * calls Assign twice to map regions to the configured nations and zones. It reads Cell, LandOwner,
 * LandArea and LandLabel, so these must be filled first, with the numbers in Cell below cfg.Land.
 */
namespace Sovereign.MapGen;

public sealed partial class MapBuilder
{
    public char[] Capital = null!;
    public string[] CityName = null!;
    public int[] Landscape = null!, Nation = null!, Zone = null!, LandPx = null!;
    public bool[] Aviation = null!;
    bool[] mountain = null!;

    void Attributes()
    {
        int L = cfg.Land;
        Capital = new char[L]; Array.Fill(Capital, 'z');
        CityName = new string[L]; Array.Fill(CityName, "");
        var bestPop = new int[L];
        static int Rank(char c) => c switch { 'a' => 0, 'b' => 1, 'c' => 2, 'd' => 3, _ => 4 };
        foreach (var c in cities)
        {
            int p = PixelOf(c.Lon, c.Lat);
            if (p < 0 || Cell[p] < 0) continue;
            int r = Cell[p];
            char letter = c.Feature == "PPLC" ? 'a' : c.Feature == "PPLA" || c.Population >= 500000 ? 'b' : c.Population >= 100000 ? 'c' : 'd';
            // Rank decides before population: a first-level seat of 20,000 ('b') replaces a town
            // of 400,000 ('c'). Population counts between equal letters, and a tie keeps the
            // earlier city.
            if (Rank(letter) < Rank(Capital[r]) || (letter == Capital[r] && c.Population > bestPop[r]))
            {
                if (Rank(letter) <= Rank(Capital[r])) { Capital[r] = letter; bestPop[r] = c.Population; CityName[r] = c.Name; }
            }
        }
        mountain = new bool[W * H];
        var boxes = all.Mountains.Select(m => (m, m.Poly.Min(v => v[0]), m.Poly.Max(v => v[0]), m.Poly.Min(v => v[1]), m.Poly.Max(v => v[1]))).ToList();
        // Each task writes the pixels of its own row, so no lock is needed.
        Parallel.For(0, H, y =>
        {
            for (int x = 0; x < W; x++)
            {
                int p = y * W + x;
                if (Px[p] == -1) continue;
                var (lon, lat) = ToLonLat(x + 0.5, y + 0.5);
                foreach (var (m, a, b, c, d) in boxes)
                {
                    double l = lon;
                    // Shifts the longitude by a full turn for boxes across the date line: with a
                    // box from 170 to 190, -175 becomes 185 and falls inside.
                    if (l < a - 180) l += 360; else if (l > b + 180) l -= 360;
                    if (l < a || l > b || lat < c || lat > d) continue;
                    if (InPoly(m.Poly, l, lat)) { mountain[p] = true; break; }
                }
            }
        });
        var mpx = new int[L]; LandPx = new int[L];
        for (int p = 0; p < Cell.Length; p++) { int r = Cell[p]; if (r < 0) continue; LandPx[r]++; if (mountain[p]) mpx[r]++; }
        Landscape = new int[L]; Aviation = new bool[L];
        for (int r = 0; r < L; r++)
        {
            Landscape[r] = mpx[r] > 0.4 * LandPx[r] ? 1 : 0;
            // Flat regions qualify by themselves; a mountain region needs a city of letter 'a',
            // 'b' or 'c'.
            Aviation[r] = Landscape[r] == 0 || Rank(Capital[r]) <= 2;
        }
        Nation = Assign(cfg.Nations);
        Zone = Assign(cfg.Zones);
    }

    /// <summary>Each region of the listed countries or parts within reach of an anchor takes the nearest anchor's group.</summary>
    int[] Assign(List<ZoneConfig> groups)
    {
        var res = new int[cfg.Land]; Array.Fill(res, -1);
        var bd = new double[cfg.Land]; Array.Fill(bd, double.MaxValue);
        for (int gi = 0; gi < groups.Count; gi++)
        {
            var g = groups[gi];
            var anchors = g.At.Select(a => ToPixel(a[0], a[1])).ToList();
            double reach = g.Km / kmPerPx;
            for (int r = 0; r < cfg.Land; r++)
            {
                // An empty Of admits any region.
                if (g.Of.Count > 0 && !g.Of.Contains(LandOwner[r]) && !g.Of.Contains(LandArea[r])) continue;
                int p = LandLabel[r];
                double d = anchors.Min(a => Math.Sqrt((p % W + 0.5 - a.x) * (p % W + 0.5 - a.x) + (p / W + 0.5 - a.y) * (p / W + 0.5 - a.y)));
                // Strictly nearer, so at equal distance the earlier group keeps the region.
                if (d <= reach && d < bd[r]) { bd[r] = d; res[r] = gi; }
            }
        }
        // a small group that no region's centre reaches takes the region nearest its first anchor
        var locked = new bool[cfg.Land];
        for (int gi = 0; gi < groups.Count; gi++)
        {
            if (res.Contains(gi)) continue;
            var g = groups[gi];
            var (ax, ay) = ToPixel(g.At[0][0], g.At[0][1]);
            int best = -1; double bdist = double.MaxValue;
            for (int r = 0; r < cfg.Land; r++)
            {
                if (g.Of.Count > 0 && !g.Of.Contains(LandOwner[r]) && !g.Of.Contains(LandArea[r])) continue;
                // Neither a region placed by this pass nor the last region of another group may be
                // taken, otherwise filling one group would empty another.
                if (locked[r] || (res[r] >= 0 && res.Count(v => v == res[r]) < 2)) continue;
                int p = LandLabel[r];
                // The squared distance is enough for a comparison; g.Km does not limit this pass.
                double d = (p % W + 0.5 - ax) * (p % W + 0.5 - ax) + (p / W + 0.5 - ay) * (p / W + 0.5 - ay);
                if (d < bdist) { bdist = d; best = r; }
            }
            if (best >= 0) { res[best] = gi; locked[best] = true; }
            else Say($"{g.Name}: no region of {string.Join(", ", g.Of)}");
        }
        return res;
    }
}
