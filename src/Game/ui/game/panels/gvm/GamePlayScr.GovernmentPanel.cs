using Sovereign.Engine;

namespace Sovereign.Game;

// The government panel of the country panel. Still missing: its builder, its tabs and keys.
public partial class GamePlayScr
{
    /// <summary>The building kind marks of its region-management tab: [0] gold, [1] provision, [2] recruits, [3] all
    /// kinds; a kind is marked while its mark is shown (read by the tab's build, <see cref="Regions_Building_Do_Build"/>).</summary>
    public GameObject?[] CRN_P_GVM_M5_Subjects_Buildings_MRKs = new GameObject?[4];
}

// The economy page of the government panel: the turn's amounts that the main bar's refresh writes.
public partial class GamePlayScr
{
    public Engine.UI.Label? CRN_P_GVM_M2_Income_Of_Turn_Gold_TXT, CRN_P_GVM_M2_Income_Of_Turn_Provision_TXT, CRN_P_GVM_M2_Income_Of_Turn_Recruits_TXT;
    public Engine.UI.Label? CRN_P_GVM_M2_Income_Of_Buildings_Gold_TXT, CRN_P_GVM_M2_Income_Of_Buildings_Provision_TXT, CRN_P_GVM_M2_Income_Of_Buildings_Recruits_TXT;
    public Engine.UI.Label? CRN_P_GVM_M2_Income_Of_Trade_Gold_TXT, CRN_P_GVM_M2_Income_Of_Trade_Provision_TXT;
    public Engine.UI.Label? CRN_P_GVM_M2_Income_Of_Laws_Gold_TXT, CRN_P_GVM_M2_Income_Of_Laws_Recruits_TXT;
    public Engine.UI.Label? CRN_P_GVM_M2_Maintaince_Of_Army_Gold_TXT, CRN_P_GVM_M2_Maintaince_Of_Army_Provision_TXT;
    public Engine.UI.Label? CRN_P_GVM_M2_Maintaince_Of_Recruits_Gold_TXT, CRN_P_GVM_M2_Maintaince_Of_Recruits_Provision_TXT;
}

// The government panel's object.
public partial class GamePlayScr
{
    public GameObject? CRN_P_GVM_Main;
    /// <summary>The vassals' list of the countries tab, and the shown marker of the recruitment switch.</summary>
    public Engine.UI.UIRect? CRN_P_GVM_M7_Countries_Content;
    public GameObject?[] CRN_P_GVM_M4_Control_MRKs = new GameObject?[1];
}
