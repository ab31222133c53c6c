namespace Sovereign.Engine.Serialization;

/// <summary>
/// Replaces a file whole or not at all: the content goes to a temporary file beside it, is flushed to disk, and
/// only then takes the old file's place. A failed write leaves the old file as it was and rethrows.
/// </summary>
public static class AtomicFile
{
    /// <summary>Suffix of the temporary file; a leftover one from a crash is overwritten by the next write.</summary>
    public const string TempSuffix = ".tmp";

    /// <summary>Writes <paramref name="path"/> through <paramref name="write"/>. The folder must exist.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(write);
        string full = Path.GetFullPath(path);
        string temp = full + TempSuffix;
        try
        {
            // the caller's writer buffers, so the stream does not
            using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                write(fs);
                fs.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    private static void TryDelete(string temp)
    {
        try
        {
            File.Delete(temp);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
