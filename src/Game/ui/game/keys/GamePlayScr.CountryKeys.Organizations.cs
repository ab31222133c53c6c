namespace Sovereign.Game;

// The "orl" and "orm" keys of the country panel's button handler: the organizations list and the organization panel.
public partial class GamePlayScr
{
    /// <summary>The code of one of the "orl" and "orm" keys. Still missing: the keys themselves; an other key does only the common end.</summary>
    private IEnumerator<object?> CRN_P_Buttons_Organizations(CountryButtonRun run)
    {
        yield break;
    }
}
