namespace Sovereign.Engine.UI;

/// <summary>Where to draw the runs of a laid-out text with a font whose widths differ a little from the measured ones
/// (the small atlas cuts each glyph's advance to whole pixels at its own size). A run that touches the one before it on
/// its line starts where that one really ended, so a coloured or bold word keeps its neighbours at their true distance
/// instead of leaving a gap like a space (or overlapping) at each change of style.</summary>
public static class RunChaining
{
    /// <summary>The x of each run, in the layout's units. <paramref name="drawnWidth"/> gives a run's width as drawn.</summary>
    public static float[] StartsX(IReadOnlyList<PlacedRun> runs, Func<PlacedRun, float> drawnWidth)
    {
        var xs = new float[runs.Count];
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            xs[i] = run.Position.X;
            if (i == 0) continue;
            var prev = runs[i - 1];
            bool touches = prev.Position.Y == run.Position.Y && MathF.Abs(prev.Position.X + prev.Width - run.Position.X) < 0.01f;
            if (touches) xs[i] = xs[i - 1] + drawnWidth(prev);
        }
        return xs;
    }
}
