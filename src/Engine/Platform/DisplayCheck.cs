namespace Sovereign.Engine.Platform;

/// <summary>Whether a window can be opened at all. On Linux and the BSDs the game's window speaks X11: it needs the
/// X display named in DISPLAY (a Wayland desktop offers one through XWayland). Without one the window library cannot
/// start, and the game must say so and end rather than go on without a window.</summary>
public static class DisplayCheck
{
    /// <summary>The message for a missing display, or null when one is named (or the system needs none named).</summary>
    public static string? Problem(Func<string, string?> getVariable, bool needsX11)
    {
        if (!needsX11 || !string.IsNullOrWhiteSpace(getVariable("DISPLAY"))) return null;
        return string.IsNullOrWhiteSpace(getVariable("WAYLAND_DISPLAY"))
            ? NoDisplay + " Neither DISPLAY nor WAYLAND_DISPLAY is set; start the game from a desktop session."
            : NoDisplay + " WAYLAND_DISPLAY is set but DISPLAY is not: the window needs X11, which a Wayland desktop offers through XWayland.";
    }

    /// <summary>As <see cref="Problem(Func{string, string?}, bool)"/> for this process.</summary>
    public static string? Problem() =>
        Problem(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD());

    /// <summary>The start of every message about a display.</summary>
    public const string NoDisplay = "Sovereign needs a graphical display to open its window, and none is usable.";
}
