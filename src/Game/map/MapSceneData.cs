/*
 * Turns a map's JSON into parallel arrays indexed by region id, checking counts, order and
 * neighbour ids on the way. Load opens the file and hands the stream to Read, which takes the
 * header values first, since the land and sea counts size the arrays, then walks the land list and
 * then the sea list. Both passes use Record to build a region's neighbour data. An object returned
 * by Read has passed these checks, so its neighbour lists hold only ids that exist on the map.
 */
using System.Text.Json;

namespace Sovereign.Game;

/// <summary>
/// The scene data of one map (assets/maps/map&lt;m&gt;/scene.json, written by tools/MapGen) as plain arrays, in the form
/// the game-state holder takes them: counts, neighbour records, nations, zones, landscapes, capital letters, aviation,
/// marker points and zone sizes. Marker points are in pixels of the region mask (x right, y down).
/// </summary>
public sealed class MapSceneData
{
    /// <summary>
    /// Length of the zone size table and the exclusive upper limit for a land region's zone id: 127
    /// is the highest accepted.
    /// </summary>
    public const int ZoneCapacity = 128;

    public int Map;
    public string Name = "";
    /// <summary>Size of the region mask in pixels.</summary>
    public int MaskWidth, MaskHeight;
    public int Scene_NumberOf_Regions_Land;
    public int Scene_NumberOf_Regions_Sea;
    public int Scene_Regions_For_Victory;
    /// <summary>
    /// Indexed by region id, like the per-region arrays below; Read gives them one entry per land
    /// or sea region.
    /// </summary>
    public Data_System_Region[] LandReg_Neighbors = [];
    public Data_System_Region[] SeaReg_Neighbors = [];
    public int[] Lregs_LocationBelong_Nations_IDs = [];
    public int[] Lregs_LandZones_IDs = [];
    public int[] Lregs_Landscapes_IDs = [];
    /// <summary>
    /// One character per land region, so the character at index 5 belongs to region 5.
    /// </summary>
    public string Lregs_Potentical_Of_Capital = "";
    public bool[] Lregs_Potential_Of_Aviation = [];
    /// <summary>
    /// These three counts come from the lengths of the neighbour lists, not from the _numOf_ values
    /// in the JSON.
    /// </summary>
    public int[] Lregs_Neighbors_Sea_NumberOf = [];
    public int[] Sregs_Neighbors_Land_NumberOf = [];
    public int[] Sregs_Neighbors_Sea_NumberOf = [];
    /// <summary>Where the capital, city and army icons of a land region stand.</summary>
    public float[] LandMarkerX = [], LandMarkerY = [];
    /// <summary>Where the marker (and tap target) of a sea region stands.</summary>
    public float[] SeaMarkerX = [], SeaMarkerY = [];
    public string[] ZoneNames = [];
    public string[] NationNames = [];
    /// <summary>Land regions per zone, <see cref="ZoneCapacity"/> entries.</summary>
    public int[] Map_MapZones_MaxRegions_All = new int[ZoneCapacity];
    /// <summary>Country of each land region in the geographic source (for scenario authoring and the editor).</summary>
    public string[] LandCountry = [];
    /// <summary>Largest town of each land region, "" where none.</summary>
    public string[] LandCity = [];

    /// <summary>The folder of map m under an assets root.</summary>
    public static string MapFolder(string assetsRoot, int map) => Path.Combine(assetsRoot, "maps", $"map{map}");

    /// <summary>Reads folder/scene.json. A missing or malformed file raises <see cref="InvalidDataException"/>.</summary>
    public static MapSceneData Load(string folder)
    {
        string path = Path.Combine(folder, "scene.json");
        // A missing property, a value of the wrong kind and a number that does not fit raise
        // different exceptions; all are turned into one type that carries the path. The
        // InvalidDataException that Read throws itself is not in the filter and passes through
        // with its own message.
        try
        {
            using var stream = File.OpenRead(path);
            return Read(stream);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException($"scene data {path} cannot be read: {e.Message}", e);
        }
    }

