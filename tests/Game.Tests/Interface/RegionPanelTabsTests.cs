/*
 * Checks how the region panel changes with what is selected and who holds it: which view, title
 * and tab button show, which actions appear and where, when input is blocked, and what closing the
 * panel restores. Each test stages a region, army or fleet in a fresh RegionWorld, selects it with
 * Click, may switch tabs with Tap, and then reads the widgets from w.H. The staging comes before
 * the click, since the selection is what lays the panel out. The tab used last is remembered in
 * the game object, so the order of clicks matters when several regions are opened in turn.
 */
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Interface;

public class RegionPanelTabsTests
{
    /// <summary>
    /// The first three leave the player in control of the region, the last two do not.
    /// </summary>
    public enum Place { Own, OwnWithArmy, OccupiedByPlayer, OwnOccupiedByEnemy, Foreign }

    /// <summary>
    /// Brings the world into the given state and returns the region to click: the foreign one for
    /// OccupiedByPlayer and Foreign, the player's own for the rest. The other country is read
    /// before any occupation, while the foreign region still has its first holder.
    /// </summary>
    private static int Stage(RegionWorld w, Place place)
    {
        var h = w.H;
        int own = w.Own(), foreign = w.Foreign();
        int other = h.LandReg_Owner_Currenting[foreign];
        switch (place)
        {
            case Place.OwnWithArmy:
                w.Army(own, 0, 3);
                return own;
            case Place.OccupiedByPlayer:
                h.Region_Do_Occupy(foreign, w.P);
                return foreign;
            case Place.OwnOccupiedByEnemy:
                h.Region_Do_Occupy(own, other);
                return own;
            case Place.Foreign:
                return foreign;
            default:
                return own;
        }
    }

    // place, tab key → the tab's view, its title, the chosen tab button; and what the panel shows around it
    public static TheoryData<Place, string> Cases()
    {
        // Five places times four tabs give twenty cases.
        var data = new TheoryData<Place, string>();
        foreach (var place in Enum.GetValues<Place>())
            foreach (var tab in new[] { "upgrades", "buildings", "statistics", "garrison" })
                data.Add(place, tab);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_tab_shows_its_view_and_blocks_the_input_of_a_region_the_player_does_not_control(Place place, string tab)
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = Stage(w, place);
        if (tab == "garrison") h.Upgrade_Do_Add('g', r, 2);   // the garrison's tab shows only with its upgrade
        w.Click("LandRegion", r);
        w.Tap("chp switch to " + tab);

        // Picks the expected view, title and button by the tab's position. Upgrades and buildings
        // share one view, so only the button, the title and the remembered tab name tell them
        // apart here.
        int k = Array.IndexOf(["upgrades", "buildings", "statistics", "garrison"], tab);
        GameObject?[] views = [h.CH_P_M_UpgradesAndBuildings_Main, h.CH_P_M_UpgradesAndBuildings_Main, h.CH_P_M_Statistics_Main, h.CH_P_M_Troops_Main];
        Image?[] buttons = [h.CH_P_ADD_Button_Upgrades_IMG, h.CH_P_ADD_Button_Buildings_IMG, h.CH_P_ADD_Button_Statistics_IMG, h.CH_P_ADD_Button_Upgrades_Slots_IMGs[0]];
        Assert.True(RegionWorld.Shown(h.CH_P_Main));
        Assert.Equal(tab, h.CH_P_Region_LastSwitchWasOn);
        Assert.Equal(h._LanguageScr.CH_P_Titles_Ss[k], h.CH_P_Title_Text!.Text);
        // The missile and plane views are in the list although no case opens them: a view left
        // showing under the chosen tab would fail.
        foreach (var v in new[] { h.CH_P_M_UpgradesAndBuildings_Main, h.CH_P_M_Statistics_Main, h.CH_P_M_Troops_Main, h.CH_P_M_Missiles_Main, h.CH_P_M_Planes_Main })
            Assert.Equal(v == views[k], RegionWorld.Shown(v));
        for (int b = 0; b < buttons.Length; b++)
            Assert.Equal(b == k, Color.SameColor(buttons[b]!.Color, h.Col_dIL_selected));
        Assert.True(Color.SameColor(h.CH_P_MTB_Button_Region_IMG!.Color, h.Col_Circle_Selected));

        // Control counts, not ownership: the player's own region under enemy occupation is not
        // controlled, while the foreign one the player occupies is.
        bool controlled = place is Place.Own or Place.OwnWithArmy or Place.OccupiedByPlayer;
        bool army = place == Place.OwnWithArmy;
        // Both blocks go up together in a region outside the player's control, except on the
        // statistics tab, which stays unblocked everywhere.
        Assert.Equal(!controlled && tab != "statistics", h.CH_P_ClickBlock!.ActiveSelf);
        Assert.Equal(!controlled && tab != "statistics", h.CH_P_ClickBlock_UpgradesAndBuildings!.ActiveSelf);
        // The army button has two faces: the price of a new army where the player controls a
        // region without one, and the troop count where an army stands. With neither face to show,
        // the button is hidden.
        Assert.Equal(controlled && !army, h.CH_P_MTB_Button_Army_Price_GOB!.ActiveSelf);
        Assert.Equal(army, h.CH_P_MTB_Button_Army_Troops_GOB!.ActiveSelf);
        Assert.Equal(controlled || army, RegionWorld.Shown(h.CH_P_MTB_Button_Army_IMG));
        Assert.Equal(controlled && tab == "buildings", RegionWorld.Shown(h.CH_P_MTB_Button_HealArmy_IMG));
        Assert.Equal(place is Place.OccupiedByPlayer or Place.OwnOccupiedByEnemy, h.CH_P_MTB_Button_Occupant_GOB!.ActiveSelf);
        Assert.Equal(h.LandReg_Owner_Currenting[r], h.CH_P_Owner_ID);
    }

