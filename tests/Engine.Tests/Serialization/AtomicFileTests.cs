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
        File.WriteAllText(path + AtomicFile.TempSuffix, "half a file");
        AtomicFile.Write(path, s => s.Write("whole"u8));
        Assert.Equal("whole", File.ReadAllText(path));
        Assert.False(File.Exists(path + AtomicFile.TempSuffix));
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
