/*
 * Pins down single rules of ownership and occupation on a seven-region map small enough to count
 * by hand. Map writes the starting state directly and derives counters, capitals and border
 * contacts from it; the tests then call Region_Do_Occupy, Region_Do_DeOccupy or
 * Region_Do_Change_Owner and compare the result with expected numbers and with Recount.Check.
 * Owner -1 means unowned and -2 outside play. Occupations do not rebuild border contacts, so tests
 * ending with one leave the neighbours out of the recount.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Ownership;

public class OwnershipTests
{
    // Land chain 0-1-2-3-4-5 and 6 outside play next to 5. Country 0 owns 0-2, country 1 owns 3-4, country 2
    // owns 5. Regions 1 and 3 belong to nation 3; zones: 0-2 zone 0, 3-5 zone 1. Capital letters b a z b z a.
    private static GamePlayScr Map()
    {
        var h = new TestMap(7, 0, 4).Land(0, 1, 2, 3, 4, 5, 6).Build()
            .Own(0, 0, 1, 2).Own(1, 3, 4).Own(2, 5).Own(-2, 6);
        h.Lregs_LocationBelong_Nations_IDs = [-1, 3, -1, 3, -1, -1, -1];
        h.Lregs_LandZones_IDs = [0, 0, 0, 1, 1, 1, -1];
        h.Lregs_Potentical_Of_Capital = "bazbzax";
        for (int r = 0; r < 7; r++)
        {
            // Values differ by region, so a sum shows which regions are in it: populations run
            // from 100 to 700, stability from 10 to 16.
            h.LandReg_Population[r] = 100 * (r + 1);
            h.LandReg_Stability[r] = 10 + r;
            h.LandReg_WarSupport[r] = 20 + r;
            h._Data.LandReg_Ideology_Procentage[r] = [r, 1, 2, 3, 4];
        }
        // The arrays have four country slots but only three are in the game. Slot 3 lets tests
        // name a country that has storage yet lies beyond the count.
        h.Scene_NumberOf_Countries = 3;
        h.Ctrs_isAlive[3] = false;
        h.Scene_NumberOf_Countries_Alive = 3;
        h.Scene_Regions_For_Victory = 100;
        // Order matters: the direct writes above are turned into counters first, then capitals are
        // chosen and contacts counted from them.
        Recount.Apply(h);
        for (int c = 0; c < 3; c++) h.Country_Do_Reset_Capital(c);
        h.Regions_Do_Refresh_Neighbors_To_Countries();
        // Set after the capitals are chosen, so a recorded change on turn 7 must come from the
        // test and not from this setup.
        h.Scene_Turn_ID = 7;
        return h;
    }

    private static int Capital(GamePlayScr h, int c) => h._Data.Ctrs_Int_Variables[c][GamePlayScr.CountryInt_Capital];

    [Fact]
    public void The_fixture_starts_in_step()
    {
        var h = Map();
        Recount.Check(h);
        // The letters of regions 0 to 5 are b, a, z, b, z, a. Country 0 takes the 'a' in region 1,
        // country 1 prefers 'b' in 3 to 'z' in 4, and country 2 has only region 5.
        Assert.Equal([1, 3, 5], new[] { Capital(h, 0), Capital(h, 1), Capital(h, 2) });
    }

    [Fact]
    public void Occupation_moves_control_counters_and_sums_to_the_occupant()
    {
        var h = Map();
        h.Region_Do_Occupy(1, 1);

        Recount.Check(h, neighbours: false);
        Assert.Equal(1, h.LandReg_Occupant_Current[1]);
        Assert.Equal(1, h.LandReg_Controller_ID[1]);
        // The columns are owned, controlled, occupied by it, and lost to occupiers. Country 0
        // still owns 3 regions but controls 2; country 1 owns 2 and controls 3.
        Assert.Equal([3, 2, 0, 1], new[] { h.Ctrs_Regions_DeJure[0], h.Ctrs_Regions_Under_Control[0], h.Ctrs_Regions_I_Occupied[0], h.Ctrs_Regions_They_Occupied[0] });
        Assert.Equal([2, 3, 1, 0], new[] { h.Ctrs_Regions_DeJure[1], h.Ctrs_Regions_Under_Control[1], h.Ctrs_Regions_I_Occupied[1], h.Ctrs_Regions_They_Occupied[1] });
        Assert.Equal(0, h.Ctrs_Classes[0]!.RegionsOf_CertainNation_Owned_Unccupied[3]);
        // Sums follow control, not ownership: 400 + 500 from regions 3 and 4, plus 200 from
        // occupied region 1.
        Assert.Equal(1100f, h.Ctrs_Populationtion[1]);
        var level = h.MAP_Set_Regions_Transparency_Level;
        // The colour array keeps owner cells at the region's number and occupier cells 1024
        // further on, so this is the occupier cell of region 1.
        Assert.Equal(h.Ctrs_Colors[1] with { A = level }, h.Lregs_CurrentColors[1024 + 1]);
        // An occupied capital stays the capital; only losing ownership moves it.
        Assert.Equal(1, Capital(h, 0));
    }

    [Fact]
    public void Occupation_by_the_current_occupant_changes_nothing_and_a_new_occupant_first_hands_it_back()
    {
        var h = Map();
        h.Region_Do_Occupy(1, 1);
        h.Ctrs_Armies[1] = 1;
        h.Region_Do_Occupy(1, 1);
        Recount.Check(h, neighbours: false);
        Assert.Equal(1, h.Ctrs_Regions_I_Occupied[1]);

        // Replacing an occupant has to undo the old occupation first. Country 1 falls from 3
        // controlled regions to 2, otherwise both occupants would count region 1.
        h.Region_Do_Occupy(1, 2);
        Recount.Check(h, neighbours: false);
        Assert.Equal(0, h.Ctrs_Regions_I_Occupied[1]);
        Assert.Equal(2, h.Ctrs_Regions_Under_Control[1]);
        Assert.Equal(1, h.Ctrs_Regions_I_Occupied[2]);
        Assert.Equal(2, h.LandReg_Controller_ID[1]);
    }

    [Fact]
    public void The_owner_taking_back_its_region_ends_the_occupation()
    {
        var h = Map();
        h.Region_Do_Occupy(1, 1);
        // An owner named as occupant means liberation, so the region must not be recorded as
        // occupied by its own owner.
        h.Region_Do_Occupy(1, 0);
        Recount.Check(h, neighbours: false);
        Assert.Equal(-1, h.LandReg_Occupant_Current[1]);
        Assert.Equal(0, h.Ctrs_Regions_They_Occupied[0]);
        Assert.Equal(0, h.Ctrs_Regions_I_Occupied[0]);
    }

    [Theory]
    [InlineData(-2, 1)] // outside play
    [InlineData(-1, 1)] // unowned
    [InlineData(0, -1)] // no occupant
    [InlineData(0, 3)]  // no country beyond the map's count
    public void Occupations_that_cannot_be_are_refused(int owner, int occupant)
    {
        // The owner is written straight into the region, so the counters are computed again before
        // the refused call. The recount afterwards then shows that the refusal left no half-made
        // change.
        var h = Map().Own(owner, 2);
        Recount.Apply(h);
        h.Region_Do_Occupy(2, occupant);
        Recount.Check(h, neighbours: false);
        Assert.Equal(-1, h.LandReg_Occupant_Current[2]);
    }

    [Fact]
    public void Ending_an_occupation_restores_the_owner_and_paints_the_occupier_cell_clear()
    {
        var h = Map();
        h.Region_Do_Occupy(4, 0);
        h.Ctrs_Armies[0] = 1;
        h.Region_Do_DeOccupy(4);
        // The second call finds no occupation and must change nothing; a repeated subtraction
        // would upset the counters.
        h.Region_Do_DeOccupy(4);
        Recount.Check(h, neighbours: false);
        Assert.Equal(new Color(1, 1, 1, 0), h.Lregs_CurrentColors[1024 + 4]);
        Assert.True(h.Ctrs_isAlive[0]);
    }

    [Fact]
    public void An_occupant_left_with_nothing_is_removed_in_the_same_call()
    {
        var h = Map();
        h.Region_Do_Change_Owner(true, 5, 0, 2); // country 2 loses its only region...
        Assert.False(h.Ctrs_isAlive[2]);
        Assert.Equal(2, h.Scene_NumberOf_Countries_Alive);

        var g = Map();
        // Control of region 1 keeps country 2 in play when it loses region 5, its only own one.
        // Ending that occupation then takes its last holding.
        g.Region_Do_Occupy(1, 2);                // ...or, occupying elsewhere, survives it
        g.Region_Do_Change_Owner(true, 5, 1, 2);
        Assert.True(g.Ctrs_isAlive[2]);
        // Stability is kept as a plain sum over controlled regions, here 3, 4 and 5, giving 42
        // rather than an average.
        Assert.Equal(13f + 14f + 15f, g.Ctrs_Stability[1]);
        g.Region_Do_DeOccupy(1);
        Assert.False(g.Ctrs_isAlive[2]);
        Recount.Check(g, neighbours: false);
    }

    [Fact]
    public void A_change_of_owner_of_an_occupied_region_ends_the_occupation_first()
    {
        var h = Map();
        h.Region_Do_Occupy(3, 0);
        // The occupant becomes the owner. Its occupation must be closed before the region is
        // added, or region 3 would count for country 0 both as occupied and as its own.
        h.Region_Do_Change_Owner(true, 3, 0, 1);
        Recount.Check(h);
        Assert.Equal(-1, h.LandReg_Occupant_Current[3]);
        Assert.Equal(0, h.Ctrs_Regions_I_Occupied[0]);
        Assert.Equal(4, h.Ctrs_Regions_DeJure[0]);
        // Nation 3 lives in regions 1 and 3, and country 0 now holds both free of occupation.
        Assert.Equal(2, h.Ctrs_Classes[0]!.RegionsOf_CertainNation_Owned_Unccupied[3]);
        Assert.Equal(h.Ctrs_Colors[0] with { A = h.MAP_Set_Regions_Transparency_Level }, h.Lregs_CurrentColors[3]);
    }

    [Fact]
    public void Losing_the_capital_moves_it_at_once_and_a_first_region_becomes_the_capital()
    {
        var h = Map();
        h.Ctrs_Armies[3] = 0;
        // Region 1 is the capital of country 0. From the remaining letters 'b' (0) and 'z' (2) the
        // new capital is region 0, and the change is recorded with turn 7 and reason 0.
        h.Region_Do_Change_Owner(true, 1, 1, 0);
        Assert.Equal(0, Capital(h, 0));
        Assert.Equal((7, 0), (h.Ctrs_Classes[0]!.Ctr_TurnOf_Capital_Change, h.Ctrs_Classes[0]!.Ctr_ReasonOf_Capital_Change));
        // Gaining a region does not move an existing capital: country 1 keeps region 3 with 'b'
        // although region 1 brings an 'a'.
        Assert.Equal(3, Capital(h, 1));

        // A dead slot coming back with one region (as a rebellion would) gets it as capital, reason 2.
        h.Ctrs_isAlive[2] = true;
        h.Region_Do_Change_Owner(false, 4, 2, 1);
        Assert.Equal(5, Capital(h, 2));
        var g = Map();
        // Slot 3 has to be inside the country count, otherwise the change of owner would be
        // refused. With nothing else to choose from, region 4 becomes its capital in spite of the
        // letter 'z'.
        g.Scene_NumberOf_Countries = 4;
        g.Ctrs_isAlive[3] = true;
        g.Region_Do_Change_Owner(false, 4, 3, 1);
        Assert.Equal(4, Capital(g, 3));
        Assert.Equal((7, 2), (g.Ctrs_Classes[3]!.Ctr_TurnOf_Capital_Change, g.Ctrs_Classes[3]!.Ctr_ReasonOf_Capital_Change));
        Recount.Check(g);
    }

    [Fact]
    public void A_country_losing_its_last_region_has_sums_of_exactly_zero_and_is_removed_unless_it_has_armies()
    {
        var h = Map();
        h.Region_Do_Change_Owner(true, 5, 1, 2);
        // Compared with exact zero, because subtracting floats region by region may leave a small
        // remainder that an empty country must not keep.
        Assert.Equal(0f, h.Ctrs_Populationtion[2]);
        Assert.Equal(0f, h.Ctrs_WarSupport[2]);
        Assert.All(h.Ctrs_Ideology_Procentage[2], v => Assert.Equal(0f, v));
        Assert.False(h.Ctrs_isAlive[2]);
        Assert.Equal(-1, Capital(h, 2));

        var g = Map();
        // One army keeps a country without regions in play, though its capital still drops to -1.
        g.Ctrs_Armies[2] = 1;
        g.Region_Do_Change_Owner(true, 5, 1, 2);
        Assert.True(g.Ctrs_isAlive[2]);
        Assert.Equal(-1, Capital(g, 2));
        Recount.Check(g);
    }

    [Fact]
    public void Ruining_a_region_leaves_it_unowned_without_colour_or_flag()
    {
        var h = Map();
        h.LRegs_Flag_GOB = Enumerable.Range(0, 7).Select(r => new GameObject($"flag {r}")).ToArray();
        // The region is occupied when it is ruined, so both the owner's and the occupier's claims
        // must be gone for the controller to become -1.
        h.Region_Do_Occupy(4, 0);
        h.Region_Do_Change_Owner(true, 4, -1, 1);
        Recount.Check(h);
        Assert.Equal(-1, h.LandReg_Owner_Currenting[4]);
        Assert.Equal(-1, h.LandReg_Controller_ID[4]);
        Assert.Equal(new Color(1, 1, 1, 0), h.Lregs_CurrentColors[4]);
        Assert.False(h.LRegs_Flag_GOB[4]!.ActiveSelf);

        h.Region_Do_Change_Owner(false, 4, 2, -1); // colonised again
        // the flag object is shown, then the circle refresh hides it again: region 4 is not country 2's capital
        Assert.False(h.LRegs_Flag_GOB[4]!.ActiveSelf);
        Assert.Equal(h.Ctrs_Colors[2] with { A = h.MAP_Set_Regions_Transparency_Level }, h.Lregs_CurrentColors[4]);
        Recount.Check(h);
    }

    [Theory]
    [InlineData(6, 0)]  // a region outside play stays outside
    [InlineData(2, -2)] // and none is moved out of play
    [InlineData(2, 3)]  // no country beyond the map's count
    public void Changes_of_owner_that_cannot_be_are_refused(int region, int newOwner)
    {
        var h = Map();
        int before = h.LandReg_Owner_Currenting[region];
        // The true owner is passed as the previous one, so the refusal can only come from the
        // region or the new owner.
        h.Region_Do_Change_Owner(false, region, newOwner, before);
        Assert.Equal(before, h.LandReg_Owner_Currenting[region]);
        Recount.Check(h);
    }

    [Fact]
    public void The_region_record_names_the_previous_owner_whatever_the_caller_says()
    {
        var h = Map();
        // The caller names 0 as the previous owner, but region 3 belongs to 1. The loss must fall
        // on country 1, which drops from 2 to 1, while country 0 keeps its 3.
        h.Region_Do_Change_Owner(false, 3, 2, _Owner_Previous: 0);
        Recount.Check(h);
        Assert.Equal(1, h.Ctrs_Regions_DeJure[1]);
        Assert.Equal(3, h.Ctrs_Regions_DeJure[0]);
    }

    [Fact]
    public void Giving_a_country_its_own_region_keeps_its_sums()
    {
        var h = Map();
        h.Region_Do_Occupy(5, 1);
        h.Ctrs_Armies[2] = 1;
        h.Region_Do_DeOccupy(5);
        // New and old owner are the same. The region's 600 people must be counted once, neither
        // doubled by the gain nor lost by the removal.
        h.Region_Do_Change_Owner(false, 5, 2, 2);
        Recount.Check(h);
        Assert.Equal(600f, h.Ctrs_Populationtion[2]);

        h.Region_Do_Occupy(5, 0);
        h.Region_Do_Change_Owner(false, 5, 2, 2); // only frees it
        Recount.Check(h);
        Assert.Equal(2, h.LandReg_Controller_ID[5]);
    }

    [Fact]
    public void Victory_goes_to_the_first_country_without_enemies_that_reaches_the_count()
    {
        var h = Map();
        h.Scene_Regions_For_Victory = 4;
        h.War(1, 2);
        // Country 0 goes from 3 regions to 4 and wins, which sets the winner and turns the first
        // game parameter to '-'.
        h.Region_Do_Change_Owner(true, 3, 0, 1); // 0 reaches 4 and has no enemies
        Assert.Equal(0, h.Scene_Winner_ID);
        Assert.Equal('-', h.Scene_Game_Params[0]);

        h.Region_Do_Change_Owner(true, 5, 1, 2); // 1 has an enemy
        h.Region_Do_Change_Owner(true, 2, 1, 0);
        // Country 1 reaches 4 regions here (4, 5, 2 and 1), but the winner already recorded must
        // stay.
        h.Region_Do_Change_Owner(true, 1, 1, 0);
        Assert.Equal(0, h.Scene_Winner_ID);

        var g = Map();
        g.Scene_Regions_For_Victory = 4;
        g.War(0, 1);
        // The same gain as above, but with a war against country 1: the count alone is not enough,
        // so the winner stays -1 and the parameter '*'.
        g.Region_Do_Change_Owner(true, 3, 0, 1);
        Assert.Equal(-1, g.Scene_Winner_ID);
        Assert.Equal('*', g.Scene_Game_Params[0]);
    }

    [Fact]
    public void Goal_regions_held_follow_owner_and_occupant()
    {
        var h = Map();
        var k = h.Ctrs_Classes[0]!;
        k.GoalType = CountryGoalType.TerritorialExpansion;
        k.Ctr_Goal_ID_Of_Int1 = 1;
        // The goal is written directly into the country, so its count of held regions has to be
        // computed before the running updates can be followed.
        Recount.Apply(h);
        Assert.Equal(0, k.Ctr_Goal_Regions_NumOf_Has);

        h.Region_Do_Change_Owner(true, 3, 0, 1);
        h.Region_Do_Change_Owner(true, 4, 0, 1);
        Assert.Equal(2, k.Ctr_Goal_Regions_NumOf_Has);
        // The goal covers zone 1, regions 3 to 5. An occupied region no longer counts for its
        // owner, so the figure falls from 2 to 1 and returns when the occupation ends.
        h.Region_Do_Occupy(4, 2);
        Assert.Equal(1, k.Ctr_Goal_Regions_NumOf_Has);
        h.Region_Do_DeOccupy(4);
        Assert.Equal(2, k.Ctr_Goal_Regions_NumOf_Has);
        Recount.Check(h);
    }

    [Fact]
    public void Border_contacts_are_counted_per_pair_of_regions_from_the_controllers_side()
    {
        var h = Map();
        h.War(0, 2);
        h.Region_Do_Occupy(4, 0);
        // Called by hand because the occupation alone leaves the contacts as they were.
        h.Regions_Do_Refresh_Neighbors_To_Countries();
        Recount.Check(h);
        // 0 controls 0-2 and 4: contacts 2-3, 4-3, 4-5.
        Assert.Equal(3, h.Ctrs_Neighbors_All[0]);
        // Only the pair 4-5 touches country 2, the enemy, so one of the three contacts is hostile.
        Assert.Equal(1, h.Ctrs_Neighbors_Enemies[0]);
        Assert.True(h.Ctrs_Classes[0]!.Octrs_Is_Neighbor_Land[2]);
        Assert.True(h.Ctrs_Classes[0]!.Octrs_Is_Neighbor_Land_Or_Pass[1]);
        // Region 5 touches region 4, which country 1 owns but country 0 controls. Contacts go by
        // controller, so 1 and 2 are not neighbours.
        Assert.False(h.Ctrs_Classes[2]!.Octrs_Is_Neighbor_Land[1]);
    }

    [Fact]
    public void While_the_turn_loop_plays_the_neighbour_rebuild_waits()
    {
        var h = Map();
        h.TRN_P_Main = new GameObject("turn progress");
        h.Region_Do_Change_Owner(true, 3, 0, 1);
        Assert.Equal(1, h.Ctrs_Neighbors_All[0]);
        // With the object inactive the next change of owner rebuilds the contacts, and the recount
        // must then agree for both changes, including the one made while the rebuild waited.
        h.TRN_P_Main.SetActive(false);
        h.Region_Do_Change_Owner(true, 4, 0, 1);
        Recount.Check(h);
    }

    [Theory]
    [InlineData("zzzzzz", 0)]
    [InlineData("zbcbaz", 4)]
    [InlineData("dcbbxx", 2)]
    [InlineData("xxxxxx", -1)]
    public void The_capital_is_the_lowest_region_of_the_best_letter_among_free_own_regions(string letters, int expected)
    {
        var h = Map();
        // Country 0 gets regions 3 to 5 as well, so it owns 0 to 5 and the letters alone decide,
        // apart from region 3, which is occupied below and cannot be chosen.
        for (int r = 3; r <= 5; r++) h.Own(0, r);
        h.Lregs_Potentical_Of_Capital = letters + "x";
        h.Occupied(1, 3);
        // An earlier letter wins and a tie goes to the lower number: "zbcbaz" gives 4 for its 'a',
        // and six times 'z' gives 0. The letter 'x' rules a region out, so all 'x' gives -1.
        h.Country_Do_Reset_Capital(0);
        Assert.Equal(expected, Capital(h, 0));
    }
}
