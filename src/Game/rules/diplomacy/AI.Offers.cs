using C = Sovereign.Game.DiplomaticIssueCode;

namespace Sovereign.Game;

// The computer's own diplomacy of a turn: it may advance its path and choose an opponent, then sends each other
// live country at most one offer composed on the pair profile: ended agreements, war, capitulations, peace with
// its settlements, trade and passage, demands on vassals and allies.
public partial class GamePlayScr
{
    /// <summary>Sandbox switch: the computer sends no offers.</summary>
    public const int Sandbox_NoComputerOffers = 6;

    /// <summary>Called with the sender and the receiver of each computer offer as it leaves, before its receipt, while
    /// the offer record holds it: lets a test log what the computer sends.</summary>
    internal Action<int, int>? AI_Offer_Sent;

    /// <summary>Gold that the computer asks with a passage it offers to a player's country without a pact.</summary>
    public const float AI_Passage_Price_Gold = 2500f;

    /// <summary>The offer being composed for one country: the six region texts (one mark per land region), what is
    /// proposed besides, the offer's mood, requirement, reason and comment, and how many items were placed by the
    /// endings and the assembly.</summary>
    private sealed class AIComposition
    {
        public readonly AIRegionMarks Gives = new(), Asks = new(), OccupationsAsked = new(), OccupationsGiven = new(),
            Leaves = new(), TheyLeave = new();
        public bool Vassalage, BecomeVassal, Pact, PassageGold;
        public string Mood = "*", Requirement = "-";
        public int Reason, Comment, SpareComment = 5;
        public int Placed;
    }

    /// <summary>A region text of a composition: a mark per land region, '+' where the item takes the region in.</summary>
    private sealed class AIRegionMarks
    {
        public char[] Chars = [];
        /// <summary>How many regions are marked.</summary>
        public int Count;

        public bool Has(int r) => Chars[r] == '+';

        public void Mark(int r)
        {
            if (Chars[r] == '+') return;
            Chars[r] = '+';
            Count++;
        }

        /// <summary>Every mark back to that of <paramref name="none"/>.</summary>
        public void Reset(string none)
        {
            if (Chars.Length != none.Length) Chars = none.ToCharArray();
            else if (Count > 0) none.CopyTo(Chars);
            Count = 0;
        }
    }

    /// <summary>The composition that the next offer is composed in (taken while one is composed).</summary>
    private AIComposition? _aiComposition;

    /// <summary>The offer record's slots and region texts are as the last reset left them: a composition that placed
    /// nothing and sent nothing leaves them so, and the next pair need not write them again. Anything that may write
    /// the record clears it.</summary>
    private bool _aiRecordClean;
    private string? _aiRecordCleanTexts;

    /// <summary>Sets <paramref name="oID"/> as the computer opponent of <paramref name="cID"/>, with the turn.</summary>
    public void Country_Do_Set_Opponent(int cID, int oID)
    {
        Ctrs_ID_Of_Opponent[cID] = oID;
        Ctrs_ID_Of_Opponent_LastChanged[cID] = Scene_Turn_ID;
    }

    /// <summary>A country without enemies and without an opponent may choose one: with a goal of zones or regions the
    /// first live country holding goal regions; else the country its path step of type 41 wants as a vassal, when
    /// it is alive and not its vassal yet.</summary>
    public void Country_Do_Determine_Opponent(int _Sender_ID)
    {
        int c = _Sender_ID;
        if (!DL_Is_Country(c) || Ctrs_Enemies[c] > 0 || Ctrs_ID_Of_Opponent[c] >= 0) return;
        var goal = Ctrs_Classes[c]!.GoalType;
        if (goal is CountryGoalType.TerritorialExpansion or CountryGoalType.AI_ConquerSpecialRegions)
        {
            // the count of the pair profile, without the rest of the profile
            for (int o = 0; o < Scene_NumberOf_Countries; o++)
            {
                if (o == c || !Ctrs_isAlive[o] || !DL_Is_Country(o)) continue;
                if (DL_Goal_Regions_Held(c, o) > 0)
                {
                    Country_Do_Set_Opponent(c, o);
                    return;
                }
            }
            return;
        }
        // the step is read from the country itself: a profile left by an earlier call may be about another country
        DL_Do_Set_Step(c, out _, out _, out _, out var step);
        if (step is not { Type: 41 }) return;
        int target = Country_Do_Return_ID_By_Identity(step.Int_Main);
        if (target >= 0 && target != c && Ctrs_isAlive[target] && Ctrs_Is_VassalOf[target] != c)
            Country_Do_Set_Opponent(c, target);
    }

