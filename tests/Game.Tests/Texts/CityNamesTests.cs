/*
 * Holds three sources of Russian city names against one another: a tab-separated table, the land
 * regions in each map's scene.json and the committed RU.json that the tool writes. The table is
 * parsed once, on first use, and its rows are shared by the tests; the JSON files are read anew by
 * each caller. Faults are gathered as lines of text and handed to TranslationTests.AssertNone
 * together, so one run names the bad rows at once. The last test does not read the table: it
 * builds region names through CityNames.Shown and measures them with the real font against the
 * tab's width.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Texts;

/// <summary>The Russian names of the maps' cities: the table of tools/CityNames against the maps, the font and
/// itself, and the committed asset against the table.</summary>
public partial class CityNamesTests
{
    /// <summary>
    /// An empty Reason claims no exception. Any other text excuses the row from the rules on Latin
    /// letters, shared names and differing names.
    /// </summary>
    private sealed record Row(int Map, string City, string Russian, string Reason)
    {
        /// <summary>
        /// Fault lines interpolate the row itself, so this is how a row reads in a failure; the
        /// reason is left out.
        /// </summary>
        public override string ToString() => $"map {Map} {City} = {Russian}";
    }

    /// <summary>
    /// Skips the heading row, then blank lines and lines starting with #. The fourth column may be
    /// missing and then gives an empty Reason. A row with fewer than three columns or a bad map
    /// number throws, and Lazy keeps that exception, so the tests that use the table fail together.
    /// </summary>
    private static readonly Lazy<List<Row>> Table = new(() =>
        [.. File.ReadLines(Path.Combine(MapAssets.RepoRoot(), "tools", "CityNames", "names-ru.tsv")).Skip(1)
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split('\t'))
            .Select(c => new Row(int.Parse(c[0], System.Globalization.CultureInfo.InvariantCulture), c[1], c[2], c.Length > 3 ? c[3] : ""))]);

    /// <summary>The cities the map's regions name (a region may name none).</summary>
    private static HashSet<string> MapCities(int map)
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(MapAssets.Folder($"map{map}"), "scene.json")));
        // The set is filled before doc is disposed, and its strings outlive the document. Several
        // regions naming one city count once; a null or empty city is dropped.
        return [.. doc.RootElement.GetProperty("land").EnumerateArray()
            .Select(r => r.GetProperty("city").GetString() ?? "").Where(c => c.Length > 0)];
    }

    public static TheoryData<int> Maps() => new(Enumerable.Range(0, 4));

    [Theory, MemberData(nameof(Maps))]
    public void Every_city_of_the_map_has_one_Russian_name_and_the_table_names_no_other(int map)
    {
        var cities = MapCities(map);
        var rows = Table.Value.Where(r => r.Map == map).ToList();
        // Names are compared exactly, so a row whose city differs from the scene only in case
        // gives two faults: the city lacks a name, and the row matches no city.
        var faults = cities.Where(c => !rows.Any(r => r.City == c)).Select(c => $"map {map}: {c} has no Russian name")
            .Concat(rows.Where(r => !cities.Contains(r.City)).Select(r => $"{r}: not a city of the map"))
            .Concat(rows.GroupBy(r => r.City).Where(g => g.Count() > 1).Select(g => $"map {map}: {g.Key} is named twice"))
            .Concat(rows.Where(r => r.Russian.Trim().Length == 0 || r.Russian != r.Russian.Trim()).Select(r => $"{r}: empty or padded"));
        TranslationTests.AssertNone(faults, "faults of the city table");
    }

    [Fact]
    public void Every_Russian_name_is_drawn_by_the_font_and_keeps_no_Latin_letter_without_a_reason()
    {
        var (regular, bold, atlas) = TranslationTests.Fonts.Value;
        var faults = new List<string>();
        foreach (var row in Table.Value)
        {
            // Goes by code point, not by char, so a surrogate pair is looked up as one character.
            // It must be in the atlas and have a glyph in both weights.
            foreach (var rune in row.Russian.EnumerateRunes())
                if (!atlas.Contains(rune.Value) || !regular.Has_Glyph(rune.Value) || !bold.Has_Glyph(rune.Value))
                    faults.Add($"{row}: U+{rune.Value:X4} is not drawn");
            if (LatinLetter().IsMatch(row.Russian) && row.Reason.Length == 0)
                faults.Add($"{row}: Latin letters without a reason");
        }
        TranslationTests.AssertNone(faults, "Russian city names the screen would show wrongly");
    }

    [Fact]
    public void Two_cities_of_one_map_share_a_Russian_name_only_with_a_reason_and_one_city_reads_alike_on_every_map()
    {
        var rows = Table.Value;
        // One row of a sharing group may go without a reason: two rows with one reason pass, two
        // rows with none fail.
        var shared = rows.GroupBy(r => (r.Map, r.Russian)).Where(g => g.Count() > 1 && g.Count(r => r.Reason.Length == 0) > 1)
            .Select(g => $"map {g.Key.Map}: {string.Join(", ", g.Select(r => r.City))} all read {g.Key.Russian}");
        // Rows with a reason are set aside before grouping, so an explained odd name does not
        // clash with the others.
        var twoWays = rows.Where(r => r.Reason.Length == 0).GroupBy(r => r.City).Where(g => g.Select(r => r.Russian).Distinct().Count() > 1)
            .Select(g => $"{g.Key} reads {string.Join(" / ", g.Select(r => r.Russian).Distinct())} on different maps");
        TranslationTests.AssertNone(shared.Concat(twoWays), "cities a player could not tell apart");
    }

    [Fact]
    public void The_committed_names_are_what_the_tool_writes_from_the_table()
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(MapAssets.RepoRoot(), "assets", "texts", "cities", "RU.json")));
        var written = doc.RootElement.EnumerateObject()
            .SelectMany(m => m.Value.EnumerateObject().Select(c => $"{m.Name}\t{c.Name}\t{c.Value.GetString()}")).ToList();
        var table = Table.Value.Select(r => $"Map{r.Map}\t{r.City}\t{r.Russian}").ToList();
        // Except compares sets, so a repeated line or a different order goes unseen here. The test
        // on each map's cities catches repeats, and the ordinal order is asserted below.
        TranslationTests.AssertNone(table.Except(written).Select(r => "not written: " + r)
            .Concat(written.Except(table).Select(r => "not in the table: " + r)), "differences; run python3 tools/CityNames/make_cities.py");
        // the tool writes each map's names in order, as the game's resources hold them
        Assert.All(doc.RootElement.EnumerateObject(), m =>
            Assert.Equal(m.Value.EnumerateObject().Select(c => c.Name).Order(StringComparer.Ordinal), m.Value.EnumerateObject().Select(c => c.Name)));
    }

    /// <summary>Every region's name as the Russian tab over the region panel shows it, city and territory.</summary>
    private static IEnumerable<string> RussianRegionNames()
    {
        using var texts = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(MapAssets.RepoRoot(), "assets", "texts", "RU.json")));
        var rows = texts.RootElement.GetProperty("texts");
        for (int m = 0; m < 4; m++)
        {
            // A map without an array of zone words gets none, and its regions are then shown by
            // city alone.
            string[] zones = rows.TryGetProperty(LanguageScr.Piece_MapZones(m), out var words) && words.ValueKind == JsonValueKind.Array
                ? [.. words.EnumerateArray().Select(w => w.GetString() ?? "")] : [];
            using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(MapAssets.Folder($"map{m}"), "scene.json")));
            foreach (var region in doc.RootElement.GetProperty("land").EnumerateArray())
            {
                string city = CityNames.Shown("RU", m, region.GetProperty("city").GetString());
                int z = region.GetProperty("zone").GetInt32();
                string zone = z >= 0 && z < zones.Length ? zones[z] : "";
                // The separator needs both parts. With one part empty the sum is the other part
                // alone, and with both empty it is "".
                yield return city.Length > 0 && zone.Length > 0 ? city + " · " + zone : city + zone;
            }
        }
    }

    [Fact]
    public void Every_Russian_region_name_fits_the_tab_over_the_region_panel_at_a_readable_size()
    {
        using var w = new Interface.RegionWorld();
        var label = w.H.CH_P_Region_Name_TXT!;
        // Read from the built panel, so the limit follows the layout when the label is resized.
        float room = label.Rect.SizeDelta.X;
        var measurer = Fixtures.RealFontMeasure.Measurer;
        // A name exactly as wide as the room passes; only a wider one is a fault.
        TranslationTests.AssertNone(RussianRegionNames().Distinct()
            .Where(name => measurer.MeasureWidth(name, UiKit.SmallSize, bold: false) > room)
            .Select(name => $"{name}: wider than {room} at {UiKit.SmallSize}"), "region names the tab cuts or makes tiny");
    }

    [GeneratedRegex("[A-Za-z]")]
    private static partial Regex LatinLetter();
}
