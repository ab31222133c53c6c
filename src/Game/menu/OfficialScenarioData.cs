using System.Text.Json;

namespace Sovereign.Game;

/// <summary>
/// The built-in content of the official scenarios of the four maps (assets/scenarios/map&lt;m&gt;.json, written by
/// tools/ScenarioGen): per map the slots that have content, with their era, whether the scenario list offers them,
/// their organizations, wars and country rows, and the owner, army owner, occupant and army mark of every land
/// region. <see cref="Fill"/> writes one slot into a scenario record the way the menu's first selection of the slot
/// does; <see cref="Scenario"/> gives a slot as a record of its own.
/// </summary>
public sealed class OfficialScenarioData
{
    public const int MapCount = 4, SlotCount = 32;
    public const string ArmyMark = "+", NoArmyMark = "-", WarAlive = "+-------", CountryPresent = "+-----";

    readonly Dictionary<int, OfficialSlot>[] maps = [.. Enumerable.Range(0, MapCount).Select(_ => new Dictionary<int, OfficialSlot>())];

    /// <summary>The tutorial's world (assets/scenarios/tutorial.json): the slot that stands in for official scenario
    /// <see cref="Tutorial_Slot"/> of map <see cref="Tutorial_Map"/> while the menu leads into the tutorial; null
    /// when the file is not there.</summary>
    public OfficialScenarioData? Tutorial { get; private set; }
    public const int Tutorial_Map = 0, Tutorial_Slot = 1;
    readonly int[] landCounts = new int[MapCount];

    public static string Folder(string assetsRoot) => Path.Combine(assetsRoot, "scenarios");

    /// <summary>Reads the four maps' files under <paramref name="assetsRoot"/>. A missing or malformed file raises
    /// <see cref="InvalidDataException"/>.</summary>
    public static OfficialScenarioData Load(string assetsRoot)
    {
        var data = new OfficialScenarioData();
        for (int m = 0; m < MapCount; m++)
        {
            string path = Path.Combine(Folder(assetsRoot), $"map{m}.json");
            try
            {
                using var stream = File.OpenRead(path);
                data.ReadMap(m, stream);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException
                                          or InvalidOperationException or FormatException)
            {
                throw new InvalidDataException($"official scenarios of map {m} cannot be read from {path}: {e.Message}", e);
            }
        }
        string tutorial = Path.Combine(Folder(assetsRoot), "tutorial.json");
        if (!File.Exists(tutorial)) return data;
        try
        {
            using var stream = File.OpenRead(tutorial);
            var world = new OfficialScenarioData();
            world.ReadMap(Tutorial_Map, stream);
            if (world.Slot(Tutorial_Map, Tutorial_Slot) == null) throw new InvalidDataException($"it has no slot {Tutorial_Slot}");
            data.Tutorial = world;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException
                                      or InvalidOperationException or FormatException or InvalidDataException)
        {
            throw new InvalidDataException($"the tutorial's scenario cannot be read from {tutorial}: {e.Message}", e);
        }
        return data;
    }

    /// <summary>The land regions that the content of map <paramref name="map"/> is written for.</summary>
    public int LandCount(int map) => InRange(map) ? landCounts[map] : 0;

    /// <summary>The slots of a map that have content, in slot order (offered or not).</summary>
    public IReadOnlyList<OfficialSlot> Slots(int map) =>
        InRange(map) ? maps[map].Values.OrderBy(s => s.Slot).ToList() : [];

    /// <summary>The slots of a map that the scenario list offers, in slot order.</summary>
    public IReadOnlyList<int> OfferedSlots(int map) => Slots(map).Where(s => s.Offered).Select(s => s.Slot).ToList();

    /// <summary>The content of a slot, or null for a slot without content.</summary>
    public OfficialSlot? Slot(int map, int slot) =>
        InRange(map) && maps[map].TryGetValue(slot, out var s) ? s : null;

    static bool InRange(int map) => map is >= 0 and < MapCount;

