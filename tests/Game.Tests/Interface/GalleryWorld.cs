using Sovereign.Engine;
using Sovereign.Engine.Routines;
using Sovereign.Engine.Platform.Headless;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Interface;

/// <summary>The gallery's screens on the headless engine, as the gallery opens them: the committed assets (without
/// the map pictures), no stored settings, the gallery's seed; a game screen with the gallery's game handed over and its
/// announcement answered, or the menu.</summary>
internal sealed class GalleryWorld : IDisposable
{
    public const float Dt = 0.05f;
    private readonly HeadlessEngine _engine = new();

    public static string Assets => Path.Combine(MapAssets.RepoRoot(), "assets");

    /// <summary>The screens open in <paramref name="language"/>, as the gallery run with that language opens them.</summary>
    public GalleryWorld(string language = "EN")
    {
        Gallery.Language = language;
        // as the window does before each frame: the interface laid out in its 1280 x 720 window, for the code that
        // places things by where others are
        Scenes.BeforeFrame.Add(_ =>
        {
            if (Scenes.ActiveScene is { } scene)
                foreach (var canvas in Canvas.FindAll(scene.Root)) canvas.Refresh(LayoutCheck.Window.Size);
        }); Scenes.Register(MapScenes.MenuScene, s => Menu = MenuScene.Build(s, Assets, pictures: false));
        for (int m = 0; m < 4; m++)
        {
            int each = m;
            Scenes.Register(MapScenes.GameSceneOfMap(m), s => Game = GameScreenScene.Build(s, Assets, each, loadPicture: false).Holder);
        }
    }

    public SceneManager Scenes => _engine.Scenes;
    public GamePlayScr? Game { get; private set; }
    public MainMenuScr? Menu { get; private set; }
    public GameObject Root => Scenes.ActiveScene!.Root;

    /// <summary>A fresh game screen of the gallery's map with the gallery's game (the tutorial's, for
    /// <paramref name="tutorial"/>) loaded and, outside the tutorial, its announcement answered by Play.</summary>
    public GamePlayScr OpenGame(bool tutorial)
    {
        Fresh();
        Assert.True(GalleryGame.Hand_Over(Scenes, Assets, tutorial, out var problem), problem);
        Scenes.LoadScene(MapScenes.GameSceneOfMap(Gallery.Map));
        var h = Game!;
        Assert.True(Scenes.StepUntil(() => h.Scene_GameIsLoaded, 400, Dt), "the game screen never loaded the gallery's game");
        Assert.True(h.LastLoadProblem == null, h.LastLoadProblem);
        if (!tutorial) Assert.True(Run(h.StartHolderRoutine(GalleryGame.Play(h), "play")), "the announcement's Play never ended");
        return h;
    }

    /// <summary>A fresh menu, its start-up ended.</summary>
    public MainMenuScr OpenMenu()
    {
        Fresh();
        Scenes.LoadScene(MapScenes.MenuScene);
        var m = Menu!;
        Assert.True(Scenes.StepUntil(() => m.Scene_GameIsLoaded, 400, Dt), "the menu never finished its start-up");
        return m;
    }

    /// <summary>Runs frames until the routine has ended (false when it never does), then a few more for what it started.</summary>
    public bool Run(Routine run)
    {
        bool ended = Scenes.StepUntil(() => run.IsDone, 400, Dt);
        Scenes.StepFrames(4, Dt);
        return ended;
    }

    private void Fresh()
    {
        Scenes.Random = new GameRandom(Gallery.Seed);
        Scenes.Preferences.DeleteAll();
        Gallery.Language_Do_Store(Scenes.Preferences, Gallery.Language);
    }

    public void Dispose() => _engine.Dispose();
}
