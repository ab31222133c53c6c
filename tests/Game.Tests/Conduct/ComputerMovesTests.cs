using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Conduct;

// At war between countries 0 and 1 the routes from the enemy give regions 0 to 3 the distances 4, 3, 2, 1 and sea 0
// (on the coast of regions 3 and 4) the distance 1.
public class ComputerMovesTests
{
    private static GamePlayScr AtWar(int a = 0, int b = 1)
    {
        var h = ConductWorld.Make().War(a, b);
        h.Scene_Difficulty_ID = 2;
        return h;
    }

    private static bool Step(GamePlayScr h, int r, string kind = "land", string action = "move", int commander = 0)
    {
        bool mark = true;
        h.Region_AI_Do_Move_Swap_Attack_Army_neone(r, kind, action, commander, ref mark);
        return mark;
    }

    private static int ArmyAt(GamePlayScr h, int r) => h.LandArmy_isAlive[r] ? h.LandArmy_Owner_Currenting[r] : -1;

    private static GamePlayScr Garrison(GamePlayScr h, int r, int count)
    {
        for (int i = 0; i < count; i++)
        {
            h.LandReg_Classes[r]!.Garrison_Types[i] = 0;
            h.LandReg_Classes[r]!.Garrison_Bars[i] = 100;
        }
        return h;
    }

