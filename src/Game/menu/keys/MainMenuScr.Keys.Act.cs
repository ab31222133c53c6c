namespace Sovereign.Game;

// The "act" keys of the menu's key handler: the action panel: the country form and its pickers.
public partial class MainMenuScr
{
    /// <summary>The code of a "act" key. Still missing: the keys themselves; an other key does only the common end.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Act(ButtonRun run)
    {
        yield break;
    }
}
