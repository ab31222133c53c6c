using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Map;
using Sovereign.Game.Tests.Ownership;
using static Sovereign.Game.Tests.Capitulation.RemovalWorld;

namespace Sovereign.Game.Tests.Capitulation;

public class RemovalTests
{
    [Fact]
    public void A_country_that_loses_its_last_region_leaves_play_with_every_mark_released()
    {
        var h = Build();
        // country 1: identity 5 shared with country 3, flag of nation 2, formed formable 1, rebel of nation 2
        h.Ctrs_ID_Of_Identity[1] = h.Ctrs_ID_Of_Identity[3] = 5;
        h.IdnCtrs_IsAlive[5] = true;
        h.IdnCtrs_HowMany_AreAlive[5] = 2;
        h.Ctrs_ID_Of_Flag[1] = 22;
        h.RebCtrs_IsFlagTaken[2] = 1;
        h.Ctrs_Classes[1]!.Ctr_Is_FormableCountryID = 1;
        h.FrmCtrs_IsAlive[1] = true;
        h.Ctrs_Classes[1]!.Ctr_Is_RebellionerID = 2;
        h.RebCtrs_IsAlive[2] = true;
        h.Ctrs_Is_DependsOn[1] = 2;
        h.Ctrs_Classes[1]!.GoalType = CountryGoalType.TerritorialExpansion;
        h._Data.Ctrs_Int_Variables[1][16] = 4;
        h.Ctrs_Reputation[1] = 33f;
        h.Ctrs_isPlayer[1] = true;
        h.Scene_NumberOf_Players_Alive = 1;
        // relations: war with 0, alliance and trade with 3, 2 is its vassal, 1 is a vassal of 3, 2 rebelled against 1
        h.War(0, 1).Alliance(1, 3).Trade(1, 3).Vassal(2, 1).Vassal(1, 3);
        h.Ctrs_Classes[2]!.Ctr_Is_RebellionedAgainst = 1;
        h.Ctrs_ID_Of_Opponent[0] = 1;
        h.Ctrs_Classes[0]!.Octrs_Relations[1] = -40;
        h.Ctrs_Classes[1]!.Octrs_Relations[0] = -50;
        h.Ctrs_Classes[0]!.Temp_Octrs_Peace_OfferedTun_ID[1] = 8;
        h.Ctrs_Classes[1]!.Octrs_Has_Pass_MySide[3] = h.Ctrs_Classes[3]!.Octrs_Has_Pass_MySide[1] = true;
        // news: a war between 0 and 1 on which 1 voted
        h.News_Do_Add(GamePlayScr.News_War, 0, 1, 'c', 'c');
        h.News_Do_Vote(0, 1, '+');
        h.Regions_Do_Refresh_Neighbors_To_Countries();

        h.Region_Do_Change_Owner(true, 2, 0, 1);
        Assert.True(h.Ctrs_isAlive[1]);
        h.Region_Do_Change_Owner(true, 3, 0, 1);

        Assert.False(h.Ctrs_isAlive[1]);
        Assert.Equal(3, h.Scene_NumberOf_Countries_Alive);
        Assert.Equal(0, h.Scene_NumberOf_Players_Alive);
        Recount.Check(h);
        // news: its vote is taken back and its side keeps its flag and last name
        Assert.Equal('*', h.News_Votes_Str[0]![1]);
        Assert.Equal(0, h.News_Votes_Up[0]);
        Assert.Equal(('-', 22, "C1"), (h.News_Is_B_alive[0], h.News_Side_B[0], h.News_B_LastName[0]));
        Assert.Equal("C1", h.News_Do_Return_Name_Of_CountryOrOrganizzation(0, "cb"));
        // identity, flag, formable and rebellion marks
        Assert.Equal(1, h.IdnCtrs_HowMany_AreAlive[5]);
        Assert.True(h.IdnCtrs_IsAlive[5]);
        Assert.Equal(0, h.RebCtrs_IsFlagTaken[2]);
        Assert.False(h.FrmCtrs_IsAlive[1]);
        Assert.False(h.RebCtrs_IsAlive[2]);
        Assert.Equal(-1, h.Ctrs_Classes[1]!.Ctr_Is_FormableCountryID);
        Assert.Equal(-1, h.Ctrs_Classes[1]!.Ctr_Is_RebellionerID);
        Assert.Equal(-1, h.Ctrs_Is_DependsOn[1]);
        // goal, capital, research, stocks (reputation stock kept), counters and sums
        Assert.Equal(CountryGoalType.None, h.Ctrs_Classes[1]!.GoalType);
        Assert.Equal(-1, h.Capital(1));
        Assert.Equal(-1, h._Data.Ctrs_Int_Variables[1][16]);
        Assert.Equal([0f, 0f, 0f, 7f], h._Data.Ctrs_Float_Variables[1][..4]);
        Assert.Equal(0f, h.Ctrs_Reputation[1]);
        Assert.Equal([0, 0, 0, 0, 0], new[] { h.Ctrs_Enemies[1], h.Ctrs_Allies[1], h.Ctrs_Trades[1], h.Ctrs_Vassals[1], h.Ctrs_Organizations[1] });
        // the other side of every pair
        Assert.False(h.AtWar(0, 1) || h.Ctrs_Classes[0]!.Octrs_Has_War[1]);
        Assert.Equal(0, h.Ctrs_Enemies[0]);
        Assert.Equal(-1, h.Ctrs_ID_Of_Opponent[0]);
        Assert.Equal((0, 0), (h.Ctrs_Classes[0]!.Octrs_Relations[1], h.Ctrs_Classes[1]!.Octrs_Relations[0]));
        Assert.Equal(0, h.Ctrs_Classes[0]!.Temp_Octrs_Peace_OfferedTun_ID[1]);
        Assert.Equal((0, 0), (h.Ctrs_Allies[3], h.Ctrs_Trades[3]));
        Assert.False(h.Ctrs_Classes[3]!.Octrs_Has_Alliance[1] || h.Ctrs_Classes[3]!.Octrs_Has_Trade[1] || h.Ctrs_Classes[3]!.Octrs_Has_Pass_MySide[1]);
        Assert.Equal(-1, h.Ctrs_Is_VassalOf[2]);
        Assert.Equal(9, h.Ctrs_Classes[2]!.Ctr_TurnOf_Vassalage);
        Assert.Equal(-1, h.Ctrs_Is_VassalOf[1]);
        Assert.Equal(0, h.Ctrs_Vassals[3]);
        Assert.Equal(new string('-', Countries), h.Octrs_Vassalage[3]);
        Assert.Equal(new string('-', Countries), h.Octrs_Vassalage[1]);
        Assert.Equal(-1, h.Ctrs_Classes[2]!.Ctr_Is_RebellionedAgainst);
        // what a dead slot keeps: player mark, colour, name and flag
        Assert.True(h.Ctrs_isPlayer[1]);
        Assert.Equal("C1", h.Country_Do_Return_Name(1));
        Assert.Equal(22, h.Ctrs_ID_Of_Flag[1]);
    }

