namespace Sovereign.Game;

// How many armies and divisions a country may keep, where an army may take on troops, and the three operations
// that raise, remove and redraw one army. An army lives in the army slot of the region where it stands.
public partial class GamePlayScr
{
    /// <summary>Army caps by regions under control: (fewest regions of the row, at peace, at war), rows from the
    /// most regions down.</summary>
    private static readonly (int From, int Peace, int War)[] Army_Caps =
    [
        (120, 8, 17),
        (100, 6, 14),
        (60, 6, 12),
        (40, 6, 9),
        (26, 5, 8),
        (20, 4, 6),
        (15, 3, 6),
        (5, 2, 5),
        (3, 1, 3),
        (1, 1, 2),
    ];

    /// <summary>The most armies the country may keep: more with more regions under control, more at war than at
    /// peace, none without a region.</summary>
    public int Country_Do_Check_HowMany_Armies_CanHave(int _WhatCountry_ID)
    {
        int c = _WhatCountry_ID;
        if (c < 0 || c >= Ctrs_Regions_Under_Control.Length) return 0;
        int n = Ctrs_Regions_Under_Control[c];
        bool atWar = Ctrs_Enemies[c] > 0;
        foreach (var row in Army_Caps)
            if (n >= row.From) return atWar ? row.War : row.Peace;
        return 0;
    }

    /// <summary>Divisions a computer country may still add: regions under control times a factor of the
    /// difficulty (one more with 600 gold or more), less the divisions it has; never below 0.</summary>
    public int Army_AI_Do_Check_HowMany_Division_CanHave_PerRegions_ByResources(int _cID)
    {
        if (_cID < 0 || _cID >= Ctrs_Divisions.Length) return 0;
        Country_Do_Count_Divisions(_cID);
        float gold = Country_Do_Return_Stock(_cID, Stock_Gold);
        int rich = gold >= 600 ? 1 : 0;
        int k = Scene_Difficulty_ID switch
        {
            0 => 1 + rich,
            1 => 2 + rich,
            2 => 3 + rich,
            _ => 0,
        };
        return Math.Max(0, Ctrs_Regions_Under_Control[_cID] * k - Ctrs_Divisions[_cID]);
    }

    /// <summary>The army standing in land region <paramref name="_aID"/> may take on troops in land region
    /// <paramref name="_rID"/>: its controller is the army's owner, an ally, its lord or its vassal. A region with
    /// neither owner nor occupant never.</summary>
    public bool Army_Do_Check_If_Is_Allowed_HireTroops_In_Region(int _aID, int _rID)
    {
        if (_rID < 0 || _rID >= Scene_NumberOf_Regions_Land || _aID < 0 || _aID >= LandArmy_Owner_Currenting.Length) return false;
        int owner = LandReg_Owner_Currenting[_rID], occupant = LandReg_Occupant_Current[_rID];
        if (owner < 0 && occupant < 0) return false;
        int c = occupant >= 0 ? occupant : owner;
        int a = LandArmy_Owner_Currenting[_aID];
        if (c == a) return true;
        if (a < 0 || a >= Scene_NumberOf_Countries || c >= Scene_NumberOf_Countries) return false;
        if (Ctrs_Classes[a] is { } army && army.Octrs_Has_Alliance[c]) return true;
        return Ctrs_Is_VassalOf[a] == c || Ctrs_Is_VassalOf[c] == a;
    }

    /// <summary>"hire" raises a land army of the region's controller in land region <paramref name="_rID"/> (no cap
    /// or price: the caller decides both); "disband" removes the land or sea army standing there; "refresh on the
    /// map" redraws its marker. Any other word does nothing.</summary>
    public void Army_Do_Action(string _Action, int _rID, string _SeaOrLand)
    {
        switch (_Action)
        {
            case "hire":
                Army_Do_Hire(_rID);
                break;
            case "disband":
                Army_Do_Disband(_rID, _SeaOrLand);
                break;
            case "refresh on the map":
                Army_Do_Refresh_On_Map(_rID, _SeaOrLand);
                break;
        }
    }

