using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The action panel (the country form and its pickers): what the list items' keys read and set of it.
public partial class MainMenuScr
{
    public GameObject? ACT_P_Main;
    /// <summary>The country form and the country picker of the action panel.</summary>
    public GameObject? ACT_P_M1_Main, ACT_P_M2_Main;
    /// <summary>The pending issue of the action panel ("change country", ...).</summary>
    public string ACT_P_Issue_Type = "";
    /// <summary>The country of the form, its mode ("create", "edit unofficial", "edit official") and where it was
    /// opened from ("mod" or "ngm").</summary>
    public int ACT_P_M1_Country_ID;
    public string ACT_P_M1_Country_Create_Or_Edit_STR = "", ACT_P_M1_Country_WhereWasOpenedFrom = "";

    /// <summary>The country picker: its accept button, the count and marks of the countries chosen, its mode, and the
    /// line that shows the count.</summary>
    public Image? ACT_P_M2_Button_Accept_IMG;
    public int ACT_P_M2_Countries_Selected_INT;
    public string ACT_P_M2_Countries_IsMarked = new('-', 160);
    public string ACT_P_M2_Countries_WhereAddTo = "";
    public Label? ACT_P_M2_Countries_Selected_TXT;
    /// <summary>The countries the picker does not offer ('+'), one character per country id.</summary>
    public string ACT_P_M2_Countries_Blocked = new('+', 160);

    /// <summary>The flag picker: what the flag is for ("organization" or "country"), the flag chosen, and its preview.</summary>
    public string ACT_P_M4_Organization_Or_Country_STR = "";
    public int ACT_P_M4_Flag_ID = GamePlayScr.ID_None;
    public Image? ACT_P_M4_Country_Flag;

    /// <summary>The governance and ideology pictures by their numbers.</summary>
    public Sprite?[] G_Governances = [], G_Ideologies = [];
}
