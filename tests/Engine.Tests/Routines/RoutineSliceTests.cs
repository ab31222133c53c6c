using Sovereign.Engine.Routines;

namespace Sovereign.Engine.Tests.Routines;

/// <summary>Slices: short pauses that pass within the frame while the frame's routines are within their budget.</summary>
public class RoutineSliceTests
{
    // a wall clock that only the routines' work moves
    private sealed class FakeClock
    {
        public double Now;
    }

    // steps that each take 2 ms of the clock, record the frame they ran in, and pause by the given wait
    private static IEnumerator<object?> Steps(RoutineRunner runner, FakeClock clock, List<(int Step, long Frame)> log, int count, object pause)
    {
        for (int i = 0; i < count; i++)
        {
            clock.Now += 0.002;
            log.Add((i, runner.Frame));
            yield return pause;
        }
    }

    [Theory]
    // 5 ms a frame: the steps at 2 and 4 ms pass their slices, the third waits for the next frame
    [InlineData(0.005, "0:1 1:1 2:1 3:2 4:2 5:2 6:3")]
    // no budget: every slice is its fallback, one frame
    [InlineData(0.0, "0:1 1:2 2:3 3:4 4:5 5:6 6:7")]
    public void Slices_pass_within_the_frame_budget_and_keep_the_order_of_work(double budget, string expected)
    {
        var clock = new FakeClock();
        var runner = new RoutineRunner { SliceBudget = budget, Clock = () => clock.Now };
        var log = new List<(int Step, long Frame)>();
        runner.BeginFrame(0.01f);
        runner.Start(Steps(runner, clock, log, 7, Wait.Slice(Wait.Frame)));
        for (int f = 0; f < 8; f++) runner.Step(0.01f);

        Assert.Equal(expected, string.Join(' ', log.Select(e => $"{e.Step}:{e.Frame}")));
    }

    [Theory]
    // a paced runner: the work goes on while the frame has run under 5 ms, the rest waits for the next frame
    [InlineData(0.001, "0:1 1:1 2:1 3:2 4:2 5:2 6:3")]
    // an unpaced runner (the tests' fixed frames): the work runs through in the frame it started in
    [InlineData(0.0, "0:1 1:1 2:1 3:1 4:1 5:1 6:1")]
    public void Spread_work_breaks_only_once_the_frame_has_run_long(double budget, string expected)
    {
        var clock = new FakeClock();
        var runner = new RoutineRunner { SliceBudget = budget, Clock = () => clock.Now };
        var log = new List<(int Step, long Frame)>();
        runner.BeginFrame(0.01f);
        runner.Start(Steps(runner, clock, log, 7, Wait.Spread(0.005)));
        for (int f = 0; f < 8; f++) runner.Step(0.01f);

        Assert.Equal(expected, string.Join(' ', log.Select(e => $"{e.Step}:{e.Frame}")));
    }

    private static IEnumerator<object?> ReadAside(RoutineRunner runner, Action work, List<string> log)
    {
        log.Add($"before {runner.Frame}");
        yield return Wait.Aside(work);
        log.Add($"after {runner.Frame}");
    }

    [Fact]
    public void Work_aside_runs_on_a_worker_while_paced_frames_go_on_and_inline_when_unpaced()
    {
        int main = Environment.CurrentManagedThreadId;
        using var release = new ManualResetEventSlim();
        int? worker = null;
        var paced = new RoutineRunner { SliceBudget = 0.006 };
        var log = new List<string>();
        paced.BeginFrame(0.01f);
        paced.Start(ReadAside(paced, () => { release.Wait(); worker = Environment.CurrentManagedThreadId; }, log));
        for (int f = 0; f < 3; f++) paced.Step(0.01f);
        Assert.Equal(["before 1"], log); // the frames went on while the work waited
        release.Set();
        Assert.True(SpinWait.SpinUntil(() => worker != null, TimeSpan.FromSeconds(10)));
        Thread.Sleep(20);
        paced.Step(0.01f);
        Assert.Equal(["before 1", "after 5"], log);
        Assert.NotEqual(main, worker);

        var unpaced = new RoutineRunner();
        var inline = new List<string>();
        int? ran = null;
        unpaced.BeginFrame(0.01f);
        unpaced.Start(ReadAside(unpaced, () => ran = Environment.CurrentManagedThreadId, inline));
        Assert.Equal(["before 1", "after 1"], inline);
        Assert.Equal(main, ran);
    }

    [Theory]
    [InlineData(0.006)]
    [InlineData(0.0)]
    public void A_fault_of_work_aside_fails_its_routine(double budget)
    {
        var runner = new RoutineRunner { SliceBudget = budget };
        var log = new List<string>();
        runner.BeginFrame(0.01f);
        var routine = runner.Start(ReadAside(runner, () => throw new InvalidDataException("damaged"), log));
        Assert.True(SpinWait.SpinUntil(() => { runner.Step(0.01f); return routine.IsDone; }, TimeSpan.FromSeconds(10)));

        Assert.IsType<InvalidDataException>(routine.Error);
        Assert.Equal(["before 1"], log);
    }

    [Fact]
    public void A_slice_past_the_budget_waits_its_fallback_seconds_and_other_routines_keep_their_turn()
    {
        var clock = new FakeClock();
        var runner = new RoutineRunner { SliceBudget = 0.003, Clock = () => clock.Now };
        var log = new List<(int Step, long Frame)>();
        var other = new List<long>();
        runner.BeginFrame(0.01f);
        runner.Start(Steps(runner, clock, log, 3, Wait.Slice(Wait.Seconds(0.05f))));
        runner.Start(Watcher(runner, other));

        for (int f = 0; f < 12; f++) runner.Step(0.01f);

        // the first step's slice passes (2 ms), the second's is over the budget and waits 0.05 s (five frames)
        Assert.Equal("0:1 1:1 2:6", string.Join(' ', log.Select(e => $"{e.Step}:{e.Frame}")));
        // a routine started after the sliced one still runs every frame
        Assert.Equal(Enumerable.Range(1, 13).Select(i => (long)i), other);
    }

    private static IEnumerator<object?> Watcher(RoutineRunner runner, List<long> frames)
    {
        while (true)
        {
            frames.Add(runner.Frame);
            yield return null;
        }
    }

    [Fact]
    public void A_slice_cannot_fall_back_to_a_slice() =>
        Assert.Throws<ArgumentException>(() => Wait.Slice(Wait.Slice(Wait.Frame)));
}
