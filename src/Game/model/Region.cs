namespace Sovereign.Game;

/// <summary>What stands in one land or sea region: upgrades, buildings, garrison and the divisions of its army.
/// A sea region uses only the division slots. A new record holds zeros everywhere; whoever creates it fills the
/// empty markers ('-', "--", -1) before any rule reads it.</summary>
public class Region
{
    public const int UpgradeSlots = 3;
    public const int BuildingSlots = 3;
    public const int TroopSlots = 10;
    public const int PlaneAndMissileSlots = 4;

    public int UpgradeCount { get; set; }
    public int BuildingCount { get; set; }
    public bool HasBarracks { get; set; }
    public bool HasGarrison { get; set; }
    public bool HasPort { get; set; }
    public bool HasAviation { get; set; }
    public bool HasMissiles { get; set; }
    public bool HasRails { get; set; }
    public bool HasWall { get; set; }
    public bool HasFortress { get; set; }
    public bool HasTrench { get; set; }
    public bool HasBunker { get; set; }

    /// <summary>Allocated only; missiles and planes live in the holder's per-region strings.</summary>
    public string?[] Planes_Types = new string?[PlaneAndMissileSlots];
    /// <summary>Allocated only.</summary>
    public string?[] Missiles_Health = new string?[PlaneAndMissileSlots];

    public char[] Upgrades_Types = new char[UpgradeSlots];
    public int[] Upgrades_Levels = new int[UpgradeSlots];
    public int[] Upgrades_Health = new int[UpgradeSlots];

    public string?[] Buildings_Types = new string?[BuildingSlots];
    public int[] Buildings_Health = new int[BuildingSlots];

    public int[] Garrison_Types = new int[TroopSlots];
    public int[] Garrison_Rangs = new int[TroopSlots];
    public float[] Garrison_Bars = new float[TroopSlots];

    public int[] Divisions_Types = new int[TroopSlots];
    public int[] Divisions_Rangs = new int[TroopSlots];
    public float[] Divisions_Bars = new float[TroopSlots];
    public float[] Divisions_Morales = new float[TroopSlots];
    public int[] Divisions_Flags = new int[TroopSlots];
    public int[] Divisions_Homes = new int[TroopSlots];
}
