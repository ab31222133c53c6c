using System.Numerics;
using Sovereign.Engine.Rendering;

namespace Sovereign.Engine.UI;

/// <summary>Measures text for layout. The desktop installs one backed by the real font; the default guesses widths from
/// the character class, which keeps headless layout stable.</summary>
public interface ITextMeasurer
{
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold);
    /// <summary>Distance between two baselines at this size.</summary>
    float LineHeight(float fontSize);
}

public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold)
    {
        float w = 0;
        foreach (var c in text)
            w += c == ' ' ? 0.32f : char.IsUpper(c) || char.IsDigit(c) ? 0.66f : c is 'i' or 'l' or 'j' or '.' or ',' or '\'' or '!' ? 0.3f : 0.56f;
        return w * fontSize * (bold ? 1.08f : 1f);
    }

    public float LineHeight(float fontSize) => fontSize * 1.17f;
}

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>One piece of laid-out text: drawn with its top-left corner at <see cref="Position"/> (from the top-left of
/// the label's rectangle, y downwards).</summary>
public readonly record struct PlacedRun(string Text, bool Bold, Color? Color, Vector2 Position, float Width);

public sealed record TextLayoutResult(List<PlacedRun> Runs, float FontSize, Vector2 Size, int LineCount);

/// <summary>Breaks rich text into lines that fit a width (at spaces; a word longer than a line is cut), then places the
/// lines by the alignment. With auto size, the largest whole font size in [min, max] at which the text fits is used.</summary>
public static class TextLayout
{
    public static ITextMeasurer Measurer { get; set; } = new ApproximateTextMeasurer();

    public static TextLayoutResult Layout(IReadOnlyList<TextRun> runs, float fontSize, Vector2 box, TextAnchor anchor,
        bool wrap, float lineSpacing = 1f, ITextMeasurer? measurer = null)
    {
        var m = measurer ?? Measurer;
        var lines = BreakLines(runs, fontSize, wrap ? box.X : float.PositiveInfinity, m);
        float lh = m.LineHeight(fontSize) * lineSpacing;
        float total = lines.Count * lh;
        float maxW = 0;
        foreach (var l in lines) maxW = MathF.Max(maxW, l.Width);
        int col = (int)anchor % 3, row = (int)anchor / 3;
        float y0 = row switch { 0 => 0, 1 => (box.Y - total) / 2, _ => box.Y - total };
        var placed = new List<PlacedRun>();
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            float x = col switch { 0 => 0, 1 => (box.X - line.Width) / 2, _ => box.X - line.Width };
            foreach (var p in line.Pieces)
            {
                placed.Add(new PlacedRun(p.Text, p.Bold, p.Color, new Vector2(x, y0 + i * lh), p.Width));
                x += p.Width;
            }
        }
        return new TextLayoutResult(placed, fontSize, new Vector2(maxW, total), lines.Count);
    }

    /// <summary>The largest whole size in [min, max] whose layout fits the box; min when none does.</summary>
    public static float FitFontSize(IReadOnlyList<TextRun> runs, float min, float max, Vector2 box, bool wrap,
        float lineSpacing = 1f, ITextMeasurer? measurer = null)
    {
        var m = measurer ?? Measurer;
        int lo = (int)MathF.Ceiling(min), hi = (int)MathF.Floor(max);
        if (hi < lo) return min;
        int best = lo;
        while (lo <= hi)
        {
            int mid = (lo + hi) / 2;
            if (Fits(mid)) { best = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return best;

        // a size fits when the lines fit the box and, when wrapping, no word has to be cut
        bool Fits(float size)
        {
            if (wrap)
                foreach (var run in runs)
                    foreach (var word in run.Text.Split(' ', '\n'))
                        if (m.MeasureWidth(word, size, run.Bold) > box.X + 0.01f) return false;
            var lines = BreakLines(runs, size, wrap ? box.X : float.PositiveInfinity, m);
            if (lines.Count * m.LineHeight(size) * lineSpacing > box.Y + 0.01f) return false;
            foreach (var l in lines) if (l.Width > box.X + 0.01f) return false;
            return true;
        }
    }

    private sealed record Piece(string Text, bool Bold, Color? Color, float Width);

    private sealed class Line
    {
        public readonly List<Piece> Pieces = new();
        public float Width;
    }

    private static List<Line> BreakLines(IReadOnlyList<TextRun> runs, float size, float maxWidth, ITextMeasurer m)
    {
        var lines = new List<Line> { new() };
        foreach (var run in runs)
        {
            var parts = run.Text.Split('\n');
            for (int p = 0; p < parts.Length; p++)
            {
                if (p > 0) lines.Add(new Line());
                AddWords(parts[p], run, size, maxWidth, m, lines);
            }
        }
        foreach (var l in lines) TrimEnd(l, size, m);
        return lines;
    }

    private static void AddWords(string text, TextRun run, float size, float maxWidth, ITextMeasurer m, List<Line> lines)
    {
        int i = 0;
        while (i < text.Length)
        {
            // a word with the spaces that follow it
            int j = i;
            while (j < text.Length && text[j] != ' ') j++;
            while (j < text.Length && text[j] == ' ') j++;
            string token = text[i..j];
            string word = token.TrimEnd(' ');
            var line = lines[^1];
            float wordW = m.MeasureWidth(word, size, run.Bold);
            if (line.Width + wordW > maxWidth && line.Width > 0)
            {
                line = new Line();
                lines.Add(line);
            }
            if (wordW > maxWidth && line.Width == 0)
            {
                // cut a word that is wider than the whole line
                int k = 0;
                while (k < word.Length)
                {
                    int n = 1;
                    while (k + n < word.Length && m.MeasureWidth(word.AsSpan(k, n + 1), size, run.Bold) <= maxWidth) n++;
                    Add(line, word.Substring(k, n), run, size, m);
                    k += n;
                    if (k < word.Length) { line = new Line(); lines.Add(line); }
                }
                Add(line, token[word.Length..], run, size, m);
            }
            else Add(line, token, run, size, m);
            i = j;
        }
    }

    private static void Add(Line line, string text, TextRun run, float size, ITextMeasurer m)
    {
        if (text.Length == 0) return;
        float w = m.MeasureWidth(text, size, run.Bold);
        if (line.Pieces.Count > 0 && line.Pieces[^1] is var last && last.Bold == run.Bold && last.Color == run.Color)
        {
            line.Pieces[^1] = last with { Text = last.Text + text, Width = m.MeasureWidth(last.Text + text, size, run.Bold) };
            line.Width += line.Pieces[^1].Width - last.Width;
            return;
        }
        line.Pieces.Add(new Piece(text, run.Bold, run.Color, w));
        line.Width += w;
    }

    private static void TrimEnd(Line line, float size, ITextMeasurer m)
    {
        if (line.Pieces.Count == 0) return;
        var last = line.Pieces[^1];
        var t = last.Text.TrimEnd(' ');
        if (t.Length == last.Text.Length) return;
        float w = m.MeasureWidth(t, size, last.Bold);
        line.Width += w - last.Width;
        line.Pieces[^1] = last with { Text = t, Width = w };
    }
}
