namespace Sovereign.Game;

// The "mtb" keys of the country panel's button handler: the tab bar.
public partial class GamePlayScr
{
    /// <summary>The code of one of the "mtb" keys. Still missing: the keys themselves; an other key does only the common end.</summary>
    private IEnumerator<object?> CRN_P_Buttons_Mtb(CountryButtonRun run)
    {
        yield break;
    }
}
