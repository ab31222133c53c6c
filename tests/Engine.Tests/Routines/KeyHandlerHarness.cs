using Sovereign.Engine.Routines;

namespace Sovereign.Engine.Tests.Routines;

/// <summary>A small button-key handler built on the runner the way the game screens use it: a replacing tap
/// stops the held run, starts the new one and then stores it; nested taps are started and waited for;
/// actions start exclusively ("-", held in one field) or in parallel ("+").</summary>
public sealed class KeyHandlerHarness
{
    public readonly RoutineRunner Runner = new("test") { ThrowOnError = true };
    public readonly List<string> Trace = new();
    public readonly Dictionary<string, Func<KeyHandlerHarness, IEnumerator<object?>>> Keys = new();
    public Routine? Held;
    public Routine? HeldAction;

    public void Tap(string key)
    {
        Held?.Stop();
        var run = Runner.Start(Run(key), key);
        Held = run;
    }

    public Routine Nested(string key) => Runner.Start(Run(key), key);

    public void DoAction(string mode, string key)
    {
        if (mode == "-")
        {
            HeldAction?.Stop();
            HeldAction = Runner.Start(Run(key), key);
        }
        else if (mode == "+")
        {
            Runner.Start(Run(key), key);
        }
    }

    private IEnumerator<object?> Run(string key)
    {
        Trace.Add($"{key}:start");
        if (Keys.TryGetValue(key, out var body))
        {
            var inner = body(this);
            while (inner.MoveNext()) yield return inner.Current;
        }
        Trace.Add($"{key}:end");
    }

    public void Frames(int count, float dt = 0.1f)
    {
        for (int i = 0; i < count; i++) Runner.Step(dt);
    }
}
