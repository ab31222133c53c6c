using C = Sovereign.Game.DiplomaticIssueCode;

namespace Sovereign.Game;

// The receipt of every offer of diplomacy: it decides the offer, applies the accepted items in slot order, puts
// the offer (or the player's answer) into a player's inbox, sends the wars that items promise and refreshes the
// panel that sent it. The receipt works on its own copy of the offer record, since the follow-up offers and any
// receipt run from inside one of its effects overwrite the shared record.
public partial class GamePlayScr
{
    /// <summary>Receives an offer from <paramref name="_Sender_ID"/> (a country, or an organization when
    /// <paramref name="_SenderType"/> is "o") to country <paramref name="_Receiver_ID"/>. Its items, amounts and marked
    /// regions are read from the offer record; <paramref name="_Mood"/> is "+", "*" or "-", <paramref name="_IsRequirement"/>
    /// "+" requires, "-" asks. <paramref name="_WhatAction"/>: "receive" (a new offer), "accepted by player" or
    /// "rejected by player" (the player's answer to an offer from its inbox), "received from organization".</summary>
    public void Country_DiplomaticOffer_Do_Receive(int _Receiver_ID, int _Sender_ID, string _Mood, string _SenderType,
        string _IsRequirement, int _Reason, int _Ultimatum, int _Comment, string _WhatAction)
    {
        var offer = new OfferCopy(this);
        int r = _Receiver_ID, s = _Sender_ID;
        bool fromOrganization = _SenderType == "o";
        bool answeredYes = _WhatAction == "accepted by player";
        bool answeredNo = _WhatAction == "rejected by player";
        bool negotiationsShown = CRN_P_DIO_Main_IsShown;
        bool followUp = CRN_P_DIO_M1_BlockUIText;

        CRN_P_DIO_M1_RejectedReasons_all = 0;
        CRN_P_DIO_M1_AcceptedReasons_all = 0;
        CRN_P_DIO_M1_RejectedReason_0 = CRN_P_DIO_M1_RejectedReason_1 = -1;
        CRN_P_DIO_M1_AcceptedReason_0 = CRN_P_DIO_M1_AcceptedReason_1 = -1;

        bool refused = answeredNo;
        bool eventSent = false;
        bool valid = fromOrganization
            ? Diplomacy_Is_Alive(r) && s >= 0 && s < Capacity_Organizations && SubjectMarks_Do_Get(Orgs_Is_Alive, s) == '+'
            : Diplomacy_Is_Alive(r) && Diplomacy_Is_Alive(s) && r != s;

        if (!valid)
        {
            // dropped without effect or event; a gift goes back to a sender that still exists
            refused = true;
            if (!fromOrganization && Diplomacy_Is_Alive(s)) Offer_Do_Return_Gifts(offer, s);
        }
        else if (fromOrganization)
        {
            refused = !Offer_Do_Apply_Organization_Offer(offer, r, s, _Mood, answeredYes, refused);
            if (_WhatAction == "received from organization")
                eventSent = Offer_Do_Send_Event(offer, r, s, _Mood, _SenderType, _IsRequirement, _Reason, _Ultimatum,
                    _Comment, answer: ' ');
        }
        else
        {
            var applied = new bool[Capacity_Offer_Slots];
            var targets11 = new int[Capacity_Offer_Slots];
            var targets12 = new int[Capacity_Offer_Slots];
            Array.Fill(targets11, ID_None);
            Array.Fill(targets12, ID_None);

            bool player = Diplomacy_Is_Player(r);
            // a friendly or neutral offer to a player waits in the inbox for the player's answer
            if (!player || _Mood == "-" || answeredYes || answeredNo)
                refused = !Offer_Do_Decide_And_Apply(offer, r, s, _Mood, _IsRequirement, _Ultimatum, answeredYes,
                    refused, negotiationsShown, applied, targets11, targets12);

            if (player)
                eventSent = Offer_Do_Send_Event(offer, r, s, _Mood, _SenderType, _IsRequirement, _Reason, _Ultimatum,
                    _Comment, answer: answeredYes ? 'a' : answeredNo ? 'r' : ' ');

            if (!refused) Offer_Do_Send_Promised_Wars(r, s, applied, targets11, targets12);
        }

        bool fromPanel = !followUp && !fromOrganization && _WhatAction == "receive" && s == Scene_Country_Currenting_ID;
        Offer_Do_Refresh_Panels(valid, fromPanel, r, _Mood, _Ultimatum, refused, eventSent);
    }

