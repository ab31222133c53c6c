namespace Sovereign.Game;

// Moving an army from one region to another (the whole army, or the player's selected divisions as a new army) and
// swapping two armies. The kinds of the two regions may differ: a fleet lands, an army embarks. The caller has
// judged the move legal; reachability and move points are not tested here.
public partial class GamePlayScr
{
    /// <summary>"move" moves the army of region A into the empty slot of region B (a split when the player has
    /// selected part of it), "swap" exchanges the armies of A and B. The army that moves loses one move point. Any
    /// other word does nothing; so do a move into a living army, a swap without two living armies and a move out of
    /// an empty slot.</summary>
    public void Army_Do_Move_Swap_Attack_Talk_neone(string _Action, int _Reg_ID_A, int _Reg_ID_B,
        string _Reg_LandOrSea_A, string _Reg_LandOrSea_B)
    {
        if (_Action is not ("move" or "swap")) return;
        if (ArmySlotOf(_Reg_ID_A, _Reg_LandOrSea_A) is not { } a || ArmySlotOf(_Reg_ID_B, _Reg_LandOrSea_B) is not { } b) return;
        if (a.Land == b.Land && _Reg_ID_A == _Reg_ID_B) return;
        if (!a.Alive) return;

        if (_Action == "move")
        {
            // moving onto a living army would overwrite it
            if (b.Alive) return;
            Army_Do_Move(a, b);
        }
        else
        {
            if (!b.Alive) return;
            Army_Do_Swap(a, b);
        }

        Army_Do_Action("refresh on the map", _Reg_ID_A, _Reg_LandOrSea_A);
        Army_Do_Action("refresh on the map", _Reg_ID_B, _Reg_LandOrSea_B);
    }

    private void Army_Do_Move(ArmySlot a, ArmySlot b)
    {
        a.MovePoints--;
        var from = a.Record;
        var to = b.Record;
        int n = TroopSlots;

        if (Army_Do_Check_If_Move_Is_Split(a))
        {
            b.CopyHeader(a);
            for (int i = 0; i < n; i++)
            {
                to.Divisions_Types[i] = -1;
                if (!CH_P_Army_Division_IsSelected[i]) continue;
                CopyDivision(from, i, to, i);
                from.Divisions_Types[i] = -1;
            }
            b.Alive = true;
            int owner = a.Owner;
            if (owner >= 0 && owner < Scene_NumberOf_Countries) Ctrs_Armies[owner]++;
            MUI_P_Do_Highlight(MUI_P_Bar_Armies_Txt, null, Col_Resources_Positive);
            MUI_P_Do_Actions("+", "mui refresh main bar", Scene_Country_Currenting_ID, 0);
            return;
        }

        b.CopyHeader(a);
        for (int i = 0; i < n; i++) CopyDivision(from, i, to, i);
        a.Alive = false;
        b.Alive = true;
    }

    /// <summary>A move takes only the selected divisions when move mode is on and the player has selected some but
    /// not all of them. It is the player's own move: the turn loop never splits an army, and the selection flags
    /// must pick at least one live division and leave at least one behind.</summary>
    private bool Army_Do_Check_If_Move_Is_Split(ArmySlot a)
    {
        if (!CH_P_MoveMode_IsOn || Scene_NumberOf_Divisions_Selected <= 0) return false;
        if (Scene_NumberOf_Divisions_Selected == CH_P_Army_NumberOfTroops) return false;
        if (TRN_P_Main_IsShown || a.Owner != Scene_Country_Currenting_ID) return false;

        int selected = 0, live = 0;
        int n = Math.Min(TroopSlots, CH_P_Army_Division_IsSelected.Length);
        for (int i = 0; i < TroopSlots; i++)
        {
            if (a.Record.Divisions_Types[i] < 0) continue;
            live++;
            if (i < n && CH_P_Army_Division_IsSelected[i]) selected++;
        }
        return selected > 0 && selected < live;
    }

    private void Army_Do_Swap(ArmySlot a, ArmySlot b)
    {
        a.MovePoints--;
        var (ownerA, modeA, pointsA, patternA) = (a.Owner, a.AIMode, a.MovePoints, a.Pattern);
        b.CopyHeaderTo(a);
        (b.Owner, b.AIMode, b.MovePoints, b.Pattern) = (ownerA, modeA, pointsA, patternA);
        for (int i = 0; i < TroopSlots; i++) SwapDivision(a.Record, i, b.Record, i);
    }

