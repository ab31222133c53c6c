using Sovereign.Engine;
using Sovereign.Engine.Rendering;

namespace Sovereign.Game;

/// <summary>The colour themes of the interface: one row of 36 colours per theme, as the palette picture
/// assets/ui/palette.png holds them (row 0 is the picture's bottom row). tools/ThemePalette writes the picture from
/// <see cref="Rows"/>; the screen reads the picture and falls back to this table only when the picture is missing.</summary>
public static class UiPalette
{
    /// <summary>Colours per row.</summary>
    public const int Width = 36;

    // What each column paints (the theme component's groups); 22 and 23 repeat 18 and 17 so that a cube button keeps
    // the holder's chosen and usable colours; 26 is the accent of outlines and marks, 27 to 29 the colours of a
    // gain, a loss and no change in the figures (so that they stay readable on every theme); 24, 30 and 31 are how a
    // button is drawn greyed out (its body and its ink) and the ink on a chosen body (the gold accent of 14 and 18);
    // 32 to 35 are the cells of the technology tree (researched, being researched, open to research, locked), four
    // colours picked per theme so that no state takes the hue of the theme's own buttons.
    public const int MainPanel = 0, SubPanel = 1, SubPanelGradient = 2, TitlePlate = 3, TitlePlateIcon = 4, TitlePlateText = 5,
        TitleStrip = 6, TitleStripText = 7, TitleLine = 8, CubeTitle = 9, CubeTitleIcon = 10, CubeTitleText = 11,
        ListButton = 12, CircleUsable = 13, CircleChosen = 14, CircleRing = 15, CircleIcon = 16, LongUsable = 17,
        LongChosen = 18, LongLine = 19, LongIcon = 20, LongText = 21, CubeChosen = 22, CubeUsable = 23, DisabledBody = 24,
        CubeIcon = 25, Accent = 26, FigurePositive = 27, FigureNegative = 28, FigureNeutral = 29, DisabledText = 30,
        ChosenText = 31, TreeResearched = 32, TreeResearching = 33, TreeAvailable = 34, TreeLocked = 35;

    /// <summary>The themes by row: dark slate (the default), light, forest, crimson, ocean. Each row lists columns 0 to
    /// 21, the cube icon, the accent, the three figure colours, the greyed-out body and ink, the chosen ink and the four
    /// cells of the technology tree.</summary>
    public static readonly string[][] Rows =
    [
        //   0         1         2         3         4         5         6         7         8         9
        //  10        11        12        13        14        15        16        17        18        19
        //  20        21        25 (cube icon)  26 (accent)  27 (gain)  28 (loss)  29 (no change)
        //  24 (greyed-out body)  30 (greyed-out ink)  31 (chosen ink)
        //  32 (researched)  33 (being researched)  34 (open to research)  35 (locked)
        Row("1B2330", "26303F", "131A24", "2B3647", "D4A537", "E8ECF1", "222C3A", "E8ECF1", "D4A537", "2B3647",
            "D4A537", "E8ECF1", "2A3546", "34435A", "D4A537", "8A9BB3", "F1F4F8", "3A4A61", "D4A537", "D4A537",
            "E8ECF1", "E8ECF1", "E8ECF1", "D4A537", "6FD07A", "F07A6E", "C9D1DC",
            "30343A", "9AA0A8", "1B2330",
            "2E6A3C", "2A5D98", "4F5C72", "1A212B"),
        Row("F1F4F8", "DCE3EC", "C9D2DD", "C3CEDC", "8F6208", "1B2330", "CFD8E3", "1B2330", "A8740F", "CBD5E1",
            "7A5300", "1B2330", "F5F7FA", "BFCAD7", "E0B04A", "5D6B80", "1B2330", "BFCAD7", "E0B04A", "A8740F",
            "1B2330", "1B2330", "1B2330", "B5831C", "176329", "A8231C", "465163",
            "D3D6DA", "50565E", "1B2330",
            "86C795", "7DB7F0", "FFF5DC", "CCD3DC"),
        Row("17261F", "20342A", "101B16", "274034", "D9B45A", "E9F1EC", "1D2F26", "E9F1EC", "C9A54A", "274034",
            "D9B45A", "E9F1EC", "23392E", "2E4A3C", "D9B45A", "86A596", "F2F7F4", "33513F", "D9B45A", "C9A54A",
            "E9F1EC", "E9F1EC", "E9F1EC", "D9B45A", "7BD88A", "F58A7C", "C5D3CA",
            "2C312E", "99A19C", "17261F",
            "2B6A3E", "2A5D8A", "515F56", "14221B"),
        Row("2A1A1E", "37232A", "1D1114", "452A31", "E0B24C", "F3E9EB", "321F25", "F3E9EB", "D09A3A", "452A31",
            "E0B24C", "F3E9EB", "3A252B", "52313A", "E0B24C", "B58A92", "FAF4F5", "5A3640", "E0B24C", "D09A3A",
            "F3E9EB", "F3E9EB", "F3E9EB", "E0B24C", "86D98F", "FF9A8C", "D8C8CB",
            "372F31", "A59C9F", "2A1A1E",
            "2E6A3C", "305B92", "6B3D4A", "25161A"),
        Row("0F2233", "163048", "0A1826", "1C3B57", "E6B94A", "EAF2F8", "132B40", "EAF2F8", "4FB3D9", "1C3B57",
            "4FB3D9", "EAF2F8", "17324B", "20466A", "E6B94A", "6FA3C7", "F3F8FB", "245175", "E6B94A", "4FB3D9",
            "EAF2F8", "EAF2F8", "EAF2F8", "E6B94A", "74D68A", "F5897B", "C3D3E0",
            "28303A", "98A2AC", "0F2233",
            "2A6A4B", "265896", "4A5A6E", "0C1E2E"),
    ];

