using System.Numerics;

namespace Sovereign.Engine.Rendering;

/// <summary>Draws a sprite in the world, centred on its object, tinted by <see cref="Color"/>.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }
    /// <summary>The tint, kept exactly as set.</summary>
    public Color Color { get; set; } = Color.White;
    /// <summary>Higher orders are drawn later, on top.</summary>
    public int SortingOrder { get; set; }
    /// <summary>Size in world units at scale 1; null takes the sprite's own size.</summary>
    public Vector2? Size { get; set; }
    public bool Enabled { get; set; } = true;

    public Vector2 DrawSize => Size ?? Sprite?.WorldSize ?? Vector2.One;
}

/// <summary>A world quad drawn with a material (the map plane): centred on its object, <see cref="Size"/> in world units,
/// texture coordinate (0, 0) at the lower-left corner.</summary>
public sealed class QuadRenderer : Component
{
    public Material? Material { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;
    public Color Color { get; set; } = Color.White;
    public int SortingOrder { get; set; }
    public bool Enabled { get; set; } = true;
}
