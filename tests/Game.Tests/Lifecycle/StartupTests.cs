/*
 * Checks what the start-up routine of a game screen makes of the stored preferences: language
 * button, setting markers, slider, music track, saved colour buttons, tutorial flag and hints. The
 * constructor opens a new world and screen for each test and hands the screen the objects that
 * start-up will switch. A test then stores its preferences, calls StartUp, which steps the routine
 * to its end, and reads back the objects, the preferences and the audio log. Preferences must be
 * stored before StartUp, since the routine reads them while it runs.
 */
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Lifecycle;

/// <summary>The start-up of a game screen with the settings panel's markers in place, run again on an open screen
/// after the preferences are set.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly LifecycleWorld _w = new();
    private readonly GamePlayScr _h;

    public StartupTests()
    {
        _h = _w.Open();
        _h.SET_P_SFX_MRKs = Markers("sfx", 7);
        _h.SET_P_Confirmations_MRKs = Markers("confirm", 7);
        _h.SET_P_Other_MRKs = Markers("other", 2);
        _h.MUI_P_Slider_GOB = new GameObject("slider");
        _h.ACT_P_M8_SavedColors_GOBs = Markers("saved colour", 14);
        _h.ACT_P_M8_SavedColors_ICOs = _h.ACT_P_M8_SavedColors_GOBs.Select(g => g!.AddComponent<Image>()).ToArray();
        _h.G_Ico_Pluse = new Sprite(new Texture2D(1, 1), new RectF(0, 0, 1, 1));
        // Cleared after Open, so that the preferences and audio events a test finds come from its
        // own lines and its own StartUp.
        Prefs.DeleteAll();
        _w.Engine.Audio.Events.Clear();
    }

    public void Dispose() => _w.Dispose();

    private Engine.Storage.Preferences Prefs => _w.Scenes.Preferences;

    /// <summary>
    /// Markers are active unless asked otherwise, so one found inactive after start-up was switched
    /// off on the way.
    /// </summary>
    private static GameObject?[] Markers(string name, int n, bool active = true) => Enumerable.Range(0, n).Select(i =>
    {
        var g = new GameObject($"{name} {i}");
        g.SetActive(active);
        return (GameObject?)g;
    }).ToArray();

    /// <summary>
    /// Steps the scenes until the routine reports that it is done. The Assert fails the test if the
    /// limit of 100 is reached first, so no test goes on to read a half-finished start-up.
    /// </summary>
    private void StartUp()
    {
        var run = _h.StartRoutine(_h.GameScreen_Startup(), "start-up");
        Assert.True(_w.Scenes.StepUntil(() => run.IsDone, 100, LifecycleWorld.Dt));
    }

    [Fact]
    public void A_fresh_installation_starts_in_English_with_every_switch_on_but_the_slider_and_writes_the_defaults()
    {
        StartUp();
        Assert.Equal("EN", _h.SET_P_Str_Of_Language);
        Assert.False(Prefs.HasKey("SET_P_Language"));
        Assert.True(_h.SET_P_Language_MRKs[0]!.ActiveSelf);
        for (int i = 0; i < 7; i++)
        {
            Assert.Equal("+", Prefs.GetString("SET_P_SFX_" + i));
            Assert.Equal("+", Prefs.GetString("SET_P_Confirmations_" + i));
            Assert.True(_h.SET_P_SFX_MRKs[i]!.ActiveSelf);
            Assert.True(_h.SET_P_Confirmations_MRKs[i]!.ActiveSelf);
        }
        Assert.Equal("+", Prefs.GetString("SET_P_Other_0"));
        Assert.Equal("-", Prefs.GetString("SET_P_Other_1"));
        Assert.True(_h.SET_P_Other_MRKs[0]!.ActiveSelf);
        Assert.False(_h.SET_P_Other_MRKs[1]!.ActiveSelf);
        Assert.False(_h.MUI_P_Slider_GOB!.ActiveSelf);
        Assert.Contains("loop AUD_Music_Track_1", _w.Engine.Audio.Events);
        // no saved colour: the plus stands on the first button, the others are hidden
        Assert.Equal(0, _h.ACT_P_M8_SavedColor_LastEnabled);
        Assert.Same(_h.G_Ico_Pluse, _h.ACT_P_M8_SavedColors_ICOs[0]!.Sprite);
        Assert.All(_h.ACT_P_M8_SavedColors_GOBs[1..], g => Assert.False(g!.ActiveSelf));
    }

    [Theory]
    [InlineData("EN", 0)]
    [InlineData("RU", 1)]
    [InlineData("ES", 2)]
    [InlineData("AR", 3)]
    [InlineData("DE", 4)]
    [InlineData("PT", 5)]
    [InlineData("PL", 8)]
    [InlineData("TR", 9)]
    [InlineData("XX", 0)]
    public void The_stored_language_chooses_its_button_and_an_unknown_code_the_first(string code, int button)
    {
        Prefs.SetString("SET_P_Language", code);
        StartUp();
        Assert.Equal(code, _h.SET_P_Str_Of_Language);
        // Comparing the whole list of active buttons also proves that no second one is lit, and
        // the pattern passes over null entries. "XX" stays stored as the language while button 0
        // lights.
        Assert.Equal([button], Enumerable.Range(0, 10).Where(i => _h.SET_P_Language_MRKs[i] is { ActiveSelf: true }));
    }

    [Fact]
    public void A_stored_switch_is_followed_and_a_value_that_is_neither_is_kept_and_changes_nothing()
    {
        Prefs.SetString("SET_P_SFX_1", "-");
        Prefs.SetString("SET_P_SFX_2", "x");
        Prefs.SetString("SET_P_Confirmations_4", "-");
        Prefs.SetString("SET_P_Other_1", "+");
        // Switched off beforehand because markers start active: if "x" were taken for "+", the
        // marker would come on again and the test would notice.
        _h.SET_P_SFX_MRKs[2]!.SetActive(false);
        StartUp();
        Assert.False(_h.SET_P_SFX_MRKs[1]!.ActiveSelf);
        Assert.Contains("stop AUD_Music_Track_1", _w.Engine.Audio.Events);
        Assert.DoesNotContain("loop AUD_Music_Track_1", _w.Engine.Audio.Events);
        Assert.False(_h.SET_P_SFX_MRKs[2]!.ActiveSelf);
        Assert.Equal("x", Prefs.GetString("SET_P_SFX_2"));
        Assert.False(_h.SET_P_Confirmations_MRKs[4]!.ActiveSelf);
        Assert.True(_h.SET_P_Other_MRKs[1]!.ActiveSelf);
        Assert.True(_h.MUI_P_Slider_GOB!.ActiveSelf);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(13, 13)]
    [InlineData(14, -1)]
    public void Saved_colours_fill_their_buttons_and_the_plus_follows_the_last(int saved, int plus)
    {
        // Steps of 1/20 give each button its own red value, 0.15 for button 3, so a colour loaded
        // into the wrong button shows up.
        for (int j = 0; j < saved; j++) Prefs.SetString("act m8 saved color " + j, new Color(j / 20f, 0.5f, 1f, 1f).ToRgbaString());
        StartUp();
        // The value is both the number of saved colours and the index of the plus. With 14 saved
        // it is 14, one past the last button, so no plus is shown; the case then uses -1, which
        // matches no j.
        Assert.Equal(saved, _h.ACT_P_M8_SavedColor_LastEnabled);
        for (int j = 0; j < 14; j++)
        {
            var icon = _h.ACT_P_M8_SavedColors_ICOs[j]!;
            Assert.Equal(j < saved || j == plus, _h.ACT_P_M8_SavedColors_GOBs[j]!.ActiveSelf);
            if (j < saved) Assert.Equal(j / 20f, icon.Color.R, 3);
            Assert.Equal(j == plus ? _h.G_Ico_Pluse : null, icon.Sprite);
        }
    }

    [Fact]
    public void The_hand_over_names_a_tutorial_and_the_scene_switch_shows_the_hints_again()
    {
        Prefs.SetString(GamePlayScr.Pref_IsTutorial, "+");
        for (int k = 0; k < 4; k++) Prefs.SetInt("hint chp " + k, 1);
        _h.Game_AnnulHints = true;
        StartUp();
        Assert.True(_h.Game_Is_Tutorial);
        Assert.All(Enumerable.Range(0, 4), k => Assert.False(Prefs.HasKey("hint chp " + k)));
        Prefs.SetString(GamePlayScr.Pref_IsTutorial, "-");
        StartUp();
        Assert.False(_h.Game_Is_Tutorial);
    }
}
