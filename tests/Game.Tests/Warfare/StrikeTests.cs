/*
 * Checks the rules of a strike by calling Region_Do_Accept_Strike directly, with no panel
 * involved. World gives country 0 its weapons and gold, the test fills the target with divisions,
 * upgrades or buildings, and most tests then fire through Strike. The strike finds the pattern for
 * its type, target and aimed slot, and each digit in it names the ring whose damage that slot
 * takes. Results are read back from the region's arrays, the weapon strings and the country's
 * gold, so the target must be filled before the strike.
 */
using System.Globalization;
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Warfare;

public class StrikeTests
{
    /// <summary>Region 1 (country 0) holds a missile of type 5 in slot 0 and a plane of type 2 in slot 1; country 0
    /// plays and has 1000 gold. Region 2 (country 1) is the target.</summary>
    private static GamePlayScr World(int era = Sovereign.Game.Eras.Modern)
    {
        // No draws are scripted, so a strike that asked the game's random source for a number
        // would throw; the damage expected below is exact.
        var h = BattleWorld.Make(era);
        h.LandReg_Missiles[1] = "m5------";
        h.LandReg_Planes[1] = "--p2----";
        h.LandReg_Missiles_MovePoints[1] = 1;
        h.LandReg_Planes_MovePoints[1] = 1;
        h.Scene_Country_Currenting_ID = 0;
        h._Data.Ctrs_Float_Variables[0][0] = 1000;
        return h;
    }

    private static Region FullArmy(GamePlayScr h, float bar = 100) =>
        h.Army("land", 2, 1, Enumerable.Repeat(new Div(0, Bar: bar), 10).ToArray());

    /// <summary>
    /// The weapon slot follows World: 0 for the missile, 1 for the plane. The unit is a separate
    /// argument that sets the damage, so a test can strike as type 0 while the slot holds type 5.
    /// </summary>
    private static void Strike(GamePlayScr h, string weapon, int unit, int strike, string whatOn, int aimed, string kind = "land") =>
        h.Region_Do_Accept_Strike(1, 2, weapon == "missile" ? 0 : 1, kind, weapon, unit, strike, whatOn, aimed);

    /// <summary>
    /// Row four shows how to read a row without a note: slots 9, 8 and 7 lose 42, 25 and 14, which
    /// are rings 0, 1 and 2. Rings that would lie past slot 9 are cut off.
    /// </summary>
    [Theory]
    // weapon, unit, strike type, aimed slot: bars of the ten divisions afterwards
    [InlineData("missile", 5, 2, 4, "100,76,70,45,40,40,45,70,76,100")]   // "-32100123-": 60, 55, 30, 24 by ring
    [InlineData("missile", 0, 0, 0, "80,80,85,90,100,100,100,100,100,100")]
    [InlineData("plane", 3, 1, 8, "100,100,100,100,100,100,100,67,0,56")]   // "-------201": 100 takes slot 8
    [InlineData("plane", 0, 1, 9, "100,100,100,100,100,100,100,86,75,58")]
    [InlineData("missile", 2, 5, 8, "100,100,100,100,100,100,100,55,10,10")] // "-----32100": rings 2 and 3 have no damage
    [InlineData("missile", 1, 3, 3, "100,100,75,55,55,75,100,100,100,100")] // "-210012---" with 45, 25
    public void A_strike_on_an_army_hits_exactly_the_rings_of_its_pattern(string weapon, int unit, int strike, int aimed, string bars)
    {
        var h = World();
        var army = FullArmy(h);
        Strike(h, weapon, unit, strike, "army", aimed);

        var expected = bars.Split(',').Select(float.Parse).ToArray();
        // An expected bar under 10 means a removed division, so only its type of -1 is checked, as
        // for slot 8 of the third row. A bar of exactly 10 keeps its division.
        for (int i = 0; i < 10; i++)
        {
            if (expected[i] < 10) Assert.Equal(-1, army.Divisions_Types[i]);
            else Assert.Equal((0, expected[i]), (army.Divisions_Types[i], army.Divisions_Bars[i]));
        }
        Assert.Equal(h.B_Strikes_Radii[strike][0][aimed], h.Scene_Strike_Selected_Epicenter_Radius);
    }

