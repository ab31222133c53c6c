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
    /// <summary>Registers the menu as scene 0.</summary>
    public static void Register(SceneManager scenes, string assetsRoot) =>
        scenes.Register(MapScenes.MenuScene, scene => Build(scene, assetsRoot));

    /// <summary>Builds the menu under the scene's root; <paramref name="pictures"/> false leaves the map pictures out
    /// (headless tests).</summary>
    public static MainMenuScr Build(Scene scene, string assetsRoot, bool pictures = true)
    {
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
        try
        {
            m.Official_Scenarios = OfficialScenarioData.Load(assetsRoot);
        }
        catch (InvalidDataException e)
        {
            Log.Warning($"The official scenarios cannot be offered: {e.Message}");
        }
        if (Directory.Exists(OfficialScenarioNames.Folder(assetsRoot)))
        {
            try
            {
                m.Official_Names = OfficialScenarioNames.Load(assetsRoot);
            }
            catch (InvalidDataException e)
            {
                Log.Warning(e.Message);
            }
        }
        var (flags, icons) = SpriteAtlases.Of(assetsRoot);
        m.Flag_Do_Take_Atlases(flags);
        if (m.G_Flags_Countries_All.Length == 0) m.G_Flags_Countries_All = new Sprite?[LangFlagsScr.Flag_Capacity];
        if (icons != null)
        {
            m.G_Governances = icons.Icons("G_Governances");
            m.G_Ideologies = icons.Icons("G_Ideologies");
        }

        var mapsObj = new GameObject("Maps", holderObj);
        var pictureHolder = Engine.UI.UIRect.Create("Map pictures", holderObj);
        for (int map = 0; map < m.Map_Samplers.Length; map++)
        {
            var component = m.Map_Samplers[map] = new GameObject("MapInMenuScr " + map, mapsObj).AddComponent<MapInMenuScr>();
            component._mainScr = m;
            string folder = MapSceneData.MapFolder(assetsRoot, map);
            try
            {
                component.Map_Do_Take_SceneData(MapSceneData.Load(folder), folder, pictureHolder.GameObject, pictures);
            }
            catch (InvalidDataException e)
            {
                Log.Warning($"Map {map} cannot be shown in the menu: {e.Message}");
            }
        }
        MenuInterface.Build(m, root, assetsRoot, icons);
        return m;
    }
}
