namespace Sovereign.Game;

// A new game built without the menu's screen, for the benchmarks and tests that play turns of real scenarios: the
// record that the hand-over writes when the scenario is shown as it is and nobody leads a country.
public partial class MainMenuScr
{
    /// <summary>The record of a watched new game of <paramref name="scenario"/> on a map of <paramref name="land"/> land
    /// and <paramref name="sea"/> sea regions, in the scenario's era, the countries named by <paramref name="names"/>
    /// (by country id; a country it does not name keeps an empty name) and drawn from <paramref name="random"/>; null,
    /// with the reason, when the scenario breaks the limits of a new game.</summary>
    public static Data_Game? NewGame_Return_Watched_Record(Data_Scenario scenario, int map, int land, int sea,
        IReadOnlyList<string>? names, Engine.GameRandom random, out string? problem)
    {
        var m = new MainMenuScr
        {
            _Random = random,
            Scene_Selected_Map_ID_Currenting = map,
            Scene_NumberOf_Regions_Land = land,
            Scene_NumberOf_Regions_Sea = sea,
            NGM_P_MAP_RP_Scenario_Selected = scenario,
            NGM_P_ID_Of_Selected_Age = scenario.Scn_Int_Variables[0],
        };
        for (int c = 0; c < m.UUI_Country_TXTs.Length && names != null && c < names.Count; c++) m.UUI_Country_TXTs[c] = names[c];
        for (int c = 0; c < m.UUI_Country_Color_STRs.Length; c++)
            m.UUI_Country_Color_STRs[c] = Cell(Cell(scenario.Ctr_String_Variables, c), 2) ?? GamePlayScr.ColorString_White;
        m.NGM_P_Do_Count_Countries(scenario, land);
        if ((problem = m.NGM_P_Do_Check_Scenario_Limits()) != null) return null;
        m.NGM_P_Do_Build_Record(GameMode_Spectator);
        return m._Data;
    }
}
