/*
 * Plays the region panel's keys against a game screen and checks what they leave in GamePlayScr:
 * the move mode, the chosen slot, the open menu, the warning banner. Each test builds its own
 * RegionWorld, takes a bare region from Own, puts in what the key needs, then selects with Click
 * before it uses Tap or Choose. The move test skips the click and writes the selection fields
 * itself. Send hands a key straight to the handler, so those steps do not depend on which button
 * the panel shows.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Interface;

public class RegionToolBarTests
{
    // key, side, land and sea move points, tutorial, sandbox's interaction with everything → the move starts
    [Theory]
    [InlineData("walk", "land", 1, 0, false, false, true)]
    [InlineData("walk", "land", 0, 3, false, false, false)]
    [InlineData("walk", "sea", 0, 1, false, false, true)]
    [InlineData("walk", "land", 0, 0, true, false, true)]     // a tutorial walks without move points
    [InlineData("rail", "land", 0, 0, true, false, false)]    // but it does not ride
    [InlineData("rail", "sea", 0, 5, false, false, false)]    // rail and parachute read the land army's points
    [InlineData("parachute", "land", 2, 0, false, false, true)]
    [InlineData("parachute", "land", 0, 0, false, true, true)]
    public void A_move_starts_only_with_move_points_unless_a_tutorial_walks_or_the_sandbox_allows_everything(
        string mode, string side, int land, int sea, bool tutorial, bool sandbox, bool starts)
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        (h.Scene_Region_Selected_A_ID_Currenting, h.Scene_Region_Selected_A_LandOrSea_Currenting) = (r, side);
        (h.LandArmy_MovePoints[r], h.SeaArmy_MovePoints[r]) = (land, sea);
        h.Game_Is_Tutorial = tutorial;
        h.ARC_P_Functions_Marks_Bools[2] = sandbox;
        // A mode without an arm here falls to the parachute key, so a fourth mode in the cases
        // needs an arm of its own.
        string key = mode switch { "walk" => "chp mtb move walk button", "rail" => "chp mtb move rail button", _ => "chp mtb move parachute button" };
        w.Send(key);   // the rule of the move points, on a selection set by hand
        // A refusal shows in three places: the mode stays empty, warning 3 is up and the selection
        // sound is not played. Rail on the sea side with land 0 and sea 5 is refused, because the
        // 5 is not the number it looks at.
        Assert.Equal(starts ? mode : "", h.CH_P_MoveMode_Type);
        Assert.Equal(starts ? null : h._LanguageScr.Warnings_Ss[3], w.Warning);
        Assert.Equal(starts, w.Sounds.Contains("play " + GamePlayScr.AUD_Troop_Selected));
    }

    [Theory]
    [InlineData(true, 0, false)]
    [InlineData(false, 0, true)]
    [InlineData(false, 3, true)]   // the sandbox lets a unit without move points strike
    public void A_strike_starts_from_the_chosen_unit_and_names_its_target(bool plane, int points, bool sandbox)
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        // Own has removed every upgrade, so the one that goes with the weapon is put back first:
        // 'a' in the plane case, 'm' in the missile case.
        h.Upgrade_Do_Add(plane ? 'a' : 'm', r, 0);
        // The string holds four slots of two characters each, with "--" for a free one, so
        // "b0------" is one plane in slot 0 and three free slots.
        if (plane) (h.LandReg_Planes[r], h.LandReg_Planes_MovePoints[r]) = ("b0------", points);
        else (h.LandReg_Missiles[r], h.LandReg_Missiles_MovePoints[r]) = ("a2------", points);
        h.ARC_P_Functions_Marks_Bools[2] = sandbox;
        w.Click("LandRegion", r);
        w.Tap(plane ? "chp switch to planes" : "chp switch to missiles");
        w.Choose((plane ? h.CH_P_M_Planes_Slots_OUTs : h.CH_P_M_Missiles_Slots_OUTs)[0], plane ? "chp plane button" : "chp missile button");
        // a key of the other weapon strikes with the chosen one and keeps the target of the last strike
        h.Scene_Strike_Selected_WhatOn = "army";
        w.Send(plane ? "chp missile strike on building" : "chp plane strike on upgrade");
        bool starts = points > 0 || sandbox;
        string word = plane ? "plane" : "missile";
        // The mode is set even when the strike is refused: with a plane, 0 points and no sandbox
        // it still reads "strike of plane", and the refusal shows in the warning checked below.
        Assert.Equal("strike of " + word, h.CH_P_MoveMode_Type);
        // "army" is neither of the targets named by the keys sent above, so an overwritten target
        // could not go unnoticed.
        Assert.Equal("army", h.Scene_Strike_Selected_WhatOn);
        w.Send($"chp {word} strike on everything");
        Assert.Equal("everything", h.Scene_Strike_Selected_WhatOn);
        Assert.Equal(starts ? null : h._LanguageScr.Warnings_Ss[plane ? 8 : 7], w.Warning);
        Assert.Equal(2, h.Scene_Selected_Missile_Or_Plane_Unit_ID); // a2 and b0 stand third in their catalogues
    }

    [Fact]
    public void Choosing_a_weapon_slot_moves_the_choice_gives_it_up_when_tapped_again_and_a_free_slot_opens_the_list()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        h.Upgrade_Do_Add('m', r, 0);
        // Slots 0 and 1 are filled, slots 2 and 3 are free; the taps below use all four.
        h.LandReg_Missiles[r] = "a0b0----";
        w.Click("LandRegion", r);
        w.Tap("chp switch to missiles");
        var slots = h.CH_P_M_Missiles_Slots_IMGs;
        w.Choose(h.CH_P_M_Missiles_Slots_OUTs[0], "chp missile button");
        w.Choose(h.CH_P_M_Missiles_Slots_OUTs[1], "chp missile button");
        // The second choice has to repaint the first slot as well, or two slots would look chosen
        // at once.
        Assert.Equal([h.Col_Panel_White, h.Col_Panel_Selected], slots[..2].Select(s => s!.Color));
        // Here b0 is unit 3, while in the strike test b0 is unit 2: the same code has a different
        // place in the missile and the plane catalogue.
        Assert.Equal((1, 3), (h.Scene_Selected_Missile_Or_Plane_Slot_ID, h.Scene_Selected_Missile_Or_Plane_Unit_ID));
        w.Choose(h.CH_P_M_Missiles_Slots_OUTs[1], "chp missile button");
        Assert.Equal(h.Col_Panel_White, slots[1]!.Color);
        // With the choice given up, the panel is back on its general info and the part for a
        // chosen missile is hidden.
        Assert.True(h.CH_P_M_Missiles_Info_GOB!.ActiveSelf);
        Assert.False(h.CH_P_M_Missiles_Selection_GOB!.ActiveSelf);
        w.Choose(h.CH_P_M_Missiles_Slots_OUTs[3], "chp missile button");
        Assert.True(h.CH_P_M_AddMissiles_Main!.ActiveSelf);
        // Slot 2 is free too, yet the list closes: a tap on a free slot while the list is open
        // shuts it instead of opening it anew.
        w.Choose(h.CH_P_M_Missiles_Slots_OUTs[2], "chp missile button");
        Assert.False(h.CH_P_M_AddMissiles_Main.ActiveSelf);
    }

    [Fact]
    public void The_country_button_of_a_foreign_army_opens_the_negotiations_with_the_armys_owner()
    {
        using var w = new RegionWorld();
        var h = w.H;
        // The foreign region lends its owner's index and nothing more; the army will stand on the
        // player's own region. Region owner and army owner therefore differ, and the button must
        // go by the army's.
        int r = w.Own(), foreigner = h.LandReg_Owner_Currenting[w.Foreign()];
        h.Army_Do_Action("hire", r, "land");
        h.LandArmy_Owner_Currenting[r] = foreigner;
        // The outlines are put in by hand, one for each country in the second array, so that the
        // foreigner's index falls inside it and its state can be read after the tap.
        h.CRN_P_MTB_Buttons_OUTs = [.. Enumerable.Range(0, 5).Select(_ => new SelectionOutline())];
        h.CRN_P_DIL_CountriesButtons_Outlines = [.. Enumerable.Range(0, h.Scene_NumberOf_Countries).Select(_ => new SelectionOutline())];
        // It starts in the selected colour, so the original colour found at the end proves that
        // the tap repainted it.
        h.CRN_P_MPM_StartNegotiations_IMG = new Image { Color = h.Col_dIL_selected };
        w.Click("LandArmy", r);
        w.Tap("chp mtb country", frames: 14); // the tab switch slides for ten frames
        Assert.Equal(foreigner, h.CH_P_Owner_ID);
        Assert.Equal(foreigner, h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting);   // chosen in the diplomacy list
        Assert.False(h.CRN_P_DIL_CountriesButtons_Outlines[foreigner]!.Enabled);
        Assert.Equal(h.Col_dIL_ORIG, h.CRN_P_MPM_StartNegotiations_IMG.Color);
    }

    [Theory]
    [InlineData("chp mtb army ai mode", "change army ai mode")]
    [InlineData("chp mtb propaganda", "propaganda")]
    public void The_computer_command_and_propaganda_open_their_action_menu_in_place_of_the_panel(string key, string issue)
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        // Each key sits in a different view: the first needs a selected army with a division in
        // it, the second a researched technology and the statistics view of a region.
        if (key == "chp mtb army ai mode")
        {
            w.Army(r, 0);
            w.Click("LandArmy", r);
        }
        else
        {
            h.Technology_Do_Set_State(w.P, 8, 0, GamePlayScr.Technology_Researched);
            w.Click("LandRegion", r);
            w.Tap("chp switch to statistics");
        }
        w.Tap(key);
        Assert.Equal(issue, h.ACT_P_Issue_Type);
        Assert.False(h.CH_P_Main!.ActiveSelf);
        Assert.True(h.MUI_P_MainPanel_BG!.ActiveSelf);
    }

    [Fact]
    public void Cancelling_a_move_gives_the_tiles_back_with_the_divisions_still_chosen()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        // Two divisions of type 0 go into slots 0 and 1; the test needs the second, as it works on
        // tile 1.
        w.Army(r, 0, 0);
        w.Click("LandArmy", r);
        w.Choose(h._UIScr_UUI!.TS_Main_OUTs[1], "uui troop");
        h._UIScr_UUI.TS_Main_IMGs[1]!.Color = h.Col_Panel_White; // the move mode repainted it
        w.Send("chp mtb move cancel button");   // the cancel of a move mode stood in for by the repainted tile
        Assert.Equal(h.Col_Panel_Selected, h._UIScr_UUI.TS_Main_IMGs[1]!.Color);
        Assert.Equal(1, h.Scene_NumberOf_Divisions_Selected);
        Assert.True(h._UIScr_UUI.TS_Troop_GOBs[1]!.ActiveSelf);
        // The tile must hang under the region panel's own parent again, not just be visible.
        Assert.Same(h._UIScr_MUI!.CH_P_TS_Parent, h._UIScr_UUI.TS_Main_GOBs[1]!.Parent);
    }
}