    [Fact]
    public void Leaving_organizations_dissolves_the_emptied_one_and_turns_pending_votes_into_nomember()
    {
        var h = Build();
        var alone = Organization(h, 0, 1);
        var shared = Organization(h, 1, 1, 2, 3);
        Offer(shared, 2, "n+*-nn");   // country 1 approved, country 2 still to vote, country 3 against
        Offer(shared, 3, "nn+*nn");   // country 1 has no say on this one
        h.News_Do_Add(GamePlayScr.News_OrganizationCreated, 1, 0, 'c', 'o');

        h.Region_Do_Change_Owner(false, 2, 0, 1);
        h.Region_Do_Change_Owner(false, 3, 0, 1);

        Assert.False(h.Ctrs_isAlive[1]);
        Assert.Equal('-', h.Orgs_Is_Alive![0]);
        Assert.Equal(0, alone.Org_NumOf_Members);
        Assert.Equal(('-', 290, "Org0"), (h.News_Is_B_alive[0], h.News_Side_B[0], h.News_B_LastName[0]));
        Assert.Equal('+', h.Orgs_Is_Alive[1]);
        Assert.Equal("--++--", h.Orgs_Members[1]);
        Assert.Equal(2, shared.Org_NumOf_Members);
        Assert.Equal("nn*-nn", shared.Offers_Votes[2]);
        Assert.Equal((0, 1, 1), (shared.Offers_Votes_Ints_Up[2], shared.Offers_Votes_Ints_Down[2], shared.Offers_Votes_Ints_None[2]));
        Assert.Equal("nn+*nn", shared.Offers_Votes[3]);
        Assert.Equal([0, 1, 1], new[] { h.Ctrs_Organizations[1], h.Ctrs_Organizations[2], h.Ctrs_Organizations[3] });
    }

