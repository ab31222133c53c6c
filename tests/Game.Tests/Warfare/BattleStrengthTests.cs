/*
 * Checks the strengths that a forecast works out before a battle, for each side in three parts
 * (class 1, 2 and 3) and in total. A test sets up a world, places armies or a garrison and calls
 * h.Forecast, which fills the Battle_ record that the assertions read; no fight takes place. The
 * base strength comes from type, rank, bar, era and class-1 partners, and percentage cuts for
 * composition, morale, encirclement and fortifications then lower it. Most of the setups are
 * chosen so that one kind of cut acts alone, so adding a division to one of them can bring in a
 * second cut and change the expected numbers.
 */
using System.Globalization;
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.Warfare;

public class BattleStrengthTests
{
    // Divisions as "type/rank/bar" items joined by spaces, from slot 0.
    private static Div[] Parse(string divisions) => divisions.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(item =>
    {
        // A missing rank reads as 0 and a missing bar as 100, so "0 0 3" is three full divisions
        // without rank. The invariant culture keeps "55.5" from being read differently on a
        // machine with a decimal comma.
        var p = item.Split('/');
        return new Div(int.Parse(p[0], CultureInfo.InvariantCulture), p.Length > 1 ? int.Parse(p[1], CultureInfo.InvariantCulture) : 0,
            p.Length > 2 ? float.Parse(p[2], CultureInfo.InvariantCulture) : 100);
    }).ToArray();

    /// <summary>
    /// Bars are cut to whole numbers before they are used, so 99.5 counts as 99 and (150 + 30) × 99
    /// / 100 gives 178. Class 2 and class 3 each have their own budget of class-1 partners: in "0 0
    /// 3 3 5" two a0 serve both b0 (2 × 120) and the c0 (160) as well.
    /// </summary>
    [Theory]
    // era, attacker divisions, S1, S2, S3 (the defender is an empty garrison of a country at peace: nothing is cut)
    [InlineData(0, "1/2/99.5", 178, 0, 0)]                  // (150 + 30) × 99 / 100
    [InlineData(1, "2/3/50.9", 130, 0, 0)]                  // (200 + 60) × 50 / 100
    [InlineData(2, "0/9/100", 190, 0, 0)]
    [InlineData(3, "0 1 2", 450, 0, 0)]                     // class 1 is the same in every era
    [InlineData(0, "0 0 3 3 5", 200, 240, 160)]             // c0 takes a class-3 budget partner, both b0 a class-2 one
    [InlineData(0, "3 3 3 3 3 3", 0, 90, 0)]                // no class-1 or class-3 partner: 6 × 15 in group I
    [InlineData(3, "3 3 3 3 3 3", 0, 480, 0)]               // 6 × 80 in group II
    [InlineData(4, "4/1 4/1", 0, 206, 0)]                   // group II covers era 4: 2 × (90 + 13)
    [InlineData(0, "0 3 3 3", 100, 150, 0)]                 // one class-1 partner for the last b0 only: 120 + 15 + 15
    [InlineData(0, "0 0 0 0 0 0 3 3 3 3", 600, 480, 0)]     // five class-1 partners are enough for four b0
    [InlineData(0, "0 0 0 0 0 0 5 5 5 5", 600, 0, 640)]
    [InlineData(5, "5 5", 0, 0, 80)]                        // class 3 pairs with class 3: 2 × 40
    [InlineData(1, "3 5", 0, 15, 40)]                       // c0 (last) takes the class-3 budget, b0 the class-2 one
    [InlineData(0, "6/2 0", 100, 0, 246)]                   // 190 + 28 × 2
    [InlineData(2, "4/2/55.5 0", 100, 100, 0)]              // b1 partners the a0: (140 + 42) × 55 / 100
    [InlineData(-1, "0 3 5", 0, 0, 0)]                      // no era: every entry 0
    [InlineData(6, "2", 0, 0, 0)]
    public void Strength_by_troop_class_and_era(int era, string divisions, int s1, int s2, int s3)
    {
        var h = BattleWorld.Make(era);
        // Country 1 attacks region 4 of country 2, with which it is at peace and which has no
        // troops, so the base strength shows without cuts.
        h.Army("land", 3, 1, Parse(divisions));
        h.Forecast(3, 4);

        Assert.Equal((s1, s2, s3), (h.Battle_Attacker_Type_1_Hundred_Amt, h.Battle_Attacker_Type_2_Hundred_Damage_Amt,
            h.Battle_Attacker_Type_3_Hundred_Damage_Amt));
        // The total is the plain sum of the three parts.
        Assert.Equal(s1 + s2 + s3, h.Battle_Attacker_Types_All_Hundred_Amt);
    }

