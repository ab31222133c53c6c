namespace Sovereign.Game;

// The four offer slots of an organization and the members' votes. Vote marks per country: '*' not yet voted,
// '+' up, '-' down, 'i' ignored, 'n' no vote (not a member when the offer arrived, or left since). When every
// member has voted, ignoring included, the offer is accepted if the up votes are at least the down votes.
public partial class GamePlayScr
{
    // Offer codes of an organization.
    public const int OrgOffer_Disband = 0;
    public const int OrgOffer_Join = 1;
    public const int OrgOffer_Leave = -1;
    public const int OrgOffer_Invite = 20;
    public const int OrgOffer_Expel = -20;
    public const int OrgOffer_Peace = 30;
    public const int OrgOffer_War = -30;
    public const int OrgOffer_Alliance = 31;
    public const int OrgOffer_AllianceEnd = -31;
    public const int OrgOffer_Trade = 32;
    public const int OrgOffer_TradeEnd = -32;
    public const int OrgOffer_Pass = 33;
    public const int OrgOffer_PassEnd = -33;

    /// <summary>The code names a target country other than the proposer (invite, expel and the relation codes).</summary>
    public static bool OrgOffer_Has_Target(int code) => code is 20 or -20 || (Math.Abs(code) >= 30 && Math.Abs(code) <= 33);

    /// <summary>The code is one of the offers above.</summary>
    public static bool OrgOffer_Is_Code(int code) => code is OrgOffer_Disband or OrgOffer_Join or OrgOffer_Leave || OrgOffer_Has_Target(code);

    private static bool Org_Is_OfferSlot(int k) => k >= 0 && k < Organization.OfferSlots;

    /// <summary>Puts an offer into the first free slot of organization <paramref name="_Organization_ID"/>; with all
    /// four slots used it is dropped. Every member starts with '*', every other country with 'n'. Outside the turn
    /// loop the open organization panel shows it.</summary>
    public void Organization_Offer_Do_Receive(int _Organization_ID, int _Offer_ID, int _Offer_Country, int _Offer_Int)
    {
        int o = _Organization_ID;
        if (!Organization_Is_Alive(o)) return;
        var org = Org_Record(o);
        int k = Array.IndexOf(org.Offers_IDs, ID_FreeSlot);
        if (k < 0) return;

        org.Offers_IDs[k] = _Offer_ID;
        org.Offers_Countries[k] = _Offer_Country;
        org.Offers_Ints[k] = _Offer_Int;

        string members = Org_Members_Text(o);
        Scene_Help_SB.Clear();
        for (int c = 0; c < Scene_NumberOf_Countries; c++) Scene_Help_SB.Append(members[c] == '+' ? '*' : 'n');
        org.Offers_Votes[k] = Scene_Help_SB.ToString();
        org.Offers_Votes_Ints_Up[k] = 0;
        org.Offers_Votes_Ints_Down[k] = 0;
        org.Offers_Votes_Ints_Ignored[k] = 0;
        org.Offers_Votes_Ints_None[k] = org.Org_NumOf_Members;

        if (TRN_P_Main_IsShown || o != Scene_SelectedOrganization_A_ID_Currenting) return;
        Scene_SelectedOrganization_NumberOfOffers++;
        Organization_Offer_Do_Enable_InUI(o, k);
        Organization_Do_Refresh("information", o);
        Organization_Do_Refresh("members", o);
        ORM_P_Do_Set_Log_Content();
    }