    [Fact]
    public void Every_pattern_hits_its_digits_only_for_the_damage_of_their_ring()
    {
        for (int strike = 0; strike < 6; strike++)
            for (int aimed = 0; aimed < 10; aimed++)
            {
                // Each of the 60 pairs needs a new world, because a strike changes the bars and
                // takes the planes' move point.
                var h = World();
                string? pattern = h.B_Strikes_Radii[strike][0][aimed];
                var army = FullArmy(h);
                Strike(h, "plane", 0, strike, "army", aimed);
                for (int i = 0; i < 10; i++)
                {
                    // A null pattern or a dash means no damage; a digit such as '2' becomes index
                    // 2 in the ring table of plane type 0.
                    int damage = pattern is { } p && char.IsDigit(p[i]) ? h.B_Damage_Planes_For_Strike_Radius[0][strike][p[i] - '0'] : 0;
                    Assert.Equal(100f - damage, army.Divisions_Bars[i]);
                }
            }
    }

    /// <summary>
    /// The fraction is dropped before the damage is taken: 35.2 counts as 35 and leaves exactly 10,
    /// not 10.2, which is enough to stay. The second division keeps its slot and keeps the army
    /// alive in both cases.
    /// </summary>
    [Theory]
    [InlineData(34.6f, true)]    // 34 − 25 = 9
    [InlineData(35.2f, false)]   // 35 − 25 = 10
    public void A_division_left_below_10_is_removed(float bar, bool removed)
    {
        var h = World();
        var army = h.Army("land", 2, 1, new Div(0, Bar: bar), new Div(0));
        Strike(h, "missile", 0, 1, "army", 0);   // "012-------", missile type 0: 25 in the centre

        Assert.Equal(removed ? -1 : 0, army.Divisions_Types[0]);
        if (!removed) Assert.Equal(10f, army.Divisions_Bars[0]);
        Assert.Equal(82f, army.Divisions_Bars[1]);
        Assert.True(h.LandArmy_isAlive[2]);
    }

    [Fact]
    public void A_strike_that_destroys_every_division_disbands_the_army()
    {
        var h = World();
        // Slot 1 is the centre and would fall to -40, slots 0 and 2 to 5. All three are under 10,
        // and with no division left the army goes too.
        h.Army("land", 2, 1, new Div(0, Bar: 50), new Div(0, Bar: 50), new Div(0, Bar: 50));
        Strike(h, "missile", 5, 4, "army", 1);   // "1012------": 90 and 45

        Assert.False(h.LandArmy_isAlive[2]);
        Assert.Equal(0, h.Ctrs_Armies[1]);
    }

    [Fact]
    public void A_fleet_can_be_struck()
    {
        var h = World();
        var fleet = h.Army("sea", 0, 1, new Div(0), new Div(0));
        // Called directly because Strike always aims at region 2, while this target is sea region
        // 0.
        h.Region_Do_Accept_Strike(1, 0, 1, "sea", "plane", 2, 0, "army", 0);   // "0012------": 52 in the centre
        Assert.Equal(48f, fleet.Divisions_Bars[0]);
        Assert.Equal(48f, fleet.Divisions_Bars[1]);
    }

