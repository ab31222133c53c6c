using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The region panel's slot titles, hint bubbles and hire entries, and the places the slot tiles go to in the
/// region, strike and attack panels.</summary>
public partial class UIStorage_MUI_scr
{
    /// <summary>One title per slot above the upgrade or building tiles: strip, icon, text, and the outline a tap on it
    /// switches on (it asks to destroy the slot).</summary>
    public Image?[] CH_P_M_UB_Titles_IMGs = [];
    public Image?[] CH_P_M_UB_Titles_ICOs = [];
    public Label?[] CH_P_M_UB_Titles_TXTs = [];
    public SelectionOutline?[] CH_P_M_UB_Titles_OUTs = [];
    /// <summary>The quiet bar under each title; hidden with the title, when the tile takes its place.</summary>
    public GameObject?[] CH_P_M_UB_Title_Places = [];
    /// <summary>The building's name on each building tile, shown only while the tile stands in the region panel.</summary>
    public Label?[] CH_P_M_UB_Building_Names = [];
    /// <summary>The word over each upgrade tile's price, which is the price of raising the slot a level.</summary>
    public Label?[] CH_P_M_UB_Upgrade_Captions = [];

    /// <summary>The three hint bubbles of the region panel, each with three icons and three texts.</summary>
    public GameObject? HNT_P_CHP_Left_Main, HNT_P_CHP_Right_Main, HNT_P_CHP_Up_Main;
    public Image?[] HNT_P_CHP_Left_IMGs = new Image?[3], HNT_P_CHP_Right_IMGs = new Image?[3], HNT_P_CHP_Up_IMGs = new Image?[3];
    public Label?[] HNT_P_CHP_Left_TXTs = new Label?[3], HNT_P_CHP_Right_TXTs = new Label?[3], HNT_P_CHP_Up_TXTs = new Label?[3];

    /// <summary>The hire list's entry per troop type: outline, image (red when it cannot be paid), troop icon, uniform,
    /// and the requirement mark with its icon and its two backgrounds (barrack, technology) with their texts.</summary>
    public SelectionOutline?[] CH_P_M_HT_Troop_OUTs = [];
    public Image?[] CH_P_M_HT_Troop_IMGs = [];
    public Image?[] CH_P_M_HT_Troop_ICOs = [];
    public Image?[] CH_P_M_HT_Uniform_CLRs = [];
    public GameObject?[] CH_P_M_HT_Troop_Blocked_GOBs = [];
    public Image?[] CH_P_M_HT_Troop_Blocked_ICOs = [];
    public GameObject?[] CH_P_M_HT_Troop_Blocked_BG1_GOBs = [], CH_P_M_HT_Troop_Blocked_BG2_GOBs = [];
    public Label?[] CH_P_M_HT_Troop_Blocked_BG1_TXTs = [], CH_P_M_HT_Troop_Blocked_BG2_TXTs = [];
    public Image?[] CH_P_M_HT_Troop_Blocked_BG2_ICOs = [];
    /// <summary>The troop's name on its hire entry (its class and level).</summary>
    public Label?[] CH_P_M_HT_Troop_Names = [];

    /// <summary>Where the slot tiles stand in the region panel: the parent and one place per tile.</summary>
    public GameObject? CH_P_M_UB_Parent, CH_P_TS_Parent;
    public UIRect?[] CH_P_M_UB_Buttons_RCTs = [], CH_P_TS_RCTs = [];
    /// <summary>Where they stand in the strike panel and, for the two sides, in the attack panel (those panels fill them).</summary>
    public GameObject? STK_P_UpgradesBuildings_Parent, STK_P_Troops_Parent, ATK_P_TS_A_Parent, ATK_P_TS_B_Parent;
    public UIRect?[] STK_P_UpgradesBuildings_RCTs = [], STK_P_Troops_RCTs = [], ATK_P_TS_A_RCTs = [], ATK_P_TS_B_RCTs = [];
}
