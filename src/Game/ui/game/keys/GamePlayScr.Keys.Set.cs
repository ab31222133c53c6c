namespace Sovereign.Game;

// The "set" keys of the main button handler: the settings panel.
public partial class GamePlayScr
{
    /// <summary>The code of a "set" key. Still missing: the keys themselves; an other key ends by the click-sound rule.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Set(ButtonRun run)
    {
        yield break;
    }
}
