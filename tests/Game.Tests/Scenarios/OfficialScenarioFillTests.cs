/*
 * Checks what the menu's official records hold before a slot is selected and what the first
 * selection writes into them. Menu builds a main menu with four maps over the shared official
 * content, and Select sets the current map before it calls the fill, which relies on that state.
 * The tests then read the records directly: first the bare shape, then the filled cells, then
 * cells that a fill has to leave alone. The content is loaded once and shared, while a test that
 * changes records works on a menu of its own.
 */
using static Sovereign.Game.Tests.Scenarios.OfficialFacts;

namespace Sovereign.Game.Tests.Scenarios;

/// <summary>The menu's official records: their shape before the first selection, and the fill of a slot's content
/// on its first selection, once per map and slot.</summary>
public class OfficialScenarioFillTests
{
    /// <summary>
    /// Indexed by map number; the fact tests hold the loader to the same four counts.
    /// </summary>
    static readonly int[] LandCounts = [706, 796, 629, 658];

    static MainMenuScr Menu()
    {
        // The two texts end up as the names of filled organizations and wars, which the tests read
        // back from cell 1 of the rows.
        var menu = new MainMenuScr { Official_Scenarios = Official, T_Other_NewOrganization_S = "New organization", T_Other_NewWar_S = "New war" };
        menu.Map_Samplers = Enumerable.Range(0, 4).Select(m => new MapInMenuScr { _mainScr = menu, Map_Land_Count = LandCounts[m] }).ToArray();
        // Set() sizes a map's tables, so it comes before the call that takes the map's index.
        for (int m = 0; m < 4; m++) { menu.Map_Samplers[m].Set(); menu.Map_Samplers[m].Set(m); }
        return menu;
    }

    static void Select(MainMenuScr menu, int map, int slot)
    {
        // The map number and the map object are set as a pair before the fill, so both name the
        // same map.
        menu.Scene_Selected_Map_ID_Currenting = map;
        menu.Map_Sampler_Selected = menu.Map_Samplers[map];
        menu.Scenario_Official_Do_Fill(slot);
    }

    [Fact]
    public void Records_are_shaped_before_any_selection_and_the_maps_mark_their_slots()
    {
        var menu = Menu();
        var record = menu.Map_Samplers[1].MAP_Scenarios_Official_DATs[5];
        // Rows 119 and 120 lie on either side of a limit: 119 still has the shape of an existing
        // country, while 120 holds plain zeros and "------".
        Assert.Equal([0, -1, -1, 0, 0, 0, 0, 0], record.Ctr_Int_Variables[119]);
        Assert.Equal(new string?[] { "+-----", "none", "RGBA(1.000, 1.000, 1.000, 1.000)", null }, record.Ctr_String_Variables[119]);
        Assert.Equal(new int[8], record.Ctr_Int_Variables[120]);
        Assert.Equal("------", record.Ctr_String_Variables[120][0]);
        Assert.All(record.Org_String_Variables, r => Assert.Equal("--------", r[0]));
        Assert.All(record.War_String_Variables, r => Assert.Equal("--------", r[0]));
        var made = menu.Map_Samplers[2].MAP_Scenarios_UnOfficial_DATs[0];
        // Region rows exist only up to the map's own land count, 629 for map 2; the rest of the
        // table is null.
        Assert.Equal(629, made.LandReg_Int_Variables.Count(r => r != null));
        Assert.Null(made.Ctr_String_Variables[0][0]);
        Assert.Equal([0, 1, 2, 30, 31], Enumerable.Range(0, 32).Where(s => menu.Map_Samplers[2].Map_Scenario_Official_IsAlive[s]));
        // The counts include the clean maps: the five marked slots of map 2, with 30 and 31 among
        // them, are the 5 in third place.
        Assert.Equal([11, 6, 5, 9], menu.Map_Samplers.Select(m => m.Map_NumberOf_Scenarios_Official));
        Assert.False(menu.Map_Samplers[0].Map_Scenario_Official_IsAlive[11]);
    }

