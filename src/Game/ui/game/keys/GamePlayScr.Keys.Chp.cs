namespace Sovereign.Game;

// The "chp" keys of the main button handler: the region and army panel.
public partial class GamePlayScr
{
    /// <summary>The code of a "chp" key; every one ends with the tidy-up of the map, then the click-sound rule. Still
    /// missing: the keys themselves.</summary>
    private IEnumerator<object?> MUI_P_Buttons_Chp(ButtonRun run)
    {
        CH_P_Do_TidyUp_Map();
        yield break;
    }

    /// <summary>The map's slot titles stay only while the buildings tab is shown on screen, its army bars only while
    /// the troops tab is.</summary>
    private void CH_P_Do_TidyUp_Map()
    {
        if (CH_P_M_UpgradesAndBuildings_Main is not { ActiveInHierarchy: true }) MAP_GOBs_Of_Titles?.SetActive(false);
        if (CH_P_M_Troops_Main is not { ActiveInHierarchy: true }) MAP_GOBs_Of_Sliders?.SetActive(false);
    }
}
