namespace Sovereign.Game;

// The "eve" keys of the menu's key handler: the dialog panel.
public partial class MainMenuScr
{
    /// <summary>The code of a "eve" key. Still missing: the keys themselves; an other key does only the common end.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Eve(ButtonRun run)
    {
        yield break;
    }
}
