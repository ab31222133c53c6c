/*
 * Checks what the government panel writes and draws when it is opened: the statistics text, the
 * ideology legend with its chart, the tab choice and the buttons that lead to action menus. Each
 * test builds the small holder, sets the country's figures, and only then opens the panel, because
 * the text and the chart are read straight after opening. Expected texts are put together from the
 * language object's own words where possible, so that most wording can change without breaking a
 * test.
 */
using static Sovereign.Game.Tests.CountryPanel.CountryPanelHolder;

namespace Sovereign.Game.Tests.CountryPanel;

/// <summary>The government panel's tab choice and its Government tab: the statistics text and the ideology chart.</summary>
public class GovernmentTabTests
{
    /// <summary>
    /// Fetches the coloured word or label at index k, which the statistics put before a figure; a
    /// missing index shows up here as an exception.
    /// </summary>
    private static string Word(GamePlayScr h, int k) => h._LanguageScr.ColoredWords_Ss[k];

    [Fact]
    public void The_statistics_name_the_identity_and_the_figures_and_end_with_the_stability_at_peace()
    {
        // The holder gives the player two regions, and stability is stored as a sum over them: 150
        // / 2 gives the 75% that ends the text. The war support of 90 is set to show that at peace
        // it has no line.
        var h = Make();
        h.Ctrs_ID_Of_Identity[Player] = GamePlayScr.ID_None;
        (h.Ctrs_Stability[Player], h.Ctrs_WarSupport[Player], h.Ctrs_Populationtion[Player]) = (150, 90, 1234567);
        // Shown as it is, 7%, and not divided by the regions as stability is.
        h.Ctrs_Classes[Player]!.Ctr_TiredOf_taxes = 7;
        h.Open();
        var t = h._LanguageScr;
        Assert.Equal(
            Word(h, 27) + t.Other_None_S + "\n" + Word(h, 0) + h.CRN_P_Country_Name(Player) + "\n" + Word(h, 1) + t.Ideologies_All_ism_Ss[0]
            + "\n" + Word(h, 2) + t.Governances_All_Ss[0] + "\n\n" + Word(h, 3) + "1 234 567\n" + Word(h, 19) + "7%\n" + Word(h, 4) + "75%",
            h.CRN_P_GVM_M1_Statistics_TXT!.Text);
    }

    [Theory]
    [InlineData(false, 2, 1, false, false, "War support")]
    [InlineData(false, 0, 0, false, false, "Stability: 0%")]
    [InlineData(true, 0, 0, true, true, "Tiredness of the war")]
    public void War_support_shows_at_war_and_the_sandbox_adds_path_opponent_and_war_weariness(bool sandbox, int regions, int enemies, bool opponent, bool warLine, string last)
    {
        // The first case has two regions and one enemy, so war support ends the text. The second
        // has no regions, and the stability must read 0% instead of failing on a division by zero.
        // The third turns the sandbox on and expects the two added lines even at peace.
        var h = Make();
        h.ARC_P_Functions_Marks_Bools[1] = sandbox;
        (h.Ctrs_Regions_Under_Control[Player], h.Ctrs_Enemies[Player]) = (regions, enemies);
        h.Ctrs_ID_Of_Identity[Player] = GamePlayScr.ID_None;
        h.Open();
        var text = h.CRN_P_GVM_M1_Statistics_TXT!.Text;
        // The last line is stripped of its colour tags before the comparison, because the tags
        // would break up the label and its figure.
        Assert.Contains(last, System.Text.RegularExpressions.Regex.Replace(text.Split('\n')[^1], "<[^>]*>", ""));
        Assert.Equal(opponent, text.Contains(Word(h, 28), StringComparison.Ordinal));
        Assert.Equal(warLine, text.Contains(Word(h, 18), StringComparison.Ordinal));
        Assert.DoesNotContain(Word(h, 29), text);   // no path line without an identity
        // Only the first case gets here: no war support was set, so 0 over 2 regions reads 0%.
        if (enemies > 0 && regions > 0) Assert.Contains(Word(h, 5) + "0%", text);
    }

