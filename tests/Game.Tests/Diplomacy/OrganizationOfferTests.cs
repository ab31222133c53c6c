/*
 * Checks how an offer sent by an organization spreads over its members' relations with one target
 * country. World builds a living organization with matching member data, and Receive writes a
 * single issue and passes it on with the organization as sender. Friendly offers to the player
 * take effect through a second receipt that carries the answer, while the hostile ones used here
 * act on the first. Assertions then read the membership, the target's counters, the news and the
 * events.
 */
using Sovereign.Engine;
using static Sovereign.Game.Tests.Diplomacy.DiplomacyWorld;
using C = Sovereign.Game.DiplomaticIssueCode;

namespace Sovereign.Game.Tests.Diplomacy;

public class OrganizationOfferTests
{
    // Organization 0 has members 2, 3 and 4; country 1 is the player and the target of its offers.
    private static DiplomacyHolder World(string relations = "")
    {
        var h = Holder();
        h.Ctrs_isPlayer[1] = true;
        h.Orgs_Is_Alive = "+" + new string('-', 63);
        // The position in the string is the country index, so "--+++" marks 2, 3 and 4. The member
        // count and each member's own organization count must be kept in step with it by hand,
        // since the tests compare them after an admission or expulsion.
        h.Orgs_Members[0] = "--+++";
        h.Org_Classes[0] = new Organization { Org_NumOf_Members = 3, Org_Name = "League" };
        for (int c = 2; c <= 4; c++) h.Ctrs_Organizations[c] = 1;
        StatusAndRelationTests.Setup(h, relations);
        return h;
    }

    /// <summary>
    /// Sender 0 together with the kind "o" means organization 0, not country 0. The issue is
    /// written anew before each receipt.
    /// </summary>
    private static void Receive(GamePlayScr h, int code, string mood, string action, int receiver = 1)
    {
        Offer(h, code);
        h.Country_DiplomaticOffer_Do_Receive(receiver, 0, mood, "o", "-", 0, 0, 0, action);
    }

    [Fact]
    public void A_friendly_offer_to_a_player_waits_in_its_inbox_and_its_yes_admits_the_country_once()
    {
        var h = World();
        Receive(h, C.Org_Admit, "+", "received from organization");
        Assert.Equal('-', h.Orgs_Members[0]![1]);
        Assert.Equal("++o-*", h._Data.Ctrs_Events_String_Variables[1][0][0]);
        Assert.Equal((0, 1, C.Org_Admit), (h._Data.Ctrs_Events_Int_Variables[1][0][0], h._Data.Ctrs_Events_Int_Variables[1][0][1],
            h._Data.Ctrs_Events_Int_Variables[1][0][3]));

        Receive(h, C.Org_Admit, "+", "accepted by player");
        // The repeated yes must find the country already a member: the count goes from 3 to 4 and
        // stays there.
        Receive(h, C.Org_Admit, "+", "accepted by player");
        Assert.Equal("-++++", h.Orgs_Members[0]);
        Assert.Equal((4, 1), (h.Org_Classes[0]!.Org_NumOf_Members, h.Ctrs_Organizations[1]));
        // the answer to an organization is not sent back as an event
        Assert.Equal(1, h.Ctrs_Events[1]);
    }

    [Fact]
    public void An_expulsion_removes_only_a_member()
    {
        var h = World();
        Receive(h, C.Org_Expel, "-", "received from organization", receiver: 3);
        // Country 1 is no member, so this receipt must leave the count at 2 and must not take the
        // country's organization count below 0.
        Receive(h, C.Org_Expel, "-", "received from organization", receiver: 1);
        Assert.Equal("--+-+", h.Orgs_Members[0]);
        Assert.Equal((2, 0, 0), (h.Org_Classes[0]!.Org_NumOf_Members, h.Ctrs_Organizations[3], h.Ctrs_Organizations[1]));
    }

