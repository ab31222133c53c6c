using System.Numerics;

namespace Sovereign.Engine.Rendering;

/// <summary>A rectangle of a texture, in pixels from the bottom-left corner. A sprite without a texture draws as a plain
/// block of its tint colour.</summary>
public sealed class Sprite
{
    public Sprite(Texture2D? texture, RectF rect, string name = "", float pixelsPerUnit = 100f)
    {
        Texture = texture;
        Rect = rect;
        Name = name;
        PixelsPerUnit = pixelsPerUnit <= 0 ? 100f : pixelsPerUnit;
    }

    public Texture2D? Texture { get; }
    public RectF Rect { get; }
    public string Name { get; }
    public float PixelsPerUnit { get; }

    /// <summary>Size in world units when drawn by a <see cref="SpriteRenderer"/> at scale 1.</summary>
    public Vector2 WorldSize => new(Rect.Width / PixelsPerUnit, Rect.Height / PixelsPerUnit);

    public static Sprite Create(Texture2D texture, string name = "", float pixelsPerUnit = 100f) =>
        new(texture, new RectF(0, 0, texture.Width, texture.Height), name, pixelsPerUnit);

    /// <summary>Texture coordinates (0..1, v up) of the sprite's rectangle.</summary>
    public RectF UvRect => Texture == null
        ? new RectF(0, 0, 1, 1)
        : new RectF(Rect.X / Texture.Width, Rect.Y / Texture.Height, Rect.Width / Texture.Width, Rect.Height / Texture.Height);

    public override string ToString() => Name;
}

/// <summary>An axis-aligned rectangle: X, Y is the lower-left corner.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(XMax, YMax);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public Vector2 Size => new(Width, Height);

    public bool Contains(Vector2 p) => p.X >= X && p.X <= XMax && p.Y >= Y && p.Y <= YMax;

    public static RectF FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>The overlap of two rectangles (zero size when they do not meet).</summary>
    public static RectF Intersect(RectF a, RectF b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.XMax, b.XMax), y1 = MathF.Min(a.YMax, b.YMax);
        return new RectF(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}
