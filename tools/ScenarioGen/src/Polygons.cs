/*
 * Reads named outlines from a text file and tells whether a point lies within one. Load parses and
 * checks the lines once; Contains then runs an even-odd crossing test, treating longitude and
 * latitude as flat x and y, so an outline cannot wrap across the 180th meridian.
 */
using System.Globalization;

namespace Sovereign.ScenarioGen;

/// <summary>Named outlines of historical borders in longitude and latitude (data/map&lt;m&gt;/polygons.txt, one
/// "Name: lon lat, lon lat, ..." per line); a region belongs to an outline when its marker lies inside.</summary>
public sealed class Polygons
{
    readonly Dictionary<string, (double lon, double lat)[]> polys = new(StringComparer.Ordinal);

    public static Polygons Load(string path)
    {
        var p = new Polygons();
        // The file is optional: without it the set is empty, and only a term that asks for an
        // outline fails.
        if (!File.Exists(path)) return p;
        int n = 0;
        foreach (var raw in File.ReadLines(path))
        {
            n++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            int colon = line.IndexOf(':', StringComparison.Ordinal);
            if (colon < 0) throw new InvalidDataException($"{path}:{n}: \"Name: lon lat, ...\" expected");
            var pts = line[(colon + 1)..].Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(s => s.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .Select(a => (double.Parse(a[0], CultureInfo.InvariantCulture), double.Parse(a[1], CultureInfo.InvariantCulture))).ToArray();
            if (pts.Length < 3) throw new InvalidDataException($"{path}:{n}: an outline needs three points");
            p.polys[line[..colon].Trim()] = pts;
        }
        return p;
    }

    public bool Contains(string name, double lon, double lat)
    {
        // An unknown name is an error rather than "outside", so a misspelt outline cannot silently
        // select no regions.
        if (!polys.TryGetValue(name, out var poly)) throw new InvalidDataException($"no outline \"{name}\"");
        bool inside = false;
        // j trails i and starts at the last point, so the closing edge is tested without repeating
        // the first point in the file.
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            var (xi, yi) = poly[i]; var (xj, yj) = poly[j];
            // Counts edges crossed by a ray going east. The first test also rules out level edges,
            // so the division never meets zero. In a square from 0 to 10, the point (5, 5) crosses
            // only the edge at 10: one crossing, inside.
            if ((yi > lat) != (yj > lat) && lon < (xj - xi) * (lat - yi) / (yj - yi) + xi) inside = !inside;
        }
        return inside;
    }
}
