using System.Globalization;
using Sovereign.Engine;

namespace Sovereign.Game;

// Colours written as text (ColorString, hexadecimal digits, colour words) and the blend towards white.
// A colour is written with Color.ToRgbaString(): "RGBA(r, g, b, a)" with three decimals.
public partial class GamePlayScr
{
    public const string ColorString_White = "RGBA(1.000, 1.000, 1.000, 1.000)";

    // Fixed colours of the map (scene values).
    /// <summary>Drawn where a colour cell shows nothing: white with alpha 0.</summary>
    public Color Col_Invisible = new(1f, 1f, 1f, 0f);
    public Color Col_White = Color.White;
    /// <summary>Regions outside play.</summary>
    public Color Col_Dark_27 = new(27 / 255f, 27 / 255f, 27 / 255f, 1f);

    /// <summary>The colour of a ColorString. A missing or empty text is white; so is a text that cannot be read.</summary>
    public static Color Color_Return_Of_String(string? _Color)
    {
        if (string.IsNullOrEmpty(_Color)) return Color.White;
        return Color.TryParseRgbaString(_Color, out var color) ? color : Color.White;
    }

    /// <summary>The colour of hexadecimal digits ("#" anywhere is ignored; 3, 6 or 8 digits, alpha dropped) or of
    /// a colour or country word. Never fails: anything else gives white.</summary>
    public static Color Color_Return_Of_HEX(string? hex)
    {
        string text = (hex ?? "").Replace("#", "", StringComparison.Ordinal);
        string digits = ColorWords.Find(SearchText.Fold(text)) ?? text;
        if (digits.Length == 8) digits = digits[..6];
        else if (digits.Length == 3)
            digits = new string([digits[0], digits[0], digits[1], digits[1], digits[2], digits[2]]);
        if (digits.Length != 6) return Color.White;
        if (!byte.TryParse(digits.AsSpan(0, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var r)
            || !byte.TryParse(digits.AsSpan(2, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var g)
            || !byte.TryParse(digits.AsSpan(4, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var b))
            return Color.White;
        return new Color(r / 255f, g / 255f, b / 255f, 1f);
    }

    /// <summary>Blends <paramref name="c"/> towards white: alpha 0 gives white, 1 gives the colour itself.</summary>
    public static Color Color_Return_AlphaASWhite(Color c, float alpha)
    {
        alpha = Math.Clamp(alpha, 0f, 1f);
        return new Color((c.R - 1f) * alpha + 1f, (c.G - 1f) * alpha + 1f, (c.B - 1f) * alpha + 1f, (c.A - 1f) * alpha + 1f);
    }

    /// <summary>Circle of a country with which there is no relation, and of a country that no longer exists.</summary>
    public Color Col_DiplomacyStatus_Neutral = new(0.62f, 0.62f, 0.62f, 1f);

    /// <summary>Move-point badge of an army, one colour per army AI mode 0, 1, 2.</summary>
    public Color[] Col_ArmyAIModes = [new(0.95f, 0.85f, 0.3f, 1f), new(0.35f, 0.75f, 0.95f, 1f), new(0.9f, 0.35f, 0.3f, 1f)];
    /// <summary>Highlight of a main-bar text after a gain.</summary>
    public Color Col_Resources_Positive = new(0.4f, 0.85f, 0.4f, 1f);

    /// <summary>A chosen and a plain button of the diplomacy panels.</summary>
    public Color Col_dIL_selected = new(0.95f, 0.75f, 0.25f, 1f);
    public Color Col_dIL_ORIG = Color.White;
}
