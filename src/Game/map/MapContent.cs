/*
 * Builds one map's content object from two JSON documents, one shared by all maps and one per map.
 * Load opens both files and hands them to Read, which fills a new object from the common document
 * first and the map document second. Small helpers check ids, flags and list lengths as values are
 * copied out, so content out of range stops the load with an exception instead of entering the
 * tables. Missing identities, paths and steps point to shared empty records, so arrays keep their
 * full length and callers can index them without null checks.
 */
using System.Text.Json;
using Sovereign.Engine;

namespace Sovereign.Game;

/// <summary>
/// The authored content of one map (assets/content/, written by tools/ContentGen): the country identities with their
/// paths and steps, the rebellion templates (one per nation), the formable countries, and, shared by all maps
/// (common.json), the organization patterns, the flag-to-identity table and the colours that paths give. Only
/// what is stored is made: identities without paths, paths and steps beyond those in use share one empty record each.
/// </summary>
public sealed class MapContent
{
    /// <summary>
    /// FlagCount is the exact length both flag tables must have in the JSON and the upper bound for
    /// a single flag id. EventualColorCount is only a maximum: fewer colours may be stored.
    /// </summary>
    public const int FlagCount = 1640, EventualColorCount = 64;

    /// <summary>
    /// Comes from the map document itself; the number given to Load only picks the file name and
    /// appears in the error text.
    /// </summary>
    public int Map;
    /// <summary>
    /// Null until the last statement of ReadMap, so it is set on each object that Read returns.
    /// </summary>
    public Countries_Identities Identities = null!;
    /// <summary>
    /// True only for ids stored in the map document. It tells a stored identity from the shared
    /// empty record, since Identities holds a record for both.
    /// </summary>
    public bool[] IdentityIsSet = new bool[GamePlayScr.Capacity_CountryIdentities];
    /// <summary>Rebellion templates by nation id.</summary>
    public CountryRebellion?[] Rebellions = [];
    /// <summary>
    /// Indexed by the formable country's id. The length equals the number of stored entries, so
    /// three entries must use ids 0 to 2.
    /// </summary>
    public CountryFormable?[] Formables = [];
    /// <summary>The colour of each formable country once formed.</summary>
    public Color[] FormableColors = [];
    /// <summary>
    /// Indexed by organization id; an id that the common document doesn't list stays null.
    /// </summary>
    public OrganizationPattern?[] Organizations = new OrganizationPattern?[GamePlayScr.Capacity_OrganizationIdentities];
    /// <summary>
    /// Indexed by flag id; -1 means that the flag has no identity.
    /// </summary>
    public int[] FlagIdentity = NoneTable(FlagCount);
    /// <summary>
    /// Indexed by flag id like FlagIdentity, but read from the map document, so it can differ
    /// between maps.
    /// </summary>
    public int[] FlagNation = NoneTable(FlagCount);
    /// <summary>The colours that a path step can give a country (by its fifth argument).</summary>
    public Color[] EventualColors = new Color[EventualColorCount];

    public static string ContentFolder(string assetsRoot) => Path.Combine(assetsRoot, "content");

    /// <summary>Reads content/common.json and content/map&lt;m&gt;.json. A missing or malformed file raises
    /// <see cref="InvalidDataException"/>.</summary>
    public static MapContent Load(string assetsRoot, int map)
    {
        string folder = ContentFolder(assetsRoot);
        string common = Path.Combine(folder, "common.json"), own = Path.Combine(folder, $"map{map}.json");
        try
        {
            // Both files are opened before either is parsed, so a missing map file fails before
            // any content is built.
            using var c = File.OpenRead(common);
            using var m = File.OpenRead(own);
            return Read(c, m);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException
                                      or InvalidOperationException or FormatException or IndexOutOfRangeException or InvalidDataException)
        {
            // Callers need to catch only one type for the failures listed above; the cause stays
            // available as the inner exception.
            throw new InvalidDataException($"content of map {map} cannot be read: {e.Message}", e);
        }
    }

