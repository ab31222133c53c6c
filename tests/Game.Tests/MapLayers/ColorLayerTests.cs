/*
 * Checks what the map's layers leave in the colour texture, in its mirror array
 * Lregs_CurrentColors, in the border material and in the zoom of the small map. A land region has
 * an owner cell and an occupier cell, one texture row each, and the mirror repeats both rows end
 * to end. The layer tests take a fresh holder, usually lay the political map as a base, then run
 * one operation and read the cells back. Where untouched cells matter, Snapshot is taken after the
 * base paint and ChangedCells lists what differs. Texture and mirror are checked separately
 * because some layers update only one of them for the occupier.
 */
using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.Storage;
using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Map;
using Xunit;
using static Sovereign.Game.Tests.MapLayers.LayerWorld;

namespace Sovereign.Game.Tests.MapLayers;

public class ColorLayerTests
{
    /// <summary>
    /// Added to a region id, this gives the index of its occupier entry, both in the mirror and in
    /// GetPixels order: region 7 has its owner at 7 and its occupier at Occ + 7, which is pixel (7,
    /// 1).
    /// </summary>
    private const int Occ = GamePlayScr.Capacity_Regions_Land;

    private static void Same(Color expected, Color actual) =>
        Assert.True(Color.SameColor(expected, actual), $"expected {expected}, got {actual}");

    /// <summary>Every pixel and mirror entry, to compare what a paint left untouched.</summary>
    private static (Color[] Pixels, Color[] Mirror) Snapshot(GamePlayScr h) =>
        (h.MAP_regs_colorsVisual!.GetPixels(), (Color[])h.Lregs_CurrentColors.Clone());

    /// <summary>
    /// Indexes come out in ascending order, so a test can compare them with a sorted list. A cell
    /// repainted in the colour it already had is not reported; a test that expects a change needs a
    /// new colour that differs from the base.
    /// </summary>
    private static List<int> ChangedCells(GamePlayScr h, (Color[] Pixels, Color[] Mirror) before, bool mirror)
    {
        var now = mirror ? h.Lregs_CurrentColors : h.MAP_regs_colorsVisual!.GetPixels();
        var old = mirror ? before.Mirror : before.Pixels;
        return Enumerable.Range(0, now.Length).Where(i => !Color.SameColor(now[i], old[i])).ToList();
    }

    /// <summary>
    /// The last two cases use the special owner values, which have no entry in Colors: outside play
    /// gives the dark colour and unowned the invisible one. An occupant of -1 means none and must
    /// leave the occupier cell invisible.
    /// </summary>
    [Theory]
    // owner, occupant: a country unoccupied, occupied by another, unowned, outside play
    [InlineData(2, -1)]
    [InlineData(2, 1)]
    [InlineData(GamePlayScr.Owner_Unowned, -1)]
    [InlineData(GamePlayScr.Owner_NotPlayable, -1)]
    public void Political_map_paints_owner_and_occupier_cells_and_their_mirror(int owner, int occupant)
    {
        var h = Holder();
        int r = 5;
        h.LandReg_Owner_Currenting[r] = owner;
        h.Occupied(occupant, r);

        h.Map_Do_Set_As_Political();

        // The special values have to be matched before the default arm, which indexes Colors by
        // owner. Only country colours take the 0.7 alpha; the two fixed colours keep their own.
        Color ownerCell = owner switch
        {
            GamePlayScr.Owner_NotPlayable => h.Col_Dark_27,
            GamePlayScr.Owner_Unowned => h.Col_Invisible,
            _ => Colors[owner] with { A = 0.7f },
        };
        Color occupierCell = occupant >= 0 ? Colors[occupant] with { A = 0.7f } : h.Col_Invisible;
        Same(ownerCell, Owner(h, r));
        Same(occupierCell, Occupier(h, r));
        Same(ownerCell, h.Lregs_CurrentColors[r]);
        Same(occupierCell, h.Lregs_CurrentColors[Occ + r]);
    }

    /// <summary>
    /// Both cells get a marker colour first, so a repaint that reached them would show. Region 4 is
    /// on the map but has owner -3, while 500 lies past the last region.
    /// </summary>
    [Fact]
    public void Political_map_skips_owners_below_minus_two_and_cells_past_the_map()
    {
        var h = Holder();
        var marker = new Color(0.3f, 0.3f, 0.3f, 0.3f);
        h.LandReg_Owner_Currenting[4] = -3;
        h.Map3D_Region_Do_PaintAndApply_OriginalColor(4, marker);
        h.Map3D_Region_Do_PaintAndApply_OriginalColor(500, marker);
        // Read after the two marker paints, since each of them applies the texture and raises the
        // version. The whole political repaint may then add only 1, however many regions it
        // writes.
        int version = h.MAP_regs_colorsVisual!.Version;

        h.Map_Do_Set_As_Political();

        Same(marker, Owner(h, 4));
        Same(marker, Owner(h, 500));
        Same(marker, h.Lregs_CurrentColors[500]);
        Assert.Equal(version + 1, h.MAP_regs_colorsVisual.Version);
    }

