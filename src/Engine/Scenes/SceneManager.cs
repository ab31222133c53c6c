using System.Numerics;
using Sovereign.Engine.Storage;
using PlatformServices = Sovereign.Engine.Platform.Platform;

namespace Sovereign.Engine.Scenes;

/// <summary>Holds the scenes of the game by index, loads them and runs the frame: <see cref="BeforeFrame"/> hooks
/// (input) → the active scene's routines → <see cref="SceneComponent.OnFrame"/> → pending scene loads advance. The desktop draws after <see cref="Step"/>; tests call <see cref="Step"/> with a fixed delta.</summary>
public sealed class SceneManager
{
    /// <summary>The progress a load reaches once its scene is built and waits for activation.</summary>
    public const float BuiltProgress = 0.9f;

    private readonly Dictionary<int, Func<Scene, IEnumerable<float>>> _builders = new();
    private readonly Queue<SceneLoad> _pending = new();

    public Scene? ActiveScene { get; private set; }

    /// <summary>The index of the scene the active one replaced, or null when it was the first of the run (opened
    /// directly, not reached from another scene).</summary>
    public int? PreviousSceneIndex { get; private set; }

    /// <summary>Texts a scene leaves for a scene it opens (a warning to show there), by key. They live in memory only:
    /// unlike the preferences, nothing here outlives the run.</summary>
    public Dictionary<string, string> CarriedTexts { get; } = new(StringComparer.Ordinal);

    /// <summary>The platform services (headless fakes unless the desktop sets real ones).</summary>
    public PlatformServices Platform { get; init; } = PlatformServices.CreateHeadless();

    /// <summary>The preference store, saved at the end of every frame in which it changed (in memory unless set).</summary>
    public Preferences Preferences { get; set; } = new();

    /// <summary>The data, cache and configuration folders (a fresh temporary root unless set; nothing is created
    /// there until the game writes).</summary>
    public AppFolders Folders { get; set; } =
        AppFolders.Under(Path.Combine(Path.GetTempPath(), $"sovereign-{Guid.NewGuid():N}"));

    /// <summary>The random source of the game.</summary>
    public GameRandom Random { get; set; } = GameRandom.Shared;

    /// <summary>Hooks run first in every frame, with the frame's delta (the UI layer feeds input and taps here).</summary>
    public List<Action<float>> BeforeFrame { get; } = new();

    /// <summary>Raised when a scene has become active, before its components' <see cref="SceneComponent.OnOpen"/>.</summary>
    public event Action<Scene>? SceneActivated;

    /// <summary>Raised when the active scene is about to be unloaded.</summary>
    public event Action<Scene>? SceneUnloading;

    /// <summary>When set, exceptions of scene builders, components and routines reach the caller (tests);
    /// otherwise they are logged and the frame goes on.</summary>
    public bool ThrowOnError { get; set; }

    /// <summary>Seconds of game time: the sum of the deltas given to <see cref="Step"/>.</summary>
    public double Time { get; private set; }
    /// <summary>The delta of the last frame.</summary>
    public float DeltaTime { get; private set; }
    public long FrameCount { get; private set; }
    /// <summary>The slice budget of the routines of scenes built from now on (see <see cref="RoutineRunner.SliceBudget"/>;
    /// 0, the default, makes every slice wait, as the tests step frames of fixed length).</summary>
    public double SliceBudget { get; set; }
    /// <summary>The frame rate the screens ask for; the desktop reads it.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>True while a load is queued or in progress.</summary>
    public bool IsLoading => _pending.Count > 0;

    /// <summary>Registers the builder of a scene: it creates the scene's objects under <see cref="Scene.Root"/>.</summary>
    public void Register(int index, Action<Scene> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        _builders[index] = scene =>
        {
            build(scene);
            return [];
        };
    }

    /// <summary>Registers the builder of a scene that builds in stages: it yields after each stage the fraction of the
    /// build done (0..1). A paced manager (a <see cref="SliceBudget"/>, the desktop) runs stages until the frame has run
    /// <see cref="BuildFrameSeconds"/> and goes on in the next frame, the load's progress following the fractions; an
    /// unpaced one (the tests) runs them all in one frame, as a plain builder.</summary>
    public void RegisterStaged(int index, Func<Scene, IEnumerable<float>> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        _builders[index] = build;
    }

