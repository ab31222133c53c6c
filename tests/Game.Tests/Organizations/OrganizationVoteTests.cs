/*
 * Plays organization offers through from receipt to outcome: offers are queued in slots, members
 * vote by slot number, and the last missing vote decides. An offer passes when its up votes are at
 * least its down votes, so ties and all-ignored votes pass. Leaving, expulsion and removal of a
 * country also change who still has to vote, so they can complete a vote or dissolve the
 * organization. The tests read the vote strings and tallies in the organization's record, and call
 * OrgWorld.AssertCounters after changes of membership or votes.
 */
namespace Sovereign.Game.Tests.Organizations;

public class OrganizationVoteTests
{
    /// <summary>Five members 0..4 and a join offer of country 5; <paramref name="script"/> is a list of steps "cV":
    /// country c votes V ('+' up, '-' down, 'i' ignored, '*' none) or leaves ('x').</summary>
    [Theory]
    [InlineData("0+ 1+ 2+ 3+ 4+", "accepted")]                 // all for
    [InlineData("0- 1- 2- 3- 4-", "rejected")]                 // all against
    [InlineData("0+ 1+ 2- 3- 4i", "accepted")]                 // the ignored vote completes: 2 up >= 2 down
    [InlineData("0+ 1+ 2i 3- 4-", "accepted")]                 // the last down vote completes a tie
    [InlineData("0+ 1- 2- 3i 4i", "rejected")]
    [InlineData("0i 1i 2i 3i 4i", "accepted")]                 // nobody against
    [InlineData("0+ 1+ 2- 3-", "open")]                        // one member still to vote
    [InlineData("0+ 0* 1- 2- 3+ 4+", "open")]                  // a vote taken back
    [InlineData("0+ 1- 2- 3+ 4x", "accepted")]                 // the last voter leaves: 2 up >= 2 down
    [InlineData("0- 1- 2+ 3x 4x", "rejected")]
    [InlineData("0+ 1+ 2- 3- 4i 4+", "accepted")]              // decided with the ignore; a later vote finds no offer
    [InlineData("4x 3x 2x 1x 0x", "dissolved")]                // everybody leaves mid-vote
    public void Votes_decide_when_every_member_has_voted(string script, string outcome)
    {
        // The vote string has one character per country, indexed by country number: '*' for a
        // member yet to vote, 'n' for a country without a vote. With members 0 to 4 and applicant
        // 5 it starts as "*****n", with five votes outstanding.
        var h = OrgWorld.Holder();
        int o = OrgWorld.Organization(h, 0, 1, 2, 3, 4);
        var org = h.Org_Classes[o]!;
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Join, 5, 5);
        Assert.Equal(("*****n", 5), (org.Offers_Votes[0], org.Offers_Votes_Ints_None[0]));

        foreach (var step in script.Split(' '))
        {
            // A step is exactly two characters, so the country is a single digit: "3-" gives
            // country 3 and a down vote.
            int c = step[0] - '0';
            if (step[1] == 'x') { h.Organization_Do_Remove_Member(o, c); continue; }
            string vote = step[1] switch { '+' => "up", '-' => "down", 'i' => "ignored", _ => "none" };
            // The vote string is read again for each step, because earlier votes and departures
            // change it. Once the offer is decided, the slot holds an empty string and the call
            // must change nothing, as in "4i 4+".
            h.Organization_Offer_Do_Vote(false, o, 0, org.Offers_Votes[0], c, vote);
            OrgWorld.AssertCounters(h);
        }

