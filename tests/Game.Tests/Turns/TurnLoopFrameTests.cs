/*
 * Checks the turn loop one frame at a time, since its waits, the buttons pressed while it runs and
 * the pause of the automatic save show only between frames. Each test builds a small world, sets
 * the current country, and hands both to Start, which puts the loop on the runner. The test then
 * steps the runner itself, or lets FramesUntilDone step it to the end and count. Flags such as
 * skip and stop are changed between steps, as a button handler would do while the loop is
 * suspended.
 */
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.Routines;
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.Turns;

/// <summary>The turn loop frame by frame, as the turn panel starts it beside the button handlers: its waits, the skip
/// and stop buttons, the frame it always gives at a wrap, the automatic save and the marks shown at the stop.</summary>
public sealed class TurnLoopFrameTests : IDisposable
{
    private const float Dt = 1f / 60;
    private readonly RoutineRunner _frames = new("turn loop") { ThrowOnError = true };
    /// <summary>
    /// xUnit makes a new instance for each test, so the random name gives each its own folder and
    /// tests running side by side cannot see each other's slot 0.
    /// </summary>
    private readonly string _saves = Path.Combine(Path.GetTempPath(), "sovereign-turns-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Tests that never save leave no folder, and deleting a missing one would throw.
        if (Directory.Exists(_saves)) Directory.Delete(_saves, recursive: true);
    }

    /// <summary>What the turn panel's opening does: the flags cleared, the initiator named, the loop started as the
    /// main action routine after the current country.</summary>
    private Routine Start(GamePlayScr h, bool skipped = false)
    {
        // The current country must be set before this call: it is read below both as the initiator
        // and as the country the loop starts after.
        h.TRN_P_Turn_Stopped = false;
        h.TRN_P_Turn_Skipped = skipped;
        h.TRN_P_WhoIs_Initsiator = h.Scene_Country_Currenting_ID;
        return _frames.Start(h.MUI_P_Do_Actions_Nested(GamePlayScr.TRN_P_Action_TurnComplete, h.Scene_Country_Currenting_ID, 0));
    }

    /// <summary>
    /// Counts the frames from this call on, not from the start of the loop, so steps taken earlier
    /// are left out. A loop that is already done gives 0, and the limit turns an endless loop into
    /// a failure.
    /// </summary>
    private int FramesUntilDone(Routine loop, int most = 1000)
    {
        int frames = 0;
        while (!loop.IsDone && frames < most)
        {
            _frames.Step(Dt);
            frames++;
        }
        Assert.True(loop.IsDone, "the loop never stopped");
        return frames;
    }

    [Fact]
    public void A_watched_game_skipped_gives_one_frame_to_every_turn_and_halts_once_stop_is_pressed()
    {
        var h = TurnWorld.Make();
        h.Scene_GameMode_ID = 1;
        h.Scene_Country_Currenting_ID = 1;
        int turn = h.Scene_Turn_ID;
        var loop = Start(h, skipped: true);

        // Each step plays a whole round of the four living countries: turn 10 becomes 11 after the
        // first frame and 15 after the fifth.
        for (int f = 1; f <= 5; f++)
        {
            _frames.Step(Dt);
            Assert.Equal(turn + f, h.Scene_Turn_ID);
        }
        Assert.False(loop.IsDone);

        // Stop takes effect after one more wrap: turn 15 becomes 16 and the loop halts at country
        // 0, the first of the new turn.
        h.TRN_P_Turn_Stopped = true;
        _frames.Step(Dt);

        Assert.True(loop.IsDone);
        Assert.Equal(turn + 6, h.Scene_Turn_ID);
        Assert.Equal(0, h.Scene_Country_Currenting_ID);
    }

    [Fact]
    public void The_computer_turns_wait_between_their_steps_until_skip_is_pressed()
    {
        var slow = TurnWorld.Make().Players(1);
        slow.Scene_Country_Currenting_ID = 1;
        // three computer countries at peace: a frame for the panel, a wait after the diplomacy and one after the hiring
        Assert.InRange(FramesUntilDone(Start(slow)), 3 * 3, 30);

        var skipped = TurnWorld.Make().Players(1);
        skipped.Scene_Country_Currenting_ID = 1;
        var loop = Start(skipped);
        _frames.Step(Dt);
        _frames.Step(Dt);
        Assert.False(loop.IsDone);
        // Set while the loop is suspended in a computer turn, which shows that the flag is read as
        // the loop runs and not just at its start.
        skipped.TRN_P_Turn_Skipped = true;
        // at most the wait under way and the frame of the wrap
        Assert.InRange(FramesUntilDone(loop), 1, 2);
        Assert.Equal(slow.Scene_Turn_ID, skipped.Scene_Turn_ID);
    }