    /// <summary>
    /// Exceptions leave here unwrapped; only Load turns them into InvalidDataException. Each
    /// document is disposed right after its reader returns, so the readers must copy plain values
    /// out and never keep a JsonElement.
    /// </summary>
    public static MapContent Read(Stream common, Stream map)
    {
        var content = new MapContent();
        using (var doc = JsonDocument.Parse(common)) content.ReadCommon(doc.RootElement);
        using (var doc = JsonDocument.Parse(map)) content.ReadMap(doc.RootElement);
        return content;
    }

    private void ReadCommon(JsonElement root)
    {
        ReadTable(root.GetProperty("flagIdentity"), FlagIdentity, GamePlayScr.Capacity_CountryIdentities, "flag identity");
        foreach (var o in root.GetProperty("organizations").EnumerateArray())
        {
            int id = Id(o, "id", Organizations.Length, "organization pattern");
            Organizations[id] = new OrganizationPattern { ID_of_type = o.GetProperty("type").GetInt32(), ID_of_flag = Flag(o, "flag") };
        }
        // Declared outside the loop because the fill after it continues from the same place: with
        // 10 stored colours, entries 10 to 63 become white.
        int e = 0;
        foreach (var c in root.GetProperty("eventualColors").EnumerateArray())
        {
            if (e >= EventualColors.Length) throw new InvalidDataException("too many eventual colours");
            EventualColors[e++] = ColorOf(c.GetString());
        }
        for (; e < EventualColors.Length; e++) EventualColors[e] = Color.White;
    }

    private void ReadMap(JsonElement root)
    {
        Map = root.GetProperty("map").GetInt32();
        ReadTable(root.GetProperty("flagNation"), FlagNation, Country.NationAndZoneCount, "flag nation");

        var rebellions = root.GetProperty("rebellions");
        // Sized by the number of entries, which also bounds the nation ids: with 5 rebellions,
        // nation 5 is rejected.
        Rebellions = new CountryRebellion?[rebellions.GetArrayLength()];
        foreach (var r in rebellions.EnumerateArray())
        {
            int nation = Id(r, "nation", Rebellions.Length, "rebellion");
            var regions = Ints(r.GetProperty("regions"));
            // The required and total region counts are both the length of the list, unlike a
            // formable country, whose required count is stored separately. The colour stays text
            // here and is not parsed during loading.
            Rebellions[nation] = new CountryRebellion
            {
                Ctr_ID_of_identity = Identity(r, "identity"),
                Ctr_ID_of_type = 0,
                Ctr_ID_of_flag = Flag(r, "flag"),
                Ctr_ID_of_name = r.GetProperty("name").GetString() ?? "",
                Ctr_ID_of_color = r.GetProperty("color").GetString() ?? CountryRebellion.WhiteTemplateColor,
                Ctr_ID_of_ideology = r.GetProperty("ideology").GetInt32(),
                Ctr_ID_of_governance = r.GetProperty("governance").GetInt32(),
                Ctr_NumOf_RequiredRegions = regions.Length,
                Ctr_NumOf_Regions_Total = regions.Length,
                Ctr_Regions_IDs = regions,
            };
        }

        var formables = root.GetProperty("formables");
        Formables = new CountryFormable?[formables.GetArrayLength()];
        // At least as long as the capacity for formable countries, so it may be longer than
        // Formables; ids without a stored country stay white.
        FormableColors = new Color[Math.Max(Formables.Length, GamePlayScr.Capacity_FormableCountries)];
        Array.Fill(FormableColors, Color.White);
        foreach (var f in formables.EnumerateArray())
        {
            int id = Id(f, "id", Formables.Length, "formable country");
            var regions = Ints(f.GetProperty("regions"));
            string color = f.GetProperty("color").GetString() ?? CountryRebellion.WhiteTemplateColor;
            Formables[id] = new CountryFormable
            {
                Ctr_ID_of_identity = Identity(f, "identity"),
                Ctr_ID_of_flag = Flag(f, "flag"),
                Ctr_ID_of_capital = f.GetProperty("capital").GetInt32(),
                Ctr_ID_of_name = f.GetProperty("name").GetString() ?? "",
                Ctr_ID_of_color = color,
                Ctr_NumOf_RequiredRegions = f.GetProperty("required").GetInt32(),
                Ctr_NumOf_Regions_Total = regions.Length,
                Ctr_Regions_IDs = regions,
            };
            // Parsing here makes an unreadable formable colour fail the load, even though the
            // template also keeps the text.
            FormableColors[id] = ColorOf(color);
        }

        // one empty record of each kind stands wherever the content stores nothing
        var emptyStep = new Step(NoneFour, NoneFour);
        // These records are the same instances everywhere, so changing an empty step or path
        // through one identity would change it for all the others. Treat them as read-only.
        var emptySteps = new Step[cPath.StepCount];
        Array.Fill(emptySteps, emptyStep);
        var emptyPath = new cPath(emptySteps);
        var emptyPaths = new cPath[CountryIdentity.PathCount];
        Array.Fill(emptyPaths, emptyPath);
        var emptyIdentity = new CountryIdentity(emptyPaths);
        var identities = new CountryIdentity[GamePlayScr.Capacity_CountryIdentities];
        Array.Fill(identities, emptyIdentity);
        foreach (var i in root.GetProperty("identities").EnumerateArray())
        {
            int id = Id(i, "id", identities.Length, "identity");
            // Checked before the slot is written, so a repeated id raises an error instead of
            // replacing the earlier identity.
            if (IdentityIsSet[id]) throw new InvalidDataException($"identity {id} is stored twice");
            identities[id] = ReadIdentity(i.GetProperty("paths"), emptyPath, emptyStep, id);
            IdentityIsSet[id] = true;
        }
        Identities = new Countries_Identities(identities);
    }

