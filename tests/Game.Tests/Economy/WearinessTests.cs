/*
 * Checks the turn's weariness by the spread of its random results. Outcomes runs
 * Country_Do_Set_TiredOfs once per seed from the same inputs and gathers the distinct end values,
 * and AssertRange requires them to fill the expected interval without a gap. The two theories
 * supply rows of war and tax inputs, while the last test compares the random stream itself.
 */
using Sovereign.Engine;
using static Sovereign.Game.Tests.Economy.EconomyWorld;

namespace Sovereign.Game.Tests.Economy;

public class WearinessTests
{
    private const int A = 0;
    /// <summary>
    /// Must be large enough for every value of the widest row to turn up: 64 to 94 has 31 values,
    /// and one that is never drawn fails the count in AssertRange.
    /// </summary>
    private const int Seeds = 400;

    /// <summary>Runs the turn's weariness from the same start under many seeds and collects what each ended at.</summary>
    private static (HashSet<int> War, HashSet<int> Taxes) Outcomes(Action<GamePlayScr, Country> setUp)
    {
        var g = Make(countries: 1, land: 1, sea: 0);
        var war = new HashSet<int>();
        var taxes = new HashSet<int>();
        for (int seed = 0; seed < Seeds; seed++)
        {
            var a = g.Ctrs_Classes[A]!;
            // The world is shared by all seeds and the step overwrites the weariness, so the
            // inputs are set again each time; otherwise the changes would add up from seed to
            // seed.
            setUp(g, a);
            g._Random = new GameRandom(seed);
            g.Country_Do_Set_TiredOfs(A);
            war.Add(a.Ctr_TiredOf_War);
            taxes.Add(a.Ctr_TiredOf_taxes);
        }
        return (war, taxes);
    }

    private static void AssertRange(HashSet<int> outcomes, int from, int to)
    {
        Assert.Equal(from, outcomes.Min());
        Assert.Equal(to, outcomes.Max());
        // With both ends fixed, the number of distinct values rules out holes: 13 to 24 needs 12
        // of them. A row such as 9 to 9 demands the same result under every seed.
        Assert.Equal(to - from + 1, outcomes.Count);
    }

    /// <summary>
    /// The first row ends at 30 - 17 = 13 to 30 - 6 = 24. Neighbouring rows bracket a limit: at
    /// turn 2, weariness 8 still rises and 9 stays.
    /// </summary>
    [Theory]
    //          enemies turns weariness  ends from .. to
    [InlineData(0, 7, 30, 13, 24)]          // peace: minus 6 to 17
    [InlineData(0, 7, 4, 0, 0)]             // never below 0
    [InlineData(0, 7, 100, 83, 90)]         // held at 90 once it changes
    [InlineData(1, 2, 8, 14, 17)]
    [InlineData(1, 2, 9, 9, 9)]
    [InlineData(1, 5, 19, 31, 32)]
    [InlineData(1, 5, 20, 20, 20)]
    [InlineData(1, 6, 10, 10, 10)]          // turn 6 of a war: no row
    [InlineData(1, 8, 25, 38, 44)]
    [InlineData(1, 12, 31, 43, 48)]
    [InlineData(2, 16, 39, 53, 62)]
    [InlineData(1, 25, 59, 77, 88)]
    [InlineData(1, 25, 60, 60, 60)]
    [InlineData(1, 25, 100, 100, 100)]      // no change: an event's 100 stands
    public void War_weariness_follows_the_table(int enemies, int turns, int weariness, int from, int to)
    {
        var (war, _) = Outcomes((g, a) =>
        {
            g.Ctrs_Enemies[A] = enemies;
            g.Ctrs_TurnsIn_WarPeace[A] = turns;
            a.Ctr_TiredOf_War = weariness;
        });
        AssertRange(war, from, to);
    }

    [Theory]
    //          law difficulty turns since  weariness  ends from .. to
    [InlineData('0', 0, 9, 50, 25, 37)]          // law 0: minus 13 to 25, every turn
    [InlineData('0', 2, 1, 10, 0, 0)]
    [InlineData('1', 1, 9, 50, 37, 44)]          // law 1: minus 6 to 13
    [InlineData('3', 0, 1, 32, 47, 53)]
    [InlineData('3', 0, 1, 33, 33, 33)]
    [InlineData('3', 1, 2, 65, 87, 97)]
    [InlineData('3', 0, 3, 60, 93, 99)]
    [InlineData('3', 0, 4, 20, 20, 20)]          // kept four turns: nothing more
    [InlineData('3', 2, 1, 32, 54, 64)]
    [InlineData('3', 2, 2, 30, 74, 95)]
    [InlineData('3', 2, 3, 98, 100, 100)]        // held at 100
    [InlineData('2', 0, 1, 19, 26, 32)]
    [InlineData('2', 0, 3, 59, 71, 83)]
    [InlineData('2', 0, 4, 59, 71, 83)]          // the same row at turns 3 and 4
    [InlineData('2', 1, 5, 79, 94, 100)]
    [InlineData('2', 0, 6, 50, 72, 85)]
    [InlineData('2', 0, 6, 95, 95, 95)]
    [InlineData('2', 0, 7, 10, 10, 10)]
    [InlineData('2', 2, 2, 39, 59, 76)]
    [InlineData('2', 2, 4, 10, 35, 59)]
    [InlineData('2', 2, 6, 20, 64, 94)]
    [InlineData('2', 2, 0, 20, 20, 20)]
    [InlineData('3', 3, 1, 20, 20, 20)]          // a difficulty without a table
    [InlineData('4', 0, 1, 20, 20, 20)]          // a law above 3
    public void Tax_weariness_follows_the_law_and_the_difficulty(char law, int difficulty, int turnsSince, int weariness, int from, int to)
    {
        var (_, taxes) = Outcomes((g, a) =>
        {
            g.Ctrs_Is_Law_Taxes = law.ToString();
            g.Scene_Difficulty_ID = difficulty;
            g.Scene_Turn_ID = 40;
            // The turn of the change is counted back from turn 40, so 9 turns since gives 31.
            a.Ctr_TurnOf_Taxes_Change = 40 - turnsSince;
            a.Ctr_TiredOf_taxes = weariness;
        });
        AssertRange(taxes, from, to);
    }

    [Fact]
    public void A_turn_without_a_table_row_draws_nothing()
    {
        var g = Make(countries: 1, land: 1, sea: 0, seed: 3);
        var a = g.Ctrs_Classes[A]!;
        g.Ctrs_Enemies[A] = 1;
        g.Ctrs_TurnsIn_WarPeace[A] = 6;
        g.Ctrs_Is_Law_Taxes = "3";
        g.Scene_Turn_ID = 10;
        a.Ctr_TurnOf_Taxes_Change = 2;

        g.Country_Do_Set_TiredOfs(A);

        // Equal first draws from seed 3 show that the step left the generator unadvanced, which an
        // unchanged weariness alone would not prove.
        Assert.Equal(new GameRandom(3).Range(0, 1000), g._Random.Range(0, 1000));
    }
}
