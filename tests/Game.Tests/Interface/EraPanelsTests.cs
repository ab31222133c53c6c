using Sovereign.Engine;

namespace Sovereign.Game.Tests.Interface;

public class EraPanelsTests
{
    [Theory]
    [InlineData(Game.Eras.Modern, "btugrmap")]
    [InlineData(Game.Eras.WW1, "btgrp")]
    [InlineData(Game.Eras.Year1800, "bwfgp")]
    public void The_upgrade_list_offers_the_eras_upgrades_in_its_colours_and_prices(int era, string letters)
    {
        using var w = new RegionWorld(era);
        var h = w.H;
        for (int k = 0; k < 8; k++)
        {
            bool offered = k < letters.Length;
            Assert.Equal(offered, h.CH_P_M_AddUpgrades_IMGs[k]!.GameObject.Parent!.ActiveSelf); // the entry, in its closed list
            if (!offered) continue;
            Assert.Equal(GamePlayScr.Upgrade_Colors[letters[k]], h.CH_P_M_AddUpgrades_IMGs[k]!.Color);
            Assert.Equal(GamePlayScr.String_Do_Return_Number_With_Spaces(h.B_Price_Upgrades_Gold[k]), h.CH_P_M_AddUpgrades_Upgrades_Price_TXTs[k]!.Text);
            Assert.Equal(h.CH_P_M_AddUpgrades_Transform_Examples_RCTs[k]!.AnchoredPosition, h.CH_P_M_AddUpgrades_Transform_Buttons_RCTs[k]!.AnchoredPosition);
        }
    }

    [Fact]
    public void The_lists_show_the_eras_prices_yields_and_names_and_the_second_world_war_has_one_kind_of_bomb()
    {
        using var w = new RegionWorld(Game.Eras.WW2);
        var h = w.H;
        var t = h._LanguageScr;
        Assert.Equal("+ 48", h.CH_P_M_BuildBuildings_Buildings_Profit_1_TXTs[0]!.Text);
        Assert.Equal("200", h.CH_P_M_BuildBuildings_Buildings_Price_1_TXTs[0]!.Text);
        Assert.Equal(t.Buildings_WW2_Ss[1], h.CH_P_M_BuildBuildings_Buildings_Names[1]!.Text);
        Assert.Equal(["120", "160", "220", "180", "220", "260", "320"], h.CH_P_M_HT_Price_1_TXTs[..7].Select(l => l!.Text));
        Assert.Equal(t.CH_P_HireTroops_SubTitles_WW2_Ss[2], h.CH_P_M_HT_Titles_TXTs[2]!.Text);
        Assert.Equal("1 200", h.CH_P_M_AM_Missiles_Price_1_TXTs[2]!.Text);
        Assert.Equal("5", h.CH_P_M_AP_Planes_Distances[3]!.Text);
        Assert.Equal(t.Missiles_WW2_Ss[0], h.CH_P_M_AM_Missiles_Names[0]!.Text);
        Assert.False(h.CH_P_M_AM_ADD_Buttons_GOB!.ActiveSelf);
        Assert.Equal([true, false], h.CH_P_M_AM_Titles_IMGs.Select(p => p!.ActiveSelf));

        h.ARC_P_ID_Of_Age = Game.Eras.Modern;
        h.Game_Do_Set_Age(Game.Eras.Modern, "arc");
        Assert.True(h.CH_P_M_AM_ADD_Buttons_GOB.ActiveSelf);
        Assert.Equal(t.Missiles_Modern_Ss[0], h.CH_P_M_AM_Missiles_Names[0]!.Text);
        Assert.Equal(h.Col_dIL_selected, h.CH_P_M_AM_ADD_Buttons_IMGs[0]!.Color);
    }

    [Fact]
    public void The_sandboxs_marker_of_the_era_follows_the_era_shown()
    {
        using var w = new RegionWorld();
        var h = w.H;
        var markers = Enumerable.Range(0, 4).Select(i => new GameObject("era " + i)).ToArray();
        h._UIScr_MUI!.ARC_P_Age_MRKs = markers;
        h.ARC_P_ID_Of_Age = 2;
        h.Game_Do_Set_Age(2, "arc");
        Assert.Equal([false, false, true, false], markers.Select(m => m.ActiveSelf));
    }
}
