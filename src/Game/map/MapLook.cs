using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

/// <summary>
/// The pictures of the map's look that the pause panel chooses from: the sea, a white layer over every pixel of the
/// region mask that belongs to no land region (lighter along the coasts, tinted by the chosen sea colour), and the
/// landscapes under the regions: the map's own picture (relief and climate), parchment, a plain land and a night land.
/// All are made in code from the mask, once per screen.
/// </summary>
public static class MapLook
{
    /// <summary>The landscapes offered, in button order.</summary>
    public const int LandscapeCount = 4;

    // The presets of the pause panel's groups, in button order; the defaults of a screen without stored choices are
    // sea 4, country borders 3, region borders 1 and transparency 3.
    /// <summary>Sea colours: midnight, navy, steel, ocean, the map's own light blue, lagoon, slate, mist.</summary>
    public static readonly Color[] SeaColors = [Hex("1E3550"), Hex("2B5177"), Hex("3A6791"), Hex("4B7FB0"), Hex("6F9BCB"), Hex("6FAFBD"), Hex("7D8C99"), Hex("C3CDD4")];
    /// <summary>Country border colours: white, gold, crimson, the dark ink of the default look, grey, navy, forest.</summary>
    public static readonly Color[] CountryBorderColors =
    [
        Hex("FFFFFF", 0.9f), Hex("E0B040", 0.95f), Hex("B3262B", 0.9f), new(0.1f, 0.08f, 0.06f, 0.9f), Hex("6B6B6B", 0.9f), Hex("1F3A70", 0.9f), Hex("2E6B35", 0.9f),
    ];
    /// <summary>Region border colours: dark, the faint white of the default look, white, black, gold, grey, blue.</summary>
    public static readonly Color[] RegionBorderColors =
    [
        Hex("202020", 0.35f), new(1f, 1f, 1f, 0.28f), Hex("FFFFFF", 0.6f), Hex("000000", 0.55f), Hex("E0B040", 0.5f), Hex("8A8A8A", 0.45f), Hex("4F86C6", 0.5f),
    ];
    /// <summary>The alphas of the region colours, opaque to light.</summary>
    public static readonly float[] TransparencyLevels = [1f, 0.9f, 0.8f, 0.72f, 0.6f, 0.45f];

    private static Color Hex(string digits, float alpha = 1f) =>
        Color.TryParseHex(digits, out var c) ? c with { A = alpha } : throw new FormatException($"bad colour {digits}");

    /// <summary>How far (pixels of the sea picture) the light water reaches out from a coast.</summary>
    private const int CoastReach = 4;

