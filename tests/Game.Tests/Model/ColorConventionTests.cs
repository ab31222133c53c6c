/*
 * Pins down how colours travel between text and the engine's Color. Two readers are tested: one
 * takes hex codes or words, the other takes the "RGBA(r, g, b, a)" text that ToRgbaString writes.
 * Both answer white when the text is null, empty or unreadable, so callers get a colour instead of
 * an exception. The last test covers the blend of a colour towards white. The tests share no
 * state, and each case stands alone.
 */
using Sovereign.Engine;

namespace Sovereign.Game.Tests.Model;

public class ColorConventionTests
{
    /// <summary>
    /// Compares the colour as six upper-case digits and checks alpha separately, since those digits
    /// carry no alpha. That is how "FF000080" must come out opaque: its last pair, 80, is dropped
    /// and alpha stays 1.
    /// </summary>
    private static void AssertHex(string hex, Color c)
    {
        Assert.Equal(hex, c.ToHex());
        Assert.Equal(1f, c.A);
    }

    /// <summary>
    /// Hash signs are dropped wherever they stand, so "##0a#0B0c" leaves 0a0B0c; a three-digit code
    /// has each digit doubled, so "f00" becomes FF0000. Words are read whatever their case.
    /// </summary>
    [Theory]
    [InlineData("#FF0000", "FF0000")]
    [InlineData("ff0000", "FF0000")]
    [InlineData("FF000080", "FF0000")]
    [InlineData("f00", "FF0000")]
    [InlineData("##0a#0B0c", "0A0B0C")]
    [InlineData("Red", "E53935")]
    [InlineData("Chile", "C34A56")]
    [InlineData("China", "C34A56")]
    [InlineData("Spain", "FFBB00")]
    [InlineData("North Macedonia", "FFBB00")]
    [InlineData("estonia", "889999")]
    [InlineData("es", "FFBB00")]
    [InlineData("espana", "FFBB00")]
    [InlineData("Persia", "52A6A7")]
    [InlineData("sk", "993322")]
    [InlineData("Mongolia", "3F5598")]
    [InlineData("NPL", "3F5598")]
    [InlineData("sky blue", "4FC3F7")]
    public void Hex_and_words_give_their_colour(string text, string expected) => AssertHex(expected, GamePlayScr.Color_Return_Of_HEX(text));

    /// <summary>
    /// "+1+2+3" has the right length for a colour, but its signs are not hex digits, so counting
    /// six characters is not enough to accept a text.
    /// </summary>
    [Theory]
    [InlineData("12345")]      // five hex digits
    [InlineData("GG0000")]     // six characters, not hexadecimal
    [InlineData("")]
    [InlineData(null)]
    [InlineData("+1+2+3")]
    [InlineData("no such word here")]
    public void Hex_that_cannot_be_read_gives_white(string? text) => Assert.Equal(Color.White, GamePlayScr.Color_Return_Of_HEX(text));

    /// <summary>
    /// Guards the size and both ends of the table; a swap of two middle rows would pass here. The
    /// pattern requires upper case and no hash sign.
    /// </summary>
    [Fact]
    public void Word_table_has_99_rows_in_order()
    {
        Assert.Equal(99, ColorWords.Rows.Length);
        Assert.Equal("E53935", ColorWords.Rows[0].Hex);
        Assert.Equal("3F5598", ColorWords.Rows[^1].Hex);
        Assert.All(ColorWords.Rows, r => Assert.Matches("^[0-9A-F]{6}$", r.Hex));
    }

