/*
 * Checks the organizations tab by pressing its buttons and reading both the panel and the
 * organization's stored offers. OrganizationsTab creates one organization with a given founder and
 * members, then opens the tab, and Choose taps that organization in the list. Whether the player
 * is among the members decides which offers the first page lets it make and whether it can vote.
 * The voting tests mix direct calls for the other countries with the player's taps, so the panel
 * and the rules work on the same offer slots.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Organizations;

namespace Sovereign.Game.Tests.CountryPanel;

/// <summary>The organizations tab: the choice of an organization and its empty page, the offer list's first page by
/// membership, and votes through the panel that the organization's rules count and decide.</summary>
public class OrganizationsTabTests
{
    private const int Player = CountryPanelHolder.Player;

    /// <summary>
    /// The founder is a member too, so passing 1 and 2 gives an organization the player stands
    /// outside of. Offers that a test wants waiting are added after this returns and before Choose.
    /// </summary>
    private static (GamePlayScr H, int O) OrganizationsTab(int founder = Player, params int[] members)
    {
        var h = CountryPanelHolder.Make(5);
        int o = OrgWorld.Organization(h, founder, members);
        h.Open();
        h.Press(h.CRN_P_MTB_Buttons_OUTs, 2, "mtb");
        return (h, o);
    }

    /// <summary>
    /// The same tap both opens and clears: on an organization already shown it gives the empty
    /// page.
    /// </summary>
    private static void Choose(GamePlayScr h, int o) => h.Press(h.CRN_P_ORL_OrganizationsButtons_Outlines, o, "orl organization");

    [Fact]
    public void An_organization_fills_the_panel_and_a_second_tap_gives_the_empty_page_keeping_it_chosen()
    {
        var (h, o) = OrganizationsTab(Player, 1, 2);
        Assert.True(h.CRN_P_ORL_OrganizationsButtons_GOBs[o]!.ActiveSelf);
        // There is one organization, so the list is exactly one entry high.
        Assert.Equal(GamePlayScr.ORL_P_Entry_Height, h.CRN_P_ORL_Content_Tr!.SizeDelta.Y);
        Assert.True(h.CRN_ORM_M2_Main!.ActiveSelf);
        Choose(h, o);
        Assert.True(h.CRN_ORM_M1_Main!.ActiveSelf);
        Assert.Equal("Club 0", h.CRN_ORM_M1_Organization_Name!.Text);
        Assert.Same(h.CRN_P_ORM_M1_Members_Content!.GameObject, h.UUI_Country_CB_A_RCTs[2]!.GameObject.Parent);
        Choose(h, o);
        Assert.False(h.CRN_ORM_M1_Main.ActiveSelf);
        Assert.Equal("", h.CRN_ORM_M1_Organization_Name.Text);
        Assert.Same(h.G_Flag_White, h.CRN_ORM_M1_Organization_Flag!.Sprite);
        // Only the page is emptied; the chosen id stays, so code that reads it must not take it as
        // proof that a page is shown.
        Assert.Equal(o, h.Scene_SelectedOrganization_A_ID_Currenting);
    }

    /// <summary>
    /// Join and leave exclude each other, while disband is usable in both rows.
    /// </summary>
    public static TheoryData<bool, bool[]> FirstPages => new()
    {
        // a member or not → disband, join, leave usable
        { true, [true, false, true] },
        { false, [true, true, false] },
    };

    [Theory]
    [MemberData(nameof(FirstPages))]
    public void The_first_page_offers_what_the_country_may_propose(bool member, bool[] usable)
    {
        var (h, o) = member ? OrganizationsTab(Player, 1) : OrganizationsTab(1, 2);
        Choose(h, o);
        Fixtures.Player.Press(h, "orm m1 add offer button");
        var ui = h._UIScr_CRN!;
        Assert.True(ui.ORM_M1_OffersList_Main_GOB!.ActiveSelf);
        // The page has three offers, so the fourth button is hidden rather than greyed.
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(b => ui.ORM_M1_OffersList_Buttons_GOBs[b]!.ActiveSelf));
        Assert.Equal(usable, Enumerable.Range(0, 3).Select(b => Color.SameColor(ui.ORM_M1_OffersList_Buttons_IMGs[b]!.Color, h.Col_dIL_ORIG)));
        Fixtures.Player.Press(h, "orm offer leave");
        h.CRN_P_TapOn_Buttons("orm offer join");      // the list has closed after the first offer: the key still checks its button
        var offers = h.Org_Classes[o]!.Offers_IDs;
        // Both keys are tried, but only one offer may land. A member's leave takes slot 0 and its
        // join is refused; an outsider's leave places nothing, so its join takes slot 0. Slot 1
        // stays free either way.
        Assert.Equal((member ? GamePlayScr.OrgOffer_Leave : GamePlayScr.OrgOffer_Join, GamePlayScr.ID_FreeSlot), (offers[0], offers[1]));
        Assert.Equal(CountryPanelHolder.Player, h.Org_Classes[o]!.Offers_Countries[0]);
    }

    /// <summary>
    /// Four members vote on country 3 joining. Country 1 is for and 2 against, so the player's
    /// first tap makes two up and one down with country 4 still to vote. The offer stays open,
    /// which lets the second tap take the vote back.
    /// </summary>
    [Fact]
    public void A_vote_through_the_panel_is_counted_and_the_last_member_to_vote_decides_the_offer()
    {
        var (h, o) = OrganizationsTab(Player, 1, 2, 4);
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Join, 3, 3);
        var org = h.Org_Classes[o]!;
        // Votes are kept as a string that changes with each vote, so every call reads the slot
        // again instead of reusing an earlier value.
        h.Organization_Offer_Do_Vote(false, o, 0, org.Offers_Votes[0], 1, "up");
        h.Organization_Offer_Do_Vote(false, o, 0, org.Offers_Votes[0], 2, "down");
        Choose(h, o);
        Assert.Equal(1, h.Scene_SelectedOrganization_NumberOfOffers);
        var ui = h._UIScr_CRN!;
        h.Press(ui.ORM_M1_Log_Votes_Buttons_Up_OUTs, 0, "orm vote up");
        h.Press(ui.ORM_M1_Log_Votes_Buttons_Up_OUTs, 0, "orm vote up");     // a second tap takes the vote back
        Assert.Equal('*', GamePlayScr.SubjectMarks_Do_Get(org.Offers_Votes[0], Player, 'n'));
        // With the player's vote withdrawn, only country 1's is left among the ups.
        Assert.Equal("1", h.ORM_M1_Log_Votes_TXTs_Up[0]!.Text);
        Assert.False(h.Organization_Is_Member(o, 3));

        h.Organization_Offer_Do_Vote(true, o, 0, org.Offers_Votes[0], 4, "up");
        h.Press(ui.ORM_M1_Log_Votes_Buttons_Up_OUTs, 0, "orm vote up");     // three up, one down, every member: a member more
        Assert.True(h.Organization_Is_Member(o, 3));
        Assert.Equal(GamePlayScr.ID_FreeSlot, org.Offers_IDs[0]);
        Assert.False(h.ORM_M1_Log_Offers_GOBs[0]!.ActiveSelf);
    }

    /// <summary>
    /// Slot 0 holds the player's own request to join and slot 1 a proposal by country 1 to expel
    /// country 2, so the two taps meet different rules.
    /// </summary>
    [Fact]
    public void A_country_outside_votes_on_nothing_but_may_withdraw_its_own_offer()
    {
        var (h, o) = OrganizationsTab(1, 2);
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Join, Player, Player);
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Expel, 1, 2);
        Choose(h, o);
        var ui = h._UIScr_CRN!;
        string? votes = h.Org_Classes[o]!.Offers_Votes[1];
        h.Press(ui.ORM_M1_Log_Votes_Buttons_Up_OUTs, 1, "orm vote up");
        Assert.Equal(votes, h.Org_Classes[o]!.Offers_Votes[1]);
        Assert.Equal(LanguageScr.Text_At(h._LanguageScr.Warnings_Ss, 15), h.MUI_P_WRN_TXT!.Text);

        // On the player's own offer the down button carries the ban icon and withdraws the offer
        // instead of voting against it.
        Assert.Same(h.G_Ico_Ban, h.ORM_M1_Log_Votes_Buttons_Down_ICOs[0]!.Sprite);
        h.Press(ui.ORM_M1_Log_Votes_Buttons_Down_OUTs, 0, "orm vote down");
        // The tap only opens a question that remembers the slot; the offer goes once button a is
        // pressed.
        Assert.Equal(("orm m1 button remove offer", 0), (h.EVE_P_Issue_Type, h.EVE_P_Issue_ID));
        Fixtures.Player.Press(h, "eve button a");
        // The freed slot stays empty: the expulsion offer is not moved up from slot 1, so slot
        // numbers held elsewhere remain valid.
        Assert.Equal(GamePlayScr.ID_FreeSlot, h.Org_Classes[o]!.Offers_IDs[0]);
        Assert.Equal(1, h.Scene_SelectedOrganization_NumberOfOffers);   // counted off once
        Assert.False(h.ORM_M1_Log_Offers_GOBs[0]!.ActiveSelf);
    }
}
