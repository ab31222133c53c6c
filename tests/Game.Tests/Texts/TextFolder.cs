namespace Sovereign.Game.Tests.Texts;

/// <summary>A folder of language files for one test: the game's English file and the given files (code and JSON).
/// Each folder is new, so the cached languages of other tests never leak in; all of them go when the run ends.</summary>
internal static class TextFolder
{
    public static string GameFolder => Path.Combine(AppContext.BaseDirectory, "assets", "texts");

    private static readonly Lazy<string> Root = new(() =>
    {
        string root = Path.Combine(Path.GetTempPath(), "sovereign-texts-" + Environment.ProcessId);
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(root, recursive: true); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        };
        return root;
    });

    public static string MenuFolder => Path.Combine(GameFolder, "menu");

    /// <summary>A folder of the menu's language files: the menu's English and German files, unless given, and the
    /// given files.</summary>
    public static string Menu_With(params (string Code, string Json)[] files)
    {
        string folder = Make(withEnglish: false, files);
        foreach (var code in new[] { "EN", "DE" })
            if (!File.Exists(Path.Combine(folder, code + ".json")))
                File.Copy(Path.Combine(MenuFolder, code + ".json"), Path.Combine(folder, code + ".json"));
        return folder;
    }

    public static string With(params (string Code, string Json)[] files) => Make(withEnglish: true, files);

    public static string Without_English(params (string Code, string Json)[] files) => Make(withEnglish: false, files);

    private static string Make(bool withEnglish, (string Code, string Json)[] files)
    {
        string folder = Path.Combine(Root.Value, Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        if (withEnglish) File.Copy(Path.Combine(GameFolder, "EN.json"), Path.Combine(folder, "EN.json"));
        foreach (var (code, json) in files) File.WriteAllText(Path.Combine(folder, code + ".json"), json);
        return folder;
    }

    /// <summary>A holder of map <paramref name="map"/> whose text table reads <paramref name="folder"/>.</summary>
    public static GamePlayScr Holder(string folder, int map = 0, int era = 0)
    {
        var h = new GamePlayScr { Game_MapForSet_ID = map, ARC_P_ID_Of_Age = era };
        h._LanguageScr.TextsFolder = folder;
        return h;
    }
}
