using System.Collections.Concurrent;
using System.Text.Json;

namespace Sovereign.Game;

/// <summary>The maps' city names as a language shows them. The map data names every city in Latin letters, and those
/// names are what every stored file keeps; a language written in other letters (Russian) gives its own name for each
/// city of each map in assets/texts/cities/&lt;CODE&gt;.json (made by tools/CityNames). Only what is shown goes through
/// here, so a city a player renamed, or a name the table does not hold, shows as it is written.</summary>
public static class CityNames
{
    private static readonly ConcurrentDictionary<string, Dictionary<string, string>[]> Cache = new(StringComparer.Ordinal);

    /// <summary>The name to show for <paramref name="city"/> of map <paramref name="map"/> in language
    /// <paramref name="language"/>: the language's own name of that map city, else the city as written.</summary>
    public static string Shown(string? language, int map, string? city)
    {
        if (string.IsNullOrEmpty(city) || string.IsNullOrEmpty(language)) return city ?? "";
        var maps = Of(language);
        return (uint)map < (uint)maps.Length && maps[map].TryGetValue(city, out var name) ? name : city;
    }

    /// <summary>Per map, the language's names by the map's own name; no maps for a language without a table.</summary>
    internal static Dictionary<string, string>[] Of(string language) => Cache.GetOrAdd(language, Read);

    private static Dictionary<string, string>[] Read(string language)
    {
        using var stream = typeof(CityNames).Assembly.GetManifestResourceStream($"texts.cities.{language}.json");
        if (stream == null) return [];
        using var doc = JsonDocument.Parse(stream);
        var maps = new List<Dictionary<string, string>>();
        for (int m = 0; doc.RootElement.TryGetProperty($"Map{m}", out var names); m++)
        {
            var map = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var row in names.EnumerateObject())
                if (row.Value.GetString() is { Length: > 0 } name) map[row.Name] = name;
            maps.Add(map);
        }
        return [.. maps];
    }
}
