using C = Sovereign.Game.DiplomaticIssueCode;

namespace Sovereign.Game;

// What the receipt tells: the offer (or the player's answer) as an event in an inbox, and the hints that the
// negotiations panel shows beside a refusal.
public partial class GamePlayScr
{
    /// <summary>Puts the offer into the inbox of its receiver, or, for the player's answer ('a' accepted, 'r' refused,
    /// ' ' none), into the inbox of the offer's sender with the two sides swapped. Parameters "+", mood, sender type,
    /// requirement, "*"; ints [0] sender, [1] recipient, [2] reason, [3..9] the item codes in slot order, [10]
    /// ultimatum, [11] comment; floats [3..9] the amounts; the three region texts mark '1' for an item that asks and
    /// '2' for an item that gives ('2' wins).</summary>
    private bool Offer_Do_Send_Event(OfferCopy offer, int r, int s, string mood, string senderType, string isRequirement,
        int reason, int ultimatum, int comment, char answer)
    {
        char m = answer != ' ' ? answer : Offer_First(mood);
        string parameters = new(['+', m, Offer_First(senderType), Offer_First(isRequirement), '*']);

        var ints = new int[Event_Ints];
        Array.Fill(ints, ID_FreeSlot);
        var floats = new float[Event_Floats];
        (ints[0], ints[1]) = answer != ' ' ? (r, s) : (s, r);
        ints[2] = reason;
        ints[10] = ultimatum;
        ints[11] = comment;
        for (int i = 0, k = 3; i < offer.Issue_ID.Length && k <= 9; i++)
        {
            if (offer.Issue_ID[i] == ID_FreeSlot) continue;
            ints[k] = offer.Issue_ID[i];
            floats[k] = offer.Issue_FLT[i];
            k++;
        }
        floats[10] = 0f;

        string regions = Offer_Event_Regions(offer, offer.Regions, C.RegionsAsk, C.RegionsTransfer);
        string occupations = Offer_Event_Regions(offer, offer.Occupations, C.OccupationsAsk, C.OccupationsTransfer);
        string deOccupations = Offer_Event_Regions(offer, offer.DeOccupations, C.DeoccupationsGive, C.DeoccupationsAsk);
        Countries_Do_Add_MuiEvent(ints[1], parameters, regions, occupations, deOccupations, ints, floats);
        return true;
    }

    private static char Offer_First(string? text) => string.IsNullOrEmpty(text) ? '*' : text[0];

    /// <summary>One region text of an event: '-' per land region, '1' where the last item <paramref name="one"/>
    /// marks the region, '2' where the last item <paramref name="two"/> does.</summary>
    private string Offer_Event_Regions(OfferCopy offer, string?[] texts, int one, int two)
    {
        int land = Math.Max(0, Scene_NumberOf_Regions_Land);
        var chars = (S_minus_regions_land.Length == land ? S_minus_regions_land : new string('-', land)).ToCharArray();
        int last1 = Array.LastIndexOf(offer.Issue_ID, one), last2 = Array.LastIndexOf(offer.Issue_ID, two);
        if (last1 >= 0) foreach (int reg in Offer_Marked_Regions(texts[last1])) chars[reg] = '1';
        if (last2 >= 0) foreach (int reg in Offer_Marked_Regions(texts[last2])) chars[reg] = '2';
        return new string(chars);
    }

    /// <summary>Records the hint that the negotiations panel shows for an item of an offer to a computer country,
    /// from the pair profile of the receiver (A) and the sender (B).</summary>
    private void Offer_Do_Record_Hint(int code, int r, int s)
    {
        bool friendsWar = DL_B_IfHas_War_Against_My_Ally_Vassal_Suzerain;
        float gold = DL_B_Resources_Sends_Gold, provision = DL_B_Resources_Sends_Provision;
        switch (code)
        {
            case C.Vassalage:
                if (DL_A_IsRebellionAgainst == DL_B_ID) Offer_Do_Add_Hint(0);
                break;
            case C.Trade:
                if (DL_B_Is_Neighbor_Of_Neighbor && !friendsWar) Offer_Do_Add_Hint(2);
                break;
            case C.Pact:
            case C.Pass:
                if (DL_B_HasOrOffers_Peace && !DL_B_Is_Opponent && gold < (code == C.Pact ? 1000 : 1500) && !friendsWar)
                    Offer_Do_Add_Hint(code == C.Pact ? 5 : 6);
                break;
            case C.RegionsAsk:
                if (DL_B_HasOrOffers_Peace && DL_B_HasOrOffers_Alliance && gold < 5000 && provision < 2500
                    && DL_B_Regions_Asks == 1 && !friendsWar)
                    Offer_Do_Add_Hint(8);
                else if (DL_B_HasOrOffers_Peace && gold < 10000 && provision < 5000 && DL_B_Regions_Asks == 1 && !friendsWar)
                    Offer_Do_Add_Hint(7);
                break;
            case C.Peace:
                if (DL_AB_DurationOf_WarPeace > 1) break;
                if (DL_Regions_B_Occupied_NativeFor_A_has >= 1
                    && DL_Regions_B_Occupied_NativeFor_A_has > DL_Deoccupations_NativeFor_A_Deoccupied)
                    Offer_Do_Add_Hint(1);
                else
                {
                    int lost = Ctrs_Classes[r]!.Octrs_Data_War_NumOfRegions_AtStart[s] - Ctrs_Regions_Under_Control[r];
                    if (lost > 0 && DL_B_Regions_Sends < lost) Offer_Do_Add_Hint(3);
                }
                break;
        }
    }

    /// <summary>Keeps a hint in the first free of the two hint places; a third is dropped.</summary>
    private void Offer_Do_Add_Hint(int hint)
    {
        if (CRN_P_DIO_M1_RejectedReason_0 == -1) CRN_P_DIO_M1_RejectedReason_0 = hint;
        else if (CRN_P_DIO_M1_RejectedReason_1 == -1) CRN_P_DIO_M1_RejectedReason_1 = hint;
        else return;
        CRN_P_DIO_M1_RejectedReasons_all++;
    }
}
