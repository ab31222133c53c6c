using Sovereign.Engine;

namespace Sovereign.Game;

// The custom-countries panel ("my modifications"): what the new-game window reads of it.
public partial class MainMenuScr
{
    public GameObject? MOD_P_Main;
    /// <summary>The panel was opened since the new-game window last took the custom countries; a custom country was
    /// created; one was edited.</summary>
    public bool MOD_P_Opened, MOD_P_Created, MOD_P_Edited;
}
