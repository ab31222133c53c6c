using Sovereign.Engine;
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

    /// <summary>Sends <paramref name="key"/> as a button does, then lets <paramref name="frames"/> frames pass.</summary>
    public void Tap(string key, int frames = 2)
    {
        H.MUI_P_TapOn_Buttons(key);
        _world.Scenes.StepFrames(frames, LifecycleWorld.Dt);
    }

    public void Frames(int n) => _world.Scenes.StepFrames(n, LifecycleWorld.Dt);

    /// <summary>Switches on the outline of button <paramref name="i"/> of a group and sends <paramref name="key"/>, as
    /// a tap on that button does.</summary>
    public void Choose(Engine.UI.SelectionOutline?[] outlines, int i, string key, int frames = 2)
    {
        outlines[i]!.Enabled = true;
        Tap(key, frames);
    }

    public Engine.Storage.Preferences Prefs => _world.Scenes.Preferences;
    public LifecycleWorld World => _world;

    public void Dispose() => _world.Dispose();
}
