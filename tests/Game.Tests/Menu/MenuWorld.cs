using Sovereign.Engine.Platform.Headless;
using Sovereign.Engine.Scenes;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Menu;

/// <summary>The menu screen on the headless engine with a data folder of its own: the synthetic test map stands in for
/// each of the four maps (its scene data and mask), beside the committed menu texts and official scenarios; no pictures,
/// no atlases. <see cref="Open"/> opens the menu and runs frames until its start-up has ended.</summary>
internal sealed class MenuWorld : IDisposable
{
    public const float Dt = 0.05f;
    private readonly HeadlessEngine _engine = new();

    public MenuWorld()
    {
        Assets = Path.Combine(_engine.Root, "assets");
        for (int m = 0; m < 4; m++)
        {
            var folder = Path.Combine(Assets, "maps", $"map{m}");
            Directory.CreateDirectory(folder);
            foreach (var f in new[] { "scene.json", "mask.png" })
                File.Copy(Path.Combine(MapAssets.TestMapFolder, f), Path.Combine(folder, f));
        }
        string repo = Path.Combine(MapAssets.RepoRoot(), "assets");
        Copy(Path.Combine(repo, "texts", "menu"), Path.Combine(Assets, "texts", "menu"));
        Copy(Path.Combine(repo, "scenarios"), Path.Combine(Assets, "scenarios"));
        Scenes.Register(MapScenes.MenuScene, s =>
        {
            Menu = MenuScene.Build(s, Assets, pictures: false);
            BeforeOpen?.Invoke(Menu);
        });
    }

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public string Assets { get; }
    public HeadlessEngine Engine => _engine;
    public SceneManager Scenes => _engine.Scenes;
    public Engine.Storage.Preferences Prefs => Scenes.Preferences;
    public string Data => _engine.Folders.Data;
    public MainMenuScr Menu { get; private set; } = null!;
    /// <summary>Run on the menu when it is built, before its start-up (to give it pictures a test reads back).</summary>
    public Action<MainMenuScr>? BeforeOpen { get; set; }

    /// <summary>Writes <paramref name="record"/> into the data folder at <paramref name="relative"/>.</summary>
    public string WriteFile(string relative, object record)
    {
        var path = Path.Combine(Data, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        StoredRecordFiles.Write(path, record);
        return path;
    }

    /// <summary>Opens the menu (a new one each time) and runs frames until its start-up has ended.</summary>
    public MainMenuScr Open()
    {
        Scenes.LoadScene(MapScenes.MenuScene);
        Assert.True(Scenes.StepUntil(() => Menu.Scene_GameIsLoaded, 100, Dt), "the menu never finished its start-up");
        return Menu;
    }

    /// <summary>Sends a key as a button sends it and lets frames pass until nothing the key started waits any more.</summary>
    public void Tap(string key, int frames = 4)
    {
        Fixtures.Player.Press(Menu, key);
        Scenes.StepFrames(frames, Dt);
    }

    /// <summary>Presses button <paramref name="i"/> of a group that shares <paramref name="key"/>, then lets frames pass.</summary>
    public void Tap(Engine.UI.SelectionOutline?[] outlines, int i, string key, int frames = 4)
    {
        Fixtures.Player.Press(outlines, i, key);
        Scenes.StepFrames(frames, Dt);
    }

    /// <summary>Changes the language as a player does: the settings opened (unless they are), the language's button
    /// tapped, and the settings closed again by their accept.</summary>
    public void Language(int button)
    {
        bool open = Menu.SET_P_Main is { ActiveInHierarchy: true };
        if (!open) Tap("mmn button settings");
        Tap(Menu.SET_P_Language_OUTs, button, "set button language");
        if (!open) Tap("set open/close");
    }

    /// <summary>A tap on the shown button of <paramref name="key"/> that may be greyed out: whether it acted.</summary>
    public bool Try(string key, int frames = 4)
    {
        bool acted = Fixtures.Player.Tap(Fixtures.Player.Root(Menu), key);
        Scenes.StepFrames(frames, Dt);
        return acted;
    }

    /// <summary>Sends <paramref name="key"/> straight to the menu's entry, for the tests of the handler itself (a key no
    /// control sends in that state), then lets frames pass.</summary>
    public void Send(string key, int frames = 4)
    {
        Menu.MUI_P_TapOn_Buttons(key);
        Scenes.StepFrames(frames, Dt);
    }

    /// <summary>Switches on outline <paramref name="i"/> of a group and sends its key straight to the entry (see
    /// <see cref="Send(string, int)"/>).</summary>
    public void Send(Engine.UI.SelectionOutline?[] outlines, int i, string key, int frames = 4)
    {
        outlines[i]!.Enabled = true;
        Send(key, frames);
    }

    /// <summary>Types into <paramref name="field"/> and ends the edit with Enter (or as a tap elsewhere ends it).</summary>
    public void Type(Engine.UI.InputField? field, string text, bool enter = true, int frames = 4)
    {
        Fixtures.Player.Type(field, text, enter);
        Scenes.StepFrames(frames, Dt);
    }

    public int Clicks => _engine.Audio.Events.Count(e => e == $"play {GamePlayScr.AUD_UI_Clicked_Standard}");

    public void Dispose() => _engine.Dispose();
}
