using System.Runtime.InteropServices;

namespace Sovereign.Desktop.Platform;

/// <summary>Gives the C heap's free pages back to the system. A software renderer keeps every texture there, and the
/// C library holds on to what a screen's textures took long after they were freed, so each screen opened would
/// otherwise add to the memory the game keeps.</summary>
internal static partial class NativeHeap
{
    private static bool _unavailable;
    private const int ArenaMax = -8, MmapThreshold = -3;

    /// <summary>Before the window's threads start: the C heap keeps two arenas, not one for each of the renderer's and
    /// the runtime's threads (each holding its own free pages), and every block of a megabyte or more (a texture, a
    /// picture's band) is mapped on its own, so that freeing it gives it back at once. The C library's default moves
    /// that bound up to 32 MiB as large blocks are freed, and those then stay in the heap.</summary>
    public static void Configure()
    {
        if (_unavailable || !OperatingSystem.IsLinux()) return;
        try
        {
            _ = MallOpt(ArenaMax, 2);
            _ = MallOpt(MmapThreshold, 1 << 20);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
        }
    }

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

    /// <summary>The C heap's blocks in use, in MiB: all of them, and those mapped on their own (the large ones); null
    /// where the C library does not tell.</summary>
    public static (double InUse, double Mapped)? Usage()
    {
        if (_unavailable || !OperatingSystem.IsLinux()) return null;
        try
        {
            var info = MallInfo2();
            const double MiB = 1 << 20;
            return ((info.InUse + info.Mapped) / MiB, info.Mapped / MiB);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct MallocFigures
    {
        public nuint Arena, FreeChunks, FastChunks, MappedBlocks, Mapped, MaxTotal, FastFree, InUse, Free, TopFree;
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial MallocFigures MallInfo2();

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
