using System.Numerics;
using Sovereign.Engine.Input;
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
