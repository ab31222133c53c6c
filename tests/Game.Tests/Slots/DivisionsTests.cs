/*
 * Checks the troops of a region, which lie in parallel arrays where one slot number ties together
 * type, rank, bar, morale, flag and home. Land armies, sea armies and garrisons go through the
 * same calls, told apart by a kind string, and a type of -1 marks an empty slot. Whether an army
 * stands is a separate flag that the tests set by hand, since adding or disbanding a division
 * doesn't touch it. The tests cover reading and writing single values, adding, disbanding,
 * swapping, sorting and counting, and the translation between type numbers and stored codes.
 */
namespace Sovereign.Game.Tests.Slots;

public class DivisionsTests
{
    /// <summary>
    /// Region 1 gets a division and a garrison in slot 0 with different values, so a read from the
    /// wrong set of arrays shows up. The bars and the morale have fractions to show how reading
    /// turns them into integers.
    /// </summary>
    private static GamePlayScr WithArmyAndGarrison()
    {
        var g = SlotsFixture.Holder();
        var region = g.LandReg_Classes[1]!;
        g.LandArmy_isAlive[1] = true;
        g.LandArmy_Owner_Currenting[1] = 0;
        region.Divisions_Types[0] = 4;
        region.Divisions_Rangs[0] = 3;
        region.Divisions_Bars[0] = 99.9f;
        region.Divisions_Morales[0] = 70.5f;
        region.Divisions_Flags[0] = 55;
        region.Divisions_Homes[0] = 2;
        region.Garrison_Types[0] = 6;
        region.Garrison_Rangs[0] = 5;
        region.Garrison_Bars[0] = 42.7f;
        g.Ctrs_WarSupport[0] = 250;
        g.Ctrs_Regions_Under_Control[0] = 3;
        return g;
    }

    /// <summary>
    /// Fractions are cut, not rounded: 99.9 reads as 99 and 42.7 as 42. The garrison's morale is
    /// worked out from its controller, 250 / 3 = 83.3, so 83. An unknown kind gives -1 for type and
    /// flag but 0 for class and bar, and an unknown datum gives 0.
    /// </summary>
    [Theory]
    [InlineData("type", "land", 4)]
    [InlineData("class", "land", 2)]
    [InlineData("rang", "land", 3)]
    [InlineData("bar", "land", 99)]
    [InlineData("morale", "land", 70)]
    [InlineData("flag", "land", 55)]
    [InlineData("home", "land", 2)]
    [InlineData("type", "garrison", 6)]
    [InlineData("class", "garrison", 3)]
    [InlineData("rang", "garrison", 0)]     // a garrison's rank always reads 0
    [InlineData("bar", "garrison", 42)]
    [InlineData("morale", "garrison", 83)]  // 250 war support over 3 regions
    [InlineData("flag", "garrison", 100)]   // the controller's flag
    [InlineData("home", "garrison", 1)]
    [InlineData("type", "air", -1)]
    [InlineData("flag", "air", -1)]
    [InlineData("class", "air", 0)]
    [InlineData("bar", "air", 0)]
    [InlineData("weight", "land", 0)]
    public void Reading_one_datum_of_a_slot(string datum, string kind, int expected) =>
        Assert.Equal(expected, WithArmyAndGarrison().Troop_Do_Return_Data_neone(datum, kind, 1, 0, false));

    [Fact]
    public void The_garrison_switch_reads_the_garrison_only_where_no_land_army_stands()
    {
        var g = WithArmyAndGarrison();
        Assert.Equal(4, g.Troop_Do_Return_Data_neone("type", "land", 1, 0, true));
        // Only the flag changes; the division's type stays in its slot. That is why the last read,
        // with the switch off, still finds 4.
        g.LandArmy_isAlive[1] = false;
        Assert.Equal(6, g.Troop_Do_Return_Data_neone("type", "land", 1, 0, true));
        Assert.Equal(4, g.Troop_Do_Return_Data_neone("type", "land", 1, 0, false)); // the stale army slot
    }

    [Fact]
    public void A_garrison_without_a_controller_has_no_morale_and_the_white_flag()
    {
        var g = WithArmyAndGarrison();
        g.LandReg_Controller_ID[1] = -1;
        Assert.Equal((0, -1), (g.Troop_Do_Return_Data_neone("morale", "garrison", 1, 0, false),
            g.Troop_Do_Return_Data_neone("flag", "garrison", 1, 0, false)));
        // With no regions there is nothing to divide the war support by, so the morale is 0.
        g.LandReg_Controller_ID[1] = 2; // controls no region
        Assert.Equal(0, g.Troop_Do_Return_Data_neone("morale", "garrison", 1, 0, false));
    }

