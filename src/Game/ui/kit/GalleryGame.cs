using Sovereign.Engine;
using Sovereign.Engine.Scenes;

namespace Sovereign.Game;

/// <summary>The game the gallery's game screens show: a new game of the first official scenario of map 0, led by
/// <see cref="Country"/> (or, for the tutorial's panel, the tutorial's world led by the Netherlands), made once per
/// language as the menu makes a new game and handed over to every game screen the gallery opens through the new-game
/// slot, as the menu hands a new game over.</summary>
public static class GalleryGame
{
    /// <summary>The official scenario of <see cref="Gallery.Map"/> that the game starts from.</summary>
    public const int Scenario = 0;
    /// <summary>The country the player leads, by its English name in the scenario: a country in the middle of the map,
    /// with many neighbours, in organizations, at peace.</summary>
    public const string Country = "Germany";
    /// <summary>The country of the tutorial's world that the tutorial leads.</summary>
    public const int Tutorial_Country = 4;

    private static readonly Dictionary<(string Language, bool Tutorial), byte[]> Saves = new();
    private static readonly Lock Gate = new();

    /// <summary>Writes the gallery's game (the tutorial's, with <paramref name="tutorial"/>) as the new-game slot's save
    /// under the scenes' data folder and names that slot for the next game screen. False, with the reason, when the
    /// game cannot be made from the assets under <paramref name="assetsRoot"/> (the screen then shows what it shows
    /// without a game).</summary>
    public static bool Hand_Over(SceneManager scenes, string assetsRoot, bool tutorial, out string? problem)
    {
        var bytes = Save(assetsRoot, Gallery.Language, tutorial, out problem);
        if (bytes == null) return false;
        string folder = GamePlayScr.Data_Do_Return_Saves_Folder(scenes.Folders.Data);
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(folder + StoredRecordFiles.SaveFileName(StoredRecordFiles.NewGameSlot), bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"the gallery's game cannot be written to {folder}: {e.Message}";
            return false;
        }
        scenes.Preferences.SetInt(GamePlayScr.Pref_SlotForLoad, StoredRecordFiles.NewGameSlot);
        scenes.Preferences.SetString(GamePlayScr.Pref_IsTutorial, tutorial ? "+" : "-");
        return true;
    }

    /// <summary>The player's first press in the loaded game: the announcement's Play, which gives the main bar back.</summary>
    public static IEnumerator<object?> Play(GamePlayScr h)
    {
        if (h.ACT_P_Main is not { ActiveSelf: true }) yield break;
        h.MUI_P_TapOn_Buttons("act open/close");
        for (int f = 0; f < 4; f++) yield return null;
    }

    /// <summary>The bytes of the gallery's game in <paramref name="language"/>, made at the first call.</summary>
    private static byte[]? Save(string assetsRoot, string language, bool tutorial, out string? problem)
    {
        problem = null;
        lock (Gate)
        {
            if (Saves.TryGetValue((language, tutorial), out var known)) return known;
            var record = Record(assetsRoot, language, tutorial, out problem);
            if (record == null) return null;
            return Saves[(language, tutorial)] = StoredRecordFiles.ToBytes(record);
        }
    }

    private static Data_Game? Record(string assetsRoot, string language, bool tutorial, out string? problem)
    {
        try
        {
            var map = MapSceneData.Load(MapSceneData.MapFolder(assetsRoot, Gallery.Map));
            var scenarios = OfficialScenarioData.Load(assetsRoot);
            var names = OfficialScenarioNames.Load(assetsRoot);
            var (world, m, slot) = tutorial
                ? (scenarios.Tutorial, OfficialScenarioData.Tutorial_Map, OfficialScenarioData.Tutorial_Slot)
                : (scenarios, Gallery.Map, Scenario);
            var scenario = world?.Scenario(m, slot);
            int country = tutorial ? Tutorial_Country : names.Countries("EN", m, slot) is { } list ? list.ToList().IndexOf(Country) : -1;
            if (scenario == null || country < 0 || m != Gallery.Map)
            {
                problem = tutorial ? "the tutorial's world is not among the assets"
                    : $"official scenario {Scenario} of map {Gallery.Map} with {Country} is not among the assets";
                return null;
            }
            return MainMenuScr.NewGame_Return_Record(scenario, m, slot, map.Scene_NumberOf_Regions_Land, map.Scene_NumberOf_Regions_Sea,
                names, names.IsFullLanguage(language) ? language : "EN", [country], new GameRandom(Gallery.Seed), out problem);
        }
        catch (InvalidDataException e)
        {
            problem = e.Message;
            return null;
        }
    }
}
