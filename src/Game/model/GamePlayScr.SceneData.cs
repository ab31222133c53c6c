/*
 * Loads one map's scene values into the holder in two stages: all the checks first, then the
 * assignments. The check helpers only read the map and throw, so a failed check leaves the
 * holder's fields untouched. Passing records are then copied array by array, and the rebellion
 * count and zone sizes are derived from them. The counts set here are what
 * Holder_Do_Size_For_Startup later sizes the other arrays from, so this has to run before it.
 */
namespace Sovereign.Game;

// The holder takes the scene values of its map: counts, neighbour records, nations, zones, landscapes,
// capital letters, airfield potential, sea-neighbour counts and zone sizes.
public partial class GamePlayScr
{
    /// <summary>Takes the map's scene values into the holder (before the start-up sizes it). Data whose arrays do
    /// not match its counts, or whose ids leave their index spaces, is refused whole with
    /// <see cref="InvalidDataException"/> and the holder is left as it was.</summary>
    public void Holder_Do_Take_SceneData(MapSceneData map)
    {
        ArgumentNullException.ThrowIfNull(map);
        int land = map.Scene_NumberOf_Regions_Land, sea = map.Scene_NumberOf_Regions_Sea;
        // Sea regions share the land limit, the same one the start-up clamps to, so accepted
        // counts pass that clamp unchanged. Zero is accepted.
        if (land < 0 || land > Capacity_Regions_Land || sea < 0 || sea > Capacity_Regions_Land)
            throw new InvalidDataException($"scene data: {land} land and {sea} sea regions are out of range");
        // Lengths are settled before the loops below, which index these arrays by region id.
        Need(map.LandReg_Neighbors, land, "land neighbour records");
        Need(map.SeaReg_Neighbors, sea, "sea neighbour records");
        Need(map.Lregs_LocationBelong_Nations_IDs, land, "nations");
        Need(map.Lregs_LandZones_IDs, land, "zones");
        Need(map.Lregs_Landscapes_IDs, land, "landscapes");
        Need(map.Lregs_Potential_Of_Aviation, land, "airfield potentials");
        Need(map.Lregs_Neighbors_Sea_NumberOf, land, "sea-neighbour counts of land regions");
        Need(map.Sregs_Neighbors_Land_NumberOf, sea, "land-neighbour counts of sea regions");
        Need(map.Sregs_Neighbors_Sea_NumberOf, sea, "sea-neighbour counts of sea regions");
        if ((map.Lregs_Potentical_Of_Capital ?? "").Length != land)
            throw new InvalidDataException($"scene data: {map.Lregs_Potentical_Of_Capital?.Length ?? 0} capital letters for {land} land regions");
        for (int r = 0; r < land; r++)
        {
            CheckRecord(map.LandReg_Neighbors[r], land, sea, r, isLand: true);
            // -1 means no nation. The upper bound is exclusive, so the highest accepted id is
            // NationAndZoneCount - 1; the zone check below follows the same rule.
            if (map.Lregs_LocationBelong_Nations_IDs[r] is < -1 or >= Country.NationAndZoneCount)
                throw new InvalidDataException($"scene data: land region {r} has nation {map.Lregs_LocationBelong_Nations_IDs[r]}");
            if (map.Lregs_LandZones_IDs[r] is < -1 or >= Country.NationAndZoneCount)
                throw new InvalidDataException($"scene data: land region {r} has zone {map.Lregs_LandZones_IDs[r]}");
        }
        for (int s = 0; s < sea; s++) CheckRecord(map.SeaReg_Neighbors[s], land, sea, s, isLand: false);
        // Must follow both record loops: it uses neighbour ids as indexes without testing for null
        // records or range.
        CheckSymmetry(map.LandReg_Neighbors, map.SeaReg_Neighbors);

        // A map number outside 0..3 is not refused; both ids then keep their present values.
        if (map.Map is >= 0 and <= 3) Scene_Map_ID = Game_MapForSet_ID = map.Map;
        Scene_NumberOf_Regions_Land = land;
        Scene_NumberOf_Regions_Sea = sea;
        Scene_Regions_For_Victory = map.Scene_Regions_For_Victory;

        // Clone is shallow: the holder gets its own array, but the neighbour records in it are the
        // map's objects, so changing a record changes it for both.
        LandReg_Neighbors = (Data_System_Region?[])map.LandReg_Neighbors.Clone();
        SeaReg_Neighbors = (Data_System_Region?[])map.SeaReg_Neighbors.Clone();
        Lregs_LocationBelong_Nations_IDs = (int[])map.Lregs_LocationBelong_Nations_IDs.Clone();
        Lregs_LandZones_IDs = (int[])map.Lregs_LandZones_IDs.Clone();
        Lregs_Landscapes_IDs = (int[])map.Lregs_Landscapes_IDs.Clone();
        // Unlike the other lists, city names of the wrong length are dropped as a whole rather
        // than refused.
        Lregs_City_Names = map.LandCity.Length == land ? (string[])map.LandCity.Clone() : new string[land];
        Lregs_Potentical_Of_Capital = map.Lregs_Potentical_Of_Capital!;
        Lregs_Potential_Of_Aviation = (bool[])map.Lregs_Potential_Of_Aviation.Clone();
        Lregs_Neighbors_Sea_NumberOf = (int[])map.Lregs_Neighbors_Sea_NumberOf.Clone();
        Sregs_Neighbors_Land_NumberOf = (int[])map.Sregs_Neighbors_Land_NumberOf.Clone();
        Sregs_Neighbors_Sea_NumberOf = (int[])map.Sregs_Neighbors_Sea_NumberOf.Clone();

        // Zone sizes: every zone id of the map has an entry. Until a scenario marks regions outside play,
        // all of a zone's regions are playable.
        int zones = Country.NationAndZoneCount;
        Map_MapZones_MaxRegions_All = new int[zones];
        // A list two entries short leaves the last two zones at 0; entries past the zone count are
        // ignored.
        Array.Copy(map.Map_MapZones_MaxRegions_All ?? [], Map_MapZones_MaxRegions_All,
            Math.Min(map.Map_MapZones_MaxRegions_All?.Length ?? 0, zones));
        // A separate copy, so lowering a zone's playable count leaves its full count intact.
        Map_MapZones_MaxRegions_Playable = (int[])Map_MapZones_MaxRegions_All.Clone();

        // One rebellion slot per nation id (the templates themselves are scene content of their own).
        int nations = map.NationNames?.Length ?? 0;
        // The count must cover the highest id in use: 3 names and a highest nation id of 6 give 7
        // slots. A region with -1 yields 0 and changes nothing.
        foreach (int n in Lregs_LocationBelong_Nations_IDs) nations = Math.Max(nations, n + 1);
        Scene_NumberOf_Rebellions = nations;
        // AtLeast never shrinks, so these arrays can be longer than the count; loop to
        // Scene_NumberOf_Rebellions, not to their length.
        RebCtrs_Classes = AtLeast(RebCtrs_Classes, nations);
        RebCtrs_IsSet = AtLeast(RebCtrs_IsSet, nations);
    }

