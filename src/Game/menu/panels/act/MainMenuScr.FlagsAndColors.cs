using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The pools of the action panel that start-up makes: one flag item per flag picture with its category string, and the
// saved colours of the colour editor.
public partial class MainMenuScr
{
    /// <summary>The list the flag items are put under; the flag picker that owns it assigns it, else start-up makes a
    /// hidden holder.</summary>
    public UIRect? ACT_P_M4_Flags_Content;
    public GameObject?[] ACT_P_M4_Flags_GOBs = [];
    public UIRect?[] ACT_P_M4_Flags_RCTs = [];
    public Image?[] ACT_P_M4_Flags_Flags = [];
    public SelectionOutline?[] ACT_P_M4_Flags_OUTs = [];
    public int[] ACT_P_M4_Flags_IDs_Of_Order = [];
    /// <summary>Per flag id six characters, one per title of the flag picker: '+' listed under that title.</summary>
    public string[] ACT_P_M4_Flags_IDs_Of_Categories = [];

    /// <summary>The saved colours of the colour editor (at most 14), their icons and how many are saved.</summary>
    public GameObject?[] ACT_P_M8_SavedColors_GOBs = [];
    public Image?[] ACT_P_M8_SavedColors_ICOs = [];
    public int ACT_P_M8_SavedColor_LastEnabled;
}
