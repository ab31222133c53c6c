using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Input;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Fixtures;

/// <summary>The window's mouse and keyboard on a headless scene manager: each frame the input goes through the
/// interface dispatcher before the scene's frame runs, as on the desktop, so a press reaches whatever lies topmost under
/// the pointer and a field loses the keyboard when something else is pressed.</summary>
internal sealed class Mouse
{
    private readonly SceneManager _scenes;
    private readonly float _dt;
    private readonly UIEventSystem _ui;
    private readonly InputState _input = new();
    private Vector2 _at = new(1, 1);
    private bool _left;
    private string _typed = "";

    public Mouse(SceneManager scenes, float dt)
    {
        (_scenes, _dt) = (scenes, dt);
        _ui = new UIEventSystem(_input);
        scenes.BeforeFrame.Add(_ =>
        {
            _input.BeginFrame(_dt, Player.Window.Size);
            _input.SetMouse(_at, _left, false);
            if (_typed.Length > 0) _input.AddText(_typed);
            _typed = "";
            if (_scenes.ActiveScene is { } scene) _ui.Step(scene.Root);
        });
    }

    /// <summary>A click at the middle of <paramref name="obj"/>'s rectangle: the pointer moves there, is pressed for a
    /// frame and released.</summary>
    public void Click(GameObject obj)
    {
        var at = obj.GetComponent<UIRect>()!.WorldRect.Center;
        Frame(at, false);
        Frame(at, true);
        Frame(at, false);
    }

    /// <summary>Letters typed into the field that has the keyboard, in one frame.</summary>
    public void Type(string text)
    {
        _typed = text;
        Frame(_at, false);
    }

    private void Frame(Vector2 at, bool left)
    {
        (_at, _left) = (at, left);
        _scenes.Step(_dt);
    }
}
