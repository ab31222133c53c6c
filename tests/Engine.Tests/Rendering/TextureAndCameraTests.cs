/*
 * Checks how textures store, release and decode pixels, and how an orthographic camera maps
 * between screen, world and viewport. The texture tests write through the pixel setters and read
 * back, once in float format and once in the default byte format. The decoding test gets its image
 * from TinyPng, which builds a PNG in memory: Make filters the rows, compresses them and wraps the
 * result in chunks, each closed by a checksum from Crc. Rows run top first in the PNG but bottom
 * first in the texture, which matters whenever expected pixels are written down.
 */
using System.Numerics;
using Sovereign.Engine.Rendering;

namespace Sovereign.Engine.Tests.Rendering;

public class TextureAndCameraTests
{
    [Fact]
    public void Float_texture_keeps_colours_exactly_and_apply_bumps_the_version()
    {
        var tex = new Texture2D(1024, 2, TextureFormat.RGBAFloat);
        var c = new Color(0.1234567f, 0.5f, 0.98765f, 0.333f);
        tex.SetPixel(1023, 1, c);
        Assert.Equal(c, tex.GetPixel(1023, 1));
        Assert.Equal(Color.Clear, tex.GetPixel(0, 0));
        int v = tex.Version;
        tex.Apply();
        Assert.Equal(v + 1, tex.Version);
        tex.SetPixel(5000, 0, Color.White); // outside: ignored
        var all = tex.GetPixels();
        Assert.Equal(2048, all.Length);
        // Pixels are laid out row by row, so (1023, 1) sits at 1 * 1024 + 1023 = 2047, the last
        // index.
        Assert.Equal(c, all[1024 + 1023]);
    }

    [Fact]
    public void Byte_texture_rounds_channels_and_reads_exact_bytes()
    {
        var tex = new Texture2D(2, 2);
        tex.SetPixel(1, 0, new Color(0.5f, 1.2f, -1f, 1f));
        // 0.5 * 255 = 127.5 rounds up to 128, while 1.2 and -1 are clamped to 255 and 0.
        Assert.Equal(((byte)128, (byte)255, (byte)0, (byte)255), tex.GetPixel32(1, 0));
        tex.SetPixel32(0, 1, 3, 200, 9, 154);
        Assert.Equal(((byte)3, (byte)200, (byte)9, (byte)154), tex.GetPixel32(0, 1));
    }

    [Fact]
    public void Only_a_drawn_only_texture_lets_its_pixels_go()
    {
        var read = new Texture2D(2, 2) { KeepOnGpu = true };
        // KeepOnGpu alone doesn't permit the release: the call throws and the pixels stay
        // readable.
        Assert.Throws<InvalidOperationException>(read.ReleasePixels);
        Assert.True(read.HasPixels);

        var atlas = new Texture2D(2, 2) { DrawnOnly = true };
        atlas.SetPixel32(1, 1, 1, 2, 3, 4);
        atlas.ReleasePixels();
        Assert.False(atlas.HasPixels);
        Assert.True(atlas.Bytes.IsEmpty);
        Assert.Throws<InvalidOperationException>(() => atlas.GetPixel32(1, 1));
        // After the release a read throws, but a write is accepted without an exception and the
        // size is still known.
        atlas.SetPixel32(1, 1, 5, 6, 7, 8);
        Assert.Equal((2, 2), (atlas.Width, atlas.Height));
    }

    [Fact]
    public void A_png_is_read_with_its_bottom_row_as_row_0()
    {
        // 1 x 2 PNG: top pixel red, bottom pixel blue, written by hand with StbImageWrite's format
        var png = TinyPng.Make(1, 2, [255, 0, 0, 255, 0, 0, 255, 255]);
        var tex = Texture2D.FromImageBytes(png);
        // Blue is the second pixel in the file, thus the bottom row, and comes out at y 0.
        Assert.Equal(((byte)0, (byte)0, (byte)255, (byte)255), tex.GetPixel32(0, 0));
        Assert.Equal(((byte)255, (byte)0, (byte)0, (byte)255), tex.GetPixel32(0, 1));
        Assert.False(Texture2D.TryLoad(Path.Combine(Path.GetTempPath(), "no-such-mask-" + Guid.NewGuid() + ".png"), out _, out var error));
        Assert.Contains("Could not read", error);
        var damaged = Path.GetTempFileName();
        // Only the first four bytes agree with the PNG signature, so the file can be opened and
        // the failure comes from decoding, unlike the missing path above.
        File.WriteAllBytes(damaged, [0x89, 0x50, 0x4E, 0x47, 1, 2, 3]);
        Assert.False(Texture2D.TryLoad(damaged, out var none, out _));
        Assert.Null(none);
        File.Delete(damaged);
    }

