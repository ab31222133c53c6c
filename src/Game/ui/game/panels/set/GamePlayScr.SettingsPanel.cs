using Sovereign.Engine;

namespace Sovereign.Game;

// The settings panel. Still missing: its builder and keys.
public partial class GamePlayScr
{
    /// <summary>The sound switches of the settings panel: a switch is on while its mark is shown; [0] the interface and
    /// map sounds.</summary>
    public GameObject?[] SET_P_SFX_MRKs = [];

    /// <summary>The first sound switch is on (its own active flag, whatever the panel's).</summary>
    public bool SET_P_SFX_IsOn => SET_P_SFX_MRKs is [{ ActiveSelf: true }, ..];
}
