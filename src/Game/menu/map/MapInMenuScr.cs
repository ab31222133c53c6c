using Sovereign.Engine.Scenes;

namespace Sovereign.Game;

/// <summary>
/// One map of the menu: its official and player-made scenario records with their marks and counts, and the name
/// tables of its official scenarios, written by every full language and read by the new-game panel; the map's picture,
/// region mask and markers are made from its scene data.
/// </summary>
public partial class MapInMenuScr : SceneComponent
{
    public const int Slots = 32, Countries = 160;

    public MainMenuScr? _mainScr;
    /// <summary>The map's land regions: the number of its capital markers.</summary>
    public int Map_Land_Count;
    public Data_Scenario[] MAP_Scenarios_Official_DATs = [];
    public Data_Scenario[] MAP_Scenarios_UnOfficial_DATs = [];
    public bool[] Map_Scenario_Official_IsAlive = [];
    public bool[] Map_Scenario_Official_HasBeenClicked = [];
    public bool[] Map_Scenario_UnOfficial_IsAlive = [];
    public int Map_NumberOf_Scenarios_Official, Map_NumberOf_Scenarios_UnOfficial, Map_NumberOf_Scenarios_All;

    /// <summary>Title of official slot s.</summary>
    public string?[] Map_Scenarios_Official_Names = [];
    /// <summary>[slot][country index]: the display name of an official country.</summary>
    public string?[][] MAP_Scenarios_Official_Countries_Names = [];
    /// <summary>[slot][organization row] and [slot][war row]: the names of the slot's organizations and wars.</summary>
    public string?[][] MAP_Scenarios_Official_Organizations_Names = [];
    public string?[][] MAP_Scenarios_Official_Wars_Names = [];

    /// <summary>The official slots that the scenario list offers, per map. Map 0's slot 11 (the 1066 community
    /// scenario) is left out: its land rows fit an older, smaller region table of the map.</summary>
    public static readonly IReadOnlyList<int>[] Official_Slots_Alive =
    [
        [0, 1, 2, 3, 4, 5, 6, 7, 8, 30, 31],
        [0, 1, 2, 3, 4, 5],
        [0, 1, 2, 30, 31],
        [0, 1, 2, 3, 4, 5, 6, 30, 31],
    ];

    /// <summary>Gives the map's 64 scenario records their shape, clears the counts and marks, and sizes the name
    /// tables, every cell empty: 32 titles, 32 slots of 160 country names and of 64 organization and war names.</summary>
    public void Set()
    {
        string mask = _mainScr?.UUI_Country_IsOfficial ?? MainMenuScr.Official_Countries_Mask;
        IReadOnlyList<string> colors = _mainScr?.UUI_Country_Color_STRs ?? MainMenuScr.White_Country_Colors;
        Map_Scenario_Official_IsAlive = new bool[Slots];
        Map_Scenario_Official_HasBeenClicked = new bool[Slots];
        Map_Scenario_UnOfficial_IsAlive = new bool[Slots];
        MAP_Scenarios_Official_DATs = new Data_Scenario[Slots];
        MAP_Scenarios_UnOfficial_DATs = new Data_Scenario[Slots];
        Map_NumberOf_Scenarios_Official = Map_NumberOf_Scenarios_UnOfficial = Map_NumberOf_Scenarios_All = 0;
        for (int s = 0; s < Slots; s++)
        {
            MAP_Scenarios_Official_DATs[s] = Do_Shape_Record(Map_Land_Count, official: true, mask, colors);
            MAP_Scenarios_UnOfficial_DATs[s] = Do_Shape_Record(Map_Land_Count, official: false, mask, colors);
        }
        Map_Scenarios_Official_Names = new string?[Slots];
        MAP_Scenarios_Official_Countries_Names = Table(_mainScr?.Scene_NumberOf_Countries_All ?? Countries);
        MAP_Scenarios_Official_Organizations_Names = Table(64);
        MAP_Scenarios_Official_Wars_Names = Table(64);
    }

    private static string?[][] Table(int cells)
    {
        var t = new string?[Slots][];
        for (int s = 0; s < Slots; s++) t[s] = new string?[cells];
        return t;
    }

    /// <summary>Marks the official slots of map <paramref name="_mID"/> that exist and counts them; another number
    /// changes nothing.</summary>
    public void Set(int _mID)
    {
        if (_mID < 0 || _mID >= Official_Slots_Alive.Length || Map_Scenario_Official_IsAlive.Length < Slots) return;
        foreach (int s in Official_Slots_Alive[_mID]) Map_Scenario_Official_IsAlive[s] = true;
        Map_NumberOf_Scenarios_Official += Official_Slots_Alive[_mID].Count;
        Map_NumberOf_Scenarios_All += Official_Slots_Alive[_mID].Count;
    }

    /// <summary>A fresh scenario record in the shape the menu gives it: 64 organization rows ("--------"), 32 war
    /// rows ("--------"), 160 country rows and <paramref name="land"/> land rows. An official record marks each
    /// official country present ("+-----", "none", its colour, no flag and no overlord), the others "------".</summary>
    public static Data_Scenario Do_Shape_Record(int land, bool official, string officialMask, IReadOnlyList<string> colors)
    {
        var d = new Data_Scenario();
        for (int o = 0; o < d.Org_String_Variables.Length; o++)
        {
            d.Org_String_Variables[o] = ["--------", null!, null!, null!];
            d.Org_Int_Variables[o] = new int[8];
        }
        for (int w = 0; w < d.War_String_Variables.Length; w++)
            d.War_String_Variables[w] = ["--------", null!, null!, null!, null!, null!, null!, null!];
        for (int c = 0; c < d.Ctr_Int_Variables.Length; c++)
        {
            d.Ctr_Int_Variables[c] = new int[8];
            d.Ctr_String_Variables[c] = new string[4];
            if (!official) continue;
            if (c < officialMask.Length && officialMask[c] == '+')
            {
                d.Ctr_Int_Variables[c][1] = GamePlayScr.ID_None;
                d.Ctr_Int_Variables[c][2] = GamePlayScr.ID_None;
                d.Ctr_String_Variables[c][0] = OfficialScenarioData.CountryPresent;
                d.Ctr_String_Variables[c][1] = "none";
                d.Ctr_String_Variables[c][2] = c < colors.Count ? colors[c] : GamePlayScr.ColorString_White;
            }
            else d.Ctr_String_Variables[c][0] = "------";
        }
        for (int r = 0; r < land && r < d.LandReg_Int_Variables.Length; r++)
        {
            d.LandReg_String_Variables[r] = new string[2];
            d.LandReg_Int_Variables[r] = new int[4];
        }
        return d;
    }
}
