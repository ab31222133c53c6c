namespace Sovereign.Game.Tests.Texts;

// The menu's language files held against the menu's English one: every row given by the language itself, the same tags,
// ends, line breaks and numbers, the rows the menu fixes, no row left in English; and against the game's files, where
// both screens show the same text, the same translation.
public partial class TranslationTests
{
    private const string German = "DE";

    /// <summary>The codes of the menu's full language files other than English.</summary>
    private static IEnumerable<string> MenuTranslationCodes() =>
        Directory.GetFiles(TextFolder.MenuFolder, "*.json").Order(StringComparer.Ordinal)
            .Select(Path.GetFileNameWithoutExtension).Where(code => code is not (English or German))!;

    public static TheoryData<string> MenuTranslations() => new(MenuTranslationCodes());

    private static Dictionary<(string Key, int Index), string> MenuRows(string code) =>
        OwnRows(code, TextFolder.MenuFolder).ToDictionary(r => (r.Key, r.Index), r => r.Text);

    /// <summary>Every English row of the menu with the language's own text of it (null where it gives none).</summary>
    private static IEnumerable<(Row English, string? Text)> MenuPairs(string code)
    {
        var own = MenuRows(code);
        foreach (var en in OwnRows(English, TextFolder.MenuFolder)) yield return (en, own.GetValueOrDefault((en.Key, en.Index)));
    }

    /// <summary>The pairs a translation gives, less the rows whose text the menu fixes (checked apart).</summary>
    private static IEnumerable<(Row English, string Text)> MenuTranslated(string code)
    {
        var fixedRows = MenuFixedTexts().Where(f => f.Code == code).Select(f => (f.Key, f.Row)).ToHashSet();
        foreach (var (en, text) in MenuPairs(code))
            if (text != null && !fixedRows.Contains((en.Key, en.Index))) yield return (en, text);
    }

    [Theory, MemberData(nameof(MenuTranslations))]
    public void Menu_every_row_English_gives_is_given_by_the_language_itself_and_no_other(string code)
    {
        Assert.Empty(Copies(code, TextFolder.MenuFolder));
        AssertNone(MenuPairs(code).Where(p => p.Text == null).Select(p => p.English.ToString()), "rows missing");
        // the advertising button's texts, which English leaves to the game's own
        string[] beyondEnglish = [MainMenuScr.Piece_AdvertTitle, MainMenuScr.Piece_AdvertLine];
        var english = OwnRows(English, TextFolder.MenuFolder).Select(r => (r.Key, r.Index)).ToHashSet();
        AssertNone(MenuRows(code).Keys.Where(k => !english.Contains(k) && !beyondEnglish.Contains(k.Key)).Select(k => $"{k.Key}[{k.Index}]"),
            "rows that English does not give");
    }

    [Fact]
    public void Menu_German_gives_exactly_the_labels_it_fixes()
    {
        var expected = MenuFixedTexts().Where(f => f.Code == German).Select(f => (f.Key, f.Row)).Order().ToList();
        Assert.Equal(27, expected.Count); // 26 labels, the version line as its two words
        Assert.Equal(expected, MenuRows(German).Keys.Order().ToList());
    }

    /// <summary>Rows whose tags differ from English by a rule of the language.</summary>
    private static readonly HashSet<(string Code, string Key, int Row)> MenuOwnTags =
    [
        // the manual page of resources also colours the word for upgrades
        ("PT", "T_MNU_P_Menus_Descriptions_Ss", 1), ("PL", "T_MNU_P_Menus_Descriptions_Ss", 1),
    ];

    [Theory, MemberData(nameof(MenuTranslations))]
    public void Menu_tags_are_balanced_and_bold_and_colour_the_same_as_in_English(string code) =>
        AssertNone(TagFaults(MenuTranslated(code), en => MenuOwnTags.Contains((code, en.Key, en.Index))), "rows with faulty tags");

