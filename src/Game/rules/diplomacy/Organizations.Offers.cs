namespace Sovereign.Game;

// The four offer slots of an organization and the members' votes.
public partial class GamePlayScr
{
    /// <summary>Country <paramref name="_VotingCountry"/> votes "up", "down", "none", "ignored" or "nomember" on offer
    /// slot <paramref name="_Offer_ID"/> of organization <paramref name="_Org_ID"/>; its previous vote is taken back
    /// and the slot's votes text is written back. Still missing: the resolution of a complete vote and the panel.</summary>
    public void Organization_Offer_Do_Vote(bool _UpdateUI, int _Org_ID, int _Offer_ID, string? _Votes, int _VotingCountry, string _UpDownRemove)
    {
        if (_Org_ID < 0 || _Org_ID >= Org_Classes.Length || Org_Classes[_Org_ID] is not { } org) return;
        int k = _Offer_ID, c = _VotingCountry;
        if (k < 0 || k >= Organization.OfferSlots || c < 0 || c >= Scene_NumberOf_Countries) return;
        char mark = _UpDownRemove switch
        {
            "up" => '+',
            "down" => '-',
            "none" => '*',
            "ignored" => 'i',
            "nomember" => 'n',
            _ => ' ',
        };
        if (mark == ' ') return;
        string votes = (_Votes ?? "").PadRight(Scene_NumberOf_Countries, 'n');
        Organization_Offer_Do_Count_Vote(org, k, votes[c], -1);
        Organization_Offer_Do_Count_Vote(org, k, mark, +1);
        org.Offers_Votes[k] = SubjectMarks_Do_Set(votes, c, mark);
    }

    private static void Organization_Offer_Do_Count_Vote(Organization org, int k, char mark, int step)
    {
        switch (mark)
        {
            case '*': org.Offers_Votes_Ints_None[k] += step; break;
            case '+': org.Offers_Votes_Ints_Up[k] += step; break;
            case '-': org.Offers_Votes_Ints_Down[k] += step; break;
            case 'i': org.Offers_Votes_Ints_Ignored[k] += step; break;
        }
    }
}
