namespace Sovereign.Game;

// The "gvm" keys of the country panel's button handler: the government panel and its tabs.
public partial class GamePlayScr
{
    /// <summary>The code of one of the "gvm" keys. Still missing: the keys themselves; an other key does only the common end.</summary>
    private IEnumerator<object?> CRN_P_Buttons_Gvm(CountryButtonRun run)
    {
        yield break;
    }
}
