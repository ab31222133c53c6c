namespace Sovereign.Game.Tests.Texts;

// The rows a language takes from another language by its rules, and the rows it must write itself.
public partial class TranslationTests
{
    /// <summary>The short strings that every language writes itself; the other short strings of Polish and Turkish
    /// are those of English (the common answers are the common words, copied in code).</summary>
    private static readonly HashSet<string> OwnShortStrings =
    [
        "Other_MyScenario_S", "Other_MyScenarioFor_S", "Other_MySave_S", "Other_MySaveFor_S", "Other_ChangeAIArmyMode_S",
        "Other_AddUpgrade_S", "Other_MaxLevel_Colored_S", "Other_NotAvaliableForOccupant_Colored_S", "Other_NeutralCountry_S",
        "Other_DependsOn_S", "Other_CancelUnactual_S", "Other_Attack_S", "Other_ConquerRegion_S", "Other_OccupyRegion_S",
        "Other_DeOccupyRegion_S", "Other_DeOccupyRegionAndReturn_S", "Other_ColoniseRegion_S", "Other_LeaveRegion_S",
        "Other_RuinRegion_S", "Other_VassalageRegion_S", "Other_MoveToRegion_S",
    ];

    /// <summary>One rule: the rows of a key (null: every row English gives) that come from a source language.</summary>
    internal readonly record struct CopyRule(Func<string, bool> Keys, int[]? Rows, string Source);

    private static CopyRule Key(string key, string source, params int[] rows) =>
        new(k => k == key, rows.Length == 0 ? null : rows, source);

    private static CopyRule Prefix(string prefix, string source) => new(k => k.StartsWith(prefix, StringComparison.Ordinal), null, source);

    private static int[] From(int first, int last) => Enumerable.Range(first, last - first + 1).ToArray();

    /// <summary>The rows that read the same in every language, taken from English where a language does not write
    /// them in a form of its own.</summary>
    private static IEnumerable<CopyRule> AlikeEverywhere() =>
    [
        Key("Upgrades_All_Levels_Ss", English, 5, 6, 7, 8),
        Key("Technologies_DescriptionsL_Troops_A_Ss.Lines", English, 2),
        Key("Technologies_DescriptionsL_Troops_T_Ss.Lines", English, 2),
        Key("Technologies_DescriptionsL_Troops_C_Ss.Lines", English, 2),
        Key("Technologies_Descriptions_Ss", English, 18, 19, 20, 28, 29, 31, 32),
        Key("Offers_Default_Negative_Ss", English, 0, 1, 2, 3, 4, 5, 9, 10, 12, 13),
        Key("ARC_P_Buttons_Age_BTs", English),
    ];

    /// <summary>What Portuguese takes from Spanish, and Polish and Turkish from English: the body texts of the event
    /// panel from row 3, most short strings, most offer texts, the organization panel, the news, menus M6 and M10, the
    /// country chooser's placeholder, the tutorial and every map name.</summary>
    private static IEnumerable<CopyRule> Borrowed(string source) =>
    [
        .. AlikeEverywhere(),
        Key("Phrases_Ss", source, From(3, 66)),
        new(k => k.StartsWith("Other_", StringComparison.Ordinal) && !OwnShortStrings.Contains(k), null, source),
        Key("Technologies_Titles_Ss", English, 24, 25, 26),
        .. new[]
        {
            "Offers_Selected_Positive_Ss", "Offers_Selected_Negative_Ss", "Offers_Selected_Neutral_Ss",
            "Offers_Evented_OfferAsk_Short_Ss", "Offers_Evented_AcceptedRejected_Short_Ss", "Offers_Reasons_Ss",
            LanguageScr.Piece_ReasonWar, LanguageScr.Piece_ReasonTargets, "Offers_Ultimatums_Ss", "Offers_Comments_Ss",
            "Dio_RejectedReason_Ss",
            "CRN_P_ORM_SubTitle_T", "CRN_P_ORM_Note_Title_T", "CRN_P_ORM_Note_Description_T", "CRN_P_ORM_M1_Log_Titles_Ts",
            "CRN_P_ORM_M1_Log_Button_BT", "CRN_P_ORM_M1_OfferList_OfferButtons_BTs", "CRN_P_ORM_Offer_Ss", "CRN_P_ORM_Titles_Ss",
            "CRN_P_ORM_SubNote_Positve_S", "CRN_P_ORM_SubNote_Negative_S",
            "CRN_P_NWL_Titles_Ss", "CRN_P_NWL_News_Titles_Ss", "CRN_P_NWM_News_Descriptions_Ss", "CRN_P_NWM_Note_Title_T",
            "CRN_P_NWM_Note_Description_T", "CRN_P_NWM_Buttons_BTs",
            LanguageScr.Piece_Placeholder("ACT_P_M12_Filter_Search_IF"),
        }.Select(k => Key(k, source)),
        Prefix("ACT_P_M6_", source),
        Prefix("ACT_P_M10_", source),
        Prefix("Tutorial.", source),
        new(MapPieces().Contains, null, source),
    ];

