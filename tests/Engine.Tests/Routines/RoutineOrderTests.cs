/*
 * Checks the order in which the runner does its work when button-key runs start, stop, replace and
 * wait for one another. Each entry of Cases names a situation, plays it on a harness and lists the
 * trace it must leave; Order_of_work gives every entry a fresh harness and compares the whole
 * trace. The harness logs a key's start and end around the body registered in Keys, and a key
 * without a body logs both at once. A start with no matching end in an expected trace therefore
 * marks a run that was stopped. The small iterators at the top and bottom supply the bodies.
 */
using Sovereign.Engine.Routines;

namespace Sovereign.Engine.Tests.Routines;

public class RoutineOrderTests
{
    private static IEnumerator<object?> Frames(int n)
    {
        for (int i = 0; i < n; i++) yield return null;
    }

    /// <summary>
    /// The yield break makes this an iterator, so the action runs at the first MoveNext, inside the
    /// run, and not when the body is created.
    /// </summary>
    private static IEnumerator<object?> Do(Action a)
    {
        a();
        yield break;
    }

    public static TheoryData<string, Action<KeyHandlerHarness>, string[]> Cases => new()
    {
        {
            "replacing tap while the held run waits on a nested run",
            h =>
            {
                h.Keys["a"] = x => NestedThen(x, "n", () => x.Trace.Add("a:resumed"));
                h.Keys["n"] = _ => Frames(2);
                h.Tap("a");
                h.Frames(1);
                // Stops a while it waits, which removes the waiter but not n: n:end still comes,
                // a:resumed and a:end do not.
                h.Tap("b");
                h.Frames(3);
            },
            new[] { "a:start", "n:start", "b:start", "b:end", "n:end" }
        },
        {
            "a nested run outlives its stopped starter",
            h =>
            {
                h.Keys["a"] = x => NestedThen(x, "n", () => x.Trace.Add("a:resumed"));
                h.Keys["n"] = _ => WaitSecondsBody(1f);
                h.Tap("a");
                h.Held!.Stop();
                // Twelve frames of 0.1 s carry n past its 1 s wait.
                h.Frames(12);
            },
            new[] { "a:start", "n:start", "n:end" }
        },
        {
            "stopping an ended run does nothing",
            h =>
            {
                h.Keys["a"] = _ => Frames(0);
                h.Keys["b"] = _ => Frames(1);
                h.Tap("a");
                // With no frame to wait for, a ended inside Tap, so both stops below must leave
                // IsStopped false and must not disturb b, which still runs.
                var ended = h.Held!;
                h.DoAction("+", "b");
                ended.Stop();
                h.Runner.Stop(ended);
                h.Trace.Add(ended.IsStopped ? "a:stopped" : "a:ended");
                h.Frames(1);
            },
            new[] { "a:start", "a:end", "b:start", "a:ended", "b:end" }
        },
        {
            "the first stretch runs inside the call and the run is stored after it",
            h =>
            {
                // Tap assigns Held only after Start returns, and Start runs the body up to its
                // first wait, so the body sees null here.
                h.Keys["a"] = x => Do(() => x.Trace.Add(x.Held == null ? "a:not held yet" : "a:held too early"));
                h.Tap("a");
                h.Trace.Add(h.Held!.IsDone ? "after:a done" : "after:a running");
            },
            new[] { "a:start", "a:not held yet", "a:end", "after:a done" }
        },
        {
            "the nested run's end resumes its starter in the same frame",
            h =>
            {
                h.Keys["a"] = x => NestedThen(x, "n", () => x.Trace.Add($"a:resumed@{x.Runner.Frame}"));
                // Started in frame 0, n passes its two yields in frames 1 and 2; a has to log the
                // same frame number, not 3.
                h.Keys["n"] = x => FramesThen(x, 2, () => x.Trace.Add($"n:last@{x.Runner.Frame}"));
                h.Tap("a");
                h.Frames(4);
            },
            new[] { "a:start", "n:start", "n:last@2", "n:end", "a:resumed@2", "a:end" }
        },
        {
            "a run that hands over by a replacing tap and then waits is the held one",
            h =>
            {
                // The inner tap finds Held still null, so it stops nothing and stores c; once a
                // reaches its wait, the outer tap stores a over c.
                h.Keys["a"] = x => TapThenWait(x, "c");
                h.Keys["c"] = _ => Frames(2);
                h.Tap("a");
                h.Trace.Add(h.Held!.Name!);
                h.Tap("b"); // stops "a", not "c"
                h.Frames(3);
            },
            new[] { "a:start", "c:start", "a", "b:start", "b:end", "c:end" }
        },
        {
            "several replacing taps in one stretch: only the last waiting one goes on",
            h =>
            {
                h.Keys["a"] = x => Chain(x.Tap, "w1", "w2", "w3");
                h.Keys["w1"] = _ => Frames(1);
                h.Keys["w2"] = _ => Frames(1);
                h.Keys["w3"] = _ => Frames(1);
                // Started without Tap, so the chain logs no start or end of its own and is not in
                // Held; each tap in it stops the key before.
                h.Runner.Start(h.Keys["a"](h), "starter");
                h.Frames(2);
            },
            new[] { "w1:start", "w2:start", "w3:start", "w3:end" }
        },
        {
            "two exclusive starts leave only the second; a parallel start is never stopped",
            h =>
            {
                h.Keys["x"] = _ => Frames(1);
                h.Keys["p"] = _ => Frames(2);
                h.DoAction("+", "p");
                h.DoAction("-", "x");
                h.DoAction("-", "y");
                // HeldAction is y, which has already ended, so only the new start has an effect.
                h.DoAction("-", "x");
                // A mode other than "-" or "+" matches no branch of DoAction and starts nothing.
                h.DoAction("", "x");
                h.DoAction("x", "x");
                h.Frames(3);
            },
            new[] { "p:start", "x:start", "y:start", "y:end", "x:start", "x:end", "p:end" }
        },
        {
            "a replacing tap from a nested run stops the waiting held run",
            h =>
            {
                h.Keys["a"] = x => NestedThen(x, "n", () => x.Trace.Add("a:resumed"));
                // The tap stops a before n ends, so n's end has no waiter left to resume.
                h.Keys["n"] = x => FramesThen(x, 1, () => x.Tap("b"));
                h.Tap("a");
                h.Frames(2);
            },
            new[] { "a:start", "n:start", "b:start", "b:end", "n:end" }
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Order_of_work(string name, Action<KeyHandlerHarness> play, string[] expected)
    {
        var h = new KeyHandlerHarness();
        play(h);
        Assert.True(expected.SequenceEqual(h.Trace), $"{name}\nexpected: {string.Join(", ", expected)}\nactual:   {string.Join(", ", h.Trace)}");
    }

    private static IEnumerator<object?> NestedThen(KeyHandlerHarness h, string key, Action after)
    {
        yield return h.Nested(key);
        after();
    }

    private static IEnumerator<object?> FramesThen(KeyHandlerHarness h, int n, Action last)
    {
        for (int i = 0; i < n; i++) yield return null;
        last();
    }

    /// <summary>
    /// The 10 s wait outlasts the few frames played, so a stays waiting until something stops it.
    /// </summary>
    private static IEnumerator<object?> TapThenWait(KeyHandlerHarness h, string key)
    {
        h.Tap(key);
        yield return Wait.Seconds(10);
        h.Trace.Add("a:resumed");
    }

    private static IEnumerator<object?> WaitSecondsBody(float s)
    {
        yield return Wait.Seconds(s);
    }

    private static IEnumerator<object?> Chain(Action<string> tap, params string[] keys)
    {
        foreach (var k in keys) tap(k);
        yield break;
    }
}
