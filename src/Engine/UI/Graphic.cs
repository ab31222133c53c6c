using Sovereign.Engine.Rendering;

namespace Sovereign.Engine.UI;

/// <summary>Something drawn in an interface rectangle. Its colour is kept exactly as set: the game reads it back.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;
    /// <summary>Whether the pointer stops on this graphic (hit tests and "pointer over the interface").</summary>
    public bool RaycastTarget { get; set; } = true;
    /// <summary>A cover that keeps the pointer from the interface under it but lets it through to the world behind
    /// (the map): while it is the topmost graphic under the pointer, the pointer counts as over no interface.</summary>
    public bool PassesToWorld { get; set; }
    private bool _enabled = true;
    public bool Enabled
    {
        get => _enabled;
        set { if (_enabled != value) { _enabled = value; TreeVersions.LayoutChanged(); } }
    }
    /// <summary>A material to draw with instead of the plain sprite (the interface map uses the map material).</summary>
    public Material? Material { get; set; }

    public UIRect Rect => GameObject.GetComponent<UIRect>() ?? GameObject.AddComponent<UIRect>();
}

/// <summary>How the graphics of an object and of everything under it are drawn when that differs from the colours the
/// game sets and reads back (a button greyed out or chosen): the look changes what is drawn, never a colour.</summary>
public abstract class GraphicLook : Component
{
    /// <summary>The colour to draw for <paramref name="colour"/>, a colour of <paramref name="graphic"/> (its own, or a
    /// coloured run of its text).</summary>
    public abstract Color Shown(Graphic graphic, Color colour);

    /// <summary>While true the object takes no hover or pressed tint (it would not act).</summary>
    public virtual bool Inert => false;
}

public enum ImageType { Simple, Filled }
public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>A sprite (or a plain block of colour without one) tinted by its colour, optionally filled only in part.</summary>
public sealed class Image : Graphic
{
    private float _fill = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;
    public bool PreserveAspect { get; set; }

    /// <summary>0..1, the part shown when <see cref="Type"/> is Filled.</summary>
    public float FillAmount
    {
        get => _fill;
        set => _fill = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
    }
}

/// <summary>The shape of a filled image: a polygon (a fan around its first point for radial fills) in the rectangle's
/// local space with texture coordinates 0..1 over the whole rectangle.</summary>
public static class ImageGeometry
{
    public readonly record struct Vertex(System.Numerics.Vector2 Position, System.Numerics.Vector2 Uv);

    public static List<Vertex> Polygon(RectF rect, ImageType type, FillMethod method, int origin, float amount, bool clockwise)
    {
        var list = new List<Vertex>();
        if (type == ImageType.Simple) amount = 1;
        if (amount <= 0) return list;
        if (type == ImageType.Simple || method != FillMethod.Radial360)
        {
            float u0 = 0, u1 = 1, v0 = 0, v1 = 1;
            if (type == ImageType.Filled && method == FillMethod.Horizontal)
            { if (origin == 1) u0 = 1 - amount; else u1 = amount; }
            else if (type == ImageType.Filled && method == FillMethod.Vertical)
            { if (origin == 1) v0 = 1 - amount; else v1 = amount; }
            list.Add(V(rect, u0, v0)); list.Add(V(rect, u0, v1)); list.Add(V(rect, u1, v1)); list.Add(V(rect, u1, v0));
            return list;
        }
        // radial: sweep from the origin side's midpoint around the centre
        float start = (origin & 3) switch { 0 => -MathF.PI / 2, 1 => 0, 2 => MathF.PI / 2, _ => MathF.PI };
        float sweep = amount * 2 * MathF.PI * (clockwise ? -1 : 1);
        list.Add(V(rect, 0.5f, 0.5f));
        const int steps = 48;
        int n = Math.Max(2, (int)MathF.Ceiling(steps * amount) + 1);
        for (int i = 0; i < n; i++)
        {
            float a = start + sweep * i / (n - 1);
            var (u, v) = SquarePoint(a);
            list.Add(V(rect, u, v));
        }
        return list;
    }

    // the point where a ray from the centre at angle a leaves the unit square
    private static (float U, float V) SquarePoint(float a)
    {
        float c = MathF.Cos(a), s = MathF.Sin(a);
        float k = 0.5f / MathF.Max(MathF.Abs(c), MathF.Abs(s));
        return (0.5f + c * k, 0.5f + s * k);
    }

    private static Vertex V(RectF r, float u, float v) =>
        new(new System.Numerics.Vector2(r.X + u * r.Width, r.Y + v * r.Height), new System.Numerics.Vector2(u, v));
}
