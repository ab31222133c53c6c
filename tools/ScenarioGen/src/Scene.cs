/*
 * Loads the land regions of a map from its scene JSON and answers questions of place about them.
 * Load checks that each region's id equals its array index, and the rest of the generator depends
 * on this when it uses ids to index Land and the per-region result arrays. Km measures distances
 * between markers, and City turns a town name from the data files into a region id.
 */
using System.Text.Json;

namespace Sovereign.ScenarioGen;

/// <summary>One land region of a map as the generator reads it from the map's scene data.</summary>
public sealed record Land(int Id, string Country, string Area, string City, char Capital, double Lon, double Lat, int[] Near);

/// <summary>The land regions of one map (assets/maps/map&lt;m&gt;/scene.json).</summary>
public sealed class Scene
{
    public int Map;
    public Land[] Land = [];

    public int Count => Land.Length;

    public static Scene Load(string root, int map)
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(root, "assets", "maps", $"map{map}", "scene.json")));
        // Missing text becomes empty, and a null capital letter becomes 'z', which the resolver
        // ranks last when it picks a capital. Near comes from "in_land" and holds ids of
        // neighbouring regions.
        var land = doc.RootElement.GetProperty("land").EnumerateArray().Select(l => new Land(
            l.GetProperty("id").GetInt32(), l.GetProperty("country").GetString() ?? "", l.GetProperty("area").GetString() ?? "",
            l.GetProperty("city").GetString() ?? "", (l.GetProperty("capital").GetString() ?? "z")[0],
            l.GetProperty("lon").GetDouble(), l.GetProperty("lat").GetDouble(),
            l.GetProperty("in_land").EnumerateArray().Select(v => v.GetInt32()).ToArray())).ToArray();
        // Ids must run 0, 1, 2 without gaps; otherwise neighbour ids and owners would point at the
        // wrong regions.
        for (int i = 0; i < land.Length; i++)
            if (land[i].Id != i) throw new InvalidDataException($"map {map}: land region {land[i].Id} out of order");
        return new Scene { Map = map, Land = land };
    }

    /// <summary>Great-circle distance between the markers of two regions, in kilometres.</summary>
    public double Km(int a, int b) => Km(Land[a].Lon, Land[a].Lat, Land[b].Lon, Land[b].Lat);

    /// <summary>
    /// The haversine formula with an earth radius of 6371 km: one degree along the equator gives
    /// about 111.2. Longitudes 179 and -179 come out two degrees apart, because the squared sine
    /// repeats.
    /// </summary>
    public static double Km(double lon1, double lat1, double lon2, double lat2)
    {
        double p1 = lat1 * Math.PI / 180, p2 = lat2 * Math.PI / 180, dl = (lon2 - lon1) * Math.PI / 180;
        double h = Math.Sin((p2 - p1) / 2) * Math.Sin((p2 - p1) / 2) + Math.Cos(p1) * Math.Cos(p2) * Math.Sin(dl / 2) * Math.Sin(dl / 2);
        // Rounding can push the root slightly above 1, where Asin would return NaN.
        return 2 * 6371 * Math.Asin(Math.Min(1, Math.Sqrt(h)));
    }

    /// <summary>The region whose largest town is <paramref name="city"/> ("City" or "City/Country").</summary>
    public int City(string city)
    {
        string name = city, country = "";
        int slash = city.IndexOf('/', StringComparison.Ordinal);
        // The part after the slash may be a country or an area, as the filter below compares it
        // with both.
        if (slash > 0) { name = city[..slash]; country = city[(slash + 1)..]; }
        var hits = Land.Where(l => l.City == name && (country.Length == 0 || l.Country == country || l.Area == country)).ToList();
        // Several matches are an error rather than a silent choice; the message lists their
        // countries so the data can name one, as in "City/Country".
        return hits.Count switch
        {
            1 => hits[0].Id,
            0 => throw new InvalidDataException($"map {Map}: no region has the town \"{city}\""),
            _ => throw new InvalidDataException($"map {Map}: several regions have the town \"{city}\" ({string.Join(", ", hits.Select(h => h.Country))})"),
        };
    }
}
