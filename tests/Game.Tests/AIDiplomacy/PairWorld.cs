using Sovereign.Engine;
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.AIDiplomacy;

/// <summary>Hand-built pairs of countries for the computer's diplomacy: a few live computer countries with no
/// identity, no relations, five regions counted for each (none on the map) and stocks of 1000 each, and a row of
/// unowned land regions without neighbours (a border adds a pair of neighbouring regions at the top). Sizes and relations are set
/// directly; the helpers write both sides of a pair as the relation words do.</summary>
internal static class PairWorld
{
    public static GamePlayScr Holder(int countries = 5, int land = 24, int turn = 20)
    {
        var h = SmallHolder.Make(countries, land, sea: 0, seed: 7);
        h.Scene_Turn_ID = turn;
        h.Scene_Winner_ID = -1;
        SmallHolder.LiveCountries(h, countries);
        for (int c = 0; c < countries; c++)
        {
            h.Ctrs_Is_DependsOn[c] = -1;
            h.Ctrs_ID_Of_Identity[c] = -1;
            h.Ctrs_ID_Of_Path[c] = -1;
            h.Ctrs_ID_Of_Step[c] = -1;
            h.Ctrs_ID_Of_IdentityPathStepMax[c] = -1;
            h.Ctrs_Classes[c]!.Ctr_Is_RebellionedAgainst = -1;
            h.Ctrs_Classes[c]!.GoalType = CountryGoalType.None;
            h.Ctrs_Regions_Under_Control[c] = h.Ctrs_Regions_DeJure[c] = 5;
            h._Data.Ctrs_Float_Variables[c] = [1000, 1000, 1000, 0];
            h._Data.Ctrs_Int_Variables[c] = Enumerable.Repeat(-1, 64).ToArray();
        }
        h.Lregs_LandZones_IDs = Enumerable.Repeat(-1, land).ToArray();
        h.Lregs_LocationBelong_Nations_IDs = Enumerable.Repeat(-1, land).ToArray();
        h.LandReg_Neighbors = new Data_System_Region?[land];
        Array.Fill(h.LandReg_Owner_First, -1, 0, land);
        Offer_Clear(h);
        h.TRN_P_Main = new GameObject("TRN_P_Main");
        h.TRN_P_Main.SetActive(true);
        h.EVE_P_Main = SmallHolder.Hidden("EVE_P_Main");
        // the viewer is nobody of the pairs unless a test says so
        h.Scene_Country_Currenting_ID = countries - 1;
        return h;
    }

    public static Country C(this GamePlayScr h, int c) => h.Ctrs_Classes[c]!;

    /// <summary>Sets the region counters of a country directly.</summary>
    public static GamePlayScr Size(this GamePlayScr h, int c, int controlled, int deJure = -1, int theyOccupied = 0, int iOccupied = 0)
    {
        h.Ctrs_Regions_Under_Control[c] = controlled;
        h.Ctrs_Regions_DeJure[c] = deJure < 0 ? controlled : deJure;
        h.Ctrs_Regions_They_Occupied[c] = theyOccupied;
        h.Ctrs_Regions_I_Occupied[c] = iOccupied;
        return h;
    }

    /// <summary>Region r owned by <paramref name="owner"/> (also its first owner unless given), occupied by
    /// <paramref name="occupant"/>.</summary>
    public static GamePlayScr Region(this GamePlayScr h, int r, int owner, int occupant = -1, int first = -99, int zone = -1)
    {
        h.LandReg_Owner_Currenting[r] = owner;
        h.LandReg_Owner_First[r] = first == -99 ? owner : first;
        h.LandReg_Occupant_Current[r] = occupant;
        h.LandReg_Controller_ID[r] = occupant >= 0 ? occupant : owner;
        h.Lregs_LandZones_IDs[r] = zone;
        return h;
    }

    public static GamePlayScr War(this GamePlayScr h, int a, int b, int initiator = -1, int since = 0)
    {
        if (initiator < 0) initiator = a;
        h.C(a).Octrs_Has_War[b] = h.C(b).Octrs_Has_War[a] = true;
        h.C(a).Octrs_Data_War_Initsiator[b] = h.C(b).Octrs_Data_War_Initsiator[a] = initiator;
        h.C(a).Octrs_WarPeace_ChangedTurn_ID[b] = h.C(b).Octrs_WarPeace_ChangedTurn_ID[a] = since;
        h.Ctrs_Enemies[a]++;
        h.Ctrs_Enemies[b]++;
        return h;
    }

    public static GamePlayScr Ally(this GamePlayScr h, int a, int b)
    {
        h.C(a).Octrs_Has_Alliance[b] = h.C(b).Octrs_Has_Alliance[a] = true;
        h.Ctrs_Allies[a]++;
        h.Ctrs_Allies[b]++;
        return h;
    }

    public static GamePlayScr Trade(this GamePlayScr h, int a, int b, int since = 0)
    {
        h.C(a).Octrs_Has_Trade[b] = h.C(b).Octrs_Has_Trade[a] = true;
        h.C(a).Octrs_Trade_ChangedTurn_ID[b] = h.C(b).Octrs_Trade_ChangedTurn_ID[a] = since;
        h.Ctrs_Trades[a]++;
        h.Ctrs_Trades[b]++;
        return h;
    }

