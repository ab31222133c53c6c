namespace Sovereign.Game;

/// <summary>One telling state of a panel for the gallery: how to get there from the state before it (keys sent as a
/// player's buttons send them, waits for the panel's animations). The picture is named
/// <c>&lt;screen&gt;-&lt;panel&gt;-&lt;state&gt;.png</c>. A state of a menu panel is reached by <see cref="EnterMenu"/>.</summary>
public sealed record GalleryState(string Name, Func<GamePlayScr, IEnumerator<object?>> Enter)
{
    /// <summary>How a state of a panel of the menu screen is reached from the one before.</summary>
    public Func<MainMenuScr, IEnumerator<object?>>? EnterMenu { get; init; }
}

/// <summary>The gallery states of one panel. Every class of the game that implements it is found; the gallery opens a
/// fresh screen for each panel (a game screen of map 0 with the gallery's game, <see cref="GalleryGame"/>, its
/// announcement answered by Play; or the menu for <see cref="Screen"/> "menu"; started from no settings and no other
/// files) and puts it through its states in order.</summary>
public interface IGalleryPanel
{
    /// <summary>"game" or "menu".</summary>
    string Screen => "game";
    string Panel { get; }
    IEnumerable<GalleryState> States { get; }
    /// <summary>The panel's game screen opens the tutorial's game (as the menu's tutorial hands it over) instead of the
    /// gallery's game.</summary>
    bool Tutorial => false;
}

/// <summary>The gallery's registry and the small steps its states are made of.</summary>
public static class Gallery
{
    /// <summary>The random seed of the gallery's game.</summary>
    public const int Seed = 20260;
    /// <summary>The map of the gallery's game.</summary>
    public const int Map = 0;
    /// <summary>The preference key of the language code that the menu and the game screens start in.</summary>
    public const string Pref_Language = "SET_P_Language";

    /// <summary>The language the gallery's screens start in: a code of the settings' language buttons (English until
    /// set). Kept for the flow of the run that sets it, so that runs in two languages side by side keep theirs.</summary>
    public static string Language
    {
        get => _language.Value ?? "EN";
        set => _language.Value = value;
    }

    private static readonly AsyncLocal<string?> _language = new();

    /// <summary>The settings' language button of <see cref="Language"/>, for the states that come back to it after
    /// showing another language.</summary>
    public static int LanguageButton => Math.Max(0, LanguageCatalogue.Button_Of(Language));

    /// <summary>The language code that <paramref name="text"/> names, in any case ("ru", "RU"), or null when the game
    /// offers no such language.</summary>
    public static string? Language_Code_Of(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        string code = text.Trim().ToUpperInvariant();
        return LanguageCatalogue.Button_Of(code) >= 0 ? code : null;
    }

    /// <summary>The codes that <see cref="Language_Code_Of"/> takes, for a message.</summary>
    public static string Language_Codes => string.Join(", ", LanguageCatalogue.All.Select(l => l.Code));

    /// <summary>Stores <paramref name="code"/> as the language the next screen opens in.</summary>
    public static void Language_Do_Store(Engine.Storage.Preferences prefs, string code) => prefs.SetString(Pref_Language, code);

    private static IGalleryPanel[]? _panels;

    /// <summary>Every panel with gallery states, by screen and panel name; the environment variable
    /// SOVEREIGN_GALLERY_ONLY keeps those whose "screen-panel" begins with its text.</summary>
    public static IReadOnlyList<IGalleryPanel> Panels => _panels ??= typeof(Gallery).Assembly.GetTypes()
        .Where(t => typeof(IGalleryPanel).IsAssignableFrom(t) && t is { IsClass: true, IsAbstract: false } && t.GetConstructor(Type.EmptyTypes) != null)
        .Select(t => (IGalleryPanel)Activator.CreateInstance(t)!)
        .Where(p => Environment.GetEnvironmentVariable("SOVEREIGN_GALLERY_ONLY") is not { Length: > 0 } only
                    || $"{p.Screen}-{p.Panel}".StartsWith(only, StringComparison.Ordinal))
        .OrderBy(p => p.Screen, StringComparer.Ordinal).ThenBy(p => p.Panel, StringComparer.Ordinal)
        .ToArray();

    /// <summary>The file name of a state's picture.</summary>
    public static string FileName(IGalleryPanel panel, GalleryState state) => $"{panel.Screen}-{panel.Panel}-{state.Name}.png";

    /// <summary>A state reached by sending <paramref name="keys"/> one after another to the main button handler, each
    /// by a replacing tap, with a few frames after each for what they start.</summary>
    public static GalleryState Keys(string name, params string[] keys) => new(name, h => Send(h, keys));

    /// <summary>A state reached by <paramref name="act"/> on the holder, then by sending <paramref name="keys"/>.</summary>
    public static GalleryState Do(string name, Action<GamePlayScr> act, params string[] keys) =>
        new(name, h => DoThenSend(h, act, keys));

    /// <summary>The map camera as far out as the map lets it go, over the map's middle: the player's look at the whole
    /// map.</summary>
    public static void Zoom_Out(GamePlayScr h)
    {
        if (h._CameraScr is not { Cam: { } cam } camera) return;
        cam.OrthographicSize = camera.Map_Size_Largest;
        cam.Transform.Position = new System.Numerics.Vector3(0, 0, cam.Transform.Position.Z);
        camera.Map_Do_Keep_View_InBounds();
    }

    /// <summary>Sends each key by a replacing tap and lets a few frames pass after it.</summary>
    public static IEnumerator<object?> Send(GamePlayScr h, params string[] keys)
    {
        foreach (var key in keys)
        {
            h.MUI_P_TapOn_Buttons(key);
            for (int f = 0; f < 3; f++) yield return null;
        }
    }

    /// <summary>A state of the menu reached by sending <paramref name="keys"/> to the menu's entry, one after another,
    /// with a few frames after each.</summary>
    public static GalleryState MenuKeys(string name, params string[] keys) => MenuDo(name, _ => { }, keys);

    /// <summary>A state of the menu reached by <paramref name="act"/> on the menu, then by sending <paramref name="keys"/>.</summary>
    public static GalleryState MenuDo(string name, Action<MainMenuScr> act, params string[] keys) =>
        new(name, _ => throw new InvalidOperationException($"{name} is a state of the menu")) { EnterMenu = m => MenuDoThenSend(m, act, keys) };

    private static IEnumerator<object?> MenuDoThenSend(MainMenuScr m, Action<MainMenuScr> act, string[] keys)
    {
        act(m);
        yield return null;
        foreach (var key in keys)
        {
            m.MUI_P_TapOn_Buttons(key);
            for (int f = 0; f < 3; f++) yield return null;
        }
    }

    private static IEnumerator<object?> DoThenSend(GamePlayScr h, Action<GamePlayScr> act, string[] keys)
    {
        act(h);
        yield return null;
        var send = Send(h, keys);
        while (send.MoveNext()) yield return send.Current;
    }
}
