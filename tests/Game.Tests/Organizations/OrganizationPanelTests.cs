/*
 * Drives the organization panel and list through the game's calls and reads the result from the
 * widgets: texts, colours, icons, active rows and content heights.
 * Scene_SelectedOrganization_A_ID_Currenting says which organization is open, and
 * Organization_Do_Set_Panel fills the panel; later offers and votes update the rows while the turn
 * panel is hidden. A row's index is the slot of its offer. The holder from OrgWorld notes button
 * keys in Taps and does not run them.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.Organizations;

public class OrganizationPanelTests
{
    [Fact]
    public void The_information_text_names_identity_type_members_reputation_and_offers()
    {
        var h = OrgWorld.Holder();
        int o = h.Organization_Do_Create(-1, 0, 0, -1, -1, "");
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Join, 1, 1);
        // Country 0 is the only member, so its vote is 1 of 1 and admits country 1 at once. That
        // is why the text below counts 2 members and 0 offers of 4.
        h.Organization_Offer_Do_Vote(false, o, 0, h.Org_Classes[o]!.Offers_Votes[0], 0, "up");
        h.Ctrs_Reputation[0] = -10.5f;
        h.Ctrs_Reputation[1] = -4f;
        h.Scene_SelectedOrganization_A_ID_Currenting = o;
        h.Organization_Do_Set_Panel(o);

        var w = h._LanguageScr.ColoredWords_Ss;
        // The reputation shown is the members' mean: (-10.5 - 4) / 2 = -7.25, written as -7.
        Assert.Equal(w[27] + "Northern Pact\n" + w[16] + "Defensive\n\n" + w[13] + "2\n" + w[14] + "-7\n" + w[15] + "0 / 4\n\n"
            + w[8] + "0\n" + w[9] + "0", h.ORM_M1_Log_Offers_Information_TXT!.Text);
        Assert.Equal([0, 1], PanelWidgets.Members(h));
        Assert.Equal(["0", "0"], h.UUI_Country_CB_A_Actions_IDs[..2]);
        Assert.Equal(GamePlayScr.ORM_P_Members_Row_Height, PanelWidgets.Height(h.CRN_P_ORM_M1_Members_Content));

        int p = h.Organization_Do_Create(-1, -1, 2, 5, 0, "Plain");
        h.Organization_Do_Refresh("information", p);
        Assert.StartsWith(w[27] + "(none)\n" + w[16] + "Another\n", h.ORM_M1_Log_Offers_Information_TXT.Text);
    }

    [Fact]
    public void Offers_of_the_open_organization_show_in_the_log_with_their_text_circle_and_buttons()
    {
        var h = OrgWorld.Holder();
        int o = OrgWorld.Organization(h, 0, 1);
        h.Scene_Country_Currenting_ID = 1;
        h.Scene_SelectedOrganization_A_ID_Currenting = o;
        h.Organization_Do_Set_Panel(o);
        // The current country, 1, is now at war with proposer 0, which gives the first row's
        // circle the enemy colour.
        h.Ctrs_Classes[1]!.Octrs_Has_War[0] = true;

        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_War, 0, 3);
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Join, 1, 1);

        Assert.Equal((true, "C0", "declare war on: C3", "war"), (h.ORM_M1_Log_Offers_GOBs[0]!.ActiveSelf, h.ORM_M1_Log_Offers_Txts_title[0]!.Text,
            h.ORM_M1_Log_Offers_Txts_description[0]!.Text, h.ORM_M1_Log_Offers_Icos[0]!.Sprite?.Name));
        Assert.Equal(h.Col_DiplomacyStatus_Enemy, h.ORM_M1_Log_Offers_Circles[0]!.Color);
        (Color, Color, string?) Buttons(int k) => (h.ORM_M1_Log_Votes_Buttons_Up_IMGs[k]!.Color, h.ORM_M1_Log_Votes_Buttons_Down_IMGs[k]!.Color,
            h.ORM_M1_Log_Votes_Buttons_Down_ICOs[k]!.Sprite?.Name);
        Assert.Equal((h.Col_dIL_ORIG, h.Col_dIL_ORIG, "minus"), Buttons(0));
        // The second offer was made by the current country itself, and there the down button shows
        // "ban" where another country's offer shows "minus".
        Assert.Equal(("wants to join the organization", "ban"), (h.ORM_M1_Log_Offers_Txts_description[1]!.Text, Buttons(1).Item3));
        Assert.Equal((2, 2 * GamePlayScr.ORM_P_Log_Row_Height), (h.Scene_SelectedOrganization_NumberOfOffers, PanelWidgets.Height(h.ORM_M1_Log_Offers_Content_Tr)));

        h.Organization_Offer_Do_Vote(true, o, 0, h.Org_Classes[o]!.Offers_Votes[0], 1, "up");
        Assert.Equal((h.Col_dIL_selected, h.Col_dIL_ORIG), (Buttons(0).Item1, Buttons(0).Item2));

        h.Organization_Offer_Do_Vote(true, o, 0, h.Org_Classes[o]!.Offers_Votes[0], 0, "down");   // tie: decided
        // The second of 2 votes completes the offer, so its row goes and the count falls from 2 to
        // 1.
        Assert.False(h.ORM_M1_Log_Offers_GOBs[0]!.ActiveSelf);
        Assert.Equal(1, h.Scene_SelectedOrganization_NumberOfOffers);

        h.Organization_Offer_Do_Disbale_InUI(o, 1);   // the proposer withdraws; the count is the confirmation's answer's to lower
        Assert.Equal((false, 1, GamePlayScr.ID_FreeSlot), (h.ORM_M1_Log_Offers_GOBs[1]!.ActiveSelf, h.Scene_SelectedOrganization_NumberOfOffers,
            h.Org_Classes[o]!.Offers_IDs[1]));
    }

    [Fact]
    public void Opening_the_organization_frees_offers_whose_countries_died_and_a_dissolution_closes_it()
    {
        var h = OrgWorld.Holder();
        int o = OrgWorld.Organization(h, 0, 1);
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Peace, 0, 4);
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Disband, 1, 1);
        h.Ctrs_isAlive[4] = false;

        h.Scene_SelectedOrganization_A_ID_Currenting = o;
        h.Organization_Do_Set_Panel(o);
        // Country 4 is dead, so the peace offer to it is freed on opening. The other offer keeps
        // slot 1 and row 1; rows do not move up to fill the gap.
        Assert.Equal(GamePlayScr.ID_FreeSlot, h.Org_Classes[o]!.Offers_IDs[0]);
        Assert.Equal((false, true, 1), (h.ORM_M1_Log_Offers_GOBs[0]!.ActiveSelf, h.ORM_M1_Log_Offers_GOBs[1]!.ActiveSelf,
            h.Scene_SelectedOrganization_NumberOfOffers));

        h.Organizations_Do_Set_List(0);
        Assert.True(h.CRN_P_ORL_OrganizationsButtons_Note_GOBs[o]!.ActiveSelf);

        h.Organization_Offer_Do_Vote(true, o, 1, h.Org_Classes[o]!.Offers_Votes[1], 0, "up");
        h.Organization_Offer_Do_Vote(true, o, 1, h.Org_Classes[o]!.Offers_Votes[1], 1, "up");
        // The dissolution closes the open panel by pressing the list's own button. The holder only
        // notes the key, so the list's handling of it does not run here.
        Assert.Equal(["orl organization"], h.Taps);
        Assert.True(h.CRN_P_ORL_OrganizationsButtons_Outlines[o]!.Enabled); // chosen, so that the list closes its panel
        Assert.Equal((false, 0, 0f), (h.CRN_P_ORL_OrganizationsButtons_GOBs[o]!.ActiveSelf, h.Scene_NumberOf_Organizations_Alive,
            PanelWidgets.Height(h.CRN_P_ORL_Content_Tr)));
    }

    [Fact]
    public void While_the_turn_loop_runs_offers_leave_the_panel_alone()
    {
        var h = OrgWorld.Holder();
        int o = OrgWorld.Organization(h, 0, 1);
        h.Scene_SelectedOrganization_A_ID_Currenting = o;
        // OrgWorld hides the turn panel; showing it stands for a running turn loop, so even an
        // offer to the selected organization leaves the row count at 0.
        h.TRN_P_Main!.SetActive(true);
        h.Organization_Offer_Do_Receive(o, GamePlayScr.OrgOffer_Join, 3, 3);

        Assert.Equal((0, false), (h.Scene_SelectedOrganization_NumberOfOffers, h.ORM_M1_Log_Offers_GOBs[0]!.ActiveSelf));
    }
}
