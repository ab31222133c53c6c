using Sovereign.Engine.Input;

namespace Sovereign.Game.Tests.Tutorial;

/// <summary>The tutorial game played as a player plays it, by taps in the window: from the load's first step to the
/// last at the centres of the marks and continue buttons, and taps elsewhere that do nothing.</summary>
public class TutorialPlayTests
{
    [Fact]
    [Trait("Length", "long")]   // the whole tutorial
    public void The_whole_tutorial_is_played_from_the_first_step_to_the_last_by_taps_at_the_centres_of_its_marks()
    {
        using var w = new TutorialWorld();
        Assert.True(w.H.Game_Is_Tutorial);
        Assert.Equal(1, w.Step);
        Assert.Equal(TutorialWorld.Netherlands, w.H.Scene_Country_Currenting_ID);
        var h = w.H;
        var nl = h.Ctrs_Classes[TutorialWorld.Netherlands]!;
        bool regionPanelClosed() => h.CH_P_Main is not { ActiveSelf: true };
        // what the game shows when the script reaches a step: the story the tutorial tells, carried out by the taps
        (int Step, string What, Func<bool> Holds)[] story =
        [
            (12, "the barrack added in Amsterdam", () => h.LandReg_Classes[70]!.HasBarracks),
            (26, "the region panel closed by its close button", regionPanelClosed),
            (40, "the army's panel closed by its close button", regionPanelClosed),
            (68, "the alliance and the pact with Austria", () => nl.Octrs_Has_Alliance[TutorialWorld.Austria] && nl.Octrs_Has_Pact[TutorialWorld.Austria]),
            (76, "the army moved to Rotterdam", () => h.LRegs_Army_GOB[71]!.ActiveSelf && !h.LRegs_Army_GOB[70]!.ActiveSelf),
            (88, "the build list closed by the close button, then the region panel by the step's own key", regionPanelClosed),
            (90, "an army hired in Leeuwarden", () => h.LRegs_Army_GOB[69]!.ActiveSelf),
            (91, "the region panel closed again", regionPanelClosed),
            (97, "the war with Belgium", () => nl.Octrs_Has_War[TutorialWorld.Belgium]),
            (106, "Gent occupied", () => h.LandReg_Occupant_Current[2] == TutorialWorld.Netherlands),
            (125, "Namur occupied from the air", () => h.LandReg_Occupant_Current[1] == TutorialWorld.Netherlands),
            (132, "Belgium capitulated, its regions the Netherlands'", () => !h.Ctrs_isAlive[TutorialWorld.Belgium]
                && h.LandReg_Owner_Currenting[1] == TutorialWorld.Netherlands && h.LandReg_Owner_Currenting[2] == TutorialWorld.Netherlands),
            (137, "the healed army's panel closed", regionPanelClosed),
            (146, "divisions at sea off the Netherlands", () => h.SRegs_Army_GOB[87]!.ActiveSelf),
        ];
        foreach (var (step, what, holds) in story)
        {
            w.Go_To(step);
            Assert.True(holds(), $"step {step}: {what}");
        }
        w.Go_To(TutorialScript.Steps);
        Assert.Equal("149 / 149", w.T.Currenting_Step!.Text);
        // the last mark lies on the accept button of the question that the pause panel's menu button asks
        var last = w.Mark_To_Tap(TutorialScript.Steps);
        Assert.Equal("Hint_GOB_EVE_button_a", last.Hint.Name);
        Assert.True(w.H.EVE_P_Main is { ActiveSelf: true });
        // no step ever needed the way on that stands in for a control the step cannot show
        Assert.Null(w.Way_On_Shown_At);
        w.Tap(w.When_On_Top(last.GameObject, TutorialScript.Steps));
        w.Frames(5);
        Assert.True(w.In_Menu);
        // past the last step the script stands still
        w.T.TabOn_HintButton();
        Assert.Equal(TutorialScript.Steps, w.Step);
    }

