using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sovereign.Engine.Rendering;
using RlTexture = Raylib_cs.Texture2D;

namespace Sovereign.Desktop.Rendering;

/// <summary>Reads a PNG picture straight into a GPU texture with all its mipmap levels. A worker inflates and
/// unfilters the file in bands of rows while this thread uploads the bands before it; each band's rows are averaged
/// into a band of the next level as they pass, and so on down the levels, each band going up once it is whole. So the
/// picture is decoded once, into the upload, and no level of it is ever held whole: a few bands of each level at
/// most, in memory given back as soon as they are up.</summary>
internal static unsafe partial class PictureUpload
{
    private const int BandRows = 64, BandsAhead = 8;
    private const uint Texture2DTarget = 0x0DE1, UnsignedByte = 0x1401, Rgb = 0x1907, Rgba = 0x1908, Rgb8 = 0x8051, Rgba8 = 0x8058, Rgb565 = 0x8D62;
    private const uint UnpackAlignment = 0x0CF5, MaxLevel = 0x813D, MinFilter = 0x2801, LinearMipmapNearest = 0x2701;

    /// <summary>Rows <paramref name="GlRow"/> onwards of a level (0: the picture's own size).</summary>
    private readonly record struct Band(Memory Pixels, int Level, int GlRow, int Rows);

    /// <summary>The texture of the picture in <paramref name="file"/>, or null when it is not a plain 8-bit RGB or RGBA
    /// PNG or the system's OpenGL functions cannot be reached (the caller decodes it another way). Damaged data throws
    /// <see cref="InvalidDataException"/> and leaves no texture behind.</summary>
    /// <param name="maxWidth">The widest the picture is ever drawn (0: no limit): when its half is at least that wide,
    /// the full-size level is left out and the texture starts at the half, a quarter of the memory.</param>
    /// <param name="sixteenBit">An opaque picture is kept in 16-bit colour (5, 6 and 5 bits), half the memory of the
    /// 32 bits a driver keeps for 8-bit RGB.</param>
    public static RlTexture? Upload(byte[] file, int maxWidth = 0, bool sixteenBit = false)
    {
        using var job = Job.Start(file, maxWidth, sixteenBit);
        if (job == null) return null;
        job.Step(double.PositiveInfinity);
        return job.Texture;
    }

    /// <summary>An upload under way: the worker decodes the bands and the smaller levels, and each <see cref="Step"/>
    /// sends up the bands ready, for as long as it is given, so that a window can spread a large picture over frames.</summary>
    public sealed class Job : IDisposable
    {
        private readonly Gl _gl;
        private readonly PngRows _rows;
        private readonly uint _id;
        private readonly int _width, _first;
        private readonly uint _format;
        private readonly List<(int Width, int Height)> _levels;
        private readonly List<Memory> _owned = new();
        // the bands of the smaller levels, being filled by the worker or waiting to go up
        private readonly HashSet<nint> _levelBands = new();
        private readonly BlockingCollection<Memory> _free = new();
        private readonly BlockingCollection<Band> _ready = new(BandsAhead);
        private readonly CancellationTokenSource _stop = new();
        private readonly Task _worker;
        private bool _done, _disposed;

