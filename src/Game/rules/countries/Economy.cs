namespace Sovereign.Game;

// The economy of one turn: what a country's three stocks gain and lose, paying a price and testing whether
// a price can be paid, and the recruit stock that a computer country keeps.
public partial class GamePlayScr
{
    // Cells of the stored floats of a country.
    public const int Stock_Gold = 0;
    public const int Stock_Provision = 1;
    public const int Stock_Recruits = 2;
    public const int Stock_Reputation = 3;

    /// <summary>The stock cell named by a price word, -1 for any other word.</summary>
    public static int Stock_Do_Return_Cell(string? _Price_Type) => _Price_Type switch
    {
        "gold" => Stock_Gold,
        "provision" => Stock_Provision,
        "recruits" => Stock_Recruits,
        _ => -1,
    };

    /// <summary>Stock <paramref name="cell"/> of a country; 0 when the country's stored row does not hold it.</summary>
    public float Country_Do_Return_Stock(int _cID, int cell)
    {
        var row = StocksOf(_cID);
        return row != null && cell >= 0 && cell < row.Length ? row[cell] : 0f;
    }

    private float[]? StocksOf(int _cID)
    {
        var table = _Data.Ctrs_Float_Variables;
        return _cID >= 0 && _cID < table.Length ? table[_cID] : null;
    }

    /// <summary>Subtracts the price from the named stock, with no test of sufficiency: a stock may become
    /// negative until the next clamp. Any other word does nothing.</summary>
    public void Country_Do_Pay(int _Country_ID, string _Price_Type, float _Price_Amount)
    {
        int cell = Stock_Do_Return_Cell(_Price_Type);
        var row = StocksOf(_Country_ID);
        if (cell < 0 || row == null || cell >= row.Length) return;
        row[cell] -= _Price_Amount;
    }

    /// <summary>"+" when the named stock covers the price, "-" when it does not, "null" for any other word.
    /// Provision is answered like gold and recruits, so that no caller reads "null" as leave to pay.</summary>
    public string Country_Do_Check_If_Can_Pay(int _ID, string _Price_Type, int _Price_Amount)
    {
        int cell = Stock_Do_Return_Cell(_Price_Type);
        if (cell < 0) return "null";
        return _Price_Amount <= Country_Do_Return_Stock(_ID, cell) ? "+" : "-";
    }

    /// <summary>The country that controls a land region: its occupant when that is a country, else its owner.</summary>
    private int ControllerOf(int r)
    {
        int occupant = LandReg_Occupant_Current[r];
        return occupant >= 0 ? occupant : LandReg_Owner_Currenting[r];
    }

    /// <summary>x changed by p percent.</summary>
    private static float ByPercent(float x, float p) => x + x * p / 100f;

