namespace Sovereign.Game;

// The relation words: each changes the relation of two countries on both sides at once and keeps the counters,
// the turn stamps, the vassalage marks and the news in step.
public partial class GamePlayScr
{
    /// <summary>The declared reason of a war and its four arguments (0 and -1 = none).</summary>
    public readonly record struct WarReason(int ID, int Int_0, int Int_1, int Int_2, int Int_3)
    {
        public static readonly WarReason None = new(0, -1, -1, -1, -1);
    }

    /// <summary>The war reason written in the offer record.</summary>
    private WarReason Offer_Record_WarReason => new(CRN_P_DIO_M2_SendingOffer_WarReason_ID,
        CRN_P_DIO_M2_SendingOffer_WarReason_Int_0, CRN_P_DIO_M2_SendingOffer_WarReason_Int_1,
        CRN_P_DIO_M2_SendingOffer_WarReason_Int_2, CRN_P_DIO_M2_SendingOffer_WarReason_Int_3);

    /// <summary>Applies relation word <paramref name="_Offer"/> between receiver <paramref name="_Receiver_ID"/> and sender
    /// <paramref name="_Sender_ID"/>: "war", "rebellion", "peace", "alliance", "alliance break", "trade", "trade break",
    /// "pass", "pass break" or "separation"; any other word does nothing. <paramref name="_AddAsNews"/> publishes the
    /// word's news where it has one ("rebellion" always does). A war takes its reason from the offer record. A word
    /// that would not change the pair (war between enemies, peace without war, a second alliance…) does nothing, so
    /// that the counters never drift.</summary>
    public void Country_OrganizationOffer_Do_Actualize(bool _AddAsNews, int _Receiver_ID, int _Sender_ID, string _Offer)
        => Relation_Do_Actualize(_AddAsNews, _Receiver_ID, _Sender_ID, _Offer, Offer_Record_WarReason);

