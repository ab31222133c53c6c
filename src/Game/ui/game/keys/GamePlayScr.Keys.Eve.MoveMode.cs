namespace Sovereign.Game;

// The answers of the event panel to the questions of the move mode and of colonisation.
public partial class GamePlayScr
{
    /// <summary>The answer of button <paramref name="k"/> to a question of the move mode or of colonisation ("talk to
    /// region", "talk to army", "army pass ...", "colonise", "chp colonise", "decolonise", "colonised", ...), or null
    /// for an issue key that is not one of them. Still missing: every answer.</summary>
    private IEnumerator<object?>? EVE_P_Answers_MoveMode(int k, ButtonRun run) => null;
}
