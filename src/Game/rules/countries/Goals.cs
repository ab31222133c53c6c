namespace Sovereign.Game;

// The goal of a country and its goal regions.
public partial class GamePlayScr
{
    /// <summary>Region <paramref name="rID"/> is a goal region of the current goal of <paramref name="cID"/>: for
    /// forming a country in the formable's list, for territorial expansion in one of the goal's zones, for
    /// liberation in one of the rebellion templates' lists, for special regions one of the goal's regions. A region
    /// outside play never is.</summary>
    public bool Country_Do_Check_If_Has_Goaled_Certain_Region(int cID, int rID)
    {
        if (rID < 0 || rID >= Scene_NumberOf_Regions_Land || !Region_Is_Playable_Owner(LandReg_Owner_Currenting[rID]))
            return false;
        var country = Ctrs_Classes[cID];
        if (country == null) return false;
        int a = country.Ctr_Goal_ID_Of_Int1, b = country.Ctr_Goal_ID_Of_Int2;
        int c = country.Ctr_Goal_ID_Of_Int3, d = country.Ctr_Goal_ID_Of_Int4;
        switch (country.GoalType)
        {
            case CountryGoalType.FormingCountry:
                return a >= 0 && a < FrmCtrs_Classes.Length && Goals_List_Holds(FrmCtrs_Classes[a]?.Ctr_Regions_IDs, rID);
            case CountryGoalType.TerritorialExpansion:
                int zone = rID < Lregs_LandZones_IDs.Length ? Lregs_LandZones_IDs[rID] : ID_None;
                return zone >= 0 && (zone == a || zone == b || zone == c || zone == d);
            case CountryGoalType.LiberatingCountry:
                return Goals_Rebellion_Holds(a, rID) || Goals_Rebellion_Holds(b, rID)
                    || Goals_Rebellion_Holds(c, rID) || Goals_Rebellion_Holds(d, rID);
            case CountryGoalType.AI_ConquerSpecialRegions:
                return rID == a || rID == b || rID == c || rID == d;
            default:
                return false;
        }
    }

    /// <summary>The computer's opponent of <paramref name="cID"/> is cleared, with the turn of the change.</summary>
    public void Country_Do_Annul_Opponent(int cID)
    {
        Ctrs_ID_Of_Opponent[cID] = ID_None;
        Ctrs_ID_Of_Opponent_LastChanged[cID] = Scene_Turn_ID;
    }

    private bool Goals_Rebellion_Holds(int template, int rID)
        => template >= 0 && template < RebCtrs_Classes.Length && Goals_List_Holds(RebCtrs_Classes[template]?.Ctr_Regions_IDs, rID);

    private static bool Goals_List_Holds(int[]? regions, int rID) => regions != null && Array.IndexOf(regions, rID) >= 0;
}
