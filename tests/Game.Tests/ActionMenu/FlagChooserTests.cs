/*
 * Tests the flag chooser, menu 4 of the action menu, and the organization editor, menu 11, which
 * uses it. Chooser opens it for the player's country flying flag 11; tests then change tabs,
 * search, pick a tile and accept or cancel. Tiles are indexed by flag id, so the lists read from
 * the screen can be compared directly with ids. A choice stays pending until accept, and the place
 * the chooser was opened from decides what receives the flag and which menu comes back.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;
using static Sovereign.Game.Tests.ActionMenu.ActionWorld;

namespace Sovereign.Game.Tests.ActionMenu;

public class FlagChooserTests
{
    /// <summary>
    /// Gives the visible tiles by flag id, whatever their place in the grid; InGridOrder is the one
    /// that checks the order.
    /// </summary>
    private static int[] Listed(GamePlayScr h) => Enumerable.Range(0, h._UIScr_MUI!.ACT_P_M4_Flags_GOBs.Length)
        .Where(i => h._UIScr_MUI.ACT_P_M4_Flags_GOBs[i]!.ActiveSelf).ToArray();

    // the tiles listed in the order the grid shows them
    private static int[] InGridOrder(GamePlayScr h)
    {
        // Walks the grid's children in display order and turns each visible one back into its flag
        // id. A visible child that is no tile would come out as -1 and break the comparison.
        var content = h._UIScr_MUI!.ACT_P_M4_Flags_Content!.GameObject;
        var tiles = h._UIScr_MUI.ACT_P_M4_Flags_GOBs;
        return content.Children.Where(c => c.ActiveSelf).Select(c => Array.IndexOf(tiles, c)).ToArray();
    }

    private static GamePlayScr Chooser()
    {
        var h = Make();
        h.ACT_P_M4_WhereWasOpenedFrom = "gvm";
        // The flag is set before opening because the chooser shows the country's current flag as
        // soon as it opens.
        h.Ctrs_ID_Of_Flag[Player] = 11;
        Open(h, "change flag");
        return h;
    }

    private static void Search(GamePlayScr h, string query)
    {
        Fixtures.Player.Type(h._UIScr_MUI!.ACT_P_M4_Filter_Search_IF, query);   // Enter searches, after a search too
    }

    /// <summary>
    /// The values follow 27 * (tiles / 14 + 2) in whole numbers: 13 tiles give 0 full rows and 54,
    /// 14 give 1 and 81, 787 give 56 and 58 * 27 = 1566.
    /// </summary>
    [Theory]
    [InlineData(0, 54)]
    [InlineData(1, 54)]
    [InlineData(13, 54)]
    [InlineData(14, 81)]
    [InlineData(15, 81)]
    [InlineData(30, 108)]
    [InlineData(787, 1566)]
    public void The_grid_is_as_high_as_its_rows_of_fourteen_with_two_to_spare(int tiles, float height) =>
        Assert.Equal(height, GamePlayScr.ACT_P_M4_Grid_Height(tiles));

    [Fact]
    public void The_chooser_opens_on_the_first_tab_with_the_countrys_flag_and_a_tab_lists_its_flags_in_id_order_at_the_grids_height()
    {
        var h = Chooser();
        var m = h._UIScr_MUI!;
        Assert.Equal(("#11", h._LangFlags!.UUI_Flag_Desc[11]), (m.ACT_P_M4_Country_Flag_ID_txt!.Text, m.ACT_P_M4_Country_Flag_Description!.Text));
        Assert.False(m.ACT_P_M4_Country_Flag_ID_txt.GameObject.ActiveInHierarchy, "no bare number under the flag");
        // A flag's category text has one character per tab, and '+' at index 0 lists it in the
        // first tab. Walking the ids upwards gives the order the grid must show.
        var historical = Enumerable.Range(0, LangFlagsScr.Flag_Capacity).Where(i => FlagCategories.Of(i)[0] == '+').ToArray();
        Assert.Equal(historical, InGridOrder(h));
        Assert.Equal(GamePlayScr.ACT_P_M4_Grid_Height(historical.Length), m.ACT_P_M4_Flags_Content!.SizeDelta.Y);
        Assert.Equal(h.Col_dIL_selected, m.ACT_P_M4_TitleButtons_IMGs[0]!.Color);
        Click(h, m.ACT_P_M4_TitleButtons_OUTs[4], "act m4 button title");
        // Written out as ids, with gaps between the runs, so a change to the fifth tab's content
        // or order fails here.
        Assert.Equal([290, 291, 292, 293, 294, 295, 296, 297, 298, 299, 375, 376, 377, 378, 379, 855, 856, 857, 858, 859], InGridOrder(h));
        Assert.Equal((4, h.Col_dIL_ORIG), (h.ACT_P_M4_Title_ID, m.ACT_P_M4_TitleButtons_IMGs[0]!.Color));
    }

    [Fact]
    public void The_search_finds_flags_whatever_their_tab_by_a_tag_or_name_beginning_with_the_text_or_by_their_id()
    {
        var h = Chooser();
        var flags = h._LangFlags!;
        Search(h, "GER");
        // The typed text is in capitals and the expected list is searched in small letters, so the
        // two agree only if case is ignored.
        var expected = flags.Flag_Do_Search("ger", LangFlagsScr.Flag_Capacity);
        Assert.Contains(expected, i => FlagCategories.Of(i)[0] != '+'); // matches of other tabs too
        Assert.Equal(expected, InGridOrder(h));
        Assert.Equal(h.G_Ico_Close, h._UIScr_MUI!.ACT_P_M4_Filter_Button_ICO!.Sprite);
        Search(h, "12");
        // Without the # sign, 12 may also match names or tags, so the test asks only that flag 12
        // is among the results; #12 must give that flag alone.
        Assert.Contains(12, Listed(h));
        Search(h, "#12");
        Assert.Equal([12], Listed(h));
        flags.UUI_Flag_Name[1600] = "";
        Search(h, "#1600"); // a flag without a search text in the catalogue is never found
        Assert.Empty(Listed(h));
    }

    [Fact]
    public void An_empty_search_does_nothing_and_the_cancel_lists_the_last_tab_again_only_after_a_search()
    {
        var h = Chooser();
        var m = h._UIScr_MUI!;
        // Moves to the second tab first, so that returning to the last tab can be told apart from
        // falling back to the first.
        Click(h, m.ACT_P_M4_TitleButtons_OUTs[1], "act m4 button title");
        var organizations = InGridOrder(h);
        Search(h, "");
        Assert.Equal(organizations, InGridOrder(h));
        h.MUI_P_TapOn_Buttons("act m4 button search cancel"); // no search shown, so no button sends it: nothing
        Assert.Equal(organizations, InGridOrder(h));
        Search(h, "fra");
        // The same button sends the same key for both jobs: while results are shown it ends the
        // search, lists the tab again and empties the field.
        Fixtures.Player.Press(h, "act m4 button search find");   // the search button, now showing its close icon
        Assert.Equal(organizations, InGridOrder(h));
        Assert.Equal(("", h.G_Ico_Search), (m.ACT_P_M4_Filter_Search_IF!.Text, m.ACT_P_M4_Filter_Button_ICO!.Sprite));
    }

    [Fact]
    public void A_tile_kept_out_of_every_tab_is_found_by_the_search()
    {
        var h = Chooser();
        // The '*' at index 0 takes flag 3 out of the first tab. The tab is clicked again because
        // its list was already built when the chooser opened.
        h.ACT_P_M4_Flags_IDs_Of_Categories[3] = "*+++++";
        Click(h, h._UIScr_MUI!.ACT_P_M4_TitleButtons_OUTs[0], "act m4 button title");
        Assert.DoesNotContain(3, Listed(h));
        Search(h, "#3");
        Assert.Equal([3], Listed(h));
    }

    [Fact]
    public void A_tile_chosen_and_accepted_becomes_the_countrys_flag_and_the_menu_gives_the_country_panel_back()
    {
        var h = Chooser();
        var m = h._UIScr_MUI!;
        Click(h, m.ACT_P_M4_Flags_OUTs[40], "act m4 button flag");
        Assert.Equal((40, "#40", h._LangFlags!.UUI_Flag_Desc[40]), (h.ACT_P_M4_Flag_ID, m.ACT_P_M4_Country_Flag_ID_txt!.Text, m.ACT_P_M4_Country_Flag_Description!.Text));
        h.MUI_P_TapOn_Buttons("act m4 button flag"); // no tile chosen, which no tap can do: nothing
        Assert.Equal(40, h.ACT_P_M4_Flag_ID);
        Fixtures.Player.Press(h, "act m4 button a");
        // Opened from "gvm", the chooser has no editor behind it, so its accept writes straight to
        // the country.
        Assert.Equal(40, h.Ctrs_ID_Of_Flag[Player]);
        Assert.False(h.ACT_P_Main!.ActiveSelf);
        Assert.True(h.MUI_P_MainPanel_Corner!.ActiveSelf);
    }

    [Theory]
    [InlineData("gvm")]
    [InlineData("act m7")]
    [InlineData("act m11")]
    public void A_cancelled_choice_is_dropped_and_the_chooser_goes_back_where_it_was_opened(string origin)
    {
        var h = Make();
        var m = h._UIScr_MUI!;
        h.Ctrs_ID_Of_Flag[Player] = 11;
        if (origin == "gvm")
        {
            h.ACT_P_M4_WhereWasOpenedFrom = "gvm";
            Open(h, "change flag");
        }
        else
        {
            (h.ACT_P_M7_Country_ID, h.ACT_P_M7_Country_Create_Or_Edit_STR, h.ACT_P_M7_Country_WhereWasOpenedFrom) = (Other, "edit", "gvm");
            (h.ACT_P_M7_Country_Flag_INT, h.ACT_P_M7_FlagChanged) = (12, false);
            (h.ACT_P_M11_Organization_ID, h.ACT_P_M11_Organization_Flag_INT, h.ACT_P_M11_Organization_Type_INT) = (-1, -1, 0);
            // For the two editors the chooser is opened through the editor's own button, so its
            // origin comes from the code under test and is not set by hand as for "gvm".
            Open(h, origin == "act m7" ? "change country" : "change organization");
            Fixtures.Player.Press(h, origin + " button change flag");
        }
        var icon = origin == "act m7" ? h.ACT_P_M7_Country_Flag_ICO : m.ACT_P_M11_Organization_Flag_ICO;
        var before = icon?.Sprite;
        // Takes the second tile of whatever is listed, since the tab shown depends on the origin
        // and a fixed id might be hidden.
        Click(h, m.ACT_P_M4_Flags_OUTs[InGridOrder(h)[1]], "act m4 button flag");   // a flag of the tab shown
        Fixtures.Player.Press(h, "act m4 button b");

        Assert.Equal(11, h.Ctrs_ID_Of_Flag[Player]);
        if (origin != "gvm")
        {
            // The pending fields of both editors are compared for either origin, so a cancel that
            // wrote to the wrong editor would be caught too.
            Assert.Equal((12, false, -1), (h.ACT_P_M7_Country_Flag_INT, h.ACT_P_M7_FlagChanged, h.ACT_P_M11_Organization_Flag_INT));
            Assert.Same(before, icon!.Sprite);
        }
        Assert.False(Shown(m.ACT_P_M_ALL_Main[4]));
        Assert.Equal((origin == "act m7", origin == "act m11"), (Shown(h.ACT_P_M7_Main), Shown(m.ACT_P_M11_Main)));
        // From "gvm" the whole action menu closes; from an editor the frame stays open, because
        // that editor is shown in it again.
        Assert.Equal(origin != "gvm", h.ACT_P_Main!.ActiveSelf);
    }

    // ---- the organization editor ----

    [Fact]
    public void The_organization_editor_opens_the_chooser_on_the_organizations_tab_and_founds_the_organization_with_its_choices()
    {
        var h = Make();
        var m = h._UIScr_MUI!;
        (h.ACT_P_M11_Organization_ID, h.ACT_P_M11_Organization_Flag_INT, h.ACT_P_M11_Organization_Type_INT) = (-1, -1, 0);
        Open(h, "change organization");
        Assert.Equal(h._LanguageScr.Other_OrganizationName_S, m.ACT_P_M11_Organization_Name_IF!.Text);
        Fixtures.Player.Press(h, "act m11 button change flag");
        Assert.True(Shown(m.ACT_P_M_ALL_Main[4]) && !Shown(m.ACT_P_M11_Main));
        // The chooser starts on tab 1 here, not on tab 0 as it does for a country.
        Assert.Equal(1, h.ACT_P_M4_Title_ID);
        Assert.Equal(h._LanguageScr.Other_OrganizationFlag_S, m.ACT_P_M4_CountryOrganization_TXT!.Text);
        Click(h, m.ACT_P_M4_Flags_OUTs[165], "act m4 button flag");
        Fixtures.Player.Press(h, "act m4 button a");
        Assert.True(Shown(m.ACT_P_M11_Main));
        Assert.Equal(165, h.ACT_P_M11_Organization_Flag_INT);
        Fixtures.Player.Press(h, "act m11 button change type");
        Assert.True(Shown(m.ACT_P_M9_Main) && !Shown(m.ACT_P_M11_Main));
        // Menu 9 also serves the country editor's ideology choice. Its accept hands the chosen
        // index, here 2, to the editor that opened it.
        Click(h, m.ACT_P_M9_Buttons_OUTs[2], "act m9 button governance or ideology");
        Fixtures.Player.Press(h, "act m9 button accept");
        Assert.Equal(2, h.ACT_P_M11_Organization_Type_INT);
        m.ACT_P_M11_Organization_Name_IF.Text = "Union <b>of</b> the North";
        // The accept colours the list's create button, so an image has to be there for it.
        h.CRN_P_ORL_Button_IMG = new Image();
        Fixtures.Player.Press(h, "act m11 button accept");
        // Single fails unless exactly one organization is alive, so this also proves that one
        // accept founds no more than one.
        int o = Enumerable.Range(0, GamePlayScr.Capacity_Organizations).Single(i => h.Organization_Is_Alive(i));
        var org = h.Org_Classes[o]!;
        // A zero-width space is put after each opening angle bracket, so the typed tags no longer
        // read as markup while the name looks the same.
        Assert.Equal(("Union <\u200Bb>of<\u200B/b> the North", 165), (org.Org_Name, org.Org_ID_Of_Flag));
        // The type is kept as a digit character, so type 2 is stored as '2'.
        Assert.Equal('2', h.Orgs_Which_Type![o]);
        Assert.False(h.ACT_P_Main!.ActiveSelf);
        Assert.Equal(h.Col_dIL_ORIG, h.CRN_P_ORL_Button_IMG.Color);
    }

    [Theory]
    [InlineData(0, "act m11 button accept", 1, false)]
    [InlineData(30, "act m11 button accept", 31, false)]
    [InlineData(31, "act m11 button accept", 32, true)]
    [InlineData(31, "act m11 button cancel", 31, false)]
    public void The_create_button_is_disabled_once_the_last_organization_is_founded_and_a_cancel_founds_none(int alive, string key, int after, bool disabled)
    {
        var h = Make();
        // The leagues are founded by the other country, so the player's new one is simply next in
        // number: with 31 alive the accept makes 32, where the button goes disabled, while 30
        // leads to 31 and leaves it enabled.
        for (int i = 0; i < alive; i++) h.Organization_Do_Create(-1, -1, Other, -1, 1, "League " + i);
        (h.ACT_P_M11_Organization_ID, h.ACT_P_M11_Organization_Flag_INT, h.ACT_P_M11_Organization_Type_INT) = (alive, -1, 0);
        h.CRN_P_ORL_Button_IMG = new Image();
        Open(h, "change organization");
        Fixtures.Player.Press(h, key);
        Assert.Equal(after, h.Scene_NumberOf_Organizations_Alive);
        Assert.False(h.ACT_P_Main!.ActiveSelf);
        Assert.True(h.MUI_P_MainPanel_Corner!.ActiveSelf);
        // The button's colour is checked only after an accept; a cancel founds nothing, and the
        // fresh image then has no expected colour.
        if (key.EndsWith("accept", StringComparison.Ordinal))
            Assert.Equal(disabled ? h.Col_dIL_selected : h.Col_dIL_ORIG, h.CRN_P_ORL_Button_IMG.Color);
    }
}
