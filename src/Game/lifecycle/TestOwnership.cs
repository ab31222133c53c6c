using Sovereign.Engine;

namespace Sovereign.Game;

/// <summary>
/// A test assignment of the map until scenarios load: one country per country of the real map (regions without one lie
/// outside play), each with a distinct colour, a striped flag, its capital in its best capital region and an army there;
/// every 29th region that borders another country is occupied by that neighbour. The player is the largest country,
/// allied with one neighbour, at war with another, trading with a third, and lord of a fourth.
/// </summary>
public static class TestOwnership
{
    /// <summary>Fills the holder's countries, owners, occupants, capitals and armies; returns the country names by id.</summary>
    public static List<string> Assign(GamePlayScr h, MapSceneData data)
    {
        int land = data.Scene_NumberOf_Regions_Land;
        var names = new List<string>();
        var ids = new Dictionary<string, int>(StringComparer.Ordinal);
        var owner = new int[land];
        for (int r = 0; r < land; r++)
        {
            string name = data.LandCountry[r];
            if (name.Length == 0) { owner[r] = GamePlayScr.Owner_NotPlayable; continue; }
            if (!ids.TryGetValue(name, out int c))
            {
                if (names.Count >= GamePlayScr.Capacity_Countries) { owner[r] = GamePlayScr.Owner_Unowned; continue; }
                c = names.Count;
                ids[name] = c;
                names.Add(name);
            }
            owner[r] = c;
        }
        int n = names.Count;
        // the map keeps its country slots; those beyond the map's countries stay free for new countries
        h.Scene_NumberOf_Countries = Math.Max(h.Scene_NumberOf_Countries, Math.Max(1, n));
        h.Holder_Do_Size_For_Startup();
        h.Holder_Do_Size_For_Load();
        for (int c = 0; c < h.Scene_NumberOf_Countries; c++)
        {
            h.Country_Do_Annul(c, false);
            h.Ctrs_Is_VassalOf[c] = GamePlayScr.ID_None;
            h.Ctrs_ID_Of_Threat[c] = GamePlayScr.ID_None;
            h.Ctrs_ID_Of_Flag[c] = GamePlayScr.ID_None;
        }

        var colors = DistinctColors(data, owner, n);
        var sprites = new MapMarkerSprites();
        h.G_Flags_Countries_All = new Engine.Rendering.Sprite?[n];
        for (int c = 0; c < n; c++)
        {
            h.Ctrs_isAlive[c] = true;
            h.Ctrs_Colors[c] = colors[c];
            h.Ctrs_Is_VassalOf[c] = GamePlayScr.ID_None;
            h.Ctrs_Is_DependsOn[c] = GamePlayScr.ID_None;
            h.Ctrs_ID_Of_Flag[c] = c;
            h.Country_do_change_name(c, names[c]);
            h.G_Flags_Countries_All[c] = sprites.StripedFlag(h.Ctrs_Colors[c], c);
            h._Data.Ctrs_Int_Variables[c] ??= new int[64];
            h._Data.Ctrs_Int_Variables[c][3] = GamePlayScr.ID_None;
        }

        var best = new char[n];
        for (int r = 0; r < land; r++)
        {
            h.LandReg_Owner_Currenting[r] = h.LandReg_Owner_First[r] = owner[r];
            h.LandReg_Occupant_Current[r] = GamePlayScr.ID_None;
            var region = h.LandReg_Classes[r]!;
            Array.Fill(region.Upgrades_Types, '-');
            Array.Fill(region.Buildings_Types, "--");
            Array.Fill(region.Divisions_Types, -1);
            Array.Fill(region.Garrison_Types, -1);
            int c = owner[r];
            if (c < 0) continue;
            char letter = data.Lregs_Potentical_Of_Capital[r];
            char rank = letter is >= 'a' and <= 'd' ? letter : letter == 'z' ? 'y' : 'z';
            if (h._Data.Ctrs_Int_Variables[c][3] < 0 || rank < best[c])
            {
                h._Data.Ctrs_Int_Variables[c][3] = r;
                best[c] = rank;
            }
        }

        // A few border regions occupied by the neighbour across the border.
        for (int r = 0; r < land; r += 29)
        {
            if (owner[r] < 0 || h._Data.Ctrs_Int_Variables[owner[r]][3] == r) continue;
            foreach (int k in data.LandReg_Neighbors[r].in_land)
                if (owner[k] >= 0 && owner[k] != owner[r]) { h.LandReg_Occupant_Current[r] = owner[k]; break; }
        }
        for (int r = 0; r < land; r++)
            h.LandReg_Controller_ID[r] = h.LandReg_Occupant_Current[r] >= 0 ? h.LandReg_Occupant_Current[r] : h.LandReg_Owner_Currenting[r];
        Count(h, data);

        // The player: the country with the most regions.
        var size = new int[Math.Max(1, n)];
        foreach (int c in owner) if (c >= 0) size[c]++;
        int player = 0;
        for (int c = 1; c < n; c++) if (size[c] > size[player]) player = c;
        h.Scene_Country_Currenting_ID = h.Scene_Diplomacy_SelectedCountry_A_ID_Currenting = player;
        if (n > 0) h.Ctrs_isPlayer[player] = true;
        h.Scene_NumberOf_Countries_Alive = n;
        h.Scene_NumberOf_Players_Alive = n > 0 ? 1 : 0;
        // a game with a player, nothing announced yet
        h.Scene_Game_Params = "--";
        Relate(h, data, owner, player);

        // An army in every capital (three to ten divisions), and one at sea beside each coastal capital.
        for (int c = 0; c < n; c++)
        {
            int cap = h._Data.Ctrs_Int_Variables[c][3];
            if (cap < 0) continue;
            AddArmy(h, h.LandReg_Classes[cap]!, 3 + (c * 7) % 8);
            h.LandArmy_isAlive[cap] = true;
            h.LandArmy_Owner_Currenting[cap] = c;
            h.Ctrs_Armies[c]++;
            if (data.LandReg_Neighbors[cap].in_sea is [var s, ..] && !h.SeaArmy_isAlive[s])
            {
                AddArmy(h, h.SeaReg_Classes[s]!, 2 + c % 5);
                h.SeaArmy_isAlive[s] = true;
                h.SeaArmy_Owner_Currenting[s] = c;
                h.Ctrs_Armies[c]++;
            }
        }
        if (n > 0) h.Scene_Region_Selected_A_ID_Currenting = h._Data.Ctrs_Int_Variables[player][3];
        h.Scene_Region_Selected_A_Type_Currenting = "LandRegion";
        h.Scene_Region_Selected_A_LandOrSea_Currenting = "land";
        return names;
    }

