namespace Sovereign.Game;

// A missile or plane of a land region strikes the army, the upgrades or the buildings of a region in range: the
// strike type's radius pattern names the slots hit and their rings, the weapon's damage table the points per ring.
// The weapon is spent and the strike paid.
public partial class GamePlayScr
{
    /// <summary>Damage of one pattern character: the ring digit read in the weapon's damage table; 0 for a
    /// character that is no digit, a ring without an entry or a weapon kind other than "missile" and "plane".</summary>
    public int Strike_Do_Get_Damage_For_RadiusArea(string _MissileOrPlane_Type, int _MissileOrPlane_Unit_ID, int _Strike_ID,
        char _RadiusArea)
    {
        if (_RadiusArea is < '0' or > '9') return 0;
        var table = _MissileOrPlane_Type switch
        {
            "missile" => B_Damage_Missiles_For_Strike_Radius,
            "plane" => B_Damage_Planes_For_Strike_Radius,
            _ => null,
        };
        return StrikeRadiusPattern.DamageOf(table, _MissileOrPlane_Unit_ID, _Strike_ID, _RadiusArea - '0');
    }

    /// <summary>Strikes region B from land region A with the unit <paramref name="_MissileOrPlane_ID"/> in slot
    /// <paramref name="_Slot_ID"/> of its "missile" or "plane" slots: on B's army of kind
    /// <paramref name="_SeaOrLand"/>, its "upgrade" or its "building" slots, with strike type
    /// <paramref name="_Strike_ID"/> aimed at slot <paramref name="_Radius_Epicenter_ID"/>. A strike whose pattern
    /// the catalogue does not have hits nothing. The caller has checked price, move points and range.</summary>
    public void Region_Do_Accept_Strike(int Reg_A_ID, int Reg_B_ID, int _Slot_ID, string _SeaOrLand, string _MissileOrPlane_Type,
        int _MissileOrPlane_ID, int _Strike_ID, string _Strike_WhatOn, int _Radius_Epicenter_ID)
    {
        int line = _Strike_WhatOn switch
        {
            "army" => StrikeSlotLine.Divisions,
            "building" => StrikeSlotLine.Buildings,
            "upgrade" => StrikeSlotLine.Upgrades,
            _ => -1,
        };
        string? pattern = line < 0 ? null : StrikeRadiusPattern.Of(B_Strikes_Radii, _Strike_ID, line, _Radius_Epicenter_ID);
        Scene_Strike_Selected_Epicenter_Radius = pattern ?? "";

        if (pattern != null)
        {
            switch (line)
            {
                case StrikeSlotLine.Divisions:
                    Strike_Do_Hit_Army(Reg_B_ID, _SeaOrLand, pattern, _MissileOrPlane_Type, _MissileOrPlane_ID, _Strike_ID);
                    break;
                case StrikeSlotLine.Upgrades:
                    Strike_Do_Hit_Upgrades(Reg_B_ID, pattern);
                    break;
                case StrikeSlotLine.Buildings:
                    Strike_Do_Hit_Buildings(Reg_B_ID, pattern, _MissileOrPlane_Type, _MissileOrPlane_ID, _Strike_ID);
                    break;
            }
        }

        float[][] prices;
        if (_MissileOrPlane_Type == "missile")
        {
            if (Reg_A_ID >= 0 && Reg_A_ID < LandReg_Missiles_MovePoints.Length) LandReg_Missiles_MovePoints[Reg_A_ID] = 0;
            Missile_Do_Remove(Reg_A_ID, _Slot_ID);
            prices = B_Price_Missiles_ForStrikeType_Gold;
        }
        else if (_MissileOrPlane_Type == "plane")
        {
            // the move points belong to the region: its other planes wait for the next turn too
            if (Reg_A_ID >= 0 && Reg_A_ID < LandReg_Planes_MovePoints.Length) LandReg_Planes_MovePoints[Reg_A_ID] = 0;
            prices = B_Price_Planes_ForStrikeType_Gold;
        }
        else return;

        if (ARC_P_Functions_Marks_Bools[4] && !TRN_P_Main_IsShown) return;
        if (_MissileOrPlane_ID < 0 || _MissileOrPlane_ID >= prices.Length || prices[_MissileOrPlane_ID] is not { } row
            || _Strike_ID < 0 || _Strike_ID >= row.Length) return;
        Country_Do_Pay(Scene_Country_Currenting_ID, "gold", row[_Strike_ID]);
    }

    private void Strike_Do_Hit_Army(int _rID, string _SeaOrLand, string pattern, string weapon, int unit, int strike)
    {
        if (_SeaOrLand is not ("land" or "sea") || TroopRecord(_SeaOrLand, _rID) is not { } army) return;
        int n = TroopSlots;
        for (int i = 0; i < n; i++)
        {
            if (StrikeRadiusPattern.RingOf(pattern, i) < 0 || army.Divisions_Types[i] < 0) continue;
            int bar = (int)army.Divisions_Bars[i] - Strike_Do_Get_Damage_For_RadiusArea(weapon, unit, strike, pattern[i]);
            if (bar < 10) Troop_Do_Disband_neone(-1, _SeaOrLand, _rID, i);
            else army.Divisions_Bars[i] = bar;
        }
        if (Army_Do_Check_IfIs_Alive(_rID, _SeaOrLand) && Army_Do_Check_HowMany_Divisions_Has_in_Int_neone(_rID, _SeaOrLand) == 0)
            Army_Do_Action("disband", _rID, _SeaOrLand);
    }

    /// <summary>Every hit upgrade slot is cleared, whatever the damage of its ring.</summary>
    private void Strike_Do_Hit_Upgrades(int _rID, string pattern)
    {
        if (LandRegion(_rID) is not { } region) return;
        int n = Math.Min(Scene_NumberOf_Buildings_and_Upgrades_UUI, region.Upgrades_Types.Length);
        for (int i = 0; i < n; i++)
            if (StrikeRadiusPattern.RingOf(pattern, i) >= 0) Upgrade_Do_Remove(region.Upgrades_Types[i], _rID, i);
    }

    private void Strike_Do_Hit_Buildings(int _rID, string pattern, string weapon, int unit, int strike)
    {
        if (LandRegion(_rID) is not { } region) return;
        int n = BuildingSlotsOf(region);
        for (int i = 0; i < n; i++)
        {
            if (StrikeRadiusPattern.RingOf(pattern, i) < 0 || Building_Slot_IsEmpty(region.Buildings_Types[i])) continue;
            int health = region.Buildings_Health[i] - Strike_Do_Get_Damage_For_RadiusArea(weapon, unit, strike, pattern[i]);
            if (health < 10) Building_Do_Remove(_rID, i);
            else region.Buildings_Health[i] = health;
        }
    }
}
