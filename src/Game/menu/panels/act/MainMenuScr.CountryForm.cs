using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The country form of the action panel (sub-menu 1) and the governance or ideology picker (sub-menu 5): what the form
// holds while it is open, and the copies of the vassals it puts back on cancel.
public partial class MainMenuScr
{
    /// <summary>The sub-menus of the action panel by number: 1 the form, 2 the country picker, 4 the flag picker, 5 the
    /// governance or ideology picker, 8 the colour editor (the others are unused in the menu).</summary>
    public GameObject?[] ACT_P_M_ALL_Main = new GameObject?[9];

    /// <summary>The form's title, the chosen flag picture, the chosen colour (its colour is the value) and the vassals
    /// button (enabled by its colour).</summary>
    public Label? ACT_P_M1_Title;
    public Image? ACT_P_M1_Country_Flag_ICO, ACT_P_M1_Country_Color_IMG, ACP_P_M1_Button_Vassals_IMG;
    /// <summary>The form's values: flag id (-1 the white flag), overlord (-1 none), ideology and governance.</summary>
    public int ACT_P_M1_Country_Flag_INT = GamePlayScr.ID_None, ACT_P_M1_Country_Owner_INT = GamePlayScr.ID_None,
        ACT_P_M1_Country_Ideology_INT, ACT_P_M1_Country_Governance_INT;

    /// <summary>The vassal picker was opened since the form last opened; the vassal counts and overlords of every
    /// country when the form opened, put back by its cancel.</summary>
    public bool ACT_P_M2_Countries_WereOpened;
    public int[] ACT_P_M2_Countries_HowManyVassals_Has_AtStart = new int[160], ACT_P_M2_Countries_IsVassalOf_AtStart = new int[160];

    /// <summary>The most characters a typed country name keeps.</summary>
    public const int ACT_P_M1_Name_MaxLength = 40;

    /// <summary>The governance or ideology picker: its title, the type buttons (outline, picture, name, mark; index = the
    /// type's number), the form's country, what is chosen ("governance" or "ideology") and the chosen type.</summary>
    public GameObject? ACT_P_M5_Main;
    public Label? ACT_P_M5_Title_Txt;
    public Image? ACT_P_M5_Title_Ico;
    public SelectionOutline?[] ACT_P_M5_Buttons_OUTs = [];
    public Image?[] ACT_P_M5_Buttons_ICOs = [];
    public Label?[] ACT_P_M5_Buttons_TXTs = [];
    public GameObject?[] ACT_P_M5_Buttons_MRKs = [];
    public int ACT_P_M5_Country_ID, ACT_P_M5_Governance_Or_Ideology_Selected_ID;
    public string ACT_P_M5_Governance_Or_Ideology = "";
}
