namespace Sovereign.Game;

// The "ttl" keys of the country panel's button handler: the title bar.
public partial class GamePlayScr
{
    /// <summary>The code of one of the "ttl" keys. Still missing: the keys themselves; an other key does only the common end.</summary>
    private IEnumerator<object?> CRN_P_Buttons_Ttl(CountryButtonRun run)
    {
        yield break;
    }
}
