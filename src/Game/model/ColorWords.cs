/*
 * Turns a typed colour word or country name into six hex digits by a linear search through a fixed
 * table. The table is built once, when the type is initialized, and Find only reads it, so the
 * same text gives the same colour as long as nobody writes into the public arrays. Matching is
 * one-directional: the typed text must equal a word or begin with a stem, so "germany" finds
 * 666666 through "germ", while "ger" finds nothing.
 */
namespace Sovereign.Game;

/// <summary>Colour words that a player may type instead of hexadecimal digits: the ten colour words, then
/// countries by their ISO codes, other short codes and name stems. Rows are tried from the top; the first row
/// whose exact words hold the lower-cased text, or one of whose prefixes starts it, gives the colour.</summary>
public static class ColorWords
{
    /// <summary>
    /// An empty Exact or Prefixes array means that the row can't match in that way. Words and stems
    /// must be lower case, since they are compared with lower-cased text exactly as written; Hex is
    /// six digits without a leading "#".
    /// </summary>
    public readonly record struct Row(string[] Exact, string[] Prefixes, string Hex);

    /// <summary>
    /// Lets the table leave out the type names: the target types string[] and Row turn each
    /// bracketed list into an array.
    /// </summary>
    private static Row R(string[] exact, string[] prefixes, string hex) => new(exact, prefixes, hex);

