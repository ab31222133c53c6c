using System.Runtime.InteropServices;
using Raylib_cs;

namespace Sovereign.Desktop.Rendering;

/// <summary>The last frame kept whole in a window-sized target: a frame whose draw commands are the last frame's is
/// the target copied to the window, not drawn again. A software renderer spends most of a frame rasterising the
/// window, and most frames of a strategy game show what the one before showed. Every frame that is drawn is drawn
/// straight to the window, as without the target (a renderer rounds a picture drawn into a texture a little
/// differently); the first that repeats the one before is copied into the target once drawn.</summary>
public sealed class RetainedFrame : IDisposable
{
    private RenderTexture2D _target;
    private bool _loaded;
    // the target holds the pixels of the last list
    private bool _holds;

    /// <summary>Frames shown from the target without drawing (for the benchmark).</summary>
    public long Reused { get; private set; }

    /// <summary>Shows a frame: <paramref name="sameAsLast"/> says its commands, and the textures they draw, are the
    /// last frame's.</summary>
    public void Show(DrawList list, bool sameAsLast, DrawListPlayer player)
    {
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        if (sameAsLast && _holds && _target.Texture.Width == w && _target.Texture.Height == h)
        {
            Reused++;
            Copy(_target.Id, 0, w, h);
            return;
        }
        player.Play(list);
        _holds = false;
        if (!sameAsLast || w <= 0 || h <= 0) return;
        if (!_loaded || _target.Texture.Width != w || _target.Texture.Height != h)
        {
            Unload();
            _target = Load(w, h);
            _loaded = true;
        }
        Copy(0, _target.Id, w, h);
        _holds = true;
    }

    /// <summary>The target no longer holds a frame worth showing (the textures it drew are gone).</summary>
    public void Forget() => _holds = false;

    private const uint GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9, GlFramebuffer = 0x8D40;
    private const int GlColorBufferBit = 0x4000;

    // the window's pixels into the target or back, texel for texel
    private static void Copy(uint from, uint to, int w, int h)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(GlReadFramebuffer, from);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, to);
        BlitFramebuffer(0, 0, w, h, 0, 0, w, h, GlColorBufferBit);
        Rlgl.BindFramebuffer(GlFramebuffer, 0);
    }

    // the binding shipped with the window library declares this call without its parameters
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);

    private static unsafe RenderTexture2D Load(int w, int h)
    {
        uint fbo = Rlgl.LoadFramebuffer();
        uint tex = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(fbo, tex, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        return new RenderTexture2D { Id = fbo, Texture = new Texture2D { Id = tex, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 } };
    }

    private void Unload()
    {
        if (_loaded)
        {
            Rlgl.UnloadFramebuffer(_target.Id);
            Rlgl.UnloadTexture(_target.Texture.Id);
        }
        _loaded = false;
        _holds = false;
    }

    public void Dispose() => Unload();
}
