using System.Numerics;

namespace Sovereign.Engine.Input;

/// <summary>On the desktop there are no fingers: the mouse wheel and a drag with the right button held (alone or with the
/// left one) stand in for a two-finger pinch, and a held left button is finger 0. The game's touch code then works
/// unchanged.</summary>
public sealed class PinchEmulation
{
    /// <summary>Change of finger distance, in pixels, per wheel notch.</summary>
    public float PixelsPerNotch { get; set; } = 60f;
    /// <summary>Half the distance of the two emulated fingers.</summary>
    public float Radius { get; set; } = 100f;

    private bool _dragging;
    private float _separation;
    private bool _leftWasTouch;

    /// <summary>Rewrites the touches of <paramref name="input"/> from its mouse state. With <paramref name="wheelOverUI"/>
    /// the wheel belongs to the interface (scrolling) and makes no pinch.</summary>
    public void Apply(InputState input, bool wheelOverUI)
    {
        var pos = input.MousePosition;
        if (input.GetMouseButton(InputState.Right))
        {
            var phase = _dragging ? TouchPhase.Moved : TouchPhase.Began;
            if (!_dragging) _separation = 2 * Radius;
            // dragging up spreads the fingers (zoom in); the move before the press is no pinch
            float change = _dragging ? input.MouseDelta.Y : 0;
            _dragging = true;
            float before = _separation;
            _separation = MathF.Max(2f, _separation + change);
            input.SetTouches(FingerPair(pos, before, _separation, phase));
            _leftWasTouch = false;
            return;
        }
        _dragging = false;

        if (input.WheelDelta != 0 && !wheelOverUI)
        {
            float before = 2 * Radius;
            float after = MathF.Max(2f, before + input.WheelDelta * PixelsPerNotch);
            input.SetTouches(FingerPair(pos, before, after, TouchPhase.Moved));
            _leftWasTouch = false;
            return;
        }

        if (input.GetMouseButton(InputState.Left))
        {
            var phase = _leftWasTouch ? (input.MouseDelta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved) : TouchPhase.Began;
            input.SetTouches([new Touch(0, pos, _leftWasTouch ? input.MouseDelta : Vector2.Zero, phase)]);
            _leftWasTouch = true;
            return;
        }
        _leftWasTouch = false;
        input.SetTouches([]);
    }

    private static Touch[] FingerPair(Vector2 centre, float before, float after, TouchPhase phase)
    {
        float half = after / 2, move = (after - before) / 2;
        return
        [
            new Touch(0, centre - new Vector2(half, 0), new Vector2(-move, 0), phase),
            new Touch(1, centre + new Vector2(half, 0), new Vector2(move, 0), phase),
        ];
    }
}
