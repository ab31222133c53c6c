/*
 * Writes country and organization state straight into the holder's arrays, fills a card through
 * CRN_P_Do_Actions and compares the texts, colours, sizes and positions that come out. The state
 * must be in place before the action runs, because the action draws the card. "ctl set" draws the
 * left card from the first number passed, "ctr set" the right card from the second, while "ctr
 * refresh ideology" takes its country first. The last case goes through Open and Close instead,
 * since closing is what counts the offers.
 */
using static Sovereign.Game.Tests.CountryPanel.CountryPanelHolder;

namespace Sovereign.Game.Tests.CountryPanel;

/// <summary>The two country cards, filled by their actions: figures, overlord strip, country strips, status and the
/// ideology rings; and the organizations badge the closing of the panel counts.</summary>
public class CountryCardTests
{
    /// <summary>
    /// Stability is a sum that is divided by the regions and cut, not rounded: 250 / 3 = 83.3 gives
    /// 83 and 99 / 2 = 49.5 gives 49. Zero regions must give 0 and not a division result.
    /// </summary>
    [Theory]
    [InlineData(250f, 3, "83")]
    [InlineData(250f, 0, "0")]
    [InlineData(99f, 2, "49")]
    public void The_mood_is_the_average_stability_of_the_controlled_regions(float stability, int regions, string mood)
    {
        var h = Make();
        (h.Ctrs_Stability[Foreign], h.Ctrs_Regions_Under_Control[Foreign]) = (stability, regions);
        h.CRN_P_Do_Actions("-", "ctr set", Player, Foreign);
        Assert.Equal(mood, h.CRN_P_CTR_Mood_Txt!.Text);
    }

    [Fact]
    public void Regions_occupied_by_others_show_on_a_grey_second_line()
    {
        var h = Make();
        (h.Ctrs_Regions_DeJure[Player], h.Ctrs_Regions_They_Occupied[Player]) = (5, 2);
        h.CRN_P_Do_Actions("-", "ctl set", Player, 0);
        Assert.Equal("5<color=#A8A8A8>\n-2</color>", h.CRN_P_CTL_Regions_Txt!.Text);
        h.Ctrs_Regions_They_Occupied[Player] = 0;
        h.CRN_P_Do_Actions("-", "ctl set", Player, 0);
        Assert.Equal("5", h.CRN_P_CTL_Regions_Txt.Text);
    }

