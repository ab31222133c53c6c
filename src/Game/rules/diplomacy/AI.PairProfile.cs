/*
 * Computes one side's view of a country pair into shared public fields, which callers read after
 * the call returns. DL_Do_Set makes sure the gathered country sets are fresh, then
 * DL_Do_Set_From_Facts resets the fields, checks both ids and fills them group by group: step,
 * size and time, relation, wars, occupation, goals, offer. The order matters, because later groups
 * read earlier ones: the planned regions need A's identity and path, and the amounts A would give
 * need the offer counts and a size flag. The region flag arrays outlive a call, and the lists of
 * what was set in them let the next reset clear just those entries.
 */
using System.Numerics;
using C = Sovereign.Game.DiplomaticIssueCode;

namespace Sovereign.Game;

// The pair profile of the computer diplomacy: everything the computer weighs about another country, filled by one
// call for the deciding country A and the other country B, optionally with the offer B has just made. There is
// one profile; every call overwrites all of it.
public partial class GamePlayScr
{
    // Ids, path and step of A and B (-1, false or none until set).
    public int DL_A_ID = ID_None, DL_B_ID = ID_None;
    public int DL_A_identityID = ID_None, DL_B_identityID = ID_None;
    public int DL_A_pathID = ID_None, DL_B_pathID = ID_None;
    public int DL_A_stepID = ID_None, DL_B_stepID = ID_None;
    /// <summary>
    /// Null while the identity, path or step id above may still be set, since those ids are handed
    /// out before they are checked against their tables. Test HasStep or the step type, not the
    /// step id, to know that there is a step to read.
    /// </summary>
    public Step? DL_A_stepSampler, DL_B_stepSampler;
    public bool DL_A_HasStep, DL_B_HasStep;
    public int DL_A_step_type = ID_None, DL_B_step_type = ID_None;
    public int DL_A_step_mainInt = ID_None, DL_B_step_mainInt = ID_None;
    /// <summary>For a step of type 36: the country of the identity it defends.</summary>
    public int DL_A_step36_defendent = ID_None, DL_B_step36_defendent = ID_None;
    /// <summary>For a step of type 38: the country of the identity it surrenders to.</summary>
    public int DL_A_step38_surrender_to = ID_None, DL_B_step38_surrender_to = ID_None;
    /// <summary>The country's step (type 41) aims to make the other its vassal.</summary>
    public bool DL_A_VassalageGoaled_B, DL_B_VassalageGoaled_A;

    // Size and time.
    public bool DL_B_Is_Bigger_in_1_25, DL_B_Is_Bigger_in_1_3, DL_B_Is_Bigger_in_1_5;
    public bool DL_B_Is_Bigger_in_2, DL_B_Is_Bigger_in_3, DL_B_Is_Bigger_in_4;
    public int DL_A_TurnsSince_Vassalized, DL_B_TurnsSince_Vassalized;
    public int DL_B_TurnsOf_Existing;
    public int DL_AB_DurationOf_WarPeace, DL_AB_DurationOf_Alliance, DL_AB_DurationOf_Trade;
    public int DL_AB_DurationOf_Pact, DL_AB_DurationOf_Pass_MySide;
    /// <summary>
    /// The same number as DL_AB_DurationOf_WarPeace, so it counts turns of peace as well as turns
    /// of war. Read it together with the war state of the pair.
    /// </summary>
    public int DL_AB_WarOrPeace_HowLongWarGoes;
    public int DL_A_LastTimeOffered_Peace, DL_A_LastTimeOffered_Alliance, DL_A_LastTimeOffered_Trade;
    public int DL_A_LastTimeOffered_Pass_MySide, DL_A_LastTimeOffered_Pact;
    public int DL_A_LastTimeOffered_I_Capitulate, DL_A_LastTimeOffered_You_Capitulate;

    // Relation.
    public bool DL_AB_Different_Ideology;
    public int DL_AB_Relations;
    public int DL_AB_Who_Is_War_Initsiator = ID_None;
    /// <summary>A is B's chosen opponent.</summary>
    public bool DL_A_Is_Opponent;
    /// <summary>B is A's chosen opponent.</summary>
    public bool DL_B_Is_Opponent;
    public bool DL_A_Is_Player, DL_B_Is_Player;
    public bool DL_AB_Are_Neighbors;
    /// <summary>
    /// Some live country marks both A and B as its land neighbours. This does not follow from A and
    /// B touching each other, which is why the next field joins the two cases.
    /// </summary>
    public bool DL_B_Is_Neighbor_Of_Neighbor;
    public bool DL_B_Is_Neighbor_Of_Neighbor_or_neighbor;
    public int DL_A_WarReason, DL_B_WarReason;
    public bool DL_A_IsDefender, DL_B_IsDefender;
    public int DL_A_Is_Defender_Of = ID_None, DL_B_Is_Defender_Of = ID_None;
    public int DL_A_IsRebellionAgainst = ID_None, DL_B_IsRebellionAgainst = ID_None;
    public bool DL_A_Can_Capitulate;

    // B's wars as they touch A.
    public int DL_B_NumberOf_Wars_Against_My_Allies;
    /// <summary>
    /// The two lowest country ids among the allies counted above, or ID_None where there are fewer.
    /// With three such allies the count is 3 and the third id is not kept.
    /// </summary>
    public int DL_B_NumberOf_War_Against_My_Ally_one = ID_None, DL_B_NumberOf_War_Against_My_Ally_two = ID_None;
    public int DL_B_NumberOf_Wars_Against_My_Vassals;
    public int DL_B_NumberOf_Wars_Against_My_Owner;
    public int DL_B_NumberOf_Wars_Against_My_Enemies;
    public bool DL_B_IfHas_War_Against_My_Ally_Vassal_Suzerain;
    /// <summary>
    /// Counts of live countries: those at war with B that mark A as a land neighbour, and those at
    /// war with A that mark B as one.
    /// </summary>
    public int DL_A_IsNeighbor_Of_B_Enemies, DL_B_IsNeighbor_Of_A_Enemies;

    // Occupation (percentages may be infinite or not a number for a country without de jure regions).
    public int DL_Regions_A_Occupied_NativeFor_B_has, DL_Regions_B_Occupied_NativeFor_A_has;
    public float DL_A_Is_OccupiedPercent_AtAll, DL_B_Is_OccupiedPercent_AtAll;
    public float DL_A_Is_OccupiedPercent_By_B, DL_B_Is_OccupiedPercent_By_A;
    public int DL_A_Regions_Lost_SinceWarWith_B, DL_B_Regions_Lost_SinceWarWith_A;

