using C = Sovereign.Game.DiplomaticIssueCode;

namespace Sovereign.Game;

// The pair profile of the computer diplomacy: country A decides about country B, possibly about the offer that B
// has just made. One profile, overwritten by every call.
public partial class GamePlayScr
{
    public int DL_A_ID = -1;
    public int DL_B_ID = -1;
    /// <summary>"asks", "requires" or "null".</summary>
    public string DL_S_Asks_Or_Requires = "null";
    public int DL_S_Ultimatum;
    public int DL_A_IsRebellionAgainst = -1;
    public bool DL_B_Is_Opponent;
    public bool DL_B_Is_Neighbor_Of_Neighbor;
    public int DL_AB_DurationOf_WarPeace;
    public int DL_B_NumberOf_Wars_Against_My_Allies;
    public int DL_B_NumberOf_Wars_Against_My_Vassals;
    public int DL_B_NumberOf_Wars_Against_My_Owner;
    public bool DL_B_IfHas_War_Against_My_Ally_Vassal_Suzerain;
    public int DL_Regions_B_Occupied_NativeFor_A_has;
    public bool DL_B_HasOrOffers_Peace;
    public bool DL_B_HasOrOffers_Alliance;
    public float DL_B_Resources_Asks_Gold, DL_B_Resources_Asks_Provision, DL_B_Resources_Asks_Recruits;
    public float DL_B_Resources_Sends_Gold, DL_B_Resources_Sends_Provision, DL_B_Resources_Sends_Recruits;
    public int DL_B_Regions_Asks;
    public int DL_B_Regions_Sends;
    public int DL_Deoccupations_NativeFor_A_Deoccupied;

    /// <summary>Fills the pair profile of A (<paramref name="_A"/>) about B (<paramref name="_B"/>), with B's offer from
    /// the offer record when <paramref name="_AsksOrRequires"/> is "asks" or "requires" (an ultimatum above 0 makes it
    /// "requires"). Still missing: every field but those that the receipt's hints and the acceptance test read now
    /// (ids, rebellion, opponent, neighbour of a neighbour, duration of war or peace, B's wars against A's allies,
    /// vassals and lord, occupied native regions, and the offer's peace, alliance, amounts and region counts).</summary>
    public void DL_Do_Set(int _A, int _B, string _AsksOrRequires, int _Ultimatum)
    {
        int a = _A, b = _B;
        DL_A_ID = a;
        DL_B_ID = b;
        DL_S_Ultimatum = _Ultimatum;
        DL_S_Asks_Or_Requires = _Ultimatum > 0 ? "requires" : _AsksOrRequires;
        DL_B_Resources_Asks_Gold = DL_B_Resources_Asks_Provision = DL_B_Resources_Asks_Recruits = 0f;
        DL_B_Resources_Sends_Gold = DL_B_Resources_Sends_Provision = DL_B_Resources_Sends_Recruits = 0f;
        DL_B_Regions_Asks = DL_B_Regions_Sends = DL_Deoccupations_NativeFor_A_Deoccupied = 0;
        DL_B_NumberOf_Wars_Against_My_Allies = DL_B_NumberOf_Wars_Against_My_Vassals = DL_B_NumberOf_Wars_Against_My_Owner = 0;
        DL_Regions_B_Occupied_NativeFor_A_has = 0;
        DL_B_Is_Neighbor_Of_Neighbor = false;
        if (!Diplomacy_Is_Country(a) || !Diplomacy_Is_Country(b)) return;

        var A = Ctrs_Classes[a]!;
        var B = Ctrs_Classes[b]!;
        DL_A_IsRebellionAgainst = A.Ctr_Is_RebellionedAgainst;
        DL_B_Is_Opponent = Ctrs_ID_Of_Opponent[a] == b;
        DL_AB_DurationOf_WarPeace = Scene_Turn_ID - A.Octrs_WarPeace_ChangedTurn_ID[b];

        for (int i = 0; i < Scene_NumberOf_Countries; i++)
        {
            if (!Diplomacy_Is_Alive(i) || Ctrs_Classes[i] is not { } I) continue;
            if (I.Octrs_Is_Neighbor_Land[a] && I.Octrs_Is_Neighbor_Land[b]) DL_B_Is_Neighbor_Of_Neighbor = true;
            if (!B.Octrs_Has_War[i]) continue;
            if (A.Octrs_Has_Alliance[i] && B.Octrs_Data_War_Initsiator[i] == b) DL_B_NumberOf_Wars_Against_My_Allies++;
            if (Ctrs_Is_VassalOf[i] == a) DL_B_NumberOf_Wars_Against_My_Vassals++;
        }
        int lord = Ctrs_Is_VassalOf[a];
        if (lord >= 0 && lord < Country.PairCount && B.Octrs_Has_War[lord]) DL_B_NumberOf_Wars_Against_My_Owner = 1;
        DL_B_IfHas_War_Against_My_Ally_Vassal_Suzerain = DL_B_NumberOf_Wars_Against_My_Allies > 0
            || DL_B_NumberOf_Wars_Against_My_Vassals > 0 || DL_B_NumberOf_Wars_Against_My_Owner > 0;

        int land = Math.Min(Scene_NumberOf_Regions_Land, LandReg_Owner_Currenting.Length);
        for (int r = 0; r < land; r++)
            if (LandReg_Owner_Currenting[r] == a && LandReg_Occupant_Current[r] == b) DL_Regions_B_Occupied_NativeFor_A_has++;

        DL_B_HasOrOffers_Peace = !B.Octrs_Has_War[a];
        DL_B_HasOrOffers_Alliance = B.Octrs_Has_Alliance[a];
        if (DL_S_Asks_Or_Requires is not ("asks" or "requires")) return;

        var codes = CRN_P_DIO_M2_SendingOffer_Issue_ID;
        int last800 = Array.LastIndexOf(codes, C.RegionsAsk), lastMinus800 = Array.LastIndexOf(codes, C.RegionsTransfer);
        int last805 = Array.LastIndexOf(codes, C.DeoccupationsGive);
        if (last800 >= 0) DL_B_Regions_Asks = Offer_Marked_Regions(CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR[last800]).Count;
        if (lastMinus800 >= 0) DL_B_Regions_Sends = Offer_Marked_Regions(CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR[lastMinus800]).Count;
        if (last805 >= 0)
            foreach (int r in Offer_Marked_Regions(CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR[last805]))
                if (LandReg_Owner_Currenting[r] == a) DL_Deoccupations_NativeFor_A_Deoccupied++;
        for (int i = 0; i < codes.Length; i++)
        {
            float amount = CRN_P_DIO_M2_SendingOffer_Issue_FLT[i];
            switch (codes[i])
            {
                case C.Peace: DL_B_HasOrOffers_Peace = true; break;
                case C.Alliance: DL_B_HasOrOffers_Alliance = true; break;
                case C.GoldAsk: DL_B_Resources_Asks_Gold = amount; break;
                case C.ProvisionAsk: DL_B_Resources_Asks_Provision = amount; break;
                case C.RecruitsAsk: DL_B_Resources_Asks_Recruits = amount; break;
                case C.GoldSend: DL_B_Resources_Sends_Gold = amount; break;
                case C.ProvisionSend: DL_B_Resources_Sends_Provision = amount; break;
                case C.RecruitsSend: DL_B_Resources_Sends_Recruits = amount; break;
            }
        }
    }
}
