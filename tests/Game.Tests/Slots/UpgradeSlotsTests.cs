/*
 * Checks the three upgrade slots of a region: a letter and a level per slot, the count of filled
 * slots, and the presence flags of the letters that have one. Many cases load slots through the
 * Upgrades helper, call one operation and compare letters, levels, count and flags together, since
 * these must change in step. Others follow the side effects on planes, missiles and the garrison,
 * which changing a single upgrade can have but loading and Upgrades_Do_Remove_All do not. Lookups
 * and the conversion between eras are covered too.
 */
namespace Sovereign.Game.Tests.Slots;

public class UpgradeSlotsTests
{
    // before: letters and levels; then the letter added at a slot; after: letters, levels, count, flags
    [Theory]
    [InlineData("---", "000", 'b', 0, "b--", "100", 1, "b")]
    [InlineData("b--", "300", 'p', 2, "b-p", "301", 2, "bp")]
    [InlineData("b--", "300", '-', 1, "b--", "300", 1, "b")]      // '-' names no upgrade
    [InlineData("bt-", "210", 'g', 0, "gt-", "110", 2, "gt")]     // the barracks in the slot goes, count stays
    [InlineData("bb-", "210", 'r', 0, "rb-", "110", 2, "br")]     // a second barracks keeps its flag
    [InlineData("b--", "300", 'b', 0, "b--", "100", 1, "b")]
    [InlineData("---", "000", 'x', 1, "-x-", "010", 1, "")]       // a letter without flag still counts
    public void Adding_an_upgrade(string types, string levels, char letter, int slot,
        string typesAfter, string levelsAfter, int count, string flags)
    {
        var g = SlotsFixture.Holder();
        var region = g.Upgrades(1, types, levels);
        // A new upgrade starts at level 1 whatever the slot held. In the row bb-/210 with r, slot
        // 0 goes from level 2 to 1, the count stays 2 because one letter replaced another, and b
        // keeps its flag through slot 1.
        g.Upgrade_Do_Add(letter, 1, slot);
        Assert.Equal((typesAfter, levelsAfter, count, flags),
            (region.UpgradeTypes(), region.UpgradeLevels(), region.UpgradeCount, region.Flags()));
    }

    [Theory]
    [InlineData("bg-", "120", 'b', 0, "-g-", "020", 1, "g")]
    [InlineData("bg-", "120", '-', 0, "bg-", "120", 2, "bg")]     // '-' changes nothing, not even the count
    [InlineData("bg-", "120", 'p', 2, "bg-", "120", 2, "bg")]     // an empty slot stays as it is
    [InlineData("bg-", "120", 'p', 1, "b--", "100", 1, "b")]      // the letter the slot really holds goes
    [InlineData("bb-", "120", 'b', 1, "b--", "100", 1, "b")]      // the other barracks keeps the flag
    public void Removing_an_upgrade(string types, string levels, char letter, int slot,
        string typesAfter, string levelsAfter, int count, string flags)
    {
        var g = SlotsFixture.Holder();
        var region = g.Upgrades(1, types, levels);
        // The slot decides what goes, not the letter passed: asked for p at slot 1 of bg-, the
        // call removes g with its level and flag. In these rows the letter matters only when it is
        // '-', which makes the call do nothing.
        g.Upgrade_Do_Remove(letter, 1, slot);
        Assert.Equal((typesAfter, levelsAfter, count, flags),
            (region.UpgradeTypes(), region.UpgradeLevels(), region.UpgradeCount, region.Flags()));
    }

    [Theory]
    [InlineData("w-b", "103", 'w', 't', 0, "t-b", "103", 2, "bt")]  // level kept
    [InlineData("w-b", "203", 'w', 'w', 0, "w-b", "203", 2, "bw")]  // same letter: the flag stays on
    [InlineData("w-b", "103", 'w', '-', 0, "--b", "003", 1, "b")]   // to nothing: a removal
    [InlineData("w-b", "103", '-', 'f', 1, "wfb", "113", 3, "bfw")] // into an empty slot: an addition
    public void Replacing_an_upgrade(string types, string levels, char previous, char next, int slot,
        string typesAfter, string levelsAfter, int count, string flags)
    {
        var g = SlotsFixture.Holder(era: 3);
        var region = g.Upgrades(0, types, levels);
        // Replacing one letter by another keeps the level, while filling an empty slot starts at
        // 1: levels 103 stay 103 for w to t, but become 113 when f enters slot 1.
        g.Upgrade_Do_Replace(previous, next, 0, slot);
        Assert.Equal((typesAfter, levelsAfter, count, flags),
            (region.UpgradeTypes(), region.UpgradeLevels(), region.UpgradeCount, region.Flags()));
    }

