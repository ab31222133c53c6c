using Sovereign.Engine.Serialization;

namespace Sovereign.Engine.Tests.Serialization;

public sealed class AtomicFileTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("sovereign-atomic-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void A_write_replaces_the_file_whole_and_leaves_no_temporary_file()
    {
        string path = Path.Combine(_dir, "Save_0.kd");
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
            s.Write(new byte[100_000]);
            throw new InvalidOperationException("disk gone");
        }));
        Assert.Equal("disk gone", e.Message);
        Assert.Equal("old", File.ReadAllText(path));
        Assert.Equal([path], Directory.GetFiles(_dir));
    }

    [Fact]
    public void A_stale_temporary_file_from_a_crash_does_not_block_the_next_write()
    {
        string path = Path.Combine(_dir, "Countries.kd");
        string[] stale = [path + AtomicFile.TempSuffix, path + ".0123abcd" + AtomicFile.TempSuffix];
        string current = path + ".89abcdef" + AtomicFile.TempSuffix; // another writer's, still being written
        string other = Path.Combine(_dir, "Save_1.kd.0123abcd" + AtomicFile.TempSuffix);
        foreach (var f in stale.Append(current).Append(other)) File.WriteAllText(f, "half a file");
        foreach (var f in stale.Append(other)) File.SetLastWriteTimeUtc(f, DateTime.UtcNow - AtomicFile.StaleAfter * 2);
        AtomicFile.Write(path, s => s.Write("whole"u8));
        Assert.Equal("whole", File.ReadAllText(path));
        Assert.All(stale, f => Assert.False(File.Exists(f)));
        Assert.True(File.Exists(current));
        Assert.True(File.Exists(other)); // a leftover of another file waits for that file's next write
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
        var names = new Queue<string>([planted, dangling, path + ".00000001" + AtomicFile.TempSuffix]);

        AtomicFile.Write(path, s => s.Write("saved"u8), _ => names.Dequeue());

        Assert.Equal("saved", File.ReadAllText(path));
        Assert.Equal("precious", File.ReadAllText(outside));
        Assert.False(File.Exists(Path.Combine(_dir, "would-be-created.txt")));
        Assert.Equal(outside, new FileInfo(planted).LinkTarget);
        Assert.Empty(names);
    }

    [Fact]
    public void A_target_that_cannot_be_replaced_fails_and_leaves_everything_as_it_was()
    {
        string path = Directory.CreateDirectory(Path.Combine(_dir, "Save_2.kd")).FullName;
        File.WriteAllText(Path.Combine(path, "inside"), "kept");
        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(path, s => s.Write("new"u8)));
        Assert.Equal("kept", File.ReadAllText(Path.Combine(path, "inside")));
        Assert.Equal([path], Directory.GetFileSystemEntries(_dir));
    }

    [Fact]
    public async Task Two_writers_of_one_file_always_leave_one_of_them_whole()
    {
        string path = Path.Combine(_dir, "Save_5.kd");
        // each writer's content has its own length and byte, so a reader can tell a whole file from a mix
        byte[] Content(byte mark, int length) => Enumerable.Repeat(mark, length).ToArray();
        var versions = new Dictionary<byte, int> { [(byte)'a'] = 300_000, [(byte)'b'] = 70_000 };
        AtomicFile.Write(path, s => s.Write(Content((byte)'a', versions[(byte)'a'])));
        using var stop = new CancellationTokenSource();
        var seen = new List<string>();
        var reader = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                var bytes = File.ReadAllBytes(path);
                if (bytes.Length == 0 || !versions.TryGetValue(bytes[0], out int length) || bytes.Length != length
                    || bytes.AsSpan().IndexOfAnyExcept(bytes[0]) >= 0)
                    lock (seen) seen.Add($"{bytes.Length} bytes");
            }
        });
        var writers = versions.Select(v => Task.Run(() =>
        {
            for (int i = 0; i < 40; i++) AtomicFile.Write(path, s => s.Write(Content(v.Key, v.Value)));
        })).ToArray();
        await Task.WhenAll(writers);
        stop.Cancel();
        await reader;
        Assert.Empty(seen);
        var last = File.ReadAllBytes(path);
        Assert.Equal(versions[last[0]], last.Length);
        Assert.Equal([path], Directory.GetFiles(_dir));
    }

    [Fact]
    public void A_record_written_through_it_reads_back()
    {
        string path = Path.Combine(_dir, "probe.kd");
        AtomicFile.Write(path, s => NrbfWriter.Write(s, Probe.Filled(), "Lib"));
        using var fs = File.OpenRead(path);
        Assert.Equal(Probe.Filled().Texts[3], NrbfReader.Read<Probe>(fs).Texts[3]);
    }
}
