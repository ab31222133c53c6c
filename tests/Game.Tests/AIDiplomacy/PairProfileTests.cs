/*
 * Checks the profile that DL_Do_Set works out for an ordered pair of countries, A and B, and
 * leaves in the DL_ fields of the holder. Each test builds a small world with PairWorld, sets
 * relations, counters or offer items, calls DL_Do_Set and then reads the fields. All setup has to
 * come before the call, because the fields show the world as it was at that moment. The third
 * argument says how the offer record is read ("asks", "requires", or "null" for no offer), and the
 * fourth is the ultimatum, 0 for none. Order matters: "My" and "Me" in a field name mean A, while
 * B is the country being judged.
 */
namespace Sovereign.Game.Tests.AIDiplomacy;

/// <summary>
/// Country 0 plays A and country 1 plays B, except in the last test, which switches pairs to show
/// that nothing carries over. What a test does not set comes from PairWorld.Holder: turn 20, five
/// countries, size 5 each and stocks of 1000. Tests of the normal amounts therefore set A's stocks
/// first, since those amounts are capped by them.
/// </summary>
public class PairProfileTests
{
    /// <summary>
    /// The bounds are inclusive: 5 against 4 is exactly 1.25 times and sets the first flag, 13
    /// against 10 sets the one for 1.3, and 9 against 3 sets the one for 3 but not for 4. With both
    /// sizes 0 the comparison is 0 with 0 at every multiple, so all six flags are true.
    /// </summary>
    [Theory]
    // size A, size B, then the flags for 1.25, 1.3, 1.5, 2, 3, 4
    [InlineData(4, 5, true, false, false, false, false, false)]
    [InlineData(10, 13, true, true, false, false, false, false)]
    [InlineData(10, 15, true, true, true, false, false, false)]
    [InlineData(3, 9, true, true, true, true, true, false)]
    [InlineData(3, 12, true, true, true, true, true, true)]
    [InlineData(5, 4, false, false, false, false, false, false)]
    [InlineData(0, 0, true, true, true, true, true, true)]
    public void Size_flags_compare_B_with_multiples_of_A(int sizeA, int sizeB, bool x125, bool x13, bool x15, bool x2, bool x3, bool x4)
    {
        var h = PairWorld.Holder().Size(0, sizeA).Size(1, sizeB);
        h.DL_Do_Set(0, 1, "null", 0);
        Assert.Equal([x125, x13, x15, x2, x3, x4],
            new[] { h.DL_B_Is_Bigger_in_1_25, h.DL_B_Is_Bigger_in_1_3, h.DL_B_Is_Bigger_in_1_5, h.DL_B_Is_Bigger_in_2, h.DL_B_Is_Bigger_in_3, h.DL_B_Is_Bigger_in_4 });
    }

    /// <summary>
    /// Every duration is the current turn less a stored stamp, so with turn 30 a war begun on turn
    /// 22 has lasted 8 turns. The stamps all differ, so a field that read the wrong one would show
    /// a wrong number.
    /// </summary>
    [Fact]
    public void Time_fields_count_turns_since_each_stamp()
    {
        var h = PairWorld.Holder(turn: 30).War(0, 1, since: 22).Trade(0, 1, since: 10);
        h.C(0).Octrs_Alliance_ChangedTurn_ID[1] = 5;
        h.C(0).Octrs_Pact_ChangedTurn_ID[1] = 6;
        h.C(0).Octrs_Pass_MySide_ChangedTurn_ID[1] = 7;
        h.C(0).Temp_Octrs_Peace_OfferedTun_ID[1] = 28;
        h.C(0).Temp_Octrs_Trade_OfferedTurn_ID[1] = 27;
        h.C(0).Temp_Octrs_Pass_MySide_OfferedTurn_ID[1] = 26;
        h.C(0).Temp_Octrs_I_Capitulate_OfferedTun_ID[1] = 25;
        h.C(0).Temp_Octrs_You_Capitulate_OfferedTun_ID[1] = 24;
        h.C(0).Ctr_TurnOf_Vassalage = 12;
        h.C(1).Ctr_TurnOf_Vassalage = 13;
        h.C(1).Ctr_TurnOf_Country_Created = 3;

        h.DL_Do_Set(0, 1, "null", 0);

        Assert.Equal(8, h.DL_AB_DurationOf_WarPeace);
        // The same duration is kept under two names, and both have to be filled alike.
        Assert.Equal(h.DL_AB_DurationOf_WarPeace, h.DL_AB_WarOrPeace_HowLongWarGoes);
        Assert.Equal([25, 20, 24, 23], new[] { h.DL_AB_DurationOf_Alliance, h.DL_AB_DurationOf_Trade, h.DL_AB_DurationOf_Pact, h.DL_AB_DurationOf_Pass_MySide });
        // The last two values have no stamp of their own here: alliance and pact offers were never
        // marked, the stamp stays 0, and the result is the whole 30 turns.
        Assert.Equal([2, 3, 4, 5, 6, 30, 30], new[] { h.DL_A_LastTimeOffered_Peace, h.DL_A_LastTimeOffered_Trade, h.DL_A_LastTimeOffered_Pass_MySide,
            h.DL_A_LastTimeOffered_I_Capitulate, h.DL_A_LastTimeOffered_You_Capitulate, h.DL_A_LastTimeOffered_Alliance, h.DL_A_LastTimeOffered_Pact });
        // Each vassalage stamp is read from the country's own record: 30 - 12 = 18 for A and 30 -
        // 13 = 17 for B. B was created on turn 3, hence 27.
        Assert.Equal([18, 17, 27], new[] { h.DL_A_TurnsSince_Vassalized, h.DL_B_TurnsSince_Vassalized, h.DL_B_TurnsOf_Existing });
        // War was given no initiator and then takes its first country, which is 0.
        Assert.Equal(0, h.DL_AB_Who_Is_War_Initsiator);
    }

