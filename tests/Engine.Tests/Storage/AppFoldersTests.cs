using Sovereign.Engine.Storage;

namespace Sovereign.Engine.Tests.Storage;

public class AppFoldersTests
{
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
        Assert.False(AppFolders.TryCombine(root, out _, "saves", "..", part));
        Assert.Throws<PathOutsideFolderException>(() => AppFolders.Combine(root, part));
    }

    [Fact]
    public void Folders_follow_the_xdg_variables_and_fall_back_to_home()
    {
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
        Assert.Throws<InvalidOperationException>(() => Files.WriteAtomic(path, s =>
        {
            s.WriteByte(1);
            throw new InvalidOperationException("disk full");
        }));
        Assert.Equal("second", File.ReadAllText(path));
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
        Assert.Equal(100, Files.ReadAllBytes(path, 100).Length);
        Assert.Throws<InvalidDataException>(() => Files.ReadAllBytes(path, 99));
    }
}
