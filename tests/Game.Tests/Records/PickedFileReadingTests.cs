/*
 * Checks how PickedFileReading turns a picked path into a record, a map number and the flags of a
 * FilePickState. The tests store their files in a temporary folder through Put or PutBytes, then
 * call ReadSave or ReadScenario with a new state and look at the flags and out values. Cancelled,
 * failed and loaded are told apart, and a wrong map is flagged beside loaded instead of counting
 * as a failure. Some failed reads still hand back the record, so a non-null record alone does not
 * mean success.
 */
namespace Sovereign.Game.Tests.Records;

public sealed class PickedFileReadingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets its own folder and file names
    /// can repeat between tests. Dispose then removes the folder with its contents.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("sovereign-picked-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string Put(string name, object record)
    {
        string path = Path.Combine(_dir, name);
        StoredRecordFiles.Write(path, record);
        return path;
    }

    private string PutBytes(string name, byte[] bytes)
    {
        string path = Path.Combine(_dir, name);
        File.WriteAllBytes(path, bytes);
        return path;
    }

    /// <summary>
    /// A null path counts as a cancelled pick. ReadScenario then hands the selected map, here 2,
    /// back through its out value, so the caller's choice stands.
    /// </summary>
    [Fact]
    public void A_cancelled_pick_only_sets_cancelled()
    {
        var save = new FilePickState();
        PickedFileReading.ReadSave(null, save, out var record, out _);
        var scenario = new FilePickState();
        PickedFileReading.ReadScenario(null, 2, scenario, out var sc, out int map);
        Assert.True(save._cancelled && scenario._cancelled);
        Assert.False(save._failed || save._loaded || scenario._failed || scenario._loaded || scenario._wrongMap);
        Assert.Null(record);
        Assert.Null(sc);
        Assert.Equal(2, map);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(42)]
    public void A_save_of_any_map_is_read_and_its_map_passed_on(int mapCell)
    {
        var g = Samples.Edge();
        // Cell 1 holds the map. The value 42 must come through just like 0 and 3, so a caller
        // cannot take a small range for granted.
        g.Game_Int_Variables[1] = mapCell;
        var state = new FilePickState();
        PickedFileReading.ReadSave(Put("picked.kd", g), state, out var record, out int map);
        Assert.True(state._loaded);
        Assert.False(state._failed);
        Assert.Equal(mapCell, map);
        RecordAssert.Equal(g, record!);
    }

    [Fact]
    public void A_save_without_its_map_cell_fails_but_the_record_is_kept()
    {
        // With a single cell, index 1 for the map lies outside the array, although the file itself
        // reads well.
        var g = new Data_Game { Game_Int_Variables = [5] };
        var state = new FilePickState();
        PickedFileReading.ReadSave(Put("short.kd", g), state, out var record, out _);
        Assert.True(state._failed);
        Assert.False(state._loaded);
        Assert.NotNull(record);
    }

    [Fact]
    public void Wrong_files_fail_for_both_kinds()
    {
        string[] paths =
        [
            PutBytes("notes.txt", "hello"u8.ToArray()),
            PutBytes("image.png", [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]),
            Path.Combine(_dir, "missing.kd"),
        ];
        foreach (string p in paths)
        {
            var s1 = new FilePickState();
            PickedFileReading.ReadSave(p, s1, out var g, out _);
            var s2 = new FilePickState();
            PickedFileReading.ReadScenario(p, 0, s2, out var sc, out _);
            Assert.True(s1._failed && s2._failed && !s1._loaded && !s2._loaded);
            Assert.Null(g);
            Assert.Null(sc);
        }
        // each kind picked through the other's key
        var s3 = new FilePickState();
        // Both files are well formed here, so the refusal has to come from the record type inside
        // and not from unreadable bytes.
        PickedFileReading.ReadSave(Put("scenario.kd", Samples.Scenario()), s3, out _, out _);
        var s4 = new FilePickState();
        PickedFileReading.ReadScenario(Put("save.kd", Samples.Edge()), 0, s4, out _, out _);
        Assert.True(s3._failed && s4._failed);
    }

    /// <summary>
    /// Puts the build in cell 1 and the stored map in cell 2. The land rows stay null, because the
    /// table's length is what the map is judged by.
    /// </summary>
    private static Data_Scenario OldScenario(int build, int rows, int storedMap = 0)
    {
        var s = new Data_Scenario { Scn_Int_Variables = [0, build, storedMap, 0], LandReg_Int_Variables = new int[rows][] };
        return s;
    }

    /// <summary>
    /// Up to build 56 the row count decides: 629 rows give map 2, so with map 0 selected the
    /// wrong-map flag is set. From build 57 the stored cell decides: the same 629 rows with stored
    /// map 1 give map 1. An old file with 700 rows matches no map and falls back to the selected
    /// one, so it is not flagged.
    /// </summary>
    [Theory]
    [InlineData(56, 629, 0, 0, 2, true)]    // old file: the row count tells map 2
    [InlineData(56, 534, 0, 0, 0, false)]
    [InlineData(19, 496, 1, 0, 0, true)]
    [InlineData(56, 796, 1, 0, 1, false)]
    [InlineData(56, 700, 3, 0, 3, false)]   // no map for 700 rows: taken as one of the selected map
    [InlineData(57, 629, 0, 1, 1, true)]    // newer file: judged by the stored map only
    [InlineData(70, 1024, 1, 1, 1, false)]
    public void The_map_of_a_scenario_comes_from_its_cell_or_its_row_count(int build, int rows, int selected, int stored, int expectedMap, bool wrong)
    {
        var state = new FilePickState();
        PickedFileReading.ReadScenario(Put("s.kd", OldScenario(build, rows, stored)), selected, state, out var record, out int map);
        Assert.True(state._loaded);
        Assert.False(state._failed);
        Assert.Equal(expectedMap, map);
        Assert.Equal(wrong, state._wrongMap);
        Assert.Equal(rows, record!.LandReg_Int_Variables.Length);
    }

    [Fact]
    public void A_scenario_missing_needed_cells_fails_but_is_kept()
    {
        // Build 70 takes its map from cell 2, which a two-cell header lacks. The next two records
        // lose the land table and the whole header.
        var noMapCell = new Data_Scenario { Scn_Int_Variables = [0, 70] };
        var noLand = new Data_Scenario { LandReg_Int_Variables = null! };
        var noHeader = new Data_Scenario { Scn_Int_Variables = null! };
        foreach (var (name, sc) in new[] { ("a.kd", noMapCell), ("b.kd", noLand), ("c.kd", noHeader) })
        {
            var state = new FilePickState();
            PickedFileReading.ReadScenario(Put(name, sc), 0, state, out var record, out _);
            Assert.True(state._failed, name);
            Assert.False(state._loaded, name);
            Assert.NotNull(record);
        }
    }
}