    /// <summary>
    /// One array shared by the empty step and by each step that lacks a pass or fail list; its
    /// entries must not be changed.
    /// </summary>
    private static readonly int[] NoneFour = [-1, -1, -1, -1];

    private static CountryIdentity ReadIdentity(JsonElement paths, cPath emptyPath, Step emptyStep, int id)
    {
        int count = paths.GetArrayLength();
        if (count > CountryIdentity.PathCount) throw new InvalidDataException($"identity {id} has {count} paths");
        var list = new cPath[CountryIdentity.PathCount];
        Array.Fill(list, emptyPath);
        // The loop below fills list after the constructor has received it, so CountryIdentity has
        // to keep this very array for the paths to show up.
        var identity = new CountryIdentity(list) { Paths_Max = count };
        int p = 0;
        foreach (var path in paths.EnumerateArray())
        {
            var steps = path.GetProperty("steps");
            int n = steps.GetArrayLength();
            // Checked before copying, so the write to array[k++] cannot run past the end.
            if (n > cPath.StepCount) throw new InvalidDataException($"identity {id} path {p} has {n} steps");
            var array = new Step[cPath.StepCount];
            Array.Fill(array, emptyStep);
            int k = 0;
            foreach (var s in steps.EnumerateArray()) array[k++] = ReadStep(s);
            var record = new cPath(array)
            {
                PlannedRegions = path.TryGetProperty("planned", out var planned) ? Ints(planned) : [],
                PathIsManual = path.TryGetProperty("manual", out var manual) && manual.GetBoolean(),
            };
            foreach (var age in path.GetProperty("ages").EnumerateArray())
            {
                int a = age.GetInt32();
                if (a < 0 || a >= record.AvaliableAges.Length) throw new InvalidDataException($"identity {id} path {p}: era {a}");
                record.AvaliableAges[a] = true;
            }
            var kinds = path.GetProperty("kinds");
            // Clears whatever marks a new path starts with, so only the listed kinds count; an
            // empty list leaves all three false.
            for (int b = 0; b < 3; b++) record.PathAIBehavior[b] = false;
            foreach (var kind in kinds.EnumerateArray())
            {
                // The match is exact and case-sensitive, and the position is the mark's index:
                // "logical" sets mark 1.
                int b = Array.IndexOf(PathKinds, kind.GetString());
                if (b < 0) throw new InvalidDataException($"identity {id} path {p}: kind {kind.GetString()}");
                record.PathAIBehavior[b] = true;
            }
            list[p] = record;
            // The step array always has full length, so this count is what separates real steps
            // from empty filler.
            identity.Paths_Steps_Max[p] = n;
            p++;
        }
        return identity;
    }

    /// <summary>The behaviour kinds of a path, by their place in its behaviour marks.</summary>
    public static readonly string[] PathKinds = ["historical", "logical", "alternative"];

