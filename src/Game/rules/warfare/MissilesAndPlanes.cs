namespace Sovereign.Game;

// Missiles and planes of the land regions: per region a string of four two-character slots ("--" empty) for
// each kind, beside the silo and airfield that house them. A slot is occupied when its first character is not
// '-'. A string shorter than its slots (a damaged save) reads as empty slots there and is padded when written.
public partial class GamePlayScr
{
    private int PlaneAndMissileSlots => Math.Max(0, Scene_NumberOf_PlanesAndMissilesBombs);

    /// <summary>The slot string of every slot empty: "--------" for four slots.</summary>
    public string MissilesAndPlanes_Empty_String => new('-', 2 * PlaneAndMissileSlots);

    private string?[]? SlotStrings(string _MissileOrPlane) => _MissileOrPlane switch
    {
        "missile" => LandReg_Missiles,
        "plane" => LandReg_Planes,
        _ => null,
    };

    private static bool Slot_IsOccupied(string? slots, int s) => slots != null && 2 * s < slots.Length && slots[2 * s] != '-';

    private int Slots_Count_Occupied(string? slots)
    {
        int n = 0;
        for (int s = 0; s < PlaneAndMissileSlots; s++)
            if (Slot_IsOccupied(slots, s)) n++;
        return n;
    }

    private int? Slots_First_Free(string? slots)
    {
        for (int s = 0; s < PlaneAndMissileSlots; s++)
            if (!Slot_IsOccupied(slots, s)) return s;
        return null;
    }

    /// <summary>The two characters of slot <paramref name="s"/>, "--" past the end of the string.</summary>
    private static string Slot_Code(string? slots, int s) =>
        slots != null && 2 * s + 1 < slots.Length ? slots.Substring(2 * s, 2) : "--";

    /// <summary>A new string with slot <paramref name="s"/> set to <paramref name="code"/>; the other characters
    /// stay, a short string is padded with '-'.</summary>
    private string Slot_Write(string? slots, int s, string code)
    {
        var chars = (slots ?? "").PadRight(Math.Max(2 * PlaneAndMissileSlots, 2 * s + 2), '-').ToCharArray();
        chars[2 * s] = code[0];
        chars[2 * s + 1] = code[1];
        return new string(chars);
    }

    private bool LandRegionInRange(string?[] strings, int _rID) => _rID >= 0 && _rID < strings.Length;

    public int Region_Do_Check_HowMany_Missiles_Has(int _rID) =>
        LandRegionInRange(LandReg_Missiles, _rID) ? Slots_Count_Occupied(LandReg_Missiles[_rID]) : 0;

    public int Region_Do_Check_HowMany_Planes_Has(int _rID) =>
        LandRegionInRange(LandReg_Planes, _rID) ? Slots_Count_Occupied(LandReg_Planes[_rID]) : 0;

    /// <summary>"+" when the region's "missile" or "plane" string has an empty slot, else "-".</summary>
    public string Region_Do_Check_If_Can_Add_Missile_Or_Plane(int _ID, string _Missile_Or_Plane)
    {
        if (SlotStrings(_Missile_Or_Plane) is not { } strings || !LandRegionInRange(strings, _ID)) return "-";
        return Slots_First_Free(strings[_ID]) is null ? "-" : "+";
    }

    /// <summary>The catalogue index of the unit in a slot: the first entry of the kind's purchase list whose code
    /// in the era's code string equals the slot's code; -1 for an empty slot, a code the era lacks or another kind.</summary>
    public int Region_Do_Check_What_Missile_Or_Plane_Has_Unit_ID(int _Reg_ID, int _Slot_ID, string _MissileOrPlane)
    {
        (string?[]? strings, string codes, int entries) = _MissileOrPlane switch
        {
            "missile" => (LandReg_Missiles, CH_P_M_AddMissiles_Missiles_Codes, CH_P_M_AM_OUTs.Length),
            "plane" => (LandReg_Planes, CH_P_M_AddPlanes_Planes_Codes, CH_P_M_AP_OUTs.Length),
            _ => (null, "", 0),
        };
        if (strings == null || !LandRegionInRange(strings, _Reg_ID) || _Slot_ID < 0) return -1;
        string code = Slot_Code(strings[_Reg_ID], _Slot_ID);
        int n = Math.Min(entries, codes.Length / 2);
        for (int i = 0; i < n; i++)
            if (codes[2 * i] != '-' && codes[2 * i] == code[0] && codes[2 * i + 1] == code[1]) return i;
        return -1;
    }