    /// <summary>
    /// Channels are compared exactly and are not clamped, so a stored 1.7 or -0.85 must survive the
    /// reading.
    /// </summary>
    [Theory]
    [InlineData("RGBA(1.000, 0.082, 0.000, 1.000)", 1f, 0.082f, 0f, 1f)]
    [InlineData("RGBA(1.0000, 1.000, 1.000, 1.000)", 1f, 1f, 1f, 1f)]     // the templates' white
    [InlineData("RGBA(0.5, 0.25, 0.125, 0.0)", 0.5f, 0.25f, 0.125f, 0f)]
    [InlineData("RGBA(0.100, 0.200, 0.300, 0.400, 0.900)", 0.1f, 0.2f, 0.3f, 0.4f)] // parts past four ignored
    [InlineData("RGBA(1.700, -0.200, 0.300, 1.000)", 1.7f, -0.2f, 0.3f, 1f)]   // kept outside 0..1
    [InlineData("RGBA(-0.150, 0.179, 0.850, 1.000)", -0.15f, 0.179f, 0.85f, 1f)] // as the content stores it
    [InlineData("RGBA(1.876, -0.850, 0.000, 0.500)", 1.876f, -0.85f, 0f, 0.5f)]
    public void ColorString_reads_four_channels(string text, float r, float g, float b, float a)
        => Assert.Equal(new Color(r, g, b, a), GamePlayScr.Color_Return_Of_String(text));

    /// <summary>
    /// In the decimal comma case, splitting at every comma gives eight parts starting 1, 000, 0 and
    /// 500. As parts past the fourth are ignored, a lenient reader would return a wrong colour
    /// instead of white.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("RGBA(1.000, 1.000, 1.000)")]           // three channels
    [InlineData("RGBA(1,000, 0,500, 0,000, 1,000)")]    // decimal comma
    [InlineData("RGBA(NaN, 0.000, 0.000, 1.000)")]
    [InlineData("rgb(0.1, 0.2, 0.3, 0.4)")]
    [InlineData("RGBA(0.1, 0.2, 0.3, 0.4")]
    [InlineData("RGBA(")]
    [InlineData("#FF0000")]
    public void ColorString_that_cannot_be_read_gives_white(string? text)
        => Assert.Equal(Color.White, GamePlayScr.Color_Return_Of_String(text));

    [Theory]
    [InlineData(1f, 0.082f, 0f, 1f, "RGBA(1.000, 0.082, 0.000, 1.000)")]
    [InlineData(1f, 1f, 1f, 1f, GamePlayScr.ColorString_White)]
    [InlineData(0.12345f, 0.5f, 0.0005f, 0.25f, "RGBA(0.123, 0.500, 0.001, 0.250)")]
    public void ColorString_is_written_with_three_decimals(float r, float g, float b, float a, string expected)
    {
        string text = new Color(r, g, b, a).ToRgbaString();
        Assert.Equal(expected, text);
        // Texts are compared here, not colours, because writing rounds: 0.12345 comes back as
        // 0.123.
        var back = GamePlayScr.Color_Return_Of_String(text);
        Assert.Equal(text, back.ToRgbaString());   // a written text reads back to the same text
    }

    /// <summary>
    /// Each channel, alpha included, becomes 1 - alpha + channel * alpha. With alpha 0.5, red 0.2
    /// gives 0.5 + 0.1 = 0.6 and the colour's own alpha 0.8 gives 0.9.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 1f, 1f, 1f)]
    [InlineData(1f, 0.2f, 0.4f, 0.6f, 0.8f)]
    [InlineData(0.5f, 0.6f, 0.7f, 0.8f, 0.9f)]
    [InlineData(-3f, 1f, 1f, 1f, 1f)]      // clamped to 0
    [InlineData(7f, 0.2f, 0.4f, 0.6f, 0.8f)] // clamped to 1
    public void AlphaAsWhite_blends_towards_white(float alpha, float r, float g, float b, float a)
    {
        var c = GamePlayScr.Color_Return_AlphaASWhite(new Color(0.2f, 0.4f, 0.6f, 0.8f), alpha);
        Assert.Equal(r, c.R, 5);
        Assert.Equal(g, c.G, 5);
        Assert.Equal(b, c.B, 5);
        Assert.Equal(a, c.A, 5);
    }
}