    /// <summary>
    /// Each of B's wars is sorted by what the other side is to A. An ally's war counts only if B
    /// started it, so of the allies 2 and 3 just one is counted.
    /// </summary>
    [Fact]
    public void Wars_of_B_are_counted_against_allies_vassals_lord_and_enemies()
    {
        // A = 0, B = 1; 2 is A's ally attacked by B; 3 is A's ally that attacked B itself; 4 is A's vassal at war
        // with B; 5 is A's lord at war with B; 6 fights both A and B
        var h = PairWorld.Holder(countries: 8)
            .Ally(0, 2).War(1, 2, initiator: 1)
            .Ally(0, 3).War(1, 3, initiator: 3)
            .Vassal(4, 0).War(1, 4)
            .Vassal(0, 5).War(1, 5)
            .War(6, 0).War(6, 1);
        h.DL_Do_Set(0, 1, "null", 0);

        Assert.Equal(1, h.DL_B_NumberOf_Wars_Against_My_Allies);
        // The attacked allies are also named one by one, and a place without an ally holds -1.
        // Country 3 must not turn up in the second place, because it attacked B itself.
        Assert.Equal(2, h.DL_B_NumberOf_War_Against_My_Ally_one);
        Assert.Equal(-1, h.DL_B_NumberOf_War_Against_My_Ally_two);
        Assert.Equal(1, h.DL_B_NumberOf_Wars_Against_My_Vassals);
        Assert.Equal(1, h.DL_B_NumberOf_Wars_Against_My_Owner);
        Assert.Equal(1, h.DL_B_NumberOf_Wars_Against_My_Enemies);
        Assert.True(h.DL_B_IfHas_War_Against_My_Ally_Vassal_Suzerain);
    }

    /// <summary>
    /// The flag joins three cases: ally, vassal and lord. A war of B with somebody who is fighting
    /// A too does not set it, though the test above shows that such a war has its own counter.
    /// </summary>
    [Theory]
    [InlineData("ally", true)]
    [InlineData("vassal", true)]
    [InlineData("lord", true)]
    [InlineData("enemy", false)]
    [InlineData("none", false)]
    public void Friends_war_is_a_war_of_B_on_an_ally_a_vassal_or_the_lord(string whom, bool expected)
    {
        var h = PairWorld.Holder();
        switch (whom)
        {
            case "ally": h.Ally(0, 2).War(1, 2, initiator: 1); break;
            case "vassal": h.Vassal(2, 0).War(1, 2); break;
            case "lord": h.Vassal(0, 2).War(1, 2); break;
            case "enemy": h.War(2, 0).War(2, 1); break;
        }
        h.DL_Do_Set(0, 1, "null", 0);
        Assert.Equal(expected, h.DL_B_IfHas_War_Against_My_Ally_Vassal_Suzerain);
    }

