using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The menu's counts, selection and scene data that its text table reads and refreshes; the start-up sets them when the
// menu opens and the keys of the new-game window change the selection.
public partial class MainMenuScr
{
    /// <summary>The number of country ids, and the length of every country-name array.</summary>
    public int Scene_NumberOf_Countries_All = MapInMenuScr.Countries;
    /// <summary>The number of scenario slots of a map (official buttons, player-made slots).</summary>
    public int Scene_NumberOf_Scenarios = 32;
    public int Scene_Selected_Map_ID_Currenting;
    /// <summary>The slot of the scenario shown in the new-game panel (0 for an imported one).</summary>
    public int Scene_Selected_Scenario_ID_Currenting;
    /// <summary>"official", "unofficial" or "imported".</summary>
    public string Scene_Selected_Scenario_Type_Currenting = "official";
    /// <summary>The country selected in the new-game panel.</summary>
    public int Scene_Country_ID_Currenting;
    /// <summary>The scenario shown in the new-game panel: the record the editor saves and a new game is built from.</summary>
    public Data_Scenario? NGM_P_MAP_RP_Scenario_Selected;
    /// <summary>One character per country id: '+' for the official countries (ids 0 to 119).</summary>
    public string UUI_Country_IsOfficial = new string('+', 120) + new string('-', 40);

    /// <summary>What the regions tab lists: "scenario" (the scenario's countries) or "player" (the custom ones).</summary>
    public string NGM_P_REG_LP_Title_TXT_WhatToShow = "scenario";
    /// <summary>The version check: "connecting", "failed", "actual" or "new".</summary>
    public string MMN_P_UpdateAvaliable_STA = "failed";
    /// <summary>The build code the store offers, as the last check that found a newer one read it (digits only), or
    /// empty.</summary>
    public string MMN_P_Store_Build = "";

    /// <summary>The game's version and build texts, given by the menu screen's data.</summary>
    public string Game_Version_V = "", Game_Version_B = "";
    /// <summary>The store button of the main panel; hidden by every language change and never shown again.</summary>
    public GameObject? Game_RuStore_GOB;

    /// <summary>The language code last chosen in the settings panel (and stored as the preference "SET_P_Language").</summary>
    public string SET_P_Str_Of_Language = "EN";

    /// <summary>The four maps' components, entry m being map m; the one of the map shown in the new-game panel.</summary>
    public MapInMenuScr[] Map_Samplers = [new(), new(), new(), new()];
    public MapInMenuScr? Map_Sampler_Selected;

    // The labels whose texts depend on the selection, refreshed after every language change.
    /// <summary>The official scenario buttons of the shown map: slot i's title.</summary>
    public readonly string[] NGM_P_MAP_RP_Scenario_Official_TXTs = LanguageScr.Texts(MapInMenuScr.Slots);
    /// <summary>The player-made scenario buttons of the shown map: the player's names, in no language.</summary>
    public readonly string[] NGM_P_MAP_RP_Scenario_UnOfficial_TXTs = LanguageScr.Texts(MapInMenuScr.Slots);
    /// <summary>The title of the regions tab's country list.</summary>
    public string NGM_P_REG_LP_Title_TXT = "";
    /// <summary>The selected country's name, governance and ideology in the new-game panel.</summary>
    public string NGM_P_MAP_RP_Country_Name = "", NGM_P_MAP_RP_Country_Governance_Txt = "",
        NGM_P_MAP_RP_Country_Ideology_Txt = "";
    /// <summary>The country list: one label per country id.</summary>
    public readonly string[] UUI_Country_TXTs = LanguageScr.Texts(MapInMenuScr.Countries);
    /// <summary>The update status of the main panel.</summary>
    public string MMN_P_UpdateAvaliable_TXT = "";

    // The input fields whose placeholders the text table sets; the panels that own them assign them.
    public InputField? ACT_P_M1_Country_Name_IF, ACT_P_M2_Filter_Search_IF, ACT_P_M4_Filter_Search_IF,
        NGM_P_MAP_CP_ScenarioName_IF, NGM_P_REG_LP_Filter_Search_IF, NGM_P_CTR_RP_ORG_Name_IF, NGM_P_CTR_RP_WAR_Name_IF,
        NGM_P_PLA_LP_Filter_Search_IF;
}
