/*
 * Holds the map files to account before a game can load them: mask image, neighbour tables,
 * markers, zones, pins and countries must all tell the same story. MapSceneData.Load supplies the
 * tables as the game sees them, MapAssets.ReadMask the region id of each pixel, and
 * MapAssets.Scene the raw JSON with the pins and parents. The first test compares tables and mask
 * pixel by pixel; the others check that region ids named elsewhere lie in the expected country.
 * Near and Pieces at the end are the pixel searches behind these checks. Land and sea ids are
 * counted separately, both from 0.
 */
using System.Globalization;
using System.Text.Json;

namespace Sovereign.Game.Tests.Map;

/// <summary>Checks the committed scene data of every map against its mask and against the ids the content names.</summary>
public class MapAssetsValidatorTests
{
    /// <summary>
    /// Map folder, number of land regions, number of sea regions. The counts are fixed here on
    /// purpose: the scene data and the mask are each compared with them, so adding a region means
    /// changing the row too.
    /// </summary>
    public static TheoryData<string, int, int> Maps => new()
    {
        { "test", 30, 12 },
        { "map0", 706, 140 },
        { "map1", 796, 170 },
        { "map2", 629, 170 },
        { "map3", 658, 110 },
    };

    [Theory]
    [MemberData(nameof(Maps))]
    public void Mask_and_neighbour_tables_agree(string name, int landCount, int seaCount)
    {
        string folder = MapAssets.Folder(name);
        var data = MapSceneData.Load(folder);
        Assert.Equal(landCount, data.Scene_NumberOf_Regions_Land);
        Assert.Equal(seaCount, data.Scene_NumberOf_Regions_Sea);
        var mask = MapAssets.ReadMask(Path.Combine(folder, "mask.png"));
        Assert.Equal((data.MaskWidth, data.MaskHeight), (mask.Width, mask.Height));
        // ReadMask counts as bad a pixel that is half transparent, a fully transparent one without
        // red and green at 255, and an opaque one with all three colours at 255. Zero means that
        // each pixel is land, sea or empty without doubt.
        Assert.Equal(0, mask.BadPixels);
        int W = mask.Width, H = mask.Height, L = landCount, S = seaCount;

        // every id present, none beyond the count, each in one 4-connected piece
        Assert.Equal(Enumerable.Range(0, L), mask.Land.Where(v => v >= 0).Distinct().Order());
        // The sorted distinct ids must equal 0 to S-1 exactly, so one comparison catches both a
        // missing id and one beyond the count.
        Assert.Equal(Enumerable.Range(0, S), mask.Sea.Where(v => v >= 0).Distinct().Order());
        Assert.Empty(Pieces(mask.Land, W, H, L).Select((c, i) => (c, i)).Where(t => t.c != 1).Select(t => $"land {t.i}: {t.c} pieces"));
        // Keeps only ids whose piece count is not 1, so that a failure lists them by name, as in
        // "sea 4: 2 pieces".
        Assert.Empty(Pieces(mask.Sea, W, H, S).Select((c, i) => (c, i)).Where(t => t.c != 1).Select(t => $"sea {t.i}: {t.c} pieces"));

        // lists: in range (checked by the loader), no duplicates, symmetric
        var problems = new List<string>();
        for (int i = 0; i < L; i++)
        {
            var r = data.LandReg_Neighbors[i];
            // Each record holds its neighbours twice: in_land and in_sea list ids, while n_land
            // and n_sea are flags indexed by id. A repeated id makes the distinct count smaller
            // than the length.
            if (r.in_land.Distinct().Count() != r.in_land.Length || r.in_sea.Distinct().Count() != r.in_sea.Length) problems.Add($"land {i}: duplicates");
            // Follows each listed id to the other region and looks for the flag that points back.
            foreach (var j in r.in_land) if (!data.LandReg_Neighbors[j].n_land[i]) problems.Add($"land {i}-{j} one-sided");
            foreach (var s in r.in_sea) if (!data.SeaReg_Neighbors[s].n_land[i]) problems.Add($"land {i}-sea {s} one-sided");
        }
        for (int s = 0; s < S; s++)
            foreach (var t in data.SeaReg_Neighbors[s].in_sea) if (!data.SeaReg_Neighbors[t].n_sea[s]) problems.Add($"sea {s}-{t} one-sided");
        // complete against the mask: every pixel contact is listed
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                int p = y * W + x;
                // Looking right and down is enough, as each touching pair is then met once, from
                // its left or upper pixel. The bounds keep the last pixel of a row from being
                // paired with the first of the next.
                if (x + 1 < W) Contact(p, p + 1);
                if (y + 1 < H) Contact(p, p + W);
            }
        // An id of -1 means that the pixel is not of that kind, and no pixel has both a land and a
        // sea id, so at most one of the four lines applies to a pair. Land against sea needs two
        // lines because either pixel may be the land one.
        void Contact(int p, int q)
        {
            int lp = mask.Land[p], lq = mask.Land[q], sp = mask.Sea[p], sq = mask.Sea[q];
            if (lp >= 0 && lq >= 0 && lp != lq && !data.LandReg_Neighbors[lp].n_land[lq]) problems.Add($"land {lp}-{lq} touch but are not listed");
            if (lp >= 0 && sq >= 0 && !data.LandReg_Neighbors[lp].n_sea[sq]) problems.Add($"land {lp}-sea {sq} touch but are not listed");
            if (sp >= 0 && lq >= 0 && !data.LandReg_Neighbors[lq].n_sea[sp]) problems.Add($"land {lq}-sea {sp} touch but are not listed");
            if (sp >= 0 && sq >= 0 && sp != sq && !data.SeaReg_Neighbors[sp].n_sea[sq]) problems.Add($"sea {sp}-{sq} touch but are not listed");
        }
        // A long border reports the same problem once per pixel pair; Distinct folds these
        // together and Take keeps the message short without hiding a failure.
        Assert.Empty(problems.Distinct().Take(20));

