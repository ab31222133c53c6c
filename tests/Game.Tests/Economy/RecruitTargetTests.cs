using static Sovereign.Game.Tests.Economy.EconomyWorld;

namespace Sovereign.Game.Tests.Economy;

public class RecruitTargetTests
{
    private const int A = 0;

    private static GamePlayScr World(int regions, char law, float gold, float recruits, int enemies = 0)
    {
        var g = Make(land: Math.Max(regions, 1));
        for (int r = 0; r < regions; r++) Place(g, r, A);
        SetLaw(g, A, '0', law);
        g.Ctrs_Enemies[A] = enemies;
        Stocks(g, A)[0] = gold;
        Stocks(g, A)[2] = recruits;
        // healthy totals, as a count with a good income leaves them
        g.Ctrs_Profit_Gold_All[A] = 500;
        g.Ctrs_Profit_Provision_All[A] = 500;
        g.Ctrs_Expense_Gold_Recruits[A] = 30;
        g.Ctrs_Expense_Provision_Recruits[A] = 10;
        return g;
    }

    [Theory]
    //          regions law  gold   recruits  enemies  target
    [InlineData(10, '3', 2000f, 9000f, 0, 3000f)]
    [InlineData(10, '3', 2000f, 1237f, 0, 1235f)]
    [InlineData(10, '3', 2000f, 9000f, 1, 5000f)]
    [InlineData(4, '1', 500f, 5000f, 0, 800f)]
    [InlineData(4, '1', 500f, 37f, 0, 35f)]
    [InlineData(4, '1', 500f, 40f, 0, 40f)]
    [InlineData(4, '1', 500f, 37.5f, 0, 37.5f)]
    [InlineData(4, '1', 500f, 39f, 0, 35f)]
    [InlineData(1, '3', 2000f, 5000f, 0, 800f)]
    [InlineData(2, '2', 1000f, 5000f, 0, 1250f)]
    [InlineData(3, '3', 999f, 5000f, 0, 1500f)]
    [InlineData(6, '3', 999f, 5000f, 1, 1900f)]
    [InlineData(2, '0', 999f, 5000f, 0, 400f)]
    [InlineData(0, '3', 2000f, 5000f, 0, 0f)]
    [InlineData(3, '0', 100f, -7f, 0, 0f)]
    public void The_target_is_the_rounded_stock_within_the_cap(int regions, char law, float gold, float recruits, int enemies, float target)
    {
        var g = World(regions, law, gold, recruits, enemies);
        Assert.Equal(target, g.Country_Do_Check_HowMany_Recruits_CanHave(A));
    }

    // 500 recruits with an upkeep of 30 gold and 10 provision; each step of 25 recruits saves 4.5 gold and 1.5
    // provision (a quarter of the upkeep of 100 recruits).
    [Theory]
    //          gold   gold total  provision total  target
    [InlineData(500f, 30f, 500f, 425f)]       // three steps until 30 + 3 x 4.5 reaches the floor of 40
    [InlineData(500f, 500f, 5f, 400f)]        // four steps until 5 + 4 x 1.5 reaches the floor of 10
    [InlineData(2000f, 5f, 500f, 475f)]       // a rich country's gold floor is 8: one step
    [InlineData(500f, -1000f, 500f, 325f)]    // no floor reached: it stops once the upkeep left is below 1
    [InlineData(500f, 40f, 10f, 500f)]        // both at their floors: nothing to save
    public void Unaffordable_upkeep_lowers_the_target_in_steps_of_25(float gold, float goldTotal, float provisionTotal, float target)
    {
        var g = World(4, '1', gold, 500);
        g.Ctrs_Profit_Gold_All[A] = goldTotal;
        g.Ctrs_Profit_Provision_All[A] = provisionTotal;
        Assert.Equal(target, g.Country_Do_Check_HowMany_Recruits_CanHave(A));
    }

    [Fact]
    public void A_goal_of_rebellions_raises_the_cap_to_500_per_region_needed()
    {
        var g = World(10, '3', 2000, 9000);
        g.RebCtrs_Classes[0] = new CountryRebellion { Ctr_NumOf_Regions_Total = 4 };
        g.RebCtrs_Classes[5] = new CountryRebellion { Ctr_NumOf_Regions_Total = 3 };
        var a = g.Ctrs_Classes[A]!;
        a.GoalType = CountryGoalType.ProvokeRebellion;
        (a.Ctr_Goal_ID_Of_Int1, a.Ctr_Goal_ID_Of_Int2, a.Ctr_Goal_ID_Of_Int3, a.Ctr_Goal_ID_Of_Int4) = (0, -1, 5, -1);

        Assert.Equal(7, g.Country_Do_Check_HowMany_Goaled_Regions_Need(A));
        Assert.Equal(3500f, g.Country_Do_Check_HowMany_Recruits_CanHave(A));

        a.GoalType = CountryGoalType.TerritorialExpansion;
        Assert.Equal(3000f, g.Country_Do_Check_HowMany_Recruits_CanHave(A));
    }
}
