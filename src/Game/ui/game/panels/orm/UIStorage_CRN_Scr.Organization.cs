using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The organization panel's pop-up offer list: its title, its three page buttons and its thirteen offer
/// buttons; the vote buttons' outlines of the offer rows.</summary>
public partial class UIStorage_CRN_Scr
{
    public GameObject? ORM_M1_OffersList_Main_GOB;
    public Label? ORM_M1_OffersList_Title_Txt;
    public Image?[] ORM_M1_OffersList_Title_Buttons_IMGs = new Image?[3];
    public SelectionOutline?[] ORM_M1_OffersList_Title_Buttons_OUTs = new SelectionOutline?[3];
    public UIRect? ORM_M1_OffersList_Main_Content;
    public GameObject?[] ORM_M1_OffersList_Buttons_GOBs = new GameObject?[13];
    public Image?[] ORM_M1_OffersList_Buttons_IMGs = new Image?[13];
    public SelectionOutline?[] ORM_M1_Log_Votes_Buttons_Up_OUTs = new SelectionOutline?[Organization.OfferSlots];
    public SelectionOutline?[] ORM_M1_Log_Votes_Buttons_Down_OUTs = new SelectionOutline?[Organization.OfferSlots];
}
