using System.Diagnostics;
using System.Globalization;
using Sovereign.Engine.Input;
using Sovereign.Engine.Scenes;
using Sovereign.Game;

namespace Sovereign.Desktop;

/// <summary>What a run of the window tells the benchmark that started it (environment SOVEREIGN_RUN_REPORT=1): a line
/// when the first frame is drawn, a line for every frame that took over <see cref="LongFrameMs"/>, the memory of
/// each scene once it has settled, when a scene has drawn its first frame and has its game loaded, the turns of a game
/// and the taps and keys of an input script, and at the end the frame rate after the first second and the peak memory.</summary>
internal sealed class RunReport
{
    private const int SettleFrames = 120;
    /// <summary>Frames after a scene opens before its memory is taken (its start-up and load have run by then).</summary>
    private const int SceneSettleFrames = 90;
    private const double LongFrameMs = 100;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private int _frames;
    private double _settledAt, _last;
    private readonly List<double> _intervals = new();
    private int _sceneIndex = -1, _sceneFrames = -1;
    private bool _firstFrameOfScene, _ready;
    private Scene? _watched;
    private GamePlayScr? _game;
    private MainMenuScr? _menu;
    private int _turn = -1;

    public static RunReport? FromEnvironment() =>
        Environment.GetEnvironmentVariable("SOVEREIGN_RUN_REPORT") == "1" ? new RunReport() : null;

    private static void Say(FormattableString line)
    {
        Console.WriteLine(line.ToString(CultureInfo.InvariantCulture));
        Console.Out.Flush();
    }

    /// <summary>A scene has become active: its memory is reported once it has run a while.</summary>
    public void SceneOpened(int index)
    {
        _sceneIndex = index;
        _sceneFrames = 0;
        _firstFrameOfScene = true;
        Say($"run report: scene {index} opened at {_clock.Elapsed.TotalMilliseconds:0} ms");
    }

    private string? _held;
    private readonly List<double> _heldFrames = new();

    private long _reusedAtHold, _partAtHold;

    /// <summary>After a frame has been drawn: the gallery state being held, if any (its frame rate is told when it ends,
    /// with the number of its frames shown from the kept copy of the frame before; <paramref name="reused"/> counts them
    /// over the run, <paramref name="redrawnInPart"/> those of them with a part drawn again).</summary>
    public void Holding(string? state, double frameMs, long reused, long redrawnInPart)
    {
        if (state != _held && _held != null && _heldFrames.Count > 1)
        {
            _heldFrames.Sort();
            double median = _heldFrames[_heldFrames.Count / 2];
            Say($"run report: gallery state {_held}, median frame {median:0.00} ms, {1000 / median:0.0} fps, slowest {_heldFrames[^1]:0.0} ms, {reused - _reusedAtHold} of {_heldFrames.Count} frames kept, {redrawnInPart - _partAtHold} redrawn in part");
        }
        if (state != _held)
        {
            _heldFrames.Clear();
            _reusedAtHold = reused;
            _partAtHold = redrawnInPart;
        }
        _held = state;
        if (state != null) _heldFrames.Add(frameMs);
    }

    private string? _entering;
    private double _enteringLongest, _enteringStep, _enteringDraw;
    private int _enteringFrames;
    private readonly List<double> _enteringAll = new();

    /// <summary>After a frame has been drawn: the gallery state being entered, if any (null frames are not counted);
    /// when the next state begins or the gallery ends (null <paramref name="state"/> with <paramref name="end"/>), the
    /// longest frame of the last is told (the one a player feels as a freeze).</summary>
    public void Entering(string? state, double frameMs, double stepMs, double drawMs, bool end = false)
    {
        if ((end || (state != null && state != _entering)) && _entering != null && _enteringFrames > 0)
        {
            _enteringAll.Sort();
            Say($"run report: gallery entered {_entering}, longest frame {_enteringLongest:0.0} ms (step {_enteringStep:0.0} ms, drawing {_enteringDraw:0.0} ms) of {_enteringFrames} frames, median {_enteringAll[_enteringAll.Count / 2]:0.0} ms");
            (_entering, _enteringLongest, _enteringFrames) = (null, 0, 0);
            _enteringAll.Clear();
        }
        if (state == null) return;
        _entering = state;
        _enteringFrames++;
        _enteringAll.Add(frameMs);
        if (frameMs > _enteringLongest) (_enteringLongest, _enteringStep, _enteringDraw) = (frameMs, stepMs, drawMs);
    }

    /// <summary>A step of the input script begins (its taps and keys are what the benchmarks time from).</summary>
    public void Step(ScriptStep step)
    {
        if (step is TapStep or KeyStep) Say($"run report: script line {step.Line} at {_clock.Elapsed.TotalMilliseconds:0} ms");
    }

