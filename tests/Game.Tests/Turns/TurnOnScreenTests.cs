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

        _w.End_Turn();
        Assert.NotNull(h.TRN_P_Routine);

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
        Fixtures.Player.Press(h, "mui open pau");
        Fixtures.Player.Press(h, "pau main button settings");
        Fixtures.Player.Press(h.SET_P_Other_OUTs, 0, "set button other");
        Assert.Equal("-", _w.Scenes.Preferences.GetString("SET_P_Other_0"));
        Fixtures.Player.Press(h, "set open/close");
        Fixtures.Player.Press(h, "pau open/close");

        _w.End_Turn();
        Assert.True(_w.Scenes.StepUntil(() => !h.TRN_P_Main_IsShown, 500, LifecycleWorld.Dt), "the turn panel never closed");
        Assert.False(File.Exists(_w.SavePath(0)));
        Assert.False(_w.Scenes.Preferences.HasKey("DAT_P_Slot_Country_0"));
    }

    /// <summary>The autosave cannot be written (its folder is taken by a file): the card of slot 0 and its summary keep
    /// naming the save of the turn before, whose file is left as it was, and the banner says the save failed.</summary>
    [Fact]
    public void A_failed_autosave_leaves_the_card_and_the_summary_as_they_were_and_warns()
    {
        var h = _w.Open();
        if (h.ACT_P_Main is { ActiveSelf: true }) Press("act open/close");
        EndTurn(h);
        int saved = h.Scene_Turn_ID;
        var file = File.ReadAllBytes(_w.SavePath(0));
        string folder = h.Scene_SavePath_For_Saves;
        string blocked = Path.Combine(_w.Engine.Root, "blocked");
        File.WriteAllText(blocked, "not a folder");
        h.Scene_SavePath_For_Saves = blocked + Path.DirectorySeparatorChar;
        Press("act open/close");

        EndTurn(h);
        Assert.Equal(saved + 1, h.Scene_Turn_ID);
        Assert.NotNull(h.LastSaveError);
        Assert.True(h.MUI_P_WRN_GOB!.ActiveSelf);
        Assert.Equal(h._LanguageScr.Other_SaveFailed_S, h.MUI_P_WRN_TXT!.Text);
        Assert.Equal(saved, _w.Scenes.Preferences.GetInt("DAT_P_Slot_Turn_0"));
        Assert.Equal(saved.ToString(System.Globalization.CultureInfo.InvariantCulture), h.DAT_P_Slots_Turn_TXTs[0]!.Text);
        Assert.Equal(file, File.ReadAllBytes(folder + "Save_0.kd"));
        Assert.False(h.MUI_P_MainPanel_Wait!.ActiveSelf);
    }

    // the turn button and its question's yes, then frames until the turn panel has closed
    private void EndTurn(GamePlayScr h)
    {
        Press("mui open trn p");
        Press("eve button a");
        Press("trn p button skip");
        Assert.True(_w.Scenes.StepUntil(() => !h.TRN_P_Main_IsShown, 2000, LifecycleWorld.Dt), "the turn panel never closed");
    }

    // a tap on the shown button of the key, as the player makes it
    private void Press(string key)
    {
        Fixtures.Player.Press(_w.Holder, key);
        _w.Scenes.Step(LifecycleWorld.Dt);
    }
}
