using Sovereign.Engine;

namespace Sovereign.Game;

// Panel objects whose shown state the rules read.
public partial class GamePlayScr
{
    /// <summary>The turn-progress panel, shown while the turn loop plays the other countries; several operations
    /// skip purely visual refreshes while it is shown.</summary>
    public GameObject? TRN_P_Main;

    /// <summary>The turn-progress panel is shown.</summary>
    public bool TRN_P_Main_IsShown => TRN_P_Main is { ActiveInHierarchy: true };

    /// <summary>The sound switches of the settings panel: a switch is on while its mark is shown; [0] the interface and
    /// map sounds.</summary>
    public GameObject?[] SET_P_SFX_MRKs = [];

    /// <summary>The first sound switch is on.</summary>
    public bool SET_P_SFX_IsOn => SET_P_SFX_MRKs is [{ ActiveSelf: true }, ..];

    /// <summary>The attack panel, shown while the player attacks.</summary>
    public GameObject? ATK_P_Main;

    /// <summary>The attack panel is shown.</summary>
    public bool ATK_P_Main_IsShown => ATK_P_Main is { ActiveInHierarchy: true };

    /// <summary>The region panel's selection of the selected army's divisions, one flag per division slot; no
    /// selection means the whole army.</summary>
    public bool[] CH_P_Army_Division_IsSelected = new bool[Region.TroopSlots];

    /// <summary>How many division slots are selected.</summary>
    public int Scene_NumberOf_Divisions_Selected;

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

    /// <summary>Divisions of the selected army.</summary>
    public int CH_P_Army_NumberOfTroops;
}
