using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// Widgets and panel choices that goal completion and the change of a flag reach; the main bar, the country panel
// and the goal completion menu fill them when they are built.
public partial class GamePlayScr
{
    /// <summary>The flag of the main bar (the country that acts).</summary>
    public Image? MUI_P_Bar_Flag;
    /// <summary>The flag icon of the country panel (the country viewed).</summary>
    public Image? CRN_P_CTL_Flag_Ico;
    /// <summary>The wait curtain that covers the screen while work spans frames.</summary>
    public GameObject? MUI_P_MainPanel_Wait;

    /// <summary>Goal completion: which parts to apply (name, flag, colour, capital for forming a country; one per
    /// listed template for provoking or liberating).</summary>
    public bool[] ACT_P_M1_Marks = new bool[4];
    /// <summary>Goal completion: the templates listed (provoking or liberating).</summary>
    public int[] ACT_P_M1_Ints = [-1, -1, -1, -1];
    /// <summary>Goal completion: the colour chosen for the formed country, and afterwards the colour it got.</summary>
    public Color ACT_P_M1_FC_ID_Color = Color.White;
    /// <summary>Goal completion: the capital chosen for the formed country.</summary>
    public int ACT_P_M1_FC_ID_Capital = -1;
}
