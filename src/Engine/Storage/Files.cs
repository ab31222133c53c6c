using Sovereign.Engine.Serialization;

namespace Sovereign.Engine.Storage;

/// <summary>File helpers over absolute paths (build them with <see cref="AppFolders.Combine"/>). Deleting and
/// testing never throw; writes replace a file atomically (a temporary file in the same folder, then a rename).</summary>
public static class Files
{
    public static bool FileExists(string path) => File.Exists(path);

    /// <summary>What lies at <paramref name="path"/>, its links followed: nothing, a regular file, a folder, something
    /// else (a pipe, device or socket), or a link that leads nowhere. Never throws.</summary>
    public static FileKind KindOf(string path)
    {
        try
        {
            string full = Path.GetFullPath(path);
            if (NativeFiles.Available && NativeFiles.KindOf(full) is { } kind) return kind;
            if (Directory.Exists(full)) return FileKind.Folder;
            var info = new FileInfo(full);
            if (info.LinkTarget != null && info.ResolveLinkTarget(returnFinalTarget: true) is not { Exists: true })
                return FileKind.DanglingLink;
            return info.Exists ? FileKind.Regular : FileKind.Missing;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // a loop of links is a link that leads nowhere
            return FileKind.DanglingLink;
        }
    }

    public static bool FolderExists(string path) => Directory.Exists(path);

    /// <summary>Creates the folder and its parents when missing.</summary>
    public static void CreateFolder(string path) => Directory.CreateDirectory(path);

