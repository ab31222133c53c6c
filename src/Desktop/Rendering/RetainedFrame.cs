using System.Runtime.InteropServices;
using Raylib_cs;

namespace Sovereign.Desktop.Rendering;

/// <summary>The last frame kept whole in a window-sized target. A software renderer spends most of a frame rasterising
/// the window, and most frames of a strategy game show what the one before showed, or change a small part of it (a
/// counter, a caret, a hovered button): a frame whose draw commands are the last frame's is the target copied to the
/// window; one whose commands differ in a small part is the target copied, that part drawn again (every command clipped
/// to it) and copied back into the target. Whatever is drawn is drawn straight to the window, as without the target (a
/// renderer rounds a picture drawn into a texture a little differently), and its pixels are copied into the target
/// only when the next frame may use them.</summary>
public sealed class RetainedFrame : IDisposable
{
    private RenderTexture2D _target;
    private bool _loaded;
    // the target holds the pixels of the last list
    private bool _holds;

    /// <summary>Frames shown from the target without drawing (for the benchmark).</summary>
    public long Reused { get; private set; }
    /// <summary>Frames shown from the target with a part drawn again (for the benchmark).</summary>
    public long RedrawnInPart { get; private set; }

    /// <summary>Shows a frame: <paramref name="texturesSame"/> says the textures it draws hold what they held in the
    /// last frame; <paramref name="textWidth"/> gives the drawn width of a text at a pixel size.</summary>
    public void Show(DrawList list, bool texturesSame, DrawListPlayer player, Func<string, float, bool, float> textWidth)
    {
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        bool usable = _holds && _target.Texture.Width == w && _target.Texture.Height == h;
        bool same = texturesSame && list.SameAsLast;
        var changed = texturesSame && !same ? list.Changed(w, h, textWidth) : null;
        if (changed is { Width: 0 } || changed is { Height: 0 }) (same, changed) = (true, null);
        if (same && usable)
        {
            Reused++;
            Copy(_target.Id, 0, 0, 0, w, h, h);
            return;
        }
        if (changed is { } part && usable)
        {
            RedrawnInPart++;
            Copy(_target.Id, 0, 0, 0, w, h, h);
            player.Play(list, part);
            Copy(0, _target.Id, (int)part.X, (int)part.Y, (int)part.Width, (int)part.Height, h);
            return;
        }
        player.Play(list);
        _holds = false;
        // a frame unlike the last is likely followed by another: the copy would go unused
        if ((!same && changed == null) || w <= 0 || h <= 0) return;
        if (!_loaded || _target.Texture.Width != w || _target.Texture.Height != h)
        {
            Unload();
            _target = ColourTarget.Load(w, h);
            _loaded = true;
        }
        Copy(0, _target.Id, 0, 0, w, h, h);
        _holds = true;
    }

    /// <summary>The target no longer holds a frame worth showing (the textures it drew are gone).</summary>
    public void Forget() => _holds = false;

    private const uint GlReadFramebuffer = 0x8CA8, GlDrawFramebuffer = 0x8CA9, GlFramebuffer = 0x8D40;
    private const int GlColorBufferBit = 0x4000;

    // a part of the window (y down, in a window of this height) into the target or back, texel for texel
    private static void Copy(uint from, uint to, int x, int y, int w, int h, int windowHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(GlReadFramebuffer, from);
        Rlgl.BindFramebuffer(GlDrawFramebuffer, to);
        int y0 = windowHeight - y - h, y1 = windowHeight - y;
        BlitFramebuffer(x, y0, x + w, y1, x, y0, x + w, y1, GlColorBufferBit);
        Rlgl.BindFramebuffer(GlFramebuffer, 0);
    }

    // the binding shipped with the window library declares this call without its parameters
    [DllImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static extern void BlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0, int dstX1, int dstY1, int mask);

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
