/*
 * Checks how the interface map is coloured in its various modes and what its legend and counters
 * then show. Tests build World, whose six regions cover the cases of ownership and occupation,
 * send an action through MUI_P_Do_Actions and read the texture back. Region r is column r: row 0,
 * read by Fill, holds its main colour, and row 1, read by Layer, a second colour that several
 * modes use for occupation. The place name given to World matters as much as the action, since the
 * same action paints different views in different places.
 */
using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game.Tests.Interface;

public class InterfaceMapTests
{
    private const int L = GamePlayScr.Capacity_Regions_Land;

    // six land regions: 0, 1 of country 0 (1 occupied by 2), 2 of country 1, 3 unowned, 4 not playable, 5 of 2 occupied by 0
    private static GamePlayScr World(string place)
    {
        var h = InterfaceHolder.Make(countries: 3, land: 6);
        h._CameraScr = new GameObject("camera").AddComponent<CameraScr>();
        h._CameraScr.UUI_Map_WhereToSet = place;
        int[] owners = [0, 0, 1, -1, -2, 2];
        int[] occupants = [-1, 2, -1, -1, -1, 0];
        for (int r = 0; r < 6; r++)
        {
            h.LandReg_Owner_Currenting[r] = owners[r];
            h.LandReg_Occupant_Current[r] = occupants[r];
            // The red channel differs per region, 0.2 for region 2 and 0.5 for region 5, so a
            // colour taken from the wrong region fails the comparison.
            h.Lregs_CurrentColors[r] = new Color(0.1f * r, 0.5f, 0.2f, 1);
        }
        // Country 2 occupies region 1, so this is the colour the default view must put into that
        // region's second row.
        h.Ctrs_Colors[2] = new Color(0.9f, 0.1f, 0.1f, 1);
        // Country 0 is the viewer: regions 0 and 1 are its own, and region 5 is held by it though
        // owned by country 2.
        h.Scene_Country_Currenting_ID = 0;
        h.UUI_Map_Texture();
        return h;
    }

    private static Color Fill(GamePlayScr h, int r) => h.UUI_Map_regs_colorsVisual!.GetPixel(r, 0);
    private static Color Layer(GamePlayScr h, int r) => h.UUI_Map_regs_colorsVisual!.GetPixel(r, 1);

