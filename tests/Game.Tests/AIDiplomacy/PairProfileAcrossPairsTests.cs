namespace Sovereign.Game.Tests.AIDiplomacy;

/// <summary>The computer fills the pair profile for many pairs in a row from what it gathered once: what changed
/// since, or what an earlier country left in the profile, must not show in a later profile.</summary>
public class PairProfileAcrossPairsTests
{
    private const int A = 0, B = 1, C = 2;

    [Fact]
    public void A_profile_after_the_computer_has_sent_to_a_player_reads_the_countries_as_they_are_then()
    {
        // A offers trade to its neighbour B, a player's country: the offer waits in B's inbox
        var h = PairWorld.Holder(countries: 3).Border(A, B);
        h.Ctrs_isPlayer[B] = true;
        int offers = 0;
        h.AI_Offer_Sent = (_, _) => offers++;
        h.Country_AI_DiplomaticOffer_Do_Send(A);
        Assert.Equal(1, offers);

        h.War(C, A).War(C, B);
        h.DL_Do_Set(A, B, "null", 0);
        Assert.Equal(1, h.DL_B_NumberOf_Wars_Against_My_Enemies);
    }

    [Fact]
    public void A_goal_changed_within_the_turn_gives_the_goal_regions_of_the_next_pairs()
    {
        var h = PairWorld.Holder(countries: 3);
        Goal(h, A, 3);
        h.Country_AI_DiplomaticOffer_Do_Send(A);
        Assert.Equal([3], h.C(A).Ctr_Goal_GoaledRegions_ints);

        Goal(h, A, 7);
        h.Country_AI_DiplomaticOffer_Do_Send(A);
        Assert.Equal([7], h.C(A).Ctr_Goal_GoaledRegions_ints);
        Assert.True(h.DL_Reg_Is_Goaled_By_A[7]);
        Assert.False(h.DL_Reg_Is_Goaled_By_A[3]);
    }

    [Fact]
    public void The_goal_regions_of_one_computer_are_not_left_marked_in_the_profiles_of_the_next()
    {
        var h = PairWorld.Holder(countries: 3);
        Goal(h, A, 3);
        Goal(h, C, 7);
        h.Country_AI_DiplomaticOffer_Do_Send(A);
        h.Country_AI_DiplomaticOffer_Do_Send(C);

        Assert.Equal(C, h.DL_A_ID);
        Assert.Equal([7], Enumerable.Range(0, h.Scene_NumberOf_Regions_Land).Where(r => h.DL_Reg_Is_Goaled_By_A[r]));
    }

    private static void Goal(GamePlayScr h, int c, int region)
    {
        var k = h.C(c);
        k.GoalType = CountryGoalType.AI_ConquerSpecialRegions;
        k.Ctr_Goal_ID_Of_Int1 = region;
    }
}
