using System.Buffers.Binary;

namespace Sovereign.Engine.UI;

/// <summary>The advance widths of a TrueType font, read from its own tables (no rasteriser needed), measured as the
/// desktop's font atlas measures: each glyph's advance at the atlas size (<see cref="AtlasSize"/> pixels from the
/// ascender to the descender) cut to whole pixels, the sum scaled to the size asked for, no kerning. A character the
/// font lacks measures as '?'.</summary>
public sealed class FontMetrics
{
    /// <summary>The pixel size the desktop rasterises its large atlas at, which its widths are measured in.</summary>
    public const int AtlasSize = 64;

    private readonly Dictionary<int, int> _advance;
    private readonly int _fallback;

    private FontMetrics(Dictionary<int, int> advance, int fallback)
    {
        _advance = advance;
        _fallback = fallback;
    }

    /// <summary>The characters the desktop rasterises into its font atlases: Latin with the letters of Portuguese,
    /// Polish and Turkish, Cyrillic, and common punctuation, dashes and signs. A character outside them is not drawn.</summary>
    public static int[] AtlasCodepoints()
    {
        var list = new List<int>();
        void Range(int a, int b) { for (int c = a; c <= b; c++) list.Add(c); }
        Range(0x20, 0x7E);       // ASCII
        Range(0xA0, 0x17F);      // Latin-1 and Latin Extended-A (Polish, Turkish)
        Range(0x400, 0x45F);     // Cyrillic
        Range(0x490, 0x491);
        Range(0x2010, 0x2027);   // dashes, quotes, bullet, ellipsis
        Range(0x2030, 0x203A);
        Range(0x25A0, 0x25FF);   // geometric shapes (list marks)
        list.AddRange([0xFE8D, 0xFE91, 0xFE94, 0xFEAE, 0xFECC, 0xFEDF, 0xFEF4]); // the joined letters of the Arabic language's name
        list.AddRange([0x20AC, 0x2116, 0x2122, 0x2190, 0x2191, 0x2192, 0x2193, 0x2212, 0x221E, 0x25B2, 0x25BA, 0x25BC, 0x25C4, 0x2713, 0x2714, 0x2716]);
        return list.ToArray();
    }

    /// <summary>Whether the font has a glyph of its own for <paramref name="codePoint"/>.</summary>
    public bool Has_Glyph(int codePoint) => _advance.ContainsKey(codePoint);

    /// <summary>Width at <paramref name="fontSize"/> pixels of <paramref name="text"/> on one line.</summary>
    public float Width(ReadOnlySpan<char> text, float fontSize)
    {
        int sum = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                cp = char.ConvertToUtf32(text[i], text[++i]);
            if (cp == '\n') continue;
            sum += _advance.TryGetValue(cp, out int a) ? a : _fallback;
        }
        return sum * fontSize / AtlasSize;
    }

    /// <summary>Reads the font file at <paramref name="path"/>. A file that is no TrueType font, or lacks the tables
    /// the widths come from, raises <see cref="InvalidDataException"/>.</summary>
    public static FontMetrics Load(string path)
    {
        byte[] data;
        try
        {
            data = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"the font {path} cannot be read: {e.Message}", e);
        }
        try
        {
            return Parse(data);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException or OverflowException)
        {
            throw new InvalidDataException($"the font {path} is damaged", e);
        }
    }

    private static FontMetrics Parse(byte[] d)
    {
        var span = d.AsSpan();
        int tables = U16(span, 4);
        int head = -1, hhea = -1, hmtx = -1, cmap = -1;
        for (int i = 0; i < tables; i++)
        {
            int at = 12 + 16 * i;
            string tag = System.Text.Encoding.ASCII.GetString(d, at, 4);
            int offset = checked((int)BinaryPrimitives.ReadUInt32BigEndian(span[(at + 8)..]));
            switch (tag)
            {
                case "head": head = offset; break;
                case "hhea": hhea = offset; break;
                case "hmtx": hmtx = offset; break;
                case "cmap": cmap = offset; break;
            }
        }
        if (head < 0 || hhea < 0 || hmtx < 0 || cmap < 0) throw new InvalidDataException("a table of the widths is missing");

        // the desktop scales the font by its pixel height over ascender minus descender
        int ascender = (short)U16(span, hhea + 4), descender = (short)U16(span, hhea + 6);
        int metrics = U16(span, hhea + 34);
        if (ascender - descender <= 0 || metrics == 0) throw new InvalidDataException("the font has no height");
        float scale = (float)AtlasSize / (ascender - descender);

        var advance = new Dictionary<int, int>();
        foreach (var (cp, glyph) in Cmap(span, cmap))
            if (glyph > 0) advance[cp] = (int)(U16(span, hmtx + 4 * Math.Min(glyph, metrics - 1)) * scale);
        return new FontMetrics(advance, advance.TryGetValue('?', out int q) ? q : 0);
    }

    /// <summary>Code point to glyph of the Windows Unicode subtable of format 4 (the basic plane).</summary>
    private static IEnumerable<(int CodePoint, int Glyph)> Cmap(ReadOnlySpan<byte> d, int cmap)
    {
        int count = U16(d, cmap + 2), sub = -1;
        for (int i = 0; i < count; i++)
        {
            int at = cmap + 4 + 8 * i;
            if (U16(d, at) == 3 && U16(d, at + 2) == 1) sub = cmap + checked((int)BinaryPrimitives.ReadUInt32BigEndian(d[(at + 4)..]));
        }
        if (sub < 0 || U16(d, sub) != 4) throw new InvalidDataException("the font has no Unicode character map");
        int segments = U16(d, sub + 6) / 2;
        int ends = sub + 14, starts = ends + 2 * segments + 2, deltas = starts + 2 * segments, ranges = deltas + 2 * segments;
        var list = new List<(int, int)>();
        for (int s = 0; s < segments; s++)
        {
            int end = U16(d, ends + 2 * s), start = U16(d, starts + 2 * s);
            int delta = (short)U16(d, deltas + 2 * s), rangeAt = ranges + 2 * s, range = U16(d, rangeAt);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                if (range == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    glyph = U16(d, rangeAt + range + 2 * (c - start));
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                list.Add((c, glyph));
            }
        }
        return list;
    }

    private static int U16(ReadOnlySpan<byte> d, int at) => BinaryPrimitives.ReadUInt16BigEndian(d[at..]);
}

/// <summary>Measures text with the real advances of a regular and a bold font (<see cref="FontMetrics"/>), the widths
/// the desktop draws with, without a graphics device: for headless layout that must match the window.</summary>
public sealed class FontMetricsMeasurer : ITextMeasurer
{
    private readonly FontMetrics _regular, _bold;

    public FontMetricsMeasurer(FontMetrics regular, FontMetrics bold)
    {
        _regular = regular;
        _bold = bold;
    }

    /// <summary>The measurer of the bundled fonts in <paramref name="folder"/> (DejaVuSans.ttf and its bold).</summary>
    public static FontMetricsMeasurer Load(string folder) =>
        new(FontMetrics.Load(Path.Combine(folder, "DejaVuSans.ttf")), FontMetrics.Load(Path.Combine(folder, "DejaVuSans-Bold.ttf")));

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) => (bold ? _bold : _regular).Width(text, fontSize);

    /// <summary>As the desktop's font set.</summary>
    public float LineHeight(float fontSize) => fontSize * 1.17f;
}
