using System.Buffers.Binary;
using System.IO.Compression;

namespace Sovereign.Engine.Rendering;

/// <summary>A fast reader for the common case of PNG pictures: 8-bit RGBA, not interlaced (the game's atlases). It
/// inflates with the platform's zlib and writes rows bottom first, as textures keep them. Anything else is left to the
/// general decoder.</summary>
internal static class PngRgbaReader
{
    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Reads the picture into the RGBA buffer that <paramref name="allocate"/> gives for its size (bottom row
    /// first); false when the file is not a plain 8-bit RGBA PNG. Damaged data throws <see cref="InvalidDataException"/>.</summary>
    public static bool TryRead(byte[] data, Func<int, int, byte[]> allocate)
    {
        if (data.Length < 33 || !data.AsSpan(0, 8).SequenceEqual(Signature)) return false;
        int pos = 8, width = 0, height = 0;
        using var idat = new MemoryStream();
        while (pos + 8 <= data.Length)
        {
            int n = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            if (n < 0 || pos + 12L + n > data.Length) throw new InvalidDataException("PNG chunk runs past the end of the file");
            var kind = data.AsSpan(pos + 4, 4);
            var body = data.AsSpan(pos + 8, n);
            if (kind.SequenceEqual("IHDR"u8))
            {
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                // 8-bit, colour type 6 (RGBA), no interlace
                if (body[8] != 8 || body[9] != 6 || body[12] != 0) return false;
                if (width <= 0 || height <= 0 || (long)width * height > 1L << 28) throw new InvalidDataException("PNG size out of range");
            }
            else if (kind.SequenceEqual("IDAT"u8)) idat.Write(body);
            else if (kind.SequenceEqual("IEND"u8)) break;
            pos += 12 + n;
        }
        if (width == 0) return false;
        int stride = width * 4;
        var raw = new byte[(long)(stride + 1) * height];
        idat.Position = 0;
        using (var z = new ZLibStream(idat, CompressionMode.Decompress))
        {
            int read = 0;
            while (read < raw.Length)
            {
                int k = z.Read(raw, read, raw.Length - read);
                if (k == 0) throw new InvalidDataException("PNG pixel data ends early");
                read += k;
            }
        }
        var pixels = allocate(width, height);
        var zero = new byte[stride];
        for (int y = 0; y < height; y++)
        {
            int row = (height - 1 - y) * stride;
            var line = raw.AsSpan(y * (stride + 1) + 1, stride);
            ReadOnlySpan<byte> prev = y == 0 ? zero : pixels.AsSpan(row + stride, stride);
            Unfilter(raw[y * (stride + 1)], line, prev);
            line.CopyTo(pixels.AsSpan(row, stride));
        }
        return true;
    }

    private static void Unfilter(byte filter, Span<byte> line, ReadOnlySpan<byte> prev)
    {
        switch (filter)
        {
            case 0: return;
            case 1: for (int x = 4; x < line.Length; x++) line[x] += line[x - 4]; return;
            case 2: for (int x = 0; x < line.Length; x++) line[x] += prev[x]; return;
            case 3:
                for (int x = 0; x < line.Length; x++) line[x] += (byte)(((x >= 4 ? line[x - 4] : 0) + prev[x]) >> 1);
                return;
            case 4:
                for (int x = 0; x < 4; x++) line[x] += prev[x];
                for (int x = 4; x < line.Length; x++)
                {
                    int a = line[x - 4], b = prev[x], c = prev[x - 4];
                    int pa = Math.Abs(b - c), pb = Math.Abs(a - c), pc = Math.Abs(a + b - 2 * c);
                    line[x] += (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
                }
                return;
            default: throw new InvalidDataException("unknown PNG row filter");
        }
    }
}
