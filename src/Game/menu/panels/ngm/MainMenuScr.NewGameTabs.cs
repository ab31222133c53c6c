using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The balance and player tabs of the new-game panel: what their keys and refreshes read and set.
public partial class MainMenuScr
{
    // balance tab
    public SelectionOutline?[] NGM_P_BAL_LP_Difficulty_OUTs = [], NGM_P_BAL_LP_Age_OUTs = [];

    // player tab: the computer's countries at the left, the players' at the right, the map between over the two start buttons
    public int NGM_P_Number_Of_Alive_Countries, NGM_P_Number_Of_Alive_Players;
    public UIRect? NGM_P_PLA_LP_Content, NGM_P_PLA_RP_Content;
    /// <summary>The note in the players' list while no country is a player's.</summary>
    public GameObject? NGM_P_PLA_RP_Empty_GOB;
    public Image? NGM_P_PLA_CP_Button_Player_IMG, NGM_P_PLA_CP_Button_Spectator_IMG;
    public Image? NGM_P_PLA_LP_Filter_Button_ICO;
    public GameObject? NGM_P_PLA_LP_Filter_Result_Found_GOB, NGM_P_PLA_LP_Filter_Result_Other_GOB;
    public Label? NGM_P_PLA_LP_Filter_Result_Found_TXT, NGM_P_PLA_LP_Filter_Result_Other_TXT;
    /// <summary>The note in the line of the found that says a search matched nothing.</summary>
    public Label? NGM_P_PLA_LP_Filter_Result_None;
    public ScrollView? Maps_ScrollRect_3_RCT;
    public UIRect? Maps_Parent_3_RCT, Maps_Example_3_RCT;
}
