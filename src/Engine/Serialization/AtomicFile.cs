using System.Security.Cryptography;
using Sovereign.Engine.Storage;

namespace Sovereign.Engine.Serialization;

/// <summary>
/// Replaces a file whole or not at all: the content goes to a temporary file of its own beside the target (a fresh
/// name, created exclusively, so a link or another writer's file there is never written through), is flushed to
/// disk, and only then is renamed over the target; the folder is flushed last. A failed write leaves the old file
/// as it was, removes its temporary file and rethrows. Of two writers of one file, the later rename wins; the file
/// is always one of them whole.
/// </summary>
public static class AtomicFile
{
    /// <summary>Suffix of the temporary files, named "&lt;file&gt;.&lt;8 hex digits&gt;.tmp".</summary>
    public const string TempSuffix = ".tmp";

    /// <summary>A temporary file of the target older than this is left over from a crash; a write removes it.</summary>
    public static readonly TimeSpan StaleAfter = TimeSpan.FromHours(1);

    private const int NameAttempts = 8;

    /// <summary>Writes <paramref name="path"/> through <paramref name="write"/>. The folder must exist.</summary>
    /// <exception cref="IOException">the file could not be written; the old file is unchanged</exception>
    /// <exception cref="UnauthorizedAccessException">no right to write there; the old file is unchanged</exception>
    public static void Write(string path, Action<Stream> write) => Write(path, write, NewTempPath);

    /// <summary>As <see cref="Write(string, Action{Stream})"/>, taking the temporary names from <paramref name="tempPath"/>.</summary>
    internal static void Write(string path, Action<Stream> write, Func<string, string> tempPath)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(write);
        string full = Path.GetFullPath(path);
        var stream = CreateTemporary(full, tempPath, out string temp);
        try
        {
            using (stream)
            {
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
        string folder = Path.GetDirectoryName(full)!;
        if (NativeFiles.Available) NativeFiles.SyncFolder(folder);
        RemoveStale(folder, Path.GetFileName(full));
    }

    private static string NewTempPath(string full) =>
        full + "." + Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(4)) + TempSuffix;

    // CreateNew fails on any existing entry, a dangling link included, instead of opening it
    private static FileStream CreateTemporary(string full, Func<string, string> tempPath, out string temp)
    {
        for (int attempt = 1; ; attempt++)
        {
            temp = tempPath(full);
            try
            {
                // the caller's writer buffers, so the stream does not
                return new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
            }
            catch (IOException) when (attempt < NameAttempts && Taken(temp))
            {
            }
        }
    }

    private static bool Taken(string path) =>
        File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget != null;

    private static bool IsTemporaryOf(string name, string target)
    {
        if (!name.StartsWith(target, StringComparison.Ordinal) || !name.EndsWith(TempSuffix, StringComparison.Ordinal))
            return false;
        var middle = name.AsSpan(target.Length, name.Length - target.Length - TempSuffix.Length);
        // "<file>.tmp" is the name older builds used
        return middle.Length == 0 || (middle.Length == 9 && middle[0] == '.' && !middle[1..].ContainsAnyExcept("0123456789abcdef"));
    }

    private static void RemoveStale(string folder, string target)
    {
        try
        {
            var before = DateTime.UtcNow - StaleAfter;
            foreach (var path in Directory.EnumerateFiles(folder, "*" + TempSuffix))
                if (IsTemporaryOf(Path.GetFileName(path), target) && File.GetLastWriteTimeUtc(path) < before)
                    TryDelete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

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
