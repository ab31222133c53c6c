/*
 * Pins down the order in which routines start, wait, resume and stop when key taps replace, nest
 * or hand over to each other. Each test opens a fresh scene with a HolderModel, plays taps on it,
 * steps the scene manager by fixed times and compares the model's trace or fields. A tap runs the
 * new routine up to its first wait before it returns, and only then stores it as the held one;
 * many expected orders follow from that. Clicks covers runs that need no frame, Orders covers runs
 * that span frames, and the remaining tests cover the timers, the turn loop and scene loading.
 */
using Sovereign.Engine.Scenes;

namespace Sovereign.Engine.Tests.Routines;

/// <summary>The key-handler protocol of the game screen, played through <see cref="HolderModel"/> on a real scene.</summary>
public class HandlerProtocolTests
{
    /// <summary>
    /// Two frames make up the 0.1 s waits of the event panel, the highlight and the menu key, so
    /// their work shows up in the second frame.
    /// </summary>
    private const float Dt = 0.05f;

    // "|" marks the end of each frame in the trace
    private static void Frames(SceneManager m, HolderModel h, int n)
    {
        for (int i = 0; i < n; i++)
        {
            // The mark follows the step, so entries made by a tap between two calls stand after
            // the previous mark although no frame has run yet.
            m.Step(Dt);
            h.Trace.Add("|");
        }
    }

    /// <summary>
    /// Records which run the field holds at this moment; the run's name is the key it was started
    /// with.
    /// </summary>
    private static void Held(HolderModel h) => h.Trace.Add($"held {h.MUI_P_Routine_Buttons?.Name}");