    /// <summary>Steps 4.2 to 4.5 of a country offer: the computer's test, the evaluation pass and the apply pass.
    /// Returns whether the verdict is <i>accepted</i>.</summary>
    private bool Offer_Do_Decide_And_Apply(OfferCopy offer, int r, int s, string mood, string isRequirement,
        int ultimatum, bool answeredYes, bool refused, bool negotiationsShown, bool[] applied, int[] targets11,
        int[] targets12)
    {
        bool testMode = !Diplomacy_Is_Player(r) && mood != "-";
        if (testMode)
            DL_Do_Set(r, s, isRequirement == "+" ? "requires" : isRequirement == "-" ? "asks" : "null", ultimatum);

        var codes = offer.Issue_ID;
        bool warFirst = Array.IndexOf(codes, C.War) >= 0 || Array.IndexOf(codes, C.RebellionWar) >= 0;
        var considered = new bool[Capacity_Offer_Slots];
        for (int i = 0; i < considered.Length; i++)
            considered[i] = codes[i] != ID_FreeSlot && (!warFirst || codes[i] is C.War or C.RebellionWar);

        // evaluation, before anything is applied
        for (int i = 0; i < considered.Length; i++)
        {
            if (!considered[i]) continue;
            int code = codes[i];
            // hints read the pair profile, which only a test has just filled
            if (negotiationsShown && testMode) Offer_Do_Record_Hint(code, r, s);
            if (C.TestWord(code) is not { } word) continue;
            bool passes;
            if (answeredYes) passes = true;
            else if (testMode && !refused) passes = Country_DiplomaticOffer_Do_Check_If_Can_Accept(word, i) == "+";
            else passes = false;
            if (!passes) { refused = true; continue; }
            if (code == C.SenderJoinsWar) targets11[i] = (int)offer.Issue_FLT[i];
            if (code == C.ReceiverJoinsWar) targets12[i] = (int)offer.Issue_FLT[i];
        }

        // a gift left out by a war-first offer goes back to the sender
        for (int i = 0; i < considered.Length; i++)
            if (!considered[i] && Offer_Is_Gift(codes[i])) Offer_Do_Return_Gift(offer, s, i);

        bool peaceItem = false;
        for (int i = 0; i < considered.Length; i++)
        {
            if (!considered[i]) continue;
            int code = codes[i];
            bool tested = C.TestWord(code) != null || code == C.BecomeVassal;
            bool takes = !tested || !refused || answeredYes;
            // an earlier item may have ended one of the two countries: nothing more passes between them
            bool bothAlive = Diplomacy_Is_Alive(r) && Diplomacy_Is_Alive(s);
            if (Offer_Is_Gift(code))
            {
                if (takes && bothAlive) Offer_Do_Give_Gift(offer, r, s, i);
                else if (Diplomacy_Is_Alive(s)) Offer_Do_Return_Gift(offer, s, i);
                applied[i] = takes && bothAlive;
                continue;
            }
            if (!takes || !bothAlive) continue;
            applied[i] = true;
            if (code == C.Peace) peaceItem = true;
            Offer_Do_Apply_Item(offer, i, r, s);
        }
        if (peaceItem) Country_Do_Check_If_Can_Fail_Goal_After_Peace(r, s);
        return !refused;
    }

