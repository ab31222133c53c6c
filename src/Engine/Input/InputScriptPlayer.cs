using System.Numerics;

namespace Sovereign.Engine.Input;

/// <summary>Plays an input script into an <see cref="InputState"/> once a frame, in place of the mouse and keyboard:
/// a tap is the button held for its frames and released on the next, a drag moves from its start to its end over
/// its frames and releases there, a key, a text, a wheel and a picture take one frame each. Positions are turned
/// from the script's top-left origin into the input's lower-left one.</summary>
public sealed class InputScriptPlayer
{
    private readonly IEnumerator<Frame> _frames;
    private readonly Func<string, bool> _sceneReady;
    private readonly string _folder;
    private Vector2 _pointer;

    private readonly record struct Frame(bool Left, InputKey? Key = null, string? Text = null, float Wheel = 0, string? Shot = null);

    /// <param name="sceneReady">Whether the scene of a kind ("menu", "game") is shown and loaded.</param>
    /// <param name="folder">The folder the pictures' names are relative to.</param>
    public InputScriptPlayer(IReadOnlyList<ScriptStep> steps, string folder, Func<string, bool> sceneReady)
    {
        _sceneReady = sceneReady;
        _folder = Path.GetFullPath(folder);
        _frames = Frames(steps).GetEnumerator();
    }

    public bool Done { get; private set; }
    /// <summary>Raised when a step begins, in the frame that feeds its first input (a benchmark times from it).</summary>
    public event Action<ScriptStep>? StepBegun;
    /// <summary>Why the run failed (a scene that never came), or null.</summary>
    public string? Failure { get; private set; }
    /// <summary>The pictures asked for so far, full paths.</summary>
    public List<string> Shots { get; } = new();

    /// <summary>Feeds this frame's input; returns the picture to write of the frame about to be drawn, or null. Once the
    /// script has ended the input stays at rest.</summary>
    public string? Feed(InputState input, float dt, Vector2 window)
    {
        input.BeginFrame(dt, window);
        var frame = !Done && _frames.MoveNext() ? _frames.Current : new Frame(false);
        input.SetMouse(new Vector2(_pointer.X, window.Y - _pointer.Y), frame.Left, false);
        input.SetModifiers(false, false);
        if (frame.Key is { } key) input.PressKey(key);
        if (frame.Text != null) input.AddText(frame.Text);
        if (frame.Wheel != 0) input.AddWheel(frame.Wheel);
        if (frame.Shot == null) return null;
        Shots.Add(frame.Shot);
        return frame.Shot;
    }

    private IEnumerable<Frame> Frames(IReadOnlyList<ScriptStep> steps)
    {
        foreach (var step in steps)
        {
            StepBegun?.Invoke(step);
            switch (step)
            {
                case WaitStep s:
                    for (int i = 0; i < s.Frames; i++) yield return new Frame(false);
                    break;
                case WaitSceneStep s:
                    int waited = 0;
                    while (!_sceneReady(s.Scene))
                    {
                        if (++waited > s.Frames)
                        {
                            Failure = $"line {s.Line}: the {s.Scene} was not shown within {s.Frames} frames";
                            Done = true;
                            yield break;
                        }
                        yield return new Frame(false);
                    }
                    break;
                case TapStep s:
                    _pointer = s.At;
                    for (int i = 0; i < s.Frames; i++) yield return new Frame(true);
                    yield return new Frame(false);
                    break;
                case DragStep s:
                    _pointer = s.From;
                    yield return new Frame(true);
                    for (int i = 1; i <= s.Frames; i++)
                    {
                        _pointer = Vector2.Lerp(s.From, s.To, i / (float)s.Frames);
                        yield return new Frame(true);
                    }
                    yield return new Frame(false);
                    break;
                case KeyStep s:
                    yield return new Frame(false, Key: s.Key);
                    break;
                case TextStep s:
                    yield return new Frame(false, Text: s.Text);
                    break;
                case WheelStep s:
                    _pointer = s.At;
                    yield return new Frame(false, Wheel: s.Notches);
                    break;
                case ShotStep s:
                    yield return new Frame(false, Shot: Path.Combine(_folder, s.File));
                    break;
            }
        }
        Done = true;
    }
}
