namespace Sovereign.Game;

// The "mnu" keys of the main button handler: the manual panel.
public partial class GamePlayScr
{
    /// <summary>The code of a "mnu" key. Still missing: the keys themselves; an other key ends by the click-sound rule.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Mnu(ButtonRun run)
    {
        yield break;
    }
}
