namespace Sovereign.Game;

// Neighbourhoods of the map graph and route distances: how many steps every land and sea region lies from the
// enemies of a country, from its home regions or from one chosen region. 0 = unreached (a source keeps 0 unless
// another source reaches it), 1 = next to a source. The distances describe the last build only; every reader
// builds just before it reads. Once the working arrays exist, a build allocates nothing.
public partial class GamePlayScr
{
    public const string Route_BuiltFor_Enemy = "enemy";
    public const string Route_BuiltFor_Home = "home";
    public const string Route_BuiltFor_Special = "fromspecial";
    /// <summary>Sweeps of the special builder over each kind of region.</summary>
    public const int Route_Special_Sweeps = 29;

    /// <summary>The ring query: the land regions up to three land steps from a land region, or the land regions
    /// on the coast of a sea region (<paramref name="_isLand"/> false). Regions outside play are neither marked
    /// nor crossed, and the region itself is never marked.</summary>
    public bool[] Region_Do_Return_Neighboring_Regions_Land(bool _isLand, int _rID)
    {
        int land = Scene_NumberOf_Regions_Land;
        var marked = new bool[land];
        var ring = new byte[land];
        var source = _isLand ? LandReg_Neighbors[_rID] : SeaReg_Neighbors[_rID];
        if (source == null) return marked;

        for (int i = 0; i < land; i++)
        {
            if (_isLand && i == _rID) continue;
            if (!Route_Flag(source.n_land, i) || !Region_Is_Playable_Owner(LandReg_Owner_Currenting[i])) continue;
            marked[i] = true;
            ring[i] = 1;
        }
        if (!_isLand) return marked;

        for (byte next = 2; next <= 3; next++)
            for (int j = 0; j < land; j++)
            {
                if (ring[j] != next - 1) continue;
                var flags = LandReg_Neighbors[j]?.n_land;
                if (flags == null) continue;
                for (int k = 0; k < land; k++)
                {
                    if (k == _rID || marked[k] || !Route_Flag(flags, k)) continue;
                    if (!Region_Is_Playable_Owner(LandReg_Owner_Currenting[k])) continue;
                    marked[k] = true;
                    ring[k] = next;
                }
            }
        return marked;
    }

    /// <summary>(Re)creates the working flag arrays of the builders when they are missing or their lengths differ
    /// from the counts.</summary>
    public void EnsureRouteCaches(int landCount, int seaCount)
    {
        if (_routeLandStepable == null || _routeLandStepable.Length != landCount)
        {
            _routeLandStepable = new bool[landCount];
            _routeLandHasPort = new bool[landCount];
            _routeLandAttackable = new bool[landCount];
        }
        if (_routeSeaHasEnemyArmy == null || _routeSeaHasEnemyArmy.Length != seaCount)
            _routeSeaHasEnemyArmy = new bool[seaCount];
    }

    /// <summary>Route distances from the enemies of country <paramref name="cID"/>: from the land regions it may
    /// attack and from the sea regions where enemy fleets stand, over land it may step into, through the sea and
    /// into ports; enemy fleets block the sea.</summary>
    public void RegionsRoute_Do_Build_From_Enemy(int cID)
    {
        int land = Scene_NumberOf_Regions_Land, sea = Scene_NumberOf_Regions_Sea;
        Route_Do_Start(Route_BuiltFor_Enemy, land, sea, clearFleets: true);
        var stepable = _routeLandStepable!;
        var port = _routeLandHasPort!;
        var attackable = _routeLandAttackable!;
        var fleet = _routeSeaHasEnemyArmy!;
        var ifPort = Lregs_Route_Distance_IfHadPort;

        for (int r = 0; r < land; r++)
        {
            int owner = LandReg_Owner_Currenting[r];
            if (owner < Owner_Unowned) continue;
            // An unowned region has no usable port.
            if (owner >= 0) port[r] = LandReg_Classes[r]?.HasPort == true;
            stepable[r] = Region_Do_Check_If_Is_Stepable_For_Country(r, cID);
            attackable[r] = Region_Do_Check_If_Is_Attackable_For_Country(r, cID);
        }

        var war = Ctrs_Classes[cID]!.Octrs_Has_War;
        int seaArmies = Math.Min(sea, SeaArmy_isAlive.Length);
        for (int s = 0; s < seaArmies; s++)
        {
            if (!SeaArmy_isAlive[s]) continue;
            int owner = SeaArmy_Owner_Currenting[s];
            fleet[s] = owner >= 0 && war[owner];
        }

        // Seeds: the coasts and free seas next to enemy fleets, then the neighbours of attackable regions.
        for (int s = 0; s < sea; s++)
        {
            if (!fleet[s]) continue;
            var nb = SeaReg_Neighbors[s];
            if (nb == null) continue;
            foreach (int n in nb.in_land)
            {
                if (!stepable[n] || attackable[n]) continue;
                if (port[n]) Route_Seed_Land(n);
                else if (ifPort[n] == 0 || ifPort[n] > 1) ifPort[n] = 1;
            }
            foreach (int m in nb.in_sea)
                if (!fleet[m]) Route_Seed_Sea(m);
        }
        for (int a = 0; a < land; a++)
        {
            if (!attackable[a]) continue;
            var nb = LandReg_Neighbors[a];
            if (nb == null) continue;
            foreach (int n in nb.in_land)
                if (stepable[n]) Route_Seed_Land(n);
            foreach (int m in nb.in_sea) Route_Seed_Sea(m);
        }

        Route_Spread_Land(withPorts: false);
        Route_Spread_Sea(enemy: true);
    }