    /// <summary>
    /// Each property is optional and may come in any order; absent ones keep the defaults set here,
    /// and unknown names are ignored.
    /// </summary>
    private static Step ReadStep(JsonElement s)
    {
        int[] pass = NoneFour, fail = NoneFour, required = [], stop = [];
        int type = -1, main = -1, expire = 300;
        // Unset arguments stay -1: a list of [7, 2] gives Int_1 = 7, Int_2 = 2 and -1 for Int_3 to
        // Int_6.
        Span<int> ints = stackalloc int[6];
        ints.Fill(-1);
        foreach (var p in s.EnumerateObject())
        {
            var v = p.Value;
            if (p.NameEquals("type")) type = v.GetInt32();
            else if (p.NameEquals("main")) main = v.GetInt32();
            else if (p.NameEquals("ints"))
            {
                int k = 0;
                foreach (var x in v.EnumerateArray())
                {
                    if (k >= ints.Length) throw new InvalidDataException("a step has more than six arguments");
                    ints[k++] = x.GetInt32();
                }
            }
            else if (p.NameEquals("expire")) expire = v.GetInt32();
            else if (p.NameEquals("pass")) pass = Four(v);
            else if (p.NameEquals("fail")) fail = Four(v);
            else if (p.NameEquals("requiredZones")) required = Ints(v);
            else if (p.NameEquals("stopZones")) stop = Ints(v);
        }
        return new Step(pass, fail)
        {
            Type = type, Int_Main = main, ExpireTurns = expire, RequiredMapZones = required, StopMapZones = stop,
            Int_1 = ints[0], Int_2 = ints[1], Int_3 = ints[2], Int_4 = ints[3], Int_5 = ints[4], Int_6 = ints[5],
        };
    }

    private static int[] Four(JsonElement list)
    {
        var v = Ints(list);
        if (v.Length != 4) throw new InvalidDataException("a pass or fail list must hold four entries");
        return v;
    }

    /// <summary>
    /// Reads an id used as an array index, so -1 is refused, unlike in Identity and Flag.
    /// </summary>
    private static int Id(JsonElement e, string name, int count, string what)
    {
        int id = e.GetProperty(name).GetInt32();
        if (id < 0 || id >= count) throw new InvalidDataException($"{what} {id} is out of range");
        return id;
    }

    /// <summary>
    /// Accepts -1 as "no identity". Only the range is checked, not whether that identity is stored,
    /// because identities are read after the records that refer to them.
    /// </summary>
    private static int Identity(JsonElement e, string name)
    {
        int id = e.GetProperty(name).GetInt32();
        if (id < -1 || id >= GamePlayScr.Capacity_CountryIdentities) throw new InvalidDataException($"identity {id} is out of range");
        return id;
    }

    private static int Flag(JsonElement e, string name)
    {
        int id = e.GetProperty(name).GetInt32();
        if (id < -1 || id >= FlagCount) throw new InvalidDataException($"flag {id} is out of range");
        return id;
    }

    /// <summary>
    /// Overwrites the given table in place. The list must match its length exactly, since an
    /// entry's position is its flag id; values run from -1 to bound - 1.
    /// </summary>
    private static void ReadTable(JsonElement list, int[] table, int bound, string what)
    {
        if (list.GetArrayLength() != table.Length) throw new InvalidDataException($"the {what} table must hold {table.Length} entries");
        int i = 0;
        foreach (var v in list.EnumerateArray())
        {
            int x = v.GetInt32();
            if (x < -1 || x >= bound) throw new InvalidDataException($"{what} of flag {i} is out of range");
            table[i++] = x;
        }
    }

    private static Color ColorOf(string? text)
        => Color.TryParseRgbaString(text, out var c) ? c : throw new InvalidDataException($"colour \"{text}\" cannot be read");

    private static int[] Ints(JsonElement a)
    {
        var r = new int[a.GetArrayLength()];
        int i = 0;
        foreach (var v in a.EnumerateArray()) r[i++] = v.GetInt32();
        return r;
    }

    /// <summary>
    /// Returns a new array on each call, because ReadTable writes into it and each MapContent needs
    /// its own.
    /// </summary>
    private static int[] NoneTable(int n)
    {
        var t = new int[n];
        Array.Fill(t, -1);
        return t;
    }
}
