using Sovereign.Game.Tests.Lifecycle;

namespace Sovereign.Game.Tests.Turns;

/// <summary>The end of a player's turn on a game screen of map 0, through the turn panel's own keys: the panel opens
/// and starts the loop, every other country acts, and at the player's next turn the game is saved into slot 0 and the
/// panel closes again.</summary>
public sealed class TurnOnScreenTests : IDisposable
{
    private readonly LifecycleWorld _w = new("map0");

    public void Dispose() => _w.Dispose();

    [Fact]
    public void Ending_a_turn_plays_every_other_country_and_saves_at_the_players_next_turn()
    {
        var h = _w.Open();
        int player = h.Scene_Country_Currenting_ID, turn = h.Scene_Turn_ID;
        Assert.True(h.Ctrs_isPlayer[player]);
        Assert.True(h.SET_P_Other_MRKs[0]!.ActiveSelf);   // the settings' autosave, on by default

        h.MUI_P_TapOn_Buttons("trn p open/close");
        Assert.True(h.TRN_P_Main_IsShown);
        Assert.NotNull(h.TRN_P_Routine);
        h.MUI_P_TapOn_Buttons("trn p button skip");

        Assert.True(_w.Scenes.StepUntil(() => !h.TRN_P_Main_IsShown, 500, LifecycleWorld.Dt), "the turn panel never closed");
        Assert.Equal((turn + 1, player), (h.Scene_Turn_ID, h.Scene_Country_Currenting_ID));
        Assert.True(File.Exists(_w.SavePath(0)));
        Assert.Equal(player, _w.Scenes.Preferences.GetInt("DAT_P_Slot_Country_0"));
        Assert.Equal(0, h.Scene_Slot_ID);
        GameInvariants.Check(h);
    }

    [Fact]
    public void With_the_autosave_switched_off_in_the_settings_no_slot_is_written()
    {
        var h = _w.Open();
        h.MUI_P_TapOn_Buttons("mui open pau");
        h.MUI_P_TapOn_Buttons("pau main button settings");
        h.SET_P_Other_OUTs[0]!.Enabled = true;
        h.MUI_P_TapOn_Buttons("set button other");
        Assert.Equal("-", _w.Scenes.Preferences.GetString("SET_P_Other_0"));
        h.MUI_P_TapOn_Buttons("set open/close");
        h.MUI_P_TapOn_Buttons("pau open/close");

        h.MUI_P_TapOn_Buttons("trn p open/close");
        h.MUI_P_TapOn_Buttons("trn p button skip");
        Assert.True(_w.Scenes.StepUntil(() => !h.TRN_P_Main_IsShown, 500, LifecycleWorld.Dt), "the turn panel never closed");
        Assert.False(File.Exists(_w.SavePath(0)));
        Assert.False(_w.Scenes.Preferences.HasKey("DAT_P_Slot_Country_0"));
    }
}
