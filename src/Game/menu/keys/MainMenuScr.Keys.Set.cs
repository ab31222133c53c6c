namespace Sovereign.Game;

// The "set" keys of the menu's key handler: the settings panel.
public partial class MainMenuScr
{
    /// <summary>The code of a "set" key. Still missing: the keys themselves; an other key does only the common end.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Set(ButtonRun run)
    {
        yield break;
    }
}