        // one connected graph of land and sea
        var seen = new bool[L + S];
        // Breadth-first search from land region 0 over one numbering for both kinds: land keeps
        // its id and sea s becomes L + s. On the test map, with 30 land regions, sea 0 is node 30
        // and sea 11 is node 41.
        var queue = new Queue<int>([0]);
        seen[0] = true;
        while (queue.Count > 0)
        {
            int v = queue.Dequeue();
            var rec = v < L ? data.LandReg_Neighbors[v] : data.SeaReg_Neighbors[v - L];
            foreach (var m in rec.in_land.Concat(rec.in_sea.Select(s => s + L)))
                if (!seen[m]) { seen[m] = true; queue.Enqueue(m); }
        }
        // A node still false is a region that cannot be reached from land region 0 by any chain of
        // neighbours.
        Assert.DoesNotContain(false, seen);

        Assert.All(data.Lregs_Potentical_Of_Capital, c => Assert.Contains(c, "abcdz"));
        Assert.Equal(L, data.Lregs_Potentical_Of_Capital.Length);
        // markers stand inside their own regions
        for (int i = 0; i < L; i++) Assert.Equal(i, mask.Land[(int)data.LandMarkerY[i] * W + (int)data.LandMarkerX[i]]);
        // The cast cuts off the fraction, so a marker at x 12.7, y 5.2 is looked up in column 12
        // of row 5.
        for (int s = 0; s < S; s++) Assert.Equal(s, mask.Sea[(int)data.SeaMarkerY[s] * W + (int)data.SeaMarkerX[s]]);
        // zone sizes count the zones of the regions
        for (int z = 0; z < MapSceneData.ZoneCapacity; z++)
            Assert.Equal(data.Lregs_LandZones_IDs.Count(v => v == z), data.Map_MapZones_MaxRegions_All[z]);
        // -1 is allowed beside the valid indexes, so a region may have no nation; the same holds
        // for zones on the next line.
        Assert.All(data.Lregs_LocationBelong_Nations_IDs, n => Assert.InRange(n, -1, data.NationNames.Length - 1));
        Assert.All(data.Lregs_LandZones_IDs, n => Assert.InRange(n, -1, data.ZoneNames.Length - 1));
        Assert.InRange(data.Scene_Regions_For_Victory, 1, L);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_pinned_id_lies_where_the_tool_table_puts_it(string name, int landCount, int seaCount)
    {
        string folder = MapAssets.Folder(name);
        using var scene = MapAssets.Scene(folder);
        var mask = MapAssets.ReadMask(Path.Combine(folder, "mask.png"));
        var land = scene.RootElement.GetProperty("land");
        Assert.Equal(landCount, land.GetArrayLength());
        Assert.Equal(seaCount, scene.RootElement.GetProperty("sea").GetArrayLength());
        foreach (var pin in scene.RootElement.GetProperty("pins").EnumerateArray())
        {
            int id = pin.GetProperty("id").GetInt32();
            string where = pin.GetProperty("country").GetString()!;
            var region = land[id];
            // A pin may name either the country or the area of its region, so one match of the two
            // is enough.
            Assert.Contains(where, new[] { region.GetProperty("country").GetString(), region.GetProperty("area").GetString() });
            // Such a pin is tied to a country but not to a place, so only the position check is
            // skipped.
            if (pin.GetProperty("anywhere").GetBoolean()) continue;
            Assert.True(Near(mask.Land, mask.Width, mask.Height, pin.GetProperty("x").GetDouble(), pin.GetProperty("y").GetDouble(), id),
                $"pin {id} ({pin.GetProperty("name").GetString()}) is not in its region");
        }
        foreach (var pin in scene.RootElement.GetProperty("seaPins").EnumerateArray())
        {
            int id = pin.GetProperty("id").GetInt32();
            Assert.True(Near(mask.Sea, mask.Width, mask.Height, pin.GetProperty("x").GetDouble(), pin.GetProperty("y").GetDouble(), id), $"sea pin {id}");
        }
    }

