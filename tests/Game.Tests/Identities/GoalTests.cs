/*
 * Checks how a country's goal is set, counted, completed, annulled and judged still worth
 * pursuing. World builds a fresh scene for a test, and the goal is then set either by Goal, which
 * writes the fields directly, or by Country_Do_Add_Goal. After that the tests move regions, stocks
 * or living marks and ask the holder again. The held and needed counts are stored with the goal,
 * so several tests check that they follow a change of owner or an occupation.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Map;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.Identities;

/// <summary>Goals on the synthetic test map: Alba (0) owns regions 0-9 (zone 0, 18 regions), Borea (1) 10-17 and
/// Doria (3, an island) 26-29 in zone 1 (12 regions), Cyrene (2) 18-25 in zone 0. Nation A lies in regions 0 and 21,
/// B in 7 and 28, C in 14; formable 0 "Union" is Borea and Doria (twelve regions, four required, identity 5).</summary>
public class GoalTests
{
    private const int Alba = 0, Borea = 1, Cyrene = 2, Doria = 3;

    /// <summary>
    /// Builds the scene on turn 5 with ties undone and goals removed, so that a test meets only
    /// what it sets up itself. Recount.Apply comes last, when the templates, the formable and the
    /// flags are in place.
    /// </summary>
    private static GamePlayScr World()
    {
        var h = SceneHolder.From(SceneHolder.Data("test"), 1);
        // Puts the victory count out of reach, so the conquests in the tests cannot arrive at it.
        h.Scene_Regions_For_Victory = int.MaxValue;
        h.Scene_Turn_ID = 5;
        // The four countries get flags 40 to 43 and the names C0 to C3, so a changed look is easy
        // to tell from the old one.
        for (int c = 0; c < 4; c++)
        {
            Capitulation.RemovalWorld.Untie(h, c);
            h.Ctrs_Classes[c]!.GoalType = CountryGoalType.None;
            h.Ctrs_ID_Of_Flag[c] = 40 + c;
            h._Data.Ctrs_String_Variables[c] = ["", "C" + c, "", "", "", "", "", ""];
        }
        int[][] nations = [[0, 21], [7, 28], [14]];
        for (int n = 0; n < nations.Length; n++)
        {
            h.RebCtrs_Classes[n] = new CountryRebellion { Ctr_ID_of_flag = 60 + n, Ctr_ID_of_name = "Nation " + n, Ctr_NumOf_Regions_Total = nations[n].Length, Ctr_Regions_IDs = nations[n] };
            h.RebCtrs_IsSet[n] = true;
        }
        h.FrmCtrs_Classes[0] = new CountryFormable
        {
            Ctr_ID_of_identity = 5, Ctr_ID_of_flag = 7, Ctr_ID_of_name = "Union", Ctr_ID_of_capital = 26, Ctr_NumOf_RequiredRegions = 4,
            Ctr_Regions_IDs = [10, 11, 12, 13, 14, 15, 16, 17, 26, 27, 28, 29], Ctr_NumOf_Regions_Total = 12,
        };
        h.FrmCtrs_IsSet[0] = true;
        h.FrmCtrs_IsAlive = new bool[1];
        h.Cols_FormableCountries_Major[0] = new Color(0.3f, 0.6f, 0.9f, 1f);
        // -1 marks a flag that belongs to no nation. Eighty entries cover the flag numbers used
        // here, the highest being 62.
        h.UUI_Flag_BelongsToNation = Enumerable.Repeat(-1, 80).ToArray();
        Recount.Apply(h);
        return h;
    }

    /// <summary>The goal the player's menu writes: the kind, its arguments, and the counts of the kind.</summary>
    private static Country Goal(GamePlayScr h, int c, CountryGoalType kind, params int[] args)
    {
        var k = h.Ctrs_Classes[c]!;
        k.GoalType = kind;
        k.GoalSelectedTurn = h.Scene_Turn_ID;
        // Missing arguments are filled with -1, which means not set: a single 1 becomes 1, -1, -1,
        // -1.
        var four = args.Concat(Enumerable.Repeat(-1, 4)).Take(4).ToArray();
        (k.Ctr_Goal_ID_Of_Int1, k.Ctr_Goal_ID_Of_Int2, k.Ctr_Goal_ID_Of_Int3, k.Ctr_Goal_ID_Of_Int4) = (four[0], four[1], four[2], four[3]);
        // The two counting methods are given only the country and read the goal from it, so the
        // kind and the arguments must be written before this.
        k.Ctr_Goal_Regions_NumOf_Has = h.Country_Do_Check_HowMany_Goaled_Regions_Has(c);
        k.Ctr_Goal_Regions_NumOf_Need = h.Country_Do_Check_HowMany_Goaled_Regions_Need(c);
        return k;
    }

    /// <summary>
    /// Each row is kind, arguments, held and needed. Zone 0 has 18 regions and Alba holds 10 of
    /// them; with zone 1 the need is 18 + 12 = 30. Nations 0 and 1 lie in regions 0, 21, 7 and 28,
    /// of which Alba holds 0 and 7, hence 2 of 4. Provoking the three nations needs 2 + 2 + 1 = 5
    /// and reports none held.
    /// </summary>
    public static TheoryData<CountryGoalType, int[], int, int> Counts => new()
    {
        { CountryGoalType.TerritorialExpansion, [0], 10, 18 },
        { CountryGoalType.TerritorialExpansion, [0, 1], 10, 30 },
        { CountryGoalType.AI_ConquerSpecialRegions, [0, 10, 11], 1, 3 },
        { CountryGoalType.LiberatingCountry, [0, 1], 2, 4 },
        { CountryGoalType.FormingCountry, [0], 0, 12 },
        { CountryGoalType.ProvokeRebellion, [0, 1, 2], 0, 5 },
        { CountryGoalType.IdeologicalExpansion, [2], 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Each_goal_kind_counts_the_regions_held_and_needed(CountryGoalType kind, int[] args, int has, int need)
    {
        var h = World();
        Goal(h, Alba, kind, args);
        Assert.Equal((has, need), (h.Country_Do_Check_HowMany_Goaled_Regions_Has(Alba), h.Country_Do_Check_HowMany_Goaled_Regions_Need(Alba)));
        // a region outside play is neither held nor needed
        h.Own(-2, 0, 10);
        // Regions 0 and 10 have just left play. Only region 0 was Alba's, and it counts for zone
        // 0, for the special regions and for nation 0, so these kinds lose one; the other kinds
        // held none to begin with.
        int lost = kind switch
        {
            CountryGoalType.TerritorialExpansion or CountryGoalType.LiberatingCountry or CountryGoalType.AI_ConquerSpecialRegions => 1,
            _ => 0,
        };
        Assert.Equal(has - lost, h.Country_Do_Check_HowMany_Goaled_Regions_Has(Alba));
    }

    /// <summary>
    /// The rows sit on both sides of the limits. Forming passes at 8 of 10 and fails at 7,
    /// liberating passes at 3 of 5 and fails at 2, while expansion is refused even at 4 of 5. With
    /// nothing needed, forming is complete and a country without a goal still is not.
    /// </summary>
    [Theory]
    [InlineData(CountryGoalType.FormingCountry, 10, 8, true)]
    [InlineData(CountryGoalType.FormingCountry, 10, 7, false)]
    [InlineData(CountryGoalType.FormingCountry, 0, 0, true)]
    [InlineData(CountryGoalType.LiberatingCountry, 5, 3, true)]
    [InlineData(CountryGoalType.LiberatingCountry, 5, 2, false)]
    [InlineData(CountryGoalType.TerritorialExpansion, 5, 4, false)]
    [InlineData(CountryGoalType.AI_ConquerSpecialRegions, 3, 3, true)]
    [InlineData(CountryGoalType.None, 0, 0, false)]
    public void Completion_needs_all_goal_regions_or_the_share_of_the_kind(CountryGoalType kind, int need, int has, bool can)
    {
        var h = World();
        // The counts are written by hand, so the numbers need not match regions on the map.
        var k = h.Ctrs_Classes[Alba]!;
        (k.GoalType, k.Ctr_Goal_Regions_NumOf_Need, k.Ctr_Goal_Regions_NumOf_Has) = (kind, need, has);
        Assert.Equal(can, h.Country_Do_Check_If_Can_Complete_Goal(Alba));
    }

    [Theory]
    [InlineData(10, 0.8f, true)]
    [InlineData(10, 0.799f, false)]
    [InlineData(0, 0.5f, true)]  // no de jure region: a share gives an infinite percentage
    [InlineData(0, 0f, false)]   // and no share gives no number at all
    public void An_ideology_goal_is_complete_at_80_per_cent_of_the_de_jure_regions(int dejure, float shares, bool can)
    {
        var h = World();
        Goal(h, Alba, CountryGoalType.IdeologicalExpansion, 2);
        h.Ctrs_Regions_DeJure[Alba] = dejure;
        // The stored value is a sum over regions, not a share: 0.8 of 10 regions is stored as 8.
        h.Ctrs_Ideology_Procentage[Alba][2] = shares * dejure;
        // With no de jure regions the product above would be 0 in both cases, so the share itself
        // is stored. In floating point 0.5 / 0 is infinity, which passes the limit, and 0 / 0 is
        // not a number, which fails a comparison.
        if (dejure == 0) h.Ctrs_Ideology_Procentage[Alba][2] = shares;
        Assert.Equal(can, h.Country_Do_Check_If_Can_Complete_Goal(Alba));
    }

    [Fact]
    public void The_held_count_follows_conquest_and_occupation_and_a_completed_expansion_is_annulled()
    {
        var h = World();
        // Kind 1 is territorial expansion and its argument is zone 1, with 12 regions, none of
        // them Alba's yet.
        h.Country_Do_Add_Goal(Alba, 1, 1, -1, -1, -1);
        var k = h.Ctrs_Classes[Alba]!;
        Assert.Equal((0, 12, 5), (k.Ctr_Goal_Regions_NumOf_Has, k.Ctr_Goal_Regions_NumOf_Need, k.GoalSelectedTurn));
        h.Region_Do_Change_Owner(true, 10, Alba, Borea);
        h.Region_Do_Change_Owner(true, 11, Alba, Borea);
        h.Region_Do_Occupy(11, Cyrene);
        // Alba owns 10 and 11, but 11 is occupied by Cyrene and does not count as held, which
        // leaves 1.
        Assert.Equal(1, k.Ctr_Goal_Regions_NumOf_Has);
        Recount.Check(h, neighbours: false);
        // Zone 1 is regions 10 to 17 and 26 to 29. Those Alba already owns are skipped, among them
        // 11, which stays occupied until the next step frees it.
        foreach (int r in Enumerable.Range(10, 8).Concat(Enumerable.Range(26, 4)))
            if (h.LandReg_Owner_Currenting[r] != Alba) h.Region_Do_Change_Owner(true, r, Alba, h.LandReg_Owner_Currenting[r]);
        h.Region_Do_DeOccupy(11);
        Assert.Equal(12, k.Ctr_Goal_Regions_NumOf_Has);
        Assert.True(h.Country_Do_Check_If_Can_Complete_Goal(Alba));
        h.Country_Do_Complete_Goal(Alba, true);
        Assert.Equal((CountryGoalType.None, 0, -1, 0, 0), (k.GoalType, k.GoalSelectedTurn, k.Ctr_Goal_ID_Of_Int1, k.Ctr_Goal_Regions_NumOf_Has, k.Ctr_Goal_Regions_NumOf_Need));
    }

    [Fact]
    public void Annulling_a_goal_clears_its_first_argument_and_the_opponent_and_keeps_the_others()
    {
        var h = World();
        // Kind 5 is the conquest of special regions, here 10, 11 and 12.
        h.Country_Do_Add_Goal(Alba, 5, 10, 11, 12, -1);
        h.Ctrs_ID_Of_Opponent[Alba] = Borea;
        h.Country_Do_Annul_Goal(Alba);
        var k = h.Ctrs_Classes[Alba]!;
        Assert.Equal((-1, 11, 12, -1), (k.Ctr_Goal_ID_Of_Int1, k.Ctr_Goal_ID_Of_Int2, k.Ctr_Goal_ID_Of_Int3, k.Ctr_Goal_ID_Of_Int4));
        // The opponent's last change is stamped with the scene's turn, 5.
        Assert.Equal((-1, 5), (h.Ctrs_ID_Of_Opponent[Alba], h.Ctrs_ID_Of_Opponent_LastChanged[Alba]));
    }

    [Fact]
    public void Provoking_templates_of_7_and_5_regions_needs_and_costs_60000_gold_and_6000_provision_and_recruits()
    {
        var h = World();
        // Only the totals are changed and the region lists stay short, so the price follows the
        // totals: 7 + 5 = 12 regions at 5000 gold and 500 of each other stock.
        h.RebCtrs_Classes[0]!.Ctr_NumOf_Regions_Total = 7;
        h.RebCtrs_Classes[1]!.Ctr_NumOf_Regions_Total = 5;
        h.Country_Do_Add_Goal(Alba, 3, 0, 1, -1, -1);
        // Slot 0 is gold, and slots 1 and 2 are the other two stocks. One gold too few refuses the
        // goal; 61000 pays for it and leaves 1000.
        var stocks = h._Data.Ctrs_Float_Variables[Alba];
        (stocks[0], stocks[1], stocks[2]) = (59999f, 6000f, 6000f);
        Assert.False(h.Country_Do_Check_If_Can_Complete_Goal(Alba));
        stocks[0] = 61000f;
        Assert.True(h.Country_Do_Check_If_Can_Complete_Goal(Alba));

        h.Country_Do_Complete_Goal(Alba, true);
        Assert.Equal([1000f, 0f, 0f], stocks[..3]);
        Assert.Equal(CountryGoalType.None, h.Ctrs_Classes[Alba]!.GoalType);
    }

    [Fact]
    public void A_provoke_or_liberation_goal_stops_making_sense_once_its_rebels_or_their_identity_live()
    {
        var h = World();
        // Gives nation 2 an identity, so that the goal can lose its sense through the identity
        // alone while the rebels themselves are not alive.
        h.RebCtrs_Classes[2]!.Ctr_ID_of_identity = 9;
        Goal(h, Alba, CountryGoalType.LiberatingCountry, 1, 2);
        Assert.True(h.Country_Do_Check_If_Is_Goal_Actual(Alba));
        h.IdnCtrs_IsAlive[9] = true;
        Assert.False(h.Country_Do_Check_If_Is_Goal_Actual(Alba));
        // The identity is cleared first, so the next refusal can come only from the living rebels
        // of nation 1.
        h.IdnCtrs_IsAlive[9] = false;
        h.RebCtrs_IsAlive[1] = true;
        Assert.False(h.Country_Do_Check_If_Is_Goal_Actual(Alba));
        // The rebels of nation 1 still live, but here the argument 1 is a zone, so they do not
        // matter.
        Goal(h, Alba, CountryGoalType.TerritorialExpansion, 1);
        Assert.True(h.Country_Do_Check_If_Is_Goal_Actual(Alba));
    }

    [Fact]
    public void Forming_a_country_applies_its_name_flag_and_colour_and_is_remembered_with_the_country()
    {
        var h = World();
        Assert.False(h.Country_Do_Check_If_Can_FormCountry(Alba, 0));   // owns none of its regions
        // Four regions are just the number this formable requires.
        foreach (int r in (int[])[10, 11, 12, 13]) h.Region_Do_Change_Owner(true, r, Alba, Borea);
        h.Region_Do_Occupy(13, Cyrene);                                 // owning is enough here
        Assert.True(h.Country_Do_Check_If_Can_FormCountry(Alba, 0));
        Goal(h, Alba, CountryGoalType.FormingCountry, 0);
        Assert.False(h.Country_Do_Check_If_Can_Complete_Goal(Alba));    // 3 held of 12
        foreach (int r in (int[])[14, 15, 16, 17, 26, 27]) h.Region_Do_Change_Owner(true, r, Alba, h.LandReg_Owner_Currenting[r]);
        // Three held and six more make 9, which is 75 % of 12. The 80 % limit lies at 9.6 regions,
        // so the tenth region decides.
        Assert.Equal(9, h.Ctrs_Classes[Alba]!.Ctr_Goal_Regions_NumOf_Has);
        Assert.False(h.Country_Do_Check_If_Can_Complete_Goal(Alba));
        h.Region_Do_Change_Owner(true, 28, Alba, Doria);
        Assert.True(h.Country_Do_Check_If_Can_Complete_Goal(Alba));     // 10 of 12 is 80 %

        h.Country_Do_Complete_Goal(Alba, true);
        Assert.Equal(("Union", 7), (h.Country_Do_Return_Name(Alba), h.Ctrs_ID_Of_Flag[Alba]));
        Assert.Equal(new Color(0.3f, 0.6f, 0.9f, 1f), h.Ctrs_Colors[Alba]);
        // Region 12 is repainted in the new colour, with its alpha taken from the map's
        // transparency level.
        Assert.Equal(new Color(0.3f, 0.6f, 0.9f, h.MAP_Set_Regions_Transparency_Level), h.Lregs_CurrentColors[12]);
        Assert.True(h.FrmCtrs_IsAlive[0]);
        Assert.Equal(0, h.Ctrs_Classes[Alba]!.Ctr_Is_FormableCountryID);
        Assert.False(h.Country_Do_Check_If_Can_FormCountry(Cyrene, 0));
        Assert.Equal(CountryGoalType.None, h.Ctrs_Classes[Alba]!.GoalType);
    }

    [Fact]
    public void The_player_forms_only_the_parts_marked_and_may_move_the_capital()
    {
        var h = World();
        Goal(h, Alba, CountryGoalType.FormingCountry, 0);
        // Marks 1 and 3 are set. The flag and the capital change, while the name stays C0.
        h.ACT_P_M1_Marks = [false, true, false, true];
        h.ACT_P_M1_FC_ID_Capital = 5;
        // The capital starts at region 0, so that the move to region 5 can be seen.
        h._Data.Ctrs_Int_Variables[Alba][GamePlayScr.CountryInt_Capital] = 0;
        h.Country_Do_Complete_Goal(Alba, false);
        Assert.Equal(("C0", 7), (h.Country_Do_Return_Name(Alba), h.Ctrs_ID_Of_Flag[Alba]));
        Assert.Equal(5, h._Data.Ctrs_Int_Variables[Alba][GamePlayScr.CountryInt_Capital]);
        // The first 5 is the scene's turn, not the new capital, which has the same number.
        Assert.Equal((5, GamePlayScr.CapitalChange_Formed), (h.Ctrs_Classes[Alba]!.Ctr_TurnOf_Capital_Change, h.Ctrs_Classes[Alba]!.Ctr_ReasonOf_Capital_Change));
    }

    [Fact]
    public void A_country_three_times_larger_than_a_formable_cannot_form_it_and_nor_once_its_identity_lives()
    {
        var h = World();
        // With no region required, owning none of them is no obstacle, and only the size is left
        // to decide.
        h.FrmCtrs_Classes[0]!.Ctr_NumOf_RequiredRegions = 0;
        // Three times the formable's 12 regions is 36, which is still allowed; 37 is too many.
        h.Ctrs_Regions_DeJure[Alba] = 36;
        Assert.True(h.Country_Do_Check_If_Can_FormCountry(Alba, 0));
        h.Ctrs_Regions_DeJure[Alba] = 37;
        Assert.False(h.Country_Do_Check_If_Can_FormCountry(Alba, 0));

        Goal(h, Alba, CountryGoalType.FormingCountry, 0);
        // The size limit stops the forming but does not make a goal already set lose its sense.
        Assert.True(h.Country_Do_Check_If_Is_Goal_Actual(Alba));
        h.IdnCtrs_IsAlive[5] = true;                                    // nobody formed it, but its identity lives
        Assert.False(h.Country_Do_Check_If_Is_Goal_Actual(Alba));
    }

    [Fact]
    public void Zone_queries_answer_for_the_goal_s_zones_and_the_country_s_borders()
    {
        var h = World();
        h.Country_Do_Add_Goal(Alba, 1, 1, -1, -1, -1);
        Assert.True(h.Country_Do_Check_If_Has_Goaled_MapZone_ID(Alba, 1));
        Assert.False(h.Country_Do_Check_If_Has_Goaled_MapZone_ID(Alba, -1));   // -1 is no zone, though three arguments are -1
        Assert.True(h.Country_Do_Check_If_Border_MapZone(Alba, 1));
        Assert.False(h.Country_Do_Check_If_Border_MapZone(Doria, 0));         // an island in zone 1
        // The goal has one argument that is not -1, and the count is 1.
        Assert.Equal(1, h.Country_Do_Check_HowMany_PlannedRebellions_Has(Alba));
        // Slot 40 switches the count on and is not counted itself. At -1 the answer is 0 although
        // slots 41 and 42 are filled; at 0 those two are counted.
        var ints = h._Data.Ctrs_Int_Variables[Alba];
        (ints[40], ints[41], ints[42], ints[43], ints[44]) = (-1, 3, 4, -1, -1);
        Assert.Equal(0, h.Country_Do_Check_HowMany_Goaled_Zone_IDs(Alba));
        ints[40] = 0;
        Assert.Equal(2, h.Country_Do_Check_HowMany_Goaled_Zone_IDs(Alba));
    }
}