    [Fact]
    public void The_automatic_save_pauses_under_its_banner_even_when_skipped_and_writes_slot_0_with_its_summary()
    {
        var h = TurnWorld.Make().Players(1).Autosave(_saves);
        h.Scene_Country_Currenting_ID = 1;
        // Any slot but 0 will do, so that the change to slot 0 can be seen at the end.
        h.Scene_Slot_ID = 3;
        h.Scene_Map_ID = 2;
        h.MUI_P_MainPanel_Wait = SmallHolder.Hidden("wait curtain");
        h.MUI_P_WRN_GOB = SmallHolder.Hidden("banner");
        h.MUI_P_WRN_TXT = new GameObject("banner text").AddComponent<Engine.UI.Label>();
        h._LanguageScr.Language_Do_Set("EN");
        var loop = Start(h, skipped: true);

        _frames.Step(Dt);
        Assert.False(loop.IsDone);
        Assert.True(h.MUI_P_WRN_GOB.ActiveSelf);
        Assert.True(h.MUI_P_MainPanel_Wait.ActiveSelf);
        Assert.StartsWith("Autosaving", h.MUI_P_WRN_TXT.Text);
        Assert.False(File.Exists(h.Data_Do_Return_Path_Of_Slot(0)));

        // a tenth of a second
        Assert.Equal(6, FramesUntilDone(loop));
        Assert.True(File.Exists(h.Data_Do_Return_Path_Of_Slot(0)));
        Assert.Equal(0, h.Scene_Slot_ID);
        Assert.False(h.MUI_P_WRN_GOB.ActiveSelf);
        Assert.False(h.MUI_P_MainPanel_Wait.ActiveSelf);
        Assert.Equal("", h.MUI_P_WRN_TXT.Text);
        var prefs = h.Map_Preferences_Override!;
        // The flag is 101 because the world gives country c the flag 100 + c.
        Assert.Equal((1, 101, h.Scene_Turn_ID, 2, GameInfo.BundleCode),
            (prefs.GetInt("DAT_P_Slot_Country_0"), prefs.GetInt("DAT_P_Slot_Flag_ID_0"), prefs.GetInt("DAT_P_Slot_Turn_0"),
             prefs.GetInt("DAT_P_Slot_Map_0"), prefs.GetInt("DAT_P_Slot_Bundle_0")));
        Assert.Equal(h.Ctrs_Colors[1].ToRgbaString(), prefs.GetString("DAT_P_Slot_Color_0"));
    }

    [Fact]
    public void With_the_automatic_save_off_the_stop_writes_nothing()
    {
        var h = TurnWorld.Make().Players(1).Autosave(_saves);
        // The shown mark is the switch of the automatic save, so hiding it turns saving off.
        h.SET_P_Other_MRKs[0]!.SetActive(false);
        h.Scene_Country_Currenting_ID = 1;
        h.Scene_Slot_ID = 3;

        // The one frame is that of the wrap; a save would add its 6 frames of pause.
        Assert.Equal(1, FramesUntilDone(Start(h, skipped: true)));

        Assert.Equal(3, h.Scene_Slot_ID);
        Assert.False(File.Exists(h.Data_Do_Return_Path_Of_Slot(0)));
        Assert.False(h.Map_Preferences_Override!.HasKey("DAT_P_Slot_Country_0"));
    }

    [Fact]
    public void At_the_stop_the_armies_of_the_player_that_can_move_show_their_mark_in_the_colour_of_their_command()
    {
        var h = TurnWorld.Make().Players(1);
        h.Scene_Country_Currenting_ID = 1;
        // The land marks start shown and sea mark 0 starts hidden, so the stop has to both hide
        // and show marks to pass.
        h.LRegs_ArmyMvp = Enumerable.Range(0, 8).Select(r => new GameObject("mark " + r)).ToArray();
        h.LRegs_ArmyMvpIco = h.LRegs_ArmyMvp.Select(m => m!.AddComponent<SpriteRenderer>()).ToArray();
        h.SRegs_ArmyMvp = [SmallHolder.Hidden("sea mark 0"), new GameObject("sea mark 1")];
        h.SRegs_ArmyMvpIco = h.SRegs_ArmyMvp.Select(m => m!.AddComponent<SpriteRenderer>()).ToArray();
        // Raised with no move points: the upkeep of country 1 before the stop gives them back, and
        // the marks must be set after it.
        TestArmies.Raise(h, land: true, 1, 2, movePoints: 0, [Div.A0]);
        h.LandArmy_AIMode[2] = 2;
        TestArmies.Raise(h, land: false, 1, 0, movePoints: 0, [Div.A0]);
        // This army can move but belongs to country 0, so region 1 must stay unmarked.
        TestArmies.Raise(h, land: true, 0, 1, movePoints: 1, [Div.A0]);

        FramesUntilDone(Start(h, skipped: true));

        Assert.Equal("00100000", string.Concat(h.LRegs_ArmyMvp.Select(m => m!.ActiveSelf ? '1' : '0')));
        Assert.Equal(h.Col_ArmyAIModes[2], h.LRegs_ArmyMvpIco[2]!.Color);
        Assert.Equal((true, false), (h.SRegs_ArmyMvp[0]!.ActiveSelf, h.SRegs_ArmyMvp[1]!.ActiveSelf));
    }
}