    /// <summary>The relation word with the war reason given by the caller (a receipt passes the reason of its own copy
    /// of the offer).</summary>
    private void Relation_Do_Actualize(bool addNews, int r, int s, string word, WarReason reason)
    {
        if (!Diplomacy_Is_Country(r) || !Diplomacy_Is_Country(s) || r == s) return;
        var R = Ctrs_Classes[r]!;
        var S = Ctrs_Classes[s]!;
        int turn = Scene_Turn_ID;
        switch (word)
        {
            case "war":
            case "rebellion":
                if (R.Octrs_Has_War[s]) return;
                Relation_Do_Start_War(r, s, reason);
                if (word == "rebellion")
                {
                    News_Do_Add(News_Rebellion, s, r, 'c', 'c');
                    return;
                }
                // a war ends vassalage and every agreement between the two; their turn stamps stay
                if (Ctrs_Is_VassalOf[s] == r) Vassalage_Do_End(r, s);
                if (Ctrs_Is_VassalOf[r] == s) Vassalage_Do_End(s, r);
                if (R.Octrs_Has_Alliance[s] || S.Octrs_Has_Alliance[r])
                {
                    R.Octrs_Has_Alliance[s] = S.Octrs_Has_Alliance[r] = false;
                    Ctrs_Allies[r]--;
                    Ctrs_Allies[s]--;
                }
                if (R.Octrs_Has_Trade[s] || S.Octrs_Has_Trade[r])
                {
                    R.Octrs_Has_Trade[s] = S.Octrs_Has_Trade[r] = false;
                    Ctrs_Trades[r]--;
                    Ctrs_Trades[s]--;
                }
                R.Octrs_Has_Pact[s] = S.Octrs_Has_Pact[r] = false;
                R.Octrs_Has_Pass_MySide[s] = S.Octrs_Has_Pass_MySide[r] = false;
                if (addNews) News_Do_Add(News_War, s, r, 'c', 'c');
                break;

            case "peace":
                if (!R.Octrs_Has_War[s]) return;
                if (Ctrs_ID_Of_Opponent[s] == r) Country_Do_Annul_Opponent(s);
                else if (Ctrs_ID_Of_Opponent[r] == s) Country_Do_Annul_Opponent(r);
                R.Octrs_Has_War[s] = S.Octrs_Has_War[r] = false;
                Borders_Do_Note_Wars();
                Ctrs_Enemies[r]--;
                Ctrs_Enemies[s]--;
                if (Ctrs_Enemies[r] < 1) Ctrs_TurnsIn_WarPeace[r] = 0;
                if (Ctrs_Enemies[s] < 1) Ctrs_TurnsIn_WarPeace[s] = 0;
                R.Octrs_WarPeace_ChangedTurn_ID[s] = S.Octrs_WarPeace_ChangedTurn_ID[r] = turn;
                if (!Scene_Do_Check_Winner(s)) Scene_Do_Check_Winner(r);
                if (addNews) News_Do_Add(News_Peace, s, r, 'c', 'c');
                Relation_Do_Set_WarReason(R, s, WarReason.None);
                Relation_Do_Set_WarReason(S, r, WarReason.None);
                break;

            case "alliance":
            case "alliance break":
                bool ally = word == "alliance";
                if (R.Octrs_Has_Alliance[s] == ally && S.Octrs_Has_Alliance[r] == ally) return;
                R.Octrs_Has_Alliance[s] = S.Octrs_Has_Alliance[r] = ally;
                Ctrs_Allies[r] += ally ? 1 : -1;
                Ctrs_Allies[s] += ally ? 1 : -1;
                R.Octrs_Alliance_ChangedTurn_ID[s] = S.Octrs_Alliance_ChangedTurn_ID[r] = turn;
                if (addNews) News_Do_Add(ally ? News_Alliance : News_AllianceEnded, s, r, 'c', 'c');
                break;

            case "trade":
            case "trade break":
                bool trade = word == "trade";
                if (R.Octrs_Has_Trade[s] == trade && S.Octrs_Has_Trade[r] == trade) return;
                R.Octrs_Has_Trade[s] = S.Octrs_Has_Trade[r] = trade;
                Ctrs_Trades[r] += trade ? 1 : -1;
                Ctrs_Trades[s] += trade ? 1 : -1;
                R.Octrs_Trade_ChangedTurn_ID[s] = S.Octrs_Trade_ChangedTurn_ID[r] = turn;
                break;

            case "pass":
            case "pass break":
                bool pass = word == "pass";
                if (R.Octrs_Has_Pass_MySide[s] == pass && S.Octrs_Has_Pass_MySide[r] == pass) return;
                R.Octrs_Has_Pass_MySide[s] = S.Octrs_Has_Pass_MySide[r] = pass;
                R.Octrs_Pass_MySide_ChangedTurn_ID[s] = S.Octrs_Pass_MySide_ChangedTurn_ID[r] = turn;
                break;

            default: break; // "separation" and every other word change nothing
        }
    }

    /// <summary>The common start of a war and of a rebellion: the sender's reason, the war on both sides, the
    /// enemy counts with the turns at peace restarted, the stamps, the initiator and each side's size at the start.</summary>
    private void Relation_Do_Start_War(int r, int s, WarReason reason)
    {
        var R = Ctrs_Classes[r]!;
        var S = Ctrs_Classes[s]!;
        Relation_Do_Set_WarReason(S, r, reason);
        R.Octrs_MyWarReason_ID[s] = 0;
        R.Octrs_Has_War[s] = S.Octrs_Has_War[r] = true;
        Borders_Do_Note_Wars();
        if (Ctrs_Enemies[r] < 1) Ctrs_TurnsIn_WarPeace[r] = 0;
        if (Ctrs_Enemies[s] < 1) Ctrs_TurnsIn_WarPeace[s] = 0;
        Game_LastWar = 0;
        Ctrs_Enemies[r]++;
        Ctrs_Enemies[s]++;
        R.Octrs_WarPeace_ChangedTurn_ID[s] = S.Octrs_WarPeace_ChangedTurn_ID[r] = Scene_Turn_ID;
        R.Octrs_Data_War_Initsiator[s] = S.Octrs_Data_War_Initsiator[r] = s;
        S.Octrs_Data_War_NumOfRegions_AtStart[r] = Ctrs_Regions_Under_Control[s];
        R.Octrs_Data_War_NumOfRegions_AtStart[s] = Ctrs_Regions_Under_Control[r];
    }

