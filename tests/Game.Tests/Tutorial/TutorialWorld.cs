using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Input;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Lifecycle;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Tutorial;

/// <summary>A tutorial game on map 0 on the headless engine: the tutorial's world made into a new game led by the
/// Netherlands, handed over with the tutorial's key as the menu hands it over, and loaded. Taps go through the
/// window's input path (the interface dispatcher, then the map), at points of a 1280 x 720 window.</summary>
internal sealed class TutorialWorld : IDisposable
{
    public static readonly Vector2 Window = new(1280, 720);
    /// <summary>Frames a step may take to show its mark (a panel sliding in, a turn running).</summary>
    private const int MarkFrames = 200;
    private readonly InputState _input = new();
    private readonly UIEventSystem _ui;
    public UIEventSystem UI => _ui;
    private Vector2 _mouse = Window / 2;
    private bool _left;
    private readonly List<InputKey> _keys = new();
    public const int Netherlands = 4, Belgium = 3, Austria = 2;
    private static readonly Lazy<OfficialScenarioData> Data = new(() => OfficialScenarioData.Load(Assets));
    private static readonly Lazy<OfficialScenarioNames> Names = new(() => OfficialScenarioNames.Load(Assets));
    public static string Assets => Path.Combine(MapAssets.RepoRoot(), "assets");
    public static OfficialScenarioData Official => Data.Value;

    private readonly LifecycleWorld _world = new("map0");

    public TutorialWorld(bool tutorial = true)
    {
        var map = MapSceneData.Load(MapSceneData.MapFolder(Assets, 0));
        var scenario = Official.Tutorial!.Scenario(OfficialScenarioData.Tutorial_Map, OfficialScenarioData.Tutorial_Slot)!;
        var record = MainMenuScr.NewGame_Return_Record(scenario, 0, OfficialScenarioData.Tutorial_Slot, map.Scene_NumberOf_Regions_Land,
            map.Scene_NumberOf_Regions_Sea, Names.Value, "EN", [Netherlands], new GameRandom(7), out string? problem);
        Assert.True(record != null, problem);
        string saves = GamePlayScr.Data_Do_Return_Saves_Folder(_world.Engine.Folders.Data);
        Directory.CreateDirectory(saves);
        StoredRecordFiles.Write(saves + StoredRecordFiles.SaveFileName(StoredRecordFiles.NewGameSlot), record!);
        _world.Scenes.Preferences.SetString(GamePlayScr.Pref_IsTutorial, tutorial ? "+" : "-");
        _world.HandOver(StoredRecordFiles.NewGameSlot);
        // the menu screen that the end of the tutorial leads back to
        _world.Scenes.Register(MapScenes.MenuScene, s => _ = new GameObject("Menu", s.Root));
        H = _world.Open();
        Assert.Null(H.LastLoadProblem);
        _world.Screen.CameraScr.Input = _input;
        H._UiKit!.Habits.Input = _input;
        _ui = new UIEventSystem(_input) { Camera = _world.Screen.Camera };
        _world.Scenes.BeforeFrame.Add(_ =>
        {
            _input.BeginFrame(LifecycleWorld.Dt, Window);
            _input.SetMouse(_mouse, _left, false);
            foreach (var key in _keys) _input.PressKey(key);
            _keys.Clear();
            if (_world.Scenes.ActiveScene is { } scene) _ui.Step(scene.Root);
            if (!In_Menu && T.PAN_Counter_Butt is { ActiveInHierarchy: true }) Way_On_Shown_At ??= Step;
        });
        Frames(2);
    }

    public GamePlayScr H { get; }
    /// <summary>The first step that offered its way on (a control or target it could not show), or null.</summary>
    public int? Way_On_Shown_At { get; private set; }
    public TutorialScr T => H._TutorialScr!;
    public LifecycleWorld World => _world;
    public int Step => T.StepID;
    /// <summary>The screen has left for the menu.</summary>
    public bool In_Menu => _world.Scenes.ActiveScene?.Index == MapScenes.MenuScene;

    public void Frames(int n) => _world.Scenes.StepFrames(n, LifecycleWorld.Dt);

    /// <summary>Taps what the current step allows, at the centre of what shows it: its continue button, or its mark
    /// (over its control or its map target). A step that leaves no mark to tap, or that offers its way on, fails.</summary>
    public void Take_Step()
    {
        var row = T.TUT_Current_Row!;
        GameObject target;
        if (row.Advance == TutorialAdvance.Button)
        {
            var button = new[] { T.PAN_Top_Butt, T.PAN_Bottom_Butt }.FirstOrDefault(b => b is { ActiveInHierarchy: true });
            Assert.True(button != null, $"step {row.Step} shows no continue button");
            target = button!;
        }
        else target = Mark_To_Tap(row.Step).GameObject;
        Tap(When_On_Top(target, row.Step));
        if (!In_Menu) Frames(3);
    }

    /// <summary>The centre of <paramref name="target"/> once it stands still and nothing lies over it there (a panel
    /// sliding in and its curtain go first), as a player taps when the screen has settled.</summary>
    public Vector2 When_On_Top(GameObject target, int step)
    {
        var before = new Vector2(float.NaN);
        for (int f = 0; f < MarkFrames; f++)
        {
            var at = Centre(target);
            var hits = UITree.HitTest(_ui.Items, at);
            if (at == before && hits.Count > 0 && Is_In(hits[0].GameObject, target)) return at;
            before = at;
            Assert.False(T.PAN_Counter_Butt is { ActiveInHierarchy: true }, $"step {step} needs its way on");
            Frames(1);
        }
        throw new Xunit.Sdk.XunitException($"step {step}: something lies over {target.Name} for good");
    }