    [Fact]
    public void Only_the_allowed_target_of_a_step_counts_and_a_tap_anywhere_in_its_mark_taps_it()
    {
        using var w = new TutorialWorld();
        w.Go_To(6);
        Assert.Equal(70, w.T.TUT_ID_Of_Allowed_Land);
        int selected = w.H.Scene_Region_Selected_A_ID_Currenting;

        // another of the player's regions, a Belgian one, the army standing in the allowed region and a sea region,
        // tapped on the map itself
        w.Tap_Land(69);
        w.Tap_Land(2);
        w.Tap_Object(w.H.LRegs_Army_GOB[70]!, ClickOnScr.LandArmy, 70);
        w.Tap_Object(w.Sea_Object(87), ClickOnScr.SeaRegion, 87);
        w.Frames(3);
        Assert.Equal(6, w.Step);
        Assert.Equal(selected, w.H.Scene_Region_Selected_A_ID_Currenting);
        Assert.False(w.H.CH_P_Main is { ActiveSelf: true });
        Assert.False(w.T.PAN_Top_Butt!.ActiveInHierarchy || w.T.PAN_Bottom_Butt!.ActiveInHierarchy);

        // the mark lies over the army standing in Amsterdam: a tap near its corner, on the army, taps the region, runs
        // the next step before it opens the region panel, whose marks are then up
        var mark = w.Mark_To_Tap(6);
        var r = mark.GameObject.GetComponent<Engine.UI.UIRect>()!.WorldRect;
        w.Tap(new System.Numerics.Vector2(r.X + 3, r.Y + r.Height - 3));
        w.Frames(10);
        Assert.Equal(7, w.Step);
        Assert.Equal(70, w.H.Scene_Region_Selected_A_ID_Currenting);
        Assert.Equal("Hint_GOB_CHP_entirePanel", w.T.Hint_Marks.Single().Hint.Name);
    }

    [Fact]
    public void During_a_step_only_its_marked_control_acts_and_the_keyboard_waits()
    {
        using var w = new TutorialWorld();
        w.Go_To(18);
        var h = w.H;
        var nl = TutorialWorld.Netherlands;
        float gold = h._Data.Ctrs_Float_Variables[nl][0];
        var marked = w.Mark_To_Tap(18).Control!.GameObject;
        var other = h.CH_P_M_BuildBuildings_OUTs.Select(o => o?.GameObject).First(o => o is { ActiveInHierarchy: true } && o != marked)!;

        // another building of the list, the region panel's close button, the shade behind the list, and Esc: each
        // would build or close the list
        w.Tap(TutorialWorld.Centre(other));
        w.Tap(TutorialWorld.Centre(h.CH_P_Button_Close_GOB!));
        w.Tap(new System.Numerics.Vector2(60, 660));
        w.Press(InputKey.Escape);
        w.Frames(5);
        Assert.Equal(18, w.Step);
        Assert.Equal(gold, h._Data.Ctrs_Float_Variables[nl][0]);
        Assert.True(h.CH_P_M_BuildBuildings_Main is { ActiveInHierarchy: true });

        // the marked building is built and the script goes on
        w.Take_Step();
        Assert.Equal(19, w.Step);
        Assert.True(h._Data.Ctrs_Float_Variables[nl][0] < gold);

        // in a map step the map still takes its taps and the controls do not: the end-turn button does nothing, the
        // army's own place runs the step
        w.Go_To(26);
        w.Tap(TutorialWorld.Centre(h.Scene!.Root.GetComponentsInChildren<Engine.UI.Button>().First(b => b.Key == "mui open trn p" && b.GameObject.ActiveInHierarchy).GameObject));
        w.Frames(5);
        Assert.Equal(26, w.Step);
        Assert.False(h.EVE_P_Main is { ActiveSelf: true } || h.TRN_P_Main_IsShown);
        w.Tap(w.Screen_Of(h.LRegs_Army_GOB[70]!.Transform.Position));
        w.Frames(5);
        Assert.Equal(27, w.Step);
    }