    /// <summary>
    /// Border sets the neighbour marks of both countries, and the fields combine those marks with
    /// the wars. In the first world A and B share no border, so everything found there goes through
    /// a third country.
    /// </summary>
    [Fact]
    public void Neighbour_fields_come_from_the_border_marks()
    {
        // 2 borders both A and B and fights B; 3 fights A and borders B
        var h = PairWorld.Holder().Border(2, 0).Border(2, 1).War(2, 1).War(3, 0).Border(3, 1);
        h.DL_Do_Set(0, 1, "null", 0);
        Assert.False(h.DL_AB_Are_Neighbors);
        Assert.True(h.DL_B_Is_Neighbor_Of_Neighbor);
        Assert.True(h.DL_B_Is_Neighbor_Of_Neighbor_or_neighbor);
        // Country 2 is the one enemy of B that A borders. In the next check it is country 3, the
        // enemy of A that B borders.
        Assert.Equal(1, h.DL_A_IsNeighbor_Of_B_Enemies);
        Assert.Equal(1, h.DL_B_IsNeighbor_Of_A_Enemies);

        // With one direct border and no third country, B is a neighbour but not a neighbour's
        // neighbour, which shows that the combined flag needs just one of the two.
        var lone = PairWorld.Holder().Border(0, 1);
        lone.DL_Do_Set(0, 1, "null", 0);
        Assert.True(lone.DL_AB_Are_Neighbors);
        Assert.False(lone.DL_B_Is_Neighbor_Of_Neighbor);
        Assert.True(lone.DL_B_Is_Neighbor_Of_Neighbor_or_neighbor);
    }

    /// <summary>
    /// Some fields come from A's record about B and others from B's record about A. The two sides
    /// get different values, so a swapped index would show.
    /// </summary>
    [Fact]
    public void Relation_fields_read_both_sides()
    {
        var h = PairWorld.Holder();
        h.Ctrs_ID_Of_SubIdeology[0] = 1;
        h.C(0).Octrs_Relations[1] = 42;
        // War reason 3 makes a country a defender, and its integer then names the country
        // defended, here 4. B has reason 11, so its integer 2 must be ignored and its field stays
        // -1.
        h.C(0).Octrs_MyWarReason_ID[1] = 3;
        h.C(0).Octrs_MyWarReason_Int_0[1] = 4;
        h.C(1).Octrs_MyWarReason_ID[0] = 11;
        h.C(1).Octrs_MyWarReason_Int_0[0] = 2;
        h.C(0).Ctr_Is_RebellionedAgainst = 1;
        // The entry belongs to A but names B, so it is B that becomes the opponent and A that does
        // not.
        h.Ctrs_ID_Of_Opponent[0] = 1;
        h.Ctrs_isPlayer[1] = true;

        h.DL_Do_Set(0, 1, "null", 0);

        Assert.True(h.DL_AB_Different_Ideology);
        Assert.Equal(42, h.DL_AB_Relations);
        Assert.True(h.DL_A_IsDefender);
        Assert.Equal(4, h.DL_A_Is_Defender_Of);
        Assert.False(h.DL_B_IsDefender);
        Assert.Equal(-1, h.DL_B_Is_Defender_Of);
        Assert.Equal(1, h.DL_A_IsRebellionAgainst);
        Assert.True(h.DL_B_Is_Opponent);
        Assert.False(h.DL_A_Is_Opponent);
        Assert.True(h.DL_B_Is_Player);
        Assert.False(h.DL_A_Is_Player);
    }

    /// <summary>
    /// Percentages are taken of the de jure regions. A has 4, of which 3 are occupied by anybody
    /// (75) and 2 by B (50); B has 5, of which 1 is occupied, by A (20 both times).
    /// </summary>
    [Fact]
    public void Occupation_counts_percentages_and_losses()
    {
        // Size sets the counters directly and Region does not update them, so the two must be kept
        // in step by hand: regions 0 to 2 are the 3 occupied regions given for A.
        var h = PairWorld.Holder()
            .Region(0, 0, occupant: 1).Region(1, 0, occupant: 1).Region(2, 0, occupant: 2).Region(3, 0)
            .Region(4, 1, occupant: 0)
            .Size(0, 2, deJure: 4, theyOccupied: 3).Size(1, 9, deJure: 5, theyOccupied: 1);
        h.C(0).Octrs_Data_War_NumOfRegions_AtStart[1] = 6;
        h.C(1).Octrs_Data_War_NumOfRegions_AtStart[0] = 8;

        h.DL_Do_Set(0, 1, "null", 0);

        Assert.Equal(2, h.DL_Regions_B_Occupied_NativeFor_A_has);
        Assert.Equal(1, h.DL_Regions_A_Occupied_NativeFor_B_has);
        Assert.Equal(75f, h.DL_A_Is_OccupiedPercent_AtAll);
        Assert.Equal(50f, h.DL_A_Is_OccupiedPercent_By_B);
        Assert.Equal(20f, h.DL_B_Is_OccupiedPercent_AtAll);
        Assert.Equal(20f, h.DL_B_Is_OccupiedPercent_By_A);
        // Losses are the regions at the start of the war less those controlled now: 6 - 2 = 4 for
        // A. B has grown from 8 to 9, and its loss stops at 0 instead of going to -1.
        Assert.Equal(4, h.DL_A_Regions_Lost_SinceWarWith_B);
        Assert.Equal(0, h.DL_B_Regions_Lost_SinceWarWith_A);
    }

