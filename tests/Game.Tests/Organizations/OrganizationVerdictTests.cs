/*
 * Checks what a verdict on an organization's offer does to the single offer record the holder
 * keeps for composing country offers. The theory queues an offer, fills that record with unrelated
 * content, then passes the verdict straight to slot 0 without any voting. The organization's own
 * slot must be free afterwards, whatever the verdict.
 */
namespace Sovereign.Game.Tests.Organizations;

public class OrganizationVerdictTests
{
    /// <summary>Leaves a half-composed country offer in the shared offer record.</summary>
    private static void Compose_Something(GamePlayScr h)
    {
        h.CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive = "+";
        h.CRN_P_DIO_M2_SendingOffer_IfIs_FromCountryOrOrganization = "c";
        h.CRN_P_DIO_M2_SendingOffer_IfIs_Requirement = "-";
        h.CRN_P_DIO_M2_SendingOffer_Issue_ID[0] = DiplomaticIssueCode.Trade;
        h.CRN_P_DIO_M2_SendingOffer_Issue_ID[1] = DiplomaticIssueCode.GoldAsk;
        h.CRN_P_DIO_M2_SendingOffer_Issue_FLT[1] = 300f;
    }

    [Theory]
    [InlineData(GamePlayScr.OrgOffer_Join, "accepted", true)]
    [InlineData(GamePlayScr.OrgOffer_Leave, "accepted", true)]
    [InlineData(GamePlayScr.OrgOffer_Disband, "accepted", true)]
    [InlineData(GamePlayScr.OrgOffer_Peace, "accepted", true)]
    [InlineData(GamePlayScr.OrgOffer_Join, "rejected", false)]
    public void An_accepted_offer_of_any_code_empties_the_offer_record(int code, string verdict, bool cleared)
    {
        var h = OrgWorld.Holder();
        int o = OrgWorld.Organization(h, 0, 1);
        // A join comes from outsider 3, since 0 and 1 are already members; the other codes are
        // proposed by member 1. Peace alone gets a separate target, country 4.
        int proposer = code == GamePlayScr.OrgOffer_Join ? 3 : 1;
        h.Organization_Offer_Do_Receive(o, code, proposer, code == GamePlayScr.OrgOffer_Peace ? 4 : proposer);
        // Composed after the offer is received, so that whatever the record holds at the end is
        // due to the verdict.
        Compose_Something(h);

        h.Organization_Offer_Do_AcceptOrReject(o, 0, verdict);

        var ids = h.CRN_P_DIO_M2_SendingOffer_Issue_ID;
        if (cleared && code != GamePlayScr.OrgOffer_Peace)
        {
            Assert.All(ids, id => Assert.Equal(GamePlayScr.ID_FreeSlot, id));
            Assert.All(h.CRN_P_DIO_M2_SendingOffer_Issue_FLT, f => Assert.Equal(0f, f));
            Assert.Equal(("*", "*", "*"), (h.CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive,
                h.CRN_P_DIO_M2_SendingOffer_IfIs_FromCountryOrOrganization, h.CRN_P_DIO_M2_SendingOffer_IfIs_Requirement));
        }
        else if (cleared)
        {
            // an offer to a target leaves exactly its own one item in the record
            Assert.Equal(DiplomaticIssueCode.Org_Peace, ids[0]);
            Assert.All(ids[1..], id => Assert.Equal(GamePlayScr.ID_FreeSlot, id));
            // The 300 written beside the second issue must be gone too, or it would linger as an
            // amount without an issue.
            Assert.Equal(0f, h.CRN_P_DIO_M2_SendingOffer_Issue_FLT[1]);
        }
        else
        {
            // A rejection must not touch the record: a half-composed offer survives it.
            Assert.Equal((DiplomaticIssueCode.Trade, DiplomaticIssueCode.GoldAsk, "+"),
                (ids[0], ids[1], h.CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive));
        }
        Assert.Equal(GamePlayScr.ID_FreeSlot, h.Org_Classes[o]!.Offers_IDs[0]);
    }
}
