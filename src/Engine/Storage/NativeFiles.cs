using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Sovereign.Engine.Storage;

/// <summary>The few Linux calls .NET does not offer: opening a file without waiting on a pipe, asking an open file
/// what kind of file it is, and flushing a folder's entries to disk. Elsewhere the callers fall back to .NET.</summary>
internal static class NativeFiles
{
    // the same on every Linux architecture .NET runs on (x86, x64, arm, arm64, riscv64)
    private const int ORdOnly = 0, ONonBlock = 0x800, OCloExec = 0x80000;
    private const int AtEmptyPath = 0x1000, AtCwd = -100;
    private const uint StatxType = 0x1;
    private const int StatxModeOffset = 28, StatxSize = 256;
    private const int SIfMt = 0xF000, SIfReg = 0x8000;
    private const int EIntr = 4;

    public static bool Available => OperatingSystem.IsLinux();

    private static bool _noStatx;

    /// <summary>Opens <paramref name="path"/> for reading; a pipe or device is refused rather than waited on.</summary>
    /// <exception cref="FileNotFoundException">no such file</exception>
    /// <exception cref="NotARegularFileException">a folder, pipe, device or socket</exception>
    /// <exception cref="UnauthorizedAccessException">no right to read it</exception>
    /// <exception cref="IOException">any other failure</exception>
    public static SafeFileHandle OpenRegularForReading(string path)
    {
        int fd;
        do fd = open(path, ORdOnly | ONonBlock | OCloExec, 0);
        while (fd < 0 && Marshal.GetLastPInvokeError() == EIntr);
        if (fd < 0) throw ErrorOf(Marshal.GetLastPInvokeError(), path);
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        try
        {
            if (TypeOf(fd) is int type && type != SIfReg) throw new NotARegularFileException(path);
            return handle;
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>Flushes the entries of <paramref name="folder"/> (a rename in it) to disk; failures are ignored,
    /// since the rename itself has already happened.</summary>
    public static void SyncFolder(string folder)
    {
        int fd = open(folder, ORdOnly | OCloExec, 0);
        if (fd < 0) return;
        _ = fsync(fd);
        _ = close(fd);
    }

    /// <summary>Whether <paramref name="path"/> (its links followed) is a pipe, device, socket or folder; false for a
    /// regular file or nothing at all.</summary>
    public static bool IsSpecial(string path) => TypeOf(AtCwd, path, 0) is int type && type != SIfReg;

    private static int? TypeOf(int fd) => TypeOf(fd, "", AtEmptyPath);

    // the file type bits, or null when there is no such file or the kernel cannot tell (no statx before Linux 4.11)
    private static int? TypeOf(int dirfd, string path, int flags)
    {
        if (_noStatx) return null;
        var buffer = new byte[StatxSize];
        try
        {
            if (statx(dirfd, path, flags, StatxType, buffer) != 0) return null;
        }
        catch (EntryPointNotFoundException)
        {
            _noStatx = true;
            return null;
        }
        return BitConverter.ToUInt16(buffer, StatxModeOffset) & SIfMt;
    }

    private static Exception ErrorOf(int errno, string path)
    {
        string message = $"{path}: {Marshal.GetPInvokeErrorMessage(errno)}";
        return errno switch
        {
            2 => new FileNotFoundException(message, path), // ENOENT
            20 => new FileNotFoundException(message, path), // ENOTDIR: a part of the path is a file
            13 or 1 => new UnauthorizedAccessException(message), // EACCES, EPERM
            6 or 19 => new NotARegularFileException(path), // ENXIO, ENODEV: a socket or device with nothing behind it
            _ => new IOException(message, errno),
        };
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);
}

/// <summary>The path names a folder, pipe, device or socket where a file was expected; it is never opened for reading.</summary>
public sealed class NotARegularFileException(string path)
    : IOException($"{path} is not a regular file.")
{
    public string FilePath { get; } = path;
}
