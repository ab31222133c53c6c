namespace Sovereign.Game;

// The "dat" keys of the main button handler: the save-slot panel.
public partial class GamePlayScr
{
    /// <summary>The code of a "dat" key. Still missing: the keys themselves; an other key ends silently.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Dat(ButtonRun run)
    {
        run.__SoundPlayed = true; // an other key ends silently
        yield break;
    }
}
