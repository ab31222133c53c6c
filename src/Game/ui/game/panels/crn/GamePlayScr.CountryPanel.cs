using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The country panel's frame: its sub-panels, shown side by side in fixed pairs (a panel-pair word names the pair on
// show), the title bar and the tab bar.
public partial class GamePlayScr
{
    /// <summary>The whole country panel: shown while it is open.</summary>
    public GameObject? CRN_P_Main;
    /// <summary>Every sub-panel a slide may move; entry 0 (the tab bar) is never moved nor switched off by the keys.</summary>
    public GameObject?[] CRN_P_All_Main_Panels_GOBs = [];
    /// <summary>The sub-panels: the left card with the government panel, the big mini-map with the right card, the
    /// organizations list with the organization panel, the diplomacy list with its mini-map, the negotiations.</summary>
    public GameObject? CRN_P_CTL_Main, CRN_P_ORM_Main, CRN_P_MPB_Main, CRN_P_DIL_Main, CRN_P_MPM_Main, CRN_P_CTR_Main;

    /// <summary>The panel-pair word of the sub-panels shown now ("ctl gvm", "mpb ctr", "orl orm", "dil mpm",
    /// "ctl dio ctr"; "" while the panel is closed), and the one before the last switch.</summary>
    public string CRN_P_WhatPanels_AreOn_Currenting = "", CRN_P_WhatPanels_AreOn_Previous = "";

    /// <summary>The five tab buttons (0 country, 1 news, 2 organizations, 3 diplomacy, 4 map): their bodies, in the
    /// circle colour chosen or plain.</summary>
    public Image?[] CRN_P_MTB_Buttons_IMGs = new Image?[5];
    /// <summary>The tab chosen now and the one chosen before it; both keep their values while the panel is closed.</summary>
    public int CRN_P_MTB_Buttons_ClickedButton_Currenting, CRN_P_MTB_Buttons_ClickedButton_Previous;

    /// <summary>The title bar: its title, its icon and its buttons (0 the close button, 1 the back button, shown while
    /// negotiating).</summary>
    public Label? CRN_P_TTL_Txt;
    public Image? CRN_P_TTL_Ico;
    public UIRect?[] CRN_P_TTL_Button_RCTs = [];

    /// <summary>The icons of the title bar for tabs 0 to 4.</summary>
    public Engine.Rendering.Sprite? G_Crn_Country, G_Crn_Organizations, G_Crn_Diplomacy, G_Crn_Map;

    /// <summary>The switch of the tab bar.</summary>
    public const string AUD_UI_Switched_Heavy = "AUD_UI_Switched_Heavy";

    /// <summary>The panel-pair word of each tab.</summary>
    public static readonly string[] CRN_P_Tab_Words = ["ctl gvm", "mpb ctr", "orl orm", "dil mpm", "mpb ctr"];

    /// <summary>The country panel is open while the main bar's corner is shown.</summary>
    public bool CRN_P_IsOpen => MUI_P_MainPanel_Corner is { ActiveInHierarchy: true };
}
