namespace Sovereign.Game.Tests.Map;

/// <summary>A hand-made map: land and sea regions with their edges, owned by a few live countries. Every region
/// starts unowned and unoccupied; <see cref="Build"/> gives a holder sized and filled as the load leaves it, with
/// the counters of the countries counted from the regions.</summary>
internal sealed class TestMap
{
    private readonly int _land, _sea, _countries;
    private readonly HashSet<(int, int)> _landLand = new(), _landSea = new(), _seaSea = new();

    public TestMap(int land, int sea, int countries)
    {
        _land = land;
        _sea = sea;
        _countries = countries;
    }

    /// <summary>Land edges along a chain: a-b, b-c, …</summary>
    public TestMap Land(params int[] chain)
    {
        for (int i = 0; i + 1 < chain.Length; i++) _landLand.Add(Ordered(chain[i], chain[i + 1]));
        return this;
    }

    /// <summary>Land regions on the coast of one sea region.</summary>
    public TestMap Coast(int sea, params int[] land)
    {
        foreach (int r in land) _landSea.Add((r, sea));
        return this;
    }

    /// <summary>Sea edges along a chain.</summary>
    public TestMap Sea(params int[] chain)
    {
        for (int i = 0; i + 1 < chain.Length; i++) _seaSea.Add(Ordered(chain[i], chain[i + 1]));
        return this;
    }

    private static (int, int) Ordered(int a, int b) => a < b ? (a, b) : (b, a);

    public GamePlayScr Build() => Build<GamePlayScr>();

    /// <summary>The map on a holder of <typeparamref name="T"/> (a test's own holder that records what it sends).</summary>
    public T Build<T>() where T : GamePlayScr, new()
    {
        var h = Fixtures.SmallHolder.Make<T>(_countries, _land, _sea);

        var landN = new List<int>[_land].Select(_ => new List<int>()).ToArray();
        var landS = new List<int>[_land].Select(_ => new List<int>()).ToArray();
        var seaN = new List<int>[_sea].Select(_ => new List<int>()).ToArray();
        var seaL = new List<int>[_sea].Select(_ => new List<int>()).ToArray();
        foreach (var (a, b) in _landLand) { landN[a].Add(b); landN[b].Add(a); }
        foreach (var (r, s) in _landSea) { landS[r].Add(s); seaL[s].Add(r); }
        foreach (var (a, b) in _seaSea) { seaN[a].Add(b); seaN[b].Add(a); }
        h.LandReg_Neighbors = Enumerable.Range(0, _land).Select(r => Record(landN[r], landS[r])).ToArray();
        h.SeaReg_Neighbors = Enumerable.Range(0, _sea).Select(s => Record(seaL[s], seaN[s])).ToArray();
        h.Lregs_Neighbors_Sea_NumberOf = landS.Select(l => l.Count).ToArray();

        h.Lregs_LocationBelong_Nations_IDs = Enumerable.Repeat(-1, _land).ToArray();
        h.Lregs_LandZones_IDs = Enumerable.Repeat(-1, _land).ToArray();
        h.Lregs_Potentical_Of_Capital = new string('z', _land);
        h._Data.LandReg_Ideology_Procentage = Enumerable.Range(0, _land).Select(_ => new float[5]).ToArray();
        for (int c = 0; c < _countries; c++)
        {
            h.Ctrs_isAlive[c] = true;
            h.Ctrs_Colors[c] = new Engine.Color(c / (float)_countries, 0.5f, 1f - c / (float)_countries, 1f);
            h._Data.Ctrs_Int_Variables[c] = Enumerable.Repeat(-1, 64).ToArray();
            h._Data.Ctrs_Float_Variables[c] = new float[8];
            h.Ctrs_ID_Of_Opponent[c] = -1;
        }
        h.Scene_NumberOf_Countries_Alive = _countries;
        h.Scene_Winner_ID = -1;
        return h;

        Data_System_Region Record(List<int> land, List<int> sea)
        {
            land.Sort();
            sea.Sort();
            var rec = new Data_System_Region
            {
                n_land = new bool[_land],
                n_sea = new bool[_sea],
                in_land = land.ToArray(),
                in_sea = sea.ToArray(),
                _numOf_land = land.Count,
                _numOf_sea = sea.Count,
            };
            foreach (int i in land) rec.n_land[i] = true;
            foreach (int i in sea) rec.n_sea[i] = true;
            return rec;
        }
    }
}

/// <summary>Direct writes of a fixture's state, as a load would leave it.</summary>
internal static class Fixture
{
    /// <summary>Owner (and occupant) of land regions, written without the ownership rules.</summary>
    public static GamePlayScr Own(this GamePlayScr h, int owner, params int[] regions)
    {
        foreach (int r in regions)
        {
            h.LandReg_Owner_Currenting[r] = owner;
            h.LandReg_Controller_ID[r] = h.LandReg_Occupant_Current[r] >= 0 ? h.LandReg_Occupant_Current[r] : owner;
        }
        return h;
    }

    public static GamePlayScr Occupied(this GamePlayScr h, int occupant, params int[] regions)
    {
        foreach (int r in regions)
        {
            h.LandReg_Occupant_Current[r] = occupant;
            h.LandReg_Controller_ID[r] = occupant >= 0 ? occupant : h.LandReg_Owner_Currenting[r];
        }
        return h;
    }

    /// <summary>Random population, stability, war support and ideology shares of land region <paramref name="r"/>.</summary>
    public static GamePlayScr RandomValues(this GamePlayScr h, int r, Random rng)
    {
        h.LandReg_Population[r] = rng.Next(10, 5000) + rng.NextSingle();
        h.LandReg_Stability[r] = rng.Next(0, 100) + rng.NextSingle();
        h.LandReg_WarSupport[r] = rng.Next(0, 100) + rng.NextSingle();
        h._Data.LandReg_Ideology_Procentage[r] = Enumerable.Range(0, 5).Select(_ => rng.NextSingle() * 100).ToArray();
        return h;
    }

    public static GamePlayScr Port(this GamePlayScr h, params int[] regions)
    {
        foreach (int r in regions) h.LandReg_Classes[r]!.HasPort = true;
        return h;
    }

    public static GamePlayScr War(this GamePlayScr h, int a, int b)
    {
        h.Ctrs_Classes[a]!.Octrs_Has_War[b] = true;
        h.Ctrs_Classes[b]!.Octrs_Has_War[a] = true;
        h.Ctrs_Enemies[a]++;
        h.Ctrs_Enemies[b]++;
        return h;
    }

    public static GamePlayScr Pass(this GamePlayScr h, int a, int b)
    {
        h.Ctrs_Classes[a]!.Octrs_Has_Pass_MySide[b] = true;
        h.Ctrs_Classes[b]!.Octrs_Has_Pass_MySide[a] = true;
        return h;
    }

    public static GamePlayScr LandArmy(this GamePlayScr h, int owner, int region)
    {
        h.LandArmy_isAlive[region] = true;
        h.LandArmy_Owner_Currenting[region] = owner;
        return h;
    }

    public static GamePlayScr Fleet(this GamePlayScr h, int owner, int sea)
    {
        h.SeaArmy_isAlive[sea] = true;
        h.SeaArmy_Owner_Currenting[sea] = owner;
        return h;
    }
}
