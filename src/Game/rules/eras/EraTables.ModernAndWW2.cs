namespace Sovereign.Game;

/// <summary>Catalogue values of the Modern and Second World War eras. The two eras share every number; they differ
/// in their sprite and text sets and in the strike masks and damage of three missile types (<see cref="StrikeCatalogue"/>).</summary>
internal static partial class EraTables
{
    //                 index code  upgrade         highest  build   large icon                   small icon
    //                                              level   price
    internal static readonly UpgradeRow[] ModernUpgrades =
    [
        new(0, 'b', "barrack",      3,  200, "G_Ico_Upgrade_Barrack",    "G_Ico_UpgradeMini_Barrack"),
        new(1, 't', "trench",       1,  300, "G_Ico_Upgrade_Trench",     "G_Ico_UpgradeMini_Trench"),
        new(2, 'u', "bunker",       1,  300, "G_Ico_Upgrade_Bunker",     "G_Ico_UpgradeMini_Bunker"),
        new(3, 'g', "garrison",     3,  300, "G_Ico_Upgrade_Garrison",   "G_Ico_UpgradeMini_Garrison"),
        new(4, 'r', "railway",      2,  500, "G_Ico_Upgrade_Railway",    "G_Ico_UpgradeMini_Railway"),
        new(5, 'm', "missile silo", 1,  800, "G_Ico_Upgrade_Missiles_",  "G_Ico_UpgradeMini_Missiles_"),
        new(6, 'a', "airfield",     1, 1200, "G_Ico_Upgrade_Aviation_",  "G_Ico_UpgradeMini_Aviation_"),
        new(7, 'p', "port",         1,  500, "G_Ico_Upgrade_Port",       "G_Ico_UpgradeMini_Port"),
    ];

    //                 index code  price  profit  per turn
    internal static readonly BuildingRow[] Buildings =
    [
        new(0, "g0", 200, 48, "gold"),
        new(1, "g1", 400, 72, "gold"),
        new(2, "p0", 200, 12, "provision"),
        new(3, "p1", 300, 18, "provision"),
        new(4, "r0", 150, 50, "recruits"),
        new(5, "r1", 250, 75, "recruits"),
    ];

    //                 type code gold recruits upkeep upkeep     barrack technology level
    //                                         gold   provision  level   line       in line
    internal static readonly TroopRow[] ModernTroops =
    [
        new(0, "a0", 120, 100, 24, 12, 1, 11, 0),
        new(1, "a1", 160, 100, 32, 12, 1, 11, 1),
        new(2, "a2", 220, 100, 44, 12, 2, 11, 2),
        new(3, "b0", 180,  16, 36,  6, 2, 12, 0),
        new(4, "b1", 220,  16, 44,  6, 2, 12, 1),
        new(5, "c0", 260,   8, 52,  4, 3, 13, 0),
        new(6, "c1", 320,   8, 64,  4, 3, 13, 1),
    ];

    /// <summary>Upkeep per turn of 100 recruits in stock, in every era.</summary>
    internal const float RecruitsUpkeepGold = 18, RecruitsUpkeepProvision = 6;

    private static Research R(int turns, int gold) => new(turns, gold);

    // Technologies, turns / gold, the same in all four eras; null = not written (the cell keeps 0).
    // Lines 0, 1, 6, 14, 15 and level 3 of every line are not written.
    //                 line  level 0          level 1          level 2
    internal static readonly TechnologyRow[] Technologies =
    [
        new( 2, R(3, 2000),     R(4, 5000),     R(5, 7500)),
        new( 3, R(4, 2500),     R(5, 6000),     R(6, 8000)),
        new( 4, R(4, 3000),     R(5, 7000),     R(6, 9000)),
        new( 5, R(4, 2000),     R(5, 4000),     R(6, 6000)),
        new( 7, R(4, 2000),     R(5, 3500),     R(6, 7000)),
        new( 8, R(2, 2000),     R(3, 4000),     R(4, 8000)),
        new( 9, R(5, 5000),     null,           null),
        new(10, R(5, 5000),     null,           null),
        new(11, null,           R(2, 2500),     R(3, 5000)),
        new(12, R(3, 5000),     R(4, 7500),     null),
        new(13, R(4, 7500),     R(5, 10000),    null),
    ];

    //                 type code  price range   gold per strike type 0 .. 6
    internal static readonly WeaponRow[] Missiles =
    [
        new(0, "a0",  500, 2, [100, 200, 300, 100, 200, 300, 1200]),
        new(1, "a1",  750, 3, [150, 250, 350, 150, 250, 350, 1200]),
        new(2, "a2", 1200, 4, [180, 280, 380, 180, 280, 380, 1200]),
        new(3, "b0", 1000, 3, [200, 300, 400, 200, 300, 400, 1200]),
        new(4, "b1", 1500, 4, [300, 400, 500, 300, 400, 500, 1200]),
        new(5, "b2", 2600, 7, [400, 500, 600, 400, 500, 600, 1200]),
    ];

    //                 type code  price range   gold per strike type 0 .. 7
    internal static readonly WeaponRow[] Planes =
    [
        new(0, "a0", 2000, 3, [200, 300,  500, 200, 300,  500, 1500, 2000]),
        new(1, "a1", 4000, 4, [300, 500,  700, 300, 500,  700, 1500, 2000]),
        new(2, "b0", 5000, 4, [600, 800, 1000, 600, 800, 1000, 1500, 2000]),
        new(3, "b1", 7000, 5, [700, 900, 1100, 700, 900, 1100, 1500, 2000]),
    ];

    // built on first use: the tables of the other era file may not be initialised yet
    private static EraCatalogue? _modern, _ww2;

    internal static EraCatalogue Modern => _modern ??= ModernNumbers(Eras.Modern, "Modern");

    internal static EraCatalogue WW2 => _ww2 ??= ModernNumbers(Eras.WW2, "WW2");

    /// <summary>The numbers both eras share, under the era's id and sprite suffix.</summary>
    private static EraCatalogue ModernNumbers(int era, string suffix) => new()
    {
        Era = era, Suffix = suffix,
        Upgrades = ModernUpgrades, IdOfBarrack = 0, IdOfGarrison = 3, IdOfAviation = 6, IdOfPort = 7,
        Buildings = Buildings, Troops = ModernTroops,
        RecruitsUpkeepGold = RecruitsUpkeepGold, RecruitsUpkeepProvision = RecruitsUpkeepProvision,
        Technologies = Technologies, Missiles = Missiles, Planes = Planes,
    };
}