    /// <summary>Route distances to the home regions of country <paramref name="cID"/> (its own free regions and the
    /// regions it occupies), over unowned land and land whose controller grants passage, through the sea and ports;
    /// fleets do not block.</summary>
    public void RegionsRoute_Do_Build_From_Home(int cID)
    {
        int land = Scene_NumberOf_Regions_Land, sea = Scene_NumberOf_Regions_Sea;
        Route_Do_Start(Route_BuiltFor_Home, land, sea, clearFleets: false);
        var stepable = _routeLandStepable!;
        var port = _routeLandHasPort!;
        var home = _routeLandAttackable!;
        var pass = Ctrs_Classes[cID]!.Octrs_Has_Pass_MySide;
        var L = Lregs_Route_Distance;
        var S = Sregs_Route_Distance;

        for (int r = 0; r < land; r++)
        {
            int owner = LandReg_Owner_Currenting[r];
            if (owner < Owner_Unowned) continue;
            int occupant = LandReg_Occupant_Current[r];
            if (owner >= 0)
            {
                port[r] = LandReg_Classes[r]?.HasPort == true;
                stepable[r] = pass[occupant >= 0 ? occupant : owner];
            }
            else stepable[r] = true;
            home[r] = occupant == cID || (occupant < 0 && owner == cID);
        }

        // A home region seeds the sea with or without a port.
        for (int h = 0; h < land; h++)
        {
            if (!home[h]) continue;
            var nb = LandReg_Neighbors[h];
            if (nb == null) continue;
            foreach (int n in nb.in_land)
                if (stepable[n] && L[n] == 0) { L[n] = 1; _routeLandQueue.Enqueue(n); }
            foreach (int m in nb.in_sea)
                if (S[m] == 0) { S[m] = 1; _routeSeaQueue.Enqueue(m); }
        }

        Route_Spread_Land(withPorts: true);
        Route_Spread_Sea(enemy: false);
    }

