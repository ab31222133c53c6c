/*
 * Checks the missile and plane slots of a region, each kind kept as one string of four
 * two-character codes, where a leading '-' marks an empty slot. A test builds a small holder,
 * writes such strings straight into LandReg_Missiles and LandReg_Planes, calls the game's methods
 * and compares the results or the strings left behind. The two kinds have twin methods, so several
 * tests run the same data through both. Rebasing also reads the selected slot from
 * CH_P_Plane_Missile_Selected_ID, which has to be set before the call.
 */
namespace Sovereign.Game.Tests.Slots;

public class MissilesAndPlanesTests
{
    [Theory]
    [InlineData("a1--b0--", 2, "+")]
    [InlineData("a0a1a2b0", 4, "-")]
    [InlineData("--------", 0, "+")]
    [InlineData("a0-1b0c0", 3, "+")]   // a slot is empty when its first character is '-'
    [InlineData("a0a1", 2, "+")]       // a damaged short string has empty slots past its end
    [InlineData(null, 0, "+")]
    public void Counting_units_and_free_slots(string? slots, int count, string free)
    {
        var g = SlotsFixture.Holder();
        // Missiles go into region 0 and planes into region 1, while the other string of each
        // region stays empty, so a method that read the wrong kind would count 0 and fail the rows
        // that hold units.
        g.LandReg_Missiles[0] = slots;
        g.LandReg_Planes[1] = slots;
        Assert.Equal((count, free, count, free), (
            g.Region_Do_Check_HowMany_Missiles_Has(0), g.Region_Do_Check_If_Can_Add_Missile_Or_Plane(0, "missile"),
            g.Region_Do_Check_HowMany_Planes_Has(1), g.Region_Do_Check_If_Can_Add_Missile_Or_Plane(1, "plane")));
        // An unknown kind gets '-' even when slots are free.
        Assert.Equal("-", g.Region_Do_Check_If_Can_Add_Missile_Or_Plane(0, "ship"));
    }

    [Theory]
    [InlineData("missile", 0, "a0a1b0b2", 0, 0)]
    [InlineData("missile", 0, "a0a1b0b2", 3, 5)]
    [InlineData("plane", 0, "a0a1b0b1", 2, 2)]
    [InlineData("missile", 0, "--a1----", 0, -1)]   // an empty slot, though the codes end in "--"
    [InlineData("missile", 0, "z9------", 0, -1)]   // a code the era lacks
    [InlineData("missile", 2, "a0------", 0, -1)]   // the First World War has no missiles
    [InlineData("tank", 0, "a0------", 0, -1)]
    public void The_unit_id_of_a_slot(string kind, int era, string slots, int slot, int unit)
    {
        var g = SlotsFixture.Holder(era);
        g.LandReg_Missiles[2] = slots;
        g.LandReg_Planes[2] = slots;
        // The result is an index that depends on kind and era, or -1 when nothing matches. In era
        // 0 missile b2 gives 5 and plane b0 gives 2, so an index means nothing without its kind.
        Assert.Equal(unit, g.Region_Do_Check_What_Missile_Or_Plane_Has_Unit_ID(2, slot, kind));
    }

    [Fact]
    public void The_unit_id_search_stops_at_the_purchase_list()
    {
        var g = SlotsFixture.Holder();
        g.LandReg_Planes[0] = "b1------";
        Assert.Equal(3, g.Region_Do_Check_What_Missile_Or_Plane_Has_Unit_ID(0, 0, "plane"));
        // Only indices 0 to 2 remain in the shortened outline array, so index 3, found a moment
        // ago, is now out of reach and the search gives -1.
        g.CH_P_M_AP_OUTs = new Sovereign.Engine.UI.SelectionOutline?[3];
        Assert.Equal(-1, g.Region_Do_Check_What_Missile_Or_Plane_Has_Unit_ID(0, 0, "plane"));
    }

    [Theory]
    [InlineData("--------", "add", 2, "b1", "----b1--")]
    [InlineData("a0a1a2--", "add", 3, "b2x", "a0a1a2b2")]   // the first two characters of the code
    [InlineData("a0a1a2b0", "remove", 1, "", "a0--a2b0")]
    [InlineData("a0", "add", 2, "b0", "a0--b0--")]          // a short string is padded
    [InlineData("a0a1a2b0", "add", 4, "b0", "a0a1a2b0")]    // no fifth slot
    public void Adding_and_removing_units(string before, string op, int slot, string code, string after)
    {
        var g = SlotsFixture.Holder();
        g.LandReg_Missiles[1] = before;
        g.LandReg_Planes[1] = before;
        if (op == "add")
        {
            g.Missile_Do_Add(1, slot, code);
            g.Plane_Do_Add(1, slot, code);
        }
        else
        {
            g.Missile_Do_Remove(1, slot);
            g.Plane_Do_Remove(1, slot);
        }
        Assert.Equal((after, after), (g.LandReg_Missiles[1], g.LandReg_Planes[1]));
    }