    [Fact]
    [Trait("Length", "long")]   // most of the tutorial
    public void Steps_93_and_99_show_their_mark_with_its_control_and_no_way_on_while_slow_frames_bring_it()
    {
        using var w = new TutorialWorld();
        foreach (var (step, key) in new[] { (93, "dio add an offer"), (99, "act open/close") })
        {
            w.Go_To(step - 1);
            w.Tap(w.When_On_Top(w.Mark_To_Tap(step - 1).GameObject, step - 1));
            Assert.Equal(step, w.Step);
            // frames as slow as a loaded machine's: the negotiations slide in, the turn runs, over many of them
            var buttons = w.H.Scene!.Root.GetComponentsInChildren<Engine.UI.Button>(includeInactive: true).Where(b => b.Key == key).ToList();
            int frames = 0;
            while (!buttons.Any(b => b.GameObject.ActiveInHierarchy) && frames++ < 100)
            {
                w.World.Scenes.StepFrames(1, 0.2f);
                Assert.False(w.T.PAN_Counter_Butt!.ActiveSelf, $"step {step} offers its way on while its control is on its way");
            }
            Assert.True(frames > 1, $"step {step}: its control came at once");
            w.World.Scenes.StepFrames(1, 0.2f);
            Assert.True(w.T.Hint_Marks.Single().IsTappable, $"step {step} does not show its mark with its control");
        }
    }

    [Fact]
    public void A_tap_on_the_mark_of_a_step_carries_out_the_marked_control_and_runs_the_next_step()
    {
        using var w = new TutorialWorld();
        // step 1 marks the close button of the action menu that announces the loaded game
        var mark = w.Mark_To_Tap(1);
        Assert.True(w.H.ACT_P_Main is { ActiveSelf: true });
        w.Tap(w.When_On_Top(mark.GameObject, 1));
        w.Frames(20);
        Assert.Equal(2, w.Step);
        Assert.False(w.H.ACT_P_Main is { ActiveSelf: true });

        // a step advanced by its continue button: a tap on its mark does nothing, its button goes on
        Assert.False(w.T.Hint_Marks.Single().IsTappable);
        w.Tap(TutorialWorld.Centre(w.T.Hint_Marks.Single().GameObject));
        Assert.Equal(2, w.Step);
        w.Take_Step();
        Assert.Equal(3, w.Step);
    }

    [Fact]
    public void A_step_whose_control_is_not_on_screen_offers_its_way_on_after_a_moment_and_never_waits_for_ever()
    {
        using var w = new TutorialWorld();
        w.Go_To(9);
        // the control of step 9 is shown: no way on is offered
        w.Frames(30);
        Assert.False(w.T.PAN_Counter_Butt!.ActiveSelf);

        // its control gone (the panel closed behind the tutorial's back), the step offers the way on
        w.H.CH_P_Main!.SetActive(false);
        w.Frames(3);
        Assert.False(w.T.PAN_Counter_Butt.ActiveSelf);
        w.Frames(20);
        Assert.True(w.T.PAN_Counter_Butt.ActiveSelf);
        w.Way_On(9);
        Assert.Equal(10, w.Step);
        Assert.False(w.T.PAN_Counter_Butt.ActiveSelf);
    }

    [Fact]
    public void In_a_game_that_is_no_tutorial_the_script_does_not_start_and_map_taps_are_handled_as_usual()
    {
        using var w = new TutorialWorld(tutorial: false);
        Assert.False(w.H.Game_Is_Tutorial);
        Assert.Equal(0, w.Step);
        w.T.ManualStart();
        w.T.TabOn_HintButton();
        Assert.Equal(0, w.Step);
        // the tutorial's panels and marks are dropped with the load
        Assert.True(w.T.PAN_Top_GOB!.IsDestroyed && w.T.Hint_Layer!.GameObject.IsDestroyed);
    }
}
