using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The view mode's search: the search button's icon (the search glyph while no search is shown, the close glyph while
// one is) and the two headings of a search result.
public partial class UIStorage_MUI_scr
{
    public Image? VIE_P_Filter_Button_ICO;
    public GameObject? VIE_P_Filter_Result_Found_GOB, VIE_P_Filter_Result_Other_GOB;
    public Label? VIE_P_Filter_Result_Found_TXT, VIE_P_Filter_Result_Other_TXT;
}
