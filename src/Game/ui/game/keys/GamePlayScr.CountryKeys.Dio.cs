namespace Sovereign.Game;

// The "dio" keys of the country panel's button handler: the negotiations panel.
public partial class GamePlayScr
{
    /// <summary>The code of one of the "dio" keys. Still missing: the keys themselves; an other key does only the common end.</summary>
    private IEnumerator<object?> CRN_P_Buttons_Dio(CountryButtonRun run)
    {
        yield break;
    }
}
