/*
 * Drives the diplomacy list through the keys a player taps and reads back the rows that are shown.
 * DiplomacyTab builds ten countries with fixed region counts, kills country 6 and opens the
 * panel's tab 3. Order then turns the list's active children into a string of country indices and
 * header letters, so one comparison covers both order and visibility. Figures that a test needs go
 * in through the callback, which runs before the interface is built; taps and typing follow once
 * the list is open.
 */
using System.Numerics;
using Sovereign.Engine;

namespace Sovereign.Game.Tests.CountryPanel;

/// <summary>The diplomacy list: its orders by the three icons, the search by the beginning of a name, and the choice
/// of country B.</summary>
public class DiplomacyListTests
{
    private const int Countries = 10;
    /// <summary>
    /// Countries 1 and 3 tie on 5 and countries 4 and 9 tie on 1, so the expected orders also pin
    /// how ties fall. Entry 0 has to stay 2, because Make writes 2 for the player after the
    /// callback has run.
    /// </summary>
    private static readonly int[] Regions = [2, 5, 0, 5, 1, 3, 0, 4, 6, 1];

    private static GamePlayScr DiplomacyTab(Action<GamePlayScr>? before = null)
    {
        // The region counts are written first and the test's own callback after them, so a test
        // may override them, except the player's count, which Make sets later.
        var h = CountryPanelHolder.Make(Countries, g =>
        {
            for (int c = 0; c < Countries; c++) g.Ctrs_Regions_DeJure[c] = Regions[c];
            before?.Invoke(g);
        });
        // Make brings all ten countries to life, so country 6 dies only afterwards, and the count
        // of the living is lowered by hand to match. Both must happen before Open, which shows the
        // list.
        h.Ctrs_isAlive[6] = false;
        h.Scene_NumberOf_Countries_Alive = Countries - 1;
        h.Open();
        h.Press(h.CRN_P_MTB_Buttons_OUTs, 3, "mtb");
        return h;
    }

    // the shown rows, top to bottom: a country's index, or "F" and "O" for the two headers
    private static string Order(GamePlayScr h) => string.Join(" ", h.CRN_P_DIL_Content_Tr!.GameObject.Children.Where(c => c.ActiveSelf)
        .Select(c => c == h.CRN_P_DIL_Filter_Result_Found_GOB ? "F" : c == h.CRN_P_DIL_Filter_Result_Other_GOB ? "O"
            : Array.IndexOf(h.CRN_P_DIL_CountriesButtons_GOBs, c).ToString(Culture.EnUs)));