    /// <summary>The effect of one item of a country offer from S to R.</summary>
    private void Offer_Do_Apply_Item(OfferCopy offer, int i, int r, int s)
    {
        var R = Ctrs_Classes[r]!;
        var S = Ctrs_Classes[s]!;
        var reason = offer.WarReason;
        bool war = R.Octrs_Has_War[s];
        switch (offer.Issue_ID[i])
        {
            case C.War: if (!war) Relation_Do_Actualize(true, r, s, "war", reason); break;
            case C.RebellionWar: if (!war) Relation_Do_Actualize(true, r, s, "rebellion", reason); break;
            case C.Separation: Relation_Do_Actualize(false, r, s, "separation", reason); break;
            case C.Peace: if (war) Relation_Do_Actualize(true, r, s, "peace", reason); break;
            case C.Alliance: if (!R.Octrs_Has_Alliance[s]) Relation_Do_Actualize(true, r, s, "alliance", reason); break;
            case C.AllianceEnd: if (R.Octrs_Has_Alliance[s]) Relation_Do_Actualize(true, r, s, "alliance break", reason); break;
            case C.Trade: if (!R.Octrs_Has_Trade[s]) Relation_Do_Actualize(false, r, s, "trade", reason); break;
            case C.TradeEnd: if (R.Octrs_Has_Trade[s]) Relation_Do_Actualize(false, r, s, "trade break", reason); break;
            case C.Pass:
                if (!R.Octrs_Has_Pass_MySide[s] || !S.Octrs_Has_Pass_MySide[r]) Relation_Do_Actualize(false, r, s, "pass", reason);
                break;
            case C.PassEnd:
                if (R.Octrs_Has_Pass_MySide[s] || S.Octrs_Has_Pass_MySide[r]) Relation_Do_Actualize(false, r, s, "pass break", reason);
                break;
            case C.Pact:
            case C.PactEnd:
                R.Octrs_Has_Pact[s] = S.Octrs_Has_Pact[r] = offer.Issue_ID[i] == C.Pact;
                R.Octrs_Pact_ChangedTurn_ID[s] = S.Octrs_Pact_ChangedTurn_ID[r] = Scene_Turn_ID;
                break;
            case C.Vassalage: if (Ctrs_Is_VassalOf[r] != s) Vassalage_Do_Begin(s, r); break;
            case C.BecomeVassal: if (Ctrs_Is_VassalOf[s] != r) Vassalage_Do_Begin(r, s); break;
            case C.Release: if (Ctrs_Is_VassalOf[r] == s) Vassalage_Do_End(s, r); break;
            case C.Freedom: if (Ctrs_Is_VassalOf[s] == r) Vassalage_Do_End(r, s); break;
            case C.SenderCapitulates: Country_Do_Capitulate(false, s, r); break;
            case C.ReceiverCapitulates: Country_Do_Capitulate(false, r, s); break;
            case C.RegionsAsk:
                foreach (int reg in Offer_Marked_Regions(offer.Regions[i]))
                    if (LandReg_Owner_Currenting[reg] == r) Region_Do_Change_Owner(false, reg, s, r);
                break;
            case C.RegionsTransfer:
                foreach (int reg in Offer_Marked_Regions(offer.Regions[i]))
                    if (LandReg_Owner_Currenting[reg] == s) Region_Do_Change_Owner(false, reg, r, s);
                break;
            case C.GoldAsk: Offer_Do_Pay(r, s, Stock_Gold, offer.Issue_FLT[i]); break;
            case C.ProvisionAsk: Offer_Do_Pay(r, s, Stock_Provision, offer.Issue_FLT[i]); break;
            case C.RecruitsAsk: Offer_Do_Pay(r, s, Stock_Recruits, offer.Issue_FLT[i]); break;
            case C.OccupationsAsk:
                foreach (int reg in Offer_Marked_Regions(offer.Occupations[i]))
                    if (LandReg_Occupant_Current[reg] == r) Region_Do_Occupy(reg, s);
                break;
            case C.OccupationsTransfer:
                foreach (int reg in Offer_Marked_Regions(offer.Occupations[i]))
                    if (LandReg_Occupant_Current[reg] == s) Region_Do_Occupy(reg, r);
                break;
            case C.DeoccupationsGive:
                foreach (int reg in Offer_Marked_Regions(offer.DeOccupations[i]))
                    if (LandReg_Occupant_Current[reg] == s) Region_Do_DeOccupy(reg);
                break;
            case C.DeoccupationsAsk:
                foreach (int reg in Offer_Marked_Regions(offer.DeOccupations[i]))
                    if (LandReg_Occupant_Current[reg] == r) Region_Do_DeOccupy(reg);
                break;
            default: break; // 11 and 12 only mark their slot: the war follows the receipt
        }
    }

    /// <summary>The land regions marked '+' in a region text, in id order (taken before any of them changes).</summary>
    private List<int> Offer_Marked_Regions(string? marks)
    {
        var regions = new List<int>();
        if (marks == null) return regions;
        int n = Math.Min(marks.Length, Math.Min(Scene_NumberOf_Regions_Land, LandReg_Owner_Currenting.Length));
        for (int reg = 0; reg < n; reg++)
            if (marks[reg] == '+') regions.Add(reg);
        return regions;
    }

