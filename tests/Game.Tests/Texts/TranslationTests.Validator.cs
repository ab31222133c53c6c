using System.Text.RegularExpressions;
using Sovereign.Engine.UI;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Texts;

// Every file of a language at once (the game screen's texts, the menu's, the identity names and the flag names) held
// against the language's glossary and the game's fonts; and the shapes that the checks against English do not cover.
public partial class TranslationTests
{
    /// <summary>One row a language's files give: which file, where in it, the text, and whether the game fixes it as
    /// it stands.</summary>
    internal readonly record struct FileRow(string File, string Where, string Text, bool Fixed = false)
    {
        public override string ToString() => $"{File} {Where}";
    }

    private const string FlagNamesFile = "flag names";

    /// <summary>Every row the files of <paramref name="code"/> give themselves.</summary>
    internal static IEnumerable<FileRow> LanguageFileRows(string code)
    {
        if (File.Exists(Path.Combine(TextFolder.GameFolder, code + ".json")))
        {
            var fixedRows = FixedRows(code);
            foreach (var r in OwnRows(code)) yield return new("texts", r.ToString(), r.Text, fixedRows.ContainsKey((r.Key, r.Index)));
        }
        if (File.Exists(Path.Combine(TextFolder.MenuFolder, code + ".json")))
        {
            var fixedRows = MenuFixedTexts().Where(f => f.Code == code).Select(f => (f.Key, f.Row)).ToHashSet();
            foreach (var r in OwnRows(code, TextFolder.MenuFolder)) yield return new("menu", r.ToString(), r.Text, fixedRows.Contains((r.Key, r.Index)));
        }
        if (LanguageCatalogue.Has_Texts(code))
        {
            var names = LanguageScr.IdentityRows.Read(code);
            (string Table, string?[] Rows)[] tables =
                [("CountriesIdentities_Name_Ss", names.Countries), ("OrganizationsIdentities_Name_Ss", names.Organizations), ("Countries_Names_Eventual_Ss", names.Eventual)];
            foreach (var (table, rows) in tables)
                for (int i = 0; i < rows.Length; i++)
                    if (rows[i] is { } name) yield return new("identities", $"{table}[{i}]", name);
            foreach (var (id, name) in FlagCatalogueData.Names(code)) yield return new(FlagNamesFile, id.ToString(Engine.Culture.EnUs), name);
        }
    }

    /// <summary>The codes of every language with a file of its own, German's menu among them.</summary>
    public static TheoryData<string> EveryLanguage() =>
        new(LanguageCatalogue.With_Texts.Concat(MenuTranslationCodes()).Append(German).Distinct().Order(StringComparer.Ordinal));

    // ---- the glossary

    /// <summary>One game word of a glossary: the English word, the language's term and the words to avoid.</summary>
    internal readonly record struct GlossaryTerm(string English, string Term, string[] Avoid);

    internal static string GlossaryFile(string code) =>
        Path.Combine(MapAssets.RepoRoot(), "tools", "Translations", $"glossary-{code.ToLowerInvariant()}.tsv");

    public static TheoryData<string> GlossaryLanguages() =>
        new(LanguageCatalogue.With_Texts.Where(c => File.Exists(GlossaryFile(c))));