    /// <summary>The diplomacy of computer country <paramref name="_Sender_ID"/> for this turn. Nothing is sent while
    /// the sandbox switch that stops the computer's offers is on.</summary>
    public void Country_AI_DiplomaticOffer_Do_Send(int _Sender_ID)
    {
        int a = _Sender_ID;
        if (!DL_Is_Country(a) || !Ctrs_isAlive[a] || ARC_P_Functions_Marks_Bools[Sandbox_NoComputerOffers]) return;
        // the record may have been written since this country's last pair (a player's offer, a follow-up war)
        _aiRecordClean = false;

        Regions_Do_Refresh_Neighbors_To_Countries();
        if (Ctrs_ID_Of_Identity[a] >= 0 && Ctrs_ID_Of_Path[a] < 0) Country_AI_Do_Select_Path(a);
        if (Ctrs_ID_Of_Identity[a] >= 0 && Ctrs_ID_Of_Path[a] >= 0 && Ctrs_ID_Of_Step[a] < Ctrs_ID_Of_IdentityPathStepMax[a])
            Country_AI_Do_Pass_Step(a);
        // a step may have merged the country into another
        if (!Ctrs_isAlive[a]) return;
        if (Ctrs_ID_Of_Opponent[a] < 0)
        {
            DL_Do_Set_Step(a, out _, out _, out _, out var step);
            if ((int)Ctrs_Classes[a]!.GoalType >= 0 || step is { Type: 41 }) Country_Do_Determine_Opponent(a);
        }

        DL_Facts_Do_Gather();
        for (int b = 0; b < Scene_NumberOf_Countries; b++)
        {
            if (b == a || !Ctrs_isAlive[b] || Ctrs_Classes[b] == null) continue;
            if (!Ctrs_isAlive[a]) return;
            if (AI_Do_Compose_And_Send(a, b)) return;
        }
    }

    /// <summary>Composes and sends A's offer to B. Returns true when A offered its own capitulation, after which it
    /// sends nothing more this turn.</summary>
    private bool AI_Do_Compose_And_Send(int a, int b)
    {
        var o = _aiComposition ?? new AIComposition();
        _aiComposition = null;
        try
        {
            return AI_Do_Compose_And_Send(o, a, b);
        }
        finally
        {
            _aiComposition = o;
        }
    }

