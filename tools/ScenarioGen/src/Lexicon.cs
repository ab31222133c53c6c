namespace Sovereign.ScenarioGen;

/// <summary>
/// Country names in Russian and Spanish by their English name: first the flag catalogue's Russian and Spanish
/// lexicons ("English = name" a line), so that a country and its flag are called alike, then data/lexicon.txt
/// ("English = Russian = Spanish" a line), whose lines win. Alternatives of the flag lexicons (" | ") are taken one by
/// one.
/// </summary>
public sealed class Lexicon
{
    readonly Dictionary<string, (string ru, string es)> names = new(StringComparer.Ordinal);
    public readonly SortedSet<string> Missing = new(StringComparer.Ordinal);

    public static Lexicon Load(string flagRussian, string flagSpanish, string own)
    {
        var lex = new Lexicon();
        var ru = ReadFlagLexicon(flagRussian);
        var es = ReadFlagLexicon(flagSpanish);
        foreach (var (en, r) in ru)
            if (es.TryGetValue(en, out var e)) lex.Add([.. en.Split(" | ")], r.Split(" | "), e.Split(" | "));
        lex.Read(own);
        return lex;
    }

    static Dictionary<string, string> ReadFlagLexicon(string path)
    {
        var words = new Dictionary<string, string>(StringComparer.Ordinal);
        int n = 0;
        foreach (var raw in File.ReadLines(path))
        {
            n++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var f = line.Split(" = ");
            if (f.Length != 2) throw new InvalidDataException($"{path}:{n}: \"English = name\" expected");
            words[f[0].Trim()] = f[1].Trim();
        }
        return words;
    }

    void Add(string[] en, string[] ru, string[] es)
    {
        for (int i = 0; i < en.Length; i++)
            names[en[i].Trim()] = (ru[Math.Min(i, ru.Length - 1)].Trim(), es[Math.Min(i, es.Length - 1)].Trim());
    }

    void Read(string path)
    {
        int n = 0;
        foreach (var raw in File.ReadLines(path))
        {
            n++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var f = line.Split(" = ");
            if (f.Length != 3) throw new InvalidDataException($"{path}:{n}: \"English = Russian = Spanish\" expected");
            Add([f[0]], [f[1]], [f[2]]);
        }
    }

    /// <summary>The Russian (0) or Spanish (1) name of an English name; a name without one is reported and kept.</summary>
    public string Of(string english, int language)
    {
        if (names.TryGetValue(english.Trim(), out var t)) return language == 0 ? t.ru : t.es;
        Missing.Add(english.Trim());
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
