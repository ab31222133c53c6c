/*
 * Encodes raw pixels as a PNG file. Write emits the signature and header, filters and compresses
 * the rows into memory, and then stores them as a single IDAT chunk, because a chunk's length
 * precedes its data. Chunk frames each part and takes its checksum from Crc, which reads the table
 * built once at class load.
 */
using System.IO.Compression;

namespace Sovereign.MapGen;

/// <summary>Minimal PNG writer (RGBA8 or RGB8): IHDR, IDAT, IEND only, so no gamma or colour chunk can alter a pixel.</summary>
public static class Png
{
    static readonly uint[] CrcTable = MakeCrcTable();

    static uint[] MakeCrcTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // Eight shifts, one per bit of the index, with the bit-reversed CRC-32 polynomial.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }

    /// <summary>
    /// The checksum covers type and data but not the length field.
    /// </summary>
    static uint Crc(byte[] type, byte[] data)
    {
        uint c = 0xFFFFFFFFu;
        foreach (var b in type) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        foreach (var b in data) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }

    static void Chunk(Stream s, string type, byte[] data)
    {
        var t = System.Text.Encoding.ASCII.GetBytes(type);
        WriteBE(s, (uint)data.Length);
        s.Write(t);
        s.Write(data);
        WriteBE(s, Crc(t, data));
    }

    static void WriteBE(Stream s, uint v)
    {
        s.WriteByte((byte)(v >> 24)); s.WriteByte((byte)(v >> 16)); s.WriteByte((byte)(v >> 8)); s.WriteByte((byte)v);
    }

    /// <summary>Writes pixels (channels = 3 or 4, row-major, top row first).</summary>
    public static void Write(string path, int width, int height, int channels, byte[] pixels)
    {
        using var fs = File.Create(path);
        fs.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);
        var ihdr = new byte[13];
        ihdr[0] = (byte)(width >> 24); ihdr[1] = (byte)(width >> 16); ihdr[2] = (byte)(width >> 8); ihdr[3] = (byte)width;
        ihdr[4] = (byte)(height >> 24); ihdr[5] = (byte)(height >> 16); ihdr[6] = (byte)(height >> 8); ihdr[7] = (byte)height;
        // Colour type 6 is RGBA and 2 is RGB. Bytes 10 to 12 stay zero: deflate, standard
        // filtering, no interlacing.
        ihdr[8] = 8; ihdr[9] = (byte)(channels == 4 ? 6 : 2);
        Chunk(fs, "IHDR", ihdr);
        int stride = width * channels;
        var raw = new MemoryStream();
        // The compressor must be disposed before raw is read, since closing it writes the
        // remaining data and the trailer.
        using (var z = new ZLibStream(raw, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            var line = new byte[stride + 1];
            var best = new byte[stride + 1];
            for (int y = 0; y < height; y++)
            {
                // choose per row the filter (None, Sub, Up) with the smallest sum of absolute values
                long bestScore = long.MaxValue;
                for (int f = 0; f <= 2; f++)
                {
                    line[0] = (byte)f;
                    long score = 0;
                    int o = y * stride;
                    for (int i = 0; i < stride; i++)
                    {
                        byte cur = pixels[o + i];
                        // Sub predicts from the same channel one pixel to the left, Up from the
                        // row above; outside the picture the prediction is 0.
                        byte pred = f switch { 1 => i >= channels ? pixels[o + i - channels] : (byte)0, 2 => y > 0 ? pixels[o + i - stride] : (byte)0, _ => (byte)0 };
                        byte v = (byte)(cur - pred);
                        line[i + 1] = v;
                        // Differences wrap modulo 256 and are scored as signed: 3 - 5 is stored as
                        // 254 and costs 2.
                        score += v < 128 ? v : 256 - v;
                    }
                    // On a tie the lower filter number stays. The copy is needed because line is
                    // reused.
                    if (score < bestScore) { bestScore = score; Array.Copy(line, best, line.Length); }
                }
                z.Write(best);
            }
        }
        Chunk(fs, "IDAT", raw.ToArray());
        Chunk(fs, "IEND", []);
    }
}
