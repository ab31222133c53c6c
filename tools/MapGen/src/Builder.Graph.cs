/*
 * Builds the adjacency graph between land and sea regions from the labelled pixel map. BuildGraph
 * links regions whose pixels touch, adds links across narrow water and the configured links, and
 * ends with Connect, which adds links until the graph is one piece. Each step writes into the same
 * four arrays of sets through Link. Cell, SeaCell, LandOwner, LandLabel and SeaLabel must already
 * be expressed in final ids, so AssignLandIds and AssignSeaIds have to run first.
 */
namespace Sovereign.MapGen;

public sealed partial class MapBuilder
{
    /// <summary>
    /// The first word is the index and the second the kind of id stored, so LandSea[3] holds plain
    /// sea ids. Null until BuildGraph runs.
    /// </summary>
    public SortedSet<int>[] LandLand = null!, LandSea = null!, SeaLand = null!, SeaSea = null!;
    readonly List<string> straits = [], links = [];

    /// <summary>
    /// Writes both directions, which keeps adjacency symmetric; a same-kind link passes one array
    /// twice. Repeated calls change nothing because the sets drop duplicates.
    /// </summary>
    void Link(SortedSet<int>[] a, SortedSet<int>[] b, int i, int j) { a[i].Add(j); b[j].Add(i); }