    /// <summary>Route distances from one region, whatever the owners, armies and ports: land steps, one stretch of
    /// sea, land steps; only regions outside play block. Exact up to <see cref="Route_Special_Sweeps"/> steps; a
    /// region farther away may keep 0 or a larger value. A word other than "land" makes the source a sea region,
    /// whose coast and neighbouring seas then lie at 1. <paramref name="_WhatCountryFor_ID"/> does not change the
    /// result.</summary>
    public void Regions_Do_Build_Route_FromSpecial(int _WhatCountryFor_ID, int _SpecialRegion_ID, string _SpecialRegion_LandOrSea)
    {
        int land = Scene_NumberOf_Regions_Land, sea = Scene_NumberOf_Regions_Sea;
        Scene_Route_WhatWasBuiltFor = Route_BuiltFor_Special;
        Route_Do_Cover_Distances(land, sea);
        var L = Lregs_Route_Distance;
        var S = Sregs_Route_Distance;
        Array.Clear(L, 0, land);
        Array.Clear(Lregs_Route_Distance_IfHadPort, 0, land);
        Array.Clear(S, 0, sea);

        bool fromLand = _SpecialRegion_LandOrSea == "land";
        int p = fromLand ? _SpecialRegion_ID : ID_None;
        int pSea = fromLand ? ID_None : _SpecialRegion_ID;

        if (fromLand)
        {
            for (int s = 0; s < sea; s++)
                if (SeaReg_Neighbors[s] is { } nb && Route_Flag(nb.n_land, p)) S[s] = 1;
        }
        else if (SeaReg_Neighbors[pSea] is { } source)
        {
            foreach (int s in source.in_sea)
                if (s != pSea) S[s] = 1;
            foreach (int n in source.in_land)
                if (Region_Is_Playable_Owner(LandReg_Owner_Currenting[n])) L[n] = 1;
        }

        Route_Special_Land_Sweeps(p, land);

        // Sea from land (one sweep gives what repeated ones would: land values do not change meanwhile).
        for (int s = 0; s < sea; s++)
        {
            if (s == pSea || (S[s] != 0 && S[s] <= 1)) continue;
            var nb = SeaReg_Neighbors[s];
            if (nb == null) continue;
            foreach (int n in nb.in_land)
            {
                if (!Region_Is_Playable_Owner(LandReg_Owner_Currenting[n])) continue;
                if (n == p) S[s] = 1;
                else if (L[n] >= 1 && (S[s] == 0 || L[n] + 1 < S[s])) S[s] = L[n] + 1;
            }
        }

        for (int sweep = 1; sweep <= Route_Special_Sweeps; sweep++)
        {
            bool changed = false;
            for (int s = 0; s < sea; s++)
            {
                if (s == pSea) continue;
                var nb = SeaReg_Neighbors[s];
                if (nb == null) continue;
                foreach (int m in nb.in_sea)
                    if (S[m] >= 1 && (S[s] == 0 || S[s] > S[m] + 1)) { S[s] = S[m] + 1; changed = true; }
            }
            // A sweep that changes nothing leaves every later sweep nothing to change.
            if (!changed) break;
        }

        // Landing from the sea.
        for (int s = 0; s < sea; s++)
        {
            if (S[s] <= 0) continue;
            var nb = SeaReg_Neighbors[s];
            if (nb == null) continue;
            foreach (int n in nb.in_land)
            {
                if (n == p || !Region_Is_Playable_Owner(LandReg_Owner_Currenting[n])) continue;
                if (L[n] == 0 || S[s] + 1 < L[n]) L[n] = S[s] + 1;
            }
        }

        Route_Special_Land_Sweeps(p, land);
    }

    /// <summary>Every route distance becomes 0; what the arrays were built for is kept.</summary>
    public void RegionsRoute_Do_Annul()
    {
        int land = Scene_NumberOf_Regions_Land, sea = Scene_NumberOf_Regions_Sea;
        Route_Do_Cover_Distances(land, sea);
        Array.Clear(Lregs_Route_Distance, 0, land);
        Array.Clear(Lregs_Route_Distance_IfHadPort, 0, land);
        Array.Clear(Sregs_Route_Distance, 0, sea);
    }

    /// <summary>Common start of the enemy and home builders.</summary>
    private void Route_Do_Start(string builtFor, int land, int sea, bool clearFleets)
    {
        Scene_Route_WhatWasBuiltFor = builtFor;
        EnsureRouteCaches(land, sea);
        Route_Do_Cover_Distances(land, sea);
        Array.Clear(Lregs_Route_Distance, 0, land);
        Array.Clear(Lregs_Route_Distance_IfHadPort, 0, land);
        Array.Clear(Sregs_Route_Distance, 0, sea);
        Array.Clear(_routeLandStepable!);
        Array.Clear(_routeLandHasPort!);
        Array.Clear(_routeLandAttackable!);
        if (clearFleets) Array.Clear(_routeSeaHasEnemyArmy!);
        _routeLandQueue.Clear();
        _routeSeaQueue.Clear();
    }

    /// <summary>The distance arrays come sized to the map; arrays shorter than the counts are grown, never shrunk.</summary>
    private void Route_Do_Cover_Distances(int land, int sea)
    {
        if (Lregs_Route_Distance.Length < land) Array.Resize(ref Lregs_Route_Distance, land);
        if (Lregs_Route_Distance_IfHadPort.Length < land) Array.Resize(ref Lregs_Route_Distance_IfHadPort, land);
        if (Sregs_Route_Distance.Length < sea) Array.Resize(ref Sregs_Route_Distance, sea);
    }

