/*
 * Drives the buttons of the two country cards and checks where they lead, by the panel's word for
 * the sub-panels shown, such as "ctl gvm" or "ctl dio ctr", and by the number kept for the
 * negotiations box. Each case makes its own holder, opens it, and may use Tab and Negotiating to
 * reach the tab it starts from. Fixtures.Player.Press and h.Press act as the player; some cases
 * call CRN_P_TapOn_Buttons directly, to give the handler a set of outlines that one tap would not
 * leave.
 */
using static Sovereign.Game.Tests.CountryPanel.CountryPanelHolder;

namespace Sovereign.Game.Tests.CountryPanel;

/// <summary>The country cards' own buttons: the overlord's and the organizations' boxes and where their buttons lead.</summary>
public class CardKeysTests
{
    private static void Tab(GamePlayScr h, int t) => h.Press(h.CRN_P_MTB_Buttons_OUTs, t, "mtb");

    // the diplomacy tab with country b chosen, then its negotiations opened
    private static GamePlayScr Negotiating(GamePlayScr h, int b)
    {
        // The order counts: the tab comes first, then country B is stored and drawn by "mpm set",
        // and only then is the negotiations button pressed. With no country chosen that button
        // refuses and the panel stays on "dil mpm".
        Tab(h, 3);
        h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting = b;
        h.CRN_P_Do_Actions("-", "mpm set", Player, b);
        Fixtures.Player.Press(h, "mpm negotiations");
        return h;
    }

    [Fact]
    public void During_the_negotiations_the_overlord_of_A_that_is_B_cannot_be_negotiated_with_again()
    {
        var h = Make().Open();
        // Country B of the talks is made A's own overlord as well, so the overlord's box would
        // offer talks that are already open.
        h.Ctrs_Is_VassalOf[Player] = Foreign;
        Negotiating(h, Foreign);
        Assert.Equal("ctl dio ctr", h.CRN_P_WhatPanels_AreOn_Currenting);
        Fixtures.Player.Press(h, "ctl ctr circle button owner a");
        Assert.True(h.CRN_P_CTL_Negotiations_Main_GOB!.ActiveSelf);
        Assert.False(h.CRN_P_CTL_Statistics_Main_GOB!.ActiveSelf);
        Assert.Equal(Foreign, h.CRN_P_CTL_Negotiations_Country_ID);
        Assert.Equal(h.CRN_P_Country_Name(Foreign), h.CRN_P_CTL_Negotiations_Country_Name!.Text);
        Assert.Equal(h.Col_dIL_selected, h.CRN_P_CTL_Negotiations_Button_IMG!.Color);
        // The selected colour marks the button as disabled, and the press must leave the talks as
        // they are; closing the box then brings the statistics back in its place.
        Fixtures.Player.Press(h, "ctl ctr negotiations start a");
        Assert.Equal("ctl dio ctr", h.CRN_P_WhatPanels_AreOn_Currenting);
        Fixtures.Player.Press(h, "ctl ctr negotiations close a");
        Assert.True(h.CRN_P_CTL_Statistics_Main_GOB.ActiveSelf);
        Assert.False(h.CRN_P_CTL_Negotiations_Main_GOB.ActiveSelf);
    }

    [Theory]
    [InlineData(2, false)]        // another overlord: to the diplomacy tab and its negotiations
    [InlineData(Player, true)]    // the own country beside the government panel: disabled
    public void Beside_the_government_panel_the_overlord_box_leads_to_the_negotiations(int overlord, bool disabled)
    {
        var h = Make();
        h.Ctrs_Is_VassalOf[Player] = overlord;
        h.Open();
        Fixtures.Player.Press(h, "ctl ctr circle button owner a");
        Assert.Equal(disabled ? h.Col_dIL_selected : h.Col_dIL_ORIG, h.CRN_P_CTL_Negotiations_Button_IMG!.Color);
        // Four new outlines, indexed by country number, let the last checks look at the overlord's
        // own. For overlord 2 the panel moves to "ctl dio ctr" with B set to 2; for the player's
        // own country it stays on "ctl gvm".
        h.CRN_P_DIL_CountriesButtons_Outlines = [.. Enumerable.Range(0, 4).Select(_ => new Engine.UI.SelectionOutline())];
        Fixtures.Player.Press(h, "ctl ctr negotiations start a");
        Assert.Equal(disabled ? "ctl gvm" : "ctl dio ctr", h.CRN_P_WhatPanels_AreOn_Currenting);
        Assert.False(h.CRN_P_DIL_CountriesButtons_Outlines[overlord]!.Enabled);   // taken by the list's key
        if (!disabled) Assert.Equal(overlord, h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting);
    }

