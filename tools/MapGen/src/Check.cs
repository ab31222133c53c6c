/*
 * Tests a finished build for broken region labels and one-sided neighbour lists. Run flood-fills
 * both label rasters through Pieces, then looks up each listed neighbour pair from the other end.
 * Findings gather as text in one shared list, and an empty list means the build passed.
 */
namespace Sovereign.MapGen;

/// <summary>Checks run right after a build (the repository's tests check the written files again).</summary>
public static class Check
{
    public static List<string> Run(MapBuilder b)
    {
        var problems = new List<string>();
        int L = b.LandLand.Length, S = b.SeaSea.Length, W = b.W, H = b.H;
        Pieces(b.Cell, L, "land");
        Pieces(b.SeaCell, S, "sea");
        for (int i = 0; i < L; i++)
        {
            foreach (var j in b.LandLand[i]) if (j == i || !b.LandLand[j].Contains(i)) problems.Add($"land {i}–{j} not symmetric");
            foreach (var s in b.LandSea[i]) if (!b.SeaLand[s].Contains(i)) problems.Add($"land {i}–sea {s} not symmetric");
        }
        for (int i = 0; i < S; i++)
            foreach (var j in b.SeaSea[i]) if (j == i || !b.SeaSea[j].Contains(i)) problems.Add($"sea {i}–{j} not symmetric");
        return problems;

        void Pieces(int[] label, int n, string kind)
        {
            var seen = new bool[label.Length];
            var pieces = new int[n];
            for (int s = 0; s < label.Length; s++)
            {
                // Negative labels belong to no region; the others must be below n, because they
                // index pieces.
                if (label[s] < 0 || seen[s]) continue;
                pieces[label[s]]++;
                var st = new Stack<int>(); st.Push(s); seen[s] = true;
                while (st.Count > 0)
                {
                    int p = st.Pop(), x = p % W, y = p / W;
                    // The x tests stop a step from wrapping into the next row: with W = 200, cell
                    // 199 has no right neighbour. Diagonal contact does not join pieces.
                    foreach (int q in new[] { x > 0 ? p - 1 : -1, x + 1 < W ? p + 1 : -1, y > 0 ? p - W : -1, y + 1 < H ? p + W : -1 })
                        if (q >= 0 && !seen[q] && label[q] == label[p]) { seen[q] = true; st.Push(q); }
                }
            }
            for (int i = 0; i < n; i++) if (pieces[i] != 1) problems.Add($"{kind} {i} has {pieces[i]} pieces");
        }
    }
}
