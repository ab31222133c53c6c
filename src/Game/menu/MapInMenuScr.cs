namespace Sovereign.Game;

/// <summary>One map of the menu: the name tables of its official scenarios, written by every full language and read by
/// the new-game panel. Still missing: the map preview, the scenario records and the scenario counters.</summary>
public partial class MapInMenuScr
{
    /// <summary>Title of official slot s.</summary>
    public string?[] Map_Scenarios_Official_Names = [];
    /// <summary>[slot][country index]: the display name of an official country.</summary>
    public string?[][] MAP_Scenarios_Official_Countries_Names = [];
    /// <summary>[slot][organization row] and [slot][war row]: the names of the slot's organizations and wars.</summary>
    public string?[][] MAP_Scenarios_Official_Organizations_Names = [];
    public string?[][] MAP_Scenarios_Official_Wars_Names = [];

    /// <summary>Sizes the name tables, every cell empty: 32 titles, 32 slots of 160 country names and of 64
    /// organization and war names.</summary>
    public void Set()
    {
        Map_Scenarios_Official_Names = new string?[Slots];
        MAP_Scenarios_Official_Countries_Names = Table(Countries);
        MAP_Scenarios_Official_Organizations_Names = Table(64);
        MAP_Scenarios_Official_Wars_Names = Table(64);
    }

    public const int Slots = 32, Countries = 160;

    private static string?[][] Table(int cells)
    {
        var t = new string?[Slots][];
        for (int s = 0; s < Slots; s++) t[s] = new string?[cells];
        return t;
    }
}