    /// <summary>The names of the rows, for the gallery and the pause panel's buttons.</summary>
    public static readonly string[] Names = ["slate", "light", "forest", "crimson", "ocean"];

    private static string[] Row(params string[] c)
    {
        var row = new string[Width];
        Array.Fill(row, c[0]);
        for (int k = 0; k <= LongText; k++) row[k] = c[k];
        row[CubeChosen] = c[LongChosen];
        row[CubeUsable] = c[LongUsable];
        row[CubeIcon] = c[22];
        row[Accent] = c[23];
        row[FigurePositive] = c[24];
        row[FigureNegative] = c[25];
        row[FigureNeutral] = c[26];
        row[DisabledBody] = c[27];
        row[DisabledText] = c[28];
        row[ChosenText] = c[29];
        for (int k = 0; k < 4; k++) row[TreeResearched + k] = c[30 + k];
        return row;
    }

    /// <summary>The palette as a picture: <see cref="Width"/> pixels a row, row 0 at the bottom.</summary>
    public static Texture2D Picture()
    {
        var tex = new Texture2D(Width, Rows.Length) { Name = "palette" };
        for (int n = 0; n < Rows.Length; n++)
            for (int k = 0; k < Width; k++)
                tex.SetPixel(k, n, Hex(Rows[n][k]));
        tex.Apply();
        return tex;
    }

    public static Color Hex(string digits) =>
        Color.TryParseHex(digits, out var c) ? c : throw new FormatException($"bad colour {digits}");

    /// <summary>The palette picture of <paramref name="assetsRoot"/>; the built-in table when it is missing or damaged
    /// (with a warning) or not <see cref="Width"/> pixels wide.</summary>
    public static Texture2D Load(string? assetsRoot)
    {
        if (assetsRoot != null)
        {
            string path = Path.Combine(assetsRoot, "ui", "palette.png");
            if (Texture2D.TryLoad(path, out var tex, out var error) && tex != null)
            {
                if (tex.Width >= Width) return tex;
                error = $"it is {tex.Width} pixels wide, not {Width}";
            }
            Log.Warning($"The interface palette {path} cannot be used ({error}); the built-in themes are shown.");
        }
        return Picture();
    }

    /// <summary>The contrast ratio of two opaque colours (1 to 21).</summary>
    public static double Contrast(Color a, Color b)
    {
        double la = Luminance(a), lb = Luminance(b);
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    /// <summary>The contrast a text keeps against what it stands on.</summary>
    public const double TextContrast = 4.5;

    /// <summary><paramref name="ink"/> as it must be drawn to read on <paramref name="back"/>: itself while its
    /// contrast is at least <paramref name="min"/>, else moved towards white or black (the side that can reach it) just
    /// far enough, so that its hue still shows. Alpha is kept.</summary>
    public static Color Legible(Color ink, Color back, double min = TextContrast)
    {
        // every text asks each frame, with few pairs of colours: the answers are kept
        var key = (ink, back, min);
        if (_legible.TryGetValue(key, out var known)) return known;
        if (_legible.Count >= 4096) _legible.Clear();
        return _legible[key] = Moved(ink, back, min);
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(Color, Color, double), Color> _legible = new();

    private static Color Moved(Color ink, Color back, double min)
    {
        var opaque = ink with { A = 1 };
        var under = back with { A = 1 };
        if (Contrast(opaque, under) >= min) return ink;
        double lb = Luminance(under);
        // white reaches further above a dark back, black below a light one
        var end = (1.05 / (lb + 0.05)) >= ((lb + 0.05) / 0.05) ? new Color(1, 1, 1, 1) : new Color(0, 0, 0, 1);
        float lo = 0, hi = 1;
        for (int i = 0; i < 12; i++)
        {
            float mid = (lo + hi) / 2;
            if (Contrast(Color.Lerp(opaque, end, mid), under) >= min) hi = mid; else lo = mid;
        }
        return Color.Lerp(opaque, end, hi) with { A = ink.A };
    }

    /// <summary>The relative luminance of an opaque colour (0 black to 1 white).</summary>
    public static double Luminance(Color c)
    {
        static double Lin(float v) => v <= 0.04045 ? v / 12.92 : Math.Pow((v + 0.055) / 1.055, 2.4);
        return 0.2126 * Lin(c.R) + 0.7152 * Lin(c.G) + 0.0722 * Lin(c.B);
    }
}