    private bool AI_Do_Compose_And_Send(AIComposition o, int a, int b)
    {
        var ca = Ctrs_Classes[a]!;
        AI_Do_Reset_Record(o);
        DL_Do_Set_From_Facts(a, b, "null", 0, gathered: true);

        int turn = Scene_Turn_ID;
        float sizeA = Ctrs_Regions_Under_Control[a], sizeB = Ctrs_Regions_Under_Control[b];
        int z = Ctrs_TurnsIn_WarPeace[a];
        int enemiesA = Ctrs_Enemies[a], enemiesB = Ctrs_Enemies[b];
        int lordA = Ctrs_Is_VassalOf[a], lordB = Ctrs_Is_VassalOf[b];
        bool player = DL_B_Is_Player;
        bool bIsVassal = lordB == a;

        // ending agreements
        if (ca.Octrs_Has_Trade[b] && DL_AB_DurationOf_Trade >= 1 && player)
        {
            int reason = AI_Wl >= 1 ? 2
                : !bIsVassal && AI_Wv > 0 ? 3
                : lordA < 0 && enemiesB <= 1 && AI_Wa > 0 && 4f * sizeA >= sizeB && z > 1 ? 4 : 0;
            if (reason > 0) AI_Do_Place_Ending(o, C.TradeEnd, reason);
        }
        if (ca.Octrs_Has_Pact[b] && DL_AB_DurationOf_Pact >= 1)
        {
            if (DL_B_Is_Opponent && 2f * sizeA >= sizeB && z > 2 && enemiesA == 0) AI_Do_Place_Ending(o, C.PactEnd, o.Reason);
            else if (player && lordA < 0 && enemiesA == 0 && enemiesB <= 1 && AI_Wa > 0 && 5f * sizeA >= sizeB && z > 1)
                AI_Do_Place_Ending(o, C.PactEnd, 4);
        }
        if (ca.Octrs_Has_Pass_MySide[b] && player)
        {
            int reason = AI_Wl >= 1 ? 2 : AI_Wv > 0 ? 3 : lordA < 0 && AI_Wa > 0 && z > 1 && 4f * sizeA >= sizeB ? 4 : 0;
            if (reason > 0) AI_Do_Place_Ending(o, C.PassEnd, reason);
        }

        // war
        if (lordA < 0 && !ca.Octrs_Has_War[b] && Country_Do_Check_If_Can_Be_Attacked(b) && AI_Do_Choose_War(o, a, b))
        {
            AI_Do_Place(C.War, 0f);
            o.Mood = "-";
            AI_Do_Send(o, a, b);
            return false;
        }
        if (o.Placed > 0)
        {
            o.Comment = 0;
            AI_Do_Send(o, a, b);
            return false;
        }

        bool sameIdentity = DL_A_identityID == DL_B_identityID;
        if (!DL_B_HasOrOffers_Peace)
        {
            // I capitulate
            int comment = -1;
            if ((player && DL_A_LastTimeOffered_I_Capitulate > 3 && DL_A_Is_OccupiedPercent_By_B >= 70 && sizeA < sizeB)
                || (sameIdentity && DL_A_LastTimeOffered_I_Capitulate > 1 && DL_A_Is_OccupiedPercent_By_B >= 60 && sizeA < sizeB))
                comment = 2;
            else if ((player && DL_A_LastTimeOffered_I_Capitulate > 2 && DL_A_Is_OccupiedPercent_AtAll >= 80 && DL_A_Is_OccupiedPercent_By_B >= 35)
                     || (sameIdentity && DL_A_LastTimeOffered_I_Capitulate > 1 && DL_A_Is_OccupiedPercent_AtAll >= 80 && DL_A_Is_OccupiedPercent_By_B >= 30))
                comment = 4;
            if (comment >= 0)
            {
                AI_Do_Place(C.SenderCapitulates, 0f);
                o.Mood = "+";
                o.Comment = comment;
                ca.Temp_Octrs_I_Capitulate_OfferedTun_ID[b] = turn;
                AI_Do_Send(o, a, b);
                return true;
            }

            // you capitulate
            if (lordA < 0
                && ((player && DL_A_LastTimeOffered_You_Capitulate > 3 && DL_B_Is_OccupiedPercent_By_A >= 70 && sizeB < sizeA)
                    || (sameIdentity && DL_A_LastTimeOffered_You_Capitulate > 1 && DL_B_Is_OccupiedPercent_By_A >= 60 && sizeB < sizeA)
                    || (player && DL_A_LastTimeOffered_You_Capitulate > 2 && DL_B_Is_OccupiedPercent_AtAll >= 80 && DL_B_Is_OccupiedPercent_By_A >= 35)
                    || (sameIdentity && DL_A_LastTimeOffered_You_Capitulate > 1 && DL_B_Is_OccupiedPercent_AtAll >= 80 && DL_B_Is_OccupiedPercent_By_A >= 30)))
            {
                AI_Do_Place(C.ReceiverCapitulates, 0f);
                o.Mood = "+";
                o.Comment = 0;
                ca.Temp_Octrs_You_Capitulate_OfferedTun_ID[b] = turn;
                AI_Do_Send(o, a, b);
                return false;
            }

            AI_Do_Compose_Peace(o, a, b, sameIdentity);
        }

        if (DL_B_HasOrOffers_Peace) AI_Do_Compose_Trade_And_Passage(o, a, b);
        AI_Do_Compose_Demands(o, a, b);
        AI_Do_Assemble(o);
        if (CRN_P_DIO_M2_SendingOffer_Issue_ID.AsSpan().ContainsAnyExcept(ID_FreeSlot)) AI_Do_Send(o, a, b);
        return false;
    }

