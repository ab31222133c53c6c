namespace Sovereign.Game;

// How many armies a computer country keeps: it raises new ones in its free regions (at peace where most foreign
// neighbours press, at war where the enemy threatens and then nearest the front) and removes those it does not
// need or may not keep where they stand.
public partial class GamePlayScr
{
    /// <summary>Distances up to which new armies are raised toward the front.</summary>
    private const int Conduct_Raise_Distance = 15;

    /// <summary>Per region, the movable or removal marks of the last country driver; reused.</summary>
    private bool[] _conductLandMarks = [], _conductSeaMarks = [];

    /// <summary>Raises new land armies for country <paramref name="_cID"/> in the regions it controls where none
    /// stands, within the army cap and the given percentages of its gold and recruits; each costs the country the
    /// price of one division of the first troop type (no gold under the ideology that hires without it).</summary>
    public void Country_AI_Armies_Hire(int _cID, float _Funds_Gold_Percent, float _Funds_Recruits_Percent)
    {
        int c = _cID;
        if (c < 0 || c >= Scene_NumberOf_Countries || Ctrs_Classes[c] == null || StocksOf(c) is not { Length: > Stock_Recruits } stocks) return;
        var raise = new ArmyRaise
        {
            Gold = Conduct_Share(stocks[Stock_Gold], _Funds_Gold_Percent),
            Recruits = Conduct_Share(stocks[Stock_Recruits], _Funds_Recruits_Percent),
            Cap = Country_Do_Check_HowMany_Armies_CanHave(c),
            Regions = Ctrs_Regions_Under_Control[c],
            NoGold = c < Ctrs_ID_Of_SubIdeology.Length && Ctrs_ID_Of_SubIdeology[c] == Ideology_NoGoldForTroops,
            PriceGold = B_Price_Troops_Gold[Troop_A0],
            PriceRecruits = B_Price_Troops_Recruits[Troop_A0],
        };
        if (raise.Regions < 1) return;
        int land = Math.Min(Scene_NumberOf_Regions_Land, LandArmy_isAlive.Length);

        if (Ctrs_Enemies[c] < 1)
        {
            foreach (int x in Conduct_Order_By_Unfriendly(c, ConductRanked.Candidates, mostFirst: true))
            {
                if (!raise.Open) return;
                if (!Region_Do_Check_If_Has_ArmyOfCountry_In_Neighborhood(x, c) && raise.Recruits >= B_Price_Army_Recruits)
                    Army_AI_Do_Raise(x, c, ref raise);
            }
            return;
        }

        RegionsRoute_Do_Build_From_Enemy(c);
        for (int x = 0; x < land; x++)
        {
            if (!raise.Open) return;
            if (Army_Candidate(x, c) && Region_Do_Check_If_Is_UnderThreatOfAttack(x, "land", c)) Army_AI_Do_Raise(x, c, ref raise);
        }
        // the passes by distance need go no farther than the farthest candidate
        int farthest = 0;
        for (int x = 0; x < land; x++)
            if (Army_Candidate(x, c)) farthest = Math.Max(farthest, Math.Max(Conduct_Land_Distance(x), Conduct_Port_Distance(x)));
        foreach (bool byPort in (ReadOnlySpan<bool>)[false, true])
            for (int k = 1; k <= Math.Min(farthest, Conduct_Raise_Distance); k++)
                for (int x = 0; x < land; x++)
                {
                    if (!raise.Open) return;
                    int d = byPort ? Conduct_Port_Distance(x) : Conduct_Land_Distance(x);
                    if (d == k && Army_Candidate(x, c) && !Region_Do_Check_If_Has_ArmyOfCountry_In_Neighborhood(x, c))
                        Army_AI_Do_Raise(x, c, ref raise);
                }
    }

    /// <summary>The budget of one raising of armies.</summary>
    private struct ArmyRaise
    {
        public float Gold, Recruits, PriceGold, PriceRecruits;
        public int Cap, Regions;
        public bool NoGold;

        /// <summary>Another army may still be raised.</summary>
        public readonly bool Open => (NoGold || Gold >= PriceGold) && Recruits >= PriceRecruits && Regions > 0 && Cap > 0;
    }

    /// <summary>A region where country <paramref name="c"/> may raise an army: it controls it and no army stands there.</summary>
    private bool Army_Candidate(int x, int c) => Conduct_Controls(x, c) && !LandArmy_isAlive[x];

    private void Army_AI_Do_Raise(int x, int c, ref ArmyRaise raise)
    {
        Army_Do_Action("hire", x, "land");
        if (!LandArmy_isAlive[x] || LandArmy_Owner_Currenting[x] != c) return;
        if (!raise.NoGold)
        {
            Country_Do_Pay(c, "gold", raise.PriceGold);
            raise.Gold -= raise.PriceGold;
        }
        Country_Do_Pay(c, "recruits", raise.PriceRecruits);
        raise.Recruits -= raise.PriceRecruits;
        raise.Cap--;
        raise.Regions--;
    }