    [Fact]
    public void Of_several_organization_flags_chosen_the_lowest_wins_the_left_card_first()
    {
        var h = Make().Open();
        h.Org_Classes[1] = new Organization { Org_Name = "League <b>" };
        h.CRN_P_CTR_Statistics_Organizations_OUTs[1]!.Enabled = true;
        h.CRN_P_CTL_Statistics_Organizations_OUTs[1]!.Enabled = true;
        h.CRN_P_CTL_Statistics_Organizations_OUTs[4]!.Enabled = true;
        h.CRN_P_TapOn_Buttons("ctl ctr circle button organization");   // several outlines on, which no one tap makes
        // Left 1, left 4 and right 1 are on, and only left 1 is used up and switched off. A search
        // that began with the right card or took the highest number would clear another one.
        Assert.False(h.CRN_P_CTL_Statistics_Organizations_OUTs[1]!.Enabled);
        Assert.True(h.CRN_P_CTR_Statistics_Organizations_OUTs[1]!.Enabled);
        Assert.True(h.CRN_P_CTL_Statistics_Organizations_OUTs[4]!.Enabled);
        // This field holds the organization's number here, not a country's.
        Assert.Equal(1, h.CRN_P_CTL_Negotiations_Country_ID);
        Assert.Equal(h._LanguageScr.Other_GoToOrganization_S, h.CRN_P_CTL_Negotiations_Button_TXT!.Text);
        Assert.Equal(UiKit.PlainText("League <b>", 64), h.CRN_P_CTL_Negotiations_Country_Name!.Text);
        // its button goes to the organizations tab
        Fixtures.Player.Press(h, "ctl ctr negotiations start a");
        Assert.Equal("orl orm", h.CRN_P_WhatPanels_AreOn_Currenting);
    }

    [Theory]
    [InlineData(true, "ctl gvm")]
    [InlineData(false, "ctl dio ctr")]
    public void The_right_cards_button_goes_to_the_own_country_or_negotiates_with_the_country_on_the_map(bool own, string word)
    {
        var h = Make().Open();
        Tab(h, 4);
        // Set before the action, which is passed 0 and 0 and so takes the country from the map
        // selection.
        h.UUI_Map_SelectedCountry_ID = own ? Player : Foreign;
        h.CRN_P_Do_Actions("-", "mpb set for country", 0, 0);
        Assert.Equal(h.UUI_Map_SelectedCountry_ID, h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting);
        Assert.True(h.CRN_P_CTR_sGOB_PanelOf_Country!.ActiveSelf);
        Fixtures.Player.Press(h, "ctl ctr go to country b");
        Assert.Equal(word, h.CRN_P_WhatPanels_AreOn_Currenting);
    }

    [Fact]
    public void The_map_tab_shows_the_map_note_and_the_start_button_refuses_without_a_country()
    {
        var h = Make().Open();
        Tab(h, 4);
        Assert.True(h.CRN_P_CTR_sGOB_NoteOf_Map!.ActiveSelf);
        Assert.False(h.CRN_P_CTR_sGOB_PanelOf_Country!.ActiveSelf);
        Assert.Equal(h._LanguageScr.Other_Global_Map_S, h.CRN_P_MPB_Title_TXT!.Text);
        Tab(h, 3);
        Assert.Equal(h.Col_dIL_selected, h.CRN_P_MPM_StartNegotiations_IMG!.Color);
        Fixtures.Player.Press(h, "mpm negotiations");
        Assert.Equal("dil mpm", h.CRN_P_WhatPanels_AreOn_Currenting);
        h.CRN_P_Do_Actions("-", "mpm set", Player, Player);   // the own country: shown, not negotiable
        Assert.Equal(h.Col_dIL_selected, h.CRN_P_MPM_StartNegotiations_IMG.Color);
    }

    [Fact]
    public void A_map_mode_is_chosen_by_its_outline_and_the_close_up_scales_the_map_by_the_slider()
    {
        var h = Make().Open();
        Tab(h, 4);
        var ui = h._UIScr_CRN!;
        h.Press(ui.MPB_MapMode_Buttons_OUTs, 1, "mpb mapmode button");
        Assert.Equal([h.Col_dIL_ORIG, h.Col_dIL_selected], ui.MPB_MapMode_Buttons_IMGs.Select(b => b!.Color));
        // The second press on the same mode must leave it chosen, not switch it off.
        h.Press(ui.MPB_MapMode_Buttons_OUTs, 1, "mpb mapmode button");
        Assert.Equal([h.Col_dIL_ORIG, h.Col_dIL_selected], ui.MPB_MapMode_Buttons_IMGs.Select(b => b!.Color));
        h.CRN_P_TapOn_Buttons("mpb mapmode button");   // no outline on, which no tap leaves: every mode plain
        Assert.All(ui.MPB_MapMode_Buttons_IMGs, b => Assert.Equal(h.Col_dIL_ORIG, b!.Color));

        Fixtures.Player.Slide(h.CRN_P_MPB_CloseUpSlider, 3);
        // The slider's value is an index into the scale table, not the scale itself.
        Assert.Equal(GamePlayScr.MapUI_CloseUp_Scales[3], h.CRN_P_MPB_Content!.Transform.LocalScale.X);
    }
}
