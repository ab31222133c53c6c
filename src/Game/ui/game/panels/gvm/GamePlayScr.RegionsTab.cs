using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The government panel's Regions tab: the funds allocated to the country's regions, the subject and kind switches
// that choose what its operations touch.
public partial class GamePlayScr
{
    /// <summary>The funds as typed, and the budget still available to the operations.</summary>
    public InputField? CRN_P_GVM_M5_Funds_IF;
    public int CRN_P_GVM_M5_Funds_INT;
    /// <summary>The two subjects (0 buildings, 1 upgrades): their outlines, marks and pages.</summary>
    public SelectionOutline?[] CRN_P_GVM_M5_Funds_Subjects_OUTs = new SelectionOutline?[2];
    public GameObject?[] CRN_P_GVM_M5_Funds_Subjects_MRKs = new GameObject?[2];
    public GameObject?[] CRN_P_GVM_M5_Funds_Subjects_GOBs = new GameObject?[2];
    /// <summary>The kind switches: buildings 0 gold, 1 provision, 2 recruits, 3 all; upgrades 0 barracks, 1 ports,
    /// 2 garrisons, 3 all. A kind is on while its mark is shown.</summary>
    public SelectionOutline?[] CRN_P_GVM_M5_Subjects_Buildings_OUTs = new SelectionOutline?[4];
    public SelectionOutline?[] CRN_P_GVM_M5_Subjects_Upgrades_OUTs = new SelectionOutline?[4];
    public GameObject?[] CRN_P_GVM_M5_Subjects_Upgrades_MRKs = new GameObject?[4];
}
