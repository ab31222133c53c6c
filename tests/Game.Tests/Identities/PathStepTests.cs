/*
 * Checks how the computer walks a country along a path of steps. A test builds a scene with
 * PathWorld, lays down paths for an identity with h.Path, puts a country on one with h.On and
 * plays its turns with h.Turn. A step can stay, pass or fail, and passing or failing moves the
 * country to the next step or to one drawn from the step's list. The results are read from the
 * country's path, step and entry turn, and from the effects on regions, goals, vassals and
 * organizations.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Capitulation;
using Sovereign.Game.Tests.Ownership;
using static Sovereign.Game.GamePlayScr;

namespace Sovereign.Game.Tests.Identities;

public class PathStepTests
{
    // Country 0 (identity 1) walks path 0; the identity of country c is c + 1.

    [Theory]
    [InlineData(Step_Defend)]
    [InlineData(Step_Surrender)]
    public void A_wait_entered_on_turn_10_stays_on_turns_10_and_11_and_passes_on_turn_12(int type)
    {
        var h = PathWorld.Build();
        h.Path(1, 0, new Step { Type = type, Int_1 = 2 }, PathWorld.Wait());
        // The turn must be set before the country is put on the path, since the wait is measured
        // from the turn of entry.
        h.Scene_Turn_ID = 10;
        h.On(0, 0, 0);
        var steps = new List<int>();
        for (int turn = 10; turn <= 12; turn++)
        {
            h.Scene_Turn_ID = turn;
            h.Turn(0);
            steps.Add(h.Ctrs_ID_Of_Step[0]);
        }
        Assert.Equal([0, 0, 1], steps);
        // Passing makes turn 12 the entry turn of the next step.
        Assert.Equal(12, h.Ctrs_ID_Of_StepSelected_Turn_ID[0]);
    }

    [Fact]
    public void A_step_of_no_type_stays_for_ever_and_its_failure_does_nothing()
    {
        var h = PathWorld.Build();
        h.Path(1, 0, new Step { Type = -1, ExpireTurns = 1 }, PathWorld.Wait());
        h.On(0, 0, 0);
        // Plays turns 9 to 13, well past the expiry after one turn.
        for (int i = 0; i < 5; i++, h.Scene_Turn_ID++) h.Turn(0);
        Assert.Equal(0, h.Ctrs_ID_Of_Step[0]);
        // The entry turn is still 9, so the step was not entered again either.
        Assert.Equal(9, h.Ctrs_ID_Of_StepSelected_Turn_ID[0]);
    }

    [Fact]
    public void A_step_that_passes_in_the_turn_it_expires_still_fails_so_the_pass_is_taken_one_step_further()
    {
        var h = PathWorld.Build();
        // No list is given, so a failure and a pass each lead to the following step. The third
        // step gives the double move a place to land.
        h.Path(1, 0, new Step { Type = Step_Defend, ExpireTurns = 2 }, PathWorld.Wait(), PathWorld.Wait());
        // The scene starts on turn 9, which becomes the entry turn.
        h.On(0, 0, 0);
        h.Scene_Turn_ID = 11;                 // t = 2: the wait passes and the step has expired
        h.Turn(0);
        Assert.Equal(2, h.Ctrs_ID_Of_Step[0]); // the failure moves to step 1, the pass one further
    }

    [Fact]
    public void An_expired_step_draws_its_fail_list_and_loses_the_goal()
    {
        var h = PathWorld.Build();
        // All four entries of the fail list are 2, so the draw has a certain result.
        h.Path(1, 0, new Step { Type = Step_Goal, Int_Main = 5, Int_1 = 4, Int_2 = 5, Int_3 = -1, Int_4 = -1, ExpireTurns = 3, IfFail = [2, 2, 2, 2] },
            PathWorld.Wait(), PathWorld.Wait());
        h.On(0, 0, 0);
        h.Turn(0);
        Assert.Equal(CountryGoalType.AI_ConquerSpecialRegions, h.Ctrs_Classes[0]!.GoalType);
        Assert.Equal(0, h.Ctrs_ID_Of_Step[0]);
        // Three turns after entry the step has expired: the limit counts as reached when the
        // elapsed turns equal ExpireTurns.
        h.Scene_Turn_ID += 3;
        h.Turn(0);
        Assert.Equal(2, h.Ctrs_ID_Of_Step[0]);
        Assert.Equal(CountryGoalType.None, h.Ctrs_Classes[0]!.GoalType);
        Assert.Equal(h.Scene_Turn_ID, h.Ctrs_ID_Of_StepSelected_Turn_ID[0]);
    }

    [Theory]
    // required zones: country 0 owns regions in zone 0 only
    [InlineData(new[] { 3, 0 }, new int[0], false)]
    [InlineData(new[] { 3, 2 }, new int[0], true)]
    // stop zones: it controls region 4 of zone 2 once it occupies it
    [InlineData(new int[0], new[] { 2 }, true)]
    [InlineData(new int[0], new[] { 3 }, false)]
    // with required zones the stop zones are never looked at
    [InlineData(new[] { 0 }, new[] { 2 }, false)]
    public void Zones_fail_a_step_that_would_otherwise_stay(int[] required, int[] stop, bool fails)
    {
        // One matching zone is enough: 3 and 0 keep the step because of zone 0. With 3 and 2 it
        // fails although region 4 of zone 2 is occupied, so required zones need more than
        // occupation, whereas a stop zone is set off by it.
        var h = PathWorld.Build();
        h.Region_Do_Occupy(4, 0);
        h.Path(1, 0, new Step { Type = Step_Defend, RequiredMapZones = required, StopMapZones = stop }, PathWorld.Wait());
        h.On(0, 0, 0);
        h.Turn(0);
        // A failure without a list leads to step 1. The wait itself has only just been entered and
        // would stay on 0.
        Assert.Equal(fails ? 1 : 0, h.Ctrs_ID_Of_Step[0]);
    }

    [Fact]
    public void A_fail_list_of_four_4_4_minus1_7_goes_to_step_4_half_of_the_time()
    {
        var h = PathWorld.Build();
        // An entry of -1 stands for the following step, here 1. The list has four equal chances,
        // so 4 comes up half of the time, and 1 and 7 a quarter each.
        h.Path(1, 0, new Step { Type = Step_Vassalize, Int_Main = 99, IfFail = [4, 4, -1, 7] });
        var seen = new Dictionary<int, int>();
        for (int i = 0; i < 800; i++)
        {
            // Puts the country back on step 0, as the previous round moved it away.
            h.On(0, 0, 0);
            h.Country_AI_Do_Pass_Step(0);      // no country of identity 99: the step fails
            seen[h.Ctrs_ID_Of_Step[0]] = seen.GetValueOrDefault(h.Ctrs_ID_Of_Step[0]) + 1;
        }
        Assert.Equal([1, 4, 7], seen.Keys.Order());
        // Of 800 draws 400 are expected here and 200 for the other two. The bounds lie about four
        // standard deviations out (14 and 12 draws), so chance alone very rarely breaks them.
        Assert.InRange(seen[4], 340, 460);
        Assert.InRange(seen[1], 150, 250);
        Assert.InRange(seen[7], 150, 250);
    }

    [Fact]
    public void A_jump_takes_the_path_and_step_it_names_and_an_identity_jump_leaves_the_marks_alone()
    {
        var h = PathWorld.Build();
        // Int_2 names the path and Int_3 the step.
        h.Path(1, 0, new Step { Type = Step_Jump, Int_2 = 1, Int_3 = 2 });
        h.Path(1, 1, PathWorld.Wait(), PathWorld.Wait(), PathWorld.Wait(), PathWorld.Wait(), PathWorld.Wait());
        h.Path(7, 0, PathWorld.Wait());
        h.On(0, 0, 0);
        h.Scene_Turn_ID = 12;
        h.Turn(0);
        // The third number, 5, is the count of steps in the new path and must change together with
        // the path.
        Assert.Equal((1, 2, 5, 12), (h.Ctrs_ID_Of_Path[0], h.Ctrs_ID_Of_Step[0], h.Ctrs_ID_Of_IdentityPathStepMax[0], h.Ctrs_ID_Of_StepSelected_Turn_ID[0]));

        // a jump to another identity without a path: the next turn draws a path of it
        h.Path(1, 0, new Step { Type = Step_Jump, Int_1 = 7 });
        h.On(0, 0, 0);
        h.Turn(0);
        Assert.Equal((7, -1), (h.Ctrs_ID_Of_Identity[0], h.Ctrs_ID_Of_Path[0]));
        // Identity 1 is still counted as alive once and identity 7 not at all, although the
        // country now bears 7.
        Assert.Equal((1, false, 0), (h.IdnCtrs_HowMany_AreAlive[1], h.IdnCtrs_IsAlive[7], h.IdnCtrs_HowMany_AreAlive[7]));
        // Identity 7 has a single path, so the draw can only give path 0.
        h.Turn(0);
        Assert.Equal((0, 0), (h.Ctrs_ID_Of_Path[0], h.Ctrs_ID_Of_Step[0]));
    }

    [Fact]
    public void A_jump_of_another_country_steers_that_country_and_the_stepping_country_goes_on()
    {
        var h = PathWorld.Build();
        // Identity 3 is borne by country 2. Int_2 sends it to path 1, and with no step named it
        // begins at step 0.
        h.Path(1, 0, new Step { Type = Step_JumpOther, Int_Main = 3, Int_2 = 1 }, PathWorld.Wait());
        h.Path(3, 0, PathWorld.Wait());
        h.Path(3, 1, PathWorld.Wait(), PathWorld.Wait(), PathWorld.Wait());
        h.On(0, 0, 0).On(2, 0, 0);
        h.Turn(0);
        Assert.Equal((0, 1), (h.Ctrs_ID_Of_Path[0], h.Ctrs_ID_Of_Step[0]));
        // The step maximum of the steered country becomes 3, the length of its new path.
        Assert.Equal((1, 0, 3), (h.Ctrs_ID_Of_Path[2], h.Ctrs_ID_Of_Step[2], h.Ctrs_ID_Of_IdentityPathStepMax[2]));
    }

    [Fact]
    public void Vassalizing_fails_without_its_country_stays_until_the_country_is_a_vassal_and_then_passes()
    {
        var h = PathWorld.Build();
        // Identity 2 is country 1. The fail list leads to step 3 and a pass to step 1, so the two
        // outcomes cannot be confused.
        h.Path(1, 0, new Step { Type = Step_Vassalize, Int_Main = 2, IfFail = [3, 3, 3, 3] }, PathWorld.Wait());
        h.On(0, 0, 0);
        h.Turn(0);
        Assert.Equal(0, h.Ctrs_ID_Of_Step[0]);
        // Makes country 1 a vassal of country 0, which is what the step is waiting for.
        h.Vassal(1, 0);
        h.Turn(0);
        Assert.Equal(1, h.Ctrs_ID_Of_Step[0]);

        // Starts the step again. Country 1 is still a vassal, so the failure below comes from the
        // missing identity.
        h.On(0, 0, 0);
        h.Ctrs_ID_Of_Identity[1] = 6;          // nobody holds identity 2 any more
        h.Turn(0);
        Assert.Equal(3, h.Ctrs_ID_Of_Step[0]);
    }

    [Fact]
    public void Merging_hands_the_regions_to_the_identity_country_and_the_stepper_leaves_play()
    {
        var h = PathWorld.Build();
        h.Path(1, 0, new Step { Type = Step_Merge, Int_Main = 2 }, PathWorld.Wait());
        h.On(0, 0, 0);
        h.Turn(0);
        Assert.False(h.Ctrs_isAlive[0]);
        // Regions 2 and 3 were country 1's already, and 0 and 1 come from country 0.
        Assert.Equal([1, 1, 1, 1], Enumerable.Range(0, 4).Select(r => h.LandReg_Owner_Currenting[r]));
        Recount.Check(h, neighbours: false);
    }

    [Fact]
    public void Join_or_found_merges_into_a_live_country_of_the_identity_and_otherwise_takes_it_with_a_new_look()
    {
        var h = PathWorld.Build();
        // Identity 3 is alive as country 2, so the step merges and region 0 passes to country 2.
        h.Path(1, 0, new Step { Type = Step_JoinOrFound, Int_Main = 3 });
        h.On(0, 0, 0);
        h.Turn(0);
        Assert.False(h.Ctrs_isAlive[0]);
        Assert.Equal(2, h.LandReg_Owner_Currenting[0]);

        h = PathWorld.Build();
        // No country bears identity 7, so this time country 0 takes it on, with flag 33 from
        // Int_1.
        h.Path(1, 0, new Step { Type = Step_JoinOrFound, Int_Main = 7, Int_1 = 33, Int_4 = 22 }, PathWorld.Wait());
        h.On(0, 0, 0);
        h.Turn(0);
        Assert.True(h.Ctrs_isAlive[0]);
        // The path is cleared to -1, because the old one belonged to the old identity.
        Assert.Equal((7, -1, 0), (h.Ctrs_ID_Of_Identity[0], h.Ctrs_ID_Of_Path[0], h.Ctrs_ID_Of_Step[0]));
        // Unlike a plain jump to an identity, founding marks the new identity as alive and counts
        // it.
        Assert.Equal((true, 1), (h.IdnCtrs_IsAlive[7], h.IdnCtrs_HowMany_AreAlive[7]));
        Assert.Equal(1, h.IdnCtrs_HowMany_AreAlive[1]);          // the old identity keeps its marks
        Assert.Equal("Novorossiya", h.Country_Do_Return_Name(0));
        Assert.Equal(33, h.Ctrs_ID_Of_Flag[0]);
        // the news keeps the look before the change on side A
        Assert.Equal((News_PoliticalCourse, '-', 20, "C0", 0), (h.News_ID[0], h.News_Is_A_alive[0], h.News_Side_A[0], h.News_A_LastName[0], h.News_Side_B[0]));
    }

    [Fact]
    public void A_restyle_changes_exactly_what_it_names_and_a_vassal_restyle_only_a_vassal()
    {
        var h = PathWorld.Build();
        // A value set beforehand shows whether the restyle touches the sub-ideology, which the
        // step does not name.
        h.Ctrs_ID_Of_SubIdeology[0] = 1;
        // The same vassal step stands twice, so that it can be tried once before country 1 is a
        // vassal and once after.
        h.Path(1, 0, new Step { Type = Step_Restyle, Int_3 = 3, Int_5 = 1 }, new Step { Type = Step_RestyleVassal, Int_Main = 2, Int_1 = 35 },
            new Step { Type = Step_RestyleVassal, Int_Main = 2, Int_1 = 35 }, PathWorld.Wait());
        h.On(0, 0, 0);
        h.Turn(0);
        Assert.Equal((1, 3, 20, "C0"), (h.Ctrs_ID_Of_SubIdeology[0], h.Ctrs_ID_Of_SubGovernance[0], h.Ctrs_ID_Of_Flag[0], h.Country_Do_Return_Name(0)));
        Assert.Equal(new Color(0.9f, 0.8f, 0.7f, 1f), h.Ctrs_Colors[0]);
        Assert.Equal(0, h.News_ID[0]);                            // no new flag or name: no news
        h.Turn(0);                                                 // country 1 is no vassal yet
        // The step passes without doing anything, and country 1 keeps its flag 21.
        Assert.Equal((2, 21), (h.Ctrs_ID_Of_Step[0], h.Ctrs_ID_Of_Flag[1]));
        h.Vassal(1, 0);
        h.Turn(0);
        Assert.Equal((3, 35), (h.Ctrs_ID_Of_Step[0], h.Ctrs_ID_Of_Flag[1]));
    }

    [Fact]
    public void Separation_raises_a_nation_from_every_holder_without_war_and_provocation_with_war_on_the_holders()
    {
        var h = PathWorld.Build();
        // Int_1 names nation 1, which lies in regions 2, 3 and 5.
        h.Path(1, 0, new Step { Type = Step_Separate, Int_1 = 1 }, PathWorld.Wait());
        h.On(0, 0, 0);
        h.Turn(0);
        // The new country takes slot 4 in both halves of the test.
        const int rebels = 4;
        Assert.Equal([rebels, rebels, rebels], new[] { 2, 3, 5 }.Select(r => h.LandReg_Owner_Currenting[r]));
        Assert.Equal((News_Separation, rebels, 0), (h.News_ID[0], h.News_Side_A[0], h.News_Side_B[0]));
        Assert.Equal(0, h.Ctrs_Enemies[rebels]);

        h = PathWorld.Build();
        // The nation is named twice on purpose; it must still rise only once, which the check of
        // slot 5 confirms.
        h.Path(1, 0, new Step { Type = Step_Provoke, Int_1 = 1, Int_2 = 1 }, PathWorld.Wait());
        h.On(0, 0, 0);
        h.Turn(0);
        Assert.Equal(1, h.Ctrs_ID_Of_Step[0]);
        // The provoked country depends on country 0, the one that provoked it.
        Assert.Equal(0, h.Ctrs_Is_DependsOn[rebels]);
        Assert.True(h.AtWar(rebels, 2));
        Assert.False(h.AtWar(rebels, 0));
        Assert.False(h.Ctrs_isAlive[5]);                          // the nation rose once
        Recount.Check(h, neighbours: false);
    }

    [Fact]
    public void Ceding_gives_away_only_the_listed_regions_the_country_still_holds()
    {
        var h = PathWorld.Build();
        // Country 0 still owns region 1 but no longer controls it, so it cannot be given away.
        h.Region_Do_Occupy(1, 2);
        h.Path(1, 0, new Step { Type = Step_Cede, Int_Main = 2, Int_1 = 0, Int_2 = 1, Int_3 = 4 }, PathWorld.Wait());
        h.On(0, 0, 0);
        h.Turn(0);
        // Of the listed regions 0, 1 and 4 only region 0 moves, to country 1, the bearer of
        // identity 2. Region 4 was country 2's from the start and stays there.
        Assert.Equal((1, 0, 2), (h.LandReg_Owner_Currenting[0], h.LandReg_Owner_Currenting[1], h.LandReg_Owner_Currenting[4]));
        Assert.Equal(1, h.Ctrs_ID_Of_Step[0]);
        Recount.Check(h, neighbours: false);
    }

    [Fact]
    public void An_organization_step_founds_the_identity_s_organization_asks_to_join_it_and_leaves_it()
    {
        var h = PathWorld.Build();
        h.IdnOrgs_IsSet[4] = true;
        // The pattern supplies the look of the organization once it is founded, here flag 162.
        h.IdnOrgs_Classes[4] = new OrganizationPattern { ID_of_type = 2, ID_of_flag = 162 };
        h.Path(1, 0, new Step { Type = Step_JoinOrganization, Int_Main = 4 }, new Step { Type = Step_LeaveOrganization, Int_Main = 4 }, PathWorld.Wait());
        h.Path(2, 0, new Step { Type = Step_JoinOrganization, Int_Main = 4 }, PathWorld.Wait());
        h.On(0, 0, 0).On(1, 0, 0);
        // No organization of identity 4 exists yet, so country 0 founds it and is a member at
        // once.
        h.Turn(0);
        int o = h.Organization_Do_Return_ID_By_Identity(4);
        Assert.True(o >= 0);
        Assert.Equal(("NATO", 162), (h.Org_Classes[o]!.Org_Name, h.Org_Classes[o]!.Org_ID_Of_Flag));
        Assert.True(h.Organization_Is_Member(o, 0));

        // The organization now exists, so country 1 does not found a second one. It only leaves an
        // offer to join.
        h.Turn(1);
        Assert.Equal((1, 1), (h.Org_Classes[o]!.Offers_IDs[0], h.Org_Classes[o]!.Offers_Countries[0]));
        Assert.Equal(1, h.Scene_NumberOf_Organizations_Alive);

        h.Turn(0);
        Assert.Equal(2, h.Ctrs_ID_Of_Step[0]);
        // Country 1 has only asked to join, so with country 0 gone no member is left and the
        // organization ends.
        Assert.False(h.Organization_Is_Alive(o));                 // its only member left
    }

    [Fact]
    public void With_32_organizations_alive_the_organization_step_neither_founds_nor_joins_and_passes()
    {
        var h = PathWorld.Build();
        h.IdnOrgs_IsSet[4] = true;
        h.IdnOrgs_Classes[4] = new OrganizationPattern { ID_of_flag = 162 };
        // The count is written by hand to stand right at the limit, without 32 organizations being
        // built.
        h.Scene_NumberOf_Organizations_Alive = 32;
        h.Path(1, 0, new Step { Type = Step_JoinOrganization, Int_Main = 4 }, PathWorld.Wait());
        h.On(0, 0, 0);
        h.Turn(0);
        Assert.Equal(-1, h.Organization_Do_Return_ID_By_Identity(4));
        // The step passes although nothing was founded, so a full scene does not hold the country
        // up.
        Assert.Equal(1, h.Ctrs_ID_Of_Step[0]);
    }

    [Fact]
    public void A_goal_step_sets_its_goal_stays_until_it_is_reached_then_draws_its_pass_list()
    {
        var h = PathWorld.Build();
        // special regions 2 and 3 (country 1's)
        h.Path(1, 0, new Step { Type = Step_Goal, Int_Main = 5, Int_1 = 2, Int_2 = 3, Int_3 = -1, Int_4 = -1, IfPass = [3, 3, 3, 3] },
            PathWorld.Wait(), PathWorld.Wait(), PathWorld.Wait());
        h.On(0, 0, 0);
        h.Turn(0);
        var c0 = h.Ctrs_Classes[0]!;
        // Regions 2 and 3 are needed and none is held; 9 is the turn on which the scene starts.
        Assert.Equal((CountryGoalType.AI_ConquerSpecialRegions, 0, 2, 9), (c0.GoalType, c0.Ctr_Goal_Regions_NumOf_Has, c0.Ctr_Goal_Regions_NumOf_Need, c0.GoalSelectedTurn));
        Assert.True(h.Country_Do_Check_If_Is_Goal_by_Step(0));
        // Region 3 is among the goal's regions and region 4 is not.
        Assert.True(h.Country_Do_Check_If_Has_Pathed_Certain_Region(0, 3));
        Assert.False(h.Country_Do_Check_If_Has_Pathed_Certain_Region(0, 4));
        h.Turn(0);
        Assert.Equal(0, h.Ctrs_ID_Of_Step[0]);

        // The owner changes keep the held count up to date, so it reaches 2 before the next turn
        // is played.
        h.Region_Do_Change_Owner(true, 2, 0, 1);
        h.Region_Do_Change_Owner(true, 3, 0, 1);
        Assert.Equal(2, c0.Ctr_Goal_Regions_NumOf_Has);
        h.Scene_Turn_ID++;
        h.Turn(0);
        // The pass list holds only 3, so the draw is certain, and the entry turn is the new turn,
        // 10.
        Assert.Equal((3, 10), (h.Ctrs_ID_Of_Step[0], h.Ctrs_ID_Of_StepSelected_Turn_ID[0]));
        Assert.Equal(CountryGoalType.None, c0.GoalType);
    }

    [Fact]
    public void A_goal_step_whose_fresh_goal_is_already_reached_completes_it_in_the_same_turn()
    {
        var h = PathWorld.Build();
        // Kind 1 with zone 0 is an expansion into a zone that country 0 already holds, so the goal
        // is set, completed and passed within one turn.
        h.Path(1, 0, new Step { Type = Step_Goal, Int_Main = 1, Int_1 = 0, Int_2 = -1, Int_3 = -1, Int_4 = -1 }, PathWorld.Wait());
        h.On(0, 0, 0);
        h.Turn(0);
        Assert.Equal(1, h.Ctrs_ID_Of_Step[0]);
        Assert.Equal(CountryGoalType.None, h.Ctrs_Classes[0]!.GoalType);
    }

    [Fact]
    public void A_goal_that_no_longer_makes_sense_is_annulled_and_the_step_passes()
    {
        var h = PathWorld.Build();
        // Without gold the provocation cannot be completed at once, which keeps the goal open for
        // the second half of the test.
        h._Data.Ctrs_Float_Variables[0][0] = 0f;                 // cannot pay
        h.Path(1, 0, new Step { Type = Step_Goal, Int_Main = 3, Int_1 = 1, Int_2 = -1, Int_3 = -1, Int_4 = -1 }, PathWorld.Wait());
        h.On(0, 0, 0);
        h.Turn(0);
        Assert.Equal((CountryGoalType.ProvokeRebellion, 0), (h.Ctrs_Classes[0]!.GoalType, h.Ctrs_ID_Of_Step[0]));
        h.RebCtrs_IsAlive[1] = true;                              // its rebels rose meanwhile
        h.Turn(0);
        Assert.Equal((CountryGoalType.None, 1), (h.Ctrs_Classes[0]!.GoalType, h.Ctrs_ID_Of_Step[0]));
    }

    [Fact]
    public void A_goal_if_set_step_waits_for_a_goal_set_elsewhere_and_then_completes_it()
    {
        var h = PathWorld.Build();
        // Country 0 already holds region 0. Had the step set this goal itself, it would have been
        // reached in the first turn, so staying on step 0 shows that it only waits.
        h.Path(1, 0, new Step { Type = Step_GoalIfSet, Int_Main = 5, Int_1 = 0, Int_2 = -1, Int_3 = -1, Int_4 = -1 }, PathWorld.Wait());
        h.On(0, 0, 0);
        h.Turn(0);
        Assert.Equal((CountryGoalType.None, 0), (h.Ctrs_Classes[0]!.GoalType, h.Ctrs_ID_Of_Step[0]));
        // The goal added here has the same kind and arguments as the step, and it is complete as
        // soon as the step sees it.
        h.Country_Do_Add_Goal(0, 5, 0, -1, -1, -1);
        h.Turn(0);
        Assert.Equal(1, h.Ctrs_ID_Of_Step[0]);
    }

    [Fact]
    public void A_goal_step_of_a_kind_the_computer_cannot_pursue_is_passed_over()
    {
        var h = PathWorld.Build();
        h.Path(1, 0, new Step { Type = Step_Goal, Int_Main = 0, Int_1 = -1 }, PathWorld.Wait());
        h.On(0, 0, 0);
        h.Turn(0);
        // No goal is set for kind 0, and the step moves on at once instead of waiting for one.
        Assert.Equal((CountryGoalType.None, 1), (h.Ctrs_Classes[0]!.GoalType, h.Ctrs_ID_Of_Step[0]));
    }

    [Fact]
    public void A_peace_that_leaves_special_regions_to_the_other_side_fails_the_initiator_s_step()
    {
        var h = PathWorld.Build();
        // The goal regions lie with two owners, region 2 with country 1 and region 4 with country
        // 2, so both halves of the test have a region left on the other side.
        h.Path(1, 0, new Step { Type = Step_Goal, Int_Main = 5, Int_1 = 2, Int_2 = 4, Int_3 = -1, Int_4 = -1, IfFail = [2, 2, 2, 2] }, PathWorld.Wait(), PathWorld.Wait());
        h.On(0, 0, 0);
        h.Turn(0);
        // Both countries keep a record of who began their war, so 0 is written on both sides.
        h.Ctrs_Classes[0]!.Octrs_Data_War_Initsiator[1] = 0;
        h.Ctrs_Classes[1]!.Octrs_Data_War_Initsiator[0] = 0;
        h.Country_Do_Check_If_Can_Fail_Goal_After_Peace(1, 0);    // country 1 still owns region 2
        Assert.Equal((2, CountryGoalType.None), (h.Ctrs_ID_Of_Step[0], h.Ctrs_Classes[0]!.GoalType));

        // a war started by the other side fails nothing
        h.On(0, 0, 0);
        h.Turn(0);
        // Here country 2 is the one that began the war. Region 4 is still in its hands, and yet
        // step 0 stays.
        h.Ctrs_Classes[0]!.Octrs_Data_War_Initsiator[2] = 2;
        h.Country_Do_Check_If_Can_Fail_Goal_After_Peace(0, 2);
        Assert.Equal(0, h.Ctrs_ID_Of_Step[0]);
    }

    [Fact]
    public void A_path_is_drawn_among_the_open_paths_of_the_era_that_are_not_manual_and_only_of_an_allowed_kind()
    {
        var h = PathWorld.Build();
        h.Path(1, 0, PathWorld.Wait());
        // Path 1 is shut out by being manual, path 2 by belonging to another era, and path 3 is
        // open only to the alternative kind of behaviour.
        h.Path(1, 1, PathWorld.Wait()).PathIsManual = true;
        var other = h.Path(1, 2, PathWorld.Wait());
        other.AvaliableAges[0] = false;
        other.AvaliableAges[1] = true;
        var alternative = h.Path(1, 3, PathWorld.Wait(), PathWorld.Wait());
        alternative.PathAIBehavior = [false, false, true, true];

        var drawn = new HashSet<int>();
        // With two paths to choose from, 200 draws make it all but certain that both come up.
        for (int i = 0; i < 200; i++)
        {
            // Cleared before each draw, so that a draw without a result shows as -1 and not as the
            // previous path.
            h.Ctrs_ID_Of_Path[0] = -1;
            h.Country_AI_Do_Select_Path(0);
            drawn.Add(h.Ctrs_ID_Of_Path[0]);
        }
        Assert.Equal([0, 3], drawn.Order());

        h.Scene_AIBegavior_Alternative = false;
        drawn.Clear();
        for (int i = 0; i < 200; i++)
        {
            h.Ctrs_ID_Of_Path[0] = -1;
            h.Country_AI_Do_Select_Path(0);
            drawn.Add(h.Ctrs_ID_Of_Path[0]);
        }
        Assert.Equal([-1, 0], drawn.Order());                   // the alternative draw is lost for the turn

        // The other two kinds are now switched off as well, so no draw can give a path.
        h.Scene_AIBegavior_Historical = h.Scene_AIBegavior_Logical = false;
        for (int i = 0; i < 50; i++) h.Country_AI_Do_Select_Path(0);
        Assert.Equal(-1, h.Ctrs_ID_Of_Path[0]);

        // Logical behaviour is allowed again, but an identity that is not set has no path to
        // offer.
        h.IdnCtrs_IsSet[1] = false;
        h.Scene_AIBegavior_Logical = true;
        h.Country_AI_Do_Select_Path(0);
        Assert.Equal(-1, h.Ctrs_ID_Of_Path[0]);
    }

    [Fact]
    public void Running_off_the_end_of_a_path_leaves_the_country_idle()
    {
        var h = PathWorld.Build();
        h.Path(1, 0, new Step { Type = Step_Restyle, Int_2 = 2 });
        h.On(0, 0, 0);
        // The first turn passes the only step and the other two find none to play: path 0 is kept,
        // and step 1 equals the path's length.
        for (int i = 0; i < 3; i++, h.Scene_Turn_ID++) h.Turn(0);
        Assert.Equal((0, 1), (h.Ctrs_ID_Of_Path[0], h.Ctrs_ID_Of_Step[0]));
        // a late failure (after a peace) of a finished path reads no step
        h.Country_AI_Do_Fail_Step(0);
        Assert.Equal(1, h.Ctrs_ID_Of_Step[0]);
    }
}
