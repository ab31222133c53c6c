/*
 * Compares PngCells.Read, which gives the pixels of one rectangle of a PNG file, with
 * Texture2D.FromImageBytes, which decodes the picture whole. One test reads the real flag atlas;
 * another writes its own small file with Png, Chunk and Crc32 so that the five row filters all
 * occur. The last test pins the inputs for which Read returns null.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Sovereign.Engine.Rendering;
using Sovereign.Game.Tests.Map;

namespace Sovereign.Game.Tests.Flags;

public class PngCellsTests
{
    private static string Atlas => Path.Combine(MapAssets.RepoRoot(), "assets", "flags", "flags.png");

    [Theory]
    [InlineData(1, 1, 60, 40)]          // the first flag, at the picture's top
    [InlineData(1241, 869, 60, 40)]     // one in the middle
    [InlineData(1, 1723, 60, 40)]       // the white flag, near the bottom
    [InlineData(2470, 1750, 10, 14)]    // the bottom-right corner
    public void A_rectangle_read_from_the_file_is_the_same_as_in_the_whole_decoded_picture(int x, int top, int w, int h)
    {
        // The rectangle is given from the top, but GetPixel and the cell count rows from the
        // bottom, so cell row 0 is the rectangle's lowest row. With a height of 11, top 2 and h 6,
        // it is compared with row 11 - 2 - 6 = 3 from the bottom.
        var whole = Texture2D.FromImageBytes(File.ReadAllBytes(Atlas), "flags");
        var cell = PngCells.Read(Atlas, x, top, w, h)!;
        for (int y = 0; y < h; y++)
            for (int i = 0; i < w; i++)
                Assert.Equal(whole.GetPixel(x + i, whole.Height - top - h + y), cell[y * w + i]);
    }

    // rows filtered in turn with none, sub, up, average and Paeth (the atlas uses Paeth alone)
    [Theory]
    [InlineData(0, 0, 9, 11)]
    [InlineData(3, 2, 4, 6)]
    [InlineData(8, 10, 1, 1)]
    public void Every_row_filter_is_undone_as_a_whole_decoder_undoes_it(int x, int top, int w, int h)
    {
        const int W = 9, H = 11;
        // The fixed seed gives the same bytes on repeated runs, so a failure can be reproduced.
        var random = new Random(7);
        var pixels = new byte[W * H * 4];
        random.NextBytes(pixels);
        // runs of equal pixels too, where the filters' predictions meet
        for (int i = 0; i < 40; i++) pixels[i] = 200;
        string folder = Directory.CreateTempSubdirectory("png-cells").FullName;
        try
        {
            string path = Path.Combine(folder, "filters.png");
            File.WriteAllBytes(path, Png(pixels, W, H));
            var whole = Texture2D.FromImageBytes(File.ReadAllBytes(path), "filters");
            var cell = PngCells.Read(path, x, top, w, h)!;
            for (int y = 0; y < h; y++)
                for (int i = 0; i < w; i++)
                    Assert.Equal(whole.GetPixel(x + i, whole.Height - top - h + y), cell[y * w + i]);
        }
        finally { Directory.Delete(folder, true); }
    }

    private static byte[] Png(byte[] rgba, int w, int h)
    {
        int stride = w * 4;
        var raw = new MemoryStream();
        for (int r = 0; r < h; r++)
        {
            // The 11 rows go through the five filters twice, and row 10 starts again with filter
            // 0.
            int kind = r % 5;
            raw.WriteByte((byte)kind);
            for (int i = 0; i < stride; i++)
            {
                int at = r * stride + i;
                // a is the same channel of the pixel to the left, b of the pixel above and c of
                // the one above left; outside the picture they count as 0.
                int a = i >= 4 ? rgba[at - 4] : 0, b = r > 0 ? rgba[at - stride] : 0, c = i >= 4 && r > 0 ? rgba[at - stride - 4] : 0;
                int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
                // The Paeth case breaks ties in the order a, b, c, and a decoder must use the same
                // order to get the bytes back.
                int predicted = kind switch { 1 => a, 2 => b, 3 => (a + b) / 2, 4 => pa <= pb && pa <= pc ? a : pb <= pc ? b : c, _ => 0 };
                // The cast wraps modulo 256: 10 - 200 is stored as 66, and 66 + 200 wraps back to
                // 10.
                raw.WriteByte((byte)(rgba[at] - predicted));
            }
        }
        var packed = new MemoryStream();
        // Disposing the stream writes the end of the compressed data, so it must happen before
        // packed is read.
        using (var z = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true)) raw.WriteTo(z);
        // Width and height are followed by 8 bits per channel and colour type 6 (RGBA); the three
        // bytes left at 0 include no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, w);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), h);
        (header[8], header[9]) = (8, 6);
        var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk(file, "IHDR", header);
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    private static void Chunk(Stream s, string kind, byte[] body)
    {
        var head = new byte[8];
        BinaryPrimitives.WriteInt32BigEndian(head, body.Length);
        System.Text.Encoding.ASCII.GetBytes(kind, head.AsSpan(4));
        s.Write(head);
        s.Write(body);
        var crc = new byte[4];
        // The checksum covers the chunk's kind and body but not its length.
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32([.. head[4..], .. body]));
        s.Write(crc);
    }

    private static uint Crc32(byte[] data)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte d in data)
        {
            crc ^= d;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }

    [Fact]
    public void A_missing_file_a_file_that_is_no_picture_and_a_rectangle_outside_the_picture_give_nothing()
    {
        string folder = Directory.CreateTempSubdirectory("png-cells").FullName;
        try
        {
            string text = Path.Combine(folder, "flags.png");
            File.WriteAllText(text, "not a picture");
            string cut = Path.Combine(folder, "cut.png");
            File.WriteAllBytes(cut, File.ReadAllBytes(Atlas)[..5000]);
            Assert.Null(PngCells.Read(Path.Combine(folder, "none.png"), 0, 0, 4, 4));
            Assert.Null(PngCells.Read(text, 0, 0, 4, 4));
            Assert.Null(PngCells.Read(cut, 1, 1700, 60, 40));
            // 2450 + 60 = 2510 runs past the right edge, which the corner case above puts at 2470
            // + 10 = 2480.
            Assert.Null(PngCells.Read(Atlas, 2450, 0, 60, 40));
            Assert.Null(PngCells.Read(Atlas, 0, 0, 0, 40));
        }
        finally { Directory.Delete(folder, true); }
    }
}
