namespace Sovereign.Game;

// The "arc" keys of the main button handler: the sandbox panel.
public partial class GamePlayScr
{
    /// <summary>The code of a "arc" key. Still missing: the keys themselves; an other key ends by the click-sound rule.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Arc(ButtonRun run)
    {
        yield break;
    }
}
