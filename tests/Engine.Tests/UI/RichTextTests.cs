/*
 * Checks how marked-up text is split into styled runs and how those runs are then placed in a box.
 * Parsing is tested alone by writing the runs back as one string. The layout and font-size tests
 * hand parsed runs to TextLayout together with a measurer whose widths are plain arithmetic, so
 * the expected positions can be worked out by hand.
 */
using Sovereign.Engine.UI;

namespace Sovereign.Engine.Tests.UI;

public class RichTextTests
{
    // each run written as text|b (bold) or text|#RRGGBB or text|b#RRGGBB; runs joined by " ; "
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("a <b>bold</b> word", "a  ; bold|b ;  word")]
    [InlineData("<color=#FF0000>red</color> and <color=green>green</color>", "red|#FF0000 ;  and  ; green|#008000")]
    [InlineData("<color=#00FF00>x <b>y</b> <color=red>z</color> w</color>", "x |#00FF00 ; y|b#00FF00 ;  |#00FF00 ; z|#FF0000 ;  w|#00FF00")]
    [InlineData("<b>open to the end", "open to the end|b")]
    [InlineData("one\r\ntwo\rthree", "one\ntwo\nthree")]
    [InlineData("stray </b> and </color>", "stray </b> and </color>")]
    [InlineData("<color=nonsense>x</color>", "<color=nonsense>x</color>")]
    [InlineData("a < b > c <i>d</i>", "a < b > c <i>d</i>")]
    [InlineData("<COLOR=#0000ff>blue</color>", "blue|#0000FF")]
    [InlineData("<color=#11223344>alpha</color>", "alpha|#112233")]
    public void Parses_bold_colour_nesting_and_line_breaks(string text, string expected)
    {
        var runs = RichText.Parse(text);
        string got = string.Join(" ; ", runs.Select(r =>
        {
            // A null Color adds nothing, so an unstyled run is compared as bare text; a bold run
            // inside green comes out as "b#00FF00".
            string style = (r.Bold ? "b" : "") + (r.Color is { } c ? "#" + c.ToHex() : "");
            return style.Length == 0 ? r.Text : r.Text + "|" + style;
        }));
        Assert.Equal(expected, got);
    }

    [Fact]
    public void A_colour_with_alpha_keeps_its_alpha()
    {
        var run = Assert.Single(RichText.Parse("<color=#11223380>x</color>"));
        // The theory above writes colours through ToHex, whose six digits leave alpha out, so
        // alpha is read from the value itself: hex 80 is 128 of 255.
        Assert.Equal(128 / 255f, run.Color!.Value.A, 5);
    }

    [Fact]
    public void Layout_wraps_at_spaces_breaks_lines_and_aligns()
    {
        var m = new FixedMeasurer();
        var runs = RichText.Parse("aaa bbb ccc\ndd");
        var result = TextLayout.Layout(runs, 10, new System.Numerics.Vector2(75, 100), TextAnchor.UpperRight, wrap: true, measurer: m);
        Assert.Equal(3, result.LineCount); // "aaa bbb" (70) fits in 75, "ccc" wraps, "dd" after the break
        var first = result.Runs[0];
        Assert.Equal("aaa bbb", first.Text);
        Assert.Equal(5, first.Position.X, 3); // right aligned: 75 - 70
        Assert.Equal("dd", result.Runs[^1].Text);
        Assert.Equal(2 * 12, result.Runs[^1].Position.Y, 3);
    }

    [Fact]
    public void Auto_size_picks_the_largest_size_that_fits()
    {
        var m = new FixedMeasurer();
        var runs = RichText.Parse("abcdefghij"); // 10 characters, 1 em each, one line when it fits
        // The width allows 125 / 10 = 12.5 and the height 15 / 1.2 = 12.5, so 12 is the largest
        // whole size.
        Assert.Equal(12, TextLayout.FitFontSize(runs, 4, 40, new System.Numerics.Vector2(125, 15), wrap: false, measurer: m));
        // Even size 4 needs a width of 40, yet the lower limit is returned rather than anything
        // smaller.
        Assert.Equal(4, TextLayout.FitFontSize(runs, 4, 40, new System.Numerics.Vector2(5, 5), wrap: false, measurer: m));
        // wrapping: tall enough for many cut lines, but the size is the largest that keeps every word whole
        Assert.Equal(6, TextLayout.FitFontSize(RichText.Parse("abcdefghij kl"), 4, 40, new System.Numerics.Vector2(60, 400), wrap: true, measurer: m));
    }

    [Fact]
    public void A_word_wider_than_the_line_is_cut_and_styles_stay_apart()
    {
        var m = new FixedMeasurer();
        var result = TextLayout.Layout(RichText.Parse("abcdefgh <b>ij</b>"), 10, new System.Numerics.Vector2(30, 100), TextAnchor.UpperLeft, wrap: true, measurer: m);
        // Three characters of 10 fill the width of 30. TrimEnd keeps the comparison independent of
        // whether a run carries the space at which its line broke.
        Assert.Equal(["abc", "def", "gh", "ij"], result.Runs.Select(r => r.Text.TrimEnd()));
        Assert.True(result.Runs[^1].Bold);
        Assert.Equal(4, result.LineCount);
        var centred = TextLayout.Layout(RichText.Parse("ab"), 10, new System.Numerics.Vector2(100, 60), TextAnchor.MiddleCenter, wrap: false, measurer: m);
        Assert.Equal(new System.Numerics.Vector2(40, 24), centred.Runs[0].Position); // (100 - 20) / 2, (60 - 12) / 2
    }

    private sealed class FixedMeasurer : ITextMeasurer
    {
        /// <summary>
        /// Bold is measured like plain text, so a change of style cannot shift the expected
        /// numbers.
        /// </summary>
        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold) => text.Length * fontSize;
        public float LineHeight(float fontSize) => fontSize * 1.2f;
    }
}
