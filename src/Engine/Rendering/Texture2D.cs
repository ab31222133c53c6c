using StbImageSharp;

namespace Sovereign.Engine.Rendering;

public enum TextureFormat { RGBA32, RGBAFloat }

public enum FilterMode { Point, Bilinear }

/// <summary>A texture kept on the CPU as the truth: RGBA8 bytes or RGBA floats, row 0 at the bottom.
/// <see cref="Apply"/> bumps <see cref="Version"/> so the renderer knows to upload it again. A picture opened with
/// <see cref="TryOpenPicture"/> keeps no pixels: only drawn, it is read from its file by the renderer.</summary>
public sealed class Texture2D
{
    private byte[]? _bytes;
    private float[]? _floats;

    public Texture2D(int width, int height, TextureFormat format = TextureFormat.RGBA32)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        Width = width;
        Height = height;
        Format = format;
        if (format == TextureFormat.RGBAFloat) _floats = new float[width * height * 4];
        else _bytes = new byte[width * height * 4];
    }

    /// <summary>An 8-bit texture over pixels already decoded (bottom row first), kept as they are.</summary>
    private Texture2D(int width, int height, byte[] pixels)
    {
        Width = width;
        Height = height;
        Format = TextureFormat.RGBA32;
        _bytes = pixels;
    }

    /// <summary>A picture that keeps no pixels, drawn from its file.</summary>
    private Texture2D(int width, int height, string picturePath)
    {
        Width = width;
        Height = height;
        Format = TextureFormat.RGBA32;
        PicturePath = picturePath;
    }

    public int Width { get; }
    public int Height { get; }
    /// <summary>The file of a picture that keeps no pixels (<see cref="TryOpenPicture"/>), else null.</summary>
    public string? PicturePath { get; }
    public TextureFormat Format { get; }
    public FilterMode Filter { get; set; } = FilterMode.Point;
    public string Name { get; set; } = "";
    /// <summary>A picture shared by every scene (the flag and icon atlases): the renderer keeps its GPU copy when a scene
    /// unloads instead of uploading it again for the next one.</summary>
    public bool KeepOnGpu { get; set; }
    /// <summary>The widest, in pixels, that a picture that keeps no pixels is ever drawn (0: no limit): the renderer may
    /// keep a smaller GPU copy of it (a map preview drawn a few hundred pixels wide needs no full-size copy).</summary>
    public int MaxDrawnWidth { get; set; }
    /// <summary>Only drawn, never read by the game, and never drawn again once its screen has gone (the flag and icon
    /// atlases, kept on the GPU for the whole run; the sea's shading of a game screen): the renderer lets the pixels go
    /// once its GPU copy holds them (<see cref="ReleasePixels"/>).</summary>
    public bool DrawnOnly { get; set; }
    /// <summary>False for a picture that keeps no pixels, and once <see cref="ReleasePixels"/> has let them go.</summary>
    public bool HasPixels => _bytes != null || _floats != null;

    /// <summary>Lets the pixels of a <see cref="DrawnOnly"/> texture go, once the renderer's copy holds them: they would
    /// otherwise stay on the managed heap beside it. Reading them afterwards throws as for a picture that keeps no
    /// pixels; writing does nothing.</summary>
    public void ReleasePixels()
    {
        if (!DrawnOnly) throw new InvalidOperationException($"The texture {Name} is read by the game; its pixels stay.");
        _bytes = null;
        _floats = null;
    }

    /// <summary>Grows by one at every <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    /// <summary>Raw RGBA8 pixels, bottom row first (null for a float texture).</summary>
    public ReadOnlySpan<byte> Bytes => _bytes;
    /// <summary>Raw RGBA float pixels, bottom row first (empty for an 8-bit texture).</summary>
    public ReadOnlySpan<float> Floats => _floats;

    public void Apply() => Version++;

    private int Index(int x, int y)
    {
        if (!HasPixels) throw new InvalidOperationException($"The picture {Name} keeps no pixels; only the renderer reads it.");
        x = Math.Clamp(x, 0, Width - 1);
        y = Math.Clamp(y, 0, Height - 1);
        return (y * Width + x) * 4;
    }

    /// <summary>The pixel at (x, y); coordinates outside the texture are clamped to its edge.</summary>
    public Color GetPixel(int x, int y)
    {
        int i = Index(x, y);
        if (_floats != null) return new Color(_floats[i], _floats[i + 1], _floats[i + 2], _floats[i + 3]);
        var b = _bytes!;
        return Color.FromBytes(b[i], b[i + 1], b[i + 2], b[i + 3]);
    }

    /// <summary>The pixel as four 8-bit channels (exact for an 8-bit texture).</summary>
    public (byte R, byte G, byte B, byte A) GetPixel32(int x, int y)
    {
        int i = Index(x, y);
        if (_floats != null) return new Color(_floats[i], _floats[i + 1], _floats[i + 2], _floats[i + 3]).ToBytes();
        var b = _bytes!;
        return (b[i], b[i + 1], b[i + 2], b[i + 3]);
    }

    /// <summary>Writes one pixel; outside the texture nothing happens. An 8-bit texture rounds the channels.</summary>
    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height || !HasPixels) return;
        int i = (y * Width + x) * 4;
        if (_floats != null)
        {
            _floats[i] = c.R; _floats[i + 1] = c.G; _floats[i + 2] = c.B; _floats[i + 3] = c.A;
            return;
        }
        var (r, g, b, a) = c.ToBytes();
        _bytes![i] = r; _bytes[i + 1] = g; _bytes[i + 2] = b; _bytes[i + 3] = a;
    }

    public void SetPixel32(int x, int y, byte r, byte g, byte b, byte a)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height || !HasPixels) return;
        int i = (y * Width + x) * 4;
        if (_floats != null) { SetPixel(x, y, Color.FromBytes(r, g, b, a)); return; }
        _bytes![i] = r; _bytes[i + 1] = g; _bytes[i + 2] = b; _bytes[i + 3] = a;
    }

    /// <summary>All pixels, row by row from the bottom.</summary>
    public Color[] GetPixels()
    {
        var all = new Color[Width * Height];
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                all[y * Width + x] = GetPixel(x, y);
        return all;
    }

    /// <summary>Writes all pixels, row by row from the bottom; the array must hold exactly Width × Height colours.</summary>
    public void SetPixels(ReadOnlySpan<Color> pixels)
    {
        if (pixels.Length != Width * Height)
            throw new ArgumentException($"Expected {Width * Height} pixels, got {pixels.Length}.", nameof(pixels));
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                SetPixel(x, y, pixels[y * Width + x]);
    }

    /// <summary>Fills the texture with one colour.</summary>
    public void Fill(Color c)
    {
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                SetPixel(x, y, c);
    }

    /// <summary>Reads a PNG (or any image StbImage knows) into an 8-bit texture, top row of the file at the top.</summary>
    public static Texture2D FromImageBytes(byte[] data, string name = "")
    {
        Texture2D? fast = null;
        if (PngRgbaReader.TryRead(data, (w, h) => (fast = new Texture2D(w, h) { Name = name })._bytes!))
        {
            fast!.Apply();
            return fast;
        }
        var img = ImageResult.FromMemory(data, ColorComponents.RedGreenBlueAlpha);
        // the decoded pixels become the texture's, turned bottom row first where they lie
        var pixels = img.Data;
        int row = img.Width * 4;
        var swap = new byte[row];
        for (int top = 0, bottom = img.Height - 1; top < bottom; top++, bottom--)
        {
            var a = pixels.AsSpan(top * row, row);
            var b = pixels.AsSpan(bottom * row, row);
            a.CopyTo(swap);
            b.CopyTo(a);
            swap.CopyTo(b);
        }
        var tex = new Texture2D(img.Width, img.Height, pixels) { Name = name };
        tex.Apply();
        return tex;
    }

    /// <summary>Opens a PNG picture that is only drawn, never read by the game: its size comes from the file's header
    /// and its pixels are left to the renderer, which reads the file once into the GPU copy. Any other kind of image is
    /// read whole as <see cref="TryLoad"/> does. A missing or damaged file gives false and a reason.</summary>
    public static bool TryOpenPicture(string path, out Texture2D? texture, out string error)
    {
        texture = null;
        error = "";
        try
        {
            Span<byte> head = stackalloc byte[24];
            using (var file = File.OpenRead(path))
                if (file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length) throw new InvalidDataException("the file is too short");
            if (!PngRgbaReader.IsPng(head)) return TryLoad(path, out texture, out error);
            int width = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(head[16..]);
            int height = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(head[20..]);
            if (!head[12..16].SequenceEqual("IHDR"u8) || width <= 0 || height <= 0 || (long)width * height > 1L << 28)
                throw new InvalidDataException("the picture's header is damaged");
            texture = new Texture2D(width, height, Path.GetFullPath(path)) { Name = Path.GetFileNameWithoutExtension(path) };
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException or NotSupportedException)
        {
            error = $"Could not read image {path}: {e.Message}";
            return false;
        }
    }

    /// <summary>Loads an image file; a missing or damaged file gives false and a reason, never an exception.</summary>
    public static bool TryLoad(string path, out Texture2D? texture, out string error)
    {
        texture = null;
        error = "";
        try
        {
            texture = FromImageBytes(File.ReadAllBytes(path), Path.GetFileNameWithoutExtension(path));
            return true;
        }
        catch (Exception e)
        {
            // the decoder throws plain exceptions on damaged data; a bad file is a warning, never a crash
            error = $"Could not read image {path}: {e.Message}";
            return false;
        }
    }
}
