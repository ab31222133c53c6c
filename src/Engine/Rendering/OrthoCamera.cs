using System.Numerics;

namespace Sovereign.Engine.Rendering;

/// <summary>A ray: an origin and a unit direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}

/// <summary>An orthographic camera looking along +z from its object's position. <see cref="OrthographicSize"/> is half
/// the height of the view in world units. Screen points are in pixels from the lower-left corner of the window.</summary>
public sealed class OrthoCamera : Component
{
    private float _size = 1f;

    /// <summary>The camera the game draws the world with; the desktop sets it.</summary>
    public static OrthoCamera? Main { get; set; }

    public float OrthographicSize
    {
        get => _size;
        set => _size = value > 1e-6f && float.IsFinite(value) ? value : _size;
    }

    /// <summary>Size of the window in pixels; the desktop keeps it up to date.</summary>
    public int PixelWidth { get; set; } = 1280;
    public int PixelHeight { get; set; } = 720;
    public Color BackgroundColor { get; set; } = new(0.1f, 0.12f, 0.16f, 1f);

    public float Aspect => PixelHeight > 0 ? (float)PixelWidth / PixelHeight : 1f;
    public Vector3 Position => Transform.Position;
    /// <summary>Half the width of the view in world units.</summary>
    public float HalfWidth => _size * Aspect;

    /// <summary>The world rectangle the camera sees.</summary>
    public RectF ViewRect
    {
        get
        {
            var p = Position;
            return new RectF(p.X - HalfWidth, p.Y - _size, 2 * HalfWidth, 2 * _size);
        }
    }

    /// <summary>Screen pixels to world; z of the result is the camera's z plus the given z.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var p = Position;
        float vx = PixelWidth > 0 ? screen.X / PixelWidth : 0.5f;
        float vy = PixelHeight > 0 ? screen.Y / PixelHeight : 0.5f;
        return new Vector3(p.X + (vx - 0.5f) * 2 * HalfWidth, p.Y + (vy - 0.5f) * 2 * _size, p.Z + screen.Z);
    }

    public Vector2 ScreenToWorldPoint(Vector2 screen)
    {
        var w = ScreenToWorldPoint(new Vector3(screen, 0));
        return new Vector2(w.X, w.Y);
    }

    /// <summary>World to viewport: (0, 0) the lower-left of the view, (1, 1) the upper-right; z is the distance along
    /// the view axis.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var p = Position;
        return new Vector3((world.X - p.X) / (2 * HalfWidth) + 0.5f, (world.Y - p.Y) / (2 * _size) + 0.5f, world.Z - p.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var p = Position;
        return new Vector3(p.X + (viewport.X - 0.5f) * 2 * HalfWidth, p.Y + (viewport.Y - 0.5f) * 2 * _size, p.Z + viewport.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * PixelWidth, v.Y * PixelHeight, v.Z);
    }

    /// <summary>A ray from the camera plane through a screen point, along the view axis.</summary>
    public Ray ScreenPointToRay(Vector2 screen) => new(ScreenToWorldPoint(new Vector3(screen, 0)), Vector3.UnitZ);

    /// <summary>World units per screen pixel.</summary>
    public float WorldPerPixel => PixelHeight > 0 ? 2 * _size / PixelHeight : 0f;
}