    /// <summary>
    /// Parses the whole stream and leaves closing it to the caller. Bad counts, order or ids raise
    /// InvalidDataException; JSON and property errors leave here unwrapped, and only Load converts
    /// them.
    /// </summary>
    public static MapSceneData Read(Stream stream)
    {
        // The document is released on return, so values are copied out into arrays and strings and
        // no JsonElement is kept.
        using var doc = JsonDocument.Parse(stream);
        var root = doc.RootElement;
        var d = new MapSceneData
        {
            Map = root.GetProperty("map").GetInt32(),
            Name = root.GetProperty("name").GetString() ?? "",
            MaskWidth = root.GetProperty("width").GetInt32(),
            MaskHeight = root.GetProperty("height").GetInt32(),
            Scene_NumberOf_Regions_Land = root.GetProperty("landCount").GetInt32(),
            Scene_NumberOf_Regions_Sea = root.GetProperty("seaCount").GetInt32(),
            Scene_Regions_For_Victory = root.GetProperty("regionsForVictory").GetInt32(),
        };
        int L = d.Scene_NumberOf_Regions_Land, S = d.Scene_NumberOf_Regions_Sea;
        // Checked before any array is sized by these counts. A map needs at least one land region
        // but may have no sea: S = 0 gives empty sea arrays.
        if (L < 1 || L > 1024 || S < 0 || S > 255)
            throw new InvalidDataException($"region counts {L} land / {S} sea are out of range");
        d.ZoneNames = Strings(root.GetProperty("zones"));
        d.NationNames = Strings(root.GetProperty("nations"));
        var sizes = Ints(root.GetProperty("zoneSizes"));
        // A shorter list leaves the remaining zones at 0; entries past the capacity are dropped.
        Array.Copy(sizes, d.Map_MapZones_MaxRegions_All, Math.Min(sizes.Length, ZoneCapacity));

        d.LandReg_Neighbors = new Data_System_Region[L];
        d.Lregs_LocationBelong_Nations_IDs = new int[L];
        d.Lregs_LandZones_IDs = new int[L];
        d.Lregs_Landscapes_IDs = new int[L];
        d.Lregs_Potential_Of_Aviation = new bool[L];
        d.Lregs_Neighbors_Sea_NumberOf = new int[L];
        d.LandMarkerX = new float[L]; d.LandMarkerY = new float[L];
        d.LandCountry = new string[L]; d.LandCity = new string[L];
        var letters = new char[L];
        int seen = 0;
        foreach (var r in root.GetProperty("land").EnumerateArray())
        {
            int id = r.GetProperty("id").GetInt32();
            // Ids must run 0, 1, 2 and so on in list order, which rules out gaps, repeats and
            // negative ids. With ids 0, 1, 3 the third entry is compared with 2 and rejected.
            if (id != seen++) throw new InvalidDataException($"land region {id} is out of order");
            // Must come before the first array write: with L = 3, a fourth entry with id 3 passes
            // the order test but would index past the end.
            if (id >= L) throw new InvalidDataException("more land regions than the count");
            d.LandReg_Neighbors[id] = Record(r, L, S, id, land: true);
            d.Lregs_LocationBelong_Nations_IDs[id] = r.GetProperty("nation").GetInt32();
            d.Lregs_LandZones_IDs[id] = r.GetProperty("zone").GetInt32();
            if (d.Lregs_LandZones_IDs[id] >= ZoneCapacity) throw new InvalidDataException($"land region {id}: zone out of range");
            d.Lregs_Landscapes_IDs[id] = r.GetProperty("landscape").GetInt32();
            d.Lregs_Potential_Of_Aviation[id] = r.GetProperty("aviation").GetBoolean();
            var letter = r.GetProperty("capital").GetString();
            // Exactly one character is required, because a null, empty or longer value would break
            // the one-character-per-region layout of the string built below.
            letters[id] = letter is { Length: 1 } ? letter[0] : throw new InvalidDataException($"land region {id}: bad capital letter");
            d.Lregs_Neighbors_Sea_NumberOf[id] = d.LandReg_Neighbors[id].in_sea.Length;
            d.LandMarkerX[id] = r.GetProperty("x").GetSingle();
            d.LandMarkerY[id] = r.GetProperty("y").GetSingle();
            d.LandCountry[id] = r.GetProperty("country").GetString() ?? "";
            d.LandCity[id] = r.GetProperty("city").GetString() ?? "";
        }
        // Catches a list that is too short; one that is too long has already failed inside the
        // loop.
        if (seen != L) throw new InvalidDataException($"{seen} land regions listed for a count of {L}");
        d.Lregs_Potentical_Of_Capital = new string(letters);

        d.SeaReg_Neighbors = new Data_System_Region[S];
        d.Sregs_Neighbors_Land_NumberOf = new int[S];
        d.Sregs_Neighbors_Sea_NumberOf = new int[S];
        d.SeaMarkerX = new float[S]; d.SeaMarkerY = new float[S];
        // The counter starts again because sea regions have their own ids from 0.
        seen = 0;
        foreach (var s in root.GetProperty("sea").EnumerateArray())
        {
            int id = s.GetProperty("id").GetInt32();
            if (id != seen++ || id >= S) throw new InvalidDataException($"sea region {id} is out of order");
            d.SeaReg_Neighbors[id] = Record(s, L, S, id, land: false);
            d.Sregs_Neighbors_Land_NumberOf[id] = d.SeaReg_Neighbors[id].in_land.Length;
            d.Sregs_Neighbors_Sea_NumberOf[id] = d.SeaReg_Neighbors[id].in_sea.Length;
            d.SeaMarkerX[id] = s.GetProperty("x").GetSingle();
            d.SeaMarkerY[id] = s.GetProperty("y").GetSingle();
        }
        if (seen != S) throw new InvalidDataException($"{seen} sea regions listed for a count of {S}");
        return d;
    }

