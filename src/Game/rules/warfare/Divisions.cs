namespace Sovereign.Game;

// Divisions and garrisons: the ten division slots of the army standing in a region (type, rank, bar, morale,
// flag, home) and the ten garrison slots of a land region (type, rank, bar). Army kinds are "land", "sea" and
// "garrison"; a slot is live when its type is 0 or more. Unknown kinds or data never fail: readers give the
// neutral value, writers change nothing.
public partial class GamePlayScr
{
    /// <summary>Troop codes by troop type; any other type has the code "--".</summary>
    private static readonly string[] TroopCodes = ["a0", "a1", "a2", "b0", "b1", "c0", "c1"];

    /// <summary>The record that holds the slots of an army kind, or null for an unknown kind or id.</summary>
    private Region? TroopRecord(string _Kind, int _Army_ID) => _Kind switch
    {
        "land" or "garrison" => LandRegion(_Army_ID),
        "sea" => _Army_ID >= 0 && _Army_ID < SeaReg_Classes.Length ? SeaReg_Classes[_Army_ID] : null,
        _ => null,
    };

    /// <summary>Slots scanned per army: the scene's count, never past the record's arrays.</summary>
    private int TroopSlots => Math.Clamp(Scene_NumberOf_Divisions, 0, Region.TroopSlots);

    private bool TroopSlotInRange(int _Slot_ID) => _Slot_ID >= 0 && _Slot_ID < TroopSlots;

    /// <summary>One datum of one division or garrison slot (floats truncated toward zero). With
    /// <paramref name="_GarrsionSwitchAllowed"/>, asking "land" data where no land army stands reads the garrison.</summary>
    public int Troop_Do_Return_Data_neone(string _WhatData, string _SeaOrLandOrGarrison, int _Army_ID, int _Slot_ID,
        bool _GarrsionSwitchAllowed)
    {
        string kind = _SeaOrLandOrGarrison;
        if (_GarrsionSwitchAllowed && kind == "land" && !Army_Do_Check_IfIs_Alive(_Army_ID, "land")) kind = "garrison";

        int neutral = _WhatData is "type" or "flag" ? -1 : 0;
        if (TroopRecord(kind, _Army_ID) is not { } region || !TroopSlotInRange(_Slot_ID)) return neutral;

        if (kind == "garrison")
        {
            int c = _Army_ID < LandReg_Controller_ID.Length ? LandReg_Controller_ID[_Army_ID] : ID_None;
            bool country = c >= 0 && c < Ctrs_WarSupport.Length;
            return _WhatData switch
            {
                "type" => region.Garrison_Types[_Slot_ID],
                "class" => Troop_Do_Check_What_Class_Is_neone(region.Garrison_Types[_Slot_ID]),
                "rang" => 0,
                "bar" => (int)region.Garrison_Bars[_Slot_ID],
                "morale" => country && Ctrs_Regions_Under_Control[c] > 0
                    ? (int)Ctrs_WarSupport[c] / Ctrs_Regions_Under_Control[c]
                    : 0,
                "flag" => country ? Ctrs_ID_Of_Flag[c] : ID_None,
                "home" => _Army_ID,
                _ => 0,
            };
        }

        return _WhatData switch
        {
            "type" => region.Divisions_Types[_Slot_ID],
            "class" => Troop_Do_Check_What_Class_Is_neone(region.Divisions_Types[_Slot_ID]),
            "rang" => region.Divisions_Rangs[_Slot_ID],
            "bar" => (int)region.Divisions_Bars[_Slot_ID],
            "morale" => (int)region.Divisions_Morales[_Slot_ID],
            "flag" => region.Divisions_Flags[_Slot_ID],
            "home" => region.Divisions_Homes[_Slot_ID],
            _ => 0,
        };
    }

    /// <summary>Writes the rank ("rang"), bar or morale of a division of a "land" or "sea" army; garrisons and
    /// other data are not written.</summary>
    public void Troop_Do_Assign_Data_neone(string _WhatData, string _SeaOrLandOrGarrison, int _Army_ID, int _Slot_ID,
        int _WhatNumber)
    {
        if (_SeaOrLandOrGarrison is not ("land" or "sea")) return;
        if (TroopRecord(_SeaOrLandOrGarrison, _Army_ID) is not { } region || !TroopSlotInRange(_Slot_ID)) return;
        switch (_WhatData)
        {
            case "rang": region.Divisions_Rangs[_Slot_ID] = _WhatNumber; break;
            case "bar": region.Divisions_Bars[_Slot_ID] = _WhatNumber; break;
            case "morale": region.Divisions_Morales[_Slot_ID] = _WhatNumber; break;
        }
    }

    /// <summary>Empties a slot (type -1, the other fields stay). It neither reorders the slots nor removes an army
    /// left without divisions; callers do that.</summary>
    public void Troop_Do_Disband_neone(int _WhatCountry, string _SeaOrLandOrGarrison, int _Army_ID, int _Slot_ID)
    {
        if (TroopRecord(_SeaOrLandOrGarrison, _Army_ID) is not { } region || !TroopSlotInRange(_Slot_ID)) return;
        if (_SeaOrLandOrGarrison == "garrison") region.Garrison_Types[_Slot_ID] = -1;
        else region.Divisions_Types[_Slot_ID] = -1;
    }