    /// <summary>Recomputes the seventeen economy figures of country <paramref name="_cID"/> for one turn. The
    /// stocks are not touched.</summary>
    public void Country_Do_Count_Profit(int _cID)
    {
        int L5 = Country_Do_Return_Technology_Level(_cID, 5);
        int L7 = Country_Do_Return_Technology_Level(_cID, 7);
        float R = Country_Do_Return_Stock(_cID, Stock_Recruits);

        float goldBuildings = 0, provisionBuildings = 0, recruitsBuildings = 0;
        float goldTroops = 0, provisionTroops = 0;

        // Buildings earn for the controller; an army costs its owner wherever it stands.
        string codes = CH_P_M_BuldBuildings_Buildings_Codes ?? "";
        int kinds = Math.Min(Math.Min(Scene_NumberOf_Buildings_ForBuild, codes.Length / 2), B_Profit_Buildings_Gold.Length);
        int land = Math.Min(Scene_NumberOf_Regions_Land, LandReg_Classes.Length);
        for (int r = 0; r < land; r++)
        {
            if (LandReg_Classes[r] is not { } region) continue;
            if (ControllerOf(r) == _cID)
            {
                int slots = Math.Min(Scene_NumberOf_Buildings_and_Upgrades_UUI, region.Buildings_Types.Length);
                for (int k = 0; k < slots; k++)
                {
                    if (region.Buildings_Types[k] is not { Length: 2 } code || code == "--") continue;
                    for (int j = 0; j < kinds; j++)
                    {
                        if (code[0] != codes[2 * j] || code[1] != codes[2 * j + 1]) continue;
                        goldBuildings += B_Profit_Buildings_Gold[j];
                        provisionBuildings += B_Profit_Buildings_Provision[j];
                        recruitsBuildings += B_Profit_Buildings_Recruits[j];
                    }
                }
            }
            if (r < LandArmy_isAlive.Length && LandArmy_isAlive[r] && LandArmy_Owner_Currenting[r] == _cID)
                AddTroopUpkeep(region, ref goldTroops, ref provisionTroops);
        }

        int sea = Math.Min(Scene_NumberOf_Regions_Sea, SeaReg_Classes.Length);
        for (int s = 0; s < sea; s++)
            if (s < SeaArmy_isAlive.Length && SeaArmy_isAlive[s] && SeaArmy_Owner_Currenting[s] == _cID
                && SeaReg_Classes[s] is { } fleet)
                AddTroopUpkeep(fleet, ref goldTroops, ref provisionTroops);

        // Upkeep of the recruit stock, by closed bands of the stock.
        float G = B_Price_100_Recruits_Maintance_Gold, P = B_Price_100_Recruits_Maintance_Provision;
        float goldRecruits = 0, provisionRecruits = 0;
        if (R >= 100) { goldRecruits = R * G / 100f; provisionRecruits = R * P / 100f; }
        else if (R >= 51 && R <= 99) { goldRecruits = G / 1.5f; provisionRecruits = P / 1.5f; }
        else if (R >= 26 && R <= 50) { goldRecruits = G * 0.5f; provisionRecruits = P * 0.5f; }
        else if (R >= 1 && R <= 25) { goldRecruits = G * 0.25f; provisionRecruits = P * 0.25f; }

        // Trade pays by the partner's regions, not by the country's own.
        float goldTrade = 0, provisionTrade = 0;
        if (_cID < Ctrs_isAlive.Length && Ctrs_isAlive[_cID] && Ctrs_Classes[_cID] is { } country)
        {
            int countries = Math.Min(Math.Min(Scene_NumberOf_Countries, Ctrs_Regions_Under_Control.Length), country.Octrs_Has_Trade.Length);
            for (int k = 0; k < countries; k++)
            {
                int regions = Ctrs_Regions_Under_Control[k];
                if (regions < 1 || !country.Octrs_Has_Trade[k]) continue;
                goldTrade += regions * B_Profit_Trade_Gold;
                provisionTrade += regions * B_Profit_Trade_Provision;
            }
        }

        int N = Ctrs_Regions_Under_Control[_cID];
        float goldLaws = 0, recruitsLaws = 0;
        if (N >= 1)
        {
            goldLaws = SubjectMarks_Do_Get(Ctrs_Is_Law_Taxes, _cID, '0') switch
            {
                '1' => N * B_Profit_Laws_Gold_I,
                '2' => N * B_Profit_Laws_Gold_II,
                '3' => N * B_Profit_Laws_Gold_III,
                _ => 0,
            };
            recruitsLaws = SubjectMarks_Do_Get(Ctrs_Is_Law_Recruits, _cID, '0') switch
            {
                '1' => N * B_Profit_Laws_Recruits_I,
                '2' => N * B_Profit_Laws_Recruits_II,
                '3' => N * B_Profit_Laws_Recruits_III,
                _ => 0,
            };
        }

        float desertionBonus = 0;
        switch (Ctrs_ID_Of_SubGovernance[_cID])
        {
            case 1:
                goldLaws = ByPercent(goldLaws, 25);
                break;
            case 2:
                goldLaws = ByPercent(goldLaws, 10);
                goldTrade = ByPercent(goldTrade, 10);
                provisionTrade = ByPercent(provisionTrade, 10);
                break;
            case 3:
                goldTroops = Math.Max(0, ByPercent(goldTroops, -25));
                provisionTroops = Math.Max(0, ByPercent(provisionTroops, -25));
                break;
            case 4:
                goldRecruits = Math.Max(0, ByPercent(goldRecruits, -25));
                provisionRecruits = Math.Max(0, ByPercent(provisionRecruits, -25));
                desertionBonus = 20;
                break;
        }
        switch (Ctrs_ID_Of_SubIdeology[_cID])
        {
            case 1:
                goldBuildings = ByPercent(goldBuildings, 30);
                provisionBuildings = ByPercent(provisionBuildings, 30);
                break;
            case 2:
                goldTrade = ByPercent(goldTrade, 30);
                provisionTrade = ByPercent(provisionTrade, 30);
                break;
        }

        float goldTotal = goldBuildings + goldTrade + goldLaws;
        float provisionTotal = provisionBuildings + provisionTrade;
        float recruitsTotal = recruitsBuildings + recruitsLaws;

        // Low stability costs a share of the income, low war support a share of the recruits; a country that
        // controls no region has no averages and pays neither.
        float goldInstability = 0, provisionInstability = 0, desertion = 0;
        if (N >= 1)
        {
            float A = 100f - Ctrs_Stability[_cID] / N;
            goldInstability = ByPercent(A * goldTotal / 100f, -10 * L7);
            provisionInstability = A * provisionTotal / 100f;
            desertion = recruitsTotal * (100f - Ctrs_WarSupport[_cID] / N) / 100f;
            desertion = ByPercent(desertion, -(10 * L7 + 10 * L5 + desertionBonus));
        }
        goldInstability = NotBelowZero(goldInstability);
        provisionInstability = NotBelowZero(provisionInstability);
        desertion = NotBelowZero(desertion);

        float goldAll = goldTotal - goldTroops - goldRecruits - goldInstability;
        float provisionAll = provisionTotal - provisionTroops - provisionRecruits - provisionInstability;
        float recruitsAll = NotBelowZero(recruitsTotal - desertion);
        if (float.IsNaN(goldAll)) goldAll = 0;
        if (float.IsNaN(provisionAll)) provisionAll = 0;

        Ctrs_Profit_Gold_All[_cID] = goldAll;
        Ctrs_Profit_Provision_All[_cID] = provisionAll;
        Ctrs_Profit_Recruits_All[_cID] = recruitsAll;
        Ctrs_Profit_Gold_Buildings[_cID] = goldBuildings;
        Ctrs_Profit_Provision_Buildings[_cID] = provisionBuildings;
        Ctrs_Profit_Recruits_Buildings[_cID] = recruitsBuildings;
        Ctrs_Profit_Gold_Trade[_cID] = goldTrade;
        Ctrs_Profit_Provision_Trade[_cID] = provisionTrade;
        Ctrs_Profit_Gold_Laws[_cID] = goldLaws;
        Ctrs_Profit_Recruits_Laws[_cID] = recruitsLaws;
        Ctrs_Expense_Gold_Troops[_cID] = goldTroops;
        Ctrs_Expense_Provision_Troops[_cID] = provisionTroops;
        Ctrs_Expense_Gold_Recruits[_cID] = goldRecruits;
        Ctrs_Expense_Provision_Recruits[_cID] = provisionRecruits;
        Ctrs_Expense_Gold_Instability[_cID] = goldInstability;
        Ctrs_Expense_Provision_Instability[_cID] = provisionInstability;
        Ctrs_Expense_Recruits_Desertion[_cID] = desertion;
    }

