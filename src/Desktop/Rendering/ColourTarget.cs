using Raylib_cs;

namespace Sovereign.Desktop.Rendering;

/// <summary>A render target with a colour texture and no depth buffer: nothing drawn in 2D tests depth, and a software
/// renderer keeps a target's depth buffer in the program's memory beside its colours (4 bytes a pixel, 6 MiB for a
/// map layer of a 1280 × 720 window with its margins). Freed by <see cref="Raylib.UnloadRenderTexture"/>.</summary>
internal static class ColourTarget
{
    public static unsafe RenderTexture2D Load(int w, int h)
    {
        uint fbo = Rlgl.LoadFramebuffer();
        uint tex = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(fbo, tex, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        return new RenderTexture2D { Id = fbo, Texture = new Texture2D { Id = tex, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 } };
    }
}