    /// <summary>
    /// Percentages are cut and not rounded: 62.9 reads 62 and 36.6 reads 36, while 0.5 is under one
    /// percent and gets no row. Shares count against their sum, so a lone 8 reads 100. With all
    /// shares zero there is no row and nothing to highlight.
    /// </summary>
    public static TheoryData<float[], int, string[], int> Legends => new()
    {
        // shares, own ideology, legend labels, the highlighted row (-1 none)
        { [0, 62.9f, 36.6f, 0.5f, 0], 2, ["Democracy (62)", "Liberalism (36)", "", "", ""], 1 },
        { [0, 0, 0, 0, 8], 4, ["Fascism (100)", "", "", "", ""], 0 },
        { [0, 0, 0, 0, 0], 0, ["", "", "", "", ""], -1 },
    };

    [Theory]
    [MemberData(nameof(Legends))]
    public void The_legend_lists_the_ideologies_of_one_percent_and_more_in_order(float[] shares, int own, string[] labels, int highlighted)
    {
        var h = Make();
        // Copied into the country's existing array, so the holder keeps its own array and the test
        // data stays unshared.
        shares.CopyTo(h.Ctrs_Ideology_Procentage[Player], 0);
        h.Ctrs_ID_Of_SubIdeology[Player] = own;
        h.Open();
        Assert.Equal(labels, h.CRN_P_GVM_M1_Ideologies_Names.Select(l => l!.Text));
        for (int k = 0; k < 5; k++)
        {
            // The highlighted row is a place in the legend and not an ideology's index: ideology 2
            // stands in row 1 because ideology 0 has no share.
            bool lit = Engine.Color.SameColor(h.CRN_P_GVM_M1_Ideologies_Highlights[k]!.Color, h.Col_Ideology_Highlited);
            Assert.Equal(k == highlighted, lit);
        }
        // Only the second case has a share at index 4. Its label moves up to row 0, but the circle
        // that fills is still circle 4.
        if (shares[4] > 0) Assert.Equal([0f, 0f, 0f, 0f, 1f], h.CRN_P_GVM_M1_Ideologies_Circles.Select(c => c!.FillAmount));
    }

    [Fact]
    public void A_tab_is_shown_alone_keeps_its_colour_when_chosen_again_and_reopens_with_the_panel()
    {
        var h = Make().Open();
        var ui = h._UIScr_CRN!;
        h.GovernmentTab(1);
        Assert.Equal([false, true, false, false], ui.CRN_P_GVM_M_All_Main.Take(4).Select(m => m!.ActiveSelf));
        Assert.Equal(h.Col_dIL_selected, ui.GVM_TitleButtons_IMGs[1]!.Color);
        Assert.Equal(h.Col_dIL_ORIG, ui.GVM_TitleButtons_IMGs[0]!.Color);
        // A second tap on the chosen tab must not work as a switch that turns it off.
        h.GovernmentTab(1);
        Assert.Equal(h.Col_dIL_selected, ui.GVM_TitleButtons_IMGs[1]!.Color);
        Assert.Equal("Economics", ui.GVM_SelectedTitle_Highlited_Txt!.Text);
        // The choice outlives the panel: closing and opening again comes back to tab 1, both in
        // what is shown and in the stored index.
        h.Close();
        h.Open();
        Assert.True(ui.CRN_P_GVM_M_All_Main[1]!.ActiveSelf);
        Assert.Equal(1, h.CRN_P_GVM_TitleButton_Selected_Currenting);
        // no outline on, which no tap leaves: the title is only cleared
        h.CRN_P_TapOn_Buttons("gvm title button");
        Assert.Equal("", ui.GVM_SelectedTitle_Highlited_Txt.Text);
    }

    [Theory]
    [InlineData("gvm m1 change name", "change name")]
    [InlineData("gvm m1 change ideology", "change ideology")]
    [InlineData("gvm m1 change governance", "change governance")]
    [InlineData("gvm m1 change capital", "change capital")]
    [InlineData("gvm m1 change flag", "change flag")]
    public void The_government_buttons_open_their_action_menu(string key, string issue)
    {
        // The panel must be open first, since these keys belong to buttons on its Government tab.
        // The issue type is the word by which the action menu is told what it was opened for.
        var h = Make().Open();
        Fixtures.Player.Press(h, key);
        Assert.Equal(issue, h.ACT_P_Issue_Type);
        Assert.True(h.ACT_P_Main!.ActiveSelf);
    }
}
