using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.RegularExpressions;
using Sovereign.Engine;

namespace Sovereign.Game;

/// <summary>
/// The flag catalogue's constant data, in the game's resources: <c>assets/flags/names/&lt;code&gt;.json</c>, the display
/// name of every named flag id in one language, and <c>assets/flags/tags.json</c>, the shared tag sets and the tag
/// string of every named id (a tag string names a set as <c>{flag_name_…}</c>). Both are written by
/// tools/FlagCatalogue. Each file is read once and kept; a file that cannot be read gives a warning, and its language
/// shows the English names.
/// </summary>
public static class FlagCatalogueData
{
    private const string English = LanguageCatalogue.Fallback;

    private static readonly ConcurrentDictionary<string, (int Id, string Name)[]> NamesCache = new(StringComparer.Ordinal);
    private static readonly Lazy<((string Field, string Text)[] Sets, (int Id, string Tags)[] Rows)> TagData = new(ReadTags);
    private static readonly Regex SetReference = new(@"\{(flag_name_\w+)\}", RegexOptions.CultureInvariant);

    /// <summary>The display names of <paramref name="code"/> (exact, case-sensitive), in ascending id order: those of
    /// a language with texts of its own, English for any other code and for a language whose file cannot be read.
    /// An id the language's file lacks has its English name.</summary>
    public static IReadOnlyList<(int Id, string Name)> Names(string? code)
    {
        string language = LanguageCatalogue.Has_Texts(code) ? code! : English;
        return NamesCache.GetOrAdd(language, ReadNames);
    }

    /// <summary>The shared tag sets in their declared order: field name and text.</summary>
    public static IReadOnlyList<(string Field, string Text)> Sets => TagData.Value.Sets;

    /// <summary>The tag string of every named id, its sets written out, in ascending id order.</summary>
    public static IReadOnlyList<(int Id, string Tags)> Tags => TagData.Value.Rows;

    private static (int Id, string Name)[] ReadNames(string code)
    {
        var english = code == English ? null : NamesCache.GetOrAdd(English, ReadNames);
        var own = new SortedDictionary<int, string>();
        if (Read($"flags.names.{code}.json") is { } root && Object(root, "names") is { } names)
            foreach (var p in names.EnumerateObject())
            {
                if (Id(p.Name) is int id && p.Value.ValueKind == JsonValueKind.String) own[id] = p.Value.GetString()!;
                else Log.Warning($"Flag names {code}: \"{p.Name}\" is no flag id with a name; it is left out.");
            }
        if (english == null) return [.. own.Select(p => (p.Key, p.Value))];
        // every language names exactly the ids English names
        return [.. english.Select(e => (e.Id, own.GetValueOrDefault(e.Id, e.Name)))];
    }

    private static ((string, string)[], (int, string)[]) ReadTags()
    {
        var sets = new List<(string, string)>();
        var rows = new List<(int, string)>();
        if (Read("flags.tags.json") is not { } root) return ([], []);
        if (Object(root, "sets") is { } s)
            foreach (var p in s.EnumerateObject())
                if (p.Value.ValueKind == JsonValueKind.String && LangFlagsScr.Has_Tag_Set(p.Name)) sets.Add((p.Name, p.Value.GetString()!));
                else Log.Warning($"Flag tags: the set \"{p.Name}\" is no tag set of the catalogue; it is left out.");
        var values = sets.ToDictionary(x => x.Item1, x => x.Item2, StringComparer.Ordinal);
        if (Object(root, "tags") is { } t)
            foreach (var p in t.EnumerateObject())
            {
                if (Id(p.Name) is not int id || p.Value.ValueKind != JsonValueKind.String)
                {
                    Log.Warning($"Flag tags: \"{p.Name}\" is no flag id with tags; it is left out.");
                    continue;
                }
                rows.Add((id, SetReference.Replace(p.Value.GetString()!, m =>
                {
                    if (values.TryGetValue(m.Groups[1].Value, out var set)) return set;
                    Log.Warning($"Flag tags: {id} names the unknown set {m.Value}; it reads as empty.");
                    return "";
                })));
            }
        rows.Sort((a, b) => a.Item1.CompareTo(b.Item1));
        return (sets.ToArray(), rows.ToArray());
    }

    private static int? Id(string name) =>
        int.TryParse(name, System.Globalization.NumberStyles.None, Culture.EnUs, out int id) && id < LangFlagsScr.Flag_Capacity ? id : null;

    private static JsonElement? Object(JsonElement root, string name) =>
        root.ValueKind == JsonValueKind.Object && root.TryGetProperty(name, out var e) && e.ValueKind == JsonValueKind.Object ? e : null;

    /// <summary>The root of one resource file, kept apart from its document; null (with a warning) when it is missing
    /// or is no JSON.</summary>
    private static JsonElement? Read(string resource)
    {
        using var stream = typeof(FlagCatalogueData).Assembly.GetManifestResourceStream(resource);
        if (stream == null)
        {
            Log.Warning($"The flag catalogue's {resource} is missing.");
            return null;
        }
        try
        {
            using var doc = JsonDocument.Parse(stream);
            return doc.RootElement.Clone();
        }
        catch (JsonException e)
        {
            Log.Warning($"The flag catalogue's {resource} cannot be read ({e.Message}).");
            return null;
        }
    }
}

public partial class LangFlagsScr
{
    private static readonly Dictionary<string, FieldInfo> TagSetFields = typeof(LangFlagsScr)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.FieldType == typeof(string) && f.Name.StartsWith("flag_name_", StringComparison.Ordinal))
        .ToDictionary(f => f.Name, StringComparer.Ordinal);

    /// <summary>Whether <paramref name="field"/> names one of the catalogue's shared tag sets.</summary>
    internal static bool Has_Tag_Set(string field) => TagSetFields.ContainsKey(field);

    /// <summary>The display names of a language, in ascending id order (English for a code without names).</summary>
    public static IReadOnlyList<(int Id, string Name)> NameRows_Of(string? code) => FlagCatalogueData.Names(code);

    /// <summary>Assigns the shared tag sets, in their declared order.</summary>
    private void Flag_Do_Set_Tag_Sets()
    {
        foreach (var (field, text) in FlagCatalogueData.Sets) TagSetFields[field].SetValue(this, text);
    }
}