    private void Army_Do_Hire(int r)
    {
        if (LandRegion(r) is not { } region || r >= LandArmy_isAlive.Length) return;
        int c = ControllerOf(r);
        // no country controls the region: nobody could own the army
        if (c < 0 || c >= Scene_NumberOf_Countries) return;
        // a live army already stands here; raising another would lose it and miscount both countries' armies
        if (LandArmy_isAlive[r]) return;

        Ctrs_Armies[c]++;
        LandArmy_isAlive[r] = true;
        CH_P_MTB_Button_Army_Price_GOB?.SetActive(false);
        CH_P_MTB_Button_Army_Troops_GOB?.SetActive(true);
        LandArmy_Owner_Currenting[r] = c;
        LandArmy_MovePoints[r] = 0;

        Array.Fill(region.Divisions_Types, -1, 0, TroopSlots);
        int owner = LandReg_Owner_Currenting[r];
        region.Divisions_Types[0] = 0;
        region.Divisions_Rangs[0] = 0;
        region.Divisions_Bars[0] = 100;
        region.Divisions_Morales[0] = LandReg_WarSupport[r];
        // the first division carries the flag of the region's owner; a region with an occupant but no owner gives
        // the white flag
        region.Divisions_Flags[0] = Country_Flag_ID(owner);
        region.Divisions_Homes[0] = r;

        At(LRegs_Army_GOB, r)?.SetActive(true);
        At(LRegs_ArmyMvp, r)?.SetActive(false);
        if (At(LRegs_ArmyIco, r) is { } icon) icon.Sprite = G_Ico_Map_General_ico_Selected;
        if (At(LRegs_ArmyFlg, r) is { } flag) flag.Sprite = Overlay_Flag_Of(c);
    }

    private void Army_Do_Disband(int r, string kind)
    {
        bool land = kind == "land";
        if (kind is not ("land" or "sea") || !Army_Do_Check_IfIs_Alive(r, kind)) return;
        int a = land ? LandArmy_Owner_Currenting[r] : SeaArmy_Owner_Currenting[r];
        bool country = a >= 0 && a < Scene_NumberOf_Countries;
        if (country) Ctrs_Armies[a]--;

        if (land) LandArmy_isAlive[r] = false;
        else SeaArmy_isAlive[r] = false;
        Army_Do_Hide_Marker(r, land);

        if (country && Ctrs_isAlive[a] && !Country_Do_Check_If_Can_Exist(a)) Country_Do_Annul(a, true);
    }

    private void Army_Do_Refresh_On_Map(int r, string kind)
    {
        if (kind is not ("land" or "sea")) return;
        bool land = kind == "land";
        if (!Army_Do_Check_IfIs_Alive(r, kind))
        {
            Army_Do_Hide_Marker(r, land);
            return;
        }

        int owner = land ? LandArmy_Owner_Currenting[r] : SeaArmy_Owner_Currenting[r];
        int points = land ? LandArmy_MovePoints[r] : SeaArmy_MovePoints[r];
        int mode = land ? LandArmy_AIMode[r] : SeaArmy_AIMode[r];
        At(land ? LRegs_Army_GOB : SRegs_Army_GOB, r)?.SetActive(true);
        if (At(land ? LRegs_ArmyIco : SRegs_ArmyIco, r) is { } icon)
            icon.Sprite = land ? G_Ico_Map_General_ico_Selected : G_Ico_Map_Admiral_ico_Selected;

        bool badge = points > 0 && owner == Scene_Country_Currenting_ID;
        At(land ? LRegs_ArmyMvp : SRegs_ArmyMvp, r)?.SetActive(badge);
        if (badge && At(land ? LRegs_ArmyMvpIco : SRegs_ArmyMvpIco, r) is { } badgeIcon && mode >= 0 && mode < Col_ArmyAIModes.Length)
            badgeIcon.Color = Col_ArmyAIModes[mode];
        if (At(land ? LRegs_ArmyFlg : SRegs_ArmyFlg, r) is { } flag) flag.Sprite = Overlay_Flag_Of(owner);
    }

    /// <summary>Hides an army marker and blanks its icon and flag; the badge is left as it is.</summary>
    private void Army_Do_Hide_Marker(int r, bool land)
    {
        At(land ? LRegs_Army_GOB : SRegs_Army_GOB, r)?.SetActive(false);
        if (At(land ? LRegs_ArmyIco : SRegs_ArmyIco, r) is { } icon) icon.Sprite = G_Ico_OnePixel;
        if (At(land ? LRegs_ArmyFlg : SRegs_ArmyFlg, r) is { } flag) flag.Sprite = G_Ico_OnePixel;
    }
}
