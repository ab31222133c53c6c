namespace Sovereign.Game;

/// <summary>The item codes of an offer between two countries (S the sender, R the receiver) and of an organization's
/// offer to a country.</summary>
public static class DiplomaticIssueCode
{
    public const int War = 1;
    public const int Peace = -1;
    /// <summary>R becomes S's vassal.</summary>
    public const int Vassalage = 2;
    /// <summary>S becomes R's vassal.</summary>
    public const int BecomeVassal = 200;
    /// <summary>S releases R.</summary>
    public const int Release = -2;
    /// <summary>R releases S.</summary>
    public const int Freedom = -200;
    public const int Alliance = 3, AllianceEnd = -3;
    public const int Trade = 4, TradeEnd = -4;
    public const int Pact = 5, PactEnd = -5;
    public const int Pass = 6, PassEnd = -6;
    /// <summary>War of a rebellion, S the rebel.</summary>
    public const int RebellionWar = 10;
    public const int Separation = 110;
    /// <summary>S goes to war against the country in the item's number.</summary>
    public const int SenderJoinsWar = 11;
    /// <summary>R goes to war against the country in the item's number.</summary>
    public const int ReceiverJoinsWar = 12;
    public const int SenderCapitulates = 13, ReceiverCapitulates = -13;
    /// <summary>R hands the marked regions to S; -800 the other way.</summary>
    public const int RegionsAsk = 800, RegionsTransfer = -800;
    /// <summary>R pays S; -801..-803 S gives R.</summary>
    public const int GoldAsk = 801, ProvisionAsk = 802, RecruitsAsk = 803;
    public const int GoldSend = -801, ProvisionSend = -802, RecruitsSend = -803;
    /// <summary>The marked regions occupied by R become occupied by S; -804 the other way.</summary>
    public const int OccupationsAsk = 804, OccupationsTransfer = -804;
    /// <summary>S ends its occupation of the marked regions; -805 R ends its.</summary>
    public const int DeoccupationsGive = 805, DeoccupationsAsk = -805;

    // Organization offers (only the first slot is read).
    public const int Org_Admit = 20, Org_Expel = -20;
    public const int Org_Peace = 30, Org_War = -30;
    public const int Org_Alliance = 31, Org_AllianceEnd = -31;
    public const int Org_Trade = 32, Org_TradeEnd = -32;
    public const int Org_Pass = 33, Org_PassEnd = -33;

    /// <summary>The word that the computer's acceptance test is asked for an item, or null when the item takes effect
    /// without a test.</summary>
    public static string? TestWord(int code) => code switch
    {
        Peace => "peace",
        Vassalage => "vassalage",
        Freedom => "freedom",
        Alliance => "alliance",
        Trade => "trade",
        Pact => "pact",
        Pass => "pass",
        SenderJoinsWar => "wari",
        ReceiverJoinsWar => "waryou",
        SenderCapitulates => "icapitulate",
        ReceiverCapitulates => "youcapitulate",
        RegionsAsk => "regionsAsk",
        RegionsTransfer => "regionsTransfer",
        GoldAsk => "goldAsk",
        ProvisionAsk => "provisionAsk",
        RecruitsAsk => "recruitsAsk",
        GoldSend => "goldSend",
        ProvisionSend => "provisionSend",
        RecruitsSend => "recruitsSend",
        OccupationsAsk => "occupationsAsk",
        OccupationsTransfer => "occupationsTransfer",
        DeoccupationsGive => "deoccupationsAsk",
        DeoccupationsAsk => "deoccupationsTransfer",
        _ => null,
    };
}

// The one offer record through which every offer travels from its composer to the receipt. Its slot arrays are
// declared with the other shared records.
public partial class GamePlayScr
{
    /// <summary>"+" friendly, "*" neutral, "-" hostile.</summary>
    public string CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive = "*";
    /// <summary>"c" country, "o" organization.</summary>
    public string CRN_P_DIO_M2_SendingOffer_IfIs_FromCountryOrOrganization = "*";
    /// <summary>"+" the sender requires, "-" it asks.</summary>
    public string CRN_P_DIO_M2_SendingOffer_IfIs_Requirement = "*";
    /// <summary>0 none, n reason text n.</summary>
    public int CRN_P_DIO_M2_SendingOffer_Reason;
    /// <summary>0 none; what the sender does if refused: 1 war, 2 end of alliance, 3 of trade, 4 of pact, 5 of passage.</summary>
    public int CRN_P_DIO_M2_SendingOffer_Ultimatum;
    /// <summary>0 none, n comment text n.</summary>
    public int CRN_P_DIO_M2_SendingOffer_Comment;
    /// <summary>Reason of a war declared by the offer and its arguments; copied into the sender's war reason.</summary>
    public int CRN_P_DIO_M2_SendingOffer_WarReason_ID;
    public int CRN_P_DIO_M2_SendingOffer_WarReason_Int_0 = -1;
    public int CRN_P_DIO_M2_SendingOffer_WarReason_Int_1 = -1;
    public int CRN_P_DIO_M2_SendingOffer_WarReason_Int_2 = -1;
    public int CRN_P_DIO_M2_SendingOffer_WarReason_Int_3 = -1;
    /// <summary>Items prepared in the negotiations panel.</summary>
    public int CRN_P_DIO_M2_SendingOffers_NumberOf;

