namespace Sovereign.Game.Tests.Tutorial;

/// <summary>The tutorial game played as a player plays it: from the load's first step to the last, by the taps each
/// step allows, and taps elsewhere that do nothing.</summary>
public class TutorialPlayTests
{
    [Fact]
    [Trait("Length", "long")]   // the whole tutorial
    public void The_whole_tutorial_is_played_from_the_first_step_to_the_last_by_the_taps_each_step_allows()
    {
        using var w = new TutorialWorld();
        Assert.True(w.H.Game_Is_Tutorial);
        Assert.Equal(1, w.Step);
        Assert.Equal(TutorialWorld.Netherlands, w.H.Scene_Country_Currenting_ID);
        var h = w.H;
        var nl = h.Ctrs_Classes[TutorialWorld.Netherlands]!;
        // what the game shows when the script reaches a step: the story the tutorial tells, carried out by the taps
        (int Step, string What, Func<bool> Holds)[] story =
        [
            (12, "the barrack added in Amsterdam", () => h.LandReg_Classes[70]!.HasBarracks),
            (68, "the alliance and the pact with Austria", () => nl.Octrs_Has_Alliance[TutorialWorld.Austria] && nl.Octrs_Has_Pact[TutorialWorld.Austria]),
            (76, "the army moved to Rotterdam", () => h.LRegs_Army_GOB[71]!.ActiveSelf && !h.LRegs_Army_GOB[70]!.ActiveSelf),
            (90, "an army hired in Leeuwarden", () => h.LRegs_Army_GOB[69]!.ActiveSelf),
            (97, "the war with Belgium", () => nl.Octrs_Has_War[TutorialWorld.Belgium]),
            (106, "Gent occupied", () => h.LandReg_Occupant_Current[2] == TutorialWorld.Netherlands),
            (125, "Namur occupied from the air", () => h.LandReg_Occupant_Current[1] == TutorialWorld.Netherlands),
            (132, "Belgium capitulated, its regions the Netherlands'", () => !h.Ctrs_isAlive[TutorialWorld.Belgium]
                && h.LandReg_Owner_Currenting[1] == TutorialWorld.Netherlands && h.LandReg_Owner_Currenting[2] == TutorialWorld.Netherlands),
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
        var last = w.T.Hint_Marks.Single();
        Assert.Equal("Hint_GOB_EVE_button_a", last.Hint.Name);
        Assert.True(last.IsTappable && w.H.EVE_P_Main is { ActiveSelf: true });
        last.OnPointerClick(default);
        w.Frames(5);
        Assert.True(w.In_Menu);
        // past the last step the script stands still
        w.T.TabOn_HintButton();
        Assert.Equal(TutorialScript.Steps, w.Step);
    }

    [Fact]
    public void Only_the_allowed_target_of_a_step_counts_and_a_tap_elsewhere_does_nothing()
    {
        using var w = new TutorialWorld();
        w.Go_To(6);
        Assert.Equal(70, w.T.TUT_ID_Of_Allowed_Land);
        int selected = w.H.Scene_Region_Selected_A_ID_Currenting;

        // another of the player's regions, a Belgian one and the army standing in the allowed region
        w.Tap_Land(69);
        w.Tap_Land(2);
        w.Tap_Object(w.H.LRegs_Army_GOB[70]!, ClickOnScr.LandArmy, 70);
        w.Tap_Object(w.Sea_Object(87), ClickOnScr.SeaRegion, 87);
        w.Frames(3);
        Assert.Equal(6, w.Step);
        Assert.Equal(selected, w.H.Scene_Region_Selected_A_ID_Currenting);
        Assert.False(w.H.CH_P_Main is { ActiveSelf: true });

        // the continue buttons are hidden and a mark of a map step is no control to tap
        Assert.False(w.T.PAN_Top_Butt!.ActiveInHierarchy || w.T.PAN_Bottom_Butt!.ActiveInHierarchy);
        w.T.TUT_Do_Tap_Mark(w.T.Hint_Marks.Single());
        Assert.Equal(6, w.Step);

        // the allowed region runs the next step before it opens the region panel, whose marks are then up
        w.Tap_Land(70);
        w.Frames(10);
        Assert.Equal(7, w.Step);
        Assert.Equal(70, w.H.Scene_Region_Selected_A_ID_Currenting);
        Assert.Equal("Hint_GOB_CHP_entirePanel", w.T.Hint_Marks.Single().Hint.Name);
    }

    [Fact]
    public void A_tap_on_the_mark_of_a_step_carries_out_the_marked_control_and_runs_the_next_step()
    {
        using var w = new TutorialWorld();
        // step 1 marks the close button of the action menu that announces the loaded game
        var mark = w.T.Hint_Marks.Single();
        Assert.True(mark.IsTappable);
        Assert.True(w.H.ACT_P_Main is { ActiveSelf: true });
        mark.OnPointerClick(default);
        w.Frames(20);
        Assert.Equal(2, w.Step);
        Assert.False(w.H.ACT_P_Main is { ActiveSelf: true });

        // a step advanced by its continue button: its mark cannot be tapped, its button can
        Assert.False(w.T.Hint_Marks.Single().IsTappable);
        w.T.TUT_Do_Tap_Mark(w.T.Hint_Marks.Single());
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
