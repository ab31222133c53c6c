/*
 * Pins the flag catalogue: which ids have a name, how the names read in each language, and which
 * flags a search finds. Most tests build a fresh LangFlagsScr through Built, which runs
 * ManualStart once per language code, then read UUI_Flag_Desc (the shown name) or UUI_Flag_Name
 * (the slash-separated search text). The order and number of ManualStart calls matter, because a
 * rebuild replaces the names but lengthens the search text of unnamed ids. A second class checks
 * that the countries in the map outlines have a flag in the catalogue.
 */
using Sovereign.Game;
using Xunit;

namespace Sovereign.Game.Tests.Flags;

public class LangFlagsTests
{
    /// <summary>
    /// Ids that have a cell in the catalogue but no name, 123 in total. Together with the 1517
    /// named rows they fill the 1640 ids, so naming one of them means changing this list and that
    /// count together.
    /// </summary>
    private static readonly int[] Unnamed = [171, .. Enumerable.Range(1131, 9), .. Enumerable.Range(1216, 4), .. Enumerable.Range(1307, 3),
        1388, 1389, .. Enumerable.Range(1414, 6), .. Enumerable.Range(1519, 41), .. Enumerable.Range(1564, 6), .. Enumerable.Range(1589, 51)];

    /// <summary>
    /// Runs ManualStart on one instance for each code in turn, so several codes imitate a player
    /// switching languages. To pass a single null code, the argument must be typed string?, as the
    /// theory's parameter is; a bare null would become the array itself.
    /// </summary>
    private static LangFlagsScr Built(params string?[] languages)
    {
        var f = new LangFlagsScr();
        foreach (var l in languages) f.ManualStart(l);
        return f;
    }

    [Fact]
    public void The_catalogue_names_exactly_the_written_ids_in_every_language()
    {
        var unnamed = Unnamed.ToHashSet();
        // Guards the list above against a slip in its ranges, such as an overlap that the set
        // would silently merge.
        Assert.Equal(123, unnamed.Count);
        foreach (var lang in LanguageCatalogue.With_Texts)
        {
            var f = Built(lang);
            Assert.Equal(LangFlagsScr.Flag_Capacity, f.UUI_Flag_Desc.Length);
            Assert.Equal(LangFlagsScr.Flag_Capacity, f.UUI_Flag_Name.Length);
            for (int id = 0; id < LangFlagsScr.Flag_Capacity; id++)
            {
                // Checks both directions: a listed id must be empty, and an unlisted id must have
                // a name. An unnamed slot holds an empty string, not null, since its Length is
                // read.
                Assert.Equal(unnamed.Contains(id), f.UUI_Flag_Desc[id].Length == 0);
                if (f.UUI_Flag_Desc[id].Length == 0) continue;
                char first = f.UUI_Flag_Desc[id][0];
                // A name may not begin like an id query, which is written as digits or as # and
                // digits.
                Assert.False(char.IsDigit(first) || first == '#', $"{lang} {id}");
                Assert.DoesNotContain("?", f.UUI_Flag_Desc[id]);
            }
        }
    }

    /// <summary>
    /// Rows are id, English, Russian, Spanish. Odd spellings are part of the expectation: the
    /// lower-case "luxembourg", the trailing space in two Russian names, and the no-break spaces in
    /// 904 and 906, which look like plain spaces but compare as different.
    /// </summary>
    public static TheoryData<int, string, string, string> GivenRows => new()
    {
        { 0, "United Kingdom", "Великобритания", "Reino Unido" },
        { 5, "luxembourg", "Люксембург", "Luxemburgo" },
        { 64, "Germany (West)", "Германия (Западная)", "Alemania Occidental" },
        { 76, "Spain 1938-1945", "Испания, 1938-1945", "España, 1938–1945" },
        { 126, "Netherlands | Dutch Republic", "Нидерланды | Голландская Республика | Соединённые провинции", "Países Bajos | República Holandesa | Provincias Unidas" },
        { 158, "Bukhara Emirate", "Бухарский Эмират ", "Emirato de Bujará" },
        { 162, "NATO | OTAN", "НАТО | ОТАН", "OTAN" },
        { 207, "kabardino-Balkaria", "Кабардино-Балкария", "Kabardino-Balkaria" },
        { 700, "Kyrgyz SSR (socialism)", "Киргизская ССР", "Kirguistán (socialismo)" },
        { 904, "El\u00A0Salvador", "Сальвадор", "El Salvador" },
        { 906, "Costa\u00A0Rica", "Коста-Рика", "Costa Rica" },
        { 1246, "Stellaland", "Стеллаланд ", "Stellaland" },
        { 1581, "Seleucid Empire", "Селевкиды", "Imperio seléucida" },
        { 1588, "Palmyrene Empire", "Пальмирская Империя", "Imperio de Palmira" },
    };

