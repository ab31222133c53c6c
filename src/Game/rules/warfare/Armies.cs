namespace Sovereign.Game;

// Raising, removing and redrawing one army.
public partial class GamePlayScr
{
    /// <summary>"disband" removes the "land" or "sea" army of region <paramref name="_rID"/>: its owner has one army
    /// less and is removed when it can no longer exist; the division slots stay as they are. Still missing:
    /// "hire", "refresh on the map" and the army's map marker.</summary>
    public void Army_Do_Action(string _Action, int _rID, string _SeaOrLand)
    {
        if (_Action != "disband" || !Army_Do_Check_IfIs_Alive(_rID, _SeaOrLand)) return;
        int owner;
        if (_SeaOrLand == "land")
        {
            owner = LandArmy_Owner_Currenting[_rID];
            LandArmy_isAlive[_rID] = false;
        }
        else
        {
            owner = SeaArmy_Owner_Currenting[_rID];
            SeaArmy_isAlive[_rID] = false;
        }
        if (owner < 0 || owner >= Ctrs_Armies.Length) return;
        Ctrs_Armies[owner]--;
        if (owner < Ctrs_isAlive.Length && Ctrs_isAlive[owner] && !Country_Do_Check_If_Can_Exist(owner))
            Country_Do_Annul(owner, true);
    }
}