    /// <summary>
    /// Order matters where a stem also begins another row's word. "green" must stand above the row
    /// with "gree", or it would give 99BBEE instead of 43A047; "turkm" must stand above "turk", or
    /// "turkmenistan" would give EE0011 instead of 884444. Check a new stem against the rows below
    /// it.
    /// </summary>
    public static readonly Row[] Rows =
    [
        R(["red"], [], "E53935"),
        R(["green"], [], "43A047"),
        R(["blue"], [], "1E88E5"),
        R(["sky"], ["sky b", "skyb", "cyan"], "4FC3F7"),
        R(["gray", "grey"], [], "9E9E9E"),
        R(["yellow"], [], "FDD835"),
        R(["pink"], [], "EC407A"),
        R(["purple"], [], "8E24AA"),
        R(["black"], [], "212121"),
        R(["white"], [], "FAFAFA"),
        R(["ru"], ["rus"], "008800"),
        R(["uk", "gb"], ["eng", "great", "brit", "united k"], "BB0022"),
        R(["pl"], ["pol"], "BB8888"),
        R(["es"], ["esp", "span", "spai"], "FFBB00"),
        R(["fr"], ["fren", "fran"], "002299"),
        R(["it"], ["ita"], "008844"),
        R(["pt", "prt"], ["port"], "005500"),
        R(["hu"], ["hun"], "446644"),
        R(["br"], ["bra"], "064B05"),
        R(["us", "usa"], ["united s"], "3B396C"),
        R(["ar"], ["arg"], "2673C3"),
        R(["cn", "chn"], ["chin"], "C34A56"),
        R(["kz"], ["kaz"], "00BBBB"),
        R(["uz"], ["uzb"], "229977"),
        R(["tj", "tjk"], ["taj"], "45A84C"),
        R(["kg", "kgz"], ["kirg", "kyrg"], "B82222"),
        R(["tm", "tmk"], ["turkm"], "884444"),
        R(["nl", "nld"], ["nethe", "dutch"], "224488"),
        R(["ch", "che"], ["swis", "swit"], "DD2211"),
        R(["de", "deu"], ["germ"], "666666"),
        R(["at", "aut"], ["austri"], "CCBB77"),
        R(["au", "aus"], ["austra"], "3545AE"),
        R(["nz", "nzl"], ["new z", "zeala"], "182577"),
        R(["lu"], ["lux"], "0099DD"),
        R(["be", "bel"], ["belg"], "FFDD44"),
        R(["ua"], ["ukr"], "0055BB"),
        R(["by", "blr"], ["bela"], "999911"),
        R(["cz", "cze"], ["czech"], "7799CC"),
        R(["sk", "svk"], ["slova"], "993322"),
        R(["tr", "tur"], ["turk"], "EE0011"),
        R(["ot", "ott"], ["ottom", "osman"], "C01D1D"),
        R(["ee", "est"], ["esto"], "889999"),
        R(["lv", "lva"], ["latv"], "993333"),
        R(["lt", "ltu"], ["lith"], "FFBB11"),
        R(["dk", "dnk"], ["danish", "denm"], "CC0033"),
        R(["no", "nor"], ["norw"], "CC0011"),
        R(["se"], ["swe"], "006699"),
        R(["is", "isl"], ["ice"], "0055AA"),
        R(["fi"], ["fin"], "EEEEEE"),
        R(["gr", "grc"], ["gree"], "99BBEE"),
        R(["al"], ["alb"], "CC0000"),
        R(["xk", "xkx"], ["kos"], "DA2ED9"),
        R(["ro", "rou"], ["romani"], "AA9944"),
        R(["md", "mda"], ["moldo", "molda"], "FF7700"),
        R(["bg", "bgr"], ["bulg"], "009966"),
        R(["rs", "srb"], ["serb"], "995555"),
        R(["me", "mbe"], ["monte"], "DD7733"),
        R(["hr", "hrv"], ["croat"], "AABBBB"),
        R(["ba", "bih"], ["bosn"], "001188"),
        R(["am"], ["arm"], "BB3333"),
        R(["az", "aze"], ["azer"], "00BBDD"),
        R(["ge"], ["geo"], "DD8877"),
        R(["sa"], ["sau"], "006633"),
        R(["ir", "irn"], ["iran"], "229933"),
        R([], ["pers"], "52A6A7"),
        R(["iq", "irq"], ["iraq"], "668877"),
        R(["il", "isr"], ["isra"], "0033AA"),
        R(["ae", "are", "uae"], ["united arab", "arab emir"], "559966"),
        R(["eg"], ["egy"], "CC9900"),
        R(["dz", "dza"], ["alger"], "337755"),
        R(["ma", "nar"], ["moroc", "maroc"], "CC2222"),
        R(["cu"], ["cub"], "7B273B"),
        R(["cl", "chl"], ["chil"], "C34A56"),
        R(["ca", "can"], ["canad"], "903030"),
        R(["mx"], ["mex"], "006445"),
        R(["co", "col"], ["colom"], "C8B937"),
        R(["ve", "ven"], ["venez"], "CA8D00"),
        R(["ec"], ["ecu"], "DD7F33"),
        R(["pe", "per"], ["peru"], "6183AB"),
        R(["bo", "bol"], ["boli"], "CF5716"),
        R(["uy", "ury"], ["urug"], "6201B7"),
        R(["py", "pry"], ["parag"], "346E51"),
        R(["mr", "mrt"], ["mauri"], "21A96C"),
        R(["ml", "mli"], ["mali"], "DEB918"),
        R(["tn", "tun"], ["tuni"], "BB0011"),
        R(["ly", "lby"], ["liby"], "229944"),
        R(["jp", "jpn"], ["japan"], "E7D5D5"),
        R(["in", "ind"], ["indi"], "C78436"),
        R(["pk"], ["pak"], "205324"),
        R(["cy"], ["cyp"], "DD7700"),
        R(["ps", "pse"], ["pales"], "4EBF4E"),
        R(["mk", "mkd"], ["mace", "north m"], "FFBB00"),
        R(["jo"], ["jor"], "AA3322"),
        R(["kw", "kwt"], ["kuw"], "CC5511"),
        R(["om", "omn"], ["oman"], "AA2222"),
        R(["ye"], ["yem"], "889977"),
        R(["qa"], ["qat"], "881133"),
        R(["bh", "bhr"], ["bahr"], "F20FF3"),
        R(["mn", "mng", "np", "npl"], ["mong", "nepal"], "3F5598"),
    ];

    /// <summary>The six hex digits of the first matching row, or null when no row matches.</summary>
    public static string? Find(string lowerCased)
    {
        // The text must not be null, because StartsWith is called on it. It isn't trimmed or
        // lower-cased here: "Red" and "red " both match nothing.
        foreach (var row in Rows)
        {
            // Short codes belong here, as they would catch too much as stems: "uk" gives BB0022,
            // yet "ukraine" passes this row and reaches "ukr", 0055BB.
            foreach (var word in row.Exact)
                if (lowerCased == word) return row.Hex;
            // Ordinal comparison goes by character codes, so the player's culture settings can't
            // change which stem matches.
            foreach (var prefix in row.Prefixes)
                if (lowerCased.StartsWith(prefix, StringComparison.Ordinal)) return row.Hex;
        }
        // Empty text ends here, and so do six typed hex digits, because every stem contains a
        // letter beyond "f".
        return null;
    }
}
