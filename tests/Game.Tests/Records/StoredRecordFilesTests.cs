/*
 * Checks StoredRecordFiles on real files: writing and reading back, replacing an older file, and
 * refusing content or paths that hold no matching record. Read throws on unusable content, while
 * TryRead returns false with an error text, and several tests hold the two against each other. All
 * files live in a temporary folder that belongs to the test instance and goes away in Dispose. The
 * last test looks at the built assemblies and project files instead, to keep the old formatter out
 * of the game.
 */
using Sovereign.Engine.Serialization;

namespace Sovereign.Game.Tests.Records;

public sealed class StoredRecordFilesTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("sovereign-records-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string PathOf(string name) => Path.Combine(_dir, name);

    /// <summary>
    /// The first path is written twice with different records, so reading the second one back shows
    /// that nothing of the first remains. Looking for the temp suffix at the end proves that the
    /// writes left no helper files behind.
    /// </summary>
    [Fact]
    public void Each_record_written_to_a_file_reads_back_equal_and_replaces_the_old_file()
    {
        string path = PathOf("Save_1.kd");
        StoredRecordFiles.Write(path, Samples.Edge());
        var save = Samples.FullSave(land: 629, seed: 5);
        StoredRecordFiles.Write(path, save);
        RecordAssert.Equal(save, StoredRecordFiles.Read<Data_Game>(path));

        var scenario = Samples.Scenario();
        StoredRecordFiles.Write(PathOf("Scenario_0.kd"), scenario);
        RecordAssert.Equal(scenario, StoredRecordFiles.Read<Data_Scenario>(PathOf("Scenario_0.kd")));

        var countries = Samples.Countries();
        StoredRecordFiles.Write(PathOf("Countries.kd"), countries);
        RecordAssert.Equal(countries, StoredRecordFiles.Read<Data_Countries>(PathOf("Countries.kd")));

        Assert.Empty(Directory.GetFiles(_dir, "*" + AtomicFile.TempSuffix));
    }

    /// <summary>
    /// The missing parent is reported to the caller and not created on the way, so a mistyped
    /// folder cannot silently collect saves.
    /// </summary>
    [Fact]
    public void Writing_into_a_missing_folder_fails_loudly_and_creates_nothing()
    {
        string path = Path.Combine(_dir, "no such folder", "Save_0.kd");
        Assert.Throws<DirectoryNotFoundException>(() => StoredRecordFiles.Write(path, new Data_Game()));
        Assert.False(Directory.Exists(Path.GetDirectoryName(path)));
    }

    /// <summary>
    /// The third value is a text that the exception message must contain. For a record of another
    /// kind it names both the type found and the type expected. The truncated save relies on
    /// Samples.Edge encoding to more than 5,000 bytes, since the range would throw on a shorter
    /// array.
    /// </summary>
    public static TheoryData<string, byte[], string> WrongFiles => new()
    {
        { "text", "just some notes\n"u8.ToArray(), "" },
        { "picture", [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13], "" },
        { "empty", [], "" },
        { "scenario", StoredRecordFiles.ToBytes(Samples.Scenario()), "'Data_Scenario', expected 'Data_Game'" },
        { "countries", StoredRecordFiles.ToBytes(new Data_Countries()), "'Data_Countries', expected 'Data_Game'" },
        { "truncated save", StoredRecordFiles.ToBytes(Samples.Edge())[..5000], "" },
    };

    [Theory]
    [MemberData(nameof(WrongFiles))]
    public void A_file_that_is_not_a_save_is_refused_with_a_message(string kind, byte[] content, string says)
    {
        string path = PathOf(kind + ".kd");
        File.WriteAllBytes(path, content);
        // The same file goes through both entry points: Read must throw the format's own
        // exception, and TryRead must turn it into false, a null record and a readable error.
        var e = Assert.Throws<NrbfFormatException>(() => StoredRecordFiles.Read<Data_Game>(path));
        Assert.Contains(says, e.Message);
        Assert.False(StoredRecordFiles.TryRead<Data_Game>(path, out var record, out string? error));
        Assert.Null(record);
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    [Fact]
    public void A_save_picked_as_a_scenario_is_refused()
    {
        string path = PathOf("Save_3.kd");
        StoredRecordFiles.Write(path, Samples.Edge());
        Assert.False(StoredRecordFiles.TryRead<Data_Scenario>(path, out _, out string? error));
        Assert.Contains("'Data_Game', expected 'Data_Scenario'", error);
    }

    [Fact]
    public void A_missing_file_or_a_folder_is_refused_not_thrown()
    {
        Assert.False(StoredRecordFiles.TryRead<Data_Game>(PathOf("nothing.kd"), out _, out _));
        // The folder exists, so a check for existence alone would not be enough to refuse it.
        Assert.False(StoredRecordFiles.TryRead<Data_Game>(_dir, out _, out _));
        Assert.False(StoredRecordFiles.TryRead<Data_Game>("", out _, out _));
    }

    public static TheoryData<string> PlantedKinds => [.. Sovereign.Engine.Tests.PlantedFiles.Kinds];

    /// <summary>
    /// Opening a pipe that has no writer can block for good, so the kind of file must be checked
    /// before it is opened for reading. The read runs inside WithinSeconds so that a hang shows as
    /// a failed test.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlantedKinds))]
    public async Task A_pipe_device_or_folder_picked_for_import_is_refused_without_waiting(string kind)
    {
        // On other systems the case ends here and counts as passed without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        string path = PathOf("picked.kd");
        Sovereign.Engine.Tests.PlantedFiles.Make(kind, path);
        var state = new FilePickState();
        await Sovereign.Engine.Tests.PlantedFiles.WithinSeconds(() =>
        {
            PickedFileReading.ReadSave(path, state, out _, out _);
            return state;
        });
        Assert.True(state._failed);
        Assert.False(state._loaded);
        Assert.False(StoredRecordFiles.TryRead<Data_Scenario>(path, out _, out string? error));
        Assert.Contains("not a regular file", error);
    }

    [Fact]
    public void An_oversized_file_is_refused_before_it_is_read()
    {
        string path = PathOf("huge.kd");
        // SetLength makes the file one byte larger than the limit without writing any content, so
        // the test stays quick.
        using (var fs = File.Create(path)) fs.SetLength(NrbfReadLimits.Default.MaxPayloadBytes + 1);
        // This counter covers the current thread only, so tests running in parallel do not disturb
        // it. Staying below 1 << 20, which is 1,048,576 bytes, shows that the size was judged
        // before a buffer for the content was made.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var e = Assert.Throws<NrbfFormatException>(() => StoredRecordFiles.Read<Data_Game>(path));
        Assert.Contains("larger", e.Message);
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 1 << 20);
    }

    /// <summary>
    /// An assembly lists only the references its code uses, so an unused package would not show
    /// there. The project files are therefore searched as well.
    /// </summary>
    [Fact]
    public void The_game_never_references_the_old_formatter()
    {
        foreach (var asm in new[] { typeof(Data_Game).Assembly, typeof(NrbfWriter).Assembly })
            Assert.DoesNotContain(asm.GetReferencedAssemblies(), a => a.Name == "System.Runtime.Serialization.Formatters");
        // Climbs from the test output folder to the one holding the solution file, so the tests
        // must run from somewhere inside the source tree.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Sovereign.sln"))) root = root.Parent!;
        string src = Path.Combine(root.FullName, "src");
        foreach (string project in Directory.GetFiles(src, "*.csproj", SearchOption.AllDirectories))
            Assert.DoesNotContain("Serialization.Formatters", File.ReadAllText(project));
    }
}
