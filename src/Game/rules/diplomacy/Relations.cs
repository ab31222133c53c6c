namespace Sovereign.Game;

// A change of relation between two countries, written on both sides with its counters and turn stamps.
public partial class GamePlayScr
{
    /// <summary>Applies relation word <paramref name="_Offer"/> between receiver <paramref name="_Receiver_ID"/> and
    /// sender <paramref name="_Sender_ID"/>. Still missing: every word but "war", "rebellion" and "peace".</summary>
    public void Country_OrganizationOffer_Do_Actualize(bool _AddAsNews, int _Receiver_ID, int _Sender_ID, string _Offer)
    {
        int r = _Receiver_ID, s = _Sender_ID;
        if (r < 0 || s < 0 || r >= Scene_NumberOf_Countries || s >= Scene_NumberOf_Countries) return;
        if (Ctrs_Classes[r] is not { } cr || Ctrs_Classes[s] is not { } cs) return;
        int turn = Scene_Turn_ID;
        switch (_Offer)
        {
            case "war":
            case "rebellion":
                cs.Octrs_MyWarReason_ID[r] = CRN_P_DIO_M2_SendingOffer_WarReason_ID;
                cs.Octrs_MyWarReason_Int_0[r] = CRN_P_DIO_M2_SendingOffer_WarReason_Int_0;
                cs.Octrs_MyWarReason_Int_1[r] = CRN_P_DIO_M2_SendingOffer_WarReason_Int_1;
                cs.Octrs_MyWarReason_Int_2[r] = CRN_P_DIO_M2_SendingOffer_WarReason_Int_2;
                cs.Octrs_MyWarReason_Int_3[r] = CRN_P_DIO_M2_SendingOffer_WarReason_Int_3;
                cr.Octrs_MyWarReason_ID[s] = 0;
                cr.Octrs_Has_War[s] = cs.Octrs_Has_War[r] = true;
                if (Ctrs_Enemies[r] < 1) Ctrs_TurnsIn_WarPeace[r] = 0;
                if (Ctrs_Enemies[s] < 1) Ctrs_TurnsIn_WarPeace[s] = 0;
                Game_LastWar = 0;
                Ctrs_Enemies[r]++;
                Ctrs_Enemies[s]++;
                cr.Octrs_WarPeace_ChangedTurn_ID[s] = cs.Octrs_WarPeace_ChangedTurn_ID[r] = turn;
                cr.Octrs_Data_War_Initsiator[s] = cs.Octrs_Data_War_Initsiator[r] = s;
                cs.Octrs_Data_War_NumOfRegions_AtStart[r] = Ctrs_Regions_Under_Control[s];
                cr.Octrs_Data_War_NumOfRegions_AtStart[s] = Ctrs_Regions_Under_Control[r];
                if (_Offer == "rebellion") News_Do_Add(News_Rebellion, s, r, 'c', 'c');
                else if (_AddAsNews) News_Do_Add(News_War, s, r, 'c', 'c');
                break;
            case "peace":
                if (Ctrs_ID_Of_Opponent[s] == r) Country_Do_Annul_Opponent(s);
                else if (Ctrs_ID_Of_Opponent[r] == s) Country_Do_Annul_Opponent(r);
                cr.Octrs_Has_War[s] = cs.Octrs_Has_War[r] = false;
                Ctrs_Enemies[r]--;
                Ctrs_Enemies[s]--;
                if (Ctrs_Enemies[r] < 1) Ctrs_TurnsIn_WarPeace[r] = 0;
                if (Ctrs_Enemies[s] < 1) Ctrs_TurnsIn_WarPeace[s] = 0;
                cr.Octrs_WarPeace_ChangedTurn_ID[s] = cs.Octrs_WarPeace_ChangedTurn_ID[r] = turn;
                if (Scene_Winner_ID == ID_None)
                {
                    if (Ctrs_Enemies[s] < 1 && Ctrs_Regions_DeJure[s] >= Scene_Regions_For_Victory) Scene_Do_Declare_Winner(s);
                    else if (Ctrs_Enemies[r] < 1 && Ctrs_Regions_DeJure[r] >= Scene_Regions_For_Victory) Scene_Do_Declare_Winner(r);
                }
                if (_AddAsNews) News_Do_Add(News_Peace, s, r, 'c', 'c');
                foreach (var (a, b) in new[] { (cr, s), (cs, r) })
                {
                    a.Octrs_MyWarReason_ID[b] = 0;
                    a.Octrs_MyWarReason_Int_0[b] = a.Octrs_MyWarReason_Int_1[b] = -1;
                    a.Octrs_MyWarReason_Int_2[b] = a.Octrs_MyWarReason_Int_3[b] = -1;
                }
                break;
        }
    }
}