        // The order of these tests matters. A dissolved organization is recognised first, then an
        // occupied slot means the vote is still open, and only for a decided offer does the
        // membership of applicant 5 tell acceptance from rejection.
        string actual = !h.Organization_Is_Alive(o) ? "dissolved"
            : org.Offers_IDs[0] != GamePlayScr.ID_FreeSlot ? "open"
            : h.Organization_Is_Member(o, 5) ? "accepted" : "rejected";
        Assert.Equal(outcome, actual);
        if (actual is "accepted" or "rejected") Assert.Equal("", org.Offers_Votes[0]);
        OrgWorld.AssertCounters(h);
    }

    [Fact]
    public void A_member_that_joined_after_the_offer_may_vote_in_it()
    {
        // Two offers are open at once: the join of country 2 in slot 0 and the disbanding in slot
        // 1. Deciding slot 0 does not shift slot 1, so the later votes still address it by 1.
        var h = OrgWorld.Holder();
        int o = OrgWorld.Organization(h, 0, 1);
        var org = h.Org_Classes[o]!;
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Join, 2, 2);
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Disband, 0, 0);
        h.Organization_Offer_Do_Vote(false, o, 0, org.Offers_Votes[0], 0, "up");
        h.Organization_Offer_Do_Vote(false, o, 0, org.Offers_Votes[0], 1, "up");
        Assert.True(h.Organization_Is_Member(o, 2));
        // Joining does not rewrite vote strings of offers already open: country 2 still has 'n' in
        // the disbanding, yet its vote is taken below and it counts among the three who must vote.
        Assert.Equal('n', org.Offers_Votes[1]![2]);

        h.Organization_Offer_Do_Vote(false, o, 1, org.Offers_Votes[1], 2, "down");
        h.Organization_Offer_Do_Vote(false, o, 1, org.Offers_Votes[1], 0, "up");
        Assert.True(h.Organization_Is_Alive(o));   // 1 up, 1 down of 3 members
        // The third vote completes the count at 1 up against 2 down, so the disbanding fails and
        // both slots end up free.
        h.Organization_Offer_Do_Vote(false, o, 1, org.Offers_Votes[1], 1, "down");
        Assert.True(h.Organization_Is_Alive(o));   // rejected
        Assert.All(org.Offers_IDs, id => Assert.Equal(GamePlayScr.ID_FreeSlot, id));
        OrgWorld.AssertCounters(h);
    }

    [Fact]
    public void A_member_without_a_vote_leaving_can_complete_the_others_votes()
    {
        var h = OrgWorld.Holder();
        int o = OrgWorld.Organization(h, 0, 1);
        var org = h.Org_Classes[o]!;
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Disband, 0, 0);
        h.Organization_Offer_Do_Vote(false, o, 0, org.Offers_Votes[0], 0, "up");
        OrgWorld.Organization(h, 4);   // another organization; then 2 joins this one
        // Membership is written directly instead of through an accepted join, so three places must
        // be changed together: the member marks, the organization's member count and the country's
        // count of organizations.
        h.Orgs_Members[o] = h.SubjectMarks_Do_Set(h.Orgs_Members[o], 2, '+');
        org.Org_NumOf_Members++;
        h.Ctrs_Organizations[2]++;
        h.Organization_Offer_Do_Vote(false, o, 0, org.Offers_Votes[0], 1, "down");
        Assert.True(h.Organization_Is_Alive(o));   // 1 up, 1 down of 3

        // Removing the member that had not voted lowers the number of votes needed from three to
        // two. The votes of 0 and 1 are then complete at 1 to 1, and the tie passes.
        h.Organization_Do_Remove_Member(o, 2);   // it had 'n' in the offer

        Assert.False(h.Organization_Is_Alive(o));   // the tie of the two left accepts the disbanding
        OrgWorld.AssertCounters(h);
    }

    [Fact]
    public void Accepted_leave_and_disband_offers()
    {
        var h = OrgWorld.Holder();
        int o = OrgWorld.Organization(h, 0, 1);
        var org = h.Org_Classes[o]!;
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Leave, 1, 1);
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Disband, 0, 0);
        // Country 1 leaves a down vote in slot 1 before its own leave offer in slot 0 is accepted,
        // so that its departure has a vote to take back.
        h.Organization_Offer_Do_Vote(false, o, 1, org.Offers_Votes[1], 1, "down");   // 1 votes against disbanding
        h.Organization_Offer_Do_Vote(false, o, 0, org.Offers_Votes[0], 0, "up");
        h.Organization_Offer_Do_Vote(false, o, 0, org.Offers_Votes[0], 1, "up");

        // 1 left and its vote on the other offer was taken back; 0 alone decides the disbanding
        Assert.Equal((1, 0, 'n'), (org.Org_NumOf_Members, org.Offers_Votes_Ints_Down[1], org.Offers_Votes[1]![1]));
        OrgWorld.AssertCounters(h);
        // With country 1 gone, the single vote of 0 is the whole electorate: 1 up against 0 down
        // disbands the organization, and both countries end up with no organization.
        h.Organization_Offer_Do_Vote(false, o, 1, org.Offers_Votes[1], 0, "up");
        Assert.False(h.Organization_Is_Alive(o));
        Assert.Equal((0, 0), (h.Ctrs_Organizations[0], h.Ctrs_Organizations[1]));
        OrgWorld.AssertCounters(h);
    }

    [Fact]
    public void An_accepted_leave_of_the_last_member_dissolves_the_organization()
    {
        var h = OrgWorld.Holder();
        int o = OrgWorld.Organization(h, 3);
        // The sole member proposes its own departure and is also the only voter, so one up vote
        // decides it and leaves the organization empty.
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Leave, 3, 3);
        h.Organization_Offer_Do_Vote(false, o, 0, h.Org_Classes[o]!.Offers_Votes[0], 3, "up");

        Assert.False(h.Organization_Is_Alive(o));
        OrgWorld.AssertCounters(h);
    }

    [Fact]
    public void An_accepted_expulsion_reaches_the_target_as_a_hostile_offer_of_the_organization()
    {
        var h = OrgWorld.Holder();
        int o = OrgWorld.Organization(h, 0, 1, 2);
        var org = h.Org_Classes[o]!;
        // The invitation sits in slot 0 only to carry a vote by country 2, the later target of
        // expulsion in slot 1. It stays open, so the effect on that vote can be read afterwards.
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Invite, 0, 4);
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Expel, 0, 2);
        h.Organization_Offer_Do_Vote(false, o, 0, org.Offers_Votes[0], 2, "up");

        h.Organization_Offer_Do_Vote(false, o, 1, org.Offers_Votes[1], 0, "up");
        h.Organization_Offer_Do_Vote(false, o, 1, org.Offers_Votes[1], 1, "up");
        // The target of the expulsion votes too, and completes the count: 2 up against 1 down
        // passes.
        h.Organization_Offer_Do_Vote(false, o, 1, org.Offers_Votes[1], 2, "down");

        Assert.False(h.Organization_Is_Member(o, 2));
        Assert.Equal(('n', 0), (org.Offers_Votes[0]![2], org.Offers_Votes_Ints_Up[0]));   // its vote on the invitation is gone
        OrgWorld.AssertCounters(h);
    }

    [Fact]
    public void An_accepted_war_offer_puts_every_member_at_war_with_the_target()
    {
        var h = OrgWorld.Holder();
        int o = OrgWorld.Organization(h, 0, 1);
        var org = h.Org_Classes[o]!;
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_War, 0, 4);
        h.Organization_Offer_Do_Vote(false, o, 0, org.Offers_Votes[0], 0, "up");
        // A 1 to 1 tie passes the war offer, so country 1 goes to war with 4 although it voted
        // against.
        h.Organization_Offer_Do_Vote(false, o, 0, org.Offers_Votes[0], 1, "down");

        Assert.True(h.Ctrs_Classes[4]!.Octrs_Has_War[0]);
        Assert.True(h.Ctrs_Classes[4]!.Octrs_Has_War[1]);
        // The news entry names the organization as side A ('o') and the country as side B ('c');
        // without those letters, the numbers o and 4 would not tell which kind of side they mean.
        Assert.Equal((GamePlayScr.News_War, o, 4, 'o', 'c'), (h.News_ID[0], h.News_Side_A[0], h.News_Side_B[0],
            h.News_Is_A_CountryOrOrganization[0], h.News_Is_B_CountryOrOrganization[0]));
        Assert.Equal(GamePlayScr.ID_FreeSlot, org.Offers_IDs[0]);
    }

    [Fact]
    public void A_fifth_offer_is_dropped_and_the_queries_see_the_open_ones()
    {
        var h = OrgWorld.Holder();
        int o = OrgWorld.Organization(h, 0, 1);
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_War, 1, 4);
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Join, 3, 3);
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Trade, 0, 5);
        Assert.True(h.Organization_Do_Check_If_Has_FreeSlotForOffer(o));
        // This fills the fourth and last slot, so the disbanding that follows finds no room and
        // must leave the four queued offers as they are.
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Peace, 0, 5);
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Disband, 0, 0);

        var org = h.Org_Classes[o]!;
        Assert.Equal([-30, 1, 32, 30], org.Offers_IDs);
        Assert.False(h.Organization_Do_Check_If_Has_FreeSlotForOffer(o));
        Assert.False(h.Organization_Do_Check_If_Has_Offer_By_ID(o, GamePlayScr.OrgOffer_Disband));
        // The last argument is matched against the offer's target: the war was proposed by 1
        // against 4, so 4 is found and 5 is not.
        Assert.True(h.Organization_Do_Check_If_Has_Offer_By_ID_and_INT(o, -30, 4));
        Assert.False(h.Organization_Do_Check_If_Has_Offer_By_ID_and_INT(o, -30, 5));
        Assert.True(h.Organization_Do_Check_If_Has_Offer_By_ID_And_Country(o, 1, 3));
        Assert.False(h.Organization_Do_Check_If_Has_Offer_By_ID_And_Country(o, 1, 4));

        h.Organization_Offer_Do_Vote(false, o, 0, org.Offers_Votes[0], 1, "up");
        h.Organization_Offer_Do_Vote(false, o, 1, org.Offers_Votes[1], 1, "ignored");
        // Four offers are open. Country 0 has voted on none and gets 4; country 1 has cast an up
        // and an ignored vote, yet its figure drops only to 3; country 3 is not a member and gets
        // 0.
        Assert.Equal((4, 3, 0), (h.Organization_Do_Return_HowManyOffersHas_ForCoutry(o, 0),
            h.Organization_Do_Return_HowManyOffersHas_ForCoutry(o, 1), h.Organization_Do_Return_HowManyOffersHas_ForCoutry(o, 3)));

        // Life flags are switched off one at a time, so each result can be tied to one country: 4
        // matters to the war offer only, 3 to the join offer.
        h.Ctrs_isAlive[4] = false;
        Assert.False(h.Organization_Offer_Do_Check_IsIs_Actual(o, 0));   // its target died
        Assert.True(h.Organization_Offer_Do_Check_IsIs_Actual(o, 1));
        h.Ctrs_isAlive[3] = false;
        Assert.False(h.Organization_Offer_Do_Check_IsIs_Actual(o, 1));   // its proposer died
    }
}

