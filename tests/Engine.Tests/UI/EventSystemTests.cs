/*
 * Drives the interface event system headless, with hand-made input in place of a window, and
 * checks what a frame of pointer, wheel or text input brings about. Tests build a small scene
 * through the nested fixture, or a bare input state for the pinch test, then run frames in a fixed
 * order: begin the input frame, set the mouse, add wheel or text, and step the event system over a
 * scene root. The step gathers the drawn items and raises clicks, edits and world taps, which
 * handlers collect into lists for the asserts. Coordinates are pixels with the origin at the lower
 * left and y upward.
 */
using System.Numerics;
using Sovereign.Engine.Input;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Engine.Tests.UI;

public class EventSystemTests
{
    /// <summary>
    /// The canvas reference and the window that Frame reports are both 800 x 600, so the canvas
    /// scale is 1 and one layout unit is one pixel. Tests can therefore use the same numbers for
    /// rectangles and mouse points.
    /// </summary>
    private sealed class Fixture
    {
        public readonly GameObject Root = new("scene");
        public readonly Canvas Canvas;
        public readonly InputState Input = new();
        public readonly UIEventSystem UI;
        /// <summary>
        /// The keys of clicked buttons in click order; the buttons made by Box with a key add to
        /// it, so an empty list means that no such button fired.
        /// </summary>
        public readonly List<string> Keys = new();

        public Fixture()
        {
            Canvas = Canvas.Create("canvas", Root, new Vector2(800, 600));
            UI = new UIEventSystem(Input);
        }

        /// <summary>
        /// Anchor and pivot are both zero, so min is the lower-left corner measured from the
        /// parent's lower-left corner, not from the screen's. The image gives the pointer something
        /// to hit; a Button is added only when a key is given, so a box without one still blocks
        /// what lies under it but reports no click. Among siblings, the box made later is drawn on
        /// top.
        /// </summary>
        public Image Box(string name, GameObject parent, Vector2 min, Vector2 size, string? key = null)
        {
            var r = UIRect.Create(name, parent).Place(Vector2.Zero, size, min, pivot: Vector2.Zero);
            var img = r.GameObject.AddComponent(new Image());
            if (key != null) r.GameObject.AddComponent(new Button { Key = key }).Clicked += Keys.Add;
            return img;
        }

        /// <summary>
        /// Runs one whole frame. The mouse is set after BeginFrame and before Step, so the step
        /// sees this frame's position beside the state left by the frame before; presses and
        /// releases come from that difference.
        /// </summary>
        public void Frame(Vector2 mouse, bool left)
        {
            Input.BeginFrame(1 / 60f, new Vector2(800, 600));
            Input.SetMouse(mouse, left, false);
            UI.Step(Root);
        }

        /// <summary>
        /// A click needs two frames, button down and then up at one point. It leaves the button up,
        /// so the next Click starts with a new press.
        /// </summary>
        public void Click(Vector2 at)
        {
            Frame(at, true);
            Frame(at, false);
        }
    }

    /// <summary>
    /// All four boxes contain the point (160, 160), so the result depends on drawing order and
    /// flags alone. A child is drawn after its parent but before the parent's next sibling, which
    /// puts "child of back" between "back" and "front".
    /// </summary>
    [Fact]
    public void Hit_tests_find_the_topmost_graphic_first_and_skip_what_is_hidden()
    {
        var f = new Fixture();
        var back = f.Box("back", f.Canvas.GameObject, new Vector2(0, 0), new Vector2(400, 400));
        var front = f.Box("front", f.Canvas.GameObject, new Vector2(100, 100), new Vector2(100, 100));
        var child = f.Box("child of back", back.GameObject, new Vector2(150, 150), new Vector2(20, 20));
        var ghost = f.Box("ghost", f.Canvas.GameObject, new Vector2(0, 0), new Vector2(800, 600));
        // The ghost is the last sibling and covers the whole window, so it would head the list if
        // it still took hits.
        ghost.RaycastTarget = false;
        f.Frame(new Vector2(160, 160), false);
        Assert.Equal(["front", "child of back", "back"], UITree.HitTest(f.UI.Items, new Vector2(160, 160)).Select(g => g.GameObject.Name));
        front.GameObject.SetAsFirstSibling();    // now drawn first, under the back panel
        f.Frame(new Vector2(160, 160), false);
        Assert.Equal(["child of back", "back", "front"], UITree.HitTest(f.UI.Items, new Vector2(160, 160)).Select(g => g.GameObject.Name));
        // Hiding the panel takes its child out of the hits too, although the child itself was not
        // switched off.
        back.GameObject.SetActive(false);
        f.Frame(new Vector2(160, 160), false);
        Assert.Equal(["front"], UITree.HitTest(f.UI.Items, new Vector2(160, 160)).Select(g => g.GameObject.Name));
        Assert.Same(front, f.UI.Hovered);
        Assert.True(f.Input.IsPointerOverUI());
        f.Frame(new Vector2(700, 500), false);
        Assert.False(f.Input.IsPointerOverUI());
    }