    /// <summary>
    /// Each row gives the key, whether the game is loaded, whether sounds are on, and the whole
    /// trace. Keys with an unknown prefix or fewer than three characters leave no trace, and silent
    /// prefixes start and end without a click. "mui own sound" marks its sound as played, which
    /// suppresses the click. The nested rows need no frame either, since a nested run that has
    /// already ended lets its starter go on at once.
    /// </summary>
    public static TheoryData<string, bool, bool, string[]> Clicks => new()
    {
        { "zzz other", true, true, [] },
        { "mu", true, true, [] },
        { "", true, true, [] },
        { "mui other", true, true, ["mui other>", "click mui other", "mui other<"] },
        { "mui other", false, true, ["mui other>", "mui other<"] },
        { "mui other", true, false, ["mui other>", "mui other<"] },
        { "mui own sound", true, true, ["mui own sound>", "own sound", "mui own sound<"] },
        { "vie other", true, true, ["vie other>", "vie other<"] },
        { "trn other", true, true, ["trn other>", "trn other<"] },
        { "dat other", true, true, ["dat other>", "dat other<"] },
        { "mpp closeup", true, true, ["mpp closeup>", "mpp closeup<"] },
        { "msc closeup", true, true, ["msc closeup>", "msc closeup<"] },
        {
            "mui nested others", true, true,
            ["mui nested others>", "mui other>", "click mui other", "mui other<", "set other>", "click set other",
             "set other<", "click mui nested others", "mui nested others<"]
        },
        {
            "mui nested others", false, true,
            ["mui nested others>", "mui other>", "mui other<", "set other>", "set other<", "mui nested others<"]
        },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void A_run_that_ends_in_its_first_stretch_has_applied_the_click_rule_when_the_tap_returns(
        string key, bool loaded, bool sounds, string[] expected)
    {
        var (_, h) = HolderModel.Open();
        h.Scene_GameIsLoaded = loaded;
        h.InterfaceSounds = sounds;
        h.MUI_P_TapOn_Buttons(key);
        Assert.Equal(expected, h.Trace);
        // No frame has been stepped, so the run must have ended inside the tap itself.
        Assert.True(h.MUI_P_Routine_Buttons!.IsDone); // kept after its end
        h.MUI_P_Routine_Buttons.Stop(); // stopping an ended run does nothing
        Assert.False(h.MUI_P_Routine_Buttons.IsStopped);
    }

    public static TheoryData<string, Action<SceneManager, HolderModel>, string[]> Orders => new()
    {
        {
            "a replacing tap while the held run waits for a nested run: the nested run finishes, the held never resumes",
            (m, h) =>
            {
                h.MUI_P_TapOn_Buttons("mui nested");
                Frames(m, h, 1);
                // Stops only the held "mui nested"; the "eve open/close" it waits for is a run of
                // its own and still finishes in frame two.
                h.MUI_P_TapOn_Buttons("mui other");
                Frames(m, h, 2);
            },
            ["mui nested>", "eve open/close>", "|", "mui other>", "click mui other", "mui other<",
             "eve open/close: shown", "click eve open/close", "eve open/close<", "|", "|"]
        },
        {
            "a nested run's end resumes its starter in the same frame, after the nested click",
            (m, h) =>
            {
                // Frame one passes without work, frame two ends the nested wait and the starter
                // with it, and frame three shows that nothing is left over.
                h.MUI_P_TapOn_Buttons("mui nested");
                Frames(m, h, 3);
            },
            ["mui nested>", "eve open/close>", "|", "eve open/close: shown", "click eve open/close", "eve open/close<",
             "mui nested: resumed", "click mui nested", "mui nested<", "|", "|"]
        },
        {
            "an unstarted run yielded by a run is started nested and waited for",
            (m, h) =>
            {
                // Here the starter yields the bare enumerator instead of a started run, and the
                // trace has the same shape as for a started one.
                h.MUI_P_TapOn_Buttons("mui nested unstarted");
                Frames(m, h, 3);
            },
            ["mui nested unstarted>", "eve open/close>", "|", "eve open/close: shown", "click eve open/close",
             "eve open/close<", "mui nested unstarted: resumed", "click mui nested unstarted", "mui nested unstarted<", "|", "|"]
        },
        {
            "a run that hands over and then waits is the held one: a later tap stops it, not the run it handed over to",
            (m, h) =>
            {
                h.MUI_P_TapOn_Buttons("mui confirm and wait");
                // During its first stretch the run's own tap put "eve open/close" into the field,
                // but the outer tap stores its run afterwards and so overwrites it.
                Held(h);
                h.MUI_P_TapOn_Buttons("mui other");
                Frames(m, h, 2);
                // 40 frames of 0.05 s are 2 s, well past the 1.25 s wait, so a run that had
                // survived the stop would have written its "resumed" entry.
                m.StepFrames(40, Dt);
            },
            ["mui confirm and wait>", "eve open/close>", "held mui confirm and wait", "mui other>", "click mui other",
             "mui other<", "|", "eve open/close: shown", "click eve open/close", "eve open/close<", "|"]
        },
        {
            "a run that hands over and ends: the handed-over run goes on unheld and sees no later tap",
            (m, h) =>
            {
                // The inner tap runs the panel's first stretch before it returns, so the next
                // entry already sees the panel open. The outer tap then stores a run that has
                // ended, which makes the following tap's stop do nothing, and the panel's run
                // continues.
                h.MUI_P_TapOn_Buttons("mui confirm");
                Held(h);
                h.MUI_P_TapOn_Buttons("mui other");
                Frames(m, h, 2);
            },
            ["mui confirm>", "eve open/close>", "sees the panel open", "click mui confirm", "mui confirm<",
             "held mui confirm", "mui other>", "click mui other", "mui other<", "|",
             "eve open/close: shown", "click eve open/close", "eve open/close<", "|"]
        },
        {
            "several replacing taps in one stretch: each stops the one before, only the last waiting one goes on",
            (m, h) =>
            {
                // "mui other" stops the waiting "chp slow"; "stk slow" then finds only the ended
                // "mui other" to stop and goes on waiting. The field finally holds the outer run,
                // which has ended too.
                h.MUI_P_TapOn_Buttons("mui three taps");
                Held(h);
                Frames(m, h, 3);
            },
            ["mui three taps>", "chp slow>", "mui other>", "click mui other", "mui other<", "stk slow>",
             "click mui three taps", "mui three taps<", "held mui three taps", "|", "click stk slow", "stk slow<", "|", "|"]
        },
        {
            "a replacing tap from a nested run's later stretch stops the held run that waits for it",
            (m, h) =>
            {
                // By frame one the outer run is in the field, so the inner tap stops it and its
                // "resumed" entry never appears. The nested run isn't held and finishes in frame
                // two; "stk slow", started during frame one, needs two more frames.
                h.MUI_P_TapOn_Buttons("mui nested taps over");
                Frames(m, h, 3);
            },
            ["mui nested taps over>", "chp tap over later>", "stk slow>", "|", "click chp tap over later",
             "chp tap over later<", "|", "click stk slow", "stk slow<", "|"]
        },
        {
            "a replacing tap from a nested run inside its starter's first stretch stops the run held before, not the starter",
            (m, h) =>
            {
                h.MUI_P_TapOn_Buttons("chp slow");
                // This tap stops "chp slow" before starting its own run, but the field still
                // points to "chp slow" during that run's first stretch. The inner tap therefore
                // stops that one again and leaves the starter alone, which is stored only when the
                // outer tap returns.
                h.MUI_P_TapOn_Buttons("mui nested taps over at once");
                Held(h);
                Frames(m, h, 2);
            },
            ["chp slow>", "mui nested taps over at once>", "chp tap over now>", "stk slow>", "held mui nested taps over at once",
             "click chp tap over now", "chp tap over now<", "mui nested taps over at once: resumed",
             "click mui nested taps over at once", "mui nested taps over at once<", "|", "click stk slow", "stk slow<", "|"]
        },
        {
            "a held run that stops the held run stops itself and never goes on; run nested it goes on",
            (m, h) =>
            {
                // A run that stops itself still executes up to its next yield and is not resumed
                // after it, so three frames add nothing but marks.
                h.MUI_P_TapOn_Buttons("chp stop held");
                Frames(m, h, 3);
                h.MUI_P_TapOn_Buttons("chp slow");
                h.MUI_P_TapOn_Buttons_Nested("chp stop held"); // stops "chp slow", the held run
                Frames(m, h, 2);
            },
            ["chp stop held>", "|", "|", "|", "chp slow>", "chp stop held>", "|", "chp stop held: goes on",
             "click chp stop held", "chp stop held<", "|"]
        },
        {
            "the country panel's tap stops only its own held run",
            (m, h) =>
            {
                h.MUI_P_TapOn_Buttons("chp slow");
                // Kept in a field of its own, so it leaves "chp slow" running; the next country
                // tap then stops this run and not the other panel's.
                h.CRN_P_TapOn_Buttons("stk slow");
                h.CRN_P_TapOn_Buttons("mui other");
                Frames(m, h, 2);
            },
            ["chp slow>", "stk slow>", "mui other>", "click mui other", "mui other<", "|", "click chp slow", "chp slow<", "|"]
        },
        {
            "exclusive starts replace each other, a parallel start runs on, other modes start nothing",
            (m, h) =>
            {
                h.MUI_P_TapOn_Buttons("mui refresh");
                // Replaces the main-bar action that "mui refresh" had started, so two starts but
                // one end are traced. The parallel events action isn't in the field and runs
                // through its two frames.
                h.MUI_P_Do_Actions("-", "mui refresh main bar");
                h.MUI_P_Do_Actions("", "mui refresh main bar");
                h.MUI_P_Do_Actions("x", "mui refresh main bar");
                Frames(m, h, 3);
            },
            ["mui refresh>", "mui refresh main bar>", "mui refresh events>", "click mui refresh", "mui refresh<",
             "mui refresh main bar>", "mui refresh main bar<", "|", "mui refresh events<", "|", "|"]
        },
        {
            "a nested action is waited for and not stopped by an exclusive start",
            (m, h) =>
            {
                h.MUI_P_TapOn_Buttons("mui refresh nested");
                // Starts a second events action and holds it, and the next exclusive start stops
                // that one. The nested action was never put in the field, so the single traced end
                // is its own and the starter resumes.
                h.MUI_P_Do_Actions("-", "mui refresh events");
                h.MUI_P_Do_Actions("-", "mui refresh main bar");
                Frames(m, h, 3);
            },
            ["mui refresh nested>", "mui refresh events>", "mui refresh events>", "mui refresh main bar>",
             "mui refresh main bar<", "|", "mui refresh events<", "mui refresh nested: resumed",
             "click mui refresh nested", "mui refresh nested<", "|", "|"]
        },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Order_of_work(string name, Action<SceneManager, HolderModel> play, string[] expected)
    {
        var (m, h) = HolderModel.Open();
        play(m, h);
        // The whole trace is compared, so a surplus or missing entry fails as well; on failure
        // both sequences are printed in full, because a differing position alone says little about
        // the order.
        Assert.True(expected.SequenceEqual(h.Trace),
            $"{name}\nexpected: {string.Join(", ", expected)}\nactual:   {string.Join(", ", h.Trace)}");
    }

    [Fact]
    public void A_new_warning_restarts_the_banner_timer_and_a_closed_banner_stays_closed()
    {
        var (m, h) = HolderModel.Open();
        // Closing works with no timer held and leaves the banner hidden and empty.
        h.MUI_P_TapOn_Buttons("mui wrn");
        Assert.False(h.MUI_P_WRN_Shown);
        Assert.Equal("", h.MUI_P_WRN_TXT);

        h.Warn("first");
        m.StepFrames(10, 0.1f);
        h.Warn("second");
        m.StepFrames(43, 0.1f); // 5.3 s after the first, 4.3 s after the second
        Assert.True(h.MUI_P_WRN_Shown);
        Assert.Equal("second", h.MUI_P_WRN_TXT);
        // The 44th frame since the second warning completes its 4.4 s.
        m.Step(0.1f);
        Assert.False(h.MUI_P_WRN_Shown);
        Assert.Equal("", h.MUI_P_WRN_TXT);

        // a banner closed by its key: the stopped timer never hides a later warning early
        h.Warn("third");
        m.StepFrames(10, 0.1f);
        h.MUI_P_TapOn_Buttons("mui wrn");
        Assert.False(h.MUI_P_WRN_Shown);
        h.Warn("fourth");
        m.StepFrames(40, 0.1f); // past the third's 4.4 s
        Assert.Equal("fourth", h.MUI_P_WRN_TXT);
        // 40 + 4 frames of 0.1 s make up the fourth warning's full 4.4 s.
        m.StepFrames(4, 0.1f);
        Assert.Equal("", h.MUI_P_WRN_TXT);
    }

    [Fact]
    public void A_second_highlight_restores_the_first_texts_at_once_and_flashes_for_its_own_tenth()
    {
        var (m, h) = HolderModel.Open();
        h.Highlight("gold", "recruits", "red");
        m.Step(Dt);
        // The old colours go back before the new native colour is read. In the other order,
        // highlighting the same text again would record the highlight colour as its native one.
        h.Highlight("armies", null, "green");
        Assert.Equal(("white", "white", "green"), (h.TextColor["gold"], h.TextColor["recruits"], h.TextColor["armies"]));
        m.Step(Dt);
        Assert.Equal("green", h.TextColor["armies"]); // the first highlight's tenth is over, not the second's
        m.Step(Dt);
        Assert.Equal("white", h.TextColor["armies"]);
        Assert.True(h.TXT_Change_Routine!.IsDone);

        // The ended routine is still in its field, so the restore runs once more and writes white
        // over white.
        h.Highlight("gold", null, "red"); // restoring the ended highlight's text changes nothing
        Assert.Equal(("red", "white"), (h.TextColor["gold"], h.TextColor["armies"]));
    }

    [Fact]
    public void The_turn_loop_waits_the_shared_hundredth_beside_the_button_runs()
    {
        var (m, h) = HolderModel.Open();
        h.TRN_P_Start(3);
        h.MUI_P_TapOn_Buttons("mui nested");
        // The first step is taken within the start itself, before any frame.
        Assert.Equal(1, h.TurnSteps);
        m.StepFrames(2, 1f / 120); // 0.0167 s: the first hundredth is over
        Assert.Equal(2, h.TurnSteps);
        h.MUI_P_TapOn_Buttons("mui other"); // stops the held run only
        // Four frames are 0.033 s, enough for the two waits left: the one before step three and
        // the one after it, which ends the loop.
        m.StepFrames(4, 1f / 120);
        Assert.Equal(3, h.TurnSteps);
        Assert.True(h.TRN_P_Routine!.IsDone);
        Assert.False(h.TRN_P_Routine.IsStopped);
        Assert.DoesNotContain("mui nested: resumed", h.Trace);
    }

    [Fact]
    public void Leaving_for_the_menu_shows_progress_over_0_9_and_ends_every_run_of_the_screen()
    {
        var (m, h) = HolderModel.Open();
        // Taken before the load, since ActiveScene refers to the menu afterwards.
        var game = m.ActiveScene!;
        h.Warn("note");
        // Started in parallel and held by no field; 1000 waits of 0.01 s can't finish in the three
        // frames played, so only the unloading can end it.
        h.MUI_P_Do_Actions("+", "trn p turn complete scroll", 1000);
        h.MUI_P_TapOn_Buttons("pau main button menu");
        m.StepFrames(2, Dt); // 0.1 s: the load begins, built at the end of this frame
        Assert.Equal(["0%"], h.LoadingText);
        m.Step(Dt); // the built load shows full bars, then the menu takes over
        // Progress is divided by SceneManager.BuiltProgress, so a load that is built but not yet
        // switched reads 100%.
        Assert.Equal(["0%", "100%"], h.LoadingText);
        Assert.Equal(HolderModel.MenuScreen, m.ActiveScene!.Index);
        Assert.True(game.IsUnloaded);
        Assert.Equal(0, game.Routines.Count);
        Assert.True(h.MUI_P_WRN_Routine!.IsStopped);
        // The scene's end takes the run while it is still in its progress loop, so the click rule
        // and end entry after the loop are never reached.
        Assert.DoesNotContain("pau main button menu<", h.Trace);
        Assert.DoesNotContain("trn p turn complete scroll<", h.Trace);
    }

    [Fact]
    public void A_stopped_run_stops_showing_the_progress_but_its_load_goes_on()
    {
        var (m, h) = HolderModel.Open();
        h.MUI_P_TapOn_Buttons("pau main button menu");
        m.StepFrames(2, Dt);
        // Stops the run after its first progress text. The load belongs to the scene manager and
        // not to the run, so the menu still becomes active within two more frames while the texts
        // stay at "0%".
        h.MUI_P_TapOn_Buttons("mui other");
        m.StepFrames(2, Dt);
        Assert.Equal(["0%"], h.LoadingText);
        Assert.Equal(HolderModel.MenuScreen, m.ActiveScene!.Index);
    }
}
