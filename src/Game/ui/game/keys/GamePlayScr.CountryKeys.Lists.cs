namespace Sovereign.Game;

// The country panel's list actions: the organizations list and panel ("orl set", "orm set", "orm set default") and
// the diplomacy list ("dil set", "dil order").
public partial class GamePlayScr
{
    /// <summary>A list action of the country panel. Still missing: the lists; every action ends at once.</summary>
    private IEnumerator<object?>? CRN_P_Actions_Lists(string action, int a, int b) => null;
}