    // Goals.
    public int DL_A_GoalType = ID_None, DL_B_GoalType = ID_None;
    public int[] DL_A_GoalInts = [-1, -1, -1, -1];
    public int[] DL_B_GoalInts = [-1, -1, -1, -1];
    public int DL_B_HasRegions_Goaled_By_A, DL_A_HasRegions_Goaled_By_B;
    public bool[] DL_Reg_Is_Goaled_By_A = [], DL_Reg_Is_Goaled_By_B = [];
    /// <summary>
    /// Goal regions of one side that the other occupies now, whoever owns them. The goaled counts
    /// above come from ownership and control instead, so the two need not agree.
    /// </summary>
    public int DL_B_HasOccupations_Goaled_By_A, DL_A_HasOccupations_Goaled_By_B;
    public bool[] DL_Reg_Is_Planned_By_A = [], DL_Reg_Is_Planned_By_B = [];
    public int DL_B_HasRegions_Planned_By_A;

    // The offer (left at 0 and the relations alone when the profile is not set for an offer).
    /// <summary>"asks", "requires" or "null".</summary>
    public string DL_S_Asks_Or_Requires = "null";
    public int DL_S_Ultimatum;
    public bool DL_B_HasOrOffers_Peace, DL_B_HasOrOffers_Alliance, DL_B_HasOrOffers_Trade;
    public bool DL_B_HasOrOffers_Pact, DL_B_HasOrOffers_Pass;
    public bool DL_B_Offers_Freedom, DL_B_Offers_Become_My_Vassal;
    public int DL_B_Offers_They_JoinWar, DL_B_Offers_They_JoinWar_Against_My_Eenemy, DL_B_Asks_Me_JoinWar;
    public float DL_B_Resources_Asks_Gold, DL_B_Resources_Asks_Provision, DL_B_Resources_Asks_Recruits;
    public float DL_B_Resources_Sends_Gold, DL_B_Resources_Sends_Provision, DL_B_Resources_Sends_Recruits;
    /// <summary>
    /// Native means here that the region's first owner is the country that would receive it, not
    /// that this country owns it now.
    /// </summary>
    public int DL_B_Regions_Asks, DL_B_Regions_Native_ToSelf_Asks;
    public int DL_B_Regions_Sends, DL_B_Regions_Native_ToMe_Sends;
    public int DL_Occupations_B_Asks, DL_Occupations_B_Sends;
    public int DL_Deoccupations_B_Deoccupy, DL_Deoccupations_NativeFor_A_Deoccupied;
    public int DL_Deoccupations_A_Deoccupy, DL_Deoccupations_NativeFor_B_Deoccupied;
    public int DL_Regions_B_Occupied_NativeFor_A_Asks, DL_Regions_B_Occupied_NativeFor_B_Asks;
    public int DL_Regions_B_Occupied_NativeFor_A_Sends, DL_Regions_B_Occupied_NativeFor_B_Sends;
    /// <summary>What A would hand over on request.</summary>
    public float DL_B_Resources_Asks_Gold_Normal, DL_B_Resources_Asks_Provision_Normal, DL_B_Resources_Asks_Recruits_Normal;

    /// <summary>Fills the pair profile for the deciding country <paramref name="_A"/> and the other country
    /// <paramref name="_B"/>. <paramref name="_AsksOrRequires"/> "asks" or "requires" reads the offer record as B's offer
    /// to A ("null" reads it only when <paramref name="_Ultimatum"/> is above 0, as a requirement). Refreshes the goal
    /// region lists of both countries. A side that is not a country leaves the profile at its start values.</summary>
    public void DL_Do_Set(int _A, int _B, string _AsksOrRequires, int _Ultimatum)
    {
        // Taking the mark uses it up even when the pair does not match, so the call after this one
        // gathers again unless a new mark is made. The order of the pair counts: facts marked for
        // 3 deciding on 7 are not taken for 7 deciding on 3.
        if (!DL_Facts_Take_Current(_A, _B)) DL_Facts_Do_Gather();
        // False even when the facts were reused. A single call cannot tell what changed since the
        // last profile, so it wipes the whole flag arrays and fills both goal lists again.
        DL_Do_Set_From_Facts(_A, _B, _AsksOrRequires, _Ultimatum, gathered: false);
    }