    [Fact]
    public void Adding_an_airfield_or_a_silo_empties_the_regions_slots_of_that_kind()
    {
        var g = SlotsFixture.Holder();
        g.LandReg_Planes[1] = "a0b1----";
        g.LandReg_Planes_MovePoints[1] = 1;
        g.LandReg_Missiles[1] = "b2------";
        g.LandReg_Missiles_MovePoints[1] = 1;

        // Adding a clears the plane slots and their move points but leaves the missiles, which go
        // only when m is added below.
        g.Upgrade_Do_Add('a', 1, 0);
        Assert.Equal(("--------", 0, "b2------", 1),
            (g.LandReg_Planes[1], g.LandReg_Planes_MovePoints[1], g.LandReg_Missiles[1], g.LandReg_Missiles_MovePoints[1]));

        g.Upgrade_Do_Add('m', 1, 1);
        Assert.Equal(("--------", 0), (g.LandReg_Missiles[1], g.LandReg_Missiles_MovePoints[1]));
    }

    [Fact]
    public void Replacing_an_airfield_clears_the_planes_of_that_region_only()
    {
        var g = SlotsFixture.Holder();
        g.Upgrades(0, "a--", "100");
        g.Upgrades(1, "a--", "100");
        g.LandReg_Planes[0] = "a0------";
        g.LandReg_Planes[1] = "b0b1----";

        // Both regions hold an airfield in slot 0, so a clearing that ignored the region would
        // empty region 0 as well.
        g.Upgrade_Do_Replace('a', 'r', 1, 0);

        Assert.Equal(("a0------", "--------"), (g.LandReg_Planes[0], g.LandReg_Planes[1]));
        Assert.Equal(("a", "r"), (g.LandReg_Classes[0]!.Flags(), g.LandReg_Classes[1]!.Flags()));
    }

    [Fact]
    public void The_garrison_upgrade_fills_the_garrison_by_level_and_its_removal_empties_it()
    {
        var g = SlotsFixture.Holder();
        var region = g.LandReg_Classes[2]!;

        g.Upgrade_Do_Add('g', 2, 1);
        // Level 1 fills seven of the ten garrison places with type 0 and leaves three empty at -1;
        // the upgrade to level 3 below fills all ten.
        Assert.Equal("0,0,0,0,0,0,0,-1,-1,-1", SlotsFixture.Types(region.Garrison_Types));
        Assert.All(region.Garrison_Bars.Take(7), b => Assert.Equal(100f, b));

        // A worn bar and a raised rank are planted to show that the upgrade refills the garrison
        // from scratch, back to bar 100 and rank 0, and does not just change the types.
        region.Garrison_Bars[0] = 12;
        region.Garrison_Rangs[0] = 4;
        g.Upgrade_Do_Upgrade(2, 1, 3);
        Assert.Equal("2,2,2,2,2,4,4,5,6,6", SlotsFixture.Types(region.Garrison_Types));
        Assert.Equal((100f, 0), (region.Garrison_Bars[0], region.Garrison_Rangs[0]));

        g.Upgrade_Do_Remove('g', 2, 1);
        Assert.All(region.Garrison_Types, t => Assert.Equal(-1, t));
        Assert.False(region.HasGarrison);
    }

    [Fact]
    public void Removing_barracks_touches_nothing_but_the_slot_the_count_and_the_flag()
    {
        var g = SlotsFixture.Holder();
        var region = g.Upgrades(0, "bga", "211");
        g.LandReg_Planes[0] = "a0------";
        region.Garrison_Types[0] = 3;

        g.Upgrade_Do_Remove('b', 0, 0);

        Assert.Equal(("-ga", 2, "ag", "a0------", 3),
            (region.UpgradeTypes(), region.UpgradeCount, region.Flags(), g.LandReg_Planes[0], region.Garrison_Types[0]));
    }

