/*
 * Checks when a waiting routine goes on, and what stopping, faulting and closing do to a runner.
 * The tests start small iterator bodies, move time by hand with Step, and read the result from
 * captured variables, the frame number, Count and Live. Start runs a body up to its first wait, so
 * some results are asserted before any Step; the frame number is 0 until the first one. The second
 * class covers closing a runner that others wait on, and the bookkeeping after many short
 * routines.
 */
using Sovereign.Engine.Routines;

namespace Sovereign.Engine.Tests.Routines;

/// <summary>
/// Most tests set ThrowOnError; the two that let a body throw leave it off and listen to Faulted
/// instead.
/// </summary>
public class RoutineWaitTests
{
    private static IEnumerator<object?> After(object? wait, Action done)
    {
        yield return wait;
        done();
    }

    /// <summary>
    /// The frame count is the first whole number of steps that covers the wait, and at least one.
    /// For 0.1 s at 0.03 s a frame, three steps give 0.09 and four give 0.12, so 4; a wait of 0 s
    /// still takes 1. Exact multiples such as 4.4 s at 0.1 s must land on 44, without rounding
    /// adding a frame.
    /// </summary>
    [Theory]
    [InlineData(4.4f, 0.1f, 44)]
    [InlineData(0.1f, 0.1f, 1)]
    [InlineData(0.1f, 0.03f, 4)]
    [InlineData(0f, 0.5f, 1)]
    [InlineData(1.25f, 1f / 120f, 150)]
    [InlineData(0.01f, 1f / 120f, 2)]
    [InlineData(0.01f, 0.01f, 1)]
    [InlineData(4.4f, 1f / 60f, 264)]
    public void A_seconds_wait_resumes_on_the_first_frame_it_is_over(float seconds, float dt, int frames)
    {
        var runner = new RoutineRunner { ThrowOnError = true };
        long resumedAt = -1;
        runner.Start(After(Wait.Seconds(seconds), () => resumedAt = runner.Frame));
        // Five spare frames let a late resume report its real frame in the assertion instead of
        // -1.
        for (int i = 0; i < frames + 5 && resumedAt < 0; i++) runner.Step(dt);
        Assert.Equal(frames, resumedAt);
    }

    [Fact]
    public void One_shared_seconds_wait_serves_several_routines_started_apart()
    {
        var runner = new RoutineRunner { ThrowOnError = true };
        var shared = Wait.Seconds(0.5f);
        var ends = new List<(string, long)>();
        runner.Start(After(shared, () => ends.Add(("first", runner.Frame))));
        runner.Step(0.25f);
        // Starts in frame 1, so its 0.5 s must be counted from there and end in frame 3, while the
        // first ends in frame 2. The shared wait object must not carry one routine's progress over
        // to the other.
        runner.Start(After(shared, () => ends.Add(("second", runner.Frame))));
        for (int i = 0; i < 4; i++) runner.Step(0.25f);
        Assert.Equal(new[] { ("first", 2L), ("second", 3L) }, ends);
    }

    [Fact]
    public void Frame_and_condition_waits_never_resume_in_the_frame_they_began()
    {
        var runner = new RoutineRunner { ThrowOnError = true };
        bool flag = true;
        var log = new List<string>();
        IEnumerator<object?> Body()
        {
            yield return Wait.Until(() => flag);
            log.Add($"until@{runner.Frame}");
            yield return Wait.Frame;
            log.Add($"frame@{runner.Frame}");
            flag = false;
            yield return Wait.Until(() => flag);
            log.Add($"until again@{runner.Frame}");
        }
        runner.Start(Body());
        // The flag is already true, yet the body must not pass its wait inside Start.
        Assert.Empty(log);
        runner.Step(0.1f);
        runner.Step(0.1f);
        // The second condition wait began in frame 2 with the flag false, so frame 3 passes
        // without a resume and frame 4 is the first that can end it.
        runner.Step(0.1f);
        flag = true;
        runner.Step(0.1f);
        Assert.Equal(new[] { "until@1", "frame@2", "until again@4" }, log);
    }

    [Fact]
    public void Waiting_for_an_ended_routine_goes_on_at_once_and_a_stopped_one_counts_as_ended()
    {
        var runner = new RoutineRunner { ThrowOnError = true };
        var log = new List<string>();
        // An empty enumerator has nothing to wait for, so this routine is over when Start returns.
        var ended = runner.Start(Enumerable.Empty<object?>().GetEnumerator());
        var child = runner.Start(After(Wait.Seconds(100), () => log.Add("child resumed")));
        IEnumerator<object?> Body()
        {
            yield return ended;
            log.Add("past ended");
            yield return child;
            log.Add("past stopped");
        }
        runner.Start(Body());
        Assert.Equal(new[] { "past ended" }, log);
        // The waiter resumes inside this call: the log is complete without a single Step.
        child.Stop();
        Assert.Equal(new[] { "past ended", "past stopped" }, log);
        Assert.True(child.IsStopped);
        Assert.Equal(0, runner.Count);
    }

