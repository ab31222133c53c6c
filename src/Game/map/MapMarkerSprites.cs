using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

/// <summary>The marker sprites of the map, drawn in code: white shapes that the renderers tint (circle, city icons,
/// army icons, bar, slot icons), and simple striped flags for countries that have no flag art.</summary>
public sealed class MapMarkerSprites
{
    private const int Size = 32;

    public Sprite Circle { get; } = Make("circle", (x, y) => Disc(x, y, 15.5f));
    public Sprite OnePixel { get; } = Sprite.Create(Blank(1), "one pixel");
    /// <summary>A capital: a star on a disc.</summary>
    public Sprite Major { get; private set; } = Make("major", (x, y) => MathF.Max(Disc(x, y, 13f) * 0.25f, Star(x, y)));
    /// <summary>An owned town: a filled square with a dark rim.</summary>
    public Sprite Minor { get; private set; } = Make("minor", (x, y) => Square(x, y, 9f));
    /// <summary>An occupied town: a square crossed by a diagonal band.</summary>
    public Sprite Occupied { get; private set; } = Make("occupied", (x, y) => MathF.Abs((x - 16) - (y - 16)) < 3.5f ? 1f : Square(x, y, 9f) * 0.45f);
    /// <summary>A ruined town: an outline square.</summary>
    public Sprite Ruined { get; private set; } = Make("ruined", (x, y) => Square(x, y, 9f) - Square(x, y, 5f));
    /// <summary>A land army: a shield.</summary>
    public Sprite General { get; private set; } = Make("general", Shield);
    /// <summary>A sea army: an anchor-like diamond.</summary>
    public Sprite Admiral { get; private set; } = Make("admiral", (x, y) => MathF.Abs(x - 16) + MathF.Abs(y - 16) < 14f ? 1f : 0f);
    /// <summary>An empty slot on the map: a thin ring, quieter than the icon of a built slot.</summary>
    public Sprite SlotNone { get; } = Make("slot none", (x, y) => (Disc(x, y, 8f) - Disc(x, y, 5.5f)) * 0.7f);
    /// <summary>The plate under a region's three slot icons: a rounded bar three times as wide as high.</summary>
    public Sprite SlotPlate { get; } = MakeWide("slot plate", 3);
    public Sprite SlotFull { get; } = Make("slot full", (x, y) => Disc(x, y, 11f));

    private readonly Dictionary<int, Sprite> _flags = new();

    /// <summary>The small slot icons of the atlas by name (the catalogue names them), for the slot marks of the map.</summary>
    public Dictionary<string, Sprite> SlotIcons { get; } = new(StringComparer.Ordinal);

    public MapMarkerSprites() { }

    /// <summary>The markers drawn in code, with the glyphs of the icon atlas in place of those it holds.</summary>
    public MapMarkerSprites(IconAtlas? icons)
    {
        if (icons == null) return;
        Major = icons.Icon("G_MapElemet_Major") ?? Major;
        Minor = icons.Icon("G_MapElemet_Minor") ?? Minor;
        Occupied = icons.Icon("G_MapElemet_Occupied") ?? Occupied;
        Ruined = icons.Icon("G_MapElemet_Ruined") ?? Ruined;
        General = icons.Icon("G_Ico_Map_Generals_ico_AllAges", 0) ?? General;
        Admiral = icons.Icon("G_Ico_Map_Admirals_ico_AllAges", 0) ?? Admiral;
        foreach (var field in icons.Fields)
            if ((field.StartsWith("G_Ico_UpgradeMini_", StringComparison.Ordinal) || field.StartsWith("G_Ico_BuildingMini_", StringComparison.Ordinal))
                && icons.Icon(field) is { } icon)
                SlotIcons[field] = icon;
    }

    /// <summary>A flag of three stripes made from a colour (its own colour, white, and a darker shade), cached by colour.</summary>
    public Sprite StripedFlag(Color color, int variant)
    {
        var (r, g, b, _) = color.ToBytes();
        int key = (r << 16) | (g << 8) | b | ((variant & 3) << 24);
        if (_flags.TryGetValue(key, out var s)) return s;
        var dark = new Color(color.R * 0.45f, color.G * 0.45f, color.B * 0.45f, 1f);
        var tex = new Texture2D(24, 16) { Name = "flag", Filter = FilterMode.Point };
        for (int y = 0; y < 16; y++)
            for (int x = 0; x < 24; x++)
            {
                int band = (variant & 1) == 0 ? x / 8 : y * 3 / 16;
                var c = band == 0 ? color with { A = 1f } : band == 1 ? ((variant & 2) == 0 ? Color.White : dark) : ((variant & 2) == 0 ? dark : color with { A = 1f });
                tex.SetPixel(x, y, c);
            }
        tex.Apply();
        s = Sprite.Create(tex, "flag", 24f);
        _flags[key] = s;
        return s;
    }

    private static Sprite Make(string name, Func<float, float, float> coverage)
    {
        var tex = new Texture2D(Size, Size) { Name = name, Filter = FilterMode.Bilinear };
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float a = Math.Clamp(coverage(x + 0.5f, y + 0.5f), 0f, 1f);
                tex.SetPixel(x, y, new Color(1, 1, 1, a));
            }
        tex.Apply();
        return Sprite.Create(tex, name, Size);
    }

    // a bar with round ends, <paramref name="ratio"/> times as wide as high
    private static Sprite MakeWide(string name, int ratio)
    {
        int w = Size * ratio;
        float r = Size / 2f - 1f;
        var tex = new Texture2D(w, Size) { Name = name, Filter = FilterMode.Bilinear };
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < w; x++)
            {
                float cx = Math.Clamp(x + 0.5f, Size / 2f, w - Size / 2f), d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(cx, Size / 2f));
                tex.SetPixel(x, y, new Color(1, 1, 1, Math.Clamp(r - d + 0.5f, 0f, 1f)));
            }
        tex.Apply();
        return Sprite.Create(tex, name, Size);
    }

    private static float Disc(float x, float y, float radius) =>
        Math.Clamp(radius - Vector2.Distance(new Vector2(x, y), new Vector2(16, 16)) + 0.5f, 0f, 1f);

    private static float Square(float x, float y, float half) =>
        MathF.Abs(x - 16) <= half && MathF.Abs(y - 16) <= half ? 1f : 0f;

    private static float Star(float x, float y)
    {
        float dx = x - 16, dy = y - 16;
        float angle = MathF.Atan2(dy, dx) + MathF.PI / 2;
        float r = MathF.Sqrt(dx * dx + dy * dy);
        float k = MathF.Cos(5 * angle) * 0.5f + 0.5f;
        return r < 6f + 8f * k ? 1f : 0f;
    }

    private static float Shield(float x, float y)
    {
        float dx = MathF.Abs(x - 16), top = 28, bottom = 3;
        if (y > top || y < bottom) return 0f;
        float half = y > 12 ? 12f : 12f * (y - bottom) / 9f;
        return dx <= half ? 1f : 0f;
    }

    private static Texture2D Blank(int n)
    {
        var t = new Texture2D(n, n) { Name = "blank" };
        t.Fill(Color.Clear);
        t.Apply();
        return t;
    }
}