    void BuildGraph()
    {
        int L = cfg.Land, S = seaSeeds.Length;
        LandLand = New(L); LandSea = New(L); SeaLand = New(S); SeaSea = New(S);
        static SortedSet<int>[] New(int n) { var a = new SortedSet<int>[n]; for (int i = 0; i < n; i++) a[i] = []; return a; }
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                int p = y * W + x;
                // Looking only right and down visits each pair of touching pixels once.
                if (x + 1 < W) Pair(p, p + 1);
                if (y + 1 < H) Pair(p, p + W);
            }
        void Pair(int p, int q)
        {
            int lp = Cell[p], lq = Cell[q], sp = SeaCell[p], sq = SeaCell[q];
            if (lp >= 0 && lq >= 0 && lp != lq) Link(LandLand, LandLand, lp, lq);
            // The land pixel of a coast can be on either side of the pair, so both orientations
            // are tested.
            if (lp >= 0 && sq >= 0) Link(LandSea, SeaLand, lp, sq);
            if (sp >= 0 && lq >= 0) Link(LandSea, SeaLand, lq, sp);
            if (sp >= 0 && sq >= 0 && sp != sq) Link(SeaSea, SeaSea, sp, sq);
        }
        // straits: land regions that face each other across at most 3 pixels of water
        var found = new SortedSet<(int, int)>();
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                int a = Cell[y * W + x];
                if (a < 0) continue;
                for (int dir = 0; dir < 2; dir++)
                {
                    for (int k = 1; k <= 4; k++)
                    {
                        int xx = dir == 0 ? x + k : x, yy = dir == 0 ? y : y + k;
                        if (xx >= W || yy >= H) break;
                        int b = Cell[yy * W + xx];
                        // Non-land pixels are stepped over, except that a Px of -2 ends the scan
                        // in this direction.
                        if (b < 0) { if (Px[yy * W + xx] == -2) break; continue; }
                        // At k = 1 the pixels touch and Pair has handled them. With land 5 at x =
                        // 10, water at 11 to 13 and land 2 at x = 14, the scan hits at k = 4 and
                        // stores (2, 5). Putting the smaller id first merges sightings from both
                        // sides.
                        if (k > 1 && b != a && !LandLand[a].Contains(b)) found.Add((Math.Min(a, b), Math.Max(a, b)));
                        break;
                    }
                }
            }
        foreach (var (a, b) in found)
        {
            Link(LandLand, LandLand, a, b);
            straits.Add($"{a} {LandOwner[a]} – {b} {LandOwner[b]}");
        }
        foreach (var l in cfg.LandLinks)
        {
            int pa = NearestPixel(l[0], l[1], q => Cell[q] >= 0, 12), pb = NearestPixel(l[2], l[3], q => Cell[q] >= 0, 12);
            if (pa < 0 || pb < 0) throw new InvalidOperationException($"land link {string.Join(",", l)} does not start and end on land");
            int a = Cell[pa], b = Cell[pb];
            // Both ends can resolve to the same region, which must not become its own neighbour.
            if (a != b) { Link(LandLand, LandLand, a, b); links.Add($"land {a} – {b}"); }
        }
        foreach (var l in cfg.SeaLinks)
        {
            int pa = NearestPixel(l[0], l[1], q => SeaCell[q] >= 0, 16), pb = NearestPixel(l[2], l[3], q => SeaCell[q] >= 0, 16);
            if (pa < 0 || pb < 0) throw new InvalidOperationException($"sea link {string.Join(",", l)} does not start and end on sea");
            int a = SeaCell[pa], b = SeaCell[pb];
            if (a != b) { Link(SeaSea, SeaSea, a, b); links.Add($"sea {a} – {b}"); }
        }
        Connect();
    }

    /// <summary>Joins every piece of the land and sea graph to the largest one through the nearest pair of markers.</summary>
    void Connect()
    {
        int L = cfg.Land, S = seaSeeds.Length;
        while (true)
        {
            // Nodes 0 to L - 1 are land and L to L + S - 1 are sea. The pieces are recounted on
            // each pass, since a pass adds one link and so lowers their number by one.
            var comp = new int[L + S]; Array.Fill(comp, -1);
            int nc = 0;
            var sizes = new List<int>();
            for (int s = 0; s < L + S; s++)
            {
                if (comp[s] >= 0) continue;
                var q = new Queue<int>(); q.Enqueue(s); comp[s] = nc; int size = 0;
                while (q.Count > 0)
                {
                    int v = q.Dequeue(); size++;
                    IEnumerable<int> nb = v < L ? LandLand[v].Concat(LandSea[v].Select(x => x + L)) : SeaLand[v - L].Concat(SeaSea[v - L].Select(x => x + L));
                    foreach (var m in nb) if (comp[m] < 0) { comp[m] = nc; q.Enqueue(m); }
                }
                sizes.Add(size); nc++;
            }
            if (nc == 1) return;
            // On equal sizes IndexOf takes the piece found first, which keeps the result
            // repeatable.
            int main = sizes.IndexOf(sizes.Max());
            int other = Enumerable.Range(0, nc).First(c => c != main);
            double bd = double.MaxValue; int ba = -1, bb = -1;
            for (int a = 0; a < L + S; a++)
            {
                if (comp[a] != other) continue;
                for (int b = 0; b < L + S; b++)
                {
                    if (comp[b] != main) continue;
                    int pa = a < L ? LandLabel[a] : SeaLabel[a - L], pb = b < L ? LandLabel[b] : SeaLabel[b - L];
                    // Marker pixels are split into column and row. Squared distance is enough for
                    // comparing; the root is taken only for the report.
                    double dx = pa % W - pb % W, dy = pa / W - pb / W, d = dx * dx + dy * dy;
                    if (d < bd) { bd = d; ba = a; bb = b; }
                }
            }
            // Sea nodes lose their L offset here, because the sets hold plain sea ids.
            if (ba < L && bb < L) Link(LandLand, LandLand, ba, bb);
            else if (ba < L) Link(LandSea, SeaLand, ba, bb - L);
            else if (bb < L) Link(LandSea, SeaLand, bb, ba - L);
            else Link(SeaSea, SeaSea, ba - L, bb - L);
            links.Add($"joined {(ba < L ? "land " + ba : "sea " + (ba - L))} to {(bb < L ? "land " + bb : "sea " + (bb - L))} ({Math.Sqrt(bd):F0} px)");
        }
    }
}