    /// <summary>As <see cref="DL_Do_Set"/>, reading the facts gathered last (<see cref="DL_Facts_Do_Gather"/>), which
    /// must still be those of the countries and regions. <paramref name="gathered"/> true: the caller goes through
    /// many pairs since one gathering, so the profile clears only the region flags that it set itself and fills a
    /// country's goal region list once a turn while its goal stays the same.</summary>
    private void DL_Do_Set_From_Facts(int _A, int _B, string _AsksOrRequires, int _Ultimatum, bool gathered)
    {
        // Comes before the country check, so that a bad id leaves start values and not the numbers
        // of the last pair. The counters below are raised with ++ and +=, so they also depend on
        // starting from zero.
        DL_Do_Reset(gathered);
        if (!DL_Is_Country(_A) || !DL_Is_Country(_B)) return;
        int a = _A, b = _B;
        var ca = Ctrs_Classes[a]!;
        var cb = Ctrs_Classes[b]!;
        int turn = Scene_Turn_ID;
        float sizeA = Ctrs_Regions_Under_Control[a], sizeB = Ctrs_Regions_Under_Control[b];

        // ids, path and step
        DL_A_ID = a;
        DL_B_ID = b;
        DL_Do_Set_Step(a, out DL_A_identityID, out DL_A_pathID, out DL_A_stepID, out DL_A_stepSampler);
        DL_Do_Set_Step(b, out DL_B_identityID, out DL_B_pathID, out DL_B_stepID, out DL_B_stepSampler);
        DL_A_HasStep = DL_A_stepSampler != null;
        DL_B_HasStep = DL_B_stepSampler != null;
        if (DL_A_stepSampler is { } sa)
        {
            DL_A_step_type = sa.Type;
            DL_A_step_mainInt = sa.Int_Main;
            if (sa.Type == 36) DL_A_step36_defendent = Country_Do_Return_ID_By_Identity(sa.Int_1);
            if (sa.Type == 38) DL_A_step38_surrender_to = Country_Do_Return_ID_By_Identity(sa.Int_1);
        }
        if (DL_B_stepSampler is { } sb)
        {
            DL_B_step_type = sb.Type;
            DL_B_step_mainInt = sb.Int_Main;
            if (sb.Type == 36) DL_B_step36_defendent = Country_Do_Return_ID_By_Identity(sb.Int_1);
            if (sb.Type == 38) DL_B_step38_surrender_to = Country_Do_Return_ID_By_Identity(sb.Int_1);
        }
        // The main int of a type 41 step is an identity id, so it is compared with the other
        // side's identity and not with its country id. The test for 0 or more keeps a step without
        // a target from matching a country without an identity, as both would be negative.
        DL_A_VassalageGoaled_B = DL_A_step_type == 41 && DL_A_step_mainInt >= 0 && DL_A_step_mainInt == DL_B_identityID;
        DL_B_VassalageGoaled_A = DL_B_step_type == 41 && DL_B_step_mainInt >= 0 && DL_B_step_mainInt == DL_A_identityID;

        // size and time
        DL_B_Is_Bigger_in_1_25 = sizeB >= 1.25f * sizeA;
        // Each factor is tested on its own, so the flags add up: with 30 regions against 10, those
        // for 1.25 up to 3 are true and the one for 4 is false. Equality counts as bigger, so two
        // countries with no regions under control set them all.
        DL_B_Is_Bigger_in_1_3 = sizeB >= 1.3f * sizeA;
        DL_B_Is_Bigger_in_1_5 = sizeB >= 1.5f * sizeA;
        DL_B_Is_Bigger_in_2 = sizeB >= 2f * sizeA;
        DL_B_Is_Bigger_in_3 = sizeB >= 3f * sizeA;
        DL_B_Is_Bigger_in_4 = sizeB >= 4f * sizeA;
        // Ages are the present turn minus a stored turn, without a clamp: stored turn 12 at turn
        // 40 gives 28, and a negative stored turn gives more than 40. The pair durations and the
        // last offers are read from A's record of B alone, so they rely on that side being kept up
        // to date.
        DL_A_TurnsSince_Vassalized = turn - ca.Ctr_TurnOf_Vassalage;
        DL_B_TurnsSince_Vassalized = turn - cb.Ctr_TurnOf_Vassalage;
        DL_B_TurnsOf_Existing = turn - cb.Ctr_TurnOf_Country_Created;
        DL_AB_DurationOf_WarPeace = turn - ca.Octrs_WarPeace_ChangedTurn_ID[b];
        DL_AB_DurationOf_Alliance = turn - ca.Octrs_Alliance_ChangedTurn_ID[b];
        DL_AB_DurationOf_Trade = turn - ca.Octrs_Trade_ChangedTurn_ID[b];
        DL_AB_DurationOf_Pact = turn - ca.Octrs_Pact_ChangedTurn_ID[b];
        DL_AB_DurationOf_Pass_MySide = turn - ca.Octrs_Pass_MySide_ChangedTurn_ID[b];
        DL_A_LastTimeOffered_Peace = turn - ca.Temp_Octrs_Peace_OfferedTun_ID[b];
        DL_A_LastTimeOffered_Alliance = turn - ca.Temp_Octrs_Alliance_OfferedTurn_ID[b];
        DL_A_LastTimeOffered_Trade = turn - ca.Temp_Octrs_Trade_OfferedTurn_ID[b];
        DL_A_LastTimeOffered_Pass_MySide = turn - ca.Temp_Octrs_Pass_MySide_OfferedTurn_ID[b];
        DL_A_LastTimeOffered_Pact = turn - ca.Temp_Octrs_Pact_OfferedTun_ID[b];
        DL_A_LastTimeOffered_I_Capitulate = turn - ca.Temp_Octrs_I_Capitulate_OfferedTun_ID[b];
        DL_A_LastTimeOffered_You_Capitulate = turn - ca.Temp_Octrs_You_Capitulate_OfferedTun_ID[b];

        // relation
        DL_AB_Different_Ideology = Ctrs_ID_Of_SubIdeology[a] != Ctrs_ID_Of_SubIdeology[b];
        DL_AB_Relations = ca.Octrs_Relations[b];
        DL_A_WarReason = ca.Octrs_MyWarReason_ID[b];
        DL_B_WarReason = cb.Octrs_MyWarReason_ID[a];
        // Reasons 1 to 4 are the ones treated as defending another country. Just for those is the
        // first int of the reason read as the country defended; for other reasons the field stays
        // ID_None, so that an int with another meaning is not taken for a country.
        DL_A_IsDefender = DL_A_WarReason is >= 1 and <= 4;
        DL_A_Is_Defender_Of = DL_A_IsDefender ? ca.Octrs_MyWarReason_Int_0[b] : ID_None;
        DL_B_IsDefender = DL_B_WarReason is >= 1 and <= 4;
        DL_B_Is_Defender_Of = DL_B_IsDefender ? cb.Octrs_MyWarReason_Int_0[a] : ID_None;
        DL_A_IsRebellionAgainst = ca.Ctr_Is_RebellionedAgainst;
        DL_B_IsRebellionAgainst = cb.Ctr_Is_RebellionedAgainst;

        // B's wars as they touch A, and the neighbour of both, over the live countries
        int lordA = Ctrs_Is_VassalOf[a];
        // Row x of the war and neighbour sets holds the countries whose own flag names x, so warA
        // is who says it is at war with A, not whom A names. An id outside the gathered countries
        // gives an empty row.
        var warA = DL_Facts_Row(_dlAtWarWith, a);
        var warB = DL_Facts_Row(_dlAtWarWith, b);
        var nearA = DL_Facts_Row(_dlNeighbourOf, a);
        var nearB = DL_Facts_Row(_dlNeighbourOf, b);
        // Unlike the rows above, this comes from A's own alliance flags, read once and kept until
        // another country is asked for or the facts are gathered again. The span lies over one
        // shared buffer, so asking for another country's allies inside the loop would change
        // alliesA.
        var alliesA = DL_Facts_Allies(a);
        var vassalsA = DL_Facts_Row(_dlVassalsOf, a);
        // Zero when either id lies beyond the gathered countries. Its rows are then empty and the
        // loop would index past their end, so it must not run, and the war counts stay at 0.
        int words = (uint)a < (uint)_dlFactsCountries && (uint)b < (uint)_dlFactsCountries ? _dlFactsWords : 0;
        for (int w = 0; w < words; w++)
        {
            // Word w covers the ids 64 * w to 64 * w + 63, so country 70 is bit 6 of word 1. One
            // AND and a count of the set bits then answer for up to 64 countries at once.
            ulong live = _dlAlive[w], atWarWithB = warB[w] & live, atWarWithA = warA[w] & live;
            if ((nearA[w] & nearB[w] & live) != 0) DL_B_Is_Neighbor_Of_Neighbor = true;
            DL_B_NumberOf_Wars_Against_My_Vassals += BitOperations.PopCount(atWarWithB & vassalsA[w]);
            DL_B_NumberOf_Wars_Against_My_Enemies += BitOperations.PopCount(atWarWithB & atWarWithA);
            DL_A_IsNeighbor_Of_B_Enemies += BitOperations.PopCount(atWarWithB & nearA[w]);
            DL_B_IsNeighbor_Of_A_Enemies += BitOperations.PopCount(atWarWithA & nearB[w]);
            // The lord is looked up in its own word alone. The shift of a ulong uses the low six
            // bits of its count, so lord 70 is tested as bit 6 of word 1. A has at most one lord,
            // so the result is 0 or 1.
            if (lordA >= 0 && lordA >> 6 == w && (atWarWithB >> lordA & 1) != 0) DL_B_NumberOf_Wars_Against_My_Owner = 1;
            // A's allies at war with B, where B began the war, in the order of their ids
            for (ulong set = atWarWithB & alliesA[w]; set != 0; set &= set - 1)
            {
                // The lowest set bit gives the smallest id left in the word, and set &= set - 1
                // then drops it. Bits 3 and 6 of word 1 thus come out as 67 and then 70, which
                // makes the two kept allies those with the lowest ids.
                int i = (w << 6) + BitOperations.TrailingZeroCount(set);
                // Wars on A's allies count only where B's record says that B began them. The
                // counts for vassals, the lord and common enemies have no such test and take a war
                // whoever began it.
                if (cb.Octrs_Data_War_Initsiator[i] != b) continue;
                DL_B_NumberOf_Wars_Against_My_Allies++;
                if (DL_B_NumberOf_War_Against_My_Ally_one < 0) DL_B_NumberOf_War_Against_My_Ally_one = i;
                else if (DL_B_NumberOf_War_Against_My_Ally_two < 0) DL_B_NumberOf_War_Against_My_Ally_two = i;
            }
        }
        // a war on an ally, a vassal or the lord of A
        DL_B_IfHas_War_Against_My_Ally_Vassal_Suzerain = DL_B_NumberOf_Wars_Against_My_Allies > 0
            || DL_B_NumberOf_Wars_Against_My_Vassals > 0 || DL_B_NumberOf_Wars_Against_My_Owner > 0;

        // occupation
        int land = Math.Min(Scene_NumberOf_Regions_Land, LandReg_Owner_Currenting.Length);
        // The owner is the first argument and the occupant the second, so this is what A occupies
        // of B's regions. Native means here owned now, not owned first. The numbers are as old as
        // the last gathering.
        DL_Regions_A_Occupied_NativeFor_B_has = DL_Facts_Occupied(b, a);
        // For a country paired with itself both counts would read the same cell, so this one is
        // held at 0.
        DL_Regions_B_Occupied_NativeFor_A_has = a == b ? 0 : DL_Facts_Occupied(a, b);
        // Kept as floats so that the divisions below do not throw for a country without de jure
        // regions. 3 of 12 gives 25, 2 of 0 gives infinity, and 0 of 0 gives NaN, which fails
        // every test with < or >.
        float deJureA = Ctrs_Regions_DeJure[a], deJureB = Ctrs_Regions_DeJure[b];
        DL_A_Is_OccupiedPercent_AtAll = Ctrs_Regions_They_Occupied[a] / deJureA * 100f;
        DL_B_Is_OccupiedPercent_AtAll = Ctrs_Regions_They_Occupied[b] / deJureB * 100f;
        DL_A_Is_OccupiedPercent_By_B = DL_Regions_B_Occupied_NativeFor_A_has / deJureA * 100f;
        DL_B_Is_OccupiedPercent_By_A = DL_Regions_A_Occupied_NativeFor_B_has / deJureB * 100f;
        // Regions at the start of the war less those under control now: 20 then and 14 now gives
        // 6, while 25 now gives 0 and not -5. The present number is the country's total, so
        // regions lost to a third country count as well.
        DL_A_Regions_Lost_SinceWarWith_B = Math.Max(0, ca.Octrs_Data_War_NumOfRegions_AtStart[b] - Ctrs_Regions_Under_Control[a]);
        DL_B_Regions_Lost_SinceWarWith_A = Math.Max(0, cb.Octrs_Data_War_NumOfRegions_AtStart[a] - Ctrs_Regions_Under_Control[b]);

        // goals
        DL_Do_Set_Goals(a, b, ca, cb, land, gathered);

        // the relations, then the offer
        DL_B_HasOrOffers_Peace = !cb.Octrs_Has_War[a];
        // These fields start from what already stands in B's record, and reading the offer can
        // only turn more of them on. A true value therefore does not tell a standing treaty from
        // an offered one.
        DL_B_HasOrOffers_Alliance = cb.Octrs_Has_Alliance[a];
        DL_B_HasOrOffers_Trade = cb.Octrs_Has_Trade[a];
        DL_B_HasOrOffers_Pact = cb.Octrs_Has_Pact[a];
        DL_B_HasOrOffers_Pass = cb.Octrs_Has_Pass_MySide[a];
        DL_S_Asks_Or_Requires = _Ultimatum > 0 ? "requires" : _AsksOrRequires;
        DL_S_Ultimatum = _Ultimatum;
        // Kept beside the HasOrOffers fields because those are also true for a standing treaty.
        // The last step joins each of these with B's record, so that only a treaty the pair does
        // not have yet raises what A would give.
        bool offersAlliance = false, offersTrade = false, offersPass = false;
        if (DL_S_Asks_Or_Requires is "asks" or "requires")
            DL_Do_Read_Offer(a, b, ca, land, ref offersAlliance, ref offersTrade, ref offersPass);

        DL_AB_Who_Is_War_Initsiator = ca.Octrs_Data_War_Initsiator[b];
        DL_AB_WarOrPeace_HowLongWarGoes = DL_AB_DurationOf_WarPeace;
        DL_A_Is_Opponent = Ctrs_ID_Of_Opponent[b] == a;
        DL_B_Is_Opponent = Ctrs_ID_Of_Opponent[a] == b;
        DL_A_Is_Player = Ctrs_isPlayer[a];
        DL_B_Is_Player = Ctrs_isPlayer[b];
        DL_AB_Are_Neighbors = ca.Octrs_Is_Neighbor_Land[b];
        DL_B_Is_Neighbor_Of_Neighbor_or_neighbor = DL_AB_Are_Neighbors || DL_B_Is_Neighbor_Of_Neighbor;
        // Takes no arguments, so what it can see of this pair is what the shared fields hold by
        // now. Keep it after them.
        DL_A_Can_Capitulate = DL_Country_Can_I_Accept_Capitulation();

        // Has to come last: it reads the ultimatum, the counts and amounts of the offer, and the
        // flag for B being 1.5 times bigger.
        DL_Do_Set_Normal_Amounts(a, b, offersAlliance && !cb.Octrs_Has_Alliance[a], offersTrade && !cb.Octrs_Has_Trade[a],
            offersPass && !cb.Octrs_Has_Pass_MySide[a]);
    }