    /// <summary>
    /// Writes the content of slot <paramref name="slot"/> of map <paramref name="map"/> into
    /// <paramref name="record"/>: the era and build code, the first three balance flags, the organizations and wars
    /// (each row unless already marked as existing; their names are the placeholders <paramref name="newOrganization"/>
    /// and <paramref name="newWar"/>, which the scenario choice replaces), the country rows and every land row of the
    /// map. A clean map writes no organization or war and, in its land rows, no army owner. Only these cells are
    /// written; a row that the record lacks is made. False, and nothing written, for a slot without content.
    /// </summary>
    public bool Fill(Data_Scenario record, int map, int slot, string newOrganization, string newWar, int bundleCode)
    {
        var s = Slot(map, slot);
        if (s == null) return false;
        record.Scn_Int_Variables[0] = s.Era;
        record.Scn_Int_Variables[1] = bundleCode;
        for (int i = 0; i < 3; i++) record.Scn_Balance_AIBehavior[i] = true;

        for (int o = 0; o < s.Organizations.Count; o++)
        {
            var strings = record.Org_String_Variables[o] ??= NewStrings(4);
            if (strings[0] is { Length: > 0 } first && first[0] == '+') continue;
            var org = s.Organizations[o];
            strings[0] = org.Pacts;
            strings[1] = newOrganization;
            strings[2] = Marks(org.Members);
            (record.Org_Int_Variables[o] ??= new int[8])[0] = org.Flag;
        }
        for (int w = 0; w < s.Wars.Count; w++)
        {
            var strings = record.War_String_Variables[w] ??= NewStrings(8);
            if (strings[0] is { Length: > 0 } first && first[0] == '+') continue;
            strings[0] = WarAlive;
            strings[1] = newWar;
            strings[2] = Marks(s.Wars[w].SideA);
            strings[3] = Marks(s.Wars[w].SideB);
        }
        for (int c = 0; c < s.Countries.Count; c++)
        {
            var row = s.Countries[c];
            var ints = record.Ctr_Int_Variables[c] ??= new int[8];
            ints[0] = row.Capital; ints[1] = row.Flag; ints[2] = row.Overlord; ints[3] = row.Governance; ints[4] = row.Ideology;
            var strings = record.Ctr_String_Variables[c] ??= NewStrings(4);
            strings[0] = CountryPresent;
            strings[2] = row.Color;
        }
        int land = Math.Min(LandCount(map), record.LandReg_Int_Variables.Length);
        for (int r = 0; r < land; r++)
        {
            var ints = record.LandReg_Int_Variables[r] ??= new int[4];
            var strings = record.LandReg_String_Variables[r] ??= NewStrings(2);
            if (s.IsClean)
            {
                ints[0] = s.CleanOwner;
                ints[2] = GamePlayScr.ID_None;
                strings[0] = NoArmyMark;
                continue;
            }
            ints[0] = s.Owner[r];
            ints[1] = s.ArmyOwner[r];
            ints[2] = s.Occupant[r];
            strings[0] = s.Army[r] ? ArmyMark : NoArmyMark;
        }
        return true;
    }

    /// <summary>Slot <paramref name="slot"/> of map <paramref name="map"/> as a record of its own: shaped as the menu
    /// shapes an official record (<see cref="MapInMenuScr.Set()"/>) and filled; null for a slot without content.</summary>
    public Data_Scenario? Scenario(int map, int slot, string newOrganization = "New organization", string newWar = "New war",
        int bundleCode = GameInfo.BundleCode)
    {
        if (Slot(map, slot) == null) return null;
        var record = MapInMenuScr.Do_Shape_Record(LandCount(map), official: true, MainMenuScr.Official_Countries_Mask, MainMenuScr.White_Country_Colors);
        Fill(record, map, slot, newOrganization, newWar, bundleCode);
        return record;
    }

    static string[] NewStrings(int n) => new string[n];

    /// <summary>The 160-character <c>SubjectMarks</c> with '+' at the given country rows.</summary>
    public static string Marks(IEnumerable<int> rows)
    {
        var marks = new char[GamePlayScr.Capacity_Countries];
        Array.Fill(marks, '-');
        foreach (int r in rows) if (r >= 0 && r < marks.Length) marks[r] = '+';
        return new string(marks);
    }

