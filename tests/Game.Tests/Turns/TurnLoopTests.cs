using Sovereign.Game.Tests.Diplomacy;
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.Turns;

/// <summary>The order of the turn loop and where it stops: each living country's upkeep, each living computer
/// country's turn, the wrap to a new turn, and the stop at the next player (or, in a watched game, once the stop
/// button is pressed) after that country's upkeep, or the end when nobody is left.</summary>
public sealed class TurnLoopTests : IDisposable
{
    private readonly string _saves = Path.Combine(Path.GetTempPath(), "sovereign-turns-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_saves)) Directory.Delete(_saves, recursive: true);
    }

    /// <summary>One run of the loop: who plays, who is dead, whose turn ends, the kind of game; then where it stopped
    /// (-1: it ended, with no automatic save), which countries had their upkeep and which a computer's turn (one
    /// character per country slot), and how many turns began.</summary>
    public sealed record Case(string Name, int[] Players, int[] Dead, int Initiator, bool Watched, bool Tutorial, bool StopAtWrap,
        int StopsAt, string Upkeeps, string ComputerTurns, int NewTurns)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Case> Cases => new()
    {
        new("a player ends its turn", [1], [], 1, false, false, false, 1, "11110", "10110", 1),
        new("the last living country ends its turn", [3], [], 3, false, false, false, 3, "11110", "11100", 1),
        new("no country has ended its turn: a new turn at country 0", [2], [], -1, false, false, false, 2, "11100", "11000", 1),
        new("two players on one device: the next one, without a wrap", [1, 3], [], 1, false, false, false, 3, "00110", "00100", 0),
        new("a dead country is passed over", [1], [2], 1, false, false, false, 1, "11010", "10010", 1),
        new("a tutorial: the computer countries get their upkeep only", [1], [], 1, false, true, false, 1, "11110", "00000", 1),
        new("the stop button does nothing in a game with a player", [1], [], 1, false, false, true, 1, "11110", "10110", 1),
        new("the last player is dead, nothing announced: the end", [1], [1], 1, false, false, false, -1, "10110", "10110", 1),
        new("a watched game goes on until the stop, then halts after an upkeep", [], [], 1, true, false, true, 0, "10110", "00110", 1),
        new("a tutorial watched through the sandbox: no computer turns, yet it yields at the wrap and halts at the stop", [], [], 1, true, true, true, 0, "10110", "00000", 1),
        new("a watched game of nobody ends at once", [], [0, 1, 2, 3], 1, true, false, false, -1, "00000", "00000", 0),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_loop_stops_at_the_next_player_after_its_upkeep(Case k)
    {
        var h = TurnWorld.Make().Players(k.Players).Autosave(_saves);
        foreach (int c in k.Dead) h.Dead(c);
        h.Scene_GameMode_ID = k.Watched ? 1 : 0;
        h.Game_Is_Tutorial = k.Tutorial;
        h.Scene_Country_Currenting_ID = k.Initiator;
        int turn = h.Scene_Turn_ID;

        int wraps = h.TRN_P_Do_Run_Without_Waits(k.StopAtWrap ? 1 : 99);

        Assert.Equal(k.Upkeeps, h.PerCountry(c => h.Upkeeps(c) == 1));
        Assert.Equal(k.ComputerTurns, h.PerCountry(h.HadComputerTurn));
        Assert.Equal(k.NewTurns, wraps);
        Assert.Equal(turn + k.NewTurns, h.Scene_Turn_ID);
        var prefs = h.Map_Preferences_Override!;
        if (k.StopsAt >= 0)
        {
            Assert.Equal(k.StopsAt, h.Scene_Country_Currenting_ID);
            Assert.Equal(k.StopsAt, prefs.GetInt("DAT_P_Slot_Country_0"));
        }
        else Assert.False(prefs.HasKey("DAT_P_Slot_Country_0"));
        Assert.True(h.Scene_Winner_ID < 0, "the end names no winner");
    }

    [Fact]
    public void At_the_wrap_the_turn_and_the_counters_grow_and_the_news_of_four_turns_ago_goes()
    {
        var h = TurnWorld.Make().Players(1).Dead(3);
        h.Game_LastWar = 5;
        h.Ctrs_TurnsIn_WarPeace[0] = 2;
        h.Ctrs_TurnsIn_WarPeace[3] = 2;
        h.Scene_Country_Currenting_ID = 1;
        h.News_Do_Add(GamePlayScr.News_War, 0, 2, 'c', 'c');
        h.News_Turn[0] = 7;
        h.News_Do_Add(GamePlayScr.News_Peace, 0, 2, 'c', 'c');
        h.News_Turn[0] = 8;

        h.TRN_P_Do_Run_Without_Waits(99);

        Assert.Equal((11, 6), (h.Scene_Turn_ID, h.Game_LastWar));
        Assert.Equal((3, 2), (h.Ctrs_TurnsIn_WarPeace[0], h.Ctrs_TurnsIn_WarPeace[3]));
        // the item of turn 7 has lived through turn 10; the one of turn 8 lives on, in its place
        Assert.Equal((GamePlayScr.News_Peace, 0, 1), (h.News_ID[0], h.News_ID[1], h.Scene_NumberOf_News_Active));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_armies_of_the_player_under_automatic_command_move_when_its_turn_ends(int mode, bool moves)
    {
        var h = TurnWorld.Make().Players(1);
        DiplomacyWorld.Relate(h, "war", 1, 2);
        h.Regions_Do_Refresh_Neighbors_To_Countries();
        TestArmies.Raise(h, land: true, 1, 3, movePoints: 1, Enumerable.Repeat(Div.A0, 10).ToArray());
        h.LandArmy_AIMode[3] = mode;
        h.Scene_Country_Currenting_ID = 1;

        h.TRN_P_Do_Run_Without_Waits(99);

        // it leaves region 3 to attack the enemy next door; under the player's own command it stays
        Assert.Equal(moves, !h.LandArmy_isAlive[3] || h.LandArmy_Owner_Currenting[3] != 1);
    }
}