    /// <summary>
    /// Floating-point division by zero does not throw: 0 / 0 gives NaN for A, and 1 / 0 gives
    /// infinity for B. Comparisons of size with NaN are false, so A cannot count as ready to
    /// capitulate.
    /// </summary>
    [Fact]
    public void Without_de_jure_regions_the_percentages_are_infinite_or_not_a_number_and_compare_false()
    {
        var h = PairWorld.Holder().Size(0, 1, deJure: 0, theyOccupied: 0, iOccupied: 1).Size(1, 1, deJure: 0, theyOccupied: 1);
        h.DL_Do_Set(0, 1, "null", 0);
        Assert.True(float.IsNaN(h.DL_A_Is_OccupiedPercent_AtAll));
        Assert.True(float.IsNaN(h.DL_A_Is_OccupiedPercent_By_B));
        Assert.True(float.IsPositiveInfinity(h.DL_B_Is_OccupiedPercent_AtAll));
        Assert.False(h.DL_A_Can_Capitulate);
    }

    /// <summary>
    /// A step names countries by identity, not by country number, so the profile has to look up who
    /// holds that identity. Step type 38 fills the surrender field and type 36 the defended one;
    /// type 41 with A's identity as its main number marks A as B's vassalage aim.
    /// </summary>
    [Fact]
    public void Path_step_gives_the_defended_and_surrender_countries_and_vassalage_aims()
    {
        var h = PairWorld.Holder();
        var identities = h.IdnCtrs_Class.IdnCtrs_Classes;
        h.Ctrs_ID_Of_Identity[0] = 10; h.Ctrs_ID_Of_Path[0] = 2; h.Ctrs_ID_Of_Step[0] = 3;
        h.Ctrs_ID_Of_Identity[1] = 11; h.Ctrs_ID_Of_Path[1] = 0; h.Ctrs_ID_Of_Step[1] = 0;
        h.Ctrs_ID_Of_Identity[3] = 12;
        // Int_1 = 11 is the identity of country 1, so the surrender field gives 1. Int_Main = 7 is
        // passed on as it is.
        identities[10].Paths[2].Steps[3] = new Step { Type = 38, Int_Main = 7, Int_1 = 11 };
        identities[11].Paths[0].Steps[0] = new Step { Type = 41, Int_Main = 10 };

        h.DL_Do_Set(0, 1, "null", 0);

        Assert.Equal([10, 2, 3, 38, 7], new[] { h.DL_A_identityID, h.DL_A_pathID, h.DL_A_stepID, h.DL_A_step_type, h.DL_A_step_mainInt });
        Assert.True(h.DL_A_HasStep);
        Assert.Same(identities[10].Paths[2].Steps[3], h.DL_A_stepSampler);
        Assert.Equal(1, h.DL_A_step38_surrender_to);
        Assert.Equal(-1, h.DL_A_step36_defendent);
        Assert.True(h.DL_B_VassalageGoaled_A);
        Assert.False(h.DL_A_VassalageGoaled_B);

        // The same slot now holds a step of another type. Identity 12 belongs to country 3, and
        // the surrender field must fall back to -1 rather than keep the 1 of the first call.
        identities[10].Paths[2].Steps[3] = new Step { Type = 36, Int_1 = 12 };
        h.DL_Do_Set(0, 1, "null", 0);
        Assert.Equal(3, h.DL_A_step36_defendent);
        Assert.Equal(-1, h.DL_A_step38_surrender_to);
    }

