/*
 * Covers Country_Do_Use_Aviation, which flies an army from an airfield against a target a few
 * steps away. Airfield prepares the war, its age, the airfield and its army; a test then adds a
 * defender or changes one condition, makes the call once and mostly lets Flew read the outcome.
 */
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Conduct;

// Country 0 at war with country 1 (regions 4 and 5) since the last turn; an airfield of country 0 with a strong army
// on it; by land region x lies |x - a| steps from an airfield in region a.
public class ComputerAviationTests
{
    private static GamePlayScr Airfield(int a, int era = Sovereign.Game.Eras.Modern, int warAge = 1)
    {
        var h = ConductWorld.Make(era).War(0, 1).Upgrades(a, "a--").Army(0, a, ConductWorld.Ten(0, 10));
        // The war is dated back from the present turn on both sides, so a warAge of 0 means it
        // began this turn.
        h.Ctrs_Classes[0]!.Octrs_WarPeace_ChangedTurn_ID[1] = h.Ctrs_Classes[1]!.Octrs_WarPeace_ChangedTurn_ID[0] = h.Scene_Turn_ID - warAge;
        return h;
    }

    /// <summary>
    /// The owner has to be checked too: an enemy army that held x would also be alive there.
    /// </summary>
    private static bool Flew(GamePlayScr h, int a, int x) => !h.LandArmy_isAlive[a] && h.LandArmy_isAlive[x] && h.LandArmy_Owner_Currenting[x] == 0;

    /// <summary>
    /// The distances 3, 4 and 2 fly; 5 (from 0 to 5) is too far and 1 (from 3 to 4) too near.
    /// </summary>
    [Theory]
    [InlineData(1, 4, true)]
    [InlineData(0, 4, true)]
    [InlineData(3, 5, true)]
    [InlineData(0, 5, false)]
    [InlineData(3, 4, false)]
    public void An_airfield_sends_its_army_against_an_enemy_two_to_four_steps_away(int a, int x, bool flies)
    {
        var h = Airfield(a).Army(1, x, 0);
        h.Country_Do_Use_Aviation(0);
        Assert.Equal(flies, Flew(h, a, x));
    }

    /// <summary>
    /// The accepted ages move with the difficulty: on 0 ages 1 and 2 give targets but 3 does not,
    /// on 1 ages 5 and 6 do but 4 does not.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(2, 0, true)]
    [InlineData(3, 0, false)]
    [InlineData(4, 1, false)]
    [InlineData(5, 1, true)]
    [InlineData(6, 1, true)]
    [InlineData(5, 0, false)]
    [InlineData(6, 2, false)]
    [InlineData(0, 0, false)]
    public void Only_a_fresh_war_gives_targets(int warAge, int difficulty, bool flies)
    {
        var h = Airfield(1, warAge: warAge).Army(1, 4, 0);
        h.Scene_Difficulty_ID = difficulty;
        h.Country_Do_Use_Aviation(0);
        Assert.Equal(flies, Flew(h, 1, 4));
    }

    [Theory]
    [InlineData(Sovereign.Game.Eras.WW2, true)]
    [InlineData(Sovereign.Game.Eras.WW1, false)]
    [InlineData(Sovereign.Game.Eras.Year1800, false)]
    public void Aviation_flies_only_in_the_two_modern_eras(int era, bool flies)
    {
        var h = Airfield(1, era).Army(1, 4, 0);
        // Set by hand for each era, so a missing flag cannot be what keeps the army on the ground.
        h.LandReg_Classes[1]!.HasAviation = true;
        h.Country_Do_Use_Aviation(0);
        Assert.Equal(flies, Flew(h, 1, 4));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_airfield_the_country_does_not_control_sends_nothing(bool occupied)
    {
        var h = Airfield(1).Army(1, 4, 0);
        if (occupied) h.Occupied(2, 1);
        else
        {
            // The region passes to an ally, on whose land the army may stand; that is not enough
            // to use the airfield.
            h.Own(2, 1);
            h.Ctrs_Classes[0]!.Octrs_Has_Alliance[2] = h.Ctrs_Classes[2]!.Octrs_Has_Alliance[0] = true;
        }

        h.Country_Do_Use_Aviation(0);

        Assert.False(Flew(h, 1, 4));
    }

    [Fact]
    public void Without_an_enemy_army_in_reach_the_army_flies_into_an_enemy_region()
    {
        var h = Airfield(1);
        h.Country_Do_Use_Aviation(0);

        Assert.True(Flew(h, 1, 4));
        Assert.Equal(0, h.LandReg_Occupant_Current[4]);
    }

    [Fact]
    public void A_top_up_that_does_not_win_leaves_the_airfield_as_it_was()
    {
        // from region 0 only region 4 is in reach, and its army is too strong even after the top-up
        var h = ConductWorld.Make().War(0, 1).Upgrades(0, "a--").Army(0, 0, 0).Army(1, 4, ConductWorld.Ten(0, 10)).Stocks(0, 440, 5000);
        h.Ctrs_Classes[0]!.Octrs_WarPeace_ChangedTurn_ID[1] = h.Scene_Turn_ID - 1;
        string before = h.Snapshot(0);

        h.Country_Do_Use_Aviation(0);

        Assert.Equal(before, h.Snapshot(0));
        Assert.Equal(GamePlayScr.Battle_Result_None, h.Battle_BattleResult);
    }
}
