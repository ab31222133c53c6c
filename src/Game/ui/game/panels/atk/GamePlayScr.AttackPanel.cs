using Sovereign.Engine;

namespace Sovereign.Game;

// The attack panel. Still missing: its builder and keys.
public partial class GamePlayScr
{
    /// <summary>The attack panel, shown while the player attacks.</summary>
    public GameObject? ATK_P_Main;
    /// <summary>"attack" while the preview is shown, "battle result" after the battle.</summary>
    public string ATK_P_Issue_Type = "";

    /// <summary>The icons of the troop classes over the attacker's and the defender's tiles and on the success scales;
    /// the era switch sets them.</summary>
    public Engine.UI.Image?[] ATKP_M_Troops_Titles_A_ICOs = [], ATKP_M_Troops_Titles_B_ICOs = [], ATK_P_M_Attack_SuccesScales_Troops_Titles_ICOs = [];

    /// <summary>The attack panel is shown.</summary>
    public bool ATK_P_Main_IsShown => ATK_P_Main is { ActiveInHierarchy: true };
}