    [Fact]
    public void A_slot_is_filled_on_its_first_selection_only_and_each_map_has_its_own()
    {
        var menu = Menu();
        Select(menu, 2, 2);
        var record = menu.Map_Samplers[2].MAP_Scenarios_Official_DATs[2];
        // The example on show is the map's own record and not a copy, so a change to one is seen
        // in the other.
        Assert.Same(record, menu.NGM_P_MAP_RP_Scenario_Example);
        Assert.Equal([3, menu.Game_BundleCode, 0, 0], record.Scn_Int_Variables);
        Assert.Equal([true, true, true, false], record.Scn_Balance_AIBehavior);
        Assert.Equal("+-------", record.War_String_Variables[0][0]);
        Assert.Equal("New war", record.War_String_Variables[0][1]);
        // The war sets country row 0 on one side against row 32 on the other.
        Assert.Equal(OfficialScenarioData.Marks([0]), record.War_String_Variables[0][2]);
        Assert.Equal(OfficialScenarioData.Marks([32]), record.War_String_Variables[0][3]);
        // rows beyond the scenario's keep the shape
        Assert.Equal("--------", record.Org_String_Variables[0][0]);
        Assert.Equal("--------", record.War_String_Variables[1][0]);
        Assert.Equal([0, -1, -1, 0, 0, 0, 0, 0], record.Ctr_Int_Variables[39]);

        // a second selection writes nothing, even over a change made since
        record.Ctr_Int_Variables[0][1] = 999;
        // A repeated fill would put the country's flag back into the cell, so 999 survives only if
        // the fill is skipped.
        Select(menu, 2, 2);
        Assert.Equal(999, record.Ctr_Int_Variables[0][1]);
        // slot 0 of map 2 is filled on its own selection, with its organizations
        Assert.False(menu.Map_Samplers[2].Map_Scenario_Official_HasBeenClicked[0]);
        Select(menu, 2, 0);
        Assert.True(menu.Map_Samplers[2].Map_Scenario_Official_HasBeenClicked[0]);
        Assert.Equal(160, menu.Map_Samplers[2].MAP_Scenarios_Official_DATs[0].Org_Int_Variables[0][0]);
        Assert.Equal("New organization", menu.Map_Samplers[2].MAP_Scenarios_Official_DATs[0].Org_String_Variables[0][1]);
    }

    [Theory]
    [InlineData(2, 30, -1)]
    [InlineData(2, 31, -2)]
    public void A_clean_map_gives_every_region_its_rule_and_keeps_the_army_owner(int map, int slot, int owner)
    {
        var menu = Menu();
        Select(menu, map, slot);
        var record = menu.Map_Samplers[map].MAP_Scenarios_Official_DATs[slot];
        Assert.Equal(0, record.Scn_Int_Variables[0]);
        for (int r = 0; r < LandCounts[map]; r++)
        {
            // The cells start with owner, army owner and occupant: the rule of the clean map goes
            // into the first, the army owner stays 0 and -1 stands for no occupant.
            Assert.Equal([owner, 0, -1, 0], record.LandReg_Int_Variables[r]);
            Assert.Equal("-", record.LandReg_String_Variables[r][0]);
        }
        Assert.All(record.Org_String_Variables, r => Assert.Equal("--------", r[0]));
        int n = Official.Slot(map, slot)!.Countries.Count;
        // The countries are filled even though none of them owns land, so their flags must be in
        // place.
        Assert.All(Enumerable.Range(0, n), c => Assert.Equal(Official.Slot(map, slot)!.Countries[c].Flag, record.Ctr_Int_Variables[c][1]));
    }

    [Fact]
    public void A_row_already_marked_as_existing_keeps_all_its_cells()
    {
        var menu = Menu();
        var record = menu.Map_Samplers[2].MAP_Scenarios_Official_DATs[0];
        // The leading '+' is set before the first selection, so the fill meets a row that already
        // counts as existing and must leave even its null cell alone.
        record.Org_String_Variables[2] = ["+-------", "Mine", "kept", null!];
        record.Org_Int_Variables[2][0] = 7;
        Select(menu, 2, 0);
        Assert.Equal(new string?[] { "+-------", "Mine", "kept", null }, record.Org_String_Variables[2]);
        Assert.Equal(7, record.Org_Int_Variables[2][0]);
        // The neighbouring row had no such mark and is filled as usual, which shows that the
        // decision is made row by row.
        Assert.Equal(OfficialScenarioData.Marks([0, 1, 18]), record.Org_String_Variables[1][2]);
    }

    [Theory]
    [InlineData(0, 9)]
    [InlineData(0, 10)]
    [InlineData(0, 11)]
    [InlineData(2, 3)]
    public void A_slot_without_content_fills_nothing(int map, int slot)
    {
        var menu = Menu();
        var before = menu.Map_Samplers[map].MAP_Scenarios_Official_DATs[slot];
        Select(menu, map, slot);
        // The slot is not marked as clicked when there is nothing to fill, and no example is put
        // on show.
        Assert.False(menu.Map_Samplers[map].Map_Scenario_Official_HasBeenClicked[slot]);
        Assert.Null(menu.NGM_P_MAP_RP_Scenario_Example);
        Assert.Equal(new int[4], before.Scn_Int_Variables);
        // Region rows still hold four zeros, so not even the owner cell has been touched.
        Assert.All(before.LandReg_Int_Variables.Take(LandCounts[map]), r => Assert.Equal(new int[4], r));
    }

    [Fact]
    public void A_scenario_that_gives_all_land_to_one_country_sets_army_owner_0_everywhere()
    {
        foreach (var (map, slot, row) in new[] { (2, 1, 6) })
        {
            // The record comes straight from the loader, so this case needs no menu and no
            // selection.
            var record = Official.Scenario(map, slot)!;
            for (int r = 0; r < LandCounts[map]; r++)
            {
                // Row 6 owns every region, yet the army owner is 0 and not 6.
                Assert.Equal([row, 0, -1, 0], record.LandReg_Int_Variables[r]);
                Assert.Equal("-", record.LandReg_String_Variables[r][0]);
            }
        }
    }
}
