using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The two country cards of the country panel. Still missing: their builder and keys.
public partial class GamePlayScr
{
    /// <summary>The organizations' flags in the statistics of the right and of the left country card.</summary>
    public Image?[] CRN_P_CTR_Statistics_Organizations_Flags = new Image?[Capacity_Organizations];
    public Image?[] CRN_P_CTL_Statistics_Organizations_Flags = new Image?[Capacity_Organizations];
}

// The country panel's tab bar that the main bar opens.
public partial class GamePlayScr
{
    /// <summary>The outlines of the country panel's five tab buttons: 0 country, 1 news, 2 organizations, 3 diplomacy,
    /// 4 map; the tab shown is the one whose outline is on.</summary>
    public Engine.UI.SelectionOutline?[] CRN_P_MTB_Buttons_OUTs = new Engine.UI.SelectionOutline?[5];
}
