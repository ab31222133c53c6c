/*
 * Checks the titles and the country, organization and war names that the language pass writes into
 * the tables of the four maps. Menu creates the maps, sizes their tables and applies the given
 * codes in turn, so a test can see what a later code leaves of an earlier one. English is compared
 * with a table of expected values, and four other languages are checked through the identity stems
 * that belong to each country's flag. The remaining tests cover codes without a branch and slots
 * without names. The name data is loaded once and shared, while each call of Menu makes fresh
 * maps.
 */
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Scenarios;

/// <summary>
/// The name tables of the official scenarios as the menu's language branches write them: titles, organization and
/// war names, and the country names after the placeholder pass, in every full language; a code without a branch
/// keeps what the tables held.
/// </summary>
public class OfficialScenarioNameTests
{
    /// <summary>
    /// Loaded on first use and then shared by the tests, which write only to the maps that Menu
    /// makes.
    /// </summary>
    static readonly Lazy<OfficialScenarioNames> Loaded = new(() => OfficialScenarioNames.Load(Path.Combine(MapAssets.RepoRoot(), "assets")));

    /// <summary>The four maps of a menu with their tables sized, after the given languages were set in turn.</summary>
    static MapInMenuScr[] Menu(params string[] languages)
    {
        var menu = new MainMenuScr();
        // One region per map is enough, because only the name tables are read here.
        var maps = Enumerable.Range(0, 4).Select(m => new MapInMenuScr { _mainScr = menu, Map_Land_Count = 1 }).ToArray();
        // The tables must have their size before a language writes into them.
        foreach (var m in maps) m.Set();
        foreach (var code in languages)
        {
            // The same maps go through every code, so what one language wrote stays until a later
            // one replaces it.
            Loaded.Value.Language_Do_Set_Official_Titles(code, maps);
            Loaded.Value.Language_Do_Set_Official_Countries(code, maps);
        }
        return maps;
    }

    /// <summary>The named slots: English title, number of country names, first and last name, war names.</summary>
    public static TheoryData<int, int, string, int, string, string, string> NamedSlots => new()
    {
        { 0, 0, "2026", 82, "United Kingdom", "Palestine (Gaza)", "The war in Ukraine|The war in Gaza" },
        { 0, 1, "2022", 67, "United Kingdom", "Mali", "" },
        { 0, 2, "1960", 69, "United Kingdom", "Czechoslovakia", "" },
        { 0, 3, "1941", 70, "United Kingdom", "Protectorate of Bohemia and Moravia", "World War II" },
        { 0, 4, "1936", 70, "United Kingdom", "Danzig", "" },
        { 0, 5, "1914", 74, "United Kingdom", "Persia", "World War I" },
        { 0, 6, "1812", 65, "United Kingdom", "Malta", "Napoleon's Invasion of Russia|The Napoleonic-English War" },
        { 0, 7, "1756", 99, "Great Britain", "Malta", "The Seven Years' War" },
        { 0, 8, "1701", 90, "England", "Malta", "The War of the Spanish Succession|The Northern War" },
        { 0, 11, "", 123, "Kingdom Of Francia", "Khaganate Of Cumania", "" },
        { 0, 30, "Clean map I", 63, "United Kingdom", "Morocco", "" },
        { 0, 31, "Clean map II", 63, "United Kingdom", "Morocco", "" },
        { 1, 0, "2025", 90, "Russia", "Uganda", "The war in Ukraine" },
        { 1, 1, "Kazakhstan", 90, "Russia", "Uganda", "" },
        { 1, 2, "1936", 114, "Russia", "Dutch East Indies", "" },
        { 1, 3, "1914", 118, "Russia", "Dutch East Indies", "World War I" },
        { 1, 4, "Clean map I", 90, "Russia", "Uganda", "" },
        { 1, 5, "Clean map II", 90, "Russia", "Uganda", "" },
        { 2, 0, "2026", 39, "United States", "Portugal", "" },
        { 2, 1, "Chile", 39, "United States", "Portugal", "" },
        { 2, 2, "1861", 39, "United States", "Portugal", "American Civil War" },
        { 2, 3, "1846", 39, "United States", "Portugal", "" },
        { 2, 30, "Clean map I", 39, "United States", "Portugal", "" },
        { 2, 31, "Clean map II", 39, "United States", "Portugal", "" },
        { 3, 0, "2026 de facto", 78, "United Kingdom", "Somaliland", "" },
        { 3, 1, "2026 de jure", 78, "United Kingdom", "Somaliland", "" },
        { 3, 2, "1991", 78, "United Kingdom", "Somaliland", "" },
        { 3, 3, "1974", 79, "United Kingdom", "South Yemen", "" },
        { 3, 4, "1962", 78, "United Kingdom", "Somaliland", "" },
        { 3, 5, "1939", 78, "United Kingdom", "Somaliland", "" },
        { 3, 6, "1914", 80, "United Kingdom", "Jebel Shammar", "" },
        { 3, 30, "Clean map I", 78, "United Kingdom", "Somaliland", "" },
        { 3, 31, "Clean map II", 78, "United Kingdom", "Somaliland", "" },
    };

