using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The regions tab of the new-game window (the region editor): the country list with its search, the six click
// functions, the map picture's place with its close-up slider, and the place of the country card with its edit button.
public partial class MainMenuScr
{
    /// <summary>The click functions: 0 assign region, 1 move capital, 2 add / remove army, 3 no-man's region,
    /// 4 non-playable region, 5 occupy / deoccupy region.</summary>
    public const int NGM_P_Function_Assign = 0, NGM_P_Function_Capital = 1, NGM_P_Function_Army = 2, NGM_P_Function_NoMans = 3,
        NGM_P_Function_NotPlayable = 4, NGM_P_Function_Occupy = 5;

    /// <summary>The click functions' outlines (a tap switches its own on) and the marks beside the chosen one.</summary>
    public SelectionOutline?[] NGM_P_REG_LP_ClickFunctions_OUTs = [];
    public GameObject?[] NGM_P_REG_LP_ClickFunctions_MRKs = [];
    /// <summary>The chosen click function (0 to 5).</summary>
    public int NGM_P_ID_Of_Selected_FunctionClick;

    /// <summary>The search of the country list: its button (it sends the find or, while a search is shown, the cancel
    /// key) with its icon, and the two result lines over the matches and over the other countries.</summary>
    public Button? NGM_P_REG_LP_Filter_Button;
    public Image? NGM_P_REG_LP_Filter_Button_ICO;
    public GameObject? NGM_P_REG_LP_Filter_Result_Found_GOB, NGM_P_REG_LP_Filter_Result_Other_GOB;
    public Label? NGM_P_REG_LP_Filter_Result_Found_TXT, NGM_P_REG_LP_Filter_Result_Other_TXT;
    /// <summary>The note in the line of the found that says a search matched nothing.</summary>
    public Label? NGM_P_REG_LP_Filter_Result_None;
    /// <summary>The scroll view of the country list.</summary>
    public ScrollView? NGM_P_REG_LP_Scroll;
    /// <summary>The title of the country list (its text is <see cref="NGM_P_REG_LP_Title_TXT"/>).</summary>
    public Label? NGM_P_REG_LP_Title_LBL;

    /// <summary>The place of the map picture in the regions tab: its scroll view, its content, and the placement the
    /// picture takes in it.</summary>
    public ScrollView? Maps_ScrollRect_2_RCT;
    public UIRect? Maps_Parent_2_RCT, Maps_Example_2_RCT;

    /// <summary>Where the country card stands in each tab that shows it (by tab number; none: the card is hidden).</summary>
    public UIRect?[] NGM_P_MAP_RP_Country_Places = new UIRect?[5];
    /// <summary>The country card itself (its parts are the NGM_P_MAP_RP_Country_ fields).</summary>
    public UIRect? NGM_P_MAP_RP_Country_RCT;

    /// <summary>Puts the country card into the place of the tab shown, or hides it where that tab has none.</summary>
    public void NGM_P_Do_Place_Card()
    {
        if (NGM_P_MAP_RP_Country_RCT is not { } card) return;
        if (At(NGM_P_MAP_RP_Country_Places, NGM_P_ID_Of_Selected_Title) is not { } place)
        {
            card.GameObject.SetActive(false);
            return;
        }
        card.GameObject.SetParent(place.GameObject);
        card.Stretch();
        card.GameObject.SetActive(true);
    }
}