    [Fact]
    public void A_throwing_body_ends_only_itself_and_is_reported()
    {
        var runner = new RoutineRunner();
        var faults = new List<string>();
        runner.Faulted += (r, e) => faults.Add($"{r.Name}:{e.Message}");
        int ticks = 0;
        IEnumerator<object?> Bad()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
        IEnumerator<object?> Good()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        var bad = runner.Start(Bad(), "bad");
        runner.Start(Good(), "good");
        runner.Step(0.1f);
        runner.Step(0.1f);
        Assert.Equal(new[] { "bad:boom" }, faults);
        Assert.True(bad.IsDone);
        Assert.IsType<InvalidOperationException>(bad.Error);
        // One tick in Start and one in each of two steps: the fault in the first step cost the
        // other routine no turn.
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void A_body_that_throws_after_stopping_itself_stays_stopped_and_counts_once()
    {
        var runner = new RoutineRunner();
        var faults = new List<string>();
        runner.Faulted += (r, e) => faults.Add(e.Message);
        Routine? self = null;
        IEnumerator<object?> Body()
        {
            // During the first stretch Start has not returned and self is null; the yield puts off
            // the rest until it is assigned.
            if (self == null) yield return null;
            self!.Stop();
            throw new InvalidOperationException("late");
        }
        IEnumerator<object?> Long()
        {
            yield return Wait.Seconds(100);
        }
        runner.Start(Long());
        self = runner.Start(Body());
        runner.Step(0.1f);
        Assert.True(self.IsStopped);
        Assert.Equal(new[] { "late" }, faults);
        // Only the long routine is left. Were the stop and the throw both counted as an end, this
        // would be 0.
        Assert.Equal(1, runner.Count);
        IEnumerator<object?> AtOnce()
        {
            // Start has not returned the routine yet, so the body finds itself as the last entry
            // of Live.
            runner.Live[^1].Stop(); // itself, in its first stretch
            if (runner.Count >= 0) throw new InvalidOperationException("at once");
            yield break;
        }
        var again = runner.Start(AtOnce());
        Assert.True(again.IsStopped);
        Assert.Equal(1, runner.Count);
    }

    [Fact]
    public void A_stopped_body_runs_no_finally_and_a_closed_runner_starts_nothing()
    {
        var runner = new RoutineRunner { ThrowOnError = true };
        bool cleanedUp = false, started = false;
        IEnumerator<object?> Body()
        {
            try
            {
                yield return Wait.Seconds(1);
            }
            finally
            {
                cleanedUp = true;
            }
        }
        IEnumerator<object?> Mark()
        {
            started = true;
            yield break;
        }
        var r = runner.Start(Body());
        runner.Close();
        Assert.True(r.IsStopped);
        // Stopping abandons the enumerator at its yield without disposing it, so a body cannot
        // rely on finally for cleanup.
        Assert.False(cleanedUp);
        var late = runner.Start(Mark());
        Assert.False(started);
        // Start on a closed runner still returns a routine, already done, whose body never ran.
        Assert.True(late.IsDone);
    }
}

public class RoutineStopAllTests
{
    private static IEnumerator<object?> WaitFor(Routine other, List<string> log, string name)
    {
        yield return other;
        log.Add($"{name} resumed");
    }

    private static IEnumerator<object?> Long()
    {
        yield return Wait.Seconds(100);
    }

    [Fact]
    public void Stopping_all_resumes_no_routine_of_the_runner_but_does_resume_waiters_of_other_runners()
    {
        var scene = new RoutineRunner { ThrowOnError = true };
        var other = new RoutineRunner { ThrowOnError = true };
        var log = new List<string>();
        var older = scene.Start(Long(), "older");
        scene.Start(WaitFor(older, log, "same runner"));
        other.Start(WaitFor(older, log, "other runner"));
        // Both waiters wait on the same routine. The one in the closing runner must end without
        // resuming; the one in the other runner resumes during this call, runs out and brings that
        // runner's count to 0.
        scene.Close();
        Assert.Equal(new[] { "other runner resumed" }, log);
        Assert.Equal(0, scene.Count);
        Assert.Empty(scene.Live);
        Assert.Equal(0, other.Count);
    }

    [Fact]
    public void Many_short_routines_are_swept_out_and_the_count_stays_true()
    {
        var runner = new RoutineRunner { ThrowOnError = true };
        var keep = runner.Start(Long(), "keep");
        // These have ended before Stop is called, so the stop must not lower the count again; the
        // next loop stops routines that are still waiting.
        for (int i = 0; i < 500; i++) runner.Start(Enumerable.Empty<object?>().GetEnumerator()).Stop();
        for (int i = 0; i < 300; i++) runner.Start(Long()).Stop();
        Assert.Equal(1, runner.Count);
        Assert.Equal(new[] { keep }, runner.Live);
    }
}
