using System.Globalization;
using System.Numerics;
using Sovereign.Desktop;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.UI;
using Sovereign.Game;

// Frames of the start screen with the map, 1,000 region markers and 300 widgets, drawn without a frame cap.
// Usage: FrameBench [frames] [--pan | --zoom] [--screenshot FILE]
//   --pan moves the camera 6 pixels a frame back and forth (a drag): the map layer shifts, and is drawn again each
//   time the pan has gone past its margin; --zoom changes the camera size every frame (a pinch): the layer is drawn
//   again every frame, the worst case.
int frames = args.Length > 0 && int.TryParse(args[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var f) ? f : 1200;
bool pan = args.Contains("--pan"), zoom = args.Contains("--zoom");
int shotAt = Array.IndexOf(args, "--screenshot");
string? shot = shotAt >= 0 && shotAt + 1 < args.Length ? args[shotAt + 1] : null;

using var app = new DesktopApp(new DesktopOptions(ScreenshotPath: shot, Frames: frames, Uncapped: true));
app.Open();
string assets = DesktopApp.AssetsRoot();
app.Scenes.Register(0, scene =>
{
    StartScene.Build(scene, assets, markers: 1000);
    AddWidgets(scene.Root.GetComponentInChildren<Canvas>()!.GameObject, 300 - CountWidgets(scene.Root));
    if (pan || zoom) new GameObject("Camera mover", scene.Root).AddComponent(new CameraMover { Zoom = zoom });
});
app.Scenes.LoadScene(0);
int rc = app.Run();
var times = app.FrameMilliseconds.Skip(Math.Min(60, app.FrameMilliseconds.Count / 4)).OrderBy(t => t).ToList();
if (times.Count > 0)
{
    double mean = times.Average(), median = times[times.Count / 2], p95 = times[(int)(times.Count * 0.95)];
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{(pan ? "panning" : zoom ? "zooming" : "still")} camera: {times.Count} frames, {CountWidgets(app.Scenes.ActiveScene!.Root)} widgets, mean {mean:0.00} ms ({1000 / mean:0} fps), median {median:0.00} ms ({1000 / median:0} fps), p95 {p95:0.00} ms, frame step alone {app.StepMilliseconds.Skip(60).DefaultIfEmpty(0).Average():0.00} ms, map layer drawn {app.Renderer?.LayerRedraws} times"));
}
return rc;

static int CountWidgets(GameObject root) =>
    root.GetComponentsInChildren<Graphic>().Count + root.GetComponentsInChildren<Slider>().Count;

// a strip of small labelled tiles along the bottom of the window
static void AddWidgets(GameObject canvas, int count)
{
    var strip = UIRect.Create("Bench strip", canvas);
    strip.AnchorMin = new Vector2(0.36f, 0);
    strip.AnchorMax = new Vector2(1, 0);
    strip.Pivot = new Vector2(0.5f, 0);
    strip.SizeDelta = new Vector2(-12, 190);
    strip.AnchoredPosition = new Vector2(0, 8);
    strip.GameObject.AddComponent(new GridLayoutGroup { CellSize = new Vector2(50, 17), CellSpacing = new Vector2(2, 2), Columns = 15 });
    for (int i = 0; i < count / 2; i++)
    {
        var cell = UIRect.Create($"Tile {i}", strip.GameObject);
        cell.GameObject.AddComponent(new Image { Color = new Color(0.1f, 0.1f, 0.12f, 0.7f) });
        UIRect.Create("Text", cell.GameObject).Stretch().GameObject.AddComponent(new Label { Text = $"R {i}", FontSize = 13 });
    }
}

sealed class CameraMover : SceneComponent
{
    private int _frame;
    public bool Zoom { get; init; }

    public override void OnFrame(float deltaSeconds)
    {
        if (OrthoCamera.Main is not { } cam) return;
        _frame++;
        if (Zoom)
        {
            cam.OrthographicSize = 0.9f + 0.1f * MathF.Sin(_frame * 0.05f);
            return;
        }
        // a triangle wave: 6 pixels a frame, 600 pixels end to end
        int p = _frame % 200;
        float px = (p < 100 ? p : 200 - p) * 6 - 300;
        cam.Transform.LocalPosition = new Vector3(-0.6f + px * cam.WorldPerPixel, 0, -10);
    }
}
