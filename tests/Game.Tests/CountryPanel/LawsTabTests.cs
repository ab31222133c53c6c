/*
 * Moves the laws, the recruit limit and the intake switch as a player would, then runs the
 * country's profit to see the effect on its stocks. Laws builds a country of two regions with full
 * stability and war support and opens tab 3, so the figures come out as plain products of regions
 * and law rates. NextTurn measures one turn as the difference in stocks. Laws are stored as one
 * string for all countries, with a digit at each country's index.
 */
using static Sovereign.Game.Tests.CountryPanel.CountryPanelHolder;

namespace Sovereign.Game.Tests.CountryPanel;

/// <summary>The Laws tab through its keys: the laws moved by the player, the recruit limit typed, the intake switched,
/// each with what it does to the country's next turn.</summary>
public class LawsTabTests
{
    private static GamePlayScr Laws()
    {
        // Both figures are sums over regions, so 100 times the region count means 100%. They are
        // set after Make, which is what fixes the region count at 2.
        var h = Make();
        // stable regions that support the war: neither instability nor desertion eats the profit
        h.Ctrs_Stability[Player] = h.Ctrs_WarSupport[Player] = 100 * h.Ctrs_Regions_Under_Control[Player];
        h.Open();
        h.GovernmentTab(3);
        return h;
    }

    // the profit of the country's next turn, on a copy of the holder state that the key left
    private static float[] NextTurn(GamePlayScr h)
    {
        // Only the stocks are copied, for the subtraction; the profit is collected on the holder
        // itself. A second call therefore starts from the stocks that the first one left.
        var before = Stocks(h).ToArray();
        h.Country_Do_Collect_Profit(Player);
        return Stocks(h).Select((v, i) => v - before[i]).ToArray();
    }

    [Theory]
    [InlineData("taxes", 0, 3)]
    [InlineData("taxes", 2, 1)]
    [InlineData("recruits", 0, 2)]
    [InlineData("recruits", 3, 0)]
    public void A_law_moved_by_the_player_is_stored_with_its_turn_and_changes_the_next_turns_profit(string law, int from, int to)
    {
        // The limit of 999999 lies far above the 10000 recruits in stock, so the cap cannot hide a
        // gain.
        var h = Laws();
        (Stocks(h)[GamePlayScr.Stock_Gold], Stocks(h)[GamePlayScr.Stock_Recruits], h.Ctrs_RecruitsLimit[Player]) = (10000, 10000, 999999);
        h.B_Profit_Laws_Gold_I = 10; h.B_Profit_Laws_Gold_II = 20; h.B_Profit_Laws_Gold_III = 30;
        h.B_Profit_Laws_Recruits_I = 100; h.B_Profit_Laws_Recruits_II = 200; h.B_Profit_Laws_Recruits_III = 300;
        bool taxes = law == "taxes";
        var slider = taxes ? h.CRN_P_GVM_M4_Skider_Of_Taxes_SLD! : h.CRN_P_GVM_M4_Skider_Of_Recruits_SLD!;
        // The starting law is set through the slider too, so the baseline differs from the second
        // turn by the law alone, and any other income cancels out in the subtraction.
        slider.SetValueFromUser(from);
        var baseline = NextTurn(h);
        // The turn changes between the two moves, so finding 9 afterwards proves that the second
        // move was the one recorded.
        h.Scene_Turn_ID = 9;
        slider.SetValueFromUser(to);
        string marks = (taxes ? h.Ctrs_Is_Law_Taxes : h.Ctrs_Is_Law_Recruits)!;
        Assert.Equal((char)('0' + to), marks[Player]);
        var country = h.Ctrs_Classes[Player]!;
        Assert.Equal(9, taxes ? country.Ctr_TurnOf_Taxes_Change : country.Ctr_TurnOf_Draft_Change);
        var gain = NextTurn(h);
        // Index is the law's level, with level 0 giving nothing. Taxes from 2 to 1 over two
        // regions change the gold by 2 * (10 - 20) = -20, and recruits from 0 to 2 change by 2 *
        // (200 - 0) = 400.
        int[] gold = [0, 10, 20, 30], recruits = [0, 100, 200, 300];
        int regions = h.Ctrs_Regions_Under_Control[Player];
        if (taxes) Assert.Equal(regions * (gold[to] - gold[from]), gain[GamePlayScr.Stock_Gold] - baseline[GamePlayScr.Stock_Gold]);
        else Assert.Equal(regions * (recruits[to] - recruits[from]), gain[GamePlayScr.Stock_Recruits] - baseline[GamePlayScr.Stock_Recruits]);
    }

