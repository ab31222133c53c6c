/*
 * Plays taps and actions on a tracing game screen and compares the recorded order of starts,
 * resumptions, ends, clicks and frames with an expected list. A tap runs its key's handler at once
 * up to the first wait; the rest needs frames. The tapped run is then held in a field, and a later
 * tap stops that run but not the runs it nested or handed over to. The country panel, the actions,
 * the warning, the highlight and the turn loop keep runs of their own, which the later tests time,
 * together with the load of the menu scene.
 */
using Sovereign.Engine;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Keys;

/// <summary>The protocol of the game screen's key handlers, played through their real entries on a real scene.</summary>
public class HandlerProtocolTests
{
    private const float Dt = 0.05f;

    // "|" marks the end of each frame in the trace
    private static void Frames(SceneManager m, KeyTraceHolder h, int n)
    {
        // The mark is added after the step, so entries before a "|" come from that frame or from
        // the calls made since the previous mark.
        for (int i = 0; i < n; i++)
        {
            m.Step(Dt);
            h.Trace.Add("|");
        }
    }

    /// <summary>
    /// Writes the held run's name at the moment of the call, which shows whose run the field keeps
    /// after a tap has returned.
    /// </summary>
    private static void Held(KeyTraceHolder h) => h.Trace.Add($"held {h.MUI_P_Routine_Buttons?.Name}");

    /// <summary>
    /// The columns are key, game loaded, sounds on and expected trace. A key of no known prefix,
    /// one too short to have a prefix and an empty one leave no trace. The vie, trn and dat keys
    /// and the two closeups run without a click, and a key with its own sound gets no second one.
    /// Nested keys click for themselves: "mui nested others" gives three clicks, two from the
    /// nested keys and one at its own end.
    /// </summary>
    public static TheoryData<string, bool, bool, string[]> Clicks => new()
    {
        { "zzz other", true, true, [] },
        { "mu", true, true, [] },
        { "", true, true, [] },
        { "mui other", true, true, ["mui other>", "mui other<", "click"] },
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
            ["mui nested others>", "mui other>", "mui other<", "click", "set other>", "set other<",
             "click", "mui nested others<", "click"]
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
        var (_, h) = KeyTraceHolder.Open();
        h.Scene_GameIsLoaded = loaded;
        h.InterfaceSounds = sounds;
        // No frame is stepped after this tap, so whatever the trace holds was done inside the
        // call.
        h.MUI_P_TapOn_Buttons(key);
        Assert.Equal(expected, h.Trace);
        Assert.True(h.MUI_P_Routine_Buttons!.IsDone); // kept after its end
        h.MUI_P_Routine_Buttons.Stop(); // stopping an ended run does nothing
        Assert.False(h.MUI_P_Routine_Buttons.IsStopped);
    }

