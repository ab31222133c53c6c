using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The region and army panel: what it shows now, its tab views, its title and tab buttons. The builder assigns the
// objects; the "chp" keys read and write the rest.
public partial class GamePlayScr
{
    /// <summary>What the last selection key opened: "region" or "army".</summary>
    public string CH_P_RegionAndArmy_WhatWasLast = "";
    /// <summary>The last region tab: "upgrades", "buildings", "statistics", "garrison", "missiles" or "planes".</summary>
    public string CH_P_Region_LastSwitchWasOn = "";

    /// <summary>Each tab's contents are current for this selection; the map's click clears all seven on a new one.</summary>
    public bool CH_P_IsRefreshed_Upgrades, CH_P_IsRefreshed_Buildings, CH_P_IsRefreshed_Statistics, CH_P_IsRefreshed_Missiles,
        CH_P_IsRefreshed_Planes, CH_P_IsRefreshed_Army, CH_P_IsRefreshed_Garrison;

    /// <summary>Owner, occupant and controller of the region shown; in the army tab the owner is the army's.</summary>
    public int CH_P_Owner_ID = ID_None, CH_P_Occupant_ID = ID_None, CH_P_Controller_ID = ID_None;

    /// <summary>The region panel's selection of the selected army's divisions, one flag per division slot; no
    /// selection means the whole army.</summary>
    public bool[] CH_P_Army_Division_IsSelected = new bool[Region.TroopSlots];
    /// <summary>How many division slots are selected.</summary>
    public int Scene_NumberOf_Divisions_Selected;
    /// <summary>Divisions of the selected army.</summary>
    public int CH_P_Army_NumberOfTroops;

    /// <summary>The region panel's selection of the region's building slots, one flag per slot.</summary>
    public bool[] CH_P_Region_Building_IsSelected = new bool[Region.BuildingSlots];
    /// <summary>How many building slots are selected.</summary>
    public int Scene_NumberOf_Buildings_Selected;

    /// <summary>The region and army panel, and the blocks that keep a foreign region's tiles and lists from input.</summary>
    public GameObject? CH_P_Main;
    public GameObject? CH_P_ClickBlock, CH_P_ClickBlock_UpgradesAndBuildings;

    /// <summary>The tab views: upgrade or building tiles, statistics, missiles, planes, troop tiles (garrison or army).</summary>
    public GameObject? CH_P_M_UpgradesAndBuildings_Main, CH_P_M_Statistics_Main, CH_P_M_Missiles_Main, CH_P_M_Planes_Main,
        CH_P_M_Troops_Main;

    /// <summary>The row of tab buttons: upgrades, buildings, statistics, and the side slot buttons of the extra slot
    /// kinds (0 garrison, 1 missiles, 2 planes) with their icons.</summary>
    public GameObject? CH_P_M_AdditionalButtons_Main;
    public Image? CH_P_ADD_Button_Upgrades_IMG, CH_P_ADD_Button_Buildings_IMG, CH_P_ADD_Button_Statistics_IMG;
    public Image?[] CH_P_ADD_Button_Upgrades_Slots_IMGs = new Image?[3];
    public Image?[] CH_P_ADD_Button_Upgrades_Slots_ICOs = new Image?[3];

    /// <summary>The panel's title: icon and text.</summary>
    public Image? CH_P_Title_Ico;
    public Label? CH_P_Title_Text;
    /// <summary>The tab over the panel with the name of the region shown (its city and territory), hidden for a region
    /// of the sea.</summary>
    public GameObject? CH_P_Region_Name_GOB;
    public Label? CH_P_Region_Name_TXT;
    /// <summary>The name of the region's owner on the band's right.</summary>
    public Label? CH_P_Region_Owner_TXT;
    /// <summary>The close button at the right end of the title: it sends "mui bg", which closes an open purchase list
    /// first and then the panel.</summary>
    public GameObject? CH_P_Button_Close_GOB;

    /// <summary>The purchase lists, shown over the background <c>MUI_P_MainPanel_BG</c>: upgrades, buildings, troops,
    /// missiles, planes.</summary>
    public GameObject? CH_P_M_AddUpgrades_Main, CH_P_M_BuildBuildings_Main, CH_P_M_HireTroops_Main, CH_P_M_AddMissiles_Main, CH_P_M_AddPlanes_Main;

    /// <summary>The purchase lists, in one list.</summary>
    private GameObject?[] CH_P_PurchaseLists =>
        [CH_P_M_AddUpgrades_Main, CH_P_M_BuildBuildings_Main, CH_P_M_HireTroops_Main, CH_P_M_AddMissiles_Main, CH_P_M_AddPlanes_Main];

