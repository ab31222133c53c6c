namespace Sovereign.Game;

// Votes cast without a panel: the computer members' votes in their turn, and the player's open votes that the end
// of its turn records as ignored.
public partial class GamePlayScr
{
    /// <summary>Computer country <paramref name="_Country_ID"/> votes on every open offer of its organizations on
    /// which it has no vote yet ('*', or 'n' when it joined after the offer), in slot order. A leave offer it
    /// approves. An offer to break with a country that a member is fighting in a war that country started it
    /// approves in an organization of the right type: end of passage or trade in military and defensive ones, end
    /// of alliance and expulsion in military ones, war in defensive ones. Every other offer gets a vote drawn for
    /// it alone: up or down alike. An offer that a member's removal left with complete votes is decided first.</summary>
    public void Organization_AI_Do_Vote_All(int _Country_ID)
    {
        int c = _Country_ID;
        if (c < 0 || c >= Scene_NumberOf_Countries) return;
        // the organizations it belongs to when its turn begins: a decision on the way may end one of them
        int visited = 0, memberships = Ctrs_Organizations[c];
        for (int o = 0; o < Org_Slots && visited < memberships; o++)
        {
            if (!Organization_Is_Alive(o) || !Organization_Is_Member(o, c)) continue;
            visited++;
            for (int k = 0; k < Organization.OfferSlots; k++)
            {
                // an earlier decision may have ended the organization or the membership
                if (!Organization_Is_Alive(o) || !Organization_Is_Member(o, c)) break;
                var org = Org_Record(o);
                if (org.Offers_IDs[k] == ID_FreeSlot) continue;
                // an offer whose votes a departure has completed is decided before anyone votes again
                if (Organization_Offer_Do_Decide_If_Complete(o, k, out _)) continue;
                if (SubjectMarks_Do_Get(org.Offers_Votes[k], c, 'n') is not ('*' or 'n')) continue;
                // each offer is weighed for itself: no decision of an earlier offer carries over
                string vote = Organization_AI_Do_Choose_Vote(o, k) ?? (Random_Do_Draw_Int(0, 100) > 49 ? "down" : "up");
                Organization_Offer_Do_Vote(false, o, k, org.Offers_Votes[k], c, vote);
            }
        }
    }

    /// <summary>The computer's vote by the rules of the offer's code and the organization's type; null when no rule
    /// decides.</summary>
    private string? Organization_AI_Do_Choose_Vote(int o, int k)
    {
        var org = Org_Record(o);
        int code = org.Offers_IDs[k];
        if (code == OrgOffer_Leave) return "up";
        char type = SubjectMarks_Do_Get(Orgs_Which_Type, o, '0');
        bool ruled = code switch
        {
            OrgOffer_PassEnd or OrgOffer_TradeEnd => type is '1' or '2',
            OrgOffer_AllianceEnd or OrgOffer_Expel => type == '1',
            OrgOffer_War => type == '2',
            _ => false,
        };
        if (!ruled) return null;
        int proposer = org.Offers_Countries[k], target = org.Offers_Ints[k];
        if (!Organization_Is_Member(o, proposer) || target < 0 || target >= Country.PairCount) return null;
        if (Ctrs_Classes[proposer] is not { } p || !p.Octrs_Has_War[target]) return null;
        return p.Octrs_Data_War_Initsiator[target] == target ? "up" : null;
    }

    /// <summary>At the end of player <paramref name="_Country_ID"/>'s turn, every open offer of its organizations on
    /// which it has not voted gets its vote "ignored" (which may decide the offer).</summary>
    public void Organizations_Do_Ignore_Open_Votes(int _Country_ID)
    {
        int c = _Country_ID;
        if (c < 0 || c >= Scene_NumberOf_Countries) return;
        for (int o = 0; o < Org_Slots; o++)
        {
            for (int k = 0; k < Organization.OfferSlots; k++)
            {
                if (!Organization_Is_Alive(o) || !Organization_Is_Member(o, c)) break;
                var org = Org_Record(o);
                if (org.Offers_IDs[k] == ID_FreeSlot || SubjectMarks_Do_Get(org.Offers_Votes[k], c, 'n') != '*') continue;
                Organization_Offer_Do_Vote(false, o, k, org.Offers_Votes[k], c, "ignored");
            }
        }
    }
}
