using System.Numerics;
using Sovereign.Engine.Input;
using Sovereign.Engine.Rendering;

namespace Sovereign.Engine.UI;

/// <summary>Clips the drawing and the hit tests of its object's children to its rectangle.</summary>
public sealed class RectMask : Component
{
    private bool _enabled = true;

    public bool Enabled
    {
        get => _enabled;
        set { if (_enabled != value) { _enabled = value; TreeVersions.LayoutChanged(); } }
    }
}

/// <summary>A scrolled view: a content rectangle (a child of the viewport) moved under a viewport, by wheel and drag,
/// kept inside the viewport on the scrolled axes.</summary>
public sealed class ScrollView : Component
{
    public UIRect? Content { get; set; }
    /// <summary>The clipping rectangle; null takes the view's own rectangle.</summary>
    public UIRect? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    /// <summary>Interface units per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 40f;
    public event Action<Vector2>? ValueChanged;

    public UIRect ViewRect => Viewport ?? GameObject.GetComponent<UIRect>()!;

    /// <summary>The content's bounds in the viewport's local space (its scale included).</summary>
    public RectF ContentBounds
    {
        get
        {
            if (Content == null) return default;
            var r = Content.Rect;
            var m = Content.Transform.LocalMatrix;
            var a = Vector3.Transform(new Vector3(r.X, r.Y, 0), m);
            var b = Vector3.Transform(new Vector3(r.XMax, r.YMax, 0), m);
            return RectF.FromMinMax(new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y)), new Vector2(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)));
        }
    }

    /// <summary>(0, 0) shows the lower-left end of the content, (1, 1) the upper-right; 0 on an axis that does not scroll.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var vp = ViewRect.Rect;
            var c = ContentBounds;
            float x = c.Width > vp.Width ? (vp.X - c.X) / (c.Width - vp.Width) : 0;
            float y = c.Height > vp.Height ? (vp.Y - c.Y) / (c.Height - vp.Height) : 0;
            return new Vector2(Math.Clamp(x, 0, 1), Math.Clamp(y, 0, 1));
        }
        set
        {
            if (Content == null) return;
            var vp = ViewRect.Rect;
            var c = ContentBounds;
            var shift = Vector2.Zero;
            if (c.Width > vp.Width) shift.X = vp.X - Math.Clamp(value.X, 0, 1) * (c.Width - vp.Width) - c.X;
            if (c.Height > vp.Height) shift.Y = vp.Y - Math.Clamp(value.Y, 0, 1) * (c.Height - vp.Height) - c.Y;
            Move(shift);
        }
    }

    public float HorizontalNormalizedPosition { get => NormalizedPosition.X; set => NormalizedPosition = NormalizedPosition with { X = value }; }
    public float VerticalNormalizedPosition { get => NormalizedPosition.Y; set => NormalizedPosition = NormalizedPosition with { Y = value }; }

    /// <summary>Moves the content by a distance in viewport units, then keeps it inside.</summary>
    public void Scroll(Vector2 delta)
    {
        if (!Horizontal) delta.X = 0;
        if (!Vertical) delta.Y = 0;
        var before = NormalizedPosition;
        Move(delta);
        Clamp();
        if (NormalizedPosition != before) ValueChanged?.Invoke(NormalizedPosition);
    }

    /// <summary>Wheel notches scroll the vertical axis (the horizontal one when only that scrolls); away from the user
    /// goes toward the top.</summary>
    public void ScrollByWheel(float notches)
    {
        float d = notches * ScrollSensitivity;
        Scroll(Vertical ? new Vector2(0, -d) : new Vector2(d, 0));
    }

    /// <summary>Keeps the content inside the viewport on the scrolled axes; content smaller than the viewport sits at the
    /// top (vertical) or left (horizontal).</summary>
    public void Clamp()
    {
        if (Content == null) return;
        var vp = ViewRect.Rect;
        var c = ContentBounds;
        var shift = Vector2.Zero;
        if (Horizontal)
        {
            if (c.Width <= vp.Width) shift.X = vp.X - c.X;
            else if (c.X > vp.X) shift.X = vp.X - c.X;
            else if (c.XMax < vp.XMax) shift.X = vp.XMax - c.XMax;
        }
        if (Vertical)
        {
            if (c.Height <= vp.Height) shift.Y = vp.YMax - c.YMax;
            else if (c.Y > vp.Y) shift.Y = vp.Y - c.Y;
            else if (c.YMax < vp.YMax) shift.Y = vp.YMax - c.YMax;
        }
        Move(shift);
    }

    private void Move(Vector2 delta)
    {
        if (Content == null || delta == Vector2.Zero) return;
        Content.AnchoredPosition += delta;
    }

    /// <summary>A scroll view with a clipping viewport and a content rectangle anchored to the viewport's top-left.</summary>
    public static ScrollView Create(string name, GameObject parent)
    {
        var view = UIRect.Create(name, parent);
        var sv = view.GameObject.AddComponent<ScrollView>();
        var viewport = UIRect.Create("Viewport", view.GameObject).Stretch();
        viewport.GameObject.AddComponent<RectMask>();
        var content = UIRect.Create("Content", viewport.GameObject);
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0, 1);
        content.AnchoredPosition = Vector2.Zero;
        sv.Viewport = viewport;
        sv.Content = content;
        return sv;
    }
}

/// <summary>Per-frame pinch zoom of a scroll view's content: with two touches or more, while the view is shown, the
/// content's scale follows the change of the finger distance times <see cref="zoomSpeed"/>, within
/// <see cref="minZoom"/>..<see cref="maxZoom"/>.</summary>
public sealed class ScrollViewZoomScr : Component
{
#pragma warning disable IDE1006 // the scene sets these by their stored names
    public GameObject? gob { get; set; }
    public ScrollView? scrollRect { get; set; }
    public UIRect? content { get; set; }
    public float zoomSpeed { get; set; } = 0.01f;
    public float minZoom { get; set; } = 0.5f;
    public float maxZoom { get; set; } = 3f;
#pragma warning restore IDE1006

    public void Frame(InputState input)
    {
        if (input.TouchCount < 2 || content == null) return;
        if (!(gob ?? GameObject).ActiveInHierarchy) return;
        var t0 = input.GetTouch(0);
        var t1 = input.GetTouch(1);
        float d1 = Vector2.Distance(t0.Position, t1.Position);
        float d0 = Vector2.Distance(t0.Position - t0.DeltaPosition, t1.Position - t1.DeltaPosition);
        float s = Math.Clamp(content.Transform.LocalScale.X + (d1 - d0) * zoomSpeed, minZoom, maxZoom);
        content.Transform.LocalScale = new Vector3(s, s, s);
    }
}
