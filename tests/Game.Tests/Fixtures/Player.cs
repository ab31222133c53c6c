using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Input;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Fixtures;

/// <summary>A player's finger on a screen's interface. It presses a button as a player can: the one button that sends
/// the key (or the button of the outline named) must be shown, lie inside the 1280 × 720 window, be reachable by a tap
/// (not scrolled out of its list, not under another panel), and act when it is clicked. Every check fails with what
/// the player would have seen instead.</summary>
internal static class Player
{
    public static readonly RectF Window = new(0, 0, GameInterface.ReferenceSize.X, GameInterface.ReferenceSize.Y);

    /// <summary>Presses the one shown button of <paramref name="key"/> on the screen of <paramref name="h"/>.</summary>
    public static void Press(GamePlayScr h, string key) => Press(Root(h), key);

    /// <summary>Presses the one shown button of <paramref name="key"/> on the menu <paramref name="m"/>.</summary>
    public static void Press(MainMenuScr m, string key) => Press(Root(m), key);

    /// <summary>Presses the one shown button of <paramref name="key"/> under <paramref name="root"/>.</summary>
    public static void Press(GameObject root, string key)
    {
        var button = Find(root, key);
        Assert.True(button.Click(), $"the button of \"{key}\" ({Path(button.GameObject)}) is shown greyed out and does not act");
    }

    /// <summary>Presses the button whose outline is <paramref name="outline"/> (a button of a group that shares
    /// <paramref name="key"/>): its outline goes on and it sends its key.</summary>
    public static void Press(SelectionOutline? outline, string key)
    {
        var button = Find(outline, key);
        Assert.True(button.Click(), $"the button of \"{key}\" ({Path(button.GameObject)}) is shown greyed out and does not act");
    }

    /// <summary>Presses button <paramref name="i"/> of a group of outlines that shares <paramref name="key"/>.</summary>
    public static void Press(SelectionOutline?[] outlines, int i, string key)
    {
        Assert.True(i >= 0 && i < outlines.Length, $"the group of \"{key}\" has no button {i}");
        Press(outlines[i], key);
    }

    /// <summary>A tap on the shown button of <paramref name="key"/> that may be greyed out: whether it acted.</summary>
    public static bool Tap(GameObject root, string key) => Find(root, key).Click();

    /// <summary>A tap on the shown button of an outline that may be greyed out: whether it acted.</summary>
    public static bool Tap(SelectionOutline? outline, string key) => Find(outline, key).Click();

    /// <summary>Whether a player can reach a button of <paramref name="key"/> now (shown, in the window, not covered).</summary>
    public static bool Sees(GameObject root, string key)
    {
        var shown = Buttons(root, key);
        if (shown.Count == 0) return false;
        var items = UITree.Collect(MapTapScr.RootOf(shown[0].GameObject));
        return shown.Any(b => Problem(b, items) == null);
    }

    /// <summary>The one button of <paramref name="key"/> a player can reach under <paramref name="root"/>.</summary>
    public static Button Find(GameObject root, string key)
    {
        var shown = Buttons(root, key);
        Assert.True(shown.Count > 0, $"no button of \"{key}\" is shown");
        var items = UITree.Collect(MapTapScr.RootOf(shown[0].GameObject));
        var reachable = shown.Where(b => Problem(b, items) == null).ToList();
        Assert.True(reachable.Count > 0, $"the button of \"{key}\" cannot be tapped: {Problem(shown[0], items)}");
        // buttons of a group share a key and differ by the outline a tap switches on, so two of them are a choice the
        // test must name; a plain button beside one (the bar's flag beside its country circle) is alike
        bool group = reachable.Count(b => b is { Outline: not null, SelectOutlineOnClick: true }) > 1;
        Assert.True(reachable.Count == 1 || !group, $"{reachable.Count} buttons of \"{key}\" are shown ({string.Join(", ", reachable.Select(b => Path(b.GameObject)))}): name the one by its outline");
        return reachable[0];
    }

