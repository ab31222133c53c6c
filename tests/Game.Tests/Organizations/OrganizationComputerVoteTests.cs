/*
 * Checks how a computer-run country votes on an organization's offers and how the last vote due
 * settles an offer. The tests found organizations, enter offers with
 * Organization_Offer_Do_Receive, cast some votes by hand where needed, then let
 * Organization_AI_Do_Vote_All act for country 1 or Organizations_Do_Ignore_Open_Votes for country
 * 0. A vote is read as Offers_Votes[slot][country], with '*' for one not yet cast. Slots fill in
 * order of receipt, so the order of the Receive calls fixes the indexes used afterwards.
 */
namespace Sovereign.Game.Tests.Organizations;

public class OrganizationComputerVoteTests
{
    /// <summary>Organization of type <paramref name="type"/> with members 0 and 1; member 0 proposes
    /// <paramref name="code"/> against country 4, which is at war with 0 (a war that <paramref name="initiator"/>
    /// started). Country 1, a computer, then votes.</summary>
    [Theory]
    [InlineData('2', GamePlayScr.OrgOffer_War, 4, '+')]
    [InlineData('1', GamePlayScr.OrgOffer_AllianceEnd, 4, '+')]
    [InlineData('1', GamePlayScr.OrgOffer_Expel, 4, '+')]
    [InlineData('1', GamePlayScr.OrgOffer_PassEnd, 4, '+')]
    [InlineData('2', GamePlayScr.OrgOffer_TradeEnd, 4, '+')]
    [InlineData('1', GamePlayScr.OrgOffer_War, 4, 'r')]       // war only in a defensive organization
    [InlineData('2', GamePlayScr.OrgOffer_War, 0, 'r')]       // the member started the war
    [InlineData('0', GamePlayScr.OrgOffer_PassEnd, 4, 'r')]
    public void The_computer_backs_a_member_attacked_by_the_target(char type, int code, int initiator, char expected)
    {
        var h = OrgWorld.Holder(seed: 3);
        int o = OrgWorld.Organization(h, 0, 1);
        h.Orgs_Which_Type = h.SubjectMarks_Do_Set(h.Orgs_Which_Type, o, type);
        // Both countries get the war and its initiator, so that their records agree; with
        // initiator 0 the proposer itself began the war.
        h.Ctrs_Classes[0]!.Octrs_Has_War[4] = h.Ctrs_Classes[4]!.Octrs_Has_War[0] = true;
        h.Ctrs_Classes[0]!.Octrs_Data_War_Initsiator[4] = h.Ctrs_Classes[4]!.Octrs_Data_War_Initsiator[0] = initiator;
        h.Organization_Offer_Do_Receive(o, code, 0, 4);
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Join, 5, 5);

        h.Organization_AI_Do_Vote_All(1);

