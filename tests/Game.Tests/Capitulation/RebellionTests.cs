/*
 * Checks how a rising founds a new country: which slot it gets, which regions move, and which
 * armies, wars, news and marks follow. The tests build a small world of eight regions, adjust
 * nations or occupation, call Country_Do_Rebel_Or_Separate and read the state back. Its first
 * argument selects the kind (0 rebellion, 1 liberation, 2 separation), the third the nation, the
 * fourth a target country or a negative mode, and the last a helper. The final tests cover
 * Country_Do_Determinite_Rebellion, which picks the nation that is to rise; they predict its
 * choice by repeating its random draws with the same seed.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Map;
using Sovereign.Game.Tests.Ownership;
using static Sovereign.Game.Tests.Capitulation.RemovalWorld;

namespace Sovereign.Game.Tests.Capitulation;

public class RebellionTests
{
    [Fact]
    public void A_rebellion_takes_exactly_the_unoccupied_regions_of_its_nation_owned_by_the_target_and_declares_war()
    {
        var h = Build().Army(1, 3);
        h.Region_Do_Occupy(2, 0);            // nation 1, owned by 1 but occupied: stays
        // This is a count of live countries flying a flag of the nation. From zero, the 1 checked
        // below comes from the rebels taking flag 30.
        h.RebCtrs_IsFlagTaken[1] = 0;

        // Nation 1 lives in regions 2, 3 and 5. Region 2 is occupied and 5 belongs to country 2,
        // so region 3 alone changes hands.
        h.Country_Do_Rebel_Or_Separate(0, -1, 1, 1, -1);

        const int i = 4;                     // the lowest dead slot
        Assert.True(h.Ctrs_isAlive[i]);
        Assert.False(h.Ctrs_isPlayer[i]);
        Assert.Equal(5, h.Scene_NumberOf_Countries_Alive);
        Assert.Equal(new[] { 3 }, Enumerable.Range(0, 8).Where(r => h.LandReg_Owner_Currenting[r] == i));
        Assert.Equal((1, 0), (h.LandReg_Owner_Currenting[2], h.LandReg_Occupant_Current[2]));
        Assert.Equal(2, h.LandReg_Owner_Currenting[5]);   // nation 1, but another country's: stays
        Recount.Check(h, neighbours: false);
        // the army standing in the region is disbanded and the rebels raise their own
        Assert.Equal(0, ArmyRecount.Armies(h, 1));
        Assert.Equal(1, ArmyRecount.Armies(h, i));
        Assert.Equal(1, h.Ctrs_Armies[i]);
        // war through the receipt, with the rebellion's news
        Assert.True(h.AtWar(i, 1));
        Assert.Equal((1, 1), (h.Ctrs_Enemies[i], h.Ctrs_Enemies[1]));
        Assert.Equal((GamePlayScr.News_Rebellion, i, 1), (h.News_ID[0], h.News_Side_A[0], h.News_Side_B[0]));
        // A single active news shows that the declaration of war publishes none of its own beside
        // the rebellion.
        Assert.Equal(1, h.Scene_NumberOf_News_Active);
        // marks of the rising
        var rebel = h.Ctrs_Classes[i]!;
        // The 9 is the turn the world stands at; the target's own mark below carries the same
        // number.
        Assert.Equal((1, 1, 9), (rebel.Ctr_Is_RebellionerID, rebel.Ctr_Is_RebellionedAgainst, rebel.Ctr_TurnOf_Country_Created));
        Assert.True(h.RebCtrs_IsAlive[1]);
        Assert.Equal(1, h.RebCtrs_IsFlagTaken[1]);
        Assert.Equal((9, 1), (h.Ctrs_Classes[1]!.Ctr_TurnOf_Rebellion_AginstMe, h.Ctrs_Classes[1]!.Ctr_IDOf_Of_LastRebellioner_AginstMe));
        // face and stocks from the template
        Assert.Equal("Rebels", h.Country_Do_Return_Name(i));
        Assert.Equal(30, h.Ctrs_ID_Of_Flag[i]);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1f), h.Ctrs_Colors[i]);
        Assert.Equal((3, 2), (h.Ctrs_ID_Of_SubGovernance[i], h.Ctrs_ID_Of_SubIdeology[i]));
        Assert.Equal([8500f, 2720f, 3000f], h._Data.Ctrs_Float_Variables[i][..3]);
        Assert.Equal(3, h.Capital(i));
    }

    [Fact]
    public void A_removed_country_slot_is_reused_by_the_next_rebellion_cleared_of_its_old_life()
    {
        // All six slots are in use, so the one that country 4 frees is the only slot the rising
        // can take.
        var h = Build(alive: 6);
        h.Ctrs_Is_VassalOf[4] = -1;
        // country 4 owns nothing and leaves play when its last army goes
        h.Army(4, 0);
        // Leftovers that must not reach the next country in this slot: after the reuse they have
        // to read -1, -1 and None.
        h.Ctrs_ID_Of_Identity[4] = 3;
        h.Ctrs_ID_Of_Path[4] = 2;
        h.Ctrs_Classes[4]!.GoalType = CountryGoalType.ProvokeRebellion;
        h.Army_Do_Action("disband", 0, "land");
        Assert.False(h.Ctrs_isAlive[4]);
        Assert.Equal(5, h.Scene_NumberOf_Countries_Alive);

        // Without a target the nation leaves all its owners: regions 2 and 3 come from country 1,
        // region 5 from country 2.
        h.Country_Do_Rebel_Or_Separate(2, 2, 1, -1, -1);

        Assert.True(h.Ctrs_isAlive[4]);
        // country 1 lost both its regions to the new country and left play in its turn
        Assert.False(h.Ctrs_isAlive[1]);
        // Five were alive before the call; the new country adds one and country 1 takes one away.
        Assert.Equal(5, h.Scene_NumberOf_Countries_Alive);
        Assert.Equal((-1, -1), (h.Ctrs_ID_Of_Identity[4], h.Ctrs_ID_Of_Path[4]));
        Assert.Equal(9, h.Ctrs_ID_Of_StepSelected_Turn_ID[4]);
        Assert.Equal(CountryGoalType.None, h.Ctrs_Classes[4]!.GoalType);
        Assert.Equal("Rebels", h.Country_Do_Return_Name(4));
        // The range runs upward, so the template's region list has to be in ascending order to
        // match.
        Assert.Equal(h.RebCtrs_Classes[1]!.Ctr_Regions_IDs, Enumerable.Range(0, 8).Where(r => h.LandReg_Owner_Currenting[r] == 4));
        // a separation makes no war and publishes news 1100 with the new country on side A
        Assert.Equal(0, h.Ctrs_Enemies[4]);
        Assert.Equal((GamePlayScr.News_Separation, 4, 2), (h.News_ID[0], h.News_Side_A[0], h.News_Side_B[0]));
        Recount.Check(h, neighbours: false);
    }

    [Fact]
    public void A_rebellion_that_takes_the_targets_last_region_leaves_no_link_to_the_dead_slot()
    {
        var h = Build();
        // Nation 1 now covers regions 2 and 3, which is all that country 1 owns, so the rising
        // empties its own target.
        h.Lregs_LocationBelong_Nations_IDs = [-1, -1, 1, 1, -1, -1, 2, -1];
        Recount.Apply(h);

        h.Country_Do_Rebel_Or_Separate(0, -1, 1, 1, -1);

        Assert.False(h.Ctrs_isAlive[1]);
        Assert.True(h.Ctrs_isAlive[4]);
        // The target dies in the same call that founds the rebels, so both the link and the war
        // must be gone when it returns.
        Assert.Equal(-1, h.Ctrs_Classes[4]!.Ctr_Is_RebellionedAgainst);
        Assert.Equal(0, h.Ctrs_Enemies[4]);
        Assert.Equal(4, h.Scene_NumberOf_Countries_Alive);
        Recount.Check(h, neighbours: false);
    }

    [Fact]
    public void No_rebellion_starts_without_a_free_slot()
    {
        var h = Build(alive: 6);
        var owners = h.LandReg_Owner_Currenting[..8];
        // The call has to give up before it moves a region, marks the nation or opens a war; a
        // refusal halfway would show in one of the checks below.
        h.Country_Do_Rebel_Or_Separate(0, -1, 1, 1, -1);
        Assert.Equal(owners, h.LandReg_Owner_Currenting[..8]);
        Assert.Equal(6, h.Scene_NumberOf_Countries_Alive);
        Assert.False(h.RebCtrs_IsAlive[1]);
        Assert.Equal(0, h.Ctrs_Enemies[1]);
    }

    [Theory]
    [InlineData(1, 0)]      // the target owns no region of nation 2
    [InlineData(9, -1)]     // a nation without a template
    public void A_rising_with_no_region_to_take_or_no_template_creates_no_country(int nation, int target)
    {
        // Slot 4 is free in both cases, so the refusal does not come from a lack of room.
        var h = Build();
        if (target >= 0) h.Country_Do_Rebel_Or_Separate(0, -1, nation, target, -1);
        else h.Country_Do_Rebel_Or_Separate(0, -1, nation, -1, -1);
        Assert.False(h.Ctrs_isAlive[4]);
        Assert.Equal(4, h.Scene_NumberOf_Countries_Alive);
    }

    [Fact]
    public void Mode_minus_2_declares_war_once_on_every_former_controller_but_the_helper()
    {
        // Country 2 loses both its regions, 4 and 5, in this rising. Its army in region 0 keeps it
        // in play, so the new country can still depend on it at the end.
        var h = Build().Army(2, 0);
        // nation 1 = regions 2 (country 1), 4 (country 2, occupied by 3), 5 (country 2, the helper), 6 (country 3)
        h.Lregs_LocationBelong_Nations_IDs = [-1, -1, 1, -1, 1, 1, 1, -1];
        Recount.Apply(h);
        h.Region_Do_Occupy(4, 3);

        h.Country_Do_Rebel_Or_Separate(0, -1, 1, GamePlayScr.Rising_AllRegions_WithWar, 2);

        const int i = 4;
        // Region 4 is taken although it is occupied; a rising aimed at one country leaves such a
        // region where it is.
        Assert.Equal(new[] { 2, 4, 5, 6 }, Enumerable.Range(0, 8).Where(r => h.LandReg_Owner_Currenting[r] == i));
        Assert.True(h.AtWar(i, 1));
        Assert.True(h.AtWar(i, 3));
        Assert.False(h.AtWar(i, 2));
        // The controllers met are 1 in region 2, 3 in region 4, the helper 2 in region 5, and 3
        // again in region 6. That makes two wars, and country 3 must not count the same enemy
        // twice.
        Assert.Equal((2, 1, 1), (h.Ctrs_Enemies[i], h.Ctrs_Enemies[1], h.Ctrs_Enemies[3]));
        Assert.Equal(2, h.Ctrs_Is_DependsOn[i]);
        Assert.Equal(2, Enumerable.Range(0, 4).Count(n => h.News_ID[n] == GamePlayScr.News_Rebellion));
        Recount.Check(h, neighbours: false);
    }

    [Fact]
    public void A_liberation_publishes_its_news_with_the_actor_on_side_A_and_makes_no_war()
    {
        var h = Build();
        h.Country_Do_Rebel_Or_Separate(1, 0, 2, GamePlayScr.Rising_AllRegions, -1);
        Assert.Equal(new[] { 6 }, Enumerable.Range(0, 8).Where(r => h.LandReg_Owner_Currenting[r] == 4));
        // The new country stands on side B here, whereas a separation puts it on side A.
        Assert.Equal((GamePlayScr.News_Liberation, 0, 4), (h.News_ID[0], h.News_Side_A[0], h.News_Side_B[0]));
        Assert.Equal(0, h.Ctrs_Enemies[4]);
    }

    [Fact]
    public void The_first_one_to_three_regions_taken_get_a_fresh_army()
    {
        // nation 1 spread over six regions; the drawn budget decides how many get an army
        for (int seed = 0; seed < 12; seed++)
        {
            var h = Build();
            h.Lregs_LocationBelong_Nations_IDs = [1, 1, 1, 1, 1, 1, -1, -1];
            h._Random = new GameRandom(seed);
            // Repeats the budget draw, 1 to 3 since the upper bound is excluded. It holds only
            // while the budget is the first number the rising draws; a draw added before it would
            // break the prediction.
            int budget = new Random(seed).Next(1, 4);
            h.Country_Do_Rebel_Or_Separate(0, -1, 1, GamePlayScr.Rising_AllRegions, -1);
            var withArmy = Enumerable.Range(0, 8).Where(r => h.LandArmy_isAlive[r] && h.LandArmy_Owner_Currenting[r] == 4).ToArray();
            // Armies go to the lowest region ids first: a budget of 2 fills regions 0 and 1 and
            // leaves 2 to 5 empty.
            Assert.Equal(Enumerable.Range(0, budget), withArmy);
            Assert.Equal(budget, h.Ctrs_Armies[4]);
        }
    }

    // Country 0 owns two regions of nation 1 and four of nation 3 (nation 1 is the lower id).
    private static GamePlayScr Candidates(int seed)
    {
        var h = Build();
        h.Lregs_LocationBelong_Nations_IDs = [1, 1, 3, 3, 3, 3, -1, -1];
        h.Own(0, 0, 1, 2, 3, 4, 5);
        h.RebCtrs_IsSet[3] = true;
        h.RebCtrs_Classes[3] = new CountryRebellion { Ctr_ID_of_flag = 32, Ctr_ID_of_name = "Easterners" };
        Recount.Apply(h);
        // Seeded last, so that no draw made while the world is built shifts the sequence that
        // Draws repeats.
        h._Random = new GameRandom(seed);
        return h;
    }

    /// <summary>The draws the choice makes with a seed: one keep-or-drop draw per candidate, then the upper draw.</summary>
    private static (bool KeepFirst, bool KeepSecond, int Upper) Draws(int seed)
    {
        var r = new Random(seed);
        // Each candidate stays on 1 to 49 out of 100. The draws follow nation order, so the first
        // belongs to nation 1 and the second to nation 3.
        bool a = r.Next(1, 101) <= 49, b = r.Next(1, 101) <= 49;
        return (a, b, r.Next(0, 101));
    }

    [Fact]
    public void The_upper_draw_prefers_a_nation_with_more_regions_and_a_lower_draw_takes_the_first()
    {
        int seenUpper = 0, seenLower = 0;
        for (int seed = 0; seed < 400 && (seenUpper < 2 || seenLower < 2); seed++)
        {
            var (a, b, upper) = Draws(seed);
            // The upper draw has a choice to make only when both nations were kept.
            if (!a || !b) continue;
            int chosen = Candidates(seed).Country_Do_Determinite_Rebellion(0);
            // Draws of 66 to 100 pick nation 3 with its four regions over nation 1 with two; 0 to
            // 65 take the first candidate.
            if (upper > 65) { Assert.Equal(3, chosen); seenUpper++; }
            else { Assert.Equal(1, chosen); seenLower++; }
        }
        // Fails the test if the seeds never reached one of the two branches, which would otherwise
        // pass unchecked.
        Assert.True(seenUpper >= 2 && seenLower >= 2);
    }

    [Theory]
    [InlineData("alive")]
    [InlineData("last")]
    [InlineData("flag")]
    [InlineData("unset")]
    [InlineData("occupied")]
    public void A_nation_is_no_candidate_when_a_condition_fails(string failing)
    {
        // a seed whose keep-or-drop draw keeps the only candidate
        int seed = Enumerable.Range(0, 100).First(s => Draws(s).KeepFirst);
        GamePlayScr OnlyNation1()
        {
            var h = Candidates(seed);
            h.Lregs_LocationBelong_Nations_IDs = [1, 1, -1, -1, -1, -1, -1, -1];
            Recount.Apply(h);
            return h;
        }
        // With no condition broken this seed must choose nation 1; otherwise the -1 at the end
        // could come from the draw alone.
        Assert.Equal(1, OnlyNation1().Country_Do_Determinite_Rebellion(0));

        var g = OnlyNation1();
        switch (failing)
        {
            case "alive": g.RebCtrs_IsAlive[1] = true; break;
            case "last": g.Ctrs_Classes[0]!.Ctr_IDOf_Of_LastRebellioner_AginstMe = 1; break;
            case "flag": g.RebCtrs_IsFlagTaken[1] = 1; break;
            case "unset": g.RebCtrs_IsSet[1] = false; break;
            // Country 2 holds both regions of nation 1, so no unoccupied one is left to rise.
            case "occupied": g.Region_Do_Occupy(0, 2); g.Region_Do_Occupy(1, 2); break;
        }
        Assert.Equal(-1, g.Country_Do_Determinite_Rebellion(0));
    }
}
