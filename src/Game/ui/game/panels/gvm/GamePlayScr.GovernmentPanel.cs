using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The government panel of the country panel: a row of tab buttons and one container per tab (0 government, 1
// economics, 2 technologies, 3 laws, 4 regions, 5 diplomacy, 6 vassals, 7 goals); the tab chosen last is shown again
// when the panel reopens.
public partial class GamePlayScr
{
    /// <summary>The government panel's object.</summary>
    public GameObject? CRN_P_GVM_Main;
    /// <summary>The tab chosen, 0..7, and the one chosen before it.</summary>
    public int CRN_P_GVM_TitleButton_Selected_Currenting, CRN_P_GVM_TitleButton_Selected_Previous;

    /// <summary>The Government tab: its statistics text, its ideology chart (ring k filled to the shares of ideologies
    /// 0 to k) and the chart's legend: markers, highlight frames and labels, packed from the top.</summary>
    public Label? CRN_P_GVM_M1_Statistics_TXT;
    public Image?[] CRN_P_GVM_M1_Ideologies_Circles = new Image?[5];
    public Image?[] CRN_P_GVM_M1_Ideologies_SmallCircles = new Image?[5];
    public Image?[] CRN_P_GVM_M1_Ideologies_Highlights = new Image?[5];
    public Label?[] CRN_P_GVM_M1_Ideologies_Names = new Label?[5];

    /// <summary>The building kind marks of its region-management tab: [0] gold, [1] provision, [2] recruits, [3] all
    /// kinds; a kind is marked while its mark is shown (read by the tab's build, <see cref="Regions_Building_Do_Build"/>).</summary>
    public GameObject?[] CRN_P_GVM_M5_Subjects_Buildings_MRKs = new GameObject?[4];
}

/// <summary>The government panel's tab buttons, containers and title.</summary>
public partial class UIStorage_CRN_Scr
{
    public Image?[] GVM_TitleButtons_IMGs = [];
    /// <summary>The container of each tab; a tab's content goes under its container.</summary>
    public GameObject?[] CRN_P_GVM_M_All_Main = [];
    /// <summary>The title of the chosen tab.</summary>
    public Label? GVM_SelectedTitle_Highlited_Txt;
}

// The economy page of the government panel: the turn's amounts that the main bar's refresh writes.
public partial class GamePlayScr
{
    public Label? CRN_P_GVM_M2_Income_Of_Turn_Gold_TXT, CRN_P_GVM_M2_Income_Of_Turn_Provision_TXT, CRN_P_GVM_M2_Income_Of_Turn_Recruits_TXT;
    public Label? CRN_P_GVM_M2_Income_Of_Buildings_Gold_TXT, CRN_P_GVM_M2_Income_Of_Buildings_Provision_TXT, CRN_P_GVM_M2_Income_Of_Buildings_Recruits_TXT;
    public Label? CRN_P_GVM_M2_Income_Of_Trade_Gold_TXT, CRN_P_GVM_M2_Income_Of_Trade_Provision_TXT;
    public Label? CRN_P_GVM_M2_Income_Of_Laws_Gold_TXT, CRN_P_GVM_M2_Income_Of_Laws_Recruits_TXT;
    public Label? CRN_P_GVM_M2_Maintaince_Of_Army_Gold_TXT, CRN_P_GVM_M2_Maintaince_Of_Army_Provision_TXT;
    public Label? CRN_P_GVM_M2_Maintaince_Of_Recruits_Gold_TXT, CRN_P_GVM_M2_Maintaince_Of_Recruits_Provision_TXT;
}

// The countries tab's vassals list.
public partial class GamePlayScr
{
    /// <summary>The vassals' list of the countries tab.</summary>
    public Engine.UI.UIRect? CRN_P_GVM_M7_Countries_Content;
    /// <summary>Said in the vassals list's place while the country has none.</summary>
    public Engine.UI.Label? CRN_P_GVM_M7_Empty_TXT;
}
