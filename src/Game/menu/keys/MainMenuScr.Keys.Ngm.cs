namespace Sovereign.Game;

// The "ngm" keys of the menu's key handler: the new-game panel and scenario editor.
public partial class MainMenuScr
{
    /// <summary>The code of a "ngm" key. Still missing: the keys themselves; an other key does only the common end.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Ngm(ButtonRun run)
    {
        yield break;
    }
}
