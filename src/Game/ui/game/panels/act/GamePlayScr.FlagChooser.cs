using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The flag chooser (menu 4) and the organization editor (menu 11).
public partial class GamePlayScr
{
    /// <summary>The flag chosen so far (-1 the white flag), the category tab chosen last, and the menu the chooser serves:
    /// "gvm" (the country panel), "act m7" (the country editor), "act m11" (the organization editor).</summary>
    public int ACT_P_M4_Flag_ID = ID_None, ACT_P_M4_Title_ID;
    public string ACT_P_M4_WhereWasOpenedFrom = "";
    /// <summary>Per flag id: its tile's image, and its category string (one character per tab, '+' listed there; '*'
    /// first keeps the tile out of every tab).</summary>
    public Image?[] ACT_P_M4_Flags_Flags = [];
    public string[] ACT_P_M4_Flags_IDs_Of_Categories = [];
    /// <summary>Makes the tiles, once, when the chooser first lists them (1,640 tiles wait until they are wanted).</summary>
    public Action? ACT_P_M4_Make_Tiles;

    private void ACT_P_M4_Do_Ensure_Tiles()
    {
        var make = ACT_P_M4_Make_Tiles;
        ACT_P_M4_Make_Tiles = null;
        make?.Invoke();
    }

    /// <summary>The id text shown while no flag of the catalogue is chosen.</summary>
    public const string ACT_P_M4_White_ID_Text = "#290";

    /// <summary>The organization being founded: its slot, flag (-1 the white flag) and type.</summary>
    public int ACT_P_M11_Organization_ID = ID_None, ACT_P_M11_Organization_Flag_INT = ID_None, ACT_P_M11_Organization_Type_INT;
}

public partial class UIStorage_MUI_scr
{
    /// <summary>The chooser: the search button's icon (a search, or a close while a search result is listed), the
    /// label, the preview with its description and id, the category tabs, the grid and its tiles.</summary>
    public Image? ACT_P_M4_Filter_Button_ICO, ACT_P_M4_Country_Flag;
    public Label? ACT_P_M4_CountryOrganization_TXT, ACT_P_M4_Country_Flag_Description, ACT_P_M4_Country_Flag_ID_txt;
    /// <summary>How many flags the grid lists (the tab's or the search's).</summary>
    public Label? ACT_P_M4_Flags_Count_TXT;
    public Image?[] ACT_P_M4_TitleButtons_IMGs = [];
    public SelectionOutline?[] ACT_P_M4_TitleButtons_OUTs = [];
    public UIRect? ACT_P_M4_Flags_Content;
    public GameObject?[] ACT_P_M4_Flags_GOBs = [];
    public UIRect?[] ACT_P_M4_Flags_RCTs = [];
    public SelectionOutline?[] ACT_P_M4_Flags_OUTs = [];

    /// <summary>The organization editor's name field and flag.</summary>
    public InputField? ACT_P_M11_Organization_Name_IF;
    public Image? ACT_P_M11_Organization_Flag_ICO;
    /// <summary>The line under the organization editor's buttons naming the type chosen and what it suits.</summary>
    public Label? ACT_P_M11_Organization_Type_TXT;
}