    /// <summary>The war rules, first that holds; sets the war reason (and the offer's reason and comment).</summary>
    private bool AI_Do_Choose_War(AIComposition o, int a, int b)
    {
        var ca = Ctrs_Classes[a]!;
        var cb = Ctrs_Classes[b]!;
        int z = Ctrs_TurnsIn_WarPeace[a];
        int enemiesA = Ctrs_Enemies[a], enemiesB = Ctrs_Enemies[b];
        float sizeA = Ctrs_Regions_Under_Control[a], sizeB = Ctrs_Regions_Under_Control[b];
        bool goaled = DL_B_HasRegions_Goaled_By_A >= 1;
        bool pact = ca.Octrs_Has_Pact[b];
        bool opponent = DL_B_Is_Opponent;

        int d = DL_A_step36_defendent;
        if (DL_A_step_type == 36 && DL_Is_Country(d) && Ctrs_Classes[d]!.Octrs_Has_War[b])
        {
            AI_Do_Set_War_Reason(1, d);
            return true;
        }
        if (goaled && !ca.Octrs_Has_Alliance[b] && Ctrs_Is_VassalOf[b] != a && enemiesA == 0 && enemiesB >= 1)
            return AI_Do_Set_War_Reason(0, -1);
        if (goaled && z >= 3 && enemiesA == 0 && !DL_B_Is_Bigger_in_1_25) return AI_Do_Set_War_Reason(0, -1);
        int lordB = Ctrs_Is_VassalOf[b];
        if (lordB >= 0 && lordB < Country.PairCount && ca.Octrs_Has_War[lordB]
            && ca.Octrs_WarPeace_ChangedTurn_ID[lordB] < cb.Ctr_TurnOf_Country_Created)
            return AI_Do_Set_War_Reason(0, -1);
        if (z >= 3 && opponent && enemiesA == 0 && enemiesB >= 1) return AI_Do_Set_War_Reason(11, -1);
        if (Game_LastWar > 3 && opponent && z >= 3 && !DL_B_Is_Bigger_in_1_3 && enemiesA == 0 && Ctrs_Allies[a] >= 1 && !pact)
            return AI_Do_Set_War_Reason(11, -1);
        if (Game_LastWar >= 3 && opponent && z >= 6 && !DL_B_Is_Bigger_in_1_5 && enemiesA == 0 && !pact)
            return AI_Do_Set_War_Reason(11, -1);
        if (DL_AB_Are_Neighbors && DL_B_IsNeighbor_Of_A_Enemies >= 1 && goaled && !cb.Octrs_Has_Pass_MySide[a]
            && enemiesA <= 2 && !DL_B_Is_Bigger_in_1_25)
            return AI_Do_Set_War_Reason(11, -1);

        // wars on players for the allies they attacked
        if (!DL_B_Is_Player) return false;
        bool steady = z >= 2, free = enemiesA == 0;
        int comment = -1;
        if (enemiesB <= 1 && DL_B_NumberOf_War_Against_My_Ally_one >= 0 && steady && !DL_B_Is_Bigger_in_1_25 && free && !pact) comment = 8;
        else if (enemiesB <= 1 && AI_Wa > 0 && steady && !DL_B_Is_Bigger_in_1_3 && free && !pact) comment = 0;
        else if (Scene_Difficulty_ID is 1 or 2 && enemiesB <= 2 && AI_Wa > 0 && steady && 5f * sizeA >= sizeB && free && !pact) comment = 0;
        else if (Scene_Difficulty_ID == 2 && enemiesB <= 4 && AI_Wa > 1 && steady && 5f * sizeA >= sizeB && free && !pact) comment = 0;
        if (comment < 0) return false;
        o.Comment = comment;
        o.Reason = 4;
        if (DL_B_NumberOf_War_Against_My_Ally_one >= 0) AI_Do_Set_War_Reason(1, DL_B_NumberOf_War_Against_My_Ally_one);
        return true;
    }