    /// <summary>Removes the armies that country <paramref name="_cID"/> does not need: at peace those standing
    /// abroad without passage, then those beyond its army cap (fleets first, then the land armies with the fewest
    /// unfriendly neighbours); at war those far from the front while it has more than two, and those still
    /// unmoved where it may not stay.</summary>
    public void Country_AI_Armies_Disband(int _cID)
    {
        int c = _cID;
        if (c < 0 || c >= Scene_NumberOf_Countries || Ctrs_Classes[c] is not { } country) return;
        Regions_Do_Refresh_Neighbors_To_Countries();
        int armies = Ctrs_Armies[c];
        if (armies < 1) return;
        int cap = Country_Do_Check_HowMany_Armies_CanHave(c);
        bool peace = Ctrs_Enemies[c] < 1;
        int land = Math.Min(Scene_NumberOf_Regions_Land, LandArmy_isAlive.Length);
        int sea = Math.Min(Scene_NumberOf_Regions_Sea, SeaArmy_isAlive.Length);
        Conduct_Mark_Armies(c, land, sea, automaticOnly: false, fleets: peace);
        var landMarks = _conductLandMarks;
        var seaMarks = _conductSeaMarks;
        var pass = country.Octrs_Has_Pass_MySide;

        if (peace)
        {
            int budget = armies;
            for (int r = 0; r < land && budget > 0; r++)
            {
                int k = LandReg_Controller_ID[r];
                if (landMarks[r] && k >= 0 && k != c && !(k < pass.Length && pass[k]) && LandArmy_MovePoints[r] > 0)
                {
                    if (!Army_AI_Do_Remove(r, "land", c)) return;
                    budget--;
                }
            }
            int over = armies - cap;
            if (over < 1) return;
            for (int s = 0; s < sea && over > 0 && budget > 0; s++)
            {
                if (!seaMarks[s]) continue;
                if (!Army_AI_Do_Remove(s, "sea", c)) return;
                over--;
                budget--;
            }
            foreach (int r in Conduct_Order_By_Unfriendly(c, ConductRanked.Marked, mostFirst: false))
            {
                if (over <= 0 || budget <= 0) return;
                if (!Army_AI_Do_Remove(r, "land", c)) return;
                over--;
                budget--;
            }
            return;
        }

        if (Ctrs_Neighbors_Enemies[c] > 0 && Ctrs_Armies[c] > 2)
        {
            for (int r = 0; r < land && Ctrs_Armies[c] > 2; r++)
            {
                if (!landMarks[r] || Conduct_Land_Distance(r) >= 1 || Conduct_Port_Distance(r) >= 1) continue;
                if (!Army_AI_Do_Remove(r, "land", c)) return;
                armies--;
            }
            for (int r = 0; r < land && Ctrs_Armies[c] > 2; r++)
            {
                if (!landMarks[r] || !Region_Do_Check_If_RouteDistance_EqualsOrOver_Int(r, 3)) continue;
                if (LandRegion(r) is { HasAviation: true } && Conduct_Land_Distance(r) is >= 1 and <= 4) continue;
                if (!Army_AI_Do_Remove(r, "land", c)) return;
                armies--;
            }
        }
        for (int r = 0; r < land && armies >= 1; r++)
        {
            if (!landMarks[r] || LandArmy_MovePoints[r] <= 0) continue;
            int owner = LandReg_Owner_Currenting[r], occupant = LandReg_Occupant_Current[r];
            bool stays = occupant < 0 ? owner == c : occupant == c || (occupant < pass.Length && pass[occupant]);
            if (stays) continue;
            if (!Army_AI_Do_Remove(r, "land", c)) return;
            armies--;
        }
    }

    /// <summary>Disbands the army and unmarks it; false when its country left play with it.</summary>
    private bool Army_AI_Do_Remove(int r, string kind, int c)
    {
        Army_Do_Action("disband", r, kind);
        (kind == "land" ? _conductLandMarks : _conductSeaMarks)[r] = false;
        return Ctrs_isAlive[c];
    }

    /// <summary>Marks the land regions (and with <paramref name="fleets"/> the sea regions) holding a living army
    /// of country <paramref name="c"/>; with <paramref name="automaticOnly"/> only armies with move points left and
    /// under automatic command (AI mode above 0).</summary>
    private void Conduct_Mark_Armies(int c, int land, int sea, bool automaticOnly, bool fleets)
    {
        if (_conductLandMarks.Length != land) _conductLandMarks = new bool[land];
        if (_conductSeaMarks.Length != sea) _conductSeaMarks = new bool[sea];
        for (int r = 0; r < land; r++)
            _conductLandMarks[r] = LandArmy_isAlive[r] && LandArmy_Owner_Currenting[r] == c
                                   && (!automaticOnly || (LandArmy_MovePoints[r] > 0 && LandArmy_AIMode[r] > 0));
        for (int s = 0; s < sea; s++)
            _conductSeaMarks[s] = fleets && SeaArmy_isAlive[s] && SeaArmy_Owner_Currenting[s] == c
                                  && (!automaticOnly || (SeaArmy_MovePoints[s] > 0 && SeaArmy_AIMode[s] > 0));
    }
}