    [Fact]
    public void Occupied_region_shows_the_occupier_over_the_owner_and_the_end_of_occupation_clears_it()
    {
        var h = Holder();
        int r = RegionOf(h, 2);
        h.Occupied(1, r);
        h.Map_Do_Set_As_Political();

        // Over lays the first colour on the second, the way the map shows the two cells. The
        // occupier is only partly opaque, so the owner still tints the result and the test asks
        // for dominant green, not an exact colour.
        var shown = RegionMapShading.Over(Occupier(h, r), Owner(h, r));
        Assert.True(shown.G > shown.R && shown.G > shown.B, $"occupier green should dominate, got {shown}");

        // the end of the occupation paints the occupier cell white with alpha 0
        h.Occupied(-1, r);
        // Occupied(-1, r) changes only the region data, so the cell needs its own paint. White at
        // alpha 0 must add nothing: the blend below has to equal the owner colour exactly.
        h.Map3D_Region_Do_PaintAndApply_WithAlpha_Occupy(r, h.Col_White, 0f);
        Same(new Color(1, 1, 1, 0), Occupier(h, r));
        Same(Colors[2] with { A = 0.7f }, RegionMapShading.Over(Occupier(h, r), Owner(h, r)));
    }

    [Fact]
    public void Single_region_paints_write_one_cell_and_its_mirror_entry_and_apply_once()
    {
        var h = Holder();
        h.Map_Do_Set_As_Political();
        var tex = h.MAP_regs_colorsVisual!;

        var before = Snapshot(h);
        int version = tex.Version;
        // The alpha argument replaces the alpha of the colour: 1 goes in with the colour and 0.5
        // is what the cell must hold.
        h.Map3D_Region_Do_PaintAndApply_WithAlpha(7, new Color(0.2f, 0.4f, 0.6f, 1f), 0.5f);
        Assert.Equal([7], ChangedCells(h, before, mirror: false));
        Assert.Equal([7], ChangedCells(h, before, mirror: true));
        Same(new Color(0.2f, 0.4f, 0.6f, 0.5f), Owner(h, 7));
        Assert.Equal(version + 1, tex.Version);

        // A new snapshot before each paint keeps the earlier change to cell 7 out of the next
        // list.
        before = Snapshot(h);
        h.Map3D_Region_Do_PaintAndApply_WithAlpha_Occupy(7, new Color(0.9f, 0.8f, 0.7f, 1f), 0.25f);
        Assert.Equal([Occ + 7], ChangedCells(h, before, mirror: false)); // pixel (7, 1)
        Assert.Equal([Occ + 7], ChangedCells(h, before, mirror: true));
        Same(new Color(0.9f, 0.8f, 0.7f, 0.25f), h.Lregs_CurrentColors[Occ + 7]);

        before = Snapshot(h);
        // This variant takes no alpha argument, so the 0.33 of the colour itself must survive.
        h.Map3D_Region_Do_PaintAndApply_OriginalColor(8, new Color(0.1f, 0.1f, 0.1f, 0.33f));
        Assert.Equal([8], ChangedCells(h, before, mirror: false));
        Same(new Color(0.1f, 0.1f, 0.1f, 0.33f), h.Lregs_CurrentColors[8]);
    }

    /// <summary>
    /// Both rows need their own range check. For -1 the occupier index would be Occ - 1, a valid
    /// entry in the owner half, so an unchecked write would recolour another region without
    /// failing.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1024)]
    public void Paints_outside_the_texture_change_nothing(int r)
    {
        var h = Holder();
        var before = Snapshot(h);
        h.Map3D_Region_Do_PaintAndApply_WithAlpha(r, Color.Red, 1f);
        h.Map3D_Region_Do_PaintAndApply_WithAlpha_Occupy(r, Color.Red, 1f);
        Assert.Empty(ChangedCells(h, before, mirror: false));
        Assert.Empty(ChangedCells(h, before, mirror: true));
    }

