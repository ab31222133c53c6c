using System.Numerics;
using Raylib_cs;
using Sovereign.Desktop.Platform;
using Sovereign.Desktop.Rendering;
using Sovereign.Engine.Platform;
using PlatformServices = Sovereign.Engine.Platform.Platform;
using Sovereign.Engine;
using Sovereign.Engine.Input;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.UI;

namespace Sovereign.Desktop;

/// <summary>Options of one run of the window.</summary>
public sealed record DesktopOptions(string? ScreenshotPath = null, int Frames = 0, int Width = 1280, int Height = 720, bool Uncapped = false)
{
    /// <summary>The folder the gallery writes its pictures into (null: no gallery).</summary>
    public string? GalleryFolder { get; init; }
    /// <summary>The language code the gallery's or the input script's screens open in (null: the settings' own).</summary>
    public string? Language { get; init; }
    /// <summary>The input script played in place of the mouse and keyboard (null: none).</summary>
    public string? InputScript { get; init; }
    /// <summary>The folders of data, cache and settings (null: the user's).</summary>
    public Engine.Storage.AppFolders? Folders { get; init; }
    /// <summary>A run that writes pictures and ends: no sound, no multisampling.</summary>
    public bool Unattended => ScreenshotPath != null || GalleryFolder != null || InputScript != null;
}

/// <summary>The desktop window: feeds input in the scene manager's frame hook, steps the frame, then draws the active
/// scene. With a screenshot path it runs the given number of frames, writes the window as PNG and ends.</summary>
public sealed class DesktopApp : IDisposable
{
    private readonly DesktopOptions _options;
    private FontSet? _fonts;
    private SceneRenderer? _renderer;
    private int _fps;
    private readonly RunReport? _report = RunReport.FromEnvironment();
    private bool _multisampling;
    private string _rendererName = "";

    public DesktopApp(DesktopOptions options) => _options = options;

    public SceneManager Scenes { get; private set; } = null!;
    public InWindowChooser Chooser { get; } = new();
    public SceneRenderer? Renderer => _renderer;
    /// <summary>The gallery run, when the options ask for one.</summary>
    public GalleryRunner? Gallery { get; set; }
    /// <summary>The input script played, when the options name one.</summary>
    public InputScriptRun? Script { get; set; }
    private string? _scriptShot;
    // the screen's "loaded" flag until its start-up has ended, when the pages its loading took are given back once more
    private Func<bool>? _settling;

    private static Func<bool>? LoadedFlagOf(Scene scene) =>
        scene.FindComponent<Sovereign.Game.GamePlayScr>() is { } game ? () => game.Scene_GameIsLoaded
        : scene.FindComponent<Sovereign.Game.MainMenuScr>() is { } menu ? () => menu.Scene_GameIsLoaded
        : null;

    // frames a screen runs after it has loaded its game before the heaps are given back, so that the collection
    // holds up none of its first frames
    private const int TrimAfterFrames = 10;
    private int _settledFrames;
    // what the collector may keep committed beyond the live heap before it is asked to give the rest back
    private const long SpareHeapBytes = 32L << 20;

    // once a screen has loaded its game: the collector keeps the heap that the loading grew to (up to twice what stays
    // alive), and the C library the pages of what the loading freed, unless asked
    private void TrimOnceSettled()
    {
        if (_settling == null) return;
        if (_settledFrames == 0 && !_settling()) return;
        if (++_settledFrames < TrimAfterFrames) return;
        _settling = null;
        _settledFrames = 0;
        long began = System.Diagnostics.Stopwatch.GetTimestamp();
        var heap = GC.GetGCMemoryInfo();
        bool compact = heap.TotalCommittedBytes - (heap.HeapSizeBytes - heap.FragmentedBytes) > SpareHeapBytes;
        if (compact) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
        _report?.HeapsGivenBack(compact, System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalMilliseconds);
    }
    private DesktopAppQuit _quit = new();
    private RaylibAudio? _audio;
    public InputState Input { get; } = InputState.Current;
    public UIEventSystem UI { get; private set; } = null!;
    /// <summary>Total time spent in frames (step and draw), for the benchmark.</summary>
    public List<double> FrameMilliseconds { get; } = new();
    /// <summary>Time of the frame step alone (input, interface, scene code), for the benchmark.</summary>
    public List<double> StepMilliseconds { get; } = new();

