using Sovereign.Engine;
using Sovereign.Game.Tests.Lifecycle;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Turns;

/// <summary>The game screen of a committed map on the headless engine, loading new games of the map's official
/// scenarios as the menu hands them over, watched by nobody: every country under the computer, a seeded random
/// source. One screen serves every scenario of its map (each new game is loaded in place).</summary>
internal sealed class OfficialSoakWorld : IDisposable
{
    private static readonly Lazy<OfficialScenarioData> Data = new(() => OfficialScenarioData.Load(Assets));
    private static readonly Lazy<OfficialScenarioNames> Names = new(() => OfficialScenarioNames.Load(Assets));
    private static string Assets => Path.Combine(MapAssets.RepoRoot(), "assets");

    private readonly LifecycleWorld _world;
    private readonly MapSceneData _map;
    private bool _opened;

    public OfficialSoakWorld(int map)
    {
        Map = map;
        _world = new LifecycleWorld("map" + map);
        _map = MapSceneData.Load(MapSceneData.MapFolder(Assets, map));
    }

    public int Map { get; }

    /// <summary>The scenarios of a map that a new game can start from: offered, not a clean map.</summary>
    public static IEnumerable<int> Playable_Slots(int map) =>
        Data.Value.Slots(map).Where(s => s.Offered && !s.IsClean).Select(s => s.Slot);

    /// <summary>The record of a watched new game of official scenario <paramref name="slot"/>.</summary>
    public Data_Game Record(int slot, int seed)
    {
        var scenario = Data.Value.Scenario(Map, slot) ?? throw new ArgumentException($"map {Map} has no scenario {slot}");
        var record = MainMenuScr.NewGame_Return_Record(scenario, Map, slot, _map.Scene_NumberOf_Regions_Land, _map.Scene_NumberOf_Regions_Sea,
            Names.Value, "EN", [], new GameRandom(seed), out string? problem);
        Assert.True(record != null, problem);
        return record!;
    }

    /// <summary>The screen of the map, open (with a new game of its first playable scenario when it was not yet).</summary>
    public GamePlayScr Screen => _opened ? _world.Holder : Start(Playable_Slots(Map).First(), 1);

    /// <summary>A new game of official scenario <paramref name="slot"/>, loaded, with the random source seeded.</summary>
    public GamePlayScr Start(int slot, int seed)
    {
        var record = Record(slot, seed);
        string saves = GamePlayScr.Data_Do_Return_Saves_Folder(_world.Engine.Folders.Data);
        Directory.CreateDirectory(saves);
        StoredRecordFiles.Write(saves + StoredRecordFiles.SaveFileName(StoredRecordFiles.NewGameSlot), record!);
        GamePlayScr h;
        if (!_opened)
        {
            _world.HandOver(StoredRecordFiles.NewGameSlot);
            h = _world.Open();
            _opened = true;
        }
        else
        {
            h = _world.Holder;
            _world.LoadInPlace(StoredRecordFiles.NewGameSlot);
        }
        Assert.Null(h.LastLoadProblem);
        h._Random = new GameRandom(seed);
        return h;
    }

    public void Dispose() => _world.Dispose();
}
