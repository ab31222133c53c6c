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
