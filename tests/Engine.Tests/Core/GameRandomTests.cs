/*
 * Checks the ranges and repeatability of GameRandom's draws. The range tests use fixed seeds, so
 * their thousands of draws are the same on each run and cannot fail by chance.
 */
namespace Sovereign.Engine.Tests.Core;

public class GameRandomTests
{
    [Fact]
    public void Integer_draws_stay_in_the_half_open_range_and_reach_both_ends()
    {
        var rng = new GameRandom(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++) seen.Add(rng.Range(-2, 3));
        Assert.Equal(new[] { -2, -1, 0, 1, 2 }, seen.Order());
        // An empty or reversed integer range gives the lower argument back instead of throwing.
        Assert.Equal(4, rng.Range(4, 4));
        Assert.Equal(4, rng.Range(4, 1));
    }

    [Fact]
    public void Float_draws_stay_between_the_bounds_in_either_order()
    {
        var rng = new GameRandom(11);
        for (int i = 0; i < 2000; i++)
        {
            // Float bounds may come reversed, unlike integer bounds, which then collapse to the
            // first argument.
            float v = rng.Range(0.75f, -0.25f);
            Assert.InRange(v, -0.25f, 0.75f);
        }
        Assert.Equal(2f, rng.Range(2f, 2f));
    }

    [Fact]
    public void A_seed_repeats_the_sequence()
    {
        var a = new GameRandom(42);
        var first = Enumerable.Range(0, 20).Select(_ => a.Range(0, 1000)).ToArray();
        // Seeding again restarts the sequence in place, matching a new instance with that seed.
        a.Seed(42);
        Assert.Equal(first, Enumerable.Range(0, 20).Select(_ => a.Range(0, 1000)));
        var b = new GameRandom(42);
        Assert.Equal(first, Enumerable.Range(0, 20).Select(_ => b.Range(0, 1000)));
    }
}