    private static bool Is_In(GameObject obj, GameObject target)
    {
        for (var n = obj; n != null; n = n.Parent)
            if (n == target) return true;
        return false;
    }

    /// <summary>The step's mark that a tap leads on, once it is shown; the step never offers its way on meanwhile.</summary>
    public TutorialMark Mark_To_Tap(int step)
    {
        for (int f = 0; f < MarkFrames; f++)
        {
            Assert.False(T.PAN_Counter_Butt is { ActiveInHierarchy: true }, $"step {step} needs its way on");
            if (T.Hint_Marks.FirstOrDefault(m => m.IsTappable) is { } mark) return mark;
            Frames(1);
        }
        throw new Xunit.Sdk.XunitException($"step {step} shows no mark to tap");
    }

    /// <summary>The centre of an interface object, in window points.</summary>
    public static Vector2 Centre(GameObject obj)
    {
        var r = obj.GetComponent<UIRect>()!.WorldRect;
        return new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
    }

    /// <summary>A tap of the mouse at <paramref name="at"/> (window points from the lower-left corner): moved there,
    /// pressed, held a frame, released.</summary>
    public void Tap(Vector2 at)
    {
        _mouse = at;
        Frames(1);
        _left = true;
        Frames(2);
        _left = false;
        Frames(1);
    }

    /// <summary>The way on beside the counter, which a step offers when it cannot be taken otherwise.</summary>
    public void Way_On(int step)
    {
        Assert.True(T.PAN_Counter_Butt is { ActiveInHierarchy: true }, $"step {step} leaves no way on");
        Assert.True(T.PAN_Counter_Butt!.GetComponent<Engine.UI.Button>()!.Click());
    }

    /// <summary>Runs until the tutorial stands at <paramref name="step"/>.</summary>
    public void Go_To(int step)
    {
        while (Step < step && !In_Menu)
        {
            int before = Step;
            Take_Step();
            Assert.True(Step == before + 1, $"step {before} did not lead to the next one (now {Step})");
        }
    }

    /// <summary>A tap on a map object (an army marker, a sea region), pressed and released over it.</summary>
    public void Tap_Object(GameObject obj, string kind, int id)
    {
        var click = obj.GetComponents<ClickOnScr>().Single(c => c.Object_Name == kind && c.Object_ID == id);
        var at = Screen_Of(obj.Transform.Position);
        click.OnPointerPress(at);
        click.OnPointerRelease(at);
    }

    /// <summary>A tap on the map plane at a clear pixel of land region <paramref name="r"/>.</summary>
    public void Tap_Land(int r)
    {
        var at = Screen_Of_Region(r);
        var map = _world.Screen.MapClicks!;
        map.OnPointerPress(at);
        map.OnPointerRelease(at);
    }

    public GameObject Sea_Object(int s) =>
        H.Scene!.Root.GetComponentsInChildren<ClickOnScr>(includeInactive: true).First(c => c.Object_Name == ClickOnScr.SeaRegion && c.Object_ID == s).GameObject;

    /// <summary>A key pressed in the next frame.</summary>
    public void Press(InputKey key)
    {
        _keys.Add(key);
        Frames(1);
    }

    /// <summary>The window point of a point of the map.</summary>
    public Vector2 Screen_Of(Vector3 world)
    {
        var s = _world.Screen.Camera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>The screen point of a pixel near region <paramref name="r"/>'s marker whose neighbourhood is the region
    /// and that no map object covers.</summary>
    public Vector2 Screen_Of_Region(int r)
    {
        var mask = H.MAP_regs_mask_TEX!;
        float mh = GameScreenScene.MapHeight, mw = mh * mask.Width / mask.Height;
        var centre = H.LRegs_Army_GOB[r]!.Transform.Position;
        int cx = (int)((centre.X / mw + 0.5f) * mask.Width), cy = (int)((centre.Y / mh + 0.5f) * mask.Height);
        var root = MapTapScr.RootOf(_world.Screen.GameObject);
        for (int radius = 0; radius < 60; radius++)
            for (int dy = -radius; dy <= radius; dy++)
                for (int dx = -radius; dx <= radius; dx++)
                {
                    if (Math.Max(Math.Abs(dx), Math.Abs(dy)) != radius) continue;
                    int x = cx + dx, y = cy + dy;
                    bool inside = true;
                    for (int j = -2; j <= 2 && inside; j++)
                        for (int i = -2; i <= 2 && inside; i++)
                            inside = RegionMask.RegionIdAt(mask, x + i, y + j) == r;
                    if (!inside) continue;
                    var world = new Vector3(((x + 0.5f) / mask.Width - 0.5f) * mw, ((y + 0.5f) / mask.Height - 0.5f) * mh, 0);
                    if (Physics2D.OverlapPoint(root, new Vector2(world.X, world.Y)) != null) continue;
                    return Screen_Of(world);
                }
        throw new InvalidOperationException($"no clear pixel of region {r}");
    }

    public void Dispose() => _world.Dispose();
}
