namespace Sovereign.Game;

// The "uui" keys of the menu's key handler: the list items of countries, organizations and wars.
public partial class MainMenuScr
{
    /// <summary>The code of a "uui" key. Still missing: the keys themselves; an other key does only the common end.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Uui(ButtonRun run)
    {
        yield break;
    }
}
