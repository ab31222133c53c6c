/*
 * Checks how colours turn into bytes and text and back, and that number text keeps a decimal point
 * on a machine set to German. The culture tests switch the current culture to de-DE, where 0.5
 * prints as "0,5", so code that follows the locale would show itself. Culture is shared state
 * beyond the test, so each of them saves it first and restores it in a finally block.
 */
using System.Globalization;

namespace Sovereign.Engine.Tests.Core;

public class ColorAndCultureTests
{
    /// <summary>
    /// A channel of 0.5 scales to 127.5 and must become 128, where plain truncation would give 127.
    /// NaN needs its own row because comparisons with it are false, so an ordinary clamp can let it
    /// through.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 255)]
    [InlineData(0.5f, 128)]
    [InlineData(-0.2f, 0)]
    [InlineData(1.7f, 255)]
    [InlineData(float.NaN, 0)]
    [InlineData(0.9f, 230)]
    public void A_channel_as_8_bits_is_clamped_scaled_and_rounded(float channel, byte expected) =>
        Assert.Equal(expected, Color.To8Bit(channel));

    [Theory]
    [InlineData("11D414", 0x11, 0xD4, 0x14, 0xFF)]
    [InlineData("#e6e6e6", 0xE6, 0xE6, 0xE6, 0xFF)]
    [InlineData("00000080", 0, 0, 0, 0x80)]
    public void Hex_text_reads_and_writes_six_digits(string text, int r, int g, int b, int a)
    {
        Assert.True(Color.TryParseHex(text, out var c));
        Assert.Equal(((byte)r, (byte)g, (byte)b, (byte)a), c.ToBytes());
        // ToHex leaves alpha out: "00000080" is read with alpha 0x80 but written back as "000000".
        Assert.Equal(text.TrimStart('#')[..6].ToUpperInvariant(), c.ToHex());
    }

    [Theory]
    [InlineData("12345")]
    [InlineData("GG0000")]
    [InlineData(null)]
    public void Bad_hex_text_is_refused_and_gives_white(string? text)
    {
        Assert.False(Color.TryParseHex(text, out var c));
        // The out colour is set on failure too, so a caller that ignores the result gets white.
        Assert.Equal(Color.White, c);
    }

    [Fact]
    public void Rgba_text_uses_a_decimal_point_whatever_the_locale()
    {
        var saved = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            var c = new Color(1f, 0.0824f, 0f, 0.5f);
            Assert.Equal("RGBA(1.000, 0.082, 0.000, 0.500)", c.ToRgbaString());
            Assert.True(Color.TryParseRgbaString("RGBA(1.000, 0.082, 0.000, 0.500)", out var back));
            // The text holds three decimals, so 0.0824 comes back as 0.082 and the round trip is
            // not exact.
            Assert.Equal(new Color(1f, 0.082f, 0f, 0.5f), back);
            Assert.False(Color.TryParseRgbaString("RGBA(1,000, 0,082, 0,000, 0,500)", out _));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void Numbers_use_a_decimal_point_after_the_fix_whatever_the_locale()
    {
        var saved = CultureInfo.CurrentCulture;
        // FixNumbers also affects threads started later, through the process-wide default, so that
        // value is saved besides this thread's culture.
        var savedDefault = CultureInfo.DefaultThreadCurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            // Proves that German formatting is in force; without it the checks after FixNumbers
            // could pass on an English machine.
            Assert.Equal("0,5", 0.5f.ToString("F1"));
            Culture.FixNumbers();
            Assert.Equal("0.500", 0.5f.ToString("F3"));
            Assert.Equal(0.25f, float.Parse("0.25"));
            Assert.Equal("en-US", CultureInfo.CurrentCulture.Name);
            // a thread started afterwards gets the same culture
            string fromThread = "";
            var t = new Thread(() => fromThread = 1.5.ToString());
            t.Start();
            t.Join();
            Assert.Equal("1.5", fromThread);
            // the Turkish capital I lower-cases without changing the length
            Assert.Equal("ittifak", "İttifak".ToLower(Culture.EnUs));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
            CultureInfo.DefaultThreadCurrentCulture = savedDefault;
        }
    }
}
