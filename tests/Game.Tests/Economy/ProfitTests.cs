/*
 * Pins the figures that Country_Do_Count_Profit writes for one country: income from buildings,
 * laws and trade, less upkeep, instability and desertion. The tests make a small world, place
 * regions, write buildings, armies, laws and stocks straight into the holder, run the count and
 * read the Ctrs_Profit and Ctrs_Expense arrays. Building and law income follows the controller of
 * a region, while troop upkeep follows the owner of the army. Stability and war support of 100
 * keep instability and desertion at 0, so tests that are not about them place their earning
 * regions at 100.
 */
using static Sovereign.Game.Tests.Economy.EconomyWorld;

namespace Sovereign.Game.Tests.Economy;

public class ProfitTests
{
    /// <summary>
    /// Country indexes, used as positions in the Ctrs arrays; the default world has exactly these
    /// three.
    /// </summary>
    private const int A = 0, B = 1, C = 2;

    /// <summary>
    /// Fills the division slots from 0 and leaves the later ones as they were, empty in a new
    /// world. The owner is independent of who holds the region, which lets a test stand an army on
    /// foreign land.
    /// </summary>
    private static void Army(GamePlayScr g, int r, int owner, params int[] types)
    {
        g.LandArmy_isAlive[r] = true;
        g.LandArmy_Owner_Currenting[r] = owner;
        for (int n = 0; n < types.Length; n++) g.LandReg_Classes[r]!.Divisions_Types[n] = types[n];
    }

    /// <summary>
    /// Writes codes from slot 0 on. Place may run before or after, because its recount reads
    /// control, stability, war support and ideology but no buildings.
    /// </summary>
    private static void Buildings(GamePlayScr g, int r, params string[] codes)
    {
        for (int k = 0; k < codes.Length; k++) g.LandReg_Classes[r]!.Buildings_Types[k] = codes[k];
    }

