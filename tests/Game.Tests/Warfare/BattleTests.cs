/*
 * Checks who wins a battle and what follows from it: ranks, disbanded armies, move points, the
 * move into the region, its occupation and the removal of a country. The usual path is h.Fight,
 * whose first argument says whether the player or the computer attacks. Some tests call Forecast
 * and then Battle_Do_Start_Battle_neone, in that order, because outside the turn panel the battle
 * is settled from the strengths the forecast recorded. Losses come from a fixed seed instead of a
 * script, so the assertions concern outcomes and not exact bars.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Map;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.Warfare;

public class BattleTests
{
    /// <summary>
    /// The empty script sends the draws to the seeded generator, which keeps each test repeatable
    /// without listing its numbers.
    /// </summary>
    private static GamePlayScr World(int seed = 5)
    {
        var h = BattleWorld.Make();
        h._Random = new GameRandom(new ScriptedRandom([], restSeed: seed));
        return h;
    }

    /// <summary>
    /// The third mark of the tactic line is what grants the 5 percent: "++-" loses with 95 against
    /// 100, while "--+" wins.
    /// </summary>
    [Theory]
    // attacker and defender a0 bars (strengths), tactic line 3, result
    [InlineData(100, 100, "---", "victory")]
    [InlineData(99, 100, "---", "defeat")]
    [InlineData(95, 100, "+++", "victory")]   // 95 ≥ 100 × 0.95
    [InlineData(94, 100, "+++", "defeat")]
    [InlineData(95, 100, "++-", "defeat")]
    [InlineData(95, 100, "--+", "victory")]
    public void The_attacker_wins_with_at_least_the_defender_strength_or_within_5_percent_by_tactic(float a, float d, string line3, string result)
    {
        var h = World().Researched(0, 3, line3);
        h.Army("land", 1, 0, new Div(0, Bar: a, Home: 4));
        h.Army("land", 2, 1, new Div(0, Bar: d));
        h.Forecast();
        // The forecast fills in the sides and strengths but leaves the result open; the next call
        // settles it.
        Assert.Equal(GamePlayScr.Battle_Result_None, h.Battle_BattleResult);
        h.Battle_Do_Start_Battle_neone("player", 1, 2, "land", "land");
        Assert.Equal(result, h.Battle_BattleResult);
    }

    /// <summary>
    /// The defender has 50 + (100 + 30) × 40 / 100 = 102, and 102 × 0.95 = 96.9, so 97 just wins by
    /// tactic. The army goes although both of its divisions are still in their slots.
    /// </summary>
    [Fact]
    public void A_beaten_defender_is_disbanded_whatever_it_has_left()
    {
        var h = World().Researched(0, 3, "+++");
        h.Army("land", 1, 0, new Div(0, Bar: 97));
        var defender = h.Army("land", 2, 1, new Div(0, Bar: 50), new Div(0, 3, Bar: 40));   // 50 + 52
        // Keeps country 1 alive when its last army goes, since a country left with neither armies
        // nor regions is removed.
        h.Ctrs_Regions_DeJure[1] = 2;
        h.Forecast();
        h.Battle_Do_Start_Battle_neone("player", 1, 2, "land", "land");

        Assert.Equal("victory", h.Battle_BattleResult);
        Assert.Equal(2, defender.Divisions_Types.Count(t => t >= 0));   // a narrow win: the defender lost 20..39 % only
        Assert.True(h.Battle_Defender_Army_Disbanded);
        Assert.False(h.LandArmy_isAlive[2]);
        Assert.Equal(0, h.Ctrs_Armies[1]);
        Assert.Equal("0,3", $"{defender.Divisions_Rangs[0]},{defender.Divisions_Rangs[1]}");   // the loser gains no rank
        Assert.True(h.Ctrs_isAlive[1]);   // it still holds regions
    }

    [Fact]
    public void A_defender_that_wins_keeps_its_army_and_gains_ranks_up_to_9()
    {
        var h = World();
        var attacker = h.Army("land", 1, 0, new Div(0, 4, Bar: 50));
        var defender = h.Army("land", 2, 1, new Div(0, 8), new Div(0, 9), new Div(1, 0, Bar: 100));
        h.Fight();

        Assert.Equal("defeat", h.Battle_BattleResult);
        Assert.True(h.LandArmy_isAlive[2]);
        Assert.False(h.Battle_Defender_Army_Disbanded);
        // Each surviving division gains one rank, and 9 is the ceiling: 8 becomes 9, 9 stays, 0
        // becomes 1.
        Assert.Equal("9,9,1", string.Join(",", defender.Divisions_Rangs[..3]));
        Assert.Equal(4, attacker.Divisions_Rangs[0]);
    }

    [Fact]
    public void A_winner_raises_the_ranks_of_the_divisions_that_took_part()
    {
        var h = World().AttackPanel(true, 0, 2);
        var attacker = h.Army("land", 1, 0, new Div(2, 9), new Div(2, 3), new Div(2, 5));
        h.Forecast();
        h.Battle_Do_Start_Battle_neone("player", 1, 2, "land", "land");

        Assert.Equal("victory", h.Battle_BattleResult);
        // Slots 0 and 2 were selected: the first is already at 9, the last goes from 5 to 6, and
        // the unselected slot 1 keeps its 3.
        Assert.Equal("9,3,6", string.Join(",", attacker.Divisions_Rangs[..3]));
    }

    [Fact]
    public void A_garrison_gains_no_rank_and_is_never_disbanded_as_an_army()
    {
        var h = World();
        var region = h.Garrison(2, (2, 100), (2, 100));
        h.Army("land", 1, 0, new Div(0, Bar: 40));
        h.Fight();

        Assert.Equal("defeat", h.Battle_BattleResult);
        // Divisions of an army would stand at 1 after such a win; those of a garrison stay at 0.
        Assert.Equal("0,0", $"{region.Garrison_Rangs[0]},{region.Garrison_Rangs[1]}");
        Assert.False(h.Battle_Defender_Army_Disbanded);
        Assert.Equal(2, region.Garrison_Types.Count(t => t >= 0));
    }

    /// <summary>
    /// The winner is decided by strength, and the bunker's 28 percent still leaves 144 against an
    /// empty region. Both divisions are destroyed all the same, so a victory does not imply that an
    /// attacking army is left.
    /// </summary>
    [Fact]
    public void An_attacker_can_win_and_still_be_disbanded()
    {
        var h = World();
        h.LandReg_Classes[2]!.HasBunker = true;   // two class-1 divisions die on the bunker
        h.Army("land", 1, 0, new Div(0), new Div(0));
        h.Ctrs_Regions_DeJure[0] = 2;
        h.Fight();

        Assert.Equal("victory", h.Battle_BattleResult);
        Assert.True(h.Battle_Attacker_Army_Disbanded);
        Assert.False(h.LandArmy_isAlive[1]);
        Assert.Equal(0, h.Ctrs_Armies[0]);
    }

    [Theory]
    [InlineData("player", 1)]
    [InlineData("ai", 0)]
    public void A_beaten_attacker_loses_a_move_point_and_the_computer_one_more(string who, int pointsLeft)
    {
        var h = World();
        // Survival depends on the seed: the weaker side draws a loss of 60..99, and from 82 on a
        // bar of 50 falls to 9 or less, which would remove the division and disband the army.
        h.Army("land", 1, 0, new Div(0, Bar: 50));
        h.Army("land", 2, 1, new Div(1));
        var badge = new GameObject("move points");
        // The badges are indexed by region, so the one in slot 1 belongs to the attacker's region.
        h.LRegs_ArmyMvp = [null, badge, null, null, null, null];
        h.Fight(who);

        Assert.Equal("defeat", h.Battle_BattleResult);
        Assert.False(badge.ActiveSelf);
        Assert.Equal(pointsLeft, h.LandArmy_MovePoints[1]);
        Assert.True(h.LandArmy_isAlive[1]);
    }

    /// <summary>
    /// The army of region 1 becomes the army of region 2: the divisions keep their slots, the
    /// country still counts one army, and one move point is left.
    /// </summary>
    [Fact]
    public void The_computer_moves_its_winner_in_and_occupies_the_enemy_region()
    {
        var h = World();
        var divisions = h.Army("land", 1, 0, new Div(2), new Div(1));
        h.Army("land", 2, 1, new Div(0, Bar: 20));
        h.Fight("ai");

        Assert.Equal("victory", h.Battle_BattleResult);
        Assert.False(h.LandArmy_isAlive[1]);
        Assert.True(h.LandArmy_isAlive[2]);
        Assert.Equal(0, h.LandArmy_Owner_Currenting[2]);
        Assert.Equal(1, h.LandArmy_MovePoints[2]);
        Assert.Equal("2,1", string.Join(",", h.LandReg_Classes[2]!.Divisions_Types[..2]));
        Assert.Equal(0, h.LandReg_Occupant_Current[2]);
        Assert.Equal(1, h.Ctrs_Armies[0]);
        Recount.Check(h, neighbours: false);
    }

    /// <summary>
    /// For the player the battle neither moves the winner nor occupies the region, even though it
    /// is now undefended.
    /// </summary>
    [Fact]
    public void The_player_winner_stays_where_it_is()
    {
        var h = World();
        h.Army("land", 1, 0, new Div(2));
        h.Fight("player");

        Assert.Equal("victory", h.Battle_BattleResult);
        Assert.True(h.LandArmy_isAlive[1]);
        Assert.False(h.LandArmy_isAlive[2]);
        Assert.Equal(-1, h.LandReg_Occupant_Current[2]);
    }

    [Fact]
    public void A_war_fought_for_an_ally_lets_the_ally_occupy()
    {
        var h = World().War(1, 2);
        var attacker = h.Ctrs_Classes[0]!;
        attacker.Octrs_MyWarReason_ID[1] = 1;
        // Names country 2 as the ally. It becomes the occupant while the army that moved in still
        // belongs to country 0.
        attacker.Octrs_MyWarReason_Int_0[1] = 2;
        h.Army("land", 1, 0, new Div(2));
        h.Fight("ai");

        Assert.Equal(2, h.LandReg_Occupant_Current[2]);
        Assert.Equal(0, h.LandArmy_Owner_Currenting[2]);
        Recount.Check(h, neighbours: false);

        // an ally that is not at war with the defender does not
        var g = World();
        g.Ctrs_Classes[0]!.Octrs_MyWarReason_ID[1] = 1;
        g.Ctrs_Classes[0]!.Octrs_MyWarReason_Int_0[1] = 2;
        g.Army("land", 1, 0, new Div(2));
        g.Fight("ai");
        Assert.Equal(0, g.LandReg_Occupant_Current[2]);
    }

    [Fact]
    public void The_computer_frees_a_region_of_a_friend_that_its_enemy_occupies()
    {
        var h = World().Occupied(1, 4);
        Recount.Apply(h);
        h.Army("land", 5, 0, new Div(2));   // country 0 stands in country 2's region 5
        h.Garrison(4, (2, 100));            // an occupied region's garrison does not fight
        h.Fight("ai", 5, 4);

        Assert.Equal("victory", h.Battle_BattleResult);
        Assert.Equal(0, h.Battle_Defender_Types_All_Hundred_Amt);
        // Region 4 belongs to country 2, with which the attacker is not at war, so the occupation
        // is lifted and control returns to the owner instead of passing to country 0.
        Assert.Equal(-1, h.LandReg_Occupant_Current[4]);
        Assert.Equal(2, h.LandReg_Controller_ID[4]);
        Assert.True(h.LandArmy_isAlive[4]);
        Recount.Check(h, neighbours: false);
    }

    [Fact]
    public void The_computer_frees_its_own_region_from_the_enemy()
    {
        var h = World().Occupied(1, 1);
        Recount.Apply(h);
        h.Army("land", 0, 0, new Div(2));
        h.Fight("ai", 0, 1);

        Assert.True(h.Battle_Region_Defender_Controlled_ByEnemy);
        // Ownership and control are separate: region 1 is country 0's own but is held by country
        // 1, and winning it back clears the occupant.
        Assert.False(h.Battle_Region_Defender_Owned_ByEnemy);
        Assert.Equal(-1, h.LandReg_Occupant_Current[1]);
        Assert.Equal(0, h.LandReg_Controller_ID[1]);
        Recount.Check(h, neighbours: false);
    }

    [Fact]
    public void While_the_turn_panel_is_shown_a_battle_sets_up_its_sides_afresh()
    {
        static GamePlayScr Setup()
        {
            var g = World();
            g.Army("land", 1, 0, new Div(0, Bar: 60));
            g.Army("land", 2, 1, new Div(0));
            g.Forecast();                                   // the record says 60 against 100
            g.LandReg_Classes[1]!.Divisions_Bars[0] = 100;  // then the attacker is made whole
            return g;
        }

        var stale = Setup();
        stale.Battle_Do_Start_Battle_neone("player", 1, 2, "land", "land");
        // The recorded 60 against 100 decides, although the division's bar has been 100 since.
        Assert.Equal("defeat", stale.Battle_BattleResult);

        var h = Setup().TurnPanel(true);
        h.Battle_Do_Start_Battle_neone("ai", 1, 2, "land", "land");
        // With the panel shown the strengths are worked out again, and 100 against 100 is a win
        // for the attacker.
        Assert.Equal(100, h.Battle_Attacker_Types_All_Hundred_Amt);
        Assert.Equal("victory", h.Battle_BattleResult);
    }

    [Fact]
    public void Disbanding_the_last_army_of_a_country_with_nothing_else_removes_it()
    {
        // Takes both regions from country 2, so the fleet in sea 1 is the last thing it has.
        var h = World().Own(-1, 4, 5);
        Recount.Apply(h);
        h.Army("sea", 0, 0, new Div(2));
        h.Army("sea", 1, 2, new Div(0));
        h.Fight("player", 0, 1, "sea", "sea");

        Assert.True(h.Battle_Defender_Army_Disbanded);
        Assert.False(h.Ctrs_isAlive[2]);
        Assert.True(h.Ctrs_isAlive[0]);
    }

    [Fact]
    public void Any_other_battle_action_does_nothing()
    {
        var h = World();
        h.Army("land", 1, 0, new Div(2));
        h.Battle_Do_Action_neone("troops", 1, 2, "land", "land");
        // An unknown action leaves the record as it was, with no attacker region and no strength.
        Assert.Equal(-1, h.Battle_Region_Attacker_ID);
        Assert.Equal(0, h.Battle_Attacker_Types_All_Hundred_Amt);
    }
}
