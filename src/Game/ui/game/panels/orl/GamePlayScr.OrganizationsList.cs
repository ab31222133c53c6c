using Sovereign.Engine;

namespace Sovereign.Game;

// The organizations list of the country panel. Still missing: its builder and keys.
public partial class GamePlayScr
{
    /// <summary>The organization list panel.</summary>
    public GameObject? CRN_P_ORL_Main;

    public bool CRN_P_ORL_Main_IsShown => CRN_P_ORL_Main is { ActiveInHierarchy: true };
}
