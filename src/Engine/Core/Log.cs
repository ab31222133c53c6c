using System.Globalization;

namespace Sovereign.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The developer log: information, warning and error lines to standard error and to a log file.
/// Safe to call from any thread.</summary>
public static class Log
{
    /// <summary>A log file larger than this is moved aside (".old") when the log is opened.</summary>
    public const long MaxFileBytes = 4 * 1024 * 1024;

    private static readonly object Gate = new();
    private static StreamWriter? _file;

    /// <summary>Echo lines to standard error (on by default).</summary>
    public static bool ToStandardError { get; set; } = true;

    /// <summary>The open log file, or null.</summary>
    public static string? FilePath { get; private set; }

    /// <summary>Raised for every line written (level and message, without the time stamp).</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message, Exception? error = null) =>
        Write(LogLevel.Error, error == null ? message : $"{message}: {error}");

    /// <summary>Appends the log to <paramref name="path"/> from now on (its folder is created).
    /// A log that cannot be opened leaves standard error as the only output.</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            CloseFileLocked();
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                // a link there would have the log appended to whatever file it names, and a pipe would hold the game
                // until something reads it: neither is opened
                var info = new FileInfo(path);
                if (info.LinkTarget != null || (Storage.NativeFiles.Available && Storage.NativeFiles.IsSpecial(path)))
                    throw new Storage.NotARegularFileException(path);
                if (info.Exists && info.Length > MaxFileBytes)
                    File.Move(path, path + ".old", overwrite: true);
                _file = new StreamWriter(OpenForAppending(path)) { AutoFlush = true };
                FilePath = path;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                _file = null;
                FilePath = null;
                if (ToStandardError) Console.Error.WriteLine(Format(LogLevel.Warning, $"Could not open the log file {path}: {ex.Message}"));
            }
        }
    }

    // the check above and the open are two steps: on Linux the open itself refuses a link or pipe put there between them
    private static FileStream OpenForAppending(string path)
    {
        if (Storage.NativeFiles.Available)
            return new FileStream(Storage.NativeFiles.OpenForAppending(path, Serialization.AtomicFile.PrivateMode), FileAccess.Write, bufferSize: 4096);
        var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, Share = FileShare.ReadWrite | FileShare.Delete };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = Serialization.AtomicFile.PrivateMode;
        return new FileStream(path, options);
    }

    public static void CloseFile()
    {
        lock (Gate) CloseFileLocked();
    }

    private static void CloseFileLocked()
    {
        _file?.Dispose();
        _file = null;
        FilePath = null;
    }

    private static void Write(LogLevel level, string message)
    {
        string line = Format(level, message);
        lock (Gate)
        {
            if (ToStandardError) Console.Error.WriteLine(line);
            try
            {
                _file?.WriteLine(line);
            }
            catch (Exception ex) when (ex is IOException or ObjectDisposedException)
            {
                CloseFileLocked(); // a full disk or a vanished file must not stop the game
            }
        }
        Written?.Invoke(level, message);
    }

    private static string Format(LogLevel level, string message)
    {
        string tag = level switch { LogLevel.Warning => "warning", LogLevel.Error => "error", _ => "info" };
        return string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ} [{tag}] {message}");
    }
}
