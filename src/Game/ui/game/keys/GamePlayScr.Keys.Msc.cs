namespace Sovereign.Game;

// The "msc" keys of the main button handler: the close-up slider of the selection-list mini-map.
public partial class GamePlayScr
{
    /// <summary>The code of a "msc" key. Still missing: the keys themselves; an other key ends silently.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Msc(ButtonRun run)
    {
        run.__SoundPlayed = true; // an other key ends silently
        yield break;
    }
}