    private bool AI_Do_Set_War_Reason(int reason, int int0)
    {
        CRN_P_DIO_M2_SendingOffer_WarReason_ID = reason;
        CRN_P_DIO_M2_SendingOffer_WarReason_Int_0 = int0;
        return true;
    }

    /// <summary>Which peace A offers B at war, and its settlement.</summary>
    private void AI_Do_Compose_Peace(AIComposition o, int a, int b, bool sameIdentity)
    {
        var ca = Ctrs_Classes[a]!;
        float sizeA = Ctrs_Regions_Under_Control[a], sizeB = Ctrs_Regions_Under_Control[b];
        int d = DL_A_Is_Defender_Of;
        string kind = "";
        if (DL_B_step38_surrender_to != a)
        {
            bool dAtWarWithB = DL_Is_Country(d) && Ctrs_isAlive[d] && Ctrs_Classes[d]!.Octrs_Has_War[b];
            int lordB = Ctrs_Is_VassalOf[b];
            int startCount = ca.Octrs_Data_War_NumOfRegions_AtStart[b];
            if (!sameIdentity && DL_A_LastTimeOffered_Peace > 1
                && ((DL_B_Is_OccupiedPercent_By_A >= 70 && sizeB < sizeA)
                    || (DL_B_Is_OccupiedPercent_AtAll >= 80 && DL_B_Is_OccupiedPercent_By_A >= 35)))
                kind = "victor";
            else if (d < 0 || (dAtWarWithB && (!DL_B_Is_Bigger_in_1_3 || DL_AB_WarOrPeace_HowLongWarGoes <= 3)))
            {
                if (DL_A_LastTimeOffered_Peace > 2 && lordB >= 0 && lordB < Country.PairCount && ca.Octrs_Has_Alliance[lordB]
                    && DL_B_TurnsSince_Vassalized < DL_AB_DurationOf_WarPeace)
                {
                    kind = "lord's ally";
                    o.Comment = 3;
                }
                else if (!sameIdentity && Ctrs_Is_VassalOf[a] < 0)
                {
                    if (DL_A_LastTimeOffered_Peace > 2 && DL_B_Is_Player && ca.Octrs_Data_War_Initsiator[b] == b && sizeA <= 0.5f * startCount)
                    {
                        kind = "loser";
                        o.Comment = 2;
                    }
                    else if (DL_A_LastTimeOffered_Peace > 1 && DL_B_Is_Player && ca.Octrs_Data_War_Initsiator[b] == a && sizeA <= 0.7f * startCount)
                    {
                        kind = "loser";
                        o.Comment = 4;
                    }
                }
            }
            else kind = "defender";
        }
        else kind = "victor";
        if (kind == "") return;

        AI_Do_Place(C.Peace, 0f);
        o.Mood = "+";
        ca.Temp_Octrs_Peace_OfferedTun_ID[b] = Scene_Turn_ID;
        int land = Math.Min(Scene_NumberOf_Regions_Land, LandReg_Owner_Currenting.Length);
        bool pactHeld = DL_B_HasOrOffers_Pact;
        switch (kind)
        {
            case "victor":
                for (int r = 0; r < land; r++)
                {
                    int owner = LandReg_Owner_Currenting[r], occupant = LandReg_Occupant_Current[r];
                    bool wanted = DL_Reg_Is_Planned_By_A[r] || DL_Reg_Is_Goaled_By_A[r];
                    if (owner == b && wanted && (occupant < 0 || occupant == a)) o.Asks.Mark(r);
                    if (DL_Reg_Is_Goaled_By_A[r] && owner != a && occupant == b) o.OccupationsAsked.Mark(r);
                    if (owner == b && occupant == a && !o.Asks.Has(r)) o.Leaves.Mark(r);
                    if (owner == a && occupant == b) o.TheyLeave.Mark(r);
                }
                o.Vassalage = DL_A_VassalageGoaled_B;
                o.Comment = 0;
                return;
            case "loser":
                for (int r = 0; r < land; r++)
                {
                    int owner = LandReg_Owner_Currenting[r], occupant = LandReg_Occupant_Current[r];
                    if (owner == a && (occupant < 0 || occupant == b)) o.Gives.Mark(r);
                    if (owner == b && occupant == a) o.Leaves.Mark(r);
                }
                o.BecomeVassal = DL_B_VassalageGoaled_A;
                break;
            default:
                // the lord's ally and the defender end their occupations on both sides
                for (int r = 0; r < land; r++)
                {
                    int owner = LandReg_Owner_Currenting[r], occupant = LandReg_Occupant_Current[r];
                    if (owner == b && occupant == a) o.Leaves.Mark(r);
                    if (owner == a && occupant == b) o.TheyLeave.Mark(r);
                }
                if (kind == "defender")
                {
                    o.Vassalage = DL_A_VassalageGoaled_B;
                    o.Comment = 0;
                }
                break;
        }
        if (!pactHeld) o.Pact = true;
        DL_B_HasOrOffers_Peace = true;
        DL_B_HasOrOffers_Pact = true;
    }

