namespace Sovereign.Game;

/// <summary>The per-country record of one country slot. A pair array has one entry per other country slot:
/// entry x describes this country's relation to country x.</summary>
public class Country
{
    /// <summary>Length of every pair array: the country capacity.</summary>
    public const int PairCount = 160;
    /// <summary>Length of the per-nation and per-zone counters.</summary>
    public const int NationAndZoneCount = 128;

    public int Ctr_TurnOf_Country_Created;
    public int Ctr_TurnOf_Capital_Change;
    /// <summary>0 capital lost, 1 moved by the player, 2 first region gained, 3 capital of a formed country.</summary>
    public int Ctr_ReasonOf_Capital_Change;
    public int Ctr_TurnOf_Governance_Change;
    public int Ctr_TurnOf_Ideology_Change;
    public int Ctr_TurnOf_Rebellion_AginstMe;
    public int Ctr_IDOf_Of_LastRebellioner_AginstMe;
    public int Ctr_Is_RebellionerID;
    public int Ctr_Is_RebellionedAgainst;
    public int Ctr_IDOf_Country;
    public int Ctr_Is_FormableCountryID;
    public int Ctr_TurnOf_Vassalage;

    public CountryGoalType GoalType { get; set; }
    public int GoalSelectedTurn { get; set; }
    public int Ctr_Goal_ID_Of_Int1 = -1;
    public int Ctr_Goal_ID_Of_Int2 = -1;
    public int Ctr_Goal_ID_Of_Int3 = -1;
    public int Ctr_Goal_ID_Of_Int4 = -1;
    public int Ctr_Goal_Regions_NumOf_Has;
    public int Ctr_Goal_Regions_NumOf_Need;
    public int[] Ctr_Goal_GoaledRegions_ints = [];
    public int Ctr_Path_Regions_NumOf_Has;
    public int Ctr_Path_Regions_NumOf_Need;

    public int Ctr_TiredOf_War;
    public int Ctr_TiredOf_taxes;
    public int Ctr_TiredOf_draft;
    public int Ctr_TurnOf_Taxes_Change;
    public int Ctr_TurnOf_Draft_Change;

    /// <summary>Per nation id: its regions that this country owns and nobody occupies.</summary>
    public int[] RegionsOf_CertainNation_Owned_Unccupied = new int[NationAndZoneCount];
    /// <summary>Per map zone: its regions that this country owns and nobody occupies.</summary>
    public int[] RegionsOf_CertainZone_Owned_Unoccupied = new int[NationAndZoneCount];

    public bool[] Octrs_Has_War = new bool[PairCount];
    public int[] Octrs_Relations = new int[PairCount];
    public bool[] Octrs_Has_Trade = new bool[PairCount];
    public bool[] Octrs_Has_Alliance = new bool[PairCount];
    public bool[] Octrs_Has_Pact = new bool[PairCount];
    public bool[] Octrs_Has_Pass_MySide = new bool[PairCount];
    public int[] Octrs_Relation_ChangedTurn_ID = new int[PairCount];
    public int[] Octrs_WarPeace_ChangedTurn_ID = new int[PairCount];
    public int[] Octrs_Alliance_ChangedTurn_ID = new int[PairCount];
    public int[] Octrs_Trade_ChangedTurn_ID = new int[PairCount];
    public int[] Octrs_Pass_MySide_ChangedTurn_ID = new int[PairCount];
    public int[] Octrs_Pact_ChangedTurn_ID = new int[PairCount];
    public int[] Octrs_Data_War_Initsiator = new int[PairCount];
    public int[] Octrs_Data_War_NumOfRegions_AtStart = new int[PairCount];
    public int[] Octrs_Data_Vassalage_TurnID = new int[PairCount];
    public int[] Octrs_MyWarReason_ID = new int[PairCount];
    public int[] Octrs_MyWarReason_Int_0 = new int[PairCount];
    public int[] Octrs_MyWarReason_Int_1 = new int[PairCount];
    public int[] Octrs_MyWarReason_Int_2 = new int[PairCount];
    public int[] Octrs_MyWarReason_Int_3 = new int[PairCount];
    public bool[] Octrs_Is_Neighbor_Land = new bool[PairCount];
    public bool[] Octrs_Is_Neighbor_Land_Or_Pass = new bool[PairCount];

    // Turns of the last offers to each country; not saved, so 0 after every load.
    public int[] Temp_Octrs_Peace_OfferedTun_ID = new int[PairCount];
    public int[] Temp_Octrs_Alliance_OfferedTurn_ID = new int[PairCount];
    public int[] Temp_Octrs_Trade_OfferedTurn_ID = new int[PairCount];
    public int[] Temp_Octrs_Pact_OfferedTun_ID = new int[PairCount];
    public int[] Temp_Octrs_Pass_MySide_OfferedTurn_ID = new int[PairCount];
    public int[] Temp_Octrs_I_Capitulate_OfferedTun_ID = new int[PairCount];
    public int[] Temp_Octrs_You_Capitulate_OfferedTun_ID = new int[PairCount];
    public List<LastActionsBetween>[] Temp_Octrs_LastActionBetween = NewHistory();

    private static List<LastActionsBetween>[] NewHistory()
    {
        var lists = new List<LastActionsBetween>[PairCount];
        for (int i = 0; i < lists.Length; i++) lists[i] = new List<LastActionsBetween>();
        return lists;
    }
}

/// <summary>One entry of a per-pair history (declared; nothing fills it yet).</summary>
public class LastActionsBetween
{
    public int Action_ID;
    public int Turn_ID;
    public int Int_0;

    public LastActionsBetween(int action_ID, int turn_ID, int int_0)
    {
        Action_ID = action_ID;
        Turn_ID = turn_ID;
        Int_0 = int_0;
    }
}
