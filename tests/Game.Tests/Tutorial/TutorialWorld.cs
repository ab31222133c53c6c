using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Game.Tests.Lifecycle;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Tutorial;

/// <summary>A tutorial game on map 0 on the headless engine: the tutorial's world made into a new game led by the
/// Netherlands, handed over with the tutorial's key as the menu hands it over, and loaded. Taps reach the tutorial's
/// marks, its continue buttons and the map as a player's taps do.</summary>
internal sealed class TutorialWorld : IDisposable
{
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
        Frames(2);
    }

    public GamePlayScr H { get; }
    public TutorialScr T => H._TutorialScr!;
    public LifecycleWorld World => _world;
    public int Step => T.StepID;
    /// <summary>The screen has left for the menu.</summary>
    public bool In_Menu => _world.Scenes.ActiveScene?.Index == MapScenes.MenuScene;

    public void Frames(int n) => _world.Scenes.StepFrames(n, LifecycleWorld.Dt);

    /// <summary>Taps what the current step allows: its continue button, its map target, or the mark of its control;
    /// where the step offers only its way on (its control is not there), that.</summary>
    public void Take_Step()
    {
        var row = T.TUT_Current_Row!;
        switch (row.Advance)
        {
            case TutorialAdvance.Button:
                var button = new[] { T.PAN_Top_Butt, T.PAN_Bottom_Butt }.FirstOrDefault(b => b is { ActiveInHierarchy: true });
                Assert.True(button != null, $"step {row.Step} shows no continue button");
                Assert.True(button!.GetComponent<Engine.UI.Button>()!.Click(), $"the continue button of step {row.Step} does not act");
                break;
            case TutorialAdvance.Map when T.TUT_Target_Is_There(row):
                if (row.Land >= 0) Tap_Land(row.Land);
                else if (row.Army >= 0) Tap_Object(H.LRegs_Army_GOB[row.Army]!, ClickOnScr.LandArmy, row.Army);
                else Tap_Object(Sea_Object(row.Sea), ClickOnScr.SeaRegion, row.Sea);
                break;
            default:
                if (T.Hint_Marks.FirstOrDefault(m => m.IsTappable) is { } mark) mark.OnPointerClick(Vector2.Zero);
                else
                {
                    Frames((int)(TutorialScr.Missing_Grace / LifecycleWorld.Dt) + 2);
                    if (T.Hint_Marks.FirstOrDefault(m => m.IsTappable) is { } late) late.OnPointerClick(Vector2.Zero);
                    else Way_On(row.Step);
                }
                break;
        }
        if (!In_Menu) Frames(3);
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

    private Vector2 Screen_Of(Vector3 world)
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
