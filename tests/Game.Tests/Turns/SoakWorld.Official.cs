using Sovereign.Engine;
using Sovereign.Engine.Platform.Headless;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Turns;

/// <summary>New games of a committed map's official scenarios, started as a player starts them: the menu opened, the
/// map and the scenario chosen, the spectator key sent, and the game screen of the map loading what the menu handed
/// over; watched by nobody (every country under the computer), a seeded random source. One headless engine serves
/// every scenario of its map.</summary>
internal sealed class OfficialSoakWorld : IDisposable
{
    private static readonly Lazy<OfficialScenarioData> Data = new(() => OfficialScenarioData.Load(Assets));
    private static readonly Lazy<OfficialScenarioNames> Names = new(() => OfficialScenarioNames.Load(Assets));
    private static string Assets => Path.Combine(MapAssets.RepoRoot(), "assets");

    private readonly HeadlessEngine _engine = new();
    private readonly NewGameJourney _journey;
    private readonly MapSceneData _map;

    public OfficialSoakWorld(int map)
    {
        Map = map;
        _journey = new NewGameJourney(_engine.Scenes, Assets);
        _map = MapSceneData.Load(MapSceneData.MapFolder(Assets, map));
    }

    public int Map { get; }

    /// <summary>The scenarios of a map that a new game can start from: offered, not a clean map.</summary>
    public static IEnumerable<int> Playable_Slots(int map) =>
        Data.Value.Slots(map).Where(s => s.Offered && !s.IsClean).Select(s => s.Slot);

    /// <summary>The record of a watched new game of official scenario <paramref name="slot"/>, built without the menu's
    /// screen.</summary>
    public Data_Game Record(int slot, int seed)
    {
        var scenario = Data.Value.Scenario(Map, slot) ?? throw new ArgumentException($"map {Map} has no scenario {slot}");
        var record = MainMenuScr.NewGame_Return_Record(scenario, Map, slot, _map.Scene_NumberOf_Regions_Land, _map.Scene_NumberOf_Regions_Sea,
            Names.Value, "EN", [], new GameRandom(seed), out string? problem);
        Assert.True(record != null, problem);
        return record!;
    }

    /// <summary>The game screen of the map (with a new game of its first playable scenario when none was started).</summary>
    public GamePlayScr Screen => _journey.Game ?? Start(Playable_Slots(Map).First(), 1);

    /// <summary>A watched new game of official scenario <paramref name="slot"/> started in the menu and loaded, with
    /// the random source seeded.</summary>
    public GamePlayScr Start(int slot, int seed)
    {
        _journey.Open();
        _journey.Choose(Map, slot);
        _journey.Tab(4);
        var h = _journey.Start("ngm pla cp spectator");
        Assert.Equal(1, h.Scene_GameMode_ID);
        h._Random = new GameRandom(seed);
        return h;
    }

    public void Dispose() => _engine.Dispose();
}
