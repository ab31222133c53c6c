namespace Sovereign.Game.Tests.Map;

/// <summary>The special builder against its sweeps done in full, every sweep run to its count with nothing stopped
/// early, on long chains whose region ids run against the direction of travel: there regions farther than the sweep
/// count keep 0 or a value above their least distance, and the result must be exactly what the full sweeps give.</summary>
public class SpecialRouteSweepTests
{
    private const int Sweeps = GamePlayScr.Route_Special_Sweeps;

    private static bool Playable(GamePlayScr h, int r) => h.LandReg_Owner_Currenting[r] >= -1;

    /// <summary>The builder's seven steps, sweep by sweep, from land region p.</summary>
    private static (int[] L, int[] S) FullSweeps(GamePlayScr h, int p)
    {
        int nl = h.Scene_NumberOf_Regions_Land, ns = h.Scene_NumberOf_Regions_Sea;
        var L = new int[nl];
        var S = new int[ns];
        for (int s = 0; s < ns; s++)
            if (h.SeaReg_Neighbors[s]!.n_land[p]) S[s] = 1;

        void LandSweeps()
        {
            for (int j = 1; j <= Sweeps; j++)
                for (int i = 0; i < nl; i++)
                {
                    if (i == p || !Playable(h, i) || (L[i] != 0 && L[i] <= j)) continue;
                    foreach (int n in h.LandReg_Neighbors[i]!.in_land)
                    {
                        if (!Playable(h, n)) continue;
                        if (n == p) { if (L[i] != 1) L[i] = 1; }
                        else if (L[n] >= 1 && (L[i] == 0 || L[i] > L[n] + 1)) L[i] = L[n] + 1;
                    }
                }
        }

        LandSweeps();
        for (int k = 0; k < Sweeps; k++)
            for (int s = 0; s < ns; s++)
            {
                if (S[s] != 0 && S[s] <= 1) continue;
                foreach (int n in h.SeaReg_Neighbors[s]!.in_land)
                {
                    if (!Playable(h, n)) continue;
                    if (n == p) S[s] = 1;
                    else if (L[n] >= 1 && (S[s] == 0 || L[n] + 1 < S[s])) S[s] = L[n] + 1;
                }
            }
        for (int j = 1; j <= Sweeps; j++)
            for (int s = 0; s < ns; s++)
                foreach (int m in h.SeaReg_Neighbors[s]!.in_sea)
                    if (S[m] >= 1 && (S[s] == 0 || S[s] > S[m] + 1)) S[s] = S[m] + 1;
        for (int s = 0; s < ns; s++)
        {
            if (S[s] <= 0) continue;
            foreach (int n in h.SeaReg_Neighbors[s]!.in_land)
                if (n != p && Playable(h, n) && (L[n] == 0 || S[s] + 1 < L[n])) L[n] = S[s] + 1;
        }
        LandSweeps();
        return (L, S);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Far_regions_get_what_the_full_sweeps_give(int seed)
    {
        var rng = new Random(seed);
        int land = 90, sea = 40;
        // A land chain and a sea chain, both with ids falling along the way, so that each sweep walks one step;
        // a few shortcuts and coasts at random.
        var map = new TestMap(land, sea, 1);
        map.Land(Enumerable.Range(0, land).Reverse().ToArray());
        map.Sea(Enumerable.Range(0, sea).Reverse().ToArray());
        // shortcuts and coasts only near the source's end, so that the far end lies beyond the sweeps
        for (int i = 0; i < 3; i++)
        {
            int a = land - 1 - rng.Next(20), b = land - 1 - rng.Next(20);
            if (a != b) map.Land(a, b);
        }
        for (int i = 0; i < 4; i++) map.Coast(sea - 1 - rng.Next(10), land - 1 - rng.Next(25));
        map.Coast(sea - 1, land - 1);
        map.Coast(0, 0);
        var h = map.Build();
        for (int r = 0; r < land - 1; r++) h.LandReg_Owner_Currenting[r] = rng.Next(15) == 0 ? -2 : -1;
        int p = land - 1;

        h.Regions_Do_Build_Route_FromSpecial(0, p, "land");

        var (L, S) = FullSweeps(h, p);
        Assert.Equal(L, h.Lregs_Route_Distance[..land]);
        Assert.Equal(S, h.Sregs_Route_Distance[..sea]);
        Assert.True(L[..(land - 1)].Count(d => d == 0) > 5, "the far end is out of the sweeps' reach");
    }
}
