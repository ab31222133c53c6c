namespace Sovereign.Game;

// A battle of the army in region A against the army or the garrison of region B. The two sides are copied into
// the battle record, their strength computed ("troops into power"), the losses applied to the real divisions
// ("power into troops"); then the result is decided, ranks raised, emptied or beaten armies removed and, for a
// computer attacker, the region taken. The attack panel reads the record before and after.
public partial class GamePlayScr
{
    public const string Battle_Result_None = "Null";
    public const string Battle_Result_Victory = "victory";
    public const string Battle_Result_Defeat = "defeat";

    /// <summary>Highest rank of a division.</summary>
    public const int Battle_Rank_Max = 9;

    /// <summary>"troops into power" sets up the two sides and computes their strength; "power into troops" applies
    /// the losses to the real divisions. Any other action does nothing.</summary>
    public void Battle_Do_Action_neone(string _Action, int _Reg_ID_A, int _Reg_ID_B, string _Reg_LandOrSea_A,
        string _Reg_LandOrSea_B)
    {
        switch (_Action)
        {
            case "troops into power":
                Battle_Do_Setup_Sides(_Reg_ID_A, _Reg_ID_B, _Reg_LandOrSea_A, _Reg_LandOrSea_B);
                Battle_Do_Count_Strength();
                break;
            case "power into troops":
                Battle_Do_Apply_Losses(_Reg_ID_A, _Reg_ID_B, _Reg_LandOrSea_A, _Reg_LandOrSea_B);
                break;
        }
    }

    /// <summary>A slot of the attacking army takes part unless the attack panel is shown with a selection that
    /// leaves it out. Every slot of the defender takes part.</summary>
    private bool Battle_Slot_Takes_Part(int _Slot_ID, bool _AttackPanelShown) =>
        !_AttackPanelShown || Scene_NumberOf_Divisions_Selected <= 0
        || (_Slot_ID < CH_P_Army_Division_IsSelected.Length && CH_P_Army_Division_IsSelected[_Slot_ID]);

