using System.Text.Json;
using System.Text.RegularExpressions;

namespace Sovereign.Game.Tests.Texts;

/// <summary>
/// Every translated language file of the game held against the English one: the rows English gives, the same
/// rich-text tags and colours, the same blanks, separators and line breaks at either end, the same digits, the rows
/// that read alike in every language, and no row left in English unless a rule of the language keeps it so. Each test
/// runs once for every language file present, so a new language gets all of them.
/// </summary>
public partial class TranslationTests
{
    private const string English = "EN";

    /// <summary>The languages that write a male and a female adjective array in place of the neutral one.</summary>
    private static readonly string[] Gendered = ["RU", "ES", "PT", "PL"];
    private const string Neutral = "Ideologies_All_stic_neutral_Ss";
    private static readonly string[] MaleAndFemale = ["Ideologies_All_stic_male_Ss", "Ideologies_All_stic_female_Ss"];

    /// <summary>The languages a language may fill rows from by its file's copies.</summary>
    private static readonly Dictionary<string, string[]> CopySources = new()
    {
        ["RU"] = [],
        ["ES"] = [],
        ["PT"] = ["ES", English],
        ["PL"] = [English],
        ["TR"] = [English],
    };

    /// <summary>The codes of the game's language files other than English.</summary>
    private static IEnumerable<string> TranslationCodes() =>
        Directory.GetFiles(TextFolder.GameFolder, "*.json").Order(StringComparer.Ordinal)
            .Select(Path.GetFileNameWithoutExtension).Where(code => code != English)!;

    public static TheoryData<string> Translations() => new(TranslationCodes());

    /// <summary>One row of a language file: its key, its index (-1 for a single text) and its text.</summary>
    internal readonly record struct Row(string Key, int Index, string Text)
    {
        public override string ToString() => Index < 0 ? Key : $"{Key}[{Index}]";
    }

    private static LanguageTexts Texts(string code) =>
        LanguageFiles.Load(TextFolder.GameFolder, code) ?? throw new InvalidDataException($"{code} has no texts");

    /// <summary>Every row the language must give, with the English text it translates.</summary>
    private static IEnumerable<(Row English, string? Text)> Pairs(string code)
    {
        var language = Texts(code);
        foreach (var en in OwnRows(English))
        {
            var keys = en.Key == Neutral && Gendered.Contains(code) ? MaleAndFemale : [en.Key];
            foreach (var key in keys)
            {
                string? text = en.Index < 0 ? language.Text(key) : language.Row(key, en.Index);
                yield return (en with { Key = key }, text);
            }
        }
    }

    /// <summary>The pairs a translation gives, less the rows whose text the game fixes (checked apart).</summary>
    private static IEnumerable<(Row English, string Text)> Translated(string code)
    {
        var fixedRows = FixedRows(code);
        foreach (var (en, text) in Pairs(code))
            if (text != null && !fixedRows.ContainsKey((en.Key, en.Index))) yield return (en, text);
    }