    private void Route_Seed_Land(int x)
    {
        int d = Lregs_Route_Distance[x];
        if (d == 0 || d > 1) { Lregs_Route_Distance[x] = 1; _routeLandQueue.Enqueue(x); }
    }

    private void Route_Seed_Sea(int x)
    {
        int d = Sregs_Route_Distance[x];
        if (d == 0 || d > 1) { Sregs_Route_Distance[x] = 1; _routeSeaQueue.Enqueue(x); }
    }

    private void Route_Relax_Land(int x, int d)
    {
        int current = Lregs_Route_Distance[x];
        if (current == 0 || d < current) { Lregs_Route_Distance[x] = d; _routeLandQueue.Enqueue(x); }
    }

    private void Route_Relax_Sea(int x, int d)
    {
        int current = Sregs_Route_Distance[x];
        if (current == 0 || d < current) { Sregs_Route_Distance[x] = d; _routeSeaQueue.Enqueue(x); }
    }

    /// <summary>Empties the land queue over stepable land; <paramref name="withPorts"/>: a region with a usable
    /// port also leads into its seas.</summary>
    private void Route_Spread_Land(bool withPorts)
    {
        var stepable = _routeLandStepable!;
        var port = _routeLandHasPort!;
        while (_routeLandQueue.Count > 0)
        {
            int x = _routeLandQueue.Dequeue();
            int d = Lregs_Route_Distance[x] + 1;
            var nb = LandReg_Neighbors[x];
            if (nb == null) continue;
            foreach (int n in nb.in_land)
                if (stepable[n]) Route_Relax_Land(n, d);
            if (withPorts && port[x])
                foreach (int m in nb.in_sea) Route_Relax_Sea(m, d);
        }
    }

    /// <summary>Empties the sea queue: into further seas (in the enemy builder not into seas with enemy fleets),
    /// into stepable ports (in the enemy builder not into attackable regions), and the would-be distance of stepable
    /// coasts without a port; after each sea region the land it reached spreads over land only.</summary>
    private void Route_Spread_Sea(bool enemy)
    {
        var stepable = _routeLandStepable!;
        var port = _routeLandHasPort!;
        var attackable = _routeLandAttackable!;
        var fleet = _routeSeaHasEnemyArmy!;
        var ifPort = Lregs_Route_Distance_IfHadPort;
        while (_routeSeaQueue.Count > 0)
        {
            int s = _routeSeaQueue.Dequeue();
            int d = Sregs_Route_Distance[s] + 1;
            var nb = SeaReg_Neighbors[s];
            if (nb != null)
            {
                foreach (int m in nb.in_sea)
                    if (!enemy || !fleet[m]) Route_Relax_Sea(m, d);
                foreach (int n in nb.in_land)
                {
                    if (!stepable[n] || (enemy && attackable[n])) continue;
                    if (port[n]) Route_Relax_Land(n, d);
                    else if (ifPort[n] == 0 || ifPort[n] > d) ifPort[n] = d;
                }
            }
            Route_Spread_Land(withPorts: false);
        }
    }

    /// <summary>The land sweeps of the special builder: each land region other than the source, not outside play and
    /// not yet at most the sweep's number, takes 1 next to the source, else one more than a reached neighbour when
    /// that is smaller. Changes take effect at once.</summary>
    private void Route_Special_Land_Sweeps(int p, int land)
    {
        var L = Lregs_Route_Distance;
        for (int sweep = 1; sweep <= Route_Special_Sweeps; sweep++)
        {
            bool changed = false;
            for (int i = 0; i < land; i++)
            {
                if (i == p || !Region_Is_Playable_Owner(LandReg_Owner_Currenting[i])) continue;
                int li = L[i];
                if (li != 0 && li <= sweep) continue;
                var nb = LandReg_Neighbors[i];
                if (nb == null) continue;
                foreach (int n in nb.in_land)
                {
                    if (!Region_Is_Playable_Owner(LandReg_Owner_Currenting[n])) continue;
                    if (n == p)
                    {
                        if (li != 1) { li = 1; changed = true; }
                    }
                    else if (L[n] >= 1 && (li == 0 || li > L[n] + 1)) { li = L[n] + 1; changed = true; }
                }
                L[i] = li;
            }
            // Later sweeps visit fewer regions over an unchanged state: nothing more would change.
            if (!changed) break;
        }
    }

    private static bool Route_Flag(bool[] flags, int i) => (uint)i < (uint)flags.Length && flags[i];
}