    private static void Relation_Do_Set_WarReason(Country of, int about, WarReason reason)
    {
        of.Octrs_MyWarReason_ID[about] = reason.ID;
        of.Octrs_MyWarReason_Int_0[about] = reason.Int_0;
        of.Octrs_MyWarReason_Int_1[about] = reason.Int_1;
        of.Octrs_MyWarReason_Int_2[about] = reason.Int_2;
        of.Octrs_MyWarReason_Int_3[about] = reason.Int_3;
    }

    /// <summary><paramref name="vassal"/> leaves <paramref name="lord"/>: its mark in the lord's vassal marks, its lord,
    /// its turn of vassalage and the lord's vassal count.</summary>
    private void Vassalage_Do_End(int lord, int vassal)
    {
        Octrs_Vassalage[lord] = Country_Marks_Do_Set(Octrs_Vassalage[lord], vassal, '-');
        Ctrs_Is_VassalOf[vassal] = ID_None;
        Ctrs_Classes[vassal]!.Ctr_TurnOf_Vassalage = Scene_Turn_ID;
        Ctrs_Vassals[lord]--;
    }

    /// <summary><paramref name="vassal"/> becomes <paramref name="lord"/>'s vassal, leaving a lord it had; an alliance
    /// between the two ends without news.</summary>
    private void Vassalage_Do_Begin(int lord, int vassal)
    {
        // a vassal that takes its own lord as vassal is freed first: two countries are never each other's lord
        if (Ctrs_Is_VassalOf[lord] == vassal) Vassalage_Do_End(vassal, lord);
        int old = Ctrs_Is_VassalOf[vassal];
        if (old >= 0 && old < Octrs_Vassalage.Length)
        {
            Octrs_Vassalage[old] = Country_Marks_Do_Set(Octrs_Vassalage[old], vassal, '-');
            Ctrs_Vassals[old]--;
        }
        Octrs_Vassalage[lord] = Country_Marks_Do_Set(Octrs_Vassalage[lord], vassal, '+');
        Ctrs_Is_VassalOf[vassal] = lord;
        Ctrs_Classes[vassal]!.Ctr_TurnOf_Vassalage = Scene_Turn_ID;
        Ctrs_Vassals[lord]++;
        var L = Ctrs_Classes[lord]!;
        var V = Ctrs_Classes[vassal]!;
        if (L.Octrs_Has_Alliance[vassal] || V.Octrs_Has_Alliance[lord])
        {
            L.Octrs_Has_Alliance[vassal] = V.Octrs_Has_Alliance[lord] = false;
            Ctrs_Allies[lord]--;
            Ctrs_Allies[vassal]--;
        }
    }

    /// <summary>Marks over countries with one mark set; marks missing or shorter than the country slots are first filled
    /// with '-' up to them.</summary>
    private string Country_Marks_Do_Set(string? marks, int vassal, char mark)
    {
        int n = Math.Max(Scene_NumberOf_Countries, vassal + 1);
        marks ??= "";
        if (marks.Length < n) marks = marks.PadRight(n, '-');
        return SubjectMarks_Do_Set(marks, vassal, mark);
    }

    /// <summary>A country slot with a record.</summary>
    private bool Diplomacy_Is_Country(int c)
        => c >= 0 && c < Scene_NumberOf_Countries && c < Ctrs_Classes.Length && Ctrs_Classes[c] != null
           && c < Country.PairCount;
}