        var org = h.Org_Classes[o]!;
        char vote = org.Offers_Votes[0]![1];
        // An expected 'r' leaves the choice open, so only a cast '+' or '-' can be asked for.
        // Member 0 has not voted, so 1 vote of 2 is in and both offers stay open to be read.
        if (expected == '+') Assert.Equal('+', vote);
        Assert.Contains(vote, "+-");
        Assert.Contains(org.Offers_Votes[1]![1], "+-");
        OrgWorld.AssertCounters(h);
    }

    /// <summary>An offer that no rule decides gets a vote of its own, whatever the computer voted on the offer before
    /// it: after a war it backs by rule, a country's admission is still refused in some games.</summary>
    [Fact]
    public void Each_offer_without_a_rule_gets_a_vote_of_its_own()
    {
        // One game could give either mark by luck, so the votes on the admission are collected
        // over 24 seeds and both must turn up. If the '+' of the war offer were carried over, the
        // set would hold '+' alone.
        var votes = new HashSet<char>();
        for (int seed = 1; seed <= 24; seed++)
        {
            var h = OrgWorld.Holder(seed: seed);
            int o = OrgWorld.Organization(h, 0, 1);
            h.Orgs_Which_Type = h.SubjectMarks_Do_Set(h.Orgs_Which_Type, o, '2');
            h.Ctrs_Classes[0]!.Octrs_Has_War[4] = h.Ctrs_Classes[4]!.Octrs_Has_War[0] = true;
            h.Ctrs_Classes[0]!.Octrs_Data_War_Initsiator[4] = h.Ctrs_Classes[4]!.Octrs_Data_War_Initsiator[0] = 4;
            h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_War, 0, 4);
            h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Join, 5, 5);

            h.Organization_AI_Do_Vote_All(1);

            var org = h.Org_Classes[o]!;
            Assert.Equal('+', org.Offers_Votes[0]![1]);
            votes.Add(org.Offers_Votes[1]![1]);
        }
        Assert.Equal(new HashSet<char> { '+', '-' }, votes);
    }

    [Fact]
    public void The_computer_approves_leaving_votes_where_it_has_no_vote_and_decides_offers()
    {
        var h = OrgWorld.Holder();
        int o = OrgWorld.Organization(h, 0, 1, 2);
        int p = OrgWorld.Organization(h, 3, 1);
        var org = h.Org_Classes[o]!;
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Leave, 2, 2);
        // One up and one down leave the result to country 1, whose vote is the third of three.
        h.Organization_Offer_Do_Vote(false, o, 0, org.Offers_Votes[0], 0, "up");
        h.Organization_Offer_Do_Vote(false, o, 0, org.Offers_Votes[0], 2, "down");
        h.Organization_Offer_Do_Receive(p, GamePlayScr.OrgOffer_Disband, 3, 3);
        h.Organization_Offer_Do_Vote(false, p, 0, h.Org_Classes[p]!.Offers_Votes[0], 1, "down");

        h.Organization_AI_Do_Vote_All(1);

        Assert.False(h.Organization_Is_Member(o, 2));   // 2 up, 1 down: 2 left
        Assert.Equal('-', h.Org_Classes[p]!.Offers_Votes[0]![1]);   // its vote stays
        OrgWorld.AssertCounters(h);
    }

    [Fact]
    public void The_players_ignored_votes_at_the_end_of_its_turn_decide_the_offers_they_complete()
    {
        var h = OrgWorld.Holder();
        int o = OrgWorld.Organization(h, 0, 1, 2);
        var org = h.Org_Classes[o]!;
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Join, 5, 5);
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Join, 4, 4);
        h.Organization_Offer_Do_Vote(false, o, 0, org.Offers_Votes[0], 1, "up");
        h.Organization_Offer_Do_Vote(false, o, 0, org.Offers_Votes[0], 2, "down");
        h.Organization_Offer_Do_Vote(false, o, 1, org.Offers_Votes[1], 0, "down");

        // Country 0 holds the last open vote of the first offer: 1 up, 1 down and 1 ignored make 3
        // of 3, and the tie admits country 5. On the second offer, 1 and 2 have still to vote, so
        // it stays open.
        h.Organizations_Do_Ignore_Open_Votes(0);

        Assert.True(h.Organization_Is_Member(o, 5));   // 1 up, 1 down, 1 ignored: accepted
        Assert.Equal('-', org.Offers_Votes[1]![0]);     // a cast vote stays
        Assert.Equal(GamePlayScr.OrgOffer_Join, org.Offers_IDs[1]);
        OrgWorld.AssertCounters(h);
    }
}

public class OrganizationComputerTurnTests
{
    /// <summary>
    /// Country 1 is the sole member of a, so its vote for its own leaving is complete at 1 of 1 and
    /// dissolves a in the middle of the call. The live count drops from 2 to 1 while b, in slot 1,
    /// still waits for a vote; a loop bounded by that count could stop too soon.
    /// </summary>
    [Fact]
    public void A_dissolution_on_the_way_does_not_end_the_computers_votes_early()
    {
        var h = OrgWorld.Holder();
        int a = OrgWorld.Organization(h, 1);
        int b = OrgWorld.Organization(h, 0, 1);
        h.Organization_Offer_Do_Receive(a, GamePlayScr.OrgOffer_Leave, 1, 1);
        h.Organization_Offer_Do_Receive(b, GamePlayScr.OrgOffer_Join, 5, 5);

        h.Organization_AI_Do_Vote_All(1);

        Assert.False(h.Organization_Is_Alive(a));   // its only member left
        Assert.NotEqual('*', h.Org_Classes[b]!.Offers_Votes[0]![1]);
        OrgWorld.AssertCounters(h);
    }
}
