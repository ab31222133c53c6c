namespace Sovereign.Game;

// The "mod" keys of the menu's key handler: the custom-countries panel.
public partial class MainMenuScr
{
    /// <summary>The code of a "mod" key. Still missing: the keys themselves; an other key does only the common end.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Mod(ButtonRun run)
    {
        yield break;
    }
}
