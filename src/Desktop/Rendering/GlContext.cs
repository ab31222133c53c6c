using System.Runtime.InteropServices;

namespace Sovereign.Desktop.Rendering;

/// <summary>What the window's OpenGL context says of itself, read straight from the system's OpenGL library (the
/// context must be current on this thread).</summary>
internal static unsafe class GlContext
{
    private const uint GlRenderer = 0x1F01, GlMultisample = 0x809D;

    /// <summary>The renderer's name ("llvmpipe (LLVM 15.0.6, 256 bits)", a GPU's name…), or "" when it cannot be read.</summary>
    public static string Renderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)Export("glGetString");
        if (getString == null) return "";
        byte* name = getString(GlRenderer);
        return name == null ? "" : Marshal.PtrToStringUTF8((nint)name) ?? "";
    }

    /// <summary>The renderer draws on the processor (Mesa's llvmpipe, softpipe or swrast, or another software renderer).</summary>
    public static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("swrast", StringComparison.OrdinalIgnoreCase) || renderer.Contains("software", StringComparison.OrdinalIgnoreCase)
        || renderer.Equals("swr", StringComparison.OrdinalIgnoreCase);

    /// <summary>Turns the multisampling of a multisampled window off (it costs a software renderer much of its frame).</summary>
    public static void DisableMultisampling()
    {
        var disable = (delegate* unmanaged<uint, void>)Export("glDisable");
        if (disable != null) disable(GlMultisample);
    }

    /// <summary>Before the window exists: whether a graphics card will likely draw it. Not when a software renderer is
    /// asked for (LIBGL_ALWAYS_SOFTWARE, GALLIUM_DRIVER), nor on Linux without the render node of a graphics card.</summary>
    public static bool HardwareLikely()
    {
        if (Environment.GetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE") is { Length: > 0 } always && always != "0"
            && !always.Equals("false", StringComparison.OrdinalIgnoreCase))
            return false;
        if (Environment.GetEnvironmentVariable("GALLIUM_DRIVER") is { } driver && IsSoftware(driver)) return false;
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            return Directory.Exists("/dev/dri") && Directory.EnumerateFiles("/dev/dri", "renderD*").Any();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    internal static nint Export(string name)
    {
        string[] libraries = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so"];
        foreach (var library in libraries)
            if (NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address))
                return address;
        return 0;
    }
}