    [Fact]
    public void Clean_keeps_the_occupier_mirror_and_political_map_restores_both_layers()
    {
        var h = Holder();
        int r = RegionOf(h, 0, 3);
        h.Occupied(3, r);
        h.Map_Do_Set_As_Political();
        // Saved before the clean, because cleaning clears both texture cells and the owner entry
        // of the mirror but keeps this one. Until the next political paint, the mirror and the
        // texture disagree about the occupier.
        var occupierMirror = h.Lregs_CurrentColors[Occ + r];

        h.Map_Do_Clean();
        for (int i = 0; i < h.Scene_NumberOf_Regions_Land; i++)
        {
            Same(h.Col_Invisible, Owner(h, i));
            Same(h.Col_Invisible, Occupier(h, i));
            Same(h.Col_Invisible, h.Lregs_CurrentColors[i]);
        }
        Same(occupierMirror, h.Lregs_CurrentColors[Occ + r]);

        h.Map_Do_Set_As_Political();
        Same(Colors[0] with { A = 0.7f }, Owner(h, r));
        Same(Colors[3] with { A = 0.7f }, Occupier(h, r));
    }

    [Fact]
    public void Transparency_changes_owned_and_occupied_cells_and_leaves_unowned_and_outside_play_regions()
    {
        var h = Holder();
        // The ids are looked up before the owners are rewritten. Afterwards RegionOf(h, 2) has to
        // find a different region that country 2 still owns, which the checks below rely on.
        int occupied = RegionOf(h, 1), unowned = RegionOf(h, 2), outside = RegionOf(h, 3);
        h.Occupied(0, occupied);
        h.LandReg_Owner_Currenting[unowned] = GamePlayScr.Owner_Unowned;
        h.LandReg_Owner_Currenting[outside] = GamePlayScr.Owner_NotPlayable;
        h.Map_Do_Set_As_Political();

        h.MAP_Set_Regions_Transparency_Level = 0.4f;
        h.Regions_Do_Change_AlphaChannelInColor(0.4f);

        Same(Colors[1] with { A = 0.4f }, Owner(h, occupied));
        Same(Colors[0] with { A = 0.4f }, Occupier(h, occupied));
        Same(Colors[0] with { A = 0.4f }, h.Lregs_CurrentColors[Occ + occupied]);
        Same(Colors[2] with { A = 0.4f }, Owner(h, RegionOf(h, 2)));
        Same(h.Col_Invisible, Owner(h, unowned));
        Same(h.Col_Dark_27, Owner(h, outside));
        Same(h.Col_Dark_27, h.Lregs_CurrentColors[outside]);
        // an unoccupied region's occupier cell keeps alpha 0
        Same(h.Col_Invisible, Occupier(h, RegionOf(h, 2)));
    }

    /// <summary>
    /// The second word shows that painting does not depend on the exact word "add"; "remove" is the
    /// one that clears, as the end of the test checks.
    /// </summary>
    [Theory]
    [InlineData("add")]
    [InlineData("anything else")]
    public void Rebellion_layer_paints_the_nation_in_the_template_colour_and_clears_the_occupier_texture_cell(string word)
    {
        var h = Holder();
        // nation 0 holds regions 0 and 21 of the test map
        h.RebCtrs_Classes[0] = new CountryRebellion { Ctr_ID_of_color = new Color(0.5f, 0.25f, 0.75f, 0.6f).ToRgbaString() };
        // Region 21 is occupied so that its occupier cell has a colour to lose. The layer must
        // clear that cell in the texture and leave its mirror entry alone.
        h.Occupied(0, 21);
        h.Map_Do_Set_As_Political();
        var occupierMirror = h.Lregs_CurrentColors[Occ + 21];
        var before = Snapshot(h);

        h.Map_Do_AddRemove_Rebellion(0, word);

        Same(new Color(0.5f, 0.25f, 0.75f, 0.6f), Owner(h, 0));
        Same(new Color(0.5f, 0.25f, 0.75f, 0.6f), h.Lregs_CurrentColors[21]);
        Same(h.Col_Invisible, Occupier(h, 21));
        Same(occupierMirror, h.Lregs_CurrentColors[Occ + 21]);
        // The list holds owner indexes only; a touched occupier entry would appear as Occ + 21.
        Assert.Equal([0, 21], ChangedCells(h, before, mirror: true));

        h.Map_Do_AddRemove_Rebellion(0, "remove");
        Same(h.Col_Invisible, Owner(h, 0));
        Same(h.Col_Invisible, h.Lregs_CurrentColors[21]);
    }

