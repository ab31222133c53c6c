/*
 * Drives government tab 4 of the country panel through typed text and pressed keys, then reads
 * stocks, regions and warnings from the holder. RegionsTab returns an open tab with the given
 * gold, Funds types into the allocation field, and Confirmed presses an operation's key and then
 * accepts the question it raises. The gold is stocked before the panel opens, and an operation
 * that spends funds has them typed before its key is pressed.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.CountryPanel;

/// <summary>The Regions tab: the allocated funds as typed against the gold, and the operations over the country's
/// regions after their confirmation, with what they pay.</summary>
public class RegionsTabTests
{
    private const int Player = CountryPanelHolder.Player;

    private static GamePlayScr RegionsTab(float gold)
    {
        var h = CountryPanelHolder.Make();
        SmallHolder.EmptySlots(h);
        CountryPanelHolder.Stocks(h)[GamePlayScr.Stock_Gold] = gold;
        h.Open();
        h.GovernmentTab(4);
        return h;
    }

    private static void Funds(GamePlayScr h, string typed)
    {
        Fixtures.Player.Type(h.CRN_P_GVM_M5_Funds_IF, typed);
    }

    // the key, then its confirmation's accept, which sends it again
    private static void Confirmed(GamePlayScr h, string key)
    {
        Fixtures.Player.Press(h, key);
        // The event panel keeps the key awaiting an answer in EVE_P_Issue_Type, so this proves the
        // question was asked for this operation before the accept is pressed.
        Assert.Equal(key, h.EVE_P_Issue_Type);
        Fixtures.Player.Press(h, "eve button a");
    }

    [Theory]
    [InlineData(500.7f, "120", 120)]
    [InlineData(500.7f, "0120", 120)]
    [InlineData(500.7f, "900", 500)]        // more than the gold: the whole gold
    [InlineData(500.7f, "500", 500)]
    [InlineData(500.7f, "-", 0)]
    [InlineData(500.7f, "", 0)]
    [InlineData(500.7f, "0", 0)]
    [InlineData(500.7f, "-40", 0)]
    [InlineData(500.7f, "12.5", 0)]        // no whole number
    [InlineData(500.7f, "99999999999999", 500)]
    [InlineData(0.5f, "30", 0)]            // less than one gold: nothing to allocate
    public void The_funds_are_a_whole_number_from_one_to_the_gold_and_the_field_shows_them(float gold, string typed, int funds)
    {
        // The stock's fraction is cut off before it serves as the limit: 500.7 gold turns 900 into
        // 500, and 0.5 gold turns 30 into 0. A number too long for an int still ends at the limit,
        // while text that is no whole number gives 0.
        var h = RegionsTab(gold);
        Funds(h, typed);
        Assert.Equal(funds, h.CRN_P_GVM_M5_Funds_INT);
        Assert.Equal(funds.ToString(Culture.EnUs), h.CRN_P_GVM_M5_Funds_IF!.Text);
    }

    [Fact]
    public void Without_funds_building_warns_and_asks_nothing()
    {
        var h = RegionsTab(0);
        Fixtures.Player.Press(h, "gvm m5 button build");
        Assert.Equal(LanguageScr.Text_At(h._LanguageScr.Warnings_Ss, 12), h.MUI_P_WRN_TXT!.Text);
        Assert.False(h.EVE_P_Main_IsShown);
    }

    [Fact]
    public void Restoring_heals_what_the_funds_pay_for_in_the_countrys_regions_and_tells_the_sum()
    {
        var h = RegionsTab(10000);
        string codes = h.CH_P_M_BuldBuildings_Buildings_Codes;
        // The string holds two characters per building, so building g sits at 2g and 2g + 1, and
        // the same g finds its price.
        int g = Enumerable.Range(0, codes.Length / 2).First(i => codes[2 * i] == 'g');
        string gold = codes.Substring(2 * g, 2);
        float price = h.B_Price_Buildings_Gold[g];
        var own = h.LandReg_Classes[0]!;
        var other = h.LandReg_Classes[3]!;     // another country's region
        (own.Buildings_Types[0], own.Buildings_Health[0]) = (gold, 50);
        (own.Buildings_Types[1], own.Buildings_Health[1]) = (gold, 0);
        (other.Buildings_Types[0], other.Buildings_Health[0]) = (gold, 0);
        // Half the health costs half the price. At a price of 100 the field gets 51: the first
        // repair takes 50, and the 1 left cannot pay the 100 for the building at 0. The stock then
        // falls by the 50 spent, not by the 51 typed.
        Funds(h, ((int)(price * 0.5f) + 1).ToString(Culture.EnUs));   // enough for the first only
        Confirmed(h, "gvm m5 button heal");
        Assert.Equal([100, 0], own.Buildings_Health[..2]);
        Assert.Equal(0, other.Buildings_Health[0]);
        Assert.Equal(10000 - price * 0.5f, CountryPanelHolder.Stocks(h)[GamePlayScr.Stock_Gold], 2);
        Assert.Equal(LanguageScr.Text_At(h._LanguageScr.Warnings_Ss, 19) + GamePlayScr.CRN_P_GVM_M5_General(price * 0.5f), h.MUI_P_WRN_TXT!.Text);
    }

    [Fact]
    public void Destroying_with_all_buildings_on_removes_every_building_of_the_country_for_nothing()
    {
        var h = RegionsTab(100);
        string codes = h.CH_P_M_BuldBuildings_Buildings_Codes;
        for (int r = 0; r < 2; r++) h.LandReg_Classes[r]!.Buildings_Types[0] = codes[..2];
        h.LandReg_Classes[2]!.Buildings_Types[0] = codes[..2];
        Confirmed(h, "gvm m5 button destroy");     // "All buildings" is on as the tab starts
        // An empty slot reads "--". Region 2 is another country's, so its building must survive.
        Assert.Equal(["--", "--", codes[..2]], Enumerable.Range(0, 3).Select(r => h.LandReg_Classes[r]!.Buildings_Types[0]));
        Assert.Equal(100, CountryPanelHolder.Stocks(h)[GamePlayScr.Stock_Gold]);
    }
}
