using Sovereign.Engine;

namespace Sovereign.Game;

// The official scenarios as the menu holds them: their content, the fill of an official record and their names.
public partial class MainMenuScr
{
    /// <summary>Country ids 0..119 are the official scenarios' countries, 120..159 the custom ones.</summary>
    public static readonly string Official_Countries_Mask = new string('+', 120) + new string('-', 40);
    /// <summary>The start-up colour of every official country: white.</summary>
    public static readonly string[] White_Country_Colors = Enumerable.Repeat(GamePlayScr.ColorString_White, MapInMenuScr.Countries).ToArray();

    /// <summary>The colour of each country item as a <c>ColorString</c>; the start-up and the scenario choice set it.</summary>
    public string[] UUI_Country_Color_STRs = (string[])White_Country_Colors.Clone();
    /// <summary>The build code of the game, written into every filled official record.</summary>
    public int Game_BundleCode = GameInfo.BundleCode;
    /// <summary>The record that <see cref="Scenario_Official_Do_Fill"/> filled last.</summary>
    public Data_Scenario? NGM_P_MAP_RP_Scenario_Example;
    /// <summary>The built-in content of the official scenarios; without it every official record stays as shaped.</summary>
    public OfficialScenarioData? Official_Scenarios;
    /// <summary>The names of the official scenarios; without them the name tables stay as they are.</summary>
    public OfficialScenarioNames? Official_Names;

    /// <summary>Writes the content of official slot <paramref name="_Slot_ID"/> of the shown map into the map's record
    /// of that slot, once in the life of the menu screen: a slot without content, or one filled before, is left as
    /// it is.</summary>
    public void Scenario_Official_Do_Fill(int _Slot_ID)
    {
        var map = Map_Sampler_Selected;
        if (map == null || Official_Scenarios?.Slot(Scene_Selected_Map_ID_Currenting, _Slot_ID) == null) return;
        if (_Slot_ID < 0 || _Slot_ID >= map.Map_Scenario_Official_HasBeenClicked.Length || map.Map_Scenario_Official_HasBeenClicked[_Slot_ID]) return;
        map.Map_Scenario_Official_HasBeenClicked[_Slot_ID] = true;
        NGM_P_MAP_RP_Scenario_Example = map.MAP_Scenarios_Official_DATs[_Slot_ID];
        Official_Scenarios.Fill(NGM_P_MAP_RP_Scenario_Example, Scene_Selected_Map_ID_Currenting, _Slot_ID, T_Other_NewOrganization_S, T_Other_NewWar_S, Game_BundleCode);
    }

    /// <summary>The official names shipped with the game (assets/scenarios/names beside the game), or null when they
    /// cannot be read; a damaged file is reported once in the log.</summary>
    public static OfficialScenarioNames? Default_Official_Names => DefaultNames.Value;

    private static readonly Lazy<OfficialScenarioNames?> DefaultNames = new(() =>
    {
        string assets = Path.Combine(AppContext.BaseDirectory, "assets");
        if (!Directory.Exists(OfficialScenarioNames.Folder(assets))) return null;
        try { return OfficialScenarioNames.Load(assets); }
        catch (InvalidDataException e)
        {
            Log.Warning(e.Message);
            return null;
        }
    });
}
