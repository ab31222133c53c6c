namespace Sovereign.Game;

// The answers of the questions about the whole inbox: accept all, reject all, remove all, remove the unimportant.
public partial class GamePlayScr
{
    /// <summary>The answer of button <paramref name="k"/> to "eve accept all", "eve reject all", "eve remove all" or
    /// "eve remove unimportant"; null for any other issue key. Still missing: the answers.</summary>
    private IEnumerator<object?>? EVE_P_Answers_All(int k, ButtonRun run) => null;
}
