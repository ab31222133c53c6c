/*
 * Drives the menu through its handler with keys and checks the state left on the menu object, its
 * labels and the scenario data. Four of the tests open a menu in their own MenuWorld, prepare
 * arrays and panels by hand, send a key or command and then assert; the slider test needs only a
 * bare MainMenuScr and the objects it passes in. Steps inside a test build on each other: a second
 * send relies on what the first one left, and the developer dump is checked against values written
 * by earlier steps.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Menu;

/// <summary>The pooled list items: a tap on a country makes it the editor's current country or marks it in the country
/// picker; the country card; the close-up slider of the map view; the developer commands. The country items are pooled
/// under whichever list borrows them, so their key is sent to the handler with the item's outline on.</summary>
public class MenuListItemTests
{
    [Fact]
    public void A_tapped_country_becomes_current_and_the_current_one_does_nothing()
    {
        // The handler is sent the same country twice: the first send must select it and fill its
        // card, the second must leave everything as it was.
        using var w = new MenuWorld();
        var m = w.Open();
        var d = m.NGM_P_MAP_RP_Scenario_Selected!;
        // country 4 owns regions 0..2; others occupy two of them; 4 is a vassal of 9
        for (int r = 0; r < 3; r++) d.LandReg_Int_Variables[r] = [4, -1, r == 0 ? 4 : 6, 0];
        // The counters are set by hand to agree with the regions above: three owned, two of them
        // held by country 6.
        m.Ctrs_NumberOf_Regions[4] = 3;
        m.Ctrs_NumberOf_Regions_They_Occupied[4] = 2;
        (m.Ctrs_NumberOf_Armies[4], m.Ctrs_NumberOf_Vassals[4]) = (5, 2);
        // Index 2 holds the overlord (9), index 3 the governance (3) and index 4 the ideology (2);
        // the card assertions below look up texts and flag by these same numbers.
        d.Ctr_Int_Variables[4] = [0, 0, 9, 3, 2, 0, 0, 0];
        int before = w.Clicks;
        w.Send(m.UUI_Country_OUTs, 4, "uui country");
        Assert.Equal((4, 0, before + 1), (m.Scene_Country_ID_Currenting, m.Scene_Country_ID_Previous, w.Clicks));
        Assert.Equal((false, true), (m.UUI_Country_Mark_GOBs[0]!.ActiveSelf, m.UUI_Country_Mark_GOBs[4]!.ActiveSelf));
        // Three owned regions, with the two occupied ones shown as a grey negative on a second
        // line.
        Assert.Equal("3<color=#A8A8A8>\n-2</color>", m.NGM_P_MAP_RP_Country_Regions!.Text);
        Assert.Equal(("5", "2"), (m.NGM_P_MAP_RP_Country_Armies!.Text, m.NGM_P_MAP_RP_Country_Vassals!.Text));
        Assert.Equal((m.T_Governances_All_Ss[3], m.T_Ideologies_All_ism_Ss[2]), (m.NGM_P_MAP_RP_Country_Governance_Txt, m.NGM_P_MAP_RP_Country_Ideology_Txt));
        Assert.Equal(Color.White, m.NGM_P_MAP_RP_Country_Suzerain!.Color);
        Assert.Same(m.UUI_Country_FLGs[9]!.Sprite, m.NGM_P_MAP_RP_Country_Suzerain.Sprite);

        w.Send(m.UUI_Country_OUTs, 4, "uui country");
        // Had the second send selected again, the previous country would no longer be 0 and the
        // click count would have risen.
        Assert.Equal((0, before + 1), (m.Scene_Country_ID_Previous, w.Clicks));
        // sent with no outline on, the key does nothing at all
        w.Send("uui country");
        Assert.Equal(before + 1, w.Clicks);
    }

    [Fact]
    public void A_language_change_renames_the_country_items_and_the_scenario_buttons()
    {
        // Index 0 stands for the country items and index 30 for the official scenario buttons; map
        // 2 is chosen first because the English names checked below are read after that choice.
        using var w = new MenuWorld();
        var m = w.Open();
        w.Tap("mmn button new game");
        w.Tap(m.NGM_P_MAP_LP_Map_OUTs, 2, "ngm map lp map");
        Assert.Equal("United States", m.UUI_Country_LBLs[0]!.Text);
        Assert.Equal("Clean map I", m.NGM_P_MAP_RP_Scenario_Official_LBLs[30]!.Text);
        w.Send(m.SET_P_Language_OUTs, 2, "set button language");   // the settings cannot be opened over the window
        // Both the stored text and the visible label must change, so they are compared with each
        // other before the new wording is checked.
        Assert.Equal((m.UUI_Country_TXTs[0], m.NGM_P_MAP_RP_Scenario_Official_TXTs[30]), (m.UUI_Country_LBLs[0]!.Text, m.NGM_P_MAP_RP_Scenario_Official_LBLs[30]!.Text));
        Assert.Equal("Estados Unidos", m.UUI_Country_LBLs[0]!.Text);
        Assert.NotEqual("Clean map I", m.NGM_P_MAP_RP_Scenario_Official_LBLs[30]!.Text);
    }

    /// <summary>
    /// With the picker open, a country tap toggles a mark instead of changing the editor's country.
    /// One marked country enables accept in both modes; with none left, only "ctr vassal" keeps it
    /// enabled, so a country can give up its last vassal.
    /// </summary>
    [Theory]
    [InlineData("ctr vassal", true)]
    [InlineData("ctr members", false)]
    public void The_pickers_accept_button_needs_a_marked_country_but_for_vassals(string mode, bool enabledWhenEmpty)
    {
        using var w = new MenuWorld();
        var m = w.Open();
        // The picker is assembled from bare objects holding just the parts this path is checked
        // on, and shown over the new-game map panel.
        var picker = new GameObject("ACT_P_Main");
        picker.SetActive(true);
        m.ACT_P_Main = picker;
        m.MUI_P_MainPanel_MenuNewGame!.SetActive(true);
        m.NGM_P_MAP_Main!.SetActive(true);
        m.ACT_P_M2_Button_Accept_IMG = picker.AddComponent(new Image());
        m.ACT_P_M2_Countries_WhereAddTo = mode;
        m.ACT_P_M2_Countries_Selected_TXT = picker.AddComponent(new Label());
        // The item starts unmarked, so the first send counts up to 1 and the second back down to
        // 0.
        m.UUI_Country_Mark_GOBs[12]!.SetActive(false);
        w.Send(m.UUI_Country_OUTs, 12, "uui country");
        Assert.Equal((1, '+', m.Col_Button_Original), (m.ACT_P_M2_Countries_Selected_INT, m.ACT_P_M2_Countries_IsMarked[12], m.ACT_P_M2_Button_Accept_IMG.Color));
        Assert.Equal(m.T_Other_Selected_S + "1", m.ACT_P_M2_Countries_Selected_TXT.Text);
        w.Send(m.UUI_Country_OUTs, 12, "uui country");
        Assert.Equal((0, '-'), (m.ACT_P_M2_Countries_Selected_INT, m.ACT_P_M2_Countries_IsMarked[12]));
        // Comparing the colour match with the expected flag lets one assertion cover both the
        // enabled and the disabled outcome.
        Assert.Equal(enabledWhenEmpty, Color.SameColor(m.Col_Button_Original, m.ACT_P_M2_Button_Accept_IMG.Color));
    }

    /// <summary>
    /// A value of 15 lies past the steps and leaves the scale alone, while -0.5 gives the same
    /// scale as 0. Infinity is only a marker in the data: it makes the test pass no slider.
    /// </summary>
    [Theory]
    [InlineData(13.9f, 8.25f)]
    [InlineData(0f, 1f)]
    [InlineData(-0.5f, 1f)]
    [InlineData(15f, 2f)]
    [InlineData(float.PositiveInfinity, 2f)]
    public void The_close_up_slider_gives_the_scale_of_its_step(float value, float scale)
    {
        var m = new MainMenuScr();
        var content = UIRect.Create("content", new GameObject("view"));
        // The starting scale of 2 differs from the scales the valid steps give here, so a result
        // of 2 means the content was not touched.
        content.Transform.LocalScale = new Vector3(2, 2, 1);
        // The wide range lets -0.5 and 15 reach the method instead of being held at the slider's
        // ends.
        var slider = new GameObject("slider").AddComponent(new Slider { MinValue = -100, MaxValue = 100 });
        slider.Value = value;
        if (float.IsInfinity(value)) slider.Value = float.NaN;
        m.MapUI_Do_CloseUp_BySlider(float.IsInfinity(value) ? null : slider, null, content);
        Assert.Equal(new Vector3(scale, scale, 1), content.Transform.LocalScale);
    }

    [Fact]
    public void Developer_commands_act_only_in_developer_mode_and_write_under_the_data_folder()
    {
        // The commands run in sequence on one menu, and later checks read what earlier ones left:
        // the dump must contain row 3 and the region owners set on the way.
        using var w = new MenuWorld();
        var m = w.Open();
        var d = m.NGM_P_MAP_RP_Scenario_Selected!;
        m.aaa_("annul all ideologies and governances");
        d.Ctr_Int_Variables[3] = [10, 11, -1, 2, 4, 0, 0, 0];
        m.aaa_("annul all ideologies and governances");
        // Developer mode is still off, so the governance stays 2.
        Assert.Equal(2, d.Ctr_Int_Variables[3][3]);

        m.Scene_Developer_Mode = true;
        m.aaa_("annul all ideologies and governances");
        // Only indexes 3 and 4 are cleared; the first three values, 10, 11 and -1, survive.
        Assert.Equal([10, 11, -1, 0, 0, 0, 0, 0], d.Ctr_Int_Variables[3]);

        // Regions 0 to 29 go to country 5 and the rest to country 1, so the list must hold 30
        // numbers, which the output breaks twice.
        for (int r = 0; r < m.Scene_NumberOf_Regions_Land; r++) d.LandReg_Int_Variables[r] = [r < 30 ? 5 : 1, -1, -1, 0];
        m.Scene_Country_ID_Currenting = 5;
        m.aaa_("regions of selected country points plus");
        Assert.Equal(2, m.aaa_debug.Count(c => c == '\n'));
        Assert.StartsWith("0, 1, 2, ", m.aaa_debug, StringComparison.Ordinal);

        // only row 12 is present, whatever the official scenario gave the test map
        Array.Clear(m.Ctrs_NumberOf_Regions); Array.Clear(m.Ctrs_NumberOf_Armies); Array.Clear(m.Ctrs_NumberOf_Regions_I_Occupied);
        m.Ctrs_NumberOf_Regions[12] = 1;
        m.aaa_("names of countries");
        // Rows 0 to 5 are listed even though their counts are zero; beyond them only row 12 has a
        // count. The row number is read from between the brackets that open a line.
        Assert.Equal(Enumerable.Range(0, 6).Append(12).ToArray(),
            m.aaa_debug.Split('\n').Where(l => l.StartsWith('[')).Select(l => int.Parse(l[1..l.IndexOf(']')], System.Globalization.CultureInfo.InvariantCulture)).ToArray());
        Assert.EndsWith("end", m.aaa_debug, StringComparison.Ordinal);

        m.aaa_("code of scenario by map");
        var dump = File.ReadAllText(Path.Combine(w.Data, MainMenuScr.Developer_Dump_File));
        Assert.StartsWith("// COUNTRIES: CAPITALS/FLAGS/OWNER/GOVERNANCES/IDEOLOGIES PARAMS/COLORS\n#region\n", dump, StringComparison.Ordinal);
        // The 10 comes from row 3 as set before the annul command, and the 5 below from the region
        // loop.
        Assert.Contains("NGM_P_MAP_RP_Scenario_Example.Ctr_Int_Variables[3][0] = 10;", dump, StringComparison.Ordinal);
        Assert.Contains("NGM_P_MAP_RP_Scenario_Example.LandReg_Int_Variables[0][0] = 5;", dump, StringComparison.Ordinal);
        Assert.EndsWith("\n#endregion", dump, StringComparison.Ordinal);

        m.aaa_("delete all keys");
        Assert.Empty(w.Prefs.Keys);
        // An unknown command must simply return; the test would fail here if it threw.
        m.aaa_("no such command");
    }
}
