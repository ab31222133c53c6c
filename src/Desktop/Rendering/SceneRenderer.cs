using System.Numerics;
using Raylib_cs;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;
using Sovereign.Game;
using EngineColor = Sovereign.Engine.Color;
using Material = Sovereign.Engine.Rendering.Material;
using Texture2D = Sovereign.Engine.Rendering.Texture2D;
using Image = Sovereign.Engine.UI.Image;

namespace Sovereign.Desktop.Rendering;

/// <summary>Draws a scene graph: first the world through the main camera (quads and sprites by sorting order, then tree
/// order), then every canvas in sibling order, clipped by the masks of scroll views.</summary>
public sealed class SceneRenderer : IDisposable
{
    private readonly GpuTextures _textures = new();
    private readonly MapShader _map = new();
    private readonly FontSet _fonts;
    private readonly List<(Component C, int Order, int Index)> _world = new();
    private int _height;
    private RectF? _scissor;
    // the frame's draw calls are recorded, then drawn or, when they repeat the last frame's, shown from the kept frame
    private readonly DrawList _list = new();
    private readonly DrawListPlayer _player;
    private readonly RetainedFrame _retained = new();
    private readonly Func<string, float, bool, float> _textWidth;
    // layers made or freed since the last frame (their ids may be taken again by others)
    private long _targetChanges, _changesSeen = -1;

    public SceneRenderer(FontSet fonts)
    {
        _fonts = fonts;
        _player = new DrawListPlayer(fonts, _map);
        _textWidth = fonts.DrawnWidth;
    }

    public bool MapShaderValid => _map.Valid;
    /// <summary>Show a frame whose draw commands repeat the last frame's from a kept copy of it instead of drawing it
    /// again (off where the window multisamples: a kept copy would not be).</summary>
    public bool RetainFrames { get; set; } = true;
    /// <summary>Frames shown from the kept copy (for the benchmark).</summary>
    public long FramesReused => _retained.Reused;
    /// <summary>Frames shown from the kept copy with a part drawn again (for the benchmark).</summary>
    public long FramesRedrawnInPart => _retained.RedrawnInPart;
    /// <summary>Keep each run of world quads (the map picture and the region map) drawn in an off-screen layer and draw
    /// it again only when the camera, a quad or its textures and parameters change: the map is still most of the time.</summary>
    public bool CacheMap { get; set; } = true;

    // what a cached quad looked like when its layer was drawn (its place in the world, not on the screen)
    private readonly record struct QuadKey(QuadRenderer Quad, RectF World, Material Material, int MaterialVersion,
        Texture2D? Main, int MainVersion, bool MainPending, Texture2D? Mask, int MaskVersion, EngineColor Tint);

    /// <summary>Pixels of world drawn beyond each edge of the window, so that a pan shifts the layer (and a pinch scales
    /// it) instead of drawing it again until the view has gone that far.</summary>
    public const int LayerMargin = 192;

    /// <summary>How many times a world layer was drawn again (for the benchmark).</summary>
    public int LayerRedraws { get; private set; }

    private sealed class WorldLayer
    {
        public RenderTexture2D Target;
        public bool Loaded;
        public QuadKey[] Keys = [];
        public Vector2 CameraAt;
        public float CameraSize;
        // the state of the previous frame: while it keeps changing (a pinch, an animated colour), the quads are drawn
        // straight to the window, and the layer is drawn again once they hold still
        public QuadKey[] LastKeys = [];
        public float LastSize;
        public bool Smooth;
    }

    // one layer per run of quads that follow each other in drawing order (map picture, region map)
    private readonly List<WorldLayer> _layers = new();
    private readonly List<QuadKey> _scratch = new();
    public float Time { get; set; }
    /// <summary>The button under the pointer and the one held down: their parts are drawn lighter and darker (the look
    /// only; the colours the game reads are not touched).</summary>
    public GameObject? HoveredButton { get; set; }
    public GameObject? PressedButton { get; set; }

