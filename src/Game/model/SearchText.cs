namespace Sovereign.Game;

/// <summary>How every search box compares what the player typed with the names it searches: both sides lower-cased by
/// the same rules in every language, with the four Turkish i's (İ, I, ı, i) all read as "i", so that "İran" finds
/// Iran and "ırak" finds Irak whichever language is shown and whichever keyboard typed them.</summary>
public static class SearchText
{
    private const char DottedCapital = 'İ', Dotless = 'ı', CombiningDot = '\u0307';

    /// <summary>The text as a search compares it: lower case, every Turkish i a plain "i" (a combining dot that
    /// follows one goes with it).</summary>
    public static string Fold(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var folded = new System.Text.StringBuilder(text.Length);
        foreach (char ch in text)
        {
            if (ch == CombiningDot && folded.Length > 0 && folded[^1] == 'i') continue;
            folded.Append(ch is DottedCapital or Dotless ? 'i' : char.ToLowerInvariant(ch));
        }
        return folded.ToString();
    }

    /// <summary>Whether <paramref name="name"/> begins with <paramref name="foldedQuery"/> (a query already folded).</summary>
    public static bool Begins_With(string? name, string foldedQuery) =>
        Fold(name).StartsWith(foldedQuery, StringComparison.Ordinal);
}
