/*
 * Checks that a change of owner reaches the visible map: the colour texture, the flag and circle
 * markers, and the city icon. Each test builds the layer world with its map objects, moves one
 * region of country 1 and compares pixels and sprites, then recounts the ownership figures.
 */
using Sovereign.Engine;
using Sovereign.Game.Tests.MapLayers;

namespace Sovereign.Game.Tests.Ownership;

/// <summary>What a change of owner shows on the map: the colour cells in the texture and the region's markers.</summary>
public class OwnershipMapObjectTests
{
    private static GamePlayScr World()
    {
        var h = LayerWorld.Holder(objects: true);
        Recount.Apply(h);
        // Set high so that no change of owner here is meant to end the game in a victory.
        h.Scene_Regions_For_Victory = 1000;
        h.Ctrs_Armies[1] = 1;
        return h;
    }

    [Fact]
    public void A_ruined_region_shows_no_colour_an_empty_marker_and_the_ruined_city()
    {
        var h = World();
        int r = LayerWorld.RegionOf(h, 1, skip: 1);
        h.Region_Do_Occupy(r, 2);
        h.Region_Do_Change_Owner(true, r, -1, 1);

        Assert.Equal(new Color(1, 1, 1, 0), h.MAP_regs_colorsVisual!.GetPixel(r, 0));
        // Row 0 of the texture holds the owner's colour and row 1 the occupier's. The region was
        // occupied by 2 before it was ruined, so both cells must turn clear.
        Assert.Equal(new Color(1, 1, 1, 0), h.MAP_regs_colorsVisual.GetPixel(r, 1));
        Assert.False(h.LRegs_Flag_GOB[r]!.ActiveSelf);
        Assert.Same(h.G_Ico_OnePixel, h.LRegs_RegCrc[r]!.Sprite);
        Assert.Same(h.G_Ico_OnePixel, h.LRegs_RegFlg[r]!.Sprite);
        Assert.Same(h.G_MapElemet_Ruined, h.LRegs_CityIco[r]!.Sprite);
        Recount.Check(h);
    }

    [Fact]
    public void During_the_turn_loop_a_taken_region_shows_its_new_owners_colour_and_flag_without_a_circle_refresh()
    {
        var h = World();
        // A new game object is active, which stands for a running turn loop.
        h.TRN_P_Main = new GameObject("turn progress");
        h.UUI_Country_CB_A_FLGs = Enumerable.Range(0, 4).Select(c => new Engine.UI.Image { Sprite = new Engine.Rendering.Sprite(null, new Engine.Rendering.RectF(0, 0, 1, 1), $"flag {c}") }).ToArray();
        int r = LayerWorld.RegionOf(h, 1, skip: 1);
        var before = h.LRegs_CityIco[r]!.Sprite;

        h.Region_Do_Change_Owner(true, r, 0, 1);

        Assert.Equal(LayerWorld.Colors[0] with { A = 0.7f }, h.MAP_regs_colorsVisual!.GetPixel(r, 0));
        Assert.Same(h.UUI_Country_CB_A_FLGs[0]!.Sprite, h.LRegs_RegFlg[r]!.Sprite);
        Assert.Same(before, h.LRegs_CityIco[r]!.Sprite);
        // Border contacts are not rebuilt during the turn loop, so they are left out of the
        // recount.
        Recount.Check(h, neighbours: false);
    }
}