    /// <summary>Puts a new division of type <paramref name="_Troop_ID"/> into a slot of a land army: rank 0, bar
    /// 100, the flag of the region's owner and the region as its home. Its morale is the region's war support
    /// when the hiring country owns the region, else the hiring country's average war support, else a draw from
    /// 50 to 74. It pays nothing and changes no counter.</summary>
    public void Troop_Do_Add_neone(int _WhatCountry, string _SeaOrLandOrGarrison, int _Army_ID, int _Slot_ID, int _Troop_ID)
    {
        if (_SeaOrLandOrGarrison != "land") return;
        if (TroopRecord("land", _Army_ID) is not { } region || !TroopSlotInRange(_Slot_ID)) return;

        int o = _Army_ID < LandReg_Owner_Currenting.Length ? LandReg_Owner_Currenting[_Army_ID] : ID_None;
        bool hirer = _WhatCountry >= 0 && _WhatCountry < Ctrs_WarSupport.Length;
        float morale;
        if (o == _WhatCountry && _Army_ID < LandReg_WarSupport.Length) morale = LandReg_WarSupport[_Army_ID];
        else if (hirer && Ctrs_Regions_Under_Control[_WhatCountry] > 0)
            morale = Ctrs_WarSupport[_WhatCountry] / Ctrs_Regions_Under_Control[_WhatCountry];
        else morale = _Random.Range(50, 74 + 1);

        region.Divisions_Types[_Slot_ID] = _Troop_ID;
        region.Divisions_Rangs[_Slot_ID] = 0;
        region.Divisions_Bars[_Slot_ID] = 100;
        region.Divisions_Morales[_Slot_ID] = morale;
        // an unowned region has no flag to give: its divisions carry the white flag
        region.Divisions_Flags[_Slot_ID] = Country_Flag_ID(o);
        region.Divisions_Homes[_Slot_ID] = _Army_ID;
    }

    /// <summary>Swaps slots A and B: all six fields of a division, type, rank and bar of a garrison.</summary>
    public void Troop_Do_Replace_neone(int _Army_ID, string _SeaOrLandOrGarrison, int _Troop_A, int _Troop_B)
    {
        if (TroopRecord(_SeaOrLandOrGarrison, _Army_ID) is not { } r) return;
        if (!TroopSlotInRange(_Troop_A) || !TroopSlotInRange(_Troop_B)) return;
        int a = _Troop_A, b = _Troop_B;
        if (_SeaOrLandOrGarrison == "garrison")
        {
            (r.Garrison_Types[a], r.Garrison_Types[b]) = (r.Garrison_Types[b], r.Garrison_Types[a]);
            (r.Garrison_Rangs[a], r.Garrison_Rangs[b]) = (r.Garrison_Rangs[b], r.Garrison_Rangs[a]);
            (r.Garrison_Bars[a], r.Garrison_Bars[b]) = (r.Garrison_Bars[b], r.Garrison_Bars[a]);
            return;
        }
        SwapDivision(r, a, r, b);
    }

    /// <summary>Puts the live slots first, sorted by type, the empty ones last. With
    /// <paramref name="_AllowedGarrison"/>, a land region without a land army has its garrison ordered instead.
    /// Two passes of swaps: gathering the live slots forward, then sorting them; divisions of one type end in the
    /// order these passes give (not a stable sort).</summary>
    public void Army_Do_Refresh_Order_Of_Troops_neone(int _Army_ID, string _SeaOrLandOrGarrison, bool _AllowedGarrison)
    {
        string kind = _SeaOrLandOrGarrison;
        if (_AllowedGarrison && kind == "land" && !Army_Do_Check_IfIs_Alive(_Army_ID, "land")) kind = "garrison";
        if (TroopRecord(kind, _Army_ID) is not { } region) return;

        int[] types = kind == "garrison" ? region.Garrison_Types : region.Divisions_Types;
        int n = TroopSlots;
        for (int i = 0; i < n; i++)
        {
            if (types[i] != -1) continue;
            for (int j = i + 1; j < n; j++)
                if (types[j] >= 0) Troop_Do_Replace_neone(_Army_ID, kind, i, j);
        }
        for (int i = 0; i < n; i++)
        {
            if (types[i] < 0) continue;
            for (int j = 0; j < i; j++)
                if (types[j] == -1 || (types[j] >= 0 && types[j] > types[i])) Troop_Do_Replace_neone(_Army_ID, kind, i, j);
        }
    }

    /// <summary>"+" when the land army of region <paramref name="_ID"/> has an empty division slot, else "-".</summary>
    public string Army_Do_Check_If_Can_Hire_Division_ByPlace_neone(int _ID)
    {
        if (LandRegion(_ID) is not { } region) return "-";
        for (int i = 0; i < TroopSlots; i++)
            if (region.Divisions_Types[i] == -1) return "+";
        return "-";
    }

