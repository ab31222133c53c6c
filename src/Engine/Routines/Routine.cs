namespace Sovereign.Engine.Routines;

/// <summary>The handle of one started step routine. A routine is running until its body ends, it is stopped,
/// or its body throws; a handle keeps answering after that.</summary>
public sealed class Routine : IWaitable
{
    internal enum RunState { Running, Ended, Stopped, Faulted }

    private List<Routine>? _waiters;

    internal Routine(RoutineRunner runner, IEnumerator<object?> body, string? name)
    {
        Runner = runner;
        Body = body;
        Name = name;
    }

    public string? Name { get; }
    public RoutineRunner Runner { get; }

    public bool IsRunning => State == RunState.Running;
    /// <summary>True once the routine has ended, been stopped or failed.</summary>
    public bool IsDone => State != RunState.Running;
    public bool IsStopped => State == RunState.Stopped;
    /// <summary>The exception that ended the routine, when its body threw.</summary>
    public Exception? Error { get; internal set; }

    /// <summary>Stops the routine: it is never resumed again. What it waits for goes on.</summary>
    public void Stop() => Runner.Stop(this);

    internal RunState State { get; set; }
    internal IEnumerator<object?>? Body { get; set; }
    /// <summary>What the routine waits for now (a wait object, a routine, a waitable); null while it runs.</summary>
    internal object? Waiting { get; set; }
    internal double WakeTime { get; set; }
    internal long YieldFrame { get; set; }

    internal void AddWaiter(Routine waiter) => (_waiters ??= new List<Routine>(1)).Add(waiter);

    internal List<Routine>? TakeWaiters()
    {
        var list = _waiters;
        _waiters = null;
        return list;
    }

    public override string ToString() => $"Routine({Name ?? "?"}, {State})";
}
