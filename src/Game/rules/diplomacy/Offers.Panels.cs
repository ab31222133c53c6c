using C = Sovereign.Game.DiplomaticIssueCode;

namespace Sovereign.Game;

// The end of a receipt: the panel that sent the offer shows its outcome, the map and the main bar follow, and
// the offer record is cleared. A refused ultimatum from the negotiations panel takes effect at once.
public partial class GamePlayScr
{
    /// <summary>The item that a refused ultimatum brings: 1 war, 2 end of alliance, 3 of trade, 4 of pact, 5 of passage.</summary>
    public static int Offer_Ultimatum_Item(int ultimatum) => ultimatum switch
    {
        1 => C.War,
        2 => C.AllianceEnd,
        3 => C.TradeEnd,
        4 => C.PactEnd,
        5 => C.PassEnd,
        _ => ID_FreeSlot,
    };

    /// <summary>Shows the outcome of a receipt in the panel that is open. <paramref name="fromPlayer"/>: a new country
    /// offer sent by the current country (not a follow-up); only such an offer reports to the negotiations panel's
    /// ultimatum and to a passage request of the event panel.</summary>
    private void Offer_Do_Refresh_Panels(bool valid, bool fromPlayer, int r, string mood, int ultimatum, bool refused,
        bool eventSent)
    {
        if (CRN_P_DIO_Main_IsShown && !CRN_P_ORL_Main_IsShown)
        {
            if (eventSent) CRN_P_Do_Actions("+", mood != "-" ? "dio set sent" : "dio set accepted", 0, 0);
            else if (refused)
            {
                CRN_P_Do_Actions("+", "dio set rejected", ultimatum, 0);
                int item = Offer_Ultimatum_Item(ultimatum);
                int target = Scene_Diplomacy_SelectedCountry_B_ID_Currenting;
                if (valid && fromPlayer && item != ID_FreeSlot && r == target)
                {
                    Offer_Record_Do_Fill_Single(item, 6);
                    bool blocked = CRN_P_DIO_M1_BlockUIText;
                    CRN_P_DIO_M1_BlockUIText = true;
                    Country_DiplomaticOffer_Do_Receive(target, Scene_Country_Currenting_ID, "-", "c", "-", 6, 0,
                        CRN_P_DIO_M2_SendingOffer_Comment, "receive");
                    CRN_P_DIO_M1_BlockUIText = blocked;
                }
            }
            else CRN_P_Do_Actions("+", "dio set accepted", 0, 0);

            Offer_Do_Refresh_Map_And_Bar();
            CRN_P_Do_Actions("-", "ctl ctr set both", Scene_Diplomacy_SelectedCountry_A_ID_Currenting,
                Scene_Diplomacy_SelectedCountry_B_ID_Currenting);
            CRN_P_DIO_M2_SendingOffers_NumberOf = 0;
            CRN_P_DIO_M1_Do_Refresh_MajorButtons();
            Offer_Record_Do_Clear();
        }
        else if (CRN_P_ORL_Main_IsShown)
        {
            Offer_Do_Refresh_Map_And_Bar();
            Offer_Record_Do_Clear();
        }
        else if (EVE_P_Main_IsShown && fromPlayer)
        {
            // a request for passage made from a move
            var t = _LanguageScr;
            if (eventSent)
                Offer_Do_Show_Pass_Outcome("army pass sent", "", "", Text_At(t.Phrases_Ss, 2), Text_At(t.EVE_P_SubTitles_Ss, 21));
            else if (refused)
                Offer_Do_Show_Pass_Outcome("army pass rejected", "", "", Text_At(t.Phrases_Ss, 1), Text_At(t.EVE_P_SubTitles_Ss, 20));
            else
                Offer_Do_Show_Pass_Outcome("army pass accepted", Text_At(t.Phrases_Ss, 0), Text_At(t.Phrases_Ss, 5), "",
                    Text_At(t.EVE_P_SubTitles_Ss, 1));
        }
    }

    private void Offer_Do_Refresh_Map_And_Bar()
    {
        Regions_Do_Action(-1, "refresh colors of circles", Scene_Country_Currenting_ID, "land");
        MUI_P_Do_Actions("+", "mui refresh main bar", Scene_Country_Currenting_ID, 0);
        Countries_Do_Refresh_Circles(-1);
    }

    private void Offer_Do_Show_Pass_Outcome(string issue, string text1, string text2, string text3, string subtitle)
    {
        EVE_P_Issue_Type = issue;
        EVE_P_Do_Show_Outcome(text1, text2, text3, subtitle);
        Region_Do_Action("chp move points on", Scene_Region_Selected_A_ID_Currenting,
            Scene_Region_Selected_A_LandOrSea_Currenting, 0, 0);
        CH_P_MTB_Button_MoveArmy_Cancel_GOB?.SetActive(false);
    }

    private static string Text_At(string[]? texts, int i) => texts != null && i >= 0 && i < texts.Length ? texts[i] ?? "" : "";
}
