using Sovereign.Engine.Rendering;

namespace Sovereign.Engine.UI;

/// <summary>One thing to draw or hit-test, with the clip rectangle (screen pixels) of the masks above it and the look of
/// the nearest object above it (itself included) that has one.</summary>
public readonly record struct UIItem(Component Component, RectF? Clip, GraphicLook? Look = null)
{
    /// <summary>The colour <paramref name="colour"/> of this item as it is drawn.</summary>
    public Color Shown(Color colour) => Look != null && Component is Graphic g ? Look.Shown(g, colour) : colour;
}

/// <summary>Walks the interface in drawing order: canvases by sort order, each object's own parts before its children,
/// siblings in order; inactive objects are skipped, <see cref="RectMask"/>s clip their children and a
/// <see cref="GraphicLook"/> shades everything under it.</summary>
public static class UITree
{
    public static List<UIItem> Collect(GameObject root)
    {
        var items = new List<UIItem>();
        foreach (var canvas in Canvas.FindAll(root)) Walk(canvas.GameObject, null, null, items);
        return items;
    }

    public static void CollectCanvas(Canvas canvas, List<UIItem> items) => Walk(canvas.GameObject, null, null, items);

    private static void Walk(GameObject node, RectF? clip, GraphicLook? look, List<UIItem> items)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        foreach (var c in node.Components)
            if (c is GraphicLook l) look = l;
        foreach (var c in node.Components)
            if (c is Graphic { Enabled: true } or Slider or InputField or SelectionOutline { Enabled: true })
                items.Add(new UIItem(c, clip, look));
        if (node.GetComponent<RectMask>() is { Enabled: true } && node.GetComponent<UIRect>() is { } r)
        {
            var wr = r.WorldRect;
            clip = clip is { } old ? RectF.Intersect(old, wr) : wr;
        }
        foreach (var child in node.Children) Walk(child, clip, look, items);
    }

    /// <summary>The graphics under a screen point, topmost first (raycast targets only, clipping respected).</summary>
    public static List<Graphic> HitTest(IReadOnlyList<UIItem> items, System.Numerics.Vector2 screen)
    {
        var hits = new List<Graphic>();
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var (comp, clip, _) = items[i];
            if (comp is not Graphic { RaycastTarget: true } g) continue;
            if (clip is { } c && !c.Contains(screen)) continue;
            if (g.Rect.ContainsScreenPoint(screen)) hits.Add(g);
        }
        return hits;
    }

    public static T? FindUp<T>(GameObject? from) where T : class
    {
        for (var n = from; n != null; n = n.Parent)
        {
            if (n.GetComponent<T>() is { } t) return t;
            if (n.GetComponent<Canvas>() != null) break;
        }
        return null;
    }
}