    /// <summary>The button of a graphic that would act on a click, or null (a button drawn greyed out takes no tint).</summary>
    public static GameObject? ActingButton(Graphic? g) =>
        g != null && UITree.FindUp<Button>(g.GameObject) is { CanAct: true } b && UITree.FindUp<GraphicLook>(g.GameObject) is not { Inert: true }
            ? b.GameObject : null;

    /// <summary>Large pictures go up a part a frame (see <see cref="GpuTextures.Progressive"/>).</summary>
    public bool ProgressivePictures
    {
        get => _textures.Progressive;
        set => _textures.Progressive = value;
    }

    /// <summary>Large opaque pictures are kept in 16-bit colour (see <see cref="GpuTextures.SixteenBitPictures"/>).</summary>
    public bool SixteenBitPictures
    {
        get => _textures.SixteenBitPictures;
        set => _textures.SixteenBitPictures = value;
    }

    public void Draw(GameObject root, OrthoCamera? camera, IReadOnlyList<UIItem>? uiItems)
    {
        _frame++;
        _textures.BeginFrame();
        _height = Raylib.GetScreenHeight();
        Rlgl.DisableBackfaceCulling();
        _list.Begin();
        _list.Clear(FontSet.Convert(camera?.BackgroundColor ?? new EngineColor(0.1f, 0.12f, 0.16f, 1)));
        if (camera != null) DrawWorld(root, camera);
        DrawInterface(uiItems ?? UITree.Collect(root));
        PruneMiniMaps();
        long changes = _textures.Changes + _targetChanges;
        bool texturesSame = changes == _changesSeen;
        _changesSeen = changes;
        if (RetainFrames) _retained.Show(_list, texturesSame, _player, _textWidth);
        else _player.Play(_list);
    }

    private RenderTexture2D LoadTarget(int w, int h)
    {
        _targetChanges++;
        return ColourTarget.Load(w, h);
    }

    private void UnloadTarget(RenderTexture2D target)
    {
        _targetChanges++;
        Raylib.UnloadRenderTexture(target);
    }

    // ---- world ----

    private void DrawWorld(GameObject root, OrthoCamera cam)
    {
        _world.Clear();
        Collect(root);
        _world.Sort((a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index));
        var view = cam.ViewRect;
        int run = 0;
        for (int i = 0; i < _world.Count;)
        {
            if (_world[i].C is QuadRenderer)
            {
                int j = i;
                while (j < _world.Count && _world[j].C is QuadRenderer) j++;
                DrawQuadRun(run++, i, j, cam, view);
                i = j;
            }
            else DrawSprite((SpriteRenderer)_world[i++].C, cam, view);
        }
    }

