using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The negotiations panel's major buttons and its reason and ultimatum items.</summary>
public partial class UIStorage_CRN_Scr
{
    /// <summary>The four major buttons: 0 add, 1 send, 2 require, 3 ultimatum; usable while they show the usable colour.</summary>
    public Image?[] DIO_M1_MajorButtons_IMGs = new Image?[4];
    /// <summary>The ultimatum item (shown while an ultimatum travels with the offer) and the reason item.</summary>
    public GameObject? DIO_M1_Ultimatum_GOB, DIO_M1_Reason_GOB;
    public Image? DIO_M1_Ultimatum_IMG;
    public Label? DIO_M1_Ultimatum_TXT;
    /// <summary>The outlines of the items the composer can add (the item whose outline is on is added).</summary>
    public SelectionOutline?[] DIO_M2_Offers_OUTs = new SelectionOutline?[GamePlayScr.DIO_P_Positions];
}
