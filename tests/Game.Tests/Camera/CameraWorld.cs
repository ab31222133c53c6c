using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Input;
using Sovereign.Engine.Platform.Headless;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Camera;

/// <summary>The game screen of the synthetic test map (as map 0) on the headless engine, with the desktop's input path:
/// each frame the scripted mouse goes through the pinch stand-in and the interface dispatcher, then the scene's frame
/// runs. Screen points are pixels from the lower-left corner of a 1280 x 720 window.</summary>
internal sealed class CameraWorld : IDisposable
{
    public const float Dt = 1f / 60;
    private readonly string _assets = Path.Combine(Path.GetTempPath(), $"sovereign-camera-{Guid.NewGuid():N}");
    private readonly HeadlessEngine _engine = new();
    private Vector2 _mouse = new(640, 360);
    private bool _left, _right;
    private float _wheel;

    public readonly InputState Input = new();
    public readonly UIEventSystem UI;
    public readonly GameScreenScene Screen;

    public CameraWorld(bool developmentCaption = false)
    {
        var map0 = Path.Combine(_assets, "maps", "map0");
        Directory.CreateDirectory(map0);
        foreach (var f in new[] { "scene.json", "mask.png" })
            File.Copy(Path.Combine(AppContext.BaseDirectory, "assets", "maps", "test", f), Path.Combine(map0, f));
        GameScreenScene.Register(Scenes, _assets, developmentCaption);
        var scene = Scenes.LoadScene(MapScenes.GameSceneOfMap(0));
        Screen = scene.FindComponent<GameScreenScene>()!;
        Screen.CameraScr.Input = Input;
        UI = new UIEventSystem(Input) { Emulation = new PinchEmulation(), Camera = Screen.Camera };
        Scenes.BeforeFrame.Add(_ =>
        {
            Input.BeginFrame(Dt, new Vector2(1280, 720));
            Input.SetMouse(_mouse, _left, _right);
            Input.AddWheel(_wheel);
            _wheel = 0;
            UI.Step(Scenes.ActiveScene!.Root);
        });
        Frame(_mouse);
    }

    public SceneManager Scenes => _engine.Scenes;
    public GamePlayScr Holder => Screen.Holder;
    public OrthoCamera Cam => Screen.Camera;
    public CameraScr CameraScr => Screen.CameraScr;

    /// <summary>One frame with the mouse at <paramref name="at"/> and the given buttons and wheel notches.</summary>
    public void Frame(Vector2 at, bool left = false, bool right = false, float wheel = 0)
    {
        (_mouse, _left, _right, _wheel) = (at, left, right, wheel);
        Scenes.Step(Dt);
    }

    /// <summary>Press, a still frame, release.</summary>
    public void Tap(Vector2 at)
    {
        Frame(at);
        Frame(at, left: true);
        Frame(at, left: true);
        Frame(at);
    }

    /// <summary>Press at <paramref name="from"/>, move to <paramref name="to"/> in <paramref name="steps"/> frames, hold
    /// there for <paramref name="hold"/> frames, release.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10, int hold = 60)
    {
        Frame(from);
        Frame(from, left: true);
        for (int i = 1; i <= steps; i++) Frame(Vector2.Lerp(from, to, i / (float)steps), left: true);
        for (int i = 0; i < hold; i++) Frame(to, left: true);
        Frame(to);
    }

    /// <summary>The screen point of a mask pixel of land region <paramref name="r"/> deep inside it (its 5 x 5
    /// neighbourhood in the region) with no map object over it.</summary>
    public Vector2 ScreenOfRegion(int r)
    {
        var (x, y) = PixelOfRegion(r);
        return ScreenOfPixel(x, y);
    }

    /// <summary>Zooms to <paramref name="size"/> centred on a clear pixel of region <paramref name="r"/>; returns its
    /// screen point (the window's centre).</summary>
    public Vector2 FocusOn(int r, float size = 0.1f)
    {
        var (x, y) = PixelOfRegion(r);
        Cam.OrthographicSize = size;
        var world = WorldOfPixel(x, y);
        Cam.Transform.Position = new Vector3(world.X, world.Y, Cam.Transform.Position.Z);
        CameraScr.Map_Do_Keep_View_InBounds();
        return ScreenOfPixel(x, y);
    }

