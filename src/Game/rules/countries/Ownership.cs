using Sovereign.Engine;

namespace Sovereign.Game;

// Every change of a land region's owner or occupant. Each keeps the counters and the controlled-region sums of
// both countries in step, repaints the region, moves capitals, removes a country that can no longer exist and
// declares the winner.
public partial class GamePlayScr
{
    /// <summary>A country exists while it has an army, a de jure region or an occupation.</summary>
    public bool Country_Do_Check_If_Can_Exist(int cID)
        => Ctrs_Armies[cID] > 0 || Ctrs_Regions_DeJure[cID] > 0 || Ctrs_Regions_I_Occupied[cID] > 0;

    /// <summary>Country <paramref name="_occupantID"/> occupies land region <paramref name="_rID"/>; another occupant
    /// first hands the region back to its owner. Occupying with the current occupant changes nothing.</summary>
    public void Region_Do_Occupy(int _rID, int _occupantID)
    {
        int o = LandReg_Owner_Currenting[_rID];
        // Only a country's region can be occupied, and only by a country.
        if (o < 0 || _occupantID < 0 || _occupantID >= Scene_NumberOf_Countries) return;
        // The owner taking its region back ends the occupation; it is never counted as its own occupier.
        if (_occupantID == o)
        {
            Region_Do_DeOccupy(_rID);
            return;
        }

        int current = LandReg_Occupant_Current[_rID];
        if (current >= 0 && current != _occupantID) Region_Do_DeOccupy(_rID);

        if (LandReg_Occupant_Current[_rID] != _occupantID)
        {
            int x = _occupantID;
            LandReg_Occupant_Current[_rID] = x;
            Map3D_Region_Do_PaintAndApply_WithAlpha_Occupy(_rID, Ctrs_Colors[x], MAP_Set_Regions_Transparency_Level);
            Regions_Do_Action(_rID, Overlay_RefreshCircles, x, "land");
            if (Country_Do_Check_If_Has_Goaled_Certain_Region(o, _rID)) Ctrs_Classes[o]!.Ctr_Goal_Regions_NumOf_Has--;

            int ownerControlledBefore = Ctrs_Regions_Under_Control[o];
            Ctrs_Regions_Under_Control[x]++;
            Ctrs_Regions_Under_Control[o]--;
            Ctrs_Regions_I_Occupied[x]++;
            Ctrs_Regions_They_Occupied[o]++;
            Country_Do_Count_Free_Region(o, _rID, -1);
            Region_Do_Move_Sums(_rID, o, x);
            if (ownerControlledBefore == 1) Country_Do_Clear_Sums(o);
        }
        Region_Do_Set_Controller(_rID);
    }

    /// <summary>Ends the occupation of land region <paramref name="_rID"/>: it returns to its owner's control. The
    /// occupant is removed when that was the last thing it held. A free region is left unchanged.</summary>
    public void Region_Do_DeOccupy(int _rID) => Region_Do_DeOccupy(_rID, mayRemove: true);

    /// <summary><paramref name="mayRemove"/> false: the occupant is about to receive the region, so losing the
    /// occupation does not remove it.</summary>
    private void Region_Do_DeOccupy(int _rID, bool mayRemove)
    {
        int x = LandReg_Occupant_Current[_rID];
        if (x < 0) return;
        int o = LandReg_Owner_Currenting[_rID];

        LandReg_Occupant_Current[_rID] = ID_None;
        Map3D_Region_Do_PaintAndApply_WithAlpha_Occupy(_rID, Col_White, 0f);
        Regions_Do_Action(_rID, Overlay_RefreshCircles, x, "land");
        if (o >= 0 && Country_Do_Check_If_Has_Goaled_Certain_Region(o, _rID)) Ctrs_Classes[o]!.Ctr_Goal_Regions_NumOf_Has++;

        int occupantControlledBefore = Ctrs_Regions_Under_Control[x];
        Ctrs_Regions_Under_Control[x]--;
        Ctrs_Regions_I_Occupied[x]--;
        if (o >= 0)
        {
            Ctrs_Regions_Under_Control[o]++;
            Ctrs_Regions_They_Occupied[o]--;
            Country_Do_Count_Free_Region(o, _rID, +1);
        }
        Region_Do_Move_Sums(_rID, x, o);
        if (occupantControlledBefore == 1) Country_Do_Clear_Sums(x);

        if (mayRemove && !Country_Do_Check_If_Can_Exist(x)) Country_Do_Annul(x, true);
        Region_Do_Set_Controller(_rID);
    }

