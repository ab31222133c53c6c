namespace Sovereign.Game;

// Rebellion, liberation and separation: a nation rises as a new country in the first dead country slot, from
// its rebellion template, and takes the nation's regions. The rebellion id is the nation id.
public partial class GamePlayScr
{
    /// <summary>Kinds of rising.</summary>
    public const int Rising_Rebellion = 0, Rising_Liberation = 1, Rising_Separation = 2;
    /// <summary>Receiver modes besides a country: every playable region of the nation, and the same with a war
    /// declared on every former controller.</summary>
    public const int Rising_AllRegions = -1, Rising_AllRegions_WithWar = -2;

    /// <summary>Stocks a new rebel country starts with, whatever the era or difficulty.</summary>
    public const float Rebel_Gold = 8500f, Rebel_Provision = 2720f, Rebel_Recruits = 3000f;

    /// <summary>The nation that rises against country <paramref name="_Country_ID"/>, or -1. A nation qualifies when
    /// the country owns unoccupied regions of it, it did not rise against the country last, its rebel country is
    /// not alive, it has a template and no live country flies its flag; each qualifying nation is then kept with
    /// an even chance. On a draw above 65 the first with more than 3 such regions is preferred (then 2, then 1).</summary>
    public int Country_Do_Determinite_Rebellion(int _Country_ID)
    {
        int c = _Country_ID;
        if (c < 0 || c >= Scene_NumberOf_Countries || Ctrs_Classes[c] is not { } country) return ID_None;
        var owned = country.RegionsOf_CertainNation_Owned_Unccupied;
        int nations = Math.Min(Scene_NumberOf_Rebellions, Math.Min(owned.Length, RebCtrs_IsSet.Length));

        Span<bool> candidate = stackalloc bool[Math.Max(0, nations)];
        for (int i = 0; i < nations; i++)
        {
            candidate[i] = owned[i] > 0
                && i != country.Ctr_IDOf_Of_LastRebellioner_AginstMe
                && !(i < RebCtrs_IsAlive.Length && RebCtrs_IsAlive[i])
                && RebCtrs_IsSet[i]
                && !(i < RebCtrs_IsFlagTaken.Length && RebCtrs_IsFlagTaken[i] >= 1);
        }
        for (int i = 0; i < nations; i++)
            if (candidate[i] && Random_Do_Draw_Int(1, 100) > 49) candidate[i] = false;

        int first = candidate.IndexOf(true);
        if (first < 0) return ID_None;
        if (Random_Do_Draw_Int(0, 100) <= 65) return first;
        for (int more = 3; more >= 1; more--)
            for (int i = 0; i < nations; i++)
                if (candidate[i] && owned[i] > more) return i;
        return first;
    }

    /// <summary>Nation <paramref name="_Reb_ID"/> rises as a new country in the lowest dead country slot, from its
    /// template: a rebellion (<paramref name="type"/> 0), a liberation by <paramref name="actor"/> (1) or a separation
    /// from <paramref name="actor"/> (2). It takes the nation's unoccupied regions owned by country
    /// <paramref name="_WhoTo"/>, or with -1 or -2 every playable region of the nation (-2 also declares war on every
    /// former controller other than the helping country <paramref name="_WhoHelped"/>). The first one to three regions
    /// taken get a fresh army; armies standing in them are disbanded. With no dead slot, no template, a rebel country
    /// of the nation already alive or no region to take, nothing happens.</summary>
    public void Country_Do_Rebel_Or_Separate(int type, int actor, int _Reb_ID, int _WhoTo, int _WhoHelped)
    {
        int R = _Reb_ID, W = _WhoTo, H = _WhoHelped;
        if (R < 0 || R >= RebCtrs_Classes.Length || RebCtrs_Classes[R] is not { } T) return;
        // one rebel country per nation: its marks would be released by whichever of two died first
        if (R < RebCtrs_IsAlive.Length && RebCtrs_IsAlive[R]) return;
        bool toCountry = W >= 0;
        if (toCountry && (W >= Scene_NumberOf_Countries || !Ctrs_isAlive[W])) return;

        int i = Rebellion_Free_Slot();
        if (i < 0) return;
        // A rising that could take no region would leave a country with nothing in play that no rule removes.
        if (!Rebellion_Has_Region_To_Take(R, W)) return;

        Country_Do_Annul(i, false);
        // only a live country can stand behind the rebels
        Ctrs_Is_DependsOn[i] = H >= 0 && H < Scene_NumberOf_Countries && H != i && Ctrs_isAlive[H] ? H : ID_None;
        int armies = Random_Do_Draw_Int(1, 3);

        var rebel = Ctrs_Classes[i]!;
        Ctrs_isAlive[i] = true;
        rebel.Ctr_TurnOf_Country_Created = Scene_Turn_ID;
        Ctrs_isPlayer[i] = false;
        Ctrs_Is_VassalOf[i] = ID_None;

        if (R < RebCtrs_IsAlive.Length) RebCtrs_IsAlive[R] = true;
        rebel.Ctr_Is_RebellionerID = R;
        if (toCountry && Ctrs_Classes[W] is { } against)
        {
            against.Ctr_TurnOf_Rebellion_AginstMe = Scene_Turn_ID;
            against.Ctr_IDOf_Of_LastRebellioner_AginstMe = R;
        }
        int flagNation = Flag_Nation(T.Ctr_ID_of_flag);
        if (flagNation >= 0 && flagNation < RebCtrs_IsFlagTaken.Length) RebCtrs_IsFlagTaken[flagNation]++;
        Scene_NumberOf_Countries_Alive++;

        // the new country's own name and flag wherever the dead country's still showed (its identity is read from them)
        Country_do_change_name(i, T.Ctr_ID_of_name);
        Ctrs_ID_Of_SubGovernance[i] = T.Ctr_ID_of_governance;
        Ctrs_ID_Of_SubIdeology[i] = T.Ctr_ID_of_ideology;
        var stocks = Country_Float_Row(i);
        stocks[Stock_Gold] = Rebel_Gold;
        stocks[Stock_Provision] = Rebel_Provision;
        stocks[Stock_Recruits] = Rebel_Recruits;
        Ctrs_ID_Of_Flag[i] = T.Ctr_ID_of_flag;
        Country_Do_Show_Flag_On_Buttons(i, Flag_Do_Return(T.Ctr_ID_of_flag));
        Ctrs_Colors[i] = Color_Return_Of_String(T.Ctr_ID_of_color);
        Country_Do_Make_Color_Unique(i);

        int land = Math.Min(Scene_NumberOf_Regions_Land, Lregs_LocationBelong_Nations_IDs.Length);
        for (int r = 0; r < land; r++)
        {
            if (!Rebellion_Takes(r, R, W)) continue;
            int before = LandReg_Controller_ID[r];
            Region_Do_Change_Owner(false, r, i, LandReg_Owner_Currenting[r]);
            if (W == Rising_AllRegions_WithWar && before >= 0 && before != H && before < Scene_NumberOf_Countries
                && Ctrs_isAlive[before] && !rebel.Octrs_Has_War[before])
                Countty_Do_Send_RebellionWar(i, before);
            if (r < LandArmy_isAlive.Length && LandArmy_isAlive[r]) Army_Do_Action("disband", r, "land");
            // one fresh army per region taken while the budget lasts
            if (armies > 0)
            {
                Army_Do_Action("hire", r, "land");
                armies--;
            }
        }

        if (type == Rising_Rebellion && toCountry)
        {
            // the target may have left play with its last region; a link to a dead slot would point at its next user
            if (Ctrs_isAlive[W])
            {
                if (!rebel.Octrs_Has_War[W]) Countty_Do_Send_RebellionWar(i, W);
                rebel.Ctr_Is_RebellionedAgainst = W;
            }
            Country_Do_Determine_Identity(i);
            return;
        }
        if (type == Rising_Separation) News_Do_Add(News_Separation, i, actor, 'c', 'c');
        else if (type == Rising_Liberation) News_Do_Add(News_Liberation, actor, i, 'c', 'c');
        Country_Do_Determine_Identity(i);
    }