    /// <summary>A colour per country from a spread palette, chosen country by country (largest first) as far as possible
    /// from the colours of its neighbours already chosen, so that bordering countries never look alike.</summary>
    private static Color[] DistinctColors(MapSceneData data, int[] owner, int n)
    {
        var near = new HashSet<int>[n];
        for (int c = 0; c < n; c++) near[c] = new HashSet<int>();
        var size = new int[n];
        for (int r = 0; r < owner.Length; r++)
        {
            if (owner[r] < 0) continue;
            size[owner[r]]++;
            foreach (int k in data.LandReg_Neighbors[r].in_land)
                if (owner[k] >= 0 && owner[k] != owner[r]) near[owner[r]].Add(owner[k]);
        }
        var palette = new Color[Math.Max(n, 24)];
        for (int i = 0; i < palette.Length; i++)
            palette[i] = GamePlayScr.Map_Hsv((0.07f + i * 0.618034f) % 1f, 0.45f + 0.4f * (i % 3) / 2f, 0.9f - 0.25f * (i / 3 % 2));
        var used = new bool[palette.Length];
        var result = new Color[n];
        var chosen = new bool[n];
        foreach (int c in Enumerable.Range(0, n).OrderByDescending(c => size[c]).ThenBy(c => c))
        {
            int best = -1;
            double bestDistance = -1;
            for (int i = 0; i < palette.Length; i++)
            {
                if (used[i]) continue;
                double d = double.MaxValue;
                foreach (int k in near[c]) if (chosen[k]) d = Math.Min(d, Color.DistanceSquared(palette[i], result[k]));
                if (d > bestDistance) { bestDistance = d; best = i; }
            }
            used[best] = true;
            result[c] = palette[best];
            chosen[c] = true;
        }
        return result;
    }

