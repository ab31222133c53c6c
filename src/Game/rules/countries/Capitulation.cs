namespace Sovereign.Game;

// The choice of a new capital.
public partial class GamePlayScr
{
    /// <summary>Cell of <c>_Data.Ctrs_Int_Variables[c]</c> that holds the capital land region, -1 none.</summary>
    public const int CountryInt_Capital = 3;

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

    /// <summary>While nobody has won, a country without enemies that owns at least <see cref="Scene_Regions_For_Victory"/>
    /// land regions wins: the winner is stored and marked as not yet announced. True when <paramref name="w"/> won now.</summary>
    private bool Scene_Do_Check_Winner(int w)
    {
        if (Scene_Winner_ID != ID_None || Ctrs_Enemies[w] >= 1 || Ctrs_Regions_DeJure[w] < Scene_Regions_For_Victory) return false;
        Scene_Winner_ID = w;
        Scene_Game_Params = string.IsNullOrEmpty(Scene_Game_Params) ? "-" : '-' + Scene_Game_Params[1..];
        return true;
    }

    /// <summary>The stored ints of a country, made when the load has not made them yet.</summary>
    private int[] Country_Int_Row(int cID) => Stored_Row(_Data.Ctrs_Int_Variables, cID, CountryInt_Capital + 1, 64, 0);
}
