using Sovereign.Engine.Platform.Headless;
using Sovereign.Engine.Scenes;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.NewGame;

/// <summary>The menu and the four game screens over the committed maps and official scenarios, on one headless engine
/// with a data folder of its own (no pictures): a new game is chosen in the menu by its keys and handed over to the
/// game screen of its map, which loads it.</summary>
internal sealed class NewGameWorld : IDisposable
{
    public const float Dt = 0.05f;
    private readonly HeadlessEngine _engine = new();

    public NewGameWorld()
    {
        string assets = Path.Combine(MapAssets.RepoRoot(), "assets");
        Scenes.Register(MapScenes.MenuScene, s => Menu = MenuScene.Build(s, assets, pictures: false));
        for (int m = 0; m < 4; m++)
        {
            int each = m;
            Scenes.Register(MapScenes.GameSceneOfMap(m), s => Game = GameScreenScene.Build(s, assets, each, loadPicture: false).Holder);
        }
    }

    public HeadlessEngine Engine => _engine;
    public SceneManager Scenes => _engine.Scenes;
    public MainMenuScr Menu { get; private set; } = null!;
    /// <summary>The holder of the last game screen opened, or null.</summary>
    public GamePlayScr? Game { get; private set; }
    public string NewGameFile => Path.Combine(Menu.Scene_SavePath_For_Saves, StoredRecordFiles.SaveFileName(StoredRecordFiles.NewGameSlot));

    /// <summary>Opens the menu and runs frames until its start-up has ended.</summary>
    public MainMenuScr Open()
    {
        Scenes.LoadScene(MapScenes.MenuScene);
        Assert.True(Scenes.StepUntil(() => Menu.Scene_GameIsLoaded, 100, Dt), "the menu never finished its start-up");
        return Menu;
    }

    /// <summary>Sends a key as a button sends it and lets frames pass for what it starts.</summary>
    public void Tap(string key, int frames = 6)
    {
        Menu.MUI_P_TapOn_Buttons(key);
        Scenes.StepFrames(frames, Dt);
    }

    /// <summary>Switches on outline <paramref name="i"/> of a group, then sends its key, as the group's button does.</summary>
    public void Tap(Engine.UI.SelectionOutline?[] outlines, int i, string key, int frames = 6)
    {
        outlines[i]!.Enabled = true;
        Tap(key, frames);
    }

    /// <summary>The new-game panel open on official scenario <paramref name="slot"/> of map <paramref name="map"/>.</summary>
    public void Choose(int map, int slot)
    {
        Tap("mmn button new game");
        if (map != Menu.Scene_Selected_Map_ID_Currenting) Tap(Menu.NGM_P_MAP_LP_Map_OUTs, map, "ngm map lp map");
        if (slot != Menu.Scene_Selected_Scenario_ID_Currenting) Tap(Menu.NGM_P_MAP_RP_Scenario_Official_OUTs, slot, "ngm map rp scenario official");
        Assert.Equal((map, slot), (Menu.Scene_Selected_Map_ID_Currenting, Menu.Scene_Selected_Scenario_ID_Currenting));
    }

    /// <summary>The id of the country the menu lists as <paramref name="name"/>.</summary>
    public int Country(string name)
    {
        int c = Array.IndexOf(Menu.UUI_Country_TXTs, name);
        Assert.True(c >= 0, $"the scenario has no country {name}");
        return c;
    }

    public void Tab(int tab) => Tap(Menu.NGM_P_TTL_OUTs, tab, "ngm ttl button");

    /// <summary>The player tab, with the countries named marked as the players'.</summary>
    public void Players(params string[] names)
    {
        Tab(4);
        foreach (var name in names) Tap(Menu.UUI_Country_OUTs, Country(name), "uui country");
    }

    /// <summary>Sends a hand-over key and runs frames until the game screen has loaded the new game.</summary>
    public GamePlayScr Start(string key = "ngm pla cp start")
    {
        Game = null;
        Tap(key);
        Assert.True(Scenes.StepUntil(() => Game is { Scene_GameIsLoaded: true }, 400, Dt), "the game screen never loaded the new game");
        Assert.Null(Game!.LastLoadProblem);
        return Game;
    }

    public void Dispose() => _engine.Dispose();
}
