using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Sovereign.Engine.Storage;

/// <summary>The few Linux calls .NET does not offer: opening a file without waiting on a pipe or following a link,
/// asking a file what kind of file it is, locking a file, and flushing a folder's entries to disk. Elsewhere the
/// callers fall back to .NET.</summary>
internal static class NativeFiles
{
    // the same on every Linux architecture .NET runs on (x86, x64, arm, arm64, riscv64)
    private const int ORdOnly = 0, OWrOnly = 1, OCreat = 0x40, OAppend = 0x400, ONonBlock = 0x800, ONoFollow = 0x20000, OCloExec = 0x80000;
    private const int AtEmptyPath = 0x1000, AtSymlinkNoFollow = 0x100, AtCwd = -100;
    private const uint StatxType = 0x1;
    private const int StatxModeOffset = 28, StatxSize = 256;
    private const int SIfMt = 0xF000, SIfReg = 0x8000, SIfDir = 0x4000, SIfLnk = 0xA000;
    private const int LockEx = 2, LockNb = 4;
    private const int EIntr = 4, ELoop = 40;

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

    /// <summary>Opens <paramref name="path"/> for appending, creating it with <paramref name="mode"/> when missing. A
    /// link is never followed and a pipe or device never waited on: both are refused.</summary>
    /// <exception cref="NotARegularFileException">a link, folder, pipe, device or socket</exception>
    /// <exception cref="IOException">any other failure</exception>
    public static SafeFileHandle OpenForAppending(string path, UnixFileMode mode) => OpenRegularForWriting(path, OAppend, mode);

    /// <summary>Opens (creating it with <paramref name="mode"/> when missing) a file that is only ever locked, never read:
    /// a link, pipe or device there is refused.</summary>
    /// <exception cref="NotARegularFileException">a link, folder, pipe, device or socket</exception>
    /// <exception cref="IOException">any other failure</exception>
    public static SafeFileHandle OpenLockFile(string path, UnixFileMode mode) => OpenRegularForWriting(path, 0, mode);

    private static SafeFileHandle OpenRegularForWriting(string path, int flags, UnixFileMode mode)
    {
        int fd;
        do fd = open(path, OWrOnly | OCreat | flags | ONonBlock | ONoFollow | OCloExec, (int)mode);
        while (fd < 0 && Marshal.GetLastPInvokeError() == EIntr);
        if (fd < 0)
        {
            int errno = Marshal.GetLastPInvokeError();
            throw errno == ELoop ? new NotARegularFileException(path) : ErrorOf(errno, path);
        }
        var handle = new SafeFileHandle(fd, ownsHandle: true);
        if (TypeOf(fd) is int type && type != SIfReg)
        {
            handle.Dispose();
            throw new NotARegularFileException(path);
        }
        return handle;
    }

    /// <summary>Takes the exclusive advisory lock of an open file without waiting; false when another holds it.</summary>
    public static bool TryLock(SafeFileHandle handle)
    {
        int result;
        do result = flock((int)handle.DangerousGetHandle(), LockEx | LockNb);
        while (result != 0 && Marshal.GetLastPInvokeError() == EIntr);
        return result == 0;
    }

    /// <summary>What <paramref name="path"/> is, its links followed; a link that leads nowhere (or into a loop) is a
    /// dangling link. Null when the kernel cannot tell.</summary>
    public static FileKind? KindOf(string path)
    {
        if (TypeOf(AtCwd, path, 0) is int type)
            return type switch { SIfReg => FileKind.Regular, SIfDir => FileKind.Folder, _ => FileKind.Special };
        if (_noStatx) return null;
        return TypeOf(AtCwd, path, AtSymlinkNoFollow) == SIfLnk ? FileKind.DanglingLink : FileKind.Missing;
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
    private static extern int flock(int fd, int operation);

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