    /// <summary>A country slot with a record.</summary>
    private bool DL_Is_Country(int c)
        => c >= 0 && c < Scene_NumberOf_Countries && c < Ctrs_Classes.Length && Ctrs_Classes[c] != null;

    /// <summary>Identity, path, step and the step record of a country: the path and step only with an identity, the
    /// record only when the identity, path and step are all in their tables.</summary>
    private void DL_Do_Set_Step(int c, out int identity, out int path, out int step, out Step? sampler)
    {
        identity = Ctrs_ID_Of_Identity[c];
        path = step = ID_None;
        sampler = null;
        if (identity < 0) return;
        path = Ctrs_ID_Of_Path[c];
        step = Ctrs_ID_Of_Step[c];
        var identities = IdnCtrs_Class.IdnCtrs_Classes;
        // Path and step have already been handed out as stored, before any check against the
        // tables. An id beyond its table thus reaches the profile with a null record, and code
        // that uses the ids as indexes must check them again, as DL_Do_Set_Goals does.
        if (path < 0 || identity >= identities.Length) return;
        var paths = identities[identity].Paths;
        if (path >= paths.Length || step < 0 || step >= paths[path].Steps.Length) return;
        sampler = paths[path].Steps[step];
    }

    /// <summary>
    /// Brings the profile back to its start values. A field added to the profile needs its line
    /// here too, or a pair that does not set it would show the value of the pair before.
    /// </summary>
    private void DL_Do_Reset(bool gathered)
    {
        DL_A_ID = DL_B_ID = ID_None;
        DL_A_identityID = DL_B_identityID = DL_A_pathID = DL_B_pathID = DL_A_stepID = DL_B_stepID = ID_None;
        DL_A_stepSampler = DL_B_stepSampler = null;
        DL_A_HasStep = DL_B_HasStep = false;
        DL_A_step_type = DL_B_step_type = DL_A_step_mainInt = DL_B_step_mainInt = ID_None;
        DL_A_step36_defendent = DL_B_step36_defendent = DL_A_step38_surrender_to = DL_B_step38_surrender_to = ID_None;
        DL_A_VassalageGoaled_B = DL_B_VassalageGoaled_A = false;

        DL_B_Is_Bigger_in_1_25 = DL_B_Is_Bigger_in_1_3 = DL_B_Is_Bigger_in_1_5 = false;
        DL_B_Is_Bigger_in_2 = DL_B_Is_Bigger_in_3 = DL_B_Is_Bigger_in_4 = false;
        DL_A_TurnsSince_Vassalized = DL_B_TurnsSince_Vassalized = DL_B_TurnsOf_Existing = 0;
        DL_AB_DurationOf_WarPeace = DL_AB_DurationOf_Alliance = DL_AB_DurationOf_Trade = 0;
        DL_AB_DurationOf_Pact = DL_AB_DurationOf_Pass_MySide = DL_AB_WarOrPeace_HowLongWarGoes = 0;
        DL_A_LastTimeOffered_Peace = DL_A_LastTimeOffered_Alliance = DL_A_LastTimeOffered_Trade = 0;
        DL_A_LastTimeOffered_Pass_MySide = DL_A_LastTimeOffered_Pact = 0;
        DL_A_LastTimeOffered_I_Capitulate = DL_A_LastTimeOffered_You_Capitulate = 0;

        DL_AB_Different_Ideology = false;
        DL_AB_Relations = 0;
        DL_AB_Who_Is_War_Initsiator = ID_None;
        DL_A_Is_Opponent = DL_B_Is_Opponent = DL_A_Is_Player = DL_B_Is_Player = false;
        DL_AB_Are_Neighbors = DL_B_Is_Neighbor_Of_Neighbor = DL_B_Is_Neighbor_Of_Neighbor_or_neighbor = false;
        DL_A_WarReason = DL_B_WarReason = 0;
        DL_A_IsDefender = DL_B_IsDefender = false;
        DL_A_Is_Defender_Of = DL_B_Is_Defender_Of = DL_A_IsRebellionAgainst = DL_B_IsRebellionAgainst = ID_None;
        DL_A_Can_Capitulate = false;

        DL_B_NumberOf_Wars_Against_My_Allies = DL_B_NumberOf_Wars_Against_My_Vassals = 0;
        DL_B_NumberOf_War_Against_My_Ally_one = DL_B_NumberOf_War_Against_My_Ally_two = ID_None;
        DL_B_NumberOf_Wars_Against_My_Owner = DL_B_NumberOf_Wars_Against_My_Enemies = 0;
        DL_B_IfHas_War_Against_My_Ally_Vassal_Suzerain = false;
        DL_A_IsNeighbor_Of_B_Enemies = DL_B_IsNeighbor_Of_A_Enemies = 0;

        DL_Regions_A_Occupied_NativeFor_B_has = DL_Regions_B_Occupied_NativeFor_A_has = 0;
        DL_A_Is_OccupiedPercent_AtAll = DL_B_Is_OccupiedPercent_AtAll = 0f;
        DL_A_Is_OccupiedPercent_By_B = DL_B_Is_OccupiedPercent_By_A = 0f;
        DL_A_Regions_Lost_SinceWarWith_B = DL_B_Regions_Lost_SinceWarWith_A = 0;

        DL_A_GoalType = DL_B_GoalType = ID_None;
        // The goal arrays are filled again in place, not replaced, so a reference to one that a
        // caller keeps shows the next pair after the next call.
        Array.Fill(DL_A_GoalInts, ID_None);
        Array.Fill(DL_B_GoalInts, ID_None);
        DL_B_HasRegions_Goaled_By_A = DL_A_HasRegions_Goaled_By_B = 0;
        int land = Math.Max(0, Scene_NumberOf_Regions_Land);
        // Clearing by list is enough only if the lists are known to name all true flags and the
        // four arrays still fit the present number of land regions. When any of this fails the
        // arrays are wiped whole, or made anew if their length differs.
        if (gathered && _dlFlagsListed && DL_Reg_Is_Goaled_By_A.Length == land && DL_Reg_Is_Goaled_By_B.Length == land
            && DL_Reg_Is_Planned_By_A.Length == land && DL_Reg_Is_Planned_By_B.Length == land)
        {
            // The reset runs before the goal lists are filled again, so these are still the lists
            // the flags were set from. Moving it after the fill could leave flags of the last pair
            // standing.
            DL_Flags_Clear(DL_Reg_Is_Goaled_By_A, _dlFlagsOfA);
            DL_Flags_Clear(DL_Reg_Is_Goaled_By_B, _dlFlagsOfB);
            DL_Flags_Clear(DL_Reg_Is_Planned_By_A, _dlFlagsOfPlan);
        }
        else
        {
            DL_Reg_Is_Goaled_By_A = DL_Flags_Cleared(DL_Reg_Is_Goaled_By_A, land);
            DL_Reg_Is_Goaled_By_B = DL_Flags_Cleared(DL_Reg_Is_Goaled_By_B, land);
            DL_Reg_Is_Planned_By_A = DL_Flags_Cleared(DL_Reg_Is_Planned_By_A, land);
            DL_Reg_Is_Planned_By_B = DL_Flags_Cleared(DL_Reg_Is_Planned_By_B, land);
        }
        // True although the lists are null: at this point the arrays hold no true flag, which is
        // just what empty lists say. It stays right if the profile then ends early because a side
        // is not a country.
        _dlFlagsListed = true;
        _dlFlagsOfA = _dlFlagsOfB = _dlFlagsOfPlan = null;
        DL_B_HasOccupations_Goaled_By_A = DL_A_HasOccupations_Goaled_By_B = DL_B_HasRegions_Planned_By_A = 0;

        DL_S_Asks_Or_Requires = "null";
        DL_S_Ultimatum = 0;
        DL_B_HasOrOffers_Peace = DL_B_HasOrOffers_Alliance = DL_B_HasOrOffers_Trade = false;
        DL_B_HasOrOffers_Pact = DL_B_HasOrOffers_Pass = false;
        DL_B_Offers_Freedom = DL_B_Offers_Become_My_Vassal = false;
        DL_B_Offers_They_JoinWar = DL_B_Offers_They_JoinWar_Against_My_Eenemy = DL_B_Asks_Me_JoinWar = 0;
        DL_B_Resources_Asks_Gold = DL_B_Resources_Asks_Provision = DL_B_Resources_Asks_Recruits = 0f;
        DL_B_Resources_Sends_Gold = DL_B_Resources_Sends_Provision = DL_B_Resources_Sends_Recruits = 0f;
        DL_B_Regions_Asks = DL_B_Regions_Native_ToSelf_Asks = DL_B_Regions_Sends = DL_B_Regions_Native_ToMe_Sends = 0;
        DL_Occupations_B_Asks = DL_Occupations_B_Sends = 0;
        DL_Deoccupations_B_Deoccupy = DL_Deoccupations_NativeFor_A_Deoccupied = 0;
        DL_Deoccupations_A_Deoccupy = DL_Deoccupations_NativeFor_B_Deoccupied = 0;
        DL_Regions_B_Occupied_NativeFor_A_Asks = DL_Regions_B_Occupied_NativeFor_B_Asks = 0;
        DL_Regions_B_Occupied_NativeFor_A_Sends = DL_Regions_B_Occupied_NativeFor_B_Sends = 0;
        DL_B_Resources_Asks_Gold_Normal = DL_B_Resources_Asks_Provision_Normal = DL_B_Resources_Asks_Recruits_Normal = 0f;
    }

