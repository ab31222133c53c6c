namespace Sovereign.Game;

// The "dil" keys of the country panel's button handler: the diplomacy list.
public partial class GamePlayScr
{
    /// <summary>The code of one of the "dil" keys. Still missing: the keys themselves; an other key does only the common end.</summary>
    private IEnumerator<object?> CRN_P_Buttons_Dil(CountryButtonRun run)
    {
        yield break;
    }
}