    /// <summary>
    /// With one tap, 8 leads with 6 regions, 1 and 3 follow with 5 each, then 7 with 4, 5 with 3, 0
    /// with 2, 4 and 9 with 1 each, and 2 comes last with none.
    /// </summary>
    public static TheoryData<int, string> Orders => new()
    {
        // taps of the regions order key → the list (country 6 is dead and hidden)
        { 0, "0 1 2 3 4 5 7 8 9" },
        { 1, "8 1 3 7 5 0 4 9 2" },        // most first, ties in index order
        { 2, "2 9 4 0 5 7 3 1 8" },        // fewest first, ties in reverse index order
        { 3, "0 1 2 3 4 5 7 8 9" },        // off again: index order
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void The_regions_order_steps_up_down_and_off(int taps, string expected)
    {
        var h = DiplomacyTab();
        for (int i = 0; i < taps; i++) Fixtures.Player.Press(h, "dil filter order by regions");
        Assert.Equal(expected, Order(h));
        // The content's height counts the nine living countries, so the hidden row of country 6
        // leaves no gap at the foot.
        Assert.Equal((Countries - 1) * GamePlayScr.DIL_P_Row, h.CRN_P_DIL_Content_Tr!.SizeDelta.Y);
    }

    [Fact]
    public void An_order_key_turns_the_other_icons_off_and_orders_by_its_own_figure()
    {
        var h = DiplomacyTab(g =>
        {
            // The relation is written on each country's side towards country 0, the player: 90 for
            // country 4, -50 for country 9 and 0 for the rest, which ties them in index order
            // between the two.
            for (int c = 0; c < Countries; c++) g.Ctrs_Classes[c]!.Octrs_Relations[0] = c == 4 ? 90 : c == 9 ? -50 : 0;
        });
        // The regions order is switched on first so that there is an active icon for the relation
        // key to turn back to minus; icon 0 belongs to regions and icon 2 to relation.
        Fixtures.Player.Press(h, "dil filter order by regions");
        Fixtures.Player.Press(h, "dil filter order by relation");
        Assert.Same(h.G_Ico_Filter_Minus, h.CRN_P_DIL_Filter_Order_ICOs[0]!.Sprite);
        Assert.Same(h.G_Ico_Filter_Up, h.CRN_P_DIL_Filter_Order_ICOs[2]!.Sprite);
        Assert.Equal("4 0 1 2 3 5 7 8 9", Order(h));
    }

    [Fact]
    public void More_armies_than_the_map_has_regions_still_come_first()
    {
        // Fifty armies against 3 and a row of ties tells whether the sort copes with a figure
        // larger than the map's region count. The second tap turns the whole order round, ties
        // included, so 9 leads and 7 ends.
        var h = DiplomacyTab(g => (g.Ctrs_Armies[7], g.Ctrs_Armies[2]) = (50, 3));
        Fixtures.Player.Press(h, "dil filter order by armies");
        Assert.Equal("7 2 0 1 3 4 5 8 9", Order(h));
        Fixtures.Player.Press(h, "dil filter order by armies");
        Assert.Equal("9 8 5 4 3 1 0 2 7", Order(h));
    }

    [Fact]
    public void A_search_puts_the_matches_under_their_header_and_keeps_every_other_country_below()
    {
        // Names sit at index 1 of a country's strings. "Sweden" and "switzerland" differ in case
        // from the typed "SW", so both matching shows that case is ignored.
        var h = DiplomacyTab(g =>
        {
            g._Data.Ctrs_String_Variables[3] = ["", "Sweden", ""];
            g._Data.Ctrs_String_Variables[9] = ["", "switzerland", ""];
            g._Data.Ctrs_String_Variables[5] = ["", "New Swabia", ""];   // a later word does not match
        });
        Fixtures.Player.Press(h, "dil filter order by regions");
        // Typing without enter leaves the search to the find key, which is tapped next.
        Fixtures.Player.Type(h.CRN_P_DIL_Filter_Search_IF, "SW", enter: false);
        Fixtures.Player.Press(h, "dil filter search find");
        // The matches run against the column's order: 9 with 1 region stands above 3 with 5. The
        // others keep most first, from 8 with 6 regions down to 2 with none.
        Assert.Equal("F 9 3 O 8 1 7 5 0 4 2", Order(h));
        Assert.Equal(h._LanguageScr.Other_Found_S + "2", h.CRN_P_DIL_Filter_Result_Found_TXT!.Text);
        // Nine living countries less two matches leave seven; the dead country is not counted.
        Assert.Equal(h._LanguageScr.Other_Other_S + "7", h.CRN_P_DIL_Filter_Result_Other_TXT!.Text);
        // DIL_P_Headers is the height of both headers together, added once to the nine rows.
        Assert.Equal((Countries - 1) * GamePlayScr.DIL_P_Row + GamePlayScr.DIL_P_Headers, h.CRN_P_DIL_Content_Tr!.SizeDelta.Y);
        Assert.Same(h.G_Ico_Close, h.CRN_P_DIL_Filter_Button_ICO!.Sprite);

        // This tap clears the search text but leaves the regions order on, so the list returns to
        // most first and not to index order.
        Fixtures.Player.Press(h, "dil filter search find");   // the search button, now showing its close icon
        Assert.Equal("8 1 3 7 5 0 4 9 2", Order(h));
        Assert.Equal("", h.CRN_P_DIL_Filter_Search_IF!.Text);
        Assert.Same(h.G_Ico_Search, h.CRN_P_DIL_Filter_Button_ICO.Sprite);
    }

    [Fact]
    public void A_tapped_country_becomes_b_and_a_second_tap_gives_the_map_back()
    {
        var h = DiplomacyTab();
        h.Press(h.CRN_P_DIL_CountriesButtons_Outlines, 5, "dil country");
        Assert.Equal(5, h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting);
        Assert.Equal(CountryPanelHolder.Player, h.Scene_Diplomacy_SelectedCountry_A_ID_Currenting);
        Assert.Equal(h.Col_Green_selected, h.CRN_P_DIL_CountriesButtons_IMGs[5]!.Color);
        // Choosing 7 while 5 is chosen must also give row 5 its original colour back, so that one
        // row at a time is green.
        h.Press(h.CRN_P_DIL_CountriesButtons_Outlines, 7, "dil country");
        Assert.Equal(h.Col_Green_Original, h.CRN_P_DIL_CountriesButtons_IMGs[5]!.Color);
        Assert.Equal(7, h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting);

        // The second tap on 7 takes away the row's green but keeps its index as country B; code
        // that reads B's index cannot take it as a sign that a row is still chosen.
        h.Press(h.CRN_P_DIL_CountriesButtons_Outlines, 7, "dil country");
        Assert.Equal(7, h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting);
        Assert.Equal(h.Col_Green_Original, h.CRN_P_DIL_CountriesButtons_IMGs[7]!.Color);
    }

    [Fact]
    public void A_circle_that_stood_in_a_cards_strip_stands_on_its_row_in_the_list()
    {
        // the right card's trade and war strips lay their circles out by the top-left corner
        var h = DiplomacyTab(g =>
        {
            // Trade with 3 and war with 4 put one circle in each strip, while country 5 has
            // neither and serves as the untouched row to compare with.
            g.Ctrs_Classes[CountryPanelHolder.Player]!.Octrs_Has_Trade[3] = true;
            g.Ctrs_Classes[CountryPanelHolder.Player]!.Octrs_Has_War[4] = true;
            (g.Ctrs_Trades[CountryPanelHolder.Player], g.Ctrs_Enemies[CountryPanelHolder.Player]) = (1, 1);
        });
        h.CRN_P_Do_Actions("-", "ctr set", CountryPanelHolder.Foreign, CountryPanelHolder.Player);
        // Proves that the circle really left its list row; without this the checks below would
        // pass even if nothing had moved.
        Assert.Equal(h.CRN_P_CTR_Statistics_Trades_Content!.GameObject, h.UUI_Country_CB_D_GOBs[3]!.Parent);
        // Leaving for tab 0 and coming back makes the list take its circles in again.
        h.Press(h.CRN_P_MTB_Buttons_OUTs, 0, "mtb");
        h.Press(h.CRN_P_MTB_Buttons_OUTs, 3, "mtb");
        // where its place's centre is, whichever strip it stood in before (5 stood in none)
        foreach (int c in (int[])[3, 4, 5])
        {
            // Parent, anchors, position and size are all compared, since a circle under the right
            // parent would still be misplaced if it kept the strip's corner anchors or size.
            var circle = h.UUI_Country_CB_D_RCTs[c]!;
            Assert.Equal(h.UUI_Country_LB_CirclePositions_RCTs[c]!.GameObject, circle.GameObject.Parent);
            Assert.Equal((new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f)), (circle.AnchorMin, circle.AnchorMax));
            Assert.Equal((Vector2.Zero, h.UUI_Country_CB_D_RCTs[5]!.SizeDelta), (circle.AnchoredPosition, circle.SizeDelta));
        }
    }
}
