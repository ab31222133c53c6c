using System.Text.Json;

namespace Sovereign.ContentGen;

/// <summary>One land region of a map's scene data.</summary>
public sealed record Land(int Id, string Country, string Area, string City, int Nation, int Zone, char Capital, int[] Near);

/// <summary>The scene data of one map (assets/maps/map&lt;m&gt;/scene.json) as the generator reads it.</summary>
public sealed class Scene
{
    public int Map;
    public Land[] Land = [];
    public string[] Zones = [];
    public string[] Nations = [];

    public static Scene Load(string root, int map)
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(root, "assets", "maps", $"map{map}", "scene.json")));
        var r = doc.RootElement;
        return new Scene
        {
            Map = map,
            Zones = r.GetProperty("zones").EnumerateArray().Select(z => z.GetString() ?? "").ToArray(),
            Nations = r.GetProperty("nations").EnumerateArray().Select(z => z.GetString() ?? "").ToArray(),
            Land = r.GetProperty("land").EnumerateArray().Select(l => new Land(
                l.GetProperty("id").GetInt32(), l.GetProperty("country").GetString() ?? "", l.GetProperty("area").GetString() ?? "",
                l.GetProperty("city").GetString() ?? "", l.GetProperty("nation").GetInt32(), l.GetProperty("zone").GetInt32(),
                (l.GetProperty("capital").GetString() ?? "z")[0],
                l.GetProperty("in_land").EnumerateArray().Select(v => v.GetInt32()).ToArray())).ToArray(),
        };
    }

    /// <summary>The land regions of a source country (its de facto parts included).</summary>
    public int[] Country(string name)
    {
        var ids = Land.Where(l => l.Country == name).Select(l => l.Id).ToArray();
        return ids.Length > 0 ? ids : throw new InvalidOperationException($"map {Map}: no country \"{name}\"");
    }

    /// <summary>The land regions of a de facto part of a country ("Transnistria", "N. Cyprus").</summary>
    public int[] Area(string name)
    {
        var ids = Land.Where(l => l.Area == name && l.Area != l.Country).Select(l => l.Id).ToArray();
        return ids.Length > 0 ? ids : throw new InvalidOperationException($"map {Map}: no area \"{name}\"");
    }

    public bool HasCountry(string name) => Land.Any(l => l.Country == name);

    public int[] Zone(int zone)
    {
        if (zone < 0 || zone >= Zones.Length) throw new InvalidOperationException($"map {Map}: no zone {zone}");
        return Land.Where(l => l.Zone == zone).Select(l => l.Id).ToArray();
    }

    public int ZoneId(string name)
    {
        int z = Array.FindIndex(Zones, n => n.Trim() == name);
        return z >= 0 ? z : throw new InvalidOperationException($"map {Map}: no zone \"{name}\"");
    }

    public int[] Nation(int nation) => Land.Where(l => l.Nation == nation).Select(l => l.Id).ToArray();

    public int NationId(string name)
    {
        int n = Array.IndexOf(Nations, name);
        return n >= 0 ? n : throw new InvalidOperationException($"map {Map}: no nation \"{name}\"");
    }

    /// <summary>The region whose largest town is <paramref name="city"/>.</summary>
    public int City(string city)
    {
        var ids = Land.Where(l => l.City == city).Select(l => l.Id).ToArray();
        return ids.Length == 1 ? ids[0] : throw new InvalidOperationException($"map {Map}: {ids.Length} regions of town \"{city}\"");
    }

    /// <summary>The key regions of a set: the national capital first, then first-level seats and big towns, then
    /// the others, each in id order; at most <paramref name="limit"/>.</summary>
    public int[] Key(IEnumerable<int> regions, int limit)
        => regions.Distinct().OrderBy(r => Land[r].Capital switch { 'a' => 0, 'b' => 1, 'c' => 2, 'd' => 3, _ => 4 }).ThenBy(r => r)
            .Take(limit).ToArray();

    /// <summary>The capital of a set: its region of capital letter 'a' (the first), else its first 'b'.</summary>
    public int Capital(IEnumerable<int> regions) => Key(regions, 1).First();

    /// <summary>The zones that the regions lie in.</summary>
    public int[] ZonesOf(IEnumerable<int> regions) => regions.Select(r => Land[r].Zone).Where(z => z >= 0).Distinct().Order().ToArray();
}