    /// <summary>
    /// What counts is the lead in a class. In the second row the attacker is one class-2 and one
    /// class-3 division ahead and cuts 13 percent, 200 − 26 = 174, while the defender's own b0 cuts
    /// nothing because the attacker has more of that class.
    /// </summary>
    [Theory]
    // attacker and defender divisions; the defender's S1 and the attacker's S1 after the composition cuts
    [InlineData("0 0 3", "0 0 0", 261, 200)]        // 3 + 10 % off the defender's 300
    [InlineData("0 0 3 3 5", "0 0 3", 200 - 200 * (3 + 5 + 5) / 100, 200)]
    [InlineData("0 0 5", "0 0 3", 200 - 200 * (5 + 5) / 100, 200 - 200 * 3 / 100)]
    [InlineData("0 3", "0 0", 200, 100)]             // one class-1 division cuts nothing
    [InlineData("0 0", "0 0 0 3 3", 300, 200 - 200 * (6 + 10) / 100)]
    public void Composition_cuts_the_enemy_class_1_strength(string attacker, string defender, int defenderS1, int attackerS1)
    {
        var h = BattleWorld.Make();
        h.Army("land", 1, 0, Parse(attacker));
        h.Army("land", 2, 1, Parse(defender));
        h.Forecast();

        Assert.Equal(defenderS1, h.Battle_Defender_Type_1_Hundred_Amt);
        Assert.Equal(attackerS1, h.Battle_Attacker_Type_1_Hundred_Amt);
    }

    /// <summary>
    /// The cut goes by brackets of the ratio between the two averages: 30 lies under a third of 100
    /// and costs 60 percent, 33.4 lies just over it and costs 40. Equal averages cut nothing.
    /// </summary>
    [Theory]
    [InlineData(30, 100, 60)]
    [InlineData(33.4f, 100, 40)]
    [InlineData(45, 100, 40)]
    [InlineData(50, 100, 40)]
    [InlineData(60, 100, 25)]
    [InlineData(80, 100, 15)]    // 80 ≤ 100 / 1.25
    [InlineData(81, 100, 10)]
    [InlineData(99, 100, 10)]
    [InlineData(100, 100, 0)]
    public void The_lower_average_morale_cuts_every_part_of_its_side(float weak, float strong, int cut)
    {
        var h = BattleWorld.Make();
        // With a single class-1 division this side makes no composition cut, so the defender's 200
        // stays whole. For a morale cut of 25 the three parts become 75, 90 and 120.
        h.Army("land", 1, 0, new Div(0, Morale: weak), new Div(3, Morale: weak), new Div(5, Morale: weak));
        h.Army("land", 2, 1, new Div(0, Morale: strong), new Div(0, Morale: strong));
        h.Forecast();

        // attacker before the cut: a0 100, b0 with the class-1 partner 120, c0 with the class-1 partner 160
        Assert.Equal((100 - cut, 120 - 120 * cut / 100, 160 - 160 * cut / 100),
            (h.Battle_Attacker_Type_1_Hundred_Amt, h.Battle_Attacker_Type_2_Hundred_Damage_Amt, h.Battle_Attacker_Type_3_Hundred_Damage_Amt));
        // The side with the higher morale gains nothing; it just keeps its strength.
        Assert.Equal(200, h.Battle_Defender_Types_All_Hundred_Amt);

        // the same morales the other way round cut the defender
        var g = BattleWorld.Make();
        g.Army("land", 1, 0, new Div(0, Morale: strong), new Div(0, Morale: strong));
        g.Army("land", 2, 1, new Div(0, Morale: weak), new Div(3, Morale: weak), new Div(5, Morale: weak));
        g.Forecast();
        Assert.Equal(100 - cut + 120 - 120 * cut / 100 + 160 - 160 * cut / 100, g.Battle_Defender_Types_All_Hundred_Amt);
        Assert.Equal(200, g.Battle_Attacker_Types_All_Hundred_Amt);
    }