    [Theory]
    [InlineData(3, 0)]     // country 0 holds three de jure regions once it took one of 1's
    [InlineData(4, -1)]
    public void Removing_the_last_enemy_of_a_large_enough_country_makes_it_the_winner(int regionsForVictory, int winner)
    {
        var h = Build().War(0, 1).War(2, 3);
        h.Scene_Regions_For_Victory = regionsForVictory;
        h.Region_Do_Change_Owner(true, 2, 0, 1);
        h.Region_Do_Change_Owner(true, 3, 2, 1);   // the last region goes to a country at war elsewhere
        Assert.False(h.Ctrs_isAlive[1]);
        Assert.Equal(winner, h.Scene_Winner_ID);
        Assert.Equal(winner >= 0 ? '-' : '*', h.Scene_Game_Params[0]);
    }

    [Fact]
    public void A_country_removed_while_it_still_holds_regions_and_armies_hands_them_over_first()
    {
        var h = Build().Army(1, 2);
        h.Fleet(1, 0);
        h.Ctrs_Armies[1]++;
        h.Region_Do_Occupy(4, 1);
        h.Region_Do_Occupy(3, 2);

        h.Country_Do_Annul(1, true);

        Assert.False(h.Ctrs_isAlive[1]);
        Assert.Equal(3, h.Scene_NumberOf_Countries_Alive);
        Assert.Equal(0, ArmyRecount.Armies(h, 1));
        Assert.Equal(-1, h.LandReg_Owner_Currenting[2]);          // free region becomes unowned
        Assert.Equal((2, -1), (h.LandReg_Owner_Currenting[3], h.LandReg_Occupant_Current[3]));   // held region goes to its holder
        Assert.Equal((2, -1), (h.LandReg_Owner_Currenting[4], h.LandReg_Occupant_Current[4]));   // occupation ended
        Recount.Check(h);
        Assert.All(Enumerable.Range(0, 8), r => Assert.NotEqual(1, h.LandReg_Controller_ID[r]));

        // a second removal of the dead slot changes nothing
        h.Country_Do_Annul(1, true);
        Assert.Equal(3, h.Scene_NumberOf_Countries_Alive);
    }

    [Theory]
    [InlineData("zzzzzzzz", -1, 2)]       // only 'z': the lowest of them
    [InlineData("zzdczzzz", -1, 3)]       // 'c' before 'd'
    [InlineData("zzbbzzzz", -1, 2)]       // two 'b': the lower id
    [InlineData("zzzazzzz", -1, 3)]
    [InlineData("zzazzzzz", 2, 3)]        // an occupied 'a' is never chosen
    [InlineData("zzxqzzzz", -1, -1)]      // letters outside a, b, c, d, z: no capital
    [InlineData("zzeAzzzz", -1, -1)]
    public void A_capital_moves_by_the_potential_letters(string letters, int occupiedRegion, int expected)
    {
        var h = Build();
        h.Lregs_Potentical_Of_Capital = letters;
        if (occupiedRegion >= 0) h.Region_Do_Occupy(occupiedRegion, 0);
        h.Country_Do_Reset_Capital(1);
        Assert.Equal(expected, h.Capital(1));
    }

    [Fact]
    public void Losing_the_capital_moves_it_to_the_best_remaining_letter()
    {
        var h = Build();
        h.Lregs_Potentical_Of_Capital = "zzacbzzz";
        h.Region_Do_Change_Owner(false, 4, 1, 2);
        h.Country_Do_Reset_Capital(1);
        Assert.Equal(2, h.Capital(1));
        h.Region_Do_Change_Owner(true, 2, 0, 1);
        Assert.Equal(4, h.Capital(1));   // 'b' before 'c'
        Assert.Equal(0, h.Ctrs_Classes[1]!.Ctr_ReasonOf_Capital_Change);
    }
}