    /// <summary>One false flag per land region; the array is kept when it already has that length.</summary>
    private static bool[] DL_Flags_Cleared(bool[] flags, int length)
    {
        // A new array takes the place of the old one when the number of land regions changes, so a
        // reference kept from before no longer follows the profile.
        if (flags.Length != length) return new bool[length];
        Array.Clear(flags);
        return flags;
    }

    // The region lists whose entries the last profile set in the four region flag arrays, which hold no other true
    // flag while _dlFlagsListed holds; a profile over gathered facts clears only those entries.
    private bool _dlFlagsListed;
    /// <summary>
    /// Null means that no flag was set from that list. The arrays are held by reference, so their
    /// contents have to stay the same until the next reset has used them.
    /// </summary>
    private int[]? _dlFlagsOfA, _dlFlagsOfB, _dlFlagsOfPlan;

    private static void DL_Flags_Clear(bool[] flags, int[]? regions)
    {
        // The lists may name regions out of range, which the code that sets flags skips as well.
        // As uint, -1 becomes 4294967295, so one comparison rejects both negative and too large
        // numbers.
        foreach (int r in regions ?? [])
            if ((uint)r < (uint)flags.Length) flags[r] = false;
    }

    // The goal and the turn of each country's last goal region fill, and the list it gave.
    private readonly (int Turn, CountryGoalType Goal, int Int1, int Int2, int Int3, int Int4, int[]? Regions)[] _dlGoalFills =
        new (int, CountryGoalType, int, int, int, int, int[]?)[Capacity_Countries];

