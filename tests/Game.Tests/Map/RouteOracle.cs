/*
 * Computes the expected route distances that the builders' results are compared with. Enemy, Home
 * and Special each read owners, occupants, armies, ports and neighbour lists from the holder,
 * write nothing to it and return new arrays. They share a scheme: distances start at Far, are only
 * ever lowered, and Zeroed turns what is left at Far into 0 at the end. Enemy and Home work out
 * the would-be distances of coasts without a usable port last, because no move continues from such
 * a coast.
 */
namespace Sovereign.Game.Tests.Map;

/// <summary>Route distances computed another way, from the rules of the moves alone: breadth-first searches over the
/// moves each builder allows. 0 = unreached.</summary>
internal static class RouteOracle
{
    /// <summary>
    /// Stands for unreached while searching. Half of int.MaxValue leaves room to add steps without
    /// overflow.
    /// </summary>
    private const int Far = int.MaxValue / 2;

    /// <summary>
    /// Owner -1 is unowned land, which is in play; anything below -1 is outside play.
    /// </summary>
    private static bool Playable(GamePlayScr h, int r) => h.LandReg_Owner_Currenting[r] >= -1;

    private static bool Stepable(GamePlayScr h, int r, int c)
    {
        int o = h.LandReg_Owner_Currenting[r], x = h.LandReg_Occupant_Current[r];
        if (o < -1) return false;
        if (o == -1) return true;
        // An occupant replaces the owner for control and for passage. A region owned by 0 and
        // occupied by 1 is open to 0 only if passage is held for 1, or if an army of 0 stands
        // there.
        if (x < 0 ? o == c : x == c) return true;
        if (h.Ctrs_Classes[c]!.Octrs_Has_Pass_MySide[x >= 0 ? x : o]) return true;
        return h.LandArmy_isAlive[r] && h.LandArmy_Owner_Currenting[r] == c;
    }

    private static bool Attackable(GamePlayScr h, int r, int c)
    {
        var war = h.Ctrs_Classes[c]!.Octrs_Has_War;
        int o = h.LandReg_Owner_Currenting[r], x = h.LandReg_Occupant_Current[r];
        // War with the owner counts only while nobody occupies the region. Enemy land held by a
        // neutral is therefore no target by itself, while neutral land held by an enemy is.
        if (o >= 0 && x < 0 && war[o]) return true;
        if (x >= 0 && war[x]) return true;
        return h.LandArmy_isAlive[r] && h.LandArmy_Owner_Currenting[r] >= 0 && war[h.LandArmy_Owner_Currenting[r]];
    }

    /// <summary>
    /// A port in the record of an unowned region does not count, so the owner is tested first.
    /// </summary>
    private static bool Port(GamePlayScr h, int r) => h.LandReg_Owner_Currenting[r] >= 0 && h.LandReg_Classes[r]!.HasPort;