    /// <summary>The sounds of the region panel.</summary>
    public const string AUD_Troop_Selected = "AUD_Troop_Selected", AUD_Troop_Unselected = "AUD_Troop_Unselected",
        AUD_UI_Switched_Light = "AUD_UI_Switched_Light", AUD_UI_Clicked_Heavy = "AUD_UI_Clicked_Heavy",
        AUD_Troop_Switched = "AUD_Troop_Switched", AUD_Troop_Hired = "AUD_Troop_Hired", AUD_Troop_Disbanded = "AUD_Troop_Disbanded",
        AUD_Upgrade_Added = "AUD_Upgrade_Added", AUD_Upgrade_Upgraded = "AUD_Upgrade_Upgraded", AUD_Upgrade_Removed = "AUD_Upgrade_Removed",
        AUD_Building_Built = "AUD_Building_Built", AUD_Building_Destroyed = "AUD_Building_Destroyed";
}

// The region tool bar under the panel: the round buttons of the region and its army, the owner's flag in its circle,
// the occupant's flag, the army's price or troops, and the sandbox's additional buttons.
public partial class GamePlayScr
{
    /// <summary>The round buttons' bodies (painted <c>Col_Circle_Selected</c> for the view shown); a button is shown or
    /// hidden with the rectangle that holds its body.</summary>
    public Image? CH_P_MTB_Button_Region_IMG, CH_P_MTB_Button_Colonise_IMG, CH_P_MTB_Button_Army_IMG, CH_P_MTB_Button_ArmyShip_IMG,
        CH_P_MTB_Button_MoveArmy_Walk_IMG, CH_P_MTB_Button_MoveArmy_Train_IMG, CH_P_MTB_Button_MoveArmy_Plane_IMG,
        CH_P_MTB_Button_HealArmy_IMG, CH_P_MTB_Button_DisbandArmy_IMG, CH_P_MTB_Button_Ruin_IMG, CH_P_MTB_Button_Propaganda_IMG,
        CH_P_MTB_Button_AIArmy_IMG;

    /// <summary>The rectangles of the buttons that change place.</summary>
    public UIRect? CH_P_MTB_Button_Army_RCT, CH_P_MTB_Button_HealArmy_RCT, CH_P_MTB_Button_DisbandArmy_RCT, CH_P_MTB_Button_AIArmy_RCT,
        CH_P_MTB_Button_MoveArmy_Walk_RCT, CH_P_MTB_Button_MoveArmy_Train_RCT, CH_P_MTB_Button_MoveArmy_Plane_RCT,
        CH_P_MTB_Button_Ruin_RCT, CH_P_MTB_Button_Propaganda_RCT;

    /// <summary>The move points shown on the walk, rail and parachute buttons.</summary>
    public Label? CH_P_MTB_Button_MoveArmy_Walk_TXT, CH_P_MTB_Button_MoveArmy_Train_TXT, CH_P_MTB_Button_MoveArmy_Plane_TXT;

    /// <summary>The owner's flag in its circle (painted by the owner's status), and the occupant's flag.</summary>
    public Image? CH_P_MTB_Button_Country_Flag, CH_P_MTB_Button_Country_Circle;
    public GameObject? CH_P_MTB_Button_Occupant_GOB;
    public Image? CH_P_MTB_Button_Occupant_Flag;

    /// <summary>The army button: the price of a new army (gold, recruits), and the troops of the army standing there.</summary>
    public GameObject? CH_P_MTB_Button_Army_Price_GOB;
    public Label? CH_P_MTB_Button_Army_Price_1_TXT, CH_P_MTB_Button_Army_Price_2_TXT;
    public GameObject? CH_P_MTB_Button_Army_Troops_GOB;
    public Label? CH_P_MTB_Button_Army_Troops_TXT, CH_P_MTB_Button_ArmyShip_Troops_TXT;

    /// <summary>The cancel button of a move.</summary>
    public GameObject? CH_P_MTB_Button_MoveArmy_Cancel_GOB;

    /// <summary>The sandbox's additional buttons of the region panel (shown while sandbox switch 1 is on).</summary>
    public GameObject?[] ARC_P_ADDI_chp_Buttons_GOBs = new GameObject?[10];
    public Label?[] ARC_P_ADDI_chp_Buttons_TXTs = new Label?[10];
    public Image?[] ARC_P_ADDI_chp_Buttons_ICOs = new Image?[10];
    public SelectionOutline?[] ARC_P_ADDI_chp_Buttons_OUTs = new SelectionOutline?[10];
}

// Icons the region panel chooses for what it shows; the icon atlas assigns them by field name.
public partial class GamePlayScr
{
    public Sprite? G_Ico_Upgrades, G_Ico_Buildings, G_Ico_Statistics, G_Ico_Heal, G_Ico_Blocked;
    public Sprite? G_Ico_Upgrade_Garrison;
    /// <summary>One rank badge per division rank.</summary>
    public Sprite?[] G_Rangs = [];
}
