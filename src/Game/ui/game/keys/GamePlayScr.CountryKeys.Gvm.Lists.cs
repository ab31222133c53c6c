namespace Sovereign.Game;

// The government panel's list tabs: regions ("gvm m5 ..."), diplomacy ("gvm m6 ..."), vassals ("gvm m7 ...") and
// goals ("gvm m8 ..."), with their refreshes ("gvm refresh regions", "... diplomacy", "... vassals", "... goals").
public partial class GamePlayScr
{
    /// <summary>A key of a list tab; null does only the common end. Still missing: the diplomacy, vassals and goals tabs.</summary>
    private IEnumerator<object?>? CRN_P_Buttons_Gvm_Lists(CountryButtonRun run) =>
        run._WhatButton.StartsWith("gvm m5 ", StringComparison.Ordinal) ? CRN_P_Buttons_Gvm_Regions(run) : null;

    /// <summary>A refresh of a list tab. Still missing: the tabs; every refresh ends at once.</summary>
    private IEnumerator<object?>? CRN_P_Actions_Gvm_Lists(string action, int a, int b) => null;
}
