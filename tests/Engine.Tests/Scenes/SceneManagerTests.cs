/*
 * Checks how a SceneManager loads scenes, spreads a staged build over frames, and passes frames,
 * taps and routines to the active scene. The tests register builders under an index, load one with
 * LoadScene or LoadSceneAsync, and move time on themselves with Step or StepFrames, so an
 * asynchronous load gets only as far as the test steps it. Builders put Probe components under the
 * scene's root, and a Probe writes down the callbacks it gets, in order, for the asserts to
 * compare. The two tests of failing builders leave ThrowOnError unset and read the outcome from
 * the SceneLoad.
 */
using System.Numerics;
using Sovereign.Engine.Routines;
using Sovereign.Engine.Scenes;

namespace Sovereign.Engine.Tests.Scenes;

public class SceneManagerTests
{
    /// <summary>
    /// Turns each callback into a short string in Calls, so one list comparison checks which
    /// callbacks came, how often and in what order.
    /// </summary>
    private sealed class Probe : SceneComponent
    {
        public readonly List<string> Calls = new();
        public override void OnOpen() => Calls.Add("open");
        public override void OnFrame(float dt) => Calls.Add("frame");
        public override void OnTapObject(GameObject hit) => Calls.Add($"tap {hit.Name}");
        public override void OnTapMap(Vector2 uv) => Calls.Add($"map {uv.X},{uv.Y}");
    }

    /// <summary>
    /// Registers scenes 0 to 4, each with one Probe under its root. A builder stores its Probe in
    /// the caller's dictionary only when its scene is built, so probes[3] has no entry until scene
    /// 3 has been loaded.
    /// </summary>
    private static SceneManager Manager(Dictionary<int, Probe> probes)
    {
        var m = new SceneManager { ThrowOnError = true };
        for (int i = 0; i <= 4; i++)
        {
            // The builders run after the loop has ended, and a for loop has one variable for all
            // its passes. Without this copy each builder would store its Probe under 5.
            int index = i;
            m.Register(i, scene => probes[index] = new GameObject("holder", scene.Root).AddComponent<Probe>());
        }
        return m;
    }

    // a staged builder of three stages; the second takes longer than a paced frame's building time
    private static IEnumerable<float> ThreeStages(Scene scene, List<string> log)
    {
        log.Add("data");
        yield return 0.2f;
        log.Add("pictures");
        // Half as long again as BuildFrameSeconds, so in the paced case the building time is used
        // up when this stage yields, and the last stage has to wait for the next frame.
        Thread.Sleep(TimeSpan.FromSeconds(SceneManager.BuildFrameSeconds * 1.5));
        yield return 0.5f;
        log.Add("interface");
        new GameObject("holder", scene.Root).AddComponent<Probe>();
        yield return 1f;
    }

