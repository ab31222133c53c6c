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
        var format = tex.Format == Sovereign.Engine.Rendering.TextureFormat.RGBAFloat ? PixelFormat.UncompressedR32G32B32A32 : PixelFormat.UncompressedR8G8B8A8;
        uint id;
        if (tex.Format == Sovereign.Engine.Rendering.TextureFormat.RGBAFloat)
            fixed (float* p = tex.Floats) id = Rlgl.LoadTexture(p, tex.Width, tex.Height, format, 1);
        else
            fixed (byte* p = tex.Bytes) id = Rlgl.LoadTexture(p, tex.Width, tex.Height, format, 1);
        var t = new RlTexture { Id = id, Width = tex.Width, Height = tex.Height, Mipmaps = 1, Format = format };
        if (tex.Filter == Sovereign.Engine.Rendering.FilterMode.Bilinear)
        {
            // smoothed pictures get mipmaps: drawn small (a zoomed-out map) they stay sharp and cheap
            Raylib.GenTextureMipmaps(ref t);
            Raylib.SetTextureFilter(t, TextureFilter.Bilinear);
        }
        else Raylib.SetTextureFilter(t, TextureFilter.Point);
        Raylib.SetTextureWrap(t, TextureWrap.Clamp);
        return t;
    }

    private static void Upload(EngineTexture tex, RlTexture t)
    {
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
