/*
 * Drives the static Log through opening, writing and closing a file, and through targets it must
 * refuse: a link, a path below a plain file and a named pipe. After a refusal FilePath is null and
 * logging calls still work. Log holds one shared file, so a test that opens one closes it before
 * reading the text back.
 */
namespace Sovereign.Engine.Tests.Core;

/// <summary>
/// xUnit runs the tests of one collection one after another, which keeps them from swapping the
/// shared log file under each other.
/// </summary>
[Collection(LogFileCollection.Name)]
public class LogTests
{
    [Fact]
    public void Lines_go_to_the_log_file_with_their_level()
    {
        using var tmp = new TempFolder();
        // The test does not make the data folder, so OpenFile has to.
        var path = Path.Combine(tmp.Path, "data", "sovereign.log");
        Log.OpenFile(path);
        try
        {
            Log.Info("Could not make color fully unique for country 3 after 40 attempts");
            Log.Warning("a warning line");
            Log.Error("an error line", new InvalidOperationException("inner"));
        }
        finally
        {
            // Closed even when a logging call throws, or the static Log would keep a file in the
            // deleted temp folder.
            Log.CloseFile();
        }
        var lines = File.ReadAllLines(path);
        Assert.Contains(lines, l => l.Contains("[info] Could not make color fully unique for country 3 after 40 attempts"));
        Assert.Contains(lines, l => l.Contains("[warning] a warning line"));
        Assert.Contains(lines, l => l.Contains("[error] an error line: System.InvalidOperationException: inner"));
    }

    [Fact]
    public void A_log_is_appended_to_made_its_owners_only_and_never_written_through_a_link()
    {
        using var tmp = new TempFolder();
        var path = tmp.File("sovereign.log");
        File.WriteAllText(path, "an earlier run\n");
        Log.OpenFile(path);
        Log.Info("this run");
        Log.CloseFile();
        var lines = File.ReadAllLines(path);
        Assert.Equal("an earlier run", lines[0]);
        Assert.Contains(lines[1..], l => l.EndsWith("[info] this run", StringComparison.Ordinal));

        var fresh = tmp.File("fresh.log");
        Log.OpenFile(fresh);
        Log.CloseFile();
        // File.GetUnixFileMode is not supported on Windows. This file was created by OpenFile
        // itself, so its mode is the one Log chose.
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(fresh));

        var precious = tmp.File("precious.txt");
        File.WriteAllText(precious, "not a log");
        var link = tmp.File("linked.log");
        File.CreateSymbolicLink(link, precious);
        Log.OpenFile(link);
        Assert.Null(Log.FilePath);
        Log.Info("goes to standard error only");
        Log.CloseFile();
        Assert.Equal("not a log", File.ReadAllText(precious));
        // The link must still be there: refusing it means leaving it alone, not replacing it with
        // a new log.
        Assert.Equal(precious, new FileInfo(link).LinkTarget);
    }

    [Fact]
    public void A_log_that_cannot_be_opened_leaves_logging_working()
    {
        using var tmp = new TempFolder();
        // A plain file stands where the parent folder should be, so neither folder nor log can be
        // created.
        var blocker = tmp.File("not-a-folder");
        File.WriteAllText(blocker, "");
        Log.OpenFile(Path.Combine(blocker, "sovereign.log"));
        Assert.Null(Log.FilePath);
        Log.Info("still fine");
    }

    [Fact]
    public async Task A_pipe_in_place_of_the_log_is_not_waited_on()
    {
        if (!OperatingSystem.IsLinux()) return;
        using var tmp = new TempFolder();
        var path = tmp.File("sovereign.log");
        PlantedFiles.MakeFifo(path);
        try
        {
            // Opening a pipe for writing normally blocks until a reader comes, and none does here,
            // so the call runs under a time limit.
            await PlantedFiles.WithinSeconds(() =>
            {
                Log.OpenFile(path);
                return Log.FilePath;
            });
            Assert.Null(Log.FilePath);
        }
        finally
        {
            Log.CloseFile();
        }
    }
}
