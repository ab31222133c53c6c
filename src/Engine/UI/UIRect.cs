using System.Numerics;
using Sovereign.Engine.Rendering;

namespace Sovereign.Engine.UI;

/// <summary>The rectangle of an interface object inside its parent's rectangle: anchors (fractions of the parent),
/// a pivot (fraction of its own size), a size added to the anchored span, and the pivot's offset from the anchors.
/// The object's <see cref="Transform.LocalPosition"/> is the pivot's place relative to the parent's pivot and is kept in
/// step: moving the transform moves the rectangle, and a layout pass puts it back where the anchors say.</summary>
public sealed class UIRect : Component
{
    private Vector2 _anchored;
    private Vector2 _lastLocal;
    private bool _synced;
    private Vector2 _anchorMin = new(0.5f, 0.5f), _anchorMax = new(0.5f, 0.5f), _pivot = new(0.5f, 0.5f), _sizeDelta = new(100, 100);
    // the size, kept until a size anywhere or the tree's shape changes (sizes are computed top-down from the canvas)
    private long _sizeStamp = -1;
    private Vector2 _size;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set { if (_anchorMin != value) { _anchorMin = value; TreeVersions.SizeChanged(); } }
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set { if (_anchorMax != value) { _anchorMax = value; TreeVersions.SizeChanged(); } }
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set { if (_pivot != value) { _pivot = value; TreeVersions.LayoutChanged(); } }
    }

    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set { if (_sizeDelta != value) { _sizeDelta = value; TreeVersions.SizeChanged(); } }
    }

    /// <summary>The pivot's offset from the anchor reference point.</summary>
    public Vector2 AnchoredPosition
    {
        get { PullFromTransform(); return _anchored; }
        set
        {
            if (_anchored != value) TreeVersions.LayoutChanged();
            _anchored = value;
            PushToTransform();
        }
    }

    /// <summary>The parent's rectangle in the parent's local space (zero without a parent rectangle).</summary>
    public RectF ParentRect => GameObject.Parent?.GetComponent<UIRect>() is { } p ? p.Rect : default;

    /// <summary>This rectangle in its own local space (the pivot at the origin).</summary>
    public RectF Rect
    {
        get
        {
            var size = Size;
            return new RectF(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
        }
    }

    public Vector2 Size
    {
        get
        {
            long version = TreeVersions.Sizes;
            if (_sizeStamp != version)
            {
                var ps = ParentRect.Size;
                _size = (AnchorMax - AnchorMin) * ps + SizeDelta;
                _sizeStamp = version;
            }
            return _size;
        }
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>Lower-left corner offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set
        {
            var max = OffsetMax;
            SizeDelta = max - value;
            AnchoredPosition = value + SizeDelta * Pivot;
        }
    }

    /// <summary>Upper-right corner offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set
        {
            var min = OffsetMin;
            SizeDelta = value - min;
            AnchoredPosition = min + SizeDelta * Pivot;
        }
    }

    /// <summary>Sets the size along one axis (0 = x, 1 = y) keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var ps = ParentRect.Size;
        var sd = SizeDelta;
        if (axis == 0) sd.X = size - (AnchorMax.X - AnchorMin.X) * ps.X;
        else sd.Y = size - (AnchorMax.Y - AnchorMin.Y) * ps.Y;
        SizeDelta = sd;
    }

    /// <summary>Fills the parent: anchors 0..1, no size of its own, no offset.</summary>
    public UIRect Stretch(float inset = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = new Vector2(-2 * inset, -2 * inset);
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Anchors and pivot both at one point of the parent (0..1), with a size and an offset.</summary>
    public UIRect Place(Vector2 anchor, Vector2 size, Vector2 offset, Vector2? pivot = null)
    {
        AnchorMin = AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        SizeDelta = size;
        AnchoredPosition = offset;
        return this;
    }

    private Vector2 AnchorReference()
    {
        var pr = ParentRect;
        var lerp = AnchorMin + (AnchorMax - AnchorMin) * Pivot;
        return pr.Min + lerp * pr.Size;
    }

    private void PullFromTransform()
    {
        var lp = Transform.LocalPosition;
        var now = new Vector2(lp.X, lp.Y);
        if (!_synced) { PushToTransform(); return; }
        if (now != _lastLocal)
        {
            _anchored = now - AnchorReference();
            _lastLocal = now;
        }
    }

    private void PushToTransform()
    {
        _synced = true;
        var local = AnchorReference() + _anchored;
        Transform.LocalPosition = new Vector3(local, Transform.LocalPosition.Z);
        _lastLocal = local;
    }

    /// <summary>Places the transform where the anchors say (after the parent has been laid out).</summary>
    internal void ApplyLayout()
    {
        PullFromTransform();
        PushToTransform();
    }

    /// <summary>The four corners in world space (for an interface canvas, screen pixels): lower-left, upper-left,
    /// upper-right, lower-right.</summary>
    public Vector2[] GetWorldCorners()
    {
        var r = Rect;
        var m = Transform.WorldMatrix;
        return
        [
            W(r.X, r.Y), W(r.X, r.YMax), W(r.XMax, r.YMax), W(r.XMax, r.Y),
        ];
        Vector2 W(float x, float y) { var v = Vector3.Transform(new Vector3(x, y, 0), m); return new Vector2(v.X, v.Y); }
    }

    /// <summary>The axis-aligned bounds of the rectangle in world space.</summary>
    public RectF WorldRect
    {
        get
        {
            var c = GetWorldCorners();
            var min = Vector2.Min(Vector2.Min(c[0], c[1]), Vector2.Min(c[2], c[3]));
            var max = Vector2.Max(Vector2.Max(c[0], c[1]), Vector2.Max(c[2], c[3]));
            return RectF.FromMinMax(min, max);
        }
    }

    /// <summary>A screen point (pixels, lower-left origin) as a point of this rectangle's local space; false when the
    /// transform cannot be inverted.</summary>
    public bool ScreenPointToLocalPoint(Vector2 screen, out Vector2 local)
    {
        local = default;
        if (!Matrix4x4.Invert(Transform.WorldMatrix, out var inv)) return false;
        var l = Vector3.Transform(new Vector3(screen, 0), inv);
        if (!float.IsFinite(l.X) || !float.IsFinite(l.Y)) return false;
        local = new Vector2(l.X, l.Y);
        return true;
    }

    public bool ContainsScreenPoint(Vector2 screen) => ScreenPointToLocalPoint(screen, out var l) && Rect.Contains(l);

    /// <summary>Adds a child object with a rectangle under <paramref name="parent"/>.</summary>
    public static UIRect Create(string name, GameObject? parent)
    {
        var go = new GameObject(name, parent);
        return go.AddComponent<UIRect>();
    }
}

/// <summary>Static helpers named as the Parts use them.</summary>
public static class RectUtility
{
    public static bool ScreenPointToLocalPointInRectangle(UIRect rect, Vector2 screen, OrthoCamera? camera, out Vector2 local) =>
        rect.ScreenPointToLocalPoint(screen, out local);

    public static bool RectangleContainsScreenPoint(UIRect rect, Vector2 screen) => rect.ContainsScreenPoint(screen);
}
