namespace Sovereign.Engine.Storage;

/// <summary>The game's three folders: persistent data (saves, scenarios, custom countries, the log), cache
/// (temporary exports) and configuration (the preference store). Paths built from anything a user or a file
/// supplies go through <see cref="Combine"/>, which keeps them inside the folder they start from.</summary>
public sealed class AppFolders
{
    public const string AppName = "sovereign";

    public AppFolders(string data, string cache, string config)
    {
        Data = Normalize(data);
        Cache = Normalize(cache);
        Config = Normalize(config);
    }

    public string Data { get; }
    public string Cache { get; }
    public string Config { get; }

    /// <summary>The folders of the XDG base-directory rules: <c>$XDG_DATA_HOME/sovereign</c> (else
    /// ~/.local/share/sovereign), <c>$XDG_CACHE_HOME/sovereign</c> (else ~/.cache/sovereign) and
    /// <c>$XDG_CONFIG_HOME/sovereign</c> (else ~/.config/sovereign). A variable that is not an absolute path is ignored.</summary>
    public static AppFolders FromEnvironment(Func<string, string?>? getVariable = null)
    {
        getVariable ??= Environment.GetEnvironmentVariable;
        string home = getVariable("HOME") is { Length: > 0 } h && Path.IsPathRooted(h)
            ? h
            : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (string.IsNullOrEmpty(home)) home = Path.GetTempPath();

        string Base(string variable, params string[] fallback) =>
            getVariable(variable) is { Length: > 0 } v && Path.IsPathRooted(v)
                ? v
                : Path.Combine([home, .. fallback]);

        return new AppFolders(
            Path.Combine(Base("XDG_DATA_HOME", ".local", "share"), AppName),
            Path.Combine(Base("XDG_CACHE_HOME", ".cache"), AppName),
            Path.Combine(Base("XDG_CONFIG_HOME", ".config"), AppName));
    }

    /// <summary>Three folders under one root (tests): root/data, root/cache, root/config.</summary>
    public static AppFolders Under(string root) =>
        new(Path.Combine(root, "data"), Path.Combine(root, "cache"), Path.Combine(root, "config"));

    /// <summary>Creates the three folders when they are missing.</summary>
    public void EnsureCreated()
    {
        Directory.CreateDirectory(Data);
        Directory.CreateDirectory(Cache);
        Directory.CreateDirectory(Config);
    }

    /// <summary>The path of <paramref name="parts"/> under <paramref name="folder"/>. Leading slashes of a part
    /// are dropped (so "/saves/" continues the folder rather than replacing it); a result outside the folder
    /// ("..", a drive, a NUL) throws <see cref="PathOutsideFolderException"/>.</summary>
    public static string Combine(string folder, params string[] parts) =>
        TryCombine(folder, out var path, parts)
            ? path
            : throw new PathOutsideFolderException(folder, string.Join("/", parts));

    /// <summary>As <see cref="Combine"/>, answering false instead of throwing.</summary>
    public static bool TryCombine(string folder, out string path, params string[] parts)
    {
        path = "";
        if (string.IsNullOrEmpty(folder)) return false;
        string root = Normalize(folder);
        string joined = root;
        foreach (var raw in parts)
        {
            if (raw == null || raw.Contains('\0')) return false;
            string part = raw.TrimStart(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);
            if (part.Length == 0) continue;
            if (Path.IsPathRooted(part)) return false;
            joined = Path.Join(joined, part);
        }
        string full;
        try
        {
            full = Path.GetFullPath(joined);
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
        if (!IsInside(root, full)) return false;
        path = full;
        return true;
    }

    /// <summary>Whether <paramref name="path"/> is <paramref name="folder"/> or lies under it.</summary>
    public static bool IsInside(string folder, string path)
    {
        string root = Normalize(folder);
        string full = Normalize(path);
        var cmp = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? StringComparison.OrdinalIgnoreCase
            : StringComparison.Ordinal;
        if (string.Equals(full, root, cmp)) return true;
        string prefix = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        return full.StartsWith(prefix, cmp);
    }

    /// <summary>Whether <paramref name="path"/> lies in one of the three folders.</summary>
    public bool Contains(string path) => IsInside(Data, path) || IsInside(Cache, path) || IsInside(Config, path);

    private static string Normalize(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
}

/// <summary>A path built from supplied names would leave the folder it must stay in.</summary>
public sealed class PathOutsideFolderException(string folder, string relative)
    : ArgumentException($"The path \"{relative}\" leaves the folder {folder}.")
{
    public string Folder { get; } = folder;
    public string Relative { get; } = relative;
}