    /// <summary>The first part of "troops into power": the record takes both sides' divisions, countries, the
    /// fortifications of region B and whether its owner and controller are at war with the attacker.</summary>
    private void Battle_Do_Setup_Sides(int _Reg_ID_A, int _Reg_ID_B, string _Reg_LandOrSea_A, string _Reg_LandOrSea_B)
    {
        // One set of arrays is kept and cleared: the record always holds ten fresh zeros per slot field.
        Battle_Do_Clear_Record_Arrays();

        Battle_Region_Defender_ID = _Reg_ID_B;
        Battle_Region_Attacker_ID = _Reg_ID_A;
        Battle_Country_Attacker_ID = ID_None;
        Battle_Country_Defender_ID = ID_None;
        Battle_Region_Attacker_Type = _Reg_LandOrSea_A;
        Battle_Region_Defender_Type = _Reg_LandOrSea_B;
        Battle_Region_Defender_Owned_ByEnemy = false;
        Battle_Region_Defender_Controlled_ByEnemy = false;
        Battle_Region_Defender_IsArmyOrGarrison = "-";

        var defender = TroopRecord(_Reg_LandOrSea_B, _Reg_ID_B);
        Battle_Region_Defender_Has_Bunker = defender?.HasBunker ?? false;
        Battle_Region_Defender_Has_Trench = defender?.HasTrench ?? false;
        Battle_Region_Defender_Has_Wall = defender?.HasWall ?? false;
        Battle_Region_Defender_Has_Fortress = defender?.HasFortress ?? false;

        int n = TroopSlots;
        bool panel = ATK_P_Main_IsShown;
        var attacker = TroopRecord(_Reg_LandOrSea_A, _Reg_ID_A);
        for (int i = 0; i < n; i++)
        {
            if (attacker != null && Battle_Slot_Takes_Part(i, panel))
            {
                Battle_Attacker_Divisions_Types[i] = attacker.Divisions_Types[i];
                Battle_Attacker_Divisions_Rangs[i] = attacker.Divisions_Rangs[i];
                Battle_Attacker_Divisions_Bars[i] = attacker.Divisions_Bars[i];
                Battle_Attacker_Divisions_Morales[i] = attacker.Divisions_Morales[i];
            }
            else Battle_Attacker_Divisions_Types[i] = -1;
        }
        if (attacker != null)
            Battle_Country_Attacker_ID = (_Reg_LandOrSea_A == "land" ? LandArmy_Owner_Currenting : SeaArmy_Owner_Currenting)[_Reg_ID_A];

        if (defender == null) return;
        bool land = _Reg_LandOrSea_B == "land";
        if (Army_Do_Check_IfIs_Alive(_Reg_ID_B, _Reg_LandOrSea_B))
        {
            for (int i = 0; i < n; i++)
            {
                Battle_Defender_Divisions_Types[i] = defender.Divisions_Types[i];
                Battle_Defender_Divisions_Rangs[i] = defender.Divisions_Rangs[i];
                Battle_Defender_Divisions_Bars[i] = defender.Divisions_Bars[i];
                Battle_Defender_Divisions_Morales[i] = defender.Divisions_Morales[i];
            }
            Battle_Country_Defender_ID = (land ? LandArmy_Owner_Currenting : SeaArmy_Owner_Currenting)[_Reg_ID_B];
            Battle_Region_Defender_IsArmyOrGarrison = "army";
            if (land) Battle_Do_Set_Enemy_Flags(_Reg_ID_B);
        }
        else if (land)
        {
            // The garrison defends; an occupied region's garrison does not fight.
            bool occupied = LandReg_Occupant_Current[_Reg_ID_B] >= 0;
            float morale = LandReg_WarSupport[_Reg_ID_B];
            for (int i = 0; i < n; i++)
            {
                Battle_Defender_Divisions_Types[i] = occupied ? -1 : defender.Garrison_Types[i];
                Battle_Defender_Divisions_Rangs[i] = 0;
                Battle_Defender_Divisions_Bars[i] = defender.Garrison_Bars[i];
                Battle_Defender_Divisions_Morales[i] = morale;
            }
            Battle_Region_Defender_IsArmyOrGarrison = "garrison";
            int q = LandReg_Occupant_Current[_Reg_ID_B];
            Battle_Country_Defender_ID = q >= 0 ? q : LandReg_Owner_Currenting[_Reg_ID_B];
            Battle_Do_Set_Enemy_Flags(_Reg_ID_B);
        }
    }

    private void Battle_Do_Clear_Record_Arrays()
    {
        const int slots = Region.TroopSlots;
        if (Battle_Attacker_Divisions_Types.Length != slots)
        {
            Battle_Attacker_Divisions_Types = new int[slots];
            Battle_Attacker_Divisions_Rangs = new int[slots];
            Battle_Attacker_Divisions_Bars = new float[slots];
            Battle_Attacker_Divisions_Morales = new float[slots];
            Battle_Attacker_Divisions_Flags = new int[slots];
            Battle_Attacker_Divisions_Homes = new int[slots];
            Battle_Defender_Divisions_Types = new int[slots];
            Battle_Defender_Divisions_Rangs = new int[slots];
            Battle_Defender_Divisions_Bars = new float[slots];
            Battle_Defender_Divisions_Morales = new float[slots];
            Battle_Defender_Divisions_Flags = new int[slots];
            Battle_Defender_Divisions_Homes = new int[slots];
            return;
        }
        Array.Clear(Battle_Attacker_Divisions_Types);
        Array.Clear(Battle_Attacker_Divisions_Rangs);
        Array.Clear(Battle_Attacker_Divisions_Bars);
        Array.Clear(Battle_Attacker_Divisions_Morales);
        Array.Clear(Battle_Attacker_Divisions_Flags);
        Array.Clear(Battle_Attacker_Divisions_Homes);
        Array.Clear(Battle_Defender_Divisions_Types);
        Array.Clear(Battle_Defender_Divisions_Rangs);
        Array.Clear(Battle_Defender_Divisions_Bars);
        Array.Clear(Battle_Defender_Divisions_Morales);
        Array.Clear(Battle_Defender_Divisions_Flags);
        Array.Clear(Battle_Defender_Divisions_Homes);
    }