    /// <summary>Rows whose ends differ from English by a rule of the language.</summary>
    private static readonly HashSet<(string Code, string Key, int Row)> MenuOwnEnds =
    [
        // the Turkish page of divisions is the game's, which has no closing line break
        ("TR", "T_MNU_P_Menus_Descriptions_Ss", 4),
    ];

    [Theory, MemberData(nameof(MenuTranslations))]
    public void Menu_blanks_separators_and_line_breaks_are_those_of_English(string code) =>
        AssertNone(EndFaults(MenuTranslated(code), en => MenuOwnEnds.Contains((code, en.Key, en.Index))),
            "rows whose ends or line breaks differ from English");

    [Theory, MemberData(nameof(MenuTranslations))]
    public void Menu_numbers_are_those_of_English(string code) =>
        AssertNone(NumberFaults(MenuTranslated(code)), "rows whose numbers differ from English");

    /// <summary>Rows that read as given here: the word lists, the words of the composed texts, the hints that ask for
    /// English names and the German labels.</summary>
    internal static IEnumerable<(string Code, string Key, int Row, string Text)> MenuFixedTexts()
    {
        foreach (var f in FixedTexts().Where(f => f.Key is "CommodWords_Ss" or "MapsNames_Ss")) yield return f;
        string[][] lists =
        [
            ["MapsNames_Ss", "4", "Мир", "Mundo", "Mundo", "Świat", "Dünya"],
            ["T_Governances_All_Ss", "0", "Нейтралитет", "Neutral", "Neutralidade", "Neutralność", "Tarafsızlık"],
            ["T_Governances_All_Ss", "1", "Республика", "República", "República", "Republika", "Cumhuriyet"],
            ["T_Governances_All_Ss", "2", "Парламент", "Parlamento", "Parlamento", "Parlament", "Parlamento"],
            ["T_Governances_All_Ss", "3", "Монархия", "Monarquía", "Monarquia", "Monarchia", "Monarşi"],
            ["T_Governances_All_Ss", "4", "Теократия", "Teocracia", "Teocracia", "Teokracja", "Teokrasi"],
            ["T_Ideologies_All_ism_Ss", "0", "Нейтралитет", "Neutral", "Neutralidade", "Neutralność", "Tarafsızlık"],
            ["T_Ideologies_All_ism_Ss", "1", "Демократия", "Democracia", "Democracia", "Demokracja", "Demokrasi"],
            ["T_Ideologies_All_ism_Ss", "2", "Либерализм", "Liberalismo", "Liberalismo", "Liberalizm", "Liberalizm"],
            ["T_Ideologies_All_ism_Ss", "3", "Социализм", "Socialismo", "Socialismo", "Socjalizm", "Sosyalizm"],
            ["T_Ideologies_All_ism_Ss", "4", "Фашизм", "Fascismo", "Fascismo", "Faszyzm", "Faşizm"],
            [MainMenuScr.Piece_VersionWord, "-1", "версия ", "versión ", "versão ", "wersja ", "sürüm "],
            [MainMenuScr.Piece_BuildWord, "-1", " сборка ", " parche ", " compilação ", " build ", " build "],
            [MainMenuScr.Piece_SlotWord, "-1", "Слот ", "Espacio ", "Espaço ", "Slot ", "Kayıt yuvası "],
            [MainMenuScr.Piece_AutosaveWord, "-1", "Автосохранение", "Guardado automático", "Salvamento automático", "Autozapis", "Otomatik kayıt"],
            // the settings' autosave switch is the save-slot word, but in Polish
            ["T_SET_P_Buttons_Other_BTs", "0", "Автосохранение", "Guardado automático", "Salvamento automático", "Automatyczny zapis", "Otomatik kayıt"],
        ];
        foreach (var l in lists)
            for (int i = 0; i < All.Length; i++) yield return (All[i], l[0], int.Parse(l[1], Engine.Culture.EnUs), l[2 + i]);
        string[] ages = ["2000", "1930", "1914", "1800"];
        foreach (var code in All)
            for (int i = 0; i < ages.Length; i++) yield return (code, "T_BAL_P_Buttons_Age_BTs", i, ages[i]);
        // the flag search asks for English names where the flag catalogue has no names of the language
        yield return ("PL", "ACT_P_M4_Filter_Search_IF.Placeholder", -1, "<b>po angielsku</b> nazwa państwa lub flaga");
        yield return ("TR", "ACT_P_M4_Filter_Search_IF.Placeholder", -1, "<b>İngilizce</b> ülke adı veya bayrak");
        // the sides of a war are Cyrillic letters in Russian
        yield return ("RU", "_NGM_P_CTR_War_SubTitles_Ts", 1, "Сторона А");
        yield return ("RU", "_NGM_P_CTR_War_SubTitles_Ts", 2, "Сторона Б");

        string[] buttons = ["Spiel laden", "Neues Spiel", "Spielanleitung", "Einstellungen", "Beenden", "Meine Modifikationen", "FAQ", "Tutorial"];
        int[] items = [1, 2, 3, 4, 7, 8, 9, 10];
        for (int i = 0; i < items.Length; i++) yield return (German, "T_MMN_P_Buttons_BTs", items[i], buttons[i]);
        yield return (German, MainMenuScr.Piece_VersionWord, -1, "Version ");
        yield return (German, MainMenuScr.Piece_BuildWord, -1, " Build ");
        yield return (German, "T_SET_P_Title_T", -1, "Einstellungen");
        yield return (German, "T_SET_P_Buttons_BTs", 0, "Übernehmen");
        string[][] settings =
        [
            ["T_SET_P_Buttons_SFX_BTs", "Sounds", "Musik"],
            ["T_SET_P_Buttons_Confirmations_BTs", "Rundenende", "Armee rekrutieren", "Armee auflösen", "Truppen auflösen",
                "Verbesserungen ausbauen", "Verbesserungen entfernen", "Gebäude zerstören"],
            ["T_SET_P_Buttons_Other_BTs", "Automatisches Speichern", "Zoom-Regler"],
            ["T_SET_P_SubTitles_Ts", "Sprache", "Soundeffekte", "Bestätigungen", "Sonstiges"],
        ];
        foreach (var s in settings)
            for (int i = 1; i < s.Length; i++) yield return (German, s[0], i - 1, s[i]);
    }

