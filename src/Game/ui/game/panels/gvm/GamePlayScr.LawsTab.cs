using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The Laws tab of the government panel: the tax and recruitment laws (four levels each, set by sliders), the limit to
// which the recruit stock is cut each turn, the intake of new recruits, the disbanding of recruits, and a mini-map of
// the stability of the country's regions.
public partial class GamePlayScr
{
    /// <summary>The sliders of the tax and recruitment laws, whole values 0..3. Setting them from code sends nothing;
    /// only the player's move sends their key.</summary>
    public Slider? CRN_P_GVM_M4_Skider_Of_Taxes_SLD, CRN_P_GVM_M4_Skider_Of_Recruits_SLD;
    /// <summary>The recruit limit last read from the field.</summary>
    public int CRN_P_GVM_M4_Funds_INT;
    /// <summary>The "Get recruits" switch: its outline (outline choice) and its on-marker.</summary>
    public SelectionOutline?[] CRN_P_GVM_M4_Control_OUTs = new SelectionOutline?[1];
    public GameObject?[] CRN_P_GVM_M4_Control_MRKs = new GameObject?[1];
    /// <summary>The highest recruit limit.</summary>
    public const int CRN_P_Recruits_Limit_Max = 999999;
}

/// <summary>The Laws tab's field of the recruit limit.</summary>
public partial class UIStorage_CRN_Scr
{
    public InputField? CRN_P_GVM_M4_Funds_IF;
}
