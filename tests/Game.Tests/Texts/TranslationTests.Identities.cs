/*
 * Holds the names of countries and organizations in each language with texts against the English
 * ones. IdentityNames pairs the two row by row, and the three theories, run once per code from
 * IdentityLanguages, filter those pairs for gaps and surplus rows, for names left in English, and
 * for names that IdentityStems no longer matches. The last theory also walks the rebellions and
 * formables of the maps, whose names lead to an identity through their flag. The two tables at the
 * top are the exceptions per language, so a changed spelling may need a change there as well.
 */
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Texts;

// The names of the identities in every language that writes names of its own.
public partial class TranslationTests
{
    /// <summary>The languages that write a name of their own for every identity name English writes.</summary>
    private static readonly string[] AllOwnNames = ["RU", "ES", "PT", "TR", "PL"];

    /// <summary>Per language, the English names that the language spells the same way.</summary>
    private static readonly Dictionary<string, HashSet<string>> SameNameInEnglish = new()
    {
        ["ES"] =
        [
            "Albania", "Angola", "Argentina", "Arizona", "Armenia", "Austria", "Bahamas", "Bolivia", "Bosnia",
            "Bulgaria", "Burkina Faso", "Burundi", "California", "Chad", "Chile", "China", "Colombia", "Congo",
            "Costa Rica", "Cuba", "Ecuador", "Eritrea", "Estonia", "Eurasia", "Florida", "Georgia", "Ghana",
            "Guatemala", "Guinea", "Guyana", "Honduras", "India", "Israel", "Jamaica", "Kosovo", "Kursk", "Kuwait",
            "Laos", "Liberia", "Macedonia", "Madagascar", "Malta", "Mauritania", "Mongolia", "Montenegro",
            "Mozambique", "Myanmar", "Namibia", "Nepal", "Nevada", "Nicaragua", "Nigeria", "Paraguay", "Persia",
            "Portugal", "Puerto Rico", "Rojava", "Samara", "Senegal", "Serbia", "Seychelles", "Siberia", "Somalia",
            "Sri Lanka", "Tanzania", "Texas", "Togo", "Transnistria", "Uganda", "Uruguay", "Utah", "Venezuela",
            "Vietnam", "Volga", "Volta", "Yakutia", "Yemen", "Yugoslavia", "Zambia",
        ],
        ["PT"] =
        [
            "Angola", "Argentina", "Arizona", "Bahamas", "Bangladesh", "Belgorod", "Belize", "Benin", "Burkina Faso",
            "Burundi", "Chile", "China", "Congo", "Costa Rica", "Cuba", "Guatemala", "Haiti", "Honduras", "Israel",
            "Jamaica", "Kosovo", "Kursk", "Kuwait", "Laos", "Madagascar", "Malawi", "Mali", "Malta", "Montenegro",
            "Nepal", "Nevada", "Peru", "Portugal", "Rojava", "Samara", "Saratov", "Senegal", "Sri Lanka", "Suriname",
            "Taiwan", "Texas", "Togo", "Uganda", "Utah", "Venezuela", "Volga", "Volta",
        ],
        ["TR"] =
        [
            "Angola", "Arizona", "Banat", "Belarus", "Belgorod", "Belize", "Benin", "Bryansk", "Burkina Faso", "Burundi",
            "Florida", "Gabon", "Guatemala", "Guyana", "Haiti", "Hawaii", "Honduras", "Kenya", "Kursk", "Laos",
            "Lesotho", "Libya", "Mali", "Malta", "Mauritius", "Moldova", "Myanmar", "NATO", "Nepal", "Nevada",
            "New Mexico", "Novorossiya", "Orenburg", "Pakistan", "Panama", "Paraguay", "Peru", "Rojava", "Samara",
            "Saratov", "Senegal", "Sierra Leone", "Somaliland", "Sri Lanka", "Sudan", "Tibet", "Togo", "Uganda",
            "Ulyanovsk", "Ural", "Uruguay", "Utah", "Venezuela", "Vietnam", "Volga", "Volgograd", "Volta", "Yemen",
        ],
        ["PL"] =
        [
            "Albania", "Angola", "Arizona", "Armenia", "Austria", "Banat", "Belize", "Benin", "Bhutan", "Botswana",
            "Burkina Faso", "Burundi", "Chile", "Estonia", "Eswatini", "Gabon", "Ghana", "Haiti", "Honduras", "Iran",
            "Karelia", "Kursk", "Laos", "Lesotho", "Liberia", "Macedonia", "Malawi", "Mali", "Malta", "Mauritius",
            "Mongolia", "NATO", "Namibia", "Nepal", "Nevada", "Niger", "Nigeria", "Oman", "Orenburg", "Pakistan",
            "Panama", "Peru", "Rojava", "Rwanda", "Sahara", "Samara", "Senegal", "Serbia", "Sierra Leone", "Somalia", "Somaliland",
            "Sri Lanka", "Sudan", "Syria", "Tanzania", "Tatarstan", "Togo", "Turkmenistan", "Uganda", "Ural", "Utah",
            "Uzbekistan", "Zambia", "Zimbabwe",
        ],
    };

    /// <summary>
    /// The codes come from the catalogue, so a language added there is tested without a change
    /// here. English is left out because it is the measure for the others.
    /// </summary>
    public static TheoryData<string> IdentityLanguages()
    {
        var codes = new TheoryData<string>();
        foreach (var code in LanguageCatalogue.With_Texts)
            if (code != English) codes.Add(code);
        return codes;
    }

