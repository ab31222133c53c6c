using System.Numerics;
using Sovereign.Engine.Input;
using Sovereign.Engine.Rendering;

namespace Sovereign.Engine.UI;

/// <summary>Click on an interface object (a mini-map image): the screen point of the release.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(Vector2 screenPoint);
}

/// <summary>Press and release on a world object with a collider; the release comes only when the pointer is released
/// over the same object it was pressed on.</summary>
public interface IWorldPointerHandler
{
    void OnPointerPress(Vector2 screenPoint);
    void OnPointerRelease(Vector2 screenPoint);
}

/// <summary>Feeds the pointer and the keyboard of a frame into the interface and the world: lays out the canvases,
/// marks whether the pointer is over the interface, clicks buttons, drags sliders and scroll views, types into the
/// focused field, runs scroll view zooms, and reports presses, releases and taps on world objects.</summary>
public sealed class UIEventSystem
{
    private Graphic? _pressedGraphic;
    private Vector2 _pressPoint;
    private bool _dragging;
    private Slider? _slider;
    private ScrollView? _dragView;
    private GameObject? _pressedWorld;
    private InputField? _focused;
    private List<UIItem> _items = new();

    public UIEventSystem(InputState input) => Input = input;

    public InputState Input { get; }
    /// <summary>The camera for world hits; null takes <see cref="OrthoCamera.Main"/>.</summary>
    public OrthoCamera? Camera { get; set; }
    /// <summary>Desktop stand-in for pinch (null: touches come from a real touch screen or a test).</summary>
    public PinchEmulation? Emulation { get; set; }
    /// <summary>Pixels the pointer may move before a press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 8f;
    /// <summary>Layers of the 3D casts (the map plane).</summary>
    public int WorldLayerMask { get; set; } = Physics.AllLayers;

    /// <summary>A world object tapped (pressed and released over it, not over the interface, with little movement).</summary>
    public event Action<GameObject>? TapObject;
    /// <summary>A quad (the map plane) tapped, with the texture coordinate of the hit.</summary>
    public event Action<GameObject, Vector2>? TapMap;

    public Graphic? Hovered { get; private set; }
    /// <summary>The graphic the pointer went down on, while the button is held.</summary>
    public Graphic? Pressed => _pressedGraphic;
    public InputField? Focused => _focused;
    public IReadOnlyList<UIItem> Items => _items;

    /// <summary>The parts of <paramref name="root"/> to draw: the ones the last step gathered, or, when the scene
    /// changed after that step (a screen opened in this frame), its own gathered now, so that a new screen never draws
    /// the interface of the one it replaced, nor keeps it alive through this list.</summary>
    public IReadOnlyList<UIItem> ItemsOf(GameObject root)
    {
        if (_itemsRoot != root) Gather(root);
        return _items;
    }

    /// <summary>Lets go of the interface it last served: the parts, canvases and zooms gathered from it, and the parts
    /// pressed, hovered, dragged or typed into. Called as a scene unloads: until the next step gathers the next scene's,
    /// they would keep the old scene alive while the next one loads, when the memory peaks.</summary>
    public void Forget()
    {
        (_items, _canvases, _zooms) = (new(), new(), new());
        (_itemsRoot, _canvasesRoot, _zoomsRoot) = (null, null, null);
        (_itemsAt, _canvasesAt, _zoomsAt) = (-1, -1, -1);
        Hovered = null;
        (_pressedGraphic, _slider, _dragView, _pressedWorld, _focused, _dragging) = (null, null, null, null, null, false);
    }

    public void Step(GameObject root)
    {
        Gather(root);

        var mouse = Input.MousePosition;
        Hovered = Top(mouse);

        // the zooms of scroll views, gathered again only when the tree has changed
        if (_zoomsAt != TreeVersions.Layout || _zoomsRoot != root)
        {
            _zoomsAt = TreeVersions.Layout;
            _zoomsRoot = root;
            _zooms = root.GetComponentsInChildren<ScrollViewZoomScr>();
        }
        // the wheel over a scroll view scrolls it, except over one that zooms (a map): there it zooms, as a pinch
        var wheelView = Hovered != null ? UITree.FindUp<ScrollView>(Hovered.GameObject) : null;
        bool wheelZooms = wheelView != null && _zooms.Any(z => z.scrollRect == wheelView || z.gob == wheelView.GameObject);
        if (Emulation != null) Emulation.Apply(Input, wheelView != null && !wheelZooms);

        Input.SetPointerOverUI(-1, Hovered != null);
        for (int i = 0; i < 16; i++) Input.SetPointerOverUI(i, false);
        foreach (var t in Input.Touches)
            Input.SetPointerOverUI(t.FingerId, Top(t.Position) != null);

        Pointer(root, mouse);

        if (Input.WheelDelta != 0 && wheelView != null && !wheelZooms) wheelView.ScrollByWheel(Input.WheelDelta);

        Keyboard();

        // the per-frame zoom of scroll views
        foreach (var zoom in _zooms) zoom.Frame(Input);
    }

    // the canvases laid out, and the parts drawn and hit gathered again only when something they are gathered from
    // has changed
    private void Gather(GameObject root)
    {
        var screen = Input.ScreenSize;
        foreach (var c in Canvases(root)) c.Refresh(screen);
        if (_itemsAt != TreeVersions.Layout || _itemsRoot != root)
        {
            _itemsAt = TreeVersions.Layout;
            _itemsRoot = root;
            _items = UITree.Collect(root);
        }
    }