    private static void Need<T>(T[]? array, int count, string what)
    {
        // A null array counts as length 0, so it is refused whenever the count is above 0.
        if ((array?.Length ?? 0) != count)
            throw new InvalidDataException($"scene data: {array?.Length ?? 0} {what} for a count of {count}");
    }

    /// <summary>Every neighbour lists the region back.</summary>
    private static void CheckSymmetry(Data_System_Region[] landRecs, Data_System_Region[] seaRecs)
    {
        // Looks up the flag in the neighbour's record instead of searching its list: if land 2
        // lists sea 5, seaRecs[5].n_land[2] must be set.
        for (int r = 0; r < landRecs.Length; r++)
        {
            foreach (int k in landRecs[r].in_land)
                if (!landRecs[k].n_land[r]) throw new InvalidDataException($"scene data: land {r} lists land {k}, which does not list it");
            foreach (int k in landRecs[r].in_sea)
                if (!seaRecs[k].n_land[r]) throw new InvalidDataException($"scene data: land {r} lists sea {k}, which does not list it");
        }
        for (int s = 0; s < seaRecs.Length; s++)
        {
            foreach (int k in seaRecs[s].in_sea)
                if (!seaRecs[k].n_sea[s]) throw new InvalidDataException($"scene data: sea {s} lists sea {k}, which does not list it");
            foreach (int k in seaRecs[s].in_land)
                if (!landRecs[k].n_sea[s]) throw new InvalidDataException($"scene data: sea {s} lists land {k}, which does not list it");
        }
    }

    private static void CheckRecord(Data_System_Region? rec, int land, int sea, int self, bool isLand)
    {
        string name = (isLand ? "land" : "sea") + " region " + self;
        if (rec == null) throw new InvalidDataException($"scene data: {name} has no neighbour record");
        // Flags span the whole map, one per region, which lets later checks index them by any
        // valid id.
        if (rec.n_land.Length != land || rec.n_sea.Length != sea)
            throw new InvalidDataException($"scene data: {name} has neighbour flags of the wrong length");
        int flagged = 0;
        foreach (bool f in rec.n_land) if (f) flagged++;
        // The range test comes first because it guards the flag lookup. Land and sea ids are
        // separate spaces, so land 4 may list sea 4 but not land 4.
        foreach (int k in rec.in_land)
            if (k < 0 || k >= land || (isLand && k == self) || !rec.n_land[k])
                throw new InvalidDataException($"scene data: {name} lists land neighbour {k} wrongly");
        // Catches a flag with no list entry: flags on 3 and 4 with only 3 listed give 2 against 1.
        if (flagged != rec.in_land.Length) throw new InvalidDataException($"scene data: {name}: land flags and list differ");
        flagged = 0;
        foreach (bool f in rec.n_sea) if (f) flagged++;
        foreach (int k in rec.in_sea)
            if (k < 0 || k >= sea || (!isLand && k == self) || !rec.n_sea[k])
                throw new InvalidDataException($"scene data: {name} lists sea neighbour {k} wrongly");
        if (flagged != rec.in_sea.Length) throw new InvalidDataException($"scene data: {name}: sea flags and list differ");
    }
}