    /// <summary>The rebels <paramref name="ctr_sender"/> declare their war on <paramref name="ctr_receiver"/>: the
    /// offer record is filled with the one item 10 and delivered at once.</summary>
    public void Countty_Do_Send_RebellionWar(int ctr_sender, int ctr_receiver)
    {
        CRN_P_DIO_M2_SendingOffer_WarReason_ID = 0;
        CRN_P_DIO_M2_SendingOffer_WarReason_Int_0 = -1;
        CRN_P_DIO_M2_SendingOffer_WarReason_Int_1 = -1;
        CRN_P_DIO_M2_SendingOffer_WarReason_Int_2 = -1;
        CRN_P_DIO_M2_SendingOffer_WarReason_Int_3 = -1;
        CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive = "-";
        CRN_P_DIO_M2_SendingOffer_IfIs_FromCountryOrOrganization = "c";
        CRN_P_DIO_M2_SendingOffer_IfIs_Requirement = "-";
        Array.Fill(CRN_P_DIO_M2_SendingOffer_Issue_ID, ID_FreeSlot);
        Array.Fill(CRN_P_DIO_M2_SendingOffer_Issue_FLT, 0f);
        CRN_P_DIO_M2_SendingOffer_Issue_ID[0] = 10;
        Country_DiplomaticOffer_Do_Receive(ctr_receiver, ctr_sender, "-", "c", "-", 0, 0, 0, "receive");
    }

    /// <summary>The lowest country slot that is not alive, -1 when all are.</summary>
    private int Rebellion_Free_Slot()
    {
        int n = Math.Min(Scene_NumberOf_Countries, Ctrs_isAlive.Length);
        for (int i = 0; i < n; i++)
            if (!Ctrs_isAlive[i]) return i;
        return ID_None;
    }

    /// <summary>Region <paramref name="r"/> of nation <paramref name="R"/> is taken in mode <paramref name="W"/>: owned
    /// by W and unoccupied, or for the other modes any playable region.</summary>
    private bool Rebellion_Takes(int r, int R, int W)
    {
        if (Lregs_LocationBelong_Nations_IDs[r] != R) return false;
        if (W >= 0) return LandReg_Owner_Currenting[r] == W && LandReg_Occupant_Current[r] < 0;
        return Region_Is_Playable_Owner(LandReg_Owner_Currenting[r]);
    }

    private bool Rebellion_Has_Region_To_Take(int R, int W)
    {
        int land = Math.Min(Scene_NumberOf_Regions_Land, Lregs_LocationBelong_Nations_IDs.Length);
        for (int r = 0; r < land; r++)
            if (Rebellion_Takes(r, R, W)) return true;
        return false;
    }

    /// <summary>The stored strings of a country, made when the load has not made them yet.</summary>
    private string[] Country_String_Row(int cID) => Stored_Row(_Data.Ctrs_String_Variables, cID, 8, 8, "");

    /// <summary>The stored floats (stocks) of a country, made when the load has not made them yet.</summary>
    private float[] Country_Float_Row(int cID) => Stored_Row(_Data.Ctrs_Float_Variables, cID, Stock_Recruits + 1, 8, 0f);
}
