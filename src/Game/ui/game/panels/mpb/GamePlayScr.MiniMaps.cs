using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The country panel's small maps: the big mini-map of the map and news tabs (with its map modes), the diplomacy
// mini-map beside the diplomacy list (with the country chosen there and the button that opens the negotiations), and
// the mini-maps of the laws and goals tabs; each has a close-up slider.
public partial class GamePlayScr
{
    /// <summary>The country shown on the diplomacy mini-map: circle, flag, overlord's flag, and its counts of
    /// organizations, vassals, allies, trade partners and enemies.</summary>
    public Image? CRN_P_MPM_SelectedCountry_Circle, CRN_P_MPM_SelectedCountry_Flag, CRN_P_MPM_SelectedCountry_Flag_OfOwner;
    public Label?[] CRN_P_MPM_SelectedCountry_DiplomacyStatistic_Txts = new Label?[5];
    /// <summary>The close-up sliders and contents of the small maps.</summary>
    public Slider? CRN_P_MPM_CloseUpSlider, CRN_P_MPB_CloseUpSlider, CRN_P_GVM_M4_MPL_CloseUpSlider;
    public UIRect? CRN_P_MPB_Content, CRN_P_GVM_M4_MPL_Content;
    /// <summary>The big mini-map's title and its two contents: the map, and the news list.</summary>
    public Label? CRN_P_MPB_Title_TXT;
    public GameObject? CRN_P_MPB_sGOB_Map, CRN_P_MPB_sGOB_News;
}

/// <summary>The big mini-map's map modes and the goals tab's mini-map.</summary>
public partial class UIStorage_CRN_Scr
{
    /// <summary>The map-mode buttons' outlines (outline choice; the chosen mode shows the chosen colour).</summary>
    public SelectionOutline?[] MPB_MapMode_Buttons_OUTs = [];
    public Slider? GVM_M8_MPG_CloseUpSlider;
    public UIRect? GVM_M8_MPG_ScrollRect, GVM_M8_MPG_Content;
}
