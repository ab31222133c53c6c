using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Menu;

/// <summary>The country form opened from the scenario editor with its vassal picker, the country picker's search, and
/// the flag picker's categories, search and choice.</summary>
public class MenuPickerTests
{
    /// <summary>The new-game panel on its first scenario, the editor's country 3 independent with vassal 5; 4 to 9 are on
    /// the map, 8 and 9 have vassals of their own (9 holds 6).</summary>
    private static (MainMenuScr, Data_Scenario) EditorOnCountry3(MenuWorld w)
    {
        var m = w.Open();
        w.Tap("mmn button new game");
        w.Tap("ngm map cp edit");
        w.Tap(m.UUI_Country_OUTs, 3, "uui country");
        var d = m.NGM_P_MAP_RP_Scenario_Selected!;
        Array.Clear(m.Ctrs_NumberOf_Regions);
        Array.Clear(m.Ctrs_NumberOf_Armies);
        Array.Clear(m.Ctrs_NumberOf_Regions_I_Occupied);
        Array.Clear(m.Ctrs_NumberOf_Vassals);
        for (int c = 0; c < 160; c++) d.Ctr_Int_Variables[c][2] = -1;
        for (int c = 3; c <= 9; c++) m.Ctrs_NumberOf_Regions[c] = 1;
        (d.Ctr_Int_Variables[5][2], d.Ctr_Int_Variables[6][2], d.Ctr_Int_Variables[10][2]) = (3, 9, 8);
        (m.Ctrs_NumberOf_Vassals[3], m.Ctrs_NumberOf_Vassals[8], m.Ctrs_NumberOf_Vassals[9]) = (1, 1, 1);
        foreach (var (c, name) in new[] { (4, "Germany"), (5, "France"), (6, "Georgia"), (7, "gelderland") }) m.UUI_Country_Do_Set_Name(c, name);
        m.Scene_Country_ID_Currenting = 3;
        return (m, d);
    }

    private static int[] Listed(MainMenuScr m) =>
        m.ACT_P_M2_Countries_Content!.GameObject.Children.Where(g => g.ActiveSelf)
            .Select(g => Array.IndexOf(m.UUI_Country_GOBs, g)).ToArray();

