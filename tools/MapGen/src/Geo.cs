/*
 * Turns country outlines into a raster that can be queried by longitude and latitude, and converts
 * between degrees and a plane in kilometres. ReadCountries decodes the shared arcs first and then
 * joins them into rings per country. Those rings have the layout that LonLatGrid.Fill expects;
 * Fill unwraps them and writes a value into the cells, which At reads back. A later Fill
 * overwrites an earlier one where shapes overlap. Laea stands apart and holds only its centre.
 */
using System.Text.Json;

namespace Sovereign.MapGen;

/// <summary>One country of the input outlines: its name and its rings in degrees (lon, lat pairs).</summary>
public sealed class CountryShape
{
    public required string Name;
    public List<double[]> Rings = [];   // each ring: x0,y0,x1,y1,... (lon, lat)
}

public static class TopoJson
{
    /// <summary>Decodes objects.countries of a TopoJSON file (quantized, delta-coded arcs).</summary>
    public static List<CountryShape> ReadCountries(string path)
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        var root = doc.RootElement;
        var tr = root.GetProperty("transform");
        double sx = tr.GetProperty("scale")[0].GetDouble(), sy = tr.GetProperty("scale")[1].GetDouble();
        double tx = tr.GetProperty("translate")[0].GetDouble(), ty = tr.GetProperty("translate")[1].GetDouble();
        var arcs = new List<double[]>();
        foreach (var arc in root.GetProperty("arcs").EnumerateArray())
        {
            var pts = new double[arc.GetArrayLength() * 2];
            // The sums restart for each arc, since only its first point is absolute. Deltas (5,3),
            // (2,-1) give grid positions (5,3), (7,2), which are then scaled and shifted to
            // degrees.
            long x = 0, y = 0; int i = 0;
            foreach (var p in arc.EnumerateArray())
            {
                x += p[0].GetInt64(); y += p[1].GetInt64();
                pts[i++] = x * sx + tx; pts[i++] = y * sy + ty;
            }
            arcs.Add(pts);
        }
        var result = new List<CountryShape>();
        foreach (var g in root.GetProperty("objects").GetProperty("countries").GetProperty("geometries").EnumerateArray())
        {
            var name = g.GetProperty("properties").GetProperty("name").GetString()!;
            var shape = new CountryShape { Name = name };
            // A geometry of another type, or without one, still yields a country, with no rings.
            var type = g.TryGetProperty("type", out var t) ? t.GetString() : null;
            if (type == "Polygon")
                foreach (var ring in g.GetProperty("arcs").EnumerateArray()) shape.Rings.Add(Ring(ring, arcs));
            else if (type == "MultiPolygon")
                foreach (var poly in g.GetProperty("arcs").EnumerateArray())
                    foreach (var ring in poly.EnumerateArray()) shape.Rings.Add(Ring(ring, arcs));
            result.Add(shape);
        }
        return result;
    }

    static double[] Ring(JsonElement ring, List<double[]> arcs)
    {
        var list = new List<double>();
        foreach (var a in ring.EnumerateArray())
        {
            int idx = a.GetInt32();
            // A negative index means the arc is walked backwards, and its complement is the
            // position: -1 is arc 0 reversed, -3 is arc 2 reversed.
            var arc = arcs[idx < 0 ? ~idx : idx];
            int n = arc.Length / 2;
            for (int k = 0; k < n; k++)
            {
                int j = idx < 0 ? n - 1 - k : k;
                if (k == 0 && list.Count > 0) continue; // shared end point
                list.Add(arc[2 * j]); list.Add(arc[2 * j + 1]);
            }
        }
        return list.ToArray();
    }
}

/// <summary>Spherical Lambert azimuthal equal-area projection, kilometres.</summary>
public sealed class Laea(double lon0, double lat0)
{
    const double R = 6371.0;
    readonly double l0 = lon0 * Math.PI / 180, p1 = lat0 * Math.PI / 180;

    public (double x, double y) Forward(double lon, double lat)
    {
        double l = lon * Math.PI / 180 - l0, p = lat * Math.PI / 180;
        // The lower bound keeps the division finite at the point opposite the centre, where the
        // sum falls to zero.
        double k = Math.Sqrt(2 / Math.Max(1e-12, 1 + Math.Sin(p1) * Math.Sin(p) + Math.Cos(p1) * Math.Cos(p) * Math.Cos(l)));
        return (R * k * Math.Cos(p) * Math.Sin(l), R * k * (Math.Cos(p1) * Math.Sin(p) - Math.Sin(p1) * Math.Cos(p) * Math.Cos(l)));
    }

    /// <summary>Longitude is returned within 180° of the centre meridian.</summary>
    public (double lon, double lat) Inverse(double x, double y)
    {
        double rho = Math.Sqrt(x * x + y * y);
        // At the centre the formulas below would divide zero by zero.
        if (rho < 1e-9) return (lon0, lat0);
        // c is the angular distance from the centre. The cap keeps Asin in its domain when rho
        // exceeds 2R, the distance of the opposite point.
        double c = 2 * Math.Asin(Math.Min(1, rho / (2 * R)));
        double lat = Math.Asin(Math.Cos(c) * Math.Sin(p1) + y * Math.Sin(c) * Math.Cos(p1) / rho);
        // The sum is not wrapped to ±180: a centre at 170° can give 190°. LonLatGrid.At accepts
        // such values.
        double lon = l0 + Math.Atan2(x * Math.Sin(c), rho * Math.Cos(p1) * Math.Cos(c) - y * Math.Sin(p1) * Math.Sin(c));
        return (lon * 180 / Math.PI, lat * 180 / Math.PI);
    }
}

