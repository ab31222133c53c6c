namespace Sovereign.Game;

/// <summary>Why a country may not hire a division (or a new army) where it asks; <see cref="None"/> when it may.</summary>
public enum HireRefusal
{
    None,
    /// <summary>Refused with nothing to tell: no army to hire into, an army already standing there, or a tutorial
    /// army with no free slot.</summary>
    Silent,
    /// <summary>Troops are hired only in one's own regions or those of allies, the lord and vassals.</summary>
    Place,
    /// <summary>The troop's level of its technology line is not researched.</summary>
    Technology,
    /// <summary>The region's barrack is below the level the troop needs.</summary>
    Barrack,
    /// <summary>The army has no free division slot.</summary>
    NoFreeSlot,
    /// <summary>The gold or recruits do not cover the price.</summary>
    Resources,
}

// The tests the hire sub-panel makes before one division or a new army is hired for the player, and the text each
// refusal shows. The sandbox's "no restrictions" lifts place, technology and barrack; its "free purchases" lifts the
// price; a tutorial game tests nothing but a free slot.
public partial class GamePlayScr
{
    private const int Sandbox_NoRestrictions = 2, Sandbox_FreePurchases = 4;
    /// <summary>The ideology that hires without gold.</summary>
    private const int Ideology_NoGoldForTroops = 3;

    /// <summary>Whether country <paramref name="_cID"/> may hire one division of troop type <paramref name="_Troop_ID"/>
    /// into its land army in region <paramref name="_rID"/>; the first reason that applies, in the order place,
    /// technology, barrack, free slot, price.</summary>
    public HireRefusal Army_Do_Check_Troop_Hire_Refusal(int _cID, int _rID, int _Troop_ID)
    {
        if (!Army_Do_Check_IfIs_Alive(_rID, "land") || LandArmy_Owner_Currenting[_rID] != _cID) return HireRefusal.Silent;
        if (_Troop_ID < 0 || _Troop_ID >= Math.Min(Scene_NumberOf_Divisions_ForHire, B_Price_Troops_Gold.Length)) return HireRefusal.Silent;
        bool free = Army_Do_Check_If_Can_Hire_Division_ByPlace_neone(_rID) == "+";
        if (Game_Is_Tutorial) return free ? HireRefusal.None : HireRefusal.Silent;

        bool unrestricted = ARC_P_Functions_Marks_Bools[Sandbox_NoRestrictions];
        if (!Army_Do_Check_If_Is_Allowed_HireTroops_In_Region(_rID, _rID) && !(unrestricted && LandReg_Owner_Currenting[_rID] >= 0))
            return HireRefusal.Place;
        if (!unrestricted)
        {
            int line = B_Price_Troops_Technology_Line[_Troop_ID], level = B_Price_Troops_Technology_SubLine[_Troop_ID];
            if (Technology_Do_Return_State(_cID, line, level) != Technology_Researched) return HireRefusal.Technology;
            if (Region_Do_Check_Level_Of_Certain_Upgrade(_rID, 'b') < B_Price_Troops_Barrack_Level[_Troop_ID]) return HireRefusal.Barrack;
        }
        if (!free) return HireRefusal.NoFreeSlot;
        if (!Country_Can_Afford_Troops(_cID, B_Price_Troops_Gold[_Troop_ID], B_Price_Troops_Recruits[_Troop_ID])) return HireRefusal.Resources;
        return HireRefusal.None;
    }

    /// <summary>Whether country <paramref name="_cID"/> may raise a new army in land region <paramref name="_rID"/>:
    /// it controls the region, no army stands there, and it can pay the army's price.</summary>
    public HireRefusal Army_Do_Check_Army_Hire_Refusal(int _cID, int _rID)
    {
        if (_rID < 0 || _rID >= Scene_NumberOf_Regions_Land || _rID >= LandArmy_isAlive.Length) return HireRefusal.Silent;
        if (LandArmy_isAlive[_rID]) return HireRefusal.Silent;
        if (_cID < 0 || ControllerOf(_rID) != _cID) return HireRefusal.Place;
        if (!Country_Can_Afford_Troops(_cID, B_Price_Army_Gold, B_Price_Army_Recruits)) return HireRefusal.Resources;
        return HireRefusal.None;
    }

    /// <summary>The text a refusal shows: the warning banner's for a full army and a missing price, the blocked
    /// notice for the place, the event panel's subtitle for a missing technology or barrack; empty for none.</summary>
    public string Army_Do_Return_Hire_Refusal_Text(HireRefusal _Refusal)
    {
        var t = _LanguageScr;
        return _Refusal switch
        {
            HireRefusal.Place => t.Phrases_Ss[26],
            HireRefusal.Technology => t.EVE_P_SubTitles_Ss[48],
            HireRefusal.Barrack => t.EVE_P_SubTitles_Ss[29],
            HireRefusal.NoFreeSlot => t.Warnings_Ss[2],
            HireRefusal.Resources => t.Warnings_Ss[4],
            _ => "",
        };
    }

    /// <summary>The stocks cover a price of troops: recruits always, gold unless the country's ideology hires
    /// without gold; free purchases cover everything.</summary>
    private bool Country_Can_Afford_Troops(int c, float gold, float recruits)
    {
        if (ARC_P_Functions_Marks_Bools[Sandbox_FreePurchases]) return true;
        if (Country_Do_Return_Stock(c, Stock_Recruits) < recruits) return false;
        bool noGold = c >= 0 && c < Ctrs_ID_Of_SubIdeology.Length && Ctrs_ID_Of_SubIdeology[c] == Ideology_NoGoldForTroops;
        return noGold || Country_Do_Return_Stock(c, Stock_Gold) >= gold;
    }
}
