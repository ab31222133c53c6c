using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The interface map: one small map of the land regions that panels borrow. It stands in one of eight places (the
// country panel's map and its negotiations, the government and goals tabs, the country editor, the region choices,
// the selection list and the propaganda menu) and shows each panel's colouring; choices made on it live in its colours.
public partial class GamePlayScr
{
    /// <summary>The interface map's picture: pixel r of row 0 the fill of land region r, pixel r of row 1 its occupier
    /// layer (2 × 1,024 pixels); mirrored in <see cref="UUI_Map_Regions_CurrentColors"/> (r and 1,024 + r).</summary>
    public Texture2D? UUI_Map_regs_colorsVisual;
    /// <summary>The map itself: its rectangle (moved into the place) and its object.</summary>
    public UIRect? UUI_Map_Main_RCT;
    public GameObject? UUI_Map_Main_GOB;
    /// <summary>The pinch zoom of the place's scroll view.</summary>
    public ScrollViewZoomScr? _ScrollZoomScr;

    /// <summary>The places of the interface map: for each, its scroll view, the content the map goes under, and an
    /// example whose local position and scale the map takes there. The panels that own the places set them.</summary>
    public UIRect? UUI_Map_ScrollRect_MPM_RCT, UUI_Map_Parent_MPM_RCT, UUI_Map_Example_MPM_RCT;
    public UIRect? UUI_Map_ScrollRect_MPB_RCT, UUI_Map_Parent_MPB_RCT, UUI_Map_Example_MPB_RCT;
    public UIRect? UUI_Map_ScrollRect_MPL_RCT, UUI_Map_Parent_MPL_RCT, UUI_Map_Example_MPL_RCT;
    public UIRect? UUI_Map_ScrollRect_MPA_RCT, UUI_Map_Parent_MPA_RCT, UUI_Map_Example_MPA_RCT;
    public UIRect? UUI_Map_ScrollRect_MPC_RCT, UUI_Map_Parent_MPC_RCT, UUI_Map_Example_MPC_RCT;
    public UIRect? UUI_Map_ScrollRect_MPG_RCT, UUI_Map_Parent_MPG_RCT, UUI_Map_Example_MPG_RCT;
    public UIRect? UUI_Map_ScrollRect_MSC_RCT, UUI_Map_Parent_MSC_RCT, UUI_Map_Example_MSC_RCT;
    public UIRect? UUI_Map_ScrollRect_MPP_RCT, UUI_Map_Parent_MPP_RCT, UUI_Map_Example_MPP_RCT;

    /// <summary>The country chosen on the map; the owner of the region tapped last; the map shows a chosen country;
    /// the last tap hit the country already chosen.</summary>
    public int UUI_Map_SelectedCountry_ID = ID_None;
    public int UUI_Map_SelectedCountry_ID_Newer = ID_None;
    public bool UUI_Map_IsSelected, UUI_Map_IsClickedSelected;

    /// <summary>The paler colours of the map zones and of the formable countries (empty: the major colour made paler).</summary>
    public Color[] Cols_MapZones_Minor = [], Cols_FormableCountries_Minor = [];

    /// <summary>The place the interface map stands in ("mpm", "mpb", ...).</summary>
    public string UUI_Map_WhereToSet => _CameraScr?.UUI_Map_WhereToSet ?? "";

    /// <summary>The three rectangles of a place; all null for a name that is no place.</summary>
    public (UIRect? Scroll, UIRect? Parent, UIRect? Example) UUI_Map_Do_Return_Place(string place) => place switch
    {
        "mpm" => (UUI_Map_ScrollRect_MPM_RCT, UUI_Map_Parent_MPM_RCT, UUI_Map_Example_MPM_RCT),
        "mpb" => (UUI_Map_ScrollRect_MPB_RCT, UUI_Map_Parent_MPB_RCT, UUI_Map_Example_MPB_RCT),
        "mpl" => (UUI_Map_ScrollRect_MPL_RCT, UUI_Map_Parent_MPL_RCT, UUI_Map_Example_MPL_RCT),
        "mpa" => (UUI_Map_ScrollRect_MPA_RCT, UUI_Map_Parent_MPA_RCT, UUI_Map_Example_MPA_RCT),
        "mpc" => (UUI_Map_ScrollRect_MPC_RCT, UUI_Map_Parent_MPC_RCT, UUI_Map_Example_MPC_RCT),
        "mpg" => (UUI_Map_ScrollRect_MPG_RCT, UUI_Map_Parent_MPG_RCT, UUI_Map_Example_MPG_RCT),
        "msc" => (UUI_Map_ScrollRect_MSC_RCT, UUI_Map_Parent_MSC_RCT, UUI_Map_Example_MSC_RCT),
        "mpp" => (UUI_Map_ScrollRect_MPP_RCT, UUI_Map_Parent_MPP_RCT, UUI_Map_Example_MPP_RCT),
        _ => (null, null, null),
    };

    /// <summary>The interface map's picture, created (every pixel invisible) on first use.</summary>
    public Texture2D UUI_Map_Texture()
    {
        if (UUI_Map_regs_colorsVisual == null)
        {
            UUI_Map_regs_colorsVisual = new Texture2D(Capacity_Regions_Land, 2, TextureFormat.RGBAFloat) { Name = "interface map" };
            UUI_Map_regs_colorsVisual.Fill(Col_Invisible);
            UUI_Map_regs_colorsVisual.Apply();
        }
        if (UUI_Map_Regions_CurrentColors.Length < Capacity_Region_Colors)
        {
            UUI_Map_Regions_CurrentColors = new Color[Capacity_Region_Colors];
            Array.Fill(UUI_Map_Regions_CurrentColors, Col_Invisible);
        }
        return UUI_Map_regs_colorsVisual;
    }
}
