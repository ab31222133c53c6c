namespace Sovereign.Game;

/// <summary>The new-game panel in the gallery: Africa's first official scenario shown, Nigeria chosen in the regions
/// tab, then every tab in turn: the map with the chosen country's card, the countries, the balance with another
/// difficulty and era, the player tab before and after Nigeria is the player's, and a search of the computer's
/// countries.</summary>
public sealed class NewGameGallery : IGalleryPanel
{
    public string Screen => "menu";
    public string Panel => "new-game";

    private const int Africa = 3, Nigeria = 24;

    public IEnumerable<GalleryState> States =>
    [
        State("africa", (m => m.NGM_P_MAP_LP_Map_OUTs[Africa]!.Enabled = true, "mmn button new game"), (null, "ngm map lp map")),
        State("regions", Tab(1), (m => m.UUI_Country_OUTs[Nigeria]!.Enabled = true, "uui country")),
        State("map", Tab(0)),
        State("countries", Tab(2)),
        State("balance", Tab(3), (m => m.NGM_P_BAL_LP_Difficulty_OUTs[2]!.Enabled = true, "ngm bal lp difficulty"),
            (m => m.NGM_P_BAL_LP_Age_OUTs[1]!.Enabled = true, "ngm bal lp age")),
        State("player", Tab(4)),
        State("player-chosen", (m => m.UUI_Country_OUTs[Nigeria]!.Enabled = true, "uui country")),
        State("player-search", (m => m.NGM_P_PLA_LP_Filter_Search_IF!.Text = "ma", "ngm pla lp search find")),
    ];

    private static (Action<MainMenuScr>?, string) Tab(int tab) => (m => m.NGM_P_TTL_OUTs[tab]!.Enabled = true, "ngm ttl button");

    /// <summary>A state reached by taps one after another, each after its act, each waited for to its end (a tab
    /// waits a moment behind its curtain).</summary>
    private static GalleryState State(string name, params (Action<MainMenuScr>? Act, string Key)[] taps) =>
        new(name, _ => throw new InvalidOperationException($"{name} is a state of the menu")) { EnterMenu = m => Tap(m, taps) };

    private static IEnumerator<object?> Tap(MainMenuScr m, (Action<MainMenuScr>? Act, string Key)[] taps)
    {
        foreach (var (act, key) in taps)
        {
            act?.Invoke(m);
            m.MUI_P_TapOn_Buttons(key);
            for (int frames = 0; m.MUI_P_Routine_Buttons is { IsDone: false } && frames < 300; frames++) yield return null;
            for (int f = 0; f < 3; f++) yield return null;
        }
    }
}
