/*
 * Checks the tutorial's starting position twice: first as stored data, set beside the official
 * scenario of the same map and slot, then as the stocks, treaties and divisions of a game started
 * on it. Only the second test builds a TutorialWorld. The region and country numbers matter
 * because the played-through tutorial taps and checks the same ones, such as region 70 for the
 * army.
 */
namespace Sovereign.Game.Tests.Tutorial;

/// <summary>The committed tutorial world (assets/scenarios/tutorial.json, made by tools/ScenarioGen) holds what the
/// tutorial's script relies on.</summary>
public class TutorialScenarioTests
{
    [Fact]
    public void The_tutorial_world_pins_the_Low_Countries_and_keeps_the_countries_of_official_scenario_1()
    {
        var official = TutorialWorld.Official;
        var world = official.Tutorial!.Slot(OfficialScenarioData.Tutorial_Map, OfficialScenarioData.Tutorial_Slot)!;
        var slot1 = official.Slot(OfficialScenarioData.Tutorial_Map, OfficialScenarioData.Tutorial_Slot)!;
        Assert.False(world.Offered);
        Assert.Equal(slot1.Era, world.Era);
        Assert.Empty(world.Organizations);
        Assert.Empty(world.Wars);
        // the countries and their order are those of scenario 1, whose names the menu shows: Austria, Belgium and
        // the Netherlands at places 2, 3 and 4 (their flags 2, 3, 4)
        Assert.Equal(slot1.Countries, world.Countries);
        Assert.Equal([2, 3, 4], world.Countries.Skip(2).Take(3).Select(c => c.Flag));

        int[] Owned(int c) => Enumerable.Range(0, world.Owner.Length).Where(r => world.Owner[r] == c).ToArray();
        // Needs the army flag as well as the owner, so an ArmyOwner entry on a region without an
        // army does not count.
        int[] Armies(int c) => Enumerable.Range(0, world.Owner.Length).Where(r => world.Army[r] && world.ArmyOwner[r] == c).ToArray();
        Assert.Equal([69, 70, 71], Owned(TutorialWorld.Netherlands));
        Assert.Equal([1, 2], Owned(TutorialWorld.Belgium));
        Assert.Equal([70], Armies(TutorialWorld.Netherlands));
        Assert.Equal([1], Armies(TutorialWorld.Belgium));
        Assert.Equal(slot1.Owner.Length, world.Owner.Length);
        // A negative occupant means none; the filter keeps only occupied regions, so an empty
        // result passes and the first one kept fails by number.
        Assert.All(Enumerable.Range(0, world.Owner.Length).Where(r => world.Occupant[r] >= 0), r => Assert.Fail($"region {r} is occupied"));
    }

    [Fact]
    public void A_new_tutorial_game_gives_the_player_the_tutorials_stocks_one_division_and_no_pact_with_Austria()
    {
        using var w = new TutorialWorld();
        var h = w.H;
        var stocks = h._Data.Ctrs_Float_Variables[TutorialWorld.Netherlands];
        Assert.Equal((36897f, 4784f, 3270f), (stocks[GamePlayScr.Stock_Gold], stocks[GamePlayScr.Stock_Provision], stocks[GamePlayScr.Stock_Recruits]));
        var nl = h.Ctrs_Classes[TutorialWorld.Netherlands]!;
        // The play-through expects both treaties by step 68, which proves something only if
        // neither exists at the start.
        Assert.False(nl.Octrs_Has_Alliance[TutorialWorld.Austria] || nl.Octrs_Has_Pact[TutorialWorld.Austria]);
        // Negative entries are empty places, so this counts the filled ones.
        Assert.Equal(1, h.LandReg_Classes[70]!.Divisions_Types.Count(t => t >= 0));
    }
}
