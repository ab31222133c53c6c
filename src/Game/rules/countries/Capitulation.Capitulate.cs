namespace Sovereign.Game;

// Capitulation of a defeated country to the winner.
public partial class GamePlayScr
{
    /// <summary>Country <paramref name="_cID_Capitulant"/> capitulates to <paramref name="_cID_Sender"/>: unless it is a
    /// merge the two make peace (where they are at war); its armies are disbanded, its occupations end, and each of
    /// its regions that is free, or held by the winner or a vassal of the winner, passes to the winner. Regions held by
    /// a third country stay with the capitulant.</summary>
    public void Country_Do_Capitulate(bool _IsMerge, int _cID_Capitulant, int _cID_Sender)
    {
        int k = _cID_Capitulant, s = _cID_Sender;
        if (k < 0 || s < 0 || k == s || k >= Scene_NumberOf_Countries || s >= Scene_NumberOf_Countries) return;
        if (!_IsMerge && Ctrs_Classes[s] is { } winner && winner.Octrs_Has_War[k])
        {
            Country_OrganizationOffer_Do_Actualize(false, s, k, "peace");
            Country_Do_Check_If_Can_Fail_Goal_After_Peace(s, k);
        }

        int sea = Math.Min(Scene_NumberOf_Regions_Sea, SeaArmy_isAlive.Length);
        for (int r = 0; r < sea; r++)
            if (SeaArmy_isAlive[r] && SeaArmy_Owner_Currenting[r] == k) Army_Do_Action("disband", r, "sea");

        int land = Math.Min(Scene_NumberOf_Regions_Land, LandReg_Owner_Currenting.Length);
        for (int r = 0; r < land; r++)
        {
            if (r < LandArmy_isAlive.Length && LandArmy_isAlive[r] && LandArmy_Owner_Currenting[r] == k)
                Army_Do_Action("disband", r, "land");
            if (LandReg_Occupant_Current[r] == k) Region_Do_DeOccupy(r);
            if (LandReg_Owner_Currenting[r] != k) continue;
            int occupant = LandReg_Occupant_Current[r];
            if (occupant < 0 || occupant == s || (occupant < Ctrs_Is_VassalOf.Length && Ctrs_Is_VassalOf[occupant] == s))
                Region_Do_Change_Owner(false, r, s, k);
        }
    }
}
