/*
 * Checks which tables Game_Do_Set_Age rewrites, which it leaves with the previous era's values,
 * and which it clears. Because some cells are left alone, a holder's state can depend on the eras
 * it went through, so the tests compare a switched holder with one loaded directly. Old entries
 * that remain are hidden by the code strings, where a dash marks an unused place. The last tests
 * cover the shaping of tables that are missing or too small.
 */
namespace Sovereign.Game.Tests.Eras;

/// <summary>What a change of era keeps and what it clears.</summary>
public class EraSwitchTests
{
    /// <summary>
    /// Loads the first era as a saved game would, with "dat", then changes to the second with
    /// "arc", setting ARC_P_ID_Of_Age before the call as Catalogue.Loaded does.
    /// </summary>
    private static GamePlayScr Switched(int from, int to)
    {
        var g = Catalogue.Loaded(from);
        g.ARC_P_ID_Of_Age = to;
        g.Game_Do_Set_Age(to, "arc");
        return g;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_same_era_again_changes_nothing(int era)
    {
        var g = Catalogue.Loaded(era);
        var before = Catalogue.Snapshot(g);
        // The snapshot covers the B_ fields and the upgrade ids but not the code strings, so these
        // are compared separately.
        var codes = g.CH_P_M_AddUpgrades_Upgrades_Codes + g.CH_P_M_AddMissiles_Missiles_Codes + g.CH_P_M_AddPlanes_Planes_Codes;
        g.Game_Do_Set_Age(era, "arc");
        Assert.Equal(before, Catalogue.Snapshot(g));
        Assert.Equal(codes, g.CH_P_M_AddUpgrades_Upgrades_Codes + g.CH_P_M_AddMissiles_Missiles_Codes + g.CH_P_M_AddPlanes_Planes_Codes);
        Assert.Equal(era, g.Scene_Age_ID);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    [InlineData(1, 3)]
    public void Leaving_the_missile_eras_keeps_the_stale_entries_behind_dashes(int from, int to)
    {
        // A second holder that stays in the old era supplies the expected values, as g itself has
        // been switched.
        var modern = Catalogue.Loaded(from);
        var g = Switched(from, to);

        // upgrade entries 5..7 and the aviation index keep the old era's values
        for (var u = 5; u < 8; u++)
        {
            Assert.Equal(modern.B_MaxLevelsOf_Upgrades[u], g.B_MaxLevelsOf_Upgrades[u]);
            Assert.Equal(modern.B_Price_Upgrades_Gold[u], g.B_Price_Upgrades_Gold[u]);
            Assert.Equal(modern.B_Price_Upgrades_ForUpgrade_Gold[u], g.B_Price_Upgrades_ForUpgrade_Gold[u]);
        }
        // 6 is the index of 'a' in eras 0 and 1. It stays after the switch, so the index alone
        // does not show that the upgrade exists; the lookup below gives -1.
        Assert.Equal(6, g.CH_P_M_AddUpgrades_ID_Of_Aviation);

        // every missile, plane, strike and damage table keeps its contents, but no code string reaches them
        Assert.Equal(500f, g.B_Price_Missiles_Gold[0]);
        Assert.Equal(7, g.B_Distance_Missiles[5]);
        Assert.Equal(7000f, g.B_Price_Planes_Gold[3]);
        Assert.Equal("+++-----------", g.B_Strikes_Planes_IsAvailable_For_WhatOns[0][0]);
        Assert.Equal("-32100123-", g.B_Strikes_Radii[2][0][4]);
        Assert.Equal(60, g.B_Damage_Missiles_For_Strike_Radius[5][2][0]);
        Assert.Equal("----------", g.CH_P_M_AddMissiles_Missiles_Codes);
        Assert.Equal("----------", g.CH_P_M_AddPlanes_Planes_Codes);
        Assert.Equal(-1, g.Upgrade_Do_Return_ID_From_Type('a'));
        Assert.Equal(-1, g.Upgrade_Do_Return_ID_From_Type('m'));

        // the small icons are cleared on every switch
        Assert.All(g.CH_P_M_AddUpgrades_Mini_ICOs.Skip(5), Assert.Null);
        Assert.Equal(16, g.CH_P_M_AddUpgrades_Mini_ICOs.Length);
    }

    [Fact]
    public void Between_Modern_and_WW2_no_price_range_profit_or_technology_changes()
    {
        // Leaves out the strike and damage tables, which do differ between the two eras, and keeps
        // the rest of the snapshot. A switched holder must still equal the unswitched one, in both
        // directions.
        static List<string> Economy(GamePlayScr g) =>
            Catalogue.Snapshot(g).Where(l => !l.StartsWith("B_Strikes_", StringComparison.Ordinal) && !l.StartsWith("B_Damage_", StringComparison.Ordinal)).ToList();

        Assert.Equal(Economy(Catalogue.Loaded(0)), Economy(Switched(0, 1)));
        Assert.Equal(Economy(Catalogue.Loaded(1)), Economy(Switched(1, 0)));
    }

    [Fact]
    public void WW2_after_Modern_keeps_the_Modern_damage_of_its_late_missiles()
    {
        // Era 1 rewrites the target masks but not these damage cells, so the values of era 0 show
        // through: 75 at [5][3][0] after a switch, against 0 in a holder loaded directly into era
        // 1.
        var g = Switched(0, 1);
        Assert.Equal("+++-----------", g.B_Strikes_Missiles_IsAvailable_For_WhatOns[4][1]);
        Assert.Equal([75, 40, 0], g.B_Damage_Missiles_For_Strike_Radius[5][3].Take(3));
        Assert.Equal(66, g.B_Damage_Missiles_For_Strike_Radius[3][6][0]);

        var loaded = Catalogue.Loaded(1);
        Assert.Equal(0, loaded.B_Damage_Missiles_For_Strike_Radius[5][3][0]);
        Assert.Equal(0, loaded.B_Damage_Missiles_For_Strike_Radius[3][6][0]);
        Assert.Equal(66, loaded.B_Damage_Missiles_For_Strike_Radius[2][6][0]);
    }

    [Fact]
    public void Returning_to_Modern_restores_its_masks()
    {
        // The mask at [4][1] is "+++" at the front in era 1 and "---+++" in era 0, so this fails
        // if era 0 does not write it again.
        var g = Switched(1, 0);
        Assert.Equal("---+++--------", g.B_Strikes_Missiles_IsAvailable_For_WhatOns[4][1]);
        Assert.Equal("------+-------", g.B_Strikes_Missiles_IsAvailable_For_WhatOns[5][2]);
    }

    [Fact]
    public void The_aviation_index_keeps_its_value_through_WW1()
    {
        // 42 is a marker that no catalogue supplies; it survives only if era 2 does not write the
        // index.
        var g = new GamePlayScr { CH_P_M_AddUpgrades_ID_Of_Aviation = 42 };
        g.Game_Do_Set_Age(2, "dat");
        Assert.Equal(42, g.CH_P_M_AddUpgrades_ID_Of_Aviation);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void An_era_without_a_catalogue_writes_no_table(int era)
    {
        // Starts from a filled catalogue, so that a table wrongly cleared or overwritten would
        // show up in the snapshot.
        var g = Catalogue.Loaded(0);
        var before = Catalogue.Snapshot(g);
        g.ARC_P_ID_Of_Age = era;
        g.Game_Do_Set_Age(era, "arc");

        // The era number is still recorded and the code strings turn to dashes, so the tables keep
        // their values but nothing in them can be looked up.
        Assert.Equal(era, g.Scene_Age_ID);
        Assert.Equal(before, Catalogue.Snapshot(g));
        Assert.Equal("----------", g.CH_P_M_AddUpgrades_Upgrades_Codes);
        Assert.Equal("----------", g.CH_P_M_HireTroops_Troops_Codes);
        Assert.All(g.CH_P_M_AddUpgrades_Mini_ICOs, Assert.Null);

        g.Game_Do_Set_Age(3, "arc");   // and the game can go on into a real era
        Assert.Equal("bwfgp----------", g.CH_P_M_AddUpgrades_Upgrades_Codes);
    }

    [Fact]
    public void A_fresh_holder_in_an_era_without_catalogue_only_shapes_the_strike_tables()
    {
        // With no earlier era to leave values behind, this shows what the call does by itself: the
        // strike tables get 16 places in each dimension, their text cells stay null and the prices
        // stay zero.
        var g = new GamePlayScr();
        g.Game_Do_Set_Age(5, "dat");
        Assert.Equal(16, g.B_Strikes_Radii.Length);
        Assert.All(g.B_Strikes_Radii, lines => Assert.All(lines, aimed => Assert.Equal(16, aimed.Length)));
        Assert.Equal(16, g.B_Damage_Planes_For_Strike_Radius[15][15].Length);
        Assert.Equal(16, g.B_Strikes_Missiles_IsAvailable_For_WhatOns[15].Length);
        Assert.Null(g.B_Strikes_Missiles_IsAvailable_For_WhatOns[0][0]);
        Assert.Equal(0f, g.B_Price_Troops_Gold[0]);
        Assert.Equal(0, g.B_Profit_Trade_Gold);
    }

    [Fact]
    public void Shaping_the_strike_tables_keeps_what_they_hold()
    {
        // The tables start with one row and marked cells. They must grow to 16 places with the
        // marks still at their old indexes; the 0 after 7 and 8 is a newly added cell.
        var g = new GamePlayScr
        {
            B_Strikes_Radii = [[["x"]]],
            B_Damage_Missiles_For_Strike_Radius = [[[7, 8]]],
            B_Strikes_Planes_IsAvailable_For_WhatOns = [["p"]],
        };
        g.Game_Do_Set_Age(2, "dat");
        Assert.Equal("x", g.B_Strikes_Radii[0][0][0]);
        Assert.Equal([7, 8, 0], g.B_Damage_Missiles_For_Strike_Radius[0][0].Take(3));
        Assert.Equal("p", g.B_Strikes_Planes_IsAvailable_For_WhatOns[0][0]);
        Assert.Equal(16, g.B_Strikes_Radii[0][0].Length);
    }

    [Fact]
    public void A_level_table_sized_too_small_by_the_scene_is_grown()
    {
        // Era 0 has eight upgrade levels, so with five places the last three would fall outside
        // the array unless it is grown first.
        var g = new GamePlayScr { B_MaxLevelsOf_Upgrades = new int[5] };
        g.Game_Do_Set_Age(0, "dat");
        Assert.Equal([3, 1, 1, 3, 2, 1, 1, 1], g.B_MaxLevelsOf_Upgrades);
    }
}