    [Fact]
    public void The_vassal_picker_offers_the_free_countries_searches_them_and_the_forms_cancel_undoes_its_accept()
    {
        using var w = new MenuWorld();
        var (m, d) = EditorOnCountry3(w);
        w.Tap("ngm reg rp edit country");
        Assert.Equal(("edit official", "ngm"), (m.ACT_P_M1_Country_Create_Or_Edit_STR, m.ACT_P_M1_Country_WhereWasOpenedFrom));
        Assert.Equal(m.Col_Button_Original, m.ACP_P_M1_Button_Vassals_IMG!.Color);
        w.Tap("act m1 button change vassals");
        Assert.True(m.ACT_P_M2_Main!.ActiveInHierarchy);
        // the country itself, countries with vassals and countries off the map are not offered; its vassal is marked
        Assert.Equal([4, 5, 6, 7], Listed(m));
        Assert.Equal(("Selected: 1", '+', 4), (m.ACT_P_M2_Countries_Selected_TXT!.Text, m.ACT_P_M2_Countries_IsMarked[5], m.ACT_P_M2_Countries_Avaliable_INT));
        Assert.Equal(4 * 27 + 3, m.ACT_P_M2_Countries_Content!.SizeDelta.Y);

        w.Type(m.ACT_P_M2_Filter_Search_IF, "GE");
        var order = m.ACT_P_M2_Countries_Content.GameObject.Children.Where(g => g.ActiveSelf).Cast<GameObject?>().ToList();
        Assert.Equal(new[] { m.ACT_P_M2_Filter_Result_Found_GOB, m.UUI_Country_GOBs[7], m.UUI_Country_GOBs[6], m.UUI_Country_GOBs[4], m.ACT_P_M2_Filter_Result_Other_GOB, m.UUI_Country_GOBs[5] }, order);
        Assert.Equal(("found: 3", "other: 1"), (m.ACT_P_M2_Filter_Result_Found_TXT!.Text, m.ACT_P_M2_Filter_Result_Other_TXT!.Text));
        Assert.Equal(4 * 27 + 54, m.ACT_P_M2_Countries_Content.SizeDelta.Y);
        Assert.Same(m.G_Ico_Close, m.ACT_P_M2_Filter_Button_ICO!.Sprite);
        Assert.False(m.ACT_P_M2_Filter_Result_None!.GameObject.ActiveSelf);
        w.Tap("act m2 button search find");   // the search button, now showing its close icon
        Assert.Equal([4, 5, 6, 7], Listed(m));
        Assert.Equal(("", '+'), (m.ACT_P_M2_Filter_Search_IF!.Text, m.ACT_P_M2_Countries_IsMarked[5]));
        // a search that finds nothing says so on its heading
        w.Type(m.ACT_P_M2_Filter_Search_IF, "Qx");
        Assert.True(m.ACT_P_M2_Filter_Result_None.GameObject.ActiveInHierarchy);
        Assert.Equal(("found: 0", "Nothing found"), (m.ACT_P_M2_Filter_Result_Found_TXT.Text, m.ACT_P_M2_Filter_Result_None.Text));
        w.Tap("act m2 button search find");
        Assert.False(m.ACT_P_M2_Filter_Result_None.GameObject.ActiveInHierarchy);

        // 6 is taken from its overlord 9; the form's cancel puts every overlord and count back
        w.Tap(m.UUI_Country_OUTs, 6, "uui country");
        w.Tap("act m2 button a");
        Assert.True(m.ACT_P_M1_Main!.ActiveInHierarchy);
        Assert.Equal((3, 2, 0), (d.Ctr_Int_Variables[6][2], m.Ctrs_NumberOf_Vassals[3], m.Ctrs_NumberOf_Vassals[9]));
        w.Tap("act m1 button cancel");
        Assert.Equal((9, 3, 1, 1), (d.Ctr_Int_Variables[6][2], d.Ctr_Int_Variables[5][2], m.Ctrs_NumberOf_Vassals[3], m.Ctrs_NumberOf_Vassals[9]));
        Assert.True(m.MUI_P_MainPanel_MenuNewGame!.ActiveSelf);
        Assert.False(m.ACT_P_Main!.ActiveSelf);

        // the same choice kept by the form's accept stays
        w.Tap("ngm reg rp edit country");
        w.Tap("act m1 button change vassals");
        w.Tap(m.UUI_Country_OUTs, 6, "uui country");
        w.Tap("act m2 button a");
        w.Tap("act m1 button accept");
        Assert.Equal((3, 3, 2, 0), (d.Ctr_Int_Variables[6][2], d.Ctr_Int_Variables[5][2], m.Ctrs_NumberOf_Vassals[3], m.Ctrs_NumberOf_Vassals[9]));

        // a vassal cannot have vassals: the button says so, and its form's cancel changes nothing
        m.Scene_Country_ID_Currenting = 5;
        w.Tap("ngm reg rp edit country");
        Assert.Equal(m.Col_Button_Selected, m.ACP_P_M1_Button_Vassals_IMG.Color);
        w.Tap("act m1 button change vassals");
        Assert.Equal("This country is vassalized and can't have vassals", m.MUI_P_WRN_TXT!.Text);
        w.Tap("act m1 button cancel");
        Assert.Equal((3, 3, 2, 0), (d.Ctr_Int_Variables[6][2], d.Ctr_Int_Variables[5][2], m.Ctrs_NumberOf_Vassals[3], m.Ctrs_NumberOf_Vassals[9]));
    }

    [Theory]
    [InlineData("ACT_P_M5_Main")]   // the governance and ideology picker, narrower than the two buttons' full width
    [InlineData("ACT_P_M4_Main")]
    public void The_accept_and_cancel_buttons_stay_inside_their_card_with_its_margin(string card)
    {
        using var w = new MenuWorld();
        var m = w.Open();
        var rect = m.ACT_P_M_ALL_Main.Single(c => c?.Name == card)!.GetComponent<UIRect>()!;
        foreach (var name in new[] { "Accept", "Cancel" })
        {
            var b = rect.GameObject.Children.Single(c => c.Name == name).GetComponent<UIRect>()!;
            Assert.True(MathF.Abs(b.AnchoredPosition.X) + b.SizeDelta.X / 2 <= rect.Width / 2 - UiKit.Margin, $"{name} runs past the card's edge");
        }
    }

    [Fact]
    public void An_official_country_keeps_its_plain_flag_string_until_its_name_changes()
    {
        using var w = new MenuWorld();
        var (m, d) = EditorOnCountry3(w);
        m.UUI_Country_Do_Set_Name(3, m.Map_Sampler_Selected!.MAP_Scenarios_Official_Countries_Names[m.Scene_Selected_Scenario_ID_Currenting][3]!);
        w.Tap("ngm reg rp edit country");
        w.Tap("act m1 button change governance");
        w.Tap(m.ACT_P_M5_Buttons_OUTs, 4, "act m5 button governance or ideology");
        w.Tap("act m5 button accept");
        w.Tap("act m1 button accept");
        Assert.Equal(("+-----", 4), (d.Ctr_String_Variables[3][0], d.Ctr_Int_Variables[3][3]));
        Assert.Equal(m.T_Governances_All_Ss[4], m.NGM_P_MAP_RP_Country_Governance_Txt);
        w.Tap("ngm reg rp edit country");
        Assert.Equal(4, m.ACT_P_M1_Country_Governance_INT);
        m.ACT_P_M1_Country_Name_IF!.Text += "a";
        w.Tap("act m1 button accept");
        Assert.Equal("++----", d.Ctr_String_Variables[3][0]);
        Assert.Equal(m.ACT_P_M1_Country_Name_IF.Text, m.UUI_Country_TXTs[3]);
        // the custom countries file is not the editor's
        Assert.Equal("------", m._Countries_Data.Obj_String_Variables[3][0]);
    }

