/*
 * Checks the button handlers of the game screen, the country panel and the menu against each
 * other, mostly by counting click sounds on a headless engine or by reading a trace of starts and
 * ends. A small menu subclass replaces the work of each key, while the inherited entry still
 * starts, holds and stops the runs and applies the click rule. The last two tests use a bare game
 * screen outside a scene, where a tap still does its first stretch but no frame ever follows.
 */
using Sovereign.Engine;
using Sovereign.Engine.Platform.Headless;
using Sovereign.Engine.Routines;
using Sovereign.Engine.Scenes;

namespace Sovereign.Game.Tests.Keys;

/// <summary>The frames of the three key handlers where they differ: which keys click, the country panel's own routine
/// fields, the menu's entry, the region panel's tidy-up of the map, and a holder outside a scene.</summary>
public class KeyFrameTests
{
    private sealed class MenuTrace : MainMenuScr
    {
        public readonly List<string> Trace = new();

        /// <summary>
        /// Stands in for the menu's key work and adds no click itself, so the clicks counted come
        /// from the common end that follows it.
        /// </summary>
        protected override IEnumerator<object?> MUI_P_Buttons_Of_Prefix(string prefix, ButtonRun run)
        {
            Trace.Add($"{run._WhatButton}>");
            if (run._WhatButton == "mui slow")
            {
                // Two waits of one frame each leave time for another tap while this key is
                // unfinished.
                yield return null;
                yield return null;
            }
            else if (run._WhatButton == "mmn nested")
            {
                yield return MUI_P_TapOn_Buttons_IE("mui slow");
                Trace.Add("mmn nested: resumed");
            }
            else if (run._WhatButton == "mmn own click")
            {
                // Tells the common end that a sound was already played, which keeps the standard
                // click away.
                run.__SoundPlayed = true;
            }
            Trace.Add($"{run._WhatButton}<");
        }
    }

    /// <summary>
    /// Loads the menu scene and sets the two conditions of a click: the game loaded and the sounds'
    /// marker active. The caller must dispose of the engine.
    /// </summary>
    private static (HeadlessEngine Engine, MenuTrace Menu) OpenMenu()
    {
        var engine = new HeadlessEngine();
        MenuTrace? menu = null;
        // The builder runs during the load below and hands the component out through the local
        // variable, so that variable is null until then.
        engine.Scenes.Register(0, scene => menu = new GameObject("Menu", scene.Root).AddComponent(new MenuTrace()));
        engine.Scenes.LoadScene(0);
        menu!.Scene_GameIsLoaded = true;
        menu.SET_P_SFX_MRKs = [new GameObject("sounds on")];
        return (engine, menu);
    }

    private static int Clicks(HeadlessEngine e) => e.Audio.Events.Count(x => x == $"play {GamePlayScr.AUD_UI_Clicked_Standard}");

    /// <summary>How many clicks one tap gives: the main handler ignores a key of an unknown prefix, the country panel
    /// and the menu end every key with their common end.</summary>
    [Theory]
    [InlineData("game", "zzz other", true, true, 0)]
    [InlineData("game", "mui other", true, true, 1)]
    [InlineData("game", "trn other", true, true, 0)]
    [InlineData("country", "zzz other", true, true, 1)]
    [InlineData("country", "ctl other", true, true, 1)]
    [InlineData("country", "mui other", true, true, 1)]
    [InlineData("country", "ctl other", false, true, 0)]
    [InlineData("country", "ctl other", true, false, 0)]
    [InlineData("menu", "zzz other", true, true, 1)]
    [InlineData("menu", "ngm other", true, true, 1)]
    [InlineData("menu", "mmn own click", true, true, 0)]
    [InlineData("menu", "ngm other", false, true, 0)]
    [InlineData("menu", "ngm other", true, false, 0)]
    public void Which_taps_click(string handler, string key, bool loaded, bool sounds, int clicks)
    {
        if (handler == "menu")
        {
            var (engine, menu) = OpenMenu();
            using var _ = engine;
            menu.Scene_GameIsLoaded = loaded;
            // Sounds count as on while the first marker is active, so the marker is the switch
            // here.
            menu.SET_P_SFX_MRKs[0]!.SetActive(sounds);
            menu.MUI_P_TapOn_Buttons(key);
            Assert.Equal(clicks, Clicks(engine));
            return;
        }
        // The game and the country panel share one GamePlayScr and differ only in the entry tapped
        // below.
        using var e = new HeadlessEngine();
        GamePlayScr? h = null;
        e.Scenes.Register(1, scene => h = new GameObject("GamePlay", scene.Root).AddComponent<GamePlayScr>());
        e.Scenes.LoadScene(1);
        h!.Scene_GameIsLoaded = loaded;
        h.SET_P_SFX_MRKs = [new GameObject("sounds on")];
        h.SET_P_SFX_MRKs[0]!.SetActive(sounds);
        if (handler == "game") h.MUI_P_TapOn_Buttons(key);
        else h.CRN_P_TapOn_Buttons(key);
        Assert.Equal(clicks, Clicks(e));
    }

