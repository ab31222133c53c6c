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
