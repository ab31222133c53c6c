using System.Numerics;
using Raylib_cs;
using Sovereign.Engine;
using Sovereign.Engine.UI;
using Color = Sovereign.Engine.Color;

namespace Sovereign.Desktop.Rendering;

/// <summary>The bundled font (regular and bold) rasterised at a small and a large size with the glyphs our texts use:
/// Latin with Polish and Turkish letters, Cyrillic, and common punctuation.</summary>
public sealed class FontSet : ITextMeasurer, IDisposable
{
    public const int SmallSize = 28, LargeSize = 64;

    private readonly Font _regularSmall, _regularLarge, _boldSmall, _boldLarge;
    private readonly Dictionary<(string, bool, int), float> _widths = new();

    public FontSet(string folder)
    {
        var rasters = Take(folder);
        _regularSmall = Load(rasters[0]);
        _regularLarge = Load(rasters[1]);
        _boldSmall = Load(rasters[2]);
        _boldLarge = Load(rasters[3]);
        ShareAtlasWithShapes();
    }

    private static readonly Lock Gate = new();
    private static (string Folder, Task<Raster?>[] Rasters)? _prefetched;

    /// <summary>Starts rasterising the four fonts on workers (no graphics call: the glyphs and their atlas images), so
    /// that it runs while the window opens; the first font set of the same folder takes them.</summary>
    public static void Prefetch(string folder)
    {
        var rasters = Faces(folder).Select(f => Task.Run(() => Raster.Of(f.Path, f.Size))).ToArray();
        lock (Gate) _prefetched = (Path.GetFullPath(folder), rasters);
    }

    private static (string Path, int Size)[] Faces(string folder) =>
    [
        (Path.Combine(folder, "DejaVuSans.ttf"), SmallSize), (Path.Combine(folder, "DejaVuSans.ttf"), LargeSize),
        (Path.Combine(folder, "DejaVuSans-Bold.ttf"), SmallSize), (Path.Combine(folder, "DejaVuSans-Bold.ttf"), LargeSize),
    ];

    private static Raster?[] Take(string folder)
    {
        Task<Raster?>[]? prefetched = null;
        lock (Gate)
        {
            if (_prefetched is { } p && p.Folder == Path.GetFullPath(folder)) prefetched = p.Rasters;
            _prefetched = null;
        }
        return prefetched?.Select(t => t.GetAwaiter().GetResult()).ToArray() ?? Faces(folder).Select(f => Raster.Of(f.Path, f.Size)).ToArray();
    }

    /// <summary>A font rasterised at one size without the graphics context: its glyphs (their sizes and places, without
    /// images of their own) and the atlas image to upload.</summary>
    private sealed unsafe class Raster
    {
        public required string Path;
        public required int Size, Count;
        public GlyphInfo* Glyphs;
        public Rectangle* Recs;
        public Raylib_cs.Image Atlas;

        /// <summary>The same padding as the window library's font loading.</summary>
        public const int Padding = 4;

