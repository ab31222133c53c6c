namespace Sovereign.Game;

// A new game built without the menu's screen, for the benchmarks and tests that play turns of real scenarios: the
// scenario is shown as a choice in the list shows it (a copy of its own, the names of the language, the counts of the
// paint), its balance taken, the players marked, and the record built as the hand-over builds it.
public partial class MainMenuScr
{
    /// <summary>The record of a new game of official scenario <paramref name="slot"/> (<paramref name="scenario"/>) on
    /// a map <paramref name="map"/> of <paramref name="land"/> land and <paramref name="sea"/> sea regions, in the
    /// scenario's era and balance, led by the countries <paramref name="players"/> (none: a watched game). The names
    /// of the official countries, organizations and wars are the language's (null keeps the scenario's own); the
    /// people are drawn from <paramref name="random"/>. Null, with the reason, when the scenario breaks the limits of
    /// a new game. <paramref name="scenario"/> changes only as a choice in the list changes its source (the language's
    /// names of its organizations and wars written in); the game is built from a copy of its own.</summary>
    public static Data_Game? NewGame_Return_Record(Data_Scenario scenario, int map, int slot, int land, int sea,
        OfficialScenarioNames? names, string language, IReadOnlyCollection<int> players, Engine.GameRandom random, out string? problem)
    {
        var m = new MainMenuScr
        {
            _Random = random,
            Scene_Selected_Map_ID_Currenting = map,
            Scene_NumberOf_Regions_Land = land,
            Scene_NumberOf_Regions_Sea = sea,
            Scene_Selected_Scenario_Type_Currenting = "official",
            Scene_Selected_Scenario_ID_Currenting = slot,
        };
        // the colours of the shown countries, which the record takes, as the menu's start-up sizes them
        m.UUI_Country_Color_CLRs = new Engine.Color[m.UUI_Country_Color_STRs.Length];
        var shown = m.Map_Sampler_Selected = new MapInMenuScr { _mainScr = m, Map_Land_Count = land };
        shown.Set();
        if (names != null)
        {
            // the maps before this one take no names: their tables are empty
            var maps = new MapInMenuScr[map + 1];
            for (int k = 0; k < map; k++) maps[k] = new MapInMenuScr();
            maps[map] = shown;
            names.Language_Do_Set_Official_Titles(language, maps);
            names.Language_Do_Set_Official_Countries(language, maps);
        }
        m.NGM_P_Do_Show_Scenario(scenario);
        m.MapUI_Do_Paint_Scenario();
        m.NGM_P_Do_Take_Scenario_Balance();
        foreach (int c in players)
            if ((uint)c < (uint)m.Ctrs_Is_Player.Length && m.NGM_P_Check_If_Country_Is_Present(c)) m.Ctrs_Is_Player[c] = "+";
        if ((problem = m.NGM_P_Do_Check_Scenario_Limits()) != null) return null;
        m.NGM_P_Do_Build_Record(m.Ctrs_Is_Player.Contains("+") ? GameMode_Players : GameMode_Spectator);
        return m._Data;
    }
}
