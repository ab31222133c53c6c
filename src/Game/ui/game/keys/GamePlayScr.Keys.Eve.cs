namespace Sovereign.Game;

// The "eve" keys of the main button handler: the event panel: its opening and closing, its view and its answers.
public partial class GamePlayScr
{
    /// <summary>The code of a "eve" key. Still missing: the keys themselves; an other key ends by the click-sound rule.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Eve(ButtonRun run)
    {
        yield break;
    }
}
