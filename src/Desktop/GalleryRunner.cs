using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.Scenes;
using Sovereign.Game;

namespace Sovereign.Desktop;

/// <summary>The gallery: for each panel with gallery states a fresh screen — a game screen of the gallery's map (the
/// gallery's new game of an official scenario, a fixed random seed), or the menu for a menu panel, with no stored settings — put through the panel's states one after another by
/// the keys each state sends; after each state the window is written as <c>&lt;screen&gt;-&lt;panel&gt;-&lt;state&gt;.png</c>
/// into the folder. A state that fails, a picture that is missing or blank, counts as a failure.</summary>
public sealed class GalleryRunner
{
    private const int LoadFrames = 900, StateFrames = 900, SettleFrames = 4;
    private readonly SceneManager _scenes;
    private readonly string _folder;
    private readonly IEnumerator<string?> _steps;
    private readonly List<string> _written = new();

    public GalleryRunner(SceneManager scenes, string folder)
    {
        _scenes = scenes;
        _folder = Path.GetFullPath(folder);
        _steps = Steps().GetEnumerator();
    }

    public List<string> Failures { get; } = new();
    public bool Done { get; private set; }
    /// <summary>Frames each state is held after its picture, for a benchmark of its frame rate (environment
    /// SOVEREIGN_GALLERY_HOLD; 0: none).</summary>
    public int HoldFrames { get; init; } = HoldFromEnvironment();
    /// <summary>The state being held (its picture's name), or null.</summary>
    public string? Holding { get; private set; }
    /// <summary>The state being entered (its picture's name): the frames from its first key to its picture and the
    /// frames it is held after it, the ones a player waits through when opening the panel, switching the tab or the
    /// map (null on the frame that writes the picture).</summary>
    public string? Entering { get; private set; }

    private static int HoldFromEnvironment() =>
        int.TryParse(Environment.GetEnvironmentVariable("SOVEREIGN_GALLERY_HOLD"), System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 0;

    // the frames a state is held after its picture, named by it
    private IEnumerable<string?> Hold(string picture)
    {
        if (HoldFrames == 0) yield break;
        Holding = Entering = Path.GetFileNameWithoutExtension(picture);
        for (int f = 0; f < HoldFrames; f++) yield return null;
        Holding = Entering = null;
    }

    /// <summary>Called once a frame after the scene step: the picture to write of the frame about to be drawn, or null.</summary>
    public string? Next()
    {
        if (Done) return null;
        try
        {
            if (_steps.MoveNext()) return _steps.Current;
        }
        catch (Exception e)
        {
            Failures.Add($"The gallery stopped: {e.GetType().Name}: {e.Message}");
        }
        Done = true;
        return null;
    }

    /// <summary>After a picture was written (or not): checks that it is there and not blank.</summary>
    public void Written(string path, bool ok)
    {
        if (ScreenshotCheck.Problem(path, ok) is { } problem) Failures.Add(problem);
        else _written.Add(path);
    }

    /// <summary>The summary line and the exit code.</summary>
    public int Finish()
    {
        Console.WriteLine($"Gallery: {_written.Count} pictures in {_folder}");
        foreach (var f in Failures) Console.Error.WriteLine(f);
        return Failures.Count == 0 && _written.Count > 0 ? 0 : 1;
    }

    private IEnumerable<string?> Steps()
    {
        Directory.CreateDirectory(_folder);
        foreach (var panel in Gallery.Panels)
        {
            _scenes.Random = new GameRandom(Gallery.Seed);
            // no panel's states reach the next panel's screen through the settings and the look they store
            _scenes.Preferences.DeleteAll();
            Gallery.Language_Do_Store(_scenes.Preferences, Gallery.Language);
            if (panel.Screen == "menu")
            {
                foreach (var step in MenuSteps(panel)) yield return step;
                continue;
            }
            if (!GalleryGame.Hand_Over(_scenes, DesktopApp.AssetsRoot(), panel.Tutorial, out var problem)) Failures.Add($"No game for {panel.Panel}: {problem}");
            _scenes.LoadScene(MapScenes.GameSceneOfMap(Gallery.Map));
            var holder = _scenes.ActiveScene?.FindComponent<GamePlayScr>();
            if (holder == null) { Failures.Add($"No game screen for {panel.Panel}"); continue; }
            int frames = 0;
            while (!holder.Scene_GameIsLoaded && frames++ < LoadFrames) yield return null;
            if (!holder.Scene_GameIsLoaded) { Failures.Add($"The game screen never loaded for {panel.Panel}"); continue; }
            for (int f = 0; f < SettleFrames; f++) yield return null;
            // the tutorial's first step is what its game opens with
            if (!panel.Tutorial)
            {
                var play = holder.StartHolderRoutine(GalleryGame.Play(holder), "gallery play");
                while (!play.IsDone && frames++ < LoadFrames) yield return null;
            }
            foreach (var state in panel.States)
            {
                Entering = Path.GetFileNameWithoutExtension(Gallery.FileName(panel, state));
                var run = holder.StartHolderRoutine(state.Enter(holder), "gallery " + state.Name);
                frames = 0;
                while (!run.IsDone && frames++ < StateFrames) yield return null;
                if (!run.IsDone) Failures.Add($"The state {panel.Panel}-{state.Name} never ended");
                for (int f = 0; f < SettleFrames; f++) yield return null;
                Entering = null;
                var picture = Path.Combine(_folder, Gallery.FileName(panel, state));
                yield return picture;
                foreach (var hold in Hold(picture)) yield return hold;
            }
        }
    }

    /// <summary>The states of a menu panel, on a menu opened afresh.</summary>
    private IEnumerable<string?> MenuSteps(IGalleryPanel panel)
    {
        _scenes.LoadScene(MapScenes.MenuScene);
        var menu = _scenes.ActiveScene?.FindComponent<MainMenuScr>();
        if (menu == null) { Failures.Add($"No menu for {panel.Panel}"); yield break; }
        int frames = 0;
        while (!menu.Scene_GameIsLoaded && frames++ < LoadFrames) yield return null;
        if (!menu.Scene_GameIsLoaded) { Failures.Add($"The menu never started for {panel.Panel}"); yield break; }
        for (int f = 0; f < SettleFrames; f++) yield return null;
        foreach (var state in panel.States)
        {
            if (state.EnterMenu == null) { Failures.Add($"The state {panel.Panel}-{state.Name} is no state of the menu"); continue; }
            Entering = Path.GetFileNameWithoutExtension(Gallery.FileName(panel, state));
            var run = menu.StartHolderRoutine(state.EnterMenu(menu), "gallery " + state.Name);
            frames = 0;
            while (!run.IsDone && frames++ < StateFrames) yield return null;
            if (!run.IsDone) Failures.Add($"The state {panel.Panel}-{state.Name} never ended");
            for (int f = 0; f < SettleFrames; f++) yield return null;
            Entering = null;
            var picture = Path.Combine(_folder, Gallery.FileName(panel, state));
            yield return picture;
            foreach (var hold in Hold(picture)) yield return hold;
        }
    }
}
