/*
 * Follows an organization from founding to dissolution: the choice of slot, identity, flag, type
 * and name, the loss of members, the news that outlives it, and the recount of live organizations.
 * Organization_Do_Create takes slot, identity, founder, flag, type and name in that order; slot -1
 * asks for the first free one. State is spread over mark strings, with one character per slot or
 * country, and separate counters, and OrgWorld.AssertCounters compares the two.
 */
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.Organizations;

public class OrganizationLifecycleTests
{
    [Fact]
    public void Founding_without_identity_takes_the_first_free_slot_with_its_founder_flag_type_and_news()
    {
        var h = OrgWorld.Holder();
        int first = h.Organization_Do_Create(-1, -1, 1, 77, 2, "Alpha");
        int second = h.Organization_Do_Create(-1, -1, 2, -1, 1, "Beta");

        Assert.Equal((0, 1), (first, second));
        var org = h.Org_Classes[1]!;
        Assert.Equal((1, 290, "Beta"), (org.Org_NumOf_Members, org.Org_ID_Of_Flag, org.Org_Name));
        Assert.Equal("++", h.Orgs_Is_Alive![..2]);
        Assert.Equal("21", h.Orgs_Which_Type![..2]);
        Assert.Equal("--+---", h.Orgs_Members[1]);
        Assert.All(org.Offers_IDs, id => Assert.Equal(GamePlayScr.ID_FreeSlot, id));
        Assert.Equal([2, -1], h._Data.Org_Int_Variables[1][..2]);
        Assert.Equal(-1, h.Orgs_ID_of_Identity[1]);
        Assert.Equal((true, "Beta", 2 * GamePlayScr.ORL_P_Entry_Height), (h.CRN_P_ORL_OrganizationsButtons_GOBs[1]!.ActiveSelf,
            h.CRN_P_ORL_OrganizationsButtons_Name_Txt[1]!.Text, PanelWidgets.Height(h.CRN_P_ORL_Content_Tr)));
        // the newest news: founder 2 created organization 1
        Assert.Equal((2, 2, 1, 'c', 'o'), (h.News_ID[0], h.News_Side_A[0], h.News_Side_B[0], h.News_Is_A_CountryOrOrganization[0], h.News_Is_B_CountryOrOrganization[0]));
        OrgWorld.AssertCounters(h);
    }

    [Fact]
    public void Founding_with_an_identity_takes_its_flag_type_and_name()
    {
        var h = OrgWorld.Holder();
        // Flag and type are passed as -1 and the name is empty, so the values checked below come
        // from identity 1.
        int o = h.Organization_Do_Create(-1, 1, 3, -1, -1, "");

        Assert.Equal((500, "Union of the South", '1', 1), (h.Org_Classes[o]!.Org_ID_Of_Flag, h.Org_Classes[o]!.Org_Name, h.Orgs_Which_Type![o], h.Orgs_ID_of_Identity[o]));
        Assert.True(h.IdnOrgs_IsAlive[1]);
        Assert.Equal(o, h.Organization_Do_Return_ID_By_Identity(1));
        Assert.Equal(-1, h.Organization_Do_Return_ID_By_Identity(0));
        OrgWorld.AssertCounters(h);
    }

    [Fact]
    public void A_founding_that_finds_no_usable_slot_changes_nothing()
    {
        var h = OrgWorld.Holder();
        h.Scene_NumberOf_Organizations = 2;
        h.Organization_Do_Create(-1, -1, 0, 1, 0, "A");
        h.Organization_Do_Create(-1, -1, 0, 1, 0, "B");

        // A refused founding returns -1 and leaves the counters alone: country 0 keeps its 2
        // memberships and country 1 has 0. Naming a slot outright does not help while a live
        // organization holds it.
        Assert.Equal(-1, h.Organization_Do_Create(-1, -1, 1, 1, 0, "no slot left"));
        Assert.Equal(-1, h.Organization_Do_Create(0, -1, 1, 1, 0, "over a live one"));
        Assert.Equal(-1, h.Organization_Do_Create(-1, -1, -1, 1, 0, "no founder"));
        Assert.Equal((2, 0), (h.Ctrs_Organizations[0], h.Ctrs_Organizations[1]));
        OrgWorld.AssertCounters(h);
    }

    [Theory]
    [InlineData(500, "The Northern League", 0)]       // "north" of identity 0
    [InlineData(500, "pact of the south", 0)]         // both match: the lower index wins
    [InlineData(500, "SOUTHERN UNION", 1)]            // case aside
    [InlineData(501, "Northern League", -1)]          // another flag
    [InlineData(500, "Eastern League", -1)]           // no keyword
    public void Recognition_needs_the_flag_and_a_keyword_of_the_name(int flag, string name, int identity)
    {
        var h = OrgWorld.Holder();
        // Identity -1 leaves the recognition to flag and name. A keyword may sit inside a longer
        // word, as "south" does in "SOUTHERN".
        int o = h.Organization_Do_Create(-1, -1, 0, flag, 0, name);

        Assert.Equal(identity, h.Orgs_ID_of_Identity[o]);
        OrgWorld.AssertCounters(h);
    }