    public static TheoryData<string, string, int, string> MenuFixedRowsOfPresentLanguages()
    {
        var data = new TheoryData<string, string, int, string>();
        var present = MenuTranslationCodes().Append(German).ToHashSet();
        foreach (var (code, key, row, text) in MenuFixedTexts())
            if (present.Contains(code)) data.Add(code, key, row, text);
        return data;
    }

    [Theory, MemberData(nameof(MenuFixedRowsOfPresentLanguages))]
    public void Menu_a_row_the_menu_fixes_reads_as_given(string code, string key, int row, string text) =>
        Assert.Equal(text, MenuRows(code).GetValueOrDefault((key, row)));

    [Theory, MemberData(nameof(MenuTranslations))]
    public void Menu_map_buttons_name_the_language_s_maps_and_keep_beta_in_English(string code)
    {
        var rows = MenuRows(code);
        for (int m = 0; m < 4; m++)
            Assert.StartsWith(rows[("MapsNames_Ss", m)] + " ", rows[("_NGM_P_MAP_Buttons_LP_BTs", m)], StringComparison.Ordinal);
        Assert.Matches(@"^\w+ \(<color=#E6E6E6><b>beta</b></color>\)$", rows[("_NGM_P_MAP_Buttons_LP_BTs", 4)]);
    }

    /// <summary>Rows a language writes as English does, by a rule of the language or because the word is the same.</summary>
    private static readonly Dictionary<string, HashSet<(string Key, int Row)>> MenuSharedWithEnglish = new()
    {
        // the main button of the tutorial
        ["ES"] = [("T_MMN_P_Buttons_BTs", 10)],
        ["PT"] = [("T_MMN_P_Buttons_BTs", 10)],
    };

