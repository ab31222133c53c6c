namespace Sovereign.ScenarioGen;

/// <summary>
/// Country names in the languages whose own lists the tool writes, by their English name. Russian and Spanish: first
/// the flag catalogue's Russian and Spanish lexicons ("English = name" a line), so that a country and its flag are
/// called alike, then data/lexicon.txt ("English = Russian = Spanish" a line), whose lines win. Any other language of
/// <see cref="OwnLists"/>: the flag catalogue's lexicon of the language, then data/lexicon-&lt;code&gt;.txt ("English =
/// name"), whose lines win. Alternatives of the flag lexicons (" | ") are taken one by one.
/// </summary>
public sealed class Lexicon
{
    /// <summary>The languages, besides English, that name the countries of the official lists themselves.</summary>
    public static readonly string[] OwnLists = ["RU", "ES", "PL", "TR"];

    readonly Dictionary<string, Dictionary<string, string>> names = new(StringComparer.Ordinal);
    public readonly SortedSet<string> Missing = new(StringComparer.Ordinal);

    /// <summary>Reads the lexicons from the flag catalogue's folder and the tool's data folder.</summary>
    public static Lexicon Load(string flagLists, string data)
    {
        var lex = new Lexicon();
        foreach (var code in OwnLists) lex.names[code] = new(StringComparer.Ordinal);
        var ru = ReadFlagLexicon(FlagLexicon(flagLists, "RU"));
        var es = ReadFlagLexicon(FlagLexicon(flagLists, "ES"));
        foreach (var (en, r) in ru)
            if (es.TryGetValue(en, out var e))
            {
                lex.Add("RU", en, r);
                lex.Add("ES", en, e);
            }
        lex.ReadRussianSpanish(Path.Combine(data, "lexicon.txt"));
        foreach (var code in OwnLists.Where(c => c is not ("RU" or "ES")))
        {
            foreach (var (en, name) in ReadFlagLexicon(FlagLexicon(flagLists, code))) lex.Add(code, en, name);
            foreach (var (en, name) in ReadFlagLexicon(Path.Combine(data, $"lexicon-{code.ToLowerInvariant()}.txt")))
                lex.Add(code, en, name);
        }
        return lex;
    }

    static string FlagLexicon(string folder, string code) => Path.Combine(folder, $"lexicon-{code.ToLowerInvariant()}.txt");

    static Dictionary<string, string> ReadFlagLexicon(string path)
    {
        var words = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var f in Entries(path, "English = name")) words[f[0]] = f[1];
        return words;
    }

    /// <summary>The lines of a lexicon file split at " = " into as many trimmed fields as <paramref name="shape"/>
    /// names; blank lines and comments (#) are skipped, a line of another shape is refused with its place.</summary>
    static IEnumerable<string[]> Entries(string path, string shape)
    {
        int fields = shape.Split(" = ").Length, n = 0;
        foreach (var raw in File.ReadLines(path))
        {
            n++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var f = line.Split(" = ");
            if (f.Length != fields) throw new InvalidDataException($"{path}:{n}: \"{shape}\" expected");
            yield return Array.ConvertAll(f, x => x.Trim());
        }
    }

    void Add(string code, string en, string name)
    {
        var ens = en.Split(" | ");
        var translated = name.Split(" | ");
        for (int i = 0; i < ens.Length; i++)
            names[code][ens[i].Trim()] = translated[Math.Min(i, translated.Length - 1)].Trim();
    }

    void ReadRussianSpanish(string path)
    {
        foreach (var f in Entries(path, "English = Russian = Spanish"))
        {
            names["RU"][f[0]] = f[1];
            names["ES"][f[0]] = f[2];
        }
    }

    /// <summary>The name in language <paramref name="code"/> (one of <see cref="OwnLists"/>) of an English name; a
    /// name without one is reported and kept.</summary>
    public string Of(string english, string code)
    {
        if (names[code].TryGetValue(english.Trim(), out var t)) return t;
        Missing.Add($"{code}: {english.Trim()}");
        return english.Trim();
    }
}

/// <summary>Titles, organization and war names in the six menu languages (data/texts.txt, "EN | RU | ES | PT | PL |
/// TR" a line, by the English text).</summary>
public sealed class Texts
{
    public static readonly string[] Languages = ["EN", "RU", "ES", "PT", "PL", "TR"];
    readonly Dictionary<string, string[]> rows = new(StringComparer.Ordinal);
    public readonly SortedSet<string> Missing = new(StringComparer.Ordinal);

    public static Texts Load(string path)
    {
        var t = new Texts();
        int n = 0;
        foreach (var raw in File.ReadLines(path))
        {
            n++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var f = line.Split(" | ");
            if (f.Length != 6) throw new InvalidDataException($"{path}:{n}: six texts separated by \" | \" expected");
            t.rows[f[0]] = f;
        }
        return t;
    }

    /// <summary>The text in language <paramref name="lang"/> (an index of <see cref="Languages"/>); a text written
    /// with its translations inline ("EN | RU | ...") brings its own.</summary>
    public string Of(string english, int lang)
    {
        var inline = english.Split(" | ");
        if (inline.Length == 6) return inline[lang];
        if (rows.TryGetValue(english, out var f)) return f[lang];
        if (english.All(c => char.IsAsciiDigit(c))) return english;
        Missing.Add(english);
        return english;
    }
}
