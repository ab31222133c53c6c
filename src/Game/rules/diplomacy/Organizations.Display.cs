using System.Globalization;
using System.Text;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

// What the organization panel shows of an organization; the panel puts it into its objects.
public partial class GamePlayScr
{
    /// <summary>The organization panel opens organization <paramref name="o"/>: every open offer that is still
    /// actual is counted and shown, every other one is freed without effect and its row hidden.</summary>
    public void Organization_Do_Set_Panel(int o)
    {
        Scene_SelectedOrganization_NumberOfOffers = 0;
        foreach (var row in ORM_M1_Log_Offers_GOBs) row?.SetActive(false);
        if (!Org_Is_Slot(o)) return;
        var org = Org_Record(o);
        for (int k = 0; k < Organization.OfferSlots; k++)
        {
            if (org.Offers_IDs[k] == ID_FreeSlot) continue;
            if (Organization_Offer_Do_Check_IsIs_Actual(o, k))
            {
                Scene_SelectedOrganization_NumberOfOffers++;
                Organization_Offer_Do_Enable_InUI(o, k);
            }
            else
            {
                org.Offers_IDs[k] = ID_FreeSlot;
                org.Offers_Votes[k] = "";
            }
        }
        ORM_P_Do_Set_Log_Content();
        Organization_Do_Refresh("information", o);
        Organization_Do_Refresh("members", o);
    }

    /// <summary>The information text of organization <paramref name="o"/>: its identity and type, its live members and
    /// their mean reputation, and its offers.</summary>
    private string Organization_Do_Return_Information(int o)
    {
        var t = _LanguageScr;
        int identity = Orgs_ID_of_Identity[o];
        string identityName = Org_Identity_Pattern(identity) != null
            ? Org_Text_Of(t.OrganizationsIdentities_Name_Ss, identity)
            : t.Other_None_S;
        char typeDigit = SubjectMarks_Do_Get(Orgs_Which_Type, o, '0');
        string type = Org_Text_Of(t.OrganizationTypes_Ss, typeDigit - '0');

        string members = Org_Members_Text(o);
        int alive = 0;
        float reputation = 0f;
        for (int c = 0; c < Scene_NumberOf_Countries; c++)
        {
            if (members[c] != '+' || !Org_Country_Is_Alive(c)) continue;
            alive++;
            reputation += Ctrs_Reputation[c];
        }
        // the mean of the members' reputations, also when it is negative
        int meanReputation = alive > 0 ? (int)(reputation / alive) : 0;

        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.Append(Org_Text_Of(t.ColoredWords_Ss, 27)).Append(identityName).Append('\n');
        sb.Append(Org_Text_Of(t.ColoredWords_Ss, 16)).Append(type).Append("\n\n");
        sb.Append(Org_Text_Of(t.ColoredWords_Ss, 13)).Append(alive.ToString(inv)).Append('\n');
        sb.Append(Org_Text_Of(t.ColoredWords_Ss, 14)).Append(meanReputation.ToString(inv)).Append('\n');
        sb.Append(Org_Text_Of(t.ColoredWords_Ss, 15)).Append(Scene_SelectedOrganization_NumberOfOffers.ToString(inv)).Append(" / 4");
        sb.Append("\n\n").Append(Org_Text_Of(t.ColoredWords_Ss, 8)).Append("0\n").Append(Org_Text_Of(t.ColoredWords_Ss, 9)).Append('0');
        return sb.ToString();
    }

    /// <summary>The member countries of organization <paramref name="o"/>, in id order.</summary>
    private List<int> Organization_Do_Return_Members(int o)
    {
        string members = Org_Members_Text(o);
        var list = new List<int>();
        for (int c = 0; c < Scene_NumberOf_Countries; c++)
            if (members[c] == '+') list.Add(c);
        return list;
    }

    /// <summary>The colour of the status between the current country and <paramref name="c"/>; null for a status word
    /// outside the table, which leaves the circle as it is.</summary>
    private Color? Organization_Do_Return_Status_Color(int c) =>
        Countries_Do_Check_DiplomacyStatus_Between(Scene_Country_Currenting_ID, c) switch
        {
            "owner" => Col_DiplomacyStatus_Owner,
            "vassal" => Col_DiplomacyStatus_Vassal,
            "ally" or "self" => Col_DiplomacyStatus_Ally,
            "trade" => Col_DiplomacyStatus_Trade,
            "enemy" => Col_DiplomacyStatus_Enemy,
            "neutral" => Col_DiplomacyStatus_Neutral,
            _ => null,
        };

    /// <summary>Icon and text item of each offer code; null for a code outside the table.</summary>
    private (Sprite? Icon, int Text)? OrgOffer_Display(int code) => code switch
    {
        OrgOffer_Disband => (G_Ico_Ban, 0),
        OrgOffer_Join => (G_Ico_Join, 1),
        OrgOffer_Leave => (G_Ico_Leave, 2),
        OrgOffer_Invite => (G_Ico_Ban, 12),
        OrgOffer_Expel => (G_Ico_Ban, 3),
        OrgOffer_Peace => (G_Ico_Peace, 4),
        OrgOffer_War => (G_Ico_War, 5),
        OrgOffer_Alliance => (G_Ico_Alliance, 6),
        OrgOffer_AllianceEnd => (G_Ico_Alliance, 7),
        OrgOffer_Trade => (G_Ico_Trade, 8),
        OrgOffer_TradeEnd => (G_Ico_Trade, 9),
        OrgOffer_Pass => (G_Ico_Pass, 10),
        OrgOffer_PassEnd => (G_Ico_Pass, 11),
        _ => null,
    };
}
