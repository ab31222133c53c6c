/*
 * Starts a new game as the United States and puts Mexico's computer player on its non-manual paths
 * of the scenario's age, one after another, taking a step on each. After each step the count of
 * American regions and of living countries must equal the count at the start. The game is not
 * reset between paths, so their effects add up.
 */
namespace Sovereign.Game.Tests.Journeys;

/// <summary>The computer's paths in a new game of the American 2026 scenario, as the menu starts it.</summary>
[Trait("Length", "long")]   // a journey
public class ModernPathsJourneyTests
{
    [Fact]
    public void No_path_of_Mexico_takes_American_states_away_on_the_first_turn_of_a_new_game()
    {
        using var w = new JourneyWorld();
        var h = w.NewGame(2, 0, "United States");
        int us = w.Journey.Country("United States"), mexico = w.Journey.Country("Mexico");
        int identity = h.Ctrs_ID_Of_Identity[mexico];
        Assert.True(identity >= 0, "Mexico has no identity");
        int Held() => Enumerable.Range(0, h.Scene_NumberOf_Regions_Land).Count(r => h.LandReg_Owner_Currenting[r] == us);
        int before = Held(), alive = h.Scene_NumberOf_Countries_Alive, tried = 0;

        var idn = h.IdnCtrs_Class.IdnCtrs_Classes[identity];
        for (int p = 0; p < idn.Paths.Length; p++)
        {
            var path = idn.Paths[p];
            if (path.PathIsManual || !path.AvaliableAges[h.Scene_Age_ID]) continue;
            tried++;
            // Path, step, selection turn and step maximum are set together, so that the pass below
            // starts path p from its step 0.
            h.Ctrs_ID_Of_Path[mexico] = p;
            h.Ctrs_ID_Of_Step[mexico] = 0;
            h.Ctrs_ID_Of_StepSelected_Turn_ID[mexico] = h.Scene_Turn_ID;
            h.Ctrs_ID_Of_IdentityPathStepMax[mexico] = idn.Paths_Steps_Max[p];
            h.Country_AI_Do_Pass_Step(mexico);
            Assert.True((Held(), h.Scene_NumberOf_Countries_Alive) == (before, alive),
                $"Mexico's path {p} left the United States {Held()} of {before} regions and {h.Scene_NumberOf_Countries_Alive - alive} new countries");
        }
        // Without this the test would pass even if the filter above skipped every path.
        Assert.True(tried >= 2, $"Mexico has {tried} paths of modern times");
    }
}
