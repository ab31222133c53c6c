using Sovereign.Engine;

namespace Sovereign.Game;

// The negotiations panel of the country panel. Still missing: its builder and keys.
public partial class GamePlayScr
{
    /// <summary>The negotiations panel.</summary>
    public GameObject? CRN_P_DIO_Main;

    public bool CRN_P_DIO_Main_IsShown => CRN_P_DIO_Main is { ActiveInHierarchy: true };
    /// <summary>The answer to the last offer sent; hidden while an offer is composed.</summary>
    public Engine.UI.Label? CRN_P_DIO_M1_Info_TXT;

    /// <summary>Refreshes the four major buttons of the negotiations panel. Still missing: the negotiations panel.</summary>
    public virtual void CRN_P_DIO_M1_Do_Refresh_MajorButtons()
    {
    }
}

// The negotiations' objects that the interface map reads.
public partial class GamePlayScr
{
    /// <summary>The outlines of the offer being composed, one per item slot shown.</summary>
    public Engine.UI.SelectionOutline?[] CRN_P_DIO_M1_SelectedOffers_OUTs = [];
    /// <summary>The country panel map's button that starts negotiations with the country chosen on it.</summary>
    public Engine.UI.Image? CRN_P_MPM_StartNegotiations_IMG;
}
