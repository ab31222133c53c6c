namespace Sovereign.Game;

/// <summary>The eras of a game; the number is what <c>Scene_Age_ID</c> holds.</summary>
public static class Eras
{
    public const int Modern = 0;
    public const int WW2 = 1;
    public const int WW1 = 2;
    public const int Year1800 = 3;

    /// <summary>Whether a game can be played in <paramref name="era"/> (a stored era outside these has no catalogue).</summary>
    public static bool Exists(int era) => era is >= Modern and <= Year1800;

    /// <summary>Suffix of the era's sprite and text fields ("Modern", "WW2", "WW1", "1800"); null for an era
    /// without a catalogue.</summary>
    public static string? Suffix(int era) => era switch
    {
        Modern => "Modern",
        WW2 => "WW2",
        WW1 => "WW1",
        Year1800 => "1800",
        _ => null,
    };

    /// <summary>A name stem ending in '_' stands for the era's own field: the stem followed by the suffix.</summary>
    public static string ForEra(string stem, string suffix) => stem.EndsWith('_') ? stem + suffix : stem;
}

/// <summary>One region upgrade of an era. Icons ending in '_' are era stems (see <see cref="Eras.ForEra"/>).</summary>
internal readonly record struct UpgradeRow(
    int Index, char Code, string Upgrade, int HighestLevel, float BuildPrice, string LargeIcon, string SmallIcon);

/// <summary>One building; <see cref="Resource"/> names the profit table it writes ("gold", "provision", "recruits").</summary>
internal readonly record struct BuildingRow(int Index, string Code, float Price, float Profit, string Resource);

/// <summary>One troop type for hire.</summary>
internal readonly record struct TroopRow(
    int Type, string Code, float Gold, float Recruits, float UpkeepGold, float UpkeepProvision,
    int BarrackLevel, int TechnologyLine, int LevelInLine);

/// <summary>Research time and price of one level of a technology line.</summary>
internal readonly record struct Research(int Turns, int Gold);

/// <summary>One technology line; a null level is not written by the era switch.</summary>
internal readonly record struct TechnologyRow(int Line, Research? Level0, Research? Level1, Research? Level2)
{
    public Research? Level(int level) => level switch { 0 => Level0, 1 => Level1, 2 => Level2, _ => null };
}

/// <summary>One missile or plane type: price, range in route steps and gold per strike type (index = strike type).</summary>
internal readonly record struct WeaponRow(int Type, string Code, float Price, int Range, float[] StrikePrices);

/// <summary>Everything the era switch writes for one era, apart from the strike tables (<see cref="StrikeCatalogue"/>).</summary>
internal sealed class EraCatalogue
{
    public required int Era { get; init; }
    public required string Suffix { get; init; }
    public required UpgradeRow[] Upgrades { get; init; }
    public required int IdOfBarrack { get; init; }
    public required int IdOfGarrison { get; init; }
    /// <summary>Null: the era leaves <c>CH_P_M_AddUpgrades_ID_Of_Aviation</c> as it was.</summary>
    public required int? IdOfAviation { get; init; }
    public required int IdOfPort { get; init; }
    public required BuildingRow[] Buildings { get; init; }
    public required TroopRow[] Troops { get; init; }
    public required float RecruitsUpkeepGold { get; init; }
    public required float RecruitsUpkeepProvision { get; init; }
    public required TechnologyRow[] Technologies { get; init; }
    /// <summary>Empty in eras without missiles and planes.</summary>
    public required WeaponRow[] Missiles { get; init; }
    public required WeaponRow[] Planes { get; init; }

    public bool HasMissilesAndPlanes => Missiles.Length > 0 || Planes.Length > 0;

    /// <summary>Gold to raise an upgrade from level L to L + 1: the build price plus 200 per level, for L = 0..5.</summary>
    public const int UpgradeLevelPriceStep = 200;
    public const int UpgradeLevelPricesWritten = 6;

    /// <summary>Trade and law incomes, the same in every era.</summary>
    public const int ProfitTradeGold = 18, ProfitTradeProvision = 8;
    public const int ProfitLawsGoldI = 32, ProfitLawsRecruitsI = 12;
    public const int ProfitLawsGoldII = 64, ProfitLawsRecruitsII = 24;
    public const int ProfitLawsGoldIII = 96, ProfitLawsRecruitsIII = 36;

    /// <summary>The catalogue of an era, or null for an era number without one (4, 5 or anything else).</summary>
    public static EraCatalogue? Of(int era) => era switch
    {
        Eras.Modern => EraTables.Modern,
        Eras.WW2 => EraTables.WW2,
        Eras.WW1 => EraTables.WW1,
        Eras.Year1800 => EraTables.Year1800,
        _ => null,
    };

    public string UpgradeCodes() => string.Concat(Upgrades.Select(u => u.Code));
    public string BuildingCodes() => string.Concat(Buildings.Select(b => b.Code));
    public string TroopCodes() => string.Concat(Troops.Select(t => t.Code));
    public string MissileCodes() => string.Concat(Missiles.Select(m => m.Code));
    public string PlaneCodes() => string.Concat(Planes.Select(p => p.Code));
}
