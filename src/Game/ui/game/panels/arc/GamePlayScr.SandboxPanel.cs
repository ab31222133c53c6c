using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The sandbox panel: seven function switches that bend the rules while the screen is open, the era buttons and the
// three switches of the computer's behaviour; and the additional buttons its second switch shows.
public partial class GamePlayScr
{
    /// <summary>The function switches: outline choice and marks (a switch is on while its mark is shown).</summary>
    public SelectionOutline?[] ARC_P_Functions_OUTs = [];
    /// <summary>The marks of the sandbox switches; [0] shows a spectator game.</summary>
    public GameObject?[] ARC_P_Functions_MRKs = [];
    /// <summary>The era buttons, one per era of the catalogue.</summary>
    public SelectionOutline?[] ARC_P_Age_OUTs = [];
    /// <summary>The bodies of the era buttons: the current era's shows the chosen colour.</summary>
    public Image?[] ARC_P_Age_IMGs = [];
    /// <summary>The computer's three behaviour switches.</summary>
    public SelectionOutline?[] ARC_P_AIBehavior_OUTs = [];
    public GameObject?[] ARC_P_AIBehavior_MRKs = [];
    /// <summary>The additional buttons outside the region panel, shown while function 1 is on: the main bar's player
    /// switch.</summary>
    public GameObject?[] ARC_P_ADDI_main_GOBs = [];
    /// <summary>The main bar's mark of a played country that is a player, shown while sandbox switch 1 is on.</summary>
    public GameObject? ARC_P_ADDI_mui_Button_player_MRK;
}