    /// <summary>
    /// Each row has a name for the failure message, the play and the whole expected trace. A run
    /// that is stopped shows by its missing "&lt;" entry, so a row proves a stop only if it steps
    /// enough frames for the run to have ended.
    /// </summary>
    public static TheoryData<string, Action<SceneManager, KeyTraceHolder>, string[]> Orders => new()
    {
        {
            "a replacing tap while the held run waits for a nested run: the nested run finishes, the held never resumes",
            (m, h) =>
            {
                h.MUI_P_TapOn_Buttons("mui nested");
                Frames(m, h, 1);
                // The nested "eve open/close" is still waiting after one frame. This tap stops
                // "mui nested", so the next frame brings the nested end and its click but no "mui
                // nested: resumed".
                h.MUI_P_TapOn_Buttons("mui other");
                Frames(m, h, 2);
            },
            ["mui nested>", "eve open/close>", "|", "mui other>", "mui other<", "click",
             "eve open/close: shown", "eve open/close<", "click", "|", "|"]
        },
        {
            "a nested run's end resumes its starter in the same frame, after the nested click",
            (m, h) =>
            {
                h.MUI_P_TapOn_Buttons("mui nested");
                // The nested run ends in the second frame and its starter resumes before that
                // frame's "|". The third frame stays empty, which shows that nothing is left over.
                Frames(m, h, 3);
            },
            ["mui nested>", "eve open/close>", "|", "eve open/close: shown", "eve open/close<", "click",
             "mui nested: resumed", "mui nested<", "click", "|", "|"]
        },
        {
            "a nested run started by its starter and then yielded is waited for the same way",
            (m, h) =>
            {
                // Here the starter holds a run already started and yields that, instead of
                // yielding the nested key directly; the trace must have the same shape as in the
                // row above.
                h.MUI_P_TapOn_Buttons("mui nested started");
                Frames(m, h, 3);
            },
            ["mui nested started>", "eve open/close>", "|", "eve open/close: shown", "eve open/close<",
             "click", "mui nested started: resumed", "mui nested started<", "click", "|", "|"]
        },
        {
            "a run that hands over and then waits is the held one: a later tap stops it, not the run it handed over to",
            (m, h) =>
            {
                h.MUI_P_TapOn_Buttons("mui confirm and wait");
                Held(h);
                h.MUI_P_TapOn_Buttons("mui other");
                Frames(m, h, 2);
                // These 40 frames add no marks. They give the stopped run 2 more seconds in which
                // its end would appear in the trace if it were still waiting.
                m.StepFrames(40, Dt);
            },
            ["mui confirm and wait>", "eve open/close>", "held mui confirm and wait", "mui other>", "mui other<",
             "click", "|", "eve open/close: shown", "eve open/close<", "click", "|"]
        },
        {
            "a run that hands over and ends: the handed-over run goes on unheld and sees no later tap",
            (m, h) =>
            {
                h.MUI_P_TapOn_Buttons("mui confirm");
                // The field still names "mui confirm" although that run has ended, so the next tap
                // finds only an ended run to stop and "eve open/close" finishes in the second
                // frame.
                Held(h);
                h.MUI_P_TapOn_Buttons("mui other");
                Frames(m, h, 2);
            },
            ["mui confirm>", "eve open/close>", "sees the panel open", "mui confirm<", "click",
             "held mui confirm", "mui other>", "mui other<", "click", "|",
             "eve open/close: shown", "eve open/close<", "click", "|"]
        },
        {
            "several replacing taps in one stretch: each stops the one before, only the last waiting one goes on",
            (m, h) =>
            {
                // Inside this one stretch "mui other" stops "chp slow", which therefore never
                // ends, and "stk slow" follows an ended run and goes on. The outer run takes the
                // field only when its own tap returns, so the held name is "mui three taps" and
                // not "stk slow".
                h.MUI_P_TapOn_Buttons("mui three taps");
                Held(h);
                Frames(m, h, 3);
            },
            ["mui three taps>", "chp slow>", "mui other>", "mui other<", "click", "stk slow>",
             "mui three taps<", "click", "held mui three taps", "|", "stk slow<", "click", "|", "|"]
        },
        {
            "a replacing tap from a nested run's later stretch stops the held run that waits for it",
            (m, h) =>
            {
                // By the first frame the outer run is held and waits for "chp tap over later". The
                // nested run's tap of "stk slow" then stops the outer run, while the nested run,
                // which is not the held one, still reaches its end and click.
                h.MUI_P_TapOn_Buttons("mui nested taps over");
                Frames(m, h, 3);
            },
            ["mui nested taps over>", "chp tap over later>", "stk slow>", "|", "chp tap over later<",
             "click", "|", "stk slow<", "click", "|"]
        },
        {
            "a replacing tap from a nested run inside its starter's first stretch stops the run held before, not the starter",
            (m, h) =>
            {
                h.MUI_P_TapOn_Buttons("chp slow");
                // During this tap the field still holds "chp slow", because the new run is stored
                // only after its first stretch. The inner tap of "stk slow" therefore stops "chp
                // slow" and the starter survives to resume in the first frame.
                h.MUI_P_TapOn_Buttons("mui nested taps over at once");
                Held(h);
                Frames(m, h, 2);
            },
            ["chp slow>", "mui nested taps over at once>", "chp tap over now>", "stk slow>", "held mui nested taps over at once",
             "chp tap over now<", "click", "mui nested taps over at once: resumed",
             "mui nested taps over at once<", "click", "|", "stk slow<", "click", "|"]
        },
        {
            "a held run that stops the held run stops itself and never goes on; run nested it goes on",
            (m, h) =>
            {
                // Tapped, this key is itself the held run, so its stop hits itself and three
                // frames bring nothing more. Started nested below, it is not in the field: it
                // stops "chp slow" and goes on in the second frame.
                h.MUI_P_TapOn_Buttons("chp stop held");
                Frames(m, h, 3);
                h.MUI_P_TapOn_Buttons("chp slow");
                h.StartHolderRoutine(h.MUI_P_TapOn_Buttons_Nested("chp stop held"), "nested"); // stops "chp slow", the held run
                Frames(m, h, 2);
            },
            ["chp stop held>", "|", "|", "|", "chp slow>", "chp stop held>", "|", "chp stop held: goes on",
             "chp stop held<", "click", "|"]
        },
        {
            "the country panel's tap stops only its own held run",
            (m, h) =>
            {
                h.MUI_P_TapOn_Buttons("chp slow");
                // The country panel keeps its held run in another field, so "ctl other" stops "ctl
                // slow" while "chp slow" ends normally in the second frame.
                h.CRN_P_TapOn_Buttons("ctl slow");
                h.CRN_P_TapOn_Buttons("ctl other");
                Frames(m, h, 2);
            },
            ["chp slow>", "ctl slow>", "ctl other>", "ctl other<", "click", "|", "chp slow<", "click", "|"]
        },
        {
            "exclusive starts replace each other, a parallel start runs on, other modes start nothing",
            (m, h) =>
            {
                h.MUI_P_TapOn_Buttons("mui refresh");
                // "mui refresh" has already started a main bar action exclusively and an events
                // action in parallel. This exclusive start stops the first main bar, so two starts
                // give one "mui refresh main bar<", while the events action runs to its end.
                h.MUI_P_Do_Actions("-", "mui refresh main bar", 0, 0);
                h.MUI_P_Do_Actions("", "mui refresh main bar", 0, 0);
                h.MUI_P_Do_Actions("x", "mui refresh main bar", 0, 0);
                Frames(m, h, 3);
            },
            ["mui refresh>", "mui refresh main bar>", "mui refresh events>", "mui refresh<", "click",
             "mui refresh main bar>", "mui refresh main bar<", "|", "mui refresh events<", "|", "|"]
        },
        {
            "a nested action is waited for and not stopped by an exclusive start",
            (m, h) =>
            {
                h.MUI_P_TapOn_Buttons("mui refresh nested");
                h.MUI_P_Do_Actions("-", "mui refresh events", 0, 0);
                // Stops the events action started by the line above, not the one "mui refresh
                // nested" waits for. That is why two "mui refresh events>" entries are followed by
                // a single "<", after which the nesting key resumes.
                h.MUI_P_Do_Actions("-", "mui refresh main bar", 0, 0);
                Frames(m, h, 3);
            },
            ["mui refresh nested>", "mui refresh events>", "mui refresh events>", "mui refresh main bar>",
             "mui refresh main bar<", "|", "mui refresh events<", "mui refresh nested: resumed",
             "mui refresh nested<", "click", "|", "|"]
        },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Order_of_work(string name, Action<SceneManager, KeyTraceHolder> play, string[] expected)
    {
        var (m, h) = KeyTraceHolder.Open();
        // The play only records; the trace is judged once it is complete, and a failure prints
        // both sequences whole.
        play(m, h);
        Assert.True(expected.SequenceEqual(h.Trace),
            $"{name}\nexpected: {string.Join(", ", expected)}\nactual:   {string.Join(", ", h.Trace)}");
    }

    [Fact]
    public void A_new_warning_restarts_the_banner_timer_and_a_closed_banner_stays_closed()
    {
        var (m, h) = KeyTraceHolder.Open();
        // Closing a banner that is not shown must leave it hidden with an empty text, not open it.
        h.MUI_P_TapOn_Buttons("mui wrn");
        Assert.False(h.MUI_P_WRN_Shown);
        Assert.Equal("", h.MUI_P_WRN_TXT!.Text);

        h.Warn("first");
        m.StepFrames(10, 0.1f);
        h.Warn("second");
        // The banner lasts 4.4 s. Had the second warning kept the first one's timer, it would have
        // vanished 3.4 s after it was given, well before this check.
        m.StepFrames(43, 0.1f); // 5.3 s after the first, 4.3 s after the second
        Assert.True(h.MUI_P_WRN_Shown);
        Assert.Equal("second", h.MUI_P_WRN_TXT!.Text);
        // This step brings the second warning to 4.4 s, its full time.
        m.Step(0.1f);
        Assert.False(h.MUI_P_WRN_Shown);
        Assert.Equal("", h.MUI_P_WRN_TXT!.Text);

        // a banner closed by its key: the stopped timer never hides a later warning early
        h.Warn("third");
        m.StepFrames(10, 0.1f);
        h.MUI_P_TapOn_Buttons("mui wrn");
        Assert.False(h.MUI_P_WRN_Shown);
        h.Warn("fourth");
        m.StepFrames(40, 0.1f); // past the third's 4.4 s
        Assert.Equal("fourth", h.MUI_P_WRN_TXT!.Text);
        // 4.0 s and 0.4 s make the fourth warning's own 4.4 s.
        m.StepFrames(4, 0.1f);
        Assert.Equal("", h.MUI_P_WRN_TXT!.Text);
    }

    [Fact]
    public void A_second_highlight_restores_the_first_texts_at_once_and_flashes_for_its_own_tenth()
    {
        var (m, h) = KeyTraceHolder.Open();
        Label gold = new(), recruits = new(), armies = new();
        (Color, Color, Color) Colors() => (gold.Color, recruits.Color, armies.Color);
        var white = Color.White;
        Color red = new(1, 0, 0, 1), green = new(0, 1, 0, 1);

        h.MUI_P_Do_Highlight(gold, recruits, red);
        m.Step(Dt);
        // At 0.05 s the first highlight is still running. Starting another must turn gold and
        // recruits white within the call, or the stopped run would leave them red. The second
        // label may be null.
        h.MUI_P_Do_Highlight(armies, null, green);
        Assert.Equal((white, white, green), Colors());
        m.Step(Dt);
        Assert.Equal(green, armies.Color); // the first highlight's tenth is over, not the second's
        // The second highlight began at 0.05 s, so it ends in this frame, at 0.15 s.
        m.Step(Dt);
        Assert.Equal(white, armies.Color);
        Assert.True(h.TXT_Change_Routine!.IsDone);

        h.MUI_P_Do_Highlight(gold, null, red); // restoring the ended highlight's text changes nothing
        Assert.Equal((red, white), (gold.Color, armies.Color));
    }

    [Fact]
    public void The_turn_loop_waits_the_shared_hundredth_beside_the_button_runs()
    {
        var (m, h) = KeyTraceHolder.Open();
        h.TRN_P_Start(3);
        h.MUI_P_TapOn_Buttons("mui nested");
        Assert.Equal(1, h.TurnSteps);
        // One frame of 1/120 s is about 0.0083 s, less than a hundredth, so it takes two to pass
        // the wait and reach step 2.
        m.StepFrames(2, 1f / 120); // 0.0167 s: the first hundredth is over
        Assert.Equal(2, h.TurnSteps);
        h.MUI_P_TapOn_Buttons("mui other"); // stops the held run only
        m.StepFrames(4, 1f / 120);
        Assert.Equal(3, h.TurnSteps);
        Assert.True(h.TRN_P_Routine!.IsDone);
        Assert.False(h.TRN_P_Routine.IsStopped);
        Assert.DoesNotContain("mui nested: resumed", h.Trace);
    }

    [Fact]
    public void Leaving_for_the_menu_shows_progress_over_0_9_and_ends_every_run_of_the_screen()
    {
        var (m, h) = KeyTraceHolder.Open();
        // Kept before the load, since the active scene is another one afterwards and the old one
        // must still be checked.
        var game = m.ActiveScene!;
        h.Warn("note");
        // A parallel action long enough to be still running when the scene is unloaded, so that
        // its missing end below means it was cut off.
        h.MUI_P_Do_Actions("+", "trn p turn complete scroll", 1000, 0);
        h.MUI_P_TapOn_Buttons("pau main button menu");
        m.StepFrames(2, Dt); // 0.1 s: the load begins, built at the end of this frame
        Assert.Equal(["0%"], h.LoadingText);
        m.Step(Dt); // the built load shows full bars, then the menu takes over
        Assert.Equal(["0%", "100%"], h.LoadingText);
        Assert.Equal(KeyTraceHolder.MenuScreen, m.ActiveScene!.Index);
        Assert.True(game.IsUnloaded);
        Assert.Equal(0, game.Routines.Count);
        // Only 0.15 s have passed, so the warning's timer cannot have run out: the unloading
        // stopped it.
        Assert.True(h.MUI_P_WRN_Routine!.IsStopped);
        Assert.DoesNotContain("pau main button menu<", h.Trace);
        Assert.DoesNotContain("trn p turn complete scroll<", h.Trace);
    }

    [Fact]
    public void A_stopped_run_stops_showing_the_progress_but_its_load_goes_on()
    {
        var (m, h) = KeyTraceHolder.Open();
        h.MUI_P_TapOn_Buttons("pau main button menu");
        m.StepFrames(2, Dt);
        // The load has begun by now. The tap stops the run that writes the percentage, so "100%"
        // never appears, yet the menu still becomes the active scene.
        h.MUI_P_TapOn_Buttons("mui other");
        m.StepFrames(2, Dt);
        Assert.Equal(["0%"], h.LoadingText);
        Assert.Equal(KeyTraceHolder.MenuScreen, m.ActiveScene!.Index);
    }
}