    /// <summary>The sea picture at half the size of <paramref name="mask"/>: alpha is the share of non-land pixels under
    /// each of its pixels, the grey level rises from 0.86 in open water to 1 along a coast.</summary>
    public static Texture2D SeaPicture(Texture2D mask)
    {
        int w = (mask.Width + 1) / 2, h = (mask.Height + 1) / 2;
        var land = new float[w * h];
        var bytes = mask.Bytes;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int n = 0, landPixels = 0;
                for (int dy = 0; dy < 2; dy++)
                    for (int dx = 0; dx < 2; dx++)
                    {
                        int mx = 2 * x + dx, my = 2 * y + dy;
                        if (mx >= mask.Width || my >= mask.Height) continue;
                        int i = (my * mask.Width + mx) * 4;
                        n++;
                        if (RegionMask.RegionId(bytes[i], bytes[i + 1], bytes[i + 3]) >= 0) landPixels++;
                    }
                land[y * w + x] = n == 0 ? 0 : landPixels / (float)n;
            }
        var near = BoxBlur(BoxBlur(land, w, h, CoastReach, horizontal: true), w, h, CoastReach, horizontal: false);
        var sea = new Texture2D(w, h) { Name = "sea", Filter = FilterMode.Bilinear, DrawnOnly = true };
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                int i = y * w + x;
                float grey = 0.86f + 0.14f * MathF.Min(1f, 2.5f * near[i]);
                byte g = (byte)MathF.Round(grey * 255);
                sea.SetPixel32(x, y, g, g, g, (byte)MathF.Round((1 - land[i]) * 255));
            }
        sea.Apply();
        return sea;
    }

    /// <summary>The landscape pictures: 0 the map's picture (a plain land colour when the map has none), 1 parchment,
    /// 2 plain, 3 night.</summary>
    public static Sprite[] Landscapes(Texture2D? picture) =>
    [
        picture != null ? Sprite.Create(picture, "relief") : Shared.Value[0], Shared.Value[1], Shared.Value[2], Shared.Value[3],
    ];

    // the pictures made in code, the same for every screen: made once
    private static readonly Lazy<Sprite[]> Shared = new(() =>
    [
        Sprite.Create(Plain("relief", 0xC9, 0xCF, 0xB0), "relief"),
        Sprite.Create(Parchment(), "parchment"),
        Sprite.Create(Plain("plain", 0xD9, 0xD6, 0xC8), "plain"),
        Sprite.Create(Plain("night", 0x2A, 0x30, 0x3A), "night"),
    ]);

    private static Texture2D Plain(string name, byte r, byte g, byte b)
    {
        var t = new Texture2D(1, 1) { Name = name, KeepOnGpu = true };
        t.SetPixel32(0, 0, r, g, b, 255);
        t.Apply();
        return t;
    }

    /// <summary>A warm paper of soft blotches and fine grain, the same every time.</summary>
    private static Texture2D Parchment()
    {
        const int w = 512, h = 408;
        var t = new Texture2D(w, h) { Name = "parchment", Filter = FilterMode.Bilinear, KeepOnGpu = true };
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float blotch = 0.55f * Noise(x / 64f, y / 64f, 11) + 0.3f * Noise(x / 24f, y / 24f, 23) + 0.15f * Noise(x / 6f, y / 6f, 37);
                float k = 0.9f + 0.12f * blotch;
                t.SetPixel32(x, y, Channel(0xE4 * k), Channel(0xD3 * k), Channel(0xAE * k), 255);
            }
        t.Apply();
        return t;
    }

    private static byte Channel(float v) => (byte)Math.Clamp(MathF.Round(v), 0, 255);

    // smooth value noise in 0..1 from a hashed lattice
    private static float Noise(float x, float y, int seed)
    {
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        float sx = fx * fx * (3 - 2 * fx), sy = fy * fy * (3 - 2 * fy);
        float a = Lattice(x0, y0, seed), b = Lattice(x0 + 1, y0, seed), c = Lattice(x0, y0 + 1, seed), d = Lattice(x0 + 1, y0 + 1, seed);
        return a + (b - a) * sx + (c - a) * sy + (a - b - c + d) * sx * sy;
    }

    private static float Lattice(int x, int y, int seed)
    {
        uint n = (uint)(x * 374761393 + y * 668265263 + seed * 2147483647);
        n = (n ^ (n >> 13)) * 1274126177u;
        return ((n ^ (n >> 16)) & 0xFFFF) / 65535f;
    }

    // the mean over 2r + 1 pixels along one axis (edges clamped)
    private static float[] BoxBlur(float[] src, int w, int h, int r, bool horizontal)
    {
        var dst = new float[src.Length];
        int lines = horizontal ? h : w, len = horizontal ? w : h;
        for (int line = 0; line < lines; line++)
        {
            int At(int k) => horizontal ? line * w + Math.Clamp(k, 0, len - 1) : Math.Clamp(k, 0, len - 1) * w + line;
            float sum = 0;
            for (int k = -r; k <= r; k++) sum += src[At(k)];
            for (int k = 0; k < len; k++)
            {
                dst[horizontal ? line * w + k : k * w + line] = sum / (2 * r + 1);
                sum += src[At(k + r + 1)] - src[At(k - r)];
            }
        }
        return dst;
    }
}
