using System.Globalization;
using System.Reflection;

namespace Sovereign.Game.Tests.Eras;

/// <summary>Reads catalogue cells of a holder by field name, so table rows can name the field they check.</summary>
internal static class Catalogue
{
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<int, GamePlayScr> SharedByEra = new();

    /// <summary>A holder loaded in an era, shared by the tests that only read it (a holder is costly to create).</summary>
    public static GamePlayScr Shared(int era) => SharedByEra.GetOrAdd(era, Loaded);

    /// <summary>A fresh holder loaded in an era, for tests that change it.</summary>
    public static GamePlayScr Loaded(int era)
    {
        var g = new GamePlayScr { ARC_P_ID_Of_Age = era };
        g.Game_Do_Set_Age(era, "dat");
        return g;
    }

    private static object Field(GamePlayScr g, string name) =>
        typeof(GamePlayScr).GetField(name, BindingFlags.Public | BindingFlags.Instance)?.GetValue(g)
        ?? throw new ArgumentException($"no catalogue field {name}");

    /// <summary>A number cell: a single value (no index), [i] or [i][j] or [i][j][k].</summary>
    public static double Cell(GamePlayScr g, string name, params int[] index)
    {
        object v = Field(g, name);
        foreach (var i in index) v = ((Array)v).GetValue(i)!;
        return Convert.ToDouble(v, CultureInfo.InvariantCulture);
    }

    public static string? Text(GamePlayScr g, string name, params int[] index)
    {
        object? v = Field(g, name);
        foreach (var i in index) v = ((Array)v!).GetValue(i);
        return (string?)v;
    }

    /// <summary>Every catalogue field that begins with B_, flattened to "name[i][j] = value" lines.</summary>
    public static List<string> Snapshot(GamePlayScr g)
    {
        var lines = new List<string>();
        foreach (var f in typeof(GamePlayScr).GetFields(BindingFlags.Public | BindingFlags.Instance)
                     .Where(f => f.Name.StartsWith("B_", StringComparison.Ordinal) || f.Name.StartsWith("CH_P_M_AddUpgrades_ID_Of_", StringComparison.Ordinal))
                     .OrderBy(f => f.Name))
            Flatten(f.Name, f.GetValue(g), lines);
        return lines;
    }

    private static void Flatten(string path, object? v, List<string> lines)
    {
        if (v is Array a && v is not string)
            for (var i = 0; i < a.Length; i++) Flatten($"{path}[{i}]", a.GetValue(i), lines);
        else
            lines.Add($"{path} = {v ?? "null"}");
    }
}
