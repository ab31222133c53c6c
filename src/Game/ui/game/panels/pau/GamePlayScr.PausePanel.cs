using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The pause panel: its middle column (save, load, the view and screenshot modes, settings, manual, menu, quit), the
// look of the map on its left and the look of the interface on its right. Each group of choices is read back from its
// marks: the chosen button's mark is shown.
public partial class GamePlayScr
{
    /// <summary>The pause panel.</summary>
    public GameObject? PAU_P_Main;
    /// <summary>The interface is hidden for a screenshot until the next tap on the map.</summary>
    public bool PAU_P_ScreenshotMode;
    /// <summary>The view mode is on; its labels are hidden for a photo until the next tap on the map.</summary>
    public bool PAU_P_ViewMode, PAU_P_ViewMode_Photo;
    /// <summary>What the save-slot panel does: "save" or "load".</summary>
    public string DAT_P_Str_Is_Save_Or_Load = "save";

    // sea colours, landscapes, border colours and transparencies of the map
    public SelectionOutline?[] PAU_P_LP_Sea_OUTs = [], PAU_P_LP_Land_OUTs = [], PAU_P_LP_GridColor_Country_OUTs = [],
        PAU_P_LP_GridColor_Region_OUTs = [], PAU_P_LP_RTranparency_OUTs = [];
    public GameObject?[] PAU_P_LP_Sea_MRKs = [], PAU_P_LP_Land_MRKs = [], PAU_P_LP_GridColor_Country_MRKs = [],
        PAU_P_LP_GridColor_Region_MRKs = [], PAU_P_LP_RTranparency_MRKs = [];
    /// <summary>The colour of each sea button; the alpha of each transparency button is its level.</summary>
    public Image?[] PAU_P_LP_Sea_ICOs = [], PAU_P_LP_RTransparency_ICOs = [];
    /// <summary>The marks of the two border switches: shown while the borders show.</summary>
    public GameObject? PAU_P_LP_GridVisible_Country_MRK, PAU_P_LP_GridVisible_Region_MRK;
    /// <summary>The edit button of the custom sea colour, tinted with it.</summary>
    public Image? PAU_P_LP_EditColorButton_Sea_Ico;
    /// <summary>The three edit buttons, shown while their custom colour is chosen.</summary>
    public GameObject? PAU_P_LP_EditColorButton_Sea_GOB, PAU_P_LP_EditColorButton_Country_GOB, PAU_P_LP_EditColorButton_Region_GOB;

    // interface colour, button position, the game switches (0 animations, 1 frame counter) and the map marks (0
    // capitals, 1 cities, 2 armies)
    public SelectionOutline?[] PAU_P_RP_ButtonsAndPanel_OUTs = [], PAU_P_RP_UIPosition_OUTs = [], PAU_P_RP_Interface_OUTs = [], PAU_P_RP_Map_OUTs = [];
    public GameObject?[] PAU_P_RP_ButtonsAndPanel_MRKs = [], PAU_P_RP_UIPosition_MRKs = [], PAU_P_RP_Interface_MRKs = [], PAU_P_RP_Map_MRKs = [];

    /// <summary>The sea of the map (its tint is the sea colour) and the landscape under the regions.</summary>
    public QuadRenderer? MAP_Content_Sea, MAP_Content_LandScape;
    /// <summary>The landscape pictures to choose from, one per landscape button.</summary>
    public Sprite?[] G_Map_LandScapes = [];
    /// <summary>The chosen sea colour and landscape.</summary>
    public int MAP_Set_Sea_Color_ID, MAP_Set_Land_ID;
    /// <summary>The chosen interface colour row and button layout.</summary>
    public int UI_Set_Color_ID, UI_Set_UIPosition_ID;
    /// <summary>The speed of the panels' slides; 0 with the panel animations off.</summary>
    public float CRN_P_Animation_Speed = 0.1f;

    /// <summary>The loading curtain: its two progress fills and its percentage.</summary>
    public GameObject? LOA_P_Main;
    public Image? LOA_P_Slider_Progress, LOA_P_Map_Progress;
    public Label? LOA_P_Slider_Text;
}