    /// <summary>The land region ids that the official content and the tutorial name, with their country.</summary>
    public static TheoryData<int, string> Map0NamedRegions => new()
    {
        { 16, "France" }, { 23, "France" }, { 110, "United Kingdom" }, { 318, "Russia" }, { 335, "Russia" },
        { 269, "Ukraine" }, { 436, "Turkey" }, { 416, "Turkey" }, { 46, "Spain" }, { 105, "Germany" }, { 57, "Italy" },
        { 92, "Poland" }, { 162, "Sweden" }, { 74, "Austria" }, { 73, "Austria" },
        { 69, "Netherlands" }, { 70, "Netherlands" }, { 71, "Netherlands" }, { 1, "Belgium" }, { 2, "Belgium" },
        { 217, "Transnistria" }, { 218, "Abkhazia" }, { 220, "South Ossetia" }, { 347, "N. Cyprus" }, { 673, "Syria" },
        { 584, "Ukraine" }, { 588, "Ukraine" }, { 439, "Syria" },
    };

    [Theory]
    [MemberData(nameof(Map0NamedRegions))]
    public void Map0_named_regions_lie_in_their_country(int id, string where)
    {
        using var scene = MapAssets.Scene(MapAssets.Folder("map0"));
        var region = scene.RootElement.GetProperty("land")[id];
        Assert.Contains(where, new[] { region.GetProperty("country").GetString(), region.GetProperty("area").GetString() });
        // The region must also have a pin, which brings it under the pin test above.
        Assert.Contains(scene.RootElement.GetProperty("pins").EnumerateArray(), p => p.GetProperty("id").GetInt32() == id);
    }

    [Fact]
    public void Map0_tutorial_regions_border_each_other_and_sea_87()
    {
        var d = MapSceneData.Load(MapAssets.Folder("map0"));
        Assert.True(d.LandReg_Neighbors[69].n_land[70] && d.LandReg_Neighbors[70].n_land[71], "Netherlands 69-70-71");
        Assert.True(d.LandReg_Neighbors[1].n_land[2], "Belgium 1-2");
        // One region of the three touching either Belgian region is enough; the two lines for sea
        // 87 work the same way.
        Assert.True(new[] { 69, 70, 71 }.Any(r => d.LandReg_Neighbors[r].in_land.Any(b => b is 1 or 2)), "the Netherlands border Belgium");
        Assert.True(new[] { 69, 70, 71 }.Any(r => d.LandReg_Neighbors[r].n_sea[87]), "sea 87 off the Netherlands");
        Assert.True(new[] { 1, 2 }.Any(r => d.LandReg_Neighbors[r].n_sea[87]), "sea 87 off Belgium");
    }

    /// <summary>The five largest owners of the official scenarios that assign regions by country (2022, 2025, 2026).</summary>
    public static TheoryData<string, string> TopFive => new()
    {
        { "map0", "Russia 76, Ukraine 36, Turkey 33, France 32, United Kingdom 31" },
        { "map1", "Russia 143, China 75, India 37, Turkey 30, Kazakhstan 26" },
        { "map2", "United States of America 164, Brazil 81, Canada 57, Mexico 47, Argentina 41" },
        { "map3", "Dem. Rep. Congo 32, South Africa 28, Tanzania 27, Angola 24, Algeria 22" },
    };

