/*
 * Checks the calls that change a region's stability, war support and ideology shares together with
 * the per-country sums kept beside them. The sums belong to the controller, that is the occupant
 * if there is one and otherwise the owner, and must move by what the region really gained or lost
 * after clamping. Tests set regions up through Place, which rebuilds the sums, then make changes
 * and compare with fixed numbers or with a fresh recount from Counted. A value written directly
 * after Place is missing from the sums until the next recount.
 */
using Sovereign.Engine;
using static Sovereign.Game.Tests.Economy.EconomyWorld;

namespace Sovereign.Game.Tests.Economy;

public class RegionValueTests
{
    private const int A = 0, B = 1;

    /// <summary>
    /// Compares the running sums with sums taken anew from the regions. The tolerance of 2 and 4
    /// decimals allows for float rounding that builds up when small changes are added one by one.
    /// </summary>
    private static void AssertSumsAreARecount(GamePlayScr g)
    {
        var (_, stability, warSupport, ideology) = Counted(g);
        for (int c = 0; c < g.Scene_NumberOf_Countries; c++)
        {
            Assert.Equal(stability[c], g.Ctrs_Stability[c], 2);
            Assert.Equal(warSupport[c], g.Ctrs_WarSupport[c], 2);
            for (int j = 0; j < 5; j++) Assert.Equal(ideology[c][j], g.Ctrs_Ideology_Procentage[c][j], 4);
        }
    }

    [Fact]
    public void Raising_stability_and_war_support_stops_at_100_and_the_sum_follows()
    {
        var g = Make();
        Place(g, 0, A, stability: 95, warSupport: 40);
        Place(g, 1, A, stability: 30, warSupport: 30);

        // 95 + 10 is cut to 100, so the sum may grow by 5 only: 95 + 30 + 5 = 130. Adding the
        // requested 10 would leave it at 135.
        g.Region_Do_Increase_Stability(0, 10);
        g.Region_Do_Increase_WarSupport(0, 25);

        Assert.Equal(100, g.LandReg_Stability[0]);
        Assert.Equal(65, g.LandReg_WarSupport[0]);
        Assert.Equal(130, g.Ctrs_Stability[A]);
        Assert.Equal(95, g.Ctrs_WarSupport[A]);
    }

    [Theory]
    //          value  draw from  to (excluded)  ends at
    [InlineData(3f, 5, 6, 0f)]
    [InlineData(40f, 2, 3, 38f)]
    [InlineData(40.5f, 1, 2, 39.5f)]
    public void Taking_away_floors_at_0_and_the_sum_loses_what_the_region_lost(float value, int from, int to, float expected)
    {
        // Bounds that lie one apart leave a single possible draw, which makes the result exact.
        // With value 3 and draw 5 the region stops at 0 and the sum loses 3, not 5.
        var g = Make();
        Place(g, 0, A, stability: value, warSupport: value);
        Place(g, 1, A, stability: 20, warSupport: 20);

        g.Region_Do_TakeAway_Stability_Range(0, A, from, to);
        g.Region_Do_TakeAway_WarSuppprt_Range(0, A, from, to);

        Assert.Equal(expected, g.LandReg_Stability[0]);
        Assert.Equal(expected, g.LandReg_WarSupport[0]);
        Assert.Equal(20 + expected, g.Ctrs_Stability[A]);
        Assert.Equal(20 + expected, g.Ctrs_WarSupport[A]);
    }

    [Fact]
    public void Taking_away_draws_up_to_the_bound_less_one()
    {
        var g = Make();
        var seen = new HashSet<float>();
        for (int seed = 0; seed < 100; seed++)
        {
            // Placing the region again restores 50 before each draw, so the results do not pile up
            // over the seeds.
            Place(g, 0, A, stability: 50, warSupport: 50);
            g._Random = new GameRandom(seed);
            g.Region_Do_TakeAway_Stability_Range(0, A, 1, 3);
            seen.Add(g.LandReg_Stability[0]);
        }
        // Draws of 1 and 2 give 49 and 48. A 47 in the set would mean that the upper bound 3 had
        // been drawn.
        Assert.Equal([48f, 49f], seen.Order());
    }

    [Fact]
    public void An_occupied_regions_changes_move_the_occupants_sums_not_the_owners()
    {
        var g = Make();
        Place(g, 0, A, stability: 50, warSupport: 50);
        Place(g, 1, A, occupant: B, stability: 50, warSupport: 50);
        Place(g, 2, -1, stability: 50, warSupport: 50);     // unowned: no country's sum

        g.Region_Do_Increase_Stability(1, 20);
        g.Region_Do_Increase_WarSupport(1, 20);
        // The owner passed in does not decide whose sum moves: B controls the region, so B goes 50
        // + 20 - 4 = 66 and A stays at 50.
        g.Region_Do_TakeAway_Stability_Range(1, A, 4, 5);    // callers pass the owner
        g.Region_Do_TakeAway_WarSuppprt_Range(1, A, 4, 5);
        g.Region_Do_Increase_Ideology(1, 3, 50);
        g.Region_Do_Increase_Stability(2, 20);
        g.Region_Do_TakeAway_WarSuppprt_Range(2, -1, 4, 5);

        Assert.Equal(50, g.Ctrs_Stability[A]);
        Assert.Equal(66, g.Ctrs_Stability[B]);
        Assert.Equal(66, g.Ctrs_WarSupport[B]);
        // Half a share goes to ideology 3 and the former whole is scaled down to the other half.
        Assert.Equal([0.5f, 0, 0, 0.5f, 0], g.Ctrs_Ideology_Procentage[B]);
        Assert.Equal([1f, 0, 0, 0, 0], g.Ctrs_Ideology_Procentage[A]);
        AssertSumsAreARecount(g);
    }

