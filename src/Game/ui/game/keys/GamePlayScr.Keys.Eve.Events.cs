namespace Sovereign.Game;

// The answers to the events and offers of the player's inbox: a accepts a received offer (or acknowledges any other
// event), b rejects it (a rejected ultimatum of a country brings its threat at once), c shows the regions an offer
// exchanges; the announcement of a researched technology can lead to the technologies. An answer that consumes the
// event frees its slot and its entry in the main bar's event list.
public partial class GamePlayScr
{
    /// <summary>The answer of button <paramref name="k"/> to "mui open event" or "technology researched"; null for any
    /// other issue key or a mood that the button does not answer.</summary>
    private IEnumerator<object?>? EVE_P_Answers_Events(int k, ButtonRun run)
    {
        int s = EVE_P_Issue_ID;
        if (EVE_P_Issue_Type == "technology researched")
            return k switch
            {
                0 => EVE_P_Return(() => { EVE_P_Do_Return_To_MainBar(); EVE_P_Do_Clear_Event_Slot(s); }),
                1 => EVE_P_Answer_Go_To_Technologies(s),
                _ => null,
            };
        if (EVE_P_Issue_Type != "mui open event") return null;
        if (k == 2) return EVE_P_Answer_Show_Regions(s);
        char m = s >= 0 && s < MUI_P_EVE_IsNegativeNeutralOrPositive.Length ? MUI_P_EVE_IsNegativeNeutralOrPositive[s] : '*';
        if (k == 0 && m == '+') return EVE_P_Answer_Offer(s, accept: true);
        if (k == 1 && m == '+') return EVE_P_Answer_Offer(s, accept: false);
        if (k == 0 && m is '-' or 'a' or 'r' or '~')
            return EVE_P_Return(() => { EVE_P_Do_Return_To_MainBar(); EVE_P_Do_Clear_Event_Slot(s); });
        return null;
    }

    /// <summary>Accepts (or rejects) the received offer of slot <paramref name="s"/> through the receipt of offers. An
    /// offer that the composer found irrelevant (button a shows the close icon) is only cleared when accepted; a
    /// rejected ultimatum of a country is carried out at once as the sender's declaration.</summary>
    private IEnumerator<object?> EVE_P_Answer_Offer(int s, bool accept)
    {
        int p = Scene_Country_Currenting_ID, sender = EVE_P_Issue_SenderOfOffer_ID;
        string mood = CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive;
        string type = CRN_P_DIO_M2_SendingOffer_IfIs_FromCountryOrOrganization;
        string requirement = CRN_P_DIO_M2_SendingOffer_IfIs_Requirement;
        EVE_P_Do_Return_To_MainBar();
        if (accept)
        {
            if (At(EVE_P_Buttons_ICOs, 0)?.Sprite == G_Ico_Accept)
                Country_DiplomaticOffer_Do_Receive(p, sender, mood, type, requirement, 0, 0, 0, "accepted by player");
        }
        else
        {
            Country_DiplomaticOffer_Do_Receive(p, sender, mood, type, requirement, 0, 0, 0, "rejected by player");
            if (EVE_P_Issue_Ultimatum_ID > 0 && type == "c")
            {
                CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive = "-";
                CRN_P_DIO_M2_SendingOffer_IfIs_FromCountryOrOrganization = "c";
                CRN_P_DIO_M2_SendingOffer_IfIs_Requirement = "-";
                CRN_P_DIO_M2_SendingOffer_Reason = 6;
                Offer_Record_Do_Clear_Slots();
                CRN_P_DIO_M2_SendingOffer_Issue_ID[0] = Offer_Ultimatum_Item(EVE_P_Issue_Ultimatum_ID);
                Country_DiplomaticOffer_Do_Receive(p, sender, "-", "c", "-", 6, 0, CRN_P_DIO_M2_SendingOffer_Comment, "receive");
                MUI_P_Do_Actions("+", "mui refresh events", p, 0);
            }
        }
        EVE_P_Do_Clear_Event_Slot(s);
        yield return MUI_P_Do_Actions_Nested("mui refresh main bar", p, 0);
        Regions_Do_Action(-1, "refresh colors of circles", p, "land");
        Countries_Do_Refresh_Circles(-1);
    }

    /// <summary>Answer c: the action menu shows the regions that the event of slot <paramref name="s"/> marks; the
    /// event stays pending and the panel open.</summary>
    private IEnumerator<object?> EVE_P_Answer_Show_Regions(int s)
    {
        var slot = EVE_P_Read_Slot(Scene_Country_Currenting_ID, s);
        ACT_P_Issue_Type = "view regions";
        ACT_P_M10_WhereWasOpenFrom = "eve";
        ACT_P_M10_AskOrTransferOrChangeOrExchange = "exchange";
        (ACT_P_M10_Country_A, ACT_P_M10_Country_B) = (slot.Ints[0], slot.Ints[1]);
        (ACT_P_M10_AreMarked_regions_exchange, ACT_P_M10_AreMarked_occupations_exchange, ACT_P_M10_AreMarked_deoccupations_exchange) =
            (slot.Marks[1], slot.Marks[2], slot.Marks[3]);
        yield return MUI_P_TapOn_Buttons_Nested("act open/close");
    }

    /// <summary>Answer b of "technology researched": the event is cleared and the country panel opens on its
    /// technologies.</summary>
    private IEnumerator<object?> EVE_P_Answer_Go_To_Technologies(int s)
    {
        EVE_P_Do_Return_To_MainBar();
        EVE_P_Do_Clear_Event_Slot(s);
        yield return CRN_P_Do_Actions_Nested("crn open/close", 0, 0);
        if (At(CRN_P_MTB_Buttons_OUTs, 0) is { } tab) tab.Enabled = true;
        yield return CRN_P_TapOn_Buttons_Nested("mtb");
        if (At(_UIScr_CRN?.GVM_TitleButtons_OUTs ?? [], 2) is { } page) page.Enabled = true;
        yield return CRN_P_TapOn_Buttons_Nested("gvm title button");
    }

    /// <summary>Frees slot <paramref name="s"/> of the player's inbox: its four strings "-", its list entry hidden and
    /// blank, one pending event less; the event list shows while a player has events.</summary>
    public void EVE_P_Do_Clear_Event_Slot(int s)
    {
        int p = Scene_Country_Currenting_ID;
        if (p < 0 || p >= _Data.Ctrs_Events_String_Variables.Length || s < 0) return;
        if (_Data.Ctrs_Events_String_Variables[p] is { } inbox && s < inbox.Length && inbox[s] is { } cells)
            for (int i = 0; i < Math.Min(Event_Strings, cells.Length); i++) cells[i] = "-";
        At(MUI_P_EVE_GOB, s)?.SetActive(false);
        if (At(MUI_P_EVE_FLG, s) is { } flag) flag.Sprite = G_Ico_OnePixel;
        if (At(MUI_P_EVE_ICO, s) is { } icon) icon.Sprite = G_Ico_OnePixel;
        if (p < Ctrs_Events.Length) Ctrs_Events[p] = Math.Max(0, Ctrs_Events[p] - 1);
        MUI_P_EVE_Panel?.SetActive(p < Ctrs_isPlayer.Length && Ctrs_isPlayer[p] && Ctrs_Events[p] > 0);
    }
}
