/*
 * Checks the interface's layout from both sides: quiet frames must leave the layout version alone,
 * and a change must show after a single further frame. Both tests build a Screen, run two frames
 * to let it settle, and then either run more frames or apply one change and read one value back.
 * TreeVersions.Layout is a static counter shared by the whole test process, so the class belongs
 * to a named collection, whose tests xUnit runs one after another.
 */
using System.Numerics;
using Sovereign.Engine.Input;
using Sovereign.Engine.UI;

namespace Sovereign.Engine.Tests.UI;

/// <summary>The interface is laid out again only when something it is laid out from changes: a quiet frame writes
/// nothing, and every kind of change is still seen in the frame after it.</summary>
[Collection(TreeVersionsCollection.Name)]
public class LayoutOnChangeTests
{
    /// <summary>
    /// Public because the theory's public data and method name it in their signatures. At the
    /// starting window of 800 x 600 the canvas scale is 1, so world sizes equal layout sizes.
    /// </summary>
    public sealed class Screen
    {
        public readonly GameObject Root = new("scene");
        public readonly Canvas Canvas;
        public readonly UIRect Panel, Stretched;
        public readonly UIRect List;
        public readonly UIRect[] Rows = new UIRect[3];
        public readonly Image Button;
        private readonly InputState _input = new();
        private readonly UIEventSystem _ui;

        public Screen()
        {
            Canvas = Canvas.Create("canvas", Root, new Vector2(800, 600));
            Panel = UIRect.Create("panel", Canvas.GameObject).Place(new Vector2(0, 1), new Vector2(300, 400), Vector2.Zero);
            Stretched = UIRect.Create("stretched", Panel.GameObject).Stretch(10);
            // Its height of 0 is only a start: FitContent makes it three rows of 20 and two gaps
            // of 5, so 70.
            List = UIRect.Create("list", Panel.GameObject).Place(new Vector2(0, 1), new Vector2(200, 0), Vector2.Zero);
            List.GameObject.AddComponent(new VerticalLayoutGroup { Spacing = 5, FitContent = true });
            for (int i = 0; i < Rows.Length; i++) Rows[i] = UIRect.Create("row " + i, List.GameObject).Place(Vector2.Zero, new Vector2(0, 20), Vector2.Zero);
            var b = UIRect.Create("button", Canvas.GameObject).Place(Vector2.Zero, new Vector2(100, 50), Vector2.Zero, Vector2.Zero);
            Button = b.GameObject.AddComponent(new Image());
            _ui = new UIEventSystem(_input);
        }

        public IReadOnlyList<UIItem> Items => _ui.Items;
        public Vector2 Window { get; set; } = new(800, 600);

        public void Frame()
        {
            _input.BeginFrame(1 / 60f, Window);
            // The pointer rests on the middle of the button in every frame, so hovering does not
            // change from one frame to the next.
            _input.SetMouse(new Vector2(50, 25), false, false);
            _ui.Step(Root);
        }

        public float Top(UIRect r) => r.WorldRect.YMax;
    }

    [Fact]
    public void A_frame_where_nothing_changed_writes_nothing()
    {
        var s = new Screen();
        s.Frame();
        s.Frame();
        long settled = TreeVersions.Layout;
        for (int i = 0; i < 5; i++) s.Frame();
        Assert.Equal(settled, TreeVersions.Layout);
        Assert.Equal(new Vector2(280, 380), s.Stretched.Size);
    }

    /// <summary>
    /// A row holds a label, the change, a reader and the value expected. Values are compared as
    /// objects, so the expected one has the reader's own type, such as 45f. A hidden row leaves 20
    /// + 5 + 20 = 45; a window twice as large doubles the width of 280 to 560; a copy under the
    /// canvas is 800 - 20 by 600 - 20.
    /// </summary>
    public static TheoryData<string, Action<Screen>, Func<Screen, object>, object> Changes => new()
    {
        { "the parent's size", s => s.Panel.SizeDelta = new Vector2(500, 400), s => s.Stretched.Size, new Vector2(480, 380) },
        { "the window's size", s => s.Window = new Vector2(1600, 1200), s => s.Stretched.WorldRect.Width, 560f },
        { "a row hidden", s => s.Rows[1].GameObject.SetActive(false), s => s.List.Size.Y, 45f },
        { "a row's height", s => s.Rows[0].SizeDelta = new Vector2(0, 40), s => s.Top(s.Rows[0]) - s.Top(s.Rows[1]), 45f },
        { "a row moved by hand, put back by its list", s => s.Rows[2].Transform.LocalPosition += new Vector3(0, 100, 0), s => s.Top(s.Rows[1]) - s.Top(s.Rows[2]), 25f },
        { "the list's spacing", s => s.List.GameObject.GetComponent<VerticalLayoutGroup>()!.Spacing = 0, s => s.List.Size.Y, 60f },
        { "a part no longer drawn", s => s.Button.Enabled = false, s => s.Items.Any(i => i.Component == s.Button), false },
        { "a copy under another parent", s => GameObject.Instantiate(s.Stretched.GameObject, s.Canvas.GameObject, "copy"), s => s.Canvas.GameObject.Find("copy")!.GetComponent<UIRect>()!.Size, new Vector2(780, 580) },
    };

    /// <summary>
    /// Exactly one frame runs between the change and the reading, so a change noticed a frame late
    /// fails.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_kind_of_change_is_laid_out_in_the_next_frame(string _, Action<Screen> change, Func<Screen, object> read, object expected)
    {
        var s = new Screen();
        s.Frame();
        s.Frame();
        change(s);
        s.Frame();
        Assert.Equal(expected, read(s));
    }
}
