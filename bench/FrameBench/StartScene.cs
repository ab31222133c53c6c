/*
 * Builds and runs a start screen that doubles as a rendering load: a shaded region map with
 * markers, and a panel of interface controls. Build attaches the component and calls Create, which
 * makes the camera, mask, colour texture, material and markers, then hands over to BuildInterface
 * for the canvas. After that the scene is driven by callbacks: OnButtonKey picks a map or starts a
 * load, OnTapMap repaints one region, and OnFrame updates the frame rate, the load progress and
 * the zoom. The callbacks share the colour texture, the status label and the pending load, so none
 * of them may run before Create has finished.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Input;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The desktop frame benchmark's scene (once the start screen): the region map through the map shader, region markers,
/// and a panel with text in the bundled font, a button, a slider, a text field and a scrolled list. The list's four map
/// names choose the map (the chosen one highlighted); the button loads the game screen of that map.</summary>
public sealed class StartScene : SceneComponent, IButtonKeyHandler
{
    public const string StartKey = "mmn button start";
    /// <summary>Key of a map entry of the list; the map id follows.</summary>
    public const string MapKey = "mmn button map ";
    /// <summary>
    /// The index in this array is the map id: it is appended to MapKey for the list buttons, bounds
    /// the parsed id in OnButtonKey and names the map in status texts. Reordering it changes which
    /// game screen each name opens.
    /// </summary>
    public static readonly string[] MapNames = ["Europe", "Asia", "America", "Africa"];
    private static readonly Color MapEntryColor = new(0, 0, 0, 0.001f), MapChosenColor = new(0.72f, 0.55f, 0.2f, 0.55f);

    /// <summary>
    /// Filled once by BuildInterface and walked by ShowChosenMap. A map may have several entries
    /// here, because the list repeats its names.
    /// </summary>
    private readonly List<(int Map, Image Image, Button Button)> _mapEntries = new();
    /// <summary>
    /// While this is non-null, OnButtonKey ignores both map choices and further starts. OnFrame
    /// clears it only when the load fails.
    /// </summary>
    private SceneLoad? _load;

    /// <summary>
    /// The fixed seed makes runs repeatable. Create draws from it in order, region colours first
    /// and marker jitter second, so an extra draw in between changes everything after it.
    /// </summary>
    private readonly Random _rng = new(2026);
    private Texture2D _mask = null!;
    private Texture2D _colors = null!;
    private Material _material = null!;
    private Label _status = null!;
    private Label _fps = null!;
    /// <summary>
    /// Kept within 1..1024: the upper bound is the width of the colour texture, the lower one keeps
    /// the marker loop's modulo from dividing by zero on a mask without regions.
    /// </summary>
    private int _regions;
    private int _regionsPerCountry = 6;
    /// <summary>
    /// Id of the region painted white, or -1 for none; _selectedWas is meaningful only while this
    /// is not negative.
    /// </summary>
    private int _selected = -1;
    private Color _selectedWas;
    /// <summary>
    /// Starts at a positive value so that the first FPS figure can be computed even if the first
    /// frame reports a zero delta.
    /// </summary>
    private float _smoothedDt = 1 / 120f;

    public OrthoCamera Camera { get; private set; } = null!;
    /// <summary>
    /// Either the path of the loaded mask file or the literal "generated", which Create and
    /// BuildInterface test for.
    /// </summary>
    public string MaskSource { get; private set; } = "";
    /// <summary>The map whose game screen the start button opens (0..3).</summary>
    public int ChosenMap { get; private set; }
    /// <summary>The game screen being loaded, or null.</summary>
    public SceneLoad? Load => _load;

    /// <summary>Builds the scene's objects under its root.</summary>
    public static StartScene Build(Scene scene, string assetsRoot, int markers = 0)
    {
        var holder = new GameObject("Start", scene.Root);
        var screen = holder.AddComponent<StartScene>();
        // Create receives the scene root, so the camera, map, markers and canvas become siblings
        // of the holder object, not its children.
        screen.Create(scene.Root, assetsRoot, markers);
        return screen;
    }

    private void Create(GameObject root, string assetsRoot, int markers)
    {
        var camObj = new GameObject("Main Camera", root);
        // Shifting the camera left moves the map to the right on screen, away from the panel
        // anchored at the left edge.
        camObj.Transform.LocalPosition = new Vector3(-0.6f, 0, -10);
        Camera = camObj.AddComponent(new OrthoCamera { OrthographicSize = 1f, BackgroundColor = new Color(0.09f, 0.2f, 0.3f, 1) });

        _mask = StartSceneMap.LoadOrGenerateMask(assetsRoot, out var source);
        MaskSource = source;
        _regions = Math.Clamp(StartSceneMap.CountRegions(_mask), 1, 1024);
        _colors = new Texture2D(1024, 2, TextureFormat.RGBAFloat) { Name = "region colours" };
        // A generated mask groups six consecutive ids into one country, so ids 0 to 5 share a
        // colour and 90 regions give 15 countries. A loaded mask gets one colour draw per region.
        _regionsPerCountry = source == "generated" ? 6 : 1;
        StartSceneMap.PaintRandom(_colors, _regions, _rng, alpha: 0.7f, regionsPerCountry: _regionsPerCountry);
        _material = RegionMapShading.CreateMaterial(_colors, _mask);
        _material.SetInt(RegionMapShading.BordersModeParam, 3);
        _material.SetColor(RegionMapShading.CountryBorderParam, new Color(0.1f, 0.08f, 0.06f, 1));
        _material.SetColor(RegionMapShading.RegionBorderParam, new Color(1, 1, 1, 0.35f));

        float aspect = (float)_mask.Width / _mask.Height;
        // Fits the map within 2.3 by 1.9 world units at the mask's aspect. A 512 by 256 mask has
        // aspect 2, giving min(2.3, 3.8) = 2.3 wide and 1.15 high; a square mask gives 1.9 by 1.9.
        float mapW = MathF.Min(2.3f, 1.9f * aspect), mapH = mapW / aspect;
        var picturePath = Path.Combine(Path.GetDirectoryName(source) ?? "", "picture.png");
        // The picture is optional: if it is missing or cannot be opened, the map is shown without
        // it. It takes the same size as the map and a lower sorting order, and shows through
        // because the region colours have alpha 0.7.
        if (source != "generated" && File.Exists(picturePath) && Texture2D.TryOpenPicture(picturePath, out var picture, out _) && picture != null)
        {
            picture.Filter = FilterMode.Bilinear;
            var under = new GameObject("Map picture", root);
            under.AddComponent(new QuadRenderer { Material = new Material("Sovereign/Plain") { MainTexture = picture }, Size = new Vector2(mapW, mapH), SortingOrder = -1 });
        }
        var map = new GameObject("Map", root);
        map.AddComponent(new QuadRenderer { Material = _material, Size = new Vector2(mapW, mapH) });
        map.AddComponent(new QuadCollider { Size = new Vector2(mapW, mapH) });

        var dot = new Texture2D(16, 16) { Filter = FilterMode.Bilinear };
        for (int y = 0; y < 16; y++)
            for (int x = 0; x < 16; x++)
            {
                float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(8, 8));
                // Gives the disc a soft edge one texel wide: alpha is 1 up to distance 6.5 from
                // the centre and 0 from 7.5. Texel (1, 7) lies about 6.52 away and gets about
                // 0.98.
                dot.SetPixel(x, y, new Color(1, 1, 1, Math.Clamp(7.5f - d, 0, 1)));
            }
        dot.Apply();
        var dotSprite = Sprite.Create(dot, "marker");
        var centres = StartSceneMap.Centres(_mask, _regions);
        var markerRoot = new GameObject("Markers", root);
        int count = markers > 0 ? markers : _regions;
        for (int i = 0; i < count; i++)
        {
            // With more markers than regions the ids wrap around: with 90 regions, marker 95 lands
            // on region 5.
            var c = centres[i % _regions];
            // Ids that own no pixels have a NaN centre and are skipped, so fewer than count
            // markers may be created.
            if (float.IsNaN(c.X)) continue;
            var m = new GameObject($"Marker {i}", markerRoot);
            // Only an explicit marker count is jittered, by up to 0.015 on each axis, so that
            // markers sharing a region do not coincide exactly.
            var jitter = markers > 0 ? new Vector2((float)_rng.NextDouble() - 0.5f, (float)_rng.NextDouble() - 0.5f) * 0.03f : Vector2.Zero;
            // Texture coordinates run from 0 to 1 while the quad is centred on the origin, hence
            // the 0.5. On a map 2.3 wide, c.X = 0.75 becomes x = 0.575.
            m.Transform.LocalPosition = new Vector3((c.X - 0.5f) * mapW + jitter.X, (c.Y - 0.5f) * mapH + jitter.Y, -0.1f);
            m.AddComponent(new SpriteRenderer { Sprite = dotSprite, Size = new Vector2(0.022f, 0.022f), Color = new Color(1, 1, 1, 0.9f), SortingOrder = 1 });
        }

        BuildInterface(root);
    }

    private void BuildInterface(GameObject root)
    {
        var canvas = Canvas.Create("Canvas", root);
        var panel = UIRect.Create("Panel", canvas.GameObject);
        panel.AnchorMin = new Vector2(0, 0);
        panel.AnchorMax = new Vector2(0, 1);
        panel.Pivot = new Vector2(0, 0.5f);
        // The anchors stretch the panel over the canvas height, so -32 makes it 32 shorter than
        // the canvas, leaving 16 above and below.
        panel.SizeDelta = new Vector2(430, -32);
        panel.AnchoredPosition = new Vector2(16, 0);
        panel.GameObject.AddComponent(new Image { Color = new Color(0.07f, 0.08f, 0.1f, 0.88f) });
        panel.GameObject.AddComponent(new VerticalLayoutGroup { Padding = Padding.All(18), Spacing = 10 });

        Text(panel, "Title", "Sovereign", 46, bold: true, height: 56);
        Text(panel, "Subtitle", "<b>Grand strategy</b> in <color=#E8C060>four eras</color> and <color=orange>four maps</color>", 20, height: 28);
        Text(panel, "Languages",
            "Polski: Zażółć gęślą jaźń\nTürkçe: Işık, ğüneş, İstanbul, şço\nРусский: Съешь же ещё этих мягких французских булок",
            18, height: 92, align: TextAnchor.MiddleLeft);

        var buttonRect = UIRect.Create("Start Button", panel.GameObject);
        buttonRect.SizeDelta = new Vector2(0, 56);
        var buttonImage = buttonRect.GameObject.AddComponent(new Image { Color = new Color(0.72f, 0.55f, 0.2f, 1) });
        var outline = buttonRect.GameObject.AddComponent(new SelectionOutline { Distance = 3 });
        buttonRect.GameObject.AddComponent(new Button
        {
            Key = StartKey, Handler = this, EnabledColor = buttonImage.Color, Outline = outline, SelectOutlineOnClick = true,
        });
        UIRect.Create("Text", buttonRect.GameObject).Stretch().GameObject.AddComponent(new Label { Text = "Start a new game", FontSize = 24, Bold = true, Color = new Color(0.1f, 0.07f, 0.03f, 1) });

        var ring = UIRect.Create("Progress", panel.GameObject);
        ring.SizeDelta = new Vector2(0, 30);
        ring.GameObject.AddComponent(new HorizontalLayoutGroup { Spacing = 10 });
        for (int i = 0; i < 4; i++)
        {
            var r = UIRect.Create($"Fill {i}", ring.GameObject);
            r.SizeDelta = new Vector2(30, 30);
            r.GameObject.AddComponent(new Image
            {
                Color = StartSceneMap.Hsv(0.08f + i * 0.2f, 0.6f, 0.9f), Type = ImageType.Filled,
                FillMethod = i == 3 ? FillMethod.Horizontal : FillMethod.Radial360, FillOrigin = 2, FillAmount = 0.25f + i * 0.22f,
            });
        }
        Text(ring, "Fill note", "fill amounts", 16, height: 30, align: TextAnchor.MiddleLeft, width: 150);

        Text(panel, "Borders caption", "Borders (none · countries · regions · both)", 16, height: 20, align: TextAnchor.MiddleLeft);
        var sliderRect = UIRect.Create("Borders Slider", panel.GameObject);
        sliderRect.SizeDelta = new Vector2(0, 26);
        var slider = sliderRect.GameObject.AddComponent(new Slider { MinValue = 0, MaxValue = 3, WholeNumbers = true });
        // Set before the handler is attached; it matches the mode 3 that Create already put on the
        // material, so slider and shader agree from the start.
        slider.Value = 3;
        slider.ValueChanged += v => _material.SetInt(RegionMapShading.BordersModeParam, (int)v);
        sliderRect.GameObject.AddComponent(new Image { Color = new Color(0, 0, 0, 0) });

        var field = InputField.Create("Name Field", panel.GameObject, "Name of your country…", 20);
        field.GameObject.GetComponent<UIRect>()!.SizeDelta = new Vector2(0, 40);
        field.EndEdit += text => _status.Text = text.Length == 0 ? "No name given" : $"Country: <b>{text}</b>";

        var view = ScrollView.Create("List", panel.GameObject);
        view.GameObject.GetComponent<UIRect>()!.SizeDelta = new Vector2(0, 150);
        view.GameObject.AddComponent(new Image { Color = new Color(0, 0, 0, 0.3f) });
        view.Horizontal = false;
        var content = view.Content!;
        content.AnchorMax = new Vector2(1, 1);
        content.SizeDelta = new Vector2(0, 0);
        content.GameObject.AddComponent(new VerticalLayoutGroup { Padding = Padding.All(6), Spacing = 4, FitContent = true });
        string[] eras = ["Europe", "Asia", "America", "Africa", "Modern times", "The Second World War", "The First World War", "The year 1800"];
        for (int i = 0; i < 12; i++)
        {
            string text = $"{i + 1}. {eras[i % eras.Length]}";
            // Eight names fill twelve rows, so rows 0 to 3 and 8 to 11 are map buttons and rows 4
            // to 7 plain text. Row 9 reads "10. Asia" and carries map 1, as row 1 does; both light
            // up together.
            int map = Array.IndexOf(MapNames, eras[i % eras.Length]);
            if (map < 0)
            {
                Text(content, $"Item {i}", text, 18, height: 26, align: TextAnchor.MiddleLeft);
                continue;
            }
            // a map entry: a button whose background shows whether it is the chosen map
            var row = UIRect.Create($"Item {i}", content.GameObject);
            row.SizeDelta = new Vector2(0, 26);
            var back = row.GameObject.AddComponent(new Image { Color = MapEntryColor });
            var entry = row.GameObject.AddComponent(new Button { Key = MapKey + map, Handler = this, TargetGraphic = back, EnabledColor = MapEntryColor });
            UIRect.Create("Text", row.GameObject).Stretch().GameObject.AddComponent(new Label { Text = text, FontSize = 18, Alignment = TextAnchor.MiddleLeft });
            _mapEntries.Add((map, back, entry));
        }
        ShowChosenMap();

        _status = Text(panel, "Status", MaskSource == "generated" ? $"Generated map: {_regions} regions. Click the map." : $"Map 0: {_regions} land regions. Click the map.", 16, height: 44, align: TextAnchor.UpperLeft);

        var fpsRect = UIRect.Create("FPS", canvas.GameObject).Place(new Vector2(1, 1), new Vector2(160, 30), new Vector2(-12, -8));
        _fps = fpsRect.GameObject.AddComponent(new Label { FontSize = 18, Alignment = TextAnchor.UpperRight, Color = new Color(1, 1, 1, 0.8f) });
    }

    private static Label Text(UIRect parent, string name, string text, float size, bool bold = false, float height = 30,
        TextAnchor align = TextAnchor.MiddleLeft, float width = 0)
    {
        var r = UIRect.Create(name, parent.GameObject);
        r.SizeDelta = new Vector2(width, height);
        return r.GameObject.AddComponent(new Label { Text = text, FontSize = size, Bold = bold, Alignment = align });
    }

    public void OnButtonKey(string key)
    {
        if (key.StartsWith(MapKey, StringComparison.Ordinal))
        {
            // NumberStyles.None accepts digits only, so a sign or a space after the prefix fails
            // the parse. A malformed or out-of-range id, or a choice made during a load, is
            // dropped silently.
            if (int.TryParse(key.AsSpan(MapKey.Length), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int map)
                && map >= 0 && map < MapNames.Length && _load == null)
            {
                ChosenMap = map;
                ShowChosenMap();
                _status.Text = $"Map chosen: <b>{MapNames[map]}</b>";
            }
            return;
        }
        if (key == StartKey)
        {
            if (_load != null) return;
            int scene = MapScenes.GameSceneOfMap(ChosenMap);
            // Checked first so that an unregistered game screen yields a status message and leaves
            // _load null, keeping the buttons usable.
            if (Scene is not { } own || !own.Manager.IsRegistered(scene))
            {
                _status.Text = $"The game screen of {MapNames[ChosenMap]} is not available.";
                return;
            }
            _load = own.Manager.LoadSceneAsync(scene);
            _status.Text = $"Loading {MapNames[ChosenMap]}…";
        }
    }

    /// <summary>Highlights the entries of the chosen map; every entry keeps its highlight as its enabled colour, so each
    /// stays clickable.</summary>
    private void ShowChosenMap()
    {
        foreach (var (map, image, button) in _mapEntries)
        {
            image.Color = map == ChosenMap ? MapChosenColor : MapEntryColor;
            button.EnabledColor = image.Color;
        }
    }

    public override void OnFrame(float deltaSeconds)
    {
        // Moves a tenth of the way to the new frame time: from 8.33 ms, one frame of 18.33 ms
        // gives 9.33 ms, shown as 108 FPS after rounding up. Non-positive deltas are ignored,
        // which keeps the divisor above zero.
        if (deltaSeconds > 0) _smoothedDt += (deltaSeconds - _smoothedDt) * 0.1f;
        _fps.Text = $"{MathF.Ceiling(1 / _smoothedDt):0} FPS";
        // Progress is scaled so that 0.9 already reads as 100%: 0.45 shows 50%. On failure,
        // clearing _load leaves the message standing and lets the player choose or start again.
        if (_load is { } load)
        {
            if (load.Failed)
            {
                _status.Text = $"The game screen of {MapNames[ChosenMap]} could not be built.";
                _load = null;
            }
            else _status.Text = $"Loading {MapNames[ChosenMap]}… {Math.Min(1f, load.Progress / 0.9f) * 100:0}%";
        }

        // the demo's own zoom: the desktop's pinch stand-in (wheel, two-button drag) scales the camera
        var input = InputState.Current;
        if (input.TouchCount >= 2 && !input.IsPointerOverUI())
        {
            var t0 = input.GetTouch(0);
            var t1 = input.GetTouch(1);
            float d1 = Vector2.Distance(t0.Position, t1.Position);
            // Subtracting each touch's last movement recovers the previous finger distance, so no
            // state is kept between frames.
            float d0 = Vector2.Distance(t0.Position - t0.DeltaPosition, t1.Position - t1.DeltaPosition);
            // Spreading the touches by 100 shrinks the view by 0.08, which zooms in. The upper
            // limit equals the starting size, so the view cannot be zoomed out beyond it.
            Camera.OrthographicSize = Math.Clamp(Camera.OrthographicSize - 0.08f * (d1 - d0) * 0.01f, 0.025f, 1f);
        }
    }

    public override void OnTapMap(Vector2 uv)
    {
        int id = RegionMask.RegionIdAtUv(_mask, uv.X, uv.Y);
        _status.Text = id < 0 ? "No region there" : $"Region <b>{id}</b> at ({uv.X:0.000}, {uv.Y:0.000})";
        // the tapped region shows white until another is tapped
        if (_selected >= 0) _colors.SetPixel(_selected, 0, _selectedWas);
        // An id beyond the texture's width has no colour texel: the status still reports it, but
        // nothing is highlighted.
        _selected = id >= 0 && id < _colors.Width ? id : -1;
        if (_selected >= 0)
        {
            // Read only after the previous region has been restored. Otherwise a second tap on the
            // same region would save white as its own colour and lose the real one.
            _selectedWas = _colors.GetPixel(_selected, 0);
            _colors.SetPixel(_selected, 0, new Color(1, 1, 1, 0.95f));
        }
        // Needed even when no region was hit, since the earlier selection may just have been
        // restored; one call uploads both changes.
        _colors.Apply();
    }
}
