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
