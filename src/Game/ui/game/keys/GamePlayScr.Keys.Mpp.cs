namespace Sovereign.Game;

// The "mpp" keys of the main button handler: the close-up slider of the propaganda mini-map.
public partial class GamePlayScr
{
    /// <summary>The code of a "mpp" key. Still missing: the keys themselves; an other key ends silently.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Mpp(ButtonRun run)
    {
        run.__SoundPlayed = true; // an other key ends silently
        yield break;
    }
}
