using Sovereign.Engine;

namespace Sovereign.Game;

// The sandbox panel. Still missing: its builder and keys.
public partial class GamePlayScr
{
    /// <summary>The marks of the computer's three behaviour switches.</summary>
    public GameObject?[] ARC_P_AIBehavior_MRKs = [];
}
