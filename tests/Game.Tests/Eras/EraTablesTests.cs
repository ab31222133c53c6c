/*
 * Reads single cells of the catalogue that a load writes for each era and compares them with
 * expected numbers, strings and sprite names. A numeric row names a table by its field name and an
 * index path, and Catalogue.Cell looks that cell up on the holder from Catalogue.Shared(era).
 * Values that all four eras have in common stand once in SharedCells and are multiplied by era in
 * SharedRows; values that differ stand in inline rows with their own era number. The code strings,
 * index fields and icon arrays are read straight from the holder, and their expected values have
 * to agree with one another, because the position of an entry in a code string is also its index
 * in the tables. The tests assign nothing on the holder.
 */
namespace Sovereign.Game.Tests.Eras;

/// <summary>Spot checks of the written catalogue against the era tables: first, middle and last rows of each table.</summary>
public class EraTablesTests
{
    /// <summary>
    /// Era numbers as the rows below use them: 0 is Modern, 1 is WW2, 2 is WW1 and 3 is 1800. A
    /// number added here is at once held to the whole of SharedCells.
    /// </summary>
    private static readonly int[] AllEras = [0, 1, 2, 3];

    // (field, value, index...) cells that every era writes alike.
    private static readonly (string Field, double Value, int[] Index)[] SharedCells =
    [
        // buildings: price and profit of their own resource
        ("B_Price_Buildings_Gold", 200, [0]), ("B_Profit_Buildings_Gold", 48, [0]),
        ("B_Price_Buildings_Gold", 400, [1]), ("B_Profit_Buildings_Gold", 72, [1]),
        ("B_Price_Buildings_Gold", 300, [3]), ("B_Profit_Buildings_Provision", 18, [3]),
        ("B_Price_Buildings_Gold", 250, [5]), ("B_Profit_Buildings_Recruits", 75, [5]),
        // ... and 0 in the other resources' tables
        ("B_Profit_Buildings_Provision", 0, [0]), ("B_Profit_Buildings_Recruits", 0, [3]), ("B_Profit_Buildings_Gold", 0, [5]),
        // troops: gold, upkeep, barrack level, technology
        ("B_Price_Troops_Gold", 120, [0]), ("B_Price_Troops_Maintance_Gold", 24, [0]), ("B_Price_Troops_Maintance_Provision", 12, [0]),
        ("B_Price_Troops_Barrack_Level", 1, [0]), ("B_Price_Troops_Technology_Line", 11, [0]), ("B_Price_Troops_Technology_SubLine", 0, [0]),
        ("B_Price_Troops_Gold", 180, [3]), ("B_Price_Troops_Maintance_Gold", 36, [3]), ("B_Price_Troops_Maintance_Provision", 6, [3]),
        ("B_Price_Troops_Barrack_Level", 2, [3]), ("B_Price_Troops_Technology_Line", 12, [3]), ("B_Price_Troops_Technology_SubLine", 0, [3]),
        ("B_Price_Troops_Gold", 320, [6]), ("B_Price_Troops_Maintance_Gold", 64, [6]), ("B_Price_Troops_Maintance_Provision", 4, [6]),
        ("B_Price_Troops_Barrack_Level", 3, [6]), ("B_Price_Troops_Technology_Line", 13, [6]), ("B_Price_Troops_Technology_SubLine", 1, [6]),
        ("B_Price_Troops_Barrack_Level", 2, [2]), ("B_Price_Troops_Gold", 220, [4]),
        ("B_Price_100_Recruits_Maintance_Gold", 18, []), ("B_Price_100_Recruits_Maintance_Provision", 6, []),
        // technologies: turns / gold
        ("B_Price_Technologies_Turn", 3, [2, 0]), ("B_Price_Technologies_Gold", 2000, [2, 0]),
        ("B_Price_Technologies_Turn", 6, [4, 2]), ("B_Price_Technologies_Gold", 9000, [4, 2]),
        ("B_Price_Technologies_Turn", 3, [8, 1]), ("B_Price_Technologies_Gold", 4000, [8, 1]),
        ("B_Price_Technologies_Turn", 5, [9, 0]), ("B_Price_Technologies_Gold", 5000, [10, 0]),
        ("B_Price_Technologies_Turn", 2, [11, 1]), ("B_Price_Technologies_Gold", 5000, [11, 2]),
        ("B_Price_Technologies_Turn", 5, [13, 1]), ("B_Price_Technologies_Gold", 10000, [13, 1]),
        // unwritten cells keep the zeros of their allocation
        ("B_Price_Technologies_Turn", 0, [11, 0]), ("B_Price_Technologies_Gold", 0, [12, 2]), ("B_Price_Technologies_Turn", 0, [13, 2]),
        ("B_Price_Technologies_Turn", 0, [9, 1]), ("B_Price_Technologies_Gold", 0, [0, 0]), ("B_Price_Technologies_Turn", 0, [6, 1]),
        ("B_Price_Technologies_Turn", 0, [15, 0]), ("B_Price_Technologies_Gold", 0, [2, 3]),
        // trade and laws
        ("B_Profit_Trade_Gold", 18, []), ("B_Profit_Trade_Provision", 8, []),
        ("B_Profit_Laws_Gold_I", 32, []), ("B_Profit_Laws_Recruits_I", 12, []),
        ("B_Profit_Laws_Gold_II", 64, []), ("B_Profit_Laws_Recruits_II", 24, []),
        ("B_Profit_Laws_Gold_III", 96, []), ("B_Profit_Laws_Recruits_III", 36, []),
    ];

