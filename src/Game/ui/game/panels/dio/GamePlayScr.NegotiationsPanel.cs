using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

// The negotiations panel of the country panel: view M1 with the offer's items, its major buttons and the answer; view
// M2 with the filters and the offer buttons.
public partial class GamePlayScr
{
    /// <summary>The number of item slots of an offer, of offer buttons and of filters.</summary>
    public const int DIO_P_Slots = 7, DIO_P_Positions = 27, DIO_P_Filters = 12;
    /// <summary>Height of an offer button's row.</summary>
    public const float DIO_P_Offer_Row = 32;

    /// <summary>The negotiations panel and its two views.</summary>
    public GameObject? CRN_P_DIO_Main, CRN_P_DIO_M1_Main, CRN_P_DIO_M2_Main;

    public bool CRN_P_DIO_Main_IsShown => CRN_P_DIO_Main is { ActiveInHierarchy: true };
    /// <summary>The answer to the last offer sent; hidden while an offer is composed.</summary>
    public Label? CRN_P_DIO_M1_Info_TXT;
    /// <summary>Said in the items' place while the offer holds none and no answer is shown.</summary>
    public Label? CRN_P_DIO_M1_Empty_TXT;

    /// <summary>Shows the empty offer's words exactly while no item slot and no answer is shown.</summary>
    public void CRN_P_DIO_M1_Do_Show_Empty() =>
        CRN_P_DIO_M1_Empty_TXT?.GameObject.SetActive(CRN_P_DIO_M1_Info_TXT is not { GameObject.ActiveSelf: true }
            && !CRN_P_DIO_M1_SelectedOffers_OUTs.Any(o => o is { GameObject.ActiveSelf: true }));

    /// <summary>The seven item slots: the outline (a slot is free while the object that carries it is off), text and icon.</summary>
    public SelectionOutline?[] CRN_P_DIO_M1_SelectedOffers_OUTs = [];
    public Label?[] CRN_P_DIO_M1_SelectedOffers_TXTs = [];
    public Image?[] CRN_P_DIO_M1_SelectedOffers_Icons = [];
    /// <summary>The twelve filter buttons, the chosen filter and the one before; the chosen filter's title; the list.</summary>
    public Image?[] CRN_P_DIO_M2_FilterButtons_IMGs = [];
    public SelectionOutline?[] CRN_P_DIO_M2_FilterButtons_OUTs = [];
    public int CRN_P_DIO_M2_FilterButton_Selected_Currenting, CRN_P_DIO_M2_FilterButton_Selected_Previous;
    public Label? CRN_P_DIO_M2_OfferButtons_Highlited_Txt;
    public UIRect? CRN_P_DIO_M2_OfferButtons_Content;
    /// <summary>The offer button tapped last and the one before.</summary>
    public int CRN_P_DIO_M2_OfferButton_Selected_Currenting = ID_None, CRN_P_DIO_M2_OfferButton_Selected_Previous = ID_None;
    /// <summary>The icon of each offer button, which its item shows once placed.</summary>
    public Sprite?[] CRN_P_DIO_M2_Offers_Icons = new Sprite?[DIO_P_Positions];
    /// <summary>The country panel map's button that starts negotiations with the country chosen on it.</summary>
    public Image? CRN_P_MPM_StartNegotiations_IMG;
}

/// <summary>The negotiations panel's major buttons, its reason and ultimatum items and its offer buttons.</summary>
public partial class UIStorage_CRN_Scr
{
    public GameObject?[] DIO_M2_Offers_GOBs = new GameObject?[GamePlayScr.DIO_P_Positions];
    public Label?[] DIO_M2_Offers_TXTs = new Label?[GamePlayScr.DIO_P_Positions];
    public Image?[] DIO_M2_Offers_IMGs = new Image?[GamePlayScr.DIO_P_Positions];
}
