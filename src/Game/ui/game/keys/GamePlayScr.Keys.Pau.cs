namespace Sovereign.Game;

// The "pau" keys of the main button handler: the pause panel.
public partial class GamePlayScr
{
    /// <summary>The code of a "pau" key. Still missing: the keys themselves; an other key ends by the click-sound rule.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Pau(ButtonRun run)
    {
        yield break;
    }
}