    /// <summary>Country <paramref name="_VotingCountry"/> votes on offer slot <paramref name="_Offer_ID"/> of
    /// organization <paramref name="_Org_ID"/>: "up", "down", "none" (back to not voted), "ignored" or "nomember"
    /// (its vote is taken back and it has none). Its previous vote is taken back first, and the slot's votes text
    /// is written back. When the votes then cover every member the offer is decided; a tie accepts. With
    /// <paramref name="_UpdateUI"/> the open organization panel follows.</summary>
    public void Organization_Offer_Do_Vote(bool _UpdateUI, int _Org_ID, int _Offer_ID, string? _Votes, int _VotingCountry, string _UpDownRemove)
    {
        int o = _Org_ID, k = _Offer_ID, c = _VotingCountry;
        if (!Org_Is_Slot(o) || !Org_Is_OfferSlot(k) || c < 0 || c >= Scene_NumberOf_Countries) return;
        var org = Org_Record(o);
        if (org.Offers_IDs[k] == ID_FreeSlot) return;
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

        string votes = _Votes ?? org.Offers_Votes[k] ?? "";
        if (votes.Length < Scene_NumberOf_Countries) votes = votes.PadRight(Scene_NumberOf_Countries, 'n');
        Org_Count_Vote(org, k, votes[c], -1);
        Org_Count_Vote(org, k, mark, +1);
        org.Offers_Votes[k] = SubjectMarks_Do_Set(votes, c, mark);

        // An ignored vote counts as cast, and a member leaving can leave the others' votes complete: both are
        // decided at once, or the offer would hold its slot with nobody left to vote.
        bool decided = false, accepted = false;
        if (mark != '*') decided = Organization_Offer_Do_Decide_If_Complete(o, k, out accepted);

        if (!_UpdateUI || TRN_P_Main_IsShown || o != Scene_SelectedOrganization_A_ID_Currenting) return;
        if (!decided)
        {
            Organization_Offer_Do_Set_VoteButtons(o, k, false);
            return;
        }
        if (Organization_Is_Alive(o))
        {
            if (Scene_SelectedOrganization_NumberOfOffers > 0) Scene_SelectedOrganization_NumberOfOffers--;
            ORM_P_Do_Hide_Offer(k);
            Organization_Do_Refresh("information", o);
            if (accepted) Organization_Do_Refresh("members", o);
        }
        else
        {
            // the organization ended: its entry is selected so that the list closes its panel
            ORL_P_Do_Close_Entry(o);
        }
    }

    /// <summary>When the votes of slot <paramref name="k"/> cover every member, the offer is decided: accepted when
    /// the up votes are at least the down votes.</summary>
    private bool Organization_Offer_Do_Decide_If_Complete(int o, int k, out bool accepted)
    {
        var org = Org_Record(o);
        accepted = false;
        if (!Organization_Is_Alive(o) || org.Offers_IDs[k] == ID_FreeSlot || org.Org_NumOf_Members < 1) return false;
        if (org.Offers_Votes_Ints_Up[k] + org.Offers_Votes_Ints_Down[k] + org.Offers_Votes_Ints_Ignored[k] < org.Org_NumOf_Members) return false;
        accepted = org.Offers_Votes_Ints_Up[k] >= org.Offers_Votes_Ints_Down[k];
        Organization_Offer_Do_AcceptOrReject(o, k, accepted ? "accepted" : "rejected");
        return true;
    }

    private static void Org_Count_Vote(Organization org, int k, char mark, int step)
    {
        switch (mark)
        {
            case '*': org.Offers_Votes_Ints_None[k] += step; break;
            case '+': org.Offers_Votes_Ints_Up[k] += step; break;
            case '-': org.Offers_Votes_Ints_Down[k] += step; break;
            case 'i': org.Offers_Votes_Ints_Ignored[k] += step; break;
        }
    }

    /// <summary>Decides offer slot <paramref name="_OfferLine_ID"/> of organization <paramref name="_Org_ID"/>:
    /// "accepted" makes it take effect (a join or a leave here, a dissolution, or an offer of the organization to
    /// the target country, received as diplomacy), "rejected" changes nothing. Either way the slot is freed.</summary>
    public void Organization_Offer_Do_AcceptOrReject(int _Org_ID, int _OfferLine_ID, string _AcceptedOrRejected)
    {
        int o = _Org_ID, k = _OfferLine_ID;
        if (!Org_Is_Slot(o) || !Org_Is_OfferSlot(k)) return;
        var org = Org_Record(o);
        int code = org.Offers_IDs[k], proposer = org.Offers_Countries[k], target = org.Offers_Ints[k];
        if (code == ID_FreeSlot) return;
        // the slot is freed first: whatever the offer sets off can no longer reach it
        org.Offers_IDs[k] = ID_FreeSlot;
        org.Offers_Votes[k] = "";
        if (_AcceptedOrRejected != "accepted") return;
        // every accepted offer starts from an empty offer record, whatever its code
        Offer_Record_Do_Clear();
        if (!Organization_Is_Alive(o)) return;

        switch (code)
        {
            case OrgOffer_Join:
                Organization_Do_Add_Member(o, proposer);
                break;
            case OrgOffer_Leave:
                Organization_Do_Remove_Member(o, proposer);
                break;
            case OrgOffer_Disband:
                Organization_Do_Annul(o);
                break;
            default:
                if (OrgOffer_Has_Target(code)) Organization_Offer_Do_Send_ToTarget(o, code, target);
                break;
        }
    }

