namespace Sovereign.Game;

// The "stk" keys of the main button handler: the strike panel.
public partial class GamePlayScr
{
    /// <summary>The code of a "stk" key. Still missing: the keys themselves; an other key ends by the click-sound rule.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Stk(ButtonRun run)
    {
        yield break;
    }
}
