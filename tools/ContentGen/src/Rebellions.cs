/*
 * Holds the authored rebellion rows of the four maps and computes template colours. The generator
 * walks OfMap[m] in step with the nations of scene m, so a row is tied to its nation by position
 * and its name serves as a check. Colour turns a list index into hue, saturation and brightness,
 * Hsv converts these to RGB, and ColorString formats the text. Formable countries use Colour as
 * well, with another offset.
 */
using System.Globalization;

namespace Sovereign.ContentGen;

/// <summary>A nation's rebellion: its flag (and the other flags of the nation), ideology and governance. Its
/// regions are the map's regions of that nation; its identity is what recognition gives its flag and name.</summary>
public sealed record NationRow(string Name, int Flag, int[] Variants, int Ideology, int Governance);

public static class Rebellions
{
    // ideology: 0 neutral, 1 democracy, 2 liberalism, 3 socialism, 4 fascism;
    // governance: 0 neutral, 1 republic, 2 parliament, 3 monarchy, 4 theocracy
    private static NationRow N(string name, int flag, int ideology, int governance, params int[] variants) => new(name, flag, variants, ideology, governance);

    /// <summary>
    /// The outer index is the map, 0 to 3, and the order within a map must equal that scene's
    /// nation order: a misplaced row is reported as a name mismatch, and its index also feeds the
    /// colour. Within one map a flag may belong to a single nation, variants included. Across maps
    /// the rows are independent: Karelia has 203 as main flag and 229 as variant on map 0, and the
    /// reverse on map 1.
    /// </summary>
    public static readonly NationRow[][] OfMap =
    [
        [
            N("Wales", 214, 2, 2), N("Scotland", 215, 2, 2, 1413, 1449), N("Cornwall", 336, 2, 2), N("Brittany", 335, 2, 1, 390),
            N("Basques", 313, 1, 1), N("Catalonia", 314, 2, 1), N("Castile and Leon", 344, 0, 3), N("Lombardy", 350, 2, 1),
            N("Naples", 106, 0, 3, 471), N("Bavaria", 101, 1, 3), N("Zaporozhye", 143, 0, 1, 564), N("Andalusia", 347, 1, 1),
            N("Dagestan", 204, 0, 4), N("Karelia", 203, 1, 1, 229), N("Ichkeria", 183, 0, 1, 205, 427), N("Kalmykia", 303, 0, 1, 465),
            N("Astrakhan", 304, 0, 1), N("Rostov", 210, 0, 1, 876), N("BPR", 188, 3, 1), N("Lazistan", 360, 0, 1, 1457),
            N("Karakalpakstan", 320, 0, 1), N("Mecklenburg", 105, 0, 3), N("Oldenburg", 108, 0, 3), N("Western Sahara", 195, 3, 1),
            N("Transylvania", 365, 1, 1), N("Vojvodina", 372, 1, 1), N("Gagauzia", 190, 3, 1, 827), N("Banat", 382, 1, 1),
            N("Adjara", 380, 0, 1, 381), N("South Azerbaijan", 388, 0, 1), N("LPR", 184, 3, 1, 561, 823), N("DPR", 185, 3, 1, 560, 822),
            N("Republic of Crimea", 187, 3, 1, 135, 136, 518), N("Northern Hungary", 603, 1, 2), N("Talyshstan", 844, 0, 1),
            N("Polesia", 862, 1, 1), N("Veyshnoria", 201, 2, 1), N("Orenburg", 305, 0, 1), N("Samara", 758, 0, 1),
            N("Saratov", 759, 0, 1), N("Tatarstan", 202, 0, 1, 847, 756), N("Bashkiria", 307, 0, 1, 308, 846),
            N("Volgograd", 873, 0, 1, 878), N("Ulyanovsk", 757, 0, 1), N("Bryansk", 1459, 1, 1, 572), N("Kursk", 570, 1, 1),
            N("Voronezh", 760, 1, 1, 571), N("Nakhchivan", 467, 0, 1), N("Artsakh", 182, 1, 1, 442), N("Crete", 577, 1, 1),
            N("Rhodes", 1220, 1, 1), N("Pontus", 1421, 1, 1, 1422), N("Kurdistan", 192, 0, 1, 1463), N("Northern Epirus", 1429, 1, 1),
            N("Western Thrace", 1425, 0, 1, 1426), N("Eastern Thrace", 1427, 1, 1), N("Narva", 1453, 3, 1), N("Daugava", 1454, 3, 1),
            N("Asturias", 348, 0, 3), N("Galicia", 349, 1, 1), N("Sicily", 113, 0, 3, 826), N("Corsica", 470, 1, 1),
            N("Sardinia", 112, 0, 3), N("Scania", 1227, 1, 2), N("Gotland", 1228, 1, 2), N("Aland", 1226, 1, 2),
            N("Sinai", 734, 0, 4), N("Murmansk", 743, 3, 1), N("Saar", 1474, 1, 1, 1473, 1475),
        ],
        [
            N("Yakutia", 680, 0, 1, 1073), N("Tibet", 671, 0, 4), N("Chukotka", 763, 0, 1), N("Kamchatka", 748, 0, 1),
            N("Sakhalin", 875, 0, 1), N("Taymyr", 779, 0, 1), N("Buryatia", 679, 0, 1), N("Komi", 309, 0, 1, 749, 919),
            N("Pomorie", 750, 1, 1), N("Karelia", 229, 1, 1, 203), N("Crimea", 136, 3, 1, 135, 187), N("Tatarstan", 202, 0, 1, 847, 756),
            N("Bashkiria", 307, 0, 1, 308, 846), N("Udmurtia", 311, 0, 1), N("Mari El", 312, 0, 1), N("Chuvashia", 306, 0, 1),
            N("Mordovia", 310, 0, 1, 751), N("Astrakhan", 304, 0, 1), N("Kalmykia", 303, 0, 1, 465), N("Kuban", 754, 0, 1, 209, 569),
            N("Badakhshan", 1472, 0, 1),
        ],
        [
            N("Texas", 972, 1, 1, 964, 1029, 1148), N("California", 969, 2, 1, 963, 1028, 1147), N("Arizona", 970, 1, 1),
            N("New Mexico", 971, 1, 1), N("Louisiana", 975, 1, 1, 1151), N("Mississippi", 976, 1, 1), N("Alabama", 977, 1, 1),
            N("Georgia", 979, 1, 1), N("Florida", 978, 1, 1), N("Alaska", 968, 1, 1, 965), N("Hawaii", 967, 0, 3, 961),
            N("North Cascadia", 1057, 2, 1), N("South Cascadia", 1056, 2, 1), N("Alberta", 998, 1, 2), N("Yukon", 1001, 1, 2),
            N("Quebec", 996, 2, 2), N("Newfoundland", 1169, 1, 2, 1166, 1008), N("Prince Edward Island", 1004, 1, 2),
            N("New Brunswick", 1006, 1, 2), N("Nova Scotia", 997, 1, 2), N("Yucatan", 1041, 1, 1), N("Zulia", 1058, 1, 1),
            N("Mendoza", 1059, 1, 1), N("Entre Ríos", 942, 1, 1), N("Rio Grande do Sul", 1013, 1, 1), N("Santa Catarina", 1017, 1, 1),
            N("Paraná", 1018, 1, 1), N("São Paulo", 1021, 1, 1), N("Patagonia", 1043, 1, 1, 1044), N("Roraima", 1064, 0, 1),
            N("Acre", 1015, 0, 1), N("Lower California", 1065, 1, 1), N("Araucania", 1067, 0, 3), N("Easter Island", 1068, 0, 1, 1069, 1112),
            N("Nunavut", 1066, 0, 1, 1002), N("Rio Grande", 1010, 1, 1, 1011, 1012), N("Idaho", 1152, 1, 1), N("Nevada", 1153, 1, 1),
            N("Utah", 1154, 1, 4), N("Colorado", 1155, 1, 1), N("Para", 1170, 0, 1), N("Cusco", 1051, 0, 1, 1052, 1053),
            N("Madre de Dios", 1188, 0, 1), N("Lambayeque", 1189, 0, 1), N("Pasco", 1190, 0, 1), N("Huánuco", 1191, 0, 1),
            N("Potosí", 1186, 0, 1), N("La Paz", 1187, 0, 1), N("Equatorial Confederation", 1172, 1, 1), N("Chocó", 1192, 0, 1),
            N("Antioquia", 1193, 1, 1), N("Tolima", 1194, 0, 1), N("Meta", 1195, 0, 1), N("Arauca", 1196, 0, 1), N("Caquetá", 1197, 0, 1),
        ],
        [
            N("Casamance", 1476, 0, 1), N("Biafra", 1477, 1, 1), N("Katanga", 1478, 0, 1), N("Jubaland", 1479, 0, 1),
            N("Somaliland", 690, 1, 1), N("Puntland", 1237, 0, 1), N("Cabinda", 1259, 0, 1), N("Ogaden", 1560, 0, 1),
            N("Afar", 1561, 0, 3), N("Amhara", 1562, 0, 1), N("Benishangul-Gumuz", 1563, 0, 1),
        ],
    ];

