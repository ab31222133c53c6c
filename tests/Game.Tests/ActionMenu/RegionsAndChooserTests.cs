/*
 * Plays two menus of the action panel through their buttons. Menu 10 picks regions on the map for
 * a new capital or an exchange, or shows those of a received offer; menu 12 picks a country from a
 * filtered and searchable list. Each test sets the origin and the mode or key before Open, then
 * taps and presses, and reads the outcome from the game state and the panels. The menu 12 tests
 * share Chooser, which builds the country rows first, and Listed, which reads back the visible
 * ones.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;
using static Sovereign.Game.Tests.ActionMenu.ActionWorld;

namespace Sovereign.Game.Tests.ActionMenu;

public class RegionsAndChooserTests
{
    // ---- menu 10 ----

    [Fact]
    public void A_new_capital_chosen_on_the_map_is_taken_on_accept_with_the_turn_and_the_reason_of_the_change()
    {
        var h = Make();
        h.Scene_Turn_ID = 9;
        h._Data.Ctrs_Int_Variables[Player] = new int[64];
        // Slot 3 of these variables holds the capital's region. It starts at 0 and becomes 3
        // because region 3 is tapped; that the slot has the same number is a coincidence.
        h._Data.Ctrs_Int_Variables[Player][3] = 0;
        (h.ACT_P_M10_WhereWasOpenFrom, h.ACT_P_M10_AskOrTransferOrChangeOrExchange) = ("gvm", "change");
        Open(h, "change capital");
        Assert.Equal(h._LanguageScr.ACT_P_M10_Titles_Ss[0], h.ACT_P_M10_Title_Txt!.Text);
        // The switch between kinds of regions has no use when one capital is chosen, so it stays
        // hidden.
        Assert.False(h.ACT_P_M10_SwitchButtons_GOB!.ActiveSelf);
        TapRegion(h, 3);
        Fixtures.Player.Press(h, "act m10 button accept");
        var c = h.Ctrs_Classes[Player]!;
        // Accept writes three things together: the region, the current turn 9 and the reason 1.
        Assert.Equal((3, 9, 1), (h._Data.Ctrs_Int_Variables[Player][3], c.Ctr_TurnOf_Capital_Change, c.Ctr_ReasonOf_Capital_Change));
        Assert.False(h.ACT_P_Main!.ActiveSelf);
    }

    [Fact]
    public void The_capital_kept_changes_nothing()
    {
        var h = Make();
        h._Data.Ctrs_Int_Variables[Player] = new int[64];
        h._Data.Ctrs_Int_Variables[Player][3] = 2;
        (h.ACT_P_M10_WhereWasOpenFrom, h.ACT_P_M10_AskOrTransferOrChangeOrExchange) = ("gvm", "change");
        Open(h, "change capital");
        // No region is tapped, so the accepted capital is still region 2. The turn of change must
        // stay 0, as this does not count as a change.
        Fixtures.Player.Press(h, "act m10 button accept");
        Assert.Equal((2, 0), (h._Data.Ctrs_Int_Variables[Player][3], h.Ctrs_Classes[Player]!.Ctr_TurnOf_Capital_Change));
    }

    [Theory]
    [InlineData("exchange regions", 16)]
    [InlineData("exchange occupations", 17)]
    [InlineData("exchange deoccupations", 26)]
    public void An_accepted_exchange_marks_the_regions_given_and_asked_and_switches_on_its_offer_item(string mode, int item)
    {
        var h = Make();
        var items = h._UIScr_CRN!.DIO_M2_Offers_OUTs;
        // The test supplies an outline for each offer item, because accepting enables the one that
        // belongs to the mode.
        for (int i = 0; i < items.Length; i++) items[i] = new SelectionOutline();
        (h.ACT_P_M10_WhereWasOpenFrom, h.ACT_P_M10_AskOrTransferOrChangeOrExchange) = ("dio", mode);
        // The other side of the exchange has to be known before the menu opens.
        h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting = Other;
        Open(h, "transfer regions");
        // the map offers what each side can exchange; the test marks two regions given and one asked
        (h.UUI_Map_Regions_CurrentColors[1], h.UUI_Map_Regions_CurrentColors[2], h.UUI_Map_Regions_CurrentColors[6]) = (h.Col_UIRegion_UnSelected, h.Col_UIRegion_UnSelected, h.Col_UIRegion_UnSelected_Red);
        // Regions 1 and 2 have the plain unselected colour and end up among those given; region 6
        // has the red one and ends up among those asked for.
        foreach (int r in new[] { 1, 2, 6 }) TapRegion(h, r);
        Fixtures.Player.Press(h, "act m10 button accept");
        // Each text has one character per region, eight here, with '+' for a marked one:
        // "-++-----" marks 1 and 2, and "------+-" marks 6.
        Assert.Equal(("-++-----", "------+-"), (h.ACT_P_M10_Regions_IsMarked_sending, h.ACT_P_M10_Regions_IsMarked_requesting));
        Assert.True(items[item]!.Enabled);
        Assert.False(h.ACT_P_Main!.ActiveSelf);
        // Closing the menu has to bring back the corner of the main panel.
        Assert.True(h.MUI_P_MainPanel_Corner!.ActiveSelf);
    }

    [Fact]
    public void An_exchange_accepted_without_a_marked_region_adds_nothing_to_the_offer()
    {
        var h = Make();
        var items = h._UIScr_CRN!.DIO_M2_Offers_OUTs;
        items[16] = new SelectionOutline();
        (h.ACT_P_M10_WhereWasOpenFrom, h.ACT_P_M10_AskOrTransferOrChangeOrExchange) = ("dio", "exchange regions");
        Open(h, "transfer regions");
        Fixtures.Player.Press(h, "act m10 button accept");
        // Accept still closes the menu when nothing is marked, but the offer item of this mode,
        // 16, stays off.
        Assert.False(items[16]!.Enabled);
        Assert.False(h.ACT_P_Main!.ActiveSelf);
    }

    [Fact]
    public void Viewing_a_received_offer_hides_the_event_panel_offers_only_close_and_gives_the_event_panel_back()
    {
        var h = Make();
        // The event panel starts visible, so that both its hiding and its return can be seen.
        h.EVE_P_Main!.SetActive(true);
        (h.ACT_P_M10_WhereWasOpenFrom, h.ACT_P_M10_AskOrTransferOrChangeOrExchange, h.ACT_P_M10_Eve_WhatShowRegionsFor) = ("eve", "exchange", "exchange occupations");
        // Regions are made available beside the occupations being shown, which gives the switch
        // buttons something to switch between. Deoccupations are not, as the press below relies
        // on.
        h.ACT_P_M10_SwitchIsAvaliable_Regions = true;
        Open(h, "view regions");
        Assert.False(h.EVE_P_Main.ActiveSelf);
        Assert.Equal(h._LanguageScr.ACT_P_M10_Titles_Ss[2], h.ACT_P_M10_Title_Txt!.Text);
        // With the first button hidden and the second one reading Close, an offer can be looked at
        // here but not accepted.
        Assert.Equal((false, h._LanguageScr.Other_Close_S), (h.ACT_P_M10_Buttons_GOBs[0]!.ActiveSelf, h.ACT_P_M10_Buttons_TXTs[1]!.Text));
        Assert.True(h.ACT_P_M10_SwitchButtons_GOB!.ActiveSelf);
        Fixtures.Player.Press(h, "act m10 button switch deoccupations"); // a kind the offer does not hold: nothing
        Assert.True(h.ACT_P_Main!.ActiveSelf);
        Fixtures.Player.Press(h, "act m10 button cancel");
        Assert.True(h.EVE_P_Main.ActiveSelf);
        Assert.False(h.ACT_P_Main.ActiveSelf);
    }

    // ---- menu 12 ----

    private static GamePlayScr Chooser(int countries, string key, Action<GamePlayScr>? setup = null)
    {
        var h = Make(countries);
        // Each third country is a "Georgia" and the others are "Land", so a search for either name
        // splits the list in a known way.
        for (int c = 0; c < countries; c++) h.Country_do_change_name(c, c % 3 == 0 ? "Georgia " + c : "Land " + c);
        // The chooser shows the rows of this country list, so they must be built before it opens.
        CountryListStage.Show(h);
        h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting = Other;
        // The setup runs after the rows and country B are in place but before Open, because the
        // list is filtered when the menu opens.
        setup?.Invoke(h);
        (h.ACT_P_M12_WasOpenedFrom, h.ACT_P_M12_Issue_Button_Str, h.ACT_P_M12_Country_Selected_ID) = ("dio", key, -1);
        Open(h, "choose country");
        return h;
    }

    /// <summary>
    /// A row's index is its country's id, so this gives ids in rising order, whatever order the
    /// rows have on screen.
    /// </summary>
    private static int[] Listed(GamePlayScr h) => Enumerable.Range(0, h.Scene_NumberOf_Countries)
        .Where(c => h.CRN_P_DIL_CountriesButtons_GOBs[c]!.ActiveSelf).ToArray();

    [Fact]
    public void The_chooser_lists_the_countries_the_key_allows_at_their_rows_height_and_a_search_adds_its_two_lines()
    {
        var h = Chooser(14, "war you");
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13], Listed(h));
        Assert.Equal(12, h.ACT_P_M12_Countries_Enables);
        var list = h._UIScr_MUI!.ACT_P_M12_Countries_Content_Tr!;
        // Twelve rows of 27 make 324. The search adds two heading lines of the same height: 14
        // times 27 is 378.
        Assert.Equal(324, list.SizeDelta.Y);
        // Typed without enter, so the button below is what starts the search. The capitals of "GE"
        // must still match "Georgia".
        Fixtures.Player.Type(h._UIScr_MUI.ACT_P_M12_Filter_Search_IF, "GE", enter: false);
        Fixtures.Player.Press(h, "act m12 filter search find");
        Assert.Equal(378, list.SizeDelta.Y);
        // The order of the children is the order on screen. Six are taken: the found heading, its
        // four matches and the other heading.
        var order = list.GameObject.Children.Where(c => c.ActiveSelf).Take(6).ToArray();
        Assert.Same(h.CRN_P_DIL_Filter_Result_Found_GOB, order[0]);
        // every listed country whose name begins with the text, the highest first; the player (0) matches but is not listed
        Assert.Equal([12, 9, 6, 3], order[1..5].Select(o => Array.IndexOf(h.CRN_P_DIL_CountriesButtons_GOBs, o)));
        Assert.Same(h.CRN_P_DIL_Filter_Result_Other_GOB, order[5]);
        // The two counts add up to the twelve rows listed: 4 and 8.
        Assert.Equal((h._LanguageScr.Other_Found_S + "4", h._LanguageScr.Other_Other_S + "8"), (h.CRN_P_DIL_Filter_Result_Found_TXT!.Text, h.CRN_P_DIL_Filter_Result_Other_TXT!.Text));
        Fixtures.Player.Press(h, "act m12 filter search find");   // the search button, now showing its close icon
        Assert.Equal(324, list.SizeDelta.Y);
        Assert.False(h.CRN_P_DIL_Filter_Result_Found_GOB!.ActiveSelf);
    }

    public static TheoryData<string, string> Searches => new()
    {
        { "war you", "G" },          // the player and B match or not, neither is listed
        { "war i", "l" },            // also countries at war already and one the offer names
        { "orm offer expel", "L" },  // only the members without a pending expulsion
    };

    [Theory]
    [MemberData(nameof(Searches))]
    public void The_search_counts_as_found_and_other_exactly_the_rows_it_shows(string key, string typed)
    {
        var h = Chooser(10, key, w =>
        {
            // One setup serves all three keys: "war i" depends on this war and on the offer, "orm
            // offer expel" on the organization.
            w.Ctrs_Classes[Player]!.Octrs_Has_War[4] = true;
            // After the clearing, two slots name country 5, which may be taken off the count just
            // once. For "war i" that leaves 2, 3, 6, 7, 8 and 9; typing "l" finds 2, 7 and 8 and
            // leaves three others.
            w.Offer_Record_Do_Clear_Slots();
            (w.CRN_P_DIO_M2_SendingOffer_Issue_ID[0], w.CRN_P_DIO_M2_SendingOffer_Issue_FLT[0]) = (11, 5);
            (w.CRN_P_DIO_M2_SendingOffer_Issue_ID[1], w.CRN_P_DIO_M2_SendingOffer_Issue_FLT[1]) = (11, 5);
            int o = w.Organization_Do_Create(-1, -1, Player, -1, 1, "League");
            // SubjectMarks_Do_Set returns the changed marks, so the result has to be stored back
            // for each member.
            foreach (int c in new[] { 2, 3, 5, 6, 7 }) w.Orgs_Members[o] = w.SubjectMarks_Do_Set(w.Orgs_Members[o], c, '+');
            w.Organization_Offer_Do_Receive(o, -20, Player, 3);
            w.Scene_SelectedOrganization_A_ID_Currenting = o;
        });
        var mui = h._UIScr_MUI!;
        Fixtures.Player.Type(mui.ACT_P_M12_Filter_Search_IF, typed);
        var rows = mui.ACT_P_M12_Countries_Content_Tr!.GameObject.Children.Where(c => c.ActiveSelf).ToList();
        // The found heading is row 0, so the index of the other heading less one is the number of
        // matches. With three found and three others there are 8 rows: 4 - 1 = 3, and 8 - 3 - 2 =
        // 3.
        int found = rows.IndexOf(h.CRN_P_DIL_Filter_Result_Other_GOB!) - 1;
        int other = rows.Count - found - 2;
        // Both groups must have rows, or the counts would prove little. A missing second heading
        // fails here too, since IndexOf gives -1 and found becomes -2.
        Assert.True(found > 0 && other > 0);
        var t = h._LanguageScr;
        Assert.Equal((t.Other_Found_S + found, t.Other_Other_S + other), (h.CRN_P_DIL_Filter_Result_Found_TXT!.Text, h.CRN_P_DIL_Filter_Result_Other_TXT!.Text));
        // The headings are not countries and must not be in this total.
        Assert.Equal(found + other, h.ACT_P_M12_Countries_Enables);
    }

    [Fact]
    public void Asking_for_a_war_leaves_out_the_countries_at_war_already_and_those_the_offer_names()
    {
        var h = Chooser(6, "war i", w =>
        {
            w.Ctrs_Classes[Player]!.Octrs_Has_War[4] = true;
            w.Offer_Record_Do_Clear_Slots();
            (w.CRN_P_DIO_M2_SendingOffer_Issue_ID[0], w.CRN_P_DIO_M2_SendingOffer_Issue_FLT[0]) = (11, 5);
        });
        // Of the countries 2 to 5, country 4 is at war with the player and 5 is named in the
        // offer, which leaves 2 and 3.
        Assert.Equal([2, 3], Listed(h));
        Assert.Equal(2, h.ACT_P_M12_Countries_Enables);
    }

    [Fact]
    public void Expelling_lists_exactly_the_members_other_than_the_player_without_a_pending_expulsion()
    {
        var h = Chooser(6, "orm offer expel", w =>
        {
            int o = w.Organization_Do_Create(-1, -1, Player, -1, 1, "League");
            foreach (int c in new[] { 2, 3, 5 }) w.Orgs_Members[o] = w.SubjectMarks_Do_Set(w.Orgs_Members[o], c, '+');
            w.Organization_Offer_Do_Receive(o, -20, Player, 3);
            w.Scene_SelectedOrganization_A_ID_Currenting = o;
        });
        // Country 4 is no member and 3 has its expulsion pending, so 2 and 5 remain of the members
        // 2, 3 and 5.
        Assert.Equal([2, 5], Listed(h));
    }

    [Fact]
    public void The_chooser_closes_back_to_the_negotiations_and_gives_country_bs_card_its_circles()
    {
        var h = Chooser(6, "war you", w => (w.Ctrs_Classes[Other]!.Octrs_Has_Trade[2], w.Ctrs_Classes[Other]!.Octrs_Has_War[3]) = (true, true));
        Fixtures.Player.Press(h, "act m12 button cancel");
        Assert.False(h.ACT_P_Main!.ActiveSelf);
        Assert.True(h.MUI_P_MainPanel_Corner!.ActiveSelf);
        // The circles describe country B's ties, not the player's: trade with 2 gives "T", war
        // with 3 gives "W", and 4, with neither, gives "0".
        Assert.Equal(("T", "W", "0"), (h.UUI_Country_CB_D_Actions_IDs[2], h.UUI_Country_CB_D_Actions_IDs[3], h.UUI_Country_CB_D_Actions_IDs[4]));
    }
}
