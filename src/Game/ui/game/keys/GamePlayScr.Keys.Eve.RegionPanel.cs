namespace Sovereign.Game;

// The answers of the event panel to the questions of the region and army panel.
public partial class GamePlayScr
{
    /// <summary>The answer of button <paramref name="k"/> to a question of the region and army panel ("chp hire army",
    /// "chp mtb disband", "chp upgrade upgrade", "chp destroy ...", "chp mtb heal", "chp no barrack", ...), or null for
    /// an issue key that is not one of them. Still missing: every answer.</summary>
    private IEnumerator<object?>? EVE_P_Answers_RegionPanel(int k, ButtonRun run) => null;
}