        private Job(Gl gl, PngRows rows, int maxWidth, bool sixteenBit)
        {
            _gl = gl;
            _rows = rows;
            int width = rows.Width, height = rows.Height, channels = rows.Channels, stride = rows.Stride;
            _width = width;
            _format = channels == 4 ? Rgba : Rgb;
            // the driver turns the rows it is given into its own format as they go up
            uint internalFormat = channels == 4 ? Rgba8 : sixteenBit ? Rgb565 : Rgb8;
            _levels = Levels(width, height);
            // the level that becomes the texture's first: the full size, or its half when that is wide enough
            _first = maxWidth > 0 && _levels.Count > 1 && _levels[1].Width >= maxWidth ? 1 : 0;
            uint id;
            gl.GenTextures(1, &id);
            _id = id;
            gl.BindTexture(Texture2DTarget, id);
            gl.PixelStorei(UnpackAlignment, 1);
            // told first that every level follows, the driver makes room for them all at once
            gl.TexParameteri(Texture2DTarget, MaxLevel, _levels.Count - 1 - _first);
            gl.TexParameteri(Texture2DTarget, MinFilter, (int)LinearMipmapNearest);
            for (int l = _first; l < _levels.Count; l++)
                gl.TexImage2D(Texture2DTarget, l - _first, (int)internalFormat, _levels[l].Width, _levels[l].Height, 0, _format, UnsignedByte, null);
            gl.BindTexture(Texture2DTarget, 0);
            for (int i = 0; i < BandsAhead + 2; i++)
            {
                _owned.Add(new Memory(BandRows * stride));
                _free.Add(_owned[^1]);
            }
            Texture = new RlTexture
            {
                // the size stays the picture's own: what is drawn of it is given in its pixels, and a texture is
                // sampled in fractions of its size, whatever size its first level has
                Id = id, Width = width, Height = height, Mipmaps = _levels.Count - _first,
                Format = channels == 4 ? PixelFormat.UncompressedR8G8B8A8 : sixteenBit ? PixelFormat.UncompressedR5G6B5 : PixelFormat.UncompressedR8G8B8,
            };
            _worker = Task.Run(Decode);
        }

        /// <summary>The upload of the picture in <paramref name="file"/>, started; null as for <see cref="Upload"/>.</summary>
        public static Job? Start(byte[] file, int maxWidth, bool sixteenBit = false)
        {
            var gl = Gl.Get();
            if (gl == null) return null;
            var rows = PngRows.Open(file);
            if (rows == null) return null;
            return new Job(gl, rows, maxWidth, sixteenBit);
        }

        /// <summary>The texture, whole once <see cref="Step"/> has answered true.</summary>
        public RlTexture Texture { get; }

        /// <summary>Sends up what the worker has ready for about <paramref name="seconds"/> (infinity: waits for it all);
        /// true once the texture is whole. Damaged data throws <see cref="InvalidDataException"/>.</summary>
        public bool Step(double seconds)
        {
            if (_done) return true;
            long began = System.Diagnostics.Stopwatch.GetTimestamp();
            bool wait = double.IsPositiveInfinity(seconds);
            _gl.BindTexture(Texture2DTarget, _id);
            _gl.PixelStorei(UnpackAlignment, 1);
            try
            {
                while (true)
                {
                    if (!_ready.TryTake(out var band, wait ? Timeout.Infinite : 0))
                    {
                        if (!_ready.IsCompleted) return false;
                        break;
                    }
                    if (band.Level >= _first)
                        _gl.TexSubImage2D(Texture2DTarget, band.Level - _first, 0, band.GlRow, _levels[band.Level].Width, band.Rows, _format, UnsignedByte, band.Pixels.Pointer);
                    if (band.Level == 0) _free.Add(band.Pixels);
                    else FreeLevelBand(band.Pixels);
                    if (!wait && System.Diagnostics.Stopwatch.GetElapsedTime(began).TotalSeconds >= seconds) return false;
                }
                _worker.GetAwaiter().GetResult();
                _done = true;
                Release();
                return true;
            }
            finally
            {
                _gl.BindTexture(Texture2DTarget, 0);
            }
        }

        // the worker: the bands of the picture, bottom band last, each folded into the level below it before it goes up
        private void Decode()
        {
            var filling = new Memory[_levels.Count];
            try
            {
                int channels = _rows.Channels, stride = _rows.Stride, height = _rows.Height;
                for (int start = (height - 1) / BandRows * BandRows, end = height; start >= 0; end = start, start -= BandRows)
                {
                    int count = end - start;
                    var pixels = _free.Take(_stop.Token);
                    // the file gives GL row end - 1 first
                    for (int i = count - 1; i >= 0; i--) _rows.Read(pixels.Span(i * stride, stride));
                    var band = new Band(pixels, 0, start, count);
                    Fold(band, filling, channels);
                    _ready.Add(band, _stop.Token);
                }
            }
            finally
            {
                _ready.CompleteAdding();
            }
        }

