/*
 * Drives the tile and list keys ("uui troop", "uui building", "uui upgrade", "uui country circle
 * a", "uui gb", "uui gbt") against panels put together by hand. RegionPanel and ViewMode fill the
 * holder's arrays with just the objects the handlers read. A test switches on the outline of one
 * tile, which tells the handler what was tapped, and then sends the key with w.Send. The handlers
 * also read state back from the looks of a tile, such as its colour or whether a price is active,
 * so the setups must keep colours, flags and counts in step.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Interface;

// The tiles and lists stand in for the panels that borrow them, so their keys go straight to the handler.
public class TilesAndListsTests
{
    /// <summary>
    /// Each outline gets an object of its own, so it can be switched on and found by its index.
    /// They count as off until a test enables one.
    /// </summary>
    private static SelectionOutline[] Outlines(int n) => Enumerable.Range(0, n).Select(i => new GameObject("outline " + i).AddComponent<SelectionOutline>()).ToArray();
    private static GameObject[] Objects(int n, bool active) => Enumerable.Range(0, n).Select(i => { var o = new GameObject("o " + i); o.SetActive(active); return o; }).ToArray();

    // the region panel's army view open with ten troop tiles (tile 9 an empty place to hire) and three building tiles
    private static InterfaceWorld RegionPanel()
    {
        var w = new InterfaceWorld();
        var h = w.H;
        var uui = h._UIScr_UUI!;
        h.CH_P_M_Troops_Main = new GameObject("troops");
        h.CH_P_M_UpgradesAndBuildings_Main = new GameObject("buildings");
        h.CH_P_Title_Text = new Label();
        h.Scene_NumberOf_Divisions_UUI = 20;
        uui.TS_Main_OUTs = Outlines(20);
        // The colour tells the handler what a tile is: the three white ones hold divisions and can
        // be chosen, the dark ones are empty.
        uui.TS_Main_IMGs = Enumerable.Range(0, 20).Select(i => new Image { Color = i < 3 ? h.Col_Panel_White : h.Col_Panel_Dark47 }).ToArray();
        uui.TS_Hire_GOBs = Objects(20, false);
        uui.TS_Hire_GOBs[9]!.SetActive(true);
        uui.BS_Buttons_OUTs = Outlines(3);
        uui.BS_Buttons_IMGs = [new Image { Color = h.Col_Panel_White }, new Image { Color = h.Col_Panel_Selected }, new Image()];
        uui.BS_Add_GOBs = Objects(3, false);
        uui.BS_Add_GOBs[2]!.SetActive(true);
        // Building 1 starts out selected in three places that must agree: its colour above, its
        // flag here and the count of 1 below.
        h.CH_P_Region_Building_IsSelected[1] = true;
        h.Scene_NumberOf_Buildings_Selected = 1;
        return w;
    }

    [Fact]
    public void A_division_tile_tapped_twice_is_unselected_again_with_its_own_sounds_and_the_title_counts()
    {
        using var w = RegionPanel();
        var h = w.H;
        var uui = h._UIScr_UUI!;
        // With no division selected, the title depends on whether this image is shown: title 6
        // while it is active, and title 3 once it is hidden further down.
        h.CH_P_MTB_Button_MoveArmy_Walk_IMG = new GameObject("walk").AddComponent<Image>();
        uui.TS_Main_OUTs[1]!.Enabled = true;
        w.Send("uui troop");
        Assert.Equal((true, 1), (h.CH_P_Army_Division_IsSelected[1], h.Scene_NumberOf_Divisions_Selected));
        Assert.Equal(h._LanguageScr.CH_P_Titles_Ss[7] + "1", h.CH_P_Title_Text!.Text);
        // The outline is switched on again before each key, since a handled tap cannot be relied
        // on to leave it on.
        uui.TS_Main_OUTs[1]!.Enabled = true;
        w.Send("uui troop");
        Assert.Equal((false, 0), (h.CH_P_Army_Division_IsSelected[1], h.Scene_NumberOf_Divisions_Selected));
        Assert.Equal(h._LanguageScr.CH_P_Titles_Ss[6], h.CH_P_Title_Text.Text); // the army: the walk button is shown
        Assert.Equal(["play " + GamePlayScr.AUD_Troop_Selected, "play " + GamePlayScr.AUD_Troop_Unselected],
            w.Sounds.Where(s => s.Contains("Troop", StringComparison.Ordinal)));
        // The two selection sounds take the place of the general click sound, so no click may be
        // counted.
        Assert.Equal(0, w.Clicks);

        h.CH_P_MTB_Button_MoveArmy_Walk_IMG.GameObject.SetActive(false);
        // Tile 5 is one of the dark ones. The key still sets the title again, although nothing
        // gets selected.
        uui.TS_Main_OUTs[5]!.Enabled = true; // an empty tile cannot be chosen
        w.Send("uui troop");
        Assert.Equal(0, h.Scene_NumberOf_Divisions_Selected);
        Assert.Equal(h._LanguageScr.CH_P_Titles_Ss[3], h.CH_P_Title_Text.Text); // the garrison
    }

    [Fact]
    public void Without_an_outline_on_the_troop_key_does_nothing_and_a_defenders_tile_neither()
    {
        using var w = RegionPanel();
        var h = w.H;
        // No outline is on yet, so there is no tile to act on. Tile 12, tried next, lies beyond
        // the ten troop tiles of the setup.
        w.Send("uui troop");
        h._UIScr_UUI!.TS_Main_OUTs[12]!.Enabled = true;
        w.Send("uui troop");
        Assert.Equal(0, h.Scene_NumberOf_Divisions_Selected);
        // The title is still blank, which shows that the handler left before setting it and did
        // not merely select nothing.
        Assert.Equal("", h.CH_P_Title_Text!.Text);
    }

    [Fact]
    public void An_empty_building_slot_clears_the_selection_before_the_building_opens_and_no_outline_means_slot_0()
    {
        using var w = RegionPanel();
        var h = w.H;
        var uui = h._UIScr_UUI!;
        // Slot 2 is the one whose add object is active, which marks it as empty. Tapping it must
        // drop the selection of building 1 made by the setup.
        uui.BS_Buttons_OUTs[2]!.Enabled = true;
        w.Send("uui building");
        Assert.Equal(0, h.Scene_NumberOf_Buildings_Selected);
        Assert.All(uui.BS_Buttons_IMGs, i => Assert.Equal(h.Col_Panel_White, i!.Color));
        Assert.Equal(h._LanguageScr.CH_P_Titles_Ss[1], h.CH_P_Title_Text!.Text);

        // No outline is set for this key, and it is taken as slot 0, unlike the troop key, which
        // then does nothing. It also shows that the outline of slot 2 was off again after the
        // first key.
        w.Send("uui building"); // slot 0
        Assert.True(h.CH_P_Region_Building_IsSelected[0]);
        Assert.Equal(h._LanguageScr.CH_P_Titles_Ss[8] + "1", h.CH_P_Title_Text.Text);
    }

    [Fact]
    public void An_upgrade_tile_warns_at_its_highest_level_or_when_too_dear_and_asks_to_raise_an_affordable_one()
    {
        using var w = RegionPanel();
        var h = w.H;
        var uui = h._UIScr_UUI!;
        int rid = h.Scene_Region_Selected_A_ID_Currenting = 0;
        // Slots 0 and 1 need an upgrade type to count as filled; slot 2 gets its own just before
        // it is tapped.
        h.LandReg_Classes[rid]!.Upgrades_Types[0] = 'f';
        h.LandReg_Classes[rid]!.Upgrades_Types[1] = 'f';
        uui.US_Buttons_OUTs = Outlines(3);
        uui.US_Price_GOBs = Objects(3, true);
        // The handler judges a slot by its tile: slot 0 has its price hidden and the highest-level
        // text, slot 1 has its price in the loss colour, and slot 2 has neither and so can be
        // raised.
        uui.US_Price_GOBs[0]!.SetActive(false);
        uui.US_Price_TXTs = [new Label(), new Label { Color = h.Col_Resources_Negative }, new Label()];
        uui.US_Description_TXTs = [new Label { Text = h._LanguageScr.Other_MaxLevel_Colored_S }, new Label(), new Label()];
        // Active marks stand for confirmations being switched on, so the last tap ends in a
        // question.
        h.SET_P_Confirmations_MRKs = Objects(5, true);

        w.Send("uui upgrade"); // slot 0 at its highest level
        Assert.Equal(h._LanguageScr.Warnings_Ss[1], h.MUI_P_WRN_TXT!.Text);
        uui.US_Buttons_OUTs[1]!.Enabled = true;
        w.Send("uui upgrade");
        Assert.Equal(h._LanguageScr.Warnings_Ss[4], h.MUI_P_WRN_TXT.Text);
        h.LandReg_Classes[rid]!.Upgrades_Types[2] = 'f';
        uui.US_Buttons_OUTs[2]!.Enabled = true;
        w.Send("uui upgrade");
        // The affordable raise is put as a question that carries the action, the slot number 2 and
        // the kind "confirmation", addressed to the owner of the region.
        Assert.Equal(("chp upgrade upgrade", 2, "confirmation"), (h.EVE_P_Issue_Type, h.EVE_P_Issue_ID, h.EVE_P_Issue_If_Is_Event_Confirmation_Offer_Information));
        Assert.Equal(h.LandReg_Owner_Currenting[rid], h.EVE_P_Issue_CountryFor_ID);
    }

    [Fact]
    public void A_country_circle_opens_the_cards_negotiations_box_usable_unless_its_country_is_already_a_side()
    {
        using var w = new InterfaceWorld();
        var h = w.H;
        int n = h.Scene_NumberOf_Countries;
        h.UUI_Country_CB_A_OUTs = Outlines(n);
        // An action id of "0" means the circle opens nothing; only circle 2 gets a real one.
        h.UUI_Country_CB_A_Actions_IDs = Enumerable.Repeat("0", n).ToArray();
        h.UUI_Country_CB_A_Actions_IDs[2] = "a";
        // Each circle has its own shade of red, 0.2 for circle 2, so a colour copied from the
        // wrong circle would be noticed.
        h.UUI_Country_CB_A_CRCs = Enumerable.Range(0, n).Select(i => new Image { Color = new Color(i / 10f, 0, 0, 1) }).ToArray();
        (h.CRN_P_CTL_Statistics_Main_GOB, h.CRN_P_CTL_Negotiations_Main_GOB) = (new GameObject("stats"), new GameObject("talks"));
        h.CRN_P_CTL_Negotiations_Main_GOB.SetActive(false);
        (h.CRN_P_CTL_Negotiations_Country_Circle, h.CRN_P_CTL_Negotiations_Button_IMG) = (new Image(), new Image());
        h.CRN_P_CTL_Negotiations_Button_TXT = new Label();

        h.UUI_Country_CB_A_OUTs[1]!.Enabled = true; // a circle whose action id is "0"
        w.Send("uui country circle a");
        Assert.False(h.CRN_P_CTL_Negotiations_Main_GOB.ActiveSelf);
        // Even a circle that opens nothing has its outline switched off, and the caption of the
        // negotiations button is still filled in.
        Assert.False(h.UUI_Country_CB_A_OUTs[1]!.Enabled);
        Assert.Equal(h._LanguageScr.Other_StartNegotiations_S, h.CRN_P_CTL_Negotiations_Button_TXT.Text);

        h.CRN_P_DIO_Main = new GameObject("offer");
        // Country 2 is made one of the two sides while the offer panel exists. Tapping its circle
        // still opens the box and hides the statistics, but the button takes the Col_dIL_selected
        // colour.
        h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting = 2;
        h.UUI_Country_CB_A_OUTs[2]!.Enabled = true;
        w.Send("uui country circle a");
        Assert.Equal((false, true, 2), (h.CRN_P_CTL_Statistics_Main_GOB.ActiveSelf, h.CRN_P_CTL_Negotiations_Main_GOB.ActiveSelf, h.CRN_P_CTL_Negotiations_Country_ID));
        Assert.Equal(h.UUI_Country_CB_A_CRCs[2]!.Color, h.CRN_P_CTL_Negotiations_Country_Circle.Color);
        Assert.Equal(h.Col_dIL_selected, h.CRN_P_CTL_Negotiations_Button_IMG.Color);
    }

    // the view mode open with the list "vie main" (buttons 0 to 2) and four rebellions (3 to 6) of 4 available
    private static InterfaceWorld ViewMode()
    {
        var w = new InterfaceWorld();
        var h = w.H;
        var uui = h._UIScr_UUI!;
        var mui = h._UIScr_MUI!;
        mui.VIE_P_Main = new GameObject("view");
        uui.GB_OUTs = Outlines(7);
        uui.GB_GOBs = Objects(7, true);
        uui.GB_Mark_Mark_GOBs = Objects(7, false);
        // GB_Str says which list a button belongs to and GB_Int which item of that list it is.
        // Button 5, for example, is item 2 of "vie rebellion". The arrays run in parallel with the
        // outlines, so their lengths must match.
        uui.GB_Str = ["vie main", "vie main", "vie main", "vie rebellion", "vie rebellion", "vie rebellion", "vie rebellion"];
        uui.GB_Int = [0, 1, 2, 0, 1, 2, 3];
        uui.GBT_OUTs = Outlines(2);
        uui.GBT_TXTs = [new Label(), new Label()];
        uui.GBT_Mark_BG_GOBs = Objects(2, true);
        uui.GBT_Mark_Mark_ICOs = [new GameObject("mark 0").AddComponent<Image>(), new GameObject("mark 1").AddComponent<Image>()];
        uui.GBT_Mark_Mark_ICOs[1]!.GameObject.SetActive(false);
        // The total that captions such as "3 / 4" are written with, equal to the four list buttons
        // 3 to 6.
        mui.VIE_P_HowManyItemsAvaliable = 4;
        return w;
    }

    /// <summary>
    /// Stands for one tap on a list button: the outline has to be on before the key is sent,
    /// because the key itself does not say which button was meant.
    /// </summary>
    private static void TapList(InterfaceWorld w, int button)
    {
        w.H._UIScr_UUI!.GB_OUTs[button]!.Enabled = true;
        w.Send("uui gb");
    }

    [Fact]
    public void The_second_title_unmarks_every_marked_item_and_then_marks_them_all()
    {
        using var w = ViewMode();
        var h = w.H;
        var uui = h._UIScr_UUI!;
        // Marks three of the four items. A partly marked list shows the minus sprite, and a tap on
        // the second title then clears it instead of filling it up.
        foreach (int b in new[] { 3, 4, 5 }) TapList(w, b);
        Assert.Equal(3, h._UIScr_MUI!.VIE_P_HowManyItemsMarked);
        Assert.Equal(h._LanguageScr.Other_Selected_S + ": 3 / 4", uui.GBT_TXTs[1]!.Text);
        Assert.Same(h.G_Ico_Filter_Minus, uui.GBT_Mark_Mark_ICOs[1]!.Sprite);

        uui.GBT_OUTs[1]!.Enabled = true;
        w.Send("uui gbt");
        Assert.Equal(0, h._UIScr_MUI.VIE_P_HowManyItemsMarked);
        Assert.All(uui.GB_Mark_Mark_GOBs.Skip(3), m => Assert.False(m!.ActiveSelf));
        Assert.False(uui.GBT_Mark_Mark_ICOs[1]!.GameObject.ActiveSelf);

        // With nothing marked, the same tap marks the four items and the sprite becomes the accept
        // one.
        uui.GBT_OUTs[1]!.Enabled = true;
        w.Send("uui gbt");
        Assert.Equal(4, h._UIScr_MUI.VIE_P_HowManyItemsMarked);
        Assert.Same(h.G_Ico_Accept, uui.GBT_Mark_Mark_ICOs[1]!.Sprite);
    }

    [Fact]
    public void Choosing_another_kind_of_list_starts_its_count_again_and_hides_the_mark()
    {
        using var w = ViewMode();
        var h = w.H;
        // The first tap marks one rebellion, and the second goes to "vie main" item 1, which
        // changes the mode to "mapzone". The count must fall from 1 to 0 and not carry over.
        TapList(w, 3);
        TapList(w, 1);
        Assert.Equal(("mapzone", 0), (h._UIScr_MUI!.VIE_P_WhatModeSelected, h._UIScr_MUI.VIE_P_HowManyItemsMarked));
        Assert.Equal([false, true, false], h._UIScr_UUI!.GB_Mark_Mark_GOBs.Take(3).Select(m => m!.ActiveSelf));
        Assert.False(h._UIScr_UUI.GBT_Mark_Mark_ICOs[1]!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_formable_list_shows_one_country_and_a_second_tap_on_it_shows_none()
    {
        using var w = ViewMode();
        var h = w.H;
        var uui = h._UIScr_UUI!;
        // Turns buttons 3 to 6 into the formable list. It allows a single choice, so the mark
        // background of the second title is hidden.
        uui.GB_Str = ["vie main", "vie main", "vie main", "vie formable", "vie formable", "vie formable", "vie formable"];
        uui.GBT_Mark_BG_GOBs[1]!.SetActive(false);
        TapList(w, 4);
        TapList(w, 5);
        Assert.Equal([false, false, true, false], uui.GB_Mark_Mark_GOBs.Skip(3).Select(m => m!.ActiveSelf));
        // Button 5 is item 2 counted from 0, so the caption counts it as the 3rd. It gives a
        // position and not a number of marked items as the rebellion list does.
        Assert.Equal(h._LanguageScr.Other_Selected_S + ": 3rd " + h._LanguageScr.Other_Of_S + " 4", uui.GBT_TXTs[1]!.Text);
        TapList(w, 5);
        Assert.All(uui.GB_Mark_Mark_GOBs.Skip(3), m => Assert.False(m!.ActiveSelf));
        Assert.Equal(h._LanguageScr.Other_SelectedNothing_S, uui.GBT_TXTs[1]!.Text);
    }

    [Theory]
    [InlineData("EN", "Selected: 3rd of 4")]
    [InlineData("RU", "Выбрано: 3-й из 4")]
    [InlineData("ES", "Seleccionado: 3º de 4")]
    [InlineData("PL", "Wybrano: 3. z 4")]
    [InlineData("TR", "Seçilen: 3. / 4")]
    public void The_formable_list_names_the_shown_country_s_position_as_the_language_writes_it(string code, string line)
    {
        using var w = ViewMode();
        var h = w.H;
        // The language is set before the tap, because the tap builds the caption.
        h._LanguageScr.Language_Do_Set(code);
        var uui = h._UIScr_UUI!;
        uui.GB_Str = ["vie main", "vie main", "vie main", "vie formable", "vie formable", "vie formable", "vie formable"];
        uui.GBT_Mark_BG_GOBs[1]!.SetActive(false);
        TapList(w, 5);
        // The whole line is compared, since more than the ordinal differs: Turkish puts a slash
        // where the others have a word for "of".
        Assert.Equal(line, uui.GBT_TXTs[1]!.Text);
    }

    [Fact]
    public void In_the_propaganda_menu_exactly_the_tapped_choice_is_marked()
    {
        using var w = ViewMode();
        var h = w.H;
        var uui = h._UIScr_UUI!;
        // Having an action menu object sends the list keys to the propaganda choices, although the
        // view mode's object from the setup is still there.
        h.ACT_P_Main = new GameObject("action menu");
        uui.GB_Str = ["ideology", "war support", "stability", "", "", "", ""];
        h._UIScr_MUI!.ACT_P_M0_Selected_Title = new Label();
        TapList(w, 1);
        TapList(w, 2);
        Assert.Equal([false, false, true], uui.GB_Mark_Mark_GOBs.Take(3).Select(m => m!.ActiveSelf));
        // The handler keeps both the string and the index of the chosen button, and the index also
        // picks the title: button 2 gives Titles_Ss[2].
        Assert.Equal(("stability", 2, h._LanguageScr.Titles_Ss[2]), (h.ACT_P_M0_Button_Str, h.ACT_P_M0_Button_ID, h._UIScr_MUI.ACT_P_M0_Selected_Title.Text));
    }
}