    private void AI_Do_Compose_Trade_And_Passage(AIComposition o, int a, int b)
    {
        var ca = Ctrs_Classes[a]!;
        bool friendsWar = AI_FriendsWar;
        if (!DL_B_HasOrOffers_Trade && DL_A_LastTimeOffered_Trade > 2)
        {
            bool offer = false;
            if (DL_AB_Are_Neighbors && !friendsWar) offer = true;
            else if (DL_A_LastTimeOffered_Trade > 4 && Ctrs_Is_VassalOf[a] == b) offer = true;
            else if (DL_A_LastTimeOffered_Trade >= 4 && DL_B_Is_Neighbor_Of_Neighbor_or_neighbor && !friendsWar && AI_We > 0)
            {
                offer = true;
                o.Reason = 7;
                o.Comment = o.SpareComment;
            }
            if (offer)
            {
                AI_Do_Place(C.Trade, 0f);
                o.Mood = "+";
                ca.Temp_Octrs_Trade_OfferedTurn_ID[b] = Scene_Turn_ID;
            }
        }
        if (!DL_B_HasOrOffers_Pass)
        {
            bool offer = false;
            if (DL_A_LastTimeOffered_Pass_MySide >= 3 && !friendsWar && AI_We >= 1 && DL_B_Is_Neighbor_Of_Neighbor_or_neighbor
                && DL_B_IsNeighbor_Of_A_Enemies >= 1)
            {
                offer = true;
                if (!DL_B_HasOrOffers_Pact) o.Pact = true;
                if (o.Comment == 0) o.Comment = 5;
            }
            else if (DL_A_LastTimeOffered_Pass_MySide >= 6 && Ctrs_Is_VassalOf[a] < 0 && DL_B_Is_Player && DL_AB_Are_Neighbors
                     && Ctrs_Enemies[b] >= 1 && !friendsWar && DL_A_IsNeighbor_Of_B_Enemies > 0)
            {
                offer = true;
                if (!DL_B_HasOrOffers_Pact)
                {
                    o.Pact = true;
                    o.PassageGold = true;
                }
                if (o.Comment < 2) o.Comment = 1;
            }
            if (offer)
            {
                AI_Do_Place(C.Pass, 0f);
                o.Mood = "+";
                ca.Temp_Octrs_Pass_MySide_OfferedTurn_ID[b] = Scene_Turn_ID;
            }
        }
    }