    /// <summary>Live division slots of the "land" or "sea" army; 0 for any other kind.</summary>
    public int Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(int _Reg_ID, string _SeaOrLand)
    {
        if (_SeaOrLand is not ("land" or "sea") || TroopRecord(_SeaOrLand, _Reg_ID) is not { } region) return 0;
        int n = 0;
        for (int i = 0; i < TroopSlots; i++)
            if (region.Divisions_Types[i] >= 0) n++;
        return n;
    }

    /// <summary>The fill of the army's size gauge: 0.1 added once per live slot in single precision (ten
    /// divisions give 1.0000001).</summary>
    public float Army_Do_Check_HowMany_Divisions_Has_in_Float_neone(int _Reg_ID, string _SeaOrLand)
    {
        if (_SeaOrLand is not ("land" or "sea") || TroopRecord(_SeaOrLand, _Reg_ID) is not { } region) return 0f;
        float fill = 0f;
        for (int i = 0; i < TroopSlots; i++)
            if (region.Divisions_Types[i] >= 0) fill += 0.1f;
        return fill;
    }

    /// <summary>Divisions of class <paramref name="_Class"/> (1, 2 or 3) in the "land" or "sea" army.</summary>
    public int Army_Do_Check_HowMany_Divisions_of_class_Has_in_Int_neone(int _Reg_ID, string _SeaOrLand, int _Class)
    {
        if (_Class is < 1 or > 3) return 0;
        if (_SeaOrLand is not ("land" or "sea") || TroopRecord(_SeaOrLand, _Reg_ID) is not { } region) return 0;
        int n = 0;
        for (int i = 0; i < TroopSlots; i++)
            if (Troop_Do_Check_What_Class_Is_neone(region.Divisions_Types[i]) == _Class) n++;
        return n;
    }

    public bool Army_Do_Check_IfIs_Alive(int _Reg_ID, string _SeaOrLand) => _SeaOrLand switch
    {
        "land" => _Reg_ID >= 0 && _Reg_ID < LandArmy_isAlive.Length && LandArmy_isAlive[_Reg_ID],
        "sea" => _Reg_ID >= 0 && _Reg_ID < SeaArmy_isAlive.Length && SeaArmy_isAlive[_Reg_ID],
        _ => false,
    };

    /// <summary>Recounts the divisions of the country's live land and sea armies (garrisons not counted) into
    /// <c>Ctrs_Divisions</c>.</summary>
    public void Country_Do_Count_Divisions(int _Country)
    {
        if (_Country < 0 || _Country >= Ctrs_Divisions.Length) return;
        int total = 0;
        int land = Math.Min(Scene_NumberOf_Regions_Land, Math.Min(LandArmy_isAlive.Length, LandArmy_Owner_Currenting.Length));
        for (int r = 0; r < land; r++)
            if (LandArmy_isAlive[r] && LandArmy_Owner_Currenting[r] == _Country)
                total += Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(r, "land");
        int sea = Math.Min(Scene_NumberOf_Regions_Sea, Math.Min(SeaArmy_isAlive.Length, SeaArmy_Owner_Currenting.Length));
        for (int s = 0; s < sea; s++)
            if (SeaArmy_isAlive[s] && SeaArmy_Owner_Currenting[s] == _Country)
                total += Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(s, "sea");
        Ctrs_Divisions[_Country] = total;
    }

    /// <summary>Class 1 for troop types 0..2, 2 for 3..4, 3 for 5..6; -1 for any other type.</summary>
    public static int Troop_Do_Check_What_Class_Is_neone(int _Troop_Type) => _Troop_Type switch
    {
        >= 0 and <= 2 => 1,
        3 or 4 => 2,
        5 or 6 => 3,
        _ => -1,
    };

    /// <summary>The troop code of a type ("a0".."c1"); "--" outside 0..6.</summary>
    public static string Troop_Do_Check_What_TypeString_Is_neone(int _DivisionType) =>
        _DivisionType >= 0 && _DivisionType < TroopCodes.Length ? TroopCodes[_DivisionType] : "--";

    /// <summary>The troop type of the code at slot <paramref name="_SlotID"/> of a string of two-character codes:
    /// -1 when its second character is '-' (or the string ends before it), else the first type of the era's hire
    /// list with that code, 0 when the list has none.</summary>
    public int Troop_Do_Check_What_TypeID_Is_neone(string? _RefString, int _SlotID)
    {
        if (_RefString == null || _SlotID < 0 || 2 * _SlotID + 1 >= _RefString.Length) return -1;
        char a = _RefString[2 * _SlotID], b = _RefString[2 * _SlotID + 1];
        if (b == '-') return -1;
        var codes = CH_P_M_HireTroops_Troops_Codes;
        int n = Math.Min(Scene_NumberOf_Divisions_ForHire, codes.Length / 2);
        for (int i = 0; i < n; i++)
            if (codes[2 * i] == a && codes[2 * i + 1] == b) return i;
        return 0;
    }
}
