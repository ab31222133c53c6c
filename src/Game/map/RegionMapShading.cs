using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

/// <summary>The region-id mask rule: id = R × 256 + G of the 8-bit pixel; R = G = 255 is no region, and so is a pixel
/// whose alpha is below the given minimum (154 on the map, 1 on the interface mini-maps).</summary>
public static class RegionMask
{
    public const int NoRegion = -1;
    public const int MapMinAlpha = 154;
    public const int MiniMapMinAlpha = 1;

    public static int RegionId(byte r, byte g, byte a, int minAlpha = MapMinAlpha) =>
        (r == 255 && g == 255) || a < minAlpha ? NoRegion : r * 256 + g;

    public static int RegionIdAt(Texture2D mask, int x, int y, int minAlpha = MapMinAlpha)
    {
        if ((uint)x >= (uint)mask.Width || (uint)y >= (uint)mask.Height) return NoRegion;
        var (r, g, _, a) = mask.GetPixel32(x, y);
        return RegionId(r, g, a, minAlpha);
    }

    /// <summary>The region under a texture coordinate (0..1, v up): pixel (floor(u × width), floor(v × height)).</summary>
    public static int RegionIdAtUv(Texture2D mask, float u, float v, int minAlpha = MapMinAlpha)
    {
        if (!float.IsFinite(u) || !float.IsFinite(v)) return NoRegion;
        return RegionIdAt(mask, (int)MathF.Floor(u * mask.Width), (int)MathF.Floor(v * mask.Height), minAlpha);
    }
}

/// <summary>The map material's rule, on the CPU (the desktop's shader does the same per pixel): the region id from the
/// mask picks column id of the region colour texture; the occupier row (1) is laid over the owner row (0); where a
/// neighbouring mask pixel belongs to another region a border is drawn: a country border (mode bit 1) when the two
/// owner colours differ, else a region border (mode bit 2).</summary>
public static class RegionMapShading
{
    public const string ShaderName = "Sovereign/RegionMap";
    public const string MaskParam = "_Regions_Mask";
    public const string BordersModeParam = "_BordersMode";
    public const string CountryBorderParam = "_BordersColor_Country";
    public const string RegionBorderParam = "_GridColor_Regions";

    private static readonly (int Dx, int Dy)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1)];

    /// <summary>A material of the map shader with its region colour texture and mask.</summary>
    public static Material CreateMaterial(Texture2D regionColors, Texture2D? mask)
    {
        var m = new Material(ShaderName) { MainTexture = regionColors };
        m.SetTexture(MaskParam, mask);
        m.SetInt(BordersModeParam, 0);
        m.SetColor(CountryBorderParam, Color.White);
        m.SetColor(RegionBorderParam, Color.White);
        return m;
    }

    public static Color Shade(Material material, int x, int y)
    {
        var mask = material.GetTexture(MaskParam);
        var colors = material.MainTexture;
        if (mask == null || colors == null) return Color.Clear;
        return Shade(mask, colors, x, y, material.GetInt(BordersModeParam),
            material.GetColor(CountryBorderParam), material.GetColor(RegionBorderParam));
    }

    public static Color Shade(Texture2D mask, Texture2D colors, int x, int y, int bordersMode, Color countryBorder, Color regionBorder)
    {
        int id = RegionMask.RegionIdAt(mask, x, y);
        if (id < 0 || id >= colors.Width) return Color.Clear;
        var owner = colors.GetPixel(id, 0);
        var c = Over(colors.GetPixel(id, 1), owner);
        if (bordersMode == 0) return c;

        bool region = false, country = false;
        foreach (var (dx, dy) in Neighbours)
        {
            int other = RegionMask.RegionIdAt(mask, x + dx, y + dy);
            if (other < 0 || other == id || other >= colors.Width) continue;
            region = true;
            if (!SameRgb(colors.GetPixel(other, 0), owner)) country = true;
        }
        if (country && (bordersMode & 1) != 0) return Over(countryBorder, c);
        if (region && (bordersMode & 2) != 0) return Over(regionBorder, c);
        return c;
    }

    /// <summary>Straight-alpha "over": <paramref name="top"/> laid on <paramref name="bottom"/>.</summary>
    public static Color Over(Color top, Color bottom)
    {
        float ta = Math.Clamp(top.A, 0f, 1f), ba = Math.Clamp(bottom.A, 0f, 1f);
        float a = ta + ba * (1 - ta);
        if (a <= 0) return Color.Clear;
        float Mix(float t, float b) => (t * ta + b * ba * (1 - ta)) / a;
        return new Color(Mix(top.R, bottom.R), Mix(top.G, bottom.G), Mix(top.B, bottom.B), a);
    }

    private static bool SameRgb(Color a, Color b) =>
        MathF.Abs(a.R - b.R) < 1e-4f && MathF.Abs(a.G - b.G) < 1e-4f && MathF.Abs(a.B - b.B) < 1e-4f;
}