    private void DrawQuadRun(int run, int from, int to, OrthoCamera cam, RectF view)
    {
        float wpp = cam.WorldPerPixel;
        int margin = CacheMap ? LayerMargin : 0;
        var wide = new RectF(view.X - margin * wpp, view.Y - margin * wpp, view.Width + 2 * margin * wpp, view.Height + 2 * margin * wpp);
        _scratch.Clear();
        for (int k = from; k < to; k++)
        {
            var q = (QuadRenderer)_world[k].C;
            if (q.Material is not { } m) continue;
            var world = WorldRectOf(q);
            if (world.XMax < wide.X || world.X > wide.XMax || world.YMax < wide.Y || world.Y > wide.YMax) continue;
            var mask = m.GetTexture(RegionMapShading.MaskParam);
            _scratch.Add(new QuadKey(q, world, m, m.Version, m.MainTexture, m.MainTexture?.Version ?? 0, _textures.IsPending(m.MainTexture), mask, mask?.Version ?? 0, q.Color));
        }
        if (_scratch.Count == 0) return;
        if (!CacheMap)
        {
            foreach (var key in _scratch) DrawQuad(key, ScreenOf(cam, key.World, Vector2.Zero), intoLayer: false);
            return;
        }

        while (_layers.Count <= run) _layers.Add(new WorldLayer());
        var layer = _layers[run];
        int w = Raylib.GetScreenWidth(), h = _height;
        int lw = w + 2 * margin, lh = h + 2 * margin;
        if (!layer.Loaded || layer.Target.Texture.Width != lw || layer.Target.Texture.Height != lh)
        {
            if (layer.Loaded) UnloadTarget(layer.Target);
            layer.Target = LoadTarget(lw, lh);
            layer.Smooth = false;
            layer.Loaded = true;
            layer.Keys = [];
        }
        var camAt = new Vector2(cam.Position.X, cam.Position.Y);
        float size = cam.OrthographicSize;
        var keys = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_scratch);
        bool keysEqual = layer.Keys.AsSpan().SequenceEqual(keys);
        bool sizeChanging = layer.LastSize != size;
        bool keysChanging = !layer.LastKeys.AsSpan().SequenceEqual(keys);
        if (sizeChanging) layer.LastSize = size;
        if (keysChanging) layer.LastKeys = _scratch.ToArray();

        // the part of the window the quads cover
        float x0 = w, y0 = h, x1 = 0, y1 = 0;
        foreach (var key in _scratch)
        {
            var d = ScreenOf(cam, key.World, Vector2.Zero);
            x0 = MathF.Min(x0, d.X); y0 = MathF.Min(y0, d.Y);
            x1 = MathF.Max(x1, d.X + d.Width); y1 = MathF.Max(y1, d.Y + d.Height);
        }
        x0 = MathF.Max(0, MathF.Floor(x0)); y0 = MathF.Max(0, MathF.Floor(y0));
        x1 = MathF.Min(w, MathF.Ceiling(x1)); y1 = MathF.Min(h, MathF.Ceiling(y1));
        if (x1 <= x0 || y1 <= y0) return;
        var screen = new Rectangle(x0, y0, x1 - x0, y1 - y0);

