using Sovereign.Engine;

namespace Sovereign.Game.Tests.Turns;

/// <summary>The game screens that load the official scenarios, one per map, shared by the scenarios of the map.</summary>
public sealed class OfficialScreens : IDisposable
{
    private readonly Dictionary<int, OfficialSoakWorld> _worlds = new();

    internal OfficialSoakWorld Of(int map) => _worlds.TryGetValue(map, out var w) ? w : _worlds[map] = new OfficialSoakWorld(map);

    public void Dispose()
    {
        foreach (var w in _worlds.Values) w.Dispose();
    }
}

/// <summary>Every official scenario that a game can start from makes a new game that the game screen of its map takes;
/// a sample of them (the first and the last of each map, so that CI stays within a few seconds a map) is then played
/// by the computer for 20 turns, and between every two turns the counters equal a recount and nothing was logged as an
/// error.</summary>
public class OfficialScenarioTurnsTests(OfficialScreens screens) : IClassFixture<OfficialScreens>
{
    public static TheoryData<int, int> Scenarios => Table(all: true);

    public static TheoryData<int, int> Sampled => Table(all: false);

    private static TheoryData<int, int> Table(bool all)
    {
        var data = new TheoryData<int, int>();
        for (int map = 0; map < OfficialScenarioData.MapCount; map++)
        {
            var slots = OfficialSoakWorld.Playable_Slots(map).ToList();
            foreach (int slot in all ? slots : slots.Take(1).Concat(slots.Skip(1).TakeLast(1))) data.Add(map, slot);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void An_official_scenario_makes_a_new_game_that_its_screen_takes(int map, int slot)
    {
        var world = screens.Of(map);
        var h = world.Screen;
        var record = world.Record(slot, seed: slot);
        Assert.Null(h.Data_Do_Check_Header(record, out _));
        Assert.Null(h.Data_Do_Check_Record(record));
        Assert.Contains(record.Ctrs_String_Variables, s => s[0][0] == '+');
    }

    [Theory]
    [Trait("Length", "long")]   // a soak
    [MemberData(nameof(Sampled))]
    public void An_official_scenario_survives_twenty_computer_turns(int map, int slot)
    {
        var h = screens.Of(map).Start(slot, seed: 31 * map + slot);
        GameInvariants.Check(h);
        var errors = new List<string>();
        int thread = Environment.CurrentManagedThreadId;
        void OnLog(LogLevel level, string message)
        {
            if (level == LogLevel.Error && Environment.CurrentManagedThreadId == thread) errors.Add(message);
        }
        Log.Written += OnLog;
        try
        {
            int first = h.Scene_Turn_ID;
            int wraps = h.TRN_P_Do_Run_Without_Waits(20, () => GameInvariants.Check(h));
            Assert.Equal(20, wraps);
            Assert.Equal(first + 20, h.Scene_Turn_ID);
            GameInvariants.Check(h);
        }
        finally
        {
            Log.Written -= OnLog;
        }
        Assert.Empty(errors);
    }
}
