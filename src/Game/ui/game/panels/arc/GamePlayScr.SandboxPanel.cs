using Sovereign.Engine;

namespace Sovereign.Game;

// The sandbox panel. Still missing: its builder and keys.
public partial class GamePlayScr
{
    /// <summary>The marks of the computer's three behaviour switches.</summary>
    public GameObject?[] ARC_P_AIBehavior_MRKs = [];
}

// The sandbox marks that other panels show.
public partial class GamePlayScr
{
    /// <summary>The main bar's mark of a played country that is a player, shown while sandbox switch 1 is on.</summary>
    public GameObject? ARC_P_ADDI_mui_Button_player_MRK;
    /// <summary>The marks of the sandbox switches; [0] shows a spectator game.</summary>
    public GameObject?[] ARC_P_Functions_MRKs = [];
}