    /// <summary>
    /// Searches outward from all fronts at once. Enemy fleets and attackable regions are not queued
    /// themselves; their neighbours are seeded with 1, so a front shows 0 unless it is itself
    /// entered from a neighbour.
    /// </summary>
    public static (int[] land, int[] ifPort, int[] sea) Enemy(GamePlayScr h, int c)
    {
        int nl = h.Scene_NumberOf_Regions_Land, ns = h.Scene_NumberOf_Regions_Sea;
        var step = Enumerable.Range(0, nl).Select(r => Stepable(h, r, c)).ToArray();
        var atk = Enumerable.Range(0, nl).Select(r => Playable(h, r) && Attackable(h, r, c)).ToArray();
        var port = Enumerable.Range(0, nl).Select(r => Port(h, r)).ToArray();
        var fleet = Enumerable.Range(0, ns).Select(s => h.SeaArmy_isAlive[s] && h.SeaArmy_Owner_Currenting[s] >= 0
            && h.Ctrs_Classes[c]!.Octrs_Has_War[h.SeaArmy_Owner_Currenting[s]]).ToArray();
        // Stricter than a land step: from the sea an attackable region cannot be entered even if
        // it is stepable, while land moves test step alone.
        bool Landing(int n) => step[n] && !atk[n];

        var L = Filled(nl); var S = Filled(ns);
        var q = new Queue<(bool land, int id)>();
        void Reach(bool land, int id, int d)
        {
            var a = land ? L : S;
            // Seeds are all 1 and each move adds 1, so the queue hands nodes out in rising order
            // and a node's first distance is its least.
            if (d < a[id]) { a[id] = d; q.Enqueue((land, id)); }
        }
        for (int s = 0; s < ns; s++)
            if (fleet[s])
            {
                foreach (int n in h.SeaReg_Neighbors[s]!.in_land) if (Landing(n) && port[n]) Reach(true, n, 1);
                foreach (int m in h.SeaReg_Neighbors[s]!.in_sea) if (!fleet[m]) Reach(false, m, 1);
            }
        for (int a = 0; a < nl; a++)
            if (atk[a])
            {
                foreach (int n in h.LandReg_Neighbors[a]!.in_land) if (step[n]) Reach(true, n, 1);
                // Unlike the sea moves, this has no fleet test: a sea beside an attackable region
                // gets 1 even with an enemy fleet in it, and the search continues from there.
                foreach (int m in h.LandReg_Neighbors[a]!.in_sea) Reach(false, m, 1);
            }
        while (q.TryDequeue(out var node))
        {
            int d = (node.land ? L : S)[node.id] + 1;
            if (node.land)
                foreach (int n in h.LandReg_Neighbors[node.id]!.in_land) { if (step[n]) Reach(true, n, d); }
            else
            {
                foreach (int m in h.SeaReg_Neighbors[node.id]!.in_sea) if (!fleet[m]) Reach(false, m, d);
                foreach (int n in h.SeaReg_Neighbors[node.id]!.in_land) if (Landing(n) && port[n]) Reach(true, n, d);
            }
        }
        var P = Filled(nl);
        for (int s = 0; s < ns; s++)
            foreach (int n in h.SeaReg_Neighbors[s]!.in_land)
            {
                if (!Landing(n) || port[n]) continue;
                // A fleet's sea gives 1 whatever its own distance is. Reached seas are at least 1
                // and so give at least 2, which means a later Math.Min cannot raise this 1.
                if (fleet[s]) P[n] = 1;
                else if (S[s] < Far) P[n] = Math.Min(P[n], S[s] + 1);
            }
        return (Zeroed(L), Zeroed(P), Zeroed(S));
    }

    public static (int[] land, int[] ifPort, int[] sea) Home(GamePlayScr h, int c)
    {
        int nl = h.Scene_NumberOf_Regions_Land, ns = h.Scene_NumberOf_Regions_Sea;
        var pass = h.Ctrs_Classes[c]!.Octrs_Has_Pass_MySide;
        var step = new bool[nl]; var home = new bool[nl]; var port = new bool[nl];
        for (int r = 0; r < nl; r++)
        {
            int o = h.LandReg_Owner_Currenting[r], x = h.LandReg_Occupant_Current[r];
            if (o < -1) continue;
            // Only unowned land and passage are stepable here; own control and own armies are not
            // asked about. Homes are sources, not steps, and passage is again judged by the
            // occupant before the owner.
            step[r] = o == -1 || pass[x >= 0 ? x : o];
            home[r] = x == c || (x < 0 && o == c);
            port[r] = Port(h, r);
        }
        // Land from the homes, and into the sea from ports that land reached.
        var L = Filled(nl); var S = Filled(ns);
        var q = new Queue<int>();
        for (int r = 0; r < nl; r++)
            if (home[r])
            {
                foreach (int n in h.LandReg_Neighbors[r]!.in_land) if (step[n] && L[n] > 1) { L[n] = 1; q.Enqueue(n); }
                // A home puts its seas at 1 with no port needed, and fleets play no part in this
                // search.
                foreach (int m in h.LandReg_Neighbors[r]!.in_sea) S[m] = 1;
            }
        while (q.TryDequeue(out int x))
            foreach (int n in h.LandReg_Neighbors[x]!.in_land)
                if (step[n] && L[x] + 1 < L[n]) { L[n] = L[x] + 1; q.Enqueue(n); }
        // Must run after the land search and before the sea loop: L then holds only distances
        // gained by land, so a port first reached by sea cannot open another sea. A port at land
        // distance 1 puts its sea at 2, and a portless stepable coast there gets a would-be 3.
        for (int x = 0; x < nl; x++)
            if (port[x] && L[x] < Far)
                foreach (int m in h.LandReg_Neighbors[x]!.in_sea) S[m] = Math.Min(S[m], L[x] + 1);
        // Then through the sea and onward by land, never back into the sea.
        for (bool changed = true; changed;)
        {
            // Passes repeat until one lowers nothing. Distances only fall and stay positive, so
            // this ends, and the visiting order does not affect the result.
            changed = false;
            for (int s = 0; s < ns; s++)
            {
                if (S[s] >= Far) continue;
                foreach (int m in h.SeaReg_Neighbors[s]!.in_sea) if (S[s] + 1 < S[m]) { S[m] = S[s] + 1; changed = true; }
                foreach (int n in h.SeaReg_Neighbors[s]!.in_land) if (step[n] && port[n] && S[s] + 1 < L[n]) { L[n] = S[s] + 1; changed = true; }
            }
            for (int x = 0; x < nl; x++)
            {
                if (L[x] >= Far) continue;
                foreach (int n in h.LandReg_Neighbors[x]!.in_land) if (step[n] && L[x] + 1 < L[n]) { L[n] = L[x] + 1; changed = true; }
            }
        }
        // Filled from the final sea distances, also for coasts that land has reached; L and P are
        // independent there.
        var P = Filled(nl);
        for (int s = 0; s < ns; s++)
            if (S[s] < Far)
                foreach (int n in h.SeaReg_Neighbors[s]!.in_land)
                    if (step[n] && !port[n]) P[n] = Math.Min(P[n], S[s] + 1);
        return (Zeroed(L), Zeroed(P), Zeroed(S));
    }

