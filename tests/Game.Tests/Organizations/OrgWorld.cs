using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.Organizations;

/// <summary>A holder that notes the country panel's button keys instead of running them.</summary>
internal sealed class OrgHolder : GamePlayScr
{
    public readonly List<string> Taps = new();

    public override void CRN_P_TapOn_Buttons(string _WhatButton) => Taps.Add(_WhatButton);
}

/// <summary>Small worlds for the organizations: live countries "C0", "C1", … with flag 10 + c, no organization, the
/// turn panel closed, two organization identities (0: flag 500 "Northern Pact", 1: flag 500 "Union of the South")
/// and a seeded random source.</summary>
internal static class OrgWorld
{
    public static OrgHolder Holder(int countries = 6, int seed = 7)
    {
        var h = SmallHolder.Size(new OrgHolder { Scene_NumberOf_Countries = countries, Scene_NumberOf_Regions_Land = 2, Scene_NumberOf_OrganizationIdentities = 4 }, seed: seed);
        SmallHolder.LiveCountries(h, countries);
        for (int c = 0; c < countries; c++) h.Ctrs_ID_Of_Flag[c] = 10 + c;
        h.TRN_P_Main = SmallHolder.Hidden("TRN_P_Main");
        PanelWidgets.Organizations(h);

        Identity(h, 0, flag: 500, type: 2, name: "Northern Pact", search: "north/pact");
        Identity(h, 1, flag: 500, type: 1, name: "Union of the South", search: "south");
        return h;
    }

    public static void Identity(GamePlayScr h, int i, int flag, int type, string name, string search)
    {
        h.IdnOrgs_Classes[i] = new OrganizationPattern { ID_of_flag = flag, ID_of_type = type };
        h.IdnOrgs_IsSet[i] = true;
        h._LanguageScr.OrganizationsIdentities_Name_Ss[i] = name;
        h._LanguageScr.OrganizationsIdentities_Search_Ss[i] = search;
    }

    /// <summary>Founds an organization of <paramref name="founder"/> without identity and makes the others members.</summary>
    public static int Organization(GamePlayScr h, int founder, params int[] others)
    {
        int o = h.Organization_Do_Create(-1, -1, founder, 77, 0, "Club " + founder);
        foreach (int c in others)
        {
            h.Orgs_Members[o] = h.SubjectMarks_Do_Set(h.Orgs_Members[o], c, '+');
            h.Org_Classes[o]!.Org_NumOf_Members++;
            h.Ctrs_Organizations[c]++;
        }
        return o;
    }

    /// <summary>Every counter of the organizations equals a recount from the marks.</summary>
    public static void AssertCounters(GamePlayScr h)
    {
        int alive = 0;
        var memberships = new int[h.Scene_NumberOf_Countries];
        var identities = new int[h.Scene_NumberOf_OrganizationIdentities];
        for (int o = 0; o < h.Scene_NumberOf_Organizations; o++)
        {
            if (!h.Organization_Is_Alive(o)) continue;
            alive++;
            var org = h.Org_Classes[o]!;
            string members = h.Orgs_Members[o]!;
            Assert.Equal(members.Count(ch => ch == '+'), org.Org_NumOf_Members);
            for (int c = 0; c < members.Length; c++)
                if (members[c] == '+') memberships[c]++;
            if (h.Orgs_ID_of_Identity[o] >= 0) identities[h.Orgs_ID_of_Identity[o]]++;
            for (int k = 0; k < Sovereign.Game.Organization.OfferSlots; k++)
            {
                if (org.Offers_IDs[k] == GamePlayScr.ID_FreeSlot) continue;
                string votes = org.Offers_Votes[k]!;
                Assert.Equal(votes.Count(ch => ch == '+'), org.Offers_Votes_Ints_Up[k]);
                Assert.Equal(votes.Count(ch => ch == '-'), org.Offers_Votes_Ints_Down[k]);
                Assert.Equal(votes.Count(ch => ch == 'i'), org.Offers_Votes_Ints_Ignored[k]);
                Assert.Equal(votes.Count(ch => ch == '*'), org.Offers_Votes_Ints_None[k]);
                // only members hold a vote
                for (int c = 0; c < votes.Length; c++)
                    if (votes[c] != 'n') Assert.Equal('+', members[c]);
                // a complete vote never stays open
                Assert.True(org.Offers_Votes_Ints_Up[k] + org.Offers_Votes_Ints_Down[k] + org.Offers_Votes_Ints_Ignored[k] < org.Org_NumOf_Members);
            }
        }
        Assert.Equal(alive, h.Scene_NumberOf_Organizations_Alive);
        Assert.Equal(memberships, h.Ctrs_Organizations[..h.Scene_NumberOf_Countries]);
        Assert.Equal(identities, h.IdnOrgs_HowMany_AreAlive);
        Assert.Equal(identities.Select(n => n > 0), h.IdnOrgs_IsAlive);
    }
}