    /// <summary>
    /// Yields a row when at least one side has a name, so a null Own implies a name in English and
    /// the reverse. Row is the place in its own table, and for the country table it is also the
    /// number of the identity. The rows are read anew at each enumeration.
    /// </summary>
    private static IEnumerable<(string Table, int Row, string? Own, string? English)> IdentityNames(string code)
    {
        var own = LanguageScr.IdentityRows.Read(code);
        var en = LanguageScr.IdentityRows.Read(English);
        (string, string?[], string?[])[] tables =
        [
            ("CountriesIdentities_Name_Ss", own.Countries, en.Countries),
            ("OrganizationsIdentities_Name_Ss", own.Organizations, en.Organizations),
            ("Countries_Names_Eventual_Ss", own.Eventual, en.Eventual),
        ];
        // Both arrays are walked by the index of the language's own one, so the English array must
        // be at least as long.
        foreach (var (table, mine, theirs) in tables)
            for (int i = 0; i < mine.Length; i++)
                if (mine[i] != null || theirs[i] != null) yield return (table, i, mine[i], theirs[i]);
    }

    [Theory, MemberData(nameof(IdentityLanguages))]
    public void A_language_names_the_identities_English_names_and_no_other(string code)
    {
        // Kept as a list because the checks below walk it several times, and each walk of the
        // iterator would read both languages again.
        var names = IdentityNames(code).ToList();
        // a language without names of its own takes them all from the language it names
        if (names.All(n => n.Own == null)) return;
        // A name in a row that is null in English is reported by its place alone, as there is no
        // English name to show.
        AssertNone(names.Where(n => n.Own != null && n.English == null).Select(n => $"{n.Table}[{n.Row}]"),
            "names of rows English does not name");
        // Gaps are faults only for the languages in AllOwnNames; another language may name some
        // identities and leave the rest null.
        if (AllOwnNames.Contains(code))
            AssertNone(names.Where(n => n.Own == null).Select(n => $"{n.Table}[{n.Row}] {n.English}"), "names missing");
        // The quotes in the message make a blank at the end of a name visible.
        AssertNone(names.Where(n => n.Own != null && n.Own.Trim() != n.Own).Select(n => $"{n.Table}[{n.Row}] \"{n.Own}\""),
            "names with blanks at an end");
    }

    [Theory, MemberData(nameof(IdentityLanguages))]
    public void No_identity_name_is_left_in_English_unless_the_language_spells_it_so(string code)
    {
        // A language without an entry, such as RU, gets an empty set, so each of its names that
        // equals the English one is reported.
        var same = SameNameInEnglish.GetValueOrDefault(code, []);
        // The comparison is exact and the exception goes by name, not by row: in Spanish "Perú"
        // passes, "Peru" would be reported, and "Volga" is accepted in whichever table it stands.
        AssertNone(IdentityNames(code).Where(n => n.Own != null && n.Own == n.English && !same.Contains(n.Own))
            .Select(n => $"{n.Table}[{n.Row}] {n.Own}"), "names left in English");
    }

    [Theory, MemberData(nameof(IdentityLanguages))]
    public void A_translated_name_is_recognised_by_its_identity_wherever_the_English_name_is(string code)
    {
        var stems = LanguageScr.IdentityRows_Of("stems").Countries;
        // A name counts as lost only if the English one matches the stem and the translation does
        // not. The unsigned cast checks both bounds at once: -1 becomes 4294967295 and fails, so
        // the stems are read only within range.
        bool Lost(int identity, string? english, string? own) =>
            own != null && english != null && (uint)identity < (uint)stems.Length
            && IdentityStems.Matches(english, stems[identity]) && !IdentityStems.Matches(own, stems[identity]);

        // The stems are those of the countries, so only rows of the country table may serve as an
        // index into them.
        var faults = IdentityNames(code).Where(n => n.Table == "CountriesIdentities_Name_Ss" && Lost(n.Row, n.English, n.Own))
            .Select(n => $"identity {n.Row} \"{n.Own}\" ({n.English}): {stems[n.Row]}").ToList();

        // the names a rebellion or a formed country takes from its template, in the language shown then; a name the
        // game fixes is what it is
        if (LanguageFiles.Load(TextFolder.GameFolder, code) is { } texts)
        {
            var english = Texts(English);
            var fixedRows = FixedRows(code);
            for (int m = 0; m < 4; m++)
            {
                var content = MapContent.Load(Path.Combine(MapAssets.RepoRoot(), "assets"), m);
                // A null rebellion or formable stays in the sequence with a null flag, because its
                // place is needed to count the rows.
                var templates = content.Rebellions.Select(r => (LanguageScr.Piece_Rebellions(m), r?.Ctr_ID_of_flag))
                    .Concat(content.Formables.Select(f => (LanguageScr.Piece_Formables(m), f?.Ctr_ID_of_flag)));
                // GroupBy keeps the order within a group, so counting from 0 in each group gives
                // the row of the text under that key.
                foreach (var group in templates.GroupBy(t => t.Item1))
                {
                    int i = 0;
                    foreach (var (key, flag) in group)
                    {
                        // A missing or negative flag becomes identity -1 and is skipped; any other
                        // flag is looked up in the map's FlagIdentity.
                        int identity = flag is int f && f >= 0 ? content.FlagIdentity[f] : -1;
                        if (identity >= 0 && !fixedRows.ContainsKey((key, i)) && Lost(identity, english.Row(key, i), texts.Row(key, i)))
                            faults.Add($"{key}[{i}] \"{texts.Row(key, i)}\" ({english.Row(key, i)}): {stems[identity]}");
                        // Counted outside the condition, since a skipped entry still takes up a
                        // row.
                        i++;
                    }
                }
            }
        }
        AssertNone(faults, "names their identity does not recognise");
    }
}
