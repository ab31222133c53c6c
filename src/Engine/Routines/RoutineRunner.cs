namespace Sovereign.Engine.Routines;

/// <summary>Runs step routines written as C# iterators, on one thread, frame by frame.
/// <list type="bullet">
/// <item>Starting a routine runs its first stretch inside the call, up to its first wait or its end.</item>
/// <item>A body yields <see cref="Wait.Frame"/> (or null), <see cref="Wait.Seconds"/>, <see cref="Wait.Until"/>,
/// a <see cref="Routine"/> (resume when it has ended, in the same frame), an unstarted body (started here as a
/// nested routine and waited for) or an <see cref="IWaitable"/>.</item>
/// <item>A <see cref="Wait.Slice"/> passes at once while the frame is within <see cref="SliceBudget"/>, and is its
/// fallback wait after that; a <see cref="Wait.Spread"/> passes at once while the frame has run less than its own
/// time, and waits a frame after that (a runner without a slice budget passes it always); a <see cref="Wait.Aside"/>
/// runs its work on a worker thread while the frames go on (inline, without a slice budget).</item>
/// <item>A stopped routine is never resumed; no finally block of its body runs; what it waited for goes on.</item>
/// <item>Routines waiting for a frame, a time, a condition or a waitable are resumed once a frame in the order
/// they were started, never in the frame in which they began that wait.</item>
/// </list></summary>
public sealed class RoutineRunner
{
    // float steps add up to slightly less than the float wait they should reach
    private const double TimeTolerance = 1e-5;

    // start order; ended routines are left in place and swept out in bulk, so that ending one is O(1)
    private readonly List<Routine> _live = new();
    private int _ended;
    private Routine[] _snapshot = new Routine[16];

    public RoutineRunner(string? name = null) => Name = name;

    public string? Name { get; }
    /// <summary>Seconds of game time: the sum of the deltas given to <see cref="Step"/>.</summary>
    public double Time { get; private set; }
    /// <summary>The number of frames stepped so far.</summary>
    public long Frame { get; private set; }
    /// <summary>Routines that have started and not yet ended.</summary>
    public int Count => _live.Count - _ended;
    /// <summary>A closed runner (its scene is unloaded) starts nothing more.</summary>
    public bool IsClosed { get; private set; }
    /// <summary>When set, an exception thrown by a routine body is rethrown to the caller of
    /// <see cref="Start"/> or <see cref="Step"/> (tests); otherwise it is logged and ends that routine only.</summary>
    public bool ThrowOnError { get; set; }

    /// <summary>Seconds of the wall clock, from the start of a frame, within which a routine's slices pass without a wait
    /// (0: a slice always waits).</summary>
    public double SliceBudget { get; set; }
    /// <summary>The wall clock the slice budget is measured by, in seconds.</summary>
    public Func<double> Clock { get; set; } = WallClock;
    private double _frameStarted;

    private static double WallClock() => System.Diagnostics.Stopwatch.GetTimestamp() / (double)System.Diagnostics.Stopwatch.Frequency;

    /// <summary>Raised when a routine body throws.</summary>
    public event Action<Routine, Exception>? Faulted;

    /// <summary>The routines that have started and not yet ended, in start order.</summary>
    public IReadOnlyList<Routine> Live
    {
        get
        {
            Sweep();
            return _live;
        }
    }

    /// <summary>Starts a routine: its first stretch runs now, inside this call.</summary>
    public Routine Start(IEnumerator<object?> body, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(body);
        var routine = new Routine(this, body, name);
        if (IsClosed)
        {
            routine.State = Routine.RunState.Stopped;
            routine.Body = null;
            return routine;
        }
        _live.Add(routine);
        Advance(routine);
        return routine;
    }

    /// <summary>Stops a routine of any runner; stopping none or one that has ended does nothing.
    /// Routines that wait for the stopped one resume, as if it had ended.</summary>
    public void Stop(Routine? routine)
    {
        if (routine == null || routine.IsDone) return;
        routine.Runner.Finish(routine, Routine.RunState.Stopped);
    }

    /// <summary>Stops every routine of this runner. All are stopped before any waiter elsewhere is resumed,
    /// so no routine of this runner runs again, whatever waits for what.</summary>
    public void StopAll()
    {
        var all = _live.Where(r => !r.IsDone).ToArray();
        foreach (var r in all) MarkFinished(r, Routine.RunState.Stopped);
        foreach (var r in all) ResumeWaiters(r);
        Sweep();
    }

    /// <summary>Stops every routine and refuses new ones (the scene is going away).</summary>
    public void Close()
    {
        IsClosed = true;
        StopAll();
    }

    /// <summary>One frame: <see cref="BeginFrame"/> then <see cref="ResumeDue"/>.</summary>
    public void Step(float deltaSeconds)
    {
        BeginFrame(deltaSeconds);
        ResumeDue();
    }

    /// <summary>Starts a frame: game time advances by <paramref name="deltaSeconds"/>. Routines started from now
    /// until <see cref="ResumeDue"/> (by input, say) count their waits from this frame on.</summary>
    public void BeginFrame(float deltaSeconds)
    {
        if (IsClosed) return;
        Frame++;
        if (float.IsFinite(deltaSeconds) && deltaSeconds > 0) Time += deltaSeconds;
        if (SliceBudget > 0) _frameStarted = Clock();
    }

