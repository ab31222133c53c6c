namespace Sovereign.Game;

// The "vie" keys of the main button handler: the view mode.
public partial class GamePlayScr
{
    /// <summary>The code of a "vie" key. Still missing: the keys themselves; an other key ends silently.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Vie(ButtonRun run)
    {
        run.__SoundPlayed = true; // an other key ends silently
        yield break;
    }
}