    /// <summary>
    /// The size of the damage plays no part here: a digit in the pattern is enough to remove the
    /// upgrade. Type 6 hits one slot, while type 7 aimed at slot 1 hits slots 1 and 2 and leaves
    /// "u--".
    /// </summary>
    [Theory]
    // strike type, aimed slot, weapon unit: upgrade letters after the strike on "ugt"
    [InlineData(6, 0, 0, "-gt")]
    [InlineData(6, 2, 0, "ug-")]
    [InlineData(7, 0, 0, "--t")]
    [InlineData(7, 1, 0, "u--")]
    [InlineData(7, 1, 9, "u--")]   // a unit without damage entries: the hit upgrades go all the same
    [InlineData(0, 0, 0, "ugt")]   // no pattern on the upgrade line: nothing is hit
    [InlineData(6, 3, 0, "ugt")]   // no pattern for that aimed slot
    public void A_strike_on_upgrades_removes_every_hit_upgrade(int strike, int aimed, int unit, string after)
    {
        var h = World();
        var region = h.LandReg_Classes[2]!;
        h.Upgrades_Do_Load_Data(2, "ugt", "111");
        h.Region_Do_Accept_Strike(1, 2, 1, "land", "plane", unit, strike, "upgrade", aimed);

        Assert.Equal(after, new string(region.Upgrades_Types));
        Assert.Equal(after.Count(c => c != '-'), region.UpgradeCount);
        Assert.Equal(after[0] != '-', region.HasBunker);
    }

    /// <summary>
    /// In the first row 40 - 55 and 40 - 35 end below 10 and those buildings go, while 100 - 55
    /// leaves 45. In the second, 65 - 55 and 45 - 35 leave exactly 10 and stay, but 64 - 55 = 9
    /// goes.
    /// </summary>
    [Theory]
    // plane type 2, strike type 3 ("001" aimed at slot 0: 55, 55, 35), building health before and after
    [InlineData("40 100 40", "-- 45 --")]
    [InlineData("65 64 45", "10 -- 10")]
    public void A_strike_on_buildings_takes_health_and_removes_a_building_below_10(string before, string after)
    {
        var h = World();
        var region = h.LandReg_Classes[2]!;
        var health = before.Split(' ').Select(int.Parse).ToArray();
        for (int i = 0; i < 3; i++)
        {
            region.Buildings_Types[i] = "b" + i;
            region.Buildings_Health[i] = health[i];
        }
        region.BuildingCount = 3;
        Strike(h, "plane", 2, 3, "building", 0);

        var shown = Enumerable.Range(0, 3).Select(i => region.Buildings_Types[i]![0] == '-' ? "--" : region.Buildings_Health[i].ToString(CultureInfo.InvariantCulture));
        Assert.Equal(after, string.Join(" ", shown));
        Assert.Equal(after.Split(' ').Count(x => x != "--"), region.BuildingCount);
    }

    [Fact]
    public void An_empty_aimed_slot_still_hits_its_neighbours_and_empty_slots_change_nothing()
    {
        var h = World();
        var army = h.Army("land", 2, 1, new Div(-1), new Div(0), new Div(-1), new Div(0, Bar: 55));
        // A marker in the empty slot under the centre: it would read 52 if the strike took its 25
        // there. Slot 2, empty in ring 2, keeps 100 in the same way, and slot 3 lies outside the
        // pattern.
        army.Divisions_Bars[0] = 77;
        Strike(h, "missile", 0, 1, "army", 0);   // "012-------": 25, 18, 12

        Assert.Equal("-1,0,-1,0", string.Join(",", army.Divisions_Types[..4]));
        Assert.Equal("77,82,100,55", string.Join(",", army.Divisions_Bars[..4]));
    }

    [Fact]
    public void A_missile_is_used_up_a_plane_stays_and_the_region_weapons_wait_for_the_next_turn()
    {
        var h = World();
        FullArmy(h);
        Strike(h, "missile", 5, 0, "army", 0);
        Assert.Equal("--------", h.LandReg_Missiles[1]);
        Assert.Equal(0, h.LandReg_Missiles_MovePoints[1]);
        Assert.Equal(1, h.LandReg_Planes_MovePoints[1]);

        Strike(h, "plane", 2, 0, "army", 0);
        Assert.Equal("--p2----", h.LandReg_Planes[1]);
        Assert.Equal(0, h.LandReg_Planes_MovePoints[1]);
    }

