using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The country panel's diplomacy list: one button per country, which the vassals tab and the action menu's country
// chooser borrow.
public partial class GamePlayScr
{
    /// <summary>Height of a row of the list and of both result headers together.</summary>
    public const float DIL_P_Row = 27, DIL_P_Headers = 54;

    /// <summary>Per country: the list button, its rectangle and background, and its regions, armies and relations texts.</summary>
    public GameObject?[] CRN_P_DIL_CountriesButtons_GOBs = [];
    public UIRect?[] CRN_P_DIL_CountriesButtons_RCTs = [];
    public Image?[] CRN_P_DIL_CountriesButtons_IMGs = [];
    public Label?[] CRN_P_DIL_CountriesButtons_Regions_Txt = [], CRN_P_DIL_CountriesButtons_Armies_Txt = [], CRN_P_DIL_CountriesButtons_Relations_Txt = [];
    /// <summary>The search's two result headers ("found: ", "other: ") and the list the buttons stand in.</summary>
    public GameObject? CRN_P_DIL_Filter_Result_Found_GOB, CRN_P_DIL_Filter_Result_Other_GOB;
    public Label? CRN_P_DIL_Filter_Result_Found_TXT, CRN_P_DIL_Filter_Result_Other_TXT;
    public UIRect? CRN_P_DIL_Content_Tr;
    /// <summary>The search button's icon (search, or close while a result is shown) and the three order icons
    /// (0 regions, 1 armies, 2 relation), each off, up or down.</summary>
    public Image? CRN_P_DIL_Filter_Button_ICO;
    public Image?[] CRN_P_DIL_Filter_Order_ICOs = new Image?[3];
    /// <summary>The background of a country's list button (dark enough for light text under the pointer's tint too),
    /// and that of the country chosen as B (drawn in the gold of a chosen row).</summary>
    public Color Col_Green_Original = new(0.118f, 0.33f, 0.204f, 1f);
    public Color Col_Green_selected = new(0.3f, 0.62f, 0.4f, 1f);
    /// <summary>The order icons' three states.</summary>
    public Sprite? G_Ico_Filter_Up, G_Ico_Filter_Down;
}
