namespace Sovereign.Game;

// The coarse actions by which a computer country manages its economy during its turn: hire into or disband from
// its armies, trim its recruit stock, correct, heal and upgrade the slots of its regions. Each action spends a
// share of the country's own stocks and charges the country itself.
public partial class GamePlayScr
{
    /// <summary>Unfriendly neighbours at which armies and regions are ranked; more count as this many.</summary>
    private const int Conduct_Most_Unfriendly = 10;

    /// <summary>The land regions of the last ranking in their order; reused by every ranking.</summary>
    private int[] _conductOrder = [];

    /// <summary>What a ranking of land regions takes in.</summary>
    private enum ConductRanked
    {
        /// <summary>The country's living armies that may take on troops where they stand.</summary>
        ArmiesThatMayHire,
        /// <summary>The country's living armies.</summary>
        Armies,
        /// <summary>The regions marked for removal of their army.</summary>
        Marked,
        /// <summary>The regions where the country may raise an army.</summary>
        Candidates,
    }

    /// <summary>Runs one computer action for country <paramref name="_cID"/>: "troops hire", "troops disband",
    /// "recruits correct", "buildings correct", "buildings heal" or "upgrades upgrade" (of the kind
    /// <paramref name="_WhatAction2"/>: "port", "barrack", "garrison" or "aviation"). The budgets are the given
    /// percentages (0 to 100) of the country's gold and recruits. Any other word does nothing.</summary>
    public void Country_Do_Action(int _cID, string _WhatAction, string _WhatAction2, float _Funds_Gold_Percent, float _Funds_Recruits_Percent)
    {
        if (_cID < 0 || _cID >= Scene_NumberOf_Countries || StocksOf(_cID) is not { Length: > Stock_Recruits } stocks) return;
        float gold = Conduct_Share(stocks[Stock_Gold], _Funds_Gold_Percent);
        float recruits = Conduct_Share(stocks[Stock_Recruits], _Funds_Recruits_Percent);
        int regions = Ctrs_Regions_Under_Control[_cID];

        switch (_WhatAction)
        {
            case "troops hire":
                Country_AI_Do_Hire_Into_Armies(_cID, gold, recruits);
                break;
            case "troops disband":
                Country_AI_Do_Disband_From_Armies(_cID);
                break;
            case "recruits correct":
                float keep = Country_Do_Check_HowMany_Recruits_CanHave(_cID);
                if (keep >= 0) stocks[Stock_Recruits] = keep;
                break;
            case "buildings correct":
                if (regions >= 1) Country_AI_Do_Correct_Buildings(_cID, gold, regions);
                break;
            case "buildings heal":
                if (regions >= 1) Country_AI_Do_Heal_Buildings(_cID, regions);
                break;
            case "upgrades upgrade":
                if (regions >= 1) Country_AI_Do_Add_Upgrades(_cID, _WhatAction2, gold);
                break;
        }
    }

    /// <summary>A share of a stock: the percentage held to 0..100, nothing of a stock below 0, and never more than
    /// the stock however the product rounds.</summary>
    private static float Conduct_Share(float stock, float percent) =>
        stock > 0 && percent > 0 ? Math.Min(stock, stock * Math.Min(percent, 100f) / 100f) : 0f;

    /// <summary>Hires into every army of the country that may take on troops where it stands, those facing the
    /// most unfriendly neighbours first, each army passing what it leaves of the quota and funds to the next.</summary>
    private void Country_AI_Do_Hire_Into_Armies(int c, float gold, float recruits)
    {
        int quota = Army_AI_Do_Check_HowMany_Division_CanHave_PerRegions_ByResources(c);
        foreach (int r in Conduct_Order_By_Unfriendly(c, ConductRanked.ArmiesThatMayHire, mostFirst: true))
        {
            Army_AI_Do_Hire_Or_Disband_Troops_neone(r, "land", "hire", gold, recruits, quota);
            (quota, gold, recruits) = (Army_Hi_1, Army_HF_3, Army_HF_4);
        }
    }

