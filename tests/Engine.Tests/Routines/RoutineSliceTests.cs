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