    /// <summary>The tab switched to from the other one shows its own slot tiles only, and the map's titles over the
    /// player's regions show its kind of slot (the bare region's empty slots carry each kind's own empty icon).</summary>
    [Theory]
    [InlineData("upgrades", "buildings")]
    [InlineData("buildings", "upgrades")]
    public void Upgrades_and_buildings_each_show_their_tiles_and_their_slots_on_the_map(string tab, string before)
    {
        using var w = new RegionWorld();
        var h = w.H;
        (h.G_Ico_UpgradeMini_None, h.G_Ico_BuildingMini_None) = (Sprite.Create(new Texture2D(1, 1), "no upgrade", 1), Sprite.Create(new Texture2D(1, 1), "no building", 1));
        int r = w.Own();
        w.Click("LandRegion", r);
        w.Tap("chp switch to " + before);
        // Passing through the other tab first leaves its tiles and map icons behind, so the switch
        // has to clear them and not merely show its own.
        w.Tap("chp switch to " + tab);

        var tiles = h._UIScr_UUI!;
        int n = h.Scene_NumberOf_Buildings_and_Upgrades_UUI;
        Assert.All(tiles.US_Buttons_RCTs[..n], t => Assert.Equal(tab == "upgrades", t!.GameObject.ActiveSelf));
        Assert.All(tiles.BS_Buttons_RCTs[..n], t => Assert.Equal(tab == "buildings", t!.GameObject.ActiveSelf));
        Assert.True(RegionWorld.Shown(h.LRegs_Title_GOB[r]));
        Assert.Same(tab == "upgrades" ? h.G_Ico_UpgradeMini_None : h.G_Ico_BuildingMini_None, h.LRegs_TItle_ico_1[r]!.Sprite);
    }

