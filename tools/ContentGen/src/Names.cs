/*
 * Loads the name and search-stem tables of the identities from two JSON files and tells which
 * identity a given name would count as. Load passes each JSON section to Fill, which writes its
 * rows into arrays indexed by number. Recognise reads the loaded stems, so it needs an instance
 * that came from Load. Pairs and OfCountry are fixed tables on the same identity numbering and
 * need no loading.
 */
using System.Text.Json;

namespace Sovereign.ContentGen;

/// <summary>The identity texts the content is made for: English names and the search stems (assets/texts/identities).</summary>
public sealed class Names
{
    /// <summary>
    /// Indexed by identity, 0 to 332. An identity without a row in the JSON keeps null, so a reader
    /// must expect gaps.
    /// </summary>
    public string?[] Identity = new string?[333];
    /// <summary>
    /// Shares its index with Identity: the stems at position 66 belong to identity 66.
    /// </summary>
    public string?[] Stem = new string?[333];
    public string?[] Organization = new string?[32];
    public string?[] Eventual = new string?[64];

    /// <summary>
    /// Reads both files below the root folder. A file or section that is not there throws, so a
    /// caller never receives a half-filled instance.
    /// </summary>
    public static Names Load(string root)
    {
        string folder = Path.Combine(root, "assets", "texts", "identities");
        var n = new Names();
        using (var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "EN.json"))))
        {
            Fill(doc.RootElement.GetProperty("CountriesIdentities_Name_Ss"), n.Identity);
            Fill(doc.RootElement.GetProperty("OrganizationsIdentities_Name_Ss"), n.Organization);
            Fill(doc.RootElement.GetProperty("Countries_Names_Eventual_Ss"), n.Eventual);
        }
        using (var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "stems.json"))))
            Fill(doc.RootElement.GetProperty("CountriesIdentities_Search_Ss"), n.Stem);
        return n;
    }

    /// <summary>
    /// The property name is the index and the value the text, so a row named "111" lands in slot
    /// 111. A name that is not a number or lies outside the array throws, a JSON null stores null,
    /// and of two rows with the same name the later one wins.
    /// </summary>
    private static void Fill(JsonElement rows, string?[] into)
    {
        foreach (var row in rows.EnumerateObject()) into[int.Parse(row.Name, System.Globalization.CultureInfo.InvariantCulture)] = row.Value.GetString();
    }

    /// <summary>The identity a name would be recognised as with a flag of identity <paramref name="identity"/>: that
    /// identity (or its pair partner) when the name holds one of its stems, else -1.</summary>
    public int Recognise(int identity, string name)
    {
        // A negative identity means that there is none to recognise, and gives the same -1 as a
        // name that matches nothing.
        if (identity < 0) return -1;
        // The -1 in second stands for "no partner"; the loop below replaces it only for an
        // identity found in Pairs.
        int first = identity, second = -1;
        foreach (var (low, high) in Pairs)
            if (identity == low || identity == high) (first, second) = (low, high);
        // The lower half of a pair is tested first, whichever half was asked for: for 116 the
        // order is 111, then 116, so a name that matches both stems gives 111. The test for c >= 0
        // must come before Stem[c], because an identity without a partner still has -1 here.
        foreach (int c in new[] { first, second })
            if (c >= 0 && Sovereign.Game.IdentityStems.Matches(name, Stem[c])) return c;
        return -1;
    }

    /// <summary>
    /// Each pair is written low number first, and that order decides which half Recognise prefers.
    /// An identity should stand in one pair at most, since a later match in the loop would replace
    /// an earlier one.
    /// </summary>
    public static readonly (int, int)[] Pairs = [(65, 66), (67, 68), (111, 116)];

    /// <summary>The identity of each source country of the maps, and of the de facto parts that are countries of
    /// their own in the scenarios.</summary>
    public static readonly Dictionary<string, int> OfCountry = new(StringComparer.Ordinal)
    {
        ["Germany"] = 0, ["Russia"] = 1, ["France"] = 2, ["United Kingdom"] = 3, ["Italy"] = 4, ["Poland"] = 5, ["Spain"] = 6,
        ["Luxembourg"] = 7, ["Netherlands"] = 8, ["Ukraine"] = 9, ["Hungary"] = 10, ["Romania"] = 12, ["Estonia"] = 13,
        ["Finland"] = 14, ["Lithuania"] = 15, ["Latvia"] = 16, ["Serbia"] = 17, ["Moldova"] = 18, ["Kosovo"] = 19,
        ["Albania"] = 20, ["Belarus"] = 21, ["Kazakhstan"] = 22, ["Uzbekistan"] = 23, ["Turkmenistan"] = 24,
        ["Kyrgyzstan"] = 25, ["Tajikistan"] = 26, ["Bulgaria"] = 27, ["Ireland"] = 28, ["Portugal"] = 29, ["Sweden"] = 30,
        ["Norway"] = 31, ["Denmark"] = 32, ["Iceland"] = 33, ["Belgium"] = 34, ["Transnistria"] = 35, ["Armenia"] = 42,
        ["Azerbaijan"] = 43, ["Georgia"] = 44, ["Abkhazia"] = 45, ["South Ossetia"] = 46, ["Switzerland"] = 47,
        ["Austria"] = 50, ["Czechia"] = 54, ["Slovakia"] = 55, ["Slovenia"] = 56, ["Croatia"] = 57,
        ["Bosnia and Herz."] = 58, ["Montenegro"] = 59, ["Macedonia"] = 60, ["Greece"] = 61, ["Cyprus"] = 62,
        ["N. Cyprus"] = 63, ["Malta"] = 64, ["Turkey"] = 66, ["Iran"] = 68, ["Syria"] = 69, ["Iraq"] = 71, ["Kuwait"] = 72,
        ["Lebanon"] = 73, ["Jordan"] = 74, ["Israel"] = 75, ["Palestine"] = 76, ["Saudi Arabia"] = 77, ["Qatar"] = 78,
        ["Bahrain"] = 79, ["United Arab Emirates"] = 80, ["Oman"] = 81, ["Yemen"] = 82, ["Egypt"] = 83, ["Libya"] = 84,
        ["Tunisia"] = 85, ["Algeria"] = 86, ["Morocco"] = 87, ["W. Sahara"] = 88, ["Mauritania"] = 89, ["Mali"] = 90,
        ["Sudan"] = 91, ["S. Sudan"] = 92, ["Eritrea"] = 93, ["Djibouti"] = 94, ["Ethiopia"] = 95, ["Somalia"] = 96,
        ["Kenya"] = 97, ["Uganda"] = 98, ["Afghanistan"] = 99, ["Pakistan"] = 100, ["India"] = 101, ["Sri Lanka"] = 102,
        ["Nepal"] = 103, ["Bangladesh"] = 104, ["Bhutan"] = 105, ["Vietnam"] = 106, ["Cambodia"] = 107, ["Thailand"] = 108,
        ["Laos"] = 109, ["Myanmar"] = 110, ["China"] = 111, ["Mongolia"] = 112, ["North Korea"] = 113,
        ["South Korea"] = 114, ["Japan"] = 115, ["Taiwan"] = 116, ["Indonesia"] = 146, ["Malaysia"] = 147,
        ["Philippines"] = 148, ["United States of America"] = 160, ["Canada"] = 161, ["Mexico"] = 162, ["Cuba"] = 163,
        ["Brazil"] = 164, ["Argentina"] = 165, ["Chile"] = 166, ["Colombia"] = 168, ["Venezuela"] = 169, ["Ecuador"] = 170,
        ["Peru"] = 171, ["Bolivia"] = 172, ["Paraguay"] = 173, ["Uruguay"] = 174, ["Guyana"] = 175, ["Suriname"] = 176,
        ["Trinidad and Tobago"] = 178, ["Bahamas"] = 179, ["Jamaica"] = 180, ["Haiti"] = 181, ["Dominican Rep."] = 182,
        ["Guatemala"] = 184, ["Belize"] = 185, ["Honduras"] = 186, ["El Salvador"] = 187, ["Nicaragua"] = 188,
        ["Costa Rica"] = 189, ["Panama"] = 190, ["Greenland"] = 195, ["Chad"] = 220, ["Niger"] = 221, ["Nigeria"] = 222,
        ["Burkina Faso"] = 223, ["Ghana"] = 224, ["Guinea"] = 225, ["Guinea-Bissau"] = 226, ["Eq. Guinea"] = 227,
        ["Senegal"] = 228, ["Gambia"] = 229, ["São Tomé and Principe"] = 231, ["Liberia"] = 232, ["Sierra Leone"] = 233,
        ["Côte d'Ivoire"] = 234, ["Cameroon"] = 235, ["Gabon"] = 236, ["Central African Rep."] = 237,
        ["Dem. Rep. Congo"] = 238, ["Congo"] = 239, ["South Africa"] = 240, ["Lesotho"] = 241, ["eSwatini"] = 242,
        ["Namibia"] = 243, ["Angola"] = 244, ["Botswana"] = 245, ["Zambia"] = 246, ["Zimbabwe"] = 247,
        ["Mozambique"] = 248, ["Malawi"] = 249, ["Rwanda"] = 250, ["Burundi"] = 251, ["Tanzania"] = 252, ["Benin"] = 253,
        ["Togo"] = 254, ["Madagascar"] = 255, ["Comoros"] = 256, ["Mauritius"] = 257, ["Seychelles"] = 258,
        ["Somaliland"] = 259, ["Puerto Rico"] = 183,
    };
}
