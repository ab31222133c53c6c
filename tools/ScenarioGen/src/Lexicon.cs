namespace Sovereign.ScenarioGen;

/// <summary>
/// Country names in Russian and Spanish by their English name ("English = Russian = Spanish" a line): first the
/// flag catalogue's lexicon, so that a country and its flag are called alike, then data/lexicon.txt, whose lines
/// win. Alternatives of the flag lexicon (" | ") are taken one by one.
/// </summary>
public sealed class Lexicon
{
    readonly Dictionary<string, (string ru, string es)> names = new(StringComparer.Ordinal);
    public readonly SortedSet<string> Missing = new(StringComparer.Ordinal);

    public static Lexicon Load(params string[] paths)
    {
        var lex = new Lexicon();
        foreach (var path in paths) lex.Read(path, alternatives: !path.Contains("ScenarioGen", StringComparison.Ordinal));
        return lex;
    }

    void Read(string path, bool alternatives)
    {
        int n = 0;
        foreach (var raw in File.ReadLines(path))
        {
            n++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var f = line.Split(" = ");
            if (f.Length != 3) throw new InvalidDataException($"{path}:{n}: \"English = Russian = Spanish\" expected");
            var en = alternatives ? f[0].Split(" | ") : [f[0]];
            var ru = alternatives ? f[1].Split(" | ") : [f[1]];
            var es = alternatives ? f[2].Split(" | ") : [f[2]];
            for (int i = 0; i < en.Length; i++)
                names[en[i].Trim()] = (ru[Math.Min(i, ru.Length - 1)].Trim(), es[Math.Min(i, es.Length - 1)].Trim());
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
