namespace Sovereign.Game;

// The "mui" keys of the menu's key handler: the main panel and its warning banner.
public partial class MainMenuScr
{
    /// <summary>The code of a "mui" key. Still missing: the keys themselves; an other key does only the common end.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Mui(ButtonRun run)
    {
        yield break;
    }
}
