using Sovereign.Engine;

namespace Sovereign.Game;

/// <summary>
/// The in-game text table of a game screen: every text the screen shows or composes, in the language last set.
/// Readers take a text by field and index when they fill a label or compose a message, so whatever they read after a
/// language change is in the new language. String arrays have fixed sizes and are never replaced; an item no language
/// writes stays empty. The label fields (<c>_T</c>, <c>_BT</c>) and label arrays (<c>_Ts</c>, <c>_BTs</c>) hold the
/// texts for the labels of the same names, which their panels take when they are built and again after every
/// language change (<see cref="Language_Changed"/>).
/// </summary>
public partial class LanguageScr : Component
{
    /// <summary>The game-state holder of the same screen.</summary>
    public GamePlayScr? _MainScr;

    /// <summary>Where the language files are read from.</summary>
    public string TextsFolder { get; set; } = LanguageFiles.DefaultFolder;

    /// <summary>The code of the language whose texts the table holds ("EN" … "TR"), null before the first switch.</summary>
    public string? Language_Of_Texts { get; private set; }

    /// <summary>Raised at the end of every language switch, when every text of the new language is in place; the
    /// panels put the texts of their label fields on their labels.</summary>
    public event Action? Language_Changed;

    /// <summary>A text array of <paramref name="size"/> empty items.</summary>
    internal static string[] Texts(int size)
    {
        var texts = new string[size];
        Array.Fill(texts, "");
        return texts;
    }

    /// <summary>Item <paramref name="i"/> of a text array, or the empty text outside it.</summary>
    public static string Text_At(string[]? texts, int i) =>
        texts != null && (uint)i < (uint)texts.Length ? texts[i] ?? "" : "";

    /// <summary>A caption that a reader set from the table equals the table's text <paramref name="key"/> (in the
    /// current language). The one comparison of texts that act as keys: exact, and an empty key never matches.</summary>
    public static bool Caption_Is(string? caption, string? key) =>
        !string.IsNullOrEmpty(key) && string.Equals(caption, key, StringComparison.Ordinal);
}