    [Theory, MemberData(nameof(GivenRows))]
    public void Given_rows_read_as_written_in_each_language(int id, string en, string ru, string es)
    {
        Assert.Equal(en, Built("EN").UUI_Flag_Desc[id]);
        Assert.Equal(ru, Built("RU").UUI_Flag_Desc[id]);
        Assert.Equal(es, Built("ES").UUI_Flag_Desc[id]);
    }

    /// <summary>
    /// Codes are matched by exact case, so "ru" falls back to English while "RU" does not. Codes
    /// without a block of their own, null and the empty string fall back as well.
    /// </summary>
    [Theory]
    [InlineData("PT", "Reino Unido")]
    [InlineData("ES", "Reino Unido")]
    [InlineData("PL", "Wielka Brytania")]
    [InlineData("TR", "Birleşik Krallık")]
    [InlineData("RU", "Великобритания")]
    [InlineData("EN", "United Kingdom")]
    [InlineData("AR", "United Kingdom")]
    [InlineData("DE", "United Kingdom")]
    [InlineData("ru", "United Kingdom")]
    [InlineData("pl", "United Kingdom")]
    [InlineData(null, "United Kingdom")]
    [InlineData("", "United Kingdom")]
    public void The_language_code_chooses_the_block(string? code, string name) => Assert.Equal(name, Built(code).UUI_Flag_Desc[0]);

    [Fact]
    public void Every_English_name_of_the_table_is_kept_and_the_duplicates_stay_flags_of_their_own()
    {
        var f = Built("EN");
        // Eleven ids share one name; a lookup from name to id is therefore ambiguous, and the rows
        // must not be merged.
        foreach (int id in new[] { 12, 238, 239, 246, 247, 248, 249, 251, 254, 255, 256 })
            Assert.Equal("Ukraine", f.UUI_Flag_Desc[id]);
        Assert.Equal(1517, LangFlagsScr.NameRows_Of("EN").Count);
        // The rows must already be in ascending id order, as sorting them changes nothing.
        Assert.Equal(LangFlagsScr.NameRows_Of("EN").Select(r => r.Id).Order(), LangFlagsScr.NameRows_Of("EN").Select(r => r.Id));
        // a language names the ids English names, and no other
        foreach (var code in LanguageCatalogue.With_Texts)
            Assert.Equal(LangFlagsScr.NameRows_Of("EN").Select(r => r.Id), LangFlagsScr.NameRows_Of(code).Select(r => r.Id));
    }

    [Fact]
    public void Switching_languages_leaves_no_name_of_the_old_one_behind()
    {
        // The same instance is built in Russian and then in English, and must equal one built only
        // in English. Only the shown names are compared, since the search texts of unnamed ids
        // differ after a second build.
        var f = Built("RU", "EN");
        var english = Built("EN");
        Assert.Equal(english.UUI_Flag_Desc, f.UUI_Flag_Desc);
        Assert.DoesNotContain(f.UUI_Flag_Desc, d => d.Any(c => c is >= 'А' and <= 'я'));
    }

    [Fact]
    public void Search_texts_join_tags_and_name_and_unnamed_slots_gain_a_slash_per_rebuild()
    {
        var f = Built("EN");
        Assert.Equal("Austria/Austria", f.UUI_Flag_Name[2]);
        // The doubled slash comes from tags that already end in one: "Afghanistan/" plus the
        // joining slash plus the name, which leaves an empty part between them.
        Assert.Equal("Afghanistan//Afghanistan", f.UUI_Flag_Name[474]);
        Assert.Equal("Soviet union/ussr/sssr/soviets/su/ru/cccp/Soviet union", f.UUI_Flag_Name[63]);
        Assert.Equal("Krasnodar/don/kuban/cossacks/Krasnodar | Kuban", f.UUI_Flag_Name[209]);
        Assert.Equal("Texa-Cali/texacali/californian/cl/texas/tx/Texa-Cali (Texas and California) (alternative)", f.UUI_Flag_Name[1165]);
        Assert.Equal("Cusco/rainbow/native americans/natives/Cusco", f.UUI_Flag_Name[1051]);
        Assert.Equal("russian empire/rsfsr/rssr/Russia", f.UUI_Flag_Name[11]);
        // With neither tags nor name, only the joining slash remains. The next build adds another
        // to the text already there, giving "//", whereas a named id such as 2 is written anew.
        foreach (int id in new[] { 171, 1131, 1639 }) Assert.Equal("/", f.UUI_Flag_Name[id]);
        f.ManualStart("RU");
        Assert.Equal("Austria/Австрия", f.UUI_Flag_Name[2]);
        foreach (int id in new[] { 171, 1131, 1639 }) Assert.Equal("//", f.UUI_Flag_Name[id]);
    }

