namespace Sovereign.Game;

// Setting and annulling a goal, and the counts and tests of its arguments.
public partial class GamePlayScr
{
    /// <summary>Stored int cells of a country that hold its goal zones: a mark, then four zones.</summary>
    private const int CountryInt_GoalZoneMark = 40, CountryInt_GoalZones = 41;

    /// <summary>Gives country <paramref name="cID"/> a new goal (the old one is annulled): for territorial expansion
    /// and special regions the four arguments with the regions held and needed; for provoking rebellions the
    /// arguments with both counts 0; for another kind only the kind.</summary>
    public void Country_Do_Add_Goal(int cID, int type, int int_1, int int_2, int int_3, int int_4)
    {
        if (Goal_Country(cID) is not { } country) return;
        Country_Do_Annul_Goal(cID);
        country.GoalType = (CountryGoalType)type;
        country.GoalSelectedTurn = Scene_Turn_ID;
        if (type is (int)CountryGoalType.TerritorialExpansion or (int)CountryGoalType.AI_ConquerSpecialRegions
            or (int)CountryGoalType.ProvokeRebellion)
        {
            country.Ctr_Goal_ID_Of_Int1 = int_1;
            country.Ctr_Goal_ID_Of_Int2 = int_2;
            country.Ctr_Goal_ID_Of_Int3 = int_3;
            country.Ctr_Goal_ID_Of_Int4 = int_4;
        }
        if (type is (int)CountryGoalType.TerritorialExpansion or (int)CountryGoalType.AI_ConquerSpecialRegions)
        {
            country.Ctr_Goal_Regions_NumOf_Has = Country_Do_Check_HowMany_Goaled_Regions_Has(cID);
            country.Ctr_Goal_Regions_NumOf_Need = Country_Do_Check_HowMany_Goaled_Regions_Need(cID);
        }
        else if (type == (int)CountryGoalType.ProvokeRebellion)
        {
            country.Ctr_Goal_Regions_NumOf_Has = 0;
            country.Ctr_Goal_Regions_NumOf_Need = 0;
        }
    }

    /// <summary>The goal of <paramref name="_cID"/> ends without effect, and its computer opponent with it. The
    /// first argument is cleared; the other three keep their values.</summary>
    public void Country_Do_Annul_Goal(int _cID)
    {
        if (Goal_Country(_cID) is not { } country) return;
        Country_Do_Annul_Opponent(_cID);
        country.GoalType = CountryGoalType.None;
        country.GoalSelectedTurn = 0;
        country.Ctr_Goal_ID_Of_Int1 = ID_None;
        country.Ctr_Goal_Regions_NumOf_Has = 0;
        country.Ctr_Goal_Regions_NumOf_Need = 0;
    }

    /// <summary>The goal regions that country <paramref name="_cID"/> holds (owns, and nobody occupies): of the
    /// formable's list (kind 0), in the goal's zones (kind 1), of the liberation templates' lists (kind 4, a region in
    /// two lists counting twice), among the goal's regions (kind 5); 0 for the other kinds.</summary>
    public int Country_Do_Check_HowMany_Goaled_Regions_Has(int _cID)
    {
        if (Goal_Country(_cID) is not { } country) return 0;
        int a = country.Ctr_Goal_ID_Of_Int1, b = country.Ctr_Goal_ID_Of_Int2;
        int c = country.Ctr_Goal_ID_Of_Int3, d = country.Ctr_Goal_ID_Of_Int4;
        int held = 0;
        switch (country.GoalType)
        {
            case CountryGoalType.FormingCountry:
                if (Goal_Formable(a) is { } formable) held = HeldAmong(_cID, formable.Ctr_Regions_IDs);
                break;
            case CountryGoalType.TerritorialExpansion:
                int land = Math.Min(Scene_NumberOf_Regions_Land, Lregs_LandZones_IDs.Length);
                for (int r = 0; r < land; r++)
                {
                    int zone = Lregs_LandZones_IDs[r];
                    if (zone >= 0 && (zone == a || zone == b || zone == c || zone == d) && Region_Is_Held_By(r, _cID)) held++;
                }
                break;
            case CountryGoalType.LiberatingCountry:
                foreach (int t in (ReadOnlySpan<int>)[a, b, c, d])
                    if (Goal_Rebellion(t) is { } rebellion) held += HeldAmong(_cID, rebellion.Ctr_Regions_IDs);
                break;
            case CountryGoalType.AI_ConquerSpecialRegions:
                foreach (int r in (ReadOnlySpan<int>)[a, b, c, d])
                    if (Region_Is_Held_By(r, _cID)) held++;
                break;
        }
        return held;
    }

