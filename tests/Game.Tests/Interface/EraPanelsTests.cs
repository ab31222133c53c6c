/*
 * Checks that the region panels show the names, prices, colours and entries of the era in play.
 * Each test opens its own RegionWorld, for a given era or the default one, then reads labels,
 * colours and active flags from the holder w.H and its _UIScr_MUI. Two tests also switch the era
 * of an open game: they set ARC_P_ID_Of_Age first and then call Game_Do_Set_Age with "arc".
 */
using Sovereign.Engine;

namespace Sovereign.Game.Tests.Interface;

public class EraPanelsTests
{
    /// <summary>
    /// Position in the string is the slot in the list: "btgrp" has five letters, so slots 0 to 4
    /// must be active, each in its letter's colour, and slots 5 to 7 inactive.
    /// </summary>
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
            // Past the last letter, letters[k] would be out of range, so a slot that is not
            // offered is checked for being hidden and nothing more.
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

        // Switching the same world shows that the lists are rewritten in place: the add buttons
        // hidden above must come back and the first missile's name must change.
        h.ARC_P_ID_Of_Age = Game.Eras.Modern;
        h.Game_Do_Set_Age(Game.Eras.Modern, "arc");
        Assert.True(h.CH_P_M_AM_ADD_Buttons_GOB.ActiveSelf);
        Assert.Equal(t.Missiles_Modern_Ss[0], h.CH_P_M_AM_Missiles_Names[0]!.Text);
        Assert.Equal(h.Col_dIL_selected, h.CH_P_M_AM_ADD_Buttons_IMGs[0]!.Color);
    }

    [Theory]
    [InlineData(Game.Eras.Modern, 'T')]
    [InlineData(Game.Eras.Year1800, 'A')] // the third class of that era is the artillery
    public void Every_hire_entry_is_named_by_its_class_and_level(int era, char third)
    {
        using var w = new RegionWorld(era);
        var t = w.H._LanguageScr!;
        var names = w.H._UIScr_MUI!.CH_P_M_HT_Troop_Names;
        var thirdLine = third == 'T' ? t.Technologies_Titles_L_Troops_T_Ss : t.Technologies_Titles_L_Troops_A_Ss;
        Assert.Equal(t.Technologies_Titles_L_Troops_I_Ss[2], names[2]!.Text);
        Assert.Equal(thirdLine[0], names[5]!.Text);
        Assert.Equal(thirdLine[1], names[6]!.Text);
        // The comparisons above would also pass if the language table itself held an empty text;
        // this rules that out for the last one.
        Assert.NotEqual("", names[6]!.Text);
    }

    [Fact]
    public void Stored_missiles_and_buildings_carry_their_names_on_one_line()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        h.Upgrade_Do_Add('m', r, 0);
        h.LandReg_Missiles[r] = "a1------";
        // Cleared first so that the building added next is the region's only one; a leftover could
        // fill the second name, which must stay empty. All of this precedes the click that opens
        // the region.
        h.Buildings_Do_Remove_All(r);
        h.Building_Do_Add(r, 0, "g0");
        w.Click("LandRegion", r);

        w.Tap("chp switch to missiles");
        string missile = h.CH_P_M_AM_Missiles_Names[h.Region_Do_Check_What_Missile_Or_Plane_Has_Unit_ID(r, 0, "missile")]!.Text;
        // Without a line break in the list's name, the Replace below would change nothing and the
        // comparison would prove little.
        Assert.Contains('\n', missile);
        Assert.Equal(missile.Replace('\n', ' '), h.CH_P_M_Missiles_Names_TXTs[0]!.Text);
        Assert.Equal("", h.CH_P_M_Missiles_Names_TXTs[1]!.Text);

        w.Tap("chp switch to buildings");
        var names = h._UIScr_MUI!.CH_P_M_UB_Building_Names;
        Assert.Equal(h._LanguageScr!.Buildings_Modern_Ss[0].Replace('\n', ' '), names[0]!.Text);
        Assert.Equal("", names[1]!.Text);
    }

    [Fact]
    public void The_sandboxs_marker_of_the_era_follows_the_era_shown()
    {
        using var w = new RegionWorld();
        var h = w.H;
        // Four objects of the test's own stand in the marker array, so era 2 must leave index 2
        // active and the other three off.
        var markers = Enumerable.Range(0, 4).Select(i => new GameObject("era " + i)).ToArray();
        h._UIScr_MUI!.ARC_P_Age_MRKs = markers;
        h.ARC_P_ID_Of_Age = 2;
        h.Game_Do_Set_Age(2, "arc");
        Assert.Equal([false, false, true, false], markers.Select(m => m.ActiveSelf));
    }
}
