using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Journeys;

namespace Sovereign.Game.Tests.Turns;

/// <summary>A game that nobody plays, started from the menu with the spectator button and watched through the main bar's
/// continue button: no announcement calls a turn "Your turn", and the main bar shows the country whose turn runs, then
/// the one where the watcher stopped.</summary>
public class WatchedGameTests
{
    [Fact]
    public void A_watched_game_announces_no_players_turn_and_its_main_bar_follows_the_country_whose_turn_runs()
    {
        using var w = new JourneyWorld();
        w.Journey.Open();
        w.Journey.Choose(0, 0);
        w.Journey.Tab(4);
        var h = w.Journey.Start("ngm pla cp spectator");
        string watching = h._LanguageScr.ARC_P_Buttons_Functions_BTs[0];
        Assert.Equal("game loaded", h.ACT_P_Issue_Type);
        Assert.Equal(watching, h.ACT_P_M3_SubTitle_TXT!.Text);
        w.Play();

        Press(w, h.MUI_P_Button_Turn_Continue_GOB!);
        Assert.Equal("mui turn complete", h.EVE_P_Issue_Type);
        Press(w, h, "eve button a");
        Assert.True(h.TRN_P_Main_IsShown);
        // while the countries play, the bar shows the one whose turn runs
        var seen = new HashSet<int>();
        Assert.True(w.Scenes.StepUntil(() =>
        {
            int c = h.TRN_P_WhoIs_Next;
            if (c < 0 || !h.Ctrs_isAlive[c]) return false;
            Assert.Same(h.Flag_Do_Return(h.Ctrs_ID_Of_Flag[c]), h.MUI_P_Bar_Flag!.Sprite);
            seen.Add(c);
            return seen.Count >= 6;
        }, 20_000, JourneyWorld.Dt), "the countries never took their turns");

        Press(w, h, "trn p button stop");
        Assert.True(w.Scenes.StepUntil(() => !h.TRN_P_Main_IsShown, 2000, JourneyWorld.Dt), "the stop never closed the turn panel");
        w.Scenes.StepFrames(2, JourneyWorld.Dt);
        int stopped = h.Scene_Country_Currenting_ID;
        Assert.Equal("your turn", h.ACT_P_Issue_Type);
        Assert.True(h.ACT_P_Main!.ActiveSelf);
        Assert.Equal(watching, h.ACT_P_M3_SubTitle_TXT.Text);
        Assert.Equal(h.CRN_P_DIL_CountriesButtons_Name_Txt[stopped]!.Text, h.ACT_P_M3_Country_Name!.Text);
        Assert.Equal(GamePlayScr.String_Do_Return_Number_With_Spaces(h._Data.Ctrs_Float_Variables[stopped][0]), h.MUI_P_Bar_Gold_Txt!.Text);
    }

    /// <summary>A player's game keeps its "Your turn".</summary>
    [Fact]
    public void A_players_turn_is_announced_as_the_players()
    {
        using var w = new JourneyWorld();
        var h = w.NewGame(0, 0, "France");
        Assert.Equal("your turn", w.EndTurn());
        Assert.Equal(h._LanguageScr.ACT_P_M3_SubTitle_T, h.ACT_P_M3_SubTitle_TXT!.Text);
    }

    // a tap on the shown button of the key, as the player makes it
    private static void Press(JourneyWorld w, GamePlayScr h, string key)
    {
        Fixtures.Player.Press(h, key);
        w.Scenes.StepFrames(2, JourneyWorld.Dt);
    }

    private static void Press(JourneyWorld w, Engine.GameObject place)
    {
        var button = place.GetComponentsInChildren<Button>().First(b => b.GameObject.ActiveInHierarchy);
        Fixtures.Player.Press(place, button.Key);
        w.Scenes.StepFrames(4, JourneyWorld.Dt);
    }
}
