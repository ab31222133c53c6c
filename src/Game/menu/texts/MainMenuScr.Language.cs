using System.Text.RegularExpressions;

namespace Sovereign.Game;

// The menu's text table: every text of the menu screen in the language the player chose, read from the menu's
// language files (assets/texts/menu/<code>.json, the same form as the game screen's), and the refresh of the texts that
// depend on what the menu shows at that moment.
public partial class MainMenuScr
{
    /// <summary>The code whose file gives only the main buttons, the version line and the settings panel; every other
    /// text keeps the language shown before.</summary>
    public const string Menu_Language_Of_Labels = "DE";

    /// <summary>The folder the game ships the menu's language files in.</summary>
    public static string DefaultMenuTextsFolder { get; } = Path.Combine(LanguageFiles.DefaultFolder, "menu");

    /// <summary>Where the menu's language files are read from.</summary>
    public string MenuTextsFolder { get; set; } = DefaultMenuTextsFolder;

    /// <summary>The code of the language whose texts the menu shows last ("EN" … "TR", or "DE" over another), null
    /// before the first change.</summary>
    public string? Language_Of_Texts { get; private set; }

    /// <summary>Raised at the end of every language change, when every text of the new language is in place; the
    /// panels put the texts of their label fields on their labels.</summary>
    public event Action? Language_Changed;

    /// <summary>The input fields that show a placeholder of the language, by name.</summary>
    public static readonly string[] Menu_Placeholder_Fields =
    [
        nameof(ACT_P_M1_Country_Name_IF), nameof(ACT_P_M2_Filter_Search_IF), nameof(ACT_P_M4_Filter_Search_IF),
        nameof(NGM_P_MAP_CP_ScenarioName_IF), nameof(NGM_P_REG_LP_Filter_Search_IF), nameof(NGM_P_CTR_RP_ORG_Name_IF),
        nameof(NGM_P_CTR_RP_WAR_Name_IF), nameof(NGM_P_PLA_LP_Filter_Search_IF),
    ];

    private readonly TextPlaceholders _menuPlaceholders = new();

    /// <summary>The pieces of a menu file that give the advertising button's title and line, which the English file
    /// leaves to the game's own English texts.</summary>
    public const string Piece_AdvertTitle = "ADS_P_Button.Title", Piece_AdvertLine = "ADS_P_Button.Description";

    /// <summary>The placeholder of the input field <paramref name="inputField"/> in the language set, for a field
    /// that is built after the change; empty before any language gives one.</summary>
    public string Placeholder_Of(string inputField) => _menuPlaceholders.Of(inputField);

    private static readonly Regex TextFieldName = new(@"(^_NGM_P_)|(_(T|BT|TXT|Ts|BTs|TXTs|S|Ss)$)", RegexOptions.CultureInvariant);

    /// <summary>The menu's text fields: its labels (<c>_T</c>, <c>_BT</c>, <c>_TXT</c>, <c>_NGM_P_…</c>), label arrays
    /// (<c>_Ts</c>, <c>_BTs</c>, <c>_TXTs</c>), strings (<c>_S</c>) and string arrays (<c>_Ss</c>); the menu's state
    /// (codes, selections, versions) is never a text a file can write.</summary>
    internal static readonly TextFields Menu_Text_Fields = new(typeof(MainMenuScr), () => new MainMenuScr(),
        name => TextFieldName.IsMatch(name), "menu's text table");

    /// <summary>Puts the menu into language <paramref name="_WhatLanguage"/>, compared whole and case-sensitively:
    /// a full language sets every text of the menu; "DE" sets its labels over the language shown before (over English
    /// when no language has been shown yet); any other code ("AR", "en", none) shows English, so that the menu never
    /// shows empty texts. Then the texts that depend on the menu's state are refreshed for every code.</summary>
    public void Language_Do_Set(string? _WhatLanguage)
    {
        Game_RuStore_GOB?.SetActive(false);
        foreach (var texts in Language_Do_Find_Texts(_WhatLanguage)) Language_Do_Write(texts);
        MenuTextTail(_WhatLanguage);
        Language_Changed?.Invoke();
    }