    /// <summary>
    /// Each index is valid only if the ones before it are: identity, then path, then step. Wherever
    /// the chain breaks, the result is a null step and type -1, without an exception.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, -1)]   // no identity: no path and no step read
    [InlineData(10, -1, 0)]   // no path
    [InlineData(10, 2, -1)]   // no step
    [InlineData(10, 2, 40)]   // a step past the path
    [InlineData(400, 0, 0)]   // an identity past the table
    public void A_missing_or_broken_plan_gives_no_step(int identity, int path, int step)
    {
        var h = PairWorld.Holder();
        h.Ctrs_ID_Of_Identity[0] = identity; h.Ctrs_ID_Of_Path[0] = path; h.Ctrs_ID_Of_Step[0] = step;
        h.DL_Do_Set(0, 1, "null", 0);
        Assert.False(h.DL_A_HasStep);
        Assert.Null(h.DL_A_stepSampler);
        Assert.Equal(-1, h.DL_A_step_type);
        // The path was set to 0 but is not even read without an identity, so the field gives -1.
        if (identity < 0) Assert.Equal(-1, h.DL_A_pathID);
    }

    /// <summary>
    /// Here the goal numbers are zones. A region in zone 4 or 5 is flagged whoever owns it, so
    /// region 3, which belongs to A, is in the list, while region 6 in zone 9 is not.
    /// </summary>
    [Fact]
    public void Zone_goal_counts_B_regions_and_flags_the_goal_regions()
    {
        var h = PairWorld.Holder()
            .Region(0, 1, zone: 4).Region(1, 1, zone: 4).Region(2, 1, zone: 5, occupant: 0).Region(3, 0, zone: 4, occupant: 1)
            .Region(6, 1, zone: 9);
        var a = h.C(0);
        a.GoalType = CountryGoalType.TerritorialExpansion;
        a.Ctr_Goal_ID_Of_Int1 = 4; a.Ctr_Goal_ID_Of_Int2 = 5;
        h.C(1).RegionsOf_CertainZone_Owned_Unoccupied[4] = 2;
        h.C(1).RegionsOf_CertainZone_Owned_Unoccupied[5] = 0;
        h.C(1).RegionsOf_CertainZone_Owned_Unoccupied[9] = 1;

        h.DL_Do_Set(0, 1, "null", 0);

        Assert.Equal(1, h.DL_A_GoalType);
        Assert.Equal([4, 5, -1, -1], h.DL_A_GoalInts);
        // B's counters for the two goal zones give 2 + 0; the 1 for zone 9 stays out.
        Assert.Equal(2, h.DL_B_HasRegions_Goaled_By_A);
        Assert.Equal([0, 1, 2, 3], a.Ctr_Goal_GoaledRegions_ints);
        Assert.Equal([true, true, true, true, false, false, false], h.DL_Reg_Is_Goaled_By_A.Take(7));
        // This is region 3, which B occupies. Region 2 lies in a goal zone too, but there A is the
        // occupant.
        Assert.Equal(1, h.DL_B_HasOccupations_Goaled_By_A);
    }

    /// <summary>
    /// For this goal type the four numbers are the regions themselves. B counts for region 0, which
    /// it holds, for region 1, which it owns under A's occupation, and for region 2, which it
    /// occupies; region 3 has nothing to do with it.
    /// </summary>
    [Fact]
    public void Special_regions_goal_counts_regions_B_controls_or_owns_under_A()
    {
        var h = PairWorld.Holder().Region(0, 1).Region(1, 1, occupant: 0).Region(2, 2, occupant: 1).Region(3, 2);
        var a = h.C(0);
        a.GoalType = CountryGoalType.AI_ConquerSpecialRegions;
        a.Ctr_Goal_ID_Of_Int1 = 0; a.Ctr_Goal_ID_Of_Int2 = 1; a.Ctr_Goal_ID_Of_Int3 = 2; a.Ctr_Goal_ID_Of_Int4 = 3;
        var b = h.C(1);
        b.GoalType = CountryGoalType.AI_ConquerSpecialRegions;
        b.Ctr_Goal_ID_Of_Int1 = 1; b.Ctr_Goal_ID_Of_Int2 = 3;

        h.DL_Do_Set(0, 1, "null", 0);

        Assert.Equal(3, h.DL_B_HasRegions_Goaled_By_A);
        // An occupation counts for the country that occupies: B holds region 2 from A's list, and
        // A holds region 1 from B's list.
        Assert.Equal(1, h.DL_B_HasOccupations_Goaled_By_A);
        Assert.Equal(1, h.DL_A_HasOccupations_Goaled_By_B);
        Assert.True(h.DL_Reg_Is_Goaled_By_B[3]);
        Assert.False(h.DL_Reg_Is_Goaled_By_B[0]);
        Assert.Equal(5, h.DL_B_GoalType);
    }

