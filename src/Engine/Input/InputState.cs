using System.Numerics;

namespace Sovereign.Engine.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger: its id, position and the movement of this frame, in screen pixels from the lower-left corner.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase);

/// <summary>Keys the interface reacts to (text editing and confirmation).</summary>
public enum InputKey { Backspace, Delete, Left, Right, Home, End, Enter, Escape, Tab }

/// <summary>The pointer and keyboard state of one frame. The desktop feeds it before the frame runs; tests set it by hand.
/// Screen coordinates are pixels with (0, 0) at the lower-left corner of the window and y going up.</summary>
public sealed class InputState
{
    public const int Left = 0, Right = 1, Middle = 2;

    private readonly List<Touch> _touches = new();
    private readonly bool[] _held = new bool[3];
    private readonly bool[] _down = new bool[3];
    private readonly bool[] _up = new bool[3];
    private readonly List<InputKey> _keys = new();
    private readonly HashSet<int> _overUi = new();
    private bool _hasMouse;

    /// <summary>The input of the running game; the desktop and the interface dispatcher share it.</summary>
    public static InputState Current { get; set; } = new();

    public Vector2 ScreenSize { get; private set; } = new(1280, 720);
    public float DeltaTime { get; private set; }
    public int FrameCount { get; private set; }

    public IReadOnlyList<Touch> Touches => _touches;
    public int TouchCount => _touches.Count;
    public Touch GetTouch(int index) => _touches[index];

    public Vector2 MousePosition { get; private set; }
    public Vector2 MouseDelta { get; private set; }
    /// <summary>Wheel notches of this frame, positive away from the user.</summary>
    public float WheelDelta { get; private set; }
    public string TypedText { get; private set; } = "";
    public IReadOnlyList<InputKey> KeysPressed => _keys;
    public bool ShiftHeld { get; private set; }
    public bool ControlHeld { get; private set; }

    public bool GetMouseButton(int button) => (uint)button < 3 && _held[button];
    public bool GetMouseButtonDown(int button) => (uint)button < 3 && _down[button];
    public bool GetMouseButtonUp(int button) => (uint)button < 3 && _up[button];
    public bool AnyMouseButtonHeld => _held[0] || _held[1] || _held[2];

    /// <summary>Whether the mouse pointer (id -1) or a touch (its finger id) lies over an interface element; the interface
    /// dispatcher sets this each frame before the game's frame code runs.</summary>
    public bool IsPointerOverUI(int pointerId = -1) => _overUi.Contains(pointerId);

    public void SetPointerOverUI(int pointerId, bool over)
    {
        if (over) _overUi.Add(pointerId); else _overUi.Remove(pointerId);
    }

    /// <summary>Starts a frame: clears the edges, wheel, typed text and keys of the previous one.</summary>
    public void BeginFrame(float deltaTime, Vector2 screenSize)
    {
        DeltaTime = deltaTime;
        ScreenSize = screenSize;
        FrameCount++;
        Array.Clear(_down);
        Array.Clear(_up);
        WheelDelta = 0;
        TypedText = "";
        _keys.Clear();
        MouseDelta = Vector2.Zero;
    }

    /// <summary>The mouse of this frame; press and release edges are found against the previous frame.</summary>
    public void SetMouse(Vector2 position, bool left, bool right, bool middle = false)
    {
        MouseDelta = _hasMouse ? position - MousePosition : Vector2.Zero;
        _hasMouse = true;
        MousePosition = position;
        Span<bool> now = [left, right, middle];
        for (int i = 0; i < 3; i++)
        {
            _down[i] = now[i] && !_held[i];
            _up[i] = !now[i] && _held[i];
            _held[i] = now[i];
        }
    }

    public void SetModifiers(bool shift, bool control)
    {
        ShiftHeld = shift;
        ControlHeld = control;
    }

    public void AddWheel(float notches) => WheelDelta += float.IsFinite(notches) ? notches : 0;
    public void AddText(string text) => TypedText += text;
    public void PressKey(InputKey key) => _keys.Add(key);

    public void SetTouches(IEnumerable<Touch> touches)
    {
        _touches.Clear();
        _touches.AddRange(touches);
    }

    /// <summary>The primary pointer: the first touch, else the mouse.</summary>
    public Vector2 PointerPosition => _touches.Count > 0 ? _touches[0].Position : MousePosition;
}
