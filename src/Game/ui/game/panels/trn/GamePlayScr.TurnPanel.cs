using Sovereign.Engine;

namespace Sovereign.Game;

// The turn panel. Still missing: its builder and keys.
public partial class GamePlayScr
{
    /// <summary>The turn-progress panel, shown while the turn loop plays the other countries; several operations
    /// skip purely visual refreshes while it is shown.</summary>
    public GameObject? TRN_P_Main;

    /// <summary>The flags of the country acting now and of the two before it, its name, and the turn number.</summary>
    public Engine.UI.Image? TRN_P_Country_Flag_Currenting, TRN_P_Country_Flag_Previous, TRN_P_Country_Flag_PrePrevious;
    public Engine.UI.Label? TRN_P_Country_Name, TRN_P_Turn_Currenting_Txt;

    /// <summary>The turn-progress panel is shown.</summary>
    public bool TRN_P_Main_IsShown => TRN_P_Main is { ActiveInHierarchy: true };

    /// <summary>Lays out the end-of-turn controls for the game mode. Still missing: the turn panel's controls.</summary>
    public virtual void GameMode_Changed()
    {
    }
}
