using Sovereign.Engine;

namespace Sovereign.Game.Tests.Turns;

/// <summary>Games that nobody plays, on each map, run turn after turn with a fixed seed; between every two turns
/// the counters equal a recount, the stocks lie in their range, nothing belongs to a dead country, and nothing was
/// logged as an error. Each map plays a new game of one of its official scenarios; Asia plays the game screen's test
/// ownership too, the game it shows when nothing was handed over.</summary>
[Trait("Length", "long")]   // soaks
public class TurnSoakTests
{
    [Theory]
    // as many turns as fit in a few seconds each
    [InlineData(1, 1, 100)]
    public void A_watched_game_keeps_its_books_turn_after_turn(int map, int era, int turns) =>
        Soak(SoakWorld.Make(map, era, seed: 11 + map), turns, map);

    [Theory]
    // Europe in 2026, Asia in 2025, the 1861 war of America in the year 1800's era, Africa in 1914
    [InlineData(0, 0, 100)]
    [InlineData(1, 0, 60)]
    [InlineData(2, 2, 250)]
    [InlineData(3, 6, 150)]
    public void A_watched_official_scenario_keeps_its_books_turn_after_turn(int map, int slot, int turns)
    {
        using var world = new OfficialSoakWorld(map);
        Soak(world.Start(slot, seed: 11 + map), turns, map);
    }

    /// <summary>Every official scenario a new game can start from, by map and slot.</summary>
    public static TheoryData<int, int> PlayableOfficialSlots()
    {
        var d = new TheoryData<int, int>();
        for (int m = 0; m < OfficialScenarioData.MapCount; m++)
            foreach (int s in OfficialSoakWorld.Playable_Slots(m)) d.Add(m, s);
        return d;
    }

    [Theory]
    [MemberData(nameof(PlayableOfficialSlots))]
    public void Every_official_scenario_starts_and_keeps_its_books_for_twenty_turns(int map, int slot)
    {
        using var world = new OfficialSoakWorld(map);
        Soak(world.Start(slot, seed: 31 + slot), 20, map);
    }

    private static void Soak(GamePlayScr h, int turns, int seed)
    {
        var rng = new Random(seed);
        var errors = new List<string>();
        int thread = Environment.CurrentManagedThreadId;
        // the log is shared by the tests that run beside this one: only this test's thread counts
        void OnLog(LogLevel level, string message)
        {
            if (level == LogLevel.Error && Environment.CurrentManagedThreadId == thread) errors.Add(message);
        }
        Log.Written += OnLog;
        try
        {
            int first = h.Scene_Turn_ID, checks = 0;
            int wraps = h.TRN_P_Do_Run_Without_Waits(turns, () =>
            {
                GameInvariants.Check(h);
                // now and then a new war, so that the game never settles into peace
                if (++checks % 6 == 0) SoakWorld.Relate(h, rng.Next(h.Scene_NumberOf_Countries), "war");
            });
            Assert.Equal(turns, wraps);
            Assert.Equal(first + turns, h.Scene_Turn_ID);
            GameInvariants.Check(h);
        }
        finally
        {
            Log.Written -= OnLog;
        }
        Assert.Empty(errors);
    }
}
