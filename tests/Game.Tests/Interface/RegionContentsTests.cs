/*
 * Checks what the region panel draws inside its tabs: the missile slots, the ideology chart, the
 * statistics lines, the army's tiles with their titles, and the garrison. Each test builds its own
 * RegionWorld, writes region or country data straight into the game object w.H, then opens the
 * panel with Click and, for a region, one of its tabs with Tap. The data has to be in place before
 * that, because the widgets are read right afterwards with no further refresh.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Interface;

public class RegionContentsTests
{
    /// <summary>
    /// A slot is two characters, a letter and a digit or "--", so four slots fill the eight
    /// characters of a row. From "b0--a1a0" the stored string itself becomes "a0a1b0--": sorted by
    /// code, with the gap moved to the end.
    /// </summary>
    [Theory]
    [InlineData("b0--a1a0", "a0a1b0--")]
    [InlineData("a1--a1--", "a1a1----")]   // two of a kind side by side
    [InlineData("zzb1----", "b1------")]   // a code the catalogue does not list is dropped
    [InlineData("--------", "--------")]
    public void The_missile_slots_are_shown_in_catalogue_order_with_the_free_slots_last(string before, string after)
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        h.Upgrade_Do_Add('m', r, 0);
        h.LandReg_Missiles[r] = before;
        // The move points are kept apart from the slot string, and reordering the slots must leave
        // them at 2.
        h.LandReg_Missiles_MovePoints[r] = 2;
        w.Click("LandRegion", r);
        w.Tap("chp switch to missiles");
        Assert.Equal(after, h.LandReg_Missiles[r]);
        Assert.Equal(2, h.LandReg_Missiles_MovePoints[r]);
        for (int s = 0; s < 4; s++)
        {
            // The slot's first character decides: "a0a1b0--" has letters at 0, 2 and 4 and a dash
            // at 6, so three missiles and one plus are expected.
            bool unit = after[2 * s] != '-';
            Assert.Equal(!unit, h.CH_P_M_Missiles_Pluses_GOBs[s]!.ActiveSelf);
            Assert.Equal(unit, h.CH_P_M_Missiles_Missiles_GOBs[s]!.ActiveSelf);
            if (unit)
                Assert.Same(h.CH_P_M_AM_Missiles_ICOs[h.Region_Do_Check_What_Missile_Or_Plane_Has_Unit_ID(r, s, "missile")]!.Sprite,
                    h.CH_P_M_Missiles_Missiles_ICOs[s]!.Sprite);
        }
        Assert.True(h.CH_P_M_Missiles_Info_GOB!.ActiveSelf);
    }

    /// <summary>
    /// Each ring is filled to the sum of the shares up to its own, so 0.5, 0.3, 0.2 give 0.5, 0.8,
    /// 1, and a zero share repeats the ring before it. The legend closes up over shares too small
    /// to list: in the second row 0.009 still moves its ring from 0.991 to 1 but gets no name,
    /// while 0.791 reads 79.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 0.3f, 0.2f, 0f, 0f }, new[] { 0.5f, 0.8f, 1f, 1f, 1f }, new[] { 0, 1, 2 }, new[] { 50, 30, 20 })]
    [InlineData(new[] { 0.2f, 0f, 0.791f, 0.009f, 0f }, new[] { 0.2f, 0.2f, 0.991f, 1f, 1f }, new[] { 0, 2 }, new[] { 20, 79 })]
    public void The_ideology_chart_stacks_its_rings_and_its_legend_has_no_gaps(float[] shares, float[] rings, int[] ideologies, int[] percents)
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        h._Data.LandReg_Ideology_Procentage[r] = shares;
        // The owner gets the last ideology of the expected legend, so the highlight has to fall on
        // the last filled line and on no other.
        h.Ctrs_ID_Of_SubIdeology[w.P] = ideologies[^1];
        w.Click("LandRegion", r);
        w.Tap("chp switch to statistics");
        for (int k = 0; k < 5; k++) Assert.Equal(rings[k], h.CH_P_M_Statistics_Ideologies_Circles[k]!.FillAmount, 3);
        for (int i = 0; i < 5; i++)
        {
            var name = h.CH_P_M_Statistics_Ideologies_Names[i]!.Text;
            var dot = h.CH_P_M_Statistics_Ideologies_SmallCircles[i]!.Color;
            if (i >= ideologies.Length)
            {
                Assert.Equal("", name);
                Assert.True(Color.SameColor(h.Col_Invisible, dot));
                continue;
            }
            int k = ideologies[i];
            Assert.Equal($"{h._LanguageScr.Ideologies_All_ism_Ss[k]} ({percents[i]})", name);
            Assert.True(Color.SameColor(h.Col_Ideologies[k], dot));
            // the owner's ideology is highlighted
            Assert.Equal(i == ideologies.Length - 1, Color.SameColor(h.Col_Ideology_Highlited, h.CH_P_M_Statistics_Ideologies_Highlights[i]!.Color));
        }
    }

    /// <summary>
    /// An enemy or the sandbox mark is enough on its own to add the line; with neither, the first
    /// text ends at the stability.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, false, true)]
    [InlineData(0, true, true)]
    public void The_war_support_line_shows_only_while_the_owner_is_at_war_or_with_the_sandboxs_interface(int enemies, bool sandbox, bool line)
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        // One upgrade and no building make the 1/3 and 0/3 expected below. The fractions tell
        // cutting from rounding: 64.9 must read 64% and 1234567.8 must read 1 234 567, where
        // rounding would give 65% and 1 234 568.
        h.Upgrade_Do_Add('b', r, 0);
        (h.LandReg_Stability[r], h.LandReg_WarSupport[r], h.LandReg_Population[r]) = (64.9f, 33.2f, 1234567.8f);
        h.Ctrs_Enemies[w.P] = enemies;
        h.ARC_P_Functions_Marks_Bools[1] = sandbox;
        w.Click("LandRegion", r);
        w.Tap("chp switch to statistics");
        var t = h._LanguageScr;
        string one = t.ColoredWords_Ss[6] + "1/3\n" + t.ColoredWords_Ss[7] + "0/3\n\n" + t.ColoredWords_Ss[4] + "64%";
        if (line) one += "\n" + t.ColoredWords_Ss[5] + "33%";
        Assert.Equal(one, h.CH_P_M_Statistics_Information_Text_1!.Text);
        Assert.EndsWith(t.ColoredWords_Ss[3] + "1 234 567", h.CH_P_M_Statistics_Information_Text_2!.Text);
        Assert.StartsWith(t.ColoredWords_Ss[12] + t.Landscapes_Ss[h.Lregs_Landscapes_IDs[r]], h.CH_P_M_Statistics_Information_Text_2.Text);
    }

    [Fact]
    public void The_class_titles_span_their_divisions_tiles_and_a_class_without_divisions_has_none()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        // The divisions go in unsorted, so the sorting and the count per class are both put to
        // work: types 0, 0 and 1 fall in class 1, types 5 and 6 in class 3, and class 2 counts 0
        // with its title hidden.
        w.Army(r, 5, 0, 6, 1, 0);
        w.Click("LandArmy", r);
        // compacted and sorted: three of class 1, then two of class 3
        Assert.Equal([0, 0, 1, 5, 6, -1], h.LandReg_Classes[r]!.Divisions_Types[..6]);
        Assert.Equal(["3", "0", "2"], h.CH_P_M_Troops_Titles_TXTs.Select(t => t!.Text));
        Assert.Equal([true, false, true], h.CH_P_M_Troops_Titles_RCTs.Select(t => t!.GameObject.ActiveSelf));
        // each title from its first tile's left edge to its last tile's right edge, the filler over the hire mark's
        var tiles = h._UIScr_UUI!.TS_Main_RCTs;
        // An edge is the centre minus or plus half the width. Matching both edges to three
        // decimals settles the title's place and its width together.
        void Spans(Engine.UI.UIRect title, int first, int last)
        {
            Assert.Equal(tiles[first]!.AnchoredPosition.X - tiles[first]!.SizeDelta.X / 2, title.AnchoredPosition.X - title.SizeDelta.X / 2, 3);
            Assert.Equal(tiles[last]!.AnchoredPosition.X + tiles[last]!.SizeDelta.X / 2, title.AnchoredPosition.X + title.SizeDelta.X / 2, 3);
        }
        Spans(h.CH_P_M_Troops_Titles_RCTs[0]!, 0, 2);
        Spans(h.CH_P_M_Troops_Titles_RCTs[2]!, 3, 4);
        Spans(h.CH_P_M_Troops_TitleEmpty_RCT!, 5, 5);
        // the five divisions and the hire mark stand in the middle of the view, the blank tiles on either side
        Assert.Equal(-(tiles[0]!.AnchoredPosition.X - tiles[0]!.SizeDelta.X / 2), tiles[5]!.AnchoredPosition.X + tiles[5]!.SizeDelta.X / 2, 3);
        // Tiles from index 6 on are blank. Two must stand left of the first division and the rest
        // right of the hire tile, so none lies within the occupied stretch.
        var blank = Enumerable.Range(6, h._UIScr_MUI!.CH_P_TS_RCTs.Length - 6).Select(i => tiles[i]!.AnchoredPosition.X).ToArray();
        Assert.Equal(2, blank.Count(x => x < tiles[0]!.AnchoredPosition.X));
        Assert.All(blank, x => Assert.True(x < tiles[0]!.AnchoredPosition.X || x > tiles[5]!.AnchoredPosition.X));

        // the place of the next division is the first empty tile, plain with its hire mark
        var uui = h._UIScr_UUI!;
        Assert.Equal([false, false, false, false, false, true, false], uui.TS_Hire_GOBs[..7].Select(g => g!.ActiveSelf));
        Assert.True(Color.SameColor(h.Col_Panel_White, uui.TS_Main_IMGs[5]!.Color));
        Assert.True(Color.SameColor(h.Col_Panel_Dark47, uui.TS_Main_IMGs[6]!.Color));
        Assert.Equal(5, h.CH_P_Army_NumberOfTroops);
        Assert.Equal("5", h.CH_P_MTB_Button_Army_Troops_TXT!.Text);
    }

    [Fact]
    public void A_garrison_tile_takes_the_colour_of_the_regions_controller_and_an_empty_garrison_slot_stays_hidden()
    {
        using var w = new RegionWorld();
        var h = w.H;
        int r = w.Own();
        h.Upgrade_Do_Add('g', r, 0);
        int enemy = h.LandReg_Owner_Currenting[w.Foreign()];
        h.Region_Do_Occupy(r, enemy);
        w.Click("LandRegion", r);
        w.Tap("chp switch to garrison");
        var uui = h._UIScr_UUI!;
        var garrison = h.LandReg_Classes[r]!.Garrison_Types;
        // Entries below zero are empty slots. The upper bound of 9 keeps the index live within ten
        // tiles, and that tile, the first empty one, must be hidden.
        int live = garrison.Count(t => t >= 0);
        Assert.InRange(live, 1, 9);
        var c = h.Ctrs_Colors[enemy];
        Assert.True(Color.SameColor(new Color(c.R, c.G, c.B, 1), uui.TS_Color_Uniform_ICOs[0]!.Color));
        Assert.True(uui.TS_Main_GOBs[live - 1]!.ActiveSelf);
        Assert.False(uui.TS_Main_GOBs[live]!.ActiveSelf);
        Assert.Equal(h._LanguageScr.ATK_P_Succes_Morale_T + ": 100", h.CH_P_M_Troops_Army_Morale_Txt!.Text);
        // the garrison of an occupied region cannot be raised
        w.Tap("chp switch to upgrades");
        Assert.Equal(h._LanguageScr.Other_NotAvaliableForOccupant_Colored_S, uui.US_Description_TXTs[0]!.Text);
        Assert.False(uui.US_Price_GOBs[0]!.ActiveSelf);
    }

    /// <summary>
    /// The spread in lightness matters: a disc that sets off the dark grey could swallow the nearly
    /// white.
    /// </summary>
    public static TheoryData<float, float, float> UniformColours => new()
    {
        { 0.2f, 0.2f, 0.2f },     // a dark grey country
        { 0.05f, 0.1f, 0.35f },   // a deep blue one
        { 0.95f, 0.95f, 0.9f },   // a nearly white one
        { 0.9f, 0.75f, 0.1f },    // a bright yellow one
    };

    [Theory]
    [MemberData(nameof(UniformColours))]
    public void A_uniform_in_any_country_colour_stands_out_from_the_disc_behind_it(float r, float g, float b)
    {
        using var w = new RegionWorld();
        var h = w.H;
        int region = w.Own();
        h.Upgrade_Do_Add('g', region, 0);
        // Set before the click, because the tiles take the country's colour when the panel is
        // drawn.
        h.Ctrs_Colors[h.Scene_Country_Currenting_ID] = new Color(r, g, b, 1);
        w.Click("LandRegion", region);
        w.Tap("chp switch to garrison");
        var uni = h._UIScr_UUI!.TS_Color_Uniform_ICOs[0]!;
        var backing = h._UIScr_UUI.TS_Troop_GOBs[0]!.Find("TS_Uniform_Backing")!.GetComponent<Image>()!;
        // A contrast ratio of 3 is the least accepted. The disc's alpha is set to 1 for the
        // measurement, so only its colour counts.
        Assert.True(UiPalette.Contrast(uni.Color, backing.Color with { A = 1 }) >= 3, $"contrast {UiPalette.Contrast(uni.Color, backing.Color with { A = 1 }):0.0}");
    }
}