    /// <summary>The button of <paramref name="outline"/>, which must send <paramref name="key"/> and be reachable.</summary>
    public static Button Find(SelectionOutline? outline, string key)
    {
        Assert.True(outline != null, $"the group of \"{key}\" has no such button");
        var button = outline.GameObject.GetComponents<Button>().FirstOrDefault(b => b.Outline == outline);
        Assert.True(button != null, $"{Path(outline.GameObject)} is an outline of no button");
        Assert.True(button.Key == key, $"the button of {Path(button.GameObject)} sends \"{button.Key}\", not \"{key}\"");
        Assert.True(button.GameObject.ActiveInHierarchy, $"the button of \"{key}\" ({Path(button.GameObject)}) is not shown");
        Refresh(button.GameObject);
        Scroll_Into_View(button.GameObject);
        if (Problem(button, UITree.Collect(MapTapScr.RootOf(button.GameObject))) is { } problem) Assert.Fail($"the button of \"{key}\" ({Path(button.GameObject)}) cannot be tapped: {problem}");
        return button;
    }

    /// <summary>Types <paramref name="text"/> into <paramref name="field"/> in place of what it holds and ends the
    /// edit: by Enter, or (<paramref name="enter"/> false) as a tap elsewhere ends it, when a button is tapped next.</summary>
    public static void Type(InputField? field, string text, bool enter = true)
    {
        Assert.True(field != null, "there is no such field");
        Assert.True(field.GameObject.ActiveInHierarchy, $"the field {Path(field.GameObject)} is not shown");
        if (Problem(field, o => UITree.FindUp<InputField>(o), Prepared(field.GameObject)) is { } problem) Assert.Fail($"the field {Path(field.GameObject)} cannot be tapped: {problem}");
        Assert.True(field.Interactable, $"the field {Path(field.GameObject)} takes no typing");
        field.Focus();
        field.Press(InputKey.End);
        while (field.Text.Length > 0) field.Press(InputKey.Backspace);
        field.Type(text);
        if (enter) field.Press(InputKey.Enter);
        else field.Deactivate();
    }

    /// <summary>Drags <paramref name="slider"/> to <paramref name="value"/>, which sends the slider's key.</summary>
    public static void Slide(Slider? slider, float value)
    {
        Assert.True(slider != null, "there is no such slider");
        Assert.True(slider.GameObject.ActiveInHierarchy, $"the slider {Path(slider.GameObject)} is not shown");
        if (Problem(slider, o => UITree.FindUp<Slider>(o), Prepared(slider.GameObject)) is { } problem) Assert.Fail($"the slider {Path(slider.GameObject)} cannot be dragged: {problem}");
        Assert.True(slider.Interactable, $"the slider {Path(slider.GameObject)} does not move");
        slider.SetValueFromUser(value);
    }

    /// <summary>The press a new-game journey makes through the menu: the button of the outline given, else the one
    /// button of the key.</summary>
    public static Action<SelectionOutline?, string> Menu_Press(Func<MainMenuScr> menu) =>
        (outline, key) =>
        {
            if (outline != null) Press(outline, key);
            else Press(menu(), key);
        };

    /// <summary>The root of a game screen's interface.</summary>
    public static GameObject Root(GamePlayScr h) =>
        MapTapScr.RootOf((h._UiKit ?? throw new InvalidOperationException("the screen has no interface")).Canvas.GameObject);

    /// <summary>The root of the menu's interface.</summary>
    public static GameObject Root(MainMenuScr m) =>
        MapTapScr.RootOf((m._UiKit ?? throw new InvalidOperationException("the menu has no interface")).Canvas.GameObject);

    private static List<Button> Buttons(GameObject root, string key)
    {
        var shown = root.GetComponentsInChildren<Button>().Where(b => b.Key == key && b.GameObject.ActiveInHierarchy).ToList();
        if (shown.Count > 0) Refresh(shown[0].GameObject);
        foreach (var b in shown) Scroll_Into_View(b.GameObject);
        return shown;
    }

    // what a frame of the window does before a tap: every canvas laid out at the window's size
    private static void Refresh(GameObject obj)
    {
        foreach (var canvas in Canvas.FindAll(MapTapScr.RootOf(obj))) canvas.Refresh(Window.Size);
    }

    // the interface laid out and collected for the hit tests of a control
    private static List<UIItem> Prepared(GameObject obj)
    {
        Refresh(obj);
        return UITree.Collect(MapTapScr.RootOf(obj));
    }

