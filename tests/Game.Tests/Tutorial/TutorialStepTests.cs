namespace Sovereign.Game.Tests.Tutorial;

/// <summary>The script's rows as the screen carries them out: panels, texts, marks, targets, the counter.</summary>
public class TutorialStepTests
{
    /// <summary>Rows of the script: step, panels, hint objects, land, army, sea, what runs the next step.</summary>
    public static TheoryData<int, string, string, int, int, int, TutorialAdvance> Rows => new()
    {
        { 1, "", "Hint_GOB_ACT_P_M3_close", -1, -1, -1, TutorialAdvance.Hint },
        { 2, "D B+ BF", "Hint_GOB_Resources_Major_Flag", -1, -1, -1, TutorialAdvance.Button },
        { 6, "b", "Hint_GOB_Region_Amsterdam", 70, -1, -1, TutorialAdvance.Map },
        { 22, "T+", "Hint_GOB_CHP_single_Upgrade_Building_All[0] Hint_GOB_CHP_single_Upgrade_Building_All[1] Hint_GOB_CHP_single_Upgrade_Building_All[2]", -1, -1, -1, TutorialAdvance.Button },
        { 26, "b", "Hint_GOB_Army_Amsterdam", -1, 70, -1, TutorialAdvance.Map },
        { 28, "T+ TI", "Hint_GOB_CHP_mtb_move_hint Hint_GOB_CHP_mtb_heal_hint Hint_GOB_CHP_mtb_delete_hint", -1, -1, -1, TutorialAdvance.Button },
        { 40, "B+", "", -1, -1, -1, TutorialAdvance.Button },
        { 60, "D t", "Hint_GOB_CRN_DIL_butts_hints[2]", -1, -1, -1, TutorialAdvance.Hint },
        { 76, "b", "Hint_GOB_Region_Downsterdam", 71, -1, -1, TutorialAdvance.Map },
        { 88, "b", "Hint_GOB_Region_Upsterdam", 69, -1, -1, TutorialAdvance.Map },
        { 113, "D T", "Hint_GOB_CHP_Big_Upgrade_One", -1, -1, -1, TutorialAdvance.Hint },
        { 133, "b", "Hint_GOB_Army_DownBelgium", -1, 1, -1, TutorialAdvance.Map },
        { 137, "B", "Hint_GOB_Region_UpBelgium", 2, -1, -1, TutorialAdvance.Map },
        { 145, "", "Hint_GOB_Sea_87", -1, -1, 87, TutorialAdvance.Map },
        { 149, "", "Hint_GOB_EVE_button_a", -1, -1, -1, TutorialAdvance.Hint },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_of_the_script_reads_as_written(int step, string panels, string hints, int land, int army, int sea, TutorialAdvance advance)
    {
        var row = TutorialScript.Row(step);
        Assert.Equal(panels, string.Join(' ', row.Panels));
        Assert.Equal(hints, string.Join(' ', row.Hints));
        Assert.Equal((land, army, sea, advance), (row.Land, row.Army, row.Sea, row.Advance));
    }

    [Fact]
    public void The_repeated_rows_are_alike_and_every_hint_object_of_the_script_has_a_place()
    {
        static string Body(int s) { var r = TutorialScript.Row(s); return $"{string.Join(' ', r.Panels)}|{string.Join(' ', r.Hints)}|{r.Land}|{r.Army}|{r.Sea}|{r.Press}|{r.Advance}"; }
        Assert.Equal(Body(32), Body(34));
        Assert.Equal(Body(32), Body(72));
        Assert.Equal(Body(105), Body(124));
        var unknown = Enumerable.Range(1, TutorialScript.Steps).SelectMany(s => TutorialScript.Row(s).Hints).Select(h => h.Name).Distinct()
            .Where(n => !TutorialHints.Knows(n)).ToList();
        Assert.Empty(unknown);
        // the presses: the Austrian and Belgian entries of the list, the offers of alliance, pact, war and capitulation
        var presses = Enumerable.Range(1, TutorialScript.Steps).Where(s => TutorialScript.Row(s).Press is { MainPanel: false })
            .Select(s => (s, TutorialScript.Row(s).Press!.Value.Index)).ToArray();
        Assert.Equal([(60, 2), (64, 8), (66, 6), (67, 14), (95, 1), (96, 0), (127, 3), (130, 2), (131, 25)], presses);
    }

    [Fact]
    public void Each_step_shows_its_text_in_the_places_it_makes_visible_and_writes_the_counter()
    {
        using var w = new TutorialWorld();
        var t = w.T;
        // step 1: no panel, no text, but the counter
        Assert.False(t.PAN_Top_GOB!.ActiveSelf || t.PAN_Bottom_GOB!.ActiveSelf || t.PAN_Top_Little_GOB!.ActiveSelf || t.PAN_Bottom_Little_GOB!.ActiveSelf);
        Assert.Equal("1 / 149", t.Currenting_Step!.Text);

        // step 2: the flag line beside the player's flag takes the text, the bottom panel's own text is empty
        w.Go_To(2);
        Assert.True(t.PAN_BG_Darkness!.ActiveSelf && t.PAN_Bottom_GOB!.ActiveSelf && t.PAN_Bottom_Butt!.ActiveSelf && t.PAN_Bottom_SH_Flag_And_Text_GOB!.ActiveSelf);
        Assert.Equal("- you are playing as the Netherlands", t.PAN_Bottom_SH_Flag_And_Text_TXT!.Text);
        Assert.Equal("", t.PAN_Bottom_TXT!.Text);
        Assert.Same(w.H.MUI_P_Bar_Flag!.Sprite, t.PAN_Bottom_SH_Flag_And_Text_Flag!.Sprite);

        // step 3 hides the flag line and shows the three resources with their captions; the step's own text is empty
        w.Go_To(3);
        Assert.False(t.PAN_Bottom_SH_Flag_And_Text_GOB.ActiveSelf);
        Assert.True(t.PAN_Bottom_SH_icons_GOB!.ActiveSelf);
        Assert.Equal(["- your gold", "- your provision", "- your recruits"], t.PAN_Bottom_SH_icons_TXTs.Take(3).Select(l => l!.Text));
        Assert.False(t.PAN_Bottom_SH_icons_ICOs[3]!.GameObject.Parent!.ActiveSelf);
        Assert.Equal("", t.PAN_Bottom_TXT.Text);
        w.Go_To(4);
        Assert.True(t.PAN_Bottom_SH_icons_ICOs[3]!.GameObject.Parent!.ActiveSelf);
        Assert.Equal("- stability of your country", t.PAN_Bottom_SH_icons_TXTs[3]!.Text);

        // step 6 hides the icon row, shows the bottom line with its text and moves the camera close
        w.Go_To(6);
        Assert.False(t.PAN_Bottom_SH_icons_GOB.ActiveSelf || t.PAN_Bottom_GOB.ActiveSelf);
        Assert.True(t.PAN_Bottom_Little_GOB!.ActiveSelf);
        Assert.Equal("Find one of your regions on the map, and tap on it", t.PAN_Bottom_Little_TXT!.Text);
        Assert.Equal(0.1f, t.Camera_Camera!.OrthographicSize, 3);

        // step 8: the icon title inside the top panel takes the text
        w.Go_To(8);
        Assert.True(t.PAN_Top_GOB.ActiveSelf && t.PAN_Top_SH_icons_Title_GOB!.ActiveSelf);
        Assert.Equal("Each region has 3 things:", t.PAN_Top_SH_icons_Title_TXT!.Text);
        Assert.Equal("", t.PAN_Top_TXT!.Text);
        Assert.Equal("- upgrades", t.PAN_Tom_SH_icons_Title_TXTs[0]!.Text);

        // step 9 hides the title; step 11 shows no panel and no text
        w.Go_To(9);
        Assert.False(t.PAN_Top_SH_icons_Title_GOB.ActiveSelf);
        Assert.Equal("Click on the empty slot and add an improvement to the region", t.PAN_Top_Little_TXT!.Text);
        w.Go_To(11);
        Assert.False(t.PAN_Top_GOB.ActiveSelf || t.PAN_Top_Little_GOB!.ActiveSelf || t.PAN_Bottom_GOB.ActiveSelf || t.PAN_Bottom_Little_GOB.ActiveSelf || t.PAN_BG_Darkness.ActiveSelf);
        Assert.Equal("11 / 149", t.Currenting_Step.Text);
        Assert.Equal(11f / 149, t.Currenting_Step_Bar!.FillAmount, 3);   // the badge's bar: the way through the tutorial
    }

    [Fact]
    [Trait("Length", "long")]   // most of the tutorial
    public void A_step_hides_the_marks_of_the_step_before_but_the_steps_that_show_them_again_keep_them()
    {
        using var w = new TutorialWorld();
        w.Go_To(75);
        var mark = w.T.Hint_Marks.Single();
        Assert.Equal((71, "Hint_GOB_Region_Downsterdam"), (w.T.TUT_ID_Of_Allowed_Land, mark.Hint.Name));
        w.Go_To(76);
        Assert.Same(mark, w.T.Hint_Marks.Single());
        Assert.True(mark.GameObject.ActiveSelf);
        Assert.Equal(71, w.T.TUT_ID_Of_Allowed_Land);
        w.Go_To(77);
        Assert.False(mark.GameObject.ActiveSelf);
        Assert.Equal(-1, w.T.TUT_ID_Of_Allowed_Land);
    }

    [Fact]
    public void A_language_switched_during_the_tutorial_shows_from_the_next_step_on()
    {
        using var w = new TutorialWorld();
        w.Go_To(6);
        string english = w.T.PAN_Bottom_Little_TXT!.Text;
        w.H._LanguageScr.Language_Do_Set("RU");
        Assert.Equal(english, w.T.PAN_Bottom_Little_TXT.Text);
        w.Go_To(7);
        Assert.Equal(w.T.Translates[7], w.T.PAN_Top_TXT!.Text);
        Assert.NotEqual("", w.T.PAN_Top_TXT.Text);
        Assert.DoesNotContain("region panel", w.T.PAN_Top_TXT.Text);
    }
}