    /// <summary>
    /// The row spans y 50 to 250 inside a view that ends at y 100. A click at y 150 is inside the
    /// row's own rectangle but cut off by the mask, while y 75 lies in both.
    /// </summary>
    [Fact]
    public void A_mask_clips_hits_outside_its_rectangle()
    {
        var f = new Fixture();
        var view = f.Box("view", f.Canvas.GameObject, new Vector2(0, 0), new Vector2(100, 100));
        view.GameObject.AddComponent<RectMask>();
        f.Box("row", view.GameObject, new Vector2(0, 50), new Vector2(100, 200), key: "row");
        f.Click(new Vector2(50, 150));           // over the row, but outside the view
        Assert.Empty(f.Keys);
        Assert.False(f.Input.IsPointerOverUI());
        f.Click(new Vector2(50, 75));
        Assert.Equal(["row"], f.Keys);
    }

    /// <summary>
    /// Only the full click on "a" counts. The second press starts on "a" and is released at x 210,
    /// inside "b" (200 to 300), and neither button reports it.
    /// </summary>
    [Fact]
    public void A_button_clicks_when_pressed_and_released_over_it()
    {
        var f = new Fixture();
        f.Box("a", f.Canvas.GameObject, new Vector2(0, 0), new Vector2(100, 50), key: "key a");
        f.Box("b", f.Canvas.GameObject, new Vector2(200, 0), new Vector2(100, 50), key: "key b");
        f.Click(new Vector2(10, 10));
        f.Frame(new Vector2(10, 10), true);      // press on a, release on b: no click
        f.Frame(new Vector2(210, 10), false);
        Assert.Equal(["key a"], f.Keys);
    }

    /// <summary>
    /// The slider is 140 pixels wide for a range of 14, so one unit takes 10 pixels: x 30 gives 3
    /// and x 70 gives 7.
    /// </summary>
    [Fact]
    public void Sliders_follow_the_drag_and_fields_take_focus_and_keys()
    {
        var f = new Fixture();
        var sr = UIRect.Create("slider", f.Canvas.GameObject).Place(Vector2.Zero, new Vector2(140, 20), new Vector2(0, 0), pivot: Vector2.Zero);
        sr.GameObject.AddComponent(new Image());
        var slider = sr.GameObject.AddComponent(new Slider { MinValue = 0, MaxValue = 14, WholeNumbers = true });
        var seen = new List<float>();
        slider.ValueChanged += seen.Add;
        f.Frame(new Vector2(30, 10), true);
        f.Frame(new Vector2(70, 10), true);
        // The button is already up in this frame, so the far position x 500 changes no value and
        // the list stays at two entries.
        f.Frame(new Vector2(500, 10), false);
        Assert.Equal([3f, 7f], seen);

        var field = InputField.Create("field", f.Canvas.GameObject, "name");
        field.GameObject.GetComponent<UIRect>()!.Place(Vector2.Zero, new Vector2(200, 40), new Vector2(0, 100), pivot: Vector2.Zero);
        var ended = new List<string>();
        field.EndEdit += ended.Add;
        f.Click(new Vector2(20, 120));
        Assert.True(field.IsFocused);
        // Spelled out instead of calling Frame because the text has to go in between BeginFrame
        // and Step. The mouse rests on the field with no button down, so the focus stays where the
        // click put it.
        f.Input.BeginFrame(0.016f, new Vector2(800, 600));
        f.Input.SetMouse(new Vector2(20, 120), false, false);
        f.Input.AddText("Şır");
        f.UI.Step(f.Root);
        f.Click(new Vector2(700, 500));          // a click elsewhere ends the edit
        Assert.Equal(["Şır"], ended);
        Assert.False(field.IsFocused);
    }

