namespace Sovereign.Engine.Routines;

/// <summary>Something a routine can wait for that completes on its own (a scene load, a web request).</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>The wait objects a routine body yields. None of them carries state, so one object may be
/// shared by many routines at once (a shared 0.01 s wait, for instance).</summary>
public static class Wait
{
    /// <summary>Resume on the next frame; <c>yield return null</c> does the same.</summary>
    public static readonly object Frame = new FrameWait();

    /// <summary>Resume once this many seconds of game time have passed (at the earliest on the next frame).</summary>
    public static WaitSeconds Seconds(float seconds) => new(seconds);

    /// <summary>Resume on the first frame (from the next one on) where <paramref name="condition"/> is true.</summary>
    public static WaitUntil Until(Func<bool> condition) => new(condition);

    /// <summary>A pause that passes at once while the frame's routines are within the runner's
    /// <see cref="RoutineRunner.SliceBudget"/>, and is <paramref name="otherwise"/> (a frame, seconds) once it is spent,
    /// so that a long run of short pauses does as much in a frame as the frame can hold.</summary>
    public static WaitSlice Slice(object otherwise) => new(otherwise);

    /// <summary>A break in long work (a screen's start-up) that the player should see progress through: it passes at
    /// once while the frame has run less than <paramref name="frameSeconds"/> of the wall clock, and waits for the next
    /// frame once it has, so that no frame holds the whole work. A runner with no slice budget (the tests step frames of
    /// fixed length, with no wall clock) never waits here: the work runs through as one stretch.</summary>
    public static WaitSpread Spread(double frameSeconds) => new(frameSeconds);

    /// <summary>Work that touches nothing of the frame (reading and decoding a file): a paced runner (one with a slice
    /// budget, the window) runs it on a worker thread while the frames go on, and resumes the routine once it has ended;
    /// an unpaced one (the tests) runs it at once, inside the routine's stretch. A fault of the work fails the routine.</summary>
    public static WaitAside Aside(Action work) => new(work);

    internal sealed class FrameWait
    {
        public override string ToString() => "Wait.Frame";
    }
}

/// <summary>A wait of a fixed number of seconds of game time.</summary>
public sealed class WaitSeconds
{
    public WaitSeconds(float seconds) => Duration = float.IsFinite(seconds) && seconds > 0 ? seconds : 0f;

    public float Duration { get; }

    public override string ToString() => $"Wait.Seconds({Duration})";
}

/// <summary>A wait for a condition, tested once a frame.</summary>
public sealed class WaitUntil
{
    public WaitUntil(Func<bool> condition) => Condition = condition ?? throw new ArgumentNullException(nameof(condition));

    public Func<bool> Condition { get; }
}

/// <summary>A pause that the runner may pass within the frame (see <see cref="Wait.Slice"/>).</summary>
public sealed class WaitSlice
{
    public WaitSlice(object otherwise)
    {
        ArgumentNullException.ThrowIfNull(otherwise);
        if (otherwise is WaitSlice) throw new ArgumentException("A slice cannot fall back to another slice.", nameof(otherwise));
        Otherwise = otherwise;
    }

    /// <summary>The wait it is once the frame's budget is spent.</summary>
    public object Otherwise { get; }

    public override string ToString() => $"Wait.Slice({Otherwise})";
}

/// <summary>A break in long work that waits only once the frame has run long (see <see cref="Wait.Spread"/>).</summary>
public sealed class WaitSpread
{
    public WaitSpread(double frameSeconds) => FrameSeconds = double.IsFinite(frameSeconds) && frameSeconds > 0 ? frameSeconds : 0;

    /// <summary>Seconds of the wall clock, from the start of the frame, after which the work goes on in the next frame.</summary>
    public double FrameSeconds { get; }

    public override string ToString() => $"Wait.Spread({FrameSeconds})";
}

/// <summary>Work run beside the frames (see <see cref="Wait.Aside"/>).</summary>
public sealed class WaitAside
{
    public WaitAside(Action work) => Work = work ?? throw new ArgumentNullException(nameof(work));

    public Action Work { get; }
    /// <summary>The work on its worker thread, once a paced runner has started it.</summary>
    internal Task? Running { get; set; }

    public override string ToString() => "Wait.Aside";
}
