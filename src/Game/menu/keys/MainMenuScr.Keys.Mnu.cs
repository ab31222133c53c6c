namespace Sovereign.Game;

// The "mnu" keys of the menu's key handler: the game manual.
public partial class MainMenuScr
{
    /// <summary>The code of a "mnu" key. Still missing: the keys themselves; an other key does only the common end.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Mnu(ButtonRun run)
    {
        yield break;
    }
}