    /// <summary>
    /// The count takes in any playable region of the path, not just B's: region 1 has owner -1 and
    /// region 3 belongs to A, yet both count. Owner -2 leaves region 2 out, and number 99 is past
    /// the 24 land regions and is skipped.
    /// </summary>
    [Fact]
    public void Planned_regions_of_A_path_count_the_playable_ones()
    {
        var h = PairWorld.Holder().Region(0, 1).Region(1, -1).Region(2, -2).Region(3, 0);
        h.Ctrs_ID_Of_Identity[0] = 5; h.Ctrs_ID_Of_Path[0] = 1; h.Ctrs_ID_Of_Step[0] = 0;
        h.IdnCtrs_Class.IdnCtrs_Classes[5].Paths[1].PlannedRegions = [0, 1, 2, 3, 99];

        h.DL_Do_Set(0, 1, "null", 0);

        Assert.Equal(3, h.DL_B_HasRegions_Planned_By_A);
        Assert.Equal([true, true, false, true], h.DL_Reg_Is_Planned_By_A.Take(4));
    }

    /// <summary>
    /// The record is filled on purpose, because "null" without an ultimatum must leave it unread.
    /// Trade and passage show as true because they are already held, and peace is false because the
    /// two are at war, in spite of the item -1.
    /// </summary>
    [Fact]
    public void Without_an_offer_every_offer_field_is_zero_and_the_flags_show_the_relations()
    {
        var h = PairWorld.Holder().Trade(0, 1).Pass(0, 1).Stocks(0, 100000, 100000, 100000);
        h.Item(4);
        h.Item(-801, 900);
        h.Item(800, 0, 3, 4);
        h.Item(-1);
        h.War(0, 1);

        h.DL_Do_Set(0, 1, "null", 0);

        Assert.Equal("null", h.DL_S_Asks_Or_Requires);
        Assert.False(h.DL_B_HasOrOffers_Peace);
        Assert.True(h.DL_B_HasOrOffers_Trade);
        Assert.True(h.DL_B_HasOrOffers_Pass);
        Assert.False(h.DL_B_HasOrOffers_Alliance);
        Assert.Equal(0f, h.DL_B_Resources_Sends_Gold);
        Assert.Equal(0, h.DL_B_Regions_Asks);
        Assert.Equal([0f, 0f, 0f], new[] { h.DL_B_Resources_Asks_Gold_Normal, h.DL_B_Resources_Asks_Provision_Normal, h.DL_B_Resources_Asks_Recruits_Normal });
    }

    /// <summary>
    /// An ultimatum other than 0 turns "null" into "requires", so the record is read after all.
    /// </summary>
    [Fact]
    public void An_ultimatum_reads_the_offer_as_a_requirement_even_with_null()
    {
        var h = PairWorld.Holder().Stocks(0, 5000, 100000, 100000);
        h.Item(-801, 900);
        h.DL_Do_Set(0, 1, "null", 2);
        Assert.Equal("requires", h.DL_S_Asks_Or_Requires);
        Assert.Equal(900f, h.DL_B_Resources_Sends_Gold);
        // the ultimatum's base plus what the gold sent buys: provision 900 / 2.5 and recruits 900 / 2
        Assert.Equal([500f, 2000f + 360f, 1000f + 450f],
            new[] { h.DL_B_Resources_Asks_Gold_Normal, h.DL_B_Resources_Asks_Provision_Normal, h.DL_B_Resources_Asks_Recruits_Normal });
    }