    /// <summary>
    /// Upkeep goes by bands with whole-number ends: 1 to 25 costs 4.5 gold, 26 to 50 costs 9, 51 to
    /// 99 costs 12, and 1000 costs ten times the 18 of 100. A stock between two bands, such as 99.5
    /// or 0.5, matches none and costs nothing, and so does a negative one.
    /// </summary>
    [Theory]
    [InlineData(1000f, 180f, 60f)]
    [InlineData(100f, 18f, 6f)]
    [InlineData(99f, 12f, 4f)]
    [InlineData(51f, 12f, 4f)]
    [InlineData(50f, 9f, 3f)]
    [InlineData(26f, 9f, 3f)]
    [InlineData(25f, 4.5f, 1.5f)]
    [InlineData(1f, 4.5f, 1.5f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(99.5f, 0f, 0f)]
    [InlineData(0.5f, 0f, 0f)]
    [InlineData(-40f, 0f, 0f)]
    public void The_recruit_stock_costs_by_its_band(float recruits, float gold, float provision)
    {
        var g = Make();
        // Cell 2 of the stock row holds the recruits; 0 is gold and 1 is provision.
        Stocks(g, A)[2] = recruits;
        g.Country_Do_Count_Profit(A);
        Assert.Equal(gold, g.Ctrs_Expense_Gold_Recruits[A], 3);
        Assert.Equal(provision, g.Ctrs_Expense_Provision_Recruits[A], 3);
        // Country A has no region, trade or army here, so the recruit upkeep is its whole result.
        Assert.Equal(-gold, g.Ctrs_Profit_Gold_All[A], 3);
        Assert.Equal(-provision, g.Ctrs_Profit_Provision_All[A], 3);
    }

    /// <summary>
    /// Crosses 4 eras with 4 law levels into 16 rows. A level adds 32 gold and 12 recruits per
    /// region, whatever the era, so level 2 expects 64 and 24.
    /// </summary>
    public static TheoryData<int, char, int, int> LawIncomes()
    {
        var rows = new TheoryData<int, char, int, int>();
        int[] gold = [0, 32, 64, 96], recruits = [0, 12, 24, 36];
        for (int era = 0; era < 4; era++)
            for (int law = 0; law < 4; law++)
                rows.Add(era, (char)('0' + law), gold[law], recruits[law]);
        return rows;
    }

    [Theory]
    [MemberData(nameof(LawIncomes))]
    public void Laws_pay_per_controlled_region_by_level_in_every_era(int era, char law, int goldPerRegion, int recruitsPerRegion)
    {
        // A controls regions 0 and 1 as owner and 2 as occupant, but not its own region 3, which B
        // holds. That gives the factor 3 below: law 3 yields 3 x 32 x 3 = 288 gold.
        var g = Make(era: era);
        Place(g, 0, A, stability: 100, warSupport: 100);
        Place(g, 1, A, stability: 100, warSupport: 100);
        Place(g, 2, B, occupant: A, stability: 100, warSupport: 100);
        Place(g, 3, A, occupant: B);
        SetLaw(g, A, law, law);

        g.Country_Do_Count_Profit(A);

        Assert.Equal(3 * goldPerRegion, g.Ctrs_Profit_Gold_Laws[A]);
        Assert.Equal(3 * recruitsPerRegion, g.Ctrs_Profit_Recruits_Laws[A]);
        // With the controlled regions at 100 and no other income or cost, the totals must equal
        // the law income.
        Assert.Equal(3 * goldPerRegion, g.Ctrs_Profit_Gold_All[A]);
        Assert.Equal(3 * recruitsPerRegion, g.Ctrs_Profit_Recruits_All[A]);
    }

    [Fact]
    public void Buildings_earn_for_the_controller_and_armies_cost_their_owner_wherever_they_stand()
    {
        var g = Make();
        Place(g, 0, A, stability: 100, warSupport: 100);
        Place(g, 1, A, occupant: B, stability: 100, warSupport: 100);
        Buildings(g, 0, "g0", "g0", "--");      // two slots of one kind both earn, an empty slot never does
        Buildings(g, 1, "p1", "r0", "xx");      // occupied: earns for the occupant; a code of no kind earns nothing
        Army(g, 1, A, 0, 3);                    // A's army in B's hands still costs A
        Army(g, 0, B, 5);
        g.LandArmy_isAlive[3] = false;          // a dead army costs nothing
        g.LandArmy_Owner_Currenting[3] = A;
        g.LandReg_Classes[3]!.Divisions_Types[0] = 6;
        // The sea division sits in slot 4 with the slots before it empty, so the count has to look
        // past empty slots.
        g.SeaArmy_isAlive[1] = true;
        g.SeaArmy_Owner_Currenting[1] = A;
        g.SeaReg_Classes[1]!.Divisions_Types[4] = 1;

        g.Country_Do_Count_Profit(A);
        g.Country_Do_Count_Profit(B);

        // Two g0 buildings at 48 gold each.
        Assert.Equal(96, g.Ctrs_Profit_Gold_Buildings[A]);
        Assert.Equal(0, g.Ctrs_Profit_Provision_Buildings[A]);
        // The first term of both sums is the type 0 division; the others are the type 3 division
        // and the one at sea. All three are charged to A, although one army stands under B's
        // occupation.
        Assert.Equal(24 + 36 + 32, g.Ctrs_Expense_Gold_Troops[A]);
        Assert.Equal(12 + 6 + 12, g.Ctrs_Expense_Provision_Troops[A]);
        Assert.Equal(96 - 92, g.Ctrs_Profit_Gold_All[A]);
        Assert.Equal(-30, g.Ctrs_Profit_Provision_All[A]);

        Assert.Equal(0, g.Ctrs_Profit_Gold_Buildings[B]);
        // Region 1 belongs to A, yet its p1 and r0 pay B as the occupant.
        Assert.Equal(18, g.Ctrs_Profit_Provision_Buildings[B]);
        Assert.Equal(50, g.Ctrs_Profit_Recruits_Buildings[B]);
        Assert.Equal(52, g.Ctrs_Expense_Gold_Troops[B]);
        Assert.Equal(4, g.Ctrs_Expense_Provision_Troops[B]);
    }

    [Fact]
    public void Trade_pays_by_the_partners_regions_and_only_to_a_live_country()
    {
        var g = Make(countries: 4);
        Place(g, 0, B);
        Place(g, 1, B);
        // Owned by A but occupied by B, so it counts among the partner's regions and raises the
        // factor from 2 to 3.
        Place(g, 2, A, occupant: B);
        Place(g, 3, C, occupant: A);
        var a = g.Ctrs_Classes[A]!;
        a.Octrs_Has_Trade[B] = true;            // B controls 3 regions
        a.Octrs_Has_Trade[3] = true;            // 3 controls none

        g.Country_Do_Count_Profit(A);
        Assert.Equal(3 * 18, g.Ctrs_Profit_Gold_Trade[A]);
        Assert.Equal(3 * 8, g.Ctrs_Profit_Provision_Trade[A]);

        // The trade marks stay set, so the zeros below come from the country being dead. They also
        // show that a new count overwrites the 54 gold and 24 provision of the first.
        g.Ctrs_isAlive[A] = false;
        g.Country_Do_Count_Profit(A);
        Assert.Equal(0, g.Ctrs_Profit_Gold_Trade[A]);
        Assert.Equal(0, g.Ctrs_Profit_Provision_Trade[A]);
    }

    // One region with g1 (72 gold) and p1 (18 provision), tax law 1 (32 gold), one trade partner with one region
    // (18 gold, 8 provision), one division of type 0 (24 gold, 12 provision) and 100 recruits (18 gold, 6 provision).
    [Theory]
    //          gov ide  gold: bld    trade  laws   troops recr   prov: bld   trade  troops recr
    [InlineData(0, 0, 72f, 18f, 32f, 24f, 18f, 18f, 8f, 12f, 6f)]
    [InlineData(1, 0, 72f, 18f, 40f, 24f, 18f, 18f, 8f, 12f, 6f)]
    [InlineData(2, 0, 72f, 19.8f, 35.2f, 24f, 18f, 18f, 8.8f, 12f, 6f)]
    [InlineData(3, 0, 72f, 18f, 32f, 18f, 18f, 18f, 8f, 9f, 6f)]
    [InlineData(4, 0, 72f, 18f, 32f, 24f, 13.5f, 18f, 8f, 12f, 4.5f)]
    [InlineData(0, 1, 93.6f, 18f, 32f, 24f, 18f, 23.4f, 8f, 12f, 6f)]
    [InlineData(0, 2, 72f, 23.4f, 32f, 24f, 18f, 18f, 10.4f, 12f, 6f)]
    [InlineData(2, 2, 72f, 25.74f, 35.2f, 24f, 18f, 18f, 11.44f, 12f, 6f)]
    [InlineData(0, 3, 72f, 18f, 32f, 24f, 18f, 18f, 8f, 12f, 6f)]
    public void Governance_and_ideology_change_their_figures(int governance, int ideology,
        float goldBuildings, float goldTrade, float goldLaws, float goldTroops, float goldRecruits,
        float provisionBuildings, float provisionTrade, float provisionTroops, float provisionRecruits)
    {
        var g = Make();
        Place(g, 0, A, stability: 100, warSupport: 100);
        Place(g, 1, B);
        Buildings(g, 0, "g1", "p1");
        SetLaw(g, A, '1', '0');
        g.Ctrs_Classes[A]!.Octrs_Has_Trade[B] = true;
        Army(g, 0, A, 0);
        Stocks(g, A)[2] = 100;
        // Governance 1 raises law income by 25%, 2 raises trade and law gold by 10%, 3 cuts troop
        // upkeep by 25% and 4 cuts recruit upkeep by 25%. Ideology 1 raises building income by 30%
        // and 2 trade income by 30%. Bonuses on one figure multiply: trade under 2 and 2 gives 18
        // x 1.1 x 1.3 = 25.74 gold.
        g.Ctrs_ID_Of_SubGovernance[A] = governance;
        g.Ctrs_ID_Of_SubIdeology[A] = ideology;

        g.Country_Do_Count_Profit(A);

        Assert.Equal(goldBuildings, g.Ctrs_Profit_Gold_Buildings[A], 3);
        Assert.Equal(goldTrade, g.Ctrs_Profit_Gold_Trade[A], 3);
        Assert.Equal(goldLaws, g.Ctrs_Profit_Gold_Laws[A], 3);
        Assert.Equal(goldTroops, g.Ctrs_Expense_Gold_Troops[A], 3);
        Assert.Equal(goldRecruits, g.Ctrs_Expense_Gold_Recruits[A], 3);
        Assert.Equal(provisionBuildings, g.Ctrs_Profit_Provision_Buildings[A], 3);
        Assert.Equal(provisionTrade, g.Ctrs_Profit_Provision_Trade[A], 3);
        Assert.Equal(provisionTroops, g.Ctrs_Expense_Provision_Troops[A], 3);
        Assert.Equal(provisionRecruits, g.Ctrs_Expense_Provision_Recruits[A], 3);
        // Stability is 100, so the totals below consist of just the five gold and four provision
        // figures above.
        Assert.Equal(0, g.Ctrs_Expense_Gold_Instability[A]);
        Assert.Equal(goldBuildings + goldTrade + goldLaws - goldTroops - goldRecruits, g.Ctrs_Profit_Gold_All[A], 3);
        Assert.Equal(provisionBuildings + provisionTrade - provisionTroops - provisionRecruits, g.Ctrs_Profit_Provision_All[A], 3);
    }

    // Two regions at stability 40 on average (A = 60) and war support 50: income 72 + 2 x 32 gold and 18
    // provision, recruits 75 from r1 and 2 x 24 from law 2, so before the cuts instability costs 81.6 gold and
    // 10.8 provision, and 61.5 recruits desert.
    [Theory]
    //          L5 L7 gov  gold instab   provision instab   desertion
    [InlineData(0, 0, 0, 81.6f, 10.8f, 61.5f)]
    [InlineData(0, 1, 0, 73.44f, 10.8f, 55.35f)]
    [InlineData(0, 3, 0, 57.12f, 10.8f, 43.05f)]
    [InlineData(3, 0, 0, 81.6f, 10.8f, 43.05f)]
    [InlineData(2, 0, 4, 81.6f, 10.8f, 36.9f)]
    [InlineData(3, 3, 4, 57.12f, 10.8f, 12.3f)]
    public void Instability_and_desertion_are_cut_by_technology(int l5, int l7, int governance,
        float goldInstability, float provisionInstability, float desertion)
    {
        // Average stability 40 leaves a share of 0.6: 136 x 0.6 = 81.6 gold and 18 x 0.6 = 10.8
        // provision. Average war support 50 leaves 0.5 of 123 recruits, which is 61.5.
        var g = Make();
        Place(g, 0, A, stability: 30, warSupport: 60);
        Place(g, 1, A, stability: 50, warSupport: 40);
        Buildings(g, 0, "g1", "p1");
        Buildings(g, 1, "r1");
        SetLaw(g, A, '1', '2');
        g.Ctrs_ID_Of_SubGovernance[A] = governance;
        Researched(g, A, 5, l5);
        Researched(g, A, 7, l7);

        g.Country_Do_Count_Profit(A);

        Assert.Equal(goldInstability, g.Ctrs_Expense_Gold_Instability[A], 3);
        Assert.Equal(provisionInstability, g.Ctrs_Expense_Provision_Instability[A], 3);
        Assert.Equal(desertion, g.Ctrs_Expense_Recruits_Desertion[A], 3);
        Assert.Equal(136 - goldInstability, g.Ctrs_Profit_Gold_All[A], 3);
        Assert.Equal(18 - provisionInstability, g.Ctrs_Profit_Provision_All[A], 3);
        Assert.Equal(123 - desertion, g.Ctrs_Profit_Recruits_All[A], 3);
    }

    [Fact]
    public void A_country_without_regions_has_no_law_income_instability_or_desertion_but_pays_upkeep()
    {
        var g = Make();
        Place(g, 0, B);
        SetLaw(g, A, '3', '3');
        // A's army stands in B's region, so A pays upkeep without controlling any land.
        Army(g, 0, A, 2);
        Stocks(g, A)[2] = 60;

        g.Country_Do_Count_Profit(A);

        // With no region there is no average to take; the figures must come out as 0 and not as
        // NaN from dividing by zero.
        Assert.Equal(0, g.Ctrs_Profit_Gold_Laws[A]);
        Assert.Equal(0, g.Ctrs_Profit_Recruits_Laws[A]);
        Assert.Equal(0, g.Ctrs_Expense_Gold_Instability[A]);
        Assert.Equal(0, g.Ctrs_Expense_Recruits_Desertion[A]);
        // The type 2 division costs 44 gold and 12 provision, and 60 recruits fall in the band of
        // 12 and 4.
        Assert.Equal(-44 - 12, g.Ctrs_Profit_Gold_All[A], 3);
        Assert.Equal(-12 - 4, g.Ctrs_Profit_Provision_All[A], 3);
        Assert.Equal(0, g.Ctrs_Profit_Recruits_All[A]);
    }

    [Fact]
    public void Stability_above_the_scale_never_pays_the_country_and_recruits_never_go_negative()
    {
        var g = Make();
        Place(g, 0, A, stability: 250, warSupport: -300);    // damaged values
        Buildings(g, 0, "g0", "r0");

        g.Country_Do_Count_Profit(A);

        // Taken literally, stability 250 would make the loss negative and so add gold; it is held
        // at 0, and the profit is exactly the 48 of g0.
        Assert.Equal(0, g.Ctrs_Expense_Gold_Instability[A]);
        Assert.Equal(48, g.Ctrs_Profit_Gold_All[A]);
        // War support below 0 pushes desertion past the 50 recruits that r0 brings in. The expense
        // keeps that larger figure, while the recruit total stops at 0.
        Assert.True(g.Ctrs_Expense_Recruits_Desertion[A] > 50);
        Assert.Equal(0, g.Ctrs_Profit_Recruits_All[A]);
    }

    [Fact]
    public void A_new_count_replaces_the_previous_figures()
    {
        var g = Make();
        Place(g, 0, A, stability: 100, warSupport: 100);
        Buildings(g, 0, "g1");
        Army(g, 0, A, 0);
        g.Country_Do_Count_Profit(A);
        Assert.Equal(72 - 24, g.Ctrs_Profit_Gold_All[A]);

        // Region and army are both lost to A, so every figure of the first count has to be reset,
        // not merely added to.
        Place(g, 0, B, stability: 100, warSupport: 100);
        g.LandArmy_isAlive[0] = false;
        g.Country_Do_Count_Profit(A);
        Assert.Equal(0, g.Ctrs_Profit_Gold_Buildings[A]);
        Assert.Equal(0, g.Ctrs_Expense_Gold_Troops[A]);
        Assert.Equal(0, g.Ctrs_Profit_Gold_All[A]);
    }
}
