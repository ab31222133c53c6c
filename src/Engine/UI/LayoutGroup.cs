/*
 * Positions child rectangles in a column, a row or a grid, and can resize the container to hold
 * them. A layout pass calls Arrange on a group, which reads its own UIRect, walks ActiveChildren
 * in child order, hands each child's place and size to PlaceTopLeft, and ends in FitOwn with the
 * total extent. Offsets count from the top-left corner with y downwards; PlaceTopLeft turns them
 * into anchored positions, where y is negated. The settings report a layout change only when their
 * value really differs.
 */
using System.Numerics;

namespace Sovereign.Engine.UI;

/// <summary>
/// Record equality compares the four sides, which lets the group's Padding setter ignore an equal
/// value.
/// </summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float p) => new(p, p, p, p);
}

/// <summary>Arranges the active child rectangles of its object, from the top-left corner, during a layout pass.</summary>
public abstract class LayoutGroup : Component
{
    private Padding _padding;
    public Padding Padding
    {
        get => _padding;
        set { if (_padding != value) { _padding = value; TreeVersions.LayoutChanged(); } }
    }
    private float _spacing;
    public float Spacing
    {
        get => _spacing;
        set { if (_spacing != value) { _spacing = value; TreeVersions.LayoutChanged(); } }
    }
    private bool _fitContent;
    /// <summary>Grow or shrink this object's own rectangle to hold its children (a content list in a scroll view).</summary>
    public bool FitContent
    {
        get => _fitContent;
        set { if (_fitContent != value) { _fitContent = value; TreeVersions.LayoutChanged(); } }
    }

    internal abstract void Arrange();

    /// <summary>
    /// Skips direct children that are inactive, destroyed or without a UIRect, so they leave no
    /// gap. The sequence is lazy: children are placed while the child list is still being walked,
    /// so the loop body should leave that list alone.
    /// </summary>
    protected IEnumerable<UIRect> ActiveChildren()
    {
        foreach (var child in GameObject.Children)
            if (child.ActiveSelf && !child.IsDestroyed && child.GetComponent<UIRect>() is { } r) yield return r;
    }

    /// <summary>Puts a child's top-left corner at (x, y) from the parent's top-left corner (y downwards).</summary>
    protected static void PlaceTopLeft(UIRect child, float x, float y, Vector2 size)
    {
        // Both anchors meet at the parent's top-left point, so SizeDelta is the child's full size.
        child.AnchorMin = child.AnchorMax = new Vector2(0, 1);
        child.SizeDelta = size;
        // The anchored position is that of the pivot, so the pivot's share of the size is added to
        // the corner. With x 5, y 10, size 100 by 20 and pivot (0.5, 0.5) it becomes (55, -20).
        child.AnchoredPosition = new Vector2(x + size.X * child.Pivot.X, -(y + size.Y * (1 - child.Pivot.Y)));
    }

    protected void FitOwn(float width, float height, bool fitWidth, bool fitHeight)
    {
        if (!FitContent) return;
        var own = GameObject.GetComponent<UIRect>();
        if (own == null) return;
        // Axis 0 is the width and 1 the height; a caller asks only for the axis its children
        // extend along.
        if (fitWidth) own.SetSizeWithCurrentAnchors(0, width);
        if (fitHeight) own.SetSizeWithCurrentAnchors(1, height);
        own.ApplyLayout();
    }
}

/// <summary>Children stacked top to bottom.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    private bool _controlChildWidth = true;
    /// <summary>Give every child the inner width of this rectangle.</summary>
    public bool ControlChildWidth
    {
        get => _controlChildWidth;
        set { if (_controlChildWidth != value) { _controlChildWidth = value; TreeVersions.LayoutChanged(); } }
    }

    internal override void Arrange()
    {
        var own = GameObject.GetComponent<UIRect>();
        if (own == null) return;
        // The fit at the end changes only the height, so this width still holds after it.
        float inner = own.Width - Padding.Left - Padding.Right;
        float y = Padding.Top;
        bool first = true;
        foreach (var c in ActiveChildren())
        {
            // Spacing goes between children only. With top padding 4, spacing 2 and heights 10 and
            // 20, they start at 4 and 16, and y ends at 36.
            if (!first) y += Spacing;
            first = false;
            // The width is written into the child's SizeDelta, so the child keeps it when
            // ControlChildWidth is later turned off.
            var size = new Vector2(ControlChildWidth ? inner : c.SizeDelta.X, c.SizeDelta.Y);
            PlaceTopLeft(c, Padding.Left, y, size);
            y += size.Y;
        }
        FitOwn(own.Width, y + Padding.Bottom, false, true);
    }
}

/// <summary>Children side by side, left to right.</summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    private bool _controlChildHeight = true;
    public bool ControlChildHeight
    {
        get => _controlChildHeight;
        set { if (_controlChildHeight != value) { _controlChildHeight = value; TreeVersions.LayoutChanged(); } }
    }

    internal override void Arrange()
    {
        var own = GameObject.GetComponent<UIRect>();
        if (own == null) return;
        float inner = own.Height - Padding.Top - Padding.Bottom;
        float x = Padding.Left;
        bool first = true;
        foreach (var c in ActiveChildren())
        {
            if (!first) x += Spacing;
            first = false;
            var size = new Vector2(c.SizeDelta.X, ControlChildHeight ? inner : c.SizeDelta.Y);
            PlaceTopLeft(c, x, Padding.Top, size);
            x += size.X;
        }
        // With no children x is still the left padding, so the fitted width is the two paddings
        // alone.
        FitOwn(x + Padding.Right, own.Height, true, false);
    }
}

/// <summary>Cells of one size in rows of <see cref="Columns"/>, filled left to right, top to bottom.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 _cellSize = new(27, 27);
    public Vector2 CellSize
    {
        get => _cellSize;
        set { if (_cellSize != value) { _cellSize = value; TreeVersions.LayoutChanged(); } }
    }
    private Vector2 _cellSpacing;
    public Vector2 CellSpacing
    {
        get => _cellSpacing;
        set { if (_cellSpacing != value) { _cellSpacing = value; TreeVersions.LayoutChanged(); } }
    }
    private int _columns = 14;
    public int Columns
    {
        get => _columns;
        set { if (_columns != value) { _columns = value; TreeVersions.LayoutChanged(); } }
    }

    internal override void Arrange()
    {
        var own = GameObject.GetComponent<UIRect>();
        if (own == null) return;
        // At least one column, because the count is a divisor below.
        int cols = Math.Max(1, Columns), i = 0;
        foreach (var c in ActiveChildren())
        {
            int col = i % cols, row = i / cols;
            PlaceTopLeft(c, Padding.Left + col * (CellSize.X + CellSpacing.X), Padding.Top + row * (CellSize.Y + CellSpacing.Y), CellSize);
            i++;
        }
        // Rounds up so that a part-filled row counts: 15 children in 14 columns give (15 + 13) /
        // 14 = 2 rows, and no children give 0.
        int rows = (i + cols - 1) / cols;
        float h = Padding.Top + Padding.Bottom + rows * CellSize.Y + Math.Max(0, rows - 1) * CellSpacing.Y;
        FitOwn(own.Width, h, false, true);
    }
}
