using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// Scene sprites and panel objects that the conventions read: the flag sprites and the upgrade panel's names.
// The flag catalogue and the region panel's builder assign them.
public partial class GamePlayScr
{
    /// <summary>One sprite per flag id.</summary>
    public Sprite?[] G_Flags_Countries_All = [];
    /// <summary>The white flag (flag id -1).</summary>
    public Sprite? G_Flag_White;

    /// <summary>Name text per upgrade position of the upgrade panel.</summary>
    public Label?[] CH_P_M_AddUpgrades_Upgrades_Names = [];
    /// <summary>One block per upgrade position of the upgrade panel.</summary>
    public GameObject?[] CH_P_M_AddUpgrades_Upgrades_Block_GOBs = [];

    /// <summary>The sprite of a flag: -1 is the white flag. An id that the flag list does not hold (a damaged
    /// save, for instance) shows the white flag too.</summary>
    public Sprite? Flag_Do_Return(int _Flag_ID)
    {
        if (_Flag_ID >= 0 && _Flag_ID < G_Flags_Countries_All.Length) return G_Flags_Countries_All[_Flag_ID];
        return G_Flag_White;
    }

    /// <summary>The flag id of country <paramref name="c"/>; -1 (the white flag) for an id the table does not hold.</summary>
    private int Country_Flag_ID(int c) => c >= 0 && c < Ctrs_ID_Of_Flag.Length ? Ctrs_ID_Of_Flag[c] : ID_None;

    /// <summary>The name of an upgrade code in the upgrade panel of the current era; the empty text when the era
    /// has no such upgrade.</summary>
    public string String_Do_Show_Name_Of_Upgrade(char _Code)
    {
        string codes = CH_P_M_AddUpgrades_Upgrades_Codes ?? "";
        int n = Math.Min(codes.Length, CH_P_M_AddUpgrades_Upgrades_Block_GOBs.Length);
        for (int i = 0; i < n; i++)
            if (codes[i] == _Code)
                return i < CH_P_M_AddUpgrades_Upgrades_Names.Length ? CH_P_M_AddUpgrades_Upgrades_Names[i]?.Text ?? "" : "";
        return "";
    }
}
