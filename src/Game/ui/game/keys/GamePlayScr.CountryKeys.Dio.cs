namespace Sovereign.Game;

// The "dio" keys of the country panel's button handler: the negotiations panel. Sending: "Send", "Require" and
// "Ultimatum" hand the offer composed for country A to country B through the receipt of offers, which decides, applies
// and then has the panel show the answer ("dio set accepted", "dio set rejected", "dio set sent").
public partial class GamePlayScr
{
    /// <summary>The code of one of the "dio" keys; an other key does only the common end.</summary>
    private IEnumerator<object?> CRN_P_Buttons_Dio(CountryButtonRun run)
    {
        switch (run._WhatButton)
        {
            case "dio add an offer":
                yield return CRN_P_DIO_Do_Add_An_Offer();
                break;
            case "dio close":
                CRN_P_DIO_Do_Show_M1();
                break;
            case "dio filter button":
                CRN_P_DIO_Do_Filter();
                break;
            case "dio offer button":
                yield return CRN_P_DIO_Do_Offer_Button();
                break;
            case "dio selected offer button":
                CRN_P_DIO_Do_Remove_Selected();
                break;
            case "dio send offer":
                if (CRN_P_DIO_M1_Do_Check_If_Major_Usable(1)) CRN_P_DIO_Do_Send_Offer("-");
                break;
            case "dio require offer":
                if (CRN_P_DIO_M1_Do_Check_If_Major_Usable(2)) CRN_P_DIO_Do_Send_Offer("+");
                break;
            case "dio ultimatum offer":
                if (!CRN_P_DIO_M1_Do_Check_If_Major_Usable(3)) break;
                ACT_P_Issue_Type = "send ultimatum";
                yield return MUI_P_TapOn_Buttons_Nested("act open/close");
                break;
            case "dio m1 ultimatum":
                _UIScr_CRN?.DIO_M1_Ultimatum_GOB?.SetActive(false);
                CRN_P_DIO_M2_SendingOffer_Ultimatum = 0;
                break;
            case "dio m1 reason":
                _UIScr_CRN?.DIO_M1_Reason_GOB?.SetActive(false);
                break;
        }
    }

    /// <summary>Major button <paramref name="k"/> of the negotiations (0 add, 1 send, 2 require, 3 ultimatum) shows the
    /// usable colour; a button the screen lacks is not usable.</summary>
    public bool CRN_P_DIO_M1_Do_Check_If_Major_Usable(int k) =>
        At(_UIScr_CRN?.DIO_M1_MajorButtons_IMGs ?? [], k) is { } image && Engine.Color.SameColor(image.Color, Col_dIL_ORIG);

    /// <summary>Sends the composed offer from country A to country B, sent (<paramref name="requirement"/> "-") or
    /// required ("+"), with the ultimatum chosen and no reason. What A gives of its stocks leaves them at once; a gift
    /// larger than the stock A still holds is cut to that stock, so that no stock goes below 0.</summary>
    public void CRN_P_DIO_Do_Send_Offer(string requirement)
    {
        int a = Scene_Diplomacy_SelectedCountry_A_ID_Currenting, b = Scene_Diplomacy_SelectedCountry_B_ID_Currenting;
        if (a >= 0 && a < Scene_NumberOf_Countries)
        {
            var stocks = Diplomacy_Stocks(a);
            for (int k = 0; k < CRN_P_DIO_M2_SendingOffer_Issue_ID.Length; k++)
            {
                int cell = CRN_P_DIO_M2_SendingOffer_Issue_ID[k] switch
                {
                    DiplomaticIssueCode.GoldSend => Stock_Gold,
                    DiplomaticIssueCode.ProvisionSend => Stock_Provision,
                    DiplomaticIssueCode.RecruitsSend => Stock_Recruits,
                    _ => -1,
                };
                if (cell < 0) continue;
                float amount = CRN_P_DIO_M2_SendingOffer_Issue_FLT[k];
                amount = float.IsFinite(amount) ? Math.Clamp(amount, 0f, Math.Max(0f, stocks[cell])) : 0f;
                CRN_P_DIO_M2_SendingOffer_Issue_FLT[k] = amount;
                stocks[cell] -= amount;
            }
        }
        CRN_P_DIO_M2_SendingOffer_IfIs_FromCountryOrOrganization = "c";
        CRN_P_DIO_M2_SendingOffer_IfIs_Requirement = requirement;
        Country_DiplomaticOffer_Do_Receive(b, a, CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive, "c", requirement, 0,
            CRN_P_DIO_M2_SendingOffer_Ultimatum, CRN_P_DIO_M2_SendingOffer_Comment, "receive");
    }