    /// <summary>
    /// The expected text is rank/bar/morale of the division. The last two rows leave all three as
    /// they were, since neither a garrison's bar nor a division's flag is written to them.
    /// </summary>
    [Theory]
    [InlineData("rang", "land", 7, "7/99.9/70.5")]
    [InlineData("bar", "land", 12, "3/12/70.5")]
    [InlineData("morale", "land", 33, "3/99.9/33")]
    [InlineData("bar", "garrison", 12, "3/99.9/70.5")]
    [InlineData("flag", "land", 12, "3/99.9/70.5")]
    public void Writing_one_datum_of_a_division(string datum, string kind, int value, string after)
    {
        var g = WithArmyAndGarrison();
        g.Troop_Do_Assign_Data_neone(datum, kind, 1, 0, value);
        var r = g.LandReg_Classes[1]!;
        // The invariant culture keeps the decimal point, so the comparison doesn't depend on the
        // machine's settings.
        Assert.Equal(after, FormattableString.Invariant($"{r.Divisions_Rangs[0]}/{r.Divisions_Bars[0]}/{r.Divisions_Morales[0]}"));
        Assert.Equal(42.7f, r.Garrison_Bars[0]);
    }

    [Theory]
    [InlineData("land")]
    [InlineData("garrison")]
    [InlineData("sea")]
    public void Disbanding_empties_the_type_and_leaves_the_rest(string kind)
    {
        var g = WithArmyAndGarrison();
        // The sea case works on its own region array, so its slots are filled here and not by the
        // helper.
        var region = kind == "sea" ? g.SeaReg_Classes[1]! : g.LandReg_Classes[1]!;
        region.Divisions_Types[0] = 3;
        region.Divisions_Rangs[0] = 3;
        region.Garrison_Types[0] = 2;
        region.Garrison_Rangs[0] = 5;

        g.Troop_Do_Disband_neone(0, kind, 1, 0);

        bool garrison = kind == "garrison";
        Assert.Equal((garrison ? 3 : -1, garrison ? -1 : 2), (region.Divisions_Types[0], region.Garrison_Types[0]));
        // Only the type is cleared. The old rank stays behind in an empty slot, so code that reads
        // a slot has to look at the type first.
        Assert.Equal((3, 5), (region.Divisions_Rangs[0], region.Garrison_Rangs[0]));
        Assert.True(g.LandArmy_isAlive[1]);
    }

    /// <summary>
    /// A new division starts with rank 0 and bar 100, and its home is the region where it was
    /// hired. The flag follows the region and not the hirer: country 0 gets flag 100 in region 1
    /// but 101 in region 2, where its morale is its average of 60.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 61f, 100)]      // the owner hires: the region's war support
    [InlineData(1, 1, 62f, 100)]      // another country: its average war support, the owner's flag
    [InlineData(0, 2, 60.5f, 101)]
    public void Adding_a_division(int hirer, int region, float morale, int flag)
    {
        var g = SlotsFixture.Holder();
        g.Troop_Do_Add_neone(hirer, "land", region, 4, 5);
        var r = g.LandReg_Classes[region]!;
        Assert.Equal((5, 0, 100f, morale, flag, region),
            (r.Divisions_Types[4], r.Divisions_Rangs[4], r.Divisions_Bars[4], r.Divisions_Morales[4], r.Divisions_Flags[4], r.Divisions_Homes[4]));
        // Hiring alone doesn't bring an army to life; the caller has to set the flag.
        Assert.False(g.LandArmy_isAlive[region]);
    }

    [Fact]
    public void A_hirer_that_controls_no_region_draws_a_morale_from_50_to_74()
    {
        var g = SlotsFixture.Holder();
        var seen = new HashSet<float>();
        // Each call overwrites slot 0 and draws again. The set must hold all 25 whole numbers from
        // 50 to 74 and no other; with even draws, 400 of them miss one about twice in a million
        // runs.
        for (int i = 0; i < 400; i++)
        {
            g.Troop_Do_Add_neone(2, "land", 0, 0, 1);
            seen.Add(g.LandReg_Classes[0]!.Divisions_Morales[0]);
        }
        Assert.Equal(Enumerable.Range(50, 25).Select(v => (float)v).ToHashSet(), seen);
    }

    [Fact]
    public void Adding_into_an_unowned_region_gives_the_white_flag_and_other_kinds_add_nothing()
    {
        var g = SlotsFixture.Holder();
        g.Troop_Do_Add_neone(0, "land", 3, 0, 2);
        Assert.Equal(-1, g.LandReg_Classes[3]!.Divisions_Flags[0]);
        g.Troop_Do_Add_neone(0, "sea", 0, 0, 2);
        g.Troop_Do_Add_neone(0, "garrison", 1, 0, 2);
        // Sea and garrison are kinds that adding ignores, so both slots keep the -1 of an empty
        // one.
        Assert.Equal((-1, -1), (g.SeaReg_Classes[0]!.Divisions_Types[0], g.LandReg_Classes[1]!.Garrison_Types[0]));
    }