    private static bool Offer_Is_Gift(int code) => code is C.GoldSend or C.ProvisionSend or C.RecruitsSend;

    private static int Offer_Gift_Stock(int code) => code switch
    {
        C.GoldSend => Stock_Gold,
        C.ProvisionSend => Stock_Provision,
        _ => Stock_Recruits,
    };

    /// <summary>R pays S the amount asked, at most what R holds: a demand never creates stock.</summary>
    private void Offer_Do_Pay(int payer, int payee, int cell, float amount)
    {
        var from = Diplomacy_Stocks(payer);
        float paid = Math.Min(Math.Max(0f, amount), Math.Max(0f, from[cell]));
        from[cell] -= paid;
        Diplomacy_Stocks(payee)[cell] += paid;
    }

    /// <summary>R receives a gift that the composer took from S's stock on sending. A sender whose stock went below 0
    /// by it did not hold the whole amount: R gets only what S held, and S's stock returns to 0.</summary>
    private void Offer_Do_Give_Gift(OfferCopy offer, int r, int s, int i)
    {
        int cell = Offer_Gift_Stock(offer.Issue_ID[i]);
        float amount = Math.Max(0f, offer.Issue_FLT[i]);
        var from = Diplomacy_Stocks(s);
        float shortfall = Math.Min(amount, Math.Max(0f, -from[cell]));
        from[cell] += shortfall;
        Diplomacy_Stocks(r)[cell] += amount - shortfall;
    }

    /// <summary>A gift that does not take effect goes back to the sender.</summary>
    private void Offer_Do_Return_Gift(OfferCopy offer, int s, int i)
        => Diplomacy_Stocks(s)[Offer_Gift_Stock(offer.Issue_ID[i])] += Math.Max(0f, offer.Issue_FLT[i]);

    /// <summary>Every gift of the offer goes back to the sender (an offer dropped unread).</summary>
    private void Offer_Do_Return_Gifts(OfferCopy offer, int s)
    {
        for (int i = 0; i < offer.Issue_ID.Length; i++)
            if (Offer_Is_Gift(offer.Issue_ID[i])) Offer_Do_Return_Gift(offer, s, i);
    }

    /// <summary>The stocks of a country (gold, provision, recruits, reputation), made when the load has not made them.</summary>
    private float[] Diplomacy_Stocks(int c) => Stored_Row(_Data.Ctrs_Float_Variables, c, 4, 8, 0f);

    /// <summary>The wars that accepted items 11 and 12 promise: each is sent as a new hostile offer holding only a
    /// war, by S (item 11) or by R (item 12) to the item's target.</summary>
    private void Offer_Do_Send_Promised_Wars(int r, int s, bool[] applied, int[] targets11, int[] targets12)
    {
        CRN_P_DIO_M2_SendingOffer_WarReason_ID = 0;
        CRN_P_DIO_M2_SendingOffer_WarReason_Int_0 = CRN_P_DIO_M2_SendingOffer_WarReason_Int_1 = -1;
        CRN_P_DIO_M2_SendingOffer_WarReason_Int_2 = CRN_P_DIO_M2_SendingOffer_WarReason_Int_3 = -1;
        for (int i = 0; i < applied.Length; i++)
        {
            if (!applied[i]) continue;
            int target, sender;
            if (targets11[i] >= 0) (target, sender) = (targets11[i], s);
            else if (targets12[i] >= 0) (target, sender) = (targets12[i], r);
            else continue;
            Offer_Record_Do_Fill_Single(C.War, 0);
            bool blocked = CRN_P_DIO_M1_BlockUIText;
            CRN_P_DIO_M1_BlockUIText = true;
            Country_DiplomaticOffer_Do_Receive(target, sender, "-", "c", "-", 0, 0, 0, "receive");
            CRN_P_DIO_M1_BlockUIText = blocked;
        }
    }

    /// <summary>A country slot that is alive.</summary>
    private bool Diplomacy_Is_Alive(int c) => Diplomacy_Is_Country(c) && c < Ctrs_isAlive.Length && Ctrs_isAlive[c];

    private bool Diplomacy_Is_Player(int c) => c >= 0 && c < Ctrs_isPlayer.Length && Ctrs_isPlayer[c];
}
