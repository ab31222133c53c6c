using Sovereign.Engine;
using Sovereign.Game.Tests.Fixtures;
using Sovereign.Game.Tests.Map;
using Sovereign.Game.Tests.Ownership;

namespace Sovereign.Game.Tests.Capitulation;

/// <summary>A chain of eight land regions (0-7) with one sea region off regions 0 and 7, and six country slots:
/// countries 0-3 alive, named "C0".."C3" with flag 20 + c, slots 4 and 5 dead. Country 0 owns 0-1, country 1
/// owns 2-3, country 2 owns 4-5, country 3 owns 6-7. Nations: regions 2, 3 and 5 are nation 1, region 6 nation 2;
/// nation 1 has a rebellion template "Rebels" with flag 30 (a flag of nation 1). Capital letters "abab zaza".</summary>
internal static class RemovalWorld
{
    public const int Countries = 6;

    public static GamePlayScr Build(int alive = 4)
    {
        var h = new TestMap(8, 1, Countries).Land(0, 1, 2, 3, 4, 5, 6, 7).Coast(0, 0, 7).Build()
            .Own(0, 0, 1).Own(1, 2, 3).Own(2, 4, 5).Own(3, 6, 7);
        h._Random = new GameRandom(1);
        h.Lregs_LocationBelong_Nations_IDs = [-1, -1, 1, 1, -1, 1, 2, -1];
        h.Lregs_Potentical_Of_Capital = "ababzaza";
        h.Scene_NumberOf_Rebellions = 4;
        h.Scene_NumberOf_CountryIdentities = 8;
        h.Scene_NumberOf_FormableCountries = 2;
        h.Scene_NumberOf_Organizations = 4;
        h.Scene_NumberOf_News = 4;
        h.Holder_Do_Size_For_Startup();
        h.UUI_Flag_BelongsToNation = Enumerable.Repeat(-1, 40).ToArray();
        h.UUI_Flag_BelongsToNation[30] = 1;
        h.UUI_Flag_BelongsToNation[22] = 2;
        h.RebCtrs_IsSet[1] = true;
        h.RebCtrs_Classes[1] = new CountryRebellion
        {
            Ctr_ID_of_flag = 30, Ctr_ID_of_name = "Rebels", Ctr_ID_of_color = "RGBA(0.2000, 0.400, 0.600, 1.000)",
            Ctr_ID_of_ideology = 2, Ctr_ID_of_governance = 3, Ctr_NumOf_Regions_Total = 3, Ctr_Regions_IDs = [2, 3, 5],
        };
        h.RebCtrs_IsSet[2] = true;
        h.RebCtrs_Classes[2] = new CountryRebellion { Ctr_ID_of_flag = 31, Ctr_ID_of_name = "Highlanders", Ctr_NumOf_Regions_Total = 1, Ctr_Regions_IDs = [6] };
        h.Orgs_Is_Alive = "----";
        h.Scene_Regions_For_Victory = 100;

        for (int c = 0; c < Countries; c++)
        {
            Untie(h, c);
            h.Ctrs_ID_Of_Path[c] = h.Ctrs_ID_Of_Step[c] = -1;
            h.Ctrs_ID_Of_Flag[c] = 20 + c;
            h._Data.Ctrs_String_Variables[c] = ["", "C" + c, "", "", "", "", "", ""];
            h._Data.Ctrs_Float_Variables[c] = [100f, 200f, 300f, 7f, 0f, 0f, 0f, 0f];
            h.Ctrs_isAlive[c] = c < alive;
        }
        h.Scene_NumberOf_Countries_Alive = alive;
        Recount.Apply(h);
        for (int c = 0; c < alive; c++) h.Country_Do_Reset_Capital(c);
        h.Regions_Do_Refresh_Neighbors_To_Countries();
        h.Scene_Turn_ID = 9;
        return h;
    }

