using System.Numerics;
using Sovereign.Engine.Input;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Engine.Tests.UI;

public class ScrollViewTests
{
    private static (Canvas Canvas, ScrollView View) Make(Vector2 contentSize)
    {
        var canvas = Canvas.Create("c", new GameObject("root"), new Vector2(1000, 1000));
        canvas.Refresh(new Vector2(1000, 1000));
        var view = ScrollView.Create("view", canvas.GameObject);
        view.GameObject.GetComponent<UIRect>()!.Place(new Vector2(0, 0), new Vector2(200, 100), Vector2.Zero);
        view.Content!.SizeDelta = contentSize;
        canvas.Refresh();
        return (canvas, view);
    }

    [Fact]
    public void Content_starts_at_the_top_left_and_stays_inside_the_viewport()
    {
        var (canvas, view) = Make(new Vector2(400, 300));
        Assert.Equal(new Vector2(0, 1), view.NormalizedPosition);
        view.Scroll(new Vector2(50, -80));       // drag right and down: nothing left of or above the start
        canvas.Refresh();
        Assert.Equal(new Vector2(0, 1), view.NormalizedPosition);
        view.Scroll(new Vector2(-1000, 1000));   // far the other way: clamped at the lower-right end
        Assert.Equal(new Vector2(1, 0), view.NormalizedPosition);
        view.NormalizedPosition = new Vector2(0.5f, 0.5f);
        Assert.Equal(0.5f, view.NormalizedPosition.X, 4);
        Assert.Equal(0.5f, view.NormalizedPosition.Y, 4);
    }

    /// <summary>Where the content's rectangle stands against the viewport's, read from the two rectangles (the
    /// normalised position clamps itself and would hide content left beyond an end): its left edge from the viewport's
    /// left edge (0 at the start, negative scrolled right) and its top edge above the viewport's top edge (0 at the
    /// start, positive scrolled down).</summary>
    private static Vector2 Offset(Canvas canvas, ScrollView view)
    {
        canvas.Refresh();
        RectF c = view.Content!.WorldRect, vp = view.ViewRect.WorldRect;
        return new Vector2(c.X - vp.X, c.YMax - vp.YMax);
    }