    /// <summary>
    /// Crosses every cell with every era, so ("B_Profit_Trade_Gold", 18, []) becomes four cases
    /// that fail separately, each with its era in the case name. It has to stay public and static,
    /// because MemberData finds it by reflection.
    /// </summary>
    public static TheoryData<int, string, double, int[]> SharedRows()
    {
        var rows = new TheoryData<int, string, double, int[]>();
        foreach (var era in AllEras)
            foreach (var (field, value, index) in SharedCells)
                rows.Add(era, field, value, index);
        return rows;
    }

    [Theory]
    [MemberData(nameof(SharedRows))]
    public void Every_era_writes_the_shared_tables(int era, string field, double expected, int[] index) =>
        Assert.Equal(expected, Catalogue.Cell(Catalogue.Shared(era), field, index));

    /// <summary>
    /// The index is a params array, so a row simply ends with one or two numbers: (0,
    /// "B_Price_Upgrades_ForUpgrade_Gold", 600, 0, 2) expects 600 in cell [0][2] of the Modern
    /// table. Rows that expect 0 next to written cells, such as missile type 5 with strike type 7,
    /// catch a price that has slipped into a neighbouring column.
    /// </summary>
    [Theory]
    // upgrades of Modern and WW2: highest level, build price, level prices
    [InlineData(0, "B_MaxLevelsOf_Upgrades", 3, 0)]
    [InlineData(0, "B_Price_Upgrades_Gold", 200, 0)]
    [InlineData(0, "B_MaxLevelsOf_Upgrades", 3, 3)]
    [InlineData(0, "B_Price_Upgrades_Gold", 300, 3)]
    [InlineData(1, "B_MaxLevelsOf_Upgrades", 2, 4)]
    [InlineData(1, "B_Price_Upgrades_Gold", 800, 5)]
    [InlineData(0, "B_MaxLevelsOf_Upgrades", 1, 6)]
    [InlineData(0, "B_Price_Upgrades_Gold", 1200, 6)]
    [InlineData(1, "B_MaxLevelsOf_Upgrades", 1, 7)]
    [InlineData(1, "B_Price_Upgrades_Gold", 500, 7)]
    [InlineData(0, "B_Price_Upgrades_ForUpgrade_Gold", 200, 0, 0)]
    [InlineData(0, "B_Price_Upgrades_ForUpgrade_Gold", 600, 0, 2)]
    [InlineData(0, "B_Price_Upgrades_ForUpgrade_Gold", 1200, 0, 5)]
    [InlineData(1, "B_Price_Upgrades_ForUpgrade_Gold", 700, 4, 1)]
    [InlineData(1, "B_Price_Upgrades_ForUpgrade_Gold", 2200, 6, 5)]
    [InlineData(0, "B_Price_Upgrades_ForUpgrade_Gold", 0, 6, 6)]
    // upgrades of WW1 and 1800
    [InlineData(2, "B_MaxLevelsOf_Upgrades", 3, 0)]
    [InlineData(2, "B_Price_Upgrades_Gold", 300, 2)]
    [InlineData(2, "B_MaxLevelsOf_Upgrades", 3, 2)]
    [InlineData(2, "B_MaxLevelsOf_Upgrades", 1, 4)]
    [InlineData(2, "B_Price_Upgrades_Gold", 500, 4)]
    [InlineData(2, "B_Price_Upgrades_ForUpgrade_Gold", 700, 3, 1)]
    [InlineData(3, "B_MaxLevelsOf_Upgrades", 1, 1)]
    [InlineData(3, "B_Price_Upgrades_Gold", 300, 2)]
    [InlineData(3, "B_MaxLevelsOf_Upgrades", 3, 3)]
    [InlineData(3, "B_Price_Upgrades_Gold", 500, 4)]
    [InlineData(3, "B_Price_Upgrades_ForUpgrade_Gold", 500, 3, 1)]
    [InlineData(3, "B_Price_Upgrades_ForUpgrade_Gold", 1500, 4, 5)]
    // recruits per hire
    [InlineData(0, "B_Price_Troops_Recruits", 100, 0)]
    [InlineData(1, "B_Price_Troops_Recruits", 16, 4)]
    [InlineData(0, "B_Price_Troops_Recruits", 8, 6)]
    [InlineData(2, "B_Price_Troops_Recruits", 100, 0)]
    [InlineData(2, "B_Price_Troops_Recruits", 16, 4)]
    [InlineData(2, "B_Price_Troops_Recruits", 8, 6)]
    [InlineData(3, "B_Price_Troops_Recruits", 100, 0)]
    [InlineData(3, "B_Price_Troops_Recruits", 50, 3)]
    [InlineData(3, "B_Price_Troops_Recruits", 60, 4)]
    [InlineData(3, "B_Price_Troops_Recruits", 10, 6)]
    // missiles: price, range, strike prices
    [InlineData(0, "B_Price_Missiles_Gold", 500, 0)]
    [InlineData(0, "B_Distance_Missiles", 2, 0)]
    [InlineData(0, "B_Price_Missiles_ForStrikeType_Gold", 100, 0, 0)]
    [InlineData(0, "B_Price_Missiles_ForStrikeType_Gold", 1200, 0, 6)]
    [InlineData(1, "B_Price_Missiles_Gold", 1000, 3)]
    [InlineData(1, "B_Distance_Missiles", 3, 3)]
    [InlineData(1, "B_Price_Missiles_ForStrikeType_Gold", 400, 3, 5)]
    [InlineData(0, "B_Price_Missiles_Gold", 2600, 5)]
    [InlineData(1, "B_Distance_Missiles", 7, 5)]
    [InlineData(0, "B_Price_Missiles_ForStrikeType_Gold", 500, 5, 1)]
    [InlineData(0, "B_Price_Missiles_ForStrikeType_Gold", 0, 5, 7)]
    // planes
    [InlineData(0, "B_Price_Planes_Gold", 2000, 0)]
    [InlineData(1, "B_Distance_Planes", 3, 0)]
    [InlineData(0, "B_Price_Planes_ForStrikeType_Gold", 2000, 0, 7)]
    [InlineData(1, "B_Price_Planes_Gold", 4000, 1)]
    [InlineData(0, "B_Price_Planes_ForStrikeType_Gold", 1000, 2, 2)]
    [InlineData(1, "B_Price_Planes_Gold", 7000, 3)]
    [InlineData(0, "B_Distance_Planes", 5, 3)]
    [InlineData(1, "B_Price_Planes_ForStrikeType_Gold", 1100, 3, 5)]
    [InlineData(0, "B_Price_Planes_ForStrikeType_Gold", 1500, 3, 6)]
    [InlineData(0, "B_Price_Planes_ForStrikeType_Gold", 0, 3, 8)]
    // WW1 and 1800 write no missile or plane table: a load leaves the zeros
    [InlineData(2, "B_Price_Missiles_Gold", 0, 0)]
    [InlineData(3, "B_Distance_Planes", 0, 3)]
    [InlineData(3, "B_Price_Missiles_ForStrikeType_Gold", 0, 5, 6)]
    public void Era_tables_hold_the_catalogue(int era, string field, double expected, params int[] index) =>
        Assert.Equal(expected, Catalogue.Cell(Catalogue.Shared(era), field, index));

