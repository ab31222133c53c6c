namespace Sovereign.Game;

// Texts of the menu's action menus (M1 country form, M2 country picker, M4 flag picker, M5 governance or ideology
// picker, M8 colour editor) and the loose strings that the menu's keys put into labels, dialogs and warnings or join
// with numbers and names.
public partial class MainMenuScr
{
    /// <summary>0 change flag, 1 change colour, 2 change ideology, 3 change governance, 4 change vassals.</summary>
    public readonly string[] T_ACT_P_M1_Buttons_Minor_BTs = LanguageScr.Texts(5);
    public readonly string[] T_ACT_P_M1_Buttons_Major_BTs = LanguageScr.Texts(2);

    public string T_ACT_P_M2_Title_T = "";
    public readonly string[] T_ACT_P_M2_Buttons_BTs = LanguageScr.Texts(2);

    public string T_ACT_P_M4_Title_T = "";
    /// <summary>The flag categories: historical, organizations, ideological, bonus, arcade, the player's.</summary>
    public readonly string[] T_ACT_P_M4_Buttons_Titles_BTs = LanguageScr.Texts(6);
    public readonly string[] T_ACT_P_M4_Buttons_Left_BTs = LanguageScr.Texts(2);

    public readonly string[] T_ACT_P_M5_Buttons_Major_BTs = LanguageScr.Texts(2);

    public string ACT_P_M8_Title_T = "";
    public readonly string[] ACT_P_M8_Buttons_Major_BTs = LanguageScr.Texts(2);
    /// <summary>What to do with the selected saved colour: 0 apply, 1 overwrite, 2 delete, 3 cancel.</summary>
    public readonly string[] ACT_P_M8_Buttons_SelectedColor_BTs = LanguageScr.Texts(4);

    /// <summary>The share subject of an exported scenario; the share text is the second string and the map's name.</summary>
    public string T_Other_MyScenario_S = "", T_Other_MyScenarioFor_S = "";
    /// <summary>The warnings of the scenario file commands: no free slot for "save as resource", a file not written.</summary>
    public string T_Other_ScenarioSlotsFull_S = "", T_Other_ScenarioNotSaved_S = "";
    /// <summary>The title of the regions tab's country list: the scenario's countries or the custom ones.</summary>
    public string T_Other_CountriesOf_Scenario_S = "", T_Other_CountriesOf_Player_S = "";
    /// <summary>The note of the custom-countries list while it is empty.</summary>
    public string T_Other_NoCustomCountries_S = "";
    /// <summary>The note of the new-game window's players' list while no country is a player's.</summary>
    public string T_Other_NoPlayerCountries_S = "";
    /// <summary>The country form's labels over its flag and colour, and what either shows while none is chosen.</summary>
    public string T_Other_Flag_S = "", T_Other_Color_S = "", T_Other_NotChosen_S = "";
    /// <summary>The colour editor's names of its two sliders.</summary>
    public string T_Other_Hue_S = "", T_Other_Lightness_S = "";
    /// <summary>The answers of the event panel: the common words of the language unless it gives its own.</summary>
    public string T_Other_Accept_S = "", T_Other_Yes_S = "", T_Other_No_S = "", T_Other_Cancel_S = "";
    /// <summary>Counters, followed by a number: selected countries, custom countries (then " / 40 ").</summary>
    public string T_Other_Selected_S = "", T_Other_Created_S = "";
    /// <summary>The names of a new organization and a new war record.</summary>
    public string T_Other_NewOrganization_S = "", T_Other_NewWar_S = "";
    /// <summary>The update status: checking, failed (two lines), current, newer build available.</summary>
    public string T_Other_Connection_Procces_S = "", T_Other_Connection_Failed_S = "", T_Other_ActualUpdate_S = "",
        T_Other_NewUpdate_S = "";
    /// <summary>The country form: a new country's first name, and the form's title when creating or editing.</summary>
    public string T_Other_NewCountry_S = "", T_Other_CreateCountry_S = "", T_Other_EditCountry_S = "";
    /// <summary>The titles of the governance or ideology picker.</summary>
    public string T_Other_ChangeGovernance_S = "", T_Other_ChangeIdeology_S = "";
    /// <summary>The subtitles of the flag picker.</summary>
    public string T_Other_FlagOfOrganization_S = "", T_Other_FlagOfCountry_S = "";
    /// <summary>The filter results, followed by a number: the countries whose name starts with the search, the others.</summary>
    public string T_Other_Found_S = "", T_Other_Other_S = "";
    /// <summary>What a search that matched nothing says, and what the lists of organizations, wars and countries say
    /// while they hold nothing.</summary>
    public string T_Other_Nothing_Found_S = "", T_Other_No_Organizations_S = "", T_Other_No_Wars_S = "";
    /// <summary>The words over the country card's figures: regions, armies, vassals.</summary>
    public readonly string[] T_Other_Card_Figures_Ss = LanguageScr.Texts(3);
    /// <summary>The note of a planned version whose contents are not told yet.</summary>
    public string T_ULG_Later_S = "";
    /// <summary>The warnings of vassal edits that are not allowed.</summary>
    public string T_Other_CantEditVassalised_S = "", T_Other_CantEditInMod_S = "";
    /// <summary>The warning that the custom countries could not be written to their file.</summary>
    public string T_Other_CountriesNotSaved_S = "";
}