    /// <summary>Whether the owner and the controller of land region <paramref name="_rID"/> are at war with the
    /// attacker country.</summary>
    private void Battle_Do_Set_Enemy_Flags(int _rID)
    {
        int w = Battle_Country_Attacker_ID;
        if (w < 0 || w >= Ctrs_Classes.Length || Ctrs_Classes[w] is not { } attacker) return;
        var war = attacker.Octrs_Has_War;
        int o = LandReg_Owner_Currenting[_rID], q = LandReg_Occupant_Current[_rID];
        Battle_Region_Defender_Owned_ByEnemy = o >= 0 && o < war.Length && war[o];
        Battle_Region_Defender_Controlled_ByEnemy = q >= 0 ? q < war.Length && war[q] : Battle_Region_Defender_Owned_ByEnemy;
    }

    /// <summary>Fights one battle of the army in region A (kind A) against region B (kind B). While the turn panel
    /// is shown the sides are set up afresh; otherwise the record the attack panel set up when it opened is used.
    /// Only <paramref name="_AI_Or_Player"/> "ai" moves the winner in and takes the region; the player's follow-up
    /// is the attack panel's.</summary>
    public void Battle_Do_Start_Battle_neone(string _AI_Or_Player, int _Reg_ID_A, int _Reg_ID_B, string _Reg_LandOrSea_A,
        string _Reg_LandOrSea_B)
    {
        Battle_BattleResult = Battle_Result_None;
        Battle_Attacker_Army_Disbanded = false;
        Battle_Defender_Army_Disbanded = false;

        if (TRN_P_Main_IsShown) Battle_Do_Action_neone("troops into power", _Reg_ID_A, _Reg_ID_B, _Reg_LandOrSea_A, _Reg_LandOrSea_B);
        // The losses come before the result: a narrow win by tactic still takes the losses of the weaker side.
        Battle_Do_Action_neone("power into troops", _Reg_ID_A, _Reg_ID_B, _Reg_LandOrSea_A, _Reg_LandOrSea_B);

        int a = Battle_Attacker_Types_All_Hundred_Amt, d = Battle_Defender_Types_All_Hundred_Amt;
        bool victory = a >= d || (Battle_attacker_tactic_level == 2 && d * 0.95 <= a);
        Battle_BattleResult = victory ? Battle_Result_Victory : Battle_Result_Defeat;

        var attacker = TroopRecord(_Reg_LandOrSea_A, _Reg_ID_A);
        int n = TroopSlots;
        if (victory)
        {
            bool panel = ATK_P_Main_IsShown;
            if (attacker != null)
                for (int i = 0; i < n; i++)
                    if (Battle_Slot_Takes_Part(i, panel)) Battle_Do_Raise_Rank(attacker, i);
        }
        else
        {
            Battle_Do_Lose_Move_Point(_Reg_ID_A, _Reg_LandOrSea_A);
            Battle_Do_Hide_Move_Mark(_Reg_ID_A, _Reg_LandOrSea_A);
            if (Army_Do_Check_IfIs_Alive(_Reg_ID_B, _Reg_LandOrSea_B) && TroopRecord(_Reg_LandOrSea_B, _Reg_ID_B) is { } defender)
                for (int i = 0; i < n; i++) Battle_Do_Raise_Rank(defender, i);
        }

        if (Army_Do_Check_IfIs_Alive(_Reg_ID_A, _Reg_LandOrSea_A)
            && Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(_Reg_ID_A, _Reg_LandOrSea_A) == 0)
        {
            Battle_Attacker_Army_Disbanded = true;
            Army_Do_Action("disband", _Reg_ID_A, _Reg_LandOrSea_A);
        }
        // A beaten army does not retreat: it is removed with whatever it has left.
        if (Army_Do_Check_IfIs_Alive(_Reg_ID_B, _Reg_LandOrSea_B)
            && (Battle_Defender_Type_All_UnitsInArmy_Lost_Amt == Battle_Defender_Type_All_UnitsInArmy_Amt || victory))
        {
            Battle_Defender_Army_Disbanded = true;
            Army_Do_Action("disband", _Reg_ID_B, _Reg_LandOrSea_B);
        }

        if (_AI_Or_Player != "ai" || !Army_Do_Check_IfIs_Alive(_Reg_ID_A, _Reg_LandOrSea_A)) return;
        if (!victory)
        {
            // the computer's beaten army also loses the move it would have made
            Battle_Do_Lose_Move_Point(_Reg_ID_A, _Reg_LandOrSea_A);
            return;
        }
        Army_Do_Move_Swap_Attack_Talk_neone("move", _Reg_ID_A, _Reg_ID_B, _Reg_LandOrSea_A, _Reg_LandOrSea_B);
        if (_Reg_LandOrSea_B == "land") Battle_Do_Take_Region(_Reg_ID_B);
    }