    /// <summary>The choice of an ultimatum confirmed in the selection list: the offer carries <paramref name="code"/>
    /// (1 to 5) and the ultimatum item shows "else: " and the chosen entry's <paramref name="entry"/> in lower case.</summary>
    public void CRN_P_DIO_M1_Do_Set_Ultimatum(int code, string entry)
    {
        CRN_P_DIO_M2_SendingOffer_Ultimatum = code;
        var ui = _UIScr_CRN;
        ui?.DIO_M1_Ultimatum_GOB?.SetActive(true);
        if (ui?.DIO_M1_Ultimatum_IMG is { } image && _UIScr_MUI != null) image.Color = _UIScr_MUI.Col_Event_Warning;
        if (ui?.DIO_M1_Ultimatum_TXT is { } text)
            text.Text = _LanguageScr.Other_Ultimatum_Else
                + LanguageScr.Lower_Keeping_Length(entry ?? "", LanguageScr.Lower_Casing_Of(_LanguageScr.Language_Of_Texts ?? "EN"));
    }

    /// <summary>The country panel's "dio" actions: the answer to the offer sent, shown in the answer text; all seven
    /// item slots are then emptied. While a follow-up offer is on its way, accepted and rejected leave the text as it is.
    /// <paramref name="ultimatum"/>: that of a rejected offer, whose threat the text then names.</summary>
    private void CRN_P_Actions_Dio(string action, int ultimatum)
    {
        var t = _LanguageScr;
        string? text = null;
        switch (action)
        {
            case "dio set as default":
                CRN_P_DIO_Do_Set_As_Default();
                return;
            case "dio set accepted":
                if (!CRN_P_DIO_M1_BlockUIText) text = Text_At(t.Phrases_Ss, 0);
                break;
            case "dio set rejected":
                if (CRN_P_DIO_M1_BlockUIText) break;
                text = Text_At(t.Phrases_Ss, 1);
                if (CRN_P_DIO_M1_RejectedReasons_all >= 1)
                {
                    text = Text_At(t.Phrases_Ss, 66) + "\n\n<b>" + t.Other_Reason_S + "</b>:";
                    foreach (int reason in (int[])[CRN_P_DIO_M1_RejectedReason_0, CRN_P_DIO_M1_RejectedReason_1])
                        if (reason >= 0) text += "\n- " + Text_At(t.Dio_RejectedReason_Ss, reason);
                }
                if (ultimatum >= 1)
                    text += "\n\n" + Text_At(t.Phrases_Ss, 55) + Text_At(t.Offers_Evented_Declared_Short_Ss, ultimatum is >= 2 and <= 5 ? ultimatum - 1 : 0);
                break;
            case "dio set sent":
                text = Text_At(t.Phrases_Ss, 2);
                break;
            default:
                return;
        }
        if (CRN_P_DIO_M1_Info_TXT is { } info)
        {
            info.GameObject.SetActive(true);
            if (text != null) info.Text = text;
        }
        foreach (var slot in CRN_P_DIO_M1_SelectedOffers_OUTs) slot?.GameObject.SetActive(false);
    }
}
