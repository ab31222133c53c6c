using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>
/// A first game screen for maps 0..3 (scenes 1..4): the map picture, the region map drawn by the map material from the
/// region colour texture, and the per-region markers, over a holder built from the map's scene data with a test
/// ownership: every region belongs to the country it lies in on the real map, a few border regions are occupied by a
/// neighbour, every country has an army in its capital. The camera pans and zooms under the pointer and the close-up
/// slider; taps on regions, armies and seas select them. The interface (the main bar and the panels) stands over the map.
/// The holder's start-up loads the game that the previous screen handed over; a game that cannot be loaded sends the
/// player back to the menu. Only a screen opened on its own (by "--scene N") with no game it can load shows the test
/// ownership, named in a caption at the bottom when the development view asks for it (never in a game).
/// </summary>
public sealed class GameScreenScene : SceneComponent
{
    /// <summary>Height of the map in world units; the camera's size 0.8 shows it whole.</summary>
    public const float MapHeight = 1.6f;

    public GamePlayScr Holder { get; private set; } = null!;
    public OrthoCamera Camera { get; private set; } = null!;
    /// <summary>Pan, pinch and slider zoom of the map camera.</summary>
    public CameraScr CameraScr { get; private set; } = null!;
    /// <summary>Taps on the map plane.</summary>
    public ClickOnMapScr? MapClicks { get; private set; }
    public MapSceneData? Data { get; private set; }
    /// <summary>Country names of the test ownership, by country id.</summary>
    public IReadOnlyList<string> CountryNames { get; private set; } = [];
    /// <summary>Why the map could not be shown, or null.</summary>
    public string? Problem { get; private set; }

    /// <summary>Registers the game screens of maps 0..3 as scenes 1..4; <paramref name="developmentCaption"/> names
    /// the test ownership in a caption when a screen shows it.</summary>
    public static void Register(SceneManager scenes, string assetsRoot, bool developmentCaption = false)
    {
        for (int map = 0; map < 4; map++)
        {
            int m = map;
            scenes.RegisterStaged(MapScenes.GameSceneOfMap(m), scene =>
            {
                var screen = Start(scene);
                screen.DevelopmentCaption = developmentCaption;
                return screen.Create(scene.Root, assetsRoot, m, loadPicture: true);
            });
        }
    }

    /// <summary>The test ownership is named in a caption (the development views); a game never shows it.</summary>
    public bool DevelopmentCaption { get; set; }
    /// <summary>The caption's text: the test ownership in a development view, why the map cannot be shown, or empty.</summary>
    public string Caption => _caption?.Text ?? "";

    /// <summary>Builds the screen of map <paramref name="map"/> under the scene's root. A map whose files are missing
    /// or damaged gives an empty screen with a message and a warning in the log, never an exception.</summary>
    public static GameScreenScene Build(Scene scene, string assetsRoot, int map, bool loadPicture = true)
    {
        var screen = Start(scene);
        foreach (var _ in screen.Create(scene.Root, assetsRoot, map, loadPicture)) { }
        return screen;
    }

    private static GameScreenScene Start(Scene scene) => new GameObject("Game Screen", scene.Root).AddComponent<GameScreenScene>();

