using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The main bar: the always-visible top panel with the country's flag, its stocks and the turn's income, its counters,
// the buttons of the country panel, the pause and the end of the turn, and the list of pending events.
public partial class GamePlayScr
{
    /// <summary>The main panel's close-up slider, shown while settings switch "SET_P_Other_1" is on.</summary>
    public GameObject? MUI_P_Slider_GOB;
    /// <summary>The sandbox panel's button and its hint.</summary>
    public GameObject? MUI_P_Button_ArcadeMode_GOB;
    public GameObject? MUI_P_Button_ArcadeMode_HNT;

    /// <summary>Active while the country panel is open.</summary>
    public GameObject? MUI_P_MainPanel_Corner;
    /// <summary>The dark background behind an open panel; a tap on it closes the topmost thing ("mui bg").</summary>
    public GameObject? MUI_P_MainPanel_BG;
    /// <summary>The bar's flag and its buttons, hidden while the turn panel is open.</summary>
    public GameObject? MUI_P_MainPanel_Flag;
    public GameObject? MUI_P_MainPanel_Buttons;
    /// <summary>The shade under the bar.</summary>
    public GameObject? MUI_P_MainPanel_BelowGradient;

    /// <summary>The end-turn button of a normal game and the continue button of a spectator game.</summary>
    public GameObject? MUI_P_Button_Turn_Complete_GOB;
    public GameObject? MUI_P_Button_Turn_Continue_GOB;
    /// <summary>The place of the two: hidden with the bar's buttons in the screenshot and view modes.</summary>
    public GameObject? MUI_P_Turn_Buttons;

    /// <summary>The figures of the bar: stocks, counters and the turn's income.</summary>
    public Label? MUI_P_Bar_Gold_Txt, MUI_P_Bar_Provision_Txt, MUI_P_Bar_Recruits_Txt;
    public Label? MUI_P_Bar_Regions_Txt, MUI_P_Bar_Regions_I_Occupied_Txt, MUI_P_Bar_Armies_Txt, MUI_P_Bar_Stability_Txt;
    public Label? MUI_P_Bar_Enemies_Txt, MUI_P_Bar_Allies_Txt, MUI_P_Bar_Vassals_Txt;
    public Label? MUI_P_Bar_Profit_Gold_Txt, MUI_P_Bar_Profit_Provision_Txt, MUI_P_Bar_Profit_Recruits_Txt;

    /// <summary>The event list: one slot per inbox slot (shown while it holds a pending event), its background coloured
    /// by mood, the sender's flag, the icon of its item, and its outline (outline choice); the list as a whole.</summary>
    public GameObject?[] MUI_P_EVE_GOB = [];
    public Image?[] MUI_P_EVE_IMG = [], MUI_P_EVE_FLG = [], MUI_P_EVE_ICO = [];
    public SelectionOutline?[] MUI_P_EVE_OUT = [];
    public GameObject? MUI_P_EVE_Panel;
    /// <summary>The scratch image on which an event's icon is chosen before it is copied to its slot.</summary>
    public Image? ETC_Stub_Image;

    /// <summary>Per slot shown: the mood of its pending event ('-' for a free slot), and '+' when it carries two or more
    /// items; rebuilt by every refresh of the event list.</summary>
    public string MUI_P_EVE_IsNegativeNeutralOrPositive = "";
    public string MUI_P_EVE_IsMulti = "";
}