    [Fact]
    public void War_of_the_members_reaches_each_member_at_peace_with_the_target_and_publishes_one_news()
    {
        var h = World("war 1 3");
        Receive(h, C.Org_War, "-", "received from organization");
        CheckCounters(h);
        // The war with 3 existed before, so the offer adds only 2 and 4 to reach three enemies.
        Assert.Equal(3, h.Ctrs_Enemies[1]);
        Assert.Equal((C.War, 0, 'o', 1, 'c'), (h.News_ID[0], h.News_Side_A[0], h.News_Is_A_CountryOrOrganization[0],
            h.News_Side_B[0], h.News_Is_B_CountryOrOrganization[0]));
        // The member country itself is recorded as the one that began the war, not the
        // organization's index 0.
        Assert.Equal(2, h.Ctrs_Classes[1]!.Octrs_Data_War_Initsiator[2]);

        // Peace covers all three members, including 3, whose war did not come from the
        // organization.
        Receive(h, C.Org_Peace, "+", "accepted by player");
        CheckCounters(h);
        Assert.Equal(0, h.Ctrs_Enemies[1]);
        Assert.Equal(C.Peace, h.News_ID[0]);
    }

    [Fact]
    public void A_hostile_offer_of_friendship_is_refused_and_an_alliance_skips_the_targets_lord_and_vassal()
    {
        var h = World("vassal 1 of 2, war 1 4");
        Receive(h, C.Org_Alliance, "-", "received from organization");
        Assert.Equal(0, h.Ctrs_Allies[1]);

        Receive(h, C.Org_Alliance, "+", "accepted by player");
        CheckCounters(h);
        // 2 is the target's lord and 4 its enemy: only 3 becomes an ally
        Assert.Equal(1, h.Ctrs_Allies[1]);
        Assert.True(h.Ctrs_Classes[1]!.Octrs_Has_Alliance[3]);

        Receive(h, C.Org_AllianceEnd, "-", "received from organization");
        Receive(h, C.Org_Trade, "+", "accepted by player");
        Receive(h, C.Org_Pass, "+", "accepted by player");
        CheckCounters(h);
        // The lord 2, passed over for the alliance, is not passed over here: it gets a pass, while
        // the enemy 4 gets none, and two of the three members trade.
        Assert.Equal((0, 2), (h.Ctrs_Allies[1], h.Ctrs_Trades[1]));
        Assert.Equal("+", h.Countries_Do_IfAre_In_DiplomaticStatus(2, 1, "pass"));
        Assert.Equal("-", h.Countries_Do_IfAre_In_DiplomaticStatus(4, 1, "pass"));

        Receive(h, C.Org_TradeEnd, "-", "received from organization");
        Receive(h, C.Org_PassEnd, "-", "received from organization");
        CheckCounters(h);
        Assert.Equal(0, h.Ctrs_Trades[1]);
        Assert.Equal("-", h.Countries_Do_IfAre_In_DiplomaticStatus(2, 1, "pass"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(11)]
    public void A_computer_takes_a_friendly_organization_offer_by_its_coin_after_one_dropped_draw(int seed)
    {
        var h = World();
        h._Random = new GameRandom(seed);
        // A second generator with the same seed foretells the decision. The receipt must use one
        // draw before the coin, so the oracle discards one too; a coin of 66 accepts and 65
        // refuses. Any extra draw in the receipt would put the two out of step.
        var oracle = new GameRandom(seed);
        oracle.Range(0, 200);
        bool accepts = oracle.Range(0, 101) >= 66;

        Receive(h, C.Org_Trade, "+", "received from organization", receiver: 0);
        CheckCounters(h);
        // One coin decides for the whole organization, so trade starts with all three members or
        // with none.
        Assert.Equal(accepts ? 3 : 0, h.Ctrs_Trades[0]);
    }

    [Fact]
    public void An_offer_of_an_organization_that_no_longer_exists_changes_nothing()
    {
        var h = World();
        // Only the alive mark is cleared. The member string and the organization object stay, so
        // the refusal has to rest on this mark.
        h.Orgs_Is_Alive = new string('-', 64);
        Receive(h, C.Org_War, "-", "received from organization");
        Assert.Equal(0, h.Ctrs_Enemies[1]);
        Assert.Equal(0, h.Ctrs_Events[1]);
    }
}
