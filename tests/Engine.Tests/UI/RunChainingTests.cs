using System.Numerics;
using Sovereign.Engine.UI;

namespace Sovereign.Engine.Tests.UI;

public class RunChainingTests
{
    // the window's small atlas cuts every advance to whole pixels, so its words come out a little narrower than measured
    private static float Drawn(PlacedRun r) => r.Width * 0.9f;

    [Theory]
    [InlineData(TextAnchor.UpperLeft)]
    [InlineData(TextAnchor.MiddleCenter)]
    public void A_coloured_word_and_the_comma_after_it_touch_as_drawn_and_each_line_keeps_its_start(TextAnchor anchor)
    {
        var runs = RichText.Parse("Check:\n - <color=#E6E6E6>Technologies</color>, <color=#E6E6E6>economics</color>, diplomacy");
        var layout = TextLayout.Layout(runs, 18, new Vector2(600, 200), anchor, wrap: true, measurer: new ApproximateTextMeasurer());
        var placed = layout.Runs;
        var xs = RunChaining.StartsX(placed, Drawn);

        int word = placed.FindIndex(r => r.Text == "Technologies");
        Assert.Equal(", ", placed[word + 1].Text);
        Assert.Equal(xs[word] + Drawn(placed[word]), xs[word + 1], 3);   // no gap like a space before the comma
        // the first run of a line starts where the layout put it (its alignment), the rest follow on
        for (int i = 0; i < placed.Count; i++)
        {
            bool first = i == 0 || placed[i - 1].Position.Y != placed[i].Position.Y;
            Assert.Equal(first ? placed[i].Position.X : xs[i - 1] + Drawn(placed[i - 1]), xs[i], 3);
        }
    }

    [Fact]
    public void A_wrapped_line_that_begins_with_a_coloured_word_starts_at_the_left_edge()
    {
        var runs = RichText.Parse("one two <color=red>three</color> four");
        var layout = TextLayout.Layout(runs, 18, new Vector2(70, 200), TextAnchor.UpperLeft, wrap: true, measurer: new ApproximateTextMeasurer());
        var xs = RunChaining.StartsX(layout.Runs, Drawn);
        int three = layout.Runs.FindIndex(r => r.Text.StartsWith("three", StringComparison.Ordinal));
        Assert.True(layout.LineCount > 1 && layout.Runs[three].Position.Y > 0);
        Assert.Equal(0, xs[three], 3);
    }
}
