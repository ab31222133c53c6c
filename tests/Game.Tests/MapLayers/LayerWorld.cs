using System.Numerics;
using Sovereign.Engine;
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.MapLayers;

/// <summary>A holder on the synthetic test map with four live countries of distinct colours, every land region owned
/// by the country it lies in on the map (Alba 0, Borea 1, Cyrene 2, Doria 3), the colour layers created and, when asked,
/// the per-region map objects built.</summary>
internal static class LayerWorld
{
    public static readonly Color[] Colors =
    [
        new(0.9f, 0.1f, 0.1f, 1f), new(0.1f, 0.8f, 0.2f, 1f), new(0.2f, 0.3f, 0.9f, 1f), new(0.8f, 0.7f, 0.1f, 1f),
    ];

    public static GamePlayScr Holder(bool objects = false)
    {
        var h = SyntheticTestMap.Holder(4);
        for (int c = 0; c < 4; c++)
        {
            h.Ctrs_isAlive[c] = true;
            h.Ctrs_Colors[c] = Colors[c];
            h.Ctrs_Is_VassalOf[c] = GamePlayScr.ID_None;
            h._Data.Ctrs_Int_Variables[c] = new int[64];
            h._Data.Ctrs_Int_Variables[c][3] = GamePlayScr.ID_None;
        }
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
        {
            int c = SyntheticTestMap.SourceCountry(r);
            h.LandReg_Owner_Currenting[r] = c;
            h.LandReg_Controller_ID[r] = c;
            if (c >= 0 && h._Data.Ctrs_Int_Variables[c][3] < 0) h._Data.Ctrs_Int_Variables[c][3] = r;
        }
        h.MAP_Set_Regions_Transparency_Level = 0.7f;
        h.Map_Do_Create_ColorLayers();
        if (objects)
        {
            var root = new GameObject("Map");
            h.Map_Do_Create_Region_Objects(SyntheticTestMap.Scene, root, new Vector2(2f, 1.6f), new MapMarkerSprites());
        }
        return h;
    }

    /// <summary>First land region of a country on the test map.</summary>
    public static int RegionOf(GamePlayScr h, int country, int skip = 0)
    {
        for (int r = 0; r < h.Scene_NumberOf_Regions_Land; r++)
            if (h.LandReg_Owner_Currenting[r] == country && skip-- == 0) return r;
        throw new InvalidOperationException($"country {country} has no region {skip}");
    }

    public static Color Owner(GamePlayScr h, int r) => h.MAP_regs_colorsVisual!.GetPixel(r, 0);
    public static Color Occupier(GamePlayScr h, int r) => h.MAP_regs_colorsVisual!.GetPixel(r, 1);
}
