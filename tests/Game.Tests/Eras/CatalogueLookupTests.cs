/*
 * Checks the lookups that turn a code into an index of the era's catalogue, where -1 means not
 * found. Upgrades are looked up by one letter, buildings by the two-character code stored in a
 * region's slot. Both stop at a count kept on the holder, which some tests set too high or too
 * low. Tests that change a holder load their own, since the shared one serves other tests too.
 */
namespace Sovereign.Game.Tests.Eras;

public class CatalogueLookupTests
{
    /// <summary>
    /// The index is the letter's place in the era's code string. Era 3 has "bwfgp" followed by
    /// dashes, so 'w' gives 1 and 'g' gives 3. The dash only fills unused places and must give -1
    /// although it occurs in the string.
    /// </summary>
    [Theory]
    [InlineData(0, 'a', 6)]
    [InlineData(1, 'a', 6)]
    [InlineData(0, 'm', 5)]
    [InlineData(0, 'u', 2)]
    [InlineData(2, 'g', 2)]
    [InlineData(2, 'r', 3)]
    [InlineData(2, 'u', -1)]
    [InlineData(2, 'a', -1)]
    [InlineData(3, 'g', 3)]
    [InlineData(3, 'w', 1)]
    [InlineData(3, 'f', 2)]
    [InlineData(3, 't', -1)]
    [InlineData(3, 'u', -1)]
    [InlineData(3, 'r', -1)]
    [InlineData(3, 'm', -1)]
    [InlineData(3, 'a', -1)]
    [InlineData(0, 'w', -1)]
    [InlineData(0, 'z', -1)]   // unknown letter
    [InlineData(0, '-', -1)]
    [InlineData(1, '-', -1)]
    [InlineData(2, '-', -1)]
    [InlineData(3, '-', -1)]
    [InlineData(4, 'b', -1)]   // an era without a catalogue lists nothing
    [InlineData(4, '-', -1)]
    public void Upgrade_letters_give_their_catalogue_index(int era, char letter, int expected) =>
        Assert.Equal(expected, Catalogue.Shared(era).Upgrade_Do_Return_ID_From_Type(letter));

    [Fact]
    public void Upgrade_lookup_never_reads_past_the_code_string()
    {
        var g = Catalogue.Loaded(2);
        // The count is now larger than the code string is long, so a search for a missing letter
        // must end at the string's end.
        g.Scene_NumberOf_Upgrades_ForAdd = 100;
        Assert.Equal(-1, g.Upgrade_Do_Return_ID_From_Type('x'));
        g.Scene_NumberOf_Upgrades_ForAdd = 2;   // only the first two entries are looked at
        Assert.Equal(-1, g.Upgrade_Do_Return_ID_From_Type('g'));
        Assert.Equal(1, g.Upgrade_Do_Return_ID_From_Type('t'));
    }

    /// <summary>
    /// Puts one region at index 1 and leaves index 0 null, which gives the tests both an empty
    /// entry and indexes outside the array. The slots are filled from 0 on.
    /// </summary>
    private static GamePlayScr WithBuildingSlots(int era, params string?[] slots)
    {
        var g = Catalogue.Loaded(era);
        var region = new Region();
        slots.CopyTo(region.Buildings_Types, 0);
        g.LandReg_Classes = [null, region];
        return g;
    }

    /// <summary>
    /// The code under test sits in slot 1 between two others, so reading the wrong slot gives a
    /// wrong result. "0p" must not match across the end of one code and the start of the next.
    /// </summary>
    [Theory]
    [InlineData(0, "g0", 0)]
    [InlineData(1, "p1", 3)]
    [InlineData(2, "p1", 3)]
    [InlineData(3, "p1", 3)]
    [InlineData(3, "r1", 5)]
    [InlineData(0, "--", -1)]
    [InlineData(0, "-", -1)]
    [InlineData(0, "0p", -1)]  // straddles two entries
    [InlineData(0, "x9", -1)]
    [InlineData(0, null, -1)]
    [InlineData(5, "g0", -1)]
    public void Building_codes_give_their_catalogue_index(int era, string? code, int expected) =>
        Assert.Equal(expected, WithBuildingSlots(era, "--", code, "g1").Building_Do_Return_ID(1, 1));

    [Theory]
    [InlineData(0, 0)]    // no record in that region
    [InlineData(-1, 0)]
    [InlineData(2, 0)]
    [InlineData(1, -1)]
    [InlineData(1, 3)]
    public void Building_lookup_of_a_missing_region_or_slot_is_minus_one(int region, int slot) =>
        Assert.Equal(-1, WithBuildingSlots(0, "g0", "g0", "g0").Building_Do_Return_ID(region, slot));

    [Fact]
    public void Building_lookup_finds_nothing_without_building_slots()
    {
        var g = WithBuildingSlots(0, "g0", "r1");
        // Zero and negative counts must end the search at once, even though "g0" in slot 0 is a
        // known code. A count of 50 must still find "r1" at 5.
        g.Scene_NumberOf_Buildings_ForBuild = 0;
        Assert.Equal(-1, g.Building_Do_Return_ID(1, 0));
        g.Scene_NumberOf_Buildings_ForBuild = -3;
        Assert.Equal(-1, g.Building_Do_Return_ID(1, 0));
        g.Scene_NumberOf_Buildings_ForBuild = 50;
        Assert.Equal(5, g.Building_Do_Return_ID(1, 1));
    }

    /// <summary>
    /// Levels outside 1 to 5 give an empty numeral, but the leading space and the colour tags stay.
    /// </summary>
    [Theory]
    [InlineData(1, "I")]
    [InlineData(3, "III")]
    [InlineData(4, "IV")]
    [InlineData(5, "V")]
    [InlineData(0, "")]
    [InlineData(6, "")]
    [InlineData(-1, "")]
    public void Upgrade_levels_show_as_coloured_numerals(int level, string label) =>
        Assert.Equal(" <color=#FFAC00>" + label + "</color>", new GamePlayScr().String_Do_Show_Level_Of_Upgrade(level));
}
