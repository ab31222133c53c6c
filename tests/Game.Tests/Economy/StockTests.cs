/*
 * Checks how a country's stocks change: paying a price, collecting a turn's profit and clamping.
 * The stock row holds gold, provision, recruits and reputation in cells 0 to 3. Paying does not
 * enforce the check for enough stock, so a stock can go below 0 until collecting or clamping
 * brings it back into 0 to 999999. Collecting also runs the profit count itself, so tests prepare
 * regions, laws and armies and do not count first.
 */
using static Sovereign.Game.Tests.Economy.EconomyWorld;

namespace Sovereign.Game.Tests.Economy;

public class StockTests
{
    private const int A = 0, B = 1;

    /// <summary>
    /// The word must match exactly: "Gold" and "reputation" name no payable stock, so the check
    /// answers with the text "null" and paying takes nothing.
    /// </summary>
    [Theory]
    [InlineData("gold", 0, 100, "+")]
    [InlineData("gold", 0, 101, "-")]
    [InlineData("provision", 1, 100, "+")]
    [InlineData("provision", 1, 101, "-")]
    [InlineData("recruits", 2, 0, "+")]
    [InlineData("recruits", 2, 250, "-")]
    [InlineData("reputation", -1, 1, "null")]
    [InlineData("Gold", -1, 1, "null")]
    public void Paying_takes_from_the_named_stock_without_a_floor(string word, int cell, int price, string canPay)
    {
        var g = Make();
        Stocks(g, A)[0] = 100;
        Stocks(g, A)[1] = 100;
        Stocks(g, A)[2] = 100;
        Assert.Equal(canPay, g.Country_Do_Check_If_Can_Pay(A, word, price));

        // Paid even where the check said "-": 100 - 101 leaves -1.
        g.Country_Do_Pay(A, word, price);

        for (int k = 0; k < 4; k++)
            Assert.Equal(k == cell ? 100 - price : k < 3 ? 100 : 0, Stocks(g, A)[k]);
    }

    [Theory]
    [InlineData(999_989f, 96f, 999_999f)]     // gold 10 below the top with a profit above 10
    [InlineData(500f, -24f, 476f)]
    [InlineData(10f, -24f, 0f)]               // a loss past 0 leaves 0
    [InlineData(-300f, 96f, 0f)]              // a stock left negative by a payment
    [InlineData(float.NaN, 96f, 0f)]
    public void The_turns_profit_is_added_and_the_stock_clamped_to_0_999999(float gold, float profit, float expected)
    {
        var g = Make();
        Place(g, 0, A, stability: 100, warSupport: 100);
        // Law 3 on one region brings 96 gold; otherwise one type 0 division costs 24.
        if (profit > 0) SetLaw(g, A, '3', '0');
        else
        {
            g.LandArmy_isAlive[0] = true;
            g.LandArmy_Owner_Currenting[0] = A;
            g.LandReg_Classes[0]!.Divisions_Types[0] = 0;
        }
        Stocks(g, A)[0] = gold;

        g.Country_Do_Collect_Profit(A);

        // The profit figure stays whole even when the stock cannot bear it: -24 is reported
        // although a stock of 10 loses just 10.
        Assert.Equal(profit, g.Ctrs_Profit_Gold_All[A]);
        Assert.Equal(expected, Stocks(g, A)[0]);
    }

    [Fact]
    public void Clamping_holds_every_stock_at_both_ends_and_leaves_reputation()
    {
        var g = Make();
        // Cell 3 is reputation, which may be negative and has to keep its -40.
        float[] row = [-5, 1_500_000, float.PositiveInfinity, -40];
        row.CopyTo(Stocks(g, A), 0);

        g.Country_Do_Clamp_Stocks(A);

        Assert.Equal([0, 999_999, 999_999, -40], Stocks(g, A));
    }

    // One region with recruit law 3 (36 a turn) and 480 recruits in stock, limit 500.
    [Theory]
    //          player  flags   limit  recruits after
    [InlineData(false, "+++", 500, 516f)]      // a computer country has no limit
    [InlineData(true, "+++", 500, 500f)]
    [InlineData(true, "+++", 1000, 516f)]
    [InlineData(true, "++-", 1000, 480f)]      // recruitment stopped: no gain
    [InlineData(true, "++-", 400, 400f)]       // ...but the limit still holds
    [InlineData(false, "++-", 1000, 516f)]     // the switch is a player's only
    [InlineData(true, "+++", -5, 0f)]          // a negative limit empties the stock
    public void A_players_recruits_follow_the_recruitment_switch_and_the_limit(bool player, string flags, int limit, float expected)
    {
        var g = Make();
        Place(g, 0, A, stability: 100, warSupport: 100);
        SetLaw(g, A, '0', '3');
        g.Ctrs_isPlayer[A] = player;
        g.Ctrs_RecruitsLimit[A] = limit;
        g._Data.Ctrs_String_Variables[A][0] = flags;
        Stocks(g, A)[2] = 480;

        g.Country_Do_Collect_Profit(A);

        // The count still reports 36; switch and limit act when the gain is added. The third flag
        // is the switch, and the limit applies afterwards: 480 + 36 = 516 is cut to 500.
        Assert.Equal(36, g.Ctrs_Profit_Recruits_All[A]);
        Assert.Equal(expected, Stocks(g, A)[2]);
    }

    [Fact]
    public void A_country_without_a_stored_row_is_left_alone()
    {
        // Paying and collecting must pass over the missing row without an exception. The check
        // treats it as a stock of 0, which covers a price of 0 but not 5.
        var g = Make();
        g._Data.Ctrs_Float_Variables[B] = null!;
        g.Country_Do_Pay(B, "gold", 5);
        g.Country_Do_Collect_Profit(B);
        Assert.Equal("-", g.Country_Do_Check_If_Can_Pay(B, "gold", 5));
        Assert.Equal("+", g.Country_Do_Check_If_Can_Pay(B, "gold", 0));
    }
}
