using Sovereign.Engine.Serialization;

namespace Sovereign.Engine.Storage;

/// <summary>File helpers over absolute paths (build them with <see cref="AppFolders.Combine"/>). Deleting and
/// testing never throw; writes replace a file atomically (a temporary file in the same folder, then a rename).</summary>
public static class Files
{
    public static bool FileExists(string path) => File.Exists(path);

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

    public static FileStream OpenRead(string path) =>
        new(path, FileMode.Open, FileAccess.Read, FileShare.Read);

    /// <summary>Creates or overwrites a file in place (its folder is created); prefer <see cref="WriteAtomic"/>.</summary>
    public static FileStream Create(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
    }

    /// <summary>Reads a whole file that may come from outside, refusing one larger than <paramref name="maxBytes"/>.</summary>
    public static byte[] ReadAllBytes(string path, long maxBytes)
    {
        using var stream = OpenRead(path);
        if (stream.Length > maxBytes)
            throw new InvalidDataException($"{Path.GetFileName(path)} is larger than {maxBytes} bytes.");
        var buffer = new byte[stream.Length];
        stream.ReadExactly(buffer);
        return buffer;
    }

    /// <summary>Writes a file through <paramref name="write"/> with <see cref="AtomicFile.Write"/> (a temporary file
    /// beside it, flushed, then renamed over it), creating its folder first. On failure the old file is untouched.</summary>
    public static void WriteAtomic(string path, Action<Stream> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        AtomicFile.Write(path, write);
    }

    public static void WriteAllBytesAtomic(string path, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        WriteAtomic(path, s => s.Write(copy));
    }

    public static void WriteAllTextAtomic(string path, string text) =>
        WriteAllBytesAtomic(path, new System.Text.UTF8Encoding(false).GetBytes(text));
}
