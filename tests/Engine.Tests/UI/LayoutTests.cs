/*
 * Checks where rectangles end up, by comparing world rectangles with sums done by hand. Tests make
 * a canvas for a given screen, add rectangles under it, and call Refresh, which does the layout;
 * positions are read only after that call, and again after a second one where something was
 * changed in between. The first tests cover anchors, canvas scale, resizing and transforms, the
 * later ones the vertical, horizontal and grid groups. World y runs upward, so lists that fill
 * from the top have falling y values.
 */
using System.Numerics;
using Sovereign.Engine.UI;

namespace Sovereign.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// Without a reference the screen is its own, which makes the scale 1 and world units equal to
    /// layout units. The first Refresh gives the canvas its screen size; the later calls without an
    /// argument lay out against that same size.
    /// </summary>
    private static Canvas MakeCanvas(Vector2 screen, Vector2? reference = null)
    {
        var canvas = Canvas.Create("Canvas", new GameObject("root"), reference ?? screen);
        canvas.Refresh(screen);
        return canvas;
    }

    /// <summary>
    /// Size is the anchors' span plus sizeDelta; the pivot sits at that fraction of the span, moved
    /// by the anchored offset. In the last row the span is 500 wide, so the width is 510 and, with
    /// pivot x 0, the left edge is 30. In the third, 1000 - 20 gives 980, centred on 500, so the
    /// left edge is 10.
    /// </summary>
    [Theory]
    // anchorMin, anchorMax, pivot, sizeDelta, anchored → expected world rect (x, y, w, h) in a 1000 x 500 canvas
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 100, 50, 0, 0, 450, 225, 100, 50)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0, 0, 0, 0, 0, 0, 1000, 500)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, -20, -40, 0, 0, 10, 20, 980, 460)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 200, 100, 10, -10, 10, 390, 200, 100)]
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, 80, 40, -5, 5, 915, 5, 80, 40)]
    [InlineData(0f, 0f, 0.5f, 1f, 0f, 0.5f, 10, 0, 30, 0, 30, 0, 510, 500)]
    public void Anchors_pivot_size_and_offset_place_the_rectangle(
        float aminX, float aminY, float amaxX, float amaxY, float pX, float pY, float sdX, float sdY, float apX, float apY,
        float x, float y, float w, float h)
    {
        var canvas = MakeCanvas(new Vector2(1000, 500));
        var r = UIRect.Create("r", canvas.GameObject);
        r.AnchorMin = new Vector2(aminX, aminY);
        r.AnchorMax = new Vector2(amaxX, amaxY);
        r.Pivot = new Vector2(pX, pY);
        r.SizeDelta = new Vector2(sdX, sdY);
        r.AnchoredPosition = new Vector2(apX, apY);
        canvas.Refresh();
        var wr = r.WorldRect;
        Assert.Equal(x, wr.X, 3);
        Assert.Equal(y, wr.Y, 3);
        Assert.Equal(w, wr.Width, 3);
        Assert.Equal(h, wr.Height, 3);
    }

    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(2560, 1440, 2f)]
    [InlineData(640, 360, 0.5f)]
    [InlineData(2560, 720, 1.41421356f)] // twice as wide, same height: the geometric middle
    public void Canvas_scales_with_the_window_against_its_reference(float w, float h, float scale)
    {
        // The scale is the square root of the two ratios' product: 2560 / 1280 = 2 and 720 / 720 =
        // 1 give 1.4142.
        var canvas = MakeCanvas(new Vector2(w, h), new Vector2(1280, 720));
        Assert.Equal(scale, canvas.ScaleFactor, 4);
        // a rectangle made for the reference keeps its place in proportion
        var r = UIRect.Create("corner", canvas.GameObject).Place(new Vector2(1, 1), new Vector2(100, 50), new Vector2(-10, -10));
        // Place was given no pivot and takes the anchor's, here the top right corner, so the right
        // edge is the offset of 10, scaled, in from the window's edge.
        canvas.Refresh();
        Assert.Equal(w - 10 * scale, r.WorldRect.XMax, 2);
        Assert.Equal(100 * scale, r.WorldRect.Width, 2);
    }

    /// <summary>
    /// The panel's lower-left corner stays at (20, 20) while its size changes. The fill keeps 10 on
    /// either side, 600 - 20 = 580 wide, and the pin follows the top right corner: 20 + 600 - 5 =
    /// 615 and 20 + 200 - 5 = 215.
    /// </summary>
    [Fact]
    public void Parent_resize_keeps_the_anchored_offset_and_stretches_children()
    {
        var canvas = MakeCanvas(new Vector2(800, 600));
        var panel = UIRect.Create("panel", canvas.GameObject).Place(new Vector2(0, 0), new Vector2(400, 300), new Vector2(20, 20));
        var fill = UIRect.Create("fill", panel.GameObject).Stretch(10);
        var pin = UIRect.Create("pin", panel.GameObject).Place(new Vector2(1, 1), new Vector2(20, 20), new Vector2(-5, -5));
        canvas.Refresh();
        panel.SizeDelta = new Vector2(600, 200);
        canvas.Refresh();
        Assert.Equal(new Vector2(20, 20), panel.AnchoredPosition);
        Assert.Equal(30, fill.WorldRect.X, 3);
        Assert.Equal(580, fill.WorldRect.Width, 3);
        Assert.Equal(615, pin.WorldRect.XMax, 3);
        Assert.Equal(215, pin.WorldRect.YMax, 3);
    }

    // anchors on the axis, the size set along it → the rectangle's extent (a parent of 800 x 600)
    [Theory]
    [InlineData(0, 0.5f, 0.5f, 120f)]      // pinned to one point
    [InlineData(0, 0.25f, 0.75f, 120f)]    // stretched over half the parent: narrower than its anchors
    [InlineData(0, 0f, 1f, 900f)]          // wider than the parent
    [InlineData(1, 0f, 1f, 50f)]
    [InlineData(1, 0.5f, 1f, 450f)]
    public void A_size_set_along_an_axis_is_the_rectangle_s_whatever_its_anchors(int axis, float from, float to, float size)
    {
        var canvas = MakeCanvas(new Vector2(800, 600));
        var r = UIRect.Create("r", canvas.GameObject);
        // Across the tested axis both anchors meet at 0.5, so the size there is just this delta,
        // 30 or 40, and must come through unchanged.
        r.SizeDelta = new Vector2(30, 40);
        if (axis == 0) (r.AnchorMin, r.AnchorMax) = (new Vector2(from, 0.5f), new Vector2(to, 0.5f));
        else (r.AnchorMin, r.AnchorMax) = (new Vector2(0.5f, from), new Vector2(0.5f, to));
        canvas.Refresh();
        // SizeDelta has to make up the difference between the size and the anchors' span. Anchors
        // 0.25 to 0.75 span 400 of 800, so a size of 120 needs -280; 0.5 to 1 on the vertical axis
        // spans 300, so 450 needs +150.
        r.SetSizeWithCurrentAnchors(axis, size);
        canvas.Refresh();
        var wr = r.WorldRect;
        Assert.Equal(axis == 0 ? (size, 40f) : (30f, size), (wr.Width, wr.Height));
    }

    /// <summary>
    /// The transform's position is the pivot, here the rectangle's middle. Moved to (100, 50), it
    /// is (-300, -250) from the anchor at the canvas centre, and the left edge is 100 - 50 = 50.
    /// The second Refresh must take the move into the anchored position, not put the rectangle
    /// back.
    /// </summary>
    [Fact]
    public void Moving_the_transform_moves_the_rectangle_and_survives_a_layout_pass()
    {
        var canvas = MakeCanvas(new Vector2(800, 600));
        var r = UIRect.Create("r", canvas.GameObject).Place(new Vector2(0.5f, 0.5f), new Vector2(100, 100), Vector2.Zero);
        canvas.Refresh();
        r.Transform.Position = new Vector3(100, 50, 0);
        canvas.Refresh();
        Assert.Equal(new Vector2(100, 50) - new Vector2(400, 300), r.AnchoredPosition);
        Assert.Equal(50, r.WorldRect.X, 3);
    }

    [Fact]
    public void Screen_point_to_local_point_accounts_for_scale_and_pivot()
    {
        // The canvas scale of 2 and the image's own 1.5 multiply to 3 pixels per unit, so 30 and
        // 60 pixels from the corner are 10 and 20 units. With pivot zero, local points count from
        // that corner, and the image covers 600 x 300 pixels.
        var canvas = MakeCanvas(new Vector2(2560, 1440), new Vector2(1280, 720)); // scale 2
        var img = UIRect.Create("map", canvas.GameObject).Place(new Vector2(0, 0), new Vector2(200, 100), new Vector2(100, 50), pivot: new Vector2(0, 0));
        img.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1);
        canvas.Refresh();
        // lower-left corner at (200, 100) screen pixels; one unit is 3 pixels
        Assert.True(RectUtility.ScreenPointToLocalPointInRectangle(img, new Vector2(200 + 30, 100 + 60), null, out var local));
        Assert.Equal(10, local.X, 3);
        Assert.Equal(20, local.Y, 3);
        Assert.True(img.ContainsScreenPoint(new Vector2(200 + 599, 100 + 299)));
        Assert.False(img.ContainsScreenPoint(new Vector2(200 + 601, 100)));
    }

    /// <summary>
    /// Padding is given as left, right, top, bottom: 300 - 5 - 7 leaves the children 288 wide.
    /// FitContent replaces the height of 10 that the containers start with.
    /// </summary>
    [Fact]
    public void Vertical_list_and_grid_place_active_children_from_the_top_left()
    {
        var canvas = MakeCanvas(new Vector2(1000, 1000));
        var list = UIRect.Create("list", canvas.GameObject).Place(new Vector2(0, 1), new Vector2(300, 10), Vector2.Zero);
        list.GameObject.AddComponent(new VerticalLayoutGroup { Padding = new Padding(5, 7, 10, 12), Spacing = 4, FitContent = true });
        var a = UIRect.Create("a", list.GameObject); a.SizeDelta = new Vector2(0, 20);
        var hidden = UIRect.Create("hidden", list.GameObject); hidden.SizeDelta = new Vector2(0, 50);
        hidden.GameObject.SetActive(false);
        var b = UIRect.Create("b", list.GameObject); b.SizeDelta = new Vector2(0, 30);
        canvas.Refresh();
        Assert.Equal(990, a.WorldRect.YMax, 3);        // below the top padding
        Assert.Equal(966, b.WorldRect.YMax, 3);        // 20 + spacing 4, the hidden child skipped
        Assert.Equal((5f, 288f), (a.WorldRect.X, a.WorldRect.Width)); // inner width
        Assert.Equal(10 + 20 + 4 + 30 + 12, list.Height, 3);

        var grid = UIRect.Create("grid", canvas.GameObject).Place(new Vector2(0, 1), new Vector2(500, 10), Vector2.Zero);
        grid.GameObject.AddComponent(new GridLayoutGroup { CellSize = new Vector2(27, 27), Columns = 14, FitContent = true });
        // One cell more than the 14 columns, so that the last one wraps: cell 13 ends the first
        // row at x 351 and cell 14 starts the second, which makes the grid 2 x 27 = 54 high.
        var cells = Enumerable.Range(0, 15).Select(i => UIRect.Create($"c{i}", grid.GameObject)).ToList();
        canvas.Refresh();
        Assert.Equal(13 * 27, cells[13].WorldRect.X, 3);
        Assert.Equal(0, cells[14].WorldRect.X, 3);
        Assert.Equal(1000 - 54, cells[14].WorldRect.Y, 3);
        Assert.Equal(54, grid.Height, 3);
    }

    /// <summary>
    /// The row fits its width to its children and stretches them over its inner height: of 60, the
    /// top padding of 10 and the bottom padding of 20 leave 30, although the children ask for 0.
    /// </summary>
    [Fact]
    public void A_row_places_active_children_from_the_left_and_a_grid_keeps_its_spacing()
    {
        var canvas = MakeCanvas(new Vector2(1000, 1000));
        var row = UIRect.Create("row", canvas.GameObject).Place(new Vector2(0, 1), new Vector2(10, 60), Vector2.Zero);
        row.GameObject.AddComponent(new HorizontalLayoutGroup { Padding = new Padding(5, 7, 10, 20), Spacing = 4, FitContent = true });
        var a = UIRect.Create("a", row.GameObject); a.SizeDelta = new Vector2(40, 0);
        var hidden = UIRect.Create("hidden", row.GameObject); hidden.SizeDelta = new Vector2(50, 0);
        hidden.GameObject.SetActive(false);
        var b = UIRect.Create("b", row.GameObject); b.SizeDelta = new Vector2(30, 0);
        canvas.Refresh();
        Assert.Equal((5f, 49f), (a.WorldRect.X, b.WorldRect.X));              // 5 + 40 + spacing 4, the hidden child skipped
        Assert.Equal((1000 - 10f, 1000 - 60 + 20f), (a.WorldRect.YMax, a.WorldRect.Y)); // the inner height
        Assert.Equal(5 + 40 + 4 + 30 + 7, row.Width, 3);

        var grid = UIRect.Create("grid", canvas.GameObject).Place(new Vector2(0, 1), new Vector2(500, 10), Vector2.Zero);
        // With the left padding of 1, columns start at x 1 and at 1 + 20 + 3 = 24. The top padding
        // of 2, a cell of 10 and a gap of 6 put the second row 18 below the grid's top.
        grid.GameObject.AddComponent(new GridLayoutGroup
        {
            CellSize = new Vector2(20, 10), CellSpacing = new Vector2(3, 6), Columns = 2, Padding = new Padding(1, 0, 2, 4), FitContent = true,
        });
        var cells = Enumerable.Range(0, 3).Select(i => UIRect.Create($"c{i}", grid.GameObject)).ToList();
        canvas.Refresh();
        Assert.Equal((1f, 24f, 1f), (cells[0].WorldRect.X, cells[1].WorldRect.X, cells[2].WorldRect.X));
        Assert.Equal((1000 - 2f, 1000 - 2 - 10 - 6f), (cells[0].WorldRect.YMax, cells[2].WorldRect.YMax));
        Assert.Equal(2 + 10 + 6 + 10 + 4, grid.Height, 3);                     // spacing between the rows only
        // Three cells in two columns already take two rows, so the fourth fills the gap and the
        // height stays at 32.
        UIRect.Create("c3", grid.GameObject);
        canvas.Refresh();
        Assert.Equal(2 + 10 + 6 + 10 + 4, grid.Height, 3);                     // a full last row opens no new one
    }
}
