using System.Runtime.InteropServices;

namespace Sovereign.Desktop.Platform;

/// <summary>Asks the X server named in DISPLAY whether it takes connections, before the window library tries: that
/// library does not stop when it cannot reach one, and the graphics calls after it crash the process.</summary>
internal static class X11Probe
{
    /// <summary>Null when the display can be opened (or this is no system with X11), else why not.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        string display = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        try
        {
            // no name: the library takes DISPLAY, as the window library will
            var connection = XOpenDisplay(IntPtr.Zero);
            if (connection == IntPtr.Zero) return $"The X display \"{display}\" cannot be reached.";
            _ = XCloseDisplay(connection);
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "The X11 library (libX11.so.6) is not installed.";
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
