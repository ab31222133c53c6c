using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.Identities;

/// <summary>Identity recognition with the game's stems. In these holders flag f belongs to identity f.</summary>
public class RecognitionTests
{
    private static GamePlayScr Holder()
    {
        var h = SmallHolder.Make(4, 2, 0);
        SmallHolder.LiveCountries(h, 4);
        h.UUI_Flag_BelongsToCountryIdentity = Enumerable.Range(0, MapContent.FlagCount).Select(f => f < 333 ? f : -1).ToArray();
        h._LanguageScr.Language_Do_Set_Identities("EN");
        return h;
    }

    private static int Recognise(GamePlayScr h, int flag, string name)
    {
        h.Ctrs_ID_Of_Flag[0] = flag;
        h._Data.Ctrs_String_Variables[0][1] = name;
        h.Country_Do_Determine_Identity(0);
        return h.Ctrs_ID_Of_Identity[0];
    }

    [Theory]
    [InlineData(-1, "Germany", -1)]                   // no flag, no identity, whatever the name
    [InlineData(0, "Federal Republic of Germany", 0)]
    [InlineData(0, "Austria", -1)]                    // the flag's identity must be confirmed by the name
    [InlineData(66, "Ottoman Sultanate", 65)]         // a flag of a pair makes both candidates, the lower first
    [InlineData(116, "Republic of China", 111)]
    [InlineData(65, "Turkey", 66)]
    [InlineData(41, "Ireland", 41)]                   // a shared stem never moves a country to the other identity
    [InlineData(197, "Mexico", 197)]
    [InlineData(70, "Democratic Syria", -1)]          // an identity without stem is never recognised
    [InlineData(260, "Anything", -1)]
    [InlineData(146, "Republic of Indonesia", 146)]   // a stem without name is
    [InlineData(160, "Prussia", 160)]                 // short parts confirm inside other words
    [InlineData(240, "Nasarawa", 240)]
    [InlineData(1, "RSFSR", 1)]                       // capitals never matter
    [InlineData(88, "САДР", 88)]
    [InlineData(101, "The British Raj", 101)]         // a blank inside a part must be in the name
    [InlineData(101, "Britishraj", -1)]
    [InlineData(184, "Puerto Barrios", 184)]
    // the name of a country is judged alike in every language: letters with and without accents match, and parts
    // that ran together are two parts
    [InlineData(117, "Tíbet", 117)]
    [InlineData(88, "Sáhara Occidental", 88)]
    [InlineData(207, "Чёрноземье", 207)]
    [InlineData(138, "Валахия", 138)]
    [InlineData(195, "Гренландия", 195)]
    [InlineData(195, "Groenlandia", 195)]
    [InlineData(3, "Gran Bretaña", 3)]
    [InlineData(3, "Reino Unido", 3)]
    [InlineData(38, "İskoçya", 38)]                   // Turkish: the dotted capital I is a plain i, the dotless i stays
    [InlineData(25, "Kırgızistan", 25)]
    [InlineData(1, "Büyük Rus İmparatorluğu", 1)]
    [InlineData(116, "Çin Cumhuriyeti", 111)]
    [InlineData(0, "Republika Federalna Niemiec", 0)]     // the Polish forms, which share no stem with the others
    [InlineData(1, "Wielkie Imperium Rosyjskie", 1)]
    [InlineData(5, "Rzeczpospolita Polska", 5)]
    [InlineData(237, "Republika Środkowoafrykańska", 237)]
    public void The_flag_names_the_candidates_and_the_name_confirms_one(int flag, string name, int identity)
    {
        var h = Holder();
        Assert.Equal(identity, Recognise(h, flag, name));
    }

    [Fact]
    public void Recognition_sets_the_identity_with_a_fresh_path_and_a_name_that_confirms_nothing_clears_it()
    {
        var h = Holder();
        h.Scene_Turn_ID = 4;
        h.Ctrs_ID_Of_Path[0] = 2;
        Assert.Equal(9, Recognise(h, 9, "Ukraine"));
        Assert.Equal((-1, -1, 4, -1), (h.Ctrs_ID_Of_Path[0], h.Ctrs_ID_Of_Step[0], h.Ctrs_ID_Of_StepSelected_Turn_ID[0], h.Ctrs_ID_Of_IdentityPathStepMax[0]));
        Assert.Equal((true, 1), (h.IdnCtrs_IsAlive[9], h.IdnCtrs_HowMany_AreAlive[9]));
        // recognised again, it is counted once; when nothing confirms it, its identity is counted alive no more
        Assert.Equal(9, Recognise(h, 9, "Ukraine"));
        Assert.Equal((true, 1), (h.IdnCtrs_IsAlive[9], h.IdnCtrs_HowMany_AreAlive[9]));
        Assert.Equal(-1, Recognise(h, 9, "Kievan Rus"));
        Assert.Equal((false, 0), (h.IdnCtrs_IsAlive[9], h.IdnCtrs_HowMany_AreAlive[9]));
    }

