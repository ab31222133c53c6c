using System.Numerics;
using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.Scenes;

namespace Sovereign.Game;

/// <summary>The menu screen (scene 0): the menu's holder with its flag catalogue and tutorial, one map component per
/// map with its scene data and picture, the official scenarios and their names, and the interface. Missing or damaged
/// files of the game leave their part empty with a warning in the log; the menu opens all the same.</summary>
public static class MenuScene
{
    /// <summary>The game's files the menu is built from, read together (on worker threads) before the scene is built.</summary>
    private sealed record Files(FlagAtlas? Flags, IconAtlas? Icons, OfficialScenarioData? Official, OfficialScenarioNames? Names,
        MapSceneData?[] Maps, Sprite? Backdrop, List<string> Problems);

    private static readonly Lock Gate = new();
    private static (string Root, Task<Files> Files)? _prefetched;

    /// <summary>Registers the menu as scene 0.</summary>
    public static void Register(SceneManager scenes, string assetsRoot) =>
        scenes.Register(MapScenes.MenuScene, scene => Build(scene, assetsRoot));

    /// <summary>Starts reading the menu's files on a worker while the window opens; the first menu built from the same
    /// assets takes them.</summary>
    public static void Prefetch(string assetsRoot)
    {
        lock (Gate) _prefetched = (Path.GetFullPath(assetsRoot), Task.Run(() => Read(assetsRoot, pictures: true, warm: true)));
    }

    /// <summary>Builds the menu under the scene's root; <paramref name="pictures"/> false leaves the map pictures and the
    /// backdrop out (headless tests).</summary>
    public static MainMenuScr Build(Scene scene, string assetsRoot, bool pictures = true)
    {
        var files = Take(assetsRoot, pictures);
        foreach (var problem in files.Problems) Log.Warning(problem);
        var root = scene.Root;
        var camObj = new GameObject("Main Camera", root);
        camObj.Transform.LocalPosition = new Vector3(0, 0, -10);
        camObj.AddComponent(new OrthoCamera { OrthographicSize = 1f, BackgroundColor = new Color(0.07f, 0.09f, 0.12f, 1) });

        var holderObj = new GameObject("MainMenuScr", root);
        var m = holderObj.AddComponent<MainMenuScr>();
        m.MenuTextsFolder = Path.Combine(assetsRoot, "texts", "menu");
        m.Scene_Developer_Mode = Environment.GetEnvironmentVariable("SOVEREIGN_DEVELOPER") == "1";
        m.Game_Version_V = GameInfo.Version;
        m.Game_Version_B = GameInfo.BundleCode.ToString(System.Globalization.CultureInfo.InvariantCulture);
        m._LangFlags = holderObj.AddComponent<LangFlagsScr>();
        m._TutorialScr = holderObj.AddComponent<TutorialScr>();
        m._TutorialScr.MenuScr = m;
        m.Official_Scenarios = files.Official;
        m.Official_Names = files.Names;
        m.G_Menu_Backdrop = files.Backdrop;
        m.Flag_Do_Take_Atlases(files.Flags);
        if (m.G_Flags_Countries_All.Length == 0) m.G_Flags_Countries_All = new Sprite?[LangFlagsScr.Flag_Capacity];
        if (files.Icons != null)
        {
            m.G_Governances = files.Icons.Icons("G_Governances");
            m.G_Ideologies = files.Icons.Icons("G_Ideologies");
        }

        var mapsObj = new GameObject("Maps", holderObj);
        var pictureHolder = Engine.UI.UIRect.Create("Map pictures", holderObj);
        for (int map = 0; map < m.Map_Samplers.Length; map++)
        {
            var component = m.Map_Samplers[map] = new GameObject("MapInMenuScr " + map, mapsObj).AddComponent<MapInMenuScr>();
            component._mainScr = m;
            if (map < files.Maps.Length && files.Maps[map] is { } data)
                component.Map_Do_Take_SceneData(data, MapSceneData.MapFolder(assetsRoot, map), pictureHolder.GameObject, pictures);
        }
        MenuInterface.Build(m, root, assetsRoot, files.Icons);
        return m;
    }

    /// <summary>The files prefetched for these assets (once), else read now.</summary>
    private static Files Take(string assetsRoot, bool pictures)
    {
        Task<Files>? prefetched = null;
        lock (Gate)
        {
            if (pictures && _prefetched is { } p && p.Root == Path.GetFullPath(assetsRoot)) prefetched = p.Files;
            _prefetched = null;
        }
        return prefetched?.GetAwaiter().GetResult() ?? Read(assetsRoot, pictures, warm: false);
    }

    /// <summary>Reads the atlases, the official scenarios and their names, the four maps' scene data (side by side)
    /// and the backdrop; with <paramref name="warm"/> the flag catalogue is built once, so that its code is ready when
    /// the menu sets its language.</summary>
    private static Files Read(string assetsRoot, bool pictures, bool warm)
    {
        var problems = new List<string>();
        var maps = Enumerable.Range(0, 4).Select(map => Task.Run(() => MapSceneData.Load(MapSceneData.MapFolder(assetsRoot, map)))).ToArray();
        var warming = warm ? Task.Run(() => new LangFlagsScr().ManualStart(LanguageCatalogue.Fallback)) : Task.CompletedTask;
        var (flags, icons) = SpriteAtlases.Of(assetsRoot);
        OfficialScenarioData? official = null;
        try
        {
            official = OfficialScenarioData.Load(assetsRoot);
        }
        catch (InvalidDataException e)
        {
            problems.Add($"The official scenarios cannot be offered: {e.Message}");
        }
        OfficialScenarioNames? names = null;
        if (Directory.Exists(OfficialScenarioNames.Folder(assetsRoot)))
        {
            try
            {
                names = OfficialScenarioNames.Load(assetsRoot);
            }
            catch (InvalidDataException e)
            {
                problems.Add(e.Message);
            }
        }
        Sprite? backdrop = null;
        if (pictures)
        {
            if (Texture2D.TryOpenPicture(Path.Combine(SpriteAtlases.IconFolder(assetsRoot), "menu-backdrop.png"), out var picture, out var error) && picture != null)
            {
                picture.Filter = FilterMode.Bilinear;
                backdrop = Sprite.Create(picture, "menu backdrop");
            }
            else problems.Add(error);
        }
        var data = new MapSceneData?[maps.Length];
        for (int map = 0; map < maps.Length; map++)
        {
            try
            {
                data[map] = maps[map].GetAwaiter().GetResult();
            }
            catch (InvalidDataException e)
            {
                problems.Add($"Map {map} cannot be shown in the menu: {e.Message}");
            }
        }
        warming.GetAwaiter().GetResult();
        return new Files(flags, icons, official, names, data, backdrop, problems);
    }
}
