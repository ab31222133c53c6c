namespace Sovereign.Game;

// The "act" keys of the main button handler: the action menus.
public partial class GamePlayScr
{
    /// <summary>The code of a "act" key. Still missing: the keys themselves; an other key ends by the click-sound rule.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Act(ButtonRun run)
    {
        yield break;
    }
}