    private static void Battle_Do_Raise_Rank(Region army, int _Slot_ID)
    {
        if (army.Divisions_Rangs[_Slot_ID] < Battle_Rank_Max) army.Divisions_Rangs[_Slot_ID]++;
    }

    private void Battle_Do_Lose_Move_Point(int _rID, string _SeaOrLand)
    {
        if (_SeaOrLand == "land" && _rID >= 0 && _rID < LandArmy_MovePoints.Length) LandArmy_MovePoints[_rID]--;
        else if (_SeaOrLand == "sea" && _rID >= 0 && _rID < SeaArmy_MovePoints.Length) SeaArmy_MovePoints[_rID]--;
    }

    /// <summary>Hides the move-point badge of the army on the map.</summary>
    private void Battle_Do_Hide_Move_Mark(int _rID, string _SeaOrLand) =>
        At(_SeaOrLand == "land" ? LRegs_ArmyMvp : SRegs_ArmyMvp, _rID)?.SetActive(false);

    /// <summary>The computer's winner, moved into land region <paramref name="_rID"/>, occupies it when its owner
    /// is an enemy (or hands it to the ally it fights for), or frees it from an enemy occupant.</summary>
    private void Battle_Do_Take_Region(int _rID)
    {
        int w = Battle_Country_Attacker_ID;
        if (w < 0 || w >= Ctrs_Classes.Length || Ctrs_Classes[w] is not { } attacker) return;
        if (Battle_Region_Defender_Owned_ByEnemy)
        {
            int occupant = w;
            int dc = Battle_Country_Defender_ID;
            if (dc >= 0 && dc < Country.PairCount && attacker.Octrs_MyWarReason_ID[dc] == 1)
            {
                // a war fought for another country: that country occupies, when it is alive and at war there
                int x = attacker.Octrs_MyWarReason_Int_0[dc];
                if (x >= 0 && x < Ctrs_isAlive.Length && Ctrs_isAlive[x] && dc < Ctrs_Classes.Length
                    && Ctrs_Classes[dc] is { } defender && x < defender.Octrs_Has_War.Length && defender.Octrs_Has_War[x])
                    occupant = x;
            }
            Region_Do_Occupy(_rID, occupant);
            return;
        }
        if (LandReg_Occupant_Current[_rID] < 0) return;
        int o = LandReg_Owner_Currenting[_rID];
        if (o == w || o < 0 || o >= attacker.Octrs_Has_War.Length || !attacker.Octrs_Has_War[o]) Region_Do_DeOccupy(_rID);
    }
}