    [Fact]
    public void Keywords_after_the_tenth_are_not_read()
    {
        var h = OrgWorld.Holder();
        // Flag 600 keeps identities 0 and 1 out of the match. "eleven" is the eleventh keyword, so
        // "eleven states" finds nothing and its identity stays -1.
        OrgWorld.Identity(h, 2, flag: 600, type: 0, name: "Ten", search: "a1/a2/a3/a4/a5/a6/a7/a8/a9/a10/eleven");
        int o = h.Organization_Do_Create(-1, -1, 0, 600, 0, "eleven states");
        int p = h.Organization_Do_Create(-1, -1, 0, 600, 0, "the a10 group");

        Assert.Equal((-1, 2), (h.Orgs_ID_of_Identity[o], h.Orgs_ID_of_Identity[p]));
    }

    [Fact]
    public void Dissolving_freezes_its_news_lets_its_identity_go_and_releases_the_members()
    {
        var h = OrgWorld.Holder();
        int o = h.Organization_Do_Create(-1, 0, 1, -1, -1, "");
        // Country 4 is made a member by hand, which takes three writes: the mark, the
        // organization's member count and the country's own count. Leave one out and the counters
        // no longer agree with the marks.
        h.Orgs_Members[o] = h.SubjectMarks_Do_Set(h.Orgs_Members[o], 4, '+');
        h.Org_Classes[o]!.Org_NumOf_Members = 2;
        h.Ctrs_Organizations[4] = 1;
        for (int n = 0; n < 5; n++) h.News_Do_Add(1, 0, 2, 'c', 'c');   // the founding news moves to slot 5
        Assert.Equal((2, o), (h.News_ID[5], h.News_Side_B[5]));

        h.Organization_Do_Annul(o);

        // A later organization can take the slot, so the entry must stop pointing at it: side B is
        // marked dead and holds flag 500 in place of the slot index, with the last name kept
        // beside it.
        Assert.Equal(('-', 500, "Northern Pact"), (h.News_Is_B_alive[5], h.News_Side_B[5], h.News_B_LastName[5]));
        Assert.Equal('+', h.News_Is_A_alive[5]);
        Assert.Equal('-', h.Orgs_Is_Alive![o]);
        Assert.False(h.IdnOrgs_IsAlive[0]);
        Assert.Equal((0, 0, 0), (h.Ctrs_Organizations[1], h.Ctrs_Organizations[4], h.Org_Classes[o]!.Org_NumOf_Members));
        Assert.False(h.CRN_P_ORL_OrganizationsButtons_GOBs[o]!.ActiveSelf);
        OrgWorld.AssertCounters(h);

        // the slot is reused; the old news goes on showing the dissolved organization
        h.Organization_Do_Create(o, -1, 2, 33, 0, "Newcomers");
        // The new founding puts its own news at index 0, so the old entry has moved from 5 to 6.
        Assert.Equal("Northern Pact", h.News_Do_Return_Name_Of_CountryOrOrganizzation(6, "ob"));
    }

    [Fact]
    public void Removing_members_takes_back_their_votes_and_the_last_one_dissolves()
    {
        var h = OrgWorld.Holder();
        int o = OrgWorld.Organization(h, 0, 1);
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Join, 5, 5);
        var org = h.Org_Classes[o]!;
        h.Organization_Offer_Do_Vote(false, o, 0, org.Offers_Votes[0], 1, "up");

        h.Organization_Do_Remove_Member(o, 1);
        // The '+' of country 1 goes with it: the up count falls from 1 to 0 and the mark becomes
        // 'n', that of a country without a vote. The offer stays open, with 0 votes of the 1 now
        // due.
        Assert.Equal((1, 0, 'n'), (org.Org_NumOf_Members, org.Offers_Votes_Ints_Up[0], org.Offers_Votes[0]![1]));
        Assert.Equal(GamePlayScr.OrgOffer_Join, org.Offers_IDs[0]);
        OrgWorld.AssertCounters(h);

        h.Organization_Do_Remove_Member(o, 3);   // not a member: nothing
        h.Organization_Do_Remove_Member(o, 0);
        Assert.False(h.Organization_Is_Alive(o));
        OrgWorld.AssertCounters(h);
    }

    [Fact]
    public void The_live_count_is_recounted_from_the_marks_as_after_a_load()
    {
        var h = OrgWorld.Holder();
        // The marks are written straight in, 64 in all with slots 0 and 2 alive, without touching
        // a counter; the recounts have to bring the totals into line.
        h.Orgs_Is_Alive = "+-+" + new string('-', 61);
        h.Orgs_ID_of_Identity[0] = -1;
        h.Orgs_ID_of_Identity[2] = 1;
        h.Organizations_Do_Recount_Alive();
        h.Organizations_Do_Recount_Identities();

        Assert.Equal(2, h.Scene_NumberOf_Organizations_Alive);
        Assert.Equal([false, true, false, false], h.IdnOrgs_IsAlive);
        Assert.Equal(1, h.IdnOrgs_HowMany_AreAlive[1]);
    }
}
