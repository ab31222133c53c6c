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
        /// <summary>The upload of a picture still under way (its texture is drawn once it is whole).</summary>
        public PictureUpload.Job? Pending;
        /// <summary>A region mask going up a band at a time: the next row to go up (its texture is drawn once whole).</summary>
        public int MaskRow = -1;
    }

    private readonly Dictionary<EngineTexture, Entry> _map = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<EngineTexture, Entry> _masks = new(ReferenceEqualityComparer.Instance);

    /// <summary>Large pictures go up a part a frame (<see cref="UploadFrameSeconds"/> of each frame), drawn as nothing
    /// until they are whole, so that a screen's first frame does not wait for them (the window; not its pictures for
    /// the gallery and screenshots, which must show them whole).</summary>
    public bool Progressive { get; set; }

    /// <summary>Seconds of a frame that the uploads of pictures under way may take.</summary>
    public const double UploadFrameSeconds = 0.008;

    /// <summary>Large opaque pictures (the maps) are kept in 16-bit colour. A software renderer keeps every texture in
    /// the program's memory, and a map picture with its mipmaps takes 70 to 100 MiB there in 32 bits; in 16 bits no
    /// colour of a map moves by more than 3 in 255. Smaller pictures stay in 32 bits: the smooth gradients of a
    /// backdrop would show bands, for a few MiB saved.</summary>
    public bool SixteenBitPictures { get; set; }

    /// <summary>The size from which <see cref="SixteenBitPictures"/> holds.</summary>
    public const long SixteenBitPixels = 8L << 20;

    private bool SixteenBit(EngineTexture tex) => SixteenBitPictures && (long)tex.Width * tex.Height >= SixteenBitPixels;

    private double _uploadLeft = UploadFrameSeconds;
    private RlTexture? _blank;

    /// <summary>A new frame: the uploads under way go on, for <see cref="UploadFrameSeconds"/> at most, whether or not
    /// anything asks for their textures this frame (a cached layer does not).</summary>
    public void BeginFrame()
    {
        _uploadLeft = UploadFrameSeconds;
        if (_pending == 0) return;
        foreach (var (tex, e) in _map)
            if (e.Pending != null && _uploadLeft > 0) Advance(tex, e);
    }

    /// <summary>True while the GPU copy of <paramref name="tex"/> is still going up (it is drawn as nothing meanwhile).</summary>
    public bool IsPending(EngineTexture? tex) => tex != null && _pending > 0 && _map.TryGetValue(tex, out var e) && e.Pending != null;

    private int _pending;

    /// <summary>Moves whenever a GPU copy is made, uploaded again, finished or freed: the pixels of a texture drawn
    /// under the same id may have changed.</summary>
    public long Changes { get; private set; }

    public RlTexture Get(EngineTexture tex)
    {
        if (_map.TryGetValue(tex, out var e))
        {
            if (e.Pending != null) return _blank ??= Blank();
            if (e.Version != tex.Version)
            {
                Upload(tex, e.Texture);
                Changes++;
                if (e.Texture.Mipmaps > 1) Raylib.GenTextureMipmaps(ref e.Texture);
                e.Version = tex.Version;
            }
            return e.Texture;
        }
        if (Progressive && tex.PicturePath is { } path && StartPicture(tex, path) is { } job)
        {
            _map[tex] = new Entry { Version = tex.Version, Pending = job };
            _pending++;
            return _blank ??= Blank();
        }
        var created = Create(tex);
        // a texture only drawn keeps its GPU copy for as long as it is drawn: its pixels on the CPU would be a second copy
        if (tex.DrawnOnly && tex.HasPixels) tex.ReleasePixels();
        Changes++;
        _map[tex] = new Entry { Texture = created, Version = tex.Version };
        return created;
    }

    /// <summary>The GPU copy of a region mask, which the map shader reads only for its region ids: two channels, red
    /// and green, where a pixel of no region (red and green both 255, or alpha under 154) is stored as 255, 255. Half the
    /// memory of the mask's four channels, which a software renderer keeps in the program's memory. Sampled, its red
    /// channel is the red of the mask and its alpha the green, under every OpenGL the window runs on.</summary>
    public RlTexture GetMask(EngineTexture mask) => GetMask(mask, gradual: false, out _);

    /// <summary>As <see cref="GetMask(EngineTexture)"/>; when <paramref name="gradual"/> and <see cref="Progressive"/>,
    /// a new or changed mask goes up a band at a time within the frame's upload time, <paramref name="whole"/> false
    /// until its last band is up (what the texture shows meanwhile is partly the old or nothing).</summary>
    public RlTexture GetMask(EngineTexture mask, bool gradual, out bool whole)
    {
        gradual &= Progressive;
        whole = true;
        if (_masks.TryGetValue(mask, out var e))
        {
            if (e.Version != mask.Version)
            {
                e.Version = mask.Version;
                if (gradual) e.MaskRow = 0;
                else
                {
                    UploadMask(mask, e.Texture);
                    e.MaskRow = -1;
                    Changes++;
                }
            }
            if (e.MaskRow >= 0) whole = AdvanceMask(mask, e, gradual);
            return e.Texture;
        }
        bool read = mask.HasPixels && mask.Format == Sovereign.Engine.Rendering.TextureFormat.RGBA32;
        if (!read) Sovereign.Engine.Log.Warning($"The region mask {mask.Name} keeps no 8-bit pixels; the regions are left out.");
        int w = read ? mask.Width : 1, h = read ? mask.Height : 1;
        uint id = Rlgl.LoadTexture(null, w, h, PixelFormat.UncompressedGrayAlpha, 1);
        var t = new RlTexture { Id = id, Width = w, Height = h, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
        Raylib.SetTextureFilter(t, TextureFilter.Point);
        Raylib.SetTextureWrap(t, TextureWrap.Clamp);
        var entry = new Entry { Texture = t, Version = mask.Version };
        _masks[mask] = entry;
        Changes++;
        if (read && gradual)
        {
            entry.MaskRow = 0;
            whole = AdvanceMask(mask, entry, gradual);
        }
        else if (read) UploadMask(mask, t);
        else
        {
            byte* none = stackalloc byte[] { 255, 255 };
            Rlgl.UpdateTexture(id, 0, 0, 1, 1, PixelFormat.UncompressedGrayAlpha, none);
        }
        return t;
    }

    // the next bands of a mask going up, within what is left of the frame's upload time (all of them unless gradual);
    // true once the last is up
    private bool AdvanceMask(EngineTexture mask, Entry e, bool gradual)
    {
        long began = System.Diagnostics.Stopwatch.GetTimestamp();
        int size = MaskBandRows * mask.Width * 2;
        if (_maskBand.Length < size) _maskBand = new byte[size];
        var band = _maskBand;
        while (e.MaskRow >= 0 && e.MaskRow < mask.Height && (!gradual || _uploadLeft > System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalSeconds))
            e.MaskRow = UploadMaskBand(mask, e.Texture, e.MaskRow, band);
        _uploadLeft -= System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalSeconds;
        if (e.MaskRow >= 0 && e.MaskRow < mask.Height) return false;
        e.MaskRow = -1;
        Changes++;
        return true;
    }

    private const int MaskBandRows = 128;
    // the band a mask going up a part a frame is made in, kept from frame to frame
    private byte[] _maskBand = [];

    // the mask's ids go up in bands of rows, so that no second copy of the whole mask is ever made
    private static void UploadMask(EngineTexture mask, RlTexture t)
    {
        var band = new byte[MaskBandRows * mask.Width * 2];
        for (int y0 = 0; y0 >= 0 && y0 < mask.Height;) y0 = UploadMaskBand(mask, t, y0, band);
    }

    // the band of rows from y0 up (a pixel of no region as 255, 255); the row after it, or -1 for a mask that cannot go up
    private static int UploadMaskBand(EngineTexture mask, RlTexture t, int y0, byte[] band)
    {
        if (!mask.HasPixels || mask.Format != Sovereign.Engine.Rendering.TextureFormat.RGBA32 || t.Width != mask.Width) return -1;
        if (band.Length < MaskBandRows * mask.Width * 2) band = new byte[MaskBandRows * mask.Width * 2];
        int w = mask.Width, rows = Math.Min(MaskBandRows, mask.Height - y0);
        var from = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(mask.Bytes.Slice(y0 * w * 4, rows * w * 4));
        var to = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, ushort>(band.AsSpan(0, rows * w * 2));
        for (int i = 0; i < from.Length; i++)
        {
            // a pixel's bytes red, green, blue, alpha as one little-endian word
            uint p = from[i], rg = p & 0xFFFF;
            to[i] = p >> 24 < 154 || rg == 0xFFFF ? (ushort)0xFFFF : (ushort)rg;
        }
        fixed (byte* b = band) Rlgl.UpdateTexture(t.Id, 0, y0, w, rows, PixelFormat.UncompressedGrayAlpha, b);
        return y0 + rows;
    }

    private PictureUpload.Job? StartPicture(EngineTexture tex, string path)
    {
        try
        {
            return PictureUpload.Job.Start(File.ReadAllBytes(path), tex.MaxDrawnWidth, SixteenBit(tex));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // read again, and warned about, the way a whole upload is
            return null;
        }
    }

    // a part of a picture's upload within the frame's time
    private void Advance(EngineTexture tex, Entry e)
    {
        var job = e.Pending!;
        long began = System.Diagnostics.Stopwatch.GetTimestamp();
        try
        {
            if (job.Step(_uploadLeft))
            {
                e.Texture = Finished(job.Texture, tex);
                Changes++;
            }
            else job = null;
        }
        catch (InvalidDataException ex)
        {
            Sovereign.Engine.Log.Warning($"Could not read the picture {tex.PicturePath}: {ex.Message}; it is left out.");
            e.Texture = Blank();
            Changes++;
        }
        if (job != null)
        {
            job.Dispose();
            e.Pending = null;
            // the upload's bands and levels were taken on the worker and here: the C library keeps such pages unless
            // asked to give them back
            if (--_pending == 0) Sovereign.Desktop.Platform.NativeHeap.Trim();
        }
        _uploadLeft -= System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalSeconds;
    }

    private static RlTexture Finished(RlTexture uploaded, EngineTexture tex)
    {
        if (uploaded.Width != tex.Width || uploaded.Height != tex.Height)
            Sovereign.Engine.Log.Warning($"The picture {tex.PicturePath} is {uploaded.Width}x{uploaded.Height}, its header said {tex.Width}x{tex.Height}.");
        Raylib.SetTextureFilter(uploaded, tex.Filter == Sovereign.Engine.Rendering.FilterMode.Bilinear ? TextureFilter.Bilinear : TextureFilter.Point);
        Raylib.SetTextureWrap(uploaded, TextureWrap.Clamp);
        return uploaded;
    }

    private RlTexture Create(EngineTexture tex)
    {
        if (tex.PicturePath is { } picture) return CreateFromPicture(tex, picture);
        if (!tex.HasPixels)
        {
            Sovereign.Engine.Log.Warning($"The picture {tex.Name} has let its pixels go and has no GPU copy; it is left out.");
            return Blank();
        }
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
    private RlTexture CreateFromPicture(EngineTexture tex, string path)
    {
        try
        {
            if (PictureUpload.Upload(File.ReadAllBytes(path), tex.MaxDrawnWidth, SixteenBit(tex)) is { } uploaded) return Finished(uploaded, tex);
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
        if (!tex.HasPixels) return;
        if (tex.Format == Sovereign.Engine.Rendering.TextureFormat.RGBAFloat)
            fixed (float* p = tex.Floats) Raylib.UpdateTexture(t, p);
        else
            fixed (byte* p = tex.Bytes) Raylib.UpdateTexture(t, p);
    }

    /// <summary>Frees GPU copies of textures nobody draws any more.</summary>
    public void Forget(EngineTexture tex)
    {
        if (_masks.Remove(tex, out var m))
        {
            Changes++;
            Rlgl.UnloadTexture(m.Texture.Id);
        }
        if (!_map.Remove(tex, out var e)) return;
        Changes++;
        if (e.Pending != null)
        {
            e.Pending.Dispose();
            _pending--;
        }
        else Rlgl.UnloadTexture(e.Texture.Id);
    }

    /// <summary>Frees every GPU copy except those of textures kept on the GPU across scenes.</summary>
    public void ForgetAllButKept()
    {
        foreach (var tex in _map.Keys.Concat(_masks.Keys).Where(t => !t.KeepOnGpu).Distinct().ToList()) Forget(tex);
    }

    public void Dispose()
    {
        foreach (var tex in _map.Keys.Concat(_masks.Keys).Distinct().ToList()) Forget(tex);
        if (_blank is { } blank) Rlgl.UnloadTexture(blank.Id);
        _blank = null;
    }
}
