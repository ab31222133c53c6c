using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The action menu. Still missing: its builder and its menus.
public partial class GamePlayScr
{
    /// <summary>The pending issue of the action menu, read by "act open/close".</summary>
    public string ACT_P_Issue_Type = "";

    /// <summary>The colour editor's saved colours: button j shows saved colour j.</summary>
    public GameObject?[] ACT_P_M8_SavedColors_GOBs = [];
    public Image?[] ACT_P_M8_SavedColors_ICOs = [];
    /// <summary>The number of saved colours shown.</summary>
    public int ACT_P_M8_SavedColor_LastEnabled;
    /// <summary>The plus shown where the next colour is saved.</summary>
    public Sprite? G_Ico_Pluse;
}

// The action menu's objects that the main bar's background key reads.
public partial class GamePlayScr
{
    /// <summary>The action menu, and its menus 6 (end of game) and 7 (country editor).</summary>
    public GameObject? ACT_P_Main, ACT_P_M6_Main, ACT_P_M7_Main;
    /// <summary>Which menu opened the flag chooser (menu 4): "act m7", "act m11", ...</summary>
    public string ACT_P_M4_WhereWasOpenedFrom = "";
    /// <summary>The argument of the action menu's pending issue.</summary>
    public int ACT_P_Issue_ID;
}
