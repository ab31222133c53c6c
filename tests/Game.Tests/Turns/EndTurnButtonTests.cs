/*
 * Plays the end-turn button on a game screen opened by the lifecycle world, through key presses
 * that are each followed by one scene step. The tests then read which panel is up, the turn number
 * and the current country. The world is a field, and the test framework builds a new instance of
 * the class for each case, so no saved or opened game is shared through it.
 */
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Lifecycle;

namespace Sovereign.Game.Tests.Turns;

/// <summary>The end-turn button pressed over other panels. Under the announcement of the loaded game or of the
/// player's turn the announcement goes first, as its Play would, so that the question is not asked under it and the
/// next turn is announced again; under another of the action menu's dialogs, or while the other countries play, the
/// button does nothing.</summary>
public sealed class EndTurnButtonTests : IDisposable
{
    private readonly LifecycleWorld _w = new();

    public void Dispose() => _w.Dispose();

    private void Tap(string key)
    {
        Player.Press(_w.Holder, key);
        _w.Scenes.Step(LifecycleWorld.Dt);
    }

    /// <summary>
    /// The issue type alone is not enough, as it can keep its value while the panel is closed; the
    /// panel and its page 3 must be visible too. A panel not yet built gives false.
    /// </summary>
    private static bool Announces(GamePlayScr h, string issue) =>
        h.ACT_P_Main is { ActiveInHierarchy: true } && h._UIScr_MUI!.ACT_P_M_ALL_Main[3] is { ActiveInHierarchy: true } && h.ACT_P_Issue_Type == issue;

    /// <summary>
    /// The panel must be up at the start: otherwise the wait for its closing would succeed at once,
    /// and a turn that never began would pass.
    /// </summary>
    private void Run_The_Turn(GamePlayScr h)
    {
        Assert.True(h.TRN_P_Main_IsShown, "the turn did not end");
        Assert.True(_w.Scenes.StepUntil(() => !h.TRN_P_Main_IsShown, 4000, LifecycleWorld.Dt), "the turn panel never closed");
        _w.Scenes.StepFrames(3, LifecycleWorld.Dt);
    }

    [Theory]
    [InlineData("game loaded", true)]
    [InlineData("game loaded", false)]
    [InlineData("your turn", true)]
    [InlineData("your turn", false)]
    public void The_end_turn_button_under_an_announcement_puts_it_away_first(string announcement, bool confirm)
    {
        _w.Open();
        _w.Save(5);
        _w.HandOver(5);
        var h = _w.Open();
        _w.Scenes.StepFrames(3, LifecycleWorld.Dt);
        Assert.True(Announces(h, "game loaded"), "the loaded game is not announced");
        if (announcement == "your turn")
        {
            Tap("act open/close");
            Tap("mui open trn p");
            Tap("eve button a");
            Run_The_Turn(h);
            Assert.True(Announces(h, "your turn"), "the new turn is not announced");
        }
        // Read after the optional first turn, so that the + 1 below counts only the turn ended
        // from under the announcement.
        int turn = h.Scene_Turn_ID;
        // With this mark off no question comes, and the press itself must start the turn.
        h.SET_P_Confirmations_MRKs[0]!.SetActive(confirm);

        Tap("mui open trn p");
        Assert.False(h.ACT_P_Main!.ActiveInHierarchy, "the announcement stayed up");
        if (confirm)
        {
            Assert.True(h.EVE_P_Main_IsShown && h.EVE_P_Issue_Type == "mui turn complete", "the question is not asked");
            Tap("eve button a");
        }
        Run_The_Turn(h);
        Assert.Equal(turn + 1, h.Scene_Turn_ID);
        Assert.True(Announces(h, "your turn"), "the next turn is not announced");
    }

    [Fact]
    public void Under_another_dialog_of_the_action_menu_the_end_turn_button_does_nothing()
    {
        var h = _w.Open();
        // The key toggles the panel, so it is pressed only when the panel is up.
        if (h.ACT_P_Main is { ActiveSelf: true }) Tap("act open/close");
        h.ACT_P_Issue_Type = "change army ai mode";
        h.MUI_P_TapOn_Buttons("act open/close");
        _w.Scenes.Step(LifecycleWorld.Dt);
        Assert.True(h.ACT_P_Main!.ActiveInHierarchy);

        Tap("mui open trn p");
        Assert.True(h.ACT_P_Main.ActiveInHierarchy, "the dialog was put away");
        Assert.False(h.EVE_P_Main_IsShown || h.TRN_P_Main_IsShown, "the turn is asked about or ended under the dialog");
    }

    [Fact]
    public void While_the_other_countries_play_the_end_turn_button_does_nothing()
    {
        var h = _w.Open();
        if (h.ACT_P_Main is { ActiveSelf: true }) Tap("act open/close");
        int player = h.Scene_Country_Currenting_ID, turn = h.Scene_Turn_ID;
        Tap("mui open trn p");
        Tap("eve button a");
        Assert.True(h.TRN_P_Main_IsShown);

        Tap("mui open trn p");
        Assert.False(h.EVE_P_Main_IsShown, "the turn is asked about again while it runs");
        Assert.True(h.TRN_P_Main_IsShown, "the turn panel went before the turn was over");
        Run_The_Turn(h);
        // One turn more, not two: the second press has not ended another.
        Assert.Equal((turn + 1, player), (h.Scene_Turn_ID, h.Scene_Country_Currenting_ID));
        Assert.True(Announces(h, "your turn"), "the next turn is not announced");
    }
}
