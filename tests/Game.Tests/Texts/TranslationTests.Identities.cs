namespace Sovereign.Game.Tests.Texts;

// The names of the identities in every language that writes names of its own.
public partial class TranslationTests
{
    /// <summary>The languages that write a name of their own for every identity name English writes.</summary>
    private static readonly string[] AllOwnNames = ["RU", "ES"];

    /// <summary>Per language, the English names that the language spells the same way.</summary>
    private static readonly Dictionary<string, HashSet<string>> SameNameInEnglish = new()
    {
        ["ES"] = [],
    };

    public static TheoryData<string> IdentityLanguages()
    {
        var codes = new TheoryData<string>();
        foreach (var code in LanguageScr.IdentityLanguages)
            if (code != English) codes.Add(code);
        return codes;
    }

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
        foreach (var (table, mine, theirs) in tables)
            for (int i = 0; i < mine.Length; i++)
                if (mine[i] != null || theirs[i] != null) yield return (table, i, mine[i], theirs[i]);
    }

    [Theory, MemberData(nameof(IdentityLanguages))]
    public void A_language_names_the_identities_English_names_and_no_other(string code)
    {
        var names = IdentityNames(code).ToList();
        // a language without names of its own takes them all from the language it names
        if (names.All(n => n.Own == null)) return;
        AssertNone(names.Where(n => n.Own != null && n.English == null).Select(n => $"{n.Table}[{n.Row}]"),
            "names of rows English does not name");
        if (AllOwnNames.Contains(code))
            AssertNone(names.Where(n => n.Own == null).Select(n => $"{n.Table}[{n.Row}] {n.English}"), "names missing");
        AssertNone(names.Where(n => n.Own != null && n.Own.Trim() != n.Own).Select(n => $"{n.Table}[{n.Row}] \"{n.Own}\""),
            "names with blanks at an end");
    }

    [Theory, MemberData(nameof(IdentityLanguages))]
    public void No_identity_name_is_left_in_English_unless_the_language_spells_it_so(string code)
    {
        var same = SameNameInEnglish.GetValueOrDefault(code, []);
        AssertNone(IdentityNames(code).Where(n => n.Own != null && n.Own == n.English && !same.Contains(n.Own))
            .Select(n => $"{n.Table}[{n.Row}] {n.Own}"), "names left in English");
    }
}
