namespace Sovereign.Game;

// The end of a country: capitulation to a winner, and the choice of a new capital.
public partial class GamePlayScr
{
    /// <summary>Cell of <c>_Data.Ctrs_Int_Variables[c]</c> that holds the capital land region, -1 none.</summary>
    public const int CountryInt_Capital = 3;

    /// <summary>Country <paramref name="_cID_Capitulant"/> capitulates to <paramref name="_cID_Sender"/>: unless it
    /// is a merge, the two make peace first; then every army of the capitulant is disbanded, its occupations end,
    /// and each of its regions that is free, or held by the winner or a vassal of the winner, passes to the winner.
    /// Regions held by a third country stay with the capitulant, which then survives.</summary>
    public void Country_Do_Capitulate(bool _IsMerge, int _cID_Capitulant, int _cID_Sender)
    {
        int k = _cID_Capitulant, s = _cID_Sender;
        if (k < 0 || s < 0 || k == s || k >= Scene_NumberOf_Countries || s >= Scene_NumberOf_Countries) return;

        // Peace is made only where there is a war: a second "peace" would count the enemies down twice.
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
            if (occupant < 0 || occupant == s || (occupant < Scene_NumberOf_Countries && Ctrs_Is_VassalOf[occupant] == s))
                Region_Do_Change_Owner(false, r, s, k);
        }
    }

    /// <summary>Chooses a new capital among the land regions that <paramref name="cID"/> owns and nobody occupies:
    /// the lowest id of letter 'a', else 'b', 'c', 'd', 'z'; -1 when no candidate has one of these letters.</summary>
    public void Country_Do_Reset_Capital(int cID)
    {
        const string letters = "abcdz";
        int best = ID_None, bestRank = letters.Length;
        string potential = Lregs_Potentical_Of_Capital ?? "";
        int land = Math.Min(Scene_NumberOf_Regions_Land, potential.Length);
        for (int r = 0; r < land && bestRank > 0; r++)
        {
            if (LandReg_Owner_Currenting[r] != cID || LandReg_Occupant_Current[r] >= 0) continue;
            int rank = letters.IndexOf(potential[r]);
            if (rank >= 0 && rank < bestRank) { best = r; bestRank = rank; }
        }
        Country_Int_Row(cID)[CountryInt_Capital] = best;
        if (best >= 0 && !TRN_P_Main_IsShown)
            Regions_Do_Action(best, Overlay_RefreshCircles, Scene_Country_Currenting_ID, "land");
    }

    /// <summary>Country <paramref name="w"/> has won: the winner is stored and marked as not yet announced.</summary>
    private void Scene_Do_Declare_Winner(int w)
    {
        Scene_Winner_ID = w;
        Scene_Game_Params = string.IsNullOrEmpty(Scene_Game_Params) ? "-" : '-' + Scene_Game_Params[1..];
    }

    /// <summary>The stored ints of a country, made when the load has not made them yet.</summary>
    private int[] Country_Int_Row(int cID)
    {
        var row = _Data.Ctrs_Int_Variables[cID];
        if (row == null || row.Length <= CountryInt_Capital)
        {
            var grown = new int[64];
            row?.CopyTo(grown, 0);
            _Data.Ctrs_Int_Variables[cID] = row = grown;
        }
        return row;
    }
}