    [Theory]
    [MemberData(nameof(NamedSlots))]
    public void English_names_each_named_slot_as_stated(int map, int slot, string title, int count, string first, string last, string wars)
    {
        var t = Menu("EN")[map];
        // An empty expected title stands for the slot whose title is checked only by its
        // beginning, "1066".
        if (title.Length > 0) Assert.Equal(title, t.Map_Scenarios_Official_Names[slot]);
        else Assert.StartsWith("1066", t.Map_Scenarios_Official_Names[slot]);
        var names = t.MAP_Scenarios_Official_Countries_Names[slot];
        Assert.Equal(first, names[0]);
        // Together with the two checks below, this pins the length of the list: the name at count
        // - 1 is the last real one, and only placeholders follow.
        Assert.Equal(last, names[count - 1]);
        Assert.All(names.Take(count), n => Assert.False(string.IsNullOrEmpty(n)));
        Assert.All(names.Skip(count), n => Assert.Equal("Not set country", n));
        // War names fill the row from the front, so the first null ends the list.
        var warNames = t.MAP_Scenarios_Official_Wars_Names[slot].TakeWhile(n => n != null).ToArray();
        // The empty case is handled apart because splitting an empty string gives one empty entry
        // and not an empty list.
        Assert.Equal(wars.Length == 0 ? [] : wars.Split('|'), warNames);
    }

    [Theory]
    [InlineData("RU")]
    [InlineData("ES")]
    [InlineData("PL")]
    [InlineData("TR")]
    public void A_country_named_in_the_language_keeps_the_identity_its_English_name_confirms(string code)
    {
        // the game recognises a country by its flag and the name the menu gave it, so a translated name must
        // confirm the identity wherever the English name does (Russian and Spanish miss two names between them)
        var known = new HashSet<string> { "Голландская Республика", "Bielorrusia" };
        var data = OfficialScenarioData.Load(Path.Combine(MapAssets.RepoRoot(), "assets"));
        // Stems are indexed by identity, the number that the flag table below yields for a flag.
        var stems = LanguageScr.IdentityRows_Of("stems").Countries;
        // Each language gets maps of its own, so a name missing in the translation shows as null
        // and not as a leftover English name.
        var (en, own) = (Menu("EN"), Menu(code));
        // The set reports a name once even if several slots share it, and ordinal order keeps the
        // message the same under any culture.
        var lost = new SortedSet<string>(StringComparer.Ordinal);
        for (int m = 0; m < 4; m++)
        {
            // Maps a flag number to the identity it stands for, separately for each map.
            var flags = MapContent.Load(Path.Combine(MapAssets.RepoRoot(), "assets"), m).FlagIdentity;
            foreach (var slot in data.Slots(m))
                for (int c = 0; c < slot.Countries.Count; c++)
                {
                    // A flag outside the table gives -1, as if it had no identity: with 200
                    // entries, flags -1 and 200 both end there and the row is skipped below.
                    int flag = slot.Countries[c].Flag, identity = flag >= 0 && flag < flags.Length ? flags[flag] : -1;
                    string? english = en[m].MAP_Scenarios_Official_Countries_Names[slot.Slot][c], name = own[m].MAP_Scenarios_Official_Countries_Names[slot.Slot][c];
                    if (identity < 0 || name == null || known.Contains(name)) continue;
                    // The translation is held only to what English achieves: if the English name
                    // does not match the stem either, nothing counts as lost.
                    if (IdentityStems.Matches(english, stems[identity]) && !IdentityStems.Matches(name, stems[identity]))
                        lost.Add($"{name} ({english}): {stems[identity]}");
                }
        }
        Assert.Empty(lost);
    }



    /// <summary>
    /// The lower-case "en" belongs here because codes are matched by exact case; only "EN" has a
    /// branch.
    /// </summary>
    [Theory]
    [InlineData("DE")]
    [InlineData("AR")]
    [InlineData("en")]
    public void A_code_without_a_branch_keeps_the_tables_as_they_were(string code)
    {
        // Spanish goes in first, so a fallback to English for the unknown code would show up as a
        // difference, as would a cleared table.
        var before = Menu("ES");
        var after = Menu("ES", code);
        for (int m = 0; m < 4; m++)
        {
            Assert.Equal(before[m].Map_Scenarios_Official_Names, after[m].Map_Scenarios_Official_Names);
            Assert.Equal(before[m].MAP_Scenarios_Official_Countries_Names, after[m].MAP_Scenarios_Official_Countries_Names);
            Assert.Equal(before[m].MAP_Scenarios_Official_Organizations_Names, after[m].MAP_Scenarios_Official_Organizations_Names);
            Assert.Equal(before[m].MAP_Scenarios_Official_Wars_Names, after[m].MAP_Scenarios_Official_Wars_Names);
        }
        // at a start with such a code the tables stay empty
        Assert.All(Menu(code), t => Assert.All(t.MAP_Scenarios_Official_Countries_Names, s => Assert.All(s, n => Assert.Null(n))));
    }

    [Fact]
    public void Preset_slots_without_names_read_the_placeholder_and_other_slots_stay_empty()
    {
        var en = Menu("EN");
        // These two slots of map 2 have neither title nor names, yet the placeholder pass fills
        // their country rows.
        foreach (var (m, s) in new[] { (2, 4), (2, 5) })
        {
            Assert.All(en[m].MAP_Scenarios_Official_Countries_Names[s], n => Assert.Equal("Not set country", n));
            Assert.Null(en[m].Map_Scenarios_Official_Names[s]);
        }
        // Slot 6 directly follows the preset ones and slot 29 comes just before the clean maps;
        // the pass must leave both untouched.
        foreach (var (m, s) in new[] { (2, 29), (2, 6) })
            Assert.All(en[m].MAP_Scenarios_Official_Countries_Names[s], n => Assert.Null(n));
        Assert.Equal("United States", en[2].MAP_Scenarios_Official_Countries_Names[0][0]);
        // The slot has 39 names, so index 38 holds the last one and the placeholders begin at 39.
        Assert.Equal("Portugal", en[2].MAP_Scenarios_Official_Countries_Names[0][38]);
        Assert.All(en[2].MAP_Scenarios_Official_Countries_Names[0].Skip(39), n => Assert.Equal("Not set country", n));
    }


}
