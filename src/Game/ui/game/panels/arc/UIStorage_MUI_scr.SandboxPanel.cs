using Sovereign.Engine;

namespace Sovereign.Game;

/// <summary>The sandbox panel's objects that the era switch shows.</summary>
public partial class UIStorage_MUI_scr
{
    /// <summary>One marker per era button; the era switch shows the one of the era chosen.</summary>
    public GameObject?[] ARC_P_Age_MRKs = [];
}
