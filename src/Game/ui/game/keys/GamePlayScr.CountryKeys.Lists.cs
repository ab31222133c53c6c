namespace Sovereign.Game;

// The country panel's list actions: the organizations list and panel ("orl set", "orm set", "orm set default") and
// the diplomacy list ("dil set", "dil order").
public partial class GamePlayScr
{
    /// <summary>A list action of the country panel; an unknown one ends at once.</summary>
    private IEnumerator<object?>? CRN_P_Actions_Lists(string action, int a, int b) => action switch
    {
        "dil set" => CRN_P_DIL_Do_Set(a),
        "dil order" => CRN_P_DIL_Do_Order(),
        _ => CRN_P_Actions_Organizations(action, a),
    };
}
