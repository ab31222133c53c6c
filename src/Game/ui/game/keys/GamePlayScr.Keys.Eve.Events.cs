namespace Sovereign.Game;

// The answers to the events and offers of the player's inbox.
public partial class GamePlayScr
{
    /// <summary>The answer of button <paramref name="k"/> to "mui open event" or "technology researched"; null for any
    /// other issue key. Still missing: the answers.</summary>
    private IEnumerator<object?>? EVE_P_Answers_Events(int k, ButtonRun run) => null;
}