    /// <summary>Fills the goal region list of country <paramref name="c"/> unless it was filled this turn for the
    /// same goal and is still that list: the list depends on the goal and on the map alone.</summary>
    private void DL_Do_Fill_Goaled_Regions(int c, Country k, bool always)
    {
        // A country beyond the table has nowhere to remember its fill, so its list is made again
        // on each call.
        if (c >= _dlGoalFills.Length) { Country_Do_Set_Goaled_Regions(c); return; }
        // By reference, so that the assignment at the end writes into the table and not into a
        // copy.
        ref var fill = ref _dlGoalFills[c];
        // The list is compared by reference: if anything else has put another array on the country
        // since, the remembered fill no longer describes it and the list is made again. A null
        // list marks a country that has not been filled yet.
        if (!always && fill.Regions != null && fill.Regions == k.Ctr_Goal_GoaledRegions_ints && fill.Turn == Scene_Turn_ID
            && fill.Goal == k.GoalType && fill.Int1 == k.Ctr_Goal_ID_Of_Int1 && fill.Int2 == k.Ctr_Goal_ID_Of_Int2
            && fill.Int3 == k.Ctr_Goal_ID_Of_Int3 && fill.Int4 == k.Ctr_Goal_ID_Of_Int4)
            return;
        Country_Do_Set_Goaled_Regions(c);
        // Stored after the fill, because the fill may put a new array on the country, and the next
        // check has to compare with that one.
        fill = (Scene_Turn_ID, k.GoalType, k.Ctr_Goal_ID_Of_Int1, k.Ctr_Goal_ID_Of_Int2, k.Ctr_Goal_ID_Of_Int3,
            k.Ctr_Goal_ID_Of_Int4, k.Ctr_Goal_GoaledRegions_ints);
    }

