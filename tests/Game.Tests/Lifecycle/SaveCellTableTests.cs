/*
 * Tests the cell tables of GamePlayScr, in which each entry can both write a value to the screen
 * and read it back. Round_Trip serves the plain row tables, while the offer slots and the country
 * pairs have tests of their own because their cells take a further index. All of them follow one
 * order: check that names and indexes are unique, write a distinct value through every cell, and
 * only then read them all back. Holder supplies a small game without files or scenes for the cells
 * to act on.
 */
using Sovereign.Game.Tests.Fixtures;

namespace Sovereign.Game.Tests.Lifecycle;

/// <summary>The tables that the save and the load both walk: every cell of a row set to a value of its own, written to
/// the screen as a load writes it and read back as a save reads it, comes back as it went, named cell by cell; so no
/// two cells share a place on the screen and neither direction reads another value than the other writes.</summary>
public class SaveCellTableTests
{
    /// <summary>
    /// Row must exist in each table of Holder; with 3 sea regions, 2 is the last one there. Other
    /// is the second country of a pair and differs from Row.
    /// </summary>
    private const int Row = 2, Other = 1;

    /// <summary>
    /// The countries and organizations are put in place here because cells may keep their values in
    /// these objects, and the pair test takes its country straight from the array.
    /// </summary>
    private static GamePlayScr Holder()
    {
        var h = SmallHolder.Make(countries: 4, land: 5, sea: 3);
        for (int c = 0; c < 4; c++) h.Ctrs_Classes[c] = new Country();
        for (int o = 0; o < 4; o++) h.Org_Classes[o] = new Organization();
        return h;
    }

    /// <summary>
    /// Each name must have its own case in the switch below. The default branch runs the sea table,
    /// so a name without a case would test that table again under another title.
    /// </summary>
    public static TheoryData<string> Tables => new(
        "news ints", "news strings", "organization ints", "organization strings", "country ints", "country floats",
        "land ints", "land floats", "land strings", "sea ints");

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_cell_of_a_row_comes_back_as_it_went(string table)
    {
        var h = Holder();
        switch (table)
        {
            case "news ints": Round_Trip(h, GamePlayScr.Save_News_Ints, i => 100 + i); break;
            case "news strings": Round_Trip(h, GamePlayScr.Save_News_Strings, i => "news " + i); break;
            case "organization ints": Round_Trip(h, GamePlayScr.Save_Org_Ints, i => 200 + i); break;
            case "organization strings": Round_Trip(h, GamePlayScr.Save_Org_Strings, i => "organization " + i); break;
            case "country ints": Round_Trip(h, GamePlayScr.Save_Country_Ints, i => 300 + i); break;
            // Steps of one from 3.5, or from 4.25 for the land floats, are exact in a float, so
            // plain equality is enough: the cell at position 2 gets 5.5 and must give back 5.5.
            case "country floats": Round_Trip(h, GamePlayScr.Save_Country_Floats, i => 3.5f + i); break;
            case "land ints": Round_Trip(h, GamePlayScr.Save_Land_Ints, i => 400 + i); break;
            case "land floats": Round_Trip(h, GamePlayScr.Save_Land_Floats, i => 4.25f + i); break;
            case "land strings": Round_Trip(h, GamePlayScr.Save_Land_Strings, i => "land " + i); break;
            default: Round_Trip(h, GamePlayScr.Save_Sea_Ints, i => 500 + i); break;
        }
    }

    private static void Round_Trip<T>(GamePlayScr h, SaveCell<T>[] table, Func<int, T> distinct)
    {
        Assert_Apart(table.Select(c => (c.Name, c.Index)));
        // Indexes may leave gaps, so the row is as long as the highest index requires. Places
        // without a cell keep the default value and are not compared.
        var sent = new T[table.Max(c => c.Index) + 1];
        // The value follows the cell's position in the table, the place follows its index: the
        // news integer at position 3 carries 103, whatever its index is.
        for (int i = 0; i < table.Length; i++) sent[table[i].Index] = distinct(i);
        // All cells are written before the first is read. If two shared a place, the later write
        // would replace the earlier value and the earlier cell would come back wrong; reading
        // straight after each write would miss this.
        foreach (var cell in table) cell.Write(h, Row, sent[cell.Index]);
        foreach (var cell in table)
            Assert.True(Equals(sent[cell.Index], cell.Read(h, Row)), $"{cell.Name} (cell {cell.Index}) came back as {cell.Read(h, Row)}");
    }

    /// <summary>
    /// The value 10 * k + i tells slot and cell apart while the table has at most ten entries: cell
    /// 3 of slot 2 carries 23. The texts hold the cell's name and the slot, so a mix-up of either
    /// shows. All slots are filled before any is read.
    /// </summary>
    [Fact]
    public void Every_offer_slot_cell_comes_back_as_it_went()
    {
        var h = Holder();
        Assert_Apart(GamePlayScr.Save_Org_Offer_Ints.Select(c => (c.Name, c.First)));
        for (int k = 0; k < Organization.OfferSlots; k++)
        {
            for (int i = 0; i < GamePlayScr.Save_Org_Offer_Ints.Length; i++) GamePlayScr.Save_Org_Offer_Ints[i].Write(h, Row, k, 10 * k + i);
            foreach (var cell in GamePlayScr.Save_Org_Offer_Strings) cell.Write(h, Row, k, $"{cell.Name} {k}");
        }
        for (int k = 0; k < Organization.OfferSlots; k++)
        {
            for (int i = 0; i < GamePlayScr.Save_Org_Offer_Ints.Length; i++)
                Assert.True(GamePlayScr.Save_Org_Offer_Ints[i].Read(h, Row, k) == 10 * k + i, $"{GamePlayScr.Save_Org_Offer_Ints[i].Name} of slot {k}");
            foreach (var cell in GamePlayScr.Save_Org_Offer_Strings) Assert.Equal($"{cell.Name} {k}", cell.Read(h, Row, k));
        }
    }

    /// <summary>
    /// A pair cell hands out the country's row of values, indexed by the other country. Values is
    /// called again for the reading, so the test passes only if the write reached the country
    /// itself and not a temporary copy.
    /// </summary>
    [Fact]
    public void Every_pair_cell_comes_back_as_it_went()
    {
        var h = Holder();
        var table = GamePlayScr.Save_Pair_Ints;
        Assert_Apart(table.Select(c => (c.Name, c.Index)));
        var country = h.Ctrs_Classes[Row]!;
        var sent = new int[table.Max(c => c.Index) + 1];
        for (int i = 0; i < table.Length; i++) sent[table[i].Index] = 600 + i;
        foreach (var cell in table) cell.Values(country)[Other] = sent[cell.Index];
        foreach (var cell in table) Assert.True(cell.Values(country)[Other] == sent[cell.Index], $"{cell.Name} (cell {cell.Index})");
    }

    /// <summary>
    /// Compares the number of entries with the number of distinct names and of distinct indexes;
    /// one duplicate makes the counts differ. The cells are listed first since they are gone
    /// through several times.
    /// </summary>
    private static void Assert_Apart(IEnumerable<(string Name, int Index)> cells)
    {
        var list = cells.ToList();
        Assert.Equal(list.Count, list.Select(c => c.Name).Distinct().Count());
        Assert.Equal(list.Count, list.Select(c => c.Index).Distinct().Count());
    }
}
