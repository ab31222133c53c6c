/*
 * Exercises the order that moves, splits or swaps armies between land and sea regions. Armies live
 * in slots numbered by region, so a whole move carries owner, AI mode, pattern and divisions to
 * the target slot and ends the life of the source slot. The selection state that Select() writes
 * decides whether a move takes the whole army or only some divisions. All tests but the move-point
 * one finish with ArmyWorld.CheckArmyCounters, which compares the stored counters with a recount
 * from the slots.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Armies;

public class MoveTests
{
    /// <summary>
    /// Land and sea regions are numbered separately, so the word has to go with the index: land 1
    /// and sea 1 are different places.
    /// </summary>
    private const string Land = "land", Sea = "sea";

    /// <summary>
    /// Imitates a player's choice in the army panel. The flags are cleared first so that no earlier
    /// selection lingers. The number of selected divisions is taken from the slots given, so they
    /// must be distinct, and neither they nor troops are compared with the real army, which lets a
    /// test set up a contradiction.
    /// </summary>
    private static void Select(GamePlayScr h, int troops, params int[] slots)
    {
        h.CH_P_MoveMode_IsOn = true;
        Array.Clear(h.CH_P_Army_Division_IsSelected);
        foreach (int i in slots) h.CH_P_Army_Division_IsSelected[i] = true;
        h.Scene_NumberOf_Divisions_Selected = slots.Length;
        h.CH_P_Army_NumberOfTroops = troops;
    }

    [Fact]
    public void A_whole_move_carries_the_army_and_spends_one_move_point()
    {
        var h = ArmyWorld.Holder().Army(0, 1, 0, 3, 5);
        h.LandArmy_AIMode[1] = 2;
        h.LandArmy_Pattern_Of_Troops[1] = 4;
        var before = ArmyWorld.Types(h.LandReg_Classes[1]!);

        h.Army_Do_Move_Swap_Attack_Talk_neone("move", 1, 3, Land, Land);

        Assert.False(h.LandArmy_isAlive[1]);
        Assert.True(h.LandArmy_isAlive[3]);
        // Owner 0, AI mode 2 and pattern 4 arrive unchanged, while the single move point from
        // Raise drops to 0.
        Assert.Equal((0, 2, 0, 4), (h.LandArmy_Owner_Currenting[3], h.LandArmy_AIMode[3], h.LandArmy_MovePoints[3], h.LandArmy_Pattern_Of_Troops[3]));
        var to = h.LandReg_Classes[3]!;
        Assert.Equal(before, ArmyWorld.Types(to));
        // Raise gives slot i rank i and home 400 + i, so these sequences show that each division
        // kept its values and its position.
        Assert.Equal([0, 1, 2], to.Divisions_Rangs[..3]);
        Assert.Equal([400, 401, 402], to.Divisions_Homes[..3]);
        // the old slot keeps its divisions until something overwrites them
        Assert.Equal(before, ArmyWorld.Types(h.LandReg_Classes[1]!));
        // A whole move relocates an army without creating one. The divisions left behind in region
        // 1 must not be counted, so the alive flag and not the types tells whether a slot holds an
        // army.
        Assert.Equal(1, h.Ctrs_Armies[0]);
        ArmyWorld.CheckArmyCounters(h);
    }

    [Fact]
    public void An_army_embarks_sails_and_lands_as_the_same_army()
    {
        // Alba's coastal region 0 lies on sea 1, which touches Borea's 10; sea 1 leads to sea 2 and region 12
        var h = ArmyWorld.Holder().Army(0, 0, 0, 1);
        h.LandArmy_AIMode[0] = 1;
        h.LandArmy_Pattern_Of_Troops[0] = 3;
        // Three points pay for the three legs: 2 are left on sea 1, 1 on sea 2 and 0 after landing
        // in 12.
        h.LandArmy_MovePoints[0] = 3;

        h.Army_Do_Move_Swap_Attack_Talk_neone("move", 0, 1, Land, Sea);
        Assert.True(h.SeaArmy_isAlive[1]);
        Assert.False(h.LandArmy_isAlive[0]);
        Assert.Equal((0, 1, 2, 3), (h.SeaArmy_Owner_Currenting[1], h.SeaArmy_AIMode[1], h.SeaArmy_MovePoints[1], h.SeaArmy_Pattern_Of_Troops[1]));

        h.Army_Do_Move_Swap_Attack_Talk_neone("move", 1, 2, Sea, Sea);
        h.Army_Do_Move_Swap_Attack_Talk_neone("move", 2, 12, Sea, Land);

        Assert.False(h.SeaArmy_isAlive[1] || h.SeaArmy_isAlive[2]);
        Assert.True(h.LandArmy_isAlive[12]);
        Assert.Equal((0, 1, 0, 3), (h.LandArmy_Owner_Currenting[12], h.LandArmy_AIMode[12], h.LandArmy_MovePoints[12], h.LandArmy_Pattern_Of_Troops[12]));
        // All ten slots are compared, with -1 for an empty one, so leftovers in the target would
        // show up.
        Assert.Equal("0,1,-1,-1,-1,-1,-1,-1,-1,-1", ArmyWorld.Types(h.LandReg_Classes[12]!));
        ArmyWorld.CheckArmyCounters(h);
    }

    [Fact]
    public void A_split_keeps_slot_positions_and_counts_one_more_army()
    {
        var h = ArmyWorld.Holder().Army(0, 1, 0, 3, 5, 1);
        // The army's owner must be the country now playing, or the move is treated as whole, as
        // the ComputerArmy case below shows.
        h.Scene_Country_Currenting_ID = 0;
        // The split recolours this label, so it needs a known colour that can be checked as the
        // remembered one.
        h.MUI_P_Bar_Armies_Txt = new Label { Color = Color.White };
        Select(h, troops: 4, 1, 3);

        h.Army_Do_Move_Swap_Attack_Talk_neone("move", 1, 3, Land, Land);

        Assert.True(h.LandArmy_isAlive[1] && h.LandArmy_isAlive[3]);
        // Slots 1 and 3 leave an army of 0, 3, 5, 1. Neither part is packed together: 0 and 5 stay
        // in slots 0 and 2, and 3 and 1 arrive in slots 1 and 3.
        Assert.Equal("0,-1,5,-1,-1,-1,-1,-1,-1,-1", ArmyWorld.Types(h.LandReg_Classes[1]!));
        Assert.Equal("-1,3,-1,1,-1,-1,-1,-1,-1,-1", ArmyWorld.Types(h.LandReg_Classes[3]!));
        Assert.Equal([1, 3], new[] { h.LandReg_Classes[3]!.Divisions_Rangs[1], h.LandReg_Classes[3]!.Divisions_Rangs[3] });
        // The part that stays behind pays as well, so splitting does not leave it a free move.
        Assert.Equal((0, 0), (h.LandArmy_MovePoints[1], h.LandArmy_MovePoints[3]));
        Assert.Equal(2, h.Ctrs_Armies[0]);
        Assert.Equal(h.Col_Resources_Positive, h.MUI_P_Bar_Armies_Txt.Color);
        Assert.Same(h.MUI_P_Bar_Armies_Txt, h.TXT_Change_TXT_1);
        // The white from before the split is kept apart, since the label itself now shows the
        // positive colour.
        Assert.Equal(Color.White, h.TXT_Change_Color_Native);
        ArmyWorld.CheckArmyCounters(h);
    }

    /// <summary>
    /// Each case breaks one condition for a split, and the whole army has to move in all of them.
    /// </summary>
    public enum Split { AllSelected, NoneSelected, MoveModeOff, ComputerArmy, TurnLoop, FlagsDisagree }

    [Theory]
    [InlineData(Split.AllSelected)]
    [InlineData(Split.NoneSelected)]
    [InlineData(Split.MoveModeOff)]
    [InlineData(Split.ComputerArmy)]
    [InlineData(Split.TurnLoop)]
    [InlineData(Split.FlagsDisagree)]
    public void A_move_is_whole_unless_the_player_selected_part_of_the_army(Split split)
    {
        var h = ArmyWorld.Holder().Army(0, 1, 0, 3, 5);
        h.Scene_Country_Currenting_ID = 0;
        switch (split)
        {
            case Split.AllSelected: Select(h, 3, 0, 1, 2); break;
            case Split.NoneSelected: Select(h, 3); break;
            // Select() turns move mode on, so it has to be switched off afterwards.
            case Split.MoveModeOff: Select(h, 3, 1); h.CH_P_MoveMode_IsOn = false; break;
            case Split.ComputerArmy: Select(h, 3, 1); h.Scene_Country_Currenting_ID = 1; break;
            case Split.TurnLoop:
                Select(h, 3, 1);
                // The presence of this object is enough to make the move whole, although one of
                // three divisions is selected.
                h.TRN_P_Main = new GameObject("turn");
                break;
            case Split.FlagsDisagree:
                // the panel says two of three, but the flags pick empty slots only
                Select(h, 3, 5, 6);
                break;
        }

        h.Army_Do_Move_Swap_Attack_Talk_neone("move", 1, 3, Land, Land);

        Assert.False(h.LandArmy_isAlive[1]);
        Assert.Equal("0,3,5,-1,-1,-1,-1,-1,-1,-1", ArmyWorld.Types(h.LandReg_Classes[3]!));
        ArmyWorld.CheckArmyCounters(h);
    }

    [Fact]
    public void A_swap_moves_the_asking_army_with_one_point_less_and_the_partner_unchanged()
    {
        var h = ArmyWorld.Holder().Army(0, 1, 0).Army(1, 10, 3, 4);
        // A mode other than the 0 of Alba's army, so that the exchange of modes is visible.
        h.LandArmy_AIMode[10] = 2;

        h.Army_Do_Move_Swap_Attack_Talk_neone("swap", 1, 10, Land, Land);

        // Borea's army arrives with its full point and mode 2; Alba's, which asked, ends in 10
        // with 1 - 1 = 0.
        Assert.Equal((1, 1, 2), (h.LandArmy_Owner_Currenting[1], h.LandArmy_MovePoints[1], h.LandArmy_AIMode[1]));
        Assert.Equal((0, 0, 0), (h.LandArmy_Owner_Currenting[10], h.LandArmy_MovePoints[10], h.LandArmy_AIMode[10]));
        Assert.Equal("3,4,-1,-1,-1,-1,-1,-1,-1,-1", ArmyWorld.Types(h.LandReg_Classes[1]!));
        Assert.Equal("0,-1,-1,-1,-1,-1,-1,-1,-1,-1", ArmyWorld.Types(h.LandReg_Classes[10]!));
        Assert.True(h.LandArmy_isAlive[1] && h.LandArmy_isAlive[10]);
        ArmyWorld.CheckArmyCounters(h);
    }

    [Fact]
    public void A_fleet_swaps_with_an_army_on_the_coast()
    {
        var h = ArmyWorld.Holder().Army(0, 0, 0, 0).Fleet(0, 1, 3);
        h.Army_Do_Move_Swap_Attack_Talk_neone("swap", 1, 0, Sea, Land);
        Assert.Equal("3,-1,-1,-1,-1,-1,-1,-1,-1,-1", ArmyWorld.Types(h.LandReg_Classes[0]!));
        Assert.Equal("0,0,-1,-1,-1,-1,-1,-1,-1,-1", ArmyWorld.Types(h.SeaReg_Classes[1]!));
        // The fleet from sea 1 asked, so it stands in land 0 with no point left, while the army
        // now on sea 1 keeps its own.
        Assert.Equal((0, 1), (h.LandArmy_MovePoints[0], h.SeaArmy_MovePoints[1]));
        ArmyWorld.CheckArmyCounters(h);
    }

    [Theory]
    [InlineData("move", 1, 10)]  // onto a living army
    [InlineData("move", 2, 3)]   // out of an empty slot
    [InlineData("swap", 1, 3)]   // with an empty slot
    [InlineData("attack", 1, 3)] // not a move word
    [InlineData("move", 1, 1)]   // onto itself
    public void Moves_that_would_lose_or_invent_an_army_change_nothing(string action, int from, int to)
    {
        var h = ArmyWorld.Holder().Army(0, 1, 0).Army(1, 10, 3);
        h.Army_Do_Move_Swap_Attack_Talk_neone(action, from, to, Land, Land);

        // The same result holds for all rows: two armies where they were, region 3 empty and both
        // points unspent, so a refused order costs nothing.
        Assert.Equal((true, true, false), (h.LandArmy_isAlive[1], h.LandArmy_isAlive[10], h.LandArmy_isAlive[3]));
        Assert.Equal((1, 1), (h.LandArmy_MovePoints[1], h.LandArmy_MovePoints[10]));
        Assert.Equal((0, 1), (h.LandArmy_Owner_Currenting[1], h.LandArmy_Owner_Currenting[10]));
        ArmyWorld.CheckArmyCounters(h);
    }

    [Fact]
    public void Move_points_are_spent_and_restored_at_the_new_turn()
    {
        var h = ArmyWorld.Holder().Army(0, 1, 0);
        h.Army_Do_Move_Swap_Attack_Talk_neone("move", 1, 3, Land, Land);
        Assert.Equal(0, h.LandArmy_MovePoints[3]);

        // Upkeep for country 0 brings the point from 0 back to 1, which the second move spends
        // again.
        h.Country_Do_TurnStart_Upkeep(0);
        Assert.Equal(1, h.LandArmy_MovePoints[3]);
        h.Army_Do_Move_Swap_Attack_Talk_neone("move", 3, 6, Land, Land);
        Assert.Equal(0, h.LandArmy_MovePoints[6]);
    }

    /// <summary>Random hires, disbands, moves, splits and swaps over the whole map keep the counters equal to a
    /// recount from the slots.</summary>
    [Fact]
    public void Counters_follow_any_sequence_of_army_operations()
    {
        var h = ArmyWorld.Holder();
        h.Scene_Country_Currenting_ID = 0;
        // Fixed seeds, here and in Holder(), make the sequence repeat from run to run.
        var rnd = new GameRandom(5);
        int land = h.Scene_NumberOf_Regions_Land, sea = h.Scene_NumberOf_Regions_Sea;
        for (int step = 0; step < 600; step++)
        {
            int r = rnd.Range(0, land);
            switch (rnd.Range(0, 5))
            {
                case 0:
                    h.Army_Do_Action("hire", r, Land);
                    // The hire may have been refused, or an older army may already stand there, so
                    // the slot is tested and its actual owner receives the troops.
                    if (h.LandArmy_isAlive[r]) h.Troop_Do_Add_neone(h.LandArmy_Owner_Currenting[r], Land, r, rnd.Range(1, 10), rnd.Range(0, 7));
                    break;
                case 1:
                    // The remainder folds a land number into the range of seas. Index and kind are
                    // drawn separately, and orders for empty slots are part of the mix.
                    h.Army_Do_Action("disband", rnd.Range(0, 2) == 0 ? r : r % sea, rnd.Range(0, 2) == 0 ? Land : Sea);
                    break;
                case 2:
                case 3:
                {
                    var nb = h.LandReg_Neighbors[r]!;
                    bool toSea = nb.in_sea.Length > 0 && rnd.Range(0, 2) == 0;
                    // Only the sea list is tested for being empty, so each land region of the map
                    // needs at least one land neighbour.
                    int target = toSea ? nb.in_sea[rnd.Range(0, nb.in_sea.Length)] : nb.in_land[rnd.Range(0, nb.in_land.Length)];
                    int troops = h.Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(r, Land);
                    // A random subset of the filled slots, which may be none, some or all, so
                    // whole moves and splits both come up.
                    var slots = Enumerable.Range(0, 10).Where(i => h.LandReg_Classes[r]!.Divisions_Types[i] >= 0 && rnd.Range(0, 2) == 0).ToArray();
                    Select(h, troops, slots);
                    h.CH_P_MoveMode_IsOn = rnd.Range(0, 2) == 0;
                    string action = rnd.Range(0, 3) == 0 ? "swap" : "move";
                    // In the second form the order starts from the neighbour while the selection
                    // still describes r, so selections that do not match the moving army are
                    // covered too.
                    if (rnd.Range(0, 2) == 0) h.Army_Do_Move_Swap_Attack_Talk_neone(action, r, target, Land, toSea ? Sea : Land);
                    else h.Army_Do_Move_Swap_Attack_Talk_neone(action, target, r, toSea ? Sea : Land, Land);
                    break;
                }
                case 4:
                    h.Country_Do_TurnStart_Upkeep(rnd.Range(0, 4));
                    break;
            }
            // Checking along the way narrows a failure down to twenty steps; the last check in the
            // loop is at step 580, hence the one after it.
            if (step % 20 == 0) ArmyWorld.CheckArmyCounters(h);
        }
        ArmyWorld.CheckArmyCounters(h);
    }
}