    [Fact]
    public void The_default_view_shows_owners_at_seven_tenths_unowned_grey_and_unplayable_dark_and_moves_into_its_place()
    {
        var h = World("mpb");
        var place = UIRect.Create("mpb content", new GameObject("mpb view"));
        var example = UIRect.Create("mpb example", place.GameObject);
        // The example supplies the map's placement; a scale of 1.5 differs from the plain 1, so
        // the comparison below shows that it was taken over.
        example.Transform.LocalPosition = new System.Numerics.Vector3(12, -4, 0);
        example.Transform.LocalScale = new System.Numerics.Vector3(1.5f, 1.5f, 1);
        (h.UUI_Map_Parent_MPB_RCT, h.UUI_Map_Example_MPB_RCT) = (place, example);
        // Set beforehand so that the check after the action proves a reset.
        h.UUI_Map_IsSelected = true;
        h.MUI_P_Do_Actions("-", "uui map set as default", 0, 0);
        Assert.False(h.UUI_Map_IsSelected);
        Assert.Same(place.GameObject, h.UUI_Map_Main_GOB!.Parent);
        Assert.True(h.UUI_Map_Main_GOB.ActiveSelf);
        Assert.Equal(example.Transform.LocalScale, h.UUI_Map_Main_RCT!.Transform.LocalScale);
        Assert.Equal(h.Lregs_CurrentColors[0] with { A = 0.7f }, Fill(h, 0));
        // Region 1 is occupied, so its second row carries the occupant's colour at the same 0.7
        // alpha, while unoccupied region 0 keeps an invisible one.
        Assert.Equal(h.Ctrs_Colors[2] with { A = 0.7f }, Layer(h, 1));
        Assert.Equal(h.Col_Invisible, Layer(h, 0));
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), Fill(h, 3));
        Assert.True(Color.SameColor(h.Col_Dark_27, Fill(h, 4)));
    }

    [Fact]
    public void The_relations_the_stability_an_ideology_and_the_zones_show_their_legend_in_the_corner_of_the_maps_place()
    {
        var h = World("mpg");
        var view = UIRect.Create("mpg view", new GameObject("panel"));
        view.SizeDelta = new System.Numerics.Vector2(500, 380);
        h.UUI_Map_ScrollRect_MPG_RCT = view;
        h.UUI_Map_Parent_MPG_RCT = UIRect.Create("mpg content", view.GameObject);
        var legend = h.UUI_Map_Legend_GOB!;
        // The labels are slots shared by the modes, so only those whose parent cell is active are
        // read; text left in a hidden cell does not count.
        string[] Words() => [.. h.UUI_Map_Legend_Labels.Where(l => l!.GameObject.Parent!.ActiveSelf).Select(l => l!.Text)];
        // the heading names what the colours measure, in the words of the mode's own caption
        var t = h._LanguageScr;
        // The caption is compared without its closing colon, so "Zones:" is expected as "Zones".
        // The last check keeps two empty texts from passing as equal.
        void Heading(string caption)
        {
            Assert.True(h.UUI_Map_Legend_Heading!.GameObject.ActiveSelf);
            Assert.Equal(caption.TrimEnd(':').Trim(), h.UUI_Map_Legend_Heading.Text);
            Assert.NotEmpty(h.UUI_Map_Legend_Heading.Text);
        }

        // every word at its full size in its cell, and no cell wider than its longest word needs
        void Fits()
        {
            var shown = h.UUI_Map_Legend_Labels.Where(l => l!.GameObject.Parent!.ActiveSelf).Select(l => l!).ToList();
            float longest = shown.Max(l => l.FullSize().X);
            Assert.All(shown, l => Assert.True(l.GameObject.GetComponent<UIRect>()!.SizeDelta.X >= l.FullSize().X, $"{l.Text} fits its cell"));
            float cell = shown[0].GameObject.Parent!.GetComponent<UIRect>()!.SizeDelta.X;
            var heading = h.UUI_Map_Legend_Heading!;
            float headed = heading.FullSize(heading.Text).X + UiKit.Grid;
            // A cell may be as wide as its longest word plus 22 and two grid steps, or as wide as
            // its share of the heading, whichever is more. The heading is shared by at most three
            // cells: two shown words give halves, five give thirds. The 0.5 allows for rounding.
            Assert.True(cell <= Math.Max(longest + 22 + 2 * UiKit.Grid, headed / Math.Min(shown.Count, 3)) + 0.5f, $"cell {cell} for {longest}");
        }
        h.MUI_P_Do_Actions("-", "uui map set for gvm m4", 0, 0);
        Fits();
        Assert.True(legend.ActiveSelf);
        Assert.Same(view.GameObject, legend.Parent);                  // over the map, not scrolled with it
        Assert.Equal(["0%", "50%", "100%"], Words());
        Heading(t.Other_Title_Stabilty_S);
        // A swatch is expected opaque whatever alpha the shade has on the map, hence the alpha set
        // to 1 in these comparisons.
        Assert.Equal(h.UUI_Map_Stability_Shade(0) with { A = 1 }, h.UUI_Map_Legend_Swatches[0]!.Color);

        // The last argument is the ideology's index; the same 2 picks the caption and the base
        // colour below.
        h.MUI_P_Do_Actions("-", "uui map set for ideology", 0, 2);
        Assert.Equal(["10%", "40%", "80%"], Words());
        Heading(LanguageScr.Text_At(t.Ideologies_All_ism_Ss, 2));
        Assert.True(Color.SameColor(GamePlayScr.UUI_Map_Ideology_Shade(h.Col_Ideologies[2], 0.8f) with { A = 1 }, h.UUI_Map_Legend_Swatches[2]!.Color));

        // zones added one by one: each named in the colour its regions take, an ideology's shades gone; one taken off
        string Zone(int z) => LanguageScr.Text_At(h._LanguageScr.Words_MapZones_Ss, z);
        // Zone 2 is added first and then once more after zone 0. The legend must still list each
        // zone once and in order of number, so zone 2 ends up in the second cell, index 1.
        h.MUI_P_Do_Actions("+", "uui map add mapzone", 2, 0);
        h.MUI_P_Do_Actions("+", "uui map add mapzone", 0, 0);
        h.MUI_P_Do_Actions("+", "uui map add mapzone", 2, 0);
        Assert.Equal([Zone(0), Zone(2)], Words());
        Fits();
        Heading(t.Other_MapZones_S);
        Assert.True(Color.SameColor(h.Cols_MapZones_Major[2] with { A = 1 }, h.UUI_Map_Legend_Swatches[1]!.Color));
        h.MUI_P_Do_Actions("+", "uui map remove mapzone", 0, 0);
        Assert.Equal([Zone(2)], Words());

        // The action learns the map mode from the colour of the mode buttons, so the first one has
        // to look chosen before the action is sent.
        h._UIScr_CRN!.MPB_MapMode_Buttons_IMGs[0]!.Color = h.Col_dIL_selected;
        h.MUI_P_Do_Actions("-", "uui map set for selected country", 0, 0);
        Assert.Equal(h._LanguageScr.UUI_Map_Legend_Relations_Ss, Words());
        Heading(LanguageScr.Text_At(t.CRN_P_Titles_Ss, 3));
        Assert.True(Color.SameColor(h.Col_DiplomacyStatus_Enemy, h.UUI_Map_Legend_Swatches[4]!.Color));

        h.MUI_P_Do_Actions("-", "uui map set as default", 0, 0);
        Assert.False(legend.ActiveSelf);
    }

    [Fact]
    public void The_chosen_countrys_map_without_a_map_mode_button_chosen_changes_no_pixel()
    {
        var h = World("mpb");
        h.MUI_P_Do_Actions("-", "uui map set as default", 0, 0);
        // Taken after the default view is painted, so that an unwanted repaint or clearing would
        // show as a difference.
        var before = h.UUI_Map_regs_colorsVisual!.GetPixels();
        // Both buttons have their ordinary colour, so no mode is chosen: the map still counts as
        // selected, but nothing is painted.
        h._UIScr_CRN!.MPB_MapMode_Buttons_IMGs = [new Image { Color = h.Col_dIL_ORIG }, new Image { Color = h.Col_dIL_ORIG }];
        h.MUI_P_Do_Actions("-", "uui map set for selected country", 0, 0);
        Assert.True(h.UUI_Map_IsSelected);
        Assert.Equal(before, h.UUI_Map_regs_colorsVisual.GetPixels());
    }

    /// <summary>
    /// A step spans five points: 95 / 5 gives shade 19, while 94.9 is still in step 18. The ends
    /// are held in range, so 100 stays at 19 instead of reaching 20, and -4 gives 0.
    /// </summary>
    [Theory]
    [InlineData(95f, 19)]
    [InlineData(94.9f, 18)]
    [InlineData(3f, 0)]
    [InlineData(100f, 19)]
    [InlineData(-4f, 0)]
    public void Stability_shades_go_in_steps_of_five(float stability, int shade)
    {
        var h = World("mpl");
        h.LandReg_Stability[0] = stability;
        h.MUI_P_Do_Actions("-", "uui map set for gvm m4", 0, 0);
        Assert.Equal(h.Col_Stabilities[shade], Fill(h, 0));
        Assert.Equal(h.Col_Dark_50, Layer(h, 1)); // owned, occupied by another
        Assert.Equal(h.UUI_Map_Stability_Shade(h.LandReg_Stability[5]), Layer(h, 5)); // occupied by the country
    }

    [Fact]
    public void An_ideology_share_is_shown_by_its_step_of_paleness_and_an_unowned_occupied_region_by_its_own_share()
    {
        var c = new Color(0.2f, 0.4f, 0.8f, 1);
        // A share of 0.65 pulls each channel towards white by the factor 0.7: 0.2 becomes -0.8 *
        // 0.7 + 1 = 0.44, 0.4 becomes 0.58 and 0.8 becomes 0.86. At 0.95 the colour comes back
        // unchanged.
        Assert.Equal(new Color((0.2f - 1) * 0.7f + 1, (0.4f - 1) * 0.7f + 1, (0.8f - 1) * 0.7f + 1, 0.79f), GamePlayScr.UUI_Map_Ideology_Shade(c, 0.65f));
        Assert.Equal(c, GamePlayScr.UUI_Map_Ideology_Shade(c, 0.95f));

        var h = World("mpl");
        // Region 5 loses its owner but keeps country 0 as occupant, which makes it the unowned
        // occupied case.
        h.LandReg_Owner_Currenting[5] = -1;
        // Only entry 2, the ideology asked for below, is above zero. Region 5 gets 0.15 against
        // 0.65 elsewhere, so its shade can only match if its own share is used.
        for (int r = 0; r < 6; r++) h._Data.LandReg_Ideology_Procentage[r] = [0, 0, r == 5 ? 0.15f : 0.65f, 0, 0];
        h.MUI_P_Do_Actions("-", "uui map set for ideology", 0, 2);
        Assert.Equal(GamePlayScr.UUI_Map_Ideology_Shade(h.Col_Ideologies[2], 0.65f), Fill(h, 0));
        Assert.Equal(GamePlayScr.UUI_Map_Ideology_Shade(h.Col_Ideologies[2], 0.15f), Layer(h, 5));
    }

    [Fact]
    public void The_goals_map_of_a_territorial_expansion_shows_its_two_zones_after_a_clear()
    {
        var h = World("mpg");
        // The zones pair the regions: 0 and 1 lie in zone 0, 2 and 3 in zone 1, 4 and 5 in zone 2.
        h.Lregs_LandZones_IDs = [0, 0, 1, 1, 2, 2];
        var me = h.Ctrs_Classes[0] ??= new Country();
        (me.GoalType, me.Ctr_Goal_ID_Of_Int1, me.Ctr_Goal_ID_Of_Int2) = (CountryGoalType.TerritorialExpansion, 0, 1);
        // In the place "mpg" this action leads on to the map of the country's goal, so the goal
        // type and its two zones must be set before it is sent.
        h.MUI_P_Do_Actions("-", "uui map set as default", 0, 0);
        Assert.Equal(h.Cols_MapZones_Major[0], Fill(h, 0)); // its own region of zone 0
        Assert.Equal(h.Cols_MapZones_Major[0], Fill(h, 1));
        Assert.Equal(h.Col_Dark_50, Layer(h, 1));
        Assert.Equal(GamePlayScr.Color_Return_AlphaASWhite(h.Cols_MapZones_Major[1], 0.5f), Fill(h, 2)); // another's region of zone 1
        Assert.Equal(h.Col_DiplomacyStatus_Neutral, Fill(h, 5)); // zone 2 is no goal: cleared
        Assert.Equal(h.Col_Invisible, Layer(h, 5));
    }

    [Fact]
    public void The_selection_list_map_of_another_goal_changes_nothing()
    {
        var h = World("msc");
        h.MUI_P_Do_Actions("-", "uui map set as default", 0, 0);
        var before = h.UUI_Map_regs_colorsVisual!.GetPixels();
        // Set after the snapshot, so the comparison covers only what the following action does
        // with this goal.
        h.ACT_P_M9_WhatToSelect = "goal 2";
        h.MUI_P_Do_Actions("-", "uui map set for act m9", 0, 0);
        Assert.Equal(before, h.UUI_Map_regs_colorsVisual.GetPixels());
    }

    [Fact]
    public void Composing_an_exchange_counts_a_marked_free_region_of_the_other_side_once_as_asked()
    {
        var h = World("mpc");
        h.ACT_P_M10_WhereWasOpenFrom = "dio";
        h.ACT_P_M10_AskOrTransferOrChangeOrExchange = "exchange regions";
        h.Scene_Diplomacy_SelectedCountry_B_ID_Currenting = 1;
        h.CRN_P_DIO_M1_SelectedOffers_OUTs = new SelectionOutline?[2];
        // Each character of an exchange string stands for the region of that index: "--+---" marks
        // region 2, which belongs to the other side and is expected as asked, and "+-----" in the
        // next slot marks region 0, the player's own, expected as sent. That makes 1 + 1 = 2 in
        // all.
        h.CRN_P_DIO_M2_SendingOffer_Issue_ID[0] = 800;
        h.CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR[0] = "--+---";
        h.CRN_P_DIO_M2_SendingOffer_Issue_ID[1] = -800;
        h.CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR[1] = "+-----";
        h.ACT_P_M10_Note_TXTs = [new Label(), new Label()];
        h.MUI_P_Do_Actions("-", "uui map set as default", 0, 0);
        Assert.Equal((2, 1, 1), (h.ACT_P_M10_Regions_NumberOfSelected_all, h.ACT_P_M10_Regions_NumberOfSelected_asking, h.ACT_P_M10_Regions_NumberOfSelected_sending));
        Assert.Equal(h.Col_UIRegion_Selected_Red, Fill(h, 2));
        Assert.Equal(h.Col_UIRegion_Selected, Fill(h, 0));
        Assert.Equal(h.Col_UIRegion_Selected_Red, h.UUI_Map_Regions_CurrentColors[2]); // mirrored for the taps
        Assert.Equal(h.Col_DiplomacyStatus_Neutral, Fill(h, 1)); // occupied by a third country
        Assert.EndsWith("1" + h._LanguageScr.Other_Note_YouAreGreen_TheyAreRed_S, h.ACT_P_M10_Note_TXTs[1]!.Text);
    }

    [Fact]
    public void The_capital_choice_of_a_country_without_a_capital_chooses_nothing()
    {
        var h = World("mpc");
        h.ACT_P_M10_WhereWasOpenFrom = "gvm";
        // The -1 in the last entry is the missing capital, and the selection must end at -1 as
        // well.
        h._Data.Ctrs_Int_Variables[0] = [0, 0, 0, -1];
        h.MUI_P_Do_Actions("-", "uui map set as default", 0, 0);
        Assert.Equal(-1, h.ACT_P_M10_Region_Selected);
        Assert.Equal(h.Col_UIRegion_UnSelected, Fill(h, 0));
        // The whole mirrored array is searched, so a mark on any region would fail, not just one
        // on region 0.
        Assert.DoesNotContain(h.Col_UIRegion_Selected, h.UUI_Map_Regions_CurrentColors);
    }

    [Fact]
    public void Zones_and_nations_are_added_and_removed_without_touching_the_other_regions()
    {
        var h = World("mpl");
        h.Lregs_LandZones_IDs = [0, 0, 1, 1, 2, 2];
        // The first number is the zone, so regions 2 and 3 are painted. No default view was set
        // before, which is why untouched region 0 is still invisible.
        h.MUI_P_Do_Actions("-", "uui map add mapzone", 1, 1);
        Assert.Equal(h.Cols_MapZones_Major[1], Fill(h, 2));
        Assert.Equal(GamePlayScr.Color_Return_AlphaASWhite(h.Cols_MapZones_Major[1], 0.5f), Fill(h, 3)); // unowned but playable
        Assert.Equal(h.Col_Invisible, Fill(h, 0));
        h.MUI_P_Do_Actions("-", "uui map remove mapzone", 1, 0);
        // Removal leaves the neutral colour in the first row instead of the invisible one the
        // region had before it was added.
        Assert.Equal((h.Col_DiplomacyStatus_Neutral, h.Col_Invisible), (Fill(h, 2), Layer(h, 2)));
        h.MUI_P_Do_Actions("-", "uui map add region", 5, 0);
        // Region 5 is owned by country 2, yet this action paints it in the viewer's own colour,
        // with the paler form in the second row.
        Assert.Equal((h.Col_DiplomacyStatus_Self, GamePlayScr.Color_Return_AlphaASWhite(h.Col_DiplomacyStatus_Self, 0.5f)), (Fill(h, 5), Layer(h, 5)));
        h.MUI_P_Do_Actions("-", "uui map add region", 50, 0); // no such region
        // Region 4 was in none of the actions, so it shows that neither the zone, the region nor
        // the number out of range spilled over.
        Assert.Equal(h.Col_Invisible, Fill(h, 4));
    }
}
