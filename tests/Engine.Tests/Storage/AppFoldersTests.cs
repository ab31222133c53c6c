/*
 * Tests how AppFolders builds paths that stay below a root folder, and how Files writes, lists,
 * deletes and reads them. Path checks come in pairs: TryCombine answers with a bool, Combine
 * throws PathOutsideFolderException for the same input. The first cases only need path text, while
 * the link cases build real folders and symbolic links in a TempFolder, because the answer then
 * depends on what is on disk.
 */
using Sovereign.Engine.Storage;

namespace Sovereign.Engine.Tests.Storage;

public class AppFoldersTests
{
    /// <summary>
    /// A part with a leading slash counts as relative: "/saves/" gives saves/slot_3.kd below the
    /// root, where a plain Path.Combine would drop the root. Dot-dots are allowed as long as the
    /// result stays below, so "a/../b.kd" becomes b.kd.
    /// </summary>
    [Theory]
    [InlineData(new[] { "saves", "slot_3.kd" }, "saves/slot_3.kd")]
    [InlineData(new[] { "/saves/", "slot_3.kd" }, "saves/slot_3.kd")]
    [InlineData(new[] { "scenarios/map 2/", "My scenario.kd" }, "scenarios/map 2/My scenario.kd")]
    [InlineData(new[] { "a/../b.kd" }, "b.kd")]
    [InlineData(new[] { "" }, "")]
    public void Combine_stays_inside_the_folder(string[] parts, string expected)
    {
        var root = Path.Combine(Path.GetTempPath(), "sovereign-root");
        var path = AppFolders.Combine(root, parts);
        Assert.Equal(Path.GetFullPath(Path.Combine(root, expected)).TrimEnd('/'), path);
    }

    /// <summary>
    /// The sibling case shares its first letters with the root, so comparing the two as bare string
    /// prefixes would let it through. The name with a zero character does not leave the folder but
    /// is refused as well.
    /// </summary>
    [Theory]
    [InlineData("../escape.kd")]
    [InlineData("saves/../../escape.kd")]
    [InlineData("..")]
    [InlineData("saves/../..")]
    [InlineData("name\0.kd")]
    [InlineData("../sovereign-root-sibling/x")]
    public void Combine_refuses_paths_that_leave_the_folder(string part)
    {
        var root = Path.Combine(Path.GetTempPath(), "sovereign-root");
        Assert.False(AppFolders.TryCombine(root, out _, part));
        // "saves" and ".." cancel out, so the part is judged from the root again and must be
        // refused just as before.
        Assert.False(AppFolders.TryCombine(root, out _, "saves", "..", part));
        Assert.Throws<PathOutsideFolderException>(() => AppFolders.Combine(root, part));
    }

    [Fact]
    public void Folders_follow_the_xdg_variables_and_fall_back_to_home()
    {
        // The relative cache path is ignored and the config variable is missing, so both fall back
        // to folders below HOME; only the data variable is used as given.
        var env = new Dictionary<string, string?>
        {
            ["HOME"] = "/home/player",
            ["XDG_DATA_HOME"] = "/data",
            ["XDG_CACHE_HOME"] = "relative/ignored",
        };
        var f = AppFolders.FromEnvironment(k => env.GetValueOrDefault(k));
        Assert.Equal("/data/sovereign", f.Data);
        Assert.Equal("/home/player/.cache/sovereign", f.Cache);
        Assert.Equal("/home/player/.config/sovereign", f.Config);
        Assert.True(f.Contains("/data/sovereign/saves/x.kd"));
        Assert.False(f.Contains("/data/sovereign-other/x.kd"));
    }

    [Fact]
    public void Atomic_writes_replace_whole_files_and_a_failed_write_keeps_the_old_one()
    {
        using var tmp = new TempFolder();
        var path = AppFolders.Combine(tmp.Path, "saves", "slot_1.kd");
        Files.WriteAllTextAtomic(path, "first");
        Files.WriteAllTextAtomic(path, "second");
        Assert.Equal("second", File.ReadAllText(path));
        // The callback fails after one byte has gone out, so a write straight into the target
        // would have destroyed "second". The callback's own exception has to reach the caller.
        Assert.Throws<InvalidOperationException>(() => Files.WriteAtomic(path, s =>
        {
            s.WriteByte(1);
            throw new InvalidOperationException("disk full");
        }));
        Assert.Equal("second", File.ReadAllText(path));
        // The listing holds the target alone, so the failed write has left no half-written file
        // beside it.
        Assert.Equal(new[] { path }, Files.ListFiles(Path.GetDirectoryName(path)!));
        Assert.True(Files.DeleteFile(path));
        Assert.True(Files.DeleteFile(path)); // a missing file is no error
        Assert.False(Files.FileExists(path));
        Assert.Empty(Files.ListFiles(Path.Combine(tmp.Path, "missing")));
    }

