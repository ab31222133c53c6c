using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

/// <summary>The white shapes the kit tints, drawn in code once for the whole run: a disc and a ring for circle buttons, a
/// fading band for gradients.</summary>
public static class KitSprites
{
    private const int Size = 64;

    public static Sprite Disc { get; } = Make("kit disc", Size, Size, (x, y) => Edge(31.5f - Radius(x, y)));
    public static Sprite Ring { get; } = Make("kit ring", Size, Size, (x, y) =>
        MathF.Min(Edge(31.5f - Radius(x, y)), Edge(Radius(x, y) - 27.5f)));
    /// <summary>Opaque at the top, clear at the bottom.</summary>
    public static Sprite Gradient { get; } = Make("kit gradient", 4, Size, (_, y) => y / (Size - 1f));
    /// <summary>Clear at the top, opaque at the bottom: the fade over the foot of a text that scrolls on.</summary>
    public static Sprite FadeUp { get; } = Make("kit fade up", 4, Size, (_, y) => 1 - y / (Size - 1f));

    private static readonly Dictionary<(int, int), Sprite> Hatches = [];

    /// <summary>Thin diagonal stripes for a box of <paramref name="w"/> × <paramref name="h"/> units (drawn at that size,
    /// so that the stripes keep their slant and spacing in any box), the stand-in of a picture not chosen yet.</summary>
    public static Sprite Hatch(int w, int h)
    {
        (w, h) = (Math.Clamp(w, 4, 512), Math.Clamp(h, 4, 512));
        lock (Hatches)
        {
            if (!Hatches.TryGetValue((w, h), out var sprite))
                Hatches[(w, h)] = sprite = Make("kit hatch", w, h, (x, y) => Edge(1.5f - MathF.Abs((x + y) % 12 - 6) * 0.7071f));
            return sprite;
        }
    }

    /// <summary>A grid of <paramref name="columns"/> × <paramref name="rows"/> places <paramref name="cellW"/> ×
    /// <paramref name="cellH"/> units apart, each a tile of <paramref name="tileW"/> × <paramref name="tileH"/> at its
    /// top-left: the empty places of a grid of tiles, as one picture.</summary>
    public static Sprite Cells(int columns, int rows, int cellW, int cellH, int tileW, int tileH) =>
        Make("kit cells", Math.Clamp(columns * cellW, 1, 2048), Math.Clamp(rows * cellH, 1, 2048), (x, y) =>
            x % cellW < tileW && (rows * cellH - y) % cellH < tileH ? 1 : 0);

    /// <summary>The turn panel's controls: a square (stop), two triangles (faster), a triangle and a bar (skip).</summary>
    public static Sprite Stop { get; } = Make("kit stop", Size, Size, (x, y) => MathF.Max(MathF.Abs(x - 32), MathF.Abs(y - 32)) < 18 ? 1 : 0);
    public static Sprite Faster { get; } = Make("kit faster", Size, Size, (x, y) => MathF.Max(Triangle(x - 6, y), Triangle(x - 26, y)));
    public static Sprite Skip { get; } = Make("kit skip", Size, Size, (x, y) =>
        MathF.Max(Triangle(x - 10, y), x >= 44 && x <= 52 && MathF.Abs(y - 32) < 16 ? 1 : 0));

    /// <summary>The three places of the main bar's round buttons, each as a small screen: along the top at the right,
    /// in a column at the left, in a row at the bottom.</summary>
    public static Sprite LayoutTop { get; } = Make("kit layout top", Size, Size, (x, y) => Screen(x, y) || x >= 30 && x <= 56 && y >= 48 && y <= 54 ? 1 : 0);
    public static Sprite LayoutLeft { get; } = Make("kit layout left", Size, Size, (x, y) => Screen(x, y) || x >= 8 && x <= 14 && y >= 18 && y <= 46 ? 1 : 0);
    public static Sprite LayoutBottom { get; } = Make("kit layout bottom", Size, Size, (x, y) => Screen(x, y) || x >= 18 && x <= 46 && y >= 10 && y <= 16 ? 1 : 0);

    // the frame of a small screen, 56 x 48 in the middle of the sprite
    private static bool Screen(float x, float y) =>
        x >= 4 && x <= 60 && y >= 8 && y <= 58 && (x <= 6.5f || x >= 57.5f || y <= 10.5f || y >= 55.5f);

    // a triangle pointing right, 24 wide and 32 high, its left side at x = 0
    private static float Triangle(float x, float y) => x >= 0 && x <= 24 && MathF.Abs(y - 32) <= 16 * (1 - x / 24f) ? 1 : 0;

    private static float Radius(float x, float y) => MathF.Sqrt((x - 32) * (x - 32) + (y - 32) * (y - 32));

    // antialiased coverage of a signed distance in pixels
    private static float Edge(float d) => Math.Clamp(d + 0.5f, 0f, 1f);

    private static Sprite Make(string name, int w, int h, Func<float, float, float> coverage)
    {
        var tex = new Texture2D(w, h) { Name = name, Filter = FilterMode.Bilinear, KeepOnGpu = true };
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                tex.SetPixel(x, y, new Color(1, 1, 1, Math.Clamp(coverage(x + 0.5f, y + 0.5f), 0f, 1f)));
        tex.Apply();
        return Sprite.Create(tex, name, Size);
    }
}
