namespace Sovereign.Game;

// The "mtb" keys of the country panel's button handler: the tab bar.
public partial class GamePlayScr
{
    /// <summary>The code of one of the "mtb" keys. Still missing: the tabs themselves; "mtb" only lifts the wait curtain
    /// that the main bar's opening keys put up; an other key does only the common end.</summary>
    private IEnumerator<object?> CRN_P_Buttons_Mtb(CountryButtonRun run)
    {
        if (run._WhatButton == "mtb") MUI_P_MainPanel_Wait?.SetActive(false);
        yield break;
    }
}