        // Averages the rows of a whole band of one level into the band of the next level that they fall in; a band of
        // that level made whole this way is folded into the level below it in turn, then sent up. Bands start at a
        // multiple of BandRows and come top band first, so a band is whole once the rows at its start are in.
        private void Fold(Band band, Memory[] filling, int channels)
        {
            int next = band.Level + 1;
            if (next >= _levels.Count) return;
            var (width, height) = _levels[band.Level];
            var (halfWidth, halfHeight) = _levels[next];
            int stride = width * channels, halfStride = halfWidth * channels;
            int first = band.GlRow / 2, last = height == 1 ? 1 : Math.Min((band.GlRow + band.Rows) / 2, halfHeight);
            if (first >= last) return;
            int bandStart = first / BandRows * BandRows;
            if (filling[next].Pointer == null) filling[next] = NewLevelBand(BandRows * halfStride);
            var into = filling[next];
            for (int target = first; target < last; target++)
            {
                // a level one row high stays one row high
                int a = Math.Min(2 * target, height - 1) - band.GlRow, b = Math.Min(2 * target + 1, height - 1) - band.GlRow;
                Average(band.Pixels.Span(a * stride, stride), band.Pixels.Span(b * stride, stride),
                    into.Span((target - bandStart) * halfStride, halfStride), halfWidth, channels);
            }
            if (first != bandStart) return;
            filling[next] = default;
            var whole = new Band(into, next, bandStart, Math.Min(bandStart + BandRows, halfHeight) - bandStart);
            Fold(whole, filling, channels);
            _ready.Add(whole, _stop.Token);
        }

        private Memory NewLevelBand(int length)
        {
            var band = new Memory(length);
            lock (_levelBands) _levelBands.Add((nint)band.Pointer);
            return band;
        }

        private void FreeLevelBand(Memory band)
        {
            lock (_levelBands) _levelBands.Remove((nint)band.Pointer);
            band.Free();
        }

        // the worker's buffers and levels, once the worker has stopped
        private void Release()
        {
            foreach (var buffer in _owned) buffer.Free();
            _owned.Clear();
            lock (_levelBands)
            {
                foreach (var band in _levelBands) NativeMemory.Free((void*)band);
                _levelBands.Clear();
            }
            _rows.Dispose();
        }

        /// <summary>Stops the worker and gives its memory back; a texture not yet whole is deleted.</summary>
        public void Dispose()
        {
            if (_disposed) return;
            _disposed = true;
            if (!_done)
            {
                _stop.Cancel();
                try { _worker.Wait(); } catch (AggregateException) { }
                uint id = _id;
                _gl.DeleteTextures(1, &id);
                Release();
            }
            _stop.Dispose();
            _ready.Dispose();
            _free.Dispose();
        }
    }

