using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

// The pause panel's groups of the map look, which the load chooses from the stored look. Still missing: the panel's
// builder and keys.
public partial class GamePlayScr
{
    public GameObject?[] PAU_P_LP_Sea_OUTs = [], PAU_P_LP_Land_OUTs = [], PAU_P_LP_GridColor_Country_OUTs = [],
        PAU_P_LP_GridColor_Region_OUTs = [], PAU_P_LP_RTranparency_OUTs = [], PAU_P_RP_ButtonsAndPanel_OUTs = [],
        PAU_P_RP_Interface_MRKs = [], PAU_P_RP_UIPosition_OUTs = [], PAU_P_RP_Map_MRKs = [];
    /// <summary>The landscape pictures of the map.</summary>
    public Sprite?[] G_Map_LandScapes = [];
    /// <summary>The speed of the panels' slides; 0 with the panel animation off.</summary>
    public float CRN_P_Animation_Speed = 0.1f;
}

// The pause panel and the panels opened from it.
public partial class GamePlayScr
{
    /// <summary>The pause panel.</summary>
    public GameObject? PAU_P_Main;
    /// <summary>The display modes: the photo mode (the view panel hidden until the next tap), the view mode (a tap
    /// shows what the view list names there) and the screenshot mode (the bar's flag hidden until the next tap).</summary>
    public bool PAU_P_ViewMode_Photo, PAU_P_ViewMode, PAU_P_ScreenshotMode;
}
