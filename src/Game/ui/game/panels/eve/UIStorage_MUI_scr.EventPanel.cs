using Sovereign.Engine;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>The event panel's layouts and the boxes of an offer's reason, ultimatum and comment.</summary>
public partial class UIStorage_MUI_scr
{
    /// <summary>Every layout root of the event panel, and each one: text, picture, offer, icon.</summary>
    public GameObject?[] EVE_P_M_ALL_Main = [];
    public GameObject? EVE_P_M_TextedEve_Main, EVE_P_M_ImagedEve_Main, EVE_P_M_3_Main, EVE_P_M_4_IconedEve_Main;

    /// <summary>The boxes under an offer's rows: object, rectangle, background, text.</summary>
    public GameObject? EVE_P_M3_OffersReason_GOB, EVE_P_M3_OffersUltimatum_GOB, EVE_P_M3_OffersComment_GOB;
    public UIRect? EVE_P_M3_OffersReason_RCT, EVE_P_M3_OffersUltimatum_RCT, EVE_P_M3_OffersComment_RCT;
    public Image? EVE_P_M3_OffersReason_IMG, EVE_P_M3_OffersUltimatum_IMG, EVE_P_M3_OffersComment_IMG;
    public Label? EVE_P_M3_OffersReason_TXt, EVE_P_M3_OffersUltimatum_TXt, EVE_P_M3_OffersComment_TXt;

    /// <summary>The background of an ultimatum (dark enough for light text, as the other rows).</summary>
    public Color Col_Event_Warning = new(0.55f, 0.353f, 0.102f, 1f);
}
