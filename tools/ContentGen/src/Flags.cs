using System.Globalization;
using System.Text.RegularExpressions;

namespace Sovereign.ContentGen;

/// <summary>The flag catalogue's English names and the flag-to-identity table made from them: a
/// flag belongs to the identity whose name, or a known other name, its name begins with (alternatives after " | ",
/// qualifiers in brackets and years aside), with the reviewed exceptions below.</summary>
public sealed partial class Flags
{
    public const int Count = 1640;
    public readonly Dictionary<int, string> Name = [];

    /// <summary>The English names of the game's flag catalogue.</summary>
    public static Flags Load()
    {
        var f = new Flags();
        foreach (var (id, en) in Sovereign.Game.LangFlagsScr.NameRows_Of("EN")) f.Name[id] = en;
        return f;
    }

    /// <summary>The names a flag stands for: each alternative without qualifiers and years, lower-cased.</summary>
    public static IEnumerable<string> BaseNames(string name)
    {
        foreach (var alt in name.Replace('\u00a0', ' ').Split(" | "))
        {
            string s = Brackets().Replace(alt, " ");
            s = Years().Replace(s, " ");
            s = Spaces().Replace(s, " ").Trim().Trim(',').Trim();
            if (s.Length > 0) yield return s.ToLowerInvariant();
        }
    }

    [GeneratedRegex(@"\([^)]*\)")] private static partial Regex Brackets();
    [GeneratedRegex(@"\b\d{3,4}([-–]\d{2,4})?\b")] private static partial Regex Years();
    [GeneratedRegex(@"\s+")] private static partial Regex Spaces();

    /// <summary>Per flag id its identity, -1 none.</summary>
    public int[] IdentityTable(Names names)
    {
        var byName = new Dictionary<string, int>(StringComparer.Ordinal);
        for (int i = 0; i < names.Identity.Length; i++)
            if (names.Identity[i] is { } n && names.Stem[i] != null) byName.TryAdd(n.ToLowerInvariant(), i);
        foreach (var (alias, id) in Aliases) byName[alias.ToLowerInvariant()] = id;

        var table = Enumerable.Repeat(-1, Count).ToArray();
        foreach (var (flag, name) in Name)
            foreach (var b in BaseNames(name))
                if (byName.TryGetValue(b, out int id)) { table[flag] = id; break; }
        foreach (var (flag, id) in Exceptions) table[flag] = id;
        return table;
    }

    /// <summary>Other names of identities as the flag names write them.</summary>
    private static readonly (string, int)[] Aliases =
    [
        ("United kingdom", 3), ("Great Britain", 3), ("Britain", 3), ("Netherlands", 8), ("Dutch Republic", 8), ("Holland", 8),
        ("Czech Republic", 54), ("Soviet union", 51), ("USSR", 51), ("Bosnia and Herzegovina", 58), ("North Macedonia", 60),
        ("Helvetia", 47), ("Ukrainian", 9), ("Italia", 4), ("Estland", 13), ("Muscovy", 1), ("Russian Empire", 1),
        ("Russian Republic", 1), ("Grand Duchy of Lithuania", 15), ("Polish-Lithuanian Commonwealth", 5),
        ("Kingdom of Hungary", 10), ("Austria Hungary", 145), ("United Arab Emirates", 80), ("Tripoli", 84),
        ("Nejd and Hasa", 77), ("Transnistria", 35), ("Pridnestrovie", 35), ("Alania", 46), ("South Ossetia", 46),
        ("LPR", 48), ("DPR", 49), ("Rojava", 36), ("Kurdistan", -1), ("Juche", 113), ("United States", 160),
        ("United States of America", 160), ("The Confederate States of America", 167), ("Confederate States of America", 167),
        ("El Salvador", 187), ("Burma", 110), ("Siam", 108), ("Ceylon", 102), ("Gambia", 229), ("Ivory Coast", 234),
        ("Swaziland", 242), ("Zaire", 238), ("Belgian Congo", 238), ("People's Republic of the Congo", 239),
        ("Tanganyika", 252), ("Rhodesia", 247), ("Zimbabwe Rhodesia", 247), ("Southern Rhodesia", 247),
        ("Northern Rhodesia", 246), ("Nyasaland", 249), ("Basutoland", 241), ("Bechuanaland", 245), ("Gold Coast", 224),
        ("Upper Volta", 223), ("Dahomey", 253), ("Togoland", 254), ("Kamerun", 235), ("Abyssinia", 95),
        ("Texas Republic", 191), ("California Republic", 192), ("Ural Republic", 157), ("Siberian Republic", 156),
        ("Kingdom of Tlemcen", 86), ("Papal States", 141), ("Vatican", 141), ("Zaporizhzhia", -1), ("Tripolitania", 84),
        ("Kingdom of Finland", 14), ("Kazakh ASSR", 22), ("Greater Armenia", 42),
    ];

    /// <summary>Reviewed flags whose identity the name rule would get wrong or miss.</summary>
    private static readonly (int Flag, int Identity)[] Exceptions =
    [
        (193, 63),                         // Cyprus (Turkish): Northern Cyprus
        (1423, 62), (1424, 62),            // Cyprus flags of the Greek side
        (979, -1),                         // Georgia, the American state
        (267, 133),                        // Finland | Karelia (Socialism): the Karelo-Finnish republic
        (229, 133), (203, 133),            // Karelia
        (603, 134), (789, 208), (1075, 213), (1482, 136),
        (560, 49), (561, 48), (684, 158), (670, 111), (655, 111), (693, 111), (649, 115), (650, 101), (652, 106), (895, 177),
        (365, 130), (382, 131), (388, 132),
        (188, 208),                        // BPR (Belgorod)
        (420, 158), (1074, 158),           // Volga, Idel-Ural
        (687, 157),                        // Perm-Ural Republic
        (681, 156), (685, 156), (752, 156),
        (680, 144), (1073, 144),
        (820, 207), (879, 207),
        (305, 209), (758, 210), (759, 211), (202, 212), (307, 213), (308, 213), (873, 214), (878, 214), (757, 215),
        (1459, 216), (570, 217), (571, 218), (760, 218),
        (912, 195), (914, 195), (1144, 195), (913, -1),
        (1140, 200), (1141, 200),
        (972, 191), (964, 191), (1029, 191), (969, 192), (963, 192), (1028, 192), (970, 196), (971, 197), (978, 193),
        (967, 194), (961, 194), (1154, 198), (1153, 199),
        (938, 167), (939, 167),
        (110, 141), (198, 141),
        (904, 187), (906, 189),
        (690, 259),
        (1233, 113),                       // Juche (North Korea)
        (612, 110),                        // Myanmar / Burma
        (613, 146), (614, 147), (617, 148), (618, 149), (619, 150), (630, 151),
        (63, 51), (1118, 51), (1119, 51),
        (84, 11),
        (90, 145),
        (146, 138), (148, 138), (150, 138),
        (144, 139),
        (106, 140), (471, 140),
        (111, 142), (113, 143), (101, 136), (123, 137), (342, 137), (92, 137), (213, 135),
        (214, 39), (215, 38), (1413, 38), (1449, 38), (335, 40), (390, 40),
        (180, 45), (1504, 45), (181, 46), (463, 46), (184, 48), (185, 49), (186, 159), (189, 35), (191, 19), (1408, 19),
        (194, 76), (195, 88), (318, 36), (319, 36), (320, 37),
        (1420, 60), (1405, 60),
    ];
}