    /// <summary>A texture of RGBA pixels already in memory (bottom row first) with all its mipmap levels, each the average
    /// of the one before, made here rather than by the driver (whose first mipmaps cost a software renderer a tenth of a
    /// second). Null when the system's OpenGL functions cannot be reached.</summary>
    public static RlTexture? UploadPixels(ReadOnlySpan<byte> rgba, int width, int height)
    {
        var gl = Gl.Get();
        if (gl == null || rgba.Length < width * height * 4) return null;
        var levels = Levels(width, height);
        uint id;
        gl.GenTextures(1, &id);
        gl.BindTexture(Texture2DTarget, id);
        gl.PixelStorei(UnpackAlignment, 1);
        gl.TexParameteri(Texture2DTarget, MaxLevel, levels.Count - 1);
        gl.TexParameteri(Texture2DTarget, MinFilter, (int)LinearMipmapNearest);
        fixed (byte* p = rgba) gl.TexImage2D(Texture2DTarget, 0, (int)Rgba8, width, height, 0, Rgba, UnsignedByte, p);
        var level = default(Memory);
        try
        {
            for (int l = 1; l < levels.Count; l++)
            {
                var (w, h) = levels[l];
                var (pw, ph) = levels[l - 1];
                var next = Halve(l == 1 ? rgba : level.Span(0, level.Length), pw, ph, 4, w, h);
                level.Free();
                level = next;
                gl.TexImage2D(Texture2DTarget, l, (int)Rgba8, w, h, 0, Rgba, UnsignedByte, level.Pointer);
            }
        }
        finally
        {
            level.Free();
            gl.BindTexture(Texture2DTarget, 0);
        }
        return new RlTexture { Id = id, Width = width, Height = height, Mipmaps = levels.Count, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <summary>The sizes of the levels down to one pixel, each half the one before (rounded down, at least 1).</summary>
    private static List<(int Width, int Height)> Levels(int width, int height)
    {
        var levels = new List<(int, int)> { (width, height) };
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            levels.Add((width, height));
        }
        return levels;
    }

    private static Memory Halve(ReadOnlySpan<byte> level, int width, int height, int channels, int halfWidth, int halfHeight)
    {
        var half = new Memory(halfWidth * channels * halfHeight);
        int stride = width * channels, halfStride = halfWidth * channels;
        for (int y = 0; y < halfHeight; y++)
        {
            // a level one row high stays one row high
            var a = level.Slice(Math.Min(2 * y, height - 1) * stride, stride);
            var b = level.Slice(Math.Min(2 * y + 1, height - 1) * stride, stride);
            Average(a, b, half.Span(y * halfStride, halfStride), halfWidth, channels);
        }
        return half;
    }

    /// <summary>One row of the next level from two rows of this one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Average(ReadOnlySpan<byte> a, ReadOnlySpan<byte> b, Span<byte> into, int halfWidth, int channels)
    {
        if (2 * halfWidth > a.Length / channels)
        {
            // a row one pixel wide stays one pixel wide
            for (int c = 0; c < channels; c++) into[c] = (byte)((a[c] + b[c] + 1) >> 1);
            return;
        }
        int n = halfWidth * channels, step = 2 * channels;
        for (int o = 0, i = 0; o < n; o += channels, i += step)
            for (int c = 0; c < channels; c++)
                into[o + c] = (byte)((a[i + c] + a[i + channels + c] + b[i + c] + b[i + channels + c] + 2) >> 2);
    }

    /// <summary>A block of unmanaged memory, given back to the system when freed (a picture's bands and levels are
    /// too big to wait for a collection).</summary>
    private readonly struct Memory
    {
        public readonly byte* Pointer;
        public readonly int Length;

        public Memory(int length)
        {
            Length = length;
            Pointer = length > 0 ? (byte*)NativeMemory.Alloc((nuint)length) : null;
        }

        public Span<byte> Span(int start, int length) => new Span<byte>(Pointer, Length).Slice(start, length);

        public void Free()
        {
            if (Pointer != null) NativeMemory.Free(Pointer);
        }
    }

    /// <summary>The few OpenGL 1.1 functions the upload calls, from the system's OpenGL library.</summary>
    private sealed class Gl
    {
        public delegate* unmanaged<int, uint*, void> GenTextures;
        public delegate* unmanaged<int, uint*, void> DeleteTextures;
        public delegate* unmanaged<uint, uint, void> BindTexture;
        public delegate* unmanaged<uint, int, void> PixelStorei;
        public delegate* unmanaged<uint, uint, int, void> TexParameteri;
        public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage2D;
        public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D;

        private static Gl? _loaded;
        private static bool _tried;

        public static Gl? Get()
        {
            if (_tried) return _loaded;
            _tried = true;
            var gl = new Gl
            {
                GenTextures = (delegate* unmanaged<int, uint*, void>)GlContext.Export("glGenTextures"),
                DeleteTextures = (delegate* unmanaged<int, uint*, void>)GlContext.Export("glDeleteTextures"),
                BindTexture = (delegate* unmanaged<uint, uint, void>)GlContext.Export("glBindTexture"),
                PixelStorei = (delegate* unmanaged<uint, int, void>)GlContext.Export("glPixelStorei"),
                TexParameteri = (delegate* unmanaged<uint, uint, int, void>)GlContext.Export("glTexParameteri"),
                TexImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)GlContext.Export("glTexImage2D"),
                TexSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)GlContext.Export("glTexSubImage2D"),
            };
            bool all = gl.GenTextures != null && gl.DeleteTextures != null && gl.BindTexture != null && gl.PixelStorei != null
                       && gl.TexParameteri != null && gl.TexImage2D != null && gl.TexSubImage2D != null;
            return _loaded = all ? gl : null;
        }
    }
}