    public static string AssetsRoot()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "assets");
                if (Directory.Exists(Path.Combine(candidate, "fonts"))) return candidate;
            }
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }

    /// <summary>Opens the window and loads fonts and shaders; call before building scenes.</summary>
    /// <exception cref="NoDisplayException">no display could take the window; nothing was opened</exception>
    public void Open()
    {
        // without a display the window library fails, and every graphics call after it would crash the process
        if (DisplayCheck.Problem() is { } noDisplay) throw new NoDisplayException(noDisplay);
        using var display = X11Probe.Connect(out string? unreachable);
        if (unreachable != null) throw new NoDisplayException(DisplayCheck.NoDisplay + " " + unreachable);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        // smooth edges by multisampling only where a graphics card does it; a software renderer spends a third of
        // its frame on it (unattended runs never multisample, so that their screenshots look the same everywhere)
        _multisampling = !_options.Unattended && GlContext.HardwareLikely();
        if (_multisampling) flags |= ConfigFlags.Msaa4xHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(_options.Width, _options.Height, "Sovereign");
        if (!Raylib.IsWindowReady())
            throw new NoDisplayException(DisplayCheck.NoDisplay + " The window could not be opened on the display named by DISPLAY or WAYLAND_DISPLAY.");
        _rendererName = GlContext.Renderer();
        if (_multisampling && GlContext.IsSoftware(_rendererName))
        {
            GlContext.DisableMultisampling();
            _multisampling = false;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(640, 360);
        string assets = AssetsRoot();
        var queue = new MainThreadQueue();
        _audio = new RaylibAudio(Path.Combine(assets, "audio"), enabled: !_options.Unattended && !_options.Uncapped);
        var platform = new PlatformServices
        {
            Language = new DesktopSystemLanguage(),
            UrlOpener = new DesktopUrlOpener(),
            AppQuit = _quit,
            Http = new DesktopHttpClient(),
            FilePicker = new DesktopFilePicker(queue, Chooser),
            ShareSheet = new DesktopShareSheet(queue, Chooser),
            Audio = _audio,
            MainThread = queue,
        };
        Scenes = SceneManager.ForDesktop(platform, _options.Folders);
        Scenes.TargetFrameRate = 120;
        // the computer's turn does the work of several countries in a frame while the frame's step stays within this,
        // which leaves the rest of a frame at the frame cap to the drawing
        // the gallery's pictures of a turn are the same on every run only when its frames do the same work; a screenshot
        // is taken of a screen whose loading ran through, its pictures whole
        // (SOVEREIGN_GALLERY_PACED=1 runs the gallery as a player's window runs, for the benchmark of its frames)
        bool paced = (_options.GalleryFolder == null || Environment.GetEnvironmentVariable("SOVEREIGN_GALLERY_PACED") == "1") && _options.ScreenshotPath == null;
        Scenes.SliceBudget = paced ? 0.006 : 0;
        _fps = _options.Uncapped ? 0 : Scenes.TargetFrameRate;
        Raylib.SetTargetFPS(_fps);
        _fonts = new FontSet(Path.Combine(assets, "fonts"));
        TextLayout.Measurer = _fonts;
        // a kept frame is a plain target, which a multisampled window would not match
        _renderer = new SceneRenderer(_fonts)
        {
            ProgressivePictures = paced,
            SixteenBitPictures = GlContext.IsSoftware(_rendererName),
            RetainFrames = !_multisampling,
        };
        if (!_renderer.MapShaderValid) Log.Warning("The map shader did not compile; the map is drawn without region colours.");

        // nothing of the old screen stays alive through the renderer's or the interface's lists while the next one loads
        Scenes.SceneUnloading += _ =>
        {
            _renderer?.ForgetAll();
            UI?.Forget();
        };
        // the old screen's textures are gone by the time the new one opens
        Scenes.SceneActivated += s =>
        {
            NativeHeap.Trim();
            _settling = LoadedFlagOf(s);
            _settledFrames = 0;
        };
        if (_report != null) Scenes.SceneActivated += s => _report.SceneOpened(s.Index);
        UI = new UIEventSystem(Input) { Emulation = new PinchEmulation() };
        UI.TapObject += Scenes.DispatchTapObject;
        UI.TapMap += (_, uv) => Scenes.DispatchTapMap(uv);
        Scenes.BeforeFrame.Add(dt =>
        {
            if (Script != null) _scriptShot = Script.Feed(Input, dt, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            else RaylibInput.Feed(Input, dt);
            _audio?.Update();
            if (Scenes.ActiveScene is not { } scene) return;
            // the in-window chooser sits above whatever scene is open
            if (Chooser.Canvas is { } overlay && overlay.GameObject.Parent != scene.Root) overlay.GameObject.SetParent(scene.Root);
            Aim(scene);
            UI.Step(scene.Root);
        });
    }

    private Scene? _aimed;

    // the scene's camera takes the window's size and becomes the one the world is drawn and hit with
    private void Aim(Scene scene)
    {
        _aimed = scene;
        var cam = scene.FindComponent<OrthoCamera>();
        if (cam != null)
        {
            cam.PixelWidth = Raylib.GetScreenWidth();
            cam.PixelHeight = Raylib.GetScreenHeight();
        }
        OrthoCamera.Main = cam;
        UI.Camera = cam;
    }

    /// <summary>Runs frames until the window closes (or the screenshot is taken). Returns the exit code.</summary>
    public int Run()
    {
        int frame = 0;
        if (_report != null && Script != null) Script.StepBegun += _report.Step;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!Raylib.WindowShouldClose() && !_quit.Requested)
        {
            double start = clock.Elapsed.TotalMilliseconds;
            float dt = frame == 0 ? 1f / 120 : Raylib.GetFrameTime();
            Scenes.Step(MathF.Min(dt, 0.25f));
            TrimOnceSettled();
            double stepped = clock.Elapsed.TotalMilliseconds;
            if (!_options.Uncapped && Scenes.TargetFrameRate != _fps) { _fps = Scenes.TargetFrameRate; Raylib.SetTargetFPS(_fps); }

            Raylib.BeginDrawing();
            if (Scenes.ActiveScene is { } scene)
            {
                _renderer!.Time = (float)Scenes.Time;
                // the gallery's pictures show no pointer: a hover tint would read as a second choice
                _renderer.PressedButton = Gallery == null ? SceneRenderer.ActingButton(UI.Pressed) : null;
                _renderer.HoveredButton = Gallery == null ? _renderer.PressedButton ?? SceneRenderer.ActingButton(UI.Hovered) : null;
                // a screen opened in this frame's step is drawn with its own camera and interface
                if (scene != _aimed) Aim(scene);
                _renderer.Draw(scene.Root, OrthoCamera.Main, UI.ItemsOf(scene.Root));
            }
            else Raylib.ClearBackground(Raylib_cs.Color.Black);
            frame++;
            if (Gallery is { } gallery)
            {
                // the gallery's keys run here, between the drawing and the swap: their time is the step's, not the drawing's
                double keys = clock.Elapsed.TotalMilliseconds;
                string? next = gallery.Next();
                keys = clock.Elapsed.TotalMilliseconds - keys;
                if (next is { } picture)
                {
                    Rlgl.DrawRenderBatchActive();
                    gallery.Written(picture, WriteScreenshot(picture));
                }
                Raylib.EndDrawing();
                // the frame ends here: the report's own memory reading (a full collection) is not the state's
                double end = clock.Elapsed.TotalMilliseconds;
                _report?.Drawn(Scenes.ActiveScene, stepped - start + keys, end - stepped - keys);
                _report?.Holding(gallery.Holding, end - start, _renderer!.FramesReused + _renderer.FramesRedrawnInPart, _renderer.FramesRedrawnInPart);
                _report?.Entering(gallery.Entering, end - start, stepped - start + keys, end - stepped - keys);
                if (gallery.Done)
                {
                    _report?.Entering(null, 0, 0, 0, end: true);
                    _report?.End(_rendererName, _multisampling);
                    return gallery.Finish();
                }
                continue;
            }
            if (Script is { } script)
            {
                if (_scriptShot is { } shot)
                {
                    Rlgl.DrawRenderBatchActive();
                    script.Written(shot, WriteScreenshot(shot));
                    _scriptShot = null;
                }
                Raylib.EndDrawing();
                _report?.Drawn(Scenes.ActiveScene, stepped - start, clock.Elapsed.TotalMilliseconds - stepped);
                if (script.Done) { _report?.End(_rendererName, _multisampling); return script.Finish(); }
                continue;
            }
            bool shoot = _options.ScreenshotPath != null && frame >= Math.Max(1, _options.Frames);
            if (shoot)
            {
                Rlgl.DrawRenderBatchActive();
                bool ok = WriteScreenshot(_options.ScreenshotPath!);
                Raylib.EndDrawing();
                return ok ? 0 : 1;
            }
            Raylib.EndDrawing();
            _report?.Drawn(Scenes.ActiveScene, stepped - start, clock.Elapsed.TotalMilliseconds - stepped);
            FrameMilliseconds.Add(clock.Elapsed.TotalMilliseconds - start);
            StepMilliseconds.Add(stepped - start);
            if (_options.Frames > 0 && _options.ScreenshotPath == null && frame >= _options.Frames) break;
        }
        _report?.End(_rendererName, _multisampling);
        return 0;
    }

    private static bool WriteScreenshot(string path)
    {
        try
        {
            var full = Path.GetFullPath(path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            var img = Raylib.LoadImageFromScreen();
            bool ok = Raylib.ExportImage(img, full);
            Raylib.UnloadImage(img);
            if (!ok) Console.Error.WriteLine($"Could not write the screenshot {full}.");
            else Console.WriteLine($"Screenshot written: {full}");
            return ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Console.Error.WriteLine($"Could not write the screenshot {path}: {e.Message}");
            return false;
        }
    }

    public void Dispose()
    {
        Scenes?.Shutdown();
        _audio?.Dispose();
        _renderer?.Dispose();
        _fonts?.Dispose();
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
    }
}

/// <summary>The window could not be opened: no display is named, or the one named cannot be reached.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