    [Fact]
    public void Recognition_gives_the_same_identity_whatever_the_language_of_the_switch()
    {
        var h = Holder();
        foreach (var code in LanguageCatalogue.With_Texts.Append("AR"))
        {
            h._LanguageScr.Language_Do_Set_Identities(code);
            Assert.Equal(38, Recognise(h, 38, "Scotland"));
            Assert.Equal(38, Recognise(h, 38, "Шотландия"));
            Assert.Equal(38, Recognise(h, 38, "Escocia"));
        }
    }

    [Theory]
    [InlineData("1/2/3/4/5/6/7/8/9/0/union", "union", false)]   // only the first ten parts count
    [InlineData("1/2/3/4/5/6/7/8/9/union/x", "union", true)]
    [InlineData("uni", "Soviet Union", true)]                   // a substring, not a word
    [InlineData("//", "anything", false)]                       // an empty part never decides
    [InlineData("", "anything", false)]
    [InlineData(null, "anything", false)]
    [InlineData("france", "", false)]
    [InlineData("CEI", "Comunidad (CEI)", true)]
    public void A_stem_matches_when_one_of_its_first_ten_parts_occurs_in_the_name(string? stem, string name, bool matches)
        => Assert.Equal(matches, IdentityStems.Matches(name, stem));

    [Theory]
    [InlineData(2, 166, "League of Nations", 2)]              // the stem's misspelt first part is mended
    [InlineData(2, 166, "Liga de Naciones", 2)]
    [InlineData(7, 178, "Unión Europea Islámica", 7)]         // parts that ran together are two parts
    [InlineData(8, 179, "Unión Europea Nacional", 8)]
    [InlineData(4, 161, "NATO", -1)]                          // the organization's flag must be the pattern's
    public void An_organization_is_recognised_by_its_pattern_s_flag_and_its_name(int pattern, int flag, string name, int identity)
    {
        var h = Holder();
        h.IdnOrgs_IsSet[pattern] = true;
        h.IdnOrgs_Classes[pattern] = new OrganizationPattern { ID_of_flag = pattern == 4 ? 162 : flag };
        int o = h.Organization_Do_Create(-1, -1, 0, flag, 0, name);
        Assert.Equal(identity, h.Orgs_ID_of_Identity[o]);
    }
}

public class IdentityNameTests
{
    public static TheoryData<string> Languages => new(LanguageCatalogue.With_Texts);

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_country_named_as_its_identity_is_recognised_in_every_language(string code)
    {
        var t = new LanguageScr();
        t.Language_Do_Set_Identities(code);
        var unconfirmed = Enumerable.Range(0, GamePlayScr.Capacity_CountryIdentities)
            .Where(i => t.CountriesIdentities_Name_Ss[i] is { } name && !string.IsNullOrEmpty(t.CountriesIdentities_Search_Ss[i])
                        && !IdentityStems.Matches(name, t.CountriesIdentities_Search_Ss[i]))
            .Select(i => $"{i} {t.CountriesIdentities_Name_Ss[i]}");
        Assert.Empty(unconfirmed);
        var organizations = Enumerable.Range(0, 10).Where(i => !IdentityStems.Matches(t.OrganizationsIdentities_Name_Ss[i], t.OrganizationsIdentities_Search_Ss[i]));
        Assert.Empty(organizations);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_writes_the_rows_that_English_writes_and_no_others(string code)
    {
        var t = new LanguageScr();
        t.Language_Do_Set_Identities(code);
        var english = new LanguageScr();
        english.Language_Do_Set_Identities("EN");
        Assert.Equal(english.CountriesIdentities_Name_Ss.Select(n => n != null), t.CountriesIdentities_Name_Ss.Select(n => n != null));
        Assert.Equal(english.OrganizationsIdentities_Name_Ss.Select(n => n != null), t.OrganizationsIdentities_Name_Ss.Select(n => n != null));
        Assert.Equal(english.Countries_Names_Eventual_Ss.Select(n => n != null), t.Countries_Names_Eventual_Ss.Select(n => n != null));
        Assert.Equal(231, t.CountriesIdentities_Name_Ss.Count(n => n != null));
        Assert.Equal(236, t.CountriesIdentities_Search_Ss.Count(n => n != null));
        Assert.Equal(33, t.Countries_Names_Eventual_Ss.Count(n => n != null));
        Assert.NotNull(t.CountriesIdentities_Name_Ss[70]);              // a name without stem
        Assert.Null(t.CountriesIdentities_Search_Ss[70]);
    }

    [Fact]
    public void A_code_without_names_writes_the_stems_and_the_english_names()
    {
        var t = new LanguageScr();
        t.Language_Do_Set_Identities("DE");
        Assert.Equal("Germany", t.CountriesIdentities_Name_Ss[0]);
        Assert.StartsWith("german/герман/немец/aleman", t.CountriesIdentities_Search_Ss[0], StringComparison.Ordinal);
        Assert.Equal("Eurasia", t.Countries_Names_Eventual_Ss[32]);
        Assert.Null(t.Countries_Names_Eventual_Ss[33]);
    }
}