    /// <summary>
    /// Morale is averaged over the divisions, (30 + 60) / 2 = 45, while ranks are added up, 2 + 4 =
    /// 6. The two fields have similar names but are on different scales.
    /// </summary>
    [Fact]
    public void Averages_morale_and_sums_ranks_of_each_side()
    {
        var h = BattleWorld.Make();
        h.Army("land", 1, 0, new Div(0, 2, Morale: 30), new Div(3, 4, Morale: 60));
        h.Army("land", 2, 1, new Div(1, 1, Morale: 90));
        h.Forecast();

        Assert.Equal(45f, h.Battle_Attacker_ArmyMorale_OfAll_Amt);
        Assert.Equal(90f, h.Battle_Defender_ArmyMorale_OfAll_Amt);
        Assert.Equal(6f, h.Battle_Attacker_ArmyRangs_OfAll_Amt);
        Assert.Equal(1f, h.Battle_Defender_ArmyRangs_OfAll_Amt);
        Assert.Equal((1, 1, 0, 2), (h.Battle_Attacker_Type_1_UnitInArmy_Amt, h.Battle_Attacker_Type_2_UnitInArmy_Amt,
            h.Battle_Attacker_Type_3_UnitInArmy_Amt, h.Battle_Attacker_Type_All_UnitsInArmy_Amt));
    }

    [Theory]
    [InlineData("---", false, 0)]
    [InlineData("+--", false, 6)]
    [InlineData("++-", false, 12)]
    [InlineData("+++", false, 18)]
    [InlineData("--+", false, 18)]
    [InlineData("+++", true, 0)]   // the second army is the enemy's, not the attacker's
    public void Encirclement_by_two_armies_cuts_the_defender_by_the_attacker_technology(string line4, bool secondIsEnemy, int cut)
    {
        var h = BattleWorld.Make().Researched(0, 4, line4);
        h.Army("land", 1, 0, Div.A0);
        h.Army("sea", 0, secondIsEnemy ? 1 : 0, Div.A0);   // sea 0 lies on the coast of region 2
        h.Army("land", 2, 1, new Div(0), new Div(3), new Div(5));
        h.Forecast();

        // Each part is truncated by itself: at 18 percent they become 82, 120 − 21 = 99 and 160 −
        // 28 = 132.
        Assert.Equal((100 - cut, 120 - 120 * cut / 100, 160 - 160 * cut / 100),
            (h.Battle_Defender_Type_1_Hundred_Amt, h.Battle_Defender_Type_2_Hundred_Damage_Amt, h.Battle_Defender_Type_3_Hundred_Damage_Amt));
    }