    public static GamePlayScr Pact(this GamePlayScr h, int a, int b, int since = 0)
    {
        h.C(a).Octrs_Has_Pact[b] = h.C(b).Octrs_Has_Pact[a] = true;
        h.C(a).Octrs_Pact_ChangedTurn_ID[b] = h.C(b).Octrs_Pact_ChangedTurn_ID[a] = since;
        return h;
    }

    public static GamePlayScr Pass(this GamePlayScr h, int a, int b)
    {
        h.C(a).Octrs_Has_Pass_MySide[b] = h.C(b).Octrs_Has_Pass_MySide[a] = true;
        return h;
    }

    public static GamePlayScr Vassal(this GamePlayScr h, int vassal, int lord, int since = 0)
    {
        h.Ctrs_Is_VassalOf[vassal] = lord;
        h.Ctrs_Vassals[lord]++;
        h.C(vassal).Ctr_TurnOf_Vassalage = since;
        return h;
    }

    /// <summary>Two countries share a land border: two neighbouring regions at the top of the map, one held by each,
    /// and the border marks both ways (the refresh of the neighbours finds them there again).</summary>
    public static GamePlayScr Border(this GamePlayScr h, int a, int b)
    {
        int ra = Spare(h), rb = Spare(h, ra - 1);
        h.Region(ra, a).Region(rb, b);
        h.LandReg_Neighbors[ra] = new Data_System_Region { in_land = [rb] };
        h.LandReg_Neighbors[rb] = new Data_System_Region { in_land = [ra] };
        h.C(a).Octrs_Is_Neighbor_Land[b] = h.C(b).Octrs_Is_Neighbor_Land[a] = true;
        return h;
    }

    /// <summary>The highest unowned region without neighbours, from <paramref name="from"/> down.</summary>
    private static int Spare(GamePlayScr h, int from = int.MaxValue)
    {
        for (int r = Math.Min(from, h.Scene_NumberOf_Regions_Land - 1); r >= 0; r--)
            if (h.LandReg_Neighbors[r] == null && h.LandReg_Owner_Currenting[r] == -1) return r;
        throw new InvalidOperationException("no spare region for a border");
    }

    public static GamePlayScr Stocks(this GamePlayScr h, int c, float gold, float provision = 1000, float recruits = 1000)
    {
        h._Data.Ctrs_Float_Variables[c] = [gold, provision, recruits, 0];
        return h;
    }

    public static void Offer_Clear(GamePlayScr h)
    {
        Array.Fill(h.CRN_P_DIO_M2_SendingOffer_Issue_ID, GamePlayScr.ID_FreeSlot);
        Array.Fill(h.CRN_P_DIO_M2_SendingOffer_Issue_FLT, 0f);
        Array.Fill(h.CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR, h.S_minus_regions_land);
        Array.Fill(h.CRN_P_DIO_M2_SendingOffer_OccupationExchange_STR, h.S_minus_regions_land);
        Array.Fill(h.CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR, h.S_minus_regions_land);
    }

    /// <summary>Puts an item into the first free slot of the offer record, with its number and marked regions (in
    /// the text that the code uses). Returns the slot.</summary>
    public static int Item(this GamePlayScr h, int code, float amount = 0, params int[] regions)
    {
        int slot = Array.IndexOf(h.CRN_P_DIO_M2_SendingOffer_Issue_ID, GamePlayScr.ID_FreeSlot);
        h.CRN_P_DIO_M2_SendingOffer_Issue_ID[slot] = code;
        h.CRN_P_DIO_M2_SendingOffer_Issue_FLT[slot] = amount;
        var marks = Marks(h, regions);
        switch (Math.Abs(code))
        {
            case 800: h.CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR[slot] = marks; break;
            case 804: h.CRN_P_DIO_M2_SendingOffer_OccupationExchange_STR[slot] = marks; break;
            case 805: h.CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR[slot] = marks; break;
        }
        return slot;
    }

    /// <summary>As <see cref="Item"/>, for chains.</summary>
    public static GamePlayScr Offer(this GamePlayScr h, int code, float amount = 0, params int[] regions)
    {
        h.Item(code, amount, regions);
        return h;
    }

    public static string Marks(GamePlayScr h, params int[] regions)
    {
        var chars = h.S_minus_regions_land.ToCharArray();
        foreach (int r in regions) chars[r] = '+';
        return new string(chars);
    }

    /// <summary>Country 0 (A) has a path step that says to surrender to country 1 (B).</summary>
    public static GamePlayScr Surrendering(this GamePlayScr h)
    {
        h.Ctrs_ID_Of_Identity[0] = 10; h.Ctrs_ID_Of_Path[0] = 0; h.Ctrs_ID_Of_Step[0] = 0;
        h.Ctrs_ID_Of_Identity[1] = 11;
        h.IdnCtrs_Class.IdnCtrs_Classes[10].Paths[0].Steps[0] = new Step { Type = 38, Int_1 = 11 };
        return h;
    }

    /// <summary>Country 1 (B) occupies four of the six regions of country 0 (A) and is five times as big: A would capitulate.</summary>
    public static GamePlayScr Beaten(this GamePlayScr h)
    {
        for (int r = 0; r < 6; r++) h.Region(r, 0, occupant: r < 4 ? 1 : -1);
        return h.Size(0, 2, deJure: 6, theyOccupied: 4).Size(1, 10);
    }

    /// <summary>Country 2 borders both country 0 and country 1.</summary>
    public static GamePlayScr CommonNeighbour(this GamePlayScr h) => h.Border(2, 0).Border(2, 1);
}