    // slots of a and b; the selected slot of a; a and b afterwards
    [Theory]
    [InlineData("a0a1b0--", "b1------", 2, true, "a0a1----", "b1b0----")]
    [InlineData("a0------", "--a1--b2", 0, true, "--------", "a0a1--b2")]
    [InlineData("a0a1b0--", "b1b1b1b1", 1, false, "a0a1b0--", "b1b1b1b1")] // a full region refuses: the unit stays
    [InlineData("a0--b0--", "--------", 1, false, "a0--b0--", "--------")] // nothing in the selected slot
    public void Rebasing_a_unit(string a, string b, int selected, bool moved, string aAfter, string bAfter)
    {
        var g = SlotsFixture.Holder();
        g.LandReg_Missiles[0] = a;
        g.LandReg_Missiles[1] = b;
        g.LandReg_Planes[2] = a;
        g.LandReg_Planes[3] = b;
        // The points are set to show below that a rebase leaves those of the source region as they
        // were.
        g.LandReg_Missiles_MovePoints[0] = g.LandReg_Planes_MovePoints[2] = 1;
        g.CH_P_Plane_Missile_Selected_ID = selected;

        Assert.Equal(moved, g.Missile_Do_Rebase(0, 1));
        Assert.Equal(moved, g.Plane_Do_Rebase(2, 3));

        Assert.Equal((aAfter, bAfter, aAfter, bAfter), (g.LandReg_Missiles[0], g.LandReg_Missiles[1], g.LandReg_Planes[2], g.LandReg_Planes[3]));
        Assert.Equal((1, 1), (g.LandReg_Missiles_MovePoints[0], g.LandReg_Planes_MovePoints[2]));
        // Each unit code has one letter a or b, so counting letters counts units: the first row
        // has 3 + 1 = 4, and a rebase, moved or refused, must neither lose nor double one.
        int units = a.Count(ch => ch is 'a' or 'b') + b.Count(ch => ch is 'a' or 'b');
        Assert.Equal(units, g.Region_Do_Check_HowMany_Missiles_Has(0) + g.Region_Do_Check_HowMany_Missiles_Has(1));
    }

    [Fact]
    public void Rebasing_within_one_region_moves_the_unit_to_its_first_free_slot()
    {
        var g = SlotsFixture.Holder();
        g.LandReg_Missiles[0] = "--a0b0--";
        g.CH_P_Plane_Missile_Selected_ID = 2;
        Assert.True(g.Missile_Do_Rebase(0, 0));
        // Slot 2 held b0 and slot 0 was the first free one. Source and target are the same string
        // here, so the second change has to build on the first, or b0 would be lost or doubled.
        Assert.Equal("b0a0----", g.LandReg_Missiles[0]);
    }

    [Fact]
    public void The_second_war_conversion_turns_missile_class_b_into_a_everywhere()
    {
        var g = SlotsFixture.Holder();
        string?[] before = ["b0--a1b2", "a0a1----", null, "--------"];
        before.CopyTo(g.LandReg_Missiles, 0);
        g.LandReg_Missiles[4] = "b0b0b0b0"; // past the map's regions: not touched

        // Region -1 means every region of the map. Only the class letter changes, so b2 becomes a2
        // and keeps its digit, and a null string stays null.
        g.Regions_Do_Find_And_Replace_Missiles(-1, 'b', 'a');

        Assert.Equal(["a0--a1a2", "a0a1----", null, "--------", "b0b0b0b0"], g.LandReg_Missiles.Take(5));
        Assert.Equal("--------", g.LandReg_Planes[0]);
    }

    [Fact]
    public void Find_and_replace_of_missiles_can_be_limited_to_one_region()
    {
        var g = SlotsFixture.Holder();
        g.LandReg_Missiles[0] = "b0------";
        g.LandReg_Missiles[1] = "b0------";
        g.Regions_Do_Find_And_Replace_Missiles(1, 'b', 'a');
        Assert.Equal(("b0------", "a0------"), (g.LandReg_Missiles[0], g.LandReg_Missiles[1]));
    }
}