    /// <summary>The accepted offer goes to its target as a one-item offer of the organization, friendly for the
    /// positive codes and hostile for the negative ones; the receipt applies it to the target and the members.</summary>
    private void Organization_Offer_Do_Send_ToTarget(int o, int code, int target)
    {
        string mood = code > 0 ? "+" : "-";
        CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive = mood;
        CRN_P_DIO_M2_SendingOffer_IfIs_FromCountryOrOrganization = "o";
        CRN_P_DIO_M2_SendingOffer_IfIs_Requirement = "-";
        CRN_P_DIO_M2_SendingOffer_Issue_ID[0] = code;
        CRN_P_DIO_M2_SendingOffer_Issue_FLT[0] = 0f;
        Country_DiplomaticOffer_Do_Receive(target, o, mood, "o", "-", 0, 0, 0, "received from organization");
    }

    /// <summary>The proposer of slot <paramref name="_Offer_InList"/> is alive, and so is its target where the code
    /// names one.</summary>
    public bool Organization_Offer_Do_Check_IsIs_Actual(int _Organization_ID, int _Offer_InList)
    {
        if (!Org_Is_Slot(_Organization_ID) || !Org_Is_OfferSlot(_Offer_InList)) return false;
        var org = Org_Record(_Organization_ID);
        int code = org.Offers_IDs[_Offer_InList];
        if (!Org_Country_Is_Alive(org.Offers_Countries[_Offer_InList])) return false;
        return !OrgOffer_Has_Target(code) || Org_Country_Is_Alive(org.Offers_Ints[_Offer_InList]);
    }

    private bool Org_Country_Is_Alive(int c) => c >= 0 && c < Scene_NumberOf_Countries && c < Ctrs_isAlive.Length && Ctrs_isAlive[c];

    /// <summary>Some offer slot of the organization is free.</summary>
    public bool Organization_Do_Check_If_Has_FreeSlotForOffer(int _Organization_ID)
        => Org_Is_Slot(_Organization_ID) && Array.IndexOf(Org_Record(_Organization_ID).Offers_IDs, ID_FreeSlot) >= 0;

    /// <summary>Some slot holds an offer with code <paramref name="_Offer_ID"/>.</summary>
    public bool Organization_Do_Check_If_Has_Offer_By_ID(int _org_ID, int _Offer_ID)
        => Org_Has_Offer(_org_ID, _Offer_ID, (_, _) => true);

    /// <summary>Some slot holds code <paramref name="_Offer_ID"/> with target <paramref name="_Offer_INT"/>.</summary>
    public bool Organization_Do_Check_If_Has_Offer_By_ID_and_INT(int _org_ID, int _Offer_ID, int _Offer_INT)
        => Org_Has_Offer(_org_ID, _Offer_ID, (org, k) => org.Offers_Ints[k] == _Offer_INT);

    /// <summary>Some slot holds code <paramref name="_Offer_ID"/> proposed by <paramref name="_Country_ID"/>.</summary>
    public bool Organization_Do_Check_If_Has_Offer_By_ID_And_Country(int _org_ID, int _Offer_ID, int _Country_ID)
        => Org_Has_Offer(_org_ID, _Offer_ID, (org, k) => org.Offers_Countries[k] == _Country_ID);

    private bool Org_Has_Offer(int o, int code, Func<Organization, int, bool> also)
    {
        if (!Org_Is_Slot(o) || code == ID_FreeSlot) return false;
        var org = Org_Record(o);
        for (int k = 0; k < Organization.OfferSlots; k++)
            if (org.Offers_IDs[k] == code && also(org, k)) return true;
        return false;
    }

    /// <summary>Used slots in which <paramref name="cID"/> still has to vote or has ignored.</summary>
    public int Organization_Do_Return_HowManyOffersHas_ForCoutry(int oID, int cID)
    {
        if (!Org_Is_Slot(oID)) return 0;
        var org = Org_Record(oID);
        int n = 0;
        for (int k = 0; k < Organization.OfferSlots; k++)
            if (org.Offers_IDs[k] != ID_FreeSlot && SubjectMarks_Do_Get(org.Offers_Votes[k], cID, 'n') is not ('n' or '-' or '+')) n++;
        return n;
    }
}
