namespace Sovereign.Game;

// The "uui" keys of the main button handler: the interface map, country circles, slot tiles and list buttons.
public partial class GamePlayScr
{
    /// <summary>The code of a "uui" key. Still missing: the keys themselves; an other key ends by the click-sound rule.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Uui(ButtonRun run)
    {
        yield break;
    }
}
