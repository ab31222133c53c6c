namespace Sovereign.Game;

// Rows of the live stored record, made when the load has not made them yet (or made them too short).
public partial class GamePlayScr
{
    /// <summary>Row <paramref name="cID"/> of a stored per-country (or per-organization) table; a missing row, or one of fewer than
    /// <paramref name="need"/> cells, is replaced by one of <paramref name="size"/> cells that keeps the old cells and
    /// fills the new ones with <paramref name="fill"/>.</summary>
    private static T[] Stored_Row<T>(T[][] table, int cID, int need, int size, T fill)
    {
        var row = table[cID];
        if (row == null || row.Length < need)
        {
            var grown = new T[size];
            Array.Fill(grown, fill);
            row?.CopyTo(grown, 0);
            table[cID] = row = grown;
        }
        return row;
    }
}