    /// <summary>Least steps from land region p over land steps, at most one stretch of sea, and land steps, never
    /// through regions outside play; p itself 0.</summary>
    public static (int[] land, int[] sea) Special(GamePlayScr h, int p)
    {
        int nl = h.Scene_NumberOf_Regions_Land, ns = h.Scene_NumberOf_Regions_Sea;
        // Start values may differ from region to region, as in the second call, so a priority
        // queue takes the nearest first where a plain queue would not do.
        int[] LandBfs(int[] start)
        {
            var d = (int[])start.Clone();
            var queue = new PriorityQueue<int, int>();
            for (int r = 0; r < nl; r++) if (d[r] < Far) queue.Enqueue(r, d[r]);
            while (queue.TryDequeue(out int x, out int dx))
            {
                // A region lowered again after being queued leaves an older entry behind, which is
                // skipped here.
                if (dx != d[x]) continue;
                foreach (int n in h.LandReg_Neighbors[x]!.in_land)
                    if (n != p && Playable(h, n) && dx + 1 < d[n]) { d[n] = dx + 1; queue.Enqueue(n, d[n]); }
            }
            return d;
        }
        var first = Filled(nl);
        first[p] = 0;
        first = LandBfs(first);
        var sd = Filled(ns);
        for (int s = 0; s < ns; s++)
            foreach (int n in h.SeaReg_Neighbors[s]!.in_land)
                if (Playable(h, n) && first[n] < Far) sd[s] = Math.Min(sd[s], first[n] + 1);
        for (bool changed = true; changed;)
        {
            changed = false;
            for (int s = 0; s < ns; s++)
                foreach (int m in h.SeaReg_Neighbors[s]!.in_sea)
                    if (sd[m] < Far && sd[m] + 1 < sd[s]) { sd[s] = sd[m] + 1; changed = true; }
        }
        // Landings are laid over the first land distances and spread by land once more. The sea
        // distances are not recomputed, which limits a path to one stretch of sea. With p on sea 0
        // and sea 1 beyond it, the seas get 1 and 2 and a coast of sea 1 gets 3.
        var second = (int[])first.Clone();
        for (int s = 0; s < ns; s++)
            if (sd[s] < Far)
                foreach (int n in h.SeaReg_Neighbors[s]!.in_land)
                    if (n != p && Playable(h, n)) second[n] = Math.Min(second[n], sd[s] + 1);
        second = LandBfs(second);
        second[p] = 0;
        return (Zeroed(second), Zeroed(sd));
    }

    private static int[] Filled(int n) => Enumerable.Repeat(Far, n).ToArray();
    private static int[] Zeroed(int[] a) => a.Select(d => d >= Far ? 0 : d).ToArray();
}