    /// <summary>
    /// Payment is skipped when the free mark is set and the turn panel is hidden; the last row
    /// shows the same mark having no effect once the panel is shown.
    /// </summary>
    [Theory]
    [InlineData("missile", false, false, true)]
    [InlineData("plane", false, false, true)]
    [InlineData("missile", true, false, false)]   // the sandbox's free purchases
    [InlineData("plane", true, true, true)]       // free purchases hold only outside the turn loop
    public void A_strike_is_paid_in_gold_by_the_country_whose_turn_it_is(string weapon, bool free, bool turnPanel, bool paid)
    {
        var h = World().TurnPanel(turnPanel);
        h.ARC_P_Functions_Marks_Bools[4] = free;
        FullArmy(h);
        int unit = weapon == "missile" ? 5 : 2;
        float price = (weapon == "missile" ? h.B_Price_Missiles_ForStrikeType_Gold : h.B_Price_Planes_ForStrikeType_Gold)[unit][1];
        // With a price of 0 a paid strike and a free one would leave the same gold, and the test
        // would prove nothing.
        Assert.True(price > 0);
        Strike(h, weapon, unit, 1, "army", 4);

        Assert.Equal(paid ? 1000 - price : 1000, h._Data.Ctrs_Float_Variables[0][0]);
        Assert.Equal("missile" == weapon ? "--------" : "m5------", h.LandReg_Missiles[1]);
    }

    [Fact]
    public void An_unknown_weapon_hits_for_nothing_and_is_neither_spent_nor_paid()
    {
        var h = World();
        var army = FullArmy(h);
        // Slot 0 holds the missile, yet it must stay there: the weapon's name, not the slot
        // number, decides what is spent.
        h.Region_Do_Accept_Strike(1, 2, 0, "land", "bomb", 0, 1, "army", 4);

        Assert.All(army.Divisions_Bars, b => Assert.Equal(100f, b));
        Assert.Equal("m5------", h.LandReg_Missiles[1]);
        Assert.Equal(1000f, h._Data.Ctrs_Float_Variables[0][0]);
    }

    /// <summary>
    /// The first row is the 24 that leaves 76 in the first army case above, and the fourth the 44
    /// that leaves 56. A ring without an entry, a dash and an unknown weapon give 0 instead of
    /// failing.
    /// </summary>
    [Theory]
    [InlineData("missile", 5, 2, '3', 24)]
    [InlineData("missile", 0, 6, '0', 66)]
    [InlineData("missile", 0, 6, '1', 0)]    // a ring without an entry
    [InlineData("plane", 3, 1, '1', 44)]
    [InlineData("plane", 3, 1, '-', 0)]
    [InlineData("bomb", 3, 1, '1', 0)]
    public void Damage_of_a_pattern_character(string weapon, int unit, int strike, char ring, int damage)
    {
        var h = World();
        Assert.Equal(damage, h.Strike_Do_Get_Damage_For_RadiusArea(weapon, unit, strike, ring));
    }

    [Fact]
    public void Second_world_war_late_missiles_keep_no_upgrade_pattern_for_their_strike_types()
    {
        // a missile type 4 of the Second World War may use strike types 0..2 against upgrades, which have no pattern
        var h = World(Sovereign.Game.Eras.WW2);
        h.Upgrades_Do_Load_Data(2, "ugt", "111");
        h.Region_Do_Accept_Strike(1, 2, 0, "land", "missile", 4, 2, "upgrade", 1);
        Assert.Equal("ugt", new string(h.LandReg_Classes[2]!.Upgrades_Types));
        Assert.Equal("", h.Scene_Strike_Selected_Epicenter_Radius);
        // The missile is used up even though the strike had no pattern to apply and removed
        // nothing.
        Assert.Equal("--------", h.LandReg_Missiles[1]);
    }
}
