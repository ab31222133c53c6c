using System.Collections.Concurrent;
using System.Text.Json;

namespace Sovereign.Game;

// Identity texts: the search stems (one text for every language) and, per language, the names of the country and
// organization identities and the names that a computer country's path can give. The data is in
// assets/texts/identities/: stems.json, and one file per language code whose rows replace those of the language it
// names in "from" (English where no language is named); every language writes the rows that English writes.
public partial class LanguageScr
{
    /// <summary>Per country identity: the stems that confirm it, separated by '/'.</summary>
    public string?[] CountriesIdentities_Search_Ss = new string?[GamePlayScr.Capacity_CountryIdentities];
    /// <summary>Per country identity: its name in the language set.</summary>
    public string?[] CountriesIdentities_Name_Ss = new string?[GamePlayScr.Capacity_CountryIdentities];
    /// <summary>Names that a path step gives to a country (by the step's fourth argument).</summary>
    public string?[] Countries_Names_Eventual_Ss = new string?[64];

    private const string StemsFile = "stems", English = LanguageCatalogue.Fallback;
    private static readonly ConcurrentDictionary<string, IdentityRows> IdentityCache = new(StringComparer.Ordinal);

    /// <summary>Writes the identity texts for language <paramref name="code"/>: the stems always; the names of the
    /// language, or of English for a code that has none of its own. Run by the language switch for every code.</summary>
    public void Language_Do_Set_Identities(string? code)
    {
        var stems = IdentityRows_Of(StemsFile);
        Array.Copy(stems.Countries, CountriesIdentities_Search_Ss, CountriesIdentities_Search_Ss.Length);
        Array.Copy(stems.Organizations, OrganizationsIdentities_Search_Ss, OrganizationsIdentities_Search_Ss.Length);

        string language = LanguageCatalogue.Has_Texts(code) ? code! : English;
        var names = IdentityRows_Of(language);
        Array.Copy(names.Countries, CountriesIdentities_Name_Ss, CountriesIdentities_Name_Ss.Length);
        Array.Copy(names.Organizations, OrganizationsIdentities_Name_Ss, OrganizationsIdentities_Name_Ss.Length);
        Array.Copy(names.Eventual, Countries_Names_Eventual_Ss, Countries_Names_Eventual_Ss.Length);
    }

    /// <summary>The resolved rows of one file: for a language, each row English writes, taken from the file itself,
    /// else from the language it copies (a chain that comes back to a language ends at English).</summary>
    internal static IdentityRows IdentityRows_Of(string file) => IdentityCache.GetOrAdd(file, f =>
    {
        var own = IdentityRows.Read(f);
        if (f == StemsFile || f == English) return own;
        var chain = new List<IdentityRows> { own };
        var seen = new HashSet<string>(StringComparer.Ordinal) { f, English };
        for (string? from = own.From; from != null && LanguageCatalogue.Has_Texts(from) && seen.Add(from);)
        {
            var next = IdentityRows.Read(from);
            chain.Add(next);
            from = next.From;
        }
        var rows = IdentityRows_Of(English);
        for (int i = chain.Count - 1; i >= 0; i--) rows = chain[i].Over(rows);
        return rows;
    });

    /// <summary>The rows of one identity text file.</summary>
    internal sealed class IdentityRows
    {
        public string?[] Countries = new string?[GamePlayScr.Capacity_CountryIdentities];
        public string?[] Organizations = new string?[GamePlayScr.Capacity_OrganizationIdentities];
        public string?[] Eventual = new string?[64];
        public string? From;

        /// <summary>Reads texts/identities/<paramref name="file"/>.json from the game's resources.</summary>
        public static IdentityRows Read(string file)
        {
            string resource = $"texts.identities.{file}.json";
            using var stream = typeof(LanguageScr).Assembly.GetManifestResourceStream(resource)
                ?? throw new InvalidDataException($"the identity texts {resource} are missing");
            using var doc = JsonDocument.Parse(stream);
            var rows = new IdentityRows();
            foreach (var field in doc.RootElement.EnumerateObject())
            {
                string?[]? target = field.Name switch
                {
                    "CountriesIdentities_Search_Ss" or "CountriesIdentities_Name_Ss" => rows.Countries,
                    "OrganizationsIdentities_Search_Ss" or "OrganizationsIdentities_Name_Ss" => rows.Organizations,
                    "Countries_Names_Eventual_Ss" => rows.Eventual,
                    _ => null,
                };
                if (field.Name == "from") rows.From = field.Value.GetString();
                if (target == null) continue;
                foreach (var row in field.Value.EnumerateObject())
                    if (int.TryParse(row.Name, out int i) && i >= 0 && i < target.Length) target[i] = row.Value.GetString();
            }
            return rows;
        }

        /// <summary>These rows where written, the rows of <paramref name="fallback"/> elsewhere; only the rows that
        /// the fallback writes are kept.</summary>
        public IdentityRows Over(IdentityRows fallback)
        {
            static string?[] Merge(string?[] own, string?[] under)
            {
                var merged = new string?[own.Length];
                for (int i = 0; i < own.Length; i++) merged[i] = under[i] == null ? null : own[i] ?? under[i];
                return merged;
            }
            return new IdentityRows
            {
                Countries = Merge(Countries, fallback.Countries),
                Organizations = Merge(Organizations, fallback.Organizations),
                Eventual = Merge(Eventual, fallback.Eventual),
                From = From,
            };
        }
    }
}
