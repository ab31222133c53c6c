namespace Sovereign.Game;

// The "dat" keys of the menu's key handler: the save-slot panel.
public partial class MainMenuScr
{
    /// <summary>The code of a "dat" key. Still missing: the keys themselves; an other key does only the common end.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Dat(ButtonRun run)
    {
        yield break;
    }
}