    void ReadMap(int m, Stream stream)
    {
        using var doc = JsonDocument.Parse(stream);
        var root = doc.RootElement;
        if (root.GetProperty("map").GetInt32() != m) throw new InvalidDataException($"the file holds map {root.GetProperty("map").GetInt32()}");
        int land = root.GetProperty("landCount").GetInt32();
        if (land is < 1 or > 1024) throw new InvalidDataException($"{land} land regions");
        landCounts[m] = land;
        maps[m] = [];
        foreach (var e in root.GetProperty("slots").EnumerateArray())
        {
            var s = OfficialSlot.Read(e, land);
            if (s.Slot is < 0 or >= SlotCount || !maps[m].TryAdd(s.Slot, s)) throw new InvalidDataException($"slot {s.Slot} is out of range or twice");
        }
    }
}

/// <summary>One organization of an official scenario: its <c>PactString</c>, flag and member rows.</summary>
public sealed record OfficialOrganization(string Pacts, int Flag, int[] Members);

/// <summary>One war of an official scenario: the country rows of its two sides.</summary>
public sealed record OfficialWar(int[] SideA, int[] SideB);

/// <summary>One country row of an official scenario.</summary>
public sealed record OfficialCountry(int Capital, int Flag, int Overlord, int Governance, int Ideology, string Color);

/// <summary>The content of one official slot.</summary>
public sealed class OfficialSlot
{
    public int Slot, Era;
    public bool Offered;
    /// <summary>A clean map gives every land region the owner <see cref="CleanOwner"/>.</summary>
    public bool IsClean;
    public int CleanOwner;
    public IReadOnlyList<OfficialOrganization> Organizations = [];
    public IReadOnlyList<OfficialWar> Wars = [];
    public IReadOnlyList<OfficialCountry> Countries = [];
    public int[] Owner = [], ArmyOwner = [], Occupant = [];
    public bool[] Army = [];

    internal static OfficialSlot Read(JsonElement e, int land)
    {
        var s = new OfficialSlot
        {
            Slot = e.GetProperty("slot").GetInt32(),
            Era = e.GetProperty("era").GetInt32(),
            Offered = e.GetProperty("offered").GetBoolean(),
            IsClean = e.GetProperty("kind").GetString() == "clean",
        };
        if (s.Era is < 0 or > 3) throw new InvalidDataException($"slot {s.Slot}: era {s.Era}");
        s.Organizations = e.GetProperty("organizations").EnumerateArray()
            .Select(o => new OfficialOrganization(o[0].GetString() ?? "", o[1].GetInt32(), Ints(o[2]))).ToList();
        s.Wars = e.GetProperty("wars").EnumerateArray().Select(w => new OfficialWar(Ints(w[0]), Ints(w[1]))).ToList();
        s.Countries = e.GetProperty("countries").EnumerateArray()
            .Select(c => new OfficialCountry(c[0].GetInt32(), c[1].GetInt32(), c[2].GetInt32(), c[3].GetInt32(), c[4].GetInt32(), c[5].GetString() ?? "")).ToList();
        if (s.Organizations.Count > 64 || s.Wars.Count > 32 || s.Countries.Count > GamePlayScr.Capacity_Countries)
            throw new InvalidDataException($"slot {s.Slot}: more rows than a scenario holds");
        if (s.IsClean)
        {
            s.CleanOwner = e.GetProperty("owner").GetInt32();
            return s;
        }
        s.Owner = Ints(e.GetProperty("owner"));
        s.ArmyOwner = Ints(e.GetProperty("armyOwner"));
        s.Occupant = Ints(e.GetProperty("occupant"));
        string army = e.GetProperty("army").GetString() ?? "";
        s.Army = army.Select(ch => ch == '+').ToArray();
        if (s.Owner.Length != land || s.ArmyOwner.Length != land || s.Occupant.Length != land || army.Length != land)
            throw new InvalidDataException($"slot {s.Slot}: land rows do not match the map's {land} regions");
        return s;
    }

    static int[] Ints(JsonElement a)
    {
        var r = new int[a.GetArrayLength()];
        int i = 0;
        foreach (var v in a.EnumerateArray()) r[i++] = v.GetInt32();
        return r;
    }
}