    [Theory]
    [MemberData(nameof(TopFive))]
    public void Country_counts_make_the_official_top_five_possible(string map, string table)
    {
        var d = MapSceneData.Load(MapAssets.Folder(map));
        var counts = d.LandCountry.GroupBy(c => c).ToDictionary(g => g.Key, g => g.Count());
        // Cuts each entry at its last space, since names contain spaces themselves: "United States
        // of America 164" gives the name and 164.
        var top = table.Split(", ").Select(e => (name: e[..e.LastIndexOf(' ')], n: int.Parse(e[(e.LastIndexOf(' ') + 1)..], CultureInfo.InvariantCulture))).ToList();
        // The count must match exactly, and a name that no region carries fails on the dictionary
        // lookup.
        foreach (var (name, n) in top) Assert.Equal(n, counts[name]);
        // the sixth is strictly smaller, so the five largest owners are never tied
        int fifth = top.Min(t => t.n);
        // On map 0 the fifth has 31 regions, so each country outside the table must have 30 or
        // fewer.
        Assert.All(counts.Where(kv => !top.Any(t => t.name == kv.Key)), kv => Assert.True(kv.Value < fifth, $"{kv.Key} has {kv.Value}"));
    }

    /// <summary>Capitals that the official scenarios of maps 1 to 3 name.</summary>
    public static TheoryData<string, int, string> OtherMapCapitals => new()
    {
        { "map1", 543, "Russia" }, { "map1", 553, "Russia" }, { "map1", 499, "China" }, { "map1", 404, "India" },
        { "map1", 127, "Turkey" }, { "map1", 119, "Turkey" }, { "map1", 312, "Kazakhstan" }, { "map1", 649, "Japan" },
        { "map1", 174, "Vietnam" }, { "map1", 242, "Hong Kong" },
        { "map2", 144, "United States of America" }, { "map2", 147, "United States of America" }, { "map2", 583, "Brazil" },
        { "map2", 226, "Canada" }, { "map2", 264, "Mexico" }, { "map2", 499, "Argentina" }, { "map2", 475, "Chile" },
        { "map2", 32, "United States of America" }, { "map2", 34, "United States of America" }, { "map2", 67, "United States of America" },
        { "map3", 416, "Dem. Rep. Congo" }, { "map3", 642, "South Africa" }, { "map3", 497, "Tanzania" }, { "map3", 565, "Angola" },
        { "map3", 109, "Algeria" }, { "map3", 300, "Sudan" }, { "map3", 70, "Egypt" }, { "map3", 504, "Senegal" },
        { "map3", 393, "Kenya" }, { "map3", 101, "Libya" }, { "map3", 65, "Syria" }, { "map3", 61, "N. Cyprus" }, { "map3", 62, "Cyprus" },
    };

    [Theory]
    [MemberData(nameof(OtherMapCapitals))]
    public void Named_regions_of_maps_1_to_3_lie_in_their_country(string map, int id, string where)
    {
        using var scene = MapAssets.Scene(MapAssets.Folder(map));
        var region = scene.RootElement.GetProperty("land")[id];
        Assert.Contains(where, new[] { region.GetProperty("country").GetString(), region.GetProperty("area").GetString() });
        Assert.Contains(scene.RootElement.GetProperty("pins").EnumerateArray(), p => p.GetProperty("id").GetInt32() == id);
    }

    // Parents of the regions that map 0 gained over its builds (rows 496 on), as the save upgrade copies them.
    static readonly int[] ParentsA = [65, 65, 66, 66, 67, 68, 178, 193, 179, 179, 197, 73, 73, 74, 103, 106, 76, 96, 98, 10, 22, 29, 38, 46, 59, 56, 89, 239, 291, 290, 298, 221, 219, 83, 165, 174, 52, 344];
    /// <summary>
    /// Position gives the child: with the first row at 534, entry 0 is region 534 and the 36
    /// entries end at 569. Inserting or removing one would shift all later children.
    /// </summary>
    static readonly int[] ParentsB = [394, 394, 392, 234, 281, 223, 224, 398, 435, 376, 378, 379, 368, 372, 346, 373, 373, 458, 459, 280, 323, 324, 334, 153, 154, 122, 110, 94, 66, 99, 165, 28, 27, 26, 41, 447];
    static readonly int[] ParentsC = [274, 275, 275, 277, 278, 265, 276, 273, 81, 81, 80, 80, 87, 77, 76, 75, 75, 145, 145, 145, 144, 146, 147, 148, 148, 149, 163, 163, 163, 163, 163, 163, 162, 162, 161, 160, 160, 159, 158, 153, 154, 155, 155, 137, 137, 136, 136, 139, 139, 129, 9, 46, 46, 360, 142, 141];
    static readonly int[] ParentsD = [227, 227, 227, 168, 168, 50, 8, 6, 36, 36, 128, 109, 109, 70, 69, 71, 2, 1, 3, 3, 4, 4, 72, 73, 178, 334, 334, 337, 339, 343];
    /// <summary>
    /// Parents here can be split regions themselves: entry 3, region 673, names 550, whose own
    /// parent in ParentsB is 373.
    /// </summary>
    static readonly int[] ParentsE = [352, 350, 350, 550, 370, 416, 416, 200, 201, 52, 54, 55, 190, 243, 523, 104, 104, 95, 96, 97, 97, 17, 17, 515, 13, 13, 107, 114, 127, 129, 124, 122, 121, 121, 454, 454];

