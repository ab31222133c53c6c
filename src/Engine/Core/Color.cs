using System.Globalization;

namespace Sovereign.Engine;

/// <summary>A colour of four float channels, kept exactly as set (no 8-bit rounding).</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1, 1);
    public static readonly Color Black = new(0, 0, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0, 1);
    public static readonly Color Green = new(0, 1, 0, 1);
    public static readonly Color Blue = new(0, 0, 1, 1);
    public static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f, 1);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>One channel as an 8-bit value: clamped to 0..1, times 255, rounded.</summary>
    public static byte To8Bit(float channel)
    {
        if (float.IsNaN(channel)) return 0;
        float c = Math.Clamp(channel, 0f, 1f);
        return (byte)MathF.Round(c * 255f, MidpointRounding.AwayFromZero);
    }

    public (byte R, byte G, byte B, byte A) ToBytes() => (To8Bit(R), To8Bit(G), To8Bit(B), To8Bit(A));

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Six upper-case hexadecimal digits of red, green and blue.</summary>
    public string ToHex()
    {
        var (r, g, b, _) = ToBytes();
        return string.Create(CultureInfo.InvariantCulture, $"{r:X2}{g:X2}{b:X2}");
    }

    /// <summary>Reads "RRGGBB", "RRGGBBAA", with or without a leading '#'.</summary>
    public static bool TryParseHex(string? text, out Color color)
    {
        color = White;
        if (string.IsNullOrEmpty(text)) return false;
        var s = text.AsSpan().Trim();
        if (s.Length > 0 && s[0] == '#') s = s[1..];
        if (s.Length != 6 && s.Length != 8) return false;
        if (!byte.TryParse(s[0..2], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var r)) return false;
        if (!byte.TryParse(s[2..4], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var g)) return false;
        if (!byte.TryParse(s[4..6], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var b)) return false;
        byte a = 255;
        if (s.Length == 8 && !byte.TryParse(s[6..8], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out a)) return false;
        color = FromBytes(r, g, b, a);
        return true;
    }

    /// <summary>Squared distance of the four channels; the interface treats below 1e-10 as equal.</summary>
    public static double DistanceSquared(Color a, Color b)
    {
        double dr = a.R - b.R, dg = a.G - b.G, db = a.B - b.B, da = a.A - b.A;
        return dr * dr + dg * dg + db * db + da * da;
    }

    public static bool SameColor(Color a, Color b) => DistanceSquared(a, b) < 1e-10;

    public static Color Lerp(Color a, Color b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);
    }

    /// <summary>The colour as "RGBA(r, g, b, a)", each channel with three decimals and a point.</summary>
    public string ToRgbaString() =>
        string.Create(CultureInfo.InvariantCulture, $"RGBA({R:F3}, {G:F3}, {B:F3}, {A:F3})");

    /// <summary>Reads "RGBA(r, g, b, a)" (any number of decimals, a point as separator). False for any other
    /// text; channels that are not finite numbers are refused. Channels keep their values as written, also outside
    /// 0..1 (stored colours hold such channels); drawing clamps them.</summary>
    public static bool TryParseRgbaString(string? text, out Color color)
    {
        color = White;
        if (string.IsNullOrEmpty(text)) return false;
        var s = text.AsSpan();
        if (s.Length < 6 || !s.StartsWith("RGBA(") || s[^1] != ')') return false;
        s = s[5..^1];
        Span<float> ch = stackalloc float[4];
        for (int i = 0; i < 4; i++)
        {
            int cut = s.IndexOf(", ");
            var part = i < 3 ? (cut < 0 ? default : s[..cut]) : (cut < 0 ? s : s[..cut]);
            if (i < 3 && cut < 0) return false;
            if (!float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v))
                return false;
            ch[i] = v;
            s = cut < 0 ? default : s[(cut + 2)..];
        }
        color = new Color(ch[0], ch[1], ch[2], ch[3]);
        return true;
    }

    public Color WithAlpha(float a) => this with { A = a };
}