    [Fact]
    public void Replacing_swaps_every_field_of_two_slots()
    {
        var g = WithArmyAndGarrison();
        var r = g.LandReg_Classes[1]!;
        g.Troop_Do_Replace_neone(1, "land", 0, 9);
        // Slot 9 was empty, so its -1 lands in slot 0 while the whole division moves to 9: a swap
        // and not a copy.
        Assert.Equal((-1, 4, 3, 99.9f, 70.5f, 55, 2),
            (r.Divisions_Types[0], r.Divisions_Types[9], r.Divisions_Rangs[9], r.Divisions_Bars[9], r.Divisions_Morales[9], r.Divisions_Flags[9], r.Divisions_Homes[9]));
        g.Troop_Do_Replace_neone(1, "garrison", 0, 3);
        Assert.Equal((6, 5, 42.7f, -1), (r.Garrison_Types[3], r.Garrison_Rangs[3], r.Garrison_Bars[3], r.Garrison_Types[0]));
    }

    /// <summary>
    /// Types end in ascending order with the empty slots behind them, and repeated types are all
    /// kept.
    /// </summary>
    [Theory]
    [InlineData("-1,5,-1,0,3,-1,0,-1,-1,-1", "0,0,3,5,-1,-1,-1,-1,-1,-1")]
    [InlineData("6,5,4,3,2,1,0,-1,-1,-1", "0,1,2,3,4,5,6,-1,-1,-1")]
    [InlineData("-1,-1,-1,-1,-1,-1,-1,-1,-1,-1", "-1,-1,-1,-1,-1,-1,-1,-1,-1,-1")]
    [InlineData("-1,-1,-1,-1,-1,-1,-1,-1,-1,2", "2,-1,-1,-1,-1,-1,-1,-1,-1,-1")]
    [InlineData("3,3,1,1,-1,6,0,2,5,4", "0,1,1,2,3,3,4,5,6,-1")]
    public void Putting_an_army_in_order(string before, string after)
    {
        var g = SlotsFixture.Holder();
        var r = g.LandReg_Classes[0]!;
        g.LandArmy_isAlive[0] = true;
        SlotsFixture.SetTypes(r.Divisions_Types, before);
        // Gives each division a home that can be worked out from its type, so a sort that moved
        // types without their other fields would be caught.
        for (int i = 0; i < 10; i++) r.Divisions_Homes[i] = 100 + r.Divisions_Types[i];

        g.Army_Do_Refresh_Order_Of_Troops_neone(0, "land", true);

        Assert.Equal(after, SlotsFixture.Types(r.Divisions_Types));
        for (int i = 0; i < 10; i++)
            if (r.Divisions_Types[i] >= 0) Assert.Equal(100 + r.Divisions_Types[i], r.Divisions_Homes[i]); // fields travel along
    }

    [Fact]
    public void Divisions_of_one_type_keep_the_order_the_two_passes_give()
    {
        var g = SlotsFixture.Holder();
        var r = g.LandReg_Classes[0]!;
        g.LandArmy_isAlive[0] = true;
        SlotsFixture.SetTypes(r.Divisions_Types, "-1,5,-1,0,3,-1,0");
        // Each home holds the slot its division started in, so the result reads as origins: slots
        // 6, 3, 4, 1 held the types 0, 0, 3, 5.
        for (int i = 0; i < 10; i++) r.Divisions_Homes[i] = i;
        g.Army_Do_Refresh_Order_Of_Troops_neone(0, "land", false);
        // not a stable sort: the zero of slot 6 ends before the zero of slot 3
        Assert.Equal("6,3,4,1", string.Join(",", r.Divisions_Homes.Take(4)));
    }

    [Fact]
    public void Ordering_a_land_region_without_an_army_orders_its_garrison_when_allowed()
    {
        var g = SlotsFixture.Holder();
        var r = g.LandReg_Classes[2]!;
        SlotsFixture.SetTypes(r.Garrison_Types, "-1,4,-1,1");
        SlotsFixture.SetTypes(r.Divisions_Types, "-1,4,-1,1");
        // No army stands in region 2, and the last argument decides what is sorted then: true
        // takes the garrison and leaves the divisions alone, false takes the divisions.
        g.Army_Do_Refresh_Order_Of_Troops_neone(2, "land", true);
        Assert.Equal("1,4", string.Join(",", r.Garrison_Types.Take(2)));
        Assert.Equal("-1,4", string.Join(",", r.Divisions_Types.Take(2)));

        g.Army_Do_Refresh_Order_Of_Troops_neone(2, "land", false);
        Assert.Equal("1,4", string.Join(",", r.Divisions_Types.Take(2)));
    }