    /// <summary>
    /// Keeps the neighbours in two forms: the id lists for walking through them, and flag arrays as
    /// long as the map's region counts for testing one id directly. The self test applies only
    /// within the region's own kind, so land region 5 may list sea region 5 but not land region 5.
    /// </summary>
    static Data_System_Region Record(JsonElement e, int L, int S, int self, bool land)
    {
        var rec = new Data_System_Region
        {
            _numOf_land = e.GetProperty("_numOf_land").GetInt32(),
            _numOf_sea = e.GetProperty("_numOf_sea").GetInt32(),
            in_land = Ints(e.GetProperty("in_land")),
            in_sea = Ints(e.GetProperty("in_sea")),
            n_land = new bool[L],
            n_sea = new bool[S],
        };
        foreach (var k in rec.in_land)
        {
            // The range test has to precede the flag write, which uses k as an index.
            if (k < 0 || k >= L || (land && k == self)) throw new InvalidDataException($"region {self}: bad land neighbour {k}");
            rec.n_land[k] = true;
        }
        foreach (var k in rec.in_sea)
        {
            if (k < 0 || k >= S || (!land && k == self)) throw new InvalidDataException($"region {self}: bad sea neighbour {k}");
            rec.n_sea[k] = true;
        }
        return rec;
    }

    /// <summary>
    /// An empty JSON array gives an empty result; an element that is not a whole number in int
    /// range throws.
    /// </summary>
    static int[] Ints(JsonElement a)
    {
        var r = new int[a.GetArrayLength()];
        int i = 0;
        foreach (var v in a.EnumerateArray()) r[i++] = v.GetInt32();
        return r;
    }

    /// <summary>
    /// A JSON null becomes "" instead of being skipped, so later names keep their index.
    /// </summary>
    static string[] Strings(JsonElement a) => a.EnumerateArray().Select(v => v.GetString() ?? "").ToArray();
}
