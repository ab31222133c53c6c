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
    private readonly NewGameJourney _journey;

    public NewGameWorld() => _journey = new NewGameJourney(_engine.Scenes, Path.Combine(MapAssets.RepoRoot(), "assets"), dt: Dt)
    {
        Press = Fixtures.Player.Menu_Press(() => _journey!.Menu),
    };

    public HeadlessEngine Engine => _engine;
    public SceneManager Scenes => _engine.Scenes;
    public MainMenuScr Menu => _journey.Menu;
    /// <summary>The holder of the last game screen opened, or null.</summary>
    public GamePlayScr? Game => _journey.Game;
    public string NewGameFile => _journey.NewGameFile;

    public MainMenuScr Open() => _journey.Open();
    public void Tap(string key, int frames = 6) => _journey.Tap(key, frames);
    public void Tap(Engine.UI.SelectionOutline?[] outlines, int i, string key, int frames = 6) => _journey.Tap(outlines, i, key, frames);
    public void Choose(int map, int slot) => _journey.Choose(map, slot);
    public int Country(string name) => _journey.Country(name);
    public void Tab(int tab) => _journey.Tab(tab);
    public void Players(params string[] names) => _journey.Players(names);
    public GamePlayScr Start(string key = "ngm pla cp start") => _journey.Start(key);

    public void Dispose() => _engine.Dispose();
}