    /// <summary>
    /// An orthographic size of 1 is half the view's height, so 300 pixels make one world unit and
    /// the window's centre (400, 300) is world (0, 0). The map is 2 x 2 around that centre, so
    /// world (0, 0.5) is three quarters of the way up, uv (0.5, 0.75).
    /// </summary>
    [Fact]
    public void World_taps_report_the_object_or_the_map_coordinate()
    {
        var f = new Fixture();
        var camObj = new GameObject("cam", f.Root);
        camObj.Transform.LocalPosition = new Vector3(0, 0, -10);
        f.UI.Camera = camObj.AddComponent(new OrthoCamera { OrthographicSize = 1, PixelWidth = 800, PixelHeight = 600 });
        var map = new GameObject("map", f.Root);
        map.AddComponent(new QuadCollider { Size = new Vector2(2, 2) });
        var army = new GameObject("army", f.Root);
        // At z -1 the army stands between the camera at z -10 and the map at z 0, so a tap on it
        // reports the army and adds no map coordinate.
        army.Transform.LocalPosition = new Vector3(0.5f, 0.5f, -1);
        army.AddComponent(new CircleCollider2D { Radius = 0.1f });
        var panel = f.Box("panel", f.Canvas.GameObject, new Vector2(0, 0), new Vector2(100, 100));
        _ = panel;
        var objects = new List<string>();
        var uvs = new List<Vector2>();
        f.UI.TapObject += o => objects.Add(o.Name);
        f.UI.TapMap += (_, uv) => uvs.Add(uv);

        f.Click(new Vector2(400 + 150, 300 + 150)); // world (0.5, 0.5): the army
        f.Click(new Vector2(400, 300 + 150));       // world (0, 0.5): the map at uv (0.5, 0.75)
        f.Click(new Vector2(50, 50));               // over the panel: no world tap
        // The pointer travels 40 pixels between press and release. It starts and ends on the map,
        // so a second uv would show up if this counted as a tap.
        f.Frame(new Vector2(400, 300), true);       // a drag is no tap
        f.Frame(new Vector2(400, 340), true);
        f.Frame(new Vector2(400, 340), false);
        Assert.Equal(["army"], objects);
        var uv = Assert.Single(uvs);
        Assert.Equal(0.5f, uv.X, 4);
        Assert.Equal(0.75f, uv.Y, 4);
    }

    /// <summary>
    /// Runs the same two clicks under the cover twice, with only PassesToWorld changed between the
    /// runs, so a different outcome can come from that flag alone.
    /// </summary>
    [Fact]
    public void A_cover_that_passes_to_the_world_keeps_the_pointer_from_the_interface_under_it_but_not_from_the_map()
    {
        var f = new Fixture();
        var camObj = new GameObject("cam", f.Root);
        camObj.Transform.LocalPosition = new Vector3(0, 0, -10);
        f.UI.Camera = camObj.AddComponent(new OrthoCamera { OrthographicSize = 1, PixelWidth = 800, PixelHeight = 600 });
        var map = new GameObject("map", f.Root);
        map.AddComponent(new QuadCollider { Size = new Vector2(2, 2) });
        var uvs = new List<Vector2>();
        f.UI.TapMap += (_, uv) => uvs.Add(uv);
        f.Box("button", f.Canvas.GameObject, new Vector2(0, 0), new Vector2(100, 100), "under");
        // Sibling order matters: made after "button" and before "above", the cover lies over the
        // first and under the second.
        var cover = f.Box("cover", f.Canvas.GameObject, new Vector2(0, 0), new Vector2(800, 600));
        f.Box("above", f.Canvas.GameObject, new Vector2(700, 500), new Vector2(100, 100), "above");

        // a plain cover swallows the button under it and the map
        f.Click(new Vector2(50, 50));
        f.Click(new Vector2(400, 300));
        Assert.True(f.Input.IsPointerOverUI());
        Assert.Empty(f.Keys);
        Assert.Empty(uvs);

        // passing to the world, it still keeps the button, but the map takes the tap and the pointer is over no interface
        cover.PassesToWorld = true;
        f.Click(new Vector2(50, 50));
        f.Click(new Vector2(400, 300));
        Assert.False(f.Input.IsPointerOverUI());
        Assert.Empty(f.Keys);
        // Two clicks give one map tap because (50, 50) is world x -1.17, left of the map's edge at
        // -1; only (400, 300), the centre, reaches it.
        Assert.Single(uvs);
        // what lies above the cover acts as ever
        f.Click(new Vector2(750, 550));
        Assert.Equal(["above"], f.Keys);
    }

