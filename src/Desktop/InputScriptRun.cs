using System.Numerics;
using Sovereign.Engine.Input;
using Sovereign.Engine.Scenes;
using Sovereign.Game;

namespace Sovereign.Desktop;

/// <summary>A run of the window driven by an input script (<c>--input-script FILE</c>): the script's taps, drags and
/// keys stand in for the mouse and keyboard, its pictures are written and checked as the gallery's are, and the run
/// ends with the script. A scene that never came or a missing or blank picture fails the run.</summary>
public sealed class InputScriptRun
{
    private readonly SceneManager _scenes;
    private readonly InputScriptPlayer _player;
    private readonly List<string> _failures = new();
    private int _written;

    public InputScriptRun(SceneManager scenes, IReadOnlyList<ScriptStep> steps, string folder)
    {
        _scenes = scenes;
        _player = new InputScriptPlayer(steps, folder, Ready);
    }

    public bool Done => _player.Done;

    /// <summary>Raised when a step of the script begins.</summary>
    public event Action<ScriptStep>? StepBegun
    {
        add => _player.StepBegun += value;
        remove => _player.StepBegun -= value;
    }

    /// <summary>This frame's input; the picture to write of the frame about to be drawn, or null.</summary>
    public string? Feed(InputState input, float dt, Vector2 window) => _player.Feed(input, dt, window);

    public void Written(string path, bool ok)
    {
        if (ScreenshotCheck.Problem(path, ok) is { } problem) _failures.Add(problem);
        else _written++;
    }

    /// <summary>The summary line and the exit code.</summary>
    public int Finish()
    {
        if (_player.Failure is { } failure) _failures.Add("The input script stopped at " + failure);
        Console.WriteLine($"Input script: {_written} pictures written");
        foreach (var f in _failures) Console.Error.WriteLine(f);
        return _failures.Count == 0 ? 0 : 1;
    }

    // the scene of the kind is shown and its start-up (or the load of its game) has ended
    private bool Ready(string kind)
    {
        var root = _scenes.ActiveScene;
        if (root == null) return false;
        return kind == "menu"
            ? root.FindComponent<MainMenuScr>() is { Scene_GameIsLoaded: true }
            : root.FindComponent<GamePlayScr>() is { Scene_GameIsLoaded: true };
    }
}
