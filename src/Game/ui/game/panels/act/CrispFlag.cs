using Sovereign.Engine;
using Sovereign.Engine.Rendering;
using Sovereign.Engine.Scenes;
using Sovereign.Engine.UI;

namespace Sovereign.Game;

/// <summary>Draws a flag of the atlas large without smearing it: the atlas keeps each flag 60 × 40, which a smooth
/// stretch to preview size blurs into soft bands. This look sits on a picture laid over <c>source</c> and shows a copy
/// of the source's flag enlarged by edge-keeping pixel doubling, made again whenever the
/// source shows another flag; the source keeps the atlas sprite that the game reads.</summary>
public sealed class CrispFlag(Image source) : GraphicLook
{
    /// <summary>How many times the preview is larger than the atlas flag; the copy is doubled once with edges kept
    /// and the last doubling is left to the smooth stretch, which then softens an edge over a couple of pixels only
    /// (doubling twice makes an emblem's curves look like steps).</summary>
    public const int Scale = 4;
    private const int Doubled = 2;
    private Sprite? _of;
    private Texture2D? _texture;
    // the enlarged pixels of a flag read back from the atlas's file beside the frames (the window), taken when done
    private Task<Enlarged?>? _reading;

    private sealed record Enlarged(Color[] Pixels, int Width, int Height);

    public override Color Shown(Graphic graphic, Color colour)
    {
        if (graphic is not Image copy) return colour;
        var sprite = source.Sprite;
        if (sprite != _of)
        {
            _of = sprite;
            _reading = null;
            // a flag whose pixels must be read from the file (some 30-150 ms) is read on a worker in the window, the
            // stretched flag under this copy showing meanwhile
            if (Scene.Of(GameObject) is { Manager.SliceBudget: > 0 } && FileOf(sprite) is { } file)
                _reading = Task.Run(() => Double(file()));
            else copy.Sprite = Enlarge(sprite, ref _texture);
        }
        if (_reading is { IsCompleted: true } read)
        {
            _reading = null;
            copy.Sprite = read.IsCompletedSuccessfully && read.Result is { } enlarged ? Apply(enlarged, ref _texture) : null;
        }
        return copy.Sprite == null || _reading != null ? colour with { A = 0 } : colour;
    }

    /// <summary>The flag of <paramref name="sprite"/> doubled into <paramref name="texture"/>
    /// (made or reused when its size fits); null for a sprite whose pixels cannot be read.</summary>
    public static Sprite? Enlarge(Sprite? sprite, ref Texture2D? texture)
    {
        if (sprite?.Texture is not { } atlas) return null;
        int x0 = (int)sprite.Rect.X, y0 = (int)sprite.Rect.Y, w = (int)sprite.Rect.Width, h = (int)sprite.Rect.Height;
        if (w <= 0 || h <= 0) return null;
        return Double(Pixels(atlas, x0, y0, w, h) is { } pixels ? new Enlarged(pixels, w, h) : null) is { } enlarged ? Apply(enlarged, ref texture) : null;
    }

    // the reading of a sprite's pixels from its atlas's file, when the atlas has let its pixels go (the file alone is
    // read: nothing of the texture is touched off the frame)
    private static Func<Enlarged?>? FileOf(Sprite? sprite)
    {
        if (sprite?.Texture is not { HasPixels: false } atlas || FlagAtlas.Of(atlas) is not { PictureFile.Length: > 0 } flags) return null;
        int x0 = (int)sprite.Rect.X, y0 = (int)sprite.Rect.Y, w = (int)sprite.Rect.Width, h = (int)sprite.Rect.Height;
        if (w <= 0 || h <= 0) return null;
        string path = flags.PictureFile;
        int top = atlas.Height - y0 - h;
        return () => PngCells.Read(path, x0, top, w, h) is { } pixels ? new Enlarged(pixels, w, h) : null;
    }

    private static Enlarged? Double(Enlarged? flag)
    {
        if (flag == null) return null;
        var (pixels, w, h) = (flag.Pixels, flag.Width, flag.Height);
        for (int s = 1; s < Doubled; s *= 2) (pixels, w, h) = (Double(pixels, w, h), 2 * w, 2 * h);
        return new Enlarged(pixels, w, h);
    }

    private static Sprite Apply(Enlarged flag, ref Texture2D? texture)
    {
        var (pixels, w, h) = (flag.Pixels, flag.Width, flag.Height);
        if (texture == null || texture.Width != w || texture.Height != h)
            texture = new Texture2D(w, h) { Filter = FilterMode.Bilinear, Name = "crisp flag" };
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                texture.SetPixel(x, y, pixels[y * w + x]);
        texture.Apply();
        return Sprite.Create(texture, "crisp flag");
    }

    // the sprite's pixels, bottom row first: from the texture while it keeps them, else from the atlas's file (the
    // atlases let their pixels go once the renderer holds them)
    private static Color[]? Pixels(Texture2D texture, int x0, int y0, int w, int h)
    {
        if (texture.HasPixels)
        {
            var pixels = new Color[w * h];
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                    pixels[y * w + x] = texture.GetPixel(x0 + x, y0 + y);
            return pixels;
        }
        return FlagAtlas.Of(texture) is { PictureFile.Length: > 0 } atlas
            ? PngCells.Read(atlas.PictureFile, x0, texture.Height - y0 - h, w, h)
            : null;
    }

    // one pixel into four, each corner taking a neighbour's colour where two neighbours agree across it (so that a
    // diagonal edge stays a line instead of turning into steps) and the pixel's own colour elsewhere
    private static Color[] Double(Color[] p, int w, int h)
    {
        var o = new Color[4 * w * h];
        Color At(int x, int y) => p[Math.Clamp(y, 0, h - 1) * w + Math.Clamp(x, 0, w - 1)];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                Color c = At(x, y), up = At(x, y + 1), down = At(x, y - 1), left = At(x - 1, y), right = At(x + 1, y);
                Color ul = c, ur = c, dl = c, dr = c;
                if (left == up && left != down && up != right) ul = up;
                if (up == right && up != left && right != down) ur = right;
                if (down == left && down != right && left != up) dl = left;
                if (right == down && right != up && down != left) dr = down;
                int i = 2 * y * 2 * w + 2 * x;
                (o[i], o[i + 1], o[i + 2 * w], o[i + 2 * w + 1]) = (dl, dr, ul, ur);
            }
        return o;
    }
}
