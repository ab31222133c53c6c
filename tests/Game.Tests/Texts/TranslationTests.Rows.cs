/*
 * Lists, as data for the checks in the other parts of the class, what a language must write
 * exactly and where it may agree with English. FixedTexts yields one tuple of code, key, row and
 * text for each demand, first for lists shared by the languages, then panel by panel.
 * MenuFixedTexts takes the common words and map names from it, so a change to those two lists also
 * changes what the menu is held to. The tables after it hold the permitted agreements: single rows
 * in SharedWithEnglish, whole keys in EnglishFormKeys and counts in EnglishFormMapNames.
 */
namespace Sovereign.Game.Tests.Texts;

// The rows whose text the game fixes in a language, and the rows a language may leave as English writes them.
public partial class TranslationTests
{
    /// <summary>
    /// The order matters: MenuFixedTexts pairs All[i] with column 2 + i of its lists, which are
    /// written as RU, ES, PT, PL, TR. Another order in the catalogue would give the languages each
    /// other's texts, and a sixth language would run past the end of those lists.
    /// </summary>
    private static readonly string[] All = [.. LanguageCatalogue.With_Texts.Where(c => c != LanguageCatalogue.Fallback)];

    /// <summary>Rows that read as given here, whatever the rest of the language looks like: the common words, the
    /// rows that are alike in every language, and the rows whose form the game relies on.</summary>
    internal static IEnumerable<(string Code, string Key, int Row, string Text)> FixedTexts()
    {
        // the common words and the map names
        string[][] words =
        [
            ["RU", "Да", "Нет", "Принять", "Отклонить", "Отменить", "Закрыть", "Применить"],
            ["ES", "Sí", "No", "Aceptar", "Rechazar", "Cancelar", "Cerrar", "Aplicar"],
            ["PT", "Sim", "Não", "Aceitar", "Rejeitar", "Cancelar", "Fechar", "Aplicar"],
            ["PL", "Tak", "Nie", "Akceptuj", "Odrzuć", "Anuluj", "Zamknij", "Zastosuj"],
            ["TR", "Evet", "Hayır", "Kabul et", "Reddet", "İptal", "Kapat", "Uygula"],
        ];
        // The first element is the code, so the words start at index 1 and row 0: "Да" is row 0
        // and "Применить" row 6.
        foreach (var w in words)
            for (int i = 1; i < w.Length; i++) yield return (w[0], "CommodWords_Ss", i - 1, w[i]);
        string[][] maps =
        [
            ["RU", "Европа", "Азия", "Америка", "Африка"],
            ["ES", "Europa", "Asia", "América", "África"],
            ["PT", "Europa", "Ásia", "América", "África"],
            ["PL", "Europa", "Azja", "Ameryka", "Afryka"],
            ["TR", "Avrupa", "Asya", "Amerika", "Afrika"],
        ];
        // Gives rows 0 to 3. Row 4, the world map, is added by MenuFixedTexts for the menu only.
        foreach (var m in maps)
            for (int i = 1; i < m.Length; i++) yield return (m[0], "MapsNames_Ss", i - 1, m[i]);

        // Runs over the whole catalogue, so a language added there has to meet these demands at
        // once.
        foreach (var code in All)
        {
            // the same in every language
            foreach (int r in new[] { 5, 6, 7, 8 }) yield return (code, "Upgrades_All_Levels_Ss", r, "**");
            foreach (var line in new[] { "A", "T", "C" })
                yield return (code, $"Technologies_DescriptionsL_Troops_{line}_Ss.Lines", 2, "");
            // These rows read in English even in Russian, unlike rows 0 to 5 of the same key,
            // which get a text per language further down.
            foreach (int r in new[] { 18, 19, 20 }) yield return (code, "Technologies_Descriptions_Ss", r, "(in development)");
            // Rows 28 and 29 carry II and III, and rows 31 and 32 repeat the pair.
            foreach (int r in new[] { 28, 31 }) yield return (code, "Technologies_Descriptions_Ss", r, "... II");
            foreach (int r in new[] { 29, 32 }) yield return (code, "Technologies_Descriptions_Ss", r, "... III");
            // One list of rows serves both keys, so the default and the selected form are fixed in
            // the same places.
            foreach (int r in new[] { 0, 1, 2, 3, 4, 5, 9, 10, 12, 13 })
            {
                yield return (code, "Offers_Default_Negative_Ss", r, "");
                yield return (code, "Offers_Selected_Negative_Ss", r, "");
            }
            yield return (code, "CRN_P_ORM_Titles_Ss", 3, "---");
            // Row -1 goes with keys that hold a single text; keys with several texts count their
            // rows from 0.
            yield return (code, "CRN_P_ORM_SubNote_Positve_S", -1, "");
            yield return (code, "CRN_P_ORM_SubNote_Negative_S", -1, "");
            string[] eras = ["2000", "1930", "1914", "1800", "400", "-200"];
            // The position in the array is the row of the button, "2000" being 0 and "-200" being
            // 5, so the order of the array is part of the rule.
            for (int i = 0; i < eras.Length; i++) yield return (code, "ARC_P_Buttons_Age_BTs", i, eras[i]);
        }

        // the event panel's title of a diplomatic message, followed by the sender's name
        yield return ("RU", "EVE_P_Titles_Ss", 2, "Дипломатические сообщения от: ");
        // The blank after the colon belongs to the text; without it the name would stand right
        // against the colon.
        yield return ("ES", "EVE_P_Titles_Ss", 2, "Mensaje diplomático de: ");
        yield return ("PT", "EVE_P_Titles_Ss", 2, "Mensagem diplomática de: ");
        yield return ("PL", "EVE_P_Titles_Ss", 2, "Wiadomość dyplomatyczna od: ");
        yield return ("TR", "EVE_P_Titles_Ss", 2, "Diplomatik mesaj: ");
        // Row 0 heads what the other side offers and row 1 what it asks for; this pair is fixed
        // for Spanish and Portuguese only.
        yield return ("ES", "EVE_P_UpTitles_Ss", 0, "Ellos ofrecen");
        yield return ("ES", "EVE_P_UpTitles_Ss", 1, "Ellos piden");
        yield return ("PT", "EVE_P_UpTitles_Ss", 0, "Eles oferecem");
        yield return ("PT", "EVE_P_UpTitles_Ss", 1, "Eles pedem");

        // era texts
        yield return ("RU", LanguageScr.Piece_BarrackNote, -1, "\n\n(в регионе должна быть казарма)");
        // The two line breaks at the start set the note off as a paragraph of its own.
        yield return ("ES", LanguageScr.Piece_BarrackNote, -1, "\n\n(debería haber cuartel en la región)");
        // Used twice: for the propaganda titles in rows 24 to 26 and, further down, for the Polish
        // morale titles in rows 6 to 8.
        string[] propaganda = ["I", "II", "III"];
        for (int i = 0; i < 3; i++)
        {
            yield return ("RU", "Technologies_Titles_Ss", 24 + i, "Пропаганда " + propaganda[i]);
            foreach (var code in new[] { "ES", "PT", "PL", "TR" })
                yield return (code, "Technologies_Titles_Ss", 24 + i, "Propaganda " + propaganda[i]);
        }
        for (int r = 0; r < 6; r++)
        {
            // The ending is a carriage return with a line feed, so a bare line feed would be a
            // different text. Portuguese has the Spanish words here and Polish the English ones.
            yield return ("RU", "Technologies_Descriptions_Ss", r, "(в разработке)\r\n");
            yield return ("ES", "Technologies_Descriptions_Ss", r, "(en desarrollo)\r\n");
            yield return ("PT", "Technologies_Descriptions_Ss", r, "(en desarrollo)\r\n");
            yield return ("PL", "Technologies_Descriptions_Ss", r, "(in development)\r\n");
            // Turkish has the English words as well, but without the line break that ends the
            // other four.
            yield return ("TR", "Technologies_Descriptions_Ss", r, "(in development)");
        }
        yield return ("RU", "Upgrades_All_Names_Ss", 5, "Ракеты");
        yield return ("RU", "Technologies_Titles_L_Troops_I_Ss", 0, "Пехота I");
        yield return ("ES", "Technologies_Titles_Ss", 6, "Moral I");
        yield return ("ES", "Technologies_Titles_L_Troops_T_Ss", 0, "Tanques I");
        yield return ("ES", "CH_P_AddPlanes_SubTitles_Modern_Ss", 0, "Drones");
        yield return ("PT", "CH_P_AddPlanes_SubTitles_Modern_Ss", 0, "Drones");
        yield return ("PT", "Upgrades_All_Names_Ss", 2, "Bunker");
        // The text continues a line, which is why it begins with a blank and a dash; keep both
        // when rewording it.
        yield return ("PT", LanguageScr.Piece_UpgradeTails, 2,
            " — fornece defesa contra ataques de aviação e mísseis. Será impossível conquistar a região usando apenas infantaria");
        // Singular in these three rows, while the subtitle of the panel for adding planes above
        // has the plural "Drones".
        yield return ("PT", "Planes_Modern_Ss", 0, "Drone");
        yield return ("PT", "Planes_Type_Modern_Ss", 0, "Drone");
        yield return ("PT", "Planes_Type_Modern_Ss", 1, "Drone");
        yield return ("PL", "Upgrades_All_Names_Ss", 8, "Port");
        // Fixes row 1 in three keys, one per era: Buildings_Modern_Ss, Buildings_WW2_Ss and
        // Buildings_WW1_Ss.
        foreach (var era in new[] { "Modern", "WW2", "WW1" }) yield return ("PL", $"Buildings_{era}_Ss", 1, "Bank");
        for (int i = 0; i < 3; i++) yield return ("PL", "Technologies_Titles_Ss", 6 + i, "Morale " + propaganda[i]);

        // offers: the rows that are never shown stay as English gives them, the war piece and its targets
        (int Row, string Text)[] neverShown = [(9, "I terminate alliance..."), (10, "You tlliance alliance..."), (12, "I terminate trade..."), (13, "You terminate trade...")];
        // The texts must match letter for letter. Rows 9 and 10 are the two directions of ending
        // an alliance, 12 and 13 those of ending a trade.
        foreach (var (row, text) in neverShown) yield return ("ES", "Offers_Default_Positive_Ss", row, text);
        (int Row, string Text)[] selected =
        [
            (4, "i offer peace to: "), (5, "they offer peace to: "), (9, "i terminate alliance with: "),
            (10, "they terminate alliance with: "), (12, "i terminate trade with: "), (13, "they terminate trade with: "),
        ];
        // The same pairs of directions as above, with peace in rows 4 and 5. Spanish and
        // Portuguese both keep the English text, including the colon and blank at its end.
        foreach (var (row, text) in selected)
        {
            yield return ("ES", "Offers_Selected_Positive_Ss", row, text);
            yield return ("PT", "Offers_Selected_Positive_Ss", row, text);
        }
        yield return ("PT", "Offers_Default_Positive_Ss", 0, "Guerra");
        yield return ("PT", "Offers_Default_Positive_Ss", 3, "Paz");
        yield return ("TR", "Offers_Default_Positive_Ss", 8, "İttifak");
        string[][] reasons =
        [
            ["RU", "война против: ", "них", "их сюзерена", "их вассала", "их союзника", "их союзника по оргнизации"],
            ["ES", "la guerra contra: ", "ellos", "su soberano", "su vasallo", "de su aliado", "de su aliado en la organización"],
            ["PT", "la guerra contra: ", "ellos", "su soberano", "su vasallo", "de su aliado", "de su aliado en la organización"],
            ["PL", "wojna z ", "nimi", "ich suwerenem", "ich wasalem", "ich sojusznikiem", "ich sojusznikiem z organizacji"],
            ["TR", "savaştığınız taraf: ", "onlar", "hükümranları", "vasalları", "müttefikleri", "örgütteki müttefikleri"],
        ];
        // Each list is the code, the opening words and five targets. Opening and target are read
        // as one phrase: Polish "wojna z " and "nimi" give "wojna z nimi", where the target stands
        // in the case the preposition asks for. Change the opening and its targets together.
        foreach (var r in reasons)
        {
            yield return (r[0], LanguageScr.Piece_ReasonWar, -1, r[1]);
            // The targets start at row 1, not 0: r[2] goes to row 1 and r[6] to row 5.
            for (int i = 1; i <= 5; i++) yield return (r[0], LanguageScr.Piece_ReasonTargets, i, r[i + 1]);
        }
        yield return ("PL", "CRN_P_DIO_M1_Buttons_BTs", 3, "Ultimatum");

        // short strings
        yield return ("RU", "Other_Formables_S", -1, "Формирования");
        foreach (var code in new[] { "ES", "PT" }) yield return (code, "Other_Formables_S", -1, "Formables");
        yield return ("TR", "Other_Formables_S", -1, "Kurulabilir ülkeler");
        // Four keys share one ending per language, as these languages do not vary it by number the
        // way English does with st, nd and rd. Polish and Turkish have no ending fixed here.
        foreach (var n in new[] { "1", "2", "3", "all" })
        {
            yield return ("RU", $"Other_Number_th_{n}_S", -1, "-й");
            yield return ("ES", $"Other_Number_th_{n}_S", -1, "º");
            yield return ("PT", $"Other_Number_th_{n}_S", -1, "º");
        }

        // country panel, manual and action menus
        yield return ("RU", "CRN_P_NWM_News_Descriptions_Ss", 0, "1 объявила войну 2");
        // The digits mark the places of the two countries, 1 the one that declares war and 2 its
        // target, so a new wording has to keep both.
        yield return ("ES", "CRN_P_NWM_News_Descriptions_Ss", 0, "1 declaró la guerra a 2");
        yield return ("PT", "MNU_P_Buttons_BTs", 11, "Capitulação");
        // The keys of the search hints are asked of LanguageScr instead of being spelled out. The
        // first two are used just below, the next two only with the main-screen panels.
        string m4 = LanguageScr.Piece_Placeholder("ACT_P_M4_Filter_Search_IF"), m12 = LanguageScr.Piece_Placeholder("ACT_P_M12_Filter_Search_IF");
        string view = LanguageScr.Piece_Placeholder("VIE_P_Filter_Search_IF"), list = LanguageScr.Piece_Placeholder("CRN_P_DIL_Filter_Search_IF");
        yield return ("RU", m4, -1, "Введите название страны или флага");
        // Spanish, Polish and Turkish ask for English names here, with the bold tags as part of
        // the text. The menu words its Spanish hint differently, and MenuOwnWording exempts that
        // row from the comparison with the game.
        yield return ("ES", m4, -1, "<b>En Inglés</b> el nombre del país o la bandera");
        yield return ("PT", m4, -1, "nome do país ou bandeira");
        yield return ("PL", m4, -1, "<b>po angielsku</b> nazwa państwa lub flaga");
        yield return ("TR", m4, -1, "<b>İngilizce</b> ülke adı veya bayrak");
        // Russian has no text fixed for this field.
        yield return ("ES", m12, -1, "Encontrar...");
        yield return ("PT", m12, -1, "Encontrar...");
        yield return ("PL", m12, -1, "Znajdź...");
        yield return ("TR", m12, -1, "Bul...");

        // main-screen panels: the two search fields, the save slots and the settings' accept button
        (string Code, string View, string List)[] finds =
            [("RU", "Найти...", "Найти..."), ("ES", "Encontrar...", "Encontrar..."), ("PT", "Encontrar...", "Encontrar..."), ("PL", "Szukaj...", "Znajdź..."), ("TR", "Bul...", "Bul...")];
        // Two columns are needed because of Polish, which has "Szukaj..." in one field and
        // "Znajdź..." in the other; the other languages use one word for both.
        foreach (var (code, v, l) in finds)
        {
            yield return (code, view, -1, v);
            yield return (code, list, -1, l);
        }
        (string Code, string Slot, string Autosave)[] slots =
        [
            ("RU", "Слот ", "Автосохранение"), ("ES", "Espacio ", "Guardado automático"), ("PT", "Espaço ", "Salvamento automático"),
            ("PL", "Slot ", "Autozapis"), ("TR", "Kayıt yuvası ", "Otomatik kayıt"),
        ];
        foreach (var (code, slot, autosave) in slots)
        {
            yield return (code, LanguageScr.Piece_SlotWord, -1, slot);
            yield return (code, LanguageScr.Piece_AutosaveWord, -1, autosave);
            // Polish calls the slot "Autozapis" but the switch "Automatyczny zapis"; the others
            // reuse the slot's word. MenuFixedTexts writes the same texts out for
            // T_SET_P_Buttons_Other_BTs, so change both together.
            yield return (code, "SET_P_Buttons_Other_BTs", 0, code == "PL" ? "Automatyczny zapis" : autosave);
        }
        // The same word as row 6 of CommodWords_Ss in each of these languages.
        yield return ("PT", "SET_P_Buttons_BTs", 0, "Aplicar");
        yield return ("PL", "SET_P_Buttons_BTs", 0, "Zastosuj");
        yield return ("TR", "SET_P_Buttons_BTs", 0, "Uygula");

        // map names
        yield return ("RU", LanguageScr.Piece_MapZones(0), 69, "Добруджа ");
        // Rows are counted per map, so one name has different places: "Волга" is row 1 on map 0
        // and row 0 on map 1.
        yield return ("RU", LanguageScr.Piece_MapZones(0), 1, "Волга");
        yield return ("RU", LanguageScr.Piece_MapZones(1), 0, "Волга");
        yield return ("RU", LanguageScr.Piece_Formables(0), 17, "Поволжье");
        yield return ("ES", LanguageScr.Piece_MapZones(0), 0, "Urales");
        yield return ("ES", LanguageScr.Piece_MapZones(0), 30, "Predural");
        yield return ("ES", LanguageScr.Piece_MapZones(1), 5, "Pre-Urales");
        // The spelling is fixed per map and is not unified: "Baskortostán" on map 0 but "Baskiria"
        // on map 1, just as "Predural" and "Pre-Urales" above.
        yield return ("ES", LanguageScr.Piece_Rebellions(0), 41, "Baskortostán");
        yield return ("ES", LanguageScr.Piece_Rebellions(1), 12, "Baskiria");
        yield return ("ES", LanguageScr.Piece_MapZones(0), 1, "Volga");
        yield return ("ES", LanguageScr.Piece_Rebellions(2), 0, "Texas");
        yield return ("ES", LanguageScr.Piece_Formables(0), 38, "Eurasia");
        yield return ("PT", LanguageScr.Piece_MapZones(0), 0, "Urales");

        // governances, ideologies and their adjectives
        string[][] genders = [["RU", "m", "f", "m", "f", "f"], ["ES", "f", "f", "m", "f", "f"], ["PL", "f", "f", "m", "f", "f"], ["TR", "n", "n", "n", "n", "n"]];
        // Despite the key's name, the letters fit the nouns of Governances_All_Ss: in Russian, row
        // 2 is "Парламент", m, and row 3 "Монархия", f, whereas the ideology in row 3,
        // "Социализм", would be m. Check against the governances when changing them.
        foreach (var g in genders)
            for (int i = 1; i < g.Length; i++) yield return (g[0], "Ideologies_All_gender_Ss", i - 1, g[i]);
        string[][] adjectives =
        [
            ["RU", "Ideologies_All_stic_male_Ss", "Нейтральный", "Демократический", "Либеральный", "Социалистический", "Фашистский"],
            ["RU", "Ideologies_All_stic_female_Ss", "Нейтральная", "Демократическая", "Либеральная", "Социалистическая", "Фашистская"],
            ["ES", "Ideologies_All_stic_male_Ss", "Neutral", "Democrático", "Liberal", "Socialista", "Fascista"],
            ["ES", "Ideologies_All_stic_female_Ss", "Neutral", "Democrática", "Liberal", "Socialista", "Fascista"],
            ["PL", "Ideologies_All_stic_male_Ss", "Neutralny", "Demokratyczny", "Liberalny", "Socjalistyczny", "Faszystowski"],
            ["PL", "Ideologies_All_stic_female_Ss", "Neutralna", "Demokratyczna", "Liberalna", "Socjalistyczna", "Faszystowska"],
            ["TR", Neutral, "Tarafsız", "Demokratik", "Liberal", "Sosyalist", "Faşist"],
        ];
        // Code and key take the first two places, so the words start at index 2 and row 0.
        // Turkish, whose genders are all n, has one list under the key in Neutral instead of a
        // male and a female one.
        foreach (var a in adjectives)
            for (int i = 2; i < a.Length; i++) yield return (a[0], a[1], i - 2, a[i]);
        yield return ("ES", "Ideologies_All_ism_Ss", 0, "Neutral");
        yield return ("RU", "Governances_All_Ss", 1, "Республика");
        yield return ("RU", "Governances_All_Ss", 3, "Монархия");
        yield return ("ES", "Governances_All_Ss", 1, "República");
        yield return ("ES", "Governances_All_Ss", 3, "Monarquía");
        yield return ("PL", "Governances_All_Ss", 1, "Republika");
        yield return ("TR", "Governances_All_Ss", 1, "Cumhuriyet");

        // region and attack panels
        yield return ("RU", "CH_P_Titles_Ss", 7, "Дивизий выбрано ");
        // The two Russian titles end differently, row 7 in a blank and row 8 in a colon and a
        // blank, and each is fixed in that form.
        yield return ("RU", "CH_P_Titles_Ss", 8, "Построек выбрано: ");
        // Three languages share the spelling "moral"; Polish differs by its last letter and so has
        // a line of its own.
        foreach (var code in new[] { "ES", "PT", "TR" }) yield return (code, "ATK_P_Succes_Morale_T", -1, "moral");
        yield return ("PL", "ATK_P_Succes_Morale_T", -1, "morale");
    }

