using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>References to objects of the main interface that the panel builders fill, with no behaviour of its own
/// (the holder keeps the other objects of the panels itself).</summary>
public partial class UIStorage_MUI_scr : Component
{
    /// <summary>The view mode's search field.</summary>
    public InputField? VIE_P_Filter_Search_IF;
    /// <summary>The flag chooser's search field.</summary>
    public InputField? ACT_P_M4_Filter_Search_IF;
    /// <summary>The country chooser's search field.</summary>
    public InputField? ACT_P_M12_Filter_Search_IF;

    /// <summary>The sandbox panel.</summary>
    public GameObject? ARC_P_Main;
    /// <summary>The main bar's badge of the organization offers waiting for the player, and its count.</summary>
    public GameObject? MUI_P_Button_Organizations_Text_GOB;
    public Label? MUI_P_Button_Organizations_Text_TXT;
    /// <summary>The action menus M0 to M12 by number, and menus 9, 11 and 12.</summary>
    public GameObject?[] ACT_P_M_ALL_Main = new GameObject?[13];
    public GameObject? ACT_P_M9_Main, ACT_P_M11_Main, ACT_P_M12_Main;
    /// <summary>The view mode: its panel, the kind of list chosen ("rebellion", "mapzone", "formable"), how many items
    /// are marked and available, and the four labels of a tapped region.</summary>
    public GameObject? VIE_P_Main;
    public string VIE_P_WhatModeSelected = "";
    public int VIE_P_HowManyItemsMarked, VIE_P_HowManyItemsAvaliable;
    public GameObject? VIE_P_Flag_GOB, VIE_P_RegionIco_GOB, VIE_P_Name_GOB, VIE_P_Flag_Regions_GOB;
    /// <summary>What those labels show: the flag and its colour, the region icon (tinted), the name, the region count.</summary>
    public Image? VIE_P_Flag_IMG, VIE_P_Flag_Color_IMG, VIE_P_RegionIco_IMG;
    public Label? VIE_P_Name_TXT, VIE_P_Flag_Regions_TXT;
    /// <summary>Where the view mode's pooled buttons stand: the mode buttons (upper block), the title of the item list
    /// (lower block), each under its parent after its pattern, and the scroll content of the items.</summary>
    public UIRect? VIE_P_UP_Buttons_GB_Parent, VIE_P_UP_Buttons_GB_Example, VIE_P_BP_Buttons_GB_Parent, VIE_P_BP_Buttons_GB_Example, VIE_P_Content;
}
