using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// Propaganda (menu 0), goal completion (menu 1), the name (menu 2) and the amount (menu 5).
public partial class GamePlayScr
{
    /// <summary>Propaganda: regions marked on the interface map, points added per region (2, 5, 10 or 15), the gold to
    /// pay for all of them, the kind chosen ("ideology", "war support", "stability") and its list button.</summary>
    public int ACT_P_M0_Regions_NumberOfSelected;
    public int ACT_P_M0_Propaganda_Spreading = 2, ACT_P_M0_Propaganda_Price;
    public string ACT_P_M0_Button_Str = "";
    public int ACT_P_M0_Button_ID = ID_None;

    /// <summary>Goal completion of a country formation: the formable country, its name, flag and capital (-1 none).</summary>
    public int ACT_P_M1_FC_ID_Country = ID_None, ACT_P_M1_FC_ID_Flag = ID_None;
    public string ACT_P_M1_FC_ID_Name = "";

    /// <summary>The new name of the country.</summary>
    public InputField? ACT_P_M2_IF;

    /// <summary>The amount: its field, the panel it was opened from ("dio" the negotiations, "gvm" the laws), the
    /// resource ("gold", "provision", "recruits") and whether it is sent or asked ("send", "ask").</summary>
    public InputField? ACT_P_M5_IF;
    public string ACT_P_M5_Panel_WhereWasOpenFrom = "", ACT_P_M5_Resources_Type = "", ACT_P_M5_Resources_Send_Or_Ask = "";
    public Label? ACT_P_M5_Title_TXT, ACT_P_M5_Note_TXT;
    /// <summary>The line under the amount field that names the most it takes.</summary>
    public Label? ACT_P_M5_Limit_TXT;
    public Image? ACT_P_M5_Title_ICO;
    /// <summary>Lays the amount menu out for its note: without one the field stands under the title and the card is
    /// as much lower (set by the menu's builder).</summary>
    public Action? ACT_P_M5_Do_Arrange_Look;
    /// <summary>Lays the goal completion out for what it shows: the long note moves up where the marks are hidden, and
    /// the card ends under the last thing shown (set by the menu's builder).</summary>
    public Action? ACT_P_M1_Do_Arrange_Look;
    /// <summary>Lays the selection list out for its kind: a smaller card for a list with its description (true), the
    /// full one for a goal's list with its map (set by the menu's builder).</summary>
    public Action<bool>? ACT_P_M9_Do_Arrange_Look;

    /// <summary>The icons of the formation marks: the name and the colour.</summary>
    public Engine.Rendering.Sprite? G_Ico_Edit, G_Ico_Color;
}

// The objects of the propaganda and goal-completion menus.
public partial class UIStorage_MUI_scr
{

    /// <summary>Propaganda: the power slider (0 to 3), the three information labels, and where the pooled list buttons
    /// stand (their parent and the pattern whose scale and position they take).</summary>
    public Slider? ACT_P_M0_Propganda_Power_Slider;
    public Label? ACT_P_M0_Info_Regions, ACT_P_M0_Info_Propaganda, ACT_P_M0_Info_Price;
    public UIRect? ACT_P_M0_Buttons_GB_Parent, ACT_P_M0_Buttons_GB_Example;
    /// <summary>Propaganda: the box of the chosen kind.</summary>
    public Label? ACT_P_M0_Selected_Title, ACT_P_M0_Selected_Description, ACT_P_M0_Selected_SubTitle;
    public Image? ACT_P_M0_Selected_Ico;

    /// <summary>Goal completion: the subtitle, the short and the long note.</summary>
    public Label? ACT_P_M1_SubTitle_Txt, ACT_P_M1_Text_LittleTtitle, ACT_P_M1_Text_Big;
    /// <summary>The card of a formed country: flag, name and colour.</summary>
    public GameObject? ACT_P_M1_CountryIco_GOB;
    public Image? ACT_P_M1_CountryIco_Flag, ACT_P_M1_CountryIco_Color;
    public Label? ACT_P_M1_CountryIco_Name;
    /// <summary>The icon block: icon and title.</summary>
    public GameObject? ACT_P_M1_CircleIco_GOB;
    public Image? ACT_P_M1_CircleIco_Ico;
    public Label? ACT_P_M1_CircleIco_Title;
    /// <summary>The green group: mark buttons the player ticks (outline, icon, text, tick) and icons that only show.</summary>
    public GameObject? ACT_P_M1_GreenButtons_GOB;
    public GameObject?[] ACT_P_M1_GreenButtons_Marks_GOBs = new GameObject?[4], ACT_P_M1_GreenButtons_Marks_Marks = new GameObject?[4];
    public SelectionOutline?[] ACT_P_M1_GreenButtons_Marks_OUTs = new SelectionOutline?[4];
    public Image?[] ACT_P_M1_GreenButtons_Marks_ICOs = new Image?[4];
    public Label?[] ACT_P_M1_GreenButtons_Marks_TXTs = new Label?[4];
    public GameObject?[] ACT_P_M1_GreenButtons_Icos_GOBs = new GameObject?[4];
    public Image?[] ACT_P_M1_GreenButtons_Icos_ICOs = new Image?[4];
    public Label?[] ACT_P_M1_GreenButtons_Icos_TXTs = new Label?[4];
    /// <summary>The main button's label and icon.</summary>
    public Label? ACT_P_M1_Button_Txt;
    public Image? ACT_P_M1_Button_ICO;
}
