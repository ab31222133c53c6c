/*
 * Checks on real files that AtomicFile.Write replaces a target whole or leaves it alone, and that
 * abandoned temporary files are swept up. Write hands a stream to the caller's callback, and the
 * content appears under the target's name only once the callback has returned; when it throws, the
 * old file stays and the temporary one is gone. Both Write and SceneManager.RemoveLeftovers delete
 * leftovers, and the tests vary the process id in the name, the age of the file and whether a
 * write is under way. Several tests end by listing the folder, which would show a stray file of
 * any name.
 */
using Sovereign.Engine.Serialization;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.Storage;

namespace Sovereign.Engine.Tests.Serialization;

public sealed class AtomicFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has its own empty folder,
    /// deleted with its content in Dispose. The exact folder listings depend on that.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("sovereign-atomic-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void A_write_replaces_the_file_whole_and_leaves_no_temporary_file()
    {
        string path = Path.Combine(_dir, "Save_0.kd");
        // Writing over this text in place, without cutting the file, would leave its tail behind
        // the new content.
        File.WriteAllText(path, "old content that is longer than the new one");
        AtomicFile.Write(path, s => s.Write("new"u8));
        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(_dir));
    }

    [Fact]
    public void A_write_that_fails_midway_leaves_the_old_file_as_it_was_and_reports_the_failure()
    {
        string path = Path.Combine(_dir, "Save_1.kd");
        File.WriteAllText(path, "old");
        var e = Assert.Throws<InvalidOperationException>(() => AtomicFile.Write(path, s =>
        {
            // Bytes have gone to the stream before the failure, so there is a partly written file
            // to clear away.
            s.Write(new byte[100_000]);
            throw new InvalidOperationException("disk gone");
        }));
        Assert.Equal("disk gone", e.Message);
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(_dir));
    }

    // a process id above the kernel's highest (4,194,304) never runs
    private const int EndedWriter = 999_999_999;

    /// <summary>
    /// Joins target, process id, hex digits and suffix: Save_1.kd and process 1 give
    /// Save_1.kd.1.0123abcd followed by TempSuffix. Two leftovers of one target and process need
    /// different hex digits, or they would be the same file.
    /// </summary>
    private static string Temporary(string target, int pid, string hex = "0123abcd") =>
        $"{target}.{pid}.{hex}{AtomicFile.TempSuffix}";

    /// <summary>
    /// Twice StaleAfter puts the file well past the age limit, so the result does not hang on how
    /// long the test takes.
    /// </summary>
    private static void Age(string path) => File.SetLastWriteTimeUtc(path, DateTime.UtcNow - AtomicFile.StaleAfter * 2);

    [Fact]
    public void A_write_removes_the_leftovers_of_ended_writers_in_its_folder_and_keeps_those_a_running_writer_holds()
    {
        string path = Path.Combine(_dir, "Countries.kd"), save = Path.Combine(_dir, "Save_1.kd");
        string[] removed =
        [
            Temporary(path, EndedWriter), Temporary(save, EndedWriter, "89abcdef"), // killed writers of any file
            Temporary(save, Environment.ProcessId), // this process writes nothing now
            path + AtomicFile.TempSuffix, save + ".0123abcd" + AtomicFile.TempSuffix, // older names, an hour old
            Temporary(save, 1, "00ff00ff"), // a running process, but no write takes an hour
        ];
        string[] kept =
        [
            Temporary(save, 1), // a running process may be writing it
            save + ".89abcdef" + AtomicFile.TempSuffix, // an older name: its writer cannot be told, and it is young
            save + AtomicFile.TempSuffix, // the oldest name, an hour old, waits for a write of its own file
            Path.Combine(_dir, "notes.tmp"),
        ];
        foreach (var f in removed.Concat(kept)) File.WriteAllText(f, "half a file");
        // The indexes go by position: the first three of removed stay young and must go because of
        // their process id, the last three are aged. Aging kept[2] and kept[3] shows that age
        // alone does not condemn another target's oldest-style name or notes.tmp. An entry added
        // to either list must keep these positions right.
        foreach (var f in removed[3..].Append(kept[2]).Append(kept[3])) Age(f);

        AtomicFile.Write(path, s => s.Write("whole"u8));

        Assert.Equal("whole", File.ReadAllText(path));
        Assert.All(removed, f => Assert.False(File.Exists(f), f));
        Assert.All(kept, f => Assert.True(File.Exists(f), f));
    }

    [Fact]
    public void The_start_removes_leftovers_below_the_data_folder_but_never_the_temporary_file_of_a_write_under_way()
    {
        var folders = AppFolders.Under(_dir);
        // The Config folder has to exist before a leftover is put into it below.
        folders.EnsureCreated();
        string saves = Directory.CreateDirectory(Path.Combine(folders.Data, "saves")).FullName;
        string scenarios = Directory.CreateDirectory(Path.Combine(folders.Data, "map 1", "unofficial scenarios")).FullName;
        string[] leftovers =
        [
            Temporary(Path.Combine(saves, "Save_3.kd"), EndedWriter),
            Temporary(Path.Combine(scenarios, "Scenario_0.kd"), EndedWriter),
            Temporary(Path.Combine(folders.Config, "preferences.json"), EndedWriter),
        ];
        foreach (var f in leftovers) File.WriteAllText(f, new string('x', 1000));

        SceneManager.RemoveLeftovers(folders);
        Assert.All(leftovers, f => Assert.False(File.Exists(f), f));

        // another game starting while this one saves leaves the save's temporary file alone
        string target = Path.Combine(saves, "Save_4.kd");
        // The sweep runs inside the callback, while this process holds the temporary file. The
        // test above has a file with this process's id removed because no write was under way, so
        // the id alone does not decide.
        AtomicFile.Write(target, s =>
        {
            s.Write("first half "u8);
            s.Flush();
            SceneManager.RemoveLeftovers(folders);
            s.Write("second half"u8);
        });
        Assert.Equal("first half second half", File.ReadAllText(target));
        Assert.Equal([target], Directory.GetFiles(saves));
    }

    [Fact]
    public void A_replaced_file_keeps_its_mode_and_a_new_file_is_its_owners_only()
    {
        // The calls for Unix file modes throw on Windows.
        if (OperatingSystem.IsWindows()) return;
        const UnixFileMode shared = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead;
        string kept = Path.Combine(_dir, "Save_1.kd"), made = Path.Combine(_dir, "Save_2.kd");
        File.WriteAllText(kept, "old");
        File.SetUnixFileMode(kept, shared);
        AtomicFile.Write(kept, s => s.Write("new"u8));
        AtomicFile.Write(made, s => s.Write("new"u8));
        // Write puts a new file in the place of the old one, so the group's right to read survives
        // only because the mode is carried over. A target that did not exist has no mode to take
        // over and gets PrivateMode.
        Assert.Equal(shared, File.GetUnixFileMode(kept));
        Assert.Equal(AtomicFile.PrivateMode, File.GetUnixFileMode(made));

        File.SetUnixFileMode(made, AtomicFile.PrivateMode);
        AtomicFile.Write(made, s => s.Write("again"u8));
        Assert.Equal(AtomicFile.PrivateMode, File.GetUnixFileMode(made));
    }

    [Fact]
    public void A_link_planted_at_the_temporary_name_is_never_written_through()
    {
        string outside = Path.Combine(_dir, "outside.txt");
        File.WriteAllText(outside, "precious");
        string folder = Directory.CreateDirectory(Path.Combine(_dir, "saves")).FullName;
        string path = Path.Combine(folder, "Save_0.kd");
        string planted = path + ".0badc0de" + AtomicFile.TempSuffix;
        File.CreateSymbolicLink(planted, outside);
        string dangling = path + ".0dead000" + AtomicFile.TempSuffix;
        File.CreateSymbolicLink(dangling, Path.Combine(_dir, "would-be-created.txt"));
        // Write takes its temporary names from this queue. The first two are links that already
        // exist, one to a file and one to nothing, so both must be passed over; the third is free.
        // Dequeue throws on an empty queue, so a fourth request would fail the test, and the last
        // assert shows that all three names were asked for.
        var names = new Queue<string>([planted, dangling, path + ".00000001" + AtomicFile.TempSuffix]);

        AtomicFile.Write(path, s => s.Write("saved"u8), _ => names.Dequeue());

        Assert.Equal("saved", File.ReadAllText(path));
        Assert.Equal("precious", File.ReadAllText(outside));
        // Opening a dangling link for writing can create the file it points to, so a file here
        // would mean that the second name had been followed.
        Assert.False(File.Exists(Path.Combine(_dir, "would-be-created.txt")));
        Assert.Equal(outside, new FileInfo(planted).LinkTarget);
        Assert.Empty(names);
    }

    [Fact]
    public void A_target_that_cannot_be_replaced_fails_and_leaves_everything_as_it_was()
    {
        // A folder with content stands at the target's name, and a file cannot take its place.
        string path = Directory.CreateDirectory(Path.Combine(_dir, "Save_2.kd")).FullName;
        File.WriteAllText(Path.Combine(path, "inside"), "kept");
        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(path, s => s.Write("new"u8)));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(path, "inside")));
        // The target is a folder, so the listing has to include folders, which GetFiles would
        // leave out.
        Assert.Equal([path], Directory.GetFileSystemEntries(_dir));
    }

    [Fact]
    public async Task Two_writers_of_one_file_always_leave_one_of_them_whole()
    {
        string path = Path.Combine(_dir, "Save_5.kd");
        // each writer's content has its own length and byte, so a reader can tell a whole file from a mix
        byte[] Content(byte mark, int length) => Enumerable.Repeat(mark, length).ToArray();
        var versions = new Dictionary<byte, int> { [(byte)'a'] = 300_000, [(byte)'b'] = 70_000 };
        // The file has to exist before the reader starts, or its first read would throw.
        AtomicFile.Write(path, s => s.Write(Content((byte)'a', versions[(byte)'a'])));
        using var stop = new CancellationTokenSource();
        var seen = new List<string>();
        var reader = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                var bytes = File.ReadAllBytes(path);
                // The first byte names the writer, and the length and all other bytes must fit it:
                // 300,000 bytes that start with a but hold one b are a mix. The check for an empty
                // file comes first because bytes[0] would throw on it.
                if (bytes.Length == 0 || !versions.TryGetValue(bytes[0], out int length) || bytes.Length != length
                    || bytes.AsSpan().IndexOfAnyExcept(bytes[0]) >= 0)
                    lock (seen) seen.Add($"{bytes.Length} bytes");
            }
        });
        // Select is lazy, so it is ToArray that starts both writers, which then make 40 writes
        // each side by side.
        var writers = versions.Select(v => Task.Run(() =>
        {
            for (int i = 0; i < 40; i++) AtomicFile.Write(path, s => s.Write(Content(v.Key, v.Value)));
        })).ToArray();
        await Task.WhenAll(writers);
        stop.Cancel();
        // Awaiting the reader brings out an exception from any of its reads, and once it has ended
        // the list can be read without the lock.
        await reader;
        Assert.Empty(seen);
        var last = File.ReadAllBytes(path);
        // Either writer may come last, so the expected length is looked up by the byte found.
        Assert.Equal(versions[last[0]], last.Length);
        Assert.Equal([path], Directory.GetFiles(_dir));
    }

    [Fact]
    public void A_record_written_through_it_reads_back()
    {
        string path = Path.Combine(_dir, "probe.kd");
        // The record is serialised straight into the stream that Write supplies, then read back
        // from the file under its final name.
        AtomicFile.Write(path, s => NrbfWriter.Write(s, Probe.Filled(), "Lib"));
        using var fs = File.OpenRead(path);
        Assert.Equal(Probe.Filled().Texts[3], NrbfReader.Read<Probe>(fs).Texts[3]);
    }
}
