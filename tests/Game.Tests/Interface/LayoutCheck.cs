using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Interface;

/// <summary>What a player would see wrong in the laid-out interface of a screen at 1280 x 720: a shown element that
/// reaches out of the window, a label whose text runs out of its box (measured with the fonts' real advances), and two
/// interactive elements that overlap on one surface (neither inside the other, nothing of another panel between them).
/// A backdrop that covers the whole window (the curtain whose tap closes a panel) is a surface, not an element; a
/// button without a key only keeps taps from what lies below. Each finding is one line: its kind, then the element's
/// path from its canvas.</summary>
internal static class LayoutCheck
{
    public static readonly RectF Window = new(0, 0, 1280, 720);
    /// <summary>Rounding of placed rectangles and of glyph advances: less than a pixel is no fault.</summary>
    private const float Slack = 1f;
    /// <summary>Two interactive elements sharing less than this in either direction only touch.</summary>
    private const float Touch = 2f;

    public static List<string> Findings(GameObject root, ITextMeasurer measurer)
    {
        foreach (var canvas in Canvas.FindAll(root)) canvas.Refresh(Window.Size);
        var items = UITree.Collect(root);
        var findings = new List<string>();
        var interactive = new List<(GameObject Obj, RectF Shown)>();
        var seen = new HashSet<GameObject>();
        foreach (var item in items)
        {
            var (comp, clip) = (item.Component, item.Clip);
            var obj = comp.GameObject;
            if (comp is Graphic g && Shown(g, item) && Visible(g.Rect.WorldRect, clip) is { } part)
            {
                if (!Inside(part, Window)) findings.Add($"outside the window {Describe(part)}: {PathOf(obj)}");
                if (g is Label label && Overflow(label, measurer) is { } why) findings.Add($"label runs out of its box ({why}): {PathOf(obj)} \"{Short(label.Text)}\"");
            }
            if (IsInteractive(obj) && seen.Add(obj) && obj.GetComponent<UIRect>() is { } r && Visible(r.WorldRect, clip) is { } area
                && !Inside(Window, area))
                interactive.Add((obj, area));
        }
        for (int i = 0; i < interactive.Count; i++)
            for (int j = i + 1; j < interactive.Count; j++)
            {
                var (a, ra) = interactive[i];
                var (b, rb) = interactive[j];
                var both = RectF.Intersect(ra, rb);
                if (both.Width < Touch || both.Height < Touch || Related(a, b)) continue;
                if (OnOneSurface(items, both, a, b)) findings.Add($"interactive elements overlap {Describe(both)}: {PathOf(a)} ({KindOf(a)}) and {PathOf(b)} ({KindOf(b)})");
            }
        return findings;
    }

    private static bool Shown(Graphic g, UIItem item) => item.Shown(g.Color).A > 0.01f && g is not Label { Text.Length: 0 };

    /// <summary>The part of a rectangle its masks let show, or null when none does.</summary>
    private static RectF? Visible(RectF rect, RectF? clip)
    {
        var part = clip is { } c ? RectF.Intersect(rect, c) : rect;
        return part.Width > 0.5f && part.Height > 0.5f ? part : null;
    }

    private static bool Inside(RectF r, RectF outer) =>
        r.X >= outer.X - Slack && r.Y >= outer.Y - Slack && r.XMax <= outer.XMax + Slack && r.YMax <= outer.YMax + Slack;

    /// <summary>Why the label's text does not fit its box, laid out as the window lays it out; null when it fits.</summary>
    private static string? Overflow(Label label, ITextMeasurer m)
    {
        var box = label.Rect.Size;
        var runs = label.RichText ? RichText.Parse(label.Text, label.Bold) : [new TextRun(label.Text.Replace("\r\n", "\n"), label.Bold, null)];
        float size = label.AutoSize ? TextLayout.FitFontSize(runs, label.FontSizeMin, label.FontSizeMax, box, label.WordWrap, label.LineSpacing, m) : label.FontSize;
        var layout = TextLayout.Layout(runs, size, box, label.Alignment, label.WordWrap, label.LineSpacing, m);
        if (label.WordWrap)
            foreach (var run in runs)
                foreach (var word in run.Text.Split(' ', '\n'))
                    if (m.MeasureWidth(word, size, run.Bold) > box.X + Slack) return $"the word \"{Short(word)}\" is wider than {box.X:0}";
        if (layout.Size.X > box.X + Slack) return $"{layout.Size.X:0} wide in {box.X:0}";
        // the glyphs of the last line reach one font size below its top
        float height = (layout.LineCount - 1) * m.LineHeight(size) * label.LineSpacing + size;
        if (height > box.Y + Slack) return $"{layout.LineCount} lines {height:0} high in {box.Y:0}";
        return null;
    }

    private static bool IsInteractive(GameObject obj) =>
        obj.GetComponent<Button>() is { Key.Length: > 0 } || obj.GetComponent<Slider>() != null || obj.GetComponent<InputField>() != null
        || obj.GetComponent<ScrollView>() != null || obj.Components.Any(c => c is IPointerClickHandler);

    private static bool Related(GameObject a, GameObject b) => IsAncestor(a, b) || IsAncestor(b, a);

    private static bool IsAncestor(GameObject ancestor, GameObject of)
    {
        for (var n = of.Parent; n != null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }

    /// <summary>Whether, at some point of the shared area, the topmost graphics belong to one of the two elements and the
    /// next graphics of another owner belong to the other: one is drawn right over the other, with no panel between.</summary>
    private static bool OnOneSurface(IReadOnlyList<UIItem> items, RectF both, GameObject a, GameObject b)
    {
        for (int ix = 1; ix <= 3; ix++)
            for (int iy = 1; iy <= 3; iy++)
            {
                var p = new Vector2(both.X + both.Width * ix / 4, both.Y + both.Height * iy / 4);
                GameObject? first = null;
                foreach (var hit in UITree.HitTest(items, p))
                {
                    var owner = OwnerOf(hit.GameObject);
                    if (first == null)
                    {
                        if (owner != a && owner != b) break;
                        first = owner;
                        continue;
                    }
                    if (owner == first) continue;
                    if (owner == (first == a ? b : a)) return true;
                    break;
                }
            }
        return false;
    }

    /// <summary>The interactive element a graphic belongs to (itself or its nearest such ancestor in its canvas), or the
    /// graphic's own object when it belongs to none (a panel's background).</summary>
    private static GameObject OwnerOf(GameObject obj)
    {
        for (var n = obj; n != null; n = n.Parent)
        {
            if (IsInteractive(n)) return n;
            if (n.GetComponent<Canvas>() != null) break;
        }
        return obj;
    }

    private static string KindOf(GameObject obj) =>
        obj.GetComponent<Button>() is { } b ? $"button \"{b.Key}\"" : obj.GetComponent<Slider>() != null ? "slider"
        : obj.GetComponent<InputField>() != null ? "field" : obj.GetComponent<ScrollView>() != null ? "scroll view" : "tap target";

    public static string PathOf(GameObject obj)
    {
        var names = new List<string>();
        for (var n = obj; n != null && n.GetComponent<Canvas>() == null; n = n.Parent) names.Add(n.Name);
        names.Reverse();
        return string.Join("/", names);
    }

    private static string Describe(RectF r) => $"[{r.X:0},{r.Y:0} {r.Width:0}x{r.Height:0}]";

    private static string Short(string text)
    {
        var one = text.Replace('\n', ' ');
        return one.Length <= 40 ? one : one[..40] + "…";
    }
}