    [Fact]
    public void A_new_selection_reopens_the_last_of_the_region_tabs_and_a_garrison_tab_reopens_as_upgrades()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int a = w.Own(), b = w.Own(1), c = w.Own(2);
        // Only region b gets the garrison upgrade. Region c has no such tab to reopen, so the
        // remembered name itself has to fall back from garrison to upgrades.
        h.Upgrade_Do_Add('g', b, 2);
        w.Click("LandRegion", a);
        w.Tap("chp switch to statistics");
        w.Click("LandRegion", b);
        Assert.True(RegionWorld.Shown(h.CH_P_M_Statistics_Main));
        Assert.Equal(b, h.Scene_Region_Selected_A_ID_Currenting);
        w.Tap("chp switch to garrison");
        w.Click("LandRegion", c);
        Assert.Equal("upgrades", h.CH_P_Region_LastSwitchWasOn);
        Assert.True(RegionWorld.Shown(h.CH_P_M_UpgradesAndBuildings_Main));
        // the panel is emptied first: no purchase list or view of the previous selection stays
        Assert.False(RegionWorld.Shown(h.CH_P_M_Troops_Main));
    }

    [Fact]
    public void Closing_the_panel_takes_the_selection_colour_off_and_gives_the_main_bar_its_buttons_back()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        w.Click("LandRegion", r);
        // The main bar's buttons are hidden while the panel is open; this makes their return after
        // Escape a real change.
        Assert.False(h.MUI_P_MainPanel_Buttons!.ActiveSelf);
        w.Escape();   // the panel has no close button: Esc and a tap beside it close it
        Assert.False(h.CH_P_Main!.ActiveSelf);
        Assert.True(h.MUI_P_MainPanel_Buttons.ActiveSelf);
        Assert.False(Color.SameColor(h.Lregs_CurrentColors[r], h.Col_LandRegion_Selected));
        // The pattern matches only an object that exists and is active, so a missing titles object
        // passes as well.
        Assert.False(h.MAP_GOBs_Of_Titles is { ActiveSelf: true });
    }

    /// <summary>
    /// Ideology 3 replaces the gold figure with the mark and sets the stored gold price to 0, so
    /// the text and the amount to be charged agree. The price in recruits is the same in both rows.
    /// </summary>
    [Theory]
    [InlineData(0, "120")]
    [InlineData(3, GamePlayScr.NoGoldMark)]
    public void The_price_of_a_new_army_is_the_first_troop_types_without_gold_under_the_ideology_that_hires_without_it(int ideology, string gold)
    {
        using var w = new RegionWorld();
        var h = w.H;
        h.Ctrs_ID_Of_SubIdeology[w.P] = ideology;
        w.Click("LandRegion", w.Own());
        Assert.Equal(gold, h.CH_P_MTB_Button_Army_Price_1_TXT!.Text);
        Assert.Equal(ideology == 3 ? 0 : h.B_Price_Troops_Gold[0], h.B_Price_Army_Gold);
        Assert.Equal(h.B_Price_Troops_Recruits[0].ToString(System.Globalization.CultureInfo.InvariantCulture), h.CH_P_MTB_Button_Army_Price_2_TXT!.Text);
    }

    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, true)]
    [InlineData(false, false, true, true)]
    public void An_unowned_region_offers_colonising_to_a_player_with_its_technology_or_the_sandbox(bool technology, bool sandbox, bool foreignArmy, bool offered)
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        w.Army(r, 0);
        // The modulo keeps the index in range: a player with the last country gets country 0 as
        // the foreign owner.
        if (foreignArmy) h.LandArmy_Owner_Currenting[r] = (w.P + 1) % h.Scene_NumberOf_Countries;
        h.LandReg_Owner_Currenting[r] = GamePlayScr.Owner_Unowned;
        if (technology) h.Technology_Do_Set_State(w.P, 9, 0, GamePlayScr.Technology_Researched);
        h.ARC_P_Functions_Marks_Bools[2] = sandbox;
        w.Click("LandArmy", r);
        // colonising is offered to the army's owner (or by the sandbox); a foreign army's owner is not the player
        bool shown = offered && (!foreignArmy || sandbox);
        Assert.Equal(shown, RegionWorld.Shown(h.CH_P_MTB_Button_Colonise_IMG));
        // Colonising pushes the army button 59 units along, one button step, from -174 to -115.
        Assert.Equal(shown ? -115 : -174, w.X(h.CH_P_MTB_Button_Army_RCT));
    }

    // rails, airfield, hiring allowed → places of rail, parachute, heal, computer command, disband (null: hidden)
    public static TheoryData<bool, bool, bool, float?[]> ToolBars => new()
    {
        { false, false, false, [null, null, null, 174, 115] },
        { false, false, true, [null, null, 174, 115, 56] },
        { true, false, false, [174, null, null, 115, 56] },
        { true, false, true, [174, null, 115, 56, -3] },
        { false, true, false, [null, 174, null, 115, 56] },
        { false, true, true, [null, 174, 115, 56, -3] },
        { true, true, false, [174, 115, null, 56, -3] },
        { true, true, true, [174, 115, 56, -3, -62] },
    };

    /// <summary>
    /// Visible actions are packed from 174 downwards in steps of 59 and a hidden one leaves no gap.
    /// With rails and hiring but no airfield, rail takes 174, heal 115, computer command 56 and
    /// disband -3; with everything on, the fifth lands at -62.
    /// </summary>
    [Theory]
    [MemberData(nameof(ToolBars))]
    public void The_army_tab_lays_its_actions_out_by_what_the_region_offers(bool rails, bool airfield, bool hiring, float?[] xs)
    {
        using var w = new RegionWorld();
        var h = w.H;
        // the player's army hires in the player's region, not in a neutral country's
        int r = hiring ? w.Own() : w.Foreign();
        h.Army_Do_Action("hire", r, "land");
        // The army may have been raised in a foreign region, so it is handed to the player
        // explicitly; without that no actions would be offered.
        h.LandArmy_Owner_Currenting[r] = w.P;
        h.LandReg_Classes[r]!.HasRails = rails;
        h.LandReg_Classes[r]!.HasAviation = airfield;
        h.LandArmy_MovePoints[r] = 3;
        w.Click("LandArmy", r);

        (Image? Body, UIRect? Rect)[] buttons =
        [
            (h.CH_P_MTB_Button_MoveArmy_Train_IMG, h.CH_P_MTB_Button_MoveArmy_Train_RCT), (h.CH_P_MTB_Button_MoveArmy_Plane_IMG, h.CH_P_MTB_Button_MoveArmy_Plane_RCT),
            (h.CH_P_MTB_Button_HealArmy_IMG, h.CH_P_MTB_Button_HealArmy_RCT), (h.CH_P_MTB_Button_AIArmy_IMG, h.CH_P_MTB_Button_AIArmy_RCT),
            (h.CH_P_MTB_Button_DisbandArmy_IMG, h.CH_P_MTB_Button_DisbandArmy_RCT),
        ];
        for (int i = 0; i < buttons.Length; i++)
        {
            // A null place means the button must be hidden, and its position is then not looked
            // at.
            Assert.Equal(xs[i] != null, RegionWorld.Shown(buttons[i].Body));
            if (xs[i] is { } x) Assert.Equal(x, w.X(buttons[i].Rect));
        }
        Assert.True(RegionWorld.Shown(h.CH_P_MTB_Button_MoveArmy_Walk_IMG));
        Assert.Equal("3", h.CH_P_MTB_Button_MoveArmy_Walk_TXT!.Text);
        Assert.True(Color.SameColor(h.CH_P_MTB_Button_Army_IMG!.Color, h.Col_Circle_Selected));
        Assert.False(RegionWorld.Shown(h.CH_P_M_AdditionalButtons_Main));
    }

    /// <summary>
    /// The tiles stay readable while the click block is up, and the panel's owner is the army's
    /// owner, here another country.
    /// </summary>
    [Fact]
    public void A_foreign_army_shows_its_tiles_blocked_and_no_actions()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Foreign();
        h.Army_Do_Action("hire", r, "land");
        w.Click("LandArmy", r);
        Assert.True(RegionWorld.Shown(h.CH_P_M_Troops_Main));
        Assert.True(h.CH_P_ClickBlock!.ActiveSelf);
        Assert.False(RegionWorld.Shown(h.CH_P_MTB_Button_DisbandArmy_IMG));
        Assert.False(RegionWorld.Shown(h.CH_P_MTB_Button_MoveArmy_Walk_IMG));
        Assert.Equal(h.LandArmy_Owner_Currenting[r], h.CH_P_Owner_ID);
    }

    [Fact]
    public void A_fleet_of_the_players_shows_its_divisions_and_its_three_actions()
    {
        using var w = new RegionWorld();
        var h = w.H;
        // Two divisions make tile index 1 the last filled one and index 2 the place where a land
        // army would carry its hire mark.
        Fixtures.TestArmies.Raise(h, land: false, w.P, 1, movePoints: 4, [Fixtures.Div.A0, Fixtures.Div.B0]);
        w.Click("SeaArmy", 1);
        Assert.True(RegionWorld.Shown(h.CH_P_M_Troops_Main));
        Assert.True(Color.SameColor(h.CH_P_MTB_Button_ArmyShip_IMG!.Color, h.Col_Circle_Selected));
        Assert.False(RegionWorld.Shown(h.CH_P_MTB_Button_Army_IMG));
        Assert.False(RegionWorld.Shown(h.CH_P_MTB_Button_Region_IMG));
        Assert.Equal("2", h.CH_P_MTB_Button_ArmyShip_Troops_TXT!.Text);
        Assert.True(RegionWorld.Shown(h.CH_P_MTB_Button_ArmyShip_Troops_TXT.GameObject));
        Assert.Equal("4", h.CH_P_MTB_Button_MoveArmy_Walk_TXT!.Text);
        // Computer command at 174 and disband at 115 are the places a land army uses when rails,
        // airfield and hiring are all missing.
        Assert.Equal((115f, 174f), (w.X(h.CH_P_MTB_Button_DisbandArmy_RCT), w.X(h.CH_P_MTB_Button_AIArmy_RCT)));
        Assert.False(RegionWorld.Shown(h.CH_P_MTB_Button_HealArmy_IMG));
        Assert.Equal(2, h.CH_P_Army_NumberOfTroops);
        Assert.True(h._UIScr_UUI!.TS_Troop_GOBs[1]!.ActiveSelf);
        Assert.False(h._UIScr_UUI.TS_Hire_GOBs[2]!.ActiveSelf); // no hiring at sea
    }
}