    [Fact]
    public void Reading_an_outside_file_refuses_one_that_is_too_large()
    {
        using var tmp = new TempFolder();
        var path = tmp.File("big.kd");
        File.WriteAllBytes(path, new byte[100]);
        // The cap is inclusive: 100 bytes pass with a cap of 100 and throw with 99.
        Assert.Equal(100, Files.ReadAllBytes(path, 100).Length);
        Assert.Throws<InvalidDataException>(() => Files.ReadAllBytes(path, 99));
    }

    // each case places links under a data folder "data" beside a folder "outside", then combines the parts
    private static readonly Dictionary<string, (Action<string, string> Place, string[] Parts, bool Inside)> LinkCases = new()
    {
        ["a folder linked outside"] = ((data, outside) => Directory.CreateSymbolicLink(Path.Combine(data, "saves"), outside),
            ["saves", "Save_1.kd"], false),
        ["a file linked outside"] = ((data, outside) => File.CreateSymbolicLink(Path.Combine(data, "Save_1.kd"), "../outside/secret"),
            ["Save_1.kd"], false),
        ["a dangling link outside"] = ((data, _) => File.CreateSymbolicLink(Path.Combine(data, "Save_2.kd"), "/nonexistent-sovereign/x"),
            ["Save_2.kd"], false),
        ["a link deeper down"] = ((data, _) =>
            Directory.CreateSymbolicLink(Directory.CreateDirectory(Path.Combine(data, "a")).FullName + "/b", "../../outside"),
            ["a", "b", "secret"], false),
        ["dot-dots inside the link"] = ((data, _) =>
            Directory.CreateSymbolicLink(Path.Combine(data, "up"), Directory.CreateDirectory(Path.Combine(data, "sub")).FullName + "/../../outside"),
            ["up", "new.kd"], false),
        ["a loop of links"] = ((data, _) => File.CreateSymbolicLink(Path.Combine(data, "loop"), "loop"), ["loop"], false),
        ["a folder linked inside"] = ((data, _) =>
            Directory.CreateSymbolicLink(Path.Combine(data, "saves"), Directory.CreateDirectory(Path.Combine(data, "real")).FullName),
            ["saves", "Save_1.kd"], true),
        ["a link that leaves and comes back"] = ((data, _) => Directory.CreateSymbolicLink(Path.Combine(data, "back"), "../data"),
            ["back", "back", "new.kd"], true),
        ["a missing folder below a link inside"] = ((data, _) =>
            Directory.CreateSymbolicLink(Path.Combine(data, "saves"), Directory.CreateDirectory(Path.Combine(data, "real")).FullName),
            ["saves", "not yet", "Save_1.kd"], true),
    };

    /// <summary>
    /// Only the names are handed to the theory; the test looks up the delegates by name.
    /// </summary>
    public static TheoryData<string> LinkCaseNames => [.. LinkCases.Keys];

    /// <summary>
    /// The outcome depends on where the links lead, not on the text of the path. "back" points to
    /// ../data, which is the data folder again, so back/back/new.kd ends up as data/new.kd and is
    /// inside. "up" leads through data/sub/../../outside, which is the outside folder, so up/new.kd
    /// is refused.
    /// </summary>
    [Theory]
    [MemberData(nameof(LinkCaseNames))]
    public void Links_are_followed_before_a_path_counts_as_inside(string name)
    {
        if (OperatingSystem.IsWindows()) return;
        using var tmp = new TempFolder();
        // The two folders must be siblings under these exact names, since several cases use
        // relative targets such as ../outside/secret.
        string data = Directory.CreateDirectory(tmp.File("data")).FullName;
        string outside = Directory.CreateDirectory(tmp.File("outside")).FullName;
        File.WriteAllText(Path.Combine(outside, "secret"), "outside");
        var (place, parts, inside) = LinkCases[name];
        place(data, outside);
        Assert.Equal(inside, AppFolders.TryCombine(data, out var path, parts));
        // An accepted path keeps the link names as they were combined; it is not replaced by the
        // resolved target.
        if (inside) Assert.Equal(Path.Combine([data, .. parts]), path);
        else Assert.Throws<PathOutsideFolderException>(() => AppFolders.Combine(data, parts));
    }

    [Fact]
    public void A_data_folder_that_is_itself_a_link_keeps_its_files_inside()
    {
        // On Windows the test returns here and passes without checking anything.
        if (OperatingSystem.IsWindows()) return;
        using var tmp = new TempFolder();
        string real = Directory.CreateDirectory(tmp.File("real")).FullName;
        string data = Directory.CreateSymbolicLink(tmp.File("data"), real).FullName;
        Directory.CreateDirectory(Path.Combine(real, "saves"));
        Assert.True(AppFolders.TryCombine(data, out var path, "saves", "Save_1.kd"));
        Assert.Equal(Path.Combine(data, "saves", "Save_1.kd"), path);
        // Both sides have to be resolved: the data folder leads to real, and real/../elsewhere
        // lies beside real, hence outside.
        Assert.False(AppFolders.IsInside(data, Path.Combine(real, "..", "elsewhere")));
        Assert.True(AppFolders.IsInside(data, Path.Combine(real, "saves"))); // the same folder by its real name
    }
}
