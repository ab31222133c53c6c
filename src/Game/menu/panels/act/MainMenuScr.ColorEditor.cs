using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The colour editor of the action panel (sub-menu 8): the colour strip and its sliders, the result and its text, and
// the saved colours with their actions. The saved colours themselves are made by start-up beside the flag items.
public partial class MainMenuScr
{
    public Image? ACT_P_M8_Colors_IMG, ACT_P_M8_Color_InSlider, ACT_P_M8_Color_Final;
    public Slider? ACT_P_M8_Slider_Color_SLD, ACT_P_M8_Slider_Darkness_SLD;
    public InputField? ACT_P_M8_Color_IF;
    public UIRect?[] ACT_P_M8_SavedColors_RCTs = [];
    public SelectionOutline?[] ACT_P_M8_SavedColors_OUTs = [];
    /// <summary>The saved colour chosen for apply, overwrite or remove; the frame over it, its preview and text.</summary>
    public int ACT_P_M8_SavedColor_Selected = GamePlayScr.ID_None;
    public GameObject? ACT_P_M8_SavedColor_Selection;
    public Image? ACT_P_M8_SavedColor_Preview;
    public Label? ACT_P_M8_SavedColor_Preview_TXT;
    /// <summary>The editor's accept and cancel, and the actions of a chosen saved colour.</summary>
    public GameObject? ACT_P_M8_Menu_Buttons, ACT_P_M8_Menu_EditColor;
}
