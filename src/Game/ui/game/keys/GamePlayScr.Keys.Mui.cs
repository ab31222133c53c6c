namespace Sovereign.Game;

// The "mui" keys of the main button handler: the main bar.
public partial class GamePlayScr
{
    /// <summary>The code of a "mui" key. Still missing: the keys themselves; an other key ends by the click-sound rule.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Mui(ButtonRun run)
    {
        yield break;
    }
}
