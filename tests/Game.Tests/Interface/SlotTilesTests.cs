/*
 * Checks that the tiles of a region's upgrade and building slots, with their prices, titles and
 * side buttons, follow the region's data. A test opens its own RegionWorld, takes a region from
 * Own or Foreign, fills its slots through the holder h, and then clicks the region or calls a
 * refresh by hand. What it reads back are the texts, colours, sprites and active flags of the
 * shared tile arrays on the holder's UI scripts. The order counts: slots, gold and marks are set
 * before the click or refresh whose painting is checked. The selection of divisions and the
 * one-time hints are tested on the same world.
 */
using Sovereign.Engine;

namespace Sovereign.Game.Tests.Interface;

public class SlotTilesTests
{
    /// <summary>
    /// The upgrades go in against the expected order, 't' in slot 0 and 'b' in slot 2 with a gap
    /// between. The refresh has to sort them, close the gap and carry each level along: 'b' at
    /// level 3 moves to slot 0, and 't' at level 1 to slot 1.
    /// </summary>
    [Fact]
    public void The_upgrade_slots_follow_the_catalogue_with_their_levels_and_the_free_slots_last()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        var region = h.LandReg_Classes[r]!;
        h.Upgrade_Do_Add('t', r, 0);
        h.Upgrade_Do_Add('b', r, 2);
        // Raises slot 2 to level 3 before the sort, so that a sort moving the types without their
        // levels would give 1, 0, 3 or the like and be caught.
        h.Upgrade_Do_Upgrade(r, 2, 3);
        h.UUI_US_Do_RefreshOrder(r);
        Assert.Equal("bt-", new string(region.Upgrades_Types));
        Assert.Equal([3, 1, 0], region.Upgrades_Levels);
        Assert.Equal(2, region.UpgradeCount);
    }

    /// <summary>
    /// Slot 0 holds the upgrade that must go and slot 1 the one that stays, so 'r' has to move up
    /// from slot 1 to slot 0. The count drops from 2 to 1 and the two units stored in the missile
    /// string are wiped to eight dashes.
    /// </summary>
    [Fact]
    public void After_a_change_of_era_an_upgrade_the_era_lacks_leaves_the_region_with_its_flag_count_and_units()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        var region = h.LandReg_Classes[r]!;
        h.Upgrade_Do_Add('m', r, 0);
        h.Upgrade_Do_Add('r', r, 1);
        h.LandReg_Missiles[r] = "a0a1----";
        // The era is written to the holder's field as well as passed to the call below, and the
        // region is clicked only afterwards, so the panel is painted from the new era.
        h.ARC_P_ID_Of_Age = Game.Eras.WW1;
        h.Game_Do_Set_Age(Game.Eras.WW1, "arc");
        w.Click("LandRegion", r);
        Assert.Equal("r--", new string(region.Upgrades_Types));
        Assert.Equal(1, region.UpgradeCount);
        Assert.False(region.HasMissiles);
        Assert.Equal("--------", h.LandReg_Missiles[r]);
        Assert.False(RegionWorld.Shown(h.CH_P_ADD_Button_Upgrades_Slots_IMGs[1]));
    }

    // gold of the player, sandbox's free purchases → the price's colour (the upgrade's next level costs 400)
    [Theory]
    [InlineData(399, false, true)]
    [InlineData(400, false, false)]
    [InlineData(0, true, false)]
    public void An_upgrade_tile_shows_the_price_of_its_next_level_in_the_loss_colour_only_when_the_gold_is_below_it(float gold, bool free, bool dear)
    {
        // The comparison is strict: 399 gold against a price of 400 gives the loss colour, while
        // exactly 400 gives the normal one. With free purchases on, even 0 gold leaves the price
        // in the normal colour.
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        h.Upgrade_Do_Add('b', r, 0);
        h.Upgrade_Do_Add('m', r, 1);
        w.Gold = gold;
        h.ARC_P_Functions_Marks_Bools[4] = free;
        w.Click("LandRegion", r);
        var uui = h._UIScr_UUI!;
        var t = h._LanguageScr;
        // The price table is read by kind and then by level counted from 0. The barrack stands at
        // level 1, so index 1 is the price of going to level 2.
        Assert.Equal(h.B_Price_Upgrades_ForUpgrade_Gold[0][1], h.CH_P_M_Upgrades_Upgrades_Price_FLTs[0]);
        Assert.Equal("400", uui.US_Price_TXTs[0]!.Text);
        Assert.Equal(dear ? h.Col_Resources_Negative : h.Col_Long_Text, uui.US_Price_TXTs[0]!.Color);
        Assert.Equal(t.Other_MaxLevel_Colored_S, uui.US_Description_TXTs[1]!.Text); // a silo has one level
        Assert.False(uui.US_Price_GOBs[1]!.ActiveSelf);
        // Slot 2 was left empty on purpose: with a raisable upgrade in slot 0 and one at its
        // highest level in slot 1, the three tiles cover the three states a slot can show here.
        Assert.Equal(t.Other_AddUpgrade_S, uui.US_Description_TXTs[2]!.Text);
        Assert.Same(h.G_Ico_Pluse, uui.US_Icon_ICOs[2]!.Sprite);
        // the titles over the slots: the kind's name with its level, none over the empty slot
        var titles = h._UIScr_MUI!.CH_P_M_UB_Titles_TXTs;
        Assert.Equal(h.CH_P_M_AddUpgrades_Upgrades_Names[0]!.Text + h.String_Do_Show_Level_Of_Upgrade(1), titles[0]!.Text);
        Assert.False(RegionWorld.Shown(h._UIScr_MUI.CH_P_M_UB_Titles_IMGs[2]));
    }

    // sandbox's interaction with all regions → the empty slots of another country's region offer their "Add"
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_region_the_player_does_not_control_shows_its_name_and_its_empty_slots_say_so_offering_nothing_to_add(bool everywhere)
    {
        // The mark at index 2 is set before the click, and both runs use the same foreign region,
        // so the mark alone makes the difference. With it off, a slot shows its empty object and a
        // blank description; with it on, the icon and the "Add" text take their place.
        using var w = new RegionWorld();
        var h = w.H;
        h.ARC_P_Functions_Marks_Bools[2] = everywhere;
        int r = w.Foreign();
        w.Click("LandRegion", r);
        // the tab over the panel names the region by its city
        Assert.True(RegionWorld.Shown(h.CH_P_Region_Name_GOB));
        Assert.StartsWith("Town " + r, h.CH_P_Region_Name_TXT!.Text, StringComparison.Ordinal);
        // and its other end names the owner
        string owner = h.Country_Do_Return_Name(h.LandReg_Owner_Currenting[r]);
        // An empty owner name would make the next comparison pass with a blank label, so it is
        // ruled out first.
        Assert.NotEqual("", owner);
        Assert.Equal(owner, h.CH_P_Region_Owner_TXT!.Text);
        var uui = h._UIScr_UUI!;
        for (int s = 0; s < 3; s++)
        {
            Assert.Equal(everywhere, uui.US_Icon_ICOs[s]!.GameObject.ActiveSelf);
            Assert.Equal(everywhere ? h._LanguageScr.Other_AddUpgrade_S : "", uui.US_Description_TXTs[s]!.Text);
            Assert.Equal(!everywhere, uui.US_Empty_GOBs[s]!.ActiveSelf);
        }
        // The building tiles are read under their own tab. They keep the same rule as the upgrade
        // tiles: the add object and the empty object are opposites.
        w.Tap("chp switch to buildings");
        Assert.All(uui.BS_Add_GOBs.Take(3), add => Assert.Equal(everywhere, add!.ActiveSelf));
        Assert.All(uui.BS_Empty_GOBs.Take(3), empty => Assert.Equal(!everywhere, empty!.ActiveSelf));

        // the player's own region offers them again
        int own = w.Own();
        // The mark is switched off again so that the "Add" of the player's own region comes from
        // owning it and not from the sandbox mark left on by the second run.
        h.ARC_P_Functions_Marks_Bools[2] = false;
        w.Click("LandRegion", own);
        w.Tap("chp switch to upgrades");
        Assert.True(uui.US_Icon_ICOs[0]!.GameObject.ActiveSelf);
        Assert.Equal(h._LanguageScr.Other_AddUpgrade_S, uui.US_Description_TXTs[0]!.Text);
        Assert.False(uui.US_Empty_GOBs[0]!.ActiveSelf);
    }

    /// <summary>
    /// One upgrade in slot 0 and one building in slot 1 leave a different pattern in each row, so a
    /// mix-up of the two rows or of their indexes would show. The setters are called for each slot
    /// with "stk", without opening the strike panel itself.
    /// </summary>
    [Fact]
    public void The_strike_panel_shows_only_the_slots_that_hold_something()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        h.Upgrade_Do_Add('r', r, 0);
        // The arguments run region, slot, code here, whereas Upgrade_Do_Add takes code, region,
        // slot.
        h.Building_Do_Add(r, 1, "p1");
        var uui = h._UIScr_UUI!;
        for (int s = 0; s < 3; s++)
        {
            h.UUI_US_Do_SetInUI(r, s, "stk");
            h.UUI_BS_Do_SetInUI(r, s, "stk");
        }
        Assert.Equal([true, false, false], uui.US_Buttons_RCTs.Select(t => t!.GameObject.ActiveSelf));
        Assert.Equal(h.CH_P_M_AddUpgrades_Upgrades_Names[4]!.Text + h.String_Do_Show_Level_Of_Upgrade(1), uui.US_Description_TXTs[0]!.Text);
        Assert.Equal([false, true, false], uui.BS_Buttons_RCTs.Select(t => t!.GameObject.ActiveSelf));
        Assert.Same(h.CH_P_M_BuildBuildings_Buildings_ICOs[3]!.Sprite, uui.BS_Icon_ICOs[1]!.Sprite);
    }

    [Fact]
    public void The_tiles_move_between_the_panels_only_when_another_panel_holds_them()
    {
        using var w = new RegionWorld();
        var h = w.H;
        var uui = h._UIScr_UUI!;
        var mui = h._UIScr_MUI!;
        // A strike panel made by hand: a parent and three places, enough for the tiles to be hung
        // on it.
        var strike = new GameObject("strike");
        strike.AddComponent<Engine.UI.UIRect>();
        mui.STK_P_UpgradesBuildings_Parent = strike;
        mui.STK_P_UpgradesBuildings_RCTs = [.. Enumerable.Range(0, 3).Select(i => Engine.UI.UIRect.Create("place " + i, strike))];
        // The field names the panel that holds the tiles. The move below takes place though the
        // field already reads "stk", so the field does not hold back a direct call. The later
        // region click finds "stk" there and has to bring the tiles home and write "chp".
        uui.US_Buttons_WhereAreSet = "stk";
        h.UUI_US_Do_MoveToThePanel("stk");
        Assert.Same(strike, uui.US_Buttons_RCTs[0]!.GameObject.Parent);
        Assert.False(uui.US_Gradient_GOBs[0]!.ActiveSelf);

        w.Click("LandRegion", w.Own());
        Assert.Equal("chp", uui.US_Buttons_WhereAreSet);
        Assert.Same(mui.CH_P_M_UB_Parent, uui.US_Buttons_RCTs[0]!.GameObject.Parent);
        Assert.True(uui.US_Gradient_GOBs[0]!.ActiveSelf);
        // in its column, on the place's bottom edge (an empty slot's tile also takes its title's place)
        var (place, tile) = (mui.CH_P_M_UB_Buttons_RCTs[1]!, uui.US_Buttons_RCTs[1]!);
        Assert.Equal(place.AnchoredPosition.X, tile.AnchoredPosition.X);
        // The Y position is that of the centre, so the bottom edge is Y minus half the height. A
        // place at 0 with height 100 and a taller tile at 20 with height 140 both end at -50.
        Assert.Equal(place.AnchoredPosition.Y - place.SizeDelta.Y / 2, tile.AnchoredPosition.Y - tile.SizeDelta.Y / 2, 3);
    }

    [Fact]
    public void An_upgrade_price_is_captioned_only_while_the_slot_can_be_raised()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        // Starts from three empty slots, so the captions depend on nothing but the two upgrades
        // added next.
        h.Upgrades_Do_Remove_All(r);
        h.Upgrade_Do_Add('b', r, 0); // a barrack can be raised
        h.Upgrade_Do_Add('m', r, 1); // the silo has one level only
        w.Click("LandRegion", r);

        var captions = h._UIScr_MUI!.CH_P_M_UB_Upgrade_Captions;
        Assert.True(h._UIScr_UUI!.US_Price_GOBs[0]!.ActiveSelf);
        Assert.True(captions[0]!.GameObject.ActiveSelf);
        Assert.Equal(h._LanguageScr!.CH_P_Upgrades_Upgrade_Ts[0], captions[0]!.Text);
        Assert.NotEqual("", captions[0]!.Text);
        // A silo at its only level and an empty slot are two different reasons for having no
        // price, and both must hide the caption.
        Assert.False(captions[1]!.GameObject.ActiveSelf);
        Assert.False(captions[2]!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_slot_without_a_title_gives_its_title_place_to_the_tile()
    {
        using var w = new RegionWorld();
        var h = w.H;
        var (uui, mui) = (h._UIScr_UUI!, h._UIScr_MUI!);
        int r = w.Own();
        // With the slots emptied and a barrack in slot 0, slot 1 is surely untitled while slot 0
        // serves as the normal case to compare with.
        h.Upgrades_Do_Remove_All(r);
        h.Upgrade_Do_Add('b', r, 0);
        w.Click("LandRegion", r);

        var places = mui.CH_P_M_UB_Buttons_RCTs;
        Assert.True(mui.CH_P_M_UB_Title_Places[0]!.ActiveSelf);
        Assert.Equal(places[0]!.SizeDelta, uui.US_Buttons_RCTs[0]!.SizeDelta);
        var titlePlace = mui.CH_P_M_UB_Title_Places[1]!.GetComponent<Engine.UI.UIRect>()!;
        var tile = uui.US_Buttons_RCTs[1]!;
        Assert.False(titlePlace.GameObject.ActiveSelf);
        // Compares top edges, centre plus half the height: the tile of the empty slot must reach
        // up exactly to where the hidden title would end.
        Assert.Equal(titlePlace.AnchoredPosition.Y + titlePlace.SizeDelta.Y / 2, tile.AnchoredPosition.Y + tile.SizeDelta.Y / 2, 3);

        // once built, the slot has its title again and the tile its own place
        h.Upgrade_Do_Add('g', r, 1);
        // Adding the upgrade is followed by a call that sets the titles again, and after it both
        // size and position must be back. A tile that regained only its height would sit off its
        // place.
        h.CH_P_Do_Set_UpgradesOrBuildingsTitles("upgrades");
        Assert.True(titlePlace.GameObject.ActiveSelf);
        Assert.Equal(places[1]!.SizeDelta, tile.SizeDelta);
        Assert.Equal(places[1]!.AnchoredPosition, tile.AnchoredPosition);
    }

    [Fact]
    public void The_division_selection_is_painted_forgotten_and_given_up()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        w.Army(r, 0, 0, 3);
        w.Click("LandArmy", r);
        var tiles = h._UIScr_UUI!.TS_Main_IMGs;
        // The flags and the count are two separate records of one selection, so the test sets both
        // by hand. Highlighting paints from the flags and leaves the count at 2; unhighlighting
        // paints the tiles white, clears the flags and sets the count to 0.
        h.CH_P_Army_Division_IsSelected[0] = h.CH_P_Army_Division_IsSelected[2] = true;
        h.Scene_NumberOf_Divisions_Selected = 2;
        h.Divisions_Selected_Do_Highlight();
        Assert.Equal([h.Col_Panel_Selected, h.Col_Panel_White, h.Col_Panel_Selected], tiles[..3].Select(t => t!.Color));
        Assert.Equal(2, h.Scene_NumberOf_Divisions_Selected);
        h.Divisions_Selected_Do_UnHighlight();
        Assert.All(tiles[..3], t => Assert.Equal(h.Col_Panel_White, t!.Color));
        Assert.Equal(0, h.Scene_NumberOf_Divisions_Selected);
        Assert.DoesNotContain(true, h.CH_P_Army_Division_IsSelected);
    }

    [Fact]
    public void A_hint_shows_once_per_device_and_never_in_a_tutorial()
    {
        using var w = new RegionWorld();
        var h = w.H;
        var mui = h._UIScr_MUI!;
        // The record of hints already seen is kept in these preferences under "hint chp " and the
        // hint's number.
        var prefs = h.Map_Preferences_Override!;
        h.CH_P_Do_On_All_Hints(2);
        Assert.True(mui.HNT_P_CHP_Up_Main!.ActiveSelf);
        Assert.Equal("- " + h._LanguageScr.Words_Resources_Ss[1], mui.HNT_P_CHP_Up_TXTs[1]!.Text);
        Assert.True(prefs.HasKey("hint chp 2"));
        // The second call finds the key written by the first one, and must also hide the panel
        // that the first one left open.
        h.CH_P_Do_On_All_Hints(2);
        Assert.False(mui.HNT_P_CHP_Up_Main.ActiveSelf);
        h.CH_P_Do_On_All_Hints(7);
        Assert.False(mui.HNT_P_CHP_Left_Main!.ActiveSelf || mui.HNT_P_CHP_Right_Main!.ActiveSelf);

        // In a tutorial the hint is neither shown nor recorded, so it is still due in a later
        // normal game.
        h.Game_Is_Tutorial = true;
        h.CH_P_Do_On_All_Hints(1);
        Assert.False(mui.HNT_P_CHP_Right_Main!.ActiveSelf);
        Assert.False(prefs.HasKey("hint chp 1"));
    }

    [Fact]
    public void The_side_buttons_and_the_added_marks_follow_what_the_region_has()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        h.Upgrade_Do_Add('g', r, 0);
        h.Upgrade_Do_Add('a', r, 1);
        w.Click("LandRegion", r);
        // The index here is not the slot: 'a' sits in slot 1, yet entry 1 is hidden and entry 2 is
        // shown although slot 2 is empty.
        Assert.Equal([true, false, true], h.CH_P_ADD_Button_Upgrades_Slots_IMGs.Select(RegionWorld.Shown));
        // The position of a code in this string is also the index into the block, price and text
        // arrays, so reordering the codes alone would mark the wrong entries.
        string codes = h.CH_P_M_AddUpgrades_Upgrades_Codes;
        for (int k = 0; k < 8; k++)
        {
            bool added = codes[k] is 'g' or 'a';
            Assert.Equal(added, h.CH_P_M_AddUpgrades_Upgrades_Block_GOBs[k]!.ActiveSelf);
            Assert.Equal(!added, h.CH_P_M_AddUpgrades_Upgrades_Price_GOBs[k]!.ActiveSelf);
        }
        Assert.Equal(h._LanguageScr.Other_Added_S, h.CH_P_M_AddUpgrades_Upgrades_Block_TXTs[3]!.Text);
    }
}