    [Theory]
    [InlineData(new float[] { 0.5f, 0.5f, 0, 0, 0 }, 2, 30f, new float[] { 0.35f, 0.35f, 0.3f, 0, 0 })]
    [InlineData(new float[] { 0, 0, 0, 1, 0 }, 3, 20f, new float[] { 0, 0, 0, 1, 0 })]       // already whole: nothing to scale
    [InlineData(new float[] { 0.2f, 0.8f, 0, 0, 0 }, 0, 100f, new float[] { 1, 0, 0, 0, 0 })]
    [InlineData(new float[] { 0.6f, 0.2f, 0.2f, 0, 0 }, 4, 10f, new float[] { 0.54f, 0.18f, 0.18f, 0, 0.1f })]
    [InlineData(new float[] { 0.2f, 0.2f, 0, 0, 0 }, 1, 30f, new float[] { 0.2f, 0.5f, 0, 0, 0 })]   // below 1: no scaling
    [InlineData(new float[] { 0.5f, 0.5f, 0, 0, 0 }, 5, 30f, new float[] { 0.5f, 0.5f, 0, 0, 0 })]   // no such ideology
    public void Raising_an_ideology_scales_the_others_down_to_a_whole(float[] shares, int ideology, float percent, float[] expected)
    {
        var g = Make();
        // Set before Place, whose recount carries these shares into the country's sums; otherwise
        // the closing recount would not match. The clone keeps changes to the row away from the
        // test's own data.
        g._Data.LandReg_Ideology_Procentage[0] = (float[])shares.Clone();
        Place(g, 0, A);
        Place(g, 1, A);

        // The percentage is added to the chosen share, which stops at 1, and if the total then
        // passes 1 the others shrink in proportion. For 0.5 and 0.5 with 30% on a third, the
        // others share 0.7 and become 0.35 each.
        g.Region_Do_Increase_Ideology(0, ideology, percent);

        var now = g._Data.LandReg_Ideology_Procentage[0];
        for (int j = 0; j < 5; j++) Assert.Equal(expected[j], now[j], 5);
        AssertSumsAreARecount(g);
    }

    [Fact]
    public void A_missing_share_row_is_made_whole_before_it_changes()
    {
        var g = Make();
        Place(g, 0, A);
        // Removed after Place, because the recount reads the row of a controlled region and would
        // fail on null.
        g._Data.LandReg_Ideology_Procentage[0] = null!;

        g.Region_Do_Increase_Ideology(0, 2, 40);

        // The new row starts at zeros, so 0.4 stands alone; the total is below 1 and nothing is
        // scaled.
        Assert.Equal([0, 0, 0.4f, 0, 0], g._Data.LandReg_Ideology_Procentage[0]);
    }

    [Fact]
    public void Any_sequence_of_changes_keeps_the_sums_equal_to_a_recount()
    {
        // Covers owned, occupied and unowned regions, with all three countries controlling
        // something.
        var g = Make(countries: 3, land: 6, seed: 11);
        int[] owners = [A, A, B, 2, -1, B];
        int[] occupants = [-1, B, -1, A, -1, 2];
        for (int r = 0; r < owners.Length; r++) Place(g, r, owners[r], occupants[r], stability: 10 * r, warSupport: 90 - 10 * r);
        // A generator of its own picks the steps, so their order does not depend on how many
        // numbers the game draws from its own.
        var draw = new GameRandom(5);

        for (int step = 0; step < 400; step++)
        {
            int r = draw.Range(0, owners.Length);
            switch (draw.Range(0, 5))
            {
                case 0: g.Region_Do_Increase_Stability(r, draw.Range(0, 40)); break;
                case 1: g.Region_Do_Increase_WarSupport(r, draw.Range(0, 40)); break;
                case 2: g.Region_Do_TakeAway_Stability_Range(r, owners[r], 1, 15); break;
                case 3: g.Region_Do_TakeAway_WarSuppprt_Range(r, owners[r], 1, 15); break;
                default: g.Region_Do_Increase_Ideology(r, draw.Range(0, 5), draw.Range(0, 60)); break;
            }
            Assert.InRange(g.LandReg_Stability[r], 0, 100);
            Assert.InRange(g.LandReg_WarSupport[r], 0, 100);
            // Rows start as a whole, and a raise that scales the others keeps them so at every
            // step.
            Assert.Equal(1f, g._Data.LandReg_Ideology_Procentage[r].Sum(), 3);
        }
        AssertSumsAreARecount(g);
    }
}
