using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Tavrel.Engine;

/// <summary>
/// Decodes non-interlaced 8-bit PNG files (greyscale, RGB, palette, grey+alpha, RGBA) into a texture
/// with rows bottom first. Both hosts use it, so a picture reads the same pixels everywhere.
/// </summary>
/// <remarks>
/// The loading page reads over a thousand pictures, so the row loops are written per filter and per
/// colour type, and RGBA rows are unfiltered straight into the texture's pixels. The hot methods are
/// compiled optimised at once: they run only a few hundred times, too few for tiering to catch up.
/// </remarks>
public static class PngDecoder
{
    public const int MaxSide = 8192;

    private const uint Ihdr = 0x49484452, Plte = 0x504C5445, Trns = 0x74524E53, Idat = 0x49444154, Iend = 0x49454E44;

    private static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    public static Texture Decode(byte[] data, string? sourcePath = null)
    {
        if (data.Length < 8 || !data.AsSpan(0, 8).SequenceEqual(Signature)) throw new InvalidDataException("not a PNG file");
        int pos = 8, width = 0, height = 0, bitDepth = 0, colorType = 0, interlace = 0;
        int paletteAt = -1, paletteLength = 0, alphaAt = -1, alphaLength = 0;
        // Image data usually sits in one chunk and is inflated in place; several chunks are joined first.
        int idatAt = -1, idatLength = 0;
        MemoryStream? joined = null;
        while (pos + 8 <= data.Length)
        {
            int len = ReadInt(data, pos);
            uint type = (uint)ReadInt(data, pos + 4);
            int body = pos + 8;
            // Compared as a difference: body + len overflows for a length near int.MaxValue. The 4 bytes of
            // the chunk's check sum follow.
            if (len < 0 || len > data.Length - body) throw new InvalidDataException("truncated PNG chunk");
            switch (type)
            {
                case Ihdr:
                    if (len < 13) throw new InvalidDataException("short PNG header");
                    width = ReadInt(data, body);
                    height = ReadInt(data, body + 4);
                    bitDepth = data[body + 8];
                    colorType = data[body + 9];
                    interlace = data[body + 12];
                    break;
                case Plte: (paletteAt, paletteLength) = (body, len); break;
                case Trns: (alphaAt, alphaLength) = (body, len); break;
                case Idat:
                    if (idatAt < 0) (idatAt, idatLength) = (body, len);
                    else
                    {
                        if (joined is null)
                        {
                            joined = new MemoryStream();
                            joined.Write(data, idatAt, idatLength);
                        }
                        joined.Write(data, body, len);
                    }
                    break;
            }
            pos = body + len + 4;
            if (type == Iend) break;
        }
        if (width <= 0 || height <= 0) throw new InvalidDataException("PNG without a size");
        // A damaged or hostile header must not ask for gigabytes.
        if (width > MaxSide || height > MaxSide) throw new InvalidDataException($"PNG of {width} × {height} is too large");
        if (bitDepth != 8 || interlace != 0) throw new InvalidDataException("only 8-bit non-interlaced PNG files are read");
        int channels = colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => throw new InvalidDataException("unknown PNG colour type") };

        uint[]? paletteTable = colorType == 3
            ? PaletteTable(paletteAt < 0 ? default : data.AsSpan(paletteAt, paletteLength), alphaAt < 0 ? default : data.AsSpan(alphaAt, alphaLength))
            : null;

        if (joined is not null) joined.Position = 0;
        using Stream compressed = joined ?? (idatAt < 0 ? new MemoryStream() : new MemoryStream(data, idatAt, idatLength, writable: false));
        using var z = new ZLibStream(compressed, CompressionMode.Decompress);

