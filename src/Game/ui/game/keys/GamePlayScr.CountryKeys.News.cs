namespace Sovereign.Game;

// The "nwl" and "nwm" keys of the country panel's button handler: the news list and one news item with its votes.
public partial class GamePlayScr
{
    /// <summary>The code of one of the "nwl" and "nwm" keys. Still missing: the keys themselves; an other key does only the common end.</summary>
    private IEnumerator<object?> CRN_P_Buttons_News(CountryButtonRun run)
    {
        yield break;
    }
}