    /// <summary>
    /// Upgrades take one character per entry, the other four lists a letter and a digit. The number
    /// of entries matches the tables: "a0a1a2b0b1c0c1" holds seven pairs for troops 0 to 6,
    /// "g0g1p0p1r0r1" six for buildings 0 to 5, and the Modern lists hold six missiles and four
    /// planes. Since the order gives the index, an entry put in the middle shifts the rows of all
    /// that follow it. Era numbers outside 0 to 3 add no entry and leave the bare dashes.
    /// </summary>
    [Theory]
    [InlineData(0, "btugrmap----------", "g0g1p0p1r0r1----------", "a0a1a2b0b1c0c1----------", "a0a1a2b0b1b2----------", "a0a1b0b1----------")]
    [InlineData(1, "btugrmap----------", "g0g1p0p1r0r1----------", "a0a1a2b0b1c0c1----------", "a0a1a2b0b1b2----------", "a0a1b0b1----------")]
    [InlineData(2, "btgrp----------", "g0g1p0p1r0r1----------", "a0a1a2b0b1c0c1----------", "----------", "----------")]
    [InlineData(3, "bwfgp----------", "g0g1p0p1r0r1----------", "a0a1a2b0b1c0c1----------", "----------", "----------")]
    [InlineData(4, "----------", "----------", "----------", "----------", "----------")]
    [InlineData(-1, "----------", "----------", "----------", "----------", "----------")]
    public void Code_strings_list_the_eras_entries_then_ten_dashes(
        int era, string upgrades, string buildings, string troops, string missiles, string planes)
    {
        var g = Catalogue.Shared(era);
        Assert.Equal(upgrades, g.CH_P_M_AddUpgrades_Upgrades_Codes);
        Assert.Equal(buildings, g.CH_P_M_BuldBuildings_Buildings_Codes);
        Assert.Equal(troops, g.CH_P_M_HireTroops_Troops_Codes);
        // Eras 2 and 3 expect bare dashes here and for the planes, in step with the zeros in their
        // missile and plane tables.
        Assert.Equal(missiles, g.CH_P_M_AddMissiles_Missiles_Codes);
        Assert.Equal(planes, g.CH_P_M_AddPlanes_Planes_Codes);
    }

