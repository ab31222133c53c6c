namespace Sovereign.Game;

/// <summary>A language a player can choose: the settings panels' button that chooses it, the code stored in the
/// settings and handed to the text tables, its own name on that button, whether it has texts of its own, and the device
/// languages (two-letter codes) that choose it when the player has chosen none.</summary>
public sealed record Language(int Button, string Code, string Name, bool HasTexts, params string[] Devices);

/// <summary>The one list of the game's languages, which the settings panels of both screens, the start-up's choice,
/// the text tables of both screens, the identity names and the official scenarios' names all read.</summary>
public static class LanguageCatalogue
{
    /// <summary>The language buttons of a settings panel, by index; 6 and 7 carry no language.</summary>
    public const int Buttons = 10;

    /// <summary>The language shown for a code without texts ("AR", "DE", "en", …), for a language whose file is missing
    /// and for a device language of no row, so that a screen never shows stale or empty texts.</summary>
    public const string Fallback = "EN";

    /// <summary>In the order of the buttons, which is also the order the text switches try the codes in.</summary>
    public static readonly IReadOnlyList<Language> All =
    [
        new(0, "EN", "English", true),
        new(1, "RU", "Русский", true, "ru", "uk", "be"),
        new(2, "ES", "Español", true, "es"),
        // chosen by hand only; its screens show English. Its name is written in the joined letter forms in the order
        // they are drawn, left to right, as the text drawing does not join or reverse Arabic letters itself.
        new(3, "AR", "\uFE94\uFEF4\uFE91\uFEAE\uFECC\uFEDF\uFE8D", false),
        new(4, "DE", "Deutsch", false),    // chosen by hand only; the menu's labels, English elsewhere
        new(5, "PT", "Português", true, "pt"),
        new(8, "PL", "Polski", true, "pl"),
        new(9, "TR", "Türkçe", true, "tr"),
    ];

    /// <summary>The codes that have texts of their own (both screens' tables, identity and scenario names).</summary>
    public static readonly IReadOnlyList<string> With_Texts = [.. All.Where(l => l.HasTexts).Select(l => l.Code)];

    /// <summary>Whether <paramref name="code"/> (exact, case-sensitive) has texts of its own.</summary>
    public static bool Has_Texts(string? code) => All.Any(l => l.HasTexts && l.Code == code);

    /// <summary>The language of button <paramref name="button"/>, null for a button without one.</summary>
    public static Language? Of_Button(int button) => All.FirstOrDefault(l => l.Button == button);

    /// <summary>The button of <paramref name="code"/> (exact), -1 for a code of no button.</summary>
    public static int Button_Of(string? code) => All.FirstOrDefault(l => l.Code == code)?.Button ?? -1;

    /// <summary>The language a device language chooses, English for one of no row.</summary>
    public static Language Of_Device(string deviceLanguage) =>
        All.FirstOrDefault(l => l.Devices.Contains(deviceLanguage)) ?? All[0];
}
