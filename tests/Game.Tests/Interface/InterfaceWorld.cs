using Sovereign.Engine;
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Lifecycle;

namespace Sovereign.Game.Tests.Interface;

/// <summary>A game screen over the synthetic test map with its whole interface, on the headless engine, loaded and with
/// the interface sounds on (the settings' default), so that a test counts the clicks of its keys.</summary>
internal sealed class InterfaceWorld : IDisposable
{
    private readonly LifecycleWorld _world;

    /// <summary>A screen of the synthetic test map, or of a committed map ("map0" .. "map3").</summary>
    public InterfaceWorld(string map = "test")
    {
        _world = new LifecycleWorld(map);
        H = _world.Open();
    }

    public GamePlayScr H { get; }

    /// <summary>The standard clicks played so far.</summary>
    public int Clicks => _world.Engine.Audio.Events.Count(e => e == "play " + GamePlayScr.AUD_UI_Clicked_Standard);
    public List<string> Sounds => _world.Engine.Audio.Events;

    /// <summary>Presses the shown button of <paramref name="key"/>, then lets <paramref name="frames"/> frames pass.</summary>
    public void Tap(string key, int frames = 2)
    {
        Player.Press(H, key);
        _world.Scenes.StepFrames(frames, LifecycleWorld.Dt);
    }

    /// <summary>A tap on the shown button of <paramref name="key"/> that may be greyed out: whether it acted.</summary>
    public bool Try(string key, int frames = 2)
    {
        bool acted = Player.Tap(Player.Root(H), key);
        _world.Scenes.StepFrames(frames, LifecycleWorld.Dt);
        return acted;
    }

    /// <summary>Types into <paramref name="field"/> and ends the edit with Enter, which sends its key.</summary>
    public void Type(Engine.UI.InputField? field, string text, int frames = 2)
    {
        Player.Type(field, text);
        _world.Scenes.StepFrames(frames, LifecycleWorld.Dt);
    }

    /// <summary>Sends <paramref name="key"/> straight to the handler, for the tests of the handler itself (panels
    /// replaced by stand-ins, or a key in a state where no control sends it), then lets frames pass.</summary>
    public void Send(string key, int frames = 2)
    {
        H.MUI_P_TapOn_Buttons(key);
        _world.Scenes.StepFrames(frames, LifecycleWorld.Dt);
    }

    /// <summary>The Esc key, then <paramref name="frames"/> frames.</summary>
    public void Escape(int frames = 2)
    {
        H._UiKit!.Habits.Escape();
        _world.Scenes.StepFrames(frames, LifecycleWorld.Dt);
    }

    public void Frames(int n) => _world.Scenes.StepFrames(n, LifecycleWorld.Dt);

    /// <summary>Presses button <paramref name="i"/> of a group that shares <paramref name="key"/>, then lets
    /// <paramref name="frames"/> frames pass.</summary>
    public void Choose(Engine.UI.SelectionOutline?[] outlines, int i, string key, int frames = 2)
    {
        Player.Press(outlines, i, key);
        Frames(frames);
    }

    public Engine.Storage.Preferences Prefs => _world.Scenes.Preferences;
    public LifecycleWorld World => _world;

    public void Dispose() => _world.Dispose();
}