    /// <summary>Deletes a file; a missing file is no error. Answers whether the file is gone afterwards.</summary>
    public static bool DeleteFile(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not delete {path}: {ex.Message}");
            return false;
        }
    }

    /// <summary>The files of a folder matching <paramref name="pattern"/>, sorted by name; none when the folder is missing.</summary>
    public static string[] ListFiles(string folder, string pattern = "*")
    {
        if (!Directory.Exists(folder)) return [];
        try
        {
            var files = Directory.GetFiles(folder, pattern);
            Array.Sort(files, StringComparer.Ordinal);
            return files;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not list {folder}: {ex.Message}");
            return [];
        }
    }

    /// <summary>Opens a file for reading. Only a regular file (or a link to one) is opened: a folder, pipe, device or
    /// socket is refused with <see cref="NotARegularFileException"/>, never waited on.</summary>
    /// <exception cref="FileNotFoundException">no such file</exception>
    /// <exception cref="IOException">not a regular file, or it could not be opened</exception>
    /// <exception cref="UnauthorizedAccessException">no right to read it</exception>
    public static FileStream OpenRead(string path)
    {
        string full = Path.GetFullPath(path);
        if (NativeFiles.Available)
            return new FileStream(NativeFiles.OpenRegularForReading(full), FileAccess.Read, bufferSize: 0);
        if (Directory.Exists(full)) throw new NotARegularFileException(full);
        return new FileStream(full, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
    }

    /// <summary>Reads a whole file that may come from outside, refusing one larger than <paramref name="maxBytes"/>
    /// with <see cref="InvalidDataException"/>. The size the file claims is not trusted: no more than
    /// <paramref name="maxBytes"/> + 1 bytes are ever read.</summary>
    /// <exception cref="InvalidDataException">the file is larger than <paramref name="maxBytes"/></exception>
    /// <exception cref="IOException">as <see cref="OpenRead"/>, or a read failed</exception>
    public static byte[] ReadAllBytes(string path, long maxBytes)
    {
        using var stream = OpenRead(path);
        return ReadAllBytes(stream, maxBytes) ?? throw TooLarge(path, maxBytes);
    }

    /// <summary>The rest of <paramref name="stream"/>, or null when it holds more than <paramref name="maxBytes"/>.</summary>
    public static byte[]? ReadAllBytes(Stream stream, long maxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        long expected = 0;
        if (stream.CanSeek)
        {
            expected = stream.Length - stream.Position;
            if (expected > maxBytes) return null;
        }
        maxBytes = Math.Min(maxBytes, Array.MaxLength);
        // The claimed length sizes the buffer, read into directly; a file can grow or shrink while it is read, so the
        // end is where reading stops, and past the claimed length it goes on chunk by chunk up to the cap.
        byte[] buffer = GC.AllocateUninitializedArray<byte>((int)Math.Min(expected, maxBytes));
        byte[]? chunk = null;
        int length = 0;
        while (true)
        {
            if (length < buffer.Length)
            {
                int n = stream.Read(buffer, length, buffer.Length - length);
                if (n == 0) break;
                length += n;
                continue;
            }
            chunk ??= new byte[64 * 1024];
            int more = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, maxBytes + 1 - length));
            if (more == 0) break;
            if ((long)length + more > maxBytes) return null;
            Array.Resize(ref buffer, (int)Math.Min(Math.Max(2L * buffer.Length, (long)length + more), maxBytes));
            chunk.AsSpan(0, more).CopyTo(buffer.AsSpan(length));
            length += more;
        }
        return length == buffer.Length ? buffer : buffer[..length];
    }

    private static InvalidDataException TooLarge(string path, long maxBytes) =>
        new($"{Path.GetFileName(path)} is larger than {maxBytes} bytes.");

    /// <summary>Keeps what <paramref name="path"/> holds at <paramref name="keptPath"/> (replacing what is there) before the
    /// game writes over it. Only a regular file is kept: one of at most <paramref name="maxCopyBytes"/> is copied, a
    /// larger one is moved, so that no file placed there (a huge or endless one) can fill the disk or hold the game.
    /// Anything else (a folder, pipe, device, socket or a link that leads nowhere) is left where it is.</summary>
    /// <exception cref="IOException">the copy or move failed; <paramref name="path"/> is as it was</exception>
    /// <exception cref="UnauthorizedAccessException">no right to read or write there</exception>
    public static KeptAs KeepAside(string path, string keptPath, long maxCopyBytes)
    {
        switch (KindOf(path))
        {
            case FileKind.Missing:
                return KeptAs.Nothing;
            case FileKind.Regular:
                break;
            default:
                return KeptAs.NotAFile;
        }
        using (var source = OpenRead(path))
        {
            if (source.Length <= maxCopyBytes)
            {
                try
                {
                    WriteAtomic(keptPath, target => CopyAtMost(source, target, maxCopyBytes));
                    return KeptAs.Copied;
                }
                catch (GrewPastCapException)
                {
                    // a file still growing past the cap is moved after all; the partial copy is gone with its write
                }
            }
        }
        File.Move(path, keptPath, overwrite: true);
        return KeptAs.Moved;
    }

    private static void CopyAtMost(Stream source, Stream target, long max)
    {
        var chunk = new byte[64 * 1024];
        long copied = 0;
        int n;
        while ((n = source.Read(chunk, 0, (int)Math.Min(chunk.Length, max + 1 - copied))) > 0)
        {
            copied += n;
            if (copied > max) throw new GrewPastCapException();
            target.Write(chunk, 0, n);
        }
    }

    private sealed class GrewPastCapException : IOException;

    /// <summary>Takes the exclusive lock of <paramref name="lockPath"/> (a file made for nothing else, created when
    /// missing), waiting up to <paramref name="wait"/> while another process holds it; disposing the answer lets it go.
    /// Null when it stays held that long or the lock file cannot be made (a link, pipe or folder there, no right).</summary>
    public static IDisposable? Lock(string lockPath, TimeSpan wait)
    {
        long deadline = System.Diagnostics.Stopwatch.GetTimestamp() + (long)(wait.TotalSeconds * System.Diagnostics.Stopwatch.Frequency);
        bool Waited() => System.Diagnostics.Stopwatch.GetTimestamp() >= deadline;
        try
        {
            if (NativeFiles.Available)
            {
                var handle = NativeFiles.OpenLockFile(lockPath, AtomicFile.PrivateMode);
                while (!NativeFiles.TryLock(handle))
                {
                    if (Waited())
                    {
                        handle.Dispose();
                        return null;
                    }
                    Thread.Sleep(LockPoll);
                }
                return handle;
            }
            while (true)
            {
                try
                {
                    return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None, bufferSize: 0);
                }
                catch (IOException) when (!Waited() && !Directory.Exists(lockPath))
                {
                    Thread.Sleep(LockPoll);
                }
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static readonly TimeSpan LockPoll = TimeSpan.FromMilliseconds(10);

    /// <summary>Writes a file through <paramref name="write"/> with <see cref="AtomicFile.Write"/> (a temporary file
    /// beside it, flushed, then renamed over it), creating its folder first. On failure the old file is untouched. A new
    /// file is readable by its owner only unless <paramref name="privateFile"/> is false.</summary>
    public static void WriteAtomic(string path, Action<Stream> write, bool privateFile = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        AtomicFile.Write(path, write, privateFile);
    }

    public static void WriteAllBytesAtomic(string path, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        WriteAtomic(path, s => s.Write(copy));
    }

    public static void WriteAllTextAtomic(string path, string text) =>
        WriteAllBytesAtomic(path, new System.Text.UTF8Encoding(false).GetBytes(text));
}

/// <summary>What a path names, its links followed.</summary>
public enum FileKind { Missing, Regular, Folder, Special, DanglingLink }

/// <summary>What <see cref="Files.KeepAside"/> did.</summary>
public enum KeptAs
{
    /// <summary>There was no file to keep.</summary>
    Nothing,
    Copied,
    /// <summary>Too large to copy: the file itself was moved to the kept name.</summary>
    Moved,
    /// <summary>A folder, pipe, device, socket or a link that leads nowhere: left where it is.</summary>
    NotAFile,
}