    [Fact]
    public void Removing_all_upgrades_clears_every_flag_without_side_effects()
    {
        var g = SlotsFixture.Holder();
        var region = g.Upgrades(0, "gam", "311");
        g.LandReg_Planes[0] = "a0------";
        g.LandReg_Missiles[0] = "b0------";
        region.HasWall = true; // a flag left from another era goes too
        region.Garrison_Types[0] = 2;

        // Unlike removing a garrison upgrade by itself, this clears letters, levels, count and
        // flags only; a caller that wants the units gone has to empty them separately.
        g.Upgrades_Do_Remove_All(0);

        Assert.Equal(("---", "000", 0, ""), (region.UpgradeTypes(), region.UpgradeLevels(), region.UpgradeCount, region.Flags()));
        Assert.Equal(("a0------", "b0------", 2), (g.LandReg_Planes[0], g.LandReg_Missiles[0], region.Garrison_Types[0]));
    }

    [Theory]
    [InlineData("b-g", "302", 'g', 2, true)]
    [InlineData("b-g", "302", 'g', -1, true)]
    [InlineData("b-g", "302", 'g', 1, false)]
    [InlineData("b-g", "302", 'p', -1, false)]
    [InlineData("---", "000", 'b', -1, false)]
    public void Checking_an_upgrade_of_a_level(string types, string levels, char letter, int level, bool expected)
    {
        var g = SlotsFixture.Holder();
        g.Upgrades(0, types, levels);
        // The level must match exactly, so level 1 is not found where g has level 2; -1 accepts
        // any level.
        Assert.Equal(expected, g.Region_Do_Check_If_Has_Upgrade_Of_Level(0, letter, level));
    }

    [Theory]
    [InlineData("bgg", "132", 'g', 3)]
    [InlineData("bgg", "132", 'p', 0)]
    public void The_level_of_a_certain_upgrade_is_that_of_its_first_slot(string types, string levels, char letter, int expected)
    {
        var g = SlotsFixture.Holder();
        g.Upgrades(0, types, levels);
        // For bgg/132 the answer is 3, from slot 1, not 2 from the later g; 0 means the letter is
        // absent.
        Assert.Equal(expected, g.Region_Do_Check_Level_Of_Certain_Upgrade(0, letter));
    }

