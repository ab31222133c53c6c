namespace Sovereign.Game;

/// <summary>Target kinds of a strike: the second index of the mask tables, matching <c>Scene_Strike_Selected_WhatOn</c>.</summary>
public static class StrikeTargetKind
{
    public const int Army = 0, Building = 1, Upgrade = 2, Everything = 3;
    public const int Count = 4;

    /// <summary>The index of a target-kind word ("army", "building", "upgrade", "everything"); -1 for any other.</summary>
    public static int Of(string? whatOn) => whatOn switch
    {
        "army" => Army,
        "building" => Building,
        "upgrade" => Upgrade,
        "everything" => Everything,
        _ => -1,
    };
}

/// <summary>Slot lines of a target region: the second index of <c>B_Strikes_Radii</c>.</summary>
public static class StrikeSlotLine
{
    public const int Divisions = 0, Buildings = 1, Upgrades = 2;
}

/// <summary>A strike type mask: one character per strike type, '+' where the weapon may use it.</summary>
public static class StrikeTypeMask
{
    public const int Width = 14;

    /// <summary>Whether the mask allows strike type <paramref name="strikeType"/>; a missing mask allows nothing.</summary>
    public static bool Allows(string? mask, int strikeType) =>
        mask != null && strikeType >= 0 && strikeType < mask.Length && mask[strikeType] == '+';
}

/// <summary>A radius pattern: one character per slot of a slot line, a digit being the ring the slot falls in
/// (0 = centre), '-' a slot not hit.</summary>
public static class StrikeRadiusPattern
{
    /// <summary>The pattern for strike type s on a slot line aimed at a slot, or null when the catalogue has none
    /// (a strike that meets no pattern hits nothing).</summary>
    public static string? Of(string?[][][]? radii, int strikeType, int slotLine, int aimedSlot)
    {
        if (radii == null || strikeType < 0 || strikeType >= radii.Length) return null;
        var lines = radii[strikeType];
        if (lines == null || slotLine < 0 || slotLine >= lines.Length) return null;
        var aimed = lines[slotLine];
        if (aimed == null || aimedSlot < 0 || aimedSlot >= aimed.Length) return null;
        return aimed[aimedSlot];
    }

    /// <summary>The ring of a slot, or -1 when the slot is not hit (no pattern, '-', or past the pattern's end).</summary>
    public static int RingOf(string? pattern, int slot)
    {
        if (pattern == null || slot < 0 || slot >= pattern.Length) return -1;
        var c = pattern[slot];
        return c is >= '0' and <= '9' ? c - '0' : -1;
    }

    /// <summary>Damage points of a ring from a damage table [weapon type][strike type][ring]; 0 for a ring or
    /// weapon without an entry.</summary>
    public static int DamageOf(int[][][]? damage, int weaponType, int strikeType, int ring)
    {
        if (damage == null || weaponType < 0 || weaponType >= damage.Length) return 0;
        var byStrike = damage[weaponType];
        if (byStrike == null || strikeType < 0 || strikeType >= byStrike.Length) return 0;
        var byRing = byStrike[strikeType];
        if (byRing == null || ring < 0 || ring >= byRing.Length) return 0;
        return byRing[ring];
    }
}

/// <summary>Strike masks, radius patterns and damage of the Modern and Second World War eras. The First World War
/// and 1800 have no missiles or planes and write none of these.</summary>
internal static class StrikeCatalogue
{
    // Masks by target kind:            "army"            "building"        "upgrade"         "everything"
    internal static readonly string[] MissileMask     = ["+++-----------", "---+++--------", "------+-------", "+++-----------"];
    internal static readonly string[] PlaneMask       = ["+++-----------", "---+++--------", "------++------", "+++-----------"];
    /// <summary>Second World War missile types 3, 4 and 5 may use only strike types 0..2, whatever the target.</summary>
    internal static readonly string[] WW2LateMissileMask = ["+++-----------", "+++-----------", "+++-----------", "+++-----------"];
    internal static readonly int[] WW2LateMissileTypes = [3, 4, 5];
    /// <summary>Strike types whose damage columns the Second World War does not write for its late missile types.</summary>
    internal const int WW2LateMissileFirstUnwrittenStrike = 3, WW2LateMissileLastUnwrittenStrike = 6;

