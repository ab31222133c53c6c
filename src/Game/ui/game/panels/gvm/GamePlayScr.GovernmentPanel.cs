using Sovereign.Engine;

namespace Sovereign.Game;

// The government panel of the country panel. Still missing: its builder, its tabs and keys.
public partial class GamePlayScr
{
    /// <summary>The building kind marks of its region-management tab: [0] gold, [1] provision, [2] recruits, [3] all
    /// kinds; a kind is marked while its mark is shown (read by the tab's build, <see cref="Regions_Building_Do_Build"/>).</summary>
    public GameObject?[] CRN_P_GVM_M5_Subjects_Buildings_MRKs = new GameObject?[4];
}