    /// <summary>Disbands divisions while the country has more than it may keep, from the armies facing the fewest
    /// unfriendly neighbours first.</summary>
    private void Country_AI_Do_Disband_From_Armies(int c)
    {
        int quota = Country_AI_Division_Surplus(c);
        if (quota >= 0) return;
        foreach (int r in Conduct_Order_By_Unfriendly(c, ConductRanked.Armies, mostFirst: false))
        {
            Army_AI_Do_Hire_Or_Disband_Troops_neone(r, "land", "disband", 0, 0, quota);
            quota = Army_Hi_1;
            if (quota >= 0) return;
        }
    }

    /// <summary>Minus the divisions that country <paramref name="c"/> holds beyond what it could ever keep: its
    /// regions under control times the largest factor of the difficulty (that of a rich country); 0 when it holds
    /// no more. The hire quota itself is never below 0, so it cannot tell a surplus.</summary>
    private int Country_AI_Division_Surplus(int c)
    {
        int factor = Scene_Difficulty_ID switch { 0 => 2, 1 => 3, 2 => 4, _ => 0 };
        if (factor == 0) return 0;
        Country_Do_Count_Divisions(c);
        return Math.Min(0, Ctrs_Regions_Under_Control[c] * factor - Ctrs_Divisions[c]);
    }

    /// <summary>The land regions that <paramref name="ranked"/> takes in for country <paramref name="c"/>, ordered
    /// by their unfriendly neighbours (counted up to <see cref="Conduct_Most_Unfriendly"/>), the most or the fewest
    /// first, regions of one count in index order. Valid until the next ranking.</summary>
    private ReadOnlySpan<int> Conduct_Order_By_Unfriendly(int c, ConductRanked ranked, bool mostFirst)
    {
        int land = Math.Min(Scene_NumberOf_Regions_Land, LandArmy_isAlive.Length);
        if (_conductOrder.Length < 2 * land) _conductOrder = new int[2 * land];
        var rank = _conductOrder.AsSpan(land, land);
        Span<int> start = stackalloc int[Conduct_Most_Unfriendly + 2];
        for (int r = 0; r < land; r++)
        {
            bool taken = ranked switch
            {
                ConductRanked.ArmiesThatMayHire => LandArmyOf(r) == c && Army_Do_Check_If_Is_Allowed_HireTroops_In_Region(r, r),
                ConductRanked.Armies => LandArmyOf(r) == c,
                ConductRanked.Marked => r < _conductLandMarks.Length && _conductLandMarks[r],
                _ => Army_Candidate(r, c),
            };
            int k = taken ? Math.Min(Region_Do_Check_HowMany_NonFriend_Regions_Has(r, c), Conduct_Most_Unfriendly) : -1;
            rank[r] = k;
            if (k >= 0) start[(mostFirst ? Conduct_Most_Unfriendly - k : k) + 1]++;
        }
        for (int i = 1; i < start.Length; i++) start[i] += start[i - 1];
        int total = start[^1];
        var order = _conductOrder.AsSpan(0, land);
        for (int r = 0; r < land; r++)
            if (rank[r] is var k and >= 0) order[start[mostFirst ? Conduct_Most_Unfriendly - k : k]++] = r;
        return order[..total];
    }

    /// <summary>The land region is controlled by <paramref name="c"/>.</summary>
    private bool Conduct_Controls(int r, int c) => r < LandReg_Controller_ID.Length && LandReg_Controller_ID[r] == c;

    /// <summary>Corrects the buildings of the country's regions in index order, at war only of those not next to
    /// an enemy, at most <paramref name="regions"/> of them.</summary>
    private void Country_AI_Do_Correct_Buildings(int c, float gold, int regions)
    {
        bool war = Ctrs_Enemies[c] >= 1;
        for (int r = 0; r < Scene_NumberOf_Regions_Land && regions > 0; r++)
        {
            if (!Conduct_Controls(r, c)) continue;
            if (war && (Conduct_Land_Distance(r) == 1 || Conduct_Port_Distance(r) == 1)) continue;
            Regions_AI_Buildings_Do_Correct(r, gold, c);
            gold -= Region_HF_1;
            regions--;
        }
    }

    /// <summary>Every building of the country's regions back to full health, free of charge.</summary>
    private void Country_AI_Do_Heal_Buildings(int c, int regions)
    {
        for (int r = 0; r < Scene_NumberOf_Regions_Land && regions > 0; r++)
        {
            if (!Conduct_Controls(r, c) || LandRegion(r) is not { } region) continue;
            for (int s = 0; s < BuildingSlotsOf(region); s++) Building_Do_Heal(r, s);
            regions--;
        }
    }

