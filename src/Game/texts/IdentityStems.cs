using System.Globalization;
using System.Text;

namespace Sovereign.Game;

/// <summary>
/// The search stems that confirm a country's or an organization's identity by its name. A stem is a list of parts
/// separated by '/'; only the first <see cref="MaxParts"/> parts count, and an empty part never decides. A part
/// decides when it occurs in the name as a plain substring, both lower-cased and both compared without the accents of
/// their letters ("Tíbet" holds "tibet", "Чёрное" holds "черн"), so that the name of a country in any language is
/// judged alike.
/// </summary>
public static class IdentityStems
{
    public const int MaxParts = 10;

    private static readonly CultureInfo English = CultureInfo.GetCultureInfo("en-US");

    /// <summary>Some part among the first ten of <paramref name="stem"/> occurs in <paramref name="name"/>. A null or
    /// empty stem or name never matches.</summary>
    public static bool Matches(string? name, string? stem)
    {
        if (string.IsNullOrEmpty(name) || string.IsNullOrEmpty(stem)) return false;
        string folded = Fold(name);
        var rest = stem.AsSpan();
        for (int part = 0; part < MaxParts; part++)
        {
            int cut = rest.IndexOf('/');
            var piece = cut < 0 ? rest : rest[..cut];
            if (piece.Length > 0 && folded.Contains(Fold(piece.ToString()), StringComparison.Ordinal)) return true;
            if (cut < 0) break;
            rest = rest[(cut + 1)..];
        }
        return false;
    }

    /// <summary>The text lower-cased under the en-US culture and without the accents of its letters (the combining
    /// marks of its decomposed form are dropped).</summary>
    public static string Fold(string text)
    {
        string lower = text.ToLower(English);
        bool plain = true;
        foreach (char ch in lower)
            if (ch > '\u007f') { plain = false; break; }
        if (plain) return lower;
        string decomposed = lower.Normalize(NormalizationForm.FormD);
        var sb = new StringBuilder(decomposed.Length);
        foreach (char ch in decomposed)
            if (CharUnicodeInfo.GetUnicodeCategory(ch) != UnicodeCategory.NonSpacingMark) sb.Append(ch);
        return sb.ToString().Normalize(NormalizationForm.FormC);
    }
}
