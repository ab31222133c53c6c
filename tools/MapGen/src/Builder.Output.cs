/*
 * Runs a map build from start to finish and writes the result as PNG images, a JSON scene and a
 * text summary. Build calls the stages in a fixed order, with results handed on through the
 * builder's fields. BuildSynthetic starts from a given raster instead, runs the stages from FixUps
 * to BuildGraph and fills the region attributes with a pattern. Write must come after one of the
 * two, because it reads Cell, SeaCell and the per-region arrays. A null grid marks the synthetic
 * case, in which no picture is drawn.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Sovereign.MapGen;

public sealed partial class MapBuilder
{
    /// <summary>
    /// The order is part of the logic: SetUpFrame fixes W, H and the scale that Rasterise samples
    /// with, LoadInputs supplies its outlines, and FixUps edits the Px raster that Rasterise
    /// creates.
    /// </summary>
    public void Build()
    {
        var t = System.Diagnostics.Stopwatch.StartNew();
        SetUpFrame();
        LoadInputs();
        Rasterise();
        FixUps();
        FindUnits();
        Allocate();
        MakeLandCells();
        MakeSeaCells();
        AssignLandIds();
        AssignSeaIds();
        BuildGraph();
        Attributes();
        // Summary filters out log lines that start with "built in", so keep this wording or
        // summary.txt will change with the run time.
        Say($"built in {t.Elapsed.TotalSeconds:F1} s");
    }

    /// <summary>Builds from a ready area raster (the synthetic test map): no outlines, no cities.</summary>
    public void BuildSynthetic(short[] px, int w, int h, IEnumerable<(string name, string owner)> areaList)
    {
        // A scale of 10 km per pixel gives 2000 / 100 = 20 in FixUps, so its lower limit of 40
        // pixels decides which lakes get filled.
        W = w; H = h; kmPerPx = 10; xMin = 0; yMax = 0;
        proj = new Laea(0, 0);
        // AreaOf numbers new names from 0 upward, so on a fresh builder the values in px must be
        // positions in areaList. A repeated name gets no new number and would shift those after
        // it.
        foreach (var (n, o) in areaList) AreaOf(n, o);
        Px = px;
        // Write and WritePreview test for this null before they use the grid.
        grid = null!;
        FixUps(); FindUnits(); Allocate(); MakeLandCells(); MakeSeaCells(); AssignLandIds(); AssignSeaIds(); BuildGraph();
        int L = cfg.Land;
        Capital = new char[L]; CityName = new string[L]; Landscape = new int[L]; Aviation = new bool[L];
        Nation = new int[L]; Zone = new int[L]; LandPx = new int[L];
        for (int p = 0; p < Cell.Length; p++) if (Cell[p] >= 0) LandPx[Cell[p]]++;
        for (int r = 0; r < L; r++)
        {
            // a fixed pattern so that tests meet every letter, both landscapes and both aviation values
            Capital[r] = "abcdz"[r % 5]; CityName[r] = $"Town {r}"; Landscape[r] = r % 4 == 3 ? 1 : 0; Aviation[r] = r % 3 != 2;
            // Regions 0, 7 and 14 get nations 0, 1 and 2, region 21 gets 0 again, and those
            // between get -1, which means no nation. The zone follows the parity of the area
            // index, so regions of one area share a zone.
            Nation[r] = r % 7 == 0 ? r / 7 % 3 : -1; Zone[r] = areaIndex[LandArea[r]] % 2 == 0 ? 0 : 1;
        }
        // No pixel is a mountain here, but the array must exist because WritePreview reads it for
        // land pixels.
        mountain = new bool[W * H];
    }

    public void Write(string outDir, bool picture = true)
    {
        Directory.CreateDirectory(outDir);
        WriteMask(Path.Combine(outDir, "mask.png"), W, H, 1);
        // The minimap is at most as wide as the map, so it is never enlarged. The last argument is
        // map pixels per image pixel: W 1000 and a mini width of 250 give 4.
        int mw = Math.Min(cfg.MiniWidth, W);
        WriteMask(Path.Combine(outDir, "minimap.png"), mw, (int)Math.Round(H * (double)mw / W), (double)W / mw);
        if (picture && grid != null) WritePicture(Path.Combine(outDir, "picture.png"));
        WritePreview(Path.Combine(outDir, "preview.png"));
        // The group preview is written only when this variable names a folder. The map id in the
        // file name keeps several maps apart there.
        var debugDir = Environment.GetEnvironmentVariable("MAPGEN_DEBUG_DIR");
        if (!string.IsNullOrEmpty(debugDir)) WriteGroupPreview(Path.Combine(debugDir, $"groups{cfg.Id}.png"));
        File.WriteAllText(Path.Combine(outDir, "scene.json"), SceneJson());
        File.WriteAllText(Path.Combine(outDir, "summary.txt"), Summary());
    }

    /// <summary>Land (id >> 8, id & 255, 0, 255); sea (255, 255, sea id, 255); nothing (255, 255, 255, 0).</summary>
    void WriteMask(string path, int w, int h, double scale)
    {
        var px = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Takes the one map pixel under the centre of the output pixel, without blending,
                // because a mixed colour would read as another id. The Min guards the rounded
                // height: H = 3 at scale 2 gives h = 2, and row 1 samples 1.5 * 2 = 3, which is
                // pulled back to 2.
                int sx = Math.Min(W - 1, (int)((x + 0.5) * scale)), sy = Math.Min(H - 1, (int)((y + 0.5) * scale));
                int p = sy * W + sx, o = (y * w + x) * 4;
                int l = Cell[p], s = SeaCell[p];
                // Land 300 is written as red 1, green 44. Red 255 marks sea or nothing, so land
                // ids must stay below 65280, and sea ids must fit the single blue byte.
                if (l >= 0) { px[o] = (byte)(l >> 8); px[o + 1] = (byte)(l & 255); px[o + 2] = 0; px[o + 3] = 255; }
                else if (s >= 0) { px[o] = 255; px[o + 1] = 255; px[o + 2] = (byte)s; px[o + 3] = 255; }
                else { px[o] = 255; px[o + 1] = 255; px[o + 2] = 255; px[o + 3] = 0; }
            }
        Png.Write(path, w, h, 4, px);
    }

    /// <summary>
    /// Turns a key into a colour that is the same in every run, which string.GetHashCode does not
    /// promise. The hash is FNV-1a applied to whole chars and relies on uint multiplication
    /// wrapping round.
    /// </summary>
    static (byte r, byte g, byte b) Hue(string key, double sat = 0.55, double val = 0.8)
    {
        uint h = 2166136261;
        foreach (char c in key) h = (h ^ c) * 16777619;
        // Other bits of the hash lower the brightness by 0 to 0.16 in steps of 0.04, so keys with
        // the same hue can still differ.
        double hue = h % 360, s = sat, v = val - (h >> 12) % 5 * 0.04;
        // Usual HSV to RGB conversion: c2 is the chroma, x the second strongest channel and m the
        // amount that lifts the three channels to the wanted brightness.
        double c2 = v * s, x = c2 * (1 - Math.Abs(hue / 60 % 2 - 1)), m = v - c2;
        var (r, g, b) = hue < 60 ? (c2, x, 0.0) : hue < 120 ? (x, c2, 0.0) : hue < 180 ? (0.0, c2, x) : hue < 240 ? (0.0, x, c2) : hue < 300 ? (x, 0.0, c2) : (c2, 0.0, x);
        return ((byte)((r + m) * 255), (byte)((g + m) * 255), (byte)((b + m) * 255));
    }

    void WritePreview(string path)
    {
        var px = new byte[W * H * 3];
        for (int p = 0; p < W * H; p++)
        {
            int l = Cell[p], s = SeaCell[p], x = p % W, y = p / W;
            (byte, byte, byte) c;
            if (l >= 0)
            {
                var (r, g, b) = Hue(LandOwner[l]);
                // Shifts the owner's colour by -12 to 12 in steps of 6, to tell regions of one
                // country apart: region 0 gets -12, region 1 gets 12, region 2 gets 6.
                int shade = (l * 7919) % 5 * 6 - 12;
                c = (Clamp(r + shade), Clamp(g + shade), Clamp(b + shade));
                // Looking only right and down puts the line on one side of a boundary, so it stays
                // one pixel wide there. A coast counts too, since a sea pixel has a different Cell
                // value.
                bool border = (x + 1 < W && Cell[p + 1] != l) || (y + 1 < H && Cell[p + W] != l);
                // Needs land on the other side, so a coast gets the softer border shade and not
                // the black country line.
                bool country = (x + 1 < W && Cell[p + 1] >= 0 && LandOwner[Cell[p + 1]] != LandOwner[l]) || (y + 1 < H && Cell[p + W] >= 0 && LandOwner[Cell[p + W]] != LandOwner[l]);
                if (country) c = (20, 20, 20); else if (border) c = ((byte)(c.Item1 * 0.6), (byte)(c.Item2 * 0.6), (byte)(c.Item3 * 0.6));
                // A country line is also a border, so the mountain pattern leaves both kinds of
                // line untouched.
                if (mountain[p] && !border && (x + y) % 4 == 0) c = ((byte)(c.Item1 * 0.8), (byte)(c.Item2 * 0.8), (byte)(c.Item3 * 0.8));
            }
            else if (s >= 0)
            {
                // The tint v runs from 0 to 20 in steps of 5, so the sums below stay within a byte
                // without Clamp.
                int v = s * 37 % 5 * 5;
                c = ((byte)(150 + v), (byte)(185 + v), (byte)(220 + v / 2));
                bool border = (x + 1 < W && SeaCell[p + 1] >= 0 && SeaCell[p + 1] != s) || (y + 1 < H && SeaCell[p + W] >= 0 && SeaCell[p + W] != s);
                if (border) c = (120, 150, 185);
            }
            else c = Px[p] == -3 ? ((byte)160, (byte)190, (byte)220) : Px[p] == -2 || (grid != null && IsGridLand(p)) ? ((byte)150, (byte)150, (byte)150) : ((byte)175, (byte)195, (byte)215);
            px[3 * p] = c.Item1; px[3 * p + 1] = c.Item2; px[3 * p + 2] = c.Item3;
        }
        // Paints a 3x3 square round pixel p. The frame test works on x and y, since a plain index
        // offset would wrap to the neighbouring row at the left or right edge.
        void Dot(int p, byte r, byte g, byte b)
        {
            for (int dy = -1; dy <= 1; dy++)
                for (int dx = -1; dx <= 1; dx++)
                {
                    int x = p % W + dx, y = p / W + dy;
                    if (x < 0 || y < 0 || x >= W || y >= H) continue;
                    int q = y * W + x;
                    px[3 * q] = r; px[3 * q + 1] = g; px[3 * q + 2] = b;
                }
        }
        // Labels are pixel indexes. The dots are drawn after the pixel loop so that region colours
        // cannot cover them; capital letter 'a' is magenta, the others dark red.
        for (int r = 0; r < cfg.Land; r++) Dot(LandLabel[r], Capital[r] == 'a' ? (byte)255 : (byte)200, 0, Capital[r] == 'a' ? (byte)255 : (byte)0);
        for (int s = 0; s < SeaLabel.Length; s++) Dot(SeaLabel[s], 40, 60, 160);
        Png.Write(path, W, H, 3, px);
    }

    /// <summary>For review only: zones coloured, nations striped, regions outlined.</summary>
    void WriteGroupPreview(string path)
    {
        var px = new byte[W * H * 3];
        for (int p = 0; p < W * H; p++)
        {
            int l = Cell[p], x = p % W, y = p / W;
            (byte, byte, byte) c = Px[p] == -1 ? ((byte)190, (byte)210, (byte)230) : ((byte)150, (byte)150, (byte)150);
            if (l >= 0)
            {
                c = Zone[l] >= 0 ? Hue("zone" + Zone[l], 0.6, 0.85) : ((byte)235, (byte)235, (byte)225);
                // Stripes take two of six pixels along a row, so the zone colour shows between
                // them. The border test comes afterwards and overrides both.
                if (Nation[l] >= 0 && (x + y) % 6 < 2) { var h = Hue("nation" + Nation[l], 0.9, 0.5); c = h; }
                bool border = (x + 1 < W && Cell[p + 1] != l) || (y + 1 < H && Cell[p + W] != l);
                if (border) c = (60, 60, 60);
            }
            px[3 * p] = c.Item1; px[3 * p + 1] = c.Item2; px[3 * p + 2] = c.Item3;
        }
        Png.Write(path, W, H, 3, px);
    }

    /// <summary>
    /// Tells whether the outlines have land at a pixel's centre, whatever Px says now. Land without
    /// regions (30000) counts as land. The caller must check that grid is not null.
    /// </summary>
    bool IsGridLand(int p)
    {
        var (lon, lat) = ToLonLat(p % W + 0.5, p / W + 0.5);
        return grid.At(lon, lat) >= 0;
    }

    static byte Clamp(int v) => (byte)Math.Clamp(v, 0, 255);

    /// <summary>The map picture: land, foreign land, sea shaded by depth from the coast, coastlines; mountains tinted.</summary>
    void WritePicture(string path)
    {
        // The height follows from the map's proportions, and s converts picture pixels to map
        // pixels, so both cover the same frame.
        int pw = cfg.PictureWidth, ph = (int)Math.Round(H * (double)pw / W);
        double s = (double)W / pw;
        var code = new short[pw * ph];
        // CutLakes changes Px but not the grid, so lakes have to be tested again for the picture.
        var lakes = LakeBoxes();
        var lats = new float[pw * ph];
        // Rows can run in parallel because a row writes just its own slots of code and lats.
        Parallel.For(0, ph, y =>
        {
            for (int x = 0; x < pw; x++)
            {
                var (lon, lat) = ToLonLat((x + 0.5) * s, (y + 0.5) * s);
                short c = grid.At(lon, lat);
                code[y * pw + x] = c < 0 || InLake(lakes, lon, lat) ? (short)-1 : c == 30000 ? (short)-2 : (short)0;
                lats[y * pw + x] = (float)lat;
            }
        });
        // Distance from land in 4-neighbour steps, found by a breadth-first search that starts
        // from all land pixels at once. Water left at the initial 60 counts as far out.
        var dist = new int[pw * ph];
        Array.Fill(dist, 60);
        var q = new Queue<int>();
        for (int p = 0; p < dist.Length; p++) if (code[p] != -1) { dist[p] = 0; q.Enqueue(p); }
        while (q.Count > 0)
        {
            int p = q.Dequeue(), x = p % pw, y = p / pw;
            // Stops the spread at the cap, as a further step could not improve on the initial 60.
            if (dist[p] + 1 >= 60) continue;
            if (x > 0 && dist[p - 1] > dist[p] + 1) { dist[p - 1] = dist[p] + 1; q.Enqueue(p - 1); }
            if (x + 1 < pw && dist[p + 1] > dist[p] + 1) { dist[p + 1] = dist[p] + 1; q.Enqueue(p + 1); }
            if (y > 0 && dist[p - pw] > dist[p] + 1) { dist[p - pw] = dist[p] + 1; q.Enqueue(p - pw); }
            if (y + 1 < ph && dist[p + pw] > dist[p] + 1) { dist[p + pw] = dist[p] + 1; q.Enqueue(p + pw); }
        }
        var px = new byte[pw * ph * 3];
        Parallel.For(0, ph, y =>
        {
            for (int x = 0; x < pw; x++)
            {
                int p = y * pw + x;
                int mx = Math.Min(W - 1, (int)((x + 0.5) * s)), my = Math.Min(H - 1, (int)((y + 0.5) * s));
                (int r, int g, int b) c;
                if (code[p] == -1)
                {
                    // Water darkens up to 40 steps from land and is flat beyond. At 20 steps t is
                    // 0.5, which gives (140, 177, 213).
                    double t = Math.Min(1, dist[p] / 40.0);
                    c = ((int)(170 - 60 * t), (int)(205 - 55 * t), (int)(228 - 30 * t));
                }
                else
                {
                    // The coastline is drawn on the land side. It reads neighbouring rows of code,
                    // which is possible here because the first parallel loop has finished.
                    bool coast = (x > 0 && code[p - 1] == -1) || (x + 1 < pw && code[p + 1] == -1) || (y > 0 && code[p - pw] == -1) || (y + 1 < ph && code[p + pw] == -1);
                    // greener toward the poles, sandier toward the tropics; steppe between
                    double t = Math.Clamp((Math.Abs(lats[p]) - 22) / 30.0, 0, 1);
                    // Below 22 degrees of latitude t is 0, above 52 it is 1. At 37 degrees it is
                    // 0.5, which gives (212, 211, 167).
                    c = code[p] == -2 ? (178, 174, 166) : ((int)(230 - 36 * t), (int)(212 - 2 * t), (int)(168 - 2 * t));
                    if (mountain[my * W + mx])
                    {
                        // Two sets of diagonals, seven pixels apart, form a darker hatch over a
                        // light tint. 7000 is a multiple of 7, so adding it does not move the
                        // lines.
                        double k = (x + y) % 7 == 0 || (x - y + 7000) % 7 == 0 ? 0.78 : 0.93;
                        c = ((int)(c.r * k), (int)(c.g * k), (int)(c.b * k));
                    }
                    if (coast) c = (92, 110, 122);
                }
                px[3 * p] = (byte)c.r; px[3 * p + 1] = (byte)c.g; px[3 * p + 2] = (byte)c.b;
            }
        });
        Png.Write(path, pw, ph, 3, px);
    }

    string SceneJson()
    {
        var land = new List<object>();
        for (int r = 0; r < cfg.Land; r++)
        {
            // The label pixel stands for the region's position. Adding 0.5 gives the pixel centre,
            // so an index of 2 * W + 5 is written as x 5.5, y 2.5.
            int p = LandLabel[r];
            var (lon, lat) = ToLonLat(p % W + 0.5, p / W + 0.5);
            land.Add(new Dictionary<string, object>
            {
                ["id"] = r, ["country"] = LandOwner[r], ["area"] = LandArea[r], ["city"] = CityName[r],
                ["nation"] = Nation[r], ["zone"] = Zone[r], ["landscape"] = Landscape[r], ["capital"] = Capital[r].ToString(),
                ["aviation"] = Aviation[r], ["x"] = p % W + 0.5, ["y"] = p / W + 0.5, ["px"] = LandPx[r],
                ["lon"] = Math.Round(lon, 3), ["lat"] = Math.Round(lat, 3),
                ["_numOf_land"] = LandLand[r].Count, ["_numOf_sea"] = LandSea[r].Count,
                ["in_land"] = LandLand[r].ToArray(), ["in_sea"] = LandSea[r].ToArray(),
            });
        }
        var sea = new List<object>();
        for (int s = 0; s < SeaLabel.Length; s++)
        {
            int p = SeaLabel[s];
            sea.Add(new Dictionary<string, object>
            {
                ["id"] = s, ["x"] = p % W + 0.5, ["y"] = p / W + 0.5,
                ["_numOf_land"] = SeaLand[s].Count, ["_numOf_sea"] = SeaSea[s].Count,
                ["in_land"] = SeaLand[s].ToArray(), ["in_sea"] = SeaSea[s].ToArray(),
            });
        }
        // The output has 128 zone slots whatever the config holds, so zone indexes must stay below
        // 128. Regions with zone -1 are not counted.
        var zoneSizes = new int[128];
        foreach (var z in Zone) if (z >= 0) zoneSizes[z]++;
        // Without a positive RegionsForVictory the goal is half the land regions, rounded up: 81
        // regions give 41. Pins go through ToPixel, so they share the map pixel coordinates of the
        // regions.
        var doc = new Dictionary<string, object>
        {
            ["map"] = cfg.Id, ["name"] = cfg.Name, ["width"] = W, ["height"] = H,
            ["landCount"] = cfg.Land, ["seaCount"] = SeaLabel.Length,
            ["regionsForVictory"] = cfg.RegionsForVictory > 0 ? cfg.RegionsForVictory : (cfg.Land + 1) / 2,
            ["zones"] = cfg.Zones.Select(z => z.Name).ToArray(), ["zoneSizes"] = zoneSizes,
            ["nations"] = cfg.Nations.Select(z => z.Name).ToArray(),
            ["pins"] = cfg.Pins.Select(p => new Dictionary<string, object> { ["id"] = p.Id, ["country"] = p.Country, ["name"] = p.Name, ["anywhere"] = p.Anywhere, ["x"] = Math.Round(ToPixel(p.Lon, p.Lat).x, 2), ["y"] = Math.Round(ToPixel(p.Lon, p.Lat).y, 2) }).ToArray(),
            ["seaPins"] = cfg.SeaPins.Select(p => new Dictionary<string, object> { ["id"] = p.Id, ["name"] = p.Name, ["x"] = Math.Round(ToPixel(p.Lon, p.Lat).x, 2), ["y"] = Math.Round(ToPixel(p.Lon, p.Lat).y, 2) }).ToArray(),
            ["baseCount"] = cfg.BaseCount, ["parents"] = cfg.Parents,
            ["land"] = land, ["sea"] = sea,
        };
        return JsonSerializer.Serialize(doc, new JsonSerializerOptions { WriteIndented = false }) + "\n";
    }

    /// <summary>
    /// Numbers are formatted with the invariant culture, so the decimal sign does not depend on the
    /// machine.
    /// </summary>
    string Summary()
    {
        var sb = new StringBuilder();
        sb.AppendLine(CultureInfo.InvariantCulture, $"Map {cfg.Id} {cfg.Name}: {W}x{H} px, {kmPerPx:F2} km/px, {cfg.Land} land and {SeaLabel.Length} sea regions");
        sb.AppendLine();
        sb.AppendLine("Regions per country:");
        // Countries with equal counts are sorted by ordinal name, which keeps the order the same
        // between runs and locales.
        foreach (var g in LandOwner.GroupBy(o => o).OrderByDescending(g => g.Count()).ThenBy(g => g.Key, StringComparer.Ordinal))
            sb.AppendLine(CultureInfo.InvariantCulture, $"  {g.Count(),4}  {g.Key}{(cfg.Targets.ContainsKey(g.Key) ? "  (target)" : "")}");
        // Percentiles are read straight from the sorted sizes: with 50 regions p10 is entry 5, the
        // median entry 25 and p90 entry 45. At least one region is needed, or pxs[0] throws.
        var pxs = LandPx.OrderBy(v => v).ToArray();
        sb.AppendLine();
        sb.AppendLine(CultureInfo.InvariantCulture, $"Land region size (px): min {pxs[0]}, p10 {pxs[pxs.Length / 10]}, median {pxs[pxs.Length / 2]}, p90 {pxs[pxs.Length * 9 / 10]}, max {pxs[^1]}");
        sb.AppendLine(CultureInfo.InvariantCulture, $"Capital letters: {string.Join(", ", "abcdz".Select(c => $"{c} {Capital.Count(x => x == c)}"))}; mountain regions {Landscape.Count(l => l == 1)}; coastal {LandSea.Count(s => s.Count > 0)}");
        sb.AppendLine(CultureInfo.InvariantCulture, $"Islets without a region: {DroppedIslets}");
        sb.AppendLine("Stamped: " + (stamped.Count == 0 ? "none" : string.Join(", ", stamped)));
        sb.AppendLine("Merged: " + (merged.Count == 0 ? "none" : string.Join(", ", merged.Distinct())));
        sb.AppendLine();
        sb.AppendLine(CultureInfo.InvariantCulture, $"Straits ({straits.Count}):");
        foreach (var s in straits) sb.AppendLine("  " + s);
        sb.AppendLine(CultureInfo.InvariantCulture, $"Links set by hand or to join the graph ({links.Count}):");
        foreach (var s in links) sb.AppendLine("  " + s);
        sb.AppendLine();
        sb.AppendLine("Pins:");
        foreach (var s in pinReport) sb.AppendLine("  " + s);
        if (cfg.Zones.Count > 0)
        {
            sb.AppendLine();
            sb.AppendLine("Zones:");
            for (int z = 0; z < cfg.Zones.Count; z++) sb.AppendLine(CultureInfo.InvariantCulture, $"  {z,3} {cfg.Zones[z].Name}: {Zone.Count(v => v == z)}");
        }
        if (cfg.Nations.Count > 0)
        {
            sb.AppendLine();
            sb.AppendLine("Nations:");
            for (int z = 0; z < cfg.Nations.Count; z++) sb.AppendLine(CultureInfo.InvariantCulture, $"  {z,3} {cfg.Nations[z].Name}: {Nation.Count(v => v == z)}");
        }
        sb.AppendLine();
        sb.AppendLine("Build log:");
        // Leaves out the timing line, which would differ between two otherwise equal builds.
        foreach (var l in log.Where(l => !l.StartsWith("built in", StringComparison.Ordinal))) sb.AppendLine("  " + l);
        return sb.ToString();
    }
}