    /// <summary>The languages to write, in order: the code's own file, else English.</summary>
    private IEnumerable<LanguageTexts> Language_Do_Find_Texts(string? code)
    {
        if (code == Menu_Language_Of_Labels && Load(code) is { } labels)
        {
            if (Language_Of_Texts == null && Load(LanguageCatalogue.Fallback) is { } under) yield return under;
            yield return labels;
            yield break;
        }
        string language = LanguageCatalogue.Has_Texts(code) ? code! : LanguageCatalogue.Fallback;
        if ((Load(language) ?? Load(LanguageCatalogue.Fallback)) is { } texts) yield return texts;

        LanguageTexts? Load(string c) => LanguageFiles.Load(MenuTextsFolder, c);
    }

    /// <summary>Every text the language gives, the texts composed of its pieces and the official scenario names.</summary>
    private void Language_Do_Write(LanguageTexts texts)
    {
        Menu_Text_Fields.Write(this, texts);
        Menu_Text_Fields.CopyWords(this, texts, CommodWords_Ss, CommonWordTexts);
        Language_Do_Compose_VersionLine(texts);
        Language_Do_Set_SaveSlotCaptions(texts);
        Language_Do_Set_AdvertTexts(texts);
        _menuPlaceholders.Take(texts, Menu_Placeholder_Fields);
        Language_Do_Set_OfficialNames(texts.Code);
        Language_Of_Texts = texts.Code;
    }

    /// <summary>The advertising button's texts of a full language, English where it gives none; German, whose file
    /// holds only its labels, has them from the game.</summary>
    private void Language_Do_Set_AdvertTexts(LanguageTexts texts)
    {
        if (texts.Code == Menu_Language_Of_Labels)
        {
            (ADS_P_Button_Ttile, ADS_P_Button_Description) = (Advert_Title_German, Advert_Line_German);
            return;
        }
        ADS_P_Button_Ttile = texts.Text(Piece_AdvertTitle) ?? Advert_Title_English;
        ADS_P_Button_Description = texts.Text(Piece_AdvertLine) ?? Advert_Line_English;
    }

    /// <summary>The end of every language change: the flag catalogue, the placeholders of the fields that exist, and
    /// the labels that show what the menu has selected (scenario buttons, the regions tab's list title, the scenario
    /// name, the selected country, the country list with the names it hands to the selected scenario, the update
    /// status).</summary>
    private void MenuTextTail(string? code)
    {
        _LangFlags?.ManualStart(code);
        foreach (var name in Menu_Placeholder_Fields) _menuPlaceholders.Show(name, Menu_Input_Field(name));

        var map = Map_Sampler_Selected;
        for (int i = 0; i < Scene_NumberOf_Scenarios && i < NGM_P_MAP_RP_Scenario_Official_TXTs.Length; i++)
            NGM_P_MAP_RP_Scenario_Official_TXTs[i] = Cell(map?.Map_Scenarios_Official_Names, i) ?? "";

        if (NGM_P_REG_LP_Title_TXT_WhatToShow == "player") NGM_P_REG_LP_Title_TXT = T_Other_CountriesOf_Player_S;
        else
        {
            NGM_P_REG_LP_Title_TXT_WhatToShow = "scenario";
            NGM_P_REG_LP_Title_TXT = T_Other_CountriesOf_Scenario_S;
        }

        int slot = Scene_Selected_Scenario_ID_Currenting;
        if (NGM_P_MAP_CP_ScenarioName_IF is { } nameField)
        {
            // an official scenario without a title of the language keeps the name it shows
            if (Scene_Selected_Scenario_Type_Currenting == "official")
            {
                if (Cell(map?.Map_Scenarios_Official_Names, slot) is { Length: > 0 } title) nameField.Text = title;
            }
            else if (Scene_Selected_Scenario_Type_Currenting == "unofficial"
                     && Cell(NGM_P_MAP_RP_Scenario_UnOfficial_TXTs, slot) is { } own) nameField.Text = own;
        }

        var officialNames = Cell(map?.MAP_Scenarios_Official_Countries_Names, slot);
        if (NGM_P_MAP_RP_Scenario_Selected is { } record)
        {
            MenuTextTail_SelectedCountry(record, officialNames);
            MenuTextTail_CountryList(record, officialNames);
        }

        switch (MMN_P_UpdateAvaliable_STA)
        {
            case "failed": MMN_P_UpdateAvaliable_TXT = T_Other_Connection_Failed_S; break;
            case "actual": MMN_P_UpdateAvaliable_TXT = T_Other_ActualUpdate_S; break;
            case "new": MMN_P_UpdateAvaliable_TXT = T_Other_NewUpdate_S; break;
        }
    }