    /// <summary>
    /// Applies the emulation straight to an input state, with no event system. It has to run after
    /// the mouse and wheel are set, since it turns them into the frame's touches. One notch then
    /// spreads the two fingers by PixelsPerNotch, here 60.
    /// </summary>
    [Fact]
    public void The_wheel_and_a_two_button_drag_stand_in_for_a_pinch()
    {
        var input = new InputState();
        var pinch = new PinchEmulation { PixelsPerNotch = 60, Radius = 100 };
        input.BeginFrame(0.016f, new Vector2(800, 600));
        input.SetMouse(new Vector2(400, 300), false, false);
        input.AddWheel(1);
        pinch.Apply(input, wheelOverUI: false);
        Assert.Equal(2, input.TouchCount);
        Assert.Equal(60, Spread(input), 3);

        input.BeginFrame(0.016f, new Vector2(800, 600));
        input.SetMouse(new Vector2(400, 300), false, false);
        input.AddWheel(1);
        pinch.Apply(input, wheelOverUI: true);   // the wheel scrolls the interface instead
        Assert.Equal(0, input.TouchCount);

        // The first frame with both buttons only sets where the drag starts; the 20 pixels are
        // measured from it in the next frame.
        input.BeginFrame(0.016f, new Vector2(800, 600));
        input.SetMouse(new Vector2(400, 300), true, true);
        pinch.Apply(input, false);
        input.BeginFrame(0.016f, new Vector2(800, 600));
        input.SetMouse(new Vector2(400, 280), true, true); // dragged down 20 px: fingers closer
        pinch.Apply(input, false);
        Assert.Equal(-20, Spread(input), 3);

        input.BeginFrame(0.016f, new Vector2(800, 600));
        input.SetMouse(new Vector2(400, 280), true, false); // the left button alone is one finger
        pinch.Apply(input, false);
        Assert.Equal(1, input.TouchCount);
        Assert.Equal(new Vector2(400, 280), input.GetTouch(0).Position);

        // How far the two fingers moved apart in this frame: their distance now, less their
        // distance before, found by taking each finger's delta off its position. It is negative
        // when they close in, and needs two touches.
        static float Spread(InputState s)
        {
            var a = s.GetTouch(0);
            var b = s.GetTouch(1);
            return Vector2.Distance(a.Position, b.Position) - Vector2.Distance(a.Position - a.DeltaPosition, b.Position - b.DeltaPosition);
        }
    }

    /// <summary>
    /// Both views get the same wheel notch, so what differs is the ScrollViewZoomScr that points at
    /// the map. It finds its view through the fields set on it, not through its place in the tree.
    /// </summary>
    [Fact]
    public void The_wheel_over_a_map_that_zooms_zooms_it_and_over_any_other_scroll_view_scrolls_it()
    {
        var f = new Fixture();
        f.UI.Emulation = new PinchEmulation { PixelsPerNotch = 60, Radius = 100 };
        // The image makes the whole 200 x 200 view a target for the pointer. The content is 800
        // high, which leaves 600 to scroll.
        ScrollView View(string name, float x)
        {
            var view = ScrollView.Create(name, f.Canvas.GameObject);
            view.GameObject.GetComponent<UIRect>()!.Place(Vector2.Zero, new Vector2(200, 200), new Vector2(x, 0), pivot: Vector2.Zero);
            view.GameObject.AddComponent(new Image());
            view.Content!.SizeDelta = new Vector2(200, 800);
            return view;
        }
        var list = View("list", 0);
        var map = View("map", 400);
        // the zoom is kept by an object of its own, outside the canvas, as the menu keeps it
        new GameObject("menu holder", f.Root).AddComponent(new ScrollViewZoomScr { gob = map.GameObject, scrollRect = map, content = map.Content });

        void Wheel(Vector2 at)
        {
            f.Input.BeginFrame(1 / 60f, new Vector2(800, 600));
            f.Input.SetMouse(at, false, false);
            f.Input.AddWheel(1);
            f.UI.Step(f.Root);
        }
        // The pointer is at a spot outside both views, so this frame lays them out without
        // touching them. The scroll position set next needs the sizes that come from it.
        f.Frame(new Vector2(700, 500), false);   // laid out
        // Halfway leaves room in both directions, so a scroll the wrong way would be noticed and
        // not stopped at an end.
        list.VerticalNormalizedPosition = 0.5f;
        Wheel(new Vector2(100, 100));
        Assert.True(list.VerticalNormalizedPosition > 0.5f, "the list scrolls up");
        Assert.Equal(Vector3.One, list.Content!.Transform.LocalScale);

        Wheel(new Vector2(500, 100));
        Assert.True(map.Content!.Transform.LocalScale.X > 1, "the map zooms in");
    }

