/*
 * Plays menu 9, one list of rows that serves many questions: ultimatums, governance, ideology,
 * army mode, organization type and the kinds of national goal. The text given to Open decides
 * which items fill the rows and whether one is chosen or several ticked; TapRow changes the choice
 * and accept writes it to the game state. ACT_P_M9_Selected_ID and TapRow count rows, while the
 * item behind a row is in ACT_P_M9_Buttons_IDs, so the two numbers often differ. Rows, Ids and
 * Ticks read back the visible rows in order, and Zones, Rebellions and Formables build the worlds
 * for the goals.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;
using static Sovereign.Game.Tests.ActionMenu.ActionWorld;

namespace Sovereign.Game.Tests.ActionMenu;

public class SelectionListTests
{
    /// <summary>
    /// The index is paired with the row before hidden rows are filtered out, so each text still
    /// comes from its own row.
    /// </summary>
    private static string[] Rows(GamePlayScr h) => h._UIScr_MUI!.ACT_P_M9_Buttons_GOBs.Select((g, b) => (g, b))
        .Where(x => x.g!.ActiveSelf).Select(x => h._UIScr_MUI.ACT_P_M9_Buttons_TXTs[x.b]!.Text).ToArray();

    /// <summary>
    /// Gives the item ids behind the visible rows, which is what the lists are compared by; a row's
    /// position says nothing about its id.
    /// </summary>
    private static int[] Ids(GamePlayScr h) => h._UIScr_MUI!.ACT_P_M9_Buttons_GOBs.Select((g, b) => (g, b))
        .Where(x => x.g!.ActiveSelf).Select(x => h.ACT_P_M9_Buttons_IDs[x.b]).ToArray();

    private static bool[] Ticks(GamePlayScr h) => h._UIScr_MUI!.ACT_P_M9_Buttons_GOBs.Select((g, b) => (g, b))
        .Where(x => x.g!.ActiveSelf).Select(x => h._UIScr_MUI.ACT_P_M9_Buttons_MRKs[x.b]!.ActiveSelf).ToArray();

    /// <summary>
    /// Judges by colour: the accept image has its normal colour when usable and another when
    /// greyed. This tests the look, so some tests also try to tap the button.
    /// </summary>
    private static bool AcceptUsable(GamePlayScr h) => Color.SameColor(h._UIScr_MUI!.ACT_P_M9_MJ_Buttons_IMGs[0]!.Color, h.Col_dIL_ORIG);

    /// <summary>
    /// Takes the row's position, not the id of its item: in a list of ids 7, 2, 9 row 1 is item 2.
    /// </summary>
    private static void TapRow(GamePlayScr h, int b) => Click(h, h._UIScr_MUI!.ACT_P_M9_Buttons_OUTs[b], "act m9 button governance or ideology");

    // ---- the single choices ----

    // ties between the negotiating countries → the ultimatums listed, with their ids
    [Theory]
    [InlineData(false, true, true, false, false, new[] { 1, 2, 3 })]
    [InlineData(true, false, false, true, true, new[] { 4, 5 })]
    [InlineData(true, false, false, false, false, new int[0])]
    public void The_ultimatums_are_those_the_two_countries_ties_allow_and_the_first_is_chosen(bool war, bool alliance, bool trade, bool pact, bool pass, int[] ids)
    {
        var h = Make();
        (h.Scene_Diplomacy_SelectedCountry_A_ID_Currenting, h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting) = (Player, Other);
        var a = h.Ctrs_Classes[Player]!;
        (a.Octrs_Has_War[Other], a.Octrs_Has_Alliance[Other], a.Octrs_Has_Trade[Other], a.Octrs_Has_Pact[Other], a.Octrs_Has_Pass_MySide[Other]) = (war, alliance, trade, pact, pass);
        Open(h, "send ultimatum");
        // With alliance and trade the ids are 1, 2 and 3; with war, a pact and passage they are 4
        // and 5; with war alone none is left.
        Assert.Equal(ids, Ids(h));
        // This is a row, not an id: row 0 stands for ultimatum 1 in the first case and 4 in the
        // second. It is 0 even for the empty list.
        Assert.Equal(0, h.ACT_P_M9_Selected_ID);
        // Skips the first row and asks that no other is ticked, which also holds when there are no
        // rows.
        Assert.All(Ticks(h).Skip(1), Assert.False);
        Assert.Equal(h._LanguageScr.Phrases_Ss[44], h._UIScr_MUI!.ACT_P_M9_Description_Info!.Text);
    }

    [Fact]
    public void The_accepted_ultimatum_goes_into_the_offer_and_shows_in_its_line_in_lower_case()
    {
        var h = Make();
        // Accepting writes to the ultimatum line of the negotiation, so the test has to supply its
        // object, image and label.
        var crn = h._UIScr_CRN!;
        (crn.DIO_M1_Ultimatum_GOB, crn.DIO_M1_Ultimatum_IMG, crn.DIO_M1_Ultimatum_TXT) = (Fixtures.SmallHolder.Hidden("ultimatum"), new Image(), new Label());
        (h.Scene_Diplomacy_SelectedCountry_A_ID_Currenting, h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting) = (Player, Other);
        h.Ctrs_Classes[Player]!.Octrs_Has_Alliance[Other] = true;
        Open(h, "send ultimatum");
        // Row 1 holds ultimatum 2, and it is the id 2, not the row, that goes into the offer.
        TapRow(h, 1);
        Fixtures.Player.Press(h, "act m9 button accept");
        Assert.Equal(2, h.CRN_P_DIO_M2_SendingOffer_Ultimatum);
        Assert.True(crn.DIO_M1_Ultimatum_GOB.ActiveSelf);
        Assert.Equal(h._LanguageScr.Other_Ultimatum_Else + h._LanguageScr.Offers_Default_Negative_Ss[8].ToLowerInvariant(), crn.DIO_M1_Ultimatum_TXT.Text);
        Assert.False(h.ACT_P_Main!.ActiveSelf);
    }

    // kind, the value the list opens with → the row chosen, the rows listed
    [Theory]
    [InlineData("change governance", 3, 3, 5)]
    [InlineData("change ideology", 2, 2, 5)]
    public void Governance_and_ideology_list_every_value_and_choose_the_countrys_own(string issue, int value, int chosen, int rows)
    {
        var h = Make();
        // Both are set to the same value so that one body serves both cases; the issue decides
        // which of them the list reads.
        h.Ctrs_ID_Of_SubGovernance[Player] = h.Ctrs_ID_Of_SubIdeology[Player] = value;
        Open(h, issue);
        Assert.Equal(rows, Rows(h).Length);
        // Here the rows list the values from 0 up, so the row chosen equals the value.
        Assert.Equal(chosen, h.ACT_P_M9_Selected_ID);
        var m = h._UIScr_MUI!;
        var (title, info) = issue == "change governance"
            ? (h._LanguageScr.Governances_All_Ss[value], h._LanguageScr.Governances_All_Descriptions_Ss[value])
            : (h._LanguageScr.Ideologies_All_ism_Ss[value], h._LanguageScr.Ideologies_All_Descriptions_Ss[value]);
        Assert.Equal((title, info), (m.ACT_P_M9_Description_Title!.Text, m.ACT_P_M9_Description_Info!.Text));
        // Row 4 is checked because its icon must take the colour of its own ideology, not that of
        // the one chosen.
        if (issue == "change ideology") Assert.Equal(h.Col_Ideologies[4], m.ACT_P_M9_Buttons_ICOs[4]!.Color);
    }

    [Fact]
    public void Choosing_the_governance_the_country_has_changes_nothing_and_a_second_change_within_a_turn_costs_stability()
    {
        var h = Make();
        h.Scene_Turn_ID = 10;
        h.Ctrs_ID_Of_SubGovernance[Player] = 1;
        // Regions 0 to 4 are the player's. An equal start of 60 makes a loss in one of them
        // visible.
        for (int r = 0; r < 5; r++) h.LandReg_Stability[r] = 60;
        Open(h, "change governance");
        // Nothing is tapped, so accept confirms the preselected governance 1. The turn of change
        // stays 0, which shows that it was not stored as a change.
        Fixtures.Player.Press(h, "act m9 button accept");
        Assert.Equal(1, h.Ctrs_ID_Of_SubGovernance[Player]);
        Assert.Equal(0, h.Ctrs_Classes[Player]!.Ctr_TurnOf_Governance_Change);
        Assert.False(h.ACT_P_Main!.ActiveSelf);

        h.Ctrs_Classes[Player]!.Ctr_TurnOf_Governance_Change = -5; // long ago: free
        Open(h, "change governance");
        TapRow(h, 2);
        Fixtures.Player.Press(h, "act m9 button accept");
        Assert.Equal((2, 10), (h.Ctrs_ID_Of_SubGovernance[Player], h.Ctrs_Classes[Player]!.Ctr_TurnOf_Governance_Change));
        // At turn 10 the last change, at -5, is 15 turns back, so this one leaves stability at 60.
        Assert.All(Enumerable.Range(0, 5), r => Assert.Equal(60, h.LandReg_Stability[r]));

        // The turn has not moved on since the change just made, so a further one comes too soon
        // and must cost something.
        Open(h, "change governance");
        TapRow(h, 4);
        Fixtures.Player.Press(h, "act m9 button accept");
        Assert.Equal(4, h.Ctrs_ID_Of_SubGovernance[Player]);
        // Asks for a loss in at least one region, not in all five, and leaves its size open.
        Assert.Contains(Enumerable.Range(0, 5), r => h.LandReg_Stability[r] < 60);
    }

    // where the selected army stands → the row chosen at opening (-1 none)
    [Theory]
    [InlineData("land", 2, 2)]
    [InlineData("sea", 1, 1)]
    [InlineData("", 2, -1)]
    public void The_army_mode_list_chooses_the_mode_of_the_army_of_the_selected_region_and_stores_the_new_one_there(string side, int mode, int chosen)
    {
        var h = Make();
        (h.Scene_Region_Selected_A_ID_Currenting, h.Scene_Region_Selected_A_LandOrSea_Currenting) = (1, side);
        // Both armies of region 1 get the same mode, so a later difference shows which one was
        // written.
        h.LandArmy_AIMode[1] = h.SeaArmy_AIMode[1] = mode;
        Open(h, "change army ai mode");
        Assert.Equal(3, Rows(h).Length);
        // With no side selected there is no army to read a mode from, so no row is chosen: -1.
        Assert.Equal(chosen, h.ACT_P_M9_Selected_ID);
        // The accept step is played for the land case alone; the others end with the check of the
        // opening choice.
        if (side != "land") return;
        TapRow(h, 0);
        Fixtures.Player.Press(h, "act m9 button accept");
        Assert.Equal((0, mode), (h.LandArmy_AIMode[1], h.SeaArmy_AIMode[1])); // the land army's mode, the fleet's kept
    }

    [Fact]
    public void The_organization_type_list_chooses_the_editors_type_and_shows_its_picture_in_the_title_and_its_name_in_the_editor()
    {
        var h = Make();
        h.ACT_P_M11_Organization_Type_INT = 2;
        Open(h, "change organization");
        // This button sits in the organization editor, menu 11, and opens the type list of menu 9
        // over it.
        Fixtures.Player.Press(h, "act m11 button change type");
        Assert.Equal(2, h.ACT_P_M9_Selected_ID);
        Assert.Equal([false, false, true], Ticks(h));
        // The title takes the picture of the type chosen, and Same asks for that very sprite, not
        // an equal one.
        Assert.Same(h.G_Icos_OrganizationTypes[2], h._UIScr_MUI!.ACT_P_M9_Title_Ico!.Sprite);
        // Cancel must lead back to the editor with the type it had, not close the whole panel.
        Fixtures.Player.Press(h, "act m9 button cancel");
        Assert.True(Shown(h._UIScr_MUI.ACT_P_M11_Main));
        Assert.Equal(2, h.ACT_P_M11_Organization_Type_INT);
        // the editor names the type it holds, with what it suits, and names the next one chosen
        var t = h._LanguageScr;
        Assert.Equal(t.OrganizationTypes_Ss[2] + ": " + t.Organization_Descriptions_Ss[2], h._UIScr_MUI.ACT_P_M11_Organization_Type_TXT!.Text);
        Fixtures.Player.Press(h, "act m11 button change type");
        TapRow(h, 1);
        Fixtures.Player.Press(h, "act m9 button accept");
        Assert.Equal(1, h.ACT_P_M11_Organization_Type_INT);
        // The prefix is enough here: the name has to follow the newly accepted type 1.
        Assert.StartsWith(t.OrganizationTypes_Ss[1] + ": ", h._UIScr_MUI.ACT_P_M11_Organization_Type_TXT.Text);
    }

    // ---- the goals ----

    // zones: 7 partly the player's, 2 and 9 next to its regions, 5 whole its own, 3 far away, 4 without regions
    private static GamePlayScr Zones()
    {
        var h = Make();
        h.Map_MapZones_MaxRegions_All = new int[128];
        (h.Map_MapZones_MaxRegions_All[2], h.Map_MapZones_MaxRegions_All[3], h.Map_MapZones_MaxRegions_All[5], h.Map_MapZones_MaxRegions_All[7], h.Map_MapZones_MaxRegions_All[9]) = (1, 4, 1, 6, 1);
        // The index is the region and the value its zone. The player's regions 0 to 4 lie in zones
        // 7 and 5; region 5 is in zone 2, 6 in 9 and 7 in 3.
        h.Lregs_LandZones_IDs = [7, 7, 7, 5, 7, 2, 9, 3];
        // Region 4 borders 5 and 6, which brings in zones 2 and 9. Region 7 is not named, so zone
        // 3 stays out of reach.
        h.LandReg_Neighbors[4]!.in_land = [3, 5, 6];
        // These counts are compared with the sizes above: 1 of 1 makes zone 5 wholly owned and so
        // no goal, while 4 of 6 leaves zone 7 to be completed.
        var own = h.Ctrs_Classes[Player]!.RegionsOf_CertainZone_Owned_Unoccupied;
        (own[5], own[7]) = (1, 4);
        return h;
    }

    [Fact]
    public void The_territories_are_the_zones_partly_held_then_those_bordered_none_chosen_and_accept_disabled_until_a_tick()
    {
        var h = Zones();
        Open(h, "add goal 1");
        // Zone 7 comes before 2 although its number is higher, because partly held zones are
        // listed first.
        Assert.Equal([7, 2, 9], Ids(h));
        Assert.Equal(-1, h.ACT_P_M9_Selected_ID);
        Assert.False(AcceptUsable(h));
        // Tap reports false when the button cannot be used, and the menu must still be open
        // afterwards.
        Assert.False(Fixtures.Player.Tap(Fixtures.Player.Root(h), "act m9 button accept"));
        Assert.True(h.ACT_P_Main!.ActiveSelf);
        TapRow(h, 0);
        Assert.True(AcceptUsable(h));
        // A second tap on a row takes its tick away again, and with no tick left accept is
        // disabled.
        TapRow(h, 0);
        Assert.False(AcceptUsable(h));
    }

    [Fact]
    public void Ticked_territories_become_the_goal_in_row_order_and_a_fifth_tick_is_refused()
    {
        var h = Zones();
        h.Scene_Turn_ID = 6;
        (h.Map_MapZones_MaxRegions_All[10], h.Map_MapZones_MaxRegions_All[11], h.Map_MapZones_MaxRegions_All[12]) = (2, 2, 2);
        var own = h.Ctrs_Classes[Player]!.RegionsOf_CertainZone_Owned_Unoccupied;
        (own[10], own[11], own[12]) = (1, 1, 1); // listed 7, 10, 11, 12, 2, 9
        Open(h, "add goal 1");
        Assert.Equal([7, 10, 11, 12, 2, 9], Ids(h));
        // The first four taps tick 7, 10, 11 and 12. The fifth, on zone 2, brings the warning, and
        // the count stays at 4.
        foreach (int b in new[] { 0, 1, 2, 3, 4 }) TapRow(h, b);
        Assert.Equal(h._LanguageScr.Warnings_Ss[18] + " 4", Warning(h));
        Assert.Equal(4, h.ACT_P_M9_Selected_NumOf_Current);
        // Unticks zone 10, which leaves 7, 11 and 12. They move up without a gap and the fourth
        // place is filled with -1.
        TapRow(h, 1);
        Fixtures.Player.Press(h, "act m9 button accept");
        var c = h.Ctrs_Classes[Player]!;
        Assert.Equal((CountryGoalType.TerritorialExpansion, 6), (c.GoalType, c.GoalSelectedTurn));
        Assert.Equal([7, 11, 12, -1], new[] { c.Ctr_Goal_ID_Of_Int1, c.Ctr_Goal_ID_Of_Int2, c.Ctr_Goal_ID_Of_Int3, c.Ctr_Goal_ID_Of_Int4 });
        Assert.False(h.ACT_P_Main!.ActiveSelf);
        Assert.Equal("mpg", h.UUI_Map_WhereToSet);
    }

    // templates: 0 and 1 of nations that country 1 holds, 3 of a nation country 2 holds; 1 is alive, 2's identity lives
    private static GamePlayScr Rebellions()
    {
        var h = Make();
        h.Scene_NumberOf_Rebellions = 4;
        (h.RebCtrs_IsAlive, h.IdnCtrs_HowMany_AreAlive) = (new bool[4], new int[4]);
        // Template 2 alone has an identity, number 1, which is counted as alive below; -1 stands
        // for none. That keeps it out although country 1 holds its nation.
        for (int j = 0; j < 4; j++) h.RebCtrs_Classes[j] = new CountryRebellion { Ctr_ID_of_name = "Template " + j, Ctr_ID_of_identity = j == 2 ? 1 : -1 };
        (h.RebCtrs_IsAlive[1], h.IdnCtrs_HowMany_AreAlive[1]) = (true, 1);
        var me = h.Ctrs_Classes[Player]!;
        (me.Octrs_Is_Neighbor_Land[1], me.Octrs_Is_Neighbor_Land[2]) = (true, true);
        // The index is the nation and the value the number of regions held. Nation 0 is held by
        // country 1 and by country 2, so template 0 would come twice if each holder added it.
        var one = h.Ctrs_Classes[1]!.RegionsOf_CertainNation_Owned_Unccupied;
        (one[0], one[1], one[2]) = (2, 3, 1);
        var two = h.Ctrs_Classes[2]!.RegionsOf_CertainNation_Owned_Unccupied;
        (two[0], two[3]) = (1, 1);
        h.Ctrs_Classes[3]!.RegionsOf_CertainNation_Owned_Unccupied[2] = 5; // not a neighbour
        return h;
    }

    [Theory]
    [InlineData("add goal 3", -1)]
    [InlineData("add goal 4", 0)]
    public void Rebellions_and_liberations_list_each_template_once_by_the_first_neighbour_holding_its_nation_and_never_a_living_one(string issue, int chosen)
    {
        var h = Rebellions();
        Open(h, issue);
        // Template 1 is alive and the identity of 2 lives, which leaves 0 and 3.
        Assert.Equal([0, 3], Ids(h));
        Assert.Equal(["Template 0", "Template 3"], Rows(h));
        // Rebellions are ticked, several at a time, and start with none; a liberation is a single
        // choice and starts with row 0. Accept is usable from the start just in the second case.
        Assert.Equal(chosen, h.ACT_P_M9_Selected_ID);
        Assert.Equal(chosen == 0, AcceptUsable(h));
    }

    [Theory]
    [InlineData("add goal 0")]
    [InlineData("add goal 3")]
    public void A_goal_list_without_items_offers_only_no_selection_which_can_neither_be_chosen_nor_accepted(string issue)
    {
        var h = Make();
        // The goal is set to none first, so the last check can tell that nothing was stored.
        h.Ctrs_Classes[Player]!.GoalType = CountryGoalType.None;
        Open(h, issue);
        // An empty list still shows one row, whose special id stands for no item. Code that reads
        // row ids has to expect it.
        Assert.Equal([GamePlayScr.ACT_P_M9_No_Selection], Ids(h));
        Assert.Equal([h._LanguageScr.Other_No_Selection], Rows(h));
        Assert.Same(h.G_Ico_Ban, h._UIScr_MUI!.ACT_P_M9_m2_Country_Flag_Ico!.Sprite);
        // The placeholder can be tapped, but it must not take a tick, or accept would have
        // something to store.
        TapRow(h, 0);
        Assert.Equal([false], Ticks(h));
        Assert.False(Fixtures.Player.Tap(Fixtures.Player.Root(h), "act m9 button accept"));   // greyed out
        Assert.True(h.ACT_P_Main!.ActiveSelf);
        Assert.Equal(CountryGoalType.None, h.Ctrs_Classes[Player]!.GoalType);
    }

    [Fact]
    public void The_ideology_to_spread_lists_every_ideology_and_its_accept_sets_the_goal_with_the_chosen_one()
    {
        var h = Make();
        Open(h, "add goal 2");
        Assert.Equal([0, 1, 2, 3, 4], Ids(h));
        // In this list row and id are equal, so row 3 is ideology 3.
        TapRow(h, 3);
        Assert.Equal(h._LanguageScr.Ideologies_All_ism_Ss[3], h._UIScr_MUI!.ACT_P_M9_m2_Country_Name_Txt!.Text);
        Fixtures.Player.Press(h, "act m9 button accept");
        var c = h.Ctrs_Classes[Player]!;
        // The ideology goes into the first place and the second is -1. This goal needs no regions,
        // so that count is 0.
        Assert.Equal((CountryGoalType.IdeologicalExpansion, 3, -1, 0), (c.GoalType, c.Ctr_Goal_ID_Of_Int1, c.Ctr_Goal_ID_Of_Int2, c.Ctr_Goal_Regions_NumOf_Need));
    }

    // formables over the player's regions 0 to 4 (de jure 5): 0 and 2 may be formed; 1 is alive already, 3 is too small
    // for a country of five regions, 4 asks for more regions than the player holds, 5 is not set
    private static GamePlayScr Formables()
    {
        var h = Make();
        h.Scene_NumberOf_FormableCountries = 6;
        h.FrmCtrs_IsSet = [true, true, true, true, true, false];
        h.FrmCtrs_IsAlive = new bool[6];
        h.FrmCtrs_IsAlive[1] = true;
        // Held and required regions decide: formable 0 has 0 and 1 of its four and needs 2,
        // formable 2 has 3 and 4 and needs 2, but formable 4 has just region 0 and needs 2.
        int[][] regions = [[0, 1, 5, 6], [0, 1], [3, 4, 7], [0], [0, 5, 6, 7], [0, 1]];
        int[] required = [2, 1, 2, 1, 2, 1];
        for (int f = 0; f < 6; f++)
            h.FrmCtrs_Classes[f] = new CountryFormable { Ctr_ID_of_name = "Formable " + f, Ctr_Regions_IDs = regions[f], Ctr_NumOf_RequiredRegions = required[f] };
        return h;
    }

    [Fact]
    public void The_formables_listed_are_those_the_country_may_form_and_the_accepted_one_becomes_the_goal_with_its_regions_counted()
    {
        var h = Formables();
        h.Scene_Turn_ID = 3;
        Open(h, "add goal 0");
        Assert.Equal([0, 2], Ids(h));
        Assert.Equal(0, h.ACT_P_M9_Selected_ID);
        // Row 1 is formable 2, so the goal must store 2. The tick moves from row 0, as this is a
        // single choice.
        TapRow(h, 1);
        Assert.Equal([false, true], Ticks(h));
        Fixtures.Player.Press(h, "act m9 button accept");
        var c = h.Ctrs_Classes[Player]!;
        Assert.Equal((CountryGoalType.FormingCountry, 2, -1, 3), (c.GoalType, c.Ctr_Goal_ID_Of_Int1, c.Ctr_Goal_ID_Of_Int2, c.GoalSelectedTurn));
        Assert.Equal((2, 3), (c.Ctr_Goal_Regions_NumOf_Has, c.Ctr_Goal_Regions_NumOf_Need)); // holds 3 and 4 of 3, 4, 7
        Assert.False(h.ACT_P_Main!.ActiveSelf);
    }

    // a rebellion goal takes the ticked templates in row order and counts no regions; a liberation takes the chosen one
    [Theory]
    [InlineData("add goal 3", new[] { 1, 0 }, CountryGoalType.ProvokeRebellion, new[] { 0, 3, -1, -1 })]
    [InlineData("add goal 4", new[] { 1 }, CountryGoalType.LiberatingCountry, new[] { 3, -1, -1, -1 })]
    public void The_accepted_rebellions_or_liberation_become_the_goal(string issue, int[] taps, CountryGoalType type, int[] ints)
    {
        var h = Rebellions();
        Open(h, issue);
        // For the rebellions row 1 is tapped before row 0, yet the goal holds 0 and then 3: the
        // order of the rows counts, not that of the taps. For the liberation row 1 is template 3.
        foreach (int b in taps) TapRow(h, b);
        Fixtures.Player.Press(h, "act m9 button accept");
        var c = h.Ctrs_Classes[Player]!;
        Assert.Equal(type, c.GoalType);
        // Places that no item fills are -1, not 0, because 0 is a valid template.
        Assert.Equal(ints, new[] { c.Ctr_Goal_ID_Of_Int1, c.Ctr_Goal_ID_Of_Int2, c.Ctr_Goal_ID_Of_Int3, c.Ctr_Goal_ID_Of_Int4 });
        if (type == CountryGoalType.ProvokeRebellion) Assert.Equal((0, 0), (c.Ctr_Goal_Regions_NumOf_Has, c.Ctr_Goal_Regions_NumOf_Need));
        Assert.False(h.ACT_P_Main!.ActiveSelf);
    }
}
