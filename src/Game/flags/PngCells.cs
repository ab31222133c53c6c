using System.Buffers.Binary;
using System.IO.Compression;
using Sovereign.Engine;

namespace Sovereign.Game;

/// <summary>Reads one rectangle of an 8-bit RGBA picture file without decoding the rest: the rows are inflated in
/// order and unfiltered only up to the rectangle's last row, the pixels kept only inside it. The flag atlas lets its
/// pixels go once the renderer holds them; an enlarged flag is read back from the file this way.</summary>
public static class PngCells
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The pixels of the <paramref name="w"/> × <paramref name="h"/> rectangle whose top-left corner is
    /// (<paramref name="x"/>, <paramref name="top"/>) from the picture's top-left, bottom row first (as textures keep
    /// them); null for a file that is missing, damaged, not 8-bit non-interlaced RGBA, or smaller than the rectangle.</summary>
    public static Color[]? Read(string path, int x, int top, int w, int h)
    {
        try
        {
            var file = File.ReadAllBytes(path);
            if (file.Length < 8 || !file.AsSpan(0, 8).SequenceEqual(Signature)) return null;
            int width = 0, height = 0;
            using var data = new MemoryStream();
            for (int at = 8; at + 8 <= file.Length;)
            {
                int n = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
                if (n < 0 || at + 12 + (long)n > file.Length) return null;
                var kind = file.AsSpan(at + 4, 4);
                var body = file.AsSpan(at + 8, n);
                if (kind.SequenceEqual("IHDR"u8))
                {
                    if (n < 13) return null;
                    (width, height) = (BinaryPrimitives.ReadInt32BigEndian(body), BinaryPrimitives.ReadInt32BigEndian(body[4..]));
                    if (body[8] != 8 || body[9] != 6 || body[12] != 0) return null;
                }
                else if (kind.SequenceEqual("IDAT"u8)) data.Write(body);
                else if (kind.SequenceEqual("IEND"u8)) break;
                at += 12 + n;
            }
            if (x < 0 || top < 0 || w <= 0 || h <= 0 || x + w > width || top + h > height) return null;
            data.Position = 0;
            using var rows = new ZLibStream(data, CompressionMode.Decompress);
            int stride = width * 4;
            var (row, prev) = (new byte[stride + 1], new byte[stride + 1]);
            // a pixel's filter reads only the pixels left of it and above it: the columns right of the rectangle are
            // never needed
            int used = 1 + (x + w) * 4;
            var cell = new Color[w * h];
            for (int r = 0; r < top + h; r++)
            {
                rows.ReadExactly(row);
                Unfilter(row.AsSpan(0, used), prev.AsSpan(0, used));
                if (r >= top)
                    for (int i = 0; i < w; i++)
                    {
                        int p = 1 + (x + i) * 4;
                        cell[(h - 1 - (r - top)) * w + i] = Color.FromBytes(row[p], row[p + 1], row[p + 2], row[p + 3]);
                    }
                (row, prev) = (prev, row);
            }
            return cell;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or EndOfStreamException)
        {
            return null;
        }
    }

    // a row after its filter byte, undone against the row above (both hold the filter byte first); one loop for each
    // filter, as the filter holds for the whole row
    private static void Unfilter(Span<byte> row, ReadOnlySpan<byte> prev)
    {
        const int Bpp = 4;
        int n = row.Length;
        switch (row[0])
        {
            case 1:
                for (int i = 1 + Bpp; i < n; i++) row[i] += row[i - Bpp];
                break;
            case 2:
                for (int i = 1; i < n; i++) row[i] += prev[i];
                break;
            case 3:
                for (int i = 1; i < n; i++) row[i] += (byte)(((i > Bpp ? row[i - Bpp] : 0) + prev[i]) >> 1);
                break;
            case 4:
                for (int i = 1; i < n; i++)
                    row[i] += i > Bpp ? (byte)Paeth(row[i - Bpp], prev[i], prev[i - Bpp]) : prev[i];
                break;
        }
    }

    private static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
