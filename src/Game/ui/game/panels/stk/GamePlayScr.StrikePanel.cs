using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The strike panel: the weapon, the strike types it allows against the kind of target, the target's tiles with the
// damage each would take, the slider that aims the strike, and the launch.
public partial class GamePlayScr
{
    public GameObject? STK_P_Main;
    public Label? STK_P_Title_Text;
    /// <summary>Both countries: flag and name of the launching side (A) and of the target's (B).</summary>
    public Image? STK_P_Country_A_Flag, STK_P_Country_B_Flag;
    public Label? STK_P_Country_A_Name, STK_P_Country_B_Name;
    /// <summary>The weapon: its icon and its name.</summary>
    public Image? STK_P_Unit_Ico;
    public Label? STK_P_Unit_Type_Txt;
    /// <summary>The strike-type buttons: object, outline (the choice), icon, caption, mark of the type chosen, and the
    /// strike type each stands for.</summary>
    public GameObject?[] STK_P_SB_GOBs = [];
    public SelectionOutline?[] STK_P_SB_OUTs = [];
    public Image?[] STK_P_SB_ICOs = [];
    public Label?[] STK_P_SB_TXTs = [];
    public GameObject?[] STK_P_SB_MRKs = [];
    public int[] STK_P_SB_IDs = [];
    /// <summary>The box of the type chosen: icon, name, description and gold price.</summary>
    public Image? STK_P_SB_Selected_Ico;
    public Label? STK_P_SB_Selected_Title, STK_P_SB_Selected_Description, STK_P_SB_Selected_Price_In_Gold_TXT;
    /// <summary>The launch button's body: it shows the unusable colour while no strike type can be chosen.</summary>
    public Image? STK_P_Launch_IMG;

    /// <summary>The strike panel is shown.</summary>
    public bool STK_P_Main_IsShown => STK_P_Main is { ActiveInHierarchy: true };

    /// <summary>Slider range of each strike type (its maximum and where it starts) and the slider's width by its maximum.</summary>
    public static readonly (int Max, int Start)[] STK_P_Slider_Ranges = [(8, 4), (9, 4), (8, 4), (1, 0), (2, 1), (1, 0), (2, 1), (1, 0)];
    public static readonly Dictionary<int, float> STK_P_Slider_Widths = new() { [1] = 120, [2] = 220, [8] = 452, [9] = 506 };
}

// The strike panel's objects kept in the interface storage.
public partial class UIStorage_MUI_scr
{
    /// <summary>The two target views: troop tiles, or upgrade and building tiles.</summary>
    public GameObject? STK_P_Troops_GOB, STK_P_UpgradesBuildings_GOB;
    /// <summary>The aiming slider (whole numbers from 0 to its maximum), its rectangle, and the pattern it aims.</summary>
    public Slider? STK_P_Slider_Slider;
    public UIRect? STK_P_Slider_RCT;
    public Label? STK_P_Slider_Coordinates_TXT;
    /// <summary>The pattern's picture beside its text: one cell per slot of the target, red by the ring's damage.</summary>
    public Image?[] STK_P_Rings_IMGs = [];
    /// <summary>The pattern's character on each cell of its picture.</summary>
    public Label?[] STK_P_Ring_Marks = [];
    /// <summary>One icon per strike type.</summary>
    public Sprite?[] G_Ico_Strikes = [];
}