    /// <summary>The region counters of the countries, counted from the regions as the load rebuilds them.</summary>
    private static void Count(GamePlayScr h, MapSceneData data)
    {
        h._Data.LandReg_Ideology_Procentage = new float[data.Scene_NumberOf_Regions_Land][];
        for (int r = 0; r < data.Scene_NumberOf_Regions_Land; r++)
        {
            // every region wholly of no ideology
            var shares = h._Data.LandReg_Ideology_Procentage[r] = new float[8];
            shares[0] = 1f;
            int o = h.LandReg_Owner_Currenting[r], x = h.LandReg_Occupant_Current[r];
            if (o < 0) continue;
            h.Ctrs_Regions_DeJure[o]++;
            h.Ctrs_Regions_Under_Control[x >= 0 ? x : o]++;
            h.Ctrs_Ideology_Procentage[x >= 0 ? x : o][0] += 1f;
            if (x >= 0)
            {
                h.Ctrs_Regions_I_Occupied[x]++;
                h.Ctrs_Regions_They_Occupied[o]++;
                continue;
            }
            var country = h.Ctrs_Classes[o]!;
            int nation = data.Lregs_LocationBelong_Nations_IDs[r], zone = data.Lregs_LandZones_IDs[r];
            if (nation >= 0)
            {
                h.Ctrs_Regions_Nations_Owned_Unccupied[o]++;
                if (nation < country.RegionsOf_CertainNation_Owned_Unccupied.Length) country.RegionsOf_CertainNation_Owned_Unccupied[nation]++;
            }
            if (zone >= 0 && zone < country.RegionsOf_CertainZone_Owned_Unoccupied.Length) country.RegionsOf_CertainZone_Owned_Unoccupied[zone]++;
        }
        h.Regions_Do_Refresh_Neighbors_To_Countries();
    }

    private static void AddArmy(GamePlayScr h, Region region, int divisions)
    {
        Array.Fill(region.Divisions_Types, -1);
        for (int i = 0; i < Math.Min(divisions, Region.TroopSlots); i++)
        {
            region.Divisions_Types[i] = i % 3;
            region.Divisions_Bars[i] = 100;
            region.Divisions_Morales[i] = 100;
        }
    }

    /// <summary>The player's neighbours in order of first contact: an ally, an enemy, a trade partner, a vassal.</summary>
    private static void Relate(GamePlayScr h, MapSceneData data, int[] owner, int player)
    {
        var neighbours = new List<int>();
        for (int r = 0; r < owner.Length; r++)
        {
            if (owner[r] != player) continue;
            foreach (int k in data.LandReg_Neighbors[r].in_land)
                if (owner[k] >= 0 && owner[k] != player && !neighbours.Contains(owner[k])) neighbours.Add(owner[k]);
        }
        void Pair(int b, Func<Country, bool[]> rel)
        {
            rel(h.Ctrs_Classes[player]!)[b] = true;
            rel(h.Ctrs_Classes[b]!)[player] = true;
        }
        void Count(int b, int[] counter)
        {
            counter[player]++;
            counter[b]++;
        }
        if (neighbours.Count > 0)
        {
            Pair(neighbours[0], c => c.Octrs_Has_Alliance);
            Count(neighbours[0], h.Ctrs_Allies);
        }
        if (neighbours.Count > 1)
        {
            Pair(neighbours[1], c => c.Octrs_Has_War);
            Count(neighbours[1], h.Ctrs_Enemies);
        }
        if (neighbours.Count > 2)
        {
            Pair(neighbours[2], c => c.Octrs_Has_Trade);
            Count(neighbours[2], h.Ctrs_Trades);
        }
        if (neighbours.Count > 3)
        {
            h.Ctrs_Is_VassalOf[neighbours[3]] = player;
            h.Octrs_Vassalage[player] = h.SubjectMarks_Do_Set((h.Octrs_Vassalage[player] ?? "").PadRight(h.Scene_NumberOf_Countries, '-'), neighbours[3], '+');
            h.Ctrs_Vassals[player]++;
        }
    }