    /// <summary>
    /// The cut depends on the attacker's mix as well as on the works, and two works add up: trench
    /// and bunker against "0 0" take 20 + 28 = 48 percent, so 200 falls to 104.
    /// </summary>
    [Theory]
    // fortifications (t trench, w wall, u bunker, f fortress), attacker divisions, cut of the attacker in percent
    [InlineData("t", "0 0", 20)]
    [InlineData("w", "0 3", 5 + 10)]
    [InlineData("t", "0 5", 10)]
    [InlineData("tw", "0 3 5", 5)]
    [InlineData("u", "0 0", 28)]
    [InlineData("f", "0 3", 10 + 12)]
    [InlineData("u", "0 5", 16)]
    [InlineData("tu", "0 0", 48)]
    [InlineData("wf", "0 3 5", 15)]
    [InlineData("", "0 0", 0)]
    public void Fortifications_of_a_region_the_enemy_controls_cut_the_attacker(string works, string attacker, int cut)
    {
        var h = BattleWorld.Make();
        var region = h.LandReg_Classes[2]!;
        region.HasTrench = works.Contains('t');
        region.HasWall = works.Contains('w');
        region.HasBunker = works.Contains('u');
        region.HasFortress = works.Contains('f');
        var divisions = Parse(attacker);
        h.Army("land", 1, 0, divisions);
        h.Forecast();

        // The same divisions against a region without works give the base values, so the expected
        // numbers hold the partner bonuses without repeating them here. For "t" against "0 5" that
        // base is 100 and 160, and the cut of 10 leaves 90 and 144.
        var uncut = BattleWorld.Make();
        uncut.Army("land", 1, 0, divisions);
        uncut.Forecast();
        int s1 = uncut.Battle_Attacker_Type_1_Hundred_Amt, s2 = uncut.Battle_Attacker_Type_2_Hundred_Damage_Amt, s3 = uncut.Battle_Attacker_Type_3_Hundred_Damage_Amt;
        // The works count because of this flag; with the region out of enemy control the same
        // works cut nothing.
        Assert.True(h.Battle_Region_Defender_Controlled_ByEnemy);
        Assert.Equal((s1 - s1 * cut / 100, s2 - s2 * cut / 100, s3 - s3 * cut / 100),
            (h.Battle_Attacker_Type_1_Hundred_Amt, h.Battle_Attacker_Type_2_Hundred_Damage_Amt, h.Battle_Attacker_Type_3_Hundred_Damage_Amt));
    }

    [Fact]
    public void Fortifications_of_a_region_no_enemy_controls_cut_nothing()
    {
        var h = BattleWorld.Make();
        h.LandReg_Classes[4]!.HasBunker = true;   // country 2 is at peace with country 0
        h.Army("land", 3, 0, Div.A0);
        h.Forecast(3, 4);
        Assert.False(h.Battle_Region_Defender_Controlled_ByEnemy);
        Assert.Equal(100, h.Battle_Attacker_Types_All_Hundred_Amt);
    }

    [Fact]
    public void The_garrison_of_an_occupied_region_has_no_strength_and_any_attacker_may_attack()
    {
        var h = BattleWorld.Make();
        h.Garrison(2, (0, 100), (1, 100));
        // The region belongs to country 1 but is held by country 2, so the occupant is recorded as
        // the defending country.
        h.LandReg_Occupant_Current[2] = 2;
        h.Army("land", 1, 0, new Div(0, Bar: 10));
        h.Forecast();

        Assert.Equal("garrison", h.Battle_Region_Defender_IsArmyOrGarrison);
        Assert.Equal(2, h.Battle_Country_Defender_ID);
        Assert.Equal(0, h.Battle_Defender_Types_All_Hundred_Amt);
        Assert.Equal(0, h.Battle_Defender_Type_All_UnitsInArmy_Amt);
        Assert.True(h.Battle_AI_CanAttack);
        // An average over no divisions is NaN, not 0. Ordering comparisons with it are false,
        // which matters to code that compares the morale of the two sides.
        Assert.True(float.IsNaN(h.Battle_Defender_ArmyMorale_OfAll_Amt));
    }

    [Fact]
    public void A_free_region_defends_with_its_garrison_at_rank_0_and_the_region_war_support_as_morale()
    {
        var h = BattleWorld.Make();
        h.Garrison(2, (1, 80), (3, 100));
        // Morale 42 equals the war support of region 2, so neither side takes a morale cut and the
        // garrison's strength can be checked as it is.
        h.Army("land", 1, 0, new Div(0, Morale: 42));
        h.Forecast();

        Assert.Equal("garrison", h.Battle_Region_Defender_IsArmyOrGarrison);
        Assert.Equal(1, h.Battle_Country_Defender_ID);
        Assert.True(h.Battle_Region_Defender_Owned_ByEnemy);
        Assert.Equal(42f, h.Battle_Defender_ArmyMorale_OfAll_Amt);   // war support of region 2
        // The a1 at bar 80 gives 120, and the b0 also gives 120 because the a1 serves as its
        // class-1 partner.
        Assert.Equal(150 * 80 / 100 + 120, h.Battle_Defender_Types_All_Hundred_Amt);
    }

