namespace Sovereign.Game;

// Texts of the new-game panel, which is also the scenario editor: its five tabs (map, regions, countries, balance,
// player) and the placeholders of their input fields.
public partial class MainMenuScr
{
    /// <summary>The tab titles: map, regions, countries, balance, player.</summary>
    public readonly string[] _NGM_P_Titles_ALL_Ts = LanguageScr.Texts(5);

    // map tab
    /// <summary>0 export, 1 import.</summary>
    public readonly string[] _NGM_P_MAP_Buttons_RP_BTs = LanguageScr.Texts(2);
    /// <summary>0 play, 1 edit, 2 save, 3 save as new, 4 delete.</summary>
    public readonly string[] _NGM_P_MAP_Buttons_CP_BTs = LanguageScr.Texts(5);
    /// <summary>The map buttons: maps 0 to 3 with their numbers of land regions, 4 the world (beta).</summary>
    public readonly string[] _NGM_P_MAP_Buttons_LP_BTs = LanguageScr.Texts(5);
    public readonly string[] _NGM_P_MAP_SubTitles_ALL_Ts = LanguageScr.Texts(2);

    // regions tab
    public string _NGM_P_REG_Country_Edit = "";
    /// <summary>The editor's click functions: what a tap on a region does.</summary>
    public readonly string[] _NGM_P_REG_Buttons_LP_BTs = LanguageScr.Texts(6);
    public readonly string[] _NGM_P_REG_SubTitles_ALL_Ts = LanguageScr.Texts(1);

    // countries tab: organizations and wars
    public readonly string[] _NGM_P_CTR_Buttons_LP_BTs = LanguageScr.Texts(2);
    public readonly string[] _NGM_P_CTR_SubTitles_LP_Ts = LanguageScr.Texts(2);
    public string _NGM_P_CTR_Note_Title_T = "";
    public readonly string[] _NGM_P_CTR_Note_Titles_Ts = LanguageScr.Texts(2);
    public readonly string[] _NGM_P_CTR_Note_Descriptions_Ts = LanguageScr.Texts(2);
    public readonly string[] _NGM_P_CTR_Organization_SubTitles_Ts = LanguageScr.Texts(5);
    public readonly string[] _NGM_P_CTR_Organization_Members_Buttons_BTs = LanguageScr.Texts(1);
    public readonly string[] _NGM_P_CTR_Organization_Parameters_Buttons_BTs = LanguageScr.Texts(2);
    /// <summary>The pacts and types of an organization: alliance, trade, non-aggression, army pass, hidden, war, and
    /// the types another, military, defensive.</summary>
    public readonly string[] _NGM_P_CTR_Organization_Pacts_ButtonsGreen_BTs = LanguageScr.Texts(9);
    public readonly string[] _NGM_P_CTR_War_SubTitles_Ts = LanguageScr.Texts(3);
    /// <summary>One add button under each side of a war.</summary>
    public readonly string[] _NGM_P_CTR_War_Sides_Buttons_BTs = LanguageScr.Texts(2);
    public readonly string[] _NGM_P_CTR_War_Parameters_Buttons_BTs = LanguageScr.Texts(1);

    // balance tab
    public readonly string[] T_BAL_P_Buttons_Difficulty_BTs = LanguageScr.Texts(3);
    /// <summary>Age button k chooses era k; the captions are years.</summary>
    public readonly string[] T_BAL_P_Buttons_Age_BTs = LanguageScr.Texts(4);
    public readonly string[] T_BAL_P_Buttons_AIBehavior_BTs = LanguageScr.Texts(3);
    public readonly string[] T_BAL_P_SubTitles_Ts = LanguageScr.Texts(3);
    /// <summary>What each difficulty, era and behaviour of the computer does, under its button.</summary>
    public readonly string[] T_BAL_P_Notes_Difficulty_Ss = LanguageScr.Texts(3);
    public readonly string[] T_BAL_P_Notes_Age_Ss = LanguageScr.Texts(4);
    public readonly string[] T_BAL_P_Notes_AIBehavior_Ss = LanguageScr.Texts(3);

    // player tab
    public string _NGM_P_PLA_Note_T = "";
    /// <summary>0 play, 1 spectator mode.</summary>
    public readonly string[] _NGM_P_PLA_Buttons_CP_BTs = LanguageScr.Texts(2);
    public readonly string[] _NGM_P_PLA_SubTitles_ALL_Ts = LanguageScr.Texts(2);
}
