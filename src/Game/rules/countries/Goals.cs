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

    /// <summary>Fills the country's goal region list: the formable's list (kind 0); every land region of the four
    /// zones in region order (kind 1); the templates' lists one after another (kind 4, a region in two lists listed
    /// twice); the region arguments in order (kind 5); an empty list for the other kinds. Entries that are not land
    /// regions of the map are left out.</summary>
    public void Country_Do_Set_Goaled_Regions(int cID)
    {
        if (cID < 0 || cID >= Ctrs_Classes.Length || Ctrs_Classes[cID] is not { } country) return;
        int land = Scene_NumberOf_Regions_Land;
        Span<int> args = [country.Ctr_Goal_ID_Of_Int1, country.Ctr_Goal_ID_Of_Int2, country.Ctr_Goal_ID_Of_Int3, country.Ctr_Goal_ID_Of_Int4];
        var list = _goaledRegions;
        list.Clear();
        switch (country.GoalType)
        {
            case CountryGoalType.FormingCountry:
                if (args[0] >= 0 && args[0] < FrmCtrs_Classes.Length) Goals_Add_Land(list, FrmCtrs_Classes[args[0]]?.Ctr_Regions_IDs, land);
                break;
            case CountryGoalType.TerritorialExpansion:
                for (int r = 0; r < land && r < Lregs_LandZones_IDs.Length; r++)
                {
                    int zone = Lregs_LandZones_IDs[r];
                    if (zone >= 0 && args.IndexOf(zone) >= 0) list.Add(r);
                }
                break;
            case CountryGoalType.LiberatingCountry:
                foreach (int t in args)
                    if (t >= 0 && t < RebCtrs_Classes.Length) Goals_Add_Land(list, RebCtrs_Classes[t]?.Ctr_Regions_IDs, land);
                break;
            case CountryGoalType.AI_ConquerSpecialRegions:
                foreach (int r in args)
                    if (r >= 0 && r < land) list.Add(r);
                break;
        }
        // a list equal to the one the country has is kept, so that filling it again allocates nothing
        if (!country.Ctr_Goal_GoaledRegions_ints.AsSpan().SequenceEqual(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list)))
            country.Ctr_Goal_GoaledRegions_ints = list.ToArray();
    }

    /// <summary>The list that a goal region list is filled in before it is kept.</summary>
    private readonly List<int> _goaledRegions = new();

    private static void Goals_Add_Land(List<int> list, int[]? regions, int land)
    {
        if (regions == null) return;
        foreach (int r in regions)
            if (r >= 0 && r < land) list.Add(r);
    }

    private bool Goals_Rebellion_Holds(int template, int rID)
        => template >= 0 && template < RebCtrs_Classes.Length && Goals_List_Holds(RebCtrs_Classes[template]?.Ctr_Regions_IDs, rID);

    private static bool Goals_List_Holds(int[]? regions, int rID) => regions != null && Array.IndexOf(regions, rID) >= 0;

    /// <summary>The regions that the country's current goal needs: the playable regions of a formable's list
    /// (kind 0) or of the liberation templates' lists (kind 4, a region in two lists counting twice), the
    /// playable regions of the four zones (kind 1), the regions of the rebellion templates (kind 3), the playable
    /// regions among the arguments (kind 5); 0 for the other kinds.</summary>
    public int Country_Do_Check_HowMany_Goaled_Regions_Need(int _cID)
    {
        if (_cID < 0 || _cID >= Ctrs_Classes.Length || Ctrs_Classes[_cID] is not { } country) return 0;
        int[] args = [country.Ctr_Goal_ID_Of_Int1, country.Ctr_Goal_ID_Of_Int2, country.Ctr_Goal_ID_Of_Int3, country.Ctr_Goal_ID_Of_Int4];
        int n = 0;
        switch (country.GoalType)
        {
            case CountryGoalType.FormingCountry:
                if (args[0] >= 0 && args[0] < FrmCtrs_Classes.Length && FrmCtrs_Classes[args[0]] is { } formable)
                    n = PlayableAmong(formable.Ctr_Regions_IDs);
                break;
            case CountryGoalType.TerritorialExpansion:
                foreach (int zone in args)
                    if (zone >= 0 && zone < Map_MapZones_MaxRegions_Playable.Length) n += Map_MapZones_MaxRegions_Playable[zone];
                break;
            case CountryGoalType.ProvokeRebellion:
                foreach (int t in args)
                    if (t >= 0 && t < RebCtrs_Classes.Length && RebCtrs_Classes[t] is { } rebellion) n += rebellion.Ctr_NumOf_Regions_Total;
                break;
            case CountryGoalType.LiberatingCountry:
                foreach (int t in args)
                    if (t >= 0 && t < RebCtrs_Classes.Length && RebCtrs_Classes[t] is { } rebellion) n += PlayableAmong(rebellion.Ctr_Regions_IDs);
                break;
            case CountryGoalType.AI_ConquerSpecialRegions:
                n = PlayableAmong(args);
                break;
        }
        return n;
    }

    /// <summary>How many entries of a region list are playable land regions (an entry -1 is skipped).</summary>
    private int PlayableAmong(int[]? regions)
    {
        if (regions == null) return 0;
        int land = Math.Min(Scene_NumberOf_Regions_Land, LandReg_Owner_Currenting.Length);
        int n = 0;
        foreach (int r in regions)
            if (r >= 0 && r < land && Region_Is_Playable_Owner(LandReg_Owner_Currenting[r])) n++;
        return n;
    }
}
