using System.Text.Json;

namespace Sovereign.Game;

/// <summary>
/// The names of the official scenarios in the six full menu languages (assets/scenarios/names/&lt;code&gt;.json,
/// written by tools/ScenarioGen): per map the titles of the slots, the names of their organizations and wars and
/// of their countries. A language may take the country lists of another (Portuguese takes the English lists, and
/// the Spanish ones on map 3) and has its own name for a country that no list names. The
/// two write operations are the name blocks of the menu text table: the titles, organization and war names right
/// after the word lists, the country names as the last work of a language.
/// </summary>
public sealed class OfficialScenarioNames
{
    /// <summary>The slots of each map whose country names are first set to the placeholder, by map.</summary>
    public static readonly IReadOnlyList<int>[] Preset_Slots =
    [
        [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 30, 31],
        [0, 1, 2, 3, 4, 5],
        [0, 1, 2, 3, 4, 5, 30, 31],
        [0, 1, 2, 3, 4, 5, 6, 30, 31],
    ];

    readonly Dictionary<string, Language> languages = new(StringComparer.Ordinal);

    sealed class Language
    {
        public string[] Unset = [];
        public string[] CountriesOf = [];
        public Dictionary<int, string>[] Titles = [];
        public Dictionary<int, string[]>[] Organizations = [], Wars = [], Countries = [];
    }

    public static string Folder(string assetsRoot) => Path.Combine(OfficialScenarioData.Folder(assetsRoot), "names");

    /// <summary>Reads the files of the languages with texts. A missing or malformed file raises <see cref="InvalidDataException"/>.</summary>
    public static OfficialScenarioNames Load(string assetsRoot)
    {
        var names = new OfficialScenarioNames();
        foreach (var code in LanguageCatalogue.With_Texts)
        {
            string path = Path.Combine(Folder(assetsRoot), $"{code}.json");
            try
            {
                using var stream = File.OpenRead(path);
                names.languages[code] = Read(stream);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException
                                          or InvalidOperationException or FormatException)
            {
                throw new InvalidDataException($"official scenario names {path} cannot be read: {e.Message}", e);
            }
        }
        foreach (var l in names.languages.Values)
            foreach (var of in l.CountriesOf)
                if (!names.languages.ContainsKey(of)) throw new InvalidDataException($"country lists of an unknown language \"{of}\"");
        return names;
    }

    /// <summary>True for the codes whose menu branch writes the name tables (compared whole and case-sensitively).</summary>
    public bool IsFullLanguage(string? code) => code != null && languages.ContainsKey(code);

    /// <summary>The title of an official slot in a language, or null.</summary>
    public string? Title(string code, int map, int slot) =>
        languages.TryGetValue(code, out var l) && map is >= 0 and < OfficialScenarioData.MapCount && l.Titles[map].TryGetValue(slot, out var t) ? t : null;

    /// <summary>The country names of an official slot in a language (its own lists or the ones it takes), or null.</summary>
    public IReadOnlyList<string>? Countries(string code, int map, int slot)
    {
        if (!languages.TryGetValue(code, out var l) || map is < 0 or >= OfficialScenarioData.MapCount) return null;
        return languages[l.CountriesOf[map]].Countries[map].TryGetValue(slot, out var list) ? list : null;
    }

    /// <summary>The name a language gives a country that no list of map <paramref name="map"/> names.</summary>
    public string? UnsetCountryName(string code, int map) =>
        languages.TryGetValue(code, out var l) && map is >= 0 and < OfficialScenarioData.MapCount ? l.Unset[map] : null;

    /// <summary>Writes the titles, then the organization names, then the war names of every map (maps in order,
    /// slots ascending, rows from 0) into the maps' name tables. A code without a branch writes nothing.</summary>
    public void Language_Do_Set_Official_Titles(string _WhatLanguage, IReadOnlyList<MapInMenuScr> maps)
    {
        if (!languages.TryGetValue(_WhatLanguage, out var l)) return;
        for (int m = 0; m < maps.Count && m < OfficialScenarioData.MapCount; m++)
            foreach (var (slot, title) in l.Titles[m].OrderBy(kv => kv.Key))
                if (slot < maps[m].Map_Scenarios_Official_Names.Length) maps[m].Map_Scenarios_Official_Names[slot] = title;
        for (int m = 0; m < maps.Count && m < OfficialScenarioData.MapCount; m++)
            Write(l.Organizations[m], maps[m].MAP_Scenarios_Official_Organizations_Names);
        for (int m = 0; m < maps.Count && m < OfficialScenarioData.MapCount; m++)
            Write(l.Wars[m], maps[m].MAP_Scenarios_Official_Wars_Names);
    }

    /// <summary>Writes the country names of every map: first the placeholder into every cell of the map's preset
    /// slots (index by index across the slots), then each named slot's list from index 0. A code without a branch
    /// writes nothing.</summary>
    public void Language_Do_Set_Official_Countries(string _WhatLanguage, IReadOnlyList<MapInMenuScr> maps)
    {
        if (!languages.TryGetValue(_WhatLanguage, out var l)) return;
        for (int m = 0; m < maps.Count && m < OfficialScenarioData.MapCount; m++)
        {
            var table = maps[m].MAP_Scenarios_Official_Countries_Names;
            int all = maps[m]._mainScr?.Scene_NumberOf_Countries_All ?? GamePlayScr.Capacity_Countries;
            for (int i = 0; i < all; i++)
                foreach (int s in Preset_Slots[m])
                    if (s < table.Length && i < table[s].Length) table[s][i] = l.Unset[m];
            Write(languages[l.CountriesOf[m]].Countries[m], table);
        }
    }

    static void Write(Dictionary<int, string[]> lists, string?[][] table)
    {
        foreach (var (slot, names) in lists.OrderBy(kv => kv.Key))
        {
            if (slot >= table.Length) continue;
            for (int i = 0; i < names.Length && i < table[slot].Length; i++) table[slot][i] = names[i];
        }
    }

    static Language Read(Stream stream)
    {
        using var doc = JsonDocument.Parse(stream);
        var root = doc.RootElement;
        var l = new Language
        {
            Unset = Strings(root.GetProperty("unset")),
            CountriesOf = Strings(root.GetProperty("countriesOf")),
        };
        var maps = root.GetProperty("maps");
        if (l.Unset.Length != OfficialScenarioData.MapCount || l.CountriesOf.Length != OfficialScenarioData.MapCount || maps.GetArrayLength() != OfficialScenarioData.MapCount)
            throw new InvalidDataException("the names of four maps are expected");
        l.Titles = maps.EnumerateArray().Select(m => m.GetProperty("titles").EnumerateObject()
            .ToDictionary(p => Slot(p.Name), p => p.Value.GetString() ?? "")).ToArray();
        l.Organizations = maps.EnumerateArray().Select(m => Lists(m.GetProperty("organizations"))).ToArray();
        l.Wars = maps.EnumerateArray().Select(m => Lists(m.GetProperty("wars"))).ToArray();
        l.Countries = maps.EnumerateArray().Select(m => m.TryGetProperty("countries", out var c) ? Lists(c) : []).ToArray();
        return l;
    }

    static Dictionary<int, string[]> Lists(JsonElement e) => e.EnumerateObject().ToDictionary(p => Slot(p.Name), p => Strings(p.Value));

    static int Slot(string s) =>
        int.TryParse(s, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int v) && v < OfficialScenarioData.SlotCount
            ? v : throw new InvalidDataException($"slot \"{s}\"");

    static string[] Strings(JsonElement a) => a.EnumerateArray().Select(v => v.GetString() ?? "").ToArray();
}
