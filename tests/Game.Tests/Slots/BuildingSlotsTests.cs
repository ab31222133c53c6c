/*
 * Checks the three building slots of a region: changing them, pricing a repair, sorting them, and
 * writing and reading their save strings. Each test takes its own holder from SlotsFixture, fills
 * a region, calls one operation by region and slot number, and compares the slots as text in the
 * form code:health. The building count is compared beside the text, because an operation has to
 * keep both in step. The last test sends random upgrades and buildings through the save strings
 * into a fresh region.
 */
namespace Sovereign.Game.Tests.Slots;

public class BuildingSlotsTests
{
    // before; operation on a slot with a code; after and the count
    [Theory]
    [InlineData("--:0 --:0 --:0", "add", 1, "g1", "--:0 g1:100 --:0", 1)]
    [InlineData("p0:40 --:0 --:0", "add", 0, "r0", "r0:100 --:0 --:0", 1)]   // a building in the slot is replaced
    [InlineData("p0:40 --:0 --:0", "add", 1, "--", "p0:40 --:0 --:0", 1)]    // "--" names no building
    [InlineData("p0:40 g0:70 --:0", "replace", 1, "r1", "p0:40 r1:100 --:0", 2)]
    [InlineData("p0:40 --:0 --:0", "replace", 2, "g0", "p0:40 --:0 g0:100", 2)] // into an empty slot: an addition
    [InlineData("p0:40 g0:70 --:0", "replace", 0, "--", "--:40 g0:70 --:0", 1)]  // to nothing: a removal
    [InlineData("p0:40 g0:70 --:0", "remove", 0, "", "--:40 g0:70 --:0", 1)]   // health stays
    [InlineData("p0:40 --:55 --:0", "remove", 1, "", "p0:40 --:55 --:0", 1)]   // an empty slot: the count stays
    [InlineData("p0:40 g0:70 --:0", "heal", 0, "", "p0:100 g0:70 --:0", 2)]
    [InlineData("p0:40 g0:70 r1:5", "remove all", 0, "", "--:40 --:70 --:5", 0)]
    public void Building_slot_operations(string before, string op, int slot, string code, string after, int count)
    {
        var g = SlotsFixture.Holder();
        var region = g.SetBuildings(1, before);
        // Adding "--" changes nothing, while replacing with "--" clears the code and lowers the
        // count. There is no default branch, so a misspelt operation in a data row would simply
        // leave the slots as they were.
        switch (op)
        {
            case "add": g.Building_Do_Add(1, slot, code); break;
            case "replace": g.Building_Do_Replace(1, slot, code); break;
            case "remove": g.Building_Do_Remove(1, slot); break;
            case "heal": g.Building_Do_Heal(1, slot); break;
            case "remove all": g.Buildings_Do_Remove_All(1); break;
        }
        Assert.Equal((after, count), (region.Buildings(), region.BuildingCount));
    }

    /// <summary>
    /// The price is the missing share of health times the full price of the building. For p0 at
    /// health 0 the whole 100 % is missing, which gives 200; for g1 at 100 nothing is missing,
    /// which gives 0. Empty slots and unknown codes cost nothing, whatever their health says.
    /// </summary>
    [Theory]
    [InlineData("g1:40 --:0 --:0", 0, 240f)]    // 60 % of 400
    [InlineData("g1:100 --:0 --:0", 0, 0f)]
    [InlineData("p0:0 --:0 --:0", 0, 200f)]
    [InlineData("--:30 --:0 --:0", 0, 0f)]
    [InlineData("x9:30 --:0 --:0", 0, 0f)]      // a code the era does not build
    public void Healing_price(string slots, int slot, float price)
    {
        var g = SlotsFixture.Holder();
        g.SetBuildings(0, slots);
        Assert.Equal(price, g.Building_Do_Return_Price_For_Healing(0, slot), 3);
    }

    [Theory]
    [InlineData(7, "007")]
    [InlineData(45, "045")]
    [InlineData(100, "100")]
    [InlineData(0, "000")]
    [InlineData(-3, "000")]    // out of range: the save keeps its three digits
    [InlineData(250, "100")]
    public void Health_in_the_save_string(int health, string text)
    {
        var g = SlotsFixture.Holder();
        // Set directly in the array so that values such as -3 and 250 reach the formatting, which
        // brings them into 0 to 100 before padding.
        g.LandReg_Classes[0]!.Buildings_Health[2] = health;
        Assert.Equal(text, g.Building_Do_Return_Health_In_String(0, 2));
    }

