using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>References to objects of the country panel that its builder fills, with no behaviour of its own (the
/// holder keeps the country panel's other objects itself).</summary>
public partial class UIStorage_CRN_Scr : Component
{
    /// <summary>The economy page's instability and desertion amounts.</summary>
    public Label? CRN_P_GVM_M2_Instability_Gold_TXT, CRN_P_GVM_M2_Instability_Provision_TXT, CRN_P_GVM_M2_Desertion_Recruits_TXT;
    /// <summary>The map-mode buttons of the country panel's map (0 relations, 1 stability).</summary>
    public Image?[] MPB_MapMode_Buttons_IMGs = [];
    /// <summary>The icons of the technology tree's buttons; the era switch gives the troop lines (33 to 41) their classes.</summary>
    public Image?[] CRN_P_GVM_M3_Tree_ICOs = [];
    /// <summary>The outlines of the government tab's page buttons (2 the technologies).</summary>
    public SelectionOutline?[] GVM_TitleButtons_OUTs = [];
}

public partial class GamePlayScr
{
    /// <summary>The country panel's object storage.</summary>
    public UIStorage_CRN_Scr? _UIScr_CRN;
}
