using System.Runtime.InteropServices;

namespace Sovereign.Engine.Tests;

/// <summary>Fixtures a hostile user can place where a file is expected: a named pipe, a link to a device, a folder.</summary>
public static class PlantedFiles
{
    /// <summary>The kinds <see cref="Make"/> places, by name.</summary>
    public static readonly string[] Kinds = ["named pipe", "link to a named pipe", "link to /dev/zero", "link to /dev/null", "folder"];

    /// <summary>Places a <paramref name="kind"/> at <paramref name="path"/>.</summary>
    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "named pipe":
                MakeFifo(path);
                break;
            case "link to a named pipe":
                MakeFifo(path + ".fifo");
                File.CreateSymbolicLink(path, path + ".fifo");
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "link to /dev/null":
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                throw new ArgumentException(kind);
        }
    }

    public static void MakeFifo(string path)
    {
        if (mkfifo(path, 0b110_000_000) != 0) throw new IOException($"mkfifo {path}: error {Marshal.GetLastPInvokeError()}");
    }

    /// <summary>Runs <paramref name="action"/> and fails the test if it has not ended within half a minute: a hang
    /// never ends, while a loaded test run can take ten seconds to open a menu.</summary>
    public static async Task<T> WithinSeconds<T>(Func<T> action)
    {
        // its own thread: under a busy test run a pool thread can start later than the deadline itself
        var task = Task.Factory.StartNew(action, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        var done = await Task.WhenAny(task, Task.Delay(TimeSpan.FromSeconds(30)));
        Assert.True(done == task, "the call hung");
        return await task;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
