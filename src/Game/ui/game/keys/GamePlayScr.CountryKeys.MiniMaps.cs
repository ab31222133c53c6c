namespace Sovereign.Game;

// The "mpl", "mpm", "mpb" and "mpg" keys of the country panel's button handler: the mini-maps.
public partial class GamePlayScr
{
    /// <summary>The code of one of the "mpl", "mpm", "mpb" and "mpg" keys. Still missing: the keys themselves; an other key does only the common end.</summary>
    private IEnumerator<object?> CRN_P_Buttons_MiniMaps(CountryButtonRun run)
    {
        yield break;
    }
}