    /// <summary>Land region <paramref name="_rID"/> passes to <paramref name="_Owner_New"/> (a country, or -1 to
    /// ruin it), ending any occupation first. <paramref name="_IsAgressive"/>: the change comes from a won attack.
    /// The region's own owner is taken as the previous owner; a region outside play is never changed.</summary>
    public void Region_Do_Change_Owner(bool _IsAgressive, int _rID, int _Owner_New, int _Owner_Previous)
    {
        int p = LandReg_Owner_Currenting[_rID];
        int w = _Owner_New;
        if (p < Owner_Unowned || w < Owner_Unowned || w >= Scene_NumberOf_Countries) return;

        // An occupant that receives the region keeps existing through the end of its occupation.
        int occupant = LandReg_Occupant_Current[_rID];
        if (occupant >= 0) Region_Do_DeOccupy(_rID, mayRemove: occupant != w);
        if (w == p)
        {
            // Nothing moves; the region was only freed.
            Region_Do_Set_Controller(_rID);
            if (!TRN_P_Main_IsShown) Borders_Do_Refresh(everything: false);
            return;
        }

        Color paint = Col_White;
        float alpha = MAP_Set_Regions_Transparency_Level;
        bool lastRegion = false, capitalLost = false, firstRegion = false;

        if (p >= 0)
        {
            if (Country_Do_Check_If_Has_Goaled_Certain_Region(p, _rID)) Ctrs_Classes[p]!.Ctr_Goal_Regions_NumOf_Has--;
            int capital = Country_Int_Row(p)[CountryInt_Capital];
            int controlledBefore = Ctrs_Regions_Under_Control[p];
            Ctrs_Regions_Under_Control[p]--;
            Ctrs_Regions_DeJure[p]--;
            Country_Do_Count_Free_Region(p, _rID, -1);
            Region_Do_Move_Sums(_rID, p, ID_None);
            lastRegion = controlledBefore == 1;
            capitalLost = capital == _rID;
        }
        else
        {
            Region_Do_Show_Flag_Object(_rID, true);
        }

        if (w == Owner_Unowned)
        {
            paint = Col_Invisible;
            alpha = 0f;
            LandReg_Owner_Currenting[_rID] = Owner_Unowned;
            Region_Do_Show_Flag_Object(_rID, false);
            if (At(LRegs_RegCrc, _rID) is { } circle) circle.Sprite = G_Ico_OnePixel;
            if (At(LRegs_RegFlg, _rID) is { } flag) flag.Sprite = G_Ico_OnePixel;
            if (At(LRegs_CityIco, _rID) is { } city) city.Sprite = G_MapElemet_Ruined;
        }
        else
        {
            if (Country_Do_Check_If_Has_Goaled_Certain_Region(w, _rID)) Ctrs_Classes[w]!.Ctr_Goal_Regions_NumOf_Has++;
            firstRegion = Ctrs_Regions_DeJure[w] == 0;
            paint = Ctrs_Colors[w];
            if (At(LRegs_RegFlg, _rID) is { } flag) flag.Sprite = Overlay_Flag_Of(w);
            LandReg_Owner_Currenting[_rID] = w;
            Ctrs_Regions_Under_Control[w]++;
            Ctrs_Regions_DeJure[w]++;
            Country_Do_Count_Free_Region(w, _rID, +1);
            Region_Do_Move_Sums(_rID, ID_None, w);
            if (!TRN_P_Main_IsShown) Regions_Do_Action(_rID, Overlay_RefreshCircles, w, "land");
        }

        if (capitalLost)
        {
            var lost = Ctrs_Classes[p]!;
            lost.Ctr_TurnOf_Capital_Change = Scene_Turn_ID;
            lost.Ctr_ReasonOf_Capital_Change = 0;
            Country_Do_Reset_Capital(p);
            if (Scene_GameMode_ID == 0 && _IsAgressive && p < Ctrs_isPlayer.Length && Ctrs_isPlayer[p])
                Country_Do_Add_Event_FromSelf(900, p, '-');
        }
        if (w >= 0 && firstRegion)
        {
            var gained = Ctrs_Classes[w]!;
            gained.Ctr_TurnOf_Capital_Change = Scene_Turn_ID;
            gained.Ctr_ReasonOf_Capital_Change = 2;
            Country_Do_Reset_Capital(w);
        }
        if (lastRegion) Country_Do_Clear_Sums(p);
        if (p >= 0 && !Country_Do_Check_If_Can_Exist(p)) Country_Do_Annul(p, true);

        if (w >= 0) Scene_Do_Check_Winner(w);

        Map3D_Region_Do_PaintAndApply_WithAlpha(_rID, paint, alpha);
        Region_Do_Set_Controller(_rID);
        if (!TRN_P_Main_IsShown) Borders_Do_Refresh(everything: false);
    }