        if (keysEqual && SourceIn(layer, cam, screen, margin, lw, lh, out var source)
            && (layer.CameraSize == size || sizeChanging))
        {
            // a pan within the margin shifts the copy; during a pinch the copy is scaled until the pinch stops
            Blit(layer, source, screen);
            return;
        }
        if (keysChanging)
        {
            // the quads change from frame to frame: straight to the window, the layer waits until they hold still
            foreach (var key in _scratch) DrawQuad(key, ScreenOf(cam, key.World, Vector2.Zero), intoLayer: false);
            if (!keysEqual) layer.Keys = [];
            return;
        }
        _list.TargetBegin(layer.Target);
        _list.Clear(new Raylib_cs.Color(0, 0, 0, 0));
        foreach (var key in _scratch) DrawQuad(key, ScreenOf(cam, key.World, new Vector2(margin, margin)), intoLayer: true);
        _list.TargetEnd();
        layer.Keys = _scratch.ToArray();
        layer.CameraAt = camAt;
        layer.CameraSize = size;
        LayerRedraws++;
        Blit(layer, new Rectangle(x0 + margin, y0 + margin, screen.Width, screen.Height), screen);
    }

    // where a window rectangle lies in the layer (pixels, y down), from the camera the layer was drawn with
    private bool SourceIn(WorldLayer layer, OrthoCamera cam, Rectangle screen, int margin, int lw, int lh, out Rectangle source)
    {
        source = default;
        if (layer.CameraSize <= 0 || _height <= 0) return false;
        float wpp = cam.WorldPerPixel, wpp0 = 2 * layer.CameraSize / _height;
        float hw = cam.HalfWidth, hw0 = layer.CameraSize * cam.Aspect;
        var p = cam.Position;
        float lx = margin + (p.X - hw - (layer.CameraAt.X - hw0) + screen.X * wpp) / wpp0;
        float ly = margin + (layer.CameraAt.Y + layer.CameraSize - (p.Y + cam.OrthographicSize) + screen.Y * wpp) / wpp0;
        float k = wpp / wpp0;
        if (layer.CameraSize == cam.OrthographicSize) { lx = MathF.Round(lx); ly = MathF.Round(ly); k = 1; }
        source = new Rectangle(lx, ly, screen.Width * k, screen.Height * k);
        // a copy scaled further than this looks blurred: draw the layer again
        if (k < 0.62f || k > 1.6f) return false;
        return lx >= 0 && ly >= 0 && lx + source.Width <= lw + 0.01f && ly + source.Height <= lh + 0.01f;
    }

    private void Blit(WorldLayer layer, Rectangle source, Rectangle screen)
    {
        int lh = layer.Target.Texture.Height;
        // a one-to-one copy takes texels as they are; a scaled one (during a pinch) smooths them
        bool scaled = MathF.Abs(source.Width - screen.Width) > 0.5f || MathF.Abs(source.Height - screen.Height) > 0.5f;
        if (scaled != layer.Smooth)
        {
            _list.Filter(layer.Target.Texture, scaled ? TextureFilter.Bilinear : TextureFilter.Point);
            layer.Smooth = scaled;
        }
        _list.Blend(BlendMode.AlphaPremultiply);
        _list.Texture(layer.Target.Texture, new Rectangle(source.X, lh - source.Y - source.Height, source.Width, -source.Height),
            screen, Vector2.Zero, 0, Raylib_cs.Color.White);
        _list.BlendEnd();
    }

    private static RectF WorldRectOf(QuadRenderer q)
    {
        var scale = q.Transform.LossyScale;
        var size = q.Size * new Vector2(scale.X, scale.Y);
        var c = q.Transform.Position;
        return new RectF(c.X - size.X / 2, c.Y - size.Y / 2, size.X, size.Y);
    }

    // a world rectangle on the window (y down), moved by an offset
    private Rectangle ScreenOf(OrthoCamera cam, RectF world, Vector2 offset)
    {
        var a = cam.WorldToScreenPoint(new Vector3(world.X, world.Y, 0));
        var b = cam.WorldToScreenPoint(new Vector3(world.XMax, world.YMax, 0));
        return new Rectangle(a.X + offset.X, _height - b.Y + offset.Y, b.X - a.X, b.Y - a.Y);
    }

    private void Collect(GameObject node)
    {
        if (!node.ActiveSelf || node.IsDestroyed) return;
        if (node.GetComponent<Canvas>() != null) return;
        foreach (var c in node.Components)
        {
            if (c is QuadRenderer { Enabled: true } q) _world.Add((q, q.SortingOrder, _world.Count));
            else if (c is SpriteRenderer { Enabled: true, Sprite: not null } s) _world.Add((s, s.SortingOrder, _world.Count));
        }
        foreach (var child in node.Children) Collect(child);
    }

    private Rectangle WorldToScreen(OrthoCamera cam, Vector3 centre, Vector2 size)
    {
        var a = cam.WorldToScreenPoint(centre - new Vector3(size / 2, 0));
        var b = cam.WorldToScreenPoint(centre + new Vector3(size / 2, 0));
        return new Rectangle(a.X, _height - b.Y, b.X - a.X, b.Y - a.Y);
    }

    private static bool Outside(RectF view, Vector3 centre, Vector2 size) =>
        centre.X + size.X / 2 < view.X || centre.X - size.X / 2 > view.XMax || centre.Y + size.Y / 2 < view.Y || centre.Y - size.Y / 2 > view.YMax;

    private void DrawQuad(QuadKey k, Rectangle dest, bool intoLayer)
    {
        var m = k.Material;
        if (m.ShaderName == RegionMapShading.ShaderName)
        {
            // without the shader (an OpenGL older than 3.3) the region map is left out rather than drawn wrong
            if (_map.Valid && k.Mask is { } mask && k.Main is { } colors) DrawMap(dest, m, mask, colors, k.Tint);
            return;
        }
        if (intoLayer) _list.LayerBlend();
        if (k.Main is { } main)
        {
            var t = _textures.Get(main);
            _list.Texture(t, new Rectangle(0, 0, main.Width, -main.Height), dest, Vector2.Zero, 0, FontSet.Convert(k.Tint));
        }
        else _list.Rect(dest, FontSet.Convert(k.Tint));
        if (intoLayer) _list.BlendEnd();
    }

    private void DrawMap(Rectangle dest, Material m, Texture2D mask, Texture2D colors, EngineColor tint)
    {
        var maskTex = _textures.GetMask(mask);
        var colorTex = _textures.Get(colors);
        var (mode, country, region) = MapShader.Parameters(m);
        _list.Map(maskTex, colorTex, mode, country, region, new Rectangle(0, 0, mask.Width, -mask.Height), dest, FontSet.Convert(tint));
    }

    private void DrawSprite(SpriteRenderer s, OrthoCamera cam, RectF view)
    {
        var scale = s.Transform.LossyScale;
        var size = s.DrawSize * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var centre = s.Transform.Position;
        if (Outside(view, centre, size * 1.5f)) return;
        var dest = WorldToScreen(cam, centre, size);
        float rot = -s.Transform.Rotation;
        var origin = new Vector2(dest.Width / 2, dest.Height / 2);
        dest.X += origin.X;
        dest.Y += origin.Y;
        var sprite = s.Sprite!;
        var tint = FontSet.Convert(s.Color);
        if (sprite.Texture is { } tex)
        {
            var t = _textures.Get(tex);
            var r = sprite.Rect;
            _list.Texture(t, new Rectangle(r.X, r.Y, r.Width, -r.Height), dest, origin, rot, tint);
        }
        else _list.RectPro(dest, origin, rot, tint);
    }

    // ---- interface ----

    private void DrawInterface(IReadOnlyList<UIItem> items)
    {
        _scissor = null;
        foreach (var item in items)
        {
            SetClip(item.Clip);
            switch (item.Component)
            {
                case Image img: DrawImage(img, item.Look); break;
                case Label label: DrawLabel(label, item.Look); break;
                case Slider slider: DrawSlider(slider); break;
                case InputField field: DrawCaret(field); break;
                case SelectionOutline outline: DrawOutline(outline); break;
            }
        }
        SetClip(null);
    }

    private void SetClip(RectF? clip)
    {
        if (clip == _scissor) return;
        if (_scissor != null) _list.ScissorOff();
        _scissor = clip;
        if (clip is { } c)
        {
            int x = (int)MathF.Floor(c.X), y = (int)MathF.Floor(_height - c.YMax);
            _list.Scissor(x, y, Math.Max(0, (int)MathF.Ceiling(c.Width)), Math.Max(0, (int)MathF.Ceiling(c.Height)));
        }
    }

    private Rectangle ScreenRect(UIRect r)
    {
        var w = r.WorldRect;
        return new Rectangle(w.X, _height - w.YMax, w.Width, w.Height);
    }

    // as its look shows it; lighter under the pointer, darker while pressed
    private EngineColor Feel(Image img, GraphicLook? look)
    {
        var c = look?.Shown(img, img.Color) ?? img.Color;
        if (HoveredButton == null && PressedButton == null) return c;
        for (var n = img.GameObject; n != null; n = n.Parent)
        {
            if (n == PressedButton) return UiFeel.Pressed(c);
            if (n == HoveredButton) return UiFeel.Hovered(c);
            if (n.GetComponent<Canvas>() != null) break;
        }
        return c;
    }

    private void DrawImage(Image img, GraphicLook? look)
    {
        if (img.Color.A <= 0) return;
        var rect = img.Rect;
        var tint = FontSet.Convert(Feel(img, look));
        if (img.Material is { ShaderName: RegionMapShading.ShaderName } mm)
        {
            if (_map.Valid && mm.GetTexture(RegionMapShading.MaskParam) is { } uiMask && mm.MainTexture is { } uiColors)
                DrawMiniMap(img, ScreenRect(rect), mm, uiMask, uiColors);
            return;
        }
        bool plain = img.Type == ImageType.Simple || (img.FillMethod != FillMethod.Radial360 && img.FillAmount >= 1);
        if (plain && MathF.Abs(img.Transform.Rotation) < 0.01f)
        {
            var dest = ScreenRect(rect);
            if (img.PreserveAspect && img.Sprite is { } ps && ps.Rect.Height > 0)
                dest = Fit(dest, ps.Rect.Width / ps.Rect.Height);
            if (img.Sprite?.Texture is { } tex)
            {
                var r = img.Sprite.Rect;
                _list.Texture(_textures.Get(tex), new Rectangle(r.X, r.Y, r.Width, -r.Height), dest, Vector2.Zero, 0, tint);
            }
            else _list.Rect(dest, tint);
            return;
        }
        var poly = ImageGeometry.Polygon(rect.Rect, img.Type, img.FillMethod, img.FillOrigin, img.FillAmount, img.FillClockwise);
        if (poly.Count < 3) return;
        var m = img.Transform.WorldMatrix;
        var sprite = img.Sprite;
        var uvr = sprite?.UvRect ?? new RectF(0, 0, 1, 1);
        uint texId = sprite?.Texture is { } st ? _textures.Get(st).Id : _fonts.ShapesTextureId;
        bool solid = sprite?.Texture == null;
        bool fan = img.Type == ImageType.Filled && img.FillMethod == FillMethod.Radial360;
        _quad.Clear();
        // a fan's triangles as quads with their last corner twice
        if (fan)
            for (int i = 1; i + 1 < poly.Count; i++) { V(poly[0]); V(poly[i]); V(poly[i + 1]); V(poly[i + 1]); }
        else { V(poly[0]); V(poly[1]); V(poly[2]); V(poly[3]); }
        _list.Quads(texId, tint, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_quad));

        void V(ImageGeometry.Vertex v)
        {
            var w = Vector3.Transform(new Vector3(v.Position, 0), m);
            // GPU row 0 is the bottom row, so v runs the same way as the engine's
            var uv = solid ? _fonts.ShapesUv : new Vector2(uvr.X + v.Uv.X * uvr.Width, uvr.Y + v.Uv.Y * uvr.Height);
            _quad.Add(new Vector4(uv.X, uv.Y, w.X, _height - w.Y));
        }
    }

    private readonly List<Vector4> _quad = new();

    // ---- mini-maps ----

    // what a mini-map looked like when its layer was drawn: where, with which textures, parameters and tint
    private readonly record struct MiniMapKey(Rectangle Dest, Material Material, int MaterialVersion, Texture2D Mask, int MaskVersion,
        Texture2D Colors, int ColorsVersion, EngineColor Tint, int WindowHeight);

    private sealed class MiniMapLayer
    {
        public RenderTexture2D Target;
        public MiniMapKey Key;
        public bool Drawn;
        public long ChangedAt = -2;
        public long DrawnAt;
    }

    private readonly Dictionary<Image, MiniMapLayer> _miniMaps = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    /// <summary>How many times a mini-map's layer was drawn again (for the benchmark).</summary>
    public int MiniMapRedraws { get; private set; }

    /// <summary>A mini-map (an interface image drawn by the map shader) is drawn into a layer of its own, which is drawn
    /// again only when its place, its textures or its parameters change, and copied to the window in every other frame.
    /// While it changes from frame to frame (scrolled, zoomed, recoloured) it is drawn straight to the window.</summary>
    private void DrawMiniMap(Image img, Rectangle dest, Material m, Texture2D mask, Texture2D colors)
    {
        var key = new MiniMapKey(dest, m, m.Version, mask, mask.Version, colors, colors.Version, img.Color, _height);
        if (!_miniMaps.TryGetValue(img, out var layer)) _miniMaps[img] = layer = new MiniMapLayer();
        layer.DrawnAt = _frame;
        if (layer.Drawn && layer.Key == key)
        {
            BlitMiniMap(layer, dest);
            return;
        }
        // a new map's mask goes up a part a frame (a map switched in a preview): the map before stays shown until it is in
        _textures.GetMask(mask, gradual: true, out bool whole);
        if (!whole)
        {
            if (layer.Drawn) BlitMiniMap(layer, layer.Key.Dest);
            return;
        }
        bool changing = layer.ChangedAt == _frame - 1;
        layer.ChangedAt = _frame;
        if (changing || dest.Width < 1 || dest.Height < 1)
        {
            layer.Drawn = false;
            DrawMap(dest, m, mask, colors, img.Color);
            return;
        }
        // the layer covers the whole pixels under the map, which is drawn into it at its own fraction of a pixel, so
        // that every pixel samples the mask where it would on the window
        float x0 = MathF.Floor(dest.X), y0 = MathF.Floor(dest.Y);
        int w = (int)MathF.Ceiling(dest.X + dest.Width - x0), h = (int)MathF.Ceiling(dest.Y + dest.Height - y0);
        if (!layer.Drawn || layer.Target.Texture.Width != w || layer.Target.Texture.Height != h)
        {
            if (layer.Target.Id != 0) UnloadTarget(layer.Target);
            layer.Target = LoadTarget(w, h);
        }
        var clip = _scissor;
        SetClip(null);
        _list.TargetBegin(layer.Target);
        _list.Clear(new Raylib_cs.Color(0, 0, 0, 0));
        DrawMap(new Rectangle(dest.X - x0, dest.Y - y0, dest.Width, dest.Height), m, mask, colors, img.Color);
        _list.TargetEnd();
        SetClip(clip);
        layer.Key = key;
        layer.Drawn = true;
        MiniMapRedraws++;
        BlitMiniMap(layer, dest);
    }

    private void BlitMiniMap(MiniMapLayer layer, Rectangle dest)
    {
        var t = layer.Target.Texture;
        _list.Blend(BlendMode.AlphaPremultiply);
        _list.Texture(t, new Rectangle(0, 0, t.Width, -t.Height),
            new Rectangle(MathF.Floor(dest.X), MathF.Floor(dest.Y), t.Width, t.Height), Vector2.Zero, 0, Raylib_cs.Color.White);
        _list.BlendEnd();
    }

    // the layers of mini-maps no longer drawn (a closed panel, a destroyed one) are given back after a while
    private void PruneMiniMaps()
    {
        if (_frame % 120 != 0 || _miniMaps.Count == 0) return;
        foreach (var (img, layer) in _miniMaps.Where(e => _frame - e.Value.DrawnAt > 120).ToList())
        {
            if (layer.Target.Id != 0) UnloadTarget(layer.Target);
            _miniMaps.Remove(img);
        }
    }

    private void ForgetMiniMaps()
    {
        foreach (var layer in _miniMaps.Values) if (layer.Target.Id != 0) UnloadTarget(layer.Target);
        _miniMaps.Clear();
    }

    private static Rectangle Fit(Rectangle r, float aspect)
    {
        float w = r.Width, h = r.Height;
        if (w / h > aspect) { float nw = h * aspect; return new Rectangle(r.X + (w - nw) / 2, r.Y, nw, h); }
        float nh = w / aspect;
        return new Rectangle(r.X, r.Y + (h - nh) / 2, w, nh);
    }

    private void DrawLabel(Label label, GraphicLook? look)
    {
        if (label.Text.Length == 0 || label.Color.A <= 0) return;
        var own = look?.Shown(label, label.Color) ?? label.Color;
        var layout = label.GetLayout();
        var wr = label.Rect.WorldRect;
        var scale = label.Transform.LossyScale;
        float px = layout.FontSize * scale.Y;
        if (px < 1) return;
        // runs of one line follow on where the one before was really drawn, so a change of style leaves no gap
        var runs = layout.Runs;
        var xs = runs.Count > 1 ? RunChaining.StartsX(runs, r => _fonts.DrawnWidth(r.Text, px, r.Bold) / scale.X) : null;
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var colour = run.Color is { } c ? (look?.Shown(label, c) ?? c) with { A = c.A * label.Color.A } : own;
            float x = xs?[i] ?? run.Position.X;
            var pos = new Vector2(wr.X + x * scale.X, _height - wr.YMax + run.Position.Y * scale.Y);
            _list.Text(run.Text, new Vector2(MathF.Round(pos.X), MathF.Round(pos.Y + px * 0.08f)), px, run.Bold, FontSet.Convert(colour));
        }
    }

    private void DrawSlider(Slider s)
    {
        var rect = s.GameObject.GetComponent<UIRect>();
        if (rect == null) return;
        var d = ScreenRect(rect);
        float trackH = MathF.Max(4, d.Height * 0.3f);
        var track = new Rectangle(d.X, d.Y + (d.Height - trackH) / 2, d.Width, trackH);
        _list.Rounded(track, 1f, 6, FontSet.Convert(s.TrackColor));
        float t = s.NormalizedValue;
        _list.Rounded(track with { Width = d.Width * t }, 1f, 6, FontSet.Convert(s.FillColor));
        _list.Circle(new Vector2(d.X + d.Width * t, d.Y + d.Height / 2), d.Height * 0.45f, FontSet.Convert(s.HandleColor));
    }

    private void DrawCaret(InputField field)
    {
        if (!field.IsFocused || field.TextComponent == null) return;
        if ((int)(Time * 2) % 2 == 1) return;
        var tc = field.TextComponent;
        var wr = tc.Rect.WorldRect;
        var scale = tc.Transform.LossyScale;
        float x = wr.X + field.CaretOffset(_fonts) * scale.X;
        float h = tc.FontSize * 1.1f * scale.Y;
        float yMid = _height - (wr.Y + wr.Height / 2);
        _list.Rect(new Rectangle(x, yMid - h / 2, MathF.Max(1, 2 * scale.X), h), FontSet.Convert(tc.Color));
    }

    private void DrawOutline(SelectionOutline o)
    {
        var rect = o.GameObject.GetComponent<UIRect>();
        if (rect == null) return;
        var d = ScreenRect(rect);
        float t = MathF.Max(1, o.Distance * o.Transform.LossyScale.X);
        _list.Lines(new Rectangle(d.X - t, d.Y - t, d.Width + 2 * t, d.Height + 2 * t), t, FontSet.Convert(o.EffectColor));
    }

    /// <summary>Drops every GPU copy and layer (a scene was unloaded; what the next one draws is uploaded again), except
    /// the shared atlases, which stay uploaded once for the whole run.</summary>
    public void ForgetAll()
    {
        foreach (var l in _layers) if (l.Loaded) UnloadTarget(l.Target);
        _layers.Clear();
        // the lists of the last frame hold the old scene's quads, and through them its holder
        _scratch.Clear();
        _world.Clear();
        _list.Forget();
        _retained.Forget();
        ForgetMiniMaps();
        _textures.ForgetAllButKept();
    }

    public void Dispose()
    {
        ForgetMiniMaps();
        foreach (var l in _layers) if (l.Loaded) Raylib.UnloadRenderTexture(l.Target);
        _layers.Clear();
        _retained.Dispose();
        _textures.Dispose();
        _map.Dispose();
    }
}