    /// <summary>0 for a negative value or one that is not a number.</summary>
    private static float NotBelowZero(float x) => x >= 0 ? x : 0;

    private void AddTroopUpkeep(Region army, ref float gold, ref float provision)
    {
        int slots = Math.Min(Scene_NumberOf_Divisions, army.Divisions_Types.Length);
        for (int n = 0; n < slots; n++)
        {
            int t = army.Divisions_Types[n];
            if (t < 0 || t >= B_Price_Troops_Maintance_Gold.Length || t >= B_Price_Troops_Maintance_Provision.Length) continue;
            gold += B_Price_Troops_Maintance_Gold[t];
            provision += B_Price_Troops_Maintance_Provision[t];
        }
    }

    /// <summary>The recruit stock that a computer country may keep (its "recruits correct" target), from the
    /// figures that the last <see cref="Country_Do_Count_Profit"/> of the country left.</summary>
    public float Country_Do_Check_HowMany_Recruits_CanHave(int _WhatCountry_ID)
    {
        int c = _WhatCountry_ID;
        float S = Country_Do_Return_Stock(c, Stock_Gold);
        float R = Country_Do_Return_Stock(c, Stock_Recruits);
        int N = Ctrs_Regions_Under_Control[c];

        // A whole-number stock is rounded down to a multiple of 5; a fractional one is kept.
        float A = (R % 10f) switch
        {
            1f or 6f => R - 1,
            2f or 7f => R - 2,
            3f or 8f => R - 3,
            4f or 9f => R - 4,
            _ => R,
        };

        bool rich = S >= 1000;
        int allowance = SubjectMarks_Do_Get(Ctrs_Is_Law_Recruits, c, '0') switch
        {
            '3' => rich ? 800 : 600,
            '2' => rich ? 600 : 400,
            _ => rich ? 400 : 200,
        };
        float C = allowance * N;
        if (C > 800)
            C = N switch
            {
                1 => 800,
                2 => 1250,
                3 => 1500,
                4 => 1600,
                5 => 1800,
                6 => 1900,
                _ => Ctrs_Enemies[c] >= 1 ? 5000 : 3000,
            };

        if (Ctrs_Classes[c] is { GoalType: CountryGoalType.ProvokeRebellion })
            C = Math.Max(C, 500f * Country_Do_Check_HowMany_Goaled_Regions_Need(c));

        // Keep fewer recruits while their upkeep drives a total below its floor.
        float goldFloor = rich ? 8 : 40, provisionFloor = rich ? 2 : 10;
        float G = B_Price_100_Recruits_Maintance_Gold, P = B_Price_100_Recruits_Maintance_Provision;
        float g = Ctrs_Expense_Gold_Troops[c] + Ctrs_Expense_Gold_Recruits[c];
        float p = Ctrs_Expense_Provision_Troops[c] + Ctrs_Expense_Provision_Recruits[c];
        float goldTotal = Ctrs_Profit_Gold_All[c], provisionTotal = Ctrs_Profit_Provision_All[c];
        while (A >= 25 && ((g >= 1 && goldTotal < goldFloor) || (p >= 1 && provisionTotal < provisionFloor)))
        {
            A -= 25;
            g -= G / 4;
            goldTotal += G / 4;
            p -= P / 4;
            provisionTotal += P / 4;
        }

        float result = Math.Min(A, C);
        return result <= -1 ? 0 : result;
    }
}