    // Hints shown beside a refusal in the negotiations panel (-1 none).
    public int CRN_P_DIO_M1_RejectedReason_0 = -1;
    public int CRN_P_DIO_M1_RejectedReason_1 = -1;
    public int CRN_P_DIO_M1_RejectedReasons_all;
    public int CRN_P_DIO_M1_AcceptedReasons_all;
    public int CRN_P_DIO_M1_AcceptedReason_0 = -1;
    public int CRN_P_DIO_M1_AcceptedReason_1 = -1;
    /// <summary>True while a follow-up offer is sent from inside a receipt.</summary>
    public bool CRN_P_DIO_M1_BlockUIText;

    /// <summary>Empties every slot of the offer record (-999, amount 0); the region texts are left as they are.</summary>
    public void Offer_Record_Do_Clear_Slots()
    {
        _aiRecordClean = false;
        Array.Fill(CRN_P_DIO_M2_SendingOffer_Issue_ID, ID_FreeSlot);
        Array.Clear(CRN_P_DIO_M2_SendingOffer_Issue_FLT);
    }

    /// <summary>Refills the record with a hostile country offer of one item in slot 0, as the follow-up wars and the
    /// ultimatums send.</summary>
    private void Offer_Record_Do_Fill_Single(int code, int reason)
    {
        _aiRecordClean = false;
        CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive = "-";
        CRN_P_DIO_M2_SendingOffer_IfIs_FromCountryOrOrganization = "c";
        CRN_P_DIO_M2_SendingOffer_IfIs_Requirement = "-";
        CRN_P_DIO_M2_SendingOffer_Reason = reason;
        Offer_Record_Do_Clear_Slots();
        CRN_P_DIO_M2_SendingOffer_Issue_ID[0] = code;
    }

    /// <summary>Clears the record after a receipt from the panels: mood, sender type and requirement "*", every slot
    /// empty.</summary>
    private void Offer_Record_Do_Clear()
    {
        CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive = "*";
        CRN_P_DIO_M2_SendingOffer_IfIs_FromCountryOrOrganization = "*";
        CRN_P_DIO_M2_SendingOffer_IfIs_Requirement = "*";
        Offer_Record_Do_Clear_Slots();
    }

    /// <summary>A receipt's own copy of the offer record, taken at its start: the follow-up offers that it sends, and
    /// any receipt that runs inside one of its effects, overwrite the shared record while it is still reading.</summary>
    private sealed class OfferCopy
    {
        public readonly int[] Issue_ID = new int[Capacity_Offer_Slots];
        public readonly float[] Issue_FLT = new float[Capacity_Offer_Slots];
        public readonly string?[] Regions = new string?[Capacity_Offer_Slots];
        public readonly string?[] Occupations = new string?[Capacity_Offer_Slots];
        public readonly string?[] DeOccupations = new string?[Capacity_Offer_Slots];
        public WarReason WarReason;

        public OfferCopy(GamePlayScr h)
        {
            Array.Fill(Issue_ID, ID_FreeSlot);
            Copy(h.CRN_P_DIO_M2_SendingOffer_Issue_ID, Issue_ID);
            Copy(h.CRN_P_DIO_M2_SendingOffer_Issue_FLT, Issue_FLT);
            Copy(h.CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR, Regions);
            Copy(h.CRN_P_DIO_M2_SendingOffer_OccupationExchange_STR, Occupations);
            Copy(h.CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR, DeOccupations);
            WarReason = h.Offer_Record_WarReason;
            // an amount that is not a finite number counts as none
            for (int i = 0; i < Issue_FLT.Length; i++)
                if (!float.IsFinite(Issue_FLT[i])) Issue_FLT[i] = 0f;
        }

        private static void Copy<T>(T[]? from, T[] to)
        {
            if (from != null) Array.Copy(from, to, Math.Min(from.Length, to.Length));
        }
    }
}
