using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using Sovereign.Engine.Storage;

namespace Sovereign.Engine.Serialization;

/// <summary>
/// Replaces a file whole or not at all: the content goes to a temporary file of its own beside the target (a fresh
/// name, created exclusively, so a link or another writer's file there is never written through), is flushed to
/// disk, and only then is renamed over the target; the folder is flushed last. A failed write leaves the old file
/// as it was, removes its temporary file and rethrows. Of two writers of one file, the later rename wins; the file
/// is always one of them whole. The new file keeps the access mode of the file it replaces; a file that did not
/// exist is readable by its owner only, unless the caller asks otherwise.
/// </summary>
public static class AtomicFile
{
    /// <summary>Suffix of the temporary files, named "&lt;file&gt;.&lt;writer's process id&gt;.&lt;8 hex digits&gt;.tmp".</summary>
    public const string TempSuffix = ".tmp";

    /// <summary>A temporary file older than this is left over from a crash, whoever wrote it; a write removes it.</summary>
    public static readonly TimeSpan StaleAfter = TimeSpan.FromHours(1);

    /// <summary>The longest temporary suffix added to a target's name: a dot, a process id of up to ten digits, a dot,
    /// eight hex digits and ".tmp". A target name must leave room for it within the system's limit on names.</summary>
    public const int TempSuffixMaxBytes = 1 + 10 + 1 + 8 + 4;

    /// <summary>The mode of a new file: read and write for its owner only.</summary>
    public const UnixFileMode PrivateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private const int NameAttempts = 8;

    // the temporary files this process is writing now: no clean-up of this process removes them
    private static readonly ConcurrentDictionary<string, byte> Writing = new(StringComparer.Ordinal);

    /// <summary>Writes <paramref name="path"/> through <paramref name="write"/>. The folder must exist. A new file is
    /// readable by its owner only unless <paramref name="privateFile"/> is false (then the system's default applies).</summary>
    /// <exception cref="IOException">the file could not be written; the old file is unchanged</exception>
    /// <exception cref="UnauthorizedAccessException">no right to write there; the old file is unchanged</exception>
    public static void Write(string path, Action<Stream> write, bool privateFile = true) =>
        Write(path, write, NewTempPath, privateFile);

    /// <summary>As <see cref="Write(string, Action{Stream}, bool)"/>, taking the temporary names from <paramref name="tempPath"/>.</summary>
    internal static void Write(string path, Action<Stream> write, Func<string, string> tempPath, bool privateFile = true)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(write);
        string full = Path.GetFullPath(path);
        var stream = CreateTemporary(full, tempPath, privateFile, out string temp);
        try
        {
            using (stream)
            {
                KeepModeOf(full, stream);
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        finally
        {
            Writing.TryRemove(temp, out _);
        }
        string folder = Path.GetDirectoryName(full)!;
        if (NativeFiles.Available) NativeFiles.SyncFolder(folder);
        RemoveLeftovers(folder, Path.GetFileName(full));
    }

    /// <summary>Removes the temporary files of writes that can no longer finish from <paramref name="folder"/> and,
    /// when <paramref name="depth"/> is above 0, the folders below it to that depth (links are not followed): every
    /// one whose writer's process has ended, and any older than <see cref="StaleAfter"/>. Failures are ignored.</summary>
    public static void RemoveLeftovers(string folder, int depth = 0)
    {
        var options = new EnumerationOptions
        {
            RecurseSubdirectories = depth > 0,
            MaxRecursionDepth = Math.Max(depth, 0),
            AttributesToSkip = FileAttributes.ReparsePoint,
            IgnoreInaccessible = true,
        };
        RemoveLeftovers(folder, null, options);
    }

    private static void RemoveLeftovers(string folder, string? target) =>
        RemoveLeftovers(folder, target, new EnumerationOptions { IgnoreInaccessible = true, AttributesToSkip = FileAttributes.ReparsePoint });

    // the leftovers of every file of the folder; the oldest form of name ("<file>.tmp") only of the target just written
    private static void RemoveLeftovers(string folder, string? target, EnumerationOptions options)
    {
        try
        {
            var before = DateTime.UtcNow - StaleAfter;
            foreach (var path in Directory.EnumerateFiles(folder, "*" + TempSuffix, options))
            {
                string name = Path.GetFileName(path);
                bool remove = WriterOf(name) switch
                {
                    int pid => !Writing.ContainsKey(path) && (!IsRunning(pid) || pid == Environment.ProcessId || File.GetLastWriteTimeUtc(path) < before),
                    null => (IsNamelessTemporary(name) || (target != null && name == target + TempSuffix)) && File.GetLastWriteTimeUtc(path) < before,
                };
                if (remove) TryDelete(path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static string NewTempPath(string full) =>
        full + "." + Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "."
        + Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(4)) + TempSuffix;

    /// <summary>The process id in a temporary name of this build ("&lt;file&gt;.&lt;pid&gt;.&lt;8 hex&gt;.tmp"), else null.</summary>
    internal static int? WriterOf(string name)
    {
        if (!name.EndsWith(TempSuffix, StringComparison.Ordinal)) return null;
        var stem = name.AsSpan(0, name.Length - TempSuffix.Length);
        if (!EndsWithHex(stem)) return null;
        stem = stem[..^9];
        int dot = stem.LastIndexOf('.');
        if (dot <= 0) return null;
        var digits = stem[(dot + 1)..];
        if (digits.Length is 0 or > 10 || digits.ContainsAnyExcept("0123456789")) return null;
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int pid) && pid > 0 ? pid : null;
    }

    // "<file>.<8 hex>.tmp", the name of builds that did not put their process id in it
    private static bool IsNamelessTemporary(string name) =>
        name.EndsWith(TempSuffix, StringComparison.Ordinal) && name.Length > TempSuffix.Length + 9 && EndsWithHex(name.AsSpan(0, name.Length - TempSuffix.Length));

    private static bool EndsWithHex(ReadOnlySpan<char> stem) =>
        stem.Length > 9 && stem[^9] == '.' && !stem[^8..].ContainsAnyExcept("0123456789abcdef");

    private static bool IsRunning(int pid)
    {
        if (OperatingSystem.IsLinux()) return Directory.Exists("/proc/" + pid.ToString(CultureInfo.InvariantCulture));
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    // CreateNew fails on any existing entry, a dangling link included, instead of opening it
    private static FileStream CreateTemporary(string full, Func<string, string> tempPath, bool privateFile, out string temp)
    {
        for (int attempt = 1; ; attempt++)
        {
            temp = tempPath(full);
            // the caller's writer buffers, so the stream does not
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None, BufferSize = 0 };
            if (privateFile && !OperatingSystem.IsWindows()) options.UnixCreateMode = PrivateMode;
            Writing[temp] = 0;
            try
            {
                return new FileStream(temp, options);
            }
            catch (IOException) when (attempt < NameAttempts && Taken(temp))
            {
                Writing.TryRemove(temp, out _);
            }
            catch
            {
                Writing.TryRemove(temp, out _);
                throw;
            }
        }
    }

    // the file replaced keeps its mode (a file the player made private stays private)
    private static void KeepModeOf(string target, FileStream temp)
    {
        if (OperatingSystem.IsWindows()) return;
        try
        {
            if (File.Exists(target)) File.SetUnixFileMode(temp.SafeFileHandle, File.GetUnixFileMode(target));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // a target that vanished or cannot be examined: the new file keeps the mode it was made with
        }
    }

    private static bool Taken(string path) =>
        File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget != null;

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
