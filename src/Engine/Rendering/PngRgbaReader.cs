namespace Sovereign.Engine.Rendering;

/// <summary>A fast reader for the common case of PNG pictures: 8-bit RGBA, not interlaced (the game's atlases). It
/// inflates with the platform's zlib and writes rows bottom first, as textures keep them. Anything else is left to the
/// general decoder.</summary>
internal static class PngRgbaReader
{
    /// <summary>The bytes begin with the PNG signature.</summary>
    public static bool IsPng(ReadOnlySpan<byte> data) => PngRows.IsPng(data);

    /// <summary>Reads the picture into the RGBA buffer that <paramref name="allocate"/> gives for its size (bottom row
    /// first); false when the file is not a plain 8-bit RGBA PNG. Damaged data throws <see cref="InvalidDataException"/>.
    /// Each row is read straight into its place: the pixels are the only full-size buffer.</summary>
    public static bool TryRead(byte[] data, Func<int, int, byte[]> allocate)
    {
        using var rows = PngRows.Open(data);
        if (rows == null || rows.Channels != 4) return false;
        var pixels = allocate(rows.Width, rows.Height);
        int stride = rows.Stride;
        for (int y = 0; y < rows.Height; y++) rows.Read(pixels.AsSpan((rows.Height - 1 - y) * stride, stride));
        return true;
    }
}