    /// <summary>Upgrades the country's regions with one kind: at peace only ports on its coasts; at war garrisons
    /// next to the enemy where no army stands, airfields two to six steps behind the front, ports where an own or
    /// allied army stands near the front (or, when no region qualifies, under any such army on the coast).</summary>
    private void Country_AI_Do_Add_Upgrades(int c, string kind, float gold)
    {
        int u = kind switch
        {
            "port" => CH_P_M_AddUpgrades_ID_Of_Port,
            "barrack" => CH_P_M_AddUpgrades_ID_Of_Barrack,
            "garrison" => CH_P_M_AddUpgrades_ID_Of_Garrison,
            // an era without airfields leaves a stale index behind: only an index that names the airfield counts
            "aviation" => Upgrade_Letter_Of(CH_P_M_AddUpgrades_ID_Of_Aviation) == 'a' ? CH_P_M_AddUpgrades_ID_Of_Aviation : ID_None,
            _ => 0,
        };
        if (!Upgrade_Kind_Is_Sold(u)) return;
        bool port = u == CH_P_M_AddUpgrades_ID_Of_Port;
        int land = Scene_NumberOf_Regions_Land;

        if (Ctrs_Enemies[c] < 1)
        {
            if (!port) return;
            for (int r = 0; r < land; r++)
                if (Conduct_Controls(r, c) && Region_Is_Coastal(r)) Conduct_Buy_Upgrade(r, u, c, ref gold);
            return;
        }

        bool qualified = false;
        for (int r = 0; r < land; r++)
        {
            if (!Conduct_Controls(r, c)) continue;
            bool army = r < LandArmy_isAlive.Length && LandArmy_isAlive[r];
            bool wanted = kind switch
            {
                "garrison" => !army && Conduct_Land_Distance(r) == 1,
                "aviation" => r < Lregs_Potential_Of_Aviation.Length && Lregs_Potential_Of_Aviation[r]
                              && Region_Do_Check_If_RouteDistance_IsInRange_Int(r, 2, 6),
                "port" => Region_Is_Coastal(r) && army && Conduct_Own_Or_Allied(LandArmy_Owner_Currenting[r], c)
                          && Region_Do_Check_If_RouteDistance_IsInRange_Int(r, 1, 2),
                _ => false,
            };
            if (!wanted) continue;
            qualified = true;
            Conduct_Buy_Upgrade(r, u, c, ref gold);
        }
        if (qualified || !port) return;
        for (int r = 0; r < land; r++)
            if (Conduct_Controls(r, c) && Region_Is_Coastal(r) && r < LandArmy_isAlive.Length && LandArmy_isAlive[r]
                && Conduct_Own_Or_Allied(LandArmy_Owner_Currenting[r], c))
                Conduct_Buy_Upgrade(r, u, c, ref gold);
    }

    private void Conduct_Buy_Upgrade(int r, int u, int c, ref float gold)
    {
        Regions_AI_Upgrade_Do_Add(r, u, gold, true, c);
        gold -= Region_HF_1;
    }

    /// <summary>Country <paramref name="a"/> is <paramref name="c"/> or its ally.</summary>
    private bool Conduct_Own_Or_Allied(int a, int c) =>
        a == c || (a >= 0 && c >= 0 && c < Ctrs_Classes.Length && Ctrs_Classes[c] is { } country
                   && a < country.Octrs_Has_Alliance.Length && country.Octrs_Has_Alliance[a]);

    /// <summary>Land route distance of the last build (0 when unreached or out of range).</summary>
    private int Conduct_Land_Distance(int r) => r >= 0 && r < Lregs_Route_Distance.Length ? Lregs_Route_Distance[r] : 0;

    private int Conduct_Port_Distance(int r) =>
        r >= 0 && r < Lregs_Route_Distance_IfHadPort.Length ? Lregs_Route_Distance_IfHadPort[r] : 0;

    private int Conduct_Sea_Distance(int s) => s >= 0 && s < Sregs_Route_Distance.Length ? Sregs_Route_Distance[s] : 0;
}