    [Theory, MemberData(nameof(MenuTranslations))]
    public void Menu_no_row_is_left_in_English_unless_a_rule_keeps_it(string code)
    {
        var shared = MenuSharedWithEnglish.GetValueOrDefault(code, []);
        AssertNone(MenuTranslated(code)
            .Where(p => p.Text == p.English.Text && HasWords(p.Text) && !shared.Contains((p.English.Key, p.English.Index)))
            .Select(p => $"{p.English}: {p.Text}"), "rows left in English");
    }

    /// <summary>Menu rows whose translation the menu chooses apart from a game row of the same English text, by the
    /// row's place on the menu.</summary>
    private static readonly HashSet<(string Code, string Key, int Row)> MenuOwnWording =
    [
        // the flag catalogue of the menu names the flags in Spanish: no hint to type English names
        ("ES", "ACT_P_M4_Filter_Search_IF.Placeholder", -1),
        // the button of the custom-countries panel says what it does; the game's text of it is a title
        ("RU", "T_MOD_P_SubButtons_BTs", 0),
        // the type of an organization is feminine, as in the game's organization types, which Portuguese takes from Spanish
        ("PT", "_NGM_P_CTR_Organization_Pacts_ButtonsGreen_BTs", 8),
        // the game's pages of divisions and garrisons keep the English upgrade names in bold; the menu's name them
        ("PT", "T_MNU_P_Menus_Descriptions_Ss", 4), ("PT", "T_MNU_P_Menus_Descriptions_Ss", 5),
        ("PL", "T_MNU_P_Menus_Descriptions_Ss", 4), ("PL", "T_MNU_P_Menus_Descriptions_Ss", 5),
        ("TR", "T_MNU_P_Menus_Descriptions_Ss", 4), ("TR", "T_MNU_P_Menus_Descriptions_Ss", 5),
    ];

    /// <summary>Menu pages that say what a game page says, where the English pages differ in wording only.</summary>
    private static readonly (string MenuKey, string GameKey)[] SameTextsAsTheGame =
    [
        ("T_MNU_P_Menus_Descriptions_Ss", "MNU_P_Menus_Descriptions_Ss"),
    ];

    /// <summary>Where the menu shows a text whose English is the English of a game row (or a page of the game's
    /// manual), its translation is one of the game's translations of that text in the same language: one term for one
    /// thing on both screens. Rows the game's file copies from another language are not translations yet.</summary>
    [Theory, MemberData(nameof(MenuTranslations))]
    public void Menu_rows_read_as_the_game_s_translation_of_the_same_text(string code)
    {
        if (!File.Exists(Path.Combine(TextFolder.GameFolder, code + ".json"))) return;
        var copied = Copies(code);
        var game = OwnRows(code).Where(r => !copied.ContainsKey(r.Key)).ToDictionary(r => (r.Key, r.Index), r => r.Text);
        var byEnglish = OwnRows(English).Where(r => HasWords(r.Text)).ToLookup(r => r.Text, r => (r.Key, r.Index));
        var faults = new List<string>();
        foreach (var (en, text) in MenuTranslated(code))
        {
            if (MenuOwnWording.Contains((code, en.Key, en.Index))) continue;
            var places = byEnglish[en.Text].ToList();
            foreach (var (menuKey, gameKey) in SameTextsAsTheGame)
                if (en.Key == menuKey) places.Add((gameKey, en.Index));
            var theirs = places.Select(p => game.GetValueOrDefault(p)).OfType<string>().Distinct().ToList();
            if (theirs.Count > 0 && !theirs.Contains(text))
                faults.Add($"{en}: {text}; the game: {string.Join(" | ", theirs)}");
        }
        AssertNone(faults, "rows translated apart from the game");
    }
}