    [Theory]
    // war with country 2 and passage through country 1: region 3 lies 3 steps from the enemy, country 1's region 4
    // two, and the army may not take on troops there; difficulty 2 leaves a quota of 13
    [InlineData(8, 5000, false, 4, 8)]
    [InlineData(3, 5000, false, 4, 10)]
    [InlineData(3, 440, false, 3, 3)]
    [InlineData(3, 440, true, 4, 3)]
    public void Toward_the_enemy_a_step_where_no_troops_can_be_taken_on_needs_more_than_seven_divisions(
        int divisions, float gold, bool unownedHere, int at, int divisionsAfter)
    {
        var h = AtWar(0, 2).Pass(0, 1).Stocks(0, gold, 5000).Army(0, 3, ConductWorld.Ten(0, divisions));
        if (unownedHere) h.LandReg_Owner_Currenting[3] = h.LandReg_Controller_ID[3] = -1;
        h.RegionsRoute_Do_Build_From_Enemy(0);
        string before = h.Snapshot(3);

        bool mark = Step(h, 3);

        Assert.Equal(0, ArmyAt(h, at));
        Assert.Equal(divisionsAfter, h.Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(at, "land"));
        Assert.Equal(at == 3, mark);
        // a top-up that did not make the army strong enough leaves no trace
        if (at == 3) Assert.Equal(before, h.Snapshot(3));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 4)]
    public void Toward_home_an_army_abroad_steps_only_where_it_may_take_on_troops(bool allied, int at)
    {
        // at peace with passage through country 1: its region 4 lies next to home, 5 two steps away
        var h = ConductWorld.Make().Pass(0, 1).Army(0, 5, 0, 0, 0);
        if (allied) h.Ctrs_Classes[0]!.Octrs_Has_Alliance[1] = h.Ctrs_Classes[1]!.Octrs_Has_Alliance[0] = true;
        h.RegionsRoute_Do_Build_From_Home(0);

        Step(h, 5);

        Assert.Equal(0, ArmyAt(h, at));
    }

    [Theory]
    // own army in region 3; the target in region 4 is an enemy army or an enemy region held by its garrison
    [InlineData(10, 1, 0, false, true)]
    [InlineData(1, 10, 0, false, false)]
    // beside another army of its own it attacks an army whatever the estimate, never a region
    [InlineData(1, 10, 0, true, true)]
    [InlineData(1, 0, 10, true, false)]
    public void A_land_army_attacks_when_the_estimate_wins_or_another_own_army_stands_by(
        int own, int enemyArmy, int garrison, bool neighbour, bool attacks)
    {
        var h = AtWar().Stocks(0, 0, 0).Army(0, 3, ConductWorld.Ten(0, own));
        if (enemyArmy > 0) h.Army(1, 4, ConductWorld.Ten(0, enemyArmy));
        Garrison(h, 4, garrison);
        if (neighbour) h.Army(0, 2, 0);
        h.RegionsRoute_Do_Build_From_Enemy(0);
        string before = h.Snapshot(3);

        bool mark = Step(h, 3);

        Assert.Equal(!attacks, mark);
        Assert.Equal(attacks, h.Battle_BattleResult != GamePlayScr.Battle_Result_None);
        if (!attacks) Assert.Equal(before, h.Snapshot(3));
    }

    [Fact]
    public void A_fleet_next_to_the_enemy_attacks_without_weighing_the_odds()
    {
        var h = AtWar().Fleet(0, 0, 0);
        Garrison(h, 4, 10);
        h.RegionsRoute_Do_Build_From_Enemy(0);

        bool mark = Step(h, 0, "sea");

        Assert.False(mark);
        Assert.NotEqual(GamePlayScr.Battle_Result_None, h.Battle_BattleResult);
        Assert.Equal(4, h.Battle_Region_Defender_ID);
    }

    [Theory]
    [InlineData(0, false, false, true)]
    [InlineData(2, false, false, true)]
    [InlineData(2, true, false, false)]
    [InlineData(2, false, true, false)]
    public void A_swap_takes_a_weaker_partner_nearer_the_front_never_a_player_s_nor_an_enemy_s(int partner, bool player, bool atWar, bool swaps)
    {
        var h = AtWar().Army(0, 1, ConductWorld.Ten(0, 10)).Army(partner, 2, 0);
        if (player) h.Player(partner);
        if (atWar) h.War(0, partner);
        h.RegionsRoute_Do_Build_From_Enemy(0);

        bool mark = Step(h, 1, action: "swap");

        Assert.Equal(swaps ? partner : 0, ArmyAt(h, 1));
        Assert.Equal(swaps ? 1 : 10, h.Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(1, "land"));
        Assert.Equal(!swaps, mark);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_weaker_army_swaps_forward_only_when_the_routes_are_not_from_the_enemy(bool fromEnemy, bool swaps)
    {
        var h = AtWar().Stocks(0, 0, 0).Army(0, 1, 0).Army(0, 2, ConductWorld.Ten(0, 10));
        if (fromEnemy) h.RegionsRoute_Do_Build_From_Enemy(0);
        else
        {
            h.RegionsRoute_Do_Build_From_Enemy(0);
            h.Scene_Route_WhatWasBuiltFor = "fromspecial";
        }

        Step(h, 1, action: "swap");

        Assert.Equal(swaps ? 10 : 1, h.Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(1, "land"));
    }

    [Fact]
    public void An_army_swapped_into_a_marked_region_does_not_act_again()
    {
        var h = AtWar().Army(0, 1, ConductWorld.Ten(0, 10)).Army(0, 2, 0);
        h.RegionsRoute_Do_Build_From_Enemy(0);

        Step(h, 1, action: "swap");
        Step(h, 2);

        Assert.Equal(10, h.Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(2, "land"));
        Assert.False(h.LandArmy_isAlive[3]);
    }

    [Theory]
    // at war: mode 0 never, mode 1 one step from anywhere, mode 2 only next to the enemy (region 3)
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 0, 0)]
    [InlineData(2, 2, 2)]
    [InlineData(2, 3, 4)]
    [InlineData(1, 3, 4)]
    public void The_driver_moves_armies_by_their_mode(int mode, int from, int to)
    {
        var h = AtWar().Army(0, from, ConductWorld.Ten(0, 5));
        h.LandArmy_AIMode[from] = mode;

        h.Country_Do_Move_Army(0);

        Assert.Equal(0, ArmyAt(h, to));
        Assert.Equal(1, h.Ctrs_Armies[0]);
    }

    [Theory]
    // at peace with passage through country 1: region 4 lies next to home, and region 3 is the free home region beside it
    [InlineData(false, 3)]
    [InlineData(true, 4)]
    public void At_peace_the_driver_regroups_an_army_abroad_into_a_free_region_at_home(bool homeTaken, int at)
    {
        var h = ConductWorld.Make().Pass(0, 1).Army(0, 4, 0);
        if (homeTaken)
        {
            h.Army(0, 3, 0);
            h.LandArmy_AIMode[3] = 0;
        }

        h.Country_Do_Move_Army(0);

        Assert.Equal(0, ArmyAt(h, at));
        Assert.Equal(GamePlayScr.Route_BuiltFor_Home, h.Scene_Route_WhatWasBuiltFor);
    }
}