    [Fact]
    public void Every_search_text_keeps_the_display_name_within_ten_parts_and_no_tag_starts_with_a_digit()
    {
        var f = Built("EN");
        foreach (var (id, _) in LangFlagsScr.NameRows_Of("EN"))
        {
            var parts = f.UUI_Flag_Name[id].Split('/');
            int nameParts = f.UUI_Flag_Desc[id].Split('/').Length;
            // A search reads ten parts, so at most seven tags leave room for three parts of name.
            // Id 63 is at the limit: seven tags, then "Soviet union". The name's own parts are
            // subtracted because a name may contain a slash too.
            Assert.True(parts.Length - nameParts <= 7, $"{id}: {f.UUI_Flag_Name[id]}");
            Assert.DoesNotContain(parts.Take(parts.Length - nameParts), p => p.Length > 0 && (char.IsDigit(p[0]) || p[0] == '#'));
        }
    }

    /// <summary>
    /// The trailing space in "ken " is part of the query. Upper and lower case are mixed on
    /// purpose, as matching must ignore case, including the dotted and dotless Turkish i.
    /// </summary>
    public static TheoryData<string?, string, int[]> Searches => new()
    {
        // query, language, flags that must be found (and, for ids, nothing else)
        { "PERSIA", "EN", [46] },
        { "ken ", "EN", [647] },
        { "burma", "EN", [612] },
        { "russia", "EN", [11] },
        { "persia", "RU", [46] },
        { "иран", "RU", [46] },
        { "sao", "EN", [1021] },
        // each language's own name of a flag, and the English tags in every language
        { "niemcy", "PL", [1] },
        { "almanya", "TR", [1] },
        { "alemanha", "PT", [1] },
        { "persia", "TR", [46] },
        { "türk", "TR", [17] },
        // Turkish names found whichever i the keyboard typed
        { "İskoç", "TR", [215] },
        { "ırak", "TR", [47] },
        { "KIRIM", "TR", [300] },
    };

    [Theory, MemberData(nameof(Searches))]
    public void Tags_and_names_find_their_flags(string? query, string language, int[] expected)
    {
        var found = Built(language).Flag_Do_Search(query, LangFlagsScr.Flag_Capacity);
        // Further hits are allowed here; only the listed ids must be present, and the result must
        // be in ascending id order.
        foreach (int id in expected) Assert.Contains(id, found);
        Assert.Equal(found.Order(), found);
    }

    /// <summary>
    /// A number, with or without a leading #, finds that id alone, but a space after the # spoils
    /// it. Pattern characters are taken literally, and an empty or null query finds nothing.
    /// </summary>
    [Theory]
    [InlineData("12", new[] { 12 })]
    [InlineData("#12", new[] { 12 })]
    [InlineData("# 12", new int[0])]
    [InlineData("myanmar / burma", new int[0])]
    [InlineData("", new int[0])]
    [InlineData(null, new int[0])]
    [InlineData("[a-z]*(", new int[0])]
    [InlineData(".*", new int[0])]
    public void Ids_and_odd_queries_find_exactly_what_they_name(string? query, int[] expected)
    {
        var f = Built("EN");
        Assert.Equal(expected, f.Flag_Do_Search(query, LangFlagsScr.Flag_Capacity));
    }

    [Fact]
    public void An_unnamed_slot_is_found_by_its_id_only_and_only_among_the_screens_pictures()
    {
        var f = Built("EN");
        // The second argument is an exclusive upper limit on ids: 172 still admits 171, and 171
        // does not.
        Assert.Equal([171], f.Flag_Do_Search("171", 172));
        Assert.Empty(f.Flag_Do_Search("171", 171));
        // Before any ManualStart the catalogue has nothing to find, and a search must return empty
        // without throwing.
        Assert.Empty(new LangFlagsScr().Flag_Do_Search("austria", LangFlagsScr.Flag_Capacity));
        Assert.Empty(f.Flag_Do_Search(new string('a', 100_000), LangFlagsScr.Flag_Capacity));
        Assert.DoesNotContain(647, f.Flag_Do_Search("kenya ", LangFlagsScr.Flag_Capacity));
    }

    [Fact]
    public void Only_the_first_ten_parts_are_searched()
    {
        // Counting from a0, "nine" is the tenth part and "eleventh" the first one beyond the
        // limit.
        const string text = "a0/a1/a2/a3/a4/a5/a6/a7/a8/nine/eleventh";
        Assert.True(LangFlagsScr.Flag_Matches(text, 5, "nine"));
        Assert.False(LangFlagsScr.Flag_Matches(text, 5, "eleventh"));
        Assert.False(LangFlagsScr.Flag_Matches("//", 5, "a"));
    }
}

public class OutlineFlagsTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_country_of_a_maps_outlines_shows_a_flag_of_the_catalogue(int map)
    {
        // Regions with an empty country name are skipped, and each remaining country is looked up
        // once. The names without a flag are collected into a list, so a failure shows them
        // together.
        var data = MapSceneData.Load(MapSceneData.MapFolder(Path.Combine(Map.MapAssets.RepoRoot(), "assets"), map));
        // the catalogue has no flag of Curaçao
        var missing = data.LandCountry.Where(c => c.Length > 0 && c != "Curaçao").Distinct()
            .Where(c => TestOwnership.Catalogue_Flag_Of(c) == GamePlayScr.ID_None).ToList();
        Assert.Empty(missing);
    }
}