    [Fact]
    public void Setting_the_highest_level_raises_the_first_slot_of_the_kind()
    {
        var g = SlotsFixture.Holder();
        var region = g.Upgrades(0, "gbg", "111");
        // The argument is an index into the upgrade catalogue, not a letter. Only the first g
        // rises, from 1 to its top level 3, so 111 becomes 311 though slot 2 also holds g.
        g.Region_AI_Upgrade_DoSetMaxLevel(0, g.CH_P_M_AddUpgrades_ID_Of_Garrison);
        Assert.Equal("311", region.UpgradeLevels());
        Assert.Equal(2, region.Garrison_Types[0]);   // refilled to level 3

        g.Region_AI_Upgrade_DoSetMaxLevel(0, 7);     // no port in the region
        Assert.Equal(("gbg", "311"), (region.UpgradeTypes(), region.UpgradeLevels()));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void An_aviation_upgrade_in_an_era_without_it_leaves_the_slots_alone(int era)
    {
        // a sandbox change from Modern leaves the aviation index at 6, whose letter is now '-'
        var g = SlotsFixture.Holder(era: 0);
        g.ARC_P_ID_Of_Age = era;
        g.Game_Do_Set_Age(era, "arc");
        int aviation = g.CH_P_M_AddUpgrades_ID_Of_Aviation;
        // The test depends on this stale index: with another value the calls below could use a
        // real letter and prove nothing about '-'.
        Assert.Equal(6, aviation);
        var region = g.Upgrades(0, "b--", "200");

        g.Upgrade_Do_Add(g.CH_P_M_AddUpgrades_Upgrades_Codes[aviation], 0, 1);
        g.Region_AI_Upgrade_DoSetMaxLevel(0, aviation);
        // Slot 2 is empty, so asking for level 5 must leave its level at 0.
        g.Upgrade_Do_Upgrade(0, 2, 5);

        Assert.Equal(("b--", "200", 1, "b"), (region.UpgradeTypes(), region.UpgradeLevels(), region.UpgradeCount, region.Flags()));
    }

    [Fact]
    public void Era_conversion_replaces_and_removes_the_first_slot_in_every_region()
    {
        var g = SlotsFixture.Holder(era: 3);
        // With two walls in one region only the first becomes a trench: wbw turns into tbw, levels
        // 131 are kept, and the w flag stays on because of slot 2.
        g.Upgrades(0, "wbw", "131");
        g.Upgrades(1, "-f-", "010");
        g.Upgrades(2, "uam", "111");
        g.Upgrades(3, "---", "000");

        g.Regions_Do_Find_And_Replace_Upgrade(-1, 'w', 't');
        g.Regions_Do_Find_And_Replace_Upgrade(-1, 'f', 'u');
        // Region 2 loses a here, where -1 covers every region, and m in the next call, which names
        // the region: uam/111 ends as u--/100 with count 1.
        g.Regions_Do_Find_And_Remove_Upgrade(-1, 'a');
        g.Regions_Do_Find_And_Remove_Upgrade(2, 'm');

        var after = g.LandReg_Classes.Select(r => r!).Select(r => $"{r.UpgradeTypes()}/{r.UpgradeLevels()}/{r.UpgradeCount}/{r.Flags()}");
        Assert.Equal(["tbw/131/3/btw", "-u-/010/1/u", "u--/100/1/u", "---/000/0/"], after);
    }

    [Fact]
    public void Find_and_replace_can_be_limited_to_one_region()
    {
        var g = SlotsFixture.Holder(era: 3);
        g.Upgrades(0, "w--", "100");
        g.Upgrades(1, "w--", "100");
        g.Regions_Do_Find_And_Replace_Upgrade(1, 'w', 't');
        Assert.Equal(("w--", "t--"), (g.LandReg_Classes[0]!.UpgradeTypes(), g.LandReg_Classes[1]!.UpgradeTypes()));
    }

    // stored letters and levels, some damaged; what the slots hold after the load
    [Theory]
    [InlineData("bgp", "321", "bgp", "321", 3, "bgp")]
    [InlineData("---", "000", "---", "000", 0, "")]
    [InlineData("-t-", "050", "-t-", "050", 1, "t")]
    [InlineData("b-a", "3?1", "b-a", "301", 2, "ab")]   // a digit in an empty slot is not kept
    [InlineData("bx", "2", "bx-", "210", 2, "b")]        // short strings; a letter that is no upgrade counts
    [InlineData(null, null, "---", "000", 0, "")]
    public void Loading_upgrades_from_their_save_strings(string? types, string? levels,
        string typesAfter, string levelsAfter, int count, string flags)
    {
        var g = SlotsFixture.Holder();
        // A missing letter becomes '-', and a filled slot without a digit gets level 1, so bx with
        // 2 loads as bx-/210. Null strings load as three empty slots.
        g.Upgrades_Do_Load_Data(1, types, levels);
        var region = g.LandReg_Classes[1]!;
        Assert.Equal((typesAfter, levelsAfter, count, flags),
            (region.UpgradeTypes(), region.UpgradeLevels(), region.UpgradeCount, region.Flags()));
    }

    [Fact]
    public void Loading_upgrades_has_no_side_effects_and_keeps_flags_of_absent_letters()
    {
        var g = SlotsFixture.Holder();
        var region = g.LandReg_Classes[0]!;
        // Loading raises the flags of the letters it finds but does not lower others, so w stays
        // on and a caller that needs exact flags has to clear them first. The loaded a and g
        // neither empty the planes nor fill the garrison, as Upgrade_Do_Add would.
        region.HasWall = true;
        g.LandReg_Planes[0] = "a0------";
        g.Upgrades_Do_Load_Data(0, "ag-", "120");
        Assert.Equal(("agw", "a0------", -1), (region.Flags(), g.LandReg_Planes[0], region.Garrison_Types[0]));
    }
}
