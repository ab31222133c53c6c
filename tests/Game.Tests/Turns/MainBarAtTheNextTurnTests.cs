using Sovereign.Engine;
using Sovereign.Game.Tests.Lifecycle;

namespace Sovereign.Game.Tests.Turns;

/// <summary>The main bar across a turn ended by the player's own buttons on a screen of map 0: its flag and its round
/// buttons are away while the computer countries play and under the turn's announcement, and come back, with the
/// player's flag, once the announcement is played away (and after a pause opened and closed at the new turn).</summary>
public sealed class MainBarAtTheNextTurnTests : IDisposable
{
    private readonly LifecycleWorld _w = new("map0");

    public void Dispose() => _w.Dispose();

    private void Tap(string key)
    {
        Fixtures.Player.Press(_w.Holder, key);
        _w.Scenes.Step(LifecycleWorld.Dt);
    }

    private static void AssertBarShown(GamePlayScr h, int player)
    {
        Assert.True(h.MUI_P_MainPanel_Flag!.ActiveInHierarchy, "the bar's flag is away");
        Assert.Same(h.Flag_Do_Return(h.Ctrs_ID_Of_Flag[player]), h.MUI_P_Bar_Flag!.Sprite);
        Assert.True(h.MUI_P_MainPanel_Buttons!.ActiveInHierarchy, "the bar's round buttons are away");
        var keys = h.MUI_P_MainPanel_Buttons.GetComponentsInChildren<Engine.UI.Button>()
            .Where(b => b.GameObject.ActiveInHierarchy).Select(b => b.Key).ToHashSet();
        Assert.Subset(keys, MainBarBuilder.CircleButtons.Select(c => c.Key).ToHashSet());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bar_shows_the_players_flag_and_buttons_again_at_the_next_turn(bool skipped)
    {
        var h = _w.Open();
        int player = h.Scene_Country_Currenting_ID, turn = h.Scene_Turn_ID;
        if (h.ACT_P_Main is { ActiveSelf: true }) Tap("act open/close");   // the first turn's announcement
        AssertBarShown(h, player);

        Tap("mui open trn p");
        Tap("eve button a");                                   // the question "end the turn?" answered yes
        Assert.True(h.TRN_P_Main_IsShown);
        if (skipped) Tap("trn p button skip");
        Assert.True(_w.Scenes.StepUntil(() => h.Scene_Country_Currenting_ID != player, 200, LifecycleWorld.Dt));
        Assert.False(h.MUI_P_MainPanel_Flag!.ActiveSelf || h.MUI_P_MainPanel_Buttons!.ActiveSelf); // the computer plays
        Assert.True(_w.Scenes.StepUntil(() => !h.TRN_P_Main_IsShown, 20000, LifecycleWorld.Dt), "the turn panel never closed");
        _w.Scenes.StepFrames(3, LifecycleWorld.Dt);
        Assert.Equal((turn + 1, player), (h.Scene_Turn_ID, h.Scene_Country_Currenting_ID));
        Assert.Equal("your turn", h.ACT_P_Issue_Type);

        Tap("act open/close");                                 // Play
        _w.Scenes.StepFrames(3, LifecycleWorld.Dt);
        AssertBarShown(h, player);

        Tap("mui open pau");
        Assert.False(h.MUI_P_MainPanel_Flag!.ActiveSelf);
        Tap("pau open/close");
        AssertBarShown(h, player);
        Tap("mui open country");                               // the country panel opens again
        Assert.True(h.MUI_P_MainPanel_Corner!.ActiveSelf);
    }
}
