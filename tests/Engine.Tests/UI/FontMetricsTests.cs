using Sovereign.Engine.UI;

namespace Sovereign.Engine.Tests.UI;

/// <summary>The fonts' own advances, read headless from the bundled DejaVu files.</summary>
public sealed class FontMetricsTests
{
    private static string Fonts()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "assets", "fonts"))) return Path.Combine(dir.FullName, "assets", "fonts");
        throw new DirectoryNotFoundException("assets/fonts");
    }

    [Fact]
    public void A_text_measures_its_glyphs_whole_pixels_at_the_atlas_size_scaled_and_bold_runs_wider()
    {
        var m = FontMetricsMeasurer.Load(Fonts());
        // widths add up glyph by glyph (no kerning) and scale with the size
        Assert.Equal(m.MeasureWidth("Te", 14, false) + m.MeasureWidth("xt", 14, false), m.MeasureWidth("Text", 14, false), 4);
        Assert.Equal(2 * m.MeasureWidth("Привет", 12, false), m.MeasureWidth("Привет", 24, false), 4);
        // every advance is a whole number of pixels at the atlas size
        float atAtlas = m.MeasureWidth("Zażółć gęślą jaźń", FontMetrics.AtlasSize, false);
        Assert.Equal(MathF.Round(atAtlas), atAtlas);
        Assert.True(m.MeasureWidth("Accept all", 14, true) > m.MeasureWidth("Accept all", 14, false));
        // wide and narrow letters differ as the font draws them, not by a guess of the letter's class
        Assert.True(m.MeasureWidth("WWW", 14, false) > 2 * m.MeasureWidth("iii", 14, false));
        // a character the font lacks takes the place of '?'
        Assert.Equal(m.MeasureWidth("?", 14, false), m.MeasureWidth("中", 14, false), 4);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(4000)]
    public void A_damaged_font_file_is_reported_not_thrown_at_random(int keep)
    {
        using var folder = new TempFolder();
        var bytes = File.ReadAllBytes(Path.Combine(Fonts(), "DejaVuSans.ttf"));
        string path = folder.File("cut.ttf");
        File.WriteAllBytes(path, bytes[..keep]);
        Assert.Throws<InvalidDataException>(() => FontMetrics.Load(path));
        Assert.Throws<InvalidDataException>(() => FontMetrics.Load(folder.File("missing.ttf")));
    }
}