    /// <summary>The selected country's name, governance and ideology in the new-game panel.</summary>
    private void MenuTextTail_SelectedCountry(Data_Scenario record, string?[]? officialNames)
    {
        int c = Scene_Country_ID_Currenting;
        var row = Cell(record.Ctr_String_Variables, c);
        if (Has_Own_Name(row)) NGM_P_MAP_RP_Country_Name = Cell(row, 1) ?? "";
        else if (Is_Official_Country(c) && Cell(officialNames, c) is { Length: > 0 } name) NGM_P_MAP_RP_Country_Name = name;

        // a number outside the lists (only an imported file can hold one) leaves the label as it is
        if (Cell(record.Ctr_Int_Variables, c) is { } numbers)
        {
            if (numbers.Length > 3 && Cell(T_Governances_All_Ss, numbers[3]) is { } governance)
                NGM_P_MAP_RP_Country_Governance_Txt = governance;
            if (numbers.Length > 4 && Cell(T_Ideologies_All_ism_Ss, numbers[4]) is { } ideology)
                NGM_P_MAP_RP_Country_Ideology_Txt = ideology;
        }
    }

    /// <summary>Every official country without a name of its own shows the official name of the language, and the
    /// selected scenario takes that name as the country's stored name. A name the language does not give is never
    /// stored: the country keeps the name it has.</summary>
    private void MenuTextTail_CountryList(Data_Scenario record, string?[]? officialNames)
    {
        int count = Math.Min(Scene_NumberOf_Countries_All, UUI_Country_TXTs.Length);
        for (int i = 0; i < count; i++)
        {
            if (!Is_Official_Country(i)) continue;
            var row = Cell(record.Ctr_String_Variables, i);
            if (Has_Own_Name(row) || Cell(officialNames, i) is not { Length: > 0 } name) continue;
            UUI_Country_TXTs[i] = name;
            if (row is { Length: > 1 }) row[1] = UUI_Country_TXTs[i];
        }
    }

    /// <summary>Character 1 of the country's flag string is '+': the country shows its stored name in every language.</summary>
    private static bool Has_Own_Name(string[]? countryRow) => countryRow is [{ Length: > 1 } flags, ..] && flags[1] == '+';

    private bool Is_Official_Country(int c) => (uint)c < (uint)UUI_Country_IsOfficial.Length && UUI_Country_IsOfficial[c] == '+';

    private static T? Cell<T>(T[]? cells, int i) where T : class? => cells != null && (uint)i < (uint)cells.Length ? cells[i] : null;

    private Engine.UI.InputField? Menu_Input_Field(string name) => name switch
    {
        nameof(ACT_P_M1_Country_Name_IF) => ACT_P_M1_Country_Name_IF,
        nameof(ACT_P_M2_Filter_Search_IF) => ACT_P_M2_Filter_Search_IF,
        nameof(ACT_P_M4_Filter_Search_IF) => ACT_P_M4_Filter_Search_IF,
        nameof(NGM_P_MAP_CP_ScenarioName_IF) => NGM_P_MAP_CP_ScenarioName_IF,
        nameof(NGM_P_REG_LP_Filter_Search_IF) => NGM_P_REG_LP_Filter_Search_IF,
        nameof(NGM_P_CTR_RP_ORG_Name_IF) => NGM_P_CTR_RP_ORG_Name_IF,
        nameof(NGM_P_CTR_RP_WAR_Name_IF) => NGM_P_CTR_RP_WAR_Name_IF,
        nameof(NGM_P_PLA_LP_Filter_Search_IF) => NGM_P_PLA_LP_Filter_Search_IF,
        _ => null,
    };
}
