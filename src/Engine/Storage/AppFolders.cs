namespace Sovereign.Engine.Storage;

/// <summary>The game's three folders: persistent data (saves, scenarios, custom countries, the log), cache
/// (temporary exports) and configuration (the preference store). Paths built from anything a user or a file
/// supplies go through <see cref="Combine"/>, which keeps them inside the folder they start from, links followed.</summary>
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
    /// ("..", a drive, a NUL, a link inside that leads outside) throws <see cref="PathOutsideFolderException"/>.</summary>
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

    /// <summary>Whether <paramref name="path"/> is <paramref name="folder"/> or lies under it, once the links among
    /// the existing parts of both are followed (a link in the folder that points outside it leads outside).</summary>
    public static bool IsInside(string folder, string path)
    {
        if (ResolveLinks(folder) is not { } root || ResolveLinks(path) is not { } full) return false;
        var cmp = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? StringComparison.OrdinalIgnoreCase
            : StringComparison.Ordinal;
        root = Path.TrimEndingDirectorySeparator(root);
        full = Path.TrimEndingDirectorySeparator(full);
        if (string.Equals(full, root, cmp)) return true;
        string prefix = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        return full.StartsWith(prefix, cmp);
    }

    /// <summary>Most links followed on one path before it counts as a loop.</summary>
    public const int MaxLinkHops = 40;

    /// <summary>The full path of <paramref name="path"/> with every link among its existing parts replaced by where
    /// it leads, as the system would follow them; the parts that do not exist yet stay as they are. Null for a
    /// path that cannot be followed (a loop of links, a part that cannot be examined).</summary>
    public static string? ResolveLinks(string path)
    {
        string full;
        try
        {
            full = Path.GetFullPath(path);
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
        char[] separators = [Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar];
        string current = Path.GetPathRoot(full)!;
        var rest = new Stack<string>(full[current.Length..].Split(separators, StringSplitOptions.RemoveEmptyEntries).Reverse());
        bool exists = true;
        int hops = 0;
        while (rest.TryPop(out var part))
        {
            if (part == ".") continue;
            if (part == "..")
            {
                // above a missing part the system would fail; refuse rather than guess
                if (!exists) return null;
                current = Path.GetDirectoryName(current) ?? current;
                continue;
            }
            string next = Path.Join(current, part);
            if (exists)
            {
                string? target;
                try
                {
                    target = new FileInfo(next).LinkTarget;
                }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
                {
                    return null;
                }
                if (target != null)
                {
                    if (++hops > MaxLinkHops) return null;
                    if (Path.IsPathRooted(target))
                    {
                        current = Path.GetPathRoot(target)!;
                        target = target[current.Length..];
                    }
                    foreach (var p in target.Split(separators, StringSplitOptions.RemoveEmptyEntries).Reverse()) rest.Push(p);
                    continue;
                }
                exists = File.Exists(next) || Directory.Exists(next);
            }
            current = next;
        }
        return current;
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