    [Fact]
    public void Camera_converts_between_screen_world_and_viewport()
    {
        var cam = new GameObject("cam").AddComponent(new OrthoCamera { OrthographicSize = 0.5f, PixelWidth = 1600, PixelHeight = 800 });
        cam.Transform.LocalPosition = new Vector3(2, 1, -10);
        // half height 0.5, half width 1: the screen spans x 1..3, y 0.5..1.5
        var w = cam.ScreenToWorldPoint(new Vector3(400, 600, 10));
        // x is 400 / 1600 = 0.25 along 1..3, which gives 1.5; y is 600 / 800 = 0.75 along
        // 0.5..1.5, which gives 1.25. The third component is the distance in front of the camera,
        // so -10 + 10 = 0.
        Assert.Equal(1.5f, w.X, 5);
        Assert.Equal(1.25f, w.Y, 5);
        Assert.Equal(0f, w.Z, 5);
        var vp = cam.WorldToViewportPoint(new Vector3(1.5f, 1.25f, 0));
        Assert.Equal(0.25f, vp.X, 5);
        Assert.Equal(0.75f, vp.Y, 5);
        Assert.Equal(new Vector3(400, 600, 10), cam.WorldToScreenPoint(w with { Z = 0 }));
        var ray = cam.ScreenPointToRay(new Vector2(800, 400));
        // (800, 400) is the centre of the screen, so the ray starts at the camera's own position.
        Assert.Equal(new Vector3(2, 1, -10), ray.Origin);
        Assert.Equal(Vector3.UnitZ, ray.Direction);
        cam.OrthographicSize = 0; // refused
        Assert.Equal(0.5f, cam.OrthographicSize);
    }
}

/// <summary>Writes an uncompressed (stored deflate) PNG, enough for decoder tests: RGBA, or RGB with
/// <paramref name="channels"/> 3, each row filtered by <paramref name="filter"/> (0 none … 4 Paeth) of its row number.</summary>
internal static class TinyPng
{
    /// <summary>
    /// Expects rgba to hold at least w * h * channels bytes, top row first; a shorter array fails
    /// on the index. Without a filter function each row uses filter 0.
    /// </summary>
    public static byte[] Make(int w, int h, byte[] rgba, int channels = 4, Func<int, int>? filter = null)
    {
        var raw = new MemoryStream();
        int stride = w * channels;
        for (int y = 0; y < h; y++)
        {
            int f = filter?.Invoke(y) ?? 0;
            raw.WriteByte((byte)f);
            for (int x = 0; x < stride; x++)
            {
                // Neighbours are the same channel of the pixel to the left (a), above (b) and
                // above left (c), with 0 beyond the image's edge. They come from the unfiltered
                // input, because a decoder predicts from bytes it has already restored.
                int a = x >= channels ? rgba[y * stride + x - channels] : 0;
                int b = y > 0 ? rgba[(y - 1) * stride + x] : 0;
                int c = x >= channels && y > 0 ? rgba[(y - 1) * stride + x - channels] : 0;
                int predicted = f switch
                {
                    1 => a,
                    2 => b,
                    3 => (a + b) >> 1,
                    4 => Paeth(a, b, c),
                    _ => 0,
                };
                // The difference wraps modulo 256: 10 - 250 = -240 is stored as 16, and the
                // decoder's 16 + 250 = 266 wraps back to 10.
                raw.WriteByte((byte)(rgba[y * stride + x] - predicted));
            }
        }
        var z = new MemoryStream();
        // Disposing the compressor writes the end of its stream, so the block must close before z
        // is read.
        using (var zs = new System.IO.Compression.ZLibStream(z, System.IO.Compression.CompressionLevel.NoCompression, leaveOpen: true))
            zs.Write(raw.ToArray());
        var png = new MemoryStream();
        png.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var ihdr = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(ihdr, w);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(ihdr.AsSpan(4), h);
        // Bit depth 8, then colour type 6 for RGBA or 2 for RGB; the three bytes left at 0 select
        // the standard compression, filtering and no interlacing.
        ihdr[8] = 8; ihdr[9] = (byte)(channels == 4 ? 6 : 2);
        Chunk(png, "IHDR", ihdr);
        Chunk(png, "IDAT", z.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>
    /// Picks the neighbour closest to a + b - c, with ties going to a, then b. For a 10, b 20, c 15
    /// the estimate is 15, so c wins with distance 0.
    /// </summary>
    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(len, data.Length);
        s.Write(len);
        // The checksum covers type and data together, while the length written before counts the
        // data alone.
        var body = System.Text.Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        s.Write(body);
        var crc = new byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(body));
        s.Write(crc);
    }

    private static uint Crc(byte[] data)
    {
        // Bitwise CRC-32, low bit first; a decoder that verifies checksums needs both the all-ones
        // start and the final inversion.
        uint c = 0xFFFFFFFF;
        foreach (var b in data)
        {
            c ^= b;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
        }
        return c ^ 0xFFFFFFFF;
    }
}