        // Every texel is written below, so the array need not be cleared first.
        var pixels = GC.AllocateUninitializedArray<Color32>(width * height);
        DecodeRows(z, pixels, width, height, channels, colorType, paletteTable);
        return new Texture(width, height, pixels, sourcePath);
    }

    /// <summary>
    /// Checks a file without decoding it and gives its size: every chunk whole and matching its check
    /// sum, a header this decoder reads, image data, and the end chunk. A file damaged on the disk fails
    /// here as it would in <see cref="Decode"/>, for a small part of the cost.
    /// </summary>
    public static (int width, int height) Check(ReadOnlySpan<byte> data)
    {
        if (data.Length < 8 || !data[..8].SequenceEqual(Signature)) throw new InvalidDataException("not a PNG file");
        int pos = 8, width = 0, height = 0;
        bool header = false, image = false;
        while (true)
        {
            if (pos + 12 > data.Length) throw new InvalidDataException("PNG without its end chunk");
            int len = ReadInt(data, pos);
            uint type = (uint)ReadInt(data, pos + 4);
            int body = pos + 8;
            if (len < 0 || len > data.Length - body - 4) throw new InvalidDataException("truncated PNG chunk");
            if ((uint)ReadInt(data, body + len) != Crc32.Of(data.Slice(pos + 4, len + 4))) throw new InvalidDataException("PNG chunk with a wrong check sum");
            if (!header && type != Ihdr) throw new InvalidDataException("PNG without its header first");
            switch (type)
            {
                case Ihdr:
                    if (len < 13) throw new InvalidDataException("short PNG header");
                    header = true;
                    width = ReadInt(data, body);
                    height = ReadInt(data, body + 4);
                    if (width <= 0 || height <= 0) throw new InvalidDataException("PNG without a size");
                    if (width > MaxSide || height > MaxSide) throw new InvalidDataException($"PNG of {width} × {height} is too large");
                    if (data[body + 8] != 8 || data[body + 12] != 0) throw new InvalidDataException("only 8-bit non-interlaced PNG files are read");
                    if (data[body + 9] is not (0 or 2 or 3 or 4 or 6)) throw new InvalidDataException("unknown PNG colour type");
                    break;
                case Idat: image = true; break;
                case Iend:
                    if (!image) throw new InvalidDataException("PNG without image data");
                    return (width, height);
            }
            pos = body + len + 4;
        }
    }

    // File rows come top first; texture rows bottom first. The image data is inflated in one go (row
    // by row costs more in the inflater than the filters do). RGBA rows are unfiltered into the pixels
    // themselves, the row above in the file being the texture row just above; other colour types are
    // unfiltered in place and widened afterwards.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DecodeRows(Stream z, Color32[] pixels, int width, int height, int channels, int colorType, uint[]? paletteTable)
    {
        int stride = width * channels, line = stride + 1;
        var raw = ArrayPool<byte>.Shared.Rent(line * height);
        try
        {
            ReadAll(z, raw.AsSpan(0, line * height));
            Span<byte> pixelBytes = MemoryMarshal.AsBytes(pixels.AsSpan());
            Span<uint> pixelWords = MemoryMarshal.Cast<Color32, uint>(pixels.AsSpan());
            bool rgba = colorType == 6;
            for (int y = 0; y < height; y++)
            {
                int filter = raw[y * line], dstRow = height - 1 - y;
                var src = raw.AsSpan(y * line + 1, stride);
                if (rgba)
                {
                    var prev = y == 0 ? default : pixelBytes.Slice((dstRow + 1) * stride, stride);
                    Unfilter(filter, src, pixelBytes.Slice(dstRow * stride, stride), prev, 4);
                }
                else
                {
                    var prev = y == 0 ? default : raw.AsSpan((y - 1) * line + 1, stride);
                    Unfilter(filter, src, src, prev, channels);
                    Widen(colorType, src, pixelWords.Slice(dstRow * width, width), paletteTable);
                }
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(raw);
        }
    }

    private static void ReadAll(Stream z, Span<byte> into)
    {
        while (into.Length > 0)
        {
            int n = z.Read(into);
            if (n == 0) throw new InvalidDataException("truncated PNG image data");
            into = into[n..];
        }
    }

    /// <summary>
    /// Undoes one row's filter from <paramref name="src"/> into <paramref name="dst"/> (which may be the same
    /// bytes: each byte is read before it is written); the first row has no <paramref name="prev"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Unfilter(int filter, ReadOnlySpan<byte> src, Span<byte> dst, ReadOnlySpan<byte> prev, int bpp)
    {
        // Above the first row everything is zero: "up" adds nothing and Paeth always predicts the left byte.
        bool first = prev.IsEmpty;
        switch (filter)
        {
            case 0: src.CopyTo(dst); break;
            case 1: Sub(src, dst, bpp); break;
            case 2: if (first) src.CopyTo(dst); else Up(src, dst, prev); break;
            case 3: if (first) AverageFirstRow(src, dst, bpp); else Average(src, dst, prev, bpp); break;
            case 4: if (first) Sub(src, dst, bpp); else Paeth(src, dst, prev, bpp); break;
            default: throw new InvalidDataException("unknown PNG filter");
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Sub(ReadOnlySpan<byte> src, Span<byte> dst, int bpp)
    {
        int n = src.Length;
        if (bpp == 4 && n % 4 == 0)
        {
            // Four bytes at a time, added lane by lane without carries between them.
            var s = MemoryMarshal.Cast<byte, uint>(src);
            var d = MemoryMarshal.Cast<byte, uint>(dst);
            uint left = 0;
            for (int i = 0; i < s.Length; i++) d[i] = left = AddBytes(s[i], left);
            return;
        }
        src[..bpp].CopyTo(dst);
        for (int i = bpp; i < n; i++) dst[i] = (byte)(src[i] + dst[i - bpp]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Up(ReadOnlySpan<byte> src, Span<byte> dst, ReadOnlySpan<byte> prev)
    {
        int n = src.Length, i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            for (int w = Vector<byte>.Count; i + w <= n; i += w)
                (new Vector<byte>(src[i..]) + new Vector<byte>(prev[i..])).CopyTo(dst[i..]);
        }
        for (; i < n; i++) dst[i] = (byte)(src[i] + prev[i]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AverageFirstRow(ReadOnlySpan<byte> src, Span<byte> dst, int bpp)
    {
        src[..bpp].CopyTo(dst);
        for (int i = bpp; i < src.Length; i++) dst[i] = (byte)(src[i] + (dst[i - bpp] >> 1));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Average(ReadOnlySpan<byte> src, Span<byte> dst, ReadOnlySpan<byte> prev, int bpp)
    {
        int n = src.Length;
        prev = prev[..n];
        dst = dst[..n];
        for (int i = 0; i < bpp; i++) dst[i] = (byte)(src[i] + (prev[i] >> 1));
        for (int i = bpp; i < n; i++) dst[i] = (byte)(src[i] + ((dst[i - bpp] + prev[i]) >> 1));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Paeth(ReadOnlySpan<byte> src, Span<byte> dst, ReadOnlySpan<byte> prev, int bpp)
    {
        int n = src.Length;
        if (bpp == 4 && n % 4 == 0 && Vector128.IsHardwareAccelerated) { Paeth4(src, dst, prev); return; }
        prev = prev[..n];
        dst = dst[..n];
        // Left of the first pixel a and c are zero, so the prediction is the byte above.
        for (int i = 0; i < bpp; i++) dst[i] = (byte)(src[i] + prev[i]);
        for (int i = bpp; i < n; i++)
        {
            int a = dst[i - bpp], b = prev[i], c = prev[i - bpp];
            // With p = a + b − c: |p − a| = |b − c|, |p − b| = |a − c|, |p − c| = |a + b − 2c|.
            int pa = Math.Abs(b - c), pb = Math.Abs(a - c), pc = Math.Abs(a + b - 2 * c);
            int predicted = pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
            dst[i] = (byte)(src[i] + predicted);
        }
    }

    // One RGBA pixel at a time, its four channels side by side in 16-bit lanes; each pixel depends on
    // the one before it, so this is as wide as the filter goes.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Paeth4(ReadOnlySpan<byte> src, Span<byte> dst, ReadOnlySpan<byte> prev)
    {
        var s = MemoryMarshal.Cast<byte, uint>(src);
        var d = MemoryMarshal.Cast<byte, uint>(dst);
        var p = MemoryMarshal.Cast<byte, uint>(prev);
        int w = s.Length;
        p = p[..w];
        d = d[..w];
        var a = Vector128<short>.Zero;
        var c = Vector128<short>.Zero;
        var low = Vector128.Create((short)0xFF);
        for (int x = 0; x < w; x++)
        {
            var b = Lanes(p[x]);
            var pa = Vector128.Abs(b - c);
            var pb = Vector128.Abs(a - c);
            var pc = Vector128.Abs(a + b - c - c);
            var useA = Vector128.LessThanOrEqual(pa, pb) & Vector128.LessThanOrEqual(pa, pc);
            var useB = Vector128.LessThanOrEqual(pb, pc);
            var predicted = Vector128.ConditionalSelect(useA, a, Vector128.ConditionalSelect(useB, b, c));
            var value = (Lanes(s[x]) + predicted) & low;
            d[x] = Vector128.Narrow(value.AsUInt16(), value.AsUInt16()).AsUInt32().ToScalar();
            a = value;
            c = b;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<short> Lanes(uint word) => Vector128.WidenLower(Vector128.CreateScalarUnsafe(word).AsByte()).AsInt16();

    /// <summary>Adds the four bytes of two words lane by lane, each sum modulo 256.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint AddBytes(uint x, uint y) => ((x & 0x7F7F7F7Fu) + (y & 0x7F7F7F7Fu)) ^ ((x ^ y) & 0x80808080u);

    // Texels as little-endian words: red in the lowest byte, alpha in the highest (Color32's layout).
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Widen(int colorType, ReadOnlySpan<byte> src, Span<uint> dst, uint[]? paletteTable)
    {
        int w = dst.Length;
        switch (colorType)
        {
            case 0:
                for (int x = 0; x < w; x++) dst[x] = Word(src[x], src[x], src[x], 255);
                break;
            case 2:
                src = src[..(3 * w)];
                for (int x = 0; x < w; x++) dst[x] = Word(src[3 * x], src[3 * x + 1], src[3 * x + 2], 255);
                break;
            case 3:
                var table = paletteTable!;
                for (int x = 0; x < w; x++) dst[x] = table[src[x]];
                break;
            case 4:
                src = src[..(2 * w)];
                for (int x = 0; x < w; x++) dst[x] = Word(src[2 * x], src[2 * x], src[2 * x], src[2 * x + 1]);
                break;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Word(byte r, byte g, byte b, byte a)
    {
        uint v = r | (uint)g << 8 | (uint)b << 16 | (uint)a << 24;
        return BitConverter.IsLittleEndian ? v : BinaryPrimitives.ReverseEndianness(v);
    }

    /// <summary>All 256 indices: an index past the palette reads opaque black, one past the transparency list opaque.</summary>
    private static uint[] PaletteTable(ReadOnlySpan<byte> palette, ReadOnlySpan<byte> alpha)
    {
        var table = new uint[256];
        for (int i = 0; i < 256; i++)
        {
            if (i * 3 + 2 >= palette.Length) { table[i] = Word(0, 0, 0, 255); continue; }
            byte a = i < alpha.Length ? alpha[i] : (byte)255;
            table[i] = Word(palette[i * 3], palette[i * 3 + 1], palette[i * 3 + 2], a);
        }
        return table;
    }

    private static int ReadInt(ReadOnlySpan<byte> d, int p) => (d[p] << 24) | (d[p + 1] << 16) | (d[p + 2] << 8) | d[p + 3];
}