    /// <summary>
    /// The sign of a code tells the direction: 801 and 800 are what B asks for, while -802 and -800
    /// are what B sends. Flags and counts gather over all slots, but amounts do not add up.
    /// </summary>
    [Fact]
    public void The_offer_is_read_slot_by_slot()
    {
        var h = PairWorld.Holder(countries: 5)
            .Region(0, 0).Region(1, 0, first: 1).Region(2, 1, first: 0).Region(3, 1).Region(4, 0, occupant: 1).Region(5, 1, occupant: 0)
            .War(0, 3).War(0, 1);
        h.Item(-1);
        h.Item(3); h.Item(4); h.Item(5); h.Item(6);
        h.Item(-2); h.Item(200);
        h.Item(11, 3); h.Item(11, 2); h.Item(12, 3);
        h.Item(801, 100); h.Item(801, 150); h.Item(-802, 70);
        h.Item(800, 0, 0, 1); h.Item(-800, 0, 2, 3);

        h.DL_Do_Set(0, 1, "asks", 0);

        Assert.True(h.DL_B_HasOrOffers_Peace && h.DL_B_HasOrOffers_Alliance && h.DL_B_HasOrOffers_Trade && h.DL_B_HasOrOffers_Pact && h.DL_B_HasOrOffers_Pass);
        Assert.True(h.DL_B_Offers_Freedom && h.DL_B_Offers_Become_My_Vassal);
        Assert.Equal([2, 1, 1], new[] { h.DL_B_Offers_They_JoinWar, h.DL_B_Offers_They_JoinWar_Against_My_Eenemy, h.DL_B_Asks_Me_JoinWar });
        // Two slots carry code 801, and the later one wins: 150, not 250.
        Assert.Equal(150f, h.DL_B_Resources_Asks_Gold);
        Assert.Equal(70f, h.DL_B_Resources_Sends_Provision);
        // Native goes by the first owner. Of the regions asked for, 0 and 1, the second was B's at
        // first; of those sent, 2 and 3, the first was A's.
        Assert.Equal([2, 1, 2, 1], new[] { h.DL_B_Regions_Asks, h.DL_B_Regions_Native_ToSelf_Asks, h.DL_B_Regions_Sends, h.DL_B_Regions_Native_ToMe_Sends });
    }

    /// <summary>
    /// The second 804 replaces the first, so the count is the 2 regions marked there. Region 7
    /// counts though the test never gave it an owner or occupant: the marks alone are counted.
    /// </summary>
    [Fact]
    public void Occupation_items_are_counted_from_the_last_slot_of_each_code()
    {
        var h = PairWorld.Holder().Region(0, 0, occupant: 1).Region(1, 1, occupant: 0).Region(2, 0, occupant: 1).Region(3, 2, occupant: 1);
        h.Item(804, 0, 1);
        h.Item(804, 0, 1, 7);
        h.Item(-804, 0, 3);
        h.Item(805, 0, 0, 2, 3);
        h.Item(-805, 0, 1);

        h.DL_Do_Set(0, 1, "requires", 0);

        Assert.Equal([2, 1], new[] { h.DL_Occupations_B_Asks, h.DL_Occupations_B_Sends });
        // Of the three regions 0, 2 and 3 that B would leave, only 0 and 2 are native to A.
        Assert.Equal([3, 2], new[] { h.DL_Deoccupations_B_Deoccupy, h.DL_Deoccupations_NativeFor_A_Deoccupied });
        Assert.Equal([1, 1], new[] { h.DL_Deoccupations_A_Deoccupy, h.DL_Deoccupations_NativeFor_B_Deoccupied });
    }

    /// <summary>
    /// A is always 4, so B with 6 is exactly 1.5 times as big and B with 5 is 1.25 times. The
    /// higher price applies to the first and not to the second. A's stocks are large enough not to
    /// cap the result.
    /// </summary>
    [Theory]
    // what the offer brings, the size of B against A (4), then the normal gold
    [InlineData(6, 6, 4000f)]
    [InlineData(6, 5, 2000f)]
    [InlineData(3, 6, 5000f)]
    [InlineData(3, 5, 1000f)]
    [InlineData(4, 6, 1000f)]
    [InlineData(4, 5, 500f)]
    public void A_new_agreement_raises_the_normal_gold_more_from_a_bigger_country(int code, int sizeB, float gold)
    {
        var h = PairWorld.Holder().Size(0, 4).Size(1, sizeB).Stocks(0, 100000, 100000, 100000);
        h.Item(code);
        h.DL_Do_Set(0, 1, "asks", 0);
        Assert.Equal(gold, h.DL_B_Resources_Asks_Gold_Normal);
    }

    /// <summary>
    /// The same code and sizes give 4000 in the table above. Here the passage is already in force,
    /// so the offer brings A nothing new.
    /// </summary>
    [Fact]
    public void An_agreement_already_held_raises_nothing()
    {
        var h = PairWorld.Holder().Size(0, 4).Size(1, 6).Pass(0, 1).Stocks(0, 100000, 100000, 100000);
        h.Item(6);
        h.DL_Do_Set(0, 1, "asks", 0);
        Assert.Equal(0f, h.DL_B_Resources_Asks_Gold_Normal);
    }

