namespace Sovereign.Game;

// Shared scratch records with the initial values the holder is created with. Each is overwritten by its next
// user: the offer record by every offer, the battle record by every battle, the route arrays by every build.
public partial class GamePlayScr
{
    // Offer record: one issue per slot, -999 = empty.
    public int[] CRN_P_DIO_M2_SendingOffer_Issue_ID = new int[Capacity_Offer_Slots];
    public float[] CRN_P_DIO_M2_SendingOffer_Issue_FLT = new float[Capacity_Offer_Slots];
    /// <summary>Per slot, marks over land regions: '+' = region included.</summary>
    public string?[] CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR = new string?[Capacity_Offer_Slots];
    public string?[] CRN_P_DIO_M2_SendingOffer_OccupationExchange_STR = new string?[Capacity_Offer_Slots];
    public string?[] CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR = new string?[Capacity_Offer_Slots];

    // Route search queues and flag arrays (the flag arrays are made to the counts by the first build).
    public Queue<int> _routeLandQueue = new(Capacity_Route_Queue);
    public Queue<int> _routeSeaQueue = new(Capacity_Route_Queue);
    public bool[]? _routeLandStepable;
    public bool[]? _routeLandHasPort;
    public bool[]? _routeLandAttackable;
    public bool[]? _routeSeaHasEnemyArmy;

    // Battle record: copies of the divisions of both sides, filled by every battle.
    public int[] Battle_Attacker_Divisions_Types = [];
    public int[] Battle_Attacker_Divisions_Rangs = [];
    public float[] Battle_Attacker_Divisions_Bars = [];
    public float[] Battle_Attacker_Divisions_Morales = [];
    public int[] Battle_Attacker_Divisions_Flags = [];
    public int[] Battle_Attacker_Divisions_Homes = [];
    public int[] Battle_Defender_Divisions_Types = [];
    public int[] Battle_Defender_Divisions_Rangs = [];
    public float[] Battle_Defender_Divisions_Bars = [];
    public float[] Battle_Defender_Divisions_Morales = [];
    public int[] Battle_Defender_Divisions_Flags = [];
    public int[] Battle_Defender_Divisions_Homes = [];
    /// <summary>Tactic levels -1..2.</summary>
    public int Battle_attacker_tactic_level = -1;
    public int Battle_defender_tactic_level = -1;

    // Pair profile of the computer diplomacy: countries named by path steps 36 and 38.
    public int DL_A_step36_defendent = -1;
    public int DL_A_step38_surrender_to = -1;
    public int DL_B_step36_defendent = -1;
    public int DL_B_step38_surrender_to = -1;

    // Scratch values of the spending routines and of a trial top-up; they carry no state between operations.
    /// <summary>Gold spent by the last region-level routine.</summary>
    public float Region_HF_1;
    /// <summary>Gold and recruits before a trial top-up.</summary>
    public float Army_HF_1;
    public float Army_HF_2;
    /// <summary>Gold and recruits left to the next army.</summary>
    public float Army_HF_3;
    public float Army_HF_4;
    /// <summary>Limit left to the next army.</summary>
    public int Army_Hi_1;
    // Save area of a trial top-up: the army's division slots and the region's upgrade slots.
    public int[] Divisions_HV_Types = new int[Region.TroopSlots];
    public int[] Divisions_HV_Rangs = new int[Region.TroopSlots];
    public float[] Divisions_HV_Bars = new float[Region.TroopSlots];
    public float[] Divisions_HV_Morales = new float[Region.TroopSlots];
    public int[] Divisions_HV_Flags = new int[Region.TroopSlots];
    public int[] Divisions_HV_Homes = new int[Region.TroopSlots];
    public char[] Upgrades_Reserved_Types = new char[Region.UpgradeSlots];
    public int[] Upgrades_Reserved_Levels = new int[Region.UpgradeSlots];
}
