using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The pools of list items that every list of the menu borrows: 160 countries, 64 organizations and 32 wars, made once
// at start-up, with the selection state their keys use.
public partial class MainMenuScr
{
    public int Scene_NumberOf_Organizations = 64;
    public int Scene_NumberOf_Wars = 32;
    public int Scene_NumberOf_News = 32;

    public GameObject?[] UUI_Country_GOBs = [];
    public UIRect?[] UUI_Country_RCTs = [];
    public SelectionOutline?[] UUI_Country_OUTs = [];
    public Image?[] UUI_Country_FLGs = [];
    /// <summary>The items' name labels (their texts are <see cref="UUI_Country_TXTs"/>).</summary>
    public Label?[] UUI_Country_LBLs = [];
    public GameObject?[] UUI_Country_Mark_GOBs = [];
    public Image?[] UUI_Country_Mark_IMGs = [];
    public Color[] UUI_Country_Color_CLRs = [];
    /// <summary>'+' for every country id in use: the official ones and each custom country that exists.</summary>
    public string UUI_Country_IsPlayable = new string('+', 120) + new string('-', 40);

    public GameObject?[] UUI_Organization_GOBs = [];
    public UIRect?[] UUI_Organization_RCTs = [];
    public SelectionOutline?[] UUI_Organization_OUTs = [];
    public Image?[] UUI_Organization_FLGs = [];
    public Label?[] UUI_Organization_TXTs = [];
    public GameObject?[] UUI_Organization_Mark_GOBs = [];
    /// <summary>Each organization row's number of members, beside the members' icon.</summary>
    public Label?[] UUI_Organization_Count_TXTs = [];
    public int[] UUI_Organization_Flag_Item_ID_INTs = [];

    public GameObject?[] UUI_War_GOBs = [];
    public UIRect?[] UUI_War_RCTs = [];
    public SelectionOutline?[] UUI_War_OUTs = [];
    public Label?[] UUI_War_TXTs = [];
    public GameObject?[] UUI_War_Mark_GOBs = [];

    /// <summary>The country shown by the region editor's card, and the one before.</summary>
    public int Scene_Country_ID_Previous;
    public int Scene_NumberOf_Countries_Alive, Scene_NumberOf_Countries_Created;
    /// <summary>The organization or war selected in the countries tab, and its kind ("organization" or "war").</summary>
    public int NGM_P_ID_Of_Selected_Organization_Or_War;
    public string NGM_P_Type_Of_Selected_IfIs_Organization_Or_War = "";

    /// <summary>The lists the pools' items are put under at start-up; a panel that owns a list assigns its content,
    /// else start-up makes a hidden holder.</summary>
    public UIRect? NGM_P_REG_LP_Content, NGM_P_CTR_LP_ORG_Content, NGM_P_CTR_LP_WAR_Content;

    /// <summary>Per country id, of the shown scenario: regions owned, armies, regions occupied, own regions that others
    /// occupy, vassals (filled by the painting of the shown scenario).</summary>
    public int[] Ctrs_NumberOf_Regions = new int[160], Ctrs_NumberOf_Armies = new int[160], Ctrs_NumberOf_Regions_I_Occupied = new int[160],
        Ctrs_NumberOf_Regions_They_Occupied = new int[160], Ctrs_NumberOf_Vassals = new int[160];

    /// <summary>Gives country item <paramref name="c"/> the name <paramref name="name"/> (its text and its label).</summary>
    public void UUI_Country_Do_Set_Name(int c, string name)
    {
        if ((uint)c >= (uint)UUI_Country_TXTs.Length) return;
        UUI_Country_TXTs[c] = name;
        if (c < UUI_Country_LBLs.Length && UUI_Country_LBLs[c] is { } label) label.Text = UiKit.PlainText(name, -1);
    }
}
