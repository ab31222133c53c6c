namespace Sovereign.Game;

// The members of an organization: joining, leaving or being expelled.
public partial class GamePlayScr
{
    /// <summary>Country <paramref name="c"/> becomes a member (a member already stays one, counted once).</summary>
    private void Organization_Do_Add_Member(int o, int c)
    {
        if (c < 0 || c >= Scene_NumberOf_Countries || Organization_Is_Member(o, c)) return;
        if (c < Ctrs_isAlive.Length && !Ctrs_isAlive[c]) return;
        Orgs_Members[o] = SubjectMarks_Do_Set(Org_Members_Text(o), c, '+');
        Org_Record(o).Org_NumOf_Members++;
        Ctrs_Organizations[c]++;
    }

    /// <summary>Country <paramref name="mID"/> leaves organization <paramref name="oID"/> or is expelled: the last
    /// member leaving dissolves it, otherwise its votes on the open offers are taken back. A country that is not a
    /// member changes nothing.</summary>
    public void Organization_Do_Remove_Member(int oID, int mID)
    {
        if (!Organization_Is_Alive(oID) || !Organization_Is_Member(oID, mID)) return;
        var org = Org_Record(oID);
        Orgs_Members[oID] = SubjectMarks_Do_Set(Org_Members_Text(oID), mID, '-');
        org.Org_NumOf_Members = Math.Max(0, org.Org_NumOf_Members - 1);
        if (Ctrs_Organizations[mID] > 0) Ctrs_Organizations[mID]--;

        if (Int_Do_Check_HowMany_Symbols_String_Has(Orgs_Members[oID], '+') == 0)
        {
            Organization_Do_Annul(oID);
            return;
        }
        Organization_Offer_Do_Withdraw_Votes_Of(oID, mID);
    }

    /// <summary>Takes back the votes of a country that is no longer a member, in every open offer slot where it is
    /// not 'n' already. With one member less the votes cast may now cover every member: such an offer is decided,
    /// which may end the organization; then nothing is left to do.</summary>
    private void Organization_Offer_Do_Withdraw_Votes_Of(int o, int c)
    {
        for (int k = 0; k < Organization.OfferSlots; k++)
        {
            if (!Organization_Is_Alive(o)) return;
            var org = Org_Record(o);
            if (org.Offers_IDs[k] == ID_FreeSlot) continue;
            if (SubjectMarks_Do_Get(org.Offers_Votes[k], c, 'n') != 'n')
                Organization_Offer_Do_Vote(false, o, k, org.Offers_Votes[k], c, "nomember");
            else
                Organization_Offer_Do_Decide_If_Complete(o, k, out _);
        }
    }
}
