namespace Sovereign.Game;

// The "ctl" keys of the country panel's button handler: the buttons of the two country cards.
public partial class GamePlayScr
{
    /// <summary>The code of one of the "ctl" keys. Still missing: the keys themselves; an other key does only the common end.</summary>
    private IEnumerator<object?> CRN_P_Buttons_Ctl(CountryButtonRun run)
    {
        yield break;
    }
}