    /// <summary>What B holds of A's goal: the regions of A's goal zones that B owns unoccupied, or the goal regions
    /// that B controls or owns under A's occupation. Both must be countries with a record.</summary>
    private int DL_Goal_Regions_Held(int a, int b)
    {
        var ca = Ctrs_Classes[a]!;
        var zones = Ctrs_Classes[b]!.RegionsOf_CertainZone_Owned_Unoccupied;
        int land = Math.Min(Scene_NumberOf_Regions_Land, LandReg_Owner_Currenting.Length), held = 0;
        ReadOnlySpan<int> goal = [ca.Ctr_Goal_ID_Of_Int1, ca.Ctr_Goal_ID_Of_Int2, ca.Ctr_Goal_ID_Of_Int3, ca.Ctr_Goal_ID_Of_Int4];
        // For this goal the four ints are zone ids, and the result adds up B's unoccupied regions
        // in those zones. Ints 4, 9, -1 and -1 with 3 regions in zone 4 and 2 in zone 9 give 5. A
        // zone named twice is counted twice.
        if (ca.GoalType == CountryGoalType.TerritorialExpansion)
        {
            foreach (int zone in goal)
                if (zone >= 0 && zone < zones.Length) held += zones[zone];
        }
        else if (ca.GoalType == CountryGoalType.AI_ConquerSpecialRegions)
        {
            // Here the same four ints are region ids, so the result is at most 4. A region that B
            // owns but A occupies still counts, even though B does not control it.
            foreach (int r in goal)
                if (r >= 0 && r < land
                    && (LandReg_Controller_ID[r] == b || (LandReg_Owner_Currenting[r] == b && LandReg_Occupant_Current[r] == a)))
                    held++;
        }
        // Any other kind of goal gives 0.
        return held;
    }

    private void DL_Do_Set_Goals(int a, int b, Country ca, Country cb, int land, bool gathered)
    {
        DL_A_GoalType = (int)ca.GoalType;
        DL_B_GoalType = (int)cb.GoalType;
        DL_A_GoalInts[0] = ca.Ctr_Goal_ID_Of_Int1;
        DL_A_GoalInts[1] = ca.Ctr_Goal_ID_Of_Int2;
        DL_A_GoalInts[2] = ca.Ctr_Goal_ID_Of_Int3;
        DL_A_GoalInts[3] = ca.Ctr_Goal_ID_Of_Int4;
        DL_B_HasRegions_Goaled_By_A = DL_Goal_Regions_Held(a, b);

        // Both fills come before the loops below, which walk the lists that the fills leave on the
        // two countries.
        DL_Do_Fill_Goaled_Regions(a, ca, always: !gathered);
        DL_Do_Fill_Goaled_Regions(b, cb, always: !gathered);
        _dlFlagsOfA = ca.Ctr_Goal_GoaledRegions_ints;
        _dlFlagsOfB = cb.Ctr_Goal_GoaledRegions_ints;
        foreach (int r in ca.Ctr_Goal_GoaledRegions_ints)
        {
            // land is at most the number of land regions, which is the length of the flag arrays,
            // and at most the length of the owner array, so a region that passes can index both.
            if (r < 0 || r >= land) continue;
            DL_Reg_Is_Goaled_By_A[r] = true;
            if (LandReg_Occupant_Current[r] == b) DL_B_HasOccupations_Goaled_By_A++;
        }
        foreach (int r in cb.Ctr_Goal_GoaledRegions_ints)
        {
            if (r < 0 || r >= land) continue;
            DL_Reg_Is_Goaled_By_B[r] = true;
            if (LandReg_Occupant_Current[r] == a) DL_A_HasOccupations_Goaled_By_B++;
        }

        // the planned regions of A's current path that are in play
        if (DL_A_identityID >= 0 && DL_A_pathID >= 0 && DL_A_identityID < IdnCtrs_Class.IdnCtrs_Classes.Length
            && DL_A_pathID < IdnCtrs_Class.IdnCtrs_Classes[DL_A_identityID].Paths.Length)
        {
            var planned = IdnCtrs_Class.IdnCtrs_Classes[DL_A_identityID].Paths[DL_A_pathID].PlannedRegions;
            _dlFlagsOfPlan = planned;
            foreach (int r in planned ?? [])
            {
                // Just the regions whose present owner passes the playable test are flagged and
                // counted. The whole list is still kept for clearing, which does no harm, as
                // clearing a flag that was not set changes nothing.
                if (r < 0 || r >= land || !Region_Is_Playable_Owner(LandReg_Owner_Currenting[r])) continue;
                DL_Reg_Is_Planned_By_A[r] = true;
                DL_B_HasRegions_Planned_By_A++;
            }
        }
    }

    /// <summary>Reads the offer record as B's offer to A: the marked regions of the last slot of each region item,
    /// then each slot's relation items, war items and amounts (the last slot of a code counts).</summary>
    private void DL_Do_Read_Offer(int a, int b, Country ca, int land, ref bool offersAlliance, ref bool offersTrade,
        ref bool offersPass)
    {
        var ids = CRN_P_DIO_M2_SendingOffer_Issue_ID;
        var amounts = CRN_P_DIO_M2_SendingOffer_Issue_FLT;
        int slots = Math.Min(ids.Length, amounts.Length);
        // Null stands for an item the offer does not have, and DL_Marked then answers false for
        // each region. Collecting the texts first lets the loop over the land run once, however
        // many slots there are.
        string? asks = null, sends = null, occAsks = null, occSends = null, deoccB = null, deoccA = null;
        for (int i = 0; i < slots; i++)
        {
            switch (ids[i])
            {
                case C.RegionsAsk: asks = DL_Slot_Text(CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR, i); break;
                case C.RegionsTransfer: sends = DL_Slot_Text(CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR, i); break;
                case C.OccupationsAsk: occAsks = DL_Slot_Text(CRN_P_DIO_M2_SendingOffer_OccupationExchange_STR, i); break;
                case C.OccupationsTransfer: occSends = DL_Slot_Text(CRN_P_DIO_M2_SendingOffer_OccupationExchange_STR, i); break;
                case C.DeoccupationsGive: deoccB = DL_Slot_Text(CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR, i); break;
                case C.DeoccupationsAsk: deoccA = DL_Slot_Text(CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR, i); break;
            }
        }
        for (int r = 0; r < land; r++)
        {
            if (DL_Marked(asks, r))
            {
                DL_B_Regions_Asks++;
                if (LandReg_Owner_First[r] == b) DL_B_Regions_Native_ToSelf_Asks++;
            }
            if (DL_Marked(sends, r))
            {
                DL_B_Regions_Sends++;
                if (LandReg_Owner_First[r] == a) DL_B_Regions_Native_ToMe_Sends++;
            }
            if (DL_Marked(occAsks, r)) DL_Occupations_B_Asks++;
            if (DL_Marked(occSends, r)) DL_Occupations_B_Sends++;
            if (DL_Marked(deoccB, r))
            {
                DL_Deoccupations_B_Deoccupy++;
                // The deoccupation counts go by the present owner, unlike the region counts above,
                // which go by the first owner: what matters here is who gets a region back when
                // the occupant leaves.
                if (LandReg_Owner_Currenting[r] == a) DL_Deoccupations_NativeFor_A_Deoccupied++;
            }
            if (DL_Marked(deoccA, r))
            {
                DL_Deoccupations_A_Deoccupy++;
                if (LandReg_Owner_Currenting[r] == b) DL_Deoccupations_NativeFor_B_Deoccupied++;
            }
        }

        for (int i = 0; i < slots; i++)
        {
            // Infinity and NaN are read as 0, so that they do not spread into the sums and
            // comparisons made with the amounts later.
            float amount = float.IsFinite(amounts[i]) ? amounts[i] : 0f;
            switch (ids[i])
            {
                case C.Alliance: DL_B_HasOrOffers_Alliance = offersAlliance = true; break;
                case C.Trade: DL_B_HasOrOffers_Trade = offersTrade = true; break;
                case C.Pact: DL_B_HasOrOffers_Pact = true; break;
                case C.Pass: DL_B_HasOrOffers_Pass = offersPass = true; break;
                case C.Peace: DL_B_HasOrOffers_Peace = true; break;
                case C.Release: DL_B_Offers_Freedom = true; break;
                case C.BecomeVassal: DL_B_Offers_Become_My_Vassal = true; break;
                case C.SenderJoinsWar:
                    // The war items add up over the slots, while the resource amounts are
                    // overwritten by a later slot of the same code. Two slots in which the sender
                    // joins a war give 2.
                    DL_B_Offers_They_JoinWar++;
                    // For this code the amount is a country id, so 12 means the war against
                    // country 12. The second counter rises only if A's own record has a war with
                    // that country; the first one has risen either way.
                    int target = (int)amount;
                    if (target >= 0 && target < Country.PairCount && ca.Octrs_Has_War[target]) DL_B_Offers_They_JoinWar_Against_My_Eenemy++;
                    break;
                case C.ReceiverJoinsWar: DL_B_Asks_Me_JoinWar++; break;
                case C.GoldAsk: DL_B_Resources_Asks_Gold = amount; break;
                case C.ProvisionAsk: DL_B_Resources_Asks_Provision = amount; break;
                case C.RecruitsAsk: DL_B_Resources_Asks_Recruits = amount; break;
                case C.GoldSend: DL_B_Resources_Sends_Gold = amount; break;
                case C.ProvisionSend: DL_B_Resources_Sends_Provision = amount; break;
                case C.RecruitsSend: DL_B_Resources_Sends_Recruits = amount; break;
            }
        }
    }

