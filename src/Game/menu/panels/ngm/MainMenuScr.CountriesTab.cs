using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The countries tab of the new-game window (the organization and war editor): the lists of organizations and wars
// with their add buttons, and the right part: the selected organization (name, flag, pacts, type, members), the
// selected war (name, side A, side B) or, with nothing selected, the notes.
public partial class MainMenuScr
{
    /// <summary>The right part: the organization panel, the war panel, the notes shown without a selection.</summary>
    public GameObject? NGM_P_RP_ORG_GOB, NGM_P_RP_WAR_GOB, NGM_P_RP_NOT_GOB;
    /// <summary>The add buttons of the two lists: usable while a row is free.</summary>
    public Image? NGM_P_RP_ORG_Button_Add_IMG, NGM_P_RP_WAR_Button_Add_IMG;
    /// <summary>The rows in use of the shown scenario: those whose first flag character is '+'.</summary>
    public int NGM_P_Number_Of_Alive_Organizations, NGM_P_Number_Of_Alive_Wars;
    /// <summary>The marks of the selected organization's pact string: 0 alliance, 1 trade, 2 non-aggression pact,
    /// 3 army pass, 4 hidden in the game, 5 war among the members, 6 to 8 the type (other, military, defensive).</summary>
    public GameObject?[] NGM_P_CTR_RP_ORG_Pacts_MRKs = [];
    /// <summary>Where the selected organization's members and the selected war's two sides are listed.</summary>
    public UIRect? NGM_P_CTR_RP_ORG_Members_Content, NGM_P_CTR_RP_WAR_Side_A_Content, NGM_P_CTR_RP_WAR_Side_B_Content;
    /// <summary>The selected organization's flag in its panel.</summary>
    public Image? NGM_P_CTR_RP_ORG_Flag_IMG;
    /// <summary>What the lists of organizations and wars say while they hold nothing.</summary>
    public Label? NGM_P_CTR_LP_ORG_Empty, NGM_P_CTR_LP_WAR_Empty;

    /// <summary>Every organization row's number of members among the countries of the map (after every key, so that
    /// it follows each change of a membership or of the shown scenario).</summary>
    public void NGM_P_CTR_Do_Show_Member_Counts()
    {
        var d = NGM_P_MAP_RP_Scenario_Selected;
        int n = Math.Min(Scene_NumberOf_Countries_All, MapInMenuScr.Countries);
        string Count(string[]? row, int cell)
        {
            string marks = row is { } r && cell < r.Length ? r[cell] ?? "" : "";
            return marks.AsSpan(0, Math.Min(n, marks.Length)).Count('+').ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        for (int o = 0; o < UUI_Organization_Count_TXTs.Length; o++)
            if (UUI_Organization_Count_TXTs[o] is { } label) label.Text = Count(Cell(d?.Org_String_Variables, o), 2);
        // the selected organization's members and the selected war's two sides
        int selected = NGM_P_ID_Of_Selected_Organization_Or_War;
        if (NGM_P_CTR_RP_ORG_Members_Count_TXT != null) NGM_P_CTR_RP_ORG_Members_Count_TXT.Text = Count(Cell(d?.Org_String_Variables, selected), 2);
        for (int s = 0; s < NGM_P_CTR_RP_WAR_Side_Count_TXTs.Length; s++)
            if (NGM_P_CTR_RP_WAR_Side_Count_TXTs[s] is { } side) side.Text = Count(Cell(d?.War_String_Variables, selected), 2 + s);
    }

    /// <summary>The number of the selected organization's members, and of each side of the selected war.</summary>
    public Label? NGM_P_CTR_RP_ORG_Members_Count_TXT;
    public Label?[] NGM_P_CTR_RP_WAR_Side_Count_TXTs = new Label?[2];

    /// <summary>Each list's note shown while the shown scenario has none of its rows.</summary>
    public void NGM_P_CTR_Do_Show_Empty_Notes()
    {
        NGM_P_CTR_LP_ORG_Empty?.GameObject.SetActive(NGM_P_Number_Of_Alive_Organizations == 0);
        NGM_P_CTR_LP_WAR_Empty?.GameObject.SetActive(NGM_P_Number_Of_Alive_Wars == 0);
    }
}