    [Fact]
    public void The_country_panel_s_actions_start_exclusively_in_parallel_or_not_at_all_beside_the_main_ones()
    {
        var (m, h) = KeyTraceHolder.Open();
        h.MUI_P_Do_Actions("-", "mui refresh main bar", 0, 0);
        h.CRN_P_Do_Actions("-", "ctl set", 0, 0);
        // Taken now because the later "-" start puts another run into the field.
        var first = h.CRN_P_Routine_Actions!;
        // A "+" start does not take the field: the "-" start after it stops the first run, not
        // this one. So three "ctl set>" entries are followed by two "ctl set<".
        h.CRN_P_Do_Actions("+", "ctl set", 0, 0);
        h.CRN_P_Do_Actions("-", "ctl set", 0, 0);
        h.CRN_P_Do_Actions("", "ctl set", 0, 0);
        m.Step(0.05f);

        Assert.True(first.IsStopped);
        Assert.False(h.MUI_P_Routine_Actions!.IsStopped); // the main action is not the country panel's to stop
        Assert.Equal(["mui refresh main bar>", "ctl set>", "ctl set>", "ctl set>", "mui refresh main bar<", "ctl set<", "ctl set<"],
            h.Trace);
    }

    [Fact]
    public void The_menu_s_replacing_tap_stops_its_held_key_but_not_the_nested_key_it_waits_for()
    {
        var (engine, menu) = OpenMenu();
        using var _ = engine;
        menu.MUI_P_TapOn_Buttons("mmn nested");
        var held = menu.MUI_P_Routine_Buttons!;
        menu.MUI_P_TapOn_Buttons("mui other");
        // "mui slow" needs two frames to end; the third would show "mmn nested: resumed" if the
        // stopped key were still waiting.
        engine.Scenes.StepFrames(3, 0.05f);

        Assert.True(held.IsStopped);
        Assert.Equal(["mmn nested>", "mui slow>", "mui other>", "mui other<", "mui slow<"], menu.Trace);
        Assert.Equal(2, Clicks(engine)); // "mui other" at once, the nested "mui slow" at its own end
    }

    /// <summary>Every "chp" key ends by hiding the map's slot titles unless the buildings tab is shown, and its army
    /// bars unless the troops tab is.</summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, true)]
    [InlineData(true, true, true, true)]
    public void A_region_panel_key_tidies_the_map_up(bool buildingsTab, bool troopsTab, bool titles, bool sliders)
    {
        var h = new GamePlayScr();
        var panel = new GameObject("region panel");
        h.CH_P_M_UpgradesAndBuildings_Main = new GameObject("buildings", panel);
        h.CH_P_M_Troops_Main = new GameObject("troops", panel);
        h.CH_P_M_UpgradesAndBuildings_Main.SetActive(buildingsTab);
        h.CH_P_M_Troops_Main.SetActive(troopsTab);
        h.MAP_GOBs_Of_Titles = new GameObject("titles");
        h.MAP_GOBs_Of_Sliders = new GameObject("sliders");

        // The key has no work of its own here and no frame is stepped, so the tidy-up is done by
        // the common end before the tap returns.
        h.MUI_P_TapOn_Buttons("chp some key");

        Assert.Equal((titles, sliders), (h.MAP_GOBs_Of_Titles.ActiveSelf, h.MAP_GOBs_Of_Sliders.ActiveSelf));
    }

    [Fact]
    public void Outside_a_scene_a_key_runs_its_first_stretch_and_never_resumes()
    {
        var h = new GamePlayScr { Scene_GameIsLoaded = true, SET_P_SFX_MRKs = [new GameObject("sounds on")] };
        h.MUI_P_TapOn_Buttons("mui other");
        // "mui other" has no wait, so its first stretch is the whole run and it ends even without
        // a scene.
        Assert.True(h.MUI_P_Routine_Buttons!.IsDone);

        var waiting = new List<string>();
        IEnumerator<object?> Waits()
        {
            waiting.Add("before");
            yield return Wait.Seconds(0.01f);
            waiting.Add("after");
        }
        var run = h.StartHolderRoutine(Waits(), "waits");
        Assert.Equal(["before"], waiting);
        // The run stopped at its wait and no scene steps it, so it counts as running for good and
        // "after" is not reached.
        Assert.True(run.IsRunning);
    }
}