    private static string? DL_Slot_Text(string?[]? texts, int slot) => texts != null && slot < texts.Length ? texts[slot] : null;

    /// <summary>
    /// Character r of the text stands for region r: "+-+" marks regions 0 and 2. Regions past the
    /// end of the text are not marked, so a short text is allowed.
    /// </summary>
    private static bool DL_Marked(string? marks, int r) => marks != null && r < marks.Length && marks[r] == '+';

    /// <summary>What A would hand over on request: a base by the ultimatum, more for what the offer brings, more where
    /// A lacks what B sends; each at most A's stock.</summary>
    private void DL_Do_Set_Normal_Amounts(int a, int b, bool newAlliance, bool newTrade, bool newPass)
    {
        float g = 0f, p = 0f, rc = 0f;
        // Other levels, 0 and 4 among them, add no base, and the amounts then come from what the
        // offer brings.
        switch (DL_S_Ultimatum)
        {
            case 1: g += 500; p += 1000; rc += 500; break;
            case 2: g += 500; p += 2000; rc += 1000; break;
            case 3: g += 500; break;
            case 5: g += 750; p += 1000; rc += 500; break;
        }
        g += 15000f * DL_B_Offers_They_JoinWar_Against_My_Eenemy;
        // Freedom has a price for A only while B is its lord; the same item from another country
        // adds nothing.
        if (Ctrs_Is_VassalOf[a] == b && DL_B_Offers_Freedom) g += 50000;
        if (newAlliance) g += DL_B_Is_Bigger_in_1_5 ? 5000 : 1000;
        if (newTrade) g += DL_B_Is_Bigger_in_1_5 ? 1000 : 500;
        if (newPass) g += DL_B_Is_Bigger_in_1_5 ? 4000 : 2000;
        // Two regions and one occupation sent give 2 * 5000 + 2500 = 12500 gold. Of the regions B
        // would leave, only those A owns now add to it.
        g += 5000f * DL_B_Regions_Sends + 2500f * DL_Occupations_B_Sends + 5000f * DL_Deoccupations_NativeFor_A_Deoccupied;

        float goldA = DL_Stock(a, 0), provisionA = DL_Stock(a, 1), recruitsA = DL_Stock(a, 2);
        // A pays for provision when it has little, at one gold for two. If B asks 400 gold and
        // sends 1000 provision, 1000 is at least 800, so 500 is added. The test makes sure that
        // the added gold covers at least what B asks.
        if (provisionA < 500 && DL_B_Resources_Asks_Gold <= 1000 && DL_B_Resources_Sends_Provision >= 2f * DL_B_Resources_Asks_Gold)
            g += DL_B_Resources_Sends_Provision / 2f;
        // The same trade for recruits at 1.25 for one gold, and only while A has an enemy: 800
        // gold asked for 1000 recruits just passes and adds 800.
        if (recruitsA < 500 && Ctrs_Enemies[a] >= 1 && DL_B_Resources_Asks_Gold <= 1500
            && DL_B_Resources_Sends_Recruits >= 1.25f * DL_B_Resources_Asks_Gold)
            g += DL_B_Resources_Sends_Recruits / 1.25f;
        if (goldA < 10000 && DL_B_Resources_Asks_Provision <= 1600 && DL_B_Resources_Sends_Gold >= DL_B_Resources_Asks_Provision / 2.5f)
            p += DL_B_Resources_Sends_Gold / 2.5f;
        if (goldA < 10000 && DL_B_Resources_Asks_Recruits <= 1000 && DL_B_Resources_Sends_Gold >= DL_B_Resources_Asks_Recruits / 2f)
            rc += DL_B_Resources_Sends_Gold / 2f;

        // The cap comes after all the additions, so the bonuses cannot promise more than A holds.
        // Ultimatum 1 with one war joined against A's enemy makes 15500 gold, but a stock of 4000
        // gives 4000.
        DL_B_Resources_Asks_Gold_Normal = Math.Min(g, goldA);
        DL_B_Resources_Asks_Provision_Normal = Math.Min(p, provisionA);
        DL_B_Resources_Asks_Recruits_Normal = Math.Min(rc, recruitsA);
    }

    /// <summary>A country's stock: 0 gold, 1 provision, 2 recruits (0 when it has no stored row).</summary>
    private float DL_Stock(int c, int cell)
        => c >= 0 && c < _Data.Ctrs_Float_Variables.Length && _Data.Ctrs_Float_Variables[c] is { } row && cell < row.Length
            ? row[cell] : 0f;
}