    public void Missile_Do_Add(int _rID, int _sID, string _mType) => Slot_Do_Write(LandReg_Missiles, _rID, _sID, _mType);

    public void Plane_Do_Add(int _rID, int _sID, string _pType) => Slot_Do_Write(LandReg_Planes, _rID, _sID, _pType);

    public void Missile_Do_Remove(int _rID, int _sID) => Slot_Do_Write(LandReg_Missiles, _rID, _sID, "--");

    public void Plane_Do_Remove(int _rID, int _sID) => Slot_Do_Write(LandReg_Planes, _rID, _sID, "--");

    /// <summary>Writes the first two characters of <paramref name="code"/> into slot <paramref name="_sID"/>.</summary>
    private void Slot_Do_Write(string?[] strings, int _rID, int _sID, string? code)
    {
        if (code is not { Length: >= 2 } || !LandRegionInRange(strings, _rID)) return;
        if (_sID < 0 || _sID >= PlaneAndMissileSlots) return;
        strings[_rID] = Slot_Write(strings[_rID], _sID, code);
    }

    /// <summary>Moves the missile in the region panel's selected slot of region a to the first free slot of
    /// region b; no move points change. A region b without a free slot refuses the move and the missile stays
    /// where it is; so does an empty selected slot. True when the missile moved.</summary>
    public bool Missile_Do_Rebase(int _rID_a, int _rID_b) => Slot_Do_Rebase(LandReg_Missiles, _rID_a, _rID_b);

    /// <summary>Moves the plane in the selected slot of region a to the first free slot of region b, as
    /// <see cref="Missile_Do_Rebase"/> does.</summary>
    public bool Plane_Do_Rebase(int _rID_a, int _rID_b) => Slot_Do_Rebase(LandReg_Planes, _rID_a, _rID_b);

    private bool Slot_Do_Rebase(string?[] strings, int a, int b)
    {
        int s = CH_P_Plane_Missile_Selected_ID;
        if (!LandRegionInRange(strings, a) || !LandRegionInRange(strings, b)) return false;
        if (s < 0 || s >= PlaneAndMissileSlots || !Slot_IsOccupied(strings[a], s)) return false;

        string code = Slot_Code(strings[a], s);
        strings[a] = Slot_Write(strings[a], s, "--");
        if (Slots_First_Free(strings[b]) is not int t)
        {
            // a full region would swallow the unit: put it back
            strings[a] = Slot_Write(strings[a], s, code);
            return false;
        }
        strings[b] = Slot_Write(strings[b], t, code);
        return true;
    }

    /// <summary>Replaces every character <paramref name="_whatFrom"/> by <paramref name="_whatTo"/> in the missile
    /// string of region <paramref name="_OnlyOneRegion_ID"/>, or of every land region when it is negative.</summary>
    public void Regions_Do_Find_And_Replace_Missiles(int _OnlyOneRegion_ID, char _whatFrom, char _whatTo)
    {
        foreach (int r in RegionsSearched(_OnlyOneRegion_ID))
            if (LandRegionInRange(LandReg_Missiles, r) && LandReg_Missiles[r] is { } slots)
                LandReg_Missiles[r] = slots.Replace(_whatFrom, _whatTo);
    }

    /// <summary>Empties every missile slot of the region and spends its missile move points.</summary>
    private void Missiles_Do_Empty_All(int _rID)
    {
        if (!LandRegionInRange(LandReg_Missiles, _rID)) return;
        LandReg_Missiles[_rID] = MissilesAndPlanes_Empty_String;
        if (_rID < LandReg_Missiles_MovePoints.Length) LandReg_Missiles_MovePoints[_rID] = 0;
    }

    /// <summary>Empties every plane slot of the region and spends its plane move points.</summary>
    private void Planes_Do_Empty_All(int _rID)
    {
        if (!LandRegionInRange(LandReg_Planes, _rID)) return;
        LandReg_Planes[_rID] = MissilesAndPlanes_Empty_String;
        if (_rID < LandReg_Planes_MovePoints.Length) LandReg_Planes_MovePoints[_rID] = 0;
    }
}