    private long _canvasesAt = -1, _itemsAt = -1, _zoomsAt = -1;
    private GameObject? _canvasesRoot, _itemsRoot, _zoomsRoot;
    private List<Canvas> _canvases = new();
    private List<ScrollViewZoomScr> _zooms = new();

    // the canvases in drawing order, looked for again only when the tree or an active flag has changed
    private List<Canvas> Canvases(GameObject root)
    {
        if (_canvasesAt != TreeVersions.Layout || _canvasesRoot != root)
        {
            _canvasesAt = TreeVersions.Layout;
            _canvasesRoot = root;
            _canvases = Canvas.FindAll(root);
        }
        return _canvases;
    }

    // the topmost graphic under a point, none where a cover lets the pointer through to the world
    private Graphic? Top(Vector2 screen)
    {
        var hits = UITree.HitTest(_items, screen);
        return hits.Count > 0 && !hits[0].PassesToWorld ? hits[0] : null;
    }

    private void Pointer(GameObject root, Vector2 mouse)
    {
        if (Input.GetMouseButtonDown(InputState.Left))
        {
            _pressPoint = mouse;
            _dragging = false;
            _pressedGraphic = Hovered;
            _slider = null;
            _dragView = null;
            _pressedWorld = null;
            var field = Hovered != null ? UITree.FindUp<InputField>(Hovered.GameObject) : null;
            if (_focused != null && _focused != field) { _focused.Deactivate(); _focused = null; }
            if (Hovered != null)
            {
                if (field is { Interactable: true }) { field.Focus(); _focused = field; }
                _slider = UITree.FindUp<Slider>(Hovered.GameObject);
                if (_slider is { Interactable: true }) DragSlider(_slider, mouse);
                else _slider = null;
                _dragView = UITree.FindUp<ScrollView>(Hovered.GameObject);
            }
            else
            {
                _pressedWorld = WorldHit(root, mouse, out _);
                if (_pressedWorld != null)
                    foreach (var h in Handlers(_pressedWorld)) h.OnPointerPress(mouse);
            }
        }

        if (Input.GetMouseButton(InputState.Left))
        {
            if (!_dragging && Vector2.Distance(mouse, _pressPoint) > DragThreshold) _dragging = true;
            if (_slider != null) DragSlider(_slider, mouse);
            else if (_dragging && _dragView != null && !Input.GetMouseButton(InputState.Right))
            {
                var scale = _dragView.ViewRect.Transform.LossyScale;
                var d = Input.MouseDelta;
                _dragView.Scroll(new Vector2(d.X / MathF.Max(scale.X, 1e-6f), d.Y / MathF.Max(scale.Y, 1e-6f)));
            }
        }

        if (Input.GetMouseButtonUp(InputState.Left))
        {
            if (_pressedGraphic != null && Hovered != null && !(_dragging && _dragView != null) && _slider == null)
            {
                var pressedButton = UITree.FindUp<Button>(_pressedGraphic.GameObject);
                var nowButton = UITree.FindUp<Button>(Hovered.GameObject);
                if (pressedButton != null && pressedButton == nowButton) pressedButton.Click();
                foreach (var c in _pressedGraphic.GameObject.Components)
                    if (c is IPointerClickHandler h && Hovered.GameObject == _pressedGraphic.GameObject) h.OnPointerClick(mouse);
            }
            if (_pressedWorld != null)
            {
                var now = WorldHit(root, mouse, out var uv);
                if (now == _pressedWorld)
                {
                    foreach (var h in Handlers(now)) h.OnPointerRelease(mouse);
                    if (Hovered == null && !_dragging)
                    {
                        if (uv is { } tex) TapMap?.Invoke(now, tex);
                        else TapObject?.Invoke(now);
                    }
                }
            }
            _pressedGraphic = null;
            _pressedWorld = null;
            _slider = null;
            _dragView = null;
        }
    }

    private static void DragSlider(Slider slider, Vector2 mouse)
    {
        var rect = slider.GameObject.GetComponent<UIRect>();
        if (rect == null || !rect.ScreenPointToLocalPoint(mouse, out var local)) return;
        var r = rect.Rect;
        float t = r.Width > 0 ? (local.X - r.X) / r.Width : 0;
        slider.SetValueFromUser(slider.MinValue + Math.Clamp(t, 0, 1) * (slider.MaxValue - slider.MinValue));
    }

    private void Keyboard()
    {
        if (_focused == null) return;
        if (!_focused.GameObject.ActiveInHierarchy) { _focused.Deactivate(); _focused = null; return; }
        _focused.Type(Input.TypedText);
        foreach (var k in Input.KeysPressed)
        {
            _focused.Press(k);
            if (!_focused.IsFocused) { _focused = null; break; }
        }
    }

    /// <summary>The world object under a screen point: a 2D collider first (topmost), else the nearest quad hit.</summary>
    public GameObject? WorldHit(GameObject root, Vector2 screen, out Vector2? uv)
    {
        uv = null;
        var cam = Camera ?? OrthoCamera.Main;
        if (cam == null) return null;
        var world = cam.ScreenToWorldPoint(screen);
        if (Physics2D.OverlapPoint(root, world) is { } c2) return c2.GameObject;
        if (Physics.Raycast(root, cam.ScreenPointToRay(screen), out var hit, float.PositiveInfinity, WorldLayerMask))
        {
            uv = hit.TextureCoord;
            return hit.GameObject;
        }
        return null;
    }

    private static IEnumerable<IWorldPointerHandler> Handlers(GameObject obj) =>
        obj.Components.OfType<IWorldPointerHandler>().ToList();
}
