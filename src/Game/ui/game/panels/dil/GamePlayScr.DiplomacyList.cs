using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The country panel's diplomacy list: one button per country, which the country chooser of the action menu borrows.
// Still missing: its builder and keys.
public partial class GamePlayScr
{
    /// <summary>Per country: the list button, its rectangle and background, and its regions, armies and relations texts.</summary>
    public GameObject?[] CRN_P_DIL_CountriesButtons_GOBs = [];
    public UIRect?[] CRN_P_DIL_CountriesButtons_RCTs = [];
    public Image?[] CRN_P_DIL_CountriesButtons_IMGs = [];
    public Label?[] CRN_P_DIL_CountriesButtons_Regions_Txt = [], CRN_P_DIL_CountriesButtons_Armies_Txt = [], CRN_P_DIL_CountriesButtons_Relations_Txt = [];
    /// <summary>The search's two result headers ("found: ", "other: ") and the list the buttons stand in.</summary>
    public GameObject? CRN_P_DIL_Filter_Result_Found_GOB, CRN_P_DIL_Filter_Result_Other_GOB;
    public Label? CRN_P_DIL_Filter_Result_Found_TXT, CRN_P_DIL_Filter_Result_Other_TXT;
    public UIRect? CRN_P_DIL_Content_Tr;
    /// <summary>The background of a country's list button.</summary>
    public Color Col_Green_Original = new(0.2f, 0.45f, 0.3f, 1f);
}