    /// <summary>Shows the army markers of every living army with its owner's flag (what the army rules' map refresh
    /// will do once they exist).</summary>
    public static void Show_Armies(GamePlayScr h)
    {
        for (int r = 0; r < h.LandArmy_isAlive.Length && r < h.LRegs_Army_GOB.Length; r++)
        {
            h.LRegs_Army_GOB[r]?.SetActive(h.LandArmy_isAlive[r]);
            if (h.LandArmy_isAlive[r] && h.LRegs_ArmyFlg[r] is { } flag) flag.Sprite = h.Flag_Do_Return(h.Ctrs_ID_Of_Flag[h.LandArmy_Owner_Currenting[r]]);
        }
        for (int s = 0; s < h.SeaArmy_isAlive.Length && s < h.SRegs_Army_GOB.Length; s++)
        {
            h.SRegs_Army_GOB[s]?.SetActive(h.SeaArmy_isAlive[s]);
            if (h.SeaArmy_isAlive[s] && h.SRegs_ArmyFlg[s] is { } flag) flag.Sprite = h.Flag_Do_Return(h.Ctrs_ID_Of_Flag[h.SeaArmy_Owner_Currenting[s]]);
        }
    }

    /// <summary>The short names of the maps' outlines whose flag the catalogue keeps under its own name.</summary>
    internal static readonly IReadOnlyDictionary<string, string> Catalogue_Name_Of = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase)
    {
        ["Czechia"] = "Czech Republic", ["Bosnia and Herz."] = "Bosnia", ["Marshall Is."] = "Marshall Islands",
        ["Myanmar"] = "Myanmar / Burma", ["S. Sudan"] = "South Sudan", ["Solomon Is."] = "Solomon Islands",
        ["Dominican Rep."] = "Dominican Republic", ["Falkland Is."] = "Falkland Islands", ["Cabo Verde"] = "Cape Verde",
        ["Central African Rep."] = "Central African Republic", ["Congo"] = "Republic of the Congo", ["Dem. Rep. Congo"] = "DR Congo",
        ["Eq. Guinea"] = "Equatorial Guinea", ["Gambia"] = "The Gambia", ["São Tomé and Principe"] = "São Tomé and Príncipe",
        ["W. Sahara"] = "Sahara (West Sahara)",
    };

    /// <summary>With the flag atlas, every country shows the catalogue's flag of its name (the first id whose English
    /// name is the country's, or the catalogue's name of a map's short name), or the white flag when the catalogue has
    /// none of that name.</summary>
    public static void Take_Flags(GamePlayScr h, FlagAtlas? flags, IconAtlas? icons, IReadOnlyList<string> names)
    {
        if (flags == null) return;
        h.Flag_Do_Take_Atlases(flags, icons);
        for (int c = 0; c < names.Count && c < h.Ctrs_ID_Of_Flag.Length; c++)
            h.Ctrs_ID_Of_Flag[c] = Catalogue_Flag_Of(names[c]);
    }

    private static readonly Lazy<Dictionary<string, int>> FlagOfName = new(() =>
    {
        var byName = new Dictionary<string, int>(StringComparer.OrdinalIgnoreCase);
        foreach (var (id, en) in LangFlagsScr.NameRows_Of("EN")) byName.TryAdd(en.Replace('\u00A0', ' '), id);
        return byName;
    });

    /// <summary>The catalogue's flag id of a country of a map's outlines, or <see cref="GamePlayScr.ID_None"/>.</summary>
    internal static int Catalogue_Flag_Of(string name) =>
        FlagOfName.Value.TryGetValue(name, out int flag) || Catalogue_Name_Of.TryGetValue(name, out var other) && FlagOfName.Value.TryGetValue(other, out flag)
            ? flag : GamePlayScr.ID_None;
}