    // a player scrolls a list until the control shows; the lists that hold it are scrolled innermost first
    private static void Scroll_Into_View(GameObject obj)
    {
        if (obj.GetComponent<UIRect>() is not { } rect) return;
        for (var node = obj.Parent; node != null && node.GetComponent<Canvas>() == null; node = node.Parent)
        {
            if (node.GetComponent<ScrollView>() is not { } view) continue;
            RectF r = rect.WorldRect, vp = view.ViewRect.WorldRect;
            var d = System.Numerics.Vector2.Zero;
            if (r.YMax > vp.YMax) d.Y = vp.YMax - r.YMax;
            else if (r.Y < vp.Y) d.Y = vp.Y - r.Y;
            if (r.X < vp.X) d.X = vp.X - r.X;
            else if (r.XMax > vp.XMax) d.X = vp.XMax - r.XMax;
            if (d == System.Numerics.Vector2.Zero) continue;
            var scale = view.ViewRect.Transform.LossyScale;
            view.Scroll(new System.Numerics.Vector2(d.X / MathF.Max(scale.X, 1e-6f), d.Y / MathF.Max(scale.Y, 1e-6f)));
            Refresh(obj);
        }
    }

    private static string? Problem(Button button, List<UIItem> items) => Problem(button, o => UITree.FindUp<Button>(o), items);

    /// <summary>Why a player cannot tap <paramref name="target"/>, or null when a tap reaches it: the topmost thing
    /// under the tap, walked up to its kind of control by <paramref name="control"/>, is the target. The interface is
    /// laid out already and <paramref name="items"/> is what it draws.</summary>
    private static string? Problem(Component target, Func<GameObject, Component?> control, List<UIItem> items)
    {
        if (target.GameObject.GetComponent<UIRect>() is not { } rect) return "it has no place on the screen";
        var r = rect.WorldRect;
        const float slack = 0.5f;
        if (r.X < Window.X - slack || r.Y < Window.Y - slack || r.XMax > Window.XMax + slack || r.YMax > Window.YMax + slack)
            return $"it lies outside the window at ({r.X:0}, {r.Y:0}) – ({r.XMax:0}, {r.YMax:0})";
        var visible = Clip(target.GameObject, r);
        if (visible.Width <= 0 || visible.Height <= 0) return "it is scrolled out of its list";
        Graphic? cover = null;
        foreach (var at in Points(visible))
        {
            if (Topmost(items, at) is not { } top) continue;
            if (control(top.GameObject) == target) return null;
            cover ??= top;
        }
        return cover == null ? "no part of it takes a tap" : $"it lies under {Path(cover.GameObject)}";
    }

    // the graphic a tap at a screen point reaches: the last drawn one under it that takes taps (the masks respected)
    private static Graphic? Topmost(List<UIItem> items, Vector2 at)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].Component is not Graphic { RaycastTarget: true } g) continue;
            if (items[i].Clip is { } c && !c.Contains(at)) continue;
            if (g.Rect.ContainsScreenPoint(at)) return g;
        }
        return null;
    }

    // the button's rectangle as the masks above it let it show
    private static RectF Clip(GameObject obj, RectF r)
    {
        for (var node = obj.Parent; node != null; node = node.Parent)
            if (node.GetComponent<RectMask>() is { Enabled: true } && node.GetComponent<UIRect>() is { } mask)
                r = RectF.Intersect(r, mask.WorldRect);
        return r;
    }

    // the centre first, then a grid over the rest out to near its edges, so that a button half under another panel
    // (or a shade behind a card) is still found where it shows
    private static IEnumerable<Vector2> Points(RectF r)
    {
        yield return r.Center;
        float[] at = [0.25f, 0.5f, 0.75f, 0.03f, 0.97f];
        foreach (float y in at)
            foreach (float x in at)
                yield return new Vector2(r.X + r.Width * x, r.Y + r.Height * y);
    }

    private static string Path(GameObject obj)
    {
        var names = new List<string>();
        for (var node = obj; node != null && names.Count < 4; node = node.Parent) names.Add(node.Name);
        return string.Join("/", Enumerable.Reverse(names));
    }
}