    /// <summary>
    /// The load reports nine tenths of what the builder yields: 0.5 becomes 0.45 and 1 becomes 0.9.
    /// The 0.2 of the first stage is not seen, because the second stage runs in the same frame.
    /// Activation takes one more frame after the build ends, which makes 3 frames when paced and 2
    /// when not.
    /// </summary>
    [Theory]
    // paced (the desktop): the build stops after the long stage and ends in the next frame, the progress showing it
    [InlineData(0.006, "0 0.45 0.9", 3)]
    // unpaced (the tests' fixed frames): the whole build at the end of the first frame
    [InlineData(0.0, "0 0.9", 2)]
    public void A_staged_build_is_spread_over_frames_only_when_paced(double budget, string progress, int framesToActive)
    {
        var m = new SceneManager { ThrowOnError = true, SliceBudget = budget };
        m.Register(0, scene => _ = new GameObject("menu", scene.Root));
        var log = new List<string>();
        m.RegisterStaged(1, scene => ThreeStages(scene, log));
        m.LoadScene(0);
        var load = m.LoadSceneAsync(1);
        var seen = new List<float> { load.Progress };
        int frames = 0;
        // The cap of 10 frames makes a load that does not end fail the asserts instead of hanging
        // the run.
        while (!load.IsDone && frames < 10)
        {
            m.Step(0.1f);
            frames++;
            // The value of a finished load is left out, so both expected lists end in 0.9 and not
            // in 1.
            if (!load.IsDone) seen.Add(load.Progress);
        }

        Assert.Equal(progress, string.Join(' ', seen.Select(p => p.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture))));
        Assert.Equal(framesToActive, frames);
        Assert.Equal(["data", "pictures", "interface"], log);
        Assert.Equal(1, m.ActiveScene!.Index);
        Assert.NotNull(m.ActiveScene.FindComponent<Probe>());
    }

    [Fact]
    public void A_staged_build_that_fails_midway_leaves_the_old_scene_active()
    {
        var m = new SceneManager { SliceBudget = 0.006 };
        m.Register(0, scene => _ = new GameObject("menu", scene.Root));
        // An iterator runs no code until it is enumerated, so the exception comes after the first
        // stage has reported 0.5, and not from the call to Broken.
        static IEnumerable<float> Broken()
        {
            yield return 0.5f;
            throw new InvalidDataException("damaged map");
        }
        m.RegisterStaged(1, _ => Broken());
        var menu = m.LoadScene(0);
        var load = m.LoadSceneAsync(1);
        m.StepFrames(3);

        Assert.True(load.Failed);
        Assert.True(load.IsDone);
        Assert.Same(menu, m.ActiveScene);
    }

    [Fact]
    public void An_async_load_runs_to_0_9_then_activates_and_the_old_scene_and_its_routines_end()
    {
        var probes = new Dictionary<int, Probe>();
        var m = Manager(probes);
        var menu = m.LoadScene(0);
        var progress = new List<float>();
        bool resumedAfterLoad = false;
        SceneLoad? load = null;
        IEnumerator<object?> Loading()
        {
            load = m.LoadSceneAsync(3);
            while (!load.IsDone)
            {
                progress.Add(load.Progress);
                yield return null;
            }
            resumedAfterLoad = true;
        }
        // Start runs the routine at once up to its first yield, so the load is requested and the
        // first 0 recorded before any Step.
        menu.Routines.Start(Loading());
        m.Step(0.1f);
        Assert.Same(menu, m.ActiveScene);
        m.Step(0.1f);
        // The second step still gives the menu its frame and activates scene 3 at its end; this
        // third one reaches the new scene only. Hence two frames for probe 0 and one for probe 3.
        m.Step(0.1f);

        Assert.Equal(new[] { 0f, 0f, 0.9f }, progress); // the start, frame 1 (built at its end), frame 2 (activated at its end)
        Assert.True(load!.IsDone);
        Assert.Equal(1f, load.Progress);
        Assert.Equal(3, m.ActiveScene!.Index);
        Assert.Same(m.ActiveScene, load.Scene);
        Assert.True(menu.IsUnloaded);
        Assert.True(menu.Root.IsDestroyed);
        Assert.Equal(0, menu.Routines.Count);
        Assert.False(resumedAfterLoad); // the menu's routine ended with its scene
        Assert.Equal(new[] { "open", "frame", "frame" }, probes[0].Calls);
        Assert.Equal(new[] { "open", "frame" }, probes[3].Calls);
    }

    [Fact]
    public void A_frame_runs_hooks_then_routines_then_components_and_taps_reach_active_components()
    {
        var order = new List<string>();
        var m = new SceneManager { ThrowOnError = true };
        m.Register(0, scene =>
        {
            var holder = new GameObject("holder", scene.Root).AddComponent<Probe>();
            var hidden = new GameObject("hidden", scene.Root);
            hidden.AddComponent<Probe>();
            // Deactivated while the scene is still being built, so this Probe does not even get
            // its open call.
            hidden.SetActive(false);
        });
        var scene = m.LoadScene(0);
        var probe = scene.Root.GetChild(0).GetComponent<Probe>()!;
        var hiddenProbe = scene.Root.GetChild(1).GetComponent<Probe>()!;
        IEnumerator<object?> Ticker()
        {
            while (true)
            {
                // Yielding first keeps Start from recording anything, so the entry comes from the
                // step.
                yield return null;
                order.Add("routine");
            }
        }
        scene.Routines.Start(Ticker());
        m.BeforeFrame.Add(_ => order.Add("input"));
        // Drops the open call, so that only what the step causes is compared.
        probe.Calls.Clear();
        m.Step(0.016f);
        order.AddRange(probe.Calls);
        Assert.Equal(new[] { "input", "routine", "frame" }, order);

        // The tapped object has no parent in the scene, yet the holder's Probe hears of it: a tap
        // goes to the scene's active components and not just to those of the object hit.
        m.DispatchTapObject(new GameObject("army 7"));
        m.DispatchTapMap(new Vector2(0.25f, 0.5f));
        Assert.Equal(new[] { "frame", "tap army 7", "map 0.25,0.5" }, probe.Calls);
        Assert.Empty(hiddenProbe.Calls);
    }

    [Fact]
    public void A_failing_builder_keeps_the_old_scene_and_reports_the_load_as_failed()
    {
        var m = new SceneManager();
        m.Register(0, _ => { });
        m.Register(1, _ => throw new InvalidOperationException("no map"));
        var menu = m.LoadScene(0);
        var load = m.LoadSceneAsync(1);
        m.Step(0.1f);
        m.Step(0.1f);
        Assert.True(load.IsDone);
        Assert.True(load.Failed);
        Assert.Same(menu, m.ActiveScene);
        // An index without a builder is refused by the call itself, not by a load that fails
        // later.
        Assert.Throws<ArgumentOutOfRangeException>(() => m.LoadSceneAsync(9));
    }

    [Fact]
    public void A_scene_component_finds_its_scene_and_starts_routines_there()
    {
        var m = new SceneManager { ThrowOnError = true };
        Probe? p = null;
        // The Probe sits two levels below the root, so looking at its direct parent alone would
        // not find the scene.
        m.Register(0, scene => p = new GameObject("a", new GameObject("b", scene.Root)).AddComponent<Probe>());
        var scene = m.LoadScene(0);
        Assert.Same(scene, p!.Scene);
        var r = p.StartRoutine(Wait_(), "w");
        Assert.Same(scene.Routines, r.Runner);
        Assert.Null(new GameObject("loose").AddComponent<Probe>().Scene);

        static IEnumerator<object?> Wait_() { yield return Wait.Seconds(1); }
    }

    [Fact]
    public void Components_added_moved_or_destroyed_after_the_open_are_called_accordingly()
    {
        var m = new SceneManager { ThrowOnError = true };
        m.Register(0, _ => { });
        var scene = m.LoadScene(0);
        var late = new GameObject("late").AddComponent<Probe>();
        m.Step(0.1f);
        Assert.Empty(late.Calls); // not in the scene yet
        // The scene is already open, so from here on the Probe gets frames but no open call.
        late.GameObject.SetParent(scene.Root);
        var second = new GameObject("second", scene.Root).AddComponent<Probe>();
        m.Step(0.1f);
        GameObject.Destroy(second.GameObject);
        late.GameObject.SetActive(false);
        m.Step(0.1f);
        late.GameObject.SetActive(true);
        m.Step(0.1f);
        // The late Probe gets the frames of steps 2 and 4: it was outside the scene in step 1 and
        // inactive in step 3. The second one gets step 2 only, since it is destroyed before step
        // 3.
        Assert.Equal(new[] { "frame", "frame" }, late.Calls);
        Assert.Equal(new[] { "frame" }, second.Calls);
    }

    [Fact]
    public void Routines_started_by_input_count_their_waits_from_the_frame_of_the_input()
    {
        var m = new SceneManager { ThrowOnError = true };
        m.Register(0, _ => { });
        var scene = m.LoadScene(0);
        var log = new List<string>();
        IEnumerator<object?> Banner()
        {
            yield return Wait.Frame;
            log.Add($"frame@{m.FrameCount}");
            yield return Wait.Seconds(0.3f);
            log.Add($"seconds@{m.FrameCount}");
        }
        bool tapped = false;
        m.BeforeFrame.Add(_ =>
        {
            // The start in frame 2 runs Banner up to Wait.Frame, which ends in frame 3. From there
            // 0.3 seconds at 0.1 a frame last until frame 6.
            if (m.FrameCount == 2 && !tapped)
            {
                tapped = true;
                scene.Routines.Start(Banner());
            }
        });
        m.StepFrames(8, 0.1f);
        Assert.Equal(new[] { "frame@3", "seconds@6" }, log);
    }
}