    /// <summary>Seconds of the wall clock a frame spends on the stages of a staged build before it goes on in the next.</summary>
    public const double BuildFrameSeconds = 0.08;

    private long _frameStarted;

    public bool IsRegistered(int index) => _builders.ContainsKey(index);

    /// <summary>Starts loading scene <paramref name="index"/>. The scene is built at the end of the current frame
    /// (progress 0.9) and activated at the end of the next one (progress 1, done); loads queue in call order.</summary>
    public SceneLoad LoadSceneAsync(int index)
    {
        if (!_builders.ContainsKey(index))
            throw new ArgumentOutOfRangeException(nameof(index), index, "No scene is registered under this index.");
        var load = new SceneLoad(index);
        _pending.Enqueue(load);
        return load;
    }

    /// <summary>Builds and activates scene <paramref name="index"/> at once (start-up, tests).</summary>
    public Scene LoadScene(int index)
    {
        var load = LoadSceneAsync(index);
        // a load queued before this one is overtaken: it still completes later, in order
        var others = _pending.Where(l => l != load).ToList();
        _pending.Clear();
        Build(load);
        if (!load.Failed) Activate(load);
        foreach (var l in others) _pending.Enqueue(l);
        if (load.Failed) throw new InvalidOperationException($"Scene {index} could not be built.");
        return load.Scene!;
    }

    /// <summary>Runs one frame.</summary>
    public void Step(float deltaSeconds)
    {
        if (!float.IsFinite(deltaSeconds) || deltaSeconds < 0) deltaSeconds = 0;
        FrameCount++;
        _frameStarted = System.Diagnostics.Stopwatch.GetTimestamp();
        DeltaTime = deltaSeconds;
        Time += deltaSeconds;

        // the scene's clock moves first, so that routines started by input count their waits from this frame
        ActiveScene?.Routines.BeginFrame(deltaSeconds);

        Platform.MainThread.Drain(ThrowOnError ? null : ex => Log.Error("Posted work failed", ex));

        foreach (var hook in BeforeFrame.ToArray())
            Guard(() => hook(deltaSeconds), "A frame hook failed");

        var scene = ActiveScene;
        if (scene != null)
        {
            scene.Routines.ResumeDue();
            if (scene == ActiveScene)
                foreach (var c in CollectActive(scene))
                    if (c.GameObject.ActiveInHierarchy)
                        Guard(() => c.OnFrame(deltaSeconds), $"{c.GetType().Name}.OnFrame failed");
        }

        AdvanceLoad();
        if (Preferences.IsDirty) Preferences.Save();
    }

    /// <summary>Sets up the engine for the desktop game: the "en-US" number culture, the folders (the XDG ones
    /// unless given), the log file in the data folder and the preference store of the configuration folder.</summary>
    public static SceneManager ForDesktop(PlatformServices platform, AppFolders? folders = null)
    {
        Culture.FixNumbers();
        folders ??= AppFolders.FromEnvironment();
        try
        {
            folders.EnsureCreated();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Could not create the game's folders: {ex.Message}");
        }
        Log.OpenFile(Path.Combine(folders.Data, LogFileName));
        Log.Info($"Data folder {folders.Data}, settings {folders.Config}");
        RemoveLeftovers(folders);
        return new SceneManager
        {
            Platform = platform,
            Folders = folders,
            Preferences = Preferences.Open(folders),
        };
    }

    public const string LogFileName = "sovereign.log";

    /// <summary>How deep below the data folder the start looks for temporary files of killed writes (the saves, the
    /// countries and each map's scenario folder lie one or two levels down).</summary>
    public const int LeftoverDepth = 3;

    /// <summary>Removes the temporary files that writes killed in an earlier run left in the data and configuration
    /// folders (a running game's own are kept).</summary>
    public static void RemoveLeftovers(AppFolders folders)
    {
        Serialization.AtomicFile.RemoveLeftovers(folders.Data, LeftoverDepth);
        Serialization.AtomicFile.RemoveLeftovers(folders.Config);
    }

    /// <summary>Ends the game: the active scene is unloaded, the preferences saved and the log closed.</summary>
    public void Shutdown()
    {
        UnloadActiveScene();
        _pending.Clear();
        Preferences.Save();
        Log.CloseFile();
    }