    // The building in stages, each yielding the fraction built, so that a window shows the loading's progress between
    // them; a map that cannot be shown ends it early.
    private IEnumerable<float> Create(GameObject root, string assetsRoot, int map, bool loadPicture)
    {
        CodeWarmup.Start();
        var camObj = new GameObject("Main Camera", root);
        camObj.Transform.LocalPosition = new Vector3(0, 0, -10);
        Camera = camObj.AddComponent(new OrthoCamera { OrthographicSize = MapHeight / 2 * 1.02f, BackgroundColor = new Color(0.32f, 0.45f, 0.62f, 1) });

        var holderObj = new GameObject("GamePlayScr", root);
        Holder = holderObj.AddComponent<GamePlayScr>();
        CameraScr = camObj.AddComponent(new CameraScr { Cam = Camera, Cam_TRS = camObj.Transform, MainScr = Holder });

        string folder = MapSceneData.MapFolder(assetsRoot, map);
        try
        {
            Data = MapSceneData.Load(folder);
        }
        catch (InvalidDataException e)
        {
            Fail(root, $"Map {map} cannot be shown: {e.Message}");
            yield break;
        }
        yield return 0.05f;
        if (!Texture2D.TryLoad(Path.Combine(folder, "mask.png"), out var mask, out var error) || mask == null)
        {
            Fail(root, $"Map {map} cannot be shown: {error}");
            yield break;
        }
        if (mask.Width != Data.MaskWidth || mask.Height != Data.MaskHeight)
        {
            Fail(root, $"Map {map} cannot be shown: its mask is {mask.Width}x{mask.Height}, the scene data says {Data.MaskWidth}x{Data.MaskHeight}.");
            yield break;
        }
        // the sea's shading is worked out from the mask beside the building (it reads only the mask) and is taken at the end
        var sea = loadPicture ? Task.Run(() => MapLook.SeaPicture(mask)) : null;
        yield return 0.1f;
        try
        {
            Holder.Holder_Do_Take_SceneData(Data);
        }
        catch (InvalidDataException e)
        {
            Fail(root, $"Map {map} cannot be shown: {e.Message}");
            yield break;
        }

        // Without its content the map is still shown and played; its computer countries then follow no paths.
        try
        {
            Holder.Holder_Do_Take_Content(MapContent.Load(assetsRoot, map));
        }
        catch (InvalidDataException e)
        {
            Log.Warning($"Map {map} has no content: {e.Message}");
        }
        yield return 0.2f;

        var mapSize = new Vector2(MapHeight * mask.Width / mask.Height, MapHeight);
        var mapObj = new GameObject("Map", root);
        Texture2D? picture = null;
        if (loadPicture && Texture2D.TryOpenPicture(Path.Combine(folder, "picture.png"), out var opened, out _) && opened != null)
        {
            opened.Filter = FilterMode.Bilinear;
            picture = opened;
        }
        // the look of the map that the pause panel chooses: the landscape under the regions, the sea over it
        Holder.G_Map_LandScapes = MapLook.Landscapes(picture);
        Holder.MAP_Content_LandScape = new GameObject("MAP_Content_LandScape", mapObj).AddComponent(new QuadRenderer
        {
            Material = new Material("Unlit/Texture") { MainTexture = Holder.G_Map_LandScapes[0]!.Texture }, Size = mapSize, SortingOrder = -2,
        });
        Holder.MAP_Content_Sea = new GameObject("MAP_Content_Sea", mapObj).AddComponent(new QuadRenderer
        {
            Material = new Material("Unlit/Texture"),
            Size = mapSize, SortingOrder = -1, Color = MapLook.SeaColors[4],
        });
        var regionsObj = new GameObject("Regions", mapObj);
        Holder.MAP_regs_mask_TEX = mask;
        Holder.MAP_regs_material = RegionMapShading.CreateMaterial(new Texture2D(1, 1, TextureFormat.RGBAFloat), mask);
        regionsObj.AddComponent(new QuadRenderer { Material = Holder.MAP_regs_material, Size = mapSize });
        regionsObj.AddComponent(new QuadCollider { Size = mapSize });
        MapClicks = regionsObj.AddComponent(new ClickOnMapScr
        {
            _Camera = Camera, _CameraScr = CameraScr, _GameScr = Holder, _PlaneGob = regionsObj, sourceTexture = mask,
        });
        CameraScr.Map_Bounds = new RectF(-mapSize.X / 2, -mapSize.Y / 2, mapSize.X, mapSize.Y);

        yield return 0.25f;
        var (flagAtlas, iconAtlas) = SpriteAtlases.Of(assetsRoot);
        yield return 0.35f;
        Holder._LangFlags = holderObj.AddComponent<LangFlagsScr>();
        Holder.Map_Do_Create_Region_Objects(Data, new GameObject("Markers", mapObj), mapSize, new MapMarkerSprites(iconAtlas));
        yield return 0.45f;
        ClickOnScr.Attach_To_Armies(Holder, CameraScr);
        ClickOnSeaRegions.Create(Holder, CameraScr, mapObj, mask, mapSize, Data.Scene_NumberOf_Regions_Sea);
        if (flagAtlas != null) Holder.Flag_Do_Take_Atlases(flagAtlas, iconAtlas);
        _flagAtlas = flagAtlas;
        _iconAtlas = iconAtlas;
        Holder.Map_Do_Create_ColorLayers();
        if (sea != null && Holder.MAP_Content_Sea?.Material is { } seaLook) seaLook.MainTexture = sea.GetAwaiter().GetResult();
        yield return 0.5f;
        // the look until the pause panel replays the player's: regions a little transparent, country borders dark,
        // region borders faint, as the panel's first colour buttons would give them
        Holder.MAP_Set_Regions_Transparency_Level = 0.72f;
        Holder.Map3D_Material_Do_AdjustBorders();
        Holder.MAP_regs_material.SetColor(RegionMapShading.CountryBorderParam, new Color(0.1f, 0.08f, 0.06f, 0.9f));
        Holder.MAP_regs_material.SetColor(RegionMapShading.RegionBorderParam, new Color(1f, 1f, 1f, 0.28f));
        Holder._CameraScr = CameraScr;
        Holder.GameScreen_Development_View = ShowTestOwnership;

        var canvas = BuildCaption(root, "");
        BuildCameraControls(canvas);
        foreach (float built in GameInterface.BuildStages(Holder, root, assetsRoot, iconAtlas))
        {
            Kit = Holder._UiKit;
            yield return 0.5f + 0.5f * built;
        }
    }

