/*
 * Tests the parts of Files that meet unexpected things on disk: reading under a size cap, telling
 * file kinds apart and keeping a damaged file aside. PlantedFiles puts pipes, devices, folders or
 * links where a file is expected, and calls that could hang on them run under its time limit. Two
 * private streams at the end stand in for files whose length cannot be relied on, and feed the
 * stream overload of ReadAllBytes directly.
 */
using Sovereign.Engine.Storage;

namespace Sovereign.Engine.Tests.Storage;

public class FilesTests
{
    public static TheoryData<string> Kinds => [.. PlantedFiles.Kinds];

    [Theory]
    [MemberData(nameof(Kinds))]
    public async Task Only_regular_files_are_opened_for_reading_and_nothing_waits_on_a_pipe(string kind)
    {
        // The planted kinds need Linux; elsewhere the test returns early and passes.
        if (!OperatingSystem.IsLinux()) return;
        using var tmp = new TempFolder();
        var path = tmp.File("picked.kd");
        PlantedFiles.Make(kind, path);
        // Opening a pipe that has no writer blocks, so the call runs under a time limit and a hang
        // becomes a failure. Record.Exception hands the exception back as a value, which lets the
        // test check its exact type and message.
        var error = await PlantedFiles.WithinSeconds(() => Record.Exception(() => Files.ReadAllBytes(path, 1 << 20)));
        var refused = Assert.IsType<NotARegularFileException>(error);
        Assert.Contains(path, refused.Message);
        Assert.IsType<NotARegularFileException>(Record.Exception(() => Files.OpenRead(path)));
    }

    [Fact]
    public void A_link_to_a_regular_file_reads_and_a_missing_file_is_not_found()
    {
        using var tmp = new TempFolder();
        File.WriteAllText(tmp.File("real.kd"), "content");
        File.CreateSymbolicLink(tmp.File("link.kd"), tmp.File("real.kd"));
        // "content" is 7 bytes long, so a cap of 7 reads it and 6 refuses it. The cap applies to
        // the file behind the link.
        Assert.Equal("content"u8.ToArray(), Files.ReadAllBytes(tmp.File("link.kd"), 7));
        Assert.Throws<InvalidDataException>(() => Files.ReadAllBytes(tmp.File("link.kd"), 6));
        Assert.Throws<FileNotFoundException>(() => Files.ReadAllBytes(tmp.File("missing.kd"), 7));
        // A path that runs through a regular file as if it were a folder counts as not found too,
        // with the same exception type.
        Assert.Throws<FileNotFoundException>(() => Files.ReadAllBytes(tmp.File("real.kd/below"), 7));
    }

    public static TheoryData<string, FileKind> PlantedKinds => new()
    {
        { "named pipe", FileKind.Special },
        { "link to a named pipe", FileKind.Special },
        { "link to /dev/zero", FileKind.Special },
        { "link to /dev/null", FileKind.Special },
        { "folder", FileKind.Folder },
    };

    [Theory]
    [MemberData(nameof(PlantedKinds))]
    public async Task Only_a_regular_file_is_kept_aside_and_anything_else_is_left_where_it_is(string kind, FileKind expected)
    {
        if (!OperatingSystem.IsLinux()) return;
        using var tmp = new TempFolder();
        var path = tmp.File("Countries.kd");
        PlantedFiles.Make(kind, path);
        Assert.Equal(expected, Files.KindOf(path));
        // A copy of /dev/zero would never end and one of a pipe would wait, so the kind has to be
        // settled before any data is read.
        var kept = await PlantedFiles.WithinSeconds(() => Files.KeepAside(path, path + ".damaged", 1 << 20));
        Assert.Equal(KeptAs.NotAFile, kept);
        Assert.False(File.Exists(path + ".damaged"));
        // The kind is looked up again to show that the planted thing was neither moved nor
        // replaced.
        Assert.Equal(expected, Files.KindOf(path));
    }