    [Fact]
    public void Map_zone_layer_paints_both_cells_of_its_regions_only()
    {
        var h = Holder();
        h.Map_Do_Set_As_Political();
        var zone1 = h.Cols_MapZones_Major[1];
        var before = Snapshot(h);

        h.Map_Do_AddRemove_MapZone(1, "add");

        // Built in ascending region order to match ChangedCells. It has no indexes from Occ up, so
        // it also requires the occupier half of the mirror to stay as it was, although the
        // occupier texture cells are painted.
        var expected = Enumerable.Range(0, h.Scene_NumberOf_Regions_Land).Where(r => h.Lregs_LandZones_IDs[r] == 1).ToList();
        Assert.Equal(expected, ChangedCells(h, before, mirror: true));
        foreach (int r in expected)
        {
            Same(zone1, Owner(h, r));
            Same(zone1, Occupier(h, r));
        }
        Same(Colors[0] with { A = 0.7f }, Owner(h, 0)); // zone 0 untouched

        h.Map_Do_AddRemove_MapZone(1, "remove");
        foreach (int r in expected)
        {
            Same(h.Col_Invisible, Owner(h, r));
            Same(h.Col_Invisible, Occupier(h, r));
        }
    }

    [Fact]
    public void Formable_layer_shows_its_regions_alone_skipping_empty_entries_and_remove_only_clears()
    {
        var h = Holder();
        // The -1 and the 4000 name no region on this map and must be passed over without an error,
        // leaving 3 and 12 to be painted.
        h.FrmCtrs_Classes[2] = new CountryFormable { Ctr_Regions_IDs = [3, -1, 12, 4000] };
        h.Map_Do_Set_As_Political();

        h.Map_Do_AddRemove_Formable(2, "add");

        var colour = h.Cols_FormableCountries_Major[2];
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
        {
            var expected = r is 3 or 12 ? colour : h.Col_Invisible;
            Same(expected, Owner(h, r));
            Same(expected, Occupier(h, r));
            Same(expected, h.Lregs_CurrentColors[r]);
        }

        // Removing does not bring the political colours back; region 3 stays invisible until
        // another layer is painted.
        h.Map_Do_AddRemove_Formable(2, "remove");
        Same(h.Col_Invisible, Owner(h, 3));
    }

