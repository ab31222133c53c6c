/*
 * Measures what one call of a frame action costs and prints its median, 99th percentile and
 * allocation. Each Run method builds its own runner or scene and passes Measure a closure that
 * steps it; Report prints the sorted times that come back. The routines of RunRoutines and
 * RunScene never end, so their load stays level from frame to frame.
 */
using System.Diagnostics;
using Sovereign.Engine;
using Sovereign.Engine.Routines;
using Sovereign.Engine.Scenes;

// Frame cost of the engine core: (1) a runner with many live routines, (2) a scene frame over a large tree.
int frames = args.Length > 0 && int.TryParse(args[0], out var f) ? f : 2000;
Log.ToStandardError = false;

Report("routines: 1,000 alive (frame waits, 0.01 s waits, nested pairs), one frame", RunRoutines(1000, frames));
Report("routines: 100 alive, one frame", RunRoutines(100, frames));
Report("scene frame: 20,000 objects, 3 scene components, 20 routines", RunScene(20_000, frames));
Report("replacing tap and a frame: stop the held run, start a run that waits on a nested run", RunTaps(frames * 50));

static (double[] us, long bytes) RunRoutines(int count, int frames)
{
    var runner = new RoutineRunner();
    // One wait object serves a third of the routines, so they allocate no waits in the measured
    // frames.
    var shared = Wait.Seconds(0.01f);
    for (int i = 0; i < count; i++)
    {
        switch (i % 3)
        {
            case 0: runner.Start(Forever(null)); break;
            case 1: runner.Start(Forever(shared)); break;
            default: runner.Start(Nester(runner)); break;
        }
    }
    return Measure(frames, () => runner.Step(1f / 120));
}

static (double[] us, long bytes) RunScene(int objects, int frames)
{
    var m = new SceneManager();
    m.Register(0, scene =>
    {
        var parent = scene.Root;
        for (int i = 0; i < objects; i++)
        {
            // Every tenth object hangs from the root and becomes the parent of the next nine:
            // 20,000 objects make 2,000 groups. Tickers land on objects 0, 7,000 and 14,000.
            var o = new GameObject($"o{i}", i % 10 == 0 ? scene.Root : parent);
            if (i % 10 == 0) parent = o;
            if (i % 7000 == 0) o.AddComponent<Ticker>();
        }
    });
    var s = m.LoadScene(0);
    for (int i = 0; i < 20; i++) s.Routines.Start(Forever(null));
    return Measure(frames, () => m.Step(1f / 120));
}

static (double[] us, long bytes) RunTaps(int taps)
{
    var runner = new RoutineRunner();
    Routine? held = null;
    IEnumerator<object?> Key()
    {
        yield return runner.Start(Short());
    }
    var result = Measure(taps, () =>
    {
        // Stopping the held run first keeps the outer runs from piling up; on the first call there
        // is none to stop.
        held?.Stop();
        held = runner.Start(Key());
        runner.Step(1f / 120);
    });
    return result;
}

static IEnumerator<object?> Forever(object? wait)
{
    while (true) yield return wait;
}

static IEnumerator<object?> Nester(RoutineRunner runner)
{
    while (true) yield return runner.Start(Short());
}

static IEnumerator<object?> Short()
{
    yield return null;
}

static (double[] us, long bytes) Measure(int n, Action frame)
{
    // 200 calls go unmeasured, so first-call costs such as compiling stay out of the times.
    for (int i = 0; i < 200; i++) frame();
    GC.Collect();
    long before = GC.GetAllocatedBytesForCurrentThread();
    var times = new double[n];
    var sw = new Stopwatch();
    for (int i = 0; i < n; i++)
    {
        sw.Restart();
        frame();
        times[i] = sw.Elapsed.TotalMicroseconds;
    }
    long bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / n;
    Array.Sort(times);
    return (times, bytes);
}

// Relies on Measure's sorting: 2,000 frames give index 1,000 for the median and 1,980 for p99.
static void Report(string name, (double[] us, long bytes) r) =>
    Console.WriteLine($"{name}\n  median {r.us[r.us.Length / 2]:0.0} µs, p99 {r.us[(int)(r.us.Length * 0.99)]:0.0} µs, allocated {r.bytes} B per call");

sealed class Ticker : SceneComponent
{
    public int Frames;
    public override void OnFrame(float dt) => Frames++;
}