    private void AI_Do_Compose_Demands(AIComposition o, int a, int b)
    {
        var ca = Ctrs_Classes[a]!;
        int land = Math.Min(Scene_NumberOf_Regions_Land, LandReg_Owner_Currenting.Length);
        bool bIsVassal = Ctrs_Is_VassalOf[b] == a;
        bool allied = ca.Octrs_Has_Alliance[b];
        if (o.Asks.Count == 0 && bIsVassal && DL_B_HasRegions_Goaled_By_A > 0)
        {
            for (int r = 0; r < land; r++)
                if (DL_Reg_Is_Goaled_By_A[r] && LandReg_Owner_Currenting[r] == b && LandReg_Occupant_Current[r] < 0) o.Asks.Mark(r);
            if (o.Asks.Count > 0) o.Requirement = "+";
        }
        if (o.OccupationsAsked.Count == 0 && DL_B_HasOccupations_Goaled_By_A > 0 && (allied || bIsVassal))
        {
            for (int r = 0; r < land; r++)
                if (DL_Reg_Is_Goaled_By_A[r] && LandReg_Owner_Currenting[r] != a && LandReg_Occupant_Current[r] == b) o.OccupationsAsked.Mark(r);
            if (o.OccupationsAsked.Count > 0) o.Requirement = "+";
        }
        if (DL_A_HasOccupations_Goaled_By_B > 0 && ((allied && AI_We > 0) || Ctrs_Is_DependsOn[a] == b))
        {
            for (int r = 0; r < land; r++)
                if (DL_Reg_Is_Goaled_By_B[r] && LandReg_Occupant_Current[r] == a) o.OccupationsGiven.Mark(r);
        }
    }

    /// <summary>Places the proposed items and the region items after those already placed.</summary>
    private void AI_Do_Assemble(AIComposition o)
    {
        if (o.Vassalage) AI_Do_Place_Friendly(o, C.Vassalage, 0f);
        if (o.BecomeVassal) AI_Do_Place_Friendly(o, C.BecomeVassal, 0f);
        if (o.Pact) AI_Do_Place_Friendly(o, C.Pact, 0f);
        if (o.PassageGold) AI_Do_Place_Friendly(o, C.GoldAsk, AI_Passage_Price_Gold);
        AI_Do_Place_Regions(o, C.RegionsTransfer, o.Gives, CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR);
        AI_Do_Place_Regions(o, C.RegionsAsk, o.Asks, CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR);
        AI_Do_Place_Regions(o, C.OccupationsTransfer, o.OccupationsGiven, CRN_P_DIO_M2_SendingOffer_OccupationExchange_STR);
        AI_Do_Place_Regions(o, C.OccupationsAsk, o.OccupationsAsked, CRN_P_DIO_M2_SendingOffer_OccupationExchange_STR);
        AI_Do_Place_Regions(o, C.DeoccupationsGive, o.Leaves, CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR);
        AI_Do_Place_Regions(o, C.DeoccupationsAsk, o.TheyLeave, CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR);
    }

    private void AI_Do_Place_Regions(AIComposition o, int code, AIRegionMarks marks, string?[] texts)
    {
        if (marks.Count == 0) return;
        int slot = AI_Do_Place_Friendly(o, code, marks.Count);
        if (slot < 0) return;
        _aiRecordClean = false;
        texts[slot] = new string(marks.Chars);
    }

    private int AI_Do_Place_Friendly(AIComposition o, int code, float amount)
    {
        int slot = AI_Do_Place(code, amount);
        if (slot >= 0)
        {
            o.Mood = "+";
            o.Placed++;
        }
        return slot;
    }

    private void AI_Do_Place_Ending(AIComposition o, int code, int reason)
    {
        if (AI_Do_Place(code, 0f) < 0) return;
        o.Reason = reason;
        o.Mood = "-";
        o.Placed++;
    }

