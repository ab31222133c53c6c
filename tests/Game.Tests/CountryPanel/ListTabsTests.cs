/*
 * Covers three tabs of the government panel that work on other countries or on the country's goal.
 * Tab sets up the player's relations, switches on the sandbox mark that makes countries accept
 * offers, and opens a tab by its index; the tests then press a group filter and an offer, or read
 * the list and the card. Tab indices count from zero while the interface names count from one, so
 * tab 5 is M6, tab 6 is M7 and tab 7 is M8. The vassals tab borrows the diplomacy list's country
 * rows instead of having its own.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.CountryPanel;

/// <summary>The government panel's Diplomacy, Vassals and Goals tabs: the quick offers to a group of countries, the
/// list of the country's vassals, and the goal's card.</summary>
public class ListTabsTests
{
    /// <summary>
    /// These are country indices, so the holder needs five countries; its default of four would
    /// leave no slot for Neutral.
    /// </summary>
    private const int Me = CountryPanelHolder.Player, Ally = 1, Vassal = 2, Enemy = 3, Neutral = 4;

    // five countries about the player: an ally, a vassal (at war with it), an enemy and a neutral one
    private static GamePlayScr Tab(int t, bool vassalAtWar = false)
    {
        var h = CountryPanelHolder.Make(5);
        // Writes a relation on both sides, since each country keeps its own flags indexed by the
        // other. Setting one side alone would leave the two countries disagreeing.
        void Pair(int a, int b, Action<Country, int> set)
        {
            set(h.Ctrs_Classes[a]!, b);
            set(h.Ctrs_Classes[b]!, a);
        }
        Pair(Me, Ally, (c, o) => c.Octrs_Has_Alliance[o] = true);
        Pair(Me, Enemy, (c, o) => c.Octrs_Has_War[o] = true);
        if (vassalAtWar) Pair(Me, Vassal, (c, o) => c.Octrs_Has_War[o] = true);
        (h.Ctrs_Is_VassalOf[Vassal], h.Ctrs_Vassals[Me]) = (Me, 1);
        // Makes the outcome depend on whom the offer is sent to, and not on whether that country
        // would agree to it.
        h.ARC_P_Functions_Marks_Bools[GamePlayScr.Sandbox_AcceptEverything] = true;
        h.Open();
        h.GovernmentTab(t);
        return h;
    }

    /// <summary>
    /// Lists the countries from 1 to 4 whose own flags meet the condition; the player is left out.
    /// Reading the other country's side also checks that an accepted offer was written there and
    /// not just on the player's side.
    /// </summary>
    private static int[] Where(GamePlayScr h, Func<Country, bool> holds) =>
        Enumerable.Range(1, 4).Where(t => holds(h.Ctrs_Classes[t]!)).ToArray();

    /// <summary>
    /// Filter 0 takes all countries, 1 the vassals, 2 the allies and 3 the enemies. The lists hold
    /// the state after the offer, including what stood before: Enemy is in the war row because it
    /// was already at war, and Ally in the alliance row because it was already allied. The alliance
    /// offer passes over Enemy as well as the vassal.
    /// </summary>
    public static TheoryData<int, string, string, int[]> QuickOffers => new()
    {
        // filter, offer → the countries that then stand in the offer's relation with the player
        { 0, "gvm m6 offer war", "war", [Ally, Vassal, Enemy, Neutral] },     // every country at peace, vassals and allies too
        { 0, "gvm m6 offer alliance", "alliance", [Ally, Neutral] },          // no alliance with the vassal
        { 2, "gvm m6 offer alliance terminate", "alliance", [] },
        { 3, "gvm m6 offer peace", "war", [] },
        { 1, "gvm m6 offer trade", "trade", [Vassal] },
    };

    [Theory]
    [MemberData(nameof(QuickOffers))]
    public void A_quick_offer_goes_to_every_country_of_the_group_that_it_does_not_skip(int filter, string key, string relation, int[] after)
    {
        var h = Tab(5);
        h.Press(h._UIScr_CRN!.CRN_P_GVM_M6_Countries_OUTs, filter, "gvm m6 countries");
        Assert.True(h._UIScr_CRN.CRN_P_GVM_M6_Countries_MRKs[filter]!.ActiveSelf);
        Fixtures.Player.Press(h, key);
        // Any relation word other than "war" and "alliance" is read as trade, so a new kind of
        // offer in the table needs its own arm here.
        Func<Country, bool> holds = relation switch
        {
            "war" => c => c.Octrs_Has_War[Me],
            "alliance" => c => c.Octrs_Has_Alliance[Me],
            _ => c => c.Octrs_Has_Trade[Me],
        };
        Assert.Equal(after, Where(h, holds));
    }

    [Fact]
    public void A_trade_offer_to_a_vassal_at_war_carries_peace()
    {
        var h = Tab(5, vassalAtWar: true);
        h.Press(h._UIScr_CRN!.CRN_P_GVM_M6_Countries_OUTs, 1, "gvm m6 countries");
        Fixtures.Player.Press(h, "gvm m6 offer trade");
        Assert.True(h.Ctrs_Classes[Vassal]!.Octrs_Has_Trade[Me]);
        // No peace offer was pressed, so the war can only have ended through the trade offer.
        Assert.False(h.Ctrs_Classes[Vassal]!.Octrs_Has_War[Me]);
    }

    [Fact]
    public void The_enemies_filter_shows_peace_alone()
    {
        var h = Tab(5);
        var ui = h._UIScr_CRN!;
        h.Press(ui.CRN_P_GVM_M6_Countries_OUTs, 3, "gvm m6 countries");
        // Of the six offers, the one at index 1 is peace; the filter's mark must also be the only
        // one lit.
        Assert.Equal([false, true, false, false, false, false], ui.CRN_P_GVM_M6_Offers_GOBs.Select(o => o!.ActiveSelf));
        Assert.Equal([false, false, false, true], ui.CRN_P_GVM_M6_Countries_MRKs.Select(o => o!.ActiveSelf));
    }

    [Fact]
    public void The_vassals_tab_lists_the_vassals_with_their_occupied_regions_greyed_and_says_when_there_are_none()
    {
        // Built without Tab, because the region figures have to be in place before the panel is
        // opened.
        var h = CountryPanelHolder.Make(5);
        (h.Ctrs_Is_VassalOf[Vassal], h.Ctrs_Vassals[Me]) = (Me, 1);
        (h.Ctrs_Regions_DeJure[Vassal], h.Ctrs_Regions_They_Occupied[Vassal]) = (7, 2);
        h.Open();
        h.GovernmentTab(6);
        // The vassal's row is the same object that the diplomacy list uses, moved under this tab's
        // content. Code that changes these rows therefore affects both lists.
        Assert.Same(h.CRN_P_GVM_M7_Countries_Content!.GameObject, h.CRN_P_DIL_CountriesButtons_GOBs[Vassal]!.Parent);
        Assert.True(h.CRN_P_DIL_CountriesButtons_GOBs[Vassal]!.ActiveSelf);
        Assert.False(h.CRN_P_DIL_CountriesButtons_GOBs[Neutral]!.ActiveSelf);
        // The count is the 7 regions the vassal holds by right, with the 2 occupied ones on a
        // second line in grey, not subtracted.
        Assert.Equal("7<color=#A8A8A8>\n-2</color>", h.CRN_P_DIL_CountriesButtons_Regions_Txt[Vassal]!.Text);
        Assert.Equal(GamePlayScr.DIL_P_Row, h.CRN_P_GVM_M7_Countries_Content.SizeDelta.Y);
        Assert.Equal(h.Col_dIL_selected, h.CRN_P_GVM_M7_Button_Create_IMG!.Color);   // every country slot is alive
        Assert.False(h.CRN_P_GVM_M7_Empty_TXT!.GameObject.ActiveSelf);

        // freed, the list is empty and says so
        (h.Ctrs_Is_VassalOf[Vassal], h.Ctrs_Vassals[Me]) = (GamePlayScr.ID_None, 0);
        // Choosing the tab that is already shown must rebuild the list; otherwise the freed vassal
        // would stay in it.
        h.GovernmentTab(6);
        Assert.False(h.CRN_P_DIL_CountriesButtons_GOBs[Vassal]!.ActiveSelf);
        Assert.True(h.CRN_P_GVM_M7_Empty_TXT.GameObject.ActiveSelf);
        // the note shows its subject's icon over the sentence, faint in every theme
        var icon = h.CRN_P_GVM_M7_Empty_TXT.GameObject.Children.Single(c => c.Name == "Icon").GetComponent<Image>()!;
        Assert.True(icon.GameObject.ActiveInHierarchy);
        // Recolouring sets new colours across the interface, and the icon's alpha has to survive
        // that for every palette row, compared to three decimals.
        for (int n = 0; n < UiPalette.Rows.Length; n++)
        {
            h._UIGameplayScr!.UIColorChange(n);
            Assert.Equal(UiKit.EmptyIconAlpha, icon.Color.A, 3);
        }
    }

    [Fact]
    public void The_goals_tab_shows_the_choice_without_a_goal_and_the_card_with_one()
    {
        var h = CountryPanelHolder.Make();
        var me = h.Ctrs_Classes[Me]!;
        // Set before opening, so the tab first meets a country without a goal and offers the
        // choice.
        me.GoalType = CountryGoalType.None;
        h.Open();
        h.GovernmentTab(7);
        var ui = h._UIScr_CRN!;
        Assert.True(ui.GVM_M8_M1_GOB!.ActiveSelf);
        Assert.False(ui.GVM_M8_M2_GOB!.ActiveSelf);

        me.GoalType = CountryGoalType.TerritorialExpansion;
        (me.Ctr_Goal_ID_Of_Int1, me.Ctr_Goal_ID_Of_Int2, me.Ctr_Goal_ID_Of_Int3, me.Ctr_Goal_ID_Of_Int4) = (-1, -1, -1, -1);
        (me.Ctr_Goal_Regions_NumOf_Has, me.Ctr_Goal_Regions_NumOf_Need) = (3, 0);   // nothing to divide by: no progress
        // Going by another tab and back makes the goals tab read the goal that was just written to
        // the country.
        h.GovernmentTab(0);
        h.GovernmentTab(7);
        Assert.True(ui.GVM_M8_M2_GOB.ActiveSelf);
        Assert.Equal(h._LanguageScr.Other_GoalIs_TerritrialExpansion_S, ui.GVM_M8_Country_Ttile_TXT!.Text);
        // With 3 regions held and 0 needed, a plain division would give infinity; the bar stays
        // empty while the text still states both numbers.
        Assert.Equal(0f, ui.GVM_M8_Tasks_Slider_IMG!.FillAmount);
        Assert.EndsWith("3 / 0", ui.GVM_M8_Tasks_Description_TXT!.Text);
    }
}