    [Fact]
    public void Map0_regions_from_496_on_are_split_from_their_parents()
    {
        var parent = new Dictionary<int, int>();
        void Put(int first, int[] table) { for (int i = 0; i < table.Length; i++) parent[first + i] = table[i]; }
        // The tables cover 496 to 569 and 584 to 705. Regions 570 to 583 get no parent, and the
        // comparison below expects -1 for them.
        Put(496, ParentsA); Put(534, ParentsB); Put(584, ParentsC); Put(640, ParentsD); Put(670, ParentsE);
        var d = MapSceneData.Load(MapAssets.Folder("map0"));
        using var scene = MapAssets.Scene(MapAssets.Folder("map0"));
        Assert.Equal(496, scene.RootElement.GetProperty("baseCount").GetInt32());
        var stored = scene.RootElement.GetProperty("parents").EnumerateArray().Select(e => e.GetInt32()).ToArray();
        Assert.Equal(Enumerable.Range(496, 210).Select(r => parent.GetValueOrDefault(r, -1)), stored);
        // Climbs until a region has no parent, so 673 goes through 550 to 373. The loop ends
        // because each parent in the tables has a smaller id than its child.
        int Root(int r) { while (parent.TryGetValue(r, out var p)) r = p; return r; }
        // each family (a base region with everything split from it) lies in one country and is one connected piece
        foreach (var family in Enumerable.Range(0, 706).GroupBy(Root))
        {
            // The search below walks only through members, so a family joined merely by way of a
            // foreign region counts as not connected. A region with nothing split from it is a
            // family of one and passes.
            var members = family.ToHashSet();
            Assert.Single(members.Select(m => d.LandCountry[m]).Distinct());
            var seen = new HashSet<int> { family.Key };
            var st = new Stack<int>([family.Key]);
            while (st.Count > 0) foreach (var m in d.LandReg_Neighbors[st.Pop()].in_land) if (members.Contains(m) && seen.Add(m)) st.Push(m);
            Assert.True(seen.SetEquals(members), $"family of {family.Key} is not connected");
        }
    }

    /// <summary>
    /// True if the id occurs in the square of 17 by 17 pixels around the point, which allows a pin
    /// to be up to 8 pixels off on each axis. The bounds check comes before the lookup, as a column
    /// outside the image would otherwise read a pixel of another row.
    /// </summary>
    static bool Near(int[] ids, int W, int H, double x, double y, int id)
    {
        for (int dy = -8; dy <= 8; dy++)
            for (int dx = -8; dx <= 8; dx++)
            {
                int px = (int)x + dx, py = (int)y + dy;
                if (px >= 0 && py >= 0 && px < W && py < H && ids[py * W + px] == id) return true;
            }
        return false;
    }

    /// <summary>
    /// Counts the connected pieces of each id by flood fill; touching only at a corner does not
    /// connect. Ids must be below n, which the caller has checked before, and negative ones are
    /// skipped.
    /// </summary>
    static int[] Pieces(int[] ids, int W, int H, int n)
    {
        var pieces = new int[n];
        var seen = new bool[ids.Length];
        var st = new Stack<int>();
        for (int s = 0; s < ids.Length; s++)
        {
            if (ids[s] < 0 || seen[s]) continue;
            // An unseen pixel here belongs to no piece found so far, because each fill marks its
            // whole piece before the scan goes on.
            pieces[ids[s]]++;
            seen[s] = true; st.Push(s);
            while (st.Count > 0)
            {
                int p = st.Pop(), x = p % W, y = p / W;
                if (x > 0) Visit(p - 1, p);
                if (x + 1 < W) Visit(p + 1, p);
                if (y > 0) Visit(p - W, p);
                if (y + 1 < H) Visit(p + W, p);
            }
        }
        return pieces;
        // Marks a pixel when it is pushed and not when it is popped, so none enters the stack
        // twice.
        void Visit(int q, int p) { if (!seen[q] && ids[q] == ids[p]) { seen[q] = true; st.Push(q); } }
    }
}