    [Fact]
    public void A_vassals_card_shows_its_overlord_and_lowers_the_strips()
    {
        var h = Make();
        h.Ctrs_Is_VassalOf[Foreign] = 2;
        h.CRN_P_Do_Actions("-", "ctl ctr set both", Player, Foreign);
        Assert.True(h.CRN_P_CTR_Vassalized_Main_GOB!.ActiveSelf);
        Assert.Equal(h._LanguageScr.Other_DependsOn_S + h.CRN_P_Country_Name(2), h.CRN_P_CTR_Vassalized_Country_Name!.Text);
        // The strip stands at 27 when the overlord's box is shown and at 54 on a card without one,
        // so it drops by 27 units.
        Assert.Equal(27, h.CRN_P_CTR_Statistics_Organizations_Main_RCT!.Transform.LocalPosition.Y);
        Assert.False(h.CRN_P_CTL_Vassalized_Main_GOB!.ActiveSelf);
        Assert.Equal(54, h.CRN_P_CTL_Statistics_Organizations_Main_RCT!.Transform.LocalPosition.Y);
        // the overlord's circle takes the colour of its status towards A
        Assert.Equal(h.Overlay_Status_Color(h.Countries_Do_Check_DiplomacyStatus_Between(Player, 2)), h.CRN_P_CTR_Vassalized_Country_Circle!.Color);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_right_card_shows_the_players_own_country_with_its_stocks_and_another_with_its_relation(bool own)
    {
        var h = Make();
        int b = own ? Player : Foreign;
        // The relation is read from the other country's record towards the player. On the player's
        // own card the relation box is off and the gold box is on.
        h.Ctrs_Classes[Foreign]!.Octrs_Relations[Player] = -35;
        h.CRN_P_Do_Actions("-", "ctr set", Player, b);
        Assert.Equal(own, h.CRN_P_CTR_Gold_GOB!.ActiveSelf);
        Assert.Equal(!own, h.CRN_P_CTR_Relation_GOB!.ActiveSelf);
        Assert.Equal(own ? h._LanguageScr.Other_GoToCountry_S : h._LanguageScr.Other_StartNegotiations_S, h.CRN_P_CTR_Statistics_Main_Negotiations_Button_TXT!.Text);
        if (own) Assert.Equal(h.Col_DiplomacyStatus_Ally, h.CRN_P_CTR_Flag_Circle_Ico!.Color);   // "self" in the ally colour
        else Assert.Equal("-35", h.CRN_P_CTR_Relation_Txt!.Text);
    }

    [Fact]
    public void The_strips_show_each_country_once_and_are_23_units_wide_per_entry()
    {
        var h = Make();
        var me = h.Ctrs_Classes[Player]!;
        foreach (int c in (int[])[1, 2, 3]) me.Octrs_Has_Alliance[c] = true;
        h.Ctrs_Is_VassalOf[1] = Player;       // a vassal that is also an ally: a vassal only
        me.Octrs_Has_Trade[2] = me.Octrs_Has_War[2] = true;   // a trade partner at war: a trade partner only
        me.Octrs_Has_War[3] = true;
        (h.Ctrs_Vassals[Player], h.Ctrs_Allies[Player], h.Ctrs_Trades[Player], h.Ctrs_Enemies[Player]) = (1, 3, 1, 2);
        h.CRN_P_Do_Actions("-", "ctl set", Player, 0);
        // Column A holds vassals and allies and column B trades and wars, each decided by itself.
        // Country 1 is vassal and ally and gets v; country 2 is ally, trade partner and enemy and
        // gets a and t; country 3 gets a and w.
        Assert.Equal(["0", "v", "a", "a"], h.UUI_Country_CB_A_Actions_IDs);
        Assert.Equal(["0", "0", "t", "w"], h.UUI_Country_CB_B_Actions_IDs);
        Assert.Equal(h.CRN_P_CTL_Statistics_Vassals_Content!.GameObject, h.UUI_Country_CB_A_GOBs[1]!.Parent);
        Assert.Equal(h.CRN_P_CTL_Statistics_Allies_Content!.GameObject, h.UUI_Country_CB_A_GOBs[2]!.Parent);
        Assert.False(h.UUI_Country_CB_A_GOBs[0]!.ActiveSelf);
        // The width follows the stored counters and not the entries drawn: 3 allies × 23 = 69,
        // though only countries 2 and 3 are drawn as allies, and 2 enemies × 23 = 46.
        Assert.Equal(69, h.CRN_P_CTL_Statistics_Allies_Content.SizeDelta.X);
        Assert.Equal(46, h.CRN_P_CTL_Statistics_Enemies_Content!.SizeDelta.X);
        Assert.Equal("3", h.CRN_P_CTL_Statistics_Allies_Txt!.Text);
        // the right card uses columns C and D with their own letters
        h.CRN_P_Do_Actions("-", "ctr set", Foreign, Player);
        Assert.Equal("V", h.UUI_Country_CB_C_Actions_IDs[1]);
        Assert.Equal("W", h.UUI_Country_CB_D_Actions_IDs[3]);
    }

    [Fact]
    public void The_organization_strip_shows_the_living_organizations_of_which_the_country_is_a_member()
    {
        var h = Make();
        h.Orgs_Is_Alive = "++-" + new string('-', GamePlayScr.Capacity_Organizations - 3);
        // Both strings hold one sign per index. Organization 0 is alive with the player in it, 1
        // is alive without the player, and 2 has the player but is not alive, so only the first
        // shows.
        for (int o = 0; o < 3; o++) h.Orgs_Members[o] = o == 1 ? "-+--" : "++--";
        h.CRN_P_Do_Actions("-", "ctl set", Player, 0);
        Assert.Equal([true, false, false], h.CRN_P_CTL_Statistics_Organizations_GOBs.Take(3).Select(o => o!.ActiveSelf));
    }

    /// <summary>
    /// Each fill is the running sum over the total: 10, 20, 30, 40 of 100 give 0.1, 0.3, 0.6 and 1.
    /// The last row has a total of 0 and must still give 0, not NaN.
    /// </summary>
    public static TheoryData<float[], float[]> Shares => new()
    {
        { [10, 20, 30, 40, 0], [0.1f, 0.3f, 0.6f, 1f, 1f] },
        { [0, 0, 5, 0, 0], [0, 0, 1, 1, 1] },
        { [1, 1, 1, 1, 0], [0.25f, 0.5f, 0.75f, 1f, 1f] },
        { [0, 0, 0, 0, 0], [0, 0, 0, 0, 0] },   // a country without shares shows empty rings
    };

    [Theory]
    [MemberData(nameof(Shares))]
    public void Each_ring_is_filled_to_the_share_of_its_ideology_and_those_before_it(float[] shares, float[] fills)
    {
        var h = Make();
        shares.CopyTo(h.Ctrs_Ideology_Procentage[Foreign], 0);
        h.CRN_P_Do_Actions("-", "ctr refresh ideology", Foreign, 0);
        Assert.Equal(fills, h.CRN_P_CTR_Ideologies_Circles.Select(r => MathF.Round(r!.FillAmount, 4)));
    }

    [Theory]
    [InlineData("EN", 3, 1, "Fascistic\nMonarchy")]
    [InlineData("ES", 3, 1, "Monarquía\nFascista")]
    [InlineData("EN", 0, 0, "Neutral\nCountry")]
    public void The_ideology_text_puts_the_governance_first_in_Spanish(string language, int governance, int fascism, string text)
    {
        var h = Make();
        // The language is set before the card is drawn, since the order of the two words is fixed
        // when the text is put together.
        h._LanguageScr.Language_Do_Set(language);
        (h.Ctrs_ID_Of_SubGovernance[Player], h.Ctrs_ID_Of_SubIdeology[Player]) = (governance, fascism * 4);
        h.CRN_P_Do_Actions("-", "ctl set", Player, 0);
        Assert.Equal(text, h.CRN_P_CTL_Idealogy_Txt!.Text);
    }

    [Fact]
    public void Closing_the_panel_counts_the_offers_waiting_for_the_players_vote()
    {
        var h = Make().Open();
        h.Orgs_Is_Alive = "++" + new string('-', GamePlayScr.Capacity_Organizations - 2);
        for (int o = 0; o < 2; o++)
        {
            var org = h.Org_Classes[o] ??= new Organization();
            // Organization 0 gets two offers and 1 gets one, each with * at the player's place in
            // the votes, so the badge must read 3.
            for (int k = 0; k < (o == 0 ? 2 : 1); k++)
            {
                org.Offers_IDs[k] = 3;
                org.Offers_Votes[k] = "*---";
            }
        }
        h.Close();
        Assert.True(h._UIScr_MUI!.MUI_P_Button_Organizations_Text_GOB!.ActiveSelf);
        Assert.Equal("3", h._UIScr_MUI!.MUI_P_Button_Organizations_Text_TXT!.Text);
    }
}
