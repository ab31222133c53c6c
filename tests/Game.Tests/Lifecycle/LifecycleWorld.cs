using Sovereign.Engine.Platform.Headless;
using Sovereign.Engine.Scenes;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Lifecycle;

/// <summary>Game screens on the headless engine with a data folder of their own: the synthetic test map standing in
/// for map 0 ("test"), or a committed map ("map0" .. "map3", without its picture). A screen opened with no slot handed
/// over shows the test ownership of the map; one opened after <see cref="HandOver"/> loads that slot.</summary>
internal sealed class LifecycleWorld : IDisposable
{
    public const float Dt = 0.05f;
    private readonly HeadlessEngine _engine = new();
    private readonly string? _copiedAssets;

    public LifecycleWorld(string map = "test")
    {
        string root;
        if (map == "test")
        {
            root = _copiedAssets = Path.Combine(_engine.Root, "assets");
            var map0 = Path.Combine(root, "maps", "map0");
            Directory.CreateDirectory(map0);
            foreach (var f in new[] { "scene.json", "mask.png" })
                File.Copy(Path.Combine(MapAssets.TestMapFolder, f), Path.Combine(map0, f));
            Map = 0;
        }
        else
        {
            root = Path.Combine(MapAssets.RepoRoot(), "assets");
            Map = map[^1] - '0';
        }
        for (int m = 0; m < 4; m++)
        {
            int each = m;
            Scenes.Register(MapScenes.GameSceneOfMap(m), s => GameScreenScene.Build(s, root, each, loadPicture: false));
        }
    }

    /// <summary>The map of the screens opened.</summary>
    public int Map { get; }
    public SceneManager Scenes => _engine.Scenes;
    public HeadlessEngine Engine => _engine;
    public GameScreenScene Screen { get; private set; } = null!;
    public GamePlayScr Holder => Screen.Holder;

    /// <summary>Opens a new screen of the map (the previous one goes) and runs frames until its start-up has ended;
    /// <paramref name="frameMs"/> of the wall clock pass between frames (work the screen runs on a worker thread).</summary>
    public GamePlayScr Open(int maxFrames = 200, int frameMs = 0)
    {
        var scene = Scenes.LoadScene(MapScenes.GameSceneOfMap(Map));
        Screen = scene.FindComponent<GameScreenScene>()!;
        Assert.Null(Screen.Problem);
        Assert.True(Scenes.StepUntil(() =>
        {
            if (frameMs > 0) Thread.Sleep(frameMs);
            return Holder.Scene_GameIsLoaded;
        }, maxFrames, Dt), "the screen never finished its start-up");
        // what the settings panel's language key will do at start-up
        Holder._LanguageScr.Language_Do_Set("EN");
        return Holder;
    }

    /// <summary>Ends the turn as the player does: the announcement shown played away, the end-turn button, the yes to
    /// its question when it asks, then the turn panel's skip; the computer countries play on in the frames that follow.</summary>
    public void End_Turn()
    {
        if (Holder.ACT_P_Main is { ActiveSelf: true }) Fixtures.Player.Press(Holder, "act open/close");
        Fixtures.Player.Press(Holder, "mui open trn p");
        if (Holder.EVE_P_Main_IsShown) Fixtures.Player.Press(Holder, "eve button a");
        Assert.True(Holder.TRN_P_Main_IsShown, "the turn panel did not open");
        Fixtures.Player.Press(Holder, "trn p button skip");
    }

    /// <summary>The next screen opened loads <paramref name="slot"/>.</summary>
    public void HandOver(int slot) => Scenes.Preferences.SetInt(GamePlayScr.Pref_SlotForLoad, slot);

    /// <summary>Loads <paramref name="slot"/> into the open screen, as the save-slot panel reloads in place; runs
    /// frames until the load has ended.</summary>
    public void LoadInPlace(int slot)
    {
        var run = Holder.StartRoutine(Holder.Data_Load(slot), "load");
        // frames long enough that each of the load's waits passes in one
        Assert.True(Scenes.StepUntil(() => run.IsDone, 200, 0.2f), "the load never ended");
    }

    public string SavePath(int slot) => Holder.Data_Do_Return_Path_Of_Slot(slot);

    /// <summary>Saves into <paramref name="slot"/> and returns the bytes of the file.</summary>
    public byte[] Save(int slot)
    {
        Assert.True(Holder.Data_Do_Save(slot), Holder.LastSaveError);
        return File.ReadAllBytes(SavePath(slot));
    }

    /// <summary>The bytes a save would write now, made in memory.</summary>
    public byte[] Snapshot() => StoredRecordFiles.ToBytes(Holder.Data_Do_Fill_Record());

    /// <summary>Writes <paramref name="record"/> as the file of <paramref name="slot"/>.</summary>
    public void Write(int slot, Data_Game record)
    {
        Directory.CreateDirectory(Holder.Scene_SavePath_For_Saves);
        File.WriteAllBytes(SavePath(slot), StoredRecordFiles.ToBytes(record));
    }

    public void Dispose() => _engine.Dispose();
}