        public static Raster? Of(string path, int size)
        {
            if (!File.Exists(path)) return null;
            var cps = Codepoints();
            byte[] data = File.ReadAllBytes(path);
            GlyphInfo* glyphs;
            fixed (byte* d = data)
            fixed (int* c = cps)
                glyphs = Raylib.LoadFontData(d, data.Length, size, c, cps.Length, FontType.Default);
            if (glyphs == null) return null;
            Rectangle* recs = null;
            var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, cps.Length, size, Padding, 0);
            // text is drawn from the atlas alone: the glyphs' own images (the library's loading leaves each a copy of its
            // cut of the atlas) would only hold the atlas twice in memory
            for (int i = 0; i < cps.Length; i++)
            {
                Raylib.UnloadImage(glyphs[i].Image);
                glyphs[i].Image = default;
            }
            return new Raster { Path = path, Size = size, Count = cps.Length, Glyphs = glyphs, Recs = recs, Atlas = atlas };
        }
    }

    /// <summary>Texture and texture coordinates (0..1) of a solid white patch that plain rectangles are drawn with.</summary>
    public uint ShapesTextureId { get; private set; }
    public Vector2 ShapesUv { get; private set; }

    // Plain rectangles are drawn from the solid square glyph of the small regular atlas, so that interface blocks and most
    // texts share one texture and draw in one batch instead of one draw call each.
    private unsafe void ShareAtlasWithShapes()
    {
        var font = _regularSmall;
        int index = Raylib.GetGlyphIndex(font, 0x25A0); // ■, a solid square
        if (font.Recs == null || index < 0 || index >= font.GlyphCount || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            ShapesTextureId = Rlgl.GetTextureIdDefault();
            ShapesUv = new Vector2(0.5f, 0.5f);
            return;
        }
        var r = font.Recs[index];
        var inner = new Rectangle(r.X + r.Width * 0.3f, r.Y + r.Height * 0.3f, r.Width * 0.4f, r.Height * 0.4f);
        Raylib.SetShapesTexture(font.Texture, inner);
        ShapesTextureId = font.Texture.Id;
        ShapesUv = new Vector2((inner.X + inner.Width / 2) / font.Texture.Width, (inner.Y + inner.Height / 2) / font.Texture.Height);
    }

    public static int[] Codepoints() => FontMetrics.AtlasCodepoints();

    // the font's atlas uploaded (the graphics context's part of a font's loading)
    private static unsafe Font Load(Raster? raster)
    {
        if (raster == null)
        {
            Log("a font is missing or cannot be read; using the built-in font");
            return Raylib.GetFontDefault();
        }
        var f = new Font
        {
            BaseSize = raster.Size,
            GlyphCount = raster.Count,
            GlyphPadding = Raster.Padding,
            Glyphs = raster.Glyphs,
            Recs = raster.Recs,
            Texture = Raylib.LoadTextureFromImage(raster.Atlas),
        };
        Raylib.UnloadImage(raster.Atlas);
        Raylib.SetTextureFilter(f.Texture, TextureFilter.Bilinear);
        return f;
    }

    private static void Log(string s) => Console.Error.WriteLine("[font] " + s);

    public Font Pick(float pixelSize, bool bold) =>
        pixelSize <= SmallSize * 1.1f ? (bold ? _boldSmall : _regularSmall) : (bold ? _boldLarge : _regularLarge);

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        if (text.IsEmpty) return 0;
        // widths scale linearly; measure once at the large size
        var key = (text.ToString(), bold, 0);
        if (!_widths.TryGetValue(key, out var w))
        {
            w = Raylib.MeasureTextEx(bold ? _boldLarge : _regularLarge, key.Item1, LargeSize, 0).X / LargeSize;
            if (_widths.Count > 20000) _widths.Clear();
            _widths[key] = w;
        }
        return w * fontSize;
    }

    public float LineHeight(float fontSize) => fontSize * 1.17f;

    /// <summary>Width in pixels of <paramref name="text"/> as the renderer draws it at this pixel size: with the
    /// atlas it picks, whose whole-pixel advances can sum to a little less or more than <see cref="MeasureWidth"/>.</summary>
    public float DrawnWidth(string text, float pixelSize, bool bold)
    {
        if (text.Length == 0) return 0;
        bool small = pixelSize <= SmallSize * 1.1f;
        var key = (text, bold, small ? 1 : 0);
        if (!_widths.TryGetValue(key, out var w))
        {
            var font = Pick(pixelSize, bold);
            w = Raylib.MeasureTextEx(font, text, font.BaseSize, 0).X / font.BaseSize;
            if (_widths.Count > 20000) _widths.Clear();
            _widths[key] = w;
        }
        return w * pixelSize;
    }

    public static Raylib_cs.Color Convert(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }

    public void Dispose()
    {
        foreach (var f in new[] { _regularSmall, _regularLarge, _boldSmall, _boldLarge })
            if (f.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(f);
    }
}