    /// <summary>
    /// ItemsOf is asked for a root that the last Step did not serve, so it has to gather that
    /// root's items itself and not hand back the list in Items.
    /// </summary>
    [Fact]
    public void A_scene_opened_after_the_step_draws_its_own_interface_not_the_one_it_replaced()
    {
        var f = new Fixture();
        f.Box("menu panel", f.Canvas.GameObject, Vector2.Zero, new Vector2(100, 100));
        f.Frame(new Vector2(10, 10), false);
        var next = new GameObject("next scene");
        var canvas = Canvas.Create("canvas", next, new Vector2(800, 600));
        f.Box("game bar", canvas.GameObject, Vector2.Zero, new Vector2(800, 40));
        // the step of this frame gathered the menu; the game screen opened later in the same frame
        var names = f.UI.ItemsOf(next).Select(i => i.Component.GameObject.Name).ToList();
        Assert.Contains("game bar", names);
        Assert.DoesNotContain("menu panel", names);
        // the next step keeps what it was given for the same scene
        f.Input.BeginFrame(1 / 60f, new Vector2(800, 600));
        f.UI.Step(next);
        // Same, not Equal: for the root just stepped, the very list of that step comes back, with
        // no second gathering.
        Assert.Same(f.UI.Items, f.UI.ItemsOf(next));
    }

    // a scene served with its button held down, its field typed into and a zooming view; seen only weakly once this returns
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference Served(Fixture f)
    {
        // The scene has a root of its own, apart from the fixture's, so after this method returns
        // only the event system could still hold it. Inlining is off so that these locals do not
        // live on in the caller's frame and keep the scene reachable.
        var scene = new GameObject("left scene");
        var canvas = Canvas.Create("canvas", scene, new Vector2(800, 600));
        var view = UIRect.Create("map view", canvas.GameObject).Place(Vector2.Zero, new Vector2(800, 600), Vector2.Zero, pivot: Vector2.Zero);
        view.GameObject.AddComponent(new Image());
        view.GameObject.AddComponent(new ScrollViewZoomScr { gob = view.GameObject });
        var field = UIRect.Create("field", canvas.GameObject).Place(Vector2.Zero, new Vector2(100, 30), new Vector2(10, 10), pivot: Vector2.Zero);
        field.GameObject.AddComponent(new Image());
        field.GameObject.AddComponent(new InputField());
        // Press and release at (20, 20) make a full click on the field, which spans 10 to 110 by
        // 10 to 40 and lies over the view because it was made later.
        f.Input.BeginFrame(1 / 60f, new Vector2(800, 600));
        f.Input.SetMouse(new Vector2(20, 20), true, false);
        f.UI.Step(scene);
        f.Input.BeginFrame(1 / 60f, new Vector2(800, 600));
        f.Input.SetMouse(new Vector2(20, 20), false, false);
        f.UI.Step(scene);
        // The press at (400, 300) lands on the view and is not released, so the event system holds
        // a pressed object of this scene when the method returns.
        f.Input.BeginFrame(1 / 60f, new Vector2(800, 600));
        f.Input.SetMouse(new Vector2(400, 300), true, false);
        f.UI.Step(scene);
        Assert.NotNull(f.UI.Pressed);
        return new WeakReference(scene);
    }

    /// <summary>
    /// The fixture is still used after the collection, so the event system itself stays reachable;
    /// the scene can go only if Forget dropped the references to it.
    /// </summary>
    [Fact]
    public void A_forgotten_scene_is_not_kept_alive_by_the_event_system()
    {
        var f = new Fixture();
        var left = Served(f);
        f.UI.Forget();
        // The second collection takes what the first had to leave until its finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(left.IsAlive);
        Assert.Null(f.UI.Pressed);
        Assert.Null(f.UI.Focused);
        Assert.Empty(f.UI.Items);
    }
}