    /// <summary>
    /// The order is g0, g1, p0, p1, r0, r1 with empty slots last, and health moves with its
    /// building. Equal codes keep their order: r1:10 stays ahead of r1:30. Slots left empty end
    /// with health 0, so the 5 of "--:5" is lost.
    /// </summary>
    [Theory]
    [InlineData("p0:40 --:0 g1:70", "g1:70 p0:40 --:0", 2)]
    [InlineData("r1:10 r0:20 r1:30", "r0:20 r1:10 r1:30", 3)]
    [InlineData("--:5 --:0 g0:9", "g0:9 --:0 --:0", 1)]
    [InlineData("x9:50 p1:60 --:0", "p1:60 --:0 --:0", 1)]   // a code that is no building of the era is dropped
    public void Buildings_stand_in_catalogue_order(string before, string after, int count)
    {
        var g = SlotsFixture.Holder();
        var region = g.SetBuildings(2, before);
        g.Buildings_Do_RefreshOrder(2);
        Assert.Equal((after, count), (region.Buildings(), region.BuildingCount));
    }

    /// <summary>
    /// Each slot takes two characters of the types and three of the healths. In "g0-xr0" with
    /// "0a0100999", slot 0 can't read "0a0" and gets 100, slot 1 starts with '-' and becomes empty
    /// but keeps its 100, and slot 2 is cut from 999 to 100. Missing text gives an empty slot with
    /// health 0.
    /// </summary>
    [Theory]
    [InlineData("g0p1--", "100045000", "g0:100 p1:45 --:0", 2)]
    [InlineData("------", "000000000", "--:0 --:0 --:0", 0)]
    [InlineData("r1", "007", "r1:7 --:0 --:0", 1)]             // short strings
    [InlineData("g0-xr0", "0a0100999", "g0:100 --:100 r0:100", 2)] // unreadable health, a broken empty slot
    [InlineData(null, null, "--:0 --:0 --:0", 0)]
    public void Loading_buildings_from_their_save_strings(string? types, string? health, string after, int count)
    {
        var g = SlotsFixture.Holder();
        g.Buildings_Do_Load_Data(3, types, health);
        var region = g.LandReg_Classes[3]!;
        Assert.Equal((after, count), (region.Buildings(), region.BuildingCount));
    }

    [Fact]
    public void Slots_survive_the_round_trip_through_their_save_strings()
    {
        var g = SlotsFixture.Holder();
        // The fixed seed makes a failing round repeatable.
        var random = new Random(11);
        const string letters = "-abfgmprtuw";
        string[] codes = ["--", "g0", "g1", "p0", "p1", "r0", "r1"];
        for (int round = 0; round < 200; round++)
        {
            var source = g.LandReg_Classes[0]!;
            for (int i = 0; i < 3; i++)
            {
                char letter = letters[random.Next(letters.Length)];
                source.Upgrades_Types[i] = letter;
                // Next excludes its upper bound, so levels run from 1 to 5 and fit the single
                // digit of the save. An empty upgrade must have level 0.
                source.Upgrades_Levels[i] = letter == '-' ? 0 : random.Next(1, 6);
                source.Buildings_Types[i] = codes[random.Next(codes.Length)];
                // Healths stay within 0 to 100, where the save form loses nothing; a value beyond
                // that would come back changed and fail the comparison. Empty slots get a health
                // too, which has to survive.
                source.Buildings_Health[i] = random.Next(0, 101);
            }

            // the save's forms: letters, level digits, codes, three-digit healths
            string types = source.UpgradeTypes(), levels = source.UpgradeLevels();
            string buildings = string.Concat(source.Buildings_Types);
            string health = string.Concat(Enumerable.Range(0, 3).Select(i => g.Building_Do_Return_Health_In_String(0, i)));

            // A new region each round, so nothing loaded earlier can hide a field that the loading
            // forgets to set.
            var target = g.LandReg_Classes[1] = new Region();
            g.Upgrades_Do_Load_Data(1, types, levels);
            g.Buildings_Do_Load_Data(1, buildings, health);

            Assert.Equal((types, levels, source.Buildings()), (target.UpgradeTypes(), target.UpgradeLevels(), target.Buildings()));
            Assert.Equal(types.Count(c => c != '-'), target.UpgradeCount);
            // The count goes by slots, the flags by distinct letters in order: types "gag" give a
            // count of 3 but the flags "ag".
            Assert.Equal(string.Concat(types.Where(c => c != '-').Distinct().Order()), target.Flags());
            Assert.Equal(source.Buildings_Types.Count(c => c != "--"), target.BuildingCount);
        }
    }
}