    /// <summary>
    /// The attacker needs at least 1.01 times the defender's strength: 199 × 1.01 = 200.99 is
    /// within 201, but 200 × 1.01 = 202 is not. Against strength 0 the smallest attacker is enough.
    /// </summary>
    [Theory]
    // bars of a0 divisions of each side: strengths 201 against 199 and 200
    [InlineData("100 100 1", "100 99", true)]
    [InlineData("100 100 1", "100 100", false)]   // 200 × 1.01 = 202 > 201
    [InlineData("100", "99", true)]
    [InlineData("100", "100", false)]
    [InlineData("1", "", true)]
    public void The_computer_attacks_at_one_percent_over_the_defender(string attackerBars, string defenderBars, bool attacks)
    {
        static Div[] Bars(string bars) => bars.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(b => new Div(0, Bar: float.Parse(b, CultureInfo.InvariantCulture))).ToArray();
        var h = BattleWorld.Make();
        h.Army("land", 1, 0, Bars(attackerBars));
        // Without an army the region falls back on its garrison, which is empty here and has
        // strength 0.
        if (defenderBars != "") h.Army("land", 2, 1, Bars(defenderBars));
        h.Forecast();
        Assert.Equal(attacks, h.Battle_AI_CanAttack);
    }

    [Fact]
    public void With_the_attack_panel_open_only_the_selected_divisions_take_part()
    {
        var h = BattleWorld.Make().AttackPanel(true, 1, 3);
        h.Army("land", 1, 0, new Div(0), new Div(1), new Div(2), new Div(3));
        h.Forecast();

        // Unselected slots are blanked with -1 and the others keep their index, so a slot in the
        // record still matches the same slot of the army.
        Assert.Equal(new[] { -1, 1, -1, 3 }, h.Battle_Attacker_Divisions_Types[..4]);
        Assert.Equal(2, h.Battle_Attacker_Type_All_UnitsInArmy_Amt);
        // The b0 counts 120 because the selected a1 is its partner; the a0 and a2 left out give
        // neither strength nor partnership.
        Assert.Equal(150 + 120, h.Battle_Attacker_Types_All_Hundred_Amt);

        // no selection, or the panel closed: the whole army
        h.AttackPanel(true);
        h.Forecast();
        Assert.Equal(4, h.Battle_Attacker_Type_All_UnitsInArmy_Amt);
        h.AttackPanel(false, 1);
        h.Forecast();
        Assert.Equal(4, h.Battle_Attacker_Type_All_UnitsInArmy_Amt);
    }

    [Fact]
    public void A_fleet_attacks_a_fleet_and_the_record_names_both_sides()
    {
        var h = BattleWorld.Make();
        h.Army("sea", 0, 0, new Div(2));
        h.Army("sea", 1, 1, new Div(0), new Div(0));
        h.Forecast(0, 1, "sea", "sea");

        Assert.Equal((0, 1, "sea", "sea"), (h.Battle_Region_Attacker_ID, h.Battle_Region_Defender_ID, h.Battle_Region_Attacker_Type, h.Battle_Region_Defender_Type));
        Assert.Equal((0, 1, "army"), (h.Battle_Country_Attacker_ID, h.Battle_Country_Defender_ID, h.Battle_Region_Defender_IsArmyOrGarrison));
        // Countries 0 and 1 are enemies, yet both flags stay false at sea, so the rules tied to
        // them do not apply to fleets.
        Assert.False(h.Battle_Region_Defender_Owned_ByEnemy);
        Assert.False(h.Battle_Region_Defender_Controlled_ByEnemy);
        Assert.Equal((200, 200), (h.Battle_Attacker_Types_All_Hundred_Amt, h.Battle_Defender_Types_All_Hundred_Amt));
    }
}
