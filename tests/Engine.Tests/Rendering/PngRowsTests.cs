/*
 * Builds small PNGs with TinyPng and reads them back in two ways: row by row from the top through
 * PngRows, and as a Texture2D, whose row 0 is the bottom one. PngRows.Open returns null for data
 * it leaves to the general decoder, while damaged pixel data throws. Pictures opened only for
 * drawing give their size and path but hold no pixels.
 */
using Sovereign.Engine.Rendering;

namespace Sovereign.Engine.Tests.Rendering;

/// <summary>The row reader of plain PNG pictures, against pictures whose rows use every filter in turn; and the
/// pictures that are only drawn, opened without their pixels.</summary>
public class PngRowsTests
{
    /// <summary>
    /// Channels, width and height. Seven rows use all five filters and start again, and a width of
    /// 1 leaves the filters no pixel to the left.
    /// </summary>
    public static TheoryData<int, int, int> Pictures => new()
    {
        { 4, 5, 7 },
        { 3, 5, 7 },
        { 3, 1, 6 },
        { 4, 33, 4 },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Rows_come_back_as_written_whatever_their_filter(int channels, int width, int height)
    {
        // The seed comes from the size, so a failing picture is the same on each run: 5 x 7 with 4
        // channels gives 208.
        var rng = new Random(width * 31 + height * 7 + channels);
        var pixels = new byte[width * height * channels];
        rng.NextBytes(pixels);
        var png = TinyPng.Make(width, height, pixels, channels, filter: y => y % 5);

        using var rows = PngRows.Open(png)!;
        Assert.Equal((width, height, channels), (rows.Width, rows.Height, rows.Channels));
        var row = new byte[rows.Stride];
        for (int y = 0; y < height; y++)
        {
            // Each call moves on to the next row, so rows have to be read in order.
            rows.Read(row);
            Assert.Equal(pixels.AsSpan(y * rows.Stride, rows.Stride).ToArray(), row);
        }

        // a texture holds the same picture bottom row first, by either decoder
        var tex = Texture2D.FromImageBytes(png);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                // Texture y = 0 is the last row written: with height 7 it reads source row 6,
                // which starts at byte 6 * 5 * 4 = 120 for width 5 and 4 channels.
                int i = ((height - 1 - y) * width + x) * channels;
                Assert.Equal((pixels[i], pixels[i + 1], pixels[i + 2], channels == 4 ? pixels[i + 3] : (byte)255), tex.GetPixel32(x, y));
            }
    }

    [Fact]
    public void Pixel_data_cut_short_is_damaged_and_other_kinds_are_left_to_the_general_decoder()
    {
        var png = TinyPng.Make(4, 4, new byte[4 * 4 * 4]);
        // the stored deflate block of a picture this small lies in the last bytes before the end chunk
        var cut = png[..^20].Concat(png[^12..]).ToArray();
        // The cut picture lost the eight bytes before its 12-byte end chunk: 20 were taken off and
        // 12 put back. Opening and reading are both inside, so either may notice the damage.
        Assert.Throws<InvalidDataException>(() =>
        {
            using var rows = PngRows.Open(cut);
            var row = new byte[rows!.Stride];
            for (int y = 0; y < rows.Height; y++) rows.Read(row);
        });

        var palette = (byte[])png.Clone();
        // Byte 25 is the colour type, after the 8-byte signature, 8 bytes of chunk header, width,
        // height and bit depth; 3 means a palette.
        palette[25] = 3;
        Assert.Null(PngRows.Open(palette));
        Assert.Null(PngRows.Open([1, 2, 3]));
    }

    [Fact]
    public void A_picture_opened_to_be_drawn_has_its_size_and_keeps_no_pixels()
    {
        using var folder = new TempFolder();
        string path = Path.Combine(folder.Path, "picture.png");
        File.WriteAllBytes(path, TinyPng.Make(3, 2, new byte[3 * 2 * 3], channels: 3));

        Assert.True(Texture2D.TryOpenPicture(path, out var picture, out _));
        Assert.Equal((3, 2), (picture!.Width, picture.Height));
        Assert.Equal(Path.GetFullPath(path), picture.PicturePath);
        Assert.True(picture.Bytes.IsEmpty);
        // Asking for a pixel throws, so a picture without pixels cannot pass for a blank one.
        Assert.Throws<InvalidOperationException>(() => picture.GetPixel(0, 0));

        // A valid signature and the start of a header chunk that promises 13 bytes, but the file
        // ends after 8, with width and height zero.
        File.WriteAllBytes(path, [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 0, 0, 0, 0, 0, 0]);
        Assert.False(Texture2D.TryOpenPicture(path, out var damaged, out var error));
        Assert.Null(damaged);
        Assert.Contains("Could not read", error);
        Assert.False(Texture2D.TryOpenPicture(Path.Combine(folder.Path, "missing.png"), out _, out _));
    }
}
