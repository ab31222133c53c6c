using Raylib_cs;
using EngineTexture = Sovereign.Engine.Rendering.Texture2D;
using RlTexture = Raylib_cs.Texture2D;

namespace Sovereign.Desktop.Rendering;

/// <summary>GPU copies of engine textures, uploaded again whenever a texture's version moves. Pixels go up bottom row
/// first, so GPU row y is the engine's row y.</summary>
public sealed unsafe class GpuTextures : IDisposable
{
    private sealed class Entry
    {
        public RlTexture Texture;
        public int Version;
    }

    private readonly Dictionary<EngineTexture, Entry> _map = new(ReferenceEqualityComparer.Instance);

    public RlTexture Get(EngineTexture tex)
    {
        if (_map.TryGetValue(tex, out var e))
        {
            if (e.Version != tex.Version)
            {
                Upload(tex, e.Texture);
                if (e.Texture.Mipmaps > 1) Raylib.GenTextureMipmaps(ref e.Texture);
                e.Version = tex.Version;
            }
            return e.Texture;
        }
        var created = Create(tex);
        _map[tex] = new Entry { Texture = created, Version = tex.Version };
        return created;
    }

    private static RlTexture Create(EngineTexture tex)
    {
        if (tex.PicturePath is { } picture) return CreateFromPicture(tex, picture);
        if (tex.Filter == Sovereign.Engine.Rendering.FilterMode.Bilinear && tex.Format == Sovereign.Engine.Rendering.TextureFormat.RGBA32
            && PictureUpload.UploadPixels(tex.Bytes, tex.Width, tex.Height) is { } mipmapped)
        {
            Raylib.SetTextureFilter(mipmapped, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(mipmapped, TextureWrap.Clamp);
            return mipmapped;
        }
        var format = tex.Format == Sovereign.Engine.Rendering.TextureFormat.RGBAFloat ? PixelFormat.UncompressedR32G32B32A32 : PixelFormat.UncompressedR8G8B8A8;
        uint id;
        if (tex.Format == Sovereign.Engine.Rendering.TextureFormat.RGBAFloat)
            fixed (float* p = tex.Floats) id = Rlgl.LoadTexture(p, tex.Width, tex.Height, format, 1);
        else
            fixed (byte* p = tex.Bytes) id = Rlgl.LoadTexture(p, tex.Width, tex.Height, format, 1);
        var t = new RlTexture { Id = id, Width = tex.Width, Height = tex.Height, Mipmaps = 1, Format = format };
        Finish(ref t, tex.Filter);
        return t;
    }

    private static void Finish(ref RlTexture t, Sovereign.Engine.Rendering.FilterMode filter)
    {
        if (filter == Sovereign.Engine.Rendering.FilterMode.Bilinear)
        {
            // smoothed pictures get mipmaps: drawn small (a zoomed-out map) they stay sharp and cheap
            Raylib.GenTextureMipmaps(ref t);
            Raylib.SetTextureFilter(t, TextureFilter.Bilinear);
        }
        else Raylib.SetTextureFilter(t, TextureFilter.Point);
        Raylib.SetTextureWrap(t, TextureWrap.Clamp);
    }

    /// <summary>A picture that keeps no pixels, read from its file into the GPU copy with its mipmaps (a plain PNG by
    /// <see cref="PictureUpload"/>, any other kind by the native decoder). A file that cannot be read gives a
    /// transparent pixel and a warning.</summary>
    private static RlTexture CreateFromPicture(EngineTexture tex, string path)
    {
        try
        {
            if (PictureUpload.Upload(File.ReadAllBytes(path), tex.MaxDrawnWidth) is { } uploaded)
            {
                if (uploaded.Width != tex.Width || uploaded.Height != tex.Height)
                    Sovereign.Engine.Log.Warning($"The picture {path} is {uploaded.Width}x{uploaded.Height}, its header said {tex.Width}x{tex.Height}.");
                var t = uploaded;
                Raylib.SetTextureFilter(t, tex.Filter == Sovereign.Engine.Rendering.FilterMode.Bilinear ? TextureFilter.Bilinear : TextureFilter.Point);
                Raylib.SetTextureWrap(t, TextureWrap.Clamp);
                return t;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Sovereign.Engine.Log.Warning($"Could not read the picture {path}: {e.Message}; it is left out.");
            return Blank();
        }
        var img = Raylib.LoadImage(path);
        if (img.Data == null || img.Width <= 0 || img.Height <= 0)
        {
            Sovereign.Engine.Log.Warning($"Could not read the picture {path}; it is left out.");
            return Blank();
        }
        FlipRowsInPlace(img);
        var decoded = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        Finish(ref decoded, tex.Filter);
        return decoded;
    }

    private static RlTexture Blank()
    {
        var none = Raylib.GenImageColor(1, 1, Raylib_cs.Color.Blank);
        var blank = Raylib.LoadTextureFromImage(none);
        Raylib.UnloadImage(none);
        return blank;
    }

    /// <summary>Swaps the rows of an uncompressed image top for bottom, one row at a time.</summary>
    private static void FlipRowsInPlace(Image img)
    {
        int row = Raylib.GetPixelDataSize(img.Width, 1, img.Format);
        var pixels = new Span<byte>(img.Data, row * img.Height);
        var swap = new byte[row];
        for (int top = 0, bottom = img.Height - 1; top < bottom; top++, bottom--)
        {
            var a = pixels.Slice(top * row, row);
            var b = pixels.Slice(bottom * row, row);
            a.CopyTo(swap);
            b.CopyTo(a);
            swap.CopyTo(b);
        }
    }

    private static void Upload(EngineTexture tex, RlTexture t)
    {
        if (tex.PicturePath != null) return;
        if (tex.Format == Sovereign.Engine.Rendering.TextureFormat.RGBAFloat)
            fixed (float* p = tex.Floats) Raylib.UpdateTexture(t, p);
        else
            fixed (byte* p = tex.Bytes) Raylib.UpdateTexture(t, p);
    }

    /// <summary>Frees GPU copies of textures nobody draws any more.</summary>
    public void Forget(EngineTexture tex)
    {
        if (_map.Remove(tex, out var e)) Rlgl.UnloadTexture(e.Texture.Id);
    }

    /// <summary>Frees every GPU copy except those of textures kept on the GPU across scenes.</summary>
    public void ForgetAllButKept()
    {
        foreach (var tex in _map.Keys.Where(t => !t.KeepOnGpu).ToList()) Forget(tex);
    }

    public void Dispose()
    {
        foreach (var e in _map.Values) Rlgl.UnloadTexture(e.Texture.Id);
        _map.Clear();
    }
}