    /// <summary>Resumes, in start order, every routine whose wait is over, except those that began their wait
    /// in this frame.</summary>
    public void ResumeDue()
    {
        if (IsClosed) return;
        int n = _live.Count;
        if (_snapshot.Length < n) _snapshot = new Routine[Math.Max(n, _snapshot.Length * 2)];
        _live.CopyTo(_snapshot);
        try
        {
            for (int i = 0; i < n; i++)
            {
                var r = _snapshot[i];
                if (r.IsDone || r.YieldFrame >= Frame || !IsWaitOver(r)) continue;
                Advance(r);
            }
        }
        finally
        {
            Array.Clear(_snapshot, 0, n);
            Sweep();
        }
    }

    private void Sweep()
    {
        if (_ended == 0) return;
        _live.RemoveAll(r => r.IsDone);
        _ended = 0;
    }

    private bool IsWaitOver(Routine r)
    {
        switch (r.Waiting)
        {
            case Routine:
                return false; // resumed by the awaited routine's end
            case WaitSeconds:
                return Time >= r.WakeTime - TimeTolerance;
            case WaitUntil until:
                try
                {
                    return until.Condition();
                }
                catch (Exception ex)
                {
                    Fail(r, ex);
                    return false;
                }
            case IWaitable waitable:
                return waitable.IsDone;
            case WaitAside aside:
                if (aside.Running is not { IsCompleted: true } done) return false;
                if (done.Exception is { } fault)
                {
                    Fail(r, fault.InnerException ?? fault);
                    return false;
                }
                return true;
            default:
                return true; // one frame
        }
    }

    /// <summary>Runs stretches of <paramref name="r"/> until it waits for something not yet over, or ends.</summary>
    private void Advance(Routine r)
    {
        while (r.State == Routine.RunState.Running)
        {
            r.Waiting = null;
            bool more;
            try
            {
                more = r.Body!.MoveNext();
            }
            catch (Exception ex)
            {
                Fail(r, ex);
                return;
            }
            if (r.State != Routine.RunState.Running) return; // stopped during its own stretch
            if (!more)
            {
                Finish(r, Routine.RunState.Ended);
                return;
            }

            object? yielded = r.Body.Current;
            r.YieldFrame = Frame;
            if (yielded is WaitSlice slice)
            {
                if (SliceBudget > 0 && Clock() - _frameStarted < SliceBudget) continue;
                yielded = slice.Otherwise;
            }
            else if (yielded is WaitSpread spread)
            {
                if (SliceBudget <= 0 || Clock() - _frameStarted < spread.FrameSeconds) continue;
                yielded = Wait.Frame;
            }
            else if (yielded is WaitAside aside)
            {
                if (SliceBudget <= 0)
                {
                    try
                    {
                        aside.Work();
                    }
                    catch (Exception ex)
                    {
                        Fail(r, ex);
                        return;
                    }
                    continue;
                }
                aside.Running = Task.Run(aside.Work);
                r.Waiting = aside;
                return;
            }
            switch (yielded)
            {
                case Routine child when child.IsDone:
                    continue; // an ended routine is no wait at all
                case Routine child when child == r:
                    Log.Warning($"Routine {r.Name} waits for itself; it waits one frame instead.");
                    r.Waiting = Wait.Frame;
                    return;
                case Routine child:
                    r.Waiting = child;
                    child.AddWaiter(r);
                    return;
                case IEnumerator<object?> body:
                    // an unstarted body runs as a nested routine, waited for like a started one
                    var nested = Start(body);
                    if (r.State != Routine.RunState.Running) return; // its first stretch stopped the starter
                    if (nested.IsDone) continue;
                    r.Waiting = nested;
                    nested.AddWaiter(r);
                    return;
                case WaitSeconds seconds:
                    r.Waiting = seconds;
                    r.WakeTime = Time + seconds.Duration;
                    return;
                default:
                    r.Waiting = yielded ?? Wait.Frame;
                    return;
            }
        }
    }

    private void Fail(Routine r, Exception ex)
    {
        r.Error = ex;
        // a routine stopped in its own stretch stays stopped and is not counted as ended twice
        if (!r.IsDone) Finish(r, Routine.RunState.Faulted);
        Faulted?.Invoke(r, ex);
        if (ThrowOnError)
            throw new RoutineFailedException(r, ex);
        Log.Error($"Routine {r.Name ?? "(unnamed)"} failed", ex);
    }

    private void Finish(Routine r, Routine.RunState state)
    {
        MarkFinished(r, state);
        ResumeWaiters(r);
    }

    private void MarkFinished(Routine r, Routine.RunState state)
    {
        r.State = state;
        r.Body = null;
        r.Waiting = null;
        if (++_ended > 64 && _ended > _live.Count / 2) Sweep();
    }

    /// <summary>An ended routine resumes the routines that wait for it, at once, in the order they began to wait.</summary>
    private static void ResumeWaiters(Routine r)
    {
        var waiters = r.TakeWaiters();
        if (waiters == null) return;
        foreach (var w in waiters)
            if (w.State == Routine.RunState.Running && w.Waiting == r)
                w.Runner.Advance(w);
    }
}

/// <summary>Thrown out of the runner, when <see cref="RoutineRunner.ThrowOnError"/> is set, for a routine body that threw.</summary>
public sealed class RoutineFailedException(Routine routine, Exception inner)
    : Exception($"Routine {routine.Name ?? "(unnamed)"} failed: {inner.Message}", inner)
{
    public Routine Routine { get; } = routine;
}
