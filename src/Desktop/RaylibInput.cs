/*
 * Polls raylib for the window's current input and pushes it into the caller's InputState, opening
 * the frame with BeginFrame before anything else; the only data held here is a fixed key table.
 */
using System.Numerics;
using Raylib_cs;
using Sovereign.Engine.Input;

namespace Sovereign.Desktop;

/// <summary>Copies the window's mouse and keyboard into an <see cref="InputState"/> once a frame (y flipped so that the
/// origin is the lower-left corner).</summary>
public static class RaylibInput
{
    /// <summary>
    /// Keys outside this table never reach PressKey; both Enter keys map to the same InputKey.
    /// </summary>
    private static readonly (KeyboardKey Key, InputKey As)[] Keys =
    [
        (KeyboardKey.Backspace, InputKey.Backspace), (KeyboardKey.Delete, InputKey.Delete),
        (KeyboardKey.Left, InputKey.Left), (KeyboardKey.Right, InputKey.Right),
        (KeyboardKey.Home, InputKey.Home), (KeyboardKey.End, InputKey.End),
        (KeyboardKey.Enter, InputKey.Enter), (KeyboardKey.KpEnter, InputKey.Enter),
        (KeyboardKey.Escape, InputKey.Escape), (KeyboardKey.Tab, InputKey.Tab),
    ];

    public static void Feed(InputState input, float dt)
    {
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        input.BeginFrame(dt, new Vector2(w, h));
        var m = Raylib.GetMousePosition();
        // In a window 720 high, a raylib y of 700 becomes 20.
        input.SetMouse(new Vector2(m.X, h - m.Y),
            Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.IsMouseButtonDown(MouseButton.Right), Raylib.IsMouseButtonDown(MouseButton.Middle));
        input.SetModifiers(Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift),
            Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl));
        input.AddWheel(Raylib.GetMouseWheelMove());
        // Each call takes one queued character and 0 means empty, so several typed in one frame
        // all arrive. The range test drops control codes and surrogates; ConvertFromUtf32 throws
        // on the latter.
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c >= 32 && c <= 0x10FFFF && (c < 0xD800 || c > 0xDFFF)) input.AddText(char.ConvertFromUtf32(c));
        // IsKeyPressed fires only as the key goes down; the repeat test keeps a held key firing.
        foreach (var (key, asKey) in Keys)
            if (Raylib.IsKeyPressed(key) || Raylib.IsKeyPressedRepeat(key)) input.PressKey(asKey);
    }
}