/// <summary>
/// Covers the removal of a whole country from play, which must take it out of its organizations as
/// well.
/// </summary>
public class OrganizationCountryRemovalTests
{
    [Fact]
    public void A_removed_country_leaves_its_organizations_and_the_next_computer_turn_decides_what_it_completed()
    {
        var h = OrgWorld.Holder();
        // Country 3 is the only member here, so its removal must dissolve this organization, while
        // the second one keeps 0 and 1.
        int solo = OrgWorld.Organization(h, 3);
        int o = OrgWorld.Organization(h, 0, 1);
        var org = h.Org_Classes[o]!;
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Disband, 0, 0);
        // As 3 is added by direct writes, its marks and both counts are set by hand. With three
        // members the votes of 0 and 1 leave the disbanding open until 3 is removed.
        h.Orgs_Members[o] = h.SubjectMarks_Do_Set(h.Orgs_Members[o], 3, '+');   // 3 joins after the offer
        org.Org_NumOf_Members++;
        h.Ctrs_Organizations[3]++;
        h.Organization_Offer_Do_Vote(false, o, 0, org.Offers_Votes[0], 0, "up");
        h.Organization_Offer_Do_Vote(false, o, 0, org.Offers_Votes[0], 1, "down");

        h.Country_Do_Annul(3, true);

        Assert.False(h.Organization_Is_Alive(solo));
        Assert.False(h.Organization_Is_Member(o, 3));
        h.Organization_AI_Do_Vote_All(1);
        Assert.False(h.Organization_Is_Alive(o));   // 1 up, 1 down of the two left: the disbanding is accepted
        OrgWorld.AssertCounters(h);
    }
}
