namespace Sovereign.Game;

// Moving and swapping armies between regions of either kind.
public partial class GamePlayScr
{
    /// <summary>"move" takes the whole army of region A (kind A) into the empty army slot of region B (kind B) with
    /// one move point less. Still missing: "swap", the partial move of the player's selected divisions and the
    /// map refresh of both armies.</summary>
    public void Army_Do_Move_Swap_Attack_Talk_neone(string _Action, int _Reg_ID_A, int _Reg_ID_B, string _Reg_LandOrSea_A,
        string _Reg_LandOrSea_B)
    {
        if (_Action != "move") return;
        if (TroopRecord(_Reg_LandOrSea_A, _Reg_ID_A) is not { } from || TroopRecord(_Reg_LandOrSea_B, _Reg_ID_B) is not { } to) return;
        bool landA = _Reg_LandOrSea_A == "land", landB = _Reg_LandOrSea_B == "land";

        (landA ? LandArmy_MovePoints : SeaArmy_MovePoints)[_Reg_ID_A]--;
        (landB ? LandArmy_Owner_Currenting : SeaArmy_Owner_Currenting)[_Reg_ID_B] = (landA ? LandArmy_Owner_Currenting : SeaArmy_Owner_Currenting)[_Reg_ID_A];
        (landB ? LandArmy_AIMode : SeaArmy_AIMode)[_Reg_ID_B] = (landA ? LandArmy_AIMode : SeaArmy_AIMode)[_Reg_ID_A];
        (landB ? LandArmy_MovePoints : SeaArmy_MovePoints)[_Reg_ID_B] = (landA ? LandArmy_MovePoints : SeaArmy_MovePoints)[_Reg_ID_A];
        (landB ? LandArmy_Pattern_Of_Troops : SeaArmy_Pattern_Of_Troops)[_Reg_ID_B] = (landA ? LandArmy_Pattern_Of_Troops : SeaArmy_Pattern_Of_Troops)[_Reg_ID_A];
        from.Divisions_Types.CopyTo(to.Divisions_Types, 0);
        from.Divisions_Rangs.CopyTo(to.Divisions_Rangs, 0);
        from.Divisions_Bars.CopyTo(to.Divisions_Bars, 0);
        from.Divisions_Morales.CopyTo(to.Divisions_Morales, 0);
        from.Divisions_Flags.CopyTo(to.Divisions_Flags, 0);
        from.Divisions_Homes.CopyTo(to.Divisions_Homes, 0);
        (landA ? LandArmy_isAlive : SeaArmy_isAlive)[_Reg_ID_A] = false;
        (landB ? LandArmy_isAlive : SeaArmy_isAlive)[_Reg_ID_B] = true;
    }
}