    [Fact]
    public void Counting_divisions_of_an_army()
    {
        var g = SlotsFixture.Holder();
        var r = g.LandReg_Classes[0]!;
        Assert.Equal(("+", 0, 0f), (g.Army_Do_Check_If_Can_Hire_Division_ByPlace_neone(0),
            g.Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(0, "land"), g.Army_Do_Check_HowMany_Divisions_Has_in_Float_neone(0, "land")));

        SlotsFixture.SetTypes(r.Divisions_Types, "0,1,2,3,4,5,6,0,3,5");
        Assert.Equal("-", g.Army_Do_Check_If_Can_Hire_Division_ByPlace_neone(0));
        Assert.Equal(10, g.Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(0, "land"));
        // The expected value is what adding 0.1f ten times gives, slightly above 1. The comparison
        // has no tolerance, so computing 10 / 10f instead would fail here.
        Assert.Equal(1.0000001f, g.Army_Do_Check_HowMany_Divisions_Has_in_Float_neone(0, "land"));
        // Types 0 to 2 are class 1, 3 and 4 class 2, 5 and 6 class 3. The ten divisions therefore
        // split into 0,1,2,0 and 3,4,3 and 5,6,5, which is 4, 3 and 3.
        Assert.Equal((4, 3, 3, 0, 0), (
            g.Army_Do_Check_HowMany_Divisions_of_class_Has_in_Int_neone(0, "land", 1),
            g.Army_Do_Check_HowMany_Divisions_of_class_Has_in_Int_neone(0, "land", 2),
            g.Army_Do_Check_HowMany_Divisions_of_class_Has_in_Int_neone(0, "land", 3),
            g.Army_Do_Check_HowMany_Divisions_of_class_Has_in_Int_neone(0, "land", 4),
            g.Army_Do_Check_HowMany_Divisions_of_class_Has_in_Int_neone(0, "garrison", 1)));
        Assert.Equal(0, g.Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(0, "garrison"));
    }

    /// <summary>
    /// The letter stands for the class and the digit for the place within it, counted from 0: type
    /// 4 is the second of class 2, hence b1. Numbers outside 0 to 6 give class -1 and the empty
    /// code.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, "--")]
    [InlineData(0, 1, "a0")]
    [InlineData(2, 1, "a2")]
    [InlineData(3, 2, "b0")]
    [InlineData(4, 2, "b1")]
    [InlineData(5, 3, "c0")]
    [InlineData(6, 3, "c1")]
    [InlineData(7, -1, "--")]
    public void Troop_classes_and_codes(int type, int troopClass, string code) =>
        Assert.Equal((troopClass, code),
            (GamePlayScr.Troop_Do_Check_What_Class_Is_neone(type), GamePlayScr.Troop_Do_Check_What_TypeString_Is_neone(type)));

    /// <summary>
    /// Slot n reads the two characters from position 2n: slot 1 of "a0b1c1" is "b1", type 4. An
    /// empty slot, a null string and a slot past the end all give -1.
    /// </summary>
    [Theory]
    [InlineData("a0b1c1", 1, 4)]
    [InlineData("a0b1c1", 2, 6)]
    [InlineData("a0----", 1, -1)]
    [InlineData("a0x-", 1, -1)]     // the second character decides emptiness
    [InlineData("a0z9", 1, 0)]      // a code missing from the era's hire list reads as type 0
    [InlineData("a0", 3, -1)]       // past the end of the string
    [InlineData(null, 0, -1)]
    public void Troop_types_from_stored_codes(string? codes, int slot, int type) =>
        Assert.Equal(type, SlotsFixture.Holder().Troop_Do_Check_What_TypeID_Is_neone(codes, slot));

    [Fact]
    public void Army_life_by_kind()
    {
        var g = SlotsFixture.Holder();
        g.LandArmy_isAlive[2] = true;
        g.SeaArmy_isAlive[1] = true;
        // Land and sea keep separate flags, so the living sea army in 1 doesn't make land region 1
        // alive. A garrison never counts as an army here, even in region 2 where one stands.
        Assert.Equal((true, false, true, false, false), (g.Army_Do_Check_IfIs_Alive(2, "land"), g.Army_Do_Check_IfIs_Alive(1, "land"),
            g.Army_Do_Check_IfIs_Alive(1, "sea"), g.Army_Do_Check_IfIs_Alive(2, "garrison"), g.Army_Do_Check_IfIs_Alive(9, "sea")));
    }
}
