/*
 * Watches the sub-panels move while an InterfaceWorld runs passes by hand. A switch or the opening
 * of the negotiations makes its first pass inside the tap, and the slide takes ten passes in all,
 * so a case reads the first step right after the tap and the resting place after Frames(14).
 * OpenOn and Negotiating give a world in a known state, which the caller owns and disposes.
 * MUI_P_MainPanel_Wait is the curtain that is up during a slide, and the Currenting and Previous
 * words tell which sub-panels are shown and were shown before.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.Interface;

namespace Sovereign.Game.Tests.CountryPanel;

/// <summary>The country panel's frame on a loaded game with the panel animation on: the slides of the tab bar, of the
/// negotiations' opening and of the title bar's back, watched pass by pass.</summary>
public class CountryPanelFrameTests
{
    /// <summary>
    /// Turns the panel's own short words into their objects. Any name that is not listed gives the
    /// negotiations panel, so a misspelt one does not fail here but checks the wrong panel.
    /// </summary>
    private static GameObject? Panel(GamePlayScr h, string name) => name switch
    {
        "ctl" => h.CRN_P_CTL_Main,
        "gvm" => h.CRN_P_GVM_Main,
        "mpb" => h.CRN_P_MPB_Main,
        "ctr" => h.CRN_P_CTR_Main,
        "orl" => h.CRN_P_ORL_Main,
        "orm" => h.CRN_P_ORM_Main,
        "dil" => h.CRN_P_DIL_Main,
        "mpm" => h.CRN_P_MPM_Main,
        _ => h.CRN_P_DIO_Main,
    };

    private static System.Numerics.Vector3 At(GamePlayScr h, string name) => Panel(h, name)!.Transform.LocalPosition;

    private static void Tab(InterfaceWorld w, int t)
    {
        Fixtures.Player.Press(w.H.CRN_P_MTB_Buttons_OUTs, t, "mtb");
    }

    private static InterfaceWorld OpenOn(int tab)
    {
        var w = new InterfaceWorld();
        // Tab 0 is the one the panel opens on, so it needs no tap. The 14 passes let the ten-pass
        // slide end, so that a test starts from panels at rest.
        w.Tap("mui open country", frames: 14);
        if (tab != 0)
        {
            Tab(w, tab);
            w.Frames(14);
        }
        return w;
    }

    /// <summary>
    /// A lower tab number comes in from the left and a higher one from the right, except tab 1. The
    /// resting place is the start plus ten steps, and both sides can lead to the same one: for dil
    /// 700 - 870.1302 and -1040.2604 + 870.1302 are both -170.1302.
    /// </summary>
    public static TheoryData<int, int, string, string, float, float, float, float> Switches => new()
    {
        // from tab, to tab, its two sub-panels, their start x, the step of each per pass (negative: from the right)
        { 3, 0, "ctl", "gvm", -1104.4032f, -700f, 85.2216f, 82.61008f },
        { 0, 3, "dil", "mpm", 700f, 1066.3326f, -87.01302f, -85.81663f },
        { 4, 3, "dil", "mpm", -1040.2604f, -650f, 87.01302f, 85.81663f },
        { 0, 2, "orl", "orm", 600f, 952.2016f, -85.2216f, -82.61008f },
        { 3, 2, "orl", "orm", -1104.4032f, -700f, 85.2216f, 82.61008f },
        { 3, 1, "mpb", "ctr", 700f, 1104.4032f, -82.61008f, -85.2216f },   // the news tab always from the right
        { 0, 4, "mpb", "ctr", 700f, 1104.4032f, -82.61008f, -85.2216f },
        { 4, 1, "mpb", "ctr", 700f, 1104.4032f, -82.61008f, -85.2216f },   // the map tab's sub-panels slide in again
        { 4, 0, "ctl", "gvm", -1104.4032f, -700f, 85.2216f, 82.61008f },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void A_tab_brings_its_pair_in_from_the_side_of_the_tab_before_it(int from, int to, string a, string b, float startA, float startB, float stepA, float stepB)
    {
        using var w = OpenOn(from);
        var h = w.H;
        // Read before the tap, because the switch overwrites the current word and Previous is
        // checked against it.
        string before = h.CRN_P_WhatPanels_AreOn_Currenting;
        var old = new[] { "ctl", "gvm", "mpb", "ctr", "orl", "orm", "dil", "mpm" }.Where(n => Panel(h, n)!.ActiveSelf).ToArray();
        Tab(w, to);
        // the first pass is made inside the tap; the curtain is up until the tenth
        Assert.Equal(startA + stepA, At(h, a).X, 2);
        Assert.Equal(startB + stepB, At(h, b).X, 2);
        Assert.Equal(GamePlayScr.CRN_P_Panels_Rest_Y, At(h, a).Y, 3);
        Assert.True(h.MUI_P_MainPanel_Wait!.ActiveSelf);
        // Four passes more than the slide needs: the panels must stop after ten steps and not run
        // on.
        w.Frames(14);
        Assert.False(h.MUI_P_MainPanel_Wait.ActiveSelf);
        Assert.Equal(startA + 10 * stepA, At(h, a).X, 2);
        Assert.Equal(startB + 10 * stepB, At(h, b).X, 2);
        Assert.Equal(GamePlayScr.CRN_P_Tab_Words[to], h.CRN_P_WhatPanels_AreOn_Currenting);
        Assert.Equal(before, h.CRN_P_WhatPanels_AreOn_Previous);
        foreach (var n in new[] { "ctl", "gvm", "mpb", "ctr", "orl", "orm", "dil", "mpm", "dio" })
            Assert.Equal(n == a || n == b, Panel(h, n)!.ActiveSelf);
        Assert.Equal(LanguageScr.Text_At(h._LanguageScr.CRN_P_Titles_Ss, to), h.CRN_P_TTL_Txt!.Text);
        Assert.Equal(h.Col_Circle_Selected, h.CRN_P_MTB_Buttons_IMGs[to]!.Color);
        if (from != to) Assert.Equal(h.Col_Circle_Original, h.CRN_P_MTB_Buttons_IMGs[from]!.Color);
        Assert.NotEmpty(old);
    }

    // from tab, to tab → the panel's title, and for the news and map tabs the page under the mini-map (its title,
    // and whether it holds the map rather than the news)
    [Theory]
    [InlineData(4, 1, "News", "News list", false)]
    [InlineData(1, 4, "Map", "Global map", true)]
    [InlineData(1, 0, "Country", null, false)]
    [InlineData(0, 2, "Organizations", null, false)]
    [InlineData(2, 3, "Diplomacy", null, false)]
    public void A_tab_names_itself_and_the_news_and_map_tabs_turn_the_mini_maps_page(int from, int to, string title, string? page, bool map)
    {
        using var w = OpenOn(from);
        var h = w.H;
        Tab(w, to);
        w.Frames(14);
        Assert.Equal(title, h.CRN_P_TTL_Txt!.Text);
        // Tabs without a page under the mini-map end here, with only the title checked.
        if (page == null) return;
        Assert.Equal(page, h.CRN_P_MPB_Title_TXT!.Text);
        Assert.Equal((map, !map), (h.CRN_P_MPB_sGOB_Map!.ActiveSelf, h.CRN_P_MPB_sGOB_News!.ActiveSelf));
    }

    [Fact]
    public void The_tab_shown_tapped_again_only_plays_its_switch()
    {
        using var w = OpenOn(2);
        var h = w.H;
        var position = At(h, "orl");
        // Both counts are taken before the tap, so that only its own sounds are measured: one more
        // heavy switch and no click.
        int clicks = w.Clicks, switches = w.Sounds.Count(s => s == "play " + GamePlayScr.AUD_UI_Switched_Heavy);
        Tab(w, 2);
        w.Frames(3);
        Assert.Equal(position, At(h, "orl"));
        Assert.False(h.MUI_P_MainPanel_Wait!.ActiveSelf);
        Assert.Equal("orl orm", h.CRN_P_WhatPanels_AreOn_Currenting);
        Assert.Equal(h.Col_Circle_Selected, h.CRN_P_MTB_Buttons_IMGs[2]!.Color);
        Assert.Equal(clicks, w.Clicks);
        Assert.Equal(switches + 1, w.Sounds.Count(s => s == "play " + GamePlayScr.AUD_UI_Switched_Heavy));
    }

    // the diplomacy tab with a foreign country chosen, its negotiations opened
    private static InterfaceWorld Negotiating()
    {
        var w = OpenOn(3);
        var h = w.H;
        int a = h.Scene_Diplomacy_SelectedCountry_A_ID_Currenting;
        // Takes the first living country other than A; First throws if there is none.
        int b = Enumerable.Range(0, h.Scene_NumberOf_Countries).First(c => c != a && h.Ctrs_isAlive[c]);
        h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting = b;
        h.CRN_P_Do_Actions("-", "mpm set", a, b);
        // A leftover issue in the draft, so that the check for free slots proves that opening the
        // negotiations clears it. The world is returned without further passes, which lets the
        // caller see the first step.
        h.CRN_P_DIO_M2_SendingOffer_Issue_ID[0] = 5;
        Fixtures.Player.Press(h, "mpm negotiations");
        return w;
    }

    [Fact]
    public void The_negotiations_rise_from_below_with_both_cards_and_an_empty_offer_and_the_back_brings_the_list_down()
    {
        using var w = Negotiating();
        var h = w.H;
        // The panel starts at -447.498 and climbs 45 a pass, and ten passes bring it to 2.502. The
        // cards stand at their x at once, without a side slide.
        Assert.Equal(-447.498f + 45, At(h, "dio").Y, 2);
        Assert.Equal(-252.2016f, At(h, "ctl").X, 3);
        Assert.Equal(252.2016f, At(h, "ctr").X, 3);
        Assert.Equal(GamePlayScr.CRN_P_Panels_Rest_Y + 45, At(h, "dil").Y, 2);   // the list is pushed up
        Assert.All(h.CRN_P_DIO_M2_SendingOffer_Issue_ID, id => Assert.Equal(GamePlayScr.ID_FreeSlot, id));
        Assert.Equal("*", h.CRN_P_DIO_M2_SendingOffer_IfIs_Requirement);
        w.Frames(14);
        Assert.Equal("ctl dio ctr", h.CRN_P_WhatPanels_AreOn_Currenting);
        Assert.Equal(GamePlayScr.CRN_P_Panels_Rest_Y, At(h, "dio").Y, 2);
        Assert.False(h.CRN_P_DIL_Main!.ActiveSelf);
        Assert.Equal(h.CRN_P_Country_Name(h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting), h.CRN_P_CTR_Name_Txt!.Text);
        Assert.Equal(305.6656f, h.CRN_P_TTL_Button_RCTs[0]!.Transform.LocalPosition.X, 3);
        Assert.True(h.CRN_P_TTL_Button_RCTs[1]!.GameObject.ActiveSelf);

        Fixtures.Player.Press(h, "ttl back");
        // The way back mirrors the opening: 452.502 - 10 × 45 is again 2.502. mpm is at once at
        // 208.1663, the x where its slide from the right ends, 1066.3326 - 10 × 85.81663.
        Assert.Equal(452.502f - 45, At(h, "dil").Y, 2);
        Assert.Equal(208.1663f, At(h, "mpm").X, 3);
        w.Frames(14);
        Assert.Equal("dil mpm", h.CRN_P_WhatPanels_AreOn_Currenting);
        Assert.Equal("ctl dio ctr", h.CRN_P_WhatPanels_AreOn_Previous);
        Assert.Equal(GamePlayScr.CRN_P_Panels_Rest_Y, At(h, "dil").Y, 2);
        Assert.False(h.CRN_P_DIO_Main!.ActiveSelf);
        Assert.Equal(333.6688f, h.CRN_P_TTL_Button_RCTs[0]!.Transform.LocalPosition.X, 3);
        Assert.False(h.CRN_P_TTL_Button_RCTs[1]!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, "ctl gvm")]
    [InlineData(3, "dil mpm")]
    public void A_tab_tapped_while_negotiating_first_leaves_the_negotiations(int tab, string word)
    {
        using var w = Negotiating();
        w.Frames(14);
        Tab(w, tab);
        // Thirty passes leave room for two slides of ten, the way out of the negotiations and the
        // tab's own.
        w.Frames(30);
        Assert.Equal(word, w.H.CRN_P_WhatPanels_AreOn_Currenting);
        Assert.False(w.H.CRN_P_DIO_Main!.ActiveSelf);
        Assert.False(w.H.MUI_P_MainPanel_Wait!.ActiveSelf);
        foreach (var n in word.Split(' ')) Assert.Equal(GamePlayScr.CRN_P_Panels_Rest_Y, At(w.H, n).Y, 2);
    }

    [Fact]
    public void The_back_outside_the_negotiations_slides_the_shown_pair_down_and_off()
    {
        using var w = OpenOn(0);
        var h = w.H;
        h.CRN_P_TapOn_Buttons("ttl back");   // the back shows only in the negotiations: the handler's other way
        w.Frames(14);
        // Ten passes of 45 downwards make 450. The panels go off but the current word still names
        // them, unlike after Close, which empties it.
        Assert.Equal(GamePlayScr.CRN_P_Panels_Rest_Y - 450, At(h, "ctl").Y, 2);
        Assert.False(h.CRN_P_CTL_Main!.ActiveSelf);
        Assert.False(h.CRN_P_GVM_Main!.ActiveSelf);
        Assert.Equal("ctl gvm", h.CRN_P_WhatPanels_AreOn_Currenting);
    }

    [Fact]
    public void A_key_that_stops_a_slide_takes_its_curtain_down()
    {
        using var w = OpenOn(0);
        var h = w.H;
        Tab(w, 3);
        Assert.True(h.MUI_P_MainPanel_Wait!.ActiveSelf);
        // The word names no button, yet handling it stops the slide. The stopped slide can no
        // longer lower the curtain itself, so the handler must, or the panel would stay covered.
        h.CRN_P_TapOn_Buttons("gvm no such key");
        Assert.False(h.MUI_P_MainPanel_Wait.ActiveSelf);
    }

    [Fact]
    public void Closing_the_panel_switches_every_sub_panel_off_and_counts_the_votes_waiting()
    {
        using var w = OpenOn(0);
        var h = w.H;
        w.H.Close();
        Assert.Equal("", h.CRN_P_WhatPanels_AreOn_Currenting);
        Assert.Equal("ctl gvm", h.CRN_P_WhatPanels_AreOn_Previous);
        Assert.False(h.CRN_P_IsOpen);
        Assert.All(h.CRN_P_All_Main_Panels_GOBs.Skip(1), p => Assert.False(p!.ActiveSelf));
        Assert.True(h.MUI_P_MainPanel_Flag!.ActiveSelf);
        // A missing screen, badge or object gives null and counts as not shown.
        Assert.False(h._UIScr_MUI?.MUI_P_Button_Organizations_Text_GOB?.ActiveSelf ?? false);
        // opened again, it shows the tab chosen last
        w.Tap("mui open country", frames: 14);
        Assert.Equal("ctl gvm", h.CRN_P_WhatPanels_AreOn_Currenting);
    }
}
