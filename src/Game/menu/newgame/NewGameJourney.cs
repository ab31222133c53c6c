using Sovereign.Engine.Scenes;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The new-game journey as a player makes it, driven by the menu's keys on an engine without a window (the
/// tests and the benchmarks): the menu opened, a map and an official scenario chosen, countries marked as the
/// players', the start key sent, and the game screen of the map loading the new game. The menu and the four game
/// screens are registered on <paramref name="scenes"/>; <paramref name="pictures"/> loads the map pictures too.</summary>
public sealed class NewGameJourney
{
    private readonly SceneManager _scenes;
    private readonly float _dt;

    public NewGameJourney(SceneManager scenes, string assetsRoot, bool pictures = false, float dt = 0.05f)
    {
        _scenes = scenes;
        _dt = dt;
        scenes.Register(MapScenes.MenuScene, s => Menu = MenuScene.Build(s, assetsRoot, pictures));
        for (int m = 0; m < 4; m++)
        {
            int each = m;
            scenes.Register(MapScenes.GameSceneOfMap(m), s => Game = GameScreenScene.Build(s, assetsRoot, each, pictures).Holder);
        }
    }

    public MainMenuScr Menu { get; private set; } = null!;

    /// <summary>How a key is pressed: given the outline of the group's button tapped (null for a key of one button)
    /// and the key. Unset, the key goes straight to the menu's entry (the benchmarks); tests press the real button.</summary>
    public Action<SelectionOutline?, string>? Press { get; init; }
    /// <summary>The holder of the last game screen opened, or null.</summary>
    public GamePlayScr? Game { get; private set; }
    /// <summary>The new game's save, which the game screen deletes once it has loaded it.</summary>
    public string NewGameFile => Path.Combine(Menu.Scene_SavePath_For_Saves, StoredRecordFiles.SaveFileName(StoredRecordFiles.NewGameSlot));

    /// <summary>Opens the menu and runs frames until its start-up has ended.</summary>
    public MainMenuScr Open()
    {
        _scenes.LoadScene(MapScenes.MenuScene);
        if (!_scenes.StepUntil(() => Menu.Scene_GameIsLoaded, 100, _dt)) throw new InvalidOperationException("the menu never finished its start-up");
        return Menu;
    }

    /// <summary>Sends a key as a button sends it and lets frames pass for what it starts.</summary>
    public void Tap(string key, int frames = 6)
    {
        if (Press != null) Press(null, key);
        else Menu.MUI_P_TapOn_Buttons(key);
        _scenes.StepFrames(frames, _dt);
    }

    /// <summary>Switches on outline <paramref name="i"/> of a group, then sends its key, as the group's button does.</summary>
    public void Tap(SelectionOutline?[] outlines, int i, string key, int frames = 6)
    {
        if (Press != null) Press(outlines[i], key);
        else
        {
            outlines[i]!.Enabled = true;
            Menu.MUI_P_TapOn_Buttons(key);
        }
        _scenes.StepFrames(frames, _dt);
    }

    /// <summary>The new-game panel open on official scenario <paramref name="slot"/> of map <paramref name="map"/>.</summary>
    public void Choose(int map, int slot)
    {
        Tap("mmn button new game");
        if (map != Menu.Scene_Selected_Map_ID_Currenting) Tap(Menu.NGM_P_MAP_LP_Map_OUTs, map, "ngm map lp map");
        if (slot != Menu.Scene_Selected_Scenario_ID_Currenting) Tap(Menu.NGM_P_MAP_RP_Scenario_Official_OUTs, slot, "ngm map rp scenario official");
        if ((map, slot) != (Menu.Scene_Selected_Map_ID_Currenting, Menu.Scene_Selected_Scenario_ID_Currenting))
            throw new InvalidOperationException($"the menu shows no official scenario {slot} of map {map}");
    }

    /// <summary>The id of the country the menu lists as <paramref name="name"/>.</summary>
    public int Country(string name)
    {
        int c = Array.IndexOf(Menu.UUI_Country_TXTs, name);
        return c >= 0 ? c : throw new ArgumentException($"the scenario shown has no country {name}");
    }

    public void Tab(int tab) => Tap(Menu.NGM_P_TTL_OUTs, tab, "ngm ttl button");

    /// <summary>The player tab, with the countries named marked as the players'.</summary>
    public void Players(params string[] names)
    {
        Tab(4);
        foreach (var name in names) Tap(Menu.UUI_Country_OUTs, Country(name), "uui country");
    }

    /// <summary>Sends a hand-over key ("ngm pla cp start" with players, "ngm pla cp spectator" watched) and runs
    /// frames until the game screen has loaded the new game. A hand-over the menu refuses ends the wait at once, while
    /// its banner is still up, and throws with the banner's warning; so does a new game the game screen refuses, once
    /// it has sent the player back to the menu.</summary>
    public GamePlayScr Start(string key = "ngm pla cp start")
    {
        Game = null;
        Tap(key);
        bool Refused() => Game == null && Menu.LOA_P_Main is not { ActiveSelf: true } && Menu.MUI_P_WRN_GOB is { ActiveInHierarchy: true };
        bool SentBack() => Game is { Scene_GameIsLoaded: false } && _scenes.ActiveScene?.Index == MapScenes.MenuScene && Menu.Scene_GameIsLoaded;
        if (!_scenes.StepUntil(() => Game is { Scene_GameIsLoaded: true } || Refused() || SentBack(), 400, _dt)) throw new InvalidOperationException("the game screen never loaded the new game");
        if (Refused()) throw new InvalidOperationException("the menu refused the new game: " + Menu.MUI_P_WRN_TXT?.Text);
        if (SentBack()) throw new InvalidOperationException("the game screen refused the new game and went back to the menu: " + Menu.MUI_P_WRN_TXT?.Text);
        if (Game!.LastLoadProblem is { } problem) throw new InvalidOperationException("the new game could not be loaded: " + problem);
        return Game;
    }
}