    /// <summary>Puts an item into the first free slot of the offer record; -1 when the record is full.</summary>
    private int AI_Do_Place(int code, float amount)
    {
        _aiRecordClean = false;
        int slot = Array.IndexOf(CRN_P_DIO_M2_SendingOffer_Issue_ID, ID_FreeSlot);
        if (slot < 0) return ID_None;
        CRN_P_DIO_M2_SendingOffer_Issue_ID[slot] = code;
        CRN_P_DIO_M2_SendingOffer_Issue_FLT[slot] = amount;
        return slot;
    }

    /// <summary>The record as a fresh computer offer: neutral mood, a country's request, no war reason, every slot
    /// empty with its texts unmarked; and the composition as a fresh one, its region texts unmarked.</summary>
    private void AI_Do_Reset_Record(AIComposition o)
    {
        o.Vassalage = o.BecomeVassal = o.Pact = o.PassageGold = false;
        o.Mood = "*";
        o.Requirement = "-";
        o.Reason = o.Comment = o.Placed = 0;
        o.SpareComment = 5;
        CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive = "*";
        CRN_P_DIO_M2_SendingOffer_IfIs_FromCountryOrOrganization = "c";
        CRN_P_DIO_M2_SendingOffer_IfIs_Requirement = "-";
        CRN_P_DIO_M2_SendingOffer_WarReason_ID = 0;
        CRN_P_DIO_M2_SendingOffer_WarReason_Int_0 = CRN_P_DIO_M2_SendingOffer_WarReason_Int_1 = -1;
        CRN_P_DIO_M2_SendingOffer_WarReason_Int_2 = CRN_P_DIO_M2_SendingOffer_WarReason_Int_3 = -1;
        string none = S_minus_regions_land;
        if (!_aiRecordClean || !ReferenceEquals(_aiRecordCleanTexts, none))
        {
            Array.Fill(CRN_P_DIO_M2_SendingOffer_Issue_ID, ID_FreeSlot);
            Array.Fill(CRN_P_DIO_M2_SendingOffer_Issue_FLT, 0f);
            AI_Do_Reset_Texts(CRN_P_DIO_M2_SendingOffer_RegionsExchange_STR, none);
            AI_Do_Reset_Texts(CRN_P_DIO_M2_SendingOffer_OccupationExchange_STR, none);
            AI_Do_Reset_Texts(CRN_P_DIO_M2_SendingOffer_DeOccupationExchange_STR, none);
            (_aiRecordClean, _aiRecordCleanTexts) = (true, none);
        }
        o.Gives.Reset(none);
        o.Asks.Reset(none);
        o.OccupationsAsked.Reset(none);
        o.OccupationsGiven.Reset(none);
        o.Leaves.Reset(none);
        o.TheyLeave.Reset(none);
    }

    /// <summary>Every slot's region text back to <paramref name="none"/>. Most pairs leave them as they were, so only
    /// the slots that differ are written (a reference store is far dearer than the read).</summary>
    private static void AI_Do_Reset_Texts(string?[] texts, string none)
    {
        for (int i = 0; i < texts.Length; i++)
            if (!ReferenceEquals(texts[i], none)) texts[i] = none;
    }

    private void AI_Do_Send(AIComposition o, int a, int b)
    {
        CRN_P_DIO_M2_SendingOffer_IfIs_NegativeNeutralPositive = o.Mood;
        CRN_P_DIO_M2_SendingOffer_IfIs_Requirement = o.Requirement;
        CRN_P_DIO_M2_SendingOffer_Reason = o.Reason;
        CRN_P_DIO_M2_SendingOffer_Comment = o.Comment;
        AI_Offer_Sent?.Invoke(a, b);
        // nothing has changed since the facts were gathered: the receipt's profile may read them as they are
        DL_Facts_Do_Mark_Current(b, a);
        try
        {
            Country_DiplomaticOffer_Do_Receive(b, a, o.Mood, "c", o.Requirement, o.Reason, 0, o.Comment, "receive");
        }
        finally
        {
            DL_Facts_Do_Forget_Current();
            // the receipt, its follow-up offers and a player's inbox may have written the record
            _aiRecordClean = false;
        }
        // the receipt may have changed any relation or region: the next pair reads them afresh
        DL_Facts_Do_Gather();
    }
}
