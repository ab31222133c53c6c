namespace Sovereign.Game;

/// <summary>Catalogue values of the First World War and 1800 eras: five upgrades, no missiles, planes or strikes.
/// Buildings, technologies, troop gold, upkeep, barrack levels and technology needs are those of the Modern era;
/// 1800 differs only in the recruits of four troop types.</summary>
internal static partial class EraTables
{
    //                 index code  upgrade     highest  build   large icon                  small icon
    //                                          level   price
    internal static readonly UpgradeRow[] WW1Upgrades =
    [
        new(0, 'b', "barrack",  3, 200, "G_Ico_Upgrade_Barrack",   "G_Ico_UpgradeMini_Barrack"),
        new(1, 't', "trench",   1, 300, "G_Ico_Upgrade_Trench",    "G_Ico_UpgradeMini_Trench"),
        new(2, 'g', "garrison", 3, 300, "G_Ico_Upgrade_Garrison",  "G_Ico_UpgradeMini_Garrison"),
        new(3, 'r', "railway",  2, 500, "G_Ico_Upgrade_Railway",   "G_Ico_UpgradeMini_Railway"),
        new(4, 'p', "port",     1, 500, "G_Ico_Upgrade_Port",      "G_Ico_UpgradeMini_Port"),
    ];

    internal static readonly UpgradeRow[] Upgrades1800 =
    [
        new(0, 'b', "barrack",  3, 200, "G_Ico_Upgrade_Barrack",   "G_Ico_UpgradeMini_Barrack"),
        new(1, 'w', "wall",     1, 300, "G_Ico_Upgrade_Wall",      "G_Ico_UpgradeMini_Wall"),
        new(2, 'f', "fort",     1, 300, "G_Ico_Upgrade_Fort",      "G_Ico_UpgradeMini_Fort"),
        new(3, 'g', "garrison", 3, 300, "G_Ico_Upgrade_Garrison",  "G_Ico_UpgradeMini_Garrison"),
        new(4, 'p', "port",     1, 500, "G_Ico_Upgrade_Port",      "G_Ico_UpgradeMini_Port"),
    ];

    // Recruits per hire (B_Price_Troops_Recruits), troop type 0 .. 6
    internal static readonly float[] RecruitsWW1  = [100, 100, 100, 16, 16, 8,  8];
    internal static readonly float[] Recruits1800 = [100, 100, 100, 50, 60, 8, 10];

    private static TroopRow[] TroopsWithRecruits(float[] recruits) =>
        ModernTroops.Select(t => t with { Recruits = recruits[t.Type] }).ToArray();

    private static EraCatalogue? _ww1, _1800;

    internal static EraCatalogue WW1 => _ww1 ??= new()
    {
        Era = Eras.WW1, Suffix = "WW1",
        Upgrades = WW1Upgrades, IdOfBarrack = 0, IdOfGarrison = 2, IdOfAviation = null, IdOfPort = 4,
        Buildings = Buildings, Troops = TroopsWithRecruits(RecruitsWW1),
        RecruitsUpkeepGold = RecruitsUpkeepGold, RecruitsUpkeepProvision = RecruitsUpkeepProvision,
        Technologies = Technologies, Missiles = [], Planes = [],
    };

    internal static EraCatalogue Year1800 => _1800 ??= new()
    {
        Era = Eras.Year1800, Suffix = "1800",
        Upgrades = Upgrades1800, IdOfBarrack = 0, IdOfGarrison = 3, IdOfAviation = null, IdOfPort = 4,
        Buildings = Buildings, Troops = TroopsWithRecruits(Recruits1800),
        RecruitsUpkeepGold = RecruitsUpkeepGold, RecruitsUpkeepProvision = RecruitsUpkeepProvision,
        Technologies = Technologies, Missiles = [], Planes = [],
    };
}