    private void Region_Do_Set_Controller(int rID)
    {
        int occupant = LandReg_Occupant_Current[rID];
        LandReg_Controller_ID[rID] = occupant >= 0 ? occupant : LandReg_Owner_Currenting[rID];
        Borders_Do_Note_Region(rID);
    }

    /// <summary>Steps the counters of the owned, unoccupied regions of country <paramref name="c"/> by one region:
    /// its regions with a nation, the region's nation counter and its zone counter.</summary>
    private void Country_Do_Count_Free_Region(int c, int rID, int step)
    {
        var country = Ctrs_Classes[c]!;
        int nation = rID < Lregs_LocationBelong_Nations_IDs.Length ? Lregs_LocationBelong_Nations_IDs[rID] : ID_None;
        if (nation >= 0)
        {
            Ctrs_Regions_Nations_Owned_Unccupied[c] += step;
            if (nation < country.RegionsOf_CertainNation_Owned_Unccupied.Length)
                country.RegionsOf_CertainNation_Owned_Unccupied[nation] += step;
        }
        int zone = rID < Lregs_LandZones_IDs.Length ? Lregs_LandZones_IDs[rID] : ID_None;
        if (zone >= 0 && zone < country.RegionsOf_CertainZone_Owned_Unoccupied.Length)
            country.RegionsOf_CertainZone_Owned_Unoccupied[zone] += step;
    }

    /// <summary>Moves the region's population, stability, war support and five ideology shares from the sums of
    /// country <paramref name="from"/> to those of <paramref name="to"/> (either may be below 0: no country).</summary>
    private void Region_Do_Move_Sums(int rID, int from, int to)
    {
        float population = LandReg_Population[rID], stability = LandReg_Stability[rID], warSupport = LandReg_WarSupport[rID];
        var table = _Data.LandReg_Ideology_Procentage;
        float[]? shares = rID < table.Length ? table[rID] : null;
        int n = shares == null ? 0 : Math.Min(shares.Length, Capacity_Ideologies);
        if (from >= 0)
        {
            Ctrs_Populationtion[from] -= population;
            Ctrs_Stability[from] -= stability;
            Ctrs_WarSupport[from] -= warSupport;
            var sums = Ctrs_Ideology_Procentage[from];
            for (int i = 0; i < n; i++) sums[i] -= shares![i];
        }
        if (to >= 0)
        {
            Ctrs_Populationtion[to] += population;
            Ctrs_Stability[to] += stability;
            Ctrs_WarSupport[to] += warSupport;
            var sums = Ctrs_Ideology_Procentage[to];
            for (int i = 0; i < n; i++) sums[i] += shares![i];
        }
    }

    /// <summary>A country that controls no region any more has sums of exactly 0 (no rounding left over).</summary>
    private void Country_Do_Clear_Sums(int c)
    {
        Ctrs_Populationtion[c] = 0f;
        Ctrs_Stability[c] = 0f;
        Ctrs_WarSupport[c] = 0f;
        Array.Clear(Ctrs_Ideology_Procentage[c]);
    }
}