    private static readonly string[] DivisionsTwoSlotCentre =
        ["0012------", "10012-----", "210012----", "-210012---", "--210012--", "---210012-", "----210012", "-----21001", "------2100"];
    private static readonly string[] DivisionsOneSlotCentre =
        ["012-------", "1012------", "21012-----", "-21012----", "--21012---", "---21012--", "----21012-", "-----21012", "-------201", "-------210"];
    private static readonly string[] DivisionsWide =
        ["00123-----", "100123----", "2100123---", "32100123--", "-32100123-", "--32100123", "---3210012", "----321001", "-----32100"];

    /// <summary>Radius patterns per strike type: [line 0 divisions, line 1 buildings, line 2 upgrades], each listed
    /// by aimed slot from 0; null = no pattern on that line. The same in both eras.</summary>
    internal static readonly string[]?[][] Radii = BuildRadii();   // after the pattern lists it uses

    private static string[]?[][] BuildRadii()
    {
        //                        line 0 (divisions)        line 1 (buildings)       line 2 (upgrades)
        string[]?[] types0And3 = [DivisionsTwoSlotCentre, ["001", "100"],          null];
        string[]?[] types1And4 = [DivisionsOneSlotCentre, ["012", "101", "210"],   null];
        string[]?[] types2And5 = [DivisionsWide,          ["001", "100"],          null];
        string[]?[] type6      = [null,                   null,                    ["0--", "-0-", "--0"]];
        string[]?[] type7      = [null,                   null,                    ["00-", "-00"]];
        return [types0And3, types1And4, types2And5, types0And3, types1And4, types2And5, type6, type7];
    }

    // Missile damage per ring (rings 0, 1, 2, 3 left to right), by missile type and strike type 0 .. 6.
    //                          strike 0        1              2                  3          4              5          6
    internal static readonly int[][][] MissileDamage =
    [
        /* 0 */ [[20, 15, 10], [25, 18, 12], [33, 20, 12, 10], [34, 20], [50, 20, 10], [66, 30],  [66]],
        /* 1 */ [[24, 18, 12], [30, 20, 14], [40, 25, 14, 12], [45, 25], [66, 25, 15], [75, 35],  [66]],
        /* 2 */ [[30, 22, 20], [35, 25, 22], [45, 35, 16, 14], [55, 35], [75, 40, 25], [90, 45],  [66]],
        /* 3 */ [[36, 24, 20], [40, 30, 22], [50, 35, 18, 16], [50, 30], [70, 30, 20], [80, 40],  [66]],
        /* 4 */ [[38, 30, 22], [55, 35, 25], [50, 45, 22, 16], [65, 35], [80, 35, 25], [90, 50],  [66]],
        /* 5 */ [[46, 35, 22], [66, 40, 30], [60, 55, 30, 24], [75, 40], [90, 45, 35], [100, 60], [66]],
    ];

    // Plane damage per ring, by plane type and strike type 0 .. 7; the same in both eras.
    //                          strike 0        1               2                   3          4               5           6     7
    internal static readonly int[][][] PlaneDamage =
    [
        /* 0 */ [[33, 22, 12], [42, 25, 14],  [40, 24, 12, 10],  [35, 22], [55, 22, 12],  [70, 35],  [66], [66]],
        /* 1 */ [[38, 25, 14], [60, 30, 16],  [55, 28, 16, 12],  [40, 25], [67, 30, 20],  [80, 35],  [66], [66]],
        /* 2 */ [[52, 33, 25], [80, 40, 25],  [76, 38, 28, 16],  [55, 35], [80, 40, 25],  [80, 35],  [66], [66]],
        /* 3 */ [[66, 36, 28], [100, 44, 33], [100, 42, 30, 18], [75, 40], [100, 50, 30], [100, 50], [66], [66]],
    ];

    /// <summary>The mask of a missile type against a target kind in an era with missiles.</summary>
    internal static string MissileMaskFor(int era, int missileType, int targetKind) =>
        era == Eras.WW2 && WW2LateMissileTypes.Contains(missileType)
            ? WW2LateMissileMask[targetKind]
            : MissileMask[targetKind];

    /// <summary>Whether the era writes the damage column of a missile type for a strike type.</summary>
    internal static bool WritesMissileDamage(int era, int missileType, int strikeType) =>
        !(era == Eras.WW2 && WW2LateMissileTypes.Contains(missileType)
          && strikeType >= WW2LateMissileFirstUnwrittenStrike && strikeType <= WW2LateMissileLastUnwrittenStrike);
}
