/*
 * Drives four small action menus from the player's side: propaganda, goal completion, the
 * country's new name, and the amount of a resource to exchange or disband. Apart from the direct
 * check of the name's length, a test builds a fresh holder with Make, writes the world state it
 * needs, opens a menu by its issue word and then taps, slides, types or presses. Results are read
 * back from the holder's fields and from the texts and active flags of the UI objects. The order
 * matters: what a menu shows at opening must be set before Open, while stock checked during typing
 * or at acceptance may be changed afterwards.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;
using static Sovereign.Game.Tests.ActionMenu.ActionWorld;

namespace Sovereign.Game.Tests.ActionMenu;

public class SmallMenusTests
{
    /// <summary>
    /// Opens the propaganda menu with region `from` selected. The technology and the sandbox switch
    /// are set before Open, because the tests read the row list straight after it. The bare object
    /// in CH_P_Main stands for the region panel, so that a test can see it become active again
    /// after the menu closes.
    /// </summary>
    private static GamePlayScr Propaganda(int from = 0, bool technology = false, bool sandbox2 = false)
    {
        var h = Make();
        if (technology) h.Technology_Do_Set_State(Player, GamePlayScr.ACT_P_M0_Propaganda_Technology, 1, GamePlayScr.Technology_Researched);
        h.ARC_P_Functions_Marks_Bools[2] = sandbox2;
        h.Scene_Region_Selected_A_ID_Currenting = from;
        h.CH_P_Main = new GameObject("region panel");
        Open(h, "propaganda");
        return h;
    }

    /// <summary>
    /// Reads the three information lines together, so that one tuple comparison covers the count,
    /// the effect and the price.
    /// </summary>
    private static (string Regions, string Effect, string Price) Info(GamePlayScr h)
    {
        var m = h._UIScr_MUI!;
        return (m.ACT_P_M0_Info_Regions!.Text, m.ACT_P_M0_Info_Propaganda!.Text, m.ACT_P_M0_Info_Price!.Text);
    }

    // region the menu opens from, regions tapped after, power → the three information lines
    [Theory]
    [InlineData(0, new int[0], 0, "Regions: 1", "Effect: 2%", "Price: 250")]
    [InlineData(5, new int[0], 0, "Regions: 0", "Effect: 2%", "Price: 0")]
    [InlineData(0, new[] { 1, 2, 3 }, 3, "Regions: 4", "Effect: 15%", "Price: 3 600")]
    [InlineData(0, new[] { 1, 5, 7 }, 1, "Regions: 2", "Effect: 5%", "Price: 800")]
    [InlineData(0, new[] { 1, 1, 0 }, 2, "Regions: 0", "Effect: 10%", "Price: 0")]
    public void Propaganda_counts_the_marked_regions_that_the_country_controls_and_prices_them_by_the_power(int from, int[] taps, int power,
        string regions, string effect, string price)
    {
        // The price is the counted regions times a price per power: four regions at power 3 give 4
        // × 900 = 3 600, and two at power 1 give 2 × 400 = 800. Regions 5 and 7 add nothing to the
        // count, whether selected at opening or tapped later.
        var h = Propaganda(from);
        // A tap toggles the mark, and the region selected at opening starts marked. Taps 1, 1, 0
        // therefore mark and unmark region 1, then unmark region 0, which leaves no regions and a
        // price of 0.
        foreach (int r in taps) TapRegion(h, r);
        Fixtures.Player.Slide(h._UIScr_MUI!.ACT_P_M0_Propganda_Power_Slider, power);
        Assert.Equal((regions, effect, price), Info(h));
    }

    // propaganda researched, sandbox switch 2 → rows shown, and the places of the rows below the first title
    [Theory]
    [InlineData(false, false, new[] { 27, 54, 81, 108, 135 }, -1)]
    [InlineData(true, false, new[] { 27, 54, 81, 108, 135, 189, 216 }, 162)]
    [InlineData(false, true, new[] { 27, 54, 81, 108, 135, 189, 216 }, 162)]
    public void Propaganda_lists_one_row_per_ideology_and_war_support_and_stability_only_with_the_technology_or_the_sandbox(bool technology, bool sandbox2, int[] rows, int other)
    {
        // In the data -1 means that no second title is expected; otherwise `other` is its distance
        // below the first title.
        var h = Propaganda(0, technology, sandbox2);
        var uui = h._UIScr_UUI!;
        // Places are measured as the first title's y minus the row's y, so rows further down give
        // larger numbers. Rows are 27 apart: the fifth lies at 135, the second title takes the
        // next step at 162, and its two rows follow at 189 and 216.
        float top = uui.GBT_RCTs[0]!.AnchoredPosition.Y;
        // The row arrays are filtered by active state, so a hidden row within GB_Count does not
        // count as listed.
        var shown = Enumerable.Range(0, uui.GB_Count).Where(i => uui.GB_GOBs[i]!.ActiveSelf).ToArray();
        Assert.Equal(rows, shown.Select(i => (int)MathF.Round(top - uui.GB_RCTs[i]!.AnchoredPosition.Y)));
        Assert.Equal(other >= 0, uui.GBT_GOBs[1]!.ActiveSelf);
        if (other >= 0)
        {
            Assert.Equal(other, (int)MathF.Round(top - uui.GBT_RCTs[1]!.AnchoredPosition.Y));
            Assert.Equal(["war support", "stability"], new[] { uui.GB_Str[5], uui.GB_Str[6] });
        }
        Assert.All(shown.Take(5), i => Assert.Equal("ideology", uui.GB_Str[i]));
        // row 0 is chosen at opening
        Assert.Equal(("ideology", 0), (h.ACT_P_M0_Button_Str, h.ACT_P_M0_Button_ID));
        Assert.True(uui.GB_Mark_Mark_GOBs[0]!.ActiveSelf);
    }

    [Fact]
    public void Accepted_propaganda_raises_the_chosen_value_in_every_marked_region_pays_once_and_returns_to_the_region_panel()
    {
        // The technology is needed here because the stability row clicked below is listed only
        // with it or with the sandbox switch.
        var h = Propaganda(0, technology: true);
        foreach (int r in new[] { 1, 2 }) TapRegion(h, r);
        Fixtures.Player.Slide(h._UIScr_MUI!.ACT_P_M0_Propganda_Power_Slider, 2);
        Click(h, h._UIScr_UUI!.GB_OUTs[6], "uui gb"); // stability
        // Three marked regions (0, 1 and 2) at power 2 cost 3 × 750 = 2 250, so 2 300 gold must
        // leave exactly 50. A charge made twice, or for a different number of regions, would show
        // in that remainder.
        h._Data.Ctrs_Float_Variables[Player][0] = 2300;
        // ToArray takes the snapshot before the press. A lazy query would read the array only
        // after the change, and every difference would come out as 0.
        var before = Enumerable.Range(0, 8).Select(r => h.LandReg_Stability[r]).ToArray();
        Fixtures.Player.Press(h, "act m0 button accept");
        // Power 2 raises stability by 10 in the three marked regions; the other five must stay as
        // they were.
        Assert.Equal([10, 10, 10, 0, 0, 0, 0, 0], Enumerable.Range(0, 8).Select(r => h.LandReg_Stability[r] - before[r]));
        Assert.Equal(50, h.Country_Do_Return_Stock(Player, GamePlayScr.Stock_Gold));
        Assert.False(h.ACT_P_Main!.ActiveSelf);
        Assert.True(h.CH_P_Main!.ActiveSelf && h.MUI_P_MainPanel_Flag!.ActiveSelf);
    }

    [Theory]
    [InlineData(new int[0], 10000f, false, 20)]
    [InlineData(new[] { 1, 2 }, 499f, false, 4)]
    [InlineData(new[] { 1, 2 }, 499f, true, -1)]
    public void Propaganda_refuses_without_a_marked_region_or_without_the_gold_unless_the_sandbox_makes_it_free(int[] taps, float gold, bool free, int warning)
    {
        // Opening from region 5 leaves the count at 0, so only the tapped regions matter. Regions
        // 1 and 2 at power 0 cost 2 × 250 = 500, one more than the 499 gold given.
        var h = Propaganda(5);
        foreach (int r in taps) TapRegion(h, r);
        h.ARC_P_Functions_Marks_Bools[4] = free;
        h._Data.Ctrs_Float_Variables[Player][0] = gold;
        Fixtures.Player.Press(h, "act m0 button accept");
        // A warning index of -1 marks the row where the press must be accepted and the menu must
        // close.
        if (warning >= 0)
        {
            Assert.Equal(h._LanguageScr.Warnings_Ss[warning], Warning(h));
            Assert.True(h.ACT_P_Main!.ActiveSelf);
        }
        else Assert.False(h.ACT_P_Main!.ActiveSelf);
        // Gold stays untouched in all three rows: two are refused, and the accepted one is free.
        Assert.Equal(gold, h.Country_Do_Return_Stock(Player, GamePlayScr.Stock_Gold));
    }

    [Fact]
    public void Reopening_propaganda_keeps_the_power_last_chosen()
    {
        var h = Propaganda(0);
        // The power is set on the slider and the menu then cancelled, so the choice has to outlast
        // a closing without acceptance. After reopening, one region at power 3 costs 900 again.
        h._UIScr_MUI!.ACT_P_M0_Propganda_Power_Slider!.Value = 3;
        Fixtures.Player.Press(h, "act m0 button cancel");
        Open(h, "propaganda");
        Assert.Equal(("Regions: 1", "Effect: 15%", "Price: 900"), Info(h));
    }

    // ---- goal completion ----

    [Fact]
    public void A_formation_without_a_capital_ticks_three_marks_and_a_mark_tapped_twice_ends_as_it_began()
    {
        var h = Make();
        // The goal's first integer is the index into FrmCtrs_Classes, so goal value 0 leads to
        // this entry. Its capital of -1 means none, which is why the fourth mark stays off and its
        // button hidden.
        h.FrmCtrs_Classes[0] = new CountryFormable { Ctr_ID_of_name = "Greater Land", Ctr_ID_of_flag = 7, Ctr_ID_of_capital = -1 };
        (h.Ctrs_Classes[Player]!.GoalType, h.Ctrs_Classes[Player]!.Ctr_Goal_ID_Of_Int1) = (CountryGoalType.FormingCountry, 0);
        Open(h, "complete goal");
        var m = h._UIScr_MUI!;
        Assert.Equal([true, true, true, false], h.ACT_P_M1_Marks);
        Assert.Equal([true, true, true, false], m.ACT_P_M1_GreenButtons_Marks_GOBs.Select(Shown));
        Assert.Equal(("Greater Land", 7, -1), (h.ACT_P_M1_FC_ID_Name, h.ACT_P_M1_FC_ID_Flag, h.ACT_P_M1_FC_ID_Capital));
        Assert.Equal(h._LanguageScr.Other_Button_ToFormCountry_S, m.ACT_P_M1_Button_Txt!.Text);
        // Each tap must change both the stored flag and the visible tick, so the pair is compared
        // after the first tap and again after the second.
        Click(h, m.ACT_P_M1_GreenButtons_Marks_OUTs[1], "act m1 button apply");
        Assert.Equal((false, false), (h.ACT_P_M1_Marks[1], m.ACT_P_M1_GreenButtons_Marks_Marks[1]!.ActiveSelf));
        Click(h, m.ACT_P_M1_GreenButtons_Marks_OUTs[1], "act m1 button apply");
        Assert.Equal((true, true), (h.ACT_P_M1_Marks[1], m.ACT_P_M1_GreenButtons_Marks_Marks[1]!.ActiveSelf));
    }

    [Fact]
    public void Territorial_expansion_shows_the_goals_zones_in_the_places_of_their_goal_integers_and_sums_their_playable_regions()
    {
        // Goal integers 2, -1, 5, -1 name zones 2 and 5 and leave the second and fourth places
        // empty. The title sums the playable regions of the named zones: 20 + 14 = 34.
        var h = Make();
        h.Map_MapZones_MaxRegions_Playable = new int[8];
        h.Map_MapZones_MaxRegions_Playable[2] = 20;
        h.Map_MapZones_MaxRegions_Playable[5] = 14;
        var goal = h.Ctrs_Classes[Player]!;
        (goal.GoalType, goal.Ctr_Goal_ID_Of_Int1, goal.Ctr_Goal_ID_Of_Int2, goal.Ctr_Goal_ID_Of_Int3, goal.Ctr_Goal_ID_Of_Int4) =
            (CountryGoalType.TerritorialExpansion, 2, -1, 5, -1);
        Open(h, "complete goal");
        var m = h._UIScr_MUI!;
        Assert.Equal([true, false, true, false], m.ACT_P_M1_GreenButtons_Icos_GOBs.Select(Shown));
        // Zone 5 comes from the third goal integer and must appear in the third place; zones are
        // not moved up to fill the gap before them.
        Assert.Equal(h._LanguageScr.Words_MapZones_Ss[5], m.ACT_P_M1_GreenButtons_Icos_TXTs[2]!.Text);
        Assert.Equal(h._LanguageScr.Other_Regions_Conquered_actp_S + " 34", m.ACT_P_M1_CircleIco_Title!.Text);
    }

    [Fact]
    public void A_country_without_a_goal_opens_an_empty_goal_menu()
    {
        var h = Make();
        h.Ctrs_Classes[Player]!.GoalType = CountryGoalType.None;
        Open(h, "complete goal");
        var m = h._UIScr_MUI!;
        // Because the three are joined by "or" under Assert.False, a single visible group is
        // enough to fail the test.
        Assert.False(Shown(m.ACT_P_M1_CountryIco_GOB) || Shown(m.ACT_P_M1_CircleIco_GOB) || Shown(m.ACT_P_M1_GreenButtons_GOB));
        Assert.Equal("", m.ACT_P_M1_Text_LittleTtitle!.Text);
    }

    // ---- the name ----

    // typed text → the country's new name
    [Theory]
    [InlineData("", "Russia")]
    [InlineData("Russia", "Russia")]
    [InlineData("   ", "Russia")]
    [InlineData("New Russia", "New Russia")]
    [InlineData("<color=red>Red</color>", "<\u200Bcolor=red>Red<\u200B/color>")]
    [InlineData("Line\nbreak", "Linebreak")]
    public void A_new_name_is_taken_as_typed_made_safe_and_an_empty_or_unchanged_one_keeps_the_old_name(string typed, string name)
    {
        // An empty, blank or unchanged entry leaves "Russia" in place. In a typed tag a zero-width
        // space goes after each "<", so that it no longer reads as markup, and a line break is
        // dropped, joining "Line" and "break".
        var h = Make();
        h.Country_do_change_name(Player, "Russia");
        Open(h, "change name");
        Assert.Equal("Russia", h.ACT_P_Issue_Str);
        // The old name is shown as the placeholder and not as typed text, so pressing the button
        // without typing submits an empty field.
        Assert.Equal("Russia", h.ACT_P_M2_IF!.Placeholder!.Text);
        Fixtures.Player.Type(h.ACT_P_M2_IF, typed);
        Fixtures.Player.Press(h, "act m2 1");
        Assert.Equal(name, h.Country_Do_Return_Name(Player));
        // The menu closes in every row, including those where the name stays the same: keeping the
        // old name is not a refusal.
        Assert.False(h.ACT_P_Main!.ActiveSelf);
    }

    [Fact]
    public void A_typed_name_is_cut_to_the_longest_a_name_may_be()
    {
        // The check needs a text at least as long as the limit. If ACT_P_Name_MaxLength were
        // raised above 100, nothing would be cut and the lengths would differ.
        string typed = new('x', 100);
        Assert.Equal(GamePlayScr.ACT_P_Name_MaxLength, GamePlayScr.ACT_P_Do_Return_Typed_Name(typed).Length);
    }

    // ---- the amount ----

    private static GamePlayScr Amount(string issue, string type = "", string direction = "")
    {
        // Resource and direction are stored before Open, since the title and the limit depend on
        // them. Disbanding recruits needs neither and uses the empty defaults.
        var h = Make();
        (h.ACT_P_M5_Resources_Type, h.ACT_P_M5_Resources_Send_Or_Ask) = (type, direction);
        Open(h, issue);
        return h;
    }

    // resource, direction, stock, typed → the field after the live limit
    [Theory]
    [InlineData("gold", "send", 1234.7f, "5000", "1234")]
    [InlineData("gold", "send", 1234.7f, "800", "800")]
    [InlineData("provision", "send", 99f, "100", "99")]
    [InlineData("gold", "ask", 0f, "2000000", "999999")]
    [InlineData("recruits", "ask", 0f, "abc", "abc")]
    public void The_amount_is_cut_while_typing_to_the_stock_given_and_to_the_most_that_may_be_asked(string type, string direction, float stock, string typed, string after)
    {
        var h = Amount("resources exchange", type, direction);
        // The stock is written after the menu has opened, so the limit must be read at typing time
        // and not remembered from the opening. It is rounded down: 1234.7 gold allows 1234. Asking
        // ignores the own stock and stops at 999999, and text that is not a number stays as typed.
        h._Data.Ctrs_Float_Variables[Player][GamePlayScr.Stock_Do_Return_Cell(type)] = stock;
        Fixtures.Player.Type(h.ACT_P_M5_IF, typed);
        Assert.Equal(after, h.ACT_P_M5_IF!.Text);
    }

    // issue, resource, direction, stock → the line under the field; it stands between the field and the buttons
    [Theory]
    [InlineData("resources exchange", "gold", "send", 16500.4f, "Up to 16 500")]
    [InlineData("resources exchange", "provision", "ask", 3f, "Up to 999 999")]
    [InlineData("recruits disband", "", "", 1200f, "Up to 1 200")]
    public void The_amount_menu_names_the_most_its_field_takes_under_it(string issue, string type, string direction, float stock, string line)
    {
        var h = Make();
        (h.ACT_P_M5_Resources_Type, h.ACT_P_M5_Resources_Send_Or_Ask) = (type, direction);
        // Unlike the typing test, the stock is set before Open, because the line under the field
        // is read without any typing. An empty resource stands for the disbanding, whose limit is
        // the recruits.
        h._Data.Ctrs_Float_Variables[Player][GamePlayScr.Stock_Do_Return_Cell(type == "" ? "recruits" : type)] = stock;
        Open(h, issue);
        var limit = h.ACT_P_M5_Limit_TXT!;
        Assert.Equal(line, limit.Text);
        // the places as the next frame lays them out
        for (var o = limit.GameObject; o != null; o = o.Parent) o.GetComponent<Engine.UI.Canvas>()?.Refresh();
        Assert.True(limit.GameObject.ActiveSelf);
        var below = limit.Rect.WorldRect;
        var field = h.ACT_P_M5_IF!.GameObject.GetComponent<Engine.UI.UIRect>()!.WorldRect;
        var card = h.ACT_P_M5_IF.GameObject.Parent!.GetComponent<Engine.UI.UIRect>()!;
        var accept = card.GameObject.Children.First(c => c.Name == "Accept").GetComponent<Engine.UI.UIRect>()!.WorldRect;
        // the card's y grows upwards: the line under the field, the buttons under the line, all inside the card
        Assert.True(below.YMax <= field.Y && accept.YMax <= below.Y, $"{field} {below} {accept}");
        Assert.True(accept.Y >= card.WorldRect.Y, "the buttons inside the card");
    }

    [Theory]
    [InlineData("resources exchange", "gold", "send", 0, "Send gold")]
    [InlineData("resources exchange", "provision", "ask", 3, "Request provision")]
    [InlineData("resources exchange", "recruits", "send", 5, "Send recruits")]
    [InlineData("recruits disband", "", "", 4, "Disband recruits")]
    public void The_amount_menu_is_titled_by_its_resource_and_direction_and_is_as_high_as_its_note_needs(string issue, string type, string direction, int title, string english)
    {
        var h = Amount(issue, type, direction);
        // The first comparison pins the text at that title index, the second what the menu shows,
        // so a reordered title list fails even if the menu picks a matching word.
        Assert.Equal((english, english), (h._LanguageScr.ACT_P_M5_Titles_Ss[title], h.ACT_P_M5_Title_TXT!.Text));
        Assert.Equal(issue == "recruits disband" ? "gvm" : "dio", h.ACT_P_M5_Panel_WhereWasOpenFrom);
        Assert.Equal(h._LanguageScr.Other_EnterAmount_S, h.ACT_P_M5_IF!.Placeholder!.Text);
        // only the disbanding has a note; without one the field stands right under the title, the card lower by as much
        bool note = issue == "recruits disband";
        var field = h.ACT_P_M5_IF.GameObject.GetComponent<Engine.UI.UIRect>()!;
        var card = field.GameObject.Parent!.GetComponent<Engine.UI.UIRect>()!;
        Assert.Equal(note, h.ACT_P_M5_Note_TXT!.GameObject.ActiveSelf);
        // A second menu, opened for disbanding in its own world, gives the full layout with the
        // note as the measure for the one under test.
        var shown = Amount("recruits disband");
        var fullField = shown.ACT_P_M5_IF!.GameObject.GetComponent<Engine.UI.UIRect>()!;
        var fullCard = fullField.GameObject.Parent!.GetComponent<Engine.UI.UIRect>()!;
        float lift = fullCard.SizeDelta.Y - card.SizeDelta.Y;
        // Without a note the field must sit higher by exactly the height the card has lost: a card
        // 40 lower needs a field 40 higher. With a note both menus have the same layout, and the
        // lift is 0.
        Assert.Equal(note ? 0 : fullField.AnchoredPosition.Y - field.AnchoredPosition.Y, -lift);
        Assert.True(note || lift > 0);
    }

    [Theory]
    [InlineData("", 500f)]
    [InlineData("0", 500f)]
    [InlineData("-3", 500f)]
    [InlineData("200", 300f)]
    [InlineData("9000", 0f)]
    public void Disbanding_takes_a_positive_amount_and_never_more_than_the_recruits(string typed, float left)
    {
        // The world starts with 500 recruits. Typing 200 leaves 300, and 9000 takes only the 500
        // there are, leaving 0.
        var h = Amount("recruits disband");
        Fixtures.Player.Type(h.ACT_P_M5_IF, typed);
        Fixtures.Player.Press(h, "act m5 button a");
        Assert.Equal(left, h.Country_Do_Return_Stock(Player, GamePlayScr.Stock_Recruits));
        // An untouched stock serves as the sign of refusal, which works because each accepted row
        // removes at least one recruit. A refused menu must stay open and show its warning.
        bool refused = left == 500f;
        Assert.Equal(refused, h.ACT_P_Main!.ActiveSelf);
        if (refused) Assert.Equal(h._LanguageScr.Warnings_Ss[11], Warning(h));
    }

    [Fact]
    public void An_amount_for_the_offer_switches_on_its_item_and_hands_it_to_the_negotiations()
    {
        var h = Amount("resources exchange", "provision", "ask");
        var items = h._UIScr_CRN!.DIO_M2_Offers_OUTs;
        // The slots are filled with real outlines, so that the item switched on by the acceptance
        // can be inspected afterwards.
        for (int i = 0; i < items.Length; i++) items[i] = new SelectionOutline();
        Fixtures.Player.Type(h.ACT_P_M5_IF, "250");
        Fixtures.Player.Press(h, "act m5 button a");
        Assert.Equal(250f, h.ACT_P_Issue_Float);
        Assert.True(items[20]!.Enabled); // not switched off: no negotiations panel took it here
        Assert.False(h.ACT_P_Main!.ActiveSelf);
        Assert.True(h.MUI_P_MainPanel_Corner!.ActiveSelf);
    }
}