    /// <summary>Zooms to <paramref name="size"/> centred on mask pixel (<paramref name="x"/>, <paramref name="y"/>) as
    /// far as the map lets the view go; returns the pixel's screen point.</summary>
    public Vector2 FocusOnPixel(int x, int y, float size = 0.3f)
    {
        var world = WorldOfPixel(x, y);
        Cam.OrthographicSize = size;
        Cam.Transform.Position = new Vector3(world.X, world.Y, Cam.Transform.Position.Z);
        CameraScr.Map_Do_Keep_View_InBounds();
        return ScreenOfPixel(x, y);
    }

    /// <summary>As <see cref="FocusOnPixel"/>, on a world point.</summary>
    public Vector2 FocusOnWorld(Vector3 world, float size = 0.3f)
    {
        Cam.OrthographicSize = size;
        Cam.Transform.Position = new Vector3(world.X, world.Y, Cam.Transform.Position.Z);
        CameraScr.Map_Do_Keep_View_InBounds();
        var s = Cam.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    public (int X, int Y) PixelOfRegion(int r) => ClearPixel(r, (mask, x, y) => RegionMask.RegionIdAt(mask, x, y));

    /// <summary>A pixel deep inside sea region <paramref name="s"/> with no army marker over it.</summary>
    public (int X, int Y) PixelOfSea(int s) =>
        ClearPixel(s, (mask, x, y) => SeaRegionMaskCollider2D.SeaIdAtUv(mask, (x + 0.5f) / mask.Width, (y + 0.5f) / mask.Height), allowSeaObjects: true);

    private (int X, int Y) ClearPixel(int r, Func<Texture2D, int, int, int> idAt, bool allowSeaObjects = false)
    {
        var mask = Holder.MAP_regs_mask_TEX!;
        var root = MapTapScr.RootOf(Screen.GameObject);
        for (int y = 2; y < mask.Height - 2; y++)
            for (int x = 2; x < mask.Width - 2; x++)
            {
                bool inside = true;
                for (int dy = -2; dy <= 2 && inside; dy++)
                    for (int dx = -2; dx <= 2 && inside; dx++)
                        inside = idAt(mask, x + dx, y + dy) == r;
                if (!inside) continue;
                var world = WorldOfPixel(x, y);
                var hit = Physics2D.OverlapPoint(root, new Vector2(world.X, world.Y));
                if (hit == null || allowSeaObjects && hit is SeaRegionMaskCollider2D) return (x, y);
            }
        throw new InvalidOperationException($"no clear pixel of region {r}");
    }

    public Vector3 WorldOfPixel(int x, int y)
    {
        var mask = Holder.MAP_regs_mask_TEX!;
        float h = GameScreenScene.MapHeight, w = h * mask.Width / mask.Height;
        return new Vector3(((x + 0.5f) / mask.Width - 0.5f) * w, ((y + 0.5f) / mask.Height - 0.5f) * h, 0);
    }

    public Vector2 ScreenOfPixel(int x, int y)
    {
        var s = Cam.WorldToScreenPoint(WorldOfPixel(x, y));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>A land region owned by a country with no army standing in it.</summary>
    public int OwnedRegionWithoutArmy(int skip = 0)
    {
        for (int r = 0; r < Holder.Scene_NumberOf_Regions_Land; r++)
            if (Holder.LandReg_Owner_Currenting[r] >= 0 && !Holder.LandArmy_isAlive[r] && skip-- == 0) return r;
        throw new InvalidOperationException("no such region");
    }

    /// <summary>An opaque interface panel over the given screen rectangle (lower-left corner and size).</summary>
    public Image AddPanel(Vector2 corner, Vector2 size)
    {
        var canvas = Screen.Scene!.Root.GetComponentInChildren<Canvas>()!;
        var rect = UIRect.Create("Test panel", canvas.GameObject).Place(Vector2.Zero, size, corner);
        rect.Pivot = Vector2.Zero;
        return rect.GameObject.AddComponent(new Image { Color = new Color(0, 0, 0, 0.8f) });
    }

    public void Dispose()
    {
        _engine.Dispose();
        try { Directory.Delete(_assets, recursive: true); } catch (IOException) { }
    }
}
