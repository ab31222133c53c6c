using System.Numerics;

namespace Sovereign.Engine.UI;

/// <summary>The root of an interface: its rectangle covers the window, scaled so that a layout made for
/// <see cref="ReferenceResolution"/> keeps its proportions (width and height weighted by <see cref="MatchWidthOrHeight"/>).
/// Interface world space is window pixels, lower-left origin.</summary>
public sealed class Canvas : Component
{
    private Vector2 _referenceResolution = new(1280, 720);
    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set { if (_referenceResolution != value) { _referenceResolution = value; TreeVersions.LayoutChanged(); } }
    }
    private float _matchWidthOrHeight = 0.5f;
    /// <summary>0 follows the width, 1 the height.</summary>
    public float MatchWidthOrHeight
    {
        get => _matchWidthOrHeight;
        set { if (_matchWidthOrHeight != value) { _matchWidthOrHeight = value; TreeVersions.LayoutChanged(); } }
    }
    private int _sortOrder;
    /// <summary>Canvases with a higher order are drawn later, on top.</summary>
    public int SortOrder
    {
        get => _sortOrder;
        set { if (_sortOrder != value) { _sortOrder = value; TreeVersions.LayoutChanged(); } }
    }
    public float ScaleFactor { get; private set; } = 1f;
    public Vector2 ScreenSize { get; private set; } = new(1280, 720);

    public UIRect Rect => GameObject.GetComponent<UIRect>() ?? GameObject.AddComponent<UIRect>();

    public static float ComputeScale(Vector2 screen, Vector2 reference, float match)
    {
        if (screen.X <= 0 || screen.Y <= 0 || reference.X <= 0 || reference.Y <= 0) return 1f;
        float lw = MathF.Log2(screen.X / reference.X), lh = MathF.Log2(screen.Y / reference.Y);
        return MathF.Pow(2, lw + (lh - lw) * Math.Clamp(match, 0f, 1f));
    }

    /// <summary>Sizes the canvas to the window and lays out every rectangle and layout group under it.</summary>
    public void Refresh(Vector2 screenSize)
    {
        // a pass that moved nothing moves nothing again until something it reads changes
        if (_settledAt == TreeVersions.Layout && _settledScreen == screenSize) return;
        long before = TreeVersions.Layout;
        Layout(screenSize);
        long after = TreeVersions.Layout;
        (_settledAt, _settledScreen) = after == before ? (after, screenSize) : (-1, default);
    }

    private long _settledAt = -1;
    private Vector2 _settledScreen;

    private void Layout(Vector2 screenSize)
    {
        ScreenSize = screenSize;
        ScaleFactor = ComputeScale(screenSize, ReferenceResolution, MatchWidthOrHeight);
        var rect = Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = screenSize / ScaleFactor;
        Transform.LocalScale = new Vector3(ScaleFactor, ScaleFactor, 1);
        Transform.LocalRotation = 0;
        Transform.LocalPosition = new Vector3(screenSize / 2, 0);
        foreach (var child in GameObject.Children) LayoutTree(child);
    }

    /// <summary>Refreshes with the last known window size (after code changed sizes or layout groups).</summary>
    public void Refresh() => Refresh(ScreenSize);

    internal static void LayoutTree(GameObject node)
    {
        if (node.IsDestroyed) return;
        node.GetComponent<UIRect>()?.ApplyLayout();
        foreach (var c in node.Components)
            if (c is LayoutGroup g) g.Arrange();
        foreach (var child in node.Children) LayoutTree(child);
    }

    /// <summary>Every canvas under <paramref name="root"/> in drawing order (sort order, then tree order).</summary>
    public static List<Canvas> FindAll(GameObject root)
    {
        var list = new List<Canvas>();
        Walk(root, list);
        return list.Select((c, i) => (c, i)).OrderBy(t => t.c.SortOrder).ThenBy(t => t.i).Select(t => t.c).ToList();

        static void Walk(GameObject node, List<Canvas> list)
        {
            if (!node.ActiveSelf || node.IsDestroyed) return;
            if (node.GetComponent<Canvas>() is { } c) { list.Add(c); return; }
            foreach (var child in node.Children) Walk(child, list);
        }
    }

    /// <summary>Lays out every canvas under <paramref name="root"/> again.</summary>
    public static void ForceUpdateCanvases(GameObject root)
    {
        foreach (var c in FindAll(root)) c.Refresh();
    }

    /// <summary>The canvas an object belongs to, or null.</summary>
    public static Canvas? Of(GameObject obj)
    {
        for (var n = obj; n != null; n = n.Parent)
            if (n.GetComponent<Canvas>() is { } c) return c;
        return null;
    }

    /// <summary>Makes a canvas object under <paramref name="parent"/>.</summary>
    public static Canvas Create(string name, GameObject? parent, Vector2? referenceResolution = null)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<UIRect>();
        var c = go.AddComponent<Canvas>();
        if (referenceResolution is { } r) c.ReferenceResolution = r;
        return c;
    }
}