    /// <summary>The interface kit of the screen (null when the map could not be shown).</summary>
    public UiKit? Kit { get; private set; }

    /// <summary>The development view of a screen opened on its own with no game it can load: the test ownership of the
    /// map, painted.</summary>
    private void ShowTestOwnership()
    {
        var h = Holder;
        h.Game_Do_Set_Age(h.ARC_P_ID_Of_Age, "dat");
        CountryNames = TestOwnership.Assign(h, Data!);
        TestOwnership.Take_Flags(h, _flagAtlas, _iconAtlas, CountryNames);
        h.Data_Do_Show_Flags_And_Names();
        h.Map_Do_Set_As_Political();
        h.Regions_Do_Action(-1, GamePlayScr.Overlay_RefreshCircles, h.Scene_Country_Currenting_ID, "land");
        TestOwnership.Show_Armies(h);
        h.Regions_Do_Action(-1, GamePlayScr.Overlay_SlidersOfArmies, h.Scene_Country_Currenting_ID, "land");
        h.Countries_Do_Refresh_Circles(-1);
        h.MUI_P_Do_Actions("-", "mui refresh main bar", h.Scene_Country_Currenting_ID, 0);
        h.MUI_P_Do_Actions("+", "mui refresh events", h.Scene_Country_Currenting_ID, 0);
        if (!DevelopmentCaption) return;
        SetCaption($"Test ownership of {Data!.Name}: {Data.Scene_NumberOf_Regions_Land} land and {Data.Scene_NumberOf_Regions_Sea} sea regions, "
            + $"{CountryNames.Count} countries; you play {CountryNames[h.Scene_Country_Currenting_ID]}"
            + (h.LastLoadProblem != null ? " (the game handed over could not be loaded)" : ""));
    }

    private FlagAtlas? _flagAtlas;
    private IconAtlas? _iconAtlas;
    private Label? _caption;

    private void SetCaption(string text)
    {
        if (_caption != null) _caption.Text = text;
    }

    /// <summary>The close-up slider (bottom right) and the frame-rate counter (top right, hidden until the pause panel
    /// switches it on).</summary>
    private void BuildCameraControls(Canvas canvas)
    {
        var sliderRect = UIRect.Create("MUI_P_MapCloseUpSlider", canvas.GameObject).Place(new Vector2(1, 0), new Vector2(260, 26), new Vector2(-16, 16));
        sliderRect.GameObject.AddComponent(new Image { Color = new Color(0, 0, 0, 0) });
        var slider = sliderRect.GameObject.AddComponent(new Slider { MinValue = 0, MaxValue = CameraScr.Slider_Steps - 1, WholeNumbers = true });
        slider.Value = CameraScr.Slider_Step_Of(MathF.Min(Camera.OrthographicSize, CameraScr.Map_Size_Largest));
        slider.ValueChanged += _ => CameraScr.Map_ZoomingBySlider();
        CameraScr.MUI_P_MapCloseUpSlider = slider;
        Holder.MUI_P_Slider_GOB = sliderRect.GameObject;

        var fpsRect = UIRect.Create("FPS", canvas.GameObject).Place(new Vector2(1, 1), new Vector2(120, 30), new Vector2(-12, -8));
        CameraScr.fps_txt = fpsRect.GameObject.AddComponent(new Label { FontSize = 18, Alignment = TextAnchor.UpperRight, Color = new Color(1, 1, 1, 0.8f) });
        CameraScr.fps_gob = fpsRect.GameObject;
        fpsRect.GameObject.SetActive(CameraScr.fps_show_allowed);
    }

    private void Fail(GameObject root, string message)
    {
        Problem = message;
        Log.Warning(message);
        // nothing can be loaded onto a map that cannot be shown
        Holder.Game_Do_PrepareOnly = true;
        BuildCaption(root, message);
    }

    private Canvas BuildCaption(GameObject root, string text)
    {
        var canvas = Canvas.Create("Canvas", root);
        var rect = UIRect.Create("Caption", canvas.GameObject).Place(new Vector2(0, 0), new Vector2(900, 24), new Vector2(12, 8));
        _caption = rect.GameObject.AddComponent(new Label { Text = text, FontSize = 13, Alignment = TextAnchor.LowerLeft, Color = new Color(1, 1, 1, 0.85f), RaycastTarget = false });
        return canvas;
    }
}