    /// <summary>Per language, rows that are written as in English because the word is the same in the language.</summary>
    private static readonly Dictionary<string, HashSet<(string Key, int Row)>> SharedWithEnglish = new()
    {
        ["ES"] =
        [
            ("Governances_All_Ss", 0), // Neutral
            ("ColoredWords_Ss", 22), // Total
            ("CRN_P_NWM_Buttons_BTs", 2), // Neutral
            ("ACT_P_M0_Title_Main_T", -1), // Propaganda
            ("ACT_P_M10_Note_Titles_Ss", 0), // Capital
        ],
        ["PT"] =
        [
            ("ColoredWords_Ss", 22), // Total
            ("ACT_P_M0_Title_Main_T", -1), // Propaganda
            ("ACT_P_M10_Note_Titles_Ss", 0), // Capital
            ("PAU_P_Buttons_CP_BTs", 8), // Menu
            ("PAU_P_SubTitles_RP_Ts", 0), // Interface
            ("Ideologies_All_stic_male_Ss", 2), // Liberal
            ("Ideologies_All_stic_female_Ss", 2),
        ],
        ["PL"] =
        [
            ("CRN_P_GVM_M3_TechnologiesMajores_Titles_Ts", 0), // Region
            ("ACT_P_M0_Title_Main_T", -1), // Propaganda
            ("Other_Ultimatum_S", -1), // Ultimatum
            ("PAU_P_Buttons_CP_BTs", 8), // Menu
        ],
        ["TR"] =
        [
            ("ACT_P_M0_Title_Main_T", -1), // Propaganda
        ],
    };

    /// <summary>Per language, keys whose rows may be written in the English form, counted apart.</summary>
    private static readonly Dictionary<string, string[]> EnglishFormKeys = new()
    {
        ["ES"] = MapPieces(),
        ["PT"] = MapPieces(),
        ["PL"] = MapPieces(),
        ["TR"] = MapPieces(),
    };

    /// <summary>
    /// Gives twelve keys, map by map for maps 0 to 3: zones, rebellions, formables. It runs once
    /// for each language in EnglishFormKeys, so each entry has an array of its own.
    /// </summary>
    private static string[] MapPieces() =>
        Enumerable.Range(0, 4).SelectMany(m => new[] { LanguageScr.Piece_MapZones(m), LanguageScr.Piece_Rebellions(m), LanguageScr.Piece_Formables(m) }).ToArray();

    /// <summary>Per language, how many zone words, rebellion names and formable names keep the English spelling.</summary>
    private static readonly Dictionary<string, (int Zones, int Rebellions, int Formables)> EnglishFormMapNames = new()
    {
        ["ES"] = (35, 65, 6),
        ["PL"] = (20, 54, 4),
    };
}
