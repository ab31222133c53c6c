using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The new-game window (also the scenario editor): its five tab buttons and pages, the map tab's map list, map view and
// scenario lists, and the summary of the selected country.
public partial class MainMenuScr
{
    public Image?[] NGM_P_TTL_IMGs = [];
    public Label?[] NGM_P_TTL_TXTs = [];
    public SelectionOutline?[] NGM_P_TTL_OUTs = [];
    /// <summary>The five tab pages: map, regions, countries, balance, player.</summary>
    public GameObject?[] NGM_P_ALL_Main_Panels_GOBs = [];
    public GameObject? NGM_P_MAP_Main, NGM_P_REG_Main, NGM_P_CTR_Main, NGM_P_BAL_Main, NGM_P_PLA_Main;
    /// <summary>The tab shown: 0 map, 1 regions, 2 countries, 3 balance, 4 player.</summary>
    public int NGM_P_ID_Of_Selected_Title;
    /// <summary>The shown scenario has edits that are not saved.</summary>
    public bool NGM_P_Scenario_HasBeenChanged;

    /// <summary>The map buttons: outline (tap) and the mark of the shown map.</summary>
    public SelectionOutline?[] NGM_P_MAP_LP_Map_OUTs = [];
    public GameObject?[] NGM_P_MAP_LP_Map_MRKs = [];
    /// <summary>The map view: its scroll view, its content, and the placement the picture takes in it.</summary>
    public ScrollView? Maps_ScrollRect_1_RCT;
    public UIRect? Maps_Parent_1_RCT, Maps_Example_1_RCT;

    /// <summary>The scenario buttons (32 official, then 32 player-made, in one list).</summary>
    public UIRect? NGM_P_MAP_RP_Content;
    public GameObject?[] NGM_P_MAP_RP_Scenario_Official_GOBs = [], NGM_P_MAP_RP_Scenario_UnOfficial_GOBs = [];
    public SelectionOutline?[] NGM_P_MAP_RP_Scenario_Official_OUTs = [], NGM_P_MAP_RP_Scenario_UnOfficial_OUTs = [];
    public GameObject?[] NGM_P_MAP_RP_Scenario_Official_MRKs = [], NGM_P_MAP_RP_Scenario_UnOfficial_MRKs = [];
    /// <summary>The scenario buttons' labels (their texts are the _TXTs strings).</summary>
    public Label?[] NGM_P_MAP_RP_Scenario_Official_LBLs = [], NGM_P_MAP_RP_Scenario_UnOfficial_LBLs = [];
    /// <summary>Shows the shown scenario's name and what it holds under the maps; the map tab's builder sets it.</summary>
    public Action? NGM_P_MAP_LP_Do_Show_Summary;
    /// <summary>The summary's title (the shown scenario's name) and its figures: countries, organizations, wars, era.</summary>
    public Label? NGM_P_MAP_LP_Summary_Title;
    public Label?[] NGM_P_MAP_LP_Summary_Figures = [];

    /// <summary>The countries that hold land on the shown map.</summary>
    public int NGM_P_Countries_On_Map() => Ctrs_NumberOf_Regions.Count(n => n > 0);

    /// <summary>The centre buttons' images: 0 play, 1 edit, 2 save, 3 save as, 4 delete.</summary>
    public Image?[] NGM_P_MAP_CP_Buttons_IMGs = [];

    /// <summary>The summary of the selected country.</summary>
    public Image? NGM_P_MAP_RP_Country_Flag, NGM_P_MAP_RP_Country_Color, NGM_P_MAP_RP_Country_Suzerain,
        NGM_P_MAP_RP_Country_Governance_Ico, NGM_P_MAP_RP_Country_Ideology_Ico;
    public Label? NGM_P_MAP_RP_Country_Name_LBL, NGM_P_MAP_RP_Country_Regions, NGM_P_MAP_RP_Country_Regions_I_Occupied,
        NGM_P_MAP_RP_Country_Armies, NGM_P_MAP_RP_Country_Vassals;
    /// <summary>Puts the card's text fields (name, governance, ideology) on its labels; the card's builder sets it.</summary>
    public Action? NGM_P_MAP_RP_Country_Do_Show_Texts;

    /// <summary>The region editor's close-up slider, its scroll view and content; the content of the map tab's centre
    /// and of the player tab, which a new map shows at scale 1.</summary>
    public Slider? NGM_P_REG_RP_CloseUpSlider;
    public ScrollView? NGM_P_REG_RP_ScrollRect;
    public UIRect? NGM_P_REG_RP_Content, NGM_P_MAP_CP_Content, NGM_P_PLA_CP_Content;

    /// <summary>A scenario imported from a file, and the map its file was recognised for.</summary>
    public Data_Scenario? NGM_P_MAP_RP_Scenario_Imported;
    public int NGM_P_MAP_RP_Scenario_Imported_Map_ID;


    /// <summary>The balance tab's difficulty and era: the chosen ones and their marks.</summary>
    public int NGM_P_ID_Of_Selected_Difficulty, NGM_P_ID_Of_Selected_Age;
    public GameObject?[] NGM_P_BAL_LP_Difficulty_MRKs = [], NGM_P_BAL_LP_Age_MRKs = [];
    /// <summary>The balance tab's computer behaviours (historical, logical, alternative): outlines and marks.</summary>
    public SelectionOutline?[] NGM_P_BAL_CP_AI_OUTs = [];
    public GameObject?[] NGM_P_BAL_CP_AI_MRKs = [];

    /// <summary>"+" for each country of the shown scenario that a player leads (the player tab); emptied by every
    /// choice of a scenario.</summary>
    public string?[] Ctrs_Is_Player = new string?[MapInMenuScr.Countries];

    /// <summary>The map, scenario and type shown before the current ones.</summary>
    public int Scene_Selected_Map_ID_Previous, Scene_Selected_Scenario_ID_Previous;
    public string Scene_Selected_Scenario_Type_Previous = "official";
}
