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

    /// <summary>The confirmation switches: a question is asked while its mark is shown.</summary>
    public GameObject?[] SET_P_Confirmations_MRKs = [];
    /// <summary>The other switches: [0] the autosave, [1] the close-up slider of the main panel.</summary>
    public GameObject?[] SET_P_Other_MRKs = [];
    /// <summary>The selection outlines of the language buttons.</summary>
    public GameObject?[] SET_P_Language_OUTs = [];
    /// <summary>The music, played while sound switch 1 is on.</summary>
    public string AUD_Music_Track_1 = "AUD_Music_Track_1";
}

// The settings and manual panels.
public partial class GamePlayScr
{
    public GameObject? SET_P_Main, MNU_P_Main;
}