    private static void CopyDivision(Region from, int i, Region to, int j)
    {
        to.Divisions_Types[j] = from.Divisions_Types[i];
        to.Divisions_Rangs[j] = from.Divisions_Rangs[i];
        to.Divisions_Bars[j] = from.Divisions_Bars[i];
        to.Divisions_Morales[j] = from.Divisions_Morales[i];
        to.Divisions_Flags[j] = from.Divisions_Flags[i];
        to.Divisions_Homes[j] = from.Divisions_Homes[i];
    }

    /// <summary>Swaps all six fields of division slot <paramref name="i"/> of <paramref name="a"/> and slot
    /// <paramref name="j"/> of <paramref name="b"/> (the same record for a swap inside one army).</summary>
    private static void SwapDivision(Region a, int i, Region b, int j)
    {
        (a.Divisions_Types[i], b.Divisions_Types[j]) = (b.Divisions_Types[j], a.Divisions_Types[i]);
        (a.Divisions_Rangs[i], b.Divisions_Rangs[j]) = (b.Divisions_Rangs[j], a.Divisions_Rangs[i]);
        (a.Divisions_Bars[i], b.Divisions_Bars[j]) = (b.Divisions_Bars[j], a.Divisions_Bars[i]);
        (a.Divisions_Morales[i], b.Divisions_Morales[j]) = (b.Divisions_Morales[j], a.Divisions_Morales[i]);
        (a.Divisions_Flags[i], b.Divisions_Flags[j]) = (b.Divisions_Flags[j], a.Divisions_Flags[i]);
        (a.Divisions_Homes[i], b.Divisions_Homes[j]) = (b.Divisions_Homes[j], a.Divisions_Homes[i]);
    }

    /// <summary>The army slot of a "land" or "sea" region with its record, or null for another word, an id out of
    /// range or a region without a record.</summary>
    private ArmySlot? ArmySlotOf(int id, string kind)
    {
        switch (kind)
        {
            case "land":
                if (id < 0 || id >= Scene_NumberOf_Regions_Land || id >= LandArmy_isAlive.Length || LandRegion(id) is not { } land) return null;
                return new ArmySlot(this, id, true, land);
            case "sea":
                if (id < 0 || id >= Scene_NumberOf_Regions_Sea || id >= SeaArmy_isAlive.Length || id >= SeaReg_Classes.Length
                    || SeaReg_Classes[id] is not { } sea) return null;
                return new ArmySlot(this, id, false, sea);
            default:
                return null;
        }
    }

    /// <summary>The fields of one land or sea army slot, read and written in the holder's arrays of its kind.</summary>
    private sealed class ArmySlot(GamePlayScr h, int id, bool land, Region record)
    {
        public bool Land => land;
        public Region Record => record;

        public bool Alive
        {
            get => land ? h.LandArmy_isAlive[id] : h.SeaArmy_isAlive[id];
            set { if (land) h.LandArmy_isAlive[id] = value; else h.SeaArmy_isAlive[id] = value; }
        }

        public int Owner
        {
            get => land ? h.LandArmy_Owner_Currenting[id] : h.SeaArmy_Owner_Currenting[id];
            set { if (land) h.LandArmy_Owner_Currenting[id] = value; else h.SeaArmy_Owner_Currenting[id] = value; }
        }

        public int AIMode
        {
            get => land ? h.LandArmy_AIMode[id] : h.SeaArmy_AIMode[id];
            set { if (land) h.LandArmy_AIMode[id] = value; else h.SeaArmy_AIMode[id] = value; }
        }

        public int MovePoints
        {
            get => land ? h.LandArmy_MovePoints[id] : h.SeaArmy_MovePoints[id];
            set { if (land) h.LandArmy_MovePoints[id] = value; else h.SeaArmy_MovePoints[id] = value; }
        }

        public int Pattern
        {
            get => land ? h.LandArmy_Pattern_Of_Troops[id] : h.SeaArmy_Pattern_Of_Troops[id];
            set { if (land) h.LandArmy_Pattern_Of_Troops[id] = value; else h.SeaArmy_Pattern_Of_Troops[id] = value; }
        }

        /// <summary>Takes the owner, AI mode, move points and pattern of <paramref name="other"/>.</summary>
        public void CopyHeader(ArmySlot other) =>
            (Owner, AIMode, MovePoints, Pattern) = (other.Owner, other.AIMode, other.MovePoints, other.Pattern);

        public void CopyHeaderTo(ArmySlot other) => other.CopyHeader(this);
    }
}