    /// <summary>
    /// The mode is the country flag plus twice the region flag, so region 1 with country 0 gives 2
    /// and both give 3. The last case shows that 2 and 7 do not count as visible.
    /// </summary>
    [Theory]
    // region visible, country visible → "_BordersMode"
    [InlineData(0, 0, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(1, 1, 3)]
    [InlineData(2, 7, 0)]
    public void Border_mode_reaches_the_material(int regionVisible, int countryVisible, int mode)
    {
        var h = Holder();
        h.MAP_regs_material = RegionMapShading.CreateMaterial(h.MAP_regs_colorsVisual!, null);
        h.MAP_Set_Border_Region_Visible = regionVisible;
        h.MAP_Set_Border_Country_Visible = countryVisible;
        h.Map3D_Material_Do_AdjustBorders();
        Assert.Equal(mode, h.MAP_regs_material.GetInt(RegionMapShading.BordersModeParam));
    }

    [Fact]
    public void Border_colours_come_from_the_buttons_the_custom_preference_of_the_map_or_white()
    {
        var h = Holder();
        h.MAP_regs_material = RegionMapShading.CreateMaterial(h.MAP_regs_colorsVisual!, null);
        h.PAU_P_LP_GridColor_Country_ICOs = [new Image { Color = Color.Red }, new Image { Color = new Color(0.1f, 0.2f, 0.3f, 1f) }];
        h.PAU_P_LP_EditColorButton_Country_Ico = new Image();
        h.PAU_P_LP_EditColorButton_Region_Ico = new Image();
        var prefs = new Preferences();
        // The key ends in the map id. The region colour is stored for map 2, the one in use, but
        // the country colour only for map 1, so a later request for the custom country colour
        // finds nothing.
        prefs.SetString("PAU_P_Map_Border_Color_Region_Custom 2", new Color(0f, 0.5f, 1f, 0.5f).ToRgbaString());
        prefs.SetString("PAU_P_Map_Border_Color_Country_Custom 1", Color.Green.ToRgbaString());
        h.Map_Preferences_Override = prefs;
        h.Scene_Map_ID = 2;
        // An id from 0 up picks a button of the grid, here the second one, and -1 asks for the
        // stored custom colour.
        h.MAP_Set_Border_Country_Color_ID = 1;
        h.MAP_Set_Border_Region_Color_ID = -1;

        h.Map3D_Material_Do_AdjustBorders();

        Same(new Color(0.1f, 0.2f, 0.3f, 1f), h.MAP_regs_material.GetColor(RegionMapShading.CountryBorderParam));
        Same(new Color(0.1f, 0.2f, 0.3f, 1f), h.PAU_P_LP_EditColorButton_Country_Ico.Color);
        Same(new Color(0f, 0.5f, 1f, 0.5f), h.MAP_regs_material.GetColor(RegionMapShading.RegionBorderParam));
        Same(new Color(0f, 0.5f, 1f, 0.5f), h.PAU_P_LP_EditColorButton_Region_Ico.Color);

        // no custom colour stored for this map, and a button the panel does not have: white
        h.MAP_Set_Border_Country_Color_ID = -1;
        // The grid has two buttons, so 9 is past its end.
        h.MAP_Set_Border_Region_Color_ID = 9;
        h.Map3D_Material_Do_AdjustBorders();
        Same(Color.White, h.MAP_regs_material.GetColor(RegionMapShading.CountryBorderParam));
        Same(Color.White, h.MAP_regs_material.GetColor(RegionMapShading.RegionBorderParam));
    }

    [Fact]
    public void Material_draws_the_painted_owner_colour_of_the_masked_region()
    {
        var h = Holder();
        var mask = new Texture2D(2, 1);
        mask.SetPixel32(0, 0, 0, 3, 0, 255);   // region 3
        mask.SetPixel32(1, 0, 255, 255, 0, 255); // no region
        h.MAP_regs_material = RegionMapShading.CreateMaterial(h.MAP_regs_colorsVisual!, mask);
        // With both borders hidden the mode is 0, so the shaded pixel is the painted cell alone.
        // The flags reach the material only through the AdjustBorders call below.
        h.MAP_Set_Border_Country_Visible = h.MAP_Set_Border_Region_Visible = 0;
        h.Map_Do_Set_As_Political();
        h.Map3D_Material_Do_AdjustBorders();

        Same(Colors[0] with { A = 0.7f }, RegionMapShading.Shade(h.MAP_regs_material, 0, 0));
        Same(Color.Clear, RegionMapShading.Shade(h.MAP_regs_material, 1, 0));
    }

    /// <summary>
    /// The scale is not one straight line over the steps: the first ten add 4.5 in all, while steps
    /// 11 to 14 add 3, a whole unit each.
    /// </summary>
    [Theory]
    [InlineData(0, 1f)]
    [InlineData(10, 5.5f)]
    [InlineData(11, 6.5f)]
    [InlineData(14, 9.5f)]
    public void Close_up_slider_scales_the_small_map_by_the_table(int step, float scale)
    {
        var (slider, view, image) = SmallMap(step);
        GamePlayScr h = new();
        h.MapUI_Do_CloseUp_BySlider(slider, view, image);
        Assert.Equal(new Vector3(scale, scale, 1f), image.Transform.LocalScale);
    }

    [Fact]
    public void Close_up_slider_outside_the_table_keeps_the_scale_and_the_scroll_position()
    {
        var (slider, view, image) = SmallMap(3);
        var h = new GamePlayScr();
        h.MapUI_Do_CloseUp_BySlider(slider, view, image);
        // Set after the first zoom, so that the second call is the only thing that could move it.
        view.NormalizedPosition = new Vector2(0.25f, 0.75f);
        var position = view.NormalizedPosition;

        // The maximum is raised first so that 17 is within the slider's range and reaches the
        // method as a step the table lacks. The scale must stay at 2, the value for step 3.
        slider.MaxValue = 20;
        slider.Value = 17;
        h.MapUI_Do_CloseUp_BySlider(slider, view, image);

        Assert.Equal(new Vector3(2f, 2f, 1f), image.Transform.LocalScale);
        Assert.Equal(position.X, view.NormalizedPosition.X, 3);
        Assert.Equal(position.Y, view.NormalizedPosition.Y, 3);
    }

    /// <summary>
    /// View and content start at the same 200 by 150 size, so the image just fills the view at
    /// scale 1 and has room to scroll only once enlarged.
    /// </summary>
    private static (Slider, ScrollView, UIRect) SmallMap(int step)
    {
        var canvas = Canvas.Create("Canvas", new GameObject("Root"));
        var view = ScrollView.Create("Map View", canvas.GameObject);
        view.GameObject.GetComponent<UIRect>()!.SizeDelta = new Vector2(200, 150);
        var image = view.Content!;
        image.SizeDelta = new Vector2(200, 150);
        var slider = new GameObject("Slider").AddComponent(new Slider { MinValue = 0, MaxValue = 14, WholeNumbers = true });
        slider.Value = step;
        return (slider, view, image);
    }
}