    [Fact]
    public void Showing_the_tab_sets_the_sliders_without_counting_a_change_of_law()
    {
        var h = Make();
        // The laws are written straight into the marks before the panel opens, so the sliders have
        // to catch up with them by themselves.
        h.Ctrs_Is_Law_Taxes = h.SubjectMarks_Do_Set(h.Ctrs_Is_Law_Taxes, Player, '2');
        h.Ctrs_Is_Law_Recruits = h.SubjectMarks_Do_Set(h.Ctrs_Is_Law_Recruits, Player, '3');
        // Turn 4 is stored and turn 12 is running. If setting a slider from code were taken for a
        // move by the player, the stored turn would become 12.
        h.Ctrs_Classes[Player]!.Ctr_TurnOf_Taxes_Change = 4;
        h.Scene_Turn_ID = 12;
        h.Open();
        h.GovernmentTab(3);
        // Choosing the tab again sets the sliders a second time, which must not count as a change
        // either.
        h.GovernmentTab(3);
        Assert.Equal(2, h.CRN_P_GVM_M4_Skider_Of_Taxes_SLD!.Value);
        Assert.Equal(3, h.CRN_P_GVM_M4_Skider_Of_Recruits_SLD!.Value);
        Assert.Equal(4, h.Ctrs_Classes[Player]!.Ctr_TurnOf_Taxes_Change);
        Assert.Equal("10 000", h._UIScr_CRN!.CRN_P_GVM_M4_Funds_IF!.Text);
    }

    [Theory]
    [InlineData("1234567", 999999, "999 999")]
    [InlineData("999999", 999999, "999 999")]
    [InlineData("1000000", 999999, "999 999")]
    [InlineData("12345678901", 999999, "999 999")]
    [InlineData(" 2500 ", 2500, "2 500")]
    [InlineData("10 000", 10000, "10 000")]   // the field's own way of writing it
    [InlineData("-", 0, "0")]
    [InlineData("", 0, "0")]
    [InlineData("-50", 0, "0")]
    [InlineData("abc", 7000, "7 000")]        // not a number: nothing changes
    [InlineData("10 000x", 7000, "7 000")]
    [InlineData("1e5", 7000, "7 000")]
    public void The_typed_limit_is_read_safely(string typed, int limit, string shown)
    {
        var h = Laws();
        // 7000 tells refused text from text that reads as zero: "abc" leaves 7000, while "-" and
        // an empty field give 0. "12345678901" does not fit a 32-bit integer, yet it must end at
        // the cap of 999999 and not be refused.
        h.Ctrs_RecruitsLimit[Player] = 7000;
        var field = h._UIScr_CRN!.CRN_P_GVM_M4_Funds_IF!;
        Fixtures.Player.Type(field, typed);
        Assert.Equal(limit, h.Ctrs_RecruitsLimit[Player]);
        // The field is rewritten from the stored limit, so after refused text it shows "7 000"
        // again.
        Assert.Equal(shown, field.Text);
    }

    [Fact]
    public void The_limit_cuts_the_recruits_at_the_next_turn_and_the_intake_switched_off_adds_none()
    {
        var h = Laws();
        h.B_Profit_Laws_Recruits_I = 100;
        h.Ctrs_Is_Law_Recruits = h.SubjectMarks_Do_Set(h.Ctrs_Is_Law_Recruits, Player, '1');
        // The 800 in stock plus 2 regions * 100 would make 1000; the limit of 500 cuts the whole
        // stock, not just the intake.
        Stocks(h)[GamePlayScr.Stock_Recruits] = 800;
        var field = h._UIScr_CRN!.CRN_P_GVM_M4_Funds_IF!;
        Fixtures.Player.Type(field, "500");
        h.Country_Do_Collect_Profit(Player);
        Assert.Equal(500, Stocks(h)[GamePlayScr.Stock_Recruits]);

        // The limit is raised well above the stock first, so that a stock staying at 500 can only
        // come from the intake being off.
        Fixtures.Player.Type(field, "5000");
        h.Press(h.CRN_P_GVM_M4_Control_OUTs, 0, "gvm m4 button control");
        Assert.False(h.CRN_P_GVM_M4_Control_MRKs[0]!.ActiveSelf);
        // The bar and the income line change with the tap itself, before a turn is run.
        Assert.Equal("+ 0", h.MUI_P_Bar_Profit_Recruits_Txt!.Text);
        Assert.Equal("+ 0", h.CRN_P_GVM_M2_Income_Of_Laws_Recruits_TXT!.Text);
        h.Country_Do_Collect_Profit(Player);
        Assert.Equal(500, Stocks(h)[GamePlayScr.Stock_Recruits]);

        h.Press(h.CRN_P_GVM_M4_Control_OUTs, 0, "gvm m4 button control");
        Assert.True(h.CRN_P_GVM_M4_Control_MRKs[0]!.ActiveSelf);
        Assert.Equal("+ " + GamePlayScr.String_Do_Return_Number_With_Spaces(h.Ctrs_Profit_Recruits_All[Player]), h.MUI_P_Bar_Profit_Recruits_Txt.Text);
        Assert.Equal(h.Col_Resources_Positive, h.CRN_P_GVM_M2_Income_Of_Laws_Recruits_TXT.Color);
        h.Country_Do_Collect_Profit(Player);
        // With the intake on again, 500 + 2 * 100 gives 700, under the limit of 5000.
        Assert.Equal(700, Stocks(h)[GamePlayScr.Stock_Recruits]);
    }

    [Fact]
    public void Disbanding_recruits_opens_the_amount_menu()
    {
        var h = Laws();
        // Opens the menu without disbanding anything yet; the issue type tells the menu what its
        // amount is for.
        Fixtures.Player.Press(h, "gvm m4 disband recruits");
        Assert.Equal("recruits disband", h.ACT_P_Issue_Type);
        Assert.True(h.ACT_P_Main!.ActiveSelf);
    }
}
