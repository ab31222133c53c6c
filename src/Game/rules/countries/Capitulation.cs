namespace Sovereign.Game;

// The end of a country and the choice of its capital.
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

    /// <summary>Removes country <paramref name="_cID"/> from play (<paramref name="_countryIsAlive"/> true) or clears
    /// a dead slot for reuse. Still missing: news, identity, rebellion and formable marks, relations, vassals and
    /// organizations are not cleared yet; the country is only marked dead with its goal, research slots, counters,
    /// sums, stocks and capital cleared.</summary>
    public void Country_Do_Annul(int _cID, bool _countryIsAlive)
    {
        int c = _cID;
        var country = Ctrs_Classes[c];
        if (country != null)
        {
            country.GoalType = CountryGoalType.None;
            country.GoalSelectedTurn = 0;
        }
        var ints = Country_Int_Row(c);
        ints[CountryInt_Capital] = ID_None;
        foreach (int researchLine in (ReadOnlySpan<int>)[16, 19, 38])
            if (researchLine < ints.Length) ints[researchLine] = ID_None;
        Country_Do_Annul_Opponent(c);
        Ctrs_TurnsIn_WarPeace[c] = 0;
        bool wasAlive = c < Ctrs_isAlive.Length && Ctrs_isAlive[c];
        if (c < Ctrs_isAlive.Length) Ctrs_isAlive[c] = false;

        var stocks = _Data.Ctrs_Float_Variables[c];
        if (stocks != null)
            for (int i = 0; i < 3 && i < stocks.Length; i++) stocks[i] = 0f;

        Ctrs_Regions_DeJure[c] = 0;
        Ctrs_Armies[c] = 0;
        Ctrs_Regions_Under_Control[c] = 0;
        Ctrs_Regions_I_Occupied[c] = 0;
        Ctrs_Regions_They_Occupied[c] = 0;
        Ctrs_Organizations[c] = 0;
        Ctrs_Vassals[c] = 0;
        Ctrs_Allies[c] = 0;
        Ctrs_Trades[c] = 0;
        Ctrs_Enemies[c] = 0;
        Ctrs_ID_Of_SubGovernance[c] = 0;
        Ctrs_ID_Of_SubIdeology[c] = 0;
        Ctrs_Populationtion[c] = 0f;
        Ctrs_Stability[c] = 0f;
        Ctrs_Reputation[c] = 0f;
        Ctrs_WarSupport[c] = 0f;

        if (!_countryIsAlive || !wasAlive) return;
        Scene_NumberOf_Countries_Alive--;
        if (c < Ctrs_isPlayer.Length && Ctrs_isPlayer[c]) Scene_NumberOf_Players_Alive--;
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
