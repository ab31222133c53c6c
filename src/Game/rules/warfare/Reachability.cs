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
}