    /// <summary>Zone <paramref name="_zID"/> is one of the four arguments of the country's goal; zone -1 never is.</summary>
    public bool Country_Do_Check_If_Has_Goaled_MapZone_ID(int _cID, int _zID)
    {
        if (_zID == ID_None || Goal_Country(_cID) is not { } country) return false;
        return _zID == country.Ctr_Goal_ID_Of_Int1 || _zID == country.Ctr_Goal_ID_Of_Int2
            || _zID == country.Ctr_Goal_ID_Of_Int3 || _zID == country.Ctr_Goal_ID_Of_Int4;
    }

    /// <summary>How many of the four stored goal zones of a country are set; 0 when its zone mark is below 0.</summary>
    public int Country_Do_Check_HowMany_Goaled_Zone_IDs(int _cID)
    {
        if (_cID < 0 || _cID >= _Data.Ctrs_Int_Variables.Length || _Data.Ctrs_Int_Variables[_cID] is not { } ints) return 0;
        if (ints.Length <= CountryInt_GoalZoneMark || ints[CountryInt_GoalZoneMark] < 0) return 0;
        int n = 0;
        for (int i = CountryInt_GoalZones; i < CountryInt_GoalZones + 4 && i < ints.Length; i++)
            if (ints[i] >= 0) n++;
        return n;
    }

    /// <summary>How many of the four goal arguments are set: the rebellions the goal panel counts as planned.</summary>
    public int Country_Do_Check_HowMany_PlannedRebellions_Has(int _cID)
    {
        if (Goal_Country(_cID) is not { } country) return 0;
        int n = 0;
        foreach (int t in (ReadOnlySpan<int>)[country.Ctr_Goal_ID_Of_Int1, country.Ctr_Goal_ID_Of_Int2, country.Ctr_Goal_ID_Of_Int3, country.Ctr_Goal_ID_Of_Int4])
            if (t >= 0) n++;
        return n;
    }

    /// <summary>Some land region that <paramref name="cID"/> owns has a land neighbour in zone <paramref name="zID"/>.</summary>
    public bool Country_Do_Check_If_Border_MapZone(int cID, int zID)
    {
        int land = Math.Min(Scene_NumberOf_Regions_Land, Math.Min(LandReg_Owner_Currenting.Length, LandReg_Neighbors.Length));
        for (int r = 0; r < land; r++)
        {
            if (LandReg_Owner_Currenting[r] != cID || LandReg_Neighbors[r] is not { } near) continue;
            foreach (int k in near.in_land)
                if (k >= 0 && k < Lregs_LandZones_IDs.Length && Lregs_LandZones_IDs[k] == zID) return true;
        }
        return false;
    }

    /// <summary>Region <paramref name="rID"/> is one of the region arguments of the country's current path step. A
    /// region outside play, or a country without identity, path or step, never has one.</summary>
    public bool Country_Do_Check_If_Has_Pathed_Certain_Region(int cID, int rID)
    {
        if (rID < 0 || rID >= Scene_NumberOf_Regions_Land || rID >= LandReg_Owner_Currenting.Length
            || !Region_Is_Playable_Owner(LandReg_Owner_Currenting[rID])) return false;
        if (Path_Current_Step(cID) is not { } s) return false;
        return rID == s.Int_1 || rID == s.Int_2 || rID == s.Int_3 || rID == s.Int_4 || rID == s.Int_5 || rID == s.Int_6;
    }

    private Country? Goal_Country(int c) => c >= 0 && c < Ctrs_Classes.Length ? Ctrs_Classes[c] : null;

    private CountryFormable? Goal_Formable(int f) => f >= 0 && f < FrmCtrs_Classes.Length ? FrmCtrs_Classes[f] : null;

    private CountryRebellion? Goal_Rebellion(int t) => t >= 0 && t < RebCtrs_Classes.Length ? RebCtrs_Classes[t] : null;

    /// <summary>Land region <paramref name="r"/> is owned by <paramref name="c"/> and occupied by nobody.</summary>
    private bool Region_Is_Held_By(int r, int c)
        => r >= 0 && r < Scene_NumberOf_Regions_Land && r < LandReg_Owner_Currenting.Length
           && LandReg_Owner_Currenting[r] == c && LandReg_Occupant_Current[r] < 0;

    /// <summary>How many entries of a region list country <paramref name="c"/> holds (an entry -1 is skipped).</summary>
    private int HeldAmong(int c, int[]? regions)
    {
        if (regions == null) return 0;
        int n = 0;
        foreach (int r in regions)
            if (Region_Is_Held_By(r, c)) n++;
        return n;
    }
}
