using System.Diagnostics;

namespace Sovereign.Engine.Platform;

/// <summary>Starts a helper program the game does not wait for (the browser opener): its arguments are passed as
/// they are, never through a shell, and it gets no pipes. It writes where the game writes, so it can never stall
/// on output that nobody reads.</summary>
public static class ProgramLauncher
{
    /// <summary>Starts <paramref name="program"/> (a full path) with <paramref name="arguments"/>; answers whether it
    /// started. A failure to start is logged.</summary>
    public static bool Start(string program, IEnumerable<string> arguments)
    {
        var psi = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (var a in arguments) psi.ArgumentList.Add(a);
        try
        {
            using var process = Process.Start(psi);
            return process != null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"Could not start {program}: {e.Message}");
            return false;
        }
    }
}
