using Sovereign.Game.Tests.Turns;

namespace Sovereign.Game.Tests.Journeys;

/// <summary>Whole games from the menu, driven only by the keys of the menu and of the game screen and by frames: a
/// game played a few turns, saved, left for the menu, loaded there and played on; a hot-seat game of two players; a
/// watched game until a country wins or turn 300.</summary>
[Trait("Length", "long")]   // journeys
public class GameJourneyTests
{
    [Fact]
    public void A_game_played_saved_left_for_the_menu_and_loaded_there_goes_on_where_it_stood()
    {
        using var w = new JourneyWorld();
        var h = w.NewGame(2, 0, "Canada");
        int canada = w.Journey.Country("Canada");
        Assert.Equal(canada, h.Scene_Country_Currenting_ID);
        for (int t = 0; t < 3; t++) Assert.Equal("your turn", w.EndTurn());
        Assert.Equal((4, canada), (h.Scene_Turn_ID, h.Scene_Country_Currenting_ID));
        GameInvariants.Check(h);
        w.SaveInto(2);
        float gold = h._Data.Ctrs_Float_Variables[canada][0];
        var owners = h.LandReg_Owner_Currenting.ToArray();

        w.QuitToMenu();
        var loaded = w.LoadFromMenu(2);
        Assert.NotSame(h, loaded);
        Assert.Equal((4, canada, 2), (loaded.Scene_Turn_ID, loaded.Scene_Country_Currenting_ID, loaded.Scene_Map_ID));
        Assert.True(loaded.Ctrs_isPlayer[canada]);
        Assert.Equal(gold, loaded._Data.Ctrs_Float_Variables[canada][0]);
        Assert.Equal(owners, loaded.LandReg_Owner_Currenting);
        GameInvariants.Check(loaded);

        Assert.Equal("your turn", w.EndTurn());
        Assert.Equal((5, canada), (loaded.Scene_Turn_ID, loaded.Scene_Country_Currenting_ID));
        GameInvariants.Check(loaded);
    }

    [Fact]
    public void In_a_hot_seat_game_the_two_players_take_their_turns_one_after_the_other()
    {
        using var w = new JourneyWorld();
        var h = w.NewGame(2, 2, "Confederate States", "United States");
        int us = w.Journey.Country("United States"), csa = w.Journey.Country("Confederate States");
        int first = Math.Min(us, csa), second = Math.Max(us, csa);
        Assert.Equal((first, 1), (h.Scene_Country_Currenting_ID, h.Scene_Turn_ID));
        for (int round = 1; round <= 3; round++)
        {
            w.EndTurn();
            Assert.Equal((second, round), (h.Scene_Country_Currenting_ID, h.Scene_Turn_ID));
            w.EndTurn();
            Assert.Equal((first, round + 1), (h.Scene_Country_Currenting_ID, h.Scene_Turn_ID));
        }
        Assert.Equal(2, h.Scene_NumberOf_Players_Alive);
        GameInvariants.Check(h);
    }

    /// <summary>A watched game has no winner to announce (nobody leads a country): once its turn panel is opened it
    /// plays round after round by itself until the watcher stops it, here at turn 300.</summary>
    [Fact]
    public void A_watched_game_plays_round_after_round_until_the_watcher_stops_it()
    {
        using var w = new JourneyWorld();
        var h = w.NewGame(2, 2);
        h._Random = new Engine.GameRandom(7);
        w.Tap("mui open trn p", 1);   // the watcher's continue button
        if (h.EVE_P_Main_IsShown) w.Tap("eve button a", 1);
        w.Tap("trn p button boost", 1);   // a watched game's panel offers the faster button, no skip
        int checkedAt = 0;
        Assert.True(w.Scenes.StepUntil(() =>
        {
            if (h.Scene_Turn_ID >= checkedAt + 50) { GameInvariants.Check(h); checkedAt = h.Scene_Turn_ID; }
            return h.Scene_Turn_ID >= 300;
        }, 80_000, JourneyWorld.Dt), $"the watched game stood still at turn {h.Scene_Turn_ID}");
        Assert.True(h.TRN_P_Main_IsShown);
        w.Tap("trn p button stop");
        Assert.True(w.Scenes.StepUntil(() => !h.TRN_P_Main_IsShown, 2000, JourneyWorld.Dt), "the stop never closed the turn panel");
        int stopped = h.Scene_Turn_ID;
        w.Scenes.StepFrames(20, JourneyWorld.Dt);
        Assert.Equal((stopped, 1, 0), (h.Scene_Turn_ID, h.Scene_GameMode_ID, h.Scene_NumberOf_Players_Alive));
        Assert.True(h.Scene_NumberOf_Countries_Alive >= 1, "every country died");
        GameInvariants.Check(h);
    }
}