    // content size, the axes that scroll, the drag → the content's offset (viewport 200 x 100)
    public static TheoryData<Vector2, bool, bool, Vector2, Vector2> Drags => new()
    {
        { new(400, 300), true, true, new(-30, 20), new(-30, 20) },        // within the ends: as dragged
        { new(400, 300), true, true, new(50, -80), new(0, 0) },           // past the start: held at the top-left
        { new(400, 300), true, true, new(-1000, 1000), new(-200, 200) },  // past the far end: held at the lower-right
        { new(400, 300), true, true, new(-1000, -80), new(-200, 0) },     // one axis past each end
        { new(400, 300), true, true, new(50, 1000), new(0, 200) },
        { new(100, 50), true, true, new(-30, 20), new(0, 0) },            // smaller than the viewport: at the top-left
        { new(100, 300), true, true, new(30, 20), new(0, 20) },           // narrower only: at the left, scrolls down
        { new(400, 50), true, true, new(-30, -20), new(-30, 0) },         // lower only: at the top, scrolls sideways
        { new(400, 300), false, true, new(-30, 20), new(0, 20) },         // an axis that does not scroll stays
        { new(400, 300), true, false, new(-30, 20), new(-30, 0) },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void A_drag_moves_the_content_and_stops_it_at_either_end(Vector2 content, bool horizontal, bool vertical, Vector2 drag, Vector2 offset)
    {
        var (canvas, view) = Make(content);
        (view.Horizontal, view.Vertical) = (horizontal, vertical);
        view.Scroll(drag);
        Assert.Equal(offset, Offset(canvas, view));
        // a content moved out of bounds by its owner (a list that shrank) is put back by the clamp
        view.Content!.AnchoredPosition += new Vector2(-5000, 5000);
        view.Clamp();
        var far = new Vector2(horizontal ? -MathF.Max(0, content.X - 200) : -5000, vertical ? MathF.Max(0, content.Y - 100) : 5000);
        Assert.Equal(far, Offset(canvas, view));
    }

    // the position set → the content's offset (content 400 x 300 under the 200 x 100 viewport)
    [Theory]
    [InlineData(0f, 1f, 0f, 0f)]
    [InlineData(1f, 0f, -200f, 200f)]
    [InlineData(0.5f, 0.25f, -100f, 150f)]
    [InlineData(2f, -1f, -200f, 200f)]    // beyond the ends: at the ends
    [InlineData(-1f, 3f, 0f, 0f)]
    public void A_position_set_from_code_puts_the_content_there_within_the_ends(float x, float y, float left, float down)
    {
        var (canvas, view) = Make(new Vector2(400, 300));
        view.NormalizedPosition = new Vector2(x, y);
        Assert.Equal(new Vector2(left, down), Offset(canvas, view));
    }

    [Fact]
    public void The_wheel_of_a_sideways_list_scrolls_toward_its_end()
    {
        var (canvas, view) = Make(new Vector2(500, 100));
        view.Vertical = false;
        view.ScrollByWheel(-2);                  // toward the user: further along
        Assert.Equal(new Vector2(-80, 0), Offset(canvas, view));
        view.ScrollByWheel(10);
        Assert.Equal(Vector2.Zero, Offset(canvas, view));
    }

    [Fact]
    public void The_wheel_scrolls_down_the_list()
    {
        var (_, view) = Make(new Vector2(200, 500));
        view.Horizontal = false;
        view.ScrollSensitivity = 40;
        view.ScrollByWheel(-2);                  // toward the user: further down
        Assert.Equal(1 - 80f / 400f, view.VerticalNormalizedPosition, 4);
        view.ScrollByWheel(10);
        Assert.Equal(1, view.VerticalNormalizedPosition, 4);
    }

    [Fact]
    public void Normalised_position_is_kept_when_the_content_is_zoomed()
    {
        var (_, view) = Make(new Vector2(400, 200));
        view.NormalizedPosition = new Vector2(0.25f, 0.75f);
        var before = view.NormalizedPosition;
        view.Content!.Transform.LocalScale = new Vector3(2, 2, 1);
        view.NormalizedPosition = before;
        Assert.Equal(0.25f, view.NormalizedPosition.X, 4);
        Assert.Equal(0.75f, view.NormalizedPosition.Y, 4);
        Assert.Equal(800, view.ContentBounds.Width, 3);
    }

    [Theory]
    [InlineData(100, 140, 1f, 1.4f)]     // fingers 40 px apart more: +0.4
    [InlineData(100, 60, 1f, 0.6f)]
    [InlineData(100, 400, 1f, 3f)]       // clamped at maxZoom
    [InlineData(100, 0, 1f, 0.5f)]       // clamped at minZoom
    public void Two_fingers_zoom_the_content_within_its_limits(float before, float after, float startScale, float expected)
    {
        var (_, view) = Make(new Vector2(400, 300));
        var zoom = view.GameObject.AddComponent(new ScrollViewZoomScr { gob = view.GameObject, scrollRect = view, content = view.Content });
        view.Content!.Transform.LocalScale = new Vector3(startScale);
        var input = new InputState();
        var mid = new Vector2(500, 500);
        float move = (after - before) / 2;
        input.SetTouches([
            new Touch(0, mid - new Vector2(after / 2, 0), new Vector2(-move, 0), TouchPhase.Moved),
            new Touch(1, mid + new Vector2(after / 2, 0), new Vector2(move, 0), TouchPhase.Moved),
        ]);
        zoom.Frame(input);
        Assert.Equal(expected, view.Content.Transform.LocalScale.X, 4);
        Assert.Equal(expected, view.Content.Transform.LocalScale.Z, 4);
    }

    [Fact]
    public void Zoom_waits_for_two_fingers_and_a_shown_view()
    {
        var (_, view) = Make(new Vector2(400, 300));
        var zoom = view.GameObject.AddComponent(new ScrollViewZoomScr { gob = view.GameObject, content = view.Content });
        var input = new InputState();
        input.SetTouches([new Touch(0, Vector2.Zero, new Vector2(50, 0), TouchPhase.Moved)]);
        zoom.Frame(input);
        Assert.Equal(1, view.Content!.Transform.LocalScale.X);
        input.SetTouches([new Touch(0, Vector2.Zero, Vector2.Zero, TouchPhase.Moved), new Touch(1, new Vector2(100, 0), new Vector2(50, 0), TouchPhase.Moved)]);
        view.GameObject.SetActive(false);
        zoom.Frame(input);
        Assert.Equal(1, view.Content.Transform.LocalScale.X);
    }
}
