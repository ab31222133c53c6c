namespace Sovereign.Game;

// The "trn" keys of the main button handler: the turn panel.
public partial class GamePlayScr
{
    /// <summary>The code of a "trn" key. Still missing: the keys themselves; an other key ends silently.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Trn(ButtonRun run)
    {
        run.__SoundPlayed = true; // an other key ends silently
        yield break;
    }
}
