/*
 * Opens the menu in a MenuWorld and prints the selected map's official scenario state, the
 * start-up problems and the language, then sets English and prints the first official title again
 * for comparison. The result is console output to be read; the test fails only when opening the
 * menu or a lookup fails.
 */
namespace Sovereign.Game.Tests.Menu;

public class ScratchTests
{
    [Fact]
    public void Scratch()
    {
        using var w = new MenuWorld();
        var m = w.Open();
        var map = m.Map_Sampler_Selected!;
        Console.WriteLine($"land {map.Map_Land_Count} official {m.Official_Scenarios != null} names {m.Official_Names != null} title0 '{map.Map_Scenarios_Official_Names[0]}' lbl '{m.NGM_P_MAP_RP_Scenario_Official_LBLs[0]!.Text}' active {m.NGM_P_MAP_RP_Scenario_Official_GOBs[0]!.ActiveSelf} country0 '{m.UUI_Country_TXTs[0]}' regions {m.Ctrs_NumberOf_Regions[0]} clicked {map.Map_Scenario_Official_HasBeenClicked[0]}");
        Console.WriteLine(string.Join(",", m.Scene_Startup_Problems) + $" lang {m.SET_P_Str_Of_Language} {m.Language_Of_Texts} len {map.Map_Scenarios_Official_Names.Length} same {ReferenceEquals(map, m.Map_Samplers[0])} slot {m.Official_Scenarios!.Slot(0,0) != null} t1 '{m.Map_Samplers[1].Map_Scenarios_Official_Names[0]}'");
        m.Language_Do_Set("EN");
        Console.WriteLine($"after '{map.Map_Scenarios_Official_Names[0]}'");
    }
}