    [Fact]
    public void The_flag_picker_lists_a_category_finds_by_name_or_number_and_hands_its_choice_to_the_form()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        w.Tap("mmn button modifications");
        w.Tap("mod button create country");
        w.Tap("act m1 button change flag");
        Assert.True(m.ACT_P_M4_Main!.ActiveSelf);
        Assert.False(m.ACT_P_M1_Main!.ActiveSelf);
        Assert.Equal(("", "#290", "Flag of country"), (m.ACT_P_M4_Country_Flag_Description!.Text, m.ACT_P_M4_Country_Flag_ID_txt!.Text, m.ACT_P_M4_SubTitle!.Text));
        Assert.Same(m.G_Flag_White, m.ACT_P_M4_Country_Flag!.Sprite);
        // no flag chosen yet: the preview and the form's flag and colour draw the "not chosen" stand-in, not white
        Assert.All([m.ACT_P_M4_Country_Flag, m.ACT_P_M1_Country_Flag_ICO!, m.ACT_P_M1_Country_Color_IMG!], p => Assert.Equal(0, Drawn(p).A));
        int historical = m.ACT_P_M4_Flags_IDs_Of_Categories.Count(c => c[0] == '+');
        Assert.Equal(historical, m.ACT_P_M4_Flags_GOBs.Count(g => g!.ActiveSelf));
        Assert.Equal("Historical flags: " + historical, m.ACT_P_M4_Flags_Count_TXT!.Text);
        Assert.Equal(GamePlayScr.ACT_P_M4_Grid_Height(historical), m.ACT_P_M4_Flags_Content!.SizeDelta.Y);
        Assert.Equal((0, m.Col_Button_Selected), (m.ACT_P_M4_Title_ID, m.ACT_P_M4_TitleButtons_IMGs[0]!.Color));

        // any category's flag is found by its number, with or without '#', and by the start of its name in any case
        foreach (string query in new[] { "290", "#290" })
        {
            w.Type(m.ACT_P_M4_Filter_Search_IF, query);
            Assert.True(m.ACT_P_M4_Flags_GOBs[290]!.ActiveSelf, query);
        }
        string name = m._LangFlags!.UUI_Flag_Desc[170];
        w.Type(m.ACT_P_M4_Filter_Search_IF, name[..3].ToUpperInvariant());
        Assert.True(m.ACT_P_M4_Flags_GOBs[170]!.ActiveSelf);
        Assert.Equal("Found: " + m.ACT_P_M4_Flags_GOBs.Count(g => g!.ActiveSelf), m.ACT_P_M4_Flags_Count_TXT.Text);
        w.Tap("act m4 button search find");   // the search button, now showing its close icon
        Assert.Equal(("", m.G_Ico_Search), (m.ACT_P_M4_Filter_Search_IF!.Text, m.ACT_P_M4_Filter_Button_ICO!.Sprite));
        Assert.False(m.ACT_P_M4_Flags_GOBs[170]!.ActiveSelf);

        w.Tap(m.ACT_P_M4_Flags_OUTs, 12, "act m4 button flag");
        Assert.Equal((12, "#12"), (m.ACT_P_M4_Flag_ID, m.ACT_P_M4_Country_Flag_ID_txt.Text));
        Assert.Equal(m._LangFlags.UUI_Flag_Desc[12], m.ACT_P_M4_Country_Flag_Description.Text);
        Assert.Equal(1, Drawn(m.ACT_P_M4_Country_Flag).A);
        w.Tap("act m4 button a");
        Assert.Equal((true, 12), (m.ACT_P_M1_Main.ActiveSelf, m.ACT_P_M1_Country_Flag_INT));
        Assert.Equal(1, Drawn(m.ACT_P_M1_Country_Flag_ICO!).A);
        // a second opening shows the flag chosen; its cancel keeps it
        w.Tap("act m1 button change flag");
        Assert.Equal("#12", m.ACT_P_M4_Country_Flag_ID_txt.Text);
        w.Tap(m.ACT_P_M4_Flags_OUTs, 20, "act m4 button flag");
        w.Tap("act m4 button b");
        Assert.Equal(12, m.ACT_P_M1_Country_Flag_INT);
        w.Tap("act m1 button accept");
        Assert.Equal(12, m._Countries_Data.Obj_Int_Variables[120][0]);
    }

    // a picture's colour as drawn, through the look over it
    private static Color Drawn(Image picture) =>
        UITree.FindUp<GraphicLook>(picture.GameObject) is { } look ? look.Shown(picture, picture.Color) : picture.Color;
}
