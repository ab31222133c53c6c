/*
 * Builds the palette picture in memory as RGBA bytes, one pixel per colour, and writes it as a PNG
 * to the path in the first argument or to the repository's assets. WritePng lays out the file
 * through Chunk, which frames each block with its length and checksum, and BE, which writes the
 * numbers.
 */
using System.IO.Compression;
using Sovereign.Game;

// Writes the interface palette: one row of 36 colours per theme of UiPalette.Rows, row 0 at the bottom of the picture.
string output = args.Length > 0 ? args[0] : Path.Combine(FindRepo(), "assets", "ui", "palette.png");
int w = UiPalette.Width, h = UiPalette.Rows.Length;
var pixels = new byte[w * h * 4];
for (int n = 0; n < h; n++)
    for (int k = 0; k < w; k++)
    {
        var (r, g, b, a) = UiPalette.Hex(UiPalette.Rows[n][k]).ToBytes();
        // With 3 themes of 36 colours, theme 0 starts at byte 2 * 36 * 4 = 288 and theme 2 at byte
        // 0.
        int o = ((h - 1 - n) * w + k) * 4; // the picture's top row is the last theme
        (pixels[o], pixels[o + 1], pixels[o + 2], pixels[o + 3]) = (r, g, b, a);
    }
WritePng(output, w, h, pixels);
Console.WriteLine($"Wrote {output}: {h} themes of {w} colours");

static string FindRepo()
{
    // Climbs from the program's own folder, not the current one, until the solution file is found.
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Sovereign.sln"))) return dir.FullName;
    throw new DirectoryNotFoundException("Run from inside the repository, or name the output file.");
}

// an RGBA8 picture without filters, gamma or colour chunks, so that every pixel is read back exactly
static void WritePng(string path, int width, int height, byte[] rgba)
{
    using var fs = File.Create(path);
    fs.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
    var ihdr = new byte[13];
    BE(ihdr, 0, (uint)width);
    BE(ihdr, 4, (uint)height);
    // 8 bits per channel, then colour type 6, RGBA; the three bytes left at zero mean standard
    // compression and filtering, no interlacing.
    ihdr[8] = 8;
    ihdr[9] = 6;
    Chunk(fs, "IHDR", ihdr);
    var raw = new MemoryStream();
    // The stream must be closed before raw is read, since closing writes the last compressed data
    // and checksum.
    using (var z = new ZLibStream(raw, CompressionLevel.SmallestSize, leaveOpen: true))
        for (int y = 0; y < height; y++)
        {
            // Each PNG line begins with its filter type; 0 means the bytes are stored unchanged.
            z.WriteByte(0);
            z.Write(rgba, y * width * 4, width * 4);
        }
    Chunk(fs, "IDAT", raw.ToArray());
    Chunk(fs, "IEND", []);
}

// PNG numbers have the highest byte first: 36 becomes 0, 0, 0, 36.
static void BE(byte[] b, int at, uint v)
{
    b[at] = (byte)(v >> 24); b[at + 1] = (byte)(v >> 16); b[at + 2] = (byte)(v >> 8); b[at + 3] = (byte)v;
}

static void Chunk(Stream s, string type, byte[] data)
{
    var t = System.Text.Encoding.ASCII.GetBytes(type);
    var len = new byte[4];
    BE(len, 0, (uint)data.Length);
    s.Write(len);
    s.Write(t);
    s.Write(data);
    // CRC-32, bit by bit, over type and data but not the length.
    uint c = 0xFFFFFFFFu;
    foreach (var b in t.Concat(data))
    {
        c ^= b;
        for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
    }
    var crc = new byte[4];
    BE(crc, 0, c ^ 0xFFFFFFFFu);
    s.Write(crc);
}