/// <summary>
/// A longitude/latitude raster of country indices (-1 = water). Rings are unwrapped across ±180° vertex by vertex
/// and filled even-odd at every 360° copy that meets the grid, so the antimeridian never tears a shape.
/// </summary>
public sealed class LonLatGrid
{
    public readonly double LonMin, LatMin, Step;
    public readonly int W, H;
    public readonly short[] Cells;

    public LonLatGrid(double lonMin, double lonMax, double latMin, double latMax, double step)
    {
        LonMin = lonMin; LatMin = latMin; Step = step;
        // Rounding up lets a partial last column or row still cover the requested range. Row 0 is
        // the southernmost.
        W = (int)Math.Ceiling((lonMax - lonMin) / step);
        H = (int)Math.Ceiling((latMax - latMin) / step);
        Cells = new short[(long)W * H];
        Array.Fill(Cells, (short)-1);
    }

    public short At(double lon, double lat)
    {
        // Floor, unlike a plain cast, sends -0.3 to -1, so a point just below the grid is rejected
        // instead of landing in row 0.
        int gy = (int)Math.Floor((lat - LatMin) / Step);
        if (gy < 0 || gy >= H) return -1;
        double l = lon - LonMin;
        // Brings the offset into one turn east of LonMin: with LonMin = -30, longitude -40 becomes
        // 350, which lies outside a grid narrower than that.
        l -= 360 * Math.Floor(l / 360);
        int gx = (int)Math.Floor(l / Step);
        if (gx >= W) return -1;
        return Cells[(long)gy * W + gx];
    }

    /// <summary>Unwraps a ring; returns null for a ring that circles a pole (odd number of seam jumps).</summary>
    public static double[]? Unwrap(double[] ring)
    {
        var r = (double[])ring.Clone();
        double shift = 0; int jumps = 0;
        for (int i = 2; i < r.Length; i += 2)
        {
            double d = ring[i] - ring[i - 2];
            // Differences come from the raw ring while shift accumulates: 179 followed by -179
            // differs by -358, so shift grows by 360 and the point becomes 181.
            if (d > 180) { shift -= 360; jumps++; } else if (d < -180) { shift += 360; jumps++; }
            r[i] = ring[i] + shift;
        }
        // The closing edge moves no vertex, but its jump must count towards the parity.
        double close = ring[0] - ring[^2];
        if (close > 180) jumps++; else if (close < -180) jumps++;
        return jumps % 2 == 1 ? null : r;
    }

    /// <summary>Fills the rings of one shape (even-odd) with value v.</summary>
    public void Fill(List<double[]> rings, short v)
    {
        // Crossings of all rings are collected before any cell is written, so that a hole pairs
        // with its outer ring and stays unfilled.
        var rows = new Dictionary<int, List<double>>();
        foreach (var raw in rings)
        {
            var ring = Unwrap(raw);
            if (ring == null) continue;
            double minLon = double.MaxValue, maxLon = double.MinValue;
            for (int i = 0; i < ring.Length; i += 2) { minLon = Math.Min(minLon, ring[i]); maxLon = Math.Max(maxLon, ring[i]); }
            for (int k = -2; k <= 2; k++)
            {
                double off = 360 * k;
                if (maxLon + off < LonMin || minLon + off > LonMin + W * Step) continue;
                int n = ring.Length / 2;
                for (int i = 0; i < n; i++)
                {
                    int j = (i + 1) % n;
                    double x0 = (ring[2 * i] + off - LonMin) / Step, y0 = (ring[2 * i + 1] - LatMin) / Step;
                    double x1 = (ring[2 * j] + off - LonMin) / Step, y1 = (ring[2 * j + 1] - LatMin) / Step;
                    // A horizontal edge crosses no row centre and would divide by zero below.
                    if (y0 == y1) continue;
                    double ya = Math.Min(y0, y1), yb = Math.Max(y0, y1);
                    // Takes the rows whose centre lies in [ya, yb), so a vertex exactly on a
                    // centre is not counted for both edges passing through it. From 1.2 to 3.5
                    // this gives rows 1 and 2.
                    int r0 = Math.Max(0, (int)Math.Ceiling(ya - 0.5)), r1 = Math.Min(H - 1, (int)Math.Ceiling(yb - 0.5) - 1);
                    for (int row = r0; row <= r1; row++)
                    {
                        double yc = row + 0.5;
                        double x = x0 + (yc - y0) * (x1 - x0) / (y1 - y0);
                        if (!rows.TryGetValue(row, out var list)) rows[row] = list = [];
                        list.Add(x);
                    }
                }
            }
        }
        foreach (var (row, xs) in rows)
        {
            xs.Sort();
            long o = (long)row * W;
            for (int i = 0; i + 1 < xs.Count; i += 2)
            {
                // Columns follow the same half-open rule on cell centres: crossings at 2.3 and 5.5
                // fill columns 2 to 4.
                int a = Math.Max(0, (int)Math.Ceiling(xs[i] - 0.5)), b = Math.Min(W - 1, (int)Math.Ceiling(xs[i + 1] - 0.5) - 1);
                for (int x = a; x <= b; x++) Cells[o + x] = v;
            }
        }
    }
}