    /// <summary>The colour of the template at <paramref name="index"/> of a list of <paramref name="count"/>: hues spread
    /// by the golden angle, saturation and brightness varied so that neighbours in the list differ.</summary>
    public static string Colour(int index, double offset)
    {
        // Steps of 0.618 of the hue circle keep neighbours far apart: with offset 0, indices 0, 1
        // and 2 give 0, 0.618 and 0.236. Index and offset must not be negative, since % would then
        // give a negative hue.
        double h = (offset + index * 0.61803398875) % 1.0;
        // Cycles through 0.45, 0.575, 0.70, 0.5125 and 0.6375 for indices 0 to 4, then repeats.
        double s = 0.45 + 0.25 * ((index * 7) % 5) / 4.0;
        // Cycles through 0.72, 0.94, 0.867 and 0.793. With periods of 5 and 4, a pair of
        // saturation and brightness returns after 20 indices.
        double v = 0.72 + 0.22 * ((index * 3) % 4) / 3.0;
        var (r, g, b) = Hsv(h, s, v);
        return ColorString(r, g, b);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point whatever the machine's locale. Colour(0, 0)
    /// has h 0, s 0.45 and v 0.72, and so gives RGBA(0.720, 0.396, 0.396, 1.000).
    /// </summary>
    public static string ColorString(double r, double g, double b)
        => string.Create(CultureInfo.InvariantCulture, $"RGBA({r:0.000}, {g:0.000}, {b:0.000}, 1.000)");

    /// <summary>
    /// Expects h from 0 up to but not including 1, and s and v from 0 to 1.
    /// </summary>
    private static (double, double, double) Hsv(double h, double s, double v)
    {
        // c is the spread between the strongest and the weakest channel, x the middle channel,
        // which rises and falls across each pair of sixths of the circle, and m the amount that
        // lifts the weakest channel from 0.
        double c = v * s, x = c * (1 - Math.Abs(h * 6 % 2 - 1)), m = v - c;
        // The cast picks the sixth of the circle. For h 0.25, h * 6 is 1.5, so case 1 applies with
        // x = 0.5c: green strongest, red half of it, blue 0.
        var (r, g, b) = (int)(h * 6) switch
        {
            0 => (c, x, 0.0), 1 => (x, c, 0.0), 2 => (0.0, c, x), 3 => (0.0, x, c), 4 => (x, 0.0, c), _ => (c, 0.0, x),
        };
        // Adding m brings the strongest channel up to v, as c + m = v.
        return (r + m, g + m, b + m);
    }
}
