using Sovereign.Engine;

namespace Sovereign.Game.Tests.CountryPanel;

/// <summary>The balance under an offer being composed: the player's stocks now and once the offer is accepted, for the
/// gold, provision and recruits its items move.</summary>
public class OfferBalanceTests
{
    private const int B = CountryPanelHolder.Foreign;

    private static GamePlayScr Negotiating()
    {
        var h = CountryPanelHolder.Make();
        var stocks = CountryPanelHolder.Stocks(h);
        (stocks[GamePlayScr.Stock_Gold], stocks[GamePlayScr.Stock_Provision], stocks[GamePlayScr.Stock_Recruits]) = (5000, 800, 300);
        h.Open();
        h.Press(h.CRN_P_MTB_Buttons_OUTs, 3, "mtb");
        h.Press(h.CRN_P_DIL_CountriesButtons_Outlines, B, "dil country");
        Fixtures.Player.Press(h, "mpm negotiations");
        return h;
    }

    // offer button p tapped as the player does, with the amount its menu asks for typed and accepted
    private static void Offer(GamePlayScr h, int p, string? amount)
    {
        if (h.CRN_P_DIO_M2_Main is not { ActiveInHierarchy: true }) Fixtures.Player.Press(h, "dio add an offer");
        Fixtures.Player.Tap(h._UIScr_CRN!.DIO_M2_Offers_OUTs[p]!, "dio offer button");
        if (amount == null) return;
        h.ACT_P_M5_IF!.Text = amount;
        Fixtures.Player.Press(h, "act m5 button a");
    }

    // the balance's shown rows, top to bottom: "now after change" each; null while the balance is hidden
    private static string? Balance(GamePlayScr h)
    {
        h.CRN_P_DIO_M1_Main!.GetComponent<OfferBalance>()!.Refresh();
        var box = h.CRN_P_DIO_M1_Main.Find("CRN_P_DIO_M1_Balance")!;
        if (!box.ActiveSelf) return null;
        var rows = box.Children.Where(r => r.Name.StartsWith("Stock", StringComparison.Ordinal) && r.ActiveSelf)
            .OrderByDescending(r => r.GetComponent<Engine.UI.UIRect>()!.AnchoredPosition.Y);
        string Text(GameObject row, string name) => row.Find(name)!.GetComponent<Engine.UI.Label>()!.Text;
        return string.Join(" | ", rows.Select(r => $"{Text(r, "Now")} {Text(r, "After")} {Text(r, "Change")}"));
    }

    public static TheoryData<int[], string[], string?> Offers => new()
    {
        // offer buttons tapped and their amounts → the balance's rows
        { [], [], null },
        { [8], [""], null },                                            // an alliance moves no stock
        { [19], ["1500"], "5 000 3 500 - 1 500" },                     // gold sent
        { [8, 20, 18], ["", "400", "700"], "5 000 5 700 + 700 | 800 1 200 + 400" },  // rows in stock order, asked stocks added
        { [23, 22], ["100", "250"], "300 550 + 250" },                  // an item of a stock replaces the one before
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void The_balance_shows_each_moved_stock_now_and_after(int[] positions, string[] amounts, string? expected)
    {
        var h = Negotiating();
        for (int i = 0; i < positions.Length; i++) Offer(h, positions[i], amounts[i].Length > 0 ? amounts[i] : null);
        Assert.Equal(expected, Balance(h));
    }

    [Fact]
    public void The_balance_steps_aside_for_the_answer_and_for_items_that_need_its_room()
    {
        var h = Negotiating();
        Offer(h, 19, "1000");
        Assert.NotNull(Balance(h));
        // more items than leave the balance room under them: it hides rather than covers them
        foreach (int p in (int[])[8, 11, 20, 22])
            Offer(h, p, p >= 18 ? "10" : null);
        Assert.Equal(5, h.CRN_P_DIO_M1_SelectedOffers_OUTs.Count(o => o!.GameObject.ActiveSelf));
        Assert.Null(Balance(h));

        var sent = Negotiating();
        sent.ARC_P_Functions_Marks_Bools[GamePlayScr.Sandbox_AcceptEverything] = true;
        Offer(sent, 19, "1000");
        Fixtures.Player.Press(sent, "dio send offer");
        Assert.True(sent.CRN_P_DIO_M1_Info_TXT!.GameObject.ActiveSelf);
        Assert.Null(Balance(sent));
    }
}
