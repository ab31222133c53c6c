namespace Sovereign.Game;

// Questions about a region's route distance and its neighbourhood that the computer's army logic and the battle
// ask: is the region within a range of the last route build, which armies stand next to it, is it under threat,
// how many unfriendly neighbours does it have.
public partial class GamePlayScr
{
    /// <summary>Land region <paramref name="_Reg_ID"/> lies from <paramref name="_From"/> to <paramref name="_To"/>
    /// steps away by land, or (on a coast) by the distance it would have with a port.</summary>
    public bool Region_Do_Check_If_RouteDistance_IsInRange_Int(int _Reg_ID, int _From, int _To)
    {
        if (!LandRouteIndex(_Reg_ID)) return false;
        int d = Lregs_Route_Distance[_Reg_ID];
        if (d >= _From && d <= _To) return true;
        if (!Region_Is_Coastal(_Reg_ID)) return false;
        int p = Lregs_Route_Distance_IfHadPort[_Reg_ID];
        return p >= _From && p <= _To;
    }

    /// <summary>Land region <paramref name="_Reg_ID"/> lies at least <paramref name="_WhatInt"/> steps away by land
    /// and, on a coast, also by the distance it would have with a port; an unreached region (0) counts as far.</summary>
    public bool Region_Do_Check_If_RouteDistance_EqualsOrOver_Int(int _Reg_ID, int _WhatInt)
    {
        if (!LandRouteIndex(_Reg_ID)) return true;
        int d = Lregs_Route_Distance[_Reg_ID];
        if (d != 0 && d < _WhatInt) return false;
        if (!Region_Is_Coastal(_Reg_ID)) return true;
        int p = Lregs_Route_Distance_IfHadPort[_Reg_ID];
        return p == 0 || p >= _WhatInt;
    }

    /// <summary>A land neighbour of land region <paramref name="rID"/> holds a living land army of
    /// <paramref name="cID"/> (sea neighbours are not looked at).</summary>
    public bool Region_Do_Check_If_Has_ArmyOfCountry_In_Neighborhood(int rID, int cID)
    {
        if (NeighboursOf(rID, true) is not { } nb) return false;
        foreach (int n in nb.in_land)
            if (LandArmyOf(n) == cID) return true;
        return false;
    }

    /// <summary>The living armies of <paramref name="cID"/> next to a land or sea region: land armies on its land
    /// neighbours and fleets on its sea neighbours. Another kind word gives 0.</summary>
    public int Region_Do_Check_HowMany_ArmiesOfCountry_In_Neighborhood(int rID, string _r_LandOrSea, int cID)
    {
        if (_r_LandOrSea is not ("land" or "sea") || NeighboursOf(rID, _r_LandOrSea == "land") is not { } nb) return 0;
        int count = 0;
        foreach (int n in nb.in_land)
            if (LandArmyOf(n) == cID) count++;
        foreach (int s in nb.in_sea)
            if (SeaArmyOf(s) == cID) count++;
        return count;
    }

    /// <summary>A land army on a land neighbour or a fleet on a sea neighbour of the land or sea region belongs to a
    /// country that <paramref name="cID"/> is at war with. Another kind word gives false.</summary>
    public bool Region_Do_Check_If_Is_UnderThreatOfAttack(int rID, string _LandOrSea, int cID)
    {
        if (_LandOrSea is not ("land" or "sea") || NeighboursOf(rID, _LandOrSea == "land") is not { } nb) return false;
        if (cID < 0 || cID >= Ctrs_Classes.Length || Ctrs_Classes[cID] is not { } country) return false;
        var war = country.Octrs_Has_War;
        foreach (int n in nb.in_land)
            if (LandArmyOf(n) is var o and >= 0 && o < war.Length && war[o]) return true;
        foreach (int s in nb.in_sea)
            if (SeaArmyOf(s) is var o and >= 0 && o < war.Length && war[o]) return true;
        return false;
    }

    /// <summary>Land neighbours of land region <paramref name="rID"/> owned by another country that has neither a
    /// pact nor an alliance with <paramref name="cID"/> and is neither its vassal nor its lord. The owner counts,
    /// not the occupant; unowned regions and regions outside play do not count.</summary>
    public int Region_Do_Check_HowMany_NonFriend_Regions_Has(int rID, int cID)
    {
        if (NeighboursOf(rID, true) is not { } nb) return 0;
        int count = 0;
        foreach (int n in nb.in_land)
        {
            if (n < 0 || n >= Scene_NumberOf_Regions_Land) continue;
            int o = LandReg_Owner_Currenting[n];
            if (o < 0 || o == cID || o >= Scene_NumberOf_Countries) continue;
            if (Ctrs_Classes[o] is { } other && cID >= 0 && cID < other.Octrs_Has_Pact.Length
                && (other.Octrs_Has_Pact[cID] || other.Octrs_Has_Alliance[cID])) continue;
            if (Ctrs_Is_VassalOf[o] == cID || (cID >= 0 && cID < Ctrs_Is_VassalOf.Length && Ctrs_Is_VassalOf[cID] == o)) continue;
            count++;
        }
        return count;
    }

    private bool LandRouteIndex(int r) =>
        r >= 0 && r < Lregs_Route_Distance.Length && r < Lregs_Route_Distance_IfHadPort.Length;

    /// <summary>The land region has a sea neighbour.</summary>
    private bool Region_Is_Coastal(int r) => r < Lregs_Neighbors_Sea_NumberOf.Length && Lregs_Neighbors_Sea_NumberOf[r] > 0;

    private Data_System_Region? NeighboursOf(int id, bool land)
    {
        var list = land ? LandReg_Neighbors : SeaReg_Neighbors;
        return id >= 0 && id < list.Length ? list[id] : null;
    }

    /// <summary>The owner of the living land army in region <paramref name="r"/>, else int.MinValue.</summary>
    private int LandArmyOf(int r) =>
        r >= 0 && r < LandArmy_isAlive.Length && LandArmy_isAlive[r] ? LandArmy_Owner_Currenting[r] : int.MinValue;

    private int SeaArmyOf(int s) =>
        s >= 0 && s < SeaArmy_isAlive.Length && SeaArmy_isAlive[s] ? SeaArmy_Owner_Currenting[s] : int.MinValue;
}
