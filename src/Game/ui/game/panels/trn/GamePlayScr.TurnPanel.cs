using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The turn panel: shown while the other countries take their turns, with the flags of the country now acting and of
// the two before it, its name, the turn, and the stop, normal, faster and skip buttons.
public partial class GamePlayScr
{
    /// <summary>The turn-progress panel, shown while the turn loop plays the other countries; several operations
    /// skip purely visual refreshes while it is shown.</summary>
    public GameObject? TRN_P_Main;

    /// <summary>The flags of the country acting now and of the two before it, its name, and the turn number.</summary>
    public Engine.UI.Image? TRN_P_Country_Flag_Currenting, TRN_P_Country_Flag_Previous, TRN_P_Country_Flag_PrePrevious;
    public Engine.UI.Label? TRN_P_Country_Name, TRN_P_Turn_Currenting_Txt;

    /// <summary>The turn-progress panel is shown.</summary>
    public bool TRN_P_Main_IsShown => TRN_P_Main is { ActiveInHierarchy: true };

    /// <summary>The panel's buttons: 0 stop, 1 normal, 2 faster, 3 skip.</summary>
    public GameObject?[] TRN_P_Buttons_GOBs = new GameObject?[4];
    public UIRect?[] TRN_P_Buttons_RCTs = new UIRect?[4];
    public Image?[] TRN_P_Buttons_IMGs = new Image?[4];
}