    /// <summary>Runs <paramref name="count"/> frames of <paramref name="deltaSeconds"/> each.</summary>
    public void StepFrames(int count, float deltaSeconds = 1f / 60)
    {
        for (int i = 0; i < count; i++) Step(deltaSeconds);
    }

    /// <summary>Runs frames until <paramref name="done"/> holds (tested before each frame) or
    /// <paramref name="maxFrames"/> have run; answers whether it held.</summary>
    public bool StepUntil(Func<bool> done, int maxFrames = 10_000, float deltaSeconds = 1f / 60)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (done()) return true;
            Step(deltaSeconds);
        }
        return done();
    }

    /// <summary>Hands a tap on a map object to the active scene's components.</summary>
    public void DispatchTapObject(GameObject hit)
    {
        if (ActiveScene is not { } scene) return;
        foreach (var c in CollectActive(scene))
            Guard(() => c.OnTapObject(hit), $"{c.GetType().Name}.OnTapObject failed");
    }

    /// <summary>Hands a tap on the interface map (texture coordinates) to the active scene's components.</summary>
    public void DispatchTapMap(Vector2 uv)
    {
        if (ActiveScene is not { } scene) return;
        foreach (var c in CollectActive(scene))
            Guard(() => c.OnTapMap(uv), $"{c.GetType().Name}.OnTapMap failed");
    }

    /// <summary>Unloads the active scene (its routines end, its objects are destroyed).</summary>
    public void UnloadActiveScene()
    {
        if (ActiveScene is not { } old) return;
        Guard(() => SceneUnloading?.Invoke(old), "A scene-unloading handler failed");
        old.IsActive = false;
        old.IsUnloaded = true;
        old.Routines.Close();
        GameObject.Destroy(old.Root);
        ActiveScene = null;
    }

    private void AdvanceLoad()
    {
        if (_pending.Count == 0) return;
        var load = _pending.Peek();
        if (load.CurrentStage == SceneLoad.Stage.Queued)
        {
            Build(load, paced: SliceBudget > 0);
            if (load.Failed) _pending.Dequeue();
        }
        else
        {
            _pending.Dequeue();
            Activate(load);
        }
    }

    // Runs the builder's stages: all of them, or (paced) as many as the frame's time allows, the rest in later frames.
    private void Build(SceneLoad load, bool paced = false)
    {
        var scene = load.Building ??= new Scene(this, load.SceneIndex);
        try
        {
            load.Stages ??= _builders[load.SceneIndex](scene).GetEnumerator();
            while (load.Stages.MoveNext())
            {
                load.Progress = BuiltProgress * Math.Clamp(load.Stages.Current, 0f, 1f);
                if (paced && System.Diagnostics.Stopwatch.GetElapsedTime(_frameStarted).TotalSeconds >= BuildFrameSeconds) return;
            }
        }
        catch (Exception ex) when (!ThrowOnError)
        {
            Log.Error($"Scene {load.SceneIndex} could not be built", ex);
            EndBuild(load);
            scene.Routines.Close();
            load.Failed = true;
            load.IsDone = true;
            return;
        }
        catch
        {
            EndBuild(load);
            throw;
        }
        EndBuild(load);
        load.Scene = scene;
        load.Progress = BuiltProgress;
        load.CurrentStage = SceneLoad.Stage.Built;
    }

    private static void EndBuild(SceneLoad load)
    {
        load.Stages?.Dispose();
        load.Stages = null;
        load.Building = null;
    }

    private void Activate(SceneLoad load)
    {
        PreviousSceneIndex = ActiveScene?.Index;
        UnloadActiveScene();
        var scene = load.Scene!;
        ActiveScene = scene;
        scene.IsActive = true;
        load.Progress = 1f;
        load.IsDone = true;
        load.CurrentStage = SceneLoad.Stage.Done;
        Guard(() => SceneActivated?.Invoke(scene), "A scene-activated handler failed");
        foreach (var c in CollectActive(scene))
        {
            if (ActiveScene != scene) break;
            Guard(c.OnOpen, $"{c.GetType().Name}.OnOpen failed");
        }
    }

    private static List<SceneComponent> CollectActive(Scene scene) => scene.ActiveSceneComponents();

    private void Guard(Action action, string what)
    {
        if (ThrowOnError)
        {
            action();
            return;
        }
        try
        {
            action();
        }
        catch (Exception ex)
        {
            Log.Error(what, ex);
        }
    }
}