    /// <summary>Per language, the rows its rules take from another language; every other row English gives, the
    /// language writes itself.</summary>
    private static readonly Dictionary<string, CopyRule[]> CopyRules = new()
    {
        ["RU"] = [],
        ["ES"] = [],
        ["PL"] =
        [
            .. Borrowed(English),
            Key("Technologies_Titles_Ss", English, 6, 7, 8),
            Key("Upgrades_All_Names_Ss", English, 8),
            Key("Buildings_Modern_Ss", English, 1),
            Key("Buildings_WW2_Ss", English, 1),
            Key("Buildings_WW1_Ss", English, 1),
            Key("CRN_P_DIO_M1_Buttons_BTs", English, 3),
            Key("PAU_P_Buttons_CP_BTs", English, 8),
            Key(LanguageScr.Piece_SlotWord, English),
            Key("ATK_P_Succes_Morale_T", English),
        ],
        ["PT"] = [],
        ["TR"] =
        [
            .. Borrowed(English),
            Key("Technologies_Descriptions_Ss", English, From(0, 5)),
        ],
    };

    public static TheoryData<string> RuledLanguages()
    {
        var codes = new TheoryData<string>();
        foreach (var code in TranslationCodes())
            if (CopyRules.ContainsKey(code)) codes.Add(code);
        return codes;
    }

    private static string? Source(string code, Row en)
    {
        foreach (var rule in CopyRules[code])
            if (rule.Keys(en.Key) && (rule.Rows == null || rule.Rows.Contains(en.Index))) return rule.Source;
        return null;
    }

    [Theory, MemberData(nameof(RuledLanguages))]
    public void A_language_copies_exactly_the_rows_its_rules_copy_and_a_copy_reads_as_its_source(string code)
    {
        var own = OwnRows(code).Select(r => (r.Key, r.Index)).ToHashSet();
        var faults = new List<string>();
        foreach (var (en, text) in Pairs(code))
        {
            string? source = Source(code, en);
            bool given = own.Contains((en.Key, en.Index));
            if (source == null)
            {
                if (!given) faults.Add($"{en}: the language must write it itself");
                continue;
            }
            if (given) faults.Add($"{en}: written in the file, where the rules take the {source} text");
            var from = Texts(source);
            string? expected = en.Index < 0 ? from.Text(en.Key) : from.Row(en.Key, en.Index);
            if (text != expected) faults.Add($"{en}: \"{text}\" where {source} has \"{expected}\"");
        }
        AssertNone(faults, "rows against the rules of the language");
    }

    [Theory, MemberData(nameof(Translations))]
    public void A_language_gives_either_the_neutral_adjectives_or_the_male_and_female_ones_by_itself_or_by_copy(string code)
    {
        var texts = Texts(code);
        string[] kept = Gendered.Contains(code) ? [Neutral] : MaleAndFemale;
        Assert.All(kept, key => Assert.False(texts.Gives(key), $"{code} gives {key}"));
    }

    [Theory, MemberData(nameof(Translations))]
    public void Every_copy_takes_a_key_its_source_gives(string code) =>
        AssertNone(Copies(code).Where(c => !Texts(c.Value).Gives(c.Key)).Select(c => $"{c.Key} from {c.Value}"),
            "copies of keys their source does not give");
}
