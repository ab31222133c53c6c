using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The region panel's purchase lists: upgrades, buildings (three pages by resource), troops (three class pages),
// missiles and planes (two pages each). An entry is chosen by its outline; its colour or its price's colour marks
// what cannot be paid. The builder assigns the objects; the era switch writes the icons, names and prices.
public partial class GamePlayScr
{
    /// <summary>The upgrade list, one entry per upgrade kind of the era: its outline, row image, icon, price text and
    /// price box, and the block (with its text) over a kind the region already has.</summary>
    public SelectionOutline?[] CH_P_M_AddUpgrades_OUTs = [];
    public Image?[] CH_P_M_AddUpgrades_IMGs = [];
    public Image?[] CH_P_M_AddUpgrades_ICOs = [];
    public Label?[] CH_P_M_AddUpgrades_Upgrades_Price_TXTs = [];
    public GameObject?[] CH_P_M_AddUpgrades_Upgrades_Price_GOBs = [];
    public Label?[] CH_P_M_AddUpgrades_Upgrades_Block_TXTs = [];
    /// <summary>The place of each entry, and where the era puts it.</summary>
    public UIRect?[] CH_P_M_AddUpgrades_Transform_Buttons_RCTs = [];
    public UIRect?[] CH_P_M_AddUpgrades_Transform_Examples_RCTs = [];

    /// <summary>The building list, one entry per building of the era: outline, image (red when it cannot be paid),
    /// block, icon, price, and the first profit row (background, icon, text) that the slot titles copy.</summary>
    public SelectionOutline?[] CH_P_M_BuildBuildings_OUTs = [];
    public Image?[] CH_P_M_BuildBuildings_IMGs = [];
    public GameObject?[] CH_P_M_BuildBuildings_Buildings_Block_GOBs = [];
    public Image?[] CH_P_M_BuildBuildings_Buildings_ICOs = [];
    public Label?[] CH_P_M_BuildBuildings_Buildings_Price_1_TXTs = [];
    public Image?[] CH_P_M_BuildBuildings_Buildings_Profit_1_BGs = [];
    public Image?[] CH_P_M_BuildBuildings_Buildings_Profit_1_ICOs = [];
    public Label?[] CH_P_M_BuildBuildings_Buildings_Profit_1_TXTs = [];
    /// <summary>The page buttons: gold, provision, recruits.</summary>
    public Image?[] CH_P_M_BuildBuildings_ADD_Buttons_IMGs = new Image?[3];

    /// <summary>The hire list: the class pages with their page buttons, the prices (gold, recruits) and entry blocks
    /// per troop type, and the block over the whole list where troops cannot be hired.</summary>
    public GameObject?[] CH_P_M_HT_Titles_IMGs = new GameObject?[3];
    public Image?[] CH_P_M_HT_ADD_Buttons_IMGs = new Image?[3];
    public Image?[] CH_P_M_HT_ADD_Buttons_ICOs = new Image?[3];
    public Label?[] CH_P_M_HT_Price_1_TXTs = [];
    public Label?[] CH_P_M_HT_Price_2_TXTs = [];
    public GameObject?[] CH_P_M_HT_Block_BGs = [];
    public GameObject? CH_P_M_HT_Block_GOB;
    public Image? CH_P_M_HT_Block_ICO;
    public Label? CH_P_M_HT_Block_TXT_1, CH_P_M_HT_Block_TXT_2;

    /// <summary>The missile list: entry outlines and images, one per missile type of the catalogue; the kind pages with
    /// their page buttons (the buttons' row is hidden in an era of one kind); prices and ranges.</summary>
    public SelectionOutline?[] CH_P_M_AM_OUTs = new SelectionOutline?[6];
    public Image?[] CH_P_M_AM_IMGs = [];
    public GameObject?[] CH_P_M_AM_Titles_IMGs = new GameObject?[2];
    public Image?[] CH_P_M_AM_ADD_Buttons_IMGs = new Image?[2];
    public Image?[] CH_P_M_AM_ADD_Buttons_ICOs = new Image?[2];
    public GameObject? CH_P_M_AM_ADD_Buttons_GOB;
    public Label?[] CH_P_M_AM_Missiles_Price_1_TXTs = [];
    public Label?[] CH_P_M_AM_Missiles_Distances = [];
    /// <summary>The plane list, the same way.</summary>
    public SelectionOutline?[] CH_P_M_AP_OUTs = new SelectionOutline?[4];
    public Image?[] CH_P_M_AP_IMGs = [];
    public GameObject?[] CH_P_M_AP_Titles_IMGs = new GameObject?[2];
    public Image?[] CH_P_M_AP_ADD_Buttons_IMGs = new Image?[2];
    public Image?[] CH_P_M_AP_ADD_Buttons_ICOs = new Image?[2];
    public Label?[] CH_P_M_AP_Planes_Price_1_TXTs = [];
    public Label?[] CH_P_M_AP_Planes_Distances = [];

