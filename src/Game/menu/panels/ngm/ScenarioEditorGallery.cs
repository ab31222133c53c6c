namespace Sovereign.Game;

/// <summary>The scenario editor in the gallery: on each map a player-made scenario saved from the official one and
/// shown; the region editor after a few taps on the map (a country chosen, regions given, an army placed, a region
/// occupied) and zoomed in; the organization and war editor with an organization selected and then a war added, named and given its two sides.</summary>
public sealed class ScenarioEditorGallery : IGalleryPanel
{
    public string Screen => "menu";
    public string Panel => "editor";

    public IEnumerable<GalleryState> States =>
    [
        State("map-europe", Outline(m => m.SET_P_Language_OUTs, Gallery.LanguageButton), "set button language", "mmn button new game", Name("My Europe"), "ngm map cp save as"),
        State("map-asia", Outline(m => m.NGM_P_MAP_LP_Map_OUTs, 1), "ngm map lp map", Name("My Asia"), "ngm map cp save as"),
        State("map-america", Outline(m => m.NGM_P_MAP_LP_Map_OUTs, 2), "ngm map lp map", Name("My America"), "ngm map cp save as"),
        State("map-africa", Outline(m => m.NGM_P_MAP_LP_Map_OUTs, 3), "ngm map lp map", Name("My Africa"), "ngm map cp save as"),
        State("regions", "ngm map cp edit",
            Outline(m => m.UUI_Country_OUTs, 7), "uui country", Tap(542), Tap(543), Tap(544),
            Outline(m => m.NGM_P_REG_LP_ClickFunctions_OUTs, MainMenuScr.NGM_P_Function_Army), "ngm reg lp click function", Tap(545),
            Outline(m => m.NGM_P_REG_LP_ClickFunctions_OUTs, MainMenuScr.NGM_P_Function_Occupy), "ngm reg lp click function", Tap(546),
            (Action<MainMenuScr>)(m => m.NGM_P_REG_RP_CloseUpSlider!.Value = 3), "ngm reg rp closeup",
            (Action<MainMenuScr>)(m => m.NGM_P_REG_RP_ScrollRect!.NormalizedPosition = new System.Numerics.Vector2(0.75f, 0.8f))),
        State("regions-search", (Action<MainMenuScr>)(m => m.NGM_P_REG_LP_Filter_Search_IF!.Text = "gu"), "ngm reg lp search find"),
        State("organization", Outline(m => m.NGM_P_TTL_OUTs, 2), "ngm ttl button", Outline(m => m.UUI_Organization_OUTs, FirstInUse(m => m.UUI_Organization_GOBs)), "uui organization"),
        State("war", "ngm ctr lp add war", Outline(m => m.UUI_War_OUTs, FirstInUse(m => m.UUI_War_GOBs)), "uui war",
            (Action<MainMenuScr>)(m => m.NGM_P_CTR_RP_WAR_Name_IF!.Text = m.Language_Of_Texts == "RU" ? "Война за Нил" : "War of the Nile"), "ngm ctr rp rename war",
            "ngm ctr rp add country to a", Tick(7, 14, 15, 8), "act m2 button a", "ngm ctr rp add country to b", Tick(18, 16, 20, 21, 17), "act m2 button a"),
    ];

    /// <summary>The index of the first shown item of a list.</summary>
    internal static Func<MainMenuScr, int> FirstInUse(Func<MainMenuScr, Engine.GameObject?[]> items) =>
        m => Math.Max(0, Array.FindIndex(items(m), item => item is { ActiveSelf: true }));

    internal static Action<MainMenuScr> Outline(Func<MainMenuScr, Engine.UI.SelectionOutline?[]> outlines, int i) => m => outlines(m)[i]!.Enabled = true;

    internal static Action<MainMenuScr> Outline(Func<MainMenuScr, Engine.UI.SelectionOutline?[]> outlines, Func<MainMenuScr, int> i) =>
        m => outlines(m)[i(m)]!.Enabled = true;

    /// <summary>The country picker's ticks of <paramref name="countries"/>, as its items leave them.</summary>
    private static Action<MainMenuScr> Tick(params int[] countries) => m =>
    {
        var marks = new string('-', m.Scene_NumberOf_Countries_All).ToCharArray();
        foreach (int c in countries) marks[c] = '+';
        m.ACT_P_M2_Countries_IsMarked = new string(marks);
        m.ACT_P_M2_Countries_Selected_INT = countries.Length;
        if (m.ACT_P_M2_Button_Accept_IMG is { } accept) accept.Color = m.Col_Button_Original;
    };

    private static Action<MainMenuScr> Name(string name) => m => m.NGM_P_MAP_CP_ScenarioName_IF!.Text = name;

    private static Action<MainMenuScr> Tap(int region) => m =>
    {
        m.Map_Clicked_ID = region;
        m.MUI_P_TapOn_Buttons("ngm reg rp region");
    };

    /// <summary>A state reached by acting on the menu and sending keys in turn, each key's routine let run to its end.</summary>
    internal static GalleryState State(string name, params object[] steps) =>
        new(name, _ => throw new InvalidOperationException($"{name} is a state of the menu")) { EnterMenu = m => Run(m, steps) };

    private static IEnumerator<object?> Run(MainMenuScr m, object[] steps)
    {
        foreach (var step in steps)
        {
            if (step is Action<MainMenuScr> act) act(m);
            else m.MUI_P_TapOn_Buttons((string)step);
            for (int f = 0; f < 300 && m.MUI_P_Routine_Buttons is { IsDone: false }; f++) yield return null;
            yield return null;
        }
    }
}