    [Fact]
    public void A_small_file_is_copied_aside_a_huge_one_moved_and_a_dangling_link_named_as_such()
    {
        using var tmp = new TempFolder();
        string small = tmp.File("Countries.kd"), huge = tmp.File("Scenario_0.kd"), dangling = tmp.File("Save_1.kd");
        File.WriteAllText(small, "damaged");
        // a sparse file of 2 GB takes no disk until it is copied
        using (var fs = new FileStream(huge, FileMode.CreateNew)) fs.SetLength(2L << 30);
        File.CreateSymbolicLink(dangling, tmp.File("nowhere"));
        Assert.Equal(FileKind.Regular, Files.KindOf(small));
        Assert.Equal(FileKind.DanglingLink, Files.KindOf(dangling));
        Assert.Equal(FileKind.Missing, Files.KindOf(tmp.File("nowhere")));

        // The last argument, 1 MiB here, decides between the two ways: 7 bytes are below it and
        // get copied, so the original stays; 2 GiB are above it and get moved, so the original is
        // gone.
        Assert.Equal(KeptAs.Copied, Files.KeepAside(small, small + ".damaged", 1 << 20));
        Assert.Equal("damaged", File.ReadAllText(small));
        Assert.Equal("damaged", File.ReadAllText(small + ".damaged"));

        Assert.Equal(KeptAs.Moved, Files.KeepAside(huge, huge + ".damaged", 1 << 20));
        Assert.False(File.Exists(huge));
        // The literal is a long because 2 << 30 as an int would wrap to a negative number.
        Assert.Equal(2L << 30, new FileInfo(huge + ".damaged").Length);

        // A dangling link is refused while a missing path gives Nothing, so callers can tell the
        // two apart.
        Assert.Equal(KeptAs.NotAFile, Files.KeepAside(dangling, dangling + ".damaged", 1 << 20));
        Assert.Equal(KeptAs.Nothing, Files.KeepAside(tmp.File("nowhere"), tmp.File("nowhere.damaged"), 1 << 20));
        string[] left = [small, small + ".damaged", huge + ".damaged", dangling];
        // The complete listing shows that no stray copy was made for the link or the missing file.
        // Both sides are sorted because the order of directory entries is not guaranteed.
        Assert.Equal(left.Order(StringComparer.Ordinal), Directory.GetFileSystemEntries(tmp.Path).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_stream_longer_than_it_claims_is_still_cut_at_the_cap()
    {
        // a pipe or a growing file: the length known up front is no bound
        var endless = new EndlessStream();
        // The stream overload reports too much data with null, whereas the path overload throws
        // InvalidDataException.
        Assert.Null(Files.ReadAllBytes(endless, 100_000));
        // At least one byte past the cap must be requested to know that the stream is too long;
        // the upper bound limits the overshoot to 64 KiB.
        Assert.InRange(endless.Served, 100_001, 100_001 + 64 * 1024);
        Assert.Equal(new byte[5], Files.ReadAllBytes(new MemoryStream(new byte[5]), 5));
    }

    /// <summary>
    /// The columns are the claimed length, the bytes really held, the cap and the expected count,
    /// with -1 for a refusal. In the fourth row the claim of 1000 fits below the cap of 100,000,
    /// but the 150,000 bytes that arrive do not, so the result is null.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000, 2000, 1000)]
    [InlineData(1000, 300, 2000, 300)] // cut while it was read
    [InlineData(1000, 150_000, 200_000, 150_000)] // grew while it was read
    [InlineData(1000, 150_000, 100_000, -1)]
    [InlineData(0, 0, 10, 0)]
    public void A_file_that_changes_size_while_it_is_read_gives_what_it_holds_up_to_the_cap(int claimed, int holds, int cap, int expected)
    {
        var data = new byte[holds];
        // The seed is the size, so each row gets the same bytes on every run.
        new Random(holds).NextBytes(data);
        byte[]? read = Files.ReadAllBytes(new ClaimingStream(data, claimed), cap);
        if (expected < 0) Assert.Null(read);
        else Assert.Equal(data, read);
    }

    // a seekable stream whose length says one thing and whose reads another, handing out a few bytes at a time
    private sealed class ClaimingStream(byte[] data, long claimed) : Stream
    {
        private int _pos;
        public override bool CanRead => true;
        public override bool CanSeek => true;
        public override bool CanWrite => false;
        public override long Length => claimed;
        public override long Position { get => 0; set => throw new NotSupportedException(); }
        public override int Read(byte[] buffer, int offset, int count)
        {
            // At most 777 bytes are handed out per call, so 1000 bytes arrive as 777 and 223,
            // followed by 0 for the end. A reader that takes one short read for the whole file
            // would lose the rest.
            int n = Math.Min(Math.Min(count, 777), data.Length - _pos);
            Array.Copy(data, _pos, buffer, offset, n);
            _pos += n;
            return n;
        }
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    /// <summary>
    /// Never returns 0, so only the reader's own cap can end the loop. It cannot seek and its
    /// Length throws, as with a pipe.
    /// </summary>
    private sealed class EndlessStream : Stream
    {
        public long Served;
        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => Served; set => throw new NotSupportedException(); }
        public override int Read(byte[] buffer, int offset, int count)
        {
            // Adds up the bytes requested, which are also the bytes reported as read; the buffer
            // itself is left untouched.
            Served += count;
            return count;
        }
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
