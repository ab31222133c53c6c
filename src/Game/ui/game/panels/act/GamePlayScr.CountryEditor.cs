using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The country editor (menu 7): a new vassal made of regions of the current country, or a vassal edited.
public partial class GamePlayScr
{
    /// <summary>The country edited (for "create" a free slot), "create" or "edit", the panel it was opened from ("gvm").</summary>
    public int ACT_P_M7_Country_ID = ID_None;
    public string ACT_P_M7_Country_Create_Or_Edit_STR = "", ACT_P_M7_Country_WhereWasOpenedFrom = "";
    /// <summary>The flag (-1 the white flag), ideology and governance chosen.</summary>
    public int ACT_P_M7_Country_Flag_INT = ID_None, ACT_P_M7_Country_Ideology_INT, ACT_P_M7_Country_Governance_INT;
    /// <summary>The colour editor and the flag chooser were accepted for this editor.</summary>
    public bool ACT_P_M7_Color_Changed, ACT_P_M7_FlagChanged;
    /// <summary>Regions of the map that stay with the current country, and those of the edited country; their notes.</summary>
    public int ACT_P_M7_Owner_Regions_INT, ACT_P_M7_Vassal_Regions_INT;
    public Label? ACT_P_M7_Owner_Regions_TXT, ACT_P_M7_Vassal_Regions_TXT;
    /// <summary>The title, the flag and the colour (its colour is the chosen colour).</summary>
    public Label? ACT_P_M7_Title;
    public Image? ACT_P_M7_Country_Flag_ICO, ACT_P_M7_Country_Color_IMG;
}

public partial class UIStorage_MUI_scr
{
    /// <summary>The zoom of the editor's map: its slider, scroll view and content.</summary>
    public Slider? ACT_P_M7_MPA_CloseUpSlider;
    public ScrollView? ACT_P_M7_MPA_ScrollRect;
    public UIRect? ACT_P_M7_MPA_Content;
}
