using System.Runtime.InteropServices;

namespace Sovereign.Desktop.Platform;

/// <summary>Asks the X server named in DISPLAY whether it takes connections, before the window library tries: that
/// library does not stop when it cannot reach one, and the graphics calls after it crash the process.</summary>
internal sealed class X11Probe : IDisposable
{
    private IntPtr _connection;

    private X11Probe(IntPtr connection) => _connection = connection;

    /// <summary>Connects to the display (nothing is opened on a system without X11); <paramref name="problem"/> says
    /// why it cannot be reached. The connection must be held until the window is open: an X server resets itself when
    /// its last client leaves, and a window opened during that reset is refused, which the window library does not
    /// survive.</summary>
    public static X11Probe? Connect(out string? problem)
    {
        problem = null;
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        string display = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        try
        {
            // no name: the library takes DISPLAY, as the window library will
            var connection = XOpenDisplay(IntPtr.Zero);
            if (connection != IntPtr.Zero) return new X11Probe(connection);
            problem = $"The X display \"{display}\" cannot be reached.";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            problem = "The X11 library (libX11.so.6) is not installed.";
        }
        return null;
    }

    public void Dispose()
    {
        if (_connection == IntPtr.Zero) return;
        _ = XCloseDisplay(_connection);
        _connection = IntPtr.Zero;
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);
}