    /// <summary>
    /// Each number is the position of the upgrade's letter in the era's code string. In "btugrmap"
    /// b is at 0, g at 3, a at 6 and p at 7; in "btgrp" g is at 2 and p at 4; in "bwfgp" g is at 3
    /// and p at 4. Reordering a code string therefore means changing these fields too.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 6, 7)]
    [InlineData(1, 0, 3, 6, 7)]
    [InlineData(2, 0, 2, 0, 4)]   // aviation not written: the zero of a fresh holder
    [InlineData(3, 0, 3, 0, 4)]
    public void Index_fields_name_the_special_upgrades(int era, int barrack, int garrison, int aviation, int port)
    {
        var g = Catalogue.Shared(era);
        Assert.Equal(barrack, g.CH_P_M_AddUpgrades_ID_Of_Barrack);
        Assert.Equal(garrison, g.CH_P_M_AddUpgrades_ID_Of_Garrison);
        Assert.Equal(aviation, g.CH_P_M_AddUpgrades_ID_Of_Aviation);
        Assert.Equal(port, g.CH_P_M_AddUpgrades_ID_Of_Port);
        // The lookup by letter has to land on the same index as the field. Aviation is checked by
        // its field alone: its 0 in eras 2 and 3 equals the index of the barrack, so a 0 there
        // does not tell that the era has aviation.
        Assert.Equal(barrack, g.Upgrade_Do_Return_ID_From_Type('b'));
        Assert.Equal(garrison, g.Upgrade_Do_Return_ID_From_Type('g'));
        Assert.Equal(port, g.Upgrade_Do_Return_ID_From_Type('p'));
    }

    /// <summary>
    /// The icon array runs by the same index as the upgrades: slot 6 in WW2 is aviation, just as
    /// its index field says. Era 3 has five upgrades at 0 to 4, so slot 5 has no sprite and reads
    /// null.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "G_Ico_UpgradeMini_Barrack")]
    [InlineData(0, 5, "G_Ico_UpgradeMini_Missiles_Modern")]
    [InlineData(1, 6, "G_Ico_UpgradeMini_Aviation_WW2")]
    [InlineData(1, 7, "G_Ico_UpgradeMini_Port")]
    [InlineData(2, 2, "G_Ico_UpgradeMini_Garrison")]
    [InlineData(3, 1, "G_Ico_UpgradeMini_Wall")]
    [InlineData(3, 2, "G_Ico_UpgradeMini_Fort")]
    [InlineData(3, 5, null)]
    public void Small_upgrade_icons_follow_the_catalogue(int era, int index, string? sprite) =>
        Assert.Equal(sprite, Catalogue.Shared(era).CH_P_M_AddUpgrades_Mini_ICOs[index]);

    /// <summary>
    /// Buildings come in pairs per resource, in the order g0 g1 p0 p1 r0 r1, so both buildings of a
    /// pair share one sprite. The seventh entry is taken as well to show that nothing is written
    /// behind the last building.
    /// </summary>
    [Fact]
    public void Small_building_icons_follow_the_resource()
    {
        var g = Catalogue.Shared(2);
        Assert.Equal(
            ["G_Ico_BuildingMini_Gold", "G_Ico_BuildingMini_Gold", "G_Ico_BuildingMini_Provision",
             "G_Ico_BuildingMini_Provision", "G_Ico_BuildingMini_Recruits", "G_Ico_BuildingMini_Recruits", null],
            g.CH_P_M_BuildBuildings_Mini_ICOs.Take(7));
        // The length of the array is not the number of buildings: six entries have a sprite while
        // the array has 16, so code that walks it must expect null.
        Assert.Equal(16, g.CH_P_M_BuildBuildings_Mini_ICOs.Length);
    }
}
