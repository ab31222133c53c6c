using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The two country cards of the country panel. Still missing: their builder and keys.
public partial class GamePlayScr
{
    /// <summary>The organizations' flags in the statistics of the right and of the left country card.</summary>
    public Image?[] CRN_P_CTR_Statistics_Organizations_Flags = new Image?[Capacity_Organizations];
    public Image?[] CRN_P_CTL_Statistics_Organizations_Flags = new Image?[Capacity_Organizations];
}
