using Sovereign.Engine;

namespace Sovereign.Game;

// The region and army panel: the objects and the selection that the rules read. Still missing: its builder and keys.
public partial class GamePlayScr
{
    /// <summary>The buildings tab and the troops tab; the map's slot titles and army bars stay only while they are shown.</summary>
    public GameObject? CH_P_M_UpgradesAndBuildings_Main;
    public GameObject? CH_P_M_Troops_Main;

    /// <summary>The region panel's selection of the selected army's divisions, one flag per division slot; no
    /// selection means the whole army.</summary>
    public bool[] CH_P_Army_Division_IsSelected = new bool[Region.TroopSlots];

    /// <summary>How many division slots are selected.</summary>
    public int Scene_NumberOf_Divisions_Selected;
    /// <summary>Per upgrade of the era, the image whose sprite is its icon in the adding menu.</summary>
    public Engine.UI.Image?[] CH_P_M_AddUpgrades_ICOs = new Engine.UI.Image?[16];

    /// <summary>The region panel's selection of the region's building slots, one flag per slot.</summary>
    public bool[] CH_P_Region_Building_IsSelected = new bool[Region.BuildingSlots];

    /// <summary>The missile or plane slot (0..3) last tapped in the region panel.</summary>
    public int CH_P_Plane_Missile_Selected_ID;

    /// <summary>Entry outlines of the region panel's missile purchase list, one per missile type of the catalogue;
    /// the panel builder puts its own objects here.</summary>
    public GameObject?[] CH_P_M_AM_OUTs = new GameObject?[6];
    /// <summary>Entry outlines of the plane purchase list, one per plane type of the catalogue.</summary>
    public GameObject?[] CH_P_M_AP_OUTs = new GameObject?[4];

    /// <summary>The region panel's army button: the price of a new army, and the troops of the army.</summary>
    public GameObject? CH_P_MTB_Button_Army_Price_GOB;
    public GameObject? CH_P_MTB_Button_Army_Troops_GOB;

    /// <summary>The cancel button of a move in the region panel.</summary>
    public GameObject? CH_P_MTB_Button_MoveArmy_Cancel_GOB;

    /// <summary>Divisions of the selected army.</summary>
    public int CH_P_Army_NumberOfTroops;
}

// The region panel's objects that the main bar's background key closes.
public partial class GamePlayScr
{
    /// <summary>The region and army panel.</summary>
    public GameObject? CH_P_Main;
    /// <summary>The region panel's adding menus: upgrades, buildings, troops, missiles, planes.</summary>
    public GameObject? CH_P_M_AddUpgrades_Main, CH_P_M_BuildBuildings_Main, CH_P_M_HireTroops_Main, CH_P_M_AddMissiles_Main, CH_P_M_AddPlanes_Main;

    /// <summary>Switches off the region panel's hints. Still missing: the hints.</summary>
    public virtual void CH_P_Do_Off_All_Hints()
    {
    }
}

// The region panel's title and the selection of its tiles.
public partial class GamePlayScr
{
    /// <summary>The region panel's title, its walk button (shown with an army that can move), and whether its
    /// statistics are filled.</summary>
    public Engine.UI.Label? CH_P_Title_Text;
    public Engine.UI.Image? CH_P_MTB_Button_MoveArmy_Walk_IMG;
    public bool CH_P_IsRefreshed_Statistics;
    /// <summary>The other tabs of the region panel are up to date; a new selection clears them all.</summary>
    public bool CH_P_IsRefreshed_Upgrades, CH_P_IsRefreshed_Buildings, CH_P_IsRefreshed_Missiles, CH_P_IsRefreshed_Planes,
        CH_P_IsRefreshed_Army, CH_P_IsRefreshed_Garrison;
    /// <summary>The owner of the army (or region) the region panel shows.</summary>
    public int CH_P_Owner_ID = ID_None;
    /// <summary>The tab of the region panel switched on last ("missiles", "planes", ...).</summary>
    public string CH_P_Region_LastSwitchWasOn = "";
    /// <summary>How many building slots are selected.</summary>
    public int Scene_NumberOf_Buildings_Selected;
    /// <summary>The sounds of a tile chosen and given up.</summary>
    public const string AUD_Troop_Selected = "AUD_Troop_Selected", AUD_Troop_Unselected = "AUD_Troop_Unselected";

    /// <summary>Clears the building selection: every building tile plain again and the title naming the buildings.</summary>
    public void UUI_BS_DO_UnselectAll()
    {
        Array.Clear(CH_P_Region_Building_IsSelected);
        Scene_NumberOf_Buildings_Selected = 0;
        foreach (var tile in _UIScr_UUI?.BS_Buttons_IMGs ?? [])
            if (tile != null) tile.Color = Col_Panel_White;
        if (CH_P_Title_Text != null) CH_P_Title_Text.Text = LanguageScr.Text_At(_LanguageScr.CH_P_Titles_Ss, 1);
    }
}