    /// <summary>The terms of a glossary; a line of the wrong form is a fault.</summary>
    internal static (List<GlossaryTerm> Terms, List<string> Faults) ReadGlossary(string path)
    {
        var terms = new List<GlossaryTerm>();
        var faults = new List<string>();
        var lines = File.ReadAllLines(path);
        if (lines.Length == 0 || !lines[0].StartsWith("English\t", StringComparison.Ordinal) || !lines[0].EndsWith("\tAvoid", StringComparison.Ordinal))
            faults.Add("the first line is not the heading English, the language, Note, Avoid");
        for (int n = 1; n < lines.Length; n++)
        {
            var cols = lines[n].Split('\t');
            if (cols.Length is < 2 or > 4 || cols[0].Trim().Length == 0 || cols[1].Trim().Length == 0)
            {
                faults.Add($"line {n + 1}: \"{lines[n]}\" is not English, term, note, avoid");
                continue;
            }
            var avoid = cols.Length == 4 ? cols[3].Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) : [];
            terms.Add(new GlossaryTerm(cols[0].Trim(), cols[1].Trim(), avoid));
        }
        faults.AddRange(terms.GroupBy(t => t.English).Where(g => g.Count() > 1).Select(g => $"\"{g.Key}\" is given {g.Count()} times"));
        return (terms, faults);
    }

    /// <summary>A word to avoid as a pattern on folded text: whole, a trailing '*' any ending.</summary>
    internal static Regex AvoidPattern(string word)
    {
        bool anyEnding = word.EndsWith('*');
        string stem = Regex.Escape(SearchText.Fold(anyEnding ? word[..^1] : word));
        return new Regex(@"(?<![\p{L}\p{N}])" + stem + (anyEnding ? @"[\p{L}\p{N}]*" : "") + @"(?![\p{L}\p{N}])",
            RegexOptions.CultureInvariant);
    }

    [Theory, MemberData(nameof(GlossaryLanguages))]
    public void A_glossary_gives_each_game_word_once_with_its_term_and_the_words_to_avoid(string code) =>
        AssertNone(ReadGlossary(GlossaryFile(code)).Faults, $"faults of {Path.GetFileName(GlossaryFile(code))}");

    /// <summary>The glossary covers the game's words; a flag's name is the proper name it is ("El Salvador"), and a
    /// row the game fixes stays as it stands.</summary>
    /// <summary>Proper names that hold a word a glossary avoids as a word of the language (the "El" of El Salvador and
    /// Mari El is no Spanish article here).</summary>
    private static readonly Dictionary<string, string[]> NamesWithAnAvoidedWord = new()
    {
        ["PT"] = ["El Salvador", "Mari El"],
    };

    [Theory, MemberData(nameof(GlossaryLanguages))]
    public void No_row_of_a_language_uses_a_word_its_glossary_avoids(string code)
    {
        var names = NamesWithAnAvoidedWord.GetValueOrDefault(code, []).Select(SearchText.Fold).ToArray();
        var avoided = ReadGlossary(GlossaryFile(code)).Terms
            .SelectMany(t => t.Avoid.Select(a => (Term: t, Word: a, Pattern: AvoidPattern(a)))).ToList();
        var faults = new List<string>();
        foreach (var row in LanguageFileRows(code).Where(r => r.File != FlagNamesFile && !r.Fixed))
        {
            string text = SearchText.Fold(Plain(row.Text));
            foreach (var name in names) text = text.Replace(name, " ", StringComparison.Ordinal);
            foreach (var (term, word, pattern) in avoided)
                if (pattern.Match(text) is { Success: true } m)
                    faults.Add($"{row}: \"{m.Value}\" where the glossary's term for {term.English} is \"{term.Term}\" (it avoids {word})");
        }
        AssertNone(faults, "rows with a word the glossary avoids");
    }

    [Fact]
    public void A_word_to_avoid_matches_whole_words_and_its_star_any_ending()
    {
        Assert.Matches(AvoidPattern("kraj"), SearchText.Fold("Wybierz Kraj:"));
        Assert.DoesNotMatch(AvoidPattern("kraj"), SearchText.Fold("Krajobraz"));
        Assert.Matches(AvoidPattern("żywnoś*"), SearchText.Fold("brak żywności"));
        Assert.DoesNotMatch(AvoidPattern("żywnoś*"), SearchText.Fold("bezżywność"));
        Assert.Matches(AvoidPattern("iaşe*"), SearchText.Fold("İAŞE"));
    }

    // ---- the fonts

    internal static readonly Lazy<(FontMetrics Regular, FontMetrics Bold, HashSet<int> Atlas)> Fonts = new(() =>
    {
        string folder = Path.Combine(MapAssets.RepoRoot(), "assets", "fonts");
        return (FontMetrics.Load(Path.Combine(folder, "DejaVuSans.ttf")), FontMetrics.Load(Path.Combine(folder, "DejaVuSans-Bold.ttf")),
            FontMetrics.AtlasCodepoints().ToHashSet());
    });

    [Theory, MemberData(nameof(EveryLanguage))]
    public void Every_character_of_a_language_s_files_is_one_the_game_s_fonts_draw(string code)
    {
        var (regular, bold, atlas) = Fonts.Value;
        var faults = new List<string>();
        foreach (var row in LanguageFileRows(code))
            foreach (var rune in row.Text.EnumerateRunes())
            {
                int cp = rune.Value;
                if (cp is '\n' or '\r') continue;
                if (!atlas.Contains(cp) || !regular.Has_Glyph(cp) || !bold.Has_Glyph(cp))
                    faults.Add($"{row}: U+{cp:X4} \"{rune}\" is not drawn{(atlas.Contains(cp) ? " by the font" : "")}");
            }
        AssertNone(faults.Distinct(), "characters the game cannot draw");
    }

    // ---- shapes

    private static readonly Regex PlaceholderPattern = new(@"\{\d+\}", RegexOptions.CultureInvariant);

    /// <summary>The rows whose placeholders ({0}, {1} …) differ from English.</summary>
    internal static IEnumerable<string> PlaceholderFaults(IEnumerable<(Row English, string Text)> pairs)
    {
        foreach (var (en, text) in pairs)
        {
            var mine = PlaceholderPattern.Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal);
            var theirs = PlaceholderPattern.Matches(en.Text).Select(m => m.Value).Order(StringComparer.Ordinal);
            if (!mine.SequenceEqual(theirs)) yield return $"{en}: {string.Join(" ", mine)} where English has {string.Join(" ", theirs)}";
        }
    }

    [Theory, MemberData(nameof(Translations))]
    public void Placeholders_are_those_of_English(string code)
    {
        AssertNone(PlaceholderFaults(Translated(code)), "rows whose placeholders differ from English");
        if (MenuTranslationCodes().Contains(code))
            AssertNone(PlaceholderFaults(MenuTranslated(code)), "menu rows whose placeholders differ from English");
    }

    /// <summary>Flag names that end in a blank, as the game fixes them.</summary>
    private static readonly HashSet<(string Code, int Id)> FlagNamesEndingInABlank = [("RU", 158), ("RU", 1246), ("RU", 1247)];

    /// <summary>Flag names whose translation has a number its English name lacks.</summary>
    private static readonly HashSet<int> FlagNamesWithOwnNumbers = [200]; // "Rainbow (7 colours)"

    [Theory, MemberData(nameof(IdentityLanguages))]
    public void A_flag_name_is_plain_text_with_the_years_of_its_English_name(string code)
    {
        var english = FlagCatalogueData.Names(English).ToDictionary(n => n.Id, n => n.Name);
        var faults = new List<string>();
        foreach (var (id, name) in FlagCatalogueData.Names(code))
        {
            if (name.Length == 0 || name.IndexOfAny(['<', '>', '{', '}', '\n', '\r']) >= 0) faults.Add($"{id}: \"{name}\" is no plain name");
            if (name.Trim() != name && !FlagNamesEndingInABlank.Contains((code, id))) faults.Add($"{id}: \"{name}\" has a blank at an end");
            var digits = Digits.Matches(name).Select(m => m.Value);
            if (!FlagNamesWithOwnNumbers.Contains(id) && !digits.SequenceEqual(Digits.Matches(english[id]).Select(m => m.Value)))
                faults.Add($"{id}: \"{name}\" where English has \"{english[id]}\"");
        }
        AssertNone(faults, "flag names of the wrong shape");
    }
}