    /// <summary>The rows a language file gives itself, in file order (the game's files, unless another folder is named).</summary>
    internal static List<Row> OwnRows(string code, string? folder = null)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder ?? TextFolder.GameFolder, code + ".json")));
        var rows = new List<Row>();
        if (!doc.RootElement.TryGetProperty("texts", out var texts)) return rows;
        foreach (var p in texts.EnumerateObject())
            switch (p.Value.ValueKind)
            {
                case JsonValueKind.String:
                    rows.Add(new Row(p.Name, -1, p.Value.GetString()!));
                    break;
                case JsonValueKind.Array:
                    int i = 0;
                    foreach (var item in p.Value.EnumerateArray())
                    {
                        if (item.ValueKind == JsonValueKind.String) rows.Add(new Row(p.Name, i, item.GetString()!));
                        i++;
                    }
                    break;
                case JsonValueKind.Object:
                    foreach (var item in p.Value.EnumerateObject())
                        rows.Add(new Row(p.Name, int.Parse(item.Name, System.Globalization.CultureInfo.InvariantCulture), item.Value.GetString()!));
                    break;
            }
        return rows;
    }

    private static Dictionary<string, string> Copies(string code, string? folder = null)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder ?? TextFolder.GameFolder, code + ".json")));
        return doc.RootElement.TryGetProperty("copies", out var copies)
            ? copies.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetString()!)
            : [];
    }

    internal static void AssertNone(IEnumerable<string> faults, string what)
    {
        var list = faults.ToList();
        Assert.True(list.Count == 0, $"{list.Count} {what}:\n" + string.Join("\n", list.Take(25)));
    }

    [Theory, MemberData(nameof(Translations))]
    public void Every_row_English_gives_is_given_and_no_other(string code)
    {
        AssertNone(Pairs(code).Where(p => p.Text == null).Select(p => p.English.ToString()), "rows missing");

        // besides the rows English gives, a language gives the labels it writes in place of a common word
        var expected = Pairs(code).Select(p => (p.English.Key, p.English.Index)).Concat(FixedRows(code).Keys).ToHashSet();
        AssertNone(OwnRows(code).Where(r => !expected.Contains((r.Key, r.Index))).Select(r => r.ToString()),
            "rows that English does not give");
    }

    [Theory, MemberData(nameof(Translations))]
    public void A_language_copies_only_from_the_languages_its_rules_name(string code)
    {
        var allowed = CopySources.GetValueOrDefault(code, []);
        AssertNone(Copies(code).Where(c => !allowed.Contains(c.Value)).Select(c => $"{c.Key} from {c.Value}"),
            "copies from a language the rules do not name");
    }

    private static readonly Regex Tag = new("<(/?)([a-zA-Z]+)(=[^>]*)?>", RegexOptions.CultureInvariant);

    /// <summary>The tags of a text in order (b, /b, color=x, /color), or the first fault of their nesting.</summary>
    private static (List<string> Tags, string? Fault) TagsOf(string text)
    {
        var tags = new List<string>();
        var open = new Stack<string>();
        foreach (Match m in Tag.Matches(text))
        {
            string name = m.Groups[2].Value;
            if (name != "b" && name != "color") return (tags, $"unknown tag {m.Value}");
            if (m.Groups[1].Value == "/")
            {
                if (open.Count == 0 || open.Pop() != name) return (tags, $"{m.Value} closes nothing open");
                tags.Add("/" + name);
            }
            else
            {
                open.Push(name);
                tags.Add(name + m.Groups[3].Value.ToLowerInvariant());
            }
        }
        return (tags, open.Count > 0 ? $"<{open.Peek()}> is never closed" : null);
    }

    /// <summary>Rows whose tags differ from English by a rule of the language.</summary>
    private static readonly HashSet<(string Code, string Key, int Row)> OwnTags =
    [
        // the first manual page colours the word for upgrades
        ("PT", "MNU_P_Menus_Descriptions_Ss", 1), ("PL", "MNU_P_Menus_Descriptions_Ss", 1),
    ];

    [Theory, MemberData(nameof(Translations))]
    public void Tags_are_balanced_and_bold_and_colour_the_same_as_in_English(string code) =>
        AssertNone(TagFaults(Translated(code), en => OwnTags.Contains((code, en.Key, en.Index))), "rows with faulty tags");

    /// <summary>The rows whose tags are unbalanced, or differ from English where no rule of the language lets them.</summary>
    internal static IEnumerable<string> TagFaults(IEnumerable<(Row English, string Text)> pairs, Func<Row, bool> ownTags)
    {
        foreach (var (en, text) in pairs)
        {
            var (tags, fault) = TagsOf(text);
            if (fault != null) { yield return $"{en}: {fault}"; continue; }
            if (ownTags(en)) continue;
            var english = TagsOf(en.Text).Tags;
            if (!tags.Order(StringComparer.Ordinal).SequenceEqual(english.Order(StringComparer.Ordinal)))
                yield return $"{en}: {string.Join(" ", tags)} where English has {string.Join(" ", english)}";
        }
    }

    private const string Separators = " \t\r\n:;-—–/|•";

    private static string Lead(string s) => s[..(s.Length - s.TrimStart(Separators.ToCharArray()).Length)];
    private static string Tail(string s) => s[s.TrimEnd(Separators.ToCharArray()).Length..];

    /// <summary>Rows whose ends or line breaks differ from English by a rule of the language.</summary>
    private static readonly HashSet<(string Code, string Key, int Row)> OwnEnds =
    [
        // the Turkish page of divisions has no closing line break
        ("TR", "MNU_P_Menus_Descriptions_Ss", 4),
        // Turkish gives a position out of a number with a slash: "3. / 4"
        ("TR", "Other_Of_S", -1),
    ];

    [Theory, MemberData(nameof(Translations))]
    public void Blanks_separators_and_line_breaks_are_those_of_English(string code) =>
        AssertNone(EndFaults(Translated(code), en => OwnEnds.Contains((code, en.Key, en.Index))),
            "rows whose ends or line breaks differ from English");

    /// <summary>The rows that begin or end with other blanks and separators than English, or break their lines
    /// otherwise, where no rule of the language lets them.</summary>
    internal static IEnumerable<string> EndFaults(IEnumerable<(Row English, string Text)> pairs, Func<Row, bool> ownEnds)
    {
        static string Show(string s) => JsonSerializer.Serialize(s, new JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        foreach (var (en, text) in pairs)
        {
            if (ownEnds(en)) continue;
            if (Lead(text) != Lead(en.Text)) yield return $"{en}: begins {Show(Lead(text))}, English {Show(Lead(en.Text))}";
            if (Tail(text) != Tail(en.Text)) yield return $"{en}: ends {Show(Tail(text))}, English {Show(Tail(en.Text))}";
            foreach (char c in "\n\r")
                if (text.Count(x => x == c) != en.Text.Count(x => x == c))
                    yield return $"{en}: {text.Count(x => x == c)} of {Show(c.ToString())}, English {en.Text.Count(x => x == c)}";
        }
    }

    private static readonly Regex Digits = new(@"\d+", RegexOptions.CultureInvariant);
    private static readonly Regex NamePattern = new(@"^1\D.*\D2$", RegexOptions.CultureInvariant | RegexOptions.Singleline);

    private static string Plain(string s) => Tag.Replace(s, "");

    [Theory, MemberData(nameof(Translations))]
    public void Numbers_and_the_news_placeholders_are_those_of_English(string code) =>
        AssertNone(NumberFaults(Translated(code)), "rows whose numbers differ from English");

    /// <summary>The rows whose numbers differ from English.</summary>
    internal static IEnumerable<string> NumberFaults(IEnumerable<(Row English, string Text)> pairs)
    {
        foreach (var (en, text) in pairs)
        {
            string t = Plain(text), e = Plain(en.Text);
            var mine = Digits.Matches(t).Select(m => m.Value).Order(StringComparer.Ordinal);
            var theirs = Digits.Matches(e).Select(m => m.Value).Order(StringComparer.Ordinal);
            if (!mine.SequenceEqual(theirs))
                yield return $"{en}: numbers {string.Join(",", mine)}, English {string.Join(",", theirs)}";
            // the news patterns: the digit 1 opens the text in the place of one name, the digit 2 closes it in the other's
            if (NamePattern.IsMatch(e) && !NamePattern.IsMatch(t)) yield return $"{en}: the names 1 and 2 are not at its ends";
        }
    }

    public static TheoryData<string, string, int, string> FixedRowsOfPresentLanguages()
    {
        var data = new TheoryData<string, string, int, string>();
        var present = TranslationCodes().ToHashSet();
        foreach (var (code, key, row, text) in FixedTexts())
            if (present.Contains(code)) data.Add(code, key, row, text);
        return data;
    }

    [Theory, MemberData(nameof(FixedRowsOfPresentLanguages))]
    public void A_row_the_game_fixes_reads_as_given(string code, string key, int row, string text)
    {
        var language = Texts(code);
        Assert.Equal(text, row < 0 ? language.Text(key) : language.Row(key, row));
    }

    private static Dictionary<(string Key, int Row), string> FixedRows(string code) =>
        FixedTexts().Where(f => f.Code == code).ToDictionary(f => (f.Key, f.Row), f => f.Text);

    /// <summary>A row has words when some letter remains once its tags are taken out.</summary>
    private static bool HasWords(string text) => Plain(text).Any(char.IsLetter);

    [Theory, MemberData(nameof(Translations))]
    public void No_row_is_left_in_English_unless_a_rule_keeps_it(string code)
    {
        // a row the file gives itself is checked also where the rest of its key is copied
        var own = OwnRows(code).Select(r => (r.Key, r.Index)).ToHashSet();
        var shared = SharedWithEnglish.GetValueOrDefault(code, []);
        var englishForms = EnglishFormKeys.GetValueOrDefault(code, []);
        AssertNone(Translated(code)
            .Where(p => p.Text == p.English.Text && HasWords(p.Text))
            .Where(p => own.Contains((p.English.Key, p.English.Index)) && !englishForms.Contains(p.English.Key))
            .Where(p => !shared.Contains((p.English.Key, p.English.Index)))
            .Select(p => $"{p.English}: {p.Text}"), "rows left in English");
    }

    [Theory, MemberData(nameof(Translations))]
    public void Map_names_keep_the_English_form_as_often_as_the_language_s_rule_says(string code)
    {
        // a language that copies its map names has them checked where they come from
        if (!EnglishFormMapNames.ContainsKey(code) || MapPieces().Any(Copies(code).ContainsKey)) return;
        var language = Texts(code);
        var english = Texts(English);
        int Same(Func<int, string> piece, int maps)
        {
            int same = 0;
            for (int m = 0; m < maps; m++)
                foreach (var (row, text) in english.Rows(piece(m)))
                    if (language.Row(piece(m), row) == text) same++;
            return same;
        }
        Assert.Equal(EnglishFormMapNames[code],
            (Same(LanguageScr.Piece_MapZones, 3), Same(LanguageScr.Piece_Rebellions, 4), Same(LanguageScr.Piece_Formables, 4)));
    }
}