    /// <summary>The price of a slot's next upgrade level, per upgrade tile, kept for the raise.</summary>
    public float[] CH_P_M_Upgrades_Upgrades_Price_FLTs = new float[Region.UpgradeSlots];
}

// The views of the statistics, missiles, planes and troops tabs.
public partial class GamePlayScr
{
    /// <summary>The ideology chart: five stacked rings, and the legend's dots, highlights and names.</summary>
    public Image?[] CH_P_M_Statistics_Ideologies_Circles = new Image?[5];
    public Image?[] CH_P_M_Statistics_Ideologies_SmallCircles = new Image?[5];
    public Image?[] CH_P_M_Statistics_Ideologies_Highlights = new Image?[5];
    public Label?[] CH_P_M_Statistics_Ideologies_Names = new Label?[5];
    /// <summary>The highlight of the owner's ideology in the legend.</summary>
    public Color Col_Ideology_Highlited = new(1f, 0.82f, 0.35f, 1f);
    /// <summary>The two texts of the statistics: slots, stability and war support; landscape, territory, population.</summary>
    public Label? CH_P_M_Statistics_Information_Text_1, CH_P_M_Statistics_Information_Text_2;

    /// <summary>The four missile slots: outline, image (white, or chosen), plus of a free slot, unit and its icon; the
    /// information view and the view of the chosen unit's actions; the icon of the information.</summary>
    public SelectionOutline?[] CH_P_M_Missiles_Slots_OUTs = new SelectionOutline?[Region.PlaneAndMissileSlots];
    public Image?[] CH_P_M_Missiles_Slots_IMGs = new Image?[Region.PlaneAndMissileSlots];
    public GameObject?[] CH_P_M_Missiles_Pluses_GOBs = new GameObject?[Region.PlaneAndMissileSlots];
    public GameObject?[] CH_P_M_Missiles_Missiles_GOBs = new GameObject?[Region.PlaneAndMissileSlots];
    public Image?[] CH_P_M_Missiles_Missiles_ICOs = new Image?[Region.PlaneAndMissileSlots];
    public GameObject? CH_P_M_Missiles_Info_GOB, CH_P_M_Missiles_Selection_GOB;
    public Image? CH_P_M_Missiles_Info_ICO;
    /// <summary>The name of the missile in each slot, under its icon (empty for a free slot).</summary>
    public Label?[] CH_P_M_Missiles_Names_TXTs = new Label?[Region.PlaneAndMissileSlots];
    /// <summary>The four plane slots, the same way.</summary>
    public SelectionOutline?[] CH_P_M_Planes_Slots_OUTs = new SelectionOutline?[Region.PlaneAndMissileSlots];
    public Image?[] CH_P_M_Planes_Slots_IMGs = new Image?[Region.PlaneAndMissileSlots];
    public GameObject?[] CH_P_M_Planes_Pluses_GOBs = new GameObject?[Region.PlaneAndMissileSlots];
    public GameObject?[] CH_P_M_Planes_Planes_GOBs = new GameObject?[Region.PlaneAndMissileSlots];
    public Image?[] CH_P_M_Planes_Planes_ICOs = new Image?[Region.PlaneAndMissileSlots];
    public GameObject? CH_P_M_Planes_Info_GOB, CH_P_M_Planes_Selection_GOB;
    public Image? CH_P_M_Planes_Info_ICO;
    /// <summary>The name of the plane in each slot.</summary>
    public Label?[] CH_P_M_Planes_Names_TXTs = new Label?[Region.PlaneAndMissileSlots];

    /// <summary>The missile or plane slot (0..3) last tapped in the region panel.</summary>
    public int CH_P_Plane_Missile_Selected_ID;

    /// <summary>The troop class titles over the tiles (class 1, 2, 3) with their icons and counts, the filler after
    /// them, and the garrison's morale line.</summary>
    public UIRect?[] CH_P_M_Troops_Titles_RCTs = new UIRect?[3];
    public Image?[] CH_P_M_Troops_Titles_ICOs = new Image?[3];
    public Label?[] CH_P_M_Troops_Titles_TXTs = new Label?[3];
    public UIRect? CH_P_M_Troops_TitleEmpty_RCT;
    public Label? CH_P_M_Troops_Army_Morale_Txt;
}
