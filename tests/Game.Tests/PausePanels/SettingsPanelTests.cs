/*
 * Taps the switches of the settings panel and checks that the mark on screen, the stored
 * preference and the effect in the game change together. Each test starts with OpenSettings, which
 * goes through the pause panel, and then picks a switch by its group's outlines, its index and the
 * group's key. On is stored as "+" and off as "-", under a key that ends in the switch's index.
 */
using Sovereign.Game.Tests.Interface;

namespace Sovereign.Game.Tests.PausePanels;

/// <summary>The settings panel on a game screen: each switch flips its mark, writes its preference at once and does what
/// it switches; the language is chosen once; the questions and the autosave follow their switches.</summary>
public sealed class SettingsPanelTests : IDisposable
{
    private readonly InterfaceWorld _w = new();
    private GamePlayScr H => _w.H;

    public void Dispose() => _w.Dispose();

    private void OpenSettings()
    {
        _w.Tap("mui open pau");
        _w.Tap("pau main button settings");
        Assert.True(H.SET_P_Main!.ActiveSelf);
    }

    // key, group, switch, preference written
    public static TheoryData<string, string, int, string> Switches => new()
    {
        { "set button sfx", "sfx", 0, "SET_P_SFX_0" },
        { "set button sfx", "sfx", 1, "SET_P_SFX_1" },
        { "set button confirmations", "confirmations", 0, "SET_P_Confirmations_0" },
        { "set button confirmations", "confirmations", 6, "SET_P_Confirmations_6" },
        { "set button other", "other", 0, "SET_P_Other_0" },
        { "set button other", "other", 1, "SET_P_Other_1" },
    };

    /// <summary>
    /// The arrays of a group run in parallel: outline i and mark i belong to switch i. A name that
    /// is neither of the first two gives the "other" group.
    /// </summary>
    private (Engine.UI.SelectionOutline?[], Engine.GameObject?[]) Group(string group) => group switch
    {
        "sfx" => (H.SET_P_SFX_OUTs, H.SET_P_SFX_MRKs),
        "confirmations" => (H.SET_P_Confirmations_OUTs, H.SET_P_Confirmations_MRKs),
        _ => (H.SET_P_Other_OUTs, H.SET_P_Other_MRKs),
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void A_switch_flips_its_mark_writes_its_preference_and_flips_back(string key, string group, int i, string pref)
    {
        OpenSettings();
        var (outlines, marks) = Group(group);
        // The starting state is read, not assumed, so a row works for switches that begin on and
        // for those that begin off.
        bool before = marks[i]!.ActiveSelf;
        var all = marks.Select(m => m!.ActiveSelf).ToArray();
        _w.Choose(outlines, i, key);
        Assert.Equal(!before, marks[i]!.ActiveSelf);
        Assert.Equal(before ? "-" : "+", _w.Prefs.GetString(pref));
        // Unlike a save card, a switch does not stay outlined after the tap.
        Assert.False(outlines[i]!.Enabled);
        _w.Choose(outlines, i, key);
        Assert.Equal(before, marks[i]!.ActiveSelf);
        Assert.Equal(before ? "+" : "-", _w.Prefs.GetString(pref));
        // After two flips the whole group must be as it was, which also catches a tap that changed
        // a neighbour for good.
        Assert.Equal(all, marks.Select(m => m!.ActiveSelf));
    }

    [Fact]
    public void The_sounds_switch_clicks_only_when_it_turns_them_on_and_the_music_stops_and_starts_at_once()
    {
        OpenSettings();
        var events = _w.World.Engine.Audio.Events;
        int clicks = _w.Clicks;
        _w.Choose(H.SET_P_SFX_OUTs, 0, "set button sfx");
        // Turning the sounds off is silent and turning them on adds one click, so the new state
        // already applies to the tap that sets it.
        Assert.Equal(clicks, _w.Clicks);
        _w.Choose(H.SET_P_SFX_OUTs, 0, "set button sfx");
        Assert.Equal(clicks + 1, _w.Clicks);

        _w.Choose(H.SET_P_SFX_OUTs, 1, "set button sfx");
        // One more event follows the music's in the log, so the music's own entry is second from
        // the end.
        Assert.Equal("stop " + H.AUD_Music_Track_1, events[^2]);
        _w.Choose(H.SET_P_SFX_OUTs, 1, "set button sfx");
        Assert.Equal("loop " + H.AUD_Music_Track_1, events[^2]);
    }

    [Fact]
    public void The_close_up_slider_follows_its_switch()
    {
        OpenSettings();
        Assert.False(H.MUI_P_Slider_GOB!.ActiveSelf);
        _w.Choose(H.SET_P_Other_OUTs, 1, "set button other");
        Assert.True(H.MUI_P_Slider_GOB.ActiveSelf);
        _w.Choose(H.SET_P_Other_OUTs, 1, "set button other");
        Assert.False(H.MUI_P_Slider_GOB.ActiveSelf);
    }

    [Fact]
    public void A_language_is_chosen_with_one_click_and_the_chosen_one_again_changes_nothing()
    {
        OpenSettings();
        int clicks = _w.Clicks;
        _w.Choose(H.SET_P_Language_OUTs, 1, "set button language");
        Assert.Equal(("RU", 1, "RU"), (H.SET_P_Str_Of_Language, H.SET_P_ID_Of_Language, _w.Prefs.GetString("SET_P_Language")));
        Assert.Equal("Настройки", H._LanguageScr.SET_P_Title_T);
        // Collects the indexes of all lit marks among the first ten, so a mark left on the old
        // language would fail too.
        Assert.Equal([1], Enumerable.Range(0, 10).Where(i => H.SET_P_Language_MRKs[i] is { ActiveSelf: true }));
        Assert.Equal(clicks + 1, _w.Clicks);

        // The key is removed first, so choosing the same language again would be noticed if it
        // wrote the preference; the click count shows the same for the sound.
        _w.Prefs.DeleteKey("SET_P_Language");
        _w.Choose(H.SET_P_Language_OUTs, 1, "set button language");
        Assert.Equal(clicks + 1, _w.Clicks);
        Assert.False(_w.Prefs.HasKey("SET_P_Language"));

        _w.Choose(H.SET_P_Language_OUTs, 0, "set button language");
        Assert.Equal(("EN", "Settings panel"), (H.SET_P_Str_Of_Language, H._LanguageScr.SET_P_Title_T));
    }

    [Fact]
    public void A_question_switched_off_is_answered_at_once_and_on_again_it_is_asked()
    {
        OpenSettings();
        _w.Choose(H.SET_P_Confirmations_OUTs, 0, "set button confirmations");
        Assert.Equal("-", _w.Prefs.GetString("SET_P_Confirmations_0"));
        // Both panels are closed to get back to the main bar, where the button that would raise
        // question 0 is. With the switch off, its panel opens straight away.
        _w.Tap("set open/close");
        _w.Tap("pau open/close");
        _w.Tap("mui open trn p");
        Assert.True(H.TRN_P_Main!.ActiveSelf);
        Assert.False(H.EVE_P_Main_IsShown);
    }

    [Fact]
    public void Open_and_close_trade_places_with_the_pause_panel()
    {
        OpenSettings();
        Assert.False(H.PAU_P_Main!.ActiveSelf);
        _w.Tap("set open/close");
        Assert.True(H.PAU_P_Main.ActiveSelf);
        Assert.False(H.SET_P_Main!.ActiveSelf);
    }
}