    /// <summary>
    /// With no items in the record the result is the base alone. Ultimatum 3 has a base for gold
    /// only, and 4 has none.
    /// </summary>
    [Theory]
    [InlineData(1, 500f, 1000f, 500f)]
    [InlineData(2, 500f, 2000f, 1000f)]
    [InlineData(3, 500f, 0f, 0f)]
    [InlineData(4, 0f, 0f, 0f)]
    [InlineData(5, 750f, 1000f, 500f)]
    public void The_ultimatum_sets_the_base_of_the_normal_amounts(int ultimatum, float gold, float provision, float recruits)
    {
        var h = PairWorld.Holder().Stocks(0, 100000, 100000, 100000);
        h.DL_Do_Set(0, 1, "requires", ultimatum);
        Assert.Equal([gold, provision, recruits],
            new[] { h.DL_B_Resources_Asks_Gold_Normal, h.DL_B_Resources_Asks_Provision_Normal, h.DL_B_Resources_Asks_Recruits_Normal });
    }

    /// <summary>
    /// The gold adds up to 15000 + 5000 + 2500 + 150 + 160 = 22810, below A's 30000. The item 801
    /// is what B asks for, not what it gives, and adds nothing.
    /// </summary>
    [Fact]
    public void Normal_amounts_add_what_B_gives_and_stop_at_A_stocks()
    {
        var h = PairWorld.Holder().Region(0, 0).Region(1, 0, occupant: 1).Region(2, 1).War(0, 3).Stocks(0, 30000, 400, 400);
        h.Item(11, 3);      // 15000
        h.Item(-800, 0, 2); // 5000
        h.Item(-804, 0, 1); // 2500
        h.Item(-802, 300);  // provision short: + 150
        h.Item(-803, 200);  // recruits short and at war: + 160
        h.Item(801, 100);
        h.DL_Do_Set(0, 1, "asks", 0);
        Assert.Equal(15000f + 5000f + 2500f + 150f + 160f, h.DL_B_Resources_Asks_Gold_Normal, 3);

        // The offer is the same, but 22810 is now more than A owns, so the result is cut to the
        // stock of 20000.
        h.Stocks(0, 20000, 400, 400);
        h.DL_Do_Set(0, 1, "asks", 0);
        Assert.Equal(20000f, h.DL_B_Resources_Asks_Gold_Normal);
    }

    /// <summary>
    /// A is the vassal of B here, and the item -2 offers it freedom. The stock of 80000 keeps the
    /// cap out of the way.
    /// </summary>
    [Fact]
    public void Freedom_of_a_vassal_is_worth_fifty_thousand()
    {
        var h = PairWorld.Holder().Vassal(0, 1).Stocks(0, 80000);
        h.Item(-2);
        h.DL_Do_Set(0, 1, "asks", 0);
        Assert.Equal(50000f, h.DL_B_Resources_Asks_Gold_Normal);
    }

    /// <summary>
    /// The fields live on the holder and are shared by all calls, so a value that one call failed
    /// to reset would leak into the next pair. The first call fills the war, border, gold and
    /// ultimatum fields so that a leftover would be seen.
    /// </summary>
    [Fact]
    public void Every_call_overwrites_the_whole_profile()
    {
        var h = PairWorld.Holder().War(0, 1).Ally(0, 2).War(1, 2, initiator: 1).Border(0, 1);
        h.Item(-801, 500);
        h.DL_Do_Set(0, 1, "asks", 3);
        Assert.Equal(1, h.DL_B_NumberOf_Wars_Against_My_Allies);

        h.DL_Do_Set(3, 4, "null", 0);
        Assert.Equal([3, 4], new[] { h.DL_A_ID, h.DL_B_ID });
        Assert.Equal(0, h.DL_B_NumberOf_Wars_Against_My_Allies);
        Assert.Equal(-1, h.DL_B_NumberOf_War_Against_My_Ally_one);
        Assert.Equal(0f, h.DL_B_Resources_Sends_Gold);
        Assert.Equal(0, h.DL_S_Ultimatum);
        Assert.False(h.DL_AB_Are_Neighbors);
        // Countries 3 and 4 are not at war, and that alone counts as having peace.
        Assert.True(h.DL_B_HasOrOffers_Peace);

        // A country number of -1 must not throw: the number is kept and the peace field becomes
        // false.
        h.DL_Do_Set(-1, 2, "asks", 0);
        Assert.Equal(-1, h.DL_A_ID);
        Assert.False(h.DL_B_HasOrOffers_Peace);
    }
}