    // the game's own milestones: its load ended, a new turn began
    private void Watch(Scene? scene, double now)
    {
        if (scene != _watched)
        {
            _watched = scene;
            _game = scene?.FindComponent<GamePlayScr>();
            _menu = scene?.FindComponent<MainMenuScr>();
            _ready = false;
            _turn = -1;
        }
        bool ready = _game?.Scene_GameIsLoaded ?? _menu?.Scene_GameIsLoaded ?? false;
        if (ready && !_ready) Say($"run report: scene {_sceneIndex} ready at {now:0} ms");
        _ready = ready;
        if (_game is { Scene_GameIsLoaded: true } g && g.Scene_Turn_ID != _turn)
        {
            if (_turn >= 0) Say($"run report: turn {g.Scene_Turn_ID} at {now:0} ms");
            _turn = g.Scene_Turn_ID;
        }
    }

    /// <summary>A frame has been drawn and shown.</summary>
    /// <param name="stepMs">The frame's step (input, interface, routines, scene code, a scene built or opened).</param>
    /// <param name="drawMs">Its drawing, uploads of new textures included.</param>
    public void Drawn(Scene? scene, double stepMs, double drawMs)
    {
        _frames++;
        double now = _clock.Elapsed.TotalMilliseconds;
        if (_frames == 1) Say($"run report: first frame drawn");
        if (_firstFrameOfScene)
        {
            _firstFrameOfScene = false;
            Say($"run report: scene {_sceneIndex} first frame at {now:0} ms (frame {now - _last:0} ms, step {stepMs:0} ms, drawing {drawMs:0} ms)");
        }
        else if (now - _last > LongFrameMs) Say($"run report: long frame {now - _last:0} ms at {now:0} ms (frame {_frames}, scene {_sceneIndex}, step {stepMs:0} ms, drawing {drawMs:0} ms)");
        Watch(scene, now);
        if (_frames == SettleFrames) _settledAt = now;
        if (_frames > SettleFrames) _intervals.Add(now - _last);
        _last = now;
        if (_sceneFrames >= 0 && ++_sceneFrames == SceneSettleFrames)
        {
            _sceneFrames = -1;
            ReportMemory();
            // the collection is not the game's: keep it out of the frame figures
            _last = _clock.Elapsed.TotalMilliseconds;
        }
    }

    /// <summary>A screen that has loaded its game has given the heaps back (the managed one compacted, or not).</summary>
    public void HeapsGivenBack(bool compacted, double ms) =>
        Say($"run report: scene {_sceneIndex} heaps given back{(compacted ? ", compacted," : "")} in {ms:0} ms");

    [System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Sequential)]
    private struct MallInfo2 { public nuint Arena, Ordblks, Smblks, Hblks, Hblkhd, Usmblks, Fsmblks, Uordblks, Fordblks, Keepcost; }
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern MallInfo2 MallInfo();

    private void ReportMemory()
    {
        var mi = MallInfo();
        Console.WriteLine($"run report: C heap arena {mi.Arena / 1048576.0:0} MiB, mapped alone {mi.Hblkhd / 1048576.0:0} MiB in {mi.Hblks}, in use {mi.Uordblks / 1048576.0:0}, free {mi.Fordblks / 1048576.0:0}, top {mi.Keepcost / 1048576.0:0}");
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        double heap = GC.GetTotalMemory(false) / (1024.0 * 1024);
        var info = GC.GetGCMemoryInfo();
        double committed = info.TotalCommittedBytes / (1024.0 * 1024);
        double fragmented = info.FragmentedBytes / (1024.0 * 1024);
        double large = (info.GenerationInfo[3].SizeAfterBytes + info.GenerationInfo[4].SizeAfterBytes) / (1024.0 * 1024);
        var c = Platform.NativeHeap.Usage() ?? (0, 0);
        Say($"run report: scene {_sceneIndex} settled, heap {heap:0.0} MiB, resident {Status("VmRSS:"):0.0} MiB, peak {PeakMiB():0.0} MiB, heap committed {committed:0.0} MiB, fragmented {fragmented:0.0} MiB, large and pinned {large:0.0} MiB, C heap {c.InUse:0.0} MiB ({c.Mapped:0.0} MiB in large blocks)");
    }

    public void End(string renderer, bool multisampling)
    {
        int counted = _frames - SettleFrames;
        double fps = counted > 0 ? counted * 1000 / (_last - _settledAt) : 0;
        _intervals.Sort();
        double median = _intervals.Count > 0 ? _intervals[_intervals.Count / 2] : 0, p95 = _intervals.Count > 0 ? _intervals[_intervals.Count * 95 / 100] : 0;
        Say($"run report: frames {_frames}, {fps:0.0} fps after the first {SettleFrames} (median {median:0.00} ms, p95 {p95:0.00} ms), peak memory {PeakMiB():0} MiB, renderer {renderer}, multisampling {(multisampling ? "on" : "off")}");
    }

    /// <summary>The peak resident memory of the process (Linux), else its peak working set.</summary>
    private static double PeakMiB() => Status("VmHWM:") is var kib and > 0 ? kib : Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024);

    // a figure of /proc/self/status in MiB (0 where there is none)
    private static double Status(string key)
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/self/status"))
                if (line.StartsWith(key, StringComparison.Ordinal))
                    return double.Parse(line[key.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024;
        }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
        return 0;
    }
}
