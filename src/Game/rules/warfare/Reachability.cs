namespace Sovereign.Game;

// Whether a country may step into or attack a land region; read by the route builders, the battle and the
// computer's army logic.
public partial class GamePlayScr
{
    /// <summary>Country <paramref name="_cID"/> may step into land region <paramref name="_rID"/>: an unowned
    /// region, its own free region or one it occupies, a region whose controller grants it passage, or one where
    /// an army of its own stands. A region outside play never.</summary>
    public bool Region_Do_Check_If_Is_Stepable_For_Country(int _rID, int _cID)
    {
        int owner = LandReg_Owner_Currenting[_rID];
        if (owner < Owner_Unowned) return false;
        if (owner == Owner_Unowned) return true;
        int occupant = LandReg_Occupant_Current[_rID];
        if (occupant < 0 ? owner == _cID : occupant == _cID) return true;
        int controller = occupant >= 0 ? occupant : owner;
        if (Ctrs_Classes[_cID]!.Octrs_Has_Pass_MySide[controller]) return true;
        return _rID < LandArmy_isAlive.Length && LandArmy_isAlive[_rID] && LandArmy_Owner_Currenting[_rID] == _cID;
    }

    /// <summary>Country <paramref name="_cID"/> may attack land region <paramref name="_rID"/>: it is at war with
    /// the owner of a free region, with the occupant of an occupied one, or with the owner of a land army that
    /// stands there.</summary>
    public bool Region_Do_Check_If_Is_Attackable_For_Country(int _rID, int _cID)
    {
        var war = Ctrs_Classes[_cID]!.Octrs_Has_War;
        int owner = LandReg_Owner_Currenting[_rID];
        int occupant = LandReg_Occupant_Current[_rID];
        if (owner >= 0 && occupant < 0 && war[owner]) return true;
        if (occupant >= 0 && war[occupant]) return true;
        if (_rID < LandArmy_isAlive.Length && LandArmy_isAlive[_rID])
        {
            int armyOwner = LandArmy_Owner_Currenting[_rID];
            return armyOwner >= 0 && war[armyOwner];
        }
        return false;
    }

    /// <summary>Live land armies of country <paramref name="cID"/> in the land neighbours of the "land" or "sea"
    /// region <paramref name="rID"/>, plus its live sea armies in the sea neighbours; 0 for another kind word.</summary>
    public int Region_Do_Check_HowMany_ArmiesOfCountry_In_Neighborhood(int rID, string _r_LandOrSea, int cID)
    {
        var table = _r_LandOrSea switch { "land" => LandReg_Neighbors, "sea" => SeaReg_Neighbors, _ => null };
        if (table == null || rID < 0 || rID >= table.Length || table[rID] is not { } near) return 0;
        int n = 0;
        foreach (int r in near.in_land)
            if (r >= 0 && r < LandArmy_isAlive.Length && LandArmy_isAlive[r] && LandArmy_Owner_Currenting[r] == cID) n++;
        foreach (int s in near.in_sea)
            if (s >= 0 && s < SeaArmy_isAlive.Length && SeaArmy_isAlive[s] && SeaArmy_Owner_Currenting[s] == cID) n++;
        return n;
    }
}
