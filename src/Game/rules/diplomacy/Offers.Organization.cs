using C = Sovereign.Game.DiplomaticIssueCode;

namespace Sovereign.Game;

// The receipt of an organization's offer to a country: admission, expulsion, and relations between the country
// and every member at once. Only the first slot of the record is read.
public partial class GamePlayScr
{
    /// <summary>Decides and applies organization <paramref name="o"/>'s offer to country <paramref name="r"/>; returns
    /// whether the verdict is <i>accepted</i>. A hostile offer and the player's yes are accepted, a computer decides a
    /// friendly one by its test, a player's friendly one waits for its answer. The relations that an organization
    /// offers (30 to 33) need a friendly decision: a hostile offer of them is refused.</summary>
    private bool Offer_Do_Apply_Organization_Offer(OfferCopy offer, int r, int o, string mood, bool answeredYes,
        bool refused)
    {
        int code = offer.Issue_ID[0];
        if (code == ID_FreeSlot) return !refused;
        bool computer = !Diplomacy_Is_Player(r);
        bool accepted = mood == "-" || answeredYes
            || (computer && Country_OrganizationOffer_Do_Check_If_Can_Accept(code) == "+");
        if (!accepted) return false;

        bool friendly = (computer && mood != "-") || answeredYes;
        if (code is C.Org_Peace or C.Org_Alliance or C.Org_Trade or C.Org_Pass && !friendly) return false;

        var R = Ctrs_Classes[r]!;
        var reason = offer.WarReason;
        switch (code)
        {
            case C.Org_Admit:
                Organization_Do_Add_Member(o, r);
                break;
            case C.Org_Expel:
                if (SubjectMarks_Do_Get(Orgs_Members[o], r) == '+') Organization_Do_Remove_Member(o, r);
                break;
            case C.Org_Peace:
                foreach (int m in Offer_Organization_Members(o, r))
                {
                    if (!R.Octrs_Has_War[m]) continue;
                    Relation_Do_Actualize(false, r, m, "peace", reason);
                    Country_Do_Check_If_Can_Fail_Goal_After_Peace(r, m);
                }
                News_Do_Add(News_Peace, o, r, 'o', 'c');
                break;
            case C.Org_Alliance:
                foreach (int m in Offer_Organization_Members(o, r))
                    if (Ctrs_Is_VassalOf[r] != m && Ctrs_Is_VassalOf[m] != r && !R.Octrs_Has_War[m] && !R.Octrs_Has_Alliance[m])
                        Relation_Do_Actualize(false, r, m, "alliance", reason);
                News_Do_Add(News_Alliance, o, r, 'o', 'c');
                break;
            case C.Org_Trade:
                foreach (int m in Offer_Organization_Members(o, r))
                    if (!R.Octrs_Has_War[m] && !R.Octrs_Has_Trade[m]) Relation_Do_Actualize(false, r, m, "trade", reason);
                break;
            case C.Org_Pass:
                foreach (int m in Offer_Organization_Members(o, r))
                    if (!R.Octrs_Has_War[m] && !R.Octrs_Has_Pass_MySide[m]) Relation_Do_Actualize(false, r, m, "pass", reason);
                break;
            case C.Org_War:
                foreach (int m in Offer_Organization_Members(o, r))
                    if (!R.Octrs_Has_War[m]) Relation_Do_Actualize(false, r, m, "war", reason);
                News_Do_Add(News_War, o, r, 'o', 'c');
                break;
            case C.Org_AllianceEnd:
                foreach (int m in Offer_Organization_Members(o, r))
                    if (R.Octrs_Has_Alliance[m]) Relation_Do_Actualize(false, r, m, "alliance break", reason);
                News_Do_Add(News_AllianceEnded, o, r, 'o', 'c');
                break;
            case C.Org_TradeEnd:
                foreach (int m in Offer_Organization_Members(o, r))
                    if (R.Octrs_Has_Trade[m]) Relation_Do_Actualize(false, r, m, "trade break", reason);
                break;
            case C.Org_PassEnd:
                foreach (int m in Offer_Organization_Members(o, r))
                    if (R.Octrs_Has_Pass_MySide[m]) Relation_Do_Actualize(false, r, m, "pass break", reason);
                break;
        }
        return true;
    }

    /// <summary>The live member countries of organization <paramref name="o"/> other than <paramref name="r"/>, taken
    /// before any relation changes.</summary>
    private List<int> Offer_Organization_Members(int o, int r)
    {
        var members = new List<int>();
        string marks = Orgs_Members[o] ?? "";
        int n = Math.Min(marks.Length, Scene_NumberOf_Countries);
        for (int m = 0; m < n; m++)
            if (m != r && marks[m] == '+' && Diplomacy_Is_Alive(m)) members.Add(m);
        return members;
    }
}