    /// <summary>Country c with no ties as a load leaves it: no rising, formable, lord, dependence or identity, no
    /// vassals.</summary>
    public static void Untie(GamePlayScr h, int c)
    {
        var k = h.Ctrs_Classes[c]!;
        k.Ctr_Is_RebellionerID = k.Ctr_Is_RebellionedAgainst = k.Ctr_Is_FormableCountryID = -1;
        k.Ctr_IDOf_Of_LastRebellioner_AginstMe = -1;
        h.Ctrs_Is_VassalOf[c] = h.Ctrs_Is_DependsOn[c] = h.Ctrs_ID_Of_Identity[c] = -1;
        h.Octrs_Vassalage[c] = new string('-', h.Scene_NumberOf_Countries);
    }

    /// <summary>Organization o, alive, with the given member countries.</summary>
    public static Organization Organization(GamePlayScr h, int o, params int[] members)
    {
        var org = new Organization { Org_ID_Of_Flag = 290, Org_Name = "Org" + o, Org_NumOf_Members = members.Length };
        Array.Fill(org.Offers_IDs, GamePlayScr.ID_FreeSlot);
        h.Org_Classes[o] = org;
        h.Orgs_Is_Alive = h.SubjectMarks_Do_Set(h.Orgs_Is_Alive, o, '+');
        var marks = new string('-', h.Scene_NumberOf_Countries).ToCharArray();
        foreach (int m in members)
        {
            marks[m] = '+';
            h.Ctrs_Organizations[m]++;
        }
        h.Orgs_Members[o] = new string(marks);
        return org;
    }

    /// <summary>Puts a pending offer into slot k of an organization with the given vote marks of every country slot.</summary>
    public static void Offer(Organization org, int k, string votes)
    {
        org.Offers_IDs[k] = 1;
        org.Offers_Votes[k] = votes;
        org.Offers_Votes_Ints_Up[k] = votes.Count(v => v == '+');
        org.Offers_Votes_Ints_Down[k] = votes.Count(v => v == '-');
        org.Offers_Votes_Ints_Ignored[k] = votes.Count(v => v == 'i');
        org.Offers_Votes_Ints_None[k] = votes.Count(v => v == '*');
    }

    public static GamePlayScr Alliance(this GamePlayScr h, int a, int b)
    {
        h.Ctrs_Classes[a]!.Octrs_Has_Alliance[b] = h.Ctrs_Classes[b]!.Octrs_Has_Alliance[a] = true;
        h.Ctrs_Allies[a]++;
        h.Ctrs_Allies[b]++;
        return h;
    }

    public static GamePlayScr Trade(this GamePlayScr h, int a, int b)
    {
        h.Ctrs_Classes[a]!.Octrs_Has_Trade[b] = h.Ctrs_Classes[b]!.Octrs_Has_Trade[a] = true;
        h.Ctrs_Trades[a]++;
        h.Ctrs_Trades[b]++;
        return h;
    }

    /// <summary>Country v becomes a vassal of lord l.</summary>
    public static GamePlayScr Vassal(this GamePlayScr h, int v, int l)
    {
        h.Ctrs_Is_VassalOf[v] = l;
        h.Ctrs_Vassals[l]++;
        h.Octrs_Vassalage[l] = h.SubjectMarks_Do_Set(h.Octrs_Vassalage[l], v, '+');
        return h;
    }

    /// <summary>A live land army of the owner in region r, counted.</summary>
    public static GamePlayScr Army(this GamePlayScr h, int owner, int r)
    {
        TestArmies.Raise(h, land: true, owner, r);
        return h;
    }

    public static int Capital(this GamePlayScr h, int c) => h._Data.Ctrs_Int_Variables[c][GamePlayScr.CountryInt_Capital];

    public static bool AtWar(this GamePlayScr h, int a, int b) => h.Ctrs_Classes[a]!.Octrs_Has_War[b] && h.Ctrs_Classes[b]!.Octrs_Has_War[a];
}
