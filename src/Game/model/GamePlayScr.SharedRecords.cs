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
    // The sides: regions, army kinds ("land" or "sea"), countries (-1 none) and what defends ("army", "garrison", "-").
    public int Battle_Region_Attacker_ID = ID_None;
    public int Battle_Region_Defender_ID = ID_None;
    public string Battle_Region_Attacker_Type = "";
    public string Battle_Region_Defender_Type = "";
    public int Battle_Country_Attacker_ID = ID_None;
    public int Battle_Country_Defender_ID = ID_None;
    public string Battle_Region_Defender_IsArmyOrGarrison = "-";
    /// <summary>The attacked land region's owner is at war with the attacker.</summary>
    public bool Battle_Region_Defender_Owned_ByEnemy;
    /// <summary>The attacked land region's controller is at war with the attacker.</summary>
    public bool Battle_Region_Defender_Controlled_ByEnemy;
    public bool Battle_Region_Defender_Has_Bunker;
    public bool Battle_Region_Defender_Has_Trench;
    public bool Battle_Region_Defender_Has_Wall;
    public bool Battle_Region_Defender_Has_Fortress;
    // Divisions per troop class and in all, and those destroyed, per side.
    public int Battle_Attacker_Type_1_UnitInArmy_Amt;
    public int Battle_Attacker_Type_2_UnitInArmy_Amt;
    public int Battle_Attacker_Type_3_UnitInArmy_Amt;
    public int Battle_Attacker_Type_All_UnitsInArmy_Amt;
    public int Battle_Defender_Type_1_UnitInArmy_Amt;
    public int Battle_Defender_Type_2_UnitInArmy_Amt;
    public int Battle_Defender_Type_3_UnitInArmy_Amt;
    public int Battle_Defender_Type_All_UnitsInArmy_Amt;
    public int Battle_Attacker_Type_All_UnitsInArmy_Lost_Amt;
    public int Battle_Defender_Type_All_UnitsInArmy_Lost_Amt;
    // Strength: the class-1 part, the two partner bonuses and their sum, per side.
    public int Battle_Attacker_Type_1_Hundred_Amt;
    public int Battle_Attacker_Type_2_Hundred_Damage_Amt;
    public int Battle_Attacker_Type_3_Hundred_Damage_Amt;
    public int Battle_Attacker_Types_All_Hundred_Amt;
    public int Battle_Defender_Type_1_Hundred_Amt;
    public int Battle_Defender_Type_2_Hundred_Damage_Amt;
    public int Battle_Defender_Type_3_Hundred_Damage_Amt;
    public int Battle_Defender_Types_All_Hundred_Amt;
    /// <summary>Average morale of the side's divisions (not a number for a side without divisions).</summary>
    public float Battle_Attacker_ArmyMorale_OfAll_Amt;
    public float Battle_Defender_ArmyMorale_OfAll_Amt;
    /// <summary>Sum of the ranks of the side's divisions.</summary>
    public float Battle_Attacker_ArmyRangs_OfAll_Amt;
    public float Battle_Defender_ArmyRangs_OfAll_Amt;
    /// <summary>The computer's forecast: the attacker is at least 1.01 times as strong.</summary>
    public bool Battle_AI_CanAttack;
    /// <summary>"Null" until a battle is decided, then "victory" or "defeat" of the attacker.</summary>
    public string Battle_BattleResult = "Null";
    public bool Battle_Attacker_Army_Disbanded;
    public bool Battle_Defender_Army_Disbanded;

    // The pair profile of the computer diplomacy (DL_*) lives with its filling operation.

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
