namespace Sovereign.Game;

/// <summary>The era catalogue held by the game screen: the code strings, the special upgrade indices and the
/// <c>B_</c> tables. <see cref="Game_Do_Set_Age"/> is their only writer. The tables marked "sized at start" are
/// created here with the start-up's zero-filled shapes; the strike tables get their shape from the era switch.</summary>
public partial class GamePlayScr
{
    // Catalogue codes: the era's entries in index order, then "----------".
    public string CH_P_M_AddUpgrades_Upgrades_Codes = "";
    public string CH_P_M_BuldBuildings_Buildings_Codes = "";
    public string CH_P_M_HireTroops_Troops_Codes = "";
    public string CH_P_M_AddMissiles_Missiles_Codes = "";
    public string CH_P_M_AddPlanes_Planes_Codes = "";

    // Catalogue indices of the special upgrades of the era.
    public int CH_P_M_AddUpgrades_ID_Of_Barrack;
    public int CH_P_M_AddUpgrades_ID_Of_Garrison;
    /// <summary>Not written by the First World War and 1800: keeps its previous value.</summary>
    public int CH_P_M_AddUpgrades_ID_Of_Aviation;
    public int CH_P_M_AddUpgrades_ID_Of_Port;

    // Upgrades, by upgrade index.
    /// <summary>Sized at start to <c>Scene_NumberOf_Upgrades_ForAdd</c> (at least 8).</summary>
    public int[] B_MaxLevelsOf_Upgrades = new int[8];
    public float[] B_Price_Upgrades_Gold = new float[16];
    /// <summary>[upgrade][level L]: gold to raise the upgrade from L to L + 1; [u][0] is the build price.</summary>
    public float[][] B_Price_Upgrades_ForUpgrade_Gold = CatalogueArrays.Jagged<float>(16, 16);

    // Buildings, by building index; only the building's own resource table is written.
    public float[] B_Price_Buildings_Gold = new float[16];
    public float[] B_Profit_Buildings_Gold = new float[16];
    public float[] B_Profit_Buildings_Provision = new float[16];
    public float[] B_Profit_Buildings_Recruits = new float[16];

    // Troops, by troop type.
    public float[] B_Price_Troops_Gold = new float[16];
    public float[] B_Price_Troops_Recruits = new float[16];
    public float[] B_Price_Troops_Maintance_Gold = new float[16];
    public float[] B_Price_Troops_Maintance_Provision = new float[16];
    public int[] B_Price_Troops_Barrack_Level = new int[16];
    public int[] B_Price_Troops_Technology_Line = new int[16];
    public int[] B_Price_Troops_Technology_SubLine = new int[16];

    /// <summary>Upkeep per turn of 100 recruits in stock.</summary>
    public float B_Price_100_Recruits_Maintance_Gold;
    public float B_Price_100_Recruits_Maintance_Provision;

    /// <summary>[technology line][level]: research turns and gold.</summary>
    public int[][] B_Price_Technologies_Turn = CatalogueArrays.Jagged<int>(16, 4);
    public int[][] B_Price_Technologies_Gold = CatalogueArrays.Jagged<int>(16, 4);

    // Missiles and planes, by weapon type.
    public float[] B_Price_Missiles_Gold = new float[16];
    public float[] B_Price_Planes_Gold = new float[16];
    public int[] B_Distance_Missiles = new int[16];
    public int[] B_Distance_Planes = new int[16];
    /// <summary>[weapon type][strike type]: gold paid for one strike.</summary>
    public float[][] B_Price_Missiles_ForStrikeType_Gold = CatalogueArrays.Jagged<float>(16, 32);
    public float[][] B_Price_Planes_ForStrikeType_Gold = CatalogueArrays.Jagged<float>(16, 32);

    // Strikes, shaped by the era switch.
    /// <summary>[missile type][target kind]: a strike type mask.</summary>
    public string?[][] B_Strikes_Missiles_IsAvailable_For_WhatOns = [];
    /// <summary>[plane type][target kind]: a strike type mask.</summary>
    public string?[][] B_Strikes_Planes_IsAvailable_For_WhatOns = [];
    /// <summary>[strike type][slot line][aimed slot]: a radius pattern.</summary>
    public string?[][][] B_Strikes_Radii = [];
    /// <summary>[missile type][strike type][ring]: damage points.</summary>
    public int[][][] B_Damage_Missiles_For_Strike_Radius = [];
    /// <summary>[plane type][strike type][ring]: damage points.</summary>
    public int[][][] B_Damage_Planes_For_Strike_Radius = [];

    // Trade and law incomes.
    public int B_Profit_Trade_Gold;
    public int B_Profit_Trade_Provision;
    public int B_Profit_Laws_Gold_I;
    public int B_Profit_Laws_Recruits_I;
    public int B_Profit_Laws_Gold_II;
    public int B_Profit_Laws_Recruits_II;
    public int B_Profit_Laws_Gold_III;
    public int B_Profit_Laws_Recruits_III;

    /// <summary>Price of a new army; written by the sandbox panel and the region panel, not by the era switch.</summary>
    public float B_Price_Army_Gold;
    public float B_Price_Army_Recruits;

    /// <summary>Small icons of the upgrades and buildings, indexed like the catalogue (16 each), as the names of
    /// their sprite fields; the views turn a name into its image. Emptied on every era switch.</summary>
    public string?[] CH_P_M_AddUpgrades_Mini_ICOs = new string?[16];
    public string?[] CH_P_M_BuildBuildings_Mini_ICOs = new string?[16];
}

/// <summary>Array shapes of the catalogue tables.</summary>
internal static class CatalogueArrays
{
    public static T[][] Jagged<T>(int rows, int columns)
    {
        var a = new T[rows][];
        for (var i = 0; i < rows; i++) a[i] = new T[columns];
        return a;
    }

    /// <summary>Gives a [rows][columns] table its shape, keeping every element that exists and adding empty ones.</summary>
    public static T[][] Reshape<T>(T[][]? table, int rows, int columns)
    {
        var old = table ?? [];
        var a = new T[Math.Max(rows, old.Length)][];
        for (var i = 0; i < a.Length; i++)
        {
            var row = i < old.Length ? old[i] : null;
            if (row == null || row.Length < columns)
            {
                var grown = new T[columns];
                row?.CopyTo(grown, 0);
                row = grown;
            }
            a[i] = row;
        }
        return a;
    }

    /// <summary>Gives a [n][m][k] table its shape, keeping every element that exists and adding empty ones.</summary>
    public static T[][][] Reshape<T>(T[][][]? table, int n, int m, int k)
    {
        var old = table ?? [];
        var a = new T[Math.Max(n, old.Length)][][];
        for (var i = 0; i < a.Length; i++)
            a[i] = Reshape(i < old.Length ? old[i] : null, m, k);
        return a;
    }
}
