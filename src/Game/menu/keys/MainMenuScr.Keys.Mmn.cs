namespace Sovereign.Game;

// The "mmn" keys of the menu's key handler: the main menu buttons.
public partial class MainMenuScr
{
    /// <summary>The code of a "mmn" key. Still missing: the keys themselves; an other key does only the common end.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Mmn(ButtonRun run)
    {
        yield break;
    }
}
