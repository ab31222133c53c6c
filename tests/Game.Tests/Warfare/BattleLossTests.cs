/*
 * Checks what a battle costs both sides: bars, morale, war support and removed divisions. Each
 * test builds a world, places its troops, replaces the random source and calls h.Fight(), then
 * reads the region slots and the Battle_ counters or the ranges that were asked for. A script of
 * numbers is used up in the order of the draws: slot by slot the attacker's loss, morale and war
 * support, then the defender's loss and morale, with some draws left out by case. A change to that
 * order shifts the later numbers onto the wrong draw. h.Fight() without an argument leaves a
 * winning attacker in region 1, so its slots can still be read there.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.Warfare;

public class BattleLossTests
{
    private static Div[] Many(int n, Div d) => Enumerable.Repeat(d, n).ToArray();

    /// <summary>
    /// The loss is truncated before it is taken off: 12 × 30 / 100 gives 3 and leaves 9, below the
    /// limit of 10, so the slot becomes type -1 with bar 0. For 15 it gives 4 and leaves 11, not
    /// 10.5.
    /// </summary>
    [Fact]
    public void A_division_whose_bar_falls_to_9_is_removed_and_one_at_11_stays()
    {
        // the attacker is stronger (tactic level 0: losses 30..44) against ten defenders, so a loss stays as drawn
        var h = BattleWorld.Make().Researched(0, 3, "+--");
        // The a2 at rank 9 (200 + 9 × 20 = 380) outweighs the defender's 10 × 10 = 100 alone, so
        // the two low bars can sit at the limit without deciding the battle.
        h.Army("land", 1, 0, new Div(0, Bar: 12), new Div(0, Bar: 15), new Div(2, 9));
        h.Army("land", 2, 1, Many(10, new Div(0, Bar: 10)));
        var draws = new List<int>();
        for (int i = 0; i < 10; i++)
        {
            if (i < 3) draws.AddRange([30, 10, 8]);   // loss, morale, war support of the attacking division
            draws.Add(8);                            // morale of the defending division (its loss is 100)
        }
        var random = h.Script(draws.ToArray());
        h.Fight();

        var a = h.LandReg_Classes[1]!;
        Assert.Equal((-1, 0f), (a.Divisions_Types[0], a.Divisions_Bars[0]));
        Assert.Equal((0, 11f), (a.Divisions_Types[1], a.Divisions_Bars[1]));
        Assert.Equal((2, 70f), (a.Divisions_Types[2], a.Divisions_Bars[2]));
        Assert.Equal(1, h.Battle_Attacker_Type_All_UnitsInArmy_Lost_Amt);
        Assert.Equal(10, h.Battle_Defender_Type_All_UnitsInArmy_Lost_Amt);
        // Nothing left over and no wrong results mean that the empty attacker slots 3 to 9 took no
        // draw, nor did the losses of the beaten defender.
        Assert.Equal(0, random.Left);
    }

    /// <summary>
    /// Each defending division short of ten takes 10 percentage points off the drawn loss, up to
    /// 90: four defenders give a cut of 60, so 30 − 18 = 12. The cap shows in the last row, where
    /// an empty defender still costs 3, the same as a single division.
    /// </summary>
    [Theory]
    [InlineData(4, 12)]    // 30 − 30 × 60 / 100
    [InlineData(10, 30)]
    [InlineData(1, 3)]
    [InlineData(0, 3)]     // an empty defender: 30 − 30 × 90 / 100
    public void A_stronger_attacker_loses_less_against_fewer_defending_divisions(int defenders, int loss)
    {
        var h = BattleWorld.Make().Researched(0, 3, "+--");
        h.Army("land", 1, 0, new Div(2, 9));
        if (defenders > 0) h.Army("land", 2, 1, Many(defenders, new Div(0, Bar: 10)));
        var draws = new List<int> { 30, 10, 8 };
        // A beaten defender's loss is not drawn, so each of its divisions needs one number, for
        // morale.
        draws.AddRange(Enumerable.Repeat(8, defenders));
        h.Script(draws.ToArray());
        h.Fight();

        Assert.Equal(100f - loss, h.LandReg_Classes[1]!.Divisions_Bars[0]);
    }

    [Fact]
    public void Draws_go_slot_by_slot_attacker_loss_morale_war_support_then_defender_loss_morale()
    {
        var h = BattleWorld.Make();
        // the second attacking division comes from region 4, which belongs to country 2: no war-support draw
        h.Army("land", 1, 0, new Div(0, Morale: 50), new Div(0, Morale: 50, Home: 4));
        h.Army("land", 2, 1, new Div(2, Morale: 50), new Div(2, Morale: 50));
        // Slot 0 uses 70, 20, 5 for the attacker and 30, 25 for the defender; slot 1 uses 80, 12
        // and then 21, 29. The attacker is weaker (200 against 400), so its losses stay as drawn
        // even against two defenders: 100 − 70 = 30.
        var random = h.Script(70, 20, 5, 30, 25, 80, 12, 21, 29);
        h.Fight();

        Assert.Equal([(60, 99), (12, 34), (5, 9), (20, 39), (20, 29), (60, 99), (12, 34), (20, 39), (20, 29)], random.Asked);
        var a = h.LandReg_Classes[1]!;
        var d = h.LandReg_Classes[2]!;
        Assert.Equal("30,20", $"{a.Divisions_Bars[0]},{a.Divisions_Bars[1]}");
        Assert.Equal("30,38", $"{a.Divisions_Morales[0]},{a.Divisions_Morales[1]}");
        // the defender loses 30 − 30 × 80 / 100 = 6 and 21 − 16 = 5 percent against two attacking divisions
        Assert.Equal("94,95", $"{d.Divisions_Bars[0]},{d.Divisions_Bars[1]}");
        Assert.Equal("75,79", $"{d.Divisions_Morales[0]},{d.Divisions_Morales[1]}");
        // Region 1 falls from 41 to 41 − 5 = 36, while region 4 keeps its 44 although a division
        // from there fought.
        Assert.Equal(36f, h.LandReg_WarSupport[1]);
        Assert.Equal(44f, h.LandReg_WarSupport[4]);
    }

    [Fact]
    public void A_beaten_defender_loses_every_division_and_draws_only_its_morale()
    {
        var h = BattleWorld.Make();
        h.Army("land", 1, 0, new Div(2), new Div(2));
        h.Army("land", 2, 1, new Div(0), new Div(0), new Div(0));
        // Slots 0 and 1 take four numbers each, with the defender's morale last. Slot 2 holds a
        // defender but no attacker, so the ninth number is that defender's morale.
        var random = h.Script(35, 10, 8, 8, 35, 10, 8, 8, 8);
        h.Fight();

        Assert.Equal([(35, 54), (10, 24), (8, 15), (8, 23), (35, 54), (10, 24), (8, 15), (8, 23), (8, 23)], random.Asked);
        Assert.Equal(3, h.Battle_Defender_Type_All_UnitsInArmy_Lost_Amt);
        Assert.All(h.LandReg_Classes[2]!.Divisions_Types, t => Assert.Equal(-1, t));
        Assert.All(h.LandReg_Classes[2]!.Divisions_Bars[..3], b => Assert.Equal(0f, b));
    }

    /// <summary>
    /// The same tactic gives different ranges with and without the turn panel: a weaker attacker
    /// with +++ draws 40..99 while it is shown and 40..89 otherwise.
    /// </summary>
    [Theory]
    // turn panel, tactic line 3, attacker weaker: the range of the attacker's loss
    [InlineData(true, "+++", true, 40, 99)]
    [InlineData(true, "+++", false, 20, 39)]
    [InlineData(false, "---", true, 60, 99)]
    [InlineData(false, "+--", true, 50, 99)]
    [InlineData(false, "++-", true, 40, 99)]
    [InlineData(false, "+++", true, 40, 89)]
    [InlineData(false, "---", false, 35, 54)]
    [InlineData(false, "+--", false, 30, 44)]
    [InlineData(false, "-+-", false, 20, 39)]
    [InlineData(false, "--+", false, 20, 29)]
    public void The_attacker_loss_range_follows_the_turn_panel_the_tactic_and_who_is_stronger(bool turnPanel, string line3, bool weaker, int from, int to)
    {
        var h = BattleWorld.Make().Researched(0, 3, line3).TurnPanel(turnPanel);
        h.Army("land", 1, 0, new Div(0, Home: 4));
        // The attacker's strength is 100, so a full a1 (150) makes it the weaker side and an a0 at
        // bar 50 the stronger one.
        h.Army("land", 2, 1, new Div(weaker ? 1 : 0, Bar: weaker ? 100 : 50));
        // The drawn values do not matter here. The test reads the first range asked for, which is
        // the attacker's loss in slot 0.
        var random = new ScriptedRandom([], restSeed: 1);
        h._Random = new GameRandom(random);
        h.Fight();
        Assert.Equal((from, to), random.Asked[0]);
    }

    [Fact]
    public void Fortifications_of_an_enemy_region_destroy_the_first_class_1_attackers_whatever_the_outcome()
    {
        var h = BattleWorld.Make();
        var region = h.LandReg_Classes[2]!;
        region.HasBunker = region.HasTrench = true;
        h.Garrison(2, (3, 100));   // the defender has more class-2 divisions: one kill more
        // Types 0 to 2 are class 1. Bunker and trench take three of them and the class-2 surplus a
        // fourth, counted from slot 0, so slots 0, 2, 3 and 4 fall, the class-3 types 5 and 6 are
        // passed over, and slot 5 survives.
        h.Army("land", 1, 0, new Div(0), new Div(5), new Div(0), new Div(0), new Div(0), new Div(0), new Div(6));
        // Any seed that keeps the attacker stronger will do: one defending division cuts the drawn
        // losses by 90 percent, so a survivor with a full bar cannot drop below 10.
        h._Random = new GameRandom(new ScriptedRandom([], restSeed: 3));
        h.Fight();

        Assert.Equal(GamePlayScr.Battle_Result_Victory, h.Battle_BattleResult);
        Assert.Equal("-1,5,-1,-1,-1,0,6,-1,-1,-1", h.LandReg_Classes[1]!.Types());
        Assert.Equal(4, h.Battle_Attacker_Type_All_UnitsInArmy_Lost_Amt);
    }

    [Fact]
    public void The_garrison_of_an_occupied_region_does_not_fight_but_is_destroyed_by_a_stronger_attacker()
    {
        var h = BattleWorld.Make();
        h.Garrison(2, (0, 100), (1, 60));
        h.LandReg_Occupant_Current[2] = 2;
        h.Army("land", 1, 0, new Div(0));
        h.Script(35, 10, 8, 8, 8);
        h.Fight();

        Assert.Equal(GamePlayScr.Battle_Result_Victory, h.Battle_BattleResult);
        Assert.Equal(2, h.Battle_Defender_Type_All_UnitsInArmy_Lost_Amt);
        Assert.All(h.LandReg_Classes[2]!.Garrison_Types, t => Assert.Equal(-1, t));
        // The cut of 90 shows that the two garrison divisions count as no opposition; counted as
        // two they would give a cut of 80 and a loss of 7.
        Assert.Equal(96f, h.LandReg_Classes[1]!.Divisions_Bars[0]);   // a loss of 35 − 35 × 90 / 100 = 4
    }

    /// <summary>
    /// The change is added for the stronger side and taken off for the weaker one, then clamped: 95
    /// + 10 stops at 100 and 5 − 12 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(95, false, 10, 100)]
    [InlineData(5, true, 12, 0)]
    [InlineData(50, true, 34, 16)]
    public void Morale_is_kept_within_0_and_100(float morale, bool weaker, int change, float after)
    {
        var h = BattleWorld.Make();
        h.Army("land", 1, 0, new Div(0, Morale: morale, Home: 4));
        h.Army("land", 2, 1, new Div(weaker ? 1 : 0, Bar: weaker ? 100 : 50, Morale: morale));
        // With the home in region 4 there is no war-support draw, so the morale change is followed
        // directly by the defender's numbers.
        h.Script(weaker ? 60 : 35, change, weaker ? 20 : 8, weaker ? 20 : 8);
        h.Fight();
        Assert.Equal(after, h.LandReg_Classes[1]!.Divisions_Morales[0]);
    }

    /// <summary>
    /// The country sum follows the clamped change, not the drawn one: from 95 a draw of 15 stops at
    /// 100, so the sum rises by 5.
    /// </summary>
    [Theory]
    // war support of the home region, attacker weaker, drawn w, war support after
    [InlineData(41, false, 15, 56)]
    [InlineData(95, false, 15, 100)]
    [InlineData(41, true, 9, 32)]
    [InlineData(3, true, 9, 0)]
    public void War_support_of_the_home_region_and_the_country_sum_move_together(float support, bool weaker, int w, float after)
    {
        var h = BattleWorld.Make();
        h.LandReg_WarSupport[1] = support;
        // The region's war support was set by hand, so the country sums have to be brought in line
        // before the battle; otherwise the check at the end would compare against a stale sum.
        Recount.Apply(h);
        h.Army("land", 1, 0, new Div(0));
        h.Army("land", 2, 1, new Div(weaker ? 1 : 0, Bar: weaker ? 100 : 50));
        if (weaker) h.Script(60, 12, w, 20, 20);
        else h.Script(35, 10, w, 8);
        float before = h.Ctrs_WarSupport[0];
        h.Fight();

        Assert.Equal(after, h.LandReg_WarSupport[1]);
        Assert.Equal(before + after - support, h.Ctrs_WarSupport[0]);
        Recount.Check(h, neighbours: false);
    }

    /// <summary>
    /// The home still belongs to country 0, so the war-support draw is made, but the sum that moves
    /// is that of country 2, which occupies it: region 0 goes from 40 to 55 and the occupant gains
    /// 15.
    /// </summary>
    [Fact]
    public void An_occupied_home_changes_the_war_support_sum_of_its_occupant()
    {
        var h = BattleWorld.Make();
        h.LandReg_Occupant_Current[0] = 2;
        Recount.Apply(h);
        h.Army("land", 1, 0, new Div(0, Home: 0));
        h.Army("land", 2, 1, new Div(0, Bar: 50));
        float own = h.Ctrs_WarSupport[0], occupant = h.Ctrs_WarSupport[2];
        h.Script(35, 10, 15, 8);
        h.Fight();

        Assert.Equal(55f, h.LandReg_WarSupport[0]);
        Assert.Equal(own, h.Ctrs_WarSupport[0]);
        Assert.Equal(occupant + 15, h.Ctrs_WarSupport[2]);
        Recount.Check(h, neighbours: false);
    }

    [Fact]
    public void A_narrow_win_by_tactic_takes_the_losses_of_the_weaker_side()
    {
        // Strength 96 is below 100 but within the 5 percent that +++ allows. The attacker wins,
        // yet its ranges are those of a weaker side, it loses war support (41 − 5 = 36), and the
        // defender draws a loss instead of being wiped out.
        var h = BattleWorld.Make().Researched(0, 3, "+++");
        h.Army("land", 1, 0, new Div(0, Bar: 96));
        h.Army("land", 2, 1, new Div(0));
        var random = h.Script(40, 12, 5, 20, 20);
        h.Fight();

        Assert.Equal((96, 100), (h.Battle_Attacker_Types_All_Hundred_Amt, h.Battle_Defender_Types_All_Hundred_Amt));
        Assert.Equal(GamePlayScr.Battle_Result_Victory, h.Battle_BattleResult);
        Assert.Equal([(40, 89), (12, 34), (5, 9), (20, 39), (20, 29)], random.Asked);
        Assert.Equal(36f, h.LandReg_WarSupport[1]);
        Assert.Equal(2, h.Battle_attacker_tactic_level);
    }

    [Fact]
    public void No_battle_leaves_a_division_with_a_bar_below_10()
    {
        // The setup has its own fixed seed, apart from the battle's generator, so a failing battle
        // number can be reproduced.
        var setup = new Random(11);
        for (int battle = 0; battle < 300; battle++)
        {
            var h = BattleWorld.Make().Researched(0, 3, setup.Next(2) == 0 ? "---" : "++-").TurnPanel(setup.Next(2) == 0);
            h._Random = new GameRandom(battle);
            // Bars start from 5, so some divisions enter the battle already under the limit; they
            // too must end removed or at 10 and above.
            Div Random() => new(setup.Next(7), setup.Next(10), setup.Next(5, 101) + (float)setup.NextDouble(), setup.Next(101));
            h.Army("land", 1, 0, Enumerable.Range(0, setup.Next(1, 11)).Select(_ => Random()).ToArray());
            bool garrison = setup.Next(3) == 0;
            if (garrison) h.Garrison(2, Enumerable.Range(0, setup.Next(11)).Select(_ => (setup.Next(7), setup.Next(5, 101) + 0.5f)).ToArray());
            else h.Army("land", 2, 1, Enumerable.Range(0, setup.Next(1, 11)).Select(_ => Random()).ToArray());
            // Counted before the fight, because a removed division leaves -1 in its slot and the
            // loss counters are checked against the difference.
            int attackers = h.LandReg_Classes[1]!.Divisions_Types.Count(t => t >= 0);
            int defenders = (garrison ? h.LandReg_Classes[2]!.Garrison_Types : h.LandReg_Classes[2]!.Divisions_Types).Count(t => t >= 0);

            h.Fight();

            foreach (var (region, types, bars) in new[]
                     {
                         (1, h.LandReg_Classes[1]!.Divisions_Types, h.LandReg_Classes[1]!.Divisions_Bars),
                         (2, h.LandReg_Classes[2]!.Divisions_Types, h.LandReg_Classes[2]!.Divisions_Bars),
                         (2, h.LandReg_Classes[2]!.Garrison_Types, h.LandReg_Classes[2]!.Garrison_Bars),
                     })
                for (int i = 0; i < 10; i++)
                    if (types[i] >= 0) Assert.True(bars[i] >= 10, $"battle {battle}: region {region} slot {i} bar {bars[i]}");
            int attackersLeft = h.LandReg_Classes[1]!.Divisions_Types.Count(t => t >= 0);
            int defendersLeft = (garrison ? h.LandReg_Classes[2]!.Garrison_Types : h.LandReg_Classes[2]!.Divisions_Types).Count(t => t >= 0);
            Assert.Equal(attackers - attackersLeft, h.Battle_Attacker_Type_All_UnitsInArmy_Lost_Amt);
            Assert.Equal(defenders - defendersLeft, h.Battle_Defender_Type_All_UnitsInArmy_Lost_Amt);
            Assert.All(h.LandReg_Classes[1]!.Divisions_Morales, m => Assert.InRange(m, 0f, 100f));
        }
    }
}
