using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;

namespace Sovereign.Engine.Rendering;

/// <summary>Reads the rows of a plain PNG picture one at a time, top row first: 8 bits a channel, RGB or RGBA, not
/// interlaced. It inflates with the platform's zlib and unfilters each row against the one before, so a reader holds
/// two rows, whatever the picture's size.</summary>
public sealed class PngRows : IDisposable
{
    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    private readonly ZLibStream _inflate;
    private readonly byte[] _filter = new byte[1];
    private byte[] _previous, _current;
    private int _row;

    private PngRows(int width, int height, int channels, MemoryStream compressed)
    {
        Width = width;
        Height = height;
        Channels = channels;
        _previous = new byte[width * channels];
        _current = new byte[width * channels];
        _inflate = new ZLibStream(compressed, CompressionMode.Decompress);
    }

    public int Width { get; }
    public int Height { get; }
    /// <summary>3 (RGB) or 4 (RGBA).</summary>
    public int Channels { get; }
    public int Stride => Width * Channels;

    /// <summary>The bytes begin with the PNG signature.</summary>
    public static bool IsPng(ReadOnlySpan<byte> data) => data.Length >= 8 && data[..8].SequenceEqual(Signature);

    /// <summary>A reader of the picture in <paramref name="data"/>, or null when it is not a plain 8-bit RGB or RGBA PNG
    /// (another kind is left to a general decoder). Damaged data throws <see cref="InvalidDataException"/>.</summary>
    public static PngRows? Open(byte[] data)
    {
        if (data.Length < 33 || !IsPng(data)) return null;
        int pos = 8, width = 0, height = 0, channels = 0;
        var idat = new MemoryStream();
        while (pos + 8 <= data.Length)
        {
            int n = BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(pos));
            if (n < 0 || pos + 12L + n > data.Length) throw new InvalidDataException("PNG chunk runs past the end of the file");
            var kind = data.AsSpan(pos + 4, 4);
            var body = data.AsSpan(pos + 8, n);
            if (kind.SequenceEqual("IHDR"u8))
            {
                if (n < 13) throw new InvalidDataException("PNG header is too short");
                width = BinaryPrimitives.ReadInt32BigEndian(body);
                height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
                // 8-bit, colour type 2 (RGB) or 6 (RGBA), no interlace
                if (body[8] != 8 || body[9] is not (2 or 6) || body[12] != 0) return null;
                channels = body[9] == 6 ? 4 : 3;
                if (width <= 0 || height <= 0 || (long)width * height > 1L << 28) throw new InvalidDataException("PNG size out of range");
            }
            else if (kind.SequenceEqual("IDAT"u8)) idat.Write(body);
            else if (kind.SequenceEqual("IEND"u8)) break;
            pos += 12 + n;
        }
        if (width == 0) return null;
        idat.Position = 0;
        return new PngRows(width, height, channels, idat);
    }

    /// <summary>The next row, top row first, into <paramref name="row"/> (<see cref="Stride"/> bytes).</summary>
    public void Read(Span<byte> row)
    {
        if (_row >= Height) throw new InvalidOperationException("every row has been read");
        if (_inflate.ReadAtLeast(_filter, 1, throwOnEndOfStream: false) < 1
            || _inflate.ReadAtLeast(_current, _current.Length, throwOnEndOfStream: false) < _current.Length)
            throw new InvalidDataException("PNG pixel data ends early");
        Unfilter(_filter[0], _current, _row == 0 ? default : _previous, Channels);
        _current.CopyTo(row);
        (_previous, _current) = (_current, _previous);
        _row++;
    }

    public void Dispose() => _inflate.Dispose();

    /// <summary>Undoes the row's filter; <paramref name="prev"/> is empty for the first row (a row of zeros).</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static void Unfilter(byte filter, Span<byte> line, ReadOnlySpan<byte> prev, int bpp)
    {
        switch (filter)
        {
            case 0: return;
            case 1: for (int x = bpp; x < line.Length; x++) line[x] += line[x - bpp]; return;
            case 2:
                if (prev.IsEmpty) return;
                int i = 0;
                for (; i + Vector<byte>.Count <= line.Length; i += Vector<byte>.Count)
                    (new Vector<byte>(line[i..]) + new Vector<byte>(prev[i..])).CopyTo(line[i..]);
                for (; i < line.Length; i++) line[i] += prev[i];
                return;
            case 3:
                for (int x = 0; x < line.Length; x++)
                    line[x] += (byte)(((x >= bpp ? line[x - bpp] : 0) + (prev.IsEmpty ? 0 : prev[x])) >> 1);
                return;
            case 4:
                for (int x = 0; x < line.Length; x++)
                {
                    int a = x >= bpp ? line[x - bpp] : 0, b = prev.IsEmpty ? 0 : prev[x], c = x >= bpp && !prev.IsEmpty ? prev[x - bpp] : 0;
                    int pa = Math.Abs(b - c), pb = Math.Abs(a - c), pc = Math.Abs(a + b - 2 * c);
                    line[x] += (byte)(pa <= pb && pa <= pc ? a : pb <= pc ? b : c);
                }
                return;
            default: throw new InvalidDataException("unknown PNG row filter");
        }
    }
}
