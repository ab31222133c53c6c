using System.Runtime.InteropServices;

namespace Sovereign.Desktop.Platform;

/// <summary>Gives the C heap's free pages back to the system. A software renderer keeps every texture there, and the
/// C library holds on to what a screen's textures took long after they were freed, so each screen opened would
/// otherwise add to the memory the game keeps.</summary>
internal static partial class NativeHeap
{
    private static bool _unavailable;

    /// <summary>Trims the heap where the C library can (glibc on Linux); elsewhere it does nothing.</summary>
    public static void Trim()
    {
        if (_unavailable || !OperatingSystem.IsLinux()) return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // another C library (musl): nothing to trim by
            _unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
