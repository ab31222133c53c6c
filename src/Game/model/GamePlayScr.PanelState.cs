using Sovereign.Engine;

namespace Sovereign.Game;

// Panel objects and panel choices of the region panel that the rules read. The panel builders replace the
// object lists with their own; until then the lists have one empty entry per catalogue unit.
public partial class GamePlayScr
{
    /// <summary>The missile or plane slot (0..3) last tapped in the region panel.</summary>
    public int CH_P_Plane_Missile_Selected_ID;

    /// <summary>Entry outlines of the missile purchase list, one per missile type of the catalogue.</summary>
    public GameObject?[] CH_P_M_AM_OUTs = new GameObject?[6];
    /// <summary>Entry outlines of the plane purchase list, one per plane type of the catalogue.</summary>
    public GameObject?[] CH_P_M_AP_OUTs = new GameObject?[4];
}
