/*
 * Loads named colours from a text file and converts between "#RRGGBB", number triples and the
 * "RGBA(...)" text stored in the slots. Of looks a name up and, failing that, derives a colour
 * from the name's hash and notes it in Missing. Parse, OutOfRange and Brighten work on the text
 * form's three decimals, which lets the resolver count and create colours with channels outside
 * 0..1.
 */
using System.Globalization;

namespace Sovereign.ScenarioGen;

/// <summary>Country colours by name (data/colors.txt, "Name = #RRGGBB"), and the ColorString form of a colour.</summary>
public sealed class Palette
{
    readonly Dictionary<string, (double r, double g, double b)> colors = new(StringComparer.Ordinal);
    /// <summary>
    /// Filled by Of as colours are asked for, so it is complete only once all slots are resolved.
    /// </summary>
    public readonly SortedSet<string> Missing = new(StringComparer.Ordinal);

    public static Palette Load(string path)
    {
        var p = new Palette();
        int n = 0;
        foreach (var raw in File.ReadLines(path))
        {
            n++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            // The last separator counts, so a name may contain " = " itself: "A = B = #102030"
            // gives the name "A = B".
            int eq = line.LastIndexOf(" = ", StringComparison.Ordinal);
            if (eq < 0) throw new InvalidDataException($"{path}:{n}: \"Name = #RRGGBB\" expected");
            // A name listed twice keeps its later colour.
            p.colors[line[..eq].Trim()] = Hex(line[(eq + 3)..].Trim());
        }
        return p;
    }

    /// <summary>The colour of a name; a name without one gets a steady colour of its own and is reported.</summary>
    public (double r, double g, double b) Of(string name)
    {
        if (colors.TryGetValue(name.Trim(), out var c)) return c;
        Missing.Add(name.Trim());
        // An FNV-1a style hash in wrapping uint arithmetic. string.GetHashCode differs from one
        // process to the next and would change the committed files on every run.
        uint h = 2166136261;
        foreach (char ch in name) h = (h ^ ch) * 16777619;
        // Different bits feed each part: hue 0 to 359, saturation 0.45 to 0.74, value 0.55 to
        // 0.89, which keeps made-up colours away from grey and black.
        double hue = h % 360, sat = 0.45 + (h >> 9) % 30 / 100.0, val = 0.55 + (h >> 17) % 35 / 100.0;
        return Hsv(hue, sat, val);
    }

    static (double, double, double) Hsv(double h, double s, double v)
    {
        // Example: h 90, s 0.5, v 0.8 gives c 0.4, x 0.2 and m 0.4; the second case yields (0.2,
        // 0.4, 0), and adding m makes (0.6, 0.8, 0.4).
        double c = v * s, x = c * (1 - Math.Abs(h / 60 % 2 - 1)), m = v - c;
        var (r, g, b) = h switch { < 60 => (c, x, 0.0), < 120 => (x, c, 0.0), < 180 => (0.0, c, x), < 240 => (0.0, x, c), < 300 => (x, 0.0, c), _ => (c, 0.0, x) };
        return (r + m, g + m, b + m);
    }

    public static (double r, double g, double b) Hex(string s)
    {
        s = s.TrimStart('#');
        if (s.Length != 6) throw new FormatException($"colour \"{s}\" is not six hexadecimal digits");
        int v = int.Parse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return ((v >> 16 & 255) / 255.0, (v >> 8 & 255) / 255.0, (v & 255) / 255.0);
    }

    public static string Format((double r, double g, double b) c) =>
        string.Create(CultureInfo.InvariantCulture, $"RGBA({c.r:F3}, {c.g:F3}, {c.b:F3}, 1.000)");

    public static (double r, double g, double b) Parse(string s)
    {
        // Cuts the prefix and the closing bracket, then splits on comma and blank, exactly as
        // Format writes them; the fourth number, alpha, is dropped.
        var p = s["RGBA(".Length..^1].Split(", ");
        return (double.Parse(p[0], CultureInfo.InvariantCulture), double.Parse(p[1], CultureInfo.InvariantCulture), double.Parse(p[2], CultureInfo.InvariantCulture));
    }

    public static bool OutOfRange(string s)
    {
        var (r, g, b) = Parse(s);
        return r is < 0 or > 1 || g is < 0 or > 1 || b is < 0 or > 1;
    }

    /// <summary>The colour pushed away from grey so that a channel leaves 0..1, the way the colour sliders of the
    /// editor overshoot; drawn, it looks like a more vivid form of the same colour.</summary>
    public static (double r, double g, double b) Brighten((double r, double g, double b) c)
    {
        // Stretches each channel around 0.5: 0.9 becomes 1.14. A channel leaves the range when it
        // starts below 0.1875 or above 0.8125.
        double k = 1.6;
        var d = (0.5 + (c.r - 0.5) * k, 0.5 + (c.g - 0.5) * k, 0.5 + (c.b - 0.5) * k);
        var rounded = (Math.Round(d.Item1, 3), Math.Round(d.Item2, 3), Math.Round(d.Item3, 3));
        // Rounding to the decimals Format prints makes this test agree with the text that is
        // finally stored.
        if (OutOfRange(Format(rounded))) return rounded;
        double top = Math.Max(rounded.Item1, Math.Max(rounded.Item2, rounded.Item3));
        // Still in range, so all channels rise equally until the highest is 1.15: (0.5, 0.6, 0.4)
        // stretches to (0.5, 0.66, 0.34) and ends as (0.99, 1.15, 0.83). The result is thus out of
        // range either way, which the resolver's count relies on.
        double lift = Math.Round(1.15 - top, 3);
        return (rounded.Item1 + lift, rounded.Item2 + lift, rounded.Item3 + lift);
    }
}
